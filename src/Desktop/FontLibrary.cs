using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>One glyph as drawn: its atlas texture and rectangle, placement and advance at the font's base size.</summary>
internal readonly record struct GlyphRef(Texture2D Texture, Rectangle Rec, float OffsetX, float OffsetY, float Advance,
    int Padding, int BaseSize, bool HasImage, bool IsMissing);

/// <summary>
/// The game's fonts: text (Nanum Gothic, regular and bold) and numbers (DejaVu Sans, regular and
/// bold), each rasterised once at one base size and scaled. Glyphs load in batches as texts need
/// them; a glyph one face lacks comes from the other, and one both lack is drawn as a hollow box.
/// </summary>
internal sealed class FontLibrary : ITextMeasurer, IDisposable
{
    private readonly GlyphSet[] _sets;

    public FontLibrary(string fontFolder, IEnumerable<int>? preload = null)
    {
        _sets = new[]
        {
            new GlyphSet(Path.Combine(fontFolder, "NanumGothic.ttf")),
            new GlyphSet(Path.Combine(fontFolder, "NanumGothicBold.ttf")),
            new GlyphSet(Path.Combine(fontFolder, "DejaVuSans.ttf")),
            new GlyphSet(Path.Combine(fontFolder, "DejaVuSans-Bold.ttf")),
        };
        var basic = Enumerable.Range(32, 95).Concat("▽▼◇◆☆★·×~…%".EnumerateRunes().Select(r => r.Value)).ToList();
        _sets[0].Load(basic.Concat(preload ?? Array.Empty<int>()));
        _sets[2].Load(basic);
    }

    public int ChunkCount => _sets.Sum(s => s.ChunkCount);

    /// <summary>Moves on whenever a font loads glyphs (a glyph's texture and place may change then).</summary>
    public int Version => _sets[0].Version + _sets[1].Version + _sets[2].Version + _sets[3].Version;

    private GlyphSet Primary(FontFace face, bool bold) => _sets[(face == FontFace.Numbers ? 2 : 0) + (bold ? 1 : 0)];
    private GlyphSet Other(FontFace face, bool bold) => _sets[(face == FontFace.Numbers ? 0 : 2) + (bold ? 1 : 0)];

    /// <summary>Loads, in one batch per font, the glyphs of a text not loaded yet (nothing is allocated when all are there).</summary>
    public void Ensure(string text, FontFace face, bool bold)
    {
        var primary = Primary(face, bold);
        var other = Other(face, bold);
        if (AllTried(text, primary, other)) return;
        var wanted = Codepoints(text).Where(cp => !primary.Tried(cp)).ToList();
        if (wanted.Count > 0) primary.Load(wanted);
        var fallback = Codepoints(text).Where(cp => primary.IsMissing(cp) && !other.Tried(cp)).ToList();
        if (fallback.Count > 0) other.Load(fallback);
    }

