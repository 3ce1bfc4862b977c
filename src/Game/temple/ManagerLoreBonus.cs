using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Lore bonuses. Stand-in: no lore entry is assigned until the research work lands, so every bonus is 0.</summary>
public partial class ManagerLoreBonus : Component
{
    public void UpdateBonusAll() { }

    /// <summary>The bonus of a lore entry for a hero trait value (-1: an account-wide entry).</summary>
    public float GetBonus(Lore id, int typeValue, bool isGender) => 0f;
}
