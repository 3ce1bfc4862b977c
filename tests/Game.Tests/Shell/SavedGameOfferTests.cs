using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// A saved game that cannot restore the whole game is never offered, so loading it cannot wipe the
/// played stores; the start check counts total rebirths on both sides the same way.
/// </summary>
public sealed class SavedGameOfferTests() : DataFolderTest("idlebattle-savedoffer")
{
    private string SavePath => Path.Combine(Folder, "MySave.json");

    /// <summary>Every stored key of both stores with its value as stored.</summary>
    private static Dictionary<string, string> Stored(World world) =>
        new[] { world.Progress, world.Settings }
            .SelectMany(store => store.Keys.Select(key => (Key: store.StoreName + "/" + key, Value: store.Describe(key)!)))
            .ToDictionary(e => e.Key, e => e.Value);

    [Fact]
    public void A_played_store_goes_through_the_opening_past_its_own_saved_game_and_plays_on_with_every_key_intact()
    {
        Dictionary<string, string> before;
        int hero;
        using (var first = new ShellHost(Folder))
        {
            first.StartGame();
            hero = first.HireFirstHero();
            first.RunToFight();
            first.Host.RunSeconds(5);
            first.Play.SetDataPlay(Enums.DataPlay.RebirthCount, 2);
            first.Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, 3);
            // A saved game as the earlier short codec wrote it: ten values.
            File.WriteAllText(SavePath, "[100,1700000000,5,7,40,39,39,5,1234,0]");
            first.World.SetPaused(true);
            first.World.Preferences!.Flush();
            before = Stored(first.World);
        }
        string saveText = File.ReadAllText(SavePath);

        using var capture = new LogCapture();
        using var second = new ShellHost(Folder);
        second.RunToTitle();
        Assert.False(second.Opening._goContainerSave!.ActiveSelf);
        Assert.False(second.Bank._save!._hasLoadedCloudSave);
        Assert.Single(capture.Lines, l => l.Line.Contains("save holds 10 values"));
        Assert.Empty(capture.Errors);
        Assert.Equal(saveText, File.ReadAllText(SavePath));

        second.StartGame();
        second.RunToFight();
        second.Host.RunSeconds(5);
        var after = Stored(second.World);
        Assert.Empty(before.Keys.Except(after.Keys));
        Assert.Equal(hero, second.Play._arrayHeroInContainer[0]);
        Assert.Equal(2, second.Play.GetDataPlay(Enums.DataPlay.RebirthCount));
        Assert.Equal(3, second.Play.GetDataPlay(Enums.DataPlay.CountMedalPowerUp));
        Assert.Equal(saveText, File.ReadAllText(SavePath));
    }

    [Fact]
    public void After_loading_a_save_made_after_power_ups_the_title_starts_the_game()
    {
        // Total rebirths 8: five rebirths and three power-ups.
        File.WriteAllText(SavePath, SavedGameRangeTests.Save(8353, (0, "1700000000"), (17, "5"), (7274, "3"), (21, "1234")));
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        Assert.True(shell.Opening._goContainerSave!.ActiveSelf);
        shell.Host.Click(shell.Host.Find("UIRoot/ContainerSave/BtnCloudLoad")!);
        for (int i = 0; i < 3; i++) shell.Answer(1);
        Assert.True(shell.Host.RunUntil(() => !shell.Opening.IsBusy(), 10));
        Assert.Equal(40, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        shell.StartGame();
        Assert.Equal(GameScenes.Play, shell.World.CurrentScene);
    }
}
