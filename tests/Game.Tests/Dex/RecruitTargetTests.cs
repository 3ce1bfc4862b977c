/*
 * Checks containerHeroDex.ComputeTarget as a static function of its arguments, with no scene or
 * shell. The attack type is fixed to Physical, so the rows vary rank, hire count and the three
 * settings.
 */
namespace IdleBattle.Tests.Dex;

/// <summary>The recruit mark a card computes from the target settings.</summary>
public class RecruitTargetTests
{
    /// <summary>
    /// Ranks X and Z are unskippable even after 5 hires, and so is an O hero with 0 hires. Target
    /// rank 3 marks S but not A, and target rank 1 marks B but not C. Type 1 alone marks the
    /// Physical S hero and type 2 does not, while type 1 together with target rank 6 marks nothing.
    /// </summary>
    [Theory]
    [InlineData("X", 5, 0, 0, 0, RecruitedTarget.Unskippable)]
    [InlineData("Z", 5, 3, 5, 0, RecruitedTarget.Unskippable)]
    [InlineData("O", 0, 0, 0, 0, RecruitedTarget.Unskippable)]
    [InlineData("E", 0, 0, 0, 1, RecruitedTarget.Unskippable)]
    [InlineData("O", 2, 0, 0, 0, RecruitedTarget.Nothing)]
    [InlineData("S", 1, 0, 0, 0, RecruitedTarget.Nothing)]
    [InlineData("S", 1, 1, 0, 0, RecruitedTarget.Target)]
    [InlineData("S", 1, 2, 0, 0, RecruitedTarget.Nothing)]
    [InlineData("S", 1, 0, 3, 0, RecruitedTarget.Target)]
    [InlineData("A", 1, 0, 3, 0, RecruitedTarget.Nothing)]
    [InlineData("G", 1, 1, 4, 0, RecruitedTarget.Target)]
    [InlineData("B", 1, 0, 1, 0, RecruitedTarget.Target)]
    [InlineData("C", 1, 0, 1, 0, RecruitedTarget.Nothing)]
    [InlineData("O", 1, 0, 5, 0, RecruitedTarget.Target)]
    [InlineData("B", 1, 6, 0, 0, RecruitedTarget.Nothing)]
    [InlineData("B", 1, 1, 6, 0, RecruitedTarget.Nothing)]
    public void The_mark_follows_rank_hires_and_the_target_settings(string rank, int hired, int type, int targetRank, int first, RecruitedTarget expected) =>
        Assert.Equal(expected, containerHeroDex.ComputeTarget(rank, hired, Enums.AttackType.Physical, type, targetRank, first));
}
