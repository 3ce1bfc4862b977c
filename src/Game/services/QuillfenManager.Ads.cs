namespace IdleBattle;

/// <summary>
/// The rewarded-ad relay: it remembers what a video is watched for and routes the outcome on the main
/// thread. Reward 0 grants a timed buff, 1 a free recruit draw on the open recruit screen, 2 pays a last-hit
/// transfer, 3 pays an orb mixing; a failure or early close answers rewards 2 and 3, whose routines wait for an answer.
/// </summary>
public partial class QuillfenManager
{
    /// <summary>The buff receiver of rewards 0 and 3 (it registers itself when the play scene begins).</summary>
    public ManagerBuff? _managerBuff;
    /// <summary>The receiver of reward 2 (the hero improvements register when they begin).</summary>
    public ManagerHeroesImprove? _managerHeroesImprove;
    /// <summary>What the video being watched is for.</summary>
    public int _rewardNumber;

    private static AdmobManager? Ads => QuillfenData.Instance._admobMN;

    /// <summary>
    /// Shows a loaded rewarded video for the reward; with none loaded it asks for one and does nothing
    /// else, except that rewards 2 and 3 are answered as failed at once so their routines never wait for nothing.
    /// </summary>
    public void CallAds(int rewardNumber)
    {
        _rewardNumber = rewardNumber;
        var ads = Ads;
        if (ads != null && ads.ChkRewardAds())
        {
            if (World.Registry.Find<SM>() is { } sm) sm._isWatchingAd = true;
            ads.ShowRewardAd();
            return;
        }
        AnswerFailed(rewardNumber);
    }

    /// <summary>The video was watched to the end: the reward of its number is granted.</summary>
    public void CallAdsSuccess()
    {
        EndWatching();
        switch (_rewardNumber)
        {
            case 0: _managerBuff?.AdReward(); break;
            case 1: World.Registry.Find<Core>()?._popups?._popallRecruit?.AdReward(); break;
            case 2: _managerHeroesImprove?.AdResult(true); break;
            case 3: _managerBuff?.AdResult(true); break;
        }
    }

    /// <summary>The video failed or was closed early: only the routines waiting for an answer hear of it.</summary>
    public void CallAdsFailed()
    {
        EndWatching();
        AnswerFailed(_rewardNumber);
    }

    private void AnswerFailed(int rewardNumber)
    {
        if (rewardNumber == 2) _managerHeroesImprove?.AdResult(false);
        else if (rewardNumber == 3) _managerBuff?.AdResult(false);
    }

    private void EndWatching()
    {
        if (World.Registry.Find<SM>() is { } sm) sm._isWatchingAd = false;
    }
}
