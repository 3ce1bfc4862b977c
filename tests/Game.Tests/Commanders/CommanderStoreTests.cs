/*
 * Checks the commander store against the two preference stores of a StateFixture: Progress, where
 * commander values, skill pieces and positions go, and Settings, where the info counters go. The
 * constructor fills the store's table with plain rows, and since xUnit builds a new instance for
 * each test, no test sees rows another one changed. Tests write through the store's setters, or
 * straight into Progress to plant values for loading, then read back through the store. The table
 * has to be filled before LoadPrefs, because loading compares stored positions with it.
 */
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Commanders;

/// <summary>The commander store on real preference stores: keys, guards, the counters, the positions and their repair.</summary>
public sealed class CommanderStoreTests : IDisposable
{
    /// <summary>
    /// Valid indices run from 0 to 16, so the tests use Rows itself as the first index past the
    /// table.
    /// </summary>
    private const int Rows = 17;
    private readonly StateFixture _f = new();

    public CommanderStoreTests() => AddRows();

    /// <summary>
    /// Read through the bank on each use, so after a restart it gives the store of the bank the
    /// fixture then holds.
    /// </summary>
    private DataCommander Store => _f.Bank._commander!;

    private void AddRows()
    {
        // Rarity cycles with the index, so rarities 0 and 1 get four rows (0, 5, 10, 15 and 1, 6,
        // 11, 16) and the others three.
        for (int i = 0; i < Rows; i++)
            Store._commander.Add(new sDataCommander { _index = i, _rarity = i % 5, _aSpecialty = new() { -1, -1, -1 }, _aSpecialtyLevel = new() { 0, 0, 0 } });
    }

    private void Restart()
    {
        // Both stores are flushed first so that the values outlive the restart; the rows are not
        // preferences, so they are added again before loading.
        _f.Progress.Flush();
        _f.Settings.Flush();
        _f.Restart();
        AddRows();
        Store.LoadPrefs();
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_fresh_install_reads_zero_values_and_empty_positions()
    {
        Store.LoadPrefs();
        foreach (var value in Enum.GetValues<Enums.DataCommander>())
            Assert.Equal(0, Store.GetDataCommander(5, value));
        foreach (var counter in Enum.GetValues<Enums.DataCommanderInfo>())
            Assert.Equal(0, Store.GetDataInfo(counter));
        for (int p = 0; p < 3; p++) Assert.Equal(-1, Store.GetIndexCommanderInPosition(p));
    }

    [Fact]
    public void Values_counters_and_positions_live_under_their_keys_and_survive_a_restart()
    {
        Store.SetDataCommander(12, Enums.DataCommander.Skill3Level, 4);
        Store.SetDataCommander(3, Enums.DataCommander.Supporter1, 2);
        Store.SetDataCommander(3, Enums.DataCommander.Specialty2, 5);
        Store.SetDataCommander(3, Enums.DataCommander.Misc4, 6);
        Store.SetIndexCommanderInPosition(0, 7);
        Store.SetDataInfo(Enums.DataCommanderInfo.RecruitPoint, 3);
        Store.SetCommanderSkillPiece(2, 9);

        Assert.Equal(4, _f.Progress.GetInt("commander12Skill3Level", 0));
        Assert.Equal(2, _f.Progress.GetInt("commander3supporter1", 0));
        // The key does not follow the member's name here: Specialty2 is kept under misc2, next to
        // Misc4 under misc4. Renaming a key would lose saved values.
        Assert.Equal(5, _f.Progress.GetInt("commander3misc2", 0));
        Assert.Equal(6, _f.Progress.GetInt("commander3misc4", 0));
        Assert.Equal(7, _f.Progress.GetInt("commanderSlot0", -1));
        Assert.Equal(9, _f.Progress.GetInt("commanderSkillPiece2", 0));
        Assert.Equal(3, _f.Settings.GetInt("commanderInfoRecruitPoint", 0));
        Assert.False(_f.Progress.HasKey("commanderInfoRecruitPoint"));

        Restart();
        Assert.Equal(4, Store.GetDataCommander(12, Enums.DataCommander.Skill3Level));
        Assert.Equal(5, Store.GetDataCommander(3, Enums.DataCommander.Specialty2));
        Assert.Equal(7, Store.GetIndexCommanderInPosition(0));
        Assert.Equal(0, Store.GetPositionOfCommander(7));
        Assert.Equal(3, Store.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint));
        Assert.Equal(9, Store.GetCommanderSkillPiece(2));
    }

    [Fact]
    public void The_member_without_a_key_and_indices_past_the_table_read_zero_and_write_nothing()
    {
        // Counted before the writes, so that any key added by a rejected setter call shows up in
        // the comparison below.
        int keys = _f.Progress.Count;
        Store.SetDataCommander(2, Enums.DataCommander.Morrik, 8);
        Store.SetDataCommander(Rows, Enums.DataCommander.Piece, 8);
        Store.SetDataCommander(-1, Enums.DataCommander.Piece, 8);
        Store.SetDataCommander(0, (Enums.DataCommander)33, 8);
        Store.SetCommanderSkillPiece(Rows, 8);
        Store.SetDataInfo((Enums.DataCommanderInfo)18, 8);

        Assert.Equal(0, Store.GetDataCommander(2, Enums.DataCommander.Morrik));
        Assert.Equal(0, Store.GetDataCommander(Rows, Enums.DataCommander.Piece));
        Assert.Equal(0, Store.GetCommanderSkillPiece(Rows));
        // An unknown counter reads -1, unlike an unknown commander value, which reads 0.
        Assert.Equal(-1, Store.GetDataInfo((Enums.DataCommanderInfo)18));
        Assert.Equal(-1, Store.GetDataInfo((Enums.DataCommanderInfo)(-1)));
        Assert.Equal(keys, _f.Progress.Count);
        Assert.False(_f.Settings.HasKey("commanderInfo18"));
    }

