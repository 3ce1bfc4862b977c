/*
 * Supplies the names and limits for matching the upgrade shop's scene values to its kinds, as
 * static tables plus a few functions that build field names. The currency number, 0 to 4, links
 * the per-currency arrays, so their orders must change together. A kind's string links its place
 * in the kind list, its currency's row and, where they apply, its price array and limits; MaxField
 * turns it into a field name. Price triples are keyed by stems instead, which TripleFields
 * expands. The functions only compose strings or pick numbers, without checking that a field
 * exists, and need no order of calls.
 */
namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// What the game's upgrade shop expects of its scene values: the kinds of each currency, the field that
/// holds each kind's maximum level, the per-level price arrays with the kinds they price, and the
/// limits the effect and price rules put on the maxima.
/// </summary>
public static class UpgradeFacts
{
    /// <summary>
    /// The position in this array is the currency number that Pages and CatalogueSuffix take and
    /// that KindsByCurrency and Atlases follow; LastTabStage uses it for 0 and 1 only. The names
    /// double as field suffixes, so renaming one changes what CatalogueSuffix returns. The rows of
    /// KindsByCurrency fill their pages exactly: 7 pages of 7 hold the 49 kinds of gold and of
    /// coins, and 5 pages of 7 hold the 35 of medals, of essence and of pieces. Adding a kind to a
    /// row breaks that match unless the page count changes too.
    /// </summary>
    public static readonly string[] Currencies = { "Gold", "Coin", "Medal", "Essence", "Piece" };

    /// <summary>Upgrade kinds in number order (kind 1 first), as the game's upgrade enumeration has them.</summary>
    public static readonly string[] Kinds =
    {
        "GoldBag", "HeroSlot", "HeroFame", "GoldFinder", "BuffDmgClick", "BuffDmg", "GoldBag2", "HeroSlot2", "HeroFame2",
        "GoldFinder2", "BuffDmgClick2", "BuffDmg2", "AmplifyP", "AmplifyM", "ReduceMaxHp", "DmgM", "DmgP", "DmgC",
        "RecruitCount", "RebirthMember", "GoldStash", "ItemSlot", "ItemSlotCoin", "Inventory", "InventoryCoin", "Detector",
        "DetectorCoin", "WarDrum", "AmpliftP2", "AmplifyM2", "AmplifyC", "AmplifyC2", "GoldStash2", "WarDrum2", "ChaosGem",
        "ReduceMaxHp2", "BashChance", "BashTimes", "BashChanceCoin", "BashTimesCoin", "Double", "DoubleCoin",
        "CriticalTimes", "CriticalTimesCoin", "MaxLevel", "MaxLevelCoin", "AntAnus", "BeeAnus", "BeetleAnus", "ExtraClick",
        "ExtraClickCoin", "ExtraClickSpeedCoin", "SoulChance", "SoulChanceCoin", "MedalRebirthStage", "MedalMaxLevel",
        "MedalBashChance", "MedalBashTimes", "MedalCriticalChance", "MedalCriticalTimes", "CoinRebirthStage",
        "MedalAmplifyP", "MedalAmplifyM", "MedalAmplifyChaosGem", "MedalAmplifyClick", "AnusGoldStash",
        "DoubleDelayGold", "DoubleDelayCoin", "DoubleDelayMedal", "MedalAttackSpeed", "MedalAnusBaseDmg",
        "AmplifyChaosCoin", "SupporterSlot", "CoinSupporterSlot", "MedalSupporterSlot", "Click2Dmg", "Click2DmgCoin",
        "Click2DmgMedal", "Penetration", "CoinPenetration", "MedalPenetration", "MedalInventory", "MedalLevelUpCost",
        "MedalMaxHp", "CoinLevelUpCost", "CoinSkillLearnCost", "MedalSkillLearnCost", "MedalRecruitCount",
        "EssenceChance", "EssencePowerUp", "EssenceMaxLevel", "EssencePenetration", "EssenceMaxHp", "EssenceExtra",
        "EssenceLastHit", "EssenceAmplifyP", "EssenceAmplifyM", "EssenceFinalP", "EssenceFinalM", "EssenceFinalC",
        "EssenceSoulTimes", "EssenceAttacked", "MedalAltarFactor", "EssenceAltar", "EssencePrecision",
        "EssenceClick2Dmg", "EssenceDmgAdd", "EssenceDmgAdd2", "EssenceDestroyer", "EssenceRebirthStage", "EssenceGold",
        "Invasion", "AnusPenetration", "AnusInvasion", "MedalAnusGold", "CoinAnusPenetration", "LuckChanceCoin",
        "LuckChanceMedal", "LuckTimesEssence", "LuckChanceGold", "LuckTimesGold", "EssenceFinalDmg", "CoinFinalDmgSlot",
        "MedalFinalDmgLeader", "EssenceFinalDmgSlot", "EssenceFinalDmgLeader", "PieceChance", "PieceDmgUp",
        "PieceFinalDmgLeader", "PiecePowerUp", "PieceLastHit", "PieceDestroyer2", "CoinAnusDestroyer2",
        "EssenceAmplifyChaos", "PieceAmplifyChaos", "PieceRecruitCount", "PieceTerror", "PiecePenetration",
        "PiecePrecision", "PieceFame", "MedalFame", "EssenceFame", "MedalAltar", "MedalDmgUpAdd", "EssenceRecruitCount",
        "CoinAddDmg", "CoinInvaderHp", "CoinAnusMaxHp", "GoldAnusPrecision", "PieceAbsorb", "PieceAmplifyP",
        "PieceAmplifyM", "PieceAmplifyC", "GoldAnusFinalDmg", "GoldAnusGold", "PieceOrbDrop", "PieceRebirthStage",
        "PieceOrbDropMorrik", "PieceAnusPenetration", "PieceAnusDestroyer", "GoldAnus1", "GoldAnus2", "GoldAnus3",
        "GoldAnus4", "GoldAnus5", "Piece21", "Piece22", "Piece23", "Piece24", "Piece25", "Piece26", "Piece27", "EJewelDropAll",
        "CJewelDropRuby", "CJewelDropSapphire", "CJewelDropAmethyst", "CArtifact", "C42", "C43", "C44", "C45", "C46", "C47", "C48",
        "M28", "M29", "M30", "M31", "M32", "M33", "M34", "E30", "E31", "E32", "E33", "E34", "P28", "P29", "P30", "P31", "P32", "P33", "P34",
    };

