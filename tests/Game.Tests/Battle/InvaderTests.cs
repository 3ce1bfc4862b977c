/*
 * Runs invader fights through the play scene, from choosing the kind that is due to the question,
 * the fight and the payout. Most tests set play values, open the question through Ask and answer
 * it with 0 to refuse or 1 to accept. The stored HP pool links the steps: it survives a refusal or
 * an escape, and it is refilled when it is used up. Waits go through RunUntil with a time limit,
 * because questions, fights and summaries appear some frames after their cause.
 */
using System.Globalization;

namespace IdleBattle.Tests.Battle;

/// <summary>Invader fights on the real play scene: which kind is due, the HP pool, the question, the fight's end and its rewards.</summary>
public sealed class InvaderTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    /// <summary>
    /// Starts each test from a running fight, since the training button and the fight routine are
    /// used from there.
    /// </summary>
    public InvaderTests() => _b.RunToFight();

    public void Dispose() => _b.Dispose();

    private ManagerDestroyer Destroyer => _b.Destroyer;
    private DataPlay Play => _b.Play;
    private long FutureHp => Play.GetDataPlayLong(Enums.DataPlayLong.DestroyerHp);

    /// <summary>
    /// The first row meets every condition for the Ancient kind, and the next two each break one,
    /// stage 299 or no rebirth, and fall back to Future. In the fourth row Future is flagged but
    /// already at level 150, so Training remains.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 300, true, 0, Enums.InvaderType.Ancient)]
    [InlineData(1, 1, 299, true, 0, Enums.InvaderType.Future)]
    [InlineData(1, 1, 300, false, 0, Enums.InvaderType.Future)]
    [InlineData(1, 0, 300, true, 150, Enums.InvaderType.Training)]
    [InlineData(0, 0, 2000, true, 0, Enums.InvaderType.Training)]
    public void The_ancient_invader_needs_stage_300_and_a_ready_rebirth_and_the_space_kind_is_never_chosen(int futureAble, int ancientAble,
        int clearedMax, bool canRebirth, int futureLevel, Enums.InvaderType expected)
    {
        Play.SetDataPlay(Enums.DataPlay.DestroyerAble, futureAble);
        Play.SetDataPlay(Enums.DataPlay.DestroyerClickAble, ancientAble);
        // Set in every case, so each expected result also shows that the space flag does not win
        // the choice.
        Play.SetDataPlay(Enums.DataPlay.DestroyerSpaceAble, 1);
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, futureLevel);
        Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, clearedMax);
        _b.Core._misc!._isRebirthStage = canRebirth;
        Destroyer.UpdateInvaderType();
        Assert.Equal(expected, Destroyer._invaderType);
    }

    [Fact]
    public void The_invader_hp_upgrade_shrinks_both_pools_by_the_factor_of_its_level()
    {
        Play.SetDataPlayLong(Enums.DataPlayLong.DestroyerHp, 1_000_000);
        Play.SetDataPlayLong(Enums.DataPlayLong.DestroyerClickHp, 2_000_000);
        // Level 3 multiplies both pools by 0.941: 1,000,000 becomes 941,000 and 2,000,000 becomes
        // 1,882,000. A call with 10 then leaves the pool as it is.
        Destroyer.AdjustCurrentDestroyerHp(3);
        Assert.Equal((941_000L, 1_882_000L), (FutureHp, Play.GetDataPlayLong(Enums.DataPlayLong.DestroyerClickHp)));
        Destroyer.AdjustCurrentDestroyerHp(10);
        Assert.Equal(941_000L, FutureHp);
    }

    /// <summary>The training button while the Future invader is due, until its question waits.</summary>
    private void Ask(int level, long stored)
    {
        // The values must be stored before the button is pressed, because the question is built
        // from them. The given pool is not necessarily the one asked about, since it may be
        // refilled on the way.
        Play.SetDataPlay(Enums.DataPlay.DestroyerAble, 1);
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, level);
        Play.SetDataPlayLong(Enums.DataPlayLong.DestroyerHp, stored);
        _b.Manager.ClickTraining();
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1), 3), "no invader question");
    }

    private string Question => _b.Dialog._labelQuestion!.Text;

    [Fact]
    public void The_question_shows_the_level_the_hp_left_and_the_progress_and_a_no_keeps_the_pool_and_the_kind_due()
    {
        Ask(2, 600_000);
        long max = Destroyer.DestroyerGetMaxHp(2, Enums.InvaderType.Future);
        // Progress is the share of HP already removed, so 600,000 left of max gives 100 * (1 -
        // 600,000 / max) percent, with at most two decimals.
        string progress = Enums.ColorString((100 * (1 - 600_000d / max)).ToString("0.##", CultureInfo.InvariantCulture) + "%", Enums.ColorTypeString.Gold);
        Assert.Equal(Destroyer.InvaderQuestion(Enums.InvaderType.Future, 2, 600_000), Question.TrimStart('\n'));
        Assert.Contains(progress, Question);
        Assert.Contains("600,000", Question);
        _b.Answer(0);
        _b.Host.RunSeconds(1);
        Assert.Equal(600_000, FutureHp);
        Assert.Equal(1, _b.Value(Enums.DataPlay.DestroyerAble));
        // A refusal must release both managers and leave no invader mark on the enemy; the line
        // after it checks that the normal fight goes on.
        Assert.False(_b.Enemy._isDestroyer || _b.Enemy._isDestroyerClick || Destroyer._isBusy || _b.Manager._isBusy);
        Assert.True(_b.Core._heroes!._isPlaying);
    }

    [Fact]
    public void An_overkilled_pool_is_refilled_with_the_full_hp_of_the_level_and_a_refusal_keeps_it()
    {
        // The pool is compared once while the question waits and again after the refusal, so the
        // refill is stored before the answer and not undone by it.
        Ask(3, -100);
        Assert.Equal(Destroyer.DestroyerGetMaxHp(3, Enums.InvaderType.Future), FutureHp);
        _b.Answer(0);
        _b.Host.RunSeconds(1);
        Assert.Equal(Destroyer.DestroyerGetMaxHp(3, Enums.InvaderType.Future), FutureHp);
    }

    [Fact]
    public void From_level_80_a_refilled_pool_draws_a_model_and_one_option()
    {
        // With the model and option at -1, the pool is refilled although 1,000 HP are left.
        Play.SetDataPlay(Enums.DataPlay.DestroyerModel, -1);
        Play.SetDataPlay(Enums.DataPlay.DestroyerOption0, -1);
        // Scripts the values that the draws use: with 0.5 and 0.2 the model comes out as 230 and
        // the first option as 2, while the second option stays at -1.
        _b.Script(0.5f, 0.2f);
        Ask(85, 1000);
        Assert.Equal(Destroyer.DestroyerGetMaxHp(85, Enums.InvaderType.Future), FutureHp);
        Assert.Equal(230, _b.Value(Enums.DataPlay.DestroyerModel));
        Assert.Equal(2, _b.Value(Enums.DataPlay.DestroyerOption0));
        Assert.Equal(-1, _b.Value(Enums.DataPlay.DestroyerOption1));
    }

    [Fact]
    public void An_escape_keeps_the_hp_left_and_a_kill_raises_the_level_and_pays()
    {
        _b.HireIdleLeader(); // the fight's clock runs only with a hero placed
        Ask(0, 500_000);
        _b.Answer(1);
        Assert.True(_b.Host.RunUntil(() => _b.Enemy._isDestroyer && _b.Core._heroes!._isPlaying, 5));
        // The due flag is used up when the fight begins and not when it is won, so the second
        // round below has to set it again.
        Assert.Equal(0, _b.Value(Enums.DataPlay.DestroyerAble));
        Assert.Equal(ManagerDestroyer.FutureModel, _b.View._modelCreature!._indexModel);
        Assert.True(_b.Manager._tweenBtnForward!.IsDisabled && _b.Manager._tweenBtnBackward!.IsDisabled);
        // Defences are removed first so that the hit takes exactly 200,000 and leaves 300,000 of
        // the 500,000.
        _b.Defenceless();
        _b.Enemy.Hit(Enums.AttackType.Pure, 200_000);
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1), 35), "no summary after the time ran out");
        Assert.Equal(300_000, FutureHp);
        Assert.Contains("200,000", Question);
        // The submitted score is the fought level plus one, even after an escape: level 0 submits
        // 1 here, just as level 4 submits 5 in the butler's fight.
        Assert.Equal(1L, _b.Manager._playGameService!.Scores[Enums.Leaderboard.Invader]);
        _b.Answer(1);
        _b.RunToNextFight();

        int coins = _b.Value(Enums.DataPlay.MorrikCoin);
        // Neither the level nor the pool is set again, so the second fight continues with what the
        // escape left.
        Play.SetDataPlay(Enums.DataPlay.DestroyerAble, 1);
        _b.Manager.ClickTraining();
        _b.Answer(1);
        Assert.True(_b.Host.RunUntil(() => _b.Enemy._isDestroyer && _b.Core._heroes!._isPlaying, 5));
        _b.Kill();
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1), 5));
        Assert.Equal(1, _b.Value(Enums.DataPlay.DestroyerLevel));
        Assert.Equal(coins + 5, _b.Value(Enums.DataPlay.MorrikCoin));
        // The texts are built for level 0, the one just beaten, although the stored level has
        // already risen to 1.
        Assert.StartsWith(Book.Format(Book.Get("PlayDestroyerEnd0"), ManagerDestroyer.DestroyerGetName(0, Enums.InvaderType.Future),
            Destroyer.DestroyerRewardString(0, Enums.InvaderType.Future, 0), Destroyer.DestroyerBuffString2(0, Enums.InvaderType.Future),
            Destroyer.DestroyerETCString2(0, Enums.InvaderType.Future, 0)), Question.TrimStart('\n'));
        _b.Answer(1);
        _b.RunToNextFight();
        // The kill left no invader due, so the training button leads to the dummy again.
        Assert.Equal(Enums.InvaderType.Training, Destroyer._invaderType);
        Assert.False(Destroyer._isBusy);
    }

    [Fact]
    public void A_fight_started_by_the_butler_asks_nothing_shows_no_result_and_still_pays_and_submits()
    {
        Play.SetDataPlay(Enums.DataPlay.DestroyerAble, 1);
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, 4);
        Play.SetDataPlayLong(Enums.DataPlayLong.DestroyerHp, 0);
        // The routine is started directly and not through the button, so the test has the due kind
        // chosen itself beforehand.
        Destroyer.UpdateInvaderType();
        // The argument true marks the butler's start: the fight begins without waiting for an
        // answer, from a pool of 0 that has to be refilled first.
        Destroyer.StartRoutine(Destroyer.Destroyer(true));
        Assert.True(_b.Host.RunUntil(() => _b.Enemy._isDestroyer && _b.Core._heroes!._isPlaying, 5));
        Assert.False(_b.IsAsking(1));
        _b.Kill();
        _b.RunToNextFight();
        // The next fight can be running before the invader routine has finished, so the results
        // are read only once its busy flag drops.
        Assert.True(_b.Host.RunUntil(() => !Destroyer._isBusy, 3));
        Assert.False(_b.IsAsking(1));
        Assert.Equal(5, _b.Value(Enums.DataPlay.DestroyerLevel));
        Assert.Equal(5L, _b.Manager._playGameService!.Scores[Enums.Leaderboard.Invader]);
        // The kill raised the level from 4 to 5, where the first bonus starts; the test calls no
        // refresh, so the payout must have done it.
        Assert.Equal(0.02f, Destroyer._bonusStashUp);
        Assert.Equal(StatusAutomata.Idle, _b.Core._automata!._status);
        Assert.False(Destroyer._isAutomata);
    }
}
