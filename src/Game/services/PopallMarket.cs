using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The market, a full-screen popup over the battle: eleven tabs drawn from the tables of
/// <see cref="MarketTabs"/>. Six box tabs of four boxes with their contents, artifact and price,
/// three tabs of permanent unlocks, the twelve permanent buffs (eight for money, four for 500 coins)
/// and the coupon entry. Made anew at each opening (it opens on the medal boxes), it hides the battle
/// layers while it is open; a real-money product goes through the product service, which gives the
/// buttons back when its request ends.
/// </summary>
public partial class PopallMarket : Component
{
    public const float FadeSeconds = 0.35f;
    public const int CouponMaxLength = 64;

    /// <summary>The colour of the tab shown; the others are white.</summary>
    public static readonly Rgba TabGreen = new(0f, 1f, 0.4f, 1f);

    /// <summary>The coin rows' bought label tint.</summary>
    public static readonly Rgba CoinPurchasedTint = new(1f, 0.5f, 1f, 1f);

    private static readonly Enums.ColorTypeString[] BoxTitleColours =
        { Enums.ColorTypeString.SkyBlue, Enums.ColorTypeString.Yellow, Enums.ColorTypeString.Red, Enums.ColorTypeString.Orb };

    // ---- services (set on the template) ----
    [Wired] public PopallMarketAddon _addon = null!;
    [Wired] public InAppPurchase _inAppPurchase = null!;
    [Wired] public DataStringInApp _dataStringInApp = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerUpgrade _managerUpgrade = null!;
    [Wired] public GlobalBgm _globalBgm = null!;

    // ---- state ----
    /// <summary>Close requested; set from construction until the opening clears it.</summary>
    public bool _isClose = true;
    /// <summary>The closing has begun; later close requests are ignored.</summary>
    public bool _isClosing;
    /// <summary>The tab shown; the market always opens on the medal boxes.</summary>
    public MarketState _state = MarketState.MorrikMedal;

    // ---- views (set on the template) ----
    [Wired] public TweenAlphaSprite _tweenAlpha = null!;
    [Wired] public BoxCollider _colliderClose = null!;
    [Wired] public TweenButton _tweenBtnClose = null!;
    [Wired] public Label _labelShopBtnClose = null!, _labelShopSpeech = null!, _labelShopSpeechName = null!;
    [Wired] public Label _labelShopTapPremium = null!, _labelShopTapPackage = null!, _labelShopTapMedal = null!, _labelShopTapEssence = null!;
    [Wired] public Label _labelTapPiece = null!, _labelTapToken = null!, _labelShopTapBuff = null!, _labelShopTapMisc = null!;
    [Wired] public Label _labelShopTapJanus = null!, _labelShopTapCoin = null!;
    [Wired] public Label _labelShopBuffRecovery = null!, _labelCouponBtnTap = null!, _labelCouponBtnSubmit = null!;
    [Wired] public GameObject _goTapPackages = null!, _goTapPermanentBuff = null!, _goTapCommon = null!, _goTapCoupon = null!, _goBtnRecoverBuff = null!;

    // The four boxes.
    [Wired] public Sprite[] _aSpritePackage = new Sprite[4];
    [Wired] public Label[] _aLabelTitlePackage = new Label[4];
    [Wired] public Label[] _aLabelDescriptionPackage = new Label[4];
    [Wired] public Label[] _arrayLabelPackage = new Label[4];
    [Wired] public GameObject[] _arrayGoPackage = new GameObject[4];
    [Wired] public GameObject[] _arrayGoOnlyOne = new GameObject[4];
    [Wired] public TweenButton[] _aTweenBtnPack = new TweenButton[4];
    [Wired] public GameObject[] _aGoPackLabelPurchased = new GameObject[4];
    [Wired] public Label[] _aLabelShopMedalPurchased = new Label[4];
    [Wired] public Label[] _aLabelShopMedalOnlyOne = new Label[4];
    public string _atlasPackages = "packages", _atlasMisc = "misc";

    // The twelve buff rows.
    [Wired] public Label[] _arrayLabelBuffTitle = new Label[12];
    [Wired] public Label[] _arrayLabelBuffDescription = new Label[12];
    [Wired] public Label[] _arrayLabelPriceCommon = new Label[12];
    [Wired] public TweenButton[] _arrayTweenBtnCommon = new TweenButton[12];
    [Wired] public Label[] _arrayLabelPurchased = new Label[12];
    [Wired] public Sprite[] _arraySpriteBuff = new Sprite[12];
    [Wired] public Sprite[] _arraySpriteBtnsPurple = new Sprite[4];

