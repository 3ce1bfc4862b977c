/*
 * Tests how RefreshSlots turns stored upgrades, purchases and progress into slot states, and how
 * supporter slots are explained, bought and searched. Tests of states write the unlocks or
 * counters first and refresh afterwards, because the states are derived at that moment. Opened
 * means usable and empty, Closed on offer, Hidden not yet on offer. Slots 0 to 12 are for heroes,
 * 13 to 18 for random heroes and 20 to 28 for supporters. Purchases are routines waiting on dialog
 * answers, so balances are read once play is no longer busy.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>Slot states by unlocks and progress, the hire glow, and the supporter slots' explanation, purchase and search.</summary>
public sealed class SlotStateTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private Enums.SlotState State(int slot) => _r.Slot(slot)._stateSlot;

    [Fact]
    public void Two_gold_slot_levels_give_three_usable_hero_slots_the_next_offered_and_the_rest_hidden()
    {
        // One slot needs no upgrade, so three usable slots are stored as upgrade level 2.
        _r.OpenHeroSlots(3);
        Assert.Equal(3, _r.Heroes._countOpenedSlots);
        Assert.All(new[] { 0, 1, 2 }, s => Assert.Equal(Enums.SlotState.Opened, State(s)));
        Assert.Equal(Enums.SlotState.Closed, State(3));
        // Range takes a start and a count, so this covers slots 4 to 12.
        Assert.All(Enumerable.Range(4, 9), s => Assert.Equal(Enums.SlotState.Hidden, State(s)));

        // Twenty levels exceed the ten slots still shut, so the line opens up to its last hero
        // slot, 12.
        _r.Play.SetDataUpgrade(Enums.Upgrade.HeroSlot2, 20);
        _r.Slots.RefreshSlots();
        Assert.All(Enumerable.Range(0, 13), s => Assert.Equal(Enums.SlotState.Opened, State(s)));
    }

    [Fact]
    public void The_hire_glow_and_prompt_sit_on_the_lowest_empty_hero_slot_of_a_new_player()
    {
        _r.OpenHeroSlots(3);
        _r.Place(0, _r.HeroOfRank("E"));
        var effects = _r.Manager._managerEffect!;
        // Slot 0 is taken, which makes slot 1 the lowest empty one. The effect hangs on the slot's
        // platform, so its parent tells where it sits.
        Assert.Same(_r.Slot(1)._spritePlatform!.GameObject, effects._attachLoopHire!.GameObject.Parent);
        Assert.Equal(Book.Get("PlayContainerHero1"), _r.Slot(1)._labelLevelvName!.Text);

        // From rank level 1 the player no longer counts as new; the refresh must also remove the
        // effect already attached.
        _r.Core._optimizer!._levelRank = 1;
        _r.Slots.RefreshSlots();
        Assert.Null(effects._attachLoopHire);
    }

    [Fact]
    public void Random_hero_slots_are_offered_by_progress_and_slots_17_and_18_stay_hidden()
    {
        _r.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 600);
        _r.Play.SetDataPlay(Enums.DataPlay.MorrikPiece, 1);
        // A state forced by hand, which the refresh has to replace: slot 17 ends hidden even when
        // it claims a hero.
        _r.Slot(17)._stateSlot = Enums.SlotState.HasHero;
        _r.Slots.RefreshSlots();
        Assert.Equal(new[] { Enums.SlotState.Closed, Enums.SlotState.Closed, Enums.SlotState.Closed, Enums.SlotState.Hidden,
            Enums.SlotState.Hidden, Enums.SlotState.Hidden }, Enumerable.Range(13, 6).Select(State).ToArray());
    }

    [Fact]
    public void Supporter_slots_are_offered_by_progress_and_slot_27_ignores_pure_hires()
    {
        var creature = _r.Creature;
        _r.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 110);
        // With pure hires included the total would be 769, far past the 270 that opens the offer
        // below, yet slot 27 must stay hidden.
        creature._countHeroesPhysicalHired = 269;
        creature._countHeroesPureHired = 500;
        _r.Slots.RefreshSlots();
        Assert.Equal(new[] { Enums.SlotState.Closed, Enums.SlotState.Closed, Enums.SlotState.Closed }, new[] { 20, 21, 22 }.Select(State).ToArray());
        Assert.All(new[] { 23, 24, 25, 26, 27, 28 }, s => Assert.Equal(Enums.SlotState.Hidden, State(s)));

        // One trinity hire makes 269 + 1 = 270, and slot 27 is offered.
        creature._countHeroesTrinityHired = 1;
        _r.Play.SetDataPlay(Enums.DataPlay.StashSupportCoin, 1);
        _r.Slots.RefreshSlots();
        Assert.Equal((Enums.SlotState.Closed, Enums.SlotState.Opened), (State(27), State(20)));
    }

    private void Wallet(int coins, int medals, int fame)
    {
        _r.Gold.SetMorrikCoin(coins, false);
        _r.Gold.SetMorrikMedal(medals, false);
        _r.Play.SetDataPlay(Enums.DataPlay.FameStack, fame);
    }

    private (int Coins, int Medals, int Fame) Balances() =>
        (_r.Play.GetDataPlay(Enums.DataPlay.MorrikCoin), _r.Play.GetDataPlay(Enums.DataPlay.MorrikMedal), _r.Play.GetDataPlay(Enums.DataPlay.FameStack));

    [Fact]
    public void A_slot_costing_three_currencies_names_the_first_short_one_and_takes_nothing()
    {
        // With 1499 coins the purchase must stop at the coins, the first currency checked. Medals
        // and fame have to stay whole too, so nothing may be taken before the last check has
        // passed.
        Wallet(1499, 1500, 10000);
        _r.Slot(26).StartRoutine(_r.Slots.PurchaseSupporterSlot(Enums.SupporterSlotType.All2));
        Assert.Contains("1000", _r.Question());
        _r.Answer(1);
        Assert.EndsWith(Book.Get("PlayNotEnoughCoin"), _r.Question());
        // The notice needs its own answer before the routine ends and play is released.
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 5), "play stayed busy");
        Assert.Equal((1499, 1500, 10000), Balances());
        Assert.Equal(0, _r.Play.GetDataPlay(Enums.DataPlay.StashSupportAll2));
    }

    [Fact]
    public void A_paid_supporter_slot_takes_its_prices_and_opens()
    {
        _r.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 400);
        Wallet(1600, 1700, 12000);
        // The slot is on offer only after a refresh has seen the cleared stage.
        _r.Slots.RefreshSlots();
        Assert.Equal(Enums.SlotState.Closed, State(24));
        _r.Slot(24).StartRoutine(_r.Slots.PurchaseSupporterSlot(Enums.SupporterSlotType.All0));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 5), "play stayed busy");
        // This slot costs 1500 medals and 10000 fame: 1700 - 1500 = 200 and 12000 - 10000 = 2000.
        // It has no coin price, so the 1600 coins stay.
        Assert.Equal((1600, 200, 2000), Balances());
        Assert.Equal((1, Enums.SlotState.Opened), (_r.Play.GetDataPlay(Enums.DataPlay.StashSupportAll0), State(24)));
    }

    [Fact]
    public void The_explanation_names_the_supporter_weight()
    {
        _r.Slot(20).StartRoutine(_r.Slots.ExplainSupporterSlot(false));
        Assert.Contains("50%", _r.Question());
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 5), "play stayed busy");
    }

    [Fact]
    public void The_free_supporter_slot_is_the_first_bought_one_without_a_stored_hero()
    {
        Assert.Equal(-1, _r.Slots.GetEmptySupporterSlot());
        // Each purchase belongs to a fixed slot: this product to 22, the coin purchase to 20 and
        // the fame purchase to 23.
        _r.Play.SetDataProductPurchased(Enums.ProductPurchased.SupporterSlot, 1);
        Assert.Equal(22, _r.Slots.GetEmptySupporterSlot());
        _r.Play.SetDataPlay(Enums.DataPlay.StashSupportCoin, 1);
        _r.Play.SetDataPlay(Enums.DataPlay.StashSupportFame, 1);
        _r.Play.SetIndexHeroInSlot(20, _r.HeroOfRank("D"));
        _r.Play.SetIndexHeroInSlot(22, _r.HeroOfRank("C"));
        // Slots 20 and 22 hold heroes and 21 was not bought, so 23 is the first free one. The test
        // makes no refresh in between, so the search has to work from the stored purchases and
        // heroes.
        Assert.Equal(23, _r.Slots.GetEmptySupporterSlot());
    }

    [Fact]
    public void A_dragged_hero_lights_the_slot_under_it_until_the_drag_ends()
    {
        _r.Slots.PlayEffectDrag(20);
        var glow = _r.Slots._goEffectDrag!;
        Assert.Equal(_r.Slot(20).GameObject.LocalPosition, glow.LocalPosition);
        Assert.Equal(0.8f, glow.LocalScale.X);
        // The alpha changes over time, so a range is checked and not one exact value.
        _r.Host.RunSeconds(0.25f);
        Assert.InRange(_r.Slots._tweenAlphaEffectDrag!.Alpha, 0.41f, 0.8f);
        _r.Slots.StopEffectDrag();
        // The glow goes out as the host steps, so the alpha is read a few steps after the stop.
        _r.Host.Step(3);
        Assert.Equal(0f, _r.Slots._tweenAlphaEffectDrag.Alpha);
    }
}
