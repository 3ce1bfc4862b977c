using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>What a jewel cell is: a socket, an inventory cell, the viewer's cell, or one that only shows a jewel.</summary>
public enum JewelState { None, Merc, Inventory, Viewer, Shelter }

/// <summary>
/// The jewel panel of the hero popup's viewer page: the socket row of the viewed hero (shown from demigod
/// step 2, one more socket a step), the jewel inventory with one tab per type, and the viewer of the selected
/// jewel. It keeps what was tapped last (a socket or an inventory cell) and makes the inventory and the
/// viewer from their templates when they open, destroying them when they close.
/// </summary>
public partial class PopupHeroJewel : Component
{
    public static readonly System.Numerics.Vector3 ViewerPosition = new(752, 194, 0), InventoryPosition = new(733, -119, 0);

    [Wired] public PopupMercViewer _viewer = null!;
    [Wired] public PartJewelMerc _partJewelMerc = null!;
    public PartJewelViewer? _partJewelViewer;
    public PartJewelInventory? _partJewelInventory;
    [Wired] public Func<GameObject, PartJewelViewer> _templateJewelViewer = null!;
    [Wired] public Func<GameObject, PartJewelInventory> _templateJewelInventory = null!;

    public JewelState _stateClicked;
    public Jewel _typeMercSlotClicked;
    public Jewel _typeMercJewelClicked;
    public int _levelMercJewelClicked;
    public Jewel _typeInventoryJewelClicked;
    public int _levelInventoryJewelClicked, _amountInventoryJewelClicked;
    public int _indexTapInventory;
    public int _indexInventory = -1;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("The jewel panel runs in the play scene.");
    private ManagerJewel Manager => Managers._jewel ?? throw new InvalidOperationException("Core._jewel is not set.");
    private DataJewel Jewels => World.Registry.Find<Bank>()?._jewel ?? throw new InvalidOperationException("Bank._jewel is not set.");
    private PopupMercViewer Viewer => _viewer;

    /// <summary>The viewed hero: a random hero's number for a random-hero slot, else the hero's index.</summary>
    public bool IsRandomMerc => Viewer._typeSlot == Enums.SlotType.RandomHero;
    public int IndexMerc => IsRandomMerc ? Viewer._merc!._indexRandomHero : Viewer._merc!._index;
    public int IndexContainer => Viewer._indexContainer;

    public Jewel TypeInSocket(int socket) => Jewels.GetTypeSlotMerc(IndexMerc, socket, IsRandomMerc);
    public int LevelInSocket(int socket) => Jewels.GetLevelSlotMerc(IndexMerc, socket, IsRandomMerc);

    /// <summary>Run each time the viewer page opens on a slot.</summary>
    public void Init() => OpenMercSlot();

    /// <summary>The viewed hero's demigod step.</summary>
    public int DemiGod => IsRandomMerc
        ? SceneArray.At(World.Registry.Find<Bank>()!._randomHero!._demiGod, IndexMerc)
        : World.Registry.Find<Bank>()!._creature!.GetDataCreature(IndexMerc, Enums.DataCreature.IsG);

    /// <summary>The socket row shows from demigod step 2 on.</summary>
    public void OpenMercSlot()
    {
        var row = _partJewelMerc;
        int demiGod = DemiGod;
        row.GameObject.SetActive(demiGod >= 2);
        if (demiGod < 2) return;
        row.Init();
        row.CheckOpenSlots(demiGod);
    }

    /// <summary>A tap on a cell: the other equipment panels close, then the socket or the held jewel is selected.</summary>
    public void ClickJewel(JewelState state, int index)
    {
        if (World.Registry.Find<SM>() is { _isBusyGlobal: true } || Managers._play is { _isBusy: true } || Managers._items is { _isBusy: true }) return;
        CloseItemPanels();
        if (state == JewelState.Inventory && _partJewelInventory?.CellAt(index) is not { _amount: > 0, _level: >= 0 }) return;
        _stateClicked = state;
        AdjustSelection(index);
        Managers._play?._globalSfx?.PlaySfx(Enums.Sfx.JewelClick);
    }

