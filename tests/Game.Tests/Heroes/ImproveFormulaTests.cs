/*
 * Checks the improvement arithmetic and the purchase conditions on a light party fixture instead
 * of the running game. The constructor loads short price and bonus tables, so expected numbers can
 * be worked out from them. Three kinds of test follow: direct formula calls, the InitBonuses
 * builders that turn stored hero counters into party-wide fields, and the CanDemiGod and CanAwaken
 * checks against slot, row and wallet. The builders must run after the stored data is written,
 * because the fields change only when they are rebuilt.
 */
using IdleBattle.Tests.Stats;

namespace IdleBattle.Tests.Heroes;

/// <summary>
/// The improvement formulas and purchase tests on a party of plain heroes: the level, hire,
/// power-up and last-hit bonuses, the party-wide demigod, awakening and Morrik builders, and
/// whether a demigod step or an awakening can be bought.
/// </summary>
public sealed class ImproveFormulaTests : IDisposable
{
    private readonly PartyFixture _p = new();
    private ManagerHeroesImprove Improve => _p.Improve;
    private DataPlay Play => _p.State.Play;
    private DataCreature Creature => _p.State.Creature;
    /// <summary>
    /// The slot of random hero 0; the constructor gives it the random-hero type that the formulas
    /// look at.
    /// </summary>
    private const int RandomSlot = 13;

    public ImproveFormulaTests()
    {
        // The gold manager must share the DataPlay into which the tests write their balances.
        _p.Gold._dataPlay = Play;
        // For a hero at step n the floor and the bonuses come from entry n - 1: step 2 has a floor
        // of 20, step 3 gives 3 levels and 0.15 damage.
        Improve._demiGodRequirePowerUp = [10, 20, 40, 80, 160, 320];
        Improve._demiGodCostEssence = [100, 300, 900, 2700, 8100, 24300];
        Improve._demiGodCostFame = [1000, 3000, 9000, 27000, 81000, 243000];
        Improve._demiGodMaxLevelAll = [1, 2, 3, 4, 5, 6];
        Improve._demiGodFinalDmg = [0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f];
        _p.Slot(RandomSlot)._typeSlot = Enums.SlotType.RandomHero;
    }

    public void Dispose() => _p.Dispose();

    /// <summary>
    /// Nothing is given below 125. Level 224 still stands on the step before 225, and 975 is the
    /// top, since 2000 gives the same 135. The click value is a twentieth of the other: 135 x 0.05
    /// = 6.75.
    /// </summary>
    [Theory]
    [InlineData(124, false, 0f)]
    [InlineData(125, false, 2f)]
    [InlineData(224, false, 8f)]
    [InlineData(225, false, 11f)]
    [InlineData(975, false, 135f)]
    [InlineData(2000, false, 135f)]
    [InlineData(125, true, 0.1f)]
    [InlineData(975, true, 6.75f)]
    public void The_final_level_bonus_of_a_hero_grows_in_steps_of_25_levels(int level, bool isClick, float expected) =>
        Assert.Equal(expected, Improve.GetBonusMaxLevel(false, isClick, level, 0, 0), 4);

    /// <summary>
    /// From 125 to 975 there are 35 steps of 25 levels, and two for each give 70. A cooldown of 3.7
    /// still counts; 3.71 loses the whole bonus, not just the doubling.
    /// </summary>
    [Theory]
    [InlineData(3.7f, 70f)]
    [InlineData(3.71f, 0f)]
    public void A_random_hero_of_rank_Z_gets_twice_the_steps_unless_its_cooldown_is_above_3_7(float cooldown, float expected) =>
        Assert.Equal(expected, Improve.GetBonusMaxLevel(true, false, 975, 8, cooldown), 4);

    /// <summary>
    /// In the random slot the same 6000 hires give 2.4 at rank Z and 2.2 at X, so rank changes the
    /// result there even when the count does not.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "E", 0.9375f)]
    [InlineData(RandomSlot, 6000, "Z", 2.4f)]
    [InlineData(RandomSlot, 6000, "X", 2.2f)]
    public void The_hire_bonus_follows_the_slot_kind_and_rank(int slot, int count, string rank, float expected) =>
        Assert.Equal(expected, Improve.GetHiredDmg(count, true, slot, rank), 4);

