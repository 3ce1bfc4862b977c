/*
 * Checks the text and rank of the version badge that MemoryOptimizer builds from four play
 * counters, then the mark and colour tags that HighPrefix returns for large totals. The first test
 * goes through a label, and the second calls the static method directly.
 */
namespace IdleBattle.Tests.Shell;

public class BadgeTests
{
    /// <summary>
    /// The total adds all four counters: 120 + 30 + 5 + 2 = 157. The brackets show rebirths plus
    /// medal and daily power-ups, 120 + 35, and leave out the over-cleared 2. With over-cleared
    /// power alone, 100 + 60 gives 160 without brackets and a lower rank than 157. Below 50 there
    /// is no number.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 0, 0, "v.100a ", 0)]
    [InlineData(50, 0, 0, 0, "v.100a [FFFFFF]50[-]", 1)]
    [InlineData(120, 30, 5, 2, "v.100a [64FF64]157 (120 + 35)[-]", 2)]
    [InlineData(100, 0, 0, 60, "v.100a [FFFFFF]160[-]", 1)]
    [InlineData(9999, 0, 0, 0, "v.100a [FF00C8]9999[-]", 9)]
    [InlineData(10000, 0, 0, 0, "v.100a ▼ [FF00C8]10000[-]", 9)]
    [InlineData(36000, 0, 0, 0, "v.100a [34FDE7]★[-] [34FDE7]36000[-]", 9)]
    public void The_version_badge_ranks_the_rebirths_and_power_ups(int rebirths, int medal, int daily, int overCleared, string text, int rank)
    {
        using var data = new Data.DataBankHost((byte[]?)null);
        var play = data.Bank._play!;
        play.SetDataPlay(Enums.DataPlay.RebirthCount, rebirths);
        play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, medal);
        play.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, daily);
        play.SetDataPlay(Enums.DataPlay.CountOverClearedPower, overCleared);
        var label = IdleBattle.Engine.Ui.Label(null, "Badge", "", System.Numerics.Vector2.Zero);
        var badge = data.World.CreateObject("Optimizer").AddComponent<MemoryOptimizer>(m => { m._dataPlay = play; m._labelVersion = label; });
        badge.InitVersionOnPlay();
        Assert.Equal(text, label.Text);
        Assert.Equal(rank, badge._levelRank);
    }

    /// <summary>
    /// The plain marks begin 9000 apart, at 10000, 19000 and 28000, which leaves room for nine
    /// colours of 1000 each. The prefix ends in an open colour tag, which the badge closes after
    /// the number.
    /// </summary>
    [Theory]
    [InlineData(11000, "[64FF64]▼[-] [007F55]")]
    [InlineData(15000, "[9B37FF]▼[-] [34FDE7]")]
    [InlineData(19000, "◆ [34FDE7]")]
    [InlineData(28000, "★ [34FDE7]")]
    [InlineData(35999, "[646464]★[-] [34FDE7]")]
    public void Totals_from_ten_thousand_take_a_mark_in_one_of_nine_colours(int total, string prefix) =>
        Assert.Equal(prefix, MemoryOptimizer.HighPrefix(total));
}
