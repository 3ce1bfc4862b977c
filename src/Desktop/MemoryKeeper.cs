namespace IdleBattle.Desktop;

/// <summary>
/// Gives memory back once a burst of work is over. Loading a scene (the game's tables, its art)
/// leaves the collector holding far more memory than stays in use, and a game that then draws
/// quietly allocates too little for the collector to run again and release it. So right after a
/// scene has loaded, once more at the first look after that (the scene's first seconds of art,
/// text and compiled code leave the collector holding a few MB more), and later whenever much
/// was allocated since the last such collection and the last few seconds were quiet, one
/// compacting collection returns the rest to the system. Asked every frame with the real time;
/// looks every few seconds.
/// </summary>
internal sealed class MemoryKeeper
{
    /// <summary>Seconds between two looks.</summary>
    public const double LookSeconds = 5;

    /// <summary>Bytes allocated since the last collection here that make one worth its pause.</summary>
    public const long BurstBytes = 16L << 20;

    /// <summary>At most this many bytes allocated since the last look: the burst is over.</summary>
    public const long QuietBytes = 2L << 20;

    /// <summary>Bytes allocated since the last collection that make one worth its pause once a scene has loaded.</summary>
    public const long SceneBytes = 4L << 20;

    /// <summary>Bytes allocated since the last collection that make one worth its pause at the first look after a scene loads.</summary>
    public const long SettleBytes = 1L << 20;

    private readonly Func<long> _allocated;
    private readonly Action _collect;
    private readonly Func<int> _scene;
    private double _nextLook = LookSeconds;
    private long _atLastCollection, _atLastLook;
    private int _lastScene = -1;
    private bool _settling;

    /// <param name="allocated">Bytes allocated by the process so far (the collector's count unless a test gives one).</param>
    /// <param name="collect">The collection that gives memory back (a compacting full one unless a test gives one).</param>
    /// <param name="scene">The scene shown now (none unless given: then only bursts count).</param>
    public MemoryKeeper(Func<long>? allocated = null, Action? collect = null, Func<int>? scene = null)
    {
        _allocated = allocated ?? (() => GC.GetTotalAllocatedBytes());
        _collect = collect ?? (() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
        _scene = scene ?? (() => -1);
    }

    /// <summary>Collections made here so far.</summary>
    public int Collections { get; private set; }

    public void Update(double realSeconds)
    {
        if (SceneChanged())
        {
            // The next look comes a full spell after the scene's first seconds, and settles what they left.
            _settling = true;
            _nextLook = realSeconds + LookSeconds;
            if (_allocated() - _atLastCollection >= SceneBytes)
            {
                // What the scene's building left behind goes at once, before the scene's first seconds of
                // art and drawing add to it (the highest the process would otherwise reach).
                Collect();
                _atLastLook = _atLastCollection;
            }
            return;
        }
        if (realSeconds < _nextLook) return;
        _nextLook = realSeconds + LookSeconds;
        long allocated = _allocated();
        bool quiet = allocated - _atLastLook <= QuietBytes;
        _atLastLook = allocated;
        bool settle = _settling;
        _settling = false;
        // A scene's first seconds are seldom quiet (its art and texts keep coming): the look after them
        // collects all the same, once.
        if (settle ? allocated - _atLastCollection >= SettleBytes : quiet && allocated - _atLastCollection >= BurstBytes) Collect();
    }

    private bool SceneChanged()
    {
        int scene = _scene();
        if (scene == _lastScene) return false;
        _lastScene = scene;
        return true;
    }

    private void Collect()
    {
        _collect();
        _atLastCollection = _allocated();
        Collections++;
    }
}
