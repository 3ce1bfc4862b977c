/*
 * Checks three medal prices for each rank: the option change, the step to option rank G (flag
 * true) and the step to X (flag false). The rows can share one booted game because they only read
 * prices.
 */
namespace IdleBattle.Tests.Items;

/// <summary>The forge's medal prices, read from one booted game.</summary>
public sealed class ForgePriceTests(SharedFight shared) : IClassFixture<SharedFight>
{
    private readonly ShellHost _game = shared.Take();

    [Theory]
    [InlineData("A", 5, 50, 100)]
    [InlineData("S", 7, 75, 125)]
    [InlineData("G", 10, 100, 150)]
    [InlineData("X", 12, 125, 175)]
    [InlineData("H", 12, 125, 175)]
    [InlineData("O", 12, 125, 175)]
    public void Medal_prices_by_rank(string rank, int change, int toG, int toX)
    {
        Assert.Equal(change, _game.ItemImprove.GetOptionChangePrice(rank));
        Assert.Equal(toG, _game.ItemStore.GetMedalOptionUpgrade(true, rank));
        Assert.Equal(toX, _game.ItemStore.GetMedalOptionUpgrade(false, rank));
    }
}
