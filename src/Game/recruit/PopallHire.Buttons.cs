using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Which buttons of the recruit screen take presses, by the points, coins, places and gold at hand.</summary>
public partial class PopallHire
{
    /// <summary>The literal labels of the multiple point draw.</summary>
    public const string LabelMultiple14 = "14회 모집", LabelMultipleSuffix = "회 모집";

    [Wired] public TweenButton _btnRecruit = null!, _btnRecruitMultiple = null!, _btnRecruitAuto = null!;
    [Wired] public TweenButton _btnCoin1 = null!, _btnCoin14 = null!, _btnCoinAuto = null!;
    [Wired] public TweenButton _btnCoin5 = null!, _btnCoin5x14 = null!, _btnCoin5Auto = null!;
    [Wired] public Label _labelRecruitMultiple = null!, _labelRecruitAuto = null!, _labelCoinAuto = null!, _labelCoin5Auto = null!;

    private static void Enable(TweenButton? button, bool isEnabled) => button?.Disable(!isEnabled);

    /// <summary>
    /// The hire button: a promotion is always open; any other hire needs a free place and the gold. A card
    /// whose hero could no longer be hired (with its card left out) keeps the button off.
    /// </summary>
    public void RefreshHireBtn()
    {
        var recruit = Recruiter;
        bool canHire = ManagerHeroesRecruit.CanHire(recruit.CheckAvailable(_indexHero, _indexCard));
        bool enabled = canHire && (_isPromotion || (recruit.HasFreePlace() && Managers._gold!.IsPurchaseableGold(_requireGold, true)));
        Enable(_btnHire, enabled);
    }

    /// <summary>The point buttons: one draw from 1 point, the multiple draw of min(points, 14) from 2, the automatic run from 15; while a draw runs only a running automatic run's stop.</summary>
    public void RefreshRecruitBtn()
    {
        int p = Play.GetDataPlay(Enums.DataPlay.RecruitPoint);
        if (_isRecruiting)
        {
            Enable(_btnRecruit, false);
            Enable(_btnRecruitMultiple, false);
            Enable(_btnRecruitAuto, _isAuto);
            if (_isAuto) Set(_labelRecruitAuto, Book.Get("PlayUiRecruitBtnStop"));
            return;
        }
        Set(_labelRecruitAuto, Book.Get("PlayUiRecruitBtnRecruitChain"));
        Enable(_btnRecruit, p >= 1);
        Enable(_btnRecruitMultiple, p >= 2);
        Enable(_btnRecruitAuto, p >= 15);
        if (p >= 2 && p <= 13)
        {
            _countMultiple = p;
            Set(_labelRecruitMultiple, p.ToString(CultureInfo.InvariantCulture) + LabelMultipleSuffix);
            return;
        }
        if (p >= 14) _countMultiple = 14;
        Set(_labelRecruitMultiple, LabelMultiple14);
    }

    /// <summary>The coin buttons open at their prices (the automatic runs one coin draw above); while a draw runs only a running automatic run's stop.</summary>
    public void RefreshRecruitBtnCoin()
    {
        int c = Play.GetDataPlay(Enums.DataPlay.MorrikCoin);
        if (_isRecruiting)
        {
            foreach (var button in new[] { _btnCoin1, _btnCoin14, _btnCoin5, _btnCoin5x14 }) Enable(button, false);
            Enable(_btnCoinAuto, _isAutoCoin1);
            if (_isAutoCoin1) Set(_labelCoinAuto, Book.Get("PlayUiRecruitBtnStop"));
            Enable(_btnCoin5Auto, _isAutoCoin5);
            if (_isAutoCoin5) Set(_labelCoin5Auto, Book.Get("PlayUiRecruitBtnStop"));
            return;
        }
        Set(_labelCoinAuto, Book.Get("PlayUiRecruitBtnRecruitChain"));
        Set(_labelCoin5Auto, Book.Get("PlayUiRecruitBtnRecruitChain"));
        Enable(_btnCoin1, c >= 1);
        Enable(_btnCoin14, c >= 14);
        Enable(_btnCoinAuto, c >= 15);
        Enable(_btnCoin5, c >= 5);
        Enable(_btnCoin5x14, c >= 70);
        Enable(_btnCoin5Auto, c >= 71);
    }

    /// <summary>The ad button shows while the network is there and a rewarded video is loaded (the ask also starts a load); left as it is while an ad, a draw or a hire runs.</summary>
    public void RefreshRecruitBtnAd()
    {
        if (World.Registry.Find<SM>() is { _isWatchingAd: true } || _isRecruiting || _isHiring) return;
        _goAd.SetActive(IsAdReady());
    }

    private bool IsAdReady() => World.App.IsNetworkReachable && QuillfenData.Instance._admobMN is { } ads && ads.ChkRewardAds();
}
