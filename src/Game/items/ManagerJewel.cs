using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Jewels and their potentials. Stand-in: jewels are later jewel work; until then no slot has a
/// potential (every entry 0) and the recomputes change nothing.
/// </summary>
public partial class ManagerJewel : Component
{
    /// <summary>Jewel potential of each slot's hero damage and click damage (the formulas multiply by 1 + it).</summary>
    public float[] _aPotentialDmg = new float[Enums._totalSlots];
    public float[] _aPotentialClick = new float[Enums._totalSlots];

    public void UpdateBonusesAll() { }

    // The potentials that follow the supporter weight (none until the jewel work lands).
    public void UpdatePotentialBuffDmg() { }
    public void UpdatePotentialBuffClick() { }
    public void UpdatePotentialDmgAll() { }
    public void UpdatePotentialClickAll() { }
    public void UpdatePotentialSlot(int slot) { }
}
