using System.Globalization;

namespace IdleBattle;

/// <summary>
/// The strings-table keys the text builders look up: fixed keys, the effect-type rows, and the
/// key families built from a prefix and a number or an id. The strings table must hold every
/// fixed key; the families name the range their rows must cover.
/// </summary>
public static class TextKeysUsed
{
    /// <summary>Keys looked up exactly as written.</summary>
    public static readonly IReadOnlyList<string> Literals = new[]
    {
        // effect lines and passive skill texts
        "sep", "sec32e", "secVictor", "sec78d",
        "sep9", "sep22", "sep35", "sep38", "sep61", "sep62", "sep69", "sep74", "sep76", "sep77",
        // names and trait words
        "MiscNone", "Gender", "Race", "House", "Religion", "Location", "Individuality",
        // research and lore
        "LionName0", "LionName1", "LionName2", "LionName3",
        "SenTypeRace", "SenTypeGender", "SenTypeHouse", "SenTypeReligion", "SenTypeLocation", "SenTypeIndividuality",
        // commanders
        "PositionNone", "CommanderRarity0", "CommanderRarity1", "CommanderRarity2", "CommanderRarity3", "CommanderRarity4",
        "specialtyEffect0", "specialtyEffect1", "specialtyEffect2", "specialtyEffect3", "specialtyEffect4",
        "specialtyEffect5", "specialtyEffect6", "specialtyEffect7", "specialtyEffect8",
        // shop
        "InAppCoin", "InAppPrice", "InAppDwarf", "InAppBuff",
        "InAppDwarfGold", "InAppDwarfAltar", "InAppDwarfGoddess", "InAppDwarfIllusionist", "InAppDwarfInventory",
        "InAppDwarfPrayer", "InAppDwarfSlot", "InAppDwarfStash", "InAppMysticAutomata", "InAppMysticOrb",
        "InAppMysticSlotRandom", "InAppMysticSlotRed", "InAppBuffCBashTimes", "InAppBuffCriticalTimes", "InAppBuffDouble",
        "InAppBuffMaxLevel", "InAppBuffHelm", "InAppBuffPotion", "InAppBuffRune", "InAppBuffStone",
        "MiscCoin", "MiscMedal", "MiscEssence", "MiscPiece", "MiscToken", "MiscFame", "MiscInvitationS", "MiscInvitationG",
        "MiscEquipBox1", "MiscEquipBox2", "MiscEquipBox3", "MiscEquipBox4",
        "jewelRuby", "jewelTopaz", "jewelSapphire", "jewelEmerald", "jewelAmethyst",
        // scene label binders
        "PlayUiConfigFBLogin", "OpeningUiFBload", "OpeningUiFBlogout", "MiscOrb", "PlayUiMenu",
        "PlayUiDamageType", "PopCooldown", "PopUpg0", "MiscClickDmg", "MiscGrowth", "PopDamage", "PlayUiLastKill", "PlayUiHired",
        "PlayUiPowerUp", "PlayUiConfigItemDex", "PlayUiRecruitBtnClose", "DexLegendary", "DexCost", "DexHireBtn", "PlayUiConfigHeroDex",
    };

    // Effect types whose slot text uses another row, or none of its own "sec" row: 78 is a
    // support text, 90 to 92 share "sec88", 268 shares "sec266", 278 uses "sec240".
    private static readonly int[] BorrowedRows = { 78, 90, 91, 92, 268, 278 };

    /// <summary>The effect types whose row "sec" + type is looked up (by effect slots, passive texts, research, lore and shop lines).</summary>
    public static IEnumerable<int> SecTypes()
    {
        for (int t = 1; t <= DataSkill.EffectTypeMax; t++)
            if ((DataSkill.RuleOf(t) != DataSkill.EffectRule.None && !BorrowedRows.Contains(t)) || t == 236)
                yield return t;
    }

    /// <summary>Key families: a prefix followed by a number or an id, with the range their rows must cover.</summary>
    public static readonly IReadOnlyList<(string Prefix, string Range)> Patterns = new[]
    {
        ("sec", "the effect types of SecTypes()"),
        ("sec78_", "the heroes of DataSkill.SupportTextHeroes"),
        ("hn", "every hero index"), ("hc", "every hero index"), ("hs", "every hero index"), ("hcg", "every rank-S hero index"),
        ("sn", "every skill index"), ("ss", "every skill index"),
        ("mn", "every enemy row"), ("bn", "every boss row"), ("fn", "stage rows 0 to 499"), ("in", "every item row"),
        ("an", "every artifact row"),
        ("ugn", "gold upgrade slots"), ("ucn", "coin upgrade slots"), ("umn", "medal upgrade slots"),
        ("uen", "essence upgrade slots"), ("upn", "piece upgrade slots"),
        ("ugs", "gold upgrade slots"), ("ucs", "coin upgrade slots"), ("ums", "medal upgrade slots"),
        ("ues", "essence upgrade slots"), ("ups", "piece upgrade slots"),
        ("story", "every story and tutorial stage"),
        ("Gender", "every gender value, 0 included"),
        ("Race", "race values from 1"), ("House", "house values from 1"), ("Religion", "religion values from 1"),
        ("Location", "location values from 1"), ("Individuality", "individuality values from 1"),
        ("rN", "the research ids of StringResearch.ResearchEffects"),
        ("lN", "the lore names of the Lore entries"),
        ("cn", "every commander row"), ("cc", "every commander row"), ("cs", "every commander row"),
        ("Position", "every command position"),
        ("specialtyName", "every specialty row"), ("specialtyStory", "every specialty row"),
    };

    /// <summary>
    /// The formatted keys that are given more than one value, with the number of values; every
    /// other formatted key gets one. "sec240" gets two for effect type 278 but one for 240 and
    /// keeps a single placeholder: the second value is then not shown.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> ValueCounts = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["sec68"] = 2, ["sec80"] = 2, ["sec87"] = 2, ["sec88"] = 2, ["sec89"] = 3, ["sec133"] = 3,
        ["sec188"] = 2, ["sec189"] = 2, ["sec190"] = 2, ["sec243"] = 2, ["sec248"] = 2, ["sec249"] = 2,
        ["sec261"] = 2, ["sec262"] = 2, ["sec263"] = 2, ["sec273"] = 3, ["sec289"] = 2, ["sec409"] = 2, ["sec410"] = 2,
        ["sec78d"] = 2, ["sep38"] = 2,
        ["specialtyEffect0"] = 3, ["specialtyEffect1"] = 2, ["specialtyEffect2"] = 2, ["specialtyEffect3"] = 2,
    };

    /// <summary>Keys shown as they stand, never formatted: "sep" is put in front of a format text.</summary>
    public static readonly IReadOnlyList<string> Unformatted = new[] { "sep", "sec32e", "secVictor", "sep76", "sep77" };

    /// <summary>Every key of a fixed name: the literals and the families whose members are known here.</summary>
    public static IEnumerable<string> AllFixedKeys()
    {
        foreach (var key in Literals) yield return key;
        foreach (int t in SecTypes()) yield return "sec" + t.ToString(CultureInfo.InvariantCulture);
        foreach (int hero in DataSkill.SupportTextHeroes) yield return "sec78_" + hero.ToString(CultureInfo.InvariantCulture);
        foreach (var id in StringResearch.ResearchEffects.Keys) yield return "rN" + id;
        foreach (var lore in Enum.GetValues<Lore>()) yield return "lN" + DataResearch.LoreToString(lore);
    }
}
