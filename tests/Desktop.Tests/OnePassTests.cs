/*
 * Renders each text and nine-slice case twice on one shared canvas, first with the piecewise
 * method and then with the one-pass method, and compares the two frames. Draw wraps either drawing
 * in a full frame and returns the screen's bytes with the number of quads queued. AssertAlike then
 * wants fewer quads and nearly equal bytes. DrawText and DrawSlice set up clip, blend and
 * transform the same way for both modes, so the onePass flag is the only difference between the
 * frames compared.
 */
using System.Numerics;
using IdleBattle.Engine;
using Raylib_cs;
using BlendMode = IdleBattle.Engine.BlendMode;
using Image = IdleBattle.Engine.Image;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// What the window's canvas draws in one pass looks as the parts drawn one by one do: an outline
/// as its four copies, a nine-slice as its nine parts.
/// </summary>
[Collection(WindowCollection.Name)]
public class OnePassTests
{
    /// <summary>
    /// Side of the square window, the canvas and the read-back buffer alike. Drawing coordinates
    /// have their origin in the middle, hence the many offsets of Size / 2f.
    /// </summary>
    private const int Size = 160;

    private static readonly (string Text, float Size, float Turn, bool Italic, bool Additive)[] Cases =
    [
        ("연속 공격!", 22, 0, false, false),
        ("1,581 크리티컬", 13, 0, false, false), // small: the reach is many texels of the glyph
        ("강타!!", 30, 0, true, false),          // slanted
        ("Lv 0 카빈베", 18, 12, false, false),    // turned: through the scissor
        ("9,223,372", 20, 0, false, true),       // added
    ];

    /// <summary>A nine-slice: its rectangle (centre, size), turn, edge widths, border and how it mixes.</summary>
    private static readonly (string Name, Vector2 Center, Vector2 Size, float Turn, float Edge, Border Border, bool Additive, bool Clipped)[] Slices =
    [
        ("upright", new(-3.3f, 4.6f), new(101.7f, 63.2f), 0, 9.4f, new(6, 5, 7, 6), false, false),
        ("edges shrunk to meet", new(0.4f, -0.3f), new(13.5f, 11.1f), 0, 9.4f, new(6, 5, 7, 6), false, false),
        ("turned, through the scissor", new(8.2f, 2.7f), new(150.5f, 70.1f), 17, 12.3f, new(6, 5, 7, 6), false, false),
        ("mirrored", new(-6.1f, -2.2f), new(-90.4f, 52.5f), 0, 7.7f, new(6, 5, 7, 6), false, false),
        ("cut by the clip", new(30.6f, 30.2f), new(111.1f, 80.7f), 0, 10.2f, new(6, 5, 7, 6), false, true),
        ("added", new(0.6f, 1.3f), new(120.2f, 90.6f), 0, 11.5f, new(6, 5, 7, 6), true, false),
        ("three-slice", new(-1.4f, 0.8f), new(130.3f, 20.9f), 0, 8.1f, new(6, 0, 7, 0), false, false),
    ];

