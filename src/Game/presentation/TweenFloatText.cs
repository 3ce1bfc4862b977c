using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A float text: the label pops up in place (scale 0 to 1.75 and back to 1), rises a little and
/// fades out after a short hold. A new text replaces the one still floating.
/// </summary>
public class TweenFloatText : Component
{
    private const float Hold = 0.4f, PopSeconds = 0.15f, PopScale = 1.75f, Rise = 25f;

    public Label? _label;

    public string? LastText { get; private set; }

    public void Show(string text, Vector3 position, Rgba colour, float duration)
    {
        if (_label is not { } label) return;
        var go = label.GameObject;
        go.KillTweens();
        label.KillTweens();
        LastText = text;
        label.Text = text;
        label.Color = colour with { A = 1 };
        go.LocalPosition = position;
        go.LocalScale = Vector3.Zero;
        label.TweenAlpha(0, duration).SetDelay(Hold).SetEase(Ease.Linear);
        go.TweenScale(PopScale, PopSeconds).SetEase(Ease.OutBack)
            .OnComplete(() => go.TweenScale(1f, PopSeconds));
        go.TweenMoveY(position.Y + Rise, duration + Hold);
    }
}
