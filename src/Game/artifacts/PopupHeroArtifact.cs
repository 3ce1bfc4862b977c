using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact page of the hero popup's viewer: the viewed hero's four worn slots and, on demand, the
/// grid of one part in one place and the viewer of the selected artifact, both made from their
/// templates when they open and destroyed when they close. A tap on a worn slot opens that part's
/// grid (and the viewer when the slot holds an artifact); a tap on a filled cell opens the viewer.
/// The place the grid shows survives closing and reopening.
/// </summary>
public partial class PopupHeroArtifact : Component
{
    public static readonly Vector3 InventoryPosition = new(733, -132, 0), ViewerPosition = new(752, 194, 0);

    [Wired] public PopupMercViewer _mercViewer = null!;
    [Wired] public PartArtifactMerc _slot = null!;
    public PartArtifactInventory? _inventory;
    public PartArtifactViewer? _viewer;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("The artifact page runs in the play scene.");
    private ManagerArtifact Manager => Managers._artifact ?? throw new InvalidOperationException("Core._artifact is not set.");
    private DataArtifact Store => World.Registry.Find<Bank>()?._artifact ?? throw new InvalidOperationException("Bank._artifact is not set.");

    /// <summary>The hero the page shows (slot type, battle slot, hero and random-hero numbers); none before the first opening.</summary>
    private (Enums.SlotType, int, int, int)? _shown;

    /// <summary>
    /// The viewer opened a hero: the slots show, the selection resets and the panels close. The viewer
    /// also redraws itself after every recompute; for the hero already shown the page only redraws
    /// the slots and the open panels, so that a move made from the panels keeps them open.
    /// </summary>
    public void Init()
    {
        var viewer = _mercViewer;
        var shown = (viewer._typeSlot, viewer._indexContainer, viewer._merc?._index ?? -1, viewer._merc?._indexRandomHero ?? -1);
        _slot.AdjustTitle();
        _slot.AdjustSelection(false);
        _slot.AdjustSlots();
        if (_shown == shown)
        {
            _inventory?.AdjustInventory();
            return;
        }
        _shown = shown;
        Manager.ResetSelect(ArtifactState.Merc);
        OpenInventory(false);
    }

    /// <summary>A tap on a worn slot or a filled cell: ignored while an action runs; the item and jewel panels give way first.</summary>
    public void ClickArtifact(ArtifactState state, int indexSlot)
    {
        var core = Managers;
        if (World.Registry.Find<SM>() is { _isBusyGlobal: true } or { _isBusyArtifact: true }) return;
        if (core._play is { _isBusy: true } || core._items is { _isBusy: true }) return;
        CloseOtherPanels(core);
        Select(state, indexSlot);
        core._play?._globalSfx?.PlaySfx(Enums.Sfx.InventoryClick);
    }

    private void CloseOtherPanels(Core core)
    {
        var popups = core._popups;
        var inventory = core._play?._containerInventoryBase;
        if (popups is { _isOpenInventory: true }) inventory?.CloseInventory(false);
        core._items?.UnClickItem();
        if (popups is { _isOpenItemInfo: true }) inventory?.CloseItemInfo(false);
        if (core._jewel is { _isOpenInventory: true } or { _isOpenViewer: true })
        {
            _mercViewer._jewel.CloseAll();
            _mercViewer._jewel.AdjustSelection(-1);
        }
    }

    public void Select(ArtifactState stateClicked, int indexSlot)
    {
        var m = Manager;
        m._stateClicked = stateClicked;
        if (stateClicked == ArtifactState.Inventory)
        {
            m._indexInventorySlot = indexSlot;
            if ((uint)m._indexPart < 4 && (uint)m._inventoryType < 3 && (uint)indexSlot < (uint)Statics._artifactInventoryCountMax)
                m._artifactClicked = Store.Place(m._indexPart, m._inventoryType)[indexSlot].Copy();
            _inventory?.AdjustSelection(false);
            OpenViewer(true);
        }
        else if (stateClicked == ArtifactState.Merc)
        {
            m._indexPart = indexSlot;
            m._indexInventorySlot = -1;
            m._artifactClicked = WornRecord(indexSlot);
            OpenInventory(true);
            _slot.AdjustSelection(false);
            OpenViewer(m._artifactClicked.index != -1);
        }
    }

    /// <summary>A copy of the viewed hero's worn record of a part (empty for a part outside 0 to 3).</summary>
    private sArtifact WornRecord(int part)
    {
        if ((uint)part >= 4 || _mercViewer._merc is not { } merc) return sArtifact.Empty();
        bool isRandom = _mercViewer._typeSlot == Enums.SlotType.RandomHero;
        var sets = isRandom ? Store._aArtifactRandomMerc : Store._aArtifactMerc;
        int hero = isRandom ? merc._indexRandomHero : merc._index;
        return (uint)hero < (uint)sets.Length ? sets[hero].aSlot[part].Copy() : sArtifact.Empty();
    }

    public void OpenInventory(bool isOn)
    {
        var m = Manager;
        m._isOpenInventory = isOn;
        if (isOn)
        {
            if (_inventory == null)
            {
                _inventory = World.Build(() => m._templateInventory(GameObject));
                _inventory.GameObject.LocalPosition = InventoryPosition;
                _inventory.Localization();
                // Break-up effects play over the grid.
                if (World.Registry.Find<Body>()?._effect is { } effect) effect._goArtifactInventory = _inventory.GameObject;
            }
            _inventory.AdjustInventory();
            _inventory.AdjustType();
            _inventory.AdjustSelection(false);
            _inventory.AdjustDust();
            return;
        }
        _slot.AdjustSelection(true);
        if (_inventory != null)
        {
            _inventory.GameObject.Destroy();
            _inventory = null;
        }
        if (m._isOpenViewer || _viewer != null) OpenViewer(false);
    }

    public void OpenViewer(bool isOn)
    {
        var m = Manager;
        m._isOpenViewer = isOn;
        if (isOn)
        {
            if (_viewer == null)
            {
                _viewer = World.Build(() => m._templateViewer(GameObject));
                _viewer.GameObject.LocalPosition = ViewerPosition;
                _viewer.Localization();
            }
            _viewer.AdjustAll();
            return;
        }
        if (_viewer != null)
        {
            _viewer.GameObject.Destroy();
            _viewer = null;
        }
    }

    /// <summary>The grid switches place: the viewer closes and a selected cell drops, the part stays.</summary>
    public void AdjustInventoryTap(ArtifactSaveType type)
    {
        Manager._inventoryType = type;
        OpenViewer(false);
        if (_inventory is not { } inventory) return;
        inventory.AdjustSelection(true);
        inventory.AdjustInventory();
        inventory.AdjustType();
    }

    public void CloseAll() => OpenInventory(false);

    /// <summary>The hero popup closes: the panels go with it.</summary>
    public void OnClose()
    {
        var m = Manager;
        m._isOpenInventory = false;
        m._isOpenViewer = false;
    }
}
