using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// The motion a trigger plays on a model: it starts the animator's tweens of the pose and parts
/// through <see cref="ModelAnimator.Track"/> and the animator's other handles.
/// </summary>
public delegate void ModelTriggerMotion(ModelAnimator animator);

/// <summary>
/// The triggers a world's models answer and the motion each plays. The application registers them
/// at start; a trigger nobody registered plays nothing.
/// </summary>
public sealed class ModelMotions
{
    private readonly object _gate = new();
    // Replaced whole on each registration, so the lookup of every trigger reads it without a lock.
    private volatile Dictionary<string, ModelTriggerMotion> _motions = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the motion of a trigger.</summary>
    public void Register(string trigger, ModelTriggerMotion motion)
    {
        lock (_gate) _motions = new Dictionary<string, ModelTriggerMotion>(_motions, StringComparer.Ordinal) { [trigger] = motion };
    }

    /// <summary>The motion of a trigger, or null when none is registered.</summary>
    public ModelTriggerMotion? Find(string trigger) => _motions.GetValueOrDefault(trigger);

    public IReadOnlyList<string> Triggers => _motions.Keys.ToArray();
}

/// <summary>
/// Plays a model's animations as short tweens of its pose and parts, started by the triggers
/// registered on its world (<see cref="ModelLibrary.Motions"/>), and a gentle idle motion while it
/// runs. Switched off (disabled), it stands still and ignores triggers. Every motion runs on the
/// game clock.
/// </summary>
public sealed class ModelAnimator : Component
{
    private readonly List<Tween> _action = new();
    private readonly List<Tween> _idle = new();

    public string? LastTrigger { get; private set; }
    public int Played { get; private set; }
    public event Action<string>? TriggerPlayed;

    /// <summary>True while an animation started by a trigger runs.</summary>
    public bool IsPlaying => _action.Any(t => t.IsActive);

    private CreatureModel? _model;

    /// <summary>The model on the animator's object (kept while it lives: each motion reads it many times).</summary>
    public CreatureModel Model => _model is { IsDestroyed: false } ? _model : (_model = GameObject.GetComponent<CreatureModel>())!;
    /// <summary>The model's height in design units, the scale of every motion.</summary>
    public float Height => Model.Design.Height;
    /// <summary>Parts turn inside the pose, which holds the art as drawn: +1 for art facing right, -1 for art facing left.</summary>
    public float Side => Model.Design.IsRight ? 1 : -1;
    private float H => Height;

    protected internal override void OnEnabled() => StartIdle();

    protected internal override void OnDisabled()
    {
        Kill(_action);
        Kill(_idle);
        if (!IsDestroyed && GameObject.GetComponent<CreatureModel>() is { Pose: not null }) Rest();
    }

    /// <summary>Plays the motion of a trigger; false when switched off or the trigger is not registered.</summary>
    public bool SetTrigger(string trigger)
    {
        if (!IsActiveAndEnabled || World.Models.Motions.Find(trigger) is not { } motion) return false;
        Kill(_action);
        Rest();
        LastTrigger = trigger;
        Played++;
        motion(this);
        TriggerPlayed?.Invoke(trigger);
        return true;
    }

    /// <summary>A part of the model by index, or null when it has fewer parts.</summary>
    public GameObject? Part(int i) => i < Model.Parts.Count ? Model.Parts[i] : null;
    /// <summary>The body part (the third in the model's list), or null.</summary>
    public GameObject? Body => Part(2);
    /// <summary>The head part (the fourth), or null.</summary>
    public GameObject? Head => Part(3);
    /// <summary>The front limb (the fifth), the one that swings, or null.</summary>
    public GameObject? Front => Part(4);

    private void Rest()
    {
        var m = Model;
        m.Pose.LocalPosition = Vector3.Zero;
        m.Pose.RotationZ = 0;
        float sign = MathF.Sign(m.Pose.LocalScale.X) is 0 ? 1 : MathF.Sign(m.Pose.LocalScale.X);
        m.Pose.LocalScale = new Vector3(sign, 1, 1);
        var parts = m.Parts;
        for (int i = 1; i < parts.Count; i++)
        {
            var part = parts[i];
            part.LocalPosition = new Vector3(m.RestPosition(i), 0);
            part.RotationZ = 0;
            part.LocalScale = Vector3.One;
        }
        if (IsActiveAndEnabled && _idle.Count == 0) StartIdle();
    }

    private void StartIdle()
    {
        if (!IsActiveAndEnabled || GameObject.GetComponent<CreatureModel>() is not { Pose: not null } m) return;
        Kill(_idle);
        var phase = (m.Number * 37 % 100) / 100f * 0.4f;
        Vector3 swell = new(1.02f, 1.04f, 1);
        float bob = m.RestPosition(3).Y + H * 0.012f;
        if (Body is { } body && Head is { } head)
            _idle.Add(Breathe(Tweens.For(World).Add(new Breath(body, swell, head, bob), body), phase));
        else if (Body is { } lone)
            _idle.Add(Breathe(lone.TweenScale(swell, 0.9f), phase));
        else if (Head is { } bobbing)
            _idle.Add(Breathe(bobbing.TweenMoveY(bob, 0.9f), phase));
        if (m.Design.Motion == ModelMotion.Hover)
            _idle.Add(m.Pose.TweenMoveY(H * 0.05f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
        if (m.Design.Motion == ModelMotion.Wobble && Body is { } wobbly)
            _idle.Add(wobbly.TweenRotateZ(3 * Side, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
    }

    /// <summary>The idle breath's timing: 0.9 s each way, without end, from the model's phase.</summary>
    private static Tween Breathe(Tween breath, float phase) =>
        breath.SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(phase);

    /// <summary>
    /// The body's swell and the head's bob of the idle breath: they run on one clock with one ease,
    /// so one tween eases for both (every model breathes every frame). Each part moves as its own
    /// scale or move tween would move it; the head is left alone once it is gone.
    /// </summary>
    private sealed class Breath(GameObject body, Vector3 swell, GameObject head, float bob) : Tween(0.9f)
    {
        private Vector3 _swellFrom;
        private float _bobFrom;

        protected override void Begin()
        {
            _swellFrom = body.LocalScale;
            _bobFrom = head.LocalPosition.Y;
        }

        protected override void Apply(float t, int loop)
        {
            float at = loop + t;
            body.LocalScale = _swellFrom + (swell - _swellFrom) * at;
            if (!head.IsDestroyed) head.LocalPosition = head.LocalPosition with { Y = _bobFrom + (bob - _bobFrom) * at };
        }
    }

    /// <summary>Swells the whole pose to a scale and back (facing kept), after a delay.</summary>
    public void Pop(float delay, float scale, float up, float down = 0.2f)
    {
        var pose = Model.Pose;
        float sign = MathF.Sign(pose.LocalScale.X) is 0 ? 1 : MathF.Sign(pose.LocalScale.X);
        float current = 1;
        Func<float> read = () => current;
        Action<float> write = v => { current = v; pose.LocalScale = new Vector3(sign * v, v, 1); };
        Track(Tweens.To(World, read, write, scale, up, pose).SetDelay(delay));
        Track(Tweens.To(World, read, write, 1f, down, pose).SetDelay(delay + up));
    }

    /// <summary>Adds a tween to the running motion: it is killed when the next trigger plays or the animator stops.</summary>
    public void Track(Tween t) => _action.Add(t);

    private void Kill(List<Tween> tweens)
    {
        foreach (var t in tweens) t.Kill();
        tweens.Clear();
    }
}
