/*
 * Checks the per-item records of the item store and the drop pools built from the catalogue's
 * ranks. The tests build an ItemFixture, where an item's index is its place in the rank string,
 * then write through the store and read back through it or straight from the saved keys. Pool
 * tests call Organize first, because it fills the rank lists that CanDropItem, PickItem and the
 * pool moves work on. Where chance is involved, a ScriptedRandom supplies the draws, so the queued
 * numbers must match the order in which the code draws.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Items;

/// <summary>Per-item records (options, Upgraded states, counts) and the drop pools.</summary>
public sealed class ItemRecordTests
{
    /// <summary>
    /// An option code is kind * 7 + digit, so 4 and 11 are both digit 4 but of kinds 0 and 1: three
    /// equal ones give S, while 4, 11, 4 gives nothing. States 2 to 5 decide the rank by
    /// themselves, G for 2 and 4, X for 3 and 5, even with empty options or three that would make
    /// S.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4, 4, Enums.ItemOptionRank.S)]
    [InlineData(0, 11, 11, 11, Enums.ItemOptionRank.S)]
    [InlineData(0, 4, 4, -1, Enums.ItemOptionRank.Nothing)]
    [InlineData(0, 5, 5, 5, Enums.ItemOptionRank.Nothing)]
    [InlineData(0, 4, 11, 4, Enums.ItemOptionRank.Nothing)]
    [InlineData(0, -1, -1, -1, Enums.ItemOptionRank.Nothing)]
    [InlineData(1, 4, 4, 4, Enums.ItemOptionRank.S)]
    [InlineData(2, -1, -1, -1, Enums.ItemOptionRank.G)]
    [InlineData(3, 4, 4, 4, Enums.ItemOptionRank.X)]
    [InlineData(4, 0, 1, -1, Enums.ItemOptionRank.G)]
    [InlineData(5, 4, 4, 4, Enums.ItemOptionRank.X)]
    public void The_option_rank_follows_the_Upgraded_state_then_three_equal_digit_4_options(int upgraded, int o0, int o1, int o2,
        Enums.ItemOptionRank rank)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("EA"));
        f.Item.SetItemUpgraded(1, upgraded);
        f.Item.SetItemOption(1, 0, o0);
        f.Item.SetItemOption(1, 1, o1);
        f.Item.SetItemOption(1, 2, o2);
        Assert.Equal(rank, f.Item.GetItemOptionRank(1));
    }

    /// <summary>
    /// States 1, 2, 3 and states 0, 4, 5 act as two tracks: an option upgrade gives 2 or 3 on the
    /// first and 4 or 5 on the second, while an item upgrade turns 4 into 2 and 5 into 3. State 7
    /// moves as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4, 5)]
    [InlineData(1, 1, 2, 3)]
    [InlineData(2, 2, 2, 3)]
    [InlineData(3, 3, 2, 3)]
    [InlineData(4, 2, 4, 5)]
    [InlineData(5, 3, 4, 5)]
    [InlineData(7, 1, 4, 5)]
    public void Rank_ups_move_the_Upgraded_state(int before, int afterItemUpgrade, int afterOptionToG, int afterOptionToX)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("S"));
        f.Item.SetItemUpgraded(0, before);
        f.Item.ItemUpgrade(0);
        Assert.Equal(afterItemUpgrade, f.Item.GetItemUpgraded(0));
        // An upgrade overwrites the state, so it is put back before the next one is tried.
        f.Item.SetItemUpgraded(0, before);
        f.Item.ItemOptionUpgrade(0, true);
        Assert.Equal(afterOptionToG, f.Item.GetItemUpgraded(0));
        f.Item.SetItemUpgraded(0, before);
        f.Item.ItemOptionUpgrade(0, false);
        Assert.Equal(afterOptionToX, f.Item.GetItemUpgraded(0));
    }

    [Fact]
    public void Records_are_stored_under_the_item_keys_and_an_index_past_the_catalogue_answers_minus_1()
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("EE"));
        f.Item.SetItemCount(1, 3);
        f.Item.SetItemUpgraded(1, 4);
        f.Item.SetItemOption(1, 2, 30);
        f.Item.SetItemOption(1, 3, 6);
        f.Item.SetItemOwned(1, true);
        Assert.Equal(3, f.Progress.GetInt("1ItemCount"));
        Assert.Equal(4, f.Progress.GetInt("1Upgraded"));
        // Options are saved one higher than their value, 30 as 31, and the option of item 0 that
        // was not written reads as -1.
        Assert.Equal(31, f.Progress.GetInt("1itemOption2"));
        Assert.Equal(7, f.Progress.GetInt("1itemOption3"));
        Assert.Equal(1, f.Settings.GetInt("1ItemOwn"));
        Assert.Equal(-1, f.Item.GetItemOption(0, 0));
        Assert.False(f.Item.IsItemUpgraded(1));

        // Two items make index 2 the first one past the end: the write is dropped without creating
        // a key, and the reads answer -1.
        f.Item.SetItemCount(2, 5);
        Assert.False(f.Progress.HasKey("2ItemCount"));
        Assert.Equal((-1, -1, -1, -1), (f.Item.GetItemCount(2), f.Item.GetItemUpgraded(2), f.Item.GetItemOption(2, 0), f.Item.GetItemOwned(2)));
        Assert.Equal(Enums.ItemOptionRank.Nothing, f.Item.GetItemOptionRank(-1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(39)]
    public void An_option_change_gives_all_three_options_one_new_kind_at_digit_4(int option0)
    {
        var random = new ScriptedRandom();
        using var f = new ItemFixture(ItemFixture.OfRanks("A"), random: random);
        // Integer division truncates towards zero, so the empty option -1 counts as kind 0, just
        // as code 4 does; 39 is kind 5.
        int oldKind = option0 / 7;
        f.Item.SetItemOption(0, 0, option0);
        // The first two draws hit the old kind and are rejected, the third is taken. From 39,
        // 0.6875 gives kind 5 twice, then 0.0625 gives kind 0 and so code 4.
        random.Enqueue((oldKind + 0.5f) / 8f, (oldKind + 0.5f) / 8f, (((oldKind + 3) % 8) + 0.5f) / 8f);
        f.Item.ItemOptionChange(0);
        int code = (oldKind + 3) % 8 * 7 + 4;
        Assert.Equal(new[] { code, code, code }, Enumerable.Range(0, 3).Select(n => f.Item.GetItemOption(0, n)));
        Assert.Equal(Enums.ItemOptionRank.S, f.Item.GetItemOptionRank(0));
        Assert.Equal(3, random.Drawn);
    }

    [Fact]
    public void Pools_hold_the_items_nobody_holds_by_rank_and_count_what_leaves_them()
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("EDEOZ"));
        f.Item.Organize();
        Assert.Equal(new[] { 0, 2 }, f.Item._listItemsE);
        Assert.Equal((2, 1, 1), (f.Item._countTotalRankE, f.Item._countTotalRankD, f.Item._countTotalRankO));
        Assert.True(f.Item.CanDropItem("E"));
        Assert.False(f.Item.CanDropItem("C"));
        Assert.False(f.Item.CanDropItem("Z"));
        // An empty pool and an unknown letter both answer -1. Letters are case-sensitive, since
        // the E pool has items here.
        Assert.Equal(-1, f.Item.PickItem("C"));
        Assert.Equal(-1, f.Item.PickItem("e"));

        // The second removal finds item 0 already gone from the list yet still raises the hired
        // count to 2; index -1 changes neither.
        f.Item.RemoveItemInPool(0);
        f.Item.RemoveItemInPool(0);
        f.Item.RemoveItemInPool(-1);
        Assert.Equal(new[] { 2 }, f.Item._listItemsE);
        Assert.Equal(2, f.Item._countHiredRankE);
        Assert.Equal(1, f.Item.GetItemOwned(0));

        f.Item.SetItemOption(0, 0, 12);
        f.Item.SetItemOption(0, 3, 4);
        // A returned item joins the end of its list, so pool order changes from the catalogue's:
        // [0, 2] has become [2, 0].
        f.Item.AddItemInPool(0);
        Assert.Equal(new[] { 2, 0 }, f.Item._listItemsE);
        Assert.Equal(1, f.Item._countHiredRankE);
        Assert.Equal(0, f.Item.GetItemOwned(0));
        Assert.Equal((12, 4), (f.Item.GetItemOption(0, 0), f.Item.GetItemOption(0, 3)));

        f.Item.RemoveItemInPool(4);
        Assert.Equal(1, f.Item.GetItemOwned(4));
        f.Item.CountAdd(1);
        // The hired count is not clamped at zero: with no O item taken before, one removal leaves
        // -1.
        f.Item.CountRemove(3);
        Assert.Equal((1, -1), (f.Item._countHiredRankD, f.Item._countHiredRankO));
    }

    /// <summary>Pool positions 309 and 333 of rank A and 384 of rank B are drawn again on a coin toss above 0.5.</summary>
    [Theory]
    [InlineData("A", 309, 0.6f, 17)]
    [InlineData("A", 333, 0.6f, 17)]
    [InlineData("A", 309, 0.5f, 309)]
    [InlineData("A", 384, 0.9f, 384)]
    [InlineData("A", 308, 0.9f, 308)]
    [InlineData("B", 384, 0.9f, 17)]
    [InlineData("B", 309, 0.9f, 309)]
    public void A_pick_draws_a_rare_pool_position_twice(string rank, int first, float coin, int expected)
    {
        var random = new ScriptedRandom();
        using var f = new ItemFixture(Enumerable.Repeat(new ItemFixture.Row(rank), 400), random: random);
        f.Item.Organize();
        // Aiming at the middle of a position keeps float rounding away from its neighbours: 309.5
        // / 400 = 0.77375 gives 309. One rank fills the catalogue, so pool position and item index
        // are equal.
        random.Enqueue((first + 0.5f) / 400f, coin, 17.5f / 400f);
        Assert.Equal(expected, f.Item.PickItem(rank));
    }
}
