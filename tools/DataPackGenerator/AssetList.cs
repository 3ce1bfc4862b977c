using System.Text;
using System.Text.Json;

namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// assets.json: every model, effect, sound, music track, atlas and sprite the game names, as the list the
/// stand-in art and audio are generated from. Models carry a shape, a colour and a height for that.
/// </summary>
public static class AssetList
{
    public const int ModelCount = 460;

    private static readonly string[] Shapes = { "humanoid", "beast", "slime", "flyer", "golem", "spirit", "dragon", "plant" };

    private static object Model(int n)
    {
        string role = n < 190 ? "hero" : n < 200 ? "special" : n < 400 ? "monster" : "boss";
        string name = n switch
        {
            0 => "companion", 76 => "fallback", 189 => "trainingDummy", 328 => "invaderFuture", 337 => "invaderAncient",
            443 => "companionSet12", 446 => "companionSet33", _ => $"{role}{n:000}",
        };
        string shape = n switch { 189 => "golem", 328 => "dragon", 337 => "spirit", _ => Shapes[Hash.Pick(Shapes.Length, n, 51)] };
        float hue = Hash.Unit(n, 52);
        var color = $"#{(int)(80 + 175 * hue):X2}{(int)(80 + 175 * Hash.Unit(n, 53)):X2}{(int)(80 + 175 * Hash.Unit(n, 54)):X2}";
        float height = role == "boss" ? 2.2f : role == "monster" ? 1.4f : 1.2f;
        return new { name, shape, color, height = Hash.Round(height * (0.85f + 0.3f * Hash.Unit(n, 55)), 2), isAir = shape is "flyer" or "spirit" or "dragon", isRight = role == "hero" };
    }

    private static object Numbered(int first, int last) => new { numbered = new { first, last, digits = 3 } };
    private static object Sprites(IEnumerable<string> names) => new { sprites = names.ToArray() };

    public static string Build()
    {
        var atlases = new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["skills0"] = Numbered(0, 255), ["skills1"] = Numbered(256, 511), ["skills2"] = Numbered(512, 639),
            ["equips0"] = Numbered(0, 255), ["equips1"] = Numbered(256, 511),
            ["artifacts0"] = Numbered(0, 259), ["artifacts1"] = Numbered(260, 899),
            ["commanders"] = new { numbered = new { first = 0, last = 16, digits = 1 } },
            ["specialties"] = new { numbered = new { first = 0, last = 63, digits = 1 } },
        };
        foreach (var (atlas, names) in IdleBattle.Authoring.DataPack.RequiredAssets.Sprites) atlases[atlas] = Sprites(names);
        foreach (var (atlas, names) in Upgrades.AtlasSprites()) atlases[atlas] = Sprites(names);
        var named = IdleBattle.Authoring.DataPack.RequiredAssets.Named.ToDictionary(n => n.Group, n => n.Names);
        var doc = new
        {
            models = Enumerable.Range(0, ModelCount).Select(Model).ToArray(),
            effects = new
            {
                click = named["effects.click"], attack = named["effects.attack"], oneShot = named["effects.oneShot"],
                ambience = named["effects.ambience"], loops = named["effects.loops"], magicCircle = named["effects.magicCircle"],
            },
            music = named["music"],
            sounds = named["sounds"],
            fonts = new { Numbers = "NanumGothicBold.ttf", NotoSans = "NanumGothic.ttf" },
            atlases,
        };
        var json = JsonSerializer.Serialize(doc, new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        return json.Replace("\r\n", "\n") + "\n";
    }
}
