/*
 * Checks the rules for a single hero: where its values are stored, what its skills cost, how its
 * name is coloured and whether it counts as hired, equipped or final. The tests build a
 * StateFixture with a small hero table, plant rows, tables or stored keys, and ask the Creature
 * object for the result. Values go through two key stores, progress and settings, which the tests
 * also read and write directly to see that both sides agree. Indexes outside a table are part of
 * the contract: they give a neutral value and do not throw.
 */
namespace IdleBattle.Tests.State;

public class CreatureTests
{
    /// <summary>
    /// A key is the member's prefix followed by the hero number, so Skill0 of hero 12 becomes
    /// "heroSkill0" + "12" = "heroSkill012". The five skill members go to the settings, the others
    /// to progress; a changed key or store would lose values players already have.
    /// </summary>
    [Theory]
    [InlineData(Enums.DataCreature.Level, "heroLevel12", "progress")]
    [InlineData(Enums.DataCreature.MaxLevel, "heroMaxLevel12", "progress")]
    [InlineData(Enums.DataCreature.Skill0, "heroSkill012", "settings")]
    [InlineData(Enums.DataCreature.Skill1, "heroSkill112", "settings")]
    [InlineData(Enums.DataCreature.Skill2, "heroSkill212", "settings")]
    [InlineData(Enums.DataCreature.Skill3, "heroSkill312", "settings")]
    [InlineData(Enums.DataCreature.Skill4, "heroSkill412", "settings")]
    [InlineData(Enums.DataCreature.CountLastHit, "heroCountLastHit12", "progress")]
    [InlineData(Enums.DataCreature.CountHired, "heroCountHired12", "progress")]
    [InlineData(Enums.DataCreature.CountPowerUp, "heroCountPowerUp12", "progress")]
    [InlineData(Enums.DataCreature.CountAwaken, "heroCountAwaken12", "progress")]
    [InlineData(Enums.DataCreature.IsG, "heroIsG12", "progress")]
    [InlineData(Enums.DataCreature.CountMorrik, "heroMorrik12", "progress")]
    [InlineData(Enums.DataCreature.CountAkashic, "heroAkashic12", "progress")]
    [InlineData(Enums.DataCreature.CountSoul, "heroCountSoul12", "progress")]
    public void Each_per_hero_value_lives_only_in_its_key(Enums.DataCreature member, string key, string store)
    {
        using var f = new StateFixture(heroes: 20);
        var own = store == "settings" ? f.Settings : f.Progress;
        var other = store == "settings" ? f.Progress : f.Settings;
        Assert.Equal(0, f.Creature.GetDataCreature(12, member));
        f.Creature.SetDataCreature(12, member, 9);
        Assert.Equal(9, own.GetInt(key, 0));
        Assert.False(other.HasKey(key));
        // Written past the Creature object on purpose: reading 11 afterwards shows that it keeps
        // no copy of its own. Setting a value does not flush either, so that is left to the
        // caller.
        own.SetInt(key, 11);
        Assert.Equal(11, f.Creature.GetDataCreature(12, member));
        Assert.Equal(0, f.FlushCount);
    }

    /// <summary>
    /// With 20 heroes the valid numbers are 0 to 19, so these are the first ones outside at either
    /// end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(20)]
    public void Heroes_outside_the_table_read_zero_and_store_nothing(int hero)
    {
        using var f = new StateFixture(heroes: 20);
        // A value is planted under the very key that would be read, so the zero must come from the
        // range check and not from a missing key.
        f.Progress.SetInt("heroLevel" + hero, 5);
        Assert.Equal(0, f.Creature.GetDataCreature(hero, Enums.DataCreature.Level));
        f.Creature.SetDataCreature(hero, Enums.DataCreature.MaxLevel, 5);
        Assert.False(f.Progress.HasKey("heroMaxLevel" + hero));
    }

