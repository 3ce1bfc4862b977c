using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The play scene's registry of its 27 managers, present only while the play scene runs. The play
/// scene's builder sets every field; play-scene objects reach a manager as Core._ins._field.
/// </summary>
public partial class Core : Component
{
    /// <summary>The registered instance of the current world; null before it wakes and after it is gone.</summary>
    public static Core? _instance
    {
        get => World.CurrentOrNull?.Registry.Find<Core>();
        set => World.Current.Registry.Set(value);
    }

    /// <summary>The instance: a view of the current world's registry.</summary>
    public static Core? _ins => _instance;

    [Wired] public ManagerPlay _play = null!;
    [Wired] public ManagerPlayActions _playActions = null!;
    [Wired] public ManagerRebirth _rebirth = null!;
    [Wired] public ManagerTime _time = null!;
    [Wired] public ManagerPopups _popups = null!;
    [Wired] public ManagerHeroes _heroes = null!;
    [Wired] public ManagerHeroesMisc _heroesMisc = null!;
    [Wired] public ManagerAltar _altar = null!;
    [Wired] public ManagerBuff _buff = null!;
    [Wired] public ManagerCommander _commander = null!;
    [Wired] public ManagerCommanderBuff _commanderBuff = null!;
    [Wired] public ManagerCommanderItem _commanderItem = null!;
    [Wired] public ManagerGold _gold = null!;
    [Wired] public ManagerUpgrade _upgrade = null!;
    [Wired] public ManagerEnemy _enemy = null!;
    [Wired] public ManagerItems _items = null!;
    [Wired] public ManagerArtifact _artifact = null!;
    [Wired] public ManagerJewel _jewel = null!;
    [Wired] public ManagerRandomHeroes _randomHeroes = null!;
    [Wired] public ManagerSlot _slot = null!;
    [Wired] public ManagerTemple _temple = null!;
    [Wired] public ManagerCounts _counts = null!;
    [Wired] public ManagerMisc _misc = null!;
    [Wired] public ManagerDestroyer _destroyer = null!;
    [Wired] public ManagerResearch _research = null!;
    [Wired] public ManagerAutomata _automata = null!;
    [Wired] public MemoryOptimizer _optimizer = null!;

    protected override void OnCreate() => World.Registry.Set(this);

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }
}
