/*
 * Checks the text that PopupMercInfo writes to its label, with the page built directly in the
 * scene and no popup opened. Show picks a page by number, rebuilds it and returns the text: 0 is
 * traits, 1 records, 2 demigod, 3 awaken and 4 Morrik. Expected texts use the same Book templates
 * and colour helpers as the game, so the tests pin numbers, order and marks rather than wording.
 * Tests write counters straight into the play, creature and count data before calling Show.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>The hero popup's statistics page built on its own in the play scene: traits, records and the three improvement spreads.</summary>
public sealed class StatisticsPageTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.ForImprove();
    private readonly PopupMercInfo _info;

    public StatisticsPageTests()
    {
        var root = _s.World.CreateObject("StatisticsHost");
        _info = _s.World.Build(() => PopupMercInfo.Build(root));
        _s.Host.Step();
    }

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// The type has to be set before AdjustInfo, which picks the page by it. Calling Show again
    /// after a data change gives the new text.
    /// </summary>
    private string Show(int infoType)
    {
        _info._infoType = infoType;
        _info.AdjustInfo();
        return _info._labelInfo!.Text;
    }

    /// <summary>
    /// Takes a fraction, not a percentage: seven heroes of ten are 0.7f.
    /// </summary>
    private static string Share(float share) => Enums.ColorFloat(share, Enums.ColorTypeString.SkyBlue, true);

    /// <summary>
    /// The mark depends on reaching 3000, so 2999 is shown without it. The second assertion makes
    /// sure the number itself appears in both cases.
    /// </summary>
    [Theory]
    [InlineData(3000, true)]
    [InlineData(2999, false)]
    public void A_stage_record_of_the_last_stage_is_marked_max(int stage, bool marked)
    {
        _s.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, stage);
        string record = Tools.NumberToString(stage, Enums.ColorTypeString.Fame);
        Assert.Equal(marked, Show(1).Contains(record + " ([FF0000]MAX[-])"));
        Assert.Contains(record, Show(1));
    }

    [Theory]
    [InlineData(150, 150, " ([FF0000]MAX[-])")]
    [InlineData(149, 150, "")]
    [InlineData(0, 150, "")]
    public void A_record_is_marked_only_at_its_maximum(int level, int max, string mark) =>
        Assert.Equal(Tools.NumberToString(level, Enums.ColorTypeString.Fame) + mark, _info.GetClear(level, max));

    [Fact]
    public void The_records_show_the_first_start_and_the_tallies_which_count_0_while_missing()
    {
        // Builds the expected page from the current play data, in the order of the template's
        // placeholders. Just the two tallies come in as literals, because they are what the test
        // changes.
        string Records(int essence, int pieces)
        {
            var play = _s.Play;
            string Plain(long v) => Tools.NumberToString(v, Enums.ColorTypeString.Nothing);
            string Fame(int v) => Enums.ColorInt(v, Enums.ColorTypeString.Fame);
            int V(Enums.DataPlay k) => play.GetDataPlay(k);
            // The pattern fails for null as well as for an empty stamp, so both give the dash.
            string firstStart = _s.Time.GetDataTimeStamp(Enums.DataTimeStamp.FirstStart) is { Length: > 0 } stamp ? stamp : "-";
            return Book.Format(Book.Get("PopStasticsInfo"), firstStart,
                _info.GetClear(V(Enums.DataPlay.ClearedStageMax), 3000), _info.GetClear(V(Enums.DataPlay.DestroyerLevel), 150),
                _info.GetClear(V(Enums.DataPlay.DestroyerClickLevel), 150), _info.GetClear(V(Enums.DataPlay.DestroyerSpaceLevel), 150),
                Fame(V(Enums.DataPlay.TrainingLevel0)), Fame(V(Enums.DataPlay.TrainingLevel1)), Plain(V(Enums.DataPlay.RebirthCount)),
                Plain(V(Enums.DataPlay.CountDailyPowerUp)), Plain(V(Enums.DataPlay.CountMedalPowerUp)), Plain(V(Enums.DataPlay.CountLastHit)),
                Plain(essence), Plain(pieces), Plain(V(Enums.DataPlay.MorrikOrb)), Plain(V(Enums.DataPlay.MorrikToken)));
        }
        // None of the three progress keys has been set by the test yet, so both tallies are
        // expected as 0.
        Assert.Equal(Records(0, 0), Show(1));
        _s.World.Progress.SetInt("marketBloodBath", 1200);
        _s.World.Progress.SetInt("marketBloodGlory", 34);
        _s.World.Progress.SetInt("marketDarkGlory", 5);
        // The two blood tallies are added into one number, 1200 + 34 = 1234, while the dark one
        // stands alone as 5.
        Assert.Equal(Records(1234, 5), Show(1));
    }

    [Theory]
    [InlineData(null, "-")]
    [InlineData("", "-")]
    [InlineData("2026-01-02 03:04:05", "2026-01-02 03:04:05")]
    public void The_first_start_shows_a_dash_while_its_stamp_is_unset(string? stamp, string shown)
    {
        _s.Time._timeStampFirstStart = stamp;
        // Compares the first line alone, which holds placeholder {0}; the rest of the page depends
        // on other data.
        Assert.Equal(Book.Get("PopStasticsInfo").Split('\n')[0].Replace("{0}", shown), Show(1).Split('\n')[0]);
    }

    [Fact]
    public void Three_of_ten_heroes_at_demigod_step_2_give_seven_without_and_three_at_step_2()
    {
        var creature = _s.Creature;
        creature._countTotalCanDemiGod = 10;
        // Index 0 stands for step 1, so the 3 at index 1 means three heroes at step 2. The heroes
        // without a step are not stored but derived: 10 - 3 = 7.
        creature._arrayCountDemiGod = new[] { 0, 3, 0, 0, 0, 0 };
        // Pairs of count and share, first for the heroes without a step and then for steps 1 to 6.
        object[] expected = { "7", Share(0.7f), "0", Share(0), "3", Share(0.3f), "0", Share(0), "0", Share(0), "0", Share(0), "0", Share(0) };
        Assert.Equal(Book.Format(Book.Get("PopStasticsDemiGod"), expected), Show(2));
    }

    /// <summary>
    /// With a total of 0, a plain float division would give NaN for 0 / 0 and infinity for a
    /// positive count, and either would reach the player's text.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void With_no_hero_able_to_take_it_every_share_is_0_percent(int infoType)
    {
        _s.Creature._countTotalCanAwaken = 0;
        Array.Clear(_s.Creature._arrayCountAwaken);
        Array.Clear(_s.Creature._arrayCountMorrik);
        string text = Show(infoType);
        Assert.DoesNotContain("NaN", text);
        Assert.DoesNotContain("∞", text);
        Assert.Contains("0 (" + Share(0) + ")", text);
    }

    [Fact]
    public void Traits_list_each_held_value_with_its_count_and_gender_lists_its_value_0()
    {
        var counts = _s.Core._counts!;
        counts.ClearCounts();
        // Race 0 holds heroes but must be left out of the list, whereas gender 0 is a real value
        // and must be listed. House has no counts and still prints its heading.
        counts._countRace[0] = 5;
        counts._countRace[3] = 2;
        counts._countGender[0] = 1;
        string fame(int n) => Enums.ColorInt(n, Enums.ColorTypeString.Fame);
        string text = Show(0);
        Assert.StartsWith("[" + Book.Get("Race") + "]\n(" + Book.Get("Race3") + " : " + fame(2) + ") \n\n[" + Book.Get("Gender") + "]\n("
            + Book.Get("Gender0") + " : " + fame(1) + ") \n\n[" + Book.Get("House") + "]\n\n\n", text);
        Assert.DoesNotContain(fame(5), text);
    }

    [Fact]
    public void A_Morrik_level_bought_and_reset_moves_the_hero_in_the_Morrik_spread()
    {
        var creature = _s.Creature;
        creature._countTotalCanAwaken = 5;
        creature._arrayCountMorrik = new int[15];
        // Index 0 stands for level 1, so this entry matches the hero placed below at Morrik level
        // 2.
        creature._arrayCountMorrik[1] = 1;
        var view = _s.PlaceHero(ShellHost.HeroS, morrik: 2);
        // Exactly the price of the step from level 2 to level 3.
        _s.ImproveWallet(piece: _s.HeroesImprove._morrikCostPiece[2]);
        // Four of the five able heroes have no Morrik level; the placed hero is at heroLevel.
        string Spread(int heroLevel)
        {
            var counts = new int[16];
            counts[0] = 4;
            // Adds rather than assigns, so after the reset level 0 holds 4 + 1 = 5 heroes, a share
            // of 1.
            counts[heroLevel]++;
            var args = counts.SelectMany(c => new object[] { c.ToString(System.Globalization.CultureInfo.InvariantCulture), Share(c / 5f) }).ToArray();
            return Book.Format(Book.Get("PopStasticsMorrik"), args);
        }
        Assert.Equal(Spread(2), Show(4));
        _s.Heroes.StartCoroutineMorrik(view._index, 1);
        _s.Answer(1);
        _s.Answer(1);
        // Brings the routine to a question that offers button 2 before the page is read, so the
        // purchase is already in the spread. Answers 2 and 1 then reset the level, and 0 closes
        // the dialog.
        _s.Question(2);
        Assert.Equal(Spread(3), Show(4));
        _s.Answer(2);
        _s.Answer(1);
        _s.Answer(0);
        _s.RunToEnd();
        Assert.Equal(Spread(0), Show(4));
    }

    [Fact]
    public void An_unknown_type_leaves_the_page_as_it_is()
    {
        string before = Show(2);
        Assert.Equal(before, Show(5));
    }
}
