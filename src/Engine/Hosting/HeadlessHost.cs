using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// Runs a world without a window: a stepped clock (never real time; time-outs and background work
/// run on it too), web requests answered by a script, injected touches, and every object and
/// component readable. Tests and tools use it. An error logged through the world that was not
/// expected (<see cref="ExpectErrors(string[])"/>) fails the next step and the disposal, so a
/// crash inside a routine or a frame never passes as a normal end.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    private readonly string? _ownedFolder;
    private readonly List<Func<string, bool>> _expected = new();
    private readonly List<string> _unexpected = new();
    // The count of unexpected errors, readable without the lock: a frame asks it before anything else.
    private volatile int _unexpectedCount;
    private readonly List<string> _expectedSeen = new();
    private readonly IDisposable _errorWatch;

    /// <param name="dataFolder">Folder of the preference file; a fresh temporary folder when null.</param>
    public HeadlessHost(string? dataFolder = null, IRandomSource? random = null, HeadlessApp? app = null)
    {
        if (dataFolder == null)
        {
            dataFolder = Path.Combine(Path.GetTempPath(), "headless-host-" + Guid.NewGuid().ToString("N"));
            _ownedFolder = dataFolder;
        }
        DataFolder = dataFolder;
        App = app ?? new HeadlessApp();
        World = new World(App, new PreferenceFile(AppPaths.PreferencesFile(dataFolder)), random ?? new SeededRandom(12345), steppedTime: true);
        App.World = World;
        _errorWatch = World.AddLogSink(OnLogLine);
        ModelLoader.For(World).WaitsForDesigns = true;
    }

    public string DataFolder { get; }
    public HeadlessApp App { get; }
    public World World { get; }
    public Clock Clock => World.Clock;

    /// <summary>Loads a scene now (its objects wake; they begin on the next frame).</summary>
    public void LoadScene(int index)
    {
        World.MakeCurrent();
        World.LoadSceneNow(index);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) StepFrame();
    }

    /// <summary>Runs frames until the given span of game time has passed (at time scale 1: seconds x 60 frames).</summary>
    public void RunSeconds(float seconds)
    {
        double until = Clock.RealTime + seconds - 1e-9;
        while (Clock.RealTime < until) StepFrame();
    }

    /// <summary>Steps until the condition holds; false if it did not within the limit of seconds.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        World.MakeCurrent();
        double until = Clock.RealTime + maxSeconds;
        while (!condition())
        {
            if (Clock.RealTime >= until) return false;
            StepFrame();
        }
        return true;
    }

    /// <summary>One frame; afterwards this host's world is the caller's current one (the host that stepped last).</summary>
    private void StepFrame()
    {
        ThrowOnUnexpectedErrors();
        World.MakeCurrent();
        World.Step(FrameSeconds);
    }

    // ---- logged errors -------------------------------------------------------------------

    /// <summary>Errors containing any of these fragments are expected: they are kept in <see cref="ExpectedErrors"/> instead of failing.</summary>
    public void ExpectErrors(params string[] fragments) => ExpectErrors(line => fragments.Any(f => line.Contains(f, StringComparison.Ordinal)));

    /// <summary>Errors the rule accepts are expected, those logged already included.</summary>
    public void ExpectErrors(Func<string, bool> rule)
    {
        lock (_expected)
        {
            _expected.Add(rule);
            _expectedSeen.AddRange(_unexpected.Where(rule));
            _unexpected.RemoveAll(line => rule(line));
            _unexpectedCount = _unexpected.Count;
        }
    }

    /// <summary>The expected errors logged so far.</summary>
    public IReadOnlyList<string> ExpectedErrors
    {
        get { lock (_expected) return _expectedSeen.ToArray(); }
    }

    /// <summary>The errors logged so far that nothing expected (and that have not failed a step yet).</summary>
    public IReadOnlyList<string> UnexpectedErrors
    {
        get { lock (_expected) return _unexpected.ToArray(); }
    }

    private void OnLogLine(bool isError, string line)
    {
        if (!isError) return;
        lock (_expected)
        {
            (_expected.Any(rule => rule(line)) ? _expectedSeen : _unexpected).Add(line);
            _unexpectedCount = _unexpected.Count;
        }
    }

    /// <summary>Fails with every unexpected error logged since the last failure.</summary>
    public void ThrowOnUnexpectedErrors()
    {
        if (_unexpectedCount == 0) return;
        string[] errors;
        lock (_expected)
        {
            if (_unexpected.Count == 0) return;
            errors = _unexpected.ToArray();
            _unexpected.Clear();
            _unexpectedCount = 0;
        }
        throw new UnexpectedErrorsException(errors);
    }

    public void Press(Vector2 point) { World.Input.QueueMove(point); World.Input.QueuePress(point); Step(); }
    public void Release(Vector2 point) { World.Input.QueueMove(point); World.Input.QueueRelease(point); Step(); }

    /// <summary>Press and release at one point (two frames).</summary>
    public void Click(Vector2 point) { Press(point); Release(point); }

    public void Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>The centre of an object's collider in design space; fails when it has none.</summary>
    public static Vector2 Centre(GameObject target) => Centre(ColliderOf(target));

    private static Vector2 Centre(BoxCollider collider)
    {
        var (min, max) = collider.WorldBounds;
        return (min + max) / 2;
    }

    private static BoxCollider ColliderOf(GameObject target) =>
        target.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"'{target.Path}' has no collider.");

    /// <summary>Clicks the centre of an object's collider; fails when it has none or it cannot be hit there.</summary>
    public void Click(GameObject target)
    {
        var collider = ColliderOf(target);
        var centre = Centre(collider);
        var hit = World.Input.HitTest(centre);
        if (hit != collider)
            throw new InvalidOperationException($"'{target.Path}' cannot be clicked: {(hit == null ? "nothing" : hit.GameObject.Path)} is hit at its centre.");
        Click(centre);
    }

    /// <summary>A drag from one point to another in the given number of move frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            World.Input.QueueMove(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Release(to);
    }

    public void Key(Key key)
    {
        World.Input.QueueKey(key, true);
        Step();
        World.Input.QueueKey(key, false);
        Step();
    }

    public void Type(string text)
    {
        World.Input.QueueText(text);
        Step();
    }

    /// <summary>An active object anywhere by exact name, or by a path from a root ("Root/Child").</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/')) return World.FindObject(nameOrPath);
        int slash = nameOrPath.IndexOf('/');
        var root = World.FindObject(nameOrPath[..slash]);
        return root?.Find(nameOrPath[(slash + 1)..]);
    }

    public void Dispose()
    {
        World.Dispose();
        _errorWatch.Dispose();
        if (_ownedFolder != null)
        {
            try { Directory.Delete(_ownedFolder, recursive: true); }
            catch (IOException) { }
        }
        ThrowOnUnexpectedErrors();
    }
}

/// <summary>Errors were logged in a headless run that nothing expected.</summary>
public sealed class UnexpectedErrorsException(IReadOnlyList<string> errors)
    : Exception($"{errors.Count} unexpected error(s) logged:\n" + string.Join("\n", errors))
{
    public IReadOnlyList<string> Errors { get; } = errors;
}
