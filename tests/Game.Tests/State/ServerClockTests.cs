using IdleBattle.Engine;

namespace IdleBattle.Tests.State;

public class ServerClockTests
{
    private static QuillfenManager Fetch(StateFixture f, string address, double maxSeconds = 10)
    {
        var manager = f.AddServerClock(address);
        f.RunOnTime(manager.GetServerTimeFromWeb(), maxSeconds);
        return manager;
    }

    [Fact]
    public void The_default_address_is_https_and_a_setting_replaces_it()
    {
        using var f = new StateFixture();
        var manager = f.World.CreateObject("Services").AddComponent<QuillfenManager>();
        Assert.StartsWith("https://", manager.ServerTimeAddress);
        Assert.Same(manager, QuillfenData.Instance._quillfenMN);
        f.Settings.SetString(QuillfenManager.ServerTimeAddressKey, "https://time.invalid/");
        Assert.Equal("https://time.invalid/", manager.ServerTimeAddress);
    }

    [Fact]
    public void A_date_header_after_2016_gives_the_server_time_in_local_time()
    {
        using var server = new DateServer();
        using var f = new StateFixture();
        using var log = new LogCapture();
        var utc = new DateTime(2024, 5, 10, 3, 4, 5, DateTimeKind.Utc);
        server.DateHeader = utc.ToString("R");
        var manager = Fetch(f, server.Address);
        Assert.True(manager.ServerTimeChk);
        Assert.Equal(utc.ToLocalTime(), manager.ServerTime);
        Assert.Contains(log.Lines, l => l.Line.StartsWith("TIME:"));
    }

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
        using var server = new DateServer { DateHeader = header };
        using var f = new StateFixture();
        using var log = new LogCapture();
        var manager = Fetch(f, server.Address);
        Assert.False(manager.ServerTimeChk);
        Assert.Contains(log.Lines, l => l.Line == "서버 시간 가져오기 실패");
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void No_network_fails_at_once_and_a_silent_server_fails_after_the_time_out()
    {
        using var f = new StateFixture();
        Assert.False(Fetch(f, "http://127.0.0.1:1/").ServerTimeChk);

        using var silent = new DateServer { Silent = true };
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var manager = Fetch(f, silent.Address, maxSeconds: 10);
        Assert.False(manager.ServerTimeChk);
        Assert.InRange(watch.Elapsed.TotalSeconds, 2.5, 8);
    }

    [Fact]
    public void A_failed_fetch_leaves_the_server_stamp_as_it_was()
    {
        using var server = new DateServer { DateHeader = null };
        using var f = new StateFixture();
        f.AddServerClock(server.Address);
        f.Time.SetDataTimeStamp(Enums.DataTimeStamp.Server, "2024-01-01 00:00:00");
        f.RunOnTime(f.Time.SetTimeStampServer());
        Assert.False(f.Time._hasSuccessServerTimer);
        Assert.Equal("2024-01-01 00:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));

        server.AnswerLocal(new DateTime(2024, 6, 1, 10, 0, 0));
        f.RunOnTime(f.Time.SetTimeStampServer());
        Assert.True(f.Time._hasSuccessServerTimer);
        Assert.Equal("2024-06-01 10:00:00", f.Time._timeStampServerTemp);
        Assert.Equal("2024-06-01 10:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        Assert.Equal(2, server.Requests);
    }
}
