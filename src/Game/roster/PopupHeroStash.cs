namespace IdleBattle;

/// <summary>
/// The hero stash popup. Stand-in until the stash popup and its cells land: it pages nothing and
/// shows no cells, so the redraws the stash moves ask for do nothing and nothing is selected.
/// </summary>
public partial class PopupHeroStash : PopupStandIn
{
    /// <summary>The selected cell of the page on show; -1 for none.</summary>
    public int _indexSelection = -1;

    public PopupHeroStash() => _colliderType = ScreenColliderType.HalfRight;

    public override void Close()
    {
        base.Close();
        Core._ins?._popups?.OnClosePopupBottom();
    }

    /// <summary>Refreshes a stash slot's buy button.</summary>
    public void RefreshSlotBtn(int slot) { }

    /// <summary>Redraws a cell of the page on show.</summary>
    public void RefreshSlot(int cell) { }

    /// <summary>Selects a cell (-1 clears the selection).</summary>
    public void ClickSelection(int cell) => _indexSelection = cell;
}
