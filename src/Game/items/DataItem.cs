using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The item catalogue and the store of every item fact the player keeps. Items are unique: while
/// nobody holds one, its catalogue index sits in the drop pool of its rank; once obtained it is in
/// exactly one place (an inventory or altar position, an equipment slot of a hero or of a random
/// hero). Per-item records (options, Upgraded state, enchant level, count) belong to the catalogue
/// index, so a sold item that drops again brings them back. Every setter writes its key at once;
/// the store never flushes.
/// </summary>
public partial class DataItem : Component
{
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public DataString _dataString = null!;

    public List<sDataItem> _items = new();
    /// <summary>Scratch list of the duplicate check.</summary>
    public List<int> _listItemsChecker = new();
    /// <summary>Drop pools by rank: items nobody holds, in catalogue order at start, returned items appended.</summary>
    public List<int> _listItemsE = new(), _listItemsD = new(), _listItemsC = new(), _listItemsB = new(), _listItemsA = new();
    public List<int> _listItemsS = new(), _listItemsG = new(), _listItemsX = new(), _listItemsH = new(), _listItemsO = new();
    /// <summary>First and second item icon atlas (icons above 255 are in the second).</summary>
    public string[] _atlasEquips = { "equips0", "equips1" };
    private readonly StringBuilder _stringBuilder = new();
    /// <summary>
    /// Inventory and altar positions kept: more than the game opens (84 and 90), as many as a saved
    /// game carries, so an item found past the open places is kept where it was.
    /// </summary>
    public const int PlaceStoreSize = 100;
    /// <summary>Per inventory position: item + 1, 0 = empty; the in-memory copy of the stored keys.</summary>
    public int[] _arrayItemInventory = new int[PlaceStoreSize];
    /// <summary>Per altar position: item + 1, 0 = empty.</summary>
    public int[] _arrayItemAltar = new int[PlaceStoreSize];
    /// <summary>Owner code of every catalogue item (see <see cref="ReadOwner"/>); in memory only, rebuilt at each game start.</summary>
    public int[] _arrayItemOwner = Array.Empty<int>();
    /// <summary>Enchant bonus of enchant levels 1 to 20 (entry level - 1), a fraction of the main effect; set from the scene values.</summary>
    public float[] _arrayBonusEnchant = new float[20];
    /// <summary>Per rank: items taken out of the pool (owned) and catalogue items of that rank.</summary>
    public int _countHiredRankE, _countTotalRankE, _countHiredRankD, _countTotalRankD, _countHiredRankC, _countTotalRankC;
    public int _countHiredRankB, _countTotalRankB, _countHiredRankA, _countTotalRankA, _countHiredRankS, _countTotalRankS;
    public int _countHiredRankG, _countTotalRankG, _countHiredRankX, _countTotalRankX, _countHiredRankH, _countTotalRankH;
    public int _countHiredRankO, _countTotalRankO;

    private const string MigrationKey = "191105ItemCount";

    private DataCreature Creature => _dataCreature;
    private DataPlay Play => _dataPlay;
    private DataRandomHero RandomHeroes => _dataRandomHero;
    private DataString Strings => _dataString;

    private int CreatureCount => Creature._lData.Count;

    /// <summary>Appends one record per "item" row, in table order; every owner code starts at -1 (nobody).</summary>
    public void Load()
    {
        DBitem.ForEachEntity(row => _items.Add(sDataItem.From(row)));
        _arrayItemOwner = new int[_items.Count];
        Array.Fill(_arrayItemOwner, -1);
    }

    /// <summary>Puts every catalogue item into the drop pool of its rank and takes each rank's total.</summary>
    public void Organize()
    {
        for (int rank = 0; rank < RankLetters.Length; rank++) Pool(rank)!.Clear();
        foreach (var item in _items) Pool(RankIndex(item.rank))?.Add(item.index);
        for (int rank = 0; rank < RankLetters.Length; rank++) TotalCount(rank) = Pool(rank)!.Count;
    }

    /// <summary>Reads the 84 inventory and 90 altar keys, whatever the capacities are.</summary>
    public void LoadFromPrefs()
    {
        var progress = World.Progress;
        for (int p = 0; p < _arrayItemInventory.Length; p++) _arrayItemInventory[p] = progress.GetInt(InventoryKey(p), 0);
        for (int p = 0; p < _arrayItemAltar.Length; p++) _arrayItemAltar[p] = progress.GetInt(AltarKey(p), 0);
    }

