using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace IdleBattle.Engine;

/// <summary>A 128-bit id of a table, column or row.</summary>
public readonly record struct Id128(ulong Hi, ulong Lo)
{
    /// <summary>The id the packaged database gives a table ("creatureBase") or column ("creatureBase.index").</summary>
    public static Id128 FromName(string name)
    {
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(Encoding.UTF8.GetBytes(name), hash);
        return new Id128(BitConverter.ToUInt64(hash[..8]), BitConverter.ToUInt64(hash[8..16]));
    }

    public override string ToString() => $"{Hi:x16}{Lo:x16}";
}

public enum ColumnKind { RowName, Int, Float, Bool, Text, IntList, FloatList }

/// <summary>Makes the row objects of one table (so rows are objects of the table's accessor class).</summary>
public interface IRowFactory
{
    TableRow NewEntity(DataTable meta);
    TableRow NewEntity(DataTable meta, Id128 id);
}

/// <summary>Change notices of a database; the row-added notice is the only one.</summary>
public sealed class TableEvents
{
    public event Action<TableRow>? RowAdded;
    internal void OnRowAdded(TableRow row) => RowAdded?.Invoke(row);
}

/// <summary>
/// The embedded table database: tables read from the packaged SQLite asset into memory.
/// Layout of the asset: a table "_columns" (tableName, columnName, position, kind) lists every
/// table's columns, kinds "rowname", "int", "float", "bool", "text", "intlist", "floatlist"; tables
/// come in the order they first appear there, columns by position. Each table is an SQLite table of
/// that name, rows in insertion order; list values are JSON arrays of numbers in a text ("[3,17]").
/// </summary>
public sealed class TableDatabase : ISizedCache
{
    private readonly Dictionary<string, DataTable> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Id128, DataTable> _byId = new();
    private readonly List<DataTable> _tables = new();

    public TableEvents Events { get; } = new();
    public IReadOnlyList<DataTable> Tables => _tables;

    public IEnumerable<CacheSize> Sizes => new[] { new CacheSize("database rows", _tables.Sum(t => t.CountEntities)) };

    /// <summary>Finds the row factory of a table by its name; rows of tables without one are plain rows.</summary>
    public Func<string, IRowFactory?>? FactoryResolver { get; set; }

