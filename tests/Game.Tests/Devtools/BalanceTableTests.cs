/*
 * Runs the two fill methods of TesterInit on arrays the test owns and compares the entries
 * written. Both methods fill a table of single steps and a table of running sums in one pass, so
 * each test checks the pair together, including where the filling stops.
 */
namespace IdleBattle.Tests.Devtools;

/// <summary>The two balance tables the developer panel generates: hero level-up costs and commander experience.</summary>
public sealed class BalanceTableTests
{
    [Fact]
    public void Level_up_costs_rise_with_the_square_of_the_level_and_freeze_from_level_300()
    {
        int[] cost = new int[600], sum = new int[600];
        TesterInit.FillLevelUpCost(cost, sum);
        Assert.Equal(new[] { 60, 105, 180, 285 }, cost[..4]);
        Assert.Equal(new[] { 60, 165, 345, 630 }, sum[..4]);
        // Index i costs 15 × (i + 1)² + 45, so 299 gives 15 × 90,000 + 45 = 1,350,045. From 300
        // on, the value for index 300 repeats.
        Assert.Equal(1_350_045, cost[299]);
        Assert.All(cost[300..], c => Assert.Equal(1_359_060, c));
        Assert.Equal(345, sum[2]);
    }

    [Fact]
    public void Each_sum_entry_gains_the_running_total_and_the_shorter_table_ends_the_run()
    {
        // Sums start at 1 to show that totals are added to what is there, 1 + 60 = 61, not written
        // over it. The three-entry table ends the run, leaving the last two costs at 0.
        int[] cost = new int[5], sum = { 1, 1, 1 };
        TesterInit.FillLevelUpCost(cost, sum);
        Assert.Equal(new[] { 61, 166, 346 }, sum);
        Assert.Equal(new[] { 60, 105, 180, 0, 0 }, cost);
    }

    [Fact]
    public void The_level_table_stops_below_the_top_level()
    {
        // Both arrays are longer than the top level, so the level limit ends the filling, not the
        // array length.
        int[] cost = new int[1200], sum = new int[1200];
        TesterInit.FillLevelUpCost(cost, sum);
        Assert.Equal(1_359_060, cost[Enums._maxLevel - 1]);
        Assert.Equal(0, cost[Enums._maxLevel]);
    }

    [Fact]
    public void Commander_experience_adds_the_level_times_the_increment_to_the_step_before()
    {
        long[] step = new long[DataCommander.ExpTableLength], sum = new long[DataCommander.ExpTableLength];
        TesterInit.FillRequireExp(step, sum, 100, 1f, 0, 10);
        Assert.Equal(new long[] { 100, 110, 130, 160 }, step[..4]);
        Assert.Equal(new long[] { 100, 210, 340, 500 }, sum[..4]);
        // Step n is 100 + 10 × (1 + … + n), and the sum of 1 to 998 is 998 × 999 / 2.
        Assert.Equal(100 + 10L * (998 * 999 / 2), step[998]);
    }

    [Fact]
    public void A_fractional_multiplier_grows_the_next_step_from_the_stored_whole_step_while_the_sum_keeps_the_fractions()
    {
        long[] step = new long[3], sum = new long[3];
        TesterInit.FillRequireExp(step, sum, 30, 1.02f, 10, 2);
        // 2 + 1.02 × 30 + 10 = 42.6 → 42; 4 + 1.02 × 42 + 10 = 56.84 → 56 (from 42, not 42.6).
        Assert.Equal(new long[] { 30, 42, 56 }, step);
        // The fractional total is 129.44, stored as 129; adding the whole steps would give only
        // 128.
        Assert.Equal(new long[] { 30, 72, (long)(30f + 42.6f + 56.84f) }, sum);
    }
}
