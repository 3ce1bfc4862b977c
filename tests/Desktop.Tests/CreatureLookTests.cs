/*
 * Renders up to eight distinct monsters in one window run and checks from the screenshot that
 * differing models give differing outlines. StageOneMonsters picks names and model numbers from
 * the tables; the Scene callback places the models on a flat backdrop and records a world-space
 * box for each; Silhouette then turns each box of the saved image into a grid of lit samples. The
 * callback fills the box list while DesktopHost.Run is working, so it must be read after that
 * call, and index i means the same monster in all three lists.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Desktop.Tests;

/// <summary>The monsters of stage 1 drawn side by side in the window, each by the look its name asks for.</summary>
[Collection(WindowCollection.Name)]
public class CreatureLookTests
{
    /// <summary>
    /// Silhouette takes these as the screenshot's size in pixels. They keep the 1600 by 900 shape
    /// of the world, so one scale of 0.8 serves both axes.
    /// </summary>
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// World units, used both as the height each model is scaled to and as the side of its box. At
    /// 0.8 pixels a unit a box is 240 pixels wide, which gives a grid of 120 by 120 samples.
    /// </summary>
    private const float Cell = 300;

    /// <summary>The distinct monsters of the first stages and their models, from the packaged database.</summary>
    private static List<(string Name, int Model)> StageOneMonsters()
    {
        var db = TableDatabase.LoadFile(IdleBattle.DataPack.DatabaseFile);
        var stages = db.GetTable("stage")!;
        var enemies = db.GetTable("enemy")!;
        var strings = db.GetTable("strings")!;
        var monsters = new List<int>();
        // Reads the first four stage rows and keeps each monster at its first appearance, so the
        // order follows the table and repeats take no extra cell.
        for (int row = 0; row < 4; row++)
            foreach (int m in stages.GetColumn("aMonster")!.GetIntList(row))
                if (!monsters.Contains(m)) monsters.Add(m);
        // A monster number serves as the row index in the enemy table and, behind "mn", as the key
        // of its name in the strings table. A number without a name throws here, before a window
        // opens.
        return monsters.Take(8).Select(m => (strings.GetColumn("koKR")!.GetText(strings.GetRow("mn" + m)!.Index), enemies.GetColumn("model")!.GetInt(m))).ToList();
    }

    [WindowFact]
    public void Stage_one_monsters_side_by_side_each_show_their_own_build()
    {
        string folder = Path.Combine(Path.GetTempPath(), "idlebattle-looks-" + Guid.NewGuid().ToString("N"));
        // A path set in the environment puts the picture outside the temporary folder, so it
        // survives the cleanup in the finally block.
        string shot = Environment.GetEnvironmentVariable("IDLEBATTLE_LOOKS_SHOT") ?? Path.Combine(folder, "looks.png");
        var monsters = StageOneMonsters();
        var boxes = new List<Rect>();
        try
        {
            int code = DesktopHost.Run(new DesktopOptions
            {
                DataFolder = folder, Frames = 6, ScreenshotPath = shot,
                Scene = world =>
                {
                    GeneratedAssets.Install(world);
                    var back = Ui.Sprite(null, "Back", "ui", "btnWhite", Vector2.Zero, 0, new Vector2(1600, 900));
                    back.SetFrame(ShellArt.Flat);
                    back.Color = new Rgba(0.32f, 0.4f, 0.46f);
                    for (int i = 0; i < monsters.Count; i++)
                    {
                        var (name, number) = monsters[i];
                        // Four monsters to a row, 400 units apart: i = 5 gives x = -600 + 1 * 400
                        // = -200 and y = -330.
                        var at = new Vector2(-600 + i % 4 * 400, i < 4 ? 90 : -330);
                        var holder = world.CreateObject("Monster" + i);
                        holder.LocalPosition = new Vector3(at, 0);
                        var model = Models.CreateNow(holder, number)!;
                        model.Animator.Enabled = false;
                        model.FacingRight = false;
                        // Brings each design to the same height, so a design 150 high is scaled by
                        // 2 and outlines are compared at one size.
                        model.SetScale(Cell / model.Design.Height);
                        model.SetDepth(10);
                        Ui.Label(null, "Name" + i, name, at + new Vector2(0, -40), 36, 20);
                        // The anchor is the middle of the box's bottom edge, so the box covers the
                        // 300 units above it while the name label is centred 40 units below.
                        boxes.Add(Rect.FromCenter(at + new Vector2(0, Cell / 2), new Vector2(Cell, Cell)));
                    }
                },
            });
            Assert.Equal(0, code);
            var image = PngImage.Read(shot);
            var silhouettes = boxes.Select(b => Silhouette(image, b)).ToList();
            Assert.All(silhouettes, s => Assert.True(s.Count(lit => lit) > 400, "a monster drew almost nothing"));
            for (int a = 0; a < monsters.Count; a++)
                for (int b = a + 1; b < monsters.Count; b++)
                {
                    // Monsters may share a model, and then equal outlines are expected.
                    if (monsters[a].Model == monsters[b].Model) continue;
                    // Counts grid positions lit in one outline and dark in the other. The boxes
                    // are equally large, so the two arrays line up sample by sample.
                    int differ = silhouettes[a].Zip(silhouettes[b]).Count(p => p.First != p.Second);
                    Assert.True(differ > 300, $"{monsters[a].Name} and {monsters[b].Name} have nearly the same outline");
                }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Which pixels of a cell differ from the plain backdrop, on a coarse grid.</summary>
    private static bool[] Silhouette(PngImage image, Rect box)
    {
        const float scale = Width / 1600f;
        // Moves from a centred origin with y up to a top-left origin with y down. The first box
        // has left edge -750 and top edge 390, so x0 = 50 * 0.8 = 40 and y0 = 60 * 0.8 = 48.
        int x0 = (int)((box.Min.X + 800) * scale), y0 = (int)((450 - box.Max.Y) * scale);
        int size = (int)(box.Size.X * scale);
        var lit = new bool[(size / 2) * (size / 2)];
        // The corner pixel stands for the backdrop, so the scene must leave that corner uncovered.
        var (br, bg, bb, _) = image[0, 0];
        for (int y = 0; y < size / 2; y++)
            for (int x = 0; x < size / 2; x++)
            {
                // Samples every second pixel in both directions; clamping keeps a box that reaches
                // past the picture from reading outside it.
                int px = Math.Clamp(x0 + x * 2, 0, Width - 1), py = Math.Clamp(y0 + y * 2, 0, Height - 1);
                var (r, g, b, _) = image[px, py];
                lit[y * (size / 2) + x] = Math.Abs(r - br) + Math.Abs(g - bg) + Math.Abs(b - bb) > 40;
            }
        return lit;
    }
}
