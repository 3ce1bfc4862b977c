/*
 * Runs the shop on a hosted play scene, from product grants through purchases to the market's tabs
 * and box artifacts. Grants are started directly on InAppPurchase, while purchases begin with a
 * click in the open market and pass through the LocalTestStore panel. Results are read from stored
 * progress, purchased flags and the market's own widgets. A grant ends in a dialog that waits for
 * an answer, so a test must answer it before going on. OpenMarket has to come before any use of
 * Market or Tab.
 */
using IdleBattle.Engine;
using P = IdleBattle.Enums.Product;
using F = IdleBattle.Enums.ProductPurchased;

namespace IdleBattle.Tests.Services;

/// <summary>The product grants, the purchases through the local test store and the market, on the play scene.</summary>
public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// A new host is built for each test case, so coins, flags and artifacts granted in one do not
    /// reach another.
    /// </summary>
    private readonly ShellHost _shell = ShellHost.AtFight();

    public void Dispose() => _shell.Dispose();

    private InAppPurchase InApp => _shell.World.Registry.Find<Body>()!._inAppPurchase!;
    private LocalTestStore Store => InApp.GameObject.GetComponent<LocalTestStore>()!;
    private PreferenceStore Progress => _shell.World.Progress;
    private PopallMarket Market => _shell.Popups._popallMarket!;
    private DataArtifact Artifacts => _shell.Bank._artifact!;

    /// <summary>
    /// The order matters: the expected gains in the essence box test are listed in this same order.
    /// </summary>
    private static readonly string[] EssenceBoxKeys =
        { "marketBloodBath", "marketBloodGlory", "marketBlood", "morrikCoin", "morrikMedal", "heroInvitationS", "heroInvitationG", "equipBox2" };

    /// <summary>
    /// A wallet not yet stored counts as the starting coins. With 0 as its default, the first grant
    /// would seem to gain the starting coins on top of its own.
    /// </summary>
    private Dictionary<string, int> Read(IEnumerable<string> keys) =>
        keys.ToDictionary(k => k, k => Progress.GetInt(k, k == "morrikCoin" ? Enums._startingCoin : 0));

    /// <summary>How many stored artifacts (inventory and stash) are exactly entry e of the box artifact list.</summary>
    private int StoredCopies(int entry)
    {
        // Artifacts are compared by their text form, so a stored copy counts even if it is a
        // different object from the list entry.
        string wanted = DataArtifact.ArtifactToString(Artifacts._aArtifactMarket[entry]);
        // Looks through four parts with two places each, eight lists in all.
        return Enumerable.Range(0, 4).SelectMany(part => new[] { ArtifactSaveType.Inventory, ArtifactSaveType.Stash }.SelectMany(t => Artifacts.Place(part, t)))
            .Count(a => DataArtifact.ArtifactToString(a) == wanted);
    }

    /// <summary>
    /// Starts the grant, answers its dialog and runs a second, so that the routine has ended before
    /// the caller reads results or grants again.
    /// </summary>
    private void Grant(string id)
    {
        InApp.StartRoutine(InApp.GivingProduct(id));
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
    }

    private void OpenMarket()
    {
        _shell.Host.Click(_shell.Host.Find("PlayRoot/UIBottom/BtnShop")!);
        _shell.Host.RunSeconds(1);
        // Stops here if the popup did not open; otherwise the failure would surface later as a
        // null Market.
        Assert.Equal(Popall.Market, _shell.Popups._popall);
    }

    /// <summary>
    /// The button is found by the prefix plus the enum member's name, so renaming a MarketState
    /// member without its button breaks the lookup.
    /// </summary>
    private void Tab(MarketState tab) => _shell.Host.Click(Market.GameObject.FindDeep(ScenePlay.MarketTabPrefix + tab)!);

    // ---- grants -------------------------------------------------------------------------------

    [Fact]
    public void An_essence_box_writes_its_cart_owns_its_box_grants_entry_12_and_is_flushed_before_its_dialog()
    {
        // Amounts are compared as differences, since the scene may start with some of these
        // already in store.
        var before = Read(EssenceBoxKeys);
        int flushes = _shell.World.Preferences!.FlushCount;
        // No frame is run between this call and the checks below, so the grant must be written and
        // flushed in the routine's first step, before it waits on the dialog.
        InApp.StartRoutine(InApp.GivingProduct("kqz_box_essence_0"));

        // The butler's refresh after the grant may write a setting of its own; the grant itself is on disk.
        Assert.False(Progress.HasPendingChanges, "the grant was not flushed before its dialog");
        // A store that was never written has no pending changes either; the higher count proves
        // that a flush took place.
        Assert.True(_shell.World.Preferences!.FlushCount > flushes);
        var gained = Read(EssenceBoxKeys).ToDictionary(kv => kv.Key, kv => kv.Value - before[kv.Key]);
        // Read against EssenceBoxKeys: 625 of each of the three blood items, 300 coins, 300
        // medals, 2 and 1 invitations, and 3 of equipBox2.
        Assert.Equal(new[] { 625, 625, 625, 300, 300, 2, 1, 3 }, EssenceBoxKeys.Select(k => gained[k]));
        Assert.Equal(1, _shell.Play.GetDataProductPurchased(F.EssenceBox1));
        Assert.Equal(1, StoredCopies(12));
        // Entry 12 is the place in the box list, while 69 is the artifact's own index, by which
        // GetName finds its name.
        Assert.Equal(69, Artifacts._aArtifactMarket[12].index);
        // The question label starts with line breaks that are not part of the message.
        string text = _shell.Dialog._labelQuestion.Text.TrimStart('\n');
        Assert.Equal(Book.Get("InAppPurchase") + InApp._dataStringInApp.GetStringProduct(true, InApp._dicCart), text);
        Assert.EndsWith(Artifacts.GetName(69, true) + "\n", text);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);

        // A box can be granted again and adds up: marketBlood ends 2 * 625 = 1250 above its first
        // value, with a second copy of the artifact.
        Grant("kqz_box_essence_0");
        Assert.Equal(2 * 625, Progress.GetInt("marketBlood") - before["marketBlood"]);
        Assert.Equal(2, StoredCopies(12));
    }

    [Fact]
    public void A_permanent_product_granted_twice_stays_at_1_and_the_token_packages_set_their_flags()
    {
        // A permanent product is set and not added, so the second grant leaves 1 and not 2.
        Grant("permanent_orb");
        Grant("permanent_orb");
        Assert.Equal(1, Progress.GetInt("marketOrb"));
        Assert.Equal(1, _shell.Play.GetDataProductPurchased(F.Orb));

        // One n drives four parallel sequences: identifier, save entry, purchased flag and
        // artifact. For n = 2 these are kqz_box_token_2, P.BoxToken0 + 2, F.TokenBox1 + 2 and
        // entry 22 with index 327. The enum members must therefore stay consecutive and in this
        // order.
        for (int n = 0; n < 4; n++)
        {
            Grant("kqz_box_token_" + n);
            Assert.Equal(1, _shell.Bank._inApp!.GetSave(P.BoxToken0 + n));
            Assert.Equal(1, _shell.Play.GetDataProductPurchased(F.TokenBox1 + n));
            Assert.Equal(325 + n, Artifacts._aArtifactMarket[20 + n].index);
            Assert.Equal(1, StoredCopies(20 + n));
        }
        // The flags are also kept as JSON text under one preference key, and this pins the name
        // used inside it.
        Assert.Contains("\"tokenPackage3\":1", Progress.GetString(DataInApp.PrefKey, ""));
    }

    [Fact]
    public void A_coin_priced_identifier_empties_the_cart()
    {
        // The cart is filled first, so that the empty cart below shows it was cleared and not
        // merely left empty.
        InApp.SetCart("kqz_box_medal_0");
        Assert.NotEmpty(InApp._dicCart);
        InApp.SetCart("permanent_buff_Stash");
        Assert.Empty(InApp._dicCart);
    }

    [Fact]
    public void The_received_dialog_of_the_cooldown_buff_names_it_and_ends_the_purchase()
    {
        // Set by hand because no payment runs here; the dialog must keep it on until it is
        // answered.
        InApp._isPurchasing = true;
        InApp.StartRoutine(InApp.DialogEarned(P.CoinCooldown));
        Assert.Equal(Book.Get("InAppPurchase") + Book.Get("InAppBuff") + " " + Book.Get("InAppBuffCooldown"), _shell.Dialog._labelQuestion.Text.TrimStart('\n'));
        Assert.True(InApp._isPurchasing);
        _shell.Answer(1);
        Assert.False(InApp._isPurchasing);
    }

    // ---- purchases ----------------------------------------------------------------------------

    public enum Ending { Confirmed, Cancelled, Escaped, Failed, RealMoneyOff }

    /// <summary>
    /// The first medal box is worth 750 coins, and the other four endings must leave the wallet as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(Ending.Confirmed, 750)]
    [InlineData(Ending.Cancelled, 0)]
    [InlineData(Ending.Escaped, 0)]
    [InlineData(Ending.Failed, 0)]
    [InlineData(Ending.RealMoneyOff, 0)]
    public void Only_a_confirmed_payment_grants_and_every_request_gives_the_buttons_and_music_back(Ending ending, int coinsGained)
    {
        // Both switches are set before the market opens and the box is clicked, so the request
        // meets them from the start.
        if (ending == Ending.Failed) _shell.World.Registry.Get<LocalServiceOptions>().PurchaseFails = true;
        if (ending == Ending.RealMoneyOff) _shell.World.Settings.SetInt(InAppPurchase.RealMoneyKey, 0);
        OpenMarket();
        bool musicBefore = InApp._globalBgm._audioSource!.IsPlaying;
        Assert.True(musicBefore);
        int coins = _shell.Value(Enums.DataPlay.MorrikCoin);

        _shell.Host.Click(Market._aTweenBtnPack[0].GameObject);
        // A failed or switched-off payment may already be over when the click returns, so the flag
        // is required only for the other endings.
        Assert.True(InApp._isPurchasing || ending is Ending.Failed or Ending.RealMoneyOff);
        // The store panel does not open for every ending, and the music is expected to pause only
        // while it is open.
        if (Store.IsOpen)
        {
            _shell.Host.Step(3);
            Assert.False(InApp._globalBgm._audioSource!.IsPlaying, "the music plays on during the payment");
        }
        switch (ending)
        {
            case Ending.Confirmed:
                // Close is locked during the payment, so the market cannot go away under a running
                // request.
                Assert.True(Market._tweenBtnClose.IsDisabled);
                _shell.Host.Click(Store._btnConfirm!.GameObject);
                // Answers the received dialog, which holds the purchase open until then.
                _shell.Answer(1);
                break;
            case Ending.Cancelled:
                _shell.Host.Click(Store._btnCancel!.GameObject);
                break;
            case Ending.Escaped:
                _shell.Host.Key(Key.Escape);
                break;
        }
        _shell.Host.RunSeconds(1);

        Assert.False(Store.IsOpen);
        Assert.False(InApp._isPurchasing);
        Assert.Equal(coinsGained, _shell.Value(Enums.DataPlay.MorrikCoin) - coins);
        Assert.Equal(ending == Ending.Confirmed ? 1 : 0, _shell.Play.GetDataProductPurchased(F.MedalBox1));
        Assert.Equal(ending == Ending.Confirmed ? PurchaseOutcome.Success : (PurchaseOutcome?)null,
            ending == Ending.Confirmed ? InApp._lastAnswer?.Outcome : null);
        Assert.False(Market._tweenBtnClose.IsDisabled);
        // A bought box swaps its button for the purchased label; after any other ending the button
        // is back and enabled for another try.
        Assert.Equal(ending != Ending.Confirmed, Market._aTweenBtnPack[0].GameObject.ActiveSelf && !Market._aTweenBtnPack[0].IsDisabled);
        Assert.Equal(ending == Ending.Confirmed, Market._aGoPackLabelPurchased[0].ActiveSelf);
        Assert.True(InApp._globalBgm._audioSource!.IsPlaying, "the music did not come back");
        Assert.Equal(Popall.Market, _shell.Popups._popall);
    }

    [Fact]
    public void A_test_store_panel_gone_with_its_scene_ends_the_request_as_cancelled()
    {
        OpenMarket();
        _shell.Host.Click(Market._aTweenBtnPack[0].GameObject);
        // Removes the panel without pressing either of its buttons. The request must still end,
        // since a purchasing flag left on would go on blocking the market's tabs.
        Store._goPanel!.Destroy();
        _shell.Host.Step(3);
        Assert.False(InApp._isPurchasing);
        Assert.Equal(PurchaseOutcome.Cancelled, InApp._lastAnswer!.Outcome);
        Assert.Equal(0, _shell.Play.GetDataProductPurchased(F.MedalBox1));
    }

    // ---- the market ---------------------------------------------------------------------------

    [Fact]
    public void The_market_opens_on_the_medal_boxes_every_time_and_refuses_tabs_while_a_payment_runs()
    {
        OpenMarket();
        Assert.Equal(MarketState.MorrikMedal, Market._state);
        Assert.Equal(PopallMarket.TabGreen, Market._labelShopTapMedal.Color);
        // Setting the flag by hand stands for a running payment without opening the store panel.
        InApp._isPurchasing = true;
        Tab(MarketState.Package);
        Assert.Equal(MarketState.MorrikMedal, Market._state);
        InApp._isPurchasing = false;
        Tab(MarketState.Package);
        Assert.Equal(MarketState.Package, Market._state);

        // Keeps the first market, because the Market property follows the popup owner and will
        // give the reopened one later.
        var first = Market;
        first.Close();
        _shell.Host.RunSeconds(0.05f);
        Assert.True(first._isClosing);
        // The second Close arrives while the first is still under way and must neither restart nor
        // break it.
        first.Close();
        _shell.Host.RunSeconds(1.5f);
        Assert.Equal(Popall.None, _shell.Popups._popall);
        Assert.True(first.IsDestroyed);
        // The first market was left on the package tab, so the medal tab here shows that a new
        // market does not take over the last choice.
        OpenMarket();
        Assert.Equal(MarketState.MorrikMedal, Market._state);
    }

    /// <summary>
    /// The flag is tested for equality with 1 and not for being above 0, so 2 leaves the box on
    /// sale just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void Only_a_flag_of_exactly_1_shows_a_box_as_bought(int flag, bool bought)
    {
        OpenMarket();
        _shell.Play.SetDataProductPurchased(F.MedalBox2, flag);
        // The flag was changed after the market had drawn itself, so the buttons must be refreshed
        // to show it.
        Market.RefreshProductBtns();
        Assert.Equal(bought, Market._aGoPackLabelPurchased[1].ActiveSelf);
        Assert.Equal(!bought, Market._aTweenBtnPack[1].GameObject.ActiveSelf);
    }

    /// <summary>
    /// The price is 500, so 499 is the highest amount that turns the rows off and 500 the lowest
    /// that leaves them on.
    /// </summary>
    [Theory]
    [InlineData(499, true)]
    [InlineData(500, false)]
    public void The_coin_rows_are_off_below_500_coins(int coins, bool disabled)
    {
        // The wallet is set before the tab is drawn, as the rows take their state from it.
        _shell.Gold.SetMorrikCoin(coins, false);
        OpenMarket();
        Tab(MarketState.PermanentBuff);
        // Rows 4 to 7 are priced in coins; the other eight must stay enabled whatever the wallet
        // holds.
        for (int r = 0; r < 12; r++) Assert.Equal(disabled && r is >= 4 and <= 7, Market._arrayTweenBtnCommon[r].IsDisabled);
    }

    [Fact]
    public void A_coin_buff_spends_exactly_500_uncounted_owns_the_buff_and_then_every_row_is_enabled()
    {
        _shell.Gold.SetMorrikCoin(700, false);
        // The counter of spent coins is noted first, as this purchase must not raise it.
        int counted = _shell.Gold._spentCoinForSave;
        OpenMarket();
        Tab(MarketState.PermanentBuff);
        _shell.Host.Click(Market._arrayTweenBtnCommon[7].GameObject);

        // 700 - 500 = 200, which also leaves too little for any further coin row.
        Assert.Equal(200, _shell.Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal(counted, _shell.Gold._spentCoinForSave);
        Assert.Equal(1, _shell.Play.GetDataPermanentBuff(Enums.Buff.PermanentCoinCooldown));
        Assert.False(Progress.HasPendingChanges, "the buff paid for was not stored on disk with its coins");
        Assert.False(Market._arrayTweenBtnCommon[7].GameObject.ActiveSelf);
        Assert.True(Market._arrayLabelPurchased[7].GameObject.ActiveSelf);
        Assert.True(Market._arrayTweenBtnCommon[4].IsDisabled, "the wallet's refresh tests the other coin rows again");
        Assert.Equal(InApp.EarnedText(P.CoinCooldown), _shell.Dialog._labelQuestion.Text.TrimStart('\n'));
        _shell.Answer(1);
        // Answering the dialog turns the rows on again without regard to the wallet, so the
        // affordability test has to sit in the click handler.
        Assert.All(Market._arrayTweenBtnCommon, b => Assert.False(b.IsDisabled));

        // Re-enabled but unaffordable, the coin handler still refuses.
        _shell.Host.Click(Market._arrayTweenBtnCommon[4].GameObject);
        Assert.Equal(200, _shell.Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal(0, _shell.Play.GetDataPermanentBuff(Enums.Buff.PermanentCoinCriticalChance));
    }

    [Fact]
    public void The_coupon_tab_keeps_close_usable_and_takes_at_most_64_characters()
    {
        OpenMarket();
        Tab(MarketState.Coupon);
        // Close must stay enabled after this call on the coupon tab, and the test itself leaves
        // through that button at the end.
        Market.DisableAllBtns(false);
        Assert.False(Market._tweenBtnClose.IsDisabled);
        Assert.True(Market._goTapCoupon.ActiveSelf);
        Assert.False(Market._goTapPackages.ActiveSelf);
        // The text is cut when it is assigned, before any submit: 70 characters go in and 64 are
        // read back.
        Market._inputCoupon.Value = new string('가', 70);
        Assert.Equal(new string('가', 64), Market._inputCoupon.Value);
        Market.SubmitCoupon();
        // Submitting leaves the typed coupon in the field.
        Assert.Equal(new string('가', 64), Market._inputCoupon.Value);
        _shell.Host.Click(Market._tweenBtnClose.GameObject);
        _shell.Host.RunSeconds(1.5f);
        Assert.Equal(Popall.None, _shell.Popups._popall);
    }

    [Fact]
    public void The_dwarf_tabs_third_box_asks_for_the_hero_stash_and_its_flag_marks_it()
    {
        OpenMarket();
        Tab(MarketState.Dwarf);
        Assert.False(Market._arrayGoOnlyOne[0].ActiveSelf);
        _shell.Host.Click(Market._aTweenBtnPack[2].GameObject);
        // The third box sells the product DwarfShelter, but its ownership is kept under the flag
        // HeroStash. The two names differ, so a change to one does not find the other.
        Assert.Equal(MarketTabs.TitleOf(P.DwarfShelter), Store._goPanel!.FindDeep("LabelProduct")!.GetComponent<Label>()!.Text);
        _shell.Host.Click(Store._btnCancel!.GameObject);
        _shell.Play.SetDataProductPurchased(F.HeroStash, 1);
        Market.RefreshProductBtns();
        Assert.True(Market._aGoPackLabelPurchased[2].ActiveSelf);
        // The neighbouring box must not be marked by the same flag.
        Assert.False(Market._aGoPackLabelPurchased[3].ActiveSelf);

        Tab(MarketState.Mystic);
        Assert.True(Market._arrayGoPackage[1].ActiveSelf);
        Assert.False(Market._arrayGoPackage[2].ActiveSelf);
    }

    /// <summary>
    /// Stops at an inactive object, so labels under it are skipped even if they are active
    /// themselves.
    /// </summary>
    private static IEnumerable<Label> ShownLabels(GameObject go) =>
        !go.ActiveSelf ? Enumerable.Empty<Label>()
            : go.Components.OfType<Label>().Concat(go.Children.SelectMany(ShownLabels));

    [Fact]
    public void Every_tab_draws_its_titles_and_prices_without_a_missing_text()
    {
        OpenMarket();
        foreach (var tab in Enum.GetValues<MarketState>())
        {
            Tab(tab);
            var shown = ShownLabels(Market.GameObject).ToList();
            // The word "error" in a shown label is taken as the sign of a text that could not be
            // found.
            Assert.DoesNotContain(shown, l => l.PlainText.Contains("error", StringComparison.Ordinal));
            var boxes = MarketTabs.BoxesOf(tab);
            // Box n of a tab is drawn in label n, and the labels are reused from tab to tab. A tab
            // without boxes skips this loop.
            for (int n = 0; n < boxes.Count; n++)
            {
                Assert.Equal(Book.Get(boxes[n].TitleKey), Market._aLabelTitlePackage[n].PlainText);
                Assert.Equal(InApp._dataStringInApp.GetStringPrice(boxes[n].IdProduct), Market._arrayLabelPackage[n].Text);
                Assert.NotEqual("", Market._aLabelDescriptionPackage[n].Text);
            }
            // The twelve buff rows have labels of their own, apart from the boxes, so their prices
            // are checked separately.
            if (tab == MarketState.PermanentBuff)
                for (int r = 0; r < 12; r++)
                    Assert.Equal(InApp._dataStringInApp.GetStringPrice(MarketTabs.BuffRows[r].IdProduct), Market._arrayLabelPriceCommon[r].Text);
        }
    }

    /// <summary>
    /// The titles are written out here and not looked up in Book, so a row that points at the wrong
    /// text key fails even though that key exists.
    /// </summary>
    [Theory]
    [InlineData(MarketState.PermanentBuff, 0, "영구 명성 버프")]
    [InlineData(MarketState.PermanentBuff, 6, "영구 골드 저장고")]
    [InlineData(MarketState.PermanentBuff, 7, "영구 공격 속도")]
    [InlineData(MarketState.Dwarf, 2, "드워프의 영웅 보관소")]
    [InlineData(MarketState.Dwarf, 3, "황금 로봇")]
    [InlineData(MarketState.Janus, 0, "지원 슬롯")]
    [InlineData(MarketState.Janus, 3, "여신상")]
    public void A_row_or_box_is_titled_by_what_it_sells(MarketState tab, int at, string title)
    {
        OpenMarket();
        Tab(tab);
        // Buff rows and boxes keep their titles in different arrays, and "at" is the position
        // within the chosen one.
        var label = tab == MarketState.PermanentBuff ? Market._arrayLabelBuffTitle[at] : Market._aLabelTitlePackage[at];
        Assert.Equal(title, label.Text);
    }

    // ---- box artifacts ------------------------------------------------------------------------

    [Fact]
    public void A_package_box_shows_its_grants_artifact_and_its_viewer_names_the_part_of_the_box()
    {
        OpenMarket();
        Tab(MarketState.Package);
        var addon = Market._addon;
        // The package tab's boxes use entries 4 to 7 of the artifact list, so box 1 takes entry 5,
        // whose artifact index is 62.
        Assert.Equal(new[] { 4, 5, 6, 7 }, addon._aIndexArtifact);
        int index = Artifacts._aArtifactMarket[5].index;
        Assert.Equal(62, index);
        Assert.Equal(Artifacts.GetName(index, true), addon._aLabelArtifact[1].Text);
        Assert.Equal(index, addon._aPartArtifact[1]._indexArtifact);

        _shell.Host.Click(addon._aPartArtifact[1].GameObject);
        var viewer = addon._partArtifactViewer;
        Assert.True(viewer.GameObject.ActiveSelf);
        // The viewer remembers the box position, 1, beside the artifact index, 62; the helm title
        // belongs to that position.
        Assert.Equal((1, index), (addon._indexArtifactPart, addon._indexArtifactClicked));
        Assert.Equal(Book.Get("artifactHelm"), viewer._labelPart.Text);
        Assert.Equal(Artifacts.GetName(index, true), viewer._labelName.Text);

        // Changing the tab must also hide the viewer, which would otherwise show an artifact of
        // the tab just left.
        Tab(MarketState.Janus);
        Assert.False(viewer.GameObject.ActiveSelf);
        for (int n = 0; n < 4; n++)
        {
            Assert.False(addon._aGoArtifact[n].ActiveSelf);
            Assert.False(addon._aLabelArtifact[n].GameObject.ActiveSelf);
            // With no artifact beside it, the description moves to its own position and widens to
            // 434.
            Assert.Equal(PopallMarketAddon.DescriptionAlone, Market._aLabelDescriptionPackage[n].GameObject.LocalPosition);
            Assert.Equal(434, Market._aLabelDescriptionPackage[n].Width);
        }
        // Goes back to a tab with artifacts, to show that the narrow width of 330 and the hidden
        // labels are restored after the wide layout.
        Tab(MarketState.MorrikToken);
        Assert.Equal(330, Market._aLabelDescriptionPackage[0].Width);
        Assert.True(addon._aLabelArtifact[0].GameObject.ActiveSelf);
        // These are the same entries that the token package grants store, so the market shows what
        // the buyer receives.
        Assert.Equal(new[] { 20, 21, 22, 23 }, addon._aIndexArtifact);
    }
}
