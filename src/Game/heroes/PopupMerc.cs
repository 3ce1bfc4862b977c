using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's frame: the Viewer, List and Info pages with their tabs, and along the bottom the
/// viewed hero's action buttons (to the stash, medal power-up, power-up and last-hit transfers, take
/// off everything, dismiss). It decides when each button shows, refuses taps while anything is busy
/// and starts the actions, which live with the roster and the improvement routines.
/// </summary>
public partial class PopupMerc : SidePopup
{
    public enum PopupMercState { Viewer, List, Info }

    /// <summary>Where the popup stands once it slid in.</summary>
    public const float ShownX = -450f;
    /// <summary>Where it starts and goes back to.</summary>
    public const float HiddenX = -1500f;

    /// <summary>What unequip-all takes off the viewed hero and where each piece goes.</summary>
    public struct sUnequipAll
    {
        public int countItems;
        /// <summary>Free inventory places for the items, the first countItems of them in ascending order (fewer when there are fewer).</summary>
        public List<int> lItemSlots;
        public bool[] aHasArtifactPart;
        /// <summary>The inventory or stash place to receive each artifact part; -1 none.</summary>
        public int[] aIndexArtifactInventory;
        public bool[] aIsArtifactStash;
        public bool hasJewelDmg, hasJewelDmgAll, hasJewelClick, hasJewelClickAll, hasJewelBoth;
    }

    [Wired] public GameObject _goViewer = null!, _goList = null!, _goInfo = null!;
    [Wired] public PopupMercViewer _viewer = null!;
    [Wired] public PartPopupMercList _list = null!;
    [Wired] public PopupMercInfo _info = null!;
    [Wired] public GameObject _goBtnMercList = null!, _goBtnToShelter = null!, _goBtnPowerUp = null!, _goBtnTransPower = null!, _goBtnTransLastHit = null!, _goBtnUnequip = null!, _goBtnDismiss = null!;
    [Wired] public GameObject _goBtnInfo = null!, _goBtnRecord = null!, _goBtnCountDemigod = null!, _goBtnCountAwaken = null!, _goBtnCountMorrik = null!;
    [Wired] public Label _localMercList = null!, _localToShelter = null!, _localPowerUp = null!, _localTransPower = null!, _localTransLastHit = null!, _localBtnUnequip = null!, _localDismiss = null!;
    [Wired] public Label _localBtnInfo = null!, _localBtnRecord = null!, _localBtnCountDemigod = null!, _localBtnCountAwaken = null!, _localBtnCountMorrik = null!;

    /// <summary>While true every button of the popup does nothing (set until the opening ends).</summary>
    public bool _isBusy = true;
    public PopupMercState _state;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the hero popup runs in the play scene.");
    private ManagerHeroes Heroes => Managers._heroes!;
    private Bank Data => World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder: the hero popup runs after the start scene.");

    private PopupMercViewer Viewer => _viewer;
    private ContainerHero Merc => Viewer._merc!;
    private bool IsRandomHeroSlot => Viewer._typeSlot == Enums.SlotType.RandomHero;

    /// <summary>The viewed slot container (the roster's routines read it).</summary>
    public int _indexContainer => Viewer._indexContainer;

    /// <summary>The viewer's skill panel (the status refresh of the whole game reaches it here).</summary>
    public PopupMercSkill? _skill => _viewer._skill;

    /// <summary>Localises, shows the slot once no model is loading, then slides in and frees the popup service; a popup closed meanwhile stays out.</summary>
    public IEnumerator Open(float delay, int indexContainer)
    {
        Locailization();
        Viewer.Locailization();
        Viewer.Init(indexContainer);
        var body = World.Registry.Find<Body>();
        if (body != null) yield return Wait.Until(() => body._flagModelInstantiated);
        if (_isClosing) yield break;
        AdjustState();
        if (delay > 0) yield return Wait.Seconds(delay);
        if (_isClosing) yield break;
        var play = Managers._play;
        play?._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        GameObject.KillTweens();
        GameObject.TweenMoveX(ShownX, SlideSeconds).SetEase(Ease.OutBack);
        yield return Wait.Seconds(SlideSeconds);
        GameUtility.RunAfterDuration(this, 0.6f, () => Managers._popups!._isBusy = false);
        play?._screenCollider?.EnableCollider(ScreenColliderType.Full);
        _isBusy = false;
    }

    /// <summary>The template's own opening is <see cref="Open(float, int)"/>; this form opens on the leader.</summary>
    public override IEnumerator Open(float delay) => Open(delay, 0);

