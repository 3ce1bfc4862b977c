/*
 * Checks the painter's shortcuts against slower ways to the same pixels, byte for byte. Each
 * theory paints two layers that start with the same half-transparent circle, one by the slow way
 * and one by the shortcut. FillWithRim is compared with two separate fills, while Fill and Glow
 * are compared with themselves on a shape wrapped by EveryPixel, which stops the painter from
 * passing over pixels. The theories share the named shapes, and each uses the number beside the
 * name in its own way.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests.Presentation;

/// <summary>
/// Fills pass over pixels far from the edge and a fill with a rim does both fills at once, with the
/// same pixels as drawing every pixel of each fill in turn.
/// </summary>
public class PainterRimTests
{
    /// <summary>
    /// The number is the rim's width in the first theory, the feather in the second, where it is
    /// raised to at least 1, and in the third it gives the glow radius 2 + 3 * |number|. So -1.5
    /// shrinks the rim's shape, feathers by 1 and glows over 6.5.
    /// </summary>
    public static TheoryData<string, float> Shapes => new()
    {
        { "circle", 2.4f }, { "polygon", 2.4f }, { "many-sided polygon", 1.5f }, { "capsule", 2.4f }, { "lines", 3f },
        { "cut circle", 2.4f }, { "turned box", 2.4f }, { "over the edge", 2.4f }, { "no rim", 0f }, { "shrunk", -1.5f },
    };

    /// <summary>
    /// "no rim" and "shrunk" have no case of their own: both take the last ellipse and differ just
    /// in their number. A misspelt name would take it too, without an error.
    /// </summary>
    private static Shape Make(string name) => name switch
    {
        "circle" => Shape.Circle(40, 30, 12.3f),
        "polygon" => Shape.Polygon(new Vector2(10, 10), new Vector2(70, 18), new Vector2(45, 70), new Vector2(20, 50)),
        "many-sided polygon" => Shape.Star(60, 45, 30, 14, 9),
        "capsule" => Shape.Capsule(new Vector2(20, 20), new Vector2(95, 60), 6.5f),
        "lines" => Shape.Lines(Enumerable.Range(0, 12).Select(i => (new Vector2(10 + i * 8, 20 + i % 3 * 9), new Vector2(14 + i * 8, 70 - i % 4 * 6))), 2.2f),
        "cut circle" => Shape.Circle(60, 45, 25).Subtract(Shape.Circle(72, 38, 18)).Intersect(Shape.Box(60, 50, 60, 40)),
        "turned box" => Shape.Box(60, 45, 50, 18, 4).Rotate(33, 60, 45),
        "over the edge" => Shape.Ellipse(112, 84, 30, 14),
        _ => Shape.Ellipse(60, 45, 35, 20),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_fill_with_a_rim_matches_the_two_fills(string name, float rim)
    {
        var rimPaint = Paint.Solid(new Rgba(0.1f, 0.05f, 0.08f, 0.9f));
        // One opaque gradient and one see-through colour. Under the second the rim shows through,
        // so a shortcut that left out the rim beneath the fill would give other pixels.
        foreach (var fill in new[]
                 {
                     Paint.Vertical(10, 80, new Rgba(0.9f, 0.6f, 0.3f), new Rgba(0.3f, 0.2f, 0.6f)),
                     Paint.Solid(new Rgba(0.4f, 0.8f, 0.5f, 0.55f)),
                 })
        {
            var reference = new Painter(new Image(120, 90), blank: true);
            reference.Fill(Shape.Circle(50, 40, 20), Paint.Solid(new Rgba(0.2f, 0.7f, 0.9f, 0.7f))); // something under both
            var together = new Painter(new Image(120, 90), blank: true);
            together.Fill(Shape.Circle(50, 40, 20), Paint.Solid(new Rgba(0.2f, 0.7f, 0.9f, 0.7f)));

            var shape = Make(name);
            // The rim is the grown shape, painted first so that the fill lies over it. With a rim
            // of 0 the two shapes coincide, and with -1.5 the rim's shape is the smaller one.
            reference.Fill(shape.Grow(rim), rimPaint).Fill(shape, fill);
            together.FillWithRim(shape, rim, rimPaint, fill);

            Assert.Equal(reference.Image.Pixels, together.Image.Pixels);
            // The pixels are already known to be equal; this checks that both painters also arrive
            // at the same rectangle when cutting.
            var a = reference.FinishCut(2, 2, "a", out int al, out int at);
            var b = together.FinishCut(2, 2, "b", out int bl, out int bt);
            Assert.Equal((al, at, a.Width, a.Height), (bl, bt, b.Width, b.Height));
        }
    }

    /// <summary>
    /// The same shape joined with a tiny shape far off the image that vouches for nothing around a
    /// pixel (a grown ellipse of two radii: skip factor 0): its distance is the shape's own everywhere
    /// on the image, but every pixel is drawn.
    /// </summary>
    private static Shape EveryPixel(Shape shape) => shape.Union(Shape.Ellipse(-5000, -5000, 1, 2).Grow(0));

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_fill_that_passes_over_far_pixels_matches_one_that_draws_every_pixel(string name, float feather)
    {
        var shape = Make(name);
        // The second case combines a paint of alpha 0.55 with an opacity of 0.8, so both have to
        // enter the blend alike on either path.
        foreach (var (paint, opacity) in new[]
                 {
                     (Paint.Vertical(10, 80, new Rgba(0.9f, 0.6f, 0.3f), new Rgba(0.3f, 0.2f, 0.6f)), 1f),
                     (Paint.Solid(new Rgba(0.4f, 0.8f, 0.5f, 0.55f)), 0.8f),
                 })
        {
            var reference = new Painter(new Image(120, 90), blank: true);
            var passing = new Painter(new Image(120, 90), blank: true);
            foreach (var p in new[] { reference, passing }) p.Fill(Shape.Circle(50, 40, 20), Paint.Solid(new Rgba(0.2f, 0.7f, 0.9f, 0.7f)));
            // Both fills get the same feather of at least 1, because the shared numbers include 0
            // and -1.5.
            reference.Fill(EveryPixel(shape), paint, MathF.Max(1, feather), opacity);
            passing.Fill(shape, paint, MathF.Max(1, feather), opacity);
            Assert.Equal(reference.Image.Pixels, passing.Image.Pixels);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_glow_that_passes_over_far_and_inner_pixels_matches_one_that_draws_every_pixel(string name, float radius)
    {
        var shape = Make(name);
        foreach (var colour in new[] { new Rgba(0.9f, 0.6f, 0.3f, 0.8f), new Rgba(0.3f, 0.9f, 1f) })
        {
            var reference = new Painter(new Image(120, 90), blank: true);
            var passing = new Painter(new Image(120, 90), blank: true);
            foreach (var p in new[] { reference, passing }) p.Fill(Shape.Circle(50, 40, 20), Paint.Solid(new Rgba(0.2f, 0.7f, 0.9f, 0.7f)));
            // The absolute value keeps the radius at 2 or more: 2 for 0, 9.2 for 2.4 and 11 for 3.
            // The wide glow gives pixels outside the shape something to draw, not just its edge.
            reference.Glow(EveryPixel(shape), 2 + 3 * MathF.Abs(radius), colour);
            passing.Glow(shape, 2 + 3 * MathF.Abs(radius), colour);
            Assert.Equal(reference.Image.Pixels, passing.Image.Pixels);
        }
    }
}
