/*
 * Pins down how the player state maps its values to preference keys, and in which of two stores,
 * settings or progress, each key lives. The tests set a value through the play object, then read
 * it back both through its getter and straight from the store, so a wrong key cannot hide behind a
 * matching getter. They also watch the fixture's flush counter, because some balances are flushed
 * at once while other values stay pending. The rest covers limits on the recruited hero, members
 * without storage, reads before the preferences are loaded, 64-bit values and permanent buffs.
 */
namespace IdleBattle.Tests.State;

public class PlayValueTests
{
    /// <summary>
    /// A store name other than "settings" means progress; OtherStore is the exact opposite, so the
    /// two together cover both stores.
    /// </summary>
    private static Engine.PreferenceStore StoreNamed(StateFixture f, string store) => store == "settings" ? f.Settings : f.Progress;
    private static Engine.PreferenceStore OtherStore(StateFixture f, string store) => store == "settings" ? f.Progress : f.Settings;

    /// <summary>
    /// Each row gives a member, its key, its store and whether a set flushes. The key cannot be
    /// derived from the member name: DpsTotalMax uses "dpsTotalMax3", TrainingLevel0 uses
    /// "dmgTestLevel" and MorrikPiece uses "marketDark". Changing a key here or in the game would
    /// make existing saves lose that value.
    /// </summary>
    [Theory]
        [InlineData(Enums.DataPlay.CountPlay, "countPlay", "settings", false)]
        [InlineData(Enums.DataPlay.CurrentStage, "currentStage", "settings", false)]
        [InlineData(Enums.DataPlay.ClearedStage, "clearedStage", "progress", false)]
        [InlineData(Enums.DataPlay.ClearedStageMax, "clearedStageMax", "progress", false)]
        [InlineData(Enums.DataPlay.RecruitPoint, "recruitPoint", "progress", false)]
        [InlineData(Enums.DataPlay.MorrikCoin, "morrikCoin", "progress", true)]
        [InlineData(Enums.DataPlay.IsBgmOn, "isBgmOn", "settings", false)]
        [InlineData(Enums.DataPlay.IsSfxOn, "isSfxOn", "settings", false)]
        [InlineData(Enums.DataPlay.IsAmbienceOn, "isAmbienceOn", "settings", false)]
        [InlineData(Enums.DataPlay.FameStack, "fameStack", "progress", false)]
        [InlineData(Enums.DataPlay.RebirthCount, "rebirthCount", "progress", false)]
        [InlineData(Enums.DataPlay.DpsTotalMax, "dpsTotalMax3", "progress", false)]
        [InlineData(Enums.DataPlay.DpsPMax, "dpsPMax3", "progress", false)]
        [InlineData(Enums.DataPlay.DpsMMax, "dpsMMax3", "progress", false)]
        [InlineData(Enums.DataPlay.DmgClickMax, "dmgClickMax3", "progress", false)]
        [InlineData(Enums.DataPlay.HeroInvitationS, "heroInvitationS", "progress", true)]
        [InlineData(Enums.DataPlay.HeroInvitationA, "heroInvitationA", "progress", true)]
        [InlineData(Enums.DataPlay.HeroInvitationB, "heroInvitationB", "progress", true)]
        [InlineData(Enums.DataPlay.HeroInvitationC, "heroInvitationC", "progress", true)]
        [InlineData(Enums.DataPlay.AdPoint, "adPoint", "settings", false)]
        [InlineData(Enums.DataPlay.EquipBox0, "equipBox0", "progress", true)]
        [InlineData(Enums.DataPlay.EquipBox1, "equipBox1", "progress", true)]
        [InlineData(Enums.DataPlay.EquipBox2, "equipBox2", "progress", true)]
        [InlineData(Enums.DataPlay.DpsCMax, "dpsCMax3", "progress", false)]
        [InlineData(Enums.DataPlay.HeroStashGold, "heroStashGold", "progress", false)]
        [InlineData(Enums.DataPlay.HeroStashCoin, "heroStashCoin", "progress", false)]
        [InlineData(Enums.DataPlay.MorrikMedal, "morrikMedal", "progress", true)]
        [InlineData(Enums.DataPlay.CountLastHit, "countLastHit", "progress", false)]
        [InlineData(Enums.DataPlay.CountAwaken, "countAwaken", "progress", false)]
        [InlineData(Enums.DataPlay.EquipBox9, "equipBox9", "progress", true)]
        [InlineData(Enums.DataPlay.StashSupportCoin, "supporterStashCoin", "progress", false)]
        [InlineData(Enums.DataPlay.StashSupportMedal, "supporterStashMedal", "progress", false)]
        [InlineData(Enums.DataPlay.EquipBox3, "equipBox3", "progress", true)]
        [InlineData(Enums.DataPlay.EquipBox4, "equipBox4", "progress", true)]
        [InlineData(Enums.DataPlay.StashSupportFame, "supporterStashFame", "progress", false)]
        [InlineData(Enums.DataPlay.HeroStashMedal, "heroStashMedal", "progress", false)]
        [InlineData(Enums.DataPlay.HeroInvitationG, "heroInvitationG", "progress", true)]
        [InlineData(Enums.DataPlay.StashSupportAll0, "supporterStashAll0", "progress", false)]
        [InlineData(Enums.DataPlay.StashSupportAll1, "supporterStashAll1", "progress", false)]
        [InlineData(Enums.DataPlay.StashSupportAll2, "supporterStashAll2", "progress", false)]
        [InlineData(Enums.DataPlay.StashSupportAll3, "supporterStashAll3", "progress", false)]
        [InlineData(Enums.DataPlay.StashSupportAll4, "supporterStashAll4", "progress", false)]
        [InlineData(Enums.DataPlay.Useless, "morrikEssence", "progress", true)]
        [InlineData(Enums.DataPlay.MorrikEssence, "marketBlood", "progress", true)]
        [InlineData(Enums.DataPlay.CountMedalPowerUp, "countMedalPowerUp", "progress", false)]
        [InlineData(Enums.DataPlay.StashSupportEssence, "supporterStashEssence", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerAble, "destroyerAble", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerLevel, "destroyerLevel", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerClickAble, "destroyerClickAble", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerClickLevel, "destroyerClickLevel", "progress", false)]
        [InlineData(Enums.DataPlay.CountDailyPowerUp, "countDailyPowerUp", "progress", false)]
        [InlineData(Enums.DataPlay.HeroStashEssence, "heroStashEssence", "progress", false)]
        [InlineData(Enums.DataPlay.Story, "story", "progress", false)]
        [InlineData(Enums.DataPlay.StoryMax, "storyMax", "progress", false)]
        [InlineData(Enums.DataPlay.MorrikPiece, "marketDark", "progress", true)]
        [InlineData(Enums.DataPlay.Uselesss, "morrikPiece", "progress", true)]
        [InlineData(Enums.DataPlay.TrainingLevel0, "dmgTestLevel", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerModel, "destroyerModel", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerOption0, "destroyerOption0", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerOption1, "destroyerOption1", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerOption2, "destroyerOption2", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerClickModel, "destroyerClickModel", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerClickOption0, "destroyerClickOption0", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerClickOption1, "destroyerClickOption1", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerClickOption2, "destroyerClickOption2", "progress", false)]
        [InlineData(Enums.DataPlay.MorrikOrb, "morrikOrb", "progress", true)]
        [InlineData(Enums.DataPlay.MorrikToken, "morrikToken", "progress", true)]
        [InlineData(Enums.DataPlay.MorrikNext, "morrikNext", "progress", true)]
        [InlineData(Enums.DataPlay.MorrikFinal, "morrikFinal", "progress", true)]
        [InlineData(Enums.DataPlay.DestroyerSpaceAble, "destroyerSpaceAble", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerSpaceLevel, "destroyerSpaceLevel", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerSpaceOption0, "destroyerSpaceOption0", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerSpaceOption1, "destroyerSpaceOption1", "progress", false)]
        [InlineData(Enums.DataPlay.DestroyerSpaceOption2, "destroyerSpaceOption2", "progress", false)]
        [InlineData(Enums.DataPlay.TrainingLevel1, "trainingLevel1", "progress", false)]
        [InlineData(Enums.DataPlay.TrainingLevel2, "trainingLevel2", "progress", false)]
        [InlineData(Enums.DataPlay.TrainingLevel3, "trainingLevel3", "progress", false)]
        [InlineData(Enums.DataPlay.TrainingLevel4, "trainingLevel4", "progress", false)]
        [InlineData(Enums.DataPlay.IndexPoolRecruited, "indexPoolRecruited", "progress", false)]
        [InlineData(Enums.DataPlay.HeroStashPiece, "heroStashPiece", "progress", false)]
        [InlineData(Enums.DataPlay.CountOverClearedPower, "countOverClearedPower", "progress", false)]
    public void Each_play_value_is_written_through_to_its_key_in_its_store(Enums.DataPlay member, string key, string store, bool flushes)
    {
        using var f = new StateFixture(heroes: 3);
        // Taken just before the set, so flushes made while the fixture was being built do not
        // count.
        int flushesBefore = f.FlushCount;
        f.Play.SetDataPlay(member, 4321);
        Assert.Equal(4321, f.Play.GetDataPlay(member));
        // The fallback of -1 makes a missing key show up as -1 in the failure message, distinct
        // from a stored zero.
        Assert.Equal(4321, StoreNamed(f, store).GetInt(key, -1));
        // A value written to both stores would pass the reads above, so the other store is checked
        // for the key as well.
        Assert.False(OtherStore(f, store).HasKey(key));
        // A flushing member must flush exactly once per set, not once per store or per key.
        Assert.Equal(flushes ? flushesBefore + 1 : flushesBefore, f.FlushCount);
        // The pending state mirrors the flush: after a flushing set neither store has unsaved
        // changes, after a plain set at least one has.
        Assert.Equal(!flushes, f.Progress.HasPendingChanges || f.Settings.HasPendingChanges);
    }

