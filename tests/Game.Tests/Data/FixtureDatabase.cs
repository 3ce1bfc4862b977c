using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace IdleBattle.Tests.Data;

/// <summary>
/// Builds a small packaged game database in the engine's format: the eleven tables with their
/// columns in order (from the reviewed table in DefinitionsExpected.json), a "_columns" layout
/// table, and the rows a test adds. Rows are anonymous objects whose properties name columns;
/// columns a row leaves out get 0, false, "" or an empty list.
/// <code>
/// var bytes = new FixtureDatabase()
///     .Add("creatureBase", new { name = "hero0", index = 0, rank = "E" })
///     .Text("bn35", "마왕")
///     .Build();
/// </code>
/// </summary>
public sealed class FixtureDatabase
{
    /// <summary>Table names in the order the packaged database lists them.</summary>
    public static readonly string[] TableOrder =
    {
        "creatureBase", "skills", "item", "artifact", "stage", "enemy", "boss",
        "commander", "commanderSkill", "commanderSpecialty", "strings",
    };

    /// <summary>The columns (name, kind) of each table, in order.</summary>
    public static readonly IReadOnlyDictionary<string, (string Name, string Kind)[]> Schema = LoadSchema();

    private readonly Dictionary<string, List<object?[]>> _rows = TableOrder.ToDictionary(t => t, _ => new List<object?[]>());
    private readonly HashSet<string> _omitted = new();
    private readonly Dictionary<(string Table, string Column), string> _kinds = new();

    private static Dictionary<string, (string, string)[]> LoadSchema()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Data.DefinitionsExpected.json")!;
        using var doc = JsonDocument.Parse(stream);
        return doc.RootElement.GetProperty("tables").EnumerateArray().ToDictionary(
            t => t.GetProperty("name").GetString()!,
            t => t.GetProperty("columns").EnumerateArray()
                .Select(c => (c.GetProperty("name").GetString()!, c.GetProperty("kind").GetString()!)).ToArray());
    }

    /// <summary>Adds one row; properties of the object name columns of the table.</summary>
    public FixtureDatabase Add(string table, object row)
    {
        var columns = Schema[table];
        var props = row.GetType().GetProperties().ToDictionary(p => p.Name, p => p.GetValue(row));
        foreach (var name in props.Keys)
            if (columns.All(c => c.Name != name)) throw new ArgumentException($"Table '{table}' has no column '{name}'.");
        _rows[table].Add(columns.Select(c => props.TryGetValue(c.Name, out var v) ? v : null).ToArray());
        return this;
    }

    /// <summary>Adds count rows made by a function of the row position.</summary>
    public FixtureDatabase AddMany(string table, int count, Func<int, object> row)
    {
        for (int i = 0; i < count; i++) Add(table, row(i));
        return this;
    }

    /// <summary>Adds a strings row with its Korean text (the other languages empty).</summary>
    public FixtureDatabase Text(string key, string koKR) => Add("strings", new { name = key, koKR });

    /// <summary>Leaves a table out of the database altogether.</summary>
    public FixtureDatabase Without(string table)
    {
        _omitted.Add(table);
        return this;
    }

    /// <summary>Declares a column with another kind than the game's (to show a mismatched database).</summary>
    public FixtureDatabase WithKind(string table, string column, string kind)
    {
        _kinds[(table, column)] = kind;
        return this;
    }

    public int Count(string table) => _rows[table].Count;

    public byte[] Build()
    {
        string path = Path.Combine(Path.GetTempPath(), $"idlebattle-fixture-{Guid.NewGuid():N}.sqlite");
        try
        {
            Write(path);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private void Write(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var transaction = connection.BeginTransaction();
        Exec(connection, "CREATE TABLE _columns (tableName TEXT, columnName TEXT, position INTEGER, kind TEXT);");
        foreach (var table in TableOrder.Where(t => !_omitted.Contains(t)))
        {
            var columns = Schema[table].Select(c => (c.Name, Kind: _kinds.GetValueOrDefault((table, c.Name), c.Kind))).ToArray();
            for (int i = 0; i < columns.Length; i++)
                Exec(connection, "INSERT INTO _columns VALUES ($t, $c, $p, $k);", ("$t", table), ("$c", columns[i].Name), ("$p", i), ("$k", columns[i].Kind));
            Exec(connection, $"CREATE TABLE \"{table}\" ({string.Join(", ", columns.Select(c => $"\"{c.Name}\" {SqlType(c.Kind)}"))});");
            string insert = $"INSERT INTO \"{table}\" VALUES ({string.Join(", ", columns.Select((_, i) => "$v" + i))});";
            foreach (var row in _rows[table])
                Exec(connection, insert, columns.Select((c, i) => ("$v" + i, Cell(c.Kind, row[i]))).ToArray());
        }
        transaction.Commit();
    }

    private static string SqlType(string kind) => kind switch
    {
        "int" or "bool" => "INTEGER",
        "float" => "REAL",
        _ => "TEXT",
    };

    private static object Cell(string kind, object? value) => kind switch
    {
        "int" => Convert.ToInt64(value ?? 0, CultureInfo.InvariantCulture),
        "bool" => value is true ? 1L : 0L,
        "float" => Convert.ToDouble(value ?? 0f, CultureInfo.InvariantCulture),
        "intlist" or "floatlist" => value as string ?? JsonSerializer.Serialize(value ?? Array.Empty<int>()),
        _ => value ?? "",
    };

    private static void Exec(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in parameters) cmd.Parameters.AddWithValue(name, value);
        cmd.ExecuteNonQuery();
    }
}
