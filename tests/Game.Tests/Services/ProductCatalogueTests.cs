/*
 * Pins down the static tables behind the shop: identifiers, cart contents, owned markers, tab
 * boxes and buff rows. InAppPurchase maps a product to its identifier and the identifier to a cart
 * and a marker, while MarketTabs places products and flags in tabs; the tests follow these links
 * in both directions, so that a change to one table that is not made in the other fails.
 */
using P = IdleBattle.Enums.Product;
using F = IdleBattle.Enums.ProductPurchased;

namespace IdleBattle.Tests.Services;

/// <summary>The shop's catalogue and the market's tab tables, as pure tables (no game is booted).</summary>
public sealed class ProductCatalogueTests
{
    /// <summary>
    /// Each row gives product, identifier, cart as text and owned marker, the marker being null
    /// where the product has none. Box products count from 0 but their markers from 1, so BoxMedal0
    /// goes with MedalBox1. CoinStash has an identifier but an empty cart.
    /// </summary>
    public static TheoryData<P, string, string, F?> Carts => new()
    {
        { P.BoxEssence0, "kqz_box_essence_0", "morrikCoin 300, morrikMedal 300, morrikEssence 625, heroInvitationS 2, heroInvitationG 1, equipBox2 3, artifact 69", F.EssenceBox1 },
        { P.Premium0, "kqz_box_basic_0", "morrikCoin 750, heroInvitationS 1, equipBox1 2, artifact 57", F.n2Premium1 },
        { P.BoxCoin3, "kqz_box_coin_3", "morrikCoin 8000, heroInvitationG 4, equipBox3 2, equipBox4 2, artifact 64", F.n2Pack4 },
        { P.BoxMedal0, "kqz_box_medal_0", "morrikCoin 750, morrikMedal 800, heroInvitationS 2, heroInvitationG 1, equipBox2 3, artifact 65", F.MedalBox1 },
        { P.BoxPiece2, "kqz_box_piece_2", "morrikCoin 500, morrikMedal 500, morrikEssence 500, morrikPiece 1600, heroInvitationG 3, equipBox3 2, equipBox4 1, artifact 75", F.PieceBox3 },
        { P.BoxToken3, "kqz_box_token_3", "morrikMedal 800, morrikEssence 800, morrikPiece 800, morrikToken 2000, heroInvitationG 4, equipBox3 2, equipBox4 2, artifact 328", F.TokenBox4 },
        { P.MysticOrb, "permanent_orb", "marketOrb 1", null },
        { P.BuffFame, "permanent_buff_fame", "marketPortion 1", null },
        { P.JanusSupporter, "permanent_supporter_slot", "marketSupporterStash 1", null },
        { P.CoinStash, "permanent_buff_Stash", "", null },
    };

    [Theory]
    [MemberData(nameof(Carts))]
    public void A_product_has_its_identifier_its_cart_in_order_and_its_owned_marker(P product, string id, string cart, F? marker)
    {
        Assert.Equal(id, InAppPurchase.IdentifierOf(product));
        Assert.Equal(product, InAppPurchase.ProductOf(id));
        // The cart is flattened to "key amount" pairs, so a changed order fails just as a changed
        // amount does.
        Assert.Equal(cart, string.Join(", ", InAppPurchase.CartOf(id).Select(e => e.Key + " " + e.Amount)));
        Assert.Equal(marker, InAppPurchase.MarkerOf(id));
    }

    [Fact]
    public void Every_box_cart_ends_with_the_artifact_of_its_box_entry()
    {
        // Entry 4k + n of the box artifact list belongs to box n of box tab k: rows 57 to 76, then 325 to 328.
        var tabs = new[] { MarketState.Premium, MarketState.Package, MarketState.MorrikMedal, MarketState.MorrikEssence, MarketState.MorrikPiece, MarketState.MorrikToken };
        // Takes the last cart entry of each box in tab order: six tabs of four boxes give 24
        // artifacts, 20 from row 57 on and 4 from row 325 on.
        var artifacts = tabs.SelectMany(t => MarketTabs.BoxesOf(t)).Select(b => InAppPurchase.CartOf(b.IdProduct)[^1]).ToList();
        Assert.All(artifacts, a => Assert.Equal("artifact", a.Key));
        Assert.Equal(Enumerable.Range(57, 20).Concat(Enumerable.Range(325, 4)), artifacts.Select(a => a.Amount));
        for (int k = 0; k < tabs.Length; k++) Assert.Equal(4 * k, MarketTabs.FirstArtifactEntry(tabs[k]));
        // Goes from a box's flag back to its tab and position and compares the entry with the
        // artifact list. The fourth token box is in tab 5, so its entry is 4 * 5 + 3 = 23, the
        // last one, which belongs to row 328.
        foreach (var box in tabs.SelectMany(t => MarketTabs.BoxesOf(t)))
            Assert.Equal(MarketTabs.FirstArtifactEntry(MarketTabs.BoxOfFlag(box.Flag)!.Value.Tab) + MarketTabs.BoxOfFlag(box.Flag)!.Value.Box,
                ManagerArtifact.GetIndexMarket(box.Flag));
    }

