/*
 * Drives the forge's option enchant, first at the single roll and then through the popup's
 * buttons. An option is one number, kind * 7 + level, with -1 for empty, so 6 * 7 + 4 is kind 6 at
 * level 4. Button tests script the random draws, select an item, fill the wallet and only then
 * open the forge. A click starts a routine that may wait on a question, and the test runs the host
 * until that question or the routine's end before it reads options and money. xUnit builds a new
 * instance for each case, so no host state passes between them.
 */
namespace IdleBattle.Tests.Items;

/// <summary>The forge's option enchant: the roll's weights and kinds, the chain's goals, its questions and its buttons.</summary>
public sealed class ForgeEnchantTests : IDisposable
{
    private readonly ShellHost _f = ShellHost.ForForge();
    public void Dispose() => _f.Dispose();

    private const long Rich = 1_000_000_000;

    /// <summary>At cleared stage 500 (u = 900 gold, 1250 coins): the chance to rise and to fall from a level.</summary>
    [Theory]
    [InlineData(false, 0, 900f / 2100, 0f)]
    [InlineData(true, 0, 1250f / 2450, 0f)]
    [InlineData(false, 3, 900f / 4650, 750f / 4650)]
    [InlineData(true, 3, 1250f / 4630, 380f / 4630)]
    [InlineData(false, 4, 0f, 600f / 3600)]
    [InlineData(true, 5, 0f, 0f)]
    public void The_weights_of_a_roll_give_the_rise_and_fall_chances(bool isCoin, int level, float rise, float fall)
    {
        // The weights are relative, so each chance is a weight over the sum. From level 5 all
        // three are 0, and the guards below keep 0 / 0 from giving NaN.
        var (stay, up, down) = _f.ItemImprove.GetEnchantWeights(isCoin, level);
        float sum = stay + up + down;
        Assert.Equal(rise, sum == 0 ? 0 : up / sum, 5);
        Assert.Equal(fall, sum == 0 ? 0 : down / sum, 5);
    }

    /// <summary>One roll with every draw at v: (currency, code before, draw, code after). Kind draws of 0.75 give kind 6.</summary>
    [Theory]
    [InlineData(false, -1, 0.75f, 6 * 7 + 0)]      // an empty option rises to level 0 of a random kind
    [InlineData(false, -1, 0.1f, -1)]              // ... or stays empty
    [InlineData(true, 2 * 7 + 1, 0.75f, 2 * 7 + 2)] // a coin roll keeps an existing kind
    [InlineData(false, 2 * 7 + 1, 0.75f, 6 * 7 + 2)] // a gold roll draws a new one
    [InlineData(false, 3 * 7 + 4, 0.5f, 4 * 7 + 4)]  // level 4 never rises (0.5 lies in its stay band; the kind draw gives 4)
    [InlineData(false, 3 * 7 + 4, 0.999f, 7 * 7 + 3)] // ... but may fall
    [InlineData(false, 3 * 7 + 5, 0.75f, 3 * 7 + 5)] // levels 5 and 6 never change
    [InlineData(true, 1 * 7 + 6, 0.1f, 1 * 7 + 6)]
    [InlineData(true, 4 * 7 + 1, 0.999f, 4 * 7 + 0)] // a coin fall keeps the kind
    public void A_roll_moves_the_level_and_the_kind_by_its_rules(bool isCoin, int before, float draw, int after)
    {
        // The single value serves both the level draw and the kind draw. A kind is the draw times
        // 8 rounded down: 0.5 gives 4, 0.75 gives 6, 0.999 gives 7.
        _f.Script(draw);
        Assert.Equal(after, _f.ItemImprove.EnchantValue(isCoin, before));
    }

    [Fact]
    public void A_gold_chain_on_rank_E_stops_when_option_0_reaches_level_4()
    {
        _f.Script(0.75f); // every pass rises one level
        int item = _f.Select("E");
        _f.Wallet(gold: Rich);
        var forge = _f.OpenForge();
        forge.ClickChainEnchantGold();
        Assert.True(_f.IsAsking(1) || _f.RunToQuestion(), "a chain always asks first");
        _f.RunAnsweringYes();
        Assert.Equal(6 * 7 + 4, _f.Option(item, 0));
        // Five paid passes take the option from -1 through 0, 1, 2 and 3 to 4. At level 3 the
        // weights are 3000 stay, 900 up and 750 down, so 0.75 of 4650 is 3487.5, inside the up
        // band from 3000 to 3900.
        Assert.Equal(Rich - 5 * Enums._priceGoldEnchantE, _f.GoldHeld);
        AssertButtonsRestored(forge);
    }

    [Fact]
    public void A_gold_chain_on_rank_C_stops_once_options_0_and_1_share_a_kind_whatever_their_levels()
    {
        _f.Script(0.75f);
        int item = _f.Select("C");
        _f.Wallet(gold: Rich);
        _f.OpenForge().ClickChainEnchantGold();
        _f.RunAnsweringYes();
        Assert.Equal(6 * 7 + 0, _f.Option(item, 0));
        Assert.Equal(6 * 7 + 0, _f.Option(item, 1));
        // One price covers the whole pass: both options rose from empty to kind 6 in it, which
        // already meets the goal at level 0.
        Assert.Equal(Rich - Enums._priceGoldEnchantC, _f.GoldHeld);
    }

    [Fact]
    public void A_gold_chain_never_stops_by_the_goal_while_option_0_stays_empty_only_when_the_money_runs_out()
    {
        _f.Script(0.1f); // every roll stays: option 0 stays empty
        int item = _f.Select("E");
        // Enough for three passes with 5 left over, so the remainder shows that the chain stopped
        // for lack of gold and took no partial price.
        _f.Wallet(gold: 3L * Enums._priceGoldEnchantE + 5);
        _f.OpenForge().ClickChainEnchantGold();
        _f.RunAnsweringYes();
        Assert.Equal(-1, _f.Option(item, 0));
        Assert.Equal(5, _f.GoldHeld);
    }

