/*
 * Runs the awakening dialog as a coroutine and applies its result to the hero store, the play data
 * and the wallet. Awaken reads the count before the question, then pays and raises it by one, or
 * hands over to ResetAwaken when the third button was pressed. Both routes write through
 * SetCountAwaken, keep the histogram and two running totals in step with it, and end in
 * AfterAwakening. The busy flag stays set while dialogs wait, so each exit after it is set must
 * release it, through Finish, AfterAwakening or SetBusy(false).
 */
using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One awakening of a hero or random hero for medals and essence, or its reset to count 0 for 90 %
/// of what was paid. Jaina shows the next count's effects (or the last count's at the maximum); the
/// reset button shows once the hero has awakened, and a reset is refused while a boss is on screen.
/// </summary>
public partial class ManagerHeroesImprove
{
    /// <summary>
    /// The caller decides isAble beforehand; it selects the text and buttons, and CanAwaken is
    /// asked again before paying. A random hero is read and written by indexRandomHero, a table
    /// hero by indexHero, while indexContainer names the slot for both.
    /// </summary>
    public IEnumerator Awaken(int indexHero, int indexContainer, int indexRandomHero, bool isAble, Enums.SlotType typeSlot)
    {
        if (IsRefused()) yield break;
        SetBusy(true);
        int countAwakenTotal = PlayData.GetDataPlay(Enums.DataPlay.CountAwaken);
        bool isRandom = typeSlot == Enums.SlotType.RandomHero;
        int c;
        string rank, nameHero;
        if (isRandom)
        {
            c = SceneArray.At(RandomHeroes._countAwaken, indexRandomHero);
            rank = DataRandomHero.GetStringRank(SceneArray.At(RandomHeroes._rank, indexRandomHero));
            nameHero = Enums.ColorName(RandomHeroes.GetName(indexRandomHero), rank, -1);
        }
        else
        {
            int g = Creature.GetDataCreature(indexHero, Enums.DataCreature.IsG);
            int m = Creature.GetDataCreature(indexHero, Enums.DataCreature.CountMorrik);
            c = Creature.GetDataCreature(indexHero, Enums.DataCreature.CountAwaken);
            rank = ShownRank(Slot(indexContainer)._rank, g);
            nameHero = Texts.GetHeroName(indexHero, g, m);
        }
        // Step tables are indexed by the current count, effects by the count reached: at c = 0 the
        // prices, requirement and level bonus come from entry 0 and the effects from count 1. At
        // the limit no next step exists, so costs are 0 and the bonus is the last entry.
        bool atMax = c > Statics._limitAwaken - 1;
        var play = PlayData;
        int costMedal = atMax ? 0 : SceneArray.At(play._arrayAwakenPriceMedal, c);
        int costEssence = atMax ? 0 : SceneArray.At(play._arrayAwakenPriceEssence, c);
        int bonus = SceneArray.At(play._arrayAwakenBonusMaxLevel, atMax ? Statics._limitAwaken - 1 : c);
        int requirement = atMax ? 0 : SceneArray.At(play._arrayAwakenRequirePowerUp, c);
        int shownCount = atMax ? c : c + 1;
        // The effects are fractions, so 0.05 is shown as 5; the flag true selects the party-wide
        // effect that InitBonusBaseDmgAwaken sums.
        string own = Number(Creature.GetAwakenEffect(shownCount, false) * 100, "0.#");
        string buff = Number(Creature.GetAwakenEffect(shownCount, true) * 100, "0.#");
        string coloredName = Enums.ColorName(nameHero, rank, -1);

        Screen.BeforeOpenDialog(true);
        string key = isAble ? "PlayAwaken0" : atMax ? "PlayAwaken1" : "PlayAwaken2";
        string text = atMax && !isAble
            ? Book.Format(Book.Get(key), coloredName, own, buff, bonus)
            : Book.Format(Book.Get(key), coloredName, own, buff, bonus, requirement, costMedal, costEssence);
        string? reset = c > 0 ? Book.Get("PlayMorrik4") : null;
        string resetColour = c > 0 ? "btnRed" : "btnYellow";
        if (isAble)
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Jaina, text, Book.Get("PopAwaken"), Book.Get("AnswerCancel"), true, true,
                reset, colorBtn0: "btnBlack", colorBtn1: "btnGreen", colorBtn2: resetColour);
        else
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Jaina, text, Book.Get("DialogAnswerOk"), null, true, true,
                reset, colorBtn0: "btnGreen", colorBtn2: "btnRed");

        // Tested before isAble, so a hero that cannot awaken further, such as one at the limit,
        // can still be reset.
        if (Answer == Enums.DialogAnswer.Answered2)
        {
            yield return ResetAwaken(indexHero, indexContainer, indexRandomHero, isRandom, c, countAwakenTotal, coloredName);
            yield break;
        }
        // Time passes while the dialog is open, so the requirements are checked again on the
        // current state.
        if (!isAble || Answer != Enums.DialogAnswer.Answered1 || !CanAwaken(indexContainer))
        {
            Finish();
            yield break;
        }
        // Nothing is written until payment succeeds; a shortage only names the missing currency.
        if (!Wallet.TryPay(out var shortOf, new(ManagerGold.Money.Medal, costMedal, CanBeZero: true), new(ManagerGold.Money.Essence, costEssence, CanBeZero: true)))
        {
            yield return Notice(ManagerGold.NotEnoughKey(shortOf));
            Finish();
            yield break;
        }
        SetCountAwaken(indexHero, indexRandomHero, isRandom, c + 1);
        play.SetDataPlay(Enums.DataPlay.CountAwaken, countAwakenTotal + 1);
        MoveInHistogram(Creature._arrayCountAwaken, c, c + 1);
        Creature._countAwakenTotal++;
        Undim();
        AfterAwakening(indexContainer);
    }

    /// <summary>The refund question and, on a yes with no boss on screen, the reset to count 0 with its refund.</summary>
    private IEnumerator ResetAwaken(int indexHero, int indexContainer, int indexRandomHero, bool isRandom, int c, int countAwakenTotal, string coloredName)
    {
        // Checked before the question and again after the answer, because a boss can appear while
        // the dialog waits.
        if (Managers._enemy!._isBoss)
        {
            Finish();
            yield break;
        }
        // Computed once from count c, so the amounts shown in the question are the ones credited
        // later.
        int medalRefund = Numbers.ToInt(Enums._refundAwaken * PlayData.GetRefundAwaken(c, true));
        int essenceRefund = Numbers.ToInt(Enums._refundAwaken * PlayData.GetRefundAwaken(c, false));
        var fame = Enums.ColorTypeString.Fame;
        yield return Ask(Enums.DialogCharacter.Jaina, Book.Format(Book.Get("PlayAwakenRefund"), Enums.ColorFloat(Enums._refundAwaken, fame, true),
            Enums.ColorInt(medalRefund, fame), Enums.ColorInt(essenceRefund, fame), coloredName, Enums.ColorInt(c, fame)));
        if (Answer != Enums.DialogAnswer.Answered1)
        {
            Finish();
            yield break;
        }
        Undim();
        if (Managers._enemy!._isBoss)
        {
            SetBusy(false);
            yield break;
        }
        SetCountAwaken(indexHero, indexRandomHero, isRandom, 0);
        MoveInHistogram(Creature._arrayCountAwaken, c, 0);
        // Each awakening added one to the totals, so a reset from count 3 takes off 3.
        Creature._countAwakenTotal -= c;
        PlayData.SetDataPlay(Enums.DataPlay.CountAwaken, countAwakenTotal - c);
        Wallet.EarnMedal(medalRefund, false, false);
        var progress = World.Progress;
        // Only the essence refund is added here; summing as long keeps the addition from wrapping
        // before ToInt.
        progress.SetInt("marketBloodBath", Numbers.ToInt((long)progress.GetInt("marketBloodBath", 0) + essenceRefund));
        Wallet.EarnEssence(essenceRefund, true, false);
        AfterAwakening(indexContainer);
    }

    private void SetCountAwaken(int indexHero, int indexRandomHero, bool isRandom, int count)
    {
        if (isRandom) RandomHeroes.SetDataRandomHero(indexRandomHero, Enums.DataRandomHero.CountAwaken, count);
        else Creature.SetDataCreature(indexHero, Enums.DataCreature.CountAwaken, count);
    }

    /// <summary>After an awakening or its reset: the slot reloaded, the party's awakening buff and every stat recomputed, the popup redrawn.</summary>
    private void AfterAwakening(int indexContainer)
    {
        // The new count must already be stored: CanAwaken reads the slot's copy, and the party sum
        // is rebuilt from the stores before the stats that use it are recomputed.
        Heroes.LoadHeroInSlot(indexContainer, true);
        InitBonusBaseDmgAwaken();
        Heroes.UpdateBonuses();
        Heroes.RefreshStatus();
        Heroes.RefreshGoldBonus();
        ReopenPopup(indexContainer);
        SetBusy(false);
    }
}
