using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rewarded-ad relay: it remembers which feature asked for the ad (<see cref="rewardNumber"/>) and
/// hands the outcome to it. Route 0 grants a timed buff, 1 a free recruit draw on the open recruit screen,
/// 2 pays a last-hit transfer, 3 pays an orb mixing; routes 2 and 3 wait for an answer either way.
/// </summary>
public partial class QuillfenManager
{
    /// <summary>The buff receiver of routes 0 and 3 (it registers itself when the play scene begins).</summary>
    public ManagerBuff? _managerBuff;
    /// <summary>The receiver of route 2 (the hero improvements register when they begin).</summary>
    public ManagerHeroesImprove? _managerHeroesImprove;
    /// <summary>The route of the current ad; kept until the next <see cref="CallAds"/>.</summary>
    public int rewardNumber;

    private static AdmobManager Ads => QuillfenData.Instance._admobMN!;

    /// <summary>
    /// Shows a loaded rewarded ad for the route. With none loaded (a new one is requested) routes 2 and 3
    /// are answered "no reward" at once, so their waiting dialogs end.
    /// </summary>
    public void CallAds(int rewardNumber)
    {
        this.rewardNumber = rewardNumber;
        var ads = Ads;
        Log.Info("ChkRewardAds : " + ads.ChkRewardAds());
        if (!ads.ChkRewardAds())
        {
            Log.Info("동영상 광고가 아직 로드 도지 않았습니다.");
            CallAdsFailed();
            return;
        }
        Log.Info("광고 로드 시작!!");
        if (World.Registry.Find<SM>() is { } sm) sm._isWatchingAd = true;
        ads.CallRewardAds();
    }

    /// <summary>The ad was watched to the end: the route's reward is given.</summary>
    public void CallAdsSuccess()
    {
        Log.Info("광고 보기에 성공했습니다.\n보상을 지급합니다.");
        switch (rewardNumber)
        {
            case 0: _managerBuff?.AdReward(); break;
            case 1: World.Registry.Find<Core>()?._popups?._popallRecruit?.AdReward(); break;
            case 2: _managerHeroesImprove?.AdResult(true); break;
            case 3: _managerBuff?.AdResult(true); break;
        }
    }

    /// <summary>No reward: only the routes waiting for an answer hear of it.</summary>
    public void CallAdsFailed()
    {
        if (rewardNumber == 2) _managerHeroesImprove?.AdResult(false);
        else if (rewardNumber == 3) _managerBuff?.AdResult(false);
    }
}
