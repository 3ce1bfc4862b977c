namespace IdleBattle;

/// <summary>
/// The item selection that follows the hero popup. Least form until items in play land (the item
/// actions keep the selection and refresh the item panel's buttons): the popup's viewer selects its
/// slot here and its closing clears it.
/// </summary>
public partial class ManagerItems
{
    /// <summary>The hero and the slot container shown in the hero popup; -1 when it is closed.</summary>
    public int _indexSelectedHero = -1, _indexSelectedContainer = -1;

    /// <summary>Refreshes the item panel's buttons (there is no item panel yet).</summary>
    public void RefreshBtns() { }

    /// <summary>The hero popup closed (there is no item panel yet to follow it).</summary>
    public void HeroClosed() { }
}
