using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The product cart the shop texts list: item key to amount (or an artifact or hero index), in insertion order, and its writing into the progress store.</summary>
public partial class InAppPurchase : Component
{
    public OrderedDictionary<string, int> _dicCart = new(StringComparer.Ordinal);

    /// <summary>Keys whose grant also adds to the lifetime earned and lifetime bought totals before the balance.</summary>
    private static readonly Dictionary<string, string[]> TotalledKeys = new(StringComparer.Ordinal)
    {
        ["morrikEssence"] = new[] { "marketBloodBath", "marketBloodGlory", "marketBlood" },
        ["morrikPiece"] = new[] { "marketDarkBath", "marketDarkGlory", "marketDark" },
    };

    /// <summary>Keys added to as they stand.</summary>
    private static readonly HashSet<string> AddedKeys = new(StringComparer.Ordinal)
    {
        "morrikCoin", "morrikMedal", "morrikToken", "heroInvitationS", "heroInvitationG",
        "equipBox1", "equipBox2", "equipBox3", "equipBox4",
    };

    /// <summary>Empties the cart and fills it with the contents of a product; an unknown product leaves it empty.</summary>
    public void SetCart(string idProduct)
    {
        _dicCart.Clear();
        foreach (var (key, amount) in CartOf(idProduct)) _dicCart[key] = amount;
    }

    /// <summary>
    /// Writes the cart into the progress store in cart order: currencies, invitations and boxes are
    /// added (essence and pieces to their two lifetime totals as well), a market key is set to 1, and
    /// "artifact" and unknown keys write nothing. Nothing is flushed here.
    /// </summary>
    public void EarnProduct()
    {
        var progress = World.Progress;
        foreach (var (key, amount) in _dicCart)
        {
            if (AddedKeys.Contains(key)) Add(progress, key, amount);
            else if (TotalledKeys.TryGetValue(key, out var keys))
                foreach (var total in keys) Add(progress, total, amount);
            else if (MarketKeys.Contains(key)) progress.SetInt(key, 1);
        }
    }

    // A fresh player's coins are not stored yet; they read as the starting coins, as the play store reads them.
    internal static void Add(PreferenceStore progress, string key, int amount)
    {
        int current = progress.GetInt(key, key == "morrikCoin" ? Enums._startingCoin : 0);
        progress.SetInt(key, (int)Math.Clamp((long)current + amount, int.MinValue, int.MaxValue));
    }
}
