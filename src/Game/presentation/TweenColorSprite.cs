using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Colour animation of one widget: a fade from one colour to another, or an endless back-and-forth.</summary>
public class TweenColorSprite : Component
{
    [Wired] public Widget _widget = null!;
    private Tween? _tween;

    public void Play(Rgba from, Rgba to, float duration, float delay, bool hasFrom)
    {
        Stop();
        if (hasFrom) _widget.Color = from;
        _tween = _widget.TweenColor(to, duration).SetDelay(delay);
    }

    public void PlayPingPong(Rgba current, Rgba target, float duration)
    {
        Stop();
        _widget.Color = current;
        _tween = _widget.TweenColor(target, duration).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        _tween?.Kill();
        _tween = null;
    }
}