    /// <summary>Every glyph of the text was tried in its face, and those it lacks in the other face too.</summary>
    private static bool AllTried(string text, GlyphSet primary, GlyphSet other)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp < 32) continue;
            if (!primary.Tried(cp) || primary.IsMissing(cp) && !other.Tried(cp)) return false;
        }
        return true;
    }

    public void Prepare(string text, FontFace face, bool bold) => Ensure(text, face, bold);

    public GlyphRef Glyph(int cp, FontFace face, bool bold)
    {
        var primary = Primary(face, bold);
        if (!primary.Tried(cp)) primary.Load(new[] { cp });
        if (primary.TryGet(cp, out var g)) return g;
        var other = Other(face, bold);
        if (!other.Tried(cp)) other.Load(new[] { cp });
        if (other.TryGet(cp, out g)) return g;
        return new GlyphRef(default, default, 0, 0, primary.BaseSize * 0.6f, 0, primary.BaseSize, false, true);
    }

    public float Advance(int codepoint, FontFace face, bool bold, float size)
    {
        var g = Glyph(codepoint, face, bold);
        return g.Advance * size / g.BaseSize;
    }

    private static IEnumerable<int> Codepoints(string text)
    {
        foreach (var r in text.EnumerateRunes())
            if (r.Value >= 32) yield return r.Value;
    }

    /// <summary>Codepoints listed in a file: its characters, or "U+XXXX" / hexadecimal entries one a line.</summary>
    public static List<int> ReadCodepoints(string path)
    {
        var result = new HashSet<int>();
        foreach (var raw in File.ReadAllLines(path))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            var hex = line.StartsWith("U+", StringComparison.OrdinalIgnoreCase) ? line[2..] : line;
            if (hex.Length is >= 4 and <= 6 && int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out int cp) && line != hex)
            {
                result.Add(cp);
                continue;
            }
            foreach (var r in raw.EnumerateRunes()) if (r.Value >= 32) result.Add(r.Value);
        }
        return result.ToList();
    }

    public void Dispose()
    {
        foreach (var s in _sets) s.Dispose();
    }
}

/// <summary>
/// The glyphs of one font file, rasterised in chunks, each chunk packed into its own texture (our
/// own packing: the library's atlas estimate is too small for short lists), as wide as a square of
/// its glyphs and only as tall as its rows, one byte a pixel where the driver allows (see
/// <see cref="CoverageTexture"/>), else grey and alpha (glyphs are white).
/// Chunks are merged when they grow many. The font file is mapped, not copied, and only while a
/// batch is rasterised: the pages the rasteriser read would otherwise stay in the window's
/// resident memory for good (1.6 MB of the Hangul face at the title). A codepoint the font lacks
/// has neither image nor advance.
/// </summary>
internal sealed unsafe class GlyphSet : IDisposable
{
    private const int MaxChunks = 8, MaxPerChunk = 2500, Pad = 4;
    private readonly string _path;
    private readonly List<Texture2D> _textures = new();
    private readonly Dictionary<int, GlyphRef?> _glyphs = new();
    private MemoryMappedFile? _file;
    private MemoryMappedViewAccessor? _view;
    private byte* _data;
    private int _length;

    public GlyphSet(string path, int baseSize = 64)
    {
        _path = path;
        BaseSize = baseSize;
    }

    public int BaseSize { get; }
    public int ChunkCount => _textures.Count;
    public int Version { get; private set; }

    public bool Tried(int cp) => _glyphs.ContainsKey(cp);
    public bool IsMissing(int cp) => _glyphs.TryGetValue(cp, out var g) && g == null;

    public bool TryGet(int cp, out GlyphRef glyph)
    {
        if (_glyphs.TryGetValue(cp, out var g) && g is GlyphRef found) { glyph = found; return true; }
        glyph = default;
        return false;
    }

    public void Load(IEnumerable<int> codepoints)
    {
        var wanted = codepoints.Where(cp => !_glyphs.ContainsKey(cp)).Distinct().ToList();
        if (wanted.Count == 0) return;
        Version++;
        if (!File.Exists(_path))
        {
            foreach (var cp in wanted) _glyphs[cp] = null;
            return;
        }
        MapFile();
        try
        {
            if (_textures.Count >= MaxChunks)
            {
                wanted = _glyphs.Keys.Concat(wanted).Distinct().ToList();
                foreach (var t in _textures) Raylib.UnloadTexture(t);
                _textures.Clear();
                _glyphs.Clear();
            }
            for (int i = 0; i < wanted.Count; i += MaxPerChunk) AddChunk(wanted.GetRange(i, Math.Min(MaxPerChunk, wanted.Count - i)));
        }
        finally { UnmapFile(); } // the glyphs are copied out: nothing reads the file until the next batch
    }

    /// <summary>The font file is mapped (only while a batch of glyphs is rasterised).</summary>
    internal bool IsMapped => _data != null;

