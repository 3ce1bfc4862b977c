/*
 * Its advertisement calls have empty bodies and so no effect; at start it only lets a root object
 * outlive scene loads and schedules an empty callback.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The placeholder of interstitial and banner advertisements: it shows nothing.</summary>
public class Ad : Component
{
    public bool _isActive = true;
    public int _showInterstitial;
    public bool _isQuit;

    protected override void OnBegin()
    {
        if (GameObject.Parent == null) GameObject.SurvivesSceneLoad = true;
        if (_isActive) GameUtility.RunAfterDuration(this, 6f, () => { });
    }

    public void CreateAndLoadInterstitial() { }
    public void CreateBanner() { }
    public void ShowAd() { }
}
