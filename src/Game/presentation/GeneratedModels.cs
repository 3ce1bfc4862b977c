using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The look of each creature model number, drawn from generated parts. The asset list gives each
/// entry its body shape, skin colour, height, whether it flies and which way its art faces; the
/// number seeds everything else, so a number always shows the same creature and neighbours differ.
/// A few numbers the game names have a fixed build (the fallback model, the training dummy, the
/// invaders, the companions). Without the list, entries 0 to 446 take seeded bodies.
/// </summary>
public sealed class GeneratedModels : IModelSource
{
    /// <summary>Entries of the model list when no asset list is there (0 to 446).</summary>
    public const int BuiltInCount = 447;

    /// <summary>Design units of height per unit of the list's height.</summary>
    public const float UnitsPerHeight = 120f;

    /// <summary>The model an empty entry shows.</summary>
    public const int Fallback = 76;

    /// <summary>What a number will look like, known without drawing it.</summary>
    public sealed record Blueprint(int Number, CreatureLook Look, bool IsAir, bool IsRight);

    private static readonly Dictionary<int, (CreatureBody Body, float Height)> Fixed = new()
    {
        [0] = (CreatureBody.Flyer, 70),      // companion
        [76] = (CreatureBody.Humanoid, 150), // fallback of empty entries
        [189] = (CreatureBody.Golem, 150),   // training dummy
        [328] = (CreatureBody.Golem, 190),   // the Future invader
        [337] = (CreatureBody.Golem, 200),   // the Ancient invader
        [443] = (CreatureBody.Blob, 70),     // companions of the artifact sets
        [446] = (CreatureBody.Flyer, 70),
    };

    private static readonly Rgba Leaf = new(0.3f, 0.78f, 0.25f);

    private readonly Lazy<AssetList?> _list;

    /// <summary>Models of the data pack's asset list (read on first use).</summary>
    public GeneratedModels() : this(() => AssetList.Current) { }

    /// <summary>Models of a given list; null: the built-in numbering.</summary>
    public GeneratedModels(AssetList? list) : this(() => list) { }

