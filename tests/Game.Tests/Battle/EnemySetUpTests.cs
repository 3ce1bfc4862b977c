/*
 * Covers how an enemy gets its numbers, either by calling one set-up step on the current enemy or
 * by going to a stage with NavigatorStage and then RunToFight, which must follow before the new
 * enemy is read. Bank rows are replaced before the set-up that reads them. The HP tests compare
 * with a curve computed separately in the test, and the mirroring tests cover both the choice of
 * slot and what the loaded enemy does when there is no slot to copy.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The enemy's set-up: HP curve, band status, the placeholder past the last stage, mirroring.</summary>
public sealed class EnemySetUpTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    private ManagerEnemy Enemy => _b.Enemy;

    /// <summary>
    /// The position i counts waves from 0 across stages of ten: stage 1 wave 1 gives 0 and so 500
    /// HP, stage 10 wave 10 gives 99. The factor m of the squared term depends on the stage.
    /// </summary>
    private static float Curve(int stage, int wave, float m)
    {
        float i = wave + (stage - 1) * 10 - 1;
        return 500f + (i * 80f + i * i * m);
    }

    /// <summary>
    /// The pairs around a boundary show the squared factor changing: 0.65 at stage 500 but 0.75 at
    /// 501. A boss has five times the HP of a normal enemy on the same wave, and the enemy's own
    /// factor multiplies the result, 500 × 1.26 = 630.
    /// </summary>
    public static TheoryData<int, int, bool, float, float> MaxHp => new()
    {
        // stage, wave, boss, HP factor, maximum HP
        { 1, 1, false, 1f, 500f },
        { 10, 10, false, 1f, 500f + (99f * 80f + 99f * 99f * 0.166f) },
        { 10, 10, true, 1f, 5f * (500f + (99f * 80f + 99f * 99f * 0.166f)) },
        { 1, 1, false, 1.26f, 630f },
        { 500, 3, false, 1f, Curve(500, 3, 0.65f) },
        { 501, 3, false, 1f, Curve(501, 3, 0.75f) },
        { 1001, 3, false, 1f, Curve(1001, 3, 1.75f) },
        { 2501, 3, false, 1f, Curve(2501, 3, 50f) },
    };

    [Theory]
    [MemberData(nameof(MaxHp))]
    public void The_maximum_hp_follows_the_curve_of_the_stage_and_wave(int stage, int wave, bool isBoss, float factor, float expected)
    {
        Enemy._currentStage = stage;
        Enemy._currentWave = wave;
        Enemy._isBoss = isBoss;
        Enemy._factorHP = factor;
        Enemy.UpdateMaxHp();
        // The tolerance is relative because the values run from hundreds to billions, where a
        // fixed one would be too loose or finer than a float can hold.
        Assert.Equal(expected, Enemy._hpMax, expected * 1e-6f);
        // With the last argument true, GetMaxHp leaves out the boss multiplier even though the
        // enemy is a boss, so the boss row is divided by 5. Rows with another factor are left out
        // of this comparison.
        if (factor == 1) Assert.Equal(isBoss ? expected / 5 : expected, Enemy.GetMaxHp(stage, wave, true), expected * 1e-6f);
    }

    [Fact]
    public void The_first_stage_monsters_have_455_to_630_hp()
    {
        var stage = _b.Bank._stage!.GetStage(1);
        // On the first wave the curve is just 500, so a monster's HP is 500 times its row's
        // factor; 455 and 630 correspond to 0.91 and 1.26.
        var hps = stage._monster.Select(m => 500 * _b.Bank._enemy!.Get(m)._factorHp).ToList();
        Assert.Equal(455f, hps.Min(), 1);
        Assert.Equal(630f, hps.Max(), 1);
        Assert.InRange(Enemy._hpMax, 455, 630);
        Assert.Equal(Enemy._hpMax, Enemy._hp);
    }

    [Fact]
    public void A_hell_row_with_hp_factor_2_and_gold_factor_4_gets_hp_factor_20()
    {
        var enemies = _b.Bank._enemy!._lData;
        enemies[0] = enemies[0] with { _factorHp = 2, _factorGold = 4, _cooldown = 2 };
        Enemy._index = 0;
        Enemy._currentStage = 600;
        // Fixing the draw on a resistance keeps an HP option from altering the factor the test
        // compares.
        _b.Script(1.5f / 9f); // the one option drawn: index 1, the physical resistance
        Enemy.SetEnemyStatus(false, 0, Enums.Difficulty.Hell);
        Assert.Equal(1, Enemy._option);
        Assert.Equal(20f, Enemy._factorHP);
        Assert.Equal(4f, Enemy._factorStrength);
    }

    /// <summary>
    /// The two stages sit on either side of the threshold: 325 itself already has the evasion.
    /// </summary>
    [Theory]
    [InlineData(324, 0f)]
    [InlineData(325, 0.1f)]
    public void Normal_enemies_evade_from_stage_325(int stage, float evasion)
    {
        Enemy._currentStage = stage;
        Enemy.SetEnemyStatus(false, Enemy._index, Enums.Difficulty.Normal);
        Assert.Equal(evasion, Enemy._evasion);
    }

    [Fact]
    public void Past_the_last_stage_the_placeholder_boss_loads_with_a_shield_of_half_its_hp_less_the_party_shield()
    {
        // The party's reduction must be set before the stage loads, since the shield is computed
        // in the set-up: 0.5 - 0.1 leaves 0.4 of the maximum HP.
        _b.Heroes._bonus!._shield = 0.1f;
        _b.Manager.NavigatorStage(3001, false);
        _b.RunToFight();
        Assert.True(Enemy._isBoss && Enemy._isUpdate);
        Assert.Equal(Enums.Difficulty.UpdateSoon, Enemy._difficulty);
        Assert.Equal(216f, Enemy._factorHP);
        Assert.Equal(3f, _b.Heroes._cooldownAttackEnemyMax);
        Assert.Equal(1f, Enemy._chanceAttackAll);
        // Block and evasion above 1 mean that the roll alone cannot get past them; penetration and
        // precision have to bring them down first.
        Assert.Equal((2.3f, 1.25f, -0.7f, -0.4f), (Enemy._block, Enemy._evasion, Enemy._resistPhysical, Enemy._resistClick));
        Assert.Equal(Enemy._hpMax * 0.4f, Enemy._hpShieldMax, 1);
        Assert.Equal(Enemy._hpShieldMax, Enemy._hpShield);
        Assert.Equal(0.3f, Enemy._rebirth);
        var boss = _b.Bank._boss!._lData[DataStage.PlaceholderBoss];
        Assert.Equal(boss._coin, Enemy.GetCoin());
        Assert.Contains(Book._ins!._global!.GetBossName(DataStage.PlaceholderBoss), Enemy._labelName!.Text);
    }

    [Fact]
    public void A_boss_attacks_at_once_and_a_monster_after_half_its_period()
    {
        _b.HireIdleLeader();
        _b.Manager.NavigatorStage(1, false);
        _b.RunToFight();
        // The tolerance of 0.05 leaves room for the time that passes before the test reads the
        // cooldown.
        Assert.Equal(_b.Heroes._cooldownAttackEnemyMax * 0.5f, _b.Heroes._cooldownAttackEnemy, 0.05f);
        int boss = Enumerable.Range(2, 100).First(_b.Bank._stage!.IsBossStage);
        // The stage is marked as cleared before navigating to it, then the first boss stage from 2
        // upwards is loaded. Its cooldown is exactly 0, so one step is enough to start the attack.
        _b.Play.SetDataPlay(Enums.DataPlay.ClearedStage, boss);
        _b.Manager.NavigatorStage(boss, false);
        _b.RunToFight();
        Assert.True(Enemy._isBoss);
        Assert.Equal(0, _b.Heroes._cooldownAttackEnemy);
        _b.Host.Step();
        Assert.True(Enemy._isAttacking);
        Assert.Equal("[9B37FF]", Enemy._labelName!.Text[..8]);
    }

    [Fact]
    public void A_mirroring_enemy_with_no_hero_placed_shows_its_own_model_and_does_not_mirror()
    {
        var enemies = _b.Bank._enemy!._lData;
        var stage = _b.Bank._stage!.GetStage(1);
        // Each monster the stage can pick is made a mirroring one, so the outcome does not depend
        // on which is chosen. With no slot to copy, the index is -1 and the flag is turned off
        // again.
        foreach (int m in stage._monster) enemies[m] = enemies[m] with { _isMirroring = true };
        _b.Manager.NavigatorStage(1, false);
        _b.RunToFight();
        Assert.Equal(-1, Enemy._indexMirroring);
        Assert.False(Enemy._isMirroring);
        Assert.Equal(enemies[Enemy._index]._model, _b.View._modelCreature!._indexModel);
    }

    [Fact]
    public void The_mirror_target_is_the_boss_slot_with_most_power_ups_or_a_random_filled_hero_slot_and_never_an_empty_one()
    {
        var misc = _b.Core._heroesMisc!;
        var slots = _b.Heroes._arrayHeroContainer;
        Assert.Equal(-1, misc.GetTargetMirroring(true));
        // Slots 15 and 20 hold more power-ups than the others but are not hero slots, so they must
        // not win. They would if the search ran over the whole array.
        foreach (var (slot, powerUps) in new[] { (2, 0), (5, 0), (15, 3), (20, 9) })
        {
            slots[slot]!._stateSlot = Enums.SlotState.HasHero;
            slots[slot]!._countPowerUp = powerUps;
        }
        _b.Heroes._countHeroes = 2;
        // No hero slot has power-ups and slot 0 is empty: the boss copies nobody.
        Assert.Equal(-1, misc.GetTargetMirroring(true));
        slots[5]!._countPowerUp = 7;
        Assert.Equal(5, misc.GetTargetMirroring(true));
        // The lowest and highest rolls pick the first and last of the filled hero slots, 2 and 5,
        // which shows that the empty ones between them and the slots beyond are not candidates.
        _b.Script(0f, 0.99f);
        Assert.Equal(new[] { 2, 5 }, new[] { misc.GetTargetMirroring(false), misc.GetTargetMirroring(false) });
    }
}
