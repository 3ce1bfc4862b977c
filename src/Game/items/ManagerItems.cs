using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The play scene's item manager. It keeps the player's item selection (the clicked inventory,
/// altar or equipment cell) and carries out what the item panel's buttons start: equip an
/// inventory item on the hero shown in the hero popup, take an item off a hero or the altar, move
/// an inventory item onto the altar, sell one, open the forge. It also rolls the item drops of a
/// kill and opens the item boxes (ManagerItems.Drops.cs) and sells (ManagerItems.Selling.cs). The
/// item places themselves belong to <see cref="DataItem"/> and <see cref="DataRandomHero"/>; this
/// class decides when they are written and what is redrawn and recomputed after. Every action
/// refuses while <see cref="_isBusy"/> is set (a dialog, a box opening or the forge runs).
/// </summary>
public partial class ManagerItems : Component
{
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataItem _dataItem = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerAltar _managerAltar = null!;
    [Wired] public ContainerInventoryBase _containerInventoryBase = null!;
    /// <summary>The inventory's page of cells (inside the inventory base view).</summary>
    [Wired] public ContainerInventory _containerInventory = null!;
    [Wired] public ContainerItemInfo _containerItemInfo = null!;
    [Wired] public ContainerEquipBoxes _containerEquipBoxes = null!;

    /// <summary>The clicked cell inside its view: inventory cell 0..13 or altar cell 0..9 of the page shown, or equipment slot 0..5.</summary>
    public int _indexSelectedSlot = -1;
    public Enums.ItemState _selectedItemState = Enums.ItemState.Nothing;
    /// <summary>Catalogue index of the selected item, -1 for none.</summary>
    public int _indexSelectedItem = -1;
    /// <summary>The hero shown in the hero popup and its battle slot (-1 while none); the hero viewer writes both.</summary>
    public int _indexSelectedHero = -1;
    public int _indexSelectedContainer = -1;
    /// <summary>The party's item-drop bonus as a fraction, written by the stat pipeline.</summary>
    public float _bonusItemDrop;
    public bool _isBusy;
    /// <summary>The selected item's three options as the forge reads them: code, kind and level (-1 until the forge fills them).</summary>
    public int _enchantOption0 = -1, _enchantOption1 = -1, _enchantOption2 = -1;
    public int _enchantType0 = -1, _enchantType1 = -1, _enchantType2 = -1;
    public int _enchantLevel0 = -1, _enchantLevel1 = -1, _enchantLevel2 = -1;
    public bool _hasAnsweredForCoin, _isChainEnchantCanceled;

    public const int CellsInventoryPage = 14, CellsAltarPage = 10;

    private DataItem Items => _dataItem;
    private DataPlay Play => _dataPlay;
    private DataRandomHero RandomHeroes => _dataRandomHero;
    private ContainerInventory Grid => _containerInventory;
    private ContainerInventoryBase Frame => _containerInventoryBase;
    private ContainerItemInfo Panel => _containerItemInfo;
    private ManagerHeroes Heroes => _managerHeroes;

    private static InvalidOperationException Unwired(string field) => new($"ManagerItems.{field} is not set.");

    private ManagerPopups? Popups => World.Registry.Find<Core>()?._popups;

    /// <summary>The hero popup while it is the open side popup.</summary>
    private PopupMerc? HeroPopup => Popups is { } p && p.IsPopupOpen(Popup.Hero) ? p._popupHero : null;

    /// <summary>The equipment cells of the open hero popup, when it shows them.</summary>
    private ContainerEquips? Equips => HeroPopup is { IsDestroyed: false } popup ? popup.GameObject.GetComponentInChildren<ContainerEquips>() : null;

    /// <summary>The grid shows the altar pages.</summary>
    private bool IsAltarView => Grid._intState == ContainerInventory.StateAltar;

    /// <summary>Any of the four flags that keep item actions out: items busy, the inventory fading, either closing.</summary>
    public bool IsAnyBusy => _isBusy || Frame is { _isBusyInventory: true } or { _isInventoryClosing: true } or { _isItemInfoClosing: true };

    /// <summary>The inventory position of a cell of the page shown.</summary>
    private int InventoryPosition(int cell) => cell + Grid._intPage * CellsInventoryPage;

    private int AltarPosition(int cell) => cell + Grid._intPage * CellsAltarPage;

    /// <summary>The battle slot shown holds a random hero (its own item slots and owner codes).</summary>
    private bool IsShownRandomHero(out int indexRandomHero)
    {
        indexRandomHero = -1;
        if ((uint)_indexSelectedContainer >= (uint)Heroes._arrayHeroContainer.Length) return false;
        if (Heroes._arrayHeroContainer[_indexSelectedContainer] is not { _typeSlot: Enums.SlotType.RandomHero } view) return false;
        indexRandomHero = view._indexRandomHero;
        return true;
    }

    /// <summary>The item in a slot of the hero shown.</summary>
    private int ItemInShownHero(int slot) =>
        IsShownRandomHero(out int random) ? RandomHeroes.GetIndexItem(random, slot) : Items.GetIndexItemInHero(_indexSelectedHero, slot);

    /// <summary>The first free usable slot of the hero shown, -1 when none.</summary>
    public int FindEmptySlotShownHero() =>
        IsShownRandomHero(out int random) ? RandomHeroes.FindEmptySlot(random) : Items.FindEmptySlotEquips(_indexSelectedHero);

    public bool IsCatalogueItem(int indexItem) => (uint)indexItem < (uint)Items._items.Count;

    // ---- selection ------------------------------------------------------------------------------

    public void ItemClicked(Enums.ItemState stateItem, int index)
    {
        if (_isBusy) return;
        _indexSelectedSlot = index;
        _selectedItemState = stateItem;
        if (stateItem == Enums.ItemState.Equip)
        {
            Grid.AdjustSelection(-1);
            Equips?.AdjustSelection(index);
            _indexSelectedItem = ItemInShownHero(index);
            _managerPlay.ClickInventory(true);
        }
        else
        {
            Equips?.AdjustSelection(-1);
            Grid.AdjustSelection(index);
            _indexSelectedItem = IsAltarView ? Items.GetIndexItemAltar(AltarPosition(index)) : Items.GetIndexItemInventory(InventoryPosition(index));
        }
        if (!IsCatalogueItem(_indexSelectedItem)) return;
        RefreshEnchantStatus();
        if (Popups is { } popups && popups.IsPopupOpen(Popup.Forge) && popups._popupForge is { } forge)
        {
            forge.RefreshItem();
            forge.RefreshForgeBtnsGold();
            forge.RefreshForgeBtnsCoin();
        }
        Frame.OpenItemInfo(_indexSelectedItem, stateItem);
    }

    public void UnClickItem()
    {
        _indexSelectedItem = -1;
        _indexSelectedSlot = -1;
        _selectedItemState = Enums.ItemState.Nothing;
        Grid.AdjustSelection(-1);
        Equips?.AdjustSelection(-1);
    }

    /// <summary>The second button: sells an inventory item, takes an altar or equipped item off; nothing without a selection.</summary>
    public void ItemDelete()
    {
        if (IsAnyBusy) return;
        switch (_selectedItemState)
        {
            case Enums.ItemState.Inventory when !IsAltarView: StartRoutine(ItemSellLoop()); break;
            case Enums.ItemState.Inventory:
            case Enums.ItemState.Equip: TakeOffItem(); break;
        }
    }

    /// <summary>Moves the selected equipped or altar item to the first free inventory position; without one nothing changes.</summary>
    public void TakeOffItem()
    {
        if (_isBusy) return;
        int target = Items.FindEmptySlot();
        if (target == -1) return;
        if (_selectedItemState == Enums.ItemState.Equip)
        {
            bool isRandom = IsShownRandomHero(out int random);
            Items.Unequip(false, 0, isRandom ? random : _indexSelectedHero, _indexSelectedSlot, target, isRandom);
            Equips?.AdjustItem(_indexSelectedSlot, -1);
            HeroPopup?.AdjustBtnUnequip();
            Heroes.ItemOnOff(_indexSelectedContainer, ManagerHeroes.ItemOnOffType.Item, true);
        }
        else if (IsAltarView)
        {
            Items.Unequip(true, AltarPosition(_indexSelectedSlot), 0, 0, target, false);
            _managerAltar.UpdateBonus(true);
        }
        AfterMove();
    }

    /// <summary>After a take-off or an altar move: panel closed at once, grid rebuilt, selection cleared, levels refreshed.</summary>
    private void AfterMove()
    {
        Frame.CloseItemInfo(true);
        if (Popups is { _isOpenInventory: true }) Grid.InitSlots();
        UnClickItem();
        Frame.RefreshBtnSellAll();
        Heroes.RefreshLevelAll();
    }

    /// <summary>Equips the selected inventory item into the first free usable slot of the hero shown in the hero popup.</summary>
    public void ItemUse()
    {
        if (IsAnyBusy || HeroPopup == null) return;
        bool isRandom = IsShownRandomHero(out int random);
        if (!isRandom && _indexSelectedHero == -1) return;
        if (_selectedItemState != Enums.ItemState.Inventory || IsAltarView || !IsCatalogueItem(_indexSelectedItem)) return;
        int source = InventoryPosition(_indexSelectedSlot);
        int slot = FindEmptySlotShownHero();
        if (slot == -1) return;
        Items.Equip(source, _indexSelectedItem, slot, isRandom ? random : _indexSelectedHero, isRandom);

        Grid.AdjustSelection(-1);
        Grid.AdjustItem(_indexSelectedSlot);
        Equips?.AdjustSelection(slot);
        Equips?.AdjustItem(slot, _indexSelectedItem);
        HeroPopup?.AdjustBtnUnequip();
        ItemClicked(Enums.ItemState.Equip, slot);
        Panel.RefreshBtns(true, _selectedItemState);
        Heroes.ItemOnOff(_indexSelectedContainer, ManagerHeroes.ItemOnOffType.Item, true);
        Frame.RefreshBtnSellAll();
    }

    /// <summary>
    /// Moves the selected inventory item onto the first free altar position. The free position is
    /// found before the inventory is touched: without one nothing changes and the item stays.
    /// </summary>
    public void ClickAltar()
    {
        if (IsAnyBusy) return;
        if (_selectedItemState != Enums.ItemState.Inventory || IsAltarView || !IsCatalogueItem(_indexSelectedItem)) return;
        int target = Items.FindEmptySlotAltar();
        if (target == -1) return;
        int source = InventoryPosition(_indexSelectedSlot);
        int item = _indexSelectedItem;
        Items.SetIndexItemInventory(source, -1);
        Grid.AdjustSelection(-1);
        Grid.AdjustItem(_indexSelectedSlot);
        Items.SetIndexItemAltar(target, item);
        Items._arrayItemOwner[item] = DataItem.OwnerAltar + target;
        Frame.CloseItemInfo(true);
        UnClickItem();
        _managerAltar.UpdateBonus(true);
        Frame.RefreshBtnSellAll();
    }

    /// <summary>Opens (or closes) the forge popup unless items are busy.</summary>
    public void ClickForge()
    {
        if (_isBusy) return;
        Popups?.OpenPopupForge();
    }

    /// <summary>Re-evaluates the item panel's buttons while it is open.</summary>
    public void RefreshBtns()
    {
        if (Popups is not { _isOpenItemInfo: true }) return;
        Panel.RefreshBtns(_indexSelectedContainer != -1, _selectedItemState);
    }

    /// <summary>The hero popup closed: an equipment selection loses its panel at once.</summary>
    public void HeroClosed()
    {
        if (_selectedItemState == Enums.ItemState.Equip) Frame.CloseItemInfo(true);
    }

    /// <summary>Any open inventory position holds an item.</summary>
    public bool HasItemInventory()
    {
        for (int p = 0, open = Play.CountItemSlotInventory(); p < open; p++)
            if (Items.GetIndexItemInventory(p) != -1) return true;
        return false;
    }
}
