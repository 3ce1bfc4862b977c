using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A full-screen black layer (its sprite) whose alpha tweens, with a screen-wide collider that
/// swallows touches exactly while the target alpha is not 0.
/// </summary>
public class TweenScreenBlack : Component, ITouchHandler
{
    [Wired] public Sprite? _sprite;
    [Wired] public BoxCollider? _collider;

    /// <summary>The alpha the layer is going to.</summary>
    public float Target { get; private set; }

    public float Alpha => _sprite?.Alpha ?? 0f;

    /// <summary>Tweens the alpha from where it is to `to` in `duration` s, or sets it at once without `isTween`.</summary>
    public void Tween(float to, float duration, bool isTween)
    {
        Target = to;
        if (_collider != null) _collider.Enabled = to != 0f;
        if (_sprite == null) return;
        _sprite.KillTweens();
        if (isTween && duration > 0) _sprite.TweenAlpha(to, duration).SetEase(Ease.Linear);
        else _sprite.Alpha = to;
    }
}
