/*
 * Holds the numbers a battle slot collects for the hero standing in it, together with the methods
 * that put them back to neutral. The fields fall into a skill side, an item side and the hero's
 * traits, and each group has its own clear method. The slot object outlives its heroes, so Init
 * runs all three clears when the slot is emptied; without them the values of the last hero would
 * stay behind. Neutral is 0 for the stats and traits, 1 for the two masteries and -1 for the
 * favoured heroes. LoadHero runs the skill and item updates only after the hero's identity and
 * level are set, and computes the slot's damage after them.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The slot hero's stat block: what its active skills (their damage, speed and chance bonuses, and
/// their drop, amplifier, level and special-attack values) and its equipped items put in, read by
/// name by the party-wide sums and the per-slot arrays. Every value is a plain float in the unit of
/// the sum that reads it; "Buff" marks the hero's share of a party-wide sum.
/// </summary>
public partial class ContainerHero : Component
{
    // ---- skills: damage, speed and chance bonuses ----
    public float _bonusDamage, _bonusDamageAdd, _bonusDamageClick, _amplifyDmg, _amplifyDmgClick, _bonusCooldownAttack;
    /// <summary>
    /// ClearSkillBlock repeats these rows in the same order, so the two lists can be checked row
    /// against row. A field added here also needs its name in that method, because a field
    /// initializer runs just once, when the slot object is made, and not for each new hero.
    /// </summary>
    public float _cooldownReduce, _bonusBuffBaseDmg, _bonusBuffFinalDmg, _bonusBuffFinalDmgP, _bonusBuffFinalDmgM, _bonusBuffFinalDmgC;
    public float _bonusBuffDmgVemel, _bonusBuffDmgRats, _bonusBuffDmg, _bonusBuffDmgUpAdd, _bonusBuffDmgUpAddClick, _bonusBuffDmgClick;
    public float _bonusBuffDmgP, _bonusBuffDmgM, _bonusBuffDmgMixed, _bonusBuffDmgC, _bonusBuffDmgHoly, _bonusBuffCooldownAttack;
    public float _bonusBuffCooldownPhysical, _bonusBuffCooldownMagic, _bonusBuffCooldownMixed, _bonusBuffCooldownChaos, _bonusBuffCooldownTrinity, _bonusLuckChance;
    public float _bonusLuckTimes, _bonusBuffLuckChance, _bonusBuffLuckTimes, _bonusSoulChance, _bonusSoulTimes, _bonusCriticalChance;
    /// <summary>
    /// The attack-type endings differ from stat to stat: damage uses P, M, Mixed and C, cooldown
    /// Physical, Magic, Mixed and Chaos, bash chance Physical, Magical, Mixed and Chaos, and bash
    /// times P, M, Mixed and Chaos. A search for one ending misses the others when a change
    /// concerns one attack type.
    /// </summary>
    public float _bonusCriticalTimes, _bonusBuffBashChance, _bonusBuffBashChancePhysical, _bonusBuffBashChanceMagical, _bonusBuffBashChanceMixed, _bonusBuffBashChanceChaos;
    public float _bonusBuffBashChanceTrinity, _bonusBuffBashTimes, _bonusBuffBashTimesP, _bonusBuffBashTimesM, _bonusBuffBashTimesMixed, _bonusBuffBashTimesChaos;
    /// <summary>
    /// The three fields ending in All are separate from _deadlyChance, _deadlyTimes and
    /// _deadlyDelay in the second skill part. The item side has an All field for chance and for
    /// times but none for the delay.
    /// </summary>
    public float _bonusBuffBashTimesTrinity, _deadlyChanceAll, _deadlyTimesAll, _deadlyDelayAll, _buffClickAutoDmg, _buffClick2Dmg;
    public float _buffAmplifyDmg, _buffAmplifyDmgClick, _bonusBuffDouble, _bonusBuffDoubleMixed, _bonusBuffDoubleDmg, _bonusExtraClickChance;
    public float _bonusExtraClickSpeed, _bonusPenetration, _bonusPrecision, _bonusLevelUpCost, _bonusBuffAdditionalDmg, _bonusBuffDmgAddBones;
    /// <summary>
    /// The named damage groups are not built alike: Xarfax has a base but no click value, Earth has
    /// both, and Plant has a click value but no base. Code that treats them in one loop has to
    /// allow for the gaps.
    /// </summary>
    public float _bonusDeviation, _dmgXarfax, _baseDmgXarfax, _dmgEarth, _dmgClickEarth, _baseDmgEarth;
    public float _dmgPlant, _dmgClickPlant;

    /// <summary>Heroes this hero's support skill favours (-1: none).</summary>
    public int _supportHeroIndex0 = -1, _supportHeroIndex1 = -1, _supportHeroIndex2 = -1, _supportHeroIndex3 = -1, _supportHeroIndex4 = -1,
        _supportHeroIndex5 = -1, _supportHeroIndex6 = -1, _supportHeroIndex7 = -1, _supportHeroIndex8 = -1, _supportHeroIndex9 = -1;

    /// <summary>The hero's traits from the hero table (0 for random heroes).</summary>
    public int _typeGender, _typeRace, _typeLocation, _typeIndividuality, _typeHouse, _typeReligion;

    // ---- skills: drops, amplifiers, levels and special attacks ----
    public float _goldUp, _essenceUp, _pieceUp, _itemUp, _stashUp, _fameUp;
    public float _orbDrop, _tokenDrop, _artifactDrop, _jewelDropAll, _jewelDropRuby, _jewelDropTopaz;
    public float _jewelDropSapphire, _jewelDropEmerald, _jewelDropAmethyst, _supportHeroValue, _amplifyP, _amplifyM;
    /// <summary>
    /// _amplifyC and _amplifyChaos are two independent values, as are _itemAmplifyC and
    /// _itemAmplifyChaos on the item side, so writing one leaves the other unchanged. The two boss
    /// amplifiers have no item field.
    /// </summary>
    public float _amplifyC, _amplifyChaos, _amplifyBossM, _amplifyBossC, _reduceMaxHp, _reduceInitialHp;
    public float _fixedDmgChance, _fixedDmg, _bashChance, _bashChanceLeader, _bashTimes, _deadlyChance;
    public float _deadlyTimes, _deadlyDelay, _double, _doubleDmg, _2attack, _holyDmg;
    /// <summary>
    /// Level values are floats like the rest of the block, while _level and the slot's level cap
    /// are whole numbers, so a sum that ends in a level needs an explicit conversion.
    /// </summary>
    public float _pureDmg, _click2Chance, _click2Damage, _maxLevel, _maxLevelVemel, _maxLevelPersonal;
    public float _minLevel, _buffMinLevel, _soulburn, _clickburn, _convergingAttack, _blessedAttack;
    public float _cursedAttack, _firstAttack, _forcekill, _baseDmg, _recovery, _block;
    public float _buffRecovery, _evasion, _terror, _evasionAll, _terrorAll, _stackTimes;
    public float _buffAbsorb, _buffWeaker, _buffSlower, _buffShield, _buffRebirth;

    /// <summary>Multipliers of every item effect and of the artifact effects of this hero.</summary>
    public float _masteryItem = 1f, _masteryArtifact = 1f;

    // ---- items ----
    public float _itemGoldUp, _itemEssenceUp, _itemPieceUp, _itemStashUp, _itemItemUp, _itemOrbDrop;
    /// <summary>
    /// The item side does not mirror the skill side name for name. There is no item field for
    /// _fameUp, _fixedDmg or _terrorAll, for instance, and _itemInvasion has no partner among the
    /// skills. A total over both sides therefore cannot be made by putting the item prefix before
    /// each skill name.
    /// </summary>
    public float _itemTokenDrop, _itemArtifactDrop, _itemJewelDropAll, _itemJewelDropRuby, _itemJewelDropTopaz, _itemJewelDropSapphire;
    public float _itemJewelDropEmerald, _itemJewelDropAmethyst, _itemDPS, _itemAdditionalDamage, _itemDmgUpAdd, _itemClickUpAdd;
    public float _itemHolyDmg, _itemPureDmg, _itemBuffAdditionalDmg, _itemBuffDPS, _itemBuffDmgUpAdd, _itemBuffDmgUpAddClick;
    public float _itemClick, _itemAmplifyDmg, _itemAmplifyDmgClick, _itemBuffClick, _itemBuffBaseDmg, _itemBuffFinalDmg;
    public float _itemBuffFinalDmgP, _itemBuffFinalDmgM, _itemBuffFinalDmgC, _itemCooldown, _itemCooldownReduce, _itemBuffCooldown;
    /// <summary>
    /// Mixed is the one attack type with a cooldown field of its own on the item side; the skill
    /// side has one for each type and for Trinity.
    /// </summary>
    public float _itemBuffCooldownMixed, _itemAmplifyP, _itemAmplifyM, _itemAmplifyC, _itemAmplifyChaos, _itemReduceMaxHp;
    public float _itemReduceInitialHp, _itemCriticalChance, _itemCriticalTimes, _itemLuckChance, _itemLuckTimes, _itemFirstAttack;
    public float _itemForcekill, _itemBuffLuckChance, _itemBuffLuckTimes, _itemSoulChance, _itemSoulTimes, _itemBashChance;
    public float _itemBashTimes, _itemDeadlyChance, _itemDeadlyChanceAll, _itemDeadlyTimes, _itemDeadlyTimesAll, _itemBuffClick2Dmg;
    public float _itemBuffClickAutoDmg, _itemBuffAmplifyDmg, _itemBuffAmplifyDmgClick, _itemDouble, _itemDoubleDmg, _item2attack;
    public float _itemBuffBashChance, _itemBuffBashTimes, _itemBuffBashTimesTrinity, _itemBuffDouble, _itemBuffDoubleDmg, _itemExtraClickChance;
    public float _itemExtraClickSpeed, _itemBaseDamage, _itemClick2Chance, _itemPenetration, _itemMaxLevel, _itemMaxLevelPersonal;
    public float _itemBuffMinLevel, _itemLevelUpCost, _itemSoulburn, _itemClickburn, _itemConvergingAttack, _itemBlessedAttack;
    public float _itemCursedAttack, _itemRecovery, _itemBlock, _itemBuffRecovery, _itemPrecision, _itemInvasion;
    public float _itemEvasion, _itemEvasionAll, _itemTerror, _itemStackTimes, _itemAbsorb, _itemWeaker;
    public float _itemSlower, _itemShield, _itemRebirth;

    /// <summary>Both parts of the skill side to 0, no favoured heroes, both masteries 1.</summary>
    private void ClearSkillBlock()
    {
        // A chained assignment gives the one constant at its end to each name in the row, so a row
        // can hold only fields with the same neutral value. That is why the favoured heroes and
        // the masteries are reset separately at the end.
        _bonusDamage = _bonusDamageAdd = _bonusDamageClick = _amplifyDmg = _amplifyDmgClick = _bonusCooldownAttack = 0f;
        _cooldownReduce = _bonusBuffBaseDmg = _bonusBuffFinalDmg = _bonusBuffFinalDmgP = _bonusBuffFinalDmgM = _bonusBuffFinalDmgC = 0f;
        _bonusBuffDmgVemel = _bonusBuffDmgRats = _bonusBuffDmg = _bonusBuffDmgUpAdd = _bonusBuffDmgUpAddClick = _bonusBuffDmgClick = 0f;
        _bonusBuffDmgP = _bonusBuffDmgM = _bonusBuffDmgMixed = _bonusBuffDmgC = _bonusBuffDmgHoly = _bonusBuffCooldownAttack = 0f;
        _bonusBuffCooldownPhysical = _bonusBuffCooldownMagic = _bonusBuffCooldownMixed = _bonusBuffCooldownChaos = _bonusBuffCooldownTrinity = _bonusLuckChance = 0f;
        _bonusLuckTimes = _bonusBuffLuckChance = _bonusBuffLuckTimes = _bonusSoulChance = _bonusSoulTimes = _bonusCriticalChance = 0f;
        _bonusCriticalTimes = _bonusBuffBashChance = _bonusBuffBashChancePhysical = _bonusBuffBashChanceMagical = _bonusBuffBashChanceMixed = _bonusBuffBashChanceChaos = 0f;
        _bonusBuffBashChanceTrinity = _bonusBuffBashTimes = _bonusBuffBashTimesP = _bonusBuffBashTimesM = _bonusBuffBashTimesMixed = _bonusBuffBashTimesChaos = 0f;
        _bonusBuffBashTimesTrinity = _deadlyChanceAll = _deadlyTimesAll = _deadlyDelayAll = _buffClickAutoDmg = _buffClick2Dmg = 0f;
        _buffAmplifyDmg = _buffAmplifyDmgClick = _bonusBuffDouble = _bonusBuffDoubleMixed = _bonusBuffDoubleDmg = _bonusExtraClickChance = 0f;
        _bonusExtraClickSpeed = _bonusPenetration = _bonusPrecision = _bonusLevelUpCost = _bonusBuffAdditionalDmg = _bonusBuffDmgAddBones = 0f;
        _bonusDeviation = _dmgXarfax = _baseDmgXarfax = _dmgEarth = _dmgClickEarth = _baseDmgEarth = 0f;
        _dmgPlant = _dmgClickPlant = 0f;
        // _itemUp belongs to the skill side in spite of its prefix, so it is cleared here and not
        // in ClearItemBlock. Its item-side partner is _itemItemUp.
        _goldUp = _essenceUp = _pieceUp = _itemUp = _stashUp = _fameUp = 0f;
        _orbDrop = _tokenDrop = _artifactDrop = _jewelDropAll = _jewelDropRuby = _jewelDropTopaz = 0f;
        _jewelDropSapphire = _jewelDropEmerald = _jewelDropAmethyst = _supportHeroValue = _amplifyP = _amplifyM = 0f;
        _amplifyC = _amplifyChaos = _amplifyBossM = _amplifyBossC = _reduceMaxHp = _reduceInitialHp = 0f;
        _fixedDmgChance = _fixedDmg = _bashChance = _bashChanceLeader = _bashTimes = _deadlyChance = 0f;
        _deadlyTimes = _deadlyDelay = _double = _doubleDmg = _2attack = _holyDmg = 0f;
        _pureDmg = _click2Chance = _click2Damage = _maxLevel = _maxLevelVemel = _maxLevelPersonal = 0f;
        _minLevel = _buffMinLevel = _soulburn = _clickburn = _convergingAttack = _blessedAttack = 0f;
        _cursedAttack = _firstAttack = _forcekill = _baseDmg = _recovery = _block = 0f;
        _buffRecovery = _evasion = _terror = _evasionAll = _terrorAll = _stackTimes = 0f;
        _buffAbsorb = _buffWeaker = _buffSlower = _buffShield = _buffRebirth = 0f;
        // The reset value is -1 because 0 is a valid place in the hero table; with 0 an empty slot
        // would favour the first hero.
        SetSupportHeroes(-1, -1, -1, -1, -1, -1, -1, -1, -1, -1);
        // The masteries are factors, so their neutral value is 1, the same as in their
        // declaration. A 0 here would wipe out the effects they multiply instead of leaving them
        // unchanged.
        _masteryItem = _masteryArtifact = 1f;
    }

    /// <summary>
    /// Takes all ten places at once, so a caller with fewer favoured heroes has to fill the rest
    /// with -1, and no index of an earlier hero can remain.
    /// </summary>
    private void SetSupportHeroes(int i0, int i1, int i2, int i3, int i4, int i5, int i6, int i7, int i8, int i9)
    {
        _supportHeroIndex0 = i0; _supportHeroIndex1 = i1; _supportHeroIndex2 = i2; _supportHeroIndex3 = i3; _supportHeroIndex4 = i4;
        _supportHeroIndex5 = i5; _supportHeroIndex6 = i6; _supportHeroIndex7 = i7; _supportHeroIndex8 = i8; _supportHeroIndex9 = i9;
    }

    /// <summary>
    /// Resets only what the items put in. _masteryItem is left alone, although it scales item
    /// effects, because it is reset with the skill side; clearing the items alone keeps the factor.
    /// </summary>
    private void ClearItemBlock()
    {
        // The rows follow the order of the item declarations, which is not quite that of the
        // skills: here stash comes before item, there item before stash. Compare with the item
        // fields when adding a name.
        _itemGoldUp = _itemEssenceUp = _itemPieceUp = _itemStashUp = _itemItemUp = _itemOrbDrop = 0f;
        _itemTokenDrop = _itemArtifactDrop = _itemJewelDropAll = _itemJewelDropRuby = _itemJewelDropTopaz = _itemJewelDropSapphire = 0f;
        _itemJewelDropEmerald = _itemJewelDropAmethyst = _itemDPS = _itemAdditionalDamage = _itemDmgUpAdd = _itemClickUpAdd = 0f;
        _itemHolyDmg = _itemPureDmg = _itemBuffAdditionalDmg = _itemBuffDPS = _itemBuffDmgUpAdd = _itemBuffDmgUpAddClick = 0f;
        _itemClick = _itemAmplifyDmg = _itemAmplifyDmgClick = _itemBuffClick = _itemBuffBaseDmg = _itemBuffFinalDmg = 0f;
        _itemBuffFinalDmgP = _itemBuffFinalDmgM = _itemBuffFinalDmgC = _itemCooldown = _itemCooldownReduce = _itemBuffCooldown = 0f;
        _itemBuffCooldownMixed = _itemAmplifyP = _itemAmplifyM = _itemAmplifyC = _itemAmplifyChaos = _itemReduceMaxHp = 0f;
        _itemReduceInitialHp = _itemCriticalChance = _itemCriticalTimes = _itemLuckChance = _itemLuckTimes = _itemFirstAttack = 0f;
        _itemForcekill = _itemBuffLuckChance = _itemBuffLuckTimes = _itemSoulChance = _itemSoulTimes = _itemBashChance = 0f;
        _itemBashTimes = _itemDeadlyChance = _itemDeadlyChanceAll = _itemDeadlyTimes = _itemDeadlyTimesAll = _itemBuffClick2Dmg = 0f;
        _itemBuffClickAutoDmg = _itemBuffAmplifyDmg = _itemBuffAmplifyDmgClick = _itemDouble = _itemDoubleDmg = _item2attack = 0f;
        _itemBuffBashChance = _itemBuffBashTimes = _itemBuffBashTimesTrinity = _itemBuffDouble = _itemBuffDoubleDmg = _itemExtraClickChance = 0f;
        _itemExtraClickSpeed = _itemBaseDamage = _itemClick2Chance = _itemPenetration = _itemMaxLevel = _itemMaxLevelPersonal = 0f;
        _itemBuffMinLevel = _itemLevelUpCost = _itemSoulburn = _itemClickburn = _itemConvergingAttack = _itemBlessedAttack = 0f;
        _itemCursedAttack = _itemRecovery = _itemBlock = _itemBuffRecovery = _itemPrecision = _itemInvasion = 0f;
        _itemEvasion = _itemEvasionAll = _itemTerror = _itemStackTimes = _itemAbsorb = _itemWeaker = 0f;
        _itemSlower = _itemShield = _itemRebirth = 0f;
    }

    /// <summary>
    /// Besides Init, LoadRandomHero calls this, because a random hero has no row in the hero table
    /// to take traits from. LoadTableHero needs no clear first, since it overwrites all six.
    /// </summary>
    private void ClearTraits() => _typeGender = _typeRace = _typeLocation = _typeIndividuality = _typeHouse = _typeReligion = 0;
}
