namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// The hero dex cards: one card per hero line, in the order of the line's first hero, each listing the line's
/// forms from its base up in rank order (-1 past the last form). Lines whose base is rank X can be bought
/// from the dex for five currencies at once.
/// </summary>
public static class HeroDex
{
    /// <summary>Prices of a rank-X hero bought from the dex: fame, coins, medals, essence, pieces.</summary>
    public const int PriceFame = 30000, PriceCoin = 500, PriceMedal = 20000, PriceEssence = 5000, PricePiece = 1000;

    public static SceneFile Build(Heroes heroes)
    {
        var lines = heroes.Lines.OrderBy(l => l[0]).ToList();
        int[] Form(int k) => lines.Select(l => k < l.Count ? l[k] : -1).ToArray();
        bool[] purchasable = lines.Select(l => heroes.All[l[0]].RankLetter == "X").ToArray();
        int[] Price(int price) => purchasable.Select(p => p ? price : 0).ToArray();
        var f = new SceneFile();
        for (int k = 0; k < 4; k++)
            f.Set("_exclusiveId" + k, Form(k), k == 0
                ? $"base hero of each of the {lines.Count} cards: one card per hero line, ordered by the line's first hero"
                : $"form {k} of each card's line in rank order, -1 when the line has fewer forms");
        f.Set("_isPurchasable", purchasable, "the lines whose base is rank X can be bought from the dex onto the next recruit card");
        f.Set("_priceFame", Price(PriceFame), "fame for a dex-bought X hero: about a demigod step 3's fame; 0 on the cards that cannot be bought");
        f.Set("_priceCoin", Price(PriceCoin), "coins: the price of a large coin box");
        f.Set("_priceMedal", Price(PriceMedal), "medals: several awakenings' worth");
        f.Set("_priceEssence", Price(PriceEssence), "essence: about a demigod step 4's essence");
        f.Set("_pricePiece", Price(PricePiece), "pieces: about a Morrik level 10");
        return f;
    }
}
