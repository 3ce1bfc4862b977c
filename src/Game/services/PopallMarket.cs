namespace IdleBattle;

/// <summary>The market. Stand-in: the products are later shop work; the screen only opens and closes.</summary>
public partial class PopallMarket : PopallStandIn
{
    public void Close() => AskClose();
}
