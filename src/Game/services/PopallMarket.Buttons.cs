using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The market's buy buttons, the coupon entry and the recover button.</summary>
public partial class PopallMarket
{
    // ---- real money ---------------------------------------------------------------------------

    public void PurchasePack1() => PurchasePack(0);
    public void PurchasePack2() => PurchasePack(1);
    public void PurchasePack3() => PurchasePack(2);
    public void PurchasePack4() => PurchasePack(3);

    /// <summary>Box n of the tab shown asks for its product; a tab without that box asks nothing.</summary>
    private void PurchasePack(int n)
    {
        var boxes = MarketTabs.BoxesOf(_state);
        if (n < boxes.Count) PurchaseRealMoney(boxes[n].Product);
    }

    public void PurchaseFame() => PurchaseRow(0);
    public void PurchaseRune() => PurchaseRow(1);
    public void PurchaseStone() => PurchaseRow(2);
    public void PurchaseHelm() => PurchaseRow(3);
    public void PurchaseCriticalTimes() => PurchaseRow(8);
    public void PurchaseBashTimes() => PurchaseRow(9);
    public void PurchaseDouble() => PurchaseRow(10);
    public void PurchaseMaxLevel() => PurchaseRow(11);

    /// <summary>Coin-priced rows.</summary>
    public void PurchaseSting() => PurchaseRow(4);
    public void PurchaseItemDrop() => PurchaseRow(5);
    public void PurchaseStash() => PurchaseRow(6);
    public void PurchaseCooldown() => PurchaseRow(7);

    /// <summary>The buy button of a buff row: coins for the coin rows, else a real-money request.</summary>
    public void PurchaseRow(int r)
    {
        var row = MarketTabs.BuffRows[r];
        if (row.IsCoin) PurchaseWithCoins(row);
        else PurchaseRealMoney(row.Product);
    }

    /// <summary>
    /// The page's buttons go grey and the music stops until the product service ends the request
    /// (whatever its outcome). A second tap in the same frame finds the request running and is dropped.
    /// </summary>
    private void PurchaseRealMoney(Enums.Product product)
    {
        if (_inAppPurchase._isPurchasing) return;
        DisableAllBtns(true);
        _globalBgm.StopBgm();
        _inAppPurchase.purchase(product);
    }

    /// <summary>
    /// A coin-priced buff: refused when owned or unaffordable; otherwise the coins are paid (not
    /// counted toward the spending save) before the buff is switched on and stored, then the received dialog.
    /// </summary>
    private void PurchaseWithCoins(MarketBuffRow row)
    {
        if (_dataPlay.GetDataPermanentBuff(row.Buff) == 1) return;
        if (!_managerGold.TryPayCoin(row.CoinPrice, false)) return;
        _managerUpgrade.Buff(row.Buff);
        // The coins are stored at once; the buff they paid for must be on disk as well before its dialog.
        World.Progress.Flush();
        // The received dialog belongs to the product service, so it ends even if the market closes meanwhile.
        _inAppPurchase.StartRoutine(_inAppPurchase.DialogEarned(row.Product));
    }

    // ---- coupon and recover -------------------------------------------------------------------

    /// <summary>The coupon code as typed (at most 64 characters) goes to the coupon rewards; the entry keeps it.</summary>
    public void SubmitCoupon() => _managerPlay._managerCouponReward.UseCoupon(_inputCoupon.Value);

    public void ClickRecoverBuff()
    {
        if (_inAppPurchase._isPurchasing) return;
        Log.Info("구매 내역을 복원합니다..");
    }

    public void CheckBtnTapCoupon() { }
}
