using System.Collections.Frozen;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// What item options and main effects are worth and how they read: option values under the
/// option ranks, option names and icons, forge prices and chances, the enchant bonus, the
/// specialized-hero bonus, the display name and the main-effect text. Nothing here writes.
/// Values are computed in single precision, as the prices and sums depend on it.
/// </summary>
public partial class DataItem
{
    /// <summary>An option kind: its factor F, multiplier M, rank-step weight m, effect text and whether it reads as percent.</summary>
    private readonly record struct OptionKind(float F, float M, float Step, int TextId, bool IsPercent);

    /// <summary>The eight option kinds in option-code order (Dps, DpsAll, ExtraDmg, Cooldown, ClickDmg, GoldDrop, ItemDrop, ClickDmgAll).</summary>
    private static readonly OptionKind[] OptionKinds =
    {
        new(Enums._factorItemOptionDps, Enums._dmgMultiplierEquip, 2f, 1, true),
        new(Enums._factorItemOptionDpsAll, Enums._dmgAllMultiplierEquip, 1.5f, 2, true),
        new(Enums._factorItemOptionExtraDmg, Enums._additionalDmgMultiplier, 2.25f, 7, false),
        new(Enums._factorItemOptionCooldown, 1f, 0.5f, 9, true),
        new(Enums._factorItemOptionClick, Enums._dmgClickMultiplierEquip, 2f, 15, true),
        new(Enums._factorItemOptionGoldUp, 1f, 1.5f, 46, true),
        new(Enums._factorItemOptionItemUp, 1f, 1.25f, 48, true),
        new(Enums._factorItemOptionClickAll, Enums._dmgClickAllMultiplierEquip, 1.7f, 16, true),
    };

    /// <summary>The kind of an option code by its range; every code outside 0 to 48 counts as ClickDmgAll.</summary>
    private static int OptionKindOf(int value) => value is >= 0 and <= 48 ? value / 7 : 7;

    /// <summary>
    /// The value of an option code under the item's option rank (as int): M x (b x F x m + a x F),
    /// with a = level digit + 1 and b = 0 for no option rank, a = 6 and b = 0, 1, 2 for rank S, G, X.
    /// No option (-1) is worth 0; an S option is worth level digit 5 of its kind whatever its digit.
    /// </summary>
    public float GetOptionEffect(int value, int optionRank)
    {
        float a, b;
        if (optionRank is >= 1 and <= 3) { a = 6f; b = optionRank - 1; }
        else { a = value % 7 + 1; b = 0f; }
        if (value == -1) return 0f;
        var k = OptionKinds[OptionKindOf(value)];
        return k.M * (b * k.F * k.Step + a * k.F);
    }

    /// <summary>The option's text for the item panel and the dex; the empty-option text for -1; null for a code outside 0 to 55.</summary>
    public string? GetOptionString(int value, int optionRank)
    {
        if (value == -1) return Book.Get("uiItemOption");
        if (value is < 0 or > 55) return null;
        var k = OptionKinds[OptionKindOf(value)];
        return Strings.GetSkillEffect(k.TextId, GetOptionEffect(value, optionRank), k.IsPercent, false);
    }

    /// <summary>The name of the option's kind; every code outside 0 to 48 (also -1) is named as ClickDmgAll.</summary>
    public string GetOptionName(int value) => Book.Get("uiItemOption" + OptionKindOf(value).ToString(CultureInfo.InvariantCulture));

    /// <summary>"itemOption5" to "itemOption7" for option rank S, G, X; else by level digit 0 to 4, and "nothing" for any other digit.</summary>
    public string GetStringOptionSpriteName(int value, Enums.ItemOptionRank itemOptionRank)
    {
        switch (itemOptionRank)
        {
            case Enums.ItemOptionRank.S: return "itemOption5";
            case Enums.ItemOptionRank.G: return "itemOption6";
            case Enums.ItemOptionRank.X: return "itemOption7";
        }
        int digit = value % 7;
        return digit is >= 0 and <= 4 ? "itemOption" + digit.ToString(CultureInfo.InvariantCulture) : "nothing";
    }

