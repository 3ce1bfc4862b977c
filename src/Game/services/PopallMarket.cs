namespace IdleBattle;

/// <summary>The market. Stand-in: the products are later shop work; the screen only opens and closes.</summary>
public partial class PopallMarket : PopallStandIn
{
    public void Close() => AskClose();

    /// <summary>Disables the coin-priced buttons the player cannot afford. Least form for the wallet's refreshes; the market replaces it.</summary>
    public void RefreshCoinBtns() { }
}
