/*
 * Tests the hero bookkeeping of the creature data: the rank pools that recruits are picked from,
 * the counters of owned heroes, the reset at rebirth and the repairs of saved values. Hero indexes
 * are positions in the fixture's table, and the pools hold those indexes. Organize fills the pools
 * from the table, after which owned heroes are taken out and picks are made.
 * CountHiredRankAndTypesAll rebuilds the counters and also repairs hire counts on the way. Tests
 * that use slots, stash or recruit cards call LoadPrefs before they set them.
 */
namespace IdleBattle.Tests.State;

public class PoolTests
{
    /// <summary>
    /// Makes one hero per letter, with the letter's position as its index: "EEA" gives heroes 0 and
    /// 1 rank E and hero 2 rank A.
    /// </summary>
    private static StateFixture WithRanks(string ranks)
    {
        var f = new StateFixture(heroes: ranks.Length);
        for (int i = 0; i < ranks.Length; i++) f.SetHero(i, ranks[i].ToString());
        return f;
    }

    /// <summary>
    /// The pools are listed in the order of the first ten letters, so pool i must hold just hero i.
    /// Hero 10, of rank H, must turn up in none of them.
    /// </summary>
    [Fact]
    public void Organize_puts_each_hero_in_the_pool_of_its_rank_letter()
    {
        using var f = WithRanks("EDCBASGXZOH");
        f.Creature.Organize();
        var pools = new[]
        {
            f.Creature._listHeroesE, f.Creature._listHeroesD, f.Creature._listHeroesC, f.Creature._listHeroesB,
            f.Creature._listHeroesA, f.Creature._listHeroesS, f.Creature._listHeroesG, f.Creature._listHeroesX,
            f.Creature._listHeroesZ, f.Creature._listHeroesO,
        };
        for (int i = 0; i < pools.Length; i++) Assert.Equal(new[] { i }, pools[i]);
    }

    [Fact]
    public void Hero_276_joins_the_offer_only_after_its_first_hire()
    {
        using var f = new StateFixture(heroes: 280);
        f.Creature.Organize();
        Assert.DoesNotContain(276, f.Creature._listHeroesE);
        // Its neighbour 275 is in the pool, so the absence of 276 comes from its own rule and not
        // from its rank.
        Assert.Contains(275, f.Creature._listHeroesE);
        f.Creature.SetDataCreature(276, Enums.DataCreature.CountHired, 1);
        // A hire count is not flushed when it is set, so it is written out before the restart
        // reads the state again.
        f.Progress.Flush();
        f.Restart();
        f.Creature.Organize();
        Assert.Contains(276, f.Creature._listHeroesE);
    }

    /// <summary>
    /// Organize is not called, so the pools start empty and hold just what AddHero puts in. AddHero
    /// does not look for duplicates, and RemoveHero takes out a single copy.
    /// </summary>
    [Fact]
    public void Adding_twice_keeps_two_copies_and_removing_takes_one()
    {
        using var f = WithRanks("EEA");
        f.Creature.AddHero(2);
        f.Creature.AddHero(2);
        Assert.Equal(new[] { 2, 2 }, f.Creature._listHeroesA);
        f.Creature.RemoveHero(2);
        Assert.Equal(new[] { 2 }, f.Creature._listHeroesA);
        // Hero 1 is in the table but not in its pool, so removing it changes nothing. The calls
        // below use indexes outside the table, including 3, which is one past the last hero, and
        // are ignored too.
        f.Creature.RemoveHero(1);
        f.Creature.RemoveHero(-1);
        f.Creature.AddHero(-1);
        f.Creature.AddHero(-5);
        f.Creature.AddHero(3);
        Assert.Equal(new[] { 2 }, f.Creature._listHeroesA);
        Assert.Empty(f.Creature._listHeroesE);
    }

    [Fact]
    public void Picking_leaves_the_pool_and_never_picks_from_x()
    {
        using var f = WithRanks("XXSS");
        f.Creature.Organize();
        // HasHeroInRank and PickHero disagree on purpose for X: the pool has two heroes, yet a
        // pick gives -1. Callers must check the picked index even after a positive answer.
        Assert.True(f.Creature.HasHeroInRank("X"));
        Assert.Equal(-1, f.Creature.PickHero("X"));
        // A has a pool that is empty and H has no pool of its own; both give -1.
        Assert.Equal(-1, f.Creature.PickHero("A"));
        Assert.Equal(-1, f.Creature.PickHero("H"));
        Assert.False(f.Creature.HasHeroInRank("A"));
        Assert.False(f.Creature.HasHeroInRank("H"));
        // Fifty picks from two heroes: if both are equally likely, the chance that one never
        // appears is 2 / 2^50. The pool is compared afterwards to show that picking does not
        // remove a hero.
        var picks = Enumerable.Range(0, 50).Select(_ => f.Creature.PickHero("S")).Distinct().OrderBy(p => p);
        Assert.Equal(new[] { 2, 3 }, picks);
        Assert.Equal(new[] { 2, 3 }, f.Creature._listHeroesS);
    }

