/*
 * Buys demigod steps through the hero manager's coroutine and checks the question, the price and
 * the counters. PlaceAt puts a hero at a given step, Afford fills the wallet for the next one, and
 * StoredStep reads the result from the store that fits the hero's kind. Step g is the one that
 * leads from g to g + 1, so it indexes the cost arrays, and the count array keeps heroes of step g
 * + 1 at index g.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>Demigod steps bought through the hero manager's starter with scripted answers and a real wallet.</summary>
public sealed class DemiGodTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.ForImprove();

    public void Dispose() => _s.Dispose();

    private ManagerHeroesImprove Improve => _s.HeroesImprove;

    /// <summary>The text of a key up to its first value, to find the key's part in a composed question.</summary>
    private static string Opening(string key) => Book.Get(key).Split('{')[0];

    /// <summary>Balances that cover step g exactly (medals as given) and a cleared stage above 380.</summary>
    private void Afford(int g, int medal)
    {
        _s.ImproveWallet(medal: medal, essence: Improve._demiGodCostEssence[g], fame: Improve._demiGodCostFame[g]);
        // One above the required stage, so the stage condition is met and cannot be what refuses a
        // purchase.
        _s.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, Improve._requireClearedStageG + 1);
    }

    private ContainerHero PlaceAt(string kind, int g)
    {
        // Step 6 is the last and has no requirement entry, so the index is guarded and 0 is used.
        int powerUp = g < 6 ? Improve._demiGodRequirePowerUp[g] : 0;
        return kind switch
        {
            "random" => _s.PlaceRandomHero(0, demiGod: g, powerUp: powerUp),
            "X" => _s.PlaceHero(ShellHost.HeroX, demiGod: g, powerUp: powerUp),
            _ => _s.PlaceHero(ShellHost.HeroS, demiGod: g, powerUp: powerUp),
        };
    }

    /// <summary>
    /// Random heroes keep their step in an array of their own, indexed by random hero and not by
    /// creature, so reading the creature store for them would check the wrong record.
    /// </summary>
    private int StoredStep(ContainerHero view) => view._typeSlot == Enums.SlotType.RandomHero
        ? _s.Random._demiGod[view._indexRandomHero]
        : _s.Stored(view._index, Enums.DataCreature.IsG);

    /// <summary>
    /// The rank S hero pays 1500 medals and sees its base stats in the question. The X hero and the
    /// random hero pay 750 and do not see them.
    /// </summary>
    [Theory]
    [InlineData("S", 1500, true)]
    [InlineData("X", 750, false)]
    [InlineData("random", 750, false)]
    public void A_first_step_asks_its_raise_and_needs_and_spends_essence_fame_and_the_medal_price(string kind, int medals, bool showsBaseStats)
    {
        var view = PlaceAt(kind, 0);
        Afford(0, medals);
        Assert.True(Improve.CanDemiGod(view._indexContainer, view._index));
        // Taken before the purchase because the counts are compared as differences: the first
        // entry and the total each rise by one.
        int before = _s.Creature._arrayCountDemiGod[0], total = _s.Creature._countDemiGodTotal;

        _s.Heroes.StartCoroutineG(view._index, view._indexContainer, true);
        string question = _s.Question(1);
        Assert.Contains(Opening("PlayBecomG0"), question);
        Assert.Equal(showsBaseStats, question.Contains(Opening("PlayBecomG1")));
        Assert.Contains(Book.Format(Book.Get("PlayBecomG2"), 380, Improve._demiGodRequirePowerUp[0], medals, Improve._demiGodCostFame[0]), question);
        Assert.EndsWith(Book.Get("PlayBecomG3"), question);
        _s.Answer(1);
        _s.RunToEnd();

        // Afford gave exactly the price, so three zeros prove that the whole cost was spent.
        Assert.Equal((0, 0, 0), (_s.Balances().Medal, _s.Balances().Essence, _s.Balances().Fame));
        Assert.Equal(1, StoredStep(view));
        Assert.Equal((before + 1, total + 1), (_s.Creature._arrayCountDemiGod[0], _s.Creature._countDemiGodTotal));
        Assert.Equal(1, _s.Slot(view._indexContainer)._demiGod);
    }

    [Fact]
    public void A_middle_step_shows_both_steps_values_spends_no_medals_and_moves_the_hero_once_in_the_counts()
    {
        var view = PlaceAt("S", 3);
        // Registers a hero at step 3 by hand, so the move can be seen: index 2 falls from 1 to 0
        // and index 3 rises to 1.
        _s.Creature._arrayCountDemiGod[2] = 1;
        // The 100 medals are there to be left over; they must still be 100 after the step.
        Afford(3, 100);
        int total = _s.Creature._countDemiGodTotal;

        _s.Heroes.StartCoroutineG(view._index, 1, true);
        string question = _s.Question(1);
        Assert.Contains(Opening("PlayBecomG4"), question);
        Assert.Contains(Book.Format(Book.Get("PlayBecomG5"), Improve._demiGodRequirePowerUp[3], Improve._demiGodCostEssence[3], Improve._demiGodCostFame[3]), question);
        _s.Answer(1);
        _s.RunToEnd();

        Assert.Equal((100, 0, 0), (_s.Balances().Medal, _s.Balances().Essence, _s.Balances().Fame));
        Assert.Equal(4, StoredStep(view));
        Assert.Equal((0, 1, total + 1), (_s.Creature._arrayCountDemiGod[2], _s.Creature._arrayCountDemiGod[3], _s.Creature._countDemiGodTotal));
    }

    [Fact]
    public void The_last_step_only_shows_its_values_with_one_OK_button_and_changes_nothing()
    {
        var view = PlaceAt("S", 6);
        _s.ImproveWallet(medal: 5000, essence: 99999, fame: 99999);
        // With isAble false and step 6 reached, the dialog is information only: its single button
        // is number 1, and answering it must leave the wallet as it was.
        _s.Heroes.StartCoroutineG(view._index, 1, false);
        Assert.Contains(Opening("PlayBecomG6"), _s.Question(1));
        Assert.Equal(new[] { 1 }, _s.Buttons());
        Assert.Equal(Book.Get("DialogAnswerOk"), _s.ButtonText(1));
        _s.Answer(1);
        _s.RunToEnd();
        // The medals are second in this tuple, the essence third and the fame last; the other two
        // stay 0.
        Assert.Equal((0, 5000, 99999, 0, 99999), _s.Balances());
        Assert.Equal(6, StoredStep(view));
    }

    [Fact]
    public void A_placed_chaos_hero_counts_once_among_the_chaos_demigods_on_its_first_step_only()
    {
        // One hero takes both steps here, so it is placed with the power-up that the second step
        // requires.
        var view = _s.PlaceHero(ShellHost.HeroSChaos, powerUp: Improve._demiGodRequirePowerUp[1]);
        int chaos = _s.Heroes._countChaosDemiGod;
        foreach (int g in new[] { 0, 1 })
        {
            // The wallet is filled again on each pass because the step before has spent it.
            Afford(g, 1500);
            _s.Heroes.StartCoroutineG(view._index, 1, true);
            _s.Answer(1);
            _s.RunToEnd();
            Assert.Equal(g + 1, StoredStep(view));
            // The expected value is the same on both passes: the counter rises on the step from 0
            // to 1 and must not rise again from 1 to 2.
            Assert.Equal(chaos + 1, _s.Heroes._countChaosDemiGod);
        }
    }

    [Fact]
    public void A_yes_after_the_medals_fell_below_the_price_closes_and_spends_nothing()
    {
        var view = PlaceAt("S", 0);
        Afford(0, 1500);
        _s.Heroes.StartCoroutineG(view._index, 1, true);
        _s.Question(1);
        // One medal below the price of 1500, set between the question and the yes, so a check made
        // only before the question would let the purchase through.
        _s.Play.SetDataPlay(Enums.DataPlay.MorrikMedal, 1499);
        _s.Answer(1);
        _s.RunToEnd();
        Assert.Equal((0, 1499, Improve._demiGodCostEssence[0], 0, Improve._demiGodCostFame[0]), _s.Balances());
        Assert.Equal(0, StoredStep(view));
    }

    [Fact]
    public void A_tap_while_play_is_busy_is_refused_without_a_question()
    {
        var view = PlaceAt("S", 0);
        _s.Manager._isBusy = true;
        _s.Heroes.StartCoroutineG(view._index, 1, true);
        // Gives a wrongly started coroutine a second to put up its question before the dialog is
        // read.
        _s.Host.RunSeconds(1);
        // A dialog waiting for a reply would stand at Unanswered, so any other value means that no
        // question is open.
        Assert.NotEqual(Enums.DialogAnswer.Unanswered, _s.Dialog._answer);
        _s.Manager._isBusy = false;
    }
}
