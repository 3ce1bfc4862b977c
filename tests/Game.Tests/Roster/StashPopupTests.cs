/*
 * Drives the stash popup with simulated clicks and drags in a headless game, one new game per
 * test, which Dispose ends. A test opens stash levels and hero slots, puts heroes straight into
 * the play data, then opens the popup and acts on it. Results are read back from both the cells
 * and the play data, so the display and the stored state must agree. Moves take several frames, so
 * a test runs the game until the hero has arrived, mostly also until the manager is no longer
 * busy, before it checks the rest.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Roster;

/// <summary>The stash popup's cells, paging, purchases and selection, and the drags between slots and cells, with the mouse on the headless game.</summary>
public sealed class StashPopupTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private ManagerPopups Popups => _r.Core._popups!;
    private PopupHeroStash Stash => Popups._popupHeroStash!;
    /// <summary>
    /// Takes a cell on the visible page, not a stash place; the two numbers agree only on page 0.
    /// PlaceOfCell turns a cell into its place.
    /// </summary>
    private PartShelter Cell(int c) => Stash._aShelters[c]!;

    private void OpenPopup()
    {
        Popups.OpenPopupHeroStash();
        // Waits for the end of the slide as well as of the busy state, because later clicks and
        // drags aim at where the cells are on the screen.
        Assert.True(_r.Host.RunUntil(() => !Popups._isBusy && Stash.GameObject.LocalPosition.X < PopupHeroStash.ShownX + 1, 3), "the stash popup did not open");
    }

    private static Vector2 Centre(GameObject go) => HeadlessHost.Centre(go);

    [Fact]
    public void At_gold_level_2_of_3_the_third_cell_shows_its_price_and_the_purchase_opens_it()
    {
        // Gold level 2 opens cells 0 and 1, so cell 2 is the next one that gold can buy.
        _r.OpenStash(2);
        OpenPopup();
        Assert.Equal((true, true, false), (Stash._arrayIsOpen[0], Stash._arrayIsOpen[1], Stash._arrayIsOpen[2]));
        int price = _r.Play._arrayHeroSlotPrice[2];
        Assert.Equal(Book.Get("wordOpenPrice") + "\n" + Enums.ColorString(Book.Get("wordGold"), Enums.ColorTypeString.Gold) + " " + price, Cell(2)._labelPrice!.Text);
        Assert.True(Cell(2)._goBtnPurchase!.ActiveInHierarchy);
        Assert.Equal("btnYellow", Cell(2)._btnPurchase!.GameObject.GetComponent<Sprite>()!.SpriteName);
        Assert.False(Cell(1)._goPurchase!.ActiveInHierarchy);
        // Earns at least the price first, so the click cannot fail for lack of gold.
        _r.Gold.EarnGold(price, false, false, true);
        _r.Host.Click(Cell(2)._goBtnPurchase!);
        Assert.Equal(3, _r.Play.GetDataPlay(Enums.DataPlay.HeroStashGold));
        Assert.True(Stash._arrayIsOpen[2]);
        Assert.Equal(Book.Get("PopStashEmpty"), Cell(2)._labelName!.Text);
    }

    [Fact]
    public void At_its_cap_a_source_shows_the_price_but_buys_nothing()
    {
        _r.OpenStash(2);
        OpenPopup();
        // Lowers the cap to the level already reached. The gold for the next step is then granted,
        // so only the cap can stop the purchase.
        Stash._levelMaxSlotGold = 2;
        _r.Gold.EarnGold(_r.Play._arrayHeroSlotPrice[2], false, false, true);
        Stash.ClickUpgradeSlot(2);
        Assert.Equal(2, _r.Play.GetDataPlay(Enums.DataPlay.HeroStashGold));
        Assert.True(Cell(2)._goPurchase!.ActiveInHierarchy);
    }

    [Fact]
    public void Without_the_product_place_8_shows_its_condition_and_the_others_only_the_store_icon()
    {
        // With gold level 0 and no product bought, places 8 and 9 are both closed. Place 8 is the
        // first one the product opens, and it alone carries the condition text.
        _r.OpenStash(0);
        OpenPopup();
        Assert.Equal(Book.Get("wordOpenCondition") + "\n" + string.Format(Book.Get("PopShelterMoney"), Book.Get("InAppDwarfStash")), Cell(8)._labelPrice!.Text);
        Assert.False(Cell(8)._goBtnPurchase!.ActiveSelf);
        Assert.False(Cell(9)._goPurchase!.ActiveSelf);
        Assert.Equal("decoStore", Cell(9)._spriteType!.SpriteName);
    }

    [Fact]
    public void The_arrows_wrap_from_the_first_page_to_page_13_and_back()
    {
        _r.OpenStash(1);
        OpenPopup();
        // Pages count from 0 and the label shows the index plus 1, so a step up from page 0 lands
        // on index 12 with the label "13".
        _r.Host.Click(Stash.GameObject.Find("BtnArrowUp")!);
        Assert.Equal((12, "13"), (Popups._shelterTap, Stash._labelPage!.Text));
        _r.Host.Click(Stash.GameObject.Find("BtnArrowDown")!);
        Assert.Equal((0, "1"), (Popups._shelterTap, Stash._labelPage!.Text));
    }

    [Fact]
    public void A_tap_selects_a_cell_with_a_hero_and_a_tap_on_an_empty_cell_keeps_the_selection()
    {
        _r.OpenStash(3);
        int hero = _r.HeroOfRank("D");
        _r.Play.SetIndexHeroInStash(0, hero);
        // The hero needs an open, empty slot to go to when the button is clicked further down.
        _r.OpenHeroSlots(3);
        OpenPopup();
        _r.Host.Click(Cell(0).GameObject);
        Assert.Equal(0, Stash._indexSelection);
        Assert.True(Stash._goBtnToSlot!.ActiveSelf);
        // Cell 1 is open but holds nobody, so this tap must leave the selection on cell 0.
        _r.Host.Click(Cell(1).GameObject);
        Assert.Equal(0, Stash._indexSelection);
        _r.Host.Click(Stash._goBtnToSlot!);
        Assert.True(_r.Host.RunUntil(() => _r.Play.GetIndexHeroInStash(0) == -1 && !_r.Manager._isBusy, 3));
        // Accepts any of the three open slots: the test checks that the hero arrived, not which
        // slot was chosen.
        Assert.Contains(hero, Enumerable.Range(0, 3).Select(_r.Play.GetIndexHeroInSlot));
    }

    [Fact]
    public void A_hero_dragged_from_slot_0_onto_slot_1_swaps_with_the_gliding_models()
    {
        _r.OpenHeroSlots(3);
        int a = _r.HeroOfRank("D"), b = _r.HeroOfRank("C");
        _r.Place(0, a);
        _r.Place(1, b);
        _r.Host.Drag(Centre(_r.Slot(0).GameObject), Centre(_r.Slot(1).GameObject), 12);
        Assert.True(_r.Host.RunUntil(() => _r.Play.GetIndexHeroInSlot(0) == b && !_r.Manager._isBusy, 5), "the heroes did not swap");
        Assert.Equal(a, _r.Play.GetIndexHeroInSlot(1));
        // The press and release of a drag must not also count as a tap that opens the hero popup.
        Assert.False(Popups.IsPopupOpen(Popup.Hero));
    }

    [Fact]
    public void A_drag_never_starts_on_a_random_hero_slot_and_a_drop_there_changes_nothing()
    {
        _r.OpenHeroSlots(3);
        // Makes random hero 0 and loads it into slot 13, so the drag below begins on a slot that
        // really shows someone.
        _r.Core._randomHeroes!.GenerateRandomHero(0);
        _r.Heroes.LoadHeroInSlot(13, false);
        _r.Slots.RefreshSlots();
        int a = _r.HeroOfRank("D");
        _r.Place(0, a);
        // Slot 1 is open and empty, so a drag that did start would have a place to land and would
        // show in the check.
        _r.Host.Drag(Centre(_r.Slot(13).GameObject), Centre(_r.Slot(1).GameObject), 12);
        _r.Host.RunSeconds(1);
        Assert.False(SM._ins!._isBattlerDrag);
        Assert.Equal(-1, _r.Play.GetIndexHeroInSlot(1));
        // Closes the popup before the second drag, so nothing lies over the slots.
        Popups.ClosePopup(false);
        _r.Host.RunSeconds(1);
        _r.Host.Drag(Centre(_r.Slot(0).GameObject), Centre(_r.Slot(13).GameObject), 12);
        _r.Host.RunSeconds(1);
        Assert.Equal(a, _r.Play.GetIndexHeroInSlot(0));
    }

    [Fact]
    public void A_drop_on_the_source_slot_changes_nothing_and_a_drop_within_half_a_second_of_the_release_counts()
    {
        _r.OpenHeroSlots(3);
        int a = _r.HeroOfRank("D");
        _r.Place(0, a);
        var misc = _r.Core._heroesMisc!;
        var drag0 = _r.Slot(0).GameObject.GetComponent<PartMercDrag>()!;
        var drag1 = _r.Slot(1).GameObject.GetComponent<PartMercDrag>()!;
        // Sets the flag by hand to play a drag under way, without moving the mouse. OnDrop is
        // called on the target's component and is given the dragged object, so here slot 0 is
        // dropped on itself.
        misc._isDragginModel = true;
        drag0.OnDrop(_r.Slot(0).GameObject);
        _r.Host.Step();
        Assert.Equal((a, false), (_r.Play.GetIndexHeroInSlot(0), _r.Manager._isBusy));

        // The release does not clear the flag at once. A drop 0.4 seconds later still counts, and
        // it moves the hero from slot 0 to slot 1.
        misc.SetDraggingModel(false);
        _r.Host.RunSeconds(0.4f);
        drag1.OnDrop(_r.Slot(0).GameObject);
        Assert.True(_r.Host.RunUntil(() => _r.Play.GetIndexHeroInSlot(1) == a && !_r.Manager._isBusy, 5), "the late drop was refused");
        _r.Host.RunSeconds(0.2f);
        Assert.False(misc._isDragginModel);
        // The flag is now down, so this drop of slot 1 on slot 0 must be refused and the hero
        // stays in slot 1.
        drag0.OnDrop(_r.Slot(1).GameObject);
        _r.Host.RunSeconds(1);
        Assert.Equal(a, _r.Play.GetIndexHeroInSlot(1));
    }

    [Fact]
    public void A_hero_dragged_from_cell_3_of_page_2_onto_slot_5_comes_out_of_place_27()
    {
        _r.OpenStash(0);
        // Hired X heroes open places from 24 upward, one each, so ten of them open 24 to 33 and
        // place 27 is among them.
        _r.Creature._countHiredRankX = 10;
        _r.OpenHeroSlots(6);
        int hero = _r.HeroOfRank("C");
        _r.Play.SetIndexHeroInStash(27, hero);
        OpenPopup();
        // Two steps down lead from page 0 to page 2. A page has 12 cells, so page 2 begins at
        // place 24 and its cell 3 is place 27.
        Stash.ClickArrow(false);
        Stash.ClickArrow(false);
        Assert.Equal(hero, Stash.HeroInPlace(Stash.PlaceOfCell(3)));
        _r.Host.Drag(Centre(Cell(3).GameObject), Centre(_r.Slot(5).GameObject), 12);
        Assert.True(_r.Host.RunUntil(() => _r.Play.GetIndexHeroInSlot(5) == hero && !_r.Manager._isBusy, 5), "the stash hero did not come to slot 5");
        Assert.Equal(-1, _r.Play.GetIndexHeroInStash(27));
        Assert.Equal(Book.Get("PopStashEmpty"), Cell(3)._labelName!.Text);
    }

    [Fact]
    public void A_slot_hero_dragged_onto_an_open_cell_goes_into_the_stash_and_a_cell_drag_onto_a_cell_exchanges_the_places()
    {
        _r.OpenStash(3);
        _r.OpenHeroSlots(3);
        int a = _r.HeroOfRank("D"), b = _r.HeroOfRank("C");
        _r.Place(1, a);
        _r.Play.SetIndexHeroInStash(0, b);
        OpenPopup();
        // The popup is on page 0, so cell 2 is also stash place 2.
        _r.Host.Drag(Centre(_r.Slot(1).GameObject), Centre(Cell(2).GameObject), 12);
        Assert.True(_r.Host.RunUntil(() => _r.Play.GetIndexHeroInStash(2) == a && !_r.Manager._isBusy, 5));
        Assert.Equal(-1, _r.Play.GetIndexHeroInSlot(1));
        // Lets the first drag and the short time in which a late drop still counts run out before
        // the next drag begins.
        _r.Host.RunSeconds(1);
        _r.Host.Drag(Centre(Cell(0).GameObject), Centre(Cell(1).GameObject), 12);
        Assert.True(_r.Host.RunUntil(() => _r.Play.GetIndexHeroInStash(1) == b, 5));
        // Cell 1 was empty, so the exchange leaves -1, the mark of an empty place, in place 0.
        Assert.Equal(-1, _r.Play.GetIndexHeroInStash(0));
    }
}
