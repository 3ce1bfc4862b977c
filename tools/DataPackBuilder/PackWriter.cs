/*
 * Writes the SQLite database from the source tables, along with the digest and text files that go
 * beside it. Write fills a temporary file in one transaction, layout first, then the game tables,
 * then the meta table, and moves it over the target once the connection is closed. SqlType, the
 * parameter types in WriteTable and StoredValue must agree on how a kind is stored. WriteDigest
 * reads the finished file from disk, so it has to follow Write.
 */
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// Writes the packaged database the game's table database loads: a "_columns" table (table, column, position,
/// kind) in launch order, one SQLite table per game table with rows in source order, and "_meta". The output is
/// byte-for-byte the same for the same sources (no time stamps).
/// </summary>
public static class PackWriter
{
    public static void Write(DataPackSources src, string path)
    {
        string temp = path + ".tmp";
        // A file left by an interrupted run would already hold tables, and CREATE TABLE would then
        // fail.
        if (File.Exists(temp)) File.Delete(temp);
        // With pooling on, the closed connection could keep its file handle open, and the move
        // below could fail on Windows.
        using (var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = temp, Pooling = false }.ToString()))
        {
            c.Open();
            // The page size has to be set before the first table exists. Switching off the journal
            // and disk syncs gives up crash recovery for speed, which costs little here because a
            // half-written temporary file is deleted by the next run.
            Exec(c, "PRAGMA page_size = 4096; PRAGMA journal_mode = OFF; PRAGMA synchronous = OFF;");
            using (var tx = c.BeginTransaction())
            {
                WriteLayout(c, tx);
                foreach (var def in Schema.LaunchOrder) WriteTable(c, tx, def, src[def.Name]);
                WriteMeta(c, tx, src);
                tx.Commit();
            }
            // VACUUM cannot run inside a transaction, so it waits for the commit and then rewrites
            // the file compactly.
            Exec(c, "VACUUM;");
        }
        // Reached only when all steps above succeeded, so a failed build leaves the earlier
        // database in place.
        File.Move(temp, path, overwrite: true);
    }

    private static void Exec(SqliteConnection c, string sql, SqliteTransaction? tx = null)
    {
        using var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Doubles inner quotes, so a"b becomes "a""b" and stays one identifier.
    /// </summary>
    private static string Quote(string identifier) => "\"" + identifier.Replace("\"", "\"\"") + "\"";

    private static void WriteLayout(SqliteConnection c, SqliteTransaction tx)
    {
        Exec(c, "CREATE TABLE _columns (tableName TEXT, columnName TEXT, position INTEGER, kind TEXT);", tx);
        using var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = "INSERT INTO _columns VALUES ($t, $c, $p, $k);";
        var t = cmd.Parameters.Add("$t", SqliteType.Text);
        var col = cmd.Parameters.Add("$c", SqliteType.Text);
        var p = cmd.Parameters.Add("$p", SqliteType.Integer);
        var k = cmd.Parameters.Add("$k", SqliteType.Text);
        // Positions restart at 0 for each table and follow def.Columns, the same order WriteTable
        // uses to create and fill the columns.
        foreach (var def in Schema.LaunchOrder)
            for (int i = 0; i < def.Columns.Count; i++)
            {
                t.Value = def.Name; col.Value = def.Columns[i].Name; p.Value = i; k.Value = def.Columns[i].KindName;
                cmd.ExecuteNonQuery();
            }
    }

    /// <summary>
    /// Both list kinds fall to TEXT because StoredValue turns them into JSON text. A new kind needs
    /// a decision here, in WriteTable's parameters and in StoredValue.
    /// </summary>
    private static string SqlType(Kind kind) => kind switch
    {
        Kind.Int or Kind.Bool => "INTEGER",
        Kind.Float => "REAL",
        _ => "TEXT",
    };

    private static void WriteTable(SqliteConnection c, SqliteTransaction tx, TableDef def, SourceTable rows)
    {
        Exec(c, $"CREATE TABLE {Quote(def.Name)} ({string.Join(", ", def.Columns.Select(x => Quote(x.Name) + " " + SqlType(x.Kind)))});", tx);
        using var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = $"INSERT INTO {Quote(def.Name)} VALUES ({string.Join(", ", def.Columns.Select((_, i) => "$v" + i))});";
        // One parameter per column is created once and refilled for each row. Parameter i takes
        // row.Values[i], so a row's values must stand in column order.
        var parameters = def.Columns.Select((x, i) => cmd.Parameters.Add("$v" + i, x.Kind switch
        {
            Kind.Int or Kind.Bool => SqliteType.Integer,
            Kind.Float => SqliteType.Real,
            _ => SqliteType.Text,
        })).ToArray();
        foreach (var row in rows.Rows)
        {
            for (int i = 0; i < def.Columns.Count; i++) parameters[i].Value = StoredValue(def.Columns[i].Kind, row.Values[i]);
            cmd.ExecuteNonQuery();
        }
    }

    /// <summary>The stored form: floats as the double of their shortest round-trip text, lists as JSON arrays.</summary>
    public static object StoredValue(Kind kind, object value) => kind switch
    {
        Kind.Bool => (bool)value ? 1 : 0,
        Kind.Int => (int)value,
        Kind.Float => FloatAsDouble((float)value),
        Kind.IntList => "[" + string.Join(",", ((int[])value).Select(v => v.ToString(CultureInfo.InvariantCulture))) + "]",
        Kind.FloatList => "[" + string.Join(",", ((float[])value).Select(FloatText)) + "]",
        _ => (string)value,
    };

    /// <summary>
    /// "R" gives the shortest text that parses back to the same float, such as 0.1 for 0.1f.
    /// </summary>
    public static string FloatText(float f) => f.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// A plain cast would store 0.1f as 0.10000000149011612; going through the text stores 0.1.
    /// </summary>
    public static double FloatAsDouble(float f) => double.Parse(FloatText(f), CultureInfo.InvariantCulture);

    private static void WriteMeta(SqliteConnection c, SqliteTransaction tx, DataPackSources src)
    {
        Exec(c, "CREATE TABLE _meta (key TEXT, value TEXT);", tx);
        using var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = "INSERT INTO _meta VALUES ($k, $v);";
        var k = cmd.Parameters.Add("$k", SqliteType.Text);
        var v = cmd.Parameters.Add("$v", SqliteType.Text);
        foreach (var (key, value) in new[] { ("schemaVersion", Schema.Version.ToString(CultureInfo.InvariantCulture)), ("sourceHash", src.SourceHash) })
        {
            k.Value = key; v.Value = value;
            cmd.ExecuteNonQuery();
        }
    }

    /// <summary>The characters the fonts must load, one "U+XXXX c" per line.</summary>
    public static void WriteCodepoints(IEnumerable<int> codepoints, string path)
    {
        var sb = new StringBuilder();
        // X4 pads to at least four digits: 65 gives U+0041, while 128512 gives U+1F600.
        // ConvertFromUtf32 throws on surrogate values and on numbers above 10FFFF.
        foreach (int cp in codepoints) sb.Append(CultureInfo.InvariantCulture, $"U+{cp:X4}\t{char.ConvertFromUtf32(cp)}\n");
        WriteIfChanged(path, sb.ToString());
    }

    /// <summary>Writes "HEX  name" (as sha256sum does) beside the file, so the game can tell a damaged copy from the one built.</summary>
    public static void WriteDigest(string path)
    {
        string hex = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)));
        // Written without a byte order mark, which would otherwise stand in front of the hex
        // digits.
        File.WriteAllText(path + ".sha256", $"{hex}  {Path.GetFileName(path)}\n", new UTF8Encoding(false));
    }

    public static void WriteIfChanged(string path, string text)
    {
        // Skipping an equal text keeps the file's time stamp, so tools that compare times see no
        // change.
        if (File.Exists(path) && File.ReadAllText(path) == text) return;
        File.WriteAllText(path, text, new UTF8Encoding(false));
    }
}
