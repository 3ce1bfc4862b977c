using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// How items come in: the drop roll of a kill with its rank weights that shift from E towards the
/// high ranks as the stage and the item-drop bonus grow, and the six kinds of item box, each drawing
/// from its own ranks. Every item exists once: it is drawn from its rank's drop pool and leaves it
/// when earned. A drop and a box both place their item at the first free inventory position of the
/// moment they place it, so a drop during a box question cannot take the box's place.
/// </summary>
public partial class ManagerItems
{
    /// <summary>Rank letters by rank index of the weighted picks.</summary>
    private static readonly string[] PickRanks = { "E", "D", "C", "B", "A", "S", "G", "X", "H", "O" };

    /// <summary>Box kinds in shelf order: the trash bag (9) first.</summary>
    public static readonly int[] BoxKinds = { 9, 0, 1, 2, 3, 4 };

    /// <summary>The rank weights of each box kind (E to O); the effect of a weight needs a non-empty pool.</summary>
    private static float[]? BoxWeightsOf(int kind) => kind switch
    {
        0 => new float[] { 0, 56, 30, 10, 4, 0, 0, 0, 0, 0 },
        1 => new float[] { 0, 0, 56, 30, 10, 4, 0, 0, 0, 0 },
        2 => new float[] { 0, 0, 0, 0, 85, 15, 0, 0, 0, 0 },
        3 => new float[] { 0, 0, 0, 0, 0, 0, 1, 0, 0, 0 },
        4 => new float[] { 0, 0, 0, 0, 0, 0, 0, 1, 0, 0 },
        9 => new float[] { 80, 13, 7, 0, 0, 0, 0, 0, 0, 0 },
        _ => null,
    };

    /// <summary>The play value that counts the unopened boxes of a kind.</summary>
    public static Enums.DataPlay? BoxCountOf(int kind) => kind switch
    {
        0 => Enums.DataPlay.EquipBox0, 1 => Enums.DataPlay.EquipBox1, 2 => Enums.DataPlay.EquipBox2,
        3 => Enums.DataPlay.EquipBox3, 4 => Enums.DataPlay.EquipBox4, 9 => Enums.DataPlay.EquipBox9, _ => null,
    };

    public string? GetRankString(int pickRank) => (uint)pickRank < (uint)PickRanks.Length ? PickRanks[pickRank] : null;

    /// <summary>The drop chance of a kill in percent: the base raised by the stage (counted up to 500) and the drop bonus.</summary>
    public float CalDropChance()
    {
        int stage = Math.Min(Play.GetDataPlay(Enums.DataPlay.CurrentStage), 500);
        return Enums._itemDropChanceBase * (1 + stage * 0.01f + _bonusItemDrop);
    }

    /// <summary>One kill's drop roll: a uniform number of [0, 100) below the drop chance.</summary>
    public bool IsDropItem() => Math.Min(World.Random.Value * 100f, LastRollBelow100) < CalDropChance();

    /// <summary>The largest roll of [0, 100): a draw of exactly 1 counts as just below 100.</summary>
    private static readonly float LastRollBelow100 = MathF.BitDecrement(100f);

    /// <summary>
    /// The ten rank weights of a drop for x = bonus + stage / 100 (the stage not capped): E falls by
    /// 1100 a unit of x down to 0, D stays, C to H rise, O never drops.
    /// </summary>
    public static float[] DropWeights(float x)
    {
        float y = 13.75f * x;
        return new[]
        {
            Math.Clamp(Enums._chancePickRank_E - 1100f * x, 0f, Enums._chancePickRank_E),
            Enums._chancePickRank_D,
            Enums._chancePickRank_C * (1 + 0.25f * y),
            Enums._chancePickRank_B * (1 + 0.5f * y),
            Enums._chancePickRank_A * (1 + 0.75f * y),
            Enums._chancePickRank_S * (1 + y),
            Enums._chancePickRank_G_Item * (1 + y),
            Enums._chancePickRank_X * (1 + y),
            Enums._chancePickRank_H_Item * (1 + y),
            0f,
        };
    }

