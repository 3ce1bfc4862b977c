using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The play-scene controller as the hero store reaches the battle through it.</summary>
public partial class ManagerPlay : Component
{
    public ManagerHeroes? _managerHeroes;
}
