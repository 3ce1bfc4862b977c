/*
 * Starts a game with 40 stages cleared for each test, then works the stage HUD as a player would,
 * by presses, clicks and typed text, or calls the status object directly. Most tests first go
 * through GoTo, which returns only once the wave is fighting, so the labels and the countdown
 * belong to the stage asked for. Hold presses a stage button and leaves it down, because the label
 * moves during the hold while the stored stage changes only at the release. OpenChooser does the
 * same service for the tests of the stage chooser.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The stage HUD: the labels, the stage buttons' tap and hold, the wave countdown and the stage chooser.</summary>
public sealed class StageHudTests : IDisposable
{
    private readonly ShellHost _shell = new(beforeLaunch: w =>
    {
        // Written to the store before the scenes are registered and loaded, so the game starts
        // with them. With 40 cleared, holding forward ends at 41, while the chooser takes 40 and
        // refuses 41.
        w.Progress.SetInt("clearedStage", 40);
        w.Progress.SetInt("clearedStageMax", 40);
    });

    public StageHudTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerStatus Status => _shell.Manager._managerStatus!;
    private int Stage => _shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage);
    private ManagerHeroes Heroes => _shell.Core._heroes!;

    /// <summary>
    /// Jumps to a stage and waits for its fight; fails if the wave has not started within ten
    /// seconds.
    /// </summary>
    private void GoTo(int stage)
    {
        _shell.Manager.NavigatorStage(stage, false);
        _shell.RunToFight();
    }

    /// <summary>
    /// Takes the middle of the button's collider in world space, so that a press and a later
    /// release can use the same point.
    /// </summary>
    private Vector2 Centre(string path)
    {
        var (min, max) = _shell.Host.Find(path)!.GetComponent<BoxCollider>()!.WorldBounds;
        return (min + max) / 2;
    }

    private const string Forward = "PlayRoot/UITop/BtnStageForward";
    private const string Back = "PlayRoot/UITop/BtnStageBack";

    /// <summary>Holds a stage button for the given time and lists the stages the label showed on the way.</summary>
    private List<int> Hold(string button, float seconds)
    {
        var point = Centre(button);
        var shown = new List<int>();
        _shell.Host.Press(point);
        // The time is checked before each step, so the last step may end slightly past the asked
        // length.
        double until = _shell.World.Clock.RealTime + seconds;
        while (_shell.World.Clock.RealTime < until)
        {
            _shell.Host.Step();
            // The stage the hold starts from is not listed: the first entry waits until the label
            // differs from the stored stage, and later ones are added only on a change. A hold
            // from 20 therefore gives 26, 31, 36, 41.
            if (shown.Count == 0 ? Status._tweenStage != Stage : shown[^1] != Status._tweenStage) shown.Add(Status._tweenStage);
        }
        // The button is still down here; a test that wants the stage to change must release it.
        return shown;
    }

    [Fact]
    public void A_short_tap_stops_the_battle_at_the_press_and_steps_one_stage_at_the_release()
    {
        GoTo(12);
        var point = Centre(Forward);
        _shell.Host.Press(point);
        // No step runs between press and check, so the press itself must stop the fight.
        Assert.False(Heroes._isPlaying);
        _shell.Host.Release(point);
        Assert.Equal(13, Stage);
        _shell.RunToFight();
    }

    /// <summary>
    /// Blocks begin at 1, 6, 11 and so on. From 19 the first leap is to 21; from 20 it is to 26,
    /// since 21 is only a single step away. Both end at 41, one past the 40 cleared stages.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 26, 31, 36, 41 })]
    [InlineData(19, new[] { 21, 26, 31, 36, 41 })]
    public void Holding_forward_leaps_to_the_next_blocks_of_five_and_never_past_the_cleared_stage_plus_one(int from, int[] leaps)
    {
        GoTo(from);
        var shown = Hold(Forward, 2f);
        Assert.Equal(leaps, shown);
        // Only the label has leapt so far; the stored stage follows at the release.
        Assert.Equal(from, Stage);
        _shell.Host.Release(Centre(Forward));
        Assert.Equal(41, Stage);
    }

    [Fact]
    public void Holding_back_from_25_shows_16_11_6_1_and_the_release_goes_there()
    {
        // The start of 25's own block, 21, is passed over, so the first leap lands on 16.
        GoTo(25);
        Assert.Equal(new[] { 16, 11, 6, 1 }, Hold(Back, 2f));
        _shell.Host.Release(Centre(Back));
        Assert.Equal(1, Stage);
    }

    [Fact]
    public void The_first_leap_comes_a_second_after_the_press()
    {
        GoTo(20);
        // Brackets the delay: nothing has leapt after 0.95 seconds, and five steps later the first
        // leap has come.
        Assert.Empty(Hold(Forward, 0.95f));
        _shell.Host.Step(5);
        Assert.Equal(26, Status._tweenStage);
    }

    [Fact]
    public void Holding_back_on_stage_one_leaps_nowhere_and_the_release_takes_the_single_step()
    {
        GoTo(1);
        // The back arrow is disabled on stage one, so the press and release handlers are called
        // directly. The 1.5 seconds between them outlast the one-second delay of the first leap.
        Status.StageBackPress();
        _shell.Host.RunSeconds(1.5f);
        Assert.Equal(1, Status._tweenStage);
        Status.StageBackUp();
        Assert.Equal(1, Stage);
        Assert.Equal(1, _shell.Manager._currentWave);
    }

    [Fact]
    public void A_dialog_that_opens_during_a_hold_releases_the_button_once()
    {
        GoTo(20);
        Hold(Forward, 1.2f);
        // The exact stage reached does not matter, only that at least one leap came before the
        // dialog.
        int leapt = Status._tweenStage;
        Assert.True(leapt > 20);
        _shell.Screen.BeforeOpenDialog(true);
        Assert.Equal(leapt, Stage);
        // The dialog has already ended the hold, so the real release that follows must not move
        // the stage again.
        _shell.Host.Release(Centre(Forward));
        Assert.Equal(leapt, Stage);
        Assert.False(Status._isStageNextPressed);
    }

    [Fact]
    public void Beyond_the_last_stage_the_label_is_the_abyss_in_green_and_a_boss_wave_counts_one_of_one_for_thirty_seconds()
    {
        // 3001 is the stage just past the last one.
        GoTo(3001);
        Assert.Equal(Book.Get("PlayStatus0"), Status._labelStage!.Text);
        Assert.Equal(new Rgba(0, 1, 0), Status._labelStage.Color);
        Assert.Equal("1 / 1", Status._labelWave!.Text);
        Assert.Equal("00:30", Heroes._containerTimer!._labelTimer!.Text);
        GoTo(7);
        // Stage names are counted from zero, so stage 7 has index 6.
        Assert.Equal("Stage 7 " + Book._ins!._global!.GetStageName(6), Status._labelStage.Text);
        Assert.Equal("00:15", Heroes._containerTimer._labelTimer.Text);
        // Sets the countdown and ticks it by hand, so going from 10 to 9 shows the padded "00:09"
        // without running the clock.
        Heroes._containerTimer._second = 10;
        Heroes._containerTimer.TimerTick();
        Assert.Equal("00:09", Heroes._containerTimer._labelTimer.Text);
    }

    [Fact]
    public void Training_and_invader_labels_replace_the_stage_and_empty_the_wave()
    {
        GoTo(7);
        Status.SetTraining(0);
        Assert.Equal(Book.Get("PlayStatus1"), Status._labelStage!.Text);
        Assert.Equal("", Status._labelWave!.Text);
        Status.SetDestroyer(3, Enums.InvaderType.Future);
        Assert.Equal(Book.Get("PlayDestroyerName1"), Status._labelStage.Text);
        Assert.Equal(new Rgba(0, 0, 1), Status._labelStage.Color);
        // The same first argument gives the same name for both invader types.
        Status.SetDestroyer(3, Enums.InvaderType.Space);
        Assert.Equal(Book.Get("PlayDestroyerName1"), Status._labelStage.Text);
    }

    // ---- the stage chooser ----

    private PopupStageChoose OpenChooser()
    {
        // Needs a normal stage and at least 16 cleared stages, or the click opens nothing. The
        // forward arrow is disabled while the chooser is open.
        _shell.Host.Click(_shell.Host.Find("PlayRoot/UITop/LabelStage")!);
        Assert.True(_shell.Host.RunUntil(() => _shell.Core._popups!._isPopupStageChooseOpen, 1), "the chooser opens");
        Assert.True(_shell.Manager._tweenBtnForward!.IsDisabled);
        return Status._popupStageChoose!;
    }

    [Fact]
    public void The_chooser_takes_a_typed_stage_in_range_and_refuses_one_out_of_range()
    {
        GoTo(7);
        var chooser = OpenChooser();
        var input = chooser._inputStage!;
        Assert.Equal(30, input.Label!.FontSize);
        (string Text, bool Valid)[] cases =
        {
            (" 12", true), ("+12", true), ("12a", false), ("0", false), ("-3", false), ("41", false), ("40", true), ("", false),
            ("99999999999", false),
        };
        // A leading space or plus sign is accepted, and the last text is too large for an int and
        // must be refused without throwing. The go button and the name follow the result each
        // time.
        foreach (var (text, valid) in cases)
        {
            input.Value = text;
            Assert.True(chooser._isValidated == valid, $"'{text}' valid: {valid}");
            Assert.True(chooser._tweenBtnGo!.IsDisabled == !valid, $"'{text}' go button");
            Assert.Equal(valid ? ManagerStatus.StageName(chooser._currentInputStage) : "-", chooser._labelStageName!.Text);
        }

        // 41 can be reached by the forward button but not from here, so clicking the go button
        // leaves stage 7.
        input.Value = "41";
        _shell.Host.Click(Centre("PlayRoot/StageChooseRoot/PopupStageChoose/BtnGo"));
        Assert.Equal(7, Stage);

        // Emptied and focused first, so that the typed keys alone make up the text.
        input.Value = "";
        _shell.Host.Click(input.GameObject);
        _shell.Host.Type(" 12");
        Assert.True(chooser._isValidated);
        _shell.Host.Click(_shell.Host.Find("PlayRoot/StageChooseRoot/PopupStageChoose/BtnGo")!);
        Assert.Equal(12, Stage);
        Assert.True(_shell.Core._popups!._isPopupStageChooseOpen, "the chooser stays open");
    }

    [Fact]
    public void While_the_chooser_is_open_the_countdown_stands_still_and_its_close_button_ends_it()
    {
        GoTo(7);
        var chooser = OpenChooser();
        int second = Heroes._containerTimer!._second;
        _shell.Host.RunSeconds(3);
        Assert.Equal(second, Heroes._containerTimer._second);
        _shell.Host.Click(_shell.Host.Find("PlayRoot/StageChooseRoot/PopupStageChoose/BtnClose")!);
        // Leaves the popup time to close before it is checked as destroyed.
        _shell.Host.RunSeconds(0.6f);
        Assert.True(chooser.IsDestroyed);
        Assert.False(_shell.Core._popups!._isPopupStageChooseOpen);
        Assert.False(_shell.Manager._tweenBtnForward!.IsDisabled);
    }

    [Fact]
    public void The_chooser_shows_a_sixth_band_stage_by_its_place_in_the_band()
    {
        // Raises the cleared stage so that 2550 is in range. It is the 50th stage after 2500,
        // hence name index 49.
        _shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 2600);
        GoTo(7);
        var chooser = OpenChooser();
        chooser._inputStage!.Value = "2550";
        Assert.Equal(Book._ins!._global!.GetStageName(49), chooser._labelStageName!.Text);
    }

    /// <summary>
    /// Each case has one reason to refuse: too few cleared stages on a normal stage, or a boss
    /// stage with enough cleared.
    /// </summary>
    [Theory]
    [InlineData(15, 7)]
    [InlineData(40, 10)]
    public void The_chooser_does_not_open_before_stage_16_is_cleared_nor_on_a_boss(int cleared, int stage)
    {
        _shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, cleared);
        GoTo(stage);
        _shell.Host.Click(_shell.Host.Find("PlayRoot/UITop/LabelStage")!);
        _shell.Host.RunSeconds(1);
        Assert.False(_shell.Core._popups!._isPopupStageChooseOpen);
        Assert.Null(Status._popupStageChoose);
    }
}
