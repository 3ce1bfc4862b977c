/*
 * Checks PartArtifactBonus, the record that sums what a hero's worn artifacts give, inside a
 * running play scene. BonusShell starts the game and hires a leader; a test then writes catalogue
 * rows with SetRow, dresses the hero with Wear or WearAll, calls UpdateBonus and reads the fields.
 * UpdateBonus also settles which set is complete, and two sets reach further: set 33 drives the
 * tempest state that the heroes share in ManagerHeroes, and set 12 burns the enemy's HP over time.
 * The tests of those two sets advance the host's time as well.
 */
using System.Reflection;
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Artifacts;

/// <summary>
/// The play scene with a hero in slot 0 whose worn artifacts a test chooses; catalogue rows 0 to 3
/// (parts 0 to 3) are replaced by rows the test writes, so that each case wears exactly what it names.
/// </summary>
public sealed class BonusShell : IDisposable
{
    public BonusShell(string? folder = null)
    {
        Shell = new ShellHost(folder);
        Shell.StartGame();
        Shell.RunUntilLit();
        Leader = Shell.HireIdleLeader();
        Hero = Leader._index;
    }

    public ShellHost Shell { get; }
    public ContainerHero Leader { get; }
    /// <summary>
    /// Taken once at the start. Tests that change Leader._index use this value to put it back.
    /// </summary>
    public int Hero { get; }
    public DataArtifact Store => Shell.Bank._artifact!;
    /// <summary>
    /// The leader's own record; a second hero has a separate one, reached through its container.
    /// </summary>
    public PartArtifactBonus Bonus => Leader._bonusArtifact!;
    public ManagerHeroes Heroes => Shell.Core._heroes!;
    public ManagerEnemy Enemy => Shell.Core._enemy!;

    /// <summary>Row p (part p) becomes a row of the rank, set and effects given.</summary>
    public void SetRow(int part, int rank = 0, int set = 0, int[]? types = null, float[]? effects = null) =>
        Store._artifact[part] = ArtifactFixture.Row(part, part: part, rank: rank, set: set, types: types ?? new[] { 4, 4, 4, 4 },
            effects: effects ?? new[] { 1f, 1f, 1f, 1f });

    /// <summary>The hero wears row p in part p at effect and option level 9 with the options given (none by default).</summary>
    public void Wear(int hero, int part, int[]? options = null) =>
        Store.SetArtifactMerc(hero, part, ArtifactFixture.Artifact(part, new[] { 9, 9, 9, 9 }, options ?? new[] { -1, -1, -1, -1 },
            new[] { 9, 9, 9, 9 }), false);

    /// <summary>
    /// Fills the four parts under a hero index, without options. The tests call UpdateBonus
    /// afterwards to bring the record up to date.
    /// </summary>
    public void WearAll(int hero)
    {
        for (int p = 0; p < 4; p++) Wear(hero, p);
    }

    /// <summary>
    /// Clears the four parts of the hero index given, which must be the one that was dressed; the
    /// UpdateBonus that follows ends the effects of a set.
    /// </summary>
    public void TakeOffAll(int hero)
    {
        for (int p = 0; p < 4; p++) Store.SetEmptyMerc(hero, p, false);
    }

    /// <summary>
    /// Float fields only, so _setCompleted and _aSet stay out of NonZero and completing a set does
    /// not disturb a comparison of amounts.
    /// </summary>
    public static readonly FieldInfo[] Floats = typeof(PartArtifactBonus).GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => f.FieldType == typeof(float)).ToArray();

    /// <summary>The non-zero fields of the record, by name.</summary>
    public Dictionary<string, float> NonZero() =>
        Floats.Select(f => (f.Name, Value: (float)f.GetValue(Bonus)!)).Where(x => x.Value != 0).ToDictionary(x => x.Name, x => x.Value);

    public void Dispose() => Shell.Dispose();
}

