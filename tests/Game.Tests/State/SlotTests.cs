/*
 * Checks where heroes are kept: the slots, the stash, the ring of recruit cards, and the move from
 * an older slot layout. The setters write memory and the progress store together and leave
 * flushing to the caller. An empty place reads as -1. GetIndexNext walks a stored cursor round the
 * cards, and CorrectIndexHero moves slots 10 to 18 up by ten, with stored flags keeping each step
 * from running twice.
 */
namespace IdleBattle.Tests.State;

public class SlotTests
{
    [Fact]
    public void Slot_and_stash_setters_write_their_keys_and_memory_without_flushing()
    {
        using var f = new StateFixture(heroes: 20);
        f.Play.SetIndexHeroInSlot(28, 3);
        f.Play.SetIndexHeroInStash(155, 4);
        Assert.Equal(3, f.Play.GetIndexHeroInSlot(28));
        Assert.Equal(3, f.Progress.GetInt("heroIndex28", 0));
        Assert.Equal(4, f.Play.GetIndexHeroInStash(155));
        Assert.Equal(4, f.Progress.GetInt("heroIndexStash155", 0));
        Assert.Equal(0, f.FlushCount);
    }

    [Fact]
    public void A_stash_place_outside_the_stash_reads_empty_and_only_its_key_is_written()
    {
        using var f = new StateFixture(heroes: 20);
        // Place 156 is one past the last stash place, 155. The setter still writes the key, but
        // the hero never shows up through the getter or HasHeroesInStash.
        f.Play.SetIndexHeroInStash(156, 4);
        Assert.Equal(4, f.Progress.GetInt("heroIndexStash156", 0));
        Assert.Equal(-1, f.Play.GetIndexHeroInStash(156));
        Assert.Equal(-1, f.Play.GetIndexHeroInStash(-1));
        Assert.False(f.Play.HasHeroesInStash());
        f.Play.SetIndexHeroInStash(155, 2);
        Assert.True(f.Play.HasHeroesInStash());
    }

    /// <summary>
    /// Card 0 uses the key without a number, while the other cards here append theirs.
    /// </summary>
    [Theory]
    [InlineData(0, "recruitedHero")]
    [InlineData(5, "recruitedHero5")]
    [InlineData(13, "recruitedHero13")]
    public void Recruit_cards_use_their_keys(int card, string key)
    {
        using var f = new StateFixture(heroes: 20);
        f.Play.SetIndexMercRecruited(card, 9);
        Assert.Equal(9, f.Play.GetIndexMercRecruited(card));
        Assert.Equal(9, f.Progress.GetInt(key, 0));
        Assert.Equal(1, f.Progress.Count);
    }

    /// <summary>
    /// The ring has cards 0 to 13. Unlike a stash place out of range, a card out of range does not
    /// even write a key.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(-1)]
    public void Cards_outside_the_ring_store_nothing_and_read_empty(int card)
    {
        using var f = new StateFixture(heroes: 20);
        f.Play.SetIndexMercRecruited(card, 9);
        Assert.Equal(-1, f.Play.GetIndexMercRecruited(card));
        Assert.Equal(0, f.Progress.Count);
    }

    [Fact]
    public void The_card_ring_fills_card_0_first_and_wraps_after_card_13()
    {
        using var f = new StateFixture(heroes: 20);
        f.Play.LoadPrefs();
        // Sixteen calls on fourteen cards go once round and two further, so the cursor ends on
        // card 1. The default of -9 below tells a missing key from a stored cursor.
        var filled = Enumerable.Range(0, 16).Select(_ => f.Play.GetIndexNext(false)).ToArray();
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 0, 1 }, filled);
        Assert.Equal(1, f.Progress.GetInt("indexPoolRecruited", -9));
    }

    [Fact]
    public void Asking_only_for_the_next_card_leaves_the_cursor()
    {
        using var f = new StateFixture(heroes: 20);
        f.Play.SetDataPlay(Enums.DataPlay.IndexPoolRecruited, 13);
        // With true the next card is worked out, 13 wrapping to 0, and noted in
        // _indexPoolRecruitedLatest, but the cursor stays at 13. Only false moves it.
        Assert.Equal(0, f.Play.GetIndexNext(true));
        Assert.Equal(0, f.Play._indexPoolRecruitedLatest);
        Assert.Equal(13, f.Play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited));
        Assert.Equal(0, f.Play.GetIndexNext(false));
        Assert.Equal(0, f.Play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited));
    }

    [Fact]
    public void Old_slot_layouts_move_once_to_the_supporter_slots()
    {
        using var f = new StateFixture(heroes: 30);
        // Each hero index equals its slot number, so after the move slot 20 must hold hero 10 and
        // slot 28 hero 18. Slot 3 lies outside the moved range and has to keep its hero.
        for (int slot = 10; slot <= 18; slot++) f.Play.SetIndexHeroInSlot(slot, slot);
        f.Play.SetIndexHeroInSlot(3, 3);
        f.Play.CorrectIndexHero();
        for (int slot = 10; slot <= 18; slot++) Assert.Equal(-1, f.Play.GetIndexHeroInSlot(slot));
        for (int slot = 20; slot <= 28; slot++)
        {
            Assert.Equal(slot - 10, f.Play.GetIndexHeroInSlot(slot));
            Assert.Equal(slot - 10, f.Progress.GetInt("heroIndex" + slot, 0));
        }
        Assert.Equal(3, f.Play.GetIndexHeroInSlot(3));
        foreach (var flag in new[] { "hasCorrectedIndexHero", "hasCorrectedIndexHero1", "hasCorrectedIndexHero2", "hasCorrectedIndexHero3" })
            Assert.Equal(1, f.Progress.GetInt(flag, 0));

        // A hero placed in slot 10 after the move must stay there. The flags stop a second run,
        // which would otherwise overwrite hero 10 in slot 20.
        f.Play.SetIndexHeroInSlot(10, 7);
        f.Play.CorrectIndexHero();
        Assert.Equal(7, f.Play.GetIndexHeroInSlot(10));
        Assert.Equal(10, f.Play.GetIndexHeroInSlot(20));
        Assert.Equal(0, f.FlushCount);
    }

    [Fact]
    public void Each_layout_step_runs_only_while_its_own_flag_is_unset()
    {
        using var f = new StateFixture(heroes: 30);
        // Two of the four flags are set beforehand, so their steps are skipped: slots 10 and 13
        // keep their heroes, while 12 moves to 22 and 15 to 25.
        f.Progress.SetInt("hasCorrectedIndexHero", 1);
        f.Progress.SetInt("hasCorrectedIndexHero2", 1);
        f.Play.LoadPrefs();
        f.Play.SetIndexHeroInSlot(10, 1);
        f.Play.SetIndexHeroInSlot(12, 2);
        f.Play.SetIndexHeroInSlot(13, 3);
        f.Play.SetIndexHeroInSlot(15, 4);
        f.Play.CorrectIndexHero();
        Assert.Equal(1, f.Play.GetIndexHeroInSlot(10));
        Assert.Equal(2, f.Play.GetIndexHeroInSlot(22));
        Assert.Equal(3, f.Play.GetIndexHeroInSlot(13));
        Assert.Equal(4, f.Play.GetIndexHeroInSlot(25));
        Assert.Equal(-1, f.Play.GetIndexHeroInSlot(15));
    }
}
