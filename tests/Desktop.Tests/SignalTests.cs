using System.Diagnostics;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The desktop host ended by a signal (a logout, a shutdown, Ctrl+C, a closed terminal) quits as the
/// quit answer does: it exits cleanly, says so in the log, and the store holds the last gold earned.
/// </summary>
[Collection(WindowCollection.Name)] // its windows render beside no other: the short clicks of another window test need the cores
public sealed class SignalTests() : DataFolderTest("idlebattle-signal")
{
    public static TheoryData<string> Signals => new() { "SIGTERM", "SIGINT", "SIGHUP" };

    /// <summary>Sends the signal with the system's kill command.</summary>
    private static void Send(string name, int pid)
    {
        var kill = new ProcessStartInfo("kill") { ArgumentList = { "-s", name[3..], pid.ToString(System.Globalization.CultureInfo.InvariantCulture) } };
        var (code, _, errors) = ChildProcess.Run(kill, TimeSpan.FromSeconds(10));
        Assert.True(code == 0, errors);
    }

    [WindowTheory]
    [MemberData(nameof(Signals))]
    public void A_signal_flushes_both_stores_and_quits_as_the_quit_answer_does(string name)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SignalProbe.dll"));
        start.ArgumentList.Add(Folder);
        using var process = Process.Start(start)!;
        var lines = new List<string>();
        using var earning = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (lines)
            {
                lines.Add(e.Data);
                if (lines.Count >= 30) earning.Set();
            }
        };
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(earning.Wait(TimeSpan.FromSeconds(120)), "the probe earned nothing: " + (process.HasExited ? errors.Result : "still running"));
            Send(name, process.Id);
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(120)), $"the probe did not end after {name}");
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            // Waits for the output's end, so no line reaches the handler after the event is disposed:
            // a handler throwing on a pool thread would take the whole test run down.
            process.WaitForExit();
        }

        Assert.Equal(0, process.ExitCode);
        string log = errors.Result;
        Assert.Contains($"{name} received: quitting as the quit answer does.", log);
        Assert.Contains("Quit: saving and closing.", log);
        Assert.Contains("Closed.", log);
        long last = long.Parse(lines[^1], System.Globalization.CultureInfo.InvariantCulture);
        using var file = new Engine.PreferenceFile(PreferencePath);
        Assert.Equal(last, file.Progress.GetLong("goldStashLong"));
    }
}

/// <summary>A theory that needs a real window (skipped as <see cref="WindowFactAttribute"/> is).</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.NoWindowReason();
}