    /// <summary>The kinds paid in each currency (gold, coins, medals, essence, pieces).</summary>
    public static readonly string[][] KindsByCurrency =
    {
        new[]
        {
            "GoldBag", "HeroSlot", "HeroFame", "GoldFinder", "BuffDmgClick", "BuffDmg", "AmplifyP", "AmplifyM", "ReduceMaxHp",
            "DmgM", "DmgP", "DmgC", "GoldStash", "ItemSlot", "Inventory", "Detector", "WarDrum", "AmpliftP2", "AmplifyC",
            "GoldStash2", "ChaosGem", "BashChance", "BashTimes", "Double", "CriticalTimes", "MaxLevel", "AntAnus", "BeeAnus",
            "BeetleAnus", "ExtraClick", "SoulChance", "AnusGoldStash", "DoubleDelayGold", "SupporterSlot", "Click2Dmg",
            "Penetration", "Invasion", "AnusPenetration", "AnusInvasion", "LuckChanceGold", "LuckTimesGold",
            "GoldAnusPrecision", "GoldAnusFinalDmg", "GoldAnusGold", "GoldAnus1", "GoldAnus2", "GoldAnus3", "GoldAnus4", "GoldAnus5",
        },
        new[]
        {
            "GoldBag2", "HeroSlot2", "HeroFame2", "GoldFinder2", "BuffDmgClick2", "BuffDmg2", "RecruitCount", "RebirthMember",
            "ItemSlotCoin", "InventoryCoin", "DetectorCoin", "AmplifyM2", "AmplifyC2", "WarDrum2", "ReduceMaxHp2",
            "BashChanceCoin", "BashTimesCoin", "DoubleCoin", "CriticalTimesCoin", "MaxLevelCoin", "ExtraClickCoin",
            "ExtraClickSpeedCoin", "SoulChanceCoin", "CoinRebirthStage", "DoubleDelayCoin", "AmplifyChaosCoin",
            "CoinSupporterSlot", "Click2DmgCoin", "CoinPenetration", "CoinLevelUpCost", "CoinSkillLearnCost",
            "CoinAnusPenetration", "LuckChanceCoin", "CoinFinalDmgSlot", "CoinAnusDestroyer2", "CoinAddDmg", "CoinInvaderHp",
            "CoinAnusMaxHp", "CJewelDropRuby", "CJewelDropSapphire", "CJewelDropAmethyst", "CArtifact", "C42", "C43", "C44",
            "C45", "C46", "C47", "C48",
        },
        new[]
        {
            "MedalRebirthStage", "MedalMaxLevel", "MedalBashChance", "MedalBashTimes", "MedalCriticalChance",
            "MedalCriticalTimes", "MedalAmplifyP", "MedalAmplifyM", "MedalAmplifyChaosGem", "MedalAmplifyClick",
            "DoubleDelayMedal", "MedalAttackSpeed", "MedalAnusBaseDmg", "MedalSupporterSlot", "Click2DmgMedal",
            "MedalPenetration", "MedalInventory", "MedalLevelUpCost", "MedalMaxHp", "MedalSkillLearnCost", "MedalRecruitCount",
            "MedalAltarFactor", "MedalAnusGold", "LuckChanceMedal", "MedalFinalDmgLeader", "MedalFame", "MedalAltar",
            "MedalDmgUpAdd", "M28", "M29", "M30", "M31", "M32", "M33", "M34",
        },
        new[]
        {
            "EssenceChance", "EssencePowerUp", "EssenceMaxLevel", "EssencePenetration", "EssenceMaxHp", "EssenceExtra",
            "EssenceLastHit", "EssenceAmplifyP", "EssenceAmplifyM", "EssenceFinalP", "EssenceFinalM", "EssenceFinalC",
            "EssenceSoulTimes", "EssenceAttacked", "EssenceAltar", "EssencePrecision", "EssenceClick2Dmg", "EssenceDmgAdd",
            "EssenceDmgAdd2", "EssenceDestroyer", "EssenceRebirthStage", "EssenceGold", "LuckTimesEssence", "EssenceFinalDmg",
            "EssenceFinalDmgSlot", "EssenceFinalDmgLeader", "EssenceAmplifyChaos", "EssenceFame", "EssenceRecruitCount",
            "EJewelDropAll", "E30", "E31", "E32", "E33", "E34",
        },
        new[]
        {
            "PieceChance", "PieceDmgUp", "PieceFinalDmgLeader", "PiecePowerUp", "PieceLastHit", "PieceDestroyer2",
            "PieceAmplifyChaos", "PieceRecruitCount", "PieceTerror", "PiecePenetration", "PiecePrecision", "PieceFame",
            "PieceAbsorb", "PieceAmplifyP", "PieceAmplifyM", "PieceAmplifyC", "PieceOrbDrop", "PieceRebirthStage",
            "PieceOrbDropMorrik", "PieceAnusPenetration", "PieceAnusDestroyer", "Piece21", "Piece22", "Piece23", "Piece24",
            "Piece25", "Piece26", "Piece27", "P28", "P29", "P30", "P31", "P32", "P33", "P34",
        },
    };

