/*
 * Draws one commander position from values cached on the component and passes its deploy click on
 * to the popup. LoadPosition copies the occupant, the ownership flag and the stage check into
 * fields; the update methods read those fields, so it has to run before them and again after a
 * change in the store. Being open (enough stages cleared) and being owned (paid for) are separate
 * states: the first steers the panels, the second the icon, name and button. Texts and prices
 * exist for positions 0 to 2 only.
 */
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One commander position on the position page: its portrait, name or price, the buy / deploy / dismiss /
/// cancel button, and the title that toggles to the position's info (or its stage requirement while locked).
/// </summary>
public class ContainerCommanderPosition : Component
{
    public const string Fame = "[64FF64]", Red = "[FF0000]", End = "[-]";

    [Wired] public PopupCommander _popupCommander = null!;
    [Wired] public Panel _widgetTogglePositon = null!;
    [Wired] public Panel _widgetToggleInfo = null!;
    [Wired] public GameObject _containerIcon = null!;
    [Wired] public Label _labelPosition = null!;
    [Wired] public GameObject _goBtnDeploy = null!;
    [Wired] public Button _btnDeploy = null!;
    [Wired] public Label _labelRequire = null!;
    [Wired] public Label _labelPurchase = null!;
    [Wired] public Label _labelBtnDeploy = null!;
    [Wired] public Label _labelName = null!;
    [Wired] public Sprite _spriteRarity = null!;
    [Wired] public Sprite _spriteCommander = null!;
    [Wired] public Sprite _spriteCommanderBackground = null!;
    [Wired] public Sprite _spriteBackground = null!;
    [Wired] public Label _labelInfo = null!;
    public bool _isOpen;
    /// <summary>
    /// 1 means owned; another value shows the price and the purchase button. Position 0 is set to 1
    /// on load.
    /// </summary>
    public int _isAble;
    public int _indexPosition;
    /// <summary>
    /// Index into the commander table, with -1 for an empty position.
    /// </summary>
    public int _indexCommander = -1;
    public bool _togglePosition = true;
    public bool _isInit;

    private ManagerCommander Manager => _popupCommander._managerCommander;
    private DataCommander Data => Manager._dataCommander;
    private StringCommander Texts => World.Registry.Find<Book>()!._commander!;
    private bool Owned => _isAble == 1;
    /// <summary>
    /// Guards the array and table lookups below: an empty or unowned position, or a stored index
    /// past the manager's array, draws as empty.
    /// </summary>
    private bool Filled => Owned && _indexCommander >= 0 && _indexCommander < Manager._commander.Length;

    public void Init()
    {
        // The title depends only on the position's number, so it is set once; _indexPosition must
        // be assigned before the first call.
        if (_isInit) return;
        _labelPosition.Text = Texts.GetPosition(_indexPosition);
        _isInit = true;
    }

    public void LoadPosition()
    {
        _indexCommander = Data.GetIndexCommanderInPosition(_indexPosition);
        _isOpen = IsOpen();
        // Position n reads the counter n - 1 places after Position1, so 2 reads Position2; this
        // relies on Position1 to Position9 being consecutive enum values. Above 9 the flag keeps
        // its former value.
        if (_indexPosition == 0) _isAble = 1;
        else if (_indexPosition <= 9) _isAble = Data.GetDataInfo(Enums.DataCommanderInfo.Position1 + (_indexPosition - 1));
    }

    public bool IsOpen()
    {
        // Compares the highest stage cleared, not the current one, so a position does not close
        // again when the player restarts from a lower stage.
        int cleared = Manager._dataPlay.GetDataPlay(Enums.DataPlay.ClearedStageMax);
        return _indexPosition switch
        {
            0 => true,
            1 => cleared >= ManagerCommander.Position1Stage,
            2 => cleared >= ManagerCommander.Position2Stage,
            _ => false,
        };
    }

