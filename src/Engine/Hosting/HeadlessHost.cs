using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// Runs a world without a window: a stepped clock (never real time), injected touches, and every
/// object and component readable. Tests and tools use it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    private readonly string? _ownedFolder;

    /// <param name="dataFolder">Folder of the preference file; a fresh temporary folder when null.</param>
    public HeadlessHost(string? dataFolder = null, IRandomSource? random = null, HeadlessApp? app = null)
    {
        if (dataFolder == null)
        {
            dataFolder = Path.Combine(Path.GetTempPath(), "idlebattle-test-" + Guid.NewGuid().ToString("N"));
            _ownedFolder = dataFolder;
        }
        DataFolder = dataFolder;
        App = app ?? new HeadlessApp();
        World = new World(App, new PreferenceFile(AppPaths.PreferencesFile(dataFolder)), random ?? new SeededRandom(12345));
        ModelLoader.For(World).WaitsForDesigns = true;
    }

    public string DataFolder { get; }
    public HeadlessApp App { get; }
    public World World { get; }
    public Clock Clock => World.Clock;

    /// <summary>Loads a scene now (its objects wake; they begin on the next frame).</summary>
    public void LoadScene(int index) => World.LoadSceneNow(index);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step(FrameSeconds);
    }

    /// <summary>Runs frames until the given span of game time has passed (at time scale 1: seconds x 60 frames).</summary>
    public void RunSeconds(float seconds)
    {
        double until = Clock.RealTime + seconds - 1e-9;
        while (Clock.RealTime < until) World.Step(FrameSeconds);
    }

    /// <summary>Steps until the condition holds; false if it did not within the limit of seconds.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        double until = Clock.RealTime + maxSeconds;
        while (!condition())
        {
            if (Clock.RealTime >= until) return false;
            World.Step(FrameSeconds);
        }
        return true;
    }

    /// <summary>
    /// Steps frames, pausing a millisecond between them, until the condition holds or the real
    /// time-out passes: for routines that wait on background work such as a network request.
    /// </summary>
    public bool RunUntilRealTime(Func<bool> condition, TimeSpan timeout)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed >= timeout) return false;
            World.Step(FrameSeconds);
            Thread.Sleep(1);
        }
        return true;
    }

    public void Press(Vector2 point) { World.Input.QueueMove(point); World.Input.QueuePress(point); Step(); }
    public void Release(Vector2 point) { World.Input.QueueMove(point); World.Input.QueueRelease(point); Step(); }

    /// <summary>Press and release at one point (two frames).</summary>
    public void Click(Vector2 point) { Press(point); Release(point); }

    public void Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>Clicks the centre of an object's collider; fails when it has none or it cannot be hit there.</summary>
    public void Click(GameObject target)
    {
        var collider = target.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"'{target.Path}' has no collider.");
        var (min, max) = collider.WorldBounds;
        var centre = (min + max) / 2;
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
        if (_ownedFolder != null)
        {
            try { Directory.Delete(_ownedFolder, recursive: true); }
            catch (IOException) { }
        }
    }
}
