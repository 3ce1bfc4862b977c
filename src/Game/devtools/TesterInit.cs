using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Generates two balance tables into the stores: the hero level-up costs and their running sums,
/// and the commander experience steps and sums from the four parameters set on the object.
/// </summary>
public class TesterInit : Component
{
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataCommander _dataCommander = null!;
    [Wired] public DataBoss _dataBoss = null!;

    // The parameters of the shipped commander curve.
    public int _expStart = 30;
    public float _expMultiplier = 1.02f;
    public int _expAddConst = 10;
    public int _expAddTimes = 2;

    /// <summary>The level from which the level-up cost stays the same.</summary>
    public const int LevelUpCostFrozenFrom = 300;

    /// <summary>
    /// Regenerates the play store's level-up tables. The sums start from zero: the tables in use are
    /// already filled, and adding onto them would double every sum (and the level-up-all price) at
    /// each press.
    /// </summary>
    public void CalLevelUpCost()
    {
        Array.Clear(_dataPlay._arrayLevelUpCostSum);
        FillLevelUpCost(_dataPlay._arrayLevelUpCost, _dataPlay._arrayLevelUpCostSum);
    }

    public void CalCommanderRequireExp() =>
        FillRequireExp(_dataCommander._arrayRequireExpStep, _dataCommander._arrayRequireExpSum, _expStart, _expMultiplier, _expAddConst, _expAddTimes);

    public void Test() { }

    /// <summary>
    /// The cost of one level at level a: 60 + 30 n + 15 n² with n = a, frozen at n = 300, in single
    /// precision and truncated. Each sum entry gains the running total (a zeroed table ends up holding
    /// the total cost of levels 0 to a). Stops at the end of the shorter table or at the top level.
    /// </summary>
    public static void FillLevelUpCost(int[] cost, int[] sum)
    {
        int total = 0;
        for (int a = 0; a < Enums._maxLevel && a < cost.Length && a < sum.Length; a++)
        {
            int n = Math.Min(a, LevelUpCostFrozenFrom);
            cost[a] = LevelUpCost(n);
            total += cost[a];
            sum[a] += total;
        }
    }

    public static int LevelUpCost(int n) =>
        (int)(Enums._levelUpCostBase + Enums._levelUpCostIncreaser * n + Enums._levelUpCostMultiplier * (n * n));

    /// <summary>
    /// Step 0 and sum 0 are the start; each later step is j × addTimes + multiplier × the step before
    /// (as stored, truncated) + addConst in single precision, and the sum adds the untruncated value.
    /// </summary>
    public static void FillRequireExp(long[] step, long[] sum, int start, float multiplier, int addConst, int addTimes)
    {
        int length = Math.Min(step.Length, sum.Length);
        if (length == 0) return;
        step[0] = sum[0] = start;
        float s = start;
        for (int j = 1; j < length; j++)
        {
            float v = (float)(j * addTimes) + multiplier * (float)step[j - 1] + (float)addConst;
            step[j] = (long)v;
            s += v;
            sum[j] = (long)s;
        }
    }
}
