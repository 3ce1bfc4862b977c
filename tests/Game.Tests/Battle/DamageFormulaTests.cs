/*
 * Checks the damage formulas by storing simple hero rows, placing the heroes and calling
 * UpdateDamage or UpdateDamageClick for one slot, then comparing the result arrays with the
 * formula written out. Bonuses sit on the manager, the slot view, the bonus aggregator and the
 * commander buff, and must be set before the update call, which combines them. A base damage of 10
 * keeps the terms readable.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The hero and click damage of a slot: the attack-type shares, the slot weight, the added damage and the partner terms.</summary>
public sealed class DamageFormulaTests : IDisposable
{
    /// <summary>
    /// Constant factors between a hero's base damage and the stored hero or click damage: with no
    /// bonus, a base of 10 gives 25.5 and 7.
    /// </summary>
    private const float Dps = 2.55f, Click = 0.7f;
    private readonly BattleFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ManagerHeroes H => _f.Heroes;

    /// <summary>Hero 5 in the slot with a base damage of 10 at level 0 (no growth), and no other bonus.</summary>
    private ContainerHero Plain(int slot, Enums.AttackType type = Enums.AttackType.Physical)
    {
        _f.SetHeroRow(5, r => r with { _damage = 10, _damageUp = 4, _damageClick = 10, _damageClickUp = 2 });
        var view = _f.Place(slot, 5);
        // Set after placing, so the test's type holds whatever the slot load put there.
        view._attackType = type;
        return view;
    }

    /// <summary>
    /// A type also draws on the bonuses of related types. Physical gets 0.1 + 0.3 * 0.5 + 0.5 *
    /// 0.3333 = 0.41665. Mixed averages the two commander multipliers, giving 1.15, and Holy takes
    /// no part in either.
    /// </summary>
    [Theory]
    [InlineData(Enums.AttackType.Physical, 0.41665f, 1.1f)]
    [InlineData(Enums.AttackType.Magical, 0.51665f, 1.2f)]
    [InlineData(Enums.AttackType.Mixed, 0.7833f, 1.15f)]
    [InlineData(Enums.AttackType.Chaos, 0.56665f, 1.3f)]
    [InlineData(Enums.AttackType.Trinity, 0.93329f, 1.19998f)]
    [InlineData(Enums.AttackType.Holy, 0f, 1f)]
    public void The_attack_type_gives_the_party_damage_share_and_the_commanders_multiplier(Enums.AttackType type, float share, float multiplier)
    {
        (H._bonusDmgP, H._bonusDmgM, H._bonusDmgMixed, H._bonusDmgC, H._bonusDmgTrinity) = (0.1f, 0.2f, 0.3f, 0.4f, 0.5f);
        (_f.CommanderBuff._multiplierPhysical, _f.CommanderBuff._multiplierMagic, _f.CommanderBuff._multiplierChaos) = (0.1f, 0.2f, 0.3f);
        Plain(0, type);
        H.UpdateDamage(0);
        Assert.Equal(multiplier * (1 + share) * 10 * Dps, H._arrayDamage[0], 3);
    }

    /// <summary>
    /// The weight of 0.5 enters twice: 0.4 * 0.5 makes the 1.2, and the whole is halved again to
    /// 15.3. The next level's value keeps the 1.2 but skips the second halving.
    /// </summary>
    [Fact]
    public void From_slot_13_on_the_slot_weight_scales_the_heros_own_percent_and_the_damage_but_not_the_next_levels_value()
    {
        var view = Plain(20);
        view._bonusDamage = 0.4f;
        H.UpdateDamage(20);
        Assert.Equal(0.5f * 1.2f * 10 * Dps, H._arrayDamage[20], 3);
        Assert.Equal(1.2f * (4 + 10) * Dps, H._arrayDamageNext[20], 3);
    }

    /// <summary>
    /// With a base of 10 this is (25.5 + 50) * 1.2 = 90.6. With a base of 0 the added 50 still
    /// counts and is amplified to 60.
    /// </summary>
    [Theory]
    [InlineData(0f, 60f)]
    [InlineData(10f, 90.6f)]
    public void Added_damage_comes_after_the_multipliers_and_before_the_amplify(float damage, float expected)
    {
        _f.SetHeroRow(5, r => r with { _damage = (int)damage });
        _f.Place(0, 5);
        H._arrayDmgAdd[0] = 50;
        _f.Bonus._aAmplifyDmg[0] = 0.2f;
        H.UpdateDamage(0);
        Assert.Equal(expected, H._arrayDamage[0], 3);
    }

    [Fact]
    public void The_click_damage_has_no_added_damage_and_no_attack_type_share()
    {
        var view = Plain(0, Enums.AttackType.Magical);
        // The magical bonus and the added 50 must leave no trace in the result. The two click
        // bonuses are summed, 1 + 0.5 + 0.25 = 1.75, before the commander and amplify factors
        // multiply.
        H._bonusDmgM = 1;
        H._arrayDmgAdd[0] = 50;
        H._bonusDamageClick = 0.5f;
        view._itemClick = 0.25f;
        _f.CommanderBuff._multiplierClick = 0.2f;
        _f.Bonus._aAmplifyDmgClick[0] = 0.1f;
        H.UpdateDamageClick(0);
        Assert.Equal(1.2f * 1.75f * 10 * Click * 1.1f, H._arrayDamageClick[0], 3);
    }

    /// <summary>
    /// The search for hero 311 stops at the first slot holding it, so slot 5 without the skill
    /// hides slot 8. Once slot 5 has the skill, its demigod factor scales the term: 1 + 0.3 * 2 =
    /// 1.6.
    /// </summary>
    [Fact]
    public void A_partner_found_without_its_skill_gives_nothing_even_when_a_later_slot_holds_it_with_the_skill()
    {
        _f.SetSkill(557, e1: 0.3f);
        _f.SetHeroRow(3, r => r with { _damage = 10 });
        _f.Place(0, 3);
        _f.Place(5, 311);
        _f.Place(8, 311)._ableSkill1 = 1;
        H.UpdateDamage(0);
        Assert.Equal(10 * Dps, H._arrayDamage[0], 3);

        _f.Slot(5)._ableSkill1 = 1;
        _f.Slot(5)._demiGodFactor = 2;
        H.UpdateDamage(0);
        Assert.Equal((1 + 0.3f * 2) * 10 * Dps, H._arrayDamage[0], 3);
    }

    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, false, 0f)]
    [InlineData(true, true, 0.5f * 0.2f)]
    public void Heroes_88_to_90_need_their_own_skill_4_and_scale_the_partner_term_by_the_slot_weight(bool partner, bool ownSkill, float term)
    {
        _f.SetSkill(843, e0: 0.2f);
        _f.SetHeroRow(88, r => r with { _damage = 10 });
        // Skill 4 goes into the stored hero data before Place loads the slot view.
        if (ownSkill) _f.State.Creature.SetDataCreature(88, Enums.DataCreature.Skill4, 1);
        _f.Place(20, 88);
        if (partner) _f.Place(1, 430);
        H.UpdateDamage(20);
        Assert.Equal(0.5f * (1 + term) * 10 * Dps, H._arrayDamage[20], 3);
    }

    [Fact]
    public void Hero_390_gets_the_partner_term_of_hero_389_with_or_without_its_own_skill()
    {
        _f.SetSkill(490, e1: 0.25f);
        _f.SetHeroRow(390, r => r with { _damage = 10 });
        _f.Place(0, 390);
        // The term comes from hero 286 with skill 3 and effect 0.25 of row 490. Hero 390 is given
        // no skill, so the 1.25 shows that it needs none.
        _f.Place(2, 286)._ableSkill3 = 1;
        H.UpdateDamage(0);
        Assert.Equal(1.25f * 10 * Dps, H._arrayDamage[0], 3);
    }
}
