/*
 * Plays rewarded ads on a hosted fight scene and checks what the game hears of them. A test
 * prepares the ad, calls CallAds with a route number, ends the ad in some way and then reads
 * buffs, pay lines in the log and the _adReward answers. The reward follows the close with a short
 * delay, so the host must run on before a result is read. Further tests cover the countdown,
 * loading and the choice of unit identifier.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Services;

public class RewardedAdTests : IDisposable
{
    private readonly ShellHost _shell = ShellHost.AtFight();
    private readonly List<string> _log = new();
    private readonly IDisposable _sink;

    /// <summary>
    /// The sink fills _log from here on. xUnit builds a new instance for each test case, so Paid
    /// starts at zero every time.
    /// </summary>
    public RewardedAdTests() => _sink = _shell.World.AddLogSink((_, line) => _log.Add(line));

    public void Dispose()
    {
        _sink.Dispose();
        _shell.Dispose();
    }

    private static readonly Enums.Buff[] Timed =
        [Enums.Buff.Dps, Enums.Buff.Cooldown, Enums.Buff.Click, Enums.Buff.CriticalChance, Enums.Buff.MaxHp, Enums.Buff.Gold];

    private QuillfenManager Relay => QuillfenData.Instance._quillfenMN!;
    private ManagerBuff Buff => _shell.Core._buff!;
    /// <summary>
    /// Counts over the whole test, as _log is never cleared: a reward paid twice would show as 2.
    /// </summary>
    private int Paid => _log.Count(l => l.Contains("광고 보기에 성공했습니다.\n보상을 지급합니다."));

    /// <summary>What each route's feature heard: a buff for 0, a pay line for 1, the waiting dialogs' answers for 2 and 3 (0 none, 1 yes, 2 no).</summary>
    private (int Buffs, int Paid, int Transfer, int Mix) Outcome() =>
        (Timed.Count(b => _shell.Time.GetBuffRemainSeconds(b) > 0), Paid, _shell.Bank._heroesImprove!._adReward, Buff._adReward);

    /// <summary>
    /// Routes 2 and 3 have a dialog waiting, so a failure must reach it as 2; route 0 has none and
    /// stays at 0 throughout. For example, route 2 "skipped" expects (0, 0, 2, 0).
    /// </summary>
    [Theory]
    [InlineData(0, "watched", 1, 1, 0, 0)]
    [InlineData(0, "skipped", 0, 0, 0, 0)]
    [InlineData(0, "failed to show", 0, 0, 0, 0)]
    [InlineData(0, "not loaded", 0, 0, 0, 0)]
    [InlineData(2, "watched", 0, 1, 1, 0)]
    [InlineData(2, "skipped", 0, 0, 2, 0)]
    [InlineData(2, "failed to show", 0, 0, 2, 0)]
    [InlineData(2, "not loaded", 0, 0, 2, 0)]
    [InlineData(3, "watched", 0, 1, 0, 1)]
    [InlineData(3, "skipped", 0, 0, 0, 2)]
    [InlineData(3, "failed to show", 0, 0, 0, 2)]
    [InlineData(3, "not loaded", 0, 0, 0, 2)]
    public void Each_route_hears_its_outcome(int route, string how, int buffs, int paid, int transfer, int mix)
    {
        // Clears the timed buffs so that Outcome counts just the one that the route hands out.
        foreach (var b in Timed) _shell.Time.SetBuffRemainSeconds(false, b, 0);
        int buffsBefore = 0;
        if (how == "not loaded") _shell.AdNotReady(); else _shell.AdReady();
        // The ad is ready in this case, and the failure comes only when it is shown.
        if (how == "failed to show") _shell.ServiceOptions.AdShowFailure = "no fill";

        Relay.CallAds(route);
        if (how == "watched") _shell.WatchAdToEnd();
        else if (how == "skipped") _shell.SkipAd();
        else _shell.Host.RunSeconds(0.2f);

        // Here no ad is left showing and the watching flag is off, whichever way the route ended;
        // a flag left on would outlive the ad.
        Assert.Equal((buffsBefore + buffs, paid, transfer, mix), Outcome());
        Assert.Equal(route, Relay.rewardNumber);
        Assert.False(SM._ins!._isWatchingAd);
        Assert.False(_shell.Ad.IsShowing);
    }

    [Fact]
    public void The_recruit_route_draws_only_when_watched()
    {
        _shell.AdReady();
        Relay.CallAds(1);
        // The skip comes first, so the later count of 1 can only stem from the watched ad.
        _shell.SkipAd();
        Assert.Equal(0, Paid);
        _shell.AdReady();
        Relay.CallAds(1);
        _shell.WatchAdToEnd();
        Assert.Equal(1, Paid);
    }

    [Fact]
    public void The_reward_comes_a_tenth_of_a_real_second_after_the_close_and_a_new_ad_is_asked_at_once()
    {
        _shell.AdReady();
        int requests = _shell.Ads.LoadRequests;
        Relay.CallAds(2);
        _shell.Ad.PlayToEnd(); // earned and closed in this one frame
        Assert.Equal(requests + 1, _shell.Ads.LoadRequests);
        Assert.Equal(0, _shell.Bank._heroesImprove!._adReward);
        // At 0.05 s the answer is still 0; the next 0.1 s brings the total to 0.15 s, past the
        // tenth of a second.
        _shell.Host.RunSeconds(0.05f);
        Assert.Equal(0, _shell.Bank._heroesImprove._adReward);
        _shell.Host.RunSeconds(0.1f);
        Assert.Equal(1, _shell.Bank._heroesImprove._adReward);
        // The extra second would reveal a second payment.
        _shell.Host.RunSeconds(1);
        Assert.Equal(1, Paid);
    }

    [Fact]
    public void The_placeholder_covers_the_window_counts_down_five_seconds_with_the_game_clock_still_and_then_pays()
    {
        _shell.AdReady();
        Relay.CallAds(0);
        Assert.True(SM._ins!._isWatchingAd);
        Assert.True(_shell.Ad.IsShowing);
        double gameTime = _shell.World.Clock.Time;
        // Half a second of the five is left, which the countdown label shows rounded up as 1.
        _shell.Host.RunSeconds(4.5f);
        Assert.True(_shell.Ad.IsShowing);
        Assert.Equal(gameTime, _shell.World.Clock.Time, 3);
        var countdown = _shell.World.FindObject("AdCover")!.Children.Select(c => c.GetComponent<Label>()).First(l => l?.GameObject.Name == "LabelCountdown")!;
        Assert.Equal(Book.Format(Book.Get("AdCountdown"), 1), countdown.Text);
        // Brings the total to 5.5 s, past the end of the countdown.
        _shell.Host.RunSeconds(1f);
        Assert.False(_shell.Ad.IsShowing);
        Assert.False(SM._ins._isWatchingAd);
        Assert.Equal(1, Paid);
        Assert.Equal(1f, _shell.World.Clock.TimeScale);
    }

    [Fact]
    public void A_load_takes_about_a_second_and_ads_turned_off_never_load()
    {
        _shell.Ads.RequestRewardBasedVideo();
        Assert.False(_shell.Ads.ChkRewardAds());
        _shell.Host.RunSeconds(1.1f);
        Assert.True(_shell.Ads.ChkRewardAds());

        _shell.AdNotReady();
        // Gives the refused load the same 1.1 s that was enough for the successful one, so the
        // failure line has had time to appear.
        _shell.Host.RunSeconds(1.1f);
        Assert.False(_shell.Ad.IsLoaded);
        Assert.Contains("애드몹 리워드 광고 로드 실패.", _log);
        Assert.False(_shell.Ads.ChkRewardAds());
    }

    [Fact]
    public void The_global_build_uses_the_third_unit_identifier_and_the_others_the_first()
    {
        Assert.Equal(AdmobManager.DefaultUnitIds, _shell.Ads._adRewardId);
        Assert.Equal(AdmobManager.DefaultUnitIds[0], _shell.Ads.UnitId);
        // The flag is read when an ad is requested, so a new request must follow before Ad.UnitId
        // is checked.
        _shell.Ads._dataPlay._isGlobal = true;
        _shell.Ads.RequestRewardBasedVideo();
        Assert.Equal(AdmobManager.DefaultUnitIds[2], _shell.Ad.UnitId);
    }
}
