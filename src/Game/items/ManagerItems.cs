using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Items and their panels. Stand-in: later item work; nothing is ever busy.</summary>
public partial class ManagerItems : Component
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataItem? _dataItem;
    public DataRandomHero? _dataRandomHero;
    public ManagerEffect? _managerEffect;
    public bool _isBusy;
    public ContainerInventoryBase? _containerInventoryBase;
    /// <summary>The inventory's page of cells (inside the inventory base view).</summary>
    public ContainerInventory? _containerInventory;
    /// <summary>The party's item-drop bonus as a fraction, written by the stat pipeline.</summary>
    public float _bonusItemDrop;
}
