using System.Globalization;

namespace IdleBattle;

/// <summary>
/// Where the game finds its data pack at run time: the packaged database, the characters its fonts load,
/// the scene-value files and the asset list, all in the "data" folder next to the game's binaries (the
/// build copies them there).
/// </summary>
public static class DataPack
{
    /// <summary>The data folder beside the game's binaries.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "data");

    public static string DatabaseFile => Path.Combine(Folder, "gamedata.sqlite");
    /// <summary>The SHA-256 of the packaged database, written beside it by the data-pack builder.</summary>
    public static string DatabaseDigestFile => DatabaseFile + ".sha256";
    public static string CodepointsFile => Path.Combine(Folder, "codepoints.txt");
    public static string AssetsFile => Path.Combine(Folder, "assets.json");
    public static string SceneFolder => Path.Combine(Folder, "scene");

    /// <summary>The scene-value file of an owner class ("DataPlay" → data/scene/DataPlay.json).</summary>
    public static string SceneFile(string owner)
    {
        // Owner names are class names; anything else could point outside the scene folder.
        if (owner.Length == 0 || !owner.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            throw new ArgumentException($"'{owner}' is not a scene-value owner name.", nameof(owner));
        return Path.Combine(SceneFolder, owner + ".json");
    }

    /// <summary>
    /// Why the packaged database's bytes are not the ones the builder wrote (a damaged file can still
    /// pass SQLite's own checks), or null when they match the digest beside them.
    /// </summary>
    public static string? DigestProblem(byte[] database, string digestFile)
    {
        string expected;
        try { expected = File.ReadAllText(digestFile).Split(' ', 2)[0].Trim(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"its digest '{digestFile}' cannot be read ({e.Message})";
        }
        string actual = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(database));
        return string.Equals(expected, actual, StringComparison.OrdinalIgnoreCase) ? null
            : $"its SHA-256 {actual} is not the {expected} of '{digestFile}'";
    }

    /// <summary>Every character the texts use, for loading the fonts' glyphs.</summary>
    public static IReadOnlyList<int> LoadCodepoints()
    {
        var result = new List<int>();
        foreach (var line in File.ReadLines(CodepointsFile))
        {
            if (!line.StartsWith("U+", StringComparison.Ordinal)) continue;
            int end = line.IndexOf('\t');
            var hex = end < 0 ? line[2..] : line[2..end];
            if (int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int cp)) result.Add(cp);
        }
        return result;
    }
}
