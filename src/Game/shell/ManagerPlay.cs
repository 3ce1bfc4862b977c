/*
 * Brings the play scene from its first frame to a running game in one coroutine, StartPlay, which
 * OnBegin launches. InitManager has to run early in it, because the fields marked with its name,
 * _dataPlay among them, are null before that and nearly every later step reads them. Heroes are
 * placed between two stat recomputes, then the saved stage numbers are repaired, the HUD unlocks
 * refreshed and the stage entered. The routine pauses while the heroes are placed and during the
 * greeting, so other code can run while the scene is only partly set up; _isGameLoaded tells when
 * the sequence has finished.
 */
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
    /// <summary>
    /// Two kinds of wiring meet in these fields. Those marked with nameof(InitManager) are assigned
    /// by that method and checked at its end, while InitManager leaves the plain [Wired] ones
    /// untouched, so they must be set before StartPlay runs. The null! initialisers only quiet the
    /// compiler and give no usable default.
    /// </summary>
    [Wired] public TextsPlay _textsPlay = null!;
    [Wired] public ManagerPlayActions _managerPlayActions = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired(nameof(InitManager))] public ManagerHeroesImprove _managerHeroesImprove = null!;
    [Wired(nameof(InitManager))] public ManagerHeroesPermanent _managerHeroesPermanent = null!;
    [Wired] public ManagerStatus _managerStatus = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerDestroyer _managerDestroyer = null!;
    [Wired] public ManagerRandomHeroes _managerRandomHeroes = null!;
    [Wired] public ManagerCommander _managerCommander = null!;
    [Wired] public ManagerCommanderBuff _managerCommanderBuff = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerSlot _managerSlot = null!;
    [Wired] public ManagerTutorial _managerTutorial = null!;
    [Wired] public ManagerUpgrade _managerUpgrade = null!;
    [Wired(nameof(InitManager))] public ManagerEffect _managerEffect = null!;
    [Wired(nameof(InitManager))] public ManagerScreen _managerScreen = null!;
    [Wired] public ManagerBuff _managerBuff = null!;
    [Wired] public ManagerMisc _managerMisc = null!;
    [Wired] public ManagerTime _managerTime = null!;
    [Wired] public ManagerTemple _managerTemple = null!;
    [Wired] public ManagerActiveness _managerActiveness = null!;
    [Wired] public MemoryOptimizer _memoryOptimzer = null!;
    [Wired] public PreventMacro _preventMacro = null!;
    [Wired(nameof(InitManager))] public GlobalBgm _globalBgm = null!;
    [Wired(nameof(InitManager))] public GlobalSfx _globalSfx = null!;

    [Wired(nameof(InitManager))] public DataCreature _dataCreature = null!;
    [Wired(nameof(InitManager))] public DataPlay _dataPlay = null!;
    [Wired(nameof(InitManager))] public DataTime _dataTime = null!;
    [Wired(nameof(InitManager))] public DataItem _dataItem = null!;
    [Wired(nameof(InitManager))] public DataString _dataString = null!;
    [Wired(nameof(InitManager))] public DataStringInApp _dataStringInApp = null!;
    [Wired(nameof(InitManager))] public DataRandomHero _dataRandomHero = null!;
    [Wired(nameof(InitManager))] public DataCommander _dataCommander = null!;

    [Wired] public ContainerEnemy _containerEnemy = null!;
    [Wired] public ContainerInventoryBase _containerInventoryBase = null!;
    [Wired] public GameObject _containerCenter = null!;
    [Wired] public GameObject _goContainerEnemy = null!;
    [Wired(nameof(InitManager))] public PlayGameService _playGameService = null!;
    [Wired(nameof(InitManager))] public PlayGameServiceSavedGames _playGameServiceSavedGames = null!;
    [Wired] public ManagerItems _managerItems = null!;
    [Wired] public ManagerCouponReward _managerCouponReward = null!;
    /// <summary>The developer's grant panel, made only with the developer option; play never calls it.</summary>
    public TesterData? _testerData;
    public GameObject? _transformPanelHero;
    [Wired] public TweenButton _tweenBtnForward = null!;
    [Wired] public TweenButton _tweenBtnBackward = null!;
    [Wired] public ScreenCollider _screenCollider = null!;
    [Wired] public BoxCollider _boxColliderMarket = null!;
    [Wired] public BoxCollider _boxColliderHire = null!;

    /// <summary>A tutorial or story holds the game.</summary>
    public bool _isPausing;
    /// <summary>A paid action runs.</summary>
    public bool _isBusy;

    [Wired] public GameObject _goBtnMedal = null!, _goBtnEssence = null!, _goBtnPiece = null!, _goBtnOrb = null!, _goBtnToken = null!;

    public int _currentWave;
    public readonly StringBuilder _stringBuilder = new();

    public bool _isActiveBuffStoneBtn, _isActiveMedalBtn, _isActiveEssenceBtn, _isActivePieceBtn, _isActiveOrbBtn, _isActiveTokenBtn;

    public bool _isCloudSavedEnded = true;
    public bool _isCloudSaving;
    public bool _isRebirthing;
    /// <summary>
    /// Turns true in the last statement of StartPlay, so it is still false while heroes are being
    /// placed and while the tutorials or the offline report are on screen.
    /// </summary>
    public bool _isGameLoaded;

    /// <summary>The play scene's registry of managers, in this component's world.</summary>
    private Core Registry => World.Registry.Find<Core>() ?? throw new InvalidOperationException("The play scene's registry is gone.");

    protected override void OnBegin()
    {
        // Set before the routine starts, so a quit request that arrives during the long start
        // already reaches OnCloseRequested.
        World.QuitRequestHandler = OnCloseRequested;
        StartRoutine(StartPlay());
    }

    protected override void OnDestroy()
    {
        // Delegates compare by target and method, so this clears the handler only if it is still
        // this component's own; one installed since by another object stays in place.
        if (World.QuitRequestHandler == OnCloseRequested) World.QuitRequestHandler = null;
    }

    /// <summary>The play scene's start routine.</summary>
    private IEnumerator StartPlay()
    {
        World.Registry.Find<SM>()!._scene = SMScene.Play;
        _textsPlay.InitTexts();
        // Must come before the next line, which already uses _playGameService, and before the
        // music, the stores and the screen manager are touched. InitTexts runs ahead of it and so
        // cannot count on the references it takes.
        InitManager();
        _playGameService._isOpening = false;
        _tweenBtnForward.Disable(true);
        _tweenBtnBackward.Disable(true);
        _managerMisc.InitTypeFonts();
        _globalBgm.PlayBgm(Enums.Bgm.Bgm);

        var gold = _managerGold;
        gold.UpdateGoldStash();
        gold.RefreshGoldBank();
        gold.RefreshCurrencies();

        _memoryOptimzer.InitVersionOnPlay();
        // This first recompute uses the PlayStartSources event and runs before any hero is placed
        // here; RecomputeAll follows with PlayStart once they are.
        InitBonusSources();
        // Yielding holds the start until the heroes are in place. The recompute after it, the hero
        // count read in Welcome and the totals stored by RecordDamage all depend on that.
        yield return _managerHeroes.InitHeroes();

        RecomputeAll();
        ReadSettings();
        gold.InitGoldRobot();
        _managerUpgrade.ExtendUpgradeLevels(Value(Enums.DataPlay.ClearedStageMax));
        RepairStages();
        int stage = RestoredStage();

        // Has to follow RepairStages: the currency buttons compare ClearedStageMax with their
        // thresholds, and the repair may just have raised it.
        InitActiveness();
        _managerMisc.RefreshRebirthBtn(false);
        _managerDestroyer.UpdateInvaderType();
        _managerMisc.RefreshTrainingBtn();
        NavigatorStage(stage, true);

        yield return Welcome();

        // Runs on the screen manager and is not yielded, so the start carries on without waiting
        // for the dialog to finish closing.
        _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(true));
        RecordDamage();
        Registry._automata!.Init();
        _isGameLoaded = true;
    }

    private int Value(Enums.DataPlay kind) => _dataPlay.GetDataPlay(kind);

    private void InitBonusSources() => _managerHeroes.Recompute(StatEvents.PlayStartSources);

    private void RecomputeAll()
    {
        // Reads _typeFonts from the misc manager, so StartPlay calls InitTypeFonts well before
        // this.
        _managerMisc.AdjustFonts(_managerMisc._typeFonts);
        _managerHeroes.Recompute(StatEvents.PlayStart);
    }

    private void ReadSettings()
    {
        var misc = _managerMisc;
        misc.InitAutoSave();
        misc.InitScreenSaver();
        misc.InitEarlyRebirth();
        misc.InitStoryAlways();
    }

    /// <summary>A cleared stage that lags the current one by more than one is raised, and the best follows.</summary>
    private void RepairStages()
    {
        var play = _dataPlay;
        int current = play.GetDataPlay(Enums.DataPlay.CurrentStage);
        // With current stage 120 and cleared stage 100, 101 is below 120 and cleared becomes 119.
        // With cleared at 119 the test is 120 < 120 and nothing changes. A cleared stage above the
        // current one is left alone, as after stepping back to an earlier stage.
        if (play.GetDataPlay(Enums.DataPlay.ClearedStage) + 1 < current) play.SetDataPlay(Enums.DataPlay.ClearedStage, current - 1);
        // Read again rather than reused, so that a value raised on the line before also lifts the
        // best: in the example a best of 100 becomes 119.
        int cleared = play.GetDataPlay(Enums.DataPlay.ClearedStage);
        if (play.GetDataPlay(Enums.DataPlay.ClearedStageMax) < cleared) play.SetDataPlay(Enums.DataPlay.ClearedStageMax, cleared);
    }

    /// <summary>The stored stage (1 below 2), stepped down past boss stages: a game saved on a boss resumes before it.</summary>
    private int RestoredStage()
    {
        // Works on a local copy and stores nothing: the stage stepped down to is only handed to
        // NavigatorStage by the caller. If 50 were a boss stage and 49 not, a save on 50 would
        // resume on 49; several boss stages in a row are all skipped.
        int stage = Value(Enums.DataPlay.CurrentStage);
        if (stage < 2) stage = 1;
        var stages = World.Registry.Find<Bank>()!._stage!;
        while (stages.IsBossStage(stage)) stage--;
        // Covers the case where the loop steps below 1, so the result is a valid stage number even
        // if stage 1 itself counts as a boss stage.
        return Math.Max(1, stage);
    }

    /// <summary>The first tutorials for a new player, the offline report for one with heroes, or a short pause.</summary>
    private IEnumerator Welcome()
    {
        var tutorial = _managerTutorial;
        var play = _dataPlay;
        // All three conditions must hold. A player without heroes who has cleared stage 2 or
        // beyond, or who has already seen IntroduceKayla, is not new and falls through to the last
        // branch, which only waits a second.
        bool isNew = play.GetDataTutorial(Enums.Tutorial.IntroduceKayla) == 0
            && _managerHeroes._countHeroes == 0 && play.GetDataPlay(Enums.DataPlay.ClearedStageMax) <= 1;
        if (isNew)
        {
            // Each tutorial is yielded, so the next starts only after the one before has ended and
            // its short pause has passed. Since StartPlay waits on this routine too, the game does
            // not count as loaded until the third is over.
            yield return tutorial.Tutorial(Enums.Tutorial.Beginning, true);
            yield return Wait.Seconds(0.6f);
            yield return tutorial.Tutorial(Enums.Tutorial.Beginning2, true);
            yield return Wait.Seconds(0.6f);
            yield return tutorial.Tutorial(Enums.Tutorial.IntroduceKayla, true);
            yield return Wait.Seconds(1f);
        }
        else if (_managerHeroes._countHeroes > 0)
        {
            // The offline report has to finish before _isStart is cleared on the next line;
            // swapping them would let the report run with the flag already down.
            yield return _managerTime.GetBackFromIdle();
            _dataTime._isStart = false;
            // Marks the introduction as seen for a player who already owns heroes, so that a later
            // start with no heroes does not pass the new-player test above.
            play.SetDataTutorial(Enums.Tutorial.IntroduceKayla);
            yield return Wait.Seconds(1f);
        }
        else yield return Wait.Seconds(1f);
    }

    /// <summary>The damage figures of this start, kept as play values.</summary>
    private void RecordDamage()
    {
        var play = _dataPlay;
        var heroes = _managerHeroes;
        // The three totals are added first and converted once, so the stored sum need not equal
        // the three separately converted figures below. Each call hands over this start's figure
        // without comparing it with the stored one.
        play.SetDataPlay(Enums.DataPlay.DpsTotalMax, Numbers.ToInt(heroes._dpsTotalChaos + heroes._dpsTotalPhysical + heroes._dpsTotalMagical));
        play.SetDataPlay(Enums.DataPlay.DpsPMax, Numbers.ToInt(heroes._dpsTotalPhysical));
        play.SetDataPlay(Enums.DataPlay.DpsMMax, Numbers.ToInt(heroes._dpsTotalMagical));
        play.SetDataPlay(Enums.DataPlay.DpsCMax, Numbers.ToInt(heroes._dpsTotalChaos));
        play.SetDataPlay(Enums.DataPlay.DmgClickMax, Numbers.ToInt(heroes._dpc));
    }

    /// <summary>
    /// Takes the play manager's own references to the objects that live for the whole run and to
    /// the data holder's stores, found by name (the scene's builder has handed them to the other
    /// managers). A missing object stops the start, naming it.
    /// </summary>
    public void InitManager()
    {
        var holder = ScenePlay.Persistent(World, DataBankBuilder.HolderName);
        // The in-app texts sit on their own persistent object, unlike the other data stores, which
        // come from the data holder.
        _dataStringInApp = Take<DataStringInApp>(ScenePlay.Persistent(World, "InAppPurchase"));
        _managerHeroesImprove = Take<ManagerHeroesImprove>(holder);
        _managerHeroesPermanent = Take<ManagerHeroesPermanent>(holder);
        _dataCreature = Take<DataCreature>(holder);
        _dataTime = Take<DataTime>(holder);
        _dataItem = Take<DataItem>(holder);
        _dataRandomHero = Take<DataRandomHero>(holder);
        _dataPlay = Take<DataPlay>(holder);
        _dataString = Take<DataString>(holder);
        _dataCommander = Take<DataCommander>(holder);
        _managerEffect = Take<ManagerEffect>(ScenePlay.Persistent(World, "ManagerEffect"));
        _globalBgm = Take<GlobalBgm>(ScenePlay.Persistent(World, "GlobalBGM"));
        _globalSfx = Take<GlobalSfx>(ScenePlay.Persistent(World, "GlobalSFX"));
        var games = ScenePlay.Persistent(World, "PlayGameService");
        _playGameService = Take<PlayGameService>(games);
        _playGameServiceSavedGames = Take<PlayGameServiceSavedGames>(games);
        _managerScreen = Take<ManagerScreen>(ScenePlay.Persistent(World, PanelScreen.Name));
        // Stays last, after every assignment above. A new field marked with nameof(InitManager)
        // needs its own Take line before this check.
        Wiring.CheckWiredBy(this, nameof(InitManager));
    }

    private T Take<T>(GameObject holder) where T : Component => ScenePlay.Required<T>(World, holder);

    /// <summary>Hides the dialog and refreshes every HUD unlock.</summary>
    public void InitActiveness()
    {
        // Needs _managerScreen from InitManager. The dialog is hidden here, before Welcome runs,
        // so it cannot cover up anything the greeting opens later.
        var dialog = _managerScreen._dialog!;
        dialog.GameObject.SetActive(false);
        dialog._spriteHelper!.GameObject.SetActive(false);
        var misc = _managerMisc;
        misc.CheckActiveBuffStoneBtn();
        misc.CheckActiveTraining();
        misc.CheckActiveRebirthBtn();
        misc.CheckActiveInventoryBtn();
        misc.CheckActiveTempleBtn();
        misc.CheckActiveHeroStash();
        CheckActiveMorrikMedal();
        CheckActiveMorrikEssence();
        CheckActiveMorrikPiece();
        CheckActiveMorrikOrb();
        CheckActiveMorrikToken();
    }

    /// <summary>
    /// Each of these stores the result in its flag and returns it too, so flag and button
    /// visibility change together. The comparison is strict: with 324 the medal button appears from
    /// a best cleared stage of 325, and with 1499 the token button from 1500.
    /// </summary>
    public bool CheckActiveMorrikMedal() => _isActiveMedalBtn = ShowUnlock(_goBtnMedal, 324, Enums.DataPlay.MorrikMedal);
    public bool CheckActiveMorrikEssence() => _isActiveEssenceBtn = ShowUnlock(_goBtnEssence, 424, Enums.DataPlay.MorrikEssence);
    public bool CheckActiveMorrikPiece() => _isActivePieceBtn = ShowUnlock(_goBtnPiece, 499, Enums.DataPlay.MorrikPiece);
    public bool CheckActiveMorrikOrb() => _isActiveOrbBtn = ShowUnlock(_goBtnOrb, 999, Enums.DataPlay.MorrikOrb);
    public bool CheckActiveMorrikToken() => _isActiveTokenBtn = ShowUnlock(_goBtnToken, 1499, Enums.DataPlay.MorrikToken);

    /// <summary>A currency button shows once the best cleared stage passes its threshold or its balance is above 0.</summary>
    private bool ShowUnlock(GameObject button, int stageAbove, Enums.DataPlay balance)
    {
        // Either condition is enough: at best stage 100, a balance of 5 medals shows the button.
        // It is worked out afresh on each call, so a button shown only for its balance is hidden
        // by the next check after that balance reaches 0.
        bool show = Value(Enums.DataPlay.ClearedStageMax) > stageAbove || Value(balance) > 0;
        button.SetActive(show);
        return show;
    }
}
