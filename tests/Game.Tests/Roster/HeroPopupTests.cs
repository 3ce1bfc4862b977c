/*
 * Plays the hero popup through real presses on a game booted to the fight. The constructor makes
 * the free hire into slot 0 and opens that hero's popup, so each test starts with a level 0 leader
 * and the popup ready. The tests then give gold, press or hold a button, and compare the slot, the
 * gold and the popup's labels. Work that spans frames is waited for with a time limit.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Roster;

/// <summary>
/// The hero popup's roster buttons as a player uses them: the free first hire, then the hero's popup
/// from its slot, a tap on level up for one level, a hold for the leap, the learn button, and the
/// dismissal, each redrawing the popup and the line.
/// </summary>
public sealed class HeroPopupTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();
    private readonly ContainerHero _leader;

    public HeroPopupTests()
    {
        // The order matters: a click on the empty slot opens the recruit screen, while the same
        // click on the filled slot opens the hero's popup. The second click therefore waits until
        // the hire has landed and the recruit screen is gone.
        _leader = _r.Slot(0);
        _r.Host.Click(_leader.GameObject);
        var popups = _r.Core._popups!;
        Assert.True(_r.Host.RunUntil(() => popups._popallRecruit is { _btnHire: not null }, 5), "the recruit screen offers no hire");
        _r.Host.Click(popups._popallRecruit!._btnHire!.GameObject);
        Assert.True(_r.Host.RunUntil(() => popups._popall == Popall.None && _leader._stateSlot == Enums.SlotState.HasHero, 5), "the free hire did not land");
        _r.Host.RunSeconds(1);
        _r.Host.Click(_leader.GameObject);
        Assert.True(_r.Host.RunUntil(() => popups._popupHero != null && !popups._isBusy, 3), "the hero popup did not open");
    }

    public void Dispose() => _r.Dispose();

    private PopupMerc HeroPopup => _r.Core._popups!._popupHero!;
    /// <summary>
    /// Gold lies in two stores, the bank and the stash, so a price is checked against their sum,
    /// whichever of them paid it.
    /// </summary>
    private long Gold() => _r.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + _r.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);

    private Vector2 Centre(GameObject go)
    {
        // Press and Release take a point instead of an object, so the middle of the button's
        // collider is used.
        var (min, max) = go.GetComponent<BoxCollider>()!.WorldBounds;
        return (min + max) / 2;
    }

    [Fact]
    public void A_tap_on_level_up_buys_one_level_at_the_shown_price_and_the_line_shows_it()
    {
        var viewer = HeroPopup._viewer!;
        _r.Gold.SetGoldBank(1000);
        // Price and gold are read before the click, because the purchase redraws the price for the
        // next level.
        long price = viewer._requireGoldLevelUp, gold = Gold();
        _r.Host.Click(viewer._btnLevelUp!.GameObject);
        Assert.Equal(1, _leader._level);
        Assert.Equal(gold - price, Gold());
        Assert.StartsWith("Lv 1", viewer._labelLvlClassName!.Text);
        Assert.StartsWith("Lv 1", _leader._labelLevelvName!.Text);
        // The hero now stands at level 1, so the price on show must be the single step from level
        // 1.
        Assert.Equal(_r.Heroes.GetLevelUpPrice(_leader._rank, 1, false), viewer._requireGoldLevelUp);
    }

    [Fact]
    public void A_hold_on_level_up_buys_the_leap_with_every_skill_once_and_its_release_buys_nothing()
    {
        var viewer = HeroPopup._viewer!;
        int max = _r.Heroes.MaxLevelOf(0);
        _r.Gold.SetGoldBank(100_000_000);
        var at = Centre(viewer._btnLevelUp!.GameObject);
        _r.Host.Press(at);
        _r.Host.RunSeconds(1f);
        // The level is checked while the button is still held, which proves that the hold itself
        // buys the leap and not the release.
        Assert.Equal(max, _leader._level);
        long gold = Gold();
        // A release could also count as a tap and buy a level, so level and gold must both stay as
        // they were.
        _r.Host.Release(at);
        Assert.Equal((max, gold), (_leader._level, Gold()));
        Assert.Equal(new[] { 1, 1, 1, 1, 1 }, Enumerable.Range(0, 5).Select(_leader.AbleSkill).ToArray());
        // At the maximum level there is no further leap to price, so the cost is 0 and the learn
        // button is hidden.
        Assert.Equal(0, _leader._costLevelUp100);
        Assert.False(HeroPopup._skill!._goBtnLearn!.ActiveSelf);
    }

    [Fact]
    public void A_leap_the_gold_does_not_cover_buys_nothing()
    {
        var viewer = HeroPopup._viewer!;
        _r.Gold.SetGoldBank(100);
        var at = Centre(viewer._btnLevelUp!.GameObject);
        _r.Host.Press(at);
        _r.Host.RunSeconds(1f);
        _r.Host.Release(at);
        // Level 0 after the release also shows that a failed hold does not turn into a tap for one
        // level.
        Assert.Equal(0, _leader._level);
    }

    [Fact]
    public void The_learn_button_learns_the_next_skill_with_the_levels_it_needs()
    {
        var skill = HeroPopup._skill!;
        _r.Gold.SetGoldBank(10_000_000);
        _r.Gold.RefreshBtns();
        long price = skill._requireGoldSkill, gold = Gold();
        _r.Host.Click(skill._goBtnLearn!);
        Assert.Equal(1, _leader.AbleSkill(0));
        Assert.Equal(Enums.RequireLevelForSkill(0, _leader._rank), _leader._level);
        // The shown price covers both the skill and the levels raised to reach its requirement;
        // nothing more is taken.
        Assert.Equal(gold - price, Gold());
        Assert.Equal(1, skill._selectedSkill);
        // The level the skill raised is the hero's new highest: the final level line shows it.
        Assert.Equal(Tools.NumberToString(_leader._level, Enums.ColorTypeString.Nothing), HeroPopup._viewer!._labelFinalLevel!.Text);
    }

    [Fact]
    public void The_skill_list_lifts_above_the_dim_in_place_and_goes_back_home()
    {
        var skill = HeroPopup._skill!;
        var view = skill._goSkillViewer!;
        var icon = skill._aSpriteSkill![0].GameObject;
        // Position and depth are noted before the lift: the lift may change the parent and the
        // depth but not the place on screen, and the return must restore all of them.
        var (at, depth) = (icon.WorldPosition, icon.Depth);
        var layer = _r.Manager._managerScreen!.GameObject;
        skill.LiftSkillViewer(layer, PanelScreen.DimDepth + 1);
        Assert.Same(layer, view.Parent);
        Assert.Equal(at, icon.WorldPosition);
        // The icon has to be drawn over the dim and still under a dialog.
        Assert.True(icon.Depth > PanelScreen.DimDepth && icon.Depth < PanelScreen.DialogDepth);
        skill.ReturnSkillViewer();
        Assert.Same(skill._goParentSkillViewer, view.Parent);
        Assert.Equal((at, depth), (icon.WorldPosition, icon.Depth));
    }

    [Fact]
    public void The_roster_buttons_refuse_while_play_is_busy_and_the_stash_button_waits_for_an_open_stash()
    {
        _r.Gold.SetGoldBank(10_000_000);
        _r.Manager._isBusy = true;
        // The handlers are called directly, so it is their own check of the busy flag that must
        // refuse. The five steps after them give a late purchase or question time to appear.
        HeroPopup._skill!.ClickLearn();
        HeroPopup.ClickDismiss();
        _r.Host.Step(5);
        Assert.Equal(0, _leader.AbleSkill(0));
        Assert.False(_r.IsAsking(1));
        _r.Manager._isBusy = false;

        Assert.False(HeroPopup._goBtnToShelter!.ActiveSelf);
        _r.OpenStash(1);
        // The popup is redrawn by hand so that the button's state follows the stash that has just
        // opened.
        HeroPopup.RedrawHero();
        Assert.True(HeroPopup._goBtnToShelter.ActiveSelf);
        _r.Host.Click(HeroPopup._goBtnToShelter);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 2), "play stayed busy");
        // The hero leaves but the slot stays unlocked, and the popup, with no hero left to view,
        // falls back to its list.
        Assert.Equal(Enums.SlotState.Opened, _leader._stateSlot);
        Assert.Equal(PopupMerc.PopupMercState.List, HeroPopup._state);
    }

    [Fact]
    public void The_dismiss_button_asks_and_empties_the_slot_after_a_yes()
    {
        // The index is kept now because the dismissal clears it from the slot; it is needed to
        // find the hero back in the rank E pool.
        int hero = _leader._index;
        _r.Host.Click(HeroPopup._goBtnDismiss!);
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 3), "play stayed busy");
        Assert.Equal((-1, Enums.SlotState.Opened), (_r.Play.GetIndexHeroInSlot(0), _leader._stateSlot));
        Assert.Contains(hero, _r.Creature._listHeroesE);
        Assert.True(_r.Host.RunUntil(() => _r.Core._popups!._popup == Popup.None, 2), "the hero popup stayed open");
    }
}
