using System.Globalization;
using System.Text;
using IdleBattle.Engine;
using E = IdleBattle.Enums;

namespace IdleBattle;

/// <summary>
/// The shop's texts: what a product or reward holds, each product's description (the bonus lines
/// of a permanent buff, else its contents) and its price label from the fixed price table.
/// </summary>
public class DataStringInApp : Component
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The coin price of the buffs sold for coins.</summary>
    public const int CoinPrice = 500;

    [Wired] public InAppPurchase _inAppPurchase = null!;

    /// <summary>Read for the chosen language; handed over by the play scene's set-up.</summary>
    [Wired] public DataString _dataString = null!;

    // Cart keys shown as a category word and an item word.
    private static readonly Dictionary<string, (string Category, string Item)> NamedParts = new(StringComparer.Ordinal)
    {
        ["marketGold"] = ("InAppDwarf", "InAppDwarfGold"),
        ["marketAltar"] = ("InAppDwarf", "InAppDwarfAltar"),
        ["marketGoddess"] = ("InAppDwarf", "InAppDwarfGoddess"),
        ["marketIllusionist"] = ("InAppDwarf", "InAppDwarfIllusionist"),
        ["marketInventory"] = ("InAppDwarf", "InAppDwarfInventory"),
        ["marketPrayer"] = ("InAppDwarf", "InAppDwarfPrayer"),
        ["marketSupporterStash"] = ("InAppDwarf", "InAppDwarfSlot"),
        ["marketHeroStash"] = ("InAppDwarf", "InAppDwarfStash"),
        ["marketAutomata"] = ("InAppDwarf", "InAppMysticAutomata"),
        ["marketOrb"] = ("InAppDwarf", "InAppMysticOrb"),
        ["marketSlotRandom"] = ("InAppDwarf", "InAppMysticSlotRandom"),
        ["marketSlotRed"] = ("InAppDwarf", "InAppMysticSlotRed"),
        ["marketPermanentBashTimes"] = ("InAppBuff", "InAppBuffCBashTimes"),
        ["marketPermanentCriticalTimes"] = ("InAppBuff", "InAppBuffCriticalTimes"),
        ["marketPermanentDouble"] = ("InAppBuff", "InAppBuffDouble"),
        ["marketPermanentMaxLevel"] = ("InAppBuff", "InAppBuffMaxLevel"),
        ["marketHelm"] = ("InAppBuff", "InAppBuffHelm"),
        ["marketPortion"] = ("InAppBuff", "InAppBuffPotion"),
        ["marketRune"] = ("InAppBuff", "InAppBuffRune"),
        ["marketStone"] = ("InAppBuff", "InAppBuffStone"),
    };

    // Cart keys shown as a word, " x " and the amount.
    private static readonly Dictionary<string, string> CountedParts = new(StringComparer.Ordinal)
    {
        ["morrikCoin"] = "MiscCoin",
        ["morrikMedal"] = "MiscMedal",
        ["morrikEssence"] = "MiscEssence",
        ["morrikPiece"] = "MiscPiece",
        ["morrikToken"] = "MiscToken",
        ["fameStack"] = "MiscFame",
        ["heroInvitationS"] = "MiscInvitationS",
        ["heroInvitationG"] = "MiscInvitationG",
        ["equipBox1"] = "MiscEquipBox1",
        ["equipBox2"] = "MiscEquipBox2",
        ["equipBox3"] = "MiscEquipBox3",
        ["equipBox4"] = "MiscEquipBox4",
    };

    private static readonly Dictionary<string, Jewel> JewelParts = new(StringComparer.Ordinal)
    {
        ["jewelRuby"] = Jewel.Dmg,
        ["jewelTopaz"] = Jewel.DmgAll,
        ["jewelSapphire"] = Jewel.Click,
        ["jewelEmerald"] = Jewel.ClickAll,
        ["jewelAmethyst"] = Jewel.Both,
    };

    /// <summary>The buffs sold for coins instead of money.</summary>
    private static readonly HashSet<string> CoinPriced = new(StringComparer.Ordinal)
    {
        "permanent_buff_criticalChance", "permanent_buff_itemDrop", "permanent_buff_Stash", "permanent_buff_cooldown",
    };

    private static readonly HashSet<string> StruckThrough = new(StringComparer.Ordinal)
    {
        "fakePremium0", "fakePremium1", "fakePremium2", "fakePremium3",
    };

    // Prices in won; the four-tier boxes are priced by their last digit.
    private static readonly float[] BasicBoxPrices = { 5500, 11000, 16500, 22000 };
    private static readonly float[] CoinBoxPrices = { 11000, 33000, 66000, 110000 };
    private static readonly float[] CurrencyBoxPrices = { 33000, 55000, 77000, 110000 };

    private static readonly Dictionary<string, float> PermanentPrices = new(StringComparer.Ordinal)
    {
        ["permanent_goddess"] = 4400,
        ["permanent_gold"] = 5390,
        ["permanent_illusionist"] = 5390,
        ["permanent_automata"] = 10890,
        ["permanent_random_slot"] = 3900,
        ["permanent_orb"] = 4900,
        ["permanent_attack_slot"] = 6490,
        ["permanent_buff_gold"] = 3289,
        ["permanent_buff_click"] = 3289,
        ["permanent_buff_dps"] = 3289,
        ["permanent_buff_criticaltimes"] = 3289,
        ["permanent_buff_fame"] = 3289,
        ["permanent_buff_maxlevel"] = 3289,
        ["permanent_buff_double"] = 3289,
        ["permanent_buff_bashtimes"] = 3289,
        ["permanent_prayer"] = 3289,
        ["permanent_altar"] = 3289,
        ["permanent_supporter_slot"] = 3289,
        ["permanent_inventory"] = 3289,
        ["permanent_hero_stash"] = 3289,
    };

    private DataString Texts => _dataString;

    private E.Language Language => Texts._language;

    // ---- contents -------------------------------------------------------------------------------

    /// <summary>
    /// One part per cart entry, in cart order. With isSuccess each part ends its own line;
    /// otherwise two parts share a line, joined by ",  ". An entry with no text still counts.
    /// </summary>
    public string GetStringProduct(bool isSuccess, IEnumerable<KeyValuePair<string, int>> cart)
    {
        var entries = cart.ToList();
        var sb = new StringBuilder();
        for (int i = 0; i < entries.Count; i++)
        {
            sb.Append(GetPart(entries[i].Key, entries[i].Value));
            if (isSuccess) sb.Append('\n');
            else if (i < entries.Count - 1) sb.Append(i % 2 == 0 ? ",  " : "\n");
        }
        return sb.ToString();
    }

    private static string GetPart(string key, int value)
    {
        if (NamedParts.TryGetValue(key, out var named)) return Book.Get(named.Category) + " " + Book.Get(named.Item);
        if (CountedParts.TryGetValue(key, out var word)) return Book.Get(word) + " x " + Amount(value);
        if (JewelParts.TryGetValue(key, out var jewel)) return Store(Bank._ins?._jewel, "jewel").GetName(jewel, true, -1) + " x " + Amount(value);
        return key switch
        {
            "artifact" => Store(Bank._ins?._artifact, "artifact").GetName(value, true),
            "merc" => Store(Bank._ins?._creature, "hero").GetNameWithRankColor(value),
            _ => "",
        };
    }

    private static string Amount(int value) => E.ColorString(value.ToString(Invariant), E.ColorTypeString.Fame);

    private static T Store<T>(T? store, string what) where T : class =>
        store ?? throw new InvalidOperationException($"The {what} store is not on the data holder.");

    // ---- descriptions ---------------------------------------------------------------------------

    /// <summary>The bonus lines of a permanent buff product; any other product lists its contents.</summary>
    public string GetStringDescription(string idProduct)
    {
        var texts = Texts;
        string Line(int type, float value, bool isPercent) => texts.GetSkillEffect(type, value, isPercent, false);
        switch (idProduct)
        {
            case "permanent_buff_gold":
                return Line(46, E._effectPermanentGold, true) + "\n매 환생 시 골드 지급";
            case "permanent_buff_fame":
                return Line(49, E._effectPermanentFame, true) + "\n" + Line(49, E._effectPermanentFameConst, false) + "\n매 환생 시 명성 지급";
            case "permanent_buff_dps":
                return Line(1, E._effectPermanentDPS, true) + "\n" + Line(84, E._effectPermanentBaseDmg, true);
            case "permanent_buff_click":
                return Line(15, E._effectPermanentClick, true) + "\n" + Line(84, E._effectPermanentBaseDmg, true);
            case "permanent_buff_criticalChance":
                return Line(38, E._effectPermanentCriticalChance, true);
            case "permanent_buff_criticaltimes":
                return Line(39, E._effectPermanentCriticalTimes, false) + "\n" + Line(139, E._effectPermanentLuckTimes, false);
            case "permanent_buff_bashtimes":
                return Line(26, E._effectPermanentBashTimes, false) + "\n" + Line(264, E._effectPermanentFinalDmg, true);
            case "permanent_buff_double":
                return Line(32, E._effectPermanentDouble, true) + "\n" + Line(264, E._effectPermanentFinalDmg, true);
            case "permanent_buff_maxlevel":
                return Line(18, E._effectPermanentMaxLevel, false) + "\n" + Line(191, E._effectPermanentMinLevel, false);
            case "permanent_buff_itemDrop":
                return Line(48, E._effectPermanentItemDrop, true);
            case "permanent_buff_Stash":
                return Line(47, E._effectPermanentGoldStash, true);
            case "permanent_buff_cooldown":
                return Line(9, E._effectPermanentCooldown, true);
        }
        var shop = _inAppPurchase;
        shop.SetCart(idProduct);
        return GetStringProduct(false, shop._dicCart);
    }

    // ---- prices ---------------------------------------------------------------------------------

    /// <summary>
    /// The price label: the coin price for the coin-priced buffs, else the fixed price in the
    /// text of "InAppPrice" ("N0" grouping, the general number form in English); the dummy
    /// premium products are struck through.
    /// </summary>
    public string GetStringPrice(string idProduct)
    {
        if (CoinPriced.Contains(idProduct)) return Book.Format(Book.Get("InAppCoin"), CoinPrice.ToString("N0", Invariant));
        float price = GetFloatPrice(idProduct);
        string number = Language == E.Language.English ? price.ToString("G7", Invariant) : price.ToString("N0", Invariant);
        string label = Book.Format(Book.Get("InAppPrice"), number);
        return StruckThrough.Contains(idProduct) ? "[s]" + label + "[-]" : label;
    }

    /// <summary>The fixed price in won; 0 unless the language is Korean, and for a product outside the table.</summary>
    public float GetFloatPrice(string idProduct)
    {
        if (Language != E.Language.Korean) return 0f;
        if (PermanentPrices.TryGetValue(idProduct, out float price)) return price;
        return TierPrice(idProduct, "kqz_box_basic_", BasicBoxPrices)
            ?? TierPrice(idProduct, "kqz_box_coin_", CoinBoxPrices)
            ?? TierPrice(idProduct, "kqz_box_medal_", CurrencyBoxPrices)
            ?? TierPrice(idProduct, "kqz_box_essence_", CurrencyBoxPrices)
            ?? TierPrice(idProduct, "kqz_box_piece_", CurrencyBoxPrices)
            ?? TierPrice(idProduct, "kqz_box_token_", CurrencyBoxPrices)
            ?? 0f;
    }

    // "prefix" + one digit 0 to 3.
    private static float? TierPrice(string idProduct, string prefix, float[] prices)
    {
        if (idProduct.Length != prefix.Length + 1 || !idProduct.StartsWith(prefix, StringComparison.Ordinal)) return null;
        int tier = idProduct[^1] - '0';
        return tier >= 0 && tier < prices.Length ? prices[tier] : null;
    }

    /// <summary>The currency code of the chosen language; USD for any other.</summary>
    public string GetIdCurrency() => Language switch
    {
        E.Language.English => "USD",
        E.Language.Korean => "KRW",
        E.Language.Japanese => "JPY",
        E.Language.Taiwanese => "TWD",
        _ => "USD",
    };
}
