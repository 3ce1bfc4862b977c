namespace IdleBattle;

/// <summary>
/// The orb bonuses and the timed-buff effects the party-wide sums read. Stand-in: every orb field
/// is 0 and no timed buff has an effect until the buff work counts the orbs and runs the buffs.
/// </summary>
public partial class ManagerBuff
{
    public float _bonusFame, _bonusGold, _bonusStashUp, _bonusItemDrop, _bonusOrbDrop, _bonusEssence, _bonusPiece;
    public float _bonusAttackCooldown, _bonusDamage, _bonusBaseDmg, _bonusFinalDmg, _bonusSoulTimes, _bonusCriticalTimes;
    public float _bonusTerror, _bonusAbsorb, _bonusWeaker, _bonusSlower, _bonusDestroyer;
    public float _amplifyP, _amplifyM, _amplifyC, _amplifyChaos, _bonusDmgC;
    public float _bonusLuckTimes, _bonusBashTimes, _bonusDoubleDmg, _bonusPenetration, _bonusPrecision;
    public float _bonusMaxLevel, _bonusMinLevel;

    /// <summary>The effect of a running timed buff (0 while none runs, until the timed buffs land).</summary>
    public float GetBuffEffect(Enums.Buff type) => 0f;
}
