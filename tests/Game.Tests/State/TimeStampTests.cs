/*
 * Checks how the stamps in f.Time are parsed, kept as text and as a date, and turned into elapsed
 * seconds. A test sets the fixture's clock through f.Now, seeds stamps or stored keys, makes the
 * call and then reads back both f.Time and the progress or settings store. Order matters in the
 * elapsed-time tests: the Local stamp marks the start of the span, so it is set before the clock
 * moves. Server answers come from AnswerLocal, and the network cases leave it out to make the
 * fetch fail.
 */
using System.Globalization;

namespace IdleBattle.Tests.State;

public class TimeStampTests
{
    /// <summary>
    /// A whole second, so that turning it into text and back loses nothing. A fraction here would
    /// break the comparisons with Text(Noon).
    /// </summary>
    private static readonly DateTime Noon = new(2024, 5, 10, 12, 0, 0);

    /// <summary>
    /// Builds the expected text with the invariant culture, so the machine's own calendar and
    /// separators cannot change it.
    /// </summary>
    private static string Text(DateTime d) => d.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The first row needs a leap year: 29 February exists in 2024 and not in 2023. Each failing
    /// row with a text breaks one thing, such as hour 24, a one-digit month, missing seconds, a T
    /// as separator or a space at either end, which shows that nothing is trimmed or guessed.
    /// </summary>
    [Theory]
    [InlineData("2024-02-29 23:59:59", true)]
    [InlineData("2019-06-21 12:49:33", true)]
    [InlineData("2023-02-29 00:00:00", false)]
    [InlineData("2024-02-30 10:00:00", false)]
    [InlineData("2024-13-01 10:00:00", false)]
    [InlineData("2024-01-05 24:00:00", false)]
    [InlineData("2024-1-05 10:00:00", false)]
    [InlineData("2024-01-05 10:00", false)]
    [InlineData("2024-01-05T10:00:00", false)]
    [InlineData(" 2024-01-05 10:00:00", false)]
    [InlineData("2024-01-05 10:00:00 ", false)]
    [InlineData("05/01/2024 10:00:00", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_exact_stamps_of_real_dates_parse(string? text, bool parses)
    {
        using var f = new StateFixture();
        f.Now = Noon;
        Assert.Equal(parses, f.Time.CanParse(text));
        // Text that does not parse gives the current clock time instead of an exception, which is
        // why the failing rows expect Noon. A caller cannot tell this fallback from a real date
        // without asking CanParse.
        var date = f.Time.DateTimeFromString(text);
        if (parses) Assert.Equal(text, Text(date));
        else Assert.Equal(Noon, date);
    }

    [Theory]
    [InlineData("2023-02-30 10:00:00")]
    [InlineData("garbled")]
    [InlineData(null)]
    public void A_stamp_that_does_not_parse_changes_nothing(string? text)
    {
        using var f = new StateFixture();
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Local, "2024-05-10 11:00:00");
        // Taken after the valid stamp, so the later comparison shows that the rejected text left
        // the date alone as well as the text and the stored key.
        var date = f.Time._dateTimeStampLocal;
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Local, text);
        Assert.Equal("2024-05-10 11:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
        Assert.Equal(date, f.Time._dateTimeStampLocal);
        Assert.Equal("2024-05-10 11:00:00", f.Progress.GetString("timeStampLocal", ""));
    }

    /// <summary>
    /// FBSave is the one row kept in the settings store; the others go to progress. The key strings
    /// are what existing saves are read by, so changing one would orphan the value stored under it.
    /// </summary>
    [Theory]
    [InlineData(Enums.DataTimeStamp.FirstStart, "timeStampFirstStart", "progress")]
    [InlineData(Enums.DataTimeStamp.Server, "timeStampServer", "progress")]
    [InlineData(Enums.DataTimeStamp.Local, "timeStampLocal", "progress")]
    [InlineData(Enums.DataTimeStamp.PowerUpDaily, "timeStampPowerUpDaily", "progress")]
    [InlineData(Enums.DataTimeStamp.FBSave, "timeStampFBSave", "settings")]
    [InlineData(Enums.DataTimeStamp.GoddessDaily, "timeStampGoddessDaily", "progress")]
    [InlineData(Enums.DataTimeStamp.WolfDaily, "timeStampWolfDaily", "progress")]
    [InlineData(Enums.DataTimeStamp.CommanderRecruit, "timeStampCommanderRecruit", "progress")]
    [InlineData(Enums.DataTimeStamp.LionDaily, "timeStampLionDaily", "progress")]
    public void Each_stamp_is_kept_as_text_and_date_under_its_key(Enums.DataTimeStamp kind, string key, string store)
    {
        using var f = new StateFixture();
        var own = store == "settings" ? f.Settings : f.Progress;
        // The store that must stay without the key. Without this check a stamp written to both
        // stores would pass.
        var other = store == "settings" ? f.Progress : f.Settings;
        f.Time.SetDataTimeStamp(kind, "2024-03-04 05:06:07");
        Assert.Equal("2024-03-04 05:06:07", f.Time.GetDataTimeStamp(kind));
        Assert.Equal("2024-03-04 05:06:07", own.GetString(key, ""));
        Assert.False(other.HasKey(key));

        // The extra 250 milliseconds show that the text form drops fractions: 12:00:00.250 is kept
        // as "2024-05-10 12:00:00".
        f.Now = new DateTime(2024, 5, 10, 12, 0, 0, 250);
        f.Time.SetDataTimeStampNow(kind);
        Assert.Equal("2024-05-10 12:00:00", f.Time.GetDataTimeStamp(kind));
        Assert.Equal("2024-05-10 12:00:00", own.GetString(key, ""));
        // Neither setter flushes the stores; both only change the values held in them.
        Assert.Equal(0, f.FlushCount);
    }

    [Fact]
    public void Setting_a_stamp_to_now_keeps_the_exact_time_as_its_date()
    {
        using var f = new StateFixture();
        var exact = new DateTime(2024, 5, 10, 12, 0, 0, 250);
        f.Now = exact;
        f.Time.SetDataTimeStampNow(Enums.DataTimeStamp.Local);
        Assert.Equal(exact, f.Time._dateTimeStampLocal);
        // SetDataTimeStampNow keeps 12:00:00.250 in the date field, while SetTimeStampLocal leaves
        // 12:00:00 there, the same whole second as the text. Spans measured from the two can
        // therefore differ by a fraction of a second.
        f.Time.SetTimeStampLocal();
        Assert.Equal(new DateTime(2024, 5, 10, 12, 0, 0), f.Time._dateTimeStampLocal);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void Kinds_outside_the_stamps_are_ignored(int kind)
    {
        // A cast from int to an enum is not range checked in C#, so both numbers reach the methods
        // as they are. The setters must skip them and the getter must return null, without an
        // exception.
        using var f = new StateFixture();
        f.Time.SetDataTimeStamp((Enums.DataTimeStamp)kind, "2024-03-04 05:06:07");
        f.Time.SetDataTimeStampNow((Enums.DataTimeStamp)kind);
        Assert.Null(f.Time.GetDataTimeStamp((Enums.DataTimeStamp)kind));
        // Counts cannot be negative, so a sum of 0 proves that both stores are empty.
        Assert.Equal(0, f.Progress.Count + f.Settings.Count);
    }

    [Fact]
    public void The_epoch_seconds_follow_the_clock_and_are_never_negative()
    {
        using var f = new StateFixture();
        // The expected value goes through DateTimeOffset with the machine's own offset, so the
        // test holds in whatever time zone it runs.
        var local = new DateTime(2024, 5, 10, 12, 0, 0, DateTimeKind.Local);
        f.Now = local;
        Assert.Equal(new DateTimeOffset(local).ToUnixTimeSeconds(), f.Time.GetTimeStampNow());
        // 1950 lies before the Unix epoch of 1970, so the plain count would be negative and has to
        // come out as 0.
        f.Now = new DateTime(1950, 1, 1);
        Assert.Equal(0, f.Time.GetTimeStampNow());
        // The smallest date is a case of its own: in a zone ahead of UTC, its UTC equivalent would
        // fall below what DateTime can hold.
        f.Now = DateTime.MinValue;
        Assert.Equal(0, f.Time.GetTimeStampNow());
    }

    [Fact]
    public void Differences_are_in_seconds_against_now_and_the_local_and_server_stamps()
    {
        using var f = new StateFixture();
        f.Now = Noon;
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Local, "2024-05-10 11:00:00");
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Server, "2024-05-10 10:00:00");
        var date = new DateTime(2024, 5, 10, 11, 30, 0);
        // The result is the reference time minus the argument. With 11:30 as the argument, now at
        // 12:00 gives 1800, Local at 11:00 gives -1800 and Server at 10:00 gives -5400.
        Assert.Equal(1800, f.Time.DifferenceSecondTimeStampNow(date));
        Assert.Equal(-1800, f.Time.DifferenceSecondTimeStampLocal(date));
        Assert.Equal(-5400, f.Time.DifferenceSecondTimeStampServer(date));
    }

