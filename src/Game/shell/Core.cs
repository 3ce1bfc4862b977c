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

    public ManagerPlay? _play;
    public ManagerPlayActions? _playActions;
    public ManagerRebirth? _rebirth;
    public ManagerTime? _time;
    public ManagerPopups? _popups;
    public ManagerHeroes? _heroes;
    public ManagerHeroesMisc? _heroesMisc;
    public ManagerAltar? _altar;
    public ManagerBuff? _buff;
    public ManagerCommander? _commander;
    public ManagerCommanderBuff? _commanderBuff;
    public ManagerCommanderItem? _commanderItem;
    public ManagerGold? _gold;
    public ManagerUpgrade? _upgrade;
    public ManagerEnemy? _enemy;
    public ManagerItems? _items;
    public ManagerArtifact? _artifact;
    public ManagerJewel? _jewel;
    public ManagerRandomHeroes? _randomHeroes;
    public ManagerSlot? _slot;
    public ManagerTemple? _temple;
    public ManagerCounts? _counts;
    public ManagerMisc? _misc;
    public ManagerDestroyer? _destroyer;
    public ManagerResearch? _research;
    public ManagerAutomata? _automata;
    public MemoryOptimizer? _optimizer;

    protected override void OnCreate() => World.Registry.Set(this);

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }
}
