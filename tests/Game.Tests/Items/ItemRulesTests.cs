/*
 * Exercises the item manager's rules without running a game: Make builds the fixture's stores and
 * wires a ManagerItems and its two inventory containers by hand. A test then sets the stage,
 * bonus, held items or bags, calls a rule and checks its answer or the stores afterwards. A drop
 * first picks a rank by weight and then a position in that rank's pool, so scripted draws come in
 * that order. Earning takes an item out of its pool and selling puts it back, which ties the
 * selling tests to the drop rules.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Items;

/// <summary>
/// The item manager's rules on the stores alone: the drop chance and rank weights of a kill, what
/// each kind of box can give, prices and the sell-all sets with trash bags, and that a sold item
/// returns to its pool with its options.
/// </summary>
public class ItemRulesTests
{
    /// <summary>A catalogue of one item of each rank in the letters given, launched, with the item manager on its stores.</summary>
    private static (ItemFixture Fixture, ManagerItems Items) Make(string ranks, ScriptedRandom? random = null, int inventory = 84)
    {
        // Item indices in the tests are places in this string: for ACX, item 0 is the A item and
        // item 2 the X item.
        var fx = new ItemFixture(ItemFixture.OfRanks(ranks), random: random);
        fx.SetCapacities(inventory: inventory);
        fx.Launch();
        var items = fx.World.CreateObject("ManagerItems").AddComponent<ManagerItems>(m =>
        {
            m._dataPlay = fx.Play;
            m._dataItem = fx.Item;
            m._dataRandomHero = fx.RandomHero;
            m._dataCreature = fx.State.Creature;
            // The grid has to be assigned before the base is built, because the base's callback
            // copies m._containerInventory and would otherwise copy null.
            m._containerInventory = fx.World.CreateObject("ContainerInventory").AddComponent<ContainerInventory>(g => g._managerItems = m);
            m._containerInventoryBase = fx.World.CreateObject("ContainerInventoryBase").AddComponent<ContainerInventoryBase>(b =>
            {
                b._managerItem = m;
                b._containerInventory = m._containerInventory;
                b._goBtnSellAll = fx.World.CreateObject("BtnSellAll");
            });
        });
        return (fx, items);
    }

    /// <summary>
    /// The expected values follow 1.6 * (1 + min(stage, 500) / 100 + bonus). The bonus is added to
    /// the stage factor and not multiplied with it: stage 500 with 0.5 gives 1.6 * 6.5 = 10.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1.6f)]
    [InlineData(100, 0f, 3.2f)]
    [InlineData(500, 0f, 9.6f)]
    [InlineData(1200, 0f, 9.6f)]
    [InlineData(500, 0.5f, 10.4f)]
    public void The_drop_chance_grows_with_the_stage_up_to_500_and_with_the_bonus(int stage, float bonus, float expected)
    {
        var (fx, items) = Make("E");
        using var _ = fx;
        fx.Play.SetDataPlay(Enums.DataPlay.CurrentStage, stage);
        items._bonusItemDrop = bonus;
        Assert.Equal(expected, items.CalDropChance(), 4);
    }

    /// <summary>
    /// At stage 0 the chance is 1.6 percent. A draw of 0.0159 rolls 1.59 and drops; 0.016 rolls
    /// 1.6, which equals the chance and does not, so the comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(0.0159f, true)]
    [InlineData(0.016f, false)]
    [InlineData(1f, false)]
    public void A_kill_drops_when_the_roll_of_a_hundred_is_below_the_chance(float draw, bool drops)
    {
        var (fx, items) = Make("E", new ScriptedRandom(draw));
        using var _ = fx;
        fx.Play.SetDataPlay(Enums.DataPlay.CurrentStage, 0);
        Assert.Equal(drops, items.IsDropItem());
    }

    [Fact]
    public void At_stage_100_without_bonus_the_rank_weights_shift_towards_the_high_ranks()
    {
        // Weights run from E at index 0 to O at index 9 and are relative, not percentages. The
        // argument 1 stands for stage 100, and E has fallen from 4500 to 4500 - 1100 = 3400.
        float[] expected = { 3400f, 600f, 665.625f, 236.25f, 67.875f, 23.6f, 3.0975f, 0.295f, 0.1475f, 0f };
        var weights = ManagerItems.DropWeights(1f);
        for (int r = 0; r < expected.Length; r++) Assert.Equal(expected[r], weights[r], 0.001);
    }

    /// <summary>
    /// The E weight is 4500 - 1100 * x, which reaches zero at about 4.09. At x = 6 it would be
    /// -2100, so it has to be floored at 0, or it would distort the sum the ranks are picked from.
    /// </summary>
    [Theory]
    [InlineData(4500f / 1100f)]
    [InlineData(6f)]
    public void From_x_4500_over_1100_rank_E_no_longer_drops_and_O_never(float x)
    {
        var weights = ManagerItems.DropWeights(x);
        Assert.Equal(0f, weights[0], 2);
        Assert.Equal(0f, weights[9]);
    }

    [Fact]
    public void A_kill_draws_its_item_from_the_picked_rank_and_none_when_that_pool_is_empty()
    {
        // Stage 0: only E (4500) and D (600) weigh much; a draw of 0.5 lands in E, 0.95 in D (empty here).
        var (fx, items) = Make("EE", new ScriptedRandom(0.5f, 0f, 0.95f));
        using var _ = fx;
        fx.Play.SetDataPlay(Enums.DataPlay.CurrentStage, 0);
        Assert.Equal(0, items.PickItemDrop());
        // An empty pool ends the pick with -1; the code does not fall back to another rank,
        // although E still has items.
        Assert.Equal(-1, items.PickItemDrop());
    }

    /// <summary>
    /// A rank with an empty pool gets weight 0 and its share is not handed to the others: box 0
    /// with only A items keeps weight 4, not 100. Kind 7 has no ranks of its own, so its weights
    /// stay at zero even with full pools.
    /// </summary>
    [Theory]
    [InlineData(0, "DCBA", new float[] { 0, 56, 30, 10, 4, 0, 0, 0, 0, 0 })]
    [InlineData(0, "A", new float[] { 0, 0, 0, 0, 4, 0, 0, 0, 0, 0 })]
    [InlineData(1, "CS", new float[] { 0, 0, 56, 0, 0, 4, 0, 0, 0, 0 })]
    [InlineData(2, "AS", new float[] { 0, 0, 0, 0, 85, 15, 0, 0, 0, 0 })]
    [InlineData(3, "GX", new float[] { 0, 0, 0, 0, 0, 0, 1, 0, 0, 0 })]
    [InlineData(4, "GX", new float[] { 0, 0, 0, 0, 0, 0, 0, 1, 0, 0 })]
    [InlineData(9, "EDCBA", new float[] { 80, 13, 7, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(7, "EDCBASGX", new float[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void A_box_weighs_only_its_own_ranks_whose_pools_hold_items(int kind, string ranks, float[] expected)
    {
        var (fx, items) = Make(ranks);
        using var _ = fx;
        Assert.Equal(expected, items.BoxWeights(kind));
    }

    [Theory]
    [InlineData(0, "EA", "A")]
    [InlineData(3, "SGX", "G")]
    [InlineData(4, "SGX", "X")]
    [InlineData(9, "EAS", "E")]
    public void A_box_gives_an_item_of_the_only_rank_it_can(int kind, string ranks, string rank)
    {
        // The first draw picks the rank and the second the pool position. Only one rank has a
        // weight above zero, so 0.3 has to land on it, and 0 takes the first item of its pool.
        var (fx, items) = Make(ranks, new ScriptedRandom(0.3f, 0f));
        using var _ = fx;
        int item = items.PickItemBox(kind);
        Assert.Equal(rank, fx.Item._items[item].rank);
    }

    [Theory]
    [InlineData(0, "EDSG", 8, true)]
    [InlineData(0, "ESG", 8, false)]
    [InlineData(3, "EX", 8, false)]
    [InlineData(4, "EX", 8, true)]
    [InlineData(9, "AS", 8, false)]
    [InlineData(0, "D", 0, false)]
    [InlineData(5, "EDCBASGX", 8, false)]
    public void A_box_is_available_with_a_free_place_and_an_item_of_its_ranks(int kind, string ranks, int freePlaces, bool available)
    {
        // Rank H fills the places: no box gives it.
        var (fx, items) = Make(ranks + "HHHH", inventory: 4);
        using var _ = fx;
        // There are four places, so 8 free places is capped to 4 and nothing is filled, while 0
        // fills all four. The H items start at index ranks.Length, right behind the ranks under
        // test.
        for (int p = 0; p < 4 - Math.Min(freePlaces, 4); p++) fx.Item.SetIndexItemInventory(p, ranks.Length + p);
        Assert.Equal(available, items.IsBoxAvailable(kind));
    }

    /// <summary>
    /// A price of 0 marks a rank that cannot be sold, here X, H and O. The upgraded flag raises S
    /// from 4 to 5 coins.
    /// </summary>
    [Theory]
    [InlineData("E", false, 1)]
    [InlineData("D", false, 1)]
    [InlineData("C", false, 2)]
    [InlineData("B", false, 2)]
    [InlineData("A", false, 3)]
    [InlineData("S", false, 4)]
    [InlineData("S", true, 5)]
    [InlineData("G", false, 7)]
    [InlineData("X", false, 0)]
    [InlineData("H", false, 0)]
    [InlineData("O", false, 0)]
    public void Items_sell_for_coins_by_rank(string rank, bool upgraded, int coins)
    {
        var (fx, items) = Make("E");
        using var _ = fx;
        Assert.Equal(coins, items.GetPriceSellItem(rank, upgraded));
    }

    /// <summary>Puts catalogue items into the first inventory positions as a drop would.</summary>
    private static void Earn(ManagerItems items, params int[] catalogue)
    {
        for (int p = 0; p < catalogue.Length; p++) items.EarnItem(catalogue[p], p);
    }

    /// <summary>
    /// Options 1 and 2 take the C item but leave the A item, which joins from option 3. Bags bring
    /// one coin each, so option 3 earns 4 + 3 + 2 = 9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 2)]
    [InlineData(3, 4, 5)]
    [InlineData(5, 4, 5)]
    public void A_sell_all_sells_its_ranks_and_from_E_A_up_the_trash_bags(int option, int bagsSold, int itemCoins)
    {
        // One A item (3 coins) and one C item (2 coins), an X item that never sells, 4 trash bags.
        var (fx, items) = Make("ACX");
        using var _ = fx;
        Earn(items, 0, 1, 2);
        fx.Play.SetDataPlay(Enums.DataPlay.EquipBox9, 4);
        // SellAllItems1 does not touch the bags. The rule that they go from option 3 up is applied
        // here, in the test, by calling SellTrashBags separately.
        int coins = (option >= 3 ? items.SellTrashBags() : 0) + items.SellAllItems1(option);
        Assert.Equal(bagsSold + itemCoins, coins);
        Assert.Equal(4 - bagsSold, fx.Play.GetDataPlay(Enums.DataPlay.EquipBox9));
        Assert.Equal(2, fx.Item.GetIndexItemInventory(2));
    }

    /// <summary>
    /// Option 4 does not reach rank G, so the upgraded S item stays unsold. Option 5 does and pays
    /// 7, the price of a G item and not the 5 that GetPriceSellItem gives for an upgraded S.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 7)]
    public void An_upgraded_S_item_counts_as_G_in_a_sell_all(int option, int coins)
    {
        var (fx, items) = Make("S");
        using var _ = fx;
        Earn(items, 0);
        fx.Item.SetItemUpgraded(0, 1);
        Assert.Equal(coins, items.SellAllItems1(option));
    }

    [Fact]
    public void A_sold_item_goes_back_to_its_pool_with_its_options_and_drops_again_with_them()
    {
        var (fx, items) = Make("A", new ScriptedRandom(0.999f, 0f));
        using var _ = fx;
        Earn(items, 0);
        fx.Item.SetItemOption(0, 0, 12);
        // Earning took the only A item out of its pool. Selling clears both its inventory place
        // and its owner entry, and after that PickItem finds it again.
        Assert.False(fx.Item.CanDropItem("A"));
        Assert.Equal(3, items.SellAllItems1(3));
        Assert.Equal(-1, fx.Item.GetIndexItemInventory(0));
        Assert.Equal(-1, fx.Item._arrayItemOwner[0]);
        Assert.Equal(0, fx.Item.PickItem("A"));
        items.EarnItem(0, 5);
        Assert.Equal(12, fx.Item.GetItemOption(0, 0));
        // The count records how often the item was earned, not how many are held: selling did not
        // lower it, so the second earning makes 2.
        Assert.Equal(2, fx.Item.GetItemCount(0));
        // The owner entry holds the place as well as the kind of holder: the inventory's base
        // value plus position 5.
        Assert.Equal(DataItem.OwnerInventory + 5, fx.Item._arrayItemOwner[0]);
    }

    [Fact]
    public void The_sell_all_worth_counts_bags_and_sellable_items_only()
    {
        var (fx, items) = Make("XHOE");
        using var _ = fx;
        Earn(items, 0, 1, 2);
        Assert.Equal(0, items.CalSellAllItem());
        fx.Play.SetDataPlay(Enums.DataPlay.EquipBox9, 2);
        // The same items are earned again into the same positions, now with the E item behind
        // them. Two bags and one E coin make 3; X, H and O add nothing.
        Earn(items, 0, 1, 2, 3);
        Assert.Equal(3, items.CalSellAllItem());
    }

    [Fact]
    public void The_roll_stays_below_100_so_a_chance_of_100_always_drops()
    {
        var (fx, items) = Make("E", new ScriptedRandom(1f));
        using var _ = fx;
        fx.Play.SetDataPlay(Enums.DataPlay.CurrentStage, 0);
        // 1.6 * (1 + 61.5) = 100. A draw of 1 would roll exactly 100 and fail the strict
        // comparison, so the roll must be held just under 100.
        items._bonusItemDrop = 61.5f;
        Assert.Equal(100f, items.CalDropChance(), 3);
        Assert.True(items.IsDropItem());
    }

    [Theory]
    [InlineData("inventory", true)]
    [InlineData("altar", true)]
    [InlineData("hero", true)]
    [InlineData("random hero", true)]
    [InlineData("pool", false)]
    public void The_same_item_is_found_wherever_it_is_held(string place, bool found)
    {
        var (fx, items) = Make("EE");
        using var _ = fx;
        // The place "pool" matches no case on purpose: item 1 is then held nowhere and must not be
        // found.
        switch (place)
        {
            case "inventory": fx.Item.SetIndexItemInventory(3, 1); break;
            case "altar": fx.Item.SetIndexItemAltar(5, 1); break;
            case "hero": fx.Item.SetIndexItemInHeroSlot(2, 4, 1); break;
            case "random hero": fx.RandomHero.SetIndexItem(5, 1, 1); break;
        }
        Assert.Equal(found, items.CheckSameItem(1));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_inventory_holds_items_only_within_its_bought_places(int position, bool holds)
    {
        var (fx, items) = Make("E", inventory: 4);
        using var _ = fx;
        Assert.False(items.HasItemInventory());
        // Four places are bought, so position 3 is the last one that counts. The item written to
        // position 4 is ignored by the check.
        fx.Item.SetIndexItemInventory(position, 0);
        Assert.Equal(holds, items.HasItemInventory());
    }
}
