namespace IdleBattle;

/// <summary>The start-up load of the purchase record. Stand-in: the record is later shop work.</summary>
public partial class DataInApp
{
    public void LoadFromPrefs() { }
}
