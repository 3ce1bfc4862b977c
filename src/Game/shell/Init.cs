using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The opening's loader: binds the data stores, loads the time stamps, the packaged database and
/// every stored preference, starts the games-service sign-in and the saved-game preload, and drives
/// the progress bar (0.4, 0.6, 0.8, 1.0) and the status line, then hands over to the title. The
/// fixed waits are shorter once the player has reborn.
/// </summary>
public class Init : Component
{
    public const long WeekSeconds = 604800;

    // What the opening shows when the packaged database cannot be used. Written here, not in the
    // strings table, because that table is inside the very file that is missing or damaged.
    public const string DatabaseMissingText = "게임 데이터 파일이 없습니다:"; // The game's data file is missing:
    public const string DatabaseDamagedText = "게임 데이터 파일이 손상되었습니다:"; // The game's data file is damaged:
    public const string ReinstallText = "게임을 다시 설치하면 해결됩니다."; // Reinstalling the game fixes this.
    public const string QuitText = "종료"; // Quit

    [Wired] public ManagerOpening _managerOpening = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public GlobalBgm _globalBgm = null!;
    [Wired] public GlobalSfx _globalSfx = null!;
    [Wired] public TextsOpening _textsOpening = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public PlayGameService _playGameService = null!;
    [Wired] public PlayGameServiceSavedGames _playGameServiceSavedGames = null!;
    [Wired] public InAppPurchase _inAppPurchase = null!;
    [Wired] public Label _labelLoading = null!;
    [Wired] public Label _labelVersion = null!;
    [Wired] public Label _labelTotalPlayedTime = null!;
    [Wired] public Sprite _spriteBackground = null!;
    [Wired] public GameObject _goPanelScreen = null!;
    [Wired] public GameObject _goBtnCredit = null!;
    /// <summary>The developer's save test panel, made only with the developer option.</summary>
    public GameObject? _goSaveTest;
    public bool _isUserSave;
    /// <summary>The data checker, made only with the developer option; the loader does not run it.</summary>
    public DataChecker? _dataChecker;

    public DataCreature _dataCreature = null!;
    public DataCommander _dataCommander = null!;
    public DataItem _dataItem = null!;
    public DataPlay _dataPlay = null!;
    public DataTime _dataTime = null!;
    public DataRandomHero _dataRandomHero = null!;
    public DataString _dataString = null!;
    public DataSave _dataSave = null!;
    public ManagerHeroesImprove _managerHeroesImprove = null!;
    public ManagerHeroesPermanent _managerHeroesPermanent = null!;

    public Enums.Platform _platform;
    public bool _loadComplete;

    protected override void OnBegin() => StartRoutine(Load());

    /// <summary>The stored rebirth count, read afresh (the play values may not be loaded yet).</summary>
    private bool IsReborn => World.Progress.GetInt("rebirthCount", 0) != 0;

    private void ShowLabel(string? key)
    {
        _labelLoading.Text = Book.Get(key);
    }

    private IEnumerator Load()
    {
        var bank = World.Registry.Find<Bank>()!;
        if (bank.CheckDB() is { } fault)
        {
            yield return CannotStart(fault);
            yield break;
        }
        BindStores();
        yield return _dataTime.LoadTimeStamp();

        InitVersion();
        _goPanelScreen.SetParent(null);
        _goPanelScreen.SurvivesSceneLoad = true;
        SetPlatform();
        LoadPlayer();
        bank.Init();
        _textsOpening.InitTexts();
        _managerScreen._storageNotice.TellAtStart();
        _dataTime.LoadTotalPlayedTime();
        KeepAlive(_inAppPurchase);
        KeepAlive(_managerEffect);
        _managerOpening.StartRoutine(_managerOpening.StartOpening());
        ShowLabel(_textsOpening._keyLoading1);
        _playGameService.Connect();
        yield return Wait.Seconds(3f);

        _managerOpening.StartProgressBar(0.4f);
        ShowLabel(_textsOpening._keyLoading2);
        _dataCreature.Load();
        bank._skill?.Load();
        _dataItem.Load();
        bank._artifact?.Load();
        bank._stage?.Load();
        bank._enemy?.Load();
        bank._boss?.Load();
        _dataCommander.Load();
        _dataCommander.LoadSkill();
        _dataCommander.LoadSpecialty();
        bank.ClearDB();
        yield return Wait.Seconds(IsReborn ? 0.5f : 2f);

        ShowLabel(_textsOpening._keyLoading3);
        _dataCreature.Organize();
        _dataCommander.Organize();
        _dataItem.Organize();
        _dataItem.LoadFromPrefs();
        bank._artifact?.Organize();
        _dataCreature.CheckMaxLevelBugAll();
        _managerOpening.StartPointBottom();
        _managerOpening.StartProgressBar(0.6f);
        ShowLabel(_textsOpening._keyLoading4);
        LoadData(false);
        // The duplicate check walks the usable inventory and altar positions, so it runs once the
        // play values (the capacities) are loaded.
        _dataItem.DuplicationChecker();
        _dataRandomHero.OrganizePoolSkill();
        _dataRandomHero.LoadDataLocal();
        yield return Wait.Seconds(IsReborn ? 0.5f : 1f);

        _managerOpening.StartProgressBar(0.8f);
        ShowLabel(_textsOpening._keyLoading5);
        _playGameServiceSavedGames.Preload();
        yield return Wait.Seconds(IsReborn ? 0.25f : 0.5f);

        _managerOpening.StartProgressBar(1.0f);
        ShowLabel(_textsOpening._keyLoading6);
        _loadComplete = true;
        _managerOpening.StartRoutine(_managerOpening.FinishOpening());
    }

