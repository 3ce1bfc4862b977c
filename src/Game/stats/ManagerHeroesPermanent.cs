using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The permanent bonuses of special heroes; the hero store only holds a reference to it.</summary>
public partial class ManagerHeroesPermanent : Component
{
}
