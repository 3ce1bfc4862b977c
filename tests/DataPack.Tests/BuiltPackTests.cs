/*
 * Checks the finished data pack from the reader's side: its schema, its row counts, and the rows,
 * links and texts that rules address by fixed number. The tests reach cells through Repo by table,
 * row and column name and only read, so they can run in any order. KindOf and RowsOf translate the
 * authoring enums into engine column kinds and row numbers, which lets the schema and the text
 * manifest be compared with what was really stored. CoverageTests asks a different question of the
 * same tables: whether each value in a given range is held by at least one row.
 */
using IdleBattle.Authoring.DataPack;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle.Tests.DataPack;

/// <summary>The packaged database the build made, opened with the game's own table database.</summary>
public sealed class BuiltPackTests
{
    /// <summary>
    /// The last arm takes whatever is not named above it, so a kind added to the authoring enum is
    /// compared as FloatList until it gets an arm of its own.
    /// </summary>
    private static ColumnKind KindOf(Kind kind) => kind switch
    {
        Kind.RowName => ColumnKind.RowName, Kind.Int => ColumnKind.Int, Kind.Float => ColumnKind.Float, Kind.Bool => ColumnKind.Bool,
        Kind.Text => ColumnKind.Text, Kind.IntList => ColumnKind.IntList, _ => ColumnKind.FloatList,
    };

    [Fact]
    public void Tables_come_in_launch_order_with_their_columns_in_order()
    {
        // Sequence equality: a missing, extra or swapped table fails here, before any columns are
        // compared.
        Assert.Equal(Schema.LaunchOrder.Select(t => t.Name), Repo.Database.Tables.Select(t => t.Name));
        foreach (var def in Schema.LaunchOrder)
        {
            var table = Repo.Table(def.Name);
            // Name and kind are compared as a pair and in sequence, so a column with the right
            // name but another type fails just like one that is out of place.
            Assert.Equal(def.Columns.Select(c => (c.Name, KindOf(c.Kind))), table.Columns.Select(c => (c.Name, c.Kind)));
        }
    }

    /// <summary>
    /// Both bounds are inclusive. Equal bounds pin the count, as for the 500 stages, and
    /// int.MaxValue leaves the top open. A minimum of 449 guarantees that row numbers 0 to 448 can
    /// be read.
    /// </summary>
    [Theory]
    [InlineData("creatureBase", 449, 500)]
    [InlineData("skills", 896, int.MaxValue)]
    [InlineData("stage", 500, 500)]
    [InlineData("enemy", 328, int.MaxValue)]
    [InlineData("boss", 84, int.MaxValue)]
    [InlineData("item", 382, 500)]
    [InlineData("artifact", 389, 900)]
    [InlineData("commander", 2, 17)]
    [InlineData("commanderSpecialty", 1, int.MaxValue)]
    [InlineData("strings", 7000, int.MaxValue)]
    public void Row_counts_fit_what_the_code_indexes(string table, int min, int max) =>
        Assert.InRange(Repo.Table(table).CountEntities, min, max);

    private static int Int(string table, int row, string column) => Repo.Table(table).GetColumn(column)!.GetInt(row);
    private static float Float(string table, int row, string column) => Repo.Table(table).GetColumn(column)!.GetFloat(row);
    private static bool Bool(string table, int row, string column) => Repo.Table(table).GetColumn(column)!.GetBool(row);
    private static string Text(string table, int row, string column) => Repo.Table(table).GetColumn(column)!.GetText(row);

