namespace IdleBattle.Tests.Shell;

/// <summary>The item dex's short ways: opened from the play scene, its cards found by item.</summary>
public partial class ShellHost
{
    /// <summary>The loaded play scene; setUp changes the stores, then the item dex opens.</summary>
    public static ShellHost ForItemDex(Action<ShellHost>? setUp = null, string? folder = null)
    {
        var shell = new ShellHost(folder, start: ShellStart.Loaded);
        setUp?.Invoke(shell);
        shell.OpenItemDex();
        return shell;
    }

    public ManagerItemDex ItemDex => World.FindComponents<ManagerItemDex>().Single();

    public void OpenItemDex()
    {
        Manager.ClickItemDex();
        Assert.True(Host.RunUntil(() => World.CurrentScene == GameScenes.DexItem && World.FindComponents<ManagerItemDex>().Any(d => d._isStarted), 10),
            "the item dex did not open");
    }

    public ContainerItemDex ItemCard(int item) => ItemDex._arrayItemDex[item];
}
