using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The hero-name builder as the hero store uses it.</summary>
public partial class DataString : Component
{
    /// <summary>Morrik mark, the hero's name text ("hn" + index), then the demigod suffix.</summary>
    public string GetHeroName(int indexHero, int demiGod, int morrik)
    {
        var sb = new StringBuilder();
        sb.Append(morrik switch
        {
            >= 1 and <= 4 => "▽",
            5 => "▼",
            >= 6 and <= 9 => "◇",
            10 => "◆",
            >= 11 and <= 14 => "☆",
            15 => "★",
            _ => "",
        });
        sb.Append(Book.Get("hn" + indexHero));
        sb.Append(demiGod switch
        {
            1 => " G",
            >= 2 and <= 5 => " " + demiGod + "G",
            6 => " X",
            _ => "",
        });
        return sb.ToString();
    }
}
