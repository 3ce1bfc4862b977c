using System.Collections;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The play-scene controller. Its start routine wires the managers to the persistent objects and
/// the data stores, initialises every bonus source, places the heroes, recomputes the stats,
/// restores the stage, shows the offline report or the first tutorials and marks the game loaded.
/// Stages and waves, saving, pause and quit are its other parts.
/// </summary>
public partial class ManagerPlay : Component
{
    [Wired] public TextsPlay? _textsPlay;
    [Wired] public ManagerPlayActions? _managerPlayActions;
    [Wired] public ManagerHeroes? _managerHeroes;
    public ManagerHeroesImprove? _managerHeroesImprove;
    public ManagerHeroesPermanent? _managerHeroesPermanent;
    [Wired] public ManagerStatus? _managerStatus;
    [Wired] public ManagerEnemy? _managerEnemy;
    [Wired] public ManagerDestroyer? _managerDestroyer;
    [Wired] public ManagerRandomHeroes? _managerRandomHeroes;
    [Wired] public ManagerCommander? _managerCommander;
    [Wired] public ManagerCommanderBuff? _managerCommanderBuff;
    [Wired] public ManagerGold? _managerGold;
    [Wired] public ManagerSlot? _managerSlot;
    [Wired] public ManagerTutorial? _managerTutorial;
    [Wired] public ManagerUpgrade? _managerUpgrade;
    public ManagerEffect? _managerEffect;
    public ManagerScreen? _managerScreen;
    [Wired] public ManagerBuff? _managerBuff;
    [Wired] public ManagerMisc? _managerMisc;
    [Wired] public ManagerTime? _managerTime;
    [Wired] public ManagerTemple? _managerTemple;
    [Wired] public ManagerActiveness? _managerActiveness;
    [Wired] public MemoryOptimizer? _memoryOptimzer;
    [Wired] public PreventMacro? _preventMacro;
    public GlobalBgm? _globalBgm;
    public GlobalSfx? _globalSfx;

    public DataCreature? _dataCreature;
    public DataPlay? _dataPlay;
    public DataTime? _dataTime;
    public DataItem? _dataItem;
    public DataString? _dataString;
    public DataStringInApp? _dataStringInApp;
    public DataRandomHero? _dataRandomHero;
    public DataCommander? _dataCommander;

    [Wired] public ContainerEnemy? _containerEnemy;
    [Wired] public ContainerInventoryBase? _containerInventoryBase;
    [Wired] public GameObject? _containerCenter;
    [Wired] public GameObject? _goContainerEnemy;
    public PlayGameService? _playGameService;
    public PlayGameServiceSavedGames? _playGameServiceSavedGames;
    [Wired] public ManagerItems? _managerItems;
    public GameObject? _transformPanelHero;
    [Wired] public TweenButton? _tweenBtnForward;
    [Wired] public TweenButton? _tweenBtnBackward;
    [Wired] public ScreenCollider? _screenCollider;
    [Wired] public BoxCollider? _boxColliderMarket;
    [Wired] public BoxCollider? _boxColliderHire;

    /// <summary>A tutorial or story holds the game.</summary>
    public bool _isPausing;
    /// <summary>A paid action runs.</summary>
    public bool _isBusy;

    [Wired] public GameObject? _goBtnMedal, _goBtnEssence, _goBtnPiece, _goBtnOrb, _goBtnToken;

    public int _currentWave;
    public readonly StringBuilder _stringBuilder = new();

    public bool _isActiveBuffStoneBtn, _isActiveMedalBtn, _isActiveEssenceBtn, _isActivePieceBtn, _isActiveOrbBtn, _isActiveTokenBtn;

    public bool _isCloudSavedEnded = true;
    public bool _isCloudSaving;
    public bool _isRebirthing;
    public bool _isGameLoaded;

    private Core? Core => Core._ins;

    protected override void OnBegin()
    {
        World.QuitRequestHandler = OnCloseRequested;
        StartRoutine(StartPlay());
    }

    protected override void OnDestroy()
    {
        if (World.QuitRequestHandler == OnCloseRequested) World.QuitRequestHandler = null;
    }

