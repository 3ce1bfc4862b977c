/*
 * Checks how a slot's bonuses are summed from two sources: the hero's active skills and the item
 * it wears. For skills, the rows and learned flags are written first and Learned then places the
 * hero, which builds the bonuses; some tests go on to apply a single effect through
 * AdjustSkillBonus. For items, Wearing prepares the lists and the worn place, Item fills the
 * entry, and UpdateItemBonuses must be called afterwards for the view to change. Each case runs on
 * its own BattleFixture.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The slot's stat block from the hero's active skills and its equipped items.</summary>
public sealed class StatBlockTests : IDisposable
{
    private const int Hero = 5;
    private readonly BattleFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>The hero in slot 0 with its five skill rows 501 to 505, of which the learned ones are active.</summary>
    private ContainerHero Learned(params int[] learned)
    {
        // Rows and learned flags have to be in the store before Place, which reads them. The
        // numbers passed in are skill positions 0 to 4, added to Skill0.
        _f.SetHeroRow(Hero, r => r with { _skill0 = 501, _skill1 = 502, _skill2 = 503, _skill3 = 504, _skill4 = 505 });
        foreach (int k in learned) _f.State.Creature.SetDataCreature(Hero, Enums.DataCreature.Skill0 + k, 1);
        return _f.Place(0, Hero);
    }

    /// <summary>
    /// Effect 1 is scaled by 1.5 whatever its sign, and a positive value by the demigod factor as
    /// well: 0.1 * 1.5 * 1.5 = 0.225, but -0.1 * 1.5 = -0.15. A penalty thus does not grow with the
    /// factor.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1.5f, 0.225f)]
    [InlineData(-0.1f, 1.5f, -0.15f)]
    [InlineData(0.1f, 1f, 0.15f)]
    public void A_damage_effect_is_raised_by_the_demigod_factor_only_when_positive(float value, float dgf, float expected)
    {
        var view = Learned();
        view._demiGodFactor = dgf;
        view.AdjustSkillBonus(1, value);
        Assert.Equal(expected, view._bonusDamage, 5);
    }

    [Fact]
    public void Fixed_damage_chances_add_up_and_the_last_fixed_damage_applied_wins()
    {
        // Skills apply in position order, so the 5000 of the second replaces the 1000 of the
        // first, while the chances of both types sum to 0.35.
        _f.SetSkill(501, e0: 1000, type0: 88);
        _f.SetSkill(502, e0: 5000, type0: 91);
        var view = Learned(0, 1);
        Assert.Equal(0.35f, view._fixedDmgChance, 5);
        Assert.Equal(5000f, view._fixedDmg);
    }

    [Theory]
    [InlineData(34)]
    [InlineData(999)]
    public void An_effect_id_without_a_field_changes_nothing(int type)
    {
        var view = Learned();
        view.AdjustSkillBonus(type, 0.5f);
        // A known effect applied afterwards still lands in its field, which shows that the unknown
        // id did not disturb later ones.
        view.AdjustSkillBonus(19, 2f);
        Assert.Equal(2f, view._maxLevel);
        Assert.Equal(0f, view._bonusDamage);
    }

    [Fact]
    public void A_support_list_beginning_with_0_sets_the_first_two_favoured_heroes_and_leaves_the_rest()
    {
        var s = _f.State.Skill._lData[501];
        s._heroSupportValue = 0.1f;
        // Hero 0 is a valid index, and -1 marks an empty place. A list that starts with 0 takes
        // over just its first two entries, so 88 is dropped and the third place stays -1.
        s._heroSupportIndex = 0;
        s._heroSupportIndex1 = 77;
        s._heroSupportIndex2 = 88;
        // The edited row is put back before Learned places the hero, so the change counts even if
        // the row is a value type.
        _f.State.Skill._lData[501] = s;
        var view = Learned(0);
        Assert.Equal((0, 77, -1, -1), (view._supportHeroIndex0, view._supportHeroIndex1, view._supportHeroIndex2, view._supportHeroIndex9));
        Assert.Equal(0.1f, view._supportHeroValue, 5);
    }

    [Fact]
    public void Only_the_first_two_skills_can_be_free_and_only_active_skills_count()
    {
        // A price factor of 0 makes 501 active without being learned, but not 503, which is in
        // third position. The bash chance is therefore 0.1 + 0.4 = 0.5, without the 0.2 of 503.
        _f.SetSkill(501, e0: 0.1f, type0: 20, priceFactor: 0);
        _f.SetSkill(503, e0: 0.2f, type0: 20, priceFactor: 0);
        _f.SetSkill(505, e0: 0.4f, type0: 20);
        var view = Learned(4);
        Assert.Equal((1, 0, 0, 0, 1), (view._ableSkill0, view._ableSkill1, view._ableSkill2, view._ableSkill3, view._ableSkill4));
        Assert.Equal(0.5f, view._bashChance, 5);
    }

    /// <summary>
    /// The rows sit on both sides of the limits: nothing at 9, the first skill at 10, and the fifth
    /// at 50 but not at 49. No learned flag is stored for any of them.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, 0, 0, 0)]
    [InlineData(10, 1, 0, 0, 0, 0)]
    [InlineData(25, 1, 1, 0, 0, 0)]
    [InlineData(30, 1, 1, 1, 0, 0)]
    [InlineData(49, 1, 1, 1, 1, 0)]
    [InlineData(50, 1, 1, 1, 1, 1)]
    public void A_random_heros_skills_unlock_by_level_alone(int level, int s0, int s1, int s2, int s3, int s4)
    {
        var random = _f.State.RandomHero;
        random.SetDataRandomHero(0, Enums.DataRandomHero.Level, level);
        var view = _f.Place(13, -1);
        Assert.Equal((s0, s1, s2, s3, s4), (view._ableSkill0, view._ableSkill1, view._ableSkill2, view._ableSkill3, view._ableSkill4));
    }

    // ---- items ----

    private void Item(int index, int mainType, float mainEffect, float specialized = 0, int forHero = -1, bool cantPowerUp = false) =>
        _f.State.Item._items[index] = new sDataItem
        {
            index = index, mainType = mainType, mainEffect = mainEffect, mainEffectG = 9f, rank = "E",
            specializedEffect = specialized, specializedHero0 = forHero, specializedHero1 = -1, specializedHero2 = -1,
            specializedHero3 = -1, specializedHero4 = -1, specializedHero5 = -1, _cantPowerUp = cantPowerUp,
        };

    /// <summary>The hero in slot 0 wearing item 1 in its first place, with one equipment place and an enchant table.</summary>
    private ContainerHero Wearing(float mastery = 1f)
    {
        for (int i = 0; i < 3; i++) _f.State.Item._items.Add(default);
        _f.State.Item._arrayBonusEnchant[0] = 0.5f;
        _f.State.Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, 1);
        var view = _f.Place(0, Hero);
        _f.State.Item.SetIndexItemInHeroSlot(Hero, 0, 1);
        view._masteryItem = mastery;
        return view;
    }

    /// <summary>
    /// The plain value is 0.2 * 4.5 = 0.9. The specialized 0.5 raises it to 0.9 * 1.5 = 1.35 only
    /// when the item names the wearer; naming hero 6 leaves 0.9.
    /// </summary>
    [Theory]
    [InlineData(0f, -1, 0.9f)]
    [InlineData(0.5f, Hero, 1.35f)]
    [InlineData(0.5f, 6, 0.9f)]
    public void A_hero_damage_item_adds_four_and_a_half_times_its_value_and_more_for_the_hero_it_is_made_for(float specialized, int forHero, float expected)
    {
        var view = Wearing();
        Item(1, 0, 0.2f, specialized, forHero);
        view.UpdateItemBonuses();
        Assert.Equal(expected, view._itemDPS, 5);
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.2f)]
    public void An_enchanted_item_gains_its_enchant_bonus_unless_it_cannot_be_powered_up(bool cantPowerUp, float expected)
    {
        var view = Wearing();
        Item(1, 8, 0.2f, cantPowerUp: cantPowerUp);
        // Option place 3 holds the enchant, and its value 0 picks the first entry of the enchant
        // table, 0.5: 0.2 * 1.5 = 0.3.
        _f.State.Item.SetItemOption(1, 3, 0);
        view.UpdateItemBonuses();
        Assert.Equal(expected, view._itemGoldUp, 5);
    }

    [Fact]
    public void The_item_mastery_multiplies_the_main_value_and_every_option()
    {
        var view = Wearing(1.1f);
        Item(1, 4, 0.2f);
        _f.State.Item.SetItemOption(1, 0, 4);
        _f.State.Item.SetItemOption(1, 1, 28);
        view.UpdateItemBonuses();
        Assert.Equal(0.45f * 1.1f, view._itemDPS, 5);
        // The click option comes to 4.5 * 0.025 = 0.1125 before the mastery and 0.12375 after it.
        Assert.Equal(4.5f * 0.025f * 1 * 1.1f, view._itemClick, 5);

        Item(1, 8, 0.2f);
        view.UpdateItemBonuses();
        Assert.Equal(0.22f, view._itemGoldUp, 5);
    }

    [Fact]
    public void A_stored_place_naming_no_item_is_written_back_empty()
    {
        var view = Wearing();
        var items = _f.State.Item;
        // The key is written directly, with an index beyond the end of the item list.
        // UpdateItemBonuses must clear such a place to -1 and add nothing, rather than read past
        // the list.
        _f.World.Progress.SetInt("item0index" + Hero, items._items.Count + 1);
        view.UpdateItemBonuses();
        Assert.Equal(-1, items.GetIndexItemInHero(Hero, 0));
        Assert.Equal(0f, view._itemDPS);
    }
}
