/*
 * Checks how a held item is saved, how its owner code is formed and what the launch does with
 * saves that contradict themselves. Put, Read and Key give the four kinds of place one shape, so a
 * theory can run the same steps on each of them. A typical test stores places through the setters,
 * flushes, restarts and compares getters, raw preference keys, pools and hired counts. The flush
 * is needed because a restart drops what has not been written. In the preferences a place holds
 * the item's index plus one, and 0 means empty.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Items;

/// <summary>Where items are stored and how the launch repairs them: owner codes, empty places, duplicates, lost items, the count migration.</summary>
public sealed class ItemPlaceTests
{
    public enum Place { Inventory, Altar, Hero, RandomHero }

    /// <summary>Puts an item into a place through the store's own setter.</summary>
    private static void Put(ItemFixture f, Place place, int index, int slot, int item)
    {
        // The setters write just the named place and do not clear the item from where it already
        // sits, which is what lets the tests build duplicates. The slot is ignored for the
        // inventory and the altar.
        switch (place)
        {
            case Place.Inventory: f.Item.SetIndexItemInventory(index, item); break;
            case Place.Altar: f.Item.SetIndexItemAltar(index, item); break;
            case Place.Hero: f.Item.SetIndexItemInHeroSlot(index, slot, item); break;
            case Place.RandomHero: f.RandomHero.SetIndexItem(index, slot, item); break;
        }
    }

    private static int Read(ItemFixture f, Place place, int index, int slot) => place switch
    {
        Place.Inventory => f.Item.GetIndexItemInventory(index),
        Place.Altar => f.Item.GetIndexItemAltar(index),
        Place.Hero => f.Item.GetIndexItemInHero(index, slot),
        _ => f.RandomHero.GetIndexItem(index, slot),
    };

    /// <summary>
    /// Spells out the saved key names so the tests can inspect the preferences behind the getters.
    /// The slot comes before the hero: "item0index8" is slot 0 of hero 8. Renaming a key in the
    /// store would lose existing saves and fail here.
    /// </summary>
    private static string Key(Place place, int index, int slot) => place switch
    {
        Place.Inventory => "itemInventory" + index,
        Place.Altar => "itemAltar" + index,
        Place.Hero => "item" + slot + "index" + index,
        _ => "randomItem" + slot + "index" + index,
    };

    /// <summary>
    /// Opens 84 inventory positions, 90 altar places and 6 hero slots, so the highest places used,
    /// 83 and 89, are within reach of the launch's walk.
    /// </summary>
    private static ItemFixture Fixture(string ranks = "EEEEEEEEEE")
    {
        var f = new ItemFixture(ItemFixture.OfRanks(ranks));
        f.SetCapacities();
        return f;
    }

    /// <summary>
    /// The code is the base of the place plus its index: inventory 1000, altar 1,000,000, random
    /// heroes 1,000,000,000 and plain heroes 0. The slot is not part of it, so hero 7 with the item
    /// in slot 5 gives 7.
    /// </summary>
    [Theory]
    [InlineData(Place.Inventory, 0, 0, 1000, DataItem.ItemHolder.Inventory, 0)]
    [InlineData(Place.Inventory, 83, 0, 1083, DataItem.ItemHolder.Inventory, 83)]
    [InlineData(Place.Altar, 0, 0, 1_000_000, DataItem.ItemHolder.Altar, 0)]
    [InlineData(Place.Altar, 89, 0, 1_000_089, DataItem.ItemHolder.Altar, 89)]
    [InlineData(Place.Hero, 0, 2, 0, DataItem.ItemHolder.Hero, 0)]
    [InlineData(Place.Hero, 7, 5, 7, DataItem.ItemHolder.Hero, 7)]
    [InlineData(Place.RandomHero, 0, 0, 1_000_000_000, DataItem.ItemHolder.RandomHero, 0)]
    [InlineData(Place.RandomHero, 5, 3, 1_000_000_005, DataItem.ItemHolder.RandomHero, 5)]
    public void A_held_item_gets_the_owner_code_of_its_place_and_the_code_decodes_back(Place place, int index, int slot, int code,
        DataItem.ItemHolder holder, int decoded)
    {
        using var f = Fixture();
        Put(f, place, index, slot, 3);
        f.Launch();
        Assert.Equal(code, f.Item._arrayItemOwner[3]);
        Assert.Equal((holder, decoded), DataItem.ReadOwner(code));
        Assert.All(f.Item._arrayItemOwner.Where((_, i) => i != 3), c => Assert.Equal(-1, c));
    }

    /// <summary>
    /// The bases overlap when read upwards: 1,000,000,005 is also above 1000, so the largest base
    /// has to be tried first. The index is what remains after subtracting the base and is not held
    /// to a capacity: 999,999 reads as inventory position 998,999.
    /// </summary>
    [Theory]
    [InlineData(-1, DataItem.ItemHolder.Nobody, -1)]
    [InlineData(999, DataItem.ItemHolder.Hero, 999)]
    [InlineData(999_999, DataItem.ItemHolder.Inventory, 998_999)]
    [InlineData(999_999_999, DataItem.ItemHolder.Altar, 998_999_999)]
    [InlineData(int.MaxValue, DataItem.ItemHolder.RandomHero, int.MaxValue - 1_000_000_000)]
    public void Owner_codes_are_read_from_the_largest_range_down(int code, DataItem.ItemHolder holder, int index) =>
        Assert.Equal((holder, index), DataItem.ReadOwner(code));

    [Theory]
    [InlineData(Place.Inventory, 4, 0)]
    [InlineData(Place.Altar, 7, 0)]
    [InlineData(Place.Hero, 2, 4)]
    [InlineData(Place.RandomHero, 1, 5)]
    public void Emptying_a_place_stores_0_and_reads_back_minus_1_after_a_restart(Place place, int index, int slot)
    {
        using var f = Fixture();
        Put(f, place, index, slot, 6);
        // Item 6 is stored as 7. The default of -5 tells a missing key from a stored 0 in the
        // check after emptying.
        Assert.Equal(7, f.Progress.GetInt(Key(place, index, slot), -5));
        Put(f, place, index, slot, -1);
        Assert.Equal(0, f.Progress.GetInt(Key(place, index, slot), -5));
        Assert.Equal(-1, Read(f, place, index, slot));
        f.World.Preferences!.Flush();
        f.Restart();
        // Emptying keeps the key with the value 0 rather than deleting it.
        Assert.True(f.Progress.HasInt(Key(place, index, slot)));
        Assert.Equal(-1, Read(f, place, index, slot));
    }

    [Fact]
    public void Setters_ignore_an_index_past_the_catalogue_and_a_hero_outside_the_table()
    {
        using var f = Fixture();
        // The catalogue has ten items, 0 to 9, so 10 is the first index refused. Likewise 8 is the
        // first hero past the fixture's table and 6 the first random hero past the end.
        f.Item.SetIndexItemInventory(0, 10);
        f.Item.SetIndexItemInHeroSlot(8, 0, 1);
        f.RandomHero.SetIndexItem(6, 0, 1);
        Assert.Equal(-1, f.Item.GetIndexItemInventory(0));
        Assert.False(f.Progress.HasKey("item0index8"));
        Assert.False(f.Progress.HasKey("randomItem0index6"));
        // Writes the key directly, past the setter, to show that the getter checks the hero index
        // itself and does not trust a stored value.
        f.Progress.SetInt("item0index8", 3);
        Assert.Equal(-1, f.Item.GetIndexItemInHero(8, 0));
        Assert.Equal(-1, f.Item.GetIndexItemInventory(84));
    }

    /// <summary>Two stored places of one item; the launch keeps the first in walk order (inventory, altar, heroes, random heroes).</summary>
    [Theory]
    [InlineData(Place.Inventory, 2, 0, Place.Hero, 1, 0)]
    [InlineData(Place.Inventory, 1, 0, Place.Inventory, 3, 0)]
    [InlineData(Place.Inventory, 40, 0, Place.Altar, 0, 0)]
    [InlineData(Place.Altar, 60, 0, Place.Hero, 7, 5)]
    [InlineData(Place.Hero, 0, 3, Place.Hero, 6, 1)]
    [InlineData(Place.Inventory, 0, 0, Place.RandomHero, 2, 3)]
    [InlineData(Place.Hero, 5, 0, Place.RandomHero, 0, 0)]
    [InlineData(Place.RandomHero, 1, 5, Place.RandomHero, 4, 0)]
    public void A_launch_keeps_the_first_place_of_a_duplicate_and_empties_the_other_key(Place keptPlace, int keptIndex, int keptSlot,
        Place lostPlace, int lostIndex, int lostSlot)
    {
        using var f = Fixture();
        // The losing place is written first, so the result has to come from the walk order and not
        // from the order of writing. Among heroes the walk goes by hero before slot: hero 0 slot 3
        // is kept over hero 6 slot 1.
        Put(f, lostPlace, lostIndex, lostSlot, 4);
        Put(f, keptPlace, keptIndex, keptSlot, 4);
        f.World.Preferences!.Flush();
        f.Restart();

        Assert.Equal(4, Read(f, keptPlace, keptIndex, keptSlot));
        Assert.Equal(-1, Read(f, lostPlace, lostIndex, lostSlot));
        Assert.Equal(0, f.Progress.GetInt(Key(lostPlace, lostIndex, lostSlot), -5));
        // The item counts as hired once, although it was saved in two places.
        Assert.Equal(1, f.Item._countHiredRankE);
        Assert.DoesNotContain(4, f.Item._listItemsE);
        Assert.Empty(f.Item._listItemsChecker);

        // A second round shows that the emptied key was itself saved and that the count does not
        // grow with each launch.
        f.World.Preferences!.Flush();
        f.Restart();
        Assert.Equal(-1, Read(f, lostPlace, lostIndex, lostSlot));
        Assert.Equal(1, f.Item._countHiredRankE);
    }

    [Fact]
    public void Selling_the_inventory_copy_of_a_caught_random_hero_duplicate_leaves_no_worn_item_in_the_pool()
    {
        using var f = Fixture();
        f.RandomHero.SetIndexItem(3, 2, 7);
        f.Item.SetIndexItemInventory(5, 7);
        f.World.Preferences!.Flush();
        f.Restart();
        // Emptying the position and returning the item to its pool are the two store steps of a
        // sale. If the random hero's copy had survived the restart, item 7 would now be worn and
        // in the pool at once, and the pool could hand it out again.
        f.Item.SetIndexItemInventory(5, -1);
        f.Item.AddItemInPool(7);
        Assert.Contains(7, f.Item._listItemsE);
        var worn = Enumerable.Range(0, 6).SelectMany(r => Enumerable.Range(0, 6).Select(s => f.RandomHero.GetIndexItem(r, s)));
        Assert.DoesNotContain(7, worn);
        Assert.Equal(0, f.Item._countHiredRankE);
    }

    [Fact]
    public void The_duplicate_check_walks_only_the_usable_inventory_and_altar_positions()
    {
        using var f = Fixture();
        // Lowers the capacities so that inventory position 12 and altar place 5 lie outside the
        // walk. The launch then meets just the hero's copy of item 2, sees no duplicate and leaves
        // the three places as they are; the getters still read past the capacity.
        f.SetCapacities(inventory: 10, altar: 3);
        f.Item.SetIndexItemInventory(12, 2);
        f.Item.SetIndexItemAltar(5, 2);
        f.Item.SetIndexItemInHeroSlot(0, 0, 2);
        f.World.Preferences!.Flush();
        f.Restart();
        Assert.Equal(2, f.Item.GetIndexItemInventory(12));
        Assert.Equal(2, f.Item.GetIndexItemAltar(5));
        Assert.Equal(2, f.Item.GetIndexItemInHero(0, 0));
    }

    /// <summary>Items whose "ItemOwn" flag is 1 but which sit in a pool: where the game start puts each.</summary>
    [Theory]
    [InlineData("E", false, 1)]
    [InlineData("H", false, 1)]
    [InlineData("O", false, -1)]
    [InlineData("E", true, -1)]
    public void An_owned_item_held_nowhere_returns_to_the_first_free_position_unless_full_or_of_rank_O(string rank, bool isFull, int expected)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("D" + rank + "DDDD"));
        f.SetCapacities(inventory: isFull ? 4 : 84);
        // Item 1 is the one under test. Items 2 to 5 take the four positions when the inventory is
        // to be full; otherwise item 2 takes position 0, which makes 1 the first free position.
        for (int p = 0; p < (isFull ? 4 : 1); p++) f.Item.SetIndexItemInventory(p, 2 + p);
        f.Item.SetItemOwned(1, true);
        f.World.Preferences!.Flush();
        f.Restart();

        int at = Enumerable.Range(0, 84).FirstOrDefault(p => f.Item.GetIndexItemInventory(p) == 1, -1);
        Assert.Equal(expected, at);
        var pool = rank == "E" ? f.Item._listItemsE : rank == "H" ? f.Item._listItemsH : f.Item._listItemsO;
        Assert.Equal(expected == -1, pool.Contains(1));
        // Also holds for the item that was just placed: this launch gives it a position but no
        // owner code.
        Assert.Equal(-1, f.Item._arrayItemOwner[1]);
    }

    [Fact]
    public void Lost_items_fill_the_free_positions_in_pool_order_and_the_rest_wait_in_their_pools()
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("HEDOEXE"));
        f.SetCapacities(inventory: 5);
        f.Item.SetIndexItemInventory(0, 3);
        f.Item.SetIndexItemInventory(2, 6);
        foreach (int item in new[] { 0, 1, 2, 4, 5 }) f.Item.SetItemOwned(item, true);
        f.World.Preferences!.Flush();
        f.Restart();

        // Positions 1, 3 and 4 are free. The E pool goes first with items 1 and 4, then the D pool
        // with item 2, so the inventory is full before X and H get a turn. Item 0 has the lowest
        // index but waits, because the order is by pool.
        Assert.Equal(new[] { 3, 1, 6, 4, 2 }, Enumerable.Range(0, 5).Select(f.Item.GetIndexItemInventory));
        Assert.Equal(new[] { 5 }, f.Item._listItemsX);
        Assert.Equal(new[] { 0 }, f.Item._listItemsH);
    }

    [Fact]
    public void The_count_migration_runs_once_and_covers_random_heroes_0_to_3()
    {
        using var f = Fixture();
        f.Item.SetIndexItemInventory(0, 0);
        f.Item.SetIndexItemAltar(0, 1);
        f.Item.SetIndexItemInHeroSlot(2, 1, 2);
        f.RandomHero.SetIndexItem(3, 0, 3);
        f.RandomHero.SetIndexItem(4, 0, 4);
        // A wrong count that the migration has to replace: it ends as 1, not 10. Item 4 ends at 0
        // because random hero 4 is outside the range counted.
        f.Item.SetItemCount(0, 9);
        f.Launch();
        Assert.Equal(new[] { 1, 1, 1, 1, 0 }, Enumerable.Range(0, 5).Select(f.Item.GetItemCount));
        Assert.Equal(1, f.Progress.GetInt("191105ItemCount", 0));

        // With the flag now set, a second call must leave this 9 alone.
        f.Item.SetItemCount(0, 9);
        f.Item.CheckItemCount();
        Assert.Equal(9, f.Item.GetItemCount(0));
    }

    [Fact]
    public void Capacity_bounded_searches_and_moves_between_places()
    {
        using var f = Fixture();
        f.SetCapacities(inventory: 6, altar: 2, heroSlots: 3);
        f.Item.SetIndexItemInventory(1, 0);
        f.Item.SetIndexItemInventory(3, 1);
        // With 6 positions and 1 and 3 taken, the free ones are 0, 2, 4 and 5. Asking for 9
        // returns those four instead of failing, and asking for 0 returns none.
        Assert.Equal(0, f.Item.FindEmptySlot());
        Assert.Empty(f.Item.FindEmptySlots(0));
        Assert.Equal(new[] { 0, 2 }, f.Item.FindEmptySlots(2));
        Assert.Equal(new[] { 0, 2, 4, 5 }, f.Item.FindEmptySlots(9));
        Assert.True(f.Item.IsCopied(1));

        // Moves item 1 from position 3 to slot 0 of hero 4. Unlike the bare setters used for
        // setting up, the move clears the source, and the new owner code is there without a
        // launch.
        f.Item.Equip(3, 1, 0, 4, false);
        Assert.Equal(-1, f.Item.GetIndexItemInventory(3));
        Assert.Equal(1, f.Item.GetIndexItemInHero(4, 0));
        Assert.Equal(4, f.Item._arrayItemOwner[1]);
        Assert.True(f.Item.HasEquipInHero(4, 1));
        Assert.True(f.Item.HasSomethingInMerc(4, false));
        Assert.Equal(1, f.Item.FindEmptySlotEquips(4));
        Assert.Equal(1, f.Item.CountItemInHero(4, false));
        // It was true above with a single copy in the inventory and is false once the item is
        // worn, so IsCopied answers whether the inventory holds the item.
        Assert.False(f.Item.IsCopied(1));

        f.Item.Equip(1, 0, 2, 5, true);
        Assert.Equal(0, f.RandomHero.GetIndexItem(5, 2));
        Assert.Equal(1_000_000_005, f.Item._arrayItemOwner[0]);
        Assert.Equal(1, f.Item.CountItemInHero(5, true));
        Assert.Equal(0, f.RandomHero.FindEmptySlot(5));

        // Takes item 0 out of slot 2 of random hero 5 into inventory position 4, giving 1000 + 4
        // as its code.
        f.Item.Unequip(false, 0, 5, 2, 4, true);
        Assert.Equal(0, f.Item.GetIndexItemInventory(4));
        Assert.Equal(-1, f.RandomHero.GetIndexItem(5, 2));
        Assert.Equal(1004, f.Item._arrayItemOwner[0]);

        f.Item.SetIndexItemAltar(1, 2);
        Assert.Equal(0, f.Item.FindEmptySlotAltar());
        f.Item.SetIndexItemAltar(0, 3);
        Assert.Equal(-1, f.Item.FindEmptySlotAltar());
        // With the first argument true the source is the altar: place 1 is emptied into inventory
        // position 5, and the hero and slot are passed as -1.
        f.Item.Unequip(true, 1, -1, -1, 5, false);
        Assert.Equal(2, f.Item.GetIndexItemInventory(5));
        Assert.Equal(-1, f.Item.GetIndexItemAltar(1));
        Assert.Equal(1005, f.Item._arrayItemOwner[2]);
    }
}