    [Fact]
    public void Owned_heroes_leave_their_pools_at_game_start()
    {
        using var f = WithRanks("EEEEEEE");
        f.Creature.Organize();
        f.Play.LoadPrefs();
        f.Play.SetIndexHeroInSlot(28, 1);
        f.Play.SetIndexHeroInStash(155, 2);
        f.Play.SetIndexMercRecruited(0, 3);
        f.Play.SetIndexMercRecruited(13, 4);
        f.Play.SetIndexMercRecruited(12, -6);
        f.Creature.RemoveOwnedHeroesInThePool();
        // Heroes 1 to 4 are owned through a slot, the stash and two recruit cards. The -6 on card
        // 12 is skipped, and hero 0 stays, so empty places are not mistaken for hero 0.
        Assert.Equal(new[] { 0, 5, 6 }, f.Creature._listHeroesE);
    }

    [Fact]
    public void A_recruit_card_lookup_finds_the_first_card_or_the_first_empty_one()
    {
        using var f = new StateFixture(heroes: 10);
        f.Play.LoadPrefs();
        f.Play.SetIndexMercRecruited(0, 5);
        f.Play.SetIndexMercRecruited(2, 7);
        f.Play.SetIndexMercRecruited(3, 7);
        Assert.Equal(2, f.Creature.GetIndexSlotRecruited(7));
        // Cards 0 to 3 now hold 5, -1, 7 and 7. An empty card holds -1, so looking up -1 finds the
        // first free card, here card 1.
        Assert.Equal(1, f.Creature.GetIndexSlotRecruited(-1));
        Assert.Equal(-1, f.Creature.GetIndexSlotRecruited(9));
    }

    [Fact]
    public void The_statistics_count_ranks_types_and_hires()
    {
        using var f = new StateFixture(heroes: 6);
        f.SetHero(0, "A", attackType: 1, canG: true);
        f.SetHero(1, "A", attackType: 5, canAwaken: true);   // holy: in no per-type counter
        f.SetHero(2, "Z", attackType: 3);                    // unhired Z: only the H total
        f.SetHero(3, "Z", attackType: 6);                    // hired Z
        f.SetHero(4, "S", attackType: 0);
        f.SetHero(5, "X", attackType: 4);
        f.Creature.SetDataCreature(0, Enums.DataCreature.CountHired, 2);
        f.Creature.SetDataCreature(3, Enums.DataCreature.CountHired, 1);
        f.Creature.SetDataCreature(5, Enums.DataCreature.MaxLevel, 5);   // X: no repair
        f.Creature.CountHiredRankAndTypesAll();
        var c = f.Creature;
        // Hire counts are turned into yes or no: hero 0 was hired twice but adds 1 to the hired
        // heroes of rank A.
        Assert.Equal(2, c._countTotalRankA);
        Assert.Equal(1, c._countHiredRankA);
        Assert.Equal(1, c._countRankAMagical);
        Assert.Equal(0, c._countRankAPhysical + c._countRankAPure + c._countRankAMixed + c._countRankAChaos + c._countRankATrinity);
        // The H counters take in both Z heroes, hired or not, but the per-type counters of that
        // group stay at 0.
        Assert.Equal(2, c._countTotalRankH);
        Assert.Equal(1, c._countHiredRankH);
        Assert.Equal(0, c._countRankHChaos + c._countRankHTrinity);
        Assert.Equal(0, c._countHeroesChaosTotal);
        // A Z hero enters the type totals once it is hired: hero 3 is counted under trinity, while
        // the unhired hero 2 is missing from chaos.
        Assert.Equal(1, c._countHeroesTrinityTotal);
        Assert.Equal(1, c._countHeroesTrinityHired);
        Assert.Equal(1, c._countHeroesMagicTotal);
        Assert.Equal(1, c._countHeroesMagicHired);
        Assert.Equal(1, c._countHeroesPhysicalTotal);
        Assert.Equal(0, c._countHeroesPhysicalHired);
        Assert.Equal(1, c._countRankSPhysical);
        Assert.Equal(1, c._countRankXPure);
        Assert.Equal(6, c.CountTotal());
        // Heroes 0 and 3 are the hired ones; the three hires between them do not matter here.
        Assert.Equal(2, c.CountTotalHired());
        Assert.Equal(1 + 6, c._countTotalCanDemiGod);
        Assert.Equal(1 + 6, c._countTotalCanAwaken);
        Assert.Equal(0, f.Creature.GetDataCreature(5, Enums.DataCreature.CountHired));
    }

