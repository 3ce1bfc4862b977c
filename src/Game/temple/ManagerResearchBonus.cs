using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Research bonuses. Stand-in: later research work.</summary>
public partial class ManagerResearchBonus : Component
{
    public void UpdateBonusAll() { }
}
