using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Commander buffs. Stand-in: later commander work.</summary>
public partial class ManagerCommanderBuff : Component
{
    public DataCommander? _dataCommander;
}
