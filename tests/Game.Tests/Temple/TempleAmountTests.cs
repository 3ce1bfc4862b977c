/*
 * Checks the temple's amount formulas by calling static ManagerTemple methods directly. Only the
 * lion case needs game state, since its result depends on which lions the research record holds.
 */
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Temple;

/// <summary>What the goddess, the wolf and the lion give, by rank step, bonus and product (pure formulas).</summary>
public sealed class TempleAmountTests
{
    /// <summary>
    /// Three pieces at 7.5 fame come to 22.5, expected as 22. The product raises the pieces to 6
    /// but leaves the price at 22. With a 0.5 bonus as well, 7 pieces fit 3 × (1 + 0.5 + 1) = 7.5
    /// cut down, whereas multiplying would give 9. Step 12 gets the same 3 pieces as step 0.
    /// </summary>
    [Theory]
    // rank step, hero bonus, fame per piece, product, fame price, pieces
    [InlineData(0, 0f, 7.5f, false, 22, 3)]
    [InlineData(0, 0f, 7.5f, true, 22, 6)]
    [InlineData(0, 0.5f, 7.5f, true, 22, 7)]
    [InlineData(9, 0f, 10f, false, 120, 12)]
    [InlineData(12, 0f, 10f, false, 30, 3)]
    public void GoddessPricesTheUndoubledPieces(int step, float bonus, float pieceFame, bool product, int fame, int pieces) =>
        Assert.Equal((fame, pieces), ManagerTemple.GoddessAmounts(step, bonus, pieceFame, product));

    [Fact]
    public void WolfGivesTwoToSixOrbsByRankStepAndDoubleWithTheProduct()
    {
        var plain = Enumerable.Range(0, 10).Select(step => ManagerTemple.WolfOrbs(step, 0f, false)).ToArray();
        var doubled = Enumerable.Range(0, 10).Select(step => ManagerTemple.WolfOrbs(step, 0f, true)).ToArray();
        Assert.Equal(new[] { 2, 2, 2, 3, 3, 4, 4, 5, 5, 6 }, plain);
        Assert.Equal(plain.Select(o => o * 2), doubled);
        // A step below the table gets the lowest amount.
        Assert.Equal(2, ManagerTemple.WolfOrbs(-1, 0f, false));
    }

    [Fact]
    public void LionGivesOneAndOneMoreForEveryBoughtLion()
    {
        using var f = new StateFixture();
        var research = f.Bank._research!;
        Assert.Equal(1, ManagerTemple.LionTokens(research));
        research.SetLionPurchased(1);
        research.SetLionPurchased(3);
        Assert.Equal(3, ManagerTemple.LionTokens(research));
        // Lions 1 and 3 gave 1 + 2 = 3; with 0 and 2 also bought, the result is 1 + 4 = 5,
        // whatever the buying order.
        research.SetLionPurchased(0);
        research.SetLionPurchased(2);
        Assert.Equal(5, ManagerTemple.LionTokens(research));
    }
}