    /// <summary>
    /// One item, one place: places are walked as inventory, altar, heroes and random heroes, and the
    /// first place keeps an item met again. Random heroes' slots are read from their stored keys and
    /// a duplicate there is emptied through its key too: at this point of the launch their values
    /// are not loaded yet, and a slot emptied in memory only would bring the copy back.
    /// </summary>
    public void DuplicationChecker()
    {
        var seen = _listItemsChecker;
        bool Keeps(int item)
        {
            if (item == -1) return true;
            if (seen.Contains(item)) return false;
            seen.Add(item);
            return true;
        }
        for (int p = 0, open = OpenInventory; p < open; p++)
            if (!Keeps(GetIndexItemInventory(p))) SetIndexItemInventory(p, -1);
        for (int p = 0, open = OpenAltar; p < open; p++)
            if (!Keeps(GetIndexItemAltar(p))) SetIndexItemAltar(p, -1);
        for (int h = 0; h < CreatureCount; h++)
            for (int s = 0; s < EquipSlots; s++)
                if (!Keeps(GetIndexItemInHero(h, s))) SetIndexItemInHeroSlot(h, s, -1);
        for (int r = 0; r < Enums._totalRandomHeroes; r++)
            for (int s = 0; s < EquipSlots; s++)
                if (!Keeps(RandomHeroes.GetIndexItem(r, s))) RandomHeroes.SetIndexItem(r, s, -1);
        seen.Clear();
    }

    /// <summary>Gives every held item its owner code and takes it out of its pool (game start).</summary>
    public void RemoveItems()
    {
        for (int p = 0; p < _arrayItemInventory.Length; p++) TakeOut(GetIndexItemInventory(p), OwnerInventory + p);
        for (int p = 0; p < _arrayItemAltar.Length; p++) TakeOut(GetIndexItemAltar(p), OwnerAltar + p);
        for (int h = 0; h < CreatureCount; h++)
            for (int s = 0; s < EquipSlots; s++) TakeOut(GetIndexItemInHero(h, s), h);
        for (int r = 0; r < Enums._totalRandomHeroes; r++)
            for (int s = 0; s < EquipSlots; s++) TakeOut(RandomHeroes.GetIndexItem(r, s), OwnerRandomHero + r);
    }

    private void TakeOut(int item, int owner)
    {
        if (!IsItem(item)) return;
        _arrayItemOwner[item] = owner;
        RemoveItemInPool(item);
    }

    /// <summary>
    /// Owned items held nowhere (their "ItemOwn" flag is 1 but they sit in a pool) go to the first
    /// empty inventory positions, pools E to H in order; rank O is left alone. Each pooled item is
    /// visited once; what does not fit stays in its pool.
    /// </summary>
    public void CheckDisappearedItems()
    {
        if (FindEmptySlot() == -1) return;
        for (int rank = 0; rank < RankLetters.Length - 1; rank++)
        {
            foreach (int item in Pool(rank)!.ToArray())
            {
                if (GetItemOwned(item) != 1) continue;
                int p = FindEmptySlot();
                if (p == -1) continue;
                SetIndexItemInventory(p, item);
                RemoveItemInPool(item);
            }
        }
    }

    /// <summary>
    /// One-time count migration: every held item gets the count 1. Random heroes 0 to 3 only, as
    /// the layout of that time had four.
    /// </summary>
    public void CheckItemCount()
    {
        var progress = World.Progress;
        if (progress.GetInt(MigrationKey, 0) != 0) return;
        for (int p = 0; p < _arrayItemInventory.Length; p++) SetItemCount(GetIndexItemInventory(p), 1);
        for (int p = 0; p < _arrayItemAltar.Length; p++) SetItemCount(GetIndexItemAltar(p), 1);
        for (int h = 0; h < CreatureCount; h++)
            for (int s = 0; s < EquipSlots; s++) SetItemCount(GetIndexItemInHero(h, s), 1);
        for (int r = 0; r < 4; r++)
            for (int s = 0; s < EquipSlots; s++) SetItemCount(RandomHeroes.GetIndexItem(r, s), 1);
        progress.SetInt(MigrationKey, 1);
    }
}
