/*
 * Validates the source tables of the data pack and gathers a DataPackError where a cell or a whole
 * table breaks a rule. CheckAll drives a fixed sequence of per-table checks; these read cells by
 * row position and column name and hand simple tests to small range and count helpers, which
 * append to the shared error list. A failed rule does not end the run, so a check must itself
 * guard an index it takes from a cell, even when an earlier step has already reported that cell.
 * Several checks also read a second table, because references between tables are plain row
 * numbers.
 */
namespace IdleBattle.Authoring.DataPack;

/// <summary>Checks the ten data tables: ranges, row counts, references and the rows the code names.</summary>
public sealed class TableRules
{
    private readonly DataPackSources _src;
    /// <summary>
    /// Supplied by the caller and only appended to here; CheckAll returns nothing, so the outcome
    /// is read from this list.
    /// </summary>
    private readonly List<DataPackError> _errors;
    /// <summary>
    /// Valid model numbers run from 0 to this count minus 1; with a count of 0 the range becomes
    /// 0..-1 and every model cell is reported.
    /// </summary>
    private readonly int _modelCount;

    public TableRules(DataPackSources src, List<DataPackError> errors, int modelCount)
    {
        _src = src;
        _errors = errors;
        _modelCount = modelCount;
    }

    /// <summary>
    /// Looked up in the sources again on each access. The row counts of this table and of Skills
    /// are the bounds for hero and skill references in the checks below.
    /// </summary>
    private SourceTable Heroes => _src[Schema.CreatureBase.Name];
    private SourceTable Skills => _src[Schema.Skills.Name];

    /// <summary>
    /// Runs the checks one after another, whatever they report. CommanderSpecialty has no call of
    /// its own here: CheckCommanders covers it, because its rules depend on the levels the
    /// commanders list.
    /// </summary>
    public void CheckAll()
    {
        CheckHeroes();
        CheckHeroLines();
        CheckSkills();
        CheckStages();
        CheckEnemies();
        CheckBosses();
        CheckItems();
        CheckArtifacts();
        CheckCommanders();
        CheckIndexOnly(_src[Schema.CommanderSkill.Name]);
    }

    private void Fail(SourceTable t, int row, string column, string message) => _errors.Add(t.Error(row, column, message));

    /// <summary>
    /// Reports a fault that belongs to no single cell, with row 0 and an empty column. The file is
    /// the first entry of RowFiles; a table without entries falls back to its name under src.
    /// </summary>
    private void FailTable(SourceTable t, string message) =>
        _errors.Add(new DataPackError(t.RowFiles.FirstOrDefault() ?? $"src/{t.Def.Name}.tsv", 0, "", message));

    /// <summary>
    /// Both ends are inclusive. Passing the same number twice demands an exact count, as for
    /// stages, and int.MaxValue leaves the upper end open.
    /// </summary>
    private void Count(SourceTable t, int min, int max)
    {
        if (t.Count < min) FailTable(t, $"{t.Count} rows, at least {min} needed");
        if (t.Count > max) FailTable(t, $"{t.Count} rows, at most {max} allowed");
    }

    /// <summary>
    /// Other cells refer to a row by its zero-based position, so the stored index has to agree with
    /// it. A row inserted at position 5 without renumbering makes that row and the ones after it
    /// fail.
    /// </summary>
    private void IndexIsPosition(SourceTable t)
    {
        for (int r = 0; r < t.Count; r++)
            if (t.Int(r, "index") != r) Fail(t, r, "index", $"index {t.Int(r, "index")} must equal the row position {r}");
    }

    private void CheckIndexOnly(SourceTable t) => IndexIsPosition(t);

    /// <summary>
    /// Both ends are inclusive. Callers often pass a row count minus 1 as max, so an empty target
    /// table gives -1: a heroSupportIndex must then be exactly -1, and no skill number passes.
    /// </summary>
    private void Range(SourceTable t, int row, string column, int min, int max)
    {
        int v = t.Int(row, column);
        if (v < min || v > max) Fail(t, row, column, $"{v} is outside {min}..{max}");
    }

