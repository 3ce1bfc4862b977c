/*
 * Collects the values to be set on scene components, each with a note on how it was chosen, in a
 * dictionary of SceneFile objects. Build is the entry point: it writes small entries in place and
 * calls one helper for each larger one, and every helper starts a new SceneFile, so the entries do
 * not depend on each other's order. Number series come from short formulas, and arrays that
 * describe the same steps share one index and have to keep equal lengths. Field names are plain
 * strings, so the compiler does not catch a misspelt one. The label bindings at the end come from
 * the tables in TextBinderKeys.
 */
namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>The scene values of the data holder, the battle and the shell, with how each was chosen.</summary>
public static class SceneData
{
    /// <summary>
    /// Only the random-hero entry needs the heroes, for their models; the others rest on constants,
    /// formulas and other generator classes.
    /// </summary>
    public static Dictionary<string, SceneFile> Build(Heroes heroes)
    {
        return new Dictionary<string, SceneFile>
        {
            ["DataPlay"] = DataPlay(),
            ["ManagerHeroesImprove"] = Improve(),
            ["DataCreature"] = Creature(),
            ["DataRandomHero"] = RandomHero(heroes),
            ["ManagerHeroesShelter"] = new SceneFile().Set("_aCostPiece", new[] { 20, 40, 80, 160, 320, 640, 1280, 2560 },
                "pieces for stash piece places 0–7: doubling from 20 (the stash opens late; a Morrik level costs 10 to 2250 pieces)"),
            ["PopupHeroStash"] = new SceneFile()
                .Set("_levelMaxSlotGold", 3, "gold opens all 3 of its stash places")
                .Set("_levelMaxSlotCoin", 5, "coins open all 5 of theirs")
                .Set("_levelMaxSlotMedal", 6, "medals open all 6 of theirs")
                .Set("_levelMaxSlotEssence", 12, "essence opens all 12 of its places")
                .Set("_levelMaxSlotPiece", 8, "pieces open all 8 of theirs"),
            ["ManagerDestroyer"] = Destroyer(),
            ["ManagerBuff"] = new SceneFile().Set("_arrayBuffOrb", new int[35], "in-memory orb counts, one per orb type (35 with the Akashic band); all start at 0"),
            ["ManagerHeroesPermanent"] = new SceneFile().Set("_deadlyDelay", 0f, "no extra deadly-strike delay is set on the scene"),
            ["ManagerCommanderBuff"] = new SceneFile()
                .Set("_artifactDrop", 0f, "no commander raises the artifact drop: the scene sets no bonus")
                .Set("_jewelDropAll", 0f, "no commander raises the drop of every jewel kind: the scene sets no bonus"),
            ["DataCommander"] = Commanders.ExperienceScene(),
            ["ManagerEnemy"] = new SceneFile().Set("_piece", 0f, "no extra piece chance is set on the scene"),
            ["ContainerEnemy"] = new SceneFile().Set("_typewriterSpeed", 12f,
                "letters a second the new-area banner types: a ten-letter area name is typed within a second, inside the 1.5 s the line stays, and \"Boss Stage Clear!!\" (18) within the 2.5 s of its line"),
            ["DataItem"] = Items(),
            ["DataJewel"] = Jewels(),
            ["ManagerUpgrade"] = Upgrades.ManagerUpgrade(),
            ["PopupUpgrade"] = Upgrades.PopupUpgrade(),
            ["Flags"] = Flags(),
            ["TextBinders"] = Binders(),
        };
    }

