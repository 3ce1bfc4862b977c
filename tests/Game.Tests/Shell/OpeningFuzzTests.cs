/*
 * Feeds the opening damaged data and checks that the game survives it, twelve seeded cases to a
 * test. A case empties the data folder, writes the played values through PreferenceFile, damages
 * one row by SQL or the text of MySave.json, and only then starts a ShellHost on the folder and
 * runs it to the title. The stores are read while the shell lives, the captured log after it is
 * disposed, so lines logged during shutdown count too. The fixed seeds repeat the same cases on
 * every run, so the case named in a failure can be run again.
 */
using System.Globalization;
using IdleBattle.Engine;
using IdleBattle.TestSupport;
using Microsoft.Data.Sqlite;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// Seeded damage to the saved game and to single rows of the preference file, each run through the
/// headless opening to the title: no exception leaves the game, a refusal or reset is one log line,
/// and nothing but the damaged value changes.
/// </summary>
public sealed class OpeningFuzzTests() : DataFolderTest("idlebattle-fuzz")
{
    private const int Cases = 12;

    /// <summary>The played values the fuzzed store starts from: (store, key, value).</summary>
    private static readonly (string Store, string Key, int Value)[] Played =
    [
        ("settings", "currentStage", 30), ("progress", "clearedStage", 29), ("progress", "clearedStageMax", 40),
        ("progress", "rebirthCount", 3), ("progress", "countLastHit", 12), ("progress", "countAwaken", 2),
        ("progress", "fameStack", 7), ("settings", "adPoint", 4),
    ];

    /// <summary>
    /// Assignments for the SET part of DamageRow's statement, so an entry must be valid SQL and may
    /// set two columns, as "kind = 3, fvalue = 1e300" does. The numbers include 4294967296, which
    /// is 2 to the power 32 and too big for an int, and the lowest 64-bit integer. The last entry
    /// moves the row out of its own store instead of changing its value.
    /// </summary>
    private static readonly string[] RowDamages =
    [
        "ivalue = NULL", "ivalue = 'x'", "ivalue = x'00'", "ivalue = 4294967296", "ivalue = -9223372036854775808", "kind = 0",
        "kind = 7", "kind = 'int'", "kind = 2", "kind = 3", "kind = 4", "kind = 3, fvalue = 1e300", "ivalue = -1", "ivalue = 3002",
        "ivalue = 2.5", "store = 'nobody'",
    ];

    /// <summary>
    /// The cases share one folder, so what the last one left has to go first. Only files directly
    /// in the folder are deleted, not those in subfolders.
    /// </summary>
    private void Clear()
    {
        foreach (var file in Directory.EnumerateFiles(Folder)) File.Delete(file);
    }

    /// <summary>
    /// Any store name but "settings" is written to Progress. The file is disposed on return, before
    /// DamageRow opens the same database on a connection of its own.
    /// </summary>
    private void WritePlayed()
    {
        using var file = new PreferenceFile(PreferencePath);
        foreach (var (store, key, value) in Played) (store == "settings" ? file.Settings : file.Progress).SetInt(key, value);
        file.Progress.Flush();
    }