    /// <summary>
    /// A maximum level above 0 on a hero with no hire marks a lost hire count, which the pass sets
    /// to 1. The counters still use the count from before the repair, so they stay at 0 in this
    /// pass.
    /// </summary>
    [Fact]
    public void An_unhired_hero_with_a_maximum_level_is_repaired_but_counted_unhired_in_that_pass()
    {
        using var f = new StateFixture(heroes: 1);
        f.SetHero(0, "B");
        f.Creature.SetDataCreature(0, Enums.DataCreature.MaxLevel, 5);
        f.Creature.CountHiredRankAndTypesAll();
        Assert.Equal(1, f.Creature.GetDataCreature(0, Enums.DataCreature.CountHired));
        Assert.Equal(0, f.Creature._countHiredRankB);
        Assert.Equal(0, f.Creature._countHeroesPhysicalHired);
    }

    /// <summary>
    /// Hero 5 (S) and hero 2 (C) both link to hero 1 (D), which is lower, so hero 1 becomes owned.
    /// Links to a higher rank pass nothing on: hero 2 is C and hero 3 is B.
    /// </summary>
    [Fact]
    public void A_hired_hero_passes_ownership_down_to_its_lower_linked_forms()
    {
        using var f = new StateFixture(heroes: 6);
        f.SetHero(0, "E");
        f.SetHero(1, "D", link0: 5);
        f.SetHero(2, "C", link0: 1, link1: 3);
        f.SetHero(3, "B");
        f.SetHero(4, "A", link0: 0, link1: 3);     // a first link to hero 0 stops the chain at once
        f.SetHero(5, "S", link0: 1, link1: 2, link2: 4);
        f.Creature.SetDataCreature(5, Enums.DataCreature.CountHired, 1);
        f.Creature.SetDataCreature(4, Enums.DataCreature.CountHired, 1);
        f.Creature.SetDataCreature(2, Enums.DataCreature.CountHired, 1);
        f.Creature.CountHiredRankAndTypesAll();
        Assert.Equal(1, f.Creature.GetDataCreature(1, Enums.DataCreature.CountHired));
        Assert.Equal(0, f.Creature.GetDataCreature(0, Enums.DataCreature.CountHired));
        Assert.Equal(0, f.Creature.GetDataCreature(3, Enums.DataCreature.CountHired)); // above hero 2, behind hero 4's stop
    }

    /// <summary>
    /// A value n is counted at index n - 1, and values above the last index are left out of both
    /// the histogram and the total. Heroes and random heroes share the same arrays.
    /// </summary>
    [Fact]
    public void Histograms_count_improvement_steps_of_heroes_and_random_heroes_within_bounds()
    {
        using var f = new StateFixture(heroes: 3);
        f.Creature.SetDataCreature(0, Enums.DataCreature.IsG, 6);
        f.Creature.SetDataCreature(1, Enums.DataCreature.IsG, 7);
        f.Creature.SetDataCreature(1, Enums.DataCreature.CountAwaken, 16);
        f.Creature.SetDataCreature(2, Enums.DataCreature.CountMorrik, 15);
        f.RandomHero._demiGod[0] = 2;
        f.RandomHero._countAwaken[5] = 17;
        f.RandomHero._countMorrik[3] = 1;
        f.Creature.CountHiredRankAndTypesAll();
        Assert.Equal(new[] { 0, 1, 0, 0, 0, 1 }, f.Creature._arrayCountDemiGod);
        // 6 from hero 0 plus 2 from a random hero; the 7 of hero 1 is beyond the six entries and
        // adds nothing.
        Assert.Equal(8, f.Creature._countDemiGodTotal);
        Assert.Equal(1, f.Creature._arrayCountAwaken[15]);
        Assert.Equal(16, f.Creature._countAwakenTotal);
        Assert.Equal(1, f.Creature._arrayCountMorrik[14]);
        Assert.Equal(1, f.Creature._arrayCountMorrik[0]);
        // 15 from hero 2 plus 1 from a random hero.
        Assert.Equal(16, f.Creature._countMorrikTotal);
    }