    private void MapFile()
    {
        if (_data != null) return;
        _file = MemoryMappedFile.CreateFromFile(_path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        _view = _file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte* start = null;
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        _data = start + _view.PointerOffset;
        _length = (int)new FileInfo(_path).Length;
    }

    private void AddChunk(List<int> cps)
    {
        var list = cps.ToArray();
        GlyphInfo* glyphs;
        fixed (int* c = list)
            glyphs = Raylib.LoadFontData(_data, _length, BaseSize, c, list.Length, FontType.Default);
        if (glyphs == null)
        {
            foreach (var cp in cps) _glyphs[cp] = null;
            return;
        }
        try { Pack(glyphs, list.Length); }
        finally { Raylib.UnloadFontData(glyphs, list.Length); }
    }

    private void Pack(GlyphInfo* glyphs, int count)
    {
        bool HasImage(int i) => glyphs[i].Image.Data != null && glyphs[i].Image.Width > 0 && glyphs[i].Image.Height > 0;
        var drawn = Enumerable.Range(0, count).Where(HasImage).OrderByDescending(i => glyphs[i].Image.Height).ToList();
        var (width, height, places) = Place(drawn, i => (glyphs[i].Image.Width + 2 * Pad, glyphs[i].Image.Height + 2 * Pad));
        Texture2D texture = places.Count > 0 ? Upload(glyphs, width, height, places) : default;
        for (int i = 0; i < count; i++)
        {
            var info = glyphs[i];
            bool space = info.Value < 0x10000 && char.IsWhiteSpace((char)info.Value);
            if (places.TryGetValue(i, out var at))
            {
                var rec = new Rectangle(at.X, at.Y, info.Image.Width, info.Image.Height);
                float advance = info.AdvanceX != 0 ? info.AdvanceX : info.Image.Width;
                _glyphs[info.Value] = new GlyphRef(texture, rec, info.OffsetX, info.OffsetY, advance, 2, BaseSize, true, false);
            }
            else if (space || info.AdvanceX > 0)
                _glyphs[info.Value] = new GlyphRef(default, default, 0, 0, info.AdvanceX > 0 ? info.AdvanceX : BaseSize * 0.3f, 0, BaseSize, false, false);
            else _glyphs[info.Value] = null;
        }
    }

    /// <summary>
    /// Shelves of boxes, tallest first, in a width that is a power of two whose square holds them
    /// with a quarter to spare; the height is what the shelves take (a multiple of 4).
    /// </summary>
    internal static (int Width, int Height, Dictionary<int, (int X, int Y)> Places) Place(IReadOnlyList<int> boxes, Func<int, (int W, int H)> size)
    {
        long area = boxes.Sum(i => (long)size(i).W * size(i).H);
        int widest = boxes.Count == 0 ? 0 : boxes.Max(i => size(i).W);
        int width = 256;
        while (width < 4096 && ((long)width * width < area * 1.25 || width < widest)) width *= 2;
        var places = new Dictionary<int, (int X, int Y)>();
        int x = 0, y = 0, row = 0;
        foreach (int i in boxes)
        {
            var (w, h) = size(i);
            if (x + w > width) { x = 0; y += row; row = 0; }
            places[i] = (x + Pad, y + Pad);
            x += w;
            row = Math.Max(row, h);
        }
        return (width, Math.Max(4, (y + row + 3) / 4 * 4), places);
    }

    /// <summary>
    /// The chunk's texture, from a buffer freed as soon as it is uploaded: one byte a pixel (the
    /// glyphs' coverage, read as white with that alpha) where the driver lets a texture be read so,
    /// else grey and alpha.
    /// </summary>
    private Texture2D Upload(GlyphInfo* glyphs, int width, int height, Dictionary<int, (int X, int Y)> places)
    {
        var texture = Upload(glyphs, width, height, places, CoverageTexture.IsAvailable ? 1 : 2);
        if (texture.Format == PixelFormat.UncompressedGrayscale && !CoverageTexture.ReadAsWhite(texture))
        {
            Raylib.UnloadTexture(texture);
            texture = Upload(glyphs, width, height, places, 2);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        _textures.Add(texture);
        return texture;
    }

    private static Texture2D Upload(GlyphInfo* glyphs, int width, int height, Dictionary<int, (int X, int Y)> places, int bytesPerPixel)
    {
        nuint size = (nuint)width * (nuint)height * (nuint)bytesPerPixel;
        var pixels = (byte*)NativeMemory.AllocZeroed(size);
        try
        {
            int alpha = bytesPerPixel - 1;
            if (bytesPerPixel == 2) for (nuint k = 0; k < size; k += 2) pixels[k] = 255;
            foreach (var (i, (px, py)) in places)
            {
                var img = glyphs[i].Image;
                int stride = img.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 1, offset = stride - 1;
                var src = (byte*)img.Data;
                for (int row = 0; row < img.Height; row++)
                    for (int col = 0; col < img.Width; col++)
                        pixels[((py + row) * width + px + col) * bytesPerPixel + alpha] = src[(row * img.Width + col) * stride + offset];
            }
            var format = bytesPerPixel == 1 ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha;
            var image = new Raylib_cs.Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = format };
            return Raylib.LoadTextureFromImage(image);
        }
        finally { NativeMemory.Free(pixels); }
    }

    public void Dispose()
    {
        foreach (var t in _textures) Raylib.UnloadTexture(t);
        _textures.Clear();
        _glyphs.Clear();
        UnmapFile();
    }

    private void UnmapFile()
    {
        if (_view == null) return;
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _file!.Dispose();
        _view = null;
        _file = null;
        _data = null;
    }
}

/// <summary>
/// A one-channel texture read as white with its channel as alpha: half the memory of grey and
/// alpha for the glyph atlases, which only hold coverage. The window's library uploads one-channel
/// images to be read as grey and opaque, so the texture's channel order is set here through the
/// library's own GL entry points (exported where the platform exports them); where they cannot be
/// found, or the driver does not take the order, the atlases stay grey and alpha.
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int Texture2D = 0x0DE1, SwizzleRgba = 0x8E46, SwizzleA = 0x8E45, One = 1, Red = 0x1903;
    private static nint _bind, _set, _get;
    private static bool _looked;

