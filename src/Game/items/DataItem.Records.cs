using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Per-item records and the drop pools. Records live under keys of the catalogue index i:
/// i + "ItemCount", i + "Upgraded" (0 plain, 1 ranked up, 2 and 3 ranked up with option rank G or X,
/// 4 and 5 not ranked up with option rank G or X), i + "itemOption" + n (option code + 1; option 3
/// holds the enchant level) in the progress store, and i + "ItemOwn" (1 = out of its pool) in the
/// settings store. An option code is kind x 7 + level digit, -1 for none.
/// </summary>
public partial class DataItem
{
    /// <summary>Rank letters of items in pool order; O is the last.</summary>
    private static readonly string[] RankLetters = { "E", "D", "C", "B", "A", "S", "G", "X", "H", "O" };

    private enum RecordKey { Count, Upgraded, Option0, Option1, Option2, Option3, Own }

    /// <summary>Record keys by item, made on first use (the stat pipeline reads four per equipped item).</summary>
    private string[]?[] _keysItem = Array.Empty<string[]?>();

    private string ItemKey(int indexItem, RecordKey key)
    {
        if (indexItem >= _keysItem.Length) Array.Resize(ref _keysItem, Math.Max(indexItem + 1, _items.Count));
        var keys = _keysItem[indexItem] ??= new[]
        {
            indexItem + "ItemCount", indexItem + "Upgraded", indexItem + "itemOption0", indexItem + "itemOption1",
            indexItem + "itemOption2", indexItem + "itemOption3", indexItem + "ItemOwn",
        };
        return keys[(int)key];
    }

    private string OptionKey(int indexItem, int indexOption) =>
        (uint)indexOption <= 3 ? ItemKey(indexItem, RecordKey.Option0 + indexOption) : indexItem + "itemOption" + indexOption;

    /// <summary>The settings-store flag "ItemOwn" (1 = out of its pool); -1 for an index past the catalogue.</summary>
    public int GetItemOwned(int indexItem) => IsItem(indexItem) ? World.Settings.GetInt(ItemKey(indexItem, RecordKey.Own), 0) : -1;

    public void SetItemOwned(int indexItem, bool isOwned)
    {
        if (IsItem(indexItem)) World.Settings.SetInt(ItemKey(indexItem, RecordKey.Own), isOwned ? 1 : 0);
    }

    /// <summary>How often the item was obtained; -1 for an index past the catalogue.</summary>
    public int GetItemCount(int indexItem) => IsItem(indexItem) ? World.Progress.GetInt(ItemKey(indexItem, RecordKey.Count), 0) : -1;

    public void SetItemCount(int indexItem, int count)
    {
        if (IsItem(indexItem)) World.Progress.SetInt(ItemKey(indexItem, RecordKey.Count), count);
    }

    /// <summary>The raw Upgraded state 0 to 5; -1 for an index past the catalogue.</summary>
    public int GetItemUpgraded(int indexItem) => IsItem(indexItem) ? World.Progress.GetInt(ItemKey(indexItem, RecordKey.Upgraded), 0) : -1;

    public void SetItemUpgraded(int indexItem, int value)
    {
        if (IsItem(indexItem)) World.Progress.SetInt(ItemKey(indexItem, RecordKey.Upgraded), value);
    }

    /// <summary>Ranked up with medals (states 1 to 3): the main effect is the upgraded one and the item shows as rank G.</summary>
    public bool IsItemUpgraded(int indexItem) => GetItemUpgraded(indexItem) is >= 1 and <= 3;

    /// <summary>The option code of option 0 to 2, or the enchant level - 1 for option 3; -1 for none or an index past the catalogue.</summary>
    public int GetItemOption(int indexItem, int indexOption) =>
        IsItem(indexItem) ? World.Progress.GetInt(OptionKey(indexItem, indexOption), 0) - 1 : -1;

    /// <summary>Stores an option code (or, for option 3, the enchant level - 1) as value + 1.</summary>
    public void SetItemOption(int indexItem, int indexOption, int value)
    {
        if (IsItem(indexItem)) World.Progress.SetInt(OptionKey(indexItem, indexOption), value + 1);
    }

    /// <summary>G for Upgraded 2 and 4, X for 3 and 5, else S when the three options hold one code of level digit 4.</summary>
    public Enums.ItemOptionRank GetItemOptionRank(int indexItem)
    {
        if (!IsItem(indexItem)) return Enums.ItemOptionRank.Nothing;
        switch (GetItemUpgraded(indexItem))
        {
            case 2 or 4: return Enums.ItemOptionRank.G;
            case 3 or 5: return Enums.ItemOptionRank.X;
        }
        int code = GetItemOption(indexItem, 0);
        bool same = code == GetItemOption(indexItem, 1) && code == GetItemOption(indexItem, 2);
        return same && code % 7 == 4 ? Enums.ItemOptionRank.S : Enums.ItemOptionRank.Nothing;
    }

    /// <summary>Medal rank-up: 0 and 1 become 1, 2 and 3 stay, 4 becomes 2, 5 becomes 3, anything else 1.</summary>
    public void ItemUpgrade(int indexItem) => SetItemUpgraded(indexItem, GetItemUpgraded(indexItem) switch
    {
        2 => 2, 3 => 3, 4 => 2, 5 => 3, _ => 1,
    });

