/*
 * Feeds the damage estimates from hand-filled per-slot arrays, so each factor can be checked
 * without the updates that would normally produce those numbers. Hitter places a hero and writes
 * its type, damage and cooldown; a test then adds the chances or multipliers it studies and calls
 * CalDps, CalDpsEtc, CalDpc or CalDpsClick for one slot, or CalDpsTotal for the party sums.
 * Neutral factors stay in the expected expressions as 1f or 0f terms, which shows where each one
 * enters and keeps the float operations in a fixed order for the exact comparisons.
 */
namespace IdleBattle.Tests.Stats;

/// <summary>
/// The damage-per-second estimates from per-slot arrays set by hand: the attack period, the
/// countdown, stack and hero-261 factors, the click estimates and the party totals by attack type.
/// </summary>
public sealed class DpsTests : IDisposable
{
    private readonly PartyFixture _f = new();

    /// <summary>
    /// Runs before each test case, so the period rows can count on a double attack taking 0.3 s.
    /// </summary>
    public DpsTests() => Heroes._doubleDelay = 0.3f;

    public void Dispose() => _f.Dispose();

    private ManagerHeroes Heroes => _f.Heroes;

    /// <summary>A hero that hits for damage every cooldown seconds, with nothing else.</summary>
    private ContainerHero Hitter(int slot, float damage, float cooldown, Enums.AttackType type = Enums.AttackType.Physical, int hero = 7)
    {
        var c = _f.Place(slot, hero);
        _f.Traits(c, type);
        Heroes._arrayDamage[slot] = damage;
        Heroes._arrayCooldownAttackMax[slot] = cooldown;
        return c;
    }

    /// <summary>
    /// Worked periods: a second-attack chance of 0.6 gives a share of 0.3, so 0.3 * 0.1 + 0.7 * 2 =
    /// 1.43 s. With a double chance of 0.6 it is 0.6 * 0.3 + 0.4 * 2 = 0.98 s, and the
    /// second-attack chance set beside it adds nothing.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Periods => new()
    {
        // double chance, second-attack chance, period, expected mean period
        { "the full period", 0f, 0f, 2f, 2f },
        { "a second attack's share is half its chance, at 0.1 s", 0f, 0.6f, 2f, 0.3f * 0.1f + (1 - 0.3f) * 2f },
        { "a double's share is its chance, at the double delay", 0.6f, 0.6f, 2f, 0.6f * 0.3f + (1 - 0.6f) * 2f },
        { "chances above 1 count as 1", 3f, 0f, 2f, 1f * 0.3f + 0f * 2f },
    };

    [Theory, MemberData(nameof(Periods))]
    public void The_attack_period_replaces_the_full_period_in_the_share_of_doubles_or_second_attacks(string name, float doubleChance, float secondChance, float period, float expected)
    {
        Hitter(1, 100f, period);
        Heroes._arrayDoubleChance[1] = doubleChance;
        // At a multiplier of 1 a double deals plain damage, so the row changes the period alone.
        Heroes._arrayDoubleTimes[1] = 1f;
        Heroes._array2AttackChance[1] = secondChance;
        // Assert.True lets the row's name serve as the failure message; the == still asks for an
        // exact match.
        Assert.True(100f / expected == Heroes.CalDps(1, false, false), name);
    }

    [Fact]
    public void A_period_below_a_twentieth_of_a_second_shows_no_damage_nor_pure_and_holy()
    {
        // 0.04 s lies under the 0.05 s limit; without the cutoff this hero would show 100 / 0.04 =
        // 2500.
        Hitter(1, 100f, 0.04f);
        Heroes._arrayDmgPure[1] = 50f;
        Heroes._arrayDmgHoly[1] = 50f;
        Assert.Equal((0f, 0f, 0f), (Heroes.CalDps(1, false, true), Heroes.CalDpsEtc(Enums.AttackType.Pure, 1), Heroes.CalDpsEtc(Enums.AttackType.Holy, 1)));
    }

    [Fact]
    public void A_countdown_strike_counts_as_its_times_once_in_n_attacks()
    {
        Hitter(1, 120f, 2f);
        Heroes._arrayCountdownMax[1] = 6;
        Heroes._arrayCountdownTimes[1] = 5f;
        // Five plain attacks and one worth five make 10 over 6 attacks, so the plain 60 per second
        // becomes 100.
        Assert.Equal((5f + 6 - 1) / 6 * 1f * 1f * 1f * 1f * (120f / 2f) * 1f, Heroes.CalDps(1, false, false));
    }

