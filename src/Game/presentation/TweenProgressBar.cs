using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A progress bar that slides to its value (rising with one ease, falling with another), or jumps there
/// while animations are off or the idle screen shows; its bar sprite shows the red, blue or green bar.
/// </summary>
public class TweenProgressBar : Component
{
    [Wired] public ProgressBar _progressBar = null!;
    public Ease _easeTypeDown = Ease.OutBounce;
    public Ease _easeTypeUp = Ease.OutQuint;
    public Sprite? _spritePBar;
    public Enums.Colors _color = Enums.Colors.Original;
    public Tween? _tween;
    /// <summary>The bar value's reader and writer, made once: every slide plays through them.</summary>
    private Func<float>? _readBar;
    private Action<float>? _writeBar;
    private Func<float> ReadBar => _readBar ??= () => _progressBar.Value;
    private Action<float> WriteBar => _writeBar ??= v => _progressBar.Value = v;

    public float Value => _progressBar.Value;

    public void Play(float target, float duration, bool isAnimationOn)
    {
        StopTween();
        if (!isAnimationOn || World.Registry.Find<Body>()?._screen is { _isIdle: true })
        {
            _progressBar.Value = target;
            return;
        }
        _tween = Tweens.To(World, ReadBar, WriteBar, target, duration, this)
            .SetEase(target >= _progressBar.Value ? _easeTypeUp : _easeTypeDown);
    }

    public void SetValue(float value)
    {
        _progressBar.Value = value;
    }

    public void StopTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    /// <summary>Green, blue and the original red pick the bar sprite; other colours change nothing.</summary>
    public void SetColor(Enums.Colors color)
    {
        string? sprite = color switch
        {
            Enums.Colors.Green => "progressBarGreen",
            Enums.Colors.Blue => "progressBarBlue",
            Enums.Colors.Original => "progressBarRed",
            _ => null,
        };
        if (sprite == null || _color == color) return;
        if (_spritePBar != null) _spritePBar.SpriteName = sprite;
        _color = color;
    }
}
