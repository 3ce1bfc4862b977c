using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The artifact work of the hero popup's page on the play scene over the packaged database: the altar
/// rebuilt with 18 rank-10 artifacts (four options each) on each part's altar, the butler's break-up
/// of four full inventories (45 rank-0 artifacts each, restored before every run), and one frame
/// (update and draw on the headless canvas) with the artifact page's grid and viewer open.
/// </summary>
[MemoryDiagnoser]
public class ArtifactPageBenchmarks
{
    private HeadlessHost _host = null!;
    private DataArtifact _store = null!;
    private ManagerArtifact _manager = null!;
    private ManagerAutomata _butler = null!;
    private sArtifact _low;
    private readonly CountingCanvas _canvas = new() { Record = false };

    [GlobalSetup]
    public void Setup()
    {
        _host = PlayStart.Enter();
        PlayStart.HireFirstHero();
        var core = Core._ins!;
        var popups = core._popups!;
        PlayStart.Require(_host.RunUntil(() => !popups._isBusy && core._heroes!._arrayHeroContainer[0]!._modelCreature != null, 10), "no leader");
        _store = World.Registry.Find<Bank>()!._artifact!;
        _manager = core._artifact!;
        _butler = core._automata!;
        int top = Enumerable.Range(0, _store._artifact.Count).First(i => _store._artifact[i]._rank == 10);
        var topArtifact = new sArtifact { index = top, aEffectLevel = [9, 8, 7, 6], aOption = [0, 12, 25, 42], aOptionLevel = [9, 9, 9, 9] };
        int low = Enumerable.Range(0, _store._artifact.Count).First(i => _store._artifact[i]._rank == 0);
        _low = new sArtifact { index = low, aEffectLevel = [1, 1, 1, 1], aOption = [-1, -1, -1, -1], aOptionLevel = [0, 0, 0, 0] };
        for (int part = 0; part < 4; part++)
        {
            _store.SetInventoryOpened(part, Statics._artifactAltarOpenMax, ArtifactSaveType.Altar);
            _store.SetInventoryOpened(part, Statics._artifactInventoryOpenMax, ArtifactSaveType.Inventory);
            for (int slot = 0; slot < Statics._artifactAltarOpenMax; slot++) _store.SetArtifactInventory(slot, part, topArtifact, ArtifactSaveType.Altar);
        }
        FillInventories();

        popups.OpenPopupHero(0);
        PlayStart.Require(_host.RunUntil(() => popups._popupHero is { _isBusy: false } && !popups._isBusy, 10), "the hero popup did not open");
        var page = popups._popupHero!._viewer._artifact;
        page.ClickArtifact(ArtifactState.Merc, 0);
        page.ClickArtifact(ArtifactState.Inventory, 0);
        PlayStart.Require(page._viewer != null, "the artifact viewer did not open");
        SceneDrawer.Draw(_host.World, _canvas);
    }

    private World World => _host.World;

    private void FillInventories()
    {
        for (int part = 0; part < 4; part++)
            for (int slot = 0; slot < Statics._artifactInventoryCountMax; slot++)
                _store.SetArtifactInventory(slot, part, _low, ArtifactSaveType.Inventory);
    }

    [Benchmark]
    public float AltarUpdateBonusAll()
    {
        _manager._altar.UpdateBonusAll();
        return _manager._altar._itemBuffDPS;
    }

    [IterationSetup(Target = nameof(ButlerBreakUpOfFourFullInventories))]
    public void RestoreInventories()
    {
        FillInventories();
        // The butler breaks up only while no side popup is open.
        Core._ins!._popups!._popup = Popup.None;
        _butler._typeArtifactSell = 0;
        _butler._isSellingArtifacts = true;
    }

    [Benchmark]
    public int ButlerBreakUpOfFourFullInventories()
    {
        _manager.DecompositionAllByAutomata();
        return _store.GetDust(0);
    }

    [IterationCleanup(Target = nameof(ButlerBreakUpOfFourFullInventories))]
    public void ReopenPopupState() => Core._ins!._popups!._popup = Popup.Hero;

    [Benchmark]
    public int FrameWithTheArtifactPageOpen()
    {
        return BenchFrame.StepAndDraw(_host, _canvas);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        GameDatabase.Unload();
    }
}
