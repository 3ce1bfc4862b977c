using System.Diagnostics;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The back key in the window: read from the keyboard even when tapped faster than a read, and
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
        { true, false, false, false, true, true },    // a tap between two reads: pressed and released
    };

    [Theory]
    [MemberData(nameof(KeyFrames))]
    public void A_key_gives_its_press_and_release_even_when_both_fall_between_two_reads_of_the_window(
        bool inQueue, bool repeated, bool released, bool heldNow, bool down, bool up) =>
        Assert.Equal((down, up), KeyboardReader.Change(inQueue, repeated, released, heldNow));

    /// <summary>Where each popup covers the play screen in a 1280 x 720 window (left, top, right, bottom), its button and its root object.</summary>
    private static readonly (string Name, string Button, string Popup, (int, int, int, int) Area)[] Popups =
    {
        ("the upgrade popup", "BtnUpgrade", "PopupUpgrade", (40, 200, 600, 600)),
        ("the settings menu", "BtnConfig", "PopupConfig", (150, 120, 740, 500)),
        ("the recruit screen", "BtnRecruit", "PopallRecruit", (40, 200, 600, 600)),
    };

    /// <summary>Game seconds a popup is given to come fully into view, or the screen to settle after one has gone.</summary>
    private const string Settle = "after 1.5";

    [WindowFact]
    public void The_back_key_closes_each_popup_open_on_top_of_the_play_screen()
    {
        SeeEveryTutorial();
        // The play screen once its start is over, then each popup: opened, shown, closed by the back key, gone.
        var steps = new List<string> { "click BtnStart", "scene 2", "hidden ScreenBlack", Settle, "key F12" };
        foreach (var (_, button, popup, _) in Popups)
            steps.AddRange(new[] { $"click {button}", $"shown {popup}", Settle, "key F12", "key Escape", $"hidden {popup}", Settle, "key F12" });
        steps.Add("end");
        var (code, errors) = RunHost(steps);
        Assert.True(code == 0, $"exit code {code}: {errors}");

        var shots = Directory.GetFiles(Path.Combine(Folder, "screenshots"), "*.png").Order(StringComparer.Ordinal).Select(PngImage.Read).ToArray();
        Assert.Equal(1 + 2 * Popups.Length, shots.Length);
        var before = shots[0];
        for (int i = 0; i < Popups.Length; i++)
        {
            var (name, _, _, area) = Popups[i];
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

    /// <summary>Runs the host on the test's data folder through the script's steps, bounded by a generous time-out.</summary>
    private (int Code, string Errors) RunHost(IEnumerable<string> steps)
    {
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "IdleBattle.Desktop.dll"), "--data-dir", Folder, "--timeout", "240" }
                     .Concat(steps.SelectMany(step => new[] { "--step", step })))
            start.ArgumentList.Add(arg);
        var (code, _, errors) = ChildProcess.Run(start, TimeSpan.FromSeconds(300));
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
