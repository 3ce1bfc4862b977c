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

    /// <summary>The four edges of the columns, left to right, in local units.</summary>
    public Span4 Columns => new(Rect.Min.X, Rect.Min.X + Left, Rect.Max.X - Right, Rect.Max.X);

    /// <summary>The four edges of the rows, top to bottom (falling y), in local units.</summary>
    public Span4 Rows => new(Rect.Max.Y, Rect.Max.Y - Top, Rect.Min.Y + Bottom, Rect.Min.Y);

    /// <summary>The four pixel columns of the source that bound its parts, left to right.</summary>
    public Span4 SourceColumns => new(Source.X, Source.X + Border.Left, Source.X + Source.Width - Border.Right, Source.X + Source.Width);

    /// <summary>The four pixel rows of the source that bound its parts, top to bottom.</summary>
    public Span4 SourceRows => new(Source.Y, Source.Y + Border.Top, Source.Y + Source.Height - Border.Bottom, Source.Y + Source.Height);

    /// <summary>
    /// Whether every part wide and tall enough to be drawn has pixels to draw: then the parts fill the
    /// rectangle without a gap and it can be drawn as one stretched picture.
    /// </summary>
    public bool FillsWithoutGaps => NoGap(Columns, SourceColumns) && NoGap(Rows, SourceRows);

    private static bool NoGap(Span4 local, Span4 source)
    {
        for (int i = 0; i < 3; i++)
            if (Math.Abs(local[i + 1] - local[i]) > Thinnest && source[i + 1] - source[i] <= 0) return false;
        return true;
    }

    /// <summary>Four numbers of one axis.</summary>
    public readonly record struct Span4(float A, float B, float C, float D)
    {
        public float this[int i] => i switch { 0 => A, 1 => B, 2 => C, _ => D };
    }
}
