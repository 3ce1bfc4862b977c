using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The six equipment cells of the hero shown in the hero popup. Slots at or beyond the bought
/// count are hidden; a tap on a cell selects its item (an empty one opens the inventory). The hero
/// shown is the item manager's selected hero and battle slot, which the hero viewer writes.
/// </summary>
public class ContainerEquips : Component
{
    [Wired] public ContainerItem[] _arrayItems = new ContainerItem[DataItem.EquipSlots];
    [Wired] public Sprite _spriteSelection = null!;
    [Wired] public ManagerItems _managerItems = null!;
    /// <summary>The hero viewer of the popup the row belongs to.</summary>
    [Wired] public PopupMercViewer _viewer = null!;

    private ManagerItems Items => _managerItems;

    /// <summary>Fills the six cells for the hero shown.</summary>
    public void InitSlots()
    {
        var items = Items;
        _spriteSelection.GameObject.SetActive(false);
        int open = items._dataPlay!.CountItemSlotHero();
        var heroes = items._managerHeroes!;
        int container = items._indexSelectedContainer;
        var view = (uint)container < (uint)heroes._arrayHeroContainer.Length ? heroes._arrayHeroContainer[container] : null;
        bool isRandom = view is { _typeSlot: Enums.SlotType.RandomHero };
        for (int slot = 0; slot < DataItem.EquipSlots; slot++)
        {
            var cell = _arrayItems[slot]!;
            cell.GameObject.SetActive(slot < open);
            if (slot >= open) continue;
            cell._collider!.Enabled = true;
            int item = isRandom ? items._dataRandomHero!.GetIndexItem(view!._indexRandomHero, slot)
                : items._dataItem!.GetIndexItemInHero(items._indexSelectedHero, slot);
            AdjustItem(slot, item);
        }
    }

    /// <summary>Puts the selection frame on a slot (-1 hides it).</summary>
    public void AdjustSelection(int indexSlot)
    {
        var frame = _spriteSelection.GameObject;
        if ((uint)indexSlot >= (uint)DataItem.EquipSlots)
        {
            frame.SetActive(false);
            return;
        }
        frame.LocalPosition = _arrayItems[indexSlot]!.GameObject.LocalPosition;
        frame.SetActive(true);
    }

    /// <summary>Draws an item (or nothing, -1) in a slot.</summary>
    public void AdjustItem(int indexSlot, int indexItem)
    {
        var cell = _arrayItems[indexSlot]!;
        cell.AdjustSprite(indexItem);
        cell.AdjustEnchant(indexItem);
    }

    public void DisableAllColliders()
    {
        foreach (var cell in _arrayItems)
            if (cell?._collider != null) cell._collider.Enabled = false;
    }

    public const float CellSize = 76, CellStep = 86;

    /// <summary>
    /// The equipment row for a hero popup: six cells side by side around the given point (the
    /// selection frame behind them), built at the popup's depth and filled for the hero shown.
    /// </summary>
    public static ContainerEquips Build(GameObject parent, Vector2 position, int depth, PopupMercViewer viewer)
    {
        var go = Ui.Object(parent, "ContainerEquips", position, depth);
        var items = Core._ins?._items ?? throw new InvalidOperationException("No item manager: the equipment row belongs in the play scene.");
        var selection = ShellArt.Sprite(go, "SpriteSelection", ShellArt.UiAtlas, "itemBack", Vector2.Zero, new Vector2(CellSize + 12, CellSize + 12),
            new Rgba(1f, 0.85f, 0.3f), depth + 1);
        selection.Color = new Rgba(1f, 0.85f, 0.3f);
        selection.GameObject.SetActive(false);
        var equips = go.AddComponent<ContainerEquips>(e =>
        {
            e._managerItems = items;
            e._viewer = viewer;
            e._spriteSelection = selection;
            for (int slot = 0; slot < DataItem.EquipSlots; slot++)
            {
                var at = new Vector2((slot - (DataItem.EquipSlots - 1) / 2f) * CellStep, 0);
                e._arrayItems[slot] = ContainerItem.Build(go, "Equip" + slot, at, CellSize, Enums.ItemState.Equip, slot, depth + 2);
            }
        });
        equips.InitSlots();
        return equips;
    }
}