    /// <summary>Pages of seven catalogue entries per currency: gold and coins 7, the others 5.</summary>
    public static int Pages(int currency) => currency < 2 ? 7 : 5;

    /// <summary>The lowest best cleared stage that shows the seventh tab of the gold and coin popups.</summary>
    public static readonly int[] LastTabStage = { 1500, 2000 };

    /// <summary>Maximum-level fields whose name is not "_levelMax" + the kind.</summary>
    private static readonly Dictionary<string, string> MaxFieldExceptions = new(StringComparer.Ordinal)
    {
        ["AmpliftP2"] = "_levelMaxAmplifyP2", ["AmplifyM2"] = "_levelMaxAmplifyMCoin", ["AmplifyC2"] = "_levelMaxAmplifyCCoin",
        ["GoldStash2"] = "_levelMaxGoldStash3", ["WarDrum2"] = "_levelMaxWarDrum2Coin", ["ChaosGem"] = "_levelMaxAmplifyChaos",
        ["SoulChance"] = "_levelMaxSoulClickChance", ["AnusGoldStash"] = "_levelMaxGoldStashAnus",
        ["DoubleDelayMedal"] = "_levelMaxMedalDoubleDelay", ["MedalAnusBaseDmg"] = "_levelMaxMedalAnusBaseDamage",
        ["CoinSupporterSlot"] = "_levelMaxSupporterSlotCoin", ["Click2DmgMedal"] = "_levelMaxMedalClick2Dmg",
        ["AnusPenetration"] = "_levelMaxGoldAnusPenetration", ["AnusInvasion"] = "_levelMaxGoldAnusInvasion",
        ["LuckChanceCoin"] = "_levelMaxCoinLuckChance", ["LuckChanceMedal"] = "_levelMaxMedalLuckChance",
        ["LuckTimesEssence"] = "_levelMaxEssenceLuckTimes", ["LuckChanceGold"] = "_levelMaxGoldAnusLuckChance",
        ["LuckTimesGold"] = "_levelMaxGoldAnusLuckTimes", ["PiecePenetration"] = "_lavelMaxPiecePenetration",
        ["CArtifact"] = "_levelMaxCoin41",
    };

