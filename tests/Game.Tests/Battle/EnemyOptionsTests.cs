/*
 * Calls ManagerEnemy.AdditionalOptions directly and reads what it leaves on the enemy. The
 * arguments are the boss flag, the band and a number that is 0 for an enemy without an attack; a
 * nonzero value takes the new-attack option out of the draw. Options are drawn by weight and
 * without repetition, so a script can aim at one by dividing a point inside its weight range by
 * the weights still left. Tests set the starting fields first because the method adds to them or
 * limits them.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The band step of Hell to Akashic: options drawn, boss rewards and attacks, penalties.</summary>
public sealed class EnemyOptionsTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    private ManagerEnemy Enemy => _b.Enemy;

    /// <summary>
    /// The five slots in the order they are drawn; -1 marks a slot left empty.
    /// </summary>
    private int[] Options() => new[] { Enemy._option, Enemy._option1, Enemy._option2, Enemy._option3, Enemy._option4 };

    [Theory]
    [InlineData(Enums.Difficulty.Hell, 1)]
    [InlineData(Enums.Difficulty.Crazy, 2)]
    [InlineData(Enums.Difficulty.Morrik, 3)]
    [InlineData(Enums.Difficulty.Void, 4)]
    [InlineData(Enums.Difficulty.Akashic, 5)]
    public void Each_band_draws_its_number_of_distinct_options_and_an_attacking_enemy_never_draws_a_new_attack(Enums.Difficulty band, int count)
    {
        // The draw is random here, so many rounds are run to give a repeated or forbidden option a
        // chance to show up.
        for (int round = 0; round < 200; round++)
        {
            Enemy.AdditionalOptions(false, band, 1.5f);
            var drawn = Options().Where(o => o != -1).ToArray();
            Assert.Equal(count, drawn.Length);
            Assert.Equal(count, drawn.Distinct().Count());
            Assert.DoesNotContain(ManagerEnemy.OptionAttackType, drawn);
        }
    }

    /// <summary>
    /// The option and block set beforehand must survive both calls, even with the boss flag on.
    /// </summary>
    [Fact]
    public void Normal_and_the_placeholder_band_draw_nothing_and_change_nothing()
    {
        Enemy._option = 3;
        float block = Enemy._block;
        Enemy.AdditionalOptions(true, Enums.Difficulty.Normal, 0);
        Enemy.AdditionalOptions(true, Enums.Difficulty.UpdateSoon, 0);
        Assert.Equal(3, Enemy._option);
        Assert.Equal(block, Enemy._block);
    }

    [Fact]
    public void An_enemy_without_an_attack_can_draw_one_and_then_attacks_with_that_type()
    {
        // The Crazy weights sum to 13, option 7 (weight 3) after seven weights of 1; then attack type 0 and a second option.
        _b.Script(8.5f / 13f, 0f, 0.99f);
        // Starting from a period of 0 shows that the drawn option itself supplies the 0.4. Attack
        // type 0 strikes one slot, hence the zero chance of an all-slot attack.
        _b.Heroes._cooldownAttackEnemyMax = 0;
        Enemy.AdditionalOptions(false, Enums.Difficulty.Crazy, 0);
        Assert.Equal(ManagerEnemy.OptionAttackType, Enemy._option);
        Assert.Equal(0.4f, _b.Heroes._cooldownAttackEnemyMax);
        Assert.Equal(0f, Enemy._chanceAttackAll);
    }

    /// <summary>
    /// Stages 525 and 2525 are multiples of 25 and 524 is not. Hell takes 0 coins to 2 on stage
    /// 525, while a boss that already has 3 gains nothing on stage 524.
    /// </summary>
    [Theory]
    [InlineData(Enums.Difficulty.Hell, 525, 0, 2)]
    [InlineData(Enums.Difficulty.Hell, 524, 3, 3)]
    [InlineData(Enums.Difficulty.Akashic, 2525, 0, 4)]
    public void Boss_coins_rise_within_the_band_cap_and_once_more_on_every_25th_stage(Enums.Difficulty band, int stage, int coins, int expected)
    {
        Enemy._currentStage = stage;
        Enemy._coinBoss = coins;
        Enemy.AdditionalOptions(true, band, 2);
        Assert.Equal(expected, Enemy._coinBoss);
    }

    [Theory]
    [InlineData(1800, 3.9f)]
    [InlineData(1825, 3.9f)]
    public void A_morrik_boss_essence_of_3_9_becomes_4(int stage, float essence)
    {
        Enemy._currentStage = stage;
        Enemy._essence = essence;
        Enemy.AdditionalOptions(true, Enums.Difficulty.Morrik, 2);
        Assert.Equal(4f, Enemy._essence);
    }

    [Fact]
    public void An_attacking_boss_gains_the_band_extras_and_akashic_sets_shield_and_revival()
    {
        // Zeroed fields make the sums below come from this call alone. The checks are bounds and
        // not equalities because the five drawn options may push the same fields further, and 1e-5
        // absorbs float rounding.
        Enemy._evasion = Enemy._terror = Enemy._absorb = Enemy._slower = Enemy._weaker = 0;
        Enemy._resistClick = 1;
        _b.Script(0.99f);
        Enemy.AdditionalOptions(true, Enums.Difficulty.Akashic, 2);
        Assert.True(Enemy._evasion >= 0.9f + 0.15f - 1e-5f);
        Assert.True(Enemy._slower >= 0.3f + 0.1f - 1e-5f);
        Assert.True(Enemy._resistClick <= 0.1f + 1e-5f);
        Assert.True(Enemy._factorShield >= 0.3f && Enemy._rebirthMax >= 0.3f);
        Assert.Equal(0.3f, Enemy._rebirth);
    }

    [Fact]
    public void An_akashic_enemy_can_take_the_hp_rise_three_times()
    {
        // Akashic weights with 7 removed: every other index 1; rolls land on indexes 0, 8 and 19 in turn.
        float sum = 19;
        // Each drawn option leaves the pool, so the sum drops by 1 per roll. After index 0 is
        // gone, 6.5 falls on the seventh of 1 to 6 and 8, which is 8; then 16.5 falls on the last
        // of the 17 left, 19. The final two rolls take indexes 1 and 2, and the factor ends at
        // 1.3³ = 2.197.
        Enemy._factorHP = 1;
        _b.Script(0.5f / sum, 6.5f / (sum - 1), 16.5f / (sum - 2), 0.5f / (sum - 3), 0.5f / (sum - 4));
        Enemy.AdditionalOptions(false, Enums.Difficulty.Akashic, 1);
        Assert.Equal(new[] { 0, 8, 19 }, Options()[..3]);
        Assert.Equal(1.3f * 1.3f * 1.3f, Enemy._factorHP, 4);
    }
}
