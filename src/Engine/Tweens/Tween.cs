namespace IdleBattle.Engine;

/// <summary>How a tween with more than one loop repeats.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,
    /// <summary>Back and forth: odd loops run from the target back to the start (ping-pong).</summary>
    Yoyo,
    /// <summary>Each loop continues from where the last ended, by the same change.</summary>
    Incremental,
}

/// <summary>
/// Moves a value towards a target over a duration on the world's game clock, after an optional
/// delay, along an ease. A tween made in a frame first advances in the next one, so a tween of
/// d seconds made in frame k reaches its end, and calls its completion once, in frame k + d x 60.
/// Killing it stops it where it is; the completion runs only when the kill asks for it.
/// </summary>
public abstract class Tween
{
    private const double Epsilon = 1e-5;
    private double _elapsed;
    private float _delayLeft;
    private bool _started, _killed;
    private Action? _onComplete, _onUpdate;

    protected Tween(float duration) => Duration = Math.Max(0f, duration);

    internal TweenRunner? Runner { get; set; }
    internal long CreatedFrame { get; set; }

    /// <summary>The object the tween animates (a game object or a component); killed with it.</summary>
    public object? Target
    {
        get => _target;
        internal set
        {
            _target = value;
            _targetObject = value as GameObject;
            _targetComponent = value as Component;
        }
    }

    // The target as its kind, sorted once, so the check each frame reads one flag instead of testing types.
    private object? _target;
    private GameObject? _targetObject;
    private Component? _targetComponent;
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Tweens.DefaultEase;
    /// <summary>Number of loops; -1 repeats without end.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public int CompletedLoops { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsActive => !_killed && !IsComplete;
    public bool IsPlaying => IsActive && !IsPaused;
    /// <summary>Seconds into the current loop (after the delay).</summary>
    public float Elapsed => (float)_elapsed;

    internal void SetDelayCore(float seconds) { Delay = Math.Max(0f, seconds); _delayLeft = Delay; }
    internal void SetEaseCore(Ease ease) => Ease = ease;
    internal void SetLoopsCore(int loops, LoopType type) { Loops = loops == 0 ? 1 : loops; LoopType = type; }
    internal void OnCompleteCore(Action action) => _onComplete += action;
    internal void OnUpdateCore(Action action) => _onUpdate += action;
    internal void SetTargetCore(object? target) => Target = target;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, jumps to its end and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            if (!_started) { _started = true; Begin(); }
            Finish();
            return;
        }
        _killed = true;
    }

    public void Pause() => IsPaused = true;
    public void Play() => IsPaused = false;

    /// <summary>Captures the start value (when the delay has passed).</summary>
    protected abstract void Begin();

    /// <summary>Sets the animated value at eased progress t of a loop (loop = loops completed before it).</summary>
    protected abstract void Apply(float t, int loop);

    /// <summary>True when the animated object is gone; the tween then ends without completion.</summary>
    private bool TargetGone => _targetObject is { IsDestroyed: true } || _targetComponent is { IsDestroyed: true };

    internal void Step(float dt)
    {
        if (!IsActive || IsPaused) return;
        if (TargetGone) { _killed = true; return; }
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > Epsilon) return;
            dt = Math.Max(0f, -_delayLeft);
            _delayLeft = 0;
        }
        if (!_started) { _started = true; Begin(); }
        _elapsed += dt;
        if (Duration <= 0) { Finish(); return; }
        while (_elapsed >= Duration - Epsilon)
        {
            if (Loops > 0 && CompletedLoops + 1 >= Loops) { Finish(); return; }
            CompletedLoops++;
            _elapsed = Math.Max(0, _elapsed - Duration);
        }
        ApplyAt((float)(_elapsed / Duration), CompletedLoops);
        Invoke(_onUpdate, "update");
    }

    private void ApplyAt(float linear, int loop)
    {
        bool backwards = LoopType == LoopType.Yoyo && loop % 2 == 1;
        float eased = Easing.Evaluate(Ease, backwards ? 1 - linear : linear);
        Apply(eased, LoopType == LoopType.Incremental ? loop : 0);
    }

    private void Finish()
    {
        int last = Loops > 0 ? Loops - 1 : CompletedLoops;
        ApplyAt(1f, last);
        CompletedLoops = last + 1;
        IsComplete = true;
        Invoke(_onUpdate, "update");
        Invoke(_onComplete, "completion");
    }

    private void Invoke(Action? action, string what)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception e) { Log.Exception(e, $"tween {what}"); }
    }
}

/// <summary>
/// A tween of a value read and written through a getter and a setter, or through a reader and a
/// writer of a state object (the engine's own transform and widget tweens: with static readers and
/// writers, making one allocates just the tween).
/// </summary>
public sealed class Tween<T> : Tween
{
    private readonly Func<T>? _getter;
    private readonly Action<T>? _setter;
    private readonly object? _state;
    private readonly Func<object, T>? _read;
    private readonly Action<object, T>? _write;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T _start = default!;
    private bool _hasFrom;
    private Func<T, T>? _snap;

    internal Tween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _lerp = lerp;
    }

    internal Tween(object state, Func<object, T> read, Action<object, T> write, T end, float duration, Func<T, T, float, T> lerp) : base(duration)
    {
        _state = state;
        _read = read;
        _write = write;
        _end = end;
        _lerp = lerp;
    }

    private T Read() => _read != null ? _read(_state!) : _getter!();

    private void Write(T value)
    {
        if (_write != null) _write(_state!, value);
        else _setter!(value);
    }

    public T StartValue => _start;
    public T EndValue => _end;

    /// <summary>Starts from this value instead of the current one, and sets it at once.</summary>
    public Tween<T> From(T value)
    {
        _start = value;
        _hasFrom = true;
        Write(value);
        return this;
    }

    /// <summary>Rounds every written value (whole-number steps).</summary>
    public Tween<T> SetSnapping(Func<T, T> snap)
    {
        _snap = snap;
        return this;
    }

    protected override void Begin()
    {
        if (!_hasFrom) _start = Read();
    }

    protected override void Apply(float t, int loop)
    {
        var value = _lerp(_start, _end, loop + t);
        Write(_snap != null ? _snap(value) : value);
    }
}
