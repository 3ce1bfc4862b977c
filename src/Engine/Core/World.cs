namespace IdleBattle.Engine;

/// <summary>A system the world steps every frame after the routines (tweens, effects, models).</summary>
public interface IFrameSystem
{
    void Update(World world, float dt);
}

/// <summary>
/// The running game: its clock, scene tree, routines, input, random source, preference stores,
/// application services and the registry of everything else it holds (sprites, sounds, models,
/// the game's singletons and caches). A host (headless or the desktop window) creates one and
/// steps it. Frame order: pending scene load, input, OnBegin, OnFrame, routines, frame systems,
/// and every few seconds a trim of the caches.
/// </summary>
public sealed partial class World : IDisposable
{
    // The world whose code is running in this flow of work: set by the constructor for its
    // creator and by every step for its frame, and carried into the background work a frame starts.
    private static readonly AsyncLocal<World?> CurrentInFlow = new();

    private readonly List<GameObject> _roots = new();
    private readonly List<Component> _live = new();
    // The live components whose type has per-frame work, in the order they woke (the same order
    // as in the live list, so frames run them, and their rolls happen, as they always did).
    private readonly List<Component> _framed = new();
    private List<Component> _toBegin = new();
    private List<Component> _beginBatch = new();
    private readonly List<IFrameSystem> _systems = new();
    private readonly Dictionary<int, Action<World>> _scenes = new();
    private List<Component>? _deferredWake;
    private int _deferDepth;
    private int? _pendingScene;
    private bool _liveDirty;
    private readonly ClockTimeProvider? _steppedTime;
    /// <summary>Throws of the frame loop: a component or system that throws every frame is logged in full once, then counted.</summary>
    private readonly RepeatingErrorLog _frameErrors;
    private double _nextTrim = CacheTrimSeconds;

    /// <summary>Seconds of real time between two trims of the world's caches (see <see cref="ITrimmedCache"/>).</summary>
    public const float CacheTrimSeconds = 10f;

    /// <param name="steppedTime">Time-outs run on this world's clock instead of the machine's (headless hosts).</param>
    public World(IAppServices app, PreferenceFile? preferences = null, IRandomSource? random = null, bool steppedTime = false)
    {
        App = app;
        Clock = new Clock();
        Routines = new RoutineScheduler(Clock);
        Input = new TouchInput(this);
        Random = new GameRandom(random ?? new SeededRandom(Environment.TickCount));
        Preferences = preferences;
        if (steppedTime) _steppedTime = new ClockTimeProvider(Clock);
        _frameErrors = new RepeatingErrorLog(TimeProvider);
        MakeCurrent();
    }

    /// <summary>
    /// The world whose code runs here: the one stepping, else the one made last in this flow of
    /// work (a test, the desktop's main). Game code reaches the clock, random source and stores
    /// through it. Fails when no world is current.
    /// </summary>
    public static World Current => CurrentInFlow.Value ?? throw new InvalidOperationException("No world is current here.");

    /// <summary>The current world, or null when there is none.</summary>
    public static World? CurrentOrNull => CurrentInFlow.Value;

    /// <summary>Makes this world the current one for the rest of the caller's flow of work.</summary>
    public void MakeCurrent() => CurrentInFlow.Value = this;

    /// <summary>Everything else this world holds, by type; see <see cref="WorldRegistry"/>.</summary>
    public WorldRegistry Registry { get; } = new();

    public IAppServices App { get; }
    public Clock Clock { get; }
    public RoutineScheduler Routines { get; }
    public TouchInput Input { get; }
    public GameRandom Random { get; set; }
    public PreferenceFile? Preferences { get; }
    public PreferenceStore Progress => (Preferences ?? throw new InvalidOperationException("No preference file.")).Progress;
    public PreferenceStore Settings => (Preferences ?? throw new InvalidOperationException("No preference file.")).Settings;

    public int CurrentScene { get; private set; } = -1;
    public int? PendingScene => _pendingScene;
    internal int SceneGeneration { get; private set; }
    public bool IsPaused { get; private set; }
    public IReadOnlyList<GameObject> Roots => _roots;

    // ---- objects -------------------------------------------------------------------------

    public GameObject CreateObject(string name, GameObject? parent = null) => new(this, name, parent);

