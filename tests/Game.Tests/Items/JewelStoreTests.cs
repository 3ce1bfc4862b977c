/*
 * Checks the jewel store: loose amounts per type and level, five sockets per hero, and a second
 * socket table for random heroes. A socket set is saved as five three-character groups in socket
 * order, each a type letter (n empty, r Dmg, t DmgAll, s Click, e ClickAll, a Both) and the level
 * plus 10, so level 19 topaz is t29. Changes go to memory and to the stored progress together, and
 * Launch reads the stored strings back. The remaining tests cover the texts, sprite names and
 * values derived from type and level.
 */
namespace IdleBattle.Tests.Items;

/// <summary>Jewel amounts, sockets and their stored strings, names and effect texts.</summary>
public sealed class JewelStoreTests
{
    /// <summary>
    /// Holds the only strings the expected texts rely on: the ruby's name and four effect patterns,
    /// where {0} takes the percentage.
    /// </summary>
    private static readonly (string, string)[] Texts =
    {
        ("jewelRuby", "루비"), ("jeDmg", "데미지 +{0}%"), ("jeDmgAll", "모든 영웅 데미지 +{0}%"), ("jeClick", "클릭 데미지 +{0}%"),
        ("jeClickAll", "모든 클릭 데미지 +{0}%"),
    };

    private static ItemFixture Fixture() => new(ItemFixture.OfRanks("E"), heroes: 10, texts: Texts);

    /// <summary>
    /// Nothing is stored before Launch, so this fixes what missing keys read as.
    /// </summary>
    [Fact]
    public void A_fresh_install_reads_no_jewels_and_five_empty_sockets_everywhere()
    {
        using var f = Fixture();
        f.Launch();
        for (int n = 0; n < 10; n++)
        {
            Assert.Equal("n10n10n10n10n10", f.Jewel.GetStringJewelMerc(n, false));
            Assert.Equal(0, f.Jewel.CountInMerc(n, false));
            Assert.False(f.Jewel.HasSomethingInMerc(n, false));
        }
        for (int r = 0; r < 6; r++) Assert.Equal("n10n10n10n10n10", f.Jewel.GetStringJewelMerc(r, true));
        // Runs one step past both ends of levels 0 to 19, so -1 and 20 must read as 0 instead of
        // failing.
        for (int type = 1; type <= 5; type++)
            for (int level = -1; level <= 20; level++) Assert.Equal(0, f.Jewel.GetAmount(type, level));
        // The socket array is far larger than the fixture's 10 heroes; its size does not follow
        // the hero count.
        Assert.True(f.Jewel._aJewelMerc.Length >= 500);
    }

    [Fact]
    public void A_level_19_topaz_in_the_both_socket_of_hero_3_is_stored_and_reads_back_after_a_restart()
    {
        using var f = Fixture();
        f.Launch();
        f.Jewel.SetSlotMerc(3, 5, Jewel.DmgAll, 19, false);
        // Four empty groups, then t29: the position names the socket and the letter names the
        // jewel, so a topaz can sit in the both socket.
        Assert.Equal("n10n10n10n10t29", f.Progress.GetString("jewelMerc3", ""));
        f.Jewel.SetAmount(2, 7, 4);
        f.Jewel.SetAmount(5, 20, 9);
        f.Jewel.SetSlotMerc(1, 1, Jewel.Dmg, 4, true);
        // The preferences are flushed before the restart so that the relaunched game has the
        // stored values to read.
        f.World.Preferences!.Flush();
        f.Restart();

        // Compares the whole struct, so the four sockets left out here must load as Empty at level
        // 0.
        Assert.Equal(new sJewelMerc { typeBoth = Jewel.DmgAll, levelBoth = 19 }, f.Jewel._aJewelMerc[3]);
        Assert.Equal((Jewel.DmgAll, 19), (f.Jewel.GetTypeSlotMerc(3, 5, false), f.Jewel.GetLevelSlotMerc(3, 5, false)));
        Assert.Equal((4, 9), (f.Jewel.GetAmount(2, 7), f.Jewel.GetAmount(5, 20)));
        // Amounts are stored under the type's name and the level, so type 2 at level 7 is
        // jewelDmgAll7.
        Assert.Equal(4, f.Progress.GetInt("jewelDmgAll7"));
        // Random heroes use their own key prefix and array, so entry 1 here is separate from hero
        // 1's sockets.
        Assert.Equal("r14n10n10n10n10", f.Progress.GetString("jewelRandomMerc1", ""));
        Assert.Equal(Jewel.Dmg, f.Jewel._aJewelRandomMerc[1].typeDmg);
    }

