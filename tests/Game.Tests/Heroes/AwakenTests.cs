/*
 * Drives awakening and its reset from the starter coroutine to the stored result. Each test places
 * a hero, sets the wallet and counters, starts the coroutine, answers its questions by button
 * number and runs it to the end. It then checks the hero's own count, the account count and the
 * balances, which have to move together.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>Awakening and its reset through the hero manager's starter, with scripted answers and a real wallet.</summary>
public sealed class AwakenTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so every case gets its
    /// own shell and Dispose ends it.
    /// </summary>
    private readonly ShellHost _s = ShellHost.ForImprove();

    public void Dispose() => _s.Dispose();

    private DataPlay Play => _s.Play;

    /// <summary>
    /// Passes isAble straight through, so a test decides whether the dialog treats the hero as
    /// ready, whatever CanAwaken would say.
    /// </summary>
    private void Start(ContainerHero view, bool isAble) =>
        _s.Heroes.StartCoroutineAwaken(view._index, view._indexContainer, view._indexRandomHero, isAble, view._typeSlot);

    [Fact]
    public void A_first_awakening_offers_awaken_and_cancel_only_and_raises_the_hero_and_the_account_by_one()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, powerUp: Play._arrayAwakenRequirePowerUp[0]);
        // The wallet holds exactly the first price, so zero balances at the end show that the
        // price was taken in full.
        _s.ImproveWallet(medal: Play._arrayAwakenPriceMedal[0], essence: Play._arrayAwakenPriceEssence[0]);
        Play.SetDataPlay(Enums.DataPlay.CountAwaken, 7);
        Assert.True(_s.HeroesImprove.CanAwaken(1));

        Start(view, true);
        // The numbers are also the answers: 0 cancels, 1 awakens, and 2, absent before the first
        // awakening, starts a reset.
        Assert.Equal(new[] { 0, 1 }, _s.Buttons());
        Assert.Equal((Book.Get("AnswerCancel"), Book.Get("PopAwaken")), (_s.ButtonText(0), _s.ButtonText(1)));
        _s.Answer(1);
        _s.RunToEnd();

        Assert.Equal((1, 8), (_s.Stored(view._index, Enums.DataCreature.CountAwaken), Play.GetDataPlay(Enums.DataPlay.CountAwaken)));
        Assert.Equal((0, 0), (_s.Balances().Medal, _s.Balances().Essence));
        Assert.Equal(1, _s.Slot(1)._countAwaken);
    }

    [Fact]
    public void A_fully_awakened_hero_hears_its_last_effects_with_OK_and_reset()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, awaken: 16);
        Start(view, false);
        // Index 15 belongs to the sixteenth awakening. The invariant culture keeps the decimal
        // point the same on any machine.
        string bonus = Play._arrayAwakenBonusMaxLevel[15].ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.EndsWith(Book.Get("PlayAwaken1").Split('\n')[^1].Replace("{3}", bonus), _s.Question(1));
        Assert.Equal(new[] { 1, 2 }, _s.Buttons());
        Assert.Equal((Book.Get("DialogAnswerOk"), Book.Get("PlayMorrik4")), (_s.ButtonText(1), _s.ButtonText(2)));
        _s.Answer(1);
        _s.RunToEnd();
        Assert.Equal(16, _s.Stored(view._index, Enums.DataCreature.CountAwaken));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_of_three_returns_nine_tenths_of_the_first_three_prices_and_lowers_the_account_by_three(bool isAble)
    {
        var view = _s.PlaceHero(ShellHost.HeroS, awaken: 3, powerUp: 1000);
        // Index 2 counts heroes with 3 awakenings, so the reset has to take this entry from 1 to
        // 0.
        _s.Creature._arrayCountAwaken[2] = 1;
        int total = _s.Creature._countAwakenTotal;
        Play.SetDataPlay(Enums.DataPlay.CountAwaken, 10);
        _s.World.Progress.SetInt("marketBloodBath", 5);
        // The cast drops the fraction after the float product: a price sum of 15 would return 13,
        // not 13.5. The same order of steps is needed here as in the game, or the totals can
        // differ by one.
        int medals = (int)(0.9f * Play._arrayAwakenPriceMedal.Take(3).Sum());
        int essence = (int)(0.9f * Play._arrayAwakenPriceEssence.Take(3).Sum());

        Start(view, isAble);
        // Answer 2 only chooses the reset. A second question names the medals to be returned, and
        // its answer 1 carries the reset out.
        _s.Answer(2);
        Assert.Contains(Enums.ColorInt(medals, Enums.ColorTypeString.Fame), _s.Question(1));
        _s.Answer(1);
        _s.RunToEnd();

        Assert.Equal(0, _s.Stored(view._index, Enums.DataCreature.CountAwaken));
        Assert.Equal((medals, essence), (_s.Balances().Medal, _s.Balances().Essence));
        Assert.Equal(7, Play.GetDataPlay(Enums.DataPlay.CountAwaken));
        Assert.Equal((0, total - 3), (_s.Creature._arrayCountAwaken[2], _s.Creature._countAwakenTotal));
        // The returned essence is also added to this stored counter, on top of the 5 it held
        // before.
        Assert.Equal(5 + essence, _s.World.Progress.GetInt("marketBloodBath", 0));
    }

    [Fact]
    public void A_reset_answered_yes_while_a_boss_came_on_screen_changes_nothing()
    {
        var view = _s.PlaceHero(ShellHost.HeroS, awaken: 3);
        Play.SetDataPlay(Enums.DataPlay.CountAwaken, 3);
        Start(view, false);
        _s.Answer(2);
        _s.Question(1);
        // The boss appears after the confirming question is up and before the yes, so the test
        // passes only if the condition is checked again after the answer.
        _s.Core._enemy!._isBoss = true;
        _s.Answer(1);
        _s.RunToEnd();
        Assert.Equal((3, 3), (_s.Stored(view._index, Enums.DataCreature.CountAwaken), Play.GetDataPlay(Enums.DataPlay.CountAwaken)));
        Assert.Equal((0, 0), (_s.Balances().Medal, _s.Balances().Essence));
    }

    [Fact]
    public void A_random_hero_awakens_in_its_own_store()
    {
        var view = _s.PlaceRandomHero(2, powerUp: Play._arrayAwakenRequirePowerUp[0]);
        _s.ImproveWallet(medal: Play._arrayAwakenPriceMedal[0], essence: Play._arrayAwakenPriceEssence[0]);
        Start(view, true);
        _s.Answer(1);
        _s.RunToEnd();
        // The hero's index 2 selects both the array entry and the suffix of the saved key, so
        // memory and saved progress are checked separately.
        Assert.Equal(1, _s.Random._countAwaken[2]);
        Assert.Equal(1, _s.World.Progress.GetInt("randomAwaken2", 0));
    }
}
