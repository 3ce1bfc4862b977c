using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Commander items. Stand-in: later commander work.</summary>
public partial class ManagerCommanderItem : Component
{
}
