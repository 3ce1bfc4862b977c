using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact page's selection and the moves made from its viewer: wear a place's artifact (an
/// exchange with what the hero wore), take a worn one off (to the inventory, else the stash), and
/// carry one between inventory, stash and altar. Every move that touches a worn slot or an altar has
/// the bonuses it feeds recomputed. A move with no valid selection, or whose target has no free
/// place, changes nothing.
/// </summary>
public partial class ManagerArtifact
{
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerPopups _managerPopups = null!;
    /// <summary>The templates of the artifact page's inventory panel and viewer.</summary>
    [Wired] public Func<GameObject, PartArtifactInventory> _templateInventory = null!;
    [Wired] public Func<GameObject, PartArtifactViewer> _templateViewer = null!;

    public ArtifactState _stateClicked;
    public int _indexPart = -1;
    public ArtifactSaveType _inventoryType;
    public int _indexInventorySlot = -1;
    public sArtifact _artifactClicked = sArtifact.Empty();

    /// <summary>The hero popup's artifact page, while the popup exists.</summary>
    public PopupHeroArtifact? Page => _managerPopups._popupHero is { IsDestroyed: false } popup ? popup._viewer._artifact : null;
    public PartArtifactInventory? _inventory => Page?._inventory;
    public PartArtifactViewer? _viewer => Page?._viewer;

    private PopupMercViewer? HeroViewer => _managerPopups._popupHero is { IsDestroyed: false } popup ? popup._viewer : null;

    /// <summary>The viewed hero: a random hero's number on a random-hero slot, else the hero's index; -1 with no popup.</summary>
    private (int Merc, bool IsRandom, int Container) Viewed()
    {
        if (HeroViewer is not { _merc: { } merc } viewer) return (-1, false, -1);
        bool isRandom = viewer._typeSlot == Enums.SlotType.RandomHero;
        return (isRandom ? merc._indexRandomHero : merc._index, isRandom, viewer._indexContainer);
    }

    private bool IsPartValid => (uint)_indexPart < 4;
    private bool IsPlaceValid => (uint)_inventoryType < 3;

    private bool IsPlaceSlotSelected =>
        _stateClicked == ArtifactState.Inventory && IsPartValid && IsPlaceValid
        && (uint)_indexInventorySlot < (uint)Statics._artifactInventoryCountMax
        && _dataArtifact.Place(_indexPart, _inventoryType)[_indexInventorySlot].index != -1;

    // ---- selection -------------------------------------------------------------------------------

    /// <summary>Merc clears the whole selection; Inventory, only while a place slot is selected, drops the slot and keeps the part.</summary>
    public void ResetSelect(ArtifactState state)
    {
        if (state == ArtifactState.Merc)
        {
            _indexInventorySlot = -1;
            _artifactClicked.index = -1;
            _stateClicked = ArtifactState.None;
            _indexPart = -1;
        }
        else if (state == ArtifactState.Inventory && _stateClicked == ArtifactState.Inventory)
        {
            _indexInventorySlot = -1;
            _artifactClicked.index = -1;
            _stateClicked = ArtifactState.Merc;
        }
    }

    public void CloseViewer()
    {
        if (!_isOpenViewer) return;
        _viewer?.ClickClose();
        _inventory?.AdjustSelection(true);
    }

    // ---- wearing and taking off ------------------------------------------------------------------

    /// <summary>The viewed hero wears the selected place slot's artifact; what it wore takes the slot.</summary>
    public void Equip()
    {
        var (merc, isRandom, container) = Viewed();
        if (merc == -1 || !IsPlaceSlotSelected) return;
        var place = _inventoryType;
        _dataArtifact.Equip(_indexPart, _indexInventorySlot, place, merc, isRandom);
        World.Progress.Flush();
        if (place == ArtifactSaveType.Altar) _managerHeroes.ItemOnOff(container, ManagerHeroes.ItemOnOffType.ArtifactAltar, false);
        _managerHeroes.ItemOnOff(container, ManagerHeroes.ItemOnOffType.Artifact, true);
        var page = Page!;
        page._slot.AdjustTitle();
        page._slot.AdjustSlots();
        _managerPopups._popupHero!.AdjustBtnUnequip();
        page.Select(ArtifactState.Merc, _indexPart);
        page._viewer?.AdjustAll();
        if (_isOpenInventory && page._inventory is { } inventory)
        {
            inventory.AdjustAll();
            inventory.AdjustSelection(false);
        }
    }

    /// <summary>The viewed hero's selected worn artifact goes to the first free inventory place, else the stash; both full: nothing.</summary>
    public void Unequip()
    {
        var (merc, isRandom, container) = Viewed();
        if (merc == -1 || _stateClicked != ArtifactState.Merc || !IsPartValid) return;
        var worn = isRandom ? _dataArtifact._aArtifactRandomMerc : _dataArtifact._aArtifactMerc;
        if ((uint)merc >= (uint)worn.Length || worn[merc].aSlot[_indexPart].index == -1) return;
        bool isStash = false;
        int slot = _dataArtifact.FindEmptySlot(_indexPart, ArtifactSaveType.Inventory);
        if (slot == -1)
        {
            slot = _dataArtifact.FindEmptySlot(_indexPart, ArtifactSaveType.Stash);
            isStash = true;
        }
        if (slot == -1) return;
        _dataArtifact.Unequip(_indexPart, slot, isStash, merc, isRandom);
        World.Progress.Flush();
        _managerHeroes.ItemOnOff(container, ManagerHeroes.ItemOnOffType.Artifact, true);
        var page = Page!;
        page._slot.AdjustTitle();
        page._slot.AdjustSlots();
        _managerPopups._popupHero!.AdjustBtnUnequip();
        page.Select(ArtifactState.Merc, _indexPart);
        page.OpenViewer(false);
        if (_isOpenInventory) page._inventory?.AdjustAll();
    }

    // ---- between places ----------------------------------------------------------------------------

    /// <summary>The selected artifact to the stash (from the inventory or the altar).</summary>
    public void Deposit() => Move(ArtifactSaveType.Stash);

    /// <summary>The selected artifact to the inventory (from the stash or the altar).</summary>
    public void Withdraw() => Move(ArtifactSaveType.Inventory);

    /// <summary>The selected artifact onto the altar (from the inventory or the stash).</summary>
    public void DepositToAltar() => Move(ArtifactSaveType.Altar);

    /// <summary>
    /// Takes the first free slot of the target, empties the source, writes the artifact there. Leaving
    /// an altar lowers the altar bonuses before the target is written; reaching one raises them after.
    /// </summary>
    private void Move(ArtifactSaveType target)
    {
        if (!IsPlaceSlotSelected || _inventoryType == target) return;
        int slot = _dataArtifact.FindEmptySlot(_indexPart, target);
        if (slot == -1) return;
        var (_, _, container) = Viewed();
        var artifact = _dataArtifact.Place(_indexPart, _inventoryType)[_indexInventorySlot].Copy();
        var source = _inventoryType;
        _dataArtifact.SetEmptyInventory(_indexInventorySlot, _indexPart, source);
        if (source == ArtifactSaveType.Altar) UpdateAltar(container);
        _dataArtifact.SetArtifactInventory(slot, _indexPart, artifact, target);
        // Both places are stored together, so that a game that ends now neither loses nor doubles it.
        World.Progress.Flush();
        if (target == ArtifactSaveType.Altar) UpdateAltar(container);
        // A move out of the inventory or the stash may have freed the place a waiting box artifact needs.
        PlacePending();
        var page = Page;
        page?.OpenViewer(false);
        page?._inventory?.AdjustInventory();
        page?._inventory?.AdjustSelection(true);
    }

    /// <summary>
    /// The altar bonuses and the party follow. Outside a hero popup (no slot in view) the altar is
    /// still rebuilt and the party recomputed through slot 0.
    /// </summary>
    private void UpdateAltar(int container) =>
        _managerHeroes.ItemOnOff(container == -1 ? 0 : container, ManagerHeroes.ItemOnOffType.ArtifactAltar, true);
}
