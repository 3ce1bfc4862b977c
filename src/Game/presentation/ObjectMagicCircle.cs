using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rotating circle under an awakened hero: two circle layers tinted by the awakening level, the
/// upper one spinning one way for ever at 720 degrees per <see cref="_duration"/> seconds.
/// </summary>
public class ObjectMagicCircle : Component
{
    public const string Atlas = "ui";
    public const float SpinDegrees = 720f;

    [Wired] public GameObject _goMagicCircle1 = null!;
    [Wired] public GameObject _goMagicCircle2 = null!;
    [Wired] public Sprite _spriteMagicCircle1 = null!;
    [Wired] public Sprite _spriteMagicCircle2 = null!;
    public float _duration = 28f;
    public int _slot;
    public int _powerUp;

    private Tween? _spin;

    /// <summary>The circle template: the two layers of the generated circle sprites, squashed so they lie flat on the ground.</summary>
    public static ObjectMagicCircle Build(GameObject parent) => parent.World.Build(() =>
    {
        var root = parent.World.CreateObject("MagicCircle", parent);
        root.LocalScale = new Vector3(1, 0.35f, 1);
        var circle = root.AddComponent<ObjectMagicCircle>();
        circle._spriteMagicCircle2 = Ui.Sprite(root, "Circle2", Atlas, "magicCircle2", Vector2.Zero, size: new Vector2(170, 170));
        circle._spriteMagicCircle1 = Ui.Sprite(root, "Circle1", Atlas, "magicCircle", Vector2.Zero, size: new Vector2(200, 200));
        circle._goMagicCircle2 = circle._spriteMagicCircle2.GameObject;
        circle._goMagicCircle1 = circle._spriteMagicCircle1.GameObject;
        return circle;
    });

    /// <summary>The colour, alpha (on the ground / in a viewer) and spin time of each awakening level 1 to 8 (9 to 16 repeat them).</summary>
    private static (Rgba Colour, float AlphaUp, float Duration) Look(int level) => ((level - 1) % 8 + 1) switch
    {
        1 => (new Rgba(1f, 1f, 1f), 0.5f, 28),
        2 => (new Rgba(0.39f, 1f, 0.39f), 0.45f, 29),
        3 => (new Rgba(0.39f, 0.6f, 1f), 0.5f, 30),
        4 => (new Rgba(1f, 0.843f, 0f), 0.5f, 31),
        5 => (new Rgba(1f, 0f, 0f), 0.5f, 32),
        6 => (new Rgba(0.35f, 0f, 0.7f), 0.75f, 33),
        7 => (new Rgba(1f, 0.5f, 0f), 0.65f, 34),
        _ => (new Rgba(0f, 0f, 0f), 0.75f, 35),
    };

    /// <summary>Shows the circle of an awakening level (0 hides it; above 16 keeps the look), sets its depths and starts its spin.</summary>
    public void RefreshMagicCirlce(int levelAwaken, int depth, bool isBottom, Enums.ModeGraphic type, int slot, int powerUp)
    {
        _slot = slot;
        _powerUp = powerUp;
        if (levelAwaken == 0) _goMagicCircle1.SetActive(false);
        else if (levelAwaken is > 0 and <= 16)
        {
            var (colour, alphaUp, duration) = Look(levelAwaken);
            _goMagicCircle1.SetActive(true);
            var tint = colour.WithAlpha(isBottom ? 1f : alphaUp);
            _spriteMagicCircle1.Color = tint;
            _spriteMagicCircle2.Color = tint;
            _duration = duration;
        }
        _goMagicCircle2.Depth = depth;
        _goMagicCircle1.Depth = depth + 1;
        Spin();
    }

    private void Spin()
    {
        _spin?.Kill();
        var circle = _goMagicCircle1;
        _spin = Tweens.To(World, () => circle.RotationZ, v => circle.RotationZ = v, circle.RotationZ + SpinDegrees, _duration, circle)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    /// <summary>Pauses the spin where it is.</summary>
    public void Stop() => _goMagicCircle1.PauseTweens();

    public void Resume() => _goMagicCircle1.ResumeTweens();
}
