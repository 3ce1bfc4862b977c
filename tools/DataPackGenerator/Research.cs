namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// The research store's catalogues and balance values. Tokens come only from drops and the temple's
/// daily lion (1–5 a day) and are never spent, so their values stay small; each tree's token gate
/// rises from 0 to 30 and its prices rise geometrically over the scale of its currency's upgrades;
/// a lion costs about one mid-tree research; lore entries hold 2–6 tokens.
/// </summary>
public static class Research
{
    private static readonly string[] Coin =
    {
        "coinDmgAdd", "coinDmg", "coinClick", "coinDmgPhysical", "coinDmgMagic", "coinDmgChaos",
        "coinCooldownPhysical", "coinCooldownMagic", "coinCooldownChaos", "coinArtifact", "coinOrb", "coinAmplifyDmg",
    };
    private static readonly string[] Medal =
    {
        "medalHolyDmg", "medalDeadlyTimes", "medalBashTimes", "medalBaseDmgPhysical", "medalBaseDmgMagic", "medalBaseDmgChaos",
        "medalAmplifyPhyiscal", "medalAmplifyMagic", "medalAmplifyChaos", "medalAmplifyClick", "medalPiece", "medalAmplifyDmgClick",
    };
    private static readonly string[] Essence =
    {
        "essenceMultiplyDmgAdd", "essencePenetration", "essencePrecision", "essenceInvasion", "essenceTerror", "essenceAbsorb",
        "essenceWeaker", "essenceSlower", "essenceShield", "essenceRebirth", "essenceBaseDmg", "essenceAmplifyDmg",
    };
    private static readonly string[] Piece =
    {
        "pieceDoubleDmg", "pieceClick2Dmg", "pieceClickAutoDmg", "pieceJewelRuby", "pieceJewelTopaz", "pieceJewelSapphire",
        "pieceJewelEmerald", "pieceJewelAmethyst", "pieceLuckTimes", "pieceCooldown", "pieceJewel", "pieceAmplifyDmgClick",
    };

    /// <summary>The lore entries in their enumeration order (the catalogue's display order).</summary>
    private static readonly string[] LoreNames =
    {
        "GenderDmgAdd", "RaceDeadlyTimes", "LocationDmgAdd", "ReligionDmgHoly", "RaceDmg", "LocationDmgClick", "IndividualityDmg",
        "HouseDmgClick", "ReligionAmplifyHoly", "RaceAmplifyDmgAdd", "GenderDmgBase", "RaceDmgBase", "HouseDmgBase", "LocationClick2Dmg",
        "RaceDoubleDmg", "IndividualtyDmgBase", "RaceCooldown", "LocationDeadlyTimes", "HouseBashTimes", "LocationBashTimes",
        "GenderLuckTimes", "IndividualityLuckTimes", "RaceDeadlyChance", "GenderAmplifyDmg", "RaceAmplifyDmgClick", "LocationAmplifyDmg",
        "ReligionAmplifyDmgClick", "NoneCriticalChance", "NoneCriticalTimes", "NoneSoulChance", "NoneSoulTimes", "NoneAmplifyPhysical",
        "NoneAmplifyMagic", "NoneAmplifyChaos", "NonePenetration", "NonePrecision", "NoneAbsorb", "ReligionTerror", "NoneWeaker",
        "NoneSlower", "NoneShield", "NoneRebirth", "NoneClickAutoDmg", "RaceBashChance", "HouseBashChance", "IndividualityBashTimes",
    };

    private static readonly string[] Traits = { "Race", "Gender", "House", "Religion", "Location", "Individuality" };

    public static SceneFile Scene()
    {
        var coin = Tree(Coin, 200, 5000);
        var medal = Tree(Medal, 30, 1500);
        var essence = Tree(Essence, 100, 4000);
        var piece = Tree(Piece, 20, 1000);
        return new SceneFile()
            .Set("_costLionCoin", coin[5].cost, "a lion costs the sixth (mid-tree) research of its tree")
            .Set("_costLionMedal", medal[5].cost, "as the coin lion")
            .Set("_costLionEssence", essence[5].cost, "as the coin lion")
            .Set("_costLionPiece", piece[5].cost, "as the coin lion")
            .Set("_effectLionActivation", 0.1f, "each bought lion adds 10 % to token drops")
            .Set("_jewelDropPerToken", 0.002f, "tokens are never spent: 100 tokens give +20 % jewel drops")
            .Set("_amplifyDmgPerPurchase", 0.01f, "each bought coin or essence research amplifies team damage by 1 %")
            .Set("_amplifyDmgClickPerPurchase", 0.01f, "each bought medal or piece research amplifies click damage by 1 %")
            .Set("_aResearchCoin", coin, "coin tree: token gate 0 to 30, price 200 to 5,000 coins (the coin upgrades' scale)")
            .Set("_aResearchMedal", medal, "medal tree: token gate 0 to 30, price 30 to 1,500 medals")
            .Set("_aResearchEssence", essence, "essence tree: token gate 0 to 30, price 100 to 4,000 essence")
            .Set("_aResearchPiece", piece, "piece tree: token gate 0 to 30, price 20 to 1,000 pieces")
            .Set("_aLore", Lore(), "each lore entry once, tied to the trait its name begins with (None: account-wide); 2–6 tokens, account-wide entries the dearest");
    }

    private sealed record Entry(string id, int tokenRequired, int cost);

    private sealed record LoreEntry(string id, string type, int tokenRequired);

    /// <summary>Twelve entries: gate 0, then rising evenly to 30; price geometric from first to last.</summary>
    private static Entry[] Tree(string[] ids, int first, int last)
    {
        double factor = Math.Pow((double)last / first, 1.0 / (ids.Length - 1));
        return ids.Select((id, i) => new Entry(id, (int)Math.Round(30.0 * i / (ids.Length - 1)),
            RoundPrice(first * Math.Pow(factor, i)))).ToArray();
    }

    private static int RoundPrice(double price) => price < 100 ? (int)Math.Round(price / 5) * 5 : (int)Math.Round(price / 10) * 10;

    private static LoreEntry[] Lore() => LoreNames.Select((name, i) =>
    {
        // Two names do not begin with their trait as written: the terror entry is a faith's, and the
        // base-damage entry of individuality is spelled without its second i (it goes to heroes by individuality).
        string type = name switch
        {
            "ReligionTerror" => "Religion",
            "IndividualtyDmgBase" => "Individuality",
            _ => Traits.FirstOrDefault(name.StartsWith) ?? "None",
        };
        // Typed entries help only matching heroes and cost 2–5; account-wide ones help everyone and cost 6.
        int tokens = type == "None" ? 6 : 2 + i % 4;
        return new LoreEntry(name, type, tokens);
    }).ToArray();
}
