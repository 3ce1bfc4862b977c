using System.Collections;

namespace IdleBattle.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Lifecycle: <see cref="OnCreate"/> when the
/// object is first active (after the scene or template that made it is fully built),
/// <see cref="OnBegin"/> once before its first frame, <see cref="OnFrame"/> every frame while
/// enabled and active, <see cref="OnDestroy"/> when destroyed. Routines started on a component run
/// while its object is alive and active.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    internal bool Created { get; set; }
    internal bool Begun { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no OnFrame and no OnBegin; its routines keep running.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _gameObject?.World.RunStateChanged();
            _gameObject?.World.DrawOrderChanged();
            if (Created && GameObject.ActiveInHierarchy)
            {
                if (value) OnEnabled(); else OnDisabled();
            }
        }
    }

    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && _gameObject != null && _gameObject.ActiveInHierarchy;

    private bool _wantsFrames = true;

    /// <summary>
    /// False while the component's OnFrame would do nothing until some event: the world then skips it
    /// (it keeps its place in the frame order) until the event sets this again. Only a component
    /// whose OnFrame is a no-op in that state may clear it.
    /// </summary>
    protected bool WantsFrames
    {
        get => _wantsFrames;
        set
        {
            if (_wantsFrames == value) return;
            _wantsFrames = value;
            _gameObject?.World.RunStateChanged();
        }
    }

    /// <summary>Begun, wanting frames, enabled and active: the frame calls its OnFrame.</summary>
    internal bool RunsFrames => Begun && _wantsFrames && IsActiveAndEnabled;

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>True when the component's class overrides <see cref="OnFrame"/>: only those are stepped each frame.</summary>
    internal bool HasFrameWork => Overrides.Of(GetType()).Frame;

    /// <summary>True when the component's class overrides <see cref="OnBegin"/> or <see cref="OnFrame"/>.</summary>
    internal bool HasBeginOrFrameWork
    {
        get
        {
            var (begin, frame) = Overrides.Of(GetType());
            return begin || frame;
        }
    }

    /// <summary>Which of the per-frame lifecycle methods each component class overrides, found once per class.</summary>
    private static class Overrides
    {
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (bool Begin, bool Frame)> ByType = new();
        private const System.Reflection.BindingFlags Instance = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;

        public static (bool Begin, bool Frame) Of(Type type) => ByType.GetOrAdd(type, static t =>
            (Declared(t, nameof(OnBegin), Type.EmptyTypes), Declared(t, nameof(OnFrame), [typeof(float)])));

        private static bool Declared(Type type, string name, Type[] parameters) =>
            type.GetMethod(name, Instance, parameters)!.DeclaringType != typeof(Component);
    }

    /// <summary>Wake: the object is first active. Singletons register here.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first frame the component takes part in. Start a routine here for a long start.</summary>
    protected internal virtual void OnBegin() { }

    /// <summary>Each frame, with the frame time in game seconds (scaled).</summary>
    protected internal virtual void OnFrame(float dt) { }

    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>The application is about to end.</summary>
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Starts a routine on this component; its first step runs now, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Destroys only this component.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed) return;
        DestroyInternal();
    }

    internal void DestroyInternal()
    {
        if (IsDestroyed) return;
        bool wasLive = Created && IsActiveAndEnabled;
        IsDestroyed = true;
        World.Routines.StopAll(this);
        if (wasLive) SafeCall(OnDisabled);
        if (Created) SafeCall(OnDestroy);
        World.OnComponentDestroyed(this);
    }

    internal void SafeCall(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception(e, $"{GetType().Name} on '{_gameObject?.Path}'"); }
    }
}
