using Microsoft.Data.Sqlite;
using IdleBattle.TestSupport;

namespace IdleBattle.Engine.Tests;

/// <summary>
/// Flushes written on the file's writer thread: a flush takes its values at the moment it is made,
/// flushes reach the file in the order made, and a quit or pause returns only once they are written.
/// Another connection holding the file's write lock keeps the writer waiting where a test needs it to.
/// </summary>
public sealed class BackgroundWriteTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-writer-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_folder, "preferences.db");

    public BackgroundWriteTests()
    {
        Log.ToStandardError = false;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Another program's write transaction on the file: the writer waits until it ends.</summary>
    private SqliteConnection HoldWriteLock()
    {
        var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
        other.Open();
        using var begin = other.CreateCommand();
        begin.CommandText = "BEGIN IMMEDIATE;";
        begin.ExecuteNonQuery();
        return other;
    }

    private void RunOnOtherConnection(string sql) => OtherConnection.Run(FilePath, sql);

    private (int Stage, string Name) Stored()
    {
        using var reopened = new PreferenceFile(FilePath);
        return (reopened.Progress.GetInt("stage", -1), reopened.Settings.GetString("name", "none"));
    }

    /// <summary>Waits (up to a generous bound, never timed) until the writer has copied its log in <paramref name="copies"/> times.</summary>
    private static void WaitForQuietCopies(PreferenceFile file, int copies) =>
        Assert.True(SpinWait.SpinUntil(() => file.QuietCopies >= copies, TimeSpan.FromSeconds(30)), "the writer copied its log in once quiet");

    /// <summary>The values in the database file itself, without the log beside it: a copy of the file alone, opened.</summary>
    private (int Stage, string Name) StoredInFileAlone()
    {
        string copy = Path.Combine(_folder, "file-alone.db");
        File.Copy(FilePath, copy, overwrite: true);
        try
        {
            using var reopened = new PreferenceFile(copy);
            return (reopened.Progress.GetInt("stage", -1), reopened.Settings.GetString("name", "none"));
        }
        finally
        {
            foreach (var side in new[] { "", "-wal", "-shm", "-journal" }) File.Delete(copy + side);
        }
    }

    [Fact]
    public void Once_flushes_pause_the_log_is_copied_into_the_file_and_later_flushes_still_come_after()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true) { QuietDelay = TimeSpan.Zero };
        for (int round = 1; round <= 3; round++)
        {
            // Each write is followed by one copy once the writer is quiet: the copy after the last
            // round's second flush is awaited first, so it cannot pass for this round's copy.
            WaitForQuietCopies(file, 2 * (round - 1));
            file.Progress.SetInt("stage", round);
            file.Settings.SetString("name", "회" + round);
            file.Flush();
            WaitForQuietCopies(file, 2 * round - 1);
            file.WaitForWrites();
            Assert.Equal((round, "회" + round), StoredInFileAlone());
            // A flush after the copy goes to the log again and is read over the copied file.
            file.Progress.SetInt("stage", round * 10);
            file.Flush();
            file.WaitForWrites();
            Assert.Equal((round * 10, "회" + round), Stored());
        }
        Assert.Equal(6, file.FlushCount);
        Assert.Null(file.SaveFailure);
    }

    [Fact]
    public void A_fresh_start_as_the_writer_begins_its_quiet_copy_sets_aside_every_flush_made()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true) { QuietDelay = TimeSpan.Zero };
        for (int round = 1; round <= 20; round++)
        {
            file.Progress.SetInt("stage", round);
            file.Flush();
            file.WaitForWrites(); // the writer begins copying its log in at once, as the fresh start begins
            string aside = file.StartAfresh("fresh-start")!;
            using var old = new PreferenceFile(aside);
            Assert.Equal(round, old.Progress.GetInt("stage"));
        }
        Assert.Null(file.SaveFailure);
    }

    [Fact]
    public void No_quiet_copy_runs_while_flushes_keep_coming()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true) { QuietDelay = TimeSpan.FromHours(1) };
        for (int round = 1; round <= 5; round++)
        {
            file.Progress.SetInt("stage", round);
            file.Flush();
            file.WaitForWrites();
        }
        Assert.Equal(0, file.QuietCopies);
        Assert.Equal(5, Stored().Stage);
    }

    [Fact]
    public void A_flush_after_a_written_one_writes_only_its_own_changes()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true);
        file.Progress.SetInt("stage", 1);
        file.Settings.SetString("name", "처음");
        file.Flush();
        file.WaitForWrites();
        // Another program changes a row the first flush wrote: a later flush must not write it back.
        RunOnOtherConnection("UPDATE prefs SET svalue = '딴' WHERE store = 'settings' AND key = 'name';");
        for (int round = 2; round <= 4; round++)
        {
            file.Progress.SetInt("stage", round);
            file.Flush();
            file.WaitForWrites();
        }
        Assert.Equal((4, "딴"), Stored());
    }

    [Fact]
    public void A_flush_writes_the_values_it_was_made_with_not_later_sets()
    {
        using (var file = new PreferenceFile(FilePath, writeInBackground: true))
        {
            file.Progress.SetInt("stage", 1);
            file.Flush();
            file.WaitForWrites();
            using (var other = HoldWriteLock())
            {
                file.Progress.SetInt("stage", 2);
                file.Settings.SetString("name", "첫째");
                file.Flush(); // handed over while the file is locked: returns at once
                file.Progress.SetInt("stage", 3);
                file.Settings.DeleteAll();
                Assert.Equal(1, file.FlushCount);
            }
            file.WaitForWrites();
            Assert.Equal(2, file.FlushCount);
            Assert.Null(file.SaveFailure);
            Assert.Equal((2, "첫째"), Stored());
            Assert.True(file.Progress.HasPendingChanges && file.Settings.HasPendingChanges);
        } // closing drops what was set after the last flush
        Assert.Equal((2, "첫째"), Stored());
    }

    [Fact]
    public void Flushes_made_while_the_writer_waits_reach_the_file_in_the_order_made()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true);
        file.Progress.SetInt("stage", 1);
        file.Flush();
        file.WaitForWrites();
        using (HoldWriteLock())
        {
            file.Progress.SetInt("stage", 2);
            file.Settings.SetString("name", "둘");
            file.Flush();
            file.Progress.SetInt("stage", 3);
            file.Flush();
            file.Settings.DeleteKey("name");
            file.Flush();
            file.Settings.SetString("name", "넷");
            file.Progress.SetInt("stage", 4);
            file.Flush();
            file.Progress.SetInt("stage", 5);
            file.Flush();
        }
        file.WaitForWrites();
        Assert.Equal(6, file.FlushCount);
        Assert.Equal((5, "넷"), Stored());
    }

    [Fact]
    public void A_store_emptied_in_a_later_flush_loses_the_rows_of_earlier_ones()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true);
        file.Flush();
        using (HoldWriteLock())
        {
            file.Progress.SetInt("stage", 7);
            file.Settings.SetString("name", "가");
            file.Flush();
            file.Progress.DeleteAll();
            file.Settings.SetString("name", "나");
            file.Flush();
        }
        file.WaitForWrites();
        Assert.Equal((-1, "나"), Stored());
    }

    [Fact]
    public async Task A_quit_returns_once_the_flushes_are_written()
    {
        using var world = new World(new HeadlessApp(), new PreferenceFile(FilePath, writeInBackground: true));
        world.Preferences!.Flush();
        world.Preferences.WaitForWrites();
        var other = HoldWriteLock();
        world.Progress.SetInt("stage", 9);
        // The lock goes a while after the quit begins: a quit that did not wait would return before.
        var release = Task.Run(async () =>
        {
            await Task.Delay(300);
            other.Dispose();
        });
        world.NotifyQuit();
        Assert.Equal(9, Stored().Stage);
        Assert.Equal(1, world.Preferences.FlushCount);
        await release;
    }

    [Fact]
    public async Task Going_to_the_background_returns_once_the_flushes_are_written()
    {
        using var world = new World(new HeadlessApp(), new PreferenceFile(FilePath, writeInBackground: true));
        world.CreateObject("saver").AddComponent<FlushOnPause>();
        world.Step(0.016f);
        var other = HoldWriteLock();
        var release = Task.Run(async () =>
        {
            await Task.Delay(300);
            other.Dispose();
        });
        world.SetPaused(true);
        Assert.Equal(11, Stored().Stage);
        await release;
    }

    private sealed class FlushOnPause : Component
    {
        protected override void OnApplicationPause(bool paused)
        {
            World.Progress.SetInt("stage", 11);
            World.Progress.Flush();
        }
    }

    [Fact]
    public void A_fresh_start_moves_the_file_with_every_flush_made_written_in_it()
    {
        string? aside;
        using (var file = new PreferenceFile(FilePath, writeInBackground: true))
        {
            file.Progress.SetInt("stage", 30);
            file.Flush();
            aside = file.StartAfresh("fresh-start");
            Assert.Equal(-1, file.Progress.GetInt("stage", -1));
            file.Settings.SetString("name", "새");
            file.Flush();
        }
        Assert.Equal((-1, "새"), Stored());
        using var old = new PreferenceFile(aside!);
        Assert.Equal(30, old.Progress.GetInt("stage"));
    }

    [WriteProtectedFact]
    public void A_failed_write_is_told_on_the_game_thread_and_its_changes_go_with_the_next_flush()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true);
        var failures = new List<SaveFailure>();
        file.SavingFailed += failures.Add;
        file.Progress.SetInt("stage", 1);
        file.Flush();
        file.WaitForWrites();
        // Another program makes the file refuse new rows. (A folder made read-only no longer stops
        // a running game's writes: the write-ahead log beside the file is already open.)
        RunOnOtherConnection("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'refused'); END;");
        file.Progress.SetInt("stage", 2);
        file.Flush();
        file.WaitForWrites();
        Assert.Equal(SaveFailureKind.Other, file.SaveFailure!.Kind);
        Assert.Single(failures);
        Assert.Equal(1, file.FlushCount);
        RunOnOtherConnection("DROP TRIGGER refuse;");
        file.Flush(); // nothing new: the failed flush is tried again
        file.WaitForWrites();
        Assert.Null(file.SaveFailure);
        Assert.Equal(2, file.FlushCount);
        Assert.Equal(2, Stored().Stage);
    }

    [Fact]
    public void A_flush_made_after_the_closing_is_written_and_leaves_the_file_closed()
    {
        var file = new PreferenceFile(FilePath, writeInBackground: true);
        file.Progress.SetInt("stage", 1);
        file.Flush();
        file.Dispose();
        file.Progress.SetInt("stage", 2);
        file.Settings.SetString("name", "late");
        file.Flush();
        Assert.Null(file.SaveFailure);
        Assert.False(File.Exists(FilePath + "-wal"), "the late write leaves no log beside the file");
        Assert.Equal((2, "late"), Stored());
    }

    /// <summary>Whether the failing flush is made before the closing (and written by it) or after it.</summary>
    public static TheoryData<bool> FlushesAfterClosing => new() { false, true };

    [Theory]
    [MemberData(nameof(FlushesAfterClosing))]
    public void A_write_that_fails_at_the_closing_is_logged_with_the_file_and_the_reason(bool afterClosing)
    {
        using var capture = new LogCapture();
        var file = new PreferenceFile(FilePath, writeInBackground: true);
        file.Progress.SetInt("stage", 1);
        file.Flush();
        file.WaitForWrites();
        RunOnOtherConnection("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'refused'); END;");
        file.Progress.SetInt("stage", 2);
        if (afterClosing) file.Dispose();
        file.Flush();
        file.Dispose();
        var error = Assert.Single(capture.Errors);
        Assert.Contains($"'{FilePath}'", error);
        Assert.Contains("refused", error);
        Assert.Equal(SaveFailureKind.Other, file.SaveFailure!.Kind);
        RunOnOtherConnection("DROP TRIGGER refuse;");
        Assert.Equal(1, Stored().Stage);
    }
}
