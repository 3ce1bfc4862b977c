using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rewarded video ads. The desktop has no ad network, so no video ever finishes loading and every
/// ask answers "not ready"; the ads relay then never shows one. Tests mark a video loaded to play a watch.
/// </summary>
public partial class AdmobManager : Component
{
    /// <summary>A rewarded video is loaded and can be shown.</summary>
    public bool _isRewardLoaded;
    /// <summary>How many times a load was asked for (a load never completes on the desktop).</summary>
    public int LoadRequests { get; private set; }

    protected override void OnCreate() => QuillfenData.Instance._admobMN = this;

    protected override void OnDestroy()
    {
        if (QuillfenData.Instance._admobMN == this) QuillfenData.Instance._admobMN = null;
    }

    /// <summary>True when a rewarded video is loaded; otherwise starts loading one and answers false.</summary>
    public bool ChkRewardAds()
    {
        if (_isRewardLoaded) return true;
        LoadRequests++;
        return false;
    }

    /// <summary>Shows the loaded video (it is used up: the next one has to load again).</summary>
    public void ShowRewardAd() => _isRewardLoaded = false;
}
