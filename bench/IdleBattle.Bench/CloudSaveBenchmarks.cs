using BenchmarkDotNet.Attributes;

namespace IdleBattle.Bench;

/// <summary>
/// The saved game of a full state over the packaged database: writing all 21,693 values as array
/// text; cutting that text and handing every value to its store; and a whole load (both stores
/// reset, then read, the file written once).
/// </summary>
[MemoryDiagnoser]
public class CloudSaveBenchmarks
{
    private FullCloudSave _save = null!;

    [GlobalSetup]
    public void Setup() => _save = new FullCloudSave();

    [GlobalCleanup]
    public void Cleanup() => _save.Dispose();

    [Benchmark]
    public int Encode() => _save.Encode();

    [Benchmark]
    public int ParseAndDecode() => _save.ParseAndDecode();

    [Benchmark]
    public int Load() => _save.Load();
}
