/*
 * Runs hero hires in a simulated game shell and checks what they leave behind in the play data,
 * the hero counters, the items and the gold. Some tests call the hire logic directly through the
 * Hire helper, others press the button on the recruit screen, where HireOnScreen first opens the
 * hero's board. Both ways begin by dealing a card, because a hire takes the card's index as well
 * as the hero. xUnit builds a new test object for each test, so the shell and its data start
 * afresh and Dispose ends them.
 */
namespace IdleBattle.Tests.Recruit;

/// <summary>The hire: prices, the counters handed up by lower forms, the places a new hero takes and the promotion over a lower form.</summary>
public sealed class RecruitHireTests : IDisposable
{
    private const int FormB = 10, FormS = 11, Top = 40, LowB = 41, LowC = 42, SameRank = 43;
    private const int Blocked = 44, HighFirst = 45, LowAfter = 46, RankX = 47, RankE = 48, OrbHero = 49, Third = 50;
    /// <summary>
    /// The arrays name linked forms, and their order matters: Blocked lists the A form before the C
    /// form so that the walk over its links meets a higher rank first. FormB and FormS name each
    /// other, so a hired S can replace a placed B, and a placed S can refuse a B. FormS asks for no
    /// orb, while OrbHero asks for three.
    /// </summary>
    private readonly ShellHost _r = ShellHost.ForRecruit(null,
        new Hero(FormB, "B", new[] { FormS }), new Hero(FormS, "S", new[] { FormB }, RequireOrb: 0),
        new Hero(Top, "S", new[] { LowB, LowC, SameRank }), new Hero(LowB, "B"), new Hero(LowC, "C"), new Hero(SameRank, "S"),
        new Hero(Blocked, "B", new[] { HighFirst, LowAfter }), new Hero(HighFirst, "A"), new Hero(LowAfter, "C"),
        new Hero(RankX, "X"), new Hero(RankE, "E"), new Hero(OrbHero, "A", new[] { FormB }, RequireOrb: 3), new Hero(Third, "D"));

    public void Dispose() => _r.Dispose();

