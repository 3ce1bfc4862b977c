using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Selling for coins: the selected inventory item after Reina's question, every inventory item up
/// to a chosen rank (with the trash bags from "E~A" up) after Larvina's six-button question, and the
/// butler's sale without a question. Only inventory items are ever sold; a sold item goes back into
/// its rank's pool with its options and can drop again. X, H and O items are never sold.
/// </summary>
public partial class ManagerItems
{
    /// <summary>The ranks each sell-all option takes (option 1 "E~C" to option 5 "E~G").</summary>
    private static readonly string[][] SellAllRanks =
    {
        new[] { "E", "D", "C" },
        new[] { "E", "D", "C", "B" },
        new[] { "E", "D", "C", "B", "A" },
        new[] { "E", "D", "C", "B", "A", "S" },
        new[] { "E", "D", "C", "B", "A", "S", "G" },
    };

    /// <summary>The coins an item fetches by its rank; an upgraded S item fetches 5, X, H and O nothing.</summary>
    public int GetPriceSellItem(string rank, bool isUpgraded) => rank switch
    {
        "E" or "D" => 1,
        "C" or "B" => 2,
        "A" => 3,
        "S" => isUpgraded ? 5 : 4,
        "G" => 7,
        _ => 0,
    };

    private static bool IsUnsellable(string rank) => rank is "X" or "H" or "O";

    private string RankOf(int indexItem) => Items._items[indexItem].rank;

    /// <summary>Completes the sale of the selected inventory item: back to its pool, position emptied, panel closed, coins paid.</summary>
    public void SellItem(int coinSell)
    {
        var items = Items;
        int item = _indexSelectedItem;
        int position = InventoryPosition(_indexSelectedSlot);
        items._arrayItemOwner[item] = -1;
        items.AddItemInPool(item);
        items.SetIndexItemInventory(position, -1);
        Frame.CloseItemInfo(true);
        Grid.AdjustItem(_indexSelectedSlot);
        _managerGold.EarnCoin(coinSell, false, false);
        UnClickItem();
        Frame.RefreshBtnSellAll();
    }

    /// <summary>The one-item sale: asks with the price, sells on yes.</summary>
    public IEnumerator ItemSellLoop()
    {
        _isBusy = true;
        if (!IsCatalogueItem(_indexSelectedItem) || IsUnsellable(RankOf(_indexSelectedItem)))
        {
            _isBusy = false;
            yield break;
        }
        int price = GetPriceSellItem(RankOf(_indexSelectedItem), Items.IsItemUpgraded(_indexSelectedItem));
        var screen = Screen;
        var dialog = screen._dialog!;
        screen.BeforeOpenDialog(true);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Reina, Book.Format(Book.Get("ItemSellAsk"), price),
            Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        if (dialog._answer == Enums.DialogAnswer.Answered1) SellItem(price);
        screen.StartRoutine(screen.AfterCloseDialog(true));
        _isBusy = false;
    }

    /// <summary>The inventory's sell-all button.</summary>
    public void SellAllItem()
    {
        if (IsAnyBusy) return;
        StartRoutine(SellAllItems());
    }

