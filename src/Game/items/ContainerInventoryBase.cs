using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The inventory frame: opens and closes the inventory and the item panel with 0.25 s fades (the
/// flags keep item actions out until 0.01 s after a fade ends), shows the drop chance and the
/// sell-all button, and closes both when the player touches outside them. While either is open the
/// enemy's effects are stopped. The open state lives in the popup service.
/// </summary>
public partial class ContainerInventoryBase : Component, ITouchHandler
{
    public const float FadeSeconds = 0.25f, SettleSeconds = 0.26f;

    [Wired] public ManagerItems _managerItem = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public GameObject _goInventory = null!, _goItemInfo = null!;
    [Wired] public ContainerInventory _containerInventory = null!;
    [Wired] public ContainerItemInfo _containerItemInfo = null!;
    [Wired] public ContainerEquipBoxes _containerEquipBoxes = null!;
    /// <summary>The screen-wide touch area behind the inventory and the panel, on while either is open.</summary>
    [Wired] public BoxCollider _boxCollider = null!;
    [Wired] public Label _labelDropChance = null!;
    [Wired] public GameObject _goBtnSellAll = null!;
    public bool _isBusyInventory;
    public bool _isInventoryClosing, _isItemInfoClosing;

    private ManagerPopups Popups => World.Registry.Find<Core>()?._popups ?? throw new InvalidOperationException("No popup service: the inventory runs in the play scene.");
    private ManagerItems Items => _managerItem;
    private ContainerInventory Grid => _containerInventory;

    private void StopEnemyEffects()
    {
        if (Items._managerEffect is { } effect) StartRoutine(effect.StopAndClearEnemyEffects(0));
    }

    private void ResumeEnemyEffects()
    {
        if (Items._managerEffect is { } effect) StartRoutine(effect.ResumeEnemyEffect(0));
    }

    /// <summary>The hero popup's viewer while the hero popup is the open side popup.</summary>
    private static PopupMercViewer? HeroPage(ManagerPopups popups) =>
        popups.IsPopupOpen(Popup.Hero) && popups._popupHero is { IsDestroyed: false } popup ? popup._viewer : null;

    /// <summary>Opens the inventory; a call while it is open closes it, unless isOnlyOpen.</summary>
    public void OpenInventory(bool isOnlyOpen)
    {
        if (_isBusyInventory) return;
        var popups = Popups;
        // The hero popup's jewel panels give way to the item inventory.
        if (HeroPage(popups) is { } viewer && World.Registry.Find<Core>()?._jewel is { } jewels)
        {
            if (jewels._isOpenInventory) viewer._jewel.OpenInventory(false);
            if (jewels._isOpenViewer) viewer._jewel.OpenViewer(false);
        }
        if (popups._isOpenInventory)
        {
            if (!isOnlyOpen) CloseInventory(false);
            return;
        }
        _isBusyInventory = true;
        _boxCollider.Enabled = true;
        popups._isOpenInventory = true;
        _goInventory.SetActive(true);
        UpdateDropBonus();
        Grid.InitSlots();
        _containerEquipBoxes.RefreshBoxes();
        RefreshBtnSellAll();
        Grid._tweenAlpha!.Play(0, 1, FadeSeconds);
        StopEnemyEffects();
        GameUtility.RunAfterDuration(this, SettleSeconds, () => _isBusyInventory = false);
    }

    public void CloseInventory(bool isForce)
    {
        var popups = Popups;
        if (!isForce && (!popups._isOpenInventory || _isInventoryClosing || Items._isBusy)) return;
        _isBusyInventory = true;
        _boxCollider.Enabled = false;
        _isInventoryClosing = true;
        Grid._tweenAlpha!.Play(1, 0, FadeSeconds);
        Grid.HideArrowBtns();
        GameUtility.RunAfterDuration(this, SettleSeconds, () =>
        {
            _goInventory.SetActive(false);
            popups._isOpenInventory = false;
            _isBusyInventory = false;
            _isInventoryClosing = false;
            ResumeEnemyEffects();
        });
    }

    /// <summary>Opens the item panel (or refreshes it when open) for an item.</summary>
    public void OpenItemInfo(int indexItem, Enums.ItemState itemState)
    {
        var popups = Popups;
        // The hero popup's jewel and artifact panels give way to the item panel.
        if (HeroPage(popups) is { } viewer)
        {
            viewer._jewel.CloseAll();
            viewer._jewel.AdjustSelection(-1);
            viewer._artifact.CloseAll();
            World.Registry.Find<Core>()?._artifact?.ResetSelect(ArtifactState.Merc);
        }
        if (!popups._isOpenItemInfo || _isItemInfoClosing)
        {
            _boxCollider.Enabled = true;
            popups._isOpenItemInfo = true;
            _goItemInfo.SetActive(true);
            _containerItemInfo._tweenAlpha!.Play(0, 1, FadeSeconds);
            StopEnemyEffects();
        }
        Items.RefreshBtns();
        _containerItemInfo.AdjustItemInfo(indexItem, itemState);
    }

    public void CloseItemInfo(bool isForce)
    {
        var popups = Popups;
        if (!isForce && (_isItemInfoClosing || Items._isBusy)) return;
        if (!popups._isOpenItemInfo && !isForce) return;
        if (!popups._isOpenInventory) _boxCollider.Enabled = false;
        _isItemInfoClosing = true;
        _containerItemInfo._tweenAlpha!.Play(1, 0, FadeSeconds);
        GameUtility.RunAfterDuration(this, SettleSeconds, () =>
        {
            _goItemInfo.SetActive(false);
            popups._isOpenItemInfo = false;
            _isItemInfoClosing = false;
            ResumeEnemyEffects();
        });
        if (!popups.IsPopupOpen(Popup.Forge)) return;
        popups._popupForge?.ClickChainEnchantCancel();
        popups.ClosePopup(true);
    }

    /// <summary>The drop label: the drop chance of a kill and the item-drop bonus.</summary>
    public void UpdateDropBonus()
    {
        var items = Items;
        if (items._dataPlay == null) return;
        _labelDropChance.Text = Book.Format(Book.Get("PlayContainerInventory1"),
            items.CalDropChance().ToString("0.##", System.Globalization.CultureInfo.InvariantCulture),
            (items._bonusItemDrop * 100).ToString("0", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The sell-all button shows on the inventory pages while something can be sold.</summary>
    public void RefreshBtnSellAll()
    {
        _goBtnSellAll.SetActive(Grid._intState == ContainerInventory.StateInventory && Items.CalSellAllItem() > 0);
    }

    void ITouchHandler.OnPress(bool isDown) => OnTouch(isDown);

    /// <summary>A press outside the inventory and the panel closes both (not while items or play are busy or the stage chooser is open).</summary>
    public void OnTouch(bool isDown)
    {
        if (!isDown || Items._isBusy || _managerPlay._isBusy || Popups._isPopupStageChooseOpen) return;
        CloseInventory(false);
        CloseItemInfo(false);
        if (Popups.IsPopupOpen(Popup.Hero)) Popups._popupHero?.GameObject.GetComponentInChildren<ContainerEquips>()?.AdjustSelection(-1);
    }
}
