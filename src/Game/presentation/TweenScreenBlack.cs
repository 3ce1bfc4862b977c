using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The black full-screen overlay: its alpha fades or jumps to a target, and its screen-wide collider
/// swallows taps exactly while the target is not 0, also while it is still fading in.
/// </summary>
public class TweenScreenBlack : Component, ITouchHandler
{
    [Wired] public GameObject _goThis = null!;
    [Wired] public TweenAlphaSprite _tweenAlpha = null!;
    [Wired] public BoxCollider _boxColliderScreen = null!;

    /// <summary>The overlay's alpha now.</summary>
    public float Alpha => _tweenAlpha.Alpha;

    public void Tween(float to, float duration, bool isTween)
    {
        if (isTween) _tweenAlpha.Play(0, to, duration, 0, false);
        else _tweenAlpha.PlayInstant(to);
        _boxColliderScreen.Enabled = to != 0f;
    }

    public void ChangeDepth(int depth)
    {
        _goThis.Depth = depth;
        foreach (var widget in _goThis.GetComponentsInChildren<Widget>()) widget.GameObject.Depth = depth;
    }
}
