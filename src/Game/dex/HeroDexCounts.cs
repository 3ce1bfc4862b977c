using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The collection counts: heroes ever hired against heroes in the table, per attack type and per rank.
/// Least form for the recruit screen: the hero dex builds its own count panel on this class when it lands.
/// </summary>
public class HeroDexCounts : Component
{
    [Wired] public Label _labelCountsType = null!;
    [Wired] public Label _labelCountsRank = null!;

    private readonly StringBuilder _stringBuilder = new();

    /// <summary>Rewrites the hired and total counts per attack type and per rank.</summary>
    public void RefreshCounts()
    {
        if (World.Registry.Find<Bank>()?._creature is not { } c) return;
        var text = _stringBuilder.Clear();
        Count(text, Enums.AttackType.Physical, c._countHeroesPhysicalHired, c._countHeroesPhysicalTotal);
        Count(text, Enums.AttackType.Magical, c._countHeroesMagicHired, c._countHeroesMagicTotal);
        Count(text, Enums.AttackType.Mixed, c._countHeroesMixedHired, c._countHeroesMixedTotal);
        Count(text, Enums.AttackType.Chaos, c._countHeroesChaosHired, c._countHeroesChaosTotal);
        Count(text, Enums.AttackType.Pure, c._countHeroesPureHired, c._countHeroesPureTotal);
        Count(text, Enums.AttackType.Trinity, c._countHeroesTrinityHired, c._countHeroesTrinityTotal);
        _labelCountsType.Text = text.ToString().TrimEnd();
        text = _stringBuilder.Clear();
        (string Rank, int Hired, int Total)[] ranks =
        {
            ("E", c._countHiredRankE, c._countTotalRankE), ("D", c._countHiredRankD, c._countTotalRankD),
            ("C", c._countHiredRankC, c._countTotalRankC), ("B", c._countHiredRankB, c._countTotalRankB),
            ("A", c._countHiredRankA, c._countTotalRankA), ("S", c._countHiredRankS, c._countTotalRankS),
            ("G", c._countHiredRankG, c._countTotalRankG), ("X", c._countHiredRankX, c._countTotalRankX),
            ("Z", c._countHiredRankH, c._countTotalRankH), ("O", c._countHiredRankO, c._countTotalRankO),
        };
        foreach (var (rank, hired, total) in ranks)
            text.Append(Tools.GetRankString(rank)).Append(' ').Append(Fraction(hired, total)).Append("  ");
        _labelCountsRank.Text = text.ToString().TrimEnd();
    }

    private static void Count(StringBuilder text, Enums.AttackType type, int hired, int total) =>
        text.Append(Enums.GetAttackTypeString(type)).Append(' ').Append(Fraction(hired, total)).Append("  ");

    private static string Fraction(int hired, int total) =>
        hired.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
}