    public override void Close()
    {
        _isBusy = true;
        var items = Managers._items;
        if (items != null)
        {
            items._indexSelectedContainer = -1;
            items._indexSelectedHero = -1;
            items.RefreshBtns();
            items.HeroClosed();
        }
        Viewer._artifact?.OnClose();
        Viewer._jewel?.OnClose();
        GameObject.KillTweens();
        GameObject.TweenMoveX(HiddenX, SlideSeconds).SetEase(Ease.InBack);
        Managers._popups!.OnClosePopupBottom();
    }

    /// <summary>The two localisations of the opening.</summary>
    public void Init()
    {
        Locailization();
        Viewer.Locailization();
    }

    public void Locailization()
    {
        _localToShelter.Text = Book.Get("PopHeroShelter");
        _localPowerUp.Text = Book.Get("PlayUiMedalPowerUp");
        _localTransPower.Text = Book.Get("PopTransPowerUp");
        _localTransLastHit.Text = Book.Get("PopTransLastHit");
        _localBtnUnequip.Text = Book.Get("wordUnequip");
        _localDismiss.Text = Book.Get("PlayUiDismiss");
        _localBtnInfo.Text = Book.Get("wordInfo");
        _localBtnRecord.Text = Book.Get("wordRecord");
        _localBtnCountDemigod.Text = Book.Get("PopBecomG");
        _localBtnCountAwaken.Text = Book.Get("PopAwaken");
        _localBtnCountMorrik.Text = Book.Get("popMorrik");
    }

    public void SetState(PopupMercState state)
    {
        _state = state;
        AdjustState();
    }

    /// <summary>Shows the page of the state and the buttons that go with it.</summary>
    public void AdjustState()
    {
        switch (_state)
        {
            case PopupMercState.Viewer:
                ShowPage(_goViewer);
                Viewer.Open();
                _goBtnMercList.SetActive(true);
                SetInfoTabs(false);
                AdjustBtnToShelter();
                AdjustBtnPurchasePower();
                AdjustBtnTransPower();
                _goBtnTransLastHit.SetActive(IsAbleTransLastHit());
                AdjustBtnUnequip();
                AdjustBtnDismiss();
                _localMercList.Color = Tools.GetColor(Enums.Colors.Original);
                break;
            case PopupMercState.List:
                ShowPage(_goList);
                _list.ReloadAll();
                Viewer._artifact?.CloseAll();
                Viewer._jewel?.CloseAll();
                Managers._popups!.ClosePopupItem();
                CommonTail();
                break;
            case PopupMercState.Info:
                ShowPage(_goInfo);
                _info.AdjustInfo();
                CommonTail();
                break;
        }
    }

    private void ShowPage(GameObject page)
    {
        _goViewer.SetActive(page == _goViewer);
        _goList.SetActive(page == _goList);
        _goInfo.SetActive(page == _goInfo);
    }

    private void CommonTail()
    {
        foreach (var button in ActionButtons) button.SetActive(false);
        _goBtnMercList.SetActive(true);
        SetInfoTabs(true);
        AdjustTap();
    }

    private IEnumerable<GameObject> ActionButtons =>
        new[] { _goBtnToShelter, _goBtnPowerUp, _goBtnTransPower, _goBtnTransLastHit, _goBtnUnequip, _goBtnDismiss };

    private void SetInfoTabs(bool isShown)
    {
        foreach (var tab in new[] { _goBtnInfo, _goBtnRecord, _goBtnCountDemigod, _goBtnCountAwaken, _goBtnCountMorrik }) tab.SetActive(isShown);
    }

    /// <summary>The active tab's caption green, every other one plain.</summary>
    public void AdjustTap()
    {
        Label? active = _state switch
        {
            PopupMercState.List => _localMercList,
            PopupMercState.Info => _info._infoType switch
            {
                0 => _localBtnInfo, 1 => _localBtnRecord, 2 => _localBtnCountDemigod, 3 => _localBtnCountAwaken, 4 => _localBtnCountMorrik,
                _ => null,
            },
            _ => null,
        };
        if (active == null) return;
        foreach (var tab in new[] { _localMercList, _localBtnInfo, _localBtnRecord, _localBtnCountDemigod, _localBtnCountAwaken, _localBtnCountMorrik })
            tab.Color = Tools.GetColor(tab == active ? Enums.Colors.Green : Enums.Colors.Original);
    }

    /// <summary>Not for a random hero; the stash must take heroes (RebirthMember 9 or more) and have a free place.</summary>
    public void AdjustBtnToShelter() =>
        _goBtnToShelter.SetActive(!IsRandomHeroSlot && Data._play!.GetDataUpgrade(Enums.Upgrade.RebirthMember) >= ManagerHeroesShelter.StashGateLevel
                                   && Heroes._shelter!.GetEmptyShelter() != -1);

    /// <summary>Always for a random hero, else for the final form of its family.</summary>
    public void AdjustBtnPurchasePower() => _goBtnPowerUp.SetActive(IsRandomHeroSlot || Data._creature!.IsFinalOne(Merc._index));

