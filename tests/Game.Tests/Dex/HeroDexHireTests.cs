/*
 * Covers the two dealings of the hero dex that move currency: buying a hero onto the next recruit
 * card and taking back what was spent on improving one. Each test prepares the stores in the
 * callback given to ShellHost.ForHeroDex, selects a card, presses the button and lets the host run
 * until the dex is no longer busy. Results are read from the stores and compared with the prices
 * held by the card or the game's tables.
 */
namespace IdleBattle.Tests.Dex;

/// <summary>Buying a rank-X hero from the dex onto the next recruit card, and refunding a hero's improvements.</summary>
public class HeroDexHireTests
{
    /// <summary>
    /// Gives the same round million of each of the five currencies, so that a price is payable and
    /// what is left is simply a million less the price.
    /// </summary>
    private static void Rich(ShellHost s)
    {
        foreach (var key in new[] { Enums.DataPlay.MorrikPiece, Enums.DataPlay.MorrikEssence, Enums.DataPlay.MorrikMedal, Enums.DataPlay.MorrikCoin, Enums.DataPlay.FameStack })
            s.Set(key, 1_000_000);
    }

    /// <summary>
    /// The first card on show that can be bought and whose hero was never hired. The dex opens on
    /// rank X, so no filter has to be clicked first.
    /// </summary>
    private static containerHeroDex FirstXCard(ShellHost s) => s.VisibleDexCards.First(c => c._isPurchasable && c._countHired == 0);

