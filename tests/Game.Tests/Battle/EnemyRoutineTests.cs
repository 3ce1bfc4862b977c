/*
 * Starts the enemy's coroutines on a plain enemy and checks the state twice: right after the
 * start, when the first step has already run, and again once the host has advanced.
 * Heroes._isPlaying is the shared switch: revival, regeneration and flight turn it off at once and
 * back on when the fight may go on. Regenerate also handles flight, choosing it when _isRunaway is
 * set. The attack routine instead keeps its own _isAttacking flag and restarts the cooldown.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The enemy's routines: its attack, revival, regeneration and flight.</summary>
public sealed class EnemyRoutineTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public EnemyRoutineTests() => _b.PlainEnemy(10_000);

    public void Dispose() => _b.Dispose();

    private ManagerEnemy Enemy => _b.Enemy;
    private ManagerHeroes Heroes => _b.Heroes;

    /// <summary>
    /// The third scripted roll, 0.1, is under the chance of 0.8, so the lethal hit revives. The
    /// maximum is worked out again from the stage and wave and cut by 10%; the HP is then half of
    /// it less 20%, that is 40% of the maximum, and the next chance is 0.4.
    /// </summary>
    [Fact]
    public void A_revival_leaves_half_the_recomputed_maximum_then_the_initial_hp_cut_and_halves_the_chance()
    {
        Heroes._reduceMaxHp = 0.1f;
        Heroes._bonus!._reduceInitialHp = 0.2f;
        Enemy._rebirth = Enemy._rebirthMax = 0.8f;
        _b.Script(0.5f, 0.5f, 0.1f);
        Assert.False(Enemy.Hit(Enums.AttackType.Chaos, 20_000));
        Assert.False(Heroes._isPlaying);
        float max = Enemy.GetMaxHp(Enemy._currentStage, Enemy._currentWave, false) * 0.9f;
        Assert.Equal(max, Enemy._hpMax, 1);
        Assert.Equal(max * 0.5f * 0.8f, Enemy._hp, 1);
        Assert.Equal(0.4f, Enemy._rebirth);
        _b.Host.RunSeconds(0.4f);
        Assert.True(Heroes._isPlaying);
    }

    /// <summary>
    /// From 75% the added half would give 125% and is capped at the maximum; from 25% it gives 75%.
    /// The HP changes in the routine's first step, before the pause ends.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 1f)]
    [InlineData(0.25f, 0.75f)]
    public void Regeneration_adds_half_the_maximum_up_to_the_maximum(float left, float after)
    {
        Enemy.UpdateMaxHp();
        Enemy._hp = Enemy._hpMax * left;
        Enemy.StartRoutine(Enemy.Regenerate());
        Assert.False(Heroes._isPlaying);
        Assert.Equal(Enemy._hpMax * after, Enemy._hp, 1);
        _b.Host.RunSeconds(0.4f);
        Assert.True(Heroes._isPlaying);
    }

    /// <summary>
    /// _isPlaying staying true shows that the routine ends before it pauses the fight.
    /// </summary>
    [Fact]
    public void Regeneration_of_a_dead_enemy_does_nothing()
    {
        Enemy._hp = 0;
        Enemy.StartRoutine(Enemy.Regenerate());
        Assert.True(Heroes._isPlaying);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 30)]
    public void A_runaway_is_replaced_with_a_new_timer_and_the_fight_resumes_only_once_the_new_enemy_is_loaded(bool isBoss, int seconds)
    {
        Enemy._isRunaway = true;
        Enemy._isBoss = isBoss;
        Enemy.StartRoutine(Enemy.Regenerate());
        Assert.Equal(seconds, _b.Timer._secondMax);
        Assert.False(Enemy._flagLoaded);
        // The condition is evaluated while the host runs, so the flag remembers a moment when the
        // fight was on and the new enemy was not yet loaded, which a check at the end would miss.
        bool resumedEarly = false;
        Assert.True(_b.Host.RunUntil(() =>
        {
            resumedEarly |= Heroes._isPlaying && !Enemy._flagLoaded;
            return Heroes._isPlaying;
        }, 3));
        Assert.False(resumedEarly);
        Assert.True(Enemy._flagLoaded);
        Assert.Equal(Enemy._hpMax, Enemy._hp);
    }

    [Fact]
    public void The_enemy_attack_strikes_one_slot_or_every_slot_and_a_model_with_two_attacks_alternates_them()
    {
        var model = _b.View._modelCreature!;
        // Both flags are forced on so that the result does not depend on which model the stage
        // happened to load.
        model._hasSecondAttack = true;
        model._hasCriticalAnimation = true;
        Enemy._isAttack1 = true;
        Enemy._chanceAttackAll = 0;
        Heroes._cooldownAttackEnemyMax = 2;
        Enemy.StartRoutine(Enemy.AttakEnemy());
        Assert.True(Enemy._isAttacking);
        Assert.Equal(ModelCreature.Trigger(Enums.Animation.Attack), model._animator!.LastTrigger);
        Assert.Equal(2f, Heroes._cooldownAttackEnemy);
        // The wait lets the first attack finish before the next starts; the second then takes the
        // other animation because _isAttack1 has been switched.
        _b.Host.RunSeconds(0.4f);
        Assert.False(Enemy._isAttacking);
        Enemy.StartRoutine(Enemy.AttakEnemy());
        Assert.Equal(ModelCreature.Trigger(Enums.Animation.Attack2), model._animator!.LastTrigger);
        _b.Host.RunSeconds(0.4f);
        // A chance of 1 makes the strike hit every slot, which uses the critical animation in
        // place of the alternating pair.
        Enemy._chanceAttackAll = 1;
        Enemy.StartRoutine(Enemy.AttakEnemy());
        Assert.Equal(ModelCreature.Trigger(Enums.Animation.Critical), model._animator!.LastTrigger);
    }
}
