using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// What the two dex scenes share: the data stores and persistent services they read, wired from the
/// data holder and the opening's persistent objects, and the fade-out that leaves for another scene.
/// </summary>
public abstract class DexScene : Component
{
    public const float LeaveFadeSeconds = 0.25f, LeaveDelay = 0.5f;

    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataString _dataString = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public GlobalBgm _globalBgm = null!;
    [Wired] public GlobalSfx _globalSfx = null!;

    /// <summary>Wires the stores of the data holder and the persistent services (a missing one stops the build).</summary>
    public static void WireShared(World world, DexScene dex)
    {
        var holder = ScenePlay.Persistent(world, DataBankBuilder.HolderName);
        dex._dataPlay = ScenePlay.Required<DataPlay>(world, holder);
        dex._dataCreature = ScenePlay.Required<DataCreature>(world, holder);
        dex._dataString = ScenePlay.Required<DataString>(world, holder);
        dex._globalBgm = ScenePlay.Required<GlobalBgm>(world, ScenePlay.Persistent(world, "GlobalBGM"));
        dex._globalSfx = ScenePlay.Required<GlobalSfx>(world, ScenePlay.Persistent(world, "GlobalSFX"));
        dex._managerEffect = ScenePlay.Required<ManagerEffect>(world, ScenePlay.Persistent(world, "ManagerEffect"));
        dex._managerScreen = ScenePlay.Required<ManagerScreen>(world, ScenePlay.Persistent(world, PanelScreen.Name));
    }

    /// <summary>Fades the screen to black and loads the scene once it is dark.</summary>
    protected void Leave(int scene)
    {
        var black = _managerScreen._tweenScreenBlack;
        black.GameObject.SetActive(true);
        black.Tween(1, LeaveFadeSeconds, true);
        _managerScreen._isBlackScreen = true;
        GameUtility.RunAfterDuration(this, LeaveDelay, () => World.LoadScene(scene));
    }
}
