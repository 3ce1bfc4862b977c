/*
 * Checks the stores that copy database rows into lists of records, and the lookups built on them.
 * Most of the tests go through Loaded, which fills a host from a fixture database, copies the
 * tables and then clears them, so whatever a test reads afterwards comes from the copies. Stage
 * tests share the Stages fixture, whose values are computed from the row number and can be worked
 * out by hand. The last test compares the record types themselves with the field lists in
 * DefinitionsExpected.json.
 */
using System.Reflection;
using System.Text.Json;

namespace IdleBattle.Tests.Data;

public class StoreTests
{
    /// <summary>500 stage rows: every 10th a boss stage naming boss r / 10; the others list one or two monsters.</summary>
    private static FixtureDatabase Stages()
    {
        // Row 9 is a boss stage with boss 0 and row 499 one with boss 49, while row 5 lists
        // monsters 5 % 3 = 2 and 1. Several tests rely on these formulas, so changing them changes
        // the expected values below.
        var db = new FixtureDatabase().AddMany("stage", 500, r => r % 10 == 9
            ? new { name = "stage" + r, ambience = 1, isBoss = true, aMonster = Array.Empty<int>(), boss = r / 10, aChances = Array.Empty<float>(), isNewArea = false, background = 8 }
            : new { name = "stage" + r, ambience = 2, isBoss = false, aMonster = new[] { r % 3, 1 }, boss = 0, aChances = new[] { 1f, 0.5f }, isNewArea = r == 0, background = r % 8 + 1 });
        db.AddMany("boss", 36, i => new { name = "boss" + i, model = 100 + i, coin = i, essence = i * 0.5f });
        db.AddMany("enemy", 3, i => new { name = "enemy" + i, model = 10 + i, factorHp = 1f + i, isRunaway = i == 2, alpha = 0.5f });
        // There are fifty names but only 36 boss rows, because stage rows refer to bosses up to 49
        // and each of those needs a text.
        for (int i = 0; i < 50; i++) db.Text("bn" + i, "보스" + i);
        return db;
    }

    /// <summary>
    /// The order matters: the host's constructor runs Init, the copies need the loaded rows, and
    /// ClearDB then drops them. Clearing first would leave the stores with nothing to copy.
    /// </summary>
    private static DataBankHost Loaded(FixtureDatabase db)
    {
        var host = new DataBankHost(db);
        host.CopyTables();
        host.Bank.ClearDB();
        return host;
    }

    /// <summary>
    /// The 500 rows repeat across stages 1 to 3000, so the row is (stage - 1) % 500. Stage 1234
    /// gives 1233 % 500 = 233, and stage 1000 gives 999 % 500 = 499. The cases sit mostly on the
    /// edges of the bands.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(500, 499)]
    [InlineData(501, 0)]
    [InlineData(1000, 499)]
    [InlineData(1001, 0)]
    [InlineData(2001, 0)]
    [InlineData(2501, 0)]
    [InlineData(3000, 499)]
    [InlineData(1234, 233)]
    public void A_stage_number_maps_onto_its_row_in_every_band(int stage, int row)
    {
        using var host = Loaded(Stages());
        var stages = host.Bank._stage!;
        Assert.Equal(stages._lData[row]._background, stages.GetStage(stage)._background);
        // Every tenth row is a boss stage, so row 499 must answer true and row 233 false.
        Assert.Equal(row % 10 == 9, stages.IsBossStage(stage));
    }

