/*
 * Checks how TableDatabase loads an SQLite file, from bytes or from a path, and how its tables,
 * columns and rows behave afterwards. The constructor builds a small database on disk for each
 * test, with a _columns table that describes the others, and Dispose deletes it. Tests then load
 * it and look things up by name, by Id128 or by row index. Further tests cover input that can't be
 * loaded, row factories, added rows and unload notices. Expected numbers such as four hero rows
 * come from the constructor's inserts, so a change there reaches many tests.
 */
using Microsoft.Data.Sqlite;

namespace IdleBattle.Engine.Tests;

public sealed class TableDatabaseTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test instance its own file, so tests that run at the same time don't
    /// share one.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), $"idlebattle-tables-{Guid.NewGuid():N}.db");

    public TableDatabaseTests()
    {
        Log.ToStandardError = false;
        // Without pooling, disposing the connection really closes the file. A pooled connection
        // would keep it open while tests read, change or delete it.
        using var c = new SqliteConnection($"Data Source={_path};Pooling=False");
        c.Open();
        // Describes the columns of the data tables: the kind says how a value is read, since a
        // list such as '[1,2,3]' is plain TEXT to SQLite.
        Exec(c, "CREATE TABLE _columns (tableName TEXT, columnName TEXT, position INTEGER, kind TEXT);");
        foreach (var (t, i, n, k) in new[]
                 {
                     ("hero", 0, "name", "rowname"), ("hero", 1, "index", "int"), ("hero", 2, "speed", "float"),
                     ("hero", 3, "isBoss", "bool"), ("hero", 4, "skills", "intlist"), ("hero", 5, "rates", "floatlist"),
                     ("strings", 0, "name", "rowname"), ("strings", 1, "koKR", "text"),
                 })
            Exec(c, $"INSERT INTO _columns VALUES ('{t}', '{n}', {i}, '{k}');");
        // The name index is quoted because INDEX is an SQL keyword.
        Exec(c, "CREATE TABLE hero (name TEXT, \"index\" INTEGER, speed REAL, isBoss INTEGER, skills TEXT, rates TEXT);");
        Exec(c, "INSERT INTO hero VALUES ('Knight', 0, 1.5, 0, '[1,2,3]', '[0.5, 0.25]');");
        // Row 1 carries the empty cases: no row name, an empty list written as '[]' and one
        // written as an empty string.
        Exec(c, "INSERT INTO hero VALUES ('', 1, 2, 1, '[]', '');");
        // Repeats the name of row 0, so a lookup by name has to choose between rows 0 and 2. The
        // next row differs from them by case alone.
        Exec(c, "INSERT INTO hero VALUES ('Knight', 2, 3, 0, '[9]', '[1]');");
        Exec(c, "INSERT INTO hero VALUES ('knight', 3, 4, 0, '[7]', '');");
        Exec(c, "CREATE TABLE strings (name TEXT, koKR TEXT);");
        Exec(c, "INSERT INTO strings VALUES ('PlayNotEnoughCoin', '코인이 부족합니다.');");
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void Loads_tables_and_columns_in_order_from_bytes_or_a_path()
    {
        // Both ways of loading go through the same checks, so they can't drift apart unnoticed.
        var fromBytes = TableDatabase.Load(File.ReadAllBytes(_path));
        var fromPath = TableDatabase.LoadFile(_path);
        foreach (var db in new[] { fromBytes, fromPath })
        {
            // The _columns table is missing from the expected names: it serves as the definition
            // and is not offered as a table.
            Assert.Equal(new[] { "hero", "strings" }, db.Tables.Select(t => t.Name));
            var hero = db.GetTable("hero")!;
            Assert.Equal(new[] { "name", "index", "speed", "isBoss", "skills", "rates" }, hero.Columns.Select(c => c.Name));
            Assert.Equal(4, hero.CountEntities);
            Assert.Equal(1.5f, hero.GetColumn("speed")!.GetFloat(0));
            Assert.True(hero.GetColumn("isBoss")!.GetBool(1));
            Assert.Equal(new[] { 1, 2, 3 }, hero.GetColumn("skills")!.GetIntList(0));
            Assert.Empty(hero.GetColumn("skills")!.GetIntList(1));
            Assert.Equal(new[] { 0.5f, 0.25f }, hero.GetColumn("rates")!.GetFloatList(0));
            Assert.Equal("코인이 부족합니다.", db.GetTable("strings")!.GetRow("PlayNotEnoughCoin")!.Table.GetColumn("koKR")!.GetText(0));
        }
    }

    [Fact]
    public void Bytes_are_read_where_they_lie_read_only_and_stay_unchanged()
    {
        var bytes = File.ReadAllBytes(_path);
        var before = (byte[])bytes.Clone();
        // Four parallel loads share one array. If a load wrote into it, the others could read
        // changed bytes, and the comparison with the clone would fail.
        var loaded = Enumerable.Range(0, 4).AsParallel().Select(_ => TableDatabase.Load(bytes)).ToList();
        Assert.All(loaded, db => Assert.Equal(4, db.GetTable("hero")!.CountEntities));
        Assert.Equal(before, bytes);
    }

    [Fact]
    public void A_database_kept_in_write_ahead_mode_loads_from_its_bytes()
    {
        using (var c = new SqliteConnection($"Data Source={_path};Pooling=False"))
        {
            c.Open();
            Exec(c, "PRAGMA journal_mode=WAL;");
            // Moves the logged pages into the main file and empties the log, so the bytes read
            // below hold the whole database without its -wal file.
            Exec(c, "PRAGMA wal_checkpoint(TRUNCATE);");
        }
        var bytes = File.ReadAllBytes(_path);
        // Byte 18 of the SQLite header is 2 in write-ahead mode. The check makes sure the load
        // below really meets such a file.
        Assert.Equal(2, bytes[18]);
        Assert.Equal(4, TableDatabase.Load(bytes).GetTable("hero")!.CountEntities);
        // Dispose deletes just the main file, so possible side files are removed here. File.Delete
        // accepts a missing file.
        foreach (var side in new[] { "-wal", "-shm" }) File.Delete(_path + side);
    }

    [Fact]
    public void A_database_file_opens_read_only_where_it_lies_and_nothing_is_written_beside_it()
    {
        var before = File.ReadAllBytes(_path);
        // With the attribute set, an attempt to open the file for writing fails, so a successful
        // load shows that reading is enough.
        File.SetAttributes(_path, FileAttributes.ReadOnly);
        try
        {
            Assert.Equal(4, TableDatabase.LoadFile(_path).GetTable("hero")!.CountEntities);
            Assert.Equal(before, File.ReadAllBytes(_path));
            foreach (var side in new[] { "-journal", "-wal", "-shm" }) Assert.False(File.Exists(_path + side), side);
        }
        finally { File.SetAttributes(_path, FileAttributes.Normal); }
    }

    public static TheoryData<string, byte[]> NotDatabases => new()
    {
        { "empty", Array.Empty<byte>() },
        { "text", "not a database at all, only some words"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(NotDatabases))]
    public void Bytes_that_are_no_database_give_a_problem_and_no_tables(string name, byte[] content)
    {
        // TryLoad reports bad bytes through a null result and a problem text instead of an
        // exception.
        Assert.Null(TableDatabase.TryLoad(content, out var problem));
        Assert.False(string.IsNullOrEmpty(problem), name);
    }

    [Fact]
    public void A_database_cut_short_gives_a_problem()
    {
        var bytes = File.ReadAllBytes(_path);
        // Half of the file still begins with a valid SQLite header, so a check of the first bytes
        // alone would not notice the loss.
        Assert.Null(TableDatabase.TryLoad(bytes[..(bytes.Length / 2)], out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Fact]
    public void Row_names_are_exact_first_wins_and_empty_is_never_found()
    {
        var hero = TableDatabase.LoadFile(_path).GetTable("hero")!;
        // Rows 0 and 2 are both named Knight, and the lower index wins. The lower-case name finds
        // row 3, and the upper-case one finds nothing because case counts.
        Assert.Equal(0, hero.GetRow("Knight")!.Index);
        Assert.Equal(3, hero.GetRow("knight")!.Index);
        Assert.Null(hero.GetRow(""));
        Assert.Null(hero.GetRow("KNIGHT"));
        Assert.Null(hero.GetRow("Nobody"));
    }

    [Fact]
    public void Missing_tables_and_columns_log_a_line_each_time_and_indexes_outside_the_rows_fail()
    {
        var db = TableDatabase.LoadFile(_path);
        using var capture = new LogCapture();
        Assert.Null(db.FindTable(Id128.FromName("nothing")));
        Assert.Null(db.FindTable(Id128.FromName("nothing")));
        var hero = db.FindTable(Id128.FromName("hero"))!;
        Assert.Null(hero.FindColumn(Id128.FromName("hero.missing"), ColumnKind.Int));
        // Two misses for the same table and one for a column make three lines, so a repeated miss
        // is logged again and not once per name.
        Assert.Equal(3, capture.Errors.Count());
        Assert.Contains(capture.Errors, e => e.Contains("'hero'"));
        Assert.NotNull(hero.FindColumn(Id128.FromName("hero.index"), ColumnKind.Int));
        // A column that exists but has another kind throws, while a missing column gives null and
        // a log line.
        Assert.Throws<InvalidCastException>(() => hero.FindColumn(Id128.FromName("hero.index"), ColumnKind.Text));
        // Four rows make 0 to 3 the valid indexes, so 4 and -1 are the nearest values outside.
        Assert.Throws<ArgumentOutOfRangeException>(() => hero.GetRow(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => hero.GetRow(-1));
        Assert.Throws<InvalidCastException>(() => hero.GetColumn("speed")!.GetInt(0));
    }

    [Fact]
    public void Clearing_rows_keeps_the_definition_and_handed_out_lists()
    {
        var db = TableDatabase.LoadFile(_path);
        var hero = db.GetTable("hero")!;
        var column = hero.GetColumn("skills")!;
        var skills = column.GetIntList(0);
        skills.Add(99); // a copy: the table is untouched
        Assert.Equal(new[] { 1, 2, 3 }, column.GetIntList(0));
        // Removes the rows but not the columns: the column object taken earlier is still the one
        // FindColumn returns, and the list handed out keeps its four values.
        hero.ClearRows();
        Assert.Equal(0, hero.CountEntities);
        Assert.Equal(new[] { 1, 2, 3, 99 }, skills);
        Assert.Same(column, hero.FindColumn(Id128.FromName("hero.skills"), ColumnKind.IntList));
        Assert.Null(hero.GetRow("Knight"));
        // Clearing one table leaves the rows of the other in place.
        Assert.Equal(1, db.GetTable("strings")!.CountEntities);
    }

    /// <summary>
    /// Has no members of its own: its type alone shows whether a row came from the factory.
    /// </summary>
    private sealed class HeroRow : TableRow;

    private sealed class HeroFactory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new HeroRow();
        public TableRow NewEntity(DataTable meta, Id128 id) => new HeroRow();
    }

    [Fact]
    public void Rows_come_from_the_tables_factory_and_visits_filter_and_sort()
    {
        var db = TableDatabase.LoadFile(_path);
        // Set before the first row is asked for. A null answer, as for strings, makes the table
        // fall back to PlainRow, which is checked below.
        db.FactoryResolver = name => name == "hero" ? new HeroFactory() : null;
        var hero = db.GetTable("hero")!;
        var index = hero.GetColumn("index")!;
        var speed = hero.GetColumn("speed")!;
        var visited = new List<int>();
        hero.ForEach(r => { Assert.IsType<HeroRow>(r); visited.Add(index.GetInt(r.Index)); });
        Assert.Equal(new[] { 0, 1, 2, 3 }, visited);
        visited.Clear();
        // The speeds are 1.5, 2, 3 and 4, so the filter drops row 0, and the descending comparison
        // visits the rest as 3, 2, 1.
        hero.ForEach(r => visited.Add(r.Index), r => speed.GetFloat(r.Index) > 1.5f, (a, b) => b.Index.CompareTo(a.Index));
        Assert.Equal(new[] { 3, 2, 1 }, visited);
        Assert.Equal(2, hero.Find(r => speed.GetFloat(r.Index) == 3f)!.Index);
        Assert.Null(hero.Find(r => false));
        Assert.IsType<PlainRow>(db.GetTable("strings")!.GetRow(0));

        TableRow? announced = null;
        db.Events.RowAdded += r => announced = r;
        // The new row follows indexes 0 to 3 and becomes 4. The callback writes through r.Index,
        // so the index and the column's cell must exist before it runs.
        var added = hero.NewRow(callback: r => speed.SetFloat(r.Index, 9f));
        Assert.Same(added, announced);
        Assert.Equal(5, hero.CountEntities);
        Assert.Equal(9f, speed.GetFloat(4));
        Assert.Same(added, hero.GetRow(added.Id));
        Assert.NotEqual(hero.GetRow(0).Id, added.Id);
    }

    [Fact]
    public void Unloading_notifies_table_and_column_handles()
    {
        var db = TableDatabase.LoadFile(_path);
        var hero = db.GetTable("hero")!;
        int notices = 0;
        hero.Unloaded += () => notices++;
        hero.GetColumn("index")!.Unloaded += () => notices++;
        db.Unload();
        // One notice comes from the table and one from its column. Holders of either handle rely
        // on this to drop it, since the table can no longer be found.
        Assert.Equal(2, notices);
        Assert.Null(db.GetTable("hero"));
    }
}
