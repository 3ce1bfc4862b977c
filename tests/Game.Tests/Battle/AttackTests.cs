/*
 * Checks a single hero attack against a scripted list of random rolls. The fixture places heroes
 * and a plain enemy, a test sets chances and queues rolls, and one attack call consumes them in a
 * fixed order; the results are read from the enemy's recorded hits and from the hero arrays
 * indexed by slot. An unmodified hit does 100 damage and the cooldown period is 1, so expected
 * values read directly as factors. Because rolls are matched by position, adding or removing a
 * draw in the attack shifts the scripts that follow it.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>One hero attack: its rolls in order, the cooldown it restarts, the animation it plays and the hit it hands the enemy.</summary>
public sealed class AttackTests : IDisposable
{
    /// <summary>
    /// A roll-below check succeeds under 0.4 and a roll-above check over 1 - 0.4 = 0.6, so 0.5
    /// misses both kinds.
    /// </summary>
    private const float Chance = 0.4f, Miss = 0.5f;
    private readonly BattleFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ManagerHeroes H => _f.Heroes;

    /// <summary>Hero 5 in slot 1 with every chance of an attack at 0.4, so a roll of 0.5 misses each and 0 or 1 hits each.</summary>
    private ContainerHero Chances(int slot = 1)
    {
        // The hero number follows the slot: slot 1 gets hero 6, and the leader's slot 0 gets hero
        // 5.
        var hero = _f.Fighter(slot, 5 + slot);
        H._arrayDoubleChance[slot] = H._arrayConvergingAttack[slot] = H._arrayBlessedAttack[slot] = H._arrayCursedAttack[slot] = Chance;
        H._array2AttackChance[slot] = H._arrayBashChance[slot] = H._arrayLuckChance[slot] = Chance;
        _f.Bonus._aForcekill[slot] = _f.Bonus._aDeadlyChance[slot] = Chance;
        _f.Enemy._absorb = _f.Enemy._terror = Chance;
        hero._fixedDmgChance = Chance;
        hero._fixedDmg = 7;
        // The factors all differ (1.5 double, 2 bash, 3 deadly, 5 luck), so the damage alone tells
        // which roll took effect.
        H._arrayDoubleTimes[slot] = 1.5f;
        H._arrayBashTimes[slot] = 2;
        _f.Bonus._aDeadlyTimes[slot] = 3;
        H._arrayLuckTimes[slot] = 5;
        // A second hero with 5 left on its cooldown gives the converging attack and the shared
        // blessing a target to act on.
        _f.Fighter(2, 20);
        H._arrayCooldownAttack[2] = 5;
        return hero;
    }

    /// <summary>Rolls that miss everything but the roll at position hit, which succeeds (0 for the roll-below forms, 1 for the roll-above ones).</summary>
    private void OnlyRoll(int hit)
    {
        // Fourteen rolls cover the twelve tested positions and leave spare misses for later draws
        // such as the animation. A hit of -1 leaves them all as misses.
        var rolls = Enumerable.Repeat(Miss, 14).ToArray();
        if (hit >= 0) rolls[hit] = hit is 6 or 7 or 8 or 10 or 11 ? 1f : 0f;
        _f.Rolls(rolls);
    }

    private Hit? LastHit => _f.Enemy.Hits.Count > 0 ? _f.Enemy.Hits[^1] : null;

    public static TheoryData<int, string> RollPositions => new()
    {
        { -1, "plain" }, { 0, "double" }, { 1, "converging" }, { 2, "blessed" }, { 3, "cursed" }, { 4, "force kill" },
        { 5, "second attack" }, { 6, "absorb" }, { 7, "terror" }, { 8, "bash" }, { 9, "deadly" }, { 10, "luck" }, { 11, "fixed damage" },
    };

    /// <summary>
    /// Exactly one roll succeeds per case, so an effect that shows up under another position means
    /// the draw order has changed.
    /// </summary>
    [Theory]
    [MemberData(nameof(RollPositions))]
    public void Each_roll_of_an_attack_comes_in_its_place(int position, string what)
    {
        Chances();
        OnlyRoll(position);
        _f.Attack(1);
        var hit = LastHit;
        switch (what)
        {
            case "plain": Near((100f, 1f), (hit!.Damage, H._arrayCooldownAttack[1])); break;
            // 100 × 1.5 = 150, with the shorter double cooldown and the combo counter going from 0
            // to 1.
            case "double": Near((150f, Enums._doubleCooldown), (hit!.Damage, H._arrayCooldownAttack[1])); Assert.Equal(1, H._arrayDoubleCombos[1]); break;
            // The attack takes 0.8 off the other hero's remaining cooldown: 5 becomes 4.2.
            case "converging": Assert.Equal(5 - 0.8f, H._arrayCooldownAttack[2], 4); break;
            // The hit carries the blessing of 3 and uses it up, so the attacker is back at 1,
            // while the hero in slot 2 still holds its 3.
            case "blessed": Near((3f, 1f), (hit!.Blessed, H._arrayBlessedAttack2[1])); Assert.Equal(3f, H._arrayBlessedAttack2[2], 4); break;
            case "cursed": Assert.Equal(2f, H._durationCurseEnemy, 4); break;
            // A force kill carries no damage of its own and leaves the cooldown at 0.
            case "force kill": Assert.True(hit!.IsForceKill); Near((0f, 0f), (hit.Damage, H._arrayCooldownAttack[1])); break;
            case "second attack": Assert.True(H._arrayIs2Attack[1]); Assert.Equal(0.1f, H._arrayCooldownAttack[1], 4); break;
            case "absorb": Assert.True(hit!.IsAbsorb); break;
            // Terror stops the hit altogether and sets the cooldown to three periods of 1.
            case "terror": Assert.Null(hit); Assert.Equal(3f, H._arrayCooldownAttack[1], 4); break;
            case "bash": Assert.Equal(200f, hit!.Damage, 2); break;
            // A deadly strike triples the damage and, with no delay upgrade, costs 1 × (2 - 0) = 2
            // of cooldown.
            case "deadly": Near((300f, 2f), (hit!.Damage, H._arrayCooldownAttack[1])); break;
            case "luck": Assert.Equal(500f, hit!.Damage, 2); break;
            // Fixed damage travels beside the normal damage as a pure amount and isn't added to
            // the 100.
            case "fixed damage": Near((100f, 7f), (hit!.Damage, hit.Pure)); break;
        }
    }

    /// <summary>
    /// Compares two values at once: the first, mostly damage, to two decimals and the second,
    /// mostly a cooldown, to four.
    /// </summary>
    private static void Near((float A, float B) expected, (float A, float B) actual)
    {
        Assert.Equal(expected.A, actual.A, 2);
        Assert.Equal(expected.B, actual.B, 4);
    }

    [Fact]
    public void A_terror_on_the_leader_freezes_it_three_periods_at_least_0_08_s_drops_a_force_kill_and_holds_its_automatic_click()
    {
        Chances(0);
        // Three periods of 0.02 make 0.06, below the floor, so the cooldown becomes 0.08. The
        // automatic click is held for the plain 0.06, without the floor.
        H._arrayCooldownAttackMax[0] = 0.02f;
        H._arrayDoubleCombos[0] = 4;
        // Double, converging, blessed, cursed miss; force kill hits; second attack misses; absorb misses; the halved terror (0.2) hits.
        _f.Rolls(Miss, Miss, Miss, Miss, 0f, Miss, Miss, 0.85f);
        _f.Attack(0);
        Assert.Empty(_f.Enemy.Hits);
        Assert.Equal(0.08f, H._arrayCooldownAttack[0], 5);
        Assert.Equal(0.06f, H._timerForAutoClick, 5);
        Assert.Equal(0, H._arrayDoubleCombos[0]);
        Assert.Equal(Book.Get("PlayFxTextTerror"), _f.Slot(0)._tweenFloatText!.LastText);
    }

    /// <summary>
    /// On a boss the chance is 0.4 / 10 = 0.04, so 0.05 fails and 0.03 kills, while 0.05 is enough
    /// on an ordinary enemy.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.05f, true)]
    [InlineData(true, false, 0.05f, false)]
    [InlineData(true, false, 0.03f, true)]
    [InlineData(false, true, 0f, false)]
    public void A_force_kill_rolls_a_tenth_of_its_chance_on_a_boss_and_none_in_training(bool isBoss, bool isTraining, float roll, bool kills)
    {
        Chances();
        _f.Enemy._isBoss = isBoss;
        _f.Enemy._isTraining = isTraining;
        var rolls = new List<float> { Miss, Miss, Miss, Miss };
        // Training draws no force kill roll, so none is queued; an extra one would be taken by the
        // second attack check and shift the rest.
        if (!isTraining) rolls.Add(roll);
        rolls.AddRange(Enumerable.Repeat(Miss, 10));
        _f.Rolls(rolls.ToArray());
        _f.Attack(1);
        Assert.Equal(kills, LastHit!.IsForceKill);
    }

    [Fact]
    public void A_second_attack_replaces_a_double_and_the_attack_after_it_is_no_second_attack_but_may_be_a_double()
    {
        Chances();
        // Both the double at position 0 and the second attack at position 5 succeed. The second
        // attack wins: damage stays at 100 and the cooldown is 0.1.
        _f.Rolls(0f, Miss, Miss, Miss, Miss, 0f, Miss, Miss, Miss, Miss, Miss, Miss, Miss, Miss);
        _f.Attack(1);
        Near((100f, 0.1f), (LastHit!.Damage, H._arrayCooldownAttack[1]));
        Assert.True(H._arrayIs2Attack[1]);

        // Upgrades have cut the double delay below the 0.08 s floor.
        H._doubleDelay = 0.01f;
        // The same rolls give another result, because the flag from the previous attack blocks a
        // further second attack. The double now counts, and the flag is cleared for the attack
        // after it.
        _f.Rolls(0f, Miss, Miss, Miss, Miss, 0f, Miss, Miss, Miss, Miss, Miss, Miss, Miss, Miss);
        _f.Attack(1);
        Near((150f, 0.08f), (LastHit!.Damage, H._arrayCooldownAttack[1]));
        Assert.False(H._arrayIs2Attack[1]);
    }

    [Fact]
    public void A_deadly_strike_cancels_a_double_and_lengthens_the_cooldown_to_c_times_two_minus_its_delay()
    {
        Chances();
        _f.Bonus._aDeadlyDelay[1] = 0.25f;
        // Double and deadly both succeed, but the damage is 300 and not 450, the combo stays at 0,
        // and the cooldown is 1 × (2 - 0.25) = 1.75.
        _f.Rolls(0f, Miss, Miss, Miss, Miss, Miss, Miss, Miss, Miss, 0f, Miss, Miss, Miss, Miss);
        _f.Attack(1);
        Near((300f, 1.75f), (LastHit!.Damage, H._arrayCooldownAttack[1]));
        Assert.Equal(0, H._arrayDoubleCombos[1]);
    }

    [Fact]
    public void Hero_261_draws_its_damage_factor_from_minus_a_half_so_its_hit_can_heal()
    {
        _f.State.Creature.SetDataCreature(261, Enums.DataCreature.Skill4, 1);
        _f.Fighter(1, 261);
        _f.SetSkill(434, e0: 1.5f);
        // The ones sit at roll-below positions and the zeros at roll-above ones, so no special
        // effect joins in. A draw of 0 gives the lowest factor, and 100 × -0.5 = -50.
        _f.Rolls(Miss, Miss, Miss, Miss, 1f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, Miss);
        _f.Attack(1);
        Assert.Equal(-50f, LastHit!.Damage, 3);
    }

    /// <summary>
    /// The weights 2, 3 and 1 split the roll at 1/3 and 5/6: 0.3 is critical, 0.5 double and 0.9
    /// the plain attack.
    /// </summary>
    [Theory]
    [InlineData(0.3f, Enums.Animation.Critical)]
    [InlineData(0.5f, Enums.Animation.Double)]
    [InlineData(0.9f, Enums.Animation.Attack)]
    public void With_a_bash_and_a_double_the_animation_is_critical_two_sixths_double_three_sixths_plain_one_sixth(float roll, Enums.Animation expected)
    {
        Chances();
        var model = _f.Model(1, critical: true, doubleAnimation: true);
        // Position 0 makes the double and position 8 the bash; the last roll picks the animation.
        _f.Rolls(0f, Miss, Miss, Miss, Miss, Miss, Miss, Miss, 1f, Miss, Miss, Miss, Miss, roll);
        _f.Attack(1);
        Assert.Equal(expected, model.LastAnimation);
    }

    /// <summary>
    /// A blessing of 3 goes into the hit and drops back to 1, while one of 0.5 weakens the hit and
    /// remains for the next.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void A_raised_blessing_is_used_by_exactly_one_hit_and_a_lowered_one_stays(float blessing, float after)
    {
        _f.Fighter(1, 6);
        H._arrayBlessedAttack2[1] = blessing;
        _f.Rolls(Miss);
        _f.Attack(1);
        Assert.Equal((blessing, after), (LastHit!.Blessed, H._arrayBlessedAttack2[1]));
    }

    [Fact]
    public void An_attack_while_the_enemy_is_dead_or_the_fight_stands_still_does_nothing()
    {
        _f.Fighter(1, 6);
        _f.Enemy._hp = 0;
        _f.Attack(1);
        // Health is restored before the fight is stopped, so the second attack is held back by the
        // stopped fight alone. The cooldown still at 0 shows that neither attempt restarted it.
        _f.Enemy._hp = 10;
        H._isPlaying = false;
        _f.Attack(1);
        Assert.Empty(_f.Enemy.Hits);
        Assert.Equal(0f, H._arrayCooldownAttack[1]);
    }

    [Fact]
    public void Hero_317_blesses_hero_379_even_when_it_stands_in_a_supporter_slot()
    {
        _f.Fighter(1, 317);
        var partner = _f.Place(25, 379);
        partner._demiGodFactor = 1.5f;
        _f.Rolls(Miss);
        _f.Attack(1);
        // The partner's factor counts twice on top of 1: 1 + 2 × 1.5 = 4.
        Assert.Equal(1 + 2 * 1.5f, H._arrayBlessedAttack2[25]);
    }
}
