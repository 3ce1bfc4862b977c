/*
 * Checks the rules by which commanders grow and take their positions, calling the manager directly
 * and opening no popup. A test writes starting values into the data store, has the shell reload or
 * hire the commander so that the manager's record follows, and then performs one action. Results
 * are mostly read twice, from the record in memory and from the stored value, because a change has
 * to reach both. Scripted random rolls make the level-up draws predictable.
 */
namespace IdleBattle.Tests.Commanders;

/// <summary>Ranks, experience and level-ups, positions, specialties and the HUD icon on the real play scene.</summary>
public sealed class CommanderProgressTests : IDisposable
{
    private readonly CommanderShell _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// The first rank costs 10 pieces and the second 50, so rank 1 with 60 pieces becomes rank 2
    /// with 10 left. Rank 9 is the top, where even 5000 pieces buy nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 0)]
    [InlineData(0, 9, 0, 9)]
    [InlineData(1, 60, 2, 10)]
    [InlineData(9, 5000, 9, 5000)]
    public void A_rank_up_spends_the_pieces_of_the_next_rank_or_changes_nothing(int rank, int pieces, int rankAfter, int piecesAfter)
    {
        _s.Data.SetDataCommander(2, Enums.DataCommander.Rank, rank);
        _s.Data.SetDataCommander(2, Enums.DataCommander.Piece, pieces);
        _s.Reload(2);
        // RankUp takes no index and works on the commander being viewed, so the view has to be set
        // first.
        _s.View(2);
        _s.Manager.RankUp();
        Assert.Equal((rankAfter, piecesAfter), (_s.Record(2).rank, _s.Record(2).pieces));
        Assert.Equal((rankAfter, piecesAfter), (_s.Stored(2, Enums.DataCommander.Rank), _s.Stored(2, Enums.DataCommander.Piece)));
    }

    [Fact]
    public void The_kill_that_fills_the_bar_only_fills_it_and_the_next_one_levels_up()
    {
        _s.Hire(0);
        _s.Deploy(0, 0);
        // Makes the first level cost 10 experience, so that a start at 9 is one kill short of a
        // full bar.
        _s.Data._arrayRequireExpStep[0] = 10;
        _s.Data.SetDataCommander(0, Enums.DataCommander.Exp, 9);
        _s.Reload(0);
        _s.Script(0.1f);
        int total = _s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalExp);

        _s.Manager.EarnExpAll(1);
        // The bar stands at 10 of 10 and the level is still 0; reaching the limit does not level
        // up by itself.
        Assert.Equal((0, 10), (_s.Record(0).level, _s.Record(0).exp));

