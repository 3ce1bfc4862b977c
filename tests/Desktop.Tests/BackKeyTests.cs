using System.Diagnostics;
using System.Globalization;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The back key in the window: read from the keyboard even when tapped faster than a frame, and
/// closing whatever is open on top of the play screen, popup by popup, in the desktop host.
/// </summary>
[Collection(WindowCollection.Name)] // a long run of the whole game: one at a time with the other window tests
public sealed class BackKeyTests() : DataFolderTest("idlebattle-backkey")
{
    public static TheoryData<bool, bool, bool, bool, bool, bool> KeyFrames => new()
    {
        // in press queue, repeated, released, held now => down, up
        { false, false, false, false, false, false }, // nothing
        { true, false, false, true, true, false },    // pressed and still held
        { false, false, false, true, false, false },  // held on
        { false, true, false, true, true, false },    // the system's repeat while held
        { false, false, true, false, false, true },   // released
        { true, false, false, false, true, true },    // a tap between two frames: pressed and released
    };

    [Theory]
    [MemberData(nameof(KeyFrames))]
    public void A_key_gives_its_press_and_release_even_when_both_fall_between_two_frames(
        bool inQueue, bool repeated, bool released, bool heldNow, bool down, bool up) =>
        Assert.Equal((down, up), KeyboardReader.Change(inQueue, repeated, released, heldNow));

    /// <summary>Design-space points of the play screen's buttons (centre origin, y up).</summary>
    private const string UpgradeButton = "-712,-400", MenuButton = "710,-400", RecruitButton = "-568,-400";

    /// <summary>Where each popup covers the play screen in a 1280 x 720 window (left, top, right, bottom).</summary>
    private static readonly (string Name, string Button, (int, int, int, int) Area)[] Popups =
    {
        ("the upgrade popup", UpgradeButton, (40, 200, 600, 600)),
        ("the settings menu", MenuButton, (150, 120, 740, 500)),
        ("the recruit screen", RecruitButton, (40, 200, 600, 600)),
    };

    [WindowFact]
    public void The_back_key_closes_each_popup_open_on_top_of_the_play_screen()
    {
        SeeEveryTutorial();
        const int title = 900, first = 1300, step = 160;
        var args = new List<string> { "--click", $"{title}:0,100", "--key", $"{first - 50}:F12" };
        for (int i = 0; i < Popups.Length; i++)
        {
            int at = first + i * step;
            args.AddRange(new[] { "--click", $"{at}:{Popups[i].Button}", "--key", $"{at + 90}:F12", "--key", $"{at + 100}:Escape", "--key", $"{at + 140}:F12" });
        }
        var (code, errors) = RunHost(first + Popups.Length * step, args);
        Assert.True(code == 0, $"exit code {code}: {errors}");

        var shots = Directory.GetFiles(Path.Combine(Folder, "screenshots"), "*.png").Order(StringComparer.Ordinal).Select(PngImage.Read).ToArray();
        Assert.Equal(1 + 2 * Popups.Length, shots.Length);
        var before = shots[0];
        for (int i = 0; i < Popups.Length; i++)
        {
            var (name, _, area) = Popups[i];
            double open = ChangedShare(before, shots[1 + 2 * i], area), closed = ChangedShare(before, shots[2 + 2 * i], area);
            Assert.True(open > 0.5, $"{name} did not open ({open:P0} of its area changed)");
            Assert.True(closed < 0.15, $"the back key left {name} open ({closed:P0} of its area still changed)");
        }
    }

    /// <summary>A player who has heard every tutorial and story: no dialog stands over the play screen.</summary>
    private void SeeEveryTutorial()
    {
        using var file = new Engine.PreferenceFile(PreferencePath);
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) file.Settings.SetInt("tutorial" + tutorial, 1);
        file.Progress.SetInt("story", Statics._stageMax + 1);
        file.Progress.SetInt("storyMax", Statics._stageMax + 1);
        file.Flush();
    }

    private (int Code, string Errors) RunHost(int frames, IEnumerable<string> more)
    {
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "IdleBattle.Desktop.dll"), "--data-dir", Folder, "--frames", frames.ToString(CultureInfo.InvariantCulture) }.Concat(more))
            start.ArgumentList.Add(arg);
        var (code, _, errors) = ChildProcess.Run(start, TimeSpan.FromSeconds(180));
        return (code, errors);
    }

    /// <summary>The share of an area's pixels (every other one) that differ clearly between two frames.</summary>
    private static double ChangedShare(PngImage a, PngImage b, (int Left, int Top, int Right, int Bottom) area)
    {
        int changed = 0, all = 0;
        for (int y = area.Top; y <= area.Bottom; y += 2)
            for (int x = area.Left; x <= area.Right; x += 2)
            {
                var (r0, g0, b0, _) = a[x, y];
                var (r1, g1, b1, _) = b[x, y];
                if (Math.Abs(r0 - r1) + Math.Abs(g0 - g1) + Math.Abs(b0 - b1) > 60) changed++;
                all++;
            }
        return (double)changed / all;
    }
}
