using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Battle;

/// <summary>
/// A new player's path on the real data: a point draw on the recruit screen and the free first hire, the hero attacks
/// on its own, and the kill gold spent on its levels carries it through the first stage.
/// </summary>
public sealed class NewPlayerTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public NewPlayerTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerHeroes Heroes => _shell.Core._heroes!;
    private ManagerEnemy Enemy => _shell.Core._enemy!;

    /// <summary>
    /// The new player's first recruitment with the mouse: the empty leader slot opens the recruit screen,
    /// one point draws a card, a tap on the card shows the hero and Hire (free) places it. Gives the hero.
    /// </summary>
    private int TakeFreeHire()
    {
        var host = _shell.Host;
        var slot = Heroes._arrayHeroContainer[0]!;
        Assert.Equal(Enums.SlotState.Opened, slot._stateSlot);
        host.Click(slot.GameObject);
        var popups = _shell.Core._popups!;
        Assert.True(host.RunUntil(() => popups._popallRecruit is { _isClose: false, _btnRecruit.IsDisabled: false }, 5), "the recruit screen does not open for a draw");
        var screen = popups._popallRecruit!;
        host.Click(screen._btnRecruit!.GameObject);
        Assert.True(host.RunUntil(() => screen is { _isRecruiting: false } && _shell.Play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited) == 0, 10), "no card was drawn");
        int hero = _shell.Play.GetIndexMercRecruited(0);
        Assert.NotEqual(-1, hero);
        Assert.True(host.RunUntil(() => screen._cards!._aCards[0] is { _isBusy: false } card && card.GameObject.ActiveSelf, 3), "the card does not show");
        host.RunSeconds(1);
        host.Click(screen._cards!._aCards[0]!.GameObject);
        Assert.True(host.RunUntil(() => screen._isHeroOpen && screen._transformBoard!.LocalPosition.X == PopallHire.BoardShownX, 3), "the hero board does not open");
        Assert.False(screen._btnHire!.IsDisabled);
        Assert.Equal("0", screen._labelPrice!.Text);
        host.Click(screen._btnHire.GameObject);
        Assert.True(host.RunUntil(() => popups._popall == Popall.None, 5), "the recruit screen stays open");
        return hero;
    }

    [Fact]
    public void A_fresh_install_has_no_hero_and_refuses_taps_until_the_free_first_hire()
    {
        Assert.Equal(6, _shell.Play.GetDataPlay(Enums.DataPlay.RecruitPoint));
        Assert.All(Enumerable.Range(0, Enums._totalSlots), s => Assert.Equal(-1, _shell.Play.GetIndexHeroInSlot(s)));
        _shell.RunToFight();
        Assert.Equal(Enums.ClickEffectType.Nothing, Heroes.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1));

        int hero = TakeFreeHire();

        Assert.Equal(hero, _shell.Play.GetIndexHeroInSlot(0));
        Assert.Equal(Enums._recruitPointMaxBase - 1, _shell.Play.GetDataPlay(Enums.DataPlay.RecruitPoint));
        Assert.Equal(Enums.SlotState.HasHero, Heroes._arrayHeroContainer[0]!._stateSlot);
        Assert.Equal(1, _shell.Bank._creature!.GetDataCreature(hero, Enums.DataCreature.CountHired));
        Assert.Equal(Enums.SlotState.Closed, Heroes._arrayHeroContainer[1]!._stateSlot);
        _shell.RunToFight();
        float hp = Enemy._hp;
        Assert.True(_shell.Host.RunUntil(() => Enemy._hp < hp, 3), "the hero does not attack");
    }

    /// <summary>
    /// The first stage is as far as one hero gets: from stage 2 on the wave HP outgrows what its kill
    /// gold buys in levels, and the stage-5 boss (five times the HP in 30 s) needs the party that
    /// recruiting brings. On the stage's own enemy rows (HP factors up to 1.25, gold factors from
    /// 0.82) the first kill pays less than the first level costs, so a wave may outlast its timer
    /// once and heal before the hero's levels catch up; no timer sends the player back.
    /// </summary>
    [Fact]
    public void With_the_first_hero_and_its_kill_gold_spent_on_levels_the_first_stage_is_cleared()
    {
        TakeFreeHire();
        var host = _shell.Host;
        var play = _shell.Play;
        var gold = _shell.Core._gold!;
        var view = Heroes._arrayHeroContainer[0]!;
        float lastHp = float.MaxValue;
        int lastWave = 0;
        var runOuts = new List<string>();
        double until = host.Clock.Time + 300;
        while (play.GetDataPlay(Enums.DataPlay.ClearedStage) < 1)
        {
            Assert.True(host.Clock.Time < until, "stage 1 is not cleared in five minutes");
            Assert.Equal(1, play.GetDataPlay(Enums.DataPlay.CurrentStage));
            int wave = _shell.Manager._currentWave;
            // A new wave's enemy (its HP set once its model is in) starts the watch again.
            if (wave != lastWave || !Enemy._flagLoaded) lastHp = float.MaxValue;
            if (Enemy._hp > lastHp) runOuts.Add($"wave {wave} at level {view._level}");
            lastHp = Enemy._hp;
            lastWave = wave;
            LevelUp(gold, view);
            host.Step();
        }
        Assert.True(runOuts.Count <= 1, "timers ran out: " + string.Join("; ", runOuts));
        Assert.InRange(view._level, 3, Heroes._arrayMaxLevel[0]);
        Assert.Equal(view._level, _shell.Bank._creature!.GetDataCreature(view._index, Enums.DataCreature.Level));
    }

    /// <summary>The player spends the gold on the hero's next levels as long as it lasts.</summary>
    private void LevelUp(ManagerGold gold, ContainerHero view)
    {
        while (view._level < Heroes._arrayMaxLevel[0])
        {
            long price = Heroes.GetLevelUpPrice(view._rank, view._level, false);
            if (!gold.IsPurchaseableGoldLong(price, false)) return;
            gold.SpendGoldLong(price);
            Heroes.LevelUp(view._index, 0, view._level + 1);
        }
    }
}
