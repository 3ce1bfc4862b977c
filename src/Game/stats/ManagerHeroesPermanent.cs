using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The permanent party bonuses of special heroes: once hired, such a hero adds its bonus for good,
/// whether or not it stands in a slot. Lives on the data holder across scenes; every field is
/// rebuilt by <see cref="InitBonuses"/> and read by the party-wide sums of its kind.
/// </summary>
public partial class ManagerHeroesPermanent : Component
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;

    public float _bonusDamage, _bonusAdditionalDmg, _bonusDmgUpAdd, _bonusDmgUpAddClick, _bonusDamageVemel, _bonusDamageClick;
    public float _bonusBaseDmg, _bonusFinalDmg, _bonusFinalDmgP, _bonusFinalDmgM, _bonusFinalDmgC, _bonusFinalDmgLeader, _bonusFinalDmgSlot;
    public float _bonusDmgP, _bonusDmgM, _bonusDmgC, _bonusDmgTrinity, _bonusDmgHoly;
    public float _bonusAttackCooldown, _bonusAttackCooldownPhysical, _bonusAttackCooldownMagic, _bonusAttackCooldownMixed;
    public float _bonusAttackCooldownChaos, _bonusAttackCooldownTrinity;
    public float _bonusSoulChance, _bonusSoulTimes, _bonusCriticalChance, _bonusCriticalTimes;
    public float _amplifyP, _amplifyM, _amplifyChaos, _amplifyC, _amplifyBossM, _amplifyBossC, _reduceMaxHp;
    public float _bonusLuckChance, _bonusLuckTimes;
    public float _bonusBashChance, _bonusBashChancePhysical, _bonusBashChanceM, _bonusBashChanceMixed, _bonusBashChanceChaos, _bonusBashChanceTrinity;
    public float _bonusBashTimes, _bonusBashTimesP, _bonusBashTimesM, _bonusBashTimesMixed, _bonusBashTimesChaos, _bonusBashTimesTrinity;
    public float _bonusDouble, _bonusDoubleP, _bonusDoubleM, _bonusDoubleMixed, _bonusDoubleChaos;
    public float _deadlyTimes;
    /// <summary>Kept from the scene through every rebuild; no code sets it.</summary>
    public float _deadlyDelay;
    public float _bonusAutoClickChance, _bonusAutoClickSpeed, _bonusPenetration, _bonusPrecision;
    /// <summary>Levels.</summary>
    public float _bonusMaxLevel, _bonusMinLevel;
    public float _bonusMaxLevelVemel, _bonusMaxLevelP, _bonusMaxLevelM, _bonusPowerUp, _bonusLastHit;
    public float _bonusRecovery, _bonusRecoveryChaos, _bonusEvasion, _bonusTerror, _absorb;
    public float _bonusFame, _bonusLevelUpCost, _bonusSkillLearnCost;
    /// <summary>Stages.</summary>
    public float _bonusRebirthStage;
    public float _bonusDestroyer, _bonusDestroyerFinal;
    /// <summary>Fame taken off the fame price of a piece.</summary>
    public float _bonusPieceFame;
    public float _itemDrop, _bonusGold, _bonusEssence, _bonusStashUp, _bonusGoddess, _bonusMorrikOrb, _bonusToken;
    public float _artifactDrop, _jewelDropAll, _jewelDropRuby, _jewelDropTopaz, _jewelDropSapphire, _jewelDropEmerald, _jewelDropAmethyst;
    public float _click2Dmg, _clickAutoDmg, _doubleDelay;
}