    [Fact]
    public void Members_outside_the_values_read_zero_and_store_nothing()
    {
        using var f = new StateFixture(heroes: 20);
        f.Creature.SetDataCreature(1, (Enums.DataCreature)15, 5);
        Assert.Equal(0, f.Creature.GetDataCreature(1, (Enums.DataCreature)15));
        // Both stores are counted, so a value saved under any key whatever would show up.
        Assert.Equal(0, f.Progress.Count + f.Settings.Count);
    }

    /// <summary>
    /// Steps 1 to 6 take entry step - 1 of the table, step 0 starts from 1, and steps outside 0 to
    /// 6 give 1 whatever the skill. The skill adds 0.02 for each count above 10: step 6 with 14
    /// gives 4 + 4 * 0.02 = 4.08, and step 0 with 15 gives 1 + 0.1 = 1.1.
    /// </summary>
    [Theory]
    [InlineData(7, 12, 1f)]
    [InlineData(-1, 15, 1f)]
    [InlineData(0, 11, 1.02f)]
    [InlineData(0, 10, 1f)]
    [InlineData(0, 15, 1.1f)]
    [InlineData(1, 0, 1.5f)]
    [InlineData(6, 14, 4.08f)]
    public void The_demigod_factor_takes_the_step_factor_plus_the_morrik_skill_effect(int step, int morrik, float factor)
    {
        using var f = new StateFixture(heroes: 20);
        f.Improve._demiGodSkillFactor = new[] { 1.5f, 2f, 2.5f, 3f, 3.5f, 4f };
        Assert.Equal(factor, f.Creature.GetDemiGodFactor(step, morrik), 5);
        // The overload that takes only the hero reads the step from IsG and the skill count from
        // CountMorrik, and must arrive at the same factor.
        f.Creature.SetDataCreature(3, Enums.DataCreature.IsG, step);
        f.Creature.SetDataCreature(3, Enums.DataCreature.CountMorrik, morrik);
        Assert.Equal(factor, f.Creature.GetDemiGodFactor(3), 5);
    }

    [Fact]
    public void A_factor_table_shorter_than_the_steps_reads_zero_past_its_end()
    {
        using var f = new StateFixture(heroes: 1);
        f.Improve._demiGodSkillFactor = new[] { 1.5f };
        // Step 3 is a valid step but needs the third entry of a table with one. That gives 0,
        // unlike a step outside the range, which gives 1.
        Assert.Equal(0f, f.Creature.GetDemiGodFactor(3, 0));
    }

    /// <summary>
    /// Slot 1 costs 100, so a factor of 1.5 gives 150, and ranks G, X and Z double it to 300. Rank
    /// O pays the same as S, and a factor of 0 makes the skill free at any rank.
    /// </summary>
    [Theory]
    [InlineData(0f, "Z", 0)]
    [InlineData(0f, "S", 0)]
    [InlineData(1.5f, "S", 150)]
    [InlineData(1.5f, "G", 300)]
    [InlineData(1.5f, "X", 300)]
    [InlineData(1.5f, "Z", 300)]
    [InlineData(1.5f, "O", 150)]
    public void Skill_prices_use_the_slot_price_factor_rank_and_learning_bonus(float priceFactor, string rank, int price)
    {
        using var f = new StateFixture(heroes: 1);
        f.Skill._lData.Add(new sDataSkill { _priceFactor = priceFactor });
        f.Play._arraySkillPrice = new[] { 10f, 100f, 1000f, 10000f, 100000f };
        Assert.Equal(price, f.Creature.GetSkillPrice(1, 0, rank));
    }

