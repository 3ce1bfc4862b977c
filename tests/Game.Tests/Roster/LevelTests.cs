/*
 * Tests the level and skill changes of ManagerHeroes on heroes placed in a freshly booted fight,
 * one host per test. Prices are checked against the play data's own cost table, and changes
 * against both the slot and the stored hero data. Where a recompute must not happen, a damage of
 * -1 is planted first and must still be there afterwards.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>Level prices, the level change, learning skills and the recomputes after them, on the real level-cost tables.</summary>
public sealed class LevelTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private int[] Steps => _r.Play._arrayLevelUpCost;

    [Theory]
    [InlineData("A", 119, 1.8f, 1f)]
    [InlineData("A", 120, 1.8f, 2f)]
    [InlineData("B", 120, 1.6f, 1f)]
    [InlineData("Z", 150, 5f, 2f)]
    [InlineData("H", 150, 1f, 1f)]
    [InlineData("E", 0, 1f, 1f)]
    public void A_single_step_costs_the_rank_factor_times_the_table_and_double_from_level_120_for_A_and_above(string rank, int level,
        float factor, float multiplier)
    {
        _r.Heroes._bonusLevelUpCost = 0.25f;
        // The 0.25 bonus leaves 0.75 of the price: rank A at level 120 pays 2 * 1.8 * 0.75 = 2.7
        // times the table step, while rank B pays 1.6 * 0.75 = 1.2 times, without the doubling.
        long expected = Engine.Numbers.ToLong(multiplier * (factor * Steps[level]) * 0.75f);
        Assert.Equal(expected, _r.Heroes.GetLevelUpPrice(rank, level, false));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(40, 40)]
    [InlineData(5000, 150)]
    public void LevelUp_clamps_its_target_to_the_slots_maximum_and_stores_the_level_and_highest_level(int target, int stored)
    {
        int hero = _r.HeroOfRank("D");
        _r.Place(0, hero);
        // The slot's maximum is fixed at 150 after the hero is placed, so 5000 is stored as 150,
        // -5 as 0, and 40 passes unchanged.
        _r.Heroes._arrayMaxLevel[0] = 150;
        _r.Heroes.LevelUp(hero, 0, target);
        Assert.Equal(stored, _r.Slot(0)._level);
        Assert.Equal(stored, _r.Creature.GetDataCreature(hero, Enums.DataCreature.Level));
        Assert.Equal(stored, _r.Creature.GetDataCreature(hero, Enums.DataCreature.MaxLevel));
    }

    [Fact]
    public void A_level_change_recomputes_an_attack_slots_damage_and_leaves_a_supporter_slots_alone()
    {
        var d = _r.HeroesOfRank("D", 2);
        _r.Place(0, d[0]);
        _r.Play.SetDataPlay(Enums.DataPlay.StashSupportCoin, 1);
        _r.Slots.RefreshSlots();
        _r.Place(20, d[1]);
        float before = _r.Heroes._arrayDamage[0];
        _r.Heroes.LevelUp(d[0], 0, 30);
        Assert.True(_r.Heroes._arrayDamage[0] > before, "the leader's damage did not follow its level");

        // No real damage is -1, so the value survives only if LevelUp skips the recompute for slot
        // 20; the new level must still be stored.
        _r.Heroes._arrayDamage[20] = -1;
        float damage = _r.Slot(20)._damage;
        _r.Heroes.LevelUp(d[1], 20, 30);
        Assert.Equal(30, _r.Creature.GetDataCreature(d[1], Enums.DataCreature.Level));
        Assert.Equal((-1f, damage), (_r.Heroes._arrayDamage[20], _r.Slot(20)._damage));
    }

    [Fact]
    public void Learning_skill_2_learns_skills_0_to_2_raises_the_level_to_it_and_spends_the_given_price()
    {
        int hero = _r.HeroOfRank("C");
        var view = _r.Place(0, hero);
        _r.Gold.SetGoldBank(1_000_000);
        int need = Enums.RequireLevelForSkill(2, "C");
        long gold = Gold();

        // The price is the caller's: LearnSkill takes exactly 1234, though it also learns skills 0
        // and 1 and raises the level.
        _r.Heroes.LearnSkill(hero, 0, 2, 1234, "C");

        var learned = Enumerable.Range(0, 5).Select(k => _r.Creature.GetDataCreature(hero, Enums.DataCreature.Skill0 + k)).ToArray();
        Assert.Equal(new[] { 1, 1, 1, 0, 0 }, learned);
        Assert.Equal(new[] { 1, 1, 1, 0, 0 }, Enumerable.Range(0, 5).Select(view.AbleSkill).ToArray());
        Assert.Equal(need, view._level);
        Assert.Equal(gold - 1234, Gold());

        // Skill 0 needs no higher level than the hero has, so the level must not drop to its
        // requirement. The 50 is still taken, which makes 1234 + 50 = 1284 in all.
        _r.Heroes.LearnSkill(hero, 0, 0, 50, "C");
        Assert.Equal(need, view._level);
        Assert.Equal(gold - 1284, Gold());
    }

    private long Gold() => _r.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + _r.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);

    [Fact]
    public void An_equipment_change_of_no_slot_does_nothing()
    {
        int hero = _r.HeroOfRank("D");
        _r.Place(0, hero);
        _r.Heroes._arrayDamage[0] = -1;
        // Slot -1 stands for no slot, and each change type must return without touching the
        // arrays; the -1 in slot 0 would be overwritten by a recompute.
        foreach (var type in Enum.GetValues<ManagerHeroes.ItemOnOffType>()) _r.Heroes.ItemOnOff(-1, type, true);
        Assert.Equal(-1f, _r.Heroes._arrayDamage[0]);
        _r.Heroes.ItemOnOff(0, ManagerHeroes.ItemOnOffType.Item, true);
        Assert.True(_r.Heroes._arrayDamage[0] > 0, "the full recompute did not run");
    }
}
