using System.Numerics;
using IdleBattle.Engine;
using Raylib_cs;
using Image = IdleBattle.Engine.Image;
using BlendMode = IdleBattle.Engine.BlendMode;

namespace IdleBattle.Desktop;

/// <summary>
/// Draws design-space commands into the window: the game's design space is scaled to fit the
/// window and centred, with black bars on the sides that do not fit (nothing is drawn into them).
/// Images become textures once (again when they change), one a level of detail drawn from (see
/// <see cref="TextureLevels"/>), and are let go once not drawn for a while, which frees the images
/// too once nothing else holds them; quads go through rlgl so any
/// transform, mirror and slant draws in one batch.
/// </summary>
internal sealed unsafe class RaylibCanvas : ICanvas, IDisposable
{
    private const int RlQuads = 0x0007;

    /// <summary>Frames an image's texture stays after it was last drawn (half a minute at 60 frames a second).</summary>
    public const int KeepFrames = 1800;

    /// <summary>Frames between two looks for textures not drawn lately.</summary>
    private const int SweepFrames = 300;

    /// <summary>
    /// One level of an image: a texture of its own, or a place on an atlas page (its first texel
    /// there), and the last frame it was drawn from.
    /// </summary>
    private sealed class Level(Texture2D texture, int x, int y, TextureAtlas.Place? place)
    {
        public readonly Texture2D Texture = texture;
        public readonly int X = x, Y = y;
        public readonly TextureAtlas.Place? Place = place;
        public long LastDrawn;
    }

    /// <summary>The levels of one version of an image that are on the GPU, and the level it was drawn from last.</summary>
    private sealed class Entry(int version, int maxLevel)
    {
        public readonly int Version = version;
        public readonly int MaxLevel = maxLevel;
        public readonly Level?[] Levels = new Level?[maxLevel + 1];
        public int Last = -1;
        public long LastDrawn;
    }

    private readonly Dictionary<Image, Entry> _textures = new(ReferenceEqualityComparer.Instance);

    /// <summary>The image whose textures were looked up last, and its entry.</summary>
    private Image? _lastImage;
    private Entry? _lastEntry;
    private readonly TextureAtlas _atlas = new();
    private long _frame;
    private Matrix3x2 _designToScreen = Matrix3x2.Identity;
    private BlendMode _blend;

    /// <summary>The library's plain white texture, that fills sample.</summary>
    private uint _white;

    /// <summary>Quads written straight to a vertex buffer, alpha and additive under one blend state (see <see cref="QuadBatch"/>); null where the driver cannot build it.</summary>
    private QuadBatch? _batch;
    private bool _batchTried;

    /// <summary>How the quads queued now mix in the batch: 1 by their alpha, 0 added.</summary>
    private float _cover = 1;
    private int _width, _height;

    /// <summary>The clip in window pixels (left, top, right, bottom) that quads are cut to.</summary>
    private (int X0, int Y0, int X1, int Y1) _clip;

    /// <summary>The clip the window's scissor holds, or null while it is off.</summary>
    private (int X0, int Y0, int X1, int Y1)? _scissor;

    public RaylibCanvas(FontLibrary fonts, Vector2 designSize)
    {
        Fonts = fonts;
        DesignSize = designSize;
    }

    public FontLibrary Fonts { get; }
    public Vector2 DesignSize { get; }
    public float Scale { get; private set; } = 1f;
    public Vector2 Offset { get; private set; }
    public int TextureCount => _textures.Count;

    /// <summary>
    /// Batch draws queued so far (a new one starts at each change of texture, and after a flush) and
    /// the flushes the canvas asked for (blend and scissor changes): what a frame costs a software driver.
    /// </summary>
    public int Draws => _batch?.Draws ?? _draws;
    private int _draws;
    public int Flushes { get; private set; }
    private uint _lastTexture;
    private int _lastFlushes;

    /// <summary>Quads waiting in the quad batch for its next draw.</summary>
    public int QueuedQuads => _batch?.Queued ?? 0;

    /// <summary>Atlas pages on the GPU.</summary>
    public int AtlasPageCount => _atlas.PageCount;

    /// <summary>The level textures on the GPU, over every image.</summary>
    public int LevelCount => _textures.Values.Sum(e => e.Levels.Count(l => l != null));