    public void UpdateIcon()
    {
        _containerIcon.SetActive(Owned);
        _spriteCommander.GameObject.SetActive(Filled);
        if (Filled) _spriteCommander.SpriteName = Data._commander[_indexCommander]._icon.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateRarity()
    {
        _spriteRarity.GameObject.SetActive(Filled);
        if (Filled) ShellArt.SetSprite(_spriteRarity, DataCommander.GetSpriteNameRarity(Data._commander[_indexCommander]._rarity));
    }

    public void UpdateRank()
    {
        // An empty position draws as rank 0: the "backgroundE" background and the gray panel. A
        // rank without a background name leaves the former background sprite in place.
        int rank = Filled ? Manager._commander[_indexCommander].rank : 0;
        if (DataCommander.GetSpriteNameRankBackground(rank) is { } back) ShellArt.SetSprite(_spriteCommanderBackground, back);
        ShellArt.SetSprite(_spriteBackground, DataCommander.GetSpriteNameRankPanel(rank));
    }

    public void UpdateName()
    {
        _labelName.GameObject.SetActive(Owned);
        _labelPurchase.GameObject.SetActive(!Owned);
        if (Owned)
        {
            _labelName.Text = Filled ? Texts.GetCommanderName(_indexCommander) : Book.Get("PositionEmpty");
            return;
        }
        (string key, int price)? cost = _indexPosition switch
        {
            1 => ("MiscMedal", ManagerCommander.Position1Medals),
            2 => ("MiscEssence", ManagerCommander.Position2Essence),
            _ => null,
        };
        // Positions without a price leave the label's text as it was. The colour tags wrap only
        // the number.
        if (cost is { } c) _labelPurchase.Text = Book.Get("PositionPurchase") + " :\n" + Book.Get(c.key) + " " + Fame + c.price + End;
    }

    /// <summary>Buy while not owned, cancel while choosing, dismiss a held one, deploy into an empty one.</summary>
    public void UpdateBtn()
    {
        // Ownership is tested before the list state, so an unowned position offers the purchase
        // even while a commander is being chosen.
        if (!Owned) { ShowBtn("btnOrange", "PositionOpen"); return; }
        switch (_popupCommander._stateCommanderList)
        {
            case 1: ShowBtn("btnRed", "PositionCancel"); break;
            case 0:
                // Tests for -1 rather than Filled, so a stored index that cannot be drawn can
                // still be dismissed. An empty position hides its button while the viewer has a
                // position set. States other than 0 and 1 leave the button unchanged.
                if (_indexCommander != -1) ShowBtn("btnRed", "PositionDismiss");
                else if (_popupCommander._viewer._indexPosition != -1) _goBtnDeploy.SetActive(false);
                else ShowBtn("btnGreen", "PositionDeploy");
                break;
        }
    }

    private void ShowBtn(string sprite, string key)
    {
        _goBtnDeploy.SetActive(true);
        ShellArt.SetButtonSprite(_btnDeploy, sprite);
        _labelBtnDeploy.Text = Book.Get(key);
    }

    public void TogglePanel()
    {
        if (_togglePosition)
        {
            // A locked position shows only the requirement: both panels go to alpha 0 and the
            // label is switched on. The info side hides that label, so info can be read while the
            // position is still locked.
            _labelRequire.GameObject.SetActive(!_isOpen);
            _widgetTogglePositon.Alpha = _isOpen ? 1 : 0;
            _widgetToggleInfo.Alpha = 0;
            if (!_isOpen) _labelRequire.Text = GetStringRequire() ?? "";
            return;
        }
        _labelRequire.GameObject.SetActive(false);
        _widgetTogglePositon.Alpha = 0;
        _widgetToggleInfo.Alpha = 1;
        UpdateInfo();
    }

    public string? GetStringRequire() => _indexPosition switch
    {
        1 => Red + Book.Get("PositionRequire") + " :\n" + Book.Get("PositionRequire1") + " " + ManagerCommander.Position1Stage + End,
        2 => Red + Book.Get("PositionRequire") + " :\n" + Book.Get("PositionRequire1") + " " + ManagerCommander.Position2Stage + End,
        _ => null,
    };

    public void UpdateInfo()
    {
        float? factor = _indexPosition switch
        {
            0 => Statics._commanderPosition0Bonus,
            1 => Statics._commanderPosition1Bonus,
            2 => Statics._commanderPosition2Bonus,
            _ => null,
        };
        // The factor is a fraction shown as a percentage: 0.25 would be passed to the text as 25.
        // The text key ends in the position's number, such as "PositionInfo1".
        if (factor is { } f) _labelInfo.Text = string.Format(CultureInfo.InvariantCulture, Book.Get("PositionInfo" + _indexPosition), f * 100f);
    }

    public void ClickDeploy() => _popupCommander.ClickDeploy(_indexPosition, _isAble);

    public void ClickTitlePosition()
    {
        // The toggle is ignored while the scene manager's commander flag is busy; with no scene
        // manager registered it goes through.
        if (World.Registry.Find<SM>() is { _isBusyCommander: true }) return;
        _togglePosition = !_togglePosition;
        TogglePanel();
    }
}
