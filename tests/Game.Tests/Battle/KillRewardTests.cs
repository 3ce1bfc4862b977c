/*
 * Kills the enemy of a running play scene, then checks the balances, the icons and sprites shown
 * and the seconds between them. A test brings its ShellHost to a stage, writes the balances or
 * enemy values it needs, calls Kill and then advances the scene with TimeOf, which gives the clock
 * time at which a condition holds. Successive TimeOf calls walk through one running death routine,
 * so they must stand in the order in which the effects appear. xUnit makes a new instance for each
 * test, so no state passes from one test to another.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The kill routine on the real play scene: what a kill pays, in which order and with which waits.</summary>
public sealed class KillRewardTests : IDisposable
{
    /// <summary>
    /// Effects appear on frame steps, so the timing ranges are widened by a frame or more around
    /// the nominal wait.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    /// <summary>The firework effect was ever made (it is made at its first celebration).</summary>
    private int Fireworks => _b.Manager._managerEffect!._effFirework == null ? 0 : 1;
    /// <summary>
    /// Unlike Fireworks, which stays 1 once the effect exists, this follows whether the effect is
    /// alive now, so it can time a second celebration in the same test.
    /// </summary>
    private bool FireworksShow => _b.Manager._managerEffect!._effFirework is { IsAlive: true };
    private int Stage => _b.Value(Enums.DataPlay.CurrentStage);

    [Fact]
    public void A_monster_pays_its_gold_into_the_stash_and_nothing_else_and_the_wave_goes_on()
    {
        _b.RunToFight();
        int coins = _b.Value(Enums.DataPlay.MorrikCoin), medals = _b.Value(Enums.DataPlay.MorrikMedal);
        // Starting from 0 makes any recruit point paid by the kill visible in the last comparison.
        _b.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 0);
        float factor = _b.Enemy._factorGold;
        _b.Kill();
        _b.RunToNextFight();
        Assert.Equal(2, _b.Manager._currentWave);
        long stash = _b.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
        // The base gold of stage 1, wave 1 is 80, spread from 64 to 96. With a factor of 1.5 the
        // stash must lie between 96 and 144; the lower bound is cut and the upper one rounded up,
        // so either rounding of the payout passes.
        Assert.InRange(stash, (long)(64 * factor), (long)MathF.Ceiling(96 * factor));
        Assert.Equal((coins, medals, 0, 0), (_b.Value(Enums.DataPlay.MorrikCoin), _b.Value(Enums.DataPlay.MorrikMedal),
            _b.Value(Enums.DataPlay.RecruitPoint), Fireworks));
        Assert.Contains(_b.View.ShownTexts(false), l => l.Text == stash.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " " + Book.Get("wordGold"));
    }

    [Fact]
    public void A_boss_cleared_before_pays_only_its_gold_with_no_celebration()
    {
        int boss = _b.BossStageFrom(55);
        _b.GoTo(boss, isFirstClear: false);
        int coins = _b.Value(Enums.DataPlay.MorrikCoin);
        _b.Kill();
        _b.RunToNextFight();
        Assert.Equal(coins, _b.Value(Enums.DataPlay.MorrikCoin));
        // Fireworks is used rather than FireworksShow because it also catches a celebration that
        // has already ended by the next fight.
        Assert.Equal(0, Fireworks);
        Assert.True(_b.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash) > 0);
    }

    /// <summary>
    /// The second value scales the reward waits. A row of 4 coins keeps the medals back by 0.25 + 4
    /// * 0.12 = 0.73 seconds at rank 0, and by about 0.63 at rank 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(9, 0.865f)]
    public void A_first_clear_shows_coins_medals_the_recruit_point_and_the_celebration_in_order_paced_by_the_account_rank(int rank, float factorCoin)
    {
        _b.GoTo(55);
        _b.Core._optimizer!._levelRank = rank;
        _b.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 0);
        var row = _b.Bank._boss!._lData[10];
        Assert.Equal((4, 2), (_b.Enemy._coinBoss, _b.Enemy._medal));

        double kill = _b.Now;
        _b.Kill();
        double gone = _b.TimeOf(() => !_b.View._hasMonster);
        double coins = _b.TimeOf(() => _b.FlyingIcons("decoMorrikCoin") > 0);
        double medals = _b.TimeOf(() => _b.FlyingIcons("decoMorrikMedal") > 0);
        double recruit = _b.TimeOf(() => _b.Value(Enums.DataPlay.RecruitPoint) == 1);
        double celebration = _b.TimeOf(() => FireworksShow);
        _b.RunToNextFight();

        // The death itself is not scaled by the rank: the monster is gone after 0.415 to 0.465
        // seconds in both cases.
        Assert.InRange(gone - kill, 0.165 + 0.25, 0.165 + 0.25 + 3 * Frame);
        Assert.InRange(coins - gone, 0.25 * factorCoin - Frame, 0.25 * factorCoin + 2 * Frame);
        Assert.InRange(medals - coins, factorCoin * (0.25 + 0.12 * row._coin) - Frame, factorCoin * (0.25 + 0.12 * row._coin) + 2 * Frame);
        Assert.InRange(recruit - medals, factorCoin * (0.25 + 0.12 * row._medal) - Frame, factorCoin * (0.25 + 0.12 * row._medal) + 2 * Frame);
        Assert.True(celebration > recruit);
        Assert.Equal(56, Stage);
    }

    [Fact]
    public void With_no_coins_the_coin_step_still_shows_its_total_and_waits_its_quarter_second()
    {
        _b.GoTo(55);
        // GoTo(55) gives the enemy 4 boss coins, as the test above asserts, so the zero has to be
        // written after it.
        _b.Enemy._coinBoss = 0;
        _b.Kill();
        double gone = _b.TimeOf(() => !_b.View._hasMonster);
        string zero = "0 " + Book.Get("PlayUiMorrikCoin");
        double total = _b.TimeOf(() => _b.View.ShownTexts(false).Any(l => l.Text == zero));
        double medals = _b.TimeOf(() => _b.FlyingIcons("decoMorrikMedal") > 0);
        Assert.InRange(total - gone, 0.25 - Frame, 0.25 + 2 * Frame);
        // The coin wait is 0.25 seconds plus 0.12 for each coin, so with none the 0.25 remains.
        Assert.InRange(medals - total, 0.25 - Frame, 0.25 + 2 * Frame);
        Assert.Equal(0, _b.FlyingIcons("decoMorrikCoin"));
    }

    [Fact]
    public void Orb_and_token_on_one_kill_come_a_quarter_second_apart()
    {
        int stage = _b.BossStageFrom(1005);
        _b.GoTo(stage);
        // The fourth and fifth draws are the orb and token rolls, and 0 makes both hit; the 0.99s
        // make the essence and item rolls miss.
        _b.Script(0.5f, 0.99f, 0.99f, 0f, 0f, 0.5f);
        int orbs = _b.Value(Enums.DataPlay.MorrikOrb), tokens = _b.Value(Enums.DataPlay.MorrikToken);
        _b.Kill();
        double orb = _b.TimeOf(() => _b.Value(Enums.DataPlay.MorrikOrb) == orbs + 1);
        Assert.True(_b.View._spriteGoods!.GameObject.ActiveInHierarchy);
        Assert.Equal("MorrikOrbSmall", _b.View._spriteGoods.SpriteName);
        double token = _b.TimeOf(() => _b.Value(Enums.DataPlay.MorrikToken) == tokens + 1);
        // Both goods are shown on the same sprite object, so its name tells which of them is on
        // display.
        Assert.Equal("decoMorrikToken", _b.View._spriteGoods.SpriteName);
        Assert.InRange(token - orb, 0.25 - Frame, 0.25 + 2 * Frame);
    }

    [Fact]
    public void A_full_inventory_gives_no_item_and_no_item_wait()
    {
        int stage = _b.BossStageFrom(55);
        // Runs one kill with all item places taken and gives the seconds from the recruit point to
        // the celebration. With canDrop false the item roll is not drawn at all; with true it is
        // drawn and hits, but finds no place. Equal gaps therefore show that the failed drop adds
        // no wait.
        double Milestoneless(bool canDrop)
        {
            _b.Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, canDrop ? 1 : 0);
            var items = _b.Bank._item!;
            for (int p = 0; p < _b.Play.CountItemSlotInventory(); p++) items.SetIndexItemInventory(p, p);
            _b.GoTo(stage);
            _b.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 0);
            // Gold, essence, then the item roll (it hits), orb, token and the artifact roll (a miss).
            var random = _b.Script(0.5f, 0.99f, 0f, 0.99f, 0.99f, 0.5f);
            _b.Kill();
            double recruit = _b.TimeOf(() => _b.Value(Enums.DataPlay.RecruitPoint) == 1);
            Assert.Equal(canDrop ? 6 : 5, random.Drawn);
            double celebration = _b.TimeOf(() => FireworksShow);
            Assert.False(_b.View._goItem!.ActiveInHierarchy);
            _b.RunToNextFight();
            // A firework still alive from the first run would satisfy FireworksShow at once in the
            // second and spoil its gap.
            _b.Manager._managerEffect!._effFirework?.StopAndClear();
            return celebration - recruit;
        }
        double without = Milestoneless(false);
        double full = Milestoneless(true);
        Assert.InRange(full - without, -Frame, Frame);
    }

    [Fact]
    public void The_stage_115_invitation_is_paid_once_with_its_flag_stored_at_the_grant()
    {
        _b.GoTo(115);
        int before = _b.Value(Enums.DataPlay.HeroInvitationS);
        _b.Kill();
        _b.TimeOf(() => _b.View._goInvitation!.ActiveInHierarchy);
        Assert.Equal("invitationS", _b.View._spriteInvitation!.SpriteName);
        Assert.Equal(before + 1, _b.Value(Enums.DataPlay.HeroInvitationS));
        // The flag is read while the invitation is still on display, before the routine ends, so a
        // flag written only at the next fight would fail here.
        Assert.Equal(1, _b.World.Progress.GetInt("rewardStage115", 0));
        _b.RunToNextFight();

        // The stage is set up as a first clear again, so it is the stored flag that holds back the
        // second payment.
        _b.GoTo(115);
        _b.Kill();
        _b.RunToNextFight();
        Assert.Equal(before + 1, _b.Value(Enums.DataPlay.HeroInvitationS));
    }

    [Fact]
    public void The_stage_460_invitation_is_paid_at_every_first_clear()
    {
        int before = _b.Value(Enums.DataPlay.HeroInvitationC);
        for (int clear = 1; clear <= 2; clear++)
        {
            _b.GoTo(460);
            _b.Kill();
            _b.RunToNextFight();
            Assert.Equal(before + clear, _b.Value(Enums.DataPlay.HeroInvitationC));
        }
    }

    [Fact]
    public void A_due_milestone_stage_without_a_reward_only_waits_half_a_second()
    {
        // Measures from the recruit point to the celebration. Subtracting the gap of stage 405,
        // which is not due, from that of stage 400 cancels the waits they share and leaves the
        // milestone's half second.
        double Gap(int stage)
        {
            _b.GoTo(stage);
            _b.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 0);
            _b.Kill();
            double recruit = _b.TimeOf(() => _b.Value(Enums.DataPlay.RecruitPoint) == 1);
            double celebration = _b.TimeOf(() => FireworksShow);
            Assert.False(_b.View._goInvitation!.ActiveInHierarchy || _b.View._goBox!.ActiveInHierarchy);
            _b.RunToNextFight();
            _b.Manager._managerEffect!._effFirework?.StopAndClear();
            return celebration - recruit;
        }
        Assert.True(_b.Play.IsRewardStage(400));
        Assert.False(_b.Play.IsRewardStage(405));
        Assert.InRange(Gap(400) - Gap(405), 0.5 - Frame, 0.5 + Frame);
    }

    [Fact]
    public void An_invader_fight_starting_during_the_death_stops_the_routine_before_the_next_wave()
    {
        _b.RunToFight();
        _b.Kill();
        // A tenth of a second lies well inside the 0.415 seconds before the monster is gone, so
        // the flag changes in the middle of the death.
        _b.Host.RunSeconds(0.1f);
        _b.Enemy._isDestroyer = true;
        _b.Host.RunSeconds(2f);
        Assert.Equal(1, _b.Manager._currentWave);
        Assert.False(_b.Core._heroes!._isPlaying);
        // An empty stash shows that the routine stopped before the gold was paid, not just before
        // the wave changed.
        Assert.Equal(0L, _b.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash));
        _b.Enemy._isDestroyer = false;
    }

    [Fact]
    public void A_first_clear_with_every_display_makes_no_object()
    {
        _b.GoTo(1480);
        // Pieces are limited by the fame that pays for them, so without fame none would be given,
        // whatever the roll.
        _b.Play.SetDataPlay(Enums.DataPlay.FameStack, 1000);
        _b.Script(0f);
        // Counted after the stage is set up and before the kill, so the difference holds just what
        // the kill's displays create.
        int objects = _b.ObjectsOutsideModels();
        _b.Kill();
        _b.TimeOf(() => _b.View._goInvitation!.ActiveInHierarchy);
        _b.TimeOf(() => FireworksShow);
        Assert.True(_b.Value(Enums.DataPlay.MorrikPiece) > 0 && _b.Value(Enums.DataPlay.MorrikEssence) > 0);
        Assert.Equal(objects, _b.ObjectsOutsideModels());
    }
}
