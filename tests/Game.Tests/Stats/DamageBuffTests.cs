/*
 * Checks the per-slot buffs that UpdateBonusBaseDmgAll and UpdateBonusFinalDmgAll write into
 * _arrayBaseDmgBuff and _arrayFinalDmgBuff. A test sets party bonuses, trait counts and placed
 * heroes through the fixture, runs one of the updates and reads the result by slot. All inputs
 * must be set before the update, since the arrays hold what its last run worked out. Expected
 * values are written as float sums with their zero terms and order kept, because the comparisons
 * are exact and float addition depends on order.
 */
namespace IdleBattle.Tests.Stats;

/// <summary>The base-damage and final-damage buff of each attack slot's hero.</summary>
public sealed class DamageBuffTests : IDisposable
{
    private readonly PartyFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ManagerHeroes H => _f.Heroes;

    private static float E(int row, int k) => PartyFixture.Effect(row, k);

    /// <summary>Places a hero and stores it for the slot, as the roster keeps them.</summary>
    private ContainerHero Stand(int slot, int hero, float dgf = 1f, params int[] skills)
    {
        _f.Play.SetIndexHeroInSlot(slot, hero);
        return _f.Place(slot, hero, dgf, skills);
    }

    private ContainerHero Supporter(int slot, int hero, float value, params int[] favoured)
    {
        // Pads the list to ten entries with -1, an index no hero has. More than ten favoured
        // heroes would give Repeat a negative count and make it throw.
        var c = Stand(slot, hero);
        c._supportHeroValue = value;
        int[] list = [.. favoured, .. Enumerable.Repeat(-1, 10 - favoured.Length)];
        (c._supportHeroIndex0, c._supportHeroIndex1, c._supportHeroIndex2, c._supportHeroIndex3, c._supportHeroIndex4) = (list[0], list[1], list[2], list[3], list[4]);
        (c._supportHeroIndex5, c._supportHeroIndex6, c._supportHeroIndex7, c._supportHeroIndex8, c._supportHeroIndex9) = (list[5], list[6], list[7], list[8], list[9]);
        return c;
    }

    [Fact]
    public void An_empty_attack_slot_gets_the_partys_base_damage_but_no_support()
    {
        // Slot 5 holds no hero, so it stays at the party's 0.3 and misses the 0.5 * 0.1 * 2 = 0.1
        // that a favoured hero would gain.
        Supporter(20, 300, 0.1f, 0);
        H._bonusBaseDmg = 0.3f;
        H.UpdateBonusBaseDmgAll();
        Assert.Equal(0.3f, H._arrayBaseDmgBuff[5]);
    }

    [Fact]
    public void A_support_list_beginning_with_0_favours_only_heroes_0_359_and_74()
    {
        // The leading 0 switches the match to a fixed set, so the 50 behind it is ignored: hero 50
        // gains nothing, while hero 359, absent from the list, gains 0.1.
        Supporter(20, 300, 0.1f, 0, 50);
        Stand(2, 50);
        Stand(3, 359);
        H.UpdateBonusBaseDmgAll();
        Assert.Equal(0f, H._arrayBaseDmgBuff[2]);
        Assert.Equal(0f + 0.5f * 0.1f * 2f, H._arrayBaseDmgBuff[3]);
    }

    [Fact]
    public void Several_matching_indices_add_the_support_once_and_a_supporter_slot_weighs_it()
    {
        Supporter(20, 300, 0.1f, 50, 50, 50);
        Supporter(4, 301, 0.2f, 50);
        Stand(2, 50);
        H.UpdateBonusBaseDmgAll();
        // The supporter in slot 4 weighs 1 and the one in slot 20 weighs 0.5, giving 0.4 + 0.1 =
        // 0.5. Counting the repeated 50 three times would give 0.7.
        Assert.Equal(0f + 1f * 0.2f * 2f + 0.5f * 0.1f * 2f, H._arrayBaseDmgBuff[2]);
    }

    [Fact]
    public void Hero_257_with_skill_2_gives_heroes_70_and_14_its_row_unweighted()
    {
        Stand(22, 257, 1.5f, 2);
        Stand(1, 70);
        Stand(2, 71);
        H.UpdateBonusBaseDmgAll();
        // Unlike a support value from the back slots, this term has no 0.5 weight; the 1.5 is hero
        // 257's own factor from Stand.
        Assert.Equal(0f + E(420, 0) * 1.5f * 2f, H._arrayBaseDmgBuff[1]);
        Assert.Equal(0f, H._arrayBaseDmgBuff[2]);
    }

    [Fact]
    public void A_race_5_hero_gains_from_the_first_hero_436_only_when_it_has_skill_4()
    {
        _f.Counts._countRace[5] = 2;
        Stand(1, 9)._typeRace = 5;
        Stand(3, 436, 1.5f, 4);
        Stand(4, 436, 2f);
        H.UpdateBonusBaseDmgAll();
        // The 2 is the race count and the 1.5 belongs to the hero in slot 3. The second hero 436,
        // with its factor of 2, does not enter.
        Assert.Equal(0f + E(852, 1) * 2f * 1.5f, H._arrayBaseDmgBuff[1]);
        // Running the update again after this must bring the buff back to 0, which shows that it
        // is rebuilt and not added to the former value.
        _f.Slot(3)._ableSkill4 = 0;
        H.UpdateBonusBaseDmgAll();
        Assert.Equal(0f, H._arrayBaseDmgBuff[1]);
    }

