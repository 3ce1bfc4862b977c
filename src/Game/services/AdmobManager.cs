using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rewarded video ads: keeps one rewarded ad loaded, shows it when a feature asks and reports to
/// the ads relay whether the player earned the reward. The ad source is local (<see cref="LocalRewardedAd"/>):
/// it loads in about a second and plays a placeholder over the window.
/// </summary>
public partial class AdmobManager : Component
{
    /// <summary>Settings keys of the three rewarded-ad unit identifiers.</summary>
    public static readonly string[] UnitIdKeys = { "adRewardId0", "adRewardId1", "adRewardId2" };
    /// <summary>The unit identifiers the settings hold until the published app sets its own.</summary>
    public static readonly string[] DefaultUnitIds = { "local-rewarded-0", "local-rewarded-1", "local-rewarded-2" };
    /// <summary>Real seconds between the close of a rewarded ad and its reward.</summary>
    public const float RewardDelaySeconds = 0.1f;

    /// <summary>The ad requested last; replaced by every new request.</summary>
    public LocalRewardedAd? rewardedAd;
    /// <summary>The rewarded-ad unit identifiers: entry 2 in the global build, entry 0 otherwise.</summary>
    [Wired] public List<string> _adRewardId = null!;
    [Wired] public DataPlay _dataPlay = null!;
    /// <summary>The ad being shown has granted its reward.</summary>
    public bool _rewardSuccess;

    /// <summary>How many ads were requested (each request makes a new ad object).</summary>
    public int LoadRequests { get; private set; }

    /// <summary>Reads the unit identifiers from the settings store (the defaults where it has none; nothing is written).</summary>
    public static List<string> ReadUnitIds(PreferenceStore settings) =>
        UnitIdKeys.Select((key, i) => settings.GetString(key, DefaultUnitIds[i])).ToList();

    protected override void OnCreate() => QuillfenData.Instance._admobMN = this;

    protected override void OnDestroy()
    {
        if (QuillfenData.Instance._admobMN == this) QuillfenData.Instance._admobMN = null;
        rewardedAd?.Dispose();
    }

    protected override void OnBegin() => AdmobStart();

    protected override void OnFrame(float dt) => rewardedAd?.Tick(World.Clock.UnscaledDeltaTime);

    /// <summary>Starts the ad platform (the local one needs nothing) and requests the first ad.</summary>
    public void AdmobStart() => RequestRewardBasedVideo();

    /// <summary>The unit identifier of this build.</summary>
    public string UnitId => _adRewardId[_dataPlay._isGlobal ? 2 : 0];

    /// <summary>Requests a new rewarded ad, replacing the last one, and attaches the six handlers.</summary>
    public void RequestRewardBasedVideo()
    {
        Log.Info("동영상 보상 광고 로드 시작...");
        rewardedAd?.Dispose();
        var ad = new LocalRewardedAd(World, UnitId, World.Registry.Get<LocalServiceOptions>());
        ad.Loaded += HandleRewardedAdLoaded;
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.Opening += HandleRewardedAdOpening;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        ad.UserEarnedReward += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        rewardedAd = ad;
        LoadRequests++;
        ad.Load();
    }

    /// <summary>
    /// True when the current ad is loaded. Otherwise a new ad is requested, unless one is still loading or
    /// showing: features ask every frame, and a request made anew each frame would never finish loading.
    /// </summary>
    public bool ChkRewardAds()
    {
        if (rewardedAd is { IsLoaded: true }) return true;
        // The ad on screen stays until it closes; its close requests the next one.
        if (rewardedAd is not ({ IsLoading: true } or { IsShowing: true })) RequestRewardBasedVideo();
        return false;
    }

    /// <summary>Shows the current ad; with none loaded the waiting routes hear "no reward" and a new ad is requested.</summary>
    public void CallRewardAds()
    {
        Log.Info("Admob Ads Start");
        if (rewardedAd is { IsLoaded: true } ad)
        {
            ad.Show();
            Log.Info("Admob Ads Start Done");
            return;
        }
        Relay.CallAdsFailed();
        RequestRewardBasedVideo();
    }

    private QuillfenManager Relay => QuillfenData.Instance._quillfenMN!;

    public void HandleRewardedAdLoaded() => Log.Info("애드몹 리워드 광고 로드 성공.");

    public void HandleRewardedAdFailedToLoad() => Log.Info("애드몹 리워드 광고 로드 실패.");

    public void HandleRewardedAdOpening() => Log.Info("HandleRewardedAdOpening event received");

    public void HandleRewardedAdFailedToShow(string message)
    {
        Log.Info("HandleRewardedAdFailedToShow event received with message: " + message);
        EndWatching();
        EndWithoutReward();
    }

    public void HandleUserEarnedReward(double amount, string type)
    {
        Log.Info("HandleRewardBasedVideoRewarded event received for " + amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + type);
        _rewardSuccess = true;
    }

    public void HandleRewardedAdClosed()
    {
        Log.Info("애드몹 광고가 닫힘. " + _rewardSuccess);
        EndWatching();
        if (_rewardSuccess)
        {
            _rewardSuccess = false;
            RequestRewardBasedVideo();
            StartRoutine(RequestVideoAdsDone());
            return;
        }
        EndWithoutReward();
    }

    /// <summary>Grants the reward of the current route a moment of real time after the close.</summary>
    public IEnumerator RequestVideoAdsDone()
    {
        yield return Wait.RealSeconds(RewardDelaySeconds);
        Relay.CallAdsSuccess();
    }

    /// <summary>Closing an ad does nothing more.</summary>
    public void AdsClose() { }

    /// <summary>A routine that waits a moment and ends.</summary>
    public IEnumerator RequestVideoAdsCancle()
    {
        yield return Wait.RealSeconds(RewardDelaySeconds);
    }

    private void EndWithoutReward()
    {
        Log.Info("애드몹 광고가 제대로 처리가 되지 않아 리워드를 받지 못함.");
        RequestRewardBasedVideo();
        Relay.CallAdsFailed();
    }

    private void EndWatching()
    {
        if (World.Registry.Find<SM>() is { } sm) sm._isWatchingAd = false;
    }
}
