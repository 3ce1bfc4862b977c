/*
 * Places heroes in fixture slots, sets a few source fields, runs a recompute and reads the
 * per-slot arrays. UpdateBonuses rebuilds party sums such as the attack cooldown from their
 * sources, so tests that write such a sum directly call only the narrower UpdateBashAll,
 * UpdateAttackCooldownAll or UpdateRecoveryAll, which use it as it stands. Slots 13 to 16, where
 * used here, weigh a hero's own values by 0.5, while the lower slots used weigh them by 1. Most
 * comparisons are exact, which is why the expected sums spell out zero terms and grouping.
 */
namespace IdleBattle.Tests.Stats;

/// <summary>
/// The per-slot stat arrays after a full recompute on a fixture of placed heroes: empty-slot values,
/// the clamps and the heroes' fixed rules, attack periods, level limits and deadly strikes. Expected
/// values are the formulas' own, in 32-bit floats and their order of addition.
/// </summary>
public sealed class SlotArrayTests : IDisposable
{
    private readonly PartyFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ManagerHeroes Heroes => _f.Heroes;

    private static float E(int row, int k) => PartyFixture.Effect(row, k);

    [Fact]
    public void An_empty_attack_slot_gets_the_party_wide_part_of_each_value()
    {
        _f.Commander._bonusBashTimes = 0.25f;
        _f.Commander._bonusDoubleDmg = 0.15f;
        Heroes.UpdateBonuses();

        Assert.Equal(0.25f, Heroes._bonusBashTimes);
        Assert.Equal(Enums._bashTimesBase + 0.25f, Heroes._arrayBashTimes[5]);
        Assert.Equal(0.15f + 1.1f, Heroes._arrayDoubleTimes[5]);
        // With nobody in the slot the deadly multiplier is still its base of 3, while chance and
        // delay are 0.
        Assert.Equal((3f, 0f, 0f), (_f.Bonus._aDeadlyTimes[5], _f.Bonus._aDeadlyChance[5], _f.Bonus._aDeadlyDelay[5]));
        Assert.Equal(ContainerHero.CooldownEmpty, Heroes._arrayCooldownAttackMax[5]);
        Assert.Equal(0f, Heroes._arrayBashChance[5]);
    }

    [Fact]
    public void An_empty_slots_period_is_its_reset_cooldown_over_the_divisor()
    {
        // The buff may be written before Place, which resets only the hero index, state, factor
        // and skill flags.
        _f.Slot(0)._bonusBuffCooldownAttack = 0.5f;
        _f.Place(0, 7);
        Heroes.UpdateBonuses();
        Assert.Equal(0.5f, Heroes._bonusAttackCooldown);
        // Slot 4 is empty, yet the party's speed from slot 0 still applies: the divisor is 0.5 + 1
        // = 1.5.
        Assert.Equal(ContainerHero.CooldownEmpty / (0.5f + (1 + 0f)), Heroes._arrayCooldownAttackMax[4]);
    }

    public static TheoryData<int> HeroesWithNegativeBash => new() { 334, 355 };

    [Theory, MemberData(nameof(HeroesWithNegativeBash))]
    public void A_negative_bash_chance_is_stored_as_exactly_zero(int hero)
    {
        _f.Place(1, hero, 1.5f, 4);
        Heroes.UpdateBonuses();
        Assert.Equal(0f, Heroes._arrayBashChance[1]);
        // Equality treats -0 and 0 as the same, so the sign needs a check of its own.
        Assert.False(float.IsNegative(Heroes._arrayBashChance[1]));
    }

    [Fact]
    public void Hero_330s_bash_times_is_four_times_its_demigod_factor_whatever_else_it_has()
    {
        var h = _f.Place(2, 330, 1.5f, 4);
        h._bashTimes = 0.7f;
        h._itemBashTimes = 0.3f;
        _f.Commander._bonusBashTimes = 0.2f;
        Heroes.UpdateBonuses();
        // The own 0.7, the item's 0.3 and the commander's 0.2 all drop out, and so does the usual
        // base; only the fixed value and the factor remain.
        Assert.Equal(Enums._dickBashTimes * 1.5f, Heroes._arrayBashTimes[2]);
    }

    public static TheoryData<int> HeroesThatNeverDouble => new() { 317, 338, 355, 361 };

