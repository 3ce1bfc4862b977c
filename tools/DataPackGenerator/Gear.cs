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
///   Effects are the always-applied ids 0–93 (not 4 or 84, nor the whole-unit level ids 29, 30 and 60, which a
///   fraction cannot serve), amounts 0.01 × (1 + rank) per pair. A set row's last effect is one that pays with
///   its own set (worn in the row's part, else the set complete); set 12's and set 33's secondary pieces carry
///   the line of their companion instead (ids 444 and 511). The extra is worth about one option, never more.
/// - Rows 57–76 and 325–328 are the shop boxes' artifacts (box k, part p: 57 + 4k + p, then 325 + p for the
///   token box): each is of its part and below rank 10; set rows 324 and 331 take the parts they yield.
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
    private static readonly int[] AlwaysApply = Enumerable.Range(0, 94).Where(x => x is not (4 or 84 or 29 or 30 or 60)).ToArray();

    /// <summary>The effect each set's piece of part 0–3 carries that pays with its own set (-1: the set has none).</summary>
    private static readonly int[][] SetEffects =
    {
        new[] { 402, 402, 402, 402 }, new[] { 403, 404, 403, 404 }, new[] { 405, 406, 405, 406 }, new[] { 407, 408, 407, 408 },
        new[] { 453, 454, 455, 452 }, new[] { 472, 471, 469, 470 }, new[] { -1, -1, -1, -1 }, new[] { 449, 450, 451, 448 },
        new[] { 428, 429, 430, 427 }, new[] { 437, 438, 439, 436 }, new[] { 441, 442, 443, 440 }, new[] { 445, 446, 447, 444 },
        new[] { -1, -1, -1, -1 }, new[] { 410, 409, 410, 409 }, new[] { 412, 411, 412, 411 }, new[] { 414, 413, 414, 413 },
        new[] { 415, 415, 415, 415 }, new[] { 417, 418, 419, 416 }, new[] { 422, 423, 421, 420 }, new[] { 424, 425, 426, 424 },
        new[] { 434, 434, 434, 434 }, new[] { 435, 435, 435, 435 }, new[] { 460, 461, 462, 459 }, new[] { 464, 465, 466, 463 },
        new[] { 473, 473, 473, 473 }, new[] { 479, 480, 481, 478 }, new[] { 485, 482, 483, 484 }, new[] { 487, 488, 489, 486 },
        new[] { 493, 494, 495, 492 }, new[] { 499, 500, 501, 498 }, new[] { 503, 504, 505, 502 }, new[] { 507, 508, 509, 506 },
        new[] { 512, 513, 514, 511 }, new[] { 516, 517, 518, 515 }, new[] { 520, 521, 522, 519 }, new[] { 524, 525, 526, 523 },
        new[] { 528, 529, 530, 527 }, new[] { 532, 533, 534, 531 },
    };

    /// <summary>The shop boxes' artifacts: box k (0–4) part p is row 57 + 4k + p, the token box's part p row 325 + p.</summary>
    public static int MarketRow(int box, int part) => box < 5 ? 57 + 4 * box + part : 325 + part;

    private static bool IsMarketRow(int a) => a is >= 57 and <= 76 or >= 325 and <= 328;

    /// <summary>Set rows beside the token box's rows that take the parts those rows yield, so every set keeps its four parts.</summary>
    private static readonly Dictionary<int, int> SetPartSwaps = new() { [324] = 3, [331] = 0 };

    public static int ArtifactSet(int a) => a >= SetFirst && a < SetFirst + 4 * GameFacts.ArtifactSetMax ? 1 + (a - SetFirst) / 4 : 0;

    public static int ArtifactPart(int a) =>
        a is >= 57 and <= 76 ? (a - 57) % 4
        : a is >= 325 and <= 328 ? a - 325
        : SetPartSwaps.TryGetValue(a, out int part) ? part
        : a >= SetFirst ? (a - SetFirst) % 4 : (a / 10) % 4;

    public static int ArtifactRank(int a)
    {
        int rank = ArtifactSet(a) > 0 ? 4 + ArtifactSet(a) % 7 : ArtifactRankCycle[a % ArtifactRankCycle.Length];
        return IsMarketRow(a) ? Math.Min(rank, 9) : rank;
    }

    /// <summary>The companions' lines: set 12's burn (4 % a strike, shown × 100) and set 33's period in seconds.</summary>
    private static float SetEffectAmount(int id, int rank) => id switch { 444 => 0.04f, 511 => 8f, _ => Hash.Round(0.01f * (1 + rank), 4) };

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
            int set = ArtifactSet(a);
            if (set > 0 && SetEffects[set - 1][ArtifactPart(a)] is int own and >= 0)
            {
                types[^1] = own;
                effects[^1] = SetEffectAmount(own, rank);
            }
            t.Add($"artifact_{a:000}", a, a, rank, a % 10, ArtifactPart(a), ArtifactSet(a), types.ToArray(), effects);
        }
    }
}
