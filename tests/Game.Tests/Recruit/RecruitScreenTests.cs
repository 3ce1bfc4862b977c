/*
 * Works the recruit screen through simulated clicks and dialog answers, and checks the play data,
 * the buttons and the cards that result. Most tests set points, coins or tickets first, open the
 * screen, press a button, answer the question if one comes and let simulated time run until the
 * draw is over. Values changed while the screen is open need a call to the matching refresh method
 * before the buttons are read. The constructor prepares a shell with a point cap of 20 and an
 * enemy that stays alive, and each test gets its own.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Recruit;

/// <summary>The recruit screen with the mouse: its buttons, the draws and automatic runs, tickets and the fame exchange, targets and marks, the ad draw.</summary>
public sealed class RecruitScreenTests : IDisposable
{
    /// <summary>
    /// HeroO and NewO share rank O but differ in their past: the constructor marks HeroO as hired,
    /// so NewO can stand for a hero that was never hired.
    /// </summary>
    private const int RankX = 90, HeroS = 60, HeroG = 61, HeroO = 62, HeroA = 63, NewO = 64;
    /// <summary>
    /// The three C heroes have different attack codes, so a C draw limited to one type has a single
    /// possible result. The list has no rank B hero, so a draw of that rank can find none in it.
    /// </summary>
    private static readonly Hero[] Plain =
        Enumerable.Range(100, 15).Select(i => new Hero(i, "E"))
            .Concat(Enumerable.Range(130, 28).Select(i => new Hero(i, "D")))
            .Concat(new[] { new Hero(200, "C", AttackCode: 0), new Hero(201, "C", AttackCode: 2), new Hero(202, "C", AttackCode: 1) })
            .Concat(new[] { new Hero(HeroS, "S"), new Hero(HeroG, "G"), new Hero(HeroO, "O"), new Hero(HeroA, "A"), new Hero(NewO, "O") })
            .ToArray();

    private readonly ShellHost _r = ShellHost.ForRecruit(null, Plain);

    public RecruitScreenTests()
    {
        // Heroes 282 and 403 hired with demigod steps: a point cap of 20, room for the automatic runs.
        foreach (int hero in new[] { 282, 403 })
        {
            _r.SetHero(hero, Enums.DataCreature.CountHired, 1);
            _r.SetHero(hero, Enums.DataCreature.IsG, 1);
        }
        _r.SetHero(HeroO, Enums.DataCreature.CountHired, 1);
        // Keeps the enemy from dying during the simulated seconds, so that no kill changes the
        // values being counted.
        _r.Core._enemy!._hp = _r.Core._enemy._hpMax = 1e15f;
    }

    public void Dispose() => _r.Dispose();

    private Dialog Dialog => _r.Dialog;

    /// <summary>
    /// Tells whether the dialog offers the answer with this number, since unavailable answers have
    /// their button container switched off.
    /// </summary>
    private bool Shows(int answer) => Dialog._aContainersBtns[answer]!.ActiveSelf;

    /// <summary>
    /// Answers may be given only once the dialog accepts them, so tests wait here before calling
    /// Answer. Either answer 0 or 1 being open counts as a question.
    /// </summary>
    private void WaitForQuestion() => Assert.True(_r.Host.RunUntil(() => _r.IsAsking(0) || _r.IsAsking(1), 5), "no question");

    [Fact]
    public void The_point_buttons_follow_the_points()
    {
        var screen = _r.OpenRecruitScreen();
        // The cap has to exceed 14, because an automatic run opens at 15 points.
        Assert.Equal(20, _r.Recruit.GetMaxRecruitPoint());
        (int Points, bool One, bool Multiple, string Label, bool Auto)[] cases =
        {
            (0, false, false, "14회 모집", false), (1, true, false, "14회 모집", false), (5, true, true, "5회 모집", false),
            (14, true, true, "14회 모집", false), (15, true, true, "14회 모집", true),
        };
        // The larger draw takes as many cards as there are points, up to 14: 5 points give a label
        // of 5, and 15 still give 14. With 0 or 1 point the label falls back to 14 and the button
        // is off.
        foreach (var (points, one, multiple, label, auto) in cases)
        {
            _r.Set(Enums.DataPlay.RecruitPoint, points);
            screen.RefreshRecruitBtn();
            Assert.Equal((one, multiple, label, auto),
                (!screen._btnRecruit!.IsDisabled, !screen._btnRecruitMultiple!.IsDisabled, screen._labelRecruitMultiple!.Text, !screen._btnRecruitAuto!.IsDisabled));
        }
        Assert.Equal(14, screen._countMultiple);
        // The count itself falls back to 14 as well, not just the label.
        _r.Set(Enums.DataPlay.RecruitPoint, 1);
        screen.RefreshRecruitBtn();
        Assert.Equal(14, screen._countMultiple);
    }

    [Fact]
    public void The_coin_buttons_open_at_their_prices_and_the_automatic_runs_one_draw_above()
    {
        var screen = _r.OpenRecruitScreen();
        (int Coins, bool[] Enabled)[] cases =
        {
            (14, new[] { true, true, false, true, false, false }), (15, new[] { true, true, true, true, false, false }),
            (70, new[] { true, true, true, true, true, false }), (71, new[] { true, true, true, true, true, true }),
            (0, new[] { false, false, false, false, false, false }),
        };
        // The flags follow the order of the buttons array below. Single draws cost 1 or 5 coins
        // and fourteen cost 14 or 70. The automatic runs open one coin higher, at 15 and 71, so 70
        // coins still leave the last one off.
        foreach (var (coins, enabled) in cases)
        {
            _r.Set(Enums.DataPlay.MorrikCoin, coins);
            screen.RefreshRecruitBtnCoin();
            var buttons = new[] { screen._btnCoin1, screen._btnCoin14, screen._btnCoinAuto, screen._btnCoin5, screen._btnCoin5x14, screen._btnCoin5Auto };
            Assert.Equal(enabled, buttons.Select(b => !b!.IsDisabled));
        }
    }

    [Fact]
    public void A_point_draw_lays_its_card_the_newest_card_grows_and_the_fame_rises()
    {
        var screen = _r.OpenRecruitScreen();
        // The shell starts with six points, so this draw lays six cards: the points fall to 0, the
        // fame rises by 1 a card to 6, and the index of the last card is 5.
        _r.Click(screen._btnRecruitMultiple!);
        Assert.True(screen._isRecruiting);
        _r.RunUntilDrawn();
        Assert.Equal(0, _r.Value(Enums.DataPlay.RecruitPoint));
        Assert.Equal(6, _r.Value(Enums.DataPlay.FameStack));
        Assert.Equal(5, _r.Value(Enums.DataPlay.IndexPoolRecruited));
        // The cards change size over time, so the scales are read after a second, when the newest
        // card has grown and the other five have settled.
        _r.Host.RunSeconds(1);
        var cards = screen._cards!._aCards;
        Assert.All(Enumerable.Range(0, 6), i => Assert.True(cards[i]!.GameObject.ActiveSelf));
        Assert.All(Enumerable.Range(6, 8), i => Assert.False(cards[i]!.GameObject.ActiveSelf));
        Assert.Equal(containerHeroDex.ScaleNewest, cards[5]!.GameObject.LocalScale.X, 3);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(containerHeroDex.ScaleOther, cards[i]!.GameObject.LocalScale.X, 3));
        Assert.Equal(_r.Play.GetIndexMercRecruited(2), cards[2]!._indexHero);
        Assert.NotNull(cards[2]!._modelCreature);
        Assert.True(screen._btnRecruit!.IsDisabled);
    }

    [Fact]
    public void An_automatic_point_run_with_fifteen_points_draws_fourteen_then_one_and_stops()
    {
        _r.Set(Enums.DataPlay.RecruitPoint, 15);
        var screen = _r.OpenRecruitScreen();
        _r.Click(screen._btnRecruitAuto!);
        WaitForQuestion();
        _r.Answer(1);
        // The flag rises some time after the answer, so the test waits for it before following the
        // cycles.
        Assert.True(_r.Host.RunUntil(() => screen._isAuto, 3), "the run did not start");
        // One point left means that the first cycle has paid its 14 and the run is still going.
        Assert.True(_r.Host.RunUntil(() => _r.Value(Enums.DataPlay.RecruitPoint) == 1, 10), "no first cycle");
        Assert.Equal(Book.Get("PlayUiRecruitBtnStop"), screen._labelRecruitAuto!.Text);
        // During a run this button is the stop button, so it stays enabled, while the single draw
        // is off although one point is left.
        Assert.False(screen._btnRecruitAuto!.IsDisabled);
        Assert.True(screen._btnRecruit!.IsDisabled);
        _r.RunUntilDrawn();
        Assert.Equal(0, _r.Value(Enums.DataPlay.RecruitPoint));
        Assert.Equal(15, _r.Value(Enums.DataPlay.FameStack));
        // The second cycle starts the cards over and lays one, so the last index is back at 0. A
        // point run therefore uses up a rest smaller than 14.
        Assert.Equal(0, _r.Value(Enums.DataPlay.IndexPoolRecruited));
        Assert.False(screen._isAuto);
        Assert.Equal(Book.Get("PlayUiRecruitBtnRecruitChain"), screen._labelRecruitAuto.Text);
    }

    [Fact]
    public void An_automatic_coin_run_with_thirty_coins_runs_two_cycles()
    {
        _r.Set(Enums.DataPlay.MorrikCoin, 30);
        var screen = _r.OpenRecruitScreen();
        _r.Click(screen._btnCoinAuto!);
        WaitForQuestion();
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => screen._isRecruiting, 3), "the run did not start");
        // Two cycles take longer than a single draw, so the wait gets a higher limit.
        _r.RunUntilDrawn(30);
        // Two cycles of 14 use 28 of the 30 coins. The remaining 2 do not pay for a full cycle,
        // and unlike a point run this one does not draw a smaller rest.
        Assert.Equal(2, _r.Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal(2 * 14 * Statics._bonusFameCoin1, _r.Value(Enums.DataPlay.FameStack));
        // A coin draw never yields rank E (a rank without heroes leaves an empty card).
        Assert.All(Enumerable.Range(0, 14).Select(_r.Play.GetIndexMercRecruited).Where(h => h != -1), h => Assert.NotEqual("E", _r.Creature._lData[h]._rank));
    }

    [Fact]
    public void An_X_hero_on_the_cards_stops_a_run_after_its_cycle_and_blocks_the_next_draw()
    {
        _r.Set(Enums.DataPlay.RecruitPoint, 15);
        var screen = _r.OpenRecruitScreen();
        _r.Click(screen._btnRecruitAuto!);
        WaitForQuestion();
        _r.Answer(1);
        // Index 13 means that all 14 cards of the first cycle are laid. The X hero has to arrive
        // now, before the second cycle can spend the last point.
        Assert.True(_r.Host.RunUntil(() => _r.Value(Enums.DataPlay.IndexPoolRecruited) == 13, 10), "the first cycle laid no cards");
        _r.Recruit.RecruitCoupon(RankX);
        _r.RunUntilDrawn();
        Assert.Equal(1, _r.Value(Enums.DataPlay.RecruitPoint));

        _r.Host.RunSeconds(1);
        _r.Click(screen._btnRecruit!);
        WaitForQuestion();
        // The dialog may put line breaks before its text, so they are cut off before comparing.
        Assert.Equal(Book.Format(Book.Get("RecruitCantRank"), Tools.GetRankString("X")), Dialog._labelQuestion!.Text.TrimStart('\n'));
        // Even the confirming answer does not draw: the point is still there a second later.
        _r.Answer(1);
        _r.Host.RunSeconds(1);
        Assert.Equal(1, _r.Value(Enums.DataPlay.RecruitPoint));
        Assert.False(screen._isRecruiting);
    }

    [Fact]
    public void A_coin_draw_asks_below_fifty_draws_worth_of_coins_once_a_screen()
    {
        var screen = _r.OpenRecruitScreen();
        // The limit is 50 times the cost of the draw: 14 coins give 700 and one five-coin draw
        // gives 250. The question comes one coin below the limit and is gone at the limit itself.
        _r.Set(Enums.DataPlay.MorrikCoin, 699);
        string? question = screen.CoinQuestion(Enums.RankRecruit.Coin1, 14);
        Assert.NotNull(question);
        // The question names the fame to be gained, 42 for 14 draws, which is 3 a draw.
        Assert.Contains(Enums.ColorString("42", Enums.ColorTypeString.Fame), question);
        Assert.Contains("14", question);
        _r.Set(Enums.DataPlay.MorrikCoin, 700);
        Assert.Null(screen.CoinQuestion(Enums.RankRecruit.Coin1, 14));
        _r.Set(Enums.DataPlay.MorrikCoin, 249);
        Assert.NotNull(screen.CoinQuestion(Enums.RankRecruit.Coin5, 1));
        _r.Set(Enums.DataPlay.MorrikCoin, 250);
        Assert.Null(screen.CoinQuestion(Enums.RankRecruit.Coin5, 1));

        // The limit for a single one-coin draw is 50, so 40 coins ask. The calls to CoinQuestion
        // above did not use up the question; the press does.
        _r.Set(Enums.DataPlay.MorrikCoin, 40);
        screen.RefreshRecruitBtnCoin();
        _r.Click(screen._btnCoin1!);
        WaitForQuestion();
        _r.Answer(1);
        _r.RunUntilDrawn();
        Assert.Equal(39, _r.Value(Enums.DataPlay.MorrikCoin));
        _r.Host.RunSeconds(1);
        // 39 coins are still below 50, yet the draw starts at once because this screen has already
        // asked.
        _r.Click(screen._btnCoin1!);
        Assert.True(screen._isRecruiting);
        _r.RunUntilDrawn();
        Assert.Equal(38, _r.Value(Enums.DataPlay.MorrikCoin));
    }

    [Fact]
    public void A_ticket_draw_asks_for_the_attack_type_spends_one_ticket_and_draws_only_that_type()
    {
        _r.Set(Enums.DataPlay.HeroInvitationC, 1);
        var screen = _r.OpenRecruitScreen();
        var panel = screen._managerHeroInvitation!;
        Assert.True(panel._goInvitationC!.ActiveSelf);
        Assert.Equal("X 1", panel._amountC!.Text);
        // Neither number leads to a question here, so the one awaited below comes from the click
        // on the C ticket's button.
        panel.ClickInvitation(1);
        panel.ClickInvitation(7);
        Assert.False(_r.IsAsking(0));
        _r.Host.Click(panel._goInvitationC.Find("BtnInvitation")!);
        WaitForQuestion();
        // Answer 4 stands for attack code 2, and hero 201 is the one C hero in the list with that
        // code, so the result does not depend on chance.
        _r.Answer(4);
        _r.RunUntilDrawn();
        Assert.Equal(201, _r.Play.GetIndexMercRecruited(0));
        Assert.Equal(0, _r.Value(Enums.DataPlay.HeroInvitationC));
        Assert.Equal("X 0", panel._amountC.Text);
        Assert.Equal(Statics._bonusFameInvitationC, _r.Value(Enums.DataPlay.FameStack));
    }

    [Fact]
    public void An_empty_ticket_rank_shows_from_its_stage_record_on()
    {
        // The record is set before opening because the panel reads it then. After the change to 25
        // the C row has to be refreshed by hand.
        _r.Set(Enums.DataPlay.ClearedStageMax, 24);
        var panel = _r.OpenRecruitScreen()._managerHeroInvitation!;
        Assert.False(panel._goInvitationC!.ActiveSelf);
        _r.Set(Enums.DataPlay.ClearedStageMax, 25);
        panel.RefreshC();
        Assert.True(panel._goInvitationC.ActiveSelf);
        Assert.Equal("X 0", panel._amountC!.Text);
        // The same record is not enough for the B row, so the ranks appear at different stages.
        Assert.False(panel._goInvitationB!.ActiveSelf);
    }

    /// <summary>
    /// Opens the exchange and leaves its question waiting. The screen is busy from here until the
    /// exchange ends, so callers check that the flag is released.
    /// </summary>
    private void StartExchange(PopallHire screen)
    {
        var panel = screen._managerHeroInvitation!;
        Assert.True(panel._goBtnExchangeFame!.ActiveSelf);
        _r.Host.Click(panel._goBtnExchangeFame);
        WaitForQuestion();
        Assert.True(screen._isBusy);
    }

    [Fact]
    public void Trading_250_C_tickets_twice_gives_4000_fame_and_the_exchange_ends_with_50_left()
    {
        _r.Set(Enums.DataPlay.HeroInvitationC, 250);
        var screen = _r.OpenRecruitScreen();
        StartExchange(screen);
        // Answer 1 trades C tickets and is offered with 250 of them. Answers 2 and 3, for B and A,
        // are hidden without tickets, and 5 trades everything.
        Assert.True(Shows(1) && !Shows(2) && !Shows(3) && Shows(5));
        _r.Answer(1);
        _r.Host.RunSeconds(0.1f);
        // One trade takes 100 C tickets for 2000 fame, or 20 a ticket. With 150 left the exchange
        // asks again by itself.
        Assert.Equal((150, 2000), (_r.Value(Enums.DataPlay.HeroInvitationC), _r.Value(Enums.DataPlay.FameStack)));
        WaitForQuestion();
        _r.Answer(1);
        _r.Host.RunSeconds(1);
        // 50 tickets do not make another hundred, so the exchange ends, releases the screen and
        // hides its button.
        Assert.Equal((50, 4000), (_r.Value(Enums.DataPlay.HeroInvitationC), _r.Value(Enums.DataPlay.FameStack)));
        Assert.False(screen._isBusy);
        Assert.False(screen._managerHeroInvitation!._goBtnExchangeFame!.ActiveSelf);
        Assert.False(_r.IsAsking(0));
    }

    [Fact]
    public void Trading_every_C_B_and_A_ticket_at_its_own_rate_gives_4100_fame()
    {
        _r.Set(Enums.DataPlay.HeroInvitationC, 130);
        _r.Set(Enums.DataPlay.HeroInvitationB, 10);
        _r.Set(Enums.DataPlay.HeroInvitationA, 5);
        var screen = _r.OpenRecruitScreen();
        StartExchange(screen);
        // The 10 B and 5 A tickets are too few for a trade of their own, so their answers stay
        // hidden, but answer 5 still takes them.
        Assert.Equal((true, true, false, false, true), (Shows(0), Shows(1), Shows(2), Shows(3), Shows(5)));
        _r.Answer(5);
        _r.Host.RunSeconds(1);
        // 130 C tickets at 20 give 2600, 10 B at 50 give 500 and 5 A at 200 give 1000, together
        // 4100.
        Assert.Equal(4100, _r.Value(Enums.DataPlay.FameStack));
        Assert.Equal((0, 0, 0), (_r.Value(Enums.DataPlay.HeroInvitationC), _r.Value(Enums.DataPlay.HeroInvitationB), _r.Value(Enums.DataPlay.HeroInvitationA)));
        Assert.False(screen._isBusy);
    }

    [Fact]
    public void Fame_earned_while_the_exchange_question_waits_is_kept()
    {
        _r.Set(Enums.DataPlay.HeroInvitationB, 100);
        _r.Set(Enums.DataPlay.FameStack, 300);
        var screen = _r.OpenRecruitScreen();
        StartExchange(screen);
        // The fame changes while the question is open. Adding the 5000 to the value from before
        // the question would end at 5300 and lose the 777; the right total is 6077.
        _r.Set(Enums.DataPlay.FameStack, 300 + 777);
        _r.Answer(2);
        _r.Host.RunSeconds(1);
        Assert.Equal(300 + 777 + 5000, _r.Value(Enums.DataPlay.FameStack));
        Assert.False(screen._isBusy);
    }

    [Fact]
    public void A_cancelled_exchange_trades_nothing()
    {
        _r.Set(Enums.DataPlay.HeroInvitationA, 60);
        var screen = _r.OpenRecruitScreen();
        StartExchange(screen);
        _r.Answer(0);
        _r.Host.RunSeconds(1);
        Assert.Equal((60, 0), (_r.Value(Enums.DataPlay.HeroInvitationA), _r.Value(Enums.DataPlay.FameStack)));
        // Cancelling has to release the screen too, or it would stay busy with no question open.
        Assert.False(screen._isBusy);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void The_targets_open_with_the_rebirth_rank(int rank, bool typeAndRank, bool smart)
    {
        // The stored choices are in place before the screen opens, so the test shows what becomes
        // of them when the rank does not allow them yet.
        _r.World.Settings.SetInt(PopAllHireUtils.KeyTargetType, 2);
        _r.World.Settings.SetInt(PopAllHireUtils.KeyTargetFirst, 1);
        _r.Core._optimizer!._levelRank = rank;
        var utils = _r.OpenRecruitScreen()._utils!;
        Assert.Equal((typeAndRank, typeAndRank, smart), (utils._goTargetType!.ActiveSelf, utils._goTargetRank!.ActiveSelf, utils._goTargetFirst!.ActiveSelf));
        // A locked target counts as 0 whatever is stored. The stored type stays 2, so the choice
        // is not lost and applies from rank 2 on.
        Assert.Equal((typeAndRank ? 2 : 0, smart ? 1 : 0), (utils._targetType, utils._targetIsFirst));
        Assert.Equal(2, _r.World.Settings.GetInt(PopAllHireUtils.KeyTargetType, 0));
    }

    [Fact]
    public void A_rank_target_marks_that_rank_and_above_and_a_never_hired_O_hero_must_not_be_passed_over()
    {
        _r.Core._optimizer!._levelRank = 3;
        _r.World.Settings.SetInt(PopAllHireUtils.KeyTargetRank, 3);
        // Cards are laid in this order, so the marks below are for S, G, the hired O, A and the
        // new O.
        foreach (int hero in new[] { HeroS, HeroG, HeroO, HeroA, NewO }) _r.Card(hero);
        var screen = _r.OpenRecruitScreen();
        _r.Host.RunSeconds(1);
        var marks = Enumerable.Range(0, 5).Select(i => screen._cards!._aCards[i]!._target).ToArray();
        // Target rank 3 starts at S, so A stays unmarked. The new O hero gets the stronger mark
        // because it has not been hired.
        Assert.Equal(new[] { RecruitedTarget.Target, RecruitedTarget.Target, RecruitedTarget.Target, RecruitedTarget.Nothing, RecruitedTarget.Unskippable }, marks);
        Assert.True(screen._cards!._aCards[0]!._spriteTarget!.GameObject.ActiveSelf);
        Assert.False(screen._cards._aCards[3]!._spriteTarget!.GameObject.ActiveSelf);

        var utils = screen._utils!;
        // Three steps down bring the rank target from 3 to 0, which is off, and the marks on the
        // cards follow at once.
        utils.ClickTargetRank(false);
        utils.ClickTargetRank(false);
        utils.ClickTargetRank(false);
        Assert.Equal(0, utils._targetRank);
        Assert.Equal(RecruitedTarget.Nothing, screen._cards._aCards[0]!._target);
        // Stepping down from 0 wraps to the last type, 5, and the choice is stored right away. The
        // step up below wraps back to 0, shown as "-".
        utils.ClickTargetType(false);
        Assert.Equal(5, utils._targetType);
        Assert.Equal(5, _r.World.Settings.GetInt(PopAllHireUtils.KeyTargetType, 0));
        Assert.Equal(Enums.GetAttackTypeString(Enums.AttackType.Trinity), utils._labelTargetType!.Text);
        utils.ClickTargetType(true);
        Assert.Equal("-", utils._labelTargetType.Text);
        // With the rank and type targets off, this switch alone marks the heroes that were not
        // hired before. HeroO, card 2, was hired, so it stays unmarked.
        utils.ClickTargetFirst();
        Assert.All(Enumerable.Range(0, 4).Where(i => i != 2), i => Assert.Equal(RecruitedTarget.Unskippable, screen._cards._aCards[i]!._target));
        Assert.Equal(RecruitedTarget.Nothing, screen._cards._aCards[2]!._target);
    }

    [Fact]
    public void With_no_video_ready_the_ad_draw_stays_hidden_and_a_watched_video_draws_for_free()
    {
        var screen = _r.OpenRecruitScreen();
        var ads = QuillfenData.Instance._admobMN!;
        screen.RefreshRecruitBtnAd();
        Assert.False(screen._goAd!.ActiveSelf);
        // Calls the handler directly although the button is hidden; without a loaded video it must
        // not leave the screen busy.
        screen.ClickRecruitAd();
        Assert.False(screen._isBusy);

        // Stands in for a video that has finished loading. The button appears at the next refresh.
        ads._isRewardLoaded = true;
        screen.RefreshRecruitBtnAd();
        Assert.True(screen._goAd.ActiveSelf);
        int points = _r.Value(Enums.DataPlay.RecruitPoint);
        _r.Host.Click(screen._goAd);
        WaitForQuestion();
        _r.Answer(1);
        _r.Host.RunSeconds(0.2f);
        Assert.True(SM._ins!._isWatchingAd);
        // The screen is not held busy while the video plays; the watching flag covers that time.
        Assert.False(screen._isBusy);
        // Reports the video as watched, and the free draw starts from this call. It costs no
        // points and brings 5 fame.
        QuillfenData.Instance._quillfenMN!.CallAdsSuccess();
        _r.RunUntilDrawn();
        Assert.NotEqual(-1, _r.Play.GetIndexMercRecruited(0));
        Assert.Equal(points, _r.Value(Enums.DataPlay.RecruitPoint));
        Assert.Equal(5, _r.Value(Enums.DataPlay.FameStack));
        Assert.False(SM._ins._isWatchingAd);
    }
}
