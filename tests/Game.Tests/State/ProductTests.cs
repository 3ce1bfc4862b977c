/*
 * Checks how bought products and granted amounts pass between the two preference stores and the
 * memory of the play data. Each test builds its own StateFixture, so both stores start without
 * entries. SetDataProductPurchased writes memory and one store but does not flush, and
 * LoadPurchases copies the stored values back over memory. The token boxes break this pattern:
 * their setter has no effect and their value comes from the in-app record. A value outlives a
 * restart only if its store is flushed first and a load is run afterwards.
 */
namespace IdleBattle.Tests.State;

public class ProductTests
{
    /// <summary>
    /// Each row pairs a product with its key and the store that must hold it. In these rows the box
    /// products belong to the settings store and the market products to the progress store. The
    /// four token boxes are left out because they have no key here and are tested on their own
    /// below.
    /// </summary>
    [Theory]
        [InlineData(Enums.ProductPurchased.HeroStash, "marketHeroStash", "progress")]
        [InlineData(Enums.ProductPurchased.n2Premium1, "boxBasic0", "settings")]
        [InlineData(Enums.ProductPurchased.n2Premium2, "boxBasic1", "settings")]
        [InlineData(Enums.ProductPurchased.n2Premium3, "boxBasic2", "settings")]
        [InlineData(Enums.ProductPurchased.n2Premium4, "boxBasic3", "settings")]
        [InlineData(Enums.ProductPurchased.n2Pack1, "boxCoin0", "settings")]
        [InlineData(Enums.ProductPurchased.n2Pack2, "boxCoin1", "settings")]
        [InlineData(Enums.ProductPurchased.n2Pack3, "boxCoin2", "settings")]
        [InlineData(Enums.ProductPurchased.n2Pack4, "boxCoin3", "settings")]
        [InlineData(Enums.ProductPurchased.MedalBox1, "boxMedal0", "settings")]
        [InlineData(Enums.ProductPurchased.MedalBox2, "boxMedal1", "settings")]
        [InlineData(Enums.ProductPurchased.MedalBox3, "boxMedal2", "settings")]
        [InlineData(Enums.ProductPurchased.MedalBox4, "boxMedal3", "settings")]
        [InlineData(Enums.ProductPurchased.SupporterSlot, "marketSupporterStash", "progress")]
        [InlineData(Enums.ProductPurchased.Inventory, "marketInventory", "progress")]
        [InlineData(Enums.ProductPurchased.Essence, "marketEssence", "progress")]
        [InlineData(Enums.ProductPurchased.EssenceBox1, "boxEssence0", "settings")]
        [InlineData(Enums.ProductPurchased.EssenceBox2, "boxEssence1", "settings")]
        [InlineData(Enums.ProductPurchased.EssenceBox3, "boxEssence2", "settings")]
        [InlineData(Enums.ProductPurchased.EssenceBox4, "boxEssence3", "settings")]
        [InlineData(Enums.ProductPurchased.Altar, "marketAltar", "progress")]
        [InlineData(Enums.ProductPurchased.Prayer, "marketPrayer", "progress")]
        [InlineData(Enums.ProductPurchased.Illusionist, "marketIllusionist", "progress")]
        [InlineData(Enums.ProductPurchased.PieceBox1, "boxPiece0", "settings")]
        [InlineData(Enums.ProductPurchased.PieceBox2, "boxPiece1", "settings")]
        [InlineData(Enums.ProductPurchased.PieceBox3, "boxPiece2", "settings")]
        [InlineData(Enums.ProductPurchased.PieceBox4, "boxPiece3", "settings")]
        [InlineData(Enums.ProductPurchased.Goddess, "marketGoddess", "progress")]
        [InlineData(Enums.ProductPurchased.Gold, "marketGold", "progress")]
        [InlineData(Enums.ProductPurchased.SlotRed, "marketSlotRed", "progress")]
        [InlineData(Enums.ProductPurchased.SlotRandom, "marketSlotRandom", "progress")]
        [InlineData(Enums.ProductPurchased.Orb, "marketOrb", "progress")]
        [InlineData(Enums.ProductPurchased.Automata, "marketAutomata", "progress")]    public void Each_product_is_stored_in_its_store_and_reloaded_by_the_purchases_load(Enums.ProductPurchased product, string key, string store)
    {
        using var f = new StateFixture();
        // The third column picks the store that must hold the key. The opposite store is checked
        // too, so a product written to the wrong store, or to both, fails the test.
        var own = store == "settings" ? f.Settings : f.Progress;
        var other = store == "settings" ? f.Progress : f.Settings;
        f.Play.SetDataProductPurchased(product, 1);
        Assert.Equal(1, f.Play.GetDataProductPurchased(product));
        Assert.Equal(1, own.GetInt(key, 0));
        Assert.False(other.HasKey(key));
        // The setter leaves its change unflushed, so code that grants a product has to flush the
        // store itself to keep it.
        Assert.Equal(0, f.FlushCount);

        // The store is changed behind the back of memory, which still holds 1. Going through 0
        // first matters: without it the final check for 1 would pass even if LoadPurchases did
        // nothing.
        own.SetInt(key, 0);
        f.Play.LoadPurchases();
        Assert.Equal(0, f.Play.GetDataProductPurchased(product));
        own.SetInt(key, 1);
        f.Play.LoadPurchases();
        Assert.Equal(1, f.Play.GetDataProductPurchased(product));
    }

