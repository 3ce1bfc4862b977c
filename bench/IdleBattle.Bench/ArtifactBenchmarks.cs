using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The artifact work on the play scene over the packaged database: the start-up read of every stored
/// artifact (2,564 artifact strings and 16 counts, from the preference file written once), the bonus
/// recompute of 29 slots whose heroes each wear four rank-10 artifacts with four options, and one
/// death's drop roll that misses (as on almost every death).
/// </summary>
[MemoryDiagnoser]
public class ArtifactBenchmarks
{
    private HeadlessHost _host = null!;
    private DataArtifact _store = null!;
    private ManagerArtifact _manager = null!;
    private PartArtifactBonus[] _bonuses = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        _store = bank._artifact!;
        _store.Load();
        _store.Organize();
        _manager = core._artifact!;
        int top = Enumerable.Range(0, _store._artifact.Count).First(i => _store._artifact[i]._rank == 10);
        var artifact = new sArtifact { index = top, aEffectLevel = [9, 8, 7, 6], aOption = [0, 12, 25, 42], aOptionLevel = [9, 9, 9, 9] };
        for (int part = 0; part < 4; part++)
        {
            for (int slot = 0; slot < Statics._artifactInventoryCountMax; slot++)
                foreach (var type in new[] { ArtifactSaveType.Inventory, ArtifactSaveType.Stash, ArtifactSaveType.Altar })
                    _store.SetArtifactInventory(slot, part, artifact, type);
            for (int hero = 0; hero < 500; hero++) _store.SetArtifactMerc(hero, part, artifact, false);
            for (int hero = 0; hero < 6; hero++) _store.SetArtifactMerc(hero, part, artifact, true);
            _store.SetDust(part, 50);
            _store.SetInventoryOpened(part, 5, ArtifactSaveType.Inventory);
            _store.SetInventoryOpened(part, 5, ArtifactSaveType.Stash);
            _store.SetInventoryOpened(part, 5, ArtifactSaveType.Altar);
        }
        _host.World.Progress.Flush();

        var heroes = core._heroes!;
        int count = bank._creature!._lData.Count;
        _bonuses = new PartArtifactBonus[Enums._totalSlots];
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            var view = heroes._arrayHeroContainer[slot]!;
            view._stateSlot = Enums.SlotState.HasHero;
            view._index = slot * 7 % count;
            _bonuses[slot] = view._bonusArtifact!;
        }
        // Every roll misses: a draw of 0.99 is above the chance at any stage.
        _host.World.Random = new GameRandom(new ScriptedRandom(0.99f));
    }

    [Benchmark]
    public int LoadPrefs()
    {
        _store.LoadPrefs();
        return _store._aInventoryWeapon[0].index;
    }

    [Benchmark]
    public float UpdateBonusOf29Slots()
    {
        float sum = 0;
        foreach (var bonus in _bonuses)
        {
            bonus.UpdateBonus();
            sum += bonus._itemDPS;
        }
        return sum;
    }

    [Benchmark]
    public int MissedStartDrop()
    {
        _manager.StartDrop();
        return _store._aInventoryWeapon[0].index;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
