using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The jewel work of the battle on the play scene over the packaged database: one death's drop roll at
/// stage 3000 (five draws; no draw falls below its chance, as on most deaths), and the potential recompute
/// of a socket change over 29 placed heroes with five jewels each (every slot's own potential, then the
/// party shares and totals).
/// </summary>
[MemoryDiagnoser]
public class JewelBenchmarks
{
    private HeadlessHost _host = null!;
    private ManagerJewel _jewel = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        _host.World.Random = new GameRandom(new ScriptedRandom(0.99f));
        _jewel = core._jewel!;
        _jewel._dataJewel = bank._jewel;
        core._enemy!._currentStage = 3000;
        var jewels = bank._jewel!;
        for (int level = 0; level < 20; level++)
        {
            jewels._aEffectSingle[level] = 0.01f * (level + 1);
            jewels._aEffectSingleExtra[level] = 0.002f * (level + 1);
            jewels._aEffectBoth[level] = 0.006f * (level + 1);
            jewels._aEffectAll[level] = 0.004f * (level + 1);
        }
        var heroes = core._heroes!;
        heroes._factorSupporterSlot = 0.5f;
        int count = bank._creature!._lData.Count;
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            var view = heroes._arrayHeroContainer[slot]!;
            view._stateSlot = Enums.SlotState.HasHero;
            view._index = slot * 7 % count;
            for (int socket = 1; socket <= 5; socket++)
                jewels.SetSlotMerc(view._index, socket, (Jewel)((slot + socket) % 5 + 1), (slot + socket) % 20, false);
        }
    }

    [Benchmark]
    public int JewelDropAtStage3000()
    {
        _jewel.JewelDrop();
        return _jewel._inventoryTapType == Jewel.Empty ? 0 : 1;
    }

    [Benchmark]
    public float UpdatePotentialSlotAllAndUpdateBonusesAll()
    {
        _jewel.UpdatePotentialSlotAll();
        _jewel.UpdateBonusesAll();
        return _jewel._potentialBuffDmg;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
