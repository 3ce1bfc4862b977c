using IdleBattle.Engine;

namespace IdleBattle;

public partial class ManagerItems
{
    /// <summary>The forge's logic (option enchants, medal actions, enchant levels).</summary>
    [Wired] public ManagerItemImprove _improve = null!;

    /// <summary>The selection is an item of the catalogue: only then do the forge's buttons and refreshes act.</summary>
    public bool HasForgeSelection => IsCatalogueItem(_indexSelectedItem);


    /// <summary>Reads the selected item's options 0 to 2: code, kind (code / 7) and level digit (code % 7, -1 for none).</summary>
    public void RefreshEnchantStatus()
    {
        if (!HasForgeSelection) return;
        var data = _dataItem;
        (_enchantOption0, _enchantType0, _enchantLevel0) = Status(data.GetItemOption(_indexSelectedItem, 0));
        (_enchantOption1, _enchantType1, _enchantLevel1) = Status(data.GetItemOption(_indexSelectedItem, 1));
        (_enchantOption2, _enchantType2, _enchantLevel2) = Status(data.GetItemOption(_indexSelectedItem, 2));
    }

    // C#'s / and % truncate toward zero, so an empty option (-1) has kind 0 and level -1.
    private static (int Code, int Kind, int Level) Status(int code) => (code, code / 7, code % 7);

    /// <summary>The selected item's cell in the inventory grid, when the grid shows one.</summary>
    public ContainerItem? SelectedCell =>
        (uint)_indexSelectedSlot < (uint)_containerInventory._arrayContainerItems.Length ? _containerInventory._arrayContainerItems[_indexSelectedSlot] : null;
}
