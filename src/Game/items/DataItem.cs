using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The item catalogue and whether a hero wears any item. Ownership, drops and the forge join it
/// with the item work.
/// </summary>
public partial class DataItem : Component
{
    private const int EquipSlots = 6;

    public List<sDataItem> _items = new();

    /// <summary>Appends one record per "item" row, in table order.</summary>
    public void Load() => DBitem.ForEachEntity(row => _items.Add(sDataItem.From(row)));

    // Start-up organisation, loads and repairs of held items. Stand-in: held items are later item work.
    public void Organize() { }
    public void LoadFromPrefs() { }
    public void DuplicationChecker() { }
    public void RemoveItems() { }
    public void CheckDisappearedItems() { }
    public void CheckItemCount() { }

    /// <summary>
    /// True when any of equipment slots 0 to 5 of the hero (or random hero) holds an item. Slots
    /// are stored as item index + 1, 0 for empty: "item" + slot + "index" + hero for heroes,
    /// "randomItem" + slot + "index" + hero for random heroes.
    /// </summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        for (int slot = 0; slot < EquipSlots; slot++)
            if (StoredItem(isRandomMerc ? "randomItem" : "item", slot, indexMerc) != 0) return true;
        return false;
    }

    /// <summary>True when one of the hero's equipment slots 0 to 5 holds that item.</summary>
    public bool HasEquipInHero(int indexHero, int indexEquip)
    {
        for (int slot = 0; slot < EquipSlots; slot++)
            if (StoredItem("item", slot, indexHero) == indexEquip + 1) return true;
        return false;
    }

    private int StoredItem(string prefix, int slot, int hero) => World.Progress.GetInt(prefix + slot + "index" + hero, 0);

    /// <summary>The first free inventory place below the owned count; -1 while there is no inventory store (least form for the kill routine, replaced by the item work).</summary>
    public int FindEmptySlot() => -1;

    /// <summary>The equipment atlas of an icon: the first up to icon 255, the second above.</summary>
    public static string GetAtlas(int icon) => icon <= Statics._atlasEquipIndex0 ? "equips0" : "equips1";
}
