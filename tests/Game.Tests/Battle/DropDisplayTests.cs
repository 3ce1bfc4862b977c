/*
 * Plays the ContainerEnemy display routines in a running fight and checks icons, texts and
 * counters against the host's clock. The balance is stored before the display starts, and each
 * landing icon then only moves the shown counter towards it, which is why CoinsPaidAhead separates
 * the two numbers. Times are measured by stepping the host until a condition holds, so the ranges
 * allow a few frames around the exact value. Popup state on ManagerPopups decides whether icons
 * and texts appear.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Battle;

/// <summary>The enemy view's drop displays: flying currency icons, jewels and the rising icons with their names.</summary>
public sealed class DropDisplayTests : IDisposable
{
    /// <summary>
    /// One step at 60 frames per second, the unit of the timing tolerances below.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly ShellHost _b = ShellHost.AtFight();

    public DropDisplayTests() => _b.RunToFight();

    public void Dispose() => _b.Dispose();

    private ContainerEnemy View => _b.View;
    private ManagerPopups Popups => _b.Core._popups!;

    /// <summary>The counter shows `shown` coins while `paid` more are already stored.</summary>
    private void CoinsPaidAhead(int shown, int paid)
    {
        _b.Play.SetDataPlay(Enums.DataPlay.MorrikCoin, shown);
        _b.Gold.RefreshMorrikCoin();
        _b.Gold.EarnCoin(paid, true, true);
    }

    private long ShownCoins => _b.Gold.GetShownBalance(Enums.UpgradeType.MorrikCoin);

    /// <summary>
    /// Three coins start 0.2 s apart and fly for 0.75 s, so the first lands at 0.75 s and the third
    /// at 2 × 0.2 + 0.75 = 1.15 s. The upper bounds are looser because each wait can end a frame
    /// late.
    /// </summary>
    [Fact]
    public void Each_icon_lands_three_quarters_of_a_second_after_it_starts_and_moves_the_counter_by_one()
    {
        CoinsPaidAhead(7, 3);
        double start = _b.Now;
        View.StartRoutine(View.DisplayEarnCoin(3, Enums.UpgradeType.MorrikCoin, 1f));
        Assert.Equal(1, _b.FlyingIcons("decoMorrikCoin"));
        double first = _b.TimeOf(() => ShownCoins == 8);
        double last = _b.TimeOf(() => ShownCoins == 10);
        Assert.InRange(first - start, 0.75 - Frame, 0.75 + 2 * Frame);
        Assert.InRange(last - start, 0.2 * 2 + 0.75 - Frame, 0.2 * 2 + 0.75 + 3 * Frame);
        Assert.Equal("10", _b.Gold._labelMorrikCoin!.Text);
        _b.Host.RunSeconds(0.5f);
        Assert.Equal(0, _b.FlyingIcons("decoMorrikCoin"));
        Assert.Equal(10, _b.Value(Enums.DataPlay.MorrikCoin));
    }

    /// <summary>
    /// Three icons fly but only one coin was paid, so the counter stops at the stored 8 and does
    /// not reach 10.
    /// </summary>
    [Fact]
    public void A_counter_never_shows_more_than_the_stored_balance()
    {
        CoinsPaidAhead(7, 1);
        View.StartRoutine(View.DisplayEarnCoin(3, Enums.UpgradeType.MorrikCoin, 1f));
        _b.Host.RunSeconds(2);
        Assert.Equal(8, ShownCoins);
    }

    /// <summary>
    /// The first unit counts as soon as the routine starts, and the others follow within half a
    /// second, without waiting for a flight.
    /// </summary>
    [Fact]
    public void With_a_full_screen_popup_open_every_unit_lands_at_once_without_an_icon()
    {
        CoinsPaidAhead(0, 3);
        Popups._popall = Popall.Market;
        View.StartRoutine(View.DisplayEarnCoin(3, Enums.UpgradeType.MorrikCoin, 1f));
        Assert.Equal(1, ShownCoins);
        Assert.Equal(0, _b.FlyingIcons("decoMorrikCoin"));
        _b.Host.RunSeconds(0.5f);
        Assert.Equal(3, ShownCoins);
        Popups._popall = Popall.None;
    }

    [Fact]
    public void With_the_item_info_open_the_total_is_not_shown_but_the_icons_fly()
    {
        CoinsPaidAhead(0, 2);
        Popups._isOpenItemInfo = true;
        // The text count is taken before the routine starts, so an equal count afterwards shows
        // that no total was added, whatever texts were already there.
        int texts = View.ShownTexts(false).Count();
        View.StartRoutine(View.DisplayEarnCoin(2, Enums.UpgradeType.MorrikCoin, 1f));
        Assert.Equal(texts, View.ShownTexts(false).Count());
        Assert.Equal(1, _b.FlyingIcons("decoMorrikCoin"));
        Popups._isOpenItemInfo = false;
    }

    [Fact]
    public void A_display_of_nothing_shows_its_total_and_flies_nothing()
    {
        View.StartRoutine(View.DisplayEarnCoin(0, Enums.UpgradeType.MorrikMedal, 1f));
        Assert.Contains(View.ShownTexts(false), l => l.Text == "0 " + Book.Get("PlayUiMorrikMedal"));
        Assert.Equal(0, _b.FlyingIcons("decoMorrikMedal"));
    }

    /// <summary>
    /// The slot index wraps after the sixth icon, so the seventh jewel overwrites slot 0 and
    /// _indexJewel names the slot used last. Sprite names join the jewel's name and its grade: ruby
    /// with 3 gives ruby3. The sixth call repeats the first kind because of i % 5, which shows that
    /// slots go by order of arrival and not by kind.
    /// </summary>
    [Fact]
    public void Six_jewels_take_six_icons_and_a_seventh_reuses_the_first()
    {
        var jewels = _b.Core._jewel!;
        for (int i = 0; i < 6; i++) jewels.DisplayDropJewel(Jewel.Dmg + i % 5, false, 3);
        _b.Host.Step();
        Assert.All(View._aSpriteJewel, s => Assert.True(s!.GameObject.ActiveInHierarchy));
        Assert.Equal("ruby3", View._aSpriteJewel[0]!.SpriteName);
        Assert.Equal("topaz3", View._aSpriteJewel[1]!.SpriteName);
        Assert.Equal(new Rgba(1f, 1f, 0f, 0.5f), View._aSpriteJewelHalo[1]!.Color);
        jewels.DisplayDropJewel(Jewel.Click, false, 9);
        Assert.Equal("sapphire9", View._aSpriteJewel[0]!.SpriteName);
        Assert.Equal(0, View._indexJewel);
        _b.Host.RunSeconds(2);
        Assert.All(View._aSpriteJewel, s => Assert.False(s!.GameObject.ActiveInHierarchy));
    }

    /// <summary>
    /// With a pace of 0.5 the name appears after half of it, 0.25 s, and the icon is hidden after
    /// three times it, 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(Enums.RankRecruit.S, "invitationS", "MiscInvitationS")]
    [InlineData(Enums.RankRecruit.G, "invitationG", "MiscInvitationG")]
    public void An_invitation_rises_with_its_name_and_is_hidden_three_times_the_pace_later(Enums.RankRecruit rank, string sprite, string key)
    {
        double start = _b.Now;
        View.StartRoutine(View.DisplayInvitation(rank, 0.5f));
        Assert.Equal(sprite, View._spriteInvitation!.SpriteName);
        double named = _b.TimeOf(() => View.ShownTexts(false).Any(l => l.Text == Book.Get(key)));
        double hidden = _b.TimeOf(() => !View._goInvitation!.ActiveInHierarchy);
        Assert.InRange(named - start, 0.25 - Frame, 0.25 + 2 * Frame);
        Assert.InRange(hidden - start, 1.5 - Frame, 1.5 + 4 * Frame);
    }

    /// <summary>
    /// Box 4 is played quickly and to its end first, so that its sprite is the one left on the icon
    /// when box 5, which has no row, starts. The display still runs, leaving the sprite alone and
    /// writing an empty text.
    /// </summary>
    [Fact]
    public void A_box_without_a_row_keeps_the_last_sprite_and_shows_an_empty_name()
    {
        View.StartRoutine(View.DisplayBox(4, 0.1f));
        _b.Host.RunSeconds(0.5f);
        Assert.Equal("box4", View._spriteBox!.SpriteName);
        View.StartRoutine(View.DisplayBox(5, 1f));
        Assert.True(View._goBox!.ActiveInHierarchy);
        Assert.Equal("box4", View._spriteBox.SpriteName);
        _b.Host.RunSeconds(0.6f);
        Assert.Contains(View.ShownTexts(false), l => l.Text == "");
    }

    /// <summary>
    /// The index passed picks the goods, and 1 is the token. At the default pace the name is up
    /// after 0.6 s and the icon is gone after 3.2 s in all.
    /// </summary>
    [Fact]
    public void An_orb_and_a_token_rise_with_their_names_on_the_shared_goods_icon()
    {
        View.StartRoutine(View.DisplayEarnGoods(1));
        Assert.Equal("decoMorrikToken", View._spriteGoods!.SpriteName);
        _b.Host.RunSeconds(0.6f);
        Assert.Contains(View.ShownTexts(false), l => l.Text == Book.Get("MiscToken"));
        _b.Host.RunSeconds(2.6f);
        Assert.False(View._spriteGoods.GameObject.ActiveInHierarchy);
    }
}
