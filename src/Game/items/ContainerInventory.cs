using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The grid of item cells with its page arrows: 14 inventory cells a page (pages 0 to 5) or 10
/// altar cells a page (pages 0 to 8). Inventory and altar are one strip, the altar pages to the
/// left of inventory page 0: "sliderArrowRed" marks an arrow that leads into or stays within the
/// altar, "sliderArrowRight" one that leads into or stays within the inventory. Cells beyond the
/// bought size are hidden.
/// </summary>
public class ContainerInventory : Component
{
    public const int StateInventory = 0, StateAltar = 1;
    public const int LastInventoryPage = 5, LastAltarPage = 8;
    public const int CellCount = 14;

    [Wired] public ManagerItems _managerItems = null!;
    [Wired] public ManagerAltar _managerAltar = null!;
    [Wired] public ContainerInventoryBase _inventoryBase = null!;
    [Wired] public ContainerItem[] _arrayContainerItems = new ContainerItem[CellCount];
    [Wired] public GameObject[] _arrayGoSlots = new GameObject[CellCount];
    [Wired] public GameObject[] _arrayGoItems = new GameObject[CellCount];
    [Wired] public BoxCollider[] _arrayBoxColliders = new BoxCollider[CellCount];
    /// <summary>Where each cell sits (the cell's object), which the selection frame takes.</summary>
    [Wired] public GameObject[] _arrayTransformSlots = new GameObject[CellCount];
    [Wired] public GameObject _goSelection = null!;
    /// <summary>The selection frame's placement (the frame's object).</summary>
    [Wired] public GameObject _transformSelection = null!;
    [Wired] public DataItem _dataItem = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public TweenAlphaSprite _tweenAlpha = null!;
    [Wired] public Button _spriteBtnInventoryLeft = null!, _spriteBtnInventoryRight = null!;
    [Wired] public Label _labelAltarFactor = null!;
    public int _intState = StateInventory;
    public int _intPage;
    public bool _isBusy;

    private ManagerItems Items => _managerItems;
    private DataItem Store => _dataItem;
    private DataPlay Play => _dataPlay;
    private bool IsAltar => _intState == StateAltar;

    /// <summary>Shows the cells of the page (as many as are bought) and redraws them.</summary>
    public void InitSlots()
    {
        _isBusy = true;
        _goSelection.SetActive(false);
        RefreshArrowBtns();
        int perPage = IsAltar ? ManagerItems.CellsAltarPage : ManagerItems.CellsInventoryPage;
        int bought = IsAltar ? Play.CountItemSlotAltar() : Play.CountItemSlotInventory();
        for (int cell = 0; cell < CellCount; cell++)
        {
            bool shown = cell < perPage && cell + _intPage * perPage < bought;
            _arrayGoSlots[cell]!.SetActive(shown);
            if (cell < perPage) AdjustItem(cell);
        }
        _labelAltarFactor.GameObject.SetActive(IsAltar);
        if (IsAltar)
            _labelAltarFactor.Text = Book.Format(Book.Get("PlayContainerInventory0"), Play.CountItemSlotAltar(),
                (_managerAltar._factorAltar * 100).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        _isBusy = false;
    }

    /// <summary>Redraws one cell of the page: its touch area and picture are on exactly when its position holds an item.</summary>
    public void AdjustItem(int indexInventory)
    {
        int position, size, item;
        if (IsAltar)
        {
            position = indexInventory + _intPage * ManagerItems.CellsAltarPage;
            size = Enums._totalItemAltar;
            item = position < size ? Store.GetIndexItemAltar(position) : -1;
        }
        else
        {
            position = indexInventory + _intPage * ManagerItems.CellsInventoryPage;
            size = Enums._totalItemStash;
            item = position < size ? Store.GetIndexItemInventory(position) : -1;
        }
        bool has = position < size && item != -1;
        _arrayBoxColliders[indexInventory]!.Enabled = has;
        _arrayGoItems[indexInventory]!.SetActive(has);
        var cell = _arrayContainerItems[indexInventory]!;
        cell.AdjustSprite(item);
        cell.AdjustEnchant(item);
    }

    /// <summary>Puts the selection frame on a cell (-1 hides it).</summary>
    public void AdjustSelection(int indexSlot)
    {
        if (indexSlot < 0 || indexSlot >= CellCount)
        {
            _goSelection.SetActive(false);
            return;
        }
        _transformSelection.LocalPosition = _arrayTransformSlots[indexSlot]!.LocalPosition;
        _goSelection.SetActive(true);
    }

    public void RefreshArrowBtns()
    {
        var left = _spriteBtnInventoryLeft;
        var right = _spriteBtnInventoryRight;
        if (IsAltar)
        {
            left.GameObject.SetActive((_intPage + 1) * ManagerItems.CellsAltarPage < Play.CountItemSlotAltar());
            right.GameObject.SetActive(true);
            ShellArt.SetButtonSprite(right, _intPage == 0 ? "sliderArrowRight" : "sliderArrowRed");
            ShellArt.SetButtonSprite(left, "sliderArrowRed");
            return;
        }
        if (_intPage > 0)
        {
            left.GameObject.SetActive(true);
            ShellArt.SetButtonSprite(left, "sliderArrowRight");
        }
        else
        {
            left.GameObject.SetActive(Play.CountItemSlotAltar() >= 1);
            ShellArt.SetButtonSprite(left, "sliderArrowRed");
        }
        right.GameObject.SetActive((_intPage + 1) * ManagerItems.CellsInventoryPage < Play.CountItemSlotInventory());
        ShellArt.SetButtonSprite(right, "sliderArrowRight");
    }

    public void HideArrowBtns()
    {
        _spriteBtnInventoryLeft.GameObject.SetActive(false);
        _spriteBtnInventoryRight.GameObject.SetActive(false);
    }

    /// <summary>Left: further into the altar pages; from inventory page 0 onto the altar.</summary>
    public void ClickLeft()
    {
        if (_isBusy || Items._isBusy) return;
        if (IsAltar)
        {
            if (_intPage >= LastAltarPage) return;
            _intPage++;
        }
        else if (_intPage > 0) _intPage--;
        else SwitchState(StateAltar);
        AfterPageMove();
    }

    /// <summary>Right: back towards the inventory; from altar page 0 onto inventory page 0.</summary>
    public void ClickRight()
    {
        if (_isBusy || Items._isBusy) return;
        if (!IsAltar)
        {
            if (_intPage >= LastInventoryPage) return;
            _intPage++;
        }
        else if (_intPage > 0) _intPage--;
        else SwitchState(StateInventory);
        AfterPageMove();
    }

    private void SwitchState(int state)
    {
        _intState = state;
        _intPage = 0;
        _inventoryBase.RefreshBtnSellAll();
        _inventoryBase._containerEquipBoxes!.RefreshBoxes();
    }

    private void AfterPageMove()
    {
        _inventoryBase.CloseItemInfo(true);
        Items.UnClickItem();
        InitSlots();
    }
}
