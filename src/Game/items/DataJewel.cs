using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The heroes' jewel sockets, whether a hero has any jewel in them, and the jewel names.</summary>
public partial class DataJewel : Component
{
    /// <summary>Sockets of each hero, by hero index (set on the object, filled by the load).</summary>
    public sJewelMerc[] _aJewelMerc = Array.Empty<sJewelMerc>();
    /// <summary>Sockets of each of the six random heroes.</summary>
    public sJewelMerc[] _aJewelRandomMerc = new sJewelMerc[Enums._totalRandomHeroes];

    /// <summary>The start-up load of jewels. Stand-in: stored jewels are later jewel work.</summary>
    public void LoadPrefs() { }

    /// <summary>True when any of the hero's five sockets holds a jewel.</summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        var sockets = isRandomMerc ? _aJewelRandomMerc : _aJewelMerc;
        if ((uint)indexMerc >= (uint)sockets.Length) return false;
        var s = sockets[indexMerc];
        return s.typeDmg != Jewel.Empty || s.typeDmgAll != Jewel.Empty || s.typeClick != Jewel.Empty
               || s.typeClickAll != Jewel.Empty || s.typeBoth != Jewel.Empty;
    }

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

    /// <summary>The jewel atlas of a kind: one for the click kinds, another for the rest.</summary>
    public static string GetAtlas(Jewel type) => type is Jewel.Click or Jewel.ClickAll ? "jewels1" : "jewels0";

    /// <summary>"ruby", "topaz", "sapphire", "emerald" or "amethyst" and the level; null for other kinds.</summary>
    public static string? GetSpriteName(Jewel type, int level)
    {
        string? name = type switch
        {
            Jewel.Dmg => "ruby", Jewel.DmgAll => "topaz", Jewel.Click => "sapphire", Jewel.ClickAll => "emerald", Jewel.Both => "amethyst", _ => null,
        };
        return name == null ? null : name + level.ToString(CultureInfo.InvariantCulture);
    }
}
