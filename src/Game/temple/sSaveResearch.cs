using System.Runtime.CompilerServices;

namespace IdleBattle;

/// <summary>
/// The saved research record: 98 integers. Positions 0–3 are the lion flags, 4–51 the research
/// flags (coin, medal, essence, piece trees of 12 each), 52–97 the lore values. Each position's
/// key is its name in the stored JSON text.
/// </summary>
[InlineArray(Count)]
public struct sSaveResearch
{
    public const int Count = 98;
    public const int FirstResearch = 4, FirstLore = 52;

    private int _value;

    /// <summary>The member names of the stored text, by position.</summary>
    public static readonly string[] Keys =
    {
        "lionCoin", "lionMedal", "lionEssence", "lionPiece",
        "coinDmgAdd", "coinDmg", "coinClick", "coinDmgPhysical", "coinDmgMagic", "coinDmgChaos",
        "coinCooldownPhysical", "coinCooldownMagic", "coinCooldownChaos", "coinArtifact", "coinOrb", "coinAmplifyDmg",
        "medalHolyDmg", "medalDeadlyTimes", "medalBashTimes", "medalBaseDmgPhysical", "medalBaseDmgMagic", "medalBaseDmgChaos",
        "medalAmplifyPhysical", "medalAmplifyMagic", "medalAmplifyChaos", "medalAmplifyClick", "medalPiece", "medalAmplifyDmgClick",
        "essenceMultiplyDmgAdd", "essencePenetration", "essencePrecision", "essenceInvasion", "essenceTerror", "essenceAbsorb",
        "essenceWeaker", "essenceSlower", "essenceShield", "essenceRebirth", "essenceBaseDmg", "essenceAmplifyDmg",
        "pieceDoubleDmg", "pieceClick2Dmg", "pieceClickAutoDmg", "pieceJewelRuby", "pieceJewelTopaz", "pieceJewelSapphire",
        "pieceJewelEmerald", "pieceJewelAmethyst", "pieceLuckTimes", "pieceCooldown", "pieceJewel", "pieceAmplifyDmgClick",
        "loreGenderDmgAdd", "loreRaceDeadlyTimes", "loreLocationDmgAdd", "loreReligionDmgHoly", "loreRaceDmg",
        "loreLocationDmgClick", "loreIndividualityDmg", "loreHouseDmgClick", "loreReligionAmplifyHoly", "loreRaceAmplifyDmgAdd",
        "loreGenderDmgBase", "loreRaceDmgBase", "loreHouseDmgBase", "loreRaceBashChance", "loreHouseBashChance",
        "loreLocationClick2Dmg", "loreRaceDoubleDmg", "loreIndividualtyDmgBase", "loreRaceCooldown", "loreLocationDeadlyTimes",
        "loreHouseBashTimes", "loreLocationBashTimes", "loreIndividualityBashTimes", "loreGenderLuckTimes",
        "loreIndividualityLuckTimes", "loreRaceDeadlyChance", "loreGenderAmplifyDmg", "loreRaceAmplifyDmgClick",
        "loreLocationAmplifyDmg", "loreReligionAmplifyDmgClick", "loreNoneCriticalChance", "loreNoneCriticalTimes",
        "loreNoneSoulChance", "loreNoneSoulTimes", "loreNoneAmplifyPhysical", "loreNoneAmplifyMagic", "loreNoneAmplifyChaos",
        "loreNonePenetration", "loreNonePrecision", "loreNoneAbsorb", "loreReligionTerror", "loreNoneWeaker", "loreNoneSlower",
        "loreNoneShield", "loreNoneRebirth", "loreNoneClickAutoDmg",
    };

    private static readonly Dictionary<string, int> PositionOfKey = BuildKeyPositions();

    // Research ids name their flag, except the medal physical amplify, whose id is spelled "Phyiscal".
    private static readonly Dictionary<string, int> PositionOfResearch = BuildResearchPositions();

    // Lore fields keep the order above, which is not the order of the Lore values.
    private static readonly int[] PositionOfLore = BuildLorePositions();

    /// <summary>The position of a stored member name; -1 for a name that is not a key.</summary>
    public static int KeyPosition(string key) => PositionOfKey.TryGetValue(key, out int p) ? p : -1;

    /// <summary>The flag position of a research id (exact, case-sensitive); -1 outside the 48 ids.</summary>
    public static int ResearchPosition(string? id) => id != null && PositionOfResearch.TryGetValue(id, out int p) ? p : -1;

    /// <summary>The value position of a lore entry; -1 outside 0 to 45.</summary>
    public static int LorePosition(Lore lore) => (uint)lore < (uint)PositionOfLore.Length ? PositionOfLore[(int)lore] : -1;

    private static Dictionary<string, int> BuildKeyPositions()
    {
        var map = new Dictionary<string, int>(Count, StringComparer.Ordinal);
        for (int i = 0; i < Keys.Length; i++) map.Add(Keys[i], i);
        return map;
    }

    private static Dictionary<string, int> BuildResearchPositions()
    {
        var map = new Dictionary<string, int>(FirstLore - FirstResearch, StringComparer.Ordinal);
        for (int i = FirstResearch; i < FirstLore; i++) map.Add(Keys[i], i);
        int physical = map["medalAmplifyPhysical"];
        map.Remove("medalAmplifyPhysical");
        map.Add("medalAmplifyPhyiscal", physical);
        return map;
    }

    private static int[] BuildLorePositions()
    {
        var positions = new int[(int)Lore.IndividualityBashTimes + 1];
        for (int lore = 0; lore < positions.Length; lore++)
            positions[lore] = PositionOfKey["lore" + ((Lore)lore).ToString()];
        return positions;
    }
}
