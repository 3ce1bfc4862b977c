/*
 * Runs the launch sequence against the real packaged database and compares its rows with the
 * tab-separated source tables. PackagedDatabaseFactAttribute skips a test when the database file
 * is absent, and SourcesFactAttribute also needs the repository around the build. One test copies
 * the tables into the stores, clears the database and checks that the copies and texts remain; the
 * other leaves the tables loaded and reads them directly.
 */
namespace IdleBattle.Tests.Data;

/// <summary>A test of the real packaged database; skipped until the build puts it beside the tests.</summary>
public sealed class PackagedDatabaseFactAttribute : FactAttribute
{
    public static string DatabasePath => Path.Combine(AppContext.BaseDirectory, "data", "gamedata.sqlite");

    /// <summary>
    /// A non-null Skip makes xUnit report the test as skipped with this reason; when the file
    /// exists, Skip stays null and the test runs.
    /// </summary>
    public PackagedDatabaseFactAttribute()
    {
        if (!File.Exists(DatabasePath)) Skip = $"No packaged game database at {DatabasePath}.";
    }
}

public class PackagedDatabaseTests
{
    // Source tables of the data pack: assets/data/<table>.tsv, a header row then one row per line; null for a table built otherwise.
    private static string? SourceFile(string table)
    {
        // Subfolders are searched too. Two files with the same name give null just as none does,
        // and the table then goes uncompared.
        var found = Directory.GetFiles(Path.Combine(SourcesFactAttribute.Root, "assets", "data"), table + ".tsv", SearchOption.AllDirectories);
        return found.Length == 1 ? found[0] : null;
    }

    /// <summary>
    /// Blank and # lines are dropped before Skip(1), so notes above the header cannot make the
    /// header count as data. Empty cells are kept by Split, which holds the columns in place.
    /// </summary>
    private static List<string[]> SourceRows(string path) => File.ReadLines(path)
        .Where(l => l.Length > 0 && !l.StartsWith('#'))
        .Skip(1)
        .Select(l => l.Split('\t'))
        .ToList();

    [PackagedDatabaseFact]
    public void The_launch_copies_load_the_packaged_database_and_texts_outlive_the_clear()
    {
        using var host = new DataBankHost(File.ReadAllBytes(PackagedDatabaseFactAttribute.DatabasePath));
        // Counts and hero rows must be taken before ClearDB, which empties these tables. Heroes
        // are copied by hand because CopyTables has no step for creatureBase.
        var counts = FixtureDatabase.TableOrder.ToDictionary(t => t, t => GameDatabase.Current!.GetTable(t)!.CountEntities);
        var heroes = new List<sDataCreatureBase>();
        DBcreatureBase.ForEachEntity(row => heroes.Add(sDataCreatureBase.From(row)));
        host.CopyTables();
        host.Bank.ClearDB();
        var bank = host.Bank;

        Assert.InRange(heroes.Count, 449, 500);
        Assert.Equal(counts["skills"], bank._skill!._lData.Count);
        Assert.Equal(counts["item"], bank._item!._items.Count);
        Assert.Equal(counts["artifact"], bank._artifact!._artifact.Count);
        Assert.Equal(500, bank._stage!._lData.Count);
        Assert.Equal(counts["enemy"], bank._enemy!._lData.Count);
        Assert.InRange(bank._boss!._lData.Count, 36, int.MaxValue);
        Assert.InRange(bank._commander!._commander.Count, 1, Statics._commanderCount);
        Assert.Equal(counts["commanderSkill"], bank._commander._commanderSkill.Count);
        Assert.Equal(counts["commanderSpecialty"], bank._commander._commanderSpecialty.Count);

        // Each stored index must equal the row's position in its list, so that an index can be
        // used directly as a list position.
        Assert.All(heroes.Select((h, i) => (h._index, i)), p => Assert.Equal(p.i, p._index));
        Assert.All(bank._skill._lData.Select((s, i) => (s._index, i)), p => Assert.Equal(p.i, p._index));
        Assert.All(bank._item._items.Select((s, i) => (s.index, i)), p => Assert.Equal(p.i, p.index));
        Assert.All(bank._artifact._artifact.Select((s, i) => (s._index, i)), p => Assert.Equal(p.i, p._index));
        Assert.All(bank._commander._commander.Select((s, i) => (s._index, i)), p => Assert.Equal(p.i, p._index));
        // On ordinary stages the two lists run in parallel, one chance per monster; boss stages
        // are left out.
        Assert.All(bank._stage._lData.Where(s => !s._isBoss), s => Assert.Equal(s._monster.Count, s._chances.Count));

        Assert.Equal(counts["strings"], DBstrings.CountEntities);
        Assert.NotEqual(Book.Missing, bank._stage.GetBossName(3001));
        foreach (var key in new[] { "EnumDay", "EnumHour", "EnumMin", "EnumSec", "EnumP", "EnumTrinity", "MiscNone", "PlayNotEnoughCoin" })
            Assert.NotEqual(Book.Missing, Book.Get(key));
    }

    [SourcesFact(withPackagedDatabase: true)]
    public void Row_counts_and_row_names_follow_the_data_sources()
    {
        using var host = new DataBankHost(File.ReadAllBytes(PackagedDatabaseFactAttribute.DatabasePath));
        int compared = 0;
        foreach (var table in FixtureDatabase.TableOrder)
        {
            var source = SourceFile(table);
            if (source == null) continue;
            compared++;
            var rows = SourceRows(source);
            var loaded = GameDatabase.Current!.GetTable(table)!;
            Assert.True(rows.Count == loaded.CountEntities, $"{table}: {rows.Count} source rows, {loaded.CountEntities} loaded");
            // Samples the first, middle and last rows. One row gives 0, 0, 0, reduced to a single
            // check; no rows gives 0, 0, -1, all filtered out.
            foreach (int i in new[] { 0, rows.Count / 2, rows.Count - 1 }.Where(i => i >= 0 && i < rows.Count).Distinct())
                Assert.Equal(rows[i][0], loaded.GetRow(i).Name);
        }
        // Ten of the eleven tables must have been compared; without this, missing source files
        // would let the loop pass with nothing checked.
        Assert.True(compared == FixtureDatabase.TableOrder.Length - 1, $"{compared} tables have a source table, all but the strings should");
    }
}
