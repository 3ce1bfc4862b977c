using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Lore bonuses. Stand-in: later research work.</summary>
public partial class ManagerLoreBonus : Component
{
    public void UpdateBonusAll() { }
}
