using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The draw animation: a loading panel with a bar that shakes, fills and springs its two end points
/// while a rank letter flickers by the chances of the kind of draw, then folds away once the cards are laid.
/// </summary>
public partial class PopallHire
{
    [Wired] public GameObject _transformLoading = null!;
    [Wired] public GameObject _goBarBack = null!;
    [Wired] public GameObject _goPointTop = null!, _goPointBottom = null!;
    [Wired] public TweenProgressBar _tweenProgressBar = null!;
    [Wired] public Label _labelLoading = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaLoading = null!;
    [Wired] public Label _labelRankTween = null!;

    /// <summary>Flicker weights by kind of draw, ranks E to H (O is never set); the G ticket and the ad draw keep the last ones.</summary>
    private static readonly Dictionary<Enums.RankRecruit, float[]> FlickerChances = new()
    {
        [Enums.RankRecruit.Random] = new[] { 1f, 1, 1, 1, 1, 0.8f, 0.5f, 0.2f },
        [Enums.RankRecruit.Coin1] = new[] { 0f, 1, 1, 1, 1, 0.8f, 0.5f, 0.2f },
        [Enums.RankRecruit.Coin5] = new[] { 0f, 0, 1, 1, 1, 0.8f, 0.5f, 0.2f },
        [Enums.RankRecruit.S] = new[] { 0f, 0, 0, 0, 0, 1, 0, 0 },
        [Enums.RankRecruit.A] = new[] { 0f, 0, 0, 0, 1, 0, 0, 0 },
        [Enums.RankRecruit.B] = new[] { 0f, 0, 0, 1, 0, 0, 0, 0 },
        [Enums.RankRecruit.C] = new[] { 0f, 0, 1, 0, 0, 0, 0, 0 },
    };

    /// <summary>The rank numbers the flicker's weight indices show (index 7 shows H, 8 O).</summary>
    private static readonly int[] FlickerRanks = { 0, 1, 2, 3, 4, 5, 6, 8, 9 };

    /// <summary>The pace of the draw animation: faster with the rebirth rank.</summary>
    private float Pace => (World.Registry.Find<Core>()?._optimizer?.GetAnimationSpeed() ?? 1f) * Statics._factorRecruitAnimationSpeed;

    /// <summary>Waits for the board to slide out when it was open, then plays the draw's loading panel.</summary>
    public IEnumerator TweenRecruit(bool isHeroOpen, Enums.RankRecruit rankRecruit)
    {
        if (isHeroOpen) yield return Wait.Seconds(0.5f);
        yield return TweenHiring(rankRecruit);
    }

    /// <summary>The loading panel opens, shakes and fills; the routine ends once the bar's run has started.</summary>
    public IEnumerator TweenHiring(Enums.RankRecruit rankRecruit)
    {
        float f = Pace;
        _transformLoading.KillTweens();
        _transformLoading.LocalPosition = Vector3.Zero;
        _transformLoading.TweenScale(1f, 0.3f * f);
        _tweenProgressBar.SetValue(0);
        Set(_labelLoading, Book.Get("PopHireHiring"));
        _tweenAlphaLoading.PlayPingPong(0.4f, 1f, 0.4f * f);
        yield return Wait.Seconds(0.1f * f);

        Sfx?.PlaySfx(Enums.Sfx.HeroSlotDown);
        _goBarBack.TweenScale(1.2f, 0.1f * f);
        _transformLoading.Shake(4 * f, 10, 200, 90, true);
        yield return Wait.Seconds(0.1f * f);

        _goBarBack.TweenScale(1f, 0.1f * f);
        TweenRankLabelStart(rankRecruit);
        _tweenProgressBar.Play(1, 0.3f * f, true);
        _goPointTop.TweenMoveY(110, 0.2f * f).OnComplete(() => Sfx?.PlaySfx(Enums.Sfx.Impact2));
        _goBarBack.TweenScale(1.03f, 0.15f * f).SetDelay(0.1f * f);
        _goPointBottom.TweenMoveY(-80, 0.2f * f).SetDelay(0.1f * f).OnComplete(() => Sfx?.PlaySfx(Enums.Sfx.Impact2));
        _goBarBack.TweenScale(1f, 0.15f * f).SetDelay(0.25f * f).OnComplete(() =>
        {
            Set(_labelLoading, Book.Get("PopHireComplete"));
            _tweenAlphaLoading.Stop();
            _tweenAlphaLoading.PlayInstant(1);
        });
    }

    /// <summary>The loading panel folds away and its bar empties.</summary>
    public void TweenBackRecruit()
    {
        float f = Pace, d = 0.15f * f;
        _goBarBack.TweenScale(0.8f, d).OnComplete(() => _goBarBack.TweenScale(1f, d).SetDelay(d));
        _tweenProgressBar.Play(0, 0.3f * f, true);
        _transformLoading.TweenScale(0f, 0.3f * f).SetDelay(d);
        _goPointTop.TweenMoveY(65, 0.3f * f).SetDelay(d);
        _goPointBottom.TweenMoveY(-65, 0.2f * f).SetDelay(d).OnComplete(() => _tweenAlphaLoading.PlayInstant(0));
    }

    /// <summary>The flicker starts with the weights of the kind of draw.</summary>
    public void TweenRankLabelStart(Enums.RankRecruit rankRecruit)
    {
        if (FlickerChances.TryGetValue(rankRecruit, out var chances)) Array.Copy(chances, _arrayChances, chances.Length);
        time = 0;
        _isTweeningRankLable = true;
    }

    protected override void OnFrame(float dt)
    {
        if (!_isTweeningRankLable) return;
        if (time > 0)
        {
            time -= dt;
            return;
        }
        time = _delay;
        int rank = FlickerRanks[GameUtility.ChooseObj(_arrayChances)];
        Set(_labelRankTween, Tools.GetRankString(null, rank));
    }
}
