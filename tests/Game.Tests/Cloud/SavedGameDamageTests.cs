/*
 * Feeds saved games and stored preferences with bad values to the title and checks how each is
 * turned down. A save is written to the slot in the test's folder, then a shell on the same folder
 * runs to the title, which reads it and either offers it or logs one error. Preferences are
 * planted through beforeLaunch, so they are in place before the game reads them, and are expected
 * to be replaced by defaults. The log capture is opened before the shell so that errors from
 * launch are counted too.
 */
using IdleBattle.Engine;
using IdleBattle.TestSupport;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Cloud;

/// <summary>
/// Saved games holding values this build never writes (fractions where whole numbers belong, texts
/// their readers cannot read, indices naming no entry of their table) are refused whole with one
/// line naming the position and the value; a save from a newer build never locks the title; stored
/// preference values outside their tables are reset with one line.
/// </summary>
public sealed class SavedGameDamageTests() : DataFolderTest("idlebattle-savedamage")
{
    /// <summary>
    /// Opens the slot on the same folder that the tests give to ShellHost, which is how a text
    /// written here reaches the title.
    /// </summary>
    private LocalSavedGameSlot Slot => new(Folder);

    /// <summary>The position the reader restores under this name.</summary>
    private static int At(string name) => CloudLayout.Slots.First(s => s.Name == name && s.IsRead).Position;

    /// <summary>A sound save of every position (zeros, a stage of 40) with the given values set by position name.</summary>
    private static string Full(params (string Name, string Value)[] values) =>
        SavedGameRangeTests.Save(CloudLayout.Count, values.Select(v => (At(v.Name), v.Value)).ToArray());

