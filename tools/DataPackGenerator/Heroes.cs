namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// The hero table. Balance rules:
/// - Rank index R (E 0 … O 9). Base damage D(R) = 20 × 2.3^R, damage per level D, base click D/2,
///   click per level D/8. A hero of the next rank at the same level hits about 2.3 times as hard.
/// - Attack types trade speed for weight: cooldown 1.0 s physical, 1.3 magical, 1.15 mixed, 1.6 chaos,
///   1.2 pure and holy, 1.4 trinity, with damage scaled by the same factor so damage per second matches.
/// - Each hero varies by up to ±10 % (fixed per hero) so the same rank does not read the same.
/// - After a demigod step (G columns) damage and its growth rise by half and the cooldown falls by 10 %.
/// - Heroes 0–242 are the recruitable lines of ranks E–S; 243–448 are the named special heroes, all of
///   ranks G, X, Z, O, each joined to a lower line as its final form where one has room; 449 on are more
///   lines of every rank. A new player's first E hero at level 1 deals about 100 damage a second, enough for
///   stage 1's 500-HP monsters inside the 15-second wave timer; the growth of a whole base damage a level
///   lets the kill gold of the first stages, spread over two or three heroes' levels, clear the stage-10
///   boss (about 50,000 HP) in its 30 seconds within a quarter hour of play (a party of E, D and C heroes
///   does at level 25). Further up, before any skill, item or upgrade: five B heroes at level 200 beat the
///   stage-100 boss and the first training dummy (10,000,000 HP in 30 seconds), six A heroes at 350 the
///   stage-250 boss and eight S heroes at 600 the stage-500 boss; the bonuses carry the higher bands.
/// </summary>
public sealed class Heroes
{
    public const int Count = 480;
    public const int SpecialFirst = 243, SpecialLast = 448;

    public sealed class Hero
    {
        public int Index;
        public int Rank;
        public int Line;
        public int AttackType;
        public int Model;
        public int[] Skills = new int[5];
        public int[] Links = { -1, -1, -1 };
        public int EffectAttack;
        public bool CanG, CanAwaken;
        public int Race, Location, Gender, Individuality, House, Religion;
        public string RankLetter => GameFacts.HeroRanks[Rank];
    }

    public Hero[] All { get; } = new Hero[Count];
    public List<List<int>> Lines { get; } = new();
    public Words.Word[] LineNames { get; private set; } = Array.Empty<Words.Word>();

    private static readonly int[] AttackCycle = { 0, 1, 0, 2, 1, 3, 0, 1, 4, 2, 5, 6, 0, 1, 3 };
    private static readonly float[] CooldownByType = { 1.0f, 1.3f, 1.15f, 1.6f, 1.2f, 1.2f, 1.4f };
    private static readonly int[][] EffectsByType =
    {
        new[] { 1, 2, 3, 12, 19, 20, 21, 22, 33 }, new[] { 4, 5, 6, 7, 8, 9, 10, 11 }, new[] { 13, 15, 16, 34 },
        new[] { 14, 18, 25, 27, 28 }, new[] { 23, 30, 35 }, new[] { 7, 16, 35 }, new[] { 24, 26, 29, 31, 32 },
    };

    /// <summary>Line shapes of the recruitable heroes 0–242, repeated in order.</summary>
    private static readonly int[][] LinePatterns =
    {
        new[] { 0, 2, 4 }, new[] { 1, 3, 5 }, new[] { 0, 3 }, new[] { 1, 4 }, new[] { 2, 5 }, new[] { 0, 1 }, new[] { 2 }, new[] { 3, 5 },
    };

    /// <summary>Ranks X, Z and O are always a line's final form, so a line holds at most one of them, on top.</summary>
    private const int FirstFinalRank = 7;

    /// <summary>Ranks of the special heroes 243–448 by index, cycling G X G Z X G O X G Z.</summary>
    private static readonly int[] SpecialRankCycle = { 6, 7, 6, 8, 7, 6, 9, 7, 6, 8 };

