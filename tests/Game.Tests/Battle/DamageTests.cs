/*
 * Exercises ManagerEnemy.DealDamage through the short Hit wrapper, with each test setting fields
 * on the enemy and the heroes and then reading the HP that is lost. xUnit builds a new instance
 * per test case, so the constructor gives each one its own fight with a plain enemy and a scripted
 * roll of 0.5. Tests that depend on chance call Script again just before the hit, because the
 * rolls are consumed in the order the hit draws them. Taken wraps a hit and turns it into an HP
 * difference, while tests about kills look at the returned flag and at Heroes._isPlaying.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The enemy's hit resolution: damage taken by type, the shield, evasion and block, mirrors, separate hits and revival.</summary>
public sealed class DamageTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public DamageTests()
    {
        _b.PlainEnemy(10_000);
        _b.Script(0.5f);
    }

    public void Dispose() => _b.Dispose();

    private ManagerEnemy Enemy => _b.Enemy;
    private ManagerHeroes Heroes => _b.Heroes;

    /// <summary>
    /// Runs the hit between two readings of the HP and drops its return value, so a heal comes out
    /// negative: an absorbed 200 gives -200.
    /// </summary>
    private float Taken(Func<bool> hit)
    {
        float before = Enemy._hp;
        hit();
        return before - Enemy._hp;
    }

    /// <summary>
    /// The expected values rest on the resistances and amplifications the test method sets.
    /// Physical is 100 × blessed 2 × (resistance 0.8 + amplification 0.5) = 260; the curse
    /// multiplies that by 1.555 to 404.3, and a weakening of 0.7 brings it to 283.01. Taps ignore
    /// blessed: 300 × 1.4 = 420, and the critical one 300 × 1.2 = 360. Mixed sends half through the
    /// magical factor 0.5 + 0.1 and half through the physical 1.3, giving 30 + 65 = 95. Holy takes
    /// only blessed.
    /// </summary>
    public static TheoryData<string, Enums.AttackType, float, float, bool, float, float> ByType => new()
    {
        // case, type, damage, blessed, cursed, weaker, taken
        { "physical", Enums.AttackType.Physical, 100, 2, false, 1, 260f },
        { "physical cursed", Enums.AttackType.Physical, 100, 2, true, 1, 404.3f },
        { "physical cursed and weakened", Enums.AttackType.Physical, 100, 2, true, 0.7f, 283.01f },
        { "critical tap", Enums.AttackType.ClickCritical, 300, 2, false, 1, 360f },
        { "tap", Enums.AttackType.Click, 300, 2, false, 1, 420f },
        { "chaos ignores resistances", Enums.AttackType.Chaos, 100, 1, false, 1, 120f },
        { "mixed", Enums.AttackType.Mixed, 100, 1, false, 1, 0.5f * 100 * 0.6f + 0.5f * 100 * 1.3f },
        { "holy as a main hit", Enums.AttackType.Holy, 100, 2, false, 1, 200f },
    };

    [Theory]
    [MemberData(nameof(ByType))]
    public void Damage_taken_follows_the_type_the_resistance_the_amplification_the_curse_and_the_weakening(
        string name, Enums.AttackType type, float damage, float blessed, bool cursed, float weaker, float expected)
    {
        // The case name only labels the row in the test output; the assertion gives the parameter
        // a use.
        Assert.NotNull(name);
        Enemy._resistPhysical = 0.8f;
        Enemy._resistMagical = 0.5f;
        Enemy._resistClick = 1f;
        Heroes._amplifyP = 0.5f;
        Heroes._amplifyM = 0.1f;
        Heroes._amplifyC = 0.4f;
        Heroes._amplifyChaos = 0.2f;
        Heroes._durationCurseEnemy = cursed ? 1 : 0;
        Heroes._factorWeaker = weaker;
        Assert.Equal(expected, Taken(() => Enemy.Hit(type, damage, blessed: blessed)), 0.01f);
    }

    /// <summary>
    /// The same magical hit is dealt before and after _isBoss is set, so the step from 100 to 150
    /// comes from the boss bonus alone. Physical stays at 100 because neither bonus covers it.
    /// </summary>
    [Fact]
    public void Magical_and_click_hits_on_a_boss_add_the_boss_amplification()
    {
        Enemy._resistMagical = 1;
        Heroes._amplifyBossM = 0.5f;
        Heroes._amplifyBossC = 0.25f;
        Assert.Equal(100f, Taken(() => Enemy.Hit(Enums.AttackType.Magical, 100)), 0.01f);
        Enemy._isBoss = true;
        Assert.Equal(150f, Taken(() => Enemy.Hit(Enums.AttackType.Magical, 100)), 0.01f);
        Assert.Equal(125f, Taken(() => Enemy.Hit(Enums.AttackType.Click, 100)), 0.01f);
        Assert.Equal(100f, Taken(() => Enemy.Hit(Enums.AttackType.Physical, 100)), 0.01f);
    }

    /// <summary>
    /// The shield of 50 absorbs the first 40 and keeps 10. The second 40 exceeds those 10, and the
    /// HP then loses the full 40, not the 30 that would be left after subtracting the shield.
    /// </summary>
    [Fact]
    public void A_shield_takes_a_hit_it_can_hold_and_a_hit_that_breaks_it_reaches_the_hp_whole()
    {
        Enemy._factorShield = 0.5f;
        Enemy._hpShield = 50;
        Assert.Equal(0f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 40)));
        Assert.Equal(10f, Enemy._hpShield);
        Assert.Equal(40f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 40)));
        Assert.Equal(0f, Enemy._hpShield);
    }

    [Fact]
    public void Precision_beats_evasion_and_penetration_is_needed_against_a_block_that_even_pure_damage_meets()
    {
        // A roll of 0.1 falls under the evasion of 0.2, so the hit misses. Once precision 0.3
        // exceeds the evasion, even a roll of 0 lands.
        Enemy._evasion = 0.2f;
        _b.Script(0.1f, 0.5f);
        Assert.Equal(0f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100)));
        Heroes._bonusPrecision = 0.3f;
        _b.Script(0f, 0.5f);
        Assert.Equal(100f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100)));

        // Block less penetration is what the roll must beat: 1.2 - 0.1 = 1.1 stops a roll of 1,
        // and 1.2 - 0.3 = 0.9 lets 0.95 through. The blocked hit still costs 7 because the holy
        // part bypasses the block, while the pure 50 is lost with the main hit; unblocked, the sum
        // is 100 + 7 + 50 = 157.
        Enemy._evasion = 0;
        Enemy._block = 1.2f;
        Heroes._bonusPenetration = 0.1f;
        _b.Script(1f);
        Assert.Equal(7f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100, holy: 7, pure: 50)));
        Heroes._bonusPenetration = 0.3f;
        _b.Script(0.95f);
        Assert.Equal(157f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100, holy: 7, pure: 50)));
    }

    /// <summary>
    /// Only the attacker whose slot equals _indexMirroring is affected. Slot 0 is cut to half, slot
    /// 3 to zero, and slot 3 deals its full 100 while the enemy mirrors slot 0.
    /// </summary>
    [Fact]
    public void The_leader_deals_half_to_its_mirror_image_and_another_hero_nothing()
    {
        Enemy._isMirroring = true;
        Enemy._indexMirroring = 0;
        Assert.Equal(50f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100, attacker: 0)));
        Assert.Equal(100f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100, attacker: 3)));
        Enemy._indexMirroring = 3;
        var effects = _b.Manager._managerEffect!;
        // Clearing the guard effect first means that finding it alive afterwards can only come
        // from the hit that follows.
        effects._effEnemyGuard?.StopAndClear();
        Assert.Equal(0f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100, attacker: 3)));
        _b.Host.RunSeconds(0.2f);
        Assert.True(effects._effEnemyGuard is { IsAlive: true }, "the guard effect shows");
    }

    /// <summary>
    /// Damage is 100 × stackTimes 2 = 200 in both directions. The hero's step of 0.1 takes the
    /// stored multiplier from 1 to 0.9 on the absorbed hit and back to 1 on the landed one; the
    /// closing tap leaves it at 1.
    /// </summary>
    [Fact]
    public void An_absorbed_hit_heals_and_lowers_a_stacking_heros_multiplier_while_a_landed_one_raises_it()
    {
        Heroes._arrayStackTimes[2] = 0.1f;
        Assert.Equal(-200f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100, attacker: 2, isAbsorb: true, stackTimes: 2)));
        Assert.Equal(0.9f, Heroes._arrayStackTimes2[2], 5);
        Assert.Equal(200f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 100, attacker: 2, stackTimes: 2)));
        Assert.Equal(1f, Heroes._arrayStackTimes2[2], 5);
        Enemy.Hit(Enums.AttackType.Click, 100, attacker: 2, clickType: Enums.ClickType.Normal, stackTimes: 2);
        Assert.Equal(1f, Heroes._arrayStackTimes2[2], 5);
    }

    /// <summary>
    /// The cooldown becomes the larger of its current value and the paralysis: 0.2 rises to 1.5,
    /// and a later paralysis of 1 does not shorten it.
    /// </summary>
    [Fact]
    public void Paralysis_delays_the_enemy_attack_to_at_least_its_value()
    {
        Heroes._cooldownAttackEnemy = 0.2f;
        Enemy.Hit(Enums.AttackType.Chaos, 1, paralysis: 1.5f);
        Assert.Equal(1.5f, Heroes._cooldownAttackEnemy);
        Enemy.Hit(Enums.AttackType.Chaos, 1, paralysis: 1f);
        Assert.Equal(1.5f, Heroes._cooldownAttackEnemy);
    }

    /// <summary>
    /// The chance is 0.3 less the party's 0.1, so 0.2, and the two rolls sit just either side of
    /// it. The roll under test is the third in the script because the hit draws two others before
    /// it reaches the revival.
    /// </summary>
    [Theory]
    [InlineData(0.19f, false)]
    [InlineData(0.21f, true)]
    public void A_lethal_hit_revives_the_enemy_at_its_revival_chance_less_the_party_reduction(float roll, bool isKill)
    {
        Enemy._hp = 100;
        Enemy._rebirth = Enemy._rebirthMax = 0.3f;
        Heroes._bonus!._rebirth = 0.1f;
        _b.Script(0.5f, 0.5f, roll);
        Assert.Equal(isKill, Enemy.Hit(Enums.AttackType.Chaos, 500));
        // The fight stops in both outcomes; only after the wait do they part, into the next wave
        // or a revived enemy at half its maximum HP.
        Assert.False(Heroes._isPlaying);
        _b.Host.RunSeconds(0.5f);
        if (isKill) Assert.Equal(2, _b.Manager._currentWave);
        else
        {
            Assert.True(Heroes._isPlaying);
            Assert.Equal(Enemy._hpMax / 2, Enemy._hp, 1);
        }
    }

    [Fact]
    public void A_soulburn_hit_alone_never_kills_and_the_hit_that_carried_it_ends_the_fight()
    {
        // Called directly, the soulburn takes the HP to zero or below yet returns false and leaves
        // the fight running. The death is reported by DealDamage, as the second half shows, where
        // the main hit of 1 is far too small to empty 1000 HP.
        Assert.False(Enemy.DealExtraDamage(Enums.AttackType.Soulburn, Enemy._hp * 2, 0));
        Assert.True(Enemy._hp <= 0);
        Assert.True(Heroes._isPlaying);

        Enemy._hp = 1000;
        Assert.True(Enemy.Hit(Enums.AttackType.Chaos, 1, soulburn: 1));
        Assert.False(Heroes._isPlaying);
    }

    [Fact]
    public void A_killing_holy_hit_returns_true_before_the_main_hit_is_rolled()
    {
        Enemy._hp = 100;
        // With the damage texts off, rolls they might draw cannot disturb the count of Drawn,
        // which must stay 0 to show that the method returned before its evasion and block rolls.
        _b.Manager._managerEffect!._isDamageTextOn = false;
        var script = _b.Script(0.5f);
        Assert.True(Enemy.Hit(Enums.AttackType.Physical, 1000, holy: 100));
        Assert.Equal(0, script.Drawn);
        Assert.Equal(0f, Enemy._hp);
    }

    /// <summary>
    /// The main damage is 0 so that only the separate hit moves the HP. Holy is multiplied by the
    /// same 1.555 as in the physical row, 100 becoming 155.5.
    /// </summary>
    [Fact]
    public void A_holy_hit_while_cursed_takes_the_curse_and_a_pure_hit_does_not()
    {
        Heroes._durationCurseEnemy = 1;
        Assert.Equal(155.5f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 0, holy: 100)), 0.01f);
        Assert.Equal(100f, Taken(() => Enemy.Hit(Enums.AttackType.Chaos, 0, pure: 100)), 0.01f);
    }

    /// <summary>
    /// Slots are tried in ascending order against a roll of 0.4. For a single attack slot 3 blocks
    /// with 0.5; for an all-slot attack its chance halves to 0.25 and fails, while slot 7 drops
    /// from 1 to 0.5 and succeeds. With slot 7 emptied nobody blocks and the result is -1.
    /// </summary>
    [Fact]
    public void The_first_blocking_slot_stops_the_enemy_attack_and_counts_half_against_an_all_slot_attack()
    {
        Heroes._arrayBlock[3] = 0.5f;
        Heroes._arrayBlock[7] = 1f;
        _b.Script(0.4f);
        Assert.Equal(3, Enemy.WhoIsBlock(false));
        _b.Script(0.4f, 0.4f);
        Assert.Equal(7, Enemy.WhoIsBlock(true));
        Heroes._arrayBlock[7] = 0;
        Assert.Equal(-1, Enemy.WhoIsBlock(true));
    }
}
