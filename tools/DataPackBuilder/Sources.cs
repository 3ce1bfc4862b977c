/*
 * Loads the data pack's inputs from a root folder into memory and gathers problems as it goes, so
 * that one run can report many of them. DataPackSources.Load walks Schema.LaunchOrder, has
 * TsvReader turn each TSV file into typed rows of a SourceTable, then reads the scene and asset
 * JSON as raw text. Bad content and missing table files or asset list become DataPackError entries
 * in one shared list instead of exceptions, so a caller must look at Errors before relying on the
 * rows. A hash over the files that were read identifies the input.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace IdleBattle.Authoring.DataPack;

/// <summary>One problem found in the sources: where it is and what is wrong.</summary>
public sealed record DataPackError(string File, int Line, string Column, string Message)
{
    public override string ToString() =>
        Line > 0 ? $"{File}:{Line}: [{Column}] {Message}" : Column.Length > 0 ? $"{File}: [{Column}] {Message}" : $"{File}: {Message}";
}

/// <summary>A row of a source table: its values by column and the line it came from.</summary>
public sealed class SourceRow
{
    public SourceRow(int line, object[] values) { Line = line; Values = values; }
    public int Line { get; }
    /// <summary>
    /// Holds one boxed value per column, in the order of TableDef.Columns. The runtime type follows
    /// the column's Kind.
    /// </summary>
    public object[] Values { get; }
}

/// <summary>One table read from its source file(s).</summary>
public sealed class SourceTable
{
    public SourceTable(TableDef def) { Def = def; }

    public TableDef Def { get; }
    /// <summary>
    /// Rows and RowFiles run in parallel: entry i of one belongs to entry i of the other, so both
    /// must be added to together.
    /// </summary>
    public List<SourceRow> Rows { get; } = new();
    /// <summary>The file each row came from (strings may span several files).</summary>
    public List<string> RowFiles { get; } = new();

    public int Count => Rows.Count;
    /// <summary>
    /// This and the accessors below take a zero-based position in Rows, not a line number, and
    /// unbox without converting. A column of another kind throws InvalidCastException, and an
    /// unknown column throws ArgumentException from IndexOf.
    /// </summary>
    public int Int(int row, string column) => (int)Rows[row].Values[Def.IndexOf(column)];
    public float Float(int row, string column) => (float)Rows[row].Values[Def.IndexOf(column)];
    public bool Bool(int row, string column) => (bool)Rows[row].Values[Def.IndexOf(column)];
    public string Text(int row, string column) => (string)Rows[row].Values[Def.IndexOf(column)];
    public int[] IntList(int row, string column) => (int[])Rows[row].Values[Def.IndexOf(column)];
    public float[] FloatList(int row, string column) => (float[])Rows[row].Values[Def.IndexOf(column)];

    public DataPackError Error(int row, string column, string message) =>
        new(RowFiles[row], Rows[row].Line, column, $"row {row}: {message}");
}

/// <summary>Everything the data pack is built from: the tables, the scene values and the asset list.</summary>
public sealed class DataPackSources
{
    public string Root { get; private init; } = "";
    /// <summary>
    /// Load adds an entry for each table in LaunchOrder even when its file is missing, so the
    /// indexer finds those names and yields a table with no rows.
    /// </summary>
    public Dictionary<string, SourceTable> Tables { get; } = new(StringComparer.Ordinal);
    /// <summary>Scene-value files by owner class name (file name without ".json"), as raw JSON text.</summary>
    public SortedDictionary<string, string> SceneFiles { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// Stays null when assets.json is missing, which Load also records as an error.
    /// </summary>
    public string? AssetsJson { get; private set; }
    public List<DataPackError> Errors { get; } = new();
    public string SourceHash { get; private set; } = "";

    public SourceTable this[string table] => Tables[table];

    public const string StringsFolder = "strings";

    /// <summary>Reads assets/data: src/&lt;table&gt;.tsv, src/strings/*.tsv, scene/*.json and assets.json.</summary>
    public static DataPackSources Load(string root)
    {
        var sources = new DataPackSources { Root = root };
        var hashed = new List<string>();
        string src = Path.Combine(root, "src");
        foreach (var def in Schema.LaunchOrder)
        {
            var table = new SourceTable(def);
            sources.Tables[def.Name] = table;
            // Strings are merged from all TSV files of a folder into one table, while any other
            // table has one fixed path. That path is passed on unchecked so that the loop can
            // report it when the file is absent.
            var files = def == Schema.Strings
                ? ListFiles(Path.Combine(src, StringsFolder), "*.tsv")
                : new[] { Path.Combine(src, def.Name + ".tsv") };
            foreach (var file in files)
            {
                if (!File.Exists(file))
                {
                    sources.Errors.Add(new DataPackError(Relative(root, file), 0, "", "source file is missing"));
                    continue;
                }
                // Added before parsing, so a file with errors still counts towards the hash.
                hashed.Add(file);
                TsvReader.Read(file, Relative(root, file), table, sources.Errors);
            }
        }
        foreach (var file in ListFiles(Path.Combine(root, "scene"), "*.json"))
        {
            hashed.Add(file);
            sources.SceneFiles[Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
        }
        string assets = Path.Combine(root, "assets.json");
        if (File.Exists(assets)) { hashed.Add(assets); sources.AssetsJson = File.ReadAllText(assets); }
        else sources.Errors.Add(new DataPackError("assets.json", 0, "", "asset list is missing"));
        sources.SourceHash = Hash(root, hashed);
        return sources;
    }

    /// <summary>
    /// Directory.GetFiles promises no order. Sorting by ordinal file name keeps the row order of
    /// the merged strings table, and with it which duplicate key counts as the first, the same on
    /// each machine. A missing folder gives an empty array.
    /// </summary>
    private static string[] ListFiles(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, pattern).OrderBy(f => Path.GetFileName(f), StringComparer.Ordinal).ToArray()
            : Array.Empty<string>();

    /// <summary>
    /// Forward slashes keep the error texts and the hashed paths equal across operating systems.
    /// </summary>
    private static string Relative(string root, string file) => Path.GetRelativePath(root, file).Replace('\\', '/');

    /// <summary>
    /// Feeds each file's relative path and a newline, then its raw bytes, in ordinal path order.
    /// Renaming a file therefore changes the hash, as does a change of line endings, although the
    /// reader treats both endings alike. The root's own location has no influence.
    /// </summary>
    private static string Hash(string root, IEnumerable<string> files)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files.OrderBy(f => Relative(root, f), StringComparer.Ordinal))
        {
            sha.AppendData(Encoding.UTF8.GetBytes(Relative(root, file) + "\n"));
            sha.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(sha.GetHashAndReset()).ToLowerInvariant();
    }
}

/// <summary>
/// Reads a tab-separated source: a header row with the table's column names in order, then one row per line.
/// Text cells escape "\n", "\t" and "\\"; bools are 0 or 1; lists are JSON arrays of numbers ("[3,17]").
/// Empty lines and lines starting with "#" are skipped.
/// </summary>
public static class TsvReader
{
    public static void Read(string path, string shownName, SourceTable table, List<DataPackError> errors)
    {
        var lines = File.ReadAllText(path, Encoding.UTF8).Replace("\r\n", "\n").Split('\n');
        var def = table.Def;
        int lineNo = 0;
        bool headerSeen = false;
        foreach (var raw in lines)
        {
            // Counted before the skip below, so that reported numbers match the line shown in an
            // editor.
            lineNo++;
            if (raw.Length == 0 || raw.StartsWith('#')) continue;
            var cells = raw.Split('\t');
            if (!headerSeen)
            {
                headerSeen = true;
                // A wrong header is only reported. Reading goes on, and the cells are still
                // matched to columns by position, not by the header's names.
                CheckHeader(def, cells, shownName, lineNo, errors);
                continue;
            }
            if (cells.Length != def.Columns.Count)
            {
                errors.Add(new DataPackError(shownName, lineNo, "", $"{cells.Length} cells, the table has {def.Columns.Count} columns"));
                continue;
            }
            var values = new object[cells.Length];
            bool ok = true;
            // Goes on after a bad cell so that all problems of a row are reported in one run. The
            // row is then dropped whole, which means later rows take lower indexes than their
            // place in the file suggests.
            for (int c = 0; c < cells.Length; c++)
            {
                if (!TryParse(def.Columns[c].Kind, cells[c], out values[c], out string problem))
                {
                    errors.Add(new DataPackError(shownName, lineNo, def.Columns[c].Name, problem));
                    ok = false;
                }
            }
            if (!ok) continue;
            table.Rows.Add(new SourceRow(lineNo, values));
            table.RowFiles.Add(shownName);
        }
        // Reached by a file that is empty or holds only comments.
        if (!headerSeen) errors.Add(new DataPackError(shownName, 0, "", "no header row"));
    }

    private static void CheckHeader(TableDef def, string[] cells, string file, int line, List<DataPackError> errors)
    {
        var expected = def.Columns.Select(c => c.Name).ToArray();
        if (cells.SequenceEqual(expected)) return;
        errors.Add(new DataPackError(file, line, "", $"header must be the columns of '{def.Name}' in order: {string.Join(",", expected)}"));
    }

    /// <summary>
    /// The boxed type stored in value must be the one the SourceTable accessor for that kind
    /// unboxes. On failure value is a placeholder 0 and problem says why; text kinds can't fail.
    /// </summary>
    public static bool TryParse(Kind kind, string cell, out object value, out string problem)
    {
        problem = "";
        value = 0;
        switch (kind)
        {
            case Kind.Int:
                // Only a leading sign is allowed: "-3" parses, while " 3", "3.0" and "1,000" are
                // rejected.
                if (int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i)) { value = i; return true; }
                problem = $"'{cell}' is not an int";
                return false;
            case Kind.Float:
                if (TryFloat(cell, out float f)) { value = f; return true; }
                problem = $"'{cell}' is not a finite float";
                return false;
            case Kind.Bool:
                if (cell is "0" or "1") { value = cell == "1"; return true; }
                problem = $"'{cell}' is not a bool (0 or 1)";
                return false;
            case Kind.Text:
            case Kind.RowName:
                value = Unescape(cell);
                return true;
            case Kind.IntList:
                if (TryList(cell, s => int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int x) ? x : (int?)null, out int[] ints))
                { value = ints; return true; }
                problem = $"'{cell}' is not a JSON array of ints";
                return false;
            default:
                if (TryList(cell, s => TryFloat(s, out float x) ? x : (float?)null, out float[] floats))
                { value = floats; return true; }
                problem = $"'{cell}' is not a JSON array of floats";
                return false;
        }
    }

    /// <summary>
    /// Accepts exponents, so "1e3" is 1000. NaN and infinities do parse as floats, as does an
    /// overflow such as "1e50", so the finite check is what turns them away.
    /// </summary>
    private static bool TryFloat(string s, out float f) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out f) && float.IsFinite(f);

    /// <summary>
    /// Strips the brackets, splits on commas and parses each trimmed part: "[3, 17]" gives 3 and
    /// 17, and "[]" gives an empty array. One bad part fails the whole list, including the empty
    /// part after the comma in "[3,]". The result is handed out only once all parts have parsed.
    /// </summary>
    private static bool TryList<T>(string cell, Func<string, T?> parse, out T[] list) where T : struct
    {
        list = Array.Empty<T>();
        string text = cell.Trim();
        if (text.Length < 2 || text[0] != '[' || text[^1] != ']') return false;
        string inner = text[1..^1].Trim();
        if (inner.Length == 0) return true;
        var parts = inner.Split(',');
        var result = new T[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var v = parse(parts[i].Trim());
            if (v == null) return false;
            result[i] = v.Value;
        }
        list = result;
        return true;
    }

    /// <summary>
    /// Works in a single pass so that an escaped backslash can't combine with the letter after it:
    /// two backslashes and an n become one backslash and an n, not a line break. An unknown escape
    /// keeps its backslash, which is inserted before the character just appended, and a lone
    /// backslash at the end stays as it is.
    /// </summary>
    public static string Unescape(string cell)
    {
        if (cell.IndexOf('\\') < 0) return cell;
        var sb = new StringBuilder(cell.Length);
        for (int i = 0; i < cell.Length; i++)
        {
            char ch = cell[i];
            if (ch == '\\' && i + 1 < cell.Length)
            {
                char next = cell[++i];
                sb.Append(next switch { 'n' => '\n', 't' => '\t', '\\' => '\\', _ => next });
                if (next is not ('n' or 't' or '\\')) sb.Insert(sb.Length - 1, '\\');
            }
            else sb.Append(ch);
        }
        return sb.ToString();
    }

    /// <summary>
    /// The inverse of Unescape. Backslashes must be doubled first, otherwise the ones added for
    /// tabs and line breaks would be doubled too.
    /// </summary>
    public static string Escape(string text) =>
        text.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n");
}
