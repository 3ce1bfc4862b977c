using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The jewel names, with an optional level prefix and the colour of each type.</summary>
public partial class DataJewel : Component
{
    /// <summary>
    /// "Lvl [FFFFFF]n[-] " for a level other than -1 (shown one above the stored level), then the
    /// name of the type, coloured when asked; another type gives the level prefix alone.
    /// </summary>
    public string GetName(Jewel type, bool withColor, int level)
    {
        string prefix = level == -1 ? "" : "Lvl [FFFFFF]" + (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "[-] ";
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
}
