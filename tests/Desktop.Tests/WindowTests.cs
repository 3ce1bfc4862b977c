/*
 * Checks the desktop game by its pixels: each test has a screenshot written into a fresh temporary
 * folder, reads it back and counts bright or distinct colours. The first test starts the host as a
 * child process and judges only the title frame. The second runs the host inside the test process
 * with its own scene, whose callback records where each thing was placed. Those design-space
 * rectangles go through Pixels to become image regions for Count and Colours, so the checks can
 * run only after the host has returned.
 */
using System.Diagnostics;
using System.Numerics;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class WindowTests
{
    /// <summary>
    /// The expected screenshot size. Its 16:9 shape matches the 1600 x 900 design space, which is
    /// why Pixels needs only one scale for both axes.
    /// </summary>
    private const int Width = 1280, Height = 720;

    /// <summary>
    /// Only makes up a path: nothing is created here, and the random part keeps runs from sharing
    /// data.
    /// </summary>
    private static string NewFolder() => Path.Combine(Path.GetTempPath(), "idlebattle-window-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The whole game in a window of its own process, as a player starts it: its start-up work (the
    /// server time, background model designs) ends with that process, not in the next window test.
    /// </summary>
    [WindowFact]
    public void The_desktop_host_opens_a_window_and_draws_a_frame_that_is_not_blank()
    {
        string folder = NewFolder();
        string shot = Path.Combine(folder, "frame.png");
        try
        {
            var start = new ProcessStartInfo("dotnet");
            // The frame drawn once the title takes taps.
            foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "IdleBattle.Desktop.dll"), "--data-dir", folder, "--timeout", "240",
                         "--step", "clickable BtnStart", "--step", "end", "--screenshot", shot })
                start.ArgumentList.Add(arg);
            // The limit exceeds the 240 given to the host as its own time-out, so a stuck host can
            // end by itself and leave an exit code and error text.
            var (code, _, errors) = ChildProcess.Run(start, TimeSpan.FromSeconds(300));
            Assert.True(code == 0, $"exit code {code}: {errors}");
            var image = PngImage.Read(shot);
            Assert.Equal((Width, Height), (image.Width, image.Height));
            Assert.True(Colours(image, 0, 0, Width - 1, Height - 1) > 8, "the title frame is nearly blank");
        }
        finally
        {
            // A host that failed early may have made no folder, and deleting a missing one would
            // throw and hide the real failure.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [WindowFact]
    public void A_frame_shows_a_korean_label_a_sprite_of_each_generated_atlas_and_a_creature_model()
    {
        string folder = NewFolder();
        string shot = Path.Combine(folder, "frame.png");
        var cells = new List<(string Atlas, Rect Bounds)>();
        Rect labelBox = default, modelBox = default, missingBox = default;
        try
        {
            // The callback fills the captured rectangles and the cell list while the host runs;
            // until then they are empty.
            int code = DesktopHost.Run(new DesktopOptions
            {
                DataFolder = folder, Frames = 8, ScreenshotPath = shot,
                Scene = world =>
                {
                    GeneratedAssets.Install(world);
                    var label = Ui.Label(null, "Korean", "한글 라벨 ★◆ 123", new Vector2(0, 390), 48);
                    label.Overflow = Overflow.ShrinkContent;
                    label.Width = 700;
                    label.Height = 64;
                    labelBox = Rect.FromCenter(new Vector2(0, 390), new Vector2(700, 64));
                    // codepoints no font has: drawn as hollow boxes, never a crash
                    Ui.Label(null, "Missing", "\uE000\uE001\uE002", new Vector2(-500, -300), 60);
                    missingBox = Rect.FromCenter(new Vector2(-500, -300), new Vector2(200, 70));
                    var atlases = GeneratedArt.Atlases;
                    for (int i = 0; i < atlases.Count; i++)
                    {
                        // Ten cells to a row, 120 apart, going right and then down: atlas 12 lands
                        // at x = -720 + 2 * 120 = -480, y = 260 - 120 = 140.
                        var at = new Vector2(-720 + i % 10 * 120, 260 - i / 10 * 120);
                        Ui.Sprite(null, "cell" + i, atlases[i], GeneratedArt.SampleName(atlases[i]), at, depth: 1, size: new Vector2(100, 100));
                        cells.Add((atlases[i], Rect.FromCenter(at, new Vector2(100, 100))));
                    }
                    var holder = world.CreateObject("ModelHolder");
                    holder.LocalPosition = new Vector3(500, -380, 0);
                    var model = Models.CreateNow(holder, 76)!;
                    model.GameObject.LocalScale = new Vector3(1.6f, 1.6f, 1);
                    model.SetDepth(10);
                    // Keeps animation from changing the pose, so the region measured below fits
                    // the model drawn.
                    model.Animator.Enabled = false;
                    float h = model.Design.Height * 1.6f;
                    // The middle of the body: half the drawn height wide, from 10% to 80% of that
                    // height above the holder's position.
                    modelBox = new Rect(new Vector2(500 - h * 0.25f, -380 + h * 0.1f), new Vector2(500 + h * 0.25f, -380 + h * 0.8f));
                },
            });
            Assert.Equal(0, code);
            var image = PngImage.Read(shot);

            var (lx0, ly0, lx1, ly1) = Pixels(labelBox);
            // The three channels sum to at most 765, so 450 picks out light text, while the 40
            // used for sprites and the model only rules out near-black.
            int bright = Count(image, lx0, ly0, lx1, ly1, c => c.R + c.G + c.B > 450);
            Assert.True(bright > 300, $"the label region has {bright} bright pixels");

            foreach (var (atlas, bounds) in cells)
            {
                var (x0, y0, x1, y1) = Pixels(bounds);
                int lit = Count(image, x0, y0, x1, y1, c => c.R + c.G + c.B > 40);
                // A 100-unit cell covers about 80 x 80 pixels, so roughly an eighth of it must be
                // lit.
                Assert.True(lit > 800, $"the sprite of atlas '{atlas}' drew {lit} pixels");
                Assert.True(Colours(image, x0, y0, x1, y1) > 6, $"the sprite of atlas '{atlas}' is flat");
            }

            var (qx0, qy0, qx1, qy1) = Pixels(missingBox);
            Assert.True(Count(image, qx0, qy0, qx1, qy1, c => c.R + c.G + c.B > 450) > 100, "missing glyphs show no fallback");

            var (mx0, my0, mx1, my1) = Pixels(modelBox);
            Assert.True(Count(image, mx0, my0, mx1, my1, c => c.R + c.G + c.B > 40) > 1500, "the model region is empty");
            Assert.True(Colours(image, mx0, my0, mx1, my1) > 20, "the model has too few colours");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Window pixels of a design-space rectangle (1600 x 900 fitted into 1280 x 720).</summary>
    private static (int, int, int, int) Pixels(Rect r)
    {
        const float scale = Width / 1600f;
        // Design space has its origin at the centre with y upwards, while image rows run down from
        // the top, so the rectangle's top edge gives the first row. The label box, x -350 to 350
        // and y 358 to 422, becomes columns 360 to 920 and rows 22 to 73.
        int x0 = (int)((r.Min.X + 800) * scale), x1 = (int)((r.Max.X + 800) * scale);
        int y0 = (int)((450 - r.Max.Y) * scale), y1 = (int)((450 - r.Min.Y) * scale);
        return (Math.Clamp(x0, 0, Width - 1), Math.Clamp(y0, 0, Height - 1), Math.Clamp(x1, 0, Width - 1), Math.Clamp(y1, 0, Height - 1));
    }

    /// <summary>
    /// Both end columns and rows are included, so the bounds must lie inside the image, as the
    /// clamping in Pixels ensures.
    /// </summary>
    private static int Count(PngImage image, int x0, int y0, int x1, int y1, Func<(int R, int G, int B), bool> test)
    {
        int n = 0;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var (r, g, b, _) = image[x, y];
                if (test((r, g, b))) n++;
            }
        return n;
    }

    private static int Colours(PngImage image, int x0, int y0, int x1, int y1)
    {
        // Every second pixel is sampled and each channel loses its low three bits, so shades
        // within the same step of 8 count as one colour and slight noise cannot pass for a
        // picture.
        var colours = new HashSet<(int, int, int)>();
        for (int y = y0; y <= y1; y += 2)
            for (int x = x0; x <= x1; x += 2)
            {
                var (r, g, b, _) = image[x, y];
                colours.Add((r >> 3, g >> 3, b >> 3));
            }
        return colours.Count;
    }
}
