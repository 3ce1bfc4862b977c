using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Hero helpers of the roster. Stand-in: later roster work.</summary>
public partial class ManagerHeroesMisc : Component
{
}
