using BenchmarkDotNet.Attributes;

namespace IdleBattle.Bench;

/// <summary>
/// Painting a new creature's parts, as each new enemy model does: one look of every build, with
/// wings or bones where the build takes them, at the heights the stages bring (140 to 290 units).
/// </summary>
[MemoryDiagnoser]
public class CreaturePaintingBenchmarks
{
    private CreatureLook[] _looks = [];

    [GlobalSetup]
    public void Setup()
    {
        var features = new[] { CreatureFeature.None, CreatureFeature.LeatherWings, CreatureFeature.Bones | CreatureFeature.PointedEars };
        _looks = Enum.GetValues<CreatureBody>()
            .SelectMany((body, b) => features.Select((f, i) => CreatureLook.FromSeed(200 + 7 * b + i, body, 140 + (b * 3 + i) * 37 % 150) with { Features = f }))
            .ToArray();
    }

    [Benchmark(OperationsPerInvoke = 33)]
    public int PaintACreature()
    {
        int parts = 0;
        foreach (var look in _looks) parts += CreatureArt.Build(look).Parts.Count;
        return parts;
    }
}