    /// <summary>The field that holds a kind's maximum level.</summary>
    public static string MaxField(string kind)
    {
        // The exceptions must be tried first, because the rules below would also produce a name
        // for these kinds, only a different one: ChaosGem would become _levelMaxChaosGem instead
        // of _levelMaxAmplifyChaos. CArtifact maps to _levelMaxCoin41, where 41 is its zero-based
        // position in the coin row. The lookup is ordinal, so case matters, and a null kind throws
        // here. The listed field names are returned exactly as spelled, including one whose prefix
        // differs from the usual _levelMax, so tidying a spelling changes the field that is asked
        // for.
        if (MaxFieldExceptions.TryGetValue(kind, out var field)) return field;
        // Picks out the short kinds made of one letter and two digits, such as C42, M28, E30 and
        // P34. The length test keeps longer names that end in digits, such as Piece21 or
        // GoldAnus1, on the plain rule below. The digits are the kind's zero-based position in its
        // currency's row: C42 stands at 42 among the coins and M28 at 28 among the medals. Moving
        // such a kind within its row would break that agreement. A new three-character kind with a
        // digit in second place would also take this branch.
        if (kind.Length == 3 && kind[1] is >= '0' and <= '9')
        {
            // The letter selects the currency word of the field name. The last arm serves P but
            // also takes whatever else arrives, so a kind such as G12 would be given a Piece
            // field; gold has no short kinds in the list, and a new letter would need an arm of
            // its own. The words equal entries of Currencies but are written out again here, so
            // renaming a currency means changing both places.
            string word = kind[0] switch { 'C' => "Coin", 'M' => "Medal", 'E' => "Essence", _ => "Piece" };
            // Drops the letter and keeps both digits: C42 becomes Coin plus 42, giving
            // _levelMaxCoin42. The result continues the numbering of the long names: Piece27 takes
            // the plain rule to _levelMaxPiece27, and P28 comes through here as _levelMaxPiece28,
            // so the two ways of naming a kind lead to one series of fields.
            return "_levelMax" + word + kind[1..];
        }
        // The regular case: HeroSlot gives _levelMaxHeroSlot. The kind is not compared with Kinds,
        // so a misspelt one still yields a name and an empty one yields the bare prefix; whoever
        // uses the result has to find out whether such a field exists. A kind whose field is named
        // differently needs an entry in MaxFieldExceptions.
        return "_levelMax" + kind;
    }