    /// <summary>
    /// Complements the table above by walking the whole enumeration, including members that have no
    /// row there, such as RecruitedHero and NewRules. A member that starts to flush without being
    /// listed changes the count of 21.
    /// </summary>
    [Fact]
    public void Exactly_the_twenty_one_balances_flush_on_set()
    {
        using var f = new StateFixture(heroes: 3);
        // The filter has a side effect, since it sets each member. ToArray makes it run once; a
        // lazy query would repeat the sets for each assertion below.
        var flushing = Enum.GetValues<Enums.DataPlay>().Where(m =>
        {
            int before = f.FlushCount;
            f.Play.SetDataPlay(m, 1);
            return f.FlushCount > before;
        }).ToArray();
        Assert.Equal(21, flushing.Length);
        Assert.DoesNotContain(Enums.DataPlay.FameStack, flushing);
        // Both oddly named members hold stored balances and flush like the rest, so they must not
        // be dropped as dead entries.
        Assert.Contains(Enums.DataPlay.Useless, flushing);
        Assert.Contains(Enums.DataPlay.Uselesss, flushing);
    }

    /// <summary>
    /// Story already reads 0 here, yet setting 0 creates the key. A shortcut that skips equal
    /// values would leave the key out of the store.
    /// </summary>
    [Fact]
    public void A_key_is_rewritten_even_when_the_value_does_not_change()
    {
        using var f = new StateFixture();
        f.Play.SetDataPlay(Enums.DataPlay.Story, 0);
        Assert.True(f.Progress.HasKey("story"));
    }