    [Fact]
    public void Stage_rows_have_the_roles_the_code_gives_them()
    {
        var stage = Repo.Table("stage");
        Assert.False(Bool("stage", 0, "isBoss"));
        // Rows count from 0 while stages count from 1, so stage 100 is row 99.
        Assert.All(GameFacts.MilestoneBossRows, r => Assert.True(Bool("stage", r, "isBoss"), $"stage row {r}"));
        var bosses = Repo.Table("boss").CountEntities;
        for (int r = 0; r < stage.CountEntities; r++)
        {
            // A boss stage must point at an existing boss row. Any other stage needs one to seven
            // monsters and exactly one chance for each of them.
            if (Bool("stage", r, "isBoss"))
                Assert.InRange(Int("stage", r, "boss"), 0, bosses - 1);
            else
            {
                var monsters = stage.GetColumn("aMonster")!.GetIntList(r);
                Assert.InRange(monsters.Count, 1, 7);
                Assert.Equal(monsters.Count, stage.GetColumn("aChances")!.GetFloatList(r).Count);
            }
        }
        // The isBoss filter matters: an ordinary stage may carry the placeholder number in its
        // boss column, but no boss stage may send the player to it.
        Assert.DoesNotContain(Enumerable.Range(0, stage.CountEntities), r => Bool("stage", r, "isBoss") && Int("stage", r, "boss") == GameFacts.PlaceholderBoss);
        // Enemy row 27 has to turn up within the first 25 stages; the next test checks that same
        // row's physical resistance.
        Assert.Contains(Enumerable.Range(0, 25), r => stage.GetColumn("aMonster")!.GetIntList(r).Contains(27));
    }

    [Fact]
    public void Named_foes_exist_and_the_resist_tutorial_monster_resists()
    {
        // 1 is the neutral value here, so a factor on either side of it passes.
        Assert.NotEqual(1f, Float("enemy", 27, "resistPhysical"));
        Assert.True(Float("boss", GameFacts.PlaceholderBoss, "factorGold") > 0);
        Assert.All(GameFacts.NamedEnemies, e => Assert.True(e < Repo.Table("enemy").CountEntities));
        Assert.All(GameFacts.NamedBosses, b => Assert.True(b < Repo.Table("boss").CountEntities));
        // Boss names are looked up as "bn" plus the row number, so this pins the name of boss row
        // 35.
        Assert.Equal("끝없는 심연의 왕", Repo.Text("bn35"));
    }

    [Fact]
    public void Permanent_bonus_heroes_are_final_forms_with_their_passive_skill()
    {
        // The array is indexed by passive type, starting at 1, and a negative entry means that the
        // type has no hero. For the others, one of the hero's five skill slots must name a skill
        // row of that very type, so moving a hero or a skill row breaks the link.
        for (int type = 1; type <= GameFacts.PassiveTypeMax; type++)
        {
            int hero = GameFacts.PermanentHeroByPassiveType[type];
            if (hero < 0) continue;
            Assert.Contains(Text("creatureBase", hero, "rank"), GameFacts.PermanentRanks);
            var skills = Enumerable.Range(0, 5).Select(k => Int("creatureBase", hero, "skill" + k));
            Assert.Contains(skills, s => Int("skills", s, "passiveType") == type);
        }
        Assert.True(Bool("creatureBase", 365, "canG"));
    }

    [Fact]
    public void Lines_of_forms_link_both_ways_in_rank_order()
    {
        var heroes = Repo.Table("creatureBase");
        // Rank is the position in HeroRanks, so a higher number is a higher form; a rank text that
        // is not in the list gives -1.
        int Rank(int h) => Array.IndexOf(GameFacts.HeroRanks, Text("creatureBase", h, "rank"));
        for (int h = 0; h < heroes.CountEntities; h++)
        {
            // A negative exclusiveID marks an empty slot. OrderBy is stable, so two links of equal
            // rank pass in either order, while ranks 4, 2 fail against 2, 4.
            var links = Enumerable.Range(0, 3).Select(k => Int("creatureBase", h, "exclusiveID" + k)).Where(x => x >= 0).ToList();
            Assert.Equal(links.OrderBy(Rank), links);
            // If hero 10 links to hero 20, one of hero 20's three slots must hold 10.
            foreach (int other in links)
                Assert.Contains(h, Enumerable.Range(0, 3).Select(k => Int("creatureBase", other, "exclusiveID" + k)));
        }
        // At least one hero must fill the third slot, so that the link checks meet it in use.
        Assert.Contains(Enumerable.Range(0, heroes.CountEntities), h => Int("creatureBase", h, "exclusiveID2") >= 0);
        for (int h = 0; h < heroes.CountEntities; h++)
        {
            // The hero itself joins its links, because the rule is about the whole line. Ranks 3,
            // 5, 8 pass; 3, 7, 8 fail with two finals; a line without a final passes, since All is
            // true on an empty list.
            var line = Enumerable.Range(0, 3).Select(k => Int("creatureBase", h, "exclusiveID" + k)).Where(x => x >= 0).Append(h).ToList();
            var finals = line.Where(x => Rank(x) >= 7).ToList();
            Assert.True(finals.Count <= 1 && finals.All(f => line.All(x => Rank(x) <= Rank(f))), $"line of hero {h}: one final form (X, Z, O), on top");
        }
    }

