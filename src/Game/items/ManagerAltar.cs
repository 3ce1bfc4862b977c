using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The item altar. Stand-in: no item is placed yet, so its multiplier and totals stay 0 until the
/// item work fills them; the stat pipeline already adds each total times the multiplier.
/// </summary>
public partial class ManagerAltar : Component
{
    public DataPlay? _dataPlay;
    public DataItem? _dataItem;

    /// <summary>The altar multiplier of its totals.</summary>
    public float _factorAltar;

    public float _itemGoldUp, _itemStashUp, _itemItemUp, _itemEssenceUp, _itemPieceUp, _itemOrbDrop, _itemTokenDrop;
    public float _itemLevelUpCost, _itemBuffCooldown, _itemBuffCooldownMixed, _itemExtraClickChance, _itemExtraClickSpeed;
    public float _itemBuffDPS, _itemBuffDmgUpAdd, _itemBuffDmgUpAddClick, _itemBuffClick, _itemBuffBaseDmg;
    public float _itemBuffFinalDmg, _itemBuffFinalDmgP, _itemBuffFinalDmgM, _itemBuffFinalDmgC;
    public float _itemSoulChance, _itemSoulTimes, _itemCriticalChance, _itemCriticalTimes, _itemBuffRecovery;
    public float _itemTerror, _itemAbsorb, _itemWeaker, _itemSlower, _itemEvasion, _itemInvasion;
    public float _itemAmplifyP, _itemAmplifyM, _itemAmplifyC, _itemAmplifyChaos, _itemReduceMaxHp;
    public float _itemBuffBashChance, _itemBuffBashTimes, _itemBuffBashTimesTrinity, _itemBuffLuckChance, _itemBuffLuckTimes;
    public float _itemBuffClick2Dmg, _itemBuffDouble, _itemBuffDoubleDmg, _itemPenetration, _itemPrecision;
    public float _itemMaxLevel, _itemMinLevel, _itemBuffAdditionalDmg;
    public float _itemBuffAmplifyDmg, _itemBuffAmplifyDmgClick, _itemBuffClickAutoDmg, _itemDeadlyChanceAll, _itemDeadlyTimesAll;
    public float _itemArtifactDrop, _itemJewelDropAll, _itemJewelDropRuby, _itemJewelDropTopaz, _itemJewelDropSapphire, _itemJewelDropEmerald;
    public float _itemJewelDropAmethyst;

    public void UpdateFactorAltar() { }
    public void UpdateBonus(bool isUpdateHeroes) { }
}
