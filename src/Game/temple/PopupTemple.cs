/*
 * Slides the temple panel in and out and keeps its labels and three buttons in step with the
 * temple manager, which holds the amounts and takes the clicks. Open writes the fixed texts,
 * registers the popup as the manager's view and refreshes the statues before the slide; Close
 * withdraws that registration. The goddess and wolf refreshes first call the manager to update its
 * amounts, then read them back into the texts, so the manager and the objects it refers to must be
 * in place before Open runs.
 */
using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The temple popup: three statues, each with a name, a description and a button: the sword (the
/// prayer), the goddess (fame for pieces) and the wolf (orbs). Its refreshes decide which buttons may
/// be pressed today and set the goddess and wolf amounts on the temple manager.
/// </summary>
public partial class PopupTemple : SidePopup, ITempleView
{
    public const int WolfStage = 1000;
    /// <summary>The popup rises from below at local x -302 to y 38, and sinks back to -852.</summary>
    public const float ShownX = -302, ShownY = 38, HiddenY = -852;

    [Wired] public Label _labelTempleTitle = null!, _labelTemplePrayer = null!, _labelTempleGoddess = null!, _labelTempleBtnOrb = null!;
    [Wired] public Label _labelSwordName = null!, _labelSwordDescription = null!;
    [Wired] public Label _labelGoddess = null!, _labelGoddessDescription = null!;
    [Wired] public Label _labelWolf = null!, _labelWolfDescription = null!, _labelWolfAvailable = null!;
    [Wired] public Panel _containerWolf = null!;
    [Wired] public TweenButton _btnPrayer = null!, _btnGoddess = null!, _btnWolf = null!;
    [Wired] public ManagerTemple _managerTemple = null!;

    /// <summary>
    /// Each flag is rewritten by its statue's refresh, together with the button state. LockButtons
    /// leaves them alone, so a flag can be true while its button is locked.
    /// </summary>
    public bool _isReadyForPowerUpDailyLocal, _isReadyForGoddessDailyLocal, _isReadyForWolfDailyLocal;

    /// <summary>
    /// Indexed by rank step minus 1, so step 1 gives "E" and step 8 gives "X"; RankText relies on
    /// there being eight entries.
    /// </summary>
    private static readonly string[] RankLetters = { "E", "D", "C", "B", "A", "S", "G", "X" };

    /// <summary>
    /// As an iterator it does nothing until it is stepped. Texts and button states are set before
    /// the delay, so the panel is already filled when it rises.
    /// </summary>
    public override IEnumerator Open(float delay)
    {
        Localization();
        _managerTemple._templeView = this;
        Refresh();
        var root = GameObject;
        // Taken before the slide starts, while the panel still rests at its starting place.
        _hiddenPosition = root.LocalPosition;
        if (delay > 0) yield return Wait.Seconds(delay);
        var play = World.Registry.Find<Core>()?._play;
        // Without a Core the sound and the screen collider are skipped, but the panel still rises.
        play?._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        GameUtility.RunAfterDuration(this, 0.6f, () =>
        {
            // Looked up again because this runs 0.6 seconds later, when the Core may be gone.
            if (World.Registry.Find<Core>()?._popups is { } popups) popups._isBusy = false;
        });
        root.TweenMoveY(ShownY, SlideSeconds).SetEase(Ease.OutBack);
        play?._screenCollider?.EnableCollider(ScreenColliderType.Full);
    }

    public override void Close()
    {
        // Clears the registration only if it is still this popup's, so another view registered
        // since then is kept.
        if (_managerTemple._templeView == this) _managerTemple._templeView = null;
        var root = GameObject;
        // Stops a rise still under way, which would otherwise pull against the sinking move.
        root.KillTweens();
        root.TweenMoveY(HiddenY, SlideSeconds).SetEase(Ease.InBack);
    }

    public void Init() => Localization();

    public void Localization()
    {
        _labelWolfAvailable.Text = Book.Format(Book.Get("TempleStageRequire"), WolfStage);
        _labelTempleTitle.Text = Book.Get("PlayUiTempleTitle");
        _labelTemplePrayer.Text = Book.Get("PlayUiTemplePrayer");
        _labelTempleGoddess.Text = Book.Get("GoddessBtn");
        _labelTempleBtnOrb.Text = Book.Get("WolfBtn");
    }

    /// <summary>
    /// Disables all three whatever their flags say; a later Refresh works out each button's state
    /// anew.
    /// </summary>
    public void LockButtons()
    {
        _btnPrayer.Disable(true);
        _btnGoddess.Disable(true);
        _btnWolf.Disable(true);
    }

    public void Refresh()
    {
        RefreshSword();
        RefreshGoddess();
        RefreshWolf();
    }

    /// <summary>The button index: 0 the sword, 1 the goddess, 2 the wolf.</summary>
    public void ClickBtns(int indexBtn) => _managerTemple.ClickBtns(indexBtn);

    private DataPlay Play => _managerTemple._dataPlay;
    private bool HasProduct(Enums.ProductPurchased product) => Play.GetDataProductPurchased(product) == 1;
    /// <summary>
    /// Throws when the memory optimizer is null, so the goddess and wolf refreshes need it to be
    /// set.
    /// </summary>
    private int RankStep => _managerTemple._managerPlay._memoryOptimzer!._levelRank;

    /// <summary>The rank letter of a step: "-" at 0, E to X at 1 to 8, "H" in the colour of Z at 9; empty outside.</summary>
    public static string RankText(int rankStep) => rankStep switch
    {
        0 => "-",
        >= 1 and <= 8 => Enums.GetRankColorString(RankLetters[rankStep - 1], RankLetters[rankStep - 1], 0),
        9 => Enums.GetRankColorString("H", "Z", 0),
        _ => "",
    };

    public void RefreshSword()
    {
        bool doubled = HasProduct(Enums.ProductPurchased.Prayer);
        _labelSwordName.Text = Book.Get(doubled ? "PopTempleSwordT" : "PopTempleSword");
        _labelSwordDescription.Text = Book.Format(Book.Get("PopTemplePray"), doubled ? 2 : 1);
        _isReadyForPowerUpDailyLocal = _managerTemple._managerTime.IsReadyForPowerUpDailyLocal();
        _btnPrayer.Disable(!_isReadyForPowerUpDailyLocal);
    }

    public void RefreshGoddess()
    {
        var temple = _managerTemple;
        var heroes = temple._managerHeroes;
        // Must come before the texts and the fame check, which read the piece amount and required
        // fame from the manager.
        temple.RefreshGoddessAmount();
        _labelGoddess.Text = Book.Get(HasProduct(Enums.ProductPurchased.Goddess) ? "GoddessName1" : "GoddessName0");
        _labelGoddessDescription.Text = Book.Format(Book.Get("GoddessDescription"),
            Enums.ColorInt(temple._amountPieceGoddess, Enums.ColorTypeString.Piece), RankText(RankStep),
            Enums.ColorFloat(heroes._bonusGoddess, Enums.ColorTypeString.Piece, false), temple._requiredFame,
            Enums.ColorInt((int)heroes._bonusPieceFame, Enums.ColorTypeString.Fame));
        // Fame exactly equal to the requirement is enough.
        bool affordable = Play.GetDataPlay(Enums.DataPlay.FameStack) >= temple._requiredFame;
        _isReadyForGoddessDailyLocal = affordable && temple._managerTime.IsReadyForGoddessDailyLocal();
        _btnGoddess.Disable(!_isReadyForGoddessDailyLocal);
    }

    public void RefreshWolf()
    {
        var temple = _managerTemple;
        temple.RefreshWolfAmount();
        _labelWolf.Text = Book.Get(HasProduct(Enums.ProductPurchased.Orb) ? "WolfName1" : "WolfName0");
        _labelWolfDescription.Text = Book.Format(Book.Get("WolfDescription"),
            Enums.ColorInt(temple._amountOrbWolf, Enums.ColorTypeString.Orb), RankText(RankStep), Enums.ColorInt(10, Enums.ColorTypeString.Fame));
        // With 999 as the highest cleared stage the statue is half faded, the requirement label
        // shows and the button is off; at 1000 the label vanishes and the daily check alone
        // decides the button.
        bool open = Play.GetDataPlay(Enums.DataPlay.ClearedStageMax) >= WolfStage;
        _containerWolf.Alpha = open ? 1f : 0.5f;
        _labelWolfAvailable.Alpha = open ? 0f : 1f;
        _isReadyForWolfDailyLocal = open && temple._managerTime.IsReadyForWolfDailyLocal();
        _btnWolf.Disable(!_isReadyForWolfDailyLocal);
    }
}
