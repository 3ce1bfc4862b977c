using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Colour animation of one widget.</summary>
public class TweenColorSprite : Component
{
    [Wired] public Widget? _widget;

    public void Play(Rgba from, Rgba to, float duration, float delay, bool hasFrom)
    {
        var w = _widget ?? GameObject.GetComponent<Widget>();
        if (w == null) return;
        w.KillTweens();
        if (hasFrom) w.Color = from;
        w.TweenColor(to, duration).SetDelay(delay).SetEase(Ease.Linear);
    }
}
