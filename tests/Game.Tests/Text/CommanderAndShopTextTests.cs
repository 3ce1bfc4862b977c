/*
 * Checks the texts built for commanders and for the shop: names, specialty lines, cart contents,
 * product descriptions, prices and currency codes. The tests share one fixture database, built on
 * first use, and each opens its own TextWorld on those bytes. In the fixture, an echoed key reads
 * as "t_" plus the key, and effect texts read as "E" plus the effect number. An expected string
 * therefore shows which key or effect the code looked up. Shop tests also choose a language, which
 * decides the money prices and the currency code.
 */
using IdleBattle.Tests.Data;

namespace IdleBattle.Tests.Text;

public class CommanderAndShopTextTests
{
    /// <summary>
    /// Lazy builds the bytes once for the whole class. In the specialty rows, type picks the
    /// specialtyEffect template, target picks the trait kind and targetIndex the trait itself: sp0
    /// has target 2 and index 3, which reads House and House3. Rows sp4 and sp6 have targets that
    /// match no trait, and sp5 has a type without a template. The creature and artifact ranks are
    /// there for the colours around merc and artifact names. Changing a row changes the expected
    /// strings below.
    /// </summary>
    private static readonly Lazy<byte[]> Database = new(() => new FixtureDatabase().Effects()
        .Echo("cn2", "cc2", "cs2", "Position0", "Position2", "PositionNone", "CommanderRarity0", "CommanderRarity1",
            "CommanderRarity4", "specialtyName3", "specialtyStory3",
            "Gender", "Race", "House", "Religion", "Location", "Individuality", "Gender0", "Race4", "House3", "Location2",
            "MiscNone", "an0", "an1",
            "InAppDwarf", "InAppDwarfGold", "InAppBuff", "InAppBuffPotion", "InAppMysticOrb",
            "MiscCoin", "MiscFame", "MiscEquipBox3", "MiscInvitationG", "jewelRuby", "jewelEmerald", "jewelAmethyst")
        .Text("specialtyEffect0", "SE0 {0} | {1} | {2}").Text("specialtyEffect1", "SE1 {0} | {1}")
        .Text("specialtyEffect2", "SE2 {0} | {1}").Text("specialtyEffect3", "SE3 {0} | {1}")
        .Text("specialtyEffect4", "SE4 {0}").Text("specialtyEffect5", "SE5 {0}").Text("specialtyEffect8", "SE8 {0}")
        .Text("InAppPrice", "₩{0}").Text("InAppCoin", "코인 {0}")
        .Add("commanderSpecialty", new { name = "sp0", index = 0, target = 2, targetIndex = 3, type = 0, aEffect = new[] { 0.15f, 0.3f, 0.45f } })
        .Add("commanderSpecialty", new { name = "sp1", index = 1, target = 1, targetIndex = 4, type = 1, aEffect = new[] { 0.5f } })
        .Add("commanderSpecialty", new { name = "sp2", index = 2, target = 0, targetIndex = 0, type = 2, aEffect = new[] { 0.2f } })
        .Add("commanderSpecialty", new { name = "sp3", index = 3, target = 4, targetIndex = 2, type = 3, aEffect = new[] { 0.012f } })
        .Add("commanderSpecialty", new { name = "sp4", index = 4, target = 9, targetIndex = 1, type = 5, aEffect = new[] { 0.12f } })
        .Add("commanderSpecialty", new { name = "sp5", index = 5, target = 2, targetIndex = 3, type = 9, aEffect = new[] { 0.1f } })
        .Add("commanderSpecialty", new { name = "sp6", index = 6, target = 7, targetIndex = 0, type = 0, aEffect = new[] { 0.015f } })
        .Add("commanderSpecialty", new { name = "sp7", index = 7, target = 5, targetIndex = 1, type = 8, aEffect = new[] { 1.2345678f } })
        .Add("creatureBase", new { name = "hero0", index = 0, rank = "E" })
        .Add("creatureBase", new { name = "hero1", index = 1, rank = "S" })
        .Add("creatureBase", new { name = "hero2", index = 2, rank = "O" })
        .Add("artifact", new { name = "art0", index = 0, rank = 10 })
        .Add("artifact", new { name = "art1", index = 1, rank = 0 })
        .Build());

    /// <summary>
    /// The caller owns the world and must dispose it; the bytes behind it stay shared.
    /// </summary>
    private static TextWorld World() => new(Database.Value);

    // ---- commanders -----------------------------------------------------------------------------

