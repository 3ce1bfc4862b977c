using System.Text;
using IdleBattle.Engine;
using Color = IdleBattle.Enums.ColorTypeString;

namespace IdleBattle;

/// <summary>
/// The texts of the research screens: the four lions, research items (name and effect line) and
/// lore entries (name, trait line and effect line). Keeps no state; reached as the book's
/// <see cref="Book._research"/>. Effect lines come from the shared formatter and are never
/// permanent or multiplied.
/// </summary>
public class StringResearch : Component
{
    // Lions 0 to 3 go with the coin, medal, essence and piece trees and wear their colours.
    private static readonly Color[] LionColors = { Color.Purple, Color.Medal, Color.Red, Color.Piece };

    /// <summary>Effect type and percentage flag of each research id, by tree; ids match letter for letter.</summary>
    public static readonly IReadOnlyDictionary<string, (int Type, bool IsPercent)> ResearchEffects =
        new Dictionary<string, (int, bool)>(StringComparer.Ordinal)
        {
            // coin
            ["coinDmg"] = (2, true), ["coinDmgPhysical"] = (3, true), ["coinDmgMagic"] = (4, true), ["coinDmgChaos"] = (6, true),
            ["coinDmgAdd"] = (8, false), ["coinCooldownPhysical"] = (11, true), ["coinCooldownMagic"] = (12, true),
            ["coinCooldownChaos"] = (14, true), ["coinClick"] = (16, true), ["coinOrb"] = (257, true), ["coinArtifact"] = (300, true),
            ["coinAmplifyDmg"] = (373, true),
            // medal ("Phyiscal" is the catalogue's spelling)
            ["medalBashTimes"] = (27, false), ["medalAmplifyPhyiscal"] = (51, true), ["medalAmplifyMagic"] = (52, true),
            ["medalAmplifyChaos"] = (53, true), ["medalAmplifyClick"] = (54, true), ["medalHolyDmg"] = (169, true),
            ["medalPiece"] = (174, true), ["medalDeadlyTimes"] = (309, false), ["medalBaseDmgPhysical"] = (369, true),
            ["medalBaseDmgMagic"] = (370, true), ["medalBaseDmgChaos"] = (371, true), ["medalAmplifyDmgClick"] = (374, true),
            // essence (rebirth and shield share one line)
            ["essenceMultiplyDmgAdd"] = (8, true), ["essencePenetration"] = (56, true), ["essencePrecision"] = (112, true),
            ["essenceInvasion"] = (141, true), ["essenceTerror"] = (177, true), ["essenceAbsorb"] = (253, true),
            ["essenceWeaker"] = (281, true), ["essenceSlower"] = (282, true), ["essenceRebirth"] = (314, true),
            ["essenceShield"] = (314, true), ["essenceBaseDmg"] = (315, true), ["essenceAmplifyDmg"] = (373, true),
            // piece
            ["pieceCooldown"] = (10, true), ["pieceLuckTimes"] = (140, false), ["pieceDoubleDmg"] = (256, true),
            ["pieceJewel"] = (294, true), ["pieceJewelRuby"] = (295, true), ["pieceJewelTopaz"] = (296, true),
            ["pieceJewelSapphire"] = (297, true), ["pieceJewelEmerald"] = (298, true), ["pieceJewelAmethyst"] = (299, true),
            ["pieceClick2Dmg"] = (368, true), ["pieceAmplifyDmgClick"] = (374, true), ["pieceClickAutoDmg"] = (375, true),
        };

    /// <summary>Effect type and percentage flag of each lore entry, by <see cref="Lore"/> value.</summary>
    public static readonly IReadOnlyList<(int Type, bool IsPercent)> LoreEffects = new (int, bool)[]
    {
        (8, false), (309, false), (8, false), (169, false), (2, true), (16, true), (2, true), (16, true), // 0-7
        (169, true), (8, true), (17, true), (17, true), (17, true), (368, true), (256, true), (17, true), // 8-15
        (10, true), (309, false), (27, false), (27, false), (140, false), (140, false), (341, true), (373, true), // 16-23
        (374, true), (373, true), (374, true), (38, true), (39, false), (40, true), (102, false), (51, true), // 24-31
        (52, true), (53, true), (56, true), (112, true), (253, true), (177, true), (281, true), (282, true), // 32-39
        (314, true), (315, true), (375, true), (21, true), (21, true), (27, false), // 40-45
    };

