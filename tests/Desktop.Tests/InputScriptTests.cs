/*
 * Tests the input script from command-line text to a finished window run. The option tests check
 * how DesktopOptions.Parse splits and refuses steps. The window tests build a small scene with a
 * delayed panel, let DesktopHost.Run play the steps, and judge the run by its exit code, by what
 * the scene's components noted and by the game log. The log is read after Run has returned, and
 * the opener's messages and object names must agree with the steps that wait for them.
 */
using System.Numerics;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The host's input script: steps read from the command line, each waiting on what the game shows
/// before it gives its input, and a run that ends on the script's end or fails at its time-out.
/// </summary>
public sealed class InputScriptOptionTests
{
    [Theory]
    [InlineData("click BtnStart", "click", "BtnStart")]
    [InlineData("  click 0,100 ", "click", "0,100")]
    [InlineData("shown Root/Child", "shown", "Root/Child")]
    [InlineData("label 서버 시간", "label", "서버 시간")]
    [InlineData("log No server time to check", "log", "No server time to check")]
    [InlineData("after 0.6", "after", "0.6")]
    [InlineData("key escape", "key", "escape")]
    [InlineData("report UIGold UIBottom", "report", "UIGold UIBottom")]
    [InlineData("end", "end", "")]
    public void A_step_is_a_verb_and_its_argument(string text, string verb, string argument)
    {
        var options = DesktopOptions.Parse(new[] { "--step", text, "--timeout", "90" });
        // Expects one step whose text is trimmed and split at the first space: "label 서버 시간" keeps
        // the inner space in its argument, and "end" gets an empty argument.
        Assert.Equal(new ScriptStep(verb, argument), Assert.Single(options.Steps));
        Assert.Equal(90, options.TimeoutSeconds);
        Assert.True(options.HasDeveloperInput);
    }

    [Theory]
    [InlineData("wait BtnStart")]  // no such step
    [InlineData("click")]          // nothing to click
    [InlineData("scene two")]
    [InlineData("after soon")]
    [InlineData("key Space")]      // not a key the game reads
    [InlineData("end now")]
    public void A_step_the_host_cannot_run_is_refused_with_the_steps_it_can(string text)
    {
        // The message must carry the whole grammar, so that someone who mistypes a step sees the
        // accepted forms.
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(new[] { "--step", text }));
        Assert.Contains(ScriptStep.Grammar, e.Message);
    }

    [Fact]
    public void The_usage_lists_the_script_its_time_out_and_the_long_frames()
    {
        Assert.Contains("[--step STEP]...", DesktopOptions.Usage);
        Assert.Contains("[--timeout SECONDS]", DesktopOptions.Usage);
        Assert.Contains("[--frame-seconds SECONDS]", DesktopOptions.Usage);
        var plain = DesktopOptions.Parse(Array.Empty<string>());
        // Zero stands for an option not given. An explicit "--timeout 0" is refused below, so the
        // two cases cannot be confused.
        Assert.Equal((0d, 0f), (plain.TimeoutSeconds, plain.FrameSeconds));
        Assert.Equal(0.3f, DesktopOptions.Parse(new[] { "--frame-seconds", "0.3" }).FrameSeconds);
        Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(new[] { "--timeout", "0" }));
        Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(new[] { "--frame-seconds", "0.5" })); // longer than the clock takes a frame
    }
}

/// <summary>The script run in the window on a small scene of its own.</summary>
[Collection(WindowCollection.Name)]
public sealed class InputScriptWindowTests() : DataFolderTest("idlebattle-script")
{
    /// <summary>A button that shows a panel a little later, as a popup slides in; the back key closes the panel.</summary>
    private sealed class Opener : Component, ITouchHandler
    {
        public GameObject Panel = null!;
        /// <summary>
        /// Game times from the world's clock, in the order things happened; the test reads them
        /// after the run to check that the script waited.
        /// </summary>
        public readonly List<(string What, double At)> Seen = new();

        public void OnPress(bool isDown) { }

        public void OnClick()
        {
            Seen.Add(("click", World.Clock.Time));
            // The half second leaves a gap between click and panel, during which a script that did
            // not wait would send its next input too early.
            Tweens.DelayedCall(World, 0.5f, () => Panel.SetActive(true), this);
        }

        protected override void OnFrame(float dt)
        {
            // The back key is ignored while the panel is hidden. A key sent too early would
            // therefore write no log line, and the script would hang at its "log" step until the
            // time-out.
            if (!World.Input.GetKeyDown(Key.Escape) || !Panel.ActiveSelf) return;
            Seen.Add(("back key", World.Clock.Time));
            Panel.SetActive(false);
            Log.Info("The panel closed.");
        }
    }

    /// <summary>
    /// Puts a clickable button and a hidden panel into the world. The caption sits inside "Frame",
    /// one level below the panel, and holds a line break; the expected report text depends on both.
    /// </summary>
    private Opener Build(World world)
    {
        var button = world.CreateObject("Button");
        button.LocalPosition = new Vector3(300, -200, 0);
        button.AddComponent<BoxCollider>(c => c.Size = new Vector2(120, 60));
        var panel = world.CreateObject("Panel");
        Ui.Label(world.CreateObject("Frame", panel), "Caption", "열림\n완료", Vector2.Zero, 30);
        // The panel starts hidden, so "shown Panel" can pass only after the click has had its
        // delayed effect.
        panel.SetActive(false);
        return button.AddComponent<Opener>(o => o.Panel = panel);
    }