/// <summary>What each effect id and option type adds, conditions, rank counts, mastery, set completion and the two companions.</summary>
public sealed class ArtifactBonusTests
{
    /// <summary>
    /// A field, an effect id that adds to it and the id's condition (G gender, R race, L location, I
    /// individuality, H house, E religion, T attack type, X hero index, S completed set, A p = set worn
    /// in part p; "!" a negated one; "" none).
    /// </summary>
    private static readonly (string Field, int Id, string Condition)[] EffectCases =
    {
        ("_itemGoldUp", 8, ""),
        ("_itemGoldUp", 410, "S14"),
        ("_itemEssenceUp", 46, ""),
        ("_itemPieceUp", 56, ""),
        ("_itemPieceUp", 505, "A2=31"),
        ("_itemStashUp", 13, ""),
        ("_itemItemUp", 15, ""),
        ("_itemItemUp", 412, "S15"),
        ("_itemOrbDrop", 65, ""),
        ("_itemTokenDrop", 69, ""),
        ("_itemArtifactDrop", 76, ""),
        ("_itemArtifactDrop", 220, "L21"),
        ("_itemJewelDropAll", 70, ""),
        ("_itemJewelDropRuby", 71, ""),
        ("_itemJewelDropTopaz", 72, ""),
        ("_itemJewelDropSapphire", 73, ""),
        ("_itemJewelDropEmerald", 74, ""),
        ("_itemJewelDropAmethyst", 75, ""),
        ("_itemJewelDropAmethyst", 522, "A2=35"),
        ("_itemDPS", 0, ""),
        ("_itemDPS", 200, "G1"),
        ("_itemAdditionalDamage", 1, ""),
        ("_itemAdditionalDamage", 203, "I5"),
        ("_itemDmgUpAdd", 79, ""),
        ("_itemDmgUpAdd", 291, "I3"),
        ("_itemClickUpAdd", 80, ""),
        ("_itemClickUpAdd", 475, "A0=1004"),
        ("_itemAmplifyDmg", 376, ""),
        ("_itemAmplifyDmgClick", 377, ""),
        ("_itemHolyDmg", 39, ""),
        ("_itemHolyDmg", 208, "H5"),
        ("_itemBuffHolyDmg", 93, ""),
        ("_itemBuffHolyDmg", 302, "E1"),
        ("_itemPureDmg", 48, ""),
        ("_itemBuffAdditionalDmg", 35, ""),
        ("_itemBuffDPS", 2, ""),
        ("_itemBuffDPS", 202, "X4"),
        ("_itemBuffDmgUpAdd", 55, ""),
        ("_itemBuffDmgUpAdd", 247, "I19"),
        ("_itemBuffDmgUpAddClick", 59, ""),
        ("_itemBuffDmgUpAddClick", 449, "A0=8"),
        ("_itemClick", 3, ""),
        ("_itemClick", 219, "R1"),
        ("_itemBuffClick", 5, ""),
        ("_itemBuffClick", 404, "S2"),
        ("_itemBuffBaseDmg", 33, ""),
        ("_itemBuffBaseDmg", 214, "L35"),
        ("_itemBuffFinalDmg", 54, ""),
        ("_itemBuffFinalDmgP", 40, ""),
        ("_itemBuffFinalDmgM", 41, ""),
        ("_itemBuffFinalDmgC", 42, ""),
        ("_itemCooldown", 6, ""),
        ("_itemCooldown", 210, "L27"),
        ("_itemCooldownReduce", 372, ""),
        ("_itemCooldownReduce", 512, "A0=33"),
        ("_itemBuffCooldown", 7, ""),
        ("_itemBuffCooldown", 227, "L8"),
        ("_itemBuffCooldownMixed", 34, ""),
        ("_itemAmplifyP", 9, ""),
        ("_itemAmplifyM", 10, ""),
        ("_itemAmplifyM", 246, "I19"),
        ("_itemAmplifyC", 12, ""),
        ("_itemAmplifyChaos", 31, ""),
        ("_itemReduceMaxHp", 11, ""),
        ("_itemReduceInitialHp", 78, ""),
        ("_itemReduceInitialHp", 443, "A2=11"),
        ("_itemCriticalChance", 14, ""),
        ("_itemCriticalChance", 405, "S3"),
        ("_itemCriticalTimes", 25, ""),
        ("_itemCriticalTimes", 406, "S3"),
        ("_itemLuckChance", 50, ""),
        ("_itemLuckChance", 211, "L32"),
        ("_itemLuckTimes", 51, ""),
        ("_itemLuckTimes", 226, "X189,190"),
        ("_itemBuffLuckChance", 52, ""),
        ("_itemBuffLuckChance", 243, "L37"),
        ("_itemBuffLuckTimes", 53, ""),
        ("_itemBuffLuckTimes", 324, "I21"),
        ("_itemSoulChance", 24, ""),
        ("_itemSoulChance", 441, "A0=11"),
        ("_itemSoulTimes", 43, ""),
        ("_itemSoulTimes", 207, "X124,125,182,392"),
        ("_itemBashChance", 16, ""),
        ("_itemBashChance", 250, "X132,133,134"),
        ("_itemBashTimes", 17, ""),
        ("_itemBashTimes", 209, "L7"),
        ("_itemDeadlyChance", 87, ""),
        ("_itemDeadlyChance", 239, "R13"),
        ("_itemDeadlyChanceAll", 90, ""),
        ("_itemDeadlyTimes", 88, ""),
        ("_itemDeadlyTimes", 245, "R28"),
        ("_itemDeadlyTimesAll", 89, ""),
        ("_itemDeadlyTimesAll", 262, "L22"),
        ("_itemDouble", 18, ""),
        ("_itemDouble", 229, "H7"),
        ("_itemDoubleDmg", 63, ""),
        ("_itemDoubleDmg", 201, "X152"),
        ("_item2attack", 77, ""),
        ("_item2attack", 415, "S17"),
        ("_itemBuffBashChance", 20, ""),
        ("_itemBuffBashChance", 261, "E5"),
        ("_itemBuffBashTimes", 21, ""),
        ("_itemBuffBashTimes", 258, "I14"),
        ("_itemBuffDouble", 19, ""),
        ("_itemBuffDoubleDmg", 64, ""),
        ("_itemBuffDoubleDmg", 260, "R24"),
        ("_itemExtraClickChance", 22, ""),
        ("_itemExtraClickSpeed", 23, ""),
        ("_itemExtraClickSpeed", 437, "A0=10"),
        ("_itemBaseDamage", 26, ""),
        ("_itemBaseDamage", 216, "R6"),
        ("_itemClick2Chance", 27, ""),
        ("_itemClick2Chance", 206, "X16,230"),
        ("_itemClick2Dmg", 91, ""),
        ("_itemBuffClick2Dmg", 92, ""),
        ("_itemBuffClick2Dmg", 310, "I7"),
        ("_itemBuffClickAutoDmg", 375, ""),
        ("_itemBuffAmplifyDmg", 373, ""),
        ("_itemBuffAmplifyDmg", 514, "A2=33"),
        ("_itemBuffAmplifyDmgClick", 374, ""),
        ("_itemBuffAmplifyDmgClick", 513, "A1=33"),
        ("_itemPenetration", 28, ""),
        ("_itemPenetration", 419, "S18"),
        ("_itemMaxLevel", 29, ""),
        ("_itemMaxLevelPersonal", 30, ""),
        ("_itemBuffMinLevel", 60, ""),
        ("_itemLevelUpCost", 32, ""),
        ("_itemSoulburn", 36, ""),
        ("_clickburn", 120, ""),
        ("_itemConvergingAttack", 37, ""),
        ("_itemConvergingAttack", 535, "A3=1009"),
        ("_itemBlessedAttack", 38, ""),
        ("_itemBlessedAttack", 439, "A2=10"),
        ("_cursedAttack", 85, ""),
        ("_cursedAttack", 440, "S11"),
        ("_itemFirstAttack", 81, ""),
        ("_itemFirstAttack", 257, "R27"),
        ("_forcekill", 86, ""),
        ("_forcekill", 436, "S10"),
        ("_itemRecovery", 44, ""),
        ("_itemBlock", 66, ""),
        ("_itemBuffRecovery", 45, ""),
        ("_itemPrecision", 47, ""),
        ("_itemPrecision", 235, "L3"),
        ("_itemInvasion", 49, ""),
        ("_itemEvasion", 83, ""),
        ("_itemEvasion", 251, "L37"),
        ("_itemEvasionAll", 58, ""),
        ("_itemEvasionAll", 228, "E8"),
        ("_itemTerror", 82, ""),
        ("_itemTerror", 233, "R!6"),
        ("_itemTerrorAll", 57, ""),
        ("_itemTerrorAll", 442, "A1=11"),
        ("_itemStackTimes", 61, ""),
        ("_itemStackTimes", 306, "R5"),
        ("_itemAbsorb", 62, ""),
        ("_itemAbsorb", 446, "A1=12"),
        ("_itemWeaker", 67, ""),
        ("_itemWeaker", 288, "G1"),
        ("_itemSlower", 68, ""),
        ("_itemSlower", 289, "G0"),
        ("_deviation", 124, ""),
        ("_itemArtifactDrop", 221, "I15"),
        ("_itemDPS", 212, "R5"),
        ("_itemDPS", 224, "X179"),
        ("_itemDPS", 240, "E4"),
        ("_itemDPS", 453, "A0=5"),
        ("_itemDmgUpAdd", 508, "A1=32"),
        ("_itemClick", 236, "G!1"),
        ("_itemLuckTimes", 304, "T1"),
        ("_itemBashChance", 431, "A3=1001"),
    };