    [Fact]
    public void Recruited_hero_is_limited_from_above_by_the_hero_table_only()
    {
        using var f = new StateFixture(heroes: 500);
        f.Play.SetDataPlay(Enums.DataPlay.RecruitedHero, 9999);
        // With 500 heroes the last index is 499, so 9999 is cut to 499 before it reaches both
        // memory and the key.
        Assert.Equal(499, f.Play.GetDataPlay(Enums.DataPlay.RecruitedHero));
        Assert.Equal(499, f.Progress.GetInt("recruitedHero", 0));
        // There is no lower limit: -5 is kept as it is in memory and in the store.
        f.Play.SetDataPlay(Enums.DataPlay.RecruitedHero, -5);
        Assert.Equal(-5, f.Play.GetDataPlay(Enums.DataPlay.RecruitedHero));
        Assert.Equal(-5, f.Progress.GetInt("recruitedHero", 0));
    }

    /// <summary>
    /// The getter checks the index against the current table on each read and answers -1 when it no
    /// longer fits. It does not write that answer back, so the stored hero survives.
    /// </summary>
    [Fact]
    public void A_recruited_hero_beyond_a_shrunken_table_reads_as_none_but_stays_stored()
    {
        using var f = new StateFixture(heroes: 10);
        f.Play.SetDataPlay(Enums.DataPlay.RecruitedHero, 8);
        // Removes rows 5 to 9 and leaves heroes 0 to 4, which puts the stored hero 8 out of range.
        f.Creature._lData.RemoveRange(5, 5);
        Assert.Equal(-1, f.Play.GetDataPlay(Enums.DataPlay.RecruitedHero));
        Assert.Equal(8, f.Play._aRecruitedMerc[0]);
        Assert.Equal(8, f.Progress.GetInt("recruitedHero", 0));
    }

