/*
 * Covers what the forge does beyond the gold and coin rolls: medal actions that change option
 * kinds or ranks, the climb of the enchant level, its reset, and the popup's own slide and button
 * states. Options 0 to 2 hold kind * 7 + level, while option 3 holds the enchant level minus 1, so
 * -1 there means level 0. Tests set the item and wallet before opening the forge, because the
 * popup works out its offers from them. A later direct change to the item needs a refresh to show.
 */
namespace IdleBattle.Tests.Items;

/// <summary>The forge's medal actions, the enchant-level climb with its falls and the reset's refund.</summary>
public sealed class ForgeMedalAndLevelTests : IDisposable
{
    private readonly ShellHost _f = ShellHost.ForForge();
    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_option_change_costs_its_medals_and_never_gives_back_option_0s_kind()
    {
        // A kind is the draw times 8 rounded down, and the added 0.01 keeps each product just
        // above its whole number: 3.08 gives 3 and 5.08 gives 5. The repeat of option 0's kind is
        // thrown away and drawn again.
        _f.Script(3 / 8f + 0.01f, 5 / 8f + 0.01f); // the first kind drawn is option 0's own (3), the next one 5
        int item = _f.Select("A", 3 * 7 + 4, 3 * 7 + 4, 3 * 7 + 4);
        _f.Wallet(medals: 20);
        var forge = _f.OpenForge();
        Assert.True(forge._goBtnOptionChange!.ActiveSelf);
        forge.ClickOptionChange();
        Assert.Equal(1, _f.RunAnsweringYes());
        Assert.Equal(15, _f.Medals);
        Assert.All(new[] { 0, 1, 2 }, n => Assert.Equal(5 * 7 + 4, _f.Option(item, n)));
    }

    [Fact]
    public void Too_few_medals_after_the_yes_show_the_notice_and_change_nothing()
    {
        int item = _f.Select("A", 3 * 7 + 4, 3 * 7 + 4, 3 * 7 + 4);
        // One medal short of the price of 5 for rank A, so the question still opens and the
        // refusal comes after the yes.
        _f.Wallet(medals: 4);
        _f.OpenForge().ClickOptionChange();
        Assert.Equal(2, _f.RunAnsweringYes()); // the question, then the notice
        Assert.Equal(4, _f.Medals);
        Assert.Equal(3 * 7 + 4, _f.Option(item, 0));
    }

    [Fact]
    public void A_medal_enchant_turns_the_odd_option_into_the_shared_kind_keeping_its_level()
    {
        int item = _f.Select("S", 2 * 7 + 3, 2 * 7 + 1, 5 * 7 + 0);
        _f.Wallet(medals: 100);
        var forge = _f.OpenForge();
        Assert.Equal(PopupForge.StateEnchant.Medal, forge._stateEnchant);
        forge.ClickMedalEnchant();
        _f.RunAnsweringYes();
        // Kind 2 is shared by options 0 and 1, and option 2 was at level 0, so its new code is 2 *
        // 7 + 0.
        Assert.Equal(14, _f.Option(item, 2));
        Assert.Equal(100 - Enums._priceMedalEnchant, _f.Medals);
    }

    /// <summary>Which option the medal enchant offers to change (-1 none), by the kinds of the three options.</summary>
    [Theory]
    [InlineData(1, 4, 1, 1)]
    [InlineData(1, 1, 4, 2)]
    [InlineData(4, 1, 1, 0)]
    [InlineData(1, 1, 1, -1)]
    [InlineData(1, 2, 3, -1)]
    public void The_medal_enchant_offer_follows_the_odd_kind(int k0, int k1, int k2, int slot)
    {
        // The levels differ on purpose, so the offer can follow the kinds alone. The slot index is
        // checked only when there is an offer.
        _f.Select("A", k0 * 7 + 2, k1 * 7 + 1, k2 * 7 + 0);
        var forge = _f.OpenForge();
        Assert.Equal(slot != -1, forge._isMedalEnchant);
        if (slot != -1) Assert.Equal(slot, forge._itemOptionIndex);
    }