    /// <summary>The play scene's start routine.</summary>
    private IEnumerator StartPlay()
    {
        if (SM._ins != null) SM._ins._scene = SMScene.Play;
        _textsPlay?.InitTexts();
        InitManager();
        if (_playGameService != null) _playGameService._isOpening = false;
        _tweenBtnForward?.Disable(true);
        _tweenBtnBackward?.Disable(true);
        _managerMisc?.InitTypeFonts();
        _globalBgm?.PlayBgm(Enums.Bgm.Bgm);

        var gold = _managerGold;
        gold?.UpdateGoldStash();
        gold?.RefreshGoldBank();
        gold?.RefreshCurrencies();

        _memoryOptimzer?.InitVersionOnPlay();
        InitBonusSources();
        if (_managerHeroes != null) yield return _managerHeroes.InitHeroes();

        RecomputeAll();
        ReadSettings();
        gold?.InitGoldRobot();
        _managerUpgrade?.ExtendUpgradeLevels(Value(Enums.DataPlay.ClearedStageMax));
        RepairStages();
        int stage = RestoredStage();

        InitActiveness();
        _managerMisc?.RefreshRebirthBtn(false);
        _managerDestroyer?.UpdateInvaderType();
        _managerMisc?.RefreshTrainingBtn();
        NavigatorStage(stage, true);

        yield return Welcome();

        if (_managerScreen != null) _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(true));
        RecordDamage();
        Core?._automata?.Init();
        _isGameLoaded = true;
    }

    private int Value(Enums.DataPlay kind) => _dataPlay?.GetDataPlay(kind) ?? 0;

    private void InitBonusSources() => _managerHeroes?.Recompute(StatEvents.PlayStartSources);

    private void RecomputeAll()
    {
        if (_managerMisc != null) _managerMisc.AdjustFonts(_managerMisc._typeFonts);
        _managerHeroes?.Recompute(StatEvents.PlayStart);
    }

    private void ReadSettings()
    {
        var misc = _managerMisc;
        if (misc == null) return;
        misc.InitAutoSave();
        misc.InitScreenSaver();
        misc.InitEarlyRebirth();
        misc.InitStoryAlways();
    }

    /// <summary>A cleared stage that lags the current one by more than one is raised, and the best follows.</summary>
    private void RepairStages()
    {
        var play = _dataPlay;
        if (play == null) return;
        int current = play.GetDataPlay(Enums.DataPlay.CurrentStage);
        if (play.GetDataPlay(Enums.DataPlay.ClearedStage) + 1 < current) play.SetDataPlay(Enums.DataPlay.ClearedStage, current - 1);
        int cleared = play.GetDataPlay(Enums.DataPlay.ClearedStage);
        if (play.GetDataPlay(Enums.DataPlay.ClearedStageMax) < cleared) play.SetDataPlay(Enums.DataPlay.ClearedStageMax, cleared);
    }

    /// <summary>The stored stage (1 below 2), stepped down past boss stages: a game saved on a boss resumes before it.</summary>
    private int RestoredStage()
    {
        int stage = Value(Enums.DataPlay.CurrentStage);
        if (stage < 2) stage = 1;
        var stages = Bank._ins?._stage;
        while (stages != null && stages.IsBossStage(stage)) stage--;
        return Math.Max(1, stage);
    }

    /// <summary>The first tutorials for a new player, the offline report for one with heroes, or a short pause.</summary>
    private IEnumerator Welcome()
    {
        var tutorial = _managerTutorial;
        var play = _dataPlay;
        bool isNew = play != null && play.GetDataTutorial(Enums.Tutorial.IntroduceKayla) == 0
            && (_managerHeroes?._countHeroes ?? 0) == 0 && play.GetDataPlay(Enums.DataPlay.ClearedStageMax) <= 1;
        if (isNew && tutorial != null)
        {
            yield return tutorial.Tutorial(Enums.Tutorial.Beginning, true);
            yield return Wait.Seconds(0.6f);
            yield return tutorial.Tutorial(Enums.Tutorial.Beginning2, true);
            yield return Wait.Seconds(0.6f);
            yield return tutorial.Tutorial(Enums.Tutorial.IntroduceKayla, true);
            yield return Wait.Seconds(1f);
        }
        else if ((_managerHeroes?._countHeroes ?? 0) > 0 && _managerTime != null)
        {
            yield return _managerTime.GetBackFromIdle();
            if (_dataTime != null) _dataTime._isStart = false;
            play?.SetDataTutorial(Enums.Tutorial.IntroduceKayla);
            yield return Wait.Seconds(1f);
        }
        else yield return Wait.Seconds(1f);
    }

    /// <summary>The damage figures of this start, kept as play values.</summary>
    private void RecordDamage()
    {
        var play = _dataPlay;
        var heroes = _managerHeroes;
        if (play == null || heroes == null) return;
        play.SetDataPlay(Enums.DataPlay.DpsTotalMax, Numbers.ToInt(heroes._dpsTotalChaos + heroes._dpsTotalPhysical + heroes._dpsTotalMagical));
        play.SetDataPlay(Enums.DataPlay.DpsPMax, Numbers.ToInt(heroes._dpsTotalPhysical));
        play.SetDataPlay(Enums.DataPlay.DpsMMax, Numbers.ToInt(heroes._dpsTotalMagical));
        play.SetDataPlay(Enums.DataPlay.DpsCMax, Numbers.ToInt(heroes._dpsTotalChaos));
        play.SetDataPlay(Enums.DataPlay.DmgClickMax, Numbers.ToInt(heroes._dpc));
    }

    /// <summary>Hands the persistent objects and the data stores to the play managers.</summary>
    public void InitManager()
    {
        var core = Core;
        var bankObject = World.FindObject(DataBankBuilder.HolderName);
        var inApp = World.FindObject("InAppPurchase");
        _dataStringInApp = inApp?.GetComponent<DataStringInApp>();

        var improve = bankObject?.GetComponent<ManagerHeroesImprove>();
        var permanent = bankObject?.GetComponent<ManagerHeroesPermanent>();
        _managerHeroesImprove = improve;
        _managerHeroesPermanent = permanent;
        if (improve != null) { improve._managerPlay = this; improve._managerHeroes = _managerHeroes; improve._managerGold = _managerGold; }
        if (permanent != null) { permanent._managerPlay = this; permanent._managerHeroes = _managerHeroes; permanent._managerGold = _managerGold; }
        if (_managerHeroes != null)
        {
            _managerHeroes._managerHeroesImprove = improve;
            _managerHeroes._managerHeroesPermanent = permanent;
            if (_managerHeroes._bonus != null) _managerHeroes._bonus._permanent = permanent;
        }

        WireData(bankObject, core);
        WireServices(core);
    }

    private void WireData(GameObject? bankObject, Core? core)
    {
        _dataCreature = bankObject?.GetComponent<DataCreature>();
        _dataTime = bankObject?.GetComponent<DataTime>();
        _dataItem = bankObject?.GetComponent<DataItem>();
        _dataRandomHero = bankObject?.GetComponent<DataRandomHero>();
        _dataPlay = bankObject?.GetComponent<DataPlay>();
        _dataString = bankObject?.GetComponent<DataString>();
        _dataCommander = bankObject?.GetComponent<DataCommander>();
        var heroes = _managerHeroes;
        var enemy = _managerEnemy;
        var items = _managerItems;
        var optimizer = _memoryOptimzer;
        var time = _managerTime;
        var commander = _managerCommander;

        if (_dataCreature != null) _dataCreature._managerPlay = this;
        if (enemy != null) { enemy._dataCreature = _dataCreature; enemy._dataPlay = _dataPlay; enemy._dataString = _dataString; }
        if (heroes != null)
        {
            heroes._dataCreature = _dataCreature; heroes._dataTime = _dataTime; heroes._dataItem = _dataItem;
            heroes._dataRandomHero = _dataRandomHero; heroes._dataPlay = _dataPlay; heroes._dataString = _dataString;
            if (heroes._shelter is { } shelter)
            {
                shelter._dataPlay = _dataPlay; shelter._dataCreature = _dataCreature; shelter._dataRandomHero = _dataRandomHero;
            }
        }
        if (items != null) { items._dataCreature = _dataCreature; items._dataItem = _dataItem; items._dataRandomHero = _dataRandomHero; items._dataPlay = _dataPlay; }
        if (optimizer != null) { optimizer._dataCreature = _dataCreature; optimizer._dataRandomHero = _dataRandomHero; optimizer._dataPlay = _dataPlay; }
        if (_managerSlot != null) { _managerSlot._dataCreature = _dataCreature; _managerSlot._dataRandomHero = _dataRandomHero; _managerSlot._dataPlay = _dataPlay; }
        if (time != null) { time._dataCreature = _dataCreature; time._dataTime = _dataTime; time._dataPlay = _dataPlay; time._dataString = _dataString; }
        if (commander != null)
        {
            commander._dataCreature = _dataCreature; commander._dataTime = _dataTime; commander._dataPlay = _dataPlay;
            commander._dataString = _dataString; commander._dataCommander = _dataCommander;
        }
        if (_managerCommanderBuff != null) _managerCommanderBuff._dataCommander = _dataCommander;
        if (_managerBuff != null) { _managerBuff._dataTime = _dataTime; _managerBuff._dataPlay = _dataPlay; _managerBuff._dataString = _dataString; }
        if (_containerEnemy != null) { _containerEnemy._dataItem = _dataItem; _containerEnemy._dataPlay = _dataPlay; _containerEnemy._dataString = _dataString; }
        var altar = core?._altar;
        if (altar != null) { altar._dataItem = _dataItem; altar._dataPlay = _dataPlay; }
        if (core?._jewel is { } jewel) jewel._dataJewel = bankObject?.GetComponent<DataJewel>();
        if (_managerUpgrade != null) { _managerUpgrade._dataPlay = _dataPlay; _managerUpgrade._dataString = _dataString; }
        if (_managerTutorial != null) { _managerTutorial._dataPlay = _dataPlay; _managerTutorial._dataString = _dataString; }
        if (_managerDestroyer != null) { _managerDestroyer._dataPlay = _dataPlay; _managerDestroyer._dataString = _dataString; }
        if (_managerRandomHeroes != null)
        {
            _managerRandomHeroes._dataPlay = _dataPlay; _managerRandomHeroes._dataRandomHero = _dataRandomHero; _managerRandomHeroes._dataString = _dataString;
        }
        if (_dataStringInApp != null) _dataStringInApp._dataString = _dataString;
        if (_managerGold != null) _managerGold._dataPlay = _dataPlay;
        foreach (var slot in heroes?._arrayHeroContainer ?? Array.Empty<ContainerHero?>())
            slot?.Wire(_dataCreature, _dataRandomHero, _dataPlay, _dataItem, _dataString);
    }

    private void WireServices(Core? core)
    {
        var effect = World.FindObject("ManagerEffect")?.GetComponent<ManagerEffect>();
        _managerEffect = effect;
        if (effect != null)
        {
            effect._containerCenter = _containerCenter;
            effect._containerEnemy = _goContainerEnemy;
            effect._managerPlay = this;
        }
        if (_containerEnemy != null) _containerEnemy._managerEffects = effect;
        if (_managerGold != null) _managerGold._managerEffect = effect;
        if (_managerEnemy != null) _managerEnemy._managerEffect = effect;
        if (_managerDestroyer != null) _managerDestroyer._managerEffect = effect;
        if (_managerItems != null) _managerItems._managerEffect = effect;
        if (_managerHeroes != null) _managerHeroes._managerEffect = effect;

        _globalBgm = World.FindObject("GlobalBGM")?.GetComponent<GlobalBgm>();
        _globalSfx = World.FindObject("GlobalSFX")?.GetComponent<GlobalSfx>();
        var games = World.FindObject("PlayGameService");
        _playGameService = games?.GetComponent<PlayGameService>();
        _playGameServiceSavedGames = games?.GetComponent<PlayGameServiceSavedGames>();
        if (_playGameService != null) _playGameService._managerPlay = this;

        var screen = World.FindObject("panelScreen")?.GetComponent<ManagerScreen>();
        _managerScreen = screen;
        if (screen != null)
        {
            screen._managerPlay = this;
            screen._managerEffect = effect;
            screen._dataString = _dataString;
        }
        if (_managerPlayActions != null) _managerPlayActions._managerScreen = screen;
        if (_managerTime != null) _managerTime._managerScreen = screen;
        if (_managerDestroyer != null) _managerDestroyer._managerScreen = screen;
        if (_managerMisc != null) _managerMisc._managerScreen = screen;
        if (effect != null) effect._managerScreen = screen;
        if (_managerHeroes?._containerTimer is { } timer)
        {
            timer._managerEffect = effect;
            timer._managerScreen = screen;
        }
    }

    /// <summary>Hides the dialog and refreshes every HUD unlock.</summary>
    public void InitActiveness()
    {
        var dialog = _managerScreen?._dialog;
        dialog?.GameObject.SetActive(false);
        dialog?._spriteHelper?.GameObject.SetActive(false);
        var misc = _managerMisc;
        misc?.CheckActiveBuffStoneBtn();
        misc?.CheckActiveTraining();
        misc?.CheckActiveRebirthBtn();
        misc?.CheckActiveInventoryBtn();
        misc?.CheckActiveTempleBtn();
        misc?.CheckActiveHeroStash();
        CheckActiveMorrikMedal();
        CheckActiveMorrikEssence();
        CheckActiveMorrikPiece();
        CheckActiveMorrikOrb();
        CheckActiveMorrikToken();
    }

    public bool CheckActiveMorrikMedal() => _isActiveMedalBtn = ShowUnlock(_goBtnMedal, 324, Enums.DataPlay.MorrikMedal);
    public bool CheckActiveMorrikEssence() => _isActiveEssenceBtn = ShowUnlock(_goBtnEssence, 424, Enums.DataPlay.MorrikEssence);
    public bool CheckActiveMorrikPiece() => _isActivePieceBtn = ShowUnlock(_goBtnPiece, 499, Enums.DataPlay.MorrikPiece);
    public bool CheckActiveMorrikOrb() => _isActiveOrbBtn = ShowUnlock(_goBtnOrb, 999, Enums.DataPlay.MorrikOrb);
    public bool CheckActiveMorrikToken() => _isActiveTokenBtn = ShowUnlock(_goBtnToken, 1499, Enums.DataPlay.MorrikToken);

    /// <summary>A currency button shows once the best cleared stage passes its threshold or its balance is above 0.</summary>
    private bool ShowUnlock(GameObject? button, int stageAbove, Enums.DataPlay balance)
    {
        bool show = Value(Enums.DataPlay.ClearedStageMax) > stageAbove || Value(balance) > 0;
        button?.SetActive(show);
        return show;
    }
}