    /// <summary>
    /// The first two rows are named members, the last two are raw numbers cast to the enumeration.
    /// All four take the same path: the set is dropped without an exception and the getter gives 0.
    /// </summary>
    [Theory]
    [InlineData(Enums.DataPlay.MorrikSoul)]
    [InlineData(Enums.DataPlay.CountMorrik)]
    [InlineData((Enums.DataPlay)85)]
    [InlineData((Enums.DataPlay)(-1))]
    public void Members_without_storage_ignore_sets_and_read_zero(Enums.DataPlay member)
    {
        using var f = new StateFixture();
        f.Play.SetDataPlay(member, 7);
        Assert.Equal(0, f.Play.GetDataPlay(member));
        // Counts are not negative, so a sum of 0 proves that both stores stayed empty.
        Assert.Equal(0, f.Progress.Count + f.Settings.Count);
    }

    /// <summary>
    /// This value has no copy in memory, unlike the other play values: its getter goes to the store
    /// each time.
    /// </summary>
    [Fact]
    public void New_rules_lives_only_in_its_key()
    {
        using var f = new StateFixture();
        f.Play.SetDataPlay(Enums.DataPlay.NewRules, 1);
        Assert.Equal(1, f.Progress.GetInt("NewRules", 0));
        Assert.Equal(1, f.Play.GetDataPlay(Enums.DataPlay.NewRules));
        // Writes behind the play object's back; the getter returning 3 instead of 1 shows that
        // nothing is cached.
        f.Progress.SetInt("NewRules", 3);
        Assert.Equal(3, f.Play.GetDataPlay(Enums.DataPlay.NewRules));
        Assert.Equal(0, f.FlushCount);
    }

    /// <summary>
    /// The key "morrikEssence" belongs to Useless, while MorrikEssence is kept under "marketBlood".
    /// Matching keys to members by name would hand one balance to the other, so the pairs must stay
    /// crossed.
    /// </summary>
    [Fact]
    public void The_crossed_essence_keys_keep_the_spendable_essence_apart()
    {
        using var f = new StateFixture();
        f.Play.SetDataPlay(Enums.DataPlay.Useless, 5);
        Assert.Equal(5, f.Progress.GetInt("morrikEssence", 0));
        Assert.Equal(5, f.Play.GetDataPlay(Enums.DataPlay.Useless));
        // Setting Useless to 5 leaves MorrikEssence at 0, although the key that was written
        // carries its name.
        Assert.Equal(0, f.Play.GetDataPlay(Enums.DataPlay.MorrikEssence));
        Assert.False(f.Progress.HasKey("marketBlood"));
    }

    /// <summary>
    /// No preferences are loaded in this test, so the getters see untouched memory. The stored 99
    /// coins must not show through, which means that code reading a balance too early gets 0 and
    /// not an error.
    /// </summary>
    [Fact]
    public void Before_the_start_up_load_every_getter_reads_zero_except_new_rules()
    {
        using var f = new StateFixture(heroes: 3);
        f.Progress.SetInt("morrikCoin", 99);
        // NewRules is the exception because it is read straight from the store, loaded or not.
        f.Progress.SetInt("NewRules", 2);
        foreach (var m in Enum.GetValues<Enums.DataPlay>().Where(m => m != Enums.DataPlay.NewRules))
            Assert.Equal(0, f.Play.GetDataPlay(m));
        Assert.Equal(2, f.Play.GetDataPlay(Enums.DataPlay.NewRules));
        foreach (var m in Enum.GetValues<Enums.DataPlayLong>()) Assert.Equal(0, f.Play.GetDataPlayLong(m));
        // Walks the timed buffs too, which have no permanent level and read 0 in the same way.
        foreach (var b in Enum.GetValues<Enums.Buff>()) Assert.Equal(0, f.Play.GetDataPermanentBuff(b));
    }

