using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The idle motion of a statue: a few of its parts float, sway, spin or breathe in endless loops
/// while the animator is enabled. Disabled (or hidden with its object), every part returns to the
/// pose it had when the motion began. Statues start switched off; their popup switches them on.
/// </summary>
public sealed class StatueAnimator : Component
{
    public enum Motion
    {
        /// <summary>Rises by the amount (design units) and back.</summary>
        Float,
        /// <summary>Turns by the amount (degrees) about z and back.</summary>
        Sway,
        /// <summary>Turns a full circle every period, without end.</summary>
        Spin,
        /// <summary>Grows by the amount (a fraction of its scale) and back.</summary>
        Breathe,
    }

    private readonly record struct Part(GameObject Target, Motion Motion, float Amount, float Seconds);
    private readonly record struct Pose(GameObject Target, Vector3 Position, float Rotation, Vector3 Scale);

    private readonly List<Part> _parts = new();
    private readonly List<Pose> _poses = new();
    private readonly List<Tween> _tweens = new();

    /// <summary>True while the loops run.</summary>
    public bool IsPlaying => _tweens.Count > 0;

    /// <summary>The parts this animator moves.</summary>
    public int PartCount => _parts.Count;

    /// <summary>Adds a moving part; a part added while playing starts with the next play.</summary>
    public StatueAnimator Add(GameObject target, Motion motion, float amount, float seconds)
    {
        _parts.Add(new Part(target, motion, amount, seconds));
        return this;
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();

    protected override void OnDestroy() => Stop();

    private void Play()
    {
        Stop();
        foreach (var part in _parts)
        {
            if (part.Target.IsDestroyed) continue;
            _poses.Add(new Pose(part.Target, part.Target.LocalPosition, part.Target.RotationZ, part.Target.LocalScale));
            _tweens.Add(Start(part));
        }
    }

    private static Tween Start(Part part)
    {
        var go = part.Target;
        return part.Motion switch
        {
            Motion.Float => go.TweenMoveY(go.LocalPosition.Y + part.Amount, part.Seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo),
            Motion.Sway => go.TweenRotateZ(go.RotationZ + part.Amount, part.Seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo),
            Motion.Spin => go.TweenRotateZ(go.RotationZ - 360f, part.Seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental),
            _ => go.TweenScale(go.LocalScale * (1 + part.Amount), part.Seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo),
        };
    }

    private void Stop()
    {
        foreach (var tween in _tweens) tween.Kill();
        _tweens.Clear();
        foreach (var pose in _poses)
        {
            if (pose.Target.IsDestroyed) continue;
            pose.Target.LocalPosition = pose.Position;
            pose.Target.RotationZ = pose.Rotation;
            pose.Target.LocalScale = pose.Scale;
        }
        _poses.Clear();
    }
}