    // The coupon entry.
    [Wired] public InputField _inputCoupon = null!;
    [Wired] public Label _labelInputCoupon = null!;

    private ManagerActiveness Activeness => _managerPlay._managerActiveness;

    private ManagerPopups Popups => World.Registry.Find<Core>()?._popups ?? throw new InvalidOperationException("No play scene.");

    // ---- opening and closing ------------------------------------------------------------------

    /// <summary>One opening: drawn and faded in, the battle hidden behind it until a close is asked, then shown again and faded out.</summary>
    public IEnumerator PopallLoop()
    {
        Init();
        AdjustTap();
        _tweenAlpha.Play(0, 1, FadeSeconds);
        _isClose = _isClosing = false;
        yield return Wait.Seconds(0.6f);
        Activeness.SetActiveAll(false, true);
        _colliderClose.Enabled = true;
        yield return null;
        yield return Wait.Until(() => _isClose);
        Activeness.SetActiveAll(true, true);
        _isClosing = true;
        yield return Wait.Seconds(0.15f);
        _tweenAlpha.Play(1, 0, FadeSeconds);
        Popups.ClosePopall();
    }

    public void Init() => Localization();

    public void Localization()
    {
        _labelShopBtnClose.Text = Book.Get("PlayUiRecruitBtnClose");
        _labelShopSpeech.Text = Book.Get("PlayUiShopSpeech");
        _labelShopSpeechName.Text = Book.Get("PlayUiShopSpeechName");
        _labelShopTapPremium.Text = Book.Get("PlayUiShopTapPremium");
        _labelShopTapPackage.Text = Book.Get("PlayUiShopTapPackage");
        _labelShopTapMedal.Text = Book.Get("PlayUiShopTapMedal");
        _labelShopTapEssence.Text = Book.Get("PlayUiShopTapEssence");
        _labelTapPiece.Text = Book.Get("shopTapPiece");
        _labelTapToken.Text = Book.Get("shopTapToken");
        _labelShopTapBuff.Text = Book.Get("PlayUiShopTapBuff");
        _labelShopTapMisc.Text = Book.Get("PlayUiShopTapDwarf");
        _labelShopTapJanus.Text = Book.Get("PlayUiShopTapJanus");
        _labelShopTapCoin.Text = Book.Get("PlayUiShopTapMystic");
        foreach (var label in _arrayLabelPurchased) label.Text = Book.Get("PlayUiShopPurchased");
        _labelShopBuffRecovery.Text = Book.Get("PlayUiShopBuffRecovery");
        foreach (var label in _aLabelShopMedalPurchased) label.Text = Book.Get("PlayUiShopPurchased");
        foreach (var label in _aLabelShopMedalOnlyOne) label.Text = Book.Get("PlayUiShopPackageOnlyOne");
        _labelCouponBtnTap.Text = Book.Get("PlayUiShopBtnCoupon");
        _labelCouponBtnSubmit.Text = Book.Get("PlayUiShopBtnSubmit");
    }

    /// <summary>Asks for the closing; nothing once the closing has begun.</summary>
    public void Close()
    {
        if (_isClosing) return;
        _colliderClose.Enabled = false;
        _isClose = true;
    }

    // ---- tabs ---------------------------------------------------------------------------------

    public void ClickTapPremium() => ClickTap(MarketState.Premium);
    public void ClickTapPackage() => ClickTap(MarketState.Package);
    public void ClickTapPermanentBuff() => ClickTap(MarketState.PermanentBuff);
    public void ClickTapMorrikMedal() => ClickTap(MarketState.MorrikMedal);
    public void ClickTapMisc() => ClickTap(MarketState.Dwarf);
    public void ClickTapMorrikEssence() => ClickTap(MarketState.MorrikEssence);
    public void ClickTapJanus() => ClickTap(MarketState.Janus);
    public void ClickTapCoupon() => ClickTap(MarketState.Coupon);
    public void ClickTapMorrikPiece() => ClickTap(MarketState.MorrikPiece);
    public void ClickTapMorrikCoin() => ClickTap(MarketState.Mystic);
    public void ClickTapMorrikToken() => ClickTap(MarketState.MorrikToken);