    /// <summary>The field of each option type 0 to 42.</summary>
    private static readonly string[] OptionFields =
    {
        "_itemDPS",
        "_itemAdditionalDamage",
        "_itemCooldown",
        "_itemBashTimes",
        "_itemBuffDPS",
        "_itemBuffAdditionalDmg",
        "_itemClick",
        "_itemClick2Chance",
        "_itemBuffClick",
        "_itemSoulTimes",
        "_itemCriticalChance",
        "_itemCriticalTimes",
        "_itemBaseDamage",
        "_itemLuckChance",
        "_itemLuckTimes",
        "_itemBuffBaseDmg",
        "_itemGoldUp",
        "_itemItemUp",
        "_itemHolyDmg",
        "_itemPenetration",
        "_itemStashUp",
        "_deviation",
        "_itemBashChance",
        "_itemArtifactDrop",
        "_itemAmplifyP",
        "_itemAmplifyM",
        "_itemAmplifyChaos",
        "_itemAmplifyC",
        "_itemBuffBashTimes",
        "_itemSoulburn",
        "_itemEssenceUp",
        "_itemPieceUp",
        "_itemOrbDrop",
        "_item2attack",
        "_clickburn",
        "_itemDeadlyTimesAll",
        "_itemDeadlyTimes",
        "_itemDeadlyChance",
        "_itemBuffBashChance",
        "_itemDouble",
        "_itemBuffDouble",
        "_itemDoubleDmg",
        "_itemBuffDoubleDmg",
    };

