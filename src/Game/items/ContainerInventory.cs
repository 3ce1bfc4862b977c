using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The inventory's page of item cells. Stand-in until the item inventory lands: the inventory never opens, so it has no cells to lay out.</summary>
public partial class ContainerInventory : Component
{
    /// <summary>Shows as many cells as the inventory (or the altar) holds and redraws their items.</summary>
    public void InitSlots() { }
}
