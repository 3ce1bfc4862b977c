/*
 * Follows items into and out of the inventory on a running game: boss kills, the box shelf, the
 * sell-all dialog and the butler's automatic sale. Each test boots its own host, sets box counts
 * or items directly in the stores, then acts through clicks or a direct call. Box openings and
 * sales from the dialog are routines that hold the item manager's busy flag, so a test waits for
 * that flag to clear before it reads the result. An inventory place holds an item index or -1, and
 * the item's owner entry records the same place as OwnerInventory plus the slot, so the two must
 * agree.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Items;

/// <summary>Items coming in on the real game: kills that drop items, the box shelf and its openings, the sell-all question and the butler's sale.</summary>
public class ItemBoxAndDropTests
{
    /// <summary>An A item (3 coins), a C item (2 coins) and 4 trash bags; gives the coins held before.</summary>
    private static int GiveSellables(ShellHost s)
    {
        // The bags sell for 1 coin each, so everything together earns 3 + 2 + 4 = 9. The coins are
        // read last, as the base for the later comparison.
        s.Give("A");
        s.Give("C");
        s.Play.SetDataPlay(Enums.DataPlay.EquipBox9, 4);
        return s.Play.GetDataPlay(Enums.DataPlay.MorrikCoin);
    }

    /// <summary>
    /// The shelf is ordered by position in BoxKinds and not by the kind number. A kind missing from
    /// that list gives index -1 and throws.
    /// </summary>
    private static GameObject Box(ShellHost s, int kind) => s.Shelf._goBoxes[Array.IndexOf(ManagerItems.BoxKinds, kind)]!;

    /// <summary>Nothing covers the centre of the object's collider.</summary>
    private static bool CanTap(ShellHost s, GameObject target)
    {
        var collider = target.GetComponent<BoxCollider>()!;
        var (min, max) = collider.WorldBounds;
        // The hit test returns the collider that would receive the tap, so anything lying over the
        // target makes the comparison fail.
        return s.World.Input.HitTest((min + max) / 2) == collider;
    }

    [Fact]
    public void Kills_drop_an_item_into_the_inventory_and_the_player_equips_it_with_the_mouse()
    {
        using var s = ShellHost.ForItems();
        var core = s.Core;
        core._heroes!.LevelUp(s.Leader._index, 0, 60);
        // Held legendary boxes raise the drop bonus, so a few boss clears bring the first drop.
        s.Play.SetDataPlay(Enums.DataPlay.EquipBox4, 200);
        core._heroes.UpdateBonusItemDrop();
        var enemy = core._play!._containerEnemy!.GameObject;
        // The limit is in game time, and passing it fails the test with the stage reached.
        double until = s.World.Clock.Time + 900;
        int taps = 0;
        while (s.ItemStore.GetIndexItemInventory(0) == -1)
        {
            Assert.True(s.World.Clock.Time < until, $"no item dropped by stage {s.Play.GetDataPlay(Enums.DataPlay.CurrentStage)}");
            // A dialog that opens during the run is answered first, since it would otherwise keep
            // the fight from going on.
            if (s.IsAsking(1)) s.Host.Click(s.Dialog._aContainersBtns[1]!);
            else if (core._heroes._isPlaying && CanTap(s, enemy))
            {
                // A player's taps wander a little (taps on one exact point are counted as a macro).
                var (min, max) = enemy.GetComponent<BoxCollider>()!.WorldBounds;
                // The offset cycles through 0, 3, 6 and so on up to 18, then starts again.
                s.Host.Click((min + max) / 2 + new System.Numerics.Vector2(taps++ % 7 * 3, 0));
            }
            else s.Host.Step();
        }
        int item = s.ItemStore.GetIndexItemInventory(0);
        // Place 0 makes the owner value exactly OwnerInventory, with nothing added.
        Assert.Equal(DataItem.OwnerInventory, s.ItemStore._arrayItemOwner[item]);
        Assert.Equal(1, s.ItemStore.GetItemCount(item));

        Assert.True(s.Host.RunUntil(() => core._heroes._isPlaying, 20));
        s.OpenHeroPopup();
        s.OpenInventory();
        s.ClickCell(0);
        s.ClickButton(s.Panel._goBtnOn!);
        // Equipping moves the item: the leader's slot 0 gains it and the inventory place goes back
        // to -1.
        Assert.Equal(item, s.ItemStore.GetIndexItemInHero(s.Leader._index, 0));
        Assert.Equal(-1, s.ItemStore.GetIndexItemInventory(0));
    }

    [Fact]
    public void A_kill_with_a_full_inventory_drops_nothing()
    {
        using var s = ShellHost.ForItems(inventory: 4);
        s.FillInventory();
        var held = Enumerable.Range(0, 4).Select(s.ItemStore.GetIndexItemInventory).ToArray();
        // With the bonus this high, the full inventory is what has to prevent the drop.
        s.Core._items!._bonusItemDrop = 100;
        var enemy = s.Core._enemy!;
        int boss = Enumerable.Range(1, 50).First(s.Bank._stage!.IsBossStage);
        // Marking the stage before the boss as the last one cleared makes the boss the next clear,
        // so the wait below can recognise the kill by the count reaching its stage.
        s.Play.SetDataPlay(Enums.DataPlay.ClearedStage, boss - 1);
        s.Core._play!.NavigatorStage(boss, false);
        s.RunToFight();
        // The death routine is started by hand, so the test does not depend on winning the fight.
        enemy._hp = 0;
        enemy.StartRoutine(enemy.Death());
        Assert.True(s.Host.RunUntil(() => s.Play.GetDataPlay(Enums.DataPlay.ClearedStage) == boss && s.Core._heroes!._isPlaying, 30));
        // The whole row is compared in order, so a replaced or moved item would also fail.
        Assert.Equal(held, Enumerable.Range(0, 4).Select(s.ItemStore.GetIndexItemInventory).ToArray());
    }

    [Fact]
    public void A_box_asks_shakes_shows_its_item_rising_and_disappears_when_it_was_the_last()
    {
        using var s = ShellHost.ForItems();
        s.Play.SetDataPlay(Enums.DataPlay.EquipBox0, 1);
        s.Play.SetDataPlay(Enums.DataPlay.EquipBox1, 2);
        s.OpenInventory();
        Assert.True(Box(s, 0).ActiveSelf);
        Assert.EndsWith(" x2", s.Shelf._labelBoxes[Array.IndexOf(ManagerItems.BoxKinds, 1)]!.Text, StringComparison.Ordinal);
        Assert.False(Box(s, 9).ActiveSelf);

        s.Host.Click(Box(s, 0));
        Assert.Equal(Enums.DialogCharacter.Reina, s.Dialog._character);
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => s.Shelf._goItem!.ActiveSelf, 3));
        Assert.True(s.Items._isBusy);
        // The item is already stored and the box count already 0 while the item rises, yet the
        // emptied box stays visible. It is hidden only once the routine ends.
        Assert.True(Box(s, 0).ActiveSelf);
        int item = s.ItemStore.GetIndexItemInventory(0);
        Assert.Contains(s.ItemStore._items[item].rank, new[] { "D", "C", "B", "A" });
        Assert.Equal(0, s.Play.GetDataPlay(Enums.DataPlay.EquipBox0));
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 4));
        Assert.False(Box(s, 0).ActiveSelf);
        Assert.False(s.Shelf._goItem!.ActiveSelf);
        Assert.True(Box(s, 1).ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_full_inventory_refuses_a_box_and_keeps_it(int kind)
    {
        using var s = ShellHost.ForItems(inventory: 4);
        s.FillInventory();
        s.Play.SetDataPlay(ManagerItems.BoxCountOf(kind)!.Value, 1);
        s.OpenInventory();
        s.Host.Click(Box(s, kind));
        Assert.True(s.Host.RunUntil(() => s.IsAsking(1), 3));
        // Only the first line of the text is compared, after the label's leading line breaks are
        // removed, because the rest varies with the box.
        Assert.StartsWith(Book.Get("ItemCantOpen").Split('\n')[0], s.Dialog._labelQuestion!.Text.TrimStart('\n'), StringComparison.Ordinal);
        Assert.Equal(kind == 4, s.Dialog._labelQuestion.Text.Contains("18", StringComparison.Ordinal));
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 2));
        // The refusal comes before the count is touched, so the box is still there to open later.
        Assert.Equal(1, s.Play.GetDataPlay(ManagerItems.BoxCountOf(kind)!.Value));
    }

    [Fact]
    public void A_legendary_box_gives_an_X_item_and_starts_a_forced_cloud_save()
    {
        using var s = ShellHost.ForItems();
        s.Play.SetDataPlay(Enums.DataPlay.EquipBox4, 1);
        s.OpenInventory();
        var play = s.Core._play!;
        s.Host.Click(Box(s, 4));
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => play._isCloudSaving, 5));
        // The manager is already free while the save runs, so the save does not lock the items.
        // The item and the lowered count are in place by then.
        Assert.False(s.Items._isBusy);
        Assert.Equal("X", s.ItemStore._items[s.ItemStore.GetIndexItemInventory(0)].rank);
        Assert.Equal(0, s.Play.GetDataPlay(Enums.DataPlay.EquipBox4));
    }

    [Fact]
    public void Answering_no_to_a_box_changes_nothing_and_frees_the_items()
    {
        using var s = ShellHost.ForItems();
        s.Play.SetDataPlay(Enums.DataPlay.EquipBox9, 1);
        s.OpenInventory();
        s.Host.Click(Box(s, 9));
        s.Answer(0);
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 2));
        Assert.Equal(1, s.Play.GetDataPlay(Enums.DataPlay.EquipBox9));
        Assert.Equal(-1, s.ItemStore.GetIndexItemInventory(0));
    }

    [Theory]
    [InlineData(3, 9, 0)]
    [InlineData(1, 2, 4)]
    [InlineData(0, 0, 4)]
    public void The_sell_all_question_sells_up_to_the_chosen_rank(int answer, int earned, int bagsLeft)
    {
        using var s = ShellHost.ForItems();
        int coins = GiveSellables(s);
        s.OpenInventory();
        s.ClickButton(s.Frame._goBtnSellAll!);
        Assert.Equal(Enums.DialogCharacter.Larvina, s.Dialog._character);
        // The first button cancels and each later one sells from E up to its rank. Answer 1 (E~C)
        // therefore takes only the C item for 2 coins, while answer 3 (E~A) takes both items and
        // the bags for 9.
        Assert.Equal(new[] { "취소", "E~C", "E~B", "E~A", "E~S", "E~G" }, s.Dialog._aLabelBtns.Take(6).Select(l => l!.Text));
        Assert.False(s.Dialog._aContainersBtns[6]!.ActiveSelf);
        s.Answer(answer);
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 2));
        Assert.Equal(coins + earned, s.Play.GetDataPlay(Enums.DataPlay.MorrikCoin));
        Assert.Equal(bagsLeft, s.Play.GetDataPlay(Enums.DataPlay.EquipBox9));
    }

    [Theory]
    [InlineData(0, 2, 4)]
    [InlineData(4, 9, 0)]
    public void The_butler_sells_up_to_its_grade_without_a_question(int grade, int earned, int bagsLeft)
    {
        using var s = ShellHost.ForItems();
        int coins = GiveSellables(s);
        var butler = s.Core._automata!;
        butler._typeEquipSell = grade;
        butler._isSellingEquips = true;
        // The sale finishes inside this call, so no frames are run before the checks. Grade 0
        // sells like E~C and leaves the A item and the bags.
        butler.WorkSellEquips();
        Assert.False(butler._isSellingEquips);
        Assert.Equal(coins + earned, s.Play.GetDataPlay(Enums.DataPlay.MorrikCoin));
        Assert.Equal(bagsLeft, s.Play.GetDataPlay(Enums.DataPlay.EquipBox9));
    }

    [Fact]
    public void The_butler_waits_while_the_inventory_or_a_popup_is_open()
    {
        using var s = ShellHost.ForItems();
        int item = s.Give("C");
        var butler = s.Core._automata!;
        butler._isSellingEquips = true;
        s.OpenInventory();
        butler.WorkSellEquips();
        // The flag stays set when the butler is held back, which keeps the sale pending for a
        // later call. It is cleared once the sale has been done.
        Assert.True(butler._isSellingEquips);
        Assert.Equal(item, s.ItemStore.GetIndexItemInventory(0));

        s.Frame.CloseInventory(false);
        // Closing takes some frames, so the test waits for the state to change before it opens the
        // next popup.
        Assert.True(s.Host.RunUntil(() => !s.Popups._isOpenInventory, 1));
        s.Popups.OpenPopupUpgrade();
        Assert.True(s.Host.RunUntil(() => !s.Popups._isBusy, 2));
        butler.WorkSellEquips();
        Assert.True(butler._isSellingEquips);

        s.Popups.ClosePopup(true);
        Assert.True(s.Host.RunUntil(() => s.Popups._popup == Popup.None, 2));
        butler.WorkSellEquips();
        Assert.False(butler._isSellingEquips);
        Assert.Equal(-1, s.ItemStore.GetIndexItemInventory(0));
    }

    [Fact]
    public void A_drop_during_a_box_question_keeps_its_place_and_the_box_takes_the_next_free_one()
    {
        using var s = ShellHost.ForItems(inventory: 5);
        for (int i = 0; i < 3; i++) s.Give("E");
        s.Play.SetDataPlay(Enums.DataPlay.EquipBox1, 2);
        s.OpenInventory();
        s.Host.Click(Box(s, 1));
        Assert.True(s.Host.RunUntil(() => s.IsAsking(1), 3));
        int dropped = s.Give("D");
        // The three E items hold places 0 to 2, so the drop takes place 3 while the question is
        // open. The box must look for its place after the yes, or it would overwrite this item.
        Assert.Equal(dropped, s.ItemStore.GetIndexItemInventory(3));
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 4));
        Assert.Equal(dropped, s.ItemStore.GetIndexItemInventory(3));
        int boxed = s.ItemStore.GetIndexItemInventory(4);
        Assert.Contains(s.ItemStore._items[boxed].rank, new[] { "C", "B", "A", "S" });
        Assert.Equal(DataItem.OwnerInventory + 4, s.ItemStore._arrayItemOwner[boxed]);

        // The next question: a drop fills the last place while it waits, so the yes is refused.
        s.ItemStore.SetIndexItemInventory(4, -1);
        // Clearing the place is only half of the removal: the item also goes back to the pool, so
        // that place 4 is free again for the second round.
        s.ItemStore.AddItemInPool(boxed);
        s.Host.Click(Box(s, 1));
        Assert.True(s.Host.RunUntil(() => s.IsAsking(1), 3));
        s.Give("D");
        s.Answer(1);
        // The box question is a dialog too, so the text is checked to be sure that the refusal has
        // replaced it.
        Assert.True(s.Host.RunUntil(() => s.IsAsking(1) && s.Dialog._labelQuestion!.Text.Contains(Book.Get("ItemCantOpen").Split('\n')[0], StringComparison.Ordinal), 3));
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 3));
        // Of the two boxes one was opened in the first round, and the refused one is still
        // counted.
        Assert.Equal(1, s.Play.GetDataPlay(Enums.DataPlay.EquipBox1));
    }

    [Fact]
    public void Opening_a_box_never_takes_the_count_below_0()
    {
        using var s = ShellHost.ForItems();
        s.OpenInventory();
        // A box with a count of 0 is hidden on the shelf and cannot be clicked, so the opening is
        // called directly.
        s.Items.OpenItemBox0();
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 4));
        Assert.Equal(0, s.Play.GetDataPlay(Enums.DataPlay.EquipBox0));
    }
}
