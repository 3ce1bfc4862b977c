using System.Diagnostics;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The window in the background: the game stands still while paused, and a return counts the time
/// away from the device clock when it is short, or asks the server and, offline, says it counts nothing.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TimeAwayTests() : DataFolderTest("idlebattle-away")
{
    /// <summary>Notes each frame the scene plays and each pause it hears of.</summary>
    private sealed class Watcher : Component
    {
        public readonly List<(int Frame, bool Paused, DateTime Now)> Frames = new();
        public readonly List<(bool Paused, DateTime Now)> Pauses = new();
        private int _frame;

        protected override void OnFrame(float dt) => Frames.Add((++_frame, World.IsPaused, World.LocalNow));

        protected override void OnApplicationPause(bool paused) => Pauses.Add((paused, World.LocalNow));
    }

    [WindowFact]
    public void While_the_window_is_away_nothing_plays_and_the_clock_has_moved_on_at_the_return()
    {
        Watcher? watcher = null;
        int code = DesktopHost.Run(new DesktopOptions
        {
            DataFolder = Folder, Frames = 100, Aways = { (20, 600) },
            Scene = world => watcher = world.CreateObject("watcher").AddComponent<Watcher>(),
        });
        Assert.Equal(0, code);
        var w = watcher!;
        Assert.DoesNotContain(w.Frames, f => f.Paused);
        Assert.Equal(100 - DesktopOptions.AwayFrames, w.Frames.Count);
        Assert.Equal(new[] { true, false }, w.Pauses.Select(p => p.Paused));
        double away = (w.Pauses[1].Now - w.Pauses[0].Now).TotalSeconds;
        Assert.InRange(away, 600, 660);
    }

    [WindowFact]
    public void Offline_a_short_time_away_asks_nothing_and_ten_minutes_away_show_that_the_time_counts_nothing()
    {
        PlayedOffline();
        var (code, log) = RunHost(
            "click BtnStart", "scene 2", "hidden ScreenBlack", // the play screen, its start over
            "away 10", "after 3", // the return's work has long been done
            "away 600", "log No server time to check the time away against", "after 3", "end");
        Assert.True(code == 0, $"exit code {code}: {log}");

        string afterShort = Between(log, "Back after a developer time away of 10 s.", "Back after a developer time away of 600 s.");
        Assert.DoesNotContain("서버 시간 가져오기 실패", afterShort);
        Assert.DoesNotContain("TIME:", afterShort);
        Assert.DoesNotContain("No server time to check the time away against", afterShort);

        string afterLong = Between(log, "Back after a developer time away of 600 s.", "Closed.");
        Assert.Single(Lines(afterLong, "서버 시간 가져오기 실패"));
        Assert.Single(Lines(afterLong, "No server time to check the time away against: it counts nothing."));
    }

    /// <summary>A player past every tutorial and story, whose server-time address refuses at once (no network).</summary>
    private void PlayedOffline()
    {
        using var file = new PreferenceFile(PreferencePath);
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) file.Settings.SetInt("tutorial" + tutorial, 1);
        file.Progress.SetInt("story", Statics._stageMax + 1);
        file.Progress.SetInt("storyMax", Statics._stageMax + 1);
        file.Settings.SetString("serverTimeAddress", "https://127.0.0.1:9/");
        file.Flush();
    }

    /// <summary>Runs the host on the test's data folder through the script's steps, bounded by a generous time-out.</summary>
    private (int Code, string Log) RunHost(params string[] steps)
    {
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "IdleBattle.Desktop.dll"), "--data-dir", Folder, "--timeout", "240" }
                     .Concat(steps.SelectMany(step => new[] { "--step", step })))
            start.ArgumentList.Add(arg);
        var (code, _, _) = ChildProcess.Run(start, TimeSpan.FromSeconds(300));
        return (code, File.ReadAllText(Path.Combine(Folder, "logs", "game.log")));
    }

    private static string Between(string log, string from, string to)
    {
        int start = log.IndexOf(from, StringComparison.Ordinal);
        Assert.True(start >= 0, $"'{from}' is not in the log:\n{log}");
        int stop = log.IndexOf(to, start, StringComparison.Ordinal);
        Assert.True(stop >= 0, $"'{to}' does not follow '{from}' in the log:\n{log}");
        return log[start..stop];
    }

    private static string[] Lines(string text, string part) =>
        text.Split('\n').Where(l => l.Contains(part, StringComparison.Ordinal)).ToArray();
}