    [Theory]
    [InlineData(3, 3, 3, 3, -1, -1)]
    [InlineData(-1, -1, -1, -1, -1, -1)]
    [InlineData(2, 5, 5, 2, 5, -1)]
    [InlineData(2, 5, 2, 2, 5, -1)]
    [InlineData(-1, 4, 4, -1, 4, -1)]
    public void A_commander_stored_in_two_positions_keeps_only_the_first(int s0, int s1, int s2, int e0, int e1, int e2)
    {
        // The slots are written straight to Progress so that the duplicates reach LoadPrefs. With
        // 2, 5, 2 the third slot repeats the first and becomes -1, while repeated -1 entries are
        // just empty slots.
        _f.Progress.SetInt("commanderSlot0", s0);
        _f.Progress.SetInt("commanderSlot1", s1);
        _f.Progress.SetInt("commanderSlot2", s2);
        Store.LoadPrefs();
        Assert.Equal(new[] { e0, e1, e2 }, Enumerable.Range(0, 3).Select(Store.GetIndexCommanderInPosition));
        // The repair is also written back to Progress, not only kept in memory.
        Assert.Equal(new[] { e0, e1, e2 }, Enumerable.Range(0, 3).Select(p => _f.Progress.GetInt("commanderSlot" + p, -1)));
    }

    [Fact]
    public void A_stored_position_naming_no_commander_of_the_table_loads_empty()
    {
        // The expected error text is registered before LoadPrefs, which logs it. Rows (17) is one
        // past the last index, and -7 is a negative other than the -1 of an empty slot.
        _f.Host.ExpectErrors("which the table does not hold");
        _f.Progress.SetInt("commanderSlot0", Rows);
        _f.Progress.SetInt("commanderSlot1", -7);
        Store.LoadPrefs();
        Assert.Equal(-1, Store.GetIndexCommanderInPosition(0));
        Assert.Equal(-1, Store.GetIndexCommanderInPosition(1));
        Assert.Equal(-1, Store.GetPositionOfCommander(Rows));
    }

    [Fact]
    public void Organize_groups_by_rarity_and_a_rarity_past_four_joins_no_list()
    {
        Store._commander.Add(new sDataCommander { _index = Rows, _rarity = 5, _aSpecialty = new(), _aSpecialtyLevel = new() });
        Store.Organize();
        var lists = new[] { Store._listCommander0, Store._listCommander1, Store._listCommander2, Store._listCommander3, Store._listCommander4 };
        // Each list keeps table order, so list 1 must be exactly 1, 6, 11, 16.
        for (int r = 0; r < 5; r++)
            Assert.Equal(Enumerable.Range(0, Rows).Where(i => i % 5 == r), lists[r]);
        Assert.DoesNotContain(lists, l => l.Contains(Rows));
    }

    [Fact]
    public void CalStat_adds_the_gains_to_the_base_stats()
    {
        var row = Store._commander[4];
        row._statStr = 30; row._statInt = 2; row._statLuck = 3; row._statChar = 4;
        Store._commander[4] = row;
        // Only two stats gain: 30 + 5 gives 35 and 4 + 1 gives 5, while the other two return their
        // base. A stat type outside the enum gives 0.
        Store.SetDataCommander(4, Enums.DataCommander.StatStr, 5);
        Store.SetDataCommander(4, Enums.DataCommander.StatChar, 1);
        Assert.Equal(35, Store.CalStat(4, Enums.CommanderStatType.Str));
        Assert.Equal(2, Store.CalStat(4, Enums.CommanderStatType.Int));
        Assert.Equal(3, Store.CalStat(4, Enums.CommanderStatType.Luck));
        Assert.Equal(5, Store.CalStat(4, Enums.CommanderStatType.Charisma));
        Assert.Equal(0, Store.CalStat(4, (Enums.CommanderStatType)4));
    }

    [Theory]
    [InlineData(-3, 30)]
    [InlineData(0, 30)]
    [InlineData(100, 25187)]
    [InlineData(5000, 998)]
    public void The_next_level_asks_the_table_entry_and_a_level_outside_it_the_nearest(int level, long expected)
    {
        var steps = Store._arrayRequireExpStep;
        // Each entry holds its own index, so the result tells which entry was read: level 5000
        // giving 998 means entry 998. Entries 0 and 100 get distinct values, and level -3 must
        // land on entry 0.
        for (int i = 0; i < steps.Length; i++) steps[i] = i;
        steps[0] = 30;
        steps[100] = 25187;
        Assert.Equal(expected, Store.GetExpNext(level));
    }
}
