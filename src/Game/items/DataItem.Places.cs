using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Where items are: inventory and altar positions (kept in memory beside their keys), the six
/// equipment slots of every hero (read from the store at each access; "item" + slot + "index" +
/// hero, item + 1, 0 = empty) and of every random hero, and the owner codes.
/// </summary>
public partial class DataItem
{
    public const int EquipSlots = 6;
    /// <summary>Owner code bases: a hero's code is its index, an inventory position 1000 + p, an altar position 1000000 + p, a random hero 1000000000 + r.</summary>
    public const int OwnerInventory = 1000, OwnerAltar = 1_000_000, OwnerRandomHero = 1_000_000_000;

    /// <summary>Who an owner code names.</summary>
    public enum ItemHolder { Nobody, Hero, Inventory, Altar, RandomHero }

    private readonly string[] _keysInventory = Keys("itemInventory", PlaceStoreSize);
    private readonly string[] _keysAltar = Keys("itemAltar", PlaceStoreSize);
    /// <summary>Equipment-slot keys by hero, made on first use: the stat pipeline reads 29 x 6 slots per recompute.</summary>
    private string[]?[] _keysHero = Array.Empty<string[]?>();

    private static string[] Keys(string prefix, int count) => Enumerable.Range(0, count).Select(p => prefix + p).ToArray();

    private string InventoryKey(int p) => _keysInventory[p];
    private string AltarKey(int p) => _keysAltar[p];

    private string HeroKey(int indexHero, int slot)
    {
        if (indexHero >= _keysHero.Length) Array.Resize(ref _keysHero, Math.Max(indexHero + 1, CreatureCount));
        var keys = _keysHero[indexHero] ??= HeroKeys(indexHero);
        return keys[slot];
    }

    private static string[] HeroKeys(int indexHero) => Enumerable.Range(0, EquipSlots).Select(s => "item" + s + "index" + indexHero).ToArray();

    /// <summary>Decodes an owner code from the largest range down: random hero, altar, inventory, hero, else nobody.</summary>
    public static (ItemHolder Holder, int Index) ReadOwner(int code) => code switch
    {
        >= OwnerRandomHero => (ItemHolder.RandomHero, code - OwnerRandomHero),
        >= OwnerAltar => (ItemHolder.Altar, code - OwnerAltar),
        >= OwnerInventory => (ItemHolder.Inventory, code - OwnerInventory),
        >= 0 => (ItemHolder.Hero, code),
        _ => (ItemHolder.Nobody, -1),
    };

    private bool IsItem(int indexItem) => (uint)indexItem < (uint)_items.Count;

    private bool IsHero(int indexHero) => (uint)indexHero < (uint)CreatureCount;

    /// <summary>The item at an inventory position; -1 when empty or for a position past the inventory.</summary>
    public int GetIndexItemInventory(int inventory) =>
        (uint)inventory < (uint)_arrayItemInventory.Length ? _arrayItemInventory[inventory] - 1 : -1;

    /// <summary>Stores the item of an inventory position 0 to 99 (-1 empties it); an index past the catalogue is ignored.</summary>
    public void SetIndexItemInventory(int inventory, int item)
    {
        if (item >= _items.Count) return;
        World.Progress.SetInt(InventoryKey(inventory), item + 1);
        _arrayItemInventory[inventory] = item + 1;
    }

    /// <summary>The item at altar position 0 to 99; -1 when empty.</summary>
    public int GetIndexItemAltar(int altar) => _arrayItemAltar[altar] - 1;

    public void SetIndexItemAltar(int altar, int item)
    {
        if (item >= _items.Count) return;
        World.Progress.SetInt(AltarKey(altar), item + 1);
        _arrayItemAltar[altar] = item + 1;
    }

    /// <summary>The item in a hero's equipment slot; -1 when empty or, without reading the store, for a hero outside the hero table.</summary>
    public int GetIndexItemInHero(int indexHero, int slot) =>
        IsHero(indexHero) ? World.Progress.GetInt(HeroKey(indexHero, slot), 0) - 1 : -1;

    /// <summary>Stores the item of a hero's slot (-1 empties it); ignored for an index past the catalogue or a hero outside the table.</summary>
    public void SetIndexItemInHeroSlot(int indexHero, int slot, int itemIndex)
    {
        if (itemIndex >= _items.Count || !IsHero(indexHero)) return;
        World.Progress.SetInt(HeroKey(indexHero, slot), itemIndex + 1);
    }

