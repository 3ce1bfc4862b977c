using System.Numerics;
using System.Runtime.CompilerServices;

namespace IdleBattle.Engine;

/// <summary>
/// A shape in image pixels (x right, y down) as a signed distance: negative inside, positive
/// outside, in pixels. Distances give anti-aliased edges, outlines and glows for free.
/// </summary>
public abstract class Shape
{
    public abstract float Distance(float x, float y);

    /// <summary>
    /// The distance where it is within <paramref name="within"/> pixels of the edge; farther away
    /// any value beyond that with the right sign. Shapes of many parts answer faster this way.
    /// </summary>
    public virtual float DistanceNear(float x, float y, float within) => Distance(x, y);

    /// <summary>A box that holds the whole shape (min x, min y, max x, max y).</summary>
    public abstract (float X0, float Y0, float X1, float Y1) Bounds { get; }

    /// <summary>
    /// How far one distance vouches for the pixels around it, so a painter may pass over pixels it can
    /// tell lie far inside or outside: where the distance at a point is d, every point k pixels away
    /// or less lies on the same side with a distance of at least <c>SkipFactor · |d| − k</c>. 1 where
    /// the distance changes by no more than the point moves (exact distances and their unions, cuts,
    /// rings, growths and turns); less for an approximation with a known bound; 0 where nothing is known.
    /// </summary>
    internal virtual float SkipFactor => 0f;