    // One window for every case: the software driver does not always survive a window being opened again.
    [WindowFact]
    public void One_pass_drawing_matches_its_parts()
    {
        // The canvas is created and disposed inside the callback, so it is gone before
        // HiddenWindow.Run gets control back.
        HiddenWindow.Run("one pass", () =>
        {
            using var canvas = new RaylibCanvas(new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts")), new(Size, Size));
            canvas.Fit(Size, Size);
            foreach (var (text, size, turn, italic, additive) in Cases)
            {
                var copies = Draw(canvas, () => DrawText(canvas, text, size, turn, italic, additive, onePass: false));
                var onePass = Draw(canvas, () => DrawText(canvas, text, size, turn, italic, additive, onePass: true));
                AssertAlike(text, copies, onePass);
            }
            // One picture serves all the slices, so a difference between two frames cannot come
            // from the source texels.
            var picture = SlicedPicture();
            foreach (var slice in Slices)
            {
                var parts = Draw(canvas, () => DrawSlice(canvas, picture, slice, onePass: false));
                var onePass = Draw(canvas, () => DrawSlice(canvas, picture, slice, onePass: true));
                AssertAlike(slice.Name, parts, onePass);
            }
            // A centre with no pixels leaves a hole between the parts: such a slice is drawn as its parts.
            var hole = Slices[0] with { Border = new Border(12, 5, 12, 6) };
            var (holeParts, holeOnePass) = (Draw(canvas, () => DrawSlice(canvas, picture, hole, onePass: false)), Draw(canvas, () => DrawSlice(canvas, picture, hole, onePass: true)));
            Assert.Equal(holeParts.Quads, holeOnePass.Quads);
            Assert.Equal(holeParts.Pixels, holeOnePass.Pixels);
        }, Size);
    }

    private static void AssertAlike(string name, (byte[] Pixels, int Quads) parts, (byte[] Pixels, int Quads) onePass)
    {
        // The count must be strictly lower: a one-pass method that quietly fell back to drawing
        // the parts would match every pixel and prove nothing.
        Assert.True(onePass.Quads < parts.Quads, $"{name}: one pass queued {onePass.Quads} quads, the parts {parts.Quads}");
        int drawn = 0, worst = 0;
        for (int i = 0; i < parts.Pixels.Length; i++)
        {
            // The bytes run R, G, B, A, so i % 4 picks the channel, and drawn counts changed
            // channel bytes rather than pixels.
            worst = Math.Max(worst, Math.Abs(parts.Pixels[i] - onePass.Pixels[i]));
            if (parts.Pixels[i] != Background(i % 4)) drawn++;
        }
        // Two blank frames would also agree, so the frame must show something before the
        // comparison means anything.
        Assert.True(drawn > 200, $"{name}: something was drawn");
        // Small rounding differences are let through: 3 steps of 255 in the worst single channel,
        // not on average.
        Assert.True(worst <= 3, $"{name}: a channel differs by {worst}");
    }

    /// <summary>
    /// The clear colour, also used to tell drawn bytes from untouched ones. Its colour channels lie
    /// away from 0 and 255, leaving room to see both darkening and added light.
    /// </summary>
    private static byte Background(int channel) => channel switch { 0 => 90, 1 => 140, 2 => 60, _ => 255 };

    /// <summary>A 24 x 20 picture whose texels all differ and whose alpha falls towards its corners, so a texel out of place shows.</summary>
    private static Image SlicedPicture()
    {
        var image = new Image(24, 20, "sliced");
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                image.SetPixel(x, y, new Rgba(x / 23f, y / 19f, (x * 7 + y * 3) % 11 / 10f, 1 - 0.04f * (Math.Abs(x - 11.5f) + Math.Abs(y - 9.5f))));
        return image;
    }

    private static void DrawSlice(RaylibCanvas canvas, Image picture, (string Name, Vector2 Center, Vector2 Size, float Turn, float Edge, Border Border, bool Additive, bool Clipped) c, bool onePass)
    {
        if (c.Clipped) canvas.SetClip(new Rect(new(-Size / 2f + 13, -Size / 2f + 9), new(Size / 2f - 17, Size / 2f - 21)));
        if (c.Additive) canvas.SetBlend(BlendMode.Additive);
        // Applied left to right: mirror, turn about the slice's own centre, then move. A negative
        // width only gives the sign here; the rectangle below takes the absolute size, so -90.4
        // becomes a 90.4 wide slice scaled by -1.
        var world = Matrix3x2.CreateScale(Math.Sign(c.Size.X), 1) * Matrix3x2.CreateRotation(c.Turn * MathF.PI / 180) * Matrix3x2.CreateTranslation(c.Center);
        var rect = Rect.FromCenter(Vector2.Zero, Vector2.Abs(c.Size));
        // A border without a top gets no top or bottom edge, which turns the nine-slice into a
        // three-slice.
        float top = c.Border.Top > 0 ? c.Edge : 0;
        var slice = NineSlice.Fitted(rect, c.Edge, top, c.Edge, top, picture.Bounds, c.Border);
        var tint = new Rgba(1, 0.9f, 0.8f, 0.85f);
        if (onePass) canvas.DrawSliced(slice, world, picture, tint);
        else canvas.DrawSliceParts(slice, world, picture, tint);
        // Puts blend and clip back, so that neither carries over into the next case.
        canvas.SetBlend(BlendMode.Alpha);
        canvas.SetClip(null);
    }

    private static (byte[] Pixels, int Quads) Draw(RaylibCanvas canvas, Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(Background(0), Background(1), Background(2), Background(3)));
        canvas.BeginFrame();
        draw();
        // Read after the last draw and before EndFrame, while the count still stands for this
        // frame's queue.
        int quads = canvas.QueuedQuads;
        canvas.EndFrame();
        // The screen is read before EndDrawing, because that call swaps the buffers and the
        // finished frame may no longer be there to read.
        var screen = Raylib.LoadImageFromScreen();
        try
        {
            var pixels = new byte[Size * Size * 4];
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                {
                    var c = Raylib.GetImageColor(screen, x, y);
                    int at = (y * Size + x) * 4;
                    (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (c.R, c.G, c.B, c.A);
                }
            return (pixels, quads);
        }
        finally
        {
            // The image lives in native memory, so it is freed by hand. Doing this and EndDrawing
            // in the finally keeps the frame closed even if reading a pixel throws.
            Raylib.UnloadImage(screen);
            Raylib.EndDrawing();
        }
    }

    private static void DrawText(RaylibCanvas canvas, string text, float size, float turn, bool italic, bool additive, bool onePass)
    {
        // A clip through the text's right end cuts the outline's quads too.
        canvas.SetClip(new Rect(new(-Size / 2f, -Size / 2f), new(Size / 2f - 20, Size / 2f)));
        if (additive) canvas.SetBlend(BlendMode.Additive);
        // Flips y, moves the text to its start near the left side, then turns it. As the turn
        // comes last, it swings the placed text about the canvas's middle, not about its own
        // start.
        var transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(-Size / 2f + 6, size) * Matrix3x2.CreateRotation(-turn * MathF.PI / 180);
        var outline = new TextStyle(FontFace.Text, size, new Rgba(0.1f, 0, 0.2f, 0.8f), true, italic);
        if (onePass) canvas.DrawTextOutline(text, transform, outline, 2);
        else canvas.DrawOutlineCopies(text, transform, outline, 2);
        // The face goes over the outline in both modes and adds the same quads to both counts, so
        // any saving comes from the outline alone.
        canvas.DrawText(text, transform, outline with { Color = new Rgba(1, 0.8f, 0.2f, 1) });
        canvas.SetBlend(BlendMode.Alpha);
    }
}
