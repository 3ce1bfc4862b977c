/*
 * Checks the text that DataSkill writes for a skill: one effect slot at a time, whole skills made
 * of up to three slots, passive skills with wordings of their own, and the copying of the skills
 * table. The tests that describe effects open a TextWorld over one shared fixture database,
 * overwrite the skill rows they need and compare the string that comes back. In that database each
 * effect row's text carries its own number, so "E10 ..." in an expected value shows which row was
 * looked up as well as how the value was scaled. The skill list belongs to the world of one test,
 * so rows set there do not reach another test.
 */
using IdleBattle.Tests.Data;
using static IdleBattle.Tests.Text.TextRows;

namespace IdleBattle.Tests.Text;

public class SkillTextTests
{
    /// <summary>
    /// Built once on first use and shared as bytes, while each test still opens its own world over
    /// them. Effects() supplies the format texts and hero names. There are no skills rows here,
    /// because the tests put the skills in by hand.
    /// </summary>
    private static readonly Lazy<byte[]> Database = new(() => new FixtureDatabase().Effects()
        .Add("creatureBase", new { name = "hero0", index = 0, rank = "E" })
        .Add("creatureBase", new { name = "hero1", index = 1, rank = "B" })
        .Add("creatureBase", new { name = "hero2", index = 2, rank = "S" })
        .Add("creatureBase", new { name = "hero3", index = 3, rank = "A" })
        .Build());

    /// <summary>
    /// The passive tests write to fixed rows up to position 895, so the list needs at least 896
    /// entries. With fewer, Set would fail with an index out of range.
    /// </summary>
    private const int SkillRows = 896;

    /// <summary>A world whose skill list holds 896 empty skills; the test sets the rows it reads.</summary>
    private static TextWorld World()
    {
        // The constructor copies the database tables first and the empty skills are added
        // afterwards. Since the shared database has no skills rows, skill i ends up at position i,
        // which the tests rely on when they set a row by its number.
        var world = new TextWorld(Database.Value);
        for (int i = 0; i < SkillRows; i++) world.Skills._lData.Add(new sDataSkill { _index = i });
        return world;
    }

    /// <summary>
    /// The with expression makes a changed copy, so the result has to be stored back at the same
    /// position. Fields the change does not name keep their values, and a second Set on a row
    /// builds on the first.
    /// </summary>
    private static void Set(TextWorld world, int position, Func<sDataSkill, sDataSkill> change) =>
        world.Skills._lData[position] = change(world.Skills._lData[position]);

    /// <summary>
    /// Puts one effect into slot 0 of skill 1 and returns the text of that slot. The defaults are
    /// neutral: no demigod step, no Morrik, slot weight 1. For type 10 with effect 0.2, demigod
    /// step 1 and weight 0.5, the value is 0.2 x 2 x 0.5 = 0.2, shown as +20%.
    /// </summary>
    private static string? Slot(int type, float effect, int demiGod = 0, int morrik = 0, float factorSlot = 1f,
        float supportValue = 0f, int supportHero = 0)
    {
        using var world = World();
        // The support value and hero are set for each type, but only the cases of type 78 pass
        // anything other than zero for them.
        Set(world, 1, s => s with { _type0 = type, _effect0 = effect, _heroSupportValue = supportValue, _heroSupportIndex = supportHero });
        return world.Skills.GetSkillEffectString(1, 0, demiGod, morrik, factorSlot);
    }

    // ---- effect slots ---------------------------------------------------------------------------

