namespace IdleBattle;

/// <summary>The artifact bonuses of one hero. Stand-in: the recompute is artifact work; every total is 0 until then.</summary>
public partial class PartArtifactBonus : ArtifactBonusTotals
{
    public void UpdateBonus() { }
}
