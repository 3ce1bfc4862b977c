using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The commander list page: a cell per commander, filtered by five rarity tabs (several may be on).</summary>
public class PopupCommanderList : CommanderPage
{
    [Wired] public Grid _grid = null!;
    [Wired] public ScrollView _scrollView = null!;
    public Button[] _arrayBtnTap = new Button[Statics._commanderRarityMax];
    public PartCommanderList[] _aPartCommanderList = Array.Empty<PartCommanderList>();
    public int[] _arrayTapClicked = new int[Statics._commanderRarityMax];
    public bool _isListOn;

    public override void Open()
    {
        _isListOn = true;
        base.Open();
        SetTouchable(true);
        InitAll();
        LoadCommanderAll();
        UpdateTap();
    }

    public override void Close()
    {
        _isListOn = false;
        base.Close();
    }

    /// <summary>Hidden under the viewer the page stays active, so its cells must not take touches.</summary>
    public void SetTouchable(bool touchable)
    {
        foreach (var cell in _aPartCommanderList) cell.SetHidden(!touchable);
    }

    public void InitAll()
    {
        foreach (var cell in Cells()) cell.Init();
    }

    public void LoadCommanderAll()
    {
        foreach (var cell in Cells())
        {
            cell.UpdateIcon();
            cell.UpdateRank();
            cell.UpdateName();
            cell.UpdateSelect();
            cell.UpdatePieces();
            cell.UpdatePosition();
        }
    }

    /// <summary>The cells of the commanders of the table (a cell past the table's end shows nothing).</summary>
    private IEnumerable<PartCommanderList> Cells()
    {
        int count = Math.Min(_aPartCommanderList.Length, _popupCommander._managerCommander._commander.Length);
        for (int i = 0; i < count; i++) yield return _aPartCommanderList[i];
    }

    public void UpdateTap()
    {
        for (int i = 0; i < _arrayBtnTap.Length; i++) ShellArt.SetButtonSprite(_arrayBtnTap[i], _arrayTapClicked[i] == 1 ? "btnTapOn" : "btnTapOff");
        UpdateList();
    }

    /// <summary>No tab on shows every cell; otherwise the cells of the rarities whose tab is on.</summary>
    public void UpdateList()
    {
        var rows = _popupCommander._managerCommander._dataCommander._commander;
        bool any = IsTapClicked();
        for (int j = 0; j < _aPartCommanderList.Length && j < rows.Count; j++)
        {
            var cell = _aPartCommanderList[j].GameObject;
            if (!any) cell.SetActive(true);
            else if (rows[j]._rarity >= 0 && rows[j]._rarity < _arrayTapClicked.Length) cell.SetActive(_arrayTapClicked[rows[j]._rarity] == 1);
        }
        _grid.Reposition();
        _scrollView.ResetPosition();
    }

    public void ClickTap(int indexTap)
    {
        if (indexTap < 0 || indexTap >= _arrayTapClicked.Length) return;
        _arrayTapClicked[indexTap] = _arrayTapClicked[indexTap] == 0 ? 1 : 0;
    }

    public bool IsTapClicked() => _arrayTapClicked.Any(f => f == 1);

    public void UpdateSelectAll()
    {
        foreach (var cell in Cells()) cell.UpdateSelect();
    }
}
