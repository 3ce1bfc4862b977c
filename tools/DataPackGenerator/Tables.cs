/*
 * Builds generated tables in memory and prints them as TSV. Table.Add checks a row's width and
 * turns every value into text through Cell; ToTsv later joins what is stored. Texts wraps one such
 * table and refuses a repeated key. Hash stands apart: it mixes integers into repeatable numbers,
 * so equal arguments give equal picks.
 */
using System.Globalization;
using System.Text;

namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>A generated table: header and rows of cells, written as TSV.</summary>
public sealed class Table
{
    public Table(string name, params string[] columns) { Name = name; Columns = columns; }
    public string Name { get; }
    public string[] Columns { get; }
    public List<string[]> Rows { get; } = new();

    public void Add(params object[] cells)
    {
        if (cells.Length != Columns.Length) throw new InvalidOperationException($"{Name}: {cells.Length} cells for {Columns.Length} columns");
        Rows.Add(cells.Select(Cell).ToArray());
    }

    /// <summary>
    /// Invariant culture keeps the decimal point a dot. Backslashes are escaped first, or the later
    /// \t and \n escapes would be doubled. An unlisted type, such as long, throws.
    /// </summary>
    public static string Cell(object v) => v switch
    {
        bool b => b ? "1" : "0",
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => ((float)d).ToString("R", CultureInfo.InvariantCulture),
        int[] l => "[" + string.Join(",", l.Select(x => x.ToString(CultureInfo.InvariantCulture))) + "]",
        float[] l => "[" + string.Join(",", l.Select(x => x.ToString("R", CultureInfo.InvariantCulture))) + "]",
        string s => s.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n"),
        _ => throw new ArgumentException($"cell of type {v.GetType()}"),
    };

    public string ToTsv(string comment)
    {
        var sb = new StringBuilder();
        foreach (var line in comment.Split('\n')) sb.Append("# ").Append(line).Append('\n');
        sb.Append(string.Join("\t", Columns)).Append('\n');
        foreach (var r in Rows) sb.Append(string.Join("\t", r)).Append('\n');
        return sb.ToString();
    }
}

/// <summary>Deterministic hashing in place of a random source, so every run writes the same files.</summary>
public static class Hash
{
    public static uint Of(params int[] values)
    {
        // The mixing needs uint arithmetic to wrap, so it must not run in a checked context.
        uint h = 2166136261;
        foreach (int v in values)
        {
            h ^= (uint)v;
            h *= 16777619;
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
        }
        return h;
    }

    /// <summary>
    /// The unsigned remainder is never negative; a count of 0 throws.
    /// </summary>
    public static int Pick(int count, params int[] values) => (int)(Of(values) % (uint)count);

    /// <summary>A value in [0, 1).</summary>
    public static float Unit(params int[] values) => (Of(values) & 0xFFFFFF) / (float)0x1000000;

    /// <summary>
    /// Halves move away from zero: 0.125 at 2 digits gives 0.13.
    /// </summary>
    public static float Round(float v, int digits) => (float)Math.Round(v, digits, MidpointRounding.AwayFromZero);
}

/// <summary>Generated text rows: key, Korean, English.</summary>
public sealed class Texts
{
    private readonly Dictionary<string, int> _seen = new(StringComparer.Ordinal);
    public Table Table { get; } = new("strings", "name", "koKR", "enUS", "jaJP", "zhTW", "zhCN");

    public void Add(string key, string ko, string en)
    {
        // The stored number is the index of the row added next.
        if (!_seen.TryAdd(key, Table.Rows.Count)) throw new InvalidOperationException($"text key '{key}' generated twice");
        Table.Add(key, ko, en, "", "", "");
    }
}
