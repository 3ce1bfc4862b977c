using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// Plays a model's animations as short tweens of its pose and parts, started by named triggers,
/// and a gentle idle motion while it runs. Switched off (disabled), it stands still and ignores
/// triggers. Every motion runs on the game clock.
/// </summary>
public sealed class ModelAnimator : Component
{
    public const string Attack = "triggerAnimAttack", Struck = "triggerAnimStruck", Critical = "triggerAnimCritical",
        Double = "triggerAnimDouble", Attack2 = "triggerAnimAttack2", Special = "triggerAnimSpecial", Block = "triggerAnimBlock";

    public static readonly IReadOnlyList<string> Triggers = new[] { Attack, Struck, Critical, Double, Attack2, Special, Block };

    private readonly List<Tween> _action = new();
    private readonly List<Tween> _idle = new();

    public string? LastTrigger { get; private set; }
    public int Played { get; private set; }
    public event Action<string>? TriggerPlayed;

    /// <summary>True while an animation started by a trigger runs.</summary>
    public bool IsPlaying => _action.Any(t => t.IsActive);

    private CreatureModel Model => GameObject.GetComponent<CreatureModel>()!;
    private float H => Model.Design.Height;
    /// <summary>Parts turn inside the pose, which holds the art as drawn: +1 for art facing right, -1 for art facing left.</summary>
    private float Side => Model.Design.IsRight ? 1 : -1;

    protected internal override void OnEnabled() => StartIdle();

    protected internal override void OnDisabled()
    {
        Kill(_action);
        Kill(_idle);
        if (!IsDestroyed && GameObject.GetComponent<CreatureModel>() is { Pose: not null }) Rest();
    }

    /// <summary>Plays the animation of a trigger; false when switched off or the trigger is unknown.</summary>
    public bool SetTrigger(string trigger)
    {
        if (!IsActiveAndEnabled || !Triggers.Contains(trigger)) return false;
        Kill(_action);
        Rest();
        LastTrigger = trigger;
        Played++;
        switch (trigger)
        {
            case Attack: Swing(0, 1f); break;
            case Critical: Swing(0, 1.6f); break;
            case Double: Swing(0, 0.8f); Swing(0.22f, 0.8f); break;
            case Attack2: Leap(); break;
            case Special: Flourish(); break;
            case Struck: Recoil(); break;
            case Block: Guard(); break;
        }
        TriggerPlayed?.Invoke(trigger);
        return true;
    }

    private GameObject? Part(int i) => i < Model.Parts.Count ? Model.Parts[i] : null;
    private GameObject? Body => Part(2);
    private GameObject? Head => Part(3);
    private GameObject? Front => Part(4);

    private void Rest()
    {
        var m = Model;
        m.Pose.LocalPosition = Vector3.Zero;
        m.Pose.RotationZ = 0;
        float sign = MathF.Sign(m.Pose.LocalScale.X) is 0 ? 1 : MathF.Sign(m.Pose.LocalScale.X);
        m.Pose.LocalScale = new Vector3(sign, 1, 1);
        for (int i = 1; i < m.Parts.Count; i++)
        {
            m.Parts[i].LocalPosition = new Vector3(m.RestPosition(i), 0);
            m.Parts[i].RotationZ = 0;
            m.Parts[i].LocalScale = Vector3.One;
        }
        if (IsActiveAndEnabled && _idle.Count == 0) StartIdle();
    }

