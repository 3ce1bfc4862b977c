using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The short coloured word that floats up over the hero when its attack does something special or
/// it is struck, blocks or freezes. A plain hit is white, a double orange, a bash red and a
/// fixed-damage hit gold; the kinds with colours of their own keep them.
/// </summary>
public partial class ContainerHero
{
    public const float FxTextSeconds = 2.25f;

    private static readonly Rgba Converge = new(0.25f, 1f, 0.75f), Grey = new(0.5f, 0.5f, 0.5f), Bless = new(0.6f, 0.21f, 1f),
        Curse = new(0.4f, 0.4f, 0.4f), Terror = new(0f, 0.5f, 0.33f), TerrorLeader = new(0f, 0.666f, 0.44f),
        DarkRed = new(0.6f, 0f, 0f), BlockBlue = new(0.75f, 0.75f, 1f), Deadly = new(0.5019f, 0f, 0f);

    /// <summary>Shows one float text over the slot; countDouble, bash, fixedDmg and countdown describe the hit (0 when none).</summary>
    public void FxText(Enums.FxTextType type, int countDouble, float bash, float fixedDmg, int countdown)
    {
        if (!_managerHeroes.IsHeroTextShown(_indexContainer, this)) return;
        if (TextOf(type, countDouble, fixedDmg, countdown) is not { } text) return;
        _tweenFloatText.Show(text, _positionText, ColourOf(type, HitColour(countDouble, bash, fixedDmg)), FxTextSeconds);
    }

    /// <summary>The text of a float-text kind; null for a kind past the last.</summary>
    public string? TextOf(Enums.FxTextType type, int countDouble, float fixedDmg, int countdown)
    {
        string Suffixed(string key) => Book.Get(key) + GetCountdown(countdown, false);
        return type switch
        {
            Enums.FxTextType.ConvergingAttack => Suffixed("PlayFxTextConverge0"),
            Enums.FxTextType.ConvergingAttack2 => Suffixed("PlayFxTextConverge1"),
            Enums.FxTextType.Double => (countDouble >= 2 ? countDouble.ToString(CultureInfo.InvariantCulture) + " " : "") + Suffixed("PlayFxTextDouble"),
            Enums.FxTextType.Bash => Suffixed("PlayFxTextBash"),
            Enums.FxTextType.Struck => Book.Get("PlayFxTextAttacked"),
            Enums.FxTextType.BlessedAttack => Suffixed("PlayFxTextBless"),
            Enums.FxTextType.FixedDmg => fixedDmg.ToString("0", CultureInfo.InvariantCulture) + GetCountdown(countdown, false),
            Enums.FxTextType.CursedAttack => Suffixed("PlayFxTextCurse"),
            Enums.FxTextType.Terror or Enums.FxTextType.TerrorLeader => Book.Get("PlayFxTextTerror"),
            Enums.FxTextType.Evasion => Book.Get("PlayFxTextEvasion"),
            Enums.FxTextType.ForceKill => Book.Get("PlayFxTextForceKill"),
            Enums.FxTextType.TwoAttack => Book.Get("PlayFxText2Attack"),
            Enums.FxTextType.Countdown => GetCountdown(countdown, true),
            Enums.FxTextType.Block => Book.Get("PlayFxTextBlock"),
            Enums.FxTextType.Adilia => Book.Get("PlayFxTextHannah"),
            Enums.FxTextType.Anubis => Book.Get("PlayFxTextAnubis"),
            Enums.FxTextType.FirstAttack => Book.Get("PlayFxTextFirstAttack"),
            Enums.FxTextType.DeadlyStrike => Book.Get("WordDeadly") + "!",
            Enums.FxTextType.DarkKnight => Book.Get("PlayFxTextDarkKnight"),
            Enums.FxTextType.Kukai => Book.Get("PlayFxTextKukai"),
            _ => null,
        };
    }

    /// <summary>The hit colour: gold for fixed damage (paler on a double), red for a bash, orange for a double, else white.</summary>
    public static Rgba HitColour(int countDouble, float bash, float fixedDmg)
    {
        if (fixedDmg > 0) return new Rgba(1f, countDouble < 1 ? 0.85f : 0.5f, 0f);
        if (bash > 1) return new Rgba(1f, 0f, 0f);
        if (countDouble >= 1) return new Rgba(1f, 0.5f, 0f);
        return Rgba.White;
    }

    public static Rgba ColourOf(Enums.FxTextType type, Rgba hit) => type switch
    {
        Enums.FxTextType.ConvergingAttack => Converge,
        Enums.FxTextType.ConvergingAttack2 => hit == Rgba.White ? Converge : hit,
        Enums.FxTextType.Struck => Grey,
        Enums.FxTextType.BlessedAttack => Bless,
        Enums.FxTextType.CursedAttack => Curse,
        Enums.FxTextType.Terror => Terror,
        Enums.FxTextType.TerrorLeader => TerrorLeader,
        Enums.FxTextType.ForceKill or Enums.FxTextType.Anubis or Enums.FxTextType.FirstAttack or Enums.FxTextType.DarkKnight
            or Enums.FxTextType.Kukai => DarkRed,
        Enums.FxTextType.Block => BlockBlue,
        Enums.FxTextType.DeadlyStrike => Deadly,
        _ => hit,
    };

    /// <summary>No text for 0; with isAlone the number and "!", else " (" + the number + ")".</summary>
    public string GetCountdown(int countdown, bool isAlone)
    {
        if (countdown == 0) return "";
        var sb = _stringBuilder.Clear();
        if (isAlone) sb.Append(countdown.ToString(CultureInfo.InvariantCulture)).Append('!');
        else sb.Append(" (").Append(countdown.ToString(CultureInfo.InvariantCulture)).Append(')');
        return sb.ToString();
    }
}
