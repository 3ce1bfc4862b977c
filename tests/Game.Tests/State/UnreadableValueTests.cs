/*
 * Checks how f.Play loads stored values that have the wrong type, cannot be parsed or lie outside
 * their range. Both classes put values into the settings or progress store, open a LogCapture, and
 * then call LoadCountPlay and LoadPrefs. Afterwards they compare the error lines and the loaded
 * values. The capture has to be open before the load, since the lines are written during it.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.State;

/// <summary>Stored play values that cannot be read as numbers: reset as before, and one log line names the key and the bad value.</summary>
public class UnreadableValueTests
{
    /// <summary>
    /// The expected error text is registered before the loads, because they are what logs it.
    /// </summary>
    private static void Launch(StateFixture f)
    {
        f.Host.ExpectErrors("cannot be read as a number");
        f.Play.LoadCountPlay();
        f.Play.LoadPrefs();
    }

    /// <summary>
    /// The stored type matters as much as the content. The text "12" is refused for goldStashLong,
    /// which is kept as a long, while goldBankLong is kept as text and fails only on its content.
    /// In the same way clearedStage refuses a float, rebirthCount a long and destroyerHp an int,
    /// even where the number itself would fit.
    /// </summary>
    public static TheoryData<string, string, object, string> BadValues => new()
    {
        // store, key, stored value, what the line shows of it
        { "settings", "currentStage", "abc", "text 'abc'" },
        { "progress", "goldBankLong", "1e999", "text '1e999'" },
        { "progress", "goldStashLong", "12", "text '12'" },
        { "progress", "clearedStage", 3.5f, "float 3.5" },
        { "progress", "rebirthCount", 7L, "long 7" },
        { "progress", "destroyerHp", 5, "int 5" },
    };

    /// <summary>
    /// Picks the setter by the runtime type, so that the store records exactly that type. A value
    /// of another type matches no case and is silently not stored, so a new kind of row needs a new
    /// case.
    /// </summary>
    private static void Store(PreferenceStore store, string key, object value)
    {
        switch (value)
        {
            case string s: store.SetString(key, s); break;
            case float v: store.SetFloat(key, v); break;
            case long v: store.SetLong(key, v); break;
            case int v: store.SetInt(key, v); break;
        }
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void An_unreadable_value_is_reset_and_one_line_names_its_key_and_value(string storeName, string key, object value, string shown)
    {
        using var f = new StateFixture(heroes: 20);
        var store = storeName == "settings" ? f.Settings : f.Progress;
        Store(store, key, value);
        using var capture = new LogCapture();
        Launch(f);
        // The quotes around the key keep clearedStage from matching a line about clearedStageMax.
        // Lines about other keys are not counted here.
        var line = Assert.Single(capture.Errors, l => l.Contains($"'{key}'"));
        Assert.Contains($"in the {storeName} store ({shown}) cannot be read as a number", line);
        // The same checks serve all rows, because a key that was not stored loads with the same
        // default as one that was reset: 1 for the current stage and 0 for the others.
        Assert.Equal(1, f.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(0, f.Play.GetDataPlay(Enums.DataPlay.ClearedStage));
        Assert.Equal(0, f.Play.GetDataPlay(Enums.DataPlay.RebirthCount));
        Assert.Equal(0, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(0, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash));
    }

    [Fact]
    public void A_gold_text_out_of_range_is_stored_as_0_after_its_line()
    {
        using var f = new StateFixture(heroes: 20);
        // Twenty digits, well formed but above long.MaxValue, which is about 9.2 times 10 to the
        // 18th. The reset is written back as the text "0", so the key keeps its string type.
        f.Progress.SetString("goldBankLong", "99999999999999999999");
        using var capture = new LogCapture();
        Launch(f);
        Assert.Single(capture.Errors, l => l.Contains("'goldBankLong'") && l.Contains("99999999999999999999"));
        Assert.Equal("0", f.Progress.GetString("goldBankLong"));
    }

    [Fact]
    public void Well_formed_values_load_without_a_line()
    {
        // Each value has the type its key is read with: int for the stages, text for goldBankLong
        // and long for goldStashLong and destroyerHp. Both gold amounts exceed the int range, so a
        // narrower read would show.
        using var f = new StateFixture(heroes: 20);
        f.Settings.SetInt("currentStage", 12);
        f.Progress.SetInt("clearedStage", 11);
        f.Progress.SetString("goldBankLong", "123456789012");
        f.Progress.SetLong("goldStashLong", 9_000_000_000L);
        f.Progress.SetLong("destroyerHp", 50);
        using var capture = new LogCapture();
        Launch(f);
        Assert.DoesNotContain(capture.Errors, l => l.Contains("cannot be read as a number"));
        Assert.Equal(12, f.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(123456789012L, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(9_000_000_000L, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash));
    }
}

/// <summary>Stored play values outside the range the game uses them in: reset to their default with one log line, the rest loads.</summary>
public class OutOfRangeValueTests
{
    /// <summary>
    /// The last column packs the play value's name and its number after the reset, and the test
    /// splits it at the equals sign. The default depends on the key: 0 is refused for currentStage,
    /// which goes back to 1, but it is the reset value of the others.
    /// </summary>
    public static TheoryData<string, string, int, string> OutOfRange => new()
    {
        // store, key, stored value, the value the game then holds (by the play value of the same name)
        { "settings", "currentStage", int.MaxValue, "CurrentStage=1" },
        { "settings", "currentStage", 0, "CurrentStage=1" },
        { "progress", "clearedStage", 99999, "ClearedStage=0" },
        { "progress", "clearedStageMax", 3002, "ClearedStageMax=0" },
        { "progress", "clearedStage", 3002, "ClearedStage=0" },
        { "progress", "rebirthCount", -5, "RebirthCount=0" },
        { "progress", "countLastHit", int.MinValue, "CountLastHit=0" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_its_range_is_reset_alone_with_one_line_naming_key_and_value(string storeName, string key, int value, string expected)
    {
        using var f = new StateFixture(heroes: 20);
        // Five valid values that differ from their defaults, so a reset of any of them can be
        // seen. The row's bad value then overwrites one of them and must come after these lines.
        f.Settings.SetInt("currentStage", 30);
        f.Progress.SetInt("clearedStageMax", 40);
        f.Progress.SetInt("clearedStage", 29);
        f.Progress.SetInt("rebirthCount", 3);
        f.Progress.SetInt("countLastHit", 12);
        (storeName == "settings" ? f.Settings : f.Progress).SetInt(key, value);
        f.Host.ExpectErrors("is outside");
        using var capture = new LogCapture();
        f.Play.LoadCountPlay();
        f.Play.LoadPrefs();

        // No filter here, unlike the tests for unreadable values: the bad key may cause one error
        // in total, and the four valid ones none.
        var line = Assert.Single(capture.Errors);
        Assert.Contains($"'{key}' in the {storeName} store (int {value})", line);
        var (name, held) = (expected.Split('=')[0], int.Parse(expected.Split('=')[1]));
        var reset = Enum.Parse<Enums.DataPlay>(name);
        Assert.Equal(held, f.Play.GetDataPlay(reset));
        var untouched = new Dictionary<Enums.DataPlay, int>
        {
            [Enums.DataPlay.CurrentStage] = 30, [Enums.DataPlay.ClearedStageMax] = 40, [Enums.DataPlay.ClearedStage] = 29,
            [Enums.DataPlay.RebirthCount] = 3, [Enums.DataPlay.CountLastHit] = 12,
        };
        // Skips the value that was reset and expects the other four exactly as stored, so one bad
        // value must not take related ones with it, such as clearedStageMax when clearedStage is
        // bad.
        foreach (var (other, stored) in untouched)
            if (other != reset) Assert.Equal(stored, f.Play.GetDataPlay(other));
    }
}