    /// <summary>
    /// Builds a tree (a scene or a template) and wakes its components only once the whole tree is
    /// built, so components can read the fields their builder set; then checks that every field
    /// marked <see cref="WiredAttribute"/> on them was set (see <see cref="Wiring"/>). A wire left
    /// empty stops the build: it throws, and the world keeps the fault (see <see cref="Fault"/>).
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        try
        {
            BeginDeferWake();
            try { return build(); }
            finally { EndDeferWake(); }
        }
        catch (WiringException e)
        {
            Fault ??= e;
            throw;
        }
    }

    /// <summary>
    /// Builds like <see cref="Build{T}"/> without the wiring check: for a test harness that builds a
    /// part of a scene on purpose and wires by hand only what it exercises.
    /// </summary>
    public T BuildPart<T>(Func<T> build)
    {
        _uncheckedDepth++;
        try { return Build(build); }
        finally { _uncheckedDepth--; }
    }

    private int _uncheckedDepth;

    /// <summary>The first build of this world that stopped on an empty wire; the world plays on no more.</summary>
    public WiringException? Fault { get; private set; }

    /// <summary>
    /// Called once when a build stops on an empty wire (at once for a scene, at the end of the frame
    /// for a template): the game takes down what was built and tells the player. Without a handler
    /// every object that does not survive scene loads is destroyed and the application quits.
    /// </summary>
    public Action<World, WiringException>? FaultHandler { get; set; }

    private bool _faultHandled;

    /// <summary>Keeps the first fault; it is handled at the end of the frame (a scene's at once).</summary>
    internal void ReportFault(WiringException fault) => Fault ??= fault;

    private void HandleFault()
    {
        if (Fault == null || _faultHandled) return;
        _faultHandled = true;
        if (FaultHandler != null) { FaultHandler(this, Fault); return; }
        foreach (var root in _roots.ToArray())
            if (!root.SurvivesSceneLoad) root.Destroy();
        App.Quit();
    }

    /// <summary>The first active object with exactly this name, searching roots then their trees.</summary>
    public GameObject? FindObject(string name)
    {
        foreach (var root in _roots)
            if (root.ActiveInHierarchy && root.Name == name) return root;
        foreach (var root in _roots)
        {
            if (!root.ActiveInHierarchy) continue;
            var found = FindActive(root, name);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindActive(GameObject node, string name)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            if (child.Name == name) return child;
            var found = FindActive(child, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every live component of a type, in creation order.</summary>
    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (var c in _live.ToArray())
            if (!c.IsDestroyed && c is T t) yield return t;
    }

    /// <summary>
    /// Counts changes of any object's active flag, parent or life; objects keep their active-in-hierarchy
    /// state until it moves. Objects made since do not move it (a parent's child count shows them).
    /// </summary>
    public long HierarchyVersion { get; private set; }

    internal void HierarchyChanged()
    {
        HierarchyVersion++;
        _runStateVersion++;
        DrawOrderVersion++;
    }

    /// <summary>
    /// Moves whenever what is drawn, or in what order, may change: an object made, destroyed, shown,
    /// hidden or moved to another parent, a depth changed, a component added, enabled, disabled or
    /// destroyed. The scene drawer keeps its sorted draw list while it stands still.
    /// </summary>
    public long DrawOrderVersion { get; private set; }

    internal void DrawOrderChanged() => DrawOrderVersion++;

    // Moves whenever a component may start or stop taking part in the frame: an object's active flag,
    // parent or life, a component's enabled flag or destruction, a component woken or begun. While it
    // stands still, the components found waiting or runnable at the last look are still so.
    private long _runStateVersion;

    internal void RunStateChanged() => _runStateVersion++;

    /// <summary>The live components with per-frame work (for hosts and benchmarks that count them).</summary>
    public int FramedComponentCount => _framed.Count;

    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    private void BeginDeferWake()
    {
        if (_deferDepth++ == 0) _deferredWake = new List<Component>();
    }

    private void EndDeferWake()
    {
        if (--_deferDepth > 0) return;
        var pending = _deferredWake!;
        _deferredWake = null;
        foreach (var c in pending)
            if (!c.IsDestroyed && !c.Created && c.GameObject.ActiveInHierarchy) Wake(c);
        if (_uncheckedDepth == 0) Wiring.Check(this, pending);
    }

    internal void OnComponentAdded(Component c)
    {
        if (_deferredWake != null) { _deferredWake.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    private void Wake(Component c)
    {
        _runStateVersion++;
        c.Created = true;
        _live.Add(c);
        if (c.HasFrameWork) _framed.Add(c);
        c.SafeCall(c.OnCreate);
        if (c.IsActiveAndEnabled) c.SafeCall(c.OnEnabled);
        // A component with neither a begin nor per-frame work has nothing to wait for.
        if (c.HasBeginOrFrameWork) _toBegin.Add(c);
        else c.Begun = true;
    }

    internal void OnComponentDestroyed(Component c)
    {
        _liveDirty = true;
        _runStateVersion++;
        DrawOrderVersion++;
    }

    internal void OnHierarchyActiveChanged(GameObject changed, bool active) => VisitActiveChange(changed, active, isRoot: true);

    private void VisitActiveChange(GameObject node, bool active, bool isRoot)
    {
        if (!isRoot && !node.ActiveSelf) return; // stays inactive whatever its parent does
        foreach (var c in node.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (active)
            {
                if (_deferredWake != null && !c.Created) continue; // woken when the build ends
                if (!c.Created) Wake(c);
                else if (c.Enabled) c.SafeCall(c.OnEnabled);
            }
            else if (c.Created)
            {
                Routines.StopAll(c);
                if (c.Enabled) c.SafeCall(c.OnDisabled);
            }
        }
        foreach (var child in node.Children.ToArray()) VisitActiveChange(child, active, isRoot: false);
    }

    // ---- scenes --------------------------------------------------------------------------

    /// <summary>Registers the builder of a scene: it creates and wires the scene's objects.</summary>
    public void RegisterScene(int index, Action<World> builder) => _scenes[index] = builder;

    public bool HasScene(int index) => _scenes.ContainsKey(index);

    /// <summary>The registered builder of a scene, or null.</summary>
    public Action<World>? SceneBuilder(int index) => _scenes.GetValueOrDefault(index);

    /// <summary>Asks for a scene; it replaces the current one at the start of the next frame.</summary>
    public void LoadScene(int index)
    {
        if (!_scenes.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index}.");
        _pendingScene = index;
    }

    /// <summary>Replaces the current scene at once (hosts use it for the first scene).</summary>
    public void LoadSceneNow(int index)
    {
        using var scope = Enter();
        if (!_scenes.TryGetValue(index, out var builder))
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index}.");
        _pendingScene = null;
        SceneGeneration++;
        foreach (var root in _roots.ToArray())
            if (!root.SurvivesSceneLoad) root.Destroy();
        Input.CancelTouches();
        CurrentScene = index;
        try { Build(() => { builder(this); return 0; }); }
        catch (WiringException)
        {
            HandleFault();
            return;
        }
        Log.Info($"Scene {index} loaded.");
    }

    // ---- frame ---------------------------------------------------------------------------

    public void AddSystem(IFrameSystem system) => _systems.Add(system);
    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        // Asked each time a tween is made: a plain loop over the few systems, with no enumerator.
        for (int i = 0; i < _systems.Count; i++)
            if (_systems[i] is T system) return system;
        return null;
    }

    /// <summary>Runs one frame of the given real duration.</summary>
    public void Step(float realSeconds)
    {
        using var scope = Enter();
        Clock.Advance(realSeconds);
        _steppedTime?.Advance();
        Preferences?.DeliverWrites();
        if (_pendingScene is int scene) LoadSceneNow(scene);
        Input.Dispatch();
        BeginPending();
        float dt = Clock.DeltaTime;
        RunFrames(dt);
        Routines.Update();
        for (int i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            try { system.Update(this, dt); }
            catch (Exception e) { _frameErrors.Report(e, system.GetType().Name); }
        }
        _frameErrors.WriteDueCounts();
        Input.EndFrame();
        HandleFault();
        if (_liveDirty)
        {
            _live.RemoveWhere(IsGone);
            _framed.RemoveWhere(IsGone);
            _liveDirty = false;
            _runStateVersion++; // the framed indices moved
        }
        if (Clock.RealTime >= _nextTrim) TrimCaches();
    }

    private static readonly Predicate<Component> IsGone = c => c.IsDestroyed;

    // The indices in the framed list of the components that were begun, wanting frames, enabled and
    // active when the run state last moved: while it stands still, a frame calls just those, without asking each one.
    private int[] _runnable = Array.Empty<int>();
    private int _runnableCount;
    private long _runnableVersion = -1;

    /// <summary>
    /// Calls OnFrame on every framed component that is begun, wanting frames, enabled and active at its turn, in the
    /// framed list's order. What a component's frame changes (another one shown, hidden, made or
    /// destroyed) holds for the components after it in the same frame, as if each were asked in turn.
    /// </summary>
    private void RunFrames(float dt)
    {
        int count = _framed.Count;
        if (_runnableVersion != _runStateVersion) FindRunnable(count);
        long version = _runStateVersion;
        int next = 0;
        for (int k = 0; k < _runnableCount; k++)
        {
            if (_runStateVersion != version)
            {
                // Something changed what may run: the rest of the list is asked one by one.
                for (int i = next; i < count; i++)
                {
                    var c = _framed[i];
                    if (c.RunsFrames) RunFrame(c, dt);
                }
                return;
            }
            int index = _runnable[k];
            RunFrame(_framed[index], dt);
            next = index + 1;
        }
        if (_runStateVersion == version) return;
        for (int i = next; i < count; i++)
        {
            var c = _framed[i];
            if (c.RunsFrames) RunFrame(c, dt);
        }
    }

    private void FindRunnable(int count)
    {
        if (_runnable.Length < count) _runnable = new int[Math.Max(count, _runnable.Length * 2)];
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            var c = _framed[i];
            if (c.RunsFrames) _runnable[n++] = i;
        }
        _runnableCount = n;
        _runnableVersion = _runStateVersion;
    }

    /// <summary>Logs a throw that may come again every frame (a drawing, a repeating call) in full once, then as a count once a minute.</summary>
    internal void ReportRepeatingError(Exception e, string where) => _frameErrors.Report(e, where);

    private void RunFrame(Component c, float dt)
    {
        try { c.OnFrame(dt); }
        catch (Exception e) { _frameErrors.Report(e, $"{c.GetType().Name}.OnFrame on '{c.GameObject.Path}'"); }
    }

    /// <summary>Lets every cache of the registry drop what nothing asked for lately.</summary>
    private void TrimCaches()
    {
        _nextTrim = Clock.RealTime + CacheTrimSeconds;
        foreach (var entry in Registry.Entries)
        {
            if (entry is not ITrimmedCache cache) continue;
            try { cache.Trim(); }
            catch (Exception e) { Log.Exception(e, $"trimming {entry.GetType().Name}"); }
        }
    }

    // The run state when every component of the begin list was last found waiting.
    private long _waitingVersion = -1;

    private void BeginPending()
    {
        if (_toBegin.Count == 0) return;
        // Components that wait (inactive or disabled) keep waiting until the run state moves: until
        // then a pass would only put them back in the same order.
        if (_waitingVersion == _runStateVersion) return;
        // The two lists swap, so components that wait cost no copy; what the batch's OnBegin calls
        // wake joins the next frame's list, after the waiting ones before it.
        var batch = _toBegin;
        _toBegin = _beginBatch;
        bool anyBegun = false;
        foreach (var c in batch)
        {
            if (c.IsDestroyed || c.Begun) continue;
            if (!c.IsActiveAndEnabled) { _toBegin.Add(c); continue; } // begins when it first runs
            c.Begun = true;
            anyBegun = true;
            c.SafeCall(c.OnBegin);
        }
        batch.Clear();
        _beginBatch = batch;
        if (anyBegun) _runStateVersion++;
        else _waitingVersion = _runStateVersion;
    }

    // ---- application events --------------------------------------------------------------

    /// <summary>
    /// Called when the player closes the window or the system asks the game to end; the game sets
    /// it to ask its quit question. Without a handler the application quits at once.
    /// </summary>
    public Action? QuitRequestHandler { get; set; }

    /// <summary>The window's close button (or the system) asks to end the application.</summary>
    public void RequestClose()
    {
        using var scope = Enter();
        if (QuitRequestHandler != null) QuitRequestHandler();
        else App.Quit();
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        using var scope = Enter();
        IsPaused = paused;
        Log.Info(paused ? "Application paused." : "Application resumed.");
        foreach (var c in _live.ToArray())
            if (!c.IsDestroyed && c.IsActiveAndEnabled) c.SafeCall(() => c.OnApplicationPause(paused));
        // What the components flushed on going to the background is on disk before the system may end the process.
        if (paused) Preferences?.WaitForWrites();
    }

    /// <summary>Tells every component the application ends, then flushes the stores and waits until they are written.</summary>
    public void NotifyQuit()
    {
        using var scope = Enter();
        foreach (var c in _live.ToArray())
            if (!c.IsDestroyed && c.IsActiveAndEnabled) c.SafeCall(c.OnApplicationQuit);
        Preferences?.Flush();
        Preferences?.WaitForWrites();
    }

    public void Dispose()
    {
        using (Enter())
        {
            foreach (var root in _roots.ToArray()) root.Destroy();
            Preferences?.Dispose();
            Registry.Clear();
        }
        if (CurrentInFlow.Value == this) CurrentInFlow.Value = null;
    }

    /// <summary>Makes this world current until the scope ends, then restores the one before.</summary>
    private CurrentScope Enter()
    {
        var previous = CurrentInFlow.Value;
        if (previous != this) CurrentInFlow.Value = this;
        return new CurrentScope(previous, previous != this);
    }

    private readonly struct CurrentScope(World? previous, bool changed) : IDisposable
    {
        public void Dispose()
        {
            if (changed) CurrentInFlow.Value = previous;
        }
    }
}
