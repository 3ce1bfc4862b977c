/*
 * Breaks one thing at a time in a copy of the data pack sources and checks that the validator
 * reports it in the right place. A breaking test makes its own Repo.SourceCopy, edits a cell, a
 * text or a scene value on disk, and only then calls Validate, which reads the folder afresh. The
 * copy is disposed of when the test ends, so no edit reaches another test. Two further tests call
 * no validator: they pin the generated experience table and compare the builder's reward kinds
 * with the game's enum.
 */
using IdleBattle.Authoring.DataPack;
namespace IdleBattle.Tests.DataPack;

/// <summary>The builder's checks: a broken source fails with the file, line and column named.</summary>
public sealed class ValidatorTests
{
    /// <summary>
    /// Loads the files from disk on each call, so edits must be written before it. Broken rules
    /// come back as a list of errors and are not thrown.
    /// </summary>
    private static List<DataPackError> Validate(Repo.SourceCopy copy) => Validator.Validate(DataPackSources.Load(copy.Folder)).Errors;

    /// <summary>
    /// The baseline for the tests below: as the unedited copy gives no error, an error found after
    /// an edit comes from that edit.
    /// </summary>
    [Fact]
    public void The_sources_as_committed_pass()
    {
        using var copy = new Repo.SourceCopy();
        Assert.Empty(Validate(copy));
    }

