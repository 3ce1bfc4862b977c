/*
 * Checks two look-ups of the random heroes, the re-roll price and the model modes, without
 * starting the game.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>The random heroes' re-roll prices and model modes: functions of the rank and kind alone.</summary>
public sealed class RandomHeroTableTests
{
    private static readonly DataRandomHero Random = new();

    /// <summary>
    /// Rank 9 lies past the top rank 8 and gets the fallback price 4.
    /// </summary>
    [Theory]
    [InlineData(Enums.RandomizeType.Model, 8, 3)]
    [InlineData(Enums.RandomizeType.PreviousSkill, 8, 15)]
    [InlineData(Enums.RandomizeType.Skill, 9, 4)]
    [InlineData((Enums.RandomizeType)4, 2, 4)]
    [InlineData(Enums.RandomizeType.Stat, 4, 3)]
    public void Re_roll_prices_follow_the_table_and_4_outside_it(Enums.RandomizeType type, int rank, int cost) =>
        Assert.Equal(cost, Random.GetCostRandomize((int)type, rank));

    /// <summary>
    /// Modes not offered are null entries, hence the filter. The rows fit one mode plus one per two
    /// ranks; rank 8 makes 5, and the illusionist adds the sixth.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(4, false, 3)]
    [InlineData(6, false, 4)]
    [InlineData(8, true, 6)]
    public void The_model_question_offers_the_modes_of_the_rank(int rank, bool illusionist, int modes) =>
        Assert.Equal(modes, ManagerRandomHeroes.GetModelModes(rank, illusionist).Count(m => m != null));
}
