/*
 * Launches the whole game in a ShellHost and checks what the start leaves behind: the scene, the
 * first wave, the tutorial marks, the medal button and the server time stamp. Each test builds and
 * disposes its own host, and sets saved values or the web answer as it is created, before anything
 * runs. StartGame leads on to the play scene and RunToFight follows it, while RunToTitle is enough
 * where only the start itself is judged.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

public class LaunchTests
{
    [Fact]
    public void A_fresh_install_runs_from_the_start_scene_through_the_title_into_the_first_wave()
    {
        using var shell = new ShellHost(seenStories: false);
        shell.Host.Step(2);
        Assert.Equal(GameScenes.Opening, shell.World.CurrentScene);
        shell.StartGame();
        Assert.Equal(GameScenes.Play, shell.World.CurrentScene);
        shell.RunToFight();
        Assert.Equal(1, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(1, shell.Manager._currentWave);
        Assert.Equal("1 / 10", shell.Manager._managerStatus!._labelWave!.Text);
        var timer = shell.Core._heroes!._containerTimer!;
        Assert.Equal(15, timer._secondMax);
        // The wave timer may already have counted down a little from 15, so 00:10 to 00:15 pass.
        Assert.Matches("^00:1[0-5]$", timer._labelTimer!.Text);
        foreach (var tutorial in new[] { Enums.Tutorial.Beginning, Enums.Tutorial.Beginning2, Enums.Tutorial.IntroduceKayla })
            Assert.Equal(1, shell.Play.GetDataTutorial(tutorial));
        foreach (var name in new[] { "DataBank", "panelScreen", "ManagerEffect", "InAppPurchase", "GlobalBGM", "GlobalSFX", "PlayGameService" })
            Assert.True(shell.World.FindObject(name) is { SurvivesSceneLoad: true }, name + " lives across scenes");
        shell.Host.RunSeconds(0.7f);
        Assert.False(shell.Screen._isBlackScreen);
        Assert.StartsWith("v.100a", shell.Core._optimizer!._labelVersion!.Text);
    }

    [Fact]
    public void A_returning_player_without_heroes_gets_neither_tutorials_nor_a_report()
    {
        using var shell = new ShellHost(seenStories: false, beforeLaunch: w =>
        {
            // These have to be saved before the launch reads them. currentStage goes into
            // Settings, while storyMax and the cleared stages go into Progress.
            w.Progress.SetInt("storyMax", 3);
            w.Settings.SetInt("currentStage", 3);
            w.Progress.SetInt("clearedStage", 2);
            w.Progress.SetInt("clearedStageMax", 2);
        });
        shell.StartGame();
        Assert.Equal(0, shell.Play.GetDataTutorial(Enums.Tutorial.Beginning));
        Assert.NotEqual(Enums.DialogAnswer.Unanswered, shell.Dialog._answer);
        Assert.Equal(3, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
    }

    [Theory]
    [InlineData(325, 0, true)]
    [InlineData(324, 1, true)]
    [InlineData(324, 0, false)]
    public void The_medal_button_shows_past_stage_324_or_with_medals(int clearedMax, int medals, bool shown)
    {
        using var shell = new ShellHost();
        shell.StartGame();
        shell.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, clearedMax);
        shell.Play.SetDataPlay(Enums.DataPlay.MorrikMedal, medals);
        // Either condition is enough: stage 325 without medals shows the button, stage 324 needs a
        // medal. Both values are written after the start, so the check runs again before the
        // button is read.
        Assert.Equal(shown, shell.Manager.CheckActiveMorrikMedal());
        Assert.Equal(shown, shell.Manager._goBtnMedal!.ActiveSelf);
    }

    public static TheoryData<string> ServerAnswers => new() { "answer", "refused", "silence" };

    [Theory]
    [MemberData(nameof(ServerAnswers))]
    public void A_start_reaches_the_title_on_the_stepped_clock_whatever_the_server_clock_answers(string kind)
    {
        var serverTime = new DateTime(2024, 5, 10, 3, 4, 5, DateTimeKind.Utc);
        using var shell = new ShellHost(server: kind switch
        {
            "answer" => WebAnswer.WithDate(serverTime),
            "refused" => WebAnswer.Refused,
            _ => WebAnswer.Silence,
        });
        shell.RunToTitle();
        // One request in all three cases: a refused or silent server is not asked again on the way
        // to the title.
        Assert.Single(shell.Host.App.Web.Requests);
        Assert.Equal(kind == "answer", shell.Time._hasSuccessServerTimer);
        // The stamp is kept in local time, so the expected UTC time is converted too and the test
        // holds in any time zone.
        if (kind == "answer")
            Assert.Equal(serverTime.ToLocalTime().ToString("yyyy-MM-dd HH:mm:ss"), shell.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        else Assert.Null(shell.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        // the silent server holds the start for its three-second time-out, of game time only
        Assert.True(shell.World.Clock.RealTime < 30, $"the start took {shell.World.Clock.RealTime} s of game time");
    }
}
