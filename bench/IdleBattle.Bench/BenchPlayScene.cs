using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The play scene as its builder wires it, over the packaged database with the hero, skill and item
/// tables copied, on a headless host whose stores live in a fresh temporary folder.
/// </summary>
internal static class BenchPlayScene
{
    public static (HeadlessHost Host, Bank Bank, Core Core) Open()
    {
        Log.ToStandardError = false;
        var host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "idlebattle-bench-" + Guid.NewGuid().ToString("N")));
        var world = host.World;
        GeneratedAssets.Install(world); // the sounds and art the services play and show
        var bank = DataBankBuilder.Create(world, File.ReadAllBytes(DataPack.DatabaseFile));
        bank.Init();
        bank._creature!.Load();
        bank._skill!.Load();
        bank._item!.Load();
        // The play scene on the services the opening makes, without the opening itself.
        // (the services are the opening's part without the opening, so its links to the opening stay empty).
        world.BuildPart(() => SceneOpening.BuildServices(world, null));
        world.Build(() => { ScenePlay.Build(world); return 0; });
        var core = Core._ins!;
        core._play!.InitManager();
        return (host, bank, core);
    }
}
