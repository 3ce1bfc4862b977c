using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The other currencies: coins, medals, essence and pieces with their earn, spend, affordability,
/// store-and-show and button families, the orb and token counters, fame, and the coin count that
/// allows a cloud save after large spending. Balances are 32-bit play values; sums are taken in 64
/// bits, coins and medals are kept within 0 to 2,120,000,000, and essence, pieces and fame saturate
/// at the 32-bit limits instead of wrapping.
/// </summary>
public partial class ManagerGold
{
    public const int CoinMax = 2120000000;
    /// <summary>Coins spent (counted) beyond which one spending save is allowed.</summary>
    public const int SpentCoinsForSave = 1000;

    [Wired] public Label _labelMorrikCoin = null!, _labelMorrikMedal = null!, _labelMorrikOrb = null!, _labelMorrikToken = null!;
    /// <summary>The essence and piece balances.</summary>
    [Wired] public Label _labelBlood = null!, _labelDark = null!;

    /// <summary>Coins spent with counting on since the last spending save.</summary>
    public int _spentCoinForSave;

    /// <summary>The balance each HUD counter shows now, by currency (landing icons advance it one by one).</summary>
    private readonly long[] _shownBalance = new long[5];

    private sealed record Currency(Enums.UpgradeType Type, Enums.DataPlay Value, bool IsClamped, Func<ManagerGold, Label?> Label);

    private static readonly Currency Coin = new(Enums.UpgradeType.MorrikCoin, Enums.DataPlay.MorrikCoin, true, g => g._labelMorrikCoin);
    private static readonly Currency Medal = new(Enums.UpgradeType.MorrikMedal, Enums.DataPlay.MorrikMedal, true, g => g._labelMorrikMedal);
    private static readonly Currency Essence = new(Enums.UpgradeType.MorrikEssence, Enums.DataPlay.MorrikEssence, false, g => g._labelBlood);
    private static readonly Currency Piece = new(Enums.UpgradeType.MorrikPiece, Enums.DataPlay.MorrikPiece, false, g => g._labelDark);

    private int Balance(Currency c) => Data.GetDataPlay(c.Value);

    // ---- earning -----------------------------------------------------------------------------

    public void EarnCoin(int earning, bool isSave, bool isOnlyData)
    {
        SetMorrikCoin(ClampCoin((long)Balance(Coin) + earning), isOnlyData);
        if (!isOnlyData) RefreshCoinBtns();
    }

    public void EarnMedal(int earning, bool isSave, bool isOnlyData)
    {
        SetMorrikMedal(ClampCoin((long)Balance(Medal) + earning), isOnlyData);
        if (!isOnlyData) RefreshMedalBtns();
        if (!_managerPlay._isActiveMedalBtn) _managerPlay.CheckActiveMorrikMedal();
    }

    public void EarnEssence(int value, bool isSave, bool isOnlyData)
    {
        SetBlood(Saturate((long)Balance(Essence) + value), isOnlyData);
        if (!isOnlyData) RefreshEssenceBtns();
        if (!_managerPlay._isActiveEssenceBtn) _managerPlay.CheckActiveMorrikEssence();
    }

    public void EarnPiece(int value, bool isSave, bool isOnlyData)
    {
        SetDark(Saturate((long)Balance(Piece) + value), isOnlyData);
        if (!isOnlyData) RefreshPieceBtns();
        if (!_managerPlay._isActivePieceBtn) _managerPlay.CheckActiveMorrikPiece();
    }

    private static int ClampCoin(long value) => (int)Math.Clamp(value, 0, CoinMax);

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    // ---- spending ----------------------------------------------------------------------------

    /// <summary>Spends coins (never below 0); with isChecking they count towards the spending save.</summary>
    public void SpendCoin(int spendingCoin, bool isChecking)
    {
        if (spendingCoin < 1) return;
        SetMorrikCoin(ClampCoin((long)Balance(Coin) - spendingCoin), false);
        RefreshCoinBtns();
        if (isChecking) _spentCoinForSave = Saturate((long)_spentCoinForSave + spendingCoin);
    }

    public void SpendMedal(int spendingMedal)
    {
        if (spendingMedal < 1) return;
        SetMorrikMedal(ClampCoin((long)Balance(Medal) - spendingMedal), false);
        RefreshMedalBtns();
    }

    /// <summary>Spends essence (callers test affordability first; the balance is not clamped).</summary>
    public void SpitBlood(int value)
    {
        if (value <= 0) return;
        SetBlood(Saturate((long)Balance(Essence) - value), false);
        RefreshEssenceBtns();
    }

    /// <summary>Spends pieces; isStoring changes nothing.</summary>
    public void SpitDark(int value, bool isStoring)
    {
        if (value <= 0) return;
        SetDark(Saturate((long)Balance(Piece) - value), false);
        RefreshPieceBtns();
    }

    public void SpendFame(int value)
    {
        if (value < 1) return;
        Data.SetDataPlay(Enums.DataPlay.FameStack, Saturate((long)Data.GetDataPlay(Enums.DataPlay.FameStack) - value));
    }

    public bool IsPurchaseableCoin(int cost, bool canBeZero) => CanPay(Balance(Coin), cost, canBeZero);
    public bool IsPurchaseableMedal(int cost, bool canBeZero) => CanPay(Balance(Medal), cost, canBeZero);
    public bool IsPurchaseableEssence(int cost, bool canBeZero) => CanPay(Balance(Essence), cost, canBeZero);
    public bool IsPurchaseablePiece(int cost, bool canBeZero) => CanPay(Balance(Piece), cost, canBeZero);
    public bool IsPurchaseableFame(int cost, bool canBeZero) => CanPay(Data.GetDataPlay(Enums.DataPlay.FameStack), cost, canBeZero);

