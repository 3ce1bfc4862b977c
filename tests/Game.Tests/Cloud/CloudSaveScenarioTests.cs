/*
 * Plays a real game up to a cleared boss stage, saves it through the settings menu, and loads the
 * saved text in a second shell whose folder holds only that file. The first shell is disposed
 * before the second starts, so the expected values are copied into locals and the file text is the
 * one thing carried across. The loaded game is checked twice: a few values by hand, then each
 * position by encoding it again and comparing it with the first save.
 */
using IdleBattle.Engine;
using IdleBattle.TestSupport;
using IdleBattle.Tests.Battle;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Cloud;

/// <summary>A game saved from the settings menu and loaded on a device that holds nothing but that saved game.</summary>
public sealed class CloudSaveScenarioTests() : DataFolderTest("idlebattle-cloudscenario")
{
    /// <summary>Positions the reader passes over and the play recomputes or stamps anew.</summary>
    private static readonly int[] Recomputed = { 0, 20, 22, 23, 24, 25, 2402 };

    [Fact]
    public void A_game_saved_from_the_settings_menu_comes_back_whole_on_a_new_device()
    {
        string played = Path.Combine(Folder, "played");
        string fresh = Path.Combine(Folder, "fresh");
        string saveText;
        int stage, cleared, fame, hero, item;
        long gold;
        using (var shell = new ShellHost(played))
        {
            shell.StartGame();
            hero = shell.HireFirstHero();
            var stages = shell.Bank._stage!;
            // Looks for the first boss stage among 2 to 101, so the save is made after a boss has
            // been cleared.
            int boss = Enumerable.Range(2, 100).First(stages.IsBossStage);
            // One pass is one fight: wait for it to start, kill the enemy, wait for it to end.
            // Waiting for the end keeps the next pass from acting on the same fight.
            while (shell.Play.GetDataPlay(Enums.DataPlay.ClearedStage) < boss)
            {
                shell.RunToFight();
                shell.Core._enemy!.Kill();
                Assert.True(shell.Host.RunUntil(() => shell.Core._heroes!._isPlaying == false, 5));
            }
            shell.RunToFight();
            shell.ItemStore.SetIndexItemInventory(0, 7);
            // The check after loading reads this key with a default of 0, so -1 can come only from
            // the save.
            shell.World.Settings.SetInt("isSfxOn", -1);
            shell.Host.Click(shell.Host.Find("PlayRoot/UIBottom/BtnConfig")!);
            shell.Host.RunSeconds(1);
            shell.Host.Click(shell.Host.Find("PlayRoot/PopupRoot/PopupConfig/Menu/BtnSave")!);
            shell.Answer(1);
            var manager = shell.Manager;
            Assert.True(shell.Host.RunUntil(() => shell.Screen._labelBottom!.Text == Book.Get("PlaySaveComplete"), 10), "the save did not complete");
            // The label alone is not enough: the file is read next, so the save must also have
            // ended.
            Assert.True(shell.Host.RunUntil(() => manager._isCloudSavedEnded && !manager._isCloudSaving, 10), "the save did not end");
            saveText = File.ReadAllText(manager._playGameServiceSavedGames!.SavePath);
            (stage, cleared, fame) = (shell.Value(Enums.DataPlay.CurrentStage), shell.Value(Enums.DataPlay.ClearedStage), shell.Value(Enums.DataPlay.FameStack));
            gold = shell.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
            item = shell.ItemStore.GetIndexItemInventory(0);
        }
        Directory.CreateDirectory(fresh);
        File.WriteAllText(Path.Combine(fresh, "MySave.json"), saveText);

        using var loaded = new ShellHost(fresh);
        loaded.RunToTitle();
        Assert.True(loaded.Opening._goContainerSave!.ActiveSelf);
        loaded.Host.Click(loaded.Host.Find("UIRoot/ContainerSave/BtnCloudLoad")!);
        // Loading asks for confirmation, and three answers in a row let it go ahead.
        for (int i = 0; i < 3; i++) loaded.Answer(1);
        Assert.True(loaded.Host.RunUntil(() => !loaded.Opening.IsBusy(), 10));
        Assert.Equal((stage, cleared, fame), (loaded.Value(Enums.DataPlay.CurrentStage), loaded.Value(Enums.DataPlay.ClearedStage), loaded.Value(Enums.DataPlay.FameStack)));
        Assert.Equal(gold, loaded.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash));
        Assert.Equal(hero, loaded.Play.GetIndexHeroInSlot(0));
        Assert.Equal(item, loaded.ItemStore.GetIndexItemInventory(0));
        Assert.Equal(-1, loaded.World.Settings.GetInt("isSfxOn", 0));

        var before = ShellHost.Elements(saveText);
        var again = ShellHost.Elements(loaded.EncodeCloud());
        // Positions in Recomputed are left out because they differ after a sound load. Ten
        // differences at most go into the failure message.
        var differing = Enumerable.Range(0, before.Count).Where(p => !Recomputed.Contains(p) && before[p] != again[p])
            .Take(10).Select(p => $"{p} {CloudLayout.Slots[p].Name}: {before[p]} then {again[p]}");
        Assert.Empty(differing);
    }
}
