/*
 * Drives the hero popup on a game booted to the fight: the list page by scrolling and clicking its
 * cells, and the viewer page by the buttons of a random hero. OpenPopup is the way in for both
 * tests and returns only when the popup exists and the popups are no longer busy. Each test has
 * its own host.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Roster;

/// <summary>The hero popup's circular list page and its random-hero buttons on the headless game.</summary>
public sealed class HeroListTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private ManagerPopups Popups => _r.Core._popups!;
    private PopupMerc Popup => Popups._popupHero!;

    private void OpenPopup(int slot)
    {
        Popups.OpenPopupHero(slot);
        Assert.True(_r.Host.RunUntil(() => Popups._popupHero != null && !Popups._isBusy, 3), "the hero popup did not open");
    }

    [Fact]
    public void Scrolled_up_from_row_0_the_list_shows_row_14_with_slot_28_and_the_blank_cell()
    {
        _r.OpenHeroSlots(2);
        int hero = _r.HeroOfRank("D");
        _r.Place(1, hero);
        OpenPopup(1);
        Popup.SetState(PopupMerc.PopupMercState.List);
        var list = Popup._list!;
        Assert.Equal(new[] { 0, 1, 2, 3 }, list._units.Take(4).Select(u => u!._index));
        Assert.Equal(Book.Get("PopStashEmpty"), list._units[0]!._labelName!.Text);
        Assert.Contains(_r.Slot(1)._name, list._units[1]!._labelName!.Text);
        _r.Host.Click(list.GameObject.Find("BtnScrollUp")!);
        // The list has two cells to a row, so one step up from row 0 wraps to row 14, whose first
        // cell is slot 14 * 2 = 28; slot 29 does not exist, hence the blank. Slot 0 moves down to
        // cell 2.
        Assert.Equal((28, PartPopupMercUnit.Blank), (list._units[0]!._index, list._units[1]!._index));
        Assert.False(list._units[1]!._goAll!.ActiveSelf);
        Assert.Equal(0, list._units[2]!._index);

        // The emptied label is a marker: reloading slot 20 must leave it empty, and only reloading
        // slot 0 may write it again.
        list._units[2]!._labelName!.Text = "";
        list.ReloadUnit(20);
        Assert.Equal("", list._units[2]!._labelName!.Text);
        list.ReloadUnit(0);
        Assert.Equal(Book.Get("PopStashEmpty"), list._units[2]!._labelName!.Text);

        _r.Host.RunSeconds(0.5f);
        // After the scroll cell 3 holds slot 1, so the click must open the viewer on container 1.
        _r.Host.Click(list._units[3]!.GameObject);
        Assert.Equal((PopupMerc.PopupMercState.Viewer, 1), (Popup._state, Popup._indexContainer));
    }

    [Fact]
    public void A_random_hero_popup_shows_its_buttons_and_the_skill_button_asks_the_reroll()
    {
        _r.Core._randomHeroes!.GenerateRandomHero(0);
        // Random hero 0 belongs to slot 13, so the popup is opened there.
        _r.Heroes.LoadHeroInSlot(13, false);
        _r.Slots.RefreshSlots();
        OpenPopup(13);
        var misc = Popup._viewer!._misc!;
        var skill = Popup._viewer._skill!;
        Assert.True(misc._goRandomBtns!.ActiveInHierarchy);
        Assert.True(misc._goBtnRankUp!.ActiveSelf);
        Assert.False(skill._goBtnRandomPrevious!.ActiveSelf);
        _r.Host.Click(skill._goBtnRandomSkill!);
        Assert.Contains(PopupHeroMisc.GetStringRandomSkillWithValue(_r.Random._skill0[0]), _r.Question());
        _r.Answer(0);
        Assert.True(_r.Host.RunUntil(() => !_r.Core._randomHeroes._isBusy, 3));

        // An ordinary hero is opened next to prove that the random buttons go away with the random
        // hero.
        Popups.ClosePopup(false);
        _r.Host.RunSeconds(1);
        _r.OpenHeroSlots(1);
        _r.Place(0, _r.HeroOfRank("D"));
        OpenPopup(0);
        Assert.False(Popup._viewer!._misc!._goRandomBtns!.ActiveInHierarchy);
    }
}
