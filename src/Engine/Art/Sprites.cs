using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// A sprite: a pixel rectangle of an image with its size in design units and, for nine-slice
/// drawing, the widths of its fixed edges.
/// </summary>
public sealed class SpriteFrame
{
    private SpriteFrame? _grey;

    public SpriteFrame(Image image, float pixelsPerUnit = 1f, Border border = default, PixelRect? source = null)
    {
        Image = image;
        Source = source ?? image.Bounds;
        PixelsPerUnit = pixelsPerUnit <= 0 ? 1f : pixelsPerUnit;
        Border = border;
    }

    public Image Image { get; }
    public PixelRect Source { get; }
    /// <summary>Image pixels per design unit: the frame's natural size is its pixel size divided by it.</summary>
    public float PixelsPerUnit { get; }
    public Border Border { get; }
    public bool IsPlaceholder { get; internal init; }
    public string Atlas { get; internal set; } = "";
    public string Name { get; internal set; } = "";

    public Vector2 NativeSize => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);

    /// <summary>The same sprite in grey (made once).</summary>
    public SpriteFrame Grey => _grey ??= new SpriteFrame(Image.ToGrayscale(), PixelsPerUnit, Border, Source)
    { IsPlaceholder = IsPlaceholder, Atlas = Atlas, Name = Name };
}

/// <summary>Makes the sprites of atlases it knows; returns null for names it does not know.</summary>
public interface ISpriteSource
{
    SpriteFrame? Create(string atlas, string name);
}

/// <summary>
/// Sprites by atlas and name. Frames come from registered entries or from sources (the game's
/// generated stand-in art) and are made once. An unknown name gives a visible placeholder and one
/// log line.
/// </summary>
public static class Sprites
{
    private static readonly List<ISpriteSource> Sources = new();
    private static readonly Dictionary<(string, string), SpriteFrame> Registered = new();
    private static readonly Dictionary<(string, string), SpriteFrame> Cache = new();
    private static SpriteFrame? _placeholder;

    public static void AddSource(ISpriteSource source)
    {
        if (!Sources.Contains(source)) Sources.Add(source);
        Cache.Clear();
    }

    public static void RemoveSource(ISpriteSource source)
    {
        Sources.Remove(source);
        Cache.Clear();
    }

    public static IReadOnlyList<ISpriteSource> AllSources => Sources;

    /// <summary>Registers a frame under an atlas and name; it wins over the sources.</summary>
    public static void Register(string atlas, string name, SpriteFrame frame)
    {
        frame.Atlas = atlas;
        frame.Name = name;
        Registered[(atlas, name)] = frame;
    }

    /// <summary>The frame of a sprite, or null when no entry or source knows it (no log, no placeholder).</summary>
    public static SpriteFrame? Find(string atlas, string name)
    {
        atlas ??= "";
        name ??= "";
        if (Registered.TryGetValue((atlas, name), out var frame)) return frame;
        if (Cache.TryGetValue((atlas, name), out frame)) return frame.IsPlaceholder ? null : frame;
        foreach (var source in Sources)
        {
            SpriteFrame? made;
            try { made = source.Create(atlas, name); }
            catch (Exception e) { Log.Exception(e, $"making sprite '{name}' of atlas '{atlas}'"); made = null; }
            if (made == null) continue;
            made.Atlas = atlas;
            made.Name = name;
            Cache[(atlas, name)] = made;
            return made;
        }
        return null;
    }

    /// <summary>The frame of a sprite; an unknown one gives the placeholder and is logged once.</summary>
    public static SpriteFrame Get(string atlas, string name)
    {
        if (Cache.TryGetValue((atlas ?? "", name ?? ""), out var known) && known.IsPlaceholder) return known;
        var frame = Find(atlas ?? "", name ?? "");
        if (frame != null) return frame;
        Log.Error($"Sprite '{name}' is not in atlas '{atlas}'; a placeholder is shown.");
        var placeholder = Placeholder;
        Cache[(atlas ?? "", name ?? "")] = placeholder;
        return placeholder;
    }

    /// <summary>Whether the sprite resolves to real art (not the placeholder).</summary>
    public static bool Has(string atlas, string name) => Find(atlas, name) != null;

    /// <summary>A magenta and black checker with a question mark: plainly not art.</summary>
    public static SpriteFrame Placeholder => _placeholder ??= MakePlaceholder();

    /// <summary>Forgets made frames (they are made again on demand); registered entries stay.</summary>
    public static void ClearCache() => Cache.Clear();

    private static SpriteFrame MakePlaceholder()
    {
        const int size = 64;
        var image = new Image(size, size, "placeholder");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                image.SetPixel(x, y, ((x / 8) + (y / 8)) % 2 == 0 ? new Rgba(1, 0, 1) : new Rgba(0.1f, 0, 0.1f));
        new Painter(image).Text("?", size / 2f, size / 2f, 40, Paint.Solid(Rgba.White), outline: Rgba.Black, outlineWidth: 4);
        image.Touch();
        return new SpriteFrame(image, 1f) { IsPlaceholder = true, Name = "placeholder" };
    }
}
