/*
 * Exercises the research popup, from the index arithmetic of its endless lists to purchases and
 * lore choices made with the mouse. The popup tests run a full shell: they set currencies or the
 * record, open the popup through the token counter, switch tabs and then compare the widgets with
 * the record. Opening, closing and buying take several frames, so the helpers run the host until
 * the busy flags clear or the record changes. The chosen tab is held by the research manager,
 * which outlives each popup object.
 */
using System.Numerics;
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Temple;

/// <summary>The row and selector arithmetic of the research pages.</summary>
public sealed class ResearchPageIndexTests
{
    /// <summary>
    /// Running indices fall as the list goes down, so the answer is the negated index modulo the
    /// count, brought into 0 to count - 1. For example, -25 over 12 entries gives 25 mod 12 = 1,
    /// while 13 gives -13, which wraps to 11.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(-1, 12, 1)]
    [InlineData(-11, 12, 11)]
    [InlineData(-12, 12, 0)]
    [InlineData(-25, 12, 1)]
    [InlineData(1, 12, 11)]
    [InlineData(2, 12, 10)]
    [InlineData(12, 12, 0)]
    [InlineData(13, 12, 11)]
    [InlineData(-3, 46, 3)]
    public void RunningIndicesWrapAroundTheCatalogue(int indexReal, int count, int expected) =>
        Assert.Equal(expected, PopupResearchResearch.CatalogueIndex(indexReal, count));

    [Fact]
    public void TheSelectorWrapsBothWays()
    {
        // Two gender values: "-", first, second, then "-" again; left runs the other way round.
        var right = new List<int> { 0 };
        // The count of 3 includes the "-" position, so the values run from 0 to 2 and the third
        // step returns to 0.
        for (int i = 0; i < 3; i++) right.Add(PartLoreUnit.NextTypeValue(right[^1], 3, true));
        Assert.Equal(new[] { 0, 1, 2, 0 }, right);
        var left = new List<int> { 0 };
        for (int i = 0; i < 3; i++) left.Add(PartLoreUnit.NextTypeValue(left[^1], 3, false));
        Assert.Equal(new[] { 0, 2, 1, 0 }, left);
    }
}