    /// <summary>
    /// The flag is the number at the end of the tokenPackage field that belongs to the product, so
    /// TokenBox3 goes with tokenPackage2.
    /// </summary>
    [Theory]
    [InlineData(Enums.ProductPurchased.TokenBox1, 0)]
    [InlineData(Enums.ProductPurchased.TokenBox2, 1)]
    [InlineData(Enums.ProductPurchased.TokenBox3, 2)]
    [InlineData(Enums.ProductPurchased.TokenBox4, 3)]
    public void Token_boxes_follow_the_token_box_record_and_ignore_sets(Enums.ProductPurchased product, int flag)
    {
        using var f = new StateFixture();
        // Setting a token box must change nothing: the getter still reads 0 and neither store
        // gains an entry.
        f.Play.SetDataProductPurchased(product, 1);
        Assert.Equal(0, f.Play.GetDataProductPurchased(product));
        Assert.Equal(0, f.Progress.Count + f.Settings.Count);
        // Only the field of the product under test is raised. No load follows, so the getter has
        // to take its answer from the in-app record at the moment it is asked.
        switch (flag)
        {
            case 0: f.InApp._save.tokenPackage0 = 1; break;
            case 1: f.InApp._save.tokenPackage1 = 1; break;
            case 2: f.InApp._save.tokenPackage2 = 1; break;
            default: f.InApp._save.tokenPackage3 = 1; break;
        }
        Assert.Equal(1, f.Play.GetDataProductPurchased(product));
    }

    /// <summary>
    /// The tables above name 37 products, so counting from 0 the number 37 is the first one past
    /// them, and -1 lies just before them. C# allows the cast of either number to the enum, so the
    /// setter and getter have to cope with them without throwing or storing anything.
    /// </summary>
    [Theory]
    [InlineData(37)]
    [InlineData(-1)]
    public void Numbers_outside_the_products_read_zero(int product)
    {
        using var f = new StateFixture();
        f.Play.SetDataProductPurchased((Enums.ProductPurchased)product, 1);
        Assert.Equal(0, f.Play.GetDataProductPurchased((Enums.ProductPurchased)product));
        Assert.Equal(0, f.Progress.Count + f.Settings.Count);
    }

