/*
 * Drives the opening scene through a ShellHost with clicks, keys and dialog answers, and reads the
 * result from the opening, the dialog and the play data. Tests that need a cloud save write
 * MySave.json into the temporary folder before the host is made, because the save is read on the
 * way to the title. A load then runs as a routine: it asks its questions one after another, and
 * the test waits until the opening is no longer busy before it looks at the stage.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The opening: the loader's pace, the start from the title, the back key and the cloud loads.</summary>
public sealed class OpeningTests : IDisposable
{
    /// <summary>
    /// The name is new for each test, and the folder is not created here: tests that write a save
    /// create it themselves.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-opening-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test method, whose using has already disposed the shell and let go of its
    /// files. Tests on a default ShellHost may leave no folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The values a short save holds: up to its version text.</summary>
    private const int SaveValues = CloudLayout.VersionPosition + 1;

    /// <summary>A save that reaches its version text (its other values are zero).</summary>
    private static string SaveText(int version, int rebirths, int stage) =>
        SavedGameRangeTests.Save(SaveValues, (0, "1700000000"), (17, $"{rebirths}"), (11, $"{stage}"), (12, $"{stage - 1}"),
            (13, $"{stage - 1}"), (21, "1234"), (3722, "7"), (CloudLayout.VersionPosition, $"\"{version}\""));

    /// <summary>
    /// Each wait is the time from one step of the bar to the next. Without a rebirth the steps 0.4,
    /// 0.6, 0.8 and 1 come 3, 5, 6 and 6.5 seconds after the first loading text; after one rebirth
    /// the bar is full after 4.25 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3f, 2f, 1f, 0.5f })]
    [InlineData(1, new[] { 3f, 0.5f, 0.5f, 0.25f })]
    public void The_loader_waits_less_once_the_player_has_reborn(int rebirths, float[] waits)
    {
        using var shell = new ShellHost(_folder, beforeLaunch: w => w.Progress.SetInt("rebirthCount", rebirths));
        var host = shell.Host;
        // The clock is read only once the database is loaded and the first loading text shows, so
        // the time spent before that does not count towards the first wait.
        Assert.True(host.RunUntil(() => GameDatabase.Current != null && shell.World.FindComponents<Init>().Any(i => i._labelLoading?.Text == Book.Get("OpeningLoading1")),
            20));
        var opening = shell.Opening;
        // The start mark makes five marks for four waits, so wait i lies between marks i and i +
        // 1.
        var marks = new List<double> { host.Clock.Time };
        foreach (float step in new[] { 0.4f, 0.6f, 0.8f, 1f })
        {
            Assert.True(host.RunUntil(() => opening._targetProgressBar >= step, 5));
            marks.Add(host.Clock.Time);
        }
        // The last argument is a tolerance of 0.02 seconds, since a step is noticed only at the
        // end of a frame.
        for (int i = 0; i < waits.Length; i++) Assert.Equal(waits[i], marks[i + 1] - marks[i], 0.02);
        Assert.Equal(1, shell.Play.GetDataPlay(Enums.DataPlay.CountPlay));
    }

    [Fact]
    public void The_load_bar_never_moves_back()
    {
        using var shell = new ShellHost();
        shell.RunToTitle();
        var opening = shell.Opening;
        // The run to the title has already filled the bar; without this reset, 0.4 would be a step
        // back and would be ignored.
        opening._targetProgressBar = 0;
        opening.StartProgressBar(0.4f);
        opening.StartProgressBar(0.3f);
        Assert.Equal(0.4f, opening._targetProgressBar);
        opening.StartProgressBar(0.6f);
        Assert.Equal(0.6f, opening._targetProgressBar);
    }

    [Fact]
    public void The_back_key_on_the_title_asks_the_quit_question_and_a_second_press_quits()
    {
        using var shell = new ShellHost();
        shell.RunToTitle();
        shell.Host.Key(Key.Escape);
        // The first press must only open the question. The second press reaches the open dialog,
        // and there it means quit.
        Assert.True(shell.Host.RunUntil(() => shell.Dialog._answer == Enums.DialogAnswer.Unanswered, 2));
        Assert.EndsWith(Book.Get("OpeningQuit"), shell.Dialog._labelQuestion!.Text);
        shell.Host.Key(Key.Escape);
        shell.Host.Step(2);
        Assert.True(shell.Host.App.IsQuitRequested);
    }

    [Fact]
    public void The_privacy_button_opens_the_address_of_its_setting()
    {
        using var shell = new ShellHost(beforeLaunch: w => w.Settings.SetString(ManagerOpeningMisc.PrivacyAddressKey, "https://privacy.example.org/game"));
        shell.RunToTitle();
        shell.Host.Click(shell.Host.Find("UIRoot/ContainerPromise/BtnPrivacy")!);
        Assert.Equal(new[] { "https://privacy.example.org/game" }, shell.Host.App.OpenedUrls);
    }

    /// <summary>A games-service save ahead of the device stops the start until it is loaded.</summary>
    [Fact]
    public void A_cloud_save_ahead_of_the_device_refuses_the_start_until_it_is_loaded()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "MySave.json"), SaveText(100, 5, 40));
        using var shell = new ShellHost(_folder);
        shell.RunToTitle();
        // The save is at stage 40 with 5 rebirths while the device has a new game, so the title
        // shows the save container.
        Assert.True(shell.Bank._save!._hasLoadedCloudSave);
        Assert.True(shell.Opening._goContainerSave!.ActiveSelf);
        // This is an ordinary try at starting: a click on the title and a yes. Two seconds later
        // the scene must still be the opening.
        shell.Host.Click(new System.Numerics.Vector2(0, 100));
        shell.Answer(1);
        shell.Host.RunSeconds(2);
        Assert.Equal(GameScenes.Opening, shell.World.CurrentScene);

        shell.Host.Click(shell.Host.Find("UIRoot/ContainerSave/BtnCloudLoad")!);
        // The load asks three questions, and 1 is the yes to each; the decoding is finished only
        // when the opening stops being busy.
        for (int i = 0; i < 3; i++) shell.Answer(1);
        Assert.True(shell.Host.RunUntil(() => !shell.Opening.IsBusy(), 10));
        Assert.Equal(40, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(5, shell.Play.GetDataPlay(Enums.DataPlay.RebirthCount));
        shell.StartGame();
        Assert.Equal(GameScenes.Play, shell.World.CurrentScene);
    }

    [Fact]
    public void The_back_key_answers_no_to_a_load_question_so_nothing_is_replaced()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "MySave.json"), SaveText(100, 0, 40));
        using var shell = new ShellHost(_folder);
        shell.RunToTitle();
        shell.Host.Click(shell.Host.Find("UIRoot/ContainerSave/BtnCloudLoad")!);
        Assert.True(shell.Host.RunUntil(() => shell.Dialog._answer == Enums.DialogAnswer.Unanswered, 3));
        shell.Host.Key(Key.Escape);
        // Answered0 is the no. The key went to the open dialog, so it must not bring up or confirm
        // the quit question either.
        Assert.Equal(Enums.DialogAnswer.Answered0, shell.Dialog._answer);
        Assert.True(shell.Host.RunUntil(() => !shell.Opening.IsBusy(), 3));
        shell.Host.RunSeconds(1);
        Assert.False(shell.Dialog.GameObject.ActiveSelf);
        // A new folder starts at stage 1; 40 here would mean that the save was loaded in spite of
        // the no.
        Assert.Equal(1, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.False(shell.Host.App.IsQuitRequested);
    }

    [Fact]
    public void A_load_decodes_the_save_whose_summary_was_confirmed_even_after_the_other_source_was_read()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "MySave.json"), SaveText(100, 0, 40));
        using var shell = new ShellHost(_folder);
        shell.RunToTitle();
        // A second save, at stage 70, arrives from the other source after the title has read the
        // file at stage 40. Both have the same number of values, so the count in the question
        // cannot tell them apart; only the stage loaded at the end does.
        shell.Bank._save!.ParsingCloudData(true, SaveText(100, 0, 70));

        shell.Opening.StartRoutine(shell.Opening.LoadCloud());
        Assert.Contains($"Total Index : {SaveValues}", shell.Dialog._labelQuestion!.Text);
        for (int i = 0; i < 3; i++) shell.Answer(1);
        Assert.True(shell.Host.RunUntil(() => !shell.Opening.IsBusy(), 10));
        Assert.Equal(40, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
    }

    [Fact]
    public void A_save_of_a_newer_version_is_refused()
    {
        Directory.CreateDirectory(_folder);
        // The other tests load version 100, so 101 is the nearest newer one.
        File.WriteAllText(Path.Combine(_folder, "MySave.json"), SaveText(101, 0, 40));
        using var shell = new ShellHost(_folder);
        shell.RunToTitle();
        shell.Opening.StartRoutine(shell.Opening.LoadCloud());
        for (int i = 0; i < 3; i++) shell.Answer(1);
        // The fourth answer closes the refusal, which comes only after the three load questions
        // have been answered yes.
        shell.Answer(1);
        Assert.True(shell.Host.RunUntil(() => !shell.Opening.IsBusy(), 3));
        Assert.Equal(1, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(Book.Get("OpeningStart6"), shell.World.FindComponents<Init>().Single()._labelLoading!.Text);
    }

    [Fact]
    public void The_random_hero_migration_runs_once_per_installation()
    {
        using var shell = new ShellHost(_folder);
        shell.StartGame();
        // A missing mark reads as 0, so the 1 shows that the first start wrote it.
        Assert.Equal(1, shell.World.Progress.GetInt("200531randomHero0", 0));
    }
}