    /// <summary>
    /// Both balances are longs, so their sum is cut to int.MaxValue before the cast, which would
    /// otherwise wrap. Prices are ints and can then be subtracted directly in the checks.
    /// </summary>
    private int Gold => (int)Math.Min(int.MaxValue, _r.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + _r.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash));

    /// <summary>Puts a hero on a card and hires it at its price.</summary>
    private int Hire(int hero)
    {
        // The price depends on how many heroes are in slots at this moment, so hires in a row cost
        // different amounts. A promotion pays 0.
        int card = _r.Card(hero);
        _r.Recruit.CheckAndHire(card, _r.Recruit.IsPromotion(hero) ? 0 : _r.Recruit.GetHirePrice(_r.Creature._lData[hero]._rank), hero);
        return card;
    }

    [Fact]
    public void The_price_is_the_rank_factor_times_the_price_for_the_heroes_in_hero_slots()
    {
        var recruit = _r.Recruit;
        // No hero is in a slot yet, and the first one is free even at rank S: the rank factor
        // multiplies a base of 0.
        Assert.Equal(0, recruit.GetHirePrice("S"));
        // With two heroes the base is 1200, which rank E pays unchanged. D at 1440 shows a factor
        // of 1.2, S of 2, G of 4, and X, Z and O of 5. H and the unknown rank "?" pay the plain
        // base.
        _r.Heroes._countHeroes = 2;
        (string Rank, int Price)[] prices = { ("E", 1200), ("D", 1440), ("S", 2400), ("G", 4800), ("X", 6000), ("Z", 6000), ("O", 6000), ("H", 1200), ("?", 1200) };
        foreach (var (rank, price) in prices) Assert.True(price == recruit.GetHirePrice(rank), rank);
        _r.Heroes._countHeroes = 9;
        Assert.Equal(150_000_000, recruit.GetHirePrice("E"));
        _r.Heroes._countHeroes = 11;
        Assert.Equal(1_500_000_000, recruit.GetHirePrice("E"));
        // Thirteen heroes pay entry 12 like twelve; a rank factor past an int saturates.
        _r.Heroes._countHeroes = 12;
        Assert.Equal(2_000_000_000, recruit.GetHirePrice("E"));
        _r.Heroes._countHeroes = 13;
        Assert.Equal(2_000_000_000, recruit.GetHirePrice("E"));
        // Rank S doubles 2,000,000,000 to 4,000,000,000, above the int limit of 2,147,483,647. An
        // unchecked cast would give a negative price, so the limit itself is expected.
        Assert.Equal(int.MaxValue, recruit.GetHirePrice("S"));
    }

    [Fact]
    public void A_hire_hands_up_the_steps_and_counters_of_its_lower_forms_while_they_are_lower()
    {
        _r.OpenHeroSlots(3);
        _r.Core._gold!.SetGoldBank(10_000_000);
        void Counters(int hero, int g, int awaken, int morrik, int lastHits, int powerUps)
        {
            _r.SetHero(hero, Enums.DataCreature.IsG, g);
            _r.SetHero(hero, Enums.DataCreature.CountAwaken, awaken);
            _r.SetHero(hero, Enums.DataCreature.CountMorrik, morrik);
            _r.SetHero(hero, Enums.DataCreature.CountLastHit, lastHits);
            _r.SetHero(hero, Enums.DataCreature.CountPowerUp, powerUps);
        }
        (int, int, int, int, int) Read(int hero) => (_r.Hero(hero, Enums.DataCreature.IsG), _r.Hero(hero, Enums.DataCreature.CountAwaken),
            _r.Hero(hero, Enums.DataCreature.CountMorrik), _r.Hero(hero, Enums.DataCreature.CountLastHit), _r.Hero(hero, Enums.DataCreature.CountPowerUp));

        Counters(Top, 0, 0, 0, 2, 0);
        Counters(LowB, 3, 2, 1, 10, 4);
        Counters(LowC, 1, 0, 0, 5, 1);
        Counters(SameRank, 5, 5, 5, 50, 50);
        Hire(Top);
        // The step is the highest value, not a sum: 0, 3 and 1 give 3. The counters add up: last
        // hits are 2 + 10 + 5 = 17 and power-ups 0 + 4 + 1 = 5.
        Assert.Equal((3, 2, 1, 17, 5), Read(Top));
        // Values handed up are cleared below, so a later hire cannot count them twice. SameRank
        // keeps its own because its rank is not lower than Top's.
        Assert.Equal((0, 0, 0, 0, 0), Read(LowB));
        Assert.Equal((0, 0, 0, 0, 0), Read(LowC));
        Assert.Equal((5, 5, 5, 50, 50), Read(SameRank));

        // A hero already further than its forms leaves them their steps; the counters still move up.
        Counters(Top, 4, 0, 0, 0, 0);
        Counters(LowB, 3, 0, 0, 10, 0);
        Counters(LowC, 1, 0, 0, 5, 0);
        // Emptying slot 0 takes the stored index, the slot's hero, the hero count and a refresh
        // together. With the count back at 0 the next hire is free again.
        _r.Play.SetIndexHeroInSlot(0, -1);
        _r.Heroes.InitHeroInSlot(0, true);
        _r.Heroes._countHeroes = 0;
        _r.Core._slot!.RefreshSlots();
        Hire(Top);
        Assert.Equal((4, 0, 0, 15, 0), Read(Top));
        Assert.Equal(3, _r.Hero(LowB, Enums.DataCreature.IsG));
        Assert.Equal(1, _r.Hero(LowC, Enums.DataCreature.IsG));

        // A first linked form of the same or a higher rank ends the walk: nothing is handed up.
        Counters(LowAfter, 2, 0, 0, 9, 0);
        // HighFirst is rank A against Blocked's B, so the walk stops at the first link. LowAfter
        // is rank C and would qualify, but it is not reached and keeps its 9 last hits.
        Hire(Blocked);
        Assert.Equal((0, 0, 0, 0, 0), Read(Blocked));
        Assert.Equal((2, 0, 0, 9, 0), Read(LowAfter));
    }

    [Fact]
    public void A_hire_is_counted_a_rank_X_hero_stays_at_one_and_a_new_hire_starts_at_the_minimum_level()
    {
        _r.OpenHeroSlots(3);
        _r.Core._gold!.SetGoldBank(100_000_000);
        // The starting values give the heroes different pasts: RankE was hired twice before, Third
        // not at all. RankX starts at 4 to show that its hire sets the count to 1 instead of
        // adding to it.
        _r.SetHero(RankX, Enums.DataCreature.CountHired, 4);
        _r.SetHero(RankE, Enums.DataCreature.CountHired, 2);
        _r.SetHero(RankE, Enums.DataCreature.Level, 80);
        _r.SetHero(RankE, Enums.DataCreature.Skill2, 3);
        _r.Items().SetIndexItemInHeroSlot(RankE, 1, 5);
        _r.Items().SetIndexItemInHeroSlot(Third, 1, 6);
        int hiredE = _r.Creature._countHiredRankE, hiredD = _r.Creature._countHiredRankD;
        Hire(RankX);
        Hire(RankE);
        Hire(Third);
        Assert.Equal(1, _r.Hero(RankX, Enums.DataCreature.CountHired));
        Assert.Equal(3, _r.Hero(RankE, Enums.DataCreature.CountHired));
        Assert.Equal(1, _r.Hero(Third, Enums.DataCreature.CountHired));
        // The totals per rank count different heroes, not hires. RankE had been hired before, so
        // its total stays, while the first hire of Third raises rank D by one.
        Assert.Equal((hiredE, hiredD + 1), (_r.Creature._countHiredRankE, _r.Creature._countHiredRankD));
        int min = (int)_r.Heroes._bonusMinLevel;
        Assert.Equal(min, _r.Hero(RankE, Enums.DataCreature.Level));
        Assert.Equal(0, _r.Hero(RankE, Enums.DataCreature.Skill2));
        // The hero hired before keeps item 5, while the one hired for the first time loses the
        // item 6 that was put in the same place.
        Assert.Equal(5, _r.Items().GetIndexItemInHero(RankE, 1));
        Assert.Equal(-1, _r.Items().GetIndexItemInHero(Third, 1));
        Assert.Equal(new[] { RankX, RankE, Third }, new[] { 0, 1, 2 }.Select(_r.Play.GetIndexHeroInSlot));
        Assert.Equal(3, _r.Heroes._countHeroes);
        Assert.All(new[] { 0, 1, 2 }, s => Assert.Equal(Enums.SlotState.HasHero, _r.Heroes._arrayHeroContainer[s]!._stateSlot));
    }

    /// <summary>Opens the board of a hero's card on the open screen and presses Hire.</summary>
    private void HireOnScreen(PopallHire screen, int hero)
    {
        int card = _r.Card(hero);
        // The card is dealt after the screen opened, so its view has to be loaded here before
        // there is anything to click.
        screen._cards!.StartRoutine(screen._cards.LoadCard(card, false));
        _r.Host.RunSeconds(0.5f);
        _r.Host.Click(screen._cards._aCards[card]!.GameObject);
        // Waits for the open flag and the final position together, so that the press does not come
        // while the board is still sliding in.
        Assert.True(_r.Host.RunUntil(() => screen._isHeroOpen && screen._transformBoard!.LocalPosition.X == PopallHire.BoardShownX, 2), "no hero board");
        _r.Click(screen._btnHire!);
        _r.Host.Step();
    }

    [Fact]
    public void A_new_hero_takes_a_hero_slot_then_a_supporter_slot_then_a_stash_place_where_the_screen_stays_open()
    {
        _r.Core._gold!.SetGoldBank(100_000_000);
        // Hero slots are not widened with OpenHeroSlots here, so the first hire fills the one open
        // hero slot and the second has to go on to a supporter slot.
        _r.Set(Enums.DataPlay.StashSupportEssence, 1);
        _r.OpenStash(3);

        HireOnScreen(_r.OpenRecruitScreen(), RankE);
        Assert.Equal(RankE, _r.Play.GetIndexHeroInSlot(0));
        Assert.True(_r.Host.RunUntil(() => _r.Popups._popall == Popall.None, 2), "the screen stays open after a hire into a slot");

        HireOnScreen(_r.OpenRecruitScreen(), Third);
        // Supporter slots are numbered after the attack slots, so the first of them has the index
        // _totalAttackSlots.
        Assert.Equal(Third, _r.Play.GetIndexHeroInSlot(Enums._totalAttackSlots));
        Assert.Equal(1, _r.Heroes._countHeroesSupporter);
        Assert.True(_r.Host.RunUntil(() => _r.Popups._popall == Popall.None, 2), "the screen stays open after a hire into a supporter slot");

        var screen = _r.OpenRecruitScreen();
        _r.Core._enemy!._hp = _r.Core._enemy._hpMax = 1e15f; // no kill gold comes in meanwhile
        int gold = Gold, price = _r.Recruit.GetHirePrice("C");
        // The supporter does not raise the price: at two counted heroes even rank E would cost
        // 1200.
        Assert.Equal(210, price);
        HireOnScreen(screen, LowC);
        Assert.Equal(LowC, _r.Play.GetIndexHeroInStash(0));
        Assert.Equal(gold - price, Gold);
        // A closing screen needs time to go, so a second passes before the check that it is still
        // open.
        _r.Host.RunSeconds(1);
        Assert.Equal(Popall.Hire, _r.Popups._popall);
        Assert.False(screen._isHiring);

        // Every place taken: the button turns off and a press changes nothing.
        int card = _r.Card(LowB);
        // LowC already holds stash place 0, so these two fill the three places that were opened.
        _r.Play.SetIndexHeroInStash(1, RankX);
        _r.Play.SetIndexHeroInStash(2, Top);
        screen.OpenHero(card);
        Assert.True(screen._btnHire!.IsDisabled);
        // Calls the logic directly, past the disabled button, to show that the hire itself
        // refuses. The card still holds LowB afterwards.
        _r.Recruit.CheckAndHire(card, 0, LowB);
        Assert.Equal(LowB, _r.Play.GetIndexMercRecruited(card));
    }

    [Fact]
    public void The_S_form_takes_the_B_form_s_slot_for_free_with_its_levels_skills_and_items_and_the_B_form_goes_back_to_its_pool()
    {
        // The B form must be out of its pool while placed, or finding it in _listHeroesB at the
        // end would prove nothing.
        _r.PlaceOutOfPool(0, FormB);
        _r.Core._slot!.RefreshSlots();
        _r.SetHero(FormB, Enums.DataCreature.Level, 30);
        _r.SetHero(FormB, Enums.DataCreature.MaxLevel, 45);
        _r.SetHero(FormB, Enums.DataCreature.Skill0, 2);
        _r.SetHero(FormB, Enums.DataCreature.Skill1, 1);
        _r.Items().SetIndexItemInHeroSlot(FormB, 0, 3);
        _r.Items().SetIndexItemInHeroSlot(FormB, 4, 7);
        int gold = Gold;
        var screen = _r.OpenRecruitScreen();
        int card = _r.Card(FormS);
        screen.OpenHero(card);
        Assert.True(screen._isPromotion);
        Assert.Equal(0, screen._requireGold);
        Assert.Equal(Book.Get("PopHireRankUp"), screen._labelHireBtnCaption!.Text);
        Assert.False(screen._btnHire!.IsDisabled);
        _r.Host.RunSeconds(0.5f);
        _r.Click(screen._btnHire);
        _r.Host.Step();

        Assert.Equal(FormS, _r.Play.GetIndexHeroInSlot(0));
        Assert.Equal(1, _r.Heroes._countHeroes);
        Assert.Equal(-1, _r.Play.GetIndexMercRecruited(card));
        Assert.Equal((30, 45, 2, 1), (_r.Hero(FormS, Enums.DataCreature.Level), _r.Hero(FormS, Enums.DataCreature.MaxLevel),
            _r.Hero(FormS, Enums.DataCreature.Skill0), _r.Hero(FormS, Enums.DataCreature.Skill1)));
        Assert.Equal((3, 7), (_r.Items().GetIndexItemInHero(FormS, 0), _r.Items().GetIndexItemInHero(FormS, 4)));
        // Items move, so the B form is left with -1 in both places. Level and skills are copied,
        // so it still reads level 30 and skill 2.
        Assert.Equal((-1, -1), (_r.Items().GetIndexItemInHero(FormB, 0), _r.Items().GetIndexItemInHero(FormB, 4)));
        Assert.Equal((30, 2), (_r.Hero(FormB, Enums.DataCreature.Level), _r.Hero(FormB, Enums.DataCreature.Skill0)));
        Assert.Contains(FormB, _r.Creature._listHeroesB);
        Assert.DoesNotContain(FormS, _r.Creature._listHeroesS);
        Assert.Equal(gold, Gold);
        Assert.True(_r.Host.RunUntil(() => _r.Popups._popall == Popall.None, 2), "the screen stays open after a promotion in a slot");
        Assert.Equal(FormS, _r.Heroes._arrayHeroContainer[0]!._index);
    }

    [Fact]
    public void A_stashed_lower_form_is_promoted_in_its_place_and_the_screen_stays_open()
    {
        _r.OpenStash(3);
        // The form sits in the last of three places, so a hire that took the first free place
        // instead would show up.
        _r.Stash(2, FormB);
        _r.SetHero(FormB, Enums.DataCreature.Level, 12);
        var screen = _r.OpenRecruitScreen();
        int card = _r.Card(FormS);
        screen.OpenHero(card);
        // The results are checked with no frame run in between, so the promotion has to be
        // complete when ClickHire returns.
        screen.ClickHire();
        Assert.Equal(FormS, _r.Play.GetIndexHeroInStash(2));
        Assert.Equal(12, _r.Hero(FormS, Enums.DataCreature.Level));
        Assert.Contains(FormB, _r.Creature._listHeroesB);
        _r.Host.RunSeconds(1);
        Assert.Equal(Popall.Hire, _r.Popups._popall);
    }

    [Fact]
    public void A_card_whose_hero_can_no_longer_be_hired_is_refused_with_nothing_paid_and_its_card_and_counters_kept()
    {
        _r.Core._gold!.SetGoldBank(1_000_000);
        _r.Heroes._countHeroes = 0;
        _r.SetHero(FormB, Enums.DataCreature.CountLastHit, 7);
        _r.Set(Enums.DataPlay.MorrikOrb, 3);
        var screen = _r.OpenRecruitScreen();
        int card = _r.Card(OrbHero);
        screen.OpenHero(card);
        Assert.False(screen._btnHire!.IsDisabled);
        _r.Set(Enums.DataPlay.MorrikOrb, 2); // spent since the draw
        // The orbs were changed directly in the data while the board was open, so the button's
        // state is worked out again by hand.
        screen.RefreshHireBtn();
        Assert.True(screen._btnHire.IsDisabled);
        int gold = Gold;
        // The price of 100 is well covered by the gold, which leaves the missing orb as the reason
        // to refuse. Hire is called too, since it can be entered without CheckAndHire and has to
        // refuse on its own.
        _r.Recruit.CheckAndHire(card, 100, OrbHero);
        _r.Recruit.Hire(card, OrbHero);
        Assert.Equal(OrbHero, _r.Play.GetIndexMercRecruited(card));
        Assert.Equal(gold, Gold);
        // FormB is a lower linked form of OrbHero, so a hire that went ahead would have moved
        // these 7 last hits up.
        Assert.Equal(7, _r.Hero(FormB, Enums.DataCreature.CountLastHit));
        Assert.Equal(0, _r.Hero(OrbHero, Enums.DataCreature.CountHired));
        Assert.Equal(-1, _r.Play.GetIndexHeroInSlot(0));
        // A refusal must leave both flags down.
        Assert.False(screen._isHiring);
        Assert.False(_r.Core._play!._isBusy);

        // A higher linked form placed since the draw (by another card or a coupon) refuses the hire too.
        _r.Set(Enums.DataPlay.MorrikOrb, 3);
        int lowCard = _r.Card(FormB);
        // The B card is dealt before the S form is placed, so the card was valid when drawn and
        // turned invalid afterwards.
        _r.PlaceOutOfPool(0, FormS);
        screen.OpenHero(lowCard);
        Assert.True(screen._btnHire.IsDisabled);
        _r.Recruit.CheckAndHire(lowCard, 0, FormB);
        Assert.Equal(FormB, _r.Play.GetIndexMercRecruited(lowCard));
        Assert.Equal(FormS, _r.Play.GetIndexHeroInSlot(0));
    }
}

/// <summary>
/// Gives tests the same item store that a hire moves items in, so they can set items up and read
/// them back. The store must already be loaded when it is asked for.
/// </summary>
internal static class RecruitShellItems
{
    /// <summary>The item store of the shell's data holder.</summary>
    public static DataItem Items(this ShellHost r) => r.Bank._item!;
}
