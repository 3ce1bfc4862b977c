using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Jewels and their potentials. Stand-in: later jewel work.</summary>
public partial class ManagerJewel : Component
{
    public void UpdateBonusesAll() { }
}