    [Fact]
    public void The_record_has_its_102_fields()
    {
        // Pins the number of float fields, so adding or removing one needs a change here. The 43
        // option types name 43 different fields, and the effect cases reach at least 100 of the
        // 102.
        Assert.Equal(102, BonusShell.Floats.Length);
        Assert.Equal(43, OptionFields.Distinct().Count());
        Assert.True(EffectCases.Select(c => c.Field).Distinct().Count() >= 100);
    }

    [Fact]
    public void Every_effect_id_adds_to_its_own_field_exactly_when_its_condition_holds()
    {
        using var b = new BonusShell();
        // Failures are gathered and reported together with id, condition and the fields found, so
        // one wrong id does not hide the rest.
        var failures = new List<string>();
        foreach (var (field, id, condition) in EffectCases)
        {
            foreach (bool holds in new[] { true, false })
            {
                if (condition == "" && !holds) continue;
                int hero = Arrange(b, id, condition, holds);
                b.Bonus.UpdateBonus();
                var found = b.NonZero();
                // The amount is 1 at level 9, so a condition that holds must leave exactly one
                // field at 1 and one that fails none; the filler id 4 in the other parts adds
                // nothing.
                var expected = holds ? new Dictionary<string, float> { [field] = 1f } : new Dictionary<string, float>();
                if (!found.OrderBy(x => x.Key).SequenceEqual(expected.OrderBy(x => x.Key), new NearlyEqual()))
                    failures.Add($"{id} {condition} {(holds ? "holds" : "fails")}: {string.Join(", ", found.Select(x => x.Key + "=" + x.Value))}");
                // Arrange may have dressed another hero index, so the artifacts come off that one
                // before the leader's index is restored. The last UpdateBonus then clears the
                // record and any completed set before the next case.
                b.TakeOffAll(hero);
                b.Leader._index = b.Hero;
                b.Bonus.UpdateBonus();
            }
        }
        Assert.Empty(failures);
    }

