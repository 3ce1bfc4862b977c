/*
 * Compares layers cut to their drawn rectangle with layers finished whole, byte for byte. Paint
 * makes a 120 by 90 layer and Draw puts one of the named drawings on it, among them one that runs
 * over the corner and one that draws nothing. The second theory paints other layers first through
 * Painter.Blank, to show that a layer does not depend on those before it. The last test works out
 * by hand which colours finishing gives to transparent pixels.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests.Presentation;

/// <summary>Cutting a painted layer to its drawn pixels gives what finishing the whole layer and copying that rectangle gives.</summary>
public class PainterCutTests
{
    /// <summary>
    /// The first theory paints with blank true for the cut layer and false for the whole one, so
    /// its pixels have to agree across that setting too.
    /// </summary>
    private static Painter Paint(Action<Painter> draw, bool blank)
    {
        var painter = new Painter(new Image(120, 90), blank);
        draw(painter);
        return painter;
    }

    /// <summary>
    /// Each name is matched in Draw, except "nothing", which has no case there and leaves the layer
    /// empty.
    /// </summary>
    public static TheoryData<string> Drawings => new() { "circle", "two shapes", "edge", "nothing" };

    private static void Draw(string drawing, Painter p)
    {
        switch (drawing)
        {
            case "circle": p.Fill(Shape.Circle(40, 30, 12), Engine.Paint.Solid(new Rgba(0.8f, 0.2f, 0.1f))); break;
            case "two shapes":
                p.Fill(Shape.Ellipse(30, 60, 20, 8), Engine.Paint.Vertical(50, 70, new Rgba(0.2f, 0.5f, 0.9f), new Rgba(0.1f, 0.1f, 0.3f)));
                p.Fill(Shape.Capsule(new Vector2(70, 20), new Vector2(100, 40), 5), Engine.Paint.Solid(new Rgba(0.3f, 0.9f, 0.3f, 0.6f)));
                break;
            // Reaches past the right and bottom of the 120 by 90 image, so the margin has to be
            // clamped at those edges.
            case "edge": p.Fill(Shape.Box(118, 88, 20, 20, 0), Engine.Paint.Solid(new Rgba(1, 1, 1))); break;
        }
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_cut_layer_matches_the_finished_layer_over_the_same_rectangle(string drawing)
    {
        var cut = Paint(p => Draw(drawing, p), blank: true).FinishCut(2, 2, "cut", out int left, out int top);
        var whole = Paint(p => Draw(drawing, p), blank: false).Finish();

        // Copied row by row because the two images differ in width. A pixel takes 4 bytes, so a
        // row starts at ((top + y) * whole.Width + left) * 4 in the whole layer.
        var expected = new byte[cut.Pixels.Length];
        for (int y = 0; y < cut.Height; y++)
            Array.Copy(whole.Pixels, ((top + y) * whole.Width + left) * 4, expected, y * cut.Width * 4, cut.Width * 4);
        Assert.Equal(expected, cut.Pixels);

        // The rectangle is the visible pixels' bounds and a margin of two.
        int x0 = whole.Width, y0 = whole.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < whole.Height; y++)
            for (int x = 0; x < whole.Width; x++)
                if (whole.Pixels[(y * whole.Width + x) * 4 + 3] > 2) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
        // An empty layer still gives an image: the bounds count as (0, 0) to (1, 1), and with the
        // margin the cut is 4 by 4 pixels at the corner.
        if (x1 < 0) (x0, y0, x1, y1) = (0, 0, 1, 1);
        Assert.Equal((Math.Max(0, x0 - 2), Math.Max(0, y0 - 2)), (left, top));
        Assert.Equal((Math.Min(whole.Width - 1, x1 + 2), Math.Min(whole.Height - 1, y1 + 2)), (left + cut.Width - 1, top + cut.Height - 1));
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_blank_layer_cuts_as_a_new_image_does_whatever_layers_painted_before_it(string drawing)
    {
        // A painter over an image of its own is the reference for the layers that Painter.Blank
        // gives below.
        var fresh = Paint(p => Draw(drawing, p), blank: true).FinishCut(2, 2, "fresh", out int freshLeft, out int freshTop);
        // Each other drawing is painted and cut first, on a larger layer and on one of the same size.
        foreach (var before in new[] { "circle", "two shapes", "edge", "nothing" })
            foreach (var (w, h) in new[] { (200, 150), (120, 90) })
            {
                // Paint left over from this layer would show in the next layer's pixels or widen
                // its rectangle.
                var earlier = Painter.Blank(w, h);
                Draw(before, earlier);
                earlier.FinishCut(2, 2, "earlier", out _, out _);

                var layer = Painter.Blank(120, 90);
                Draw(drawing, layer);
                var cut = layer.FinishCut(2, 2, "cut", out int left, out int top);
                Assert.Equal((freshLeft, freshTop, fresh.Width, fresh.Height), (left, top, cut.Width, cut.Height));
                Assert.Equal(fresh.Pixels, cut.Pixels);
            }
        // A layer from Painter.Blank does not hand out its image; its pixels are taken through
        // FinishCut, as above.
        Assert.Throws<InvalidOperationException>(() => Painter.Blank(4, 4).Image);
    }

    [Fact]
    public void Finishing_gives_each_transparent_pixel_the_mean_colour_of_its_visible_neighbours()
    {
        // One opaque red and one half-visible blue pixel, with a single column between them, so
        // that some pixels touch one, some both and some neither.
        var image = new Image(6, 5);
        image.SetPixel(1, 2, new Rgba(1, 0, 0));
        image.SetPixel(3, 2, new Rgba(0, 0, 1, 0.5f));
        var finished = new Painter(image).Finish();

        (byte, byte, byte, byte) At(int x, int y) { int i = (y * 6 + x) * 4; var p = finished.Pixels; return (p[i], p[i + 1], p[i + 2], p[i + 3]); }
        Assert.Equal((255, 0, 0, 255), At(1, 2));        // visible pixels keep their colour
        Assert.Equal((0, 0, 255, 128), At(3, 2));
        Assert.Equal((255, 0, 0, 0), At(0, 2));          // beside red only, at the image's edge
        // Corners count as neighbours: (0, 1) touches the red pixel at (1, 2) only diagonally.
        Assert.Equal((255, 0, 0, 0), At(0, 1));
        // The mean of 255 and 0 is 127.5, cut down to 127. Weighting by alpha would have favoured
        // the red.
        Assert.Equal((127, 0, 127, 0), At(2, 2));        // between both, however visible each is
        Assert.Equal((127, 0, 127, 0), At(2, 3));
        Assert.Equal((0, 0, 255, 0), At(4, 1));
        Assert.Equal((0, 0, 0, 0), At(5, 2));            // two pixels away: nothing
        Assert.Equal((0, 0, 0, 0), At(1, 4));
    }
}