    [Fact]
    public void Commander_names_positions_and_rarities()
    {
        using var world = World();
        var c = world.Commander;
        Assert.Equal(("t_cn2", "t_cc2", "t_cs2"), (c.GetCommanderName(2), c.GetCommanderClass(2), c.GetCommanderStory(2)));
        Assert.Equal(("t_specialtyName3", "t_specialtyStory3"), (c.GetSpecialtyName(3), c.GetSpecialtyStory(3)));
        // -1 stands for no position and has its own text, so it is not an error.
        Assert.Equal("t_PositionNone", c.GetPosition(-1));
        Assert.Equal("t_Position0", c.GetPosition(0));
        Assert.Equal("t_Position2", c.GetPosition(2));
        Assert.Equal("t_CommanderRarity1", c.GetStringRarity(1));
        Assert.Equal("t_CommanderRarity4", c.GetStringRarity(4));
        // Values outside 1 to 4 fall back to the text of rarity 0, both above and below the range.
        foreach (int other in new[] { 0, 5, -1 }) Assert.Equal("t_CommanderRarity0", c.GetStringRarity(other));
    }

    /// <summary>
    /// The level counts from 1, so level 3 of sp0 reads the third entry, 0.45, shown as 45. Apart
    /// from type 1, the effects here are multiplied by 100 and written without a percent sign,
    /// which the template would have to add.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "SE0 t_House3 | t_House | 15")]       // level 0 reads the first entry, like level 1
    [InlineData(0, 1, "SE0 t_House3 | t_House | 15")]
    [InlineData(0, 3, "SE0 t_House3 | t_House | 45")]
    [InlineData(1, 1, "SE1 t_Race4 | 0.5")]                 // type 1 writes the effect unscaled
    [InlineData(2, 1, "SE2 t_Gender0 | 20")]                // gender 0 is looked up like any gender
    [InlineData(3, 1, "SE3 t_Location2 | 1.2")]
    [InlineData(4, 1, "SE5 12")]                            // an unknown trait is not needed by type 5
    [InlineData(6, 1, "SE0  |  | 1.5")]                     // an unknown trait leaves both names empty
    [InlineData(7, 1, "SE8 123.4568")]                      // general form: seven significant digits
    public void Specialty_effect_lines(int index, int level, string expected)
    {
        using var world = World();
        Assert.Equal(expected, world.Commander.GetSpecialtyEffect(index, level));
    }

    [Fact]
    public void A_specialty_type_outside_0_to_8_has_no_text()
    {
        // Row sp5 has the same target and index as sp0, which does get a text, so the null here
        // comes from its type 9 alone.
        using var world = World();
        Assert.Null(world.Commander.GetSpecialtyEffect(5, 1));
    }

    // ---- shop contents --------------------------------------------------------------------------

    private static OrderedDictionary<string, int> Cart(params (string Key, int Value)[] entries)
    {
        // The order of entries matters, because the product text lists them in the order they were
        // added and sets its separators by position. Add refuses a repeated key, so a key can
        // appear only once in a cart.
        var cart = new OrderedDictionary<string, int>();
        foreach (var (key, value) in entries) cart.Add(key, value);
        return cart;
    }

    /// <summary>
    /// The count is wrapped in its own colour, separate from the name. Market goods such as Gold
    /// show no count at all, and a jewel's name carries a colour too.
    /// </summary>
    private const string Coins = "t_MiscCoin x [64FF64]10[-]";
    private const string Gold = "t_InAppDwarf t_InAppDwarfGold";
    private const string Ruby = "[FF0000]t_jewelRuby[-] x [64FF64]3[-]";

    [Fact]
    public void Two_parts_share_a_line_unless_the_list_reports_a_purchase()
    {
        using var world = World();
        var shop = world.Shop(Enums.Language.Korean);
        // Three entries show both separators: a comma with two spaces after the first of a pair,
        // and a line break after the second. With true, each entry ends its own line, the last one
        // included, so that text closes with a line break.
        var cart = Cart(("morrikCoin", 10), ("marketGold", 1), ("jewelRuby", 3));
        Assert.Equal($"{Coins},  {Gold}\n{Ruby}", shop.GetStringProduct(false, cart));
        Assert.Equal($"{Coins}\n{Gold}\n{Ruby}\n", shop.GetStringProduct(true, cart));
        // The fourth entry completes the second pair, and no separator follows it.
        var four = Cart(("morrikCoin", 10), ("marketGold", 1), ("jewelRuby", 3), ("fameStack", 7));
        Assert.Equal($"{Coins},  {Gold}\n{Ruby},  t_MiscFame x [64FF64]7[-]", shop.GetStringProduct(false, four));
    }

