/*
 * Tests what beaten levels give: permanent bonuses summed by RefreshBuff, and single rewards paid
 * by DestroyerGettingReward and described by DestroyerRewardString. Bonus tests set the stored
 * levels first and refresh afterwards, because the bonus fields are read from the last refresh.
 * Reward tests overwrite one table entry, so the outcome depends on the chosen kind and amount and
 * not on the game's own tables.
 */
using System.Globalization;

namespace IdleBattle.Tests.Battle;

/// <summary>The rewards of beaten invader and training levels, the invader bonus fields and the texts that describe them.</summary>
public sealed class InvaderRewardTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every case has its own game; a shared one
    /// would carry over the changed tables and levels.
    /// </summary>
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    private ManagerDestroyer Destroyer => _b.Destroyer;
    private DataPlay Play => _b.Play;

    /// <summary>
    /// The first bonus is worth 0.02 and appears exactly at level 5. The damage bonus stays at 0 in
    /// both cases, so reaching level 5 does not switch on the others.
    /// </summary>
    [Theory]
    [InlineData(4, 0f)]
    [InlineData(5, 0.02f)]
    public void The_first_future_bonus_counts_from_invader_level_5(int level, float stash)
    {
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, level);
        Destroyer.RefreshBuff();
        Assert.Equal(stash, Destroyer._bonusStashUp);
        Assert.Equal(0f, Destroyer._bonusDmg);
    }

    [Fact]
    public void At_level_150_every_bonus_counts_and_repeated_fields_add_up()
    {
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, 150);
        Play.SetDataPlay(Enums.DataPlay.DestroyerClickLevel, 150);
        Destroyer.RefreshBuff();
        float[] f = Destroyer._destroyerBuff, a = Destroyer._invaderClickBuff;
        // Several rows of both tables feed the same field, so the field must be their sum and not
        // the last row written. Five decimals allow for float additions made in another order.
        Assert.Equal(f[15] + f[17] + f[19] + f[28] + a[21] + a[26], Destroyer._bonusPenetration, 5);
        Assert.Equal(f[16] + f[18] + a[13], Destroyer._bonusMaxLevel, 5);
        Assert.Equal(f[11] + f[20], Destroyer._bonusAmplifyP, 5);
        Assert.Equal(a[4] + a[8] + a[14], Destroyer._bonusDestroyer, 5);
        // Setting the levels back and refreshing again shows that RefreshBuff starts from zero; if
        // it added to the old totals, the penetration bonus would remain.
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, 0);
        Play.SetDataPlay(Enums.DataPlay.DestroyerClickLevel, 0);
        Destroyer.RefreshBuff();
        Assert.Equal(0f, Destroyer._bonusPenetration);
    }

    [Fact]
    public void An_essence_reward_of_5_raises_the_balance_and_both_lifetime_counters_by_5()
    {
        Destroyer._destroyerRewardType[3] = Enums.ValueType.MorrikEssence;
        Destroyer._destroyerRewardAmount[3] = 5;
        var progress = _b.World.Progress;
        int essence = _b.Value(Enums.DataPlay.MorrikEssence), bath = progress.GetInt("marketBloodBath", 0), glory = progress.GetInt("marketBloodGlory", 0);
        Destroyer.DestroyerGettingReward(3, Enums.InvaderType.Future, 0);
        // One payment moves three stored numbers together: the essence balance and two lifetime
        // counters kept in the progress store. The label is compared next, without a refresh being
        // asked for.
        Assert.Equal((essence + 5, bath + 5, glory + 5), (_b.Value(Enums.DataPlay.MorrikEssence), progress.GetInt("marketBloodBath", 0), progress.GetInt("marketBloodGlory", 0)));
        Assert.Equal((essence + 5).ToString(CultureInfo.InvariantCulture), _b.Gold._labelBlood!.Text);
        Assert.Equal(Book.Get("MiscEssence") + " 5", Destroyer.DestroyerRewardString(3, Enums.InvaderType.Future, 0));
    }

    [Theory]
    [InlineData(Enums.ValueType.Box3, Enums.DataPlay.EquipBox3)]
    [InlineData(Enums.ValueType.InvitationS, Enums.DataPlay.HeroInvitationS)]
    [InlineData(Enums.ValueType.InvitationA, Enums.DataPlay.HeroInvitationA)]
    [InlineData(Enums.ValueType.Fame, Enums.DataPlay.FameStack)]
    public void Box_invitation_and_fame_rewards_reach_their_play_value(Enums.ValueType kind, Enums.DataPlay value)
    {
        // The last argument of the payout call, 2, selects this second training table; index 5 is
        // the beaten level.
        Destroyer._trainingRewardType2[5] = kind;
        Destroyer._trainingRewardAmount2[5] = 3;
        int before = _b.Value(value);
        Destroyer.DestroyerGettingReward(5, Enums.InvaderType.Training, 2);
        Assert.Equal(before + 3, _b.Value(value));
    }

    [Fact]
    public void A_reward_that_pays_nothing_reads_none_and_a_training_kind_outside_the_tables_reads_zero_coins()
    {
        Destroyer._destroyerRewardType[2] = Enums.ValueType.LastHit;
        int coins = _b.Value(Enums.DataPlay.MorrikCoin);
        Destroyer.DestroyerGettingReward(2, Enums.InvaderType.Future, 0);
        Assert.Equal(coins, _b.Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal(Book.Get("MiscNone"), Destroyer.DestroyerRewardString(2, Enums.InvaderType.Future, 0));
        // Kind 7 has no training table, and the text then falls back to zero coins instead of
        // failing, which differs from the "none" of an entry that pays nothing.
        Assert.Equal(Book.Get("MiscCoin") + " 0", Destroyer.DestroyerRewardString(2, Enums.InvaderType.Training, 7));
    }
}