    private int ItemInMerc(int indexMerc, int slot, bool isRandomMerc) =>
        isRandomMerc ? RandomHeroes.GetIndexItem(indexMerc, slot) : GetIndexItemInHero(indexMerc, slot);

    /// <summary>True when any of the six slots of the hero (or random hero) holds an item.</summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        for (int slot = 0; slot < EquipSlots; slot++)
            if (ItemInMerc(indexMerc, slot, isRandomMerc) != -1) return true;
        return false;
    }

    /// <summary>Occupied slots among the open ones.</summary>
    public int CountItemInHero(int indexMerc, bool isRandomMerc)
    {
        int count = 0;
        for (int slot = 0, open = OpenEquipSlots; slot < open; slot++)
            if (ItemInMerc(indexMerc, slot, isRandomMerc) != -1) count++;
        return count;
    }

    private int OpenEquipSlots => Math.Min(EquipSlots, Play.CountItemSlotHero());

    public bool HasEquipInHero(int indexHero, int indexEquip)
    {
        for (int slot = 0; slot < EquipSlots; slot++)
            if (GetIndexItemInHero(indexHero, slot) == indexEquip) return true;
        return false;
    }

    private int OpenInventory => Math.Min(_arrayItemInventory.Length, Play.CountItemSlotInventory());
    private int OpenAltar => Math.Min(_arrayItemAltar.Length, Play.CountItemSlotAltar());

    /// <summary>The first empty inventory position below the inventory capacity, else -1.</summary>
    public int FindEmptySlot()
    {
        for (int p = 0, open = OpenInventory; p < open; p++)
            if (_arrayItemInventory[p] == 0) return p;
        return -1;
    }

    /// <summary>Up to count empty inventory positions below the capacity, ascending.</summary>
    public List<int> FindEmptySlots(int count)
    {
        var found = new List<int>();
        for (int p = 0, open = OpenInventory; p < open && found.Count < count; p++)
            if (_arrayItemInventory[p] == 0) found.Add(p);
        return found;
    }

    /// <summary>The first empty altar position below the altar capacity, else -1.</summary>
    public int FindEmptySlotAltar()
    {
        for (int p = 0, open = OpenAltar; p < open; p++)
            if (_arrayItemAltar[p] == 0) return p;
        return -1;
    }

    /// <summary>The first open equipment slot of a hero that is empty, else -1.</summary>
    public int FindEmptySlotEquips(int indexHero)
    {
        for (int slot = 0, open = OpenEquipSlots; slot < open; slot++)
            if (GetIndexItemInHero(indexHero, slot) == -1) return slot;
        return -1;
    }

    /// <summary>The item lies at an inventory position below the inventory capacity.</summary>
    public bool IsCopied(int indexItem)
    {
        for (int p = 0, open = OpenInventory; p < open; p++)
            if (_arrayItemInventory[p] - 1 == indexItem) return true;
        return false;
    }

    /// <summary>Moves an item from an inventory position into a slot of a hero or random hero.</summary>
    public void Equip(int indexInventory, int indexItem, int slotMerc, int indexMerc, bool isRandomMerc)
    {
        SetIndexItemInventory(indexInventory, -1);
        if (isRandomMerc) RandomHeroes.SetIndexItem(indexMerc, slotMerc, indexItem);
        else SetIndexItemInHeroSlot(indexMerc, slotMerc, indexItem);
        if (IsItem(indexItem)) _arrayItemOwner[indexItem] = isRandomMerc ? OwnerRandomHero + indexMerc : indexMerc;
    }

    /// <summary>Moves the item of an altar position (isAltar) or of a hero's or random hero's slot to an inventory position.</summary>
    public void Unequip(bool isAltar, int indexAltar, int indexMerc, int slotMerc, int indexInventory, bool isRandomMerc)
    {
        int item;
        if (isAltar)
        {
            item = GetIndexItemAltar(indexAltar);
            SetIndexItemAltar(indexAltar, -1);
        }
        else
        {
            item = ItemInMerc(indexMerc, slotMerc, isRandomMerc);
            if (isRandomMerc) RandomHeroes.SetIndexItem(indexMerc, slotMerc, -1);
            else SetIndexItemInHeroSlot(indexMerc, slotMerc, -1);
        }
        SetIndexItemInventory(indexInventory, item);
        if (IsItem(item)) _arrayItemOwner[item] = OwnerInventory + indexInventory;
    }
}
