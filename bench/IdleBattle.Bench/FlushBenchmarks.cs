using BenchmarkDotNet.Attributes;

namespace IdleBattle.Bench;

/// <summary>
/// Flushes of a late store (10,503 keys), written on the caller's thread or by the background
/// writer: every key changed, and 1,000 of them. Each flush is timed until it is in the file.
/// </summary>
public class PreferenceBenchmarks
{
    private LateStore _store = null!;

#if CALLER_FLUSH_ONLY
    [Params(false)]
#else
    [Params(false, true)]
#endif
    public bool Background { get; set; }

    [GlobalSetup]
    public void Setup() => _store = new LateStore(Background);

    [Benchmark]
    public void FlushEveryKey()
    {
        _store.Change(LateStore.KeyCount);
        _store.Flush();
    }

    [Benchmark]
    public void Flush1000ChangedKeys()
    {
        _store.Change(1000);
        _store.Flush();
    }

    [GlobalCleanup]
    public void Cleanup() => _store.Dispose();
}

#if !CALLER_FLUSH_ONLY
/// <summary>
/// The game thread's part of a flush of a late store with the background writer: the flush call
/// alone, the keys changed beforehand and the previous write finished outside the measure.
/// </summary>
[InvocationCount(1)]
public class FlushHandOverBenchmarks
{
    private LateStore _store = null!;

    [Params(1000, LateStore.KeyCount)]
    public int ChangedKeys { get; set; }

    [GlobalSetup]
    public void Setup() => _store = new LateStore(writeInBackground: true);

    [IterationSetup]
    public void Change()
    {
        _store.File.WaitForWrites();
        _store.Change(ChangedKeys);
    }

    [Benchmark]
    public void HandOver() => _store.File.Flush();

    [GlobalCleanup]
    public void Cleanup() => _store.Dispose();
}
#endif
