/*
 * Checks how the play state is read from the Progress and Settings stores: the defaults for absent
 * keys, the round trip through a restart, and the repair of slots, stash places, recruit cards and
 * gold text that hold unusable values. The tests either go through Launch, which also raises the
 * play count, or seed keys and call LoadPrefs alone. Many compare both the value in memory and the
 * stored key, because a bad value may load as empty while its key stays as it was.
 */
namespace IdleBattle.Tests.State;

public class LoadTests
{
    /// <summary>The three loads of a launch, with the play count raised as the loader does.</summary>
    private static void Launch(StateFixture f)
    {
        // The gold text is absent on a first launch and cannot be parsed, so this error is
        // announced before LoadPrefs runs.
        f.Host.ExpectErrors("cannot be read as a number");
        f.Play.LoadCountPlay();
        // Must follow LoadCountPlay, since it adds one to the value in memory; a count raised
        // first would start from the wrong number.
        f.Play.SetDataPlay(Enums.DataPlay.CountPlay, f.Play.GetDataPlay(Enums.DataPlay.CountPlay) + 1);
        f.Play.LoadPrefs();
        f.Play.LoadDataTutorial();
    }

    /// <summary>
    /// Lists only the members whose fresh value is not zero; GetValueOrDefault supplies 0 for the
    /// others. CountPlay is 1 because Launch has already raised it from 0. A new member with
    /// another default needs an entry here.
    /// </summary>
    private static readonly Dictionary<Enums.DataPlay, int> FreshInstallValues = new()
    {
        [Enums.DataPlay.CountPlay] = 1,
        [Enums.DataPlay.CurrentStage] = 1,
        [Enums.DataPlay.AdPoint] = 6,
        [Enums.DataPlay.RecruitPoint] = 6,
        [Enums.DataPlay.MorrikCoin] = 10,
        [Enums.DataPlay.RecruitedHero] = -1,
        [Enums.DataPlay.IndexPoolRecruited] = -1,
        [Enums.DataPlay.DestroyerModel] = -1,
        [Enums.DataPlay.DestroyerOption0] = -1,
        [Enums.DataPlay.DestroyerOption1] = -1,
        [Enums.DataPlay.DestroyerOption2] = -1,
        [Enums.DataPlay.DestroyerClickModel] = -1,
        [Enums.DataPlay.DestroyerClickOption0] = -1,
        [Enums.DataPlay.DestroyerClickOption1] = -1,
        [Enums.DataPlay.DestroyerClickOption2] = -1,
        [Enums.DataPlay.DestroyerSpaceOption0] = -1,
        [Enums.DataPlay.DestroyerSpaceOption1] = -1,
        [Enums.DataPlay.DestroyerSpaceOption2] = -1,
    };

    [Fact]
    public void A_fresh_install_gets_its_defaults_and_only_the_gold_text_and_play_count_are_written()
    {
        using var f = new StateFixture(heroes: 20);
        Launch(f);
        foreach (var m in Enum.GetValues<Enums.DataPlay>())
            Assert.True(FreshInstallValues.GetValueOrDefault(m) == f.Play.GetDataPlay(m), m.ToString());
        Assert.Equal(0, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(0, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash));
        Assert.Equal(500000, f.Play.GetDataPlayLong(Enums.DataPlayLong.DestroyerHp));
        Assert.Equal(2500000, f.Play.GetDataPlayLong(Enums.DataPlayLong.DestroyerClickHp));
        Assert.Equal(250000000000, f.Play.GetDataPlayLong(Enums.DataPlayLong.DestroyerSpaceHp));
        for (int slot = 0; slot < 29; slot++) Assert.Equal(-1, f.Play.GetIndexHeroInSlot(slot));
        for (int place = 0; place < 156; place++) Assert.Equal(-1, f.Play.GetIndexHeroInStash(place));
        for (int card = 0; card < 14; card++) Assert.Equal(-1, f.Play.GetIndexMercRecruited(card));
        for (int kind = 0; kind <= 203; kind++) Assert.Equal(0, f.Play.GetDataUpgrade((Enums.Upgrade)kind));
        foreach (var b in Enum.GetValues<Enums.Buff>()) Assert.Equal(0, f.Play.GetDataPermanentBuff(b));
        foreach (var p in Enum.GetValues<Enums.ProductPurchased>()) Assert.Equal(0, f.Play.GetDataProductPurchased(p));
        foreach (var t in Enum.GetValues<Enums.Tutorial>()) Assert.Equal(0, f.Play.GetDataTutorial(t));
        // Comparing the full key lists proves that defaults stay in memory: a load that wrote even
        // one of them back would add a key and fail here. The zero flush count shows that the two
        // written keys were not flushed either.
        Assert.Equal(new[] { "goldBankLong" }, f.Progress.Keys);
        Assert.Equal("0", f.Progress.GetString("goldBankLong", ""));
        Assert.Equal(new[] { "countPlay" }, f.Settings.Keys);
        Assert.Equal(0, f.FlushCount);
    }

