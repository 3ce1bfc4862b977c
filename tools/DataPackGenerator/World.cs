namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// Stages, monsters and bosses. Rules:
/// - 500 stage rows in 20 areas of 25 stages; each area has one background and ambience and a pool of 16
///   monsters. Every fifth stage (rows 4, 9, 14, …) is a boss stage, which covers every milestone stage.
/// - A normal stage draws 3 to 5 monsters of its area with weights 50, 30, 20, 12, 8 (the last ones rarer).
///   Monster 27 (the resist tutorial's clearly resistant monster) appears from stage 6 in the first area.
/// - Boss stage k (k = 0 … 99) fights boss row k, skipping row 35, the placeholder past stage 3000.
/// - Monsters: HP factor 0.8–1.4 and gold factor 0.8–1.5 (rows that pay more are weaker in the higher bands,
///   where HP is divided by the gold factor); one in seven resists one damage kind (0.7) and takes more of
///   another (1.25); attack every 2–5 s. Bosses: HP factor 1–1.5, first-clear coins 2 + k / 4, medals from
///   boss 10 on, essence from boss 50 on.
/// </summary>
public sealed class World
{
    public const int Areas = 20, StagesPerArea = 25, PoolPerArea = 16;
    public const int EnemyCount = 330, BossCount = 101;

    private static readonly int[] Backgrounds = { 0, 4, 3, 5, 1, 2, 5, 0, 8, 7, 4, 3, 6, 2, 8, 6, 7, 1, 8, 7 };
    private static readonly int[] Ambiences = { 0, 6, 7, 5, 0, 3, 0, 1, 9, 11, 2, 8, 10, 4, 10, 5, 9, 10, 11, 10 };
    private static readonly float[] Weights = { 50, 30, 20, 12, 8 };

    public static bool IsBossRow(int row) => row % 5 == 4;

    /// <summary>Monsters share models 200 to 319; monsters 120 apart share a model (and the noun of their name).</summary>
    public static int EnemyModel(int e) => 200 + e % 120;

    /// <summary>Bosses share models 400 to 439; bosses 40 apart share a model (and the noun of their name); the placeholder has 440.</summary>
    public static int BossModel(int b) => b == GameFacts.PlaceholderBoss ? 440 : 400 + b % 40;
    public static int BossOfRow(int row) { int k = row / 5; return k < GameFacts.PlaceholderBoss ? k : k + 1; }
    public static int AreaOf(int row) => row / StagesPerArea;

    public int[] MonstersOf(int row)
    {
        int area = AreaOf(row);
        int n = 3 + Hash.Pick(3, row, 1);
        var list = new List<int>();
        for (int attempt = 0; list.Count < n; attempt++)
        {
            int m = area * PoolPerArea + Hash.Pick(PoolPerArea, row, attempt, 2);
            if (!list.Contains(m)) list.Add(m);
        }
        if (row is >= 5 and < 25 && !list.Contains(27)) list[^1] = 27;
        return list.ToArray();
    }

    public void WriteStages(Table t)
    {
        for (int r = 0; r < GameFacts.StageRows; r++)
        {
            int area = AreaOf(r);
            bool boss = IsBossRow(r);
            int[] monsters = boss ? Array.Empty<int>() : MonstersOf(r);
            float[] chances = monsters.Select((_, i) => Weights[i]).ToArray();
            t.Add($"stage_{r + 1:000}", Ambiences[area], boss, monsters, boss ? BossOfRow(r) : -1, chances,
                r % StagesPerArea == 0, Backgrounds[area]);
        }
    }

    public void WriteEnemies(Table t)
    {
        for (int e = 0; e < EnemyCount; e++)
        {
            float hp = Hash.Round(0.8f + 0.6f * Hash.Unit(e, 1), 2);
            float gold = Hash.Round(0.8f + 0.7f * Hash.Unit(e, 2), 2);
            float rp = 1, rm = 1, rc = 1;
            if (e % 7 == 3) { if (e % 2 == 0) { rp = 0.7f; rm = 1.25f; } else { rm = 0.7f; rp = 1.25f; } }
            if (e == 27) { rp = 0.5f; rm = 1.5f; rc = 0.8f; }
            bool ghost = e % 23 == 11;
            t.Add($"monster_{e:000}", EnemyModel(e), hp, rp, rm, gold, e % 9 == 4 ? 1 + e % 6 : 0, e % 13 == 6, rc,
                e % 17 == 8 ? 2 + e % 8 : 0, e % 11 == 5 ? 0.05f : 0f, ghost ? 0.6f : 0f, Hash.Round(2 + 3 * Hash.Unit(e, 3), 1),
                e % 10 == 7 ? 0.15f : 0f, e % 97 == 50);
        }
    }

    public void WriteBosses(Table t)
    {
        for (int b = 0; b < BossCount; b++)
        {
            int k = b < GameFacts.PlaceholderBoss ? b : b - 1;
            bool placeholder = b == GameFacts.PlaceholderBoss;
            float hp = Hash.Round(1 + 0.5f * Hash.Unit(b, 1), 2);
            float gold = Hash.Round(1 + Hash.Unit(b, 2), 2);
            int coin = placeholder ? 50 : 2 + k / 4;
            int medal = placeholder ? 30 : k >= 10 ? 1 + k / 10 : 0;
            float essence = placeholder ? 20 : k >= 50 ? 1 + k / 10 : 0;
            t.Add($"boss_{b:000}", BossModel(b), b % 5 == 2 ? 0.8f : 1f, b % 5 == 3 ? 0.8f : 1f,
                b % 8 == 5 ? 4 : 0, coin, 1f, 1, hp, gold, medal, Hash.Round(0.15f * Hash.Unit(b, 3), 2), 0f,
                Hash.Round(2 + Hash.Unit(b, 4), 1), Hash.Round(0.1f + 0.2f * Hash.Unit(b, 5), 2), b % 29 == 17, essence);
        }
    }
}
