/*
 * Checks how recruit points are refilled by the server's date and how a recruit spends one and
 * draws commanders. Each test builds its own CommanderShell, because some need a server answer and
 * others must have none. The refill and the recruit are routines, so they are run to their end on
 * the host before the results are read. Scripted rolls fix the draws, which are then compared with
 * both the stored pieces and the manager's records.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Commanders;

/// <summary>The daily refill of the recruit points against the scripted server clock, and the recruit draw.</summary>
public sealed class CommanderRecruitTests
{
    private static readonly DateTime ServerDay = new(2026, 3, 5, 12, 0, 0);

    private static WebAnswer At(DateTime local) => WebAnswer.WithDate(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime());

    /// <summary>
    /// Against a server time of noon on 5 March, a stamp from the day before refills the points and
    /// one from the same morning does not. A missing or unreadable stamp counts as a new day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 12:00:00", 4)]
    [InlineData("2026-03-05 08:00:00", 2)]
    [InlineData("2026-02-05 12:00:00", 2)]
    [InlineData("2026-03-06 12:00:00", 2)]
    [InlineData("not a time", 4)]
    [InlineData(null, 4)]
    public void A_new_server_day_sets_the_points_to_four(string? stamp, int points)
    {
        using var s = new CommanderShell(server: At(ServerDay));
        var d = s.Data;
        // Starting at 2 and 3 keeps the outcomes apart, as a refill leaves 4 and 0.
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPoint, 2);
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPointAd, 3);
        s.Shell.Time.SetDataTimeStamp(Enums.DataTimeStamp.CommanderRecruit, stamp);
        s.Run(s.Manager.RefreshCommanderRecruit());
        Assert.Equal(points, d.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint));
        // The refill does not top up the ad points but sets them back to 0; without a refill they
        // keep their 3.
        Assert.Equal(points == 4 ? 0 : 3, d.GetDataInfo(Enums.DataCommanderInfo.RecruitPointAd));
        // A refill also stores the server's time as the new stamp, so a second one on the same day
        // finds nothing to do.
        if (points == 4)
            Assert.Equal(s.Shell.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server), s.Shell.Time.GetDataTimeStamp(Enums.DataTimeStamp.CommanderRecruit));
    }

    [Fact]
    public void Without_the_server_clock_the_points_stay()
    {
        // A shell built without a server answer has no date to compare with, so the points must
        // not be touched.
        using var s = new CommanderShell();
        s.Data.SetDataInfo(Enums.DataCommanderInfo.RecruitPoint, 1);
        s.Run(s.Manager.RefreshCommanderRecruit());
        Assert.Equal(1, s.Data.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint));
    }

    [Fact]
    public void A_recruit_pays_a_point_and_draws_six_commanders_of_rarity_zero_or_one_a_piece_each()
    {
        using var s = new CommanderShell();
        var d = s.Data;
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPoint, 1);
        // Each draw: the rarity roll, then the pick in the rarity's list; the fourth is a rarity-1 draw.
        s.Script(0.1f, 0f, 0.5f, 0.99f, 0.7f, 0.2f, 0.85f, 0.5f, 0.3f, 0.4f, 0.2f, 0.99f);
        var running = s.Manager.StartRoutine(s.Manager.Recruit(Enums.CommanderRecruitType.Normal));
        // Checked before any step of the host: the routine must raise the flag as soon as it
        // starts, or a second click could slip in.
        Assert.True(s.Flags._isBusyCommander);
        Assert.True(s.Host.RunUntil(() => running.IsDone, 5));
        Assert.False(s.Flags._isBusyCommander);

        Assert.Equal(0, d.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint));
        Assert.Equal(1, d.GetDataInfo(Enums.DataCommanderInfo.TotalRecruit));
        var drawn = s.Manager._arrayRecruitedPieces;
        // The array has more places than a recruit fills, and the unused ones must read -1.
        Assert.All(drawn.Skip(6), e => Assert.Equal(-1, e));
        Assert.All(drawn.Take(6), c => Assert.Contains(d._commander[c]._rarity, new[] { 0, 1 }));
        // The fourth draw's roll of 0.85 is the only one that reaches rarity 1; 0.7 and below give
        // 0.
        Assert.Contains(drawn.Take(6), c => d._commander[c]._rarity == 1);
        foreach (var c in drawn.Take(6).Distinct())
        {
            // A commander may be drawn several times, so the expected pieces are the number of its
            // entries.
            int times = drawn.Count(e => e == c);
            Assert.Equal(times, s.Stored(c, Enums.DataCommander.Piece));
            Assert.Equal(times, s.Record(c).pieces);
        }
    }

    /// <summary>
    /// The fourth row shows that points of other kinds cannot pay for a normal recruit, and the
    /// last that an unknown tab draws nothing even with points at hand.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(0, 0, 5)]
    [InlineData(7, 2, 2)]
    public void A_recruit_without_points_or_of_a_kind_that_draws_nothing_pays_and_counts_nothing(int tab, int normal, int others)
    {
        using var s = new CommanderShell();
        var d = s.Data;
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPoint, normal);
        foreach (var kind in new[] { Enums.DataCommanderInfo.RecruitPointAd, Enums.DataCommanderInfo.RecruitPointCoin, Enums.DataCommanderInfo.RecruitPointEssence })
            d.SetDataInfo(kind, others);
        // A snapshot of every commander counter, so that a change to any of them is caught, not
        // only to the points.
        var before = Enum.GetValues<Enums.DataCommanderInfo>().Select(d.GetDataInfo).ToArray();
        s.Manager.ClickRecruit(tab);
        // Two steps give a routine that was wrongly started the chance to change something before
        // the check.
        s.Host.Step();
        s.Host.Step();
        Assert.Equal(before, Enum.GetValues<Enums.DataCommanderInfo>().Select(d.GetDataInfo));
        Assert.False(s.Flags._isBusyCommander);
        Assert.All(s.Manager._commander, r => Assert.Equal(0, r.pieces));
    }

    [Fact]
    public void Only_the_normal_kind_rolls_a_rarity_and_an_empty_or_unknown_rarity_picks_nobody()
    {
        using var s = new CommanderShell();
        s.Script(0.99f);
        // The same high roll gives 0 for the coin kind and 1 for the normal kind, so only the
        // latter uses it.
        Assert.Equal(0, s.Manager.PickRarity(Enums.CommanderRecruitType.Coin));
        Assert.Equal(1, s.Manager.PickRarity(Enums.CommanderRecruitType.Normal));
        Assert.Equal(-1, s.Manager.PickCommander(4));
        Assert.Equal(-1, s.Manager.PickCommander(-1));
        // Rarity 3 has a list of its own, which is emptied here to show that an existing but empty
        // list also gives -1.
        s.Data._listCommander3.Clear();
        Assert.Equal(-1, s.Manager.PickCommander(3));
        Assert.Equal(7, s.Data._listCommander0.Count);
        Assert.Equal(5, s.Data._listCommander1.Count);
    }
}
