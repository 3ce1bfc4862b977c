/*
 * Tests atlas drawing at three levels: the packing of boxes on a page, the border bytes round a
 * picture, and the pixels a real canvas puts on the screen. The first two are plain computation,
 * while the last runs inside a hidden window and needs its calls in order: begin drawing, begin
 * the canvas frame, draw, end the canvas frame, read the screen, end drawing. Solid and AssertNear
 * supply its pictures and its colour comparison.
 */
using IdleBattle.Engine;
using Raylib_cs;
using Image = IdleBattle.Engine.Image;
using BlendMode = IdleBattle.Engine.BlendMode;

namespace IdleBattle.Desktop.Tests;

/// <summary>Small pictures share atlas pages; the one-blend drawing mixes as the driver's blend modes do.</summary>
[Collection(WindowCollection.Name)]
public class AtlasTests
{
    [Fact]
    public void Boxes_on_a_page_never_overlap_and_freed_room_is_used_again()
    {
        var shelves = new AtlasShelves(64, 64);
        var placed = new List<AtlasShelves.Slot>();
        // The heights add up to 81, more than the page's 64, so the boxes fit only if some share a
        // row.
        var sizes = new[] { (20, 10), (30, 12), (10, 10), (40, 30), (64, 8), (12, 11) };
        foreach (var (w, h) in sizes)
        {
            Assert.True(shelves.TryAdd(w, h, out var slot), $"{w}x{h} found no room");
            placed.Add(slot);
        }
        var boxes = placed.Zip(sizes, (s, size) => (s.X, s.Y, W: size.Item1, H: size.Item2)).ToList();
        Assert.All(boxes, b => Assert.True(b.X + b.W <= 64 && b.Y + b.H <= 64, $"{b} leaves the page"));
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // Two boxes overlap only when their ranges cross on both axes. The strict
                // comparisons let edges touch: a box at x 0 with width 20 leaves x 20 free for the
                // next.
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
            }
        Assert.False(shelves.TryAdd(65, 1, out _)); // wider than the page
        Assert.False(shelves.TryAdd(64, 64, out _)); // no row of that height is left

        shelves.Remove(placed[0]);
        Assert.True(shelves.TryAdd(20, 10, out var again));
        Assert.Equal((placed[0].X, placed[0].Y), (again.X, again.Y));
        // The first slot was already removed and its place taken by again, so each live slot is
        // removed exactly once.
        foreach (var slot in placed.Skip(1).Append(again)) shelves.Remove(slot);
        Assert.True(shelves.IsEmpty);
    }

    [Fact]
    public void A_picture_on_a_page_has_a_frame_of_its_own_edge_pixels()
    {
        byte[] pixels = [1, 2, 3, 4, 5, 6, 7, 8]; // 2 x 1
        var framed = TextureAtlas.WithBorder(pixels, 2, 1);
        // One pixel is added on each side, so 2 x 1 becomes 4 x 3, at four bytes a pixel.
        Assert.Equal(4 * 3 * 4, framed.Length);
        // Each end pixel is doubled sideways. The picture's only row is also its top and bottom
        // edge, so the same row appears three times.
        byte[] row = [1, 2, 3, 4, 1, 2, 3, 4, 5, 6, 7, 8, 5, 6, 7, 8];
        Assert.Equal(row.Concat(row).Concat(row), framed);
    }

    [WindowFact]
    public void Pictures_on_one_page_draw_as_their_own_textures_did_and_blends_mix_as_the_driver_modes_do()
    {
        HiddenWindow.Run("atlas", () =>
        {
            using var canvas = new RaylibCanvas(new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts")), new(64, 64));
            canvas.Fit(64, 64);
            Image red = Solid(4, 4, 255, 0, 0, 255), blue = Solid(6, 6, 0, 0, 255, 255);
            var back = new Color(40, 80, 120, 255);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(back);
            canvas.BeginFrame();
            // Canvas points start in the middle with y upwards, screenshot pixels at the top left
            // with y downwards: point (-16, 24) is pixel (16, 8). Rect takes two corners, FillRect
            // a centre and a size.
            canvas.DrawImage(red, new Rect(new(-32, 16), new(0, 32)), Rgba.White);       // top left
            canvas.DrawImage(blue, new Rect(new(0, 16), new(32, 32)), Rgba.White);       // top right
            // Over the background (40, 80, 120), alpha blending gives 20 + 100, 40 + 50 and 60 +
            // 0. Additive blending keeps the background whole: 40 + 100, 80 + 50 and 120 + 0.
            var half = new Rgba(200 / 255f, 100 / 255f, 0, 0.5f);
            canvas.FillRect(new(-16, -16), new(32, 32), 0, half);                        // bottom left, alpha
            canvas.SetBlend(BlendMode.Additive);
            canvas.FillRect(new(16, -16), new(32, 32), 0, half);                         // bottom right, additive
            canvas.SetBlend(BlendMode.Alpha);
            canvas.EndFrame();
            // Read before EndDrawing swaps the buffers, after which the back buffer need not hold
            // this frame.
            var screen = Raylib.LoadImageFromScreen();
            try
            {
                AssertNear(new Color(255, 0, 0, 255), Raylib.GetImageColor(screen, 16, 8));
                AssertNear(new Color(0, 0, 255, 255), Raylib.GetImageColor(screen, 48, 8));
                AssertNear(new Color(120, 90, 60, 255), Raylib.GetImageColor(screen, 16, 48)); // back and colour half and half
                AssertNear(new Color(140, 130, 120, 255), Raylib.GetImageColor(screen, 48, 48)); // back plus colour times alpha
                Assert.Equal(0, canvas.Flushes); // the blend changes flushed nothing
                Assert.Equal(1, canvas.AtlasPageCount); // both pictures on one page
                Assert.Equal(1, canvas.Draws);          // that page and the plain texture of the fills in one draw
            }
            finally
            {
                // An assertion above may throw, yet the native image must still be freed and the
                // open frame ended.
                Raylib.UnloadImage(screen);
                Raylib.EndDrawing();
            }
        });
    }

    private static Image Solid(int w, int h, byte r, byte g, byte b, byte a)
    {
        var image = new Image(w, h, "solid");
        for (int i = 0; i < image.Pixels.Length; i += 4) (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]) = (r, g, b, a);
        return image;
    }

    private static void AssertNear(Color expected, Color actual)
    {
        // Two steps a channel leave room for rounding in the 8-bit blend; alpha is not compared.
        bool near = Math.Abs(expected.R - actual.R) <= 2 && Math.Abs(expected.G - actual.G) <= 2 && Math.Abs(expected.B - actual.B) <= 2;
        Assert.True(near, $"expected about {expected.R},{expected.G},{expected.B}, got {actual.R},{actual.G},{actual.B}");
    }
}