    /// <summary>The item a kill drops: a rank by the weights of the current stage and bonus, then an item of its pool (-1 when empty).</summary>
    public int PickItemDrop()
    {
        float x = _bonusItemDrop + 0.01f * Play.GetDataPlay(Enums.DataPlay.CurrentStage);
        string? rank = GetRankString(GameUtility.ChooseObj(DropWeights(x)));
        return rank == null ? -1 : Items.PickItem(rank);
    }

    /// <summary>Puts an earned item at an inventory position; it leaves its pool and counts as obtained once more.</summary>
    public void EarnItem(int indexItem, int indexInventory)
    {
        var items = Items;
        if (!IsCatalogueItem(indexItem)) return;
        items._arrayItemOwner[indexItem] = DataItem.OwnerInventory + indexInventory;
        items.RemoveItemInPool(indexItem);
        items.SetIndexItemInventory(indexInventory, indexItem);
        _containerInventoryBase.RefreshBtnSellAll();
        items.SetItemCount(indexItem, items.GetItemCount(indexItem) + 1);
    }

    /// <summary>The rank weights of a box kind, each counting only while its rank's pool holds an item.</summary>
    public float[] BoxWeights(int kind)
    {
        var weights = BoxWeightsOf(kind) ?? new float[PickRanks.Length];
        for (int r = 0; r < weights.Length; r++)
            if (weights[r] > 0 && !Items.CanDropItem(PickRanks[r])) weights[r] = 0;
        return weights;
    }

    /// <summary>The item a box of a kind gives: a rank by the box's weights, then an item of its pool (-1 when none).</summary>
    public int PickItemBox(int indexType)
    {
        string? rank = GetRankString(GameUtility.ChooseObj(BoxWeights(indexType)));
        return rank == null ? -1 : Items.PickItem(rank);
    }

    /// <summary>A box of the kind can open: a free inventory position and an item left in one of its ranks.</summary>
    public bool IsBoxAvailable(int boxType)
    {
        if (Items.FindEmptySlot() == -1 || BoxWeightsOf(boxType) == null) return false;
        return BoxWeights(boxType).Any(w => w > 0);
    }

    /// <summary>The item stands at an open inventory or altar position or in a slot of any hero or random hero.</summary>
    public bool CheckSameItem(int pick)
    {
        var items = Items;
        for (int p = 0, open = Math.Min(Play.CountItemSlotInventory(), Enums._totalItemStash); p < open; p++)
            if (items.GetIndexItemInventory(p) == pick) return true;
        for (int p = 0, open = Math.Min(Play.CountItemSlotAltar(), Enums._totalItemAltar); p < open; p++)
            if (items.GetIndexItemAltar(p) == pick) return true;
        int heroes = _dataCreature._lData.Count;
        for (int h = 0; h < heroes; h++)
            for (int s = 0; s < DataItem.EquipSlots; s++)
                if (items.GetIndexItemInHero(h, s) == pick) return true;
        for (int r = 0; r < Enums._totalRandomHeroes; r++)
            for (int s = 0; s < DataItem.EquipSlots; s++)
                if (RandomHeroes.GetIndexItem(r, s) == pick) return true;
        return false;
    }

    public void OpenItemBox0() => StartOpenItemBox(0);
    public void OpenItemBox1() => StartOpenItemBox(1);
    public void OpenItemBox2() => StartOpenItemBox(2);
    public void OpenItemBox3() => StartOpenItemBox(3);
    public void OpenItemBox4() => StartOpenItemBox(4);
    public void OpenItemBox9() => StartOpenItemBox(9);

    private void StartOpenItemBox(int kind)
    {
        if (IsAnyBusy) return;
        StartRoutine(OpenItemBox(kind));
    }