    [Theory]
    [InlineData(2f, 0.1f, (6 * 1f + 0.1f * 15) / 6)]
    [InlineData(20f, 0.1f, 1f)]
    [InlineData(2f, 0f, 1f)]
    public void The_stack_average_is_the_mean_multiplier_over_12_5_seconds_and_at_least_one_attack(float period, float stack, float expected)
    {
        // At a 2 s period 12.5 s holds 6 whole attacks with stacks 0 to 5, which sum to 15: (6 +
        // 1.5) / 6 = 1.25. At 20 s none fits, so one attack is assumed and the mean is 1.
        Assert.Equal(expected, ManagerHeroes.CalStackTimes(period, stack), 5);
        Hitter(1, 100f, period);
        Heroes._arrayStackTimes[1] = stack;
        float dps = Heroes.CalDps(1, false, false);
        // Checked on its own so that a division by zero attacks, as the 20 s row could cause, is
        // reported as such.
        Assert.False(float.IsNaN(dps));
        Assert.Equal(expected * (100f / period), dps, 3);
    }

    [Fact]
    public void Hero_261_with_its_fifth_skill_is_estimated_at_its_mean_spread()
    {
        Assert.Equal(1.25f, ManagerHeroes.GetZeldaFactor(1f));
        var c = Hitter(1, 100f, 2f, hero: 261);
        // Must be taken before the skill is switched on, as it is the base that the 1.25 is
        // measured against: 50 becomes 62.5.
        float plain = Heroes.CalDps(1, false, false);
        c._ableSkill4 = 1;
        Assert.Equal(1.25f * plain, Heroes.CalDps(1, false, false));
    }

    [Fact]
    public void Bash_deadly_and_luck_enter_at_their_capped_chances()
    {
        Hitter(1, 100f, 2f);
        Heroes._arrayBashChance[1] = 2f;
        Heroes._arrayBashTimes[1] = 1.5f;
        Heroes._arrayLuckChance[1] = 0.5f;
        Heroes._arrayLuckTimes[1] = 3f;
        _f.Bonus._aDeadlyChance[1] = 0.2f;
        _f.Bonus._aDeadlyTimes[1] = 3f;
        _f.Bonus._aDeadlyDelay[1] = 0.5f;
        // The bash chance of 2 is capped at 1, so this is 0 + 1 * 1.5 = 1.5; uncapped, the first
        // term would turn negative. Luck stays at its 0.5 and gives 0.5 + 1.5 = 2.
        float b = (1 - 1f) + (1 - 0f + 0f * 0f) * 1f * 1.5f;
        float d = (1 - 0.2f) + 0.2f * 3f * (Statics._deadlyDpsFactor + 0.5f * 0.5f);
        float lk = (1 - 0.5f) + 0.5f * 3f;
        Assert.Equal(1f * 1f * 1f * lk * d * 1f * (100f / 2f) * b, Heroes.CalDps(1, false, false));
    }

    [Fact]
    public void The_totals_split_each_heros_hits_by_its_attack_type()
    {
        Hitter(0, 100f, 1f, Enums.AttackType.Physical);
        Hitter(1, 200f, 1f, Enums.AttackType.Magical);
        Hitter(2, 300f, 1f, Enums.AttackType.Mixed);
        Hitter(3, 400f, 1f, Enums.AttackType.Chaos);
        Hitter(4, 600f, 1f, Enums.AttackType.Trinity);
        // This slot has damage and a cooldown, but its state is Opened, so its 50 must reach none
        // of the totals.
        Hitter(5, 50f, 1f)._stateSlot = Enums.SlotState.Opened;
        Heroes._amplifyM = 0.5f;
        Heroes.CalDpsTotal();
        // The magic amplifier lifts only the magic half: 150 * 1.5 + 150 = 375, which is then
        // split evenly between physical and magical. The trinity hero yields about 700 and gives
        // roughly a third to each of the three totals.
        float mixed = 0.5f * 300f * (1 + 0.5f) + 0.5f * 300f * (1 + 0f);
        float trinity = 0.3333f * 600f * (3 + 0f + 0.5f + 0f);
        Assert.Equal(100f + mixed * 0.5f + 0.3333f * trinity, Heroes._dpsTotalPhysical);
        Assert.Equal(200f * 1.5f + mixed * 0.5f + 0.3333f * trinity, Heroes._dpsTotalMagical);
        Assert.Equal(400f + 0.3333f * trinity, Heroes._dpsTotalChaos);
        Assert.Equal(0f + (0f + (0f + (0f + (Heroes._dpsTotalChaos + (Heroes._dpsTotalMagical + Heroes._dpsTotalPhysical))))), Heroes._dpsTotal);
    }

