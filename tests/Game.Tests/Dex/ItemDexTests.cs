/*
 * Checks the item dex by opening the real scene on a loaded play scene and reading its cards back.
 * ShellHost.ForItemDex runs the callback first and opens the dex after it, so store and setting
 * changes must be made in that callback to be there when the scene starts. The tests then compare
 * label texts, sprites and the active state of cards with the item store, and the filter with the
 * stored setting.
 */
namespace IdleBattle.Tests.Dex;

/// <summary>The item dex scene: card texts and names, the filters and the stored filter.</summary>
public class ItemDexTests
{
    [Fact]
    public void Every_item_has_a_card_and_the_texts_read_as_the_store_holds_them()
    {
        // Assigned inside the callback, which has run by the time ForItemDex returns, so the index
        // is ready for the card lookup below.
        int upgraded = -1;
        using var s = ShellHost.ForItemDex(shell =>
        {
            var items = shell.ItemStore;
            items._arrayItemOwner[0] = DataItem.OwnerInventory;
            items.SetItemCount(0, 2);
            items.SetItemCount(1, 0);
            upgraded = items._items.FindIndex(r => r.rank == "S");
            items.SetItemUpgraded(upgraded, 1);
        });
        var dex = s.ItemDex;
        Assert.Equal(s.ItemStore._items.Count, dex._arrayItemDex.Length);
        Assert.Equal(400, dex._arrayItemDex.Length);
        Assert.Equal(Book.Get("DexItemInventory") + " : [64FF64]1[-]", s.ItemCard(0)._labelOwner.Text);
        Assert.Equal(Book.Get("DexItemCount") + " : [64FF64]2[-]", s.ItemCard(0)._labelCount.Text);
        // A count of 0 leaves the label empty instead of showing a zero.
        Assert.Equal("", s.ItemCard(1)._labelCount.Text);
        Assert.Equal("00035042", ContainerItemDex.CardName(3, "S", 42));
        var card = s.ItemCard(upgraded);
        Assert.Equal("backItemG", card._spriteBackground.SpriteName);
        Assert.True(card._goOption1.ActiveSelf && card._goOption2.ActiveSelf);
        // The same card is tried under both filters: its upgrade gives it the G background, yet it
        // still belongs to filter S and disappears under G.
        dex.ClickType((int)ManagerItemDex.DexState.S);
        Assert.True(card.GameObject.ActiveSelf);
        dex.ClickType((int)ManagerItemDex.DexState.G);
        Assert.False(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_unheld_item_is_black_with_no_owner_and_no_specialisation()
    {
        using var s = ShellHost.ForItemDex();
        // Requiring a specialised effect above 0 makes the empty label below meaningful: it is
        // blank because nobody holds the item, not because the item has no effect.
        var card = s.ItemDex._arrayItemDex.First(c => s.ItemStore._arrayItemOwner[c._indexItem] == -1 && s.ItemStore._items[c._indexItem].specializedEffect > 0);
        Assert.Equal(Book.Get("DexItemNoOwner"), card._labelOwner.Text);
        Assert.Equal(0f, card._spriteItem.Color.R);
        Assert.Equal("", card._labelSpecial.Text);
    }

    /// <summary>
    /// A missing key and the value 8 both end as All with 10 stored, 3 stays as B, and 42 shows E
    /// while the stored value becomes 0.
    /// </summary>
    [Theory]
    [InlineData(null, ManagerItemDex.DexState.All, 10)]
    [InlineData(8, ManagerItemDex.DexState.All, 10)]
    [InlineData(3, ManagerItemDex.DexState.B, 3)]
    [InlineData(42, ManagerItemDex.DexState.E, 0)]
    public void The_stored_filter_is_shown_and_kept(int? stored, ManagerItemDex.DexState shown, int kept)
    {
        using var s = ShellHost.ForItemDex(shell =>
        {
            if (stored is int v) shell.World.Settings.SetInt(ManagerItemDex.StateKey, v);
            else shell.World.Settings.DeleteKey(ManagerItemDex.StateKey);
        });
        var dex = s.ItemDex;
        Assert.Equal(shown, dex._state);
        // The fallback of -1 matches no expected value, so a key that was never written back fails
        // the test.
        Assert.Equal(kept, s.World.Settings.GetInt(ManagerItemDex.StateKey, -1));
        // Even under All, rank H cards without an owner stay hidden.
        if (shown == ManagerItemDex.DexState.All)
            Assert.All(dex._arrayItemDex.Where(c => c._rank == "H" && s.ItemStore._arrayItemOwner[c._indexItem] == -1), c => Assert.False(c.GameObject.ActiveSelf));
    }
}
