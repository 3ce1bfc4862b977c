/*
 * Tests PreferenceFile through its two stores, Progress and Settings, which share one database
 * file and one flush. Most tests write, flush, dispose the file and open it again, so that the
 * second instance shows what reached disk and not what memory held. The last test does the same
 * across processes, killing a writer and checking what it left. Every test works in a temporary
 * folder of its own.
 */
using System.Diagnostics;

namespace IdleBattle.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case a separate
    /// folder and no state passes between them.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-prefs-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_folder, "preferences.db");

    public PreferenceTests()
    {
        Log.ToStandardError = false;
        Directory.CreateDirectory(_folder);
    }

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already closed the
    /// database inside the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Reads_see_writes_at_once_and_a_flush_of_one_store_persists_both()
    {
        using (var file = new PreferenceFile(FilePath))
        {
            file.Progress.SetInt("stage", 12);
            // Nine billion is beyond the int maximum of 2,147,483,647, so a value cut to 32 bits
            // would show after reopening.
            file.Progress.SetLong("goldStashLong", 9_000_000_000L);
            file.Progress.SetFloat("ratio", 0.1f);
            file.Settings.SetString("typeFonts", "2");
            Assert.Equal(12, file.Progress.GetInt("stage"));
            file.Settings.Flush();
            // Set after the flush and never flushed: disposing does not save it, so the reopened
            // file answers with the default of -1.
            file.Progress.SetInt("unflushed", 1);
        }
        using var reopened = new PreferenceFile(FilePath);
        Assert.Equal(12, reopened.Progress.GetInt("stage"));
        Assert.Equal(9_000_000_000L, reopened.Progress.GetLong("goldStashLong"));
        Assert.Equal(0.1f, reopened.Progress.GetFloat("ratio"));
        Assert.Equal("2", reopened.Settings.GetString("typeFonts"));
        Assert.Equal(-1, reopened.Progress.GetInt("unflushed", -1));
    }

    [Fact]
    public void A_key_read_as_another_type_or_absent_gives_the_default()
    {
        using var file = new PreferenceFile(FilePath);
        file.Progress.SetString("text", "12");
        file.Progress.SetInt("number", 5);
        // Kinds are not converted: the string "12" is not parsed and gives 7, and the int 5 below
        // is not widened to long and gives 8.
        Assert.Equal(7, file.Progress.GetInt("text", 7));
        Assert.Equal(8L, file.Progress.GetLong("number", 8));
        Assert.Equal("none", file.Progress.GetString("number", "none"));
        Assert.Equal(3, file.Progress.GetInt("missing", 3));
        Assert.False(file.Settings.HasKey("number")); // the stores are separate
    }

    [Fact]
    public void A_value_the_key_already_holds_is_not_written_again_and_any_other_is()
    {
        using (var file = new PreferenceFile(FilePath))
        {
            file.Progress.SetInt("level", 3);
            file.Progress.SetLong("gold", 3_000_000_000L);
            file.Progress.SetFloat("ratio", 0f);
            file.Settings.SetString("name", "이름");
            file.Progress.Flush();
            // Taken as a baseline because only the difference matters: a flush with nothing
            // pending must leave the count alone.
            int flushes = file.FlushCount;

            file.Progress.SetInt("level", 3);
            file.Progress.SetLong("gold", 3_000_000_000L);
            file.Progress.SetFloat("ratio", 0f);
            file.Settings.SetString("name", "이름");
            Assert.False(file.Progress.HasPendingChanges || file.Settings.HasPendingChanges);
            file.Progress.Flush();
            Assert.Equal(flushes, file.FlushCount);

            file.Progress.SetInt("level", 4);
            file.Progress.SetInt("level", 3); // back to what the file holds: written anyway, same result
            file.Progress.SetInt("gold", 7); // same key, other kind
            file.Progress.SetFloat("ratio", -0f); // other bits: held as set
            // Since -0f == 0f is true in C#, a plain equality check would have skipped that write;
            // only the sign reveals it.
            Assert.True(float.IsNegative(file.Progress.GetFloat("ratio", 1f)));
            file.Settings.SetString("name", "이름2");
            Assert.True(file.Progress.HasPendingChanges && file.Settings.HasPendingChanges);
            file.Progress.Flush();
            // Five sets across both stores add a single flush to the count.
            Assert.Equal(flushes + 1, file.FlushCount);
        }
        using var reopened = new PreferenceFile(FilePath);
        Assert.Equal(3, reopened.Progress.GetInt("level"));
        Assert.Equal(7, reopened.Progress.GetInt("gold"));
        // A key holds one kind at a time, so storing the int 7 must also have removed the earlier
        // long.
        Assert.False(reopened.Progress.HasLong("gold"));
        Assert.Equal("이름2", reopened.Settings.GetString("name"));
    }

    [Fact]
    public void A_value_set_again_after_its_key_was_deleted_is_written()
    {
        using (var file = new PreferenceFile(FilePath))
        {
            file.Progress.SetInt("a", 1);
            file.Progress.SetInt("b", 2);
            file.Progress.Flush();
            file.Progress.DeleteKey("a");
            // The file still holds 1 for this key, but the pending delete means the set can't be
            // skipped as unchanged.
            file.Progress.SetInt("a", 1);
            file.Progress.DeleteAll();
            // Same value as on disk, yet it must be written after DeleteAll or the flush would
            // lose it. "a" was not set again and stays gone.
            file.Progress.SetInt("b", 2);
            file.Progress.Flush();
        }
        using var reopened = new PreferenceFile(FilePath);
        Assert.False(reopened.Progress.HasKey("a"));
        Assert.Equal(2, reopened.Progress.GetInt("b"));
    }

    [Fact]
    public void Delete_key_and_delete_all_reach_disk_at_the_flush()
    {
        using (var file = new PreferenceFile(FilePath))
        {
            file.Progress.SetInt("a", 1);
            file.Progress.SetInt("b", 2);
            file.Settings.SetInt("c", 3);
            file.Progress.Flush();
            file.Progress.DeleteKey("a");
            file.Settings.DeleteAll();
            // Set after DeleteAll and before the flush, so order counts: "c" goes and "d"
            // survives.
            file.Settings.SetInt("d", 4);
            Assert.False(file.Settings.HasKey("c"));
            file.Progress.Flush();
        }
        using var reopened = new PreferenceFile(FilePath);
        Assert.False(reopened.Progress.HasKey("a"));
        Assert.Equal(2, reopened.Progress.GetInt("b"));
        Assert.False(reopened.Settings.HasKey("c"));
        Assert.Equal(4, reopened.Settings.GetInt("d"));
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_and_reported()
    {
        File.WriteAllText(FilePath, "this is not a database, it is a broken save file padded out to look big enough to parse");
        // The capture has to exist before the file is opened, because the constructor is what
        // finds the damage and logs the error.
        using var capture = new LogCapture();
        using var file = new PreferenceFile(FilePath);
        Assert.NotNull(file.MovedAsidePath);
        Assert.True(File.Exists(file.MovedAsidePath));
        Assert.StartsWith("this is not a database", File.ReadAllText(file.MovedAsidePath!));
        Assert.Single(capture.Errors);
        // The path is usable again after the move: a new store takes writes and flushes there.
        file.Progress.SetInt("fresh", 1);
        file.Progress.Flush();
    }

    [Theory]
    [InlineData("")]
    [InlineData("background")]
    [InlineData("quiet")]
    public void A_process_killed_at_any_moment_leaves_the_last_flushed_state_whole(string writes)
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "PrefsKillProbe.dll");
        Assert.True(File.Exists(probe), "the kill probe is built beside the tests");
        var random = new Random(5);
        // All four attempts use the same path, so each later probe starts on the file its killed
        // predecessor left.
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add(probe);
            start.ArgumentList.Add(FilePath);
            start.ArgumentList.Add(writes);
            using var process = Process.Start(start)!;
            int lastReported = 0;
            var reader = process.StandardOutput;
            // Kills after a reported round of at least 3 to 17; the fixed seed repeats the same
            // targets on each run.
            int target = 3 + random.Next(15);
            while (lastReported < target)
            {
                var line = reader.ReadLine() ?? throw new InvalidOperationException("probe ended early");
                lastReported = int.Parse(line);
            }
            process.Kill(); // SIGKILL: no chance to finish a write
            process.WaitForExit();

            using var file = new PreferenceFile(FilePath);
            int round = file.Progress.GetInt("p0");
            // The probe may have committed further rounds before the kill arrived, so a newer
            // round is fine, but a reported one must not be lost.
            Assert.True(round >= lastReported, $"round {round} older than reported {lastReported}");
            // All 200 keys in each store must carry the same round; a mix would mean a flush was
            // only partly applied.
            for (int k = 0; k < 200; k++)
            {
                Assert.Equal(round, file.Progress.GetInt("p" + k));
                Assert.Equal(round.ToString(), file.Settings.GetString("s" + k));
            }
        }
    }
}
