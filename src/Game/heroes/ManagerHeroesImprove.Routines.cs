using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// What the paid improvement routines share: the refusals while anything is busy, the two busy flags
/// they hold from the question to their end, the dim and undim, the not-enough notices, the hero's
/// coloured name, and the redraw of the hero popup on the same slot once a purchase is written.
/// </summary>
public partial class ManagerHeroesImprove
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private ManagerPlay Play => _managerPlay!;
    private ManagerScreen Screen => Play._managerScreen!;
    private Dialog Dialog => Screen._dialog!;
    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: hero improvements run in the play scene.");
    private ManagerPopups Popups => Managers._popups!;
    private Bank Stores => World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder: hero improvements run after the start scene.");
    private DataString Texts => World.Registry.Find<Book>()!._global!;

    /// <summary>The hero popup while it is open (the routines start from its buttons; it may have closed since).</summary>
    private PopupMerc? HeroPopup => Popups.IsPopupOpen(Popup.Hero) ? Popups._popupHero : null;

    private ContainerHero Slot(int indexContainer) => Heroes._arrayHeroContainer[indexContainer];

    /// <summary>Play busy, the hero popup busy or the stage chooser open: a purchase does not start.</summary>
    private bool IsRefused() => Play._isBusy || HeroPopup is { _isBusy: true } || Popups._isPopupStageChooseOpen;

    private void SetBusy(bool isBusy)
    {
        if (HeroPopup is { } popup) popup._isBusy = isBusy;
        Play._isBusy = isBusy;
    }

    private void Undim() => Screen.StartRoutine(Screen.AfterCloseDialog(true));

    /// <summary>The undim and both flags cleared: how every ending of a purchase leaves the game.</summary>
    private void Finish()
    {
        Undim();
        SetBusy(false);
    }

    private Enums.DialogAnswer Answer => Dialog._answer;

    private IEnumerator Ask(Enums.DialogCharacter speaker, string question) =>
        Dialog.DialogLoop(speaker, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);

    /// <summary>A one-button notice of Kayla (a balance that does not cover the price).</summary>
    private IEnumerator Notice(string key) =>
        Dialog.DialogLoop(Enums.DialogCharacter.Kayla, Book.Get(key), Book.Get("DialogAnswerOk"), null, true, true);

    /// <summary>The slot shown again after a purchase: the screen collider is lifted and the popup redraws the same slot.</summary>
    private void ReopenPopup(int indexContainer)
    {
        Play._screenCollider!.DisableCollider();
        if (HeroPopup is { } popup) popup.StartRoutine(popup.Open(0, indexContainer));
    }

    /// <summary>A table hero's rank letter for its colour: an S hero with a demigod step shows as G.</summary>
    private static string ShownRank(string rank, int demiGod) => demiGod > 0 && rank == "S" ? "G" : rank;

    /// <summary>Name (with Morrik mark and demigod suffix) and rank letter of a slot's hero, random heroes from their own store.</summary>
    private (string Name, string Rank) NameAndRank(int indexHero, ContainerHero slot)
    {
        if (slot._typeSlot == Enums.SlotType.RandomHero)
        {
            int r = slot._indexRandomHero;
            return (RandomHeroes.GetName(r), DataRandomHero.GetStringRank(SceneArray.At(RandomHeroes._rank, r)));
        }
        int g = Creature.GetDataCreature(indexHero, Enums.DataCreature.IsG);
        int m = Creature.GetDataCreature(indexHero, Enums.DataCreature.CountMorrik);
        return (Texts.GetHeroName(indexHero, g, m), ShownRank(Creature._lData[indexHero]._rank, g));
    }

    private static string Colored((string Name, string Rank) hero) => Enums.ColorName(hero.Name, hero.Rank, -1);

    /// <summary>Moves one hero in a level histogram (entry k counts heroes at level k + 1) from level `from` to level `to`.</summary>
    private static void MoveInHistogram(int[] histogram, int from, int to)
    {
        if (from >= 1 && from <= histogram.Length) histogram[from - 1]--;
        if (to >= 1 && to <= histogram.Length) histogram[to - 1]++;
    }

    private static string Number(float value, string format) => value.ToString(format, Invariant);
}
