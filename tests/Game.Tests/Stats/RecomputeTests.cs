/*
 * Runs the hero manager's full recompute on a filled party and checks that it is repeatable, which
 * slots it writes and which sums it leaves to other callers. The drop-chance tests skip the
 * recompute: they set stages and bonuses directly and call CalDropChance, because the stored play
 * stage and the enemy's stage enter the formula separately. TempestBlessTests instead steps a
 * whole running game and watches a cooldown over clock time.
 */
using System.Reflection;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Stats;

/// <summary>The full recompute on a line of special heroes with every source non-zero.</summary>
public sealed class RecomputeTests : IDisposable
{
    private readonly PartyFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>Heroes named by many rules, so that partner and trait terms fire; slots 19 to 28 hold supporters.</summary>
    private static readonly int[] Party =
    [
        260, 374, 315, 57, 345, 339, 330, 334, 355, 367, 421, 423, 401, 382, 444, 48, 435, 300, 186, 361, 246, 303, 302, 251, 442, 259, 383, 436, 82,
    ];

    /// <summary>
    /// Fills the 29 slots, then gives the sources non-zero values. SetEverySource overwrites the
    /// slots' floats but puts back the demigod factors assigned here.
    /// </summary>
    private void PlaceParty()
    {
        // Factors cycle through 1, 1.1, 1.2 and 1.3 in step with the attack type, so slot 5 gets
        // factor 1.1 and type 1. Skills 0 to 4 are on, which lets skill-bound terms fire.
        for (int i = 0; i < Party.Length; i++) _f.Traits(_f.Place(i, Party[i], 1f + 0.1f * (i % 4), 0, 1, 2, 3, 4), (Enums.AttackType)(i % 4), race: i % 43, location: i % 40);
        _f.SetEverySource();
        // Race counts run 0, 1, 2 and repeat, so terms scaled by a count meet zero, one and more
        // than one.
        for (int n = 0; n < Statics._totalRace; n++) _f.Counts._countRace[n] = n % 3;
    }