    [Fact]
    public void A_fresh_purchases_load_gives_the_starting_coins_and_nothing_else()
    {
        using var f = new StateFixture(heroes: 3);
        f.Play.LoadPurchases();
        // With no stored coin value, LoadPurchases falls back to the starting amount. Comparing
        // with the constant keeps the test valid when that amount changes.
        Assert.Equal(Enums._startingCoin, f.Play.GetDataPlay(Enums.DataPlay.MorrikCoin));
        // Walking through the enum itself means a newly added member is checked as well, and must
        // also load as 0 from stores without entries.
        foreach (var m in Enum.GetValues<Enums.DataPlay>().Where(m => m != Enums.DataPlay.MorrikCoin))
            Assert.Equal(0, f.Play.GetDataPlay(m));
        foreach (var p in Enum.GetValues<Enums.ProductPurchased>()) Assert.Equal(0, f.Play.GetDataProductPurchased(p));
        // The starting coins exist only in memory at this point. Loading must not write its
        // defaults back, or a mere load would create entries in the stores.
        Assert.Equal(0, f.Progress.Count + f.Settings.Count);
    }

    [Fact]
    public void A_grant_written_into_the_stores_reaches_memory_through_the_purchases_load()
    {
        using var f = new StateFixture();
        // Some keys do not match the member they feed: morrikEssence is read through Useless and
        // morrikPiece through Uselesss, while MorrikEssence and MorrikPiece take their values from
        // marketBlood and marketDark. Pair them by this table and not by name. The readers are
        // delegates so that they run after the load, not while the table is built.
        var grants = new (string Key, Func<int> Read)[]
        {
            ("fameStack", () => f.Play.GetDataPlay(Enums.DataPlay.FameStack)),
            ("heroInvitationG", () => f.Play.GetDataPlay(Enums.DataPlay.HeroInvitationG)),
            ("equipBox9", () => f.Play.GetDataPlay(Enums.DataPlay.EquipBox9)),
            ("morrikCoin", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikCoin)),
            ("morrikMedal", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikMedal)),
            ("morrikEssence", () => f.Play.GetDataPlay(Enums.DataPlay.Useless)),
            ("morrikPiece", () => f.Play.GetDataPlay(Enums.DataPlay.Uselesss)),
            ("morrikOrb", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikOrb)),
            ("morrikToken", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikToken)),
            ("morrikNext", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikNext)),
            ("morrikFinal", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikFinal)),
            ("marketBlood", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikEssence)),
            ("marketDark", () => f.Play.GetDataPlay(Enums.DataPlay.MorrikPiece)),
            ("marketPortion", () => f.Play.GetDataPermanentBuff(Enums.Buff.PermanentFame)),
            ("marketPermanentMaxLevel", () => f.Play.GetDataPermanentBuff(Enums.Buff.PermanentMaxLevel)),
        };
        foreach (var (key, _) in grants) f.Progress.SetInt(key, 250);
        // This key is written like the others, but the matching buff must still read 0 after
        // LoadPurchases, so it stands outside the table.
        f.Progress.SetInt("marketPermanentCoinStash", 250);
        f.Play.LoadPurchases();
        // The key is passed as the failure message, which tells which row of the loop went wrong.
        foreach (var (key, read) in grants) Assert.True(read() == 250, key);
        Assert.Equal(0, f.Play.GetDataPermanentBuff(Enums.Buff.PermanentCoinStash));
        Assert.Equal(0, f.FlushCount);
    }

    [Fact]
    public void A_box_grant_lands_in_the_settings_store_and_survives_a_restart()
    {
        using var f = new StateFixture();
        f.Play.SetDataProductPurchased(Enums.ProductPurchased.n2Pack2, 1);
        Assert.Equal(1, f.Settings.GetInt("boxCoin1", 0));
        // Restart closes the world without flushing, so the grant would be lost without this call.
        f.Settings.Flush();
        f.Restart();
        // The restarted world begins with fresh memory, and LoadPrefs brings the stored product
        // value back into it.
        f.Play.LoadPrefs();
        Assert.Equal(1, f.Play.GetDataProductPurchased(Enums.ProductPurchased.n2Pack2));
    }
}
