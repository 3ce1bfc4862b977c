using System.Globalization;

namespace IdleBattle;

/// <summary>
/// The three positions (0 the leader, free; 1 and 2 bought once), deploying and dismissing, specialties
/// learned for pieces and the HUD commander icon.
/// </summary>
public partial class ManagerCommander
{
    public const int Position1Stage = 500, Position1Medals = 250;
    public const int Position2Stage = 1000, Position2Essence = 500;

    /// <summary>
    /// A tap on an open, empty position: with the viewer closed it toggles choosing a commander for it from
    /// the list (busy while choosing); with the viewer open it deploys the viewed commander once hired.
    /// </summary>
    public void ClickDeploy(int positionSelected)
    {
        _positionSelected = positionSelected;
        if (OpenPopup is not { } popup) return;
        var viewer = popup._viewer;
        if (!viewer._isOpenNow)
        {
            popup._stateCommanderList = popup._stateCommanderList == 0 ? 1 : 0;
            Flags._isBusyCommander = popup._stateCommanderList == 1;
            var cells = popup._popupCommanderPosition._aContainer;
            if (positionSelected >= 0 && positionSelected < cells.Length) cells[positionSelected].UpdateBtn();
            popup._popupCommanderList.UpdateSelectAll();
            return;
        }
        int viewed = viewer._indexCommander;
        if (viewed < 0 || viewed >= _commander.Length || _commander[viewed].rank < 1) return;
        popup._indexClickedCommanderList = viewed;
        Deploy();
    }

    /// <summary>The commander viewer of the open commander popup shows a commander.</summary>
    public bool IsViewerOpen => OpenPopup is { _viewer._isOpenNow: true };

    /// <summary>The commander popup while it is open, for the redraws after an action.</summary>
    public PopupCommander? OpenPopup =>
        World.Registry.Find<Core>()?._popups is { _popup: Popup.Commander, _popupCommander: { } popup } ? popup : null;

    /// <summary>After a deploy or dismissal: the viewer's stats, the cells whose position changed, the positions and the multipliers.</summary>
    private static void RedrawAfterMove(PopupCommander popup, int position, params int[] commanders)
    {
        var list = popup._popupCommanderList;
        foreach (int c in commanders)
            if (c >= 0 && c < list._aPartCommanderList.Length) list._aPartCommanderList[c].UpdatePosition();
        list.UpdateSelectAll();
        var page = popup._popupCommanderPosition;
        if (position >= 0 && position < page._aContainer.Length) page._aContainer[position].UpdateBtn();
        page.LoadPositionAll();
        page.UpdateBonus();
        if (popup._viewer._isOpenNow)
        {
            popup._viewer.UpdateStat();
            popup._viewer.AdjustPosition();
        }
    }

    /// <summary>
    /// Puts the commander chosen in the popup in the selected position; a commander already there leaves it.
    /// The commander keeps any other position it holds until the next start repairs the store. Every
    /// deploy comes from the popup's pages, so without the popup there is nothing to deploy.
    /// </summary>
    public void Deploy()
    {
        if (OpenPopup is not { } popup) return;
        int c = popup._indexClickedCommanderList;
        int position = _positionSelected;
        if (c < 0 || c >= _commander.Length) return;
        var d = _dataCommander;
        int old = d.GetIndexCommanderInPosition(position);
        d.SetIndexCommanderInPosition(position, c);
        _commander[c].position = position;
        if (old >= 0 && old != c && old < _commander.Length) _commander[old].position = -1;
        popup._stateCommanderList = 0;
        if (position == 0) UpdateCommanderIcon();
        _managerHeroes.Recompute(StatEvents.CommanderMoved);
        Flags._isBusyCommander = false;
        RedrawAfterMove(popup, position, c, old);
    }

    /// <summary>Takes the commander out of a position (the caller passes one that holds a commander); no question asked.</summary>
    public void Dismiss(int positionSelected)
    {
        var flags = Flags;
        flags._isBusyCommander = true;
        _positionSelected = positionSelected;
        int c = _dataCommander.GetIndexCommanderInPosition(positionSelected);
        if (c >= 0 && c < _commander.Length) _commander[c].position = -1;
        _dataCommander.SetIndexCommanderInPosition(positionSelected, -1);
        if (positionSelected == 0) UpdateCommanderIcon();
        _managerHeroes.Recompute(StatEvents.CommanderMoved);
        flags._isBusyCommander = false;
        if (OpenPopup is { } popup) RedrawAfterMove(popup, positionSelected, c);
    }

