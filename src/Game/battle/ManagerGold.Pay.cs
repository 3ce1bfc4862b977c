namespace IdleBattle;

/// <summary>
/// Paying: one call that tests a price and, only when every part of it is covered, spends it. A
/// purchase pays through it before it changes anything, so a refused payment leaves every balance
/// and every stored value as it was.
/// </summary>
public partial class ManagerGold
{
    /// <summary>What a price can be paid in.</summary>
    public enum Money { Gold, Coin, Medal, Essence, Piece, Fame }

    /// <summary>
    /// One part of a price. CanBeZero lets a price of nothing pass (and spends nothing); IsCounted makes
    /// spent coins count towards the spending save.
    /// </summary>
    public readonly record struct Cost(Money Money, long Amount, bool CanBeZero = false, bool IsCounted = false);

    public bool TryPayGold(long price, bool canBeZero = false) => TryPay(out _, new Cost(Money.Gold, price, canBeZero));

    public bool TryPayCoin(int cost, bool isChecking, bool canBeZero = false) =>
        TryPay(out _, new Cost(Money.Coin, cost, canBeZero, isChecking));

    public bool TryPayMedal(int cost, bool canBeZero = false) => TryPay(out _, new Cost(Money.Medal, cost, canBeZero));
    public bool TryPayEssence(int cost, bool canBeZero = false) => TryPay(out _, new Cost(Money.Essence, cost, canBeZero));
    public bool TryPayPiece(int cost, bool canBeZero = false) => TryPay(out _, new Cost(Money.Piece, cost, canBeZero));
    public bool TryPayFame(int cost, bool canBeZero = false) => TryPay(out _, new Cost(Money.Fame, cost, canBeZero));

    /// <summary>
    /// Tests the parts in the order given; when one is not covered, gives it in shortOf and spends
    /// nothing. Otherwise spends every part and gives true. Each currency may appear once.
    /// </summary>
    public bool TryPay(out Money shortOf, params ReadOnlySpan<Cost> costs)
    {
        for (int i = 0; i < costs.Length; i++)
        {
            for (int j = 0; j < i; j++)
                if (costs[j].Money == costs[i].Money) throw new ArgumentException($"{costs[i].Money} is priced twice.", nameof(costs));
            if (!CanPay(costs[i]))
            {
                shortOf = costs[i].Money;
                return false;
            }
        }
        foreach (var cost in costs) Spend(cost);
        shortOf = default;
        return true;
    }

    /// <summary>Whether the balance covers one part of a price (the IsPurchaseable test of its currency).</summary>
    public bool CanPay(Cost cost)
    {
        if (cost.Money == Money.Gold) return IsPurchaseableGoldLong(cost.Amount, cost.CanBeZero);
        // The other balances are 32-bit: a larger price can never be paid.
        if (cost.Amount > int.MaxValue) return false;
        int amount = (int)Math.Max(cost.Amount, int.MinValue);
        return cost.Money switch
        {
            Money.Coin => IsPurchaseableCoin(amount, cost.CanBeZero),
            Money.Medal => IsPurchaseableMedal(amount, cost.CanBeZero),
            Money.Essence => IsPurchaseableEssence(amount, cost.CanBeZero),
            Money.Piece => IsPurchaseablePiece(amount, cost.CanBeZero),
            _ => IsPurchaseableFame(amount, cost.CanBeZero),
        };
    }

    private void Spend(Cost cost)
    {
        if (cost.Money == Money.Gold)
        {
            SpendGoldLong(cost.Amount);
            return;
        }
        int amount = (int)Math.Clamp(cost.Amount, int.MinValue, int.MaxValue);
        switch (cost.Money)
        {
            case Money.Coin: SpendCoin(amount, cost.IsCounted); break;
            case Money.Medal: SpendMedal(amount); break;
            case Money.Essence: SpitBlood(amount); break;
            case Money.Piece: SpitDark(amount, false); break;
            default: SpendFame(amount); break;
        }
    }

    /// <summary>The notice key that says a currency falls short.</summary>
    public static string NotEnoughKey(Money money) => money switch
    {
        Money.Coin => "PlayNotEnoughCoin",
        Money.Medal => "PlayNotEnoughMedal",
        Money.Essence => "PlayNotEnoughEssence",
        Money.Piece => "PlayNotEnoughPiece",
        Money.Fame => "PlayNotEnoughFame",
        _ => throw new ArgumentOutOfRangeException(nameof(money), money, "Gold has no shortfall notice: gold-priced buttons are off instead."),
    };
}