    /// <summary>Rows 0 to 3 worn; row 0 carries the id (amount 1 at level 9 is 1); the wearer or the sets made to meet the condition or not.</summary>
    private static int Arrange(BonusShell b, int id, string condition, bool holds)
    {
        var hero = b.Leader;
        // 99 matches no trait value used in the cases, so only the trait set below can meet a
        // condition.
        hero._typeGender = hero._typeRace = hero._typeLocation = hero._typeIndividuality = hero._typeHouse = hero._typeReligion = 99;
        hero._attackType = Enums.AttackType.Nothing;
        int wearer = b.Hero;
        int[] sets = { 0, 0, 0, 0 };
        if (condition != "")
        {
            char kind = condition[0];
            bool isNot = condition.Contains('!');
            // Takes the text after the last = or !, drops the kind letter and keeps the first of
            // several numbers: G1 gives 1, A2=31 gives 31, R!6 gives 6, and X189,190 gives 189, so
            // further heroes in a list are not tried.
            int value = int.Parse(condition.Split('=', '!').Last().TrimStart(kind).Split(',')[0]);
            // Chooses a value that makes the condition come out as asked. For R!6 to hold, true !=
            // true is false and the race becomes 1006; for it to fail, the race becomes 6. A plain
            // R6 works the other way round. Hero indexes use 450 as the mismatch, which no X case
            // names.
            int met = holds != isNot ? value : kind == 'X' ? 450 : value + 1000;
            switch (kind)
            {
                case 'G': hero._typeGender = met; break;
                case 'R': hero._typeRace = met; break;
                case 'L': hero._typeLocation = met; break;
                case 'I': hero._typeIndividuality = met; break;
                case 'H': hero._typeHouse = met; break;
                case 'E': hero._typeReligion = met; break;
                case 'T': hero._attackType = (Enums.AttackType)met; break;
                case 'X': wearer = met; break;
                // A completed set takes four pieces; the failing case wears three of the set and
                // one of set 0.
                case 'S': sets = holds ? new[] { value, value, value, value } : new[] { value, value, value, 0 }; break;
                // The digit after A is the part, so A2=31 puts set 31 in part 2 alone; a single
                // piece completes no set.
                case 'A': sets[condition[1] - '0'] = met; break;
            }
        }
        // Must agree with the index dressed below, because the leader's record reads the artifacts
        // stored under its _index. For an X condition this index is itself what is tested.
        b.Leader._index = wearer;
        for (int p = 0; p < 4; p++) b.SetRow(p, set: sets[p], types: p == 0 ? new[] { id } : new[] { 4 });
        b.WearAll(wearer);
        return wearer;
    }

