/*
 * Checks how the server time is fetched and what the time data does with success or failure.
 * QuillfenManager reads its address from the settings store, sends a request that the host answers
 * from a script, and reports through ServerTimeChk and ServerTime. The DataTime routines build on
 * that result to write the server stamp or to count elapsed seconds. The answer has to be scripted
 * and the manager added before a routine is run. Waiting is measured on the host's clock.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.State;

public class ServerClockTests
{
    private const string Address = "https://time.example/";

    /// <summary>
    /// Scripts the answer first, because the request is sent while the routine runs. Each call adds
    /// another manager to the same world, and the one returned is the one that made the fetch.
    /// </summary>
    private static QuillfenManager Fetch(StateFixture f, WebAnswer answer)
    {
        f.Host.App.Web.AnswerAll(answer);
        var manager = f.AddServerClock(Address);
        f.RunOnTime(manager.GetServerTimeFromWeb());
        return manager;
    }

    [Fact]
    public void The_default_address_is_https_and_a_setting_replaces_it()
    {
        using var f = new StateFixture();
        var manager = f.World.CreateObject("Services").AddComponent<QuillfenManager>();
        Assert.StartsWith("https://", manager.ServerTimeAddress);
        // Adding the component also registers it in QuillfenData, where the rest of the game can
        // find it.
        Assert.Same(manager, QuillfenData.Instance._quillfenMN);
        // The setting is changed after the component exists and is still picked up, so the address
        // is not fixed at creation.
        f.Settings.SetString(QuillfenManager.ServerTimeAddressKey, "https://time.invalid/");
        Assert.Equal("https://time.invalid/", manager.ServerTimeAddress);
    }

    [Theory]
    [InlineData("http://time.example/")]
    [InlineData("ftp://time.example/")]
    [InlineData("time.example")]
    public void An_address_that_is_not_https_is_refused_with_one_line_and_no_offline_time_is_counted(string address)
    {
        using var f = new StateFixture();
        using var log = new LogCapture();
        f.Host.ExpectErrors("is not an https address");
        var manager = f.AddServerClock(address);
        // The local stamp is taken at noon and the device clock then moves on two hours. Real time
        // has therefore passed, and an elapsed count of 0 can only come from the refused address.
        var noon = new DateTime(2024, 5, 10, 12, 0, 0);
        f.Now = noon;
        f.Time.SetTimeStampLocal();
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Server, "2024-05-01 00:00:00");
        f.Now = noon.AddHours(2);
        // A valid answer stands ready, so the empty request list below shows that the address was
        // turned down before anything was sent.
        f.AnswerLocal(noon.AddHours(2));
        f.RunOnTime(f.Time.GetElapsedTimeServer());
        Assert.False(manager.ServerTimeChk);
        Assert.Empty(f.Host.App.Web.Requests);
        Assert.Equal(0, f.Time._elapsedSeconds);
        Assert.Equal("2024-05-01 00:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        var refusal = Assert.Single(log.Lines, l => l.Line.Contains(address, StringComparison.Ordinal));
        Assert.Contains("is not an https address", refusal.Line);
        // A refused address is reported by its own line only, without the general line of a failed
        // fetch.
        Assert.DoesNotContain(log.Lines, l => l.Line == "서버 시간 가져오기 실패");
    }

    [Fact]
    public void A_date_header_after_2016_gives_the_server_time_in_local_time()
    {
        using var f = new StateFixture();
        using var log = new LogCapture();
        var utc = new DateTime(2024, 5, 10, 3, 4, 5, DateTimeKind.Utc);
        var manager = Fetch(f, WebAnswer.WithDate(utc));
        Assert.True(manager.ServerTimeChk);
        // The expected value is converted in the same way as the result, so the test holds in any
        // time zone.
        Assert.Equal(utc.ToLocalTime(), manager.ServerTime);
        Assert.Contains(log.Lines, l => l.Line.StartsWith("TIME:"));
        Assert.Equal(new[] { Address }, f.Host.App.Web.Requests);
    }

    /// <summary>
    /// The cases are the last second of 2016, no header, and text that cannot be parsed. Format R
    /// is the date form used in HTTP headers.
    /// </summary>
    public static TheoryData<string?> FailingHeaders => new()
    {
        new DateTime(2016, 12, 31, 23, 59, 59, DateTimeKind.Utc).ToString("R"),
        null,
        "not a date",
    };

    [Theory]
    [MemberData(nameof(FailingHeaders))]
    public void An_old_missing_or_unreadable_date_is_a_failure(string? header)
    {
        using var f = new StateFixture();
        using var log = new LogCapture();
        var manager = Fetch(f, WebAnswer.WithDate(header));
        Assert.False(manager.ServerTimeChk);
        Assert.Contains(log.Lines, l => l.Line == "서버 시간 가져오기 실패");
        // A bad date is not retried: one request is sent and the fetch ends.
        Assert.Single(f.Host.App.Web.Requests);
    }

    [Fact]
    public void A_refused_request_fails_at_once_and_a_silent_server_fails_after_three_seconds()
    {
        using var f = new StateFixture();
        double start = f.Host.Clock.RealTime;
        Assert.False(Fetch(f, WebAnswer.Refused).ServerTimeChk);
        Assert.True(f.Host.Clock.RealTime - start < 0.1, "a refused request waited");

        // The start is taken again because the first fetch may have moved the clock.
        start = f.Host.Clock.RealTime;
        var manager = Fetch(f, WebAnswer.Silence);
        Assert.False(manager.ServerTimeChk);
        // The upper bound leaves a tenth of a second for the routine to notice that the three
        // seconds are over.
        Assert.InRange(f.Host.Clock.RealTime - start, 3, 3.1);
    }

    [Fact]
    public void A_failed_fetch_leaves_the_server_stamp_as_it_was()
    {
        using var f = new StateFixture();
        f.AddServerClock(Address);
        f.Host.App.Web.AnswerAll(WebAnswer.WithDate((string?)null));
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Server, "2024-01-01 00:00:00");
        f.RunOnTime(f.Time.SetTimeStampServer());
        Assert.False(f.Time._hasSuccessServerTimer);
        Assert.Equal("2024-01-01 00:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));

        // Replaces the scripted answer, and the same manager now succeeds. The local time is sent
        // as universal time and must come back as 10:00 local in the stamp, whatever the time
        // zone.
        f.Host.App.Web.AnswerAll(WebAnswer.WithDate(DateTime.SpecifyKind(new DateTime(2024, 6, 1, 10, 0, 0), DateTimeKind.Local).ToUniversalTime()));
        f.RunOnTime(f.Time.SetTimeStampServer());
        Assert.True(f.Time._hasSuccessServerTimer);
        Assert.Equal("2024-06-01 10:00:00", f.Time._timeStampServerTemp);
        Assert.Equal("2024-06-01 10:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        Assert.Equal(2, f.Host.App.Web.Requests.Count);
    }
}
