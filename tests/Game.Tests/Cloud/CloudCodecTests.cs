/*
 * Takes the state of a whole booted game through the cloud save text and back. A test fills or
 * changes the stores, encodes them, often alters single elements by position, loads the result,
 * and then looks at the stores or encodes again to compare position by position. The positions are
 * fixed by CloudLayout.Slots, so the numbers in these tests are part of the save format. The text
 * has to be taken before the load, because a load empties the stores first. The later tests also
 * cover the reset by itself, the way back after a failed load, and how often the preference file
 * is written.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Cloud;

/// <summary>The writer, the reset and the reader on a booted game with the real data pack.</summary>
public sealed class CloudCodecTests
{
    /// <summary>
    /// The caller owns the shell and has to dispose it.
    /// </summary>
    private static ShellHost Booted()
    {
        var shell = new ShellHost();
        shell.RunToTitle();
        return shell;
    }

    /// <summary>
    /// Renders elements so that they can be compared, or joined with commas into a new array.
    /// Numbers go by Whole alone, so a difference in Float would not show.
    /// </summary>
    private static string[] Values(string text) => ShellHost.Elements(text).Select(e => e.Kind == CloudElementKind.Text ? "\"" + e.Text + "\"" : e.Whole.ToString()).ToArray();

    [Fact]
    public void A_state_with_every_value_distinct_is_written_reset_read_and_written_again_unchanged()
    {
        using var shell = Booted();
        shell.FillCloudDistinct();
        string first = shell.EncodeCloud();
        var elements = ShellHost.Elements(first);
        // The positions run from 0 to 21692.
        Assert.Equal(21693, elements.Count);
        Assert.DoesNotContain(' ', OutsideQuotes(first));
        Assert.DoesNotContain('\n', first);
        // 3,000,000,000 does not fit an int, so this place must be written and read as a long.
        Assert.Equal(3_000_000_000L, elements[19].AsLong);
        Assert.Equal(18442, elements[18442].AsInt);
        Assert.Equal(shell.World.App.Version, elements[CloudLayout.VersionPosition].AsText);
        Assert.Contains("\"" + ShellHost.ResearchRecordText + "\"", first);
        Assert.All(CloudLayout.Slots.Where(s => s.Name == "reserved"), s => Assert.Equal(0, elements[s.Position].AsLong));

        // Keys the save does not know have to disappear with the load, while the server time
        // address must survive it.
        shell.World.Progress.SetInt("strayKey", 1);
        shell.World.Settings.SetInt("strayKey", 1);
        shell.World.Settings.SetString(QuillfenManager.ServerTimeAddressKey, "https://time.example");
        // The writer puts constants where the stores give it nothing to carry: -1 at the stash places past
        // the 156 in memory, 0 at the reserved positions (the first of each item-count pair among them).
        // The text read back holds a value of its own there too: the stash places go to their keys, the
        // reserved ones are passed over.
        var read = elements.ToList();
        // Multiples of three become -1 and the others a valid hero index, so both kinds are read:
        // 156 gives -1 and 157 gives 157 with a table of 480 heroes.
        foreach (var (n, p) in BeyondStash) read[p] = Whole(n % 3 == 0 ? -1 : n % shell.Creature._lData.Count);
        foreach (var slot in CloudLayout.Slots.Where(s => s.Name == "reserved")) read[slot.Position] = Whole(100_000 + slot.Position);
        // The range holds 800 positions, of which every second one, starting with the first, is
        // reserved.
        Assert.Equal(400, CloudLayout.Slots.Count(s => s.Name == "reserved" && s.Position is >= 9986 and < 10786 && (s.Position - 9986) % 2 == 0));
        int step = shell.LoadCloud(read);
        Assert.Equal(10, step);
        // The default of -2 tells a missing key from a stored -1, and the place number in both
        // tuples names the place that fails.
        Assert.All(BeyondStash, e => Assert.Equal((e.N, read[e.Position].AsInt), (e.N, shell.World.Progress.GetInt("heroIndexStash" + e.N, -2))));
        Assert.False(shell.World.Progress.HasKey("strayKey"));
        Assert.False(shell.World.Settings.HasKey("strayKey"));
        Assert.Equal("https://time.example", shell.World.Settings.GetString(QuillfenManager.ServerTimeAddressKey, ""));

        // The second text must match the first even though other values were loaded at the
        // reserved and extra stash positions, because the writer puts its constants there again.
        string second = shell.EncodeCloud();
        var a = Values(first);
        var b = Values(second);
        // Position 0 is left out of the comparison, and the first ten differences are enough for
        // the message.
        var differing = Enumerable.Range(1, a.Length).Where(p => p < a.Length && a[p] != b[p]).Take(10).Select(p => $"{p} {CloudLayout.Slots[p].Name}: {a[p]} then {b[p]}");
        Assert.Empty(differing);
    }

    /// <summary>The stash places the array carries past the 156 the stash holds, with their positions.</summary>
    private static IEnumerable<(int N, int Position)> BeyondStash =>
        Enumerable.Range(Enums._totalHeroStash, 240 - Enums._totalHeroStash).Select(n => (n, CloudLayout.Slots.Single(s => s.Name == "stash slot " + n).Position));

    private static CloudElement Whole(long value) => new(CloudElementKind.Number, value, value, null, true, true);

    /// <summary>The characters outside quoted texts (each quote mark that opens a text counted outside it), in one pass.</summary>
    private static IEnumerable<char> OutsideQuotes(string text)
    {
        bool inside = false;
        foreach (char c in text)
        {
            // Yielding before the switch lets an opening quote through and holds a closing one
            // back: 1,"a b",2 gives 1,",2.
            if (!inside) yield return c;
            if (c == '"') inside = !inside;
        }
    }

    /// <summary>Length of the save, the last label step, the last position read back unchanged.</summary>
    public static TheoryData<int, int, int> ShortSaves => new()
    {
        { 1040, 3, 1039 }, { 1044, 3, 1043 }, { 2061, 4, 2060 }, { 2479, 4, 2478 }, { 3193, 5, 3192 }, { 3489, 5, 3488 },
        { 3730, 6, 3729 }, { 4102, 6, 4101 }, { 5283, 7, 5282 }, { 5749, 9, 5748 }, { 7227, 9, 7226 }, { 7232, 9, 7230 },
        { 14533, 10, 14532 }, { 18442, 10, 18441 }, { 21692, 10, 21691 }, { 21693, 10, 21692 },
    };

    /// <summary>
    /// Cuts one full save at different lengths. The sections before the cut must come back
    /// unchanged, and the returned step tells how far the load got.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShortSaves))]
    public void A_short_save_restores_its_sections_sets_the_listed_defaults_and_leaves_the_rest_reset(int length, int step, int last)
    {
        using var shell = Booted();
        shell.FillCloudDistinct();
        string full = shell.EncodeCloud();
        Assert.Equal(step, shell.LoadCloud(full, length));
        var a = Values(full);
        var b = Values(shell.EncodeCloud());
        // Slots that the reader passes over are skipped, since they cannot come back. For length
        // 7232 the comparison ends at 7230, one position earlier than in the other rows.
        var wrong = CloudLayout.Slots.Where(s => s.IsRead && s.Position <= last && a[s.Position] != b[s.Position]).Take(5)
            .Select(s => $"{s.Position} {s.Name}: {a[s.Position]} then {b[s.Position]}");
        Assert.Empty(wrong);
        var play = shell.Play;
        var item = shell.ItemStore;
        // The game was filled with distinct values before the load, so a -1 or 0 here shows that
        // the load replaced them. For example, a save of 3489 elements ends before the options of
        // items 160 to 162, which then read as -1. Lengths without a case are covered by the
        // comparison above.
        switch (length)
        {
            case 3489:
                Assert.All(Enumerable.Range(160, 3), i => Assert.Equal(-1, item.GetItemOption(i, 0)));
                break;
            case 3730:
                Assert.All(new[] { Enums.Upgrade.MedalAmplifyP, Enums.Upgrade.MedalAmplifyM, Enums.Upgrade.MedalAmplifyChaosGem, Enums.Upgrade.MedalAmplifyClick },
                    u => Assert.Equal(0, play.GetDataUpgrade(u)));
                break;
            case 5283:
                Assert.All(Enumerable.Range(200, 50), i => Assert.Equal(-1, item.GetItemOption(i, 3)));
                Assert.All(Enumerable.Range(0, 250), i => Assert.Equal(0, item.GetItemUpgraded(i)));
                Assert.Equal(0, play.GetDataUpgrade(Enums.Upgrade.Click2Dmg));
                break;
            case 5749:
                Assert.Equal(-1, play.GetIndexHeroInSlot(13));
                Assert.All(Enumerable.Range(12, 12), n => Assert.Equal(-1, play.GetIndexHeroInStash(n)));
                Assert.All(Enumerable.Range(0, 250), h => Assert.Equal(0, shell.Creature.GetDataCreature(h, Enums.DataCreature.IsG)));
                Assert.Equal(0, play.GetDataReward(Enums.Reward.Stage500));
                break;
            case 7227:
                Assert.Equal((-1, -1), (play.GetIndexHeroInSlot(14), play.GetIndexHeroInSlot(15)));
                Assert.Equal((0, 0), (play.GetDataPlay(Enums.DataPlay.StashSupportAll0), play.GetDataPlay(Enums.DataPlay.StashSupportAll1)));
                break;
        }
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_screen_saver_comes_back_from_a_load_as_it_was_and_on_when_never_set(int? set, int loaded)
    {
        using var shell = Booted();
        // The null case checks that the key is really missing, so that the expected 1 comes from
        // the load.
        if (set is { } value) shell.World.Settings.SetInt(ManagerScreen.ScreenSaverKey, value);
        else Assert.False(shell.World.Settings.HasKey(ManagerScreen.ScreenSaverKey));
        shell.LoadCloud(shell.EncodeCloud());
        Assert.Equal(loaded, shell.World.Settings.GetInt(ManagerScreen.ScreenSaverKey, -1));
    }

    [Fact]
    public void The_second_auto_save_setting_wins_and_the_first_stands_when_the_save_stops_before_it()
    {
        using var shell = Booted();
        var parts = Values(shell.EncodeCloud());
        // Both positions feed the same key. The full text ends with the 0 from 8340; cut to 8337
        // elements, it stops before that position and the 1 from 7237 stands.
        parts[7237] = "1";
        parts[8340] = "0";
        string text = "[" + string.Join(",", parts) + "]";
        shell.LoadCloud(text);
        Assert.Equal(0, shell.World.Settings.GetInt("isAutoSave", -1));
        shell.LoadCloud(text, 8337);
        Assert.Equal(1, shell.World.Settings.GetInt("isAutoSave", -1));
    }

    [Fact]
    public void Entries_past_the_real_tables_are_written_but_not_restored()
    {
        using var shell = Booted();
        Assert.Equal(480, shell.Creature._lData.Count);
        Assert.Equal(400, shell.ItemStore._items.Count);
        var parts = Values(shell.EncodeCloud());
        // These blocks start at entry 400 for heroes and items and at 0 for commanders, with 21, 7
        // and 32 positions per entry. Hero 499 is therefore at 19260 + 2079 = 21339 and item 450
        // at 15227 + 350 = 15577.
        int hero499 = 19260 + 21 * 99, item450 = 15227 + 7 * 50, commander50 = 11333 + 32 * 50;
        parts[hero499] = "77";
        parts[item450] = "2";
        parts[commander50 + 2] = "9";
        parts[16196 + 4 * 399] = "\"a399\"";
        parts[17911 + 4 * 99] = "\"a499\"";
        shell.LoadCloud("[" + string.Join(",", parts) + "]");
        Assert.Equal(0, shell.Creature.GetDataCreature(499, Enums.DataCreature.Level));
        Assert.Equal(-1, shell.ItemStore.GetItemUpgraded(450));
        Assert.Equal(0, shell.Bank._commander!.GetDataCommander(50, Enums.DataCommander.Level));
        // Artifact texts are not bound to the hero table: hero 499 gets its text back although the
        // table ends at 479.
        Assert.Equal("a399", shell.Bank._artifact!.GetStringArtifactMerc(399, 0, false));
        Assert.Equal("a499", shell.Bank._artifact!.GetStringArtifactMerc(499, 0, false));
    }

    [Fact]
    public void A_smaller_hero_table_still_finds_the_last_late_entry_at_its_fixed_position()
    {
        using var shell = Booted();
        var parts = Values(shell.EncodeCloud());
        parts[7194] = "5";
        // Position 7212 carries the upgrade of item 299. With the hero table cut to 280 entries,
        // hero 299 is skipped, but the reader must still step over its positions, or the value
        // would be looked for in the wrong place.
        parts[7194 + 18] = "3";
        shell.Creature._lData.RemoveRange(280, shell.Creature._lData.Count - 280);
        shell.LoadCloud("[" + string.Join(",", parts) + "]");
        Assert.Equal(0, shell.Creature.GetDataCreature(299, Enums.DataCreature.Level));
        Assert.Equal(3, shell.ItemStore.GetItemUpgraded(299));
    }

    [Fact]
    public void The_reset_empties_both_stores_and_stores_the_defaults_of_the_later_layouts()
    {
        using var shell = Booted();
        var stores = shell.CloudStores;
        shell.Play.SetDataUpgrade(Enums.Upgrade.P34, 5);
        shell.World.Progress.SetInt("strayKey", 3);
        DataPlay.PrepareDecoding(stores);
        var progress = shell.World.Progress;
        Assert.False(progress.HasKey("strayKey"));
        Assert.All(DataPlay.ResetUpgrades, u => Assert.Equal(0, shell.Play.GetDataUpgrade(u)));
        // Pins the length of the list, because the check above would also pass with entries
        // missing from it.
        Assert.Equal(75, DataPlay.ResetUpgrades.Length);
        Assert.Equal(0, shell.Play.GetDataUpgrade(Enums.Upgrade.P34));
        Assert.All(Enumerable.Range(0, 500), h => Assert.Equal(DataPlay.EmptyJewelSockets, shell.JewelStore.GetStringJewelMerc(h, false)));
        Assert.All(Enumerable.Range(0, 6), r => Assert.Equal(DataPlay.EmptyJewelSockets, shell.JewelStore.GetStringJewelMerc(r, true)));
        var artifact = shell.Bank._artifact!;
        foreach (var place in new[] { ArtifactSaveType.Inventory, ArtifactSaveType.Stash, ArtifactSaveType.Altar })
            Assert.All(Enumerable.Range(0, 45), s => Assert.True(progress.HasKey(DataArtifact.InventoryKey(s, 3, place))));
        Assert.Equal(DataArtifact.EmptyString, artifact.GetStringArtifactMerc(499, 3, false));
        Assert.Equal("{\"tokenPackage0\":0,\"tokenPackage1\":0,\"tokenPackage2\":0,\"tokenPackage3\":0}", progress.GetString(DataInApp.PrefKey, ""));
        // The default of -1 shows that a 0 was really stored and the key is not just missing.
        Assert.Equal(0, progress.GetInt("hasCorrectedIndexHero3", -1));
    }

    [Fact]
    public void A_load_that_throws_puts_both_stores_back()
    {
        using var shell = Booted();
        shell.World.Progress.SetInt("beforeLoad", 4);
        // Brings the file up to date first, so that the bytes read below already hold the state
        // the load has to return to.
        shell.World.Progress.Flush();
        var progressKeys = shell.World.Progress.Keys.ToHashSet();
        var settingsKeys = shell.World.Settings.Keys.ToHashSet();
        var play = shell.Play;
        play._objCloudData = ShellHost.Elements(shell.EncodeCloud());
        // A store that fails half-way through the read stands in for any fault of a store operation.
        shell.Random._name = null!;
        // Has to be announced before the load, which logs the failure and returns false instead of
        // throwing.
        shell.Host.ExpectErrors("Loading the saved game failed");
        byte[] file = File.ReadAllBytes(shell.World.Preferences!.Path);
        Assert.False(play.LoadCloudSave(false));
        Assert.Equal(file, File.ReadAllBytes(shell.World.Preferences.Path));
        Assert.Equal(4, shell.World.Progress.GetInt("beforeLoad", 0));
        Assert.Equal(progressKeys, shell.World.Progress.Keys.ToHashSet());
        Assert.Equal(settingsKeys, shell.World.Settings.Keys.ToHashSet());
    }

    [Fact]
    public void A_load_writes_the_preference_file_once()
    {
        using var shell = Booted();
        shell.FillCloudDistinct();
        string text = shell.EncodeCloud();
        // Writes out what the filling left pending, so that the count below covers the load alone.
        shell.World.Progress.Flush();
        var preferences = shell.World.Preferences!;
        int flushes = preferences.FlushCount;
        shell.Play._objCloudData = ShellHost.Elements(text);
        Assert.True(shell.Play.LoadCloudSave(false));
        Assert.Equal(flushes + 1, preferences.FlushCount);
        Assert.False(shell.World.Progress.HasPendingChanges || shell.World.Settings.HasPendingChanges);
        Assert.Equal(text, shell.EncodeCloud());
        // Play after the load flushes at once again.
        shell.Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 5);
        shell.World.Progress.Flush();
        Assert.Equal(flushes + 2, preferences.FlushCount);
    }

    [Fact]
    public void Empty_artifact_and_socket_texts_restore_a_hero_whose_memory_differs_from_its_keys()
    {
        using var shell = Booted();
        var stores = shell.CloudStores;
        var elements = ShellHost.Elements(shell.EncodeCloud());
        var artifact = stores.Artifact;
        // A first read writes every key the array carries.
        DataPlay.Decode(stores, elements);
        Assert.Equal(DataArtifact.EmptyString, stores.Progress.GetString(DataArtifact.MercKey(0, 0, false), ""));
        Assert.Equal(DataJewel.EmptyMerc, stores.Progress.GetString("jewelMerc2", ""));
        Assert.Equal(DataArtifact.EmptyString, artifact.GetStringArtifactMerc(0, 0, false));
        Assert.Equal(DataArtifact.EmptyString, artifact.GetStringArtifactInventory(1, 2, ArtifactSaveType.Stash));
        Assert.Equal(DataJewel.EmptyMerc, stores.Jewel.GetStringJewelMerc(2, false));
        // Memory alone changed, the keys still hold the empty texts the array carries.
        artifact._aArtifactMerc[0].aSlot[0] = new sArtifact { index = 3, aEffectLevel = [1, 2, 3, 4], aOption = [0, 1, 2, 3], aOptionLevel = [5, 5, 5, 5] };
        artifact._aArtifactMerc[0].aSlot[1].aOption[2] = 7;
        artifact.Place(2, ArtifactSaveType.Stash)[1].aEffectLevel[0] = 4;
        stores.Jewel._aJewelMerc[2].SetType(1, Jewel.Dmg);
        stores.Jewel._aJewelMerc[2].SetLevel(1, 6);

        // A reader that skips a text because its key already holds the same one would leave the
        // changed memory as it is. Memory has to be set from the text even then.
        DataPlay.Decode(stores, elements);

        var empty = sArtifact.Empty();
        foreach (var read in new[] { artifact._aArtifactMerc[0].aSlot[0], artifact._aArtifactMerc[0].aSlot[1], artifact.Place(2, ArtifactSaveType.Stash)[1] })
        {
            Assert.Equal(empty.index, read.index);
            Assert.Equal(empty.aEffectLevel, read.aEffectLevel);
            Assert.Equal(empty.aOption, read.aOption);
            Assert.Equal(empty.aOptionLevel, read.aOptionLevel);
        }
        // The expected sockets come from parsing the empty text, so the check follows the format
        // instead of repeating its values.
        var sockets = stores.Jewel.StringToJewelMerc(DataJewel.EmptyMerc);
        Assert.Equal(sockets, stores.Jewel._aJewelMerc[2]);
        Assert.Equal(DataArtifact.EmptyString, artifact.GetStringArtifactMerc(0, 0, false));
    }
}
