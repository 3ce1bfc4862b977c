using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The wallet. Gold lives in two 64-bit balances: the stash, which kill gold fills up to its
/// capacity, and the bank, which has only a hard cap. Banking moves the stash into the bank (the
/// gold robot does it on a timer once the gold product is owned); spending takes from the stash
/// first; one coin buys a sum of gold straight into the bank. The other currencies, the robot and
/// the bought gold are the other parts of this class.
/// </summary>
public partial class ManagerGold : Component
{
    public const long GoldBankCap = 9999999999999;
    private const int FontKoreanUnits = 2;

    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerUpgrade _managerUpgrade = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerMisc _managerMisc = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;

    /// <summary>Gold the stash holds at most; recomputed by UpdateGoldStash.</summary>
    public long _stashSizeCurrent = Numbers.ToLong(Enums._goldStashSizeBase);
    [Wired] public TweenLabelNumber _tweenLabelGoldBank = null!;
    /// <summary>The stash amount, followed by " / " and the capacity.</summary>
    [Wired] public TweenLabelNumber _tweenLabelGoldStash = null!;
    [Wired] public TweenProgressBar _tweenPBarGoldStash = null!;

    /// <summary>The party's gold bonus as a fraction (0.5 = +50 %), written by the stat pipeline.</summary>
    public float _bonusGold;
    /// <summary>The party's stash-capacity bonus as a fraction, written by the stat pipeline.</summary>
    public float _bonusStashUp;
    /// <summary>The party's essence and piece drop bonuses as fractions, written by the stat pipeline.</summary>
    public float _bonusEssence, _bonusPiece;

    private readonly StringBuilder _stringBuilder = new();

    private bool IsKoreanUnits => _managerMisc._typeFonts == FontKoreanUnits;
    private DataPlay Data => _dataPlay;
    private long Bank => Data.GetDataPlayLong(Enums.DataPlayLong.GoldBank);
    private long Stash => Data.GetDataPlayLong(Enums.DataPlayLong.GoldStash);

    // ---- earning and spending ----------------------------------------------------------------

    /// <summary>
    /// Adds gold: with the bonus when asked, truncated to a whole number, into the bank (capped) or
    /// the stash (within its capacity). Less than one piece of gold is ignored, so a gold bonus below
    /// -1 never turns a kill into a loss.
    /// </summary>
    public void EarnGold(double earning, bool isShow, bool checkBonus, bool directBank)
    {
        long amount = Numbers.ToLong(checkBonus ? earning * (1 + _bonusGold) : earning);
        if (amount < 1) return;
        if (isShow && !IsItemPanelOpen()) ShowEarnedGold(amount);
        if (directBank) SetGoldBank(Math.Min(SaturatingAdd(Bank, amount), GoldBankCap));
        else SetGoldStash(Math.Clamp(SaturatingAdd(Stash, amount), 0, _stashSizeCurrent));
        RefreshBtns();
    }

    private bool IsItemPanelOpen() =>
        World.Registry.Find<Core>()?._popups is { } p && (p._isOpenInventory || p._isOpenItemInfo || p._isOpenCommanderPosition);

    /// <summary>The gold effect and the amount floating over the enemy.</summary>
    private void ShowEarnedGold(long amount)
    {
        var enemy = _managerPlay._containerEnemy;
        if (enemy == null) return;
        _managerEffect.StartRoutine(_managerEffect.PlayEffect(Enums.Effect.DropGold, new Vector3(0, 0.7f * enemy._height, 0), 0, false));
        _stringBuilder.Clear().Append(FormatAmount(amount)).Append(' ').Append(Book.Get("wordGold"));
        enemy.PlayText(new Vector3(0, enemy._height - 70, 0), _stringBuilder.ToString(), new Rgba(1f, 0.84f, 0f, 1f), 2f, false);
    }

    private string FormatAmount(long amount) =>
        IsKoreanUnits ? Enums.LongToKorean(amount) : amount.ToString("N0", CultureInfo.InvariantCulture);

    public void SpendGold(long spendingGold) => SpendGoldLong(spendingGold);

    /// <summary>Spends from the stash while it holds more than the price, else from stash and bank together (the bank is not clamped here).</summary>
    public void SpendGoldLong(long spendingGold)
    {
        if (spendingGold < 1) return;
        long stash = Stash;
        if (stash > spendingGold) SetGoldStash(stash - spendingGold);
        else
        {
            SetGoldBank(Bank + stash - spendingGold);
            if (stash != 0) SetGoldStash(0);
        }
        RefreshBtns();
    }

    public bool IsPurchaseableGold(int price, bool canBeZero) => IsPurchaseableGoldLong(price, canBeZero);

    /// <summary>Whether bank and stash together hold the price; a price below 1 only with canBeZero.</summary>
    public bool IsPurchaseableGoldLong(long price, bool canBeZero)
    {
        if (price < 1 && !canBeZero) return false;
        return SaturatingAdd(Bank, Stash) >= price;
    }

