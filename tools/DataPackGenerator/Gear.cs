namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// Items and artifacts. Rules:
/// - 400 items; ranks run E to O with fewer items at each higher rank (per 40 items: 7 E, 7 D, 6 C, 6 B,
///   5 A, 4 S, 2 G, 1 X, 1 H, 1 O). The main amount is 0.03 × 1.6^rank (a fraction; codes that count whole
///   points use 1 + rank), rising by half once ranked up. One item in four is made for a line of heroes of
///   one attack type (+25 % for them); half the S items can be ranked up to G; every 25th item takes no
///   enchant levels.
/// - 400 artifacts; ranks 0–10, the row's pairs follow the rank (1, 1, 2, 2, 3, 3, 4 …). Rows 0–247 spread
///   over the ten drop tables with all four parts in each; rows 248–399 form sets 1–38, four parts each.
///   Effects are the always-applied ids 0–93 (not 4 or 84), amounts 0.01 × (1 + rank) per pair.
/// </summary>
public sealed class Gear
{
    public const int ItemCount = 400, ArtifactCount = 400, SetFirst = 248;

    private static readonly int[] ItemRankCycle = { 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3,
        4, 4, 4, 4, 4, 5, 5, 5, 5, 6, 6, 7, 8, 9 };

    /// <summary>Main-effect codes that count whole points rather than fractions.</summary>
    private static readonly HashSet<int> WholeCodes = new() { 18, 19, 26, 27, 39, 61 };

    public static int ItemRank(int i) => ItemRankCycle[(i * 7 + i / 40) % ItemRankCycle.Length];

    public static int ItemMainType(int i)
    {
        var codes = GameFacts.ItemMainTypes.OrderBy(x => x).ToArray();
        return codes[Hash.Pick(codes.Length, i, 21)];
    }

    public void WriteItems(Table t, Heroes heroes)
    {
        for (int i = 0; i < ItemCount; i++)
        {
            int rank = ItemRank(i);
            int main = ItemMainType(i);
            float amount = WholeCodes.Contains(main) ? 1 + rank : Hash.Round(0.03f * MathF.Pow(1.6f, rank), 4);
            var special = Enumerable.Repeat(-1, 6).ToArray();
            float specialEffect = 0;
            if (i % 4 == 1)
            {
                var line = heroes.Lines[Hash.Pick(heroes.Lines.Count, i, 22)];
                for (int k = 0; k < Math.Min(6, line.Count); k++) special[k] = line[k];
                specialEffect = 0.25f;
            }
            t.Add($"item_{i:000}", i, i, main, amount, Hash.Round(amount * 1.5f, 4), GameFacts.ItemRanks[rank],
                special[0], special[1], special[2], special[3], special[4], special[5], specialEffect,
                rank == 5 && i % 2 == 0, i % 25 == 24);
        }
    }

    private static readonly int[] ArtifactRankCycle = { 0, 1, 2, 0, 3, 1, 4, 2, 5, 6, 3, 7, 4, 8, 5, 9, 6, 10 };
    private static readonly int[] AlwaysApply = Enumerable.Range(0, 94).Where(x => x != 4 && x != 84).ToArray();

    public static int ArtifactSet(int a) => a >= SetFirst && a < SetFirst + 4 * GameFacts.ArtifactSetMax ? 1 + (a - SetFirst) / 4 : 0;
    public static int ArtifactPart(int a) => a >= SetFirst ? (a - SetFirst) % 4 : (a / 10) % 4;
    public static int ArtifactRank(int a) => ArtifactSet(a) > 0 ? 4 + ArtifactSet(a) % 7 : ArtifactRankCycle[a % ArtifactRankCycle.Length];

    public void WriteArtifacts(Table t)
    {
        for (int a = 0; a < ArtifactCount; a++)
        {
            int rank = ArtifactRank(a);
            int pairs = GameFacts.ArtifactPairs(rank);
            var types = new List<int>();
            for (int k = 0; types.Count < pairs; k++)
            {
                int type = AlwaysApply[Hash.Pick(AlwaysApply.Length, a, k, 31)];
                if (!types.Contains(type)) types.Add(type);
            }
            var effects = types.Select((_, k) => Hash.Round(0.01f * (1 + rank) * (0.8f + 0.4f * Hash.Unit(a, k, 32)), 4)).ToArray();
            t.Add($"artifact_{a:000}", a, a, rank, a % 10, ArtifactPart(a), ArtifactSet(a), types.ToArray(), effects);
        }
    }
}