    // Demigod step 1 gives the skill factor 2 in these tests; Morrik 15 adds 0.1 to it.
    [Theory]
    [InlineData(10, -0.2f, 1, 0, 1f, "E10 [FF0000]-20%[-]")]      // a penalty is not raised by the factor
    [InlineData(10, 0.2f, 1, 0, 1f, "E10 [64FF64]+40%[-]")]
    [InlineData(10, 0.2f, 1, 0, 0.5f, "E10 [64FF64]+20%[-]")]     // the slot weight scales the value
    [InlineData(19, 1.5f, 0, 0, 1f, "E19 [64FF64]+1.5[-]")]
    [InlineData(19, 10f, 0, 15, 1f, "E19 [64FF64]+11[-]")]        // Morrik 15: factor 1.1
    [InlineData(140, 0.25f, 0, 0, 1f, "E140 [64FF64]+0.25[-]")]
    [InlineData(1, 0.1f, 1, 0, 1f, "E1 [64FF64]+30%[-]")]         // x 1.5
    [InlineData(2, 0.05f, 0, 0, 1f, "E2 [64FF64]+15%[-]")]        // x 3
    [InlineData(7, 1000f, 0, 0, 1f, "E7 [64FF64]+2000[-]")]       // x 2, plain
    [InlineData(15, 0.1f, 0, 0, 1f, "E15 [64FF64]+20%[-]")]       // x 2
    [InlineData(17, 0.01f, 0, 0, 1f, "E17 [64FF64]+3%[-]")]       // x 3
    [InlineData(79, 0.01f, 0, 0, 1f, "E79 [64FF64]+2%[-]")]       // x 2
    [InlineData(95, 100f, 0, 0, 1f, "E95 [64FF64]+150[-]")]       // x 1.5, plain
    [InlineData(172, 10f, 0, 0, 1f, "E172 [64FF64]+25.5[-]")]     // x 2.55
    [InlineData(182, 10f, 0, 0, 1f, "E182 [64FF64]+7[-]")]        // x 0.7
    [InlineData(131, 5f, 1, 0, 1f, "E131 [64FF64]+10%[-]")]       // divided by 100, then shown as a percentage
    [InlineData(186, 3f, 1, 0, 1f, "E186 [64FF64]+3[-]")]         // not raised by the factor
    [InlineData(62, 0.25f, 1, 0, 1f, "E62 50")]                   // the percentage number in the row's own text
    [InlineData(266, 0.25f, 0, 0, 1f, "E266 25")]
    [InlineData(268, 0.25f, 0, 0, 1f, "E266 25")]                 // 268 shares the text of 266
    [InlineData(128, 1.5f, 1, 0, 1f, "E128 3")]                   // the number as it is
    [InlineData(207, 2f, 0, 0, 1f, "E207 5.1")]                   // x 2.55
    [InlineData(32, -2f, 1, 0, 1f, "E32 [FF0000]-200%[-]")]
    [InlineData(32, -2.5f, 0, 0, 1f, "한계 없음")]
    [InlineData(68, 0.2f, 1, 0, 1f, "E68 1 / 40")]
    [InlineData(80, 0.1f, 0, 0, 1f, "E80 10 / 0.8")]
    [InlineData(87, 0.3f, 0, 0, 1f, "E87 30 / 2")]
    [InlineData(289, 0.3f, 1, 0, 1f, "E289 60 / 4")]
    [InlineData(88, 0.5f, 0, 0, 1f, "E88 25 / 0.5")]
    [InlineData(90, 0.5f, 0, 0, 1f, "E88 15 / 0.5")]
    [InlineData(91, 0.5f, 0, 0, 1f, "E88 10 / 0.5")]
    [InlineData(92, 0.5f, 0, 0, 0.5f, "E88 5 / 0.25")]             // the fixed number is not weighted
    [InlineData(89, 2f, 1, 0, 1f, "E89 20 / 120000 / 4")]
    [InlineData(133, 0.1f, 0, 0, 1f, "E133 10 / 2 / 1.555")]
    [InlineData(248, 1.5f, 1, 0, 1f, "E248 3 / 6")]
    [InlineData(249, 2f, 1, 0, 1f, "E249 6 / 4")]
    [InlineData(261, 0.1f, 0, 0, 1f, "E261 10 / 2")]
    [InlineData(262, 0.1f, 0, 0, 1f, "E262 10 / 4")]
    [InlineData(263, 0.1f, 0, 0, 1f, "E263 10 / 2")]
    [InlineData(273, 3f, 1, 0, 1f, "E273 20 / 6 / 2.6")]
    [InlineData(278, 0.5f, 0, 0, 1f, "E240 50")]                  // the text of 240, which has one placeholder
    [InlineData(409, 1f, 1, 0, 1f, "E409 30 / 2")]
    [InlineData(410, 1f, 1, 0, 1f, "E410 40 / 2")]
    public void Effect_slots_are_described_by_the_rule_of_their_type(int type, float effect, int demiGod, int morrik, float factorSlot, string expected) =>
        Assert.Equal(expected, Slot(type, effect, demiGod, morrik, factorSlot));