    /// <summary>Option rank-up to G (isG) or X: 2 or 3 for a ranked-up item, 4 or 5 for any other.</summary>
    public void ItemOptionUpgrade(int indexItem, bool isG)
    {
        bool rankedUp = IsItemUpgraded(indexItem);
        SetItemUpgraded(indexItem, rankedUp ? (isG ? 2 : 3) : (isG ? 4 : 5));
    }

    /// <summary>The forge's option change: a new kind, drawn until it differs from option 0's, for all three options at level digit 4 (option rank S).</summary>
    public void ItemOptionChange(int indexItem)
    {
        int kind = GetItemOption(indexItem, 0) / 7;
        int drawn;
        do drawn = World.Random.RangeExclusive(0, 8);
        while (drawn == kind);
        for (int n = 0; n < 3; n++) SetItemOption(indexItem, n, AdjustValueForSave(drawn, 4));
    }

    // ---- drop pools -------------------------------------------------------------------------

    private static int RankIndex(string? rank) => rank == null ? -1 : Array.IndexOf(RankLetters, rank);

    private List<int>? Pool(int rank) => rank switch
    {
        0 => _listItemsE, 1 => _listItemsD, 2 => _listItemsC, 3 => _listItemsB, 4 => _listItemsA,
        5 => _listItemsS, 6 => _listItemsG, 7 => _listItemsX, 8 => _listItemsH, 9 => _listItemsO, _ => null,
    };

    private ref int HiredCount(int rank)
    {
        switch (rank)
        {
            case 0: return ref _countHiredRankE;
            case 1: return ref _countHiredRankD;
            case 2: return ref _countHiredRankC;
            case 3: return ref _countHiredRankB;
            case 4: return ref _countHiredRankA;
            case 5: return ref _countHiredRankS;
            case 6: return ref _countHiredRankG;
            case 7: return ref _countHiredRankX;
            case 8: return ref _countHiredRankH;
            case 9: return ref _countHiredRankO;
            default: throw new ArgumentOutOfRangeException(nameof(rank), rank, "Not an item rank.");
        }
    }

    private ref int TotalCount(int rank)
    {
        switch (rank)
        {
            case 0: return ref _countTotalRankE;
            case 1: return ref _countTotalRankD;
            case 2: return ref _countTotalRankC;
            case 3: return ref _countTotalRankB;
            case 4: return ref _countTotalRankA;
            case 5: return ref _countTotalRankS;
            case 6: return ref _countTotalRankG;
            case 7: return ref _countTotalRankX;
            case 8: return ref _countTotalRankH;
            case 9: return ref _countTotalRankO;
            default: throw new ArgumentOutOfRangeException(nameof(rank), rank, "Not an item rank.");
        }
    }

    private int RankOfItem(int indexItem) => IsItem(indexItem) ? RankIndex(_items[indexItem].rank) : -1;

    /// <summary>True when the pool of that rank letter is not empty; false for any other text.</summary>
    public bool CanDropItem(string rank) => Pool(RankIndex(rank)) is { Count: > 0 };

    /// <summary>
    /// An item drawn from the rank's pool (it stays there until earned); -1 for an empty pool or a
    /// text that is no rank. Pool positions 309 and 333 of rank A and 384 of rank B are drawn once
    /// more on a coin toss, which makes those places rarer.
    /// </summary>
    public int PickItem(string rank)
    {
        int r = RankIndex(rank);
        var pool = Pool(r);
        if (pool == null || pool.Count == 0) return -1;
        var random = World.Random;
        int pos = random.RangeExclusive(0, pool.Count);
        bool rare = (rank == "A" && pos is 309 or 333) || (rank == "B" && pos == 384);
        if (rare && random.Value > 0.5f) pos = random.RangeExclusive(0, pool.Count);
        return pool[pos];
    }

    /// <summary>An earned item leaves its pool (if there), its rank's owned count rises and its "ItemOwn" flag is set; -1 is ignored.</summary>
    public void RemoveItemInPool(int index)
    {
        if (index == -1) return;
        int rank = RankOfItem(index);
        if (Pool(rank) is { } pool)
        {
            pool.Remove(index);
            HiredCount(rank)++;
        }
        SetItemOwned(index, true);
    }

    /// <summary>A sold item returns to the end of its pool, its rank's owned count falls and its "ItemOwn" flag is cleared; -1 is ignored.</summary>
    public void AddItemInPool(int index)
    {
        if (index == -1) return;
        int rank = RankOfItem(index);
        if (Pool(rank) is { } pool)
        {
            pool.Add(index);
            HiredCount(rank)--;
        }
        SetItemOwned(index, false);
    }

    public void CountAdd(int indexItem)
    {
        int rank = RankOfItem(indexItem);
        if (rank >= 0) HiredCount(rank)++;
    }

    public void CountRemove(int indexItem)
    {
        int rank = RankOfItem(indexItem);
        if (rank >= 0) HiredCount(rank)--;
    }

    /// <summary>The atlas of an item icon: the second for icons above 255.</summary>
    public string GetAtlas(int indexIcon) => _atlasEquips[indexIcon > Statics._atlasEquipIndex0 ? 1 : 0];
}
