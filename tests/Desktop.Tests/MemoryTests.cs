using IdleBattle.Engine;
using Raylib_cs;
using Image = IdleBattle.Engine.Image;

namespace IdleBattle.Desktop.Tests;

/// <summary>The window's memory: textures go with the images nobody draws, glyph atlases are sized to their glyphs and hold one byte a pixel, memory is given back after a burst and after a scene loads (at once and after its first seconds).</summary>
[Collection(WindowCollection.Name)]
public class MemoryTests
{
    [WindowFact]
    public void A_texture_not_drawn_for_its_keep_time_is_released_and_made_again_when_drawn()
    {
        HiddenWindow.Run("textures", () =>
        {
            using var canvas = new RaylibCanvas(new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts")), GameInfo.DesignSize);
            canvas.Fit(64, 64);
            Image kept = new(8, 8, "kept"), dropped = new(16, 16, "dropped");
            void Frames(int count, params Image[] drawn)
            {
                for (int i = 0; i < count; i++)
                {
                    Raylib.BeginDrawing();
                    canvas.BeginFrame();
                    foreach (var image in drawn) canvas.DrawImage(image, Rect.FromCenter(default, new(100, 100)), Rgba.White);
                    canvas.EndFrame();
                    Raylib.EndDrawing();
                }
            }

            Frames(2, kept, dropped);
            Assert.Equal(2, canvas.TextureCount);
            Frames(RaylibCanvas.KeepFrames / 2, kept);
            Assert.Equal(2, canvas.TextureCount); // not yet: drawn within its keep time
            Frames(RaylibCanvas.KeepFrames, kept);
            Assert.Equal(1, canvas.TextureCount);
            Frames(1, kept, dropped);
            Assert.Equal(2, canvas.TextureCount);
        });
    }

    [Theory]
    [InlineData(1, 72, 72)]
    [InlineData(12, 72, 72)]
    [InlineData(700, 72, 72)]
    [InlineData(300, 40, 90)]
    public void A_glyph_atlas_is_as_wide_as_a_square_of_its_glyphs_and_as_tall_as_its_rows(int count, int width, int height)
    {
        var boxes = Enumerable.Range(0, count).ToList();
        var (w, h, places) = GlyphSet.Place(boxes, _ => (width, height));
        Assert.Equal(count, places.Count);
        Assert.All(places.Values, p => Assert.True(p.X + width <= w + 4 && p.Y + height <= h + 4, $"{p} lies outside {w}x{h}"));
        int perRow = w / width;
        Assert.Equal(((count + perRow - 1) / perRow * height + 3) / 4 * 4, h);
        if (count >= 12) Assert.True(count * width * height >= 0.5 * w * h, $"{count} glyphs fill under half of {w}x{h}");
        else Assert.Equal(256, w);
    }

    [Fact]
    public void Memory_is_given_back_once_when_a_burst_of_allocation_is_over()
    {
        const long mb = 1 << 20;
        long allocated = 0;
        int collections = 0;
        var keeper = new MemoryKeeper(() => allocated, () => collections++);
        allocated = 20 * mb; // a scene loads
        keeper.Update(MemoryKeeper.LookSeconds);
        Assert.Equal(0, collections); // still busy
        allocated += mb;
        keeper.Update(MemoryKeeper.LookSeconds * 1.5);
        Assert.Equal(0, collections); // not time to look yet
        keeper.Update(MemoryKeeper.LookSeconds * 2);
        Assert.Equal(1, collections); // quiet after the burst
        allocated += 10 * mb;
        keeper.Update(MemoryKeeper.LookSeconds * 3);
        allocated += mb;
        keeper.Update(MemoryKeeper.LookSeconds * 4);
        Assert.Equal(1, collections); // quiet again, but too little since the last one
    }

    [Fact]
    public void Memory_is_given_back_as_soon_as_a_scene_has_loaded_when_its_building_allocated_enough()
    {
        const long mb = 1 << 20;
        long allocated = 0;
        int collections = 0, scene = -1;
        var keeper = new MemoryKeeper(() => allocated, () => collections++, () => scene);
        keeper.Update(0.01);
        Assert.Equal(0, collections); // nothing loaded yet
        scene = 0;
        allocated = 20 * mb;
        keeper.Update(0.5);
        Assert.Equal(1, collections); // at once, long before the first look
        allocated += mb;
        keeper.Update(0.6);
        keeper.Update(MemoryKeeper.LookSeconds);
        Assert.Equal(1, collections); // the same scene: only bursts count now
        scene = 1;
        allocated += MemoryKeeper.SceneBytes / 2;
        keeper.Update(MemoryKeeper.LookSeconds + 1);
        Assert.Equal(1, collections); // a scene that allocated too little for the pause
        scene = 2;
        allocated += MemoryKeeper.SceneBytes;
        keeper.Update(MemoryKeeper.LookSeconds + 2);
        Assert.Equal(2, collections);
    }

    [Theory]
    [InlineData(3, 2)] // busy with the scene's first art: settled all the same, once
    [InlineData(0.5, 1)] // too little since the scene's own collection for another pause
    public void Memory_is_given_back_once_more_at_the_first_look_after_a_scene_has_loaded(double firstSecondsMb, int expected)
    {
        const long mb = 1 << 20;
        long allocated = 0;
        int collections = 0, scene = -1;
        var keeper = new MemoryKeeper(() => allocated, () => collections++, () => scene);
        scene = 1;
        allocated = 20 * mb;
        keeper.Update(1);
        Assert.Equal(1, collections); // the scene's building
        allocated += (long)(firstSecondsMb * mb);
        keeper.Update(1 + MemoryKeeper.LookSeconds * 0.9);
        Assert.Equal(1, collections); // the first seconds are not over yet
        keeper.Update(1 + MemoryKeeper.LookSeconds);
        Assert.Equal(expected, collections);
        for (int look = 2; look <= 4; look++)
        {
            allocated += 3 * mb; // busy, then quiet, but never a burst
            keeper.Update(1 + MemoryKeeper.LookSeconds * look);
        }
        keeper.Update(1 + MemoryKeeper.LookSeconds * 5);
        Assert.Equal(expected, collections); // only bursts count after the settling look
    }

    [WindowFact]
    public void A_glyph_draws_in_its_colour_where_its_shape_is_and_leaves_the_rest_of_its_box_clear()
    {
        HiddenWindow.Run("coverage", () =>
        {
            using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
            var g = fonts.Glyph('O', FontFace.Text, bold: true);
            // One byte a pixel wherever the window's GL lets the atlas be read as white with coverage as alpha.
            Assert.Equal(CoverageTexture.IsAvailable ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha, g.Texture.Format);
            var box = new Rectangle(8, 8, g.Rec.Width * 2, g.Rec.Height * 2);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Blue);
            Raylib.DrawTexturePro(g.Texture, g.Rec, box, default, 0, Color.Red);
            Raylib.EndDrawing();
            var shot = Raylib.LoadImageFromScreen();
            try
            {
                Color At(float x, float y) => Raylib.GetImageColor(shot, (int)(box.X + x * box.Width), (int)(box.Y + y * box.Height));
                var hole = At(0.5f, 0.5f);
                Assert.True(hole.B > 200 && hole.R < 60, $"the middle of the O is {hole}, not the background");
                var ring = Enumerable.Range(0, 40).Select(i => At(i / 40f, 0.5f)).ToList();
                Assert.Contains(ring, c => c.R > 200 && c.B < 60);
            }
            finally { Raylib.UnloadImage(shot); }
        }, size: 256);
    }
}