    // The trait sentence of each kind Race (1) to Individuality (6); each holds one placeholder.
    private static readonly string[] TraitSentences =
        { "SenTypeRace", "SenTypeGender", "SenTypeHouse", "SenTypeReligion", "SenTypeLocation", "SenTypeIndividuality" };

    private static DataString Texts =>
        Book._ins?._global ?? throw new InvalidOperationException("The text getter is not on the book.");

    /// <summary>The name of lion 0 to 3 in its tree's colour; null for another index.</summary>
    public string? GetLionName(int indexLion) =>
        indexLion >= 0 && indexLion < LionColors.Length
            ? Enums.ColorString(Book.Get("LionName" + indexLion), LionColors[indexLion])
            : null;

    /// <summary>The name of a research item, in its tree's colour on a tree page, plain on any other page.</summary>
    public string GetResearchName(string id, PopupResearchState state)
    {
        string name = Book.Get("rN" + id);
        Color color = state switch
        {
            PopupResearchState.ResearchCoin => Color.Purple,
            PopupResearchState.ResearchMedal => Color.Medal,
            PopupResearchState.ResearchEssence => Color.Red,
            PopupResearchState.ResearchPiece => Color.Piece,
            _ => Color.Nothing,
        };
        return Enums.ColorString(name, color);
    }

    /// <summary>The name of a lore entry; outside 0 to 45 the key is "lN" alone.</summary>
    public string GetLoreName(Lore id) => Book.Get("lN" + DataResearch.LoreToString(id));

    /// <summary>The effect line of research id with the value effect; null for an id not in the catalogue.</summary>
    public string? GetResearchEffect(string id, float effect) =>
        ResearchEffects.TryGetValue(id, out var line) ? Texts.GetSkillEffect(line.Type, effect, line.IsPercent, false) : null;

    /// <summary>
    /// The trait line (for a trait kind 1 to 6) directly followed by the effect line of lore id
    /// (for 0 to 45); empty when neither applies.
    /// </summary>
    public string GetLoreEffect(MercType type, int typeValue, Lore id, float effect)
    {
        var sb = new StringBuilder();
        if (type >= MercType.Race && type <= MercType.Individuality)
            sb.Append(Book.Format(Book.Get(TraitSentences[(int)type - 1]), GetLoreTypeValue(type, typeValue)));
        if (id >= Lore.GenderDmgAdd && id <= Lore.IndividualityBashTimes)
        {
            var line = LoreEffects[(int)id];
            sb.Append(Texts.GetSkillEffect(line.Type, effect, line.IsPercent, false));
        }
        return sb.ToString();
    }

    /// <summary>
    /// The name of one trait value: "-" for 0; a gender uncoloured (stored one above its number);
    /// the other traits in the fame colour; null for a kind outside 1 to 6.
    /// </summary>
    public string? GetLoreTypeValue(MercType type, int typeValue)
    {
        if (typeValue == 0) return "-";
        var texts = Texts;
        return type switch
        {
            MercType.Race => Enums.ColorString(texts.GetRace(typeValue), Color.Fame),
            MercType.Gender => texts.GetGender(typeValue - 1),
            MercType.House => Enums.ColorString(texts.GetHouse(typeValue), Color.Fame),
            MercType.Religion => Enums.ColorString(texts.GetReligion(typeValue), Color.Fame),
            MercType.Location => Enums.ColorString(texts.GetLocation(typeValue), Color.Fame),
            MercType.Individuality => Enums.ColorString(texts.GetIndividuality(typeValue), Color.Fame),
            _ => null,
        };
    }
}
