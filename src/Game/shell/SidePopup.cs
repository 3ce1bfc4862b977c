using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// What every side popup does: an opening that waits its delay, plays the popup sound, slides (or
/// scales) in from its start position, switches the screen collider on and frees the popup service
/// 0.6 s later, and a closing that slides back out. The popup service destroys the closed popup.
/// Once the service has begun closing a popup, an opening still under way neither slides it back in
/// nor switches the screen collider on.
/// </summary>
public abstract class SidePopup : Component
{
    public const float SlideSeconds = 0.5f;
    public static readonly Vector3 ShownPosition = new(-400, 10, 0);

    /// <summary>Where the popup starts and goes back to.</summary>
    public Vector3 _hiddenPosition;
    public ScreenColliderType _colliderType = ScreenColliderType.Full;
    public bool _scales;
    /// <summary>Set by the popup service when it begins closing this popup; the popup no longer counts as open.</summary>
    public bool _isClosing;

    public virtual IEnumerator Open(float delay)
    {
        _hiddenPosition = GameObject.LocalPosition;
        if (_scales) GameObject.LocalPosition = ShownPosition;
        return SlideIn(delay);
    }

    public virtual void Close()
    {
        var go = GameObject;
        go.KillTweens();
        if (_scales) go.TweenScale(new Vector3(0, 0, 1), 0.4f).SetEase(Ease.InBack);
        else go.TweenMove(_hiddenPosition, SlideSeconds).SetEase(Ease.InQuad);
    }

    private IEnumerator SlideIn(float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        if (_isClosing) yield break;
        var play = World.Registry.Find<Core>()?._play;
        play?._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        var go = GameObject;
        if (_scales) go.TweenScale(Vector3.One, 0.4f).SetEase(Ease.OutBack);
        else go.TweenMove(ShownPosition, SlideSeconds).SetEase(Ease.OutQuad);
        play?._screenCollider?.EnableCollider(_colliderType);
        yield return Wait.Seconds(0.6f);
        if (World.Registry.Find<Core>()?._popups is { } popups) popups._isBusy = false;
    }
}