    private sealed class NearlyEqual : IEqualityComparer<KeyValuePair<string, float>>
    {
        /// <summary>
        /// Names must match exactly; amounts may differ by less than 0.00001, which absorbs float
        /// rounding.
        /// </summary>
        public bool Equals(KeyValuePair<string, float> x, KeyValuePair<string, float> y) => x.Key == y.Key && Math.Abs(x.Value - y.Value) < 1e-5f;
        public int GetHashCode(KeyValuePair<string, float> obj) => obj.Key.GetHashCode();
    }

    [Fact]
    public void Every_option_type_adds_its_value_to_its_own_field()
    {
        using var b = new BonusShell();
        for (int p = 0; p < 4; p++) b.SetRow(p, rank: 10);
        for (int t = 0; t < 43; t++)
        {
            // Rank 10 uses four options, so the three places beside the tested type count as well
            // and must add nothing: -1 is none, and 43 and 99 lie past the last type, 42.
            b.Wear(b.Hero, 0, new[] { t, -1, 43, 99 });
            b.Bonus.UpdateBonus();
            var found = b.NonZero();
            // Single also fails when a type adds to a second field.
            Assert.Equal(OptionFields[t], Assert.Single(found).Key);
            Assert.Equal(DataArtifact.GetOptionEffect(t, 9, 10), found[OptionFields[t]], 5);
        }
    }

    /// <summary>
    /// The two counts grow in turn with the rank: effects are the smaller of 4 and 1 + rank / 2,
    /// options the smaller of 4 and (rank + 1) / 2, both in whole numbers. Rank 5 gives 1 + 2 = 3
    /// effects and 6 / 2 = 3 options.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(4, 3, 2)]
    [InlineData(5, 3, 3)]
    [InlineData(6, 4, 3)]
    [InlineData(7, 4, 4)]
    [InlineData(10, 4, 4)]
    public void A_rank_uses_its_count_of_effects_and_options_and_mastery_scales_both(int rank, int effects, int options)
    {
        using var b = new BonusShell();
        // Effect id 1 and option type 0 feed different fields, so the two counts can be read
        // apart.
        b.SetRow(0, rank: rank, types: new[] { 1, 1, 1, 1 });
        b.Wear(b.Hero, 0, new[] { 0, 0, 0, 0 });
        b.Bonus.UpdateBonus();
        Assert.Equal(effects * 1f, b.Bonus._itemAdditionalDamage, 5);
        Assert.Equal(options * DataArtifact.GetOptionEffect(0, 9, rank), b.Bonus._itemDPS, 5);

        // A repeat without a change must not add to the earlier sums.
        b.Bonus.UpdateBonus();
        Assert.Equal(effects * 1f, b.Bonus._itemAdditionalDamage, 5);
        // Mastery multiplies effects and options alike: at rank 4 the three effects give 4.5
        // instead of 3.
        b.Leader._masteryArtifact = 1.5f;
        b.Bonus.UpdateBonus();
        Assert.Equal(effects * 1.5f, b.Bonus._itemAdditionalDamage, 5);
        Assert.Equal(options * 1.5f * DataArtifact.GetOptionEffect(0, 9, rank), b.Bonus._itemDPS, 5);
    }