    [Fact]
    public void Stages_outside_the_table_are_errors_for_GetStage_but_answered_by_the_boss_tests()
    {
        using var host = Loaded(Stages());
        var stages = host.Bank._stage!;
        // GetStage accepts 1 to 3000 and throws on either side of that range.
        Assert.Throws<ArgumentOutOfRangeException>(() => stages.GetStage(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => stages.GetStage(3001));
        // Below 1 the boss tests answer quietly with false or null, where GetStage would throw.
        Assert.False(stages.IsBossStage(0));
        Assert.False(stages.IsBossStage(-7));
        Assert.Null(stages.GetBossName(0));
        // Past 3000 every stage tried here counts as a boss stage. The name for 3001 is that of
        // boss 35, not boss 0, which the repeating row formula would give.
        Assert.True(stages.IsBossStage(3001));
        Assert.True(stages.IsBossStage(99999));
        Assert.Equal("보스35", stages.GetBossName(3001));
    }

    /// <summary>
    /// Stage 2990 maps to row 2989 % 500 = 489, which names boss 48. Stage 1 is no boss stage, yet
    /// its row holds boss 0, so it still gets that boss's name.
    /// </summary>
    [Theory]
    [InlineData(10, "보스0")]
    [InlineData(500, "보스49")]
    [InlineData(510, "보스0")]
    [InlineData(2990, "보스48")]
    [InlineData(1, "보스0")]
    public void Boss_names_come_from_the_row_boss_number(int stage, string name)
    {
        using var host = Loaded(Stages());
        Assert.Equal(name, host.Bank._stage!.GetBossName(stage));
    }

    [Fact]
    public void Copies_keep_table_order_and_values_and_own_their_lists_after_the_clear()
    {
        using var host = Loaded(Stages());
        var stage = host.Bank._stage!._lData;
        Assert.Equal(500, stage.Count);
        Assert.True(stage[0]._isNewArea);
        // The lists are read after the clear, so they must belong to the copied records and not
        // depend on the tables' rows. A boss stage has an empty monster list rather than null.
        Assert.Equal(new[] { 2, 1 }, stage[5]._monster);
        Assert.Equal(new[] { 1f, 0.5f }, stage[5]._chances);
        Assert.Empty(stage[9]._monster);
        Assert.Equal(36, host.Bank._boss!._lData.Count);
        // From the fixture formulas, the last boss has model 100 + 35 = 135 and essence 35 * 0.5 =
        // 17.5.
        Assert.Equal(135, host.Bank._boss._lData[35]._model);
        Assert.Equal(17.5f, host.Bank._boss._lData[35]._essence);
        Assert.Equal(new[] { 10, 11, 12 }, host.Bank._enemy!._lData.Select(e => e._model));
        Assert.True(host.Bank._enemy.Get(2)._isRunaway);
    }

    [Fact]
    public void Enemy_records_are_handed_out_as_copies()
    {
        using var host = Loaded(Stages());
        var enemy = host.Bank._enemy!.Get(1);
        // The record is a struct, so this write changes only the local copy; the stored factor
        // stays at 1 + 1 = 2. Turning the record into a class would make callers share it and
        // break this.
        enemy._factorHp = 99f;
        Assert.Equal(2f, host.Bank._enemy.Get(1)._factorHp);
        // Stage 6 is row 5, an ordinary stage, so a stored true could only have come from the
        // write to the local copy.
        var row = host.Bank._stage!.GetStage(6);
        row._isBoss = true;
        Assert.False(host.Bank._stage.GetStage(6)._isBoss);
    }

    [Fact]
    public void Empty_tables_give_empty_lists_and_the_other_copies_go_on()
    {
        // Only commanderSkill gets a row. CopyTables reaches LoadSkill after the other stores have
        // loaded their empty tables, so finding this row shows that none of them stopped the
        // sequence.
        using var host = Loaded(new FixtureDatabase().Add("commanderSkill", new { name = "c", index = 0, rarity = 2, effect = 0.25f, icon = 9 }));
        Assert.Empty(host.Bank._skill!._lData);
        Assert.Empty(host.Bank._stage!._lData);
        Assert.Empty(host.Bank._commander!._commander);
        var skill = Assert.Single(host.Bank._commander._commanderSkill);
        Assert.Equal((0, 2, 9, 0.25f), (skill._index, skill._rarity, skill._icon, skill._effect));
    }

    [Fact]
    public void Item_artifact_commander_and_skill_rows_are_copied_whole()
    {
        // The numbers given in the skills row all differ, so a copy that mixes up two of its
        // columns shows. Columns left out, such as type1, are filled with defaults by the fixture.
        var db = new FixtureDatabase()
            .Add("skills", new { name = "s", index = 0, icon = 300, priceFactor = 1.5f, passiveType = 4, type0 = 1, effect0 = 0.1f, type2 = 3, effect2 = -0.2f, randomValue = 9, heroSupportValue = 0.05f, heroSupportIndex = 7, heroSupportIndex9 = 8 })
            .Add("item", new { name = "i", index = 0, icon = 256, mainType = 377, mainEffect = 1.5f, mainEffectG = 3f, rank = "Q", specializedHero0 = -1, specializedHero5 = 12, specializedEffect = 0.3f, isAvailableG = true, cantPowerUp = true })
            .Add("artifact", new { name = "a", index = 0, icon = 260, rank = 10, dropTable = 9, part = 3, set = 33, aType = new[] { 550, 1, 2, 3 }, aEffect = new[] { 0.1f, 0.2f, 0.3f, 0.4f } })
            .Add("artifact", new { name = "b", index = 1, rank = 0, aType = Array.Empty<int>(), aEffect = Array.Empty<float>() })
            .Add("commander", new { name = "c", index = 0, rarity = 4, icon = 5, gender = 2, statStr = 1, statInt = 2, statLuck = 3, statChar = 4, aSpecialtyLevel = new[] { 5, 0, 3 }, aSpecialty = new[] { -1, 2, 1 }, skill0 = 6, skill0Level = 7, skill2Level = 9 })
            .Add("commanderSpecialty", new { name = "p", index = 0, icon = 11, targetIndex = 12, target = 5, type = 8, aEffect = new[] { 0.01f, 0.02f } });
        using var host = Loaded(db);

        var skill = Assert.Single(host.Bank._skill!._lData);
        Assert.Equal((300, 1.5f, 4, 1, 0.1f, 3, -0.2f, 9, 0.05f, 7, 8),
            (skill._icon, skill._priceFactor, skill._passiveType, skill._type0, skill._effect0, skill._type2, skill._effect2, skill._randomValue, skill._heroSupportValue, skill._heroSupportIndex, skill._heroSupportIndex9));

        var item = Assert.Single(host.Bank._item!._items);
        Assert.Equal((256, 377, 1.5f, 3f, "Q", -1, 12, 0.3f, true, true),
            (item.icon, item.mainType, item.mainEffect, item.mainEffectG, item.rank, item.specializedHero0, item.specializedHero5, item.specializedEffect, item.isAvailableG, item._cantPowerUp));

        var artifacts = host.Bank._artifact!._artifact;
        Assert.Equal(2, artifacts.Count);
        Assert.Equal((260, 10, 9, 3, 33), (artifacts[0]._icon, artifacts[0]._rank, artifacts[0]._dropTable, artifacts[0]._part, artifacts[0]._set));
        Assert.Equal(new[] { 550, 1, 2, 3 }, artifacts[0]._aType);
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.4f }, artifacts[0]._aEffect);
        // An empty list column must come through as an empty list, so that callers can loop over
        // it without a null check.
        Assert.Empty(artifacts[1]._aType);