    [Fact]
    public void Earth_and_Xarfax_heroes_gain_per_placed_hero_of_their_kind()
    {
        _f.Counts._countLocation[25] = 3;
        _f.Bonus._baseDmgEarth = 0.02f;
        var c = Stand(1, 9);
        c._typeLocation = 25;
        c._baseDmg = 0.1f;
        H.UpdateBonusBaseDmgAll();
        // The gain follows the count of 3, not the single hero standing here: 0.1 of its own plus
        // 0.02 * 3 gives 0.16.
        Assert.Equal(0f + 0f + 0f + 0f + 0.1f + 0.02f * 3f, H._arrayBaseDmgBuff[1]);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(12, false, true)]
    [InlineData(13, false, false)]
    public void Slot_0_gets_the_leader_bonus_slots_to_12_the_slot_bonus_and_the_rest_neither(int slot, bool leader, bool other)
    {
        // No hero is placed, so the slot number alone decides: slot 0 gets 0.3, slot 12 gets 0.5
        // and slot 13 keeps 0.1.
        H._bonusFinalDmg = 0.1f;
        H._bonusFinalDmgLeader = 0.2f;
        H._bonusFinalDmgSlot = 0.4f;
        H.UpdateBonusFinalDmgAll();
        float expected = 0.1f + 0f + 0f;
        if (leader) expected += 0.2f;
        if (other) expected += 0.4f;
        Assert.Equal(expected, H._arrayFinalDmgBuff[slot]);
    }

    [Theory]
    [InlineData(Enums.AttackType.Physical, 0.1f)]
    [InlineData(Enums.AttackType.Magical, 0.2f)]
    [InlineData(Enums.AttackType.Chaos, 0.4f)]
    [InlineData(Enums.AttackType.Holy, 0f)]
    [InlineData(Enums.AttackType.Pure, 0f)]
    public void The_typed_final_damage_goes_to_heroes_of_that_type(Enums.AttackType type, float typed)
    {
        // All three typed bonuses are set with different values, so a hero that took the wrong one
        // would show it.
        H._bonusFinalDmgP = 0.1f;
        H._bonusFinalDmgM = 0.2f;
        H._bonusFinalDmgC = 0.4f;
        Stand(13, 9)._attackType = type;
        H.UpdateBonusFinalDmgAll();
        Assert.Equal(0f + typed + 0f, H._arrayFinalDmgBuff[13]);
    }

    [Fact]
    public void Mixed_heroes_get_half_of_physical_and_magical_and_trinity_heroes_a_third_of_all_three()
    {
        H._bonusFinalDmgP = 0.1f;
        H._bonusFinalDmgM = 0.2f;
        H._bonusFinalDmgC = 0.4f;
        Stand(14, 9)._attackType = Enums.AttackType.Mixed;
        Stand(15, 10)._attackType = Enums.AttackType.Trinity;
        H.UpdateBonusFinalDmgAll();
        Assert.Equal(0f + (0.1f + 0.2f) * 0.5f + 0f, H._arrayFinalDmgBuff[14]);
        // The third is the literal 0.3333, so the sum 0.7 gives 0.23331; a true 1/3 would fail the
        // exact comparison.
        Assert.Equal(0f + (0.1f + 0.2f + 0.4f) * 0.3333f + 0f, H._arrayFinalDmgBuff[15]);
    }

    [Fact]
    public void The_commanders_trait_bonuses_and_the_trait_heroes_add_to_the_final_damage()
    {
        _f.Counts._finalDmgRace[8] = 0.05f;
        _f.Counts._finalDmgReligion[5] = 0.07f;
        _f.Counts._countRace[8] = 4;
        _f.Counts._countReligion[5] = 2;
        var c = Stand(14, 9);
        c._typeRace = 8;
        c._typeReligion = 5;
        Stand(20, 382, 1.5f);
        Stand(21, 380, 2f, 3);
        H.UpdateBonusFinalDmgAll();
        float e = 0f + 0f;
        // The trait bonuses are summed as one group before they join the total. Then hero 382 adds
        // its row times the 4 counted race-8 heroes and its 1.5, and hero 380 its row times the 2
        // of religion 5 and its 2.
        e += 0f + 0.05f + 0f + 0.07f + 0f + 0f;
        e += E(747, 1) * 4f * 1.5f;
        e += E(742, 0) * 2f * 2f;
        Assert.Equal(e, H._arrayFinalDmgBuff[14]);
    }

    [Fact]
    public void A_first_holder_without_its_skill_ends_the_trait_term_even_when_a_later_one_has_it()
    {
        _f.Counts._countLocation[7] = 2;
        Stand(14, 9)._typeLocation = 7;
        // Slot 20 is met first and its hero lacks the skill, so the search ends there and the able
        // one in slot 21 gives nothing.
        Stand(20, 378, 1.5f);
        Stand(21, 378, 2f, 3);
        H.UpdateBonusFinalDmgAll();
        Assert.Equal(0f, H._arrayFinalDmgBuff[14]);
    }
}
