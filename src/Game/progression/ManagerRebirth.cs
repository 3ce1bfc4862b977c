using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rebirth: trades the run's stages for fame, coins, invitations, boxes and a power-up of the
/// leader, resets the heroes' levels and restarts the run at the starting stage the rebirth-stage
/// bonus gives. The player's rebirth button and the auto-play butler run the same routine; the
/// butler skips the attention question and the confirmation and shows bottom texts instead.
/// </summary>
public partial class ManagerRebirth : Component
{
    public enum Reward { InvitationC, InvitationB, InvitationA, Box9 }
    public enum RewardOverCleared { Power }

    /// <summary>Above this many rebirths a player's rebirth first asks the attention question.</summary>
    public const int QuestionAboveRebirths = 100;
    /// <summary>Power-ups per stage cleared beyond the requirement.</summary>
    public const float OverClearRate = 0.005f;
    public const int FameBuffExtra = 30;
    private const int FireworkCount = 6;
    private const int CelebrationDepth = 550;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the rebirth runs in the play scene.");
    private DataPlay Data => World.Registry.Find<Bank>()?._play ?? throw new InvalidOperationException("No data holder: the rebirth runs after the start scene.");

    // ---- the numbers of a rebirth ----------------------------------------------------------------

    /// <summary>The rebirth-stage bonus in stages: only from 100 total rebirths, less the early-rebirth amount, never below 0.</summary>
    public int GetRebirthStageBonus()
    {
        if (Data.GetCountRebirth(false) < 100) return 0;
        int b = Numbers.ToInt(Managers._heroes!._bonusRebirthStage);
        int early = Managers._misc!._typeEarlyRebirth;
        if (b > 0 && early > 0) b = Math.Max(0, b - ManagerMisc.GetEarlyRebirthAmount(early));
        return b;
    }

    /// <summary>The stage that must be cleared for a rebirth: 100 + 5 per rebirth (up to 150 more), plus the bonus.</summary>
    public int GetRequireRebirthStage()
    {
        int n = Data.GetCountRebirth(true);
        int b = GetRebirthStageBonus();
        long required = Math.Min(b + 100L + 5L * Math.Min(n, 31), b + (long)Enums._maxLevelRebirth);
        return (int)Math.Clamp(required, 0, int.MaxValue);
    }

    /// <summary>Power-ups for the stages cleared beyond the requirement: 0.005 a stage, the fraction paid by a draw.</summary>
    public int GetRewardOverCleared(int type, int overCleared, int requireStage)
    {
        if (type != (int)RewardOverCleared.Power) return 0;
        float x = overCleared * OverClearRate;
        int k = (int)MathF.Truncate(x);
        if (overCleared <= 0) return k;
        return World.Random.Value < x - k ? k + 1 : k;
    }

    /// <summary>The coins a rebirth pays: the base and one more for each earlier rebirth, up to ten.</summary>
    public static int GetRewardCoin(int rebirthCount) => Math.Min(rebirthCount, 10) + Enums._coinRewardRebirthBase;

    /// <summary>Fame for the stages of a run: 1 a stage from 2001 to 2500, 4 a stage from 2501 to 3000.</summary>
    public int GetRewardFame(int startingStage, int clearedStage)
    {
        if (clearedStage < 2001) return 0;
        static long Count(int from, int to, int lo, int hi) => Math.Max(0, Math.Min(to, hi) - Math.Max(from, lo) + 1L);
        long fame = Count(startingStage, clearedStage, 2001, 2500) + 4 * Count(startingStage, clearedStage, 2501, 3000);
        return (int)Math.Min(fame, int.MaxValue);
    }

    private static readonly (int From, int Count)[][] ItemBands =
    {
        new[] { (410, 1), (460, 2), (710, 3), (780, 4), (850, 5) },
        new[] { (920, 1), (990, 2), (1060, 3), (1120, 4), (1180, 5), (1240, 6) },
        new[] { (1300, 1), (1360, 2), (1420, 3), (1480, 4) },
        new[] { (180, 1), (210, 2), (430, 3), (475, 4), (570, 5), (640, 6) },
    };

    /// <summary>The count of an item reward for a rebirth-stage bonus: the band the bonus reaches; 0 below the first band.</summary>
    public int GetRewardItem(int type, int addStage)
    {
        if (type is < 0 or > 3) return 0;
        int count = 0;
        foreach (var (from, n) in ItemBands[type])
            if (addStage >= from) count = n;
        return count;
    }

    /// <summary>The gold bank after a rebirth with the permanent gold buff (the rebirth count is the one after it).</summary>
    public long GetGoldBankAfterRebirth(int rebirthCountAfter, int clearedStage)
    {
        int m = Math.Min(rebirthCountAfter, 20);
        float g = Managers._enemy!.GetGold(clearedStage, 5, true, false);
        float v = (Enums._goldPurchaseBase + Enums._goldPurchaseTimes * g + Enums._goldPurchaseRebirthIncreaser * m)
                  * (1 + Managers._gold!._bonusGold + Enums._goldPurchaseRebirthMultiplier * m);
        return 4 * Numbers.ToLong(v);
    }
}