    /// <summary>Every number the recompute writes: the hero manager's and the second aggregator's floats, ints and arrays, and the drop bonuses.</summary>
    private List<(string Name, long Bits)> Snapshot()
    {
        var values = new List<(string, long)>();
        object[] owners = [_f.Heroes, _f.Bonus, _f.Gold, _f.Items, _f.Artifacts, _f.Jewels];
        foreach (var owner in owners)
            foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                string name = owner.GetType().Name + "." + field.Name;
                switch (field.GetValue(owner))
                {
                    // Floats are kept as bit patterns, so 0 and -0 count as different and a NaN
                    // equals itself. Fields of types without a case are skipped.
                    case float v: values.Add((name, BitConverter.SingleToInt32Bits(v))); break;
                    case int v: values.Add((name, v)); break;
                    case float[] a: values.AddRange(a.Select((v, k) => (name + "[" + k + "]", (long)BitConverter.SingleToInt32Bits(v)))); break;
                    case int[] a: values.AddRange(a.Select((v, k) => (name + "[" + k + "]", (long)v))); break;
                }
            }
        return values;
    }

    [Fact]
    public void Two_full_recomputes_in_a_row_leave_every_value_bit_identical()
    {
        PlaceParty();
        _f.Heroes.UpdateBonuses();
        var first = Snapshot();
        // The second run starts from the first one's results, so a sum that added to its old value
        // instead of starting over would drift here.
        _f.Heroes.UpdateBonuses();
        Assert.Equal(first, Snapshot());
        // Guards against a hollow pass in which both snapshots hold nothing but zeros.
        Assert.Contains(first, v => v.Name == "ManagerHeroes._arrayBashChance[1]" && v.Bits != 0);
    }

    [Fact]
    public void The_recompute_reaches_every_attack_slot_and_leaves_the_supporter_slots_alone()
    {
        PlaceParty();
        // Slot 20 is a supporter slot, and 7 is a marker that survives only if the recompute does
        // not write there.
        _f.Heroes._arrayBashTimes[20] = 7f;
        _f.Heroes.UpdateBonuses();
        Assert.All(_f.Heroes._arrayBashTimes[..Enums._totalAttackSlots], v => Assert.True(v > 0));
        Assert.Equal(7f, _f.Heroes._arrayBashTimes[20]);
        // Level limits, unlike bash times, are checked over the whole array, supporter slots
        // included.
        Assert.All(_f.Heroes._arrayMaxLevel, v => Assert.InRange(v, 100, Enums._maxLevel));
    }

    [Fact]
    public void The_rebirth_side_sums_wait_for_their_own_callers()
    {
        PlaceParty();
        var heroes = _f.Heroes;
        (heroes._bonusPieceFame, heroes._bonusGoddess, heroes._bonusWolf, heroes._bonusRebirthStage) = (3f, 4f, 5f, 6f);
        // The four markers set above must come through the full recompute unchanged; the goddess
        // and wolf sums move only when their own methods are called below.
        heroes.UpdateBonuses();
        Assert.Equal((3f, 4f, 5f, 6f), (heroes._bonusPieceFame, heroes._bonusGoddess, heroes._bonusWolf, heroes._bonusRebirthStage));
        heroes.UpdateBonusGoddess();
        heroes.UpdateBonusWolf();
        Assert.Equal((_f.Permanent._bonusGoddess + _f.Improve._permanentGoddessMorrik, 0f), (heroes._bonusGoddess, heroes._bonusWolf));
    }

    [Fact]
    public void A_new_enemy_starts_at_its_hp_less_the_partys_initial_hp_cut()
    {
        // The cut starts on the slot, is summed into the bonus object by the recompute, and is
        // then taken off the enemy's hp: 1000 * (1 - 0.3) = 700.
        _f.Place(0, 7)._reduceInitialHp = 0.3f;
        _f.Heroes.UpdateBonuses();
        Assert.Equal(0.3f, _f.Bonus._reduceInitialHp);
        // The fixture does not link the enemy to the hero manager, so the link is made here before
        // UpdateInitialHp.
        _f.Enemy._managerHeroes = _f.Heroes;
        _f.Enemy._hp = 1000f;
        _f.Enemy.UpdateInitialHp();
        Assert.Equal(700f, _f.Enemy._hp, 3);
    }

    [Theory]
    [InlineData(1000, 0.015f)]
    [InlineData(2500, 0.012f + 0.000003f * 2500)]
    public void The_artifact_chance_rises_with_the_stage(int stage, float expected)
    {
        _f.Play.SetDataPlay(Enums.DataPlay.CurrentStage, stage);
        _f.Enemy._currentStage = stage;
        // Set from the start to show that it is ignored while the enemy's stage is 2500 or lower:
        // stage 2500 gives 0.0195, and only the later step to 2501 raises that to 0.02925.
        _f.Artifacts._bonusDrop2501 = 0.5f;
        Assert.Equal(expected, _f.Artifacts.CalDropChance(), 6);
        // The late bonus follows the enemy's own stage; the chance itself the current stage.
        _f.Enemy._currentStage = 2501;
        Assert.Equal((0.012f + 0.000003f * stage) * (1 + 0f + 0.5f), _f.Artifacts.CalDropChance(), 6);
    }

    [Theory]
    [InlineData(1500, 0f)]
    [InlineData(2000, 0.003f)]
    [InlineData(3000, 0.04f)]
    [InlineData(3001, 0f)]
    public void The_jewel_chance_by_stage_band(int stage, float expected)
    {
        // The band follows the play's stored stage, not the enemy's (the two differ around a stage change).
        _f.Play.SetDataPlay(Enums.DataPlay.CurrentStage, stage);
        _f.Enemy._currentStage = 1;
        // Stage 3000 gives -0.14 + 0.00006 * 3000 = 0.04, and one stage later the chance drops to
        // 0. Stage 2000 gives 0.003, not the 0.004 that the line used at 2500 would yield, so it
        // follows a different rule.
        Assert.Equal(expected, _f.Jewels.CalDropChance(Jewel.Dmg), 6);
    }

    [Fact]
    public void The_2501_jewel_bonus_counts_only_from_stage_2501_and_each_kind_only_its_own()
    {
        _f.Jewels._bonusDropAll2501 = 1f;
        _f.Jewels._bonusDropRuby = 0.5f;
        _f.Play.SetDataPlay(Enums.DataPlay.CurrentStage, 2500);
        _f.Enemy._currentStage = 2500;
        float at2500 = -0.004f + 0.000004f * 2500;
        // The ruby bonus lifts only the Dmg jewel, from 0.006 to 0.009; the Click jewel stays at
        // 0.006. The 2501 bonus is set but adds nothing yet.
        Assert.Equal(at2500 * (1 + 0f + 0f + 0.5f), _f.Jewels.CalDropChance(Jewel.Dmg), 6);
        Assert.Equal(at2500, _f.Jewels.CalDropChance(Jewel.Click), 6);
        _f.Play.SetDataPlay(Enums.DataPlay.CurrentStage, 2501);
        _f.Enemy._currentStage = 2501;
        // The base is 0.01006 at stage 2501, and the 2501 bonus of 1 doubles it to 0.02012.
        Assert.Equal((-0.14f + 0.00006f * 2501) * (1 + 0f + 1f + 0f), _f.Jewels.CalDropChance(Jewel.Click), 6);
        // The 2501 bonus alone reads the enemy's stage: the play's stage sets the band.
        _f.Enemy._currentStage = 2500;
        Assert.Equal(-0.14f + 0.00006f * 2501, _f.Jewels.CalDropChance(Jewel.Click), 6);
        _f.Play.SetDataPlay(Enums.DataPlay.CurrentStage, 2500);
        _f.Enemy._currentStage = 2501;
        // With the two stages swapped, the base stays on the 2500 band while the bonus counts:
        // 0.006 * 2 = 0.012.
        Assert.Equal(at2500 * (1 + 1f), _f.Jewels.CalDropChance(Jewel.Click), 6);
    }
}

