using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>An axis-aligned rectangle in design space (y up): <see cref="Min"/> is the lower-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The bounds of the four corners of a local rectangle carried through a transform.</summary>
    public static Rect Bounds(in Quad q)
    {
        var min = Vector2.Min(Vector2.Min(q.TopLeft, q.TopRight), Vector2.Min(q.BottomRight, q.BottomLeft));
        var max = Vector2.Max(Vector2.Max(q.TopLeft, q.TopRight), Vector2.Max(q.BottomRight, q.BottomLeft));
        return new Rect(min, max);
    }
}

/// <summary>Four corners in design space, in the order of an upright image: top-left, top-right, bottom-right, bottom-left.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    /// <summary>The local rectangle [left, right] x [bottom, top] (y up) carried through a transform.</summary>
    public static Quad FromLocal(float left, float bottom, float right, float top, in Matrix3x2 m) => new(
        Vector2.Transform(new Vector2(left, top), m), Vector2.Transform(new Vector2(right, top), m),
        Vector2.Transform(new Vector2(right, bottom), m), Vector2.Transform(new Vector2(left, bottom), m));

    public static Quad Axis(Rect r) => new(new Vector2(r.Min.X, r.Max.Y), r.Max, new Vector2(r.Max.X, r.Min.Y), r.Min);

    public Vector2 Center => (TopLeft + TopRight + BottomRight + BottomLeft) / 4;
}

/// <summary>A rectangle of pixels in an image (x right, y down from the top-left pixel).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>Widths of the four edges of a nine-slice image, in pixels.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom)
{
    public static readonly Border None = default;
    public bool IsNone => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
    public static Border All(int width) => new(width, width, width, width);
}
