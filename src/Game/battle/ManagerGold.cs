using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The wallet. Stand-in: gold is earned into the stash (or the bank) and shown on the HUD's gold
/// labels, and the other currencies are tested and spent in their least form; the stash capacity, the
/// gold robot, the other currencies' labels and earnings are the wallet's later battle work.
/// </summary>
public partial class ManagerGold : Component
{
    public const long GoldBankCap = 9999999999999;

    public DataPlay? _dataPlay;
    public ManagerEffect? _managerEffect;
    public ManagerHeroes? _managerHeroes;
    public Label? _labelGoldStash;
    public Label? _labelGoldBank;

    /// <summary>The party's gold bonus as a fraction (0.5 = +50 %).</summary>
    public float _bonusGold;
    public float _bonusEssence;
    public float _bonusPiece;
    /// <summary>The party's gold-stash size bonus as a fraction (written by the stat pipeline).</summary>
    public float _bonusStashUp;
    /// <summary>Gold the stash can hold.</summary>
    public long _stashSizeCurrent = GoldBankCap;
    /// <summary>Coins spent since the last save after spending.</summary>
    public int _spentCoinForSave;

    /// <summary>Adds gold (with the bonus when asked), truncated to a whole number, to the stash or the bank.</summary>
    public void EarnGold(double earning, bool isShow, bool checkBonus, bool directBank)
    {
        var play = _dataPlay;
        if (play == null) return;
        if (checkBonus) earning *= 1 + _bonusGold;
        long gold = Numbers.ToLong(earning);
        if (directBank)
        {
            long bank = play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);
            play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, Math.Min(GoldBankCap, SaturatingAdd(bank, gold)));
        }
        else
        {
            long stash = play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
            play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, Math.Clamp(SaturatingAdd(stash, gold), 0, _stashSizeCurrent));
        }
        RefreshBtns();
    }

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    /// <summary>True when more than 1000 coins were spent since it last said so (the count then restarts).</summary>
    public bool IsSaveSpending()
    {
        if (_spentCoinForSave < 1001) return false;
        _spentCoinForSave = 0;
        return true;
    }

    /// <summary>Redraws the gold labels, the level-up-all button and the open gold upgrade popup's buy buttons, whose prices depend on the gold.</summary>
    public void RefreshBtns()
    {
        UpdateGoldStash();
        RefreshGoldBank();
        _managerMisc?.RefreshLevelUpAllBtn();
        RefreshUpgradeButtons(Enums.UpgradeType.Gold);
    }

    /// <summary>The buy buttons of the open upgrade popup of a currency (no popup open, nothing to redraw).</summary>
    private static void RefreshUpgradeButtons(Enums.UpgradeType type)
    {
        if (Core._ins?._popups?.UpgradePopupOf(type) is not { } popup) return;
        for (int i = 0; i < PopupUpgrade.SlotCount; i++) popup.RefreshSlotBtn(i);
    }

    // ---- the other currencies. Least forms until the wallet lands: balances are the play values, ----
    // ---- spending subtracts and redraws the open upgrade popup's buttons; the HUD labels come with the wallet. ----

    private int Balance(Enums.DataPlay currency) => Data.GetDataPlay(currency);

    private DataPlay Data => _dataPlay ?? throw new InvalidOperationException("ManagerGold._dataPlay is not wired.");

    /// <summary>A price below 1 is payable only with canBeZero; otherwise the balance must hold it.</summary>
    private bool CanPay(Enums.DataPlay currency, int cost, bool canBeZero) => (cost > 0 || canBeZero) && Balance(currency) >= cost;

    public bool IsPurchaseableGold(int price, bool canBeZero) => IsPurchaseableGoldLong(price, canBeZero);
    public bool IsPurchaseableCoin(int cost, bool canBeZero) => CanPay(Enums.DataPlay.MorrikCoin, cost, canBeZero);
    public bool IsPurchaseableMedal(int cost, bool canBeZero) => CanPay(Enums.DataPlay.MorrikMedal, cost, canBeZero);
    public bool IsPurchaseableEssence(int cost, bool canBeZero) => CanPay(Enums.DataPlay.MorrikEssence, cost, canBeZero);
    public bool IsPurchaseablePiece(int cost, bool canBeZero) => CanPay(Enums.DataPlay.MorrikPiece, cost, canBeZero);

    public void SpendGold(long spendingGold) => SpendGoldLong(spendingGold);

    /// <summary>Spends coins; with isChecking they count toward the spending that asks for a cloud save.</summary>
    public void SpendCoin(int spendingCoin, bool isChecking)
    {
        if (!Subtract(Enums.DataPlay.MorrikCoin, spendingCoin)) return;
        if (isChecking) _spentCoinForSave += spendingCoin;
        RefreshMorrikCoin();
        RefreshCoinBtns();
    }

    public void SpendMedal(int spendingMedal)
    {
        if (Subtract(Enums.DataPlay.MorrikMedal, spendingMedal)) RefreshMorrikMedal();
    }

    /// <summary>Spends essence.</summary>
    public void SpitBlood(int value)
    {
        if (Subtract(Enums.DataPlay.MorrikEssence, value)) RefreshMarketBlood();
    }

    /// <summary>Spends pieces.</summary>
    public void SpitDark(int value, bool isStoring)
    {
        if (Subtract(Enums.DataPlay.MorrikPiece, value)) RefreshMarketDark();
    }

    private bool Subtract(Enums.DataPlay currency, int amount)
    {
        if (amount < 1) return false;
        Data.SetDataPlay(currency, Balance(currency) - amount);
        return true;
    }

    public void RefreshCoinBtns() => RefreshUpgradeButtons(Enums.UpgradeType.MorrikCoin);

    public void UpdateGoldStash()
    {
        if (_labelGoldStash != null && _dataPlay != null)
            _labelGoldStash.Text = Tools.NumberToString(_dataPlay.GetDataPlayLong(Enums.DataPlayLong.GoldStash), Enums.ColorTypeString.Gold);
    }

    public void RefreshGoldBank()
    {
        if (_labelGoldBank != null && _dataPlay != null)
            _labelGoldBank.Text = Tools.NumberToString(_dataPlay.GetDataPlayLong(Enums.DataPlayLong.GoldBank), Enums.ColorTypeString.Yellow);
    }

    // The currency labels of the HUD are the wallet's; the upgrade buttons priced in them follow here.
    public void RefreshMorrikCoin() { }
    public void RefreshMorrikMedal() => RefreshUpgradeButtons(Enums.UpgradeType.MorrikMedal);
    public void RefreshMorrikOrb() { }
    public void RefreshMorrikToken() { }
    public void RefreshMarketBlood() => RefreshUpgradeButtons(Enums.UpgradeType.MorrikEssence);
    public void RefreshMarketDark() => RefreshUpgradeButtons(Enums.UpgradeType.MorrikPiece);

    /// <summary>Buys gold for one coin (not built yet: nothing happens).</summary>
    public IEnumerator PurchaseGold() { yield break; }
}
