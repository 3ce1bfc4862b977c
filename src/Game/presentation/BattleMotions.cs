/*
 * Binds trigger names to motions and builds each motion from short tweens. A motion receives an
 * animator and schedules all its tweens in one go, so the sequence in time comes from the delays
 * and not from the order of the statements. The pose moves the whole model, while front limb, head
 * and body are tweened when the model has them. Each tweened value is brought back to 0, or to
 * scale 1, by the end of its motion; a new motion that skips this leaves the model displaced.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The seven battle animations a creature model plays, by trigger name, and their motions: short
/// tweens of the pose and the body, head and front limb, scaled by the model's height. Registered
/// on each world at start.
/// </summary>
public static class BattleMotions
{
    public const string Attack = "triggerAnimAttack", Struck = "triggerAnimStruck", Critical = "triggerAnimCritical",
        Double = "triggerAnimDouble", Attack2 = "triggerAnimAttack2", Special = "triggerAnimSpecial", Block = "triggerAnimBlock";

    public static readonly IReadOnlyList<string> Triggers = new[] { Attack, Struck, Critical, Double, Attack2, Special, Block };

    /// <summary>Registers the seven triggers on a world's models.</summary>
    public static void Register(World world)
    {
        var motions = world.Models.Motions;
        motions.Register(Attack, a => Swing(a, 0, 1f));
        motions.Register(Critical, a => Swing(a, 0, 1.6f));
        // The second swing starts at 0.22 s, while the first is still stepping back (0.12 to 0.32
        // s), so the two blows run together.
        motions.Register(Double, a => { Swing(a, 0, 0.8f); Swing(a, 0.22f, 0.8f); });
        motions.Register(Attack2, Leap);
        motions.Register(Special, Flourish);
        motions.Register(Struck, Recoil);
        motions.Register(Block, Guard);
    }

    private static void Swing(ModelAnimator a, float delay, float strength)
    {
        var m = a.Model;
        float dir = m.Forward, side = a.Side, h = a.Height;
        // The lunge is a share of height times strength: a critical at 1.6 moves 0.256 of the
        // height, a normal swing 0.16.
        a.Track(m.Pose.TweenMoveX(dir * h * 0.16f * strength, 0.1f).SetDelay(delay).SetEase(Ease.OutQuad));
        a.Track(m.Pose.TweenMoveX(0, 0.2f).SetDelay(delay + 0.12f).SetEase(Ease.InOutSine));
        if (a.Front is { } front)
        {
            a.Track(front.TweenRotateZ(35 * side, 0.07f).SetDelay(delay).SetEase(Ease.OutQuad));
            // The limb first winds up by 35 degrees, then sweeps the other way. The cap of 1.5
            // holds a critical to 120 degrees, where 1.6 would give 128.
            a.Track(front.TweenRotateZ(-80 * side * MathF.Min(1.5f, strength), 0.09f).SetDelay(delay + 0.07f).SetEase(Ease.InQuad));
            a.Track(front.TweenRotateZ(0, 0.2f).SetDelay(delay + 0.18f).SetEase(Ease.InOutSine));
        }
        // Of the registered strengths, 1.6 alone passes this limit, so the pop marks the critical.
        if (strength > 1.2f) a.Pop(delay + 0.05f, 1.15f, 0.12f);
        if (a.Head is { } head)
        {
            a.Track(head.TweenRotateZ(-8 * side, 0.1f).SetDelay(delay));
            a.Track(head.TweenRotateZ(0, 0.2f).SetDelay(delay + 0.12f));
        }
    }

    private static void Leap(ModelAnimator a)
    {
        var m = a.Model;
        a.Track(m.Pose.TweenMoveY(a.Height * 0.25f, 0.15f).SetEase(Ease.OutQuad));
        a.Track(m.Pose.TweenMoveY(0, 0.18f).SetDelay(0.16f).SetEase(Ease.InQuad));
        // The full turn ends at -360; resetting to 0 leaves the same picture with a clean angle
        // for the next motion.
        if (a.Front is { } front) a.Track(front.TweenRotateZ(-360 * a.Side, 0.32f).SetEase(Ease.InOutSine).OnComplete(() => front.RotationZ = 0));
    }

    private static void Flourish(ModelAnimator a)
    {
        a.Pop(0, 1.25f, 0.2f, 0.3f);
        var m = a.Model;
        a.Track(m.Pose.TweenRotateZ(8, 0.12f));
        // Each delay is the sum of the durations before it (0.12, then 0.12 + 0.16 = 0.28), so the
        // sway runs without gaps.
        a.Track(m.Pose.TweenRotateZ(-8, 0.16f).SetDelay(0.12f));
        a.Track(m.Pose.TweenRotateZ(0, 0.14f).SetDelay(0.28f));
    }

    private static void Recoil(ModelAnimator a)
    {
        var m = a.Model;
        float dir = m.Forward;
        a.Track(m.Pose.TweenMoveX(-dir * a.Height * 0.07f, 0.06f).SetEase(Ease.OutQuad));
        a.Track(m.Pose.TweenMoveX(0, 0.2f).SetDelay(0.07f).SetEase(Ease.OutBack));
        a.Track(m.Pose.TweenRotateZ(7 * dir, 0.06f));
        a.Track(m.Pose.TweenRotateZ(0, 0.2f).SetDelay(0.07f));
        if (a.Body is { } body)
        {
            // Wider and lower at once, the body looks squashed by the hit before it springs back.
            a.Track(body.TweenScale(new Vector3(1.06f, 0.9f, 1), 0.06f));
            a.Track(body.TweenScale(Vector3.One, 0.18f).SetDelay(0.07f).SetEase(Ease.OutBack));
        }
    }

    private static void Guard(ModelAnimator a)
    {
        var m = a.Model;
        float dir = m.Forward;
        a.Track(m.Pose.TweenRotateZ(10 * dir, 0.08f));
        // The raised guard is reached at 0.08 s and held until 0.3 s; the limb below uses the same
        // times to stay in step.
        a.Track(m.Pose.TweenRotateZ(0, 0.2f).SetDelay(0.3f));
        if (a.Front is { } front)
        {
            a.Track(front.TweenRotateZ(45 * a.Side, 0.08f));
            a.Track(front.TweenRotateZ(0, 0.2f).SetDelay(0.3f));
        }
    }
}
