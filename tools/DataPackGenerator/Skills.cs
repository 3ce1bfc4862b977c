namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// The skill table. Layout and balance rules:
/// - Row 0 is the empty sentinel. Rows 1–384 are the common pool: 36 effect kinds at tiers 1–9 (rows 1–324)
///   and 60 two-effect combinations (325–384). A pool skill's tier is its random-hero tier (randomValue), its
///   amounts grow by 60 % of the tier-1 amount per tier, and its price factor is 1 + 0.25 × (tier − 1).
///   Ordinary heroes take five pool skills whose tier follows their rank (tier = rank + 1 + slot / 2).
/// - Rows 385–899 are the special heroes' own skills: the rows the passive texts read carry exactly the
///   effect types those texts show, and each goes to the hero of that passive type; rule rows named by the
///   battle rules carry positive constants; twelve rows are support skills (type 78) for the heroes whose
///   support texts are named. Special skills cost price factor 3 and are in no random tier.
/// - Rows 900–1012 are the passive skills of types 1–113 (price 0, always active), slot 0 of each
///   permanent-bonus hero.
/// </summary>
public sealed class Skills
{
    public const int PoolLast = 384, SpecialFirst = 385, SpecialLast = 899, PassiveFirst = 900;
    public const int Count = PassiveFirst + GameFacts.PassiveTypeMax;

    public sealed record Kind(int Type, float Base, bool Plain, string Ko, string En);

    /// <summary>The 36 kinds of the common pool: effect type, tier-1 amount, and the skill's name.</summary>
    public static readonly Kind[] Kinds =
    {
        new(1, 0.05f, false, "맹공", "Onslaught"), new(2, 0.01f, false, "전투의 함성", "Battle Cry"),
        new(3, 0.015f, false, "강철의 의지", "Iron Will"), new(4, 0.015f, false, "마력 공명", "Mana Resonance"),
        new(5, 0.015f, false, "혼합 수련", "Mixed Training"), new(6, 0.015f, false, "혼돈의 속삭임", "Whisper of Chaos"),
        new(7, 20f, true, "추가 일격", "Extra Blow"), new(9, 0.02f, false, "신속", "Swiftness"),
        new(10, 0.01f, false, "전군 돌격", "All-out Charge"), new(15, 0.05f, false, "날카로운 손끝", "Sharp Fingers"),
        new(16, 0.02f, false, "손끝의 축복", "Blessed Fingers"), new(17, 0.01f, false, "기초 단련", "Basic Drills"),
        new(19, 2f, true, "한계 돌파", "Limit Break"), new(20, 0.01f, false, "강타", "Bash"),
        new(26, 0.2f, true, "분쇄", "Crush"), new(32, 0.01f, false, "연격", "Flurry"),
        new(38, 0.005f, false, "급소 찌르기", "Vital Strike"), new(39, 0.1f, true, "치명상", "Grievous Wound"),
        new(40, 0.01f, false, "영혼 흡수", "Soul Drain"), new(41, 0.01f, false, "번개 손", "Lightning Hands"),
        new(46, 0.03f, false, "황금 손", "Golden Touch"), new(47, 0.03f, false, "금고지기", "Vault Keeper"),
        new(48, 0.02f, false, "보물 사냥", "Treasure Hunt"), new(49, 0.02f, false, "명성", "Renown"),
        new(51, 0.02f, false, "무기 연마", "Weapon Honing"), new(52, 0.02f, false, "마력 증폭", "Mana Surge"),
        new(53, 0.02f, false, "혼돈 증폭", "Chaos Surge"), new(54, 0.02f, false, "손끝 증폭", "Fingertip Surge"),
        new(56, 0.01f, false, "갑옷 파괴", "Armor Break"), new(109, 0.01f, false, "정수 수집", "Essence Gathering"),
        new(112, 0.01f, false, "정조준", "Steady Aim"), new(137, 0.01f, false, "행운", "Fortune"),
        new(139, 0.1f, true, "대박", "Jackpot"), new(175, 0.01f, false, "공포의 포효", "Roar of Terror"),
        new(176, 0.005f, false, "그림자 걸음", "Shadow Step"), new(300, 0.005f, false, "유물 탐색", "Relic Seeking"),
    };

