using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The games service's saved game with numbers its fields cannot hold: refused whole with one log
/// line (no load offer, no second try, nothing applied); values at the very edge of their range load.
/// </summary>
public sealed class SavedGameRangeTests() : DataFolderTest("idlebattle-savedgame")
{
    private string SavePath => Path.Combine(Folder, "MySave.json");

    /// <summary>
    /// A sound save of <paramref name="count"/> values (the base block at least): 0 everywhere but the
    /// given positions, a stage of 40 with 39 cleared, and the version text where the array reaches it.
    /// </summary>
    public static string Save(int count, params (int Position, string Value)[] values)
    {
        var parts = Enumerable.Repeat("0", count).ToArray();
        if (count > 13) (parts[11], parts[12], parts[13]) = ("40", "39", "39");
        if (count > CloudLayout.VersionPosition) parts[CloudLayout.VersionPosition] = "\"100\"";
        foreach (var (position, value) in values) parts[position] = value;
        return "[" + string.Join(",", parts) + "]";
    }

    /// <summary>A base-block save with the given positions set.</summary>
    public static string Whole(params (int Position, string Value)[] values) => Save(DataPlay.MinCloudValues, values);

    // positions: 0 time stamp, 11 stage, 12 cleared, 13 cleared max, 17 rebirths, 19 gold bank, 21 gold stash, 3722 last hits
    public static TheoryData<string, string> OutOfRange => new()
    {
        { Whole((0, "1e308")), "time stamp" },
        { Whole((0, "-5")), "time stamp" },
        { Whole((0, "253402214401")), "time stamp" },
        { Save(5279, (5278, "\"1e12\"")), "version text" },
        { Whole((17, "-1")), "RebirthCount" },
        { Save(3723, (3722, "-7")), "CountLastHit" },
        { Whole((11, "4e9")), "CurrentStage" },
        { Whole((11, "2147483647")), "CurrentStage" },
        { Whole((11, "0"), (12, "0"), (13, "0")), "CurrentStage" },
        { Whole((12, "99999"), (13, "99999")), "ClearedStage" },
        { Whole((13, "3002")), "ClearedStageMax" },
        { Whole((13, "20")), "ClearedStage value 39 is above its ClearedStageMax value 20" },
        { Whole((21, "10000000000000000000")), "GoldStash" },
        { Whole((19, "-2")), "GoldBank" },
        { Whole((12, "\"39\"")), "a text where a number belongs" },
        { Whole((19, "1e999")), "GoldBank" },
        { Whole((30, "4294967296")), "GoldBag" },
        { Whole((5, "NaN")), "hero slot 4" },
        { "[]", "holds 0 values" },
        { "[0,0,0,0,0,0,0,0,0,0,0,40,39,20]", "ClearedStage value 39 is above" },
    };

    /// <summary>Sound saves too short to restore heroes, items, upgrades and tutorials (the stand-in codec writes ten values).</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(1039)]
    public void A_save_too_short_to_restore_the_whole_game_is_not_offered_and_left_alone(int count)
    {
        string save = count == 10 ? "[100,1700000000,0,7,40,39,39,0,1234,0]" : Save(count);
        File.WriteAllText(SavePath, save);
        using var capture = new LogCapture();
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        shell.Host.RunSeconds(20);
        Assert.False(shell.Opening._goContainerSave!.ActiveSelf);
        Assert.False(shell.Bank._save!._hasLoadedCloudSave);
        Assert.Single(capture.Lines, l => l.Line.Contains($"save holds {count} values, fewer than the {DataPlay.MinCloudValues}"));
        Assert.Empty(capture.Errors);
        Assert.Equal(save, File.ReadAllText(SavePath));
    }

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_save_with_a_value_out_of_range_is_refused_whole_with_one_log_line(string save, string named)
    {
        File.WriteAllText(SavePath, save);
        using var capture = new LogCapture();
        using var shell = new ShellHost(Folder);
        shell.Host.ExpectErrors("save could not be read");
        shell.RunToTitle();
        shell.Host.RunSeconds(20); // past the title's retry of a failed read

        Assert.False(shell.Opening._goContainerSave!.ActiveSelf);
        Assert.False(shell.Bank._save!._hasLoadedCloudSave);
        Assert.Null(shell.Play._objCloudData);
        var refused = Assert.Single(capture.Errors, l => l.Contains("save could not be read"));
        Assert.Contains(named, refused);
        Assert.DoesNotContain(capture.Errors, l => l.Contains("Exception"));
        Assert.Equal(1, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(save, File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_save_at_the_edges_of_its_ranges_is_offered_with_its_date()
    {
        File.WriteAllText(SavePath, Save(8353, (0, $"{DataPlay.MaxCloudTimeStamp}"), (11, "3001"), (12, "3001"), (13, "3001"),
            (17, $"{int.MaxValue}"), (21, "9200000000000000000")));
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        Assert.True(shell.Opening._goContainerSave!.ActiveSelf);
        Assert.Contains("9999/12/3", shell.Opening._labelSaveDate!.Text);
        Assert.Equal(int.MaxValue, shell.Bank._save!._totalRebirthSavePhone);
    }
}
