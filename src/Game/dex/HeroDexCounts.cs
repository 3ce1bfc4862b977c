using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The collection counts: heroes ever hired against heroes in the table, per rank, per attack type, in
/// all, and the demigod steps taken. Shown in the hero dex, where the labels are the filter buttons, and
/// on the recruit screen.
/// </summary>
public class HeroDexCounts : Component
{
    [Wired] public Label _labelRankE = null!, _labelRankD = null!, _labelRankC = null!, _labelRankB = null!, _labelRankA = null!;
    [Wired] public Label _labelRankS = null!, _labelRankG = null!, _labelRankX = null!, _labelRankO = null!, _labelRankH = null!;
    [Wired] public Label _labelRankTotal = null!, _labelDemiGod = null!;
    [Wired] public Label _labelPhysical = null!, _labelMagical = null!, _labelMixed = null!, _labelChaos = null!, _labelTrinity = null!;

    private readonly StringBuilder _stringBuilder = new();

    /// <summary>The rank labels in filter order E, D, C, B, A, S, G, H, O, X.</summary>
    public Label[] RankLabels => new[] { _labelRankE, _labelRankD, _labelRankC, _labelRankB, _labelRankA, _labelRankS, _labelRankG, _labelRankH, _labelRankO, _labelRankX };
    /// <summary>The type labels Physical, Magical, Mixed, Chaos, Trinity, then the demigod label.</summary>
    public Label[] TypeLabels => new[] { _labelPhysical, _labelMagical, _labelMixed, _labelChaos, _labelTrinity, _labelDemiGod };

    /// <summary>Rewrites every label from the hero store's counters.</summary>
    public void RefreshCounts()
    {
        var c = World.Registry.Find<Bank>()!._creature;
        _labelPhysical.Text = Count(": ", c._countHeroesPhysicalHired, c._countHeroesPhysicalTotal);
        _labelMagical.Text = Count(": ", c._countHeroesMagicHired, c._countHeroesMagicTotal);
        _labelMixed.Text = Count(": ", c._countHeroesMixedHired, c._countHeroesMixedTotal);
        _labelChaos.Text = Count(": ", c._countHeroesChaosHired, c._countHeroesChaosTotal);
        _labelTrinity.Text = Count(": ", c._countHeroesTrinityHired, c._countHeroesTrinityTotal);
        _labelRankE.Text = Count("E : ", c._countHiredRankE, c._countTotalRankE);
        _labelRankD.Text = Count("[64FF64]D[-] : ", c._countHiredRankD, c._countTotalRankD);
        _labelRankC.Text = Count("[649BFF]C[-] : ", c._countHiredRankC, c._countTotalRankC);
        _labelRankB.Text = Count("[FFD700]B[-] : ", c._countHiredRankB, c._countTotalRankB);
        _labelRankA.Text = Count("[FF0000]A[-] : ", c._countHiredRankA, c._countTotalRankA);
        _labelRankS.Text = Count("[9B37FF]S[-] : ", c._countHiredRankS, c._countTotalRankS);
        _labelRankG.Text = Count("[FF7F00]G[-] : ", c._countHiredRankG, c._countTotalRankG);
        _labelRankX.Text = Count("[646464]X[-] : ", c._countHiredRankX, c._countTotalRankX);
        _labelRankO.Text = Count("[34FDE7]O[-] : ", c._countHiredRankO, c._countTotalRankO);
        _labelRankH.Text = Count(Tools.GetRankString("Z") + " : ", c._countHiredRankH, c._countTotalRankH);
        _labelRankTotal.Text = _stringBuilder.Clear().Append("[64FF64]").Append(Number(c.CountTotalHired())).Append("[-]/")
            .Append(Number(c.CountTotal())).ToString();
        _labelDemiGod.Text = _stringBuilder.Clear().Append(Book.Get("DexHeroDemiGod")).Append(" : [FF7F00]")
            .Append(Number(c._countDemiGodTotal)).Append("[-]").ToString();
    }

    private string Count(string prefix, int hired, int total) =>
        _stringBuilder.Clear().Append(prefix).Append(Number(hired)).Append('/').Append(Number(total)).ToString();

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
