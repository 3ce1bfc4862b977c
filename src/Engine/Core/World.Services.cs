namespace IdleBattle.Engine;

/// <summary>The presentation libraries, time, background work, web and log of a world.</summary>
public sealed partial class World
{
    private readonly List<Action<bool, string>> _logSinks = new();
    private int _effectSeed;
    private ITextMeasurer _textMeasurer = new ApproximateTextMeasurer();

    /// <summary>The name, version and design space of the application running on this world; it registers them at start.</summary>
    public AppIdentity Identity { get; set; } = AppIdentity.Unregistered;

    /// <summary>The size of the design space scenes are laid out in (zero until the application registers one).</summary>
    public System.Numerics.Vector2 DesignSize => Identity.DesignSize;

    /// <summary>This world's sprites by atlas and name.</summary>
    public SpriteLibrary Sprites => Registry.Get<SpriteLibrary>();

    /// <summary>This world's audio backend and clips.</summary>
    public AudioLibrary Audio => Registry.Get<AudioLibrary>();

    /// <summary>This world's effect designs.</summary>
    public EffectLibrary Effects => Registry.Get<EffectLibrary>();

    /// <summary>This world's creature model designs.</summary>
    public ModelLibrary Models => Registry.Get<ModelLibrary>();

    /// <summary>The measurer text layout uses; hosts with real fonts install theirs.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => _textMeasurer;
        set { _textMeasurer = value ?? new ApproximateTextMeasurer(); TextMeasureVersion++; }
    }

    /// <summary>Changes whenever the measurer is replaced, so cached layouts know to redo themselves.</summary>
    public int TextMeasureVersion { get; private set; }

    /// <summary>A new seed for a look that varies (a particle burst, a shake): 1, 2, 3… in this world.</summary>
    public int NextEffectSeed() => Interlocked.Increment(ref _effectSeed);

    /// <summary>The first local time of a world whose time is stepped.</summary>
    public static readonly DateTime SteppedStart = new(2024, 5, 10, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The device's local time: the machine's clock, or, when this world's time is stepped,
    /// <see cref="SteppedStart"/> plus the real time of its clock (so a headless run never reads the wall clock);
    /// either set ahead by <see cref="DeviceClockShift"/>.
    /// </summary>
    public DateTime LocalNow => (_steppedTime == null ? DateTime.Now : SteppedStart.AddSeconds(Clock.RealTime)) + DeviceClockShift;

    /// <summary>How far the device clock runs ahead of the machine's: a host plays a long time away without waiting it out.</summary>
    public TimeSpan DeviceClockShift { get; set; }

    /// <summary>What measures time-outs: the machine's clock, or this world's when its time is stepped.</summary>
    public TimeProvider TimeProvider => (TimeProvider?)_steppedTime ?? TimeProvider.System;

    /// <summary>
    /// Background work runs inline when the world's time is stepped (so a headless run gives the
    /// same result every time), else on the thread pool; either way the result is read later.
    /// </summary>
    public Task<T> RunInBackground<T>(Func<T> work)
    {
        if (_steppedTime == null) return Task.Run(work);
        try { return Task.FromResult(work()); }
        catch (Exception e) { return Task.FromException<T>(e); }
    }

    /// <summary>
    /// A worker for background work that must keep its order (the requests to one file): inline when
    /// this world's time is stepped, as <see cref="RunInBackground{T}"/> is, else one piece at a time on the thread pool.
    /// </summary>
    public OrderedWorker NewOrderedWorker() => new(runsInline: _steppedTime != null);

    /// <summary>One HTTP POST through the host's web client, its time-out measured by <see cref="TimeProvider"/>.</summary>
    public HttpPost Post(string url, TimeSpan timeout) => App.Web.Post(url, timeout, TimeProvider);

    /// <summary>Adds a sink (isError, line) for the lines logged while this world is current; dispose the result to remove it.</summary>
    public IDisposable AddLogSink(Action<bool, string> sink)
    {
        lock (_logSinks) _logSinks.Add(sink);
        return new LogSinkRemoval(this, sink);
    }

    internal void WriteLog(bool isError, string line)
    {
        Action<bool, string>[] sinks;
        lock (_logSinks)
        {
            if (_logSinks.Count == 0) return;
            sinks = _logSinks.ToArray();
        }
        foreach (var sink in sinks) sink(isError, line);
    }

    private sealed class LogSinkRemoval(World world, Action<bool, string> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (world._logSinks) world._logSinks.Remove(sink);
        }
    }
}

public sealed partial class World
{
    /// <summary>
    /// How much this world holds now: its objects, live components (labels with a layout, effects
    /// and models among them) and routines, then every frame system and registry entry that can say
    /// what it keeps (sprites, model designs, tweens, sounds, database rows…).
    /// </summary>
    public IReadOnlyList<CacheSize> CacheSizes()
    {
        using var scope = Enter();
        int objects = 0;
        foreach (var root in _roots) objects += CountTree(root);
        var sizes = new List<CacheSize>
        {
            new("scene objects", objects),
            new("live components", _live.Count),
            new("text layouts", _live.Count(c => c is Label { HasLayout: true } && !c.IsDestroyed)),
            new("particle effects", _live.Count(c => c is ParticleEffect && !c.IsDestroyed)),
            new("creature models", _live.Count(c => c is CreatureModel && !c.IsDestroyed)),
            new("routines", Routines.Count),
        };
        foreach (var system in _systems)
            if (system is ISizedCache sized) sizes.AddRange(sized.Sizes);
        foreach (var entry in Registry.Entries)
            if (entry is ISizedCache sized && entry is not IFrameSystem) sizes.AddRange(sized.Sizes);
        return sizes;
    }

    private static int CountTree(GameObject node)
    {
        int n = 1;
        foreach (var child in node.Children) n += CountTree(child);
        return n;
    }
}
