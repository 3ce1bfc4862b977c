/*
 * Puts held and total figures on the item dex's rank filter labels, reading counters that DataItem
 * already holds and counting no items itself. RefreshCounts formats each pair through Count,
 * decides whether the H and O buttons show, then sums the ranks for the total label. One
 * StringBuilder is shared and cleared before each text, so every string must be finished before
 * the next one begins.
 */
using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The item dex's counts: items held against items in the table, per rank and in all (E to X); the labels are the filter buttons.</summary>
public class ItemDexCounts : Component
{
    [Wired] public Label _labelRankE = null!, _labelRankD = null!, _labelRankC = null!, _labelRankB = null!, _labelRankA = null!;
    [Wired] public Label _labelRankS = null!, _labelRankG = null!, _labelRankX = null!, _labelRankH = null!, _labelRankO = null!;
    [Wired] public Label _labelRankTotal = null!;
    [Wired] public DataItem _dataItem = null!;

    private readonly StringBuilder _stringBuilder = new();

    /// <summary>The labels in filter order E, D, C, B, A, S, G, X, H, O.</summary>
    public Label[] RankLabels => new[] { _labelRankE, _labelRankD, _labelRankC, _labelRankB, _labelRankA, _labelRankS, _labelRankG, _labelRankX, _labelRankH, _labelRankO };

    public void RefreshCounts()
    {
        var d = _dataItem;
        _labelRankE.Text = Count("E : ", d._countHiredRankE, d._countTotalRankE);
        _labelRankD.Text = Count("[64FF64]D[-] : ", d._countHiredRankD, d._countTotalRankD);
        _labelRankC.Text = Count("[649BFF]C[-] : ", d._countHiredRankC, d._countTotalRankC);
        _labelRankB.Text = Count("[FFD700]B[-] : ", d._countHiredRankB, d._countTotalRankB);
        _labelRankA.Text = Count("[FF0000]A[-] : ", d._countHiredRankA, d._countTotalRankA);
        _labelRankS.Text = Count("[9B37FF]S[-] : ", d._countHiredRankS, d._countTotalRankS);
        _labelRankG.Text = Count("[FF7F00]G[-] : ", d._countHiredRankG, d._countTotalRankG);
        _labelRankX.Text = Count("[646464]X[-] : ", d._countHiredRankX, d._countTotalRankX);
        _labelRankH.Text = Count("[FF00C8]H[-] : ", d._countHiredRankH, d._countTotalRankH);
        _labelRankO.Text = Count("[34FDE7]O[-] : ", d._countHiredRankO, d._countTotalRankO);
        // The H button stays hidden at 0 held and appears from the first H item on, so the rank is
        // not revealed before one is owned.
        _labelRankH.GameObject.SetActive(d._countHiredRankH >= 1);
        _labelRankO.GameObject.SetActive(false);
        // H and O are left out of both sums, so the two sides of the fraction cover the same eight
        // ranks. Holding an H item changes its own label but not this total.
        int held = d._countHiredRankE + d._countHiredRankD + d._countHiredRankC + d._countHiredRankB + d._countHiredRankA + d._countHiredRankS
                   + d._countHiredRankG + d._countHiredRankX;
        int total = d._countTotalRankE + d._countTotalRankD + d._countTotalRankC + d._countTotalRankB + d._countTotalRankA + d._countTotalRankS
                    + d._countTotalRankG + d._countTotalRankX;
        _labelRankTotal.Text = _stringBuilder.Clear().Append("[64FF64]").Append(Number(held)).Append("[-]/").Append(Number(total)).ToString();
    }

    /// <summary>
    /// The prefix closes its colour tag before the figures, so only the letter is tinted: 3 held of
    /// 20 in rank D gives "[64FF64]D[-] : 3/20".
    /// </summary>
    private string Count(string prefix, int held, int total) =>
        _stringBuilder.Clear().Append(prefix).Append(Number(held)).Append('/').Append(Number(total)).ToString();

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