        var log = new List<string>();
        // The log is attached for the second kill only, so it holds just the recomputations that
        // the level-up causes.
        _s.Heroes.RecomputeLog = log;
        _s.Manager.EarnExpAll(1);
        _s.Heroes.RecomputeLog = null;
        Assert.Equal((1, 0), (_s.Record(0).level, _s.Record(0).exp));
        Assert.Equal((1, 0), (_s.Stored(0, Enums.DataCommander.Level), _s.Stored(0, Enums.DataCommander.Exp)));
        int gained = new[] { Enums.DataCommander.StatStr, Enums.DataCommander.StatInt, Enums.DataCommander.StatLuck, Enums.DataCommander.StatChar }
            .Sum(v => _s.Stored(0, v));
        // The sum over the four stats is checked, not which one grew: a level gives exactly one
        // point.
        Assert.Equal(1, gained);
        // Both kills count towards the totals, also the one that was turned into a level.
        Assert.Equal(total + 2, _s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalExp));
        Assert.Equal(2, _s.Record(0).expTotal);
        // Compares names and order, so a skipped, repeated or reordered recomputation fails.
        Assert.Equal(StatEvents.CommanderLevelled.Select(s => s.Name), log);
    }

    [Fact]
    public void The_stat_point_is_drawn_with_the_base_stats_plus_ten_as_weights()
    {
        _s.EditRow(4, r => r with { _statStr = 30, _statInt = 0, _statLuck = 0, _statChar = 0 });
        Assert.Equal(new[] { 40f, 10f, 10f, 10f }, _s.Manager.StatWeights(4));
        _s.Hire(4);
        // A roll of 0.6 of the weight 70 passes Str (40) and lands on Int (10 more).
        _s.Script(0.6f);
        _s.Manager.LevelUp(4);
        Assert.Equal(1, _s.Stored(4, Enums.DataCommander.StatInt));
        // Half of the weight 70 is 35, which is still inside the 40 of Str.
        _s.Script(0.5f);
        _s.Manager.LevelUp(4);
        Assert.Equal(1, _s.Stored(4, Enums.DataCommander.StatStr));
    }

    /// <summary>
    /// A level far above the maximum has to behave just like the maximum itself.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(5000)]
    public void At_the_level_maximum_a_kill_raises_only_the_totals(int level)
    {
        _s.Data.SetDataCommander(1, Enums.DataCommander.Level, level);
        _s.Data.SetDataCommander(1, Enums.DataCommander.Exp, 3);
        _s.Hire(1);
        _s.Deploy(1, 0);
        int total = _s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalExp);
        _s.Manager.EarnExpAll(7);
        // The level and the 3 experience stay, while the total grows by 1 although the argument
        // was 7; the argument is not the amount earned.
        Assert.Equal((level, 3, 1), (_s.Stored(1, Enums.DataCommander.Level), _s.Stored(1, Enums.DataCommander.Exp), _s.Stored(1, Enums.DataCommander.ExpTotal)));
        Assert.Equal(total + 1, _s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalExp));
    }

    [Fact]
    public void With_no_commander_deployed_a_kill_changes_no_commander_value()
    {
        _s.Manager.EarnExpAll(1);
        Assert.Equal(0, _s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalExp));
        Assert.All(_s.Manager._commander, r => Assert.Equal(0, r.expTotal));
    }

    /// <summary>
    /// Position 1 needs stage 500 and 250 medals, position 2 stage 1000 and 500 essence; one short
    /// of either limit leaves the money alone. Position 3 is not sold at any stage or price.
    /// </summary>
    [Theory]
    [InlineData(1, 499, 1000, 0, 1000)]
    [InlineData(1, 500, 250, 1, 0)]
    [InlineData(1, 500, 249, 0, 249)]
    [InlineData(2, 999, 999, 0, 999)]
    [InlineData(2, 1000, 500, 1, 0)]
    [InlineData(3, 5000, 5000, 0, 5000)]
    public void A_position_is_bought_at_its_stage_and_price_paid_first(int position, int cleared, int money, int bought, int left)
    {
        var play = _s.Shell.Play;
        var currency = position == 1 ? Enums.DataPlay.MorrikMedal : Enums.DataPlay.MorrikEssence;
        play.SetDataPlay(Enums.DataPlay.ClearedStageMax, cleared);
        play.SetDataPlay(currency, money);
        _s.Manager.PurchasePosition(position);
        // The row for position 3 has no counter of its own here and reads that of position 1,
        // which must stay 0 as well.
        var counter = position == 2 ? Enums.DataCommanderInfo.Position2 : Enums.DataCommanderInfo.Position1;
        Assert.Equal(bought, _s.Data.GetDataInfo(counter));
        Assert.Equal(left, play.GetDataPlay(currency));
        // The busy flag must be down after a refusal as well as after a purchase, or the popup
        // would stay blocked.
        Assert.False(_s.Flags._isBusyCommander);
    }

    [Fact]
    public void Deploying_the_leader_shows_it_on_the_hud_icon_and_dismissing_it_leaves_the_bare_background()
    {
        var icon = _s.Manager._containerCommanderIcon;
        Assert.False(icon._spriteCommander.GameObject.ActiveSelf);
        Assert.Equal("backgroundE", icon._spriteCommanderBack.SpriteName);

        _s.Hire(5, 3);
        _s.Deploy(5, 0);
        Assert.True(icon._spriteCommander.GameObject.ActiveSelf);
        Assert.Equal(_s.Data._commander[5]._icon.ToString(), icon._spriteCommander.SpriteName);
        Assert.Equal("backgroundC", icon._spriteCommanderBack.SpriteName);
        Assert.True(icon._labelCommander.GameObject.ActiveSelf);
        // The second argument of Hire above is the rank, so the name is expected in the colour of
        // rank 3.
        Assert.Equal(Enums.GetRankColorStringCommander(Book._ins!._commander!.GetCommanderName(5), 3), icon._labelCommander.Text);
        Assert.Equal(0, _s.Record(5).position);
        Assert.True(_s.Manager.IsCommanderOnPosition(5));

        // Takes the position, not the commander's index.
        _s.Manager.Dismiss(0);
        Assert.False(icon._spriteCommander.GameObject.ActiveSelf);
        Assert.False(icon._labelCommander.GameObject.ActiveSelf);
        Assert.Equal("backgroundE", icon._spriteCommanderBack.SpriteName);
        Assert.Equal(-1, _s.Record(5).position);
        // An empty position is saved as -1. The default of 0 given here makes the check fail if
        // the key was never written.
        Assert.Equal(-1, _s.World.Progress.GetInt("commanderSlot0", 0));
        Assert.False(_s.Manager.IsCommanderOnPosition(5));
        Assert.False(_s.Flags._isBusyCommander);
    }

    [Fact]
    public void Deploying_over_another_commander_takes_it_out_of_the_bonuses()
    {
        // Different strengths make the two commanders' shares differ, so a wrong one left in the
        // bonus would show.
        _s.EditRow(6, r => r with { _statStr = 100 });
        _s.EditRow(7, r => r with { _statStr = 300 });
        _s.Hire(6);
        _s.Hire(7);
        _s.Deploy(6, 0);
        _s.Deploy(7, 0);
        Assert.Equal(-1, _s.Record(6).position);
        Assert.Equal(0, _s.Record(7).position);
        // Only commander 7's multiplier, times 1.2, may remain; a leftover share of commander 6
        // would make the sum larger.
        Assert.Equal(_s.Record(7).multiplierPhysical * 1.2f, _s.Buff._multiplierPhysical, 6);
    }

    [Fact]
    public void Only_positions_zero_to_two_count_as_deployed()
    {
        // Written straight into the data, since the point is what the manager makes of such
        // entries.
        _s.Data.SetIndexCommanderInPosition(3, 8);
        _s.Data.SetIndexCommanderInPosition(19, 9);
        Assert.False(_s.Manager.IsCommanderOnPosition(8));
        Assert.False(_s.Manager.IsCommanderOnPosition(9));
        // Empty positions hold -1 too, so a plain comparison would wrongly find this index
        // deployed.
        Assert.False(_s.Manager.IsCommanderOnPosition(-1));
    }

    /// <summary>
    /// The first level costs 10 pieces, and 9 must leave both the pieces and the level alone.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1)]
    [InlineData(9, 9, 0)]
    public void Learning_a_specialty_pays_its_pieces_or_changes_nothing(int pieces, int piecesAfter, int levelAfter)
    {
        _s.Data.SetDataCommander(3, Enums.DataCommander.Piece, pieces);
        _s.Hire(3);
        // LearnSpecialty gets only the specialty's number and takes the commander from the view.
        _s.View(3);
        _s.Manager.LearnSpecialty(1);
        Assert.Equal((piecesAfter, levelAfter), (_s.Record(3).pieces, _s.Record(3).aSpecialtyLevel[1]));
        Assert.Equal((piecesAfter, levelAfter), (_s.Stored(3, Enums.DataCommander.Piece), _s.Stored(3, Enums.DataCommander.Specialty1)));
        // The level is also read from the saved progress. With the default of 0, the refused row
        // passes whether the key is missing or holds 0.
        Assert.Equal(levelAfter, _s.World.Progress.GetInt("commander3misc1", 0));
        Assert.False(_s.Flags._isBusyCommander);
    }

    [Fact]
    public void A_fresh_game_builds_unhired_records_whose_multipliers_are_the_base_stats()
    {
        for (int c = 0; c < _s.Data._commander.Count; c++)
        {
            var r = _s.Record(c);
            var row = _s.Data._commander[c];
            Assert.Equal((c, 0, 0, -1), (r.indexCommander, r.rank, r.level, r.position));
            // A base stat is worth one ten-thousandth per point, so a strength of 30 gives 0.003.
            Assert.Equal(row._statStr * 0.0001f, r.multiplierPhysical, 6);
            Assert.Equal(row._statChar * 0.0001f, r.multiplierClick, 6);
        }
    }
}
