namespace IdleBattle;

/// <summary>
/// Party-wide sums the battle's damage formulas and rolls read: fractions where they are bonuses
/// (0.1 = 10 %), each written by one operation of the stat pipeline. Neutral (0) until it fills them.
/// </summary>
public partial class ManagerHeroes
{
    public float _bonusDamage, _bonusDamageClick, _bonusDamageVemel, _bonusDamageRats;
    public float _bonusLastHit;
    public float _bonusDmgP, _bonusDmgM, _bonusDmgMixed, _bonusDmgC, _bonusDmgTrinity;
    public float _bonusSoulChance, _bonusSoulTimes;
    public float _bonusPowerUp;
    /// <summary>Chance of the leader's automatic click (whole units are extra clicks).</summary>
    public float _chanceAutoClick;
}
