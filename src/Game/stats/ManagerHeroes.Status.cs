namespace IdleBattle;

/// <summary>The party's critical, reduction and amplification values the status panel shows; computed by the stat pipeline.</summary>
public partial class ManagerHeroes
{
    public float _bonusCriticalChance, _bonusCriticalTimes;
    /// <summary>Fraction of the enemy's maximum HP removed.</summary>
    public float _reduceMaxHp;
    public float _amplifyP, _amplifyM, _amplifyC, _amplifyChaos, _amplifyBossM, _amplifyBossC;
    public float _bonusPenetration, _bonusPrecision, _terrorAll, _bonusAbsorb, _bonusWeaker, _bonusSlower;
}
