/*
 * Runs jewel rules and the hero popup's jewel panel against a game host made by
 * ShellHost.ForJewel. Tests put jewels into the holding or a socket, then call the jewel manager
 * directly or tap through the panel: a socket opens the inventory on its type, a cell selects a
 * level, and the viewer's buttons equip, unequip or combine. Results are read from the stores and
 * from the visible widgets, so both must agree. Jewels are counted by type and level, and
 * equipping moves one between the holding and the hero's socket.
 */
namespace IdleBattle.Tests.Items;

/// <summary>Jewel drops, combining and socketing, and the jewel panel of the hero popup that drives them.</summary>
public sealed class JewelActionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own host
    /// and no holdings or open panels carry over.
    /// </summary>
    private readonly ShellHost _f = ShellHost.ForJewel();
    public void Dispose() => _f.Dispose();

    /// <summary>The play and the enemy on one stage (the drop reads the play's, its 2501 bonus the enemy's).</summary>
    private void AtStage(int stage)
    {
        _f.Play.SetDataPlay(Enums.DataPlay.CurrentStage, stage);
        _f.Core._enemy!._currentStage = stage;
    }

    /// <summary>
    /// Chances are fractions of 1, so 0.04 means 4 percent. Both ends of the range count: stages
    /// 1501 and 3000 still drop, 1500 and 3001 do not.
    /// </summary>
    [Theory]
    [InlineData(1500, 0f)]
    [InlineData(1501, 0.002002f)]
    [InlineData(3000, 0.04f)]
    [InlineData(3001, 0f)]
    public void The_drop_chance_by_stage(int stage, float chance)
    {
        AtStage(stage);
        Assert.Equal(chance, _f.JewelManager.CalDropChance(Jewel.DmgAll), 6);
    }

    [Fact]
    public void The_drop_bonuses_raise_a_kinds_chance()
    {
        AtStage(3000);
        _f.JewelManager._bonusDropAll = 0.5f;
        _f.JewelManager._bonusDropRuby = 0.5f;
        // Bonuses are summed before they multiply: ruby gets 0.04 * (1 + 0.5 + 0.5) = 0.08, where
        // multiplying them one after the other would give 0.09. Topaz only has the general bonus,
        // so 0.06.
        Assert.Equal(0.08f, _f.JewelManager.CalDropChance(Jewel.Dmg), 6);
        Assert.Equal(0.06f, _f.JewelManager.CalDropChance(Jewel.DmgAll), 6);
    }

    [Fact]
    public void A_death_rolls_each_kind_once_and_earns_the_ones_below_their_chance()
    {
        AtStage(3000);
        // ruby draw, its display delay, topaz, sapphire, emerald, amethyst draw, its delay
        _f.Script(0.03f, 0.2f, 0.5f, 0.5f, 0.5f, 0.01f, 0.2f);
        // A display delay is drawn only after a success, so a kind that fails uses up one number
        // and one that drops uses two. The chance is 0.04 here: 0.03 and 0.01 succeed, 0.5 fails.
        _f.JewelManager.JewelDrop();
        Assert.Equal(1, _f.Held(Jewel.Dmg, 0));
        Assert.Equal(0, _f.Held(Jewel.DmgAll, 0));
        Assert.Equal(0, _f.Held(Jewel.Click, 0));
        Assert.Equal(0, _f.Held(Jewel.ClickAll, 0));
        Assert.Equal(1, _f.Held(Jewel.Both, 0));
    }

    [Fact]
    public void Below_stage_1501_a_death_drops_nothing()
    {
        AtStage(1500);
        // A draw of 0 would be below a chance of any size above zero, so empty holdings show that
        // the chance itself is 0.
        _f.Script(0f);
        _f.JewelManager.JewelDrop();
        Assert.All(new[] { Jewel.Dmg, Jewel.DmgAll, Jewel.Click, Jewel.ClickAll, Jewel.Both }, t => Assert.Equal(0, _f.Held(t, 0)));
    }

    [Fact]
    public void Earning_from_a_coupon_adds_level_0_jewels()
    {
        _f.JewelManager.EarnMultiple(Jewel.Dmg, 3, true);
        _f.JewelManager.Earn(Jewel.Dmg, true);
        Assert.Equal(4, _f.Held(Jewel.Dmg, 0));
    }

    /// <summary>Five of level 3: a single combine leaves 3 and makes 1, combining all leaves 1 and makes 2.</summary>
    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(true, 1, 2)]
    public void Combining_level_3_jewels(bool isMultiple, int left, int made)
    {
        _f.Hold(Jewel.Click, 3, 5);
        _f.JewelManager.StartCombine(Jewel.Click, 3, isMultiple);
        // Level 3 combines without a question, and the result is read after one step of the host.
        _f.Host.Step();
        Assert.Equal(left, _f.Held(Jewel.Click, 3));
        Assert.Equal(made, _f.Held(Jewel.Click, 4));
    }

    /// <summary>
    /// A combine uses two jewels, so a single one needs a pair. Combining all is offered only from
    /// four, enough for two pairs; with three it would do the same as a single combine. Level 19 is
    /// the top, so even nine of them offer nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, true)]
    [InlineData(3, 3, true, false)]
    [InlineData(3, 4, true, true)]
    [InlineData(19, 9, false, false)]
    [InlineData(0, 1, false, false)]
    public void Which_combines_are_offered(int level, int held, bool isMultiple, bool offered)
    {
        _f.Hold(Jewel.Dmg, level, held);
        Assert.Equal(offered, _f.JewelManager.CanCombine(Jewel.Dmg, level, isMultiple));
    }

    [Fact]
    public void A_level_19_jewel_never_combines()
    {
        // Six would be enough for a combine, and the level is above the one where the question
        // starts, so only the level cap stops both the combine and the question.
        _f.Hold(Jewel.Dmg, 19, 6);
        _f.JewelManager.StartCombine(Jewel.Dmg, 19, false);
        _f.Host.RunSeconds(1);
        Assert.Equal(6, _f.Held(Jewel.Dmg, 19));
        Assert.False(_f.IsAsking(1));
    }

    [Theory]
    [InlineData(true, 4, 1)]
    [InlineData(false, 6, 0)]
    public void A_combine_from_level_8_asks_reina_first(bool isYes, int left, int made)
    {
        _f.Hold(Jewel.Both, 8, 6);
        _f.JewelManager.StartCombine(Jewel.Both, 8, false);
        _f.Answer(isYes ? 1 : 0);
        // The combine follows the answer only when the dialog has finished, so the test waits for
        // it and then steps once more before counting.
        Assert.True(_f.Host.RunUntil(() => !_f.Dialog._isBusy, 3));
        _f.Host.Step();
        Assert.Equal(left, _f.Held(Jewel.Both, 8));
        Assert.Equal(made, _f.Held(Jewel.Both, 9));
    }

    /// <summary>The socket row by the hero's demigod step: which of the five sockets show.</summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "1")]
    [InlineData(4, "123")]
    [InlineData(6, "12345")]
    public void The_sockets_open_by_demigod_step(int demiGod, string shown)
    {
        // The number of open sockets is the demigod step minus one: step 4 opens three, "123". At
        // step 1 the whole row is hidden, so the test ends before it looks at single sockets.
        _f.Bank._creature!.SetDataCreature(_f.Leader._index, Enums.DataCreature.IsG, demiGod);
        var panel = _f.OpenJewelPanel();
        var row = panel._partJewelMerc!;
        Assert.Equal(shown != "", row.GameObject.ActiveSelf);
        if (shown == "") return;
        string open = string.Concat(Enumerable.Range(0, 5).Where(k => row._aJewel[k]!.GameObject.ActiveSelf).Select(k => (k + 1).ToString()));
        Assert.Equal(shown, open);
    }

    [Fact]
    public void A_socket_tap_opens_the_inventory_on_its_type_with_the_levels_held_highest_first()
    {
        _f.Hold(Jewel.Dmg, 0, 2);
        _f.Hold(Jewel.Dmg, 3, 1);
        _f.Hold(Jewel.Dmg, 12, 5);
        _f.OpenJewelPanel();
        _f.TapSocket(Jewel.Dmg);
        var inventory = _f.JewelPanel._partJewelInventory!;
        Assert.True(_f.JewelManager._isOpenInventory);
        Assert.Equal(Jewel.Dmg, _f.JewelManager._inventoryTapType);
        // Cells are filled from the highest level down and without gaps, so a cell's index depends
        // on which levels are held and is not the level itself. Three levels are held, which
        // leaves 17 cells hidden.
        var cells = inventory._aJewel.Select(c => c!).ToArray();
        Assert.Equal((12, 5, true, "5"), (cells[0]._level, cells[0]._amount, cells[0]._labelAmount!.GameObject.ActiveSelf, cells[0]._labelAmount!.Text));
        // A single jewel hides its amount label; the number shows only from two up.
        Assert.Equal((3, false), (cells[1]._level, cells[1]._labelAmount!.GameObject.ActiveSelf));
        Assert.Equal((0, "2"), (cells[2]._level, cells[2]._labelAmount!.Text));
        Assert.Equal(17, cells.Count(c => !c.IsShowing));
    }

    [Fact]
    public void Equip_and_unequip_through_the_panel_move_the_jewel_and_update_the_potential()
    {
        _f.Hold(Jewel.Dmg, 4, 2);
        var panel = _f.OpenJewelPanel();
        var row = panel._partJewelMerc!;
        Assert.Equal("0%", row._labelPotentialDmg!.Text);
        _f.TapSocket(Jewel.Dmg);
        // Level 4 is the only ruby level held, so it sits in cell 0.
        _f.TapCell(0);
        var viewer = panel._partJewelViewer!;
        Assert.True(viewer._btnEquip!.GameObject.ActiveSelf);
        Assert.True(viewer._btnCombine!.GameObject.ActiveSelf);
        // Two held jewels make one pair, which is too few for combining all.
        Assert.False(viewer._btnCombineMultiple!.GameObject.ActiveSelf);
        _f.TapButton(viewer._btnEquip);

        Assert.Equal((Jewel.Dmg, 4), (_f.JewelStore.GetTypeSlotMerc(_f.Leader._index, 1, false), _f.JewelStore.GetLevelSlotMerc(_f.Leader._index, 1, false)));
        Assert.Equal(1, _f.Held(Jewel.Dmg, 4));
        Assert.Equal("12.5%", row._labelPotentialDmg.Text);
        // The manager keeps the potential as a fraction and the label shows it as a percentage:
        // 0.125 is 12.5%.
        Assert.Equal(0.125f, _f.JewelManager._aPotentialDmg[0], 5);
        // After equipping, the selection moves from the inventory cell to the hero's socket, which
        // is why the viewer now offers to unequip.
        Assert.Equal(JewelState.Merc, panel._stateClicked);
        Assert.True(panel._partJewelViewer!._btnUnequip!.GameObject.ActiveSelf);

        _f.TapButton(panel._partJewelViewer._btnUnequip);
        Assert.Equal(Jewel.Empty, _f.JewelStore.GetTypeSlotMerc(_f.Leader._index, 1, false));
        Assert.Equal(2, _f.Held(Jewel.Dmg, 4));
        Assert.Equal("0%", row._labelPotentialDmg.Text);
        // The emptied socket leaves nothing selected to show, so the viewer is gone. Code that
        // keeps a reference to it must read it from the panel again.
        Assert.Null(panel._partJewelViewer);
    }

    [Fact]
    public void Equipping_into_a_filled_socket_returns_the_old_jewel_to_the_holding()
    {
        _f.JewelStore.SetSlotMerc(_f.Leader._index, 3, Jewel.Click, 2, false);
        _f.Hold(Jewel.Click, 5, 1);
        var panel = _f.OpenJewelPanel();
        _f.TapSocket(Jewel.Click);
        // Tapping a filled socket opens the viewer on the jewel inside it, before a cell is
        // chosen.
        Assert.True(panel._partJewelViewer!._btnUnequip!.GameObject.ActiveSelf);
        _f.TapCell(0); // the level-5 sapphire (level 2 has none held)
        _f.TapButton(panel._partJewelViewer!._btnEquip!);
        Assert.Equal(5, _f.JewelStore.GetLevelSlotMerc(_f.Leader._index, 3, false));
        Assert.Equal(0, _f.Held(Jewel.Click, 5));
        // The level 2 jewel was written straight into the socket and never held, so this one can
        // only have come from the swap.
        Assert.Equal(1, _f.Held(Jewel.Click, 2));
        Assert.Equal(5, panel._levelMercJewelClicked);
    }

    [Fact]
    public void A_topaz_in_the_click_socket_reads_as_a_bad_socket_at_half_effect()
    {
        // The jewel is written directly to the store, because a tap on this socket opens the
        // inventory on sapphires only. Store sockets count from 1 and the row's array from 0, so
        // socket 3 is _aJewel[2] below.
        _f.JewelStore.SetSlotMerc(_f.Leader._index, 3, Jewel.DmgAll, 0, false);
        var panel = _f.OpenJewelPanel();
        _f.TapSocket(Jewel.Click);
        var viewer = panel._partJewelViewer!;
        Assert.Contains(Book.Get("jewelBadSlot"), viewer._labelSlot!.Text);
        Assert.Equal(_f.JewelStore.GetName(Jewel.DmgAll, false, 0), viewer._labelName!.Text);
        Assert.Equal(_f.JewelStore.GetStringEffect(Jewel.DmgAll, 0, 0, false), viewer._labelEffect0!.Text);
        Assert.Equal(0.75f, panel._partJewelMerc!._aJewel[2]!._spriteType!.Alpha, 3);
        Assert.False(panel._partJewelMerc._aJewel[2]!._spriteHalo!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_the_hero_popup_clears_the_jewel_panel_flags_and_a_drop_meanwhile_refreshes_the_open_inventory()
    {
        AtStage(3000);
        var panel = _f.OpenJewelPanel();
        _f.TapSocket(Jewel.Dmg);
        Assert.True(_f.JewelManager._isOpenInventory);
        _f.Script(0.01f, 0.5f, 0.9f);
        _f.JewelManager.JewelDrop();
        // The inventory was opened with no rubies held. The drop appears in cell 0 at level 0
        // without another tap, so earning has to refresh a panel that is already open.
        Assert.Equal((0, 1), (panel._partJewelInventory!._aJewel[0]!._level, panel._partJewelInventory._aJewel[0]!._amount));
        _f.Popups.ClosePopup(true);
        Assert.False(_f.JewelManager._isOpenInventory);
        Assert.False(_f.JewelManager._isOpenViewer);
    }

    [Fact]
    public void Combining_from_the_viewer_selects_what_is_left_and_closing_the_inventory_clears_the_socket()
    {
        _f.Hold(Jewel.Dmg, 2, 3);
        var panel = _f.OpenJewelPanel();
        _f.TapSocket(Jewel.Dmg);
        _f.TapCell(0);
        _f.TapButton(panel._partJewelViewer!._btnCombine!);
        _f.Host.Step();
        Assert.Equal((1, 1), (_f.Held(Jewel.Dmg, 2), _f.Held(Jewel.Dmg, 3)));
        var inventory = panel._partJewelInventory!;
        // Three of level 2 leave one behind and make one of level 3, which sorts first and pushes
        // level 2 out of cell 0. The selection therefore has to be found again by level; keeping
        // the old index would select the new jewel.
        Assert.Equal(inventory.FindSlotByLevel(2), panel._indexInventory);
        Assert.Equal(2, panel._levelInventoryJewelClicked);
        // Closing the inventory also forgets the tapped socket, so the panel is left without a
        // socket type selected.
        inventory.ClickClose();
        Assert.Null(panel._partJewelInventory);
        Assert.Equal(Jewel.Empty, panel._typeMercSlotClicked);
        Assert.False(_f.JewelManager._isOpenInventory);
    }
}