    /// <summary>Effect types of the rows the passive texts read, slot by slot, keyed by passive type.</summary>
    public static readonly Dictionary<int, (int Row, int[] Types)> PassiveTextRows = new()
    {
        [6] = (385, new[] { 300 }), [12] = (410, new[] { 17 }), [27] = (520, new[] { 38, 54, 55 }), [37] = (596, new[] { 299 }),
        [44] = (619, new[] { 43 }), [51] = (641, new[] { 20 }), [60] = (672, new[] { 193 }), [64] = (695, new[] { 46, 47 }),
        [69] = (718, new[] { 257 }), [71] = (725, new[] { 261 }), [73] = (735, new[] { 231, 122, 416 }), [75] = (741, new[] { 51 }),
        [76] = (744, new[] { 174 }), [77] = (747, new[] { 46, 284 }), [78] = (753, new[] { 46, 47 }), [79] = (763, new[] { 175 }),
        [80] = (767, new[] { 307, 295 }), [81] = (770, new[] { 193, 253 }), [82] = (771, new[] { 1 }), [83] = (772, new[] { 51, 52 }),
        [84] = (773, new[] { 41, 42 }), [85] = (778, new[] { 175, 102 }), [86] = (781, new[] { 193, 304 }), [87] = (785, new[] { 143, 240 }),
        [88] = (789, new[] { 50, 10 }), [89] = (796, new[] { 7, 176 }), [90] = (800, new[] { 1, 9 }), [91] = (803, new[] { 9, 56 }),
        [92] = (806, new[] { 137, 330 }), [93] = (810, new[] { 40, 140 }), [94] = (819, new[] { 208, 342 }), [95] = (822, new[] { 257, 304 }),
        [96] = (825, new[] { 250, 307 }), [97] = (827, new[] { 95, 169 }), [98] = (831, new[] { 355, 357 }), [99] = (838, new[] { 353, 354 }),
        [100] = (840, new[] { 27, 300 }), [101] = (829, new[] { 95, 169 }), [102] = (853, new[] { 375, 390 }), [103] = (855, new[] { 406, 52 }),
        [104] = (859, new[] { 175, 395 }), [105] = (861, new[] { 43, 122 }), [106] = (863, new[] { 282, 119 }), [107] = (866, new[] { 399, 398 }),
        [108] = (877, new[] { 409, 175 }), [109] = (883, new[] { 9, 20, 185 }), [110] = (888, new[] { 258, 281 }),
        [111] = (891, new[] { 51, 52, 282 }), [112] = (893, new[] { 281, 55 }), [113] = (895, new[] { 253, 281, 282 }),
    };

    /// <summary>Rows a battle rule reads for a hero's skill, placed in that hero's slot so the text shows what applies.</summary>
    public static readonly (int Hero, int Slot, int Row, int Type, float Value)[] Pinned =
    {
        (373, 4, 724, 250, 0.25f),   // chance to pull hero 260 into a joint attack
        (261, 4, 434, 124, 1.5f),    // upper end of the damage spread
        (379, 4, 740, 376, 3f),      // damage factor against the named foes
    };

    /// <summary>Plain-number effect types (their amount is not a fraction).</summary>
    private static readonly HashSet<int> PlainTypes = new()
    {
        7, 19, 26, 27, 39, 102, 139, 140, 342, 390, 95, 114,
    };

    public sealed class Skill
    {
        public int Index, Icon, PassiveType, RandomValue;
        public float PriceFactor, SupportValue;
        public int[] Types = new int[3];
        public float[] Effects = new float[3];
        public int[] Support = Enumerable.Repeat(-1, 10).ToArray();
        public int Owner = -1;
        public int Kind = -1, Tier;
    }

    public Skill[] All { get; } = new Skill[Count];