    [Theory]
    [InlineData("G", 3, false)]
    [InlineData("Z", 6, true)]
    [InlineData("A", 5, false)]
    public void A_first_hire_raises_the_hired_counters(string rank, int attackType, bool raisesTypeTotal)
    {
        using var f = new StateFixture(heroes: 1);
        f.SetHero(0, rank, attackType);
        // The counters move through this call alone; the hero's own hire count is not set here.
        f.Creature.AddHiredRankAndTypes(0);
        Assert.Equal(1, f.Creature.CountTotalHired());
        int typeHired = f.Creature._countHeroesChaosHired + f.Creature._countHeroesTrinityHired;
        // Type 5 has no per-type counter, so its hire shows up in the overall count but not here.
        Assert.Equal(attackType == 5 ? 0 : 1, typeHired);
        // A hired Z hero also raises the total of its type, because the full count leaves unhired
        // Z heroes out of it.
        Assert.Equal(raisesTypeTotal ? 1 : 0, f.Creature._countHeroesTrinityTotal);
    }

    [Fact]
    public void At_rebirth_slot_and_stash_heroes_drop_to_their_minimum_level_and_forget_their_skills()
    {
        using var f = new StateFixture(heroes: 360);
        f.Play.LoadPrefs();
        var play = f.World.CreateObject("Play");
        var heroes = play.AddComponent<ManagerHeroes>();
        f.Creature._managerPlay = play.AddComponent<ManagerPlay>(m => m._managerHeroes = heroes);
        // Every slot has its view, as the play scene builds them; the untouched ones stay closed.
        for (int i = 0; i < Enums._totalSlots; i++)
            heroes._arrayHeroContainer[i] = play.AddComponent<ContainerHero>(v => v._stateSlot = Enums.SlotState.Closed);
        // Replaces the closed view of one slot, so it must run after the loop above.
        ContainerHero View(int slot, Enums.SlotType type, Enums.SlotState state, int hero) =>
            heroes._arrayHeroContainer[slot] = play.AddComponent<ContainerHero>(v =>
            {
                v._typeSlot = type;
                v._stateSlot = state;
                v._index = hero;
            });
        View(0, Enums.SlotType.Hero, Enums.SlotState.HasHero, 10);
        View(13, Enums.SlotType.RandomHero, Enums.SlotState.HasHero, 11);
        View(20, Enums.SlotType.Supporter, Enums.SlotState.HasHero, 12);
        View(21, Enums.SlotType.Supporter, Enums.SlotState.Opened, 13);
        // The slot minimums are set by hand and not computed, so the bonus of 10.9 below shows up
        // in the stash heroes but not in the slot heroes.
        heroes._arrayMinLevel[0] = 40;
        heroes._arrayMinLevel[13] = 40;
        heroes._arrayMinLevel[20] = 25;
        heroes._bonusMinLevel = 10.9f;
        foreach (int hero in new[] { 10, 11, 12, 13, 20, 353 })
        {
            f.Creature.SetDataCreature(hero, Enums.DataCreature.Level, 300);
            f.Creature.SetDataCreature(hero, Enums.DataCreature.Skill2, 1);
        }
        f.Creature.SetDataCreature(12, Enums.DataCreature.MaxLevel, 20);
        f.Creature.SetDataCreature(20, Enums.DataCreature.CountPowerUp, 250);
        f.Creature.SetDataCreature(20, Enums.DataCreature.CountHired, 3);
        f.Play.SetIndexHeroInStash(4, 20);
        f.Play.SetIndexHeroInStash(5, 353);

        f.Creature.InitRebirth();

        int Level(int h) => f.Creature.GetDataCreature(h, Enums.DataCreature.Level);
        Assert.Equal(40, Level(10));
        // A hero in a random-hero slot is passed over, even though that slot has a minimum level
        // of 40.
        Assert.Equal(300, Level(11));
        Assert.Equal(25, Level(12));
        // The maximum level was 20, below the new level of 25, and is raised with it so that it
        // never ends up under the level.
        Assert.Equal(25, f.Creature.GetDataCreature(12, Enums.DataCreature.MaxLevel));
        // The slot is opened but its state is not HasHero, so the index left in its view is
        // ignored.
        Assert.Equal(300, Level(13));
        // Stash heroes have no slot minimum: 10.9 + 100 = 110.9 gives 110, with 250 power-ups
        // again counted as 100.
        Assert.Equal(110, Level(20));
        // Hero 353 has no power-ups set here, yet gets 77 on top of the bonus of 10.
        Assert.Equal(10 + 77, Level(353));
        Assert.Equal(3, f.Creature.GetDataCreature(20, Enums.DataCreature.CountHired));
        foreach (int hero in new[] { 10, 12, 20, 353 }) Assert.Equal(0, f.Creature.GetDataCreature(hero, Enums.DataCreature.Skill2));
        foreach (int hero in new[] { 11, 13 }) Assert.Equal(1, f.Creature.GetDataCreature(hero, Enums.DataCreature.Skill2));
    }

