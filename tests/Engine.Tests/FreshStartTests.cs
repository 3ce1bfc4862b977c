/*
 * Checks StartAfresh, which puts the current preference file aside under a new name and carries on
 * with empty stores at the old path. The first test opens the old and the new file separately
 * afterwards to see which values went where. The second covers a path that can be neither read nor
 * moved, where StartAfresh must give null and leave the disk alone.
 */
namespace IdleBattle.Engine.Tests;

/// <summary>A fresh start of the preference file: both stores start empty and the old file is kept aside, whole.</summary>
public sealed class FreshStartTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-fresh-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_folder, "preferences.db");

    public FreshStartTests()
    {
        Log.ToStandardError = false;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_old_file_is_moved_aside_whole_and_the_stores_start_empty_in_a_new_file()
    {
        string? aside;
        using (var file = new PreferenceFile(FilePath))
        {
            file.Progress.SetInt("rebirthCount", 7);
            file.Settings.SetString("typeFonts", "2");
            file.Flush();
            // Left pending on purpose: a fresh start must neither write it into the old file nor
            // carry it into the new one.
            file.Progress.SetInt("unflushed", 1);
            aside = file.StartAfresh("fresh-start");
            Assert.Equal(0, file.Progress.Count);
            Assert.Equal(0, file.Settings.Count);
            file.Progress.SetInt("stage", 3);
            file.Flush();
        }
        Assert.NotNull(aside);
        // The name given to StartAfresh becomes part of the new file name, after the full old
        // path.
        Assert.StartsWith(FilePath + ".fresh-start-", aside);
        using (var old = new PreferenceFile(aside!))
        {
            Assert.Equal(7, old.Progress.GetInt("rebirthCount"));
            Assert.Equal("2", old.Settings.GetString("typeFonts"));
            Assert.False(old.Progress.HasKey("unflushed"));
        }
        using var fresh = new PreferenceFile(FilePath);
        // Comparing the whole key list shows that neither 'rebirthCount' nor 'unflushed' came
        // along.
        Assert.Equal(new[] { "stage" }, fresh.Progress.Keys);
        Assert.Equal(0, fresh.Settings.Count);
    }

    [Fact]
    public void A_file_that_could_not_be_read_and_stayed_in_place_is_not_touched()
    {
        Directory.CreateDirectory(FilePath); // a folder where the file belongs cannot be read nor moved
        using var file = new PreferenceFile(FilePath);
        Assert.Null(file.StartAfresh("fresh-start"));
        Assert.True(Directory.Exists(FilePath));
        // The one entry is the folder itself, so no file was put aside or created next to it.
        Assert.Single(Directory.GetFileSystemEntries(_folder));
    }
}
