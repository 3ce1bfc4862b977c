using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup. Stand-in until the hero popup family lands: one viewer page with the hero's
/// line, the level-up button (a tap buys a level, a hold the leap), the next skill's learn button
/// and the roster buttons (to the stash, dismiss, unequip all), and a list page naming the heroes
/// of the line. Each button refuses while the popup, play or the stage chooser is busy.
/// </summary>
public partial class PopupMerc : PopupStandIn
{
    public enum PopupMercState { Viewer, List, Info }

    /// <summary>What unequip-all takes off the viewed hero and where each piece goes.</summary>
    public struct sUnequipAll
    {
        public int countItems;
        /// <summary>Free inventory places for the items, as many as there are (up to the count of items).</summary>
        public List<int> lItemSlots;
        public bool[] aHasArtifactPart;
        /// <summary>The inventory or stash place to receive each worn artifact part; -1 none.</summary>
        public int[] aIndexArtifactInventory;
        public bool[] aIsArtifactStash;
        public bool hasJewelDmg, hasJewelDmgAll, hasJewelClick, hasJewelClickAll, hasJewelBoth;
    }

    public int _indexContainer;
    public bool _isBusy;
    public PopupMercState _state;
    [Wired] public PopupMercViewer? _viewer;
    [Wired] public PopupMercSkill? _skill;
    [Wired] public PartPopupMercList? _list;
    [Wired] public GameObject? _goViewer;
    [Wired] public Button? _btnToShelter, _btnDismiss, _btnUnequip;

    private static Core Managers => Core._ins ?? throw new InvalidOperationException("No play scene registry: the hero popup runs in the play scene.");
    private static ManagerHeroes Heroes => Managers._heroes!;

    /// <summary>The viewed slot's view.</summary>
    public ContainerHero Viewed => Heroes._arrayHeroContainer[_indexContainer]!;
    private bool IsRandomHeroSlot => Viewed._typeSlot == Enums.SlotType.RandomHero;

    public IEnumerator Open(float delay, int indexContainer)
    {
        _indexContainer = indexContainer;
        SetState(PopupMercState.Viewer);
        return Open(delay);
    }

    public override void Close()
    {
        base.Close();
        Managers._popups!.OnClosePopupBottom();
    }

    /// <summary>Shows a page and redraws it (the information page is the viewer's in this popup).</summary>
    public void SetState(PopupMercState state)
    {
        _state = state;
        bool isList = state == PopupMercState.List;
        _goViewer!.SetActive(!isList);
        _list!.GameObject.SetActive(isList);
        if (isList) _list.ReloadAll();
        else RedrawHero();
    }

    /// <summary>Shows a slot of the list in the viewer page.</summary>
    public void ClickMercListCell(int index)
    {
        if (_isBusy) return;
        _indexContainer = index;
        SetState(PopupMercState.Viewer);
    }

    /// <summary>Play busy, the popup busy or the stage chooser open: the roster buttons do nothing.</summary>
    public bool IsRefused() => _isBusy || Managers._play!._isBusy || Managers._popups!._isPopupStageChooseOpen;

    public void ClickToShelter()
    {
        if (IsRefused()) return;
        Heroes._shelter!.StartCoroutinDepositHero(_indexContainer);
    }

    public void ClickDismiss()
    {
        if (IsRefused() || !Heroes.CanDismiss(Viewed._index)) return;
        Heroes.StartCoroutineDismiss(_indexContainer);
    }

    public void ClickUnequip()
    {
        if (IsRefused()) return;
        Managers._heroesMisc!.StartCoroutineUnequipAll();
    }

    /// <summary>The stash button shows unless the slot is a random hero's, the stash takes no heroes or it is full.</summary>
    public void AdjustBtnToShelter()
    {
        bool shown = !IsRandomHeroSlot && Bank._ins!._play!.GetDataUpgrade(Enums.Upgrade.RebirthMember) >= ManagerHeroesShelter.StashGateLevel
                     && Heroes._shelter!.GetEmptyShelter() != -1;
        _btnToShelter!.GameObject.SetActive(shown);
    }

    private void AdjustBtnDismiss() =>
        _btnDismiss!.GameObject.SetActive(!IsRandomHeroSlot && Heroes.CanDismiss(Viewed._index));

