using System.Reflection;
using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// Every party-wide sum once, in the full recompute's order, and the full recompute with the damage
/// totals, on the play scene as its builder wires it over the packaged database: 29 placed heroes
/// (special heroes among them, every skill active) and every float of every source, slot and artifact
/// part set to a non-zero value. Both run on events only, never per frame.
/// </summary>
[MemoryDiagnoser]
public class StatBenchmarks
{
    private HeadlessHost _host = null!;
    private ManagerHeroes _heroes = null!;

    private static readonly int[] Party =
    [
        260, 374, 315, 57, 345, 339, 351, 228, 2, 7, 29, 68, 256, 253, 282, 384, 18, 382, 444, 48, 435, 300, 186, 361, 246, 303, 298, 391, 442,
    ];

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        _heroes = core._heroes!;
        _heroes._factorSupporterSlot = 0.5f;
        _heroes._bonus!._permanent = bank._heroesPremanent;

        object[] sources =
        [
            core._commanderBuff!, core._buff!, core._destroyer!, core._altar!, core._artifact!._altar!, core._research!._bonus!,
            bank._heroesImprove!, bank._heroesPremanent!, _heroes._bonus,
        ];
        for (int s = 0; s < sources.Length; s++) SetEveryFloat(sources[s], 0.0011f * (s + 2));
        for (int i = 0; i < Party.Length; i++)
        {
            var slot = _heroes._arrayHeroContainer[i]!;
            SetEveryFloat(slot, 0.0017f + 0.0001f * i);
            SetEveryFloat(slot._bonusArtifact!, 0.0013f + 0.0001f * i);
            slot._demiGodFactor = 1f + 0.1f * (i % 4);
            slot._stateSlot = Enums.SlotState.HasHero;
            slot._index = Party[i];
            slot._ableSkill0 = slot._ableSkill1 = slot._ableSkill2 = slot._ableSkill3 = slot._ableSkill4 = 1;
            bank._play!.SetIndexHeroInSlot(i, Party[i]);
        }
    }

    private static void SetEveryFloat(object target, float value)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(float)) field.SetValue(target, value);
    }

    [Benchmark]
    public float EveryPartySumOnce()
    {
        foreach (var sum in ManagerHeroes.PartySumOperations) sum(_heroes);
        return _heroes._bonusDamage;
    }

    /// <summary>The full recompute of an event (a hire, a slot change) and the damage totals the panel shows after it.</summary>
    [Benchmark]
    public float FullRecomputeAndDamageTotals()
    {
        _heroes.UpdateBonuses();
        _heroes.CalDpsTotal();
        return _heroes._dpsTotal;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
