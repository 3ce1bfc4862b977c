using Microsoft.Data.Sqlite;

namespace IdleBattle.Engine.Tests;

/// <summary>
/// The preference file commits to a write-ahead log while open and is a single ordinary file once
/// closed: a quit leaves the store alone in its folder, a fresh start sets the log aside with the
/// file, and a reader that knows nothing of the log reads every flush made.
/// </summary>
public sealed class JournalTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-journal-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_folder, "preferences.db");

    public JournalTests()
    {
        Log.ToStandardError = false;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string[] Entries() => Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>The file's header names the rollback journal (format bytes 1 and 1), as files of every earlier build do.</summary>
    private static void AssertRollbackJournalFile(string path)
    {
        byte[] header = new byte[20];
        using (var stream = File.OpenRead(path)) stream.ReadExactly(header);
        Assert.Equal("SQLite format 3\0", System.Text.Encoding.ASCII.GetString(header, 0, 16));
        Assert.Equal(1, header[18]);
        Assert.Equal(1, header[19]);
    }

    /// <summary>Reads a value with a plain connection that asks for no journal mode, as an older build opens the file.</summary>
    private static long ReadPlain(string path, string store, string key)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT ivalue FROM prefs WHERE store = $s AND key = $k;";
        command.Parameters.AddWithValue("$s", store);
        command.Parameters.AddWithValue("$k", key);
        return (long)command.ExecuteScalar()!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_quit_the_folder_holds_the_store_alone_as_an_ordinary_file(bool background)
    {
        using (var file = new PreferenceFile(FilePath, background))
        {
            for (int round = 1; round <= 30; round++)
            {
                for (int k = 0; k < 300; k++) file.Progress.SetInt("record" + k, round * 1000 + k);
                file.Settings.SetInt("sound", round);
                file.Flush();
            }
            file.WaitForWrites();
            Assert.True(File.Exists(FilePath + "-wal"), "the flushes go to the write-ahead log while the file is open");
        }
        Assert.Equal(new[] { "preferences.db" }, Entries());
        AssertRollbackJournalFile(FilePath);
        Assert.Equal(30_299, ReadPlain(FilePath, "progress", "record299"));
        Assert.Equal(30, ReadPlain(FilePath, "settings", "sound"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_that_writes_nothing_leaves_the_file_byte_for_byte_and_alone(bool background)
    {
        using (var file = new PreferenceFile(FilePath)) { file.Progress.SetInt("stage", 4); file.Flush(); }
        byte[] before = File.ReadAllBytes(FilePath);
        using (var file = new PreferenceFile(FilePath, background))
        {
            Assert.Equal(4, file.Progress.GetInt("stage"));
            file.Flush();
            file.WaitForWrites();
        }
        Assert.Equal(new[] { "preferences.db" }, Entries());
        Assert.Equal(before, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void A_second_connection_reads_every_written_flush_while_the_game_has_the_file_open()
    {
        using var file = new PreferenceFile(FilePath, writeInBackground: true);
        file.Progress.SetInt("stage", 12);
        file.Flush();
        file.WaitForWrites();
        Assert.Equal(12, ReadPlain(FilePath, "progress", "stage"));
        using (var reader = new PreferenceFile(FilePath)) Assert.Equal(12, reader.Progress.GetInt("stage"));
        // The reader closing first leaves the log in use by the game, which goes on writing.
        file.Progress.SetInt("stage", 13);
        file.Flush();
        file.WaitForWrites();
        Assert.Null(file.SaveFailure);
        Assert.Equal(13, ReadPlain(FilePath, "progress", "stage"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fresh_start_sets_the_file_aside_whole_with_nothing_left_beside_either_file(bool background)
    {
        string? aside;
        using (var file = new PreferenceFile(FilePath, background))
        {
            file.Progress.SetInt("rebirthCount", 7);
            file.Flush();
            file.Settings.SetInt("sound", 0);
            file.Flush();
            aside = file.StartAfresh("fresh-start");
            Assert.NotNull(aside);
            file.Progress.SetInt("stage", 3);
            file.Flush();
            file.WaitForWrites();
        }
        Assert.Equal(new[] { "preferences.db", Path.GetFileName(aside!) }, Entries());
        AssertRollbackJournalFile(aside!);
        Assert.Equal(7, ReadPlain(aside!, "progress", "rebirthCount"));
        Assert.Equal(0, ReadPlain(aside!, "settings", "sound"));
        Assert.Equal(3, ReadPlain(FilePath, "progress", "stage"));
    }

    [Fact]
    public void A_fresh_start_while_another_program_has_the_file_open_takes_the_log_along()
    {
        string? aside;
        using (var file = new PreferenceFile(FilePath, writeInBackground: true))
        {
            file.Progress.SetInt("rebirthCount", 7);
            file.Flush();
            file.WaitForWrites();
            using var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
            other.Open(); // keeps the log from being copied in when the game closes the file
            using (var read = other.CreateCommand())
            {
                read.CommandText = "SELECT count(*) FROM prefs;";
                read.ExecuteScalar();
            }
            file.Progress.SetInt("rebirthCount", 8);
            file.Flush();
            aside = file.StartAfresh("fresh-start");
            Assert.NotNull(aside);
            Assert.True(File.Exists(aside + "-wal"), "the log goes along with the file it belongs to");
        }
        Assert.DoesNotContain(Entries(), e => e.StartsWith("preferences.db-", StringComparison.Ordinal));
        // The last flush is only in the log (the other connection kept it from being copied in).
        using var old = new PreferenceFile(aside!);
        Assert.Equal(8, old.Progress.GetInt("rebirthCount"));
    }
}