    [Theory, MemberData(nameof(HeroesThatNeverDouble))]
    public void Some_heroes_never_double(int hero)
    {
        var h = _f.Place(3, hero);
        h._double = 0.5f;
        _f.Buff._bonusDoubleDmg = 0.1f;
        _f.Slot(0)._bonusBuffDouble = 0.4f;
        _f.Place(0, 7);
        Heroes.UpdateBonuses();
        Assert.True(Heroes._bonusDouble > 0, "the party has a double chance");
        Assert.Equal(0f, Heroes._arrayDoubleChance[3]);
        // Slot 0 holds an ordinary hero with the same party bonus, which shows that the zero in
        // slot 3 comes from that hero's rule and not from a missing chance.
        Assert.True(Heroes._arrayDoubleChance[0] > 0);
    }

    [Fact]
    public void Bash_chance_takes_the_party_shares_by_attack_type_and_the_own_values_by_slot_weight()
    {
        var mixed = _f.Place(14, 7);
        _f.Traits(mixed, Enums.AttackType.Mixed);
        mixed._bashChance = 0.2f;
        var leader = _f.Place(0, 8);
        leader._bashChanceLeader = 0.05f;
        Heroes._bonusBashChancePhysical = 0.1f;
        Heroes._bonusBashChanceM = 0.04f;
        Heroes._bonusBashChanceTrinity = 0.3f;
        // Only the bash sums run, because the three party shares were written by hand.
        Heroes.UpdateBashAll();
        float mixedShare = 0f + 0.5f * (0.1f + 0.04f) + 0.6666f * 0.3f;
        // A mixed hero takes half of the physical and M shares and 0.6666 of the trinity share:
        // 0.07 + 0.19998. Its own 0.2 is halved by the slot weight, for a total near 0.37.
        Assert.Equal(0.5f * (0.2f + 0f + 0f) + (0f + (mixedShare + 0f + 0f)), Heroes._arrayBashChance[14]);
        float leaderShare = 0.1f + 0.5f * 0f + 0.3333f * 0.3f + 0.05f;
        // A physical hero takes the physical share whole and 0.3333 of the trinity share; the
        // leader's own 0.05 is added unweighted, giving about 0.25.
        Assert.Equal(1f * 0f + (0f + (leaderShare + 0f + 0f)), Heroes._arrayBashChance[0]);
    }

    [Fact]
    public void Partner_terms_use_the_first_holder_and_stop_there()
    {
        // Race 39 gains from the first holder of 382 with its skill 3; a first holder without it ends the search.
        _f.Counts._countRace[39] = 2;
        var h = _f.Place(4, 7);
        _f.Traits(h, race: 39);
        _f.Place(6, 382, 2f);
        _f.Place(9, 382, 3f, 3);
        Heroes.UpdateBashAll();
        // Slot 6 is found first and its skill 3 is off, so the able holder in slot 9 is not
        // consulted and only the base is left.
        Assert.Equal(Enums._bashTimesBase, Heroes._arrayBashTimes[4]);
        _f.Slot(6)._ableSkill3 = 1;
        Heroes.UpdateBashAll();
        // E(748, 0) is 0.01 + 0.0007 * 69 = 0.0583, so the gain is 0.0583 * 2 * 2 = 0.2332. Slot
        // 9's factor of 3 would have given 0.3498.
        Assert.Equal(0f + (E(748, 0) * 2f * 2f + 0f + 0f + 0f) + Enums._bashTimesBase, Heroes._arrayBashTimes[4]);
    }

    /// <summary>
    /// Columns are base, speed, cut and expected period. Speed -0.95 gives 20 and not 40, so the
    /// divisor is held at 0.1 or more. A cut of 0.5 halves the period, and a cut of 1 or more lands
    /// on the floor instead of reaching zero or below.
    /// </summary>
    public static TheoryData<float, float, float, float> Periods => new()
    {
        { 2f, 0f, 0f, 2f },
        { 2f, 1f, 0f, 1f },
        { 2f, -0.95f, 0f, 20f },
        { 2f, 0f, 0.5f, 1f },
        { 2f, 0f, 1f, ManagerHeroes.CooldownFloor },
        { 2f, 0f, 1.5f, ManagerHeroes.CooldownFloor },
    };

    [Theory, MemberData(nameof(Periods))]
    public void The_attack_period_divides_the_base_by_one_plus_the_speed_bonuses_then_takes_the_cut(float baseCooldown, float speed, float cut, float expected)
    {
        var h = _f.Place(1, 7);
        h._cooldownAttack = baseCooldown;
        h._bonusCooldownAttack = speed;
        h._cooldownReduce = cut;
        Heroes.UpdateBonuses();
        Assert.Equal(expected, Heroes._arrayCooldownAttackMax[1], 5);
    }

