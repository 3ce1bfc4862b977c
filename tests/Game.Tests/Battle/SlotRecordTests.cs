/*
 * Checks how a hero slot fills its record when a hero is placed, and how that record keeps its
 * level, cost and reset rules. Tests usually write the hero row and the per-hero store first and
 * then call Place, which returns the slot's view loaded from both. Values stored after Place are
 * taken over by an update call such as UpdateLevel or UpdateSkillBonuses. Placing -1 in slot 13 or
 * above loads from the random-hero store instead. xUnit builds a new instance for each case, so
 * every case gets its own BattleFixture, which Dispose releases.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The slot record: loading a hero from the hero table or the random-hero store, the level rule and the completion cost.</summary>
public sealed class SlotRecordTests : IDisposable
{
    private readonly BattleFixture _f = new();

    public void Dispose() => _f.Dispose();

    private void Store(int hero, Enums.DataCreature kind, int value) => _f.State.Creature.SetDataCreature(hero, kind, value);

    /// <summary>
    /// Gives the normal and the G columns different values, such as damage 100 against 300, so a
    /// loader that mixes the two sets fails. The skill and type numbers differ within their groups
    /// for the same reason: a swapped field shows.
    /// </summary>
    private void HeroRow(int hero, string rank, bool isG = false) => _f.SetHeroRow(hero, r => r with
    {
        _rank = rank, _attackType = 1, _model = 42, _effectAttack = 7,
        _attackCooldown = 1.3f, _damage = 100, _damageUp = 10, _damageClick = 50, _damageClickUp = 5,
        _attackCooldownG = 0.9f, _damageG = 300, _damageUpG = 30, _damageClickG = 150, _damageClickUpG = 15,
        _skill0 = 11, _skill1 = 12, _skill2 = 13, _skill3 = 14, _skill4 = 15,
        _typeGender = 1, _typeRace = 2, _typeLocation = 3, _typeIndividuality = 4, _typeHouse = 5, _typeReligion = 6,
    });

    /// <summary>
    /// The demiGod value picks both columns and shown rank: 0 reads the normal columns, 1 reads the
    /// G columns and shows G while the original rank stays S, and 2 reads the G columns but goes on
    /// showing A.
    /// </summary>
    [Theory]
    [InlineData("C", 0, "C", "C", 1.3f, 100f, 10f, 50f, 5f)]
    [InlineData("S", 1, "G", "S", 0.9f, 300f, 30f, 150f, 15f)]
    [InlineData("A", 2, "A", "A", 0.9f, 300f, 30f, 150f, 15f)]
    public void A_table_hero_loads_its_row_and_stored_counts_and_a_demigod_uses_the_G_columns(string rank, int demiGod,
        string shown, string original, float cooldown, float damage, float damageUp, float click, float clickUp)
    {
        const int hero = 5;
        HeroRow(hero, rank);
        Store(hero, Enums.DataCreature.IsG, demiGod);
        Store(hero, Enums.DataCreature.Level, 3);
        Store(hero, Enums.DataCreature.MaxLevel, 8);
        Store(hero, Enums.DataCreature.CountLastHit, 4);
        Store(hero, Enums.DataCreature.CountHired, 2);
        Store(hero, Enums.DataCreature.CountPowerUp, 1);

        var view = _f.Place(2, hero);

        Assert.Equal(Enums.SlotState.HasHero, view._stateSlot);
        Assert.Equal((hero, shown, original, demiGod), (view._index, view._rank, view._rankOriginal, view._demiGod));
        Assert.Equal((cooldown, damage, damageUp, click, clickUp), (view._cooldownAttack, view._damageBase, view._damageUp, view._damageClickBase, view._damageClickUp));
        Assert.Equal((3, 8), (view._level, view._levelMax));
        // Current damage is base plus growth times the level, not the highest level: 100 + 10 * 3
        // = 130 from the normal columns, 300 + 30 * 3 = 390 from the G ones.
        Assert.Equal(damage + damageUp * 3, view._damage);
        Assert.Equal(click + clickUp * 3, view._damageClick);
        Assert.Equal(Enums.AttackType.Magical, view._attackType);
        Assert.Equal((42, 7), (view._indexModel, view._effectAttack));
        Assert.Equal((11, 12, 13, 14, 15), (view._indexSkill0, view._indexSkill1, view._indexSkill2, view._indexSkill3, view._indexSkill4));
        Assert.Equal((4, 2, 1), (view._countLastHit, view._countHired, view._countPowerUp));
        Assert.Equal((1, 2, 3, 4, 5, 6), (view._typeGender, view._typeRace, view._typeLocation, view._typeIndividuality, view._typeHouse, view._typeReligion));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_table_hero_stored_for_a_random_hero_slot_goes_to_a_free_stash_place_or_stays_with_a_full_stash(int goldPlaces, bool moves)
    {
        var play = _f.State.Play;
        // Both values must be stored before Place, because the move to the stash happens while the
        // slot loads. The upgrade reaches the stash gate, so the number of gold places alone
        // decides between the two cases.
        play.SetDataUpgrade(Enums.Upgrade.RebirthMember, ManagerHeroesShelter.StashGateLevel);
        play.SetDataPlay(Enums.DataPlay.HeroStashGold, goldPlaces);
        const int slot = 13, hero = 5;

        var view = _f.Place(slot, hero);

        // With one place the hero leaves the view and the stored slot together and lands in stash
        // place 0. With none, all three keep their state, so the hero is not lost.
        Assert.Equal(moves ? -1 : hero, view._index);
        Assert.Equal(moves ? -1 : hero, play.GetIndexHeroInSlot(slot));
        Assert.Equal(moves ? hero : -1, play.GetIndexHeroInStash(0));
    }

    [Fact]
    public void A_random_hero_takes_six_times_its_damage_growth_as_base_damage_and_its_level_from_the_store()
    {
        // Random heroes are stored by their distance from slot 13, so slot 15 below reads entry 2.
        var random = _f.State.RandomHero;
        random.SetDataRandomHero(2, Enums.DataRandomHero.dmgUp, 10);
        random.SetDataRandomHero(2, Enums.DataRandomHero.dmgClickUp, 4);
        random.SetDataRandomHero(2, Enums.DataRandomHero.Level, 7);
        random.SetDataRandomHero(2, Enums.DataRandomHero.rank, 3);
        var view = _f.Place(15, -1);
        // Base damage is 10 * 6 = 60, while base click damage is only twice its growth, 4 * 2 = 8.
        // The stored rank number 3 reads as B.
        Assert.Equal((60f, 8f, 7, "B"), (view._damageBase, view._damageClickBase, view._level, view._rank));
        Assert.Equal((0, 0), (view._typeRace, view._typeGender));
    }

    /// <summary>
    /// A cap of 0 means no cap. The highest level becomes 250 in both rows, because it follows the
    /// level as it was before the cap cut it to 200.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 250)]
    [InlineData(0, 250, 250)]
    public void UpdateLevel_with_checks_raises_the_highest_level_and_holds_the_level_at_the_slots_cap(int cap, int level, int levelMax)
    {
        const int hero = 5;
        var view = _f.Place(0, hero);
        // These are stored after Place, so the view still holds what it loaded earlier; its
        // highest level is therefore set by hand to match the store.
        Store(hero, Enums.DataCreature.Level, 250);
        Store(hero, Enums.DataCreature.MaxLevel, 240);
        view._levelMax = 240;
        _f.Heroes._arrayMaxLevel[0] = cap;

        view.UpdateLevel(true);

        Assert.Equal((level, levelMax), (view._level, view._levelMax));
        Assert.Equal(level, _f.State.Creature.GetDataCreature(hero, Enums.DataCreature.Level));
        Assert.Equal(levelMax, _f.State.Creature.GetDataCreature(hero, Enums.DataCreature.MaxLevel));
    }

    [Fact]
    public void The_completion_cost_is_the_level_ups_to_the_fifth_skills_level_plus_the_unlearned_skills()
    {
        // Level costs run 60, 90, 120 and so on, and the sums 60, 150, 270, each including its own
        // level's cost.
        _f.State.Play._arrayLevelUpCost = Enumerable.Range(0, 200).Select(l => 60 + 30 * l).ToArray();
        _f.State.Play._arrayLevelUpCostSum = _f.State.Play._arrayLevelUpCost.Select((_, l) => _f.State.Play._arrayLevelUpCost.Take(l + 1).Sum()).ToArray();
        _f.State.Play._arraySkillPrice = new float[] { 100, 200, 300, 400, 500 };
        const int hero = 5;
        _f.SetHeroRow(hero, r => r with { _rank = "E", _skill0 = 11, _skill1 = 12, _skill2 = 13, _skill3 = 14, _skill4 = 15 });
        int r = Enums.RequireLevelForSkill(4, "E");
        var view = _f.Place(0, hero);
        // The loop relies on Skill0 to Skill4 being consecutive enum values. With all five
        // learned, only the level-ups from level 0 are left to pay.
        for (var k = Enums.DataCreature.Skill0; k <= Enums.DataCreature.Skill4; k++) Store(hero, k, 1);
        view.UpdateSkillBonuses();

        view.UpdateCostLevelUp100();
        Assert.Equal(_f.Heroes.GetLevelUpPrice("E", r - 1, true), view._costLevelUp100);

        // The hero now has the required level and lacks only the fourth skill, so the cost is that
        // skill's price, 400 at index 3. Level and skills are refreshed first because the cost is
        // worked out from them.
        Store(hero, Enums.DataCreature.Skill3, 0);
        Store(hero, Enums.DataCreature.Level, r);
        view.UpdateLevel(false);
        view.UpdateSkillBonuses();
        view.UpdateCostLevelUp100();
        Assert.Equal(400, view._costLevelUp100);
    }

    [Fact]
    public void Init_empties_the_slot_and_a_rebirth_unlearns_the_heros_level_and_skills()
    {
        const int hero = 5;
        Store(hero, Enums.DataCreature.Level, 9);
        Store(hero, Enums.DataCreature.Skill2, 1);
        var view = _f.Place(3, hero);
        view._supportHeroIndex4 = 77;
        view._masteryItem = 1.5f;

        // Rebirth must come before Init: Init sets the slot's index to -1, and the slot then no
        // longer names the hero whose stored level and skills are to be cleared.
        view.Rebirth();
        view.Init();

        Assert.Equal((-1, "E", ContainerHero.CooldownEmpty, -1, 1f, 1f), (view._index, view._rank, view._cooldownAttack, view._supportHeroIndex4, view._masteryItem, view._masteryArtifact));
        Assert.Equal(0, _f.State.Creature.GetDataCreature(hero, Enums.DataCreature.Level));
        Assert.Equal(0, _f.State.Creature.GetDataCreature(hero, Enums.DataCreature.Skill2));
    }
}
