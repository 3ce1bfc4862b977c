using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A number label that counts to a new value. Least form for the wallet's balance labels, replaced
/// by the presentation's tween widgets: it counts in double precision and always ends on the exact
/// value, so a balance above 2^24 is never shown rounded.
/// </summary>
public class TweenLabelNumber : Component
{
    [Wired] public Label? _label;
    /// <summary>Text shown after the number.</summary>
    public string _suffix = "";

    private Tween? _running;
    private long _shown;

    /// <summary>The number the label shows now (the end value once the count has finished).</summary>
    public long Shown => _shown;

    /// <summary>Counts from the shown number to the target over the duration, ending on the target itself.</summary>
    public void Play(long target, float duration)
    {
        Stop();
        if (duration <= 0 || target == _shown)
        {
            SetLabel(target);
            return;
        }
        double from = _shown;
        _running = Tweens.Value(World, 0f, 1f, duration, t => Show(Numbers.ToLong(from + (target - from) * t)), this)
            .SetEase(Ease.OutQuad)
            .OnComplete(() => SetLabel(target));
    }

    /// <summary>Shows the value at once as "N0" and the suffix.</summary>
    public void SetLabel(long value)
    {
        Stop();
        Show(value);
    }

    /// <summary>Shows a text (Korean units) and the suffix at once.</summary>
    public void SetStringLabel(string text)
    {
        Stop();
        if (_label != null) _label.Text = text + _suffix;
    }

    private void Show(long value)
    {
        _shown = value;
        if (_label != null) _label.Text = value.ToString("N0", CultureInfo.InvariantCulture) + _suffix;
    }

    private void Stop()
    {
        _running?.Kill();
        _running = null;
    }
}
