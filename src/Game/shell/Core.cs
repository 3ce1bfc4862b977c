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

    [Wired] public ManagerPlay? _play;
    [Wired] public ManagerPlayActions? _playActions;
    [Wired] public ManagerRebirth? _rebirth;
    [Wired] public ManagerTime? _time;
    [Wired] public ManagerPopups? _popups;
    [Wired] public ManagerHeroes? _heroes;
    [Wired] public ManagerHeroesMisc? _heroesMisc;
    [Wired] public ManagerAltar? _altar;
    [Wired] public ManagerBuff? _buff;
    [Wired] public ManagerCommander? _commander;
    [Wired] public ManagerCommanderBuff? _commanderBuff;
    [Wired] public ManagerCommanderItem? _commanderItem;
    [Wired] public ManagerGold? _gold;
    [Wired] public ManagerUpgrade? _upgrade;
    [Wired] public ManagerEnemy? _enemy;
    [Wired] public ManagerItems? _items;
    [Wired] public ManagerArtifact? _artifact;
    [Wired] public ManagerJewel? _jewel;
    [Wired] public ManagerRandomHeroes? _randomHeroes;
    [Wired] public ManagerSlot? _slot;
    [Wired] public ManagerTemple? _temple;
    [Wired] public ManagerCounts? _counts;
    [Wired] public ManagerMisc? _misc;
    [Wired] public ManagerDestroyer? _destroyer;
    [Wired] public ManagerResearch? _research;
    [Wired] public ManagerAutomata? _automata;
    [Wired] public MemoryOptimizer? _optimizer;

    protected override void OnCreate() => World.Registry.Set(this);

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }
}
