using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Minimum levels and the skill-cost bonus kept up to date by the stat pipeline.</summary>
public partial class ManagerHeroes : Component
{
    /// <summary>Minimum level of the hero in each slot.</summary>
    public int[] _arrayMinLevel = new int[Enums._totalSlots];
    /// <summary>Party-wide minimum-level bonus.</summary>
    public float _bonusMinLevel;
    /// <summary>Fraction by which skill-learning prices fall.</summary>
    public float _bonusSkillLearnCost;
    /// <summary>Weight of the heroes standing in slots 13 and up.</summary>
    public float _factorSupporterSlot;

    /// <summary>Recomputes the minimum level of every slot that holds a hero.</summary>
    public void UpdateMinLevelAll()
    {
        for (int slot = 0; slot < _arrayHeroContainer.Length && slot < _arrayMinLevel.Length; slot++)
        {
            var view = _arrayHeroContainer[slot];
            if (view == null || view._stateSlot != Enums.SlotState.HasHero) continue;
            float factor = slot < Enums._totalHeroSlots ? 1f : _factorSupporterSlot;
            float level = factor * view._minLevel + (_bonusMinLevel + Math.Min(view._countPowerUp, 100)) + 0.00001f;
            _arrayMinLevel[slot] = Numbers.ToInt(level);
        }
    }
}