    [Fact]
    public void Only_the_own_speed_of_a_random_hero_slot_is_weighted()
    {
        var h = _f.Place(15, 7);
        h._cooldownAttack = 2f;
        h._bonusCooldownAttack = 1f;
        Heroes._bonusAttackCooldown = 0.5f;
        Heroes.UpdateAttackCooldownAll();
        // The party's 0.5 counts in full and the hero's own 1 counts half, so the divisor is 0.5 +
        // 1.5 = 2 and the period is 1 second.
        Assert.Equal(2f / (0f + 0.5f + (1 + 0.5f * 1f)), Heroes._arrayCooldownAttackMax[15]);
    }

    [Theory]
    [InlineData(0f, 2.5f)]
    [InlineData(1f, 1.25f)]
    public void The_automatic_click_comes_every_2_5_seconds_over_one_plus_its_speed(float speed, float period)
    {
        _f.Invader._bonusAutoClickSpeed = speed;
        Heroes.UpdateBonuses();
        Assert.Equal(period, Heroes._timerForAutoClickMax);
    }

    [Fact]
    public void Two_hundred_and_fifty_power_ups_keep_level_100_through_a_rebirth()
    {
        _f.Place(0, 7)._countPowerUp = 250;
        Heroes.UpdateBonuses();
        Assert.Equal(ManagerHeroes.MinLevelFloor, Heroes._bonusMinLevel);
        // 250 power-ups give a minimum level of 100, not 250.
        Assert.Equal(100, Heroes._arrayMinLevel[0]);
    }

    /// <summary>
    /// The minimum is applied before the cap: 100 power-ups plus 50 lift the limit to 150, but a
    /// minimum of 1500 still ends at 999. In the reverse order that row would give 1500.
    /// </summary>
    public static TheoryData<string, Action<ContainerHero>, int> MaxLevels => new()
    {
        { "no bonus", _ => { }, 100 },
        { "raised to the minimum", h => { h._countPowerUp = 100; h._minLevel = 50; }, 150 },
        { "capped at 999", h => h._maxLevelPersonal = 2000, 999 },
        { "a minimum above 999 still gives 999", h => h._minLevel = 1500, 999 },
        { "Morrik levels raise it one each", h => h._countMorrik = 7, 107 },
    };

    [Theory, MemberData(nameof(MaxLevels))]
    public void The_maximum_level(string name, Action<ContainerHero> arrange, int expected)
    {
        arrange(_f.Place(2, 7));
        Heroes.UpdateBonuses();
        // Assert.True is used so that the row's name appears as the failure message.
        Assert.True(expected == Heroes._arrayMaxLevel[2], name);
    }