    private static bool CanPay(int balance, int cost, bool canBeZero) => (cost > 0 || canBeZero) && balance >= cost;

    /// <summary>True once more than 1000 counted coins were spent; the count then starts again.</summary>
    public bool IsSaveSpending()
    {
        if (_spentCoinForSave <= SpentCoinsForSave) return false;
        _spentCoinForSave = 0;
        return true;
    }

    // ---- store and show ----------------------------------------------------------------------

    /// <summary>Stores the coins (0 to 2,120,000,000) and shows them, popping the counter when animations are on.</summary>
    public void SetMorrikCoin(int coin, bool isOnlyData) => Store(Coin, ClampCoin(coin), isOnlyData);

    public void SetMorrikMedal(int medal, bool isOnlyData) => Store(Medal, ClampCoin(medal), isOnlyData);

    /// <summary>Stores the essence as it is and shows it; its counter always pops.</summary>
    public void SetBlood(int value, bool isOnlyData) => Store(Essence, value, isOnlyData);

    public void SetDark(int value, bool isOnlyData) => Store(Piece, value, isOnlyData);

    private void Store(Currency c, int value, bool isOnlyData)
    {
        Data.SetDataPlay(c.Value, value);
        if (isOnlyData) return;
        ShowBalance(c, value);
        Pop(c);
    }

    /// <summary>Shows every currency's stored balance again (after grants written straight into the store).</summary>
    public void RefreshCurrencies()
    {
        RefreshMorrikCoin();
        RefreshMorrikMedal();
        RefreshMarketBlood();
        RefreshMarketDark();
        RefreshMorrikOrb();
        RefreshMorrikToken();
    }

    public void RefreshMorrikCoin() => ShowBalance(Coin, Balance(Coin));
    public void RefreshMorrikMedal() => ShowBalance(Medal, Balance(Medal));
    public void RefreshMarketBlood() => ShowBalance(Essence, Balance(Essence));
    public void RefreshMarketDark() => ShowBalance(Piece, Balance(Piece));
    public void RefreshMorrikOrb() => ShowPlain(_labelMorrikOrb, Data.GetDataPlay(Enums.DataPlay.MorrikOrb));
    public void RefreshMorrikToken() => ShowPlain(_labelMorrikToken, Data.GetDataPlay(Enums.DataPlay.MorrikToken));

    private void ShowBalance(Currency c, long value)
    {
        _shownBalance[(int)c.Type] = value;
        ShowPlain(c.Label(this), value);
    }

    private static void ShowPlain(Label? label, long value)
    {
        if (label != null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Coins and medals pop only with animations on and the screen awake; essence and pieces always.</summary>
    private void Pop(Currency c)
    {
        if (c.IsClamped && (!_managerEffect._isAnimationOn || World.Registry.Find<Body>()?._screen is { _isIdle: true })) return;
        if (c.Label(this) is not { } label) return;
        var go = label.GameObject;
        go.KillTweens();
        go.LocalScale = new Vector3(0.85f, 0.85f, 1);
        go.TweenScale(Vector3.One, 0.15f);
    }

    /// <summary>
    /// One flying icon of a currency has landed: its counter shows one unit more, never more than the
    /// stored balance (the balance itself was paid when the kill was made), and its buttons refresh.
    /// </summary>
    public void ShowLandedUnit(Enums.UpgradeType type)
    {
        var c = type switch
        {
            Enums.UpgradeType.MorrikCoin => Coin, Enums.UpgradeType.MorrikMedal => Medal,
            Enums.UpgradeType.MorrikEssence => Essence, Enums.UpgradeType.MorrikPiece => Piece, _ => null,
        };
        if (c == null) return;
        ShowBalance(c, Math.Min(_shownBalance[(int)type] + 1, Balance(c)));
        Pop(c);
        RefreshButtonsOf(type);
    }

    /// <summary>The balance the counter of a currency shows now.</summary>
    public long GetShownBalance(Enums.UpgradeType type) => _shownBalance[(int)type];

    private void RefreshButtonsOf(Enums.UpgradeType type)
    {
        switch (type)
        {
            case Enums.UpgradeType.MorrikCoin: RefreshCoinBtns(); break;
            case Enums.UpgradeType.MorrikMedal: RefreshMedalBtns(); break;
            case Enums.UpgradeType.MorrikEssence: RefreshEssenceBtns(); break;
            case Enums.UpgradeType.MorrikPiece: RefreshPieceBtns(); break;
        }
    }

    // ---- buttons priced in each currency ---------------------------------------------------------

    public void RefreshCoinBtns()
    {
        var popups = World.Registry.Find<Core>()?._popups;
        if (popups == null) return;
        if (popups._popup == Popup.Forge) popups._popupForge?.RefreshForgeBtnsCoin();
        else RefreshUpgradeSlots(Enums.UpgradeType.MorrikCoin);
        if (popups._popall == Popall.Market) popups._popallMarket?.RefreshCoinBtns();
        else if (popups._popall == Popall.Hire) popups._popallRecruit?.RefreshRecruitBtnCoin();
    }

    public void RefreshMedalBtns() => RefreshUpgradeSlots(Enums.UpgradeType.MorrikMedal);
    public void RefreshEssenceBtns() => RefreshUpgradeSlots(Enums.UpgradeType.MorrikEssence);
    public void RefreshPieceBtns() => RefreshUpgradeSlots(Enums.UpgradeType.MorrikPiece);
}
