using System.Collections;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero dex scene: a grid of hero cards (one per hero line), the collection counts that double as the
/// rank, type and demigod filters, the panel of the selected hero, hiring a rank-X hero onto the next
/// recruit card, refunding a hero's improvements, and the ways back to play or on to the item dex.
/// </summary>
public partial class ManagerHeroDex : DexScene
{
    public const float FadeInDelay = 3f, FadeInSeconds = 2f;
    public const int CardDepth = 110;

    [Wired] public containerHeroDex[] _arrayHeroDex = new containerHeroDex[120];
    [Wired] public TextDexCreature _textDexCreature = null!;
    [Wired] public HeroDexCounts _heroDexCounts = null!;
    [Wired] public Grid _grid = null!;
    [Wired] public ScrollView _scrollView = null!;

    public bool _isPurchasable, _hasPurchased, _ableDemiGod, _ableAwaken;
    public int _selectedIndexExclusive = -1, _selectedIndexExclusiveHired = -1, _selectedHero = -1, _selectedDex = -1;
    public int _demiGod, _morrik;
    public int _priceCoin = 50000, _priceMedal = 50000, _priceFame = 50000, _priceEssence = 50000, _pricePiece = 50000;
    public int _orbRequire;
    public int _currentCoin, _currentMedal, _currentFame, _currentEssence, _currentPiece;

    private readonly StringBuilder _stringBuilder = new();
    public bool _isOpen;
    public bool _isBusy;
    public ModelAnimator? _animatorSelected;
    public containerHeroDex? _transformSelected;

    public bool _isStateRankE = true, _isStateRankD = true, _isStateRankC = true, _isStateRankB = true, _isStateRankA = true;
    public bool _isStateRankS = true, _isStateRankG = true, _isStateRankX = true, _isStateRankH = true, _isStateRankO = true;
    public bool _isStateTypePhysical = true, _isStateTypeMagical = true, _isStateTypeMixed = true, _isStateTypeChaos = true, _isStateTypeTrinity = true;
    public bool _isStateDemiGod;
    public bool _isToggleInfo = true;

    /// <summary>The start has run (the cards are loading, the filter is X).</summary>
    public bool _isStarted;

    private List<sDataCreatureBase> Rows => _dataCreature._lData;

    protected override void OnBegin() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        World.Registry.Find<SM>()!._scene = SMScene.DexCreature;
        _globalBgm.PlayBgm(Enums.Bgm.Title);
        _managerScreen._managerEffect = _managerEffect;
        _managerEffect._managerScreen = _managerScreen;
        _managerScreen._dataString = _dataString;
        _textDexCreature.InitTexts();
        ReadBalances();
        LoadDexAll();
        _heroDexCounts.RefreshCounts();
        InitState();
        _isStarted = true;
        yield return Wait.Seconds(FadeInDelay);
        _managerScreen._tweenScreenBlack.Tween(0, FadeInSeconds, true);
        _managerScreen._isBlackScreen = false;
        World.Registry.Find<Body>()?.UnloadUnusedAssets(10);
    }

    /// <summary>The five balances as the play values hold them.</summary>
    private void ReadBalances()
    {
        _currentCoin = _dataPlay.GetDataPlay(Enums.DataPlay.MorrikCoin);
        _currentMedal = _dataPlay.GetDataPlay(Enums.DataPlay.MorrikMedal);
        _currentEssence = _dataPlay.GetDataPlay(Enums.DataPlay.MorrikEssence);
        _currentPiece = _dataPlay.GetDataPlay(Enums.DataPlay.MorrikPiece);
        _currentFame = _dataPlay.GetDataPlay(Enums.DataPlay.FameStack);
    }

    private IEnumerable<containerHeroDex> Cards => _arrayHeroDex.Where(c => c is { IsDestroyed: false });

    /// <summary>Starts every card's first load side by side.</summary>
    public void LoadDexAll()
    {
        for (int i = 0; i < _arrayHeroDex.Length; i++)
            if (_arrayHeroDex[i] is { IsDestroyed: false }) LoadDex(true, i, null);
    }

    /// <summary>Loads card i with the hero it shows (the highest hired form on the first load); a never-hired rank-Z base has no card.</summary>
    public void LoadDex(bool isInit, int i, Action? runCompleted)
    {
        var card = _arrayHeroDex[i];
        card._flagLoadCompleted = false;
        int hero = isInit ? ChooseExclusive(i, card._exclusiveId0, card._exclusiveId1, card._exclusiveId2, card._exclusiveId3) : card._indexHero;
        var row = Rows[hero];
        int hired = Value(hero, Enums.DataCreature.CountHired), awaken = Value(hero, Enums.DataCreature.CountAwaken);
        if (isInit)
        {
            card._rankExclusive0 = Rows[card._exclusiveId0]._rank;
            for (int k = 1; k < 4; k++) if (card.ExclusiveId(k) != -1) card.SetRankExclusive(k, Rows[card.ExclusiveId(k)]._rank);
            if (hired < 1 && row._rank == "Z")
            {
                _arrayHeroDex[i].GameObject.Destroy();
                return;
            }
        }
        int demiGod = Value(hero, Enums.DataCreature.IsG), morrik = Value(hero, Enums.DataCreature.CountMorrik);
        card._countHired = hired;
        card._rankOriginal = row._rank;
        card._rank = demiGod > 0 && row._rank == "S" ? "G" : row._rank;
        card._demiGod = demiGod;
        card._morrik = morrik;
        card._name = _dataString.GetHeroName(hero, demiGod, morrik);
        card._class = _dataString.GetHeroClass(hero, row._rank, demiGod);
        card._ableAwaken = row._canAwaken;
        card._ableDemiGod = row._canG;
        card._typeExclusive0 = Rows[card._exclusiveId0]._attackType;
        for (int k = 1; k < 4 && card.ExclusiveId(k) != -1; k++) card.SetTypeExclusive(k, Rows[card.ExclusiveId(k)]._attackType);
        var attackType = Enums.GetAttackType(row._attackType);
        int maxLevel = Value(hero, Enums.DataCreature.MaxLevel);
        card.LoadModel(row._model, !isInit, CardDepth, () =>
        {
            card.Load(card._name, card._class, maxLevel, attackType, awaken);
            card._flagLoadCompleted = true;
            runCompleted?.Invoke();
        });
    }

    /// <summary>The highest form reached by consecutive hires: a form never hired stops the climb.</summary>
    public int ChooseExclusive(int indexDex, int indexHero, int exclusive0, int exclusive1, int exclusive2)
    {
        var card = _arrayHeroDex[indexDex];
        int chosen = indexHero;
        card._indexExclusive = 0;
        int[] forms = { exclusive0, exclusive1, exclusive2 };
        for (int k = 0; k < forms.Length && forms[k] != -1; k++)
        {
            card.SetTypeExclusive(k + 1, Rows[forms[k]]._attackType);
            if (Value(forms[k], Enums.DataCreature.CountHired) <= 0) break;
            card._indexExclusive = k + 1;
            chosen = forms[k];
        }
        card._indexHero = chosen;
        return chosen;
    }

    private int Value(int hero, Enums.DataCreature type) => _dataCreature.GetDataCreature(hero, type);

    /// <summary>Leaves for the play scene.</summary>
    public void ClickBackToGame() => Leave(GameScenes.Play);

    /// <summary>Leaves for the item dex.</summary>
    public void ClickDexItem() => Leave(GameScenes.DexItem);
}