    [Fact]
    public void A_rank_up_of_an_item_at_option_rank_X_only_keeps_X_and_marks_it_ranked_up()
    {
        int item = _f.Select("S", 1, 1, 1, isAvailableG: true);
        _f.ItemStore.SetItemUpgraded(item, 5);
        _f.Wallet(medals: 400);
        var forge = _f.OpenForge();
        Assert.True(forge._goBtnMedalUpgrade!.ActiveSelf);
        forge.ClickMedalUpgrade();
        _f.RunAnsweringYes();
        // The stored mark goes from 5, option rank X, to 3, which records the rank-up together
        // with X. With that mark the button must vanish, so the item cannot be ranked up twice.
        Assert.Equal(3, _f.ItemStore.GetItemUpgraded(item));
        Assert.Equal(400 - 333, _f.Medals);
        forge.RefreshItem();
        Assert.False(forge._goBtnMedalUpgrade.ActiveSelf);
    }

    [Fact]
    public void A_step_to_the_option_rank_already_held_opens_no_dialog()
    {
        int item = _f.Select("G", 1, 1, 1);
        _f.ItemStore.SetItemUpgraded(item, 4);
        _f.Wallet(medals: 1000);
        var forge = _f.OpenForge();
        Assert.Equal(PopupForge.StateEnchant.RankX, forge._stateEnchant);
        // The mark 4 already stands for option rank G, so the step to G ends without a question or
        // a charge. The button click afterwards takes the step to X, which costs 150 for a rank G
        // item.
        forge.StartRoutine(_f.ItemImprove.EnchantRankGX(true));
        Assert.False(_f.RunToQuestion());
        Assert.Equal(1000, _f.Medals);
        forge.ClickMedalEnchant();
        _f.RunAnsweringYes();
        Assert.Equal(5, _f.ItemStore.GetItemUpgraded(item));
        Assert.Equal(1000 - 150, _f.Medals);
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(10, 171)]
    [InlineData(20, 10071)]
    [InlineData(0, 0)]
    public void A_reset_of_rank_S_refunds_90_percent_of_the_climb_in_single_precision(int level, int refund)
    {
        int item = _f.Select("S", level: level);
        // Level 10 costs 190 coins in all, and 90 percent of that is 171. The next ten levels add
        // 11000, so level 20 refunds 90 percent of 11190, which is 10071.
        Assert.Equal(refund, _f.ItemImprove.GetResetRefund(item));
    }

    [Fact]
    public void The_reset_sets_the_level_back_to_0_and_pays_the_refund()
    {
        int item = _f.Select("S", level: 10);
        _f.Wallet(coins: 5);
        var forge = _f.OpenForge();
        Assert.True(forge._goBtnResetLevelUp!.ActiveSelf);
        forge.ClickResetLevelUp();
        _f.RunAnsweringYes();
        // The stored -1 is level 0. The 5 coins held before show that the refund is added to the
        // wallet and does not replace it.
        Assert.Equal(-1, _f.Option(item, 3));
        Assert.Equal(5 + 171, _f.Coins);
        Assert.False(forge._goBtnResetLevelUp.ActiveSelf);
    }

    [Fact]
    public void The_climb_ends_by_itself_at_level_20_after_the_success_notice()
    {
        _f.Script(0.5f);
        int item = _f.Select("S", level: 19);
        _f.Wallet(coins: 100_000);
        var forge = _f.OpenForge();
        forge.ClickLevelUp();
        Assert.Equal(2, _f.RunAnsweringYes()); // the question and the success notice, nothing after
        // The stored 19 is level 20. The attempt from level 19 costs 2000 coins and has no fall
        // chance, so the draw of 0.5 cannot fail.
        Assert.Equal(19, _f.Option(item, 3));
        Assert.Equal(100_000 - 2000, _f.Coins);
        Assert.False(forge._tweenBtnLevelUpCoin!.GameObject.ActiveSelf);
        Assert.False(forge._labelLevelUpChances!.GameObject.ActiveSelf);
    }