    [Fact]
    public void An_unknown_key_adds_nothing_but_keeps_its_place()
    {
        using var world = World();
        var shop = world.Shop(Enums.Language.Korean);
        // The unknown key is entry 0 and writes nothing, but the separator before entry 1 is still
        // written, so the text starts with a comma.
        Assert.Equal($",  {Coins}", shop.GetStringProduct(false, Cart(("unknown", 1), ("morrikCoin", 10))));
        // The unknown key takes the second place of the first pair, so gold starts a new line. If
        // the key were skipped, gold would share the line with the coins.
        Assert.Equal($"{Coins},  \n{Gold}", shop.GetStringProduct(false, Cart(("morrikCoin", 10), ("unknown", 1), ("marketGold", 1))));
    }

    /// <summary>
    /// What the value means depends on the key. For fame, boxes, invitations and jewels it is a
    /// count, while for artifact and merc it is the index of a row in the fixture, so artifact 0 is
    /// valid and does not mean none. Its rank sets the colour: rank 10 gives 800000 and rank 0
    /// gives FFFFFF. Merc 7 has no row and reads as MiscNone.
    /// </summary>
    [Theory]
    [InlineData("marketPortion", 1, "t_InAppBuff t_InAppBuffPotion")]
    [InlineData("marketOrb", 1, "t_InAppDwarf t_InAppMysticOrb")]
    [InlineData("fameStack", 5000, "t_MiscFame x [64FF64]5000[-]")]
    [InlineData("equipBox3", 2, "t_MiscEquipBox3 x [64FF64]2[-]")]
    [InlineData("heroInvitationG", 1, "t_MiscInvitationG x [64FF64]1[-]")]
    [InlineData("jewelEmerald", 4, "[64FF64]t_jewelEmerald[-] x [64FF64]4[-]")]
    [InlineData("jewelAmethyst", 1, "[9B37FF]t_jewelAmethyst[-] x [64FF64]1[-]")]
    [InlineData("artifact", 0, "[800000]t_an0[-]")]
    [InlineData("artifact", 1, "[FFFFFF]t_an1[-]")]
    [InlineData("merc", 1, "[9B37FF]용사1[-]")]
    [InlineData("merc", 2, "용사2[-]")]                  // rank O has no colour of its own here
    [InlineData("merc", 7, "t_MiscNone")]
    public void Cart_entries_name_what_they_grant(string key, int value, string expected)
    {
        using var world = World();
        Assert.Equal(expected, world.Shop(Enums.Language.Korean).GetStringProduct(false, Cart((key, value))));
    }

    // ---- descriptions and prices ----------------------------------------------------------------

    [Theory]
    [InlineData("permanent_buff_gold", "E46 [64FF64]+50%[-]\n매 환생 시 골드 지급")]
    [InlineData("permanent_buff_fame", "E49 [64FF64]+50%[-]\nE49 [64FF64]+1000[-]\n매 환생 시 명성 지급")]
    [InlineData("permanent_buff_dps", "E1 [64FF64]+65%[-]\nE84 [64FF64]+5%[-]")]
    [InlineData("permanent_buff_click", "E15 [64FF64]+100%[-]\nE84 [64FF64]+5%[-]")]
    [InlineData("permanent_buff_criticalChance", "E38 [64FF64]+0.5%[-]")]
    [InlineData("permanent_buff_criticaltimes", "E39 [64FF64]+2[-]\nE139 [64FF64]+0.1[-]")]
    [InlineData("permanent_buff_bashtimes", "E26 [64FF64]+0.36[-]\nE264 [64FF64]+3%[-]")]
    [InlineData("permanent_buff_double", "E32 [64FF64]+2.6%[-]\nE264 [64FF64]+3%[-]")]
    [InlineData("permanent_buff_maxlevel", "E18 [64FF64]+8[-]\nE191 [64FF64]+10[-]")]
    [InlineData("permanent_buff_itemDrop", "E48 [64FF64]+25%[-]")]
    [InlineData("permanent_buff_Stash", "E47 [64FF64]+50%[-]")]
    [InlineData("permanent_buff_cooldown", "E9 [64FF64]+5%[-]")]
    [InlineData("permanent_orb", "t_InAppDwarf t_InAppMysticOrb")] // any other product lists its cart
    [InlineData("no_such_product", "")]                    // an identifier not in the catalogue: an empty cart
    public void Product_descriptions(string idProduct, string expected)
    {
        // The buff products are described by their effects, one line each, and some mix
        // percentages with plain numbers: criticaltimes gives +2 and +0.1, while bashtimes gives
        // +0.36 and +3%. Gold and fame add a sentence about what each rebirth pays. Other products
        // fall through to the cart text, which is empty for an unknown identifier.
        using var world = World();
        Assert.Equal(expected, world.Shop(Enums.Language.Korean).GetStringDescription(idProduct));
    }

