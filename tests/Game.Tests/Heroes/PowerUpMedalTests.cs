/*
 * Runs the medal power-up against a real wallet. A test places a hero, opens the popup on its slot
 * and only then starts the routine, which takes no hero argument. Scripted answers follow in the
 * order of the questions, and RunToEnd lets the routine finish before stored counts, tally and
 * balances are compared.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>The medal power-up of the hero open in the hero popup, with its five literal buttons, scripted answers and a real wallet.</summary>
public sealed class PowerUpMedalTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.ForImprove();

    public void Dispose() => _s.Dispose();

    private int CountBought => _s.Play.GetDataPlay(Enums.DataPlay.CountMedalPowerUp);

    /// <summary>
    /// Waits until the popup exists and the popup service is idle, because the starter names no
    /// hero and so depends on the open popup.
    /// </summary>
    private void OpenPopupOn(int slot)
    {
        var popups = _s.Core._popups!;
        popups.OpenPopupHero(slot);
        Assert.True(_s.Host.RunUntil(() => popups._popupHero != null && !popups._isBusy, 3), "the hero popup did not open");
        _s.Heroes.StartCoroutinePowerUpMedal();
    }

    private int StartOnHero()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, powerUp: 4);
        OpenPopupOn(1);
        return view._index;
    }

    [Fact]
    public void The_question_offers_cancel_and_the_four_literal_purchases()
    {
        StartOnHero();
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, _s.Buttons());
        Assert.Equal(new[] { "취소", "메달x1", "메달x10", "정수x1", "정수x10" }, Enumerable.Range(0, 5).Select(_s.ButtonText).ToArray());
        _s.Answer(0);
        _s.RunToEnd();
        Assert.False(_s.Core._popups!._popupHero!._isBusy);
    }

    /// <summary>
    /// One power-up costs 100 medals and ten cost 1000, so 999 is one short of button 2 and leaves
    /// the wallet whole.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, 10, 0)]
    [InlineData(999, 2, 0, 999)]
    [InlineData(100, 1, 1, 0)]
    public void Medals_buy_one_or_ten_when_they_cover_the_price(int medals, int button, int bought, int medalsLeft)
    {
        int hero = StartOnHero();
        _s.ImproveWallet(medal: medals);
        _s.Answer(button);
        if (bought == 0) Assert.Equal(Book.Get("PlayNotEnoughMedal"), _s.Question(1).Trim());
        // The shortage notice is closed with button 1. After a purchase the question comes back,
        // so 0 cancels it.
        _s.Answer(bought == 0 ? 1 : 0);
        _s.RunToEnd();
        Assert.Equal((4 + bought, bought, medalsLeft), (_s.Stored(hero, Enums.DataCreature.CountPowerUp), CountBought, _s.Balances().Medal));
    }

    /// <summary>
    /// Ten by essence cost 700 essence and 2000 fame; the essence suffices here and the fame is one
    /// short.
    /// </summary>
    [Fact]
    public void Essence_without_the_fame_shows_the_fame_notice_and_spends_nothing()
    {
        int hero = StartOnHero();
        _s.ImproveWallet(essence: 700, fame: 1999);
        _s.Answer(4);
        Assert.Equal(Book.Get("PlayNotEnoughFame"), _s.Question(1).Trim());
        _s.Answer(1);
        _s.RunToEnd();
        Assert.Equal((700, 1999, 4), (_s.Balances().Essence, _s.Balances().Fame, _s.Stored(hero, Enums.DataCreature.CountPowerUp)));
    }

    [Fact]
    public void Two_purchases_of_ten_in_one_dialog_raise_both_counts_by_twenty()
    {
        int hero = StartOnHero();
        // These amounts pay exactly for button 2 (1000 medals) and button 4 (700 essence, 2000
        // fame), so the balances end at 0 and the count goes from 4 to 24.
        _s.ImproveWallet(medal: 1000, essence: 700, fame: 2000);
        _s.Answer(2);
        _s.Answer(4);
        _s.Answer(0);
        _s.RunToEnd();
        Assert.Equal((24, 20), (_s.Stored(hero, Enums.DataCreature.CountPowerUp), CountBought));
        Assert.Equal((0, 0, 0), (_s.Balances().Medal, _s.Balances().Essence, _s.Balances().Fame));
    }

    [Fact]
    public void A_random_hero_slot_writes_the_random_heroes_count_and_no_table_heroes()
    {
        var view = _s.PlaceRandomHero(1, powerUp: 2);
        _s.Slots.RefreshSlots();
        // Read before the purchase, so a write that went to the leader instead of random hero 1
        // would show.
        int leaderCount = _s.Stored(_s.Leader._index, Enums.DataCreature.CountPowerUp);
        OpenPopupOn(view._indexContainer);
        _s.ImproveWallet(medal: 100);
        _s.Answer(1);
        _s.Answer(0);
        _s.RunToEnd();
        Assert.Equal((3, 1), (_s.Random._countPowerUp[1], CountBought));
        Assert.Equal(leaderCount, _s.Stored(_s.Leader._index, Enums.DataCreature.CountPowerUp));
    }
}
