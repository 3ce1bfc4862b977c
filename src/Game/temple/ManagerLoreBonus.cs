using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Lore bonuses. Stand-in: later research work.</summary>
public partial class ManagerLoreBonus : Component
{
    public void UpdateBonusAll() { }

    /// <summary>A lore entry's bonus; no lore is assigned until research lands, so every entry gives 0.</summary>
    public float GetBonus(Lore id, int typeValue, bool isGender) => 0f;
}
