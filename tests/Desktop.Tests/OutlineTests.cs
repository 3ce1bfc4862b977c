/*
 * Checks text outlines by rendering each case as separate copies and again in one pass, in a
 * single hidden window. Draw does the whole frame: it clears, sets clip and blend, draws outline
 * and face, and hands back the screen's bytes with the queued quad count. The test method then
 * compares the two results byte by byte, asking for fewer quads, a visible drawing and only a
 * slight difference in any channel.
 */
using System.Numerics;
using IdleBattle.Engine;
using Raylib_cs;
using BlendMode = IdleBattle.Engine.BlendMode;

namespace IdleBattle.Desktop.Tests;

/// <summary>An outline drawn in one pass a glyph looks as its four copies drawn one by one do.</summary>
[Collection(WindowCollection.Name)]
public class OutlineTests
{
    private const int Size = 160;

    /// <summary>
    /// The turn is in degrees. Each row is there for a different path through the drawing, so a row
    /// that is dropped takes its path out of the test.
    /// </summary>
    private static readonly (string Text, float Size, float Turn, bool Italic, bool Additive)[] Cases =
    [
        ("연속 공격!", 22, 0, false, false),
        ("1,581 크리티컬", 13, 0, false, false), // small: the reach is many texels of the glyph
        ("강타!!", 30, 0, true, false),          // slanted
        ("Lv 0 카빈베", 18, 12, false, false),    // turned: through the scissor
        ("9,223,372", 20, 0, false, true),       // added
    ];

    // One window for every case: the software driver does not always survive a window being opened again.
    [WindowFact]
    public void One_pass_outline_matches_four_copies()
    {
        HiddenWindow.Run("outline", () =>
        {
            using var canvas = new RaylibCanvas(new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts")), new(Size, Size));
            canvas.Fit(Size, Size);
            foreach (var (text, size, turn, italic, additive) in Cases)
            {
                var copies = Draw(canvas, text, size, turn, italic, additive, onePass: false);
                var onePass = Draw(canvas, text, size, turn, italic, additive, onePass: true);
                // Guards against a one-pass outline that is really drawn as copies: its pixels
                // would match, but its quad count would not be lower.
                Assert.True(onePass.Quads < copies.Quads, $"{text}: one pass queued {onePass.Quads} quads, the copies {copies.Quads}");
                int outlined = 0, worst = 0;
                for (int i = 0; i < copies.Pixels.Length; i++)
                {
                    // Keeps the largest single difference, so one bad pixel fails the case however
                    // many others agree.
                    worst = Math.Max(worst, Math.Abs(copies.Pixels[i] - onePass.Pixels[i]));
                    if (copies.Pixels[i] != Background(i % 4)) outlined++;
                }
                // Counts channel bytes that differ from the clear colour; without it, two empty
                // frames would pass as alike.
                Assert.True(outlined > 200, $"{text}: the text drew something");
                Assert.True(worst <= 3, $"{text}: a channel differs by {worst}");
            }
        }, Size);
    }

    private static byte Background(int channel) => channel switch { 0 => 90, 1 => 140, 2 => 60, _ => 255 };

    private static (byte[] Pixels, int Quads) Draw(RaylibCanvas canvas, string text, float size, float turn, bool italic, bool additive, bool onePass)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(Background(0), Background(1), Background(2), Background(3)));
        // Clip, blend and draws all come between BeginFrame and EndFrame, and the quad count is
        // taken just before the frame is ended.
        canvas.BeginFrame();
        // A clip through the text's right end cuts the outline's quads too.
        canvas.SetClip(new Rect(new(-Size / 2f, -Size / 2f), new(Size / 2f - 20, Size / 2f)));
        if (additive) canvas.SetBlend(BlendMode.Additive);
        var transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(-Size / 2f + 6, size) * Matrix3x2.CreateRotation(-turn * MathF.PI / 180);
        // The outline colour is translucent, so overlapping copies build up: under alpha blending,
        // two full layers at 0.8 let 0.2 × 0.2 = 4% of the background through, against 20% for
        // one. The single pass has to reproduce that build-up.
        var outline = new TextStyle(FontFace.Text, size, new Rgba(0.1f, 0, 0.2f, 0.8f), true, italic);
        if (onePass) canvas.DrawTextOutline(text, transform, outline, 2);
        else canvas.DrawOutlineCopies(text, transform, outline, 2);
        canvas.DrawText(text, transform, outline with { Color = new Rgba(1, 0.8f, 0.2f, 1) });
        // Only the additive case changes the blend, and it is set back here so the next frame
        // starts with alpha blending.
        canvas.SetBlend(BlendMode.Alpha);
        int quads = canvas.QueuedQuads;
        canvas.EndFrame();
        // Taken after the canvas has ended its frame and before EndDrawing swaps the buffers, so
        // it holds exactly what was just drawn.
        var screen = Raylib.LoadImageFromScreen();
        try
        {
            var pixels = new byte[Size * Size * 4];
            for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                {
                    var c = Raylib.GetImageColor(screen, x, y);
                    // Four bytes a pixel, row after row: pixel (10, 2) starts at (2 × 160 + 10) ×
                    // 4 = 1320.
                    int at = (y * Size + x) * 4;
                    (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (c.R, c.G, c.B, c.A);
                }
            return (pixels, quads);
        }
        finally
        {
            // Frees the native image and closes the frame even when the read-back throws, so
            // BeginDrawing stays paired.
            Raylib.UnloadImage(screen);
            Raylib.EndDrawing();
        }
    }
}
