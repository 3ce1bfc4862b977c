/*
 * Rebuilds the item fields of the hero's stat block on each call. UpdateItemBonuses clears them,
 * walks the hero's item places and hands each valid index to UpdateItemBonus, which adds three
 * options and one main value through tables that return a field by reference. A main kind is
 * looked up first for a constant, then for its field. Amounts are scaled by _masteryItem, which
 * skill effect 353 adds to, so the skill side has to be recomputed first for that effect to count.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The item side of the slot's stat block: each equipped item's main value (raised by its enchant,
/// its upgraded form and its bonus for the heroes it is made for) and its three options, all times
/// the hero's item mastery. A stored place that names no item is written back as empty.
/// </summary>
public partial class ContainerHero
{
    /// <summary>Recomputes the item block from the hero's equipped items.</summary>
    public void UpdateItemBonuses()
    {
        // Everything after this adds with +=, so a second run without the clear would count the
        // same items twice. It also precedes the null check, so it runs even without item data.
        ClearItemBlock();
        var items = _dataItem;
        int places = _dataPlay?.CountItemSlotHero() ?? 0;
        if (items == null) return;
        int rows = items._items.Count;
        for (int p = 0; p < places; p++)
        {
            // A random hero's places are stored under _indexRandomHero, an ordinary hero's under
            // _index. Missing random-hero data reads as -1, the same as an empty place.
            int i = IsRandomHeroSlot ? _dataRandomHero?.GetIndexItem(_indexRandomHero, p) ?? -1 : items.GetIndexItemInHero(_index, p);
            // UpdateItemBonus indexes the item list with no range check of its own, so this test
            // has to hold first.
            if (i >= 0 && i < rows)
            {
                UpdateItemBonus(i);
                continue;
            }
            // Reached for -1 and for an index past the list: with 10 rows, a stored 12 becomes -1.
            // The write goes to the same store the index was read from.
            if (IsRandomHeroSlot) _dataRandomHero?.SetIndexItem(_indexRandomHero, p, -1);
            else items.SetIndexItemInHeroSlot(_index, p, -1);
        }
    }

    /// <summary>Adds one item: its options, then its main value by main kind.</summary>
    public void UpdateItemBonus(int indexItem)
    {
        var items = _dataItem;
        if (items == null) return;
        var r = items._items[indexItem];
        // Option places 0 to 2 hold option codes and place 3 the enchant, kept one below the level
        // looked up: a stored 4 gives level 5, a stored -1 level 0.
        int enchantLevel = items.GetItemOption(indexItem, 3) + 1;
        float enchant = r._cantPowerUp ? 0f : items.GetItemBonusEffect(enchantLevel);
        float c = items.IsItemUpgraded(indexItem) ? r.mainEffectG : r.mainEffect;
        float special = items.GetSpecializedEffect(indexItem, _index);
        int optionRank = (int)items.GetItemOptionRank(indexItem);
        for (int k = 0; k < 3; k++) UpdateItemOptionBonus(items.GetItemOption(indexItem, k), optionRank);
        // Enchant and special each take their share of the base value and are summed, not
        // compounded. With c 100, enchant 0.5, special 0.2 and mastery 1.1 this is 1.1 × (100 + 50
        // + 20) = 187.
        float v = _masteryItem * (c + c * enchant + c * special);
        // Kinds with a constant are scaled once more; the rest are added as they are. Both lookups
        // return a reference, so += changes the stat field itself.
        if (ItemMultiplier(r.mainType) is float constant) ItemMultipliedField(r.mainType) += v * constant;
        else ItemPlainField(r.mainType) += v;
    }

    /// <summary>Adds one option code (kind × 7 + grade; -1 for none) under the item's option rank.</summary>
    public void UpdateItemOptionBonus(int value, int optionRank)
    {
        // Has to come before the field lookup, because OptionField's default arm would take -1 for
        // a code of the last kind.
        if (value == -1) return;
        // Option effects take the mastery but none of the Enums constants that main values get
        // here, even where both end in one field such as _itemDPS.
        float effect = (_dataItem?.GetOptionEffect(value, optionRank) ?? 0f) * _masteryItem;
        OptionField(value) += effect;
    }

    private ref float OptionField(int code)
    {
        // Seven grades share each range, so the kind is code / 7: code 23 is 3 × 7 + 2, kind 3 at
        // grade 2, and lands in _itemCooldown.
        switch (code)
        {
            case >= 0 and <= 6: return ref _itemDPS;
            case >= 7 and <= 13: return ref _itemBuffDPS;
            case >= 14 and <= 20: return ref _itemAdditionalDamage;
            case >= 21 and <= 27: return ref _itemCooldown;
            case >= 28 and <= 34: return ref _itemClick;
            case >= 35 and <= 41: return ref _itemGoldUp;
            case >= 42 and <= 48: return ref _itemItemUp;
            default: return ref _itemBuffClick;
        }
    }

    private static float? ItemMultiplier(int mainType) => mainType switch
    {
        0 => Enums._dmgMultiplierEquip,
        1 => Enums._additionalDmgMultiplierEquip,
        2 => Enums._dmgAllMultiplierEquip,
        3 => Enums._dmgClickMultiplierEquip,
        5 => Enums._dmgClickAllMultiplierEquip,
        26 or 33 => Enums._multiplierBaseDmg,
        35 => Enums._additionalDmgAllMultiplierEquip,
        39 => Enums._holyDmgMultiplierEquip,
        _ => null,
    };

    /// <summary>
    /// Covers the same kinds as ItemMultiplier. A kind given a constant there but no case here
    /// would have its value sent to _unmappedEffect, leaving the stats unchanged.
    /// </summary>
    private ref float ItemMultipliedField(int mainType)
    {
        switch (mainType)
        {
            case 0: return ref _itemDPS;
            case 1: return ref _itemAdditionalDamage;
            case 2: return ref _itemBuffDPS;
            case 3: return ref _itemClick;
            case 5: return ref _itemBuffClick;
            case 26: return ref _itemBaseDamage;
            case 33: return ref _itemBuffBaseDmg;
            case 35: return ref _itemBuffAdditionalDmg;
            case 39: return ref _itemHolyDmg;
            default: return ref _unmappedEffect;
        }
    }

    /// <summary>
    /// The numbers are item main kinds, not skill effect ids: 9 is _itemAmplifyP here but
    /// _bonusCooldownAttack in the skill table. Some do agree in both, such as 120, 197, 368 and
    /// 372 to 377.
    /// </summary>
    private ref float ItemPlainField(int mainType)
    {
        switch (mainType)
        {
            case 6: return ref _itemCooldown;
            case 7: return ref _itemBuffCooldown;
            case 8: return ref _itemGoldUp;
            case 9: return ref _itemAmplifyP;
            case 10: return ref _itemAmplifyM;
            case 11: return ref _itemReduceMaxHp;
            case 12: return ref _itemAmplifyC;
            case 13: return ref _itemStashUp;
            case 14: return ref _itemCriticalChance;
            case 15: return ref _itemItemUp;
            case 16: return ref _itemBashChance;
            case 17: return ref _itemBashTimes;
            case 18: return ref _itemDouble;
            case 19: return ref _itemBuffDouble;
            case 20: return ref _itemBuffBashChance;
            case 21: return ref _itemBuffBashTimes;
            case 22: return ref _itemExtraClickChance;
            case 23: return ref _itemExtraClickSpeed;
            case 24: return ref _itemSoulChance;
            case 25: return ref _itemCriticalTimes;
            case 27: return ref _itemClick2Chance;
            case 28: return ref _itemPenetration;
            case 29: return ref _itemMaxLevel;
            case 30: return ref _itemMaxLevelPersonal;
            case 31: return ref _itemAmplifyChaos;
            case 32: return ref _itemLevelUpCost;
            case 34: return ref _itemBuffCooldownMixed;
            case 36: return ref _itemSoulburn;
            case 37: return ref _itemConvergingAttack;
            case 38: return ref _itemBlessedAttack;
            case 40: return ref _itemBuffFinalDmgP;
            case 41: return ref _itemBuffFinalDmgM;
            case 42: return ref _itemBuffFinalDmgC;
            case 43: return ref _itemSoulTimes;
            case 44: return ref _itemRecovery;
            case 45: return ref _itemBuffRecovery;
            case 46: return ref _itemEssenceUp;
            case 47: return ref _itemPrecision;
            case 48: return ref _itemPureDmg;
            case 49: return ref _itemInvasion;
            case 50: return ref _itemLuckChance;
            case 51: return ref _itemLuckTimes;
            case 52: return ref _itemBuffLuckChance;
            case 53: return ref _itemBuffLuckTimes;
            case 54: return ref _itemBuffFinalDmg;
            case 55: return ref _itemBuffDmgUpAdd;
            case 56: return ref _itemPieceUp;
            // Two kinds feed this field, so a hero wearing both gets their sum.
            case 57: case 82: return ref _itemTerror;
            case 58: return ref _itemEvasionAll;
            case 59: return ref _itemBuffDmgUpAddClick;
            case 60: return ref _itemBuffMinLevel;
            case 61: return ref _itemStackTimes;
            case 62: return ref _itemAbsorb;
            case 63: return ref _itemDoubleDmg;
            case 64: return ref _itemBuffDoubleDmg;
            case 65: return ref _itemOrbDrop;
            case 66: return ref _itemBlock;
            case 67: return ref _itemWeaker;
            case 68: return ref _itemSlower;
            case 69: return ref _itemTokenDrop;
            case 70: return ref _itemJewelDropAll;
            case 71: return ref _itemJewelDropRuby;
            case 72: return ref _itemJewelDropTopaz;
            case 73: return ref _itemJewelDropSapphire;
            case 74: return ref _itemJewelDropEmerald;
            case 75: return ref _itemJewelDropAmethyst;
            case 76: return ref _itemArtifactDrop;
            case 77: return ref _item2attack;
            case 78: return ref _itemReduceInitialHp;
            case 79: return ref _itemDmgUpAdd;
            case 80: return ref _itemClickUpAdd;
            case 81: return ref _itemFirstAttack;
            case 83: return ref _itemEvasion;
            case 85: return ref _itemCursedAttack;
            case 86: return ref _itemForcekill;
            case 87: return ref _itemDeadlyChance;
            case 88: return ref _itemDeadlyTimes;
            case 89: return ref _itemDeadlyTimesAll;
            case 90: return ref _itemDeadlyChanceAll;
            case 120: return ref _itemClickburn;
            case 197: return ref _itemBuffBashTimesTrinity;
            case 368: return ref _itemBuffClick2Dmg;
            case 372: return ref _itemCooldownReduce;
            case 373: return ref _itemBuffAmplifyDmg;
            case 374: return ref _itemBuffAmplifyDmgClick;
            case 375: return ref _itemBuffClickAutoDmg;
            case 376: return ref _itemAmplifyDmg;
            case 377: return ref _itemAmplifyDmgClick;
            // Kinds in neither table, such as 4 and 84, end here and leave the named stats
            // untouched.
            default: return ref _unmappedEffect;
        }
    }
}
