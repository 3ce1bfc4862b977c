namespace IdleBattle;

/// <summary>The artifact bonuses of one hero. Stand-in: the recompute is artifact work; every total is 0 until then.</summary>
public partial class PartArtifactBonus : ArtifactBonusTotals
{
    /// <summary>The damage, click and attack-speed percent the hero's artifacts give it (0 without artifacts).</summary>
    public float _itemDPS, _itemClick, _itemCooldown;
    /// <summary>The set number when all four worn artifacts belong to one set (33 blesses the summon strike); 0 otherwise.</summary>
    public int _setCompleted;

    public void UpdateBonus() { }
}
