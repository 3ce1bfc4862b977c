namespace IdleBattle.Desktop;

/// <summary>
/// Gives memory back once a burst of work is over. Loading a scene (the game's tables, its art)
/// leaves the collector holding far more memory than stays in use, and a game that then draws
/// quietly allocates too little for the collector to run again and release it. So when much was
/// allocated since the last such collection and the last few seconds were quiet, one compacting
/// collection returns the rest to the system. Asked every frame with the real time; looks every
/// few seconds.
/// </summary>
internal sealed class MemoryKeeper
{
    /// <summary>Seconds between two looks.</summary>
    public const double LookSeconds = 5;

    /// <summary>Bytes allocated since the last collection here that make one worth its pause.</summary>
    public const long BurstBytes = 16L << 20;

    /// <summary>At most this many bytes allocated since the last look: the burst is over.</summary>
    public const long QuietBytes = 2L << 20;

    private readonly Func<long> _allocated;
    private readonly Action _collect;
    private double _nextLook = LookSeconds;
    private long _atLastCollection, _atLastLook;

    /// <param name="allocated">Bytes allocated by the process so far (the collector's count unless a test gives one).</param>
    /// <param name="collect">The collection that gives memory back (a compacting full one unless a test gives one).</param>
    public MemoryKeeper(Func<long>? allocated = null, Action? collect = null)
    {
        _allocated = allocated ?? (() => GC.GetTotalAllocatedBytes());
        _collect = collect ?? (() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
    }

    /// <summary>Collections made here so far.</summary>
    public int Collections { get; private set; }

    public void Update(double realSeconds)
    {
        if (realSeconds < _nextLook) return;
        _nextLook = realSeconds + LookSeconds;
        long allocated = _allocated();
        bool quiet = allocated - _atLastLook <= QuietBytes;
        _atLastLook = allocated;
        if (!quiet || allocated - _atLastCollection < BurstBytes) return;
        _collect();
        _atLastCollection = _allocated();
        Collections++;
    }
}
