using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The reads of an item that the slot's stat block needs: what a hero wears in each equipment
/// place, an item's options, enchant level and upgraded form, and what an option is worth.
/// Equipment places are stored as item index + 1 ("item" + place + "index" + hero, 0 = empty), an
/// item's options as code + 1 (item + "itemOption" + n; option 3 holds the enchant level).
/// </summary>
public partial class DataItem
{
    /// <summary>Enchant bonus of enchant levels 1 to 20, a fraction of the main effect (scene data).</summary>
    public float[] _arrayBonusEnchant = new float[20];

    /// <summary>Each option kind's factor F, multiplier M and rank-step weight m.</summary>
    private static readonly (float F, float M, float Step)[] OptionKinds =
    {
        (Enums._factorItemOptionDps, Enums._dmgMultiplierEquip, 2f),
        (Enums._factorItemOptionDpsAll, Enums._dmgAllMultiplierEquip, 1.5f),
        (Enums._factorItemOptionExtraDmg, Enums._additionalDmgMultiplier, 2.25f),
        (Enums._factorItemOptionCooldown, 1f, 0.5f),
        (Enums._factorItemOptionClick, Enums._dmgClickMultiplierEquip, 2f),
        (Enums._factorItemOptionGoldUp, 1f, 1.5f),
        (Enums._factorItemOptionItemUp, 1f, 1.25f),
        (Enums._factorItemOptionClickAll, Enums._dmgClickAllMultiplierEquip, 1.7f),
    };

    private bool IsItem(int indexItem) => (uint)indexItem < (uint)_items.Count;

    private static bool IsHeroIndex(int indexHero) => (uint)indexHero < (uint)(Bank._ins?._creature?._lData.Count ?? 0);

    private static string EquipKey(int indexHero, int place) => "item" + place + "index" + indexHero;

    /// <summary>The item in a hero's equipment place; -1 when empty or the hero index is outside the hero table.</summary>
    public int GetIndexItemInHero(int indexHero, int place) =>
        IsHeroIndex(indexHero) ? World.Progress.GetInt(EquipKey(indexHero, place), 0) - 1 : -1;

    /// <summary>Stores the item of an equipment place (-1 empties it); ignored for an unknown item or hero.</summary>
    public void SetIndexItemInHeroSlot(int indexHero, int place, int indexItem)
    {
        if (indexItem >= _items.Count || !IsHeroIndex(indexHero)) return;
        World.Progress.SetInt(EquipKey(indexHero, place), Math.Max(-1, indexItem) + 1);
    }

    /// <summary>Option code of option 0 to 2, or the enchant level - 1 for option 3; -1 for none or an unknown item.</summary>
    public int GetItemOption(int indexItem, int indexOption) =>
        IsItem(indexItem) ? World.Progress.GetInt(indexItem + "itemOption" + indexOption, 0) - 1 : -1;

    public void SetItemOption(int indexItem, int indexOption, int value)
    {
        if (IsItem(indexItem)) World.Progress.SetInt(indexItem + "itemOption" + indexOption, value + 1);
    }

    /// <summary>The raw upgraded state 0 to 5; -1 for an unknown item.</summary>
    public int GetItemUpgraded(int indexItem) => IsItem(indexItem) ? World.Progress.GetInt(indexItem + "Upgraded", 0) : -1;

    public void SetItemUpgraded(int indexItem, int value)
    {
        if (IsItem(indexItem)) World.Progress.SetInt(indexItem + "Upgraded", value);
    }

    /// <summary>The item was ranked up with medals (states 1 to 3): its main effect is the upgraded one.</summary>
    public bool IsItemUpgraded(int indexItem) => GetItemUpgraded(indexItem) is >= 1 and <= 3;

    /// <summary>G for states 2 and 4, X for 3 and 5, else S when the three options share one code of level digit 4.</summary>
    public Enums.ItemOptionRank GetItemOptionRank(int indexItem)
    {
        if (!IsItem(indexItem)) return Enums.ItemOptionRank.Nothing;
        switch (GetItemUpgraded(indexItem))
        {
            case 2 or 4: return Enums.ItemOptionRank.G;
            case 3 or 5: return Enums.ItemOptionRank.X;
        }
        int code = GetItemOption(indexItem, 0);
        bool same = code == GetItemOption(indexItem, 1) && code == GetItemOption(indexItem, 2);
        return same && code % 7 == 4 ? Enums.ItemOptionRank.S : Enums.ItemOptionRank.Nothing;
    }

    /// <summary>What an option code is worth under an option rank; an S option is worth level digit 5 of its kind.</summary>
    public float GetOptionEffect(int value, int optionRank)
    {
        if (value == -1) return 0f;
        float a, b;
        if (optionRank is >= 1 and <= 3) { a = 6; b = optionRank - 1; }
        else { a = value % 7 + 1; b = 0; }
        int kind = value is >= 0 and <= 48 ? value / 7 : 7;
        var (f, m, step) = OptionKinds[kind];
        return m * (b * f * step + a * f);
    }

    /// <summary>The enchant bonus of levels 1 to 20; 0 otherwise.</summary>
    public float GetItemBonusEffect(int levelEnchant) =>
        levelEnchant is >= 1 and <= 20 ? SceneArray.At(_arrayBonusEnchant, levelEnchant - 1) : 0f;

    /// <summary>The item's bonus for a hero it is made for; 0 for any other hero and for -1.</summary>
    public float GetSpecializedEffect(int indexItem, int indexHero)
    {
        if (indexHero == -1 || !IsItem(indexItem)) return 0f;
        var r = _items[indexItem];
        if (r.specializedEffect == 0f) return 0f;
        bool isFor = indexHero == r.specializedHero0 || indexHero == r.specializedHero1 || indexHero == r.specializedHero2
                     || indexHero == r.specializedHero3 || indexHero == r.specializedHero4 || indexHero == r.specializedHero5;
        return isFor ? r.specializedEffect : 0f;
    }
}