    /// <summary>A tab button: refused while a real-money request runs; the tab shown is drawn again.</summary>
    public void ClickTap(MarketState state)
    {
        if (_inAppPurchase._isPurchasing) return;
        _state = state;
        AdjustTap();
    }

    /// <summary>The label of a tab's button; the coupon tab has none.</summary>
    public Label? TabLabel(MarketState state) => state switch
    {
        MarketState.Premium => _labelShopTapPremium,
        MarketState.Package => _labelShopTapPackage,
        MarketState.MorrikMedal => _labelShopTapMedal,
        MarketState.MorrikEssence => _labelShopTapEssence,
        MarketState.MorrikPiece => _labelTapPiece,
        MarketState.MorrikToken => _labelTapToken,
        MarketState.PermanentBuff => _labelShopTapBuff,
        MarketState.Dwarf => _labelShopTapMisc,
        MarketState.Janus => _labelShopTapJanus,
        MarketState.Mystic => _labelShopTapCoin,
        _ => null,
    };

    /// <summary>Draws the tab shown from its table.</summary>
    public void AdjustTap()
    {
        foreach (var state in Enum.GetValues<MarketState>())
            if (TabLabel(state) is { } label) label.Color = Rgba.White;
        _goTapPackages.SetActive(false);
        _goTapPermanentBuff.SetActive(false);
        _goTapCommon.SetActive(false);
        _goTapCoupon.SetActive(false);
        _goBtnRecoverBuff.SetActive(false);
        switch (MarketTabs.KindOf(_state))
        {
            case MarketTabKind.Box: DrawBoxTab(); break;
            case MarketTabKind.Item: DrawItemTab(); break;
            case MarketTabKind.Buff: DrawBuffTab(); break;
            default: DrawCouponTab(); break;
        }
    }

    private void DrawBoxTab()
    {
        TabLabel(_state)!.Color = TabGreen;
        _goTapPackages.SetActive(true);
        _addon.AdjustArtifact(true);
        var boxes = MarketTabs.BoxesOf(_state);
        for (int n = 0; n < 4; n++)
        {
            var box = boxes[n];
            _arrayGoOnlyOne[n].SetActive(true);
            _arrayGoPackage[n].SetActive(true);
            SetPicture(_aSpritePackage[n], _atlasPackages, box.Sprite);
            _aLabelTitlePackage[n].Text = Enums.ColorString(Book.Get(box.TitleKey), BoxTitleColours[n]);
        }
        for (int n = 0; n < 4; n++)
        {
            _inAppPurchase.SetCart(boxes[n].IdProduct);
            _aLabelDescriptionPackage[n].Text = _dataStringInApp.GetStringProduct(false, _inAppPurchase._dicCart);
            _arrayLabelPackage[n].Text = _dataStringInApp.GetStringPrice(boxes[n].IdProduct);
        }
        EndTabDraw();
    }

    /// <summary>The permanent unlocks: plain titles and descriptions, no "only one" marks; the mystic tab shows two boxes.</summary>
    private void DrawItemTab()
    {
        TabLabel(_state)!.Color = TabGreen;
        _goTapPackages.SetActive(true);
        _addon.AdjustArtifact(false);
        var boxes = MarketTabs.BoxesOf(_state);
        for (int n = 0; n < 4; n++)
        {
            _arrayGoOnlyOne[n].SetActive(false);
            bool shown = n < boxes.Count;
            _arrayGoPackage[n].SetActive(shown);
            if (!shown) continue;
            var box = boxes[n];
            SetPicture(_aSpritePackage[n], _atlasMisc, box.Sprite);
            _aLabelTitlePackage[n].Text = Book.Get(box.TitleKey);
            _aLabelDescriptionPackage[n].Text = Book.Get(box.DescriptionKey!);
            _arrayLabelPackage[n].Text = _dataStringInApp.GetStringPrice(box.IdProduct);
        }
        EndTabDraw();
    }

