/*
 * Drives the random heroes' paid routines from question to payment. A test sets balances and hero
 * data, starts a routine on the heroes manager, answers its dialog by button number and runs the
 * host until a condition holds. The routines continue as the host steps, so results are read after
 * such a wait. Stat and price formulas are tested by direct calls without a dialog. Where a draw
 * must be known, a scripted source is put into World.Random before it happens.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Roster;

/// <summary>The random heroes' summon, draws and paid routines on the headless game.</summary>
public sealed class RandomHeroActionTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private ManagerRandomHeroes Manager => _r.Core._randomHeroes!;
    private DataRandomHero Data => _r.Random;
    private int Value(Enums.DataPlay key) => _r.Play.GetDataPlay(key);

    /// <summary>A random hero generated into its slot as a summon would.</summary>
    private void Summoned(int index)
    {
        // The hero's data is generated before the container loads it, and the count is raised by
        // hand because the summon routine is not run here. Hero 0 sits in container 13, so hero 2
        // is found in slot 15.
        Manager.GenerateRandomHero(index);
        _r.Heroes._countRandomHeroes++;
        _r.Heroes.LoadHeroInSlot(DataRandomHero.GetIndexContainer(index), false);
        _r.Slots.RefreshSlots();
        // The model appears some steps after the load; tests that read the slot need it in place.
        Assert.True(_r.Host.RunUntil(() => _r.Slot(DataRandomHero.GetIndexContainer(index))._modelCreature != null, 2));
    }

    [Fact]
    public void A_new_player_at_stage_200_taps_the_offered_slot_and_summons_hero_0_for_50_coins_and_100_fame()
    {
        _r.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 200);
        // 60 coins and 130 fame end as 10 and 30, which shows that both prices were taken, and
        // once each.
        _r.Play.SetDataPlay(Enums.DataPlay.MorrikCoin, 60);
        _r.Play.SetDataPlay(Enums.DataPlay.FameStack, 130);
        _r.Slots.RefreshSlots();
        var slot = _r.Slot(13);
        Assert.Equal(Enums.SlotState.Closed, slot._stateSlot);
        _r.Host.Click(slot.GameObject);
        Assert.Contains(Enums.ColorString(Book.Get("PlayUiMorrikCoin"), Enums.ColorTypeString.Coin) + " 50", _r.Question());
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => slot._stateSlot == Enums.SlotState.HasHero && !_r.Manager._isBusy, 5), "no hero came");
        Assert.Equal((10, 30), (Value(Enums.DataPlay.MorrikCoin), Value(Enums.DataPlay.FameStack)));
        Assert.True(Data.IsHired(0));
        Assert.Equal((0, 0, 0), (Data._rank[0], Data._level[0], Data._countRandomize[0]));
        Assert.Equal(1, _r.Heroes._countRandomHeroes);
    }

    /// <summary>
    /// The first row has the medals but is one fame short. The second is short of both, so its
    /// notice shows that medals are checked before fame.
    /// </summary>
    [Theory]
    [InlineData(1500, 4999, "PlayNotEnoughFame")]
    [InlineData(1499, 0, "PlayNotEnoughMedal")]
    public void A_short_summon_names_the_currency_before_the_fame_and_spends_nothing(int medals, int fame, string notice)
    {
        _r.Play.SetDataPlay(Enums.DataPlay.MorrikMedal, medals);
        _r.Play.SetDataPlay(Enums.DataPlay.FameStack, fame);
        _r.Heroes.StartRoutine(Manager.SummonRandomHero(1));
        _r.Answer(1);
        // Button 1 is ready on the price question too, so the ending of the text is what tells the
        // notice apart.
        Assert.True(_r.Host.RunUntil(() => _r.IsAsking(1) && _r.Dialog._labelQuestion!.Text.EndsWith(Book.Get(notice), StringComparison.Ordinal), 5));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !Manager._isBusy, 5));
        Assert.Equal((medals, fame, false), (Value(Enums.DataPlay.MorrikMedal), Value(Enums.DataPlay.FameStack), Data.IsHired(1)));
    }

    [Theory]
    [InlineData(2.3f, 1f, 1f, 0, 0, 19, 14)]
    [InlineData(3.3f, 1.25f, 1f, 8, 0, 76, 29)]
    [InlineData(0.7f, 0.9f, 0.8f, 0, 3, 2, 11)]
    public void Stat_draws_follow_the_cooldown_the_spread_the_rank_and_the_type(float r1, float r2, float r3, int rank, int type, int dmgUp, int dmgClickUp)
    {
        // The rank reaches StatsOf through the factor that GetFactorRank reads from the stored
        // rank, so it has to be set first.
        Data._rank[2] = rank;
        Assert.Equal((dmgUp, dmgClickUp), ManagerRandomHeroes.StatsOf(r1, r2, r3, Manager.GetFactorRank(2), ManagerRandomHeroes.GetTypeBase(type)));
    }

    [Fact]
    public void A_stat_draw_stores_the_cooldown_type_and_factors_drawn_in_order()
    {
        // r1 at its top (3.3), r2 at its top (1.25), r3 at its middle (1.0), then the first type (physical)
        _r.World.Random = new GameRandom(new ScriptedRandom(1f, 1f, 0.5f, 0f));
        Data._rank[2] = 8;
        // These draws give the same inputs as the second row of the theory above, hence 76 and 29
        // again. Drawing in another order would change the stored values.
        Manager.RandomizeStatus(2);
        Assert.Equal((3.3f, 0, 76, 29), (Data._attackCooldown[2], Data._type[2], Data._dmgUp[2], Data._dmgClickUp[2]));
    }

    /// <summary>
    /// The division drops the remainder: 5 / 3 gives 1 and 100 / 3 gives 33. Level 300 reaches the
    /// cap of 100, so level 900 costs the same.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(100, 33)]
    [InlineData(300, 100)]
    [InlineData(900, 100)]
    public void A_level_costs_a_third_of_the_level_in_coins_from_1_to_100(int level, int coins)
    {
        Data._level[4] = level;
        Assert.Equal(coins, Manager.GetLevelUpCost(4));
    }

    [Fact]
    public void A_skill_reroll_run_with_7_points_charges_3_then_3_then_coins_and_keeps_points_added_meanwhile()
    {
        Summoned(0);
        _r.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 7);
        _r.Play.SetDataPlay(Enums.DataPlay.MorrikCoin, 1000);
        _r.Heroes.StartRoutine(Manager.RandomSkill(0));
        Assert.Contains(string.Format(Book.Get("RandomCostRP"), 3, 7), _r.Question());
        _r.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 8); // the clock adds a point while the question waits
        _r.Answer(1);
        // 8 - 3 = 5: the charge comes off the balance at the time of the answer. Working from the
        // 7 seen when the question opened would write 4 and lose the added point.
        Assert.True(_r.Host.RunUntil(() => _r.IsAsking(1) && Value(Enums.DataPlay.RecruitPoint) == 5, 3));
        _r.Answer(1);
        // 5 - 3 = 2 no longer covers the price of 3, so the next question asks for coins.
        Assert.True(_r.Host.RunUntil(() => _r.IsAsking(1) && Value(Enums.DataPlay.RecruitPoint) == 2, 3));
        int coinPrice = Data.GetCostRandomize((int)Enums.RandomizeType.Skill, 0);
        Assert.Contains(Enums.ColorString(Book.Get("PlayUiMorrikCoin"), Enums.ColorTypeString.Coin) + " " + coinPrice, _r.Question());
        // Points that arrive now must not change the payment already asked for: the answer still
        // takes coins and the 20 points stay.
        _r.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 20);
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => _r.IsAsking(0) && Value(Enums.DataPlay.MorrikCoin) == 1000 - coinPrice, 3));
        // The run goes on asking in coins although 20 points would cover a reroll again; button 0
        // ends it.
        Assert.Contains(" " + coinPrice, _r.Question());
        _r.Answer(0);
        Assert.True(_r.Host.RunUntil(() => !Manager._isBusy, 3));
        // Two rerolls paid in points and one in coins each raised the count.
        Assert.Equal((20, 3), (Value(Enums.DataPlay.RecruitPoint), Data._countRandomize[0]));
    }

    [Fact]
    public void The_free_illusionist_model_reroll_pays_nothing_and_leaves_the_count()
    {
        Summoned(0);
        _r.Play.SetDataProductPurchased(Enums.ProductPurchased.Illusionist, 1);
        _r.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 9);
        _r.Heroes.StartRoutine(Manager.RandomModel(0, true));
        Assert.Contains(Book.Get("RandomModelCostFree"), _r.Question());
        Assert.True(_r.Dialog._aContainersBtns[6]!.ActiveSelf, "mode VI is offered");
        // A draw of 0 picks the first entry of the pool. The source is replaced just before the
        // answer that leads to the draw.
        _r.World.Random = new GameRandom(new ScriptedRandom(0f));
        // Button 6 is mode VI, whose pool carries the zero-based number 5.
        _r.Answer(6);
        Assert.True(_r.Host.RunUntil(() => _r.IsAsking(0), 5));
        Assert.Equal(Data._poolModelMode5[0], Data._model[0]);
        // The container must take over the new model as well as the data.
        Assert.Equal(Data._model[0], _r.Slot(13)._indexModel);
        _r.Answer(0);
        Assert.True(_r.Host.RunUntil(() => !Manager._isBusy, 3));
        Assert.Equal((9, 0), (Value(Enums.DataPlay.RecruitPoint), Data._countRandomize[0]));
    }

    [Fact]
    public void Restoring_the_saved_set_twice_returns_to_the_first_set_and_costs_twice()
    {
        Summoned(1);
        int[] first = Manager.GetSkills(1);
        Manager.PreviousSkills(1); // nothing saved yet: the saved set is all -1
        Manager.PreviousSkills(1);
        // The two restores above must cancel out: the save still has to store the first set, and
        // the question is still the one for a first save.
        _r.Heroes.StartRoutine(Manager.SaveSkill(1));
        Assert.Equal(Book.Get("RandomAskSaveSkillFirst"), _r.Question().Trim('\n'));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !Manager._isBusy, 3));
        Assert.Equal(first, Manager.GetSavedSkills(1));
        Manager.RandomizeSkills(1);
        int[] second = Manager.GetSkills(1);
        int price = Data.GetCostRandomize((int)Enums.RandomizeType.PreviousSkill, 0);
        // Exactly two prices, so a final balance of 0 proves that both restores were paid.
        _r.Play.SetDataPlay(Enums.DataPlay.MorrikMedal, 2 * price);
        // A restore exchanges the current and the saved set. After one pass the current set is the
        // first and the saved one the second; the next pass turns them back. A plain copy would
        // leave the first set in both.
        for (int i = 0; i < 2; i++)
        {
            _r.Heroes.StartRoutine(Manager.PreviousSkill(1));
            _r.Answer(1);
            Assert.True(_r.Host.RunUntil(() => !Manager._isBusy, 3));
        }
        Assert.Equal(second, Manager.GetSkills(1));
        Assert.Equal(first, Manager.GetSavedSkills(1));
        Assert.Equal(0, Value(Enums.DataPlay.MorrikMedal));
    }

    /// <summary>
    /// Rank 7 is X and is refused at 4999 rerolls but asked at 5000. Rank 8 is Z, the top, where
    /// even 9999 rerolls open nothing.
    /// </summary>
    [Theory]
    [InlineData(7, 4999, false)]
    [InlineData(8, 9999, false)]
    [InlineData(7, 5000, true)]
    [InlineData(0, 0, true)]
    public void A_rank_up_opens_nothing_at_Z_or_at_X_before_5000_rerolls(int rank, int rerolls, bool asks)
    {
        Summoned(2);
        Data._rank[2] = rank;
        Data._countRandomize[2] = rerolls;
        var run = _r.Heroes.StartRoutine(Manager.RankUp(2));
        // One step tells the cases apart: a refused routine has ended and left the manager free,
        // an accepted one keeps it busy while its question is pending.
        _r.Host.Step();
        Assert.Equal(asks, Manager._isBusy);
        Assert.Equal(!asks, run.IsDone);
        if (asks) Assert.True(_r.Host.RunUntil(() => _r.IsAsking(1), 3));
    }

    [Fact]
    public void A_rank_up_at_the_required_level_pays_medals_and_raises_the_rank()
    {
        Summoned(2);
        // Both tables are indexed by the current rank, here 0. Level and medals are set to the
        // exact minimum, so the test covers the border and the balance ends at 0.
        int cost = Data._costMedalRankUp[0];
        Data._level[2] = Data._reqLevelRankUp[0];
        _r.Play.SetDataPlay(Enums.DataPlay.MorrikMedal, cost);
        _r.Heroes.StartRoutine(Manager.RankUp(2));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !Manager._isBusy, 3));
        // Rank 1 has the letter D, and the container in slot 15 must show it without a reload by
        // the test.
        Assert.Equal((1, 0, "D"), (Data._rank[2], Value(Enums.DataPlay.MorrikMedal), _r.Slot(15)._rank));
    }
}
