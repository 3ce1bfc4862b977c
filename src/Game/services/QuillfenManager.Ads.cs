namespace IdleBattle;

/// <summary>
/// The rewarded-ad relay: it remembers what a video is watched for and routes the outcome on the main
/// thread. Reward 0 grants a timed buff, 1 a free recruit draw on the open recruit screen, 3 pays an orb
/// mixing; a failure or early close answers only reward 3, whose mixing waits for an answer.
/// </summary>
public partial class QuillfenManager
{
    /// <summary>The buff receiver of rewards 0 and 3 (it registers itself when the play scene begins).</summary>
    public ManagerBuff? _managerBuff;
    /// <summary>What the video being watched is for.</summary>
    public int _rewardNumber;

    private static AdmobManager? Ads => QuillfenData.Instance._admobMN;

    /// <summary>
    /// Shows a loaded rewarded video for the reward; with none loaded it asks for one and does nothing
    /// else, except that reward 3 is answered as failed at once so its mixing never waits for nothing.
    /// </summary>
    public void CallAds(int rewardNumber)
    {
        _rewardNumber = rewardNumber;
        var ads = Ads;
        if (ads != null && ads.ChkRewardAds())
        {
            if (SM._ins is { } sm) sm._isWatchingAd = true;
            ads.ShowRewardAd();
            return;
        }
        if (rewardNumber == 3) _managerBuff?.AdResult(false);
    }

    /// <summary>The video was watched to the end: the reward of its number is granted.</summary>
    public void CallAdsSuccess()
    {
        EndWatching();
        switch (_rewardNumber)
        {
            case 0: _managerBuff?.AdReward(); break;
            case 1: Core._ins?._popups?._popallRecruit?.AdReward(); break;
            case 3: _managerBuff?.AdResult(true); break;
        }
    }

    /// <summary>The video failed or was closed early: only the orb mixing hears of it.</summary>
    public void CallAdsFailed()
    {
        EndWatching();
        if (_rewardNumber == 3) _managerBuff?.AdResult(false);
    }

    private static void EndWatching()
    {
        if (SM._ins is { } sm) sm._isWatchingAd = false;
    }
}