    [Fact]
    public void The_chain_cancel_stops_the_chain_after_its_current_pass()
    {
        _f.Script(0.1f);
        _f.Select("E");
        _f.Wallet(gold: Rich);
        var forge = _f.OpenForge();
        forge.ClickChainEnchantGold();
        Assert.True(_f.RunToQuestion());
        _f.Answer(1);
        // The cancel button appears only once the chain is under way after the yes, so the click
        // has to wait for it.
        Assert.True(_f.Host.RunUntil(() => forge._goBtnChainCancel!.ActiveSelf, 2), "the cancel button did not show");
        forge.ClickChainEnchantCancel();
        _f.RunAnsweringYes();
        Assert.Equal(Rich - Enums._priceGoldEnchantE, _f.GoldHeld);
        AssertButtonsRestored(forge);
    }

    [Fact]
    public void The_first_single_coin_enchant_after_opening_asks_and_the_next_one_does_not()
    {
        _f.Script(0.1f);
        _f.Select("E");
        _f.Wallet(coins: 100);
        var forge = _f.OpenForge();
        forge.ClickEnchantCoin();
        Assert.True(_f.RunToQuestion(), "the first coin enchant did not ask");
        // The count of 1 proves that the enchant asked once and then ran to its end, which leaves
        // the manager free for the second click.
        Assert.Equal(1, _f.RunAnsweringYes());
        forge.ClickEnchantCoin();
        Assert.False(_f.RunToQuestion(), "the second coin enchant asked");
        Assert.Equal(100 - 2 * Enums._priceCoinEnchantE, _f.Coins);
    }

    [Fact]
    public void A_single_gold_enchant_asks_only_when_the_goal_is_already_met()
    {
        _f.Script(0.1f);
        // Option 0 at level 4 is the goal for rank E, the same one that ends a chain. Answering no
        // below must leave the gold whole, while the level 1 item selected later is charged
        // without a question.
        _f.Select("E", o0: 2 * 7 + 4);
        _f.Wallet(gold: Rich);
        var forge = _f.OpenForge();
        forge.ClickEnchantGold();
        Assert.True(_f.RunToQuestion(), "an item at the goal did not ask");
        _f.Answer(0);
        Assert.True(_f.Host.RunUntil(() => !_f.Items._isBusy, 2));
        Assert.Equal(Rich, _f.GoldHeld);
        _f.Select("E", o0: 2 * 7 + 1);
        forge.ClickEnchantGold();
        Assert.False(_f.RunToQuestion());
        Assert.Equal(Rich - Enums._priceGoldEnchantE, _f.GoldHeld);
    }

    [Fact]
    public void A_chain_whose_first_pass_cannot_be_paid_restores_its_buttons()
    {
        _f.Script(0.1f);
        _f.Select("E");
        _f.Wallet(gold: Rich, coins: 10);
        var forge = _f.OpenForge();
        forge.ClickChainEnchantCoin();
        Assert.True(_f.RunToQuestion());
        _f.Wallet(gold: Rich, coins: 0); // the coins went elsewhere while the question waited
        // The price is checked again after the yes, so the pass fails here and the chain must
        // still clean up after itself.
        _f.RunAnsweringYes();
        Assert.False(_f.Items._isBusy);
        Assert.Equal(0, _f.Coins);
        AssertButtonsRestored(forge);
        // Gold is still plentiful and coins are gone, so the two buttons must differ.
        Assert.False(forge._tweenBtnEnchantGold!.IsDisabled);
        Assert.True(forge._tweenBtnEnchantCoin!.IsDisabled);
    }

    /// <summary>
    /// A running chain hides its two start buttons behind the cancel button, so each way out of it
    /// has to swap them back.
    /// </summary>
    private static void AssertButtonsRestored(PopupForge forge)
    {
        Assert.True(forge._goBtnChainGold!.ActiveSelf);
        Assert.True(forge._goBtnChainCoin!.ActiveSelf);
        Assert.False(forge._goBtnChainCancel!.ActiveSelf);
    }

    /// <summary>With the selection cleared while the forge is open, no button starts anything.</summary>
    [Theory]
    [InlineData("ClickEnchantGold")]
    [InlineData("ClickEnchantCoin")]
    [InlineData("ClickChainEnchantGold")]
    [InlineData("ClickChainEnchantCoin")]
    [InlineData("ClickLevelUp")]
    [InlineData("ClickResetLevelUp")]
    [InlineData("ClickMedalEnchant")]
    [InlineData("ClickOptionChange")]
    [InlineData("ClickMedalUpgrade")]
    public void Without_a_selected_item_a_forge_button_does_nothing(string button)
    {
        // The item and the wallet leave plenty to spend on, so the missing selection is what has
        // to hold the buttons back.
        _f.Select("S", 7, 7, 7 + 1, level: 3, isAvailableG: true);
        _f.Wallet(gold: Rich, coins: 10_000, medals: 10_000);
        var forge = _f.OpenForge();
        _f.Items.UnClickItem();
        // The names are plain strings: GetMethod finds public methods only, and a renamed one
        // gives null and makes the case throw.
        typeof(PopupForge).GetMethod(button)!.Invoke(forge, null);
        forge.RefreshItem();
        _f.Host.RunSeconds(1);
        Assert.False(_f.Items._isBusy);
        Assert.False(_f.IsAsking(1));
        Assert.Equal(10_000, _f.Coins);
        Assert.Equal(10_000, _f.Medals);
        Assert.Equal(Rich, _f.GoldHeld);
    }
}
