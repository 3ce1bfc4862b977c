using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The item inventory and item-info panels. Stand-in: later item work; they never open.</summary>
public partial class ContainerInventoryBase : Component
{
    public void OpenInventory(bool isOnlyOpen) { }
    public void CloseInventory(bool isForce) { }
    public void CloseItemInfo(bool isForce) { }
    public void UpdateDropBonus() { }
}
