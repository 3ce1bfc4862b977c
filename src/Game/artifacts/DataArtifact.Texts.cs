using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact texts: names, set and part names, and the lines that describe an effect or an
/// option. Each effect id has a text kind (the "sec" row of the quantity it adds to), a percent
/// flag and, for a conditional id, the condition the line names; the condition is the one the
/// bonus applies, and the kind is the one of the field the bonus adds to.
/// </summary>
public partial class DataArtifact
{
    private readonly record struct EffectText(int Kind, bool IsPercent, string? Word, bool IsNegative, string? Name);

    private static readonly EffectText[] Effects = BuildEffects();
    private static readonly (int Kind, bool IsPercent)[] Options = BuildOptions();

    private static EffectText[] BuildEffects()
    {
        var effects = new EffectText[551];
        Array.Fill(effects, new EffectText(0, true, null, false, null));
        foreach (int id in new[] { 2, 120, 124, 372, 373, 374, 375, 376, 377 }) effects[id] = new EffectText(id, true, null, false, null);
        foreach (var entry in ArtifactEffectTexts.PlainEffects.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = entry.Split(':');
            effects[int.Parse(f[0], CultureInfo.InvariantCulture)] = new EffectText(Kind(f[1]), f[1].EndsWith('%'), null, false, null);
        }
        foreach (var entry in ArtifactEffectTexts.ConditionalEffects.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = entry.Split(':');
            bool isNegative = f[2].StartsWith('!');
            effects[int.Parse(f[0], CultureInfo.InvariantCulture)] =
                new EffectText(Kind(f[1]), f[1].EndsWith('%'), isNegative ? f[2][1..] : f[2], isNegative, f[3]);
        }
        return effects;
    }

    private static (int, bool)[] BuildOptions() =>
        ArtifactEffectTexts.OptionKinds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(k => (Kind(k), k.EndsWith('%'))).ToArray();

    private static int Kind(string text) => int.Parse(text.TrimEnd('%'), CultureInfo.InvariantCulture);

    private readonly StringBuilder _text = new();

    // ---- names ---------------------------------------------------------------------------------

    /// <summary>The text of "an" + index; with colour, in the colour of the artifact's rank and closed by "[-]".</summary>
    public string GetName(int indexArtifact, bool withColor)
    {
        string name = Book.Get("an" + Number(indexArtifact));
        if (!withColor) return name;
        string letter = Enums.GetRankStringFromInt(_artifact[indexArtifact]._rank, false);
        return Enums.GetRankColor(letter) + name + "[-]";
    }

    /// <summary>The name of an artifact set ("anSet" + set); null for set 0 (no set).</summary>
    public string? GetStringSet(int indexSet) => indexSet == 0 ? null : Book.Get("anSet" + Number(indexSet));

    /// <summary>The name of a part; any other value reads the bare word "artifact".</summary>
    public string GetStringPart(int indexPart) => Book.Get(indexPart switch
    {
        0 => "artifactWeapon", 1 => "artifactHelm", 2 => "artifactArmor", 3 => "artifactSecondary", _ => "artifact",
    });

    // ---- effect and option lines ---------------------------------------------------------------

    /// <summary>
    /// One effect line at an effect level: the condition it needs (if any), then the amount at that
    /// level in its kind's text, coloured by the level. Ids 18 and 27 at -4 or below are the fixed
    /// "never" lines; ids 444 and 511 describe the companions of sets 12 and 33.
    /// </summary>
    public string GetStringEffect(int indexEffect, float effect, int level)
    {
        if (indexEffect is 18 or 27 && !(effect > -4f)) return Book.Get(indexEffect == 18 ? "sec32e" : "sec43e");
        if (indexEffect == 444) return Completed(12) + "[34FDE7]" + Book.Format(Book.Get("sec306"), effect * 100f) + "[-]";
        if (indexEffect == 511) return Completed(33) + "[34FDE7]" + Book.Format(Book.Get("sec367"), effect) + "[-]";
        var text = (uint)indexEffect < (uint)Effects.Length ? Effects[indexEffect] : new EffectText(0, true, null, false, null);
        string value = _dataString.GetSkillEffect(text.Kind, CalEffect(effect, level), text.IsPercent, false);
        return Condition(text) + Enums.ColorName(value, null, level);
    }

    /// <summary>One option line: the option's amount at its level and rank in its kind's text, coloured by the level.</summary>
    public string GetStringOption(int indexOption, int level, int rank)
    {
        var (kind, isPercent) = (uint)indexOption < (uint)Options.Length ? Options[indexOption] : (0, true);
        string value = _dataString.GetSkillEffect(kind, GetOptionEffect(indexOption, level, rank), isPercent, false);
        return Enums.ColorName(value, null, level);
    }

    private string Completed(int set) => Book.Format(Book.Get("artifactCompleted"), GetStringSet(set));

    /// <summary>The words of a condition: a completed set, or a trait, hero, artifact or damage type with its name.</summary>
    private string Condition(EffectText text)
    {
        if (text.Word == null || text.Name == null) return "";
        if (text.Word == "set") return Completed(int.Parse(text.Name, CultureInfo.InvariantCulture));
        int n = text.Word == "PlayUiDamageType" ? 0 : int.Parse(text.Name, CultureInfo.InvariantCulture);
        string name = text.Word switch
        {
            "Gender" => _dataString.GetGender(n),
            "Race" => _dataString.GetRace(n),
            "House" => _dataString.GetHouse(n),
            "Religion" => _dataString.GetReligion(n),
            "Location" => _dataString.GetLocation(n),
            "Individuality" => _dataString.GetIndividuality(n),
            "wordMerc" => _dataString.GetHeroName(n, 0, 0),
            "WordArtifact" => GetName(n, true),
            _ => Book.Get(text.Name),
        };
        return Book.Format(Book.Get(text.IsNegative ? "artifactNegative" : "artifactOptional"), Book.Get(text.Word), name);
    }
}
