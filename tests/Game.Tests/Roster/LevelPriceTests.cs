/*
 * Compares the summed level-up price with the single-step prices added from level 0 up to and
 * including the given level. The cases share one booted game and only read prices from it.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>The summed level-up prices, read from one booted game.</summary>
public sealed class LevelPriceTests(SharedFight shared) : IClassFixture<SharedFight>
{
    private readonly ShellHost _game = shared.Take();

    private int[] Sums => _game.Play._arrayLevelUpCostSum;

    [Theory]
    [InlineData("A", 100)]
    [InlineData("A", 130)]
    [InlineData("C", 130)]
    public void A_summed_price_adds_the_single_steps_with_the_multiplier_past_level_119(string rank, int level)
    {
        var heroes = _game.Heroes;
        long single = Enumerable.Range(0, level + 1).Sum(l => heroes.GetLevelUpPrice(rank, l, false));
        long summed = heroes.GetLevelUpPrice(rank, level, true);
        // Each of the level + 1 steps is rounded separately, so level 100 allows a difference of
        // 101.
        Assert.InRange(summed, single - level - 1, single + level + 1);
        if (level <= 119) Assert.Equal(Engine.Numbers.ToLong(1.8f * Sums[level]), summed);
    }
}
