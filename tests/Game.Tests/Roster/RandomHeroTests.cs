/*
 * Tests the data holder of the random heroes on the real tables: how values are saved and loaded,
 * how names and rank letters are built, and which results the draws may give. The setters update
 * both the arrays in memory and the store, and LoadDataLocal fills the arrays from the store, so
 * the tests look at both sides. Numbers go to World.Progress, custom names to World.Settings.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Roster;

/// <summary>The random heroes' stored records, names, look-ups and draws, on the real data.</summary>
public sealed class RandomHeroTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private DataRandomHero Random => _r.Random;

    [Fact]
    public void Values_go_to_their_keys_skill_slot_first_and_hero_last_and_load_back()
    {
        Random.SetDataRandomHero(3, Enums.DataRandomHero.Skill4, 77);
        Random.SetDataRandomHero(3, Enums.DataRandomHero.PreviosSkill1, 12);
        Random.SetIndexItem(5, 2, 9);
        // The key joins name, slot and hero without a separator, so slot 4 of hero 3 ends in 43. A
        // changed order would lose values already saved.
        Assert.Equal(77, _r.World.Progress.GetInt("randomSkill43", 0));
        Assert.Equal(12, _r.World.Progress.GetInt("previousSkill13", 0));
        // Items are stored as index + 1: 9 becomes 10, and a missing key, read as 0, comes back as
        // -1 for no item.
        Assert.Equal(10, _r.World.Progress.GetInt("randomItem2index5", 0));
        Assert.Equal((9, -1), (Random.GetIndexItem(5, 2), Random.GetIndexItem(6, 0)));
        Assert.Equal((9, -1), (Random.LoadIndexItem(5, 2), Random.LoadIndexItem(5, 3)));

        // Overwrites the arrays without touching the store, so 77 and 12 can come only from the
        // reload. Hero 2 has no saved skill and loads as -1, not 0.
        Random._skill4[3] = 0;
        Random._previousSkill1[3] = 0;
        Random.LoadDataLocal();
        Assert.Equal((77, 12, -1), (Random._skill4[3], Random._previousSkill1[3], Random._previousSkill1[2]));
    }

    [Fact]
    public void An_item_index_past_the_catalogue_is_not_stored()
    {
        int items = _r.Bank._item!._items.Count;
        // The catalogue's count is one past its last index, so it is refused and the slot stays at
        // -1; one less is accepted.
        Random.SetIndexItem(1, 0, items);
        Assert.Equal(-1, Random.GetIndexItem(1, 0));
        Random.SetIndexItem(1, 0, items - 1);
        Assert.Equal(items - 1, Random.GetIndexItem(1, 0));
    }

    [Fact]
    public void A_name_is_the_Morrik_mark_the_custom_name_or_the_ordinal_and_the_demigod_suffix()
    {
        Assert.Equal("1st" + Book.Get("RandomName"), Random.GetName(0));
        // The star comes from the count of 15. IsG 6 is written as X, while IsG 3 below is written
        // as 3G.
        Random.SetDataRandomHero(0, Enums.DataRandomHero.CountMorrik, 15);
        Random.SetDataRandomHero(0, Enums.DataRandomHero.IsG, 6);
        Random.SetStringRandomHero(0, 0, "Ann");
        Assert.Equal("★Ann X", Random.GetName(0));
        Random.SetDataRandomHero(2, Enums.DataRandomHero.IsG, 3);
        Assert.Equal("3rd" + Book.Get("RandomName") + " 3G", Random.GetName(2));
        Assert.Equal("Ann", _r.World.Settings.GetString("randomSName0", ""));
    }

    [Fact]
    public void A_custom_name_with_brackets_is_stored_as_typed_and_drawn_as_plain_text()
    {
        Random.SetStringRandomHero(4, 0, "[FF0000]Red[-]");
        Assert.Equal("[FF0000]Red[-]", _r.World.Settings.GetString("randomSName4", ""));
        // Parse would read the brackets as colour codes, so GetName has to escape what the setting
        // keeps as typed. The runs are joined because the text may come back in pieces, and white
        // throughout shows that no code took effect.
        var runs = Markup.Parse(Random.GetName(4), Rgba.White);
        Assert.Equal("[FF0000]Red[-]", string.Concat(runs.Select(r => r.Text)));
        Assert.All(runs, r => Assert.Equal(Rgba.White, r.Color));
    }

    /// <summary>
    /// -1 marks an unsaved slot and 0 an empty one. A single -1 means the first save is still due,
    /// and so do five zeros.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, true)]
    [InlineData(new[] { 5, -1, 7, 8, 9 }, true)]
    [InlineData(new[] { 5, 0, 0, 0, 0 }, false)]
    public void A_saved_skill_set_exists_once_no_slot_is_unsaved_and_one_holds_a_skill(int[] saved, bool isFirst)
    {
        // Adding k relies on the five saved-skill members of the enum being consecutive.
        for (int k = 0; k < 5; k++) Random.SetDataRandomHero(1, Enums.DataRandomHero.PreviosSkill0 + k, saved[k]);
        Assert.Equal(isFirst, Random.IsFirstSave(1));
    }

    [Fact]
    public void Ranks_letters_existence_and_the_stash_count_of_X_and_Z()
    {
        Assert.Equal(("E", "E", "Z"), (DataRandomHero.GetStringRank(0), DataRandomHero.GetStringRank(9), DataRandomHero.GetStringRank(8)));
        Assert.All(Enumerable.Range(0, 6), k => Assert.False(Random.IsHired(k)));
        Random.SetDataRandomHero(0, Enums.DataRandomHero.rank, 7);
        Random.SetDataRandomHero(1, Enums.DataRandomHero.rank, 8);
        // Rank 6 lies just below X and must not be counted, so the total stays 2.
        Random.SetDataRandomHero(2, Enums.DataRandomHero.rank, 6);
        Assert.Equal(2, Random.CountRankXH());
        Assert.Equal(16, DataRandomHero.GetIndexContainer(3));
    }

    [Fact]
    public void The_draws_use_the_data_holders_tables_and_the_tier_pools_of_the_skills_table()
    {
        var skills = _r.Bank._skill!._lData;
        Assert.Equal(skills.Count(s => s._randomValue == 9), Random._poolSkill9.Count);
        Assert.True(Random._poolSkill1.Count > 0, "no skill of tier E for random heroes");
        Assert.All(new[] { Random._poolModelMode0, Random._poolModelMode5 }, pool => Assert.NotEmpty(pool));

        var source = new ScriptedRandom(0.999f, 0.5f);
        _r.World.Random = new GameRandom(source);
        // A draw of 0.999 lands on the last type, 6.
        Assert.Equal(6, Random.GetRandomType());
        Random.SetDataRandomHero(0, Enums.DataRandomHero.rank, 8);
        // Skill slots run from 0 to 4, so slot 5 yields 0, while slot 4 at rank 8 must yield a
        // value from 5 to 8.
        Assert.Equal(0, Random.GetRandomSkillValue(0, 5));
        Assert.InRange(Random.GetRandomSkillValue(0, 4), 5, 8);
        int skill = Random.GetRandomSkill(0, 0);
        // Skill 87 is accepted whatever its own random value is.
        Assert.True(skill == 87 || skills[skill]._randomValue is >= 1 and <= 9, $"skill {skill} is not a random heroes' skill");
        Assert.Contains(Random.GetRandomModel(0, 5), Random._poolModelMode5);
        Assert.InRange(Random.GetRandomAttacEffect(), 0, 28);
    }
}