    /// <summary>
    /// The random heroes' draws. Type weights favour the plain attack types; each skill table moves its
    /// weight from tier E towards tier Z, table 0 lowest and H highest. The model modes hold the table
    /// heroes' looks, the commonest in mode 0 and the rarest in mode 5. The rank-up tables rise with the
    /// rank; the last step (X to Z) is paid in pieces.
    /// </summary>
    private static SceneFile RandomHero(Heroes heroes)
    {
        // Reads the finished hero table, so the model pools follow any change to the heroes'
        // looks.
        var f = new SceneFile();
        f.Set("_chanceType", new float[] { 35, 30, 15, 15, 5 }, "weights of physical, magical, mixed, chaos and trinity");
        // Nine weights a row, tiers E to Z. Every row adds up to 100, so a weight reads as a
        // percentage: tier Z has 0.1 % in table 0 and 22 % in table H. Keep the sum when moving
        // weight, or the other tiers' shares shift as well.
        var tables = new (string Name, float[] Weights)[]
        {
            ("0", new float[] { 40, 25, 15, 10, 5, 3, 1.5f, 0.4f, 0.1f }),
            ("1", new float[] { 25, 25, 20, 13, 8, 5, 2.5f, 1, 0.5f }),
            ("2", new float[] { 12, 18, 22, 20, 13, 8, 4, 2, 1 }),
            ("3", new float[] { 5, 10, 18, 22, 20, 13, 7, 3.5f, 1.5f }),
            ("4", new float[] { 2, 5, 10, 18, 24, 20, 12, 6, 3 }),
            ("5", new float[] { 1, 2, 6, 12, 20, 24, 18, 11, 6 }),
            ("X", new float[] { 0.5f, 1, 3, 6, 12, 20, 25, 20, 12.5f }),
            ("H", new float[] { 0, 0.5f, 1.5f, 3, 7, 15, 23, 28, 22 }),
        };
        // The table name becomes the end of the field name, so a renamed table writes to another
        // field.
        foreach (var (name, weights) in tables)
            f.Set("_chanceSkillValue" + name, weights, $"weights of skill tiers E to Z for table {name}");
        // The table heroes' models from the most worn look to the rarest, cut into six modes of near-equal size.
        var byUse = heroes.All.GroupBy(h => h.Model).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).Select(g => g.Key).ToArray();
        // Models used equally often are ordered by their number above, which keeps the cut the
        // same from run to run. This constant and the "of 6" in the note go together.
        const int Modes = 6;
        for (int mode = 0; mode < Modes; mode++)
        {
            // Multiplying before the whole-number division spreads the remainder, and each part
            // begins where the last one ended, so no model is lost or repeated. With 20 models the
            // bounds are 0, 3, 6, 10, 13, 16 and 20.
            int from = byUse.Length * mode / Modes, to = byUse.Length * (mode + 1) / Modes;
            // Sorting by model number drops the order of use inside a part; only the mode number
            // still tells how common a look is.
            var models = byUse[from..to].OrderBy(m => m).ToArray();
            f.Set("_poolModelMode" + mode, models, $"hero looks, part {mode + 1} of 6 from the most worn by the table's heroes to the rarest");
        }
        // Eight steps join nine ranks, and this array and the next share the current rank as
        // index: entry 0 asks 30 medals and level 20, entry 7 asks 3000 pieces and level 500.
        f.Set("_costMedalRankUp", new[] { 30, 60, 120, 250, 500, 1000, 2000, 3000 }, "medals for the next rank from E to X; pieces for X to Z");
        f.Set("_reqLevelRankUp", new[] { 20, 50, 100, 150, 200, 300, 400, 500 }, "hero level needed for the next rank, by current rank E to X");
        return f;
    }

    /// <summary>
    /// Each entry is worked out from the first value, not from the rounded one before it, so
    /// rounding errors do not add up: 100 with factor 1.5 gives 100, 150, 225, 338. The cap comes
    /// before the cast because a double beyond the int range has no dependable int value.
    /// </summary>
    private static int[] Geometric(int count, double first, double factor, double cap = 2_000_000_000) =>
        Enumerable.Range(0, count).Select(i => (int)Math.Min(cap, Math.Round(first * Math.Pow(factor, i)))).ToArray();

    /// <summary>
    /// Computes a + b l + c l² in long, so the products cannot wrap around before the cap of two
    /// billion is applied. For 200, 150, 25 the entry at l = 15 is 200 + 2250 + 5625 = 8075.
    /// </summary>
    private static int[] Quadratic(int count, int a, int b, int c) =>
        Enumerable.Range(0, count).Select(l => (int)Math.Min(2_000_000_000L, a + (long)b * l + (long)c * l * l)).ToArray();

    /// <summary>
    /// Entry a is the price of the step from level a: 60, 105, 180 and so on up to 1,350,045 at
    /// 299, then flat. DataPlay uses the result twice, for the prices and for their running total.
    /// </summary>
    public static int[] LevelUpCost()
    {
        // The float sums stay exact, since whole numbers of this size (1,359,060 at most) fit a
        // float without rounding.
        int Cost(int a) => (int)(60 + 30f * a + 15f * a * a);
        return Enumerable.Range(0, 999).Select(a => a < 300 ? Cost(a) : Cost(300)).ToArray();
    }

    private static SceneFile DataPlay()
    {
        var f = new SceneFile();
        // The index is the number of heroes already placed, so the list needs one entry per hero
        // slot.
        f.Set("_arrayHirePrice", new float[] { 0, 150, 1200, 9000, 50000, 250000, 1_200_000, 6_000_000, 30_000_000, 150_000_000, 750_000_000, 1_500_000_000, 2_000_000_000 },
            "gold price of the next hire by heroes already in hero slots (13 slots): the first hero is free, then about five times the last, and the last two within an int (the price is paid as one)");
        f.Set("_arraySkillPrice", new float[] { 200, 2000, 20000, 200000, 2000000 },
            "base learning price of skill slots 0–4, ten times per slot (times the skill's price factor and the rank factor)");
        // The stash price lists must be as long as the limits set for PopupHeroStash in Build: 3
        // for gold, 5 for coins, 6 for medals, 12 for essence and 8 for pieces. Opening another
        // place means changing both.
        f.Set("_arrayHeroSlotPrice", new[] { 2_000_000, 20_000_000, 200_000_000 }, "gold stash places 0–2: ten times each");
        f.Set("_arrayHeroSlotPriceCoin", new[] { 50, 100, 200, 400, 800 }, "coin stash places 0–4: doubling from 50 coins");
        f.Set("_arrayHeroSlotPriceMedal", new[] { 100, 200, 400, 800, 1600, 3200 }, "medal stash places 0–5: doubling from 100 medals");
        // Runs from 100 to 8650 at place 11.
        f.Set("_arrayHeroSlotPriceEssence", Geometric(12, 100, 1.5), "essence stash places 0–11 (the source has 12 places): +50 % each from 100");
        // The four awakening arrays share the index c and hold 16 steps each. Step 0 costs 200
        // medals and 50 essence, needs 10 power-ups and raises the maximum level by 20.
        f.Set("_arrayAwakenPriceMedal", Quadratic(16, 200, 150, 25), "medals for awakening step c → c + 1: 200 + 150 c + 25 c²");
        f.Set("_arrayAwakenPriceEssence", Quadratic(16, 50, 50, 10), "essence for awakening step c → c + 1: 50 + 50 c + 10 c²");
        f.Set("_arrayAwakenRequirePowerUp", Enumerable.Range(0, 16).Select(c => 10 * (c + 1)).ToArray(), "power-ups needed: 10 more for each step");
        // The whole-number division makes the stairs: steps 0 to 3 give 20, 4 to 7 give 25, 8 to
        // 11 give 30 and 12 to 15 give 35.
        f.Set("_arrayAwakenBonusMaxLevel", Enumerable.Range(0, 16).Select(c => 20 + 5 * (c / 4)).ToArray(), "maximum-level raise per awakening: 20, rising by 5 every fourth step");
        // Kept in a variable so that the prices and their running total below come from the same
        // array.
        var cost = LevelUpCost();
        f.Set("_arrayLevelUpCost", cost, "gold for one level at level a: 60 + 30 a + 15 a² below 300 and the level-300 price (1,359,060) from there; 999 entries for levels up to 999");
        long sum = 0;
        // The lambda changes sum as it goes, so the sequence may be read only once and in order,
        // which ToArray does. The totals start 60, 165, 345 and end at 1,085,672,190. Only the
        // cast to int limits the length: about 780 more entries at the flat price would still fit.
        f.Set("_arrayLevelUpCostSum", cost.Select(c => (int)(sum += c)).ToArray(), "running total of the level-up costs (about 1.09 × 10⁹ at level 998, inside an int)");
        // The names come from SceneRules and the numbers with their notes from Upgrades, so a name
        // added to the list needs a matching answer from PriceArray.
        foreach (var name in SceneRules.UpgradePriceArrays)
        {
            var (values, note) = Upgrades.PriceArray(name);
            f.Set(name, values, note);
        }
        f.Set("_isGlobal", false, "the Korean build: Korean language, prices and product ids");
        return f;
    }

    private static SceneFile Improve()
    {
        // The demigod arrays hold six entries, and one index covers both the price and the gain of
        // a step. Entry 0 takes 10 power-ups, 100 essence and 1,000 fame, and gives 50 levels to
        // the hero, skill factor 1.5, one party level and 5 % party damage.
        var f = new SceneFile();
        f.Set("_demiGodRequirePowerUp", new[] { 10, 20, 40, 80, 160, 320 }, "power-ups for demigod step g → g + 1: doubling from 10");
        f.Set("_demiGodCostEssence", new[] { 100, 300, 900, 2700, 8100, 24300 }, "essence for each step: tripling from 100 (refunds pay back 90 %)");
        f.Set("_demiGodCostFame", new[] { 1000, 3000, 9000, 27000, 81000, 243000 }, "fame for each step: tripling from 1,000");
        f.Set("_demiGodMaxLevel", new[] { 50, 50, 75, 75, 100, 100 }, "the hero's own maximum-level raise at steps 1–6");
        f.Set("_demiGodSkillFactor", new[] { 1.5f, 2f, 2.5f, 3f, 3.5f, 4f }, "skill factor at steps 1–6: +0.5 a step, so skills and passive bonuses grow with each step");
        f.Set("_demiGodMaxLevelAll", new[] { 1f, 2f, 3f, 4f, 5f, 6f }, "party maximum-level bonus at steps 1–6: one level a step");
        f.Set("_demiGodFinalDmg", new[] { 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f }, "party final-damage bonus at steps 1–6: +5 % a step");
        // Fifteen entries: 10, 40, 90 and on to 2250 at level 14, the range quoted in the note on
        // the stash piece prices.
        f.Set("_morrikCostPiece", Enumerable.Range(0, 15).Select(l => 10 * (l + 1) * (l + 1)).ToArray(), "pieces for Morrik level L → L + 1: 10 (L + 1)²");
        return f;
    }

    /// <summary>
    /// Enchant bonus of levels 1–20 as a fraction of the main effect: 0.05 a level up to level 9, then
    /// 0.1 a level, so level 20 adds 1.55 and a +20 item is worth about 2.5 plain ones.
    /// </summary>
    public static float[] EnchantBonus() =>
        Enumerable.Range(1, 20).Select(l => Hash.Round(l <= 9 ? 0.05f * l : 0.45f + 0.1f * (l - 9), 2)).ToArray();

    /// <summary>
    /// Entry k belongs to level k + 1. The two slopes meet without a jump: level 9 gives 0.45 and
    /// level 10 gives 0.45 + 0.1 = 0.55.
    /// </summary>
    private static SceneFile Items() => new SceneFile()
        .Set("_arrayBonusEnchant", EnchantBonus(),
            "enchant bonus of levels 1–20, a fraction of the main effect: 0.05 a level up to 9, then 0.1 a level (level 20 = 1.55, so a +20 item is worth about 2.5 plain ones)")
        .Set("_atlasEquips", new[] { "equips0", "equips1" }, "item icon atlases: icons 0–255, then 256 and up");

    /// <summary>
    /// Jewel effects by level 0–19: a single effect of 0.05 × 1.2^level, so a level is worth less than the
    /// two jewels it costs; the party share a fifth of it, the amethyst's two effects 0.6 of it and the
    /// party-wide gems 0.3 of it.
    /// </summary>
    public static float[] JewelSingle() => Enumerable.Range(0, 20).Select(l => Hash.Round((float)(0.05 * Math.Pow(1.2, l)), 5)).ToArray();

    private static SceneFile Jewels()
    {
        var single = JewelSingle();
        // Scales the values of single as they are written out, so the shares keep their ratio to
        // the numbers in the data. At level 0 the single effect 0.05 gives 0.01, 0.03 and 0.015
        // for the factors 0.2, 0.6 and 0.3.
        float[] Scaled(double factor) => single.Select(v => Hash.Round((float)(v * factor), 5)).ToArray();
        return new SceneFile()
            .Set("_aEffectSingle", single, "a jewel's own effect at levels 0–19: 0.05 × 1.2^level (+5 % at level 0, about +160 % at level 19); five top jewels in their own sockets keep a hero's own damage near × 3.6 before the party shares")
            .Set("_aEffectSingleExtra", Scaled(0.2), "the party share of a ruby or emerald and the second effect of the others: a fifth of the single effect")
            .Set("_aEffectBoth", Scaled(0.6), "the amethyst's damage effect (its click effect is 1.2 times it): 0.6 of the single effect")
            .Set("_aEffectAll", Scaled(0.3), "the topaz's and emerald's party-wide effect: 0.3 of the single effect")
            .Set("_aAtlasJewel", new[] { "jewels0", "jewels1" }, "ruby, topaz and amethyst sprites in the first atlas, sapphire and emerald in the second");
    }

    /// <summary>Passive values by passive type: fractions for percentage bonuses, whole amounts for counts.</summary>
    private static readonly Dictionary<int, float> PassiveValues = new()
    {
        [1] = 10, [9] = 1.1f, [16] = 0.5f, [22] = 4, [31] = 1000, [33] = 0.3f, [36] = 0.5f, [41] = 0.3f, [43] = 0.3f, [46] = 2,
        [51] = 0.3f, [55] = 5, [56] = 0.3f, [57] = 10, [59] = 1, [62] = 0.3f, [73] = 0.3f, [74] = 0.3f, [78] = 0.3f, [79] = 0.2f,
        [81] = 0.2f, [85] = 0.2f, [86] = 0.2f, [87] = 0.3f, [96] = 0.2f, [97] = 0.2f, [98] = 0.2f, [99] = 0.3f, [100] = 0.3f,
        [20] = 0.02f, [8] = 0.03f, [13] = 0.03f, [45] = 0.03f, [54] = 0.03f, [58] = 0.03f, [68] = 0.03f, [75] = 0.03f,
    };

    private static SceneFile Creature()
    {
        // Types count from 1 and entries from 0. A type missing from PassiveValues becomes 0.05,
        // so a new percentage bonus needs no line there, but a bonus that counts whole things
        // does.
        var values = Enumerable.Range(1, GameFacts.PassiveTypeMax).Select(t => PassiveValues.TryGetValue(t, out float v) ? v : 0.05f).ToArray();
        return new SceneFile().Set("_arrayPassiveEffect", values,
            "entry k is passive type k + 1 and the base of its hero's permanent bonus: 0.05 (+5 %) for percentage bonuses, 0.02–0.03 where the text multiplies it by 3 or it is a chance, whole amounts for counts (entry 21 = 4 recruit points, entry 0 = 10 levels)");
    }

    /// <summary>
    /// The names must match the cases of RewardAmount letter for letter, because an unknown name is
    /// paid out as 1. Coins stand in the cycle twice, at 0 and 7.
    /// </summary>
    private static readonly string[] InvaderCycle =
    {
        "MorrikCoin", "MorrikMedal", "PowerUp", "LastHit", "MorrikEssence", "Fame", "Box1", "MorrikCoin", "InvitationA", "MorrikPiece",
    };

    /// <summary>
    /// The divisions drop the remainder, so coins rise every second level and pieces every 15th:
    /// coins at level 7 are 5 + 3 = 8. Boxes and invitations take the last case.
    /// </summary>
    private static int RewardAmount(string type, int level) => type switch
    {
        "MorrikCoin" => 5 + level / 2, "MorrikMedal" => 3 + level / 3, "PowerUp" => 1 + level / 10, "LastHit" => 10 + level,
        "MorrikEssence" => 2 + level / 5, "Fame" => 50 + 10 * level, "MorrikPiece" => 1 + level / 15, _ => 1,
    };

    private static SceneFile Destroyer()
    {
        var f = new SceneFile();
        // Levels count from 0, so the tests use l + 1. The 25 is tested before the 10, so l = 49,
        // the 50th level, gives a box 4 although 50 is also a multiple of ten. Other levels read
        // the cycle, moved on by offset.
        string[] Types(int n, int offset) => Enumerable.Range(0, n).Select(l => (l + 1) % 25 == 0 ? "Box4" : (l + 1) % 10 == 0 ? "Box3" : (l + 1) % 50 == 0 ? "InvitationG" : InvaderCycle[(l + offset) % InvaderCycle.Length]).ToArray();
        var types = Types(150, 0);
        f.Set("_destroyerRewardType", types, "invader level rewards 0–149: a cycle of coins, medals, power-ups, last hits, essence, fame, boxes and invitations, a box 3 every tenth level and a box 4 every 25th");
        // Amounts are built from the finished type list, so type and amount cannot drift apart at
        // any level.
        f.Set("_destroyerRewardAmount", types.Select((t, l) => RewardAmount(t, l)).ToArray(), "amounts grow with the level (coins 5 + L/2, medals 3 + L/3, fame 50 + 10 L …); boxes and invitations 1");
        // One pair of fields per training kind; k moves the start of the cycle and raises the
        // amounts.
        foreach (var (suffix, k) in new[] { ("", 0), ("1", 1), ("2", 2), ("3", 3), ("4", 4) })
        {
            // The shift wraps at ten, so kind 4 starts at entry 12 % 10 = 2, a power-up. With 24
            // levels the box 3 comes at levels 9 and 19, and the 25th level with its box 4 is not
            // reached.
            var t = Types(24, k * 3);
            f.Set("_trainingRewardType" + suffix, t, $"training kind {k} levels 0–23: the invader cycle shifted by {k * 3}");
            // Kind 1 starts with a last hit counted at level 20, so 10 + 20 = 30; kind 4 at level
            // 23 counts as level 195.
            f.Set("_trainingRewardAmount" + suffix, t.Select((x, l) => RewardAmount(x, l * 5 + k * 20)).ToArray(), "amounts as an invader level five times higher, plus 20 per training kind");
        }
        // Thirty entries of five levels each cover the 150 invader levels above. Counting starts
        // at 1, so the first entry is already 0.02 and the last 0.6.
        f.Set("_destroyerBuff", Enumerable.Range(1, 30).Select(i => Hash.Round(0.02f * i, 2)).ToArray(), "Future invader bonus per five levels: +2 % each");
        f.Set("_invaderClickBuff", Enumerable.Range(1, 30).Select(i => Hash.Round(0.03f * i, 2)).ToArray(), "Ancient invader click bonus per five levels: +3 % each");
        return f;
    }

    /// <summary>
    /// Each Set names its component first, because this one entry covers several. That also keeps
    /// the two _timeForPress fields apart.
    /// </summary>
    private static SceneFile Flags() => new SceneFile()
        .Set("SM", "_isTest", false, "never a test build")
        .Set("Init", "_isUserSave", false, "no developer save is loaded at start")
        .Set("ManagerPopups", "_heroInfoType", 0, "the default hero info page")
        .Set("PopupMercViewer", "_timeForPress", 0.7f, "hold time before a repeated press")
        .Set("PopupUpgrade", "_timeForPress", 1f, "hold time before a leap purchase");

    /// <summary>
    /// Binds each label field to a text key, not to the words themselves, so wording can change
    /// without touching the scene. The three tables go to three different components.
    /// </summary>
    private static SceneFile Binders()
    {
        var f = new SceneFile();
        foreach (var (field, key) in TextBinderKeys.Opening) f.Set("TextsOpening", field, key, "opening scene label");
        foreach (var (field, key) in TextBinderKeys.Play) f.Set("TextsPlay", field, key, "play scene label");
        foreach (var (field, key) in TextBinderKeys.Idle) f.Set("DataStringKey", field, key, "idle screen label");
        return f;
    }
}

