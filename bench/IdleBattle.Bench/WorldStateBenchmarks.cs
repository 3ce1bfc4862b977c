using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The static names read through the current world's registry: a singleton (Bank._ins), a text by
/// key (Book.Get, through the world's cached table handles) and a frame of the play scene's start
/// objects on the packaged database.
/// </summary>
[MemoryDiagnoser]
public class WorldStateBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost();
        var bank = DataBankBuilder.Create(_host.World, File.ReadAllBytes(DataPack.DatabaseFile));
        bank.Init();
    }

    [Benchmark]
    public Bank? SingletonOfTheCurrentWorld() => Bank._ins;

    [Benchmark]
    public string TextByKey() => Book.Get("PlayUiUpgrade");

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