    [Fact]
    public void Ten_power_ups_give_125_percent_and_last_hits_follow_the_party_multiplier()
    {
        Assert.Equal(1.25f, Improve.GetPowerUpDmg(10, true), 4);
        // The party multiplier is set first because GetBonusLastHit depends on it. For the same
        // 10000 hits, the true flag leaves two fifths of the value, 0.08 instead of 0.2.
        _p.Heroes._bonusLastHit = 1;
        Assert.Equal(0.2f, Improve.GetBonusLastHit(10000, false), 5);
        Assert.Equal(0.08f, Improve.GetBonusLastHit(10000, true), 5);
    }

    /// <summary>
    /// Level 5 is the last that adds nothing to these three fields and 6 the first that does; 15 is
    /// the highest level.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 0f, 0f)]
    [InlineData(6, 0.001f, 0.2f, 0.01f)]
    [InlineData(15, 0.02f, 2f, 0.2f)]
    public void A_Morrik_hero_adds_the_party_fields_of_its_level(int level, float baseDmg, float minLevel, float goddess)
    {
        _p.State.SetHero(5, "S", canAwaken: true);
        Creature.SetDataCreature(5, Enums.DataCreature.CountMorrik, level);
        Improve.InitBonusesMorrik();
        Assert.Equal(baseDmg, Improve._permanentBaseDmgMorrik, 5);
        Assert.Equal(minLevel, Improve._permanentMinLevelMorrik, 5);
        Assert.Equal(goddess, Improve._permanentGoddessMorrik, 5);
    }

    [Fact]
    public void A_Morrik_level_of_a_row_that_cannot_awaken_adds_nothing()
    {
        // The row may become a demigod but may not awaken, so its level 15 is ignored, although it
        // would otherwise add 0.02.
        _p.State.SetHero(5, "S", canG: true);
        Creature.SetDataCreature(5, Enums.DataCreature.CountMorrik, 15);
        Improve.InitBonusesMorrik();
        Assert.Equal(0f, Improve._permanentBaseDmgMorrik);
    }

    [Fact]
    public void A_demigod_hero_adds_its_step_only_while_it_is_its_familys_final_form()
    {
        // The link to row 6 gives hero 5 a further form, so its stored step 3 must not count yet.
        _p.State.SetHero(5, "S", canG: true, link0: 6);
        _p.State.SetHero(6, "G", canG: true);
        Creature.SetDataCreature(5, Enums.DataCreature.IsG, 3);
        Improve.InitBonusesDemiGod();
        Assert.Equal((0f, 0f), (Improve._bonusMaxLevel, Improve._bonusFinalDmg));

        // Setting the row again without the link makes hero 5 the final form. The stored step 3 is
        // still there, and entry 2 of the tables gives 3 and 0.15.
        _p.State.SetHero(5, "S", canG: true);
        Improve.InitBonusesDemiGod();
        Assert.Equal(3f, Improve._bonusMaxLevel);
        Assert.Equal(0.15f, Improve._bonusFinalDmg, 5);
    }

    [Fact]
    public void Random_heroes_always_count_for_the_awakening_bonus()
    {
        // The count is written to the random-hero data alone, with no hero placed in a slot, and
        // the builder must still add its effect.
        _p.State.RandomHero._countAwaken[2] = 4;
        Improve.InitBonusBaseDmgAwaken();
        Assert.Equal(Creature.GetAwakenEffect(4, true), Improve._permanentBaseDmgAwaken);
    }

