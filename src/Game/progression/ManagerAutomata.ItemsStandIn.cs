namespace IdleBattle;

/// <summary>
/// The butler's equipment sale. Least form, replaced by items in play: the sale grade and the
/// pending flag, and a step that hands the sale to the item manager and clears the flag at once
/// (the item manager cannot yet say that it had to hold the sale).
/// </summary>
public partial class ManagerAutomata
{
    /// <summary>The highest equipment grade the butler sells (0 to 4).</summary>
    public int _typeEquipSell;
    /// <summary>A sale of equipment is pending.</summary>
    public bool _isSellingEquips;

    private void WorkSellEquips()
    {
        Core._ins!._items!.SellAllItemsByAutomata();
        _isSellingEquips = false;
    }
}
