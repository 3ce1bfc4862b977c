using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Jewels and their potentials. Stand-in: later jewel work.</summary>
public partial class ManagerJewel : Component
{
    public void UpdateBonusesAll() { }

    // Least forms for the effects' battle-covered test; the jewel inventory and viewer views set them.
    public bool _isOpenInventory;
    public bool _isOpenViewer;
    // The potentials that follow the supporter weight (none until the jewel work lands).
    public void UpdatePotentialBuffDmg() { }
    public void UpdatePotentialBuffClick() { }
    public void UpdatePotentialDmgAll() { }
    public void UpdatePotentialClickAll() { }
}
