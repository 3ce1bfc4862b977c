/*
 * Checks how texts are found and put together: lookup by key in Book, the DataString getters that
 * build a key from a prefix and a number, hero names with their marks and colours, the choice of
 * language, and single effect lines. Most tests open a world over a shared database whose rows
 * read "t_" plus their key, so a result shows which key was asked for. Tests that need faulty,
 * missing or effect texts build a small database of their own. Changes a test makes to heroes,
 * play values or language go with its world.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Data;
using static IdleBattle.Tests.Text.TextRows;

namespace IdleBattle.Tests.Text;

public class TextLookupTests
{
    /// <summary>
    /// A key that is not listed here, or added below, has no row and reads "error". The getter case
    /// for item 21 depends on "in21" being absent.
    /// </summary>
    private static readonly string[] EchoKeys =
    {
        "hn-1", "hn0", "hn1", "hn2", "hc5", "hcg5", "hs4", "sn0", "sn12", "ss3", "mn7", "bn35", "fn499", "in20",
        "ugn3", "ucn3", "umn3", "uen3", "upn3", "ugs3", "ucs3", "ums3", "ues3", "ups3", "story42",
        "Gender0", "Gender2", "Race3", "House1", "Religion2", "Location4", "Individuality5", "MiscNone",
    };

    /// <summary>
    /// The three heroes have ranks S, E and B because the name tests need two ranks with a colour
    /// and one without. Adding a hero at index 9 would break the test that expects the "none" text
    /// for it.
    /// </summary>
    private static readonly Lazy<byte[]> Database = new(() => new FixtureDatabase().Echo(EchoKeys)
        .Add("strings", new { name = "DialogAnswerOk", koKR = "확인", enUS = "OK", jaJP = "はい" })
        .Add("creatureBase", new { name = "hero0", index = 0, rank = "S" })
        .Add("creatureBase", new { name = "hero1", index = 1, rank = "E" })
        .Add("creatureBase", new { name = "hero2", index = 2, rank = "B" })
        .Build());

    private static TextWorld World() => new(Database.Value);

    // ---- lookup ---------------------------------------------------------------------------------

    [Fact]
    public void Book_reads_the_Korean_text_and_gives_error_for_a_missing_key()
    {
        // Opening the world is what puts a Book in place for the static Get. Unknown, empty and
        // null keys all give the same "error" text, so callers get a string and no exception.
        using var world = World();
        Assert.Equal("확인", Book.Get("DialogAnswerOk"));
        Assert.Equal("error", Book.Get("NoSuchKey"));
        Assert.Equal("error", Book.Get(""));
        Assert.Equal("error", Book.Get(null));
        Assert.Same(world.Book, Book._ins);
        Assert.True(world.Book.GameObject.SurvivesSceneLoad);
    }

    [Fact]
    public void A_text_whose_placeholders_do_not_fit_is_shown_as_it_stands_and_logged_once()
    {
        // GetSkillEffect supplies one value. "sec7" asks for a second one and "sec8" has a brace
        // that is never closed, so both fail to format, in different ways.
        using var world = new TextWorld(new FixtureDatabase().Text("sec7", "둘 {0} {1}").Text("sec8", "깨진 {0"));
        // Announced before the texts are read, so that the errors logged by the calls below are
        // collected as expected ones.
        world.Data.Host.ExpectErrors("does not fit");

        Assert.Equal("둘 {0} {1}", world.Strings.GetSkillEffect(7, 1f, false, false));
        Assert.Equal("둘 {0} {1}", world.Strings.GetSkillEffect(7, 2f, false, false));
        Assert.Equal("깨진 {0", world.Strings.GetSkillEffect(8, 1f, false, false));
        // Three calls but two errors: "sec7" is read twice, with different values, and logged only
        // the first time.
        Assert.Equal(2, world.Data.Host.ExpectedErrors.Count);
    }

    [Fact]
    public void A_bad_text_does_not_end_the_routine_that_shows_it()
    {
        // The placeholder {1} has no value, as a single effect is passed. Were the format error to
        // escape, the routine would stop before it adds "done".
        using var world = new TextWorld(new FixtureDatabase().Text("sec9", "열린 {1} 괄호"));
        world.Data.Host.ExpectErrors("does not fit");
        var shown = new List<string>();
        world.Bank.StartRoutine(Show());
        // The routine yields twice, so three steps are enough to carry it to its end.
        world.Data.Host.Step(3);
        Assert.Equal(new[] { "열린 {1} 괄호", "done" }, shown);

        System.Collections.IEnumerator Show()
        {
            yield return null;
            shown.Add(world.Strings.GetSkillEffect(9, 1f, true, false));
            yield return null;
            shown.Add("done");
        }
    }

    /// <summary>
    /// Under a German culture, plain formatting would give "1.234.567 / 2,5". The expected text has
    /// the comma and the point in their invariant places.
    /// </summary>
    [Fact]
    public void Formatted_numbers_do_not_depend_on_the_culture()
    {
        using var world = World();
        Assert.Equal("1,234,567 / 2.5", Book.Format("{0:N0} / {1}", 1234567, 2.5f));
    }

    // ---- key getters ----------------------------------------------------------------------------

    public static TheoryData<Func<DataString, string?>, string?> Getters => new()
    {
        { s => s.GetHeroName(-1, 0, 0), "t_hn-1" },
        { s => s.GetHeroClass(5, "S", 1), "t_hcg5" },
        { s => s.GetHeroClass(5, "A", 1), "t_hc5" },
        { s => s.GetHeroClass(5, "S", 0), "t_hc5" },
        { s => s.GetHeroStory(4), "t_hs4" },
        { s => s.GetSkillName(-1), "-" },
        { s => s.GetSkillName(12), "t_sn12" },
        { s => s.GetSkillStory(3), "t_ss3" },
        { s => s.GetMonsterName(7), "t_mn7" },
        { s => s.GetBossName(35), "t_bn35" },
        { s => s.GetStageName(499), "t_fn499" },
        { s => s.GetItemName(20), "t_in20" },
        { s => s.GetItemName(21), "error" },
        { s => s.GetUpgradeName(3, Enums.UpgradeType.Gold), "t_ugn3" },
        { s => s.GetUpgradeName(3, Enums.UpgradeType.MorrikCoin), "t_ucn3" },
        { s => s.GetUpgradeName(3, Enums.UpgradeType.MorrikMedal), "t_umn3" },
        { s => s.GetUpgradeName(3, Enums.UpgradeType.MorrikEssence), "t_uen3" },
        { s => s.GetUpgradeName(3, Enums.UpgradeType.MorrikPiece), "t_upn3" },
        { s => s.GetUpgradeName(3, (Enums.UpgradeType)5), null },
        { s => s.GetUpgradeStory(3, Enums.UpgradeType.Gold), "t_ugs3" },
        { s => s.GetUpgradeStory(3, Enums.UpgradeType.MorrikPiece), "t_ups3" },
        { s => s.GetUpgradeStory(3, (Enums.UpgradeType)(-1)), null },
        { s => s.GetStory(42), "t_story42" },
        { s => s.GetTutorial(42), "t_story42" },
        { s => s.GetGender(0), "t_Gender0" },
        { s => s.GetGender(2), "t_Gender2" },
        { s => s.GetRace(0), "-" },
        { s => s.GetRace(3), "t_Race3" },
        { s => s.GetHouse(0), "-" },
        { s => s.GetHouse(1), "t_House1" },
        { s => s.GetReligion(0), "-" },
        { s => s.GetReligion(2), "t_Religion2" },
        { s => s.GetLocation(0), "-" },
        { s => s.GetLocation(4), "t_Location4" },
        { s => s.GetIndividuality(0), "-" },
        { s => s.GetIndividuality(5), "t_Individuality5" },
    };

    /// <summary>
    /// The cases fix three kinds of fallback. Skill -1 and a race, house, religion, location or
    /// individuality of 0 read "-", while gender 0 has a text of its own. A key without a row reads
    /// "error". An upgrade type outside the known values gives null. The class name uses the "hcg"
    /// row only when rank S and demigod step 1 come together; either one alone keeps "hc".
    /// </summary>
    [Theory]
    [MemberData(nameof(Getters))]
    public void Key_getters_build_their_keys_from_a_prefix_and_a_number(Func<DataString, string?> getter, string? expected)
    {
        using var world = World();
        Assert.Equal(expected, getter(world.Strings));
    }

    /// <summary>
    /// The mark depends on the range of the Morrik count: 1 to 4, exactly 5, 6 to 9, exactly 10, 11
    /// to 14, and exactly 15. Below 1 and above 15 there is none. The demigod suffix is "G" for
    /// step 1, "X" for step 6 and the number plus "G" for the other positive steps. Mark and suffix
    /// are independent, so 15 and 6 give both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "t_hn1")]
    [InlineData(1, 0, "▽t_hn1")]
    [InlineData(4, 0, "▽t_hn1")]
    [InlineData(5, 0, "▼t_hn1")]
    [InlineData(6, 0, "◇t_hn1")]
    [InlineData(9, 0, "◇t_hn1")]
    [InlineData(10, 0, "◆t_hn1")]
    [InlineData(11, 0, "☆t_hn1")]
    [InlineData(14, 0, "☆t_hn1")]
    [InlineData(15, 0, "★t_hn1")]
    [InlineData(16, 0, "t_hn1")]
    [InlineData(-1, 0, "t_hn1")]
    [InlineData(0, 1, "t_hn1 G")]
    [InlineData(0, 2, "t_hn1 2G")]
    [InlineData(0, 3, "t_hn1 3G")]
    [InlineData(0, 6, "t_hn1 X")]
    [InlineData(0, 7, "t_hn1 7G")]
    [InlineData(0, -1, "t_hn1")]
    [InlineData(15, 6, "★t_hn1 X")]
    public void Hero_names_carry_the_Morrik_mark_and_the_demigod_suffix(int morrik, int demiGod, string expected)
    {
        using var world = World();
        Assert.Equal(expected, world.Strings.GetHeroName(1, demiGod, morrik));
    }

    [Fact]
    public void The_full_name_shows_level_rank_colour_marks_and_awakening()
    {
        using var world = World();
        var c = world.Creature;
        // Hero 0 gets every decoration at once, and its Level and MaxLevel differ so that the
        // result shows which one was used. Hero 1 has no awakening set, and hero 2 has the level
        // -1 that hides the level part.
        c.SetDataCreature(0, Enums.DataCreature.IsG, 1);
        c.SetDataCreature(0, Enums.DataCreature.CountMorrik, 5);
        c.SetDataCreature(0, Enums.DataCreature.MaxLevel, 250);
        c.SetDataCreature(0, Enums.DataCreature.Level, 100);
        c.SetDataCreature(0, Enums.DataCreature.CountAwaken, 3);
        c.SetDataCreature(1, Enums.DataCreature.Level, 7);
        c.SetDataCreature(2, Enums.DataCreature.Level, -1);

        var s = world.Strings;
        // The second argument chooses MaxLevel (250) over Level (100), and the last one adds the
        // awakening count. Hero 1 is also asked for it but shows nothing, as it has none. The
        // awakening part carries its own colour tags after the name's colour is closed.
        Assert.Equal("Lv 250 [FF7F00]▼t_hn0 G[-][649BFF](+3)[-]", s.GetFullName(0, true, true, true));   // rank S past a demigod step: G's colour
        Assert.Equal("Lv 100 [FF7F00]▼t_hn0 G[-]", s.GetFullName(0, false, true, false));
        Assert.Equal("Lv 7 t_hn1[-]", s.GetFullName(1, false, true, true));                          // rank E: no colour, still closed
        Assert.Equal("[FFD700]t_hn2[-]", s.GetFullName(2, false, true, false));                        // a level of -1 is not shown
        Assert.Equal("[FFD700]t_hn2[-]", s.GetFullName(2, false, false, false));
    }

    [Fact]
    public void Rank_coloured_names_of_the_hero_store()
    {
        using var world = World();
        Assert.Equal("[FFD700]t_hn2[-]", world.Creature.GetNameWithRankColor(2));
        Assert.Equal("t_hn1[-]", world.Creature.GetNameWithRankColor(1));
        // Index 9 lies beyond the three heroes and gives the "MiscNone" text without colour tags.
        Assert.Equal("t_MiscNone", world.Creature.GetNameWithRankColor(9));
    }

    // ---- language -------------------------------------------------------------------------------

    [Theory]
    [InlineData(false, "ja", Enums.Language.Korean, "ko-KR")]
    [InlineData(false, "en", Enums.Language.Korean, "ko-KR")]
    [InlineData(true, "ko", Enums.Language.English, "en-US")]
    [InlineData(true, "en", Enums.Language.English, "en-US")]
    [InlineData(true, "ja", Enums.Language.Japanese, "ja-JP")]
    [InlineData(true, "zh-TW", Enums.Language.Taiwanese, "zh-TW")]
    [InlineData(true, "zh", Enums.Language.English, "en-US")]
    public void The_language_is_Korean_unless_the_build_is_global(bool isGlobal, string system, Enums.Language language, string code)
    {
        using var world = World();
        // The system language and the global flag have to be in place before CheckLanguage, which
        // decides from them. A plain "zh" is not taken for Taiwanese and falls back to English.
        world.Data.Host.App.SystemLanguage = system;
        world.Play._isGlobal = isGlobal;
        world.Strings.CheckLanguage();
        Assert.Equal(language, world.Strings._language);
        // The empty default makes the test fail if no code was stored.
        Assert.Equal(code, world.Data.World.Settings.GetString(DataString.LanguageKey, ""));
    }

    [Fact]
    public void Chinese_is_set_without_writing_a_language_code()
    {
        using var world = World();
        world.Strings.SetLanguage(Enums.Language.Chinese);
        Assert.Equal(Enums.Language.Chinese, world.Strings._language);
        // The world is new, so this also shows that opening it stores no language code.
        Assert.False(world.Data.World.Settings.HasKey(DataString.LanguageKey));
    }

    // ---- effect lines ---------------------------------------------------------------------------

    [Theory]
    [InlineData(0.15f, true, false, "E2 [64FF64]+15%[-]")]
    [InlineData(2.5f, false, true, Sep + "E2  [007FFF]+2.5[-]")]
    [InlineData(-0.3f, true, false, "E2 [FF0000]-30%[-]")]
    [InlineData(-0.5f, false, true, Sep + "E2 [FF0000]-0.5[-]")]
    [InlineData(0f, false, false, "E2 [64FF64]+0[-]")]
    [InlineData(1.23456f, false, false, "E2 [64FF64]+1.235[-]")]
    [InlineData(12f, false, false, "E2 [64FF64]+12[-]")]
    [InlineData(0.5f, true, false, "E2 [64FF64]+50%[-]")]
    [InlineData(0.0001f, true, false, "E2 [64FF64]+0.01%[-]")]
    [InlineData(1234567f, false, false, "E2 [64FF64]+1234567[-]")]
    public void Effect_lines_colour_and_write_their_value(float effect, bool isPercent, bool isPermanent, string expected)
    {
        // The shared database has no effect rows, so this test builds its own. Percent values are
        // multiplied by 100, at most three decimals are kept (1.23456 becomes 1.235) and thousands
        // are not grouped. Zero counts as positive and gets the plus sign. A permanent line has
        // the prefix either way, but a negative one is red and has a single blank before its
        // value.
        using var world = new TextWorld(new FixtureDatabase().Effects());
        Assert.Equal(expected, world.Strings.GetSkillEffect(2, effect, isPercent, isPermanent));
    }

    [Fact]
    public void Missing_effect_rows_read_error()
    {
        // There is a row for type 2 but none for type 3 or for the prefix "sep". A missing effect
        // row replaces the whole line by "error", while a missing prefix puts "error" in front of
        // a line that is otherwise complete.
        using var world = new TextWorld(new FixtureDatabase().Text("sec2", "E2 {0}"));
        Assert.Equal("error", world.Strings.GetSkillEffect(3, 0.1f, true, false));
        Assert.Equal("errorE2  [007FFF]+1[-]", world.Strings.GetSkillEffect(2, 1f, false, true));
    }
}