    /// <summary>
    /// Reads the file afresh at each use, so it reflects the latest finished run in this test's
    /// folder.
    /// </summary>
    private string GameLog => File.ReadAllText(Path.Combine(Folder, "logs", "game.log"));

    [WindowFact]
    public void Each_step_waits_for_what_it_names_and_the_run_ends_on_the_script_s_end()
    {
        Opener? opener = null;
        int code = DesktopHost.Run(new DesktopOptions
        {
            DataFolder = Folder, TimeoutSeconds = 120,
            Scene = world => opener = Build(world),
            Steps =
            {
                ScriptStep.Parse("click Button"), ScriptStep.Parse("shown Panel"), ScriptStep.Parse("report Panel Button Nothing Panel/Caption Caption/Panel"),
                ScriptStep.Parse("key Escape"), ScriptStep.Parse("log The panel closed"), ScriptStep.Parse("hidden Panel"),
                ScriptStep.Parse("after 0.25"), ScriptStep.Parse("report Panel"), ScriptStep.Parse("end"),
            },
        });
        Assert.Equal(0, code);
        var seen = opener!.Seen;
        Assert.Equal(new[] { "click", "back key" }, seen.Select(s => s.What));
        // The panel appears 0.5 s after the click and the key step comes after "shown Panel", so a
        // smaller gap means that step did not wait.
        Assert.True(seen[1].At - seen[0].At >= 0.5, "the back key came before the panel was shown");
        var reports = GameLog.Split('\n').Where(l => l.Contains("Input script report")).ToArray();
        Assert.Equal(2, reports.Length);
        // Shows the report's rules: an object that does not exist counts as hidden,
        // "Panel/Caption" matches although "Frame" lies between them, the reversed path does not
        // match, and the caption's line break is written as a space so the report stays on one
        // line.
        Assert.EndsWith(": Panel shown, Button shown, Nothing hidden, Panel/Caption shown \"열림 완료\", Caption/Panel hidden.", reports[0].TrimEnd());
        Assert.EndsWith(": Panel hidden.", reports[1].TrimEnd());
        Assert.DoesNotContain("The run ended with the input script at", GameLog);
    }

    [WindowFact]
    public void A_step_that_never_comes_to_pass_fails_the_run_at_its_time_out_and_is_named()
    {
        // The click can be carried out, but no object is called "Nothing", so the script stays at
        // its second step until the 3 seconds are up.
        int code = DesktopHost.Run(new DesktopOptions
        {
            DataFolder = Folder, TimeoutSeconds = 3,
            Scene = world => Build(world),
            Steps = { ScriptStep.Parse("click Button"), ScriptStep.Parse("shown Nothing"), ScriptStep.Parse("end") },
        });
        Assert.Equal(DesktopHost.TimedOutExitCode, code);
        Assert.Contains("Timed out: the run had not ended after 3 s; the input script still waits at 'shown Nothing'.", GameLog);
    }

    [WindowFact]
    public void A_click_on_an_object_waits_until_a_touch_there_reaches_it()
    {
        int code = DesktopHost.Run(new DesktopOptions
        {
            DataFolder = Folder, TimeoutSeconds = 3,
            Scene = world =>
            {
                Build(world);
                // The cover spans the whole 1600 by 900 view at depth 10 and takes the touch meant
                // for the button. The button is present and visible, so the time-out shows that
                // the click step waits for the touch to reach its target, not merely for the
                // object to exist.
                var cover = world.CreateObject("Cover");
                cover.Depth = 10;
                cover.AddComponent<BoxCollider>(c => c.Size = new Vector2(1600, 900));
            },
            Steps = { ScriptStep.Parse("click Button"), ScriptStep.Parse("end") },
        });
        Assert.Equal(DesktopHost.TimedOutExitCode, code);
        Assert.Contains("the input script still waits at 'click Button'", GameLog);
    }

    /// <summary>Notes the game time of each frame it plays.</summary>
    private sealed class FrameWatcher : Component
    {
        /// <summary>
        /// One entry for each OnFrame call, in seconds of game time.
        /// </summary>
        public readonly List<float> Steps = new();
        protected override void OnFrame(float dt) => Steps.Add(dt);
    }

    [WindowFact]
    public void With_long_frames_every_frame_steps_the_game_by_the_seconds_asked_for()
    {
        FrameWatcher? watcher = null;
        int code = DesktopHost.Run(new DesktopOptions
        {
            DataFolder = Folder, Frames = 6, FrameSeconds = 0.3f,
            Scene = world => watcher = world.CreateObject("watcher").AddComponent<FrameWatcher>(),
        });
        Assert.Equal(0, code);
        // Assert.All passes on an empty list, so this makes sure that frames were played at all.
        Assert.NotEmpty(watcher!.Steps);
        // Compared without tolerance: the game must receive the requested 0.3 itself, not a
        // measured time close to it.
        Assert.All(watcher.Steps, dt => Assert.Equal(0.3f, dt));
    }
}