    /// <summary>Ranks of the heroes past 448, cycling through every rank.</summary>
    private static readonly int[] LateRankCycle = { 0, 1, 2, 3, 4, 5, 6, 2, 3, 4, 5 };

    public Heroes()
    {
        for (int h = 0; h < Count; h++) All[h] = new Hero { Index = h };
        BuildLines();
        for (int l = 0; l < Lines.Count; l++)
            foreach (int h in Lines[l]) Describe(All[h], l);
        foreach (var line in Lines) Link(line);
        AssignModels();
        NameLines();
        All[365].CanG = true;
    }

    private void BuildLines()
    {
        int h = 0, p = 0;
        while (h < SpecialFirst)
        {
            var pattern = LinePatterns[p++ % LinePatterns.Length];
            var line = new List<int>();
            foreach (int rank in pattern)
            {
                if (h >= SpecialFirst) break;
                All[h].Rank = rank;
                line.Add(h++);
            }
            Lines.Add(line);
        }
        int recruitLines = Lines.Count;
        int next = 0;
        for (h = SpecialFirst; h < Count; h++)
        {
            All[h].Rank = h <= SpecialLast ? SpecialRankCycle[(h - SpecialFirst) % SpecialRankCycle.Length] : LateRankCycle[(h - SpecialLast - 1) % LateRankCycle.Length];
            int joined = -1;
            if (All[h].Rank >= 6)
                for (int tries = 0; tries < recruitLines && joined < 0; tries++)
                {
                    int l = (next + tries) % recruitLines;
                    if (Lines[l].Count < 4 && Lines[l].All(x => All[x].Rank < All[h].Rank && All[x].Rank < FirstFinalRank)) joined = l;
                }
            if (joined >= 0) { Lines[joined].Add(h); next = joined + 1; }
            else Lines.Add(new List<int> { h });
        }
    }

    private static int Coprime(int line, int step, int total) => 1 + line * step % (total - 1);

    private void Describe(Hero hero, int line)
    {
        int h = hero.Index;
        hero.Line = line;
        hero.AttackType = AttackCycle[(line * 4 + Lines[line].IndexOf(h)) % AttackCycle.Length];
        var effects = EffectsByType[hero.AttackType];
        hero.EffectAttack = effects[Hash.Pick(effects.Length, h, 11)];
        hero.CanG = hero.Rank >= 5;
        hero.CanAwaken = hero.Rank >= 4;
        hero.Race = Coprime(line, 5, GameFacts.TotalRace);
        hero.Location = Coprime(line, 7, GameFacts.TotalLocation);
        hero.Gender = line % GameFacts.TotalGender;
        hero.Individuality = Coprime(line, 4, GameFacts.TotalIndividuality);
        hero.House = Coprime(line, 3, GameFacts.TotalHouse);
        hero.Religion = Coprime(line, 3, GameFacts.TotalReligion);
    }

    /// <summary>The hero models, 1 to 188 (76 is the fallback model).</summary>
    public static readonly int[] HeroModels = Enumerable.Range(1, 188).Where(m => m != 76).ToArray();

    /// <summary>The look of a hero's race (all forms of a line share one race).</summary>
    public static CreatureKinds.Kind KindOf(Hero hero) => CreatureKinds.OfRace(Words.Races[hero.Race - 1].En);

