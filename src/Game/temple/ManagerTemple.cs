using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The temple's daily actions. Stand-in: later temple work.</summary>
public partial class ManagerTemple : Component
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataTime? _dataTime;
    public ManagerScreen? _managerScreen;
}