    [Fact]
    public void The_learning_bonus_lowers_the_price_before_truncation()
    {
        using var f = new StateFixture(heroes: 1);
        f.Skill._lData.Add(new sDataSkill { _priceFactor = 1f });
        f.Play._arraySkillPrice = new[] { 10f, 100f, 1000f, 10000f, 999f };
        var play = f.World.CreateObject("Play");
        var heroes = play.AddComponent<ManagerHeroes>();
        // The learning bonus is reached through the play manager and its hero manager, so both
        // have to be linked before the price is asked. The test above has neither and pays the
        // full price.
        f.Creature._managerPlay = play.AddComponent<ManagerPlay>(m => m._managerHeroes = heroes);
        heroes._bonusSkillLearnCost = 0.25f;
        // 999 * (1 - 0.25) = 749.25, cut to 749. Slot 5 lies past the five prices and costs 0.
        Assert.Equal(749, f.Creature.GetSkillPrice(4, 0, "A"));
        Assert.Equal(0, f.Creature.GetSkillPrice(5, 0, "A"));
    }

    /// <summary>
    /// Counts 1 to 16 have an entry, while 0 and 17 fall outside and give 0. The flag chooses the
    /// table: count 16 gives 0.17 with it and 0.25 without.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0f)]
    [InlineData(17, false, 0f)]
    [InlineData(1, true, 0.011f)]
    [InlineData(9, false, 0.054f)]
    [InlineData(16, true, 0.17f)]
    [InlineData(16, false, 0.25f)]
    public void Awakening_effects_come_from_the_two_tables(int count, bool isBuff, float effect)
    {
        using var f = new StateFixture();
        Assert.Equal(effect, f.Creature.GetAwakenEffect(count, isBuff));
    }

    /// <summary>
    /// Ranks without a colour get no opening tag, but the closing "[-]" follows the name all the
    /// same, so callers may count on it being there.
    /// </summary>
    [Theory]
    [InlineData("D", "[64FF64]")]
    [InlineData("C", "[649BFF]")]
    [InlineData("B", "[FFD700]")]
    [InlineData("A", "[FF0000]")]
    [InlineData("S", "[9B37FF]")]
    [InlineData("G", "[FF7F00]")]
    [InlineData("X", "[646464]")]
    [InlineData("E", "")]
    [InlineData("Z", "")]
    [InlineData("O", "")]
    public void Names_come_in_their_rank_colour_and_always_close_the_markup(string rank, string colour)
    {
        using var f = new StateFixture(heroes: 5);
        f.SetHero(2, rank);
        // Step and skill count are stored for the hero because they are part of its name: the
        // plain name is asked for with the same 1 and 15. Numbers outside the table give the text
        // for none, without any markup.
        f.Creature.SetDataCreature(2, Enums.DataCreature.IsG, 1);
        f.Creature.SetDataCreature(2, Enums.DataCreature.CountMorrik, 15);
        string name = f.Strings.GetHeroName(2, 1, 15);
        Assert.Equal(colour + name + "[-]", f.Creature.GetNameWithRankColor(2));
        Assert.Equal(Book.Get("MiscNone"), f.Creature.GetNameWithRankColor(5));
        Assert.Equal(Book.Get("MiscNone"), f.Creature.GetNameWithRankColor(-1));
    }

    [Fact]
    public void A_hero_has_something_on_when_an_item_artifact_or_jewel_is_worn()
    {
        using var f = new StateFixture(heroes: 5);
        Assert.False(f.Creature.HasSomethingInMerc(1, false));
        // The flag separates two sets of equipment with their own keys, "item..." and
        // "randomItem...". An item in one set must not make the other count as worn.
        f.Progress.SetInt("item3index1", 8);
        Assert.True(f.Creature.HasSomethingInMerc(1, false));
        Assert.False(f.Creature.HasSomethingInMerc(1, true));
        f.Progress.SetInt("randomItem5index1", 8);
        Assert.True(f.Creature.HasSomethingInMerc(1, true));

        f.Artifact._aArtifactMerc[2].aSlot = new[] { Empty(), Empty(), new sArtifact { index = 4 }, Empty() };
        Assert.True(f.Creature.HasSomethingInMerc(2, false));
        f.Artifact._aArtifactMerc[2].aSlot[2].index = -1;
        Assert.False(f.Creature.HasSomethingInMerc(2, false));

        // The array is replaced by one with five empty entries, one for each hero of the fixture;
        // setting a single jewel type in an entry is enough to count as worn.
        f.Jewel._aJewelMerc = new sJewelMerc[5];
        f.Jewel._aJewelMerc[3].typeBoth = Jewel.Click;
        Assert.True(f.Creature.HasSomethingInMerc(3, false));
        f.Jewel._aJewelRandomMerc[4].typeDmg = Jewel.Dmg;
        Assert.True(f.Creature.HasSomethingInMerc(4, true));
        Assert.False(f.Creature.HasSomethingInMerc(4, false));
    }

