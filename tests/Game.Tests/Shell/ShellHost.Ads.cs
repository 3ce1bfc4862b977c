using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The short ways of the rewarded ads: make an ad ready or not, watch one to the end, skip one.</summary>
public partial class ShellHost
{
    public AdmobManager Ads => QuillfenData.Instance._admobMN!;
    public LocalServiceOptions ServiceOptions => World.Registry.Get<LocalServiceOptions>();
    public LocalRewardedAd Ad => Ads.rewardedAd!;

    /// <summary>Loads stop succeeding and the current ad is replaced by one that will fail.</summary>
    public void AdNotReady()
    {
        ServiceOptions.NoAds = true;
        Ads.RequestRewardBasedVideo();
    }

    /// <summary>A new ad is requested and loaded at once.</summary>
    public void AdReady()
    {
        ServiceOptions.NoAds = false;
        Ads.RequestRewardBasedVideo();
        Ad.CompleteLoad();
    }

    /// <summary>The ad on screen plays to its end and its reward's delay passes.</summary>
    public void WatchAdToEnd()
    {
        Assert.True(Ad.IsShowing, "no ad is on screen");
        Ad.PlayToEnd();
        Host.RunSeconds(AdmobManager.RewardDelaySeconds * 2);
    }

    /// <summary>The player clicks Skip on the ad on screen.</summary>
    public void SkipAd()
    {
        Assert.True(Ad.IsShowing, "no ad is on screen");
        Host.Click(Ad.SkipButton!.GameObject);
        Host.RunSeconds(AdmobManager.RewardDelaySeconds * 2);
    }
}