    /// <summary>Larvina asks up to which rank to sell (the literal buttons "취소", "E~C" … "E~G"); the answer sells.</summary>
    public IEnumerator SellAllItems()
    {
        if (_isBusy) yield break;
        _isBusy = true;
        var screen = Screen;
        var dialog = screen._dialog!;
        screen.BeforeOpenDialog(true);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, Book.Get("ItemSellAll1"), "E~C", "취소", true, true,
            "E~B", "E~A", "E~S", colorBtn0: "btnBlack", colorBtn1: "btnBlue", colorBtn2: "btnYellow", colorBtn3: "btnRed",
            colorBtn4: "btnPurple", answer5: "E~G", colorBtn5: "btn");
        screen.StartRoutine(screen.AfterCloseDialog(true));
        int option = dialog._answer - Enums.DialogAnswer.Answered0;
        if (option is < 1 or > 5)
        {
            _isBusy = false;
            yield break;
        }
        int coins = (option >= 3 ? SellTrashBags() : 0) + SellAllItems1(option);
        if (coins > 0) _managerGold.EarnCoin(coins, true, false);
        _isBusy = false;
        Frame.CloseItemInfo(true);
        _containerEquipBoxes.RefreshBoxes();
        Grid.InitSlots();
        if (World.Registry.Find<Core>()?._automata is { } butler) butler._isSellingEquips = false;
    }

    /// <summary>
    /// Sells every open inventory position whose item's rank is in the option's set (an upgraded S
    /// counts as G, rank and price); returns the coins. The views are left to the caller.
    /// </summary>
    public int SellAllItems1(int option)
    {
        if (option < 1 || option > SellAllRanks.Length) return 0;
        var ranks = SellAllRanks[option - 1];
        var items = Items;
        int total = 0;
        for (int p = 0, open = Math.Min(Play.CountItemSlotInventory(), Enums._totalItemStash); p < open; p++)
        {
            int item = items.GetIndexItemInventory(p);
            if (!IsCatalogueItem(item)) continue;
            bool upgraded = items.IsItemUpgraded(item);
            string rank = RankOf(item) == "S" && upgraded ? "G" : RankOf(item);
            if (Array.IndexOf(ranks, rank) < 0) continue;
            total += GetPriceSellItem(rank, upgraded);
            items._arrayItemOwner[item] = -1;
            items.AddItemInPool(item);
            items.SetIndexItemInventory(p, -1);
        }
        return total;
    }

    /// <summary>Sells every trash bag at a coin each; returns the coins.</summary>
    public int SellTrashBags()
    {
        int bags = Play.GetDataPlay(Enums.DataPlay.EquipBox9);
        if (bags < 1) return 0;
        Play.SetDataPlay(Enums.DataPlay.EquipBox9, 0);
        return bags;
    }

    /// <summary>What a sell-all of every sellable rank would pay (trash bags included); the sell-all button shows above 0.</summary>
    public int CalSellAllItem()
    {
        var items = Items;
        int total = Math.Max(0, Play.GetDataPlay(Enums.DataPlay.EquipBox9));
        for (int p = 0, open = Math.Min(Play.CountItemSlotInventory(), Enums._totalItemStash); p < open; p++)
        {
            int item = items.GetIndexItemInventory(p);
            if (!IsCatalogueItem(item) || IsUnsellable(RankOf(item))) continue;
            total += GetPriceSellItem(RankOf(item), items.IsItemUpgraded(item));
        }
        return total;
    }

    /// <summary>
    /// The butler's sale up to its grade, without a question. Postponed (its flag stays set for the
    /// next work step) while items are busy, the inventory, item panel, commander positions, stage
    /// chooser or any side popup is open.
    /// </summary>
    public void SellAllItemsByAutomata()
    {
        var butler = World.Registry.Find<Core>()?._automata;
        var popups = Popups;
        if (butler == null || _isBusy) return;
        if (popups is { _isOpenInventory: true } or { _isOpenItemInfo: true } or { _isOpenCommanderPosition: true }
            or { _isPopupStageChooseOpen: true } || popups is { _popup: not Popup.None }) return;
        _isBusy = true;
        int type = butler._typeEquipSell;
        int coins = (type is >= 2 and <= 4 ? SellTrashBags() : 0) + SellAllItems1(type + 1);
        if (coins > 0)
        {
            _managerGold.EarnCoin(coins, true, false);
            if (butler._status == StatusAutomata.Idle)
            {
                Screen.StartBottomText(Book.Get("AutomataTextEquipSellEnd"), 1.5f, false);
                butler._modelButler?.PlayAnimation(Enums.Animation.Attack2, false);
            }
        }
        _isBusy = false;
        butler._isSellingEquips = false;
    }
}
