using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A progress bar that tweens to a target, with the bar colours of the battle.</summary>
public class TweenProgressBar : Component
{
    [Wired] public ProgressBar? _bar;
    private Tween? _running;

    public float Value => _bar?.Value ?? 0f;

    public void Play(float target, float duration, bool isAnimationOn)
    {
        StopTween();
        if (_bar == null) return;
        if (!isAnimationOn || duration <= 0) { _bar.Value = target; return; }
        var bar = _bar;
        _running = Tweens.To(World, () => bar.Value, v => bar.Value = v, target, duration, this).SetEase(Ease.OutQuad);
    }

    public void SetValue(float value)
    {
        StopTween();
        if (_bar != null) _bar.Value = value;
    }

    public void StopTween()
    {
        _running?.Kill();
        _running = null;
    }

    public void SetColor(Enums.Colors colour)
    {
        if (_bar == null) return;
        _bar.BarColor = colour switch
        {
            Enums.Colors.Blue => new Rgba(0.3f, 0.5f, 1f),
            Enums.Colors.Green => new Rgba(0.3f, 0.9f, 0.4f),
            _ => Rgba.White,
        };
    }
}
