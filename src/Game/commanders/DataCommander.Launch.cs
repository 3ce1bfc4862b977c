namespace IdleBattle;

/// <summary>Start-up organisation and load of commanders. Stand-in: rarity lists and stored commanders are later commander work.</summary>
public partial class DataCommander
{
    public void Organize() { }
    public void LoadPrefs() { }
}
