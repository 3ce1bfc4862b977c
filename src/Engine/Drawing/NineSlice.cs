namespace IdleBattle.Engine;

/// <summary>
/// A nine-slice drawing: a local rectangle (y up) cut at its edges' widths into nine parts, each
/// drawn from the matching part of the source, cut at the border's pixels. The corners keep their
/// size, the edges stretch along, the centre both ways.
/// </summary>
public readonly record struct NineSlice(Rect Rect, float Left, float Top, float Right, float Bottom, PixelRect Source, Border Border)
{
    /// <summary>Parts narrower than this (in local units) are not drawn.</summary>
    public const float Thinnest = 0.001f;

    /// <summary>
    /// A nine-slice of a rectangle whose edges would be these widths: edges wider than the rectangle
    /// shrink together until they meet.
    /// </summary>
    public static NineSlice Fitted(Rect rect, float left, float top, float right, float bottom, PixelRect source, Border border)
    {
        float sx = MathF.Min(1, rect.Width / MathF.Max(1e-3f, left + right)), sy = MathF.Min(1, rect.Height / MathF.Max(1e-3f, top + bottom));
        return new NineSlice(rect, left * sx, top * sy, right * sx, bottom * sy, source, border);
    }

    /// <summary>The four edges of the columns (left to right) and of the rows (top to bottom, falling y), in local units.</summary>
    public void Edges(Span<float> columns, Span<float> rows)
    {
        var r = Rect;
        (columns[0], columns[1], columns[2], columns[3]) = (r.Min.X, r.Min.X + Left, r.Max.X - Right, r.Max.X);
        (rows[0], rows[1], rows[2], rows[3]) = (r.Max.Y, r.Max.Y - Top, r.Min.Y + Bottom, r.Min.Y);
    }

    /// <summary>The source's four pixel columns (left to right) and rows (top to bottom) that bound its parts.</summary>
    public void SourceEdges(Span<int> columns, Span<int> rows)
    {
        var (s, b) = (Source, Border);
        (columns[0], columns[1], columns[2], columns[3]) = (s.X, s.X + b.Left, s.X + s.Width - b.Right, s.X + s.Width);
        (rows[0], rows[1], rows[2], rows[3]) = (s.Y, s.Y + b.Top, s.Y + s.Height - b.Bottom, s.Y + s.Height);
    }

    /// <summary>
    /// Whether every part wide and tall enough to be drawn has pixels to draw: then the parts fill the
    /// rectangle without a gap and it can be drawn as one stretched picture.
    /// </summary>
    public bool FillsWithoutGaps
    {
        get
        {
            Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
            Span<int> us = stackalloc int[4], vs = stackalloc int[4];
            Edges(xs, ys);
            SourceEdges(us, vs);
            return NoGap(xs, us) && NoGap(ys, vs);
        }
    }

    private static bool NoGap(ReadOnlySpan<float> local, ReadOnlySpan<int> source)
    {
        for (int i = 0; i < 3; i++)
            if (Math.Abs(local[i + 1] - local[i]) > Thinnest && source[i + 1] - source[i] <= 0) return false;
        return true;
    }
}
