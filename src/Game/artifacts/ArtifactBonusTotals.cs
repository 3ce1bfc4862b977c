using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Totals of a set of artifacts, under the names of the item fields they stand beside: the
/// artifacts a hero wears (<see cref="PartArtifactBonus"/>) and those on the artifact altar
/// (<see cref="ManagerArtifactAltar"/>) carry the same totals, each rebuilt from zero by its owner.
/// </summary>
public abstract class ArtifactBonusTotals : Component
{
    public float _itemGoldUp, _itemStashUp, _itemItemUp, _itemOrbDrop, _itemTokenDrop, _itemEssenceUp, _itemPieceUp;
    public float _itemLevelUpCost, _itemBuffCooldown, _itemBuffCooldownMixed, _itemExtraClickChance, _itemExtraClickSpeed;
    public float _itemBuffDPS, _itemBuffDmgUpAdd, _itemBuffDmgUpAddClick, _itemBuffClick, _itemBuffBaseDmg;
    public float _itemBuffFinalDmg, _itemBuffFinalDmgP, _itemBuffFinalDmgM, _itemBuffFinalDmgC;
    public float _itemSoulChance, _itemSoulTimes, _itemCriticalChance, _itemCriticalTimes, _itemBuffRecovery;
    public float _itemTerrorAll, _itemAbsorb, _itemWeaker, _itemSlower, _itemEvasionAll, _itemInvasion;
    public float _itemAmplifyP, _itemAmplifyM, _itemAmplifyC, _itemAmplifyChaos, _itemReduceMaxHp, _itemBuffHolyDmg;
    public float _itemBuffBashChance, _itemBuffBashTimes, _itemBuffLuckChance, _itemBuffLuckTimes, _itemBuffClick2Dmg;
    public float _itemBuffDouble, _itemBuffDoubleDmg, _itemPenetration, _itemPrecision;
    public float _itemMaxLevel, _itemBuffMinLevel, _itemBuffAdditionalDmg, _itemBaseDamage;
    public float _itemBuffAmplifyDmg, _itemBuffAmplifyDmgClick, _itemBuffClickAutoDmg, _itemDeadlyChanceAll, _itemDeadlyTimesAll;
    /// <summary>Cuts of a new enemy's HP, of its shield factor and of its revival chance.</summary>
    public float _itemReduceInitialHp, _shield, _rebirth;
    public float _itemArtifactDrop, _itemJewelDropAll, _itemJewelDropRuby, _itemJewelDropTopaz, _itemJewelDropSapphire, _itemJewelDropEmerald;
    public float _itemJewelDropAmethyst;
}
