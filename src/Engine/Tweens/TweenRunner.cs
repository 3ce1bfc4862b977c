namespace IdleBattle.Engine;

/// <summary>Steps every tween of a world once per frame, after the routines, on the game clock.</summary>
public sealed class TweenRunner : IFrameSystem, ISizedCache
{
    private readonly List<Tween> _tweens = new();
    private readonly World _world;

    internal TweenRunner(World world) => _world = world;

    public int Count => _tweens.Count;

    public IEnumerable<CacheSize> Sizes => new[] { new CacheSize("tweens", _tweens.Count) };

    internal T Add<T>(T tween, object? target) where T : Tween
    {
        tween.Runner = this;
        tween.Target = target;
        tween.CreatedFrame = _world.Clock.FrameCount;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Steps the tweens in the order they were made, then drops those that ended.</summary>
    public void Update(World world, float dt)
    {
        long frame = world.Clock.FrameCount;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.CreatedFrame >= frame) continue; // made this frame: first step next frame
            t.Step(dt);
        }
        _tweens.RemoveWhere(static t => !t.IsActive);
    }

    /// <summary>The live tweens of a target (a game object or a component).</summary>
    public IEnumerable<Tween> Of(object target)
    {
        foreach (var t in _tweens)
            if (t.IsActive && ReferenceEquals(t.Target, target)) yield return t;
    }

    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        foreach (var t in Of(target).ToArray()) { t.Kill(complete); n++; }
        return n;
    }

    public void Pause(object target) { foreach (var t in Of(target)) t.Pause(); }
    public void Resume(object target) { foreach (var t in Of(target)) t.Play(); }
    public bool IsTweening(object target) => Of(target).Any();
}

/// <summary>A callback after some seconds of game time (a tween with nothing to animate).</summary>
public sealed class DelayedCall : Tween
{
    internal DelayedCall(float seconds, Action action) : base(seconds) => OnCompleteCore(action);
    protected override void Begin() { }
    protected override void Apply(float t, int loop) { }
}

/// <summary>A callback first after some seconds, then again every interval, until killed or its owner is destroyed.</summary>
public sealed class RepeatingCall : Tween
{
    private readonly Action _action;
    private int _calls;

    internal RepeatingCall(float first, float interval, Action action) : base(Math.Max(1e-3f, interval))
    {
        _action = action;
        SetDelayCore(first);
        SetEaseCore(Ease.Linear);
        SetLoopsCore(-1, LoopType.Incremental);
    }

    public int Calls => _calls;

    protected override void Begin() => Call();

    protected override void Apply(float t, int loop)
    {
        while (_calls <= loop) Call();
    }

    private void Call()
    {
        _calls++;
        try { _action(); }
        catch (Exception e)
        {
            if (World.CurrentOrNull is { } world) world.ReportRepeatingError(e, "repeating call");
            else Log.Exception(e, "repeating call");
        }
    }
}

/// <summary>
/// Shakes an object's local position around where it was when the shake began: <c>vibrato</c>
/// moves a second, each <c>strength</c> units at most, each direction turned from the last by
/// 180 degrees give or take <c>randomness</c>; with fade-out the moves shrink to nothing. It ends
/// where it began.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly GameObject _go;
    private readonly System.Numerics.Vector3[] _points;
    private System.Numerics.Vector3 _origin;
    private readonly bool _snapping;

    internal ShakeTween(GameObject go, float duration, float strength, int vibrato, float randomness, bool fadeOut, bool snapping)
        : base(duration)
    {
        _go = go;
        _snapping = snapping;
        SetEaseCore(Ease.Linear);
        int n = Math.Max(2, (int)(vibrato * duration));
        _points = new System.Numerics.Vector3[n + 1];
        var random = new Random(go.World.NextEffectSeed());
        float angle = random.NextSingle() * 360f;
        for (int i = 1; i < n; i++)
        {
            float s = fadeOut ? strength * (1 - i / (float)n) : strength;
            float rad = angle * MathF.PI / 180f;
            _points[i] = new System.Numerics.Vector3(MathF.Cos(rad) * s, MathF.Sin(rad) * s, 0);
            angle = angle - 180f + (random.NextSingle() * 2 - 1) * randomness;
        }
    }

    protected override void Begin() => _origin = _go.LocalPosition;

    protected override void Apply(float t, int loop)
    {
        float f = t * (_points.Length - 1);
        int i = Math.Min((int)f, _points.Length - 2);
        var offset = System.Numerics.Vector3.Lerp(_points[i], _points[i + 1], f - i);
        if (t >= 1) offset = System.Numerics.Vector3.Zero;
        var p = _origin + offset;
        if (_snapping) p = new System.Numerics.Vector3(MathF.Round(p.X), MathF.Round(p.Y), p.Z);
        _go.LocalPosition = p;
    }
}
