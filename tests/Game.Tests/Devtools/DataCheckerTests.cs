/*
 * Feeds each DataChecker method a small table and compares the complete log, so an extra or
 * missing line fails as well. A check first logs its heading and then one line per failed test,
 * passed to the _log.Add callback. The Hero and Artifact builders supply rows, and the tests push
 * one value to a limit and to its neighbour to fix which side is allowed. Table sizes are passed
 * as arguments, which lets a few rows stand for a full table.
 */
namespace IdleBattle.Tests.Devtools;

/// <summary>The checker's tests over small tables: each offender by its position, once per failed test.</summary>
public sealed class DataCheckerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the log starts empty every time.
    /// </summary>
    private readonly List<string> _log = new();

    /// <summary>
    /// A row that passes as it stands: -1 means no exclusive hero, and skill 0 exists whenever the
    /// skill count is at least 1.
    /// </summary>
    private static sDataCreatureBase Hero(int index) => new()
    {
        _index = index, _exclusiveID0 = -1, _exclusiveID1 = -1, _exclusiveID2 = -1,
        _skill0 = 0, _skill1 = 0, _skill2 = 0, _skill3 = 0, _skill4 = 0,
    };

    [Theory]
    [InlineData("race equal to the total", true)]
    [InlineData("race one below the total", false)]
    [InlineData("exclusive -1", false)]
    [InlineData("exclusive equal to the hero count", true)]
    [InlineData("skill equal to the skill count", true)]
    [InlineData("negative gender", true)]
    [InlineData("index past the table", true)]
    public void A_hero_row_out_of_range_is_reported_once_by_its_position(string change, bool reported)
    {
        // The changed row goes second, so the reported position is 1 and cannot be confused with a
        // default of 0.
        var row = Hero(1);
        switch (change)
        {
            case "race equal to the total": row._typeRace = Statics._totalRace; break;
            case "race one below the total": row._typeRace = Statics._totalRace - 1; break;
            case "exclusive -1": row._exclusiveID1 = -1; break;
            // The table holds two heroes, so valid indexes are 0 and 1, and 2 is the first one
            // past the end.
            case "exclusive equal to the hero count": row._exclusiveID1 = 2; break;
            case "skill equal to the skill count": row._skill3 = 4; break;
            case "negative gender": row._typeGender = -1; break;
            case "index past the table": row._index = 2; break;
        }
        // The skill count is 4, which makes the skill index of 4 the first invalid one.
        DataChecker.CheckCreatures(new[] { Hero(0), row }, 4, _log.Add);
        Assert.Equal(reported ? new[] { "Check Creatures", "1" } : new[] { "Check Creatures" }, _log);
    }

    [Fact]
    public void A_hero_row_failing_two_tests_is_reported_twice()
    {
        var row = Hero(0);
        row._typeRace = Statics._totalRace;
        row._typeHouse = Statics._totalHouse;
        // Race and house each equal their total, one past the last valid value, and each failure
        // logs the same position again.
        DataChecker.CheckCreatures(new[] { row }, 1, _log.Add);
        Assert.Equal(new[] { "Check Creatures", "0", "0" }, _log);
    }

    /// <summary>
    /// Valid values are 0 to 9; the rows test 9, the first value above it and the first below zero.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    [InlineData(-1, true)]
    public void A_skill_random_value_must_be_a_digit(int randomValue, bool reported)
    {
        DataChecker.CheckSkills(new[] { new sDataSkill { _index = 0 }, new sDataSkill { _index = 1, _randomValue = randomValue } }, _log.Add);
        Assert.Equal(reported ? new[] { "Check Skills", "1" } : new[] { "Check Skills" }, _log);
    }

    [Fact]
    public void An_item_for_a_hero_past_the_table_is_reported_and_no_hero_passes()
    {
        var items = new[]
        {
            new sDataItem { index = 0, specializedHero0 = -1, specializedHero1 = -1, specializedHero2 = -1, specializedHero3 = -1, specializedHero4 = -1, specializedHero5 = -1 },
            new sDataItem { index = 1, specializedHero0 = 3, specializedHero1 = -1, specializedHero2 = -1, specializedHero3 = -1, specializedHero4 = -1, specializedHero5 = 2 },
        };
        // With three heroes, the second item's 3 is out of range while its 2 is the last valid
        // index. The first item, all -1, names no hero and passes.
        DataChecker.CheckItems(items, 3, _log.Add);
        Assert.Equal(new[] { "Check Items", "1" }, _log);
    }

    /// <summary>
    /// Fills both lists with zeros, as these cases depend only on their lengths.
    /// </summary>
    private static sDataArtifact Artifact(int index, int rank, int types, int effects) => new()
    {
        _index = index, _rank = rank,
        _aType = Enumerable.Repeat(0, types).ToList(), _aEffect = Enumerable.Repeat(0f, effects).ToList(),
    };

    /// <summary>
    /// Rank 4 asks for three entries, rank 1 for one and rank 10 for four. Both lists must match,
    /// so four types with three effects are reported. Rank 11 is reported even with the four
    /// entries that suit rank 10.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 3, false)]
    [InlineData(4, 4, 3, true)]
    [InlineData(1, 1, 1, false)]
    [InlineData(1, 2, 2, true)]
    [InlineData(10, 4, 4, false)]
    [InlineData(11, 4, 4, true)]
    public void An_artifact_has_as_many_types_and_effects_as_its_rank_asks(int rank, int types, int effects, bool reported)
    {
        DataChecker.CheckArtifacts(new[] { Artifact(0, rank, types, effects) }, _log.Add);
        Assert.Equal(reported ? new[] { "Check Artifacts", "0" } : new[] { "Check Artifacts" }, _log);
    }

    [Fact]
    public void A_random_hero_pool_entry_minus_one_is_reported_with_its_pool_and_minus_two_is_not()
    {
        // The log names the pool by its position and then the entry: pool 3, entry 1 holds the -1.
        // In the same pool, 3 is the last valid index for four models, and the empty pool adds no
        // line.
        var pools = new[] { new[] { 0, -2 }, new[] { 1 }, new int[0], new[] { 3, -1 }, new[] { 0 }, new[] { 0 } };
        DataChecker.CheckRandomModels(pools, 4, _log.Add);
        Assert.Equal(new[] { "Check RandomModels", "something wrong poolModelMode3 : 1" }, _log);
    }

    [Fact]
    public void A_random_hero_pool_entry_past_the_model_list_is_reported()
    {
        // Entry 0 equals the model count and is reported; entry 1 is one below it and passes.
        DataChecker.CheckRandomModels(new[] { new[] { 4, 3 } }, 4, _log.Add);
        Assert.Equal(new[] { "Check RandomModels", "something wrong poolModelMode0 : 0" }, _log);
    }

    [Fact]
    public void Empty_lists_log_their_headings_alone()
    {
        // Headings are logged before rows are looked at, so empty tables and counts of 0 still
        // leave one line per check, in call order.
        DataChecker.CheckModels(_log.Add);
        DataChecker.CheckCreatures(Array.Empty<sDataCreatureBase>(), 0, _log.Add);
        DataChecker.CheckSkills(Array.Empty<sDataSkill>(), _log.Add);
        DataChecker.CheckItems(Array.Empty<sDataItem>(), 0, _log.Add);
        DataChecker.CheckArtifacts(Array.Empty<sDataArtifact>(), _log.Add);
        DataChecker.CheckRandomModels(Array.Empty<int[]>(), 0, _log.Add);
        Assert.Equal(new[] { "Check Models", "Check Creatures", "Check Skills", "Check Items", "Check Artifacts", "Check RandomModels" }, _log);
    }
}
