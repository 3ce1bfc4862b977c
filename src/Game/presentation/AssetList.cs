using System.Globalization;
using System.Text.Json;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The data pack's asset list (data/assets.json): every creature model, effect, sound, music track,
/// font and sprite the game names. The generated art, models, effects and sounds are made from
/// it; without the file (engine-only runs) they fall back to their own naming rules.
/// </summary>
public sealed class AssetList
{
    /// <summary>
    /// One creature model: its shape family, its colour, height in the list's units, whether it flies and
    /// which way its art faces, and the extra parts it adds to its family's build ("featherWings",
    /// "leatherWings", "horns", "tusks", "spikes", and "skin": its colour is the skin of a person, not the clothes).
    /// </summary>
    public sealed record ModelEntry(string Name, string Shape, Rgba Color, float Height, bool IsAir, bool IsRight)
    {
        public IReadOnlyList<string> Parts { get; init; } = Array.Empty<string>();
    }

    /// <summary>One atlas: its listed sprite names and, for icon atlases, a numbered range written with a minimum of digits.</summary>
    public sealed record AtlasEntry(string Name, IReadOnlyList<string> Sprites, int First, int Last, int Digits)
    {
        public bool IsNumbered => Last >= First;

        /// <summary>The sprite name of an icon number ("7" with one digit, "007" with three).</summary>
        public string NumberName(int number) => number.ToString(new string('0', Math.Max(1, Digits)), CultureInfo.InvariantCulture);

        /// <summary>Every sprite name of the atlas: the listed ones, then the numbered range.</summary>
        public IEnumerable<string> AllNames =>
            IsNumbered ? Sprites.Concat(Enumerable.Range(First, Last - First + 1).Select(NumberName)) : Sprites;
    }

    /// <summary>The list a world read (or found absent).</summary>
    private sealed record Loaded(AssetList? List);

    /// <summary>The list beside the game's binaries, read once per world on first use; null when the file is absent or unreadable.</summary>
    public static AssetList? Current => World.Current.Registry.GetOrAdd(() => new Loaded(Load(DataPack.AssetsFile))).List;

    /// <summary>Model entries by model number; null where an entry is empty.</summary>
    public IReadOnlyList<ModelEntry?> Models { get; private init; } = Array.Empty<ModelEntry?>();
    /// <summary>Effect names by group ("click", "attack", "oneShot", "ambience", "loops", "magicCircle"), each in index order.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Effects { get; private init; } = new Dictionary<string, IReadOnlyList<string>>();
    public IReadOnlyList<string> Music { get; private init; } = Array.Empty<string>();
    public IReadOnlyList<string> Sounds { get; private init; } = Array.Empty<string>();
    /// <summary>Font roles to font file names.</summary>
    public IReadOnlyDictionary<string, string> Fonts { get; private init; } = new Dictionary<string, string>();
    public IReadOnlyList<AtlasEntry> Atlases { get; private init; } = Array.Empty<AtlasEntry>();

    public AtlasEntry? Atlas(string name) => Atlases.FirstOrDefault(a => a.Name == name);

    /// <summary>Reads a list file; null when it does not exist, logged and null when it cannot be read.</summary>
    public static AssetList? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try { return Parse(File.ReadAllText(path)); }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            Log.Error($"The asset list '{path}' cannot be read ({e.Message}); the generated assets use their own names.");
            return null;
        }
    }

    public static AssetList Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        return new AssetList
        {
            Models = Items(root, "models").Select(ReadModel).ToList(),
            Effects = Object(root, "effects").ToDictionary(p => p.Name, p => Strings(p.Value)),
            Music = Strings(Property(root, "music")),
            Sounds = Strings(Property(root, "sounds")),
            Fonts = Object(root, "fonts").Where(p => p.Value.ValueKind == JsonValueKind.String).ToDictionary(p => p.Name, p => p.Value.GetString()!),
            Atlases = Object(root, "atlases").Select(p => ReadAtlas(p.Name, p.Value)).ToList(),
        };
    }

    private static JsonElement Property(JsonElement e, string name) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) ? v : default;

    private static IEnumerable<JsonElement> Items(JsonElement e, string name) =>
        Property(e, name) is { ValueKind: JsonValueKind.Array } a ? a.EnumerateArray().ToList() : Enumerable.Empty<JsonElement>();

    private static IEnumerable<JsonProperty> Object(JsonElement e, string name) =>
        Property(e, name) is { ValueKind: JsonValueKind.Object } o ? o.EnumerateObject().ToList() : Enumerable.Empty<JsonProperty>();

    private static IReadOnlyList<string> Strings(JsonElement e) => e.ValueKind == JsonValueKind.Array
        ? e.EnumerateArray().Where(s => s.ValueKind == JsonValueKind.String).Select(s => s.GetString()!).ToList()
        : Array.Empty<string>();

    /// <summary>An entry without a shape is empty (the game shows its fallback model there).</summary>
    private static ModelEntry? ReadModel(JsonElement e)
    {
        if (Property(e, "shape") is not { ValueKind: JsonValueKind.String } shape) return null;
        string Text(string name) => Property(e, name) is { ValueKind: JsonValueKind.String } s ? s.GetString()! : "";
        bool Flag(string name, bool fallback) => Property(e, name).ValueKind switch
        {
            JsonValueKind.True => true, JsonValueKind.False => false, _ => fallback,
        };
        float height = Property(e, "height") is { ValueKind: JsonValueKind.Number } h ? h.GetSingle() : 1f;
        return new ModelEntry(Text("name"), shape.GetString()!, ParseColour(Text("color")), height, Flag("isAir", false), Flag("isRight", true))
        {
            Parts = Strings(Property(e, "parts")),
        };
    }

    private static AtlasEntry ReadAtlas(string name, JsonElement e)
    {
        var sprites = Strings(Property(e, "sprites"));
        var n = Property(e, "numbered");
        int Int(string key, int fallback) => Property(n, key) is { ValueKind: JsonValueKind.Number } v ? v.GetInt32() : fallback;
        return n.ValueKind == JsonValueKind.Object
            ? new AtlasEntry(name, sprites, Int("first", 0), Int("last", -1), Int("digits", 1))
            : new AtlasEntry(name, sprites, 0, -1, 1);
    }

    /// <summary>"#RRGGBB" (or "#RRGGBBAA"); white when absent or malformed.</summary>
    public static Rgba ParseColour(string text) => Rgba.FromHex(text.StartsWith('#') ? text.AsSpan(1) : text.AsSpan()) ?? Rgba.White;
}