    [Fact]
    public void A_first_start_without_network_has_no_server_or_first_start_stamp_and_local_is_now()
    {
        using var f = new StateFixture();
        f.Now = Noon;
        // The server clock is present but no answer is set, so the fetch fails. Server and
        // FirstStart then stay null and unsaved, and only Local falls back to the device time.
        f.AddServerClock();
        f.RunOnTime(f.Time.LoadTimeStamp());
        Assert.False(f.Time._hasSuccessServerTimer);
        Assert.Null(f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        Assert.Null(f.Time.GetDataTimeStamp(Enums.DataTimeStamp.FirstStart));
        Assert.Equal(Text(Noon), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
        Assert.Equal(Text(Noon), f.Progress.GetString("timeStampLocal", ""));
        Assert.False(f.Progress.HasKey("timeStampFirstStart"));
    }

    [Fact]
    public void Without_a_service_manager_the_load_fails_the_fetch_the_same_way()
    {
        using var f = new StateFixture();
        f.Now = Noon;
        // AddServerClock is left out here, so there is nothing to ask. The load must still finish
        // and end like a failed request.
        f.RunOnTime(f.Time.LoadTimeStamp());
        Assert.Null(f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        Assert.Equal(Text(Noon), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
    }

    [Fact]
    public void A_first_start_with_network_takes_the_server_time_for_every_start_stamp()
    {
        using var f = new StateFixture();
        f.Now = Noon;
        // Three minutes ahead of the device, so the assertions can tell a stamp taken from the
        // server from one taken from f.Now.
        f.AnswerLocal(Noon.AddMinutes(3));
        f.AddServerClock();
        f.RunOnTime(f.Time.LoadTimeStamp());
        string serverText = Text(Noon.AddMinutes(3));
        Assert.True(f.Time._hasSuccessServerTimer);
        Assert.Equal(serverText, f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        Assert.Equal(serverText, f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
        Assert.Equal(serverText, f.Time.GetDataTimeStamp(Enums.DataTimeStamp.FirstStart));
        Assert.Equal(Noon.AddMinutes(3), f.Time._dateTimeStampFirstStart);
        foreach (var key in new[] { "timeStampServer", "timeStampLocal", "timeStampFirstStart" })
            Assert.Equal(serverText, f.Progress.GetString(key, ""));
        // One answer fills all three stamps; the load does not ask once per stamp.
        Assert.Equal(1, f.ServerRequests);
    }

    [Fact]
    public void A_later_start_with_a_stored_server_stamp_fills_the_missing_first_start_without_asking()
    {
        using var f = new StateFixture();
        f.Now = Noon;
        f.AddServerClock();
        // A stored Server stamp is enough for the load to skip the request. The missing FirstStart
        // is copied from it, hence 08:00 and not the 09:00 of Local.
        f.Progress.SetString("timeStampServer", "2024-05-09 08:00:00");
        f.Progress.SetString("timeStampLocal", "2024-05-09 09:00:00");
        // Loading keeps unreadable text as it is and leaves the date at its default, unlike
        // SetDataTimeStamp, which ignores such text.
        f.Progress.SetString("timeStampWolfDaily", "not a date");
        f.Progress.SetString("timeStampLionDaily", "2024-05-08 07:00:00");
        f.RunOnTime(f.Time.LoadTimeStamp());
        Assert.Equal(0, f.ServerRequests);
        Assert.Equal("2024-05-09 08:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.FirstStart));
        Assert.Equal("2024-05-09 08:00:00", f.Progress.GetString("timeStampFirstStart", ""));
        Assert.Equal(new DateTime(2024, 5, 9, 9, 0, 0), f.Time._dateTimeStampLocal);
        Assert.Equal("not a date", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.WolfDaily));
        Assert.Equal(default, f.Time._dateTimeStampWolfDaily);
        Assert.Equal(new DateTime(2024, 5, 8, 7, 0, 0), f.Time._dateTimeStampLionDaily);
        Assert.Null(f.Time.GetDataTimeStamp(Enums.DataTimeStamp.CommanderRecruit));
    }

    [Fact]
    public void An_unreadable_local_stamp_restarts_from_now()
    {
        using var f = new StateFixture();
        f.Now = Noon;
        f.Progress.SetString("timeStampServer", "2024-05-09 08:00:00");
        // 30 February has the right shape but is no real date. Local is the start of every elapsed
        // span, so the load replaces it with now and saves it, where the WolfDaily text is merely
        // kept.
        f.Progress.SetString("timeStampLocal", "2024-02-30 09:00:00");
        f.RunOnTime(f.Time.LoadTimeStamp());
        Assert.Equal(Text(Noon), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
        Assert.Equal(Text(Noon), f.Progress.GetString("timeStampLocal", ""));
    }

    [Fact]
    public void The_settings_load_reads_the_fb_save_stamp_with_its_default()
    {
        using var f = new StateFixture();
        // With nothing stored, LoadPrefs takes the default stamp and also writes it to settings,
        // so the key exists after the first load.
        f.Time.LoadPrefs();
        Assert.Equal("2019-06-21 12:49:33", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.FBSave));
        Assert.Equal("2019-06-21 12:49:33", f.Settings.GetString("timeStampFBSave", ""));
        Assert.False(f.Progress.HasKey("timeStampFBSave"));
    }

    /// <summary>
    /// A gap of exactly 360 seconds still counts in full. A clock set back 50 seconds counts as 0,
    /// not -50, and Local still moves to the earlier time, so later checks measure from there.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(360, 360, true)]
    [InlineData(-50, 0, true)]
    public void The_periodic_check_counts_up_to_360_seconds_and_moves_the_local_stamp(int seconds, double elapsed, bool moved)
    {
        using var f = new StateFixture();
        f.Now = Noon;
        f.Time.SetTimeStampLocal();
        f.Now = Noon.AddSeconds(seconds);
        f.Time.GetElapsedTimeLocal();
        Assert.Equal(elapsed, f.Time._elapsedSeconds);
        Assert.Equal(moved ? Text(Noon.AddSeconds(seconds)) : Text(Noon), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
    }

    [Fact]
    public void A_periodic_check_after_a_long_gap_counts_nothing_keeps_local_and_asks_the_server()
    {
        using var f = new StateFixture();
        f.AddServerClock();
        f.Now = Noon;
        f.Time.SetTimeStampLocal();
        // 400 seconds is over the 360 limit, so the gap is not credited and Local stays at Noon,
        // leaving the whole span to be measured later.
        f.Now = Noon.AddSeconds(400);
        f.AnswerLocal(Noon.AddSeconds(30));
        f.Time.GetElapsedTimeLocal();
        Assert.Equal(0, f.Time._elapsedSeconds);
        Assert.Equal(Text(Noon), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
        // The request is still running when GetElapsedTimeLocal returns, so the host has to be run
        // on until the answer arrives. Server starts out null in this fixture, which makes it
        // usable as the signal.
        Assert.True(f.Host.RunUntil(() => f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server) != null, 10));
        Assert.Equal(Text(Noon.AddSeconds(30)), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        // The answer updates Server only. If it moved Local too, the uncounted span would be lost.
        Assert.Equal(Text(Noon), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
    }

    [Fact]
    public void A_short_absence_counts_as_measured_without_asking_the_server()
    {
        using var f = new StateFixture();
        f.AddServerClock();
        f.Now = Noon;
        f.Time.SetTimeStampLocal();
        // 250 seconds is short enough for the device clock to be taken at its word: no request is
        // made and Local moves to now.
        f.Now = Noon.AddSeconds(250);
        f.RunOnTime(f.Time.GetElapsedTimeServer());
        Assert.Equal(250, f.Time._elapsedSeconds);
        Assert.False(f.Time._isCheckingServer);
        Assert.Equal(0, f.ServerRequests);
        Assert.Equal(Text(Noon.AddSeconds(250)), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
    }

    /// <summary>
    /// Both spans start at the Local stamp and the smaller one counts: 7200 against 3600 gives
    /// 3600, and 1000 against 5000 gives 1000. A negative device span is kept as -3000 here, where
    /// the periodic check would give 0, so users of _elapsedSeconds must cope with negative values.
    /// </summary>
    [Theory]
    [InlineData(7200, 3600, 3600)]    // two hours on the device, one confirmed by the server
    [InlineData(-3000, 600, -3000)]   // device clock set back an hour during ten minutes away
    [InlineData(1000, 5000, 1000)]
    public void A_long_absence_counts_the_smaller_of_the_device_and_server_spans(int device, int server, double elapsed)
    {
        using var f = new StateFixture();
        f.AddServerClock();
        f.Now = Noon;
        f.Time.SetTimeStampLocal();
        f.Now = Noon.AddSeconds(device);
        f.AnswerLocal(Noon.AddSeconds(server));
        f.RunOnTime(f.Time.GetElapsedTimeServer());
        Assert.True(f.Time._isCheckingServer);
        Assert.Equal(elapsed, f.Time._elapsedSeconds);
        Assert.Equal(Text(Noon.AddSeconds(server)), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        // Local takes the server's time and not the device's, so the next span starts from the
        // confirmed moment.
        Assert.Equal(Text(Noon.AddSeconds(server)), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
    }

    [Fact]
    public void A_long_absence_without_network_counts_nothing_and_restarts_local_from_now()
    {
        using var f = new StateFixture();
        f.AddServerClock();
        f.Now = Noon;
        f.Time.SetTimeStampLocal();
        // An older Server stamp is set first to show that a failed fetch neither clears nor
        // replaces it. The two hours are not credited, and because Local moves to now they cannot
        // be counted later either.
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Server, "2024-05-01 00:00:00");
        f.Now = Noon.AddHours(2);
        f.RunOnTime(f.Time.GetElapsedTimeServer());
        Assert.True(f.Time._isCheckingServer);
        Assert.Equal(0, f.Time._elapsedSeconds);
        Assert.Equal("2024-05-01 00:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        Assert.Equal(Text(Noon.AddHours(2)), f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
    }
}