    /// <summary>Fits the design space into the current window size.</summary>
    public void Fit(int width, int height)
    {
        (_width, _height) = (width, height);
        Scale = MathF.Min(width / DesignSize.X, height / DesignSize.Y);
        Offset = new Vector2((width - DesignSize.X * Scale) / 2, (height - DesignSize.Y * Scale) / 2);
        _designToScreen = Matrix3x2.CreateScale(Scale, -Scale) *
                          Matrix3x2.CreateTranslation(Offset.X + DesignSize.X / 2 * Scale, Offset.Y + DesignSize.Y / 2 * Scale);
    }

    public Vector2 ToScreen(Vector2 design) => Vector2.Transform(design, _designToScreen);

    public Vector2 ToDesign(Vector2 screen)
    {
        var p = (screen - Offset) / Scale;
        return new Vector2(p.X - DesignSize.X / 2, DesignSize.Y / 2 - p.Y);
    }

    /// <summary>Starts a frame: culling off (mirrored quads turn their winding), clip to the design area.</summary>
    public void BeginFrame()
    {
        if (++_frame % SweepFrames == 0)
        {
            ReleaseUndrawn();
            ForgetUndrawnTexts();
        }
        _draws = Flushes = 0;
        _white = Rlgl.GetTextureIdDefault();
        (_lastTexture, _lastFlushes) = (0, -1);
        Rlgl.DisableBackfaceCulling();
        if (!_batchTried)
        {
            _batchTried = true;
            _batch = QuadBatch.TryCreate();
            if (_batch == null) Log.Info("The quad batch's shader could not be built: quads go through the library's batch and blend changes flush it.");
        }
        _batch?.Begin(_width, _height);
        _blend = BlendMode.Alpha;
        _cover = 1;
        SetClip(null);
    }

    public void EndFrame()
    {
        if (_batch != null) _batch.End();
        else Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        _scissor = null;
        if (_batch == null && _blend != BlendMode.Alpha) Raylib.EndBlendMode();
        _blend = BlendMode.Alpha;
    }

    public void DrawQuad(in Quad quad, Image? image, PixelRect source, Rgba tint)
    {
        if (tint.A <= 0.002f) return;
        Vector2 tl = ToScreen(quad.TopLeft), tr = ToScreen(quad.TopRight), br = ToScreen(quad.BottomRight), bl = ToScreen(quad.BottomLeft);
        uint texture;
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (image == null) texture = _white;
        else
        {
            float ratio = TextureLevels.Ratio(source.Width, source.Height, Vector2.Distance(tl, tr), Vector2.Distance(tl, bl));
            var (drawn, level) = TextureOf(image, ratio);
            var tex = drawn.Texture;
            texture = tex.Id;
            float unit = MathF.ScaleB(1f, -level);
            u0 = LevelCoord(drawn.X, source.X, unit, tex.Width); u1 = LevelCoord(drawn.X, source.X + source.Width, unit, tex.Width);
            v0 = LevelCoord(drawn.Y, source.Y, unit, tex.Height); v1 = LevelCoord(drawn.Y, source.Y + source.Height, unit, tex.Height);
        }
        EmitQuad(texture, tl, tr, br, bl, u0, v0, u1, v1, ToColor(tint));
    }

