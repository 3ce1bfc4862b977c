using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The product cart the shop texts list: item key to amount (or an artifact or hero index), in insertion order.</summary>
public partial class InAppPurchase : Component
{
    public OrderedDictionary<string, int> _dicCart = new(StringComparer.Ordinal);

    /// <summary>
    /// Empties the cart and fills it with the contents of a product; an unknown product leaves it
    /// empty. The product catalogue is not here yet, so every product reads as unknown.
    /// </summary>
    public void SetCart(string idProduct) => _dicCart.Clear();
}
