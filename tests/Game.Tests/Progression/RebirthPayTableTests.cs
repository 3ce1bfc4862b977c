/*
 * Checks the fame and item pay of a bare ManagerRebirth, with no game host, by comparing results
 * at the edges of the pay bands.
 */
namespace IdleBattle.Tests.Progression;

/// <summary>The rebirth's fame and item rewards: functions of the stages alone.</summary>
public sealed class RebirthPayTableTests
{
    private static readonly ManagerRebirth Rebirth = new();

    /// <summary>
    /// Both ends count: 1 to 2600 pays 500 × 1 + 100 × 4 = 900, and 2550 to 3100 pays 451 stages,
    /// 2550 to 3000.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 0)]
    [InlineData(1, 2001, 1)]
    [InlineData(1, 2600, 900)]
    [InlineData(2550, 3100, 4 * 451)]
    public void Fame_pays_1_a_stage_from_2001_and_4_a_stage_from_2501_to_3000(int start, int cleared, int fame) =>
        Assert.Equal(fame, Rebirth.GetRewardFame(start, cleared));

    [Theory]
    [InlineData(179, 0, 0, 0, 0)]
    [InlineData(180, 1, 0, 0, 0)]
    [InlineData(410, 2, 1, 0, 0)]
    [InlineData(1480, 6, 5, 6, 4)]
    public void Item_rewards_follow_the_bands_of_the_stage_bonus(int addStage, int box9, int c, int b, int a)
    {
        int Count(ManagerRebirth.Reward r) => Rebirth.GetRewardItem((int)r, addStage);
        Assert.Equal((box9, c, b, a), (Count(ManagerRebirth.Reward.Box9), Count(ManagerRebirth.Reward.InvitationC),
            Count(ManagerRebirth.Reward.InvitationB), Count(ManagerRebirth.Reward.InvitationA)));
        // Index 4 pays nothing at the tested bonuses.
        Assert.Equal(0, Rebirth.GetRewardItem(4, addStage));
    }
}
