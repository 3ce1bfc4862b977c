/*
 * Runs the whole build from the command line: load the sources, validate them, and write the
 * output only when no error was found. The exit code is 2 for too few arguments, 1 for validation
 * errors and 0 for success. Validation comes before the output folder is created, so rejected data
 * leaves existing output untouched. The loaded sources and the validation result are handed to
 * PackWriter and Report, which do not check them again.
 */
using System.Globalization;
using System.Text;

namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// Builds the data pack: reads assets/data, checks every rule, and writes gamedata.sqlite, codepoints.txt,
/// its SHA-256 beside it (gamedata.sqlite.sha256), the scene-value files and report.txt into the output folder. Exits 1 and lists every problem on failure.
/// Usage: DataPackBuilder &lt;assets/data folder&gt; &lt;output folder&gt; [font.ttf …]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: DataPackBuilder <data folder> <output folder> [font.ttf ...]");
            return 2;
        }
        string root = Path.GetFullPath(args[0]), output = Path.GetFullPath(args[1]);
        var sources = DataPackSources.Load(root);
        // Arguments after the two folders are passed on as the font list, which may be empty.
        var result = Validator.Validate(sources, args.Skip(2).ToList());
        if (result.Errors.Count > 0)
        {
            // Prints at most 1000 errors; with 1250 the next line adds "... and 250 more", and the
            // final line still gives the full count.
            foreach (var e in result.Errors.Take(1000)) Console.Error.WriteLine(MsBuildLine(root, e));
            if (result.Errors.Count > 1000) Console.Error.WriteLine($"... and {result.Errors.Count - 1000} more");
            Console.Error.WriteLine($"error DP0000: the data pack has {result.Errors.Count} problems");
            return 1;
        }
        Directory.CreateDirectory(output);
        // The subfolder has to exist first, since File.WriteAllText creates files but not folders.
        Directory.CreateDirectory(Path.Combine(output, "scene"));
        PackWriter.Write(sources, Path.Combine(output, "gamedata.sqlite"));
        PackWriter.WriteDigest(Path.Combine(output, "gamedata.sqlite"));
        PackWriter.WriteCodepoints(result.Codepoints, Path.Combine(output, "codepoints.txt"));
        foreach (var (name, text) in sources.SceneFiles) PackWriter.WriteIfChanged(Path.Combine(output, "scene", name + ".json"), text);
        if (sources.AssetsJson != null) PackWriter.WriteIfChanged(Path.Combine(output, "assets.json"), sources.AssetsJson);
        PackWriter.WriteIfChanged(Path.Combine(output, "report.txt"), Report(sources, result));
        Console.WriteLine($"data pack: {string.Join(", ", Schema.LaunchOrder.Select(t => $"{t.Name} {sources[t.Name].Count}"))}");
        return 0;
    }

    /// <summary>An error line build tools and editors link to its file and line.</summary>
    public static string MsBuildLine(string root, DataPackError e)
    {
        string file = Path.Combine(root, e.File);
        string where = e.Line > 0 ? $"{file}({e.Line})" : file;
        string column = e.Column.Length > 0 ? $"[{e.Column}] " : "";
        return $"{where}: error DP0001: {column}{e.Message}";
    }

    public static string Report(DataPackSources src, Validator.Result result)
    {
        var sb = new StringBuilder();
        sb.AppendLine("Data pack report");
        sb.AppendLine(CultureInfo.InvariantCulture, $"source hash {src.SourceHash}");
        // Names are padded to 20 on the right and counts to 6 on the left, which lines up the
        // columns.
        foreach (var t in Schema.LaunchOrder) sb.AppendLine(CultureInfo.InvariantCulture, $"{t.Name,-20} {src[t.Name].Count,6} rows");
        sb.AppendLine(CultureInfo.InvariantCulture, $"{"keys looked up",-20} {result.LookedUpKeys,6}");
        sb.AppendLine(CultureInfo.InvariantCulture, $"{"codepoints",-20} {result.Codepoints.Count,6}");
        sb.AppendLine(CultureInfo.InvariantCulture, $"{"scene files",-20} {src.SceneFiles.Count,6}");
        return sb.ToString();
    }
}
