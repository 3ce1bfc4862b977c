/*
 * Checks the upgrade popups: which entries a page shows, what is locked, what a level costs, and
 * what a tap or a hold buys. Each test calls Start first with the stages and gold it needs; the
 * other helpers use the shell it creates and fail without it. Open sets the remembered page, opens
 * a popup and waits for it, then Slot, Button and Tabs look things up in it. The page is kept by
 * the popups manager, not by a popup, so it carries over from one popup to the next and may be cut
 * to the tabs there.
 */
using System.Numerics;
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;
using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle.Tests.Progression;

/// <summary>The five upgrade popups in the play scene: pages, tabs, locks, prices, the tap that buys a level and the hold that leaps.</summary>
public sealed class PopupUpgradeTests : IDisposable
{
    /// <summary>
    /// Null until Start has run, because each test starts the game with different stages; Dispose
    /// allows for a test that stopped before that.
    /// </summary>
    private ShellHost? _shell;

    public void Dispose() => _shell?.Dispose();

    private ShellHost Start(int cleared = 0, int best = 0, long gold = 0)
    {
        // The stages are put into the saved progress before launch, so the game starts with them.
        // The gold is written into the play data once the game is running.
        _shell = new ShellHost(beforeLaunch: w =>
        {
            // The stage cleared in this run and the best one are separate, because the gold popup
            // locks by the first and the others by the second.
            w.Progress.SetInt("clearedStage", cleared);
            w.Progress.SetInt("clearedStageMax", best);
        });
        _shell.StartGame();
        _shell.Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, gold);
        return _shell;
    }

    private ManagerPopups Popups => _shell!.Core._popups!;
    private DataPlay Play => _shell!.Play;

    private PopupUpgrade Open(Action<ManagerPopups> open, int page = 0)
    {
        // Has to be set before opening, since the popup builds its entries from the remembered
        // page.
        Popups._upgradePage = page;
        open(Popups);
        _shell!.Host.RunSeconds(1.2f);
        // Turns the open popup into its currency. A popup that is not named counts as gold, and a
        // missing one throws here instead of failing later in the test.
        return Popups.UpgradePopupOf(Popups._popup switch
        {
            Popup.UpgradeCoin => Enums.UpgradeType.MorrikCoin, Popup.UpgradeMedal => Enums.UpgradeType.MorrikMedal,
            Popup.UpgradeEssence => Enums.UpgradeType.MorrikEssence, Popup.UpgradePiece => Enums.UpgradeType.MorrikPiece,
            _ => Enums.UpgradeType.Gold,
        }) ?? throw new InvalidOperationException("no upgrade popup is open");
    }

    /// <summary>
    /// Single throws when the entry is not on the page or is there twice, so a wrong page fails at
    /// once.
    /// </summary>
    private static int Slot(PopupUpgrade popup, U kind) => Enumerable.Range(0, PopupUpgrade.SlotCount).Single(i => popup.KindAt(i) == kind);

    private static GameObject Button(PopupUpgrade popup, int slot) => popup._arraySpriteBtn[slot]!.GameObject;

    /// <summary>
    /// A tab is the parent of its label, so it counts as open when that parent is active.
    /// </summary>
    private static int Tabs(PopupUpgrade popup) => popup._arrayLabelTap.Count(l => l!.GameObject.Parent!.ActiveSelf);

    [Fact]
    public void The_hud_button_opens_the_gold_popup_with_its_first_page_of_seven_priced_entries()
    {
        // 1000 gold lies between the first entry's price of 300 and the seventh's 1500, so one
        // page shows a button that is on and one that is off.
        var shell = Start(cleared: 5, best: 5, gold: 1000);
        shell.Host.Click(shell.Host.Find("PlayRoot/UIBottom/BtnUpgrade")!);
        shell.Host.RunSeconds(1.2f);
        var popup = Popups.UpgradePopupOf(Enums.UpgradeType.Gold)!;
        Assert.Equal(6, Tabs(popup));
        Assert.Equal(U.GoldBag, popup.KindAt(0));
        Assert.Equal(shell.Core._upgrade!.GetUpgradePrice(U.GoldBag), popup._arrayRequirePrice[0]);
        Assert.Equal(popup._arrayRequirePrice[0].ToString("N0"), popup._arrayLabelPrice[0]!.Text);
        Assert.Equal(Book.Get("ugn0"), popup._arrayLabelName[0]!.Text);
        Assert.Equal("Lvl 0", popup._arrayLabelLevel[0]!.Text);
        // Only the start is compared; the value of the next level follows it.
        Assert.StartsWith(Book.Get("ugs0") + "\n" + Book.Get("MiscNow") + " : [00FF7f]0[-][-], " + Book.Get("MiscNext"), popup._arrayLabelDescription[0]!.Text);
        // An entry at level 0 is drawn grey and gets its colours with the first level.
        Assert.True(popup._arraySprite[0]!.Grayscale);
        Assert.Equal("입문\n골드", popup._arrayLabelTap[0]!.Text);
        Assert.False(popup._arrayTweenBtn[0]!.IsDisabled, "300 gold of 1000 can be paid");
        Assert.True(popup._arrayTweenBtn[6]!.IsDisabled, "1500 gold cannot");
        Assert.False(popup._arrayTapTypeLabel[2]!.GameObject.Parent!.ActiveSelf, "no medals yet");
    }

    [Fact]
    public void A_tap_buys_one_level_with_the_upgrade_effect_and_the_button_follows_the_gold()
    {
        var shell = Start(cleared: 5, best: 5, gold: 400);
        var popup = Open(p => p.OpenPopupUpgrade());
        // Read before the click, because buying puts the price of the next level into this place.
        int price = popup._arrayRequirePrice[0];
        shell.Host.Click(Button(popup, 0));
        Assert.Equal(1, Play.GetDataUpgrade(U.GoldBag));
        Assert.Equal(400 - price, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal("Lvl 1", popup._arrayLabelLevel[0]!.Text);
        Assert.False(popup._arraySprite[0]!.Grayscale);
        // The effect is looked for after one step of the host, not straight after the click.
        shell.Host.Step(1);
        Assert.Contains(shell.World.FindComponents<EffectObject>(), e => e._effect == Enums.Effect.Upgrade && e.IsAlive);
        Assert.True(popup._arrayTweenBtn[0]!.IsDisabled, "the next level costs more than the 100 gold left");
        // Earning gold refreshes the open popup's buttons by itself, so the test calls no refresh.
        shell.Core._gold!.EarnGold(1000, false, false, true);
        Assert.False(popup._arrayTweenBtn[0]!.IsDisabled);
    }

    [Fact]
    public void A_hold_of_a_second_buys_one_leap_and_its_release_buys_nothing_more()
    {
        var shell = Start(cleared: 600, best: 600);
        var upgrade = shell.Core._upgrade!;
        // Exactly ten times the base price. The price does not rise with the level here, so ten
        // levels bring the bank to zero. The long factor keeps the product from overflowing an
        // int.
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 10L * upgrade._priceBaseAntAnus);
        var popup = Open(p => p.OpenPopupUpgrade(), page: 4);
        var button = Button(popup, Slot(popup, U.AntAnus));
        var at = button.WorldPosition;
        shell.Host.Press(at);
        shell.Host.RunSeconds(0.5f);
        // Half a second is too short for the hold, and pressing alone buys nothing; a tap buys on
        // release.
        Assert.Equal(0, Play.GetDataUpgrade(U.AntAnus));
        shell.Host.RunSeconds(2f);
        // After 2.5 seconds in all the hold has bought one leap of ten levels.
        Assert.Equal(10, Play.GetDataUpgrade(U.AntAnus));
        shell.Host.Release(at);
        Assert.Equal(10, Play.GetDataUpgrade(U.AntAnus));
        Assert.Equal(0, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));

        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 3L * upgrade._priceBaseAntAnus);
        // The gold was written past the manager, so the buttons still reflect an empty bank until
        // they are refreshed.
        shell.Core._gold!.RefreshBtns();
        shell.Host.Press(at);
        shell.Host.RunSeconds(0.5f);
        // Released after half a second, this press is a tap: it buys one level, from 10 to 11,
        // although the gold would pay for three.
        shell.Host.Release(at);
        Assert.Equal(11, Play.GetDataUpgrade(U.AntAnus));
    }

    [Fact]
    public void An_entry_at_its_maximum_shows_the_caption_in_the_currency_colour_and_offers_no_button()
    {
        var shell = Start(cleared: 5, best: 5, gold: 100_000_000);
        // The level is set before the popup opens, so the entry is already at its maximum when it
        // is first drawn. The ample gold rules out the price as the reason for the missing button.
        Play.SetDataUpgrade(U.HeroSlot, shell.Core._upgrade!._levelMaxHeroSlot);
        var popup = Open(p => p.OpenPopupUpgrade());
        int slot = Slot(popup, U.HeroSlot);
        Assert.True(popup._arrayIsMaxLevel[slot]);
        Assert.False(popup._arrayContainerBtn[slot]!.GameObject.ActiveSelf);
        Assert.Equal(1f, popup._arrayLabelMaxLevel[slot]!.Alpha);
        Assert.Equal(Book.Get("PlayUiMaxLevel"), popup._arrayLabelMaxLevel[slot]!.Text);
        Assert.Equal(new Rgba(1f, 0.85f, 0f), popup._arrayLabelMaxLevel[slot]!.Color);
        string text = popup._arrayLabelDescription[slot]!.Text;
        Assert.Contains(Book.Get("MiscEffect") + " : [00FF7f]6[-]", text);
        Assert.DoesNotContain(Book.Get("MiscNext"), text);
        // The first entry is not at its maximum; its caption is there but fully transparent.
        Assert.Equal(0f, popup._arrayLabelMaxLevel[0]!.Alpha);
    }

    [Fact]
    public void A_locked_entry_dims_names_its_stage_and_its_hidden_button_takes_no_press()
    {
        // The entry needs stage 3, one more than cleared. With 100,000 gold the lock is the only
        // thing in the way.
        var shell = Start(cleared: 2, best: 2, gold: 100_000);
        var popup = Open(p => p.OpenPopupUpgrade());
        int slot = Slot(popup, U.HeroSlot);
        Assert.Equal(0.5f, popup._arrayContainerUpgrade[slot]!.Alpha);
        Assert.Equal(Book.Format(Book.Get("PopUpgReq"), 3), popup._arrayLabelRequireStage[slot]!.Text);
        Assert.True(popup._arrayLabelRequireStage[slot]!.GameObject.ActiveSelf);
        // The label lies where the button would be, so this click would buy a level if the hidden
        // button still took it.
        shell.Host.Click(popup._arrayLabelRequireStage[slot]!.GameObject.WorldPosition + new Vector2(0, 0));
        Assert.Equal(0, Play.GetDataUpgrade(U.HeroSlot));
        Assert.Equal(1f, popup._arrayContainerUpgrade[0]!.Alpha);
    }

    [Fact]
    public void The_gold_popup_locks_by_this_runs_stage_and_the_others_by_the_best()
    {
        // 299 is one stage short of the 300 the entry needs, while the best stage of 500 would
        // open it. The lock therefore shows that the gold popup goes by this run.
        var shell = Start(cleared: 299, best: 500);
        var gold = Open(p => p.OpenPopupUpgrade(), page: 4);
        Assert.True(gold._arrayLabelRequireStage[Slot(gold, U.AmpliftP2)]!.GameObject.ActiveSelf, "needs stage 300 of this run");
        Popups.ClosePopup(true);
        // Lets the first popup finish closing before the next one opens.
        shell.Host.RunSeconds(0.7f);
        var coin = Open(p => p.OpenPopupCoin(), page: 3);
        Assert.All(Enumerable.Range(0, 7), i => Assert.False(coin._arrayLabelRequireStage[i]!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Pages count from 0, so the coin popup's last page is its tab count less one: page 6 becomes
    /// 5 with six tabs and stays 6 with seven. The gold popup's seventh tab opens at a best stage
    /// of 1500, the coin popup's at some stage above that, up to 2000.
    /// </summary>
    [Theory]
    [InlineData(1499, 6, 6, 5)]
    [InlineData(1500, 7, 6, 5)]
    [InlineData(2000, 7, 7, 6)]
    public void The_last_gold_and_coin_tabs_open_with_the_best_stage_and_a_remembered_page_is_kept_within_the_coins_tabs(
        int best, int goldTabs, int coinTabs, int coinPage)
    {
        var shell = Start(best: best);
        var gold = Open(p => p.OpenPopupUpgrade(), page: 6);
        Assert.Equal(goldTabs, Tabs(gold));
        // Opening the gold popup leaves the remembered page at 6, with six tabs as well as with
        // seven.
        Assert.Equal(6, Popups._upgradePage);
        Popups.ClosePopup(true);
        shell.Host.RunSeconds(0.7f);
        var coin = Open(p => p.OpenPopupCoin(), page: 6);
        Assert.Equal(coinTabs, Tabs(coin));
        Assert.Equal(coinPage, Popups._upgradePage);
    }

    [Fact]
    public void A_medal_popup_opened_on_page_six_shows_page_four_with_five_tabs()
    {
        var shell = Start(best: 400);
        Play.SetDataPlay(Enums.DataPlay.MorrikMedal, 5);
        // The medals were written straight into the data, so the manager has to check again
        // whether to activate them.
        shell.Manager.CheckActiveMorrikMedal();
        var medal = Open(p => p.OpenPopupMedal(), page: 6);
        // Five tabs end at page 4, so the remembered 6 is cut to that. With seven entries a page,
        // page 4 begins at entry 28.
        Assert.Equal(4, Popups._upgradePage);
        Assert.Equal(5, Tabs(medal));
        Assert.Equal(U.M28, medal.KindAt(0));
    }

    [Fact]
    public void The_tabs_change_the_page_and_the_currency_buttons_change_the_popup()
    {
        var shell = Start(cleared: 50, best: 50);
        var gold = Open(p => p.OpenPopupUpgrade());
        // The tab that takes the click is the label's parent, not the label.
        shell.Host.Click(gold._arrayLabelTap[1]!.GameObject.Parent!);
        Assert.Equal(1, Popups._upgradePage);
        Assert.Equal(U.DmgP, gold.KindAt(0));
        Assert.Equal(new Rgba(0.5f, 1f, 0.5f, 1f), gold._arrayLabelTap[1]!.Color);
        shell.Host.Click(gold._arrayTapTypeLabel[1]!.GameObject.Parent!);
        // Longer than the wait in Open, since the gold popup has to close before the coin popup
        // opens.
        shell.Host.RunSeconds(1.5f);
        Assert.Equal(Popup.UpgradeCoin, Popups._popup);
        var coin = Popups.UpgradePopupOf(Enums.UpgradeType.MorrikCoin)!;
        Assert.Equal(U.DetectorCoin, coin.KindAt(0));
        Assert.StartsWith("[FF7FFF]", coin._arrayTapTypeLabel[1]!.Text);
    }

    [Fact]
    public void With_the_large_number_font_the_prices_show_in_korean_units()
    {
        var shell = Start(cleared: 500, best: 500);
        // Set before the popup opens, because the prices are written as text when its page is
        // filled.
        shell.Core._misc!._typeFonts = 2;
        var popup = Open(p => p.OpenPopupUpgrade(), page: 4);
        int slot = Slot(popup, U.AntAnus);
        Assert.Equal(Enums.LongToKorean(shell.Core._upgrade!._priceBaseAntAnus), popup._arrayLabelPrice[slot]!.Text);
    }
}
