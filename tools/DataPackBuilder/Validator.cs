namespace IdleBattle.Authoring.DataPack;

/// <summary>Runs every check of the data pack and collects the problems.</summary>
public static class Validator
{
    public sealed record Result(List<DataPackError> Errors, SortedSet<int> Codepoints, int LookedUpKeys);

    /// <param name="fontFiles">TrueType fonts that must draw every character of the texts (none: no check).</param>
    public static Result Validate(DataPackSources src, IReadOnlyList<string>? fontFiles = null)
    {
        var errors = new List<DataPackError>(src.Errors);
        var assets = new AssetRules(src, errors);
        assets.Read();
        var strings = new StringRules(src, errors);
        bool parsed = src.Errors.Count == 0;
        if (parsed)
        {
            new TableRules(src, errors, assets.ModelCount).CheckAll();
            strings.CheckAll();
            new SceneRules(src, errors, strings.Has, assets.ModelCount).CheckAll();
            new HeroDexSceneRules(src, errors).CheckAll();
            assets.CheckAll();
        }
        var codepoints = parsed ? strings.Codepoints() : new SortedSet<int>();
        foreach (var font in fontFiles ?? Array.Empty<string>()) CheckFont(font, codepoints, errors);
        return new Result(errors, codepoints, parsed ? strings.ManifestKeyCount : 0);
    }

    /// <summary>The characters every font must draw besides the texts: Hangul syllables and the rank marks.</summary>
    public static IEnumerable<int> AlwaysNeeded() =>
        Enumerable.Range(0xAC00, 0xD7A3 - 0xAC00 + 1).Concat(new[] { 0x25BD, 0x25BC, 0x25C7, 0x25C6, 0x2606, 0x2605 });

    private static void CheckFont(string path, SortedSet<int> codepoints, List<DataPackError> errors)
    {
        var have = FontCoverage.Codepoints(File.ReadAllBytes(path));
        var missing = codepoints.Concat(AlwaysNeeded()).Where(cp => !have.Contains(cp)).Distinct().ToList();
        if (missing.Count > 0)
            errors.Add(new DataPackError(Path.GetFullPath(path), 0, "", $"font lacks {missing.Count} characters: " +
                string.Join(" ", missing.Take(20).Select(cp => $"U+{cp:X4}"))));
    }
}