    /// <summary>
    /// The packaged database is missing or damaged and the game cannot run: the opening names the
    /// file and says that reinstalling fixes it; whatever the answer (or the back key), the game
    /// quits. Nothing has been read from or written to the player's stores.
    /// </summary>
    private IEnumerator CannotStart(Bank.DatabaseFault fault)
    {
        _managerOpening.SetBusy(true);
        string text = (fault == Bank.DatabaseFault.Missing ? DatabaseMissingText : DatabaseDamagedText) + "\n" + DataPack.DatabaseFile
                      + "\n\n" + ReinstallText;
        yield return _managerScreen._dialog.Simple(Enums.DialogCharacter.Nothing, text, QuitText, null);
        World.App.Quit();
    }

    private static void KeepAlive(Component? component)
    {
        if (component == null) return;
        component.GameObject.SetParent(null);
        component.GameObject.SurvivesSceneLoad = true;
    }

    /// <summary>Takes the stores from the data holder and sets up music and sound.</summary>
    private void BindStores()
    {
        var holder = ScenePlay.Persistent(World, DataBankBuilder.HolderName);
        _dataCreature = ScenePlay.Required<DataCreature>(World, holder);
        _dataCommander = ScenePlay.Required<DataCommander>(World, holder);
        _dataItem = ScenePlay.Required<DataItem>(World, holder);
        _dataPlay = ScenePlay.Required<DataPlay>(World, holder);
        _dataPlay._init = this;
        _dataPlay._playGameService = _playGameService;
        _globalBgm._dataPlay = _dataPlay;
        _globalBgm.Init();
        _globalSfx._dataPlay = _dataPlay;
        _globalSfx.Init();
        _dataTime = ScenePlay.Required<DataTime>(World, holder);
        _dataRandomHero = ScenePlay.Required<DataRandomHero>(World, holder);
        _dataString = ScenePlay.Required<DataString>(World, holder);
        _managerScreen._dataString = _dataString;
        _dataSave = ScenePlay.Required<DataSave>(World, holder);
        _dataSave._init = this;
        _dataSave._dataPlay = _dataPlay;
        _dataPlay._dataSave = _dataSave;
        _managerHeroesImprove = ScenePlay.Required<ManagerHeroesImprove>(World, holder);
        _managerHeroesPermanent = ScenePlay.Required<ManagerHeroesPermanent>(World, holder);
        if (_isUserSave) _goSaveTest?.SetActive(true);
        if (World.Progress.GetInt("rebirthCount", 0) >= 3000 && Sprites.Has("backgrounds", "background1"))
        {
            _spriteBackground.SetFrame(null);
            _spriteBackground.Atlas = "backgrounds";
            _spriteBackground.SpriteName = "background1";
        }
    }

    private void SetPlatform()
    {
        switch (World.App.Platform)
        {
            case RuntimePlatform.Android:
                _platform = Enums.Platform.Android;
                if (World.Registry.Find<SM>() is { } sm) sm._isTest = false;
                break;
            case RuntimePlatform.IPhone:
                _platform = Enums.Platform.IPhone;
                if (World.Registry.Find<SM>() is { } phone) phone._isTest = false;
                break;
            default:
                _platform = Enums.Platform.PC;
                if (World.Registry.Find<SM>() is { _isTest: true }) _goBtnCredit.SetActive(false);
                break;
        }
    }

    /// <summary>The version label "v." + version + "a"; the version as a number is the save version of this build.</summary>
    public void InitVersion()
    {
        string version = World.App.Version;
        _labelVersion.Text = "v." + version + "a";
        int parsed = int.TryParse(version, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
        _dataPlay._versionApp = parsed;
    }

    /// <summary>Counts this start (once per launch, before the database loads).</summary>
    public void LoadPlayer()
    {
        _dataPlay.LoadCountPlay();
        _dataPlay.SetDataPlay(Enums.DataPlay.CountPlay, _dataPlay.GetDataPlay(Enums.DataPlay.CountPlay) + 1);
    }

    /// <summary>Loads every store's preferences.</summary>
    public void LoadData(bool isPC)
    {
        ShowLabel(_textsOpening._keyLoadData);
        _dataTime.LoadPrefs();
        _dataPlay.LoadPrefs();
        _dataCommander.LoadPrefs();
        _dataPlay.LoadDataTutorial();
        var bank = World.Registry.Find<Bank>();
        bank?._jewel?.LoadPrefs();
        bank?._artifact?.LoadPrefs();
        bank?._research?.LoadFromPrefs();
        bank?._inApp?.LoadFromPrefs();
    }

    /// <summary>Shows the total played time once it passes a week.</summary>
    public void CheckTotalPlayedTime()
    {
        if (_dataTime._timeStackTotalPlayed <= WeekSeconds) return;
        _labelTotalPlayedTime.GameObject.SetActive(true);
        _labelTotalPlayedTime.Text = Enums.DateString(_dataTime._timeStackTotalPlayed);
    }
}
