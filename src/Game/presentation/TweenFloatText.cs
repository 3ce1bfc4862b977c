using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A floating text that pops, rises and fades; showing it again restarts it.</summary>
public class TweenFloatText : Component
{
    [Wired] public Label? _label;

    // The running tweens of the text, stopped one by one (no search through the world's tweens).
    private Tween? _pop, _settle, _rise, _fade;

    /// <summary>The text shown last; null until the first.</summary>
    public string? LastText { get; private set; }

    /// <summary>
    /// Places the label with the text and colour, pops its scale from 0 to 1.75 in 0.15 s and back to
    /// 1 in the next 0.15 s, raises it by 25 over duration + 0.4 s and fades it out over duration after 0.4 s.
    /// </summary>
    public void Show(string text, Vector3 position, Rgba colour, float duration)
    {
        Stop();
        var label = _label!;
        var go = label.GameObject;
        LastText = text;
        label.Text = text;
        label.Color = colour;
        label.Alpha = 1;
        go.LocalPosition = position;
        go.LocalScale = new Vector3(0, 0, 1);
        _pop = go.TweenScale(new Vector3(1.75f, 1.75f, 1), 0.15f).SetEase(Ease.OutBack)
            .OnComplete(() => _settle = go.TweenScale(Vector3.One, 0.15f));
        _rise = go.TweenMoveY(position.Y + 25, duration + 0.4f).SetEase(Ease.Linear);
        _fade = label.TweenAlpha(0, duration).SetDelay(0.4f).SetEase(Ease.Linear);
    }

    /// <summary>Hides the text where it is.</summary>
    public void Hide()
    {
        Stop();
        _label!.Alpha = 0;
    }

    private void Stop()
    {
        _pop?.Kill();
        _settle?.Kill();
        _rise?.Kill();
        _fade?.Kill();
        _pop = _settle = _rise = _fade = null;
    }
}
