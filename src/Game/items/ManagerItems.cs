using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Items and their panels. Stand-in until the item drops and item actions land: nothing is ever busy.</summary>
public partial class ManagerItems : Component
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataItem? _dataItem;
    public DataRandomHero? _dataRandomHero;
    public ManagerEffect? _managerEffect;
    public bool _isBusy;
    [Wired] public ContainerInventoryBase? _containerInventoryBase;
    /// <summary>The inventory's page of cells (inside the inventory base view).</summary>
    [Wired] public ContainerInventory? _containerInventory;
    /// <summary>The party's item-drop bonus as a fraction, written by the stat pipeline.</summary>
    public float _bonusItemDrop;

    // ---- least forms the kill routine calls; the item drops (drop rank, earning into the inventory) replace them ----

    /// <summary>One item-drop roll: a uniform number in [0, 100) below the base chance, raised by the stage (up to 500) and the bonus.</summary>
    public bool IsDropItem()
    {
        int stage = _dataPlay?.GetDataPlay(Enums.DataPlay.CurrentStage) ?? 1;
        return World.Random.Value * 100f < Enums._itemDropChanceBase * (1 + Math.Min(stage, 500) * 0.01f + _bonusItemDrop);
    }

    /// <summary>The item a drop draws from its rank's pool; -1 until the item drops choose a rank.</summary>
    public int PickItemDrop() => -1;

    /// <summary>Puts a dropped item into an inventory place; nothing until the item drops land.</summary>
    public void EarnItem(int indexItem, int indexInventory) { }
}