    /// <summary>
    /// An index of -1 is what marks a slot as empty. It has to be set explicitly, because a new
    /// sArtifact would otherwise start with index 0.
    /// </summary>
    private static sArtifact Empty() => new() { index = -1 };

    [Theory]
    [InlineData(Enums.DataCreature.CountHired)]
    [InlineData(Enums.DataCreature.CountLastHit)]
    [InlineData(Enums.DataCreature.CountPowerUp)]
    [InlineData(Enums.DataCreature.CountMorrik)]
    public void A_hero_was_hired_once_it_was_hired_struck_powered_up_or_improved(Enums.DataCreature counter)
    {
        using var f = new StateFixture(heroes: 3);
        Assert.False(f.Creature.HasHired(1));
        // A level alone is no proof of hiring, even at 50; only the counters are looked at, and
        // any one of these four above zero is enough.
        f.Creature.SetDataCreature(1, Enums.DataCreature.Level, 50);
        Assert.False(f.Creature.HasHired(1));
        f.Creature.SetDataCreature(1, counter, 1);
        Assert.True(f.Creature.HasHired(1));
    }

    /// <summary>
    /// The rows build on one another: links are hero numbers, so a linked hero has to be set before
    /// the question is asked. A linked form of higher rank ends finality for A at once, but for G
    /// the Z form counts only after that hero was had.
    /// </summary>
    [Fact]
    public void Final_forms_are_top_ranks_or_heroes_whose_higher_form_was_never_had()
    {
        using var f = new StateFixture(heroes: 8);
        f.SetHero(0, "X");
        Assert.False(f.Creature.IsFinalOne(0));            // X that can neither step nor awaken
        f.SetHero(0, "X", canG: true);
        Assert.True(f.Creature.IsFinalOne(0));
        f.SetHero(1, "S", canAwaken: true);
        Assert.True(f.Creature.IsFinalOne(1));             // no links
        f.SetHero(2, "A", canG: true, link0: 3);
        f.SetHero(3, "S", canG: true, link0: 2);
        Assert.False(f.Creature.IsFinalOne(2));            // a higher S form exists
        Assert.True(f.Creature.IsFinalOne(3));             // its link is lower
        f.SetHero(4, "G", canG: true, link0: 3, link1: 5);
        f.SetHero(5, "Z", canG: true);
        Assert.True(f.Creature.IsFinalOne(4));             // the Z form was never had
        // One last hit makes hero 5 count as hired, and hero 4 then has a higher form that was
        // had, so it is no longer final.
        f.Creature.SetDataCreature(5, Enums.DataCreature.CountLastHit, 1);
        Assert.False(f.Creature.IsFinalOne(4));
        f.SetHero(6, "G", canG: true, link0: 99);
        Assert.True(f.Creature.IsFinalOne(6));             // a link outside the table ends the search
    }

    [Fact]
    public void The_hero_table_load_copies_every_row_in_table_order()
    {
        // Using declarations are disposed in reverse order, so the table declared first outlives
        // the state that loads from it. UseFor has to come before Load, which reads the rows
        // through that connection.
        using var db = new HeroTableFixture(3);
        using var f = new StateFixture();
        db.UseFor(f);
        f.Creature.Load();
        Assert.Equal(3, f.Creature._lData.Count);
        for (int i = 0; i < 3; i++) Assert.Equal(HeroTableFixture.Row(i), f.Creature._lData[i]);
    }
}
