/*
 * Checks how the preference file copes with values it cannot take, from both directions: rows
 * already damaged on disk, and floats refused on the way in. The damage theory writes a good file,
 * spoils one row through a separate SQLite connection, then opens the file again and reads both
 * stores and the captured log. It ends with a flush and another opening, because a reset has to
 * last on disk and not just in memory. Each PreferenceFile is disposed before the next step
 * touches the same path.
 */
using IdleBattle.TestSupport;
using Microsoft.Data.Sqlite;

namespace IdleBattle.Engine.Tests;

/// <summary>Rows of the preference file that cannot be read: each is reset alone with one log line, the rest loads.</summary>
public sealed class DamagedRowTests : DataFolderTest
{
    public DamagedRowTests() : base("idlebattle-rows") => Log.ToStandardError = false;

    /// <summary>
    /// The single flush on Progress covers the Settings values as well; both stores share one file.
    /// </summary>
    private void WriteGoodFile()
    {
        using var file = new PreferenceFile(PreferencePath);
        file.Progress.SetInt("stage", 42);
        file.Progress.SetLong("gold", 1L << 40);
        file.Settings.SetFloat("volume", 0.5f);
        file.Settings.SetString("name", "용사");
        file.Progress.SetInt("damaged", 7);
        file.Progress.Flush();
    }

    /// <summary>Overwrites the row of 'damaged' with raw SQL (the way a damaged or hand-edited file holds it).</summary>
    private void Damage(string set)
    {
        // Pooling is off so that disposing the connection really closes the file; a pooled one
        // would keep its handle on it.
        using var c = new SqliteConnection($"Data Source={PreferencePath};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"UPDATE prefs SET {set} WHERE key = 'damaged';";
        // One changed row proves that the key was there; a misspelt key would otherwise leave the
        // file whole and the test checking nothing.
        Assert.Equal(1, cmd.ExecuteNonQuery());
    }

    /// <summary>
    /// Each case pairs the SQL damage with the text the log line must show. 4294967296 is 2^32, one
    /// past the largest unsigned 32-bit value, so it cannot be an int; 1e300 is a valid double but
    /// far above the float maximum of about 3.4e38.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "ivalue = NULL", "integer NULL" },
        { "kind = 9", "kind 9" },
        { "ivalue = 4294967296", "integer 4294967296" },
        { "ivalue = 'abc'", "integer 'abc'" },
        { "ivalue = x'00ff'", "integer blob of 2 bytes" },
        { "kind = 3, ivalue = NULL, fvalue = NULL", "float NULL" },
        { "kind = 3, ivalue = NULL, fvalue = 1e300", "float 1E+300" },
        { "kind = 4, ivalue = NULL, svalue = x'01'", "text blob of 1 bytes" },
        { "kind = 'int'", "kind 'int'" },
        { "store = 'other'", "'other' store" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_row_that_cannot_be_read_is_reset_alone_with_one_line_naming_store_key_and_value(string set, string shown)
    {
        WriteGoodFile();
        Damage(set);
        // The capture starts before the file is opened, so that lines logged while loading are
        // caught.
        using var capture = new LogCapture();
        using (var file = new PreferenceFile(PreferencePath))
        {
            Assert.Null(file.MovedAsidePath);
            Assert.Null(file.SaveFailure);
            Assert.Equal(42, file.Progress.GetInt("stage"));
            Assert.Equal(1L << 40, file.Progress.GetLong("gold"));
            Assert.Equal(0.5f, file.Settings.GetFloat("volume"));
            Assert.Equal("용사", file.Settings.GetString("name"));
            Assert.False(file.Progress.HasKey("damaged"));
            // The fallback -1 differs from the stored 7, so a leftover value would show.
            Assert.Equal(-1, file.Progress.GetInt("damaged", -1));
            string line = Assert.Single(capture.Errors);
            Assert.Contains("'damaged'", line);
            Assert.Contains(shown, line);
            Assert.Contains(PreferencePath, line);
            file.Progress.SetInt("stage", 43);
            file.Progress.Flush();
        }
        using var capture2 = new LogCapture();
        using var reopened = new PreferenceFile(PreferencePath);
        Assert.Equal(43, reopened.Progress.GetInt("stage"));
        // The reset row went at the flush: the next start reads clean.
        Assert.Empty(capture2.Errors);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_that_is_not_finite_is_never_stored_the_previous_value_stays_and_it_is_logged_once(float bad)
    {
        using var capture = new LogCapture();
        using (var file = new PreferenceFile(PreferencePath))
        {
            file.Settings.SetFloat("volume", 0.25f);
            file.Settings.SetFloat("volume", bad);
            file.Settings.SetFloat("volume", bad);
            Assert.Equal(0.25f, file.Settings.GetFloat("volume"));
            file.Settings.Flush();
        }
        Assert.Single(capture.Errors, l => l.Contains("'volume'"));
        using var reopened = new PreferenceFile(PreferencePath);
        Assert.Equal(0.25f, reopened.Settings.GetFloat("volume"));
        // Counted again after reopening, while the capture still listens: the kept 0.25 loads
        // without adding a line.
        Assert.Single(capture.Errors);
    }
}