    /// <summary>
    /// With minExclusive a value equal to min fails too: an attackCooldown of 0 is reported, while
    /// 0.5 passes. The bracket in the message shows which kind of lower end applied.
    /// </summary>
    private void FloatRange(SourceTable t, int row, string column, float min, float max, bool minExclusive = false)
    {
        float v = t.Float(row, column);
        if (v < min || v > max || (minExclusive && v <= min))
            Fail(t, row, column, $"{v} is outside {(minExclusive ? "(" : "[")}{min}, {max}]");
    }

    private void Model(SourceTable t, int row) => Range(t, row, "model", 0, _modelCount - 1);

    private void CheckHeroes()
    {
        var t = Heroes;
        Count(t, GameFacts.MinHeroes, GameFacts.MaxHeroes);
        IndexIsPosition(t);
        for (int r = 0; r < t.Count; r++)
        {
            Model(t, r);
            if (Array.IndexOf(GameFacts.HeroRanks, t.Text(r, "rank")) < 0) Fail(t, r, "rank", $"'{t.Text(r, "rank")}' is not a hero rank (E D C B A S G X Z O)");
            Range(t, r, "attackType", 0, 6);
            // The range starts at 1 because skill row 0 stands for 'no skill', so all five slots
            // of a hero must hold a real one.
            for (int k = 0; k < 5; k++) Range(t, r, "skill" + k, 1, Skills.Count - 1);
            foreach (var c in new[] { "damageUp", "damage", "damageClickUp", "damageClick", "damageUpG", "damageG", "damageClickUpG", "damageClickG", "requireOrb" })
                Range(t, r, c, 0, int.MaxValue);
            FloatRange(t, r, "attackCooldown", 0, 3600, minExclusive: true);
            FloatRange(t, r, "attackCooldownG", 0, 3600, minExclusive: true);
            Range(t, r, "effectAttack", 0, 35);
            // Each trait comes with its number of values, so the highest valid number is that
            // total minus 1.
            foreach (var (column, total) in GameFacts.Traits) Range(t, r, column, 0, total - 1);
        }
        // A hero number past the end of the table is skipped, which keeps the canG lookup inside
        // the rows.
        foreach (int h in GameFacts.MustCanG)
            if (h < t.Count && !t.Bool(h, "canG")) Fail(t, h, "canG", $"hero {h} must be able to take demigod steps");
        CheckPermanentHeroes();
    }

    /// <summary>
    /// Goes from passive type to hero, the reverse of the row loop in CheckHeroes. Type 0 means no
    /// passive and is left out; a type whose hero number is not a row of the table is skipped.
    /// </summary>
    private void CheckPermanentHeroes()
    {
        var t = Heroes;
        for (int type = 1; type <= GameFacts.PassiveTypeMax; type++)
        {
            int h = GameFacts.PermanentHeroByPassiveType[type];
            if (h < 0 || h >= t.Count) continue;
            if (Array.IndexOf(GameFacts.PermanentRanks, t.Text(h, "rank")) < 0)
                Fail(t, h, "rank", $"hero {h} gives the permanent bonus of passive type {type}: its rank must be G, X, Z or O");
            // The bounds on s come before the lookup because && stops at the first false part, so
            // a bad skill number, already reported by CheckHeroes, never reaches Skills.Int. A
            // match in one of the five slots is enough; a miss is reported on skill0.
            bool hasPassive = Enumerable.Range(0, 5).Select(k => t.Int(h, "skill" + k))
                .Any(s => s > 0 && s < Skills.Count && Skills.Int(s, "passiveType") == type);
            if (!hasPassive) Fail(t, h, "skill0", $"hero {h} needs a skill with passiveType {type}");
        }
    }

    /// <summary>
    /// Gives the position in HeroRanks, which serves as the rank's order, or -1 for an unknown
    /// rank. The hero must be a valid row.
    /// </summary>
    private int RankOf(int hero) => Array.IndexOf(GameFacts.HeroRanks, Heroes.Text(hero, "rank"));

    /// <summary>
    /// A line is a hero plus up to three linked forms, and each form must list the others. With
    /// forms 10, 11 and 12 in rising rank, hero 10 holds 11, 12, -1, hero 11 holds 10, 12, -1 and
    /// hero 12 holds 10, 11, -1; each row plus its own number then gives the same set.
    /// </summary>
    private void CheckHeroLines()
    {
        var t = Heroes;
        for (int r = 0; r < t.Count; r++)
        {
            var links = Enumerable.Range(0, 3).Select(k => t.Int(r, "exclusiveID" + k)).ToArray();
            bool seenEmpty = false;
            for (int k = 0; k < 3; k++)
            {
                string col = "exclusiveID" + k;
                int other = links[k];
                // Remembers the gap, so that 5, -1, 7 is reported at the 7.
                if (other == -1) { seenEmpty = true; continue; }
                if (seenEmpty) Fail(t, r, col, "a link follows an empty (-1) link: put -1 in the last links");
                if (other < 0 || other >= t.Count) { Fail(t, r, col, $"{other} is not a hero"); continue; }
                if (other == r) { Fail(t, r, col, "a hero cannot list itself"); continue; }
                var back = Enumerable.Range(0, 3).Select(j => t.Int(other, "exclusiveID" + j));
                if (!back.Contains(r)) Fail(t, r, col, $"hero {other} does not list hero {r} back");
                // Compares neighbouring links only, and only when the previous one is a real row.
                // The >= also rejects two links of equal rank.
                if (k > 0 && links[k - 1] >= 0 && links[k - 1] < t.Count && RankOf(links[k - 1]) >= RankOf(other))
                    Fail(t, r, col, "the forms of a line must be listed in ascending rank order");
            }
            // Only links to existing rows are kept, so the lookups and RankOf below stay inside
            // the table. The hero itself is added because its own links leave it out.
            var line = links.Where(x => x >= 0 && x < t.Count).Append(r).ToHashSet();
            foreach (int other in line.Where(x => x != r))
            {
                // Compares whole sets, which catches a line where the pairs link back but one form
                // lacks a third: if hero 10 lists 11 and 12 while 11 lists only 10, the sets
                // differ.
                var otherLine = Enumerable.Range(0, 3).Select(j => t.Int(other, "exclusiveID" + j)).Where(x => x >= 0).Append(other).ToHashSet();
                if (!otherLine.SetEquals(line)) Fail(t, r, "exclusiveID0", $"heroes {r} and {other} list different lines");
            }
            // Unknown ranks all give -1, so two of them in one line also count as shared.
            if (line.Select(RankOf).Distinct().Count() != line.Count) Fail(t, r, "rank", "two forms of one line share a rank");
        }
    }

    private void CheckSkills()
    {
        var t = Skills;
        Count(t, GameFacts.MinSkills, int.MaxValue);
        IndexIsPosition(t);
        // Counts the skills per randomValue; the loop after the rows needs tiers 1 to 9 filled,
        // while 0 is not drawn from.
        var tiers = new int[10];
        var passiveRows = new Dictionary<int, List<int>>();
        for (int r = 0; r < t.Count; r++)
        {
            Range(t, r, "icon", 0, int.MaxValue);
            FloatRange(t, r, "priceFactor", 0, float.MaxValue);
            Range(t, r, "passiveType", 0, GameFacts.PassiveTypeMax);
            for (int k = 0; k < 3; k++) Range(t, r, "type" + k, 0, GameFacts.EffectTypeMax);
            Range(t, r, "randomValue", 0, 9);
            // Range only reports a bad value, so this pattern keeps it from indexing outside the
            // ten counters.
            if (t.Int(r, "randomValue") is int tier and >= 0 and <= 9) tiers[tier]++;
            FloatRange(t, r, "heroSupportValue", 0, float.MaxValue);
            foreach (var c in new[] { "heroSupportIndex" }.Concat(Enumerable.Range(1, 9).Select(i => "heroSupportIndex" + i)))
                Range(t, r, c, -1, Heroes.Count - 1);
            int p = t.Int(r, "passiveType");
            // Takes the row list of this passive type, or creates and stores one on first sight,
            // then adds the row.
            if (p > 0) (passiveRows.TryGetValue(p, out var l) ? l : passiveRows[p] = new()).Add(r);
        }
        if (t.Count > 0 && t.Int(0, "randomValue") != 0) Fail(t, 0, "randomValue", "row 0 is the 'no skill' row: randomValue must be 0");
        // The count test lets a shorter table skip this rule. A real skill here means a first
        // effect type or a passive type other than 0.
        if (t.Count > 87 && (t.Int(87, "randomValue") < 1 || (t.Int(87, "type0") == 0 && t.Int(87, "passiveType") == 0)))
            Fail(t, 87, "randomValue", "row 87 is the random heroes' fallback skill: it must be a real skill with randomValue 1..9");
        for (int tier = 1; tier <= 9; tier++)
            if (tiers[tier] == 0) FailTable(t, $"random skill tier {tier} holds no skill (randomValue {tier})");
        foreach (var (row, slot) in GameFacts.RuleSkillSlots.Concat(GameFacts.SumSkillSlots))
            if (row < t.Count && t.Float(row, "effect" + slot) == 0)
                Fail(t, row, "effect" + slot, $"a rule of the game reads this value: it must not be 0");
        // The error sits on the second row found: with type 4 on rows 12 and 40 it points at row
        // 40 and names both.
        foreach (var (type, rows) in passiveRows)
            if (rows.Count > 1) Fail(t, rows[1], "passiveType", $"passive type {type} is on rows {string.Join(", ", rows)}: one row per type");
    }

    /// <summary>
    /// Row r describes stage r + 1, which is why row 0 is called stage 1 in the messages.
    /// </summary>
    private void CheckStages()
    {
        var t = _src[Schema.Stage.Name];
        var enemies = _src[Schema.Enemy.Name];
        var bosses = _src[Schema.Boss.Name];
        Count(t, GameFacts.StageRows, GameFacts.StageRows);
        for (int r = 0; r < t.Count; r++)
        {
            Range(t, r, "ambience", 0, 11);
            Range(t, r, "background", 0, 8);
            var monsters = t.IntList(r, "aMonster");
            var chances = t.FloatList(r, "aChances");
            // The enemy set-up draws an entry of the monster list by the weight at the same position.
            if (chances.Length != monsters.Length) Fail(t, r, "aChances", $"{chances.Length} weights for {monsters.Length} monsters");
            // A boss stage needs a valid boss row and skips the monster rules below; only the
            // equal length of the two lists was checked for it.
            if (t.Bool(r, "isBoss"))
            {
                int boss = t.Int(r, "boss");
                if (boss < 0 || boss >= bosses.Count) Fail(t, r, "boss", $"{boss} is not a boss row");
                else if (boss == GameFacts.PlaceholderBoss) Fail(t, r, "boss", "boss row 35 is kept for the stages past the last one");
                continue;
            }
            if (monsters.Length is < 1 or > 7) Fail(t, r, "aMonster", $"{monsters.Length} monsters, a normal stage needs 1..7");
            foreach (int m in monsters)
                if (m < 0 || m >= enemies.Count) Fail(t, r, "aMonster", $"{m} is not an enemy row");
            // A draw by weight needs something to draw from: 0, 0 fails, 0, 3 passes. An empty
            // weight list sums to 0 and fails as well.
            if (chances.Any(c => c < 0) || chances.Sum() <= 0) Fail(t, r, "aChances", "weights must be >= 0 with a positive sum");
        }
        if (t.Count > 0 && t.Bool(0, "isBoss")) Fail(t, 0, "isBoss", "stage 1 must be a normal stage");
        foreach (int r in GameFacts.MilestoneBossRows)
            if (r < t.Count && !t.Bool(r, "isBoss")) Fail(t, r, "isBoss", $"stage {r + 1} pays a milestone reward: it must be a boss stage");
    }

    /// <summary>
    /// Shared by enemies and bosses, so both tables must have these columns and a changed limit
    /// affects both.
    /// </summary>
    private void CheckFoe(SourceTable t, int r)
    {
        Model(t, r);
        FloatRange(t, r, "factorHp", 0, float.MaxValue, minExclusive: true);
        FloatRange(t, r, "factorGold", 0, float.MaxValue, minExclusive: true);
        foreach (var c in new[] { "resistPhysical", "resistMagical", "resistClick" }) FloatRange(t, r, c, 0, float.MaxValue);
        FloatRange(t, r, "block", 0, 1);
        // Only the upper end limits alpha; float.MinValue lets negative values through.
        FloatRange(t, r, "alpha", float.MinValue, 1);
        FloatRange(t, r, "cooldown", 0, float.MaxValue, minExclusive: true);
        FloatRange(t, r, "chanceAttackAll", 0, 1);
        Range(t, r, "color", 0, 6);
        Range(t, r, "effectAttach", 0, 10);
    }

    private void CheckEnemies()
    {
        var t = _src[Schema.Enemy.Name];
        Count(t, GameFacts.MinEnemies, int.MaxValue);
        for (int r = 0; r < t.Count; r++) CheckFoe(t, r);
    }

    private void CheckBosses()
    {
        var t = _src[Schema.Boss.Name];
        Count(t, GameFacts.MinBosses, int.MaxValue);
        for (int r = 0; r < t.Count; r++)
        {
            CheckFoe(t, r);
            Range(t, r, "coin", 0, int.MaxValue);
            Range(t, r, "medal", 0, int.MaxValue);
            FloatRange(t, r, "essence", 0, float.MaxValue);
        }
    }

    private void CheckItems()
    {
        var t = _src[Schema.Item.Name];
        Count(t, GameFacts.MinItems, GameFacts.MaxItems);
        IndexIsPosition(t);
        for (int r = 0; r < t.Count; r++)
        {
            Range(t, r, "icon", 0, int.MaxValue);
            if (!GameFacts.ItemMainTypes.Contains(t.Int(r, "mainType"))) Fail(t, r, "mainType", $"{t.Int(r, "mainType")} is not an item main-effect code");
            string rank = t.Text(r, "rank");
            if (Array.IndexOf(GameFacts.ItemRanks, rank) < 0) Fail(t, r, "rank", $"'{rank}' is not an item rank (E D C B A S G X H O)");
            // Only the upper end is tested, so a negative number is accepted as a slot without a
            // hero row.
            for (int k = 0; k < 6; k++)
                if (t.Int(r, "specializedHero" + k) >= Heroes.Count) Fail(t, r, "specializedHero" + k, "not a hero");
            FloatRange(t, r, "specializedEffect", 0, float.MaxValue);
            if (t.Bool(r, "isAvailableG") && rank != "S") Fail(t, r, "isAvailableG", "only rank S items can be ranked up to G");
        }
    }

    private void CheckArtifacts()
    {
        var t = _src[Schema.Artifact.Name];
        Count(t, GameFacts.MinArtifacts, GameFacts.MaxArtifacts);
        IndexIsPosition(t);
        var tables = new int[10];
        for (int r = 0; r < t.Count; r++)
        {
            Range(t, r, "icon", 0, int.MaxValue);
            Range(t, r, "rank", 0, 10);
            Range(t, r, "dropTable", 0, 9);
            Range(t, r, "part", 0, 3);
            Range(t, r, "set", 0, GameFacts.ArtifactSetMax);
            if (t.Int(r, "dropTable") is int d and >= 0 and <= 9) tables[d]++;
            var types = t.IntList(r, "aType");
            var effects = t.FloatList(r, "aEffect");
            // The rank is clamped before the pair count is looked up, since Range has reported a
            // bad rank but not stopped the row. A rank of 12 is measured by the pairs of rank 10,
            // while the message still prints 12.
            int pairs = GameFacts.ArtifactPairs(Math.Clamp(t.Int(r, "rank"), 0, 10));
            if (types.Length != pairs) Fail(t, r, "aType", $"rank {t.Int(r, "rank")} has {pairs} effect pairs, the row lists {types.Length}");
            if (effects.Length != types.Length) Fail(t, r, "aEffect", $"{effects.Length} amounts for {types.Length} effects");
            if (types.Any(x => x < 0 || x > GameFacts.ArtifactEffectMax)) Fail(t, r, "aType", "effect ids are 0..550");
            // Each effect id is checked against this same table, because a condition can name a
            // set or an artifact by number.
            foreach (int id in types)
                if (MissingCondition(t, id) is { } missing) Fail(t, r, "aType", $"effect {id} names {missing}, which the catalogue lacks");
        }
        // Each of the ten drop tables needs at least one artifact of its own.
        for (int d = 0; d < 10; d++)
            if (tables[d] == 0) FailTable(t, $"drop table {d} holds no artifact");
    }

    /// <summary>What an effect's condition names and the catalogue lacks (a set no row belongs to, an artifact past the last row); null when all is there.</summary>
    private static string? MissingCondition(SourceTable t, int id)
    {
        // Effects 444 and 511 get their set number here instead of from ConditionOf. An effect
        // without a condition becomes a pair of empty strings, which the parse below turns into
        // null.
        var (word, name) = id switch
        {
            444 => ("set", "12"),
            511 => ("set", "33"),
            _ => ArtifactEffectTexts.ConditionOf(id) ?? ("", ""),
        };
        // NumberStyles.None accepts digits only, so an empty name, a word or a signed number means
        // there is no row to look for. It also keeps n from being negative.
        if (!int.TryParse(name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)) return null;
        if (word == "set" && !Enumerable.Range(0, t.Count).Any(row => t.Int(row, "set") == n)) return $"set {n}";
        // Artifact numbers are zero-based rows, so n equal to the row count is already past the
        // end.
        if (word == "WordArtifact" && n >= t.Count) return $"artifact {n}";
        return null;
    }

    private void CheckCommanders()
    {
        var t = _src[Schema.Commander.Name];
        var specialties = _src[Schema.CommanderSpecialty.Name];
        Count(t, 2, GameFacts.MaxCommanders);
        IndexIsPosition(t);
        IndexIsPosition(specialties);
        // Holds the highest level at which a commander lists each specialty. The commander loop
        // must fill it before the specialty loop reads it.
        var maxLevel = new int[specialties.Count];
        for (int r = 0; r < t.Count; r++)
        {
            Range(t, r, "rarity", 0, 4);
            Range(t, r, "icon", 0, int.MaxValue);
            Range(t, r, "gender", 0, 3);
            foreach (var c in new[] { "statStr", "statInt", "statLuck", "statChar" }) Range(t, r, c, 0, int.MaxValue);
            var levels = t.IntList(r, "aSpecialtyLevel");
            var list = t.IntList(r, "aSpecialty");
            if (levels.Length != 3) Fail(t, r, "aSpecialtyLevel", "needs exactly 3 entries");
            if (list.Length != 3) Fail(t, r, "aSpecialty", "needs exactly 3 entries");
            if (levels.Any(l => l < 0)) Fail(t, r, "aSpecialtyLevel", "levels are >= 0");
            bool none = false;
            for (int k = 0; k < list.Length; k++)
            {
                if (list[k] == -1) { none = true; continue; }
                if (none) Fail(t, r, "aSpecialty", "a specialty follows a -1: put -1 entries last");
                if (list[k] < 0 || list[k] >= specialties.Count) { Fail(t, r, "aSpecialty", $"{list[k]} is not a specialty row"); continue; }
                // Specialty and level are paired by position; the test on k covers a level list
                // shorter than the specialty list.
                if (k < levels.Length) maxLevel[list[k]] = Math.Max(maxLevel[list[k]], levels[k]);
            }
        }
        // Rarities 0 and 1 each need a commander, in line with the minimum of two rows above.
        for (int rarity = 0; rarity <= 1; rarity++)
            if (!Enumerable.Range(0, t.Count).Any(r => t.Int(r, "rarity") == rarity)) FailTable(t, $"no commander of rarity {rarity}: recruiting draws from it");
        for (int r = 0; r < specialties.Count; r++)
        {
            Range(specialties, r, "icon", 0, int.MaxValue);
            Range(specialties, r, "target", 0, 5);
            Range(specialties, r, "type", 0, 8);
            int target = specialties.Int(r, "target");
            // The target picks the total that bounds targetIndex, so an invalid target, reported
            // above, must not index the totals.
            if (target is >= 0 and <= 5) Range(specialties, r, "targetIndex", 0, GameFacts.SpecialtyTargetTotals[target] - 1);
            int effects = specialties.FloatList(r, "aEffect").Length;
            // One effect amount is needed per level: if two commanders list this specialty at 3
            // and 5, five amounts are required. A specialty no commander lists still needs one.
            if (effects < Math.Max(1, maxLevel[r])) Fail(specialties, r, "aEffect", $"{effects} levels, a commander can learn it to level {maxLevel[r]}");
        }
    }
}