        var commander = Assert.Single(host.Bank._commander!._commander);
        Assert.Equal((4, 5, 2, 1, 2, 3, 4, 6, 7, 9), (commander._rarity, commander._icon, commander._gender, commander._statStr, commander._statInt, commander._statLuck, commander._statChar, commander._skill0, commander._skill0Level, commander._skill2Level));
        // Order and negative entries have to survive the copy: the specialty list starts with -1
        // and its level list with 5.
        Assert.Equal(new[] { -1, 2, 1 }, commander._aSpecialty);
        Assert.Equal(new[] { 5, 0, 3 }, commander._aSpecialtyLevel);

        var specialty = Assert.Single(host.Bank._commander._commanderSpecialty);
        Assert.Equal((11, 12, 5, 8), (specialty._icon, specialty._targetIndex, specialty._target, specialty._type));
        Assert.Equal(new[] { 0.01f, 0.02f }, specialty._aEffect);
    }

    [Fact]
    public void Hero_rows_copy_into_records_column_for_column()
    {
        var db = new FixtureDatabase().Add("creatureBase", new
        {
            name = "h", index = 0, model = 76, rank = "Z", attackType = 6, canG = true, canAwaken = false,
            skill0 = 1, skill4 = 5, damageUp = 2, damage = 3, damageClickUp = 4, damageClick = 5, attackCooldown = 1.25f,
            damageUpG = 6, damageG = 7, damageClickUpG = 8, damageClickG = 9, attackCooldownG = 0.75f,
            exclusiveID0 = -1, exclusiveID2 = 40, effectAttack = 35, requireOrb = 3,
            typeRace = 42, typeLocation = 39, typeGender = 3, typeIndividuality = 21, typeHouse = 16, typeReligion = 14,
        });
        // Uses the host directly instead of Loaded, because From reads the row out of the table
        // and ClearDB would have dropped it.
        using var host = new DataBankHost(db);
        var hero = sDataCreatureBase.From(DBcreatureBase.GetEntity(0));
        Assert.Equal((76, "Z", 6, true, false, 1, 5), (hero._model, hero._rank, hero._attackType, hero._canG, hero._canAwaken, hero._skill0, hero._skill4));
        Assert.Equal((2, 3, 4, 5, 1.25f), (hero._damageUp, hero._damage, hero._damageClickUp, hero._damageClick, hero._attackCooldown));
        Assert.Equal((6, 7, 8, 9, 0.75f), (hero._damageUpG, hero._damageG, hero._damageClickUpG, hero._damageClickG, hero._attackCooldownG));
        // exclusiveID1 is not set in the row and arrives as 0, while the -1 given for exclusiveID0
        // is kept, so the two cases stay distinct.
        Assert.Equal((-1, 0, 40, 35, 3), (hero._exclusiveID0, hero._exclusiveID1, hero._exclusiveID2, hero._effectAttack, hero._requireOrb));
        Assert.Equal((42, 39, 3, 21, 16, 14), (hero._typeRace, hero._typeLocation, hero._typeGender, hero._typeIndividuality, hero._typeHouse, hero._typeReligion));
    }

    /// <summary>
    /// Only the names go into the theory data; each case looks up its field list again by that
    /// name.
    /// </summary>
    public static TheoryData<string> RecordNames()
    {
        var data = new TheoryData<string>();
        foreach (var r in ExpectedRecords()) data.Add(r.Key);
        return data;
    }

    private static Dictionary<string, (string Name, string Kind)[]> ExpectedRecords()
    {
        using var stream = typeof(StoreTests).Assembly.GetManifestResourceStream("Data.DefinitionsExpected.json")!;
        using var doc = JsonDocument.Parse(stream);
        // ToDictionary and ToArray copy everything out of the JSON before the using declaration
        // disposes the document; a lazy sequence would read it too late.
        return doc.RootElement.GetProperty("records").EnumerateArray().ToDictionary(
            r => r.GetProperty("name").GetString()!,
            r => r.GetProperty("fields").EnumerateArray().Select(f => (f.GetProperty("name").GetString()!, f.GetProperty("kind").GetString()!)).ToArray());
    }

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void Record_fields_are_named_typed_and_ordered_as_listed(string record)
    {
        // Translates the kinds used in the JSON to .NET types. A kind missing from this map fails
        // with a key error, so a new kind must be added here.
        var clr = new Dictionary<string, Type>
        {
            ["int"] = typeof(int), ["float"] = typeof(float), ["bool"] = typeof(bool), ["text"] = typeof(string),
            ["intlist"] = typeof(List<int>), ["floatlist"] = typeof(List<float>),
        };
        var type = typeof(Bank).Assembly.GetType("IdleBattle." + record)!;
        // Records have to be structs, since handing them out as copies depends on it.
        Assert.True(type.IsValueType);
        // GetFields does not promise an order, so the fields are sorted by metadata token, which
        // follows their declaration. Reordering a record's fields therefore fails the comparison
        // below.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToArray();
        Assert.Equal(ExpectedRecords()[record].Select(f => (f.Name, clr[f.Kind])), fields.Select(f => (f.Name, f.FieldType)));
    }
}