    /// <summary>
    /// The assignment is put into the SQL text because a parameter can stand for a value only, not
    /// for a column. The row is found by key without its store, so a key may appear only once in
    /// Played; a second row, or none, fails the count of 1.
    /// </summary>
    private void DamageRow(string key, string set)
    {
        using var c = new SqliteConnection($"Data Source={PreferencePath};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"UPDATE prefs SET {set} WHERE key = $k;";
        cmd.Parameters.AddWithValue("$k", key);
        Assert.Equal(1, cmd.ExecuteNonQuery());
    }

    [Fact]
    public void Damaged_preference_rows_are_reset_alone_with_at_most_one_line_each()
    {
        // Each case draws the key first and the damage second. Adding an entry to either list or
        // reordering the draws changes which cases the seed gives.
        var random = new Random(33);
        for (int i = 0; i < Cases; i++)
        {
            var (storeName, key, _) = Played[random.Next(Played.Length)];
            string damage = RowDamages[random.Next(RowDamages.Length)];
            Clear();
            WritePlayed();
            DamageRow(key, damage);
            string what = $"case {i}: {storeName}/{key} {damage}";

            using var capture = new LogCapture();
            using (var shell = new ShellHost(Folder))
            {
                shell.Host.ExpectErrors(key);
                shell.RunToTitle();
                foreach (var (otherStore, other, value) in Played)
                {
                    if (other == key) continue;
                    var store = otherStore == "settings" ? shell.World.Settings : shell.World.Progress;
                    // No played value is int.MinValue, so a row that was lost shows up as a change
                    // just as a wrong value does.
                    Assert.True(value == store.GetInt(other, int.MinValue), $"{what}: {other} changed");
                }
            }
            Assert.DoesNotContain(capture.Lines, l => l.Line.Contains("Exception"));
            var errors = capture.Errors.ToList();
            // No error at all passes as well; when there is one, it must quote the damaged key.
            Assert.True(errors.Count <= 1, $"{what}: {string.Join(" | ", errors)}");
            Assert.All(errors, l => Assert.Contains($"'{key}'", l));
        }
    }

    /// <summary>
    /// JSON tokens that do not fit a plain int value or test its edges: 2147483648 is one more than
    /// the largest int, 1e400 is beyond a double, and others are text, null, a list or an object.
    /// </summary>
    private static readonly string[] BadNumbers =
    [
        "-1", "1e400", "-1e400", "\"7\"", "null", "true", "4294967296", "9.3e18", "0.5", "3002", "[1]", "{}", "2147483648", "-0",
    ];

    [Fact]
    public void Damaged_saved_games_are_refused_whole_with_one_line_or_offered_and_nothing_else_changes()
    {
        var random = new Random(34);
        for (int i = 0; i < Cases; i++)
        {
            // Ten leading values, then zeros up to DataPlay.MinCloudValues, so that before the
            // damage the save has exactly that many values.
            var values = "100,1700000000,8,7,40,39,39,5,1234,0".Split(',').ToList();
            values.AddRange(Enumerable.Repeat("0", DataPlay.MinCloudValues - values.Count));
            switch (random.Next(3))
            {
                case 0:
                    // Only the ten leading values are replaced, not the zeros that pad the save.
                    values[random.Next(10)] = BadNumbers[random.Next(BadNumbers.Length)];
                    break;
                case 1:
                    values.RemoveRange(random.Next(values.Count), 1 + random.Next(5));
                    break;
                default:
                    values.Insert(random.Next(values.Count), BadNumbers[random.Next(BadNumbers.Length)]);
                    break;
            }
            string save = "[" + string.Join(",", values) + "]";
            // About one save in four is also cut off. The kept length runs from 0 to one less than
            // the whole, so at least the closing bracket is lost and the text may even be empty.
            if (random.Next(4) == 0) save = save[..random.Next(save.Length)];
            Clear();
            WritePlayed();
            string savePath = Path.Combine(Folder, "MySave.json");
            File.WriteAllText(savePath, save);
            string what = $"case {i}: {(save.Length > 80 ? save[..80] + "…" : save)}";

            using var capture = new LogCapture();
            bool offered;
            using (var shell = new ShellHost(Folder))
            {
                shell.Host.ExpectErrors("save could not be read");
                shell.RunToTitle();
                shell.Host.RunSeconds(16); // past the title's retry of a failed read
                offered = shell.Opening._goContainerSave!.ActiveSelf;
                // Stage 30 comes from the played values: even a save that is offered replaces
                // nothing until the player loads it.
                Assert.Equal(30, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
                foreach (var (store, key, value) in Played)
                    Assert.True(value == (store == "settings" ? shell.World.Settings : shell.World.Progress).GetInt(key, int.MinValue), $"{what}: {key} changed");
            }
            Assert.DoesNotContain(capture.Lines, l => l.Line.Contains("Exception"));
            var refusals = capture.Lines.Where(l => l.Line.Contains("save could not be read") || l.Line.Contains("save holds")).ToList();
            // A save is either offered without a refusal line or refused with exactly one, so a
            // silent refusal fails too.
            Assert.True(offered ? refusals.Count == 0 : refusals.Count == 1, $"{what}: offered {offered}, {refusals.Count} lines");
            Assert.Equal(save, File.ReadAllText(savePath));
            // A "save holds" refusal counts above but is not allowed among the errors, so it has
            // to be logged at another level.
            Assert.DoesNotContain(capture.Errors, l => !l.Contains("save could not be read"));
        }
    }
}
