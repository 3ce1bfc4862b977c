namespace IdleBattle;

/// <summary>
/// The reads and moves of worn items the roster needs. Least forms until the item and jewel stores
/// land: there is no inventory yet, so no place can receive an item.
/// </summary>
public partial class DataItem
{
    private int ItemInMerc(int indexMerc, int slot, bool isRandomMerc) => isRandomMerc
        ? Bank._ins!._randomHero!.GetIndexItem(indexMerc, slot)
        : GetIndexItemInHero(indexMerc, slot);

    /// <summary>Occupied equipment slots of a hero or random hero, among the open ones.</summary>
    public int CountItemInHero(int indexMerc, bool isRandomMerc)
    {
        int count = 0, open = Math.Min(EquipSlots, Bank._ins!._play!.CountItemSlotHero());
        for (int slot = 0; slot < open; slot++)
            if (ItemInMerc(indexMerc, slot, isRandomMerc) != -1) count++;
        return count;
    }

    /// <summary>Up to count empty inventory places (none while there is no inventory).</summary>
    public List<int> FindEmptySlots(int count) => new();

    /// <summary>Takes the item off a hero's or random hero's slot (the inventory place receives it once the inventory exists).</summary>
    public void Unequip(bool isAltar, int indexAltar, int indexMerc, int slotMerc, int indexInventory, bool isRandomMerc)
    {
        if (isAltar) return;
        if (isRandomMerc) Bank._ins!._randomHero!.SetIndexItem(indexMerc, slotMerc, -1);
        else SetIndexItemInHeroSlot(indexMerc, slotMerc, -1);
    }
}