    [Fact]
    public void Three_pieces_of_a_set_complete_nothing_but_pay_their_worn_set_effects_and_four_of_set_0_complete_nothing()
    {
        using var b = new BonusShell();
        // 505 pays while the armour piece belongs to set 31; 502 only with set 31 complete.
        for (int p = 0; p < 4; p++) b.SetRow(p, set: 31, types: new[] { p == 0 ? 505 : p == 1 ? 502 : 4 });
        for (int p = 0; p < 3; p++) b.Wear(b.Hero, p);
        b.Bonus.UpdateBonus();
        Assert.Equal(0, b.Bonus._setCompleted);
        // Holds the set worn in each part in order, with 0 for the empty part 3.
        Assert.Equal(new[] { 31, 31, 31, 0 }, b.Bonus._aSet);
        Assert.Equal((1f, 0f), (b.Bonus._itemPieceUp, b.Bonus._itemTerrorAll));
        Assert.Equal("", b.Leader._labelSet!.Text);
        b.Wear(b.Hero, 3);
        b.Bonus.UpdateBonus();
        Assert.Equal(31, b.Bonus._setCompleted);
        Assert.Equal((1f, 1f), (b.Bonus._itemPieceUp, b.Bonus._itemTerrorAll));
        Assert.Equal(b.Store.GetStringSet(31), b.Leader._labelSet!.Text);

        // The artifacts stay on while their rows change, so UpdateBonus has to read the rows
        // afresh. Four equal set numbers do not count when the number is 0, which _setCompleted
        // also uses for no set.
        for (int p = 0; p < 4; p++) b.SetRow(p, set: 0);
        b.Bonus.UpdateBonus();
        Assert.Equal(0, b.Bonus._setCompleted);
    }

    [Fact]
    public void Set_33_gives_the_slot_the_tempest_every_8_s_and_a_recompute_of_the_same_set_does_not_summon_again()
    {
        using var b = new BonusShell();
        for (int p = 0; p < 4; p++) b.SetRow(p, set: 33);
        b.WearAll(b.Hero);
        b.Bonus.UpdateBonus();
        // The tempest is owned by a slot, here the leader's slot 0, and its countdown starts full
        // at 8 s.
        Assert.Equal((0, 8f, 8f), (b.Heroes._bonus!._indexTempest, b.Heroes._cooldownTempestMax, b.Heroes._cooldownTempest));
        Assert.True(b.Shell.Host.RunUntil(() => b.Leader._modelSummon != null, 3));
        var companion = b.Leader._modelSummon;
        Assert.Equal(446, companion!._indexModel);
        // The 3 is a marker: a recompute that summoned again would put the countdown back to 8 or
        // replace the companion.
        b.Heroes._cooldownTempest = 3f;
        b.Bonus.UpdateBonus();
        Assert.Same(companion, b.Leader._modelSummon);
        Assert.Equal(3f, b.Heroes._cooldownTempest);

        b.TakeOffAll(b.Hero);
        b.Bonus.UpdateBonus();
        // An owner of -1 means that no slot has the tempest. Removal happens within UpdateBonus,
        // with no time run in between.
        Assert.Equal((-1, 0f), (b.Heroes._bonus._indexTempest, b.Heroes._cooldownTempestMax));
        Assert.Null(b.Leader._modelSummon);
    }

    [Fact]
    public void The_tempest_stays_with_a_second_wearer_when_the_first_leaves_and_goes_only_when_its_own_slot_leaves()
    {
        using var b = new BonusShell();
        var second = b.Heroes._arrayHeroContainer[1]!;
        // Gives the hero in slot 1 an index of its own, under which its artifacts are stored. The
        // tempest is recorded by slot, so the expected owner is 1, not 7.
        second._index = 7;
        for (int p = 0; p < 4; p++) b.SetRow(p, set: 33);
        b.WearAll(7);
        second._bonusArtifact!.UpdateBonus();
        Assert.Equal(1, b.Heroes._bonus!._indexTempest);
        b.WearAll(b.Hero);
        b.Bonus.UpdateBonus();
        // The wearer that completed the set last takes the tempest, though slot 1 still wears it.
        Assert.Equal(0, b.Heroes._bonus._indexTempest);

        // The first wearer leaves while the tempest is its own: the second takes it over with a fresh count.
        b.Heroes._cooldownTempest = 2f;
        b.TakeOffAll(b.Hero);
        b.Bonus.UpdateBonus();
        // The countdown had been set to 2, so 8 shows that it was restarted for the new owner.
        Assert.Equal((1, 8f, 8f), (b.Heroes._bonus._indexTempest, b.Heroes._cooldownTempestMax, b.Heroes._cooldownTempest));

        // The first wears it again (the tempest moves to it) and the second leaves: the first keeps it.
        b.WearAll(b.Hero);
        b.Bonus.UpdateBonus();
        b.TakeOffAll(7);
        second._bonusArtifact.UpdateBonus();
        // Slot 1 leaving must not clear a tempest that slot 0 owns, even though both wore the same
        // set.
        Assert.Equal((0, 8f), (b.Heroes._bonus._indexTempest, b.Heroes._cooldownTempestMax));
    }

