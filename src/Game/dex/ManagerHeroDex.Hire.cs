using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero dex's two paid actions: buying a never-hired rank-X hero onto the next recruit card for five
/// currencies at once, and refunding what a hero's power-ups, demigod steps, awakenings and Morrik levels cost.
/// </summary>
public partial class ManagerHeroDex
{
    [Wired] public TweenButton _tweenBtnHire = null!;
    [Wired] public Label _labelPriceCoin = null!, _labelPriceMedal = null!, _labelPriceEssence = null!, _labelPricePiece = null!, _labelPriceFame = null!;

    /// <summary>A refund's card reload runs: retrieve taps are ignored until its selection has ended.</summary>
    public bool _isRetrieving;

    /// <summary>The purchase box: the prices, and the hire button enabled only when every balance covers its price and the next card is free to take.</summary>
    public void LoadPurchase()
    {
        if (!_hasPurchased)
        {
            _labelPriceMedal.Text = Integer(_priceMedal);
            _labelPriceCoin.Text = Integer(_priceCoin);
            _labelPriceFame.Text = Integer(_priceFame);
            _labelPriceEssence.Text = Integer(_priceEssence);
            _labelPricePiece.Text = Integer(_pricePiece);
        }
        _tweenBtnHire.Disable(!CoversPrices() || IsNextCardBlocked());
    }

    private bool CoversPrices() => _currentPiece >= _pricePiece && _currentEssence >= _priceEssence && _currentMedal >= _priceMedal
                                   && _currentCoin >= _priceCoin && _currentFame >= _priceFame;

    /// <summary>The next recruit card holds a hero of rank X, G, Z or O, which a purchase must not push off.</summary>
    public bool IsNextCardBlocked()
    {
        int h = _dataPlay.GetIndexMercRecruited(_dataPlay.GetIndexNext(true));
        return h >= 0 && h < Rows.Count && Rows[h]._rank is "X" or "G" or "Z" or "O";
    }

    /// <summary>Asks to buy the selected never-hired rank-X hero when every balance covers its price.</summary>
    public void ClickHire()
    {
        if (_isBusy || _selectedHero < 0) return;
        if (Rows[_selectedHero]._rank != "X" || Value(_selectedHero, Enums.DataCreature.CountHired) > 0 || !CoversPrices() || IsNextCardBlocked()) return;
        StartRoutine(HireX());
    }

    /// <summary>The purchase question; a yes pays, then puts the hero on the next recruit card.</summary>
    public IEnumerator HireX()
    {
        _isBusy = true;
        int leaving = _dataPlay.GetIndexMercRecruited(_dataPlay.GetIndexNext(true));
        var dialog = _managerScreen._dialog;
        _managerScreen.BeforeOpenDialog(true);
        string question = string.Format(CultureInfo.InvariantCulture, Book.Get("DexHireX2"), HireArguments(leaving));
        yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        if (dialog._answer == Enums.DialogAnswer.Answered1 && TryPayCopies())
        {
            _hasPurchased = true;
            _dataPlay.SetDataPlay(Enums.DataPlay.MorrikPiece, _currentPiece);
            _dataPlay.SetDataPlay(Enums.DataPlay.MorrikEssence, _currentEssence);
            _dataPlay.SetDataPlay(Enums.DataPlay.MorrikMedal, _currentMedal);
            _dataPlay.SetDataPlay(Enums.DataPlay.MorrikCoin, _currentCoin);
            _dataPlay.SetDataPlay(Enums.DataPlay.FameStack, _currentFame);
            int p = _dataPlay.GetIndexNext(false);
            int standing = _dataPlay.GetIndexMercRecruited(p);
            if (standing >= 0) _dataCreature.AddHero(standing);
            _dataPlay.SetIndexMercRecruited(p, _selectedHero);
            _arrayHeroDex[_selectedDex]._hasPurchased = true;
            LoadHero(_selectedHero, _demiGod, _morrik);
            StartRoutine(TweenSelected(true));
        }
        StartRoutine(_managerScreen.AfterCloseDialog(true));
        _isBusy = false;
    }