    [Fact]
    public void A_yes_pays_the_five_prices_and_puts_the_hero_on_recruit_card_0_after_card_13()
    {
        using var s = ShellHost.ForHeroDex(shell =>
        {
            Rich(shell);
            // Position 13 makes the next card wrap round to 0. That card is emptied with -1, since
            // a high-rank hero waiting there would disable the hire.
            shell.Set(Enums.DataPlay.IndexPoolRecruited, 13);
            shell.Play.SetIndexMercRecruited(0, -1);
        });
        var dex = s.HeroDex;
        var card = FirstXCard(s);
        s.SelectDexCard(card);
        Assert.False(dex._tweenBtnHire.IsDisabled);
        var writes = new List<Enums.DataPlay>();
        dex.ClickHire();
        // The question comes up some time after the click, so the host runs until the dialog is
        // asking.
        Assert.True(s.Host.RunUntil(() => s.IsAsking(1), 10));
        string question = s.Dialog._labelQuestion.Text;
        Assert.Contains(s.Creature.GetNameWithRankColor(card._indexHero), question);
        s.Answer(1);
        Assert.True(s.Host.RunUntil(() => !dex._isBusy, 5));
        Assert.Equal(1_000_000 - card._pricePiece, s.Value(Enums.DataPlay.MorrikPiece));
        Assert.Equal(1_000_000 - card._priceEssence, s.Value(Enums.DataPlay.MorrikEssence));
        Assert.Equal(1_000_000 - card._priceMedal, s.Value(Enums.DataPlay.MorrikMedal));
        Assert.Equal(1_000_000 - card._priceCoin, s.Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal(1_000_000 - card._priceFame, s.Value(Enums.DataPlay.FameStack));
        Assert.Equal(0, s.Value(Enums.DataPlay.IndexPoolRecruited));
        Assert.Equal(card._indexHero, s.Value(Enums.DataPlay.RecruitedHero));
        Assert.True(card._hasPurchased);
        // Buying only places the hero on the recruit card. The hired count stays at 0, so the hero
        // still has to be recruited in play.
        Assert.Equal(0, s.Creature.GetDataCreature(card._indexHero, Enums.DataCreature.CountHired));
    }

    [Fact]
    public void A_no_writes_nothing()
    {
        using var s = ShellHost.ForHeroDex(Rich);
        var dex = s.HeroDex;
        var card = FirstXCard(s);
        s.SelectDexCard(card);
        // Kept to show that a refusal leaves the recruit position where it was, along with the
        // money and the card's purchased flag.
        int position = s.Value(Enums.DataPlay.IndexPoolRecruited);
        dex.ClickHire();
        s.Answer(0);
        Assert.True(s.Host.RunUntil(() => !dex._isBusy, 5));
        Assert.Equal(1_000_000, s.Value(Enums.DataPlay.MorrikMedal));
        Assert.Equal(position, s.Value(Enums.DataPlay.IndexPoolRecruited));
        Assert.False(card._hasPurchased);
    }

    [Theory]
    [InlineData("X")]
    [InlineData("G")]
    [InlineData("Z")]
    [InlineData("O")]
    public void A_next_card_holding_a_high_rank_hero_disables_the_hire(string rank)
    {
        using var s = ShellHost.ForHeroDex(shell =>
        {
            Rich(shell);
            // The same step round the pool that a purchase takes, so the hero of the given rank
            // sits exactly on the card the purchase would overwrite.
            int next = (shell.Value(Enums.DataPlay.IndexPoolRecruited) + 1) % Statics._poolRecruitedMerc;
            shell.Play.SetIndexMercRecruited(next, shell.Creature._lData.FindIndex(r => r._rank == rank));
        });
        var card = FirstXCard(s);
        s.SelectDexCard(card);
        Assert.True(s.HeroDex._tweenBtnHire.IsDisabled);
        // The handler is called directly, past the disabled button, and must itself refuse to ask.
        s.HeroDex.ClickHire();
        Assert.False(s.IsAsking(1));
    }

    /// <summary>
    /// Lowest first. Only the positions are compared, to tell which forms of a line stand below
    /// another.
    /// </summary>
    private static readonly string[] RankOrder = { "E", "D", "C", "B", "A", "S", "G", "X", "Z", "O" };

    /// <summary>A rank-S hero that is not its line's last form, hired with the lower forms of its line so its card shows it.</summary>
    private static int ImprovableHero(ShellHost s)
    {
        var rows = s.Creature._lData;
        // The hero must allow both the demigod step and awakening, or there would be nothing of
        // those to refund.
        int hero = rows.FindIndex(r => r._rank == "S" && r._canG && r._canAwaken && !s.Creature.IsFinalOne(r._index));
        var row = rows[hero];
        // A negative id means the line has no such form. For a rank S hero, at position 5, a form
        // of rank A at 4 is hired too, while one of rank X at 7 is left alone, because a higher
        // hired form could take over the card.
        foreach (int other in new[] { row._exclusiveID0, row._exclusiveID1, row._exclusiveID2 })
            if (other >= 0 && Array.IndexOf(RankOrder, rows[other]._rank) < Array.IndexOf(RankOrder, row._rank)) s.MarkHired(other);
        s.MarkHired(hero);
        return hero;
    }

    /// <summary>
    /// With step 1 the demigod price belongs to the refund, with 0 it does not. The two awakenings
    /// are there in both cases.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Retrieve_refunds_power_ups_the_demigod_step_and_awakenings_once(int step)
    {
        // Set inside the callback, which runs before the dex opens. The test needs the index
        // afterwards to find the card.
        int hero = -1;
        using var s = ShellHost.ForHeroDex(shell =>
        {
            hero = ImprovableHero(shell);
            shell.Creature.SetDataCreature(hero, Enums.DataCreature.CountPowerUp, 3);
            shell.Creature.SetDataCreature(hero, Enums.DataCreature.IsG, step);
            shell.Creature.SetDataCreature(hero, Enums.DataCreature.CountAwaken, 2);
        });
        var dex = s.HeroDex;
        // The dex opens on rank X alone, which would hide the card of a rank S hero.
        dex.ClickAll();
        var card = s.DexCards.First(c => c._indexHero == hero);
        s.SelectDexCard(card);
        Assert.True(dex._conBtnRetrieve.ActiveSelf);
        int medal = s.Value(Enums.DataPlay.MorrikMedal), fame = s.Value(Enums.DataPlay.FameStack), essence = s.Value(Enums.DataPlay.MorrikEssence);
        // The second click falls into the running refund and the third, further down, comes after
        // its end. The sums below allow for one refund only, so neither may pay again.
        dex.ClickRetrieve();
        dex.ClickRetrieve();
        Assert.True(s.Host.RunUntil(() => !dex._isRetrieving && !dex._isBusy, 10));
        dex.ClickRetrieve();
        var play = s.Play;
        var improve = s.Bank._heroesImprove;
        int stepMedal = step >= 1 ? improve._priceMedalG : 0;
        // Three power-ups give back 300 medals. Two awakenings give back the prices of the first
        // and the second, entries 0 and 1, and the demigod step adds its own price when it was
        // taken.
        Assert.Equal(medal + 300 + stepMedal + play._arrayAwakenPriceMedal[0] + play._arrayAwakenPriceMedal[1], s.Value(Enums.DataPlay.MorrikMedal));
        Assert.Equal(fame + (step >= 1 ? improve._demiGodCostFame[0] : 0), s.Value(Enums.DataPlay.FameStack));
        Assert.Equal(essence + play._arrayAwakenPriceEssence[0] + play._arrayAwakenPriceEssence[1] + (step >= 1 ? improve._demiGodCostEssence[0] : 0),
            s.Value(Enums.DataPlay.MorrikEssence));
        Assert.Equal(0, s.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        Assert.False(dex._conBtnRetrieve.ActiveSelf);
    }

    /// <summary>
    /// The counterpart of the refund test: the same three power-ups, but without a demigod step or
    /// awakening, do not bring up the button.
    /// </summary>
    [Fact]
    public void Power_ups_alone_show_no_retrieve_button()
    {
        int hero = -1;
        using var s = ShellHost.ForHeroDex(shell =>
        {
            hero = ImprovableHero(shell);
            shell.Creature.SetDataCreature(hero, Enums.DataCreature.CountPowerUp, 3);
        });
        s.HeroDex.ClickAll();
        s.SelectDexCard(s.DexCards.First(c => c._indexHero == hero));
        Assert.False(s.HeroDex._conBtnRetrieve.ActiveSelf);
    }
}
