/*
 * Exercises the hero popup through clicks and direct calls on a running fight, with a rank D hero
 * placed in slot 0 by the constructor. The tests wait on the popup service's state, because
 * opening and closing take several frames, and then check position, pages and captions. Further
 * tests cover a model request whose callback throws, the rename field with its saved text, and an
 * ad request that is answered without being shown.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Heroes;

/// <summary>
/// The hero popup's frame on the real game: the slide in from the left, the pages behind the tabs,
/// the opening that must not hang on a failed model request, and the rename field's limit and store.
/// </summary>
public sealed class HeroPopupFrameTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();

    public HeroPopupFrameTests() => _s.Place(0, _s.HeroOfRank("D"));

    public void Dispose() => _s.Dispose();

    [Fact]
    public void A_tap_on_the_slot_slides_the_popup_in_from_the_left_and_a_release_outside_closes_it()
    {
        var popups = _s.Popups;
        _s.Host.Click(_s.Slot(0).GameObject);
        // Stops as soon as the popup exists, so the next check still finds it at its hidden
        // position before the slide has moved it.
        Assert.True(_s.Host.RunUntil(() => popups._popupHero != null, 1), "the hero popup was not made");
        var go = popups._popupHero!.GameObject;
        Assert.Equal(new Vector3(PopupMerc.HiddenX, -20, 0), go.LocalPosition);
        Assert.True(_s.Host.RunUntil(() => !popups._isBusy, 3), "the popup service stayed busy");
        // Compared to one decimal place, which leaves room for rounding in the movement.
        Assert.Equal(PopupMerc.ShownX, go.LocalPosition.X, 1);

        _s.Host.Click(new Vector2(600, -300));
        Assert.True(_s.Host.RunUntil(() => popups._popup == Popup.None, 2), "a release outside did not close the popup");
    }

    /// <summary>
    /// An infoType of -1 stands for the list tab. The values 0 and 4 are the first and last places
    /// in the row of five statistics tabs.
    /// </summary>
    [Theory]
    [InlineData(-1, PopupMerc.PopupMercState.List)]
    [InlineData(0, PopupMerc.PopupMercState.Info)]
    [InlineData(4, PopupMerc.PopupMercState.Info)]
    public void The_tabs_switch_the_pages_and_colour_their_caption(int infoType, PopupMerc.PopupMercState state)
    {
        var popup = _s.OpenHeroPopupOn(0);
        var tab = infoType < 0 ? popup._goBtnMercList! : new[] { popup._goBtnInfo!, popup._goBtnRecord!, popup._goBtnCountDemigod!,
            popup._goBtnCountAwaken!, popup._goBtnCountMorrik! }[infoType];
        // The statistics tabs show once the list page is open.
        if (infoType >= 0) _s.Host.Click(popup._goBtnMercList!);
        _s.Host.Click(tab);
        Assert.Equal(state, popup._state);
        // Of the three pages just the one that matches the state may be active, so a page left
        // open under another fails here.
        Assert.Equal((false, state == PopupMerc.PopupMercState.List, state == PopupMerc.PopupMercState.Info),
            (popup._goViewer!.ActiveSelf, popup._goList!.ActiveSelf, popup._goInfo!.ActiveSelf));
        Assert.False(popup._goBtnDismiss!.ActiveSelf);
        var caption = tab.GetComponentsInChildren<Label>().First();
        Assert.Equal(Tools.GetColor(Enums.Colors.Green), caption.Color);

        _s.Host.Click(popup._goBtnMercList!);
        // Choosing a cell of the list leads back to the viewer page.
        popup.ClickMercListCell(0);
        Assert.Equal((PopupMerc.PopupMercState.Viewer, true), (popup._state, popup._goViewer.ActiveSelf));
    }

    [Fact]
    public void A_model_request_whose_completion_fails_sets_the_flag_again_and_the_popup_still_opens()
    {
        var body = Body._ins!;
        // Announced before the request, since the callback throws on purpose and its error will be
        // reported while the game runs.
        _s.Host.ExpectErrors("completion of model");
        body.InstantiateModel(_s.Slot(0).GameObject, 1, Enums.ModelOwner.Viewer, 0, Enums.SlotType.Hero, _ => throw new InvalidOperationException("broken"));
        // The flag goes down with the request and must come up again although the callback throws.
        Assert.False(body._flagModelInstantiated);
        Assert.True(_s.Host.RunUntil(() => body._flagModelInstantiated, 1), "the model flag stayed down");
        // The popup is opened after the failure to show that it does not wait forever on the model
        // flag.
        _s.OpenHeroPopupOn(0);
    }

    [Fact]
    public void The_rename_field_keeps_twelve_characters_without_quotes_or_backslashes_and_stores_them_in_the_settings()
    {
        // Random hero 2 is the one whose name is saved under the key ending in 2.
        var view = _s.PlaceRandomHeroOfRank(2, 3);
        _s.Play.SetDataProductPurchased(Enums.ProductPurchased.Illusionist, 1);
        _s.OpenHeroPopupOn(view._indexContainer);
        var misc = _s.Misc;
        Assert.True(misc._goInputName!.ActiveSelf);
        var input = misc._inputName!;
        Assert.Equal(Book.Get("PlayPopHeroInputName"), input.DefaultText);
        // Longer than twelve characters, so the cut falls after the l and the quote behind it is
        // never reached; the next input tests the removal of quotes and backslashes.
        input.Value = "abcdefghijklmnop'; DROP";
        misc.ChangeName();
        Assert.Equal("abcdefghijkl", _s.World.Settings.GetString("randomSName2", ""));
        Assert.Equal(_s.Random.GetName(2), view._name);
        Assert.Contains("abcdefghijkl", _s.Viewer._labelLvlClassName!.Text);

        input.Value = "Ka\"y\\la";
        misc.ChangeName();
        // Removing the quote and the backslash from the seven characters leaves the five of the
        // stored name.
        Assert.Equal("Kayla", _s.World.Settings.GetString("randomSName2", ""));

        input.Value = "";
        misc.ChangeName();
        misc.UpdateInputName();
        // The fallback "x" separates a stored empty name from a missing key, and the field shows
        // its default hint again.
        Assert.Equal(("", Book.Get("PlayPopHeroInputName")), (_s.World.Settings.GetString("randomSName2", "x"), input.DefaultText));
    }

    [Fact]
    public void A_last_hit_transfers_ad_that_cannot_be_shown_is_answered_as_failed_at_once()
    {
        var improve = _s.Bank._heroesImprove!;
        // Cleared first, so the 2 read below can only come from this call.
        improve._adReward = 0;
        QuillfenData.Instance._quillfenMN!.CallAds(2);
        // No frame runs between the call and this check, so the answer must be written before
        // CallAds returns.
        Assert.Equal(2, improve._adReward);
    }
}
