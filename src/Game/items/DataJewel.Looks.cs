using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>What a jewel looks like and what it is worth: atlas, sprite, halo colour, name and effects.</summary>
public partial class DataJewel
{
    /// <summary>The gem word of a type: the sprite base and, with the level, the sprite name.</summary>
    private static string? Gem(Jewel type) => type switch
    {
        Jewel.Dmg => "ruby", Jewel.DmgAll => "topaz", Jewel.Click => "sapphire", Jewel.ClickAll => "emerald", Jewel.Both => "amethyst",
        _ => null,
    };

    /// <summary>The second atlas for sapphire and emerald, the first for every other value.</summary>
    public string GetAtlas(Jewel type) => _aAtlasJewel[type is Jewel.Click or Jewel.ClickAll ? 1 : 0];

    /// <summary>The gem word followed by the level ("ruby7"); null for a type that is no jewel.</summary>
    public string? GetSpriteName(Jewel type, int level) =>
        Gem(type) is { } gem ? gem + level.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>The halo colour of a type; white for any other value.</summary>
    public Rgba GetColor(Jewel type) => type switch
    {
        Jewel.Dmg => new Rgba(1f, 0f, 0f, 0.5f),
        Jewel.DmgAll => new Rgba(1f, 1f, 0f, 0.5f),
        Jewel.Click => new Rgba(0f, 0f, 1f, 0.5f),
        Jewel.ClickAll => new Rgba(0f, 1f, 0f, 0.5f),
        Jewel.Both => new Rgba(0.8f, 0f, 1f, 0.5f),
        _ => new Rgba(1f, 1f, 1f, 1f),
    };

    /// <summary>
    /// "Lvl [FFFFFF]n[-] " for a level other than -1 (shown one above the stored level), then the
    /// name of the type, coloured when asked; another type gives the level prefix alone.
    /// </summary>
    public string GetName(Jewel type, bool withColor, int level)
    {
        string prefix = level == -1 ? "" : "Lvl [FFFFFF]" + (level + 1).ToString(CultureInfo.InvariantCulture) + "[-] ";
        (string Key, Enums.ColorTypeString Color)? name = type switch
        {
            Jewel.Dmg => ("jewelRuby", Enums.ColorTypeString.Red),
            Jewel.DmgAll => ("jewelTopaz", Enums.ColorTypeString.Yellow),
            Jewel.Click => ("jewelSapphire", Enums.ColorTypeString.Blue),
            Jewel.ClickAll => ("jewelEmerald", Enums.ColorTypeString.Fame),
            Jewel.Both => ("jewelAmethyst", Enums.ColorTypeString.Purple),
            _ => null,
        };
        if (name is not { } n) return prefix;
        string text = Book.Get(n.Key);
        return prefix + (withColor ? Enums.ColorString(text, n.Color) : text);
    }

    /// <summary>
    /// Effect index 0 or 1 of a jewel of a level: the table entry, times 1.2 where it raises click
    /// damage, times 0.5 outside the jewel's own socket. Another type or index gives 0.
    /// </summary>
    public float GetEffect(Jewel type, int level, int index, bool isTypeRight)
    {
        float x = isTypeRight ? 1f : 0.5f;
        float entry = (type, index) switch
        {
            (Jewel.Dmg, 0) => SceneArray.At(_aEffectSingle, level),
            (Jewel.Dmg, 1) => SceneArray.At(_aEffectSingleExtra, level),
            (Jewel.DmgAll, 0) => SceneArray.At(_aEffectAll, level),
            (Jewel.DmgAll, 1) => SceneArray.At(_aEffectSingleExtra, level) * ClickRaise,
            (Jewel.Click, 0) => SceneArray.At(_aEffectSingle, level) * ClickRaise,
            (Jewel.Click, 1) => SceneArray.At(_aEffectSingleExtra, level) * ClickRaise,
            (Jewel.ClickAll, 0) => SceneArray.At(_aEffectAll, level) * ClickRaise,
            (Jewel.ClickAll, 1) => SceneArray.At(_aEffectSingleExtra, level),
            (Jewel.Both, 0) => SceneArray.At(_aEffectBoth, level),
            (Jewel.Both, 1) => SceneArray.At(_aEffectBoth, level) * ClickRaise,
            _ => 0f,
        };
        return entry * x;
    }

    /// <summary>Click-damage effects are worth this much more than the table entry.</summary>
    private const float ClickRaise = 1.2f;

    /// <summary>The effect line of index 0 or 1 ("jeDmg" and its siblings with the value x 100); null when the effect is 0.</summary>
    public string? GetStringEffect(Jewel type, int level, int index, bool isTypeRight)
    {
        float e = GetEffect(type, level, index, isTypeRight);
        if (e == 0f) return null;
        string? key = (type, index) switch
        {
            (Jewel.Dmg, 0) or (Jewel.Both, 0) => "jeDmg",
            (Jewel.Dmg, 1) or (Jewel.DmgAll, 0) or (Jewel.ClickAll, 1) => "jeDmgAll",
            (Jewel.Click, 0) or (Jewel.Both, 1) => "jeClick",
            (Jewel.DmgAll, 1) or (Jewel.Click, 1) or (Jewel.ClickAll, 0) => "jeClickAll",
            _ => null,
        };
        return Book.Format(Book.Get(key), (e * 100f).ToString("0.###", CultureInfo.InvariantCulture));
    }
}
