namespace IdleBattle;

/// <summary>
/// What the goddess, the wolf and the lion give: the statues grow richer with the rank step (0 to 9),
/// the hero bonuses add to the base, and a bought product doubles the amount before it is cut to an
/// integer (the goddess's fame price is always taken on the undoubled amount).
/// </summary>
public partial class ManagerTemple
{
    /// <summary>Pieces of the goddess at rank steps 0 to 9; any other step gives the smallest.</summary>
    private static readonly int[] GoddessBase = { 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 };

    /// <summary>Orbs of the wolf at rank steps 0 to 9; any other step gives the smallest.</summary>
    private static readonly int[] WolfBase = { 2, 2, 2, 3, 3, 4, 4, 5, 5, 6 };

    private static int ByStep(int[] table, int rankStep) => (uint)rankStep < (uint)table.Length ? table[rankStep] : table[0];

    /// <summary>The goddess's fame price and pieces for a rank step, the hero bonus, the fame price of one piece and the product.</summary>
    public static (int RequiredFame, int Pieces) GoddessAmounts(int rankStep, float bonusGoddess, float pieceFame, bool hasProduct)
    {
        float pieces = bonusGoddess + ByStep(GoddessBase, rankStep);
        int fame = (int)((int)pieces * pieceFame);
        if (hasProduct) pieces *= 2;
        return (fame, (int)pieces);
    }

    /// <summary>The wolf's orbs for a rank step, the hero bonus and the product.</summary>
    public static int WolfOrbs(int rankStep, float bonusWolf, bool hasProduct)
    {
        float orbs = bonusWolf + ByStep(WolfBase, rankStep);
        return (int)(hasProduct ? orbs * 2 : orbs);
    }

    /// <summary>The lion's tokens: one, and one more for every bought lion.</summary>
    public static int LionTokens(DataResearch research)
    {
        int tokens = 1;
        for (int lion = 0; lion < 4; lion++)
            if (research.IsLionPurchased(lion)) tokens++;
        return tokens;
    }

    private int RankStep => _managerPlay._memoryOptimzer!._levelRank;

    /// <summary>Sets the goddess's price and pieces from the current rank step, bonuses and product.</summary>
    public void RefreshGoddessAmount() =>
        (_requiredFame, _amountPieceGoddess) = GoddessAmounts(RankStep, _managerHeroes._bonusGoddess, _managerHeroes._bonusPieceFame,
            HasProduct(Enums.ProductPurchased.Goddess));

    public void RefreshWolfAmount() =>
        _amountOrbWolf = WolfOrbs(RankStep, _managerHeroes._bonusWolf, HasProduct(Enums.ProductPurchased.Orb));

    public void RefreshLionAmount() => _amountToken = LionTokens(_dataResearch);

    /// <summary>All three amounts, as the statues show them.</summary>
    public void RefreshAmounts()
    {
        RefreshGoddessAmount();
        RefreshWolfAmount();
        RefreshLionAmount();
    }
}
