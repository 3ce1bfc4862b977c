using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Rearranging the line: swapping two slots (the models glide and are handed over, never made
/// again), exchanging a slot with a stash place, exchanging two stash places, and dismissing a
/// hero back to the hire pool. Every move holds play busy, writes the stored record first, then
/// empties or loads the slots, adjusts the counts and recomputes. What belongs to a hero travels
/// with it; what belongs to a slot stays and is restarted for the new occupant.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>The hero whose hire gives one more hero a rebirth may keep.</summary>
    private const int HeroOneMoreRebirthMember = 384;
    /// <summary>Between the first and the second model setting off in a swap.</summary>
    private const float SecondModelDelay = 0.15f;

    private ManagerPlay PlayManager => _managerPlay;
    private ManagerPopups PopupService => Registry._popups!;
    private Bank DataHolder => World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder: the roster runs after the start scene.");

    /// <summary>The stash place of a cell of the stash page on show.</summary>
    public int StashPlaceOfCell(int cell) => cell + PopupService._shelterTap * Statics._shelterSize;

    /// <summary>The stash popup while it is open.</summary>
    private PopupHeroStash? StashPopup => PopupService.IsPopupOpen(Popup.HeroShelter) ? PopupService._popupHeroStash : null;

    /// <summary>Exchanges two stash places of the page on show (cells a and b).</summary>
    public void SwapShelters(int indexShelterSlotA, int indexShelterSlotB)
    {
        PlayManager._isBusy = true;
        int a = StashPlaceOfCell(indexShelterSlotA), b = StashPlaceOfCell(indexShelterSlotB);
        var shelter = _shelter;
        int heroA = shelter.GetHeroInStash(a), heroB = shelter.GetHeroInStash(b);
        _dataPlay.SetIndexHeroInStash(a, heroB);
        _dataPlay.SetIndexHeroInStash(b, heroA);
        StashPopup?.RefreshSlot(indexShelterSlotA);
        StashPopup?.RefreshSlot(indexShelterSlotB);
        PlayManager._isBusy = false;
    }

    /// <summary>
    /// Exchanges a slot with a stash place of the page on show: the stash hero (if any) comes into the
    /// slot and the slot's hero (if any) goes to the place.
    /// </summary>
    public void SwapWithShelter(int indexShelterSlot, int indexMercSlot)
    {
        PlayManager._isBusy = true;
        int place = StashPlaceOfCell(indexShelterSlot);
        var view = _arrayHeroContainer[indexMercSlot];
        int incoming = _shelter.GetHeroInStash(place);
        int outgoing = view._stateSlot == Enums.SlotState.HasHero && IsHeroIndex(view._index) ? view._index : -1;
        CountExchange(view._typeSlot, incoming, outgoing);
        _dataPlay.SetIndexHeroInSlot(indexMercSlot, incoming);
        _dataPlay.SetIndexHeroInStash(place, outgoing);
        StashPopup?.RefreshSlot(indexShelterSlot);
        if (incoming == -1)
        {
            InitHeroInSlot(indexMercSlot, true);
            view._stateSlot = Enums.SlotState.Opened;
        }
        else LoadHeroInSlot(indexMercSlot, true);

        Registry._commander!.UpdateBonusAll();
        Jewel.UpdateBonusesAll();
        UpdateBonuses();
        ResetAttackCooldown(indexMercSlot);
        ResumeSlotEffects();
        Registry._slot!.RefreshSlots();
        CalDpsTotal();
        RefreshStatus();
        RefreshDebuff();
        RefreshGoldBonus();
        Registry._misc!.RefreshRebirthBtn(false);
        PlayManager._isBusy = false;
    }

    /// <summary>The counts of a slot whose hero goes out while another (or none) comes in.</summary>
    private void CountExchange(Enums.SlotType kind, int incoming, int outgoing)
    {
        if (incoming == -1 && outgoing == -1) return;
        if (incoming != -1) CheckCountHero(true, incoming);
        if (outgoing != -1) CheckCountHero(false, outgoing);
        if (incoming != -1 && outgoing != -1) return;
        int d = incoming != -1 ? 1 : -1;
        if (kind == Enums.SlotType.Supporter) _countHeroesSupporter += d;
        else if (kind == Enums.SlotType.Hero) _countHeroes += d;
    }

    private void ResumeSlotEffects()
    {
        var effect = _managerEffect;
        effect.StartRoutine(effect.ResumeSlotEffects(0));
    }

    /// <summary>A slot hero dropped on another hero or supporter slot: the two exchange places.</summary>
    public IEnumerator Swap(int slotA, int slotB)
    {
        PlayManager._isBusy = true;
        yield return SwapMercs(slotA, slotB);
        ResumeSlotEffects();
        Registry._slot!.RefreshSlots();
        RefreshStatus();
        RefreshDebuff();
        Registry._misc!.RefreshRebirthBtn(false);
        PlayManager._isBusy = false;
    }

    /// <summary>The exchange of two slots, at least one of them holding a hero: record, models gliding over and handed across, reloads and recompute.</summary>
    public IEnumerator SwapMercs(int slotA, int slotB)
    {
        var a = _arrayHeroContainer[slotA];
        var b = _arrayHeroContainer[slotB];
        bool hasA = a._stateSlot == Enums.SlotState.HasHero, hasB = b._stateSlot == Enums.SlotState.HasHero;
        int heroA = a._index, heroB = b._index;
        if (hasA != hasB) CountMove(hasA ? a._typeSlot : b._typeSlot, hasA ? b._typeSlot : a._typeSlot);

        _dataPlay.SetIndexHeroInSlot(slotB, hasA ? heroA : -1);
        _dataPlay.SetIndexHeroInSlot(slotA, hasB ? heroB : -1);

        if (hasA)
        {
            a.MoveModel(slotB, slotA);
            yield return Wait.Seconds(SecondModelDelay);
        }
        if (hasB) b.MoveModel(slotA, slotB);
        yield return Wait.Seconds(Statics._durationMoveModel);
        (a._modelCreature, b._modelCreature) = (hasB ? b._modelCreature : null, hasA ? a._modelCreature : null);

        if (!hasB)
        {
            InitHeroInSlot(slotA, true);
            a._stateSlot = Enums.SlotState.Opened;
        }
        if (!hasA)
        {
            InitHeroInSlot(slotB, true);
            b._stateSlot = Enums.SlotState.Opened;
        }
        if (hasB) LoadHeroInSlot(slotA, true);
        yield return WaitForModel();
        if (hasA) LoadHeroInSlot(slotB, true);

        Registry._commander!.UpdateBonusAll();
        Jewel.UpdateBonusesAll();
        UpdateBonuses();
        RefreshGoldBonus();
        ResetAttackCooldown(slotA);
        ResetAttackCooldown(slotB);
    }

    /// <summary>A hero changing between a hero slot and a supporter slot moves one count to the other.</summary>
    private void CountMove(Enums.SlotType from, Enums.SlotType to)
    {
        if (from == Enums.SlotType.Hero && to == Enums.SlotType.Supporter)
        {
            _countHeroes--;
            _countHeroesSupporter++;
        }
        else if (from == Enums.SlotType.Supporter && to == Enums.SlotType.Hero)
        {
            _countHeroes++;
            _countHeroesSupporter--;
        }
    }

    public void StartCoroutineDismiss(int slot) => StartRoutine(Dismiss(slot));

    /// <summary>
    /// Dismisses the hero of a slot after a question: it goes back to its rank's hire pool, keeping
    /// its stored level, skills and counters, and the slot is emptied. Refused while anything is
    /// busy, and for a hero that cannot be dismissed.
    /// </summary>
    public IEnumerator Dismiss(int slot)
    {
        var popup = HeroPopup;
        if (PlayManager._isBusy || PopupService._isPopupStageChooseOpen || popup is { _isBusy: true }) yield break;
        SetDismissBusy(popup, true);
        int hero = GetHeroInSlot(slot);
        if (!CanDismiss(hero))
        {
            SetDismissBusy(popup, false);
            yield break;
        }
        var screen = PlayManager._managerScreen!;
        var dialog = screen._dialog!;
        screen.BeforeOpenDialog(true);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, DismissQuestion(slot),
            Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        screen.StartRoutine(screen.AfterCloseDialog(true));
        if (dialog._answer == Enums.DialogAnswer.Answered1) DismissFromSlot(slot, hero);

        var misc = Registry._misc!;
        if (_dataPlay.GetDataUpgrade(Enums.Upgrade.RebirthMember) <= 8 && misc._isRebirthStage && !misc._isRebirthMember)
            misc.RefreshRebirthBtn(false);
        misc.RefreshLevelUpAllBtn();
        SetDismissBusy(popup, false);
    }

    private void SetDismissBusy(PopupMerc? popup, bool isBusy)
    {
        if (popup != null) popup._isBusy = isBusy;
        PlayManager._isBusy = isBusy;
    }

    /// <summary>"PlayDismiss" with the level, name and rank of the slot's hero.</summary>
    private string DismissQuestion(int slot)
    {
        var view = _arrayHeroContainer[slot];
        string hero = Tools.GetLvClassName(view._level, view._name, view._rank, view._class, view._countAwaken);
        return string.Format(CultureInfo.InvariantCulture, Book.Get("PlayDismiss"), hero);
    }

    private void DismissFromSlot(int slot, int hero)
    {
        PopupService.ClosePopup(true);
        PopupService.ClosePopupItem();
        if (slot < Enums._totalHeroSlots) _countHeroes--;
        else if (slot >= Enums._totalAttackSlots) _countHeroesSupporter--;
        CheckCountHero(false, hero);
        _dataCreature.AddHero(hero);
        InitHeroInSlot(slot, true);
        _dataPlay.SetIndexHeroInSlot(slot, -1);
        _arrayHeroContainer[slot]._stateSlot = Enums.SlotState.Opened;

        Registry._commander!.UpdateBonusAll();
        Jewel.UpdateBonusesAll();
        UpdateBonuses();
        RefreshStatus();
        RefreshGoldBonus();
        RefreshDebuff();
        PlayManager._managerGold!.UpdateGoldStash();
        Registry._slot!.RefreshSlots();
        RefreshLevelAll();
    }

    /// <summary>A hero can be dismissed unless it is of rank X, Z or H or wears an item, an artifact or a jewel.</summary>
    public bool CanDismiss(int indexMerc)
    {
        if (!IsHeroIndex(indexMerc)) return false;
        if (_dataCreature._lData[indexMerc]._rank is "X" or "Z" or "H") return false;
        return _dataItem.CountItemInHero(indexMerc, false) == 0
               && DataHolder._artifact!.CountInMerc(indexMerc, false) < 1
               && DataHolder._jewel!.CountInMerc(indexMerc, false) < 1;
    }

    /// <summary>Heroes a rebirth may keep on the line: one, the RebirthMember upgrade's effect, one with the red slot and one once hero 384 was hired.</summary>
    public int GetMaxRebirthMember()
    {
        var play = _dataPlay;
        int count = Numbers.ToInt(Registry._upgrade!.GetUpgradeEffect(Enums.Upgrade.RebirthMember, play.GetDataUpgrade(Enums.Upgrade.RebirthMember))) + 1;
        if (play.GetDataProductPurchased(Enums.ProductPurchased.SlotRed) >= 1) count++;
        if (_dataCreature.GetDataCreature(HeroOneMoreRebirthMember, Enums.DataCreature.CountHired) > 0) count++;
        return count;
    }

    // ---- the hero popup's improvement buttons start the improvement routines through these ----

    private ManagerHeroesImprove Improve => _managerHeroesImprove;

    public void StartCoroutineTransLastHit(int indexHero, int indexContainer, int indexRandomHero, Enums.SlotType typeSlot) =>
        StartRoutine(Improve.TransLastHit(indexHero, indexContainer, indexRandomHero, typeSlot));

    public void StartCoroutineTransPowerUp(int indexHero, int indexRandomHero, Enums.SlotType typeSlot, int indexContainer, bool isAbleTrans, bool isAbleTake) =>
        StartRoutine(Improve.TransPowerUp(indexHero, indexRandomHero, typeSlot, indexContainer, isAbleTrans, isAbleTake));

    public void StartCoroutineAwaken(int indexHero, int indexContainer, int indexRandomHero, bool isAble, Enums.SlotType typeSlot) =>
        StartRoutine(Improve.Awaken(indexHero, indexContainer, indexRandomHero, isAble, typeSlot));

    public void StartCoroutineMorrik(int indexHero, int indexContainer) => StartRoutine(Improve.Morrik(indexHero, indexContainer));

    public void StartCoroutineG(int indexHero, int indexContainer, bool isAble) => StartRoutine(Improve.BecomeG(indexHero, indexContainer, isAble));

    public void StartCoroutinePowerUpMedal() => StartRoutine(Improve.PowerUpMedal());
}