    /// <summary>
    /// Loads a packaged database from its bytes. SQLite reads them where they lie in memory,
    /// read-only: nothing is written to disk, and nothing can change them.
    /// </summary>
    public static TableDatabase Load(byte[] content)
    {
        if (content.Length == 0) throw new InvalidDataException("The database is empty.");
        content = WithoutWriteAhead(content);
        var pin = GCHandle.Alloc(content, GCHandleType.Pinned);
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = ":memory:",
                Pooling = false,
            }.ToString());
            connection.Open();
            int rc = raw.sqlite3_deserialize(connection.Handle, "main", pin.AddrOfPinnedObject(), content.Length, content.Length,
                raw.SQLITE_DESERIALIZE_READONLY);
            SqliteException.ThrowExceptionForRC(rc, connection.Handle);
            return Read(connection);
        }
        finally { pin.Free(); }
    }

    /// <summary>
    /// Bytes SQLite can read in memory: a database saved in write-ahead mode (header bytes 18 and 19
    /// are 2) is read from a copy marked as a plain one, since write-ahead needs files beside the
    /// database; any other is read as it is.
    /// </summary>
    private static byte[] WithoutWriteAhead(byte[] content)
    {
        if (content.Length < 20 || content[18] != 2 || content[19] != 2) return content;
        var plain = (byte[])content.Clone();
        plain[18] = plain[19] = 1;
        return plain;
    }

    /// <summary>Loads a packaged database, or gives null and why when the bytes are not one (empty, damaged, a wrong layout).</summary>
    public static TableDatabase? TryLoad(byte[] content, out string problem)
    {
        problem = "";
        if (content.Length == 0)
        {
            problem = "the file is empty";
            return null;
        }
        try { return Load(content); }
        catch (Exception e) when (e is SqliteException or InvalidDataException or FormatException or InvalidCastException
                                      or OverflowException or IOException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Loads a packaged database file, opened read-only where it lies.</summary>
    public static TableDatabase LoadFile(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("Packaged database not found.", path);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        return Read(connection);
    }

    private static TableDatabase Read(SqliteConnection connection)
    {
        var db = new TableDatabase();
        foreach (var (table, columns) in ReadLayout(connection))
            db.AddTable(ReadTable(db, connection, table, columns));
        return db;
    }

    private static List<(string Table, List<(string Name, ColumnKind Kind)> Columns)> ReadLayout(SqliteConnection connection)
    {
        var order = new List<string>();
        var columns = new Dictionary<string, List<(int Position, string Name, ColumnKind Kind)>>(StringComparer.Ordinal);
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT tableName, columnName, position, kind FROM _columns ORDER BY rowid;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            string table = reader.GetString(0);
            if (!columns.TryGetValue(table, out var list))
            {
                columns[table] = list = new List<(int, string, ColumnKind)>();
                order.Add(table);
            }
            list.Add((reader.GetInt32(2), reader.GetString(1), ParseKind(reader.GetString(3), table)));
        }
        return order.Select(t => (t, columns[t].OrderBy(c => c.Position).Select(c => (c.Name, c.Kind)).ToList())).ToList();
    }

    private static ColumnKind ParseKind(string kind, string table) => kind switch
    {
        "rowname" => ColumnKind.RowName,
        "int" => ColumnKind.Int,
        "float" => ColumnKind.Float,
        "bool" => ColumnKind.Bool,
        "text" => ColumnKind.Text,
        "intlist" => ColumnKind.IntList,
        "floatlist" => ColumnKind.FloatList,
        _ => throw new InvalidDataException($"Table '{table}': unknown column kind '{kind}'."),
    };

    private static DataTable ReadTable(TableDatabase db, SqliteConnection connection, string name, List<(string Name, ColumnKind Kind)> columns)
    {
        var table = new DataTable(db, name, columns);
        using var cmd = connection.CreateCommand();
        cmd.CommandText = $"SELECT {string.Join(", ", columns.Select(c => Quote(c.Name)))} FROM {Quote(name)} ORDER BY rowid;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            int row = table.AppendEmptyRow();
            for (int i = 0; i < columns.Count; i++)
                table.Columns[i].LoadValue(row, reader.IsDBNull(i) ? null : reader.GetValue(i));
        }
        return table;
    }

    private static string Quote(string identifier) => "\"" + identifier.Replace("\"", "\"\"") + "\"";

    private void AddTable(DataTable table)
    {
        if (!_byName.TryAdd(table.Name, table)) throw new InvalidDataException($"Table '{table.Name}' appears twice.");
        _byId[table.Id] = table;
        _tables.Add(table);
    }

    /// <summary>A table by name, or null.</summary>
    public DataTable? GetTable(string name) => _byName.GetValueOrDefault(name);

    /// <summary>A table by id; a missing one is logged and gives null.</summary>
    public DataTable? FindTable(Id128 id)
    {
        if (_byId.TryGetValue(id, out var table)) return table;
        Log.Error($"Table not found: id {id}.");
        return null;
    }

    /// <summary>Unloads every table: handles get their unload notices and the tables go.</summary>
    public void Unload()
    {
        foreach (var table in _tables) table.NotifyUnloaded();
        _tables.Clear();
        _byName.Clear();
        _byId.Clear();
    }

    internal static object? Parse(ColumnKind kind, object? raw, string where) => kind switch
    {
        ColumnKind.RowName or ColumnKind.Text => raw == null ? "" : Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "",
        ColumnKind.Int => raw == null ? 0 : checked((int)Convert.ToInt64(raw, CultureInfo.InvariantCulture)),
        ColumnKind.Float => raw == null ? 0f : (float)Convert.ToDouble(raw, CultureInfo.InvariantCulture),
        ColumnKind.Bool => raw != null && Convert.ToInt64(raw, CultureInfo.InvariantCulture) != 0,
        ColumnKind.IntList => ParseList(raw, where, s => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture)),
        ColumnKind.FloatList => ParseList(raw, where, s => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static T[] ParseList<T>(object? raw, string where, Func<string, T> parse)
    {
        string text = (raw == null ? "" : Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "").Trim();
        if (text.Length == 0) return Array.Empty<T>();
        if (text[0] != '[' || text[^1] != ']') throw new InvalidDataException($"{where}: '{text}' is not a JSON array.");
        string inner = text[1..^1].Trim();
        if (inner.Length == 0) return Array.Empty<T>();
        var parts = inner.Split(',');
        var result = new T[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            try { result[i] = parse(parts[i].Trim()); }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw new InvalidDataException($"{where}: '{parts[i]}' is not a number.");
            }
        }
        return result;
    }
}
