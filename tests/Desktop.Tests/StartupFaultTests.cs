using System.Diagnostics;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The desktop host as a child process, started on damaged, odd or write-protected data folders
/// and without a display: it says why on standard error, ends cleanly, and leaves the player's
/// files byte for byte as they were.
/// </summary>
public sealed class StartupFaultTests() : DataFolderTest("idlebattle-startup")
{
    /// <summary>
    /// Runs the host on the test's data folder, for a few frames unless the run says how it ends (a frame
    /// count, or a script bounded by a time-out); the exit code and what it wrote on standard error.
    /// </summary>
    private (int Code, string Errors) RunHost(bool display = true, params string[] more)
    {
        var start = new ProcessStartInfo("dotnet");
        var args = new[] { Path.Combine(AppContext.BaseDirectory, "IdleBattle.Desktop.dll"), "--data-dir", Folder };
        bool ends = more.Contains("--frames") || more.Contains("--timeout");
        foreach (var arg in args.Concat(ends ? more : more.Prepend("30").Prepend("--frames")))
            start.ArgumentList.Add(arg);
        if (!display)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        var (code, _, errors) = ChildProcess.Run(start, TimeSpan.FromSeconds(HostTimeout + 60));
        return (code, errors);
    }

    [Fact]
    public void Without_a_display_the_host_says_so_and_ends_with_exit_code_1_leaving_the_save_alone()
    {
        using (var file = new Engine.PreferenceFile(PreferencePath))
        {
            file.Progress.SetInt("currentStage", 42);
            file.Progress.Flush();
        }
        var before = TemporaryFolder.Snapshot(Folder, "logs");
        var (code, errors) = RunHost(display: false);
        Assert.Equal(1, code);
        Assert.Contains("The window could not be opened (is a display available?).", errors);
        TemporaryFolder.AssertUnchanged(before, Folder, "logs");
    }

    [WriteProtectedWindowFact]
    public void A_damaged_save_in_aFolder_that_cannot_be_written_is_named_and_left_as_it_is()
    {
        File.WriteAllText(PreferencePath, DamagedSave);
        var before = TemporaryFolder.Snapshot(Folder);
        int code;
        string errors;
        using (new WriteProtection(Folder)) (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Contains($"Preference file '{PreferencePath}' cannot be read", errors);
        Assert.Contains("it is left as it is and nothing is saved this run", errors);
        TemporaryFolder.AssertUnchanged(before, Folder);
    }

    [WindowFact]
    public void AFolder_named_like_the_save_is_named_and_nothing_in_it_is_touched()
    {
        Directory.CreateDirectory(PreferencePath);
        File.WriteAllText(Path.Combine(PreferencePath, "notes.txt"), "the player's own file");
        var before = TemporaryFolder.Snapshot(Folder, "logs");
        var (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Contains($"Preference file '{PreferencePath}' cannot be read (a folder stands where the file should be)", errors);
        TemporaryFolder.AssertUnchanged(before, Folder, "logs");
    }

    [WriteProtectedWindowFact]
    public void In_a_read_only_dataFolder_the_log_falls_back_to_standard_error_and_progress_is_reported_unsaved()
    {
        int code;
        string errors;
        using (new WriteProtection(Folder)) (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Contains($"The log file '{Path.Combine(Folder, "logs", "game.log")}' could not be opened", errors);
        Assert.Contains("logging to standard error only", errors);
        Assert.Contains($"Preference file '{PreferencePath}' cannot be opened for writing", errors);
        Assert.Empty(Directory.EnumerateFileSystemEntries(Folder));
    }

    [WindowFact]
    public void A_store_with_a_NULL_row_starts_resets_that_row_alone_and_keeps_the_rest()
    {
        using (var file = new Engine.PreferenceFile(PreferencePath))
        {
            file.Progress.SetInt("currentStage", 42);
            file.Progress.SetInt("countAwaken", 3);
            file.Progress.Flush();
        }
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={PreferencePath};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "UPDATE prefs SET ivalue = NULL WHERE key = 'countAwaken';";
            Assert.Equal(1, cmd.ExecuteNonQuery());
        }
        var (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Single(errors.Split('\n'), l => l.Contains("'countAwaken'") && l.Contains("integer NULL") && l.Contains("it is reset"));
        using var reopened = new Engine.PreferenceFile(PreferencePath);
        Assert.Equal(42, reopened.Progress.GetInt("currentStage"));
        Assert.Null(reopened.MovedAsidePath);
    }

    [WriteProtectedWindowFact]
    public void A_write_protected_store_is_named_at_start_and_left_byte_for_byte()
    {
        using (var file = new Engine.PreferenceFile(PreferencePath))
        {
            file.Progress.SetInt("currentStage", 42);
            file.Progress.Flush();
        }
        var before = TemporaryFolder.Snapshot(Folder, "logs");
        int code;
        string errors;
        using (new WriteProtection(PreferencePath)) (code, errors) = RunHost();
        Assert.Equal(0, code);
        Assert.Contains($"Preference file '{PreferencePath}' cannot be written", errors);
        TemporaryFolder.AssertUnchanged(before, Folder, "logs");
    }

    /// <summary>The bound of a run that ends on its script: only a run that hangs meets it, and fails.</summary>
    private const int HostTimeout = 240;

    private static string[] Script(params string[] steps) =>
        steps.SelectMany(step => new[] { "--step", step }).Concat(new[] { "--timeout", $"{HostTimeout}" }).ToArray();

    public static TheoryData<string, string, string[]> EmptyWires => new()
    {
        // the opening is built with the wire empty: the game stops there, naming the wire on the screen
        { "TextsOpening._labelCredit", "UIRoot/TextsOpening' (scene 1)", Script("label TextsOpening._labelCredit", "end") },
        // the title tapped once it takes taps: the play scene is built with the wire empty
        { "ManagerStatus._prefabPopupStageChoose", "PlayRoot/Managers/ManagerStatus' (scene 2)", Script("click BtnStart", "label ManagerStatus._prefabPopupStageChoose", "end") },
    };

    [WindowTheory]
    [MemberData(nameof(EmptyWires))]
    public void A_wire_left_empty_stops_the_game_with_its_class_and_field_in_the_log_and_no_save(string wire, string where, string[] run)
    {
        using (var file = new Engine.PreferenceFile(PreferencePath))
        {
            file.Progress.SetInt("currentStage", 42);
            file.Progress.Flush();
        }
        var before = TemporaryFolder.Snapshot(Folder, "logs");
        var (code, errors) = RunHost(true, run.Concat(new[] { "--unwire", wire }).ToArray());
        string line = $"Wire left empty: {wire} on '{where}.";
        Assert.Equal(DesktopHost.WiringFaultExitCode, code);
        Assert.Contains(line, errors);
        Assert.Contains(line, File.ReadAllText(Path.Combine(Folder, "logs", "game.log")));
        Assert.DoesNotContain("Exception", errors);
        if (wire.StartsWith("TextsOpening", StringComparison.Ordinal)) TemporaryFolder.AssertUnchanged(before, Folder, "logs");
        else
        {
            // The opening has loaded and saved before the play scene is built; the value the test stored stays.
            using var file = new Engine.PreferenceFile(PreferencePath);
            Assert.Equal(42, file.Progress.GetInt("currentStage", 0));
        }
    }
}
