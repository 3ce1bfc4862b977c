/*
 * Checks the buffs of a started play scene: ad points that refill with time, timed buffs held as
 * remaining seconds, permanent buffs held as levels, the bar that shows them, and the video
 * reward. The tests write seconds, levels or settings straight into the shell's data, then call
 * the buff manager, with RefreshBuff where the bar's counts and slots have to follow. The
 * recompute log on the heroes manager tells which sums were updated. Dialogs opened by a reward or
 * an icon are answered before a test goes on to its next action.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;
using B = IdleBattle.Enums.Buff;

namespace IdleBattle.Tests.Progression;

/// <summary>The timed buffs, ad points, the buff bar and its dialogs, and the rewarded-video relay, in the play scene.</summary>
public sealed class BuffTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public BuffTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerBuff Buff => _shell.Core._buff!;
    private DataTime Time => _shell.Time;
    private DataPlay Play => _shell.Play;

    /// <summary>
    /// The order matters. It is the order on the bar after the permanent buffs, and a position here
    /// is the number EarnBuff takes: 5 grants Gold.
    /// </summary>
    private static readonly B[] Timed = [B.Dps, B.Cooldown, B.Click, B.CriticalChance, B.MaxHp, B.Gold];

    /// <summary>
    /// Listed in bar order. With these twelve owned they fill slots 0 to 11, so the timed buffs
    /// start at slot 12.
    /// </summary>
    private static readonly B[] Permanent =
    [
        B.PermanentFame, B.PermanentGold, B.PermanentDps, B.PermanentClick, B.PermanentCriticalTimes, B.PermanentBashTimes,
        B.PermanentDouble, B.PermanentMaxLevel, B.PermanentCoinCriticalChance, B.PermanentCoinItemDrop, B.PermanentCoinStash,
        B.PermanentCoinCooldown,
    ];

    /// <summary>
    /// 10000 seconds hold two refills of 4800 with 400 left, so 3 points become 5. From 5 points
    /// only one fits under the limit of six, and on reaching six the stack is emptied. 4799 seconds
    /// are one short and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(6, 10000, 6, 0)]
    [InlineData(5, 10000, 6, 0)]
    [InlineData(3, 10000, 5, 400)]
    [InlineData(0, 4799, 0, 4799)]
    public void Ad_points_refill_one_per_4800_seconds_up_to_six(int points, int stack, int expected, int stackAfter)
    {
        Play.SetDataPlay(Enums.DataPlay.AdPoint, points);
        _shell.World.Settings.SetInt("timeStackAdPoint", stack);
        // The zero adds no time, so only the stack stored above counts.
        Buff.RefreshAdPoint(0);
        Assert.Equal(expected, Play.GetDataPlay(Enums.DataPlay.AdPoint));
        Assert.Equal(stackAfter, _shell.World.Settings.GetInt("timeStackAdPoint", -1));
    }

    [Fact]
    public void An_ad_point_is_spent_only_when_there_is_one()
    {
        Play.SetDataPlay(Enums.DataPlay.AdPoint, 0);
        Assert.False(Buff.SpendAdPoint());
        Play.SetDataPlay(Enums.DataPlay.AdPoint, 2);
        Assert.True(Buff.SpendAdPoint());
        Assert.Equal(1, Play.GetDataPlay(Enums.DataPlay.AdPoint));
    }

    [Fact]
    public void A_buff_video_grants_a_buff_that_does_not_run_and_with_all_six_running_restarts_the_damage_buff()
    {
        foreach (var b in Timed) Time.SetBuffRemainSeconds(false, b, 100);
        // Gold is now the one buff that does not run, so the reward has a single choice and needs
        // no scripted draw.
        Time.SetBuffRemainSeconds(false, B.Gold, 0);
        Buff.AdReward();
        Assert.Equal(ManagerBuff.BuffSeconds, Time.GetBuffRemainSeconds(B.Gold));
        // The grant opens a dialog; it is answered and given a second to close before the next
        // reward.
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 3));
        Assert.Equal(Enums.DialogCharacter.Jaina, _shell.Dialog._character);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);

        // All six run now: Gold was just granted and the rest have time left. The reward therefore
        // goes to Dps, and Click keeping its 100 seconds shows that another running buff is left
        // alone.
        Time.SetBuffRemainSeconds(false, B.Dps, 3000);
        Buff.AdReward();
        Assert.Equal(ManagerBuff.BuffSeconds, Time.GetBuffRemainSeconds(B.Dps));
        Assert.Equal(100, Time.GetBuffRemainSeconds(B.Click));
        Assert.Equal(6, Buff._countTimedBuff);
    }

    [Fact]
    public void A_granted_buff_counts_in_the_sums_while_it_runs()
    {
        // Once a list is set here, the heroes manager writes the names of its recompute steps into
        // it; log is the same list, so it grows with later calls.
        var log = _shell.Core._heroes!.RecomputeLog = new List<string>();
        Buff.EarnBuff(5);
        Assert.Equal(new[] { "ManagerHeroes.UpdateBonusGold", "ManagerHeroes.RefreshGoldBonus" }, log);
        Assert.Equal(0.6f, Buff.GetBuffEffect(B.Gold));
        Assert.Equal(0.6f, _shell.Core._gold!._bonusGold);
        Assert.Equal(0f, Buff.GetBuffEffect(B.Dps));
        Assert.Equal(0f, Buff.GetBuffEffect(B.PermanentGold));
        // 6 is past the last timed buff. The log still has its two entries, so nothing was
        // recomputed.
        Buff.EarnBuff(6);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void A_clock_check_ends_buffs_whose_time_runs_out_and_recomputes_their_rows()
    {
        Time.SetBuffRemainSeconds(false, B.Dps, 30);
        Time.SetBuffRemainSeconds(false, B.Click, 1000);
        // These four have already ended. The check must leave their -5 alone instead of counting
        // further down.
        foreach (var b in new[] { B.Cooldown, B.CriticalChance, B.MaxHp, B.Gold }) Time.SetBuffRemainSeconds(false, b, -5);
        // Makes the manager see Dps and Click as running before time passes. The log is attached
        // afterwards, so it holds only what the clock check causes.
        Buff.RefreshBuff();
        var log = _shell.Core._heroes!.RecomputeLog = new List<string>();
        // 300 seconds take Dps from 30 to -270, which ends it and recomputes damage. Click goes
        // from 1000 to 700, keeps running, needs no recompute and moves to the first place.
        Buff.BuffChecker(300);
        Assert.Equal(-270, Time.GetBuffRemainSeconds(B.Dps));
        Assert.Equal(700, Time.GetBuffRemainSeconds(B.Click));
        Assert.Equal(-5, Time.GetBuffRemainSeconds(B.Gold));
        Assert.Contains("ManagerHeroes.UpdateBonusDamage", log);
        Assert.DoesNotContain("ManagerHeroes.UpdateBonusDamageClick", log);
        Assert.Equal(1, Buff._countTimedBuff);
        Assert.Equal(B.Click, Buff._arrayBuff[0]);
    }

    /// <summary>
    /// Null stands both for a slot without a container and for one whose object is inactive, so a
    /// hidden slot reads the same as an empty one.
    /// </summary>
    private string? IconAt(int slot) =>
        Buff._arrayContainerBuff[slot] is { GameObject.ActiveSelf: true } c ? c._sprite!.SpriteName : null;

    [Fact]
    public void Twelve_permanent_and_six_timed_buffs_put_the_invader_icons_in_slots_18_and_19()
    {
        foreach (var b in Permanent) Play.SetDataPermanentBuff(b, 1);
        foreach (var b in Timed) Time.SetBuffRemainSeconds(false, b, 600);
        // Level 4 is enough for both invader icons; the next test shows that 3 is too low for the
        // future one.
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, 4);
        Play.SetDataPlay(Enums.DataPlay.DestroyerClickLevel, 4);
        Buff.RefreshBuff();
        Assert.Equal((12, 6), (Buff._countPermanentBuff, Buff._countTimedBuff));
        // Twelve permanent and six timed buffs fill places 0 to 17, so only those are compared.
        Assert.Equal(Permanent.Concat(Timed), Buff._arrayBuff.Take(18));
        Assert.Equal("buffPermanetFame", IconAt(0));
        Assert.Equal("buffDps", IconAt(12));
        Assert.Equal("destroyer", IconAt(18));
        Assert.Equal("roboClick", IconAt(19));
    }

    [Fact]
    public void Without_a_future_invader_its_slot_stays_hidden_and_the_ancient_icon_keeps_the_next_slot()
    {
        Play.SetDataPermanentBuff(B.PermanentGold, 1);
        // Level 3 gives the future invader no icon. Its slot 1, right after the single buff, is
        // left hidden and not closed up, so the other icon sits in slot 2.
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, 3);
        Play.SetDataPlay(Enums.DataPlay.DestroyerClickLevel, 9);
        Buff.RefreshBuff();
        Assert.Equal("buffPermanetGold", IconAt(0));
        Assert.Null(IconAt(1));
        Assert.Equal("roboClick", IconAt(2));
        Assert.Null(IconAt(3));
    }

    /// <summary>
    /// The division drops the rest: 150 / 5 gives 30 lines, 9 / 5 gives 1 and 4 / 5 gives none.
    /// </summary>
    [Theory]
    [InlineData(150, 30)]
    [InlineData(9, 1)]
    [InlineData(4, 0)]
    public void The_invader_dialog_lists_one_bonus_line_for_every_five_levels(int level, int lines)
    {
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, level);
        string text = Buff.InvaderBuffText(Enums.InvaderType.Future);
        Assert.StartsWith(Book.Get("BuffFuture"), text);
        // Counting line breaks works because each bonus line brings one and the heading has none,
        // as level 4 with zero breaks shows.
        Assert.Equal(lines, text.Count(c => c == '\n'));
    }

    [Fact]
    public void The_bar_icons_open_the_dialog_of_their_buffs_or_of_their_invader()
    {
        Play.SetDataPermanentBuff(B.PermanentDps, 1);
        Time.SetBuffRemainSeconds(false, B.Gold, 5400);
        Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, 10);
        Buff.RefreshBuff();
        _shell.Host.Click(Buff._arrayContainerBuff[0]!.GameObject);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 3));
        Assert.Equal(Enums.DialogCharacter.Kayla, _shell.Dialog._character);
        string shown = _shell.Dialog._labelQuestion!.PlainText;
        // The dialog is read as plain text, so the colour marks have to be taken out of the
        // expected text too.
        Assert.Contains(Markup(Buff.GetStringBuff(B.PermanentDps)), shown);
        Assert.Contains(Markup(Buff.GetStringBuff(B.Gold)), shown);
        // 5400 seconds are shown as 90 minutes.
        Assert.Contains("90", Buff.GetStringBuff(B.Gold));
        _shell.Answer(1);
        _shell.Host.RunSeconds(1.5f);

        // Slots 0 and 1 hold the permanent and the timed buff, so slot 2 belongs to the future
        // invader and opens its own dialog.
        _shell.Host.Click(Buff._arrayContainerBuff[2]!.GameObject);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 3));
        Assert.Equal(Enums.DialogCharacter.Rne, _shell.Dialog._character);
        _shell.Answer(1);
    }

    /// <summary>
    /// Drops line breaks at both ends, six-digit colour codes and the closing [-], so
    /// "[00FF7f]2[-]" becomes "2".
    /// </summary>
    private static string Markup(string text) => System.Text.RegularExpressions.Regex.Replace(text.Trim('\n'), @"\[[0-9A-Fa-f]{6}\]|\[-\]", "");

    [Fact]
    public void A_watched_buff_video_grants_its_buff_through_the_relay_and_a_missing_one_grants_nothing()
    {
        var ads = QuillfenData.Instance._admobMN!;
        foreach (var b in Timed) Time.SetBuffRemainSeconds(false, b, 0);
        _shell.AdNotReady();
        Buff.ShowAds();
        Assert.False(SM._ins!._isWatchingAd, "no ad is loaded");
        Assert.True(ads.LoadRequests > 0);

        _shell.AdReady();
        // With all six buffs idle, a draw of 0.5 lands on position 3 of the six, which is
        // CriticalChance.
        _shell.World.Random = new GameRandom(new ScriptedRandom(0.5f));
        Buff.ShowAds();
        Assert.True(SM._ins._isWatchingAd);
        // The relay grants the buff when the video has been watched, not when it starts; exactly
        // one buff then has the full time.
        _shell.WatchAdToEnd();
        Assert.False(SM._ins._isWatchingAd);
        Assert.Equal(1, Timed.Count(b => Time.GetBuffRemainSeconds(b) == ManagerBuff.BuffSeconds));
        Assert.Equal(B.CriticalChance, Buff._arrayBuff[0]);
    }
}
