using IdleBattle.Authoring.DataPack;
using IdleBattle.Engine;

namespace IdleBattle.Tests.DataPack;

/// <summary>Paths of the checkout and the built data pack, and the loaded database the tests read.</summary>
public static class Repo
{
    public static string Root { get; } = FindRoot();

    public static string DataSources => Path.Combine(Root, "assets", "data");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "IdleBattle.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("IdleBattle.slnx not found above the test binaries.");
    }

    // One loaded database per test thread: a table makes its rows as they are first read, so tests
    // running side by side must not share one.
    private static readonly ThreadLocal<TableDatabase> Db = new(() =>
    {
        Log.ToStandardError = false;
        return TableDatabase.LoadFile(IdleBattle.DataPack.DatabaseFile);
    });

    public static TableDatabase Database => Db.Value!;

    public static DataTable Table(string name) => Database.GetTable(name) ?? throw new InvalidOperationException($"table {name} missing");

    public static string Text(string key)
    {
        var strings = Table("strings");
        var row = strings.GetRow(key);
        return row == null ? "error" : strings.GetColumn("koKR")!.GetText(row.Index);
    }

    /// <summary>A copy of the data sources in a temporary folder, removed on dispose.</summary>
    public sealed class SourceCopy : IDisposable
    {
        public SourceCopy()
        {
            Folder = Path.Combine(Path.GetTempPath(), $"idlebattle-datapack-{Guid.NewGuid():N}");
            foreach (var file in Directory.GetFiles(DataSources, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(Folder, Path.GetRelativePath(DataSources, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
        }

        public string Folder { get; }

        /// <summary>Replaces one cell of a table source: data row (0-based, after the header) and column name.</summary>
        public int SetCell(string relativeFile, int row, string column, string value)
        {
            var path = Path.Combine(Folder, relativeFile);
            var lines = File.ReadAllLines(path).ToList();
            int header = lines.FindIndex(l => l.Length > 0 && !l.StartsWith('#'));
            int col = Array.IndexOf(lines[header].Split('\t'), column);
            if (col < 0) throw new ArgumentException($"no column {column} in {relativeFile}");
            int seen = -1, line = header;
            while (seen < row) { line++; if (lines[line].Length > 0 && !lines[line].StartsWith('#')) seen++; }
            var cells = lines[line].Split('\t');
            cells[col] = value;
            lines[line] = string.Join('\t', cells);
            File.WriteAllLines(path, lines);
            return line + 1;
        }

        public void Dispose()
        {
            try { Directory.Delete(Folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
