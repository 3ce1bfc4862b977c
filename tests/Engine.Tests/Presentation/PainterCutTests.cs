using System.Numerics;

namespace IdleBattle.Engine.Tests.Presentation;

/// <summary>Cutting a painted layer to its drawn pixels gives what finishing the whole layer and copying that rectangle gives.</summary>
public class PainterCutTests
{
    private static Painter Paint(Action<Painter> draw, bool blank)
    {
        var painter = new Painter(new Image(120, 90), blank);
        draw(painter);
        return painter;
    }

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
            case "edge": p.Fill(Shape.Box(118, 88, 20, 20, 0), Engine.Paint.Solid(new Rgba(1, 1, 1))); break;
        }
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_cut_layer_matches_the_finished_layer_over_the_same_rectangle(string drawing)
    {
        var cut = Paint(p => Draw(drawing, p), blank: true).FinishCut(2, 2, "cut", out int left, out int top);
        var whole = Paint(p => Draw(drawing, p), blank: false).Finish();

        var expected = new byte[cut.Pixels.Length];
        for (int y = 0; y < cut.Height; y++)
            Array.Copy(whole.Pixels, ((top + y) * whole.Width + left) * 4, expected, y * cut.Width * 4, cut.Width * 4);
        Assert.Equal(expected, cut.Pixels);

        // The rectangle is the visible pixels' bounds and a margin of two.
        int x0 = whole.Width, y0 = whole.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < whole.Height; y++)
            for (int x = 0; x < whole.Width; x++)
                if (whole.Pixels[(y * whole.Width + x) * 4 + 3] > 2) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
        if (x1 < 0) (x0, y0, x1, y1) = (0, 0, 1, 1);
        Assert.Equal((Math.Max(0, x0 - 2), Math.Max(0, y0 - 2)), (left, top));
        Assert.Equal((Math.Min(whole.Width - 1, x1 + 2), Math.Min(whole.Height - 1, y1 + 2)), (left + cut.Width - 1, top + cut.Height - 1));
    }
}
