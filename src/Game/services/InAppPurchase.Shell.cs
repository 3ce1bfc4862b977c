namespace IdleBattle;

/// <summary>The purchase state the shell reads. Stand-in: store purchases are later shop work; none is ever under way.</summary>
public partial class InAppPurchase
{
    public bool _isPurchasing;
}
