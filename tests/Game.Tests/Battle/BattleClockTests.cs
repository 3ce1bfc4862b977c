/*
 * Runs a real fight in a shell host and watches the countdowns that the battle clock lowers. Tests
 * set the timers, hero slots and flags directly on the heroes manager, let the host run for some
 * seconds and compare the values before and after. A leader and a plain enemy must be in place for
 * the clock to run, and a guard such as a pause, an open market or a dead enemy stops it as a
 * whole. The later tests call the manager's helpers for multiple taps, slowing and upgrade
 * factors.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The battle clock: what stops it, what it counts down at which speed, and the multi-click helpers.</summary>
public sealed class BattleClockTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public BattleClockTests() => _b.PlainEnemy();

    public void Dispose() => _b.Dispose();

    private ManagerHeroes Heroes => _b.Heroes;

    /// <summary>
    /// Only marks the slot as occupied, which is enough for its cooldown to run; no hero data is
    /// filled in.
    /// </summary>
    private void PlaceHero(int slot) => Heroes._arrayHeroContainer[slot]!._stateSlot = Enums.SlotState.HasHero;

    /// <summary>The countdowns the clock lowers, read together.</summary>
    private (float Enemy, float Curse, float Slot, float Timer, int Second) Countdowns() =>
        (Heroes._cooldownAttackEnemy, Heroes._durationCurseEnemy, Heroes._arrayCooldownAttack[1], Heroes._timerForTimer, _b.Timer._second);

    /// <summary>
    /// Sets the countdowns well above zero, so two seconds of running would lower them visibly
    /// without the enemy's attack falling due. Without a leader it prepares the case in which no
    /// hero is present.
    /// </summary>
    private void Arm(bool withLeader = true)
    {
        if (withLeader) _b.ClickLeader();
        Heroes._cooldownAttackEnemyMax = 5;
        Heroes._cooldownAttackEnemy = 4;
        Heroes._durationCurseEnemy = 2;
        PlaceHero(1);
        Heroes._arrayCooldownAttack[1] = 10;
    }

    public static TheoryData<string> Guards => new()
    {
        "busy", "stage chooser", "not playing", "pausing", "market", "no hero", "rebirthing", "enemy dead",
    };

    [Theory]
    [MemberData(nameof(Guards))]
    public void Each_guard_stops_every_countdown(string guard)
    {
        Arm(withLeader: guard != "no hero");
        var play = _b.Manager;
        var popups = _b.Core._popups!;
        // The case with no hero has no branch here, because it is already created by arming
        // without a leader.
        switch (guard)
        {
            case "busy": play._isBusy = true; break;
            case "stage chooser": popups._isPopupStageChooseOpen = true; break;
            case "not playing": Heroes._isPlaying = false; break;
            case "pausing": play._isPausing = true; break;
            case "market": popups._popall = Popall.Market; break;
            case "rebirthing": play._isRebirthing = true; break;
            case "enemy dead": _b.Enemy._hp = 0; break;
        }
        // The values are read after the guard is set, and the comparison is exact: a single step
        // of countdown would fail the test.
        var before = Countdowns();
        _b.Host.RunSeconds(2);
        Assert.Equal(before, Countdowns());
        Assert.False(_b.Enemy._isAttacking);
    }

    [Fact]
    public void While_the_fight_runs_every_countdown_goes_down_and_the_wave_timer_ticks()
    {
        Arm();
        // Starting from a full second, 1.5 seconds contain exactly one tick, so the wave timer
        // must fall by one and not two.
        Heroes._timerForTimer = 1; // a whole second to the next tick of the wave timer
        var before = Countdowns();
        _b.Host.RunSeconds(1.5f);
        var after = Countdowns();
        Assert.True(after.Enemy < before.Enemy && after.Curse < before.Curse && after.Slot < before.Slot);
        Assert.Equal(before.Second - 1, after.Second);
    }

    [Fact]
    public void An_enemy_attack_period_of_zero_never_attacks_and_a_run_out_countdown_attacks_once_per_period()
    {
        _b.ClickLeader();
        // A period of 0 switches the enemy's attack off: the countdown is already at 0, yet no
        // attack starts and the value doesn't go negative.
        Heroes._cooldownAttackEnemyMax = 0;
        Heroes._cooldownAttackEnemy = 0;
        _b.Host.RunSeconds(1);
        Assert.False(_b.Enemy._isAttacking);
        Assert.Equal(0, Heroes._cooldownAttackEnemy);

        // With a period of 3 the countdown that has run out triggers in the very next step and is
        // refilled to about 3, so half a second later no new attack is under way.
        Heroes._cooldownAttackEnemyMax = 3;
        _b.Host.Step();
        Assert.True(_b.Enemy._isAttacking);
        Assert.Equal(3, Heroes._cooldownAttackEnemy, 1);
        _b.Host.RunSeconds(0.5f);
        Assert.False(_b.Enemy._isAttacking);
    }

    /// <summary>
    /// The counter is taken off the slow first: 1 - (0.4 - 0.1) = 0.7. In one second the hero's
    /// cooldown and the automatic click fall from 10 to 9.3, but the enemy's own countdown falls by
    /// the full 1.
    /// </summary>
    [Fact]
    public void Against_slow_0_4_with_a_counter_of_0_1_cooldowns_and_the_auto_click_run_at_0_7()
    {
        _b.Enemy._slower = 0.4f;
        Heroes._bonusSlower = 0.1f;
        Heroes.UpdateFactorSlower();
        Assert.Equal(0.7f, Heroes._factorSlower, 5);
        _b.ClickLeader();
        PlaceHero(1);
        Heroes._chanceAutoClick = 0.5f;
        Heroes._timerForAutoClick = 10;
        Heroes._arrayCooldownAttack[1] = 10;
        Heroes._cooldownAttackEnemyMax = 20;
        Heroes._cooldownAttackEnemy = 10;
        _b.Host.RunSeconds(1);
        Assert.Equal(9.3f, Heroes._arrayCooldownAttack[1], 3);
        Assert.Equal(9.3f, Heroes._timerForAutoClick, 3);
        Assert.Equal(9f, Heroes._cooldownAttackEnemy, 3);

        // A counter larger than the slow, 0.5 against 0.4, doesn't speed the heroes up: the factor
        // stops at 1.
        Heroes._bonusSlower = 0.5f;
        Heroes.UpdateFactorSlower();
        Assert.Equal(1f, Heroes._factorSlower);
    }

    /// <summary>
    /// 2.4 gives two sure taps and a third if the roll falls within 0.4, so 0.4 yields three and
    /// 0.41 two. A chance of 7.3 is cut to five, and a fraction of 0 never adds a tap.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0.4f, 3)]
    [InlineData(2.4f, 0.41f, 2)]
    [InlineData(7.3f, 1f, 5)]
    [InlineData(1f, 0.5f, 1)]
    [InlineData(0.3f, 0.31f, 0)]
    public void A_chance_gives_its_whole_taps_plus_one_more_at_its_fraction_and_never_more_than_five(float chance, float roll, int taps)
    {
        // A click strength of 1 makes the health lost equal to the number of taps.
        _b.ClickLeader(click: 1);
        _b.Script(roll, 0.5f);
        float before = _b.Enemy._hp;
        Heroes.ClickAnotherStart(Enums.ClickType.Auto, chance, 0, false, -1);
        Assert.Equal(taps, before - _b.Enemy._hp);
    }

    [Fact]
    public void The_auto_click_needs_the_leader_and_strikes_on_its_period()
    {
        var leader = _b.ClickLeader(click: 1);
        PlaceHero(1);
        // The leader's slot is open but empty while slot 1 is occupied, which shows that another
        // hero can't stand in for the leader.
        leader._stateSlot = Enums.SlotState.Opened;
        Heroes._chanceAutoClick = 1;
        Heroes._timerForAutoClickMax = 0.5f;
        float before = _b.Enemy._hp;
        _b.Host.RunSeconds(2);
        Assert.Equal(before, _b.Enemy._hp);
        leader._stateSlot = Enums.SlotState.HasHero;
        // Four periods of 0.5 fill two seconds; the extra 0.01 lets the fourth strike happen
        // despite rounding in the steps.
        _b.Host.RunSeconds(2.01f);
        Assert.Equal(4, before - _b.Enemy._hp, 0);
    }

    [Fact]
    public void With_no_upgrades_the_supporter_weight_is_one_half_and_the_double_delay_the_base()
    {
        // Zeroed first, so the expected weight can only come from the update itself.
        Heroes._factorSupporterSlot = 0;
        Heroes.UpdateFactorSupporterSlot(true);
        Assert.Equal(0.5f + 1e-10f, Heroes._factorSupporterSlot);
        Heroes.UpdateDoubleDelay();
        Assert.Equal(Enums._doubleCooldown, Heroes._doubleDelay);
        // The upgrade numbers are pinned as well, so inserting a member earlier in the enum shows
        // up here.
        Assert.Equal(67, (int)Enums.Upgrade.DoubleDelayGold);
        Assert.Equal(73, (int)Enums.Upgrade.SupporterSlot);
    }
}