    private ManagerScreen Screen => _managerPlay._managerScreen ?? throw Unwired("_managerPlay._managerScreen");

    /// <summary>The bonus line of the boxes that raise the drop bonuses while held (kinds 3 and 4): effect %, box count, orb %.</summary>
    private static string? BoxEffectText(int kind) => kind switch
    {
        3 => Book.Format(Book.Get("ItemOpenAsk4Effect"), Percent(Enums._equipBox3Effect), Enums._equipBox3MinCount, Percent(Enums._equipBox3EffectOrb)),
        4 => Book.Format(Book.Get("ItemOpenAsk5Effect"), Percent(Enums._equipBox4Effect), Enums._equipBox4MinCount, Percent(Enums._equipBox4EffectOrb)),
        _ => null,
    };

    private static string Percent(float fraction) => (fraction * 100).ToString("0.##", CultureInfo.InvariantCulture);

    private static string WithEffect(string text, int kind) => BoxEffectText(kind) is { } effect ? text + "\n\n" + effect : text;

    private static string BoxQuestion(int kind) => kind switch
    {
        9 => Book.Get("ItemOpenAsk0"), 0 => Book.Get("ItemOpenAsk1"), 1 => Book.Get("ItemOpenAsk2"), 2 => Book.Get("ItemOpenAsk3"),
        3 => WithEffect(Book.Get("ItemOpenAsk4"), 3), 4 => WithEffect(Book.Get("ItemOpenAsk5"), 4), _ => "",
    };

    /// <summary>
    /// Opens one box of a kind after Reina's question: refused with "ItemCantOpen" when the inventory
    /// is full or the box's ranks are exhausted (also when that became so while the question waited);
    /// on yes the box count falls by one (never below 0), the item goes to the first free inventory
    /// position, the shelf plays the opening, and the rare boxes (3 and 4) start a forced cloud save.
    /// </summary>
    public IEnumerator OpenItemBox(int indexType)
    {
        _isBusy = true;
        var screen = Screen;
        var dialog = screen._dialog!;
        screen.BeforeOpenDialog(true);
        if (!IsBoxAvailable(indexType))
        {
            yield return dialog.DialogLoop(Enums.DialogCharacter.Reina, WithEffect(Book.Get("ItemCantOpen"), indexType), Book.Get("DialogAnswerOk"), null, true, true);
            screen.StartRoutine(screen.AfterCloseDialog(true));
            _isBusy = false;
            yield break;
        }
        yield return dialog.DialogLoop(Enums.DialogCharacter.Reina, BoxQuestion(indexType), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        screen.StartRoutine(screen.AfterCloseDialog(true));
        if (dialog._answer != Enums.DialogAnswer.Answered1)
        {
            _isBusy = false;
            yield break;
        }
        if (!IsBoxAvailable(indexType))
        {
            screen.BeforeOpenDialog(true);
            yield return dialog.DialogLoop(Enums.DialogCharacter.Reina, Book.Get("ItemCantOpen"), Book.Get("DialogAnswerOk"), null, true, true);
            screen.StartRoutine(screen.AfterCloseDialog(true));
            _isBusy = false;
            yield break;
        }
        int item = PickItemBox(indexType);
        if (item == -1)
        {
            _isBusy = false;
            yield break;
        }
        var count = BoxCountOf(indexType)!.Value;
        if (Play.GetDataPlay(count) >= 1) Play.SetDataPlay(count, Play.GetDataPlay(count) - 1);
        EarnItem(item, Items.FindEmptySlot());
        _containerEquipBoxes.RefreshBoxes();
        Grid.InitSlots();
        yield return _containerEquipBoxes.OpenBox(indexType, item);
        _containerEquipBoxes.RefreshBoxes();
        if (indexType is 3 or 4) _managerPlay.StartRoutine(_managerPlay.CloudSave(Enums.CloudSaveType.Forced));
        _isBusy = false;
    }
}
