using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The games service: keeps the player signed in, shows the sign-in state on the title and sends the
/// game's records to the leaderboards. It lives on "PlayGameService", kept across scenes. The service
/// is local (<see cref="LocalGamesService"/>): a sign-in answers on a later frame, the boards keep each
/// best score and the board list opens over the window.
/// </summary>
public partial class PlayGameService : Component
{
    /// <summary>Seconds between two sign-in checks.</summary>
    public const float CheckSeconds = 30f;
    /// <summary>Real seconds between two submissions of the board routine.</summary>
    public const float SubmitGapSeconds = 0.1f;
    /// <summary>Settings key of the service's debug logging (on unless set to 0).</summary>
    public const string DebugLogKey = "gamesServiceDebugLog";

    [Wired] public PlayGameServiceSavedGames _gameSave = null!;
    [Wired] public ManagerOpening _managerOpening = null!;
    public ManagerPlay? _managerPlay;
    public float _timerConnect;
    public bool _isOpening = true;
    public bool _isConnecting;
    public float _time = CheckSeconds;

    private LocalGamesService? _service;
    private LeaderboardScreen? _screen;

    /// <summary>A sign-in that is refused (a player without the service; "--no-games-service" sets it too).</summary>
    public bool SignInFails { get; set; }
    /// <summary>How many sign-ins were asked for.</summary>
    public int ConnectRequests { get; private set; }

    public LocalGamesService Service => _service ??= LocalGamesService.For(World);
    /// <summary>The board list while it is open.</summary>
    public LeaderboardScreen? Screen => _screen is { IsDestroyed: false } ? _screen : null;

    /// <summary>Each board's best score kept by the service (boards without one are left out).</summary>
    public IReadOnlyDictionary<Enums.Leaderboard, long> Scores =>
        Leaderboards.Boards.Where(b => Service.Best(Leaderboards.Id(World.Settings, b)) != null)
            .ToDictionary(b => b, b => Service.Best(Leaderboards.Id(World.Settings, b))!.Value);

    protected override void OnBegin()
    {
        GameObject.SurvivesSceneLoad = true;
        if (World.Registry.Get<LocalServiceOptions>().NoGamesService) SignInFails = true;
        DebugLog("the local games service is ready, saved games on");
    }

    protected override void OnFrame(float dt)
    {
        if (_time > 0f) _time -= dt;
        if (_time > 0f) return;
        _time = CheckSeconds;
        if (!IsConnected()) Connect();
    }

    public bool IsConnected() => Service.IsSignedIn;

    public string GetUserId() => Service.PlayerId;

    /// <summary>Asks for a sign-in; the service answers on a later frame.</summary>
    public void Connect()
    {
        Log.Info("게임 서비스 접속 시작");
        ConnectRequests++;
        _isConnecting = true;
        Tweens.DelayedCall(World, 0f, () =>
        {
            bool success = !SignInFails;
            if (success) Service.SignIn();
            ProcessAuthentication(success);
        }, this);
    }

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            Log.Info("게임 로그인 성공");
            _gameSave.Preload();
        }
        else Log.Info("게임 로그인 실패");
        UpdatePlayer();
        _isConnecting = false;
    }

    /// <summary>The title's sign-in display: the player and the sign-out button, or the sign-in button.</summary>
    public void UpdatePlayer()
    {
        // The title's controller is gone once the play scene runs.
        if (!_isOpening || _managerOpening.IsDestroyed) return;
        bool signedIn = IsConnected();
        _managerOpening._labelConnected.Text = signedIn ? GetUserId() : "";
        _managerOpening._goBtnLogout.SetActive(signedIn);
        _managerOpening._goBtnLogin.SetActive(!signedIn);
    }

    public void Disconnect()
    {
        Log.Info("로그 아웃");
        Service.SignOut();
        _managerOpening.DisableCloudLoad();
        UpdatePlayer();
    }

    /// <summary>Signs in before a cloud load or save: at most about two seconds after the request.</summary>
    public IEnumerator ConnectionLoop()
    {
        if (IsConnected()) yield break;
        _timerConnect = 0f;
        Connect();
        yield return null;
        while (true)
        {
            _timerConnect += Enums._delayTry;
            if (_timerConnect >= Enums._timeLimitConnection) yield break;
            yield return Wait.Seconds(Enums._delayTry);
            if (IsConnected())
            {
                _timerConnect = 0f;
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Reports one score; nothing while signed out. The board without an identifier is logged and dropped.</summary>
    public void SubmitScore(Enums.Leaderboard leaderboard, long score)
    {
        if (!IsConnected()) return;
        if (leaderboard == Enums.Leaderboard.InvaderSpace)
        {
            Log.Info($"No board for {leaderboard}; the score {score} is dropped.");
            return;
        }
        bool ok = Service.Report(Leaderboards.Id(World.Settings, leaderboard), score);
        Log.Info(ok ? "Report Score Success : " + leaderboard + " " + score.ToString(System.Globalization.CultureInfo.InvariantCulture) : "Report Score Failed");
    }

    /// <summary>The menu's ranking button: submits every record, then opens the board list.</summary>
    public void ShowLeaderBoardsUI() => StartRoutine(SumbitScoresAndShowLeaderBoardsUI());

    /// <summary>The ten records in order, a moment apart, then the board list.</summary>
    public IEnumerator SumbitScoresAndShowLeaderBoardsUI()
    {
        foreach (var (board, score) in Records())
        {
            SubmitScore(board, score);
            yield return Wait.RealSeconds(SubmitGapSeconds);
        }
        OpenBoardList();
    }

    /// <summary>The figures the board routine submits, in its order (read from the play scene's status panel and stores).</summary>
    public IEnumerable<(Enums.Leaderboard Board, long Score)> Records()
    {
        var play = _managerPlay!;
        var status = play._managerStatus;
        long click = Numbers.ToLong(status._dpc), physical = Numbers.ToLong(status._dpsTotalPhysical);
        long magical = Numbers.ToLong(status._dpsTotalMagical), chaos = Numbers.ToLong(status._dpsTotalChaos);
        var c = play._dataCreature;
        long mercenaries = c._countHeroesPhysicalHired + c._countHeroesMagicHired + c._countHeroesMixedHired
                           + c._countHeroesChaosHired + c._countHeroesTrinityHired;
        yield return (Enums.Leaderboard.DpsT, click + physical + magical + chaos);
        yield return (Enums.Leaderboard.DpsP, physical);
        yield return (Enums.Leaderboard.DpsM, magical);
        yield return (Enums.Leaderboard.DpsChaos, chaos);
        yield return (Enums.Leaderboard.DmgC, click);
        yield return (Enums.Leaderboard.TotalDemiGods, c._countDemiGodTotal);
        yield return (Enums.Leaderboard.Stage, play._dataPlay.GetDataPlay(Enums.DataPlay.ClearedStageMax));
        yield return (Enums.Leaderboard.Rebirth, play._dataPlay.GetDataPlay(Enums.DataPlay.RebirthCount));
        yield return (Enums.Leaderboard.Kills, play._dataPlay.GetDataPlay(Enums.DataPlay.CountLastHit));
        yield return (Enums.Leaderboard.TotalMercenaries, mercenaries);
    }

    private void OpenBoardList()
    {
        Screen?.Close();
        _screen = LeaderboardScreen.Open(World, this);
    }

    private void DebugLog(string line)
    {
        if (World.Settings.GetInt(DebugLogKey, 1) != 0) Log.Info("Games service: " + line);
    }
}