    [Fact]
    public void The_once_per_save_repair_of_hero_353_resets_a_mistaken_hire()
    {
        using var f = new StateFixture(heroes: 360);
        f.Play.LoadPrefs();
        f.Creature.SetDataCreature(353, Enums.DataCreature.CountHired, 1);
        f.Creature.SetDataCreature(353, Enums.DataCreature.MaxLevel, 80);
        f.Creature.MistakeMegan();
        Assert.Equal(0, f.Creature.GetDataCreature(353, Enums.DataCreature.CountHired));
        Assert.Equal(0, f.Creature.GetDataCreature(353, Enums.DataCreature.MaxLevel));
        // This key marks the repair as done for the save.
        Assert.Equal(1, f.Progress.GetInt("200122mistake", 0));

        // The same hire is set up again; with the key in place the second call leaves it alone.
        f.Creature.SetDataCreature(353, Enums.DataCreature.CountHired, 1);
        f.Creature.MistakeMegan();
        Assert.Equal(1, f.Creature.GetDataCreature(353, Enums.DataCreature.CountHired));
        Assert.Equal(0, f.FlushCount);
    }

    /// <summary>
    /// Each row breaks one condition of the repair: the hero is in a slot, in the stash, has a last
    /// hit, or was hired more than once.
    /// </summary>
    [Theory]
    [InlineData("slot")]
    [InlineData("stash")]
    [InlineData("lastHit")]
    [InlineData("twoHires")]
    public void Hero_353_is_left_alone_when_it_is_placed_struck_or_hired_again(string why)
    {
        using var f = new StateFixture(heroes: 360);
        f.Play.LoadPrefs();
        f.Creature.SetDataCreature(353, Enums.DataCreature.CountHired, why == "twoHires" ? 2 : 1);
        f.Creature.SetDataCreature(353, Enums.DataCreature.MaxLevel, 80);
        if (why == "slot") f.Play.SetIndexHeroInSlot(22, 353);
        if (why == "stash") f.Play.SetIndexHeroInStash(100, 353);
        if (why == "lastHit") f.Creature.SetDataCreature(353, Enums.DataCreature.CountLastHit, 1);
        f.Creature.MistakeMegan();
        Assert.Equal(80, f.Creature.GetDataCreature(353, Enums.DataCreature.MaxLevel));
        // The key is set even when nothing was reset, so the check is not repeated later for this
        // save.
        Assert.Equal(1, f.Progress.GetInt("200122mistake", 0));
    }

    /// <summary>
    /// The repair acts when the hire count is not 0 and the maximum level is 0. It takes the
    /// current level if there is one, otherwise 100 for an improved hero, otherwise it changes
    /// nothing.
    /// </summary>
    [Fact]
    public void The_maximum_level_repair_visits_every_hired_hero_that_lost_it()
    {
        using var f = new StateFixture(heroes: 6);
        void Hero(int h, int hired, int level, int maxLevel, Enums.DataCreature? improved = null)
        {
            f.Creature.SetDataCreature(h, Enums.DataCreature.CountHired, hired);
            f.Creature.SetDataCreature(h, Enums.DataCreature.Level, level);
            f.Creature.SetDataCreature(h, Enums.DataCreature.MaxLevel, maxLevel);
            // Runs when a member was passed, and sets that one improvement to 1.
            if (improved is { } m) f.Creature.SetDataCreature(h, m, 1);
        }
        Hero(0, 0, 5, 0);                                  // never hired: untouched
        Hero(1, 1, 30, 50);                                // has a maximum level: untouched
        Hero(2, 1, 30, 0);                                 // takes its level
        Hero(3, 1, 0, 0, Enums.DataCreature.CountAkashic); // improved without a level: 100
        Hero(4, 1, 0, 0);                                  // nothing to go by: untouched
        Hero(5, -1, 7, 0);                                 // a hire count other than 0 counts as hired
        f.Creature.CheckMaxLevelBugAll();
        int Max(int h) => f.Creature.GetDataCreature(h, Enums.DataCreature.MaxLevel);
        Assert.Equal(new[] { 0, 50, 30, 100, 0, 7 }, Enumerable.Range(0, 6).Select(Max));
    }
}
