namespace IdleBattle;

/// <summary>Start-up organisation and load of artifacts. Stand-in: drop tables and stored artifacts are later artifact work.</summary>
public partial class DataArtifact
{
    public void Organize() { }
    public void LoadPrefs() { }
}
