/*
 * Drives the click, reaction and reset methods of the hero manager directly and reads the outcome
 * back from its per-slot arrays, the slot views and the hits kept by the recording enemy. A test
 * first places heroes, then overrides the arrays it needs, scripts the random rolls and finally
 * makes the call. The battle clock is off in the fixture, so a cooldown changes here only through
 * the called method. Rolls are used up in draw order, so a script has to list them in the order
 * the manager asks for them.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>Click hits, the special attacks a hit sets off, the kill credit, the hero's reactions to the enemy and the battle resets.</summary>
public sealed class ClickAndReactionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no
    /// arrays, hits or scripted rolls carry over from one case to the next.
    /// </summary>
    private readonly BattleFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ManagerHeroes H => _f.Heroes;
    /// <summary>
    /// Indexing from the end throws on an empty list, so a test that reads this also fails when no
    /// hit reached the enemy.
    /// </summary>
    private Hit LastHit => _f.Enemy.Hits[^1];

    /// <summary>
    /// Sets up slot 0 for taps worth 100. The luck and soul chances of 0.4 are picked to go with
    /// the scripted rolls: 0.5 misses both, while 1 triggers them, because high rolls succeed here.
    /// </summary>
    private void Leader()
    {
        _f.Fighter(0, 5, period: 2f);
        H._arrayDamageClick[0] = 100;
        H._arrayLuckChance[0] = 0.4f;
        H._arrayLuckTimes[0] = 5;
        H._bonusSoulChance = 0.4f;
    }

    /// <summary>
    /// Each row moves rolls away from the neutral 0.5 to show which position feeds which factor. A
    /// spread roll of 0 gives 0.8 and a roll of 1 gives 1.2, luck multiplies by 5, soul by 1.6 and
    /// critical by 3. So row two is 100 * 0.8 * 5 = 400, and the last row is 100 * 1.2 * 1.6 * 3 =
    /// 576.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 100f, Enums.AttackType.Click, Enums.ClickEffectType.Normal)]
    [InlineData(0f, 1f, 0.5f, 0.5f, 400f, Enums.AttackType.Click, Enums.ClickEffectType.Normal)]
    [InlineData(0.5f, 0.5f, 1f, 0.5f, 160f, Enums.AttackType.Click, Enums.ClickEffectType.Soul)]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, 300f, Enums.AttackType.ClickCritical, Enums.ClickEffectType.Critical)]
    [InlineData(1f, 0.5f, 1f, 1f, 576f, Enums.AttackType.ClickCritical, Enums.ClickEffectType.SoulCritical)]
    public void A_tap_draws_spread_luck_soul_and_critical_in_that_order(float spread, float luck, float soul, float critical, float damage,
        Enums.AttackType type, Enums.ClickEffectType result)
    {
        Leader();
        _f.Rolls(spread, luck, soul, critical);
        Assert.Equal(result, H.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1));
        Assert.Equal(damage, LastHit.Damage, 2);
        Assert.Equal((type, Enums.ClickType.Normal, 1), (LastHit.AttackType, LastHit.ClickType, LastHit.CountClick));
    }

    [Fact]
    public void A_tap_restarts_the_leaders_attack_cooldown_and_swings_its_model()
    {
        // The helper's period of 2 is the value the cooldown must jump back to from 0.3.
        Leader();
        H._arrayCooldownAttack[0] = 0.3f;
        _f.Rolls(0.5f);
        H.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1);
        Assert.Equal(2f, H._arrayCooldownAttack[0]);
        Assert.Equal(Enums.Animation.Attack, _f.Slot(0)._modelCreature!.LastAnimation);
    }

    /// <summary>
    /// Extra clicks arrive as one hit of click damage * count * extra-click multiplier. The leader
    /// alone gives 100 * 3 * 0.5 = 150. With slot 3 as partner, its own damage and multiplier
    /// apply, 40 * 3 * 2 = 240, while the attacker and the soulburn still come from slot 0.
    /// </summary>
    [Fact]
    public void Extra_clicks_fold_their_count_into_one_hit_with_the_extra_click_multiplier_and_a_joint_attack_takes_its_partners_values()
    {
        Leader();
        _f.Fighter(3, 260);
        H._arrayDamageClick[3] = 40;
        H._arrayClick2Damage[0] = 0.5f;
        H._arrayClick2Damage[3] = 2f;
        H._arrayClickburn[0] = 0.01f;
        _f.Rolls(0.5f);
        H.ClickAttack(Enums.ClickType.Extra, 0, 3, true, -1);
        Assert.Equal((150f, 0.01f, 3, true), (LastHit.Damage, LastHit.Soulburn, LastHit.CountClick, LastHit.IsAbsorb));
        H.ClickAttack(Enums.ClickType.Extra, 0, 3, false, 3);
        Assert.Equal((240f, 0, 0.01f), (LastHit.Damage, LastHit.Attacker, LastHit.Soulburn));
        // Unlike a normal tap, extra clicks leave the leader's cooldown alone: it is still at its
        // initial 0 and not at the period of 2.
        Assert.Equal(0f, H._arrayCooldownAttack[0]);
    }

    [Fact]
    public void Without_a_hero_every_click_is_refused()
    {
        // Damage is present, so the refusal comes from the empty slot and not from a hit worth
        // nothing.
        H._arrayDamageClick[0] = 100;
        Assert.Equal(Enums.ClickEffectType.Nothing, H.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1));
        Assert.Empty(_f.Enemy.Hits);
    }

    [Fact]
    public void A_converging_attack_hastens_the_other_eighteen_attack_slots_by_0_8_times_the_demigod_factor()
    {
        _f.Place(4, 9)._demiGodFactor = 2f;
        // Supporter slots get the same cooldown of 1, so that the check on slot 19 can show they
        // are left out.
        for (int i = 0; i < Enums._totalSlots; i++) H._arrayCooldownAttack[i] = 1f;
        H._timerForAutoClick = 2;
        H.ConvergingAttack(4);
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            // The cut is 0.8 * 2 = 1.6, so 1 becomes -0.6: the cooldown is not clamped at zero.
            // The converging slot keeps its own value and is not flagged.
            Assert.Equal(i == 4 ? 1f : -0.6f, H._arrayCooldownAttack[i], 5);
            Assert.Equal(i != 4, H._arrayIsConvergingAttack[i]);
        }
        Assert.Equal(1f, H._arrayCooldownAttack[19]);
        Assert.Equal(0f, H._timerForAutoClick);
    }

    /// <summary>
    /// The share depends on direction: a Mixed blesser gives a Physical target 0.5, but a Chaos
    /// blesser gives a Mixed target nothing, and Holy does not even raise Holy. For Trinity on
    /// Mixed the result is 1 + 2 * 1.5 * 0.6666 = 2.9998.
    /// </summary>
    [Theory]
    [InlineData(Enums.AttackType.Trinity, Enums.AttackType.Mixed, 0.6666f)]
    [InlineData(Enums.AttackType.Trinity, Enums.AttackType.Chaos, 0.3333f)]
    [InlineData(Enums.AttackType.Mixed, Enums.AttackType.Physical, 0.5f)]
    [InlineData(Enums.AttackType.Physical, Enums.AttackType.Physical, 1f)]
    [InlineData(Enums.AttackType.Chaos, Enums.AttackType.Mixed, 0f)]
    [InlineData(Enums.AttackType.Holy, Enums.AttackType.Holy, 0f)]
    public void A_blessing_raises_each_slot_by_its_share_of_the_blessers_attack_type(Enums.AttackType blesser, Enums.AttackType target, float share)
    {
        _f.Place(2, 9)._demiGodFactor = 1.5f;
        _f.Slot(7)._attackType = target;
        H.BlessedAttack(2, blesser, false);
        Assert.Equal(1 + 2 * 1.5f * share, H._arrayBlessedAttack2[7], 4);
        // Back to the neutral 1, so the second blessing is measured from the same start. With the
        // flag set, the demigod factor of 1.5 drops out and Trinity on Mixed gives 1 + 2 * 0.6666
        // = 2.3332.
        H._arrayBlessedAttack2[7] = 1;
        H.BlessedAttack(2, blesser, true);
        Assert.Equal(1 + 2 * share, H._arrayBlessedAttack2[7], 4);
    }

    [Fact]
    public void A_curse_lasts_two_seconds_and_a_second_curse_two_more()
    {
        H.CursedAttack(0);
        Assert.Equal(2f, H._durationCurseEnemy);
        H.CursedAttack(0);
        Assert.Equal(4f, H._durationCurseEnemy);
        // A curse that has run slightly below zero must count as over: the new one starts at a
        // full 2 seconds, not at 1.99.
        H._durationCurseEnemy = -0.01f;
        H.CursedAttack(0);
        Assert.Equal(2f, H._durationCurseEnemy);
    }

    [Fact]
    public void Kills_are_credited_and_their_texts_take_turns_on_the_two_widgets()
    {
        _f.Place(0, 5);
        // Two kills are needed because one fills only one of the two text widgets. Both kills
        // count on the stored row of hero 5 and on the play total.
        H.LastKill(0);
        H.LastKill(0);
        Assert.Equal(2, _f.State.Creature.GetDataCreature(5, Enums.DataCreature.CountLastHit));
        Assert.Equal(2, _f.State.Play.GetDataPlay(Enums.DataPlay.CountLastHit));
        Assert.Equal(Book.Get("MiscLastHitPlus"), H._tweenFloatTextLastHit1!.LastText);
        Assert.Equal(Book.Get("MiscLastHitPlus"), H._tweenFloatTextLastHit2!.LastText);
        Assert.True(H._isLastKillTextFirst);
    }

    [Fact]
    public void In_Leader_mode_a_kill_by_another_slot_is_counted_without_a_text()
    {
        _f.Effect._modeGraphic = Enums.ModeGraphic.Leader;
        _f.Place(1, 6);
        H.LastKill(1);
        Assert.Equal(1, _f.Slot(1)._countLastHit);
        Assert.Null(H._tweenFloatTextLastHit1!.LastText);
    }

    /// <summary>
    /// The delay is added to what is left of the cooldown: a recovery of 0.2 gives 1.5 * 0.8 = 1.2,
    /// so 1 becomes 2.2. Full recovery removes the delay, yet the combo count is still cleared and
    /// the text still shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0.5f, 1.5f)]
    [InlineData(0, 0.2f, 0.5f, 1.2f)]
    [InlineData(1, 1f, 0.5f, 0f)]
    public void A_hit_delays_the_next_attack_by_1_5_times_one_minus_recovery_and_the_leaders_automatic_click_too(int slot, float recovery, float roll, float delay)
    {
        _f.Fighter(slot, 5 + slot);
        H._arrayRecovery[slot] = recovery;
        H._arrayDoubleCombos[slot] = 3;
        H._arrayCooldownAttack[slot] = 1;
        H._timerForAutoClick = 1;
        _f.Rolls(roll);
        H.Struck(slot);
        Assert.Equal(1 + delay, H._arrayCooldownAttack[slot], 5);
        Assert.Equal(slot == 0 ? 1 + delay : 1, H._timerForAutoClick, 5);
        Assert.Equal(0, H._arrayDoubleCombos[slot]);
        Assert.Equal(Book.Get("PlayFxTextAttacked"), _f.Slot(slot)._tweenFloatText!.LastText);
    }

    [Fact]
    public void An_evaded_hit_changes_nothing_but_the_text_and_a_hit_on_hero_317_hits_hero_379_with_its_own_evasion()
    {
        _f.Fighter(1, 317);
        _f.Fighter(20, 379);
        H._arrayEvasion[20] = 0.5f;
        H._arrayCooldownAttack[1] = H._arrayCooldownAttack[20] = 1;
        // The first roll belongs to hero 317, who has no evasion and is delayed by 1.5. The second
        // belongs to hero 379 in slot 20, where 0.9 evades at a chance of 0.5, so that cooldown
        // stays at 1.
        _f.Rolls(0.2f, 0.9f);
        H.Struck(1);
        Assert.Equal(2.5f, H._arrayCooldownAttack[1], 5);
        Assert.Equal(1f, H._arrayCooldownAttack[20]);
        Assert.Equal(Book.Get("PlayFxTextEvasion"), _f.Slot(20)._tweenFloatText!.LastText);
    }

    [Fact]
    public void Hero_372_strikes_back_from_a_block_with_a_soulburn_and_is_credited_with_the_kill()
    {
        _f.Fighter(2, 372)._demiGodFactor = 2f;
        _f.SetSkill(721, e1: 0.05f);
        _f.Enemy._absorb = 0.4f;
        _f.Enemy.KillsOnHit = true;
        _f.Rolls(0.9f);
        H.Block(2);
        // The soulburn is the skill's 0.05 times the demigod factor 2, and the high roll against
        // the enemy's absorb of 0.4 sets the absorb flag. Record equality compares every argument
        // without tolerance.
        Assert.Equal(new Hit(Enums.AttackType.Physical, 1, 2, Enums.ClickType.Nothing, 0, 0, 0, 0.1f, 0, true, false, 0, 1), LastHit);
        Assert.Equal(1, _f.Slot(2)._countLastHit);
        Assert.Equal(1.5f, H._arrayCooldownAttack[2], 5);
        Assert.Equal(Book.Get("PlayFxTextBlock"), _f.Slot(2)._tweenFloatText!.LastText);
    }

    /// <summary>
    /// Here a low roll succeeds, the opposite of luck and evasion: 0.2 is under the chance of 0.3
    /// and clears the cooldown, 0.5 is not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.5f, 3f)]
    public void A_first_attack_sets_the_cooldown_to_zero_but_leaves_the_attack_to_the_clock(float roll, float cooldown)
    {
        _f.Fighter(1, 6);
        _f.Bonus._aFirstAttack[1] = 0.3f;
        H._arrayCooldownAttack[1] = 3;
        _f.Rolls(roll);
        H.CheckFirstAttack();
        Assert.Equal(cooldown, H._arrayCooldownAttack[1]);
        Assert.Empty(_f.Enemy.Hits);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_training_or_invader_fight_starts_everyone_on_a_full_cooldown_and_a_new_enemy_resets_only_the_curse_and_stacks(bool isDestroyer)
    {
        _f.Fighter(1, 6, period: 2f);
        H._arrayCooldownAttack[1] = 0.5f;
        H._arrayDoubleCombos[1] = 2;
        H._arrayBlessedAttack2[1] = 3;
        H._arrayCountdownMax[1] = 4;
        H._arrayIs2Attack[1] = true;
        H._arrayStackTimes2[1] = 1.8f;
        H._durationCurseEnemy = 1;
        H._timerForAutoClickMax = 2.5f;
        // Both modes clear the curse and put the stack factor back to 1. Only the true case also
        // refills the cooldown and click timer from their maxima, drops combos and blessings, and
        // starts the countdown one below its maximum, 4 - 1 = 3.
        H.InitBattle(isDestroyer);
        Assert.Equal((0f, 1f), (H._durationCurseEnemy, H._arrayStackTimes2[1]));
        if (isDestroyer)
            Assert.Equal((2f, 0, 1f, 3, false, 2.5f), (H._arrayCooldownAttack[1], H._arrayDoubleCombos[1], H._arrayBlessedAttack2[1], H._arrayCountdown[1], H._arrayIs2Attack[1], H._timerForAutoClick));
        else
            Assert.Equal((0.5f, 2, 3f, 0, true), (H._arrayCooldownAttack[1], H._arrayDoubleCombos[1], H._arrayBlessedAttack2[1], H._arrayCountdown[1], H._arrayIs2Attack[1]));
    }

    [Fact]
    public void Cooldown_resets_touch_the_attack_slots_only()
    {
        H._arrayCooldownAttackMax[3] = 1.5f;
        // A maximum is set for supporter slot 20 as well, so its cooldown staying at 0 shows that
        // the reset skipped the slot.
        H._arrayCooldownAttackMax[20] = 7;
        H.ResetAttackCooldown(3);
        H.ResetAttackCooldown(20);
        Assert.Equal((1.5f, 0f), (H._arrayCooldownAttack[3], H._arrayCooldownAttack[20]));
    }
}
