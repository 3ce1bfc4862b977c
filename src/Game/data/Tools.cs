using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Number formats (with Korean large-number units when the font setting is 2), rank colours in the
/// Tools numbering (H is 8, Z shows as H), the difficulty band of a stage and a few small helpers.
/// Each text helper builds its text in a builder of its own.
/// </summary>
public static partial class Tools
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The font setting value that selects Korean large-number units.</summary>
    private const int FontKoreanUnits = 2;

    private static readonly string[] ColorsByRank =
        { "[64FF64]", "[649BFF]", "[FFD700]", "[FF0000]", "[9B37FF]", "[FF7F00]", "[646464]", "[FF00C8]", "[34FDE7]", "[800000]" };

    private static readonly string[] LettersByRank = { "E", "D", "C", "B", "A", "S", "G", "X", "H", "O", "★" };

    private static readonly Rgba[] RgbaByRank =
    {
        new(1f, 1f, 1f), new(0.3921f, 1f, 0.3921f), new(0.3921f, 0.6078f, 1f), new(1f, 0.8431f, 0f), new(1f, 0f, 0f),
        new(0.6078f, 0.2156f, 1f), new(1f, 0.5f, 0f), new(0.3921f, 0.3921f, 0.3921f), new(1f, 0f, 0.7843f),
        new(0.2039f, 0.9921f, 0.9058f), new(0.5019f, 0f, 0f),
    };

    // ---- ranks ------------------------------------------------------------------------------------

    /// <summary>
    /// By exact letter (E none; the others as <see cref="Enums.GetRankColor"/>), else by rank
    /// number 1 to 10; null otherwise.
    /// </summary>
    public static string? GetRankColor(int rank, string? stringRank)
    {
        if (Enums.GetRankColor(stringRank) is { } code) return stringRank == "E" ? null : code;
        return rank >= 1 && rank <= 10 ? ColorsByRank[rank - 1] : null;
    }

    /// <summary>The colour of a rank number (0 to 10), or of the letter when the number is -1; white otherwise.</summary>
    public static Rgba GetRankColor(string? stringRank, float alpha, int intRank)
    {
        int rank = intRank == -1 ? ToolsRank(stringRank) : intRank;
        var colour = rank >= 0 && rank < RgbaByRank.Length ? RgbaByRank[rank] : Rgba.White;
        return colour.WithAlpha(alpha);
    }

    /// <summary>The coloured letter of a rank; Z shows as H in H's colour, E has no colour code.</summary>
    public static string GetRankString(string? stringRank, int intRank = -1)
    {
        if (intRank == -1) intRank = stringRank == "Z" ? 8 : ToolsRank(stringRank);
        string letter = intRank >= 1 && intRank <= 10 ? LettersByRank[intRank] : "E";
        return new StringBuilder().Append(GetRankColor(intRank, null)).Append(letter).Append("[-]").ToString();
    }

    /// <summary>A text in a rank's colour; with -1 the rank comes from the letter (Z and unknown letters uncoloured).</summary>
    public static string GetRankColoredString(string text, string? stringRank, int intRank)
    {
        if (intRank == -1) intRank = ToolsRank(stringRank);
        return new StringBuilder().Append(GetRankColor(intRank, null)).Append(text).Append("[-]").ToString();
    }

    // E 0 ... X 7, H 8, O 9, the star 10; any other letter (Z included) -1.
    private static int ToolsRank(string? letter) => letter == null ? -1 : Array.IndexOf(LettersByRank, letter);

    /// <summary>"Lv 12 Class [colour]Name[-] (+n)", with "MAX" in red at the highest level.</summary>
    public static string GetLvClassName(int level, string name, string rank, string? className, int countAwaken)
    {
        var sb = new StringBuilder("Lv ");
        sb.Append(level == Enums._maxLevel ? Enums.ColorString("MAX", Enums.ColorTypeString.Red) : level.ToString(Invariant));
        sb.Append(' ');
        if (className != null) sb.Append(className).Append(' ');
        sb.Append(Enums.GetRankColor(rank)).Append(name).Append("[-]");
        if (countAwaken > 0) sb.Append(' ').Append(Enums.GetAwakenString(countAwaken, false));
        return sb.ToString();
    }

    public static string GetAttackTypeColoredString(string text, Enums.AttackType type) =>
        new StringBuilder().Append(Enums.GetAttackTypeColor(type)).Append(text).Append("[-]").ToString();

    /// <summary>The tint of a colour kind; kinds without a tint of their own are white.</summary>
    public static Rgba GetColor(Enums.Colors color) => color switch
    {
        Enums.Colors.Green => new Rgba(0.3921f, 1f, 0.3921f),
        Enums.Colors.Red or Enums.Colors.Essence => new Rgba(1f, 0f, 0f),
        Enums.Colors.Gray => new Rgba(0.4f, 0.4f, 0.4f),
        Enums.Colors.GrayLight => new Rgba(0.7f, 0.7f, 0.7f),
        Enums.Colors.Purple => new Rgba(0.6f, 0.22f, 0.4f),
        Enums.Colors.CoinDark => new Rgba(0.6078f, 0.2156f, 1f),
        Enums.Colors.Medal or Enums.Colors.Orange => new Rgba(1f, 0.498f, 0f),
        Enums.Colors.Piece or Enums.Colors.GreenDark => new Rgba(0f, 0.498f, 0.3333f),
        _ => Rgba.White,
    };

    // ---- numbers ----------------------------------------------------------------------------------

    /// <summary>
    /// The font setting of <see cref="ManagerMisc"/> in the play scene. Outside it (no registry) the
    /// stored setting is read, so the number helpers never fail for want of the play scene.
    /// </summary>
    private static int TypeFonts
    {
        get
        {
            var misc = Core._instance?._misc;
            if (misc != null) return misc._typeFonts;
            var world = World.Current;
            return world?.Preferences != null ? world.Settings.GetInt(ManagerMisc.TypeFontsKey, 0) : 0;
        }
    }

    public static string NumberToString(int number, Enums.ColorTypeString type) => NumberToString((long)number, type);

    public static string NumberToString(long number, Enums.ColorTypeString type)
    {
        string text = TypeFonts == FontKoreanUnits && number > 100000 ? Enums.LongToKorean(number) : number.ToString("N0", Invariant);
        return type == Enums.ColorTypeString.Nothing ? text : Enums.ColorString(text, type);
    }

    public static string NumberToString(float number, Enums.ColorTypeString type)
    {
        string text = TypeFonts == FontKoreanUnits && number > 100000
            ? Enums.LongToKorean(Numbers.ToLong(number))
            : number.ToString("0.##", Invariant);
        return type == Enums.ColorTypeString.Nothing ? text : Enums.ColorString(text, type);
    }

    /// <summary>The damage per second of a slot's hero with its extra and auto clicks, in its attack type's colour.</summary>
    public static string GetDPS(int indexSlot, Enums.AttackType type, bool isNext)
    {
        var heroes = Core._instance!._heroes!;
        float sum = heroes.CalDps(indexSlot, isNext, true)
                    + heroes.CalDpsClick(Enums.ClickType.Extra, indexSlot)
                    + heroes.CalDpsClick(Enums.ClickType.Auto, indexSlot);
        return new StringBuilder().Append(Enums.GetAttackTypeColor(type)).Append(FormatDamage(sum)).Append("[-]").ToString();
    }

    /// <summary>The click damage of a slot's hero at its current or next level.</summary>
    public static string GetClick(int indexSlot, bool isNext)
    {
        var heroes = Core._instance!._heroes!;
        float damage = isNext ? heroes._arrayDamageClickNext[indexSlot] : heroes._arrayDamageClick[indexSlot];
        return FormatDamage(damage);
    }

    // Damage figures take the Korean units at any size when the font setting asks for them.
    private static string FormatDamage(float value) =>
        TypeFonts == FontKoreanUnits ? Enums.LongToKorean(Numbers.ToLong(value)) : value.ToString("N0", Invariant);

    // ---- other helpers ----------------------------------------------------------------------------

    /// <summary>True when a uniform draw from [0, 1] (both ends possible) is below the chance.</summary>
    public static bool IsChance(float chance) => World.Current.Random.Value < chance;

    /// <summary>Stages in one difficulty band: the stage rows, the stage names and the stories start again in each band.</summary>
    public const int StagesPerBand = 500;

    /// <summary>The difficulty band of a stage: <see cref="StagesPerBand"/> stages a band, UpdateSoon past the last stage.</summary>
    public static Difficulty GetDifficulty(int stage)
    {
        if (stage > Statics._stageMax) return Difficulty.UpdateSoon;
        if (stage <= StagesPerBand) return Difficulty.Normal;
        return (Difficulty)((int)Difficulty.Normal + (stage - 1) / StagesPerBand);
    }

    /// <summary>The place of a stage within its band, from 0 (stages 1 to the last stage); any other stage gives stage - 1.</summary>
    public static int StageInBand(int stage) => stage >= 1 && stage <= Statics._stageMax ? (stage - 1) % StagesPerBand : stage - 1;

    /// <summary>The text's UTF-16 code units, low byte first.</summary>
    public static byte[] GetBytes(string str)
    {
        var bytes = new byte[str.Length * 2];
        for (int i = 0; i < str.Length; i++)
        {
            bytes[2 * i] = (byte)str[i];
            bytes[2 * i + 1] = (byte)(str[i] >> 8);
        }
        return bytes;
    }

    /// <summary>Reads UTF-16 code units, low byte first; an odd last byte is a unit whose high byte is 0.</summary>
    public static string GetString(byte[] bytes)
    {
        var chars = new char[(bytes.Length + 1) / 2];
        for (int i = 0; i < chars.Length; i++)
        {
            int low = bytes[2 * i];
            int high = 2 * i + 1 < bytes.Length ? bytes[2 * i + 1] : 0;
            chars[i] = (char)(low | high << 8);
        }
        return new string(chars);
    }
}
