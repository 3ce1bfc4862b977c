using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The four moves of a hero into and out of the stash: deposit from a slot, withdrawal to the
/// first free hero slot, move to the first free supporter slot, and dismissal from the stash.
/// Each holds play busy from its start to its end; a refused move is silent and changes nothing.
/// </summary>
public partial class ManagerHeroesShelter
{
    private const float DepositWait = 0.1f, WithdrawWait = 0.1f, SupporterWait = 0.5f;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the stash runs in the play scene.");
    private ManagerHeroes Heroes => Managers._heroes!;
    private ManagerPlay Play => Managers._play!;
    private ManagerPopups Popups => Managers._popups!;

    /// <summary>The hero popup and the stash popup while they are open (views refresh only while shown).</summary>
    private PopupMerc? HeroPopup => Popups.IsPopupOpen(Popup.Hero) ? Popups._popupHero : null;
    private PopupHeroStash? StashPopup => Popups.IsPopupOpen(Popup.HeroShelter) ? Popups._popupHeroStash : null;

    /// <summary>The hero in a stash place; -1 when the place is empty or names no row of the hero table.</summary>
    public int GetHeroInStash(int place)
    {
        int hero = _dataPlay.GetIndexHeroInStash(place);
        return IsEmpty(hero) ? -1 : hero;
    }

    public void StartCoroutinDepositHero(int indexContainer) => StartRoutine(DepositHero(indexContainer));
    public void StartCoroutineWithdrawHero(int indexStashSlot) => StartRoutine(WithdrawHero(indexStashSlot));
    public void StartCoroutineSupporterInStash(int indexStashSlot) => StartRoutine(MoveToSupporterFromStash(indexStashSlot));

    /// <summary>Starts the dismissal of a stash hero, except for the ranks that are never dismissed (X and Z).</summary>
    public void StartCoroutineDismissHeroInStash(int indexStashSlot, int i)
    {
        int hero = GetHeroInStash(indexStashSlot);
        if (hero != -1 && _dataCreature._lData[hero]._rank is "X" or "Z") return;
        StartRoutine(DismissHeroInStash(indexStashSlot, i));
    }

    /// <summary>The hero of a slot goes to the first free stash place. Any slot may be emptied so, the leader's and the last hero's too.</summary>
    public IEnumerator DepositHero(int indexSlot)
    {
        var popup = HeroPopup;
        if (Play._isBusy || Popups._isPopupStageChooseOpen || popup is { _isBusy: true } || GetEmptyShelter() == -1) yield break;
        var heroes = Heroes;
        int hero = heroes.GetHeroInSlot(indexSlot);
        if (hero == -1) yield break;
        SetBusy(popup, true);
        if (indexSlot < Enums._totalHeroSlots) heroes._countHeroes--;
        else if (indexSlot >= Enums._totalAttackSlots) heroes._countHeroesSupporter--;
        heroes.CheckCountHero(false, hero);
        heroes.InitHeroInSlot(indexSlot, true);
        _dataPlay.SetIndexHeroInStash(GetEmptyShelter(), hero);
        _dataPlay.SetIndexHeroInSlot(indexSlot, -1);
        heroes._arrayHeroContainer[indexSlot]._stateSlot = Enums.SlotState.Opened;

        Managers._commander!.UpdateBonusAll();
        var jewel = Managers._jewel!;
        jewel.UpdatePotentialBuffDmg();
        jewel.UpdatePotentialBuffClick();
        jewel.UpdatePotentialDmgAll();
        jewel.UpdatePotentialClickAll();
        heroes.UpdateBonuses();
        heroes.RefreshGoldBonus();
        heroes.RefreshDebuff();
        Play._managerGold!.UpdateGoldStash();
        Play._containerInventoryBase!.UpdateDropBonus();
        Managers._slot!.RefreshSlots();
        heroes.RefreshLevelAll();
        if (popup != null)
        {
            popup.SetState(PopupMerc.PopupMercState.List);
            popup._list?.ReloadUnit(indexSlot);
        }
        yield return Wait.Seconds(DepositWait);
        Managers._misc!.RefreshLevelUpAllBtn();
        SetBusy(popup, false);
    }

    private void SetBusy(PopupMerc? popup, bool isBusy)
    {
        if (popup != null) popup._isBusy = isBusy;
        Play._isBusy = isBusy;
    }

