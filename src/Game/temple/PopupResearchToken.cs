using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The research popup's token tab: the lion statue with the button of the temple's daily lion (open
/// from cleared stage 1500, once a day) and the four lion upgrades, each bought once in its currency.
/// Its lion refresh sets how many tokens the daily lion gives.
/// </summary>
public class PopupResearchToken : Component, ITempleView
{
    public const int LionStage = 1500;
    public const int LionCount = 4, MarkCount = 5;
    public const string LionNotBought = "lionBlack";

    /// <summary>The picture of lion 0 coin, 1 medal, 2 essence, 3 piece once bought.</summary>
    public static readonly string[] LionSprites = { "lionPurple", "lionMedal", "lionRed", "lionPiece" };

    [Wired] public GameObject _groupUpgrades = null!;
    [Wired] public Label _labelLionName = null!, _labelLionDescription = null!;
    [Wired] public Panel _containerLion = null!;
    [Wired] public Sprite _spriteLionEyeLeft = null!, _spriteLionEyeRight = null!;
    [Wired] public Sprite[] _aSpriteLionPurchased = new Sprite[MarkCount];
    [Wired] public Sprite[] _aSpriteLion = new Sprite[LionCount];
    [Wired] public Label[] _aLabelUpgradeDescription = new Label[LionCount];
    [Wired] public GameObject[] _aGroupPurchase = new GameObject[LionCount];
    [Wired] public Label[] _aLabelCost = new Label[LionCount];
    [Wired] public Button[] _aBtnUpgrade = new Button[LionCount];
    [Wired] public Label[] _aLabelPurchased = new Label[LionCount];
    [Wired] public TweenButton _btnLion = null!;
    public bool _isReadyForLionDailyLocal;
    [Wired] public Label _labelLionAvailable = null!, _labelTokenBtnLion = null!;
    [Wired] public Label[] _aLabelLionName = new Label[LionCount];
    [Wired] public Label[] _aLabelPurchase = new Label[LionCount];

    [Wired] public ManagerResearch _managerResearch = null!;

    private DataResearch Record => _managerResearch._dataResearch;
    private ManagerTemple Temple => _managerResearch._managerTemple;
    private StringResearch Texts => World.Registry.Find<Book>()?._research ?? throw new InvalidOperationException("The book has no research texts.");

    /// <summary>The sprite of mark or lion index: its bought picture, else the black lion (always for the fifth mark).</summary>
    public static string LionSprite(DataResearch record, int index) =>
        index < LionCount && record.IsLionPurchased(index) ? LionSprites[index] : LionNotBought;

    public void Localization()
    {
        _labelLionAvailable.Text = Book.Format(Book.Get("TempleStageRequire"), LionStage);
        _labelTokenBtnLion.Text = Book.Get("LionBtn");
        string effect = Book.Format(Book.Get("ResearchTokenLion"), Record._effectLionActivation * 100f);
        for (int i = 0; i < LionCount; i++)
        {
            _aLabelLionName[i].Text = Texts.GetLionName(i) ?? "";
            _aLabelUpgradeDescription[i].Text = effect;
            _aLabelPurchase[i].Text = Book.Get("WordPurchase");
            _aLabelPurchased[i].Text = Book.Get("WordPurchased");
        }
    }

    /// <summary>The four prices as plain numbers.</summary>
    public void Init()
    {
        for (int i = 0; i < LionCount; i++)
            _aLabelCost[i].Text = _managerResearch.LionCost(i).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void RefreshAll()
    {
        RefreshLion();
        RefreshActivationList();
        for (int i = 0; i < LionCount; i++) RefreshActivation(i);
    }

    /// <summary>The daily lion: its amount (one and one per bought lion), and whether it may be woken today.</summary>
    public void RefreshLion()
    {
        var temple = Temple;
        temple.RefreshLionAmount();
        _labelLionDescription.Text = Book.Format(Book.Get("LionDescription"), temple._amountToken);
        bool open = _managerResearch._dataPlay.GetDataPlay(Enums.DataPlay.ClearedStageMax) >= LionStage;
        _containerLion.Alpha = open ? 1f : 0.5f;
        _labelLionAvailable.GameObject.SetActive(!open);
        _isReadyForLionDailyLocal = open && temple._managerTime.IsReadyForLionDailyLocal();
        _spriteLionEyeLeft.GameObject.SetActive(_isReadyForLionDailyLocal);
        _spriteLionEyeRight.GameObject.SetActive(_isReadyForLionDailyLocal);
        _btnLion.Disable(!_isReadyForLionDailyLocal);
    }

    /// <summary>The row of marks: each bought lion's picture, the black lion for the others and always for the fifth.</summary>
    public void RefreshActivationList()
    {
        for (int i = 0; i < MarkCount; i++) ShellArt.SetSprite(_aSpriteLionPurchased[i], LionSprite(Record, i));
    }

    /// <summary>One lion upgrade: bought shows its picture and the bought notice, else the black lion and its price.</summary>
    public void RefreshActivation(int index)
    {
        if ((uint)index >= LionCount) return;
        bool bought = Record.IsLionPurchased(index);
        ShellArt.SetSprite(_aSpriteLion[index], LionSprite(Record, index));
        _aGroupPurchase[index].SetActive(!bought);
        _aLabelPurchased[index].GameObject.SetActive(bought);
    }

    /// <summary>Wakes the daily lion (the temple's fourth action).</summary>
    public void ClickLion() => Temple.ClickBtns(3);

    /// <summary>Buys lion 0 to 3 after its question; the research manager refreshes this tab after.</summary>
    public void ClickPurchase(int indexBtn) => _managerResearch.StartActivateLion(indexBtn);

    public void LockButtons() => _btnLion.Disable(true);

    public void Refresh() => RefreshLion();
}
