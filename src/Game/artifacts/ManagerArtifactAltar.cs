namespace IdleBattle;

/// <summary>The artifact altar: totals of the artifacts placed on it. Stand-in: nothing can be placed until the artifact work lands.</summary>
public partial class ManagerArtifactAltar : ArtifactBonusTotals
{
    public void UpdateBonusAll() { }
}
