using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The six equipment slots of each random hero, stored as item index + 1 under "randomItem" + slot +
/// "index" + random hero (0 = empty); reads go to the store.
/// </summary>
public partial class DataRandomHero
{
    private const int EquipSlots = 6;

    private static string ItemKey(int indexHero, int slot) => "randomItem" + slot + "index" + indexHero;

    /// <summary>The item a random hero wears in a slot; -1 when empty or for a hero outside 0 to 5.</summary>
    public int GetIndexItem(int indexHero, int slot) =>
        IsRandomHero(indexHero) ? World.Progress.GetInt(ItemKey(indexHero, slot), 0) - 1 : -1;

    /// <summary>Stores the item of a slot (-1 empties it); an index past the item catalogue does nothing.</summary>
    public void SetIndexItem(int indexHero, int slot, int indexItem)
    {
        if (!IsRandomHero(indexHero) || indexItem >= Bank._ins!._item!._items.Count) return;
        World.Progress.SetInt(ItemKey(indexHero, slot), Math.Max(-1, indexItem) + 1);
    }

    /// <summary>The first empty slot among the hero's open equipment slots; -1 when none.</summary>
    public int FindEmptySlot(int indexHero)
    {
        int open = Math.Min(EquipSlots, Bank._ins!._play!.CountItemSlotHero());
        for (int slot = 0; slot < open; slot++)
            if (GetIndexItem(indexHero, slot) == -1) return slot;
        return -1;
    }
}