    /// <summary>The 29 quadratic price triples' stems, each with its fields.</summary>
    public static readonly string[] TripleStemsAfter =
        { "GoldBag", "Fame", "GoldFinder", "Dmg", "DmgClick", "GoldStash", "Inventory", "Detector", "WarDrum", "AmplifyP2", "AmplifyC", "GoldStash3", "AmplifyChaos" };
    /// <summary>
    /// For these 16 stems the words Base, Increaser and Multiplier stand before the stem: AmplifyP
    /// gives _priceBaseAmplifyP, _priceIncreaserAmplifyP and _priceMultiplierAmplifyP. For the 13
    /// in TripleStemsAfter they follow it, as in _priceGoldBagBase. TripleFields searches only that
    /// other list and uses this form for everything else, so a stem missing from both arrays gets
    /// this form without an error, and a stem must not stand in both. Stems are parts of field
    /// names, not kinds: SoulClickChance here belongs with the kind SoulChance.
    /// </summary>
    public static readonly string[] TripleStemsBefore =
    {
        "AmplifyP", "AmplifyM", "ReduceMaxHp", "DmgM", "DmgP", "DmgC", "BashChance", "BashTimes", "Double", "CriticalTimes",
        "ExtraClick", "SoulClickChance", "DoubleDelay", "SupporterSlot", "Click2Dmg", "Penetration",
    };

    /// <summary>The fields of one price triple: base, increaser, multiplier.</summary>
    public static string[] TripleFields(string stem) =>
        Array.IndexOf(TripleStemsAfter, stem) >= 0
            ? new[] { $"_price{stem}Base", $"_price{stem}Increaser", $"_price{stem}Multiplier" }
            : new[] { $"_priceBase{stem}", $"_priceIncreaser{stem}", $"_priceMultiplier{stem}" };

    /// <summary>
    /// These prices have only a base field in these tables, with no increaser or multiplier beside
    /// it, so they are written out in full and kept apart from the stems. Passing AntAnus to
    /// TripleFields would return the first name here plus two that are listed nowhere. The spelling
    /// cannot be derived from the maximum's field either: the last entry ends in BaseDmg, while the
    /// maximum of the same kind ends in BaseDamage.
    /// </summary>
    public static readonly string[] FixedPriceFields =
        { "_priceBaseAntAnus", "_priceBaseBeeAnus", "_priceBaseBeetleAnus", "_priceBaseGoldStashAnus", "_priceBaseMedalAnusBaseDmg" };

