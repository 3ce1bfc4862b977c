using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A floating text that pops, rises and fades; showing it again restarts it.</summary>
public class TweenFloatText : Component
{
    public Label? _label;

    /// <summary>
    /// Places the label with the text and colour, pops its scale from 0 to 1.75 in 0.15 s and back to
    /// 1 in the next 0.15 s, raises it by 25 over duration + 0.4 s and fades it out over duration after 0.4 s.
    /// </summary>
    public void Show(string text, Vector3 position, Rgba colour, float duration)
    {
        var label = _label!;
        var go = label.GameObject;
        go.KillTweens();
        label.KillTweens();
        label.Text = text;
        label.Color = colour;
        label.Alpha = 1;
        go.LocalPosition = position;
        go.LocalScale = new Vector3(0, 0, 1);
        go.TweenScale(new Vector3(1.75f, 1.75f, 1), 0.15f).SetEase(Ease.OutBack)
            .OnComplete(() => go.TweenScale(Vector3.One, 0.15f));
        go.TweenMoveY(position.Y + 25, duration + 0.4f).SetEase(Ease.Linear);
        label.TweenAlpha(0, duration).SetDelay(0.4f).SetEase(Ease.Linear);
    }

    /// <summary>Hides the text where it is.</summary>
    public void Hide()
    {
        var label = _label!;
        label.GameObject.KillTweens();
        label.KillTweens();
        label.Alpha = 0;
    }
}
