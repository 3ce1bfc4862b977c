using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The party's counted bonuses. Stand-in: the counts are later stat work.</summary>
public partial class ManagerCounts : Component
{
}
