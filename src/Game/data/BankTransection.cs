/*
 * Applies gains and spends to integer balances kept under string keys in World.Progress. Each
 * public method picks the keys and passes them to one of two helpers, which read the stored
 * number, with 0 as the fallback, and write back the sum or difference. Amounts are given as
 * magnitudes, since isEarning alone chooses the sign.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Changes five stored currencies straight in the progress store, keeping lifetime totals of essence
/// and pieces. It neither flushes nor touches the play values in memory: callers reload those.
/// </summary>
public class BankTransection : Component
{
    public void Fame(int amount, bool isEarning) => Change("fameStack", amount, isEarning);

    public void Coin(int amount, bool isEarning) => Change("morrikCoin", amount, isEarning);

    public void Medal(int amount, bool isEarning) => Change("morrikMedal", amount, isEarning);

    public void Essence(int amount, bool isPurchased, bool isEarning) =>
        ChangeWithTotals("marketBlood", "marketBloodBath", "marketBloodGlory", amount, isPurchased, isEarning);

    public void Piece(int amount, bool isPurchased, bool isEarning) =>
        ChangeWithTotals("marketDark", "marketDarkBath", "marketDarkGlory", amount, isPurchased, isEarning);

    private void ChangeWithTotals(string balanceKey, string earnedKey, string purchasedKey, int amount, bool isPurchased, bool isEarning)
    {
        var progress = World.Progress;
        int balance = progress.GetInt(balanceKey, 0);
        // Totals grow only on earning, and a purchase counts in both: from balance 50, earning 20
        // as purchased gives 70 and adds 20 to each total; spending 30 then leaves 40 and both
        // totals unchanged.
        if (isEarning)
        {
            progress.SetInt(earnedKey, progress.GetInt(earnedKey, 0) + amount);
            if (isPurchased) progress.SetInt(purchasedKey, progress.GetInt(purchasedKey, 0) + amount);
        }
        progress.SetInt(balanceKey, isEarning ? balance + amount : balance - amount);
    }

    private void Change(string balanceKey, int amount, bool isEarning)
    {
        var progress = World.Progress;
        int balance = progress.GetInt(balanceKey, 0);
        progress.SetInt(balanceKey, isEarning ? balance + amount : balance - amount);
    }
}
