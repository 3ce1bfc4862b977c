using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The shared motion of the side popups: an opening that waits its delay, plays the popup sound,
/// slides (or scales) in, switches the screen collider on and frees the popup service 0.6 s later,
/// and a closing that slides back out. The popup service destroys the closed popup.
/// </summary>
public static class SidePopup
{
    public const float SlideSeconds = 0.5f;

    public static IEnumerator Open(Component popup, float delay, Vector3 shown, ScreenColliderType collider, bool scaleIn = false)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        var play = Core._ins?._play;
        play?._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        var go = popup.GameObject;
        if (scaleIn) go.TweenScale(Vector3.One, 0.4f).SetEase(Ease.OutBack);
        else go.TweenMove(shown, SlideSeconds).SetEase(Ease.OutQuad);
        play?._screenCollider?.EnableCollider(collider);
        yield return Wait.Seconds(0.6f);
        if (Core._ins?._popups is { } popups) popups._isBusy = false;
    }

    public static void Close(Component popup, Vector3 hidden, bool scaleOut = false)
    {
        var go = popup.GameObject;
        go.KillTweens();
        if (scaleOut) go.TweenScale(new Vector3(0, 0, 1), 0.4f).SetEase(Ease.InBack);
        else go.TweenMove(hidden, SlideSeconds).SetEase(Ease.InQuad);
    }
}
