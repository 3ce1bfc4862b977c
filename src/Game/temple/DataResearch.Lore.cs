using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The lore entries, 0 to 45. The names are stored and shown letter for letter (15 is spelled so).</summary>
public enum Lore
{
    GenderDmgAdd, RaceDeadlyTimes, LocationDmgAdd, ReligionDmgHoly, RaceDmg, LocationDmgClick, IndividualityDmg,
    HouseDmgClick, ReligionAmplifyHoly, RaceAmplifyDmgAdd, GenderDmgBase, RaceDmgBase, HouseDmgBase, LocationClick2Dmg,
    RaceDoubleDmg, IndividualtyDmgBase, RaceCooldown, LocationDeadlyTimes, HouseBashTimes, LocationBashTimes,
    GenderLuckTimes, IndividualityLuckTimes, RaceDeadlyChance, GenderAmplifyDmg, RaceAmplifyDmgClick, LocationAmplifyDmg,
    ReligionAmplifyDmgClick, NoneCriticalChance, NoneCriticalTimes, NoneSoulChance, NoneSoulTimes, NoneAmplifyPhysical,
    NoneAmplifyMagic, NoneAmplifyChaos, NonePenetration, NonePrecision, NoneAbsorb, ReligionTerror, NoneWeaker,
    NoneSlower, NoneShield, NoneRebirth, NoneClickAutoDmg, RaceBashChance, HouseBashChance, IndividualityBashTimes,
}

/// <summary>The hero trait a lore entry is tied to; None for an account-wide entry.</summary>
public enum MercType { None, Race, Gender, House, Religion, Location, Individuality }

/// <summary>The pages of the research popup.</summary>
public enum PopupResearchState { None, Token, ResearchCoin, ResearchMedal, ResearchEssence, ResearchPiece, Lore }

/// <summary>The research record's lore names.</summary>
public partial class DataResearch : Component
{
    /// <summary>The member name of a lore entry, letter for letter; null outside 0 to 45.</summary>
    public static string? LoreToString(Lore lore) =>
        lore >= Lore.GenderDmgAdd && lore <= Lore.IndividualityBashTimes ? lore.ToString() : null;
}
