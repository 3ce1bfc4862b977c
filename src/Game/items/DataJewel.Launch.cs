namespace IdleBattle;

/// <summary>The start-up load of jewels. Stand-in: stored jewels are later jewel work.</summary>
public partial class DataJewel
{
    public void LoadPrefs() { }
}
