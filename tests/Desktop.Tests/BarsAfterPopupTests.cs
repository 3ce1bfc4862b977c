using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The gold bar and the bottom bar in the window: the hero popup and the research popup hide them,
/// and whichever way such a popup is closed (its X or the back key, right after a level-up or a while
/// later) they are back soon after, at the machine's own frames and at the long frames of a loaded one.
/// </summary>
[Collection(WindowCollection.Name)] // a long run of the whole game: one at a time with the other window tests
public sealed partial class BarsAfterPopupTests() : DataFolderTest("idlebattle-bars")
{
    /// <summary>
    /// Game seconds after a close is given by which both bars must be shown again: their 0.6 s, and
    /// room for three frames of up to 1/3 s (a click's press and release, and the frame the show waits for).
    /// </summary>
    private const string BarsBack = "after 1.7";

    /// <summary>A side popup has slid in and taken the screen (the touch area that closes it is on), and its service is free again.</summary>
    private static readonly string[] Opened = { "clickable ScreenCollider", "after 1" };

    private const string Level = "ContainerHero0/LabelLevelvName";

    /// <summary>Each way of closing: its name, whether it levels the hero up first, and the steps from the popup's button to the close.</summary>
    private static readonly (string Name, bool LevelsUp, string[] Steps)[] Closes =
    {
        ("the hero popup's X right after a level-up", true, Hero("click PopupHero/BtnClose")),
        ("the hero popup's X a while after a level-up", true, Hero("after 2", "click PopupHero/BtnClose")),
        ("the back key right after a level-up", true, Hero("key Escape")),
        ("the back key a while after a level-up", true, Hero("after 2", "key Escape")),
        ("the back key on the research popup", false, new[] { "click BtnToken" }.Concat(Opened).Append("key Escape").ToArray()),
    };

    /// <summary>The hero popup opened on the first slot, the hero levelled up once, then the given steps.</summary>
    private static string[] Hero(params string[] close) =>
        new[] { "click ContainerHero0" }.Concat(Opened).Append($"report {Level}").Append("click PopupHero/BtnLevelUp").Concat(close).ToArray();

    public static TheoryData<string> FrameSeconds => new() { "", "0.3" };

    [WindowTheory]
    [MemberData(nameof(FrameSeconds))]
    public void The_gold_and_bottom_bars_are_back_after_the_hero_or_research_popup_is_closed(string frameSeconds)
    {
        PlayerWithAHero();
        var steps = new List<string> { "click BtnStart", "scene 2", "hidden ScreenBlack", "after 1", "report UIGold UIBottom" };
        foreach (var (_, _, close) in Closes) steps.AddRange(close.Append(BarsBack).Append($"report UIGold UIBottom {Level}"));
        steps.Add("end");
        var (code, log) = RunHost(frameSeconds, steps);
        Assert.True(code == 0, $"exit code {code}:\n{log}");

        var reports = log.Split('\n').Where(l => l.Contains("Input script report", StringComparison.Ordinal)).ToArray();
        Assert.Equal(1 + Closes.Length + Closes.Count(c => c.LevelsUp), reports.Length);
        Assert.Contains("UIGold shown, UIBottom shown", reports[0]);
        int at = 1;
        foreach (var (name, levelsUp, _) in Closes)
        {
            int? before = levelsUp ? LevelIn(reports[at++]) : null;
            var after = reports[at++];
            Assert.True(after.Contains("UIGold shown, UIBottom shown", StringComparison.Ordinal), $"after {name} the bars stayed hidden: {after}");
            if (before is int level) Assert.True(LevelIn(after) == level + 1, $"{name}: the level-up did not happen ({before} before, {after})");
        }
    }

    private static int LevelIn(string report)
    {
        var match = LevelText().Match(report);
        Assert.True(match.Success, $"no level in '{report}'");
        return int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("LabelLevelvName shown \"Lv (\\d+)")]
    private static partial Regex LevelText();

    /// <summary>
    /// A player past every tutorial and story with a hero in the first slot, gold for many level-ups
    /// and a research token (so the research popup's button shows), played to the play screen once
    /// headless and saved.
    /// </summary>
    private void PlayerWithAHero()
    {
        using var host = new HeadlessHost(Folder);
        var world = host.World;
        // The stepped clock starts on a fixed day: moved to today.
        world.DeviceClockShift = DateTime.Now - World.SteppedStart;
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) world.Settings.SetInt("tutorial" + tutorial, 1);
        world.Progress.SetInt("story", Statics._stageMax + 1);
        world.Progress.SetInt("storyMax", Statics._stageMax + 1);
        GameScenes.Register(world);
        host.LoadScene(GameScenes.Start);
        Assert.True(host.RunUntil(() => world.CurrentScene == GameScenes.Opening
                                        && world.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }), 60),
            "the title did not take taps");
        host.Click(new Vector2(0, 100));
        Assert.True(host.RunUntil(() => world.Registry.Find<Core>()?._play is { _isGameLoaded: true }, 60), "the play scene did not load");

        var core = world.Registry.Find<Core>()!;
        var bank = world.Registry.Find<Bank>()!;
        var recruit = core._heroes!._recruit!;
        int hero = bank._creature!._listHeroesE[0];
        recruit.RecruitCoupon(hero);
        recruit.CheckAndHire(bank._play!.GetDataPlay(Enums.DataPlay.IndexPoolRecruited), recruit.GetHirePrice("E"), hero);
        Assert.Equal(Enums.SlotState.HasHero, core._heroes._arrayHeroContainer[0]!._stateSlot);
        core._gold!.SetGoldStash(1_000_000_000);
        bank._play.SetDataPlay(Enums.DataPlay.MorrikToken, 1);
        host.Step(10);
        // Saved as of now, so the window's start finds no time away to ask the server about.
        world.DeviceClockShift = DateTime.Now - World.SteppedStart.AddSeconds(world.Clock.RealTime);
        world.NotifyQuit();
    }

    /// <summary>Runs the host on the test's data folder through the script's steps, bounded by a generous time-out; its exit code and log.</summary>
    private (int Code, string Log) RunHost(string frameSeconds, IEnumerable<string> steps)
    {
        var start = new ProcessStartInfo("dotnet");
        var args = new[] { Path.Combine(AppContext.BaseDirectory, "IdleBattle.Desktop.dll"), "--data-dir", Folder, "--timeout", "240" }
            .Concat(frameSeconds.Length > 0 ? new[] { "--frame-seconds", frameSeconds } : Array.Empty<string>())
            .Concat(steps.SelectMany(step => new[] { "--step", step }));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        var (code, _, _) = ChildProcess.Run(start, TimeSpan.FromSeconds(300));
        return (code, File.ReadAllText(Path.Combine(Folder, "logs", "game.log")));
    }
}
