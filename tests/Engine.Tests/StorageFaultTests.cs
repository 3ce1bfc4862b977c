/*
 * Drives PreferenceFile and Log against a damaged save, a folder in the file's place,
 * write-protected paths and a save that appears mid-run. Where bytes must survive, a test
 * snapshots the folder, opens, changes and flushes a PreferenceFile, then compares the folder with
 * the snapshot. Where saving can recover, it lifts the WriteProtection, flushes again and reads
 * the values back through a second PreferenceFile. LogCapture has to exist before the step whose
 * error line is checked. Log is static state shared by the tests, so those that open a log file
 * close it again.
 */
using IdleBattle.TestSupport;

namespace IdleBattle.Engine.Tests;

/// <summary>Preference files and logs in damaged, odd or write-protected places: no exception, nothing of the player's overwritten.</summary>
public sealed class StorageFaultTests : DataFolderTest
{
    public StorageFaultTests() : base("idlebattle-storage") => Log.ToStandardError = false;

    /// <summary>
    /// Leaves a finished save on disk: the using closes the file on return, so a caller can
    /// snapshot or reopen it at once. Call it while the folder can be written.
    /// </summary>
    private void WriteGoodFile(int stage)
    {
        using var file = new PreferenceFile(PreferencePath);
        file.Progress.SetInt("stage", stage);
        file.Progress.Flush();
    }

    [WriteProtectedFact]
    public void A_damaged_file_that_cannot_be_moved_aside_is_left_as_it_is_and_never_written()
    {
        File.WriteAllText(PreferencePath, DamagedSave);
        var before = TemporaryFolder.Snapshot(Folder);
        using var capture = new LogCapture();
        // Usings end in reverse order, so the file is disposed while the folder is still protected
        // and the protection is lifted afterwards. The snapshot comparison below therefore covers
        // Dispose as well as Flush.
        using (new WriteProtection(Folder))
        using (var file = new PreferenceFile(PreferencePath))
        {
            Assert.False(file.CanSave);
            Assert.Equal(SaveFailureKind.Unreadable, file.SaveFailure!.Kind);
            Assert.Null(file.MovedAsidePath);
            // Values still work in memory when saving is off: the set value reads back as 3, while
            // FlushCount stays 0 because the flush wrote nothing.
            file.Progress.SetInt("stage", 3);
            file.Progress.Flush();
            Assert.Equal(3, file.Progress.GetInt("stage"));
            Assert.Equal(0, file.FlushCount);
        }
        TemporaryFolder.AssertUnchanged(before, Folder);
        Assert.Contains(capture.Errors, l => l.Contains(PreferencePath) && l.Contains("left as it is"));
        // Once the folder can be written again, the next run moves it aside as usual.
        using var later = new PreferenceFile(PreferencePath);
        // Reading the moved file proves that the damaged bytes were kept under another name, not
        // dropped.
        Assert.Equal(DamagedSave, File.ReadAllText(later.MovedAsidePath!));
    }

    [Fact]
    public void AFolder_in_place_of_the_file_is_left_untouched_and_never_written()
    {
        Directory.CreateDirectory(PreferencePath);
        // A file inside the folder makes the snapshot sensitive to a cleanup that empties or
        // replaces the folder.
        File.WriteAllText(Path.Combine(PreferencePath, "keep.txt"), "player's own file");
        var before = TemporaryFolder.Snapshot(Folder);
        using var capture = new LogCapture();
        using (var file = new PreferenceFile(PreferencePath))
        {
            Assert.Equal(SaveFailureKind.Unreadable, file.SaveFailure!.Kind);
            file.Settings.SetString("typeFonts", "2");
            file.Settings.Flush();
        }
        TemporaryFolder.AssertUnchanged(before, Folder);
        Assert.True(Directory.Exists(PreferencePath));
        Assert.Single(capture.Errors, l => l.Contains(PreferencePath) && l.Contains("a folder stands where the file should be"));
    }

    [WriteProtectedFact]
    public void In_a_read_onlyFolder_a_new_file_waits_and_the_first_flush_once_it_can_be_written_saves_everything()
    {
        using var capture = new LogCapture();
        // Held in a plain variable because the protection has to end in the middle of the test,
        // while the same PreferenceFile stays open.
        var protection = new WriteProtection(Folder);
        using var file = new PreferenceFile(PreferencePath);
        var told = new List<SaveFailure>();
        file.SavingFailed += told.Add;
        // CanSave is true although SaveFailure is already set: a folder that can't be written is a
        // state to retry, unlike the unreadable file above, where CanSave is false.
        Assert.True(file.CanSave);
        Assert.Equal(SaveFailureKind.FolderNotWritable, file.SaveFailure!.Kind);
        file.Progress.SetInt("stage", 7);
        file.Progress.Flush();
        file.Settings.SetInt("sound", 1);
        file.Settings.Flush();
        Assert.Empty(told); // saving had not worked since the start: nothing new to tell
        Assert.False(File.Exists(PreferencePath));
        Assert.Contains(capture.Errors, l => l.Contains(PreferencePath));

        protection.Dispose();
        // No value is set after the protection ends, so this flush has to store what the failed
        // ones left pending. It is called on Progress, yet the reopened file also holds the
        // Settings value.
        file.Progress.Flush();
        Assert.Null(file.SaveFailure);
        // The two flushes that failed under protection are not counted, so the first successful
        // one brings the count to 1.
        Assert.Equal(1, file.FlushCount);
        // Closed by hand so that the second PreferenceFile reads a released file. The using
        // disposes it again at the end, so a second Dispose must do no harm.
        file.Dispose();
        using var reopened = new PreferenceFile(PreferencePath);
        Assert.Equal(7, reopened.Progress.GetInt("stage"));
        Assert.Equal(1, reopened.Settings.GetInt("sound"));
    }

