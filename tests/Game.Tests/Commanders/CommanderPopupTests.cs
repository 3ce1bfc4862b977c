/*
 * Plays the commander popup through simulated mouse clicks on a headless host and compares what
 * its pages, cells and labels then show. A test first puts stage, pieces or hired commanders into
 * its CommanderShell, opens the popup from the HUD icon, waits for the slide-in to end, and only
 * then clicks tabs and buttons. Game state is shared between the manager, the data store and the
 * busy flags, so the checks read both the widgets and the values behind them. The later classes
 * cover the recruit page's places, a commander table with one row too many, the way back from the
 * viewer, and buying a position.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Commanders;

/// <summary>The commander popup on the headless host, played with the mouse: the frame, its tabs, the list, the positions and the recruit page.</summary>
public sealed class CommanderPopupTests : IDisposable
{
    private static readonly DateTime Day = new(2026, 4, 1, 10, 0, 0);
    /// <summary>
    /// Reads the given clock time as local and hands it over as UTC, so the same local day is meant
    /// whatever time zone the machine runs in.
    /// </summary>
    private static WebAnswer At(DateTime local) => WebAnswer.WithDate(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime());

    /// <summary>
    /// xUnit builds a new instance of the class for every test and every theory row, so no flag,
    /// point or open popup carries over from one to the next.
    /// </summary>
    private readonly CommanderShell _s = new(server: At(Day));

    public void Dispose() => _s.Dispose();

    private ManagerPopups Popups => _s.Core._popups!;
    /// <summary>
    /// Usable only once the popup has been opened; the null-forgiving marks silence the compiler
    /// and check nothing at run time.
    /// </summary>
    private PopupCommander Popup => Popups._popupCommander!;
    private ContainerCommanderIcon Icon => _s.Manager._containerCommanderIcon;

    /// <summary>
    /// Clicks the icon and runs the host until the popups are no longer busy, with a limit of 5, so
    /// that callers never click into a popup that is still opening.
    /// </summary>
    private PopupCommander OpenByIcon()
    {
        _s.Host.Click(Icon.GameObject);
        Assert.True(_s.Host.RunUntil(() => !Popups._isBusy, 5), "the popup did not finish opening");
        return Popup;
    }

    private void Click(Button button) => _s.Host.Click(button.GameObject);

    /// <summary>
    /// Needs an open popup. The extra step gives the host one frame after the click before the
    /// caller reads any page.
    /// </summary>
    private void Tab(int tab)
    {
        Click(Popup._arrayBtnTap[tab]);
        _s.Host.Step();
    }

    [Fact]
    public void The_icon_slides_the_popup_in_and_a_second_click_closes_it_but_not_while_a_commander_action_runs()
    {
        var popup = OpenByIcon();
        // Runs on past the opening so that the slide is over and the resting position can be
        // compared exactly.
        _s.Host.RunSeconds(0.6f);
        Assert.Equal(new System.Numerics.Vector3(-230, 0, 0), popup.GameObject.LocalPosition);
        Assert.Equal(4, _s.Data.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint));

        // The flag is raised by hand to stand for a running commander action. Both ways of
        // clicking must then be refused, one on the icon and one at a bare point of the screen.
        _s.Flags._isBusyCommander = true;
        _s.Host.Click(Icon.GameObject);
        _s.Host.Click(new System.Numerics.Vector2(700, -100));
        // A full second lets a close that was wrongly started run to its end; checking at once
        // could miss it.
        _s.Host.RunSeconds(1);
        // The enum needs its namespace here, because the plain name Popup means this class's
        // property.
        Assert.Equal(IdleBattle.Popup.Commander, Popups._popup);

        // With only the flag changed, the same click now closes the popup, which shows that the
        // flag alone held it open.
        _s.Flags._isBusyCommander = false;
        _s.Host.Click(Icon.GameObject);
        _s.Host.RunSeconds(1);
        Assert.Equal(IdleBattle.Popup.None, Popups._popup);
    }

    /// <summary>
    /// The second value lists the visible pages in the order of the array below, parted by spaces.
    /// Tab 2 is the one that shows two pages, the list beside the positions.
    /// </summary>
    [Theory]
    [InlineData(0, "Recruit")]
    [InlineData(1, "List")]
    [InlineData(2, "List Position")]
    [InlineData(3, "Inventory")]
    [InlineData(4, "Research")]
    public void Each_tab_shows_its_pages(int tab, string pages)
    {
        var popup = OpenByIcon();
        Tab(tab);
        // A page counts as shown only when its object is active and its alpha is exactly 1, since
        // a page can stay active while it is hidden by an alpha of 0.
        var shown = new (string Name, CommanderPage Page)[]
        {
            ("Recruit", popup._popupCommanderRecruit), ("List", popup._popupCommanderList), ("Position", popup._popupCommanderPosition),
            ("Inventory", popup._popupCommanderInventory), ("Research", popup._popupCommanderResearch), ("Viewer", popup._viewer),
        }.Where(p => p.Page.GameObject.ActiveSelf && p.Page._widget.Alpha == 1).Select(p => p.Name);
        Assert.Equal(pages, string.Join(" ", shown));
        for (int i = 0; i < PopupCommander.TabCount; i++)
            Assert.Equal(i == tab ? "btnTapOn" : "btnTapOff", popup._arrayBtnTap[i].NormalSprite);
    }

    [Fact]
    public void Page_two_keeps_an_open_viewer_in_the_lists_place_and_page_five_closes_everything()
    {
        var popup = OpenByIcon();
        Tab(1);
        // The viewer is opened from a list cell, so the list tab has to come first.
        _s.Host.Click(popup._popupCommanderList._aPartCommanderList[0].GameObject);
        Assert.True(popup._viewer._isOpenNow);
        Tab(2);
        Assert.True(popup._viewer._isOpenNow);
        // The positions tab would normally show the list here, but the open viewer takes its
        // place, and the list's alpha is what tells that it is hidden.
        Assert.Equal(0, popup._popupCommanderList._widget.Alpha);
        Assert.True(popup._popupCommanderPosition.GameObject.ActiveSelf);

        // The page index is written directly and UpdateTap called by hand to apply it, as writing
        // the field alone would not redraw the pages.
        popup._indexTap = PopupCommander.PageNone;
        popup.UpdateTap();
        Assert.False(popup._viewer._isOpenNow);
        // No tab matches this index, so no button may keep the lit sprite.
        Assert.All(popup._arrayBtnTap, b => Assert.Equal("btnTapOff", b.NormalSprite));
        Assert.All(new CommanderPage[] { popup._popupCommanderRecruit, popup._popupCommanderList, popup._popupCommanderPosition, popup._viewer },
            p => Assert.False(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void Two_clicks_on_an_empty_owned_position_enter_and_leave_choosing_and_tabs_do_nothing_between()
    {
        // Commander 2 is hired and 3 is left unhired, which gives the list one cell to offer and
        // one to cover while choosing.
        _s.Hire(2);
        var popup = OpenByIcon();
        Tab(2);
        var leader = popup._popupCommanderPosition._aContainer[0];
        // Position 0 needs no purchase, so with nobody in it the button already offers to deploy.
        Assert.Equal(Book.Get("PositionDeploy"), leader._labelBtnDeploy.Text);
        Click(leader._btnDeploy);
        // Choosing is held in two places, the popup's list state and the shared busy flag, and the
        // two have to change together.
        Assert.Equal(1, popup._stateCommanderList);
        Assert.True(_s.Flags._isBusyCommander);
        Assert.Equal(Book.Get("PositionCancel"), leader._labelBtnDeploy.Text);
        var hired = popup._popupCommanderList._aPartCommanderList[2];
        // The hired cell offers itself in green, while the foreground covers the unhired one.
        Assert.Equal("[64FF64]" + Book.Get("PositionSelect") + "[-]", hired._labelSelect.Text);
        Assert.True(popup._popupCommanderList._aPartCommanderList[3]._spriteForeground.GameObject.ActiveSelf);

        // A tab click during choosing must be dropped: the index stays at 2, so the leader's
        // button is still there for the second click.
        Tab(0);
        Assert.Equal(2, popup._indexTap);
        Click(leader._btnDeploy);
        Assert.Equal(0, popup._stateCommanderList);
        Assert.False(_s.Flags._isBusyCommander);
    }

    [Fact]
    public void The_recruit_page_reads_its_points_and_the_other_kinds_stay_off()
    {
        var popup = OpenByIcon();
        // No tab is clicked first, so the recruit page has to be the one that a newly opened popup
        // shows.
        var page = popup._popupCommanderRecruit;
        // Comparing only the end leaves out the translated words before the number. The points
        // left stand inside the colour tags and the maximum follows the slash.
        Assert.EndsWith("[64FF64]4[-]/4", page._labelRecruitPoint.Text);
        Assert.True(page._btnRecruit.IsEnabled);
        Assert.Equal("btnYellowOn", page._btnRecruit.NormalSprite);

        // The other kinds show a bare count without a maximum, and their button is disabled with
        // its label hidden.
        Click(page._arrayBtnTap[1]);
        Assert.EndsWith("[64FF64]0[-]", page._labelRecruitPoint.Text);
        Assert.False(page._btnRecruit.IsEnabled);
        Assert.False(page._labelRecruit.GameObject.ActiveSelf);

        Click(page._arrayBtnTap[0]);
        // The points are changed behind the page's back, so UpdateRecruit has to be called for the
        // label and button to follow. At 0 the number turns red and the button loses its lit
        // sprite.
        _s.Data.SetDataInfo(Enums.DataCommanderInfo.RecruitPoint, 0);
        page.UpdateRecruit();
        Assert.EndsWith("[FF0000]0[-]/4", page._labelRecruitPoint.Text);
        Assert.Equal("btnYellow", page._btnRecruit.NormalSprite);
        Assert.False(page._btnRecruit.IsEnabled);
    }

    /// <summary>
    /// A null effect means that both decorations must be hidden, which is the case for tab 0 only.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "decoEffectPurple")]
    [InlineData(2, "decoEffectRed")]
    public void The_recruit_tabs_show_the_effects_beside_the_button_in_their_colour(int tab, string? effect)
    {
        var page = OpenByIcon()._popupCommanderRecruit;
        var effects = new[] { page._spriteDecoKnightEffect0, page._spriteDecoKnightEffect1 };
        // From another tab, so that the tapped one has something to change.
        Click(page._arrayBtnTap[tab == 1 ? 2 : 1]);
        Click(page._arrayBtnTap[tab]);
        // ActiveInHierarchy also takes the parents into account, so an effect under a hidden
        // parent does not count as shown.
        Assert.All(effects, deco => Assert.Equal(effect != null, deco.GameObject.ActiveInHierarchy));
        if (effect == null) return;
        // The sprite name alone would compare equal even if the atlas had no such picture, so the
        // art is asked first.
        Assert.True(Sprites.Has(ShellArt.UiAtlas, effect), $"the art has no {effect}");
        Assert.All(effects, deco => Assert.Equal((ShellArt.UiAtlas, effect), (deco.Atlas, deco.SpriteName)));
    }

    [Fact]
    public void The_rarity_tabs_filter_the_cells_and_a_second_click_shows_all_again()
    {
        var popup = OpenByIcon();
        Tab(1);
        var list = popup._popupCommanderList;
        // A local function, so that the cells are counted afresh after each click.
        int Shown() => list._aPartCommanderList.Count(c => c.GameObject.ActiveSelf);
        Assert.Equal(17, Shown());
        // The filters add up: with tabs 1 and 3 both on, a cell stays if its rarity is either of
        // the two.
        Click(list._arrayBtnTap[1]);
        Click(list._arrayBtnTap[3]);
        var rows = _s.Data._commander;
        // The rarity is looked up through the cell's own commander index. This check finds cells
        // that should be hidden, and the count after it finds cells that are missing.
        Assert.All(list._aPartCommanderList.Where(c => c.GameObject.ActiveSelf), c => Assert.Contains(rows[c._indexCommander]._rarity, new[] { 1, 3 }));
        Assert.Equal(rows.Count(r => r._rarity is 1 or 3), Shown());
        // Switching the last filter off brings back all 17 cells; no filter means everything, not
        // nothing.
        Click(list._arrayBtnTap[3]);
        Click(list._arrayBtnTap[1]);
        Assert.Equal(17, Shown());
    }

    /// <summary>
    /// Hiring costs 10 pieces, so 9 and 10 are the two sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(9, "[FF0000]", true)]
    [InlineData(10, "[64FF64]", false)]
    public void An_unhired_cell_tells_whether_it_can_be_hired(int pieces, string colour, bool covered)
    {
        _s.Data.SetDataCommander(5, Enums.DataCommander.Piece, pieces);
        // The pieces were written straight to the data, so commander 5 is reloaded before the
        // popup draws its cell.
        _s.Reload(5);
        var popup = OpenByIcon();
        Tab(1);
        var cell = popup._popupCommanderList._aPartCommanderList[5];
        string key = pieces >= 10 ? "CommanderCanHire" : "CommanderNotHired";
        // The price of 10 is shown in both rows; only the words and the colour before it change.
        // With 9 pieces the text starts with the red tag and the not-hired words.
        Assert.Equal(colour + Book.Get(key) + "[-] : [FFFF00]10[-]", cell._labelSelect.Text);
        Assert.Equal(covered, cell._spriteForeground.GameObject.ActiveSelf);
        // The tween on the select label exists exactly when the cell is uncovered, so only a
        // commander that can be hired has it.
        Assert.Equal(!covered, cell._tweenAlphaSelect._tween != null);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void Position_one_opens_at_stage_five_hundred_for_its_medals(int cleared, bool open)
    {
        _s.Shell.Set(Enums.DataPlay.ClearedStageMax, cleared);
        var popup = OpenByIcon();
        Tab(2);
        var cell = popup._popupCommanderPosition._aContainer[1];
        // The requirement label is there only while the stage is too low, so its absence is the
        // sign that the position can be bought.
        Assert.Equal(open, !cell._labelRequire.GameObject.ActiveSelf);
        if (!open) Assert.EndsWith("500[-]", cell._labelRequire.Text);
        Assert.EndsWith("[64FF64]250[-]", cell._labelPurchase.Text);
        // The button looks the same on both sides of the limit, so its caption and colour do not
        // tell whether a purchase would go through.
        Assert.Equal(Book.Get("PositionOpen"), cell._labelBtnDeploy.Text);
        Assert.Equal("btnOrange", cell._btnDeploy.NormalSprite);

        // The click goes to the object that holds the position label, and it brings up the info
        // text.
        _s.Host.Click(cell._labelPosition.GameObject.Parent!);
        Assert.Equal(1, cell._widgetToggleInfo.Alpha);
        Assert.Contains("100", cell._labelInfo.Text);
    }

    /// <summary>
    /// The fraction is multiplied by 100 and rounded to two decimals, so 0.04848 becomes 4.848 and
    /// reads 4.85%. Zero reads 0%, without decimals.
    /// </summary>
    [Theory]
    [InlineData(0.0404f, "4.04%")]
    [InlineData(0.04848f, "4.85%")]
    [InlineData(0f, "0%")]
    [InlineData(0.0123f, "1.23%")]
    public void Multipliers_read_as_percentages_with_two_decimals(float multiplier, string text) =>
        Assert.Equal(text, PopupCommanderPosition.Percent(multiplier));
}

/// <summary>A recruit's pieces on the recruit page: the places, their fades and the floating message.</summary>
public sealed class CommanderRecruitPageTests : IDisposable
{
    /// <summary>
    /// The server date lets the daily refill supply the points that the recruit button needs.
    /// </summary>
    private readonly CommanderShell _s = new(server: WebAnswer.WithDate(new DateTime(2026, 4, 1, 1, 0, 0, DateTimeKind.Utc)));

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Returns the recruit page without clicking a tab, as the popup opens on it.
    /// </summary>
    private PopupCommanderRecruit OpenPage()
    {
        _s.Host.Click(_s.Manager._containerCommanderIcon.GameObject);
        Assert.True(_s.Host.RunUntil(() => !_s.Core._popups!._isBusy, 5), "the popup did not finish opening");
        return _s.Core._popups!._popupCommander!._popupCommanderRecruit;
    }

    [Fact]
    public void A_recruit_fills_six_places_fades_them_in_and_names_the_drawn_commanders()
    {
        var page = OpenPage();
        _s.Host.Click(page._btnRecruit.GameObject);
        // This wait relies on the busy flag being up by the time the click returns; otherwise it
        // would end before the recruit had begun.
        Assert.True(_s.Host.RunUntil(() => !_s.Flags._isBusyCommander, 5), "the recruit did not end");
        Assert.Equal(6, page._arrayContainerPiece.Count(p => p.GameObject.ActiveSelf));
        // Together with the count of six, this proves that the active places are the first six and
        // not some others.
        Assert.All(page._arrayContainerPiece.Skip(6), p => Assert.False(p.GameObject.ActiveSelf));
        Assert.True(page._hasPieces);
        // The fade-in outlasts the busy flag, so the host runs on before the alphas are compared,
        // to three decimals.
        _s.Host.RunSeconds(0.3f);
        Assert.All(page._arrayContainerPiece.Take(6), p => Assert.Equal(1, p.Alpha, 3));
        Assert.EndsWith(" 획득!!", page._floatTextMsg._label.Text);
        Assert.Contains("[FFD700]", page._floatTextMsg._label.Text);
    }

    [Fact]
    public void The_message_counts_each_drawn_commander_once_in_index_order()
    {
        var page = OpenPage();
        var drawn = _s.Manager._arrayRecruitedPieces;
        // An entry of -1 is an empty place. Commander 11 is drawn before 3 but named after it, the
        // two 3s become one name with x2, and 99, which has no row, is left out.
        Array.Fill(drawn, -1);
        (drawn[0], drawn[1], drawn[2], drawn[3]) = (11, 3, 3, 99);
        var names = Book._ins!._commander!;
        Assert.Equal(names.GetCommanderName(3) + " x[FFD700]2[-], " + names.GetCommanderName(11) + " x[FFD700]1[-] 획득!!", page.MsgText());
    }

    [Fact]
    public void Rank_nine_shows_the_jewel_frame_and_the_rank_colour_and_reopening_clears_the_places_at_once()
    {
        var page = OpenPage();
        // The rank is set before LoadPieceAll runs, because that call picks the frame and the
        // name's colour.
        _s.Data.SetDataCommander(4, Enums.DataCommander.Rank, 9);
        Array.Fill(_s.Manager._arrayRecruitedPieces, -1);
        _s.Manager._arrayRecruitedPieces[0] = 4;
        page.LoadPieceAll();
        Assert.True(page._arraySpritePieceJewel[0].GameObject.ActiveSelf);
        Assert.StartsWith("[FF00C8]", page._arrayLabelPieceName[0].Text);
        // The places are faded in completely first, so that reopening has something visible to
        // clear.
        var fadeIn = page.StartRoutine(page.AppearPieces());
        Assert.True(_s.Host.RunUntil(() => fadeIn.IsDone, 3));
        page.Open();
        // A single step is too short for a fade-out, so alphas of 0 here mean that the places were
        // cleared at once.
        _s.Host.Step();
        Assert.All(page._arrayContainerPiece, p => Assert.Equal(0, p.Alpha));
        Assert.False(page._hasPieces);
    }
}

/// <summary>Bad input: a commander table one row longer than the popup's cells.</summary>
public sealed class CommanderLargerTableTests : IDisposable
{
    private readonly CommanderShell _s = new(server: WebAnswer.WithDate(new DateTime(2026, 4, 1, 1, 0, 0, DateTimeKind.Utc)));

    public void Dispose() => _s.Dispose();

    [Fact]
    public void A_table_of_eighteen_rows_recruits_and_draws_without_a_fault()
    {
        var data = _s.Data;
        // The new row takes the last row's values, with its own index 17 and rarity 1.
        var extra = data._commander[^1];
        (extra._index, extra._rarity) = (17, 1);
        data._commander.Add(extra);
        // Draws pick from the lists by rarity, so a row that is only in the table could never be
        // drawn.
        data.ListOfRarity(1)!.Add(17);
        // Runs after the table has grown, so that the manager also has a record for index 17.
        _s.Manager.InitAll();
        // One high value serves every roll: it gives rarity 1 and then the last entry of that
        // list, which is the added 17.
        _s.Script(0.999f);

        _s.Host.Click(_s.Manager._containerCommanderIcon.GameObject);
        Assert.True(_s.Host.RunUntil(() => !_s.Core._popups!._isBusy, 5), "the popup did not finish opening");
        var popup = _s.Core._popups!._popupCommander!;
        var page = popup._popupCommanderRecruit;
        _s.Host.Click(page._btnRecruit.GameObject);
        Assert.True(_s.Host.RunUntil(() => !_s.Flags._isBusyCommander, 5), "the recruit did not end");
        Assert.All(_s.Manager._arrayRecruitedPieces.Take(6), c => Assert.Equal(17, c));
        Assert.Equal(6, _s.Record(17).pieces);
        Assert.Equal(6, data.GetDataCommander(17, Enums.DataCommander.Piece));
        Assert.Equal(6, page._arrayContainerPiece.Count(p => p.GameObject.ActiveSelf));
        _s.Host.RunSeconds(1.5f);
        Assert.EndsWith(" x[FFD700]6[-] 획득!!", page._floatTextMsg._label.Text);

        _s.Host.Click(popup._arrayBtnTap[1].GameObject);
        // The popup has 17 cells, so the eighteenth row is simply not listed.
        Assert.Equal(17, popup._popupCommanderList._aPartCommanderList.Count(c => c.GameObject.ActiveSelf));
        // Nothing is asserted after these clicks. The test passes if filtering by the extra row's
        // rarity and changing pages throw no exception.
        _s.Host.Click(popup._popupCommanderList._arrayBtnTap[1].GameObject);
        _s.Host.Click(popup._arrayBtnTap[2].GameObject);
        _s.Host.Click(popup._arrayBtnTap[0].GameObject);
        _s.Host.RunSeconds(0.5f);
    }
}

/// <summary>The list page comes back when the viewer closes over the positions page.</summary>
public sealed class CommanderBackOnPositionsTests : IDisposable
{
    private readonly CommanderShell _s = new(server: WebAnswer.WithDate(new DateTime(2026, 4, 1, 1, 0, 0, DateTimeKind.Utc)));

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Back_from_a_viewer_opened_before_the_positions_tab_shows_the_list_beside_the_positions()
    {
        var popup = _s.Shell.OpenCommanderPopup();
        _s.Host.Click(popup._arrayBtnTap[1].GameObject);
        _s.Host.Click(popup._popupCommanderList._aPartCommanderList[0].GameObject);
        // The order matters: the viewer must already be open when the positions tab is clicked, so
        // that the list is hidden when the way back begins.
        _s.Host.Click(popup._arrayBtnTap[2].GameObject);
        Assert.True(popup._viewer._isOpenNow);
        _s.Host.Click(popup._viewer.GameObject.Find("BtnBack")!);
        var list = popup._popupCommanderList;
        Assert.False(popup._viewer._isOpenNow);
        Assert.True(list.GameObject.ActiveSelf);
        // Being active is not enough, as the list was hidden by its alpha and that has to return
        // to 1.
        Assert.Equal(1, list._widget.Alpha);
        Assert.True(popup._popupCommanderPosition.GameObject.ActiveSelf);
        // A click on another cell shows that the returned list also takes input again.
        _s.Host.Click(list._aPartCommanderList[1].GameObject);
        Assert.Equal(1, popup._viewer._indexCommander);
    }
}

/// <summary>Buying a position and the trait-count page, through the popup.</summary>
public sealed class CommanderPositionAndTraitTests : IDisposable
{
    private readonly CommanderShell _s = new(server: WebAnswer.WithDate(new DateTime(2026, 4, 1, 1, 0, 0, DateTimeKind.Utc)));

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Buying_position_one_pays_its_medals_and_reloads_only_that_cell_which_reads_empty()
    {
        // Exactly the stage and the price that position 1 asks for, so the medals must end at 0.
        _s.Shell.Set(Enums.DataPlay.ClearedStageMax, 500);
        _s.Shell.Set(Enums.DataPlay.MorrikMedal, 250);
        var popup = _s.Shell.OpenCommanderPopup();
        _s.Host.Click(popup._arrayBtnTap[2].GameObject);
        var cells = popup._popupCommanderPosition._aContainer;
        // A marker text: if the purchase reloaded all cells, this one would be overwritten.
        cells[2]._labelName.Text = "untouched";
        _s.Host.Click(cells[1]._btnDeploy.GameObject);
        Assert.Equal(0, _s.Shell.Play.GetDataPlay(Enums.DataPlay.MorrikMedal));
        Assert.Equal(1, _s.Data.GetDataInfo(Enums.DataCommanderInfo.Position1));
        Assert.Equal(Book.Get("PositionEmpty"), cells[1]._labelName.Text);
        Assert.Equal(Book.Get("PositionDeploy"), cells[1]._labelBtnDeploy.Text);
        Assert.Equal("untouched", cells[2]._labelName.Text);
    }

    [Fact]
    public void The_trait_counts_list_each_block_in_order_with_gender_zero_and_no_other_zero_value()
    {
        // All counts are cleared so that only the values set below can appear in the text.
        var counts = _s.Counts;
        foreach (var a in new[] { counts._countRace, counts._countGender, counts._countHouse, counts._countReligion, counts._countLocation, counts._countIndividuality })
            Array.Clear(a);
        // Value 0 is listed for gender alone, so the 5 here and the 3 for house must not show,
        // although they are not zero.
        counts._countRace[0] = 5;
        counts._countRace[7] = 2;
        counts._countGender[0] = 1;
        counts._countHouse[0] = 3;
        var popup = _s.Shell.OpenCommanderPopup();
        _s.Host.Click(popup._arrayBtnTap[1].GameObject);
        _s.Host.Click(popup._popupCommanderList.GameObject.Find("BtnTraits")!);
        string text = popup._popupCommanderInfo._labelCount.Text;
        // A block without entries keeps its heading, and each entry ends with a space, which the
        // comparison includes.
        string expected = "[" + Book.Get("Race") + "]\n(" + Book.Get("Race7") + " : [64FF64]2[-]) "
            + "\n\n[" + Book.Get("Gender") + "]\n(" + Book.Get("Gender0") + " : [64FF64]1[-]) "
            + "\n\n[" + Book.Get("House") + "]\n"
            + "\n\n[" + Book.Get("Religion") + "]\n"
            + "\n\n[" + Book.Get("Location") + "]\n"
            + "\n\n[" + Book.Get("Individuality") + "]\n";
        Assert.Equal(expected, text);
    }
}