/// <summary>The research popup from the HUD's token counter: its tabs, the token tab's lions, the tree pages and the lore page.</summary>
public sealed class ResearchPopupTests : IDisposable
{
    /// <summary>
    /// Stage 150 is written before launch and lies below the 1500 that would show the token counter
    /// by itself and wake the lion. Tests that need the higher stage set it themselves.
    /// </summary>
    private readonly ShellHost _r = new(server: WebAnswer.WithDate(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc)),
        beforeLaunch: w => w.Progress.SetInt("clearedStageMax", 150), start: ShellStart.Fight);

    public void Dispose() => _r.Dispose();

    private ManagerResearch Research => _r.ResearchManager;
    private DataResearch Record => _r.ResearchStore;

    /// <summary>The token counter shows once a token is owned (or stage 1500 is cleared), and stays.</summary>
    private void ShowTokenCounter()
    {
        if (_r.Manager._isActiveTokenBtn) return;
        int tokens = _r.Value(Enums.DataPlay.MorrikToken);
        // One token is lent for the check and the old count is put back, so a test that starts
        // with 0 tokens still has 0 afterwards. This works because the counter stays once it has
        // been shown.
        _r.Set(Enums.DataPlay.MorrikToken, Math.Max(1, tokens));
        Assert.True(_r.Manager.CheckActiveMorrikToken());
        _r.Set(Enums.DataPlay.MorrikToken, tokens);
    }

    /// <summary>
    /// Opens the popup as a player would, by clicking the counter. Both the popup and the popup
    /// service must be idle before the tests go on, since either may still be busy with the slide.
    /// </summary>
    private PopupResearch Open()
    {
        ShowTokenCounter();
        _r.Host.Click(_r.Host.Find("PlayRoot/UICurrencies/BtnToken")!);
        Assert.True(_r.Host.RunUntil(() => _r.Popups._research is { _isBusy: false } && !_r.Popups._isBusy, 3), "the research popup did not open");
        return _r.Popups._research!;
    }

    private void Close()
    {
        _r.Popups.ClosePopup(true);
        // The popup is gone only when the service reports none and is no longer busy, so opening
        // another one has to wait for both.
        Assert.True(_r.Host.RunUntil(() => _r.Popups._popup == Popup.None && !_r.Popups._isBusy, 3));
    }

    /// <summary>
    /// Chooses a tree tab (1 to 4) and lets one frame pass so that the page can place its rows. The
    /// returned page is valid only until another tree is chosen, which destroys it.
    /// </summary>
    private PopupResearchResearch Tree(PopupResearch popup, int tab)
    {
        popup.ClickTap(tab);
        _r.Host.Step();
        return popup._research!;
    }

    /// <summary>
    /// Finds a row by its catalogue index. Single throws if the entry is not among the current rows
    /// or if two rows show it, so the entry has to be in view first.
    /// </summary>
    private static PartResearchUnit Row(PopupResearchResearch page, int index) => page._aUnits.Single(u => u._index == index);

    [Fact]
    public void ThePopupSlidesInFromTheLeftAndBack()
    {
        var popup = Open();
        Assert.Equal(new Vector3(PopupResearch.ShownX, -20, 0), popup.GameObject.LocalPosition);
        // The bottom bar is hidden while the popup is open; ThePopupReopensOnTheTabChosenLast
        // waits for its return.
        Assert.False(_r.Popups._transformUIBottom.ActiveSelf);
        // The popup's own slide out (the popup service would destroy it as the slide ends).
        popup.Close();
        _r.Host.RunSeconds(0.6f);
        Assert.Equal(PopupResearch.HiddenX, popup.GameObject.LocalPosition.X, 1);
    }

    [Fact]
    public void TheTokenTabShowsTheLionsAndTheStageGate()
    {
        // Lions are bought before opening so that the popup draws them from the record. The daily
        // amount is one token plus one for each bought lion, hence 3 here.
        Record.SetLionPurchased(1);
        Record.SetLionPurchased(3);
        var popup = Open();
        var token = popup._token;
        Assert.True(popup._goToken.ActiveSelf);
        Assert.False(popup._goLore.ActiveSelf);
        Assert.Equal(3, _r.Core._temple._amountToken);
        // The sprites show lions 1 and 3 in their own look and the rest black. The fifth stays
        // black too, as the record knows only lions 0 to 3.
        Assert.Equal(new[] { "lionBlack", "lionMedal", "lionBlack", "lionPiece", "lionBlack" }, token._aSpriteLionPurchased.Select(s => s.SpriteName));
        Assert.False(token._aGroupPurchase[1].ActiveSelf);
        Assert.True(token._aGroupPurchase[0].ActiveSelf);
        // Below stage 1500 the lion sleeps whatever the day.
        Assert.True(token._btnLion.IsDisabled);
        Assert.False(token._spriteLionEyeLeft.GameObject.ActiveSelf);
        Assert.Equal(0.5f, token._containerLion.Alpha);
        Assert.Equal(Tools.GetColor(Enums.Colors.Green), popup._aLabelTap[0].Color);

        // Reaching exactly LionStage is enough to wake the lion. RefreshLion then redraws the
        // button and the eyes.
        _r.Set(Enums.DataPlay.ClearedStageMax, PopupResearchToken.LionStage);
        token.RefreshLion();
        Assert.False(token._btnLion.IsDisabled);
        Assert.True(token._spriteLionEyeRight.GameObject.ActiveSelf);
    }

    [Fact]
    public void BuyingALionWithTheMouseCountsItAtOnce()
    {
        // The player holds exactly the price, which shows that an equal balance is enough and that
        // the whole price is taken.
        int price = Research.LionCost(0);
        _r.Set(Enums.DataPlay.MorrikCoin, price);
        var popup = Open();
        _r.Host.Click(popup._token._aBtnUpgrade[0].GameObject);
        _r.Answer(1);
        // The purchase finishes some frames after the answer, so the record is polled before the
        // widgets are read.
        Assert.True(_r.Host.RunUntil(() => Record.IsLionPurchased(0), 5), "the lion was not bought");
        Assert.Equal(0, _r.Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal("lionPurple", popup._token._aSpriteLionPurchased[0].SpriteName);
        Assert.False(popup._token._aGroupPurchase[0].ActiveSelf);
        // One bought lion raises the daily amount from 1 to 2, and the description on the open tab
        // must follow without reopening.
        Assert.Equal(2, _r.Core._temple._amountToken);
        Assert.Equal(Book.Format(Book.Get("LionDescription"), 2), popup._token._labelLionDescription.Text);
    }

    [Fact]
    public void ATreeTabMakesItsPageAndTheSameTabDoesNothing()
    {
        var popup = Open();
        var coin = Tree(popup, 1);
        Assert.Equal(PopupResearchState.ResearchCoin, Research._state);
        Assert.Equal(Record._aResearchCoin.Length, Research._countResearch);
        Assert.False(popup._goToken.ActiveSelf);
        popup.ClickTap(1);
        // A second click on the current tab must keep the same page object, or the player would
        // lose the scroll position.
        Assert.Same(coin, popup._research);
        var medal = Tree(popup, 2);
        Assert.True(coin.IsDestroyed);
        Assert.NotSame(coin, medal);
        Assert.Equal(Record._aResearchMedal[0].id, Row(medal, 0)._id);
        Assert.Contains(Book.Get("rnSet1"), medal._localName.Text);
        // Tabs run from 0 to 5, so 6 and -1 fall just outside and must leave the medal page
        // chosen.
        popup.ClickTap(6);
        popup.ClickTap(-1);
        Assert.Equal(PopupResearchState.ResearchMedal, Research._state);
    }

    [Fact]
    public void TheListWrapsBothWays()
    {
        var page = Tree(Open(), 1);
        int count = Record._aResearchCoin.Length;
        Assert.Equal(count, Research._countResearch);
        Assert.Contains(page._aUnits, u => u._index == 0);
        Assert.Contains(page._aUnits, u => u._index == 1);
        // Up from the first row come the last ones.
        page._scrollView.ScrollPosition = new Vector2(0, -PopupResearch.TreeRowSize * 3);
        _r.Host.Step();
        Assert.Contains(page._aUnits, u => u._index == count - 1);
        Assert.Contains(page._aUnits, u => u._index == count - 3);
        // Down past the last row comes the first again.
        page._scrollView.ScrollPosition = new Vector2(0, PopupResearch.TreeRowSize * count);
        _r.Host.Step();
        Assert.Contains(page._aUnits, u => u._index == 0);
        Assert.Contains(page._aUnits, u => u._index == 2);
    }

    /// <summary>Every row shows the entry of its place in the ring: its running index is its place in rows (0 at the top, down negative).</summary>
    private void AssertRowsMatchTheirPlaces(PopupResearchResearch page, int count)
    {
        foreach (var unit in page._aUnits)
        {
            // The row's height divided by the row size gives its running index, and rounding
            // removes float error. A row one size above the top has index 1 and must show entry 11
            // of 12. The ids are compared with the coin tree, so this check fits only that page.
            int real = (int)MathF.Round(unit.GameObject.LocalPosition.Y / PopupResearch.TreeRowSize);
            Assert.Equal(PopupResearchResearch.CatalogueIndex(real, count), unit._index);
            Assert.Equal(Record._aResearchCoin[unit._index].id, unit._id);
        }
    }

    [Fact]
    public void DraggingThePageWithTheMouseScrollsPastEitherEnd()
    {
        var page = Tree(Open(), 1);
        int count = Record._aResearchCoin.Length;
        var centre = page._scrollView.GameObject.WorldPosition;
        // Dragging upwards moves the list forward. The five drags have to carry it beyond one
        // whole catalogue, so that the rows are checked after a wrap.
        for (int i = 0; i < 5; i++)
        {
            _r.Host.Drag(centre + new Vector2(0, -200), centre + new Vector2(0, 200));
            _r.Host.Step(20);
        }
        Assert.True(page._scrollView.ScrollPosition.Y > count * PopupResearch.TreeRowSize, $"scrolled to {page._scrollView.ScrollPosition.Y}");
        AssertRowsMatchTheirPlaces(page, count);
        // Twice as many drags go back as went forward, so the page passes its start and ends above
        // the first row instead of stopping near it.
        for (int i = 0; i < 10; i++)
        {
            _r.Host.Drag(centre + new Vector2(0, 200), centre + new Vector2(0, -200));
            _r.Host.Step(20);
        }
        Assert.True(page._scrollView.ScrollPosition.Y < -PopupResearch.TreeRowSize, $"scrolled to {page._scrollView.ScrollPosition.Y}");
        AssertRowsMatchTheirPlaces(page, count);
    }

    [Fact]
    public void TheTokenGateCountsEveryOwnedToken()
    {
        int index = Array.FindIndex(Record._aResearchCoin, e => e.tokenRequired == 5);
        var entry = Record._aResearchCoin[index];
        // Four tokens are one short of the five required, so the row shows the token requirement
        // in place of the price and button.
        _r.Set(Enums.DataPlay.MorrikToken, 4);
        var page = Tree(Open(), 1);
        var row = Row(page, index);
        Assert.False(row._goBtn.ActiveSelf);
        Assert.True(row._labelLimit.GameObject.ActiveSelf);
        Assert.Equal("5", row._labelCost.Text);
        Assert.Equal("decoMorrikToken", row._spriteCost.SpriteName);
        Assert.True(row._spriteResearch.Grayscale);

        // Five tokens, all held by lore: the price shows all the same.
        _r.Set(Enums.DataPlay.MorrikToken, 5);
        var lore = Array.FindIndex(Record._aLore, l => l.tokenRequired == 5);
        // Assigning a lore entry that needs five tokens leaves none free. The research gate must
        // still open, because it counts owned tokens and not free ones.
        Research.LoreAssignment(lore, Record._aLore[lore].id, 1);
        Assert.Equal(0, Record.GetLoreTokenRemain());
        // The row was drawn with four tokens, so it is loaded again to read the new count.
        row.Load();
        Assert.True(row._goBtn.ActiveSelf);
        Assert.Equal(entry.cost.ToString(System.Globalization.CultureInfo.InvariantCulture), row._labelCost.Text);
        Assert.Equal("decoMorrikCoin", row._spriteCost.SpriteName);
    }

    [Fact]
    public void AResearchBoughtWithTheMouseShowsAsBought()
    {
        var entry = Record._aResearchCoin[0];
        _r.Set(Enums.DataPlay.MorrikCoin, entry.cost);
        var page = Tree(Open(), 1);
        var row = Row(page, 0);
        _r.Host.Click(row._btn.GameObject);
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => Record.IsResearchPurchased(entry.id), 5), "the research was not bought");
        Assert.Equal(0, _r.Value(Enums.DataPlay.MorrikCoin));
        Assert.False(row._groupPurchase.ActiveSelf);
        Assert.True(row._labelActivated.GameObject.ActiveSelf);
        Assert.Equal(Tools.GetColor(Enums.Colors.CoinDark), row._labelActivated.Color);
        // The page's totals must follow the purchase at once: one research bought, and one
        // per-purchase share of damage amplification.
        Assert.Contains(Enums.ColorInt(1, Enums.ColorTypeString.Purple), page._labelTotalPurchased.Text);
        Assert.Contains(Enums.ColorFloat(Record._amplifyDmgPerPurchase, Enums.ColorTypeString.Fame, true), page._labelAmplifyDmg.Text);
    }

    [Fact]
    public void ThePopupReopensOnTheTabChosenLast()
    {
        var popup = Open();
        popup.ClickTap(5);
        Assert.True(popup._goLore.ActiveSelf);
        Close();
        // The two bars come back some time after the popup has gone, so they get their own wait
        // before the popup is opened again.
        Assert.True(_r.Host.RunUntil(() => _r.Popups._transformUIBottom.ActiveSelf && _r.Popups._transformUIGold.ActiveSelf, 2),
            "the bottom and gold bars did not come back");
        var again = Open();
        // The popup is a new object, so the remembered tab can only come from the manager's
        // _state. The first tab's colour is checked as well, since a fresh popup must not mark
        // both tabs as chosen.
        Assert.NotSame(popup, again);
        Assert.Equal(PopupResearchState.Lore, Research._state);
        Assert.True(again._goLore.ActiveSelf);
        Assert.False(again._goToken.ActiveSelf);
        Assert.Equal(Tools.GetColor(Enums.Colors.Green), again._aLabelTap[5].Color);
        Assert.Equal(Tools.GetColor(Enums.Colors.Original), again._aLabelTap[0].Color);
    }

    /// <summary>
    /// Returns the row of the first catalogue entry that matches, scrolling only if it is not
    /// already shown. The lookup is repeated after the step because the scroll changes which
    /// entries the rows hold.
    /// </summary>
    private PartLoreUnit LoreRow(PopupResearchLore lore, Func<sLore, bool> which)
    {
        int index = Array.FindIndex(Record._aLore, e => which(e));
        var row = lore._aUnits.FirstOrDefault(u => u._index == index);
        if (row != null) return row;
        // Scroll the entry into view: entry i sits i rows down.
        lore._scrollView.ScrollPosition = new Vector2(0, PopupResearch.LoreRowSize * index);
        _r.Host.Step();
        return lore._aUnits.Single(u => u._index == index);
    }

    [Fact]
    public void LoreRowsAssignOnlyAChosenTraitAndAnArrowTakesTheTokensBack()
    {
        // Ten tokens cover any single entry, as the catalogue asks for at most six, so only the
        // missing trait can stop the assignment.
        _r.Set(Enums.DataPlay.MorrikToken, 10);
        var popup = Open();
        popup.ClickTap(5);
        _r.Host.Step();
        var lore = popup._lore;
        var row = LoreRow(lore, e => e.type == MercType.Gender);
        Assert.Equal("-", row._labelTypeValue.Text);
        // With the selector on "-" the button must store nothing, because a stored 0 means
        // unassigned.
        row.ClickBtnAssignment();
        Assert.Equal(0, Record.GetLore(row._id));

        // The gender selector runs "-", each gender, "-".
        int positions = Statics._totalGender + 1;
        Assert.Equal(positions, PartLoreUnit.TypeCount(MercType.Gender, _r.Core._counts));
        row.ClickBtnRight();
        Assert.Equal(1, row._typeValue);
        // The first step left goes from 1 to "-", and the second wraps to the last gender.
        row.ClickBtnLeft();
        row.ClickBtnLeft();
        Assert.Equal(positions - 1, row._typeValue);
        row.ClickBtnRight();
        Assert.Equal(0, row._typeValue);

        row.ClickBtnRight();
        _r.Host.Click(row._goBtnAssignment);
        // The selector's position is stored as it stands, so position 1 becomes stored value 1.
        Assert.Equal(1, Record.GetLore(row._id));
        Assert.True(row._goBtnRetrieve.ActiveSelf);
        Assert.Contains(Book.Format(Book.Get("SenTokenAssigned"), Enums.ColorInt(Record._aLore[row._index].tokenRequired, Enums.ColorTypeString.Yellow)),
            lore._labelTokenAssigned.Text);

        // An arrow on an assigned entry frees its tokens and shows "-" again.
        row.ClickBtnRight();
        Assert.Equal(0, Record.GetLore(row._id));
        Assert.Equal(0, row._typeValue);
        Assert.Equal("-", row._labelTypeValue.Text);
        Assert.True(row._goBtnAssignment.ActiveSelf);
        // Removing the caption's fixed words leaves only the coloured number. It must be 0 in
        // blue, where a count above zero was yellow.
        Assert.Equal(Enums.ColorInt(0, Enums.ColorTypeString.Blue), lore._labelTokenAssigned.Text.Replace(Book.Get("SenTokenAssigned").Replace("{0}", ""), ""));
    }

    [Fact]
    public void TooFewFreeTokensShowTheNotEnoughCaption()
    {
        // Opening works without tokens because ShowTokenCounter lends one and puts the 0 back
        // before the popup is drawn.
        _r.Set(Enums.DataPlay.MorrikToken, 0);
        var popup = Open();
        popup.ClickTap(5);
        _r.Host.Step();
        var row = popup._lore._aUnits[0];
        Assert.False(row._goBtnAssignment.ActiveSelf);
        Assert.True(row._localLimit.GameObject.ActiveSelf);
        Assert.Contains(Enums.ColorInt(0, Enums.ColorTypeString.Red), popup._lore._labelTokenRemain.Text);
    }
}
