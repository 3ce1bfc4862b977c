/*
 * Tests how heroes change place: between slots of the line, between a slot and the stash, and out
 * of play by dismissal. xUnit builds a new instance for each test case, so each starts on its own
 * host with the constructor's slots open. A test puts heroes in with Place or straight into the
 * stash data, runs the operation on the heroes manager, then compares records that must agree: the
 * stored index, the slot container and the running hero counts.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>Swaps between slots, exchanges with the stash, dismissal and who may be dismissed.</summary>
public sealed class MoveTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    /// <summary>
    /// RefreshSlots comes last because it derives the slot states from the unlocks stored before
    /// it.
    /// </summary>
    public MoveTests()
    {
        _r.OpenHeroSlots(3);
        _r.Play.SetDataPlay(Enums.DataPlay.StashSupportCoin, 1);
        _r.Play.SetDataPlay(Enums.DataPlay.StashSupportMedal, 1);
        _r.Slots.RefreshSlots();
    }

    public void Dispose() => _r.Dispose();

    /// <summary>Slots 0 to 2 are hero slots, 20 and 21 bought supporter slots.</summary>
    [Theory]
    [InlineData(0, 1, false, 0, 0)]
    [InlineData(0, 20, false, -1, 1)]
    [InlineData(20, 1, false, 1, -1)]
    [InlineData(0, 20, true, 0, 0)]
    [InlineData(0, 1, true, 0, 0)]
    [InlineData(20, 21, false, 0, 0)]
    public void A_swap_moves_the_stored_heroes_and_their_models_and_counts_a_change_of_slot_kind(int a, int b, bool bFilled,
        int heroesChange, int supportersChange)
    {
        var d = _r.HeroesOfRank("D", 2);
        var modelA = _r.Place(a, d[0])._modelCreature;
        var modelB = bFilled ? _r.Place(b, d[1])._modelCreature : null;
        // Read after Place, which raises the counts itself, so the expected changes are those of
        // the swap alone. Slot 0 to empty slot 20 gives -1 and +1; with slot 20 filled, one hero
        // crosses each way and both counts stay.
        int heroes = _r.Heroes._countHeroes, supporters = _r.Heroes._countHeroesSupporter, models = _r.LineModels();

        _r.Run(_r.Heroes.Swap(a, b));

        Assert.Equal((heroes + heroesChange, supporters + supportersChange), (_r.Heroes._countHeroes, _r.Heroes._countHeroesSupporter));
        Assert.Equal((bFilled ? d[1] : -1, d[0]), (_r.Play.GetIndexHeroInSlot(a), _r.Play.GetIndexHeroInSlot(b)));
        Assert.Equal(d[0], _r.Slot(b)._index);
        // Same compares identity: the swap has to carry the existing model over and reparent it,
        // not build an equal one.
        Assert.Same(modelA, _r.Slot(b)._modelCreature);
        Assert.Same(_r.Slot(b).GameObject, modelA!.GameObject.Parent);
        if (bFilled) Assert.Same(modelB, _r.Slot(a)._modelCreature);
        else Assert.Equal((Enums.SlotState.Opened, -1), (_r.Slot(a)._stateSlot, _r.Slot(a)._index));
        // Ten more steps let delayed loading or destruction act, so a doubled or lost model would
        // show in the count.
        _r.Host.Step(10);
        Assert.Equal(models, _r.LineModels());
        Assert.False(_r.Manager._isBusy);
    }

    [Fact]
    public void The_stash_exchanges_act_on_the_page_on_show()
    {
        var d = _r.HeroesOfRank("D", 2);
        _r.OpenStash(3);
        _r.Play.SetDataPlay(Enums.DataPlay.HeroStashCoin, 5);
        // Page 2 and cell 3 make place 27, so a page holds 12 cells: 2 * 12 + 3. The exchanges
        // below take cells, while the stored stash is read by place.
        _r.Core._popups!._shelterTap = 2;
        Assert.Equal(27, _r.Heroes.StashPlaceOfCell(3));
        _r.Play.SetIndexHeroInStash(27, d[0]);

        _r.Heroes.SwapWithShelter(3, 1);
        Assert.Equal((-1, d[0], 1), (_r.Play.GetIndexHeroInStash(27), _r.Slot(1)._index, _r.Heroes._countHeroes));
        Assert.Equal(Enums.SlotState.HasHero, _r.Slot(1)._stateSlot);

        // Raises the count to 2, so the 1 expected after the exchange shows that the hero leaving
        // for the stash was subtracted.
        _r.Place(0, d[1]);
        _r.Heroes.SwapWithShelter(0, 0);
        Assert.Equal((d[1], -1, 1), (_r.Play.GetIndexHeroInStash(24), _r.Play.GetIndexHeroInSlot(0), _r.Heroes._countHeroes));
        Assert.Equal(Enums.SlotState.Opened, _r.Slot(0)._stateSlot);

        // The first exchange emptied place 27, so the hero of place 24 moves there and leaves -1
        // behind.
        _r.Heroes.SwapShelters(0, 3);
        Assert.Equal((-1, d[1]), (_r.Play.GetIndexHeroInStash(24), _r.Play.GetIndexHeroInStash(27)));
        Assert.False(_r.Manager._isBusy);
    }

    [Fact]
    public void A_stash_place_naming_no_hero_row_is_an_empty_place_in_an_exchange()
    {
        int hero = _r.HeroOfRank("D");
        _r.Place(0, hero);
        // Three past the row count, so no hero row has this index. The exchange must overwrite it
        // with the slot's hero and not carry it into slot 0.
        _r.Play.SetIndexHeroInStash(5, _r.Creature._lData.Count + 3);
        _r.Heroes.SwapWithShelter(5, 0);
        Assert.Equal((hero, -1), (_r.Play.GetIndexHeroInStash(5), _r.Play.GetIndexHeroInSlot(0)));
        Assert.Equal((Enums.SlotState.Opened, 0), (_r.Slot(0)._stateSlot, _r.Heroes._countHeroes));
    }

    [Fact]
    public void A_declined_dismissal_changes_nothing_and_a_confirmed_one_returns_the_hero_to_its_pool()
    {
        var d = _r.HeroesOfRank("D", 2);
        _r.Place(0, d[0]);
        _r.Place(1, d[1]);
        _r.Heroes.LevelUp(d[1], 1, 12);
        var pool = _r.Creature._listHeroesD;
        // Occurrences are counted because the pool is a list that could hold a hero more than
        // once. The count is taken while the hero stands in the line, before it is returned.
        int inPool = pool.Count(h => h == d[1]);

        _r.Heroes.StartCoroutineDismiss(1);
        Assert.Contains(_r.Slot(1)._name, _r.Question());
        _r.Answer(0);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 5), "play stayed busy");
        Assert.Equal((d[1], 2), (_r.Play.GetIndexHeroInSlot(1), _r.Heroes._countHeroes));

        _r.Heroes.StartCoroutineDismiss(1);
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 5), "play stayed busy");
        Assert.Equal((-1, 1, Enums.SlotState.Opened), (_r.Play.GetIndexHeroInSlot(1), _r.Heroes._countHeroes, _r.Slot(1)._stateSlot));
        Assert.Equal(inPool + 1, pool.Count(h => h == d[1]));
        // The level is kept with the hero's own data, not with the slot, so it outlives the
        // dismissal.
        Assert.Equal(12, _r.Creature.GetDataCreature(d[1], Enums.DataCreature.Level));
    }

    [Fact]
    public void Heroes_of_rank_X_Z_or_H_and_heroes_wearing_anything_cannot_be_dismissed()
    {
        var bank = _r.Bank;
        var e = _r.HeroesOfRank("E", 4);
        Assert.True(_r.Heroes.CanDismiss(e[0]));
        Assert.False(_r.Heroes.CanDismiss(_r.HeroOfRank("X")));
        Assert.False(_r.Heroes.CanDismiss(_r.HeroOfRank("Z")));
        // This hero shares rank E with the dismissible e[0] until here, so the rank is what the
        // refusal tests.
        _r.SetRank(e[3], "H");
        Assert.False(_r.Heroes.CanDismiss(e[3]));

        _r.Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, 1);
        bank._item!.SetIndexItemInHeroSlot(e[0], 0, 10);
        Assert.False(_r.Heroes.CanDismiss(e[0]));
        // One worn artifact among four places is enough to refuse; -1 marks an empty place.
        bank._artifact!._aArtifactMerc[e[1]].aSlot = new[] { new sArtifact { index = -1 }, new sArtifact { index = 4 }, new sArtifact { index = -1 }, new sArtifact { index = -1 } };
        Assert.False(_r.Heroes.CanDismiss(e[1]));
        var jewels = bank._jewel!;
        jewels._aJewelMerc = new sJewelMerc[_r.Creature._lData.Count];
        jewels._aJewelMerc[e[2]].typeClick = Jewel.Click;
        Assert.False(_r.Heroes.CanDismiss(e[2]));
    }

    [Fact]
    public void A_rebirth_keeps_one_hero_with_nothing_owned_and_one_more_with_the_red_slot()
    {
        Assert.Equal(1, _r.Heroes.GetMaxRebirthMember());
        _r.Play.SetDataProductPurchased(Enums.ProductPurchased.SlotRed, 1);
        Assert.Equal(2, _r.Heroes.GetMaxRebirthMember());
    }
}
