using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The skill records, by their position in the skills table, and the description of a skill in
/// words: a passive skill (passive type 1 to 113) has a composition of its own, any other skill
/// is described by its up to three effect slots. The texts only show numbers; what a skill does
/// in battle is applied by the stat pipeline.
/// </summary>
public partial class DataSkill : Component
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public const int PassiveTypeCount = 113;

    public List<sDataSkill> _lData = new();

    /// <summary>Appends one record per "skills" row, in table order.</summary>
    public void Load() => DBskills.ForEachEntity(row => _lData.Add(sDataSkill.From(row)));

    /// <summary>
    /// The description of the skill at list position indexSkill for a hero of the given demigod
    /// step and Morrik count. rank and name do not change the text; factorSlot (1, or the weight
    /// of the hero's slot) scales only the effect-slot values, never a passive composition.
    /// </summary>
    public string GetSkillEffect(int indexSkill, string? rank, string? name, int demiGod, int morrik, float factorSlot)
    {
        var creature = Creature;
        float factor = creature.GetDemiGodFactor(demiGod, morrik);
        var row = _lData[indexSkill];
        if (row._passiveType >= 1 && row._passiveType <= PassiveTypeCount)
            return GetPassiveText(row._passiveType, factor, PassiveValue(creature, row._passiveType));

        var sb = new StringBuilder();
        sb.Append(GetSkillEffectString(indexSkill, 0, demiGod, morrik, factorSlot));
        if (row._type1 >= 1) sb.Append(", ").Append(GetSkillEffectString(indexSkill, 1, demiGod, morrik, factorSlot));
        if (row._type2 >= 1) sb.Append(", ").Append(GetSkillEffectString(indexSkill, 2, demiGod, morrik, factorSlot));
        return sb.ToString();
    }

    // A passive-value list set shorter than the passive types reads 0 past its end.
    private static float PassiveValue(DataCreature creature, int passiveType)
    {
        var values = creature._arrayPassiveEffect;
        return passiveType - 1 < values.Length ? values[passiveType - 1] : 0f;
    }

    private static DataCreature Creature =>
        Bank._ins?._creature ?? throw new InvalidOperationException("The hero store is not on the data holder.");

    private static DataString Texts =>
        Book._ins?._global ?? throw new InvalidOperationException("The text getter is not on the book.");

    // ---- pieces of a description -----------------------------------------------------------------

    /// <summary>Effect line, plain number, green (red when negative).</summary>
    private static string Plain(int type, float value) => Texts.GetSkillEffect(type, value, false, false);

    /// <summary>Effect line, percentage, green (red when negative).</summary>
    private static string Percent(int type, float value) => Texts.GetSkillEffect(type, value, true, false);

    /// <summary>Effect line, plain number, permanent style.</summary>
    private static string Permanent(int type, float value) => Texts.GetSkillEffect(type, value, false, true);

    /// <summary>Effect line, percentage, permanent style.</summary>
    private static string PermanentPercent(int type, float value) => Texts.GetSkillEffect(type, value, true, true);

    /// <summary>The text of a key with its placeholders filled by already written numbers.</summary>
    private static string Key(string key, params string[] values) => Book.Format(Book.Get(key), values);

    private static string Key(int type, params string[] values) => Key("sec" + type.ToString(Invariant), values);

    /// <summary>"0.###": at most three decimals, no grouping, no colour.</summary>
    private static string N3(float value) => value.ToString("0.###", Invariant);

    private static string N2(float value) => value.ToString("0.##", Invariant);

    /// <summary>The general form of a single-precision value (up to seven significant digits).</summary>
    private static string General(float value) => value.ToString("G7", Invariant);

    private static string Int(int value) => value.ToString(Invariant);

    private static string Join(params string?[] parts) => string.Join(", ", parts);

    private float E0(int position) => _lData[position]._effect0;

    private float E1(int position) => _lData[position]._effect1;

    private float E2(int position) => _lData[position]._effect2;
}