    [Fact]
    public void Skill_rows_named_by_the_code_are_in_place()
    {
        Assert.Equal(0, Int("skills", 0, "randomValue"));
        // Values 1 to 9 are the tiers, each needing at least one skill; row 0 must stay outside
        // them with 0.
        Assert.InRange(Int("skills", 87, "randomValue"), 1, 9);
        var skills = Repo.Table("skills");
        for (int tier = 1; tier <= 9; tier++)
            Assert.Contains(Enumerable.Range(0, skills.CountEntities), s => Int("skills", s, "randomValue") == tier);
        // Slot skill4 is the fifth and last. The effect must be positive here, which is stricter
        // than merely not being 0.
        Assert.Equal(724, Int("creatureBase", 373, "skill4"));
        Assert.True(Float("skills", 724, "effect0") > 0);
    }

    private static IEnumerable<int> RowsOf(TextKeyManifest.Rows rows)
    {
        // RankSHeroes shares the hero table and is narrowed by rank below. The last arm catches
        // unnamed values, so a new Rows member needs its own arm or its keys are built from
        // commanderSpecialty rows.
        string table = rows switch
        {
            TextKeyManifest.Rows.Heroes or TextKeyManifest.Rows.RankSHeroes => "creatureBase",
            TextKeyManifest.Rows.Skills => "skills", TextKeyManifest.Rows.Stages => "stage", TextKeyManifest.Rows.Enemies => "enemy",
            TextKeyManifest.Rows.Bosses => "boss", TextKeyManifest.Rows.Items => "item", TextKeyManifest.Rows.Artifacts => "artifact",
            TextKeyManifest.Rows.Commanders => "commander", _ => "commanderSpecialty",
        };
        var all = Enumerable.Range(0, Repo.Table(table).CountEntities);
        return rows == TextKeyManifest.Rows.RankSHeroes ? all.Where(h => Text("creatureBase", h, "rank") == "S") : all;
    }

    [Fact]
    public void Every_key_the_game_looks_up_has_a_Korean_text()
    {
        // Repo.Text answers "error" for a key without a row, and an empty string means that the
        // row exists but has no Korean text. Both are reported together, so one run lists all the
        // gaps.
        var missing = TextKeyManifest.AllKeys(RowsOf).Where(k => Repo.Text(k) is "error" or "").ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Formatted_texts_take_the_values_the_code_passes()
    {
        foreach (var f in TextKeyManifest.Formatted)
        {
            // The arguments are just 0, 1, 2 and so on. With two of them, {0} and {1} are filled,
            // while {2} makes string.Format throw and fails the test.
            var args = Enumerable.Range(0, f.Arguments).Select(i => (object)i).ToArray();
            var text = string.Format(CultureInfo.InvariantCulture, Repo.Text(f.Key), args);
            Assert.DoesNotContain("{", text.Replace("{{", ""));
        }
        // The trailing space is part of the expected text, so trimming cells while building the
        // pack would fail here.
        Assert.Equal("영구 효과 · ", Repo.Text("sep"));
        Assert.All(TextKeyManifest.BraceFree, k => Assert.DoesNotContain("{", Repo.Text(k)));
    }

    [Fact]
    public void The_code_point_list_covers_every_Korean_text()
    {
        var codepoints = IdleBattle.DataPack.LoadCodepoints().ToHashSet();
        var strings = Repo.Table("strings");
        var korean = strings.GetColumn("koKR")!;
        // Text is walked by UTF-16 unit. Control characters such as line feeds are skipped, and so
        // are surrogates, because half a pair is not a code point to look up.
        for (int r = 0; r < strings.CountEntities; r++)
            foreach (char c in korean.GetText(r))
                if (c >= 0x20 && !char.IsSurrogate(c)) Assert.Contains((int)c, codepoints);
    }
}

/// <summary>Coverage the rules of the game count on, so that no rule targets a value nobody has.</summary>
public sealed class CoverageTests
{
    /// <summary>
    /// A property rather than a stored field, so each use goes to the calling thread's own
    /// database.
    /// </summary>
    private static DataTable Heroes => Repo.Table("creatureBase");
    private static int Int(DataTable t, int row, string column) => t.GetColumn(column)!.GetInt(row);

