using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Bought gold: one coin buys the idle gold of fifty waves of the highest cleared stage (more after
/// rebirths), paid straight into the bank; every yes to the repeat question buys once more.
/// </summary>
public partial class ManagerGold
{
    /// <summary>The gold one coin buys now (single precision, as the price table is computed).</summary>
    public double GetPurchaseGoldAmount()
    {
        var play = Data;
        float g = _managerPlay._managerEnemy?.GetGold(play.GetDataPlay(Enums.DataPlay.ClearedStage), 5, true, false) ?? 0f;
        int r = Math.Min(play.GetDataPlay(Enums.DataPlay.RebirthCount), 20);
        float amount = (Enums._goldPurchaseBase + g * Enums._goldPurchaseTimes + Enums._goldPurchaseRebirthIncreaser * r)
            * (1 + _bonusGold + Enums._goldPurchaseRebirthMultiplier * r);
        return amount;
    }

    /// <summary>
    /// The buy-gold dialog. An amount below one piece of gold is not offered, so no coin is ever spent
    /// for nothing.
    /// </summary>
    public IEnumerator PurchaseGold()
    {
        var screen = _managerPlay._managerScreen;
        var dialog = screen?._dialog;
        if (screen == null || dialog == null) yield break;
        double amount = GetPurchaseGoldAmount();
        if (amount < 1) yield break;

        screen.BeforeOpenDialog(true);
        string question = Format("PlayGoldPurchase0", IsKoreanUnits ? Enums.LongToKorean(Numbers.ToLong(amount)) : Numbers.ToLong(amount).ToString("N0", CultureInfo.InvariantCulture));
        while (true)
        {
            yield return dialog.DialogLoop(Enums.DialogCharacter.Reina, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
            if (dialog._answer != Enums.DialogAnswer.Answered1) break;
            if (!TryPayCoin(1, false))
            {
                yield return dialog.DialogLoop(Enums.DialogCharacter.Reina, Book.Get("PlayGoldPurchase2"), Book.Get("DialogAnswerOk"), null, true, true);
                break;
            }
            _managerPlay._globalSfx?.PlaySfx(Enums.Sfx.Stash);
            EarnGold(amount, false, false, true);
            question = Format("PlayGoldPurchase1", IsKoreanUnits ? Enums.LongToKorean(Numbers.ToLong(amount)) : amount.ToString("N0", CultureInfo.InvariantCulture));
        }
        screen.StartRoutine(screen.AfterCloseDialog(true));
    }

    private static string Format(string key, string amount) => string.Format(CultureInfo.InvariantCulture, Book.Get(key), amount);
}
