/*
 * Pins the artifact number tables by calling static functions directly, so the cases share no
 * state and can run in any order. The cases sit on the edges of each table: the first and last
 * valid input, the cap, and values outside the range, which give a fixed fallback instead of an
 * exception.
 */
namespace IdleBattle.Tests.Artifacts;

/// <summary>The break-up and unlock tables, the jewel of a dust wrap and the grade limits (no game booted).</summary>
public sealed class ArtifactRuleTests
{
    /// <summary>
    /// Ranks 0 to 9 pay a rising amount; rank 10 and anything outside the range pay nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)] [InlineData(1, 2)] [InlineData(2, 3)] [InlineData(3, 5)] [InlineData(4, 8)]
    [InlineData(5, 12)] [InlineData(6, 18)] [InlineData(7, 27)] [InlineData(8, 40)] [InlineData(9, 60)]
    [InlineData(10, 0)] [InlineData(-1, 0)] [InlineData(11, 0)]
    public void Dust_by_rank(int rank, int dust) => Assert.Equal(dust, DataArtifact.GetDustDecomposition(rank));

    /// <summary>
    /// Inventory costs 125 + 25 per place already opened and stash 80 + 20, both flat from 21 on:
    /// 125 + 21 * 25 = 650, and 30 opened still costs 650. The altar has no single price here and
    /// gives 99999.
    /// </summary>
    [Theory]
    [InlineData(0, ArtifactSaveType.Inventory, 125)]
    [InlineData(1, ArtifactSaveType.Inventory, 150)]
    [InlineData(20, ArtifactSaveType.Inventory, 625)]
    [InlineData(21, ArtifactSaveType.Inventory, 650)]
    [InlineData(30, ArtifactSaveType.Inventory, 650)]
    [InlineData(0, ArtifactSaveType.Stash, 80)]
    [InlineData(20, ArtifactSaveType.Stash, 480)]
    [InlineData(21, ArtifactSaveType.Stash, 500)]
    [InlineData(30, ArtifactSaveType.Stash, 500)]
    [InlineData(0, ArtifactSaveType.Altar, 99999)]
    public void Unlock_prices(int opened, ArtifactSaveType type, int price) => Assert.Equal(price, DataArtifact.GetCostUnlock(opened, type));

    [Fact]
    public void The_altar_is_paid_in_coins_and_pieces_by_its_own_count_and_the_others_in_one_currency()
    {
        // The pair is coins, then pieces. The altar asks for both by the same steps: with 17
        // opened, 125 + 17 * 25 = 550 and 80 + 17 * 20 = 420. For the other two, 99999 fills the
        // currency that is not used.
        Assert.Equal((125, 80), ManagerArtifact.UnlockPrices(0, ArtifactSaveType.Altar));
        Assert.Equal((550, 420), ManagerArtifact.UnlockPrices(17, ArtifactSaveType.Altar));
        Assert.Equal((650, 99999), ManagerArtifact.UnlockPrices(21, ArtifactSaveType.Inventory));
        Assert.Equal((99999, 100), ManagerArtifact.UnlockPrices(1, ArtifactSaveType.Stash));
        // An altar count of 17 is therefore the last one that can still be raised.
        Assert.Equal((31, 31, 18), (ManagerArtifact.UnlockMax(ArtifactSaveType.Inventory), ManagerArtifact.UnlockMax(ArtifactSaveType.Stash),
            ManagerArtifact.UnlockMax(ArtifactSaveType.Altar)));
    }

    /// <summary>
    /// A roll below 0.2 gives Both whatever the part; from exactly 0.2 up to 1 the part alone picks
    /// the jewel.
    /// </summary>
    [Theory]
    [InlineData(0, 0.19f, Jewel.Both)]
    [InlineData(3, 0f, Jewel.Both)]
    [InlineData(0, 0.2f, Jewel.Dmg)]
    [InlineData(1, 0.5f, Jewel.Click)]
    [InlineData(2, 0.99f, Jewel.ClickAll)]
    [InlineData(3, 1f, Jewel.DmgAll)]
    public void The_jewel_of_a_dust_wrap(int part, float roll, Jewel jewel) => Assert.Equal(jewel, ManagerArtifact.JewelOfDust(part, roll));

    /// <summary>
    /// Grades 0 to 4 give the grade plus 2; a grade outside that range gives 99.
    /// </summary>
    [Theory]
    [InlineData(0, 2)] [InlineData(4, 6)] [InlineData(5, 99)] [InlineData(-1, 99)]
    public void The_butlers_grade_limits(int grade, int limit) => Assert.Equal(limit, ManagerArtifact.GradeLimitOfButler(grade));

    [Fact]
    public void The_grade_question_offers_E_C_to_E_G_with_a_cancel_button_and_answer_k_breaks_ranks_up_to_k_plus_1()
    {
        // The position in the list is the answer number, with 0 as cancel, so reordering the
        // labels would break the limits tested below.
        Assert.Equal(new[] { "취소", "E~C", "E~B", "E~A", "E~S", "E~G" }, ManagerArtifact.GradeAnswers);
        Assert.Equal(new[] { 2, 3, 4, 5, 6 }, Enumerable.Range(1, 5).Select(ManagerArtifact.GradeLimitOfAnswer));
    }
}