    /// <summary>The question's twelve values: the hero, the five prices, the five balances and the hero leaving the recruit card.</summary>
    public object[] HireArguments(int leaving) => new object[]
    {
        _dataCreature.GetNameWithRankColor(_selectedHero),
        Enums.ColorInt(_pricePiece, Enums.ColorTypeString.Piece), Enums.ColorInt(_priceEssence, Enums.ColorTypeString.Red),
        Enums.ColorInt(_priceMedal, Enums.ColorTypeString.Medal), Enums.ColorInt(_priceCoin, Enums.ColorTypeString.Coin),
        Enums.ColorInt(_priceFame, Enums.ColorTypeString.Fame),
        Enums.ColorInt(_currentPiece, Enums.ColorTypeString.Piece), Enums.ColorInt(_currentEssence, Enums.ColorTypeString.Red),
        Enums.ColorInt(_currentMedal, Enums.ColorTypeString.Medal), Enums.ColorInt(_currentCoin, Enums.ColorTypeString.Coin),
        Enums.ColorInt(_currentFame, Enums.ColorTypeString.Fame),
        _dataCreature.GetNameWithRankColor(leaving),
    };

    /// <summary>Checks every balance copy against its price and, only when all are covered, takes all five.</summary>
    private bool TryPayCopies()
    {
        if (!CoversPrices()) return false;
        _currentPiece -= _pricePiece;
        _currentCoin -= _priceCoin;
        _currentMedal -= _priceMedal;
        _currentFame -= _priceFame;
        _currentEssence -= _priceEssence;
        return true;
    }

    /// <summary>The retrieve button shows for a hero that is not its line's last form and has a demigod step, an awakening or a Morrik level.</summary>
    public void AdjustBtnRetrieve(int indexHero)
    {
        bool any = Value(indexHero, Enums.DataCreature.IsG) >= 1 || Value(indexHero, Enums.DataCreature.CountAwaken) >= 1
                   || Value(indexHero, Enums.DataCreature.CountMorrik) >= 1;
        _conBtnRetrieve.SetActive(!_dataCreature.IsFinalOne(indexHero) && any);
    }

    public void ClickRetrieve()
    {
        if (_isBusy || _isRetrieving || _selectedHero < 0) return;
        Retrieve();
    }

    /// <summary>The medals a refund of demigod step g gives back: the first step's price (750 for rank G, X or Z, else 1500), none without a step.</summary>
    public int RefundMedalDemiGod(int indexHero, int g)
    {
        if (g < 1) return 0;
        var improve = World.Registry.Find<Bank>()!._heroesImprove;
        return Rows[indexHero]._rank is "G" or "X" or "Z" ? improve._priceMedalGG : improve._priceMedalG;
    }

    /// <summary>Resets the selected hero's power-ups, demigod step, awakenings and Morrik levels and credits what they cost.</summary>
    public void Retrieve()
    {
        int hero = _selectedHero;
        int u = Value(hero, Enums.DataCreature.CountPowerUp), g = Value(hero, Enums.DataCreature.IsG);
        int a = Value(hero, Enums.DataCreature.CountAwaken), m = Value(hero, Enums.DataCreature.CountMorrik);
        _dataCreature.SetDataCreature(hero, Enums.DataCreature.CountPowerUp, 0);
        _dataCreature.SetDataCreature(hero, Enums.DataCreature.IsG, 0);
        _dataCreature.SetDataCreature(hero, Enums.DataCreature.CountAwaken, 0);
        _dataCreature.SetDataCreature(hero, Enums.DataCreature.CountMorrik, 0);
        int medals = u * Enums._priceMedalPowerUp + RefundMedalDemiGod(hero, g) + _dataPlay.GetRefundAwaken(a, true);
        int fame = _dataPlay.GetRefundDemigod(g, true);
        int essence = _dataPlay.GetRefundAwaken(a, false) + _dataPlay.GetRefundDemigod(g, false);
        int pieces = _dataPlay.GetRefundMorrik(m);
        var bank = World.Registry.Find<Bank>()!._transection;
        bank.Medal(medals, true);
        bank.Fame(fame, true);
        bank.Essence(essence, false, true);
        bank.Piece(pieces, false, true);
        _dataPlay.LoadPurchases();
        ReadBalances();
        _isRetrieving = true;
        int dex = _selectedDex;
        LoadDex(false, dex, () => StartRoutine(SelectAfterRetrieve(dex)));
    }

    private IEnumerator SelectAfterRetrieve(int dex)
    {
        yield return HeroSelected(dex);
        _isRetrieving = false;
    }
}
