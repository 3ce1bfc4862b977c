using System.Text;
using System.Globalization;

namespace IdleBattle;

/// <summary>
/// Rank, colour, attack-type, duration and large-number texts. Colour markup is the UI kit's:
/// "[RRGGBB]" before a run of text and "[-]" after it. The helpers that build text clear and reuse
/// <see cref="_stringBuilder"/> (main thread only) and hand back a new string.
/// </summary>
public partial class Enums
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private const string CodeRed = "[FF0000]";
    private const string CodeStarName = "[BFFF00]";

    private static readonly Dictionary<string, string> RankColors = new(StringComparer.Ordinal)
    {
        ["E"] = "[FFFFFF]", ["D"] = "[64FF64]", ["C"] = "[649BFF]", ["B"] = "[FFD700]", ["A"] = "[FF0000]",
        ["S"] = "[9B37FF]", ["G"] = "[FF7F00]", ["X"] = "[646464]", ["H"] = "[FF00C8]", ["Z"] = "[FF00C8]",
        ["O"] = "[34FDE7]", ["★"] = "[800000]",
    };

    // Hero rank numbers 1 to 10 (D to the star) as ColorName colours them; the star differs from GetRankColor.
    private static readonly string[] NameColorsByRank =
        { "[64FF64]", "[649BFF]", "[FFD700]", "[FF0000]", "[9B37FF]", "[FF7F00]", "[646464]", "[FF00C8]", "[34FDE7]", CodeStarName };

    private static readonly string[] RankLettersFromOne = { "D", "C", "B", "A", "S", "G", "X", "Z", "O", "★" };

    private static readonly Dictionary<string, int> IntRanks = new(StringComparer.Ordinal)
    {
        ["E"] = 0, ["D"] = 1, ["C"] = 2, ["B"] = 3, ["A"] = 4, ["S"] = 5, ["G"] = 6, ["X"] = 7, ["Z"] = 8, ["O"] = 9,
    };

    // Awakening badges 2 to 7, repeated for 10 to 15.
    private static readonly string[] AwakenColors = { "[64FF64]", "[649BFF]", "[FFD700]", "[FF0000]", "[9B37FF]", "[FF7F00]" };

    private static readonly AttackType[] AttackTypeCodes =
        { AttackType.Magical, AttackType.Mixed, AttackType.Chaos, AttackType.Pure, AttackType.Holy, AttackType.Trinity };

    // Attack-effect codes 1 to 35 of the hero rows.
    private static readonly int[] AttackEffectCodes =
    {
        1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12,
        30, 31, 32, 33, 34, 35,
        37, 38, 39, 40,
        43, 44, 45, 46, 47, 48,
        55, 56, 57, 58, 59,
        61, 62,
    };

    private static readonly global::IdleBattle.Background[] BackgroundCodes =
    {
        global::IdleBattle.Background.Desert, global::IdleBattle.Background.Snow, global::IdleBattle.Background.Wetland,
        global::IdleBattle.Background.Forest, global::IdleBattle.Background.Rock, global::IdleBattle.Background.Void,
        global::IdleBattle.Background.Chaos, global::IdleBattle.Background.Magma,
    };

    private static readonly int[,] SkillLevels =
    {
        { 10, 20, 30, 40, 50 },   // E
        { 15, 25, 35, 45, 60 },   // D
        { 15, 30, 40, 50, 70 },   // C
        { 15, 35, 45, 60, 80 },   // B
        { 15, 35, 50, 70, 90 },   // A
        { 15, 35, 50, 75, 100 },  // every other rank
    };

    // ---- ranks ------------------------------------------------------------------------------------

    /// <summary>The colour code of an exact rank letter, or null.</summary>
    public static string? GetRankColor(string? rank) => rank != null && RankColors.TryGetValue(rank, out var code) ? code : null;

    /// <summary>The text in its rank colour; a demigod of original rank S takes the colour of G.</summary>
    public static string GetRankColorString(string text, string rankOriginal, int demiGod)
    {
        string rank = demiGod > 0 && rankOriginal == "S" ? "G" : rankOriginal;
        return _stringBuilder.Clear().Append(GetRankColor(rank)).Append(text).Append("[-]").ToString();
    }

    /// <summary>Hero rank numbers run E 0 to the star 10; commander rank numbers E 1 to the star 11.</summary>
    public static string GetRankStringFromInt(int rank, bool isCommander)
    {
        int k = rank - 1 - (isCommander ? 1 : 0);
        return k >= 0 && k < RankLettersFromOne.Length ? RankLettersFromOne[k] : "E";
    }

    public static string GetRankColorStringCommander(string text, int rank) =>
        _stringBuilder.Clear().Append(GetRankColor(GetRankStringFromInt(rank, true))).Append(text).Append("[-]").ToString();

    /// <summary>E 0 to O 9; H, the star and anything else 0.</summary>
    public static int GetIntRank(string? rank) => rank != null && IntRanks.TryGetValue(rank, out int value) ? value : 0;

    /// <summary>A name coloured by rank number (1 to 10), or by letter when the number is -1.</summary>
    public static string ColorName(string name, string? rank, int intRank)
    {
        if (intRank == 0) return name;
        string? code;
        if (intRank >= 1 && intRank <= 10) code = NameColorsByRank[intRank - 1];
        else if (intRank == -1)
        {
            if (rank == "E") return name;
            code = rank == "★" ? CodeStarName : rank == "H" ? null : GetRankColor(rank);
        }
        else code = null;
        return _stringBuilder.Clear().Append(code).Append(name).Append("[-]").ToString();
    }

    /// <summary>The awakening badge "(+n)" for 1 to 16; null for any other count.</summary>
    public static string? GetAwakenString(int countAwaken, bool isBackDark)
    {
        string badge = "(+" + countAwaken.ToString(Invariant) + ")";
        switch (countAwaken)
        {
            case 1:
            case 9:
                return badge;
            case 8:
            case 16:
                return isBackDark ? badge : "[000000]" + badge + "[-]";
            case >= 2 and <= 7:
                return AwakenColors[countAwaken - 2] + badge + "[-]";
            case >= 10 and <= 15:
                return AwakenColors[countAwaken - 10] + badge + "[-]";
            default:
                return null;
        }
    }

    /// <summary>The hero level that unlocks a skill slot (0 to 4) for a rank; 100 outside 0 to 4.</summary>
    public static int RequireLevelForSkill(int skill, string? rank)
    {
        if (skill < 0 || skill > 4) return 100;
        int row = rank switch { "E" => 0, "D" => 1, "C" => 2, "B" => 3, "A" => 4, _ => 5 };
        return SkillLevels[row, skill];
    }

    // ---- attack types and table codes -------------------------------------------------------------

    /// <summary>The attack-type code of a hero row: 1 Magical to 6 Trinity, anything else Physical.</summary>
    public static AttackType GetAttackType(int attackType) =>
        attackType >= 1 && attackType <= AttackTypeCodes.Length ? AttackTypeCodes[attackType - 1] : AttackType.Physical;

    /// <summary>The attack-effect code of a hero row (1 to 35); anything else the sword.</summary>
    public static Effect GetAttackEffect(int attackEffect) =>
        attackEffect >= 1 && attackEffect <= AttackEffectCodes.Length ? (Effect)AttackEffectCodes[attackEffect - 1] : Effect.AttackSword;

    /// <summary>The background code of a stage row (1 to 8); anything else Normal.</summary>
    public static global::IdleBattle.Background GetBackground(int background) =>
        background >= 1 && background <= BackgroundCodes.Length ? BackgroundCodes[background - 1] : global::IdleBattle.Background.Normal;

    public static string? GetAttackTypeColor(AttackType attackType) => attackType switch
    {
        AttackType.Physical => "[7FC8FF]",
        AttackType.Magical => "[FF7FFF]",
        AttackType.Mixed => "[7F7FFF]",
        AttackType.Chaos => "[00FF00]",
        AttackType.Holy => "[FF00FF]",
        AttackType.Pure => "[646464]",
        AttackType.Trinity => "[FF7F00]",
        _ => null,
    };

    /// <summary>The coloured, localized name of an attack type; other types give "Physical" as it stands.</summary>
    public static string GetAttackTypeString(AttackType attackType)
    {
        string? key = attackType switch
        {
            AttackType.Physical => "EnumP",
            AttackType.Magical => "EnumM",
            AttackType.Mixed => "EnumMix",
            AttackType.Chaos => "EnumChaos",
            AttackType.Holy => "EnumHoly",
            AttackType.Pure => "EnumPure",
            AttackType.Trinity => "EnumTrinity",
            _ => null,
        };
        if (key == null) return "Physical";
        string name = Book.Get(key);
        return _stringBuilder.Clear().Append(GetAttackTypeColor(attackType)).Append(name).Append("[-]").ToString();
    }

    // ---- coloured amounts -------------------------------------------------------------------------

    private static string? TypeColor(ColorTypeString type) => type switch
    {
        ColorTypeString.Coin => "[FF7FFF]",
        ColorTypeString.Medal => "[FF7F00]",
        ColorTypeString.Fame => "[64FF64]",
        ColorTypeString.Blue => "[007FFF]",
        ColorTypeString.SkyBlue => "[649BFF]",
        ColorTypeString.PowerUp => "[C896FF]",
        ColorTypeString.Red => "[FF0000]",
        ColorTypeString.Purple => "[9B37FF]",
        ColorTypeString.Gold => "[FFFF00]",
        ColorTypeString.Yellow => "[FFD700]",
        ColorTypeString.Piece => "[007F55]",
        ColorTypeString.Orb => "[34FDE7]",
        _ => null,
    };

    /// <summary>The text in the colour of its kind; Nothing leaves it as it is.</summary>
    public static string ColorString(string text, ColorTypeString type)
    {
        if (type == ColorTypeString.Nothing) return text;
        return _stringBuilder.Clear().Append(TypeColor(type)).Append(text).Append("[-]").ToString();
    }

    /// <summary>The number in plain digits, coloured by kind; a negative number is always red.</summary>
    public static string ColorInt(int number, ColorTypeString type)
    {
        string? code = number < 0 ? CodeRed : TypeColor(type);
        return _stringBuilder.Clear().Append(code).Append(number.ToString(Invariant)).Append("[-]").ToString();
    }

    /// <summary>"0.##", or with isPercent the number x 100 as "0.###" and "%"; negative numbers red.</summary>
    public static string ColorFloat(float number, ColorTypeString type, bool isPercent)
    {
        string? code = number < 0 ? CodeRed : type == ColorTypeString.Pink ? "[FF00C8]" : TypeColor(type);
        var text = _stringBuilder.Clear().Append(code);
        if (isPercent) text.Append((number * 100f).ToString("0.###", Invariant)).Append('%');
        else text.Append(number.ToString("0.##", Invariant));
        return text.Append("[-]").ToString();
    }

    // ---- durations and large numbers --------------------------------------------------------------

    /// <summary>
    /// A duration from seconds: days, hours and minutes are split off only while the rest is
    /// greater than the unit (86400 seconds stays 24 hours), the seconds are always written.
    /// </summary>
    public static string DateString(long elapsedTime)
    {
        var text = _stringBuilder.Clear();
        long rest = elapsedTime;
        rest = SplitUnit(text, rest, 86400, "EnumDay");
        rest = SplitUnit(text, rest, 3600, "EnumHour");
        rest = SplitUnit(text, rest, 60, "EnumMin");
        return text.Append(rest.ToString(Invariant)).Append(Book.Get("EnumSec")).ToString();
    }

    private static long SplitUnit(StringBuilder text, long rest, long unit, string key)
    {
        if (rest <= unit) return rest;
        long count = rest / unit;
        if (count != 0) text.Append(count.ToString(Invariant)).Append(Book.Get(key)).Append(' ');
        return rest % unit;
    }

    private const ulong Gyeong = 10_000_000_000_000_000UL;
    private const ulong Jo = 1_000_000_000_000UL;
    private const ulong Eok = 100_000_000UL;
    private const ulong Man = 10_000UL;

    /// <summary>
    /// The number in Korean myriad units ("경", "조", "억", "만"), at most two units. Each unit is
    /// split off only while the rest is greater than it; below 10^12 the text begins with a blank.
    /// The magnitude of a negative number is taken as unsigned, so the most negative value works too.
    /// </summary>
    public static string LongToKorean(long longNumber)
    {
        if (longNumber == 0) return "0";
        var text = _stringBuilder.Clear();
        ulong rest;
        if (longNumber < 0)
        {
            text.Append('-');
            rest = (ulong)(-(longNumber + 1)) + 1UL;
        }
        else rest = (ulong)longNumber;

        ulong u = SplitKorean(ref rest, Gyeong);
        ulong w = SplitKorean(ref rest, Jo);
        ulong s = SplitKorean(ref rest, Eok);
        ulong t = SplitKorean(ref rest, Man);
        if (u > 0)
        {
            AppendUnit(text, u, "경");
            if (w > 0) AppendUnit(text, w, "조", blank: true);
        }
        else if (w > 0)
        {
            AppendUnit(text, w, "조");
            if (s > 0) AppendUnit(text, s, "억", blank: true);
        }
        else
        {
            if (s > 0) AppendUnit(text, s, "억", blank: true);
            if (t > 0) AppendUnit(text, t, "만", blank: true);
            if (s == 0 && rest > 0) AppendUnit(text, rest, "", blank: true);
        }
        return text.ToString();
    }

    private static ulong SplitKorean(ref ulong rest, ulong unit)
    {
        if (rest <= unit) return 0;
        ulong count = rest / unit;
        rest %= unit;
        return count;
    }

    private static void AppendUnit(StringBuilder text, ulong count, string unit, bool blank = false)
    {
        if (blank) text.Append(' ');
        text.Append(count.ToString(Invariant)).Append(unit);
    }
}
