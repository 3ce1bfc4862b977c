using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The play scene's registry of managers, present only while the play scene runs. The play scene
/// wires its fields; the remaining managers join the registry as they are built.
/// </summary>
public partial class Core : Component
{
    public static Core? _instance;

    public ManagerHeroes? _heroes;
    public ManagerMisc? _misc;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
