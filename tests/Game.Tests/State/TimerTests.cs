/*
 * Checks what f.Time does with elapsed seconds: it turns them into recruit and ad points, adds
 * them to the rebirth and played totals, and takes them off timed buffs. These values live in the
 * settings store, which the tests seed and read directly to compare with what the getters return.
 * The last test runs the chain as a whole, from one periodic check through each consumer, and then
 * clears the elapsed seconds.
 */
namespace IdleBattle.Tests.State;

public class TimerTests
{
    /// <summary>
    /// A point costs 3600 seconds: 3000 + 1000 gives 1 point and leaves 400. Once the points reach
    /// the available number the remainder is dropped, yet the full count is returned, so 8000
    /// seconds with 1 available gives 2 and leaves 0. Negative elapsed time adds nothing. In the
    /// last row the sum passes int.MaxValue, so it must be formed in a wider type or it would wrap
    /// to a negative number.
    /// </summary>
    [Theory]
    [InlineData(3000, 1000, 2, 1, 400)]
    [InlineData(3000, 5000, 1, 2, 0)]
    [InlineData(100, -50, 6, 0, 100)]
    [InlineData(3595, 10, 0, 1, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(3599, int.MaxValue, 6, 596524, 0)]
    public void Recruit_points_come_from_the_stored_stack_and_keep_the_remainder(int stack, int elapsed, int available, int points, int newStack)
    {
        using var f = new StateFixture();
        // Written straight to the store with no load call after it, so GetRecruitPoint has to read
        // the stack from there.
        f.Settings.SetInt("timeStackRecruitPoint", stack);
        Assert.Equal(points, f.Time.GetRecruitPoint(available, elapsed));
        Assert.Equal(newStack, f.Time.GetTimeStackRecruitPoint());
        Assert.Equal(newStack, f.Settings.GetInt("timeStackRecruitPoint", -1));
    }

    /// <summary>
    /// 4000 + 1000 gives 1 point and 200 left over. With 3 available the 200 is kept; with 1
    /// available that single point already fills the room and the stack goes to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4800, 3, 1, 0)]
    [InlineData(4000, 1000, 3, 1, 200)]
    [InlineData(4000, 1000, 1, 1, 0)]
    public void Ad_points_count_4800_seconds_each(int stack, int elapsed, int available, int points, int newStack)
    {
        using var f = new StateFixture();
        f.Settings.SetInt("timeStackAdPoint", stack);
        Assert.Equal(points, f.Time.GetAdPoint(available, elapsed));
        Assert.Equal(newStack, f.Time.GetTimeStackAdPoint());
        Assert.Equal(newStack, f.Settings.GetInt("timeStackAdPoint", -1));
    }

    [Fact]
    public void Stack_setters_write_the_settings_store()
    {
        using var f = new StateFixture();
        f.Time.SetTimeStackRecruitPoint(12);
        f.Time.SetTimeStackAdPoint(34);
        Assert.Equal(12, f.Settings.GetInt("timeStackRecruitPoint", 0));
        Assert.Equal(34, f.Settings.GetInt("timeStackAdPoint", 0));
        Assert.Equal(0, f.Progress.Count);
    }

    /// <summary>
    /// The total is stored as text and can exceed the int range. A missing key loads as 0 and is
    /// not created, unreadable text is rewritten as "0", and a negative number reads as 7200 while
    /// its text stays as stored.
    /// </summary>
    [Theory]
    [InlineData(null, 0, null)]
    [InlineData("123456789012", 123456789012L, "123456789012")]
    [InlineData("letters", 0, "0")]
    [InlineData("-5", 7200, "-5")]
    public void The_played_total_loads_from_its_text(string? stored, long total, string? keyAfter)
    {
        using var f = new StateFixture();
        if (stored != null) f.Settings.SetString("timeStackTotalPlayed", stored);
        f.Time.LoadTotalPlayedTime();
        Assert.Equal(total, f.Time.GetTotalPlayedTime());
        if (keyAfter == null) Assert.False(f.Settings.HasKey("timeStackTotalPlayed"));
        else Assert.Equal(keyAfter, f.Settings.GetString("timeStackTotalPlayed", ""));
    }

    [Fact]
    public void The_played_total_adds_elapsed_seconds_and_a_negative_set_counts_as_7200()
    {
        using var f = new StateFixture();
        f.Time.SetTotalPlayedTime(5_000_000_000L);
        f.Time.RefreshTotalPlayedTime(60);
        Assert.Equal(5_000_000_060L, f.Time.GetTotalPlayedTime());
        Assert.Equal("5000000060", f.Settings.GetString("timeStackTotalPlayed", ""));
        // The store gets the raw "-1" and only the value held in memory becomes 7200, so the two
        // differ after a negative set.
        f.Time.SetTotalPlayedTime(-1);
        Assert.Equal(7200, f.Time.GetTotalPlayedTime());
        Assert.Equal("-1", f.Settings.GetString("timeStackTotalPlayed", ""));
    }

    [Fact]
    public void Rebirth_seconds_add_to_the_stored_value_not_the_field()
    {
        using var f = new StateFixture();
        f.Time.SetRebirthTime(100);
        Assert.Equal(100, f.Settings.GetInt("timeStackRebirth", 0));
        // Puts the field out of step with the store on purpose. The refresh gives 100 + 50 = 150
        // from the stored value; adding to the field would give 55.
        f.Time._timeStackRebirth = 5;
        f.Time.RefreshRebirthTime(50);
        Assert.Equal(150, f.Time.GetRebirthTime());
        Assert.Equal(150, f.Settings.GetInt("timeStackRebirth", 0));
        f.Time.SetRebirthTime(0);
        Assert.Equal(0, f.Time.GetRebirthTime());
    }

    [Theory]
    [InlineData(Enums.Buff.Dps, "buffRemainSecondsDps")]
    [InlineData(Enums.Buff.Cooldown, "buffRemainSecondsCooldown")]
    [InlineData(Enums.Buff.Click, "buffRemainSecondsClick")]
    [InlineData(Enums.Buff.CriticalChance, "buffRemainSecondsCriticalChance")]
    [InlineData(Enums.Buff.Gold, "buffRemainSecondsGold")]
    [InlineData(Enums.Buff.MaxHp, "buffRemainSecondsMaxHp")]
    public void Timed_buff_seconds_are_set_added_stored_and_loaded_within_bounds(Enums.Buff buff, string key)
    {
        using var f = new StateFixture();
        // The first argument chooses between replacing (false) and adding (true), so 5400 and then
        // 600 make 6000.
        f.Time.SetBuffRemainSeconds(false, buff, 5400);
        f.Time.SetBuffRemainSeconds(true, buff, 600);
        Assert.Equal(6000, f.Time.GetBuffRemainSeconds(buff));
        Assert.Equal(6000, f.Settings.GetInt(key, 0));
        Assert.Equal(0, f.Progress.Count);

        // Loading limits the seconds to 0 through 3600000. The values go in through the store
        // because the limits are checked at LoadPrefs, which is called again for each one.
        foreach (var (stored, loaded) in new[] { (-20, 0), (5000000, 3600000), (1234, 1234) })
        {
            f.Settings.SetInt(key, stored);
            f.Time.LoadPrefs();
            Assert.Equal(loaded, f.Time.GetBuffRemainSeconds(buff));
        }
    }

    [Fact]
    public void The_buff_slots_follow_their_fixed_order()
    {
        using var f = new StateFixture();
        var buffs = new[] { Enums.Buff.Dps, Enums.Buff.Cooldown, Enums.Buff.Click, Enums.Buff.CriticalChance, Enums.Buff.Gold, Enums.Buff.MaxHp };
        // A different number for each buff, so two swapped slots would show. Code that indexes
        // _arrayTimedBuffSeconds directly depends on this order.
        for (int i = 0; i < buffs.Length; i++) f.Time.SetBuffRemainSeconds(false, buffs[i], 10 + i);
        Assert.Equal(new[] { 10, 11, 12, 13, 14, 15 }, f.Time._arrayTimedBuffSeconds);
    }

    [Fact]
    public void A_buff_runs_down_below_zero_once_and_then_stays_ended()
    {
        using var f = new StateFixture();
        f.Time.SetBuffRemainSeconds(false, Enums.Buff.Gold, 200);
        // 200 - 300 leaves -100 and returns false. The second call finds the buff already ended
        // and subtracts nothing, so the value does not sink further with each check.
        Assert.False(f.Time.BuffChecker(Enums.Buff.Gold, 300));
        Assert.Equal(-100, f.Time.GetBuffRemainSeconds(Enums.Buff.Gold));
        Assert.False(f.Time.BuffChecker(Enums.Buff.Gold, 300));
        Assert.Equal(-100, f.Time.GetBuffRemainSeconds(Enums.Buff.Gold));

        f.Time.SetBuffRemainSeconds(false, Enums.Buff.Dps, 500);
        Assert.True(f.Time.BuffChecker(Enums.Buff.Dps, 300));
        Assert.Equal(200, f.Settings.GetInt("buffRemainSecondsDps", 0));
    }

    /// <summary>
    /// These kinds have no slot in the seconds array. Setting one must store nothing, and the check
    /// must report it as not running.
    /// </summary>
    [Theory]
    [InlineData(Enums.Buff.PermanentGold)]
    [InlineData(Enums.Buff.Nothing)]
    public void Other_buff_kinds_have_no_seconds(Enums.Buff buff)
    {
        using var f = new StateFixture();
        f.Time.SetBuffRemainSeconds(false, buff, 100);
        Assert.Equal(0, f.Time.GetBuffRemainSeconds(buff));
        Assert.False(f.Time.BuffChecker(buff, 10));
        Assert.Equal(0, f.Settings.Count);
    }

    [Fact]
    public void Elapsed_time_of_a_check_feeds_points_rebirth_played_time_and_buffs_in_that_order()
    {
        using var f = new StateFixture();
        var noon = new DateTime(2024, 5, 10, 12, 0, 0);
        f.Now = noon;
        f.Time.SetTimeStampLocal();
        f.Settings.SetInt("timeStackRecruitPoint", 3500);
        f.Settings.SetInt("timeStackAdPoint", 4700);
        f.Time.SetRebirthTime(1000);
        f.Time.SetTotalPlayedTime(10000);
        f.Time.SetBuffRemainSeconds(false, Enums.Buff.Click, 150);
        // The fraction shows that consumers work in whole seconds: the cast below cuts 200.75 to
        // 200.
        f.Now = noon.AddSeconds(200.75);

        f.Time.GetElapsedTimeLocal();
        // Read once, so that each consumer gets the same number before the field is set back to 0.
        // A leftover value could be counted again.
        int e = (int)f.Time._elapsedSeconds;
        var fed = new List<string>();
        if (f.Time.GetRecruitPoint(6, e) == 1) fed.Add("recruit");
        if (f.Time.GetAdPoint(6, e) == 1) fed.Add("ad");
        f.Time.RefreshRebirthTime(e);
        f.Time.RefreshTotalPlayedTime(e);
        if (!f.Time.BuffChecker(Enums.Buff.Click, e)) fed.Add("click ended");
        f.Time._elapsedSeconds = 0;

        Assert.Equal(200, e);
        Assert.Equal(new[] { "recruit", "ad", "click ended" }, fed);
        // The seeds lie just under a point each: 3500 + 200 is 100 over 3600, and 4700 + 200 is
        // 100 over 4800.
        Assert.Equal(100, f.Time.GetTimeStackRecruitPoint());
        Assert.Equal(100, f.Time.GetTimeStackAdPoint());
        Assert.Equal(1200, f.Time.GetRebirthTime());
        Assert.Equal(10200, f.Time.GetTotalPlayedTime());
        Assert.Equal(-50, f.Time.GetBuffRemainSeconds(Enums.Buff.Click));
    }
}
