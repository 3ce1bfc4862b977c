namespace IdleBattle;

/// <summary>The butler's item sale: its sell grade from its popup and the flag its check sets and the sale clears.</summary>
public partial class ManagerAutomata
{
    /// <summary>Sell grade 0 to 4: sells ranks E to C, B, A, S or G (trash bags from grade 2 up).</summary>
    public int _typeEquipSell;
    /// <summary>Set by the butler's check, cleared once the sale ran.</summary>
    public bool _isSellingEquips;

    /// <summary>The work step's item sale: while items are free and no boss fight runs, sells when the check asked for it.</summary>
    public void WorkSellEquips()
    {
        var core = World.Registry.Find<Core>();
        if (!_isSellingEquips || core?._items is not { _isBusy: false } items || core._enemy is { _isBoss: true }) return;
        items.SellAllItemsByAutomata();
    }
}