    /// <summary>The entry points were found and the window's GL has loaded them.</summary>
    public static bool IsAvailable
    {
        get
        {
            Look();
            return Loaded(_bind) != 0 && Loaded(_set) != 0 && Loaded(_get) != 0;
        }
    }

    /// <summary>Makes a one-channel texture read as white with that channel as alpha; false when the driver keeps another order.</summary>
    public static bool ReadAsWhite(Texture2D texture)
    {
        if (!IsAvailable) return false;
        var bind = (delegate* unmanaged<int, uint, void>)Loaded(_bind);
        var set = (delegate* unmanaged<int, int, int*, void>)Loaded(_set);
        var get = (delegate* unmanaged<int, int, int*, void>)Loaded(_get);
        int* order = stackalloc int[] { One, One, One, Red };
        int alpha = 0;
        bind(Texture2D, texture.Id);
        set(Texture2D, SwizzleRgba, order);
        get(Texture2D, SwizzleA, &alpha);
        bind(Texture2D, 0);
        return alpha == Red;
    }

    private static void Look()
    {
        if (_looked) return;
        _looked = true;
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)) return;
        NativeLibrary.TryGetExport(library, "glad_glBindTexture", out _bind);
        NativeLibrary.TryGetExport(library, "glad_glTexParameteriv", out _set);
        NativeLibrary.TryGetExport(library, "glad_glGetTexParameteriv", out _get);
    }

    /// <summary>The function an exported entry-point variable holds (0 before the window loads GL).</summary>
    private static nint Loaded(nint variable) => variable == 0 ? 0 : *(nint*)variable;
}
