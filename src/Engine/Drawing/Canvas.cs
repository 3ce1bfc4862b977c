using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>The two type faces of the game: one for running text (Hangul included), one for numbers.</summary>
public enum FontFace { Text, Numbers }

/// <summary>How a drawing mixes with what is under it.</summary>
public enum BlendMode { Alpha, Additive }

/// <summary>How one run of text is drawn.</summary>
public readonly record struct TextStyle(FontFace Face, float Size, Rgba Color, bool Bold = false, bool Italic = false);

/// <summary>
/// Drawing commands in design space (origin at the centre of the screen, x right, y up; its size is
/// the one the application registers). The desktop host draws them with Raylib; the headless host
/// records them.
/// </summary>
public interface ICanvas
{
    /// <summary>Design-space size of the screen the canvas shows.</summary>
    Vector2 DesignSize { get; }

    /// <summary>
    /// Draws the pixel rectangle <paramref name="source"/> of an image into a quad, multiplied by the
    /// tint; with no image the quad is filled with the tint.
    /// </summary>
    void DrawQuad(in Quad quad, Image? image, PixelRect source, Rgba tint);

    /// <summary>
    /// Draws one line of plain text. The transform maps text space (x right, y down, origin at the
    /// top-left of the line box, one unit per design unit) to design space.
    /// </summary>
    void DrawText(string text, in Matrix3x2 transform, in TextStyle style);

    /// <summary>
    /// Draws the outline of one line of text: four copies of it in the style, each moved by the
    /// distance along one diagonal of text space. The text itself is drawn over it afterwards. A
    /// canvas that can draw the four copies in one pass does so; this one draws them one by one.
    /// </summary>
    void DrawTextOutline(string text, in Matrix3x2 transform, in TextStyle style, float distance) =>
        this.DrawOutlineCopies(text, transform, style, distance);

    /// <summary>
    /// Draws a nine-slice picture of an image, its rectangle carried through a transform. A canvas
    /// that can draw it as one stretched quad does so; this one draws the nine parts one by one.
    /// </summary>
    void DrawSliced(in NineSlice slice, in Matrix3x2 world, Image image, Rgba tint) =>
        this.DrawSliceParts(slice, world, image, tint);

    /// <summary>Limits the following commands to a design-space rectangle (null: the whole screen).</summary>
    void SetClip(Rect? clip);

    void SetBlend(BlendMode mode);
}

/// <summary>Shorthands over the canvas primitives.</summary>
public static class CanvasExtensions
{
    /// <summary>A filled rectangle of a size around a centre, turned by an angle in degrees (counter-clockwise).</summary>
    public static void FillRect(this ICanvas canvas, Vector2 center, Vector2 size, float rotationDegrees, Rgba color)
    {
        var m = Matrix3x2.CreateRotation(rotationDegrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(center);
        canvas.DrawQuad(Quad.FromLocal(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2, m), null, default, color);
    }

    /// <summary>A whole image stretched over an axis-aligned rectangle.</summary>
    public static void DrawImage(this ICanvas canvas, Image image, Rect rect, Rgba tint) =>
        canvas.DrawQuad(Quad.Axis(rect), image, image.Bounds, tint);

    /// <summary>
    /// The outline's directions in text space (x right, y down), in the order the copies are drawn:
    /// the four diagonals.
    /// </summary>
    public static ReadOnlySpan<Vector2> OutlineDirections => Directions;

    private static readonly Vector2[] Directions = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];

    /// <summary>An outline as four copies of the text, each drawn with <see cref="ICanvas.DrawText"/>.</summary>
    public static void DrawOutlineCopies(this ICanvas canvas, string text, in Matrix3x2 transform, in TextStyle style, float distance)
    {
        foreach (var direction in OutlineDirections)
            canvas.DrawText(text, Matrix3x2.CreateTranslation(direction * distance) * transform, style);
    }

    /// <summary>A nine-slice picture as its parts, each with <see cref="ICanvas.DrawQuad"/>; parts of no size are left out.</summary>
    public static void DrawSliceParts(this ICanvas canvas, in NineSlice slice, in Matrix3x2 world, Image image, Rgba tint)
    {
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        Span<int> us = stackalloc int[4], vs = stackalloc int[4];
        slice.Edges(xs, ys);
        slice.SourceEdges(us, vs);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (xs[col + 1] - xs[col] <= NineSlice.Thinnest || ys[row] - ys[row + 1] <= NineSlice.Thinnest) continue;
                int w = us[col + 1] - us[col], h = vs[row + 1] - vs[row];
                if (w <= 0 || h <= 0) continue;
                var quad = Quad.FromLocal(xs[col], ys[row + 1], xs[col + 1], ys[row], world);
                canvas.DrawQuad(quad, image, new PixelRect(us[col], vs[row], w, h), tint);
            }
        }
    }

    /// <summary>One line of text with its top-left corner at a design-space point, upright.</summary>
    public static void DrawText(this ICanvas canvas, string text, Vector2 topLeft, in TextStyle style)
    {
        var m = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(topLeft);
        canvas.DrawText(text, m, style);
    }
}

/// <summary>A component that draws itself.</summary>
public interface IDrawable
{
    void Draw(ICanvas canvas);
}

/// <summary>A component that limits drawing and touches of its object's subtree to a design-space rectangle.</summary>
public interface IClipRegion
{
    /// <summary>The clip rectangle in design space, or null when the component does not clip now.</summary>
    Rect? WorldClip { get; }
}
