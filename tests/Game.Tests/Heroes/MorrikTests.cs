/*
 * Runs the Morrik dialog as a player would: the hero manager starts the routine, Answer presses a
 * button and RunToEnd waits until play is free again. In the main dialog button 0 leaves, 1 buys
 * and 2 resets, and a purchase or reset needs a second answer of 1 to confirm. The routine loops,
 * so after most outcomes the dialog comes back and a test has to leave it before it can finish.
 * Results are read from the stored level, the wallet and the per-level counts.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>Kukai's looping Morrik dialog through the hero manager's starter, with scripted answers and a real wallet.</summary>
public sealed class MorrikTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.ForImprove();

    public void Dispose() => _s.Dispose();

    private int[] Prices => _s.HeroesImprove._morrikCostPiece;

    /// <summary>
    /// Reads the stored counter, so a purchase passes only if it reached the saved data.
    /// </summary>
    private int Level(ContainerHero view) => _s.Stored(view._index, Enums.DataCreature.CountMorrik);

    /// <summary>
    /// Builds the expected line, the present value in the Fame colour and the next one in Red, with
    /// the same formatter for both.
    /// </summary>
    private static string Line(float now, float next, bool isPercent) =>
        Enums.ColorFloat(now, Enums.ColorTypeString.Fame, isPercent) + " -> " + Enums.ColorFloat(next, Enums.ColorTypeString.Red, isPercent);

    [Fact]
    public void Level_0_offers_buy_and_leave_with_the_lines_to_level_1_and_leaving_frees_play()
    {
        var view = _s.PlaceHero(ShellHost.HeroS);
        _s.Heroes.StartCoroutineMorrik(view._index, 1);
        string question = _s.Question(1);
        Assert.Equal(new[] { 0, 1 }, _s.Buttons());
        Assert.Contains(Line(0, 1, false), question);
        Assert.Contains(Line(0, 1, true), question);
        Assert.Contains(Line(0, 0.5f, true), question);
        Assert.Contains(Book.Format(Book.Get("PlayMorrik1"), Enums.ColorInt(Prices[0], Enums.ColorTypeString.Fame)), question);
        Assert.True(_s.Manager._isBusy);
        _s.Answer(0);
        _s.RunToEnd();
        Assert.False(_s.Manager._isBusy);
        Assert.False(_s.Core._popups!._popupHero is { _isBusy: true });
    }

    [Fact]
    public void Buying_level_15_reopens_the_dialog_in_its_maximum_form()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, morrik: 14);
        // The counts are indexed by level minus one. The hero at level 14 is entered by hand, so
        // the purchase can move it from entry 13 to entry 14.
        _s.Creature._arrayCountMorrik[13] = 1;
        // The price index is the present level: going from 14 to 15 costs Prices[14], and the
        // wallet holds just that.
        _s.ImproveWallet(piece: Prices[14]);
        _s.Heroes.StartCoroutineMorrik(view._index, 1);
        _s.Answer(1);
        _s.Answer(1);
        string maximum = _s.Question(1);
        Assert.Equal(new[] { 1, 2 }, _s.Buttons());
        // Only the text before the first placeholder is compared, because the price filled in
        // after it varies.
        Assert.DoesNotContain(Book.Get("PlayMorrik1").Split('{')[0], maximum);
        Assert.Equal((15, 0), (Level(view), _s.Balances().Piece));
        Assert.Equal((0, 1), (_s.Creature._arrayCountMorrik[13], _s.Creature._arrayCountMorrik[14]));
        _s.Answer(1);
        _s.RunToEnd();
    }

    [Fact]
    public void A_reset_at_level_4_returns_nine_tenths_of_its_prices_and_reopens_at_level_0()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, morrik: 4);
        int total = _s.Creature._countMorrikTotal;
        _s.Heroes.StartCoroutineMorrik(view._index, 1);
        _s.Answer(2);
        _s.Answer(1);
        Assert.Equal(new[] { 0, 1 }, _s.Buttons());
        // Level 4 was paid with the first four prices; nine tenths of their sum come back, and the
        // cast drops any fraction.
        Assert.Equal(((int)(0.9f * (Prices[0] + Prices[1] + Prices[2] + Prices[3])), 0), (_s.Balances().Piece, Level(view)));
        Assert.Equal(total - 4, _s.Creature._countMorrikTotal);
        _s.Answer(0);
        _s.RunToEnd();
    }

    [Fact]
    public void A_reset_from_the_maximum_dialog_returns_nine_tenths_of_all_prices_and_closes()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, morrik: 15);
        _s.Heroes.StartCoroutineMorrik(view._index, 1);
        _s.Answer(2);
        _s.Answer(1);
        // No leaving answer is given here: a reset from the maximum form ends the routine by
        // itself, unlike one from a lower level.
        _s.RunToEnd();
        Assert.Equal(((int)(0.9f * Prices.Sum()), 0), (_s.Balances().Piece, Level(view)));
        Assert.NotEqual(Enums.DialogAnswer.Unanswered, _s.Dialog._answer);
    }

    [Fact]
    public void Too_few_pieces_show_the_notice_spend_nothing_and_bring_the_dialog_back()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, morrik: 2);
        // One piece short of the step from 2 to 3, so the refusal comes only after the confirming
        // answer.
        _s.ImproveWallet(piece: Prices[2] - 1);
        _s.Heroes.StartCoroutineMorrik(view._index, 1);
        _s.Answer(1);
        _s.Answer(1);
        Assert.Equal(Book.Get("PlayNotEnoughPiece"), _s.Question(1).Trim());
        _s.Answer(1);
        Assert.Equal(new[] { 0, 1, 2 }, _s.Buttons());
        Assert.Equal((Prices[2] - 1, 2), (_s.Balances().Piece, Level(view)));
        // Closing the dialog must end the loop just as the leave button does, or RunToEnd would
        // time out.
        _s.Dialog.ClickClose();
        _s.RunToEnd();
    }

    [Fact]
    public void Every_packaged_Morrik_level_has_a_price_so_every_level_can_be_bought()
    {
        // A purchase at level n reads Prices[n], so the table needs exactly as many entries as
        // there are levels.
        Assert.Equal(Statics._limitMorrik, Prices.Length);
        Assert.All(Prices, p => Assert.True(p > 0));
    }

    [Fact]
    public void A_boss_on_screen_refuses_the_dialog()
    {
        var view = _s.PlaceHero(ShellHost.HeroS);
        // The flag is set before the start because the refusal happens there: play is never marked
        // busy and no question has to be answered.
        _s.Core._enemy!._isBoss = true;
        _s.Heroes.StartCoroutineMorrik(view._index, 1);
        Assert.False(_s.Manager._isBusy);
        _s.Core._enemy._isBoss = false;
    }
}