    private void StartIdle()
    {
        if (!IsActiveAndEnabled || GameObject.GetComponent<CreatureModel>() is not { Pose: not null } m) return;
        Kill(_idle);
        var phase = (m.Number * 37 % 100) / 100f * 0.4f;
        if (Body is { } body)
            _idle.Add(body.TweenScale(new Vector3(1.02f, 1.04f, 1), 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(phase));
        if (Head is { } head)
            _idle.Add(head.TweenMoveY(m.RestPosition(3).Y + H * 0.012f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(phase));
        if (m.Design.Motion == ModelMotion.Hover)
            _idle.Add(m.Pose.TweenMoveY(H * 0.05f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        if (m.Design.Motion == ModelMotion.Wobble && Body is { } wobbly)
            _idle.Add(wobbly.TweenRotateZ(3 * Side, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
    }

    private void Swing(float delay, float strength)
    {
        var m = Model;
        float dir = m.Forward;
        Track(m.Pose.TweenMoveX(dir * H * 0.16f * strength, 0.1f).SetDelay(delay).SetEase(Ease.OutQuad));
        Track(m.Pose.TweenMoveX(0, 0.2f).SetDelay(delay + 0.12f).SetEase(Ease.InOutSine));
        if (Front is { } front)
        {
            Track(front.TweenRotateZ(35 * Side, 0.07f).SetDelay(delay).SetEase(Ease.OutQuad));
            Track(front.TweenRotateZ(-80 * Side * MathF.Min(1.5f, strength), 0.09f).SetDelay(delay + 0.07f).SetEase(Ease.InQuad));
            Track(front.TweenRotateZ(0, 0.2f).SetDelay(delay + 0.18f).SetEase(Ease.InOutSine));
        }
        if (strength > 1.2f) Pop(delay + 0.05f, 1.15f, 0.12f);
        if (Head is { } head)
        {
            Track(head.TweenRotateZ(-8 * Side, 0.1f).SetDelay(delay));
            Track(head.TweenRotateZ(0, 0.2f).SetDelay(delay + 0.12f));
        }
    }

    private void Leap()
    {
        var m = Model;
        Track(m.Pose.TweenMoveY(H * 0.25f, 0.15f).SetEase(Ease.OutQuad));
        Track(m.Pose.TweenMoveY(0, 0.18f).SetDelay(0.16f).SetEase(Ease.InQuad));
        if (Front is { } front) Track(front.TweenRotateZ(-360 * Side, 0.32f).SetEase(Ease.InOutSine).OnComplete(() => front.RotationZ = 0));
    }

    private void Flourish()
    {
        Pop(0, 1.25f, 0.2f, 0.3f);
        var m = Model;
        Track(m.Pose.TweenRotateZ(8, 0.12f));
        Track(m.Pose.TweenRotateZ(-8, 0.16f).SetDelay(0.12f));
        Track(m.Pose.TweenRotateZ(0, 0.14f).SetDelay(0.28f));
    }

    private void Recoil()
    {
        var m = Model;
        float dir = m.Forward;
        Track(m.Pose.TweenMoveX(-dir * H * 0.07f, 0.06f).SetEase(Ease.OutQuad));
        Track(m.Pose.TweenMoveX(0, 0.2f).SetDelay(0.07f).SetEase(Ease.OutBack));
        Track(m.Pose.TweenRotateZ(7 * dir, 0.06f));
        Track(m.Pose.TweenRotateZ(0, 0.2f).SetDelay(0.07f));
        if (Body is { } body)
        {
            Track(body.TweenScale(new Vector3(1.06f, 0.9f, 1), 0.06f));
            Track(body.TweenScale(Vector3.One, 0.18f).SetDelay(0.07f).SetEase(Ease.OutBack));
        }
    }

    private void Guard()
    {
        var m = Model;
        float dir = m.Forward;
        Track(m.Pose.TweenRotateZ(10 * dir, 0.08f));
        Track(m.Pose.TweenRotateZ(0, 0.2f).SetDelay(0.3f));
        if (Front is { } front)
        {
            Track(front.TweenRotateZ(45 * Side, 0.08f));
            Track(front.TweenRotateZ(0, 0.2f).SetDelay(0.3f));
        }
    }

    private void Pop(float delay, float scale, float up, float down = 0.2f)
    {
        var pose = Model.Pose;
        float sign = MathF.Sign(pose.LocalScale.X) is 0 ? 1 : MathF.Sign(pose.LocalScale.X);
        float current = 1;
        Track(Tweens.To(World, () => current, v => { current = v; pose.LocalScale = new Vector3(sign * v, v, 1); }, scale, up, pose).SetDelay(delay));
        Track(Tweens.To(World, () => current, v => { current = v; pose.LocalScale = new Vector3(sign * v, v, 1); }, 1f, down, pose).SetDelay(delay + up));
    }

    private void Track(Tween t) => _action.Add(t);

    private void Kill(List<Tween> tweens)
    {
        foreach (var t in tweens) t.Kill();
        tweens.Clear();
    }
}
