using System.Numerics;
using System.Runtime.CompilerServices;

namespace IdleBattle.Engine;

/// <summary>
/// Draws shapes into an image with smooth edges: fills, outlines, glows and shadows, gradients and
/// stroke-font text. Pixel coordinates (x right, y down). Colours are mixed over what is there.
/// </summary>
public sealed class Painter
{
    // The image painted on, or null for a layer on scratch pixels (see Blank).
    private readonly Image? _image;
    // The pixels painted on, row by row, _width to a row (a scratch layer's may run on beyond the last row).
    private byte[] _pixels;
    private readonly int _width, _height;
    // The rectangle (inclusive) that drawing has touched; empty while _drawnX1 < _drawnX0.
    private int _drawnX0, _drawnY0, _drawnX1, _drawnY1;

    public Painter(Image image) : this(image, blank: false) { }

    /// <param name="blank">The image is new (every pixel transparent), so only what is drawn on it needs looking at when it is cut.</param>
    public Painter(Image image, bool blank)
    {
        _image = image;
        _pixels = image.Pixels;
        (_width, _height) = (image.Width, image.Height);
        if (blank) (_drawnX0, _drawnY0, _drawnX1, _drawnY1) = (image.Width, image.Height, -1, -1);
        else (_drawnX0, _drawnY0, _drawnX1, _drawnY1) = (0, 0, image.Width - 1, image.Height - 1);
    }

    private Painter(byte[] scratch, int width, int height)
    {
        _pixels = scratch;
        (_width, _height) = (width, height);
        (_drawnX0, _drawnY0, _drawnX1, _drawnY1) = (width, height, -1, -1);
    }

    /// <summary>
    /// A blank layer that is only ever given out cut (<see cref="FinishCut"/>), painted on scratch
    /// pixels kept from one such layer to the next: a layer much larger than what is drawn on it then
    /// costs neither a new image nor clearing one, only clearing what was drawn. Once cut it is done.
    /// </summary>
    public static Painter Blank(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A layer needs a positive size.");
        int bytes = width * height * 4;
        var spare = Interlocked.Exchange(ref _spare, null);
        if (spare == null || spare.Length < bytes) spare = new byte[(bytes + ScratchStep - 1) / ScratchStep * ScratchStep];
        return new Painter(spare, width, height);
    }

    // Transparent scratch pixels for the next blank layer; taken by one layer at a time.
    private static byte[]? _spare;
    // Scratch sizes go up in steps, so layers of neighbouring sizes share one; larger ones than the most kept are let go.
    private const int ScratchStep = 64 << 10, MostScratchKept = 2 << 20;

    /// <summary>Clears what a scratch layer drew and keeps its pixels for the next one (the larger, when two are kept at once).</summary>
    private void GiveBackScratch()
    {
        var px = _pixels;
        _pixels = Array.Empty<byte>();
        if (px.Length > MostScratchKept) return;
        for (int y = Math.Max(0, _drawnY0); y <= Math.Min(_height - 1, _drawnY1); y++)
        {
            int x0 = Math.Max(0, _drawnX0), x1 = Math.Min(_width - 1, _drawnX1);
            if (x0 <= x1) Array.Clear(px, (y * _width + x0) * 4, (x1 - x0 + 1) * 4);
        }
        var held = Volatile.Read(ref _spare);
        if (held == null || held.Length < px.Length) Interlocked.CompareExchange(ref _spare, px, held);
    }

    private void Touched(int x0, int y0, int x1, int y1)
    {
        _drawnX0 = Math.Min(_drawnX0, x0); _drawnY0 = Math.Min(_drawnY0, y0);
        _drawnX1 = Math.Max(_drawnX1, x1); _drawnY1 = Math.Max(_drawnY1, y1);
    }

    /// <summary>The image painted on (none for a <see cref="Blank"/> layer, which is only given out cut).</summary>
    public Image Image => _image ?? throw new InvalidOperationException("A blank layer is given out only cut.");
    public int Width => _width;
    public int Height => _height;

