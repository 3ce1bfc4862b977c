using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The artifact bonuses of one hero. Stand-in: the recompute is artifact work.</summary>
public partial class PartArtifactBonus : Component
{
    public void UpdateBonus() { }
}