    /// <summary>
    /// The row counts data rows from 0: row 0 of stage.tsv is stage 1, and index 11 in row 10
    /// breaks the rule that the two are equal. Some values sit just past an inclusive bound, such
    /// as 43 for 0..42 or 423 for 0..422. Others are well formed but disagree with another cell,
    /// such as two weights for three monsters.
    /// </summary>
    [Theory]
    [InlineData("src/creatureBase.tsv", 5, "rank", "Q", "not a hero rank")]
    [InlineData("src/creatureBase.tsv", 10, "index", "11", "must equal the row position")]
    [InlineData("src/creatureBase.tsv", 0, "exclusiveID0", "7", "does not list hero 0 back")]
    [InlineData("src/creatureBase.tsv", 3, "typeRace", "43", "outside 0..42")]
    [InlineData("src/creatureBase.tsv", 243, "rank", "A", "permanent bonus")]
    [InlineData("src/skills.tsv", 87, "randomValue", "0", "fallback skill")]
    [InlineData("src/skills.tsv", 12, "type0", "423", "outside 0..422")]
    [InlineData("src/skills.tsv", 725, "effect0", "0", "a rule of the game reads this value")]
    [InlineData("src/skills.tsv", 29, "effect1", "0", "a rule of the game reads this value")]
    [InlineData("src/stage.tsv", 9, "isBoss", "0", "milestone reward")]
    [InlineData("src/stage.tsv", 0, "isBoss", "1", "stage 1 must be a normal stage")]
    [InlineData("src/stage.tsv", 3, "aMonster", "[1,2,999]", "not an enemy row")]
    [InlineData("src/stage.tsv", 2, "aChances", "[50,30]", "2 weights for 3 monsters")]
    [InlineData("src/stage.tsv", 4, "aChances", "[1]", "1 weights for 0 monsters")]
    [InlineData("src/enemy.tsv", 4, "factorGold", "0", "outside (0")]
    [InlineData("src/boss.tsv", 1, "coin", "x", "is not an int")]
    [InlineData("src/item.tsv", 2, "rank", "Z", "not an item rank")]
    [InlineData("src/artifact.tsv", 0, "aType", "[1,2]", "effect pairs")]
    [InlineData("src/commander.tsv", 0, "aSpecialty", "[-1,3,-1]", "put -1 entries last")]
    [InlineData("src/commanderSpecialty.tsv", 0, "target", "6", "outside 0..5")]
    public void A_broken_cell_is_reported_with_its_file_line_and_column(string file, int row, string column, string value, string message)
    {
        using var copy = new Repo.SourceCopy();
        // SetCell returns the file line of the edited cell, so the expected line need not be
        // worked out from the row.
        int line = copy.SetCell(file, row, column, value);
        var errors = Validate(copy);
        // One error must match on all four points, so the right message at the wrong cell fails.
        // Other errors are let through, because one edit may break several rules.
        Assert.Contains(errors, e => e.File == file && e.Line == line && e.Column == column && e.Message.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are a placeholder number the text may not use, a brace left open, a brace in a
    /// text that must have none, and square brackets that hold no known tag.
    /// </summary>
    [Theory]
    [InlineData("PlayRebirth0", "환생 {3}", "uses {3}")]
    [InlineData("PlayRebirth0", "환생 {0", "not a valid format text")]
    [InlineData("PlayStatus16", "명중 {0}", "must hold no brace")]
    [InlineData("DialogAnswerYes", "[12345] 예", "not a markup tag")]
    public void A_broken_text_is_reported_with_its_line(string key, string text, string message)
    {
        using var copy = new Repo.SourceCopy();
        int line = SetText(copy, key, text);
        Assert.Contains(Validate(copy), e => e.File == "src/strings/ui.tsv" && e.Line == line && e.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_key_is_named()
    {
        using var copy = new Repo.SourceCopy();
        // Null removes the whole row, so the key in the message, not a line, identifies the error.
        SetText(copy, "DialogAnswerYes", null);
        Assert.Contains(Validate(copy), e => e.Message.Contains("'DialogAnswerYes' is looked up by the game but missing", StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_array_of_the_wrong_length_is_named()
    {
        using var copy = new Repo.SourceCopy();
        var path = Path.Combine(copy.Folder, "scene", "DataCreature.json");
        // Puts one more number at the head of the array, making 114 entries where 113 are
        // required. If the searched text were absent, Replace would change nothing and the test
        // would fail for want of an error.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"_arrayPassiveEffect\": [", "\"_arrayPassiveEffect\": [0.5,"));
        Assert.Contains(Validate(copy), e => e.File == "scene/DataCreature.json" && e.Column == "_arrayPassiveEffect" && e.Message.Contains("exactly 113"));
    }

    /// <summary>
    /// An error in a single element carries its index in the column, as in
    /// _trainingRewardAmount2[0]. The amounts 0 and -5 test both the edge of the rule and a value
    /// below it.
    /// </summary>
    [Theory]
    [InlineData("\"_destroyerRewardType\": [\"MorrikCoin\"", "\"_destroyerRewardType\": [\"Gold\"", "_destroyerRewardType[0]", "is not a reward kind")]
    [InlineData("\"_trainingRewardAmount2\": [1,", "\"_trainingRewardAmount2\": [0,", "_trainingRewardAmount2[0]", "must be > 0")]
    [InlineData("\"_destroyerRewardAmount\": [5,", "\"_destroyerRewardAmount\": [-5,", "_destroyerRewardAmount[0]", "must be > 0")]
    public void An_invader_or_training_reward_of_an_unknown_kind_or_below_one_is_named(string from, string to, string column, string message)
    {
        using var copy = new Repo.SourceCopy();
        var path = Path.Combine(copy.Folder, "scene", "ManagerDestroyer.json");
        string text = File.ReadAllText(path);
        // Replace does nothing when the text is absent, so this check tells an outdated test case
        // from a validator that missed the error.
        Assert.Contains(from, text);
        File.WriteAllText(path, text.Replace(from, to));
        Assert.Contains(Validate(copy), e => e.File == "scene/ManagerDestroyer.json" && e.Column == column && e.Message.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>
    /// 2147483648 is one more than int.MaxValue. The last case drops the 57, leaving 998 of 999
    /// entries; that error concerns the whole array, so its column has no index.
    /// </summary>
    [Theory]
    [InlineData("[30,42,57,", "[0,42,57,", "_arrayRequireExpStep[0]", "must be > 0")]
    [InlineData("[30,42,57,", "[30,2147483648,57,", "_arrayRequireExpStep[1]", "does not fit the 32-bit experience")]
    [InlineData("[30,42,57,", "[30,42,", "_arrayRequireExpStep", "exactly 999")]
    public void A_commander_experience_step_that_cannot_be_filled_or_divided_by_is_named(string from, string to, string column, string message)
    {
        using var copy = new Repo.SourceCopy();
        var path = Path.Combine(copy.Folder, "scene", "DataCommander.json");
        string text = File.ReadAllText(path);
        Assert.Contains("\"_arrayRequireExpStep\": " + from, text);
        // The field name is part of the searched text, so the same run of numbers in another array
        // stays untouched.
        File.WriteAllText(path, text.Replace("\"_arrayRequireExpStep\": " + from, "\"_arrayRequireExpStep\": " + to));
        Assert.Contains(Validate(copy), e => e.File == "scene/DataCommander.json" && e.Column == column && e.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void The_experience_table_is_the_generators_recurrence()
    {
        var (step, sum) = IdleBattle.Authoring.DataPack.Generator.Commanders.ExperienceTable();
        Assert.Equal((30L, 42L, 25187L), (step[0], step[1], step[100]));
        Assert.InRange(sum[99], 700_000, 706_000);
        // The steps are long values; the first 101, indexes 0 to 100, must each fit a positive
        // int.
        Assert.All(step.Take(101), s => Assert.InRange(s, 1, int.MaxValue));
    }

    /// <summary>
    /// The comparison includes order: Enum.GetNames lists names by value, so a kind added to the
    /// enum needs the same place in SceneRules.RewardTypes.
    /// </summary>
    [Fact]
    public void The_reward_kinds_the_builder_accepts_are_the_games_reward_kinds() =>
        Assert.Equal(Enum.GetNames<Enums.ValueType>(), SceneRules.RewardTypes);

    [Fact]
    public void A_banner_typing_speed_of_zero_is_named()
    {
        using var copy = new Repo.SourceCopy();
        var path = Path.Combine(copy.Folder, "scene", "ContainerEnemy.json");
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"_typewriterSpeed\": 12", "\"_typewriterSpeed\": 0"));
        Assert.Contains(Validate(copy), e => e.File == "scene/ContainerEnemy.json" && e.Column.StartsWith("_typewriterSpeed") && e.Message.Contains("> 0"));
    }

    /// <summary>Sets (or with null removes) the Korean text of a key in ui.tsv; returns its line.</summary>
    private static int SetText(Repo.SourceCopy copy, string key, string? text)
    {
        var path = Path.Combine(copy.Folder, "src", "strings", "ui.tsv");
        var lines = File.ReadAllLines(path).ToList();
        // The tab after the key keeps a longer key with the same beginning from matching. An
        // unknown key gives -1, and the indexing below then throws.
        int i = lines.FindIndex(l => l.StartsWith(key + "\t", StringComparison.Ordinal));
        if (text == null) lines.RemoveAt(i);
        else
        {
            var cells = lines[i].Split('\t');
            cells[1] = text;
            lines[i] = string.Join('\t', cells);
        }
        File.WriteAllLines(path, lines);
        // The list counts from 0 and file lines from 1. After a removal this is the line where the
        // row used to stand.
        return i + 1;
    }
}