/// <summary>The Tempest summon's blessing on the battle clock.</summary>
public sealed class TempestBlessTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public TempestBlessTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void The_tempest_blesses_its_attack_type_every_8_seconds_of_battle_clock_time()
    {
        _shell.RunToFight();
        _shell.HireIdleLeader();
        var heroes = _shell.Core._heroes!;
        heroes._bonus!._indexTempest = 0;
        // Current and maximum cooldown are both set, so the first blessing is due a full 8 seconds
        // after the start.
        heroes._cooldownTempestMax = heroes._cooldownTempest = 8f;
        var enemy = _shell.Core._enemy!;
        // The enemy's hp and the 100-second timer must outlast the 20 seconds stepped below, or
        // the fight could end in mid-measurement.
        enemy._hp = enemy._hpMax = 1e12f;
        heroes._containerTimer!.SetSecond(100);
        var blessings = new List<double>();
        double start = _shell.Host.Clock.Time;
        float last = heroes._cooldownTempest;
        while (_shell.Host.Clock.Time - start < 20f)
        {
            _shell.Host.Step();
            // The cooldown falls between blessings, so a rise from one step to the next means it
            // was refilled and a blessing was just given.
            if (heroes._cooldownTempest > last) blessings.Add(_shell.Host.Clock.Time - start);
            last = heroes._cooldownTempest;
        }
        // Blessings fall due at 8 and 16 seconds; the third, at 24, lies beyond the window. The
        // 0.1 allowance covers the clock moving in whole steps.
        Assert.Equal(2, blessings.Count);
        Assert.InRange(blessings[0], 8, 8.1);
        Assert.InRange(blessings[1] - blessings[0], 8, 8.1);
        Assert.True(heroes._arrayBlessedAttack2[0] > 1f, "the leader's next hit is blessed");
    }
}
