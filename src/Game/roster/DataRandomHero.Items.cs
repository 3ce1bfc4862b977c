using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The six equipment slots of each random hero, stored as item index + 1 under "randomItem" + slot +
/// "index" + random hero (0 = empty). Reads go to the store, so they are right from the first
/// start-up check on, before the rest of the random heroes' values load.
/// </summary>
public partial class DataRandomHero
{
    private DataItem Items => World.Registry.Find<Bank>()?._item ?? throw new InvalidOperationException("Bank._item is not set.");

    private static string ItemKey(int indexHero, int slot) => "randomItem" + slot + "index" + indexHero;

    /// <summary>The item in a slot of random hero 0 to 5; -1 when empty or for another hero number.</summary>
    public int GetIndexItem(int indexHero, int slot) => LoadIndexItem(indexHero, slot);

    /// <summary>Reads a slot's item from the store (stored as index + 1, absent = 0 = empty); -1 when empty or for another hero number.</summary>
    public int LoadIndexItem(int indexHero, int slot) =>
        IsRandomHero(indexHero) ? World.Progress.GetInt(ItemKey(indexHero, slot), 0) - 1 : -1;

    /// <summary>Stores the item of a slot (-1 empties it); ignored for an index past the item catalogue or another hero number.</summary>
    public void SetIndexItem(int indexHero, int slot, int itemIndex)
    {
        if (!IsRandomHero(indexHero) || itemIndex >= Items._items.Count) return;
        World.Progress.SetInt(ItemKey(indexHero, slot), Math.Max(-1, itemIndex) + 1);
    }

    /// <summary>The first empty slot among the open equipment slots, else -1.</summary>
    public int FindEmptySlot(int indexHero)
    {
        int open = Math.Min(DataItem.EquipSlots, (World.Registry.Find<Bank>()?._play ?? throw new InvalidOperationException("Bank._play is not set.")).CountItemSlotHero());
        for (int slot = 0; slot < open; slot++)
            if (GetIndexItem(indexHero, slot) == -1) return slot;
        return -1;
    }
}
