using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The temple's daily actions. Stand-in: later temple work.</summary>
public partial class ManagerTemple : Component
{
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataTime _dataTime = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
}