    /// <summary>
    /// The numbers 44, 153, 158, 236 and 367 do have a "sec" row in the fixture, so null here comes
    /// from the missing rule and not from a missing text. 0, -1 and 423 lie outside the rows 1 to
    /// 422.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(44)]
    [InlineData(153)]
    [InlineData(158)]
    [InlineData(236)]
    [InlineData(367)]
    [InlineData(423)]
    [InlineData(-1)]
    public void Types_without_a_rule_have_no_text(int type) => Assert.Null(Slot(type, 0.5f));

    [Fact]
    public void A_slot_number_outside_0_to_2_has_no_text()
    {
        using var world = World();
        // Slot 0 holds a type that has a text, so the null can only come from asking for slot 3.
        Set(world, 1, s => s with { _type0 = 2, _effect0 = 0.1f });
        Assert.Null(world.Skills.GetSkillEffectString(1, 3, 0, 0, 1f));
    }

    /// <summary>
    /// The shown number is the support value as a percentage, doubled: 0.05 gives 10, and 20 with
    /// the demigod factor 2. The effect 0.7 is passed as well and must not appear in the text.
    /// Heroes with a row of their own use "sec78_" plus their index, the others use "sec78d" with
    /// the name filled in.
    /// </summary>
    [Theory]
    [InlineData(153, 0, 1f, "지원153 10")]
    [InlineData(52, 1, 0.5f, "지원52 20")]                        // raised by the factor, not weighted by the slot
    [InlineData(3, 0, 1f, "용사3 지원 10")]                       // any other hero: the shared text with its plain name
    public void The_support_of_one_hero_shows_its_support_value(int hero, int demiGod, float factorSlot, string expected) =>
        Assert.Equal(expected, Slot(78, 0.7f, demiGod, 0, factorSlot, supportValue: 0.05f, supportHero: hero));

    /// <summary>
    /// The seven counts add up to 422, the number of effect rows the fixture writes. Moving a type
    /// from one rule to another changes two of them, so both must be updated together. The counts
    /// do not tell which type moved; the slot cases above cover single types.
    /// </summary>
    [Fact]
    public void Every_effect_type_has_exactly_one_rule()
    {
        var counts = Enumerable.Range(1, DataSkill.EffectTypeMax).GroupBy(DataSkill.RuleOf).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(192, counts[DataSkill.EffectRule.Percent]);
        Assert.Equal(58, counts[DataSkill.EffectRule.Plain]);
        Assert.Equal(25, counts[DataSkill.EffectRule.Multiplied]);
        Assert.Equal(79, counts[DataSkill.EffectRule.KeyPercent]);
        Assert.Equal(32, counts[DataSkill.EffectRule.KeyPlain]);
        Assert.Equal(25, counts[DataSkill.EffectRule.Composed]);
        Assert.Equal(11, counts[DataSkill.EffectRule.None]);
    }

    // ---- whole skills ---------------------------------------------------------------------------