    /// <summary>The item inventory, the item selection, the item panel and the artifact panels give way.</summary>
    private void CloseItemPanels()
    {
        var popups = Managers._popups;
        var inventory = Managers._play?._containerInventoryBase;
        if (popups is { _isOpenInventory: true }) inventory?.CloseInventory(false);
        Managers._items?.UnClickItem();
        if (popups is { _isOpenItemInfo: true }) inventory?.CloseItemInfo(false);
        if (Managers._artifact is { _isOpenInventory: true } or { _isOpenViewer: true })
        {
            Viewer._artifact.CloseAll();
            Managers._artifact.ResetSelect(ArtifactState.Merc);
        }
    }

    /// <summary>Applies a selection: -1 clears the socket; an inventory cell shows in the viewer; a socket opens the inventory on its tab.</summary>
    public void AdjustSelection(int index)
    {
        if (index == -1)
        {
            _typeMercSlotClicked = Jewel.Empty;
            _partJewelMerc.AdjustSelection(false);
            return;
        }
        if (_stateClicked == JewelState.Inventory)
        {
            if (_indexTapInventory is >= 0 and <= 4) _typeInventoryJewelClicked = (Jewel)(_indexTapInventory + 1);
            if (_partJewelInventory?.CellAt(index) is { } cell)
            {
                _amountInventoryJewelClicked = cell._amount;
                _levelInventoryJewelClicked = cell._level;
            }
            _indexInventory = index;
            _partJewelInventory?.AdjustSelection(false);
            OpenViewer(true);
        }
        else if (_stateClicked == JewelState.Merc)
        {
            _typeMercSlotClicked = (Jewel)(index + 1);
            _typeMercJewelClicked = TypeInSocket(index + 1);
            _levelMercJewelClicked = LevelInSocket(index + 1);
            _partJewelMerc.AdjustSelection(false);
            if (_typeMercJewelClicked != Jewel.Empty) OpenViewer(true);
            else if (_partJewelViewer != null) OpenViewer(false);
            OpenInventory(true);
        }
    }

    public void OpenViewer(bool isOn)
    {
        Manager._isOpenViewer = isOn;
        if (isOn)
        {
            if (_partJewelViewer == null)
            {
                _partJewelViewer = World.Build(() => _templateJewelViewer(GameObject));
                _partJewelViewer.GameObject.LocalPosition = ViewerPosition;
                _partJewelViewer.Init(Viewer);
            }
            _partJewelViewer.AdjustAll();
        }
        else if (_partJewelViewer != null)
        {
            _partJewelViewer.GameObject.Destroy();
            _partJewelViewer = null;
        }
    }

    public void OpenInventory(bool isOn)
    {
        Manager._isOpenInventory = isOn;
        _indexTapInventory = Jewels.JewelToInt(_typeMercSlotClicked);
        if (isOn)
        {
            if (_partJewelInventory == null)
            {
                _partJewelInventory = World.Build(() => _templateJewelInventory(GameObject));
                _partJewelInventory.GameObject.LocalPosition = InventoryPosition;
                _partJewelInventory.Init(Viewer);
                // Combine effects play over the jewel inventory.
                if (World.Registry.Find<Body>()?._effect is { } effect) effect._goJewelInventory = _partJewelInventory.GameObject;
            }
            _partJewelInventory.AdjustAll();
            return;
        }
        _partJewelMerc.AdjustSelection(true);
        if (_partJewelInventory != null)
        {
            _partJewelInventory.GameObject.Destroy();
            _partJewelInventory = null;
        }
        if (_partJewelViewer != null) OpenViewer(false);
    }

    /// <summary>Run when the hero popup closes.</summary>
    public void OnClose()
    {
        Manager._isOpenInventory = false;
        Manager._isOpenViewer = false;
    }

    /// <summary>Closes the inventory (and with it the viewer).</summary>
    public void CloseAll() => OpenInventory(false);

    /// <summary>After a socket change: the viewer's damage, the socket row, the unequip-all button and the potentials.</summary>
    public void RedrawHero()
    {
        Viewer.AdjustDPS();
        _partJewelMerc.AdjustSlots();
        (Managers._popups?._popupHero ?? throw new InvalidOperationException("The hero popup is not open.")).AdjustBtnUnequip();
        _partJewelMerc.AdjustPotential();
    }
}
