using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Alpha animation of one widget: a fade, an instant set, or an endless ping-pong.</summary>
public class TweenAlphaSprite : Component
{
    [Wired] public Widget? _widget;

    private Tween? _running;

    private Widget? Target => _widget ?? GameObject.GetComponent<Widget>();

    public void Play(float from, float to, float duration, float delay = 0f, bool hasFrom = true)
    {
        Stop();
        if (Target is not { } w) return;
        if (hasFrom) w.Alpha = from;
        _running = w.TweenAlpha(to, duration).SetDelay(delay).SetEase(Ease.Linear);
    }

    public void PlayInstant(float to)
    {
        Stop();
        if (Target is { } w) w.Alpha = to;
    }

    public void PlayPingPong(float current, float to, float duration, float delay = 0f)
    {
        Stop();
        if (Target is not { } w) return;
        w.Alpha = current;
        _running = w.TweenAlpha(to, duration).SetDelay(delay).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        _running?.Kill();
        _running = null;
    }

    public bool IsPlaying => _running is { IsActive: true };
}
