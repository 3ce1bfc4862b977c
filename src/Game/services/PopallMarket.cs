namespace IdleBattle;

/// <summary>The market. Stand-in: the products are later shop work; the screen only opens and closes.</summary>
public partial class PopallMarket : PopallStandIn
{
    public void Close() => AskClose();

    /// <summary>Disables the coin-priced buttons the player cannot afford. Least form for the wallet's refreshes; the market replaces it.</summary>
    public void RefreshCoinBtns() { }

    /// <summary>Redraws the market's button of a permanent buff. Stand-in until the market lands: the screen has no product buttons yet.</summary>
    public void RefreshPermanentBtn(Enums.Buff buff, int level) { }
}