    [Fact]
    public void A_restart_restores_the_whole_play_state()
    {
        using var f = new StateFixture(heroes: 200);
        Launch(f);
        // CountPlay is left out because the second Launch raises it, and it is checked separately
        // below. The other three members are not covered by this round trip.
        var members = Enum.GetValues<Enums.DataPlay>()
            .Where(m => m is not (Enums.DataPlay.CountPlay or Enums.DataPlay.IsAmbienceOn or Enums.DataPlay.MorrikSoul
                or Enums.DataPlay.CountMorrik))
            .ToArray();
        // Adding the member's number gives each one a different value, so two members sharing or
        // swapping a key would show up.
        foreach (var m in members) f.Play.SetDataPlay(m, 100 + (int)m);
        // Slot 19 loses its hero on load unless the essence supporter is bought, and this test
        // expects hero 20 back in it. This replaces the value the loop above has just set.
        f.Play.SetDataPlay(Enums.DataPlay.StashSupportEssence, 1);
        // These values exceed the range of an int, so a balance cut down to 32 bits on the way
        // would be caught.
        foreach (var m in Enum.GetValues<Enums.DataPlayLong>()) f.Play.SetDataPlayLong(m, 250000000000L + (int)m);
        foreach (var b in Enum.GetValues<Enums.Buff>()) f.Play.SetDataPermanentBuff(b, 30 + (int)b);
        for (int kind = 1; kind <= 203; kind++) f.Play.SetDataUpgrade((Enums.Upgrade)kind, kind * 3);
        foreach (var p in Enum.GetValues<Enums.ProductPurchased>()) f.Play.SetDataProductPurchased(p, 1);
        foreach (var t in Enum.GetValues<Enums.Tutorial>()) f.Play.SetDataTutorial(t);
        // Heroes 1 to 29 have no repeats or gaps and lie inside the table of 200, so the slot
        // clean-up has nothing to move.
        for (int slot = 0; slot < 29; slot++) f.Play.SetIndexHeroInSlot(slot, slot + 1);
        // Each third place is left empty, to show that gaps in the stash survive and later heroes
        // do not move up.
        for (int place = 0; place < 156; place++) f.Play.SetIndexHeroInStash(place, place % 3 == 0 ? -1 : place);
        for (int card = 1; card < 14; card++) f.Play.SetIndexMercRecruited(card, 40 + card);
        // Needed before Restart, which discards whatever has not been flushed.
        f.Progress.Flush();

        f.Restart();
        Launch(f);

        // The second half of the condition lets StashSupportEssence pass, as it was set to 1; the
        // next line checks it.
        foreach (var m in members) Assert.True(100 + (int)m == f.Play.GetDataPlay(m) || m == Enums.DataPlay.StashSupportEssence, m.ToString());
        Assert.Equal(1, f.Play.GetDataPlay(Enums.DataPlay.StashSupportEssence));
        Assert.Equal(2, f.Play.GetDataPlay(Enums.DataPlay.CountPlay));
        foreach (var m in Enum.GetValues<Enums.DataPlayLong>()) Assert.Equal(250000000000L + (int)m, f.Play.GetDataPlayLong(m));
        // The pattern reads as (Dps to Cooldown) or Nothing, since "and" binds tighter than "or".
        // Those buffs are expected back as 0 although they were set above; the others return with
        // 30 plus their number.
        foreach (var b in Enum.GetValues<Enums.Buff>())
            Assert.Equal(b is >= Enums.Buff.Dps and <= Enums.Buff.Cooldown or Enums.Buff.Nothing ? 0 : 30 + (int)b, f.Play.GetDataPermanentBuff(b));
        for (int kind = 1; kind <= 203; kind++) Assert.Equal(kind * 3, f.Play.GetDataUpgrade((Enums.Upgrade)kind));
        // Products from TokenBox1 upwards were set to 1 as well but are expected to be 0 after the
        // restart, so the order of the enum matters to this check.
        foreach (var p in Enum.GetValues<Enums.ProductPurchased>())
            Assert.Equal(p >= Enums.ProductPurchased.TokenBox1 ? 0 : 1, f.Play.GetDataProductPurchased(p));
        foreach (var t in Enum.GetValues<Enums.Tutorial>()) Assert.Equal(t == Enums.Tutorial.ItemSlot ? 0 : 1, f.Play.GetDataTutorial(t));
        for (int slot = 0; slot < 29; slot++) Assert.Equal(slot + 1, f.Play.GetIndexHeroInSlot(slot));
        for (int place = 0; place < 156; place++) Assert.Equal(place % 3 == 0 ? -1 : place, f.Play.GetIndexHeroInStash(place));
        for (int card = 1; card < 14; card++) Assert.Equal(40 + card, f.Play.GetIndexMercRecruited(card));
        Assert.Equal(f.Play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited), f.Play._indexPoolRecruitedLatest);
    }

    /// <summary>
    /// Restart stands for the kill, with no Flush before it. The medal count of 5 survives, so
    /// setting it must reach the disk by itself, while the fame stack of 77 falls back to its
    /// default of 0.
    /// </summary>
    [Fact]
    public void Values_that_were_never_flushed_are_lost_on_a_kill_but_balances_are_not()
    {
        using var f = new StateFixture(heroes: 3);
        Launch(f);
        f.Play.SetDataPlay(Enums.DataPlay.MorrikMedal, 5);
        f.Play.SetDataPlay(Enums.DataPlay.FameStack, 77);
        f.Restart();
        Launch(f);
        Assert.Equal(5, f.Play.GetDataPlay(Enums.DataPlay.MorrikMedal));
        Assert.Equal(0, f.Play.GetDataPlay(Enums.DataPlay.FameStack));
    }

    /// <summary>Stored slots 0 up (null = absent key), expected memory, and whether all 29 keys are rewritten.</summary>
    public static TheoryData<int?[], int[], bool> SlotCases => new()
    {
        // a hero in two slots: the later copy drops and the main slots close up
        { new int?[] { 5, -1, 7, 5 }, new[] { 5, 7, -1, -1 }, true },
        // a gap alone rewrites nothing
        { new int?[] { 5, -1, 7 }, new[] { 5, -1, 7 }, false },
        // an index outside the hero table alone rewrites nothing, yet loads as empty
        { new int?[] { 5, 999, 7, -4 }, new[] { 5, -1, 7, -1 }, false },
        // with a repeat, an index outside the table is dropped from the keys too
        { new int?[] { 5, 999, 5 }, new[] { 5, -1, -1 }, true },
    };

    /// <summary>
    /// In the first case slots 0 to 3 hold 5, none, 7, 5. The second 5 is dropped and 7 moves from
    /// slot 2 to 1, giving 5, 7 and then empty slots. Slots past the end of the expected list must
    /// be -1.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlotCases))]
    public void The_slot_clean_up_drops_repeats_and_closes_up_the_main_slots(int?[] stored, int[] expected, bool rewritten)
    {
        using var f = new StateFixture(heroes: 20);
        f.Host.ExpectErrors("names no hero");
        for (int i = 0; i < stored.Length; i++)
            if (stored[i] is int hero) f.Progress.SetInt("heroIndex" + i, hero);
        // Taken before the load, so the branch without a rewrite can tell whether any slot key was
        // added.
        int keysBefore = f.Progress.Count;
        f.Play.LoadPrefs();
        for (int i = 0; i < 29; i++) Assert.Equal(i < expected.Length ? expected[i] : -1, f.Play.GetIndexHeroInSlot(i));
        if (rewritten)
        {
            // The fallback of -99 sets a missing key apart from a stored -1, so this also proves
            // that all 29 keys were written.
            for (int i = 0; i < 29; i++) Assert.Equal(i < expected.Length ? expected[i] : -1, f.Progress.GetInt("heroIndex" + i, -99));
        }
        else
        {
            // One extra key means no absent slot was filled in. The loop below then finds 999 and
            // -4 still stored, although both slots read as -1 in memory.
            Assert.Equal(keysBefore + 1, f.Progress.Count); // only the gold text
            for (int i = 0; i < stored.Length; i++)
                if (stored[i] is int hero) Assert.Equal(hero, f.Progress.GetInt("heroIndex" + i, -99));
        }
    }

    /// <summary>
    /// Hero 3 is in slots 2 and 15, hero 9 in 12 and 25; the lower slot wins each time. Heroes 9
    /// and 4 stay at 12 and 20 despite the empty slots before them, unlike the main slots, which
    /// close up.
    /// </summary>
    [Fact]
    public void A_repeat_outside_the_main_slots_keeps_the_first_slot_and_the_positions()
    {
        using var f = new StateFixture(heroes: 20);
        foreach (var (slot, hero) in new[] { (0, 1), (1, 2), (2, 3), (15, 3), (12, 9), (25, 9), (20, 4) })
            f.Progress.SetInt("heroIndex" + slot, hero);
        f.Play.LoadPrefs();
        var expected = Enumerable.Repeat(-1, 29).ToArray();
        expected[0] = 1; expected[1] = 2; expected[2] = 3; expected[12] = 9; expected[20] = 4;
        for (int i = 0; i < 29; i++)
        {
            Assert.Equal(expected[i], f.Play.GetIndexHeroInSlot(i));
            Assert.Equal(expected[i], f.Progress.GetInt("heroIndex" + i, -99));
        }
    }

    /// <summary>
    /// Without the purchase the hero is removed from memory and the stored key becomes -1 too, even
    /// though no hero is repeated.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 6)]
    public void The_essence_supporter_slot_keeps_its_hero_only_once_bought(int bought, int expected)
    {
        using var f = new StateFixture(heroes: 20);
        f.Progress.SetInt("heroIndex19", 6);
        f.Progress.SetInt("supporterStashEssence", bought);
        f.Play.LoadPrefs();
        Assert.Equal(expected, f.Play.GetIndexHeroInSlot(19));
        Assert.Equal(expected, f.Progress.GetInt("heroIndex19", -99));
    }

    /// <summary>
    /// Hero 4 stands in slot 0 and in two stash places and all three are kept, so the repeat check
    /// of the slots does not reach the stash. Place 155 is the last one.
    /// </summary>
    [Fact]
    public void The_stash_loads_as_stored_and_a_hero_may_stand_in_a_slot_and_the_stash()
    {
        using var f = new StateFixture(heroes: 20);
        f.Host.ExpectErrors("names no hero");
        f.Progress.SetInt("heroIndex0", 4);
        f.Progress.SetInt("heroIndexStash0", 4);
        f.Progress.SetInt("heroIndexStash7", 4);
        f.Progress.SetInt("heroIndexStash155", 11);
        f.Progress.SetInt("heroIndexStash9", 500);
        f.Play.LoadPrefs();
        Assert.Equal(4, f.Play.GetIndexHeroInSlot(0));
        Assert.Equal(4, f.Play.GetIndexHeroInStash(0));
        Assert.Equal(4, f.Play.GetIndexHeroInStash(7));
        Assert.Equal(11, f.Play.GetIndexHeroInStash(155));
        Assert.Equal(-1, f.Play.GetIndexHeroInStash(9));
        // Only the value in memory is emptied; the stored 500 is left alone.
        Assert.Equal(500, f.Progress.GetInt("heroIndexStash9", 0));
    }

    /// <summary>
    /// With 20 heroes the valid indexes run from 0 to 19, so 20 loads as -1 and 19 is kept. Card 0
    /// uses the key without a number. Its -7 becomes -1, while -3 on card 5 comes back unchanged,
    /// so code reading a card cannot take -1 as the one negative value.
    /// </summary>
    [Fact]
    public void Recruit_cards_outside_the_hero_table_load_as_empty()
    {
        using var f = new StateFixture(heroes: 20);
        f.Host.ExpectErrors("names no hero");
        f.Progress.SetInt("recruitedHero", -7);
        f.Progress.SetInt("recruitedHero3", 20);
        f.Progress.SetInt("recruitedHero4", 19);
        f.Progress.SetInt("recruitedHero5", -3);
        f.Progress.SetInt("indexPoolRecruited", 4);
        f.Play.LoadPrefs();
        Assert.Equal(-1, f.Play.GetIndexMercRecruited(0));
        Assert.Equal(-1, f.Play.GetIndexMercRecruited(3));
        Assert.Equal(19, f.Play.GetIndexMercRecruited(4));
        Assert.Equal(-3, f.Play.GetIndexMercRecruited(5));
        Assert.Equal(4, f.Play._indexPoolRecruitedLatest);
    }

    /// <summary>
    /// The last text has twenty digits and exceeds the range of a long, so it is treated like
    /// "gold" or an empty text: the balance becomes 0 and the key is overwritten with "0". Negative
    /// amounts are valid and are kept.
    /// </summary>
    [Theory]
    [InlineData("250000000000", 250000000000L, "250000000000")]
    [InlineData("-42", -42L, "-42")]
    [InlineData("gold", 0L, "0")]
    [InlineData("", 0L, "0")]
    [InlineData("99999999999999999999", 0L, "0")]
    public void The_gold_bank_text_loads_whole_or_is_reset_to_zero(string stored, long gold, string keyAfter)
    {
        using var f = new StateFixture();
        f.Host.ExpectErrors("cannot be read as a number");
        f.Progress.SetString("goldBankLong", stored);
        f.Play.LoadPrefs();
        Assert.Equal(gold, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(keyAfter, f.Progress.GetString("goldBankLong", "absent"));
    }
}
