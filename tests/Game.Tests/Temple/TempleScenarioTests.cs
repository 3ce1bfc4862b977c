/*
 * Plays the temple and the coin research through a whole game shell and checks what is left after
 * a restart. The restart is made by disposing one ShellHost and starting another on the same
 * folder, so the second can know only what the first one stored. Another test starts the game on
 * an unreadable research record. Fight brings a shell to the point where its screen can be used,
 * and Dispose removes the folder at the end.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Temple;

/// <summary>From a fresh install: the free hire, a prayer at the temple with the mouse, a coin research bought from the token counter with the mouse, and a restart that keeps both.</summary>
public sealed class TempleScenarioTests : IDisposable
{
    /// <summary>
    /// Both launches get the same server day, so no change of day lies between them.
    /// </summary>
    private static readonly WebAnswer ServerDay = WebAnswer.WithDate(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));
    /// <summary>
    /// The random suffix gives each test instance its own folder, so saves cannot leak from one
    /// test into another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-temple-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The order matters: the game is started, then run to the fight, then run until the screen is
    /// lit, before a test clicks anything.
    /// </summary>
    private static void Fight(ShellHost shell)
    {
        shell.StartGame();
        shell.RunToFight();
        shell.RunUntilLit();
    }

    [Fact]
    public void APrayerAndACoinResearchSurviveARestart()
    {
        // Declared outside the using block because the second shell is checked against values
        // taken from the first.
        int hero, powerUp;
        string id;
        using (var first = new ShellHost(_folder, server: ServerDay, beforeLaunch: w => w.Progress.SetInt("clearedStageMax", 150)))
        {
            Fight(first);
            first.Set(Enums.DataPlay.MorrikCoin, 10000);
            hero = first.HireIdleLeader()._index;
            powerUp = first.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp);
            first.Host.Click(first.Host.Find("PlayRoot/UIBottom/BtnTemple")!);
            Assert.True(first.Host.RunUntil(() => first.Popups._popupTemple != null && !first.Popups._isBusy, 3));
            var saved = first.Manager._playGameServiceSavedGames!;
            first.Host.Click(first.Popups._popupTemple!._btnPrayer._button!.GameObject);
            first.Answer(1);
            Assert.True(first.Host.RunUntil(() => !first.Core._temple!._isBusy && !first.Dialog.IsBusy(), 10));
            Assert.Equal(powerUp + 1, first.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
            // The prayer must have reached the disk before the shell is disposed, so the test
            // waits for the file itself.
            Assert.True(first.Host.RunUntil(() => File.Exists(saved.SavePath), 10), "the saved game was not written");

            // A second prayer on the same day asks a different question, PlayTemple1 instead of
            // PlayTemple0.
            first.Core._temple!.ClickBtns(0);
            Assert.Equal(Book.Get("PlayTemple1"), first.Question(1).TrimStart('\n'));
            first.Answer(1);
            Assert.True(first.Host.RunUntil(() => !first.Core._temple._isBusy, 10));

            // Three tokens drop (the counter shows from the first); the coin tree's second research needs three.
            first.Manager._managerBuff.EarnToken(3);
            float damage = first.Heroes._bonusDamage;
            var entry = first.ResearchStore._aResearchCoin[1];
            id = entry.id;
            // Confirms that nothing has spent coins so far, so the later drop can be exactly the
            // cost of the research.
            Assert.Equal(10000, first.Value(Enums.DataPlay.MorrikCoin));
            first.Host.Click(first.Host.Find("PlayRoot/UICurrencies/BtnToken")!);
            Assert.True(first.Host.RunUntil(() => first.Popups._research is { _isBusy: false } && !first.Popups._isBusy, 3), "the research popup did not open");
            var popup = first.Popups._research!;
            // The tab is switched first and given one step, then the row is looked up among the
            // units by its index.
            first.Host.Click(popup.GameObject.Find("BtnTap1")!);
            first.Host.Step();
            var row = popup._research!._aUnits.Single(u => u._index == 1);
            first.Host.Click(row._btn.GameObject);
            first.Answer(1);
            Assert.True(first.Host.RunUntil(() => first.ResearchStore.IsResearchPurchased(id), 5), "the research was not bought");
            Assert.Equal(10000 - entry.cost, first.Value(Enums.DataPlay.MorrikCoin));
            Assert.True(row._labelActivated.GameObject.ActiveSelf);
            Assert.True(first.Heroes._bonusDamage > damage);
            first.World.SetPaused(true);
        }
        using var second = new ShellHost(_folder, server: ServerDay);
        Fight(second);
        Assert.Equal(powerUp + 1, second.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        Assert.True(second.ResearchStore.IsResearchPurchased(id));
        // The damage bonus equals the effect of this one research, so the restart applied it once,
        // neither losing nor doubling it.
        Assert.Equal(second.ResearchManager._bonus.GetEffect(id), second.ResearchManager._bonus._dmg);
    }

    [Fact]
    public void ADamagedResearchRecordStartsTheGameWithOneLineAndIsKept()
    {
        // The JSON breaks off right after the coinDmg key, so the record cannot be parsed as a
        // whole.
        const string damaged = "{\"lionCoin\":1,\"coinDmg\":";
        using var shell = new ShellHost(_folder, beforeLaunch: w => w.Progress.SetString(DataResearch.PrefKey, damaged));
        // Announced before the game starts, because the error is raised during the start.
        shell.Host.ExpectErrors("research record");
        Fight(shell);
        Assert.Single(shell.Host.ExpectedErrors);
        // The broken text is kept unchanged under a key of its own. The entry before the break is
        // not used either: lionCoin is 1 there, yet lion 0 counts as not bought.
        Assert.Equal(damaged, shell.World.Progress.GetString(DataResearch.DamagedPrefKey));
        Assert.False(shell.ResearchStore.IsLionPurchased(0));
    }
}