    /// <summary>The stored option code of an option kind (0 to 7) at a level digit (0 to 6).</summary>
    public static int AdjustValueForSave(int type, int level) => type * 7 + level;

    /// <summary>An option code with optionTo's kind and optionFrom's level digit.</summary>
    public int GetOptionForMedalEnchant(int optionTo, int optionFrom) => AdjustValueForSave(optionTo / 7, optionFrom % 7);

    /// <summary>The medal price of raising an item's option rank to G (isG) or to X.</summary>
    public int GetMedalOptionUpgrade(bool isG, string rank) => rank switch
    {
        "A" => isG ? 50 : 100,
        "S" => isG ? 75 : 125,
        "G" => isG ? 100 : 150,
        "X" or "H" or "O" => isG ? 125 : 175,
        _ => 90000,
    };

    /// <summary>The chance that an enchant level-up attempt lowers the level: 0.03 + 0.03 x level for levels 1 to 9, else 0.</summary>
    public float GetItemLevelDownChance(int levelEnchant) => levelEnchant is >= 1 and <= 9 ? 0.03f + 0.03f * levelEnchant : 0f;

    /// <summary>
    /// The coin price of one enchant level-up attempt: 2 x level + 10 below level 10, 200 x level -
    /// 1800 for levels 10 to 20, 99999 above; times the rank factor, truncated (rank S and unknown
    /// ranks take the base).
    /// </summary>
    public int GetItemLevelUpCoin(int levelEnchant, string rank)
    {
        int basePrice = levelEnchant < 10 ? 2 * levelEnchant + 10 : levelEnchant <= 20 ? 200 * levelEnchant - 1800 : 99999;
        float? factor = rank switch
        {
            "E" => 0.25f, "D" => 0.4f, "C" => 0.55f, "B" => 0.7f, "A" => 0.85f, "G" => 1.2f, "X" or "H" or "O" => 1.5f, _ => null,
        };
        if (factor is not { } f) return basePrice;
        float product = basePrice * f;
        return (int)product;
    }

    /// <summary>The enchant bonus of levels 1 to 20 (a fraction of the main effect); 0 otherwise.</summary>
    public float GetItemBonusEffect(int levelEnchant) =>
        levelEnchant is >= 1 and <= 20 ? SceneArray.At(_arrayBonusEnchant, levelEnchant - 1) : 0f;

    /// <summary>The item's extra fraction for a hero it is made for; 0 for any other hero, for -1 and for an item without one.</summary>
    public float GetSpecializedEffect(int indexItem, int indexHero)
    {
        if (indexHero == -1 || !IsItem(indexItem)) return 0f;
        var r = _items[indexItem];
        if (r.specializedEffect == 0f) return 0f;
        bool isFor = indexHero == r.specializedHero0 || indexHero == r.specializedHero1 || indexHero == r.specializedHero2
                     || indexHero == r.specializedHero3 || indexHero == r.specializedHero4 || indexHero == r.specializedHero5;
        return isFor ? r.specializedEffect : 0f;
    }

    /// <summary>The name in the colour of the catalogue rank (also for a ranked-up item), then " +level" in red when enchanted.</summary>
    public string GetStringItemName(int indexItem, int levelEnchant)
    {
        var sb = _stringBuilder.Clear();
        sb.Append(Enums.GetRankColor(_items[indexItem].rank)).Append(Strings.GetItemName(indexItem)).Append("[-]");
        if (levelEnchant > 0) sb.Append(" [FF0000]+").Append(levelEnchant.ToString(CultureInfo.InvariantCulture)).Append("[-]");
        return sb.ToString();
    }

    /// <summary>How a main type reads: its effect text, the multiplier of the shown value, and whether text and suffix are percent.</summary>
    private readonly record struct MainText(int TextId, float Multiplier, bool IsPercent, bool IsPercentSuffix);

    /// <summary>Main type 4 has no text row: this literal and the value follow.</summary>
    private const string ExtraClickText = "추가 클릭 데미지 +";

    private static readonly FrozenDictionary<int, MainText> MainTexts = BuildMainTexts();