    [WriteProtectedFact]
    public void A_file_that_appears_while_the_run_could_not_create_its_own_is_never_written()
    {
        var protection = new WriteProtection(Folder);
        using var file = new PreferenceFile(PreferencePath);
        file.Progress.SetInt("stage", 1); // a fresh player's value
        protection.Dispose();
        WriteGoodFile(250); // another run's save (or one the folder hid at the start)
        var before = TemporaryFolder.Snapshot(Folder);
        // The path is writable by now, but the file there holds stage 250 and this run holds stage
        // 1. Flushing must refuse, or the fresh value would replace the longer game.
        file.Progress.Flush();
        TemporaryFolder.AssertUnchanged(before, Folder);
        Assert.Equal(SaveFailureKind.Other, file.SaveFailure!.Kind);
        file.Dispose();
        using var reopened = new PreferenceFile(PreferencePath);
        Assert.Equal(250, reopened.Progress.GetInt("stage"));
    }

    /// <summary>
    /// The first value picks what line of defence is hit, the file itself or its folder, and the
    /// second is the failure kind expected for it.
    /// </summary>
    public static TheoryData<string, SaveFailureKind> Protected => new()
    {
        { "file", SaveFailureKind.ReadOnly },
        { "folder", SaveFailureKind.FolderNotWritable },
    };

    [WriteProtectedTheory]
    [MemberData(nameof(Protected))]
    public void A_file_that_cannot_be_written_keeps_its_bytes_is_known_at_open_and_is_written_at_the_next_flush_once_it_can(string what, SaveFailureKind kind)
    {
        // The save has to be written before the protection starts. Its stage 5 is what the
        // protected file must still deliver when opened.
        WriteGoodFile(5);
        var before = TemporaryFolder.Snapshot(Folder);
        var protection = new WriteProtection(what == "file" ? PreferencePath : Folder);
        using var capture = new LogCapture();
        using var file = new PreferenceFile(PreferencePath);
        var told = new List<SaveFailure>();
        file.SavingFailed += told.Add;
        Assert.Equal(5, file.Progress.GetInt("stage"));
        // Known before anything is saved, so the opening can say it.
        Assert.Equal(kind, file.SaveFailure!.Kind);
        Assert.Single(capture.Errors, l => l.Contains($"Preference file '{PreferencePath}' cannot be written"));
        TemporaryFolder.AssertUnchanged(before, Folder);

        // Stages 6, 7 and 8 exist in memory while each flush fails. The last one, 8, is what the
        // reopened file must show.
        for (int stage = 6; stage <= 8; stage++)
        {
            file.Progress.SetInt("stage", stage);
            file.Progress.Flush();
        }
        Assert.Empty(told); // saving never worked this run: nothing new to tell
        Assert.Equal(kind, file.SaveFailure!.Kind);
        protection.Dispose();
        // Lifting the protection writes nothing by itself; the bytes change at the next Flush.
        TemporaryFolder.AssertUnchanged(before, Folder);

        file.Progress.Flush();
        Assert.Null(file.SaveFailure);
        file.Dispose();
        using var reopened = new PreferenceFile(PreferencePath);
        Assert.Equal(8, reopened.Progress.GetInt("stage"));
    }

    [WriteProtectedFact]
    public void A_log_in_a_read_onlyFolder_falls_back_to_standard_error_with_one_line_saying_why()
    {
        string log = Path.Combine(Folder, "logs", "game.log");
        using var capture = new LogCapture();
        using (new WriteProtection(Folder))
        {
            // Neither the logs folder nor the file exists yet, so opening has to create both and
            // fails. The call must not throw, and the next Info line must still reach the capture.
            Log.OpenFile(log);
            Log.Info("still logging");
        }
        Log.CloseFile();
        Assert.Single(capture.Errors, l => l.Contains(log) && l.Contains("logging to standard error only"));
        Assert.Contains(capture.Lines, l => l.Line == "still logging");
        Assert.False(Directory.Exists(Path.Combine(Folder, "logs")));
    }

    [Fact]
    public void Opening_the_log_keeps_the_previous_runs_log_as_one_generation()
    {
        string log = Path.Combine(Folder, "logs", "game.log");
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        File.WriteAllText(Log.PreviousFile(log), "the run before last");
        File.WriteAllText(log, "the crashed run's last words");
        // Opening moves game.log over the older game.log.1, so the text of the run before last is
        // gone and the crashed run's text takes its place.
        Log.OpenFile(log);
        Log.Info("a new run");
        Log.CloseFile();
        Assert.Equal("the crashed run's last words", File.ReadAllText(Log.PreviousFile(log)));
        Assert.DoesNotContain("crashed", File.ReadAllText(log));
        Assert.Contains("a new run", File.ReadAllText(log));
        // Comparing the whole sorted listing also rules out a further generation such as a
        // game.log.2.
        Assert.Equal(new[] { "game.log", "game.log.1" }, Directory.GetFiles(Path.GetDirectoryName(log)!).Select(Path.GetFileName).Order());
    }
}
