using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The item panel of the selected item: name with enchant level, rank, main effect, specialized
/// hero, up to three options, and the action buttons (equip, sell or take off, forge, altar) whose
/// visibility and dimming depend on where the item lies, whether the hero popup is open and
/// whether the action has a free target. The actions are <see cref="ManagerItems"/>'.
/// </summary>
public class ContainerItemInfo : Component
{
    [Wired] public Label _labelName = null!, _labelRank = null!, _labelMain = null!, _labelSpecialized = null!;
    [Wired] public Label _labelOption0 = null!, _labelOption1 = null!, _labelOption2 = null!;
    [Wired] public GameObject _goOption1 = null!, _goOption2 = null!;
    [Wired] public Sprite _spriteOption0 = null!, _spriteOption1 = null!, _spriteOption2 = null!;
    /// <summary>The equip button and the second button (take off or sell).</summary>
    [Wired] public TweenButton _tweenBtnYes = null!, _tweenBtnNo = null!;
    /// <summary>Show or hide the equip button and the second button.</summary>
    [Wired] public GameObject _goBtnOn = null!, _goBtnOff = null!;
    [Wired] public GameObject _goBtnForge = null!, _goBtnAltar = null!;
    [Wired] public Label _labelBtnNo = null!;
    public Enums.ItemState _stateItem;
    [Wired] public TweenAlphaSprite _tweenAlpha = null!;
    [Wired] public ManagerItems _managerItems = null!;

    /// <summary>The cleared-stage maximum from which the forge button shows.</summary>
    public const int ForgeStage = 200;

    private ManagerItems Items => _managerItems;
    private DataItem Store => Items._dataItem!;

    /// <summary>Option rows shown by the shown rank: one for E and D, two for C and B, three from A up.</summary>
    public static int OptionRowsOf(string rank) => rank switch { "E" or "D" => 1, "C" or "B" => 2, _ => 3 };

    public void AdjustItemInfo(int indexItem, Enums.ItemState itemState)
    {
        _stateItem = itemState;
        var store = Store;
        if ((uint)indexItem >= (uint)store._items.Count) return;
        var row = store._items[indexItem];
        bool upgraded = store.IsItemUpgraded(indexItem);
        int level = store.GetItemOption(indexItem, 3) + 1;
        string rank = upgraded ? "G" : row.rank;
        int hero = Items._indexSelectedHero;

        _labelName.Text = store.GetStringItemName(indexItem, level);
        _labelRank.Text = Tools.GetRankString(rank, -1);
        _labelMain.Text = store.GetItemMainEffectString(indexItem, hero, row.mainType, level, itemState, upgraded);
        AdjustSpecialized(indexItem, row, itemState, hero);
        AdjustOptions(indexItem, rank);
    }

    private void AdjustSpecialized(int indexItem, sDataItem row, Enums.ItemState itemState, int hero)
    {
        var label = _labelSpecialized;
        label.GameObject.SetActive(row.specializedEffect > 0);
        if (row.specializedEffect <= 0) return;
        float effect = itemState == Enums.ItemState.Equip ? Store.GetSpecializedEffect(indexItem, hero) : 0f;
        label.Text = effect > 0
            ? "[7F7F7F]+" + (effect * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%[-]"
            : "[7F7F7F]" + Store._dataString!.GetHeroName(row.specializedHero0, 0, 0) + "[-]";
    }

    private void AdjustOptions(int indexItem, string rank)
    {
        var store = Store;
        var optionRank = store.GetItemOptionRank(indexItem);
        int rows = OptionRowsOf(rank);
        _goOption1.SetActive(rows >= 2);
        _goOption2.SetActive(rows >= 3);
        var labels = new[] { _labelOption0, _labelOption1, _labelOption2 };
        var sprites = new[] { _spriteOption0, _spriteOption1, _spriteOption2 };
        for (int i = 0; i < rows; i++)
        {
            int value = store.GetItemOption(indexItem, i);
            labels[i].Text = store.GetOptionString(value, (int)optionRank) ?? "";
            ShellArt.SetSprite(sprites[i], store.GetStringOptionSpriteName(value, optionRank));
        }
    }

    /// <summary>Sets the buttons for the selected item; an out-of-range selection changes nothing.</summary>
    public void RefreshBtns(bool isHeroOpen, Enums.ItemState itemState)
    {
        var items = Items;
        var store = Store;
        int item = items._indexSelectedItem;
        if ((uint)item >= (uint)store._items.Count) return;
        bool isInventoryPage = items._containerInventory!._intState == ContainerInventory.StateInventory;
        bool unsellable = store._items[item].rank is "X" or "H" or "O";
        bool isInventory = itemState == Enums.ItemState.Inventory;

        if (isHeroOpen && isInventory && isInventoryPage)
        {
            ShowButtons(true, Book.Get("PlayIteminfoSell"));
            _tweenBtnYes.Disable(items.FindEmptySlotShownHero() == -1);
            _tweenBtnNo.Disable(unsellable);
        }
        else if (!isHeroOpen && isInventoryPage)
        {
            ShowButtons(false, Book.Get("PlayIteminfoSell"));
            _tweenBtnNo.Disable(unsellable);
        }
        // The altar page, and an equipped item in the hero popup: the second button takes the item off.
        else if (isInventory || !isHeroOpen || itemState == Enums.ItemState.Equip)
        {
            ShowButtons(false, Book.Get("PlayIteminfoOff"));
            _tweenBtnNo.Disable(store.FindEmptySlot() == -1);
        }

        bool isInventoryItem = isInventory && isInventoryPage;
        _goBtnForge.SetActive(isInventoryItem && items._dataPlay!.GetDataPlay(Enums.DataPlay.ClearedStageMax) >= ForgeStage);
        _goBtnAltar.SetActive(isInventoryItem && store.FindEmptySlotAltar() != -1);
    }

    private void ShowButtons(bool isEquipShown, string secondText)
    {
        _goBtnOn.SetActive(isEquipShown);
        _goBtnOff.SetActive(true);
        _labelBtnNo.Text = secondText;
    }
}