    private static FrozenDictionary<int, MainText> BuildMainTexts()
    {
        var texts = new Dictionary<int, MainText>
        {
            [0] = new(1, Enums._dmgMultiplierEquip, true, true),
            [1] = new(7, Enums._additionalDmgMultiplierEquip, false, false),
            [2] = new(2, Enums._dmgAllMultiplierEquip, true, true),
            [3] = new(15, Enums._dmgClickMultiplierEquip, true, true),
            [5] = new(16, Enums._dmgClickAllMultiplierEquip, true, true),
            [26] = new(146, Enums._multiplierBaseDmg, true, true),
            [33] = new(17, Enums._multiplierBaseDmg, true, true),
            [35] = new(8, Enums._additionalDmgAllMultiplierEquip, false, false),
            [39] = new(95, Enums._holyDmgMultiplierEquip, false, false),
            [55] = new(172, Enums._dpsMultiplier, false, false),
            [59] = new(182, Enums._clickMultiplier, false, false),
        };
        void Add(bool isPercent, bool isPercentSuffix, params (int Type, int TextId)[] rows)
        {
            foreach (var (type, textId) in rows) texts.Add(type, new MainText(textId, 1f, isPercent, isPercentSuffix));
        }
        Add(true, true, (6, 9), (7, 10), (8, 46), (9, 51), (10, 52), (11, 55), (12, 54), (13, 47), (14, 38), (15, 48), (16, 20),
            (18, 32), (19, 33), (20, 21), (22, 41), (23, 42), (24, 40), (27, 43), (28, 56), (31, 53), (32, 50), (34, 13), (36, 143),
            (37, 144), (38, 145), (40, 96), (41, 97), (42, 98), (44, 107), (45, 108), (46, 109), (47, 112), (49, 141), (50, 137),
            (52, 138), (54, 150), (56, 174), (57, 177), (58, 178), (61, 193), (62, 253), (63, 255), (64, 256), (65, 257), (66, 258),
            (67, 281), (68, 282), (69, 283), (70, 294), (71, 295), (72, 296), (73, 297), (74, 298), (75, 299), (76, 300), (77, 250),
            (87, 307));
        Add(false, false, (17, 26), (21, 27), (25, 39), (29, 19), (30, 18), (43, 102), (48, 114), (51, 139), (53, 140), (60, 192),
            (88, 308), (89, 309), (197, 197));
        Add(true, false, (90, 341), (195, 195), (196, 196), (368, 368), (372, 372), (373, 373), (374, 374), (375, 375), (376, 376),
            (377, 377));
        return texts.ToFrozenDictionary();
    }

    /// <summary>
    /// The text of an item's main effect: base (upgraded or plain) plus the enchant part plus, for
    /// an equipped item, the specialized part, written by the main type's effect text; an enchanted
    /// item adds the enchant part in red. A type without a text shows the enchant part alone.
    /// </summary>
    public string GetItemMainEffectString(int indexItem, int indexHero, int type, int levelEnchant, Enums.ItemState itemState, bool isUpgraded)
    {
        var row = _items[indexItem];
        float b = isUpgraded ? row.mainEffectG : row.mainEffect;
        float bonus = GetItemBonusEffect(levelEnchant);
        float special = itemState == Enums.ItemState.Equip ? GetSpecializedEffect(indexItem, indexHero) : 0f;
        float d = b * bonus;
        float e = b + d + b * special;

        string main;
        float multiplier = 1f;
        bool isPercentSuffix = false;
        if (MainTexts.TryGetValue(type, out var text))
        {
            multiplier = text.Multiplier;
            isPercentSuffix = text.IsPercentSuffix;
            main = Strings.GetSkillEffect(text.TextId, e * multiplier, text.IsPercent, false);
        }
        else main = type == 4 ? ExtraClickText + e.ToString(CultureInfo.InvariantCulture) : "";
        if (levelEnchant <= 0) return main;

        float shown = isPercentSuffix ? d * multiplier * 100f : d * multiplier;
        return main + " [FF0000](+" + shown.ToString("0.###", CultureInfo.InvariantCulture) + (isPercentSuffix ? "%)[-]" : ")[-]");
    }
}