    /// <summary>
    /// An unknown letter such as q empties only its type: its level 4 and the later groups are
    /// still read. A bad digit or a length other than 15 discards the whole string, so r1x also
    /// loses the valid e10 behind it. The case with a non-ASCII digit shows that a Unicode digit
    /// test would accept too much.
    /// </summary>
    [Theory]
    [InlineData("r14n10n10e10n10", Jewel.Dmg, 4, Jewel.Empty, 0, Jewel.ClickAll, 0)]
    [InlineData("n10n10n10n10n10", Jewel.Empty, 0, Jewel.Empty, 0, Jewel.Empty, 0)]
    [InlineData("q14n10n10e10n10", Jewel.Empty, 4, Jewel.Empty, 0, Jewel.ClickAll, 0)]
    [InlineData("s29n10n10a15n10", Jewel.Click, 19, Jewel.Empty, 0, Jewel.Both, 5)]
    [InlineData("r1xn10n10e10n10", Jewel.Empty, 0, Jewel.Empty, 0, Jewel.Empty, 0)]
    [InlineData("r14n10n10e1 n10", Jewel.Empty, 0, Jewel.Empty, 0, Jewel.Empty, 0)]
    [InlineData("r14n10n10e1٣n10", Jewel.Empty, 0, Jewel.Empty, 0, Jewel.Empty, 0)]
    [InlineData("r14n10n10e10n1", Jewel.Empty, 0, Jewel.Empty, 0, Jewel.Empty, 0)]
    [InlineData("", Jewel.Empty, 0, Jewel.Empty, 0, Jewel.Empty, 0)]
    [InlineData(null, Jewel.Empty, 0, Jewel.Empty, 0, Jewel.Empty, 0)]
    public void A_merc_jewel_string_reads_as_its_sockets_and_a_malformed_one_as_empty(string? data, Jewel dmg, int dmgLevel, Jewel dmgAll,
        int dmgAllLevel, Jewel clickAll, int clickAllLevel)
    {
        using var f = Fixture();
        var merc = f.Jewel.StringToJewelMerc(data);
        Assert.Equal((dmg, dmgLevel, dmgAll, dmgAllLevel, clickAll, clickAllLevel),
            (merc.typeDmg, merc.levelDmg, merc.typeDmgAll, merc.levelDmgAll, merc.typeClickAll, merc.levelClickAll));
    }

    [Fact]
    public void A_malformed_string_from_a_saved_game_loads_as_empty_sockets_without_failing()
    {
        using var f = Fixture();
        // The bad strings must be written before Launch, because that is when the sockets are
        // loaded.
        f.Progress.SetString("jewelMerc2", "r1xn10n10e10n10");
        f.Progress.SetString("jewelRandomMerc0", "abc");
        f.Launch();
        Assert.Equal(0, f.Jewel.CountInMerc(2, false));
        Assert.Equal(0, f.Jewel.CountInMerc(0, true));
        // Setting null stores the full empty string of five n10 groups, not a missing or blank
        // value.
        f.Jewel.SetJewelMerc(4, null, false);
        Assert.Equal("n10n10n10n10n10", f.Progress.GetString("jewelMerc4", ""));
    }

    [Fact]
    public void Equipping_over_a_filled_socket_returns_the_old_jewel_and_unequipping_empties_the_socket()
    {
        using var f = Fixture();
        f.Launch();
        f.Jewel.SetAmount(1, 3, 2);
        f.Jewel.SetAmount(3, 8, 1);
        f.Jewel.Equip(6, 1, Jewel.Dmg, 3, false);
        Assert.Equal("r13n10n10n10n10", f.Jewel.GetStringJewelMerc(6, false));
        f.Jewel.Equip(6, 1, Jewel.Click, 8, false);
        // Equip takes one jewel from the stock and puts the replaced one back: the rubies go 2, 1,
        // 2 and the level 8 Click jewel goes 1, 0.
        Assert.Equal((2, 0), (f.Jewel.GetAmount(1, 3), f.Jewel.GetAmount(3, 8)));
        Assert.Equal("s18n10n10n10n10", f.Jewel.GetStringJewelMerc(6, false));
        // The value is looked up by jewel type, not by socket, since this Click jewel sits in
        // socket 1. Level 8 is worth 2 to the power 8, or 256.
        Assert.Equal(256, f.Jewel.GetValueInMerc(6, Jewel.Click, false));

        f.Jewel.Unequip(6, 1, Jewel.Click, 8, false);
        Assert.Equal(1, f.Jewel.GetAmount(3, 8));
        Assert.Equal("n10n10n10n10n10", f.Jewel.GetStringJewelMerc(6, false));
        Assert.Equal((Jewel.Empty, 0), (f.Jewel.GetTypeSlotMerc(6, 1, false), f.Jewel.GetLevelSlotMerc(6, 1, false)));
    }

