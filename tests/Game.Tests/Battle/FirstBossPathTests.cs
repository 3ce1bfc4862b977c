/*
 * Plays the opening of the game through real clicks, as one long scenario in a single shell. It
 * hires and levels a hero, then loops over questions, taps and idle frames until the first boss
 * stage is cleared and left behind. The boss's coins are then compared in the stored value and on
 * the label, and one coin is spent on gold. Each stage of the scenario builds on the balances left
 * by the one before.
 */
using System.Globalization;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Battle;

/// <summary>A new player's way (past the opening tutorials) from the title through the first boss's first clear to the first bought gold, with the free first hire levelled up and taps.</summary>
public sealed class FirstBossPathTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public void Dispose() => _shell.Dispose();

    private int Value(Enums.DataPlay key) => _shell.Play.GetDataPlay(key);

    /// <summary>Nothing covers the object's collider (a tutorial's dim screen does while it talks).</summary>
    private bool CanTap(IdleBattle.Engine.GameObject target)
    {
        // Hit-tests the centre of the collider's world bounds and accepts only that same collider,
        // so a cover over the centre makes the loop wait instead of clicking the cover.
        var collider = target.GetComponent<IdleBattle.Engine.BoxCollider>()!;
        var (min, max) = collider.WorldBounds;
        return _shell.World.Input.HitTest((min + max) / 2) == collider;
    }

    [Fact]
    public void Tapping_through_the_first_stages_clears_the_first_boss_pays_its_coins_and_a_coin_buys_gold()
    {
        _shell.StartGame();
        var core = _shell.Core;
        int hero = _shell.HireFirstHero();
        core._heroes!.LevelUp(hero, 0, 50);
        var enemy = core._play!._containerEnemy!.GameObject;
        // The stage number and the payout are looked up in the game's data, so changed tables do
        // not break the test as long as a boss stage lies within 1 to 20.
        int boss = Enumerable.Range(1, 20).First(_shell.Bank._stage!.IsBossStage);
        int coins = Value(Enums.DataPlay.MorrikCoin);
        int bossCoins = _shell.Bank._boss!._lData[_shell.Bank._stage.GetStage(boss)._boss]._coin;

        double until = _shell.World.Clock.Time + 600;
        // Clearing the boss is not enough to leave the loop; the current stage must also have
        // moved on, so the checks below do not run during the boss stage.
        while (Value(Enums.DataPlay.ClearedStage) < boss || Value(Enums.DataPlay.CurrentStage) == boss)
        {
            Assert.True(_shell.World.Clock.Time < until, $"stuck at stage {Value(Enums.DataPlay.CurrentStage)}");
            // A waiting question is answered before any tap. When neither is possible a plain Step
            // still advances the clock, so the 600 second limit can end a stuck run.
            if (_shell.IsAsking(1)) _shell.Host.Click(_shell.Dialog._aContainersBtns[1]!);
            else if (core._heroes!._isPlaying && CanTap(enemy)) _shell.Host.Click(enemy);
            else _shell.Host.Step();
        }

        Assert.Equal(coins + bossCoins, Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal((coins + bossCoins).ToString(CultureInfo.InvariantCulture), core._gold!._labelMorrikCoin!.Text);
        Assert.Equal(Enums._recruitPointMaxBase, Value(Enums.DataPlay.RecruitPoint));
        long stash = _shell.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
        Assert.InRange(stash, 1, core._gold._stashSizeCurrent);
        // The stash label counts up to its value, so the test waits for it to catch up before the
        // purchase.
        Assert.True(_shell.Host.RunUntil(() => core._gold._tweenLabelGoldStash!.Shown == stash, 2));

        // Read before the purchase as the expected value. The stored bank and its label must both
        // equal the amount cut to a whole number, which also requires the bank to have been empty.
        double amount = core._gold.GetPurchaseGoldAmount();
        _shell.Host.Click(_shell.Host.Find("UIGold")!.Find("BtnPurchaseGold")!);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        _shell.Answer(0);
        _shell.Host.RunSeconds(1);
        Assert.Equal(coins + bossCoins - 1, Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal((long)amount, _shell.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(((long)amount).ToString("N0", CultureInfo.InvariantCulture), core._gold._tweenLabelGoldBank!._label!.Text);
    }
}
