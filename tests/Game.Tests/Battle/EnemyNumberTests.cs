/*
 * Checks two static calculations without starting a fight, so no host is needed.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The training dummy's HP curve and the enemy's damage numbers: functions of their arguments alone.</summary>
public sealed class EnemyNumberTests
{
    /// <summary>
    /// Kind 0 is 10,000,000 × 2^level and kind 1 is 10,000,000,000 × 1.5^level. The odd endings are
    /// float rounding: near 15 billion neighbouring floats lie 1024 apart. Level 40 would pass
    /// long.MaxValue and is capped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10_000_000L)]
    [InlineData(0, 1, 20_000_000L)]
    [InlineData(0, 10, 10_240_000_000L)]
    [InlineData(0, 23, 83_886_080_000_000L)]
    [InlineData(1, 0, 10_000_000_000L)]
    [InlineData(1, 1, 15_000_000_512L)]
    [InlineData(1, 2, 22_499_999_744L)]
    [InlineData(0, 40, long.MaxValue)]
    public void The_dummys_hp_doubles_or_grows_by_half_a_level_in_single_precision_and_stops_at_the_64_bit_limit(int kind, int level, long hp) =>
        Assert.Equal(hp, ManagerDestroyer.GetTrainingHp(kind, level));

    [Fact]
    public void A_damage_past_the_64_bit_range_is_written_from_the_saturated_value()
    {
        Assert.Equal("9,223,372,036,854,775,807", ContainerEnemy.DamageText(float.MaxValue));
        Assert.Equal("1,235", ContainerEnemy.DamageText(1234.6f));
        Assert.Equal(Enums.LongToKorean(long.MaxValue), Enums.LongToKorean(Engine.Numbers.ToLong(float.PositiveInfinity)));
    }
}