    public void AdjustBtnUnequip() => _btnUnequip!.GameObject.SetActive(IsAbleUnequipAll(GetBundleUnequipAll()));

    /// <summary>The item in a slot of a hero or random hero; -1 when empty.</summary>
    public static int ItemIn(int hero, int slot, bool isRandom) =>
        isRandom ? Bank._ins!._randomHero!.GetIndexItem(hero, slot) : Bank._ins!._item!.GetIndexItemInHero(hero, slot);

    /// <summary>What the viewed hero wears and where it can go: free inventory places, artifact places, filled sockets.</summary>
    public sUnequipAll GetBundleUnequipAll()
    {
        var view = Viewed;
        bool isRandom = IsRandomHeroSlot;
        int hero = isRandom ? view._indexRandomHero : view._index;
        var bank = Bank._ins!;
        int count = bank._item!.CountItemInHero(hero, isRandom);
        var bundle = new sUnequipAll
        {
            countItems = count,
            lItemSlots = bank._item.FindEmptySlots(count),
            aHasArtifactPart = new bool[4],
            // The artifact inventory and stash do not exist yet, so no worn part has a place to go.
            aIndexArtifactInventory = new[] { -1, -1, -1, -1 },
            aIsArtifactStash = new bool[4],
        };
        var artifacts = (isRandom ? bank._artifact!._aArtifactRandomMerc : bank._artifact!._aArtifactMerc);
        if ((uint)hero < (uint)artifacts.Length && artifacts[hero].aSlot is { } parts)
            for (int p = 0; p < 4 && p < parts.Length; p++) bundle.aHasArtifactPart[p] = parts[p].index != -1;
        var jewels = bank._jewel!;
        bundle.hasJewelDmg = jewels.GetTypeSlotMerc(hero, 1, isRandom) != Jewel.Empty;
        bundle.hasJewelDmgAll = jewels.GetTypeSlotMerc(hero, 2, isRandom) != Jewel.Empty;
        bundle.hasJewelClick = jewels.GetTypeSlotMerc(hero, 3, isRandom) != Jewel.Empty;
        bundle.hasJewelClickAll = jewels.GetTypeSlotMerc(hero, 4, isRandom) != Jewel.Empty;
        bundle.hasJewelBoth = jewels.GetTypeSlotMerc(hero, 5, isRandom) != Jewel.Empty;
        return bundle;
    }

    /// <summary>Items need as many free places; without items an artifact or jewel must be worn; every worn artifact part needs a place.</summary>
    public static bool IsAbleUnequipAll(sUnequipAll bundle)
    {
        for (int p = 0; p < 4; p++)
            if (bundle.aHasArtifactPart[p] && bundle.aIndexArtifactInventory[p] == -1) return false;
        if (bundle.countItems > 0) return bundle.lItemSlots.Count >= bundle.countItems;
        return bundle.aHasArtifactPart.Any(h => h) || bundle.hasJewelDmg || bundle.hasJewelDmgAll || bundle.hasJewelClick
               || bundle.hasJewelClickAll || bundle.hasJewelBoth;
    }

    /// <summary>Redraws the viewer page from the current data (nothing when the viewed slot is empty: the list shows).</summary>
    public void RedrawHero()
    {
        if (_state == PopupMercState.List) return;
        if (Viewed._stateSlot != Enums.SlotState.HasHero)
        {
            SetState(PopupMercState.List);
            return;
        }
        _viewer!.Redraw();
        _skill!.Init();
        AdjustBtnToShelter();
        AdjustBtnDismiss();
        AdjustBtnUnequip();
        // The random-hero buttons the viewed slot offers.
        _goViewer!.GetComponent<PopupHeroMisc>()?.AdjustRandomButtons(Viewed);
    }

    /// <summary>After a skill was learned the panel shows the next skill.</summary>
    public void AfterSkillLearned(int shownSkill)
    {
        RedrawHero();
        _skill!.ClickSkill(shownSkill);
    }

    /// <summary>The equipment, artifact and jewel panels and the unequip-all button after unequip-all.</summary>
    public void RedrawEquipment() => RedrawHero();

    /// <summary>The popup's model swings (no model in this popup yet).</summary>
    public void PlayModelAttack() { }
}
