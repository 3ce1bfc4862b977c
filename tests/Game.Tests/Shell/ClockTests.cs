/*
 * Runs the play scene's clock against a device clock that the tests control, and checks what time
 * spent playing or away feeds into the counters, buffs and offline gold. The device time is a
 * fixed start plus the game time passed plus Offset, so raising Offset acts as time away without
 * running any frames. Short gaps go through CheckLocalTime, called directly or by its own timer.
 * Absences go through ReturnAfter, which pauses and resumes the world. Most results are read from
 * the recruit stack or the played seconds.
 */
using System.Globalization;

namespace IdleBattle.Tests.Shell;

/// <summary>The play scene's clock and the offline gold report, on a device clock that follows the game clock.</summary>
public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// Noon on a day in the middle of a month leaves hours before the date changes, so the seconds
    /// a test runs can't turn the day.
    /// </summary>
    private static readonly DateTime Start = new(2024, 5, 10, 12, 0, 0);
    private readonly ShellHost _shell = new();

    public ClockTests()
    {
        _shell.StartGame();
        var time = _shell.Time;
        // Taken once, so the device clock reads exactly Start at this moment, however long the
        // start of the game took.
        double started = _shell.Host.Clock.Time;
        time.TimeSource = () => Start.AddSeconds(_shell.Host.Clock.Time - started + Offset);
        // The stamp is renewed after the time source is swapped. Otherwise the first check would
        // measure the gap between the earlier clock and the fixed start.
        time.SetTimeStampLocal();
        // Below the cap, the seconds the recruit points are fed stay in their stack until a point is whole.
        _shell.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 0);
        time.SetTimeStackRecruitPoint(0);
    }

    /// <summary>The seconds carried toward the next recruit point.</summary>
    private int RecruitStack => _shell.World.Settings.GetInt("timeStackRecruitPoint", 0);

    /// <summary>The played seconds, which every clock check adds to.</summary>
    private long Played => _shell.Time._timeStackTotalPlayed;

    /// <summary>Runs the game for whole seconds and counts the clock checks (each adds played seconds).</summary>
    private int ChecksDuring(int seconds)
    {
        int checks = 0;
        for (int i = 0; i < seconds; i++)
        {
            // Compares second by second, so two checks within the same second would count as one.
            // That is enough for periods of a minute or more.
            long before = Played;
            _shell.Host.RunSeconds(1);
            if (Played != before) checks++;
        }
        return checks;
    }

    /// <summary>Seconds the device clock is ahead of the game clock (a time away).</summary>
    private double Offset { get; set; }

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void The_clock_check_feeds_recruit_points_ad_points_rebirth_and_played_time_then_the_timed_buffs()
    {
        _shell.Time.SetBuffRemainSeconds(false, Enums.Buff.Dps, 1000);
        _shell.Core._buff!.RefreshBuff();
        _shell.Play.SetDataPlay(Enums.DataPlay.AdPoint, 3);
        long played = _shell.Time._timeStackTotalPlayed;
        int rebirth = _shell.World.Settings.GetInt("timeStackRebirth", 0);
        int adStack = _shell.World.Settings.GetInt("timeStackAdPoint", 0);
        // Checks count whole seconds: 299.9 feeds 299 to each counter, and the buff falls from
        // 1000 to 701.
        Offset = 299.9;
        _shell.Core._time!.CheckLocalTime();
        Assert.Equal(299, RecruitStack);
        Assert.Equal(adStack + 299, _shell.World.Settings.GetInt("timeStackAdPoint", 0));
        Assert.Equal(rebirth + 299, _shell.World.Settings.GetInt("timeStackRebirth", 0));
        Assert.Equal(played + 299, _shell.Time._timeStackTotalPlayed);
        Assert.Equal(1000 - 299, _shell.Time.GetBuffRemainSeconds(Enums.Buff.Dps));
        // The countdown to the next check is set to the period used while a buff runs.
        Assert.Equal(ManagerTime.CheckPeriodWithBuff, _shell.Core._time._time);
    }

    [Fact]
    public void The_periodic_check_comes_ninety_seconds_after_the_start_and_then_every_three_hundred()
    {
        var time = _shell.Core._time!;
        time._time = ManagerTime.FirstCheck;
        int stack = RecruitStack;
        // The first check falls between second 89 and 91. The next 298 seconds bring none, and the
        // 3 after that bring one, which puts the second check about 300 seconds after the first.
        Assert.Equal(0, ChecksDuring(89));
        Assert.Equal(stack, RecruitStack);
        Assert.Equal(1, ChecksDuring(2));
        int first = RecruitStack;
        Assert.True(first > stack, "the first check fed no recruit seconds");
        Assert.Equal(0, ChecksDuring(298));
        Assert.Equal(first, RecruitStack);
        Assert.Equal(1, ChecksDuring(3));
        Assert.True(RecruitStack > first, "the second check fed no recruit seconds");
    }

    [Fact]
    public void A_gap_over_six_minutes_between_checks_feeds_nothing_and_keeps_the_local_stamp()
    {
        string? stamp = _shell.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local);
        long played = Played;
        // One second over the limit of 360. The whole gap is dropped, not cut down to the limit,
        // and the unchanged stamp shows that the check gave up before storing a new time.
        Offset = 361;
        _shell.Core._time!.CheckLocalTime();
        Assert.Equal(played, Played);
        Assert.Equal(0, RecruitStack);
        Assert.Equal(stamp, _shell.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
    }

    /// <summary>
    /// Acts out an absence. The local stamp is written after the pause, so it replaces whatever the
    /// pause stored and lies exactly the given seconds back. The recruit stack is cleared before
    /// resuming, so what it holds later comes from the return.
    /// </summary>
    private void ReturnAfter(double seconds)
    {
        Offset = seconds;
        _shell.World.SetPaused(true);
        Offset = seconds;
        _shell.Time.SetDataTimeStamp(Enums.DataTimeStamp.Local, _shell.Time.GetDateTimeNow().AddSeconds(-seconds).ToString(DataTime.StampFormat, CultureInfo.InvariantCulture));
        _shell.Time.SetTimeStackRecruitPoint(0);
        _shell.World.SetPaused(false);
    }

    /// <summary>
    /// 9 seconds feed nothing, 60 feed 60 without a question, and 120 open the report and feed 120
    /// after it is answered.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(60, true, false)]
    [InlineData(120, true, true)]
    public void A_short_absence_feeds_nothing_a_minute_feeds_the_counters_and_two_minutes_show_the_report(double away, bool fed, bool report)
    {
        ReturnAfter(away);
        _shell.Host.RunSeconds(1);
        // An unanswered dialog is the sign that the report is open. It has to be answered before
        // the recruit stack is read.
        Assert.Equal(report, _shell.Dialog._answer == Enums.DialogAnswer.Unanswered);
        if (report) _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        Assert.Equal(fed ? (int)away : 0, RecruitStack);
    }

    [Fact]
    public void The_offline_report_credits_the_gold_of_the_kills_the_party_would_have_made()
    {
        _shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 1);
        _shell.Manager._managerStatus!._dpsTotal = 100000;
        long before = _shell.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
        ReturnAfter(200);
        _shell.Answer(1);

        // Report stage 4, wave 5: the HP curve 500 + 34 x 80 + 34 x 34 x 0.166, the gold curve 80 + 34 x 8 + 34 x 34 x 0.0019.
        double damage = 0.06f * (200d * 100000f);
        // With 34 as the curve position, the HP is (500 + 2720 + 191.896) x 1.5, about 5117.8, and
        // the gold per kill is about 354.2. The damage is 6 % of 200 s x 100000, so 1200000.
        float hp = Math.Max((500f + (34f * 80f + 34f * 34f * 0.166f)) * 1.5f, 100f);
        float gold = 80f + (34f * 8f + 34f * 34f * 0.0019f);
        // About 234.47 kills x 354.2 gives 83049 after the fraction is cut. Kills are not rounded
        // first, so part of a kill still pays.
        long expected = (long)(damage / hp * gold);
        Assert.Equal(before + expected, _shell.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash));
        Assert.Contains("[FFD700]" + expected.ToString("N0", CultureInfo.InvariantCulture), _shell.Dialog._labelQuestion!.Text);
    }

    [Fact]
    public void A_periodic_check_while_the_report_waits_does_not_take_away_the_time_it_measured()
    {
        _shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 1);
        ReturnAfter(250);
        Assert.True(_shell.Host.RunUntil(() => _shell.Dialog._answer == Enums.DialogAnswer.Unanswered, 3));
        // Makes the periodic check fall due while the report is still open. If that check moved
        // the stamp forward, the 250 seconds would be lost before the answer credits them.
        _shell.Core._time!._time = 1;
        _shell.Host.RunSeconds(3);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        // At least 250 rather than exactly 250, since seconds that pass during the test may be
        // added on top.
        Assert.True(RecruitStack >= 250, $"the report's 250 s did not reach the recruit points ({RecruitStack})");
    }

    [Fact]
    public void A_daily_action_without_a_stamp_is_ready_and_one_done_on_the_same_day_of_month_is_not()
    {
        var time = _shell.Core._time!;
        Assert.True(time.IsReadyForGoddessDailyLocal());
        // One month back is 10 April against 10 May. Just the day number is compared, so the
        // action counts as done today. 9 May has another day number and is ready.
        _shell.Time.SetDataTimeStamp(Enums.DataTimeStamp.GoddessDaily, Start.AddMonths(-1).ToString(DataTime.StampFormat, CultureInfo.InvariantCulture));
        Assert.False(time.IsReadyForGoddessDailyLocal());
        _shell.Time.SetDataTimeStamp(Enums.DataTimeStamp.GoddessDaily, Start.AddDays(-1).ToString(DataTime.StampFormat, CultureInfo.InvariantCulture));
        Assert.True(time.IsReadyForGoddessDailyLocal());
    }
}
