/*
 * Moves counters between the hero in slot 1 and the leader in slot 0 through the two transfer
 * routines. Each test sets both counters and the wallet, starts a routine with the identifiers
 * held by the slot's view, and answers its questions in order. RunToEnd must come before the final
 * checks, since the routines run over several steps. Most checks compare giver, receiver and
 * wallet together, so a counter lost, doubled or moved unpaid shows up.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>Last-hit and power-up transfers onto the leader through the hero manager's starters, with scripted answers, ads and a real wallet.</summary>
public sealed class TransferTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.ForImprove();

    public void Dispose() => _s.Dispose();

    private int Leader => _s.Leader._index;
    private AdmobManager Ads => QuillfenData.Instance._admobMN!;

    private int Stored(int hero, Enums.DataCreature kind) => _s.Stored(hero, kind);

    /// <summary>
    /// The leader starts with 7 last hits, so a result of 7 + moved proves that the transfer adds
    /// to its count and does not replace it.
    /// </summary>
    private ContainerHero LastHitHero(int lastHits)
    {
        _s.Creature.SetDataCreature(Leader, Enums.DataCreature.CountLastHit, 7);
        return _s.PlaceHero(ShellHost.HeroS, lastHit: lastHits);
    }

    private void StartLastHit(ContainerHero view) =>
        _s.Heroes.StartCoroutineTransLastHit(view._index, view._indexContainer, view._indexRandomHero, view._typeSlot);

    /// <summary>
    /// At 50000 the whole count moves. At 50001 half moves, rounded down to 25000, and 25001 stay
    /// with the hero.
    /// </summary>
    [Theory]
    [InlineData(50000, 50000)]
    [InlineData(50001, 25000)]
    [InlineData(1, 1)]
    public void Last_hits_move_to_the_leader_whole_up_to_50000_and_half_above_for_150_coins(int lastHits, int moved)
    {
        var view = LastHitHero(lastHits);
        _s.ImproveWallet(coin: 200);
        StartLastHit(view);
        // With no rewarded ad loaded, the dialog offers cancel and the coin payment alone.
        Assert.Equal(new[] { 0, 1 }, _s.Buttons());
        _s.Answer(1);
        _s.RunToEnd();
        Assert.Equal((lastHits - moved, 7 + moved), (Stored(view._index, Enums.DataCreature.CountLastHit), Stored(Leader, Enums.DataCreature.CountLastHit)));
        Assert.Equal(50, _s.Balances().Coin);
        // The slot's view holds its own copy of the count, which must follow the stored one.
        Assert.Equal(lastHits - moved, _s.Slot(1)._countLastHit);
    }

    [Fact]
    public void Too_few_coins_show_the_notice_and_move_nothing()
    {
        var view = LastHitHero(10);
        // One coin below the price of 150.
        _s.ImproveWallet(coin: 149);
        StartLastHit(view);
        _s.Answer(1);
        Assert.Equal(Book.Get("PlayNotEnoughCoin"), _s.Question(1).Trim());
        _s.Answer(1);
        _s.RunToEnd();
        Assert.Equal((10, 7, 149), (Stored(view._index, Enums.DataCreature.CountLastHit), Stored(Leader, Enums.DataCreature.CountLastHit), _s.Balances().Coin));
    }

    [Fact]
    public void A_watched_ad_pays_the_move_instead_of_coins()
    {
        var view = LastHitHero(10);
        _s.ImproveWallet(coin: 500);
        // Set before the routine starts, so that the question already offers the ad as button 2.
        Ads._isRewardLoaded = true;
        StartLastHit(view);
        Assert.Equal(new[] { 0, 1, 2 }, _s.Buttons());
        Assert.Contains(Book.Get("TransLastHitAd"), _s.Question(1));
        _s.Answer(2);
        // The success call below answers an ad that is being watched, so the test first waits for
        // the routine to show it.
        Assert.True(_s.Host.RunUntil(() => SM._ins!._isWatchingAd, 2), "the ad was not shown");
        QuillfenData.Instance._quillfenMN!.CallAdsSuccess();
        _s.RunToEnd();
        // The ad replaces the price: all 10 hits arrive (7 + 10 = 17) and the 500 coins stay.
        Assert.Equal((0, 17, 500), (Stored(view._index, Enums.DataCreature.CountLastHit), Stored(Leader, Enums.DataCreature.CountLastHit), _s.Balances().Coin));
    }

    [Theory]
    [InlineData("no ad is ready any more")]
    [InlineData("an ad is already being watched")]
    [InlineData("the ad never answers")]
    public void A_watch_ad_answer_that_no_ad_can_pay_ends_with_nothing_paid_or_moved_and_play_free(string when)
    {
        var view = LastHitHero(10);
        _s.ImproveWallet(coin: 500);
        Ads._isRewardLoaded = true;
        StartLastHit(view);
        // Waits for the question with the ad button first, so the ad's state changes between the
        // offer and the answer.
        _s.Question(2);
        if (when == "no ad is ready any more") Ads._isRewardLoaded = false;
        if (when == "an ad is already being watched") SM._ins!._isWatchingAd = true;
        _s.Answer(2);
        if (when == "the ad never answers")
        {
            Assert.True(_s.Host.RunUntil(() => SM._ins!._isWatchingAd, 2), "the ad was not shown");
            // Five seconds before the timeout the routine must still hold play. RunToEnd then runs
            // past the timeout, after which play has to be free.
            _s.Host.RunSeconds(ManagerHeroesImprove.AdAnswerTimeoutSeconds - 5);
            Assert.True(_s.Manager._isBusy);
        }
        _s.RunToEnd();
        Assert.Equal((10, 7, 500), (Stored(view._index, Enums.DataCreature.CountLastHit), Stored(Leader, Enums.DataCreature.CountLastHit), _s.Balances().Coin));
        // The pattern is also false when there is no hero popup at all, so either state passes.
        Assert.False(_s.Core._popups!._popupHero is { _isBusy: true });
    }

    /// <summary>
    /// Places a hero whose power-ups exceed what its demigod step must keep by the given number, so
    /// tests can state just the movable part.
    /// </summary>
    private ContainerHero PowerUpHero(int aboveRequirement)
    {
        // Demigod step 1 keeps the power-ups of the first step's requirement.
        int keep = _s.HeroesImprove._demiGodRequirePowerUp[0];
        var view = _s.PlaceHero(ShellHost.HeroS, demiGod: 1, powerUp: keep + aboveRequirement);
        // Confirms that the routine's own requirement agrees with the table entry the setup was
        // built on.
        Assert.Equal(keep, _s.HeroesImprove.GetRequireTransPowerUp(1, 0));
        return view;
    }

    private void StartPowerUp(ContainerHero view, bool isAbleTrans, bool isAbleTake) =>
        _s.Heroes.StartCoroutineTransPowerUp(view._index, view._indexRandomHero, view._typeSlot, view._indexContainer, isAbleTrans, isAbleTake);

    /// <summary>
    /// 99 power-ups cost 99 * 5 = 495 coins. At 300 the product would be 1500, but the price stops
    /// at 500 while all 300 still move.
    /// </summary>
    [Theory]
    [InlineData(99, 495)]
    [InlineData(100, 500)]
    [InlineData(300, 500)]
    public void Power_ups_above_the_requirement_move_for_5_coins_each_at_most_500(int above, int cost)
    {
        var view = PowerUpHero(above);
        _s.Creature.SetDataCreature(Leader, Enums.DataCreature.CountPowerUp, 3);
        _s.ImproveWallet(coin: 1000);
        StartPowerUp(view, true, false);
        Assert.Equal(new[] { 0, 1 }, _s.Buttons());
        _s.Answer(1);
        // The coin answer leads to a second question naming the transfer, and only its
        // confirmation pays.
        Assert.Contains(Book.Format(Book.Get("QesAskAgain"), Enums.ColorString(Book.Get("PopTransPowerUp"), Enums.ColorTypeString.Fame)), _s.Question(1));
        _s.Answer(1);
        _s.RunToEnd();
        // The hero is left exactly at its requirement, not at 0.
        Assert.Equal(_s.HeroesImprove.GetRequireTransPowerUp(1, 0), Stored(view._index, Enums.DataCreature.CountPowerUp));
        Assert.Equal((3 + above, 1000 - cost), (Stored(Leader, Enums.DataCreature.CountPowerUp), _s.Balances().Coin));
    }

    /// <summary>
    /// The leader gives 50 and may end at exactly 0, so offset 0 passes and 49 power-ups are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_take_needs_the_leader_at_50_over_its_own_requirement(int leaderOffset, bool takes)
    {
        var view = PowerUpHero(0);
        _s.Creature.SetDataCreature(Leader, Enums.DataCreature.CountPowerUp, Enums._amountTakePowerUp + leaderOffset);
        // Loads the leader's slot again after its stored count was changed, so the slot does not
        // keep the earlier count.
        _s.Heroes.LoadHeroInSlot(0, true);
        // Exactly the price of one take; when the take is refused, all 125 medals must remain.
        _s.ImproveWallet(medal: 125);
        int before = Stored(view._index, Enums.DataCreature.CountPowerUp);
        StartPowerUp(view, false, true);
        // Taking is answer 3, and the transfer button 1 is absent because isAbleTrans is false.
        Assert.Equal(new[] { 0, 3 }, _s.Buttons());
        _s.Answer(3);
        _s.RunToEnd();
        int taken = takes ? Enums._amountTakePowerUp : 0;
        Assert.Equal((before + taken, Enums._amountTakePowerUp + leaderOffset - taken, 125 - (takes ? 125 : 0)),
            (Stored(view._index, Enums.DataCreature.CountPowerUp), Stored(Leader, Enums.DataCreature.CountPowerUp), _s.Balances().Medal));
    }

    [Fact]
    public void With_neither_move_allowed_no_question_opens_and_the_dim_is_lifted()
    {
        // The hero has 5 power-ups to spare, so it is the two flags, not a lack of power-ups, that
        // stop the move.
        var view = PowerUpHero(5);
        StartPowerUp(view, false, false);
        _s.RunToEnd();
        Assert.False(_s.Screen._isBlackScreen);
        Assert.Equal(_s.HeroesImprove._demiGodRequirePowerUp[0] + 5, Stored(view._index, Enums.DataCreature.CountPowerUp));
    }

    [Fact]
    public void The_leader_itself_or_its_own_slot_is_refused()
    {
        var view = PowerUpHero(5);
        // The first call names the leader as the hero but gives slot 1; the second names another
        // hero but gives slot 0. Either match alone must be enough to refuse.
        _s.Heroes.StartCoroutineTransPowerUp(Leader, -1, Enums.SlotType.Hero, 1, true, true);
        _s.Heroes.StartCoroutineTransLastHit(view._index, 0, -1, Enums.SlotType.Hero);
        // Checked without running a step, so the refusal must come before the routine takes hold
        // of play.
        Assert.False(_s.Manager._isBusy);
    }
}
