/*
 * Checks which buttons, rows and texts the hero popup shows for a given game state. The
 * constructor opens two hero slots and fills them with two rank D heroes, the leader in slot 0 and
 * the other in slot 1; random heroes are added by the tests that need them. Opening the popup
 * computes what is visible, so state is normally written first. A test that changes state under an
 * open popup must call the matching Adjust method before it looks again.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>
/// Which action buttons and panels the hero popup shows, on the real game: the transfer buttons by
/// the viewed slot and the counted power-ups, the unequip-all button by what the hero wears and where
/// it can go, the random-hero slots' buttons, the leader-only bonus rows, the damage split and the
/// random hero's rank-up button.
/// </summary>
public sealed class HeroPopupRuleTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();
    private readonly int _leader, _second;

    public HeroPopupRuleTests()
    {
        var r = _s;
        r.OpenHeroSlots(2);
        var heroes = r.HeroesOfRank("D", 2);
        (_leader, _second) = (heroes[0], heroes[1]);
        r.Place(0, _leader);
        r.Place(1, _second);
    }

    public void Dispose() => _s.Dispose();

    private DataPlay Play => _s.Play;

    /// <summary>The viewed hero holds power-ups and last hits above every floor.</summary>
    private void GiveTransferables(int hero, int slot)
    {
        _s.Creature.SetDataCreature(hero, Enums.DataCreature.CountPowerUp, 30);
        _s.Creature.SetDataCreature(hero, Enums.DataCreature.CountLastHit, 10);
        // The constructor placed the hero before these writes, so the slot's own count is set
        // along with the stored one.
        _s.Slot(slot)._countPowerUp = 30;
    }

    /// <summary>
    /// RebirthCount holds the counted power-ups: on slot 1, 24 hides both transfer buttons and 25
    /// shows them, while slot 0 hides them even at 25.
    /// </summary>
    [Theory]
    [InlineData(1, 24, false)]
    [InlineData(1, 25, true)]
    [InlineData(0, 25, false)]
    public void Transfers_need_another_slot_than_the_leaders_and_25_counted_power_ups(int slot, int counted, bool shown)
    {
        GiveTransferables(slot == 0 ? _leader : _second, slot);
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, counted);
        var popup = _s.OpenHeroPopupOn(slot);
        Assert.Equal(shown, popup._goBtnTransPower!.ActiveSelf);
        Assert.Equal(shown, popup._goBtnTransLastHit!.ActiveSelf);
    }

    [Fact]
    public void A_hero_with_no_power_up_above_its_floor_gives_none_but_may_still_take_from_the_leader()
    {
        _s.Creature.SetDataCreature(_second, Enums.DataCreature.CountPowerUp, 0);
        _s.Slot(0)._countPowerUp = 50;
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, 25);
        var popup = _s.OpenHeroPopupOn(1);
        // Giving and taking are judged apart. The second hero has nothing to give, but the
        // leader's 50 can be taken, and one of the two is enough to show the button.
        Assert.False(_s.Viewer._isAbleTransPowerUp);
        Assert.True(_s.Viewer._isAbleTakePowerUp);
        Assert.True(popup._goBtnTransPower!.ActiveSelf);
    }

    [Fact]
    public void The_unequip_button_follows_what_the_hero_wears_and_the_free_inventory_places()
    {
        var popup = _s.OpenHeroPopupOn(0);
        Assert.False(popup._goBtnUnequip!.ActiveSelf);

        var jewels = _s.Bank._jewel!;
        // The array is indexed by hero, so it needs an entry for each creature row before the
        // leader's can be written.
        jewels._aJewelMerc = new sJewelMerc[_s.Creature._lData.Count];
        jewels._aJewelMerc[_leader].typeClick = Jewel.Click;
        popup.AdjustBtnUnequip();
        Assert.True(popup._goBtnUnequip.ActiveSelf);
        // The jewel is taken off again so that the following checks depend on worn items alone.
        jewels._aJewelMerc[_leader].typeClick = Jewel.Empty;

        var items = _s.Bank._item!;
        Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, 6);
        for (int slot = 0; slot < 3; slot++) items.SetIndexItemInHeroSlot(_leader, slot, slot);
        var free = items.FindEmptySlots(1000);
        // Fills all free places but two with item 10. Three worn items do not fit into two places,
        // so the button hides until free[2] is emptied with -1 and makes a third.
        foreach (int place in free.Skip(2)) items.SetIndexItemInventory(place, 10);
        popup.AdjustBtnUnequip();
        Assert.Equal(3, popup.GetBundleUnequipAll().countItems);
        Assert.False(popup._goBtnUnequip.ActiveSelf);
        items.SetIndexItemInventory(free[2], -1);
        popup.AdjustBtnUnequip();
        Assert.True(popup._goBtnUnequip.ActiveSelf);
    }

    [Fact]
    public void A_random_hero_slot_shows_the_medal_power_up_but_never_the_stash_or_dismiss_and_no_leader_rows()
    {
        // With a stash place open, the hidden stash button cannot be put down to a missing stash.
        _s.OpenStash(1);
        _s.PlaceRandomHeroOfRank(0, 3);
        var popup = _s.OpenHeroPopupOn(DataRandomHero.GetIndexContainer(0));
        Assert.Equal((true, false, false), (popup._goBtnPowerUp!.ActiveSelf, popup._goBtnToShelter!.ActiveSelf, popup._goBtnDismiss!.ActiveSelf));
        Assert.False(_s.Misc._aLabelBonuses![22].GameObject.ActiveSelf);
        Assert.False(_s.Misc._aLabelBonuses[23].GameObject.ActiveSelf);
        Assert.DoesNotContain(_s.Misc._aLabelOwnedItem!, l => l.GameObject.ActiveSelf);

        // The same popup on the leader's slot turns rows 22 and 23 back on, which shows that they
        // follow the viewed slot.
        popup = _s.OpenHeroPopupOn(0);
        Assert.True(popup._goBtnDismiss!.ActiveSelf);
        Assert.True(_s.Misc._aLabelBonuses![22].GameObject.ActiveSelf);
        Assert.True(_s.Misc._aLabelBonuses[23].GameObject.ActiveSelf);
    }

    /// <summary>
    /// Rank 8 is Z and never qualifies here, even with 9999 rerolls; rank 7 is X and qualifies at
    /// exactly 5000; rank 3 needs none.
    /// </summary>
    [Theory]
    [InlineData(7, 4999, false)]
    [InlineData(7, 5000, true)]
    [InlineData(8, 9999, false)]
    [InlineData(3, 0, true)]
    public void A_random_heros_rank_up_button_shows_below_Z_and_at_X_only_after_5000_rerolls(int rank, int rerolls, bool shown)
    {
        _s.PlaceRandomHeroOfRank(1, rank);
        _s.Random._countRandomize[1] = rerolls;
        _s.OpenHeroPopupOn(DataRandomHero.GetIndexContainer(1));
        Assert.Equal(shown, _s.Misc._goBtnRankUp!.ActiveSelf);
    }

    [Fact]
    public void A_table_hero_never_shows_the_rank_up_button()
    {
        _s.OpenHeroPopupOn(1);
        Assert.False(_s.Misc._goRandomBtns!.ActiveSelf);
        // The button's own flag may stay on; what matters is that it is not on while its panel is
        // visible in the hierarchy.
        Assert.False(_s.Misc._goBtnRankUp!.ActiveSelf && _s.Misc._goRandomBtns.ActiveInHierarchy);
    }

    [Fact]
    public void A_bonus_row_whose_first_value_is_zero_shows_its_caption_alone_in_grey()
    {
        _s.OpenHeroPopupOn(0);
        var row = _s.Misc._aLabelBonuses![4];
        // A first value of 0 drops the second value too, so the 3 must not appear. With 0.25 the
        // fraction is written as 25% and the 3 follows as a count.
        _s.Misc.AdjustBonus(4, 0, 3);
        Assert.Equal((Book.Get("PopBash"), Tools.GetColor(Enums.Colors.Gray)), (row.Text, row.Color));
        _s.Misc.AdjustBonus(4, 0.25f, 3);
        Assert.Equal(Book.Get("PopBash") + " [64FF64]25%[-], [64FF64]3[-] " + Book.Get("EnumTimes"), row.Text);
    }

    /// <summary>
    /// For 0 and 10 only the opening colour code is left out; the closing [-] is part of the text
    /// for each value.
    /// </summary>
    [Theory]
    [InlineData(0, "(0[-])")]
    [InlineData(10, "(10[-])")]
    [InlineData(6, "([9B37FF]6[-])")]
    public void A_random_value_tag_takes_its_ranks_colour_only_from_1_to_9(int value, string expected)
    {
        _s.OpenHeroPopupOn(0);
        Assert.Equal(expected, _s.Misc.GetStringRandomValue(value));
    }
}
