using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The general text getter on the data holder object; further name and story getters join it with the text work.</summary>
public partial class DataString : Component
{
    /// <summary>The name of boss number index: the text of "bn" followed by the index, or "error".</summary>
    public string GetBossName(int index) => Book.Get("bn" + index.ToString(CultureInfo.InvariantCulture));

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
