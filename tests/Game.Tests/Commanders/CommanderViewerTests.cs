/*
 * Plays the commander popup on a running game and compares labels, sprites, colliders and records
 * with what the player should see. A test first prepares the store or the table through
 * CommanderShell; Reload or Hire then rebuilds the manager's record from the store. ViewByMouse
 * opens the popup and the viewer, and later clicks go through the host, so a disabled collider
 * counts just as it would in play. Some tests call a handler directly instead, to check the guard
 * inside it. The second class tests static functions and needs no host.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Commanders;

/// <summary>The commander viewer and its specialty panel on the headless host, played with the mouse from the list.</summary>
public sealed class CommanderViewerTests : IDisposable
{
    private static readonly DateTime Day = new(2026, 4, 1, 10, 0, 0);

    /// <summary>
    /// Day is taken as local time and converted to UTC for the server's answer, so the game's local
    /// clock reads 10:00 in whatever time zone the tests run.
    /// </summary>
    private readonly CommanderShell _s = new(server: WebAnswer.WithDate(DateTime.SpecifyKind(Day, DateTimeKind.Local).ToUniversalTime()));

    public void Dispose() => _s.Dispose();

    private PopupCommander Popup => _s.Core._popups!._popupCommander!;

    /// <summary>Opens the popup by the HUD icon, the list tab, and a click on the commander's cell.</summary>
    private PopupCommanderCommander ViewByMouse(int commander)
    {
        // The icon is clicked only when the commander popup is not already open, so the helper
        // also works after a step that left it open. The wait matters because the tab and the cell
        // are clicked right after it.
        if (_s.Core._popups!._popup != IdleBattle.Popup.Commander) _s.Host.Click(_s.Manager._containerCommanderIcon.GameObject);
        Assert.True(_s.Host.RunUntil(() => !_s.Core._popups!._isBusy, 5), "the popup did not finish opening");
        _s.Host.Click(Popup._arrayBtnTap[1].GameObject);
        _s.Host.Click(Popup._popupCommanderList._aPartCommanderList[commander].GameObject);
        Assert.True(Popup._viewer._isOpenNow);
        return Popup._viewer;
    }

    private void SetPieces(int commander, int pieces)
    {
        // The store alone is not enough: Reload carries the new count into the manager's record,
        // which the assertions read.
        _s.Data.SetDataCommander(commander, Enums.DataCommander.Piece, pieces);
        _s.Reload(commander);
    }

    [Fact]
    public void An_unhired_commander_with_exactly_its_pieces_pulses_can_hire_and_the_green_button_hires_it()
    {
        // Ten pieces are exactly the hiring price, the lowest count that turns the button green.
        SetPieces(4, 10);
        var viewer = ViewByMouse(4);
        Assert.Equal("[64FF64]" + Book.Get("CommanderCanHire") + "[-] : [FFFF00]10[-]", viewer._labelSelect.Text);
        Assert.NotNull(viewer._tweenAlphaSelect._tween);
        Assert.False(viewer._spriteForeground.GameObject.ActiveSelf);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Book.Get("CommanderRankUpAsk0"), 10, 10), viewer._labelRankUpAsk.Text);
        Assert.Equal(Book.Get("PlayUiRecruitBtnHire"), viewer._labelRankUpBtn.Text);
        Assert.Equal("btnGreen", viewer._btnRankUp.NormalSprite);
        Assert.True(viewer._boxColliderRankUpBtn.Enabled);

        _s.Host.Click(viewer._btnRankUp.GameObject);
        // Hiring spends the whole price: rank goes from 0 to 1 and pieces from 10 to 0. The viewer
        // redraws in the same click, and the button then becomes red and loses its collider.
        Assert.Equal((1, 0), (_s.Record(4).rank, _s.Record(4).pieces));
        Assert.Equal("곧 업데이트 됩니다!!", viewer._labelRankUpAsk.Text);
        Assert.Equal(Book.Get("PopHireRankUp"), viewer._labelRankUpBtn.Text);
        Assert.Equal("btnRed", viewer._btnRankUp.NormalSprite);
        Assert.False(viewer._boxColliderRankUpBtn.Enabled);
        Assert.False(viewer._labelSelect.GameObject.ActiveSelf);
    }

    [Fact]
    public void Nine_pieces_show_not_hired_under_the_cover_and_a_red_button_that_cannot_be_pressed()
    {
        // One piece short of the price of 10, so the label still names the price but the cover
        // stays on.
        SetPieces(4, 9);
        var viewer = ViewByMouse(4);
        Assert.Equal("[FF0000]" + Book.Get("CommanderNotHired") + "[-] : [FFFF00]10[-]", viewer._labelSelect.Text);
        Assert.True(viewer._spriteForeground.GameObject.ActiveSelf);
        Assert.False(viewer._boxColliderRankUpBtn.Enabled);
        // Called directly because the disabled collider would swallow a click; the handler itself
        // has to refuse and leave rank and pieces alone.
        Popup.ClickRankUp();
        Assert.Equal((0, 9), (_s.Record(4).rank, _s.Record(4).pieces));
    }

    [Fact]
    public void The_stat_toggle_shows_base_and_gained_and_stays_for_the_next_commander()
    {
        _s.Data.SetDataCommander(1, Enums.DataCommander.StatStr, 4);
        _s.Reload(1);
        var viewer = ViewByMouse(1);
        var row = _s.Data._commander[1];
        // Before the toggle the label shows one sum, base plus the gain of 4; after it the two
        // parts stand apart in their own colours.
        Assert.Equal((row._statStr + 4).ToString(System.Globalization.CultureInfo.InvariantCulture), viewer._labelStatStr.Text);
        _s.Host.Click(viewer._labelStatStr.GameObject.Parent!.Find("BtnStat")!);
        Assert.True(viewer._toggleStat);
        Assert.Equal("[007FFF]" + row._statStr + "[-] + [64FF64]4[-]", viewer._labelStatStr.Text);

        _s.Host.Click(viewer.GameObject.Find("BtnBack")!);
        _s.Host.Click(Popup._popupCommanderList._aPartCommanderList[2].GameObject);
        // The toggle belongs to the viewer and not to the commander, so going back and opening
        // commander 2 keeps it. That commander has no gain, which is written as 0 rather than left
        // out.
        Assert.True(viewer._toggleStat);
        Assert.Equal("[007FFF]" + _s.Data._commander[2]._statInt + "[-] + [64FF64]0[-]", viewer._labelStatInt.Text);
    }

    [Fact]
    public void Equipment_slot_three_turns_its_frame_orange_and_names_the_armour_until_the_page_is_drawn_again()
    {
        var viewer = ViewByMouse(0);
        _s.Host.Click(viewer._arrayBtnTap[2].GameObject);
        Assert.True(viewer._arrayContainerTap[2].ActiveSelf);
        _s.Host.Click(viewer._arrayBtnEquips[3].GameObject);
        Assert.Equal(3, viewer._indexEquip);
        Assert.Equal("frame1", viewer._arrayBtnFrames[3].SpriteName);
        Assert.Equal(PopupCommanderCommander.Selected, viewer._arrayBtnFrames[3].Color);
        // Selecting one slot must leave the other frames plain and white, so only one can look
        // selected.
        Assert.All(viewer._arrayBtnFrames.Where((_, i) => i != 3), f => Assert.Equal(("frame0", Rgba.White), (f.SpriteName, f.Color)));
        Assert.Equal("갑옷", viewer._labelEquipsEffect.Text);

        // Redrawing the page drops the selection: the index returns to -1, the text empties and
        // the orange frame is plain again.
        viewer.UpdateContainerEquip();
        Assert.Equal(-1, viewer._indexEquip);
        Assert.Equal("", viewer._labelEquipsEffect.Text);
        Assert.All(viewer._arrayBtnFrames, f => Assert.Equal("frame0", f.SpriteName));
    }

    [Fact]
    public void Multipliers_read_in_percent_and_holy_and_pure_read_zero()
    {
        var viewer = ViewByMouse(0);
        // Record returns a reference, so this changes the manager's own record, and UpdateStat is
        // needed to redraw it. 0.0123 times 100 is shown as 1.23%.
        _s.Record(0).multiplierPhysical = 0.0123f;
        viewer.UpdateStat();
        Assert.Equal("1.23%", viewer._labelBuffPhysical.Text);
        Assert.Equal(("0%", "0%"), (viewer._labelBuffHoly.Text, viewer._labelBuffPure.Text));
        // Commander 0 is not deployed, so the label shows the text for position -1.
        Assert.Equal(Book._ins!._commander!.GetPosition(-1), viewer._labelPosition.Text);
    }

    [Fact]
    public void An_experience_step_of_zero_shows_an_empty_bar_and_its_numbers()
    {
        // Entry 0 is the step for level 0 and would be the divisor of the bar's fill. With 7
        // experience over 0 the bar must read 0, while the label still shows both numbers.
        _s.Data._arrayRequireExpStep[0] = 0;
        _s.Data.SetDataCommander(0, Enums.DataCommander.Exp, 7);
        _s.Reload(0);
        var viewer = ViewByMouse(0);
        Assert.Equal(0f, viewer._pBarExp.Value);
        Assert.Equal("Exp [649BFF]7[-]/0", viewer._labelExp.Text);
        Assert.Equal("Lvl [64FF64]0[-]/100", viewer._labelLvl.Text);
    }

    [Fact]
    public void A_kill_refreshes_the_open_viewers_experience()
    {
        _s.Hire(0);
        _s.Deploy(0, 0);
        var viewer = ViewByMouse(0);
        // Taken after the viewer opened, so a changed text proves that EarnExpAll refreshed it
        // without being reopened. The last check uses the step of level 0, so the gain must not
        // raise the level.
        string before = viewer._labelExp.Text;
        _s.Manager.EarnExpAll(1);
        Assert.NotEqual(before, viewer._labelExp.Text);
        Assert.Equal("Exp [649BFF]" + _s.Record(0).exp + "[-]/" + _s.Data.GetExpNext(0), viewer._labelExp.Text);
    }

    [Fact]
    public void Opening_a_deployed_commander_beside_the_positions_hides_the_deploy_buttons_of_empty_positions()
    {
        _s.Hire(3);
        _s.Hire(5);
        _s.Deploy(3, 0);
        // The popup is closed and waited for, so that ViewByMouse starts again from the HUD icon
        // and not in the middle of closing.
        _s.Core._popups!.ClosePopup(true);
        Assert.True(_s.Host.RunUntil(() => _s.Core._popups._popup == IdleBattle.Popup.None && !_s.Core._popups._isBusy, 5));
        _s.Data.SetDataInfo(Enums.DataCommanderInfo.Position1, 1);
        var viewer = ViewByMouse(3);
        // Switching to the positions tab leaves the viewer open, so both are visible and the
        // position buttons depend on the commander shown.
        _s.Host.Click(Popup._arrayBtnTap[2].GameObject);
        Assert.True(viewer._isOpenNow);
        var empty = Popup._popupCommanderPosition._aContainer[1];
        // Commander 3 already holds position 0, so the empty position offers no button. Commander
        // 5 holds none, so the button returns, and pressing it fills position 1 and updates the
        // viewer's label.
        Assert.False(empty._goBtnDeploy.ActiveSelf);

        _s.Host.Click(viewer.GameObject.Find("BtnBack")!);
        _s.Host.Click(Popup._popupCommanderList._aPartCommanderList[5].GameObject);
        Assert.True(empty._goBtnDeploy.ActiveSelf);
        _s.Host.Click(empty._btnDeploy.GameObject);
        Assert.Equal(5, _s.Data.GetIndexCommanderInPosition(1));
        Assert.Equal(Book._ins!._commander!.GetPosition(1), viewer._labelPosition.Text);
    }

    // ---- specialties --------------------------------------------------------------------------------

    private void GiveSpecialties(int commander, params int[] maxima) =>
        _s.EditRow(commander, row => { row._aSpecialtyLevel = maxima.ToList(); row._aSpecialty = new List<int> { 0, 1, 2 }; return row; });

    [Fact]
    public void Slots_with_a_maximum_show_their_icon_and_level_and_the_others_a_lock()
    {
        // A maximum of 0 locks slot 1 although it names a specialty, and slots 3 to 5 are locked
        // because the lists have only three entries.
        GiveSpecialties(6, 3, 0, 2);
        var viewer = ViewByMouse(6);
        var panel = viewer._popupCommanderSpecialty;
        string[] sprites = panel._arrayBtnSpecialty.Select(b => b.NormalSprite!).ToArray();
        var rows = _s.Data._commanderSpecialty;
        // Goes from the slot to the specialty index in the commander's row, then to that
        // specialty's icon number, which is the sprite name.
        string Icon(int slot) => rows[_s.Data._commander[6]._aSpecialty[slot]]._icon.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(new[] { Icon(0), "lock", Icon(2), "lock", "lock", "lock" }, sprites);
        Assert.Equal(new[] { true, false, true, false, false, false }, panel._arrayLabelSpecialtyLevel.Select(l => l.GameObject.ActiveSelf));
        Assert.Equal("0", panel._arrayLabelSpecialtyLevel[0].Text);

        _s.Host.Click(panel._arrayBtnSpecialty[0].GameObject);
        Assert.True(panel._isOpen);
        // Clicking a locked slot does not open it, but closes the panel that slot 0 opened and
        // sets the index back to -1.
        _s.Host.Click(panel._arrayBtnSpecialty[1].GameObject);
        Assert.False(panel._isOpen);
        Assert.Equal(-1, panel._indexSpecialtyOpen);
    }

    [Theory]
    [InlineData(25, "btnRed", 2, 25)]
    [InlineData(35, "btnGreen", 3, 5)]
    [InlineData(30, "btnGreen", 3, 0)]
    public void The_learn_button_shows_the_cost_and_learns_a_level_when_the_pieces_cover_it(int pieces, string sprite, int levelAfter, int piecesAfter)
    {
        // Slot 1 stands at level 2 of 5, where the next level costs 30. With 25 pieces the click
        // changes nothing; 35 leaves 5, and exactly 30 is enough and leaves 0.
        GiveSpecialties(7, 3, 5, 2);
        _s.Data.SetDataCommander(7, Enums.DataCommander.Specialty1, 2);
        _s.Data.SetDataCommander(7, Enums.DataCommander.Piece, pieces);
        // Comes after the store writes, because Hire also rebuilds the record and so picks up the
        // level and the pieces.
        _s.Hire(7);
        var panel = ViewByMouse(7)._popupCommanderSpecialty;
        _s.Host.Click(panel._arrayBtnSpecialty[1].GameObject);
        Assert.Equal("등급 : [64FF64]2[-] / [007FFF]5[-]", panel._labelLevel.Text);
        Assert.True(panel._containerLearn.ActiveSelf);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Book.Get("CommanderSpecialtyLearn"), 30, pieces), panel._labelCost.Text);
        Assert.Equal(sprite, panel._btnLearn.NormalSprite);
        Assert.StartsWith("[007FFF]", panel._labelName.Text);
        Assert.Contains("\n\n", panel._labelStory.Text);

        _s.Host.Click(panel._btnLearn.GameObject);
        Assert.Equal((levelAfter, piecesAfter), (_s.Record(7).aSpecialtyLevel[1], _s.Record(7).pieces));
        Assert.Equal(levelAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), panel._arrayLabelSpecialtyLevel[1].Text);
        // Only a learned level moves the price: at level 3 the label asks for 40 and shows the
        // pieces left.
        if (levelAfter == 3)
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Book.Get("CommanderSpecialtyLearn"), 40, piecesAfter), panel._labelCost.Text);
        Assert.False(_s.Flags._isBusyCommander);
    }

    [Fact]
    public void An_unhired_commander_or_a_slot_at_its_maximum_never_shows_the_learn_group()
    {
        GiveSpecialties(8, 3, 0, 2);
        // Far more pieces than needed, so a hidden learn group can only come from the missing rank
        // or the reached maximum.
        _s.Data.SetDataCommander(8, Enums.DataCommander.Piece, 500);
        // Specialty members count from 0, so this is slot 2, put at its maximum of 2.
        _s.Data.SetDataCommander(8, Enums.DataCommander.Specialty2, 2);
        _s.Reload(8);
        var panel = ViewByMouse(8)._popupCommanderSpecialty;
        _s.Host.Click(panel._arrayBtnSpecialty[0].GameObject);
        Assert.True(panel._isOpen);
        Assert.False(panel._containerLearn.ActiveSelf);

        _s.Hire(8);
        _s.Host.Click(panel._arrayBtnSpecialty[2].GameObject);
        Assert.Equal("등급 : [64FF64]2[-] / [007FFF]2[-]", panel._labelLevel.Text);
        Assert.False(panel._containerLearn.ActiveSelf);
        _s.Host.Click(panel._spriteBackground.GameObject);
        Assert.False(panel._isOpen);
    }

    [Fact]
    public void While_a_commander_action_runs_taps_do_nothing_but_the_stat_toggle()
    {
        GiveSpecialties(6, 3, 0, 2);
        var viewer = ViewByMouse(6);
        var panel = viewer._popupCommanderSpecialty;
        // Raised by hand to stand for a running action. Slot, tab, equipment and back handlers
        // must then leave their state alone, while the stat toggle, which only changes the
        // display, still works.
        _s.Flags._isBusyCommander = true;
        _s.Host.Click(panel._arrayBtnSpecialty[0].GameObject);
        Assert.False(panel._isOpen);
        _s.Host.Click(viewer._arrayBtnTap[3].GameObject);
        Assert.Equal(0, viewer._indexTap);
        Assert.True(viewer._arrayContainerTap[0].ActiveSelf);
        viewer.ClickEquip(2);
        Assert.Equal(-1, viewer._indexEquip);
        _s.Host.Click(viewer.GameObject.Find("BtnBack")!);
        Assert.True(viewer._isOpenNow);
        _s.Host.Click(viewer.GameObject.Find("BtnStat")!);
        Assert.True(viewer._toggleStat);
        _s.Flags._isBusyCommander = false;
    }
}

/// <summary>The equipment slot names and the experience bar's fill, as pure functions.</summary>
public sealed class CommanderViewerFormulaTests
{
    /// <summary>
    /// Slot 7 still has a name, while 8 and -1 on either side of the range give null instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "무기")]
    [InlineData(3, "갑옷")]
    [InlineData(7, "기타1")]
    [InlineData(8, null)]
    [InlineData(-1, null)]
    public void Equipment_slots_have_fixed_names_and_nothing_past_them(int equip, string? name) =>
        Assert.Equal(name, ManagerCommanderItem.GetStringEquipEmpty(equip));

    /// <summary>
    /// The fill is experience divided by the step, so 5 of 10 gives 0.5. A step of zero or below
    /// gives 0 without dividing.
    /// </summary>
    [Theory]
    [InlineData(5, 10L, 0.5f)]
    [InlineData(10, 10L, 1f)]
    [InlineData(7, 0L, 0f)]
    [InlineData(7, -3L, 0f)]
    public void The_experience_bar_fills_by_the_step_and_a_step_of_zero_leaves_it_empty(int exp, long next, float fill) =>
        Assert.Equal(fill, PopupCommanderCommander.ExpFill(exp, next), 5);

    [Fact]
    public void No_item_has_an_effect_text() => Assert.Null(ManagerCommanderItem.GetStringItemEffect(0));
}
