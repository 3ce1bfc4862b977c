using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The artifact bonuses of one hero. Stand-in: the recompute is artifact work.</summary>
public partial class PartArtifactBonus : Component
{
    /// <summary>The damage, click and attack-speed percent the hero's artifacts give it (0 without artifacts).</summary>
    public float _itemDPS, _itemClick, _itemCooldown;

    public void UpdateBonus() { }
}