    [Fact]
    public void Only_the_permanent_buffs_and_unlocks_are_not_consumable()
    {
        var notConsumable = Enum.GetValues<P>().Where(p => !InAppPurchase.IsConsumable(p)).Select(p => (int)p);
        // Product numbers 16 to 23, 28 to 35 and 40 to 43. Enum.GetValues returns values in
        // ascending order, so the sequences can be compared directly, and a product added or
        // renumbered in these ranges shows up here.
        Assert.Equal(Enumerable.Range(16, 8).Concat(Enumerable.Range(28, 8)).Concat(Enumerable.Range(40, 4)), notConsumable);
    }

    /// <summary>
    /// The last two rows are numbers outside the catalogue, one past its end and one negative; they
    /// must give null instead of throwing, even with real-money products on.
    /// </summary>
    [Theory]
    [InlineData(P.BoxCoin0, true, "kqz_box_coin_0")]
    [InlineData(P.BoxCoin0, false, null)]
    [InlineData(P.MysticAutomata, false, null)]
    [InlineData(P.CoinStash, false, "permanent_buff_Stash")]
    [InlineData(P.CoinCriticalChance, true, "permanent_buff_criticalChance")]
    [InlineData((P)48, true, null)]
    [InlineData((P)(-1), true, null)]
    public void Without_real_money_products_only_the_coin_priced_buffs_keep_an_identifier(P product, bool realMoney, string? id) =>
        Assert.Equal(id, InAppPurchase.GetIdProduct(product, realMoney));

    [Fact]
    public void The_dwarf_tab_asks_for_products_whose_numbers_differ_from_their_flags()
    {
        var dwarf = MarketTabs.BoxesOf(MarketState.Dwarf);
        // Product and flag are separate enums, so the flag cannot be had by casting the product's
        // number; the pair has to be read from the box. Positions count from 0, which makes
        // HeroStash box 2 of its tab.
        Assert.Equal((P.DwarfShelter, F.HeroStash), (dwarf[2].Product, dwarf[2].Flag));
        Assert.Equal((P.DwarfGold, F.Gold), (dwarf[3].Product, dwarf[3].Flag));
        Assert.Equal((MarketState.Dwarf, 2), MarketTabs.BoxOfFlag(F.HeroStash));
        // The fourth title key ends in 7, not 4, so titles cannot be built from the box's
        // position.
        Assert.Equal(new[] { "PlayUiShopDwarfName1", "PlayUiShopDwarfName2", "PlayUiShopDwarfName3", "PlayUiShopDwarfName7" }, dwarf.Select(b => b.TitleKey));
        Assert.Equal(new[] { P.MysticSlotRed, P.MysticAutomata }, MarketTabs.BoxesOf(MarketState.Mystic).Select(b => b.Product));
        Assert.Empty(MarketTabs.BoxesOf(MarketState.Coupon));
    }

    [Fact]
    public void The_buff_rows_four_to_seven_are_the_coin_rows_at_500()
    {
        var rows = MarketTabs.BuffRows;
        Assert.Equal(12, rows.Length);
        Assert.Equal(new[] { 4, 5, 6, 7 }, Enumerable.Range(0, 12).Where(r => rows[r].IsCoin));
        Assert.All(rows.Where(r => r.IsCoin), r => Assert.Equal(500, r.CoinPrice));
        Assert.Equal(new[] { Enums.Buff.PermanentCoinCriticalChance, Enums.Buff.PermanentCoinItemDrop, Enums.Buff.PermanentCoinStash, Enums.Buff.PermanentCoinCooldown },
            rows.Skip(4).Take(4).Select(r => r.Buff));
        // Rows paid with real money must lead from their identifier back to the same buff, or a
        // purchase would grant a different one than the row shows.
        Assert.All(rows.Where(r => !r.IsCoin), r => Assert.Equal(r.Buff, InAppPurchase.BuffOf(r.IdProduct)));
        // Both sides are sorted, so only the content counts: the refresh order must name each
        // row's buff once, and a missing or repeated buff fails.
        Assert.Equal(rows.Select(r => r.Buff).Order(), MarketTabs.RefreshOrder.Order());
    }
}
