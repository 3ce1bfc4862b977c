using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A floating text: it pops up at a point, rises and fades out. Its users keep a ring of them and take
/// the next one in turn.
/// </summary>
public class TweenFloatText : Component
{
    public GameObject? _go;
    public GameObject? _transform;
    [Wired] public TweenAlphaSprite _tweenAlpha = null!;
    [Wired] public Label _label = null!;
    public Tween? _tweenScale, _tweenPosition;
    private Tween? _tweenPop;

    protected override void OnCreate()
    {
        _go ??= GameObject;
        _transform ??= GameObject;
    }

    /// <summary>Pops to 1.75 and settles, rises 25 units and fades out over the duration after 0.4 s.</summary>
    public void Show(string text, Vector3 position, Rgba color, float duration)
    {
        Begin(position, text);
        _label.Color = color;
        _tweenAlpha.Play(1, 0, duration, 0.4f, true);
        Pop(1.75f, 0.15f);
        Rise(position.Y + 25, duration + 0.4f);
    }

    /// <summary>Pops gently, rises 20 units, stays for the duration and then fades out; the label keeps its colour.</summary>
    public void ShowMild(string text, Vector3 position, float duration, float durationFadeOut)
    {
        Begin(position, text);
        _label.Alpha = 1;
        _tweenAlpha.Play(1, 0, durationFadeOut, duration, true);
        Pop(1.05f, 0.25f);
        Rise(position.Y + 20, duration + durationFadeOut);
    }

    /// <summary>The text shown last; null until the first.</summary>
    public string? LastText { get; private set; }

    private void Begin(Vector3 position, string text)
    {
        LastText = text;
        _tweenPop?.Kill();
        _tweenScale?.Kill();
        _tweenPosition?.Kill();
        if (_transform != null) _transform.LocalPosition = position;
        _label.Text = text;
    }

    /// <summary>Hides the text where it is (its pool keeps it for the next use).</summary>
    public void Hide()
    {
        _tweenPop?.Kill();
        _tweenScale?.Kill();
        _tweenPosition?.Kill();
        _tweenAlpha.Stop();
        _label.Alpha = 0;
    }

    /// <summary>From nothing to the peak, then back to full size in the same time.</summary>
    private void Pop(float peak, float half)
    {
        if (_transform == null) return;
        _transform.LocalScale = Vector3.Zero;
        _tweenPop = _transform.TweenScale(new Vector3(peak, peak, peak), half).SetEase(Ease.OutBack);
        _tweenScale = _transform.TweenScale(Vector3.One, half).SetDelay(half);
    }

    private void Rise(float height, float duration)
    {
        if (_transform != null) _tweenPosition = _transform.TweenMoveY(height, duration);
    }
}
