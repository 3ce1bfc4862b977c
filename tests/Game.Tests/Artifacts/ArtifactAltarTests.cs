/*
 * Checks ManagerArtifactAltar, which turns the artifacts laid on the altar into bonus fields. A
 * test writes a catalogue row with SetRow, places an artifact of that row with Lay and calls
 * UpdateBonusAll; NonZero then reads the float fields by reflection. Comparing the whole set of
 * non-zero fields also catches a value that lands in a wrong field. After a change to a row or a
 * place, UpdateBonusAll has to run before the fields are read.
 */
using System.Reflection;

namespace IdleBattle.Tests.Artifacts;

/// <summary>The altar sum: the part factor of each counted effect and option, on the artifact store alone.</summary>
public sealed class ArtifactAltarTests : IDisposable
{
    private readonly ArtifactFixture _f;
    private readonly ManagerArtifactAltar _altar;

    public ArtifactAltarTests()
    {
        // Rows 0 to 7 run through parts 0 to 3 twice, so index % 4 is the part of a row; SetRow
        // and Lay rely on the same rule.
        _f = new ArtifactFixture(Enumerable.Range(0, 8).Select(i => ArtifactFixture.Row(i, part: i % 4)));
        _f.Launch();
        _altar = _f.Store.GameObject.AddComponent<ManagerArtifactAltar>(a => a._dataArtifact = _f.Store);
        // Opens 18 places in each of the four parts, because a place beyond the opened count is
        // not summed.
        for (int part = 0; part < 4; part++) _f.Store.SetInventoryOpened(part, 18, ArtifactSaveType.Altar);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Found by type and name, so a new public float field joins the checks by itself, while fields
    /// whose names begin with _factor are left out.
    /// </summary>
    private static readonly FieldInfo[] Sums = typeof(ManagerArtifactAltar).GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => f.FieldType == typeof(float) && !f.Name.StartsWith("_factor", StringComparison.Ordinal)).ToArray();

    private Dictionary<string, float> NonZero() =>
        Sums.Select(f => (f.Name, Value: (float)f.GetValue(_altar)!)).Where(x => x.Value != 0).ToDictionary(x => x.Name, x => x.Value);

    private void SetRow(int index, int rank, int[] types, float[] effects) =>
        _f.Store._artifact[index] = ArtifactFixture.Row(index, part: index % 4, rank: rank, types: types, effects: effects);

    /// <summary>
    /// Effect and option levels are all 9, the level the expected values pass to CalEffect and
    /// GetOptionEffect. An option of -1 is none.
    /// </summary>
    private void Lay(int index, int slot = 0, int[]? options = null) =>
        _f.Store.SetArtifactInventory(slot, index % 4, ArtifactFixture.Artifact(index, new[] { 9, 9, 9, 9 }, options ?? new[] { -1, -1, -1, -1 },
            new[] { 9, 9, 9, 9 }), ArtifactSaveType.Altar);

