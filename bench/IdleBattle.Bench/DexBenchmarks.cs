using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The dex scenes as their builders wire them over the packaged database: the hero dex reloading every card
/// (models already shown) with a filter change over all cards, and the item dex making and filling one card
/// per item of the table. A frame at 60 a second allows 16.7 ms.
/// </summary>
[MemoryDiagnoser]
public class DexBenchmarks
{
    private HeadlessHost _host = null!;
    private ManagerHeroDex _heroDex = null!;
    private ManagerItemDex _itemDex = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "idlebattle-bench-" + Guid.NewGuid().ToString("N")));
        var world = _host.World;
        GeneratedAssets.Install(world);
        var bank = DataBankBuilder.Create(world, File.ReadAllBytes(DataPack.DatabaseFile));
        bank.Init();
        bank._creature.Load();
        bank._skill.Load();
        bank._item.Load();
        // The objects scene 0 makes for the whole run: the scene flags and the model maker.
        world.CreateObject("SM").AddComponent<SM>();
        var body = world.CreateObject("Body").AddComponent<Body>();
        body._sprite = body.GameObject.AddComponent<ManagerSprite>();
        world.BuildPart(() => SceneOpening.BuildServices(world, null));
        world.Build(() => { SceneDexCreature.Build(world); SceneDexItem.Build(world); return 0; });
        _heroDex = world.FindComponents<ManagerHeroDex>().Single();
        _itemDex = world.FindComponents<ManagerItemDex>().Single();
        // The first load makes the models; later loads keep them.
        _heroDex.LoadDexAll();
        _host.RunSeconds(2);
    }

    [Benchmark]
    public int LoadDexAllAndAFilterChange()
    {
        _heroDex.LoadDexAll();
        _heroDex.ClickAll();
        _heroDex.InitState();
        return _heroDex._grid.Cells().Count;
    }

    [IterationCleanup(Target = nameof(CreateItemsFor400Items))]
    public void DropItemCards()
    {
        foreach (var card in _itemDex._arrayItemDex) card?.GameObject.Destroy();
        _host.Step();
    }

    [Benchmark]
    public int CreateItemsFor400Items()
    {
        _itemDex.CreateItems();
        _itemDex.InitDex();
        return _itemDex._arrayItemDex.Length;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
