/*
 * Tests how the battle line is rebuilt from the stored record and then searched. Most tests write
 * hero indexes into the play data, run InitHeroes as a routine and compare the slots, their models
 * and the hero counters with the record. Random heroes are the exception, as their slots load from
 * their own data. The restart test boots two games in turn on one save folder.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>The battle line: its load from the stored record, the searches on it and the slot weights.</summary>
public sealed class LineTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    /// <summary>Random hero k exists: five skills, a real cooldown and both damage growths.</summary>
    private void GenerateRandomHero(int k, int rank)
    {
        var random = _r.Random;
        for (var s = Enums.DataRandomHero.Skill0; s <= Enums.DataRandomHero.Skill4; s++) random.SetDataRandomHero(k, s, 3);
        random.SetDataRandomHero(k, Enums.DataRandomHero.dmgUp, 10);
        random.SetDataRandomHero(k, Enums.DataRandomHero.dmgClickUp, 4);
        random.SetDataRandomHero(k, Enums.DataRandomHero.rank, rank);
        random.SetDataRandomHero(k, Enums.DataRandomHero.model, 12);
        random.SetCooldownRandomHero(k, 2f);
    }

    [Fact]
    public void The_line_loads_one_model_at_a_time_from_the_stored_record()
    {
        var heroes = _r.HeroesOfRank("D", 4);
        int[] slots = { 0, 1, 2, 20 };
        for (int i = 0; i < slots.Length; i++) _r.Play.SetIndexHeroInSlot(slots[i], heroes[i]);
        int most = 0;
        var load = _r.Heroes.StartRoutine(_r.Heroes.InitHeroes());
        while (!load.IsDone)
        {
            // A slot that has its index but no model yet is in the middle of loading; counting
            // these on each step gives the most that were loading at once.
            int making = slots.Count(s => _r.Slot(s)._index != -1 && _r.Slot(s)._modelCreature == null);
            most = Math.Max(most, making);
            _r.Host.Step();
        }
        // Exactly 1 also shows that the loop did see a load under way; 0 would mean that nothing
        // was observed.
        Assert.Equal(1, most);
        Assert.All(slots, s => Assert.NotNull(_r.Slot(s)._modelCreature));
        Assert.Equal((3, 1), (_r.Heroes._countHeroes, _r.Heroes._countHeroesSupporter));
        Assert.Equal(heroes, slots.Select(s => _r.Slot(s)._index).ToArray());
    }

    [Fact]
    public void A_stored_empty_entry_empties_its_slot_and_an_entry_outside_the_hero_table_counts_as_empty()
    {
        int hero = _r.HeroOfRank("C");
        _r.Place(3, hero);
        // Only the record is changed here, so slot 3 still shows its hero until InitHeroes reads
        // the -1. The entry for slot 4 points 7 past the end of the table.
        _r.Play.SetIndexHeroInSlot(3, -1);
        _r.Play.SetIndexHeroInSlot(4, _r.Creature._lData.Count + 7);
        _r.Run(_r.Heroes.InitHeroes());
        Assert.Equal(-1, _r.Slot(3)._index);
        Assert.Null(_r.Slot(3)._modelCreature);
        Assert.Equal(-1, _r.Slot(4)._index);
        // The hero placed earlier had been counted, so the load must start its counters afresh
        // instead of adding to them.
        Assert.Equal(0, _r.Heroes._countHeroes);
        Assert.Equal(0, _r.Heroes._countRankC);
    }

    [Fact]
    public void Random_hero_slots_load_the_random_heroes_that_exist_whatever_their_stored_entry()
    {
        GenerateRandomHero(1, 3);
        _r.Run(_r.Heroes.InitHeroes());
        // Random hero k belongs to slot 13 + k: hero 1 fills slot 14, and slot 13 stays without a
        // hero because hero 0 was not generated.
        var slot = _r.Slot(14);
        Assert.Equal(Enums.SlotState.HasHero, slot._stateSlot);
        Assert.Equal(("B", 60f), (slot._rank, slot._damageBase));
        Assert.Equal(1, _r.Heroes._countRandomHeroes);
        Assert.NotEqual(Enums.SlotState.HasHero, _r.Slot(13)._stateSlot);
        // The stored entry is still -1, so the hero cannot have come from the line's record.
        Assert.Equal(-1, _r.Play.GetIndexHeroInSlot(14));
    }

    [Fact]
    public void A_restart_restores_the_line_with_its_levels()
    {
        string folder = Path.Combine(Path.GetTempPath(), "roster-restart-" + Guid.NewGuid().ToString("N"));
        int[] heroes;
        // The block disposes of the first game before the second opens the same folder.
        using (var first = ShellHost.AtFight(folder))
        {
            heroes = first.HeroesOfRank("E", 2);
            first.OpenHeroSlots(2);
            first.Place(0, heroes[0]);
            first.Place(1, heroes[1]);
            first.Heroes.LevelUp(heroes[1], 1, 7);
            // Pausing flushes the store, as the app does when it goes to the background.
            first.World.SetPaused(true);
        }
        try
        {
            // Declared inside the try, the second game is disposed of before the finally deletes
            // its folder.
            using var second = ShellHost.AtFight(folder);
            Assert.Equal(heroes, new[] { second.Slot(0)._index, second.Slot(1)._index });
            Assert.Equal(Enums.SlotState.HasHero, second.Slot(1)._stateSlot);
            Assert.Equal(7, second.Slot(1)._level);
            Assert.Equal(2, second.Heroes._countHeroes);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_searches_find_the_lowest_slot_and_only_unlocked_empty_hero_slots()
    {
        var d = _r.HeroesOfRank("D", 3);
        _r.OpenHeroSlots(4);
        _r.Place(3, d[0]);
        _r.Place(1, d[1]);
        // Either hero may match and the lowest slot wins, not the first argument: d[0] is in slot
        // 3 and d[1] in slot 1, so the answer is 1.
        Assert.Equal(1, _r.Heroes.FindMercsOnSlot(d[0], d[1]));
        Assert.Equal(3, _r.Heroes.FindMercsOnSlot(d[2], d[0]));
        Assert.Equal(-1, _r.Heroes.FindMercsOnSlot(d[2], 9999));
        Assert.Equal(0, _r.Heroes.GetEmptySlot());

        // With one slot open and filled, slot 2 is empty but locked, so the search must give -1
        // and not 2.
        _r.OpenHeroSlots(1);
        _r.Place(0, d[2]);
        Assert.Equal(1, _r.Heroes._countOpenedSlots);
        Assert.Equal(-1, _r.Heroes.GetEmptySlot());
    }

    [Fact]
    public void Slots_to_12_count_fully_and_from_13_at_the_supporter_weight()
    {
        var heroes = _r.Heroes;
        // 12 and 13 are the two sides of the boundary, and 28 is the last slot of the line.
        Assert.Equal(1f, heroes.GetFactorSlot(12));
        Assert.Equal(heroes._factorSupporterSlot, heroes.GetFactorSlot(13));
        Assert.Equal(heroes._factorSupporterSlot, heroes.GetFactorSlot(28));
        Assert.InRange(heroes._factorSupporterSlot, 0.49f, 0.51f);
    }
}
