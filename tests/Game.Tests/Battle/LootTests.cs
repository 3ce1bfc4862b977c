/*
 * Calls the enemy's loot formulas directly, without playing a kill. Each test writes the fields a
 * formula reads (stage, band, factor, amounts), scripts the random roll and compares the result
 * with a number worked out by hand. The script must be set before the call that draws from it.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The loot of a kill: the gold curve and the counts drawn from a chance.</summary>
public sealed class LootTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    private ManagerEnemy Enemy => _b.Enemy;

    [Theory]
    [InlineData(0f, false, 64f)]
    [InlineData(1f, false, 96f)]
    [InlineData(0.5f, false, 80f)]
    [InlineData(0.5f, true, 240f)]
    public void Stage_one_wave_one_pays_80_spread_from_64_to_96_and_three_times_for_a_boss(float roll, bool isBoss, float gold)
    {
        // The roll moves the gold evenly over the spread: 64 + 32 * 0.5 = 80, and a boss makes
        // that 240. The second call gives the bare 80 even for a boss.
        Enemy._factorGold = 1;
        Enemy._isBoss = isBoss;
        _b.Script(roll);
        Assert.Equal(gold, Enemy.GetGold(1, 1, false, true), 3);
        Assert.Equal(80f, Enemy.GetGold(1, 1, true, false));
    }

    /// <summary>
    /// Roll 0 would hit any positive chance, so the stage alone decides: 1501 drops a jewel and
    /// 1500 does not.
    /// </summary>
    [Theory]
    [InlineData(1500, 1501, 1)]
    [InlineData(1501, 1500, 0)]
    public void A_death_rolls_jewels_by_the_plays_stage_not_the_enemys(int enemyStage, int playStage, int dropped)
    {
        var jewels = _b.Bank._jewel!;
        Enemy._currentStage = enemyStage;
        _b.Play.SetDataPlay(Enums.DataPlay.CurrentStage, playStage);
        int before = jewels.GetAmount((int)Jewel.Dmg, 0);
        _b.Script(0f);
        _b.Core._jewel!.JewelDrop();
        Assert.Equal(before + dropped, jewels.GetAmount((int)Jewel.Dmg, 0));
    }

    [Fact]
    public void From_stage_500_the_curve_takes_a_third_of_the_stages_and_the_factor_is_20()
    {
        float Idle(int stage) => Enemy.GetGold(stage, 4, true, false);
        Assert.Equal(Idle(500), Idle(501));
        Assert.Equal(Idle(500), Idle(502));
        // Stage 503 counts as 500 + 3 / 3 = 501, so i is 4 + 5000 - 1 = 5003 and the gold about
        // 87,661.
        float i = 4 + (501 - 1) * 10 - 1;
        Assert.Equal(80f + (i * 8f + i * i * 0.0019f), Idle(503));
        Enemy._factorGold = 1;
        _b.Script(0.5f);
        Assert.Equal(Idle(499), Enemy.GetGold(499, 4, false, false), 1f);
        _b.Script(0.5f);
        Assert.Equal(20f * Idle(500), Enemy.GetGold(500, 4, false, false), 1f);
    }

    /// <summary>
    /// A chance of 2.25 pays 2, and a third when the roll is below 0.25. At 9.5 the whole part
    /// stops at six, and one more comes even at a roll of 1.
    /// </summary>
    [Theory]
    [InlineData(2.25f, 0.24f, 3)]
    [InlineData(2.25f, 0.26f, 2)]
    [InlineData(0f, 0f, 0)]
    [InlineData(9.5f, 1f, 7)]
    [InlineData(0.4f, 0.39f, 1)]
    public void A_chance_pays_its_whole_part_at_most_six_and_its_fraction_as_the_chance_of_one_more(float chance, float roll, int count)
    {
        _b.Script(roll);
        Assert.Equal(count, Enemy.GetGoodsByChance(chance));
    }

    /// <summary>
    /// Five decimals are needed to see the step from 1000 to 1001, which is just 0.00035.
    /// </summary>
    [Theory]
    [InlineData(750, 0.15f)]
    [InlineData(1000, 0.275f)]
    [InlineData(1001, 0.27535f)]
    [InlineData(500, 0f)]
    public void The_piece_chance_grows_with_the_stage(int stage, float chance)
    {
        Enemy._currentStage = stage;
        Assert.Equal(chance, Enemy.GetPieceChance(), 5);
    }

    /// <summary>
    /// 40 fame at 15 each pays for 2 pieces, and 14 for none. At a price of 0.5, 2 fame gives 2
    /// pieces and not 4, as a price of 1 would.
    /// </summary>
    [Theory]
    [InlineData(15f, 40, 2)]
    [InlineData(15f, 14, 0)]
    [InlineData(0.5f, 2, 2)]
    public void Pieces_are_no_more_than_the_fame_pays_for_at_the_piece_price(float price, int fame, int pieces)
    {
        Enemy._currentStage = 800;
        Enemy._difficulty = Enums.Difficulty.Hell;
        Enemy._piece = 10;
        _b.Heroes._bonusPieceFame = price;
        _b.Play.SetDataPlay(Enums.DataPlay.FameStack, fame);
        _b.Script(0.5f);
        Assert.Equal(pieces, Enemy.GetPiece());
    }

    /// <summary>
    /// 4.2 gives 4, and a fifth when the roll is below 0.2; the Hell band cuts the 5 of roll 0 down
    /// to 3.
    /// </summary>
    [Theory]
    [InlineData(Enums.Difficulty.Hell, 0f, 3)]
    [InlineData(Enums.Difficulty.Akashic, 0.1f, 5)]
    [InlineData(Enums.Difficulty.Akashic, 0.5f, 4)]
    public void Essence_is_capped_by_the_band(Enums.Difficulty band, float roll, int essence)
    {
        Enemy._essence = 4.2f;
        Enemy._difficulty = band;
        _b.Script(roll);
        Assert.Equal(essence, Enemy.GetEssence());
    }
}