    /// <summary>
    /// Where the quad batch draws, a nine-slice is one quad whose shader maps each third of it onto
    /// its part of the texture (the parts' seams then cannot show); elsewhere, and where a part would
    /// be left empty, it is drawn part by part.
    /// </summary>
    public void DrawSliced(in NineSlice slice, in Matrix3x2 world, Image image, Rgba tint)
    {
        if (_batch == null || !slice.FillsWithoutGaps)
        {
            this.DrawSliceParts(slice, world, image, tint);
            return;
        }
        var r = slice.Rect;
        if (tint.A <= 0.002f || r.Width <= NineSlice.Thinnest || r.Height <= NineSlice.Thinnest) return;
        var m = world * _designToScreen;
        Vector2 tl = Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m), tr = Vector2.Transform(r.Max, m);
        Vector2 br = Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m), bl = Vector2.Transform(r.Min, m);
        var (drawn, level) = TextureOf(image, SliceRatio(slice, Vector2.Distance(tl, tr), Vector2.Distance(tl, bl)));
        var tex = drawn.Texture;
        float unit = MathF.ScaleB(1f, -level);
        Span<int> us = stackalloc int[4], vs = stackalloc int[4];
        slice.SourceEdges(us, vs);
        var cuts = new Vector4(slice.Left / r.Width, 1 - slice.Right / r.Width, slice.Top / r.Height, 1 - slice.Bottom / r.Height);
        var shape = QuadBatch.Shape.Sliced(cuts, Along(us, drawn.X, unit, tex.Width), Along(vs, drawn.Y, unit, tex.Height));
        EmitQuad(tex.Id, tl, tr, br, bl, 0, 0, 1, 1, ToColor(tint), shape: shape);
    }

    /// <summary>Four pixel positions of an image as texture coordinates of one of its levels (see <see cref="LevelCoord"/>).</summary>
    private static Vector4 Along(ReadOnlySpan<int> pixels, float first, float unit, float size) =>
        new(LevelCoord(first, pixels[0], unit, size), LevelCoord(first, pixels[1], unit, size), LevelCoord(first, pixels[2], unit, size), LevelCoord(first, pixels[3], unit, size));

    /// <summary>
    /// A pixel position of an image as a texture coordinate of one of its levels: a texel of level k
    /// spans 2^k pixels (unit = 2^-k), counted from the level's first texel on its texture.
    /// </summary>
    private static float LevelCoord(float first, int pixel, float unit, float size) => (first + pixel * unit) / size;

    /// <summary>
    /// Source pixels per screen pixel of a nine-slice, along its edges (the parts that keep their
    /// size, where detail shows) or, on an axis without edges, along the whole.
    /// </summary>
    private static float SliceRatio(in NineSlice slice, float drawnWidth, float drawnHeight)
    {
        var (b, r) = (slice.Border, slice.Rect);
        float edgesX = slice.Left + slice.Right, edgesY = slice.Top + slice.Bottom;
        float sourceX = b.Left + b.Right, sourceY = b.Top + b.Bottom;
        if (sourceX <= 0 || edgesX <= 0) (sourceX, edgesX) = (slice.Source.Width, r.Width);
        if (sourceY <= 0 || edgesY <= 0) (sourceY, edgesY) = (slice.Source.Height, r.Height);
        return TextureLevels.Ratio(sourceX, sourceY, drawnWidth * edgesX / r.Width, drawnHeight * edgesY / r.Height);
    }

    public void DrawText(string text, in Matrix3x2 transform, in TextStyle style) => DrawGlyphs(text, transform, style, 0);

    /// <summary>
    /// Where the quad batch draws, an outline costs one quad a glyph, not four: the glyph's quad
    /// grown by the outline's reach, whose shader reads the four moved copies at each pixel and
    /// mixes them as four drawn copies mix. Elsewhere the copies are drawn one by one.
    /// </summary>
    public void DrawTextOutline(string text, in Matrix3x2 transform, in TextStyle style, float distance)
    {
        if (_batch == null || distance <= 0) this.DrawOutlineCopies(text, transform, style, distance);
        else DrawGlyphs(text, transform, style, distance);
    }

    /// <summary>The glyphs of a line of text, or with an outline distance above 0 their outlines.</summary>
    private void DrawGlyphs(string text, in Matrix3x2 transform, in TextStyle style, float outline)
    {
        if (style.Color.A <= 0.002f || text.Length == 0) return;
        var m = transform * _designToScreen;
        var colour = ToColor(style.Color);
        float pen = 0;
        float slant = style.Italic ? 0.2f : 0f;
        float baseline = style.Size * 0.8f;
        var glyphs = GlyphsOf(text, style.Face, style.Bold);
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            float k = style.Size / g.BaseSize;
            if (g.IsMissing) DrawMissing(pen, style.Size, g.Advance * k, m, colour, outline);
            else if (g.HasImage)
            {
                // The outline moves the glyph by (±d, ±d) in text space: d / k texels up and down,
                // and as far again times the slant sideways.
                float reach = outline / k, sideways = reach * (1 + slant), p = g.Padding;
                float px = p + sideways, py = p + reach;
                float x0 = pen + (g.OffsetX - px) * k, y0 = (g.OffsetY - py) * k;
                float x1 = x0 + (g.Rec.Width + 2 * px) * k, y1 = y0 + (g.Rec.Height + 2 * py) * k;
                Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x + (baseline - y) * slant, y), m);
                float tw = g.Texture.Width, th = g.Texture.Height;
                var (l, t, r, b) = Box(g.Rec, px, py, tw, th);
                var shape = QuadBatch.Shape.Plain;
                if (outline > 0)
                {
                    var glyph = Box(g.Rec, p, p, tw, th);
                    shape = QuadBatch.Shape.Outline(sideways / tw, reach * (1 - slant) / tw, reach / th, glyph.L, glyph.T, glyph.R, glyph.B);
                }
                EmitQuad(g.Texture.Id, P(x0, y0), P(x1, y0), P(x1, y1), P(x0, y1), l, t, r, b, colour, glyphs: true, shape);
            }
            pen += g.Advance * k;
        }
    }

    /// <summary>The texture coordinates of a glyph's picture with a margin of texels around it.</summary>
    private static (float L, float T, float R, float B) Box(Rectangle rec, float marginX, float marginY, float width, float height) =>
        ((rec.X - marginX) / width, (rec.Y - marginY) / height, (rec.X + rec.Width + marginX) / width, (rec.Y + rec.Height + marginY) / height);

    /// <summary>The glyphs of a text drawn lately, and the last frame each was drawn.</summary>
    private readonly Dictionary<(string Text, FontFace Face, bool Bold), (GlyphRef[] Glyphs, long LastDrawn)> _glyphRuns = new();
    private int _fontVersion = -1;

    /// <summary>
    /// The glyphs of a text, looked up once while it is drawn frame after frame (a label's text, its
    /// outline's four copies, a number rising): the fonts are asked again only once they load glyphs.
    /// </summary>
    private GlyphRef[] GlyphsOf(string text, FontFace face, bool bold)
    {
        // A label's outline and its text ask for the same glyphs one after the other.
        if (ReferenceEquals(text, _lastText.Text) && _lastText.Face == face && _lastText.Bold == bold && _lastText.Frame == _frame && Fonts.Version == _fontVersion)
            return _lastText.Glyphs;
        var glyphs = LookUpGlyphs(text, face, bold);
        _lastText = (text, face, bold, _frame, glyphs);
        return glyphs;
    }

    /// <summary>The text whose glyphs were asked for last, the frame it was, and its glyphs.</summary>
    private (string? Text, FontFace Face, bool Bold, long Frame, GlyphRef[] Glyphs) _lastText = (null, default, false, -1, []);

    private GlyphRef[] LookUpGlyphs(string text, FontFace face, bool bold)
    {
        var key = (text, face, bold);
        if (Fonts.Version == _fontVersion)
        {
            ref var run = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(_glyphRuns, key);
            if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref run))
            {
                run.LastDrawn = _frame;
                return run.Glyphs;
            }
        }
        var glyphs = new List<GlyphRef>(text.Length);
        int version;
        do
        {
            // A glyph loaded on the way can move those looked up before it: look again until none loads.
            version = Fonts.Version;
            Fonts.Ensure(text, face, bold);
            glyphs.Clear();
            foreach (var rune in text.EnumerateRunes()) glyphs.Add(Fonts.Glyph(rune.Value, face, bold));
        } while (Fonts.Version != version);
        if (Fonts.Version != _fontVersion)
        {
            _glyphRuns.Clear(); // glyphs may have moved
            _fontVersion = Fonts.Version;
        }
        var found = glyphs.ToArray();
        _glyphRuns[key] = (found, _frame);
        return found;
    }

    /// <summary>Forgets the glyphs of texts not drawn since the last sweep.</summary>
    private void ForgetUndrawnTexts()
    {
        List<(string, FontFace, bool)>? old = null;
        foreach (var (key, run) in _glyphRuns)
            if (_frame - run.LastDrawn >= SweepFrames) (old ??= new()).Add(key);
        if (old != null) foreach (var key in old) _glyphRuns.Remove(key);
    }

    /// <summary>A hollow box where a glyph is missing from every font (with an outline, its four moved copies): visible, never a crash.</summary>
    private void DrawMissing(float pen, float size, float advance, Matrix3x2 m, Color colour, float outline)
    {
        if (outline <= 0) DrawBox(pen, size, advance, m, colour);
        else
            foreach (var direction in CanvasExtensions.OutlineDirections)
                DrawBox(pen, size, advance, Matrix3x2.CreateTranslation(direction * outline) * m, colour);
    }

    private void DrawBox(float pen, float size, float advance, Matrix3x2 m, Color colour)
    {
        float x0 = pen + advance * 0.12f, x1 = pen + advance * 0.88f, y0 = size * 0.12f, y1 = size * 0.9f, t = MathF.Max(1f, size * 0.06f);
        void Bar(float ax, float ay, float bx, float by)
        {
            EmitQuad(_white, Vector2.Transform(new Vector2(ax, ay), m), Vector2.Transform(new Vector2(bx, ay), m),
                Vector2.Transform(new Vector2(bx, by), m), Vector2.Transform(new Vector2(ax, by), m), 0, 0, 1, 1, colour);
        }
        Bar(x0, y0, x1, y0 + t); Bar(x0, y1 - t, x1, y1); Bar(x0, y0, x0 + t, y1); Bar(x1 - t, y0, x1, y1);
    }

    /// <summary>
    /// Sets the clip quads are cut to. An upright quad is cut on the spot, its texture coordinates
    /// cut with it, which covers the same pixels as the scissor would; only a turned or slanted quad
    /// needs the scissor, and setting that flushes the batch, so it is set only then.
    /// </summary>
    public void SetClip(Rect? clip)
    {
        var area = Rect.FromCenter(Vector2.Zero, DesignSize);
        var r = clip is Rect c ? area.Intersect(c) : area;
        var a = ToScreen(new Vector2(r.Min.X, r.Max.Y));
        var b = ToScreen(new Vector2(r.Max.X, r.Min.Y));
        int x = (int)MathF.Floor(a.X), y = (int)MathF.Floor(a.Y);
        int w = Math.Max(0, (int)MathF.Ceiling(b.X) - x), h = Math.Max(0, (int)MathF.Ceiling(b.Y) - y);
        _clip = (x, y, x + w, y + h);
        // A scissor left on another clip would cut the upright quads queued next as well.
        if (_scissor is { } held && held != _clip)
        {
            _batch?.Flush();
            Raylib.EndScissorMode(); // flushes what is queued
            _scissor = null;
            Flushes++;
        }
    }

    /// <summary>The scissor holds the clip (for a quad that cannot be cut upright).</summary>
    private void ScissorToClip()
    {
        if (_scissor == _clip) return;
        _scissor = _clip;
        Flushes++;
        _batch?.Flush();
        Raylib.BeginScissorMode(_clip.X0, _clip.Y0, _clip.X1 - _clip.X0, _clip.Y1 - _clip.Y0); // flushes what is queued
    }

    public void SetBlend(BlendMode mode)
    {
        if (mode == _blend) return;
        if (_batch != null)
        {
            // One blend state serves both: the quads say which they are.
            _blend = mode;
            _cover = mode == BlendMode.Additive ? 0 : 1;
            return;
        }
        Flushes++;
        if (_blend != BlendMode.Alpha) Raylib.EndBlendMode();
        if (mode == BlendMode.Additive) Raylib.BeginBlendMode(Raylib_cs.BlendMode.Additive);
        _blend = mode;
    }

    /// <summary>Queues a quad cut to the clip: an upright one on the spot, any other through the scissor.</summary>
    private void EmitQuad(uint texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Color c, bool glyphs = false, in QuadBatch.Shape shape = default)
    {
        bool upright = tl.Y == tr.Y && bl.Y == br.Y && tl.X == bl.X && tr.X == br.X;
        if (!upright)
        {
            if (!Inside(tl, tr, br, bl)) ScissorToClip();
            QueueQuad(texture, glyphs, tl, tr, br, bl, u0, v0, u1, v1, c, shape);
            return;
        }
        // Texture coordinates run straight along an upright quad: x carries u, y carries v.
        if (!Cut(tl.X, tr.X, u0, u1, _clip.X0, _clip.X1, out float xl, out float xr, out u0, out u1)) return;
        if (!Cut(tl.Y, bl.Y, v0, v1, _clip.Y0, _clip.Y1, out float yt, out float yb, out v0, out v1)) return;
        QueueQuad(texture, glyphs, new Vector2(xl, yt), new Vector2(xr, yt), new Vector2(xr, yb), new Vector2(xl, yb), u0, v0, u1, v1, c, shape);
    }

    /// <summary>Whether the four corners lie within the clip, so the quad needs no cutting.</summary>
    private bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return min.X >= _clip.X0 && min.Y >= _clip.Y0 && max.X <= _clip.X1 && max.Y <= _clip.Y1;
    }

    /// <summary>
    /// Cuts the span from a to b (in either order), with its texture coordinate running from ta to tb,
    /// to [lo, hi]; false when nothing of it is left. A span wholly inside keeps its exact values.
    /// </summary>
    internal static bool Cut(float a, float b, float ta, float tb, int lo, int hi, out float na, out float nb, out float nta, out float ntb)
    {
        (na, nb, nta, ntb) = (a, b, ta, tb);
        float min = MathF.Min(a, b), max = MathF.Max(a, b);
        if (max <= lo || min >= hi) return false;
        if (min >= lo && max <= hi) return true;
        float d = b - a; // not zero: the span reaches past an edge it also crosses
        float cutMin = MathF.Max(min, lo), cutMax = MathF.Min(max, hi);
        float Along(float p) => ta + (tb - ta) * ((p - a) / d);
        if (a < b) { (na, nb) = (cutMin, cutMax); }
        else { (na, nb) = (cutMax, cutMin); }
        if (na != a) nta = Along(na);
        if (nb != b) ntb = Along(nb);
        return true;
    }

    private void QueueQuad(uint texture, bool glyphs, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Color c, in QuadBatch.Shape shape)
    {
        if (_batch != null)
        {
            _batch.Add(texture, glyphs, tl, tr, br, bl, u0, v0, u1, v1, c, _cover, shape);
            return;
        }
        if (texture != _lastTexture || Flushes != _lastFlushes) (_draws, _lastTexture, _lastFlushes) = (_draws + 1, texture, Flushes);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Lets go of the levels not drawn during the last <see cref="KeepFrames"/> frames, and of an
    /// image with none left (so of the image too, once nothing else holds it).
    /// </summary>
    private void ReleaseUndrawn()
    {
        (_lastImage, _lastEntry) = (null, null);
        List<Image>? undrawn = null;
        bool flushed = false;
        foreach (var (image, entry) in _textures)
        {
            if (_frame - entry.LastDrawn > KeepFrames) (undrawn ??= new()).Add(image);
            else
                for (int k = 0; k < entry.Levels.Length; k++)
                    if (entry.Levels[k] is { } level && _frame - level.LastDrawn > KeepFrames)
                    {
                        if (!flushed) { FlushQueued(); flushed = true; } // nothing queued may point at a texture about to go
                        Unload(level);
                        entry.Levels[k] = null;
                    }
        }
        if (undrawn == null) return;
        if (!flushed) FlushQueued();
        foreach (var image in undrawn)
        {
            Unload(_textures[image]);
            _textures.Remove(image);
        }
    }

    /// <summary>Draws what is queued, in the quad batch and in the library's.</summary>
    private void FlushQueued()
    {
        _batch?.Flush();
        Rlgl.DrawRenderBatchActive();
    }

    private void Unload(Entry entry)
    {
        foreach (var level in entry.Levels)
            if (level != null) Unload(level);
    }

    private void Unload(Level level)
    {
        if (level.Place is { } place) _atlas.Remove(place);
        else Raylib.UnloadTexture(level.Texture);
    }

    /// <summary>The texture of the level a draw of this ratio takes (see <see cref="TextureLevels"/>), made when missing.</summary>
    private (Level Texture, int Level) TextureOf(Image image, float ratio)
    {
        // Quads in a row mostly draw one image (the parts of a panel, the sparks of an effect).
        var entry = ReferenceEquals(image, _lastImage) ? _lastEntry : null;
        if (entry == null) _textures.TryGetValue(image, out entry);
        if (entry == null || entry.Version != image.Version)
        {
            if (entry != null)
            {
                FlushQueued(); // the old pixels may still be queued
                Unload(entry);
            }
            entry = new Entry(image.Version, TextureLevels.MaxLevel(image.Width, image.Height));
            _textures[image] = entry;
        }
        (_lastImage, _lastEntry) = (image, entry);
        entry.LastDrawn = _frame;
        int k = TextureLevels.Choose(entry.Last, ratio, entry.MaxLevel);
        entry.Last = k;
        var level = entry.Levels[k] ??= Upload(image, k);
        level.LastDrawn = _frame;
        return (level, k);
    }

    /// <summary>
    /// One level of an image: on an atlas page when it is small, else a texture of its own; either is
    /// sampled bilinearly without mipmaps and clamped at the picture's edges.
    /// </summary>
    private Level Upload(Image image, int level)
    {
        var pixels = TextureLevels.PixelsAt(image.Pixels, image.Width, image.Height, level, out int width, out int height);
        if (TextureAtlas.Fits(width, height))
        {
            var place = _atlas.Add(pixels, width, height);
            return new Level(place.Texture, place.X, place.Y, place);
        }
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var rl = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(rl);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Level(texture, 0, 0, null);
    }

    public static Color ToColor(Rgba c) => new(Rgba.ToByte(c.R), Rgba.ToByte(c.G), Rgba.ToByte(c.B), Rgba.ToByte(c.A));

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Unload(entry);
        _textures.Clear();
        (_lastImage, _lastEntry) = (null, null);
        _atlas.Dispose();
        _batch?.Dispose();
        Fonts.Dispose();
    }
}
