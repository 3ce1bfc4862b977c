using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The temple's daily actions. Stand-in: later temple work.</summary>
public partial class ManagerTemple : Component
{
    [Wired] public DataPlay? _dataPlay;
    [Wired] public DataCreature? _dataCreature;
    [Wired] public DataTime? _dataTime;
    [Wired] public ManagerScreen? _managerScreen;
}