    [Theory]
    [InlineData(Enums.AttackType.Holy)]
    [InlineData(Enums.AttackType.Pure)]
    public void A_holy_or_pure_hero_adds_only_its_pure_and_holy_parts(Enums.AttackType type)
    {
        Hitter(1, 1000f, 2f, type);
        Heroes._arrayDmgPure[1] = 40f;
        Heroes._arrayDmgHoly[1] = 60f;
        Heroes.CalDpsTotal();
        Assert.Equal((0f, 0f, 0f), (Heroes._dpsTotalPhysical, Heroes._dpsTotalMagical, Heroes._dpsTotalChaos));
        // The 1000 of hit damage is dropped, while the separate parts are still divided by the 2 s
        // period: 40 / 2 = 20 and 60 / 2 = 30.
        Assert.Equal((1f * 40f / 2f, 1f * 1f * 1f * 1f * 60f / 2f), (Heroes._dpsTotalPure, Heroes._dpsTotalHoly));
        Assert.Equal(20f + 30f, Heroes._dpsTotal);
    }

    [Fact]
    public void A_random_hero_slot_weighs_its_weighted_damage_again()
    {
        Hitter(14, 100f, 2f);
        // The 100 stands for damage already weighted, and the estimate halves it once more: 25
        // instead of 50.
        Assert.Equal(0.5f * (100f / 2f), Heroes.CalDps(14, false, false));
    }

    [Fact]
    public void The_automatic_click_counts_for_the_leader_only_and_extra_clicks_by_their_chance()
    {
        Hitter(0, 100f, 2f);
        Hitter(1, 100f, 2f);
        Heroes._arrayDamageClick[0] = 10f;
        Heroes._arrayDamageClick[1] = 20f;
        Heroes._chanceAutoClick = 0.5f;
        Heroes._timerForAutoClickMax = 2.5f;
        _f.Bonus._clickAutoDmg = 0.2f;
        Heroes._arrayClick2Chance[1] = 0.4f;
        Heroes._arrayClick2Damage[1] = 0.7f;
        float dpc0 = Heroes.CalDpc(0);
        // With no click bonus set, a critical chance of 0.05 still applies, so the result is above
        // the bare 10 whenever a critical multiplies by more than 1.
        Assert.Equal(10f * ((1 - 0f) + 0f * 0f) * ((1 - 0f) + 0f * (Enums._soulClickTimes + 0f))
            * (0.05f * (Enums._criticalTimes + 0f) * (1 + 0.5f * 0f) + (1 - 0.05f) * (1 + 0f)), dpc0);
        // The automatic click is paced by its own timer, not by the attack period: 0.5 * 1.2 / 2.5
        // = 0.24 of a click per second.
        Assert.Equal(0.5f * dpc0 * (1 + 0.2f) / 2.5f, Heroes.CalDpsClick(Enums.ClickType.Auto, 0));
        Assert.Equal(0f, Heroes.CalDpsClick(Enums.ClickType.Auto, 1));
        // Extra clicks come with attacks, so they are divided by the 2 s period: 0.4 * 0.7 / 2 =
        // 0.14 of slot 1's click per second.
        Assert.Equal(0.4f * Heroes.CalDpc(1) * 0.7f * 1f / 2f, Heroes.CalDpsClick(Enums.ClickType.Extra, 1));
        Assert.Equal(0f, Heroes.CalDpsClick(Enums.ClickType.Extra, 0));
        Assert.Equal(0f, Heroes.CalDpsClick(Enums.ClickType.Normal, 1));
    }
}