    [Fact]
    public void Switching_the_sockets_of_two_heroes_exchanges_them_in_memory_and_in_the_store_and_back()
    {
        using var f = Fixture();
        f.Launch();
        f.Jewel.SetSlotMerc(2, 3, Jewel.Click, 6, false);
        f.Jewel.SetSlotMerc(2, 4, Jewel.Both, 1, false);
        // This is n10n10s16a11n10: Click at level 6 in socket 3 and Both at level 1 in socket 4.
        string filled = f.Jewel.GetStringJewelMerc(2, false);

        f.Jewel.Switch(7, 2);
        Assert.Equal(filled, f.Progress.GetString("jewelMerc7", ""));
        Assert.Equal("n10n10n10n10n10", f.Progress.GetString("jewelMerc2", ""));
        Assert.Equal(2, f.Jewel.CountInMerc(7, false));
        Assert.False(f.Jewel.HasSomethingInMerc(2, false));

        // A second switch with the same pair must restore the start, which fails if either side is
        // overwritten before it is saved.
        f.Jewel.Switch(7, 2);
        Assert.Equal(filled, f.Jewel.GetStringJewelMerc(2, false));
        Assert.Equal(2, f.Jewel.CountInMerc(2, false));
        Assert.Equal(0, f.Jewel.CountInMerc(7, false));

        // Switching a hero with itself must leave its sockets filled.
        f.Jewel.Switch(2, 2);
        Assert.Equal(filled, f.Jewel.GetStringJewelMerc(2, false));
    }

    /// <summary>
    /// Index 0 is the jewel's first effect and 1 its second; any other index, or Empty, gives null.
    /// Click effects carry the factor 1.2, so DmgAll's second effect outside its own socket is 0.05
    /// * 1.2 / 2, shown as 3%, and Both's in its own is 0.12 * 1.2, shown as 14.4%.
    /// </summary>
    [Theory]
    [InlineData(Jewel.Dmg, 0, true, "데미지 +20%")]
    [InlineData(Jewel.Dmg, 0, false, "데미지 +10%")]
    [InlineData(Jewel.Dmg, 1, true, "모든 영웅 데미지 +5%")]
    [InlineData(Jewel.DmgAll, 0, true, "모든 영웅 데미지 +8%")]
    [InlineData(Jewel.DmgAll, 1, false, "모든 클릭 데미지 +3%")]
    [InlineData(Jewel.Click, 0, true, "클릭 데미지 +24%")]
    [InlineData(Jewel.ClickAll, 1, true, "모든 영웅 데미지 +5%")]
    [InlineData(Jewel.Both, 1, true, "클릭 데미지 +14.4%")]
    [InlineData(Jewel.Empty, 0, true, null)]
    [InlineData(Jewel.Dmg, 2, true, null)]
    public void An_effect_text_shows_the_effect_in_percent_and_half_outside_the_own_socket(Jewel type, int index, bool isTypeRight, string? text)
    {
        using var f = Fixture();
        f.Jewel._aEffectSingle[5] = 0.2f;
        f.Jewel._aEffectSingleExtra[5] = 0.05f;
        f.Jewel._aEffectAll[5] = 0.08f;
        f.Jewel._aEffectBoth[5] = 0.12f;
        Assert.Equal(text, f.Jewel.GetStringEffect(type, 5, index, isTypeRight));
    }

    [Fact]
    public void Names_sprites_atlases_and_tabs_of_the_jewel_types()
    {
        using var f = Fixture();
        Assert.Equal("루비", f.Jewel.GetName(Jewel.Dmg, false, -1));
        // Levels are stored from 0 but shown from 1, so 19 appears as 20. Empty keeps the level
        // prefix and adds no name.
        Assert.Equal("Lvl [FFFFFF]20[-] [FF0000]루비[-]", f.Jewel.GetName(Jewel.Dmg, true, 19));
        Assert.Equal("Lvl [FFFFFF]1[-] ", f.Jewel.GetName(Jewel.Empty, true, 0));
        Assert.Equal(("amethyst0", "ruby7", null), (f.Jewel.GetSpriteName(Jewel.Both, 0), f.Jewel.GetSpriteName(Jewel.Dmg, 7), f.Jewel.GetSpriteName(Jewel.Empty, 1)));
        Assert.Equal(("jewels1", "jewels1", "jewels0", "jewels0"),
            (f.Jewel.GetAtlas(Jewel.ClickAll), f.Jewel.GetAtlas(Jewel.Click), f.Jewel.GetAtlas(Jewel.Both), f.Jewel.GetAtlas(Jewel.Empty)));
        // Maps the five types to 0 to 4 for zero-based use, and a value that is no jewel type,
        // such as Inventory, to -1.
        Assert.Equal((0, 4, -1), (f.Jewel.JewelToInt(Jewel.Dmg), f.Jewel.JewelToInt(Jewel.Both), f.Jewel.JewelToInt(Jewel.Inventory)));
        // The value doubles with each level: 1 at level 0 and 2 to the power 19, or 524288, at
        // level 19.
        Assert.Equal((1, 524288), (f.Jewel.GetValueByLevel(0), f.Jewel.GetValueByLevel(19)));
        Assert.Equal(0.5f, f.Jewel.GetColor(Jewel.Both).A);
    }
}
