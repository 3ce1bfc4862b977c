namespace IdleBattle;

/// <summary>
/// The rewarded-ad relay as the recruit screen uses it. Least form for the ad draw (the relay of the shop and
/// online services, with its buff and orb-mixing rewards, replaces this file): it remembers what a video is
/// watched for and, once watched, grants reward 1, the free draw on the open recruit screen.
/// </summary>
public partial class QuillfenManager
{
    /// <summary>What the video being watched is for.</summary>
    public int _rewardNumber;

    /// <summary>Shows a loaded rewarded video for the reward; with none loaded nothing happens.</summary>
    public void CallAds(int rewardNumber)
    {
        _rewardNumber = rewardNumber;
        if (QuillfenData.Instance._admobMN is not { } ads || !ads.ChkRewardAds()) return;
        if (SM._ins is { } sm) sm._isWatchingAd = true;
        ads.ShowRewardAd();
    }

    /// <summary>The video was watched to the end: reward 1 starts the free draw on the open recruit screen.</summary>
    public void CallAdsSuccess()
    {
        if (SM._ins is { } sm) sm._isWatchingAd = false;
        if (_rewardNumber == 1) Core._ins?._popups?._popallRecruit?.AdReward();
    }

    /// <summary>The video failed or was closed early: the recruit screen's draw gets nothing.</summary>
    public void CallAdsFailed()
    {
        if (SM._ins is { } sm) sm._isWatchingAd = false;
    }
}
