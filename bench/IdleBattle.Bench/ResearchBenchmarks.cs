using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The lore queries of one recompute on the play scene as its builder wires it: every one of the 29 hero
/// slots asks each of the 46 lore entries for its trait, with a third of the entries assigned (so both the
/// answering and the refusing paths run). It allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class ResearchBenchmarks
{
    private const int Slots = 29;
    private HeadlessHost _host = null!;
    private ManagerLoreBonus _lore = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        var record = bank._research!;
        for (int lore = 0; lore < 46; lore += 3) record._save[sSaveResearch.LorePosition((Lore)lore)] = 1 + lore % 4;
        _lore = core._research!._loreBonus;
    }

    [Benchmark]
    public float LoreQueriesOfARecompute()
    {
        float sum = 0;
        for (int slot = 0; slot < Slots; slot++)
            for (int lore = 0; lore < 46; lore++)
                sum += _lore.GetBonus((Lore)lore, slot % 5, lore % 10 == 0);
        return sum;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