    public Skills()
    {
        for (int i = 0; i < Count; i++) All[i] = new Skill { Index = i };
        for (int r = 1; r <= PoolLast; r++) BuildPool(All[r]);
        for (int r = SpecialFirst; r <= SpecialLast; r++) BuildSpecial(All[r]);
        foreach (var (_, (row, types)) in PassiveTextRows) SetTypes(All[row], types);
        foreach (var (_, _, row, type, value) in Pinned) { SetTypes(All[row], new[] { type }); All[row].Effects[0] = value; }
        BuildSupport();
        FillRuleConstants();
        for (int t = 1; t <= GameFacts.PassiveTypeMax; t++)
        {
            var s = All[PassiveFirst + t - 1];
            s.PassiveType = t;
            s.Icon = 512 + t;
        }
    }

    public static int PoolRow(int kind, int tier) => 1 + (tier - 1) * Kinds.Length + kind;

    private static float Amount(Kind k, int tier) => Hash.Round(k.Base * (1 + 0.6f * (tier - 1)), k.Plain ? 2 : 4);

    private void BuildPool(Skill s)
    {
        int r = s.Index;
        if (r <= Kinds.Length * 9)
        {
            s.Kind = (r - 1) % Kinds.Length;
            s.Tier = 1 + (r - 1) / Kinds.Length;
            s.Types[0] = Kinds[s.Kind].Type;
            s.Effects[0] = Amount(Kinds[s.Kind], s.Tier);
        }
        else
        {
            int c = r - Kinds.Length * 9 - 1;
            s.Kind = c % Kinds.Length;
            int second = (s.Kind + 7 + c / Kinds.Length) % Kinds.Length;
            s.Tier = 1 + c % 9;
            s.Types[0] = Kinds[s.Kind].Type;
            s.Effects[0] = Amount(Kinds[s.Kind], s.Tier);
            s.Types[1] = Kinds[second].Type;
            s.Effects[1] = Amount(Kinds[second], s.Tier);
        }
        s.RandomValue = s.Tier;
        s.PriceFactor = 1 + 0.25f * (s.Tier - 1);
        s.Icon = (s.Kind * 9 + s.Tier - 1) % 324;
    }

    private void BuildSpecial(Skill s)
    {
        int a = Hash.Pick(Kinds.Length, s.Index, 1), b = (a + 1 + Hash.Pick(Kinds.Length - 1, s.Index, 2)) % Kinds.Length;
        s.Kind = a;
        s.Tier = 9;
        s.Types[0] = Kinds[a].Type;
        s.Effects[0] = Amount(Kinds[a], 9 + Hash.Pick(4, s.Index, 3));
        s.Types[1] = Kinds[b].Type;
        s.Effects[1] = Amount(Kinds[b], 7 + Hash.Pick(4, s.Index, 4));
        s.PriceFactor = 3;
        s.Icon = 256 + s.Index % 250;
    }

    /// <summary>Fractions for percentage types, small numbers for plain ones.</summary>
    private static void SetTypes(Skill s, int[] types)
    {
        for (int k = 0; k < 3; k++)
        {
            s.Types[k] = k < types.Length ? types[k] : 0;
            s.Effects[k] = k < types.Length ? (PlainTypes.Contains(types[k]) ? (types[k] == 7 ? 5000f : 1.5f) : Hash.Round(0.05f + 0.1f * Hash.Unit(s.Index, k), 3)) : 0f;
        }
    }

    /// <summary>
    /// Values the rules use as multipliers of a hit or of a roll's times: well above 1 so the rule strengthens
    /// what it touches. Every other value a rule reads is an amount added to a chance or a bonus.
    /// </summary>
    private static readonly Dictionary<(int Row, int Slot), float> RuleMultipliers = new()
    {
        [(736, 1)] = 2.5f, [(882, 1)] = 2.5f, [(877, 0)] = 2f, [(647, 1)] = 1.3f, [(883, 2)] = 1.2f, [(806, 1)] = 1.2f,
        [(740, 0)] = 3f,
    };

