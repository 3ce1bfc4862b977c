/*
 * Drives the tutorial manager both through real play and by starting its routines directly, and
 * watches the question box, the pause flag and the stored records. Start gives a fight with the
 * tutorials marked as done; SetStories then sets how far the stories were told, and
 * GoAndSeeWhetherAsked enters a stage and reports whether a box opened. Two numbers decide on a
 * story: the last stage told and the highest one ever told. The shell is created inside the tests
 * because the launch state differs, and it is kept in a field so that Dispose can close it.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>Tutorials and story dialogs, asked by the play start and the wave start.</summary>
public sealed class TutorialTests : IDisposable
{
    private static readonly Enums.Tutorial[] AllTutorials = Enum.GetValues<Enums.Tutorial>();

    private ShellHost? _shell;

    public void Dispose() => _shell?.Dispose();

    /// <summary>A game whose tutorials are all done (unless asked otherwise) but whose stories are not.</summary>
    private ShellHost Start(bool tutorialsDone = true, int clearedStageMax = 0)
    {
        // The marks and the cleared stage are stored before launch, since the play start already
        // decides which tutorials to ask. The shell goes into the field at once, so it is disposed
        // even if a later step fails.
        _shell = new ShellHost(seenStories: false, beforeLaunch: w =>
        {
            if (tutorialsDone)
                foreach (var t in AllTutorials) w.Settings.SetInt("tutorial" + t, 1);
            w.Progress.SetInt("clearedStageMax", clearedStageMax);
        });
        _shell.StartGame();
        _shell.RunToFight();
        return _shell;
    }

    private ShellHost Shell => _shell!;
    private ManagerTutorial Tutorials => Shell.Manager._managerTutorial!;

    /// <summary>
    /// Story is the last stage told and StoryMax the highest ever told. Both one below a stage make
    /// it a first visit; a low Story under a high StoryMax is the state after a rebirth.
    /// </summary>
    private void SetStories(int story, int storyMax)
    {
        Shell.Play.SetDataPlay(Enums.DataPlay.Story, story);
        Shell.Play.SetDataPlay(Enums.DataPlay.StoryMax, storyMax);
    }

    /// <summary>Goes to a stage and runs its wave start: true when a question came up on the way.</summary>
    private bool GoAndSeeWhetherAsked(int stage)
    {
        Shell.Manager.NavigatorStage(stage, false);
        // Either event ends the wait, because a pausing story opens its box before the heroes may
        // start, while any other wave sets them playing. Waiting for the heroes alone would fail
        // on a pausing story.
        Assert.True(Shell.Host.RunUntil(() => Shell.IsAsking(1) || Shell.Core._heroes!._isPlaying, 5), "the wave did not start");
        // A story that does not pause opens as the heroes start; its box takes a moment to open.
        return Shell.Host.RunUntil(() => Shell.IsAsking(1), 1);
    }

    [Fact]
    public void A_new_player_hears_the_three_opening_tutorials_in_turn_while_the_game_holds()
    {
        _shell = new ShellHost(seenStories: false);
        Shell.RunToTitle();
        Shell.Host.Click(new System.Numerics.Vector2(0, 100));
        // The speakers and texts are gathered and compared as one list at the end, so the order of
        // the three tutorials is checked too.
        var heard = new List<(Enums.DialogCharacter, string)>();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(Shell.Host.RunUntil(() => Shell.IsAsking(1), 30), "tutorial " + i + " did not come");
            Assert.True(Shell.Manager._isPausing);
            Assert.False(Shell.Dialog._aContainersBtns[0]!.ActiveSelf, "one OK button only");
            // The dialog may put line breaks before its text, so they are cut off before the
            // comparison.
            heard.Add((Shell.Dialog._character, Shell.Dialog._labelQuestion!.Text.TrimStart('\n')));
            Shell.Answer(1);
        }
        Assert.Equal(new[]
        {
            (Enums.DialogCharacter.Xarfax, Book.Get("tutorial0")), (Enums.DialogCharacter.Jaina, Book.Get("tutorial1")),
            (Enums.DialogCharacter.Kayla, Book.Get("tutorial2")),
        }, heard);
        Assert.True(Shell.Host.RunUntil(() => Shell.Manager._isGameLoaded, 5));
        Assert.False(Shell.Manager._isPausing);
    }

    /// <summary>
    /// The number of the story is not always that of the stage: stage 550 tells story50. Stage 3
    /// has a story that does not pause, so there the heroes play on while the box is open.
    /// </summary>
    [Theory]
    [InlineData(5, Enums.DialogCharacter.Jaina, 5, true)]
    [InlineData(550, Enums.DialogCharacter.Xarfax, 50, true)]
    [InlineData(3, Enums.DialogCharacter.Kayla, 3, false)]
    public void A_first_visit_tells_its_story_and_a_pausing_one_holds_the_battle_until_it_closes_itself(int stage,
        Enums.DialogCharacter speaker, int story, bool isPausing)
    {
        Start();
        SetStories(stage - 1, stage - 1);
        Assert.Equal(isPausing, Tutorials.IsPause(stage));
        Assert.True(GoAndSeeWhetherAsked(stage));
        Assert.Equal(speaker, Shell.Dialog._character);
        Assert.EndsWith(Book.Get("story" + story), Shell.Dialog._labelQuestion!.Text);
        Assert.Equal(isPausing, Shell.Manager._isPausing);
        Assert.Equal(!isPausing, Shell.Core._heroes!._isPlaying);
        // Both records are already moved to the new stage while the box is still open, not when it
        // is answered.
        Assert.Equal(stage, Shell.Play.GetDataPlay(Enums.DataPlay.Story));
        Assert.Equal(stage, Shell.Play.GetDataPlay(Enums.DataPlay.StoryMax));
        if (!isPausing) return;

        // 29 s and then 1.5 s more lie on either side of the 30 s limit. Nobody answers, so the
        // box has to close itself with Timeout and let the battle start.
        Shell.Host.RunSeconds(29);
        Assert.True(Shell.IsAsking(1), "still waiting before 30 s");
        Shell.Host.RunSeconds(1.5f);
        Assert.Equal(Enums.DialogAnswer.Timeout, Shell.Dialog._answer);
        Assert.True(Shell.Host.RunUntil(() => Shell.Core._heroes!._isPlaying, 2), "play resumes");
        Assert.False(Shell.Manager._isPausing);
    }

    [Theory]
    [InlineData(505)]
    [InlineData(1001)]
    [InlineData(7)]
    public void Stages_without_a_story_for_them_show_nothing_and_do_not_pause(int stage)
    {
        Start();
        SetStories(stage - 1, stage - 1);
        Assert.False(GoAndSeeWhetherAsked(stage));
        Assert.False(Shell.Manager._isPausing);
        // The highest stage moves on even when there is nothing to tell, so entering a stage
        // without a story still counts as a visit.
        Assert.Equal(stage, Shell.Play.GetDataPlay(Enums.DataPlay.StoryMax));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(3, false)]
    public void With_story_always_after_a_rebirth_only_repeated_stories_are_told_again_and_without_a_pause(int stage, bool isTold)
    {
        Start();
        // Stages 3 and 50 both lie above the last told stage 1 and below the highest 300: seen
        // before, but not yet since the rebirth. With the flag on, stage 50 is told again and
        // stage 3 is not, and the highest stays at 300.
        SetStories(1, 300);
        Shell.Core._misc!._isStoryAlways = true;
        Assert.False(Tutorials.IsPause(stage));
        Assert.Equal(isTold, GoAndSeeWhetherAsked(stage));
        Assert.False(Shell.Manager._isPausing);
        Assert.Equal(stage, Shell.Play.GetDataPlay(Enums.DataPlay.Story));
        Assert.Equal(300, Shell.Play.GetDataPlay(Enums.DataPlay.StoryMax));
    }

    [Fact]
    public void A_second_story_while_one_runs_is_dropped_and_later_waves_of_a_told_stage_change_nothing()
    {
        Start();
        SetStories(2, 2);
        Assert.True(GoAndSeeWhetherAsked(3));
        // The box of stage 3 is still open here. The routine for stage 5 ends at its first step
        // and leaves the record at 3, so the dropped story is not marked as told.
        var second = Tutorials.StartRoutine(Tutorials.Story(5, false));
        Assert.True(second.IsDone);
        Assert.Equal(3, Shell.Play.GetDataPlay(Enums.DataPlay.Story));
        Shell.Answer(1);
        Shell.Host.RunSeconds(1);
        // No box is open any more, so it is the record, already at 3, that keeps the story from
        // being told a second time.
        var again = Tutorials.StartRoutine(Tutorials.Story(3, false));
        Assert.True(again.IsDone);
        Assert.False(Shell.IsAsking(1));
    }

    [Fact]
    public void Past_their_limits_tutorials_are_never_shown_and_stay_unmarked()
    {
        // The state is the same as in the next test, where Regenerate is still shown, so what ends
        // these six is a limit that differs from tutorial to tutorial.
        Start(tutorialsDone: false, clearedStageMax: 2);
        SetStories(3001, 3001);
        foreach (var t in new[] { Enums.Tutorial.Beginning, Enums.Tutorial.Beginning2, Enums.Tutorial.IntroduceKayla, Enums.Tutorial.Click,
                     Enums.Tutorial.LevelUp, Enums.Tutorial.ItemSlot })
        {
            Assert.True(Tutorials.StartRoutine(Tutorials.Tutorial(t, true)).IsDone, t + " ends at once");
            // A tutorial skipped by its limit must stay at 0, the value for one not shown, and not
            // be written down as seen.
            Assert.Equal(0, Shell.Play.GetDataTutorial(t));
        }
        Assert.False(Shell.Manager._isPausing);
        Assert.False(Shell.IsAsking(1));
    }

    [Fact]
    public void A_tutorial_within_its_limit_is_marked_when_shown_and_never_shown_again()
    {
        Start(tutorialsDone: false, clearedStageMax: 2);
        SetStories(3001, 3001);
        Tutorials.StartRoutine(Tutorials.Tutorial(Enums.Tutorial.Regenerate, false));
        // Read right after the start, before any time has run: the mark is stored first and the
        // box opens later, so a game closed in between does not show the tutorial again.
        Assert.Equal(1, Shell.Play.GetDataTutorial(Enums.Tutorial.Regenerate));
        Assert.Equal(1, Shell.World.Settings.GetInt("tutorialRegenerate", 0));
        Assert.True(Shell.Host.RunUntil(() => Shell.IsAsking(1), 2));
        Assert.EndsWith(Book.Get("tutorial6"), Shell.Dialog._labelQuestion!.Text);
        Shell.Answer(1);
        Shell.Host.RunSeconds(1);
        Assert.True(Tutorials.StartRoutine(Tutorials.Tutorial(Enums.Tutorial.Regenerate, false)).IsDone);
        Assert.False(Shell.IsAsking(1));
    }
}
