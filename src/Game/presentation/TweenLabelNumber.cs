using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A label that counts to a number: the count moves in whole steps (rising with one ease, falling
/// with another) and the label shows it, grouped ("N0") and followed by its suffix, whenever it has
/// moved by one or more. On the idle screen the number is shown at once.
/// </summary>
public class TweenLabelNumber : Component
{
    [Wired] public Label _label = null!;
    public GameObject? _transform;
    public float _current, _previous;
    public Ease _easeTypeDown = Ease.OutBounce;
    public Ease _easeTypeUp = Ease.OutExpo;
    public string? _suffix;
    /// <summary>Seconds the frame step still refreshes the label.</summary>
    public float _duration = -5f;
    public Tween? _tween;

    private readonly StringBuilder _text = new();
    /// <summary>The exact whole number a balance count ends on (a float count rounds above 2^24).</summary>
    private long? _exact;
    /// <summary>The count's reader and writer, made once: every count plays through them.</summary>
    private Func<float>? _readCurrent;
    private Action<float>? _writeCurrent;
    private Func<float> ReadCurrent => _readCurrent ??= () => _current;
    private Action<float> WriteCurrent => _writeCurrent ??= v => _current = v;

    /// <summary>The number the label shows now.</summary>
    public long Shown { get; private set; }

    protected override void OnCreate() => _transform ??= _label.GameObject;

    public void Play(float target, float duration)
    {
        _exact = null;
        _tween?.Kill();
        var body = World.Registry.Find<Body>();
        if (body?._screen is { _isIdle: true })
        {
            SetLabel((long)target);
            return;
        }
        _tween = Tweens.To(World, ReadCurrent, WriteCurrent, target, duration, this)
            .SetSnapping()
            .SetEase(target >= _current ? _easeTypeUp : _easeTypeDown);
        _duration = duration + 0.1f;
        WantsFrames = true;
        if (body?._effect is { _isAnimationOn: true } && _transform != null)
        {
            _transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
            _transform.TweenScale(Vector3.One, 0.15f);
        }
    }

    /// <summary>A balance: counts as <see cref="Play(float, float)"/> and ends on the exact value.</summary>
    public void Play(long target, float duration)
    {
        Play((float)target, duration);
        if (_duration > 0) _exact = target;
    }

    protected override void OnFrame(float dt)
    {
        if (_duration <= 0)
        {
            WantsFrames = false; // nothing to refresh until the next count plays
            return;
        }
        _duration -= dt;
        if (_duration <= 0 && _exact is { } exact)
        {
            _exact = null;
            Show(exact);
            return;
        }
        if (_previous != 0 && MathF.Abs(_current - _previous) < 1) return;
        _previous = _current;
        Show(Numbers.ToLong(_current));
    }

    /// <summary>Shows a number at once and ends the count's display (a running count keeps moving but writes no more).</summary>
    public void SetLabel(long value)
    {
        _exact = null;
        _duration = 0;
        _current = _previous = value;
        Show(value);
    }

    /// <summary>Shows a text (with the suffix) and ends the count's display.</summary>
    public void SetStringLabel(string text)
    {
        _duration = 0;
        _text.Clear().Append(text).Append(_suffix);
        _label.Text = _text.ToString();
    }

    private void Show(long value)
    {
        Shown = value;
        _text.Clear().Append(Numbers.Grouped(value)).Append(_suffix);
        _label.Text = _text.ToString();
    }
}
