/*
 * Writes hero records into the creature data with Hire, runs ManagerHeroesPermanent.InitBonuses,
 * and compares the resulting bonus fields with numbers worked out by hand. The bonuses come from
 * stored data, not from the slots, and are read only when InitBonuses runs, so a change made
 * afterwards shows only after another call. The constructor fixes the passive values and demigod
 * factors that the expected terms are built from.
 */
namespace IdleBattle.Tests.Stats;

/// <summary>The permanent bonuses of special heroes: ever hired, they count wherever they stand.</summary>
public sealed class PermanentTests : IDisposable
{
    private readonly PartyFixture _f = new();

    public PermanentTests()
    {
        // The values differ by index, so a term that reads the wrong entry fails: Passive(7) is
        // 0.08 and Passive(44) is 0.45.
        for (int k = 0; k < _f.Creature._arrayPassiveEffect.Length; k++) _f.Creature._arrayPassiveEffect[k] = 0.01f * (k + 1);
        // Step n reads entry n - 1, so step 2 gives 1.4; step 0 uses a factor of 1.
        _f.Improve._demiGodSkillFactor = [1.2f, 1.4f, 1.6f, 1.8f, 2f, 2.2f];
    }

    public void Dispose() => _f.Dispose();

    private ManagerHeroesPermanent P => _f.Permanent;

    private void Hire(int hero, int demiGod = 0, int morrik = 0)
    {
        _f.Creature.SetDataCreature(hero, Enums.DataCreature.CountHired, 1);
        _f.Creature.SetDataCreature(hero, Enums.DataCreature.IsG, demiGod);
        _f.Creature.SetDataCreature(hero, Enums.DataCreature.CountMorrik, morrik);
    }

    private float Passive(int k) => _f.Creature._arrayPassiveEffect[k];

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(6, true)]
    public void Hero_302_adds_exactly_15_stages_from_its_first_demigod_step(int demiGod, bool isDemiGod)
    {
        // At step 0 the bonus is the passive value, 0.3; from step 1 it is a flat 15, which the
        // growing factor does not scale.
        Hire(302, demiGod);
        P.InitBonuses();
        Assert.Equal(isDemiGod ? 15f : Passive(29), P._bonusRebirthStage);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2f)]
    [InlineData(5, 2f)]
    public void Hero_349_lowers_the_piece_price_by_one_then_two(int demiGod, float fame)
    {
        Hire(349, demiGod);
        P.InitBonuses();
        Assert.Equal(fame, P._bonusPieceFame);
    }

    [Fact]
    public void A_term_is_the_passive_value_times_the_heros_demigod_factor_and_its_multiplier()
    {
        Hire(250, demiGod: 2);
        Hire(336);
        P.InitBonuses();
        // This is 1.4 * 0.08 * 3 + 1 * 0.45 * 3, about 1.686. The comparison is exact, so the
        // order of the float operations matters.
        Assert.Equal(1.4f * Passive(7) * 3f + 1f * Passive(44) * 3f, P._bonusDamage);
    }

    [Fact]
    public void Two_heroes_of_one_field_stack_and_a_hero_never_hired_adds_nothing()
    {
        Hire(243);
        Hire(355);
        // Placing a hero does not write its hired count, so hero 296 stands in a slot and still
        // leaves precision at 0.
        _f.Place(0, 296);
        P.InitBonuses();
        Assert.Equal(1.0001f + 2.0001f, P._bonusMaxLevel);
        Assert.Equal(0.025f, P._bonusTerror);
        Assert.Equal(0f, P._bonusPrecision);
    }

    [Fact]
    public void Hero_372_grows_with_the_random_heroes_re_rolls()
    {
        Hire(372, demiGod: 1);
        P.InitBonuses();
        Assert.Equal(0f, P._bonusMorrikOrb);
        _f.World.Progress.SetInt("randomRandomize0", 3);
        _f.World.Progress.SetInt("randomRandomize5", 4);
        P.InitBonuses();
        // The re-roll counts stored under the two keys are added, 3 + 4 = 7, before the factor of
        // 1.2 for step 1 applies.
        Assert.Equal(1.2f * 7 * 0.01f * 0.0001f, P._bonusMorrikOrb);
    }

    [Fact]
    public void The_goddess_product_counts_only_with_hero_360_hired()
    {
        _f.Play.SetDataProductPurchased(Enums.ProductPurchased.Goddess, 1);
        P.InitBonuses();
        Assert.Equal(0f, P._bonusGoddess);
        Hire(360);
        P.InitBonuses();
        Assert.Equal(0.5f, P._bonusGoddess);
        _f.Play.SetDataProductPurchased(Enums.ProductPurchased.Goddess, 0);
        P.InitBonuses();
        // Without the product only the goddess bonus goes; the hero's own passive term stays
        // because it depends on the hire alone.
        Assert.Equal((0f, Passive(61)), (P._bonusGoddess, P._bonusBashTimes));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 3f)]
    public void Hero_359_scales_with_its_Morrik_level(int morrik, float levels)
    {
        Hire(359, morrik: morrik);
        P.InitBonuses();
        // The level is a plain multiplier, so a hired hero at level 0 adds nothing and level 3
        // adds three times the passive value.
        Assert.Equal(_f.Creature.GetDemiGodFactor(359) * Passive(60) * levels, P._bonusDamageVemel);
    }

    [Fact]
    public void A_rebuild_clears_every_bonus_but_keeps_the_scenes_deadly_delay()
    {
        // Nobody is hired here, so a field that InitBonuses fails to reset would still hold 0.7
        // afterwards.
        PartyFixture.SetEveryFloat(P, 0.7f);
        P._deadlyDelay = 0.25f;
        P.InitBonuses();
        Assert.Equal(0.25f, P._deadlyDelay);
        // The kept delay is zeroed by hand so that the loop below can demand 0 of the float fields
        // without an exception.
        P._deadlyDelay = 0f;
        foreach (var field in typeof(ManagerHeroesPermanent).GetFields().Where(x => x.FieldType == typeof(float)))
            Assert.Equal(0f, (float)field.GetValue(P)!);
    }
}