    /// <summary>What the Korean shop shows for a few products, written out as the player reads it: won, thousands grouped.</summary>
    [Theory]
    [InlineData("kqz_box_basic_0", "₩5,500")]
    [InlineData("kqz_box_basic_3", "₩22,000")]
    [InlineData("kqz_box_coin_1", "₩33,000")]
    [InlineData("kqz_box_essence_1", "₩55,000")]
    [InlineData("kqz_box_token_3", "₩110,000")]
    [InlineData("permanent_automata", "₩10,890")]
    [InlineData("permanent_goddess", "₩4,400")]
    [InlineData("kqz_box_token_4", "₩0")]          // past the four tiers
    [InlineData("kqz_box_coin_10", "₩0")]          // a tier is one digit
    [InlineData("fakePremium1", "[s]₩0[-]")]
    public void Korean_prices_in_won(string idProduct, string expected)
    {
        // The box tiers run from 0 to 3, so token_4 has no price. The ending 10 is not cut down to
        // its first digit either: coin_1 costs 33,000 but coin_10 gives 0. An identifier without a
        // price yields a zero label and no exception, and the fakePremium labels are wrapped in a
        // tag pair.
        using var world = World();
        Assert.Equal(expected, world.Shop(Enums.Language.Korean).GetStringPrice(idProduct));
    }

    /// <summary>The number the purchase reports is the shown price, in won only for the Korean shop.</summary>
    [Theory]
    [InlineData(Enums.Language.Korean, "permanent_random_slot", 3900f)]
    [InlineData(Enums.Language.Korean, "kqz_box_piece_2", 77000f)]
    [InlineData(Enums.Language.English, "kqz_box_piece_2", 0f)]
    [InlineData(Enums.Language.Korean, "permanent_buff_cooldown", 0f)]   // priced in coins
    public void The_price_number_is_the_won_amount_of_the_korean_shop(Enums.Language language, string idProduct, float price)
    {
        using var world = World();
        // A product priced in coins reports 0 even in the Korean shop, although its label shows
        // 500 coins, so this number alone can't tell whether a product is free.
        Assert.Equal(price, world.Shop(language).GetFloatPrice(idProduct));
    }

    /// <summary>
    /// Coin prices are the same in each language tried, but won amounts appear only in Korean. The
    /// other languages get 0 and still show the won sign, because the sign belongs to the fixture's
    /// InAppPrice template and not to the price code. An unknown identifier is treated like a
    /// product without a price.
    /// </summary>
    [Theory]
    [InlineData(Enums.Language.Korean, "kqz_box_coin_3", "₩110,000")]
    [InlineData(Enums.Language.Korean, "permanent_buff_gold", "₩3,289")]
    [InlineData(Enums.Language.English, "kqz_box_coin_3", "₩0")]
    [InlineData(Enums.Language.Japanese, "kqz_box_coin_3", "₩0")]
    [InlineData(Enums.Language.Taiwanese, "permanent_gold", "₩0")]
    [InlineData(Enums.Language.Korean, "permanent_buff_cooldown", "코인 500")]
    [InlineData(Enums.Language.English, "permanent_buff_itemDrop", "코인 500")]
    [InlineData(Enums.Language.Korean, "permanent_buff_Stash", "코인 500")]
    [InlineData(Enums.Language.Japanese, "permanent_buff_criticalChance", "코인 500")]
    [InlineData(Enums.Language.Korean, "fakePremium0", "[s]₩0[-]")]
    [InlineData(Enums.Language.Korean, "unknown", "₩0")]
    public void Price_labels(Enums.Language language, string idProduct, string expected)
    {
        using var world = World();
        Assert.Equal(expected, world.Shop(language).GetStringPrice(idProduct));
    }

    /// <summary>
    /// Chinese shares USD with English, while Taiwanese has its own code. The code depends on the
    /// language alone, with no product involved.
    /// </summary>
    [Theory]
    [InlineData(Enums.Language.English, "USD")]
    [InlineData(Enums.Language.Korean, "KRW")]
    [InlineData(Enums.Language.Japanese, "JPY")]
    [InlineData(Enums.Language.Taiwanese, "TWD")]
    [InlineData(Enums.Language.Chinese, "USD")]
    public void Currency_codes_follow_the_language(Enums.Language language, string code)
    {
        using var world = World();
        Assert.Equal(code, world.Shop(language).GetIdCurrency());
    }
}
