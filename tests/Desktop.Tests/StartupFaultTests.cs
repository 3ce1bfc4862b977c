using System.Diagnostics;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The desktop host as a child process, started on damaged, odd or write-protected data folders
/// and without a display: it says why on standard error, ends cleanly, and leaves the player's
/// files byte for byte as they were.
/// </summary>
public sealed class StartupFaultTests : IDisposable
{
    private const string Damaged = "this is not a database, it is a broken save file padded out to look big enough to parse";
    private readonly string _folder = TemporaryFolder.Create("idlebattle-startup");

    private string PreferencePath => Path.Combine(_folder, "preferences.db");

    public void Dispose() => TemporaryFolder.Delete(_folder);

    /// <summary>Runs the host for a few frames on the test's data folder; the exit code and what it wrote on standard error.</summary>
    private (int Code, string Errors) RunHost(bool display = true)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true,
        };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "IdleBattle.Desktop.dll"), "--data-dir", _folder, "--frames", "30" })
            start.ArgumentList.Add(arg);
        if (!display)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the desktop host did not end within 90 s");
        }
        process.WaitForExit();
        output.Wait();
        return (process.ExitCode, errors.Result);
    }

    [Fact]
    public void Without_a_display_the_host_says_so_and_ends_with_exit_code_1_leaving_the_save_alone()
    {
        using (var file = new Engine.PreferenceFile(PreferencePath))
        {
            file.Progress.SetInt("currentStage", 42);
            file.Progress.Flush();
        }
        var before = TemporaryFolder.Snapshot(_folder, "logs");
        var (code, errors) = RunHost(display: false);
        Assert.Equal(1, code);
        Assert.Contains("The window could not be opened (is a display available?).", errors);
        TemporaryFolder.AssertUnchanged(before, _folder, "logs");
    }

    [WriteProtectedWindowFact]
    public void A_damaged_save_in_a_folder_that_cannot_be_written_is_named_and_left_as_it_is()
    {
        File.WriteAllText(PreferencePath, Damaged);
        var before = TemporaryFolder.Snapshot(_folder);
        int code;
        string errors;
        using (new WriteProtection(_folder)) (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Contains($"Preference file '{PreferencePath}' cannot be read", errors);
        Assert.Contains("it is left as it is and nothing is saved this run", errors);
        TemporaryFolder.AssertUnchanged(before, _folder);
    }

    [WindowFact]
    public void A_folder_named_like_the_save_is_named_and_nothing_in_it_is_touched()
    {
        Directory.CreateDirectory(PreferencePath);
        File.WriteAllText(Path.Combine(PreferencePath, "notes.txt"), "the player's own file");
        var before = TemporaryFolder.Snapshot(_folder, "logs");
        var (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Contains($"Preference file '{PreferencePath}' cannot be read (a folder stands where the file should be)", errors);
        TemporaryFolder.AssertUnchanged(before, _folder, "logs");
    }

    [WriteProtectedWindowFact]
    public void In_a_read_only_data_folder_the_log_falls_back_to_standard_error_and_progress_is_reported_unsaved()
    {
        int code;
        string errors;
        using (new WriteProtection(_folder)) (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Contains($"The log file '{Path.Combine(_folder, "logs", "game.log")}' could not be opened", errors);
        Assert.Contains("logging to standard error only", errors);
        Assert.Contains($"Preference file '{PreferencePath}' cannot be opened for writing", errors);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }
}
