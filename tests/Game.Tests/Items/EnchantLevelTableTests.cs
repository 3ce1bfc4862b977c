namespace IdleBattle.Tests.Items;

/// <summary>The enchant level's fall chances and coin prices: functions of the level and rank alone.</summary>
public sealed class EnchantLevelTableTests
{
    private static readonly DataItem Store = new();

    [Theory]
    [InlineData(1, 0.06f)]
    [InlineData(9, 0.30f)]
    [InlineData(0, 0f)]
    [InlineData(10, 0f)]
    [InlineData(19, 0f)]
    public void Fall_chances_by_level(int level, float chance) => Assert.Equal(chance, Store.GetItemLevelDownChance(level), 5);

    [Theory]
    [InlineData("S", 9, 28)]
    [InlineData("S", 10, 200)]
    [InlineData("E", 0, 2)]
    public void Level_up_costs(string rank, int level, int coins) => Assert.Equal(coins, Store.GetItemLevelUpCoin(level, rank));
}
