using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The upgrade shop of one currency: a page of seven entries of its catalogue (name, level, effect, price
/// and a buy button), the page tabs and the buttons of the other currencies. A tap on a buy button buys one
/// level; holding it for a second buys one leap. The page shown is shared by the five popups.
/// </summary>
public partial class PopupUpgrade : SidePopup
{
    public const int SlotCount = 7, TabCount = 7, TypeCount = 5;
    public const float ShownX = -400, ShownY = -5, HiddenY = 1000;

    /// <summary>How an entry's effect is printed.</summary>
    public enum FormatType { Int, Percent, PercentPointOne, PercentPointTwo, Float, DPS }

    // ---- the catalogues, by currency (set by the scene: scene/PopupUpgrade.json) ----
    public Enums.Upgrade[] _arrayUpgradeType = [], _arrayUpgradeTypeCoin = [], _arrayUpgradeTypeMedal = [], _arrayUpgradeTypeEssence = [], _arrayUpgradeTypePiece = [];
    public int[] _arrayRequireStage = [], _arrayRequireStageCoin = [], _arrayRequireStageMedal = [], _arrayRequireStageEssence = [], _arrayRequireStagePiece = [];
    public string[] _arrayIconName = [], _arrayIconNameCoin = [], _arrayIconNameMedal = [], _arrayIconNameEssence = [], _arrayIconNamePiece = [];
    public FormatType[] _arrayFormatType = [], _arrayFormatTypeCoin = [], _arrayFormatTypeMedal = [], _arrayFormatTypeEssence = [], _arrayFormatTypePiece = [];
    public string[] _arrayIconNameTap = [], _arrayIconNameTapCoin = [], _arrayIconNameTapMedal = [], _arrayIconNameTapEssence = [], _arrayIconNameTapPiece = [];
    public string _atlasUpgradeGold = "", _atlasUpgradeCoin = "", _atlasUpgradeMedal = "", _atlasUpgradeEssence = "", _atlasUpgradePiece = "";

    // ---- per-slot state ----
    /// <summary>The price each slot shows.</summary>
    public int[] _arrayRequirePrice = new int[SlotCount];
    public bool[] _arrayIsMaxLevel = new bool[SlotCount];

    public Enums.UpgradeType _upgradeType;
    /// <summary>The slot whose button was pressed last.</summary>
    public int _currentUpgrade;
    public bool _isPressed;
    /// <summary>The current press has bought its leap; its release buys nothing more.</summary>
    public bool _flagUpgrade;
    public float _timerForPress;
    /// <summary>How long a press is held before it leaps.</summary>
    public float _timeForPress = 1f;
    private readonly StringBuilder _stringBuilder = new();

    // ---- views (wired by the scene) ----
    [Wired] public GameObject _transformThis = null!;
    [Wired] public Panel[] _arrayContainerUpgrade = new Panel[SlotCount];
    [Wired] public Label[] _arrayLabelName = new Label[SlotCount];
    [Wired] public Label[] _arrayLabelLevel = new Label[SlotCount];
    [Wired] public Label[] _arrayLabelPrice = new Label[SlotCount];
    [Wired] public Label[] _arrayLabelDescription = new Label[SlotCount];
    [Wired] public Sprite[] _arraySprite = new Sprite[SlotCount];
    [Wired] public Button[] _arraySpriteBtn = new Button[SlotCount];
    [Wired] public Sprite[] _arraySpriteBtnDeco = new Sprite[SlotCount];
    [Wired] public Label[] _arrayLabelMaxLevel = new Label[SlotCount];
    [Wired] public TweenButton[] _arrayTweenBtn = new TweenButton[SlotCount];
    [Wired] public Panel[] _arrayContainerBtn = new Panel[SlotCount];
    [Wired] public Label[] _arrayLabelRequireStage = new Label[SlotCount];
    /// <summary>The buy buttons' captions.</summary>
    [Wired] public Label[] _labelBtnUpgrade = new Label[SlotCount];
    [Wired] public Label[] _arrayLabelTap = new Label[TabCount];
    [Wired] public Sprite[] _arrayTapSprite = new Sprite[TabCount];
    [Wired] public Label[] _arrayTapTypeLabel = new Label[TypeCount];
    [Wired] public Sprite[] _arrayTapTypeSprite = new Sprite[TypeCount];

    private ManagerPlay Play => World.Registry.Find<Core>()?._play ?? throw new InvalidOperationException("No play scene.");
    private ManagerPopups Popups => World.Registry.Find<Core>()?._popups ?? throw new InvalidOperationException("Core._popups is not set.");
    private ManagerUpgrade Upgrades => World.Registry.Find<Core>()?._upgrade ?? throw new InvalidOperationException("Core._upgrade is not set.");
    private ManagerGold Wallet => World.Registry.Find<Core>()?._gold ?? throw new InvalidOperationException("Core._gold is not set.");
    private DataPlay Data => Play._dataPlay ?? throw new InvalidOperationException("ManagerPlay._dataPlay is not wired.");

    private int Page => Popups._upgradePage;

    // ---- the currency's catalogue ----

    private Enums.Upgrade[] Kinds => Pick(_arrayUpgradeType, _arrayUpgradeTypeCoin, _arrayUpgradeTypeMedal, _arrayUpgradeTypeEssence, _arrayUpgradeTypePiece);
    private int[] Stages => Pick(_arrayRequireStage, _arrayRequireStageCoin, _arrayRequireStageMedal, _arrayRequireStageEssence, _arrayRequireStagePiece);
    private string[] Icons => Pick(_arrayIconName, _arrayIconNameCoin, _arrayIconNameMedal, _arrayIconNameEssence, _arrayIconNamePiece);
    private FormatType[] Formats => Pick(_arrayFormatType, _arrayFormatTypeCoin, _arrayFormatTypeMedal, _arrayFormatTypeEssence, _arrayFormatTypePiece);
    private string[] TabIcons => Pick(_arrayIconNameTap, _arrayIconNameTapCoin, _arrayIconNameTapMedal, _arrayIconNameTapEssence, _arrayIconNameTapPiece);
    private string Atlas => Pick(_atlasUpgradeGold, _atlasUpgradeCoin, _atlasUpgradeMedal, _atlasUpgradeEssence, _atlasUpgradePiece);

    private T Pick<T>(T gold, T coin, T medal, T essence, T piece) => _upgradeType switch
    {
        Enums.UpgradeType.Gold => gold, Enums.UpgradeType.MorrikCoin => coin, Enums.UpgradeType.MorrikMedal => medal,
        Enums.UpgradeType.MorrikEssence => essence, _ => piece,
    };

    /// <summary>The kind in slot index of the page shown (Nothing past the catalogue's end).</summary>
    public Enums.Upgrade KindAt(int index)
    {
        int p = Page * SlotCount + index;
        var kinds = Kinds;
        return p >= 0 && p < kinds.Length ? kinds[p] : Enums.Upgrade.Nothing;
    }

    private int Position(int index) => Page * SlotCount + index;

    // ---- opening and closing ---------------------------------------------------------------------

    public void ChangeType(Enums.UpgradeType upgradeType) => _upgradeType = upgradeType;

    public void Init() => Localization();

    /// <summary>The captions of the buy buttons and of the maximum.</summary>
    public void Localization()
    {
        foreach (var label in _labelBtnUpgrade)
            if (label != null) label.Text = Book.Get("PlayUiBtnUpgrade");
        foreach (var label in _arrayLabelMaxLevel)
            if (label != null) label.Text = Book.Get("PlayUiMaxLevel");
    }

    /// <summary>Gold and essence come up from below, the other currencies down from above.</summary>
    private bool FromBelow => _upgradeType is Enums.UpgradeType.Gold or Enums.UpgradeType.MorrikEssence;

    public override IEnumerator Open(float delay)
    {
        Localization();
        DisplayType();
        var root = _transformThis;
        root.LocalPosition = new Vector3(ShownX, FromBelow ? -HiddenY : HiddenY, 0);
        if (delay > 0) yield return Wait.Seconds(delay);
        var play = Play;
        play._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        GameUtility.RunAfterDuration(this, 0.6f, () => Popups._isBusy = false);
        root.TweenMoveY(ShownY, 0.5f).SetEase(Ease.OutBack);
        play._screenCollider?.EnableCollider(ScreenColliderType.Full);
    }

    /// <summary>Every buy button off, then the popup slides away (gold, essence and pieces down, coins and medals up).</summary>
    public override void Close()
    {
        foreach (var button in _arrayTweenBtn) button?.Disable(true);
        var root = _transformThis;
        root.KillTweens();
        bool down = _upgradeType is Enums.UpgradeType.Gold or Enums.UpgradeType.MorrikEssence or Enums.UpgradeType.MorrikPiece;
        root.TweenMoveY(down ? -HiddenY : HiddenY, 0.5f).SetEase(Ease.InBack);
    }

    // ---- dressing, tabs and the page ----------------------------------------------------------------

    private static readonly (string Button, string Deco, Enums.ColorTypeString Colour, string Key)[] Looks =
    {
        ("btnYellow", "decoGold", Enums.ColorTypeString.Gold, "PopUpgGold"),
        ("btnPurple", "decoMorrikCoin", Enums.ColorTypeString.Coin, "PopUpgCoin"),
        ("btn", "decoMorrikMedal", Enums.ColorTypeString.Medal, "PopUpgMedal"),
        ("btnRed", "decoMorrikEssence", Enums.ColorTypeString.Red, "PopUpgEssence"),
        ("btnPiece", "decoMorrikPiece", Enums.ColorTypeString.Piece, "PopUpgPiece"),
    };

    /// <summary>The currency's button faces and icons, the page tabs, the currency buttons, then the page.</summary>
    public void DisplayType()
    {
        var look = Looks[(int)_upgradeType];
        for (int i = 0; i < SlotCount; i++)
        {
            _arraySprite[i].Atlas = Atlas;
            ShellArt.SetButtonSprite(_arraySpriteBtn[i], look.Button);
            ShellArt.SetSprite(_arraySpriteBtnDeco[i], look.Deco);
        }
        int tabs = TabsShown();
        for (int i = 0; i < TabCount; i++)
        {
            _arrayLabelTap[i].GameObject.Parent?.SetActive(i < tabs);
            if (i >= tabs) continue;
            _arrayLabelTap[i].Text = GetTapName(i, _upgradeType);
            var sprite = _arrayTapSprite[i];
            sprite.Atlas = Atlas;
            sprite.SpriteName = i < TabIcons.Length ? TabIcons[i] : "";
        }
        bool[] shown = { true, true, Play._isActiveMedalBtn, Play._isActiveEssenceBtn, Play._isActivePieceBtn };
        for (int t = 0; t < TypeCount; t++)
        {
            var label = _arrayTapTypeLabel[t];
            label.GameObject.Parent?.SetActive(shown[t]);
            string text = Book.Get(Looks[t].Key);
            label.Text = t == (int)_upgradeType ? Enums.ColorString(text, Looks[t].Colour) : text;
        }
        DisplayTap();
    }

    /// <summary>Gold shows a seventh tab past stage 1499, coins past 1999; medals, essence and pieces show five.</summary>
    private int TabsShown()
    {
        int best = Data.GetDataPlay(Enums.DataPlay.ClearedStageMax);
        return _upgradeType switch
        {
            Enums.UpgradeType.Gold => best > 1499 ? 7 : 6,
            Enums.UpgradeType.MorrikCoin => best > 1999 ? 7 : 6,
            _ => 5,
        };
    }

    /// <summary>The tab's page name over the currency's name.</summary>
    public string GetTapName(int index, Enums.UpgradeType type)
    {
        string page = index is >= 0 and < TabCount ? Book.Get("PopUpg" + index.ToString(CultureInfo.InvariantCulture)) : "";
        string currency = type is >= Enums.UpgradeType.Gold and <= Enums.UpgradeType.MorrikPiece ? Book.Get(Looks[(int)type].Key) : "";
        return page + "\n" + currency;
    }

    /// <summary>Keeps the shared page within this popup's tabs (gold keeps it), tints its tab and builds the page.</summary>
    public void DisplayTap()
    {
        var popups = Popups;
        int tabs = TabsShown();
        if (_upgradeType == Enums.UpgradeType.MorrikCoin && popups._upgradePage >= tabs) popups._upgradePage = tabs - 1;
        else if (_upgradeType is not (Enums.UpgradeType.Gold or Enums.UpgradeType.MorrikCoin) && popups._upgradePage > 4) popups._upgradePage = 4;
        for (int i = 0; i < TabCount; i++)
            _arrayLabelTap[i].Color = i == popups._upgradePage ? new Rgba(0.5f, 1f, 0.5f, 1f) : Rgba.White;
        InitUpgradeSlots();
    }

    public void InitUpgradeSlots()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            if (KindAt(i) == Enums.Upgrade.Nothing) continue;
            RefreshSlot(i);
            RefreshSlotBtn(i);
        }
        RefreshRequireLevel();
    }

    public void ClickTap(int btn)
    {
        Popups._upgradePage = btn;
        DisplayTap();
    }

    /// <summary>Opens another currency's popup (the popup service closes this one first).</summary>
    public void ClickTapType(int type)
    {
        var popups = Popups;
        switch (type)
        {
            case 0: popups.OpenPopupUpgrade(); break;
            case 1: popups.OpenPopupCoin(); break;
            case 2: popups.OpenPopupMedal(); break;
            case 3: popups.OpenPopupEssence(); break;
            case 4: popups.OpenPopupPiece(); break;
        }
    }
}