    // The distances painting asks for at every pixel near an edge are compiled fully optimised at
    // their first call (see Painter), not after call counts a painting or two later.
    public static Shape Circle(float cx, float cy, float r) => new CircleShape(cx, cy, r);
    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(cx, cy, rx, ry);
    public static Shape Box(float cx, float cy, float w, float h, float radius = 0) => new BoxShape(cx, cy, w / 2, h / 2, radius);
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);
    public static Shape Polygon(IEnumerable<Vector2> points) => new PolygonShape(points.ToArray());
    public static Shape Capsule(Vector2 a, Vector2 b, float r) => new SegmentsShape(new[] { (a, b) }, r);
    public static Shape Lines(IEnumerable<(Vector2 A, Vector2 B)> segments, float r) => new SegmentsShape(segments.ToArray(), r);

    /// <summary>A regular star (or, with inner = outer, a regular polygon) of n points.</summary>
    public static Shape Star(float cx, float cy, float outer, float inner, int points, float rotationDegrees = -90)
    {
        var list = new List<Vector2>();
        int n = inner == outer ? points : points * 2;
        for (int i = 0; i < n; i++)
        {
            float r = inner == outer || i % 2 == 0 ? outer : inner;
            float a = (rotationDegrees + i * 360f / n) * MathF.PI / 180f;
            list.Add(new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
        }
        return new PolygonShape(list.ToArray());
    }

    public static Shape RegularPolygon(float cx, float cy, float r, int sides, float rotationDegrees = -90) =>
        Star(cx, cy, r, r, sides, rotationDegrees);

    public Shape Union(Shape other) => new Combined(this, other, Combine.Union);
    public Shape Subtract(Shape other) => new Combined(this, other, Combine.Subtract);
    public Shape Intersect(Shape other) => new Combined(this, other, Combine.Intersect);
    /// <summary>The band of a given width along the edge.</summary>
    public Shape Ring(float width) => new RingShape(this, width / 2);
    /// <summary>Grown (positive) or shrunk (negative) by some pixels.</summary>
    public Shape Grow(float pixels) => new GrownShape(this, pixels);
    /// <summary>Turned by an angle in degrees about a point.</summary>
    public Shape Rotate(float degrees, float cx, float cy) => new RotatedShape(this, degrees, cx, cy);

    private sealed class CircleShape(float cx, float cy, float r) : Shape
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(float x, float y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;
        public override (float, float, float, float) Bounds => (cx - r, cy - r, cx + r, cy + r);
        internal override float SkipFactor => 1f;
    }

    private sealed class EllipseShape(float cx, float cy, float rx, float ry) : Shape
    {
        // The radii's squares and fourth powers, worked out once (the same products every pixel took).
        private readonly float _rx2 = rx * rx, _ry2 = ry * ry, _rx4 = rx * rx * rx * rx, _ry4 = ry * ry * ry * ry;

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(float x, float y)
        {
            // A close approximation of the true distance (exact on the axes), good for edges and rings.
            float px = x - cx, py = y - cy;
            float k0 = MathF.Sqrt(px * px / _rx2 + py * py / _ry2);
            float k1 = MathF.Sqrt(px * px / _rx4 + py * py / _ry4);
            return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1) / k1;
        }
        public override (float, float, float, float) Bounds => (cx - rx, cy - ry, cx + rx, cy + ry);

        // The approximation is (k0 − 1) · g with k0 the point's scaled radius, which moves by at most
        // 1 / min(rx, ry) per pixel, and g = k0 / k1 always between min(rx, ry) and max(rx, ry). So
        // from a distance d, |k0 − 1| ≥ |d| / max here, and k pixels away it is still at least
        // |d| / max − k / min on the same side, where the distance is at least min / max · |d| − k.
        // (Near the centre the approximation gives −min, within that bound too.)
        internal override float SkipFactor
        {
            get
            {
                float small = MathF.Min(MathF.Abs(rx), MathF.Abs(ry)), large = MathF.Max(MathF.Abs(rx), MathF.Abs(ry));
                float factor = small / large;
                return factor > 0 && factor <= 1 ? factor : 0f;
            }
        }
    }

    private sealed class BoxShape(float cx, float cy, float hw, float hh, float radius) : Shape
    {
[MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(float x, float y)
        {
            float r = MathF.Min(radius, MathF.Min(hw, hh));
            float qx = MathF.Abs(x - cx) - hw + r, qy = MathF.Abs(y - cy) - hh + r;
            float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
            return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
        }
        public override (float, float, float, float) Bounds => (cx - hw, cy - hh, cx + hw, cy + hh);
        internal override float SkipFactor => 1f;
    }

    private sealed class PolygonShape : Shape
    {
        private readonly Vector2[] _p;
        private readonly (float, float, float, float) _bounds;
        // For each band of rows, the edges (by their end point's index) that reach into it.
        private readonly int[][] _bands;
        private readonly float _bandHeight;

        public PolygonShape(Vector2[] points)
        {
            _p = points;
            var min = points[0];
            var max = points[0];
            foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
            _bounds = (min.X, min.Y, max.X, max.Y);
            int bands = Math.Clamp(points.Length / 2, 1, 64);
            _bandHeight = MathF.Max(1e-3f, (max.Y - min.Y) / bands);
            _bands = new int[bands][];
            var lists = new List<int>[bands];
            for (int b = 0; b < bands; b++) lists[b] = new List<int>();
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                int b0 = Band(MathF.Min(points[i].Y, points[j].Y)), b1 = Band(MathF.Max(points[i].Y, points[j].Y));
                for (int b = b0; b <= b1; b++) lists[b].Add(i);
            }
            for (int b = 0; b < bands; b++) _bands[b] = lists[b].ToArray();
        }

        private int Band(float y) => Math.Clamp((int)((y - _bounds.Item2) / _bandHeight), 0, _bands.Length - 1);

        public override float Distance(float x, float y) => DistanceNear(x, y, float.MaxValue);

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float DistanceNear(float x, float y, float within)
        {
            bool inside = false;
            if (y >= _bounds.Item2 && y <= _bounds.Item4)
                foreach (int i in _bands[Band(y)])
                {
                    var a = _p[i == 0 ? _p.Length - 1 : i - 1];
                    var b = _p[i];
                    if ((b.Y > y) != (a.Y > y) && x < (a.X - b.X) * (y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
                }
            var q = new Vector2(x, y);
            float d = float.MaxValue;
            if (within == float.MaxValue || _bands.Length == 1)
            {
                for (int i = 0, j = _p.Length - 1; i < _p.Length; j = i++) d = MathF.Min(d, SegmentDistance(q, _p[j], _p[i]));
            }
            else
            {
                if (x < _bounds.Item1 - within || x > _bounds.Item3 + within || y < _bounds.Item2 - within || y > _bounds.Item4 + within)
                    return inside ? -within - 1 : within + 1;
                int b0 = Band(y - within), b1 = Band(y + within);
                for (int band = b0; band <= b1; band++)
                    foreach (int i in _bands[band])
                        d = MathF.Min(d, SegmentDistance(q, _p[i == 0 ? _p.Length - 1 : i - 1], _p[i]));
                if (d == float.MaxValue) d = within + 1;
            }
            return inside ? -d : d;
        }

        public override (float, float, float, float) Bounds => _bounds;
        internal override float SkipFactor => 1f;
    }

    private sealed class SegmentsShape : Shape
    {
        private readonly (Vector2 A, Vector2 B)[] _segments;
        private readonly float _r;
        private readonly (float, float, float, float) _bounds;
        private readonly List<int>[,]? _grid;
        private readonly float _cell;

        public SegmentsShape((Vector2, Vector2)[] segments, float r)
        {
            _segments = segments;
            _r = r;
            if (segments.Length == 0) { _bounds = (0, 0, 0, 0); return; }
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var (a, b) in segments) { min = Vector2.Min(min, Vector2.Min(a, b)); max = Vector2.Max(max, Vector2.Max(a, b)); }
            _bounds = (min.X - r, min.Y - r, max.X + r, max.Y + r);
            if (segments.Length < 8) return;
            _cell = MathF.Max(r * 2, MathF.Max(max.X - min.X, max.Y - min.Y) / 24);
            int nx = (int)((max.X - min.X) / _cell) + 1, ny = (int)((max.Y - min.Y) / _cell) + 1;
            _grid = new List<int>[nx, ny];
            for (int i = 0; i < segments.Length; i++)
            {
                var (a, b) = segments[i];
                int x0 = (int)((MathF.Min(a.X, b.X) - min.X) / _cell), x1 = (int)((MathF.Max(a.X, b.X) - min.X) / _cell);
                int y0 = (int)((MathF.Min(a.Y, b.Y) - min.Y) / _cell), y1 = (int)((MathF.Max(a.Y, b.Y) - min.Y) / _cell);
                for (int gx = x0; gx <= x1; gx++)
                    for (int gy = y0; gy <= y1; gy++)
                        (_grid[gx, gy] ??= new List<int>()).Add(i);
            }
        }

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(float x, float y)
        {
            var q = new Vector2(x, y);
            float d = float.MaxValue;
            foreach (var (a, b) in _segments) d = MathF.Min(d, SegmentDistance(q, a, b));
            return d - _r;
        }

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float DistanceNear(float x, float y, float within)
        {
            if (_grid == null || within == float.MaxValue) return Distance(x, y);
            float reach = within + _r;
            float ox = _bounds.Item1 + _r, oy = _bounds.Item2 + _r;
            int x0 = Math.Max(0, (int)((x - reach - ox) / _cell)), x1 = Math.Min(_grid.GetLength(0) - 1, (int)((x + reach - ox) / _cell));
            int y0 = Math.Max(0, (int)((y - reach - oy) / _cell)), y1 = Math.Min(_grid.GetLength(1) - 1, (int)((y + reach - oy) / _cell));
            var q = new Vector2(x, y);
            float d = float.MaxValue;
            for (int gx = x0; gx <= x1; gx++)
                for (int gy = y0; gy <= y1; gy++)
                {
                    var cell = _grid[gx, gy];
                    if (cell == null) continue;
                    foreach (int i in cell) d = MathF.Min(d, SegmentDistance(q, _segments[i].A, _segments[i].B));
                }
            return d == float.MaxValue ? within + 1 : d - _r;
        }

        public override (float, float, float, float) Bounds => _bounds;
        internal override float SkipFactor => 1f;
    }

    private enum Combine { Union, Subtract, Intersect }

    private sealed class Combined(Shape a, Shape b, Combine mode) : Shape
    {
        public override float Distance(float x, float y) => DistanceNear(x, y, float.MaxValue);

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float DistanceNear(float x, float y, float within) => mode switch
        {
            Combine.Union => MathF.Min(a.DistanceNear(x, y, within), b.DistanceNear(x, y, within)),
            Combine.Subtract => MathF.Max(a.DistanceNear(x, y, within), -b.DistanceNear(x, y, within)),
            _ => MathF.Max(a.DistanceNear(x, y, within), b.DistanceNear(x, y, within)),
        };

        // The smaller of the two: the side a point lies on, and how far, comes from one part or both.
        internal override float SkipFactor => MathF.Min(a.SkipFactor, b.SkipFactor);

        public override (float, float, float, float) Bounds
        {
            get
            {
                var (ax0, ay0, ax1, ay1) = a.Bounds;
                if (mode != Combine.Union) return (ax0, ay0, ax1, ay1);
                var (bx0, by0, bx1, by1) = b.Bounds;
                return (MathF.Min(ax0, bx0), MathF.Min(ay0, by0), MathF.Max(ax1, bx1), MathF.Max(ay1, by1));
            }
        }
    }

    private sealed class RingShape(Shape inner, float half) : Shape
    {
        public override float Distance(float x, float y) => MathF.Abs(inner.Distance(x, y)) - half;
        public override float DistanceNear(float x, float y, float within) => MathF.Abs(inner.DistanceNear(x, y, within + half)) - half;
        // A band needs the distance bounded both ways, which only an exact one is.
        internal override float SkipFactor => inner.SkipFactor == 1f ? 1f : 0f;
        public override (float, float, float, float) Bounds
        {
            get { var (x0, y0, x1, y1) = inner.Bounds; return (x0 - half, y0 - half, x1 + half, y1 + half); }
        }
    }

    private sealed class GrownShape(Shape inner, float by) : Shape
    {
        public override float Distance(float x, float y) => inner.Distance(x, y) - by;
        public override float DistanceNear(float x, float y, float within) => inner.DistanceNear(x, y, within + MathF.Abs(by)) - by;
        // Moving the edge keeps the bound only for an exact distance.
        internal override float SkipFactor => inner.SkipFactor == 1f ? 1f : 0f;
        public override (float, float, float, float) Bounds
        {
            get { var (x0, y0, x1, y1) = inner.Bounds; float g = MathF.Max(0, by); return (x0 - g, y0 - g, x1 + g, y1 + g); }
        }
    }

    private sealed class RotatedShape : Shape
    {
        private readonly Shape _inner;
        private readonly float _cos, _sin, _cx, _cy;

        public RotatedShape(Shape inner, float degrees, float cx, float cy)
        {
            _inner = inner;
            float a = degrees * MathF.PI / 180f;
            _cos = MathF.Cos(a);
            _sin = MathF.Sin(a);
            _cx = cx;
            _cy = cy;
        }

        public override float Distance(float x, float y) => DistanceNear(x, y, float.MaxValue);

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float DistanceNear(float x, float y, float within)
        {
            float dx = x - _cx, dy = y - _cy;
            return _inner.DistanceNear(_cx + dx * _cos + dy * _sin, _cy - dx * _sin + dy * _cos, within);
        }

        internal override float SkipFactor => _inner.SkipFactor;

        public override (float, float, float, float) Bounds
        {
            get
            {
                var (x0, y0, x1, y1) = _inner.Bounds;
                float r = MathF.Sqrt(MathF.Max(
                    MathF.Max((x0 - _cx) * (x0 - _cx), (x1 - _cx) * (x1 - _cx)) + MathF.Max((y0 - _cy) * (y0 - _cy), (y1 - _cy) * (y1 - _cy)), 0));
                return (_cx - r, _cy - r, _cx + r, _cy + r);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len <= 1e-9f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}

/// <summary>The colour of a fill at each pixel.</summary>
public abstract class Paint
{
    public abstract Rgba At(float x, float y);

    /// <summary>The colour is the same at every x of a row (bit for bit), so a painter may ask once a row.</summary>
    internal virtual bool SameAlongRows => false;

    public static Paint Solid(Rgba c) => new SolidPaint(c);

    /// <summary>A linear gradient from one point (colour a) to another (colour b), clamped beyond.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, Rgba a, Rgba b) => new LinearPaint(from, to, new[] { (0f, a), (1f, b) });

    /// <summary>A linear gradient through colour stops (position 0..1, colour).</summary>
    public static Paint Linear(Vector2 from, Vector2 to, params (float At, Rgba Color)[] stops) => new LinearPaint(from, to, stops);

    /// <summary>Top-to-bottom gradient between two rows.</summary>
    public static Paint Vertical(float top, float bottom, Rgba a, Rgba b) => Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);

    public static Paint Radial(Vector2 center, float radius, Rgba inner, Rgba outer) =>
        new RadialPaint(center, radius, new[] { (0f, inner), (1f, outer) });

    public static Paint Radial(Vector2 center, float radius, params (float At, Rgba Color)[] stops) => new RadialPaint(center, radius, stops);

    private sealed class SolidPaint(Rgba c) : Paint
    {
        public override Rgba At(float x, float y) => c;
        internal override bool SameAlongRows => true;
    }

    private sealed class LinearPaint(Vector2 from, Vector2 to, (float At, Rgba Color)[] stops) : Paint
    {
        private readonly Vector2 _d = to - from;
        private readonly float _len2 = MathF.Max(1e-6f, (to - from).LengthSquared());

        public override Rgba At(float x, float y) =>
            Sample(stops, Vector2.Dot(new Vector2(x, y) - from, _d) / _len2);

        // Top to bottom: x's part of the product is a zero, which leaves the sum as it is (a zero's sign
        // at most, which no stop comparison or blend tells apart).
        internal override bool SameAlongRows => _d.X == 0;
    }

    private sealed class RadialPaint(Vector2 center, float radius, (float At, Rgba Color)[] stops) : Paint
    {
        public override Rgba At(float x, float y) =>
            Sample(stops, Vector2.Distance(new Vector2(x, y), center) / MathF.Max(1e-3f, radius));
    }

    private static Rgba Sample((float At, Rgba Color)[] stops, float t)
    {
        if (t <= stops[0].At) return stops[0].Color;
        for (int i = 1; i < stops.Length; i++)
        {
            if (t > stops[i].At) continue;
            float span = stops[i].At - stops[i - 1].At;
            return Rgba.Lerp(stops[i - 1].Color, stops[i].Color, span <= 0 ? 1 : (t - stops[i - 1].At) / span);
        }
        return stops[^1].Color;
    }
}
