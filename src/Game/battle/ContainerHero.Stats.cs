using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The slot's per-hero stat block as the stat pipeline reads it. Until the hero slots land (they
/// fill these from the hero's row, skills and items when a hero is loaded) every value keeps its
/// reset value, so an ordinary hero adds nothing to the party's sums.
/// </summary>
public partial class ContainerHero : Component
{
    /// <summary>The hero's own minimum level before the party bonus.</summary>
    public float _minLevel;
    /// <summary>The hero's power-ups.</summary>
    public int _countPowerUp;

    // ---- identity the sums test ----
    public Enums.AttackType _attackType;
    public int _countAwaken, _countMorrik;
    /// <summary>Multiplier of the hero's positive skill effects (1 for an ordinary hero).</summary>
    public float _demiGodFactor = 1f;
    public int _typeGender, _typeRace, _typeLocation, _typeIndividuality, _typeHouse, _typeReligion;
    public float _supportHeroValue;
    public int _supportHeroIndex0 = -1, _supportHeroIndex1 = -1, _supportHeroIndex2 = -1, _supportHeroIndex3 = -1, _supportHeroIndex4 = -1;
    public int _supportHeroIndex5 = -1, _supportHeroIndex6 = -1, _supportHeroIndex7 = -1, _supportHeroIndex8 = -1, _supportHeroIndex9 = -1;

    // ---- skill side: the hero's contributions to party-wide sums ----
    public float _bonusBuffBaseDmg, _bonusBuffFinalDmg, _bonusBuffFinalDmgP, _bonusBuffFinalDmgM, _bonusBuffFinalDmgC;
    public float _bonusBuffDmgVemel, _bonusBuffDmgRats, _bonusBuffDmg, _bonusBuffDmgUpAdd, _bonusBuffDmgUpAddClick, _bonusBuffDmgClick;
    public float _bonusBuffDmgP, _bonusBuffDmgM, _bonusBuffDmgMixed, _bonusBuffDmgC, _bonusBuffDmgHoly;
    public float _bonusBuffCooldownAttack, _bonusBuffCooldownPhysical, _bonusBuffCooldownMagic, _bonusBuffCooldownMixed;
    public float _bonusBuffCooldownChaos, _bonusBuffCooldownTrinity;
    public float _bonusBuffLuckChance, _bonusBuffLuckTimes, _bonusSoulChance, _bonusSoulTimes, _bonusCriticalChance, _bonusCriticalTimes;
    public float _bonusBuffBashChance, _bonusBuffBashChancePhysical, _bonusBuffBashChanceMagical, _bonusBuffBashChanceMixed;
    public float _bonusBuffBashChanceChaos, _bonusBuffBashChanceTrinity;
    public float _bonusBuffBashTimes, _bonusBuffBashTimesP, _bonusBuffBashTimesM, _bonusBuffBashTimesMixed;
    public float _bonusBuffBashTimesChaos, _bonusBuffBashTimesTrinity;
    public float _buffClick2Dmg, _bonusBuffDouble, _bonusBuffDoubleMixed, _bonusBuffDoubleDmg;
    public float _bonusExtraClickChance, _bonusExtraClickSpeed, _bonusPenetration, _bonusPrecision, _bonusLevelUpCost;
    public float _bonusBuffAdditionalDmg, _bonusBuffDmgAddBones;
    public float _goldUp, _essenceUp, _pieceUp, _itemUp, _stashUp, _fameUp, _orbDrop, _tokenDrop;
    public float _amplifyP, _amplifyM, _amplifyC, _amplifyChaos, _amplifyBossM, _amplifyBossC, _reduceMaxHp;
    public float _maxLevel, _maxLevelVemel, _buffMinLevel, _baseDmg;
    public float _buffRecovery, _evasionAll, _terrorAll, _buffAbsorb, _buffWeaker, _buffSlower;

    // ---- item side ----
    public float _itemGoldUp, _itemEssenceUp, _itemPieceUp, _itemStashUp, _itemItemUp, _itemOrbDrop, _itemTokenDrop;
    public float _itemBuffAdditionalDmg, _itemBuffDPS, _itemBuffDmgUpAdd, _itemBuffDmgUpAddClick, _itemBuffClick, _itemBuffBaseDmg;
    public float _itemBuffFinalDmg, _itemBuffFinalDmgP, _itemBuffFinalDmgM, _itemBuffFinalDmgC;
    public float _itemBuffCooldown, _itemBuffCooldownMixed;
    public float _itemAmplifyP, _itemAmplifyM, _itemAmplifyC, _itemAmplifyChaos, _itemReduceMaxHp;
    public float _itemCriticalChance, _itemCriticalTimes, _itemBuffLuckChance, _itemBuffLuckTimes, _itemSoulChance, _itemSoulTimes;
    public float _itemBuffClick2Dmg, _itemBuffBashChance, _itemBuffBashTimes, _itemBuffBashTimesTrinity, _itemBuffDouble, _itemBuffDoubleDmg;
    public float _itemExtraClickChance, _itemExtraClickSpeed, _itemBaseDamage, _itemPenetration, _itemMaxLevel, _itemBuffMinLevel;
    public float _itemLevelUpCost, _itemBuffRecovery, _itemPrecision, _itemInvasion, _itemEvasionAll, _itemTerror;
    public float _itemAbsorb, _itemWeaker, _itemSlower;
}
