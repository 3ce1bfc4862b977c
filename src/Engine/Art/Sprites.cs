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

    internal SpriteFrame? GreyIfMade => _grey;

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
/// A world's sprites by atlas and name. Frames come from registered entries or from sources (the
/// game's generated art), made on demand and kept while they are asked for or drawn by a live
/// widget (see <see cref="KeptCache{TKey, TValue}"/>): art that nothing on screen uses is let go
/// after a while and made again when asked for. An unknown name gives a visible placeholder and
/// one log line.
/// </summary>
public sealed class SpriteLibrary : ISizedCache, ITrimmedCache
{
    /// <summary>Trims a made sprite nothing asks for stays held; then only the widgets that draw it keep it.</summary>
    public const int KeepTrims = 3;

    /// <summary>The most made sprites held beyond what widgets hold.</summary>
    public const int MaxKept = 128;

    private readonly List<ISpriteSource> _sources = new();
    private readonly Dictionary<(string, string), SpriteFrame> _registered = new();
    private readonly KeptCache<(string, string), SpriteFrame> _made = new(KeepTrims, MaxKept);
    private readonly HashSet<(string, string)> _missing = new();
    private readonly object _gate = new();
    private SpriteFrame? _placeholder;

    public void AddSource(ISpriteSource source)
    {
        lock (_gate)
        {
            if (!_sources.Contains(source)) _sources.Add(source);
            ForgetMade();
        }
    }

    public void RemoveSource(ISpriteSource source)
    {
        lock (_gate)
        {
            _sources.Remove(source);
            ForgetMade();
        }
    }

    public IReadOnlyList<ISpriteSource> AllSources
    {
        get { lock (_gate) return _sources.ToArray(); }
    }

    /// <summary>Registers a frame under an atlas and name; it wins over the sources.</summary>
    public void Register(string atlas, string name, SpriteFrame frame)
    {
        frame.Atlas = atlas;
        frame.Name = name;
        lock (_gate) _registered[(atlas, name)] = frame;
    }

    /// <summary>The frame of a sprite, or null when no entry or source knows it (no log, no placeholder).</summary>
    public SpriteFrame? Find(string atlas, string name)
    {
        var key = (atlas ?? "", name ?? "");
        ISpriteSource[] sources;
        lock (_gate)
        {
            if (_registered.TryGetValue(key, out var frame)) return frame;
            if (_missing.Contains(key)) return null;
            sources = _sources.ToArray();
        }
        if (_made.TryGet(key, out var known)) return known;
        foreach (var source in sources)
        {
            SpriteFrame? made;
            try { made = source.Create(key.Item1, key.Item2); }
            catch (Exception e) { Log.Exception(e, $"making sprite '{key.Item2}' of atlas '{key.Item1}'"); made = null; }
            if (made == null) continue;
            made.Atlas = key.Item1;
            made.Name = key.Item2;
            // Another thread may have made it meanwhile: everyone gets the first one.
            return _made.Add(key, made);
        }
        return null;
    }

    /// <summary>The frame of a sprite; an unknown one gives the placeholder and is logged once.</summary>
    public SpriteFrame Get(string atlas, string name)
    {
        atlas ??= "";
        name ??= "";
        lock (_gate)
            if (_missing.Contains((atlas, name))) return Placeholder;
        var frame = Find(atlas, name);
        if (frame != null) return frame;
        Log.Error($"Sprite '{name}' is not in atlas '{atlas}'; a placeholder is shown.");
        lock (_gate) _missing.Add((atlas, name));
        return Placeholder;
    }

    /// <summary>Whether the sprite resolves to real art (not the placeholder).</summary>
    public bool Has(string atlas, string name) => Find(atlas, name) != null;

    /// <summary>A magenta and black checker with a question mark: plainly not art.</summary>
    public SpriteFrame Placeholder
    {
        get { lock (_gate) return _placeholder ??= MakePlaceholder(); }
    }

    /// <summary>Forgets made frames (they are made again on demand); registered entries stay.</summary>
    public void ClearCache()
    {
        lock (_gate) ForgetMade();
    }

    private void ForgetMade()
    {
        _made.Clear();
        _missing.Clear();
    }

    public void Trim() => _made.Trim();

    public IEnumerable<CacheSize> Sizes
    {
        get
        {
            var (known, held) = _made.Count;
            int registered;
            long registeredBytes;
            lock (_gate)
            {
                registered = _registered.Count;
                registeredBytes = ImageBytes(_registered.Values);
            }
            return new[]
            {
                new CacheSize("sprites made", known, ImageBytes(_made.Values)),
                new CacheSize("sprites held", held),
                new CacheSize("sprites registered", registered, registeredBytes),
            };
        }
    }

    /// <summary>The pixel bytes of the distinct images behind some frames (their grey copies included).</summary>
    internal static long ImageBytes(IEnumerable<SpriteFrame> frames)
    {
        var seen = new HashSet<Image>(ReferenceEqualityComparer.Instance);
        long bytes = 0;
        foreach (var f in frames)
        {
            if (seen.Add(f.Image)) bytes += f.Image.Pixels.Length;
            if (f.GreyIfMade is { } g && seen.Add(g.Image)) bytes += g.Image.Pixels.Length;
        }
        return bytes;
    }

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

/// <summary>The sprites of the current world (<see cref="World.Sprites"/>).</summary>
public static class Sprites
{
    private static SpriteLibrary Library => World.Current.Sprites;

    public static void AddSource(ISpriteSource source) => Library.AddSource(source);
    public static void RemoveSource(ISpriteSource source) => Library.RemoveSource(source);
    public static IReadOnlyList<ISpriteSource> AllSources => Library.AllSources;
    public static void Register(string atlas, string name, SpriteFrame frame) => Library.Register(atlas, name, frame);
    public static SpriteFrame? Find(string atlas, string name) => Library.Find(atlas, name);
    public static SpriteFrame Get(string atlas, string name) => Library.Get(atlas, name);
    public static bool Has(string atlas, string name) => Library.Has(atlas, name);
    public static SpriteFrame Placeholder => Library.Placeholder;
    public static void ClearCache() => Library.ClearCache();
}