    /// <summary>
    /// The per-level price arrays of the data holder with the kind each prices and the level up to which
    /// the array must reach: the kind's maximum, or for a kind with a priced tail the array's own end.
    /// </summary>
    public static readonly (string Array, string Kind, int TailFrom)[] PriceArrays =
    {
        ("_arrayUpgradePriceSlot1", "HeroSlot", 0), ("_arrayUpgradePriceSlot2", "HeroSlot2", 0),
        ("_arrayUpgradePriceRebirthCount", "RebirthMember", 0), ("_arrayUpgradePriceItemSlot", "ItemSlot", 0),
        ("_arrayUpgradePriceItemSlotCoin", "ItemSlotCoin", 0), ("_arrayUpgradePriceInventoryCoin", "InventoryCoin", 0),
        ("_arrayUpgradePriceWarDrumCoin", "WarDrum2", 0), ("_arrayUpgradePriceSkullCoin", "ReduceMaxHp2", 0),
        ("_arrayUpgradePriceBashChanceCoin", "BashChanceCoin", 0), ("_arrayUpgradePriceBashTimesCoin", "BashTimesCoin", 0),
        ("_arrayUpgradePriceDoubleCoin", "DoubleCoin", 0), ("_arrayUpgradePriceCriticalTimesCoin", "CriticalTimesCoin", 0),
        ("_arrayUpgradePriceMaxLevel", "MaxLevel", 0), ("_arrayUpgradePriceMaxLevelCoin", "MaxLevelCoin", 0),
        ("_arrayUpgradePriceExtraClickCoin", "ExtraClickCoin", 0), ("_arrayUpgradePriceExtraClickSpeedCoin", "ExtraClickSpeedCoin", 0),
        ("_arrayUpgradePriceSoulClickChanceCoin", "SoulChanceCoin", 0), ("_arrayUpgradePriceRebirthStageCoin", "CoinRebirthStage", 15),
        ("_arrayUpgradePriceDoubleDelayCoin", "DoubleDelayCoin", 0), ("_arrayUpgradePriceAmplifyChaosCoin", "AmplifyChaosCoin", 0),
        ("_arrayUpgradePriceSupporterSlotCoin", "CoinSupporterSlot", 0), ("_arrayUpgradePriceClick2DmgCoin", "Click2DmgCoin", 0),
        ("_arrayCoinPricePenetration", "CoinPenetration", 0), ("_arrayCoinPriceLevelUpCost", "CoinLevelUpCost", 0),
        ("_arrayCoinPriceSkillLearnCost", "CoinSkillLearnCost", 0), ("_arrayMedalPriceRebirthStage", "MedalRebirthStage", 24),
        ("_arrayMedalPriceMaxLevel", "MedalMaxLevel", 0), ("_arrayMedalPriceBashChance", "MedalBashChance", 0),
        ("_arrayMedalPriceBashTimes", "MedalBashTimes", 10), ("_arrayMedalPriceCriticalChance", "MedalCriticalChance", 0),
        ("_arrayMedalPriceCriticalTimes", "MedalCriticalTimes", 0), ("_arrayMedalPriceAmplifyP", "MedalAmplifyP", 0),
        ("_arrayMedalPriceAmplifyM", "MedalAmplifyM", 0), ("_arrayMedalPriceAmplifyChaosGem", "MedalAmplifyChaosGem", 0),
        ("_arrayMedalPriceAmplifyClick", "MedalAmplifyClick", 0), ("_arrayMedalDoubleDelay", "DoubleDelayMedal", 0),
        ("_arrayMedalAttackSpeed", "MedalAttackSpeed", 0), ("_arrayMedalSupporterSlot", "MedalSupporterSlot", 0),
        ("_arrayMedalPriceClick2Dmg", "Click2DmgMedal", 0), ("_arrayMedalPricePenetration", "MedalPenetration", 0),
        ("_arrayMedalPriceInventory", "MedalInventory", 0), ("_arrayMedalPriceLevelUpCost", "MedalLevelUpCost", 0),
        ("_arrayMedalPriceMaxHp", "MedalMaxHp", 0), ("_arrayMedalPriceSkillLearnCost", "MedalSkillLearnCost", 0),
    };

    /// <summary>Upper bounds of maxima set by the effect and price rules: past them an effect drops to 0 or a price wraps.</summary>
    public static readonly (string Kind, int Max)[] MaxLimits =
    {
        ("EssenceFinalP", 20), ("EssenceFinalM", 20), ("EssenceFinalC", 20), ("EssenceFinalDmgLeader", 10), ("Invasion", 1217),
    };

    /// <summary>Kinds whose maximum the best cleared stage raises, with the highest value it reaches.</summary>
    public static readonly (string Kind, int Raised)[] StageRaisedMaxima =
    {
        ("GoldBag", 250), ("GoldStash", 275), ("GoldStash2", 300), ("MedalBashTimes", 20), ("PieceAmplifyChaos", 16), ("PiecePrecision", 18),
    };

    /// <summary>Formats of the effect text of a catalogue entry.</summary>
    public static readonly string[] Formats = { "Int", "Percent", "PercentPointOne", "PercentPointTwo", "Float", "DPS" };

    /// <summary>
    /// One name per currency, in the order of Currencies, so the currency number picks the entry: 0
    /// gives upgradeGold and 4 gives upgradePiece. Gold is written out here, unlike in
    /// CatalogueSuffix, where currency 0 yields an empty suffix. A number outside 0 to 4 throws on
    /// this array, and in CatalogueSuffix as well, whereas Pages accepts it and answers 7 below 2
    /// and 5 otherwise.
    /// </summary>
    public static readonly string[] Atlases = { "upgradeGold", "upgradeCoin", "upgradeMedal", "upgradeEssence", "upgradePiece" };

    /// <summary>Field suffix of a currency's catalogue arrays ("" for gold, "Coin", "Medal", ...).</summary>
    public static string CatalogueSuffix(int currency) => currency == 0 ? "" : Currencies[currency];
}
