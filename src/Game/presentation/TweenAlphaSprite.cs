using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Alpha animation of one widget (or, without <see cref="_isWidget"/>, of one panel): a fade, an instant
/// set, or an endless back-and-forth. Without a link it takes the widget or panel on its own object.
/// </summary>
public class TweenAlphaSprite : Component
{
    public Widget? _widget;
    public Sprite? _sprite;
    public Panel? _panel;
    public bool _isWidget = true;
    public Tween? _tween;
    /// <summary>The alpha's reader and writer, made once: every fade plays through them.</summary>
    private Func<float>? _readAlpha;
    private Action<float>? _writeAlpha;

    protected override void OnCreate()
    {
        if (_isWidget) _widget ??= GameObject.GetComponent<Widget>();
        else _panel ??= GameObject.GetComponent<Panel>();
    }

    /// <summary>The animated alpha: the widget's or the panel's.</summary>
    public float Alpha
    {
        get => _isWidget ? _widget?.Alpha ?? 0 : _panel?.Alpha ?? 0;
        set
        {
            if (_isWidget) { if (_widget != null) _widget.Alpha = value; }
            else if (_panel != null) _panel.Alpha = value;
        }
    }

    private object? Target => _isWidget ? _widget : _panel;
    private Func<float> ReadAlpha => _readAlpha ??= () => Alpha;
    private Action<float> WriteAlpha => _writeAlpha ??= v => Alpha = v;

    public void Play(float from, float to, float duration, float delay = 0f, bool hasFrom = true)
    {
        Stop();
        if (Target is not { } target) return;
        if (hasFrom) Alpha = from;
        _tween = Tweens.To(World, ReadAlpha, WriteAlpha, to, duration, target).SetDelay(delay);
    }

    /// <summary>Sets the alpha at once; a running fade goes on.</summary>
    public void PlayInstant(float to) => Alpha = to;

    public void PlayPingPong(float current, float to, float duration, float delay = 0f)
    {
        Stop();
        if (Target is not { } target) return;
        Alpha = current;
        _tween = Tweens.To(World, ReadAlpha, WriteAlpha, to, duration, target).SetDelay(delay).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        _tween?.Kill();
        _tween = null;
    }

    public bool IsPlaying => _tween is { IsActive: true };
}