    [Theory]
    [InlineData("typeRace", 1, 42)]
    [InlineData("typeLocation", 1, 39)]
    [InlineData("typeGender", 0, 3)]
    [InlineData("typeIndividuality", 1, 21)]
    [InlineData("typeHouse", 1, 16)]
    [InlineData("typeReligion", 1, 14)]
    public void Every_trait_value_is_held_by_a_hero(string column, int first, int last)
    {
        var held = Enumerable.Range(0, Heroes.CountEntities).Select(h => Int(Heroes, h, column)).ToHashSet();
        // Both ends are inclusive, hence the + 1: 1 to 42 gives 42 values, and gender 0 to 3 gives
        // four.
        Assert.All(Enumerable.Range(first, last - first + 1), v => Assert.Contains(v, held));
    }

    [Fact]
    public void Enough_heroes_open_the_late_supporter_slots_and_every_rank_is_drawn()
    {
        var all = Enumerable.Range(0, Heroes.CountEntities).ToList();
        // Only attack types 0, 1, 2, 3 and 6 count towards the 270, so changing a hero to another
        // type can break this even when the number of heroes stays the same.
        Assert.True(all.Count(h => Int(Heroes, h, "attackType") is 0 or 1 or 2 or 3 or 6) >= 270);
        Assert.True(all.Count(h => Heroes.GetColumn("canG")!.GetBool(h)) >= 20);
        var ranks = all.Select(h => Heroes.GetColumn("rank")!.GetText(h)).ToHashSet();
        Assert.All(GameFacts.HeroRanks, r => Assert.Contains(r, ranks));
        var items = Repo.Table("item");
        var itemRanks = Enumerable.Range(0, items.CountEntities).Select(i => items.GetColumn("rank")!.GetText(i)).ToHashSet();
        Assert.All(GameFacts.ItemRanks, r => Assert.Contains(r, itemRanks));
    }

    [Fact]
    public void Every_drop_table_holds_all_four_artifact_parts()
    {
        var a = Repo.Table("artifact");
        // Ten tables times four parts makes 40 pairs that must be present; several artifacts may
        // share a pair.
        var pairs = Enumerable.Range(0, a.CountEntities).Select(r => (Int(a, r, "dropTable"), Int(a, r, "part"))).ToHashSet();
        for (int table = 0; table < 10; table++)
            for (int part = 0; part < 4; part++)
                Assert.Contains((table, part), pairs);
    }

    [Fact]
    public void Every_artifact_set_has_one_piece_of_each_part()
    {
        var a = Repo.Table("artifact");
        for (int set = 1; set <= GameFacts.ArtifactSetMax; set++)
        {
            // Comparing the sorted list with 0, 1, 2, 3 demands exactly four rows, so a second
            // piece of one part fails as much as a missing one. Numbering starts at 1, which
            // leaves rows with set 0 out of the check.
            var parts = Enumerable.Range(0, a.CountEntities).Where(r => Int(a, r, "set") == set).Select(r => Int(a, r, "part")).OrderBy(p => p);
            Assert.Equal(new[] { 0, 1, 2, 3 }, parts);
        }
    }
}
