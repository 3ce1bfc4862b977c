/*
 * Covers the deferral that holds back writes of the preference file while a run of operations asks
 * for many flushes. The tests follow FlushCount for the number of writes and open the file a
 * second time to see what really reached the disk. Deferrals belong to the whole file rather than
 * to one store, so one opened on Settings nests inside one opened on Progress. Closing the
 * outermost writes if a flush was asked for meanwhile, while Discard drops the request of its own
 * level.
 */
namespace IdleBattle.Engine.Tests;

/// <summary>Held-back flushes: a run of flushing store operations writes the file once, and a discarded run not at all.</summary>
public sealed class FlushDeferralTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-defer-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_folder, "preferences.db");

    public FlushDeferralTests()
    {
        Log.ToStandardError = false;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Reads through a second PreferenceFile while the first may still be open, so it sees what is
    /// on disk and not pending values; -1 means that no stage was stored.
    /// </summary>
    private static int StoredStage(string path)
    {
        using var reopened = new PreferenceFile(path);
        return reopened.Progress.GetInt("stage", -1);
    }

    [Fact]
    public void Nested_deferrals_write_once_when_the_outermost_closes()
    {
        using var file = new PreferenceFile(FilePath);
        file.Progress.SetInt("stage", 1);
        var outer = file.Progress.DeferFlushes();
        Assert.Equal(1, file.FlushCount); // what was pending is written on opening
        using (file.Settings.DeferFlushes())
        {
            for (int stage = 2; stage <= 40; stage++)
            {
                file.Progress.SetInt("stage", stage);
                file.Progress.Flush();
            }
        }
        // The loop asked for 39 flushes and the inner deferral has closed, yet the count stands at
        // 1 because the outer one is still open.
        Assert.Equal(1, file.FlushCount);
        Assert.Equal(1, StoredStage(FilePath));
        outer.Dispose();
        // Disposing twice must not write twice: the count goes from 1 to 2, not 3.
        outer.Dispose();
        Assert.Equal(2, file.FlushCount);
        Assert.Equal(40, StoredStage(FilePath));
        // Outside any deferral a flush writes at once again.
        file.Progress.SetInt("stage", 41);
        file.Progress.Flush();
        Assert.Equal(3, file.FlushCount);
    }

    [Fact]
    public void A_deferral_with_no_flush_asked_writes_nothing()
    {
        using var file = new PreferenceFile(FilePath);
        using (file.Progress.DeferFlushes()) file.Progress.SetInt("stage", 5);
        Assert.Equal(0, file.FlushCount);
        // Closing without a request leaves the change pending instead of writing or losing it.
        Assert.True(file.Progress.HasPendingChanges);
    }

    [Fact]
    public void A_discarded_deferral_leaves_the_file_byte_identical()
    {
        using var file = new PreferenceFile(FilePath);
        file.Progress.SetInt("stage", 7);
        file.Settings.SetString("typeFonts", "2");
        file.Progress.Flush();
        var deferral = file.Progress.DeferFlushes();
        // Copies of both stores are taken once the deferral is open; restoring them below undoes
        // the deletions and the 99 before the discard.
        var progress = file.Progress.Copy();
        var settings = file.Settings.Copy();
        byte[] before = File.ReadAllBytes(FilePath);
        file.Progress.DeleteAll();
        file.Settings.DeleteAll();
        file.Progress.SetInt("stage", 99);
        file.Progress.Flush();
        file.Progress.Restore(progress);
        file.Settings.Restore(settings);
        deferral.Discard();
        Assert.False(file.Progress.HasPendingChanges || file.Settings.HasPendingChanges);
        // After the restore nothing is pending, so even a plain flush outside the deferral leaves
        // the count at 1.
        file.Progress.Flush();
        Assert.Equal(1, file.FlushCount);
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.Equal(7, StoredStage(FilePath));
    }

    [Fact]
    public void A_discarded_inner_deferral_leaves_its_changes_to_the_outer_one()
    {
        using var file = new PreferenceFile(FilePath);
        using (file.Progress.DeferFlushes())
        {
            var inner = file.Progress.DeferFlushes();
            file.Progress.SetInt("stage", 3);
            file.Progress.Flush();
            // The flush was asked for inside the discarded level, but the outer deferral still
            // writes the 3 when it closes.
            inner.Discard();
            Assert.True(file.Progress.HasPendingChanges);
        }
        Assert.Equal(3, StoredStage(FilePath));
    }
}
