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

    /// <summary>The jewel drop rolls of a boss's first clear (least form for the kill routine: the jewel stores come with the jewel work, so nothing drops yet).</summary>
    public void JewelDrop() { }

    /// <summary>Shows a jewel drop over the enemy, after a random delay of up to 1 s for the drops of a kill.</summary>
    public void DisplayDropJewel(Jewel jewel, bool isRandomDelay, int level)
    {
        var view = Core._ins?._play?._containerEnemy;
        if (view == null) return;
        float delay = isRandomDelay ? World.Random.Range(0f, 1f) : 0f;
        view.StartRoutine(view.DisplayDropJewel(jewel, level, delay));
    }
    // Least forms for the effects' battle-covered test; the jewel inventory and viewer views set them.
    public bool _isOpenInventory;
    public bool _isOpenViewer;
    // The potentials that follow the supporter weight (none until the jewel work lands).
    public void UpdatePotentialBuffDmg() { }
    public void UpdatePotentialBuffClick() { }
    public void UpdatePotentialDmgAll() { }
    public void UpdatePotentialClickAll() { }
    public void UpdatePotentialSlot(int slot) { }
}
