/*
 * Draws one cell of the stash popup and passes its input on. The cell keeps only its position on
 * the page; the popup turns that into a stash place and owns the open flags, prices and hero
 * lookup, so RefreshSlot must update those before it calls Adjust. Taps and purchases go back to
 * the popup, while drops go to the hero manager's swaps. Drags run through shared state:
 * OnDragStart records the cell and raises a flag in SM, the hovered cell reads both to decide on
 * the glow, and OnDragEnd lowers the flag.
 */
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One cell of the stash popup: the hero of its stash place (icon, name and worn items), an empty
/// place, or a locked place with its open price or condition; a tap selects it, its button buys
/// the place, and it is a source and a target of hero drags.
/// </summary>
public sealed class PartShelter : Component, ITouchHandler, IDragHandler, IDropHandler
{
    [Wired] public PopupHeroStash _popupShelter = null!;
    /// <summary>
    /// The cell's position on the page, 0 to 11, not its stash place; it stays the same when the
    /// page turns.
    /// </summary>
    public int _index;
    [Wired] public Sprite _spriteType = null!;
    [Wired] public Label _labelName = null!, _labelPrice = null!;
    [Wired] public GameObject _goThings = null!, _goPurchase = null!, _goBtnPurchase = null!;
    [Wired] public Button _btnPurchase = null!;
    /// <summary>The marks of the worn equipment, artifacts and jewels.</summary>
    [Wired] public WornCells _worn = null!;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the stash lives in the play scene.");
    private ManagerHeroesMisc Misc => Managers._heroesMisc!;
    private SM Flags => World.Registry.Find<SM>() ?? throw new InvalidOperationException("No state holder.");
    private PopupHeroStash Popup => _popupShelter;
    /// <summary>
    /// Worked out at each use because the page can turn: cell 3 on page 2 is place 3 + 2 *
    /// `_shelterSize`.
    /// </summary>
    private int Place => Popup.PlaceOfCell(_index);

    public void Init() { }

    public void Localization() { }

    public static string GetSpriteNameType(PopupHeroStash.StashType type) => type switch
    {
        PopupHeroStash.StashType.Gold => "decoGold",
        PopupHeroStash.StashType.Coin => "decoMorrikCoin",
        PopupHeroStash.StashType.Money => "decoStore",
        PopupHeroStash.StashType.Medal => "decoMorrikMedal",
        PopupHeroStash.StashType.RankXH => "decoXH",
        PopupHeroStash.StashType.Essence => "decoMorrikEssence",
        PopupHeroStash.StashType.Piece => "decoMorrikPiece",
        _ => "radioBack",
    };

    /// <summary>Redraws the cell from its place: locked (icon, price or condition), empty, or its hero.</summary>
    public void Adjust()
    {
        int n = Place;
        int hero = Popup.HeroInPlace(n);
        var type = Popup._arrayStashType[n];
        // A hero outranks a closed place: one found in a place that is not open is still drawn as
        // a hero, so the locked look needs both tests.
        if (!Popup._arrayIsOpen[n] && hero == -1)
        {
            SetIcon(GetSpriteNameType(type));
            _labelName.Text = "";
            _goThings.SetActive(false);
            // Prices are kept per cell, while types and open flags are kept per place. RefreshSlot
            // gives a price to the next place to open and 0 to those beyond it: at gold level 3,
            // count 3 shows its price and count 4 just the icon.
            int price = Popup._arrayPrice[_index];
            _goPurchase.SetActive(price > 0);
            if (price > 0) ShowPrice(type, price);
            return;
        }
        _goPurchase.SetActive(false);
        if (hero == -1)
        {
            _goThings.SetActive(false);
            SetIcon("radioBack");
            _labelName.Text = Book.Get("PopStashEmpty");
            return;
        }
        _goThings.SetActive(true);
        // The index needs no range check here, as HeroInPlace gives -1 for anything outside this
        // table.
        var row = World.Registry.Find<Bank>()!._creature!._lData[hero];
        SetIcon(World.Registry.Find<Body>()?._sprite?.GetAttackType(row._attackType, Enums.AttackType.Nothing) ?? "radioBack");
        _labelName.Text = Managers._play!._dataString!.GetFullName(hero, true, false, true);
        _worn.Show(hero, -1);
    }

    private void SetIcon(string name)
    {
        ShellArt.SetSprite(_spriteType, name);
    }

    /// <summary>
    /// For Money and RankXH the price is 1, a mark that the condition should show and not an
    /// amount. Their texts therefore leave `amount` out, and their null button name hides the buy
    /// button.
    /// </summary>
    private void ShowPrice(PopupHeroStash.StashType type, int price)
    {
        string amount = price.ToString(CultureInfo.InvariantCulture);
        var (text, button) = type switch
        {
            PopupHeroStash.StashType.Gold => (Open() + Enums.ColorString(Book.Get("wordGold"), Enums.ColorTypeString.Gold) + " " + amount, "btnYellow"),
            PopupHeroStash.StashType.Coin => (Open() + Book.Get("MiscCoin") + " " + amount, "btnPurple"),
            PopupHeroStash.StashType.Medal => (Open() + Book.Get("MiscMedal") + " " + amount, "btnOrange"),
            PopupHeroStash.StashType.Essence => (Open() + Book.Get("MiscEssence") + " " + amount, "btnRed"),
            PopupHeroStash.StashType.Piece => (Open() + Book.Get("MiscPiece") + " " + amount, "btnGreenDark"),
            PopupHeroStash.StashType.Money => (Condition() + string.Format(CultureInfo.InvariantCulture, Book.Get("PopShelterMoney"), Book.Get("InAppDwarfStash")), (string?)null),
            _ => (Condition() + string.Format(CultureInfo.InvariantCulture, Book.Get("PopStashX"), Tools.GetRankString("X", -1), Tools.GetRankString("H", -1)), null),
        };
        _labelPrice.Text = text;
        _goBtnPurchase.SetActive(button != null);
        if (button != null) ShellArt.SetButtonSprite(_btnPurchase, button);
    }