    [Theory]
    [InlineData(0, 0, "E2 [64FF64]+15%[-]")]
    [InlineData(0, 5, "E2 [64FF64]+15%[-], E5 [64FF64]+30%[-]")]
    [InlineData(44, 5, "E2 [64FF64]+15%[-], , E5 [64FF64]+30%[-]")]  // a slot without text keeps its separator
    [InlineData(19, 0, "E2 [64FF64]+15%[-], E19 [64FF64]+1[-]")]
    public void A_skill_that_is_not_passive_joins_its_slots(int type1, int type2, string expected)
    {
        using var world = World();
        // The passive type stays 0, so the slots themselves are described. A second or third type
        // of 0 is left out together with its separator, while 44 is a set type without text and
        // leaves an empty piece between two separators. Type 2 triples 0.05 to 15%, and type 5
        // triples 0.1 to 30%.
        Set(world, 1, s => s with { _type0 = 2, _effect0 = 0.05f, _type1 = type1, _effect1 = 1f, _type2 = type2, _effect2 = 0.1f });
        Assert.Equal(expected, world.Skills.GetSkillEffect(1, "A", "이름", 0, 0, 1f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(114)]
    [InlineData(-3)]
    public void Passive_types_outside_1_to_113_are_described_by_their_slots(int passiveType)
    {
        using var world = World();
        // The passive types tested lie just outside both ends of the range, and one is negative.
        // Each must fall back to slot 0, where type 19 writes its value 2 unscaled.
        Set(world, 1, s => s with { _passiveType = passiveType, _type0 = 19, _effect0 = 2f });
        Assert.Equal("E19 [64FF64]+2[-]", world.Skills.GetSkillEffect(1, "E", "", 0, 0, 1f));
    }

    /// <summary>
    /// Each case gives the passive type, the demigod step, the hero store's passive value and the
    /// expected text. With step 1, type 2 turns 0.1 into 0.1 x 2 = +20%. Parts with Sep are
    /// permanent lines. Multipliers of the slot rules do not apply here: type 101 shows E95 as the
    /// plain 1000 of row 829, whereas a slot of type 95 would raise it by half.
    /// </summary>
    public static TheoryData<int, int, float, string> PassiveCases => new()
    {
        { 1, 0, 3f, $"E19 [64FF64]+2[-], {Sep}E19  [007FFF]+3[-]" },
        { 2, 1, 0.1f, $"{Sep}E10  [007FFF]+20%[-]" },
        { 2, 0, -0.1f, $"{Sep}E10 [FF0000]-10%[-]" },                       // red, no blank, still the permanent text
        { 22, 0, 5f, "E53 [64FF64]+2.2%[-], S22 5" },                       // the passive value itself
        { 22, 1, 5f, "E53 [64FF64]+4.4%[-], S22 8" },                       // improved: the fixed count
        { 30, 0, 0f, $"{Sep}E142  [007FFF]+10[-]" },
        { 30, 1, 0f, $"{Sep}E142  [007FFF]+15[-]" },
        { 36, 0, 2f, $"E242 [64FF64]+0.1[-]{Sep}E39  [007FFF]+2[-]" },      // no separator
        { 38, 0, 0.5f, "E107 [64FF64]+30%[-], S38 4 / 50" },
        { 43, 1, 3f, $"E20 [FF0000]-9%[-], {Sep}E140  [007FFF]+6[-]" },      // the penalty is not raised
        { 47, 0, 0.5f, "한계 없음, E124 [64FF64]+50%[-]" },                  // the passive part is not permanent
        { 52, 1, 0f, $"E26 [64FF64]+0.8[-], {Sep}E186  [007FFF]+2[-]" },
        { 56, 0, 1f, $"승리, E193 [64FF64]+3%[-], {Sep}E197  [007FFF]+1[-]" },
        { 57, 1, 1f, $"한계 없음, E20 [FF0000]-10%[-], {Sep}E19  [007FFF]+2[-], {Sep}E177  [007FFF]+5%[-]" },
        { 60, 1, 9f, "E193 [64FF64]+7%[-]" },                              // row 672 only, not raised
        { 61, 0, 0.2f, "E208 300, S61 20" },
        { 64, 0, 0f, "E46 [64FF64]+10%[-], E47 [64FF64]+20%[-], E236 10" },
        { 64, 1, 0f, "E46 [64FF64]+20%[-], E47 [64FF64]+40%[-], E236 8" },
        { 69, 0, 0f, "E257 [64FF64]+2%[-], S69 0.0001" },
        { 74, 1, 1f, $"S74 4, {Sep}E29  [007FFF]+2[-]" },
        { 76, 0, 0f, "E174 [64FF64]+1%[-], S76" },
        { 101, 0, 9f, "E231 240, E95 [64FF64]+1000[-], E169 [64FF64]+5%[-]" }, // no part with the passive value
        { 108, 0, 0.1f, $"E409 15 / 3, E175 [64FF64]+4%[-], {Sep}E415  [007FFF]+10%[-]" },
        { 113, 0, 0.02f, $"E253 [64FF64]+1%[-], E281 [64FF64]+2%[-], E282 [64FF64]+3%[-], {Sep}E51  [007FFF]+2%[-]" },
    };

    [Theory]
    [MemberData(nameof(PassiveCases))]
    public void Passive_skills_have_compositions_of_their_own(int passiveType, int demiGod, float passiveValue, string expected)
    {
        using var world = World();
        // Some passive texts take numbers from other skills at fixed positions, so these rows need
        // values that can be recognised in the result. For example, row 895 holds 0.01, 0.02 and
        // 0.03, which type 113 shows as 1%, 2% and 3%.
        Set(world, 672, s => s with { _effect0 = 0.07f });
        Set(world, 695, s => s with { _effect0 = 0.1f, _effect1 = 0.2f });
        Set(world, 718, s => s with { _effect0 = 0.02f });
        Set(world, 744, s => s with { _effect0 = 0.01f });
        Set(world, 829, s => s with { _effect0 = 1000f, _effect1 = 0.05f });
        Set(world, 877, s => s with { _effect0 = 3f, _effect1 = 0.04f });
        Set(world, 895, s => s with { _effect0 = 0.01f, _effect1 = 0.02f, _effect2 = 0.03f });
        // Slot 0 is filled on purpose. If a passive skill were described by its slots, "E2" with
        // +300% would turn up, and no expected text contains it.
        Set(world, 1, s => s with { _passiveType = passiveType, _type0 = 2, _effect0 = 1f });
        // Passive types count from 1 and the array from 0, hence the minus one.
        world.Creature._arrayPassiveEffect[passiveType - 1] = passiveValue;

        Assert.Equal(expected, world.Skills.GetSkillEffect(1, "S", "이름", demiGod, 0, 1f));
        Assert.Equal(expected, world.Skills.GetSkillEffect(1, "S", "이름", demiGod, 0, 0.5f));   // the slot weight does not enter
    }

    [Fact]
    public void Load_copies_the_skills_table_in_table_order()
    {
        // The two rows fill different columns with values that differ within a row, so a column
        // copied into the wrong field shows up. heroSupportIndex and heroSupportIndex9 are
        // separate columns, told apart by 52 and 9.
        var db = new FixtureDatabase()
            .Add("skills", new { name = "s0", index = 0, icon = 7, priceFactor = 1.5f, passiveType = 0, type0 = 2, effect0 = 0.05f })
            .Add("skills", new { name = "s1", index = 1, passiveType = 22, heroSupportValue = 0.3f, heroSupportIndex = 52, heroSupportIndex9 = 9 });
        using var world = new TextWorld(db);

        var skills = world.Skills._lData;
        Assert.Equal(2, skills.Count);
        Assert.Equal((0, 7, 1.5f, 2, 0.05f), (skills[0]._index, skills[0]._icon, skills[0]._priceFactor, skills[0]._type0, skills[0]._effect0));
        Assert.Equal((1, 22, 0.3f, 52, 9), (skills[1]._index, skills[1]._passiveType, skills[1]._heroSupportValue, skills[1]._heroSupportIndex, skills[1]._heroSupportIndex9));
    }
}
