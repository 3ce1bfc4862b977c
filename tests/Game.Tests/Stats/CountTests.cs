/*
 * Drives the hero manager's count-in and count-out calls and compares the tallies they leave
 * behind. A test writes a creature row for a hero index, calls CheckCountHero with true to add or
 * false to subtract, then reads rank and attack-type counters from the manager and trait counters
 * from the fixture's count object. The row has to be in place before the call, because the codes
 * to count come from it. xUnit builds a new instance, and so a new fixture, for each case, which
 * keeps tallies from leaking between cases.
 */
namespace IdleBattle.Tests.Stats;

/// <summary>The hero counts by attack type, rank and trait, kept by +1 and -1 as heroes come and go.</summary>
public sealed class CountTests : IDisposable
{
    private readonly PartyFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ManagerHeroes H => _f.Heroes;

    private void SetRow(int hero, string rank, int attackType, int gender = 1, int race = 2, int location = 3, int individuality = 4,
        int house = 5, int religion = 6)
    {
        var row = State.StateFixture.Hero(hero, rank, attackType);
        row._typeGender = gender;
        row._typeRace = race;
        row._typeLocation = location;
        row._typeIndividuality = individuality;
        row._typeHouse = house;
        row._typeReligion = religion;
        _f.Creature._lData[hero] = row;
    }

    /// <summary>
    /// Positions here are what the expected arrays refer to: a lone 1 at index 7 means rank X, at
    /// index 8 the H counter.
    /// </summary>
    private int[] Ranks() => [H._countRankE, H._countRankD, H._countRankC, H._countRankB, H._countRankA, H._countRankS, H._countRankG, H._countRankX, H._countRankH];

    private int[] Types() => [H._countHeroesPhyisical, H._countHeroesMagic, H._countHeroesMixed, H._countHeroesChaos, H._countHeroesPure, H._countHeroesTrinity];

    /// <summary>
    /// Gender is read at 3 at the highest, since code 4 already falls outside its array; the other
    /// five traits are read at n itself.
    /// </summary>
    private int[] Traits(int n) =>
        [_f.Counts._countGender[Math.Min(n, 3)], _f.Counts._countRace[n], _f.Counts._countLocation[n], _f.Counts._countIndividuality[n],
         _f.Counts._countHouse[n], _f.Counts._countReligion[n]];

    /// <summary>
    /// Code and counter position part after 4: code 5 raises no type counter, code 6 raises the
    /// last one (index 5), and 7 raises none. Rank Z lands in the H counter and O in none.
    /// </summary>
    [Theory]
    [InlineData("E", 0, new[] { 1, 0, 0, 0, 0, 0, 0, 0, 0 }, new[] { 1, 0, 0, 0, 0, 0 })]
    [InlineData("X", 1, new[] { 0, 0, 0, 0, 0, 0, 0, 1, 0 }, new[] { 0, 1, 0, 0, 0, 0 })]
    [InlineData("Z", 2, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 1 }, new[] { 0, 0, 1, 0, 0, 0 })]
    [InlineData("O", 4, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0, 1, 0 })]
    [InlineData("G", 5, new[] { 0, 0, 0, 0, 0, 0, 1, 0, 0 }, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData("S", 6, new[] { 0, 0, 0, 0, 0, 1, 0, 0, 0 }, new[] { 0, 0, 0, 0, 0, 1 })]
    [InlineData("A", 7, new[] { 0, 0, 0, 0, 1, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0, 0, 0 })]
    public void A_hero_raises_the_count_of_its_rank_and_of_its_attack_type_code(string rank, int code, int[] ranks, int[] types)
    {
        // Gender 3, race 42 and individuality 21 are the last codes their arrays hold; one step
        // higher each is skipped.
        SetRow(100, rank, code, gender: 3, race: 42, location: 39, individuality: 21, house: 16, religion: 14);
        H.CheckCountHero(true, 100);
        Assert.Equal(ranks, Ranks());
        Assert.Equal(types, Types());
        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1 }, new[]
        {
            _f.Counts._countGender[3], _f.Counts._countRace[42], _f.Counts._countLocation[39], _f.Counts._countIndividuality[21],
            _f.Counts._countHouse[16], _f.Counts._countReligion[14],
        });
    }

    [Fact]
    public void A_chaos_hero_counts_as_a_chaos_demigod_only_from_its_first_step()
    {
        SetRow(10, "S", 3);
        SetRow(11, "S", 3);
        // This value sets hero 11 apart from hero 10, so the chaos count goes 1, 2 while the
        // demigod count goes 0, 1.
        _f.Creature.SetDataCreature(11, Enums.DataCreature.IsG, 1);
        H.CheckCountHero(true, 10);
        Assert.Equal((1, 0), (H._countHeroesChaos, H._countChaosDemiGod));
        H.CheckCountHero(true, 11);
        Assert.Equal((2, 1), (H._countHeroesChaos, H._countChaosDemiGod));
    }

    [Fact]
    public void A_random_hero_raises_only_its_attack_type_and_the_chaos_demigods()
    {
        var random = _f.State.RandomHero;
        // The indices 2 and 4 are places in the random-hero table; the values 3 and 6 are
        // attack-type codes, which land at positions 3 and 5 of Types().
        random._type[2] = 3;
        random._demiGod[2] = 1;
        random._type[4] = 6;
        H.CheckCountRandomHero(true, 2);
        H.CheckCountRandomHero(true, 4);
        Assert.Equal(new[] { 0, 0, 0, 1, 0, 1 }, Types());
        Assert.Equal(1, H._countChaosDemiGod);
        Assert.All(Ranks(), n => Assert.Equal(0, n));
        Assert.All(Traits(0), n => Assert.Equal(0, n));
    }

    [Fact]
    public void Counting_in_twice_and_out_once_leaves_the_hero_counted_once()
    {
        SetRow(7, "B", 1, gender: 2, race: 8);
        // Counting in does not check for a hero already counted, so 1 + 1 - 1 leaves 1 and callers
        // must pair each count-in with one count-out.
        H.CheckCountHero(true, 7);
        H.CheckCountHero(true, 7);
        H.CheckCountHero(false, 7);
        Assert.Equal((1, 1, 1, 1), (H._countRankB, H._countHeroesMagic, _f.Counts._countGender[2], _f.Counts._countRace[8]));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(PartyFixture.HeroCount)]
    public void An_index_outside_the_hero_table_changes_nothing(int hero)
    {
        H.CheckCountHero(true, hero);
        // The random-hero table has its own length, so the upper case swaps in that table's bound,
        // while -1 goes to both calls unchanged.
        H.CheckCountRandomHero(true, hero < 0 ? hero : Enums._totalRandomHeroes);
        Assert.All(Ranks().Concat(Types()).Concat(Traits(0)), n => Assert.Equal(0, n));
    }

    [Fact]
    public void A_trait_code_outside_its_array_skips_that_trait_and_counts_the_rest()
    {
        SetRow(20, "C", 0, gender: 4, race: 43, location: -1, individuality: 22, house: 1, religion: 2);
        H.CheckCountHero(true, 20);
        Assert.Equal((1, 1, 1, 1), (H._countRankC, H._countHeroesPhyisical, _f.Counts._countHouse[1], _f.Counts._countReligion[2]));
        // Summing whole arrays also catches a bad code that was clamped into a valid entry instead
        // of being skipped.
        Assert.Equal(0, _f.Counts._countGender.Sum() + _f.Counts._countRace.Sum() + _f.Counts._countLocation.Sum() + _f.Counts._countIndividuality.Sum());
    }
}
