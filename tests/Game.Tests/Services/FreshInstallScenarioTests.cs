using System.Globalization;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>
/// A new installation played through the local services with the mouse: the title's games-service
/// sign-in, the automatic save a rebirth triggers, a rewarded ad watched and one skipped, and a second
/// start on the same folder that offers the saved game and restores it.
/// </summary>
public sealed class FreshInstallScenarioTests() : DataFolderTest("idlebattle-freshinstall")
{
    private static PlayGameService Games(ShellHost s) => s.World.FindObject("PlayGameService")!.GetComponent<PlayGameService>()!;

    private static void Tap(ShellHost s, string name)
    {
        var target = s.Host.Find(name) ?? s.World.Roots.Select(r => r.FindDeep(name)).FirstOrDefault(g => g != null);
        Assert.True(target is { ActiveInHierarchy: true }, $"'{name}' is not on screen");
        s.Host.Click(target!);
    }

    [Fact]
    public void A_new_player_signs_in_saves_by_rebirth_watches_and_skips_an_ad_and_gets_the_save_back_at_the_next_start()
    {
        string folder = Path.Combine(Folder, "install");
        var lines = new List<string>();
        (int Rebirths, int Coins, int Hero, int ClearedMax) saved;
        var savedBetween = new List<string>();
        using (var s = new ShellHost(folder, beforeLaunch: w => w.AddLogSink((_, line) => lines.Add(line))))
        {
            // The title: the launch's sign-in shows the local player; signing out and in again uses the title's buttons.
            s.RunToTitle();
            var opening = s.Opening;
            Assert.True(s.Host.RunUntil(() => Games(s).IsConnected(), 3), "the launch did not sign in");
            string player = Games(s).GetUserId();
            Assert.Equal(player, opening._labelConnected.Text);
            Tap(s, "BtnLogout");
            Assert.False(Games(s).IsConnected());
            Tap(s, "BtnLogin");
            Assert.True(s.Host.RunUntil(() => Games(s).IsConnected(), 2), "the title's sign-in did not answer");
            Assert.Equal((player, true, false), (opening._labelConnected.Text, opening._goBtnLogout.ActiveSelf, opening._goBtnLogin.ActiveSelf));
            Assert.False(opening._goContainerSave.ActiveSelf, "a fresh installation has no saved game to offer");

            s.StartGame();
            s.RunToFight();

            // The settings popup turns the automatic save on.
            Tap(s, "PlayRoot/UIBottom/BtnConfig");
            s.Host.RunSeconds(1);
            bool wasOn = s.Core._misc!._isAutoSave;
            Tap(s, "PlayRoot/PopupRoot/PopupConfig/Settings/ToggleAutoSave/Btn");
            if (wasOn) Tap(s, "PlayRoot/PopupRoot/PopupConfig/Settings/ToggleAutoSave/Btn");
            Assert.True(s.Core._misc._isAutoSave);
            Assert.Equal(1, s.World.Settings.GetInt(ManagerMisc.AutoSaveKey, 0));
            s.Host.Key(Key.Escape);
            s.Host.RunSeconds(1);

            // Stage 100 cleared, the rebirth button and its questions; the rebirth's cloud save writes the slot.
            int hero = s.HireIdleLeader()._index;
            s.GoTo(100);
            s.Kill();
            Assert.True(s.Host.RunUntil(() => s.Value(Enums.DataPlay.ClearedStage) == 100, 10));
            s.RunToNextFight();
            s.Core._misc.RefreshRebirthBtn(false);
            var slot = s.Manager._playGameServiceSavedGames.Slot;
            Assert.False(File.Exists(slot.DataPath));
            var askedAt = s.World.LocalNow;
            Tap(s, "BtnRebirth");
            s.Answer(1);
            Assert.True(s.Host.RunUntil(() => s.IsAsking(1) && s.Dialog._labelQuestion!.Text.Contains(Book.Get("PlayRebirth15")), 30),
                "the rebirth's closing notice did not show");
            s.Answer(1);
            Assert.True(s.Host.RunUntil(() => !s.Manager._isBusy && !s.Manager._isRebirthing && s.Heroes._isPlaying, 20), "the rebirth did not end");
            var games = s.Manager._playGameServiceSavedGames;
            Assert.True(s.Host.RunUntil(() => games._resultSave == Enums.PlayResult.Success && s.Manager._isCloudSavedEnded, 15), "the rebirth's cloud save did not complete");
            Assert.True(File.Exists(slot.DataPath));
            // The saved game's date is a minute between the question and now.
            for (var t = askedAt; t <= s.World.LocalNow; t = t.AddSeconds(30)) savedBetween.Add(t.ToString("yyyy/MM/dd H:mm", CultureInfo.InvariantCulture));
            savedBetween.Add(s.World.LocalNow.ToString("yyyy/MM/dd H:mm", CultureInfo.InvariantCulture));
            saved = (s.Value(Enums.DataPlay.RebirthCount), s.Value(Enums.DataPlay.MorrikCoin), hero, s.Value(Enums.DataPlay.ClearedStageMax));
            Assert.Equal(1, saved.Rebirths);

            // The buff stone: a video watched to the end starts a timed buff; a skipped one pays nothing.
            var buff = s.Core._buff!;
            s.Play.SetDataPlay(Enums.DataPlay.AdPoint, 2);
            s.AdReady();
            Tap(s, "PlayRoot/UIBottom/BtnBuff");
            s.Host.RunSeconds(1.2f);
            var stone = s.Popups._popupBuffStone!;
            int buffs = buff._countTimedBuff;
            s.Host.Click(stone._tweenBtnWatchAd!.GameObject);
            s.WatchAdToEnd();
            Assert.Equal(buffs + 1, buff._countTimedBuff);
            int paid = lines.Count(l => l.Contains("보상을 지급합니다"));
            Assert.Equal(1, paid);

            // The stone names the buff it gave; its notice is answered before the next video.
            Assert.Contains("분)", s.Dialog._labelQuestion!.Text);
            s.Answer(Enumerable.Range(0, 7).First(i => s.Dialog._aContainersBtns[i]!.ActiveSelf));
            s.Host.RunSeconds(1);
            s.AdReady();
            stone.RefreshWatchAdBtn();
            s.Host.Click(stone._tweenBtnWatchAd.GameObject);
            s.SkipAd();
            s.Host.RunSeconds(1);
            Assert.Equal(buffs + 1, buff._countTimedBuff);
            Assert.Equal(paid, lines.Count(l => l.Contains("보상을 지급합니다")));
            Assert.Equal(0, s.Value(Enums.DataPlay.AdPoint));
        }

        // The next start on the folder: the title offers the saved game with its date; loading it restores the saved run.
        using var again = new ShellHost(folder);
        again.RunToTitle();
        var title = again.Opening;
        Assert.True(again.Host.RunUntil(() => title._goContainerSave.ActiveSelf, 5), "the title did not offer the saved game");
        string date = title._labelSaveDate.Text;
        Assert.StartsWith(Book.Get("OpeningLastTime") + " :\n", date);
        Assert.Contains(date.Split('\n')[1], savedBetween);

        again.Set(Enums.DataPlay.MorrikCoin, 0);
        again.Set(Enums.DataPlay.RebirthCount, 0);
        Tap(again, "UIRoot/ContainerSave/BtnCloudLoad");
        for (int i = 0; i < 3; i++) again.Answer(1);
        Assert.True(again.Host.RunUntil(() => !title.IsBusy(), 10), "the load did not end");
        Assert.False(title._goContainerSave.ActiveSelf);
        Assert.Equal((saved.Rebirths, saved.Coins, saved.Hero, saved.ClearedMax),
            (again.Value(Enums.DataPlay.RebirthCount), again.Value(Enums.DataPlay.MorrikCoin), again.Play.GetIndexHeroInSlot(0), again.Value(Enums.DataPlay.ClearedStageMax)));
        again.StartGame();
        again.RunToFight();
        Assert.Equal(Enums.SlotState.HasHero, again.Heroes._arrayHeroContainer[0]!._stateSlot);
        Assert.Equal(saved.Hero, again.Heroes._arrayHeroContainer[0]!._index);
    }
}