/// <summary>The text keys the scene labels are bound to.</summary>
public static class TextBinderKeys
{
    /// <summary>
    /// Each pair is set by its field name, so the order of the pairs has no effect.
    /// </summary>
    public static readonly (string Field, string Key)[] Opening =
    {
        ("_keyUiBtnCloudLoad", "OpeningUiBtnCloudLoad"), ("_keyUiCredit", "OpeningUiCredit"), ("_keyUiPromise", "OpeningUiPromise"),
        ("_keyUiIdleMode", "OpeningUiIdleMode"), ("_keyLoading0", "OpeningLoading0"), ("_keyLoading1", "OpeningLoading1"),
        ("_keyLoading2", "OpeningLoading2"), ("_keyLoading3", "OpeningLoading3"), ("_keyLoading4", "OpeningLoading4"),
        ("_keyLoading5", "OpeningLoading5"), ("_keyLoading6", "OpeningLoading6"), ("_keyLoadData", "OpeningLoadData"),
    };

    /// <summary>
    /// A key is not simply its field name with another prefix: _keyItemInfo_BtnEquip loses its
    /// inner underscore in PlayUiItemInfoBtnEquip. New pairs therefore have to be written out in
    /// full.
    /// </summary>
    public static readonly (string Field, string Key)[] Play =
    {
        ("_keyMorrikCoin", "PlayUiMorrikCoin"), ("_keyMorrikMedal", "PlayUiMorrikMedal"), ("_keyMorrikEssence", "PlayUiMorrikEssence"),
        ("_keyMorrikPiece", "PlayUiMorrikPiece"), ("_keyGoldClaim", "PlayUiGoldClaim"), ("_keyCursed", "PlayUiCursed"),
        ("_keyUpgrade", "PlayUiUpgrade"), ("_keyRecruit", "PlayUiRecruit"), ("_keyShop", "PlayUiShop"), ("_keyBuff", "PlayUiBuff"),
        ("_keyRebirth", "PlayUiRebirth"), ("_keyInventory", "PlayUiInventory"), ("_keyShelter", "PlayUiShelter"),
        ("_keyTemple", "PlayUiTemple"), ("_keyLevelUpAll", "PlayUiLevelUpAll"), ("_keyItemInfo_BtnEquip", "PlayUiItemInfoBtnEquip"),
        ("_keyItemInfo_BtnImbue", "PlayUiItemInfoBtnImbue"), ("_keyItemInfo_BtnAltar", "PlayUiItemInfoBtnAltar"),
        ("_keyInventory_BtnSellAll", "PlayUiInventoryBtnSellAll"),
    };

    /// <summary>
    /// These keys begin with a small "ui", unlike the Opening and Play keys, and must be kept in
    /// that spelling.
    /// </summary>
    public static readonly (string Field, string Key)[] Idle =
    {
        ("_keyIdleDrag0", "uiIdleDrag0"), ("_keyIdleDrag1", "uiIdleDrag1"), ("_keyIdleCanRebirth", "uiIdleCanRebirth"),
    };
}