    /// <summary>Fills the whole image with a paint.</summary>
    public Painter Clear(Paint paint)
    {
        Touched(0, 0, Width - 1, Height - 1);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                Put(x, y, paint.At(x + 0.5f, y + 0.5f), 1f, replace: true);
        return this;
    }

    /// <summary>Fills a shape; <paramref name="feather"/> widens the soft edge (pixels).</summary>
    public Painter Fill(Shape shape, Paint paint, float feather = 1f, float opacity = 1f) =>
        Cover(shape, paint, feather, opacity, pad: feather, skip: shape.SkipFactor);

    /// <summary>
    /// Fills a shape grown by <paramref name="rim"/> pixels with one paint, then the shape itself with
    /// another over it: the same pixels as <c>Fill(shape.Grow(rim), rimPaint)</c> followed by
    /// <c>Fill(shape, fill)</c>, but each pixel's distance is found once for both. The fill's coverage
    /// comes from that one distance, looked for a little farther out than the fill alone would; where
    /// the two differ both lie beyond the edge's soft band, so the coverage is the same.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter FillWithRim(Shape shape, float rim, Paint rimPaint, Paint fill)
    {
        if (!(rim >= 0)) return Fill(shape.Grow(rim), rimPaint).Fill(shape, fill);
        const float pad = 1f, feather = 1f, within = pad + feather + 2;
        var (gx0, gy0, gx1, gy1) = shape.Grow(rim).Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(gx0 - pad - 1)), y0 = Math.Max(0, (int)MathF.Floor(gy0 - pad - 1));
        int x1 = Math.Min(Width - 1, (int)MathF.Ceiling(gx1 + pad + 1)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(gy1 + pad + 1));
        var (bx0, by0, bx1, by1) = shape.Bounds;
        int fx0 = Math.Max(0, (int)MathF.Floor(bx0 - pad - 1)), fy0 = Math.Max(0, (int)MathF.Floor(by0 - pad - 1));
        int fx1 = Math.Min(Width - 1, (int)MathF.Ceiling(bx1 + pad + 1)), fy1 = Math.Min(Height - 1, (int)MathF.Ceiling(by1 + pad + 1));
        if (x0 <= x1 && y0 <= y1) Touched(x0, y0, x1, y1);
        if (fx0 <= fx1 && fy0 <= fy1) Touched(fx0, fy0, fx1, fy1);
        // A distance the shape gives exactly up to this far also tells, by the shape's skip factor,
        // how many pixels on lie wholly outside (nothing to draw) or wholly inside (both paints at
        // full coverage): those are passed over.
        float skip = shape.SkipFactor;
        bool skips = skip > 0;
        float reach = skips ? within + rim + SkipReach : within + rim;
        // Paints the same along a row are asked once a row.
        var row = new RowPaints(rimPaint, fill);
        for (int y = y0; y <= y1; y++)
        {
            bool fillRow = y >= fy0 && y <= fy1;
            float py = y + 0.5f;
            row.Start(x0 + 0.5f, py);
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f;
                float d = shape.DistanceNear(px, py, reach);
                float rimCoverage = Math.Clamp(0.5f - (d - rim) / feather, 0, 1);
                float fillCoverage = fillRow && x >= fx0 && x <= fx1 ? Math.Clamp(0.5f - d / feather, 0, 1) : 0;
                PutRimAndFill(x, y, ref row, rimCoverage, fillCoverage);
                if (!skips) continue;
                // No farther than the exact reach: beyond it the distance is only known to lie beyond.
                float known = MathF.Min(MathF.Abs(d), reach) * skip;
                if (d > 0)
                {
                    int far = (int)MathF.Floor(known - (rim + 0.5f + SkipMargin));
                    if (far > 0) x += far;
                }
                else if (fillRow)
                {
                    int deep = Math.Min((int)MathF.Floor(known - (0.5f + SkipMargin)), Math.Min(x1, fx1) - x);
                    if (deep > 0)
                    {
                        PutRimAndFillWhole(x + 1, y, deep, ref row);
                        x += deep;
                    }
                }
            }
        }
        return this;
    }

    // Painting is a few long loops a minute (a new creature's layers): the loops marked for it are
    // compiled fully optimised at their first call instead of running unoptimised until the call
    // counts and the background compiler catch up, which on a busy machine takes many paintings.
    /// <summary>How much farther than the soft band a fill with a rim asks distances for, to pass over pixels by.</summary>
    private const float SkipReach = 24f;
    /// <summary>Room left for rounding when a pixel is judged far from the edge by another pixel's distance.</summary>
    private const float SkipMargin = 0.02f;

    /// <summary>A run of pixels of a row that a fill with a rim covers wholly, both paints at full coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PutRimAndFillWhole(int from, int y, int count, ref RowPaints row)
    {
        if (row.FillAlongRow)
        {
            var top = row.FillColour;
            // Opaque at full coverage, the fill leaves nothing of the rim or of what was under it.
            if (top.A >= 1) { PutOpaqueRun(from, y, count, top); return; }
        }
        if (!(row.RimAlongRow && row.FillAlongRow))
        {
            for (int k = 0; k < count; k++) PutRimAndFill(from + k, y, ref row, 1, 1);
            return;
        }
        // Both colours the same along the row: as in PutRun, a pixel the same as the one before takes its result.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(_pixels.AsSpan());
        int at = y * Width + from;
        uint under = 0, result = 0;
        bool known = false;
        for (int k = 0; k < count; k++)
        {
            uint was = pixels[at + k];
            if (known && was == under) { pixels[at + k] = result; continue; }
            PutRimAndFill(from + k, y, ref row, 1, 1);
            (under, result, known) = (was, pixels[at + k], true);
        }
    }

    /// <summary>
    /// The rim's and the fill's paints of a fill with a rim on one row: a paint the same along rows
    /// (bit for bit) is asked once at the row's start, any other at each pixel.
    /// </summary>
    private struct RowPaints(Paint rim, Paint fill)
    {
        public readonly bool RimAlongRow = rim.SameAlongRows, FillAlongRow = fill.SameAlongRows;
        public Rgba RimColour, FillColour;
        private float _y;

        public void Start(float x, float y)
        {
            _y = y;
            if (RimAlongRow) RimColour = rim.At(x, y);
            if (FillAlongRow) FillColour = fill.At(x, y);
        }

        public readonly Rgba Rim(float x) => RimAlongRow ? RimColour : rim.At(x, _y);
        public readonly Rgba Fill(float x) => FillAlongRow ? FillColour : fill.At(x, _y);
    }

    /// <summary>A run of pixels of a row that a paint covers wholly at an opacity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PutWhole(int from, int y, int count, Paint paint, float opacity)
    {
        float py = y + 0.5f;
        if (paint.SameAlongRows)
        {
            var c = paint.At(from + 0.5f, py);
            if (c.A * opacity >= 1) { PutOpaqueRun(from, y, count, c); return; }
            PutRun(from, y, count, c, opacity);
            return;
        }
        for (int k = 0; k < count; k++) Put(from + k, y, paint.At(from + k + 0.5f, py), opacity, replace: false);
    }

    /// <summary>
    /// One colour blended at one coverage over a run of a row. The blend depends only on the pixel
    /// under it, so a pixel the same as the one before it takes that one's result without blending again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PutRun(int from, int y, int count, Rgba c, float coverage)
    {
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(_pixels.AsSpan());
        int at = y * Width + from;
        uint under = 0, result = 0;
        bool known = false;
        for (int k = 0; k < count; k++)
        {
            uint was = pixels[at + k];
            if (known && was == under) { pixels[at + k] = result; continue; }
            Put(from + k, y, c, coverage, replace: false);
            (under, result, known) = (was, pixels[at + k], true);
        }
    }

    /// <summary>
    /// What blending an opaque colour at full coverage leaves on a run of pixels: the colour itself,
    /// fully opaque, whatever was there (the blend's weights are exactly 1 and 0).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PutOpaqueRun(int from, int y, int count, Rgba c)
    {
        Span<byte> bytes = [Rgba.ToByte(c.R), Rgba.ToByte(c.G), Rgba.ToByte(c.B), Rgba.ToByte(1f)];
        uint packed = System.Runtime.InteropServices.MemoryMarshal.Read<uint>(bytes);
        var run = _pixels.AsSpan((y * Width + from) * 4, count * 4);
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(run).Fill(packed);
    }

    /// <summary>One pixel of a fill with a rim: the rim's paint under the fill's, each at its coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PutRimAndFill(int x, int y, ref RowPaints row, float rimCoverage, float fillCoverage)
    {
        float px = x + 0.5f;
        if (fillCoverage <= 0)
        {
            if (rimCoverage > 0) Put(x, y, row.Rim(px), rimCoverage, replace: false);
            return;
        }
        var top = row.Fill(px);
        // An opaque fill over the whole pixel leaves nothing of what was under it.
        if (rimCoverage > 0 && !(fillCoverage >= 1 && top.A >= 1)) Put(x, y, row.Rim(px), rimCoverage, replace: false);
        Put(x, y, top, fillCoverage, replace: false);
    }

    /// <summary>Draws the outline of a shape, <paramref name="width"/> pixels wide, centred on its edge.</summary>
    public Painter Stroke(Shape shape, float width, Paint paint, float opacity = 1f) =>
        Fill(shape.Ring(width), paint, 1f, opacity);

    /// <summary>A soft halo outside (and under) a shape fading out over <paramref name="radius"/> pixels.</summary>
    public Painter Glow(Shape shape, float radius, Rgba color) =>
        Cover(shape, Paint.Solid(color), radius, 1f, pad: radius, glow: true, skip: shape.SkipFactor);

    /// <summary>A blurred copy of the shape, offset, under what is drawn next.</summary>
    public Painter Shadow(Shape shape, Vector2 offset, float blur, Rgba color) =>
        Fill(new OffsetShape(shape, offset), Paint.Solid(color), MathF.Max(1, blur), 1f);

    /// <summary>
    /// Text of the stroke font (Latin capitals, digits and a few signs), centred on a point, of a
    /// cap height in pixels; an outline colour draws a border around the letters first.
    /// </summary>
    public Painter Text(string text, float cx, float cy, float height, Paint paint, float weight = 0.17f,
        Rgba? outline = null, float outlineWidth = 0, float spacing = 1f)
    {
        var shape = StrokeFont.Shape(text, cx, cy, height, weight, spacing);
        if (shape == null) return this;
        if (outline is Rgba o && outlineWidth > 0) Fill(shape.Grow(outlineWidth), Paint.Solid(o));
        return Fill(shape, paint);
    }

    /// <summary>Fills everything below a curve y = f(x) (pixel rows grow downwards), with a smooth edge.</summary>
    public Painter FillBelow(Func<float, float> curve, Paint paint)
    {
        Touched(0, 0, Width - 1, Height - 1);
        for (int x = 0; x < Width; x++)
        {
            float edge = curve(x + 0.5f);
            int start = Math.Max(0, (int)MathF.Floor(edge));
            for (int y = start; y < Height; y++)
            {
                float coverage = Math.Clamp(y + 1 - edge, 0, 1);
                if (coverage > 0) Put(x, y, paint.At(x + 0.5f, y + 0.5f), coverage, replace: false);
            }
        }
        return this;
    }

    /// <summary>Finishes the image: edge colours bleed into transparent pixels so scaling leaves no dark fringe.</summary>
    public Image Finish()
    {
        var image = Image;
        Bleed(image);
        image.Touch();
        return image;
    }

    /// <summary>
    /// Finishes the image cut to its drawn pixels (alpha above <paramref name="threshold"/>) plus a
    /// margin, with the same edge bleed as <see cref="Finish"/>: the same pixels as finishing and then
    /// copying that rectangle, but only the drawn area is looked at and the full image is left as it is.
    /// Nothing drawn gives the top-left 4 × 4 pixels (within the margin of a one-pixel rectangle).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Image FinishCut(byte threshold, int margin, string name, out int left, out int top)
    {
        var px = _pixels;
        int w = Width, h = Height;
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        int xa = Math.Max(0, _drawnX0), xb = Math.Min(w - 1, _drawnX1), ya = Math.Max(0, _drawnY0), yb = Math.Min(h - 1, _drawnY1);
        // The first and last rows with a pixel over the threshold, then in the rows between the
        // leftmost and rightmost such pixel, each row looked at only beyond what is found already.
        for (int y = ya; y <= yb && y0 == h; y++)
            if (RowHas(px, w, y, xa, xb, threshold)) y0 = y;
        for (int y = yb; y >= y0 && y1 < 0; y--)
            if (RowHas(px, w, y, xa, xb, threshold)) y1 = y;
        for (int y = y0; y <= y1; y++)
        {
            int row = y * w;
            for (int x = xa; x <= xb && x < x0; x++)
                if (px[(row + x) * 4 + 3] > threshold) { x0 = x; break; }
            for (int x = xb; x >= xa && x > x1; x--)
                if (px[(row + x) * 4 + 3] > threshold) { x1 = x; break; }
        }
        if (x1 < 0) { x0 = y0 = 0; x1 = y1 = 1; }
        x0 = Math.Max(0, x0 - margin); y0 = Math.Max(0, y0 - margin); x1 = Math.Min(w - 1, x1 + margin); y1 = Math.Min(h - 1, y1 + margin);
        int cw = x1 - x0 + 1, ch = y1 - y0 + 1;
        var cut = new Image(cw, ch, name);
        for (int y = 0; y < ch; y++) Array.Copy(px, ((y0 + y) * w + x0) * 4, cut.Pixels, y * cw * 4, cw * 4);
        BleedInto(px, w, h, cut.Pixels, x0, y0, cw, ch);
        cut.Touch();
        (left, top) = (x0, y0);
        if (_image == null) GiveBackScratch();
        return cut;
    }

    private static bool RowHas(byte[] px, int w, int y, int x0, int x1, byte threshold)
    {
        for (int x = x0; x <= x1; x++)
            if (px[(y * w + x) * 4 + 3] > threshold) return true;
        return false;
    }

    /// <param name="skip">
    /// The shape's skip factor (see <see cref="Shape.SkipFactor"/>) where the coverage comes from the
    /// shape's own distance (a fill or a glow), else 0: pixels one distance shows to lie wholly outside
    /// or inside are passed over or filled whole.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Painter Cover(Shape shape, Paint paint, float feather, float opacity, float pad, bool glow = false, float skip = 0f)
    {
        var (bx0, by0, bx1, by1) = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(bx0 - pad - 1)), y0 = Math.Max(0, (int)MathF.Floor(by0 - pad - 1));
        int x1 = Math.Min(Width - 1, (int)MathF.Ceiling(bx1 + pad + 1)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(by1 + pad + 1));
        feather = MathF.Max(0.5f, feather);
        if (x0 <= x1 && y0 <= y1) Touched(x0, y0, x1, y1);
        float within = pad + feather + 2;
        bool skips = skip > 0;
        float reach = skips ? within + SkipReach : within;
        float margin = SkipMargin * MathF.Max(1, feather);
        // How far from the edge a pixel's coverage is whole (inside) or nothing (outside): half the
        // soft band each way for a fill; for a glow, anywhere inside and a feather's width out.
        float inBand = glow ? 0 : 0.5f * feather, outBand = glow ? feather : 0.5f * feather;
        // A paint the same along a row is asked once a row.
        bool rowPaint = paint.SameAlongRows;
        for (int y = y0; y <= y1; y++)
        {
            float py = y + 0.5f;
            var rowColour = rowPaint ? paint.At(x0 + 0.5f, py) : default;
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f;
                float d = shape.DistanceNear(px, py, reach);
                float coverage;
                if (glow)
                {
                    float t = Math.Clamp(d / feather, 0, 1);
                    coverage = (1 - t) * (1 - t);
                }
                else coverage = Math.Clamp(0.5f - d / feather, 0, 1);
                if (coverage > 0) Put(x, y, rowPaint ? rowColour : paint.At(px, py), coverage * opacity, replace: false);
                if (!skips) continue;
                float known = MathF.Min(MathF.Abs(d), reach) * skip;
                int pass = (int)MathF.Floor(known - ((d < 0 ? inBand : outBand) + margin));
                if (pass <= 0) continue;
                pass = Math.Min(pass, x1 - x);
                if (d < 0 && pass > 0) PutWhole(x + 1, y, pass, paint, opacity);
                x += pass;
            }
        }
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Put(int x, int y, Rgba c, float coverage, bool replace)
    {
        var px = _pixels;
        int i = (y * Width + x) * 4;
        float sa = Math.Clamp(c.A * coverage, 0, 1);
        if (replace)
        {
            px[i] = Rgba.ToByte(c.R); px[i + 1] = Rgba.ToByte(c.G); px[i + 2] = Rgba.ToByte(c.B); px[i + 3] = Rgba.ToByte(sa);
            return;
        }
        if (px[i + 3] == 0)
        {
            // Over a transparent pixel the blend below comes to the colour at the source's alpha (what
            // is under it weighs exactly nothing), worked out with the same operations.
            if (sa <= 0) return;
            px[i] = Rgba.ToByte(c.R * sa / sa);
            px[i + 1] = Rgba.ToByte(c.G * sa / sa);
            px[i + 2] = Rgba.ToByte(c.B * sa / sa);
            px[i + 3] = Rgba.ToByte(sa);
            return;
        }
        float da = px[i + 3] / 255f;
        float oa = sa + da * (1 - sa);
        if (oa <= 0) return;
        float k = da * (1 - sa);
        px[i] = Rgba.ToByte((c.R * sa + px[i] / 255f * k) / oa);
        px[i + 1] = Rgba.ToByte((c.G * sa + px[i + 1] / 255f * k) / oa);
        px[i + 2] = Rgba.ToByte((c.B * sa + px[i + 2] / 255f * k) / oa);
        px[i + 3] = Rgba.ToByte(oa);
    }

    internal static void Bleed(Image image)
    {
        var copy = (byte[])image.Pixels.Clone();
        BleedInto(copy, image.Width, image.Height, image.Pixels, 0, 0, image.Width, image.Height);
    }

    /// <summary>
    /// Gives each transparent pixel of a rectangle of <paramref name="source"/> the mean colour of its
    /// visible neighbours (read from the source, never from what is written), written to the
    /// rectangle's own pixels in <paramref name="target"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedInto(byte[] source, int w, int h, byte[] target, int left, int top, int width, int height)
    {
        // Row by row, over the columns from one left of the rectangle to one right of it: which
        // pixels are visible in the rows above, at and below, and so which transparent pixels have a
        // visible one among their neighbours. Only those are looked at closely.
        int c0 = Math.Max(0, left - 1), c1 = Math.Min(w - 1, left + width), n = c1 - c0 + 1;
        byte[] above = new byte[n], at = new byte[n], below = new byte[n], column = new byte[n], taking = new byte[n];
        Visible(source, w, h, top - 1, c0, above);
        Visible(source, w, h, top, c0, at);
        for (int y = top; y < top + height; y++)
        {
            Visible(source, w, h, y + 1, c0, below);
            Or(above, at, below, column);
            Beside(column, taking);
            AndNot(taking, at);
            // The pixels of the rectangle's own columns that take a colour, found by skipping the rest.
            var inRect = taking.AsSpan(left - c0, width);
            for (int k = inRect.IndexOfAnyExcept((byte)0); k >= 0; k = Next(inRect, k))
            {
                int x = left + k;
                int r = 0, g = 0, b = 0, count = 0;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= w || ny >= h) continue;
                        int j = (ny * w + nx) * 4;
                        if (source[j + 3] == 0) continue;
                        r += source[j]; g += source[j + 1]; b += source[j + 2]; count++;
                    }
                int o = ((y - top) * width + k) * 4;
                target[o] = (byte)(r / count); target[o + 1] = (byte)(g / count); target[o + 2] = (byte)(b / count);
            }
            (above, at, below) = (at, below, above);
        }
    }

    private static int Next(Span<byte> marks, int k)
    {
        int next = marks[(k + 1)..].IndexOfAnyExcept((byte)0);
        return next < 0 ? -1 : k + 1 + next;
    }

    /// <summary>Marks the visible pixels (alpha above zero) of a row from a column on with 1; a row outside the image has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Visible(byte[] pixels, int w, int h, int y, int from, byte[] marks)
    {
        if (y < 0 || y >= h) { Array.Clear(marks); return; }
        var alpha = pixels.AsSpan((y * w + from) * 4, marks.Length * 4);
        for (int k = 0; k < marks.Length; k++) marks[k] = (byte)((alpha[4 * k + 3] + 255) >> 8);
    }

    /// <summary>Each mark of three rows together.</summary>
    private static void Or(byte[] a, byte[] b, byte[] c, byte[] to)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
            for (; i <= to.Length - Vector<byte>.Count; i += Vector<byte>.Count)
                (new Vector<byte>(a, i) | new Vector<byte>(b, i) | new Vector<byte>(c, i)).CopyTo(to, i);
        for (; i < to.Length; i++) to[i] = (byte)(a[i] | b[i] | c[i]);
    }

    /// <summary>Each mark with the marks beside it, left and right.</summary>
    private static void Beside(byte[] marks, byte[] to)
    {
        int n = marks.Length;
        if (n == 1) { to[0] = marks[0]; return; }
        to[0] = (byte)(marks[0] | marks[1]);
        to[n - 1] = (byte)(marks[n - 2] | marks[n - 1]);
        int i = 1;
        if (Vector.IsHardwareAccelerated)
            for (; i <= n - 1 - Vector<byte>.Count; i += Vector<byte>.Count)
                (new Vector<byte>(marks, i - 1) | new Vector<byte>(marks, i) | new Vector<byte>(marks, i + 1)).CopyTo(to, i);
        for (; i < n - 1; i++) to[i] = (byte)(marks[i - 1] | marks[i] | marks[i + 1]);
    }

    /// <summary>Clears the marks that another row of marks has.</summary>
    private static void AndNot(byte[] marks, byte[] without)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
            for (; i <= marks.Length - Vector<byte>.Count; i += Vector<byte>.Count)
                Vector.AndNot(new Vector<byte>(marks, i), new Vector<byte>(without, i)).CopyTo(marks, i);
        for (; i < marks.Length; i++) marks[i] = (byte)(marks[i] & ~without[i]);
    }

    private sealed class OffsetShape(Shape inner, Vector2 offset) : Shape
    {
        public override float Distance(float x, float y) => inner.Distance(x - offset.X, y - offset.Y);
        public override float DistanceNear(float x, float y, float within) => inner.DistanceNear(x - offset.X, y - offset.Y, within);
        internal override float SkipFactor => inner.SkipFactor;
        public override (float, float, float, float) Bounds
        {
            get { var (x0, y0, x1, y1) = inner.Bounds; return (x0 + offset.X, y0 + offset.Y, x1 + offset.X, y1 + offset.Y); }
        }
    }
}
