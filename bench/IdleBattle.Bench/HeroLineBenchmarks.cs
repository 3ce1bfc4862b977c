using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// One headless frame of the play scene with the largest line the game allows: 27 heroes (13 hero
/// slots, the 4 random-hero slots that can open, the 10 supporter slots bought; random-hero slots
/// 17 and 18 always stay hidden) and the 17 filled attack slots firing every half second with
/// doubles, bashes, luck and extra clicks, so that attack routines are always in flight. The enemy
/// cannot die.
/// </summary>
[MemoryDiagnoser]
public class HeroLineBenchmarks
{
    private HeadlessHost _host = null!;
    private string _folder = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "idlebattle-bench-" + Guid.NewGuid().ToString("N"));
        _host = PlayStart.Enter(_folder);
        LargestLine.Place(_host);
        PlayStart.Require(_host.RunUntil(() => Core._ins!._heroes!._isPlaying, 10), "the fight did not start");
        _host.RunSeconds(3);
        var line = Core._ins!._heroes!._arrayHeroContainer;
        int placed = line.Count(c => c is { _stateSlot: Enums.SlotState.HasHero, _modelCreature: not null });
        PlayStart.Require(placed == LargestLine.Size, $"{placed} of {LargestLine.Size} slots hold a hero with a model");
    }

    [Benchmark]
    public void BattleFrameWith27HeroesFiring()
    {
        _host.Step();
        var enemy = Core._ins!._enemy!;
        if (enemy._hp < 1e37f) enemy._hp = float.MaxValue;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        GameDatabase.Unload();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
