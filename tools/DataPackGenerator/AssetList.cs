/*
 * Builds the asset list as one JSON text. Build first asks RowKinds which look the hero, monster
 * and boss rows demand of each model number, then describes the models in number order, taking a
 * demanded look where there is one and a hashed one elsewhere. Atlases, effects, music and sounds
 * come from fixed ranges and from the lists in RequiredAssets and Upgrades.
 */
using System.Text;
using System.Text.Json;

namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// assets.json: every model, effect, sound, music track, atlas and sprite the game names, as the list the
/// generated art and audio are made from. Models carry a shape family, extra parts, a colour, a height and
/// whether they fly and face right. A model that a hero, monster or boss row uses takes the look of that
/// row's name (<see cref="CreatureKinds"/>); the generator fails when two rows of different looks share a model.
/// </summary>
public static class AssetList
{
    /// <summary>
    /// Build describes models 0 to 459 only, so a model number used by a row has to stay below
    /// this.
    /// </summary>
    public const int ModelCount = 460;

    /// <summary>Shapes of the models no row uses, picked by number.</summary>
    private static readonly string[] Shapes = { "humanoid", "beast", "slime", "flyer", "golem", "spirit", "dragon", "plant" };

    /// <summary>The look each model's rows ask for.</summary>
    public static IReadOnlyDictionary<int, CreatureKinds.Kind> RowKinds(Heroes heroes)
    {
        var kinds = new Dictionary<int, CreatureKinds.Kind>();
        void Use(int model, CreatureKinds.Kind kind, string row)
        {
            // Compares keys, which leave colours out: a Wolf and a Werewolf are both "beast:" and
            // may share a model, while a Boar, "beast:tusks+spikes", may not join them.
            if (kinds.TryGetValue(model, out var known) && known.Key != kind.Key)
                throw new InvalidOperationException($"model {model}: {row} asks for {kind.Key}, another row for {known.Key}");
            // The last row to use a model supplies its colours, so the order heroes, monsters,
            // bosses matters for shared models.
            kinds[model] = kind;
        }
        foreach (var h in heroes.All) Use(h.Model, Heroes.KindOf(h), $"hero {h.Index}");
        for (int e = 0; e < World.EnemyCount; e++)
            Use(World.EnemyModel(e), CreatureKinds.OfNoun(Words.MonsterNouns[CreatureKinds.MonsterNounOf(e)].En), $"monster {e}");
        for (int b = 0; b < World.BossCount; b++)
            Use(World.BossModel(b), b == GameFacts.PlaceholderBoss ? CreatureKinds.AbyssKing
                : CreatureKinds.OfNoun(Words.MonsterNouns[CreatureKinds.BossNounOf(b)].En), $"boss {b}");
        return kinds;
    }

    private static object Model(int n, IReadOnlyDictionary<int, CreatureKinds.Kind> kinds)
    {
        string role = n < 190 ? "hero" : n < 200 ? "special" : n < 400 ? "monster" : "boss";
        // Singled-out numbers get a name of their own; the others join role and three-digit
        // number, as in "hero007" or "monster250".
        string name = n switch
        {
            0 => "companion", 76 => "fallback", 189 => "trainingDummy", 328 => "invaderFuture", 337 => "invaderAncient",
            443 => "companionSet12", 446 => "companionSet33", _ => $"{role}{n:000}",
        };
        float height = role == "boss" ? 2.2f : role == "monster" ? 1.4f : 1.2f;
        // Spreads heights around the role's base: a hash value of 0.5 gives a factor of 1, leaving
        // a monster at 1.4. The second argument differs from those of the other hash calls here,
        // so height is drawn separately from shape and colour.
        height = Hash.Round(height * (0.85f + 0.3f * Hash.Unit(n, 55)), 2);
        bool isRight = role == "hero";
        // A look demanded by a row wins over everything chosen below.
        if (kinds.TryGetValue(n, out var kind))
        {
            string colour = kind.Colours[Hash.Pick(kind.Colours.Length, n, 56)];
            return new { name, shape = kind.Shape, parts = kind.Parts, color = colour, height, isAir = kind.IsAir, isRight };
        }
        string shape = n switch { 189 => "golem", 328 => "dragon", 337 => "spirit", _ => Shapes[Hash.Pick(Shapes.Length, n, 51)] };
        float hue = Hash.Unit(n, 52);
        // Each channel starts at 80, which keeps the colour from going very dark; a hash value of
        // 0.5 gives 167, written A7.
        var color = $"#{(int)(80 + 175 * hue):X2}{(int)(80 + 175 * Hash.Unit(n, 53)):X2}{(int)(80 + 175 * Hash.Unit(n, 54)):X2}";
        return new { name, shape, parts = Array.Empty<string>(), color, height, isAir = shape is "flyer" or "spirit" or "dragon", isRight };
    }

    private static object Numbered(int first, int last) => new { numbered = new { first, last, digits = 3 } };
    private static object Sprites(IEnumerable<string> names) => new { sprites = names.ToArray() };

    public static string Build(Heroes heroes)
    {
        var kinds = RowKinds(heroes);
        // Sorted by ordinal name, so the output order does not depend on the order in which
        // atlases are added.
        var atlases = new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["skills0"] = Numbered(0, 255), ["skills1"] = Numbered(256, 511), ["skills2"] = Numbered(512, 639),
            ["equips0"] = Numbered(0, 255), ["equips1"] = Numbered(256, 511),
            ["artifacts0"] = Numbered(0, 259), ["artifacts1"] = Numbered(260, 899),
            ["commanders"] = new { numbered = new { first = 0, last = 16, digits = 1 } },
            ["specialties"] = new { numbered = new { first = 0, last = 63, digits = 1 } },
        };
        // Assigning by name replaces an atlas already present, so a name found in both sources
        // keeps the sprites of the later loop.
        foreach (var (atlas, names) in IdleBattle.Authoring.DataPack.RequiredAssets.Sprites) atlases[atlas] = Sprites(names);
        foreach (var (atlas, names) in Upgrades.AtlasSprites()) atlases[atlas] = Sprites(names);
        // A group listed twice throws here, and a group missing from the list throws at its lookup
        // below.
        var named = IdleBattle.Authoring.DataPack.RequiredAssets.Named.ToDictionary(n => n.Group, n => n.Names);
        var doc = new
        {
            models = Enumerable.Range(0, ModelCount).Select(n => Model(n, kinds)).ToArray(),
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
        // Indented output uses the platform's line ending; this makes the text the same on every
        // system.
        return json.Replace("\r\n", "\n") + "\n";
    }
}
