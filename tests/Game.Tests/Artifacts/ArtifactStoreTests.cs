/*
 * Exercises the artifact store on a small fixture: the text form of a record, the keys it is saved
 * under, which places can be used, and the drop tables. Stored strings are read at Launch, so a
 * test that plants one must do so first; later writes go to memory and to the saved key together.
 * Tests of persistence flush and restart, then compare records. A record with index -1 means an
 * empty place throughout.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Artifacts;

/// <summary>The artifact string, the slot keys, the usable places, dust and unlocked counts, and the worn-set exchange.</summary>
public sealed class ArtifactStoreTests
{
    /// <summary>
    /// Written as 107, 3095, 22105215, 1234: the index plus 100, the first array digit by digit,
    /// every option plus 10 in two digits, and the option levels. Index 7 gives 107, option 12
    /// gives 22 and option 0 gives 10.
    /// </summary>
    private static readonly sArtifact Example =
        ArtifactFixture.Artifact(7, new[] { 3, 0, 9, 5 }, new[] { 12, 0, 42, 5 }, new[] { 1, 2, 3, 4 });

    [Fact]
    public void The_worked_example_writes_its_19_digits_and_reads_back_equal()
    {
        using var f = new ArtifactFixture();
        string text = DataArtifact.ArtifactToString(Example);
        Assert.Equal("1073095221052151234", text);
        var read = f.Store.StringToArtifact(text);
        ArtifactFixture.Same(Example, read);
        Assert.Equal(text, DataArtifact.ArtifactToString(read));
    }

    /// <summary>
    /// Covers the empty form in use, one with zeros after eee, the 18-character empty form, a
    /// length that fits neither form, and no text at all.
    /// </summary>
    [Theory]
    [InlineData("eee5555OpOpOpOp5555")]
    [InlineData("eee0000000000000000")]
    [InlineData("ee5555OpOpOpOp5555")]
    [InlineData("12345")]
    [InlineData("")]
    [InlineData(null)]
    public void Empty_forms_and_other_lengths_read_as_an_empty_record(string? data)
    {
        using var f = new ArtifactFixture();
        ArtifactFixture.Same(sArtifact.Empty(), f.Store.StringToArtifact(data));
        Assert.Equal("eee5555OpOpOpOp5555", DataArtifact.ArtifactToString(sArtifact.Empty()));
        Assert.Equal(new[] { -1, -1, -1, -1 }, sArtifact.Empty().aOption);
    }

    [Fact]
    public void An_old_18_character_string_reads_with_its_index_less_10_and_is_rewritten_in_19_when_its_slot_changes()
    {
        using var f = new ArtifactFixture();
        // In the 18-character form the index takes two digits and is offset by 10, so 17 means 7.
        // The rest matches the longer form, and ee marks a missing option.
        f.Progress.SetString("artifact1Inventory0", "173095221052ee1234");
        f.Launch();
        var read = f.Store._aInventoryHelm[0];
        Assert.Equal(7, read.index);
        Assert.Equal(new[] { 12, 0, 42, -1 }, read.aOption);
        // A missing option, -1, adds nothing instead of failing.
        Assert.Equal(0f, DataArtifact.GetOptionEffect(read.aOption[3], read.aOptionLevel[3], 4));
        Assert.Equal(7, DataArtifact.GetIndexFromString("173095221052ee1234"));

        // Loading alone is not what is tested for the new form: writing the record back stores 107
        // in place of 17.
        f.Store.SetArtifactInventory(0, 1, read, ArtifactSaveType.Inventory);
        Assert.Equal("1073095221052ee1234", f.Progress.GetString("artifact1Inventory0", ""));
    }

    [Fact]
    public void Writes_go_to_memory_and_to_their_keys_and_survive_a_restart()
    {
        using var f = new ArtifactFixture(heroes: 0);
        f.Launch();
        // Inventory calls take the slot before the part, while the key has the part first: slot 13
        // of part 2 becomes artifact2Stash13. Hero calls take the hero, then the part, and the
        // last flag selects the separate artifactRandom keys.
        f.Store.SetArtifactInventory(13, 2, Example, ArtifactSaveType.Stash);
        f.Store.SetArtifactMerc(40, 1, Example, false);
        f.Store.SetArtifactMerc(5, 3, Example, true);
        f.Store.SetArtifactInventory(3, 0, Example, ArtifactSaveType.Altar);
        f.Store.SetDust(2, 77);
        f.Store.SetInventoryOpened(3, 5, ArtifactSaveType.Stash);
        Assert.Equal("1073095221052151234", f.Progress.GetString("artifact2Stash13", ""));
        Assert.Equal("1073095221052151234", f.Progress.GetString("artifact1Merc40", ""));
        Assert.Equal("1073095221052151234", f.Progress.GetString("artifactRandom3Merc5", ""));
        Assert.Equal(77, f.Progress.GetInt("artifactDust2"));
        Assert.Equal(5, f.Progress.GetInt("artifactStashOpened3"));
        // Pushes the values out before the restart, which must find them in the save.
        f.World.Preferences!.Flush();
        f.Restart();

        ArtifactFixture.Same(Example, f.Store._aStashArmor[13]);
        ArtifactFixture.Same(Example, f.Store._aArtifactMerc[40].aSlot[1]);
        ArtifactFixture.Same(Example, f.Store._aArtifactRandomMerc[5].aSlot[3]);
        ArtifactFixture.Same(Example, f.Store._aAltarWeapon[3]);
        Assert.Equal((77, 5), (f.Store.GetDust(2), f.Store.GetInventoryOpened(3, ArtifactSaveType.Stash)));
        Assert.Equal(1, f.Store.CountInMerc(40, false));
        Assert.True(f.Store.HasSomethingInMerc(5, true));

        // Emptying a slot writes the empty form under its key, so the old artifact cannot return
        // at the next start.
        f.Store.SetEmptyMerc(40, 1, false);
        f.Store.SetEmptyInventory(13, 2, ArtifactSaveType.Stash);
        Assert.Equal("eee5555OpOpOpOp5555", f.Progress.GetString("artifact1Merc40", ""));
        Assert.Equal("eee5555OpOpOpOp5555", f.Progress.GetString("artifact2Stash13", ""));
        Assert.Equal((-1, -1), (f.Store._aArtifactMerc[40].aSlot[1].index, f.Store._aStashArmor[13].index));
    }

    [Fact]
    public void Usable_places_count_unlocks_and_products_up_to_45_and_the_altar_only_its_unlocks()
    {
        using var f = new ArtifactFixture();
        f.Launch();
        // Inventory and stash start with 10 usable places per part; the altar starts with none.
        Assert.Equal((10, 10, 0), (f.Store.GetInventoryCount(0, ArtifactSaveType.Inventory), f.Store.GetInventoryCount(0, ArtifactSaveType.Stash),
            f.Store.GetInventoryCount(0, ArtifactSaveType.Altar)));
        f.Store.SetInventoryOpened(1, 31, ArtifactSaveType.Inventory);
        foreach (var product in new[] { Enums.ProductPurchased.n2Premium2, Enums.ProductPurchased.n2Pack2, Enums.ProductPurchased.MedalBox2, Enums.ProductPurchased.EssenceBox2 })
            f.Play.SetDataProductPurchased(product, 1);
        // 10 base places + 31 unlocked + 4 from the products make exactly 45.
        Assert.Equal(45, f.Store.GetInventoryCount(1, ArtifactSaveType.Inventory));
        Assert.Equal(10, f.Store.GetInventoryCount(0, ArtifactSaveType.Inventory));
        f.Store.SetInventoryOpened(1, 40, ArtifactSaveType.Inventory);
        // 10 + 40 + 4 would be 54, so this shows the cap.
        Assert.Equal(45, f.Store.GetInventoryCount(1, ArtifactSaveType.Inventory));
        f.Play.SetDataProductPurchased(Enums.ProductPurchased.PieceBox3, 1);
        // One product adds one place: 10 + 1.
        Assert.Equal(11, f.Store.GetInventoryCount(2, ArtifactSaveType.Stash));
        f.Store.SetInventoryOpened(2, 4, ArtifactSaveType.Altar);
        // No base places and no product bonus here, although part 2 owns PieceBox3: the count is
        // just the 4 unlocks.
        Assert.Equal(4, f.Store.GetInventoryCount(2, ArtifactSaveType.Altar));
        // A type outside the enum gives -1 as its unlocked count but 0 usable places, so a loop
        // over its places does nothing.
        Assert.Equal(-1, f.Store.GetInventoryOpened(0, (ArtifactSaveType)7));
        Assert.Equal(0, f.Store.GetInventoryCount(0, (ArtifactSaveType)7));
    }

    [Fact]
    public void FindEmptySlot_never_gives_a_locked_slot()
    {
        using var f = new ArtifactFixture();
        f.Launch();
        Assert.Equal(0, f.Store.FindEmptySlot(3, ArtifactSaveType.Inventory));
        Assert.Equal(-1, f.Store.FindEmptySlot(0, ArtifactSaveType.Altar));
        // Fills the 10 usable places. Slot 10 exists in memory and is empty, but is still locked,
        // so the search must answer -1.
        for (int slot = 0; slot < 10; slot++) f.Store.SetArtifactInventory(slot, 3, Example, ArtifactSaveType.Inventory);
        Assert.Equal(-1, f.Store._aInventorySecondary[10].index);
        Assert.Equal(-1, f.Store.FindEmptySlot(3, ArtifactSaveType.Inventory));
        f.Store.SetEmptyInventory(6, 3, ArtifactSaveType.Inventory);
        Assert.Equal(6, f.Store.FindEmptySlot(3, ArtifactSaveType.Inventory));
        // A part outside 0 to 3 has no free slot rather than raising an error.
        Assert.Equal(-1, f.Store.FindEmptySlot(4, ArtifactSaveType.Inventory));
        Assert.Equal(-1, f.Store.FindEmptySlot(-1, ArtifactSaveType.Stash));
    }

    /// <summary>
    /// Options -1 and 43 and rank 11 lie just outside the tables and give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 0.825f)]
    [InlineData(0, 9, 10, 2.25f)]
    [InlineData(1, 0, 0, 1320f)]
    [InlineData(-1, 5, 5, 0f)]
    [InlineData(43, 5, 5, 0f)]
    [InlineData(3, 5, 11, 0f)]
    public void Option_values_follow_rank_level_and_type(int option, int level, int rank, float expected)
    {
        // The tolerance grows with the value, about 0.013 for 1320; the added 1e-6 leaves some
        // room where 0 is expected.
        Assert.Equal(expected, DataArtifact.GetOptionEffect(option, level, rank), expected * 1e-5f + 1e-6f);
        // Rank 10 has no values of its own and uses those of rank 9.
        if (rank == 10) Assert.Equal(DataArtifact.GetOptionEffect(option, level, 9), DataArtifact.GetOptionEffect(option, level, 10));
        // The level scales a value from 55 percent at level 0 to the full value at level 9: 0.2
        // becomes 0.11 and stays 0.2.
        Assert.Equal(0.55f * 0.2f, DataArtifact.CalEffect(0.2f, 0), 6);
        Assert.Equal(0.2f, DataArtifact.CalEffect(0.2f, 9), 6);
    }

    [Fact]
    public void Icons_up_to_259_are_in_the_first_atlas()
    {
        using var f = new ArtifactFixture();
        Assert.Equal(("artifacts0", "artifacts1"), (f.Store.GetAtlas(259), f.Store.GetAtlas(260)));
    }

    [Fact]
    public void Switch_exchanges_two_worn_sets_keys_included_and_twice_restores_both()
    {
        using var f = new ArtifactFixture();
        f.Launch();
        var other = ArtifactFixture.Artifact(9, new[] { 1, 1, 1, 1 });
        f.Store.SetArtifactMerc(3, 0, Example, false);
        f.Store.SetArtifactMerc(3, 2, other, false);
        f.Store.SetArtifactMerc(8, 1, other, false);
        // A slot never written has no key, while Switch writes the empty form. Reading a missing
        // key as that form makes both compare equal.
        string[] Keys(int hero) => Enumerable.Range(0, 4).Select(p => f.Progress.GetString("artifact" + p + "Merc" + hero, "eee5555OpOpOpOp5555")).ToArray();
        var before3 = Keys(3);
        var before8 = Keys(8);

        f.Store.Switch(3, 8);
        Assert.Equal(before8, Keys(3));
        Assert.Equal(before3, Keys(8));
        ArtifactFixture.Same(Example, f.Store._aArtifactMerc[8].aSlot[0]);
        // Empty slots are exchanged as well: hero 8 had nothing in slot 0, so hero 3 ends with
        // nothing there.
        Assert.Equal(-1, f.Store._aArtifactMerc[3].aSlot[0].index);

        f.Store.Switch(3, 8);
        Assert.Equal(before3, Keys(3));
        Assert.Equal(before8, Keys(8));
        ArtifactFixture.Same(Example, f.Store._aArtifactMerc[3].aSlot[0]);
        ArtifactFixture.Same(other, f.Store._aArtifactMerc[8].aSlot[1]);
    }

    [Fact]
    public void Values_outside_the_fields_are_written_readable_and_an_index_past_899_is_stored_empty()
    {
        using var f = new ArtifactFixture();
        f.Launch();
        // Option 90 would become 100, which does not fit two digits, so it is written as ee like a
        // missing one and reads back as -1.
        var noOption = ArtifactFixture.Artifact(7, options: new[] { -1, 3, -1, 90 });
        string text = DataArtifact.ArtifactToString(noOption);
        Assert.Equal("107" + "0000" + "ee13eeee" + "0000", text);
        Assert.Equal(new[] { -1, 3, -1, -1 }, f.Store.StringToArtifact(text).aOption);

        f.Host.ExpectErrors("does not fit the stored form");
        // 900 + 100 needs four digits, so the whole record is replaced by the empty form in memory
        // and in the key, with one logged error.
        f.Store.SetArtifactInventory(0, 0, ArtifactFixture.Artifact(900), ArtifactSaveType.Inventory);
        Assert.Equal("eee5555OpOpOpOp5555", f.Progress.GetString("artifact0Inventory0", ""));
        Assert.Equal(-1, f.Store._aInventoryWeapon[0].index);
        Assert.Single(f.Host.ExpectedErrors);
    }

    [Fact]
    public void A_damaged_stored_string_starts_empty_logs_one_line_and_keeps_its_text()
    {
        using var f = new ArtifactFixture();
        f.Progress.SetString("artifact0Merc2", "10730952x1052151234");
        // Digits and length are fine here; what differs from the good string is the index, 999 for
        // row 899, which the load refuses.
        f.Progress.SetString("artifact1Stash4", "9993095221052151234");
        f.Progress.SetString("artifact3Inventory0", "1073095221052151234");
        f.Host.ExpectErrors("cannot be read");
        f.Launch();

        Assert.Equal(-1, f.Store._aArtifactMerc[2].aSlot[0].index);
        Assert.Equal(-1, f.Store._aStashHelm[4].index);
        // Damage in other slots does not stop a good one from loading.
        ArtifactFixture.Same(Example, f.Store._aInventorySecondary[0]);
        Assert.Equal(2, f.Host.ExpectedErrors.Count);
        Assert.Contains(f.Host.ExpectedErrors, line => line.Contains("artifact0Merc2") && line.Contains("10730952x1052151234"));
        // The raw text moves to a key with the suffix Unreadable, so it survives even when the
        // slot itself is written again.
        Assert.Equal("10730952x1052151234", f.Progress.GetString("artifact0Merc2Unreadable", ""));
        Assert.Equal("9993095221052151234", f.Progress.GetString("artifact1Stash4Unreadable", ""));
    }

    [Fact]
    public void Drop_tables_hold_the_catalogue_rows_of_their_number_in_catalogue_order()
    {
        // The fixture's rows fall into tables by their last digit. Row 25 names table 12, which
        // does not exist, so it must appear in none of the ten.
        using var f = new ArtifactFixture(ArtifactFixture.Catalogue(25).Append(ArtifactFixture.Row(25, dropTable: 12)));
        f.Launch();
        Assert.Equal(new[] { 0, 10, 20 }, f.Store._lDropTable0);
        Assert.Equal(new[] { 9, 19 }, f.Store._lDropTable9);
        Assert.DoesNotContain(25, Enumerable.Range(0, 10).SelectMany(t => f.Store.DropTable(t)!));
        // An unknown table or difficulty gives -1, which callers must treat as no pick.
        Assert.Equal(-1, f.Store.PickArtifactInDropTable(10));
        Assert.Equal(-1, f.Store.PickDropTable((Difficulty)9));
    }
}
