using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rewarded videos. Least form for the recruit screen's ad draw (the rewarded-ad service of the shop and
/// online services replaces this file): the desktop has no ad network, so no video is ever loaded and every
/// ask answers "not ready". Tests mark a video loaded to watch one.
/// </summary>
public partial class AdmobManager : Component
{
    /// <summary>A rewarded video is loaded and can be shown.</summary>
    public bool _isRewardLoaded;

    protected override void OnCreate() => QuillfenData.Instance._admobMN = this;

    protected override void OnDestroy()
    {
        if (QuillfenData.Instance._admobMN == this) QuillfenData.Instance._admobMN = null;
    }

    /// <summary>Whether a rewarded video is loaded (a load would start otherwise; none ever completes here).</summary>
    public bool ChkRewardAds() => _isRewardLoaded;

    /// <summary>Shows the loaded video; it is used up.</summary>
    public void ShowRewardAd() => _isRewardLoaded = false;
}