    private static string Open() => Book.Get("wordOpenPrice") + "\n";
    private static string Condition() => Book.Get("wordOpenCondition") + "\n";

    public void ClickBtn() => Popup.ClickUpgradeSlot(_index);

    public void OnTap() => Popup.ClickSelection(_index);

    public void OnTouch(bool isDown)
    {
        if (!Popup.HasValidHero(_index)) return;
        GameObject.LocalScale = isDown ? new Vector3(0.95f, 0.95f, 1) : Vector3.One;
    }

    public void OnPress(bool isDown) => OnTouch(isDown);

    public void OnClick() => OnTap();

    // ---- drag and drop ---------------------------------------------------------------------------

    public void OnDragStart()
    {
        // Written before the checks, so it can name a cell whose drag never began; SourceFits
        // reads it only while `_isShelterDrag` is set.
        Misc._indexLastShelterDrag = _index;
        if (!Popup.HasValidHero(_index)) return;
        if (Managers._play!._isBusy || Flags._isShelterDrag) return;
        if (Managers._popups!._isBusy) return;
        Flags._isShelterDrag = true;
        // Clearing the selection also hides the popup's three action buttons.
        Popup.ClickSelection(-1);
        Managers._play._globalSfx?.PlaySfx(Enums.Sfx.BtnDown);
        int hero = Popup.HeroInPlace(Place);
        // The test handed over turns false as soon as OnDragEnd lowers the flag.
        PartMercDrag.StartCopy(World.Registry.Find<Bank>()!._creature!._lData[hero]._model, () => Flags._isShelterDrag);
    }

    public void OnDrag(Vector2 delta)
    {
        if (Flags._isShelterDrag) PartMercDrag.MoveCopy(delta);
    }

    public void OnDragEnd()
    {
        // A drag that OnDragStart turned down has raised no flag, so no copy is ended and no
        // release sound plays for it.
        if (!Flags._isShelterDrag) return;
        Flags._isShelterDrag = false;
        PartMercDrag.EndCopy();
        Managers._play!._globalSfx?.PlaySfx(Enums.Sfx.BtnUp);
    }

    /// <summary>
    /// The tests on the target: play is not busy, a model is being dragged and this place is open.
    /// An empty open place passes, so it can take a drop.
    /// </summary>
    private bool IsIgnored => Managers._play!._isBusy || !Misc._isDragginModel || !Popup._arrayIsOpen[Place];

    /// <summary>
    /// The tests on the source, read from the shared drag state. A battle slot counts when its
    /// container's `_index` is not -1. A stash cell counts when it is not this one and its place,
    /// worked out on the page now showing, holds a valid hero; cell 4 hovering over itself gives
    /// false.
    /// </summary>
    private bool SourceFits()
    {
        if (Flags._isBattlerDrag)
            return Managers._heroes!._arrayHeroContainer[Misc._indexLastBattlerDrag] is { _index: not -1 };
        if (Flags._isShelterDrag)
            return Misc._indexLastShelterDrag != _index && Popup.HeroInPlace(Popup.PlaceOfCell(Misc._indexLastShelterDrag)) != -1;
        return false;
    }

    public void OnDragEnter(GameObject dragged)
    {
        if (IsIgnored || !SourceFits()) return;
        Popup.PlayEffectDrag(_index);
        Managers._play!._globalSfx?.PlaySfx(Enums.Sfx.BtnDown);
    }

    public void OnDragLeave(GameObject dragged)
    {
        // IsIgnored is not asked here, so a glow that is already running is still taken down if
        // play has become busy since it started.
        if (SourceFits()) Popup.StopEffectDrag();
    }

    public void OnDrop(GameObject dragged)
    {
        if (IsIgnored) return;
        var heroes = Managers._heroes!;
        // Stopped before the source is examined, so the glow goes out even when the drop swaps
        // nothing.
        Popup.StopEffectDrag();
        // Here the dragged object itself tells the source, not the drag flags. A battle slot is
        // named by `_indexContainer`, as its `_index` only tells whether a hero is there; a stash
        // cell is named by its position. Both swaps receive this cell's position, not its place.
        if (dragged.GetComponent<ContainerHero>() is { } source)
        {
            if (source._index != -1) heroes.SwapWithShelter(_index, source._indexContainer);
        }
        else if (dragged.GetComponent<PartShelter>() is { } cell && Popup.HeroInPlace(Popup.PlaceOfCell(cell._index)) != -1)
            heroes.SwapShelters(_index, cell._index);
    }
}
