using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The artifact catalogue; ownership, drop tables and sets join it with the artifact work.</summary>
public partial class DataArtifact : Component
{
    public List<sDataArtifact> _artifact = new();

    /// <summary>Appends one record per "artifact" row, in table order.</summary>
    public void Load() => DBartifact.ForEachEntity(row => _artifact.Add(sDataArtifact.From(row)));
}
