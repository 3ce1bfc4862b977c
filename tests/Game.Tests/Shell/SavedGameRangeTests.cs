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

    /// <summary>The summary values followed by zeros up to the length of a save that restores the whole game.</summary>
    public static string Whole(string summary) =>
        "[" + summary + string.Concat(Enumerable.Repeat(",0", DataPlay.MinCloudValues - summary.Split(',').Length)) + "]";

    // version, time stamp, total rebirths, total last hits, stage, cleared, cleared max, rebirths, gold stash, gold bank
    public static TheoryData<string, string> OutOfRange => new()
    {
        { Whole("100,1e308,0,7,40,39,39,0,1234,0"), "TimeStamp" },
        { Whole("100,-5,0,7,40,39,39,0,1234,0"), "TimeStamp" },
        { Whole("100,253402214401,0,7,40,39,39,0,1234,0"), "TimeStamp" },
        { Whole("1e12,1700000000,0,7,40,39,39,0,1234,0"), "Version" },
        { Whole("100,1700000000,-1,7,40,39,39,0,1234,0"), "TotalRebirth" },
        { Whole("100,1700000000,0,-7,40,39,39,0,1234,0"), "TotalLastHit" },
        { Whole("100,1700000000,0,7,4e9,39,39,0,1234,0"), "CurrentStage" },
        { Whole("100,1700000000,0,7,2147483647,39,39,0,1234,0"), "CurrentStage" },
        { Whole("100,1700000000,0,7,0,0,0,0,1234,0"), "CurrentStage" },
        { Whole("100,1700000000,0,7,40,99999,99999,0,1234,0"), "ClearedStage" },
        { Whole("100,1700000000,0,7,40,39,3002,0,1234,0"), "ClearedStageMax" },
        { Whole("100,1700000000,0,7,40,39,20,0,1234,0"), "ClearedStage value 39 is above its ClearedStageMax value 20" },
        { Whole("100,1700000000,0,7,40,39,39,-3,1234,0"), "RebirthCount" },
        { Whole("100,1700000000,0,7,40,39,39,0,1e19,0"), "GoldStash" },
        { Whole("100,1700000000,0,7,40,39,39,0,1234,-2"), "GoldBank" },
        { Whole("100,1700000000,0,7,40,\"39\",39,0,1234,0"), "not an array of numbers" },
        { Whole("100,1700000000,0,7,40,39,39,0,1234,1e999"), "GoldBank value Infinity" },
        { "[]", "holds 0 values" },
        { "[100,1700000000,0,7,40,39,20,0,1234,0]", "ClearedStage value 39 is above" },
    };

    /// <summary>Sound saves too short to restore heroes, items, upgrades and tutorials (the stand-in codec writes ten values).</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(1039)]
    public void A_save_too_short_to_restore_the_whole_game_is_not_offered_and_left_alone(int count)
    {
        string save = "[100,1700000000,0,7,40,39,39,0,1234,0" + string.Concat(Enumerable.Repeat(",0", count - 10)) + "]";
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
        File.WriteAllText(SavePath, Whole($"100,{DataPlay.MaxCloudTimeStamp},{int.MaxValue},0,3001,3001,3001,0,9.2e18,0"));
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        Assert.True(shell.Opening._goContainerSave!.ActiveSelf);
        Assert.Contains("9999/12/3", shell.Opening._labelSaveDate!.Text);
        Assert.Equal(int.MaxValue, shell.Bank._save!._totalRebirthSavePhone);
    }
}