    /// <summary>Sets the two transfer flags of the viewer when transfers are open, and shows the button when either holds.</summary>
    public void AdjustBtnTransPower()
    {
        if (!IsAbleTransPowerBoth())
        {
            _goBtnTransPower.SetActive(false);
            return;
        }
        var viewer = Viewer;
        viewer._isAbleTakePowerUp = Heroes._arrayHeroContainer[0]._countPowerUp >= Data._heroesImprove!.GetRequirePowerUpForTake();
        viewer._isAbleTransPowerUp = IsAbleTransPowerUp();
        _goBtnTransPower.SetActive(viewer._isAbleTakePowerUp || viewer._isAbleTransPowerUp);
    }

    public void AdjustBtnTransLastHit() => _goBtnTransLastHit.SetActive(IsAbleTransLastHit());

    public void AdjustBtnUnequip() => _goBtnUnequip.SetActive(IsAbleUnequipAll(GetBundleUnequipAll()));

    public void AdjustBtnDismiss() => _goBtnDismiss.SetActive(!IsRandomHeroSlot && Heroes.CanDismiss(Merc._index));

    /// <summary>A leader on the line, another slot in view, and 25 or more counted rebirths and power-ups.</summary>
    public bool IsAbleTransPowerBoth() =>
        Heroes._arrayHeroContainer[0]._stateSlot == Enums.SlotState.HasHero && Viewer._indexContainer != 0
        && Data._play!.GetCountRebirth(false) > 24;

    /// <summary>The viewed hero holds power-ups above what its demigod step and awakening require.</summary>
    public bool IsAbleTransPowerUp()
    {
        int d, n, a;
        if (IsRandomHeroSlot)
        {
            var random = Data._randomHero!;
            int r = Merc._indexRandomHero;
            (d, n, a) = (random._demiGod[r], random._countPowerUp[r], random._countAwaken[r]);
        }
        else
        {
            var creature = Data._creature!;
            d = Heroes._arrayHeroContainer[Viewer._indexContainer]._demiGod;
            n = creature.GetDataCreature(Merc._index, Enums.DataCreature.CountPowerUp);
            a = creature.GetDataCreature(Merc._index, Enums.DataCreature.CountAwaken);
        }
        return n > Data._heroesImprove!.GetRequireTransPowerUp(d, a);
    }

    /// <summary>The transfer conditions and at least one last hit of the viewed hero.</summary>
    public bool IsAbleTransLastHit()
    {
        if (!IsAbleTransPowerBoth()) return false;
        int lastHits = IsRandomHeroSlot
            ? Data._randomHero!._countLastHit[Merc._indexRandomHero]
            : Data._creature!.GetDataCreature(Merc._index, Enums.DataCreature.CountLastHit);
        return lastHits > 0;
    }

    /// <summary>The item in a slot of a hero or random hero; -1 when empty.</summary>
    public static int ItemIn(int hero, int slot, bool isRandom) =>
        isRandom ? Bank._ins!._randomHero!.GetIndexItem(hero, slot) : Bank._ins!._item!.GetIndexItemInHero(hero, slot);

    /// <summary>What the viewed hero wears and where each piece can go.</summary>
    public sUnequipAll GetBundleUnequipAll()
    {
        bool isRandom = IsRandomHeroSlot;
        int hero = isRandom ? Merc._indexRandomHero : Merc._index;
        var bank = Data;
        int count = bank._item!.CountItemInHero(hero, isRandom);
        var bundle = new sUnequipAll
        {
            countItems = count,
            lItemSlots = bank._item.FindEmptySlots(count),
            aHasArtifactPart = new bool[4],
            aIndexArtifactInventory = new int[4],
            aIsArtifactStash = new bool[4],
        };
        var artifacts = bank._artifact!;
        var worn = isRandom ? artifacts._aArtifactRandomMerc : artifacts._aArtifactMerc;
        if ((uint)hero < (uint)worn.Length && worn[hero].aSlot is { } parts)
            for (int p = 0; p < 4 && p < parts.Length; p++) bundle.aHasArtifactPart[p] = parts[p].index != -1;
        var jewels = bank._jewel!;
        bundle.hasJewelDmg = jewels.GetTypeSlotMerc(hero, 1, isRandom) != Jewel.Empty;
        bundle.hasJewelDmgAll = jewels.GetTypeSlotMerc(hero, 2, isRandom) != Jewel.Empty;
        bundle.hasJewelClick = jewels.GetTypeSlotMerc(hero, 3, isRandom) != Jewel.Empty;
        bundle.hasJewelClickAll = jewels.GetTypeSlotMerc(hero, 4, isRandom) != Jewel.Empty;
        bundle.hasJewelBoth = jewels.GetTypeSlotMerc(hero, 5, isRandom) != Jewel.Empty;
        for (int p = 0; p < 4; p++)
        {
            int place = artifacts.FindEmptySlot(p, ArtifactSaveType.Inventory);
            bundle.aIsArtifactStash[p] = place == -1 && (place = artifacts.FindEmptySlot(p, ArtifactSaveType.Stash)) != -1;
            bundle.aIndexArtifactInventory[p] = place;
        }
        return bundle;
    }

