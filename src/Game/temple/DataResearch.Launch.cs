namespace IdleBattle;

/// <summary>The start-up load of the research record. Stand-in: the record is later research work.</summary>
public partial class DataResearch
{
    public void LoadFromPrefs() { }
}
