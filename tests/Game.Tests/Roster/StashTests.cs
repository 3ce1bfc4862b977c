/*
 * Checks which stash place the shelter gives out first, and what its moves do to the stash, the
 * hero slots and the hero counts, all without the popup. The layout cases set the levels of the
 * sources, fill some places and ask GetEmptyShelter, which answers -1 when nothing is free.
 * Deposits and withdrawals are run through the host's Run, while a dismissal is started on the
 * shelter and then waits for the player's answer. Each test has its own game, ended in Dispose.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>The stash: which place is the first free one, and the moves into and out of it.</summary>
public sealed class StashTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private void Level(Enums.DataPlay source, int level) => _r.Play.SetDataPlay(source, level);

    /// <summary>
    /// Puts the same hero into each place from first to last, both included. Only whether a place
    /// is taken matters here, so one hero can fill them all.
    /// </summary>
    private void Fill(int first, int last)
    {
        int hero = _r.HeroOfRank("E");
        for (int place = first; place <= last; place++) _r.Play.SetIndexHeroInStash(place, hero);
    }

    /// <summary>X and Z heroes ever hired open stash places (up to 92 of them).</summary>
    private void RankXH(int count) => _r.Creature._countHiredRankX = count;

    /// <summary>
    /// The text picks the case in the switch below and must match it exactly; "nothing" has no
    /// case, so no source is opened and -1 is expected. Gold level 3 opens places 0 to 2, so the
    /// free place 4 in the third layout comes from the coin source.
    /// </summary>
    public static TheoryData<string, int> Layouts => new()
    {
        { "product", 8 },
        { "gold 1", 0 },
        { "coin 2, gold 3, places 0-3 filled", 4 },
        { "X/H 19, places 24-41 filled", 54 },
        { "X/H 200, every open place filled", -1 },
        { "nothing", -1 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_first_free_place_follows_the_sources_in_their_layout(string layout, int expected)
    {
        // Without this level GetEmptyShelter answers -1 whatever the sources have opened, and the
        // layouts would prove nothing.
        _r.Play.SetDataUpgrade(Enums.Upgrade.RebirthMember, ManagerHeroesShelter.StashGateLevel);
        switch (layout)
        {
            case "product": _r.Play.SetDataProductPurchased(Enums.ProductPurchased.HeroStash, 1); break;
            case "gold 1": Level(Enums.DataPlay.HeroStashGold, 1); break;
            case "coin 2, gold 3, places 0-3 filled":
                Level(Enums.DataPlay.HeroStashCoin, 2);
                Level(Enums.DataPlay.HeroStashGold, 3);
                Fill(0, 3);
                break;
            case "X/H 19, places 24-41 filled":
                // Places 24 to 41 take the first 18 of the 19 heroes, so the nineteenth opens
                // place 54, where the next block begins.
                RankXH(19);
                Fill(24, 41);
                break;
            case "X/H 200, every open place filled":
                // A count of 200 is past the limit: the four filled blocks hold 18, 10, 28 and 36
                // places, together the 92 that can be opened.
                RankXH(200);
                Fill(24, 41);
                Fill(54, 63);
                Fill(68, 95);
                Fill(108, 143);
                break;
        }
        Assert.Equal(expected, _r.Shelter.GetEmptyShelter());
    }

    /// <summary>
    /// The gate asks for exactly level 9, so one level below and one above are both refused. The
    /// product is bought, so place 8 would otherwise be free.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void Away_from_rebirth_member_level_9_the_stash_takes_nobody(int level)
    {
        _r.Play.SetDataProductPurchased(Enums.ProductPurchased.HeroStash, 1);
        _r.Play.SetDataUpgrade(Enums.Upgrade.RebirthMember, level);
        Assert.Equal(-1, _r.Shelter.GetEmptyShelter());
    }

    [Fact]
    public void The_leader_can_be_stashed_and_comes_back_to_the_first_free_hero_slot()
    {
        _r.OpenStash(1);
        int hero = _r.HeroOfRank("D");
        _r.Place(0, hero);
        _r.Run(_r.Shelter.DepositHero(0));
        // The stash takes the hero, the slot turns to Opened and not back to locked, and the count
        // of heroes falls to 0 even though this was the leader.
        Assert.Equal((hero, -1, 0), (_r.Play.GetIndexHeroInStash(0), _r.Play.GetIndexHeroInSlot(0), _r.Heroes._countHeroes));
        Assert.Equal(Enums.SlotState.Opened, _r.Slot(0)._stateSlot);

        // At level 8 the stash takes nobody in, yet a hero already inside must still be able to
        // leave.
        _r.Play.SetDataUpgrade(Enums.Upgrade.RebirthMember, 8);
        _r.Run(_r.Shelter.WithdrawHero(0));
        Assert.Equal((-1, hero, 1), (_r.Play.GetIndexHeroInStash(0), _r.Slot(0)._index, _r.Heroes._countHeroes));
        Assert.Equal(Enums.SlotState.HasHero, _r.Slot(0)._stateSlot);
        Assert.False(_r.Manager._isBusy);
    }

    [Fact]
    public void A_stash_hero_goes_to_the_first_bought_supporter_slot_and_nowhere_without_one()
    {
        _r.OpenStash(1);
        int hero = _r.HeroOfRank("C");
        _r.Play.SetIndexHeroInStash(0, hero);
        // No supporter slot is bought yet, so the move must end without taking the hero out of its
        // place.
        _r.Run(_r.Shelter.MoveToSupporterFromStash(0));
        Assert.Equal(hero, _r.Play.GetIndexHeroInStash(0));

        _r.Play.SetDataPlay(Enums.DataPlay.StashSupportMedal, 1);
        // The purchase was written straight into the play data, so the slots are refreshed before
        // slot 21 is expected to take a hero.
        _r.Slots.RefreshSlots();
        _r.Run(_r.Shelter.MoveToSupporterFromStash(0));
        Assert.Equal((-1, hero, 1), (_r.Play.GetIndexHeroInStash(0), _r.Slot(21)._index, _r.Heroes._countHeroesSupporter));
        Assert.Equal(Enums.SlotState.HasHero, _r.Slot(21)._stateSlot);
    }

    [Fact]
    public void A_stash_hero_is_dismissed_after_a_yes_and_kept_after_a_no()
    {
        _r.OpenStash(2);
        var heroes = _r.HeroesOfRank("B", 2);
        _r.Play.SetIndexHeroInStash(0, heroes[0]);
        _r.Play.SetIndexHeroInStash(1, _r.HeroOfRank("X"));

        // Place 1 holds a rank X hero, for whom no question may appear, even after five frames.
        _r.Shelter.StartCoroutineDismissHeroInStash(1, 1);
        _r.Host.Step(5);
        Assert.False(_r.IsAsking(1));

        _r.Shelter.StartCoroutineDismissHeroInStash(0, 0);
        Assert.Contains(_r.Heroes._dataString!.GetHeroName(heroes[0], 0, 0), _r.Question());
        // Answer 0 is the no and answer 1 the yes. After the no, play must be idle again before
        // the same hero is asked about a second time.
        _r.Answer(0);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 5), "play stayed busy");
        Assert.Equal(heroes[0], _r.Play.GetIndexHeroInStash(0));

        _r.Shelter.StartCoroutineDismissHeroInStash(0, 0);
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Manager._isBusy, 5), "play stayed busy");
        Assert.Equal(-1, _r.Play.GetIndexHeroInStash(0));
        Assert.Contains(heroes[0], _r.Creature._listHeroesB);
    }
}