    /// <summary>Moves the stash into the bank (capped); the robot waves.</summary>
    public void BankGold()
    {
        SetGoldBank(Math.Min(SaturatingAdd(Bank, Stash), GoldBankCap));
        SetGoldStash(0);
        _managerPlay._globalSfx?.PlaySfx(Enums.Sfx.Stash);
        WaveRobot();
    }

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    // ---- showing the balances ----------------------------------------------------------------

    public void SetGoldBank(long gold)
    {
        Data.SetDataPlayLong(Enums.DataPlayLong.GoldBank, gold);
        ShowBank(gold);
    }

    /// <summary>Shows the stored bank again (play start).</summary>
    public void RefreshGoldBank() => ShowBank(Bank);

    /// <summary>Korean units at once; otherwise a count below the 32-bit limit, and larger sums at once.</summary>
    private void ShowBank(long gold)
    {
        var label = _tweenLabelGoldBank;
        if (label == null) return;
        if (IsKoreanUnits) label.SetStringLabel(Enums.LongToKorean(gold));
        else if (gold >= int.MaxValue) label.SetLabel(gold);
        else label.Play(gold, 0.5f);
    }

    /// <summary>Stores the stash (never below 0), counts its label to it and moves the bar.</summary>
    public void SetGoldStash(long gold)
    {
        gold = Math.Max(gold, 0);
        Data.SetDataPlayLong(Enums.DataPlayLong.GoldStash, gold);
        var label = _tweenLabelGoldStash;
        if (label != null)
        {
            if (IsKoreanUnits) label.SetStringLabel(Enums.LongToKorean(gold));
            else label.Play(gold, 0.5f);
        }
        PlayStashBar(gold);
    }

    private void PlayStashBar(long stash) =>
        _tweenPBarGoldStash.Play(_stashSizeCurrent <= 0 ? 0f : (float)((double)stash / _stashSizeCurrent), 0.5f, _managerEffect._isAnimationOn);

    /// <summary>
    /// Recomputes the stash capacity from the upgrades, the stash permanent buff, the party's bonus
    /// and the gold product (which doubles it), then redraws the stash label and bar.
    /// </summary>
    public void UpdateGoldStash()
    {
        using var call = _managerHeroes.RecordOf(nameof(ManagerGold));
        _stashSizeCurrent = GetStashSize();
        var label = _tweenLabelGoldStash;
        if (label != null)
        {
            label._suffix = " / " + FormatAmount(_stashSizeCurrent);
            if (IsKoreanUnits) label.SetStringLabel(Enums.LongToKorean(Stash));
            else label.SetLabel(Stash);
        }
        PlayStashBar(Stash);
    }

    private long GetStashSize()
    {
        var play = Data;
        float Effect(Enums.Upgrade kind) => _managerUpgrade.GetUpgradeEffect(kind, play.GetDataUpgrade(kind));
        float permanent = _managerUpgrade.GetPermanentBuffEffect(Enums.Buff.PermanentCoinStash, play.GetDataPermanentBuff(Enums.Buff.PermanentCoinStash));
        float size = (Enums._goldStashSizeBase + Effect(Enums.Upgrade.GoldBag) + Effect(Enums.Upgrade.GoldStash) + Effect(Enums.Upgrade.GoldStash2))
            * (1 + Effect(Enums.Upgrade.GoldBag2) + Effect(Enums.Upgrade.AnusGoldStash) + permanent + _bonusStashUp);
        long capacity = Numbers.ToLong(size);
        return play.GetDataProductPurchased(Enums.ProductPurchased.Gold) >= 1 ? SaturatingAdd(capacity, capacity) : capacity;
    }

    // ---- gold-priced buttons -----------------------------------------------------------------

    /// <summary>Refreshes the gold-priced buttons of the open popups and the level-up-all button after a gold change.</summary>
    public void RefreshBtns()
    {
        var popups = World.Registry.Find<Core>()?._popups;
        if (popups != null)
        {
            switch (popups._popup)
            {
                case Popup.Hero:
                    // The level price and the skill panel's learn button follow the gold (once the viewer shows a slot).
                    if (popups._popupHero?._viewer is { _merc: not null } viewer)
                    {
                        viewer.AdjustLevel();
                        viewer._skill?.RefreshLearnSkillBtn();
                    }
                    break;
                case Popup.UpgradeGold:
                    RefreshUpgradeSlots(Enums.UpgradeType.Gold);
                    break;
                case Popup.HeroShelter:
                    for (int i = 0; i < 6; i++) popups._popupHeroStash?.RefreshSlotBtn(i);
                    break;
                case Popup.Forge:
                    popups._popupForge?.RefreshForgeBtnsGold();
                    break;
            }
            if (popups._popall == Popall.Hire) popups._popallRecruit?.RefreshHireBtn();
        }
        _managerMisc.RefreshLevelUpAllBtn();
    }

    /// <summary>The buy buttons of a currency's upgrade popup while it is the open side popup.</summary>
    private void RefreshUpgradeSlots(Enums.UpgradeType type)
    {
        if (World.Registry.Find<Core>()?._popups?.UpgradePopupOf(type) is not { } popup) return;
        for (int i = 0; i < PopupUpgrade.SlotCount; i++) popup.RefreshSlotBtn(i);
    }
}
