/*
 * Drives the artifact page in a running shell and checks what its slots, grid and viewer show.
 * Tests prepare the store through the page shell (rank, worn piece, stored piece, dust), then tap
 * a slot or select a cell, which opens the grid and, for a filled place, the viewer too. The
 * selection lives in the manager as clicked state, part, inventory type and cell index, with -1
 * for no part or no cell. The last tests check that the artifact panels and the jewel and item
 * panels close one another.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Artifacts;

/// <summary>What the artifact cells, the grid and the viewer show, and which panels give way to which.</summary>
public sealed class ArtifactViewTests : IDisposable
{
    private readonly ArtifactPageShell _s = new();

    public void Dispose() => _s.Dispose();

    private ShellHost Shell => _s.Shell;
    /// <summary>
    /// Reads the page anew on each use, because closing and reopening the grid replaces the page's
    /// reference; the viewer below works the same way. Use them only while the panel is open, as
    /// the page holds null otherwise.
    /// </summary>
    private PartArtifactInventory Grid => _s.Page._inventory!;
    private PartArtifactViewer Viewer => _s.Page._viewer!;

    /// <summary>
    /// A line counts as shown by its alpha, so unused labels stay in the array and are merely
    /// transparent.
    /// </summary>
    private static int Shown(Label[] lines) => lines.Count(l => l.Alpha > 0);

    [Fact]
    public void An_empty_worn_slot_opens_its_grid_without_the_viewer_and_a_filled_one_both()
    {
        // Nothing is worn in part 2, so there is nothing for a viewer to describe: the slot keeps
        // its part background, the icon is transparent and the selection frame moves onto the
        // slot.
        _s.Page.ClickArtifact(ArtifactState.Merc, 2);
        Assert.NotNull(_s.Page._inventory);
        Assert.Null(_s.Page._viewer);
        Assert.Equal("artifactBackArmor", _s.Page._slot._aArtifact[2]._spriteBackground.SpriteName);
        Assert.Equal(0f, _s.Page._slot._aArtifact[2]._spriteArtifact.Alpha);
        Assert.True(_s.Page._slot._spriteSelection.GameObject.ActiveSelf);
        Assert.Equal(_s.Page._slot._aArtifact[2].GameObject.LocalPosition, _s.Page._slot._spriteSelection.GameObject.LocalPosition);

        _s.Wear(1);
        // The slots are redrawn by hand after the store changes, so the tap that follows meets a
        // cell that already shows the worn piece.
        _s.Page._slot.AdjustSlots();
        _s.Page.ClickArtifact(ArtifactState.Merc, 1);
        Assert.NotNull(_s.Page._inventory);
        Assert.NotNull(_s.Page._viewer);
        Assert.Equal(_s.Store.GetName(1, true), Viewer._labelName.Text);
        Assert.Equal(_s.Store.GetStringPart(1), Viewer._labelPart.Text);
    }

    /// <summary>
    /// Ranks 0 to 6 have a numbered frame, and the tested ranks above 6 share the black one.
    /// </summary>
    [Theory]
    [InlineData(0, "artifactBack0")]
    [InlineData(6, "artifactBack6")]
    [InlineData(7, "artifactBackBlack")]
    [InlineData(10, "artifactBackBlack")]
    public void A_worn_artifact_sits_on_its_rank_frame(int rank, string frame)
    {
        _s.SetRow(0, rank);
        _s.Wear(0);
        _s.Page._slot.AdjustSlots();
        var cell = _s.Page._slot._aArtifact[0];
        Assert.Equal(frame, cell._spriteBackground.SpriteName);
        Assert.Equal(1f, cell._spriteArtifact.Alpha);
        // The sprite name is the icon number padded to three digits, so icon 7 would be 007.
        Assert.Equal(_s.Store._artifact[0]._icon.ToString("000", System.Globalization.CultureInfo.InvariantCulture), cell._spriteArtifact.SpriteName);
    }

    /// <summary>
    /// The rank decides how many effect and option lines are visible: rank 4, for example, shows
    /// three effects and two options. Rank 10 adds no fifth effect line to the four of rank 6, only
    /// a fourth option.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 3, 2)]
    [InlineData(6, 4, 3)]
    [InlineData(10, 4, 4)]
    public void The_viewer_shows_the_lines_its_rank_uses(int rank, int effects, int options)
    {
        _s.SetRow(0, rank);
        _s.Put(0, ArtifactSaveType.Inventory, 0);
        _s.SelectCell(0, ArtifactSaveType.Inventory, 0);
        Assert.Equal((effects, options), (Shown(Viewer._aLabelEffect), Shown(Viewer._aLabelOption)));
        // The first line is compared with the store's own text at level 9, so this test covers
        // which line lands in the label, not its wording.
        Assert.Equal(_s.Store.GetStringEffect(2, 1f, 9), Viewer._aLabelEffect[0].Text);
        Assert.Equal("Rank " + Tools.GetRankString(Enums.GetRankStringFromInt(rank, false), -1), Viewer._labelRank.Text);
        Assert.Equal(rank != 10, Viewer._conBtnDecomposition.ActiveSelf);
    }

    [Fact]
    public void The_buttons_follow_where_the_artifact_lies_and_which_places_have_room()
    {
        // Rank 10 keeps the decomposition button hidden through all the steps, so the third flag
        // is false in each expected array.
        _s.SetRow(0, 10);
        _s.Put(0, ArtifactSaveType.Inventory, 0);
        _s.SelectCell(0, ArtifactSaveType.Inventory, 0);
        // Inventory: equip, deposit (the stash has room); no altar place is unlocked; rank 10 is never broken up.
        Assert.Equal(new[] { true, false, false, false, true, false }, Buttons());

        // One altar place is opened for the part and left empty, which is why the altar button
        // appears for the piece in the stash. Withdraw shows as well, since the inventory still
        // has room.
        _s.Store.SetInventoryOpened(0, 1, ArtifactSaveType.Altar);
        _s.Put(0, ArtifactSaveType.Stash, 0);
        _s.SelectCell(0, ArtifactSaveType.Stash, 0);
        Assert.Equal(new[] { true, false, false, true, false, true }, Buttons());

        // With the inventory full, the altar piece loses its withdraw button and can only be
        // equipped or deposited in the stash.
        _s.Fill(4, ArtifactSaveType.Inventory);
        _s.Put(0, ArtifactSaveType.Altar, 0);
        _s.SelectCell(0, ArtifactSaveType.Altar, 0);
        Assert.Equal(new[] { true, false, false, false, true, false }, Buttons());

        // A worn slot with the grid on the full altar: no take-off button; with room, the take-off alone.
        _s.Wear(0);
        // Cell -1 selects the worn piece itself while the grid shows the altar. Its one place is
        // still taken, so there is nowhere to take the piece off to until the next step empties
        // it.
        _s.SelectCell(0, ArtifactSaveType.Altar, -1);
        Assert.Equal(new[] { false, false, false, false, false, false }, Buttons());
        _s.Store.SetEmptyInventory(0, 0, ArtifactSaveType.Altar);
        _s.SelectCell(0, ArtifactSaveType.Altar, -1);
        Assert.Equal(new[] { false, true, false, false, false, false }, Buttons());
    }

    /// <summary>
    /// The order here is the order of the expected arrays: equip, unequip, decomposition, withdraw,
    /// deposit, altar. Moving one entry changes the meaning of all those arrays.
    /// </summary>
    private bool[] Buttons() => new[] { Viewer._conBtnEquip, Viewer._conBtnUnequip, Viewer._conBtnDecomposition, Viewer._conBtnWithdraw,
        Viewer._conBtnDeposit, Viewer._conBtnAltar }.Select(b => b.ActiveSelf).ToArray();

    [Fact]
    public void Altar_to_stash_closes_the_viewer_and_drops_the_cell_but_keeps_the_part_and_the_grid_reopens_on_the_last_place()
    {
        _s.Store.SetInventoryOpened(3, 1, ArtifactSaveType.Altar);
        _s.Put(3, ArtifactSaveType.Altar, 0);
        _s.SelectCell(3, ArtifactSaveType.Altar, 0);
        Assert.NotNull(_s.Page._viewer);
        // The arrow leads from altar to stash. The selected cell belonged to the altar, so its
        // index falls back to -1 and the viewer goes with it, while part 3 stays selected because
        // the new grid shows the same part.
        Grid.ClickArrowDown();
        Assert.Null(_s.Page._viewer);
        Assert.Equal((ArtifactState.Merc, 3, -1), (_s.Manager._stateClicked, _s.Manager._indexPart, _s.Manager._indexInventorySlot));
        Assert.False(Grid._spriteSelector.GameObject.ActiveSelf);
        Assert.Equal(new[] { true, false, true, false }, new[] { Grid._conBtnArrowUp, Grid._conBtnArrowDown, Grid._conBtnAltar, Grid._conBtnDecompositionAll }
            .Select(b => b.ActiveSelf));
        Assert.Equal("", Grid._labelDropChance.Text);

        // Closing clears the part but not the inventory type, so the next tap on a slot opens the
        // stash again, recognisable by its background colour.
        Grid.ClickClose();
        Assert.Null(_s.Page._inventory);
        Assert.Equal(-1, _s.Manager._indexPart);
        _s.Page.ClickArtifact(ArtifactState.Merc, 3);
        Assert.Equal(ArtifactSaveType.Stash, _s.Manager._inventoryType);
        Assert.Equal(new Rgba(0, 0.8f, 0.8f, 1), Grid._spriteBack.Color);
    }

    [Fact]
    public void The_inventory_grid_has_45_cells_those_past_the_usable_count_locked_and_a_tap_on_one_asks_to_unlock()
    {
        // The piece goes into cell 9, the last usable one when the count is 10, so cells 0 to 9
        // must be open and 10 to 44 must carry the lock sprite.
        _s.Put(0, ArtifactSaveType.Inventory, 9);
        _s.SelectCell(0, ArtifactSaveType.Inventory, -1);
        Assert.Equal(45, Grid._aArtifact.Length);
        int usable = _s.Store.GetInventoryCount(0, ArtifactSaveType.Inventory);
        Assert.Equal(10, usable);
        Assert.All(Grid._aArtifact.Take(usable), c => Assert.False(c.IsLocked));
        Assert.All(Grid._aArtifact.Skip(usable), c => Assert.Equal("lock", c._spriteArtifact.SpriteName));
        Assert.True(Grid._aArtifact[9]._labelRank.GameObject.ActiveSelf);
        Assert.Equal(Tools.GetRankString(null, 0), Grid._aArtifact[9]._labelRank.Text);
        // Both chances are fractions shown as percentages with up to three decimals. The invariant
        // culture keeps the decimal point the same on machines with other regional settings.
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        var m = _s.Manager;
        Assert.Equal(Book.Format(Book.Get("jewelDropChance"), Book.Get("WordArtifact"), (m.CalDropChance() * 100f).ToString("0.###", invariant),
            (m._bonusDrop * 100f).ToString("0.###", invariant)), Grid._labelDropChance.Text);

        // Cell 30 lies past the ten usable ones. The question doesn't have to be there at once, so
        // the host runs until it shows, within a limit of 3, and leading line breaks are cut
        // before the texts are compared.
        Shell.Host.Click(Grid._aArtifact[30].GameObject);
        Assert.True(Shell.Host.RunUntil(() => Shell.IsAsking(1), 3), "no unlock question");
        Assert.Equal(_s.Manager.UnlockQuestion(0, ArtifactSaveType.Inventory, 125, 99999), Shell.Dialog._labelQuestion.Text.TrimStart('\n'));
        Shell.Answer(0);
    }

    /// <summary>
    /// Dust is counted out of 100, so 37 gives a bar of 0.37. The part picks both the text colour
    /// and the icon, and zero dust still shows a label with an empty bar.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "[FF0000]0[-]/100", 0f)]
    [InlineData(1, 99, "[007FFF]99[-]/100", 0.99f)]
    [InlineData(2, 37, "[64FF64]37[-]/100", 0.37f)]
    [InlineData(3, 5, "[FFFF00]5[-]/100", 0.05f)]
    public void The_dust_bar_shows_the_parts_dust_in_its_colour(int part, int dust, string label, float bar)
    {
        _s.Store.SetDust(part, dust);
        _s.SelectCell(part, ArtifactSaveType.Inventory, -1);
        Assert.Equal(label, Grid._labelDust.Text);
        Assert.Equal(bar, Grid._pBarDust.Value, 4);
        Assert.Equal(new[] { "iconDustRed", "iconDustBlue", "iconDustEmerald", "iconDustTopaz" }[part], Grid._spriteDust.SpriteName);
    }

    [Fact]
    public void A_jewel_tap_the_item_panel_and_the_inventory_button_close_the_artifact_panels()
    {
        _s.Put(0, ArtifactSaveType.Inventory, 0);
        _s.SelectCell(0, ArtifactSaveType.Inventory, 0);
        // Both open flags are checked before the tap, so the later checks for closed panels can't
        // pass just because nothing had opened.
        Assert.True(_s.Manager._isOpenInventory && _s.Manager._isOpenViewer);
        Shell.Viewer._jewel.ClickJewel(JewelState.Merc, 0);
        Assert.Null(_s.Page._inventory);
        Assert.Null(_s.Page._viewer);
        Assert.False(_s.Manager._isOpenInventory || _s.Manager._isOpenViewer);

        _s.SelectCell(0, ArtifactSaveType.Inventory, 0);
        // Opening the item panel must also reset the selection to no state and part -1, not merely
        // remove the grid.
        Shell.Manager._containerInventoryBase.OpenItemInfo(-1, Enums.ItemState.Nothing);
        Assert.Null(_s.Page._inventory);
        Assert.Equal((ArtifactState.None, -1), (_s.Manager._stateClicked, _s.Manager._indexPart));

        Shell.Host.Step(40);
        _s.SelectCell(0, ArtifactSaveType.Inventory, 0);
        Assert.NotNull(_s.Page._viewer);
        Shell.Manager.ClickInventory(false);
        Assert.Null(_s.Page._inventory);
        Assert.Null(_s.Page._viewer);
    }

    [Fact]
    public void An_artifact_tap_closes_the_jewel_and_item_panels()
    {
        Shell.Viewer._jewel.OpenInventory(true);
        Assert.True(Shell.Core._jewel!._isOpenInventory);
        // The item inventory is busy for a while after the click, so the test waits for that to
        // end before it makes sure the panel is open.
        Shell.Manager.ClickInventory(false);
        Assert.True(Shell.Host.RunUntil(() => !Shell.Manager._containerInventoryBase._isBusyInventory, 2));
        Assert.True(Shell.Popups._isOpenInventory);
        _s.Page.ClickArtifact(ArtifactState.Merc, 0);
        // The jewel panel is gone as soon as the tap returns, but the item inventory takes time to
        // close and is therefore polled.
        Assert.False(Shell.Core._jewel._isOpenInventory);
        Assert.Null(Shell.Viewer._jewel._partJewelInventory);
        Assert.True(Shell.Host.RunUntil(() => !Shell.Popups._isOpenInventory, 2), "the item inventory stayed open");
        Assert.NotNull(_s.Page._inventory);
    }
}
