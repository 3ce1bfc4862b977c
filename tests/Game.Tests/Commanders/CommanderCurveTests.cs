/*
 * Pins the commander formulas and sprite lookups at their edges, calling static functions directly
 * with no scene or stored state. Most cases pass a run of inputs that crosses the valid range, so
 * the fallback for a value outside it is fixed along with the normal results. Changing a cost, a
 * rate or a fallback in those functions has to be matched here.
 */
namespace IdleBattle.Tests.Commanders;

/// <summary>The commander curves, constants, multipliers and sprite names: pure functions, no game.</summary>
public sealed class CommanderCurveTests
{
    [Fact]
    public void Pieces_per_rank_rise_to_rank_nine_and_are_out_of_reach_after()
    {
        // The array index is the rank: leaving rank 0 costs 10 pieces and rank 8 costs 2000. From
        // rank 9 on, and for a negative rank, the cost is 99999.
        Assert.Equal(new[] { 10, 50, 150, 300, 500, 750, 1000, 1500, 2000, 99999, 99999 },
            Enumerable.Range(0, 11).Select(DataCommander.RequirePieceCommander));
        Assert.Equal(99999, DataCommander.RequirePieceCommander(-1));
        Assert.Equal(10, DataCommander.RequirePieceCommanderSkill(0));
        Assert.Equal(99999, DataCommander.RequirePieceCommanderSkill(1));
    }

    [Fact]
    public void Levels_experience_and_specialty_costs()
    {
        Assert.Equal(100, DataCommander.GetLevelMax(0));
        Assert.Equal(115, DataCommander.GetLevelMax(3));
        Assert.Equal(1, DataCommander.GetExpEarning(1));
        Assert.Equal(1, DataCommander.GetExpEarning(2999));
        // The cost grows by 10 a level up to 60 at level 5, then stays at 100 for levels 6 and 7.
        Assert.Equal(new[] { 10, 20, 30, 40, 50, 60, 100, 100 }, Enumerable.Range(0, 8).Select(ManagerCommander.GetCostPieceSpecialtyLearn));
    }

    /// <summary>
    /// Rank 3 earns the same single percent as rank 1: 400 * 0.0001 * 1.01 = 0.0404, not three
    /// percent more.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 0.025f)]
    [InlineData(250, 1, 0.02525f)]
    [InlineData(400, 3, 0.0404f)]
    [InlineData(0, 1, 0f)]
    public void A_stat_multiplier_is_a_ten_thousandth_a_point_and_one_percent_more_once_hired(int stat, int rank, float expected)
    {
        var record = sCommander.Empty(0);
        // Equal stats let one expected value serve whichever stat type the loop asks for.
        record.Str = record.Int = record.Luck = record.Charisma = stat;
        record.rank = rank;
        foreach (var type in Enum.GetValues<Enums.CommanderStatType>())
            Assert.Equal(expected, DataCommander.CalMultiplier(record, type), 6);
        // The cast makes a stat type outside the enum's values, which must give 0 instead of
        // throwing.
        Assert.Equal(0f, DataCommander.CalMultiplier(record, (Enums.CommanderStatType)4));
    }

    [Fact]
    public void Sprite_names_of_rarities_and_ranks()
    {
        Assert.Equal(new[] { "iconRarity0", "iconRarity4", "bug" }, new[] { 0, 4, 5 }.Select(DataCommander.GetSpriteNameRarity));
        // Ranks 0 and 1 share a background and rank 10 has none. The lookups differ past the end:
        // background and jewel give null, while the panel falls back to btnGray.
        Assert.Equal(new string?[] { "backgroundE", "backgroundE", "backgroundD", "backgroundH", null },
            new[] { 0, 1, 2, 9, 10 }.Select(DataCommander.GetSpriteNameRankBackground));
        Assert.Equal(new string?[] { null, "frameJewelGreen", "frameJewelPink", null }, new[] { 1, 2, 9, 10 }.Select(DataCommander.GetSpriteNameRankJewel));
        Assert.Equal(new[] { "btnGray", "btnGray", "btnGreen", "btnPink", "btnGray" }, new[] { 0, 1, 2, 9, 10 }.Select(DataCommander.GetSpriteNameRankPanel));
        // Rarity 5 lies past the last one and gets the same 0.01 as rarity 0.
        Assert.Equal(new[] { 0.01f, 0.02f, 0.05f, 0.01f }, new[] { 0, 1, 4, 5 }.Select(DataCommander.GetMultiplierBonusRarity));
        Assert.Equal(new[] { 0f, 0.01f }, new[] { 0, 1 }.Select(DataCommander.GetMultiplierBonusRank));
    }
}
