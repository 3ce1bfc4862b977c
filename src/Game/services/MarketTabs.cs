using P = IdleBattle.Enums.Product;
using F = IdleBattle.Enums.ProductPurchased;
using B = IdleBattle.Enums.Buff;

namespace IdleBattle;

/// <summary>The market's eleven tabs.</summary>
public enum MarketState { Premium, Package, PermanentBuff, MorrikMedal, Dwarf, MorrikEssence, Janus, Coupon, MorrikPiece, Mystic, MorrikToken }

/// <summary>What a tab shows: four boxes with their contents, permanent unlocks, the twelve buff rows or the coupon entry.</summary>
public enum MarketTabKind { Box, Item, Buff, Coupon }

/// <summary>
/// One box of a tab: its picture, title (and, on the item tabs, description) key, the identifier
/// whose contents and price it shows, the product it asks for and the owned flag that marks it bought.
/// </summary>
public sealed record MarketBox(string Sprite, string TitleKey, string? DescriptionKey, string IdProduct, P Product, F Flag);

/// <summary>One row of the buff tab: the buff, its product, whether it is paid with coins (and their price), its pictures and title.</summary>
public sealed record MarketBuffRow(B Buff, string IdProduct, P Product, int CoinPrice, string SpriteOwned, string SpriteNotOwned, string TitleKey)
{
    public bool IsCoin => CoinPrice > 0;
}

/// <summary>
/// What each market tab shows, as tables: the market draws a tab from them and its buttons act on
/// them, so a box's picture, text, price, product and bought mark cannot disagree.
/// </summary>
public static class MarketTabs
{
    private static MarketBox Box(string sprite, string title, string id, P product, F flag) => new(sprite, title, null, id, product, flag);
    private static MarketBox Item(string sprite, int name, string id, P product, F flag) =>
        new(sprite, "PlayUiShopDwarfName" + name, "PlayUiShopDwarfDescription" + name, id, product, flag);

    private static MarketBox[] Four(string sprite, string title, string id, P first, F flag) =>
        Enumerable.Range(0, 4).Select(n => Box(sprite + n, title + n, id + n, first + n, flag + n)).ToArray();

    private static readonly Dictionary<MarketState, MarketBox[]> Tabs = new()
    {
        [MarketState.Premium] = Four("basic", "inAppBoxBasic", "kqz_box_basic_", P.Premium0, F.n2Premium1),
        [MarketState.Package] = Four("coin", "PlayUiShopPackageName", "kqz_box_coin_", P.BoxCoin0, F.n2Pack1),
        [MarketState.MorrikMedal] = Four("medal", "PlayUiShopMedalName", "kqz_box_medal_", P.BoxMedal0, F.MedalBox1),
        [MarketState.MorrikEssence] = Four("essence", "PlayUiShopEssenceName", "kqz_box_essence_", P.BoxEssence0, F.EssenceBox1),
        [MarketState.MorrikPiece] = Four("piece", "PlayUiShopPieceName", "kqz_box_piece_", P.BoxPiece0, F.PieceBox1),
        [MarketState.MorrikToken] = Four("token", "PlayUiShopTokenName", "kqz_box_token_", P.BoxToken0, F.TokenBox1),
        [MarketState.Dwarf] = new[]
        {
            Item("miscInventory", 1, Enums.PERMANENT_INVENTORY, P.DwarfInventory, F.Inventory),
            Item("miscAltar", 2, Enums.PERMANENT_ALTAR, P.DwarfAltar, F.Altar),
            Item("miscStash", 3, Enums.PERMANENT_HERO_STASH, P.DwarfShelter, F.HeroStash),
            Item("miscRobot", 7, Enums.PERMANENT_GOLD, P.DwarfGold, F.Gold),
        },
        [MarketState.Janus] = new[]
        {
            Item("miscSupporterSlot", 0, Enums.PERMANENT_SUPPORTER_SLOT, P.JanusSupporter, F.SupporterSlot),
            Item("miscPrayer", 4, Enums.PERMANENT_PRAYER, P.JanusPrayer, F.Prayer),
            Item("miscIllusionist", 5, Enums.PERMANENT_ILLUSIONIST, P.JanusIllusionist, F.Illusionist),
            Item("miscGoddess", 6, Enums.PERMANENT_GODDESS, P.JanusGoddess, F.Goddess),
        },
        // Two of the four mystic products are offered here; the other two come only from coupons.
        [MarketState.Mystic] = new[]
        {
            new MarketBox("miscSlotRed", "PlayUiShopMysticName0", "PlayUiShopMysticDescription0", Enums.PERMANENT_ATTACK_SLOT, P.MysticSlotRed, F.SlotRed),
            new MarketBox("miscAutomata", "PlayUiShopMysticName1", "PlayUiShopMysticDescription1", Enums.PERMANENT_AUTOMATA, P.MysticAutomata, F.Automata),
        },
    };

