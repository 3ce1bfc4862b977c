using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A number label that counts to its target, written "N0" followed by a suffix.</summary>
public class TweenLabelNumber : Component
{
    [Wired] public Label? _label;
    /// <summary>Text shown after the number.</summary>
    public string _suffix = "";

    private float _shown;
    private Tween? _running;

    /// <summary>Counts from the number shown to the target over the duration, ending on the target.</summary>
    public void Play(float target, float duration)
    {
        _running?.Kill();
        _running = null;
        if (duration <= 0)
        {
            Show(target);
            return;
        }
        _running = Tweens.Value(World, _shown, target, duration, Show, this).SetEase(Ease.OutQuad);
    }

    /// <summary>Sets the number at once.</summary>
    public void SetLabel(long value)
    {
        _running?.Kill();
        _running = null;
        _shown = value;
        _label!.Text = value.ToString("N0", CultureInfo.InvariantCulture) + _suffix;
    }

    /// <summary>Sets a text at once.</summary>
    public void SetStringLabel(string text)
    {
        _running?.Kill();
        _running = null;
        _label!.Text = text + _suffix;
    }

    private void Show(float value)
    {
        _shown = value;
        _label!.Text = Numbers.ToLong(MathF.Round(value)).ToString("N0", CultureInfo.InvariantCulture) + _suffix;
    }
}
