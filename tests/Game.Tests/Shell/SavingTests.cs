/*
 * Checks what the game keeps when it is restarted, paused, closed or saved to the games service. A
 * restart is two ShellHosts opened one after the other on the same folder. The cloud-save tests
 * start CloudSave as a routine, step the host's time, and then look at the save file and at two
 * flags: _isCloudSaving is up while a save runs, and _isCloudSavedEnded is up once the routine is
 * over. Simulated time moves only when the host is run, so each check follows a run long enough
 * for its step.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>Restart, pause, quit and the cloud-save routine on the play scene.</summary>
public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own folder, so no test reads another's stores.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-shell-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that start a ShellHost without this folder never create it, and deleting a missing
        // directory would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_restart_after_a_flush_resumes_on_the_stored_stage()
    {
        int stage;
        using (var first = new ShellHost(_folder))
        {
            first.StartGame();
            var stages = first.Bank._stage!;
            // Takes the first stage from 40 to 59 that is no boss stage, because a game stored on
            // a boss stage resumes on an earlier one and the comparison below would fail.
            stage = Enumerable.Range(40, 20).First(s => !stages.IsBossStage(s));
            // One below the current stage, for example 39 for stage 40, so that the start has
            // nothing to repair.
            first.Play.SetDataPlay(Enums.DataPlay.ClearedStage, stage - 1);
            first.Manager.NavigatorStage(stage, false);
            first.RunToFight();
            // The pause flushes the stores, and the end of the using block closes this game before
            // the second one opens the folder.
            first.World.SetPaused(true);
        }
        using var second = new ShellHost(_folder);
        second.StartGame();
        second.RunToFight();
        Assert.Equal(stage, second.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        // One play counted for each of the two launches.
        Assert.Equal(2, second.Play.GetDataPlay(Enums.DataPlay.CountPlay));
    }

    [Fact]
    public void A_stored_stage_ahead_of_the_cleared_one_is_repaired_and_a_boss_stage_resumes_before_the_boss()
    {
        using var shell = new ShellHost(_folder, beforeLaunch: w =>
        {
            // Stage 57 needs 56 cleared, so the stored 50 and the stored maximum of 40 are both
            // raised to 56.
            w.Settings.SetInt("currentStage", 57);
            w.Progress.SetInt("clearedStage", 50);
            w.Progress.SetInt("clearedStageMax", 40);
        });
        shell.StartGame();
        Assert.Equal(56, shell.Play.GetDataPlay(Enums.DataPlay.ClearedStage));
        Assert.Equal(56, shell.Play.GetDataPlay(Enums.DataPlay.ClearedStageMax));
        var stages = shell.Bank._stage!;
        // Steps down from 57 until the stage is no boss stage, which leaves 57 itself if it is
        // none.
        int expected = 57;
        while (stages.IsBossStage(expected)) expected--;
        Assert.Equal(expected, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
    }

    [Fact]
    public void Pausing_flushes_the_stores_and_checks_the_clock_unless_an_ad_plays()
    {
        using var shell = new ShellHost();
        shell.StartGame();
        var preferences = shell.World.Preferences!;
        // Compared as a difference, since the start may already have flushed.
        int flushes = preferences.FlushCount;
        shell.World.SetPaused(true);
        Assert.Equal(flushes + 1, preferences.FlushCount);
        Assert.True(shell.Core._time!._time > 200, "the clock check set the next check");
        shell.World.SetPaused(false);

        // While this flag is up a pause flushes nothing, and the return from the pause takes the
        // flag down again, so it covers a single pause.
        SM._ins!._isWatchingAd = true;
        flushes = preferences.FlushCount;
        shell.World.SetPaused(true);
        Assert.Equal(flushes, preferences.FlushCount);
        shell.World.SetPaused(false);
        Assert.False(SM._ins._isWatchingAd);
    }

    [Fact]
    public void Closing_the_window_asks_the_quit_question_and_yes_quits()
    {
        using var shell = new ShellHost();
        shell.StartGame();
        shell.World.RequestClose();
        shell.Answer(0);
        shell.Host.RunSeconds(1);
        Assert.False(shell.Host.App.IsQuitRequested);
        Assert.False(shell.Screen._isBlackScreen);

        // Escape opens the same quit question as closing the window; this time it is answered with
        // 1, which quits, where 0 stayed in the game.
        shell.Host.Key(Key.Escape);
        Assert.Equal(Book.Get("PlayQuit"), shell.Dialog._labelQuestion!.Text.TrimStart('\n'));
        shell.Answer(1);
        shell.Host.Step(2);
        Assert.True(shell.Host.App.IsQuitRequested);
    }

    [Fact]
    public void The_back_key_ends_an_open_question_as_unanswered()
    {
        using var shell = new ShellHost();
        shell.StartGame();
        shell.Host.Key(Key.Escape);
        // The second Escape must wait until the question is open for an answer; it then ends the
        // question as Timeout, and the game does not quit.
        Assert.True(shell.Host.RunUntil(() => shell.Dialog._answer == Enums.DialogAnswer.Unanswered, 2));
        shell.Host.Key(Key.Escape);
        Assert.Equal(Enums.DialogAnswer.Timeout, shell.Dialog._answer);
        shell.Host.RunSeconds(1);
        Assert.False(shell.Host.App.IsQuitRequested);
        Assert.False(shell.Dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cloud_save_writes_the_saved_game_and_a_save_that_never_answers_fails_in_time()
    {
        using var shell = new ShellHost();
        shell.StartGame();
        var play = shell.Manager;
        var saved = play._playGameServiceSavedGames!;
        Assert.True(play._playGameService!.IsConnected());
        play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Forced));
        Assert.True(shell.Host.RunUntil(() => play._isCloudSaving, 1));
        Assert.True(shell.Host.RunUntil(() => play._isCloudSavedEnded && !play._isCloudSaving, 5));
        Assert.True(File.Exists(saved.SavePath));

        // From here only the routine's own time limit can end a save.
        saved.SaveNeverAnswers = true;
        shell.Host.ExpectErrors("did not answer in time");
        play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Manual));
        shell.Host.RunSeconds(0.5f);
        Assert.True(play._isCloudSaving);
        // Runs one second past the limit, after which the save must have given up, shown its
        // failure text and logged one error.
        shell.Host.RunSeconds(Enums._timeLimitConnectionSave + 1);
        Assert.False(play._isCloudSaving);
        Assert.True(play._isCloudSavedEnded);
        Assert.Equal(Book.Get("PlaySaveFailed"), shell.Screen._labelBottom!.Text);
        Assert.Single(shell.Host.ExpectedErrors);
    }

    /// <summary>
    /// The limit is 3600 seconds: 3599 is too short, and the full hour still saves nothing with
    /// auto-save off.
    /// </summary>
    [Theory]
    [InlineData(3599, true, false)]
    [InlineData(3600, true, true)]
    [InlineData(3600, false, false)]
    public void A_closing_save_needs_an_hour_of_play_and_auto_save(long played, bool autoSave, bool saves)
    {
        using var shell = new ShellHost();
        shell.StartGame();
        var play = shell.Manager;
        shell.Time._timeStackTotalPlayed = played;
        play._managerMisc!._isAutoSave = autoSave;
        var saved = play._playGameServiceSavedGames!;
        // Removes any earlier save, so that a file found afterwards was written by this routine.
        File.Delete(saved.SavePath);
        play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Closing));
        shell.Host.RunSeconds(3);
        Assert.Equal(saves, File.Exists(saved.SavePath));
        // The ended flag goes up even when no save was written.
        Assert.True(play._isCloudSavedEnded);
    }

    [Theory]
    [InlineData(1000, false)]
    [InlineData(1001, true)]
    public void A_spending_save_follows_more_than_a_thousand_coins_spent(int spent, bool saves)
    {
        using var shell = new ShellHost();
        shell.StartGame();
        var play = shell.Manager;
        // Past the 3600 seconds that a closing save needs, so the spent coins are the only
        // difference between the two rows.
        shell.Time._timeStackTotalPlayed = 4000;
        play._managerGold!._spentCoinForSave = spent;
        var saved = play._playGameServiceSavedGames!;
        File.Delete(saved.SavePath);
        play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Spending));
        shell.Host.RunSeconds(3);
        Assert.Equal(saves, File.Exists(saved.SavePath));
    }
}