    private void DrawBuffTab()
    {
        _labelShopTapBuff.Color = TabGreen;
        _goTapPermanentBuff.SetActive(true);
        _addon.AdjustArtifact(false);
        _goTapCommon.SetActive(true);
        foreach (var sprite in _arraySpriteBtnsPurple) ShellArt.SetSprite(sprite, "btnPurple");
        var rows = MarketTabs.BuffRows;
        for (int r = 0; r < rows.Length; r++) _arrayLabelPriceCommon[r].Text = _dataStringInApp.GetStringPrice(rows[r].IdProduct);
        for (int r = 0; r < rows.Length; r++) _arrayLabelBuffDescription[r].Text = _dataStringInApp.GetStringDescription(rows[r].IdProduct);
        foreach (var buff in MarketTabs.RefreshOrder) RefreshPermanentBtn(buff, _dataPlay.GetDataPermanentBuff(buff));
        DisableAllBtns(false);
        RefreshCoinBtns();
    }

    private void DrawCouponTab()
    {
        _goTapCoupon.SetActive(true);
        _addon.AdjustArtifact(false);
        _labelInputCoupon.Text = Book.Get("PlayUiShopInput");
        DisableAllBtns(false);
        RefreshCoinBtns();
    }

    private void EndTabDraw()
    {
        RefreshProductBtns();
        DisableAllBtns(false);
        RefreshCoinBtns();
    }

    private static void SetPicture(Sprite sprite, string atlas, string name)
    {
        sprite.Atlas = atlas;
        ShellArt.SetSprite(sprite, name, new Rgba(0.35f, 0.4f, 0.55f));
    }

    // ---- refreshes ----------------------------------------------------------------------------

    /// <summary>The bought marks of the boxes of the tab shown (box and item tabs only).</summary>
    public void RefreshProductBtns()
    {
        var kind = MarketTabs.KindOf(_state);
        if (kind is not (MarketTabKind.Box or MarketTabKind.Item)) return;
        foreach (var box in MarketTabs.BoxesOf(_state)) RefreshProductBtn(box.Flag);
    }

    /// <summary>A box is bought when its flag is exactly 1: its button gives way to the bought mark.</summary>
    public void RefreshProductBtn(Enums.ProductPurchased product)
    {
        if (MarketTabs.BoxOfFlag(product) is not var (_, n)) return;
        bool bought = _dataPlay.GetDataProductPurchased(product) == 1;
        _aTweenBtnPack[n].GameObject.SetActive(!bought);
        _aGoPackLabelPurchased[n].SetActive(bought);
    }

    /// <summary>The close button, and the buy buttons of the page shown (the twelve rows on the buff tab, else the four boxes).</summary>
    public void DisableAllBtns(bool isDisable)
    {
        _tweenBtnClose.Disable(isDisable);
        var buttons = _state == MarketState.PermanentBuff ? _arrayTweenBtnCommon : _aTweenBtnPack;
        foreach (var button in buttons) button.Disable(isDisable);
    }

    /// <summary>On the buff tab, the coin rows the player cannot pay for are disabled.</summary>
    public void RefreshCoinBtns()
    {
        if (_state != MarketState.PermanentBuff) return;
        var rows = MarketTabs.BuffRows;
        for (int r = 0; r < rows.Length; r++)
            if (rows[r].IsCoin && !_managerGold.IsPurchaseableCoin(rows[r].CoinPrice, false)) _arrayTweenBtnCommon[r].Disable(true);
    }

    /// <summary>A buff row as owned (level exactly 1: coloured title and picture, bought label) or for sale.</summary>
    public void RefreshPermanentBtn(Enums.Buff buff, int level)
    {
        int r = MarketTabs.RowOf(buff);
        if (r < 0) return;
        var row = MarketTabs.BuffRows[r];
        bool owned = level == 1;
        string title = Book.Get(row.TitleKey);
        _arrayLabelBuffTitle[r].Text = owned ? Enums.ColorString(title, row.IsCoin ? Enums.ColorTypeString.Coin : Enums.ColorTypeString.Medal) : title;
        ShellArt.SetSprite(_arraySpriteBuff[r], owned ? row.SpriteOwned : row.SpriteNotOwned, owned ? new Rgba(0.85f, 0.7f, 0.3f) : new Rgba(0.4f, 0.4f, 0.45f));
        _arrayTweenBtnCommon[r].GameObject.SetActive(!owned);
        _arrayLabelPurchased[r].GameObject.SetActive(owned);
        if (owned && row.IsCoin) _arrayLabelPurchased[r].Color = CoinPurchasedTint;
    }
}