    /// <summary>
    /// The hero models are split among the race looks in proportion to their lines, so a model shows
    /// one look only; within a look, the lines take its models in turn, each form of a line the next one.
    /// </summary>
    private void AssignModels()
    {
        var byKind = Lines.Select((line, l) => (Line: l, Key: KindOf(All[line[0]]).Key))
            .GroupBy(x => x.Key, StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal)
            .Select(g => g.Select(x => x.Line).ToList()).ToList();
        int total = HeroModels.Length, lines = Lines.Count, next = 0;
        var sizes = byKind.Select(g => Math.Max(1, g.Count * total / lines)).ToArray();
        for (int i = 0; sizes.Sum() < total; i = (i + 1) % sizes.Length) sizes[i]++;
        while (sizes.Sum() > total) sizes[Array.IndexOf(sizes, sizes.Max())]--;
        for (int k = 0; k < byKind.Count; k++)
        {
            var pool = HeroModels.Skip(next).Take(sizes[k]).ToArray();
            next += sizes[k];
            for (int rank = 0; rank < byKind[k].Count; rank++)
            {
                var line = Lines[byKind[k][rank]];
                for (int pos = 0; pos < line.Count; pos++) All[line[pos]].Model = pool[(rank * 3 + pos) % pool.Length];
            }
        }
    }

    /// <summary>Each form lists the line's other forms, lowest rank first, −1 in the unused links.</summary>
    private void Link(List<int> line)
    {
        foreach (int h in line)
        {
            var others = line.Where(x => x != h).OrderBy(x => All[x].Rank).ToArray();
            for (int k = 0; k < 3; k++) All[h].Links[k] = k < others.Length ? others[k] : -1;
        }
    }

    private void NameLines()
    {
        var used = new HashSet<string>();
        var names = new List<Words.Word>();
        var syl = Words.Syllables;
        for (int l = 0; l < Lines.Count; l++)
        {
            for (int attempt = 0; ; attempt++)
            {
                int n = 2 + Hash.Pick(2, l, attempt, 1);
                var parts = Enumerable.Range(0, n).Select(i => syl[Hash.Pick(syl.Length, l, attempt, i, 7)]).ToArray();
                string ko = string.Concat(parts.Select(p => p.Ko));
                if (!used.Add(ko)) continue;
                string en = string.Concat(parts.Select(p => p.En));
                names.Add(new Words.Word(ko, char.ToUpperInvariant(en[0]) + en[1..]));
                break;
            }
        }
        LineNames = names.ToArray();
    }

    public static int BaseDamage(int rank) => (int)Math.Round(20 * Math.Pow(2.3, rank));

    public void Write(Table t)
    {
        foreach (var h in All)
        {
            float cd = CooldownByType[h.AttackType];
            float vary = 0.9f + 0.2f * Hash.Unit(h.Index, 3);
            int dmg = (int)Math.Round(BaseDamage(h.Rank) * cd * vary);
            int up = Math.Max(1, dmg);
            int click = Math.Max(1, BaseDamage(h.Rank) / 2);
            int clickUp = Math.Max(1, click / 4);
            t.Add($"hero_{h.Index:000}", h.Index, h.Model, h.RankLetter, h.AttackType, h.CanG, h.CanAwaken,
                h.Skills[0], h.Skills[1], h.Skills[2], h.Skills[3], h.Skills[4],
                up, dmg, clickUp, click, cd,
                up * 3 / 2, dmg * 3 / 2, clickUp * 3 / 2, click * 3 / 2, Hash.Round(cd * 0.9f, 3),
                h.Links[0], h.Links[1], h.Links[2], h.EffectAttack, RequireOrb(h),
                h.Race, h.Location, h.Gender, h.Individuality, h.House, h.Religion);
        }
    }

    /// <summary>The highest forms ask for orbs before they can be drawn: Z 10, O 30.</summary>
    private static int RequireOrb(Hero h) => h.Rank == 8 ? 10 : h.Rank == 9 ? 30 : 0;

    public static string[] Columns =>
        new[] { "name", "index", "model", "rank", "attackType", "canG", "canAwaken", "skill0", "skill1", "skill2", "skill3", "skill4",
            "damageUp", "damage", "damageClickUp", "damageClick", "attackCooldown", "damageUpG", "damageG", "damageClickUpG",
            "damageClickG", "attackCooldownG", "exclusiveID0", "exclusiveID1", "exclusiveID2", "effectAttack", "requireOrb",
            "typeRace", "typeLocation", "typeGender", "typeIndividuality", "typeHouse", "typeReligion" };
}
