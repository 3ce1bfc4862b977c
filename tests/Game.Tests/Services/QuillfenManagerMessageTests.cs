/*
 * Tests two duties of the manager that AddServerClock puts into a StateFixture: reading the server
 * time and showing a message. The clock read is started by GetServerTime and ends on a later
 * frame, so the host has to be run until ServerTimeChk is set. The web answer must be in place
 * before that call.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Services;

/// <summary>The service manager's server-clock read started without waiting, and its message line.</summary>
public sealed class QuillfenManagerMessageTests
{
    [Fact]
    public void GetServerTime_reads_the_clock_without_waiting_and_its_end_logs_the_flag_and_the_time()
    {
        using var f = new StateFixture();
        using var log = new LogCapture();
        var utc = new DateTime(2024, 5, 10, 3, 4, 5, DateTimeKind.Utc);
        f.Host.App.Web.AnswerAll(WebAnswer.WithDate(utc));
        var manager = f.AddServerClock();

        manager.GetServerTime();

        // ServerTimeChk marks the end of the read; ServerTime is compared only after it, in local
        // time.
        Assert.True(f.Host.RunUntil(() => manager.ServerTimeChk, 5), "the server clock was never read");
        Assert.Equal(utc.ToLocalTime(), manager.ServerTime);
        var lines = log.Lines.Select(l => l.Line).ToList();
        int flag = lines.IndexOf("True");
        Assert.True(flag >= 0, "the flag was not logged");
        // The time line must directly follow the first line that is exactly "True".
        Assert.Equal("TIME:" + manager.ServerTime.ToString(System.Globalization.CultureInfo.InvariantCulture), lines[flag + 1]);
    }

    [Fact]
    public void OpenMSG_puts_a_text_on_the_message_line_and_CloseMsg_hides_it()
    {
        using var f = new StateFixture();
        var manager = f.AddServerClock();
        // The manager gets its label by hand, since OpenMSG and CloseMsg work on _labelMessage.
        var label = f.World.CreateObject("LabelMessage").AddComponent<Label>();
        manager._labelMessage = label;

        manager.OpenMSG("페이스북에 로그인 실패.");
        Assert.Equal("페이스북에 로그인 실패.", label.Text);
        Assert.True(label.GameObject.ActiveSelf);

        manager.CloseMsg();
        Assert.False(label.GameObject.ActiveSelf);
    }
}