    /// <summary>
    /// Each row is a complete save with a single bad value, followed by the fragments the error
    /// line must contain. Whole numbers are judged by their written form, so 80.0 is refused
    /// although it equals 80. Several rows sit just past a bound: typeFonts allows 0 to 2 and gets
    /// 3, automataRebirthStage allows 0 to 3001 and gets 3002. A new bounded setting needs its rows
    /// here and a value at the bound in the sound save below.
    /// </summary>
    public static TheoryData<string, string[]> Damaged => new()
    {
        { Full(("play value RebirthCount", "5.9")), ["RebirthCount", "5.9, a fraction"] },
        { Full(("play value GoldBank", "5000000000.0")), ["GoldBank", "5000000000.0, a fraction"] },
        { Full(("play value CurrentStage", "60.5")), ["CurrentStage", "60.5"] },
        { Full(("play value ClearedStageMax", "80.0")), ["ClearedStageMax", "80.0"] },
        { Full(("artifact Inventory 0 part 0", "\"eee5õ55OpOpOpOp5555\"")), ["artifact Inventory 0 part 0", "eee5õ55OpOpOpOp5555"] },
        { Full(("artifact hero 3 part 1", "\"1001234ee11ee2233445\"")), ["artifact hero 3 part 1"] },
        { Full(("hero 3 jewels", "\"garbage\"")), ["hero 3 jewels", "garbage"] },
        { Full(("hero 3 jewels", "\"n10n90n10n10n10\"")), ["hero 3 jewels", "n10n90n10n10n10"] },
        { Full(("stamp Local", "\"not a date\"")), ["stamp Local", "not a date"] },
        { Full(("random hero 3 name", "\"열세글자가넘는아주긴이름입니다\"")), ["random hero 3 name"] },
        { Full(("research record", "\"{broken\"")), ["research record"] },
        { Full(("hero slot 0", "2147483647")), ["hero slot 0", "2147483647, which names no hero"] },
        { Full(("stash slot 5", "99999")), ["stash slot 5", "names no hero"] },
        { Full(("inventory slot 3", "123456")), ["inventory slot 3", "names no item"] },
        { Full(("commander position 0", "5000")), ["commander position 0", "names no commander"] },
        { Full(("random hero 1 model", "-7")), ["random hero 1 model", "-7"] },
        { Full(("random hero 1 Skill2", "99999")), ["random hero 1 Skill2", "names no skill"] },
        { Full(("random hero 0 cooldown", "9.2e18")), ["random hero 0 cooldown", "9.2e18"] },
        { Full(("recruit-point time stack", "-5")), ["recruit-point time stack"] },
        { Full(("settings isSfxOn", "7")), ["isSfxOn", "7, outside -1 to 0"] },
        { Full(("settings AutoRotation", "9")), ["AutoRotation"] },
        { Full(("settings typeFonts", "3")), ["settings typeFonts", "3, outside 0 to 2"] },
        { Full(("settings isEarlyRebirth", "5")), ["settings isEarlyRebirth", "5, outside 0 to 4"] },
        { Full(("settings typeRecruitMultiple", "6")), ["settings typeRecruitMultiple", "6, outside 0 to 5"] },
        { Full(("settings RecruitTargetRank", "-1")), ["settings RecruitTargetRank", "-1, outside 0 to 5"] },
        { Full(("settings automataOption0", "2")), ["settings automataOption0", "2, outside 0 to 1"] },
        { Full(("settings automataOption5", "-1")), ["settings automataOption5", "-1, outside 0 to 1"] },
        { Full(("settings automataEquipType", "5")), ["settings automataEquipType", "5, outside 0 to 4"] },
        { Full(("settings automataArtifactType", "99")), ["settings automataArtifactType", "99, outside 0 to 4"] },
        { Full(("settings automataRebirthStage", "3002")), ["settings automataRebirthStage", "3002, outside 0 to 3001"] },
        { Full(("settings automataRebirthStage", "-5")), ["settings automataRebirthStage", "-5, outside 0 to 3001"] },
        { Full(("hero 3 Skill0", "2")), ["hero 3 Skill0", "2, outside 0 to 1"] },
        { Full(("hero 3 Skill4", "-1")), ["hero 3 Skill4", "-1, outside 0 to 1"] },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_save_holding_a_value_this_build_never_writes_is_refused_whole_with_one_line_naming_it(string save, string[] named)
    {
        // The save must be on disk before the title runs, since the title reads it on the way up.
        Slot.WriteText(save);
        using var capture = new LogCapture();
        using var shell = new ShellHost(Folder);
        shell.Host.ExpectErrors("save could not be read");
        shell.RunToTitle();

        // A refused save leaves no trace in the title: the load container stays hidden and no save
        // counts as loaded.
        Assert.False(shell.Opening._goContainerSave!.ActiveSelf);
        Assert.False(shell.Bank._save!._hasLoadedCloudSave);
        // Single fails on none and on more than one, and returns the matching line for the checks
        // that follow.
        var refused = Assert.Single(capture.Errors, l => l.Contains("save could not be read"));
        Assert.All(named, n => Assert.Contains(n, refused));
        // The other positions are mostly zeros, so a line with this text would blame a filler
        // value instead of the damaged one.
        Assert.DoesNotContain("is 0", refused);
        // The save holds stage 40, so stage 1 shows that none of it was applied.
        Assert.Equal(1, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
    }

    [Fact]
    public void A_full_save_of_sound_values_is_offered()
    {
        // The counterpart of the damaged rows: the same full save with many values at the edge of
        // what is allowed, such as typeFonts 2, automataRebirthStage 3001 and a leap day one
        // second before midnight. If it were refused, the refusals above would prove nothing about
        // their one bad value.
        Slot.WriteText(Full(("hero slot 0", "5"), ("hero 3 jewels", "\"r15n10a29n10n10\""), ("stamp Local", "\"2024-02-29 23:59:59\""),
            ("artifact Inventory 0 part 0", $"\"{DataArtifact.EmptyString}\""), ("random hero 0 cooldown", "2.5"), ("settings isSfxOn", "-1"),
            ("settings typeFonts", "2"), ("settings isEarlyRebirth", "4"), ("settings typeRecruitMultiple", "5"), ("settings RecruitTargetRank", "5"),
            ("settings automataOption3", "1"), ("settings automataEquipType", "4"), ("settings automataArtifactType", "4"),
            ("settings automataRebirthStage", "3001"), ("hero 3 Skill4", "1"), ("settings lastResetMonth", "7"), ("settings isFps60", "0")));
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        Assert.True(shell.Opening._goContainerSave!.ActiveSelf);
    }

    [Fact]
    public void A_save_from_a_newer_build_holding_more_rebirths_than_the_device_lets_the_title_start_play()
    {
        // The save stops right after the version position and carries version 101 there, with 5 at
        // position 17 for the rebirths.
        Slot.WriteText(SavedGameRangeTests.Save(CloudLayout.VersionPosition + 1, (17, "5"), (CloudLayout.VersionPosition, "\"101\"")));
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        // The save is read and counts as loaded, yet its version is not accepted. Both must hold
        // for this case to differ from a refused save.
        Assert.True(shell.Bank._save!._hasLoadedCloudSave);
        Assert.False(shell.Bank._save._isSaveFileVersionGoodPhone);

        shell.StartGame();
        Assert.Equal(GameScenes.Play, shell.World.CurrentScene);
        // Play starts from the device's own progress, so the 5 rebirths of the newer save are not
        // taken over.
        Assert.Equal(0, shell.Play.GetDataPlay(Enums.DataPlay.RebirthCount));
    }

    [Fact]
    public void The_database_save_summary_takes_its_stamp_as_a_64_bit_integer()
    {
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        var save = shell.Bank._save!;
        // The stamp is far above 2147483647, the largest int, so a 32-bit read would fail or
        // change it. Passing true fills the FB field, and the phone field has to stay 0.
        Assert.True(save.ParsingCloudData(true, SavedGameRangeTests.Whole((0, "253402214400"))));
        Assert.Equal(253402214400L, save._timeStampSaveFB);
        Assert.Equal(0L, save._timeStampSavePhone);
    }

    [Fact]
    public void Stored_indices_times_and_language_outside_their_tables_are_reset_with_one_line_each()
    {
        using var capture = new LogCapture();
        // Four values are planted: two hero indices that name no hero, a cooldown far out of range
        // and a language of two unprintable characters.
        using var shell = new ShellHost(Folder, beforeLaunch: w =>
        {
            w.Progress.SetInt("heroIndex2", int.MinValue);
            w.Progress.SetInt("heroIndex18", 123456789);
            w.Progress.SetFloat("randomCooldown0", 9.2e18f);
            w.Settings.SetString(DataString.LanguageKey, "\u0000\uffff");
        });
        shell.Host.ExpectErrors("Stored value of");
        shell.RunToTitle();

        var errors = capture.Errors.ToList();
        // The quotes are part of the search text, so 'heroIndex2' cannot match a line about a
        // longer key such as heroIndex20.
        foreach (var key in new[] { "'heroIndex2'", "'heroIndex18'", "'randomCooldown0'", "'language'" })
            Assert.Single(errors, l => l.Contains(key));
        Assert.Contains(errors, l => l.Contains("-2147483648") && l.Contains("'heroIndex2'"));
        // The log shows the unprintable characters as escapes, so the search is for literal
        // backslashes and not for the characters.
        Assert.Contains(errors, l => l.Contains("\\u0000\\uffff"));
        // Four keys and four lines in all: no reset may set off a further error.
        Assert.Equal(4, errors.Count);
        Assert.Equal((-1, -1), (shell.Play._arrayHeroInContainer[2], shell.Play._arrayHeroInContainer[18]));
        // The reset has to reach both places, the stored value here and the cooldown held in
        // memory below.
        Assert.Equal(100f, shell.World.Progress.GetFloat("randomCooldown0", 0f));
        Assert.Equal(100f, shell.Bank._randomHero!._attackCooldown[0]);
        Assert.Equal("ko-KR", shell.World.Settings.GetString(DataString.LanguageKey, ""));
    }

    /// <summary>A setting stored outside the values the game writes to it, and the game's default for it.</summary>
    public static TheoryData<string, int, int> SettingsOutOfRange => new()
    {
        { ManagerMisc.TypeFontsKey, 7, 0 },
        { GlobalSfx.SfxKey, 5, 0 },
        { ManagerAutomata.KeyEquipType, 9, 0 },
        { ManagerEffect.HeroTextKey, 3, 0 },
        { ManagerScreen.ScreenSaverKey, -4, ManagerMisc.ScreenSaverDefault },
        { ManagerAutomata.KeyOption + "0", 2, 1 },
    };

    /// <summary>
    /// Rows give the key, the bad stored value and the default expected after the reset. The
    /// default is not 0 for all of them: option 0 goes from 2 back to 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(SettingsOutOfRange))]
    public void A_stored_setting_outside_its_values_is_reset_to_its_default_with_one_line_and_the_next_save_is_read(string key, int stored,
        int fallback)
    {
        using var capture = new LogCapture();
        using var shell = new ShellHost(Folder, beforeLaunch: w => w.Settings.SetInt(key, stored));
        shell.Host.ExpectErrors("Stored value of");
        shell.RunToTitle();

        // The reset must write the default to the store. With int.MinValue as the fallback, a key
        // that was merely deleted would fail here.
        Assert.Equal(fallback, shell.World.Settings.GetInt(key, int.MinValue));
        var line = Assert.Single(capture.Errors);
        Assert.Contains($"'{key}'", line);
        Assert.Contains($"int {stored}", line);
        // A save made after the reset must pass the reader's own range checks, which would refuse
        // the old value.
        Assert.True(shell.Bank._save!.ParsingCloudData(true, shell.EncodeCloud()));
        // Repeated after encoding and parsing, to show that neither step logged a second error.
        Assert.Single(capture.Errors);
    }
}