    /// <summary>
    /// Every slot a rule reads holds a value: an empty slot gets an amount of 0.1–0.3 (shown by no text when
    /// the slot has no effect type), and the multiplier slots get the factors above.
    /// </summary>
    private void FillRuleConstants()
    {
        foreach (var (row, slot) in GameFacts.RuleSkillSlots.Concat(GameFacts.SumSkillSlots))
        {
            var s = All[row];
            if (RuleMultipliers.TryGetValue((row, slot), out float factor)) s.Effects[slot] = factor;
            else if (s.Effects[slot] == 0) s.Effects[slot] = Hash.Round(0.1f + 0.2f * Hash.Unit(row, slot, 61), 3);
        }
    }

    /// <summary>Support skills: a share of base damage given to one named hero (its line's other forms too).</summary>
    public static readonly (int Row, int Hero)[] SupportRows =
    {
        (386, 0), (387, 2), (388, 52), (389, 82), (390, 96), (391, 108), (392, 147), (393, 153), (394, 154), (395, 180),
        (396, 252), (398, 302), (399, 5), (401, 40),
    };

    private void BuildSupport()
    {
        foreach (var (row, hero) in SupportRows)
        {
            var s = All[row];
            s.Types = new[] { 78, 0, 0 };
            s.Effects = new[] { 1f, 0f, 0f };
            s.SupportValue = 0.1f;
            s.Support[0] = hero;
        }
    }

    /// <summary>Gives every hero its five skills.</summary>
    public void Assign(Heroes heroes)
    {
        var queue = new Queue<int>(Enumerable.Range(SpecialFirst, SpecialLast - SpecialFirst + 1)
            .Where(r => !PassiveTextRows.Values.Any(p => p.Row == r) && !Pinned.Any(p => p.Row == r)));
        foreach (var h in heroes.All)
        {
            var slots = new int[5];
            int passiveType = Array.IndexOf(GameFacts.PermanentHeroByPassiveType, h.Index);
            int next = 0;
            if (passiveType > 0)
            {
                slots[next++] = PassiveFirst + passiveType - 1;
                if (PassiveTextRows.TryGetValue(passiveType, out var read)) slots[next++] = read.Row;
            }
            foreach (var pin in Pinned.Where(p => p.Hero == h.Index)) slots[pin.Slot] = pin.Row;
            int special = h.Index is >= Heroes.SpecialFirst and <= Heroes.SpecialLast ? 2 : h.Rank >= 6 ? 1 : 0;
            for (int k = 0; k < 5; k++)
            {
                if (slots[k] != 0) continue;
                if (special > 0 && queue.Count > 0 && k >= next) { slots[k] = queue.Dequeue(); special--; continue; }
                slots[k] = PoolSkill(h, k, slots);
            }
            h.Skills = slots;
            foreach (int s in slots) if (All[s].Owner < 0) All[s].Owner = h.Index;
        }
    }

    private static int PoolSkill(Heroes.Hero h, int slot, int[] taken)
    {
        int tier = Math.Clamp(h.Rank + 1 + slot / 2, 1, 9);
        for (int attempt = 0; ; attempt++)
        {
            int kind = Hash.Pick(Kinds.Length, h.Index, slot, attempt, 5);
            int row = PoolRow(kind, tier);
            if (!taken.Contains(row)) return row;
        }
    }

    public void Write(Table t)
    {
        foreach (var s in All)
        {
            t.Add($"skill_{s.Index:0000}", s.Index, s.Icon, s.PriceFactor, s.PassiveType, s.Types[0], s.Effects[0], s.Types[1], s.Effects[1],
                s.Types[2], s.Effects[2], s.RandomValue, s.SupportValue, s.Support[0], s.Support[1], s.Support[2], s.Support[3],
                s.Support[4], s.Support[5], s.Support[6], s.Support[7], s.Support[8], s.Support[9]);
        }
    }

    public static string[] Columns =>
        new[] { "name", "index", "icon", "priceFactor", "passiveType", "type0", "effect0", "type1", "effect1", "type2", "effect2",
            "randomValue", "heroSupportValue", "heroSupportIndex" }.Concat(Enumerable.Range(1, 9).Select(i => "heroSupportIndex" + i)).ToArray();
}