    private GeneratedModels(Func<AssetList?> list) => _list = new Lazy<AssetList?>(list, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Entries of the model list: the asset list's count, else 447.</summary>
    public int Count => _list.Value is { } list ? list.Models.Count : BuiltInCount;

    /// <summary>An entry of the list without a model, or a number outside the list.</summary>
    public bool IsEmptyEntry(int number) => number < 0 || number >= Count || _list.Value is { } list && list.Models[number] == null;

    /// <summary>The engine's creature body for a listed shape family; null for a shape it does not know.</summary>
    public static CreatureBody? BodyOfShape(string shape, bool isAir) => shape switch
    {
        "humanoid" or "skeleton" or "winged" or "goblin" or "troll" or "harpy" => CreatureBody.Humanoid,
        "beast" => CreatureBody.Beast,
        "slime" or "plant" => CreatureBody.Blob, // a plant is a bulb with a sprout on top
        "flyer" or "bird" or "bat" => CreatureBody.Flyer,
        "golem" => CreatureBody.Golem,
        "spirit" => CreatureBody.Ghost,
        "dragon" => isAir ? CreatureBody.Flyer : CreatureBody.Beast,
        "spider" => CreatureBody.Spider,
        "scorpion" => CreatureBody.Scorpion,
        "reptile" => CreatureBody.Reptile,
        "mushroom" => CreatureBody.Mushroom,
        "mimic" => CreatureBody.Mimic,
        _ => null,
    };

    /// <summary>The parts a shape family always has and the extra parts its entry lists.</summary>
    public static CreatureFeature FeaturesOf(string shape, IEnumerable<string> parts)
    {
        var features = shape switch
        {
            "skeleton" => CreatureFeature.Bones,
            "bird" => CreatureFeature.FeatherWings,
            "harpy" => CreatureFeature.FeatherWings | CreatureFeature.ArmFeathers,
            "goblin" => CreatureFeature.PointedEars,
            "troll" => CreatureFeature.Tusks | CreatureFeature.PointedEars,
            "bat" or "dragon" => CreatureFeature.LeatherWings,
            _ => CreatureFeature.None,
        };
        foreach (var part in parts)
            features |= part switch
            {
                "featherWings" => CreatureFeature.FeatherWings,
                "leatherWings" => CreatureFeature.LeatherWings,
                "tusks" => CreatureFeature.Tusks,
                _ => CreatureFeature.None,
            };
        return features;
    }

    /// <summary>People wear the entry's colour; every other build has it as its skin.</summary>
    private static bool Wears(CreatureBody body) => body == CreatureBody.Humanoid;

    private static readonly Rgba BoneColour = new(0.93f, 0.9f, 0.8f);

    /// <summary>The look of a number; null outside the list.</summary>
    public Blueprint? Plan(int number)
    {
        if (number < 0 || number >= Count) return null;
        var list = _list.Value;
        if (list == null) return Builtin(number, isRight: true);
        var entry = list.Models[number];
        if (Fixed.ContainsKey(number)) return Builtin(number, entry?.IsRight ?? true);
        if (entry == null) return Builtin(Fallback, list.Models.ElementAtOrDefault(Fallback)?.IsRight ?? true) with { Number = number };
        var body = BodyOfShape(entry.Shape, entry.IsAir) ?? BodyOf(number);
        float height = Math.Clamp(entry.Height, 0.3f, 4f) * UnitsPerHeight;
        var look = CreatureLook.FromSeed(number, body, height) with { Features = FeaturesOf(entry.Shape, entry.Parts) };
        if (Wears(body) && !entry.Parts.Contains("skin")) look = look with { Cloth = entry.Color };
        else look = look with { Skin = body == CreatureBody.Ghost ? entry.Color.WithAlpha(0.85f) : entry.Color };
        look = look with { Horns = entry.Parts.Contains("horns") || entry.Shape == "dragon" };
        if (look.Has(CreatureFeature.Bones)) look = look with { Skin = BoneColour, Cape = false };
        if (entry.Shape == "plant") look = look with { Accent = Leaf, Headgear = 0 };
        look = KinLook(entry.Shape, look);
        // a back of spikes only where the family has one (dragons) or the entry asks for it
        look = look with { Cape = body != CreatureBody.Beast && look.Cape || entry.Shape == "dragon" || entry.Parts.Contains("spikes") };
        return new Blueprint(number, look, entry.IsAir, entry.IsRight);
    }

    /// <summary>
    /// The kin of people: a troll goes bare-headed (its hair, never a crown) with a club; a harpy shows
    /// her hair and a person's skin, her plumage in the entry's colour; a goblin carries a dagger.
    /// </summary>
    private static CreatureLook KinLook(string shape, CreatureLook look) => shape switch
    {
        "troll" => look with { Headgear = 0, Weapon = CreatureWeapon.Hammer },
        "harpy" => look with { Headgear = 0, Skin = HarpySkin, Weapon = look.Weapon is CreatureWeapon.Staff or CreatureWeapon.Orb ? look.Weapon : CreatureWeapon.None },
        "goblin" => look with { Weapon = CreatureWeapon.Dagger, Headgear = look.Headgear is 1 or 2 ? look.Headgear : 0 },
        _ => look,
    };

    private static readonly Rgba HarpySkin = new(1f, 0.86f, 0.72f);

    /// <summary>The numbers the game names keep their fixed build; others take a seeded body.</summary>
    private static Blueprint Builtin(int number, bool isRight)
    {
        var look = Fixed.TryGetValue(number, out var f)
            ? CreatureLook.FromSeed(number, f.Body, f.Height)
            : CreatureLook.FromSeed(number, BodyOf(number));
        if (number == 189) look = look with { Skin = new Rgba(0.72f, 0.55f, 0.35f), Accent = new Rgba(0.9f, 0.2f, 0.2f) };
        if (number == 328) look = look with { Skin = new Rgba(0.6f, 0.68f, 0.78f), Accent = new Rgba(0.2f, 0.95f, 1f) };
        if (number == 337) look = look with { Skin = new Rgba(0.55f, 0.5f, 0.42f), Accent = new Rgba(1f, 0.6f, 0.15f) };
        return new Blueprint(number, look, look.Body is CreatureBody.Flyer or CreatureBody.Ghost, isRight);
    }

    public ModelDesign? Design(int number) => Plan(number) is { } plan ? Draw(plan) : null;

    private static ModelTemplate Draw(Blueprint plan)
    {
        var art = CreatureArt.Build(plan.Look);
        bool mirror = !plan.IsRight; // the generated art faces right; a left-facing template is its mirror image
        Vector2 Side(Vector2 v) => mirror ? new Vector2(-v.X, v.Y) : v;
        var r = new Random(plan.Number * 131 + 5);
        return new ModelTemplate
        {
            Number = plan.Number,
            Parts = art.Parts.Select(p => new ModelPartDesign(p.Role.ToString(), mirror ? Mirror(p.Frame) : p.Frame, Side(p.Pivot), Side(p.Offset))).ToList(),
            IsRight = plan.IsRight,
            IsAir = plan.IsAir,
            Height = art.Height,
            Torso = Side(art.Torso),
            HasCriticalAnimation = r.Next(2) == 0,
            HasDoubleAnimation = r.Next(3) == 0,
            HasBlockAnimation = r.Next(3) == 0,
            HasSecondAttack = r.Next(5) == 0,
            HasSpecialAnimation = r.Next(5) == 0,
            HasCriticalEffect = r.Next(3) == 0,
            EffectAttackCritical = 1 + r.Next(35),
            Motion = plan.IsAir ? ModelMotion.Hover : plan.Look.Body is CreatureBody.Blob or CreatureBody.Ghost ? ModelMotion.Wobble : ModelMotion.Stand,
        };
    }

    private static SpriteFrame Mirror(SpriteFrame frame)
    {
        var source = frame.Image;
        var image = new Engine.Image(source.Width, source.Height, source.Name);
        int w = source.Width;
        // Whole pixels (four bytes each) of every row, in reverse order.
        var from = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        var to = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        for (int y = 0; y < source.Height; y++)
        {
            var row = to.Slice(y * w, w);
            from.Slice(y * w, w).CopyTo(row);
            row.Reverse();
        }
        image.Touch();
        var b = frame.Border;
        var s = frame.Source;
        var mirrored = new PixelRect(w - s.X - s.Width, s.Y, s.Width, s.Height);
        return new SpriteFrame(image, frame.PixelsPerUnit, new Border(b.Right, b.Top, b.Left, b.Bottom), mirrored);
    }

    /// <summary>Most creatures are people; the rest beasts, fliers, slimes, golems and ghosts.</summary>
    private static CreatureBody BodyOf(int number) => (number * 2654435761u % 20) switch
    {
        < 8 => CreatureBody.Humanoid,
        < 12 => CreatureBody.Beast,
        < 14 => CreatureBody.Flyer,
        < 16 => CreatureBody.Blob,
        < 18 => CreatureBody.Golem,
        _ => CreatureBody.Ghost,
    };
}