    /// <summary>
    /// Buys position 1 (250 medals, from cleared stage 500) or 2 (500 essence, from 1000), paying first;
    /// any other position, or a requirement not met, buys nothing.
    /// </summary>
    public void PurchasePosition(int indexPosition)
    {
        var flags = Flags;
        flags._isBusyCommander = true;
        int cleared = _dataPlay.GetDataPlay(Enums.DataPlay.ClearedStageMax);
        if (indexPosition == 2 && cleared >= Position2Stage && _managerGold.TryPayEssence(Position2Essence))
            _dataCommander.SetDataInfo(Enums.DataCommanderInfo.Position2, 1);
        else if (indexPosition == 1 && cleared >= Position1Stage && _managerGold.TryPayMedal(Position1Medals))
            _dataCommander.SetDataInfo(Enums.DataCommanderInfo.Position1, 1);
        flags._isBusyCommander = false;
        OpenPopup?._popupCommanderPosition.LoadPosition(indexPosition);
    }

    /// <summary>Whether a position can take a commander: the leader's always, 1 and 2 once bought.</summary>
    public bool IsPositionOpen(int position) => position switch
    {
        0 => true,
        1 => _dataCommander.GetDataInfo(Enums.DataCommanderInfo.Position1) == 1,
        2 => _dataCommander.GetDataInfo(Enums.DataCommanderInfo.Position2) == 1,
        _ => false,
    };

    /// <summary>Pieces to learn a specialty from level L to L + 1: 10 L + 10 up to level 5, then 100.</summary>
    public static int GetCostPieceSpecialtyLearn(int level) => level >= 0 && level <= 5 ? 10 * level + 10 : 100;

    /// <summary>
    /// Raises specialty slot indexBtn of the commander the viewer shows by one level for its pieces; too few
    /// pieces change nothing. Specialties leave the multipliers alone.
    /// </summary>
    public void LearnSpecialty(int indexBtn)
    {
        if (OpenPopup is not { } popup) return;
        int c = popup._viewer._indexCommander;
        if (c < 0 || c >= _commander.Length || indexBtn < 0 || indexBtn >= Statics._commanderSpecialtyMax) return;
        ref var r = ref _commander[c];
        var d = _dataCommander;
        int level = r.aSpecialtyLevel[indexBtn];
        int left = d.GetDataCommander(c, Enums.DataCommander.Piece) - GetCostPieceSpecialtyLearn(level);
        if (left < 0) return;
        var flags = Flags;
        flags._isBusyCommander = true;
        d.SetDataCommander(c, Enums.DataCommander.Piece, left);
        d.SetDataCommander(c, SpecialtyMember(indexBtn), level + 1);
        r.pieces = left;
        r.aSpecialtyLevel[indexBtn] = level + 1;
        var panel = popup._viewer._popupCommanderSpecialty;
        panel.UpdateSpecialty(indexBtn);
        panel.UpdateSpecialtyPopup();
        _managerHeroes.Recompute(StatEvents.SpecialtyLearned);
        flags._isBusyCommander = false;
    }

    /// <summary>The HUD icon from the leader: its portrait, rank background and coloured name; the bare background without one.</summary>
    public void UpdateCommanderIcon()
    {
        var icon = _containerCommanderIcon;
        int c = _dataCommander.GetIndexCommanderInPosition(0);
        if (c < 0 || c >= _commander.Length)
        {
            icon._spriteCommander.GameObject.SetActive(false);
            icon._spriteCommanderBack.SpriteName = DataCommander.GetSpriteNameRankBackground(0)!;
            icon._labelCommander.GameObject.SetActive(false);
            return;
        }
        int rank = _commander[c].rank;
        icon._spriteCommander.GameObject.SetActive(true);
        icon._spriteCommander.SpriteName = _dataCommander._commander[c]._icon.ToString(CultureInfo.InvariantCulture);
        // A rank past the table (a damaged save) keeps the top background.
        icon._spriteCommanderBack.SpriteName = DataCommander.GetSpriteNameRankBackground(rank) ?? DataCommander.GetSpriteNameRankBackground(Math.Clamp(rank, 0, 9))!;
        icon._labelCommander.GameObject.SetActive(true);
        icon._labelCommander.Text = Enums.GetRankColorStringCommander(Texts.GetCommanderName(c), rank);
    }

    /// <summary>Opens the commander popup, as the HUD icon's own tap does.</summary>
    public void ClickCommanderIcon() => World.Registry.Find<Core>()?._popups?.OpenPopupCommander();

    private StringCommander Texts =>
        World.Registry.Find<Book>()?._commander ?? throw new InvalidOperationException("The commander texts are not on the book.");
}
