using System.Globalization;
using System.Text.Json.Nodes;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The local games service's saved game: the exact bytes in "MySave" and the metadata in
/// "MySave.meta.json" in the data folder, written through temporary files. A second copy beside them
/// ("MySave.copy" and its metadata) is a conflict the next open settles; the copy not chosen is kept aside.
/// </summary>
public sealed class LocalSavedGameSlot(string folder)
{
    /// <summary>The largest saved game read; a larger one is refused before any text is made of it.</summary>
    public const int MaxBytes = 8 * 1024 * 1024;
    /// <summary>The largest metadata file read; a larger one is damaged.</summary>
    public const int MaxMetaBytes = 64 * 1024;

    public string DataPath => Path.Combine(folder, PlayGameServiceSavedGames.SaveName);
    public string MetaPath => DataPath + ".meta.json";
    public string CopyPath => DataPath + ".copy";
    public string CopyMetaPath => CopyPath + ".meta.json";

    public bool HasConflict => File.Exists(CopyPath) && File.Exists(DataPath);

    /// <summary>The saved game's bytes (none when it was never written); null when they cannot be read.</summary>
    public byte[]? ReadData() => ReadBytes(DataPath);

    public SavedGameMetadata? ReadMetadata() => ReadMeta(MetaPath);

    /// <summary>Both copies of a conflict; null when either cannot be read.</summary>
    public (SavedGameMetadata, byte[], SavedGameMetadata, byte[])? ReadCopies()
    {
        var a = ReadBytes(DataPath);
        var b = ReadBytes(CopyPath);
        if (a == null || b == null) return null;
        return (ReadMeta(MetaPath) ?? Blank(), a, ReadMeta(CopyMetaPath) ?? Blank(), b);
    }

    private static SavedGameMetadata Blank() => new("", TimeSpan.Zero, DateTime.MinValue);

    /// <summary>Keeps the chosen copy as the saved game and moves the other aside.</summary>
    public void Resolve(bool keepUnmerged)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);
        string aside = DataPath + ".unchosen-" + stamp;
        try
        {
            if (keepUnmerged)
            {
                File.Move(DataPath, aside);
                if (File.Exists(MetaPath)) File.Move(MetaPath, aside + ".meta.json");
                File.Move(CopyPath, DataPath);
                if (File.Exists(CopyMetaPath)) File.Move(CopyMetaPath, MetaPath, overwrite: true);
            }
            else
            {
                File.Move(CopyPath, aside);
                if (File.Exists(CopyMetaPath)) File.Move(CopyMetaPath, aside + ".meta.json");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved game's conflict could not be settled on disk: {e.Message}");
        }
    }

    /// <summary>Writes the bytes and the metadata through temporary files; false when they cannot be written.</summary>
    public bool Write(byte[] data, SavedGameMetadata metadata)
    {
        try
        {
            Directory.CreateDirectory(folder);
            ReplacedFile.WriteAllBytes(DataPath, data);
            var meta = new JsonObject
            {
                ["description"] = metadata.Description,
                ["playedTicks"] = metadata.TotalTimePlayed.Ticks,
                ["modified"] = metadata.LastModified.ToString("o", System.Globalization.CultureInfo.InvariantCulture),
            };
            ReplacedFile.WriteAllBytes(MetaPath, System.Text.Encoding.UTF8.GetBytes(meta.ToJsonString()));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved game could not be written: {e.Message}");
            return false;
        }
    }

    /// <summary>Writes a saved game's text as the service keeps it (tests and tools).</summary>
    public void WriteText(string text) => Write(Tools.GetBytes(text), new SavedGameMetadata("Saved game", TimeSpan.Zero, DateTime.Now));

    /// <summary>The saved game's text, or null when there is none.</summary>
    public string? ReadText() => File.Exists(DataPath) ? Tools.GetString(File.ReadAllBytes(DataPath)) : null;

    private static byte[]? ReadBytes(string path)
    {
        try
        {
            if (!File.Exists(path)) return Array.Empty<byte>();
            if (new FileInfo(path).Length > MaxBytes)
            {
                Log.Error($"The saved game '{path}' is larger than {MaxBytes} bytes; it is not read.");
                return null;
            }
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved game could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>What a metadata file may hold, and what a damaged one leads to.</summary>
    private static readonly KeptFileRules MetaRules = new("The saved game's metadata", MaxMetaBytes, MaxDepth: 8,
        AfreshMoved: "the saved game is read without it", AfreshLeft: "the saved game is read without it");

    /// <summary>
    /// The whole metadata file at once: a description, the played ticks and the modification time in
    /// round-trip form, each of its kind when present; none when there is none, or when it is damaged
    /// (then moved aside with one log line, so the saved game is still offered).
    /// </summary>
    private static SavedGameMetadata? ReadMeta(string path)
    {
        SavedGameMetadata? read = null;
        KeptJsonFile.Read(path, MetaRules, root =>
        {
            string description = KeptJsonFile.Text(root, "description") ?? "";
            long ticks = KeptJsonFile.Integer(root, "playedTicks") ?? 0;
            var modified = DateTime.MinValue;
            if (KeptJsonFile.Text(root, "modified") is { } text
                && !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out modified))
                throw new InvalidDataException("'modified' is not a date");
            read = new SavedGameMetadata(description, TimeSpan.FromTicks(ticks), modified);
        });
        return read;
    }
}