    /// <summary>The hero of a stash place goes to the first free hero slot.</summary>
    public IEnumerator WithdrawHero(int indexStashSlot)
    {
        var heroes = Heroes;
        int hero = GetHeroInStash(indexStashSlot);
        if (Play._isBusy || Popups._isPopupStageChooseOpen || heroes.GetEmptySlot() == -1 || hero == -1) yield break;
        Play._isBusy = true;
        int slot = heroes.GetEmptySlot();
        _dataPlay.SetIndexHeroInStash(indexStashSlot, -1);
        var stash = StashPopup;
        stash?.RefreshSlot(stash._indexSelection);
        _dataPlay.SetIndexHeroInSlot(slot, hero);
        heroes._countHeroes++;
        heroes.CheckCountHero(true, hero);
        StashPopup?.ClickSelection(-1);
        heroes._managerEffect!.DestroyLoopEffect(Enums.AttachLoop.Hire);
        yield return Wait.Seconds(WithdrawWait);
        heroes.LoadHeroInSlot(slot, false);
        heroes._arrayHeroContainer[slot].RefreshLevel();
        Managers._slot!.RefreshSlots();
        AfterWithdrawal(heroes);
        heroes.RefreshLevelAll();
        FinishWithdrawal();
    }

    /// <summary>The hero of a stash place goes to the first bought supporter slot without a hero.</summary>
    public IEnumerator MoveToSupporterFromStash(int indexStashSlot)
    {
        var heroes = Heroes;
        var slots = Managers._slot!;
        int hero = GetHeroInStash(indexStashSlot);
        if (Play._isBusy || Popups._isPopupStageChooseOpen || slots.GetEmptySupporterSlot() == -1 || hero == -1) yield break;
        Play._isBusy = true;
        int slot = slots.GetEmptySupporterSlot();
        _dataPlay.SetIndexHeroInStash(indexStashSlot, -1);
        var stash = StashPopup;
        stash?.RefreshSlot(stash._indexSelection);
        _dataPlay.SetIndexHeroInSlot(slot, hero);
        heroes.CheckCountHero(true, hero);
        heroes._countHeroesSupporter++;
        StashPopup?.ClickSelection(-1);
        yield return Wait.Seconds(SupporterWait);
        heroes.LoadHeroInSlot(slot, false);
        slots.RefreshSlots();
        heroes.RefreshStatus();
        AfterWithdrawal(heroes);
        FinishWithdrawal();
    }

    private void AfterWithdrawal(ManagerHeroes heroes)
    {
        heroes.RefreshGoldBonus();
        heroes.RefreshDebuff();
        Play._managerGold!.UpdateGoldStash();
        Play._containerInventoryBase!.UpdateDropBonus();
    }

    private void FinishWithdrawal()
    {
        var misc = Managers._misc!;
        misc.CheckActiveHeroStash();
        misc.RefreshLevelUpAllBtn();
        Play._isBusy = false;
    }

    /// <summary>After a question, a stash hero goes back to its rank's hire pool (its stored state is kept); i is the popup cell to redraw.</summary>
    public IEnumerator DismissHeroInStash(int indexStashSlot, int i)
    {
        Play._isBusy = true;
        int hero = GetHeroInStash(indexStashSlot);
        if (!Heroes.CanDismiss(hero))
        {
            Play._isBusy = false;
            yield break;
        }
        var screen = Play._managerScreen!;
        var dialog = screen._dialog!;
        screen.BeforeOpenDialog(true);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, DismissQuestion(hero), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        if (dialog._answer == Enums.DialogAnswer.Answered1)
        {
            _dataPlay.SetIndexHeroInStash(indexStashSlot, -1);
            _dataCreature.AddHero(hero);
            StashPopup?.RefreshSlot(i);
            StashPopup?.ClickSelection(-1);
        }
        screen.StartRoutine(screen.AfterCloseDialog(true));
        Play._isBusy = false;
    }

    /// <summary>"PlayDismiss" with the hero's name in its rank colour (a demigod of rank S in the colour of G).</summary>
    private string DismissQuestion(int hero)
    {
        var creature = _dataCreature;
        int isG = creature.GetDataCreature(hero, Enums.DataCreature.IsG);
        string rank = creature._lData[hero]._rank;
        if (rank == "S" && isG > 0) rank = "G";
        string name = Heroes._dataString!.GetHeroName(hero, isG, creature.GetDataCreature(hero, Enums.DataCreature.CountMorrik));
        return Book.Format(Book.Get("PlayDismiss"), Enums.ColorName(name, rank, -1));
    }
}