    /// <summary>The twelve rows of the buff tab, in order; rows 4 to 7 are paid with coins.</summary>
    public static readonly MarketBuffRow[] BuffRows =
    {
        new(B.PermanentFame, Enums.PERMANENT_BUFF_FAME, P.BuffFame, 0, "decoPortion", "decoPortionGray", "PlayUiShopBuffName0"),
        new(B.PermanentGold, Enums.PERMANENT_BUFF_GOLD, P.BuffGold, 0, "decoRune", "decoRuneGray", "PlayUiShopBuffName1"),
        new(B.PermanentDps, Enums.PERMANENT_BUFF_DPS, P.BuffDps, 0, "decoMorrikStone", "decoMorrikStoneGray", "PlayUiShopBuffName2"),
        new(B.PermanentClick, Enums.PERMANENT_BUFF_CLICK, P.BuffClick, 0, "decoPermanentClick", "decoPermanentClickGray", "PlayUiShopBuffName3"),
        new(B.PermanentCoinCriticalChance, Enums.PERMANENT_BUFF_CRITICALCHANCE, P.CoinCriticalChance, Enums._priceCoinPermanentSting,
            "iconPermanentSting", "iconPermanentStingGray", "PlayUiShopBuffName4"),
        new(B.PermanentCoinItemDrop, Enums.PERMANENT_BUFF_ITEMDROP, P.CoinItemDrop, Enums._priceCoinPermanentItemDrop,
            "iconPermanentItem", "iconPermanentItemGray", "PlayUiShopBuffName5"),
        new(B.PermanentCoinStash, Enums.PERMANENT_BUFF_STASH, P.CoinStash, Enums._priceCoinPermanentStash,
            "iconPermanentStash", "iconPermanentStashGray", "PlayUiShopBuffName6"),
        new(B.PermanentCoinCooldown, Enums.PERMANENT_BUFF_COOLDOWN, P.CoinCooldown, Enums._priceCoinPermanentCooldown,
            "iconPermanentCooldown", "iconPermanentCooldownGray", "PlayUiShopBuffName7"),
        new(B.PermanentCriticalTimes, Enums.PERMANENT_BUFF_CRITICALTIMES, P.BuffCriticalTimes, 0, "iconPermanentCards", "iconPermanentCardsGray", "PlayUiShopBuffName8"),
        new(B.PermanentBashTimes, Enums.PERMANENT_BUFF_BASHTIMES, P.BuffBashTimes, 0, "iconPermanentTeeth", "iconPermanentTeethGray", "PlayUiShopBuffName9"),
        new(B.PermanentDouble, Enums.PERMANENT_BUFF_DOUBLE, P.BuffDouble, 0, "iconPermanentWing", "iconPermanentWingGray", "PlayUiShopBuffName10"),
        new(B.PermanentMaxLevel, Enums.PERMANENT_BUFF_MAXLEVEL, P.BuffMaxLevel, 0, "iconPermanentMaxLevel", "iconPermanentMaxLevelGray", "PlayUiShopBuffName11"),
    };

    /// <summary>The order the buff tab redraws its rows in when it opens (the rows' own order differs).</summary>
    public static readonly B[] RefreshOrder =
    {
        B.PermanentGold, B.PermanentFame, B.PermanentDps, B.PermanentClick, B.PermanentCoinCooldown, B.PermanentCoinCriticalChance,
        B.PermanentCoinItemDrop, B.PermanentCoinStash, B.PermanentCriticalTimes, B.PermanentBashTimes, B.PermanentDouble, B.PermanentMaxLevel,
    };

    /// <summary>The six box tabs in the order of the box artifact list (four entries each).</summary>
    private static readonly MarketState[] ArtifactOrder =
        { MarketState.Premium, MarketState.Package, MarketState.MorrikMedal, MarketState.MorrikEssence, MarketState.MorrikPiece, MarketState.MorrikToken };

    public static MarketTabKind KindOf(MarketState state) => state switch
    {
        MarketState.Dwarf or MarketState.Janus or MarketState.Mystic => MarketTabKind.Item,
        MarketState.PermanentBuff => MarketTabKind.Buff,
        MarketState.Coupon => MarketTabKind.Coupon,
        _ => MarketTabKind.Box,
    };

    /// <summary>The boxes of a box or item tab in box order; none on the buff and coupon tabs.</summary>
    public static IReadOnlyList<MarketBox> BoxesOf(MarketState state) => Tabs.TryGetValue(state, out var boxes) ? boxes : Array.Empty<MarketBox>();

    /// <summary>The first box artifact list entry of a box tab (its boxes show that entry and the next three); -1 on other tabs.</summary>
    public static int FirstArtifactEntry(MarketState state) => Array.IndexOf(ArtifactOrder, state) is var at and >= 0 ? 4 * at : -1;

    /// <summary>The tab and box (0 to 3) an owned flag marks; none for a flag no box shows.</summary>
    public static (MarketState Tab, int Box)? BoxOfFlag(F flag)
    {
        foreach (var (tab, boxes) in Tabs)
            for (int n = 0; n < boxes.Length; n++)
                if (boxes[n].Flag == flag) return (tab, n);
        return null;
    }

    /// <summary>The buff row of a buff; -1 for a buff no row sells.</summary>
    public static int RowOf(B buff) => Array.FindIndex(BuffRows, r => r.Buff == buff);

    /// <summary>The shown name of a product: its box or row title; the product's identifier for one the market does not show.</summary>
    public static string TitleOf(P product)
    {
        foreach (var boxes in Tabs.Values)
            foreach (var box in boxes)
                if (box.Product == product) return Book.Get(box.TitleKey);
        foreach (var row in BuffRows)
            if (row.Product == product) return Book.Get(row.TitleKey);
        return InAppPurchase.IdentifierOf(product) ?? "";
    }
}