    /// <summary>Items need as many free places; without items something must be worn; every worn artifact part needs a place.</summary>
    public static bool IsAbleUnequipAll(sUnequipAll bundle)
    {
        if (bundle.countItems > 0 && bundle.lItemSlots.Count < bundle.countItems) return false;
        if (bundle.countItems == 0 && !bundle.aHasArtifactPart.Any(h => h) && !bundle.hasJewelDmg && !bundle.hasJewelDmgAll
            && !bundle.hasJewelClick && !bundle.hasJewelClickAll && !bundle.hasJewelBoth) return false;
        for (int p = 0; p < 4; p++)
            if (bundle.aHasArtifactPart[p] && bundle.aIndexArtifactInventory[p] == -1) return false;
        return true;
    }

    /// <summary>Play busy, the popup busy or the stage chooser open: the action buttons do nothing.</summary>
    public bool IsRefused() => _isBusy || Managers._play!._isBusy || Managers._popups!._isPopupStageChooseOpen;

    public void ClickList()
    {
        if (_isBusy) return;
        SetState(PopupMercState.List);
    }

    /// <summary>The five statistics tabs pass 0 (info), 1 (record), 2 (demigod), 3 (awakening) and 4 (Morrik counts).</summary>
    public void ClickInfo(int infoType)
    {
        if (_isBusy) return;
        _info._infoType = infoType;
        SetState(PopupMercState.Info);
    }

    public void ClickMercListCell(int index)
    {
        if (_isBusy) return;
        Viewer.Init(index);
        SetState(PopupMercState.Viewer);
    }

    public void ClickToShelter()
    {
        if (IsRefused()) return;
        Heroes._shelter!.StartCoroutinDepositHero(Viewer._indexContainer);
    }

    public void ClickPowerUp()
    {
        if (IsRefused()) return;
        Heroes.StartCoroutinePowerUpMedal();
    }

    public void ClickTransPower()
    {
        if (IsRefused()) return;
        var viewer = Viewer;
        Heroes.StartCoroutineTransPowerUp(Merc._index, Merc._indexRandomHero, viewer._typeSlot, viewer._indexContainer,
            viewer._isAbleTransPowerUp, viewer._isAbleTakePowerUp);
    }

    public void ClickTransLastHit()
    {
        if (IsRefused()) return;
        Heroes.StartCoroutineTransLastHit(Merc._index, Viewer._indexContainer, Merc._indexRandomHero, Viewer._typeSlot);
    }

    public void ClickUnequip()
    {
        if (IsRefused()) return;
        Managers._heroesMisc!.StartCoroutineUnequipAll();
    }

    public void ClickDismiss()
    {
        if (IsRefused() || !Heroes.CanDismiss(Merc._index)) return;
        Heroes.StartCoroutineDismiss(Viewer._indexContainer);
    }

    // ---- the roster's refreshes of the open popup ----

    /// <summary>After an equipment or party change: the Viewer page again (the list when the viewed slot was emptied).</summary>
    public void RedrawHero()
    {
        if (_state != PopupMercState.Viewer) return;
        if (Merc._stateSlot != Enums.SlotState.HasHero)
        {
            SetState(PopupMercState.List);
            return;
        }
        AdjustState();
    }

    /// <summary>After a skill was learned: the viewer's lines, the skill icons with the next skill selected and the detail panel.</summary>
    public void AfterSkillLearned(int shownSkill)
    {
        var viewer = Viewer;
        viewer.AdjustName();
        viewer.AdjustDPS();
        viewer.AdjustLevel();
        viewer.AdjustFinalLevel();
        viewer.AdjustMorrik();
        viewer._skill!.AdjustIconAll();
        viewer._skill.ClickSkill(shownSkill);
        viewer._misc!.AdjustDmg();
        viewer._misc.AdjustBonusAll();
    }

    /// <summary>After unequip-all: the viewer and the unequip button.</summary>
    public void RedrawEquipment()
    {
        Viewer.Open();
        AdjustBtnUnequip();
    }

    /// <summary>The viewed model swings when a learned skill raised the level.</summary>
    public void PlayModelAttack() => Viewer._model?.PlayAnimation(Enums.Animation.Attack, false);
}