    /// <summary>
    /// Step n reads entry n - 1: step 2 adds 50 and 3 awakenings add 20, making 170. Steps above 6
    /// and awakenings above 16 stay on the last entries, 100 and 35; zero or negative counts add
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(2, 3, 100 + 50 + 20)]
    [InlineData(6, 16, 100 + 100 + 35)]
    [InlineData(9, 40, 100 + 100 + 35)]
    [InlineData(-3, -1, 100)]
    public void Stored_demigod_steps_and_awakenings_past_their_tables_read_the_last_raise(int demiGod, int awakenings, int expected)
    {
        _f.Improve._demiGodMaxLevel = [50, 50, 75, 75, 100, 100];
        _f.Play._arrayAwakenBonusMaxLevel = [20, 20, 20, 20, 25, 25, 25, 25, 30, 30, 30, 30, 35, 35, 35, 35];
        var h = _f.Place(3, 7);
        h._demiGod = demiGod;
        h._countAwaken = awakenings;
        Heroes.UpdateBonuses();
        Assert.Equal(expected, Heroes._arrayMaxLevel[3]);
    }

    [Fact]
    public void Slots_without_a_hero_keep_their_level_limits()
    {
        // 321 and 12 are markers: the level pass skips empty slots, although bash times and attack
        // periods are written for them.
        Heroes._arrayMaxLevel[7] = 321;
        Heroes._arrayMinLevel[7] = 12;
        Heroes.UpdateBonuses();
        Assert.Equal((321, 12), (Heroes._arrayMaxLevel[7], Heroes._arrayMinLevel[7]));
    }

    [Fact]
    public void Hero_423_multiplies_its_whole_deadly_chance_by_one_and_a_quarter_times_its_factor()
    {
        _f.Place(1, 423, 1.2f)._deadlyChance = 0.1f;
        _f.Slot(0)._deadlyChanceAll = 0.05f;
        _f.Place(0, 7);
        Heroes.UpdateBonuses();
        Assert.Equal(0.05f, _f.Bonus._deadlyChance);
        // The multiplier covers the party's 0.05, which comes from slot 0, as well as the hero's
        // own 0.1, so 0.15 is scaled and then multiplied by the factor 1.2.
        Assert.Equal((0.05f + 1f * (0.1f + 0f + 0f) + 0f + 0f) * Statics._mabalDeadlyChanceMultiplier * 1.2f, _f.Bonus._aDeadlyChance[1]);
    }

    [Fact]
    public void Hero_401_multiplies_its_whole_deadly_multiplier_base_included_by_1_4_times_its_factor()
    {
        _f.Place(16, 401, 1.5f)._deadlyTimes = 0.4f;
        Heroes.UpdateBonuses();
        // The slot weight halves the hero's own 0.4 to 0.2 but leaves the base of 3 whole; the sum
        // of 3.2 is then multiplied.
        Assert.Equal((0f + Statics._deadlyTimesBase + 0.5f * (0.4f + 0f + 0f) + 0f + 0f) * Statics._schlongDeadlyTimesMultiplier * 1.5f,
            _f.Bonus._aDeadlyTimes[16]);
    }

    [Fact]
    public void A_negative_deadly_value_is_stored_as_0_and_the_delay_relief_keeps_its_sign()
    {
        var h = _f.Place(2, 7);
        h._deadlyChance = -0.3f;
        h._deadlyTimes = -5f;
        h._deadlyDelay = -0.2f;
        Heroes.UpdateBonuses();
        // The multiplier would be 3 - 5 = -2 and the chance -0.3, and both are raised to 0; the
        // delay has no such lower limit.
        Assert.Equal((0f, 0f, -0.2f), (_f.Bonus._aDeadlyChance[2], _f.Bonus._aDeadlyTimes[2], _f.Bonus._aDeadlyDelay[2]));
    }

    [Fact]
    public void Hero_367_strikes_every_sixth_attack_and_every_recompute_starts_its_count_again()
    {
        _f.Place(5, 367, 2f, 4);
        Heroes._arrayCountdown[5] = 3;
        Heroes.UpdateBonuses();
        // E(704, 1) is 0.01 + 0.0007 * 25 + 0.0003 = 0.0278, doubled by the factor to 0.0556. The
        // running count of 3 goes back to 0.
        Assert.Equal((Enums._countdownGolem, E(704, 1) * 2f, 0), (Heroes._arrayCountdownMax[5], Heroes._arrayCountdownTimes[5], Heroes._arrayCountdown[5]));
        Assert.Equal((0, 0f), (Heroes._arrayCountdownMax[4], Heroes._arrayCountdownTimes[4]));
    }

    [Fact]
    public void A_trinity_hero_gets_a_third_of_the_chaos_recovery_a_physical_hero_none()
    {
        _f.Traits(_f.Place(1, 7), Enums.AttackType.Trinity);
        _f.Traits(_f.Place(2, 8), Enums.AttackType.Chaos);
        _f.Place(3, 9);
        Heroes._bonusRecoveryChaos = 0.3f;
        Heroes.UpdateRecoveryAll();
        // Slots 1 to 3 hold the trinity, chaos and physical heroes in that order; hero 9 is
        // physical because Place leaves the attack type at its default.
        Assert.Equal(new[] { 0.3333f * 0.3f, 0.3f, 0f }, Heroes._arrayRecovery[1..4]);
    }

    [Fact]
    public void The_second_attack_of_hero_421_is_its_weighted_chance_times_1_3_times_its_factor()
    {
        var h = _f.Place(14, 421, 2f);
        h._2attack = 0.2f;
        h._item2attack = 0.1f;
        Heroes.UpdateBonuses();
        // Slot weight 0.5 turns 0.2 and 0.1 into a chance of 0.15 before the hero's multiplier and
        // factor 2 apply.
        Assert.Equal((0.5f * 0.2f + 0.5f * 0.1f + 0.5f * 0f) * (Statics._licker2AttackMultiplier * 2f), Heroes._array2AttackChance[14]);
    }

    [Fact]
    public void The_second_click_damage_weighs_all_but_the_party_share()
    {
        var h = _f.Place(13, 7);
        h._click2Damage = 0.4f;
        Heroes.UpdateBonuses();
        Assert.Equal(Enums._click2Dmg, Heroes._click2Dmg);
        // The base is added whole, and the hero's own 0.4 is halved to 0.2 by the weight of slot
        // 13.
        Assert.Equal(Enums._click2Dmg + 0.5f * (0f + 0f + (0.4f + 0f)), Heroes._arrayClick2Damage[13]);
    }
}