    /// <summary>Every field of the altar, the effect id that adds to it and the option type (-1 none).</summary>
    public static readonly TheoryData<string, int, int> Table = new()
    {
        { "_itemGoldUp", 8, 16 }, { "_itemEssenceUp", 46, 30 }, { "_itemPieceUp", 56, 31 }, { "_itemStashUp", 13, 20 },
        { "_itemItemUp", 15, 17 }, { "_itemOrbDrop", 65, 32 }, { "_itemTokenDrop", 69, -1 }, { "_itemArtifactDrop", 76, 23 },
        { "_itemJewelDropAll", 70, -1 }, { "_itemJewelDropRuby", 71, -1 }, { "_itemJewelDropTopaz", 72, -1 },
        { "_itemJewelDropSapphire", 73, -1 }, { "_itemJewelDropEmerald", 74, -1 }, { "_itemJewelDropAmethyst", 75, -1 },
        { "_itemBuffHolyDmg", 93, -1 }, { "_itemBuffAdditionalDmg", 35, 5 }, { "_itemBuffDPS", 2, 4 }, { "_itemBuffDmgUpAdd", 55, -1 },
        { "_itemBuffDmgUpAddClick", 59, -1 }, { "_itemBuffClick", 5, 8 }, { "_itemBuffBaseDmg", 33, 15 }, { "_itemBuffFinalDmg", 54, -1 },
        { "_itemBuffFinalDmgP", 40, -1 }, { "_itemBuffFinalDmgM", 41, -1 }, { "_itemBuffFinalDmgC", 42, -1 }, { "_itemBuffCooldown", 7, -1 },
        { "_itemBuffCooldownMixed", 34, -1 }, { "_itemAmplifyP", 9, 24 }, { "_itemAmplifyM", 10, 25 }, { "_itemAmplifyC", 12, 27 },
        { "_itemAmplifyChaos", 31, 26 }, { "_itemReduceMaxHp", 11, -1 }, { "_itemReduceInitialHp", 78, -1 }, { "_itemCriticalChance", 14, 10 },
        { "_itemCriticalTimes", 25, 11 }, { "_itemBuffLuckChance", 52, -1 }, { "_itemBuffLuckTimes", 53, -1 }, { "_itemSoulChance", 24, -1 },
        { "_itemSoulTimes", 43, 9 }, { "_itemDeadlyChanceAll", 90, -1 }, { "_itemDeadlyTimesAll", 89, 35 }, { "_itemBuffBashChance", 20, 38 },
        { "_itemBuffBashTimes", 21, 28 }, { "_itemBuffDouble", 19, 40 }, { "_itemBuffDoubleDmg", 64, 42 }, { "_itemExtraClickChance", 22, -1 },
        { "_itemExtraClickSpeed", 23, -1 }, { "_itemBuffClick2Dmg", 92, -1 }, { "_itemBuffClickAutoDmg", 375, -1 }, { "_itemBuffAmplifyDmg", 373, -1 },
        { "_itemBuffAmplifyDmgClick", 374, -1 }, { "_itemPenetration", 28, 19 }, { "_itemMaxLevel", 29, -1 }, { "_itemBuffMinLevel", 60, -1 },
        { "_itemLevelUpCost", 32, -1 }, { "_itemBlock", 66, -1 }, { "_itemBuffRecovery", 45, -1 }, { "_itemPrecision", 47, -1 },
        { "_itemInvasion", 49, -1 }, { "_itemEvasionAll", 58, -1 }, { "_itemTerrorAll", 57, -1 }, { "_itemAbsorb", 62, -1 },
        { "_itemWeaker", 67, -1 }, { "_itemSlower", 68, -1 },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_counted_effect_and_option_adds_0_15_of_its_value_to_its_own_field_only(string field, int effect, int option)
    {
        SetRow(1, 0, new[] { effect }, new[] { 0.2f });
        Lay(1);
        _altar.UpdateBonusAll();
        // Rank 0 uses one effect and no option, so one field holds 0.15 of the amount at level 9
        // and the rest stay 0. The comparison allows no rounding difference, so changing the order
        // of the multiplications can break it.
        Assert.Equal(new Dictionary<string, float> { [field] = 0.15f * DataArtifact.CalEffect(0.2f, 9) }, NonZero());
        // A field with -1 in the table has no option type, so the second half applies only to the
        // others.
        if (option < 0) return;

        // Rank 1 uses one option; id 0 of the row adds nothing on the altar.
        SetRow(1, 1, new[] { 0 }, new[] { 0.2f });
        Lay(1, options: new[] { option, -1, -1, -1 });
        _altar.UpdateBonusAll();
        Assert.Equal(new Dictionary<string, float> { [field] = 0.15f * DataArtifact.GetOptionEffect(option, 9, 1) }, NonZero());
    }

    [Fact]
    public void The_table_covers_the_66_fields_of_the_altar_and_the_shield_and_revival_counters_stay_0()
    {
        var named = Table.Select(row => (string)row[0]).ToHashSet();
        // The two counters and _itemBaseDamage are left out; the other float fields have to match
        // the table by name, so a new field needs a row in it.
        var written = Sums.Select(f => f.Name).Where(n => n is not ("_shield" or "_rebirth" or "_itemBaseDamage")).ToHashSet();
        Assert.Equal(64, named.Count);
        Assert.Equal(written, named);
        Assert.Equal(66, named.Count + 2);
        Assert.Equal(ManagerArtifactAltar.CountedEffects.Count(), ManagerArtifactAltar.CountedEffects.Distinct().Count());

        // Every id and option type outside the table adds nothing.
        var counted = ManagerArtifactAltar.CountedEffects.ToHashSet();
        // A sample of the uncounted ids from 0 to 550: the multiples of 7 and a few named ones.
        // The amount of 1 makes an id that is counted by mistake show up.
        foreach (int id in Enumerable.Range(0, 551).Where(id => !counted.Contains(id)).Where(id => id % 7 == 0 || id is 0 or 1 or 3 or 6 or 200 or 550))
        {
            SetRow(2, 0, new[] { id }, new[] { 1f });
            Lay(2);
            _altar.UpdateBonusAll();
            Assert.Empty(NonZero());
        }
        // These 19 types are the ones from 0 to 42 that the table does not list; it names the
        // other 24.
        foreach (int type in new[] { 0, 1, 2, 3, 6, 7, 12, 13, 14, 18, 21, 22, 29, 33, 34, 36, 37, 39, 41 })
        {
            SetRow(2, 1, new[] { 0 }, new[] { 1f });
            Lay(2, options: new[] { type, -1, -1, -1 });
            _altar.UpdateBonusAll();
            Assert.Empty(NonZero());
        }
    }

    [Fact]
    public void An_empty_altar_leaves_every_field_0_and_a_rebuild_starts_from_zero()
    {
        _altar.UpdateBonusAll();
        Assert.Empty(NonZero());
        SetRow(0, 0, new[] { 2 }, new[] { 1f });
        Lay(0);
        _altar.UpdateBonusAll();
        var once = NonZero();
        // A second rebuild with nothing changed must give the same sums; adding to the old values
        // would double them.
        _altar.UpdateBonusAll();
        Assert.Equal(once, NonZero());
        _f.Store.SetEmptyInventory(0, 0, ArtifactSaveType.Altar);
        _altar.UpdateBonusAll();
        Assert.Empty(NonZero());
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 3, 2)]
    [InlineData(10, 4, 4)]
    public void A_rank_counts_its_own_numbers_of_effects_and_options(int rank, int effects, int options)
    {
        SetRow(3, rank, new[] { 2, 2, 2, 2 }, new[] { 1f, 1f, 1f, 1f });
        Lay(3, options: new[] { 4, 4, 4, 4 });
        _altar.UpdateBonusAll();
        // Effect id 2 and option type 4 both add to _itemBuffDPS, so one field holds both counts:
        // at rank 4, three effects and two options. The rank also enters the amount of the option.
        float expected = effects * 0.15f * DataArtifact.CalEffect(1f, 9) + options * 0.15f * DataArtifact.GetOptionEffect(4, 9, rank);
        Assert.Equal(expected, _altar._itemBuffDPS, 5);
    }

    [Fact]
    public void Places_past_the_usable_count_and_rows_above_rank_10_add_nothing()
    {
        SetRow(0, 0, new[] { 2 }, new[] { 1f });
        // Shrinks part 0 to one usable place, so slot 1 lies past the end and its artifact is
        // ignored.
        _f.Store.SetInventoryOpened(0, 1, ArtifactSaveType.Altar);
        Lay(0, slot: 1);
        _altar.UpdateBonusAll();
        Assert.Empty(NonZero());
        // Slot 0 is usable, so the rank of 11 alone must keep the row out of the sum.
        SetRow(0, 11, new[] { 2 }, new[] { 1f });
        Lay(0, slot: 0);
        _altar.UpdateBonusAll();
        Assert.Empty(NonZero());
    }
}
