/*
 * Plays the item screens on a running game made by ShellHost.ForItems and checks the store and the
 * visible panel together. Give puts a new item of a rank into the first free inventory position
 * and returns its index; ClickCell and ClickButton then go through the mouse. Where a test calls
 * ItemUse, ItemDelete or ClickAltar directly, it goes past a hidden or dimmed button to show that
 * the action refuses by itself. Windows open and close over several frames, so such changes are
 * awaited with RunUntil before they are checked.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Items;

/// <summary>Items in play on the real game: the inventory and item panel with the mouse, equipping, taking off, the altar, selling and the pages.</summary>
public class ItemPlayTests
{
    [Fact]
    public void The_inventory_button_fades_the_inventory_in_and_a_click_outside_closes_it()
    {
        using var s = ShellHost.ForItems();
        s.Give("C");
        s.OpenInventory();
        var fade = s.Grid._tweenAlpha!;
        Assert.Equal(1f, fade.Alpha, 2);
        Assert.True(s.Cell(0).ActiveSelf);
        Assert.True(s.Frame._goBtnSellAll!.ActiveSelf);
        Assert.StartsWith("아이템 드롭 확률 1.6", s.Frame._labelDropChance!.Text, StringComparison.Ordinal);

        s.ClickCell(0);
        Assert.True(s.Popups._isOpenItemInfo);
        Assert.Equal(Enums.ItemState.Inventory, s.Items._selectedItemState);
        Assert.True(s.Grid._goSelection!.ActiveSelf);
        Assert.Equal(s.Grid._arrayTransformSlots[0]!.LocalPosition, s.Grid._transformSelection!.LocalPosition);
        Assert.Same(s.Bank._item, s.Grid._dataItem);
        Assert.Same(s.Bank._play, s.Grid._dataPlay);

        // The point lies outside both windows, so one click has to close the inventory and the
        // item panel; the fade needs time, hence the wait of up to one second.
        s.Host.Click(new System.Numerics.Vector2(-300, 100));
        Assert.True(s.Host.RunUntil(() => !s.Popups._isOpenInventory && !s.Popups._isOpenItemInfo, 1));
        Assert.False(s.Frame._goInventory!.ActiveSelf);
        // The collider has to go off with the window, or the hidden inventory would go on catching
        // clicks.
        Assert.False(s.Frame._boxCollider!.Enabled);
    }

    [Fact]
    public void Equip_fills_the_first_free_slot_and_take_off_brings_it_back_through_the_second_button()
    {
        using var s = ShellHost.ForItems();
        int worn = s.Give("D");
        int item = s.Give("B");
        s.OpenHeroPopup();
        s.OpenInventory();
        // Slot 2 already holds an item: the equip goes into slot 0.
        s.ItemStore.Equip(0, worn, 2, s.Leader._index, false);
        // The equip above went straight to the store, so the grid is drawn again before its cells
        // are clicked.
        s.Grid.InitSlots();

        // The item stays at position 1 although position 0 has become empty; positions do not
        // close up.
        s.ClickCell(1);
        Assert.True(s.Panel._goBtnOn!.ActiveSelf);
        Assert.False(s.Panel._tweenBtnYes!.IsDisabled);
        s.ClickButton(s.Panel._goBtnOn!);

        Assert.Equal(item, s.ItemStore.GetIndexItemInHero(s.Leader._index, 0));
        Assert.Equal(-1, s.ItemStore.GetIndexItemInventory(1));
        Assert.Equal(s.Leader._index, s.ItemStore._arrayItemOwner[item]);
        // The selection follows the item to its new place, so the second button now takes it off
        // instead of selling it.
        Assert.Equal(Enums.ItemState.Equip, s.Items._selectedItemState);
        Assert.Equal(0, s.Items._indexSelectedSlot);
        Assert.Equal(item, s.Equips!._arrayItems[0]!._indexItem);
        Assert.Same(s.Popups._popupHero!._viewer, s.Equips._viewer);
        Assert.Equal(Book.Get("PlayIteminfoOff"), s.Panel._labelBtnNo!.Text);

        s.ClickButton(s.Panel._goBtnOff!);
        Assert.Equal(-1, s.ItemStore.GetIndexItemInHero(s.Leader._index, 0));
        // Taking off uses the first free position, 0, and not position 1 where the item came from.
        // With index 0 its owner code is the bare inventory base.
        Assert.Equal(item, s.ItemStore.GetIndexItemInventory(0));
        Assert.Equal(DataItem.OwnerInventory, s.ItemStore._arrayItemOwner[item]);
        Assert.Equal(Enums.ItemState.Nothing, s.Items._selectedItemState);
    }

    [Fact]
    public void An_empty_equipment_cell_clears_the_selection_and_opens_the_inventory()
    {
        using var s = ShellHost.ForItems();
        s.OpenHeroPopup();
        // Cell 1 is empty, so the click offers the inventory to choose from and opens no item
        // panel.
        s.Host.Click(s.Equips!._arrayItems[1]!.GameObject);
        Assert.True(s.Host.RunUntil(() => s.Popups._isOpenInventory, 1));
        Assert.False(s.Popups._isOpenItemInfo);
        Assert.Equal(-1, s.Items._indexSelectedItem);
    }

    [Fact]
    public void Equip_with_the_hero_popup_closed_or_no_hero_shown_changes_nothing()
    {
        using var s = ShellHost.ForItems();
        int item = s.Give("C");
        s.OpenInventory();
        s.ClickCell(0);
        // Without the hero popup there is nobody to equip, so the button is hidden; the direct
        // call below shows that ItemUse also refuses by itself.
        Assert.False(s.Panel._goBtnOn!.ActiveSelf);
        s.Items.ItemUse();
        Assert.Equal(item, s.ItemStore.GetIndexItemInventory(0));

        s.OpenHeroPopup();
        // Now the popup is open but no hero is selected, which is the other case ItemUse has to
        // refuse. The item is selected again afterwards so that a missing selection cannot be the
        // reason.
        s.Items._indexSelectedHero = s.Items._indexSelectedContainer = -1;
        s.Items.ItemClicked(Enums.ItemState.Inventory, 0);
        s.Items.ItemUse();
        Assert.Equal(item, s.ItemStore.GetIndexItemInventory(0));
    }

    [Fact]
    public void The_second_button_sells_an_inventory_item_for_coins_after_the_question()
    {
        using var s = ShellHost.ForItems();
        int item = s.Give("A");
        int coins = s.Play.GetDataPlay(Enums.DataPlay.MorrikCoin);
        s.OpenInventory();
        s.ClickCell(0);
        Assert.Equal(Book.Get("PlayIteminfoSell"), s.Panel._labelBtnNo!.Text);
        s.ClickButton(s.Panel._goBtnOff!);
        // The sale waits for the answer with _isBusy set; coins, position and pool change after
        // the confirmation, so the test runs until the flag clears.
        Assert.True(s.Items._isBusy);
        Assert.Contains("3 코인", s.Dialog._labelQuestion!.Text, StringComparison.Ordinal);
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => !s.Items._isBusy, 2));
        Assert.Equal(coins + 3, s.Play.GetDataPlay(Enums.DataPlay.MorrikCoin));
        Assert.Equal(-1, s.ItemStore.GetIndexItemInventory(0));
        // A sold item goes back to the pool of its rank.
        Assert.Contains(item, s.PoolOf("A"));
        // The panel may still be fading out at this point, so closing counts as closed.
        Assert.False(s.Popups._isOpenItemInfo && !s.Frame._isItemInfoClosing);
    }

    [Fact]
    public void Without_a_selection_the_second_button_does_nothing()
    {
        using var s = ShellHost.ForItems();
        int item = s.Give("A");
        s.OpenInventory();
        s.Items.ItemDelete();
        // Half a second of play gives a delayed question or sale the chance to show itself.
        s.Host.RunSeconds(0.5f);
        Assert.False(s.Items._isBusy);
        Assert.Equal(item, s.ItemStore.GetIndexItemInventory(0));
    }

    [Fact]
    public void The_altar_button_moves_the_item_onto_the_altar_and_the_arrows_walk_into_the_altar_pages()
    {
        using var s = ShellHost.ForItems();
        s.Play.SetDataUpgrade(Enums.Upgrade.MedalAltar, 12);
        int item = s.Give("S");
        s.OpenInventory();
        // The left arrow shows on the first inventory page because the altar pages lie to its
        // left; with no altar page to reach it is hidden, as the test with 20 places shows.
        Assert.True(s.Grid._spriteBtnInventoryLeft!.GameObject.ActiveSelf);
        s.ClickCell(0);
        Assert.True(s.Panel._goBtnAltar!.ActiveSelf);
        s.ClickButton(s.Panel._goBtnAltar!);
        Assert.Equal(item, s.ItemStore.GetIndexItemAltar(0));
        Assert.Equal(DataItem.OwnerAltar, s.ItemStore._arrayItemOwner[item]);
        Assert.Equal(-1, s.ItemStore.GetIndexItemInventory(0));

        s.ClickButton(s.Grid._spriteBtnInventoryLeft!.GameObject);
        Assert.Equal(ContainerInventory.StateAltar, s.Grid._intState);
        Assert.True(s.Grid._labelAltarFactor!.GameObject.ActiveSelf);
        Assert.False(s.Frame._goBtnSellAll!.ActiveSelf);
        Assert.DoesNotContain(s.Shelf._goBoxes, b => b!.ActiveSelf);
        // Twelve altar places are open, yet cell 10 is hidden: an altar page uses fewer cells than
        // the 14 of an inventory page.
        Assert.False(s.Cell(10).ActiveSelf);

        s.ClickCell(0);
        // An item on the altar can neither be forged nor moved to the altar again; what remains is
        // the second button, which takes it off.
        Assert.False(s.Panel._goBtnForge!.ActiveSelf);
        Assert.False(s.Panel._goBtnAltar!.ActiveSelf);
        Assert.Equal(Book.Get("PlayIteminfoOff"), s.Panel._labelBtnNo!.Text);
        s.ClickButton(s.Panel._goBtnOff!);
        Assert.Equal(item, s.ItemStore.GetIndexItemInventory(0));
        // Taking the item off leaves the altar page in view, so the right arrow is needed to get
        // back to the inventory.
        Assert.Equal(ContainerInventory.StateAltar, s.Grid._intState);

        s.ClickButton(s.Grid._spriteBtnInventoryRight!.GameObject);
        Assert.Equal(ContainerInventory.StateInventory, s.Grid._intState);
        Assert.True(s.Frame._goBtnSellAll!.ActiveSelf);
    }

    [Fact]
    public void The_altar_move_without_a_free_altar_place_keeps_the_item_in_the_inventory()
    {
        using var s = ShellHost.ForItems();
        s.Play.SetDataUpgrade(Enums.Upgrade.MedalAltar, 1);
        // The first item fills the single altar place and frees position 0, which the next Give
        // uses again.
        int onAltar = s.Give("E");
        s.Items.ItemClicked(Enums.ItemState.Inventory, 0);
        s.Items.ClickAltar();
        int item = s.Give("C");
        Assert.Equal(onAltar, s.ItemStore.GetIndexItemAltar(0));
        s.OpenInventory();
        s.Items.ItemClicked(Enums.ItemState.Inventory, 0);
        // Makes sure the second item really is selected, so that the refusal below comes from the
        // full altar and not from an empty selection.
        Assert.Equal(item, s.Items._indexSelectedItem);
        s.Items.ClickAltar();
        Assert.Equal(item, s.ItemStore.GetIndexItemInventory(0));
        Assert.Equal(onAltar, s.ItemStore.GetIndexItemAltar(0));
        Assert.Equal(DataItem.OwnerInventory, s.ItemStore._arrayItemOwner[item]);
    }

    /// <summary>
    /// A page holds 14 cells, so 20 places split into 14 and 6. The arrows show just where there is
    /// a page to go to.
    /// </summary>
    [Fact]
    public void With_20_places_page_0_shows_14_cells_and_the_right_arrow_and_page_1_six_cells_and_none()
    {
        using var s = ShellHost.ForItems(inventory: 20);
        s.OpenInventory();
        Assert.Equal(14, Enumerable.Range(0, 14).Count(c => s.Cell(c).ActiveSelf));
        Assert.True(s.Grid._spriteBtnInventoryRight!.GameObject.ActiveSelf);
        Assert.False(s.Grid._spriteBtnInventoryLeft!.GameObject.ActiveSelf);
        s.ClickButton(s.Grid._spriteBtnInventoryRight!.GameObject);
        Assert.Equal(1, s.Grid._intPage);
        Assert.Equal(6, Enumerable.Range(0, 14).Count(c => s.Cell(c).ActiveSelf));
        Assert.False(s.Grid._spriteBtnInventoryRight!.GameObject.ActiveSelf);
        Assert.True(s.Grid._spriteBtnInventoryLeft!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("E", 1)]
    [InlineData("D", 1)]
    [InlineData("C", 2)]
    [InlineData("B", 2)]
    [InlineData("A", 3)]
    [InlineData("G", 3)]
    public void The_panel_shows_one_option_row_for_E_and_D_two_for_C_and_B_and_three_from_A_up(string rank, int rows)
    {
        using var s = ShellHost.ForItems();
        s.Give(rank);
        s.OpenInventory();
        s.ClickCell(0);
        Assert.Equal(rows >= 2, s.Panel._goOption1!.ActiveSelf);
        Assert.Equal(rows >= 3, s.Panel._goOption2!.ActiveSelf);
    }

    /// <summary>
    /// The two A rows sit on either side of the forge limit: 199 hides the button and 200 shows it.
    /// The X row is past the limit, so its dimmed sell button comes from the rank and not from the
    /// stage.
    /// </summary>
    [Theory]
    [InlineData("X", 300, true, true)]
    [InlineData("A", 199, false, false)]
    [InlineData("A", 200, false, true)]
    public void The_sell_button_dims_for_unsellable_ranks_and_the_forge_button_waits_for_stage_200(string rank, int clearedMax, bool dimmed, bool forge)
    {
        using var s = ShellHost.ForItems();
        s.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, clearedMax);
        s.Give(rank);
        s.OpenInventory();
        s.ClickCell(0);
        Assert.Equal(dimmed, s.Panel._tweenBtnNo!.IsDisabled);
        Assert.Equal(forge, s.Panel._goBtnForge!.ActiveSelf);
    }

    [Fact]
    public void A_ranked_up_S_item_shows_the_G_frame_and_rank_but_keeps_the_S_colour_in_its_name()
    {
        using var s = ShellHost.ForItems();
        int item = s.Give("S");
        s.ItemStore.SetItemUpgraded(item, 1);
        s.OpenInventory();
        var cell = s.Grid._arrayContainerItems[0]!;
        Assert.Equal("itemBackG", cell._spriteFrame!.SpriteName);
        // The G frame has a sprite of its own, so it must carry no rank tint. The alpha is
        // levelled out because a fade may still be changing it.
        Assert.Equal(Rgba.White, cell._spriteFrame.Color.WithAlpha(1));
        s.ClickCell(0);
        Assert.Contains("G", s.Panel._labelRank!.Text, StringComparison.Ordinal);
        Assert.StartsWith(Enums.GetRankColor("G")!, s.Panel._labelRank.Text, StringComparison.Ordinal);
        Assert.StartsWith(Enums.GetRankColor("S")!, s.Panel._labelName!.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void An_enchant_level_shows_as_a_red_plus(int level, bool shown)
    {
        using var s = ShellHost.ForItems();
        int item = s.Give("C");
        // Option place 3 holds the enchant level less one: level 1 is stored as 0 and level 0 as
        // -1, the value for no option.
        s.ItemStore.SetItemOption(item, 3, level - 1);
        s.OpenInventory();
        var label = s.Grid._arrayContainerItems[0]!._labelEnchant!;
        Assert.Equal(shown, label.GameObject.ActiveSelf);
        if (shown) Assert.Equal("[FF0000]+1", label.Text);
    }

    [Fact]
    public void The_equipment_row_shows_the_bought_slots_with_what_the_hero_wears()
    {
        using var s = ShellHost.ForItems(heroSlots: 3);
        int item = s.Give("A");
        s.ItemStore.Equip(0, item, 1, s.Leader._index, false);
        s.OpenHeroPopup();
        var cells = s.Equips!._arrayItems;
        // Six cells exist and three slots are bought, so the last three are hidden. The item sits
        // in slot 1 with empty slots around it, which shows that cells follow slot numbers and do
        // not close up.
        Assert.Equal(new[] { true, true, true, false, false, false }, cells.Select(c => c!.GameObject.ActiveSelf));
        Assert.Equal(new[] { -1, item, -1 }, cells.Take(3).Select(c => c!._indexItem));
        s.Equips.DisableAllColliders();
        Assert.All(cells, c => Assert.False(c!._collider!.Enabled));
    }

    [Fact]
    public void Taking_off_with_a_full_inventory_is_dimmed_and_changes_nothing()
    {
        using var s = ShellHost.ForItems(inventory: 4);
        int item = s.Give("B");
        // The item is put on before the inventory is filled; this way the position it leaves is
        // filled too and no place remains to take it off to.
        s.ItemStore.Equip(0, item, 0, s.Leader._index, false);
        s.FillInventory();
        s.OpenHeroPopup();
        s.Host.Click(s.Equips!._arrayItems[0]!.GameObject);
        Assert.True(s.Host.RunUntil(() => s.Popups._isOpenItemInfo && !s.Frame._isBusyInventory, 2));
        Assert.Equal(Enums.ItemState.Equip, s.Items._selectedItemState);
        Assert.True(s.Panel._tweenBtnNo!.IsDisabled);
        // Calls the action past the dimmed button: with no free position the item has to stay on
        // the hero rather than be lost.
        s.Items.ItemDelete();
        Assert.Equal(item, s.ItemStore.GetIndexItemInHero(s.Leader._index, 0));
    }
}