    /// <summary>A draw of exactly 0 at a fall chance of 0 rises; a fall never leaves the level below 0.</summary>
    [Theory]
    [InlineData(0, 0f, 1)]
    [InlineData(1, 0f, 0)]
    [InlineData(5, 0f, 4)]
    [InlineData(12, 0f, 13)]
    [InlineData(5, 0.9f, 6)]
    public void One_attempt_stores_the_level_it_reached(int from, float draw, int to)
    {
        _f.Script(draw);
        int item = _f.Select("E", level: from);
        _f.Wallet(coins: 100_000);
        var forge = _f.OpenForge();
        forge.ClickLevelUp();
        Assert.True(_f.RunToQuestion());
        _f.Answer(1);
        // The opening question also counts as asking, so a dialog alone proves nothing. Waiting
        // for the stored level to differ from its start picks out the outcome notice, which works
        // because each row moves the level.
        Assert.True(_f.Host.RunUntil(() => _f.IsAsking(1) && _f.Option(item, 3) != from - 1, 5), "no outcome notice");
        Assert.Equal(to - 1, _f.Option(item, 3));
        _f.Answer(1); // the notice
        Assert.True(_f.RunToQuestion(), "the next attempt did not ask");
        // The climb loops back to its question after every notice below level 20, and a no is what
        // ends it here.
        _f.Answer(0);
        Assert.True(_f.Host.RunUntil(() => !_f.Items._isBusy, 3));
    }

    [Fact]
    public void The_forge_slides_up_from_below_to_y_2_and_back_down_when_closed()
    {
        _f.Select("E");
        var forge = _f.OpenForge();
        _f.Host.RunSeconds(0.6f);
        Assert.Equal(new System.Numerics.Vector3(-302, PopupForge.ShownY, 0), forge.GameObject.LocalPosition);
        _f.Popups.ClosePopup(true);
        _f.Host.RunSeconds(0.47f);
        Assert.True(forge.GameObject.LocalPosition.Y < -600, "the forge did not slide down");
        _f.Host.RunSeconds(0.3f);
        // The field may be null or still hold a destroyed popup, and the pattern turns both into
        // null.
        Assert.Null(_f.Popups._popupForge is { IsDestroyed: false } ? _f.Popups._popupForge : null);
    }

    [Fact]
    public void An_item_that_cannot_be_levelled_shows_its_note_and_no_level_up_button()
    {
        int item = _f.ItemOf("E", cantPowerUp: true);
        // The item is picked by its cantPowerUp flag, so its index goes straight into the
        // selection.
        _f.Items._indexSelectedItem = item;
        var forge = _f.OpenForge();
        Assert.False(forge._tweenBtnLevelUpCoin!.GameObject.ActiveSelf);
        Assert.Equal(Book.Get("PopForge3"), forge._labelDescriptionLevelUp!.Text);
    }

    [Fact]
    public void Options_at_rank_G_disable_both_enchants_and_three_level_4_options_only_the_coin_ones()
    {
        int item = _f.Select("A", 2 * 7 + 4, 3 * 7 + 4, 1 * 7 + 4);
        _f.Wallet(gold: 1_000_000_000, coins: 10_000);
        var forge = _f.OpenForge();
        Assert.False(forge._tweenBtnEnchantGold!.IsDisabled);
        // A coin roll keeps the kinds, while a gold roll still draws new ones at level 4, so gold
        // stays open. Option rank G then closes gold as well.
        Assert.True(forge._tweenBtnEnchantCoin!.IsDisabled);
        _f.ItemStore.SetItemUpgraded(item, 4);
        forge.RefreshItem();
        forge.RefreshForgeBtnsGold();
        Assert.True(forge._tweenBtnEnchantGold.IsDisabled);
    }
}