    /// <summary>A hero of a rank in slot 0 (or the random slot) with every price of the first step paid for but the medals.</summary>
    private ContainerHero DemiGodReady(int slot, string rankOriginal, int demiGod, int medals)
    {
        _p.State.SetHero(5, rankOriginal, canG: true);
        var c = _p.Place(slot, 5);
        c._rankOriginal = rankOriginal;
        c._demiGod = demiGod;
        c._indexRandomHero = 0;
        // The step is kept both in the slot and in the random-hero data, so both are set and the
        // helper works for either kind of slot.
        _p.State.RandomHero._demiGod[0] = demiGod;
        c._countPowerUp = 1000;
        Play.SetDataPlay(Enums.DataPlay.MorrikEssence, 100_000);
        Play.SetDataPlay(Enums.DataPlay.FameStack, 1_000_000);
        Play.SetDataPlay(Enums.DataPlay.MorrikMedal, medals);
        // 381 is the lowest cleared stage that passes, so a refusal in the theory below comes from
        // the medals.
        Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 381);
        return c;
    }

    /// <summary>
    /// A first step costs 1500 medals for an original rank S, but 750 for G, X and Z and for a
    /// random hero of rank S. From step 1 on, 0 medals are enough.
    /// </summary>
    [Theory]
    [InlineData(0, "S", 0, 1500, true)]
    [InlineData(0, "S", 0, 1499, false)]
    [InlineData(0, "G", 0, 750, true)]
    [InlineData(0, "X", 0, 749, false)]
    [InlineData(0, "Z", 0, 750, true)]
    [InlineData(RandomSlot, "S", 0, 750, true)]
    [InlineData(0, "S", 1, 0, true)]
    public void The_first_demigod_step_costs_medals_by_rank_and_the_later_ones_none(int slot, string rank, int demiGod, int medals, bool expected)
    {
        DemiGodReady(slot, rank, demiGod, medals);
        Assert.Equal(expected, Improve.CanDemiGod(slot, 5));
    }

    [Fact]
    public void A_demigod_step_needs_a_cleared_stage_above_380()
    {
        // Starting from step 1 takes medals out of the question, so only the stage, lowered to 380
        // on the next line, can refuse.
        DemiGodReady(0, "S", 1, 0);
        Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 380);
        Assert.False(Improve.CanDemiGod(0, 5));
    }

    [Fact]
    public void An_awakening_needs_the_row_flag_and_the_power_ups_of_the_next_count()
    {
        _p.State.SetHero(5, "S", canAwaken: true);
        var c = _p.Place(0, 5);
        Play._arrayAwakenRequirePowerUp[0] = 30;
        // Medal and essence prices are zero, so the answer depends only on the power-ups and the
        // row's flag.
        Play._arrayAwakenPriceMedal[0] = 0;
        Play._arrayAwakenPriceEssence[0] = 0;
        c._countPowerUp = 29;
        Assert.False(Improve.CanAwaken(0));
        c._countPowerUp = 30;
        Assert.True(Improve.CanAwaken(0));
        _p.State.SetHero(5, "S");
        Assert.False(Improve.CanAwaken(0));
    }

    /// <summary>
    /// Each floor comes from entry n - 1, and a count of 0 has none. Step 2 gives 20 and awakening
    /// 3 gives 45, so 45 wins; taking then requires 50 more, 95 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 20)]
    [InlineData(2, 3, 45)]
    [InlineData(0, 1, 15)]
    public void A_transfer_leaves_the_greater_floor_of_the_demigod_step_and_the_awakening(int demiGod, int awaken, int expected)
    {
        Play._arrayAwakenRequirePowerUp[0] = 15;
        Play._arrayAwakenRequirePowerUp[2] = 45;
        Assert.Equal(expected, Improve.GetRequireTransPowerUp(demiGod, awaken));
        _p.Slot(0)._demiGod = demiGod;
        _p.Slot(0)._countAwaken = awaken;
        Assert.Equal(50 + expected, Improve.GetRequirePowerUpForTake());
    }

    [Fact]
    public void An_ad_result_is_kept_until_the_next_transfer_asks_again()
    {
        Improve.AdResult(true);
        // True is kept as 1 and false as 2, and a later result replaces the earlier one.
        Assert.Equal(1, Improve._adReward);
        Improve.AdResult(false);
        Assert.Equal(2, Improve._adReward);
    }
}
