/*
 * Plays through the gold manager's earning, banking, spending and buying on a scene that is
 * already at a fight. A test writes the balances it needs straight into the play data, calls the
 * manager or clicks through the purchase dialog, and reads the stored values back, looking at
 * labels where the display matters. Where a timer, a count or a dialog needs time to pass, the
 * test runs the host between the action and the check. The helpers all work on one host, which
 * Dispose ends after the test.
 */
using System.Globalization;
using System.Numerics;

namespace IdleBattle.Tests.Battle;

/// <summary>The wallet on the real play scene: gold in the stash and the bank, the robot, bought gold and the other currencies.</summary>
public sealed class WalletTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a bonus, timer or balance
    /// set in one test does not reach the next.
    /// </summary>
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    private ManagerGold Gold => _b.Gold;
    private DataPlay Play => _b.Play;
    private long Stash => Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
    private long Bank => Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);
    private int Coins => _b.Value(Enums.DataPlay.MorrikCoin);

    /// <summary>
    /// Writes both balances past the manager, so neither the gold bonus nor the stash and bank
    /// limits touch the starting amounts.
    /// </summary>
    private void SetGold(long stash, long bank)
    {
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, stash);
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, bank);
    }

    [Theory]
    [InlineData(0, 150000)]
    [InlineData(1, 300000)]
    public void The_stash_holds_150000_and_twice_that_with_the_gold_product(int product, long capacity)
    {
        Play.SetDataProductPurchased(Enums.ProductPurchased.Gold, product);
        Gold.UpdateGoldStash();
        Assert.Equal(capacity, Gold._stashSizeCurrent);
        Assert.EndsWith(" / " + capacity.ToString("N0", CultureInfo.InvariantCulture), Gold._tweenLabelGoldStash!._label!.Text);
    }

    [Fact]
    public void Kill_gold_into_a_full_stash_is_lost_and_a_gold_bonus_below_minus_one_pays_nothing()
    {
        Gold.UpdateGoldStash();
        // The stash has room for 10 more, so it must end at exactly 150000 and the rest of the
        // 1000 is dropped.
        SetGold(149990, 0);
        Gold.EarnGold(1000, false, true, false);
        Assert.Equal(150000, Stash);
        SetGold(500, 0);
        // Applied as 1 + bonus, -2 would turn the 1000 into a loss of 1000. The stash has to stay
        // at 500, so such a bonus may neither pay nor take.
        Gold._bonusGold = -2f;
        Gold.EarnGold(1000, false, true, false);
        Assert.Equal(500, Stash);
    }

    /// <summary>
    /// The starting balances are 100 in the stash and 50 in the bank. A price of 120 empties the
    /// stash and takes the missing 20 from the bank, leaving 30; a price of 60 leaves 40 in the
    /// stash and does not touch the bank. The affordability check has to look at the sum, since 120
    /// is more than the stash alone.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 50)]
    [InlineData(120, 0, 30)]
    [InlineData(60, 40, 50)]
    public void Spending_takes_the_stash_first_then_the_bank(long price, long stash, long bank)
    {
        SetGold(100, 50);
        Assert.True(Gold.IsPurchaseableGoldLong(price, false));
        Gold.SpendGoldLong(price);
        Assert.Equal((stash, bank), (Stash, Bank));
    }

    [Fact]
    public void A_price_of_nothing_is_payable_only_when_allowed_and_nothing_is_spent_for_it()
    {
        SetGold(0, 0);
        // The second argument decides the answer for a price of 0 alone; with empty balances a
        // price of 1 is refused.
        Assert.True(Gold.IsPurchaseableGold(0, true));
        Assert.False(Gold.IsPurchaseableGold(0, false));
        Assert.False(Gold.IsPurchaseableGold(1, false));
        SetGold(10, 0);
        Gold.SpendGold(0);
        Assert.Equal(10, Stash);
    }

    [Fact]
    public void The_bank_stops_at_its_cap_when_earning_and_banking_but_not_when_spending()
    {
        SetGold(1000, ManagerGold.GoldBankCap - 10);
        // With these flags the gold goes to the bank, which has room for 10 of the 50.
        Gold.EarnGold(50, false, false, true);
        Assert.Equal(ManagerGold.GoldBankCap, Bank);
        // Banking into a full bank still empties the stash: the 1000 leave it and the bank stays
        // at its cap.
        Gold.BankGold();
        Assert.Equal((0L, ManagerGold.GoldBankCap), (Stash, Bank));
        SetGold(0, 10);
        // Spending does not check the balance itself, so 30 out of 10 leaves -20. Callers have to
        // ask IsPurchaseableGoldLong first.
        Gold.SpendGoldLong(30);
        Assert.Equal(-20, Bank);
    }

    [Theory]
    [InlineData(0, 0, 720)]
    [InlineData(1, 0, 600)]
    [InlineData(1, 1, 480)]
    public void The_robot_banks_every_720_s_600_once_hero_365_was_hired_and_480_while_it_is_of_rank_g(int hired, int isG, float seconds)
    {
        var creature = _b.Manager._dataCreature!;
        creature.SetDataCreature(ManagerGold.RobotHero, Enums.DataCreature.CountHired, hired);
        creature.SetDataCreature(ManagerGold.RobotHero, Enums.DataCreature.IsG, isG);
        Gold.UpdateTimerGold();
        Assert.Equal(seconds, Gold._timerGold);
        Gold.UpdateLabelBank();
        // The cast applies before the division, so this is whole minutes: 720 gives 12, 600 gives
        // 10 and 480 gives 8.
        Assert.Equal(Book.Get("PlayUiGoldClaim") + "(" + (int)seconds / 60 + Book.Get("EnumMin") + ")", Gold._labelBank!.Text);
    }

    [Fact]
    public void With_the_gold_product_the_robot_banks_the_stash_when_its_time_is_up()
    {
        Play.SetDataProductPurchased(Enums.ProductPurchased.Gold, 1);
        // The purchase flag has to be set before this call, which then shows the robot in place of
        // the chest.
        Gold.InitGoldRobot();
        Assert.True(Gold._modelGoldRobot!.ActiveSelf);
        Assert.False(Gold._spriteChest!.GameObject.ActiveSelf);
        SetGold(700, 5);
        // Half a second is left and one second is run, so the time runs out once: 700 + 5 gives
        // 705 in the bank. The timer then starts again from its full interval and has lost less
        // than a second when it is checked, hence the range.
        Gold._timerGold = 0.5f;
        _b.Host.RunSeconds(1);
        Assert.Equal((0L, 705L), (Stash, Bank));
        Assert.InRange(Gold._timerGold, Statics._timerRobotGold0 - 1, Statics._timerRobotGold0);
    }

    [Fact]
    public void A_bank_count_ends_on_the_exact_balance()
    {
        // A float cannot hold 2,000,000,001, since its steps are 128 wide at that size, so a count
        // that ends on a float would show a wrong last digit. The second amount is also beyond the
        // int range.
        Gold.SetGoldBank(2_000_000_001);
        _b.Host.RunSeconds(1);
        Assert.Equal("2,000,000,001", Gold._tweenLabelGoldBank!._label!.Text);
        Gold.SetGoldBank(123_456_789_012_345);
        // No time is run before this check, so the second change must reach the label at once.
        Assert.Equal("123,456,789,012,345", Gold._tweenLabelGoldBank._label.Text);
    }

    // ---- bought gold ----

    private string Question => _b.Dialog._labelQuestion!.Text;

    /// <summary>
    /// Two coins pay for two purchases of 11,601, which makes 23,202 in the bank. A yes brings the
    /// question up again, so the third yes comes with no coins left: it leads to the other question
    /// text, and a yes to that one changes no balance and closes the dialog.
    /// </summary>
    [Fact]
    public void A_coin_buys_the_idle_gold_of_the_cleared_stage_into_the_bank_and_every_yes_buys_again()
    {
        Play.SetDataPlay(Enums.DataPlay.ClearedStage, 1);
        Play.SetDataPlay(Enums.DataPlay.MorrikCoin, 2);
        SetGold(0, 0);
        _b.Manager.ClickPurchaseGold();
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1), 3));
        Assert.Contains("11,601", Question);
        _b.Answer(1);
        _b.Host.RunSeconds(1);
        Assert.Equal((1, 11601L), (Coins, Bank));
        Assert.True(_b.IsAsking(1));
        Assert.Contains("11,602", Question);
        _b.Answer(1);
        _b.Host.RunSeconds(1);
        Assert.Equal((0, 23202L), (Coins, Bank));
        _b.Answer(1);
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1) && Question.Contains(Book.Get("PlayGoldPurchase2"), StringComparison.Ordinal), 3));
        _b.Answer(1);
        _b.Host.RunSeconds(1);
        Assert.Equal((0, 23202L), (Coins, Bank));
        Assert.False(_b.Screen._dialog!.IsBusy());
    }

    [Fact]
    public void A_no_buys_nothing_and_gold_worth_less_than_one_is_not_offered()
    {
        Play.SetDataPlay(Enums.DataPlay.MorrikCoin, 3);
        _b.Manager.ClickPurchaseGold();
        _b.Answer(0);
        _b.Host.RunSeconds(1);
        Assert.Equal((3, 0L), (Coins, Bank));

        // This bonus pushes the offer below 1 gold, and the click must then open no question and
        // cost no coin.
        Gold._bonusGold = -2f;
        Assert.True(Gold.GetPurchaseGoldAmount() < 1);
        _b.Manager.ClickPurchaseGold();
        _b.Host.RunSeconds(1);
        Assert.False(_b.IsAsking(1));
        Assert.Equal(3, Coins);
    }

    // ---- the other currencies ----

    [Fact]
    public void Coins_stay_within_0_and_2120000000_even_for_grants_that_pass_the_32_bit_range()
    {
        Play.SetDataPlay(Enums.DataPlay.MorrikCoin, 2_100_000_000);
        // The exact sum is 4,247,483,647, which would wrap to a negative number in 32 bits. It has
        // to be limited to 2,120,000,000 before it is stored; the spending below likewise stops at
        // 0 instead of reaching -27,483,647.
        Gold.EarnCoin(int.MaxValue, true, false);
        Assert.Equal(ManagerGold.CoinMax, Coins);
        Assert.Equal("2120000000", Gold._labelMorrikCoin!.Text);
        Gold.SpendCoin(int.MaxValue, false);
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void Essence_pieces_and_fame_stay_at_the_32_bit_limit_instead_of_wrapping()
    {
        // Unlike coins, these balances have no floor at 0: pieces and fame may go negative and
        // stop at int.MinValue.
        Play.SetDataPlay(Enums.DataPlay.MorrikEssence, int.MaxValue - 1);
        Gold.EarnEssence(10, true, false);
        Play.SetDataPlay(Enums.DataPlay.MorrikPiece, int.MinValue + 1);
        Gold.SpitDark(10, false);
        Play.SetDataPlay(Enums.DataPlay.FameStack, int.MinValue + 1);
        Gold.SpendFame(10);
        Assert.Equal((int.MaxValue, int.MinValue, int.MinValue),
            (_b.Value(Enums.DataPlay.MorrikEssence), _b.Value(Enums.DataPlay.MorrikPiece), _b.Value(Enums.DataPlay.FameStack)));
    }

    [Fact]
    public void More_than_1000_counted_coins_allow_one_spending_save()
    {
        Play.SetDataPlay(Enums.DataPlay.MorrikCoin, 5000);
        // The second argument tells whether the coins count towards a save. The uncounted 1 is
        // left out, so the counter stands at exactly 1000, which is not yet enough; one more
        // counted coin passes the limit.
        Gold.SpendCoin(0, true);
        Gold.SpendCoin(1, false);
        Gold.SpendCoin(1000, true);
        Assert.Equal(1000, Gold._spentCoinForSave);
        Assert.False(Gold.IsSaveSpending());
        Gold.SpendCoin(1, true);
        // Asking uses the permission up, so the same question asked again gets a no. All 1002
        // coins are paid, counted or not.
        Assert.True(Gold.IsSaveSpending());
        Assert.False(Gold.IsSaveSpending());
        Assert.Equal(5000 - 1002, Coins);
    }

    [Fact]
    public void The_first_medal_shows_the_medal_button_before_stage_325()
    {
        Assert.False(_b.Manager._goBtnMedal!.ActiveSelf);
        Gold.EarnMedal(1, true, false);
        Assert.True(_b.Manager._goBtnMedal.ActiveSelf);
        Assert.Equal("1", Gold._labelMorrikMedal!.Text);
    }

    [Fact]
    public void Fame_and_the_other_balances_are_affordable_by_their_stored_value()
    {
        Play.SetDataPlay(Enums.DataPlay.FameStack, 0);
        Assert.True(Gold.IsPurchaseableFame(0, true));
        Assert.False(Gold.IsPurchaseableFame(0, false));
        Play.SetDataPlay(Enums.DataPlay.MorrikPiece, 4);
        Assert.True(Gold.IsPurchaseablePiece(4, false));
        Assert.False(Gold.IsPurchaseablePiece(5, false));
    }

    [Fact]
    public void With_animations_off_a_coin_change_does_not_pop_its_counter_but_an_essence_change_does()
    {
        // The scales are read before any time is run, so 0.85 is the size at which the essence
        // counter starts its pop.
        _b.Manager._managerEffect!._isAnimationOn = false;
        var coin = Gold._labelMorrikCoin!.GameObject;
        var essence = Gold._labelBlood!.GameObject;
        Gold.EarnCoin(1, true, false);
        Gold.EarnEssence(1, true, false);
        Assert.Equal(Vector3.One, coin.LocalScale);
        Assert.Equal(new Vector3(0.85f, 0.85f, 1), essence.LocalScale);
    }

    [Fact]
    public void A_first_clear_with_pieces_takes_their_fame_at_the_kill_and_each_landing_piece_shows_one_more()
    {
        int stage = _b.BossStageFrom(505);
        _b.GoTo(stage);
        Play.SetDataPlay(Enums.DataPlay.FameStack, 40);
        _b.Script(0.5f, 0.99f, 0f, 0.99f);
        _b.Kill();
        // The stored piece and the 15 fame are booked at the kill, while the shown balance stays
        // at 0 until the piece lands. The last line makes sure that the landing does not take the
        // fame a second time.
        _b.TimeOf(() => _b.Value(Enums.DataPlay.MorrikPiece) == 1);
        Assert.Equal(40 - 15, _b.Value(Enums.DataPlay.FameStack));
        Assert.Equal(0, Gold.GetShownBalance(Enums.UpgradeType.MorrikPiece));
        _b.TimeOf(() => Gold.GetShownBalance(Enums.UpgradeType.MorrikPiece) == 1);
        Assert.Equal("1", Gold._labelDark!.Text);
        Assert.Equal(25, _b.Value(Enums.DataPlay.FameStack));
    }
}
