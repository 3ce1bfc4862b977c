using System.Diagnostics;
using System.Text.RegularExpressions;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// Clicks made by the window system, not by the game's own input: in the play screen of a real
/// window at its own frame rate, xdotool clicks the menu button, the button held 3 ms (shorter than a
/// frame, so the press and the release fall between two frames) and 50 ms, and every click opens the
/// settings popup (the probe, tests/ClickProbe, closes it before the next).
/// </summary>
[Collection(WindowCollection.Name)] // a long run of the whole game: one at a time with the other window tests
public sealed partial class ShortClickTests() : DataFolderTest("idlebattle-short-click")
{
    private const int Clicks = 20;

    [XdotoolWindowFact]
    public void Every_click_of_the_window_system_opens_the_popup_however_short_it_is_held()
    {
        // A click of 3 ms is a test of the machine too: with every core busy (the other test
        // projects run beside this one) the virtual screen itself hands a press over with its
        // release, and no window reads those apart. The clicks wait for a quiet machine.
        string load = QuietMachine.Wait(TimeSpan.FromMinutes(10));
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "ClickProbe.dll"), Folder, Clicks.ToString(System.Globalization.CultureInfo.InvariantCulture), "3", "50" })
            start.ArgumentList.Add(arg);
        var (code, output, errors) = ChildProcess.Run(start, TimeSpan.FromSeconds(400));
        Assert.True(code == 0, $"exit code {code}:\n{output}\n{errors}");
        var opened = Opened().Matches(output).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(opened.Count == 2, output);
        Assert.True(opened["3"] == Clicks, $"{opened["3"]} of {Clicks} clicks held 3 ms opened the popup ({load}):\n{output}");
        Assert.True(opened["50"] == Clicks, $"{opened["50"]} of {Clicks} clicks held 50 ms opened the popup:\n{output}");
    }

    [GeneratedRegex(@"^hold (\d+) ms: opened (\d+) of \d+$", RegexOptions.Multiline)]
    private static partial Regex Opened();
}

/// <summary>A window test that clicks with xdotool: skipped as a window test is, and where xdotool is missing except on CI (which installs it).</summary>
public sealed class XdotoolWindowFactAttribute : FactAttribute
{
    public XdotoolWindowFactAttribute() => Skip = WindowFactAttribute.NoWindowReason() ?? NoXdotoolReason();

    private static string? NoXdotoolReason()
    {
        bool found = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, "xdotool")));
        return found || WindowFactAttribute.OnCi ? null : "No xdotool: install it (the window system's clicks come from it) to run this test.";
    }
}

/// <summary>The machine's processor use, read from Linux's /proc/stat (elsewhere nothing is waited for).</summary>
public static class QuietMachine
{
    /// <summary>The share of all cores busy that still counts as quiet.</summary>
    public const double QuietShare = 0.1;

    /// <summary>Waits until two seconds in a row pass with less than <see cref="QuietShare"/> of the cores busy, or the time-out; gives what was seen.</summary>
    public static string Wait(TimeSpan timeout)
    {
        if (!File.Exists("/proc/stat")) return "the machine's load is not known here";
        var waited = Stopwatch.StartNew();
        double busy = 1, last;
        // Two quiet seconds in a row: one between two test runs is not enough.
        do (last, busy) = (busy, BusyShareOverASecond());
        while ((busy >= QuietShare || last >= QuietShare) && waited.Elapsed < timeout);
        return $"{busy:P0} of the cores busy after {waited.Elapsed.TotalSeconds:0} s of waiting for a quiet machine";
    }

    private static double BusyShareOverASecond()
    {
        var (busy0, all0) = Times();
        Thread.Sleep(1000);
        var (busy1, all1) = Times();
        return all1 == all0 ? 0 : (busy1 - busy0) / (double)(all1 - all0);
    }

    /// <summary>The busy and the total time of all cores so far, in the kernel's ticks (idle and waiting on input and output count as not busy).</summary>
    private static (long Busy, long All) Times()
    {
        var fields = File.ReadLines("/proc/stat").First().Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(f => long.Parse(f, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        long all = fields.Take(8).Sum(), idle = fields[3] + fields[4];
        return (all - idle, all);
    }
}
