/*
 * Drives the hero popup with real presses and stepped frames and compares levels, skills and
 * currency with what the price methods say. The constructor places a rank D hero in slot 0, and
 * each test raises levels or places another hero before it opens the popup there. Gold is set once
 * the popup is open, since the shown prices follow the wallet. Hold is the shared gesture: the
 * time between press and release decides between one level and the leap. xUnit builds a new
 * instance for each test, so no purchase carries over.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Heroes;

/// <summary>
/// Buying levels and skills in the hero popup with stepped frames and the mouse: a release before
/// the hold time buys one level, a hold buys the leap with every unlearned skill (a supporter's to its
/// last skill's level, a random hero's nothing), and the skill panel's prices, icons and learn button.
/// </summary>
public sealed class HeroPopupLevelTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();
    private readonly int _hero;

    public HeroPopupLevelTests()
    {
        _hero = _s.HeroOfRank("D");
        _s.Place(0, _hero);
    }

    public void Dispose() => _s.Dispose();

    private ManagerHeroes Heroes => _s.Heroes;
    private ContainerHero Slot(int slot) => _s.Slot(slot);

    private Vector2 LevelUpButton()
    {
        var (min, max) = _s.Viewer._goBtnLevelUp!.GetComponent<BoxCollider>()!.WorldBounds;
        return (min + max) / 2;
    }

    /// <summary>
    /// Presses and releases at the button's centre with frames run in between, so only the duration
    /// differs between tests: 0.2 and 0.6 seconds count as a tap, 0.8 as a hold.
    /// </summary>
    private void Hold(float seconds)
    {
        var at = LevelUpButton();
        _s.Host.Press(at);
        _s.Host.RunSeconds(seconds);
        _s.Host.Release(at);
    }

    [Fact]
    public void A_release_before_the_hold_time_buys_one_level_at_the_shown_price()
    {
        _s.OpenHeroPopupOn(0);
        _s.SetGold(1_000_000);
        // Both values are read before the press because the purchase changes them; afterwards the
        // button already shows the price from level 1 to 2, which is index 1.
        long price = _s.Viewer._requireGoldLevelUp, gold = _s.GoldTotal();
        Hold(0.6f);
        Assert.Equal((1, gold - price), (Slot(0)._level, _s.GoldTotal()));
        Assert.Equal(Heroes.GetLevelUpPrice(Slot(0)._rank, 1, false), _s.Viewer._requireGoldLevelUp);
    }

    [Fact]
    public void A_hold_buys_every_level_to_the_slots_maximum_and_every_unlearned_skill()
    {
        Heroes.LevelUp(_hero, 0, 20);
        // Skill 0 is learned beforehand, so the leap must charge for skills 1 to 4 only.
        Heroes.LearnSkill(_hero, 0, 0, 0, Slot(0)._rank);
        _s.OpenHeroPopupOn(0);
        var view = Slot(0);
        int max = Heroes.MaxLevelOf(0);
        var creature = _s.Creature;
        // With true the price is a running sum whose index is the level reached minus one, so
        // subtracting index 19 removes the 20 levels already bought.
        long expected = Heroes.GetLevelUpPrice(view._rank, max - 1, true) - Heroes.GetLevelUpPrice(view._rank, 19, true)
                        + Enumerable.Range(1, 4).Sum(k => (long)creature.GetSkillPrice(k, view.IndexSkill(k), view._rank));
        // The wallet holds exactly the expected cost, so a balance of 0 proves that nothing was
        // charged twice or left out.
        _s.SetGold(expected);
        Hold(0.8f);
        Assert.Equal((max, 0L), (view._level, _s.GoldTotal()));
        Assert.Equal(new[] { 1, 1, 1, 1, 1 }, Enumerable.Range(0, 5).Select(k => creature.GetDataCreature(_hero, Enums.DataCreature.Skill0 + k)));
    }

    [Fact]
    public void A_supporters_leap_stops_at_its_last_skills_level()
    {
        int supporter = _s.HeroesOfRank("D", 2)[1];
        _s.Place(20, supporter);
        _s.OpenHeroPopupOn(20);
        _s.SetGold(100_000_000);
        Hold(0.8f);
        Assert.Equal(Enums.RequireLevelForSkill(4, "D"), Slot(20)._level);
        Assert.False(_s.Viewer._goBtnLevelUp!.ActiveSelf);
    }

    [Fact]
    public void A_random_heros_hold_buys_nothing_and_its_release_neither()
    {
        var view = _s.PlaceRandomHeroOfRank(0, 3);
        _s.Play.SetDataPlay(Enums.DataPlay.MorrikCoin, 1000);
        _s.OpenHeroPopupOn(view._indexContainer);
        int level = view._level;
        // Passing the hold time uses up the press: neither the leap nor the release spends a coin.
        // The shorter hold below then buys one level for one coin.
        Hold(0.8f);
        Assert.Equal((level, 1000), (view._level, _s.Play.GetDataPlay(Enums.DataPlay.MorrikCoin)));
        Hold(0.2f);
        Assert.Equal((level + 1, 1000 - 1), (view._level, _s.Play.GetDataPlay(Enums.DataPlay.MorrikCoin)));
    }

    [Fact]
    public void A_skill_prices_the_unlearned_skills_before_it_itself_and_the_levels_up_to_it()
    {
        Heroes.LevelUp(_hero, 0, 30);
        var view = Slot(0);
        // Marks skill 1 as learned on the slot itself, which is why the expected sum runs over
        // skills 0, 2 and 3.
        view._ableSkill1 = 1;
        _s.OpenHeroPopupOn(0);
        var skill = _s.Skill;
        skill.ClickSkill(3);
        var creature = _s.Creature;
        long expected = new[] { 0, 2, 3 }.Sum(k => (long)creature.GetSkillPrice(k, view.IndexSkill(k), view._rank))
                        + Heroes.GetLevelUpPrice(view._rank, Enums.RequireLevelForSkill(3, view._rank) - 1, true) - Heroes.GetLevelUpPrice(view._rank, 29, true);
        Assert.Equal(expected, skill._requireGoldSkill);
        Assert.True(skill._labelSkillRequireLevel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_learn_button_buys_the_selected_skill_and_selects_the_next()
    {
        _s.OpenHeroPopupOn(0);
        _s.SetGold(10_000_000);
        var skill = _s.Skill;
        long price = skill._requireGoldSkill, gold = _s.GoldTotal();
        // One click pays for the skill and the levels it requires together, so the hero goes from
        // level 0 straight to the required level.
        _s.Host.Click(skill._goBtnLearn!);
        Assert.Equal((1, Enums.RequireLevelForSkill(0, "D"), gold - price), (Slot(0).AbleSkill(0), Slot(0)._level, _s.GoldTotal()));
        Assert.Equal(1, skill._selectedSkill);
    }

    [Theory]
    [InlineData(300, 1, "300")]
    [InlineData(7, 0, "007")]
    [InlineData(600, 2, "600")]
    public void A_skill_icon_comes_from_the_atlas_of_its_number(int icon, int atlas, string sprite)
    {
        _s.OpenHeroPopupOn(0);
        var skills = _s.Bank._skill!;
        int row = Slot(0).IndexSkill(2);
        // The row is replaced by a changed copy after the popup has drawn its icons, so AdjustIcon
        // must run before the sprite is read. Sprite names are padded to three digits, as 7
        // becomes 007.
        skills._lData[row] = skills._lData[row] with { _icon = icon };
        _s.Skill.AdjustIcon(2);
        var shown = _s.Skill._aSpriteSkill![2];
        Assert.Equal((skills._atlasSkills[atlas], sprite), (shown.Atlas, shown.SpriteName));
    }

    [Fact]
    public void A_tap_on_a_skill_icon_selects_it_with_its_frame()
    {
        _s.OpenHeroPopupOn(0);
        _s.Host.Click(_s.Skill._aSpriteSkill![2].GameObject);
        Assert.Equal(2, _s.Skill._selectedSkill);
        Assert.StartsWith("frameSkill", _s.Skill._aSpriteSkillFrame![2].SpriteName);
        // Skill 0 is the selection on opening for this unlearned hero, so its grey frame shows
        // that the tap moved the selection away.
        Assert.Equal("frameSkillGray", _s.Skill._aSpriteSkillFrame[0].SpriteName);
    }
}