    /// <summary>
    /// The rows cover a negative balance, one beyond the 32-bit limit of 2147483647 and the
    /// smallest 64-bit number. None of them is cut or clamped.
    /// </summary>
    [Theory]
    [InlineData(-42L, "-42")]
    [InlineData(250000000000L, "250000000000")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void The_gold_bank_is_kept_as_decimal_text(long gold, string text)
    {
        using var f = new StateFixture();
        f.Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, gold);
        // The entry is read as a string because this one value is stored as text, unlike the
        // 64-bit values in the next test.
        Assert.Equal(text, f.Progress.GetString("goldBankLong", ""));
        Assert.Equal(gold, f.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
    }

    /// <summary>
    /// These members use the store's own 64-bit entries, so they are read with GetLong and not as
    /// text.
    /// </summary>
    [Theory]
    [InlineData(Enums.DataPlayLong.GoldStash, "goldStashLong")]
    [InlineData(Enums.DataPlayLong.DestroyerHp, "destroyerHp")]
    [InlineData(Enums.DataPlayLong.DestroyerClickHp, "destroyerClickHp")]
    [InlineData(Enums.DataPlayLong.DestroyerSpaceHp, "destroyerSpaceHp")]
    public void The_other_64_bit_values_are_64_bit_entries(Enums.DataPlayLong member, string key)
    {
        using var f = new StateFixture();
        f.Play.SetDataPlayLong(member, 123);
        Assert.Equal(123, f.Play.GetDataPlayLong(member));
        Assert.Equal(123, f.Progress.GetLong(key, 0));
        // 123 would also fit a 32-bit entry; 250000000000 does not, so this second write shows
        // that no digits are lost.
        f.Play.SetDataPlayLong(member, 250000000000L);
        Assert.Equal(250000000000L, f.Progress.GetLong(key, 0));
        Assert.Equal(0, f.FlushCount);
    }

    /// <summary>
    /// The number 5 is cast without a check by the language, so the setter and getter have to cope
    /// with it themselves: no key is written and the read gives 0.
    /// </summary>
    [Fact]
    public void A_64_bit_member_outside_the_enumeration_does_nothing()
    {
        using var f = new StateFixture();
        f.Play.SetDataPlayLong((Enums.DataPlayLong)5, 9);
        Assert.Equal(0, f.Play.GetDataPlayLong((Enums.DataPlayLong)5));
        Assert.Equal(0, f.Progress.Count);
    }

    /// <summary>
    /// Eight keys are "market" plus the member name, but the first four have names of their own,
    /// such as "marketPortion" for PermanentFame. Building the key from the member name would
    /// therefore break those four.
    /// </summary>
    [Theory]
    [InlineData(Enums.Buff.PermanentFame, "marketPortion")]
    [InlineData(Enums.Buff.PermanentGold, "marketRune")]
    [InlineData(Enums.Buff.PermanentDps, "marketStone")]
    [InlineData(Enums.Buff.PermanentClick, "marketHelm")]
    [InlineData(Enums.Buff.PermanentCoinCooldown, "marketPermanentCoinCooldown")]
    [InlineData(Enums.Buff.PermanentCoinStash, "marketPermanentCoinStash")]
    [InlineData(Enums.Buff.PermanentCoinCriticalChance, "marketPermanentCoinCriticalChance")]
    [InlineData(Enums.Buff.PermanentCoinItemDrop, "marketPermanentCoinItemDrop")]
    [InlineData(Enums.Buff.PermanentBashTimes, "marketPermanentBashTimes")]
    [InlineData(Enums.Buff.PermanentCriticalTimes, "marketPermanentCriticalTimes")]
    [InlineData(Enums.Buff.PermanentDouble, "marketPermanentDouble")]
    [InlineData(Enums.Buff.PermanentMaxLevel, "marketPermanentMaxLevel")]
    public void Permanent_buffs_are_stored_under_their_market_keys(Enums.Buff buff, string key)
    {
        using var f = new StateFixture();
        f.Play.SetDataPermanentBuff(buff, 3);
        Assert.Equal(3, f.Play.GetDataPermanentBuff(buff));
        Assert.Equal(3, f.Progress.GetInt(key, 0));
        // Unlike the flushing balances, a permanent buff stays pending until something else
        // flushes the store.
        Assert.Equal(0, f.FlushCount);
    }

    /// <summary>
    /// A set for these buffs is ignored rather than stored under a made-up key, so the store stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(Enums.Buff.Nothing)]
    [InlineData(Enums.Buff.Dps)]
    [InlineData(Enums.Buff.Cooldown)]
    public void Timed_buffs_have_no_permanent_level(Enums.Buff buff)
    {
        using var f = new StateFixture();
        f.Play.SetDataPermanentBuff(buff, 3);
        Assert.Equal(0, f.Play.GetDataPermanentBuff(buff));
        Assert.Equal(0, f.Progress.Count);
    }
}