    /// <summary>
    /// Puts on or takes off all four parts and recomputes at once, so the set is completed or left
    /// by the time this returns.
    /// </summary>
    private static void Set12(BonusShell b, bool wear)
    {
        if (wear) b.WearAll(b.Hero);
        else b.TakeOffAll(b.Hero);
        b.Bonus.UpdateBonus();
    }

    [Fact]
    public void Set_12_burns_4_percent_of_the_enemy_hp_every_1_5_s_without_text_or_death()
    {
        using var b = new BonusShell();
        b.Shell.RunToFight();
        for (int p = 0; p < 4; p++) b.SetRow(p, set: 12);
        // A maximum well above the current HP tells the two apart: 4 percent of 1000 is 40, while
        // 4 percent of 5000 would be 200.
        b.Enemy._hpMax = 5000;
        b.Enemy._hp = 1000;
        Set12(b, true);
        Assert.True(b.Shell.Host.RunUntil(() => b.Leader._modelSummon != null, 1));
        Assert.Equal(443, b.Leader._modelSummon!._indexModel);
        b.Shell.Host.RunUntil(() => b.Enemy._hp < 1000, 2);
        // The first strike leaves 1000 * 0.96 = 960. The next takes 4 percent of what is left, not
        // another 40, so it leaves 960 * 0.96 = 921.6.
        Assert.Equal(960f, b.Enemy._hp, 2);
        b.Shell.Host.RunUntil(() => b.Enemy._hp < 960, 2);
        Assert.Equal(921.6f, b.Enemy._hp, 2);
        b.Shell.Host.RunSeconds(1f);
        // One second is shorter than the 1.5 s between strikes, so the HP must not have moved.
        Assert.Equal(921.6f, b.Enemy._hp, 2);
        Assert.True(b.Enemy._hp > 0);

        Set12(b, false);
        // Longer than two intervals of 1.5 s, so a routine that outlived the set would have struck
        // by now.
        b.Shell.Host.RunSeconds(3.2f);
        Assert.Equal(921.6f, b.Enemy._hp, 2);
        Assert.Null(b.Leader._modelSummon);
    }

    [Fact]
    public void Set_12_left_and_completed_again_within_1_5_s_runs_one_companion_routine()
    {
        using var b = new BonusShell();
        b.Shell.RunToFight();
        for (int p = 0; p < 4; p++) b.SetRow(p, set: 12);
        b.Enemy._hpMax = 5000;
        b.Enemy._hp = 1000;
        Set12(b, true);
        // Brings the first routine a third of the way to its first strike. If it survived the
        // change, it would strike 1 s after the second completion, besides the new routine's
        // strike at 1.5 s.
        b.Shell.Host.RunSeconds(0.5f);
        Set12(b, false);
        Set12(b, true);
        float hits = 0;
        float last = b.Enemy._hp;
        // 240 steps of 1/60 s make 4 s. HP is compared after each step, so strikes that fall at
        // different times are counted separately.
        for (int i = 0; i < 60 * 4; i++)
        {
            b.Shell.Host.RunSeconds(1 / 60f);
            if (b.Enemy._hp < last) hits++;
            last = b.Enemy._hp;
        }
        // 4 s after the second completion: strikes at 1.5 s and 3 s only.
        Assert.Equal(2, hits);
        Assert.Equal(921.6f, b.Enemy._hp, 2);
    }
}
