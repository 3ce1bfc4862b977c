/*
 * Turns the asset list into two lookups, sprite names per atlas and path-qualified names for
 * effects, music, sounds and fonts, then tests required names and table icon numbers against them.
 * Read fills the lookups and ModelCount; CheckAll relies on them and returns at once while
 * Document is null, so Read has to run first. Findings are added to the error list given to the
 * constructor rather than thrown, so one run can report many.
 */
using System.Globalization;
using System.Text.Json;

namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// Checks assets.json, the list of every model, effect, sound and sprite the game names, against the names
/// the code asks for and the numbers the tables use.
/// Layout: "models" (list, entry n = model number n), "effects" (groups of names in index order), "music",
/// "sounds", "atlases" (each with "sprites" names and/or "numbered" {first,last,digits}), "fonts".
/// </summary>
public sealed class AssetRules
{
    private readonly DataPackSources _src;
    private readonly List<DataPackError> _errors;
    private readonly Dictionary<string, HashSet<string>> _atlases = new(StringComparer.Ordinal);
    /// <summary>
    /// Entries are "path:name", for example "music:theme"; the prefix keeps equal names in
    /// different groups apart.
    /// </summary>
    private readonly HashSet<string> _named = new(StringComparer.Ordinal);

    public AssetRules(DataPackSources src, List<DataPackError> errors)
    {
        _src = src;
        _errors = errors;
    }

    public int ModelCount { get; private set; }
    public JsonDocument? Document { get; private set; }

    private void Fail(string path, string message) => _errors.Add(new DataPackError("assets.json", 0, path, message));

    /// <summary>Reads the list; call before the table checks so the model count is known.</summary>
    public void Read()
    {
        // Without a source nothing is reported here: Document stays null and ModelCount 0.
        // Malformed JSON adds one error and also leaves Document null, which spares CheckAll a
        // flood of follow-up errors.
        if (_src.AssetsJson == null) return;
        try { Document = JsonDocument.Parse(_src.AssetsJson); }
        catch (JsonException e) { Fail("", $"not valid JSON: {e.Message}"); return; }
        var root = Document.RootElement;
        if (root.TryGetProperty("models", out var models)) ModelCount = models.GetArrayLength();
        if (root.TryGetProperty("atlases", out var atlases))
            foreach (var atlas in atlases.EnumerateObject()) _atlases[atlas.Name] = SpritesOf(atlas.Value);
        foreach (var group in new[] { "effects", "music", "sounds", "fonts" })
            if (root.TryGetProperty(group, out var g)) CollectNames(g, group);
    }

    private static HashSet<string> SpritesOf(JsonElement atlas)
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        if (atlas.TryGetProperty("sprites", out var sprites))
            foreach (var s in sprites.EnumerateArray()) set.Add(s.GetString()!);
        if (atlas.TryGetProperty("numbered", out var n))
        {
            int first = n.GetProperty("first").GetInt32(), last = n.GetProperty("last").GetInt32(), digits = n.GetProperty("digits").GetInt32();
            // Names are zero-padded to the given width: first 8, last 10, digits 3 gives "008",
            // "009", "010". A width below 1 counts as 1, and last below first adds nothing.
            for (int i = first; i <= last; i++) set.Add(i.ToString(new string('0', Math.Max(1, digits)), CultureInfo.InvariantCulture));
        }
        return set;
    }

    /// <summary>
    /// Recurses with the path as prefix. Arrays keep the path; an object records each property name
    /// under it and then extends it, so {"ui": ["click"]} in "sounds" gives "sounds:ui" and
    /// "sounds.ui:click". Numbers, booleans and nulls add nothing themselves.
    /// </summary>
    private void CollectNames(JsonElement e, string path)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String: _named.Add(path + ":" + e.GetString()); break;
            case JsonValueKind.Array: foreach (var item in e.EnumerateArray()) CollectNames(item, path); break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    _named.Add(path + ":" + p.Name);
                    CollectNames(p.Value, path + "." + p.Name);
                }
                break;
        }
    }

    public void CheckAll()
    {
        if (Document == null) return;
        if (ModelCount < GameFacts.MinModels) Fail("models", $"{ModelCount} models, at least {GameFacts.MinModels} needed");
        // A missing list becomes a default element of kind Undefined. In the test below the count
        // and kind are checked before indexing, and an entry that is not an object, such as null,
        // counts as absent.
        var models = Document.RootElement.TryGetProperty("models", out var m) ? m : default;
        foreach (int named in RequiredAssets.Models)
            if (named >= ModelCount || models.ValueKind != JsonValueKind.Array || models[named].ValueKind != JsonValueKind.Object)
                Fail($"models[{named}]", "this model is named by the code and must be present");
        foreach (var (atlas, names) in RequiredAssets.Sprites)
        {
            // A missing atlas is reported once, without a further error for each of its sprites.
            if (!_atlases.TryGetValue(atlas, out var have)) { Fail($"atlases.{atlas}", "atlas is missing"); continue; }
            foreach (var name in names)
                if (!have.Contains(name)) Fail($"atlases.{atlas}", $"sprite '{name}' is named by the code but not listed");
        }
        foreach (var (group, names) in RequiredAssets.Named)
            for (int i = 0; i < names.Length; i++)
                if (!_named.Contains(group + ":" + names[i])) Fail(group, $"'{names[i]}' is named by the code but not listed");
        CheckIcons();
    }

    /// <summary>
    /// Maps each row's icon number to an atlas and a sprite name and reports the row when that pair
    /// is not listed. Negative numbers are skipped as having no icon.
    /// </summary>
    private void Icons(string table, string column, Func<int, string> atlasOf, Func<int, string> nameOf)
    {
        var t = _src[table];
        for (int r = 0; r < t.Count; r++)
        {
            int icon = t.Int(r, column);
            if (icon < 0) continue;
            string atlas = atlasOf(icon), name = nameOf(icon);
            if (!_atlases.TryGetValue(atlas, out var have) || !have.Contains(name))
                _errors.Add(t.Error(r, column, $"icon '{name}' is not in atlas '{atlas}' of assets.json"));
        }
    }

    private void CheckIcons()
    {
        // The text must equal the listed name exactly: icon 7 is sought as "007" here and as "7"
        // by Decimal.
        string Padded(int i) => i.ToString("000", CultureInfo.InvariantCulture);
        string Decimal(int i) => i.ToString(CultureInfo.InvariantCulture);
        // Numbers do not restart in a later atlas: skill icon 255 is "255" in skills0, 256 is
        // "256" in skills1.
        Icons(Schema.Skills.Name, "icon", i => i < 256 ? "skills0" : i < 512 ? "skills1" : "skills2", Padded);
        Icons(Schema.Item.Name, "icon", i => i <= 255 ? "equips0" : "equips1", Padded);
        Icons(Schema.Artifact.Name, "icon", i => i <= 259 ? "artifacts0" : "artifacts1", Padded);
        Icons(Schema.Commander.Name, "icon", _ => "commanders", Decimal);
        Icons(Schema.CommanderSpecialty.Name, "icon", _ => "specialties", Decimal);
    }
}
