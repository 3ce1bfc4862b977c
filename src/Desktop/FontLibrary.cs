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

    private GlyphSet Primary(FontFace face, bool bold) => _sets[(face == FontFace.Numbers ? 2 : 0) + (bold ? 1 : 0)];
    private GlyphSet Other(FontFace face, bool bold) => _sets[(face == FontFace.Numbers ? 0 : 2) + (bold ? 1 : 0)];

    /// <summary>Loads, in one batch per font, the glyphs of a text not loaded yet.</summary>
    public void Ensure(string text, FontFace face, bool bold)
    {
        var primary = Primary(face, bold);
        var wanted = Codepoints(text).Where(cp => !primary.Tried(cp)).ToList();
        if (wanted.Count > 0) primary.Load(wanted);
        var other = Other(face, bold);
        var fallback = Codepoints(text).Where(cp => primary.IsMissing(cp) && !other.Tried(cp)).ToList();
        if (fallback.Count > 0) other.Load(fallback);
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

/// <summary>The glyphs of one font file, loaded in chunks; chunks are merged when they grow many.</summary>
internal sealed unsafe class GlyphSet : IDisposable
{
    private const int MaxChunks = 8;
    private const int NotDefProbe = 0x10FFFD; // a private-use codepoint no font has: its image is the "missing" box
    private readonly string _path;
    private readonly List<Font> _chunks = new();
    private readonly Dictionary<int, GlyphRef?> _glyphs = new();
    private byte[]? _notDef;
    private bool _probed, _notDefBlank;

    public GlyphSet(string path, int baseSize = 64)
    {
        _path = path;
        BaseSize = baseSize;
    }

    public int BaseSize { get; }
    public int ChunkCount => _chunks.Count;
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
        if (!File.Exists(_path))
        {
            foreach (var cp in wanted) _glyphs[cp] = null;
            return;
        }
        if (_chunks.Count >= MaxChunks) Merge(wanted);
        else AddChunk(wanted);
    }

    private void Merge(List<int> extra)
    {
        var all = _glyphs.Keys.Concat(extra).Distinct().ToList();
        foreach (var f in _chunks) Raylib.UnloadFont(f);
        _chunks.Clear();
        _glyphs.Clear();
        AddChunk(all);
    }

    private void AddChunk(List<int> cps)
    {
        bool probe = !_probed;
        var list = probe ? cps.Append(NotDefProbe).ToArray() : cps.ToArray();
        var font = Raylib.LoadFontEx(_path, BaseSize, list, list.Length);
        if (font.GlyphCount <= 0 || font.Texture.Id == 0)
        {
            foreach (var cp in cps) _glyphs[cp] = null;
            return;
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        _chunks.Add(font);
        if (probe)
        {
            _probed = true;
            for (int i = 0; i < font.GlyphCount; i++)
            {
                if (font.Glyphs[i].Value != NotDefProbe) continue;
                _notDef = Pixels(font.Glyphs[i].Image);
                _notDefBlank = font.Recs[i].Width < 1 || font.Recs[i].Height < 1 || _notDef == null;
            }
        }
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            if (info.Value == NotDefProbe) continue;
            var rec = font.Recs[i];
            bool blank = rec.Width < 1 || rec.Height < 1;
            bool space = info.Value < 0x10000 && char.IsWhiteSpace((char)info.Value);
            bool missing = !space && (IsNotDef(info.Image) || blank && (_notDefBlank || info.AdvanceX == 0));
            float advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            _glyphs[info.Value] = missing ? null
                : new GlyphRef(font.Texture, rec, info.OffsetX, info.OffsetY, advance, font.GlyphPadding, BaseSize, !blank, false);
        }
        foreach (var cp in cps) _glyphs.TryAdd(cp, null);
    }

    private bool IsNotDef(Raylib_cs.Image image)
    {
        if (_notDef == null) return false;
        var px = Pixels(image);
        return px != null && px.AsSpan().SequenceEqual(_notDef);
    }

    private static byte[]? Pixels(Raylib_cs.Image image)
    {
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
        int bytes = Raylib.GetPixelDataSize(image.Width, image.Height, image.Format);
        var copy = new byte[bytes + 8];
        Marshal.Copy((IntPtr)image.Data, copy, 8, bytes);
        BitConverter.GetBytes(image.Width).CopyTo(copy, 0);
        BitConverter.GetBytes(image.Height).CopyTo(copy, 4);
        return copy;
    }

    public void Dispose()
    {
        foreach (var f in _chunks) Raylib.UnloadFont(f);
        _chunks.Clear();
        _glyphs.Clear();
    }
}
