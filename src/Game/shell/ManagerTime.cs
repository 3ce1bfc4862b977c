using System.Collections;
using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The play scene's clock. Counters that grow with time (recruit and ad points, rebirth and played
/// time, timed buffs) are fed the seconds measured since the last check, 90 s after the scene
/// starts and then every 300 s (90 s while a timed buff runs); it also answers the once-a-day
/// gates, and on a return runs the offline gold report.
/// </summary>
public partial class ManagerTime : Component
{
    public const float FirstCheck = 90f;
    public const float CheckPeriod = 300f;
    public const float CheckPeriodWithBuff = 90f;

    [Wired] public DataTime _dataTime = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataString _dataString = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerBuff _managerBuff = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerStatus _managerStatus = null!;
    [Wired] public ManagerMisc _managerMisc = null!;

    /// <summary>Seconds to the next periodic check.</summary>
    public float _time = FirstCheck;
    public bool _isReadyForPowerUpDailyServer, _isReadyForGoddessDailyServer, _isReadyForWolfDailyServer;
    public bool _isReadyForLionDailyServer, _isReadyForCommanderRecruit;
    public bool _isGetBackFromIdle;
    private readonly StringBuilder _stringBuilder = new();

    private float NextCheck => _managerBuff._countTimedBuff > 0 ? CheckPeriodWithBuff : CheckPeriod;

    protected override void OnFrame(float dt)
    {
        if (_time < 0)
        {
            CheckLocalTime();
            World.Progress.Flush();
            return;
        }
        _time -= dt;
    }

    /// <summary>Measures the time since the last check and feeds every counter now.</summary>
    public void CheckLocalTime()
    {
        var time = _dataTime;
        if (time == null) return;
        time.GetElapsedTimeLocal();
        if (time._elapsedSeconds > 0) RefreshTimeStackPoints();
        time._elapsedSeconds = 0;
        _time = NextCheck;
    }

    /// <summary>Hands the measured seconds to every counter.</summary>
    public void RefreshTimeStackPoints() => RefreshTimeStackPoints(_dataTime._elapsedSeconds);

    /// <summary>Hands a number of seconds (truncated) to every counter, in a fixed order.</summary>
    public void RefreshTimeStackPoints(double seconds)
    {
        int e = Numbers.ToInt(seconds);
        _managerHeroes._recruit?.RefreshRecruitPoint(false, e);
        _managerBuff.RefreshAdPoint(e);
        _dataTime.RefreshRebirthTime(e);
        _dataTime.RefreshTotalPlayedTime(e);
        if (_managerBuff._countTimedBuff > 0) _managerBuff.BuffChecker(e);
    }

    public void InitTimer()
    {
        _dataTime._elapsedSeconds = 0;
        _time = NextCheck;
    }

    // ---- daily gates -------------------------------------------------------------------------

    public bool IsReadyForPowerUpDailyLocal() => IsReadyLocal(Enums.DataTimeStamp.PowerUpDaily);
    public bool IsReadyForGoddessDailyLocal() => IsReadyLocal(Enums.DataTimeStamp.GoddessDaily);
    public bool IsReadyForWolfDailyLocal() => IsReadyLocal(Enums.DataTimeStamp.WolfDaily);
    public bool IsReadyForLionDailyLocal() => IsReadyLocal(Enums.DataTimeStamp.LionDaily);

    /// <summary>An action is ready again when the day of month of its stamp differs from the Local stamp's.</summary>
    private bool IsReadyLocal(Enums.DataTimeStamp stamp)
    {
        var time = _dataTime;
        if (time == null) return false;
        string? text = time.GetDataTimeStamp(stamp);
        if (text == null) return true;
        CheckLocalTime();
        return time.DateTimeFromString(text).Day != time._dateTimeStampLocal.Day;
    }

    public IEnumerator IsReadyForPowerUpDailyServer() =>
        ServerGate(Enums.DataTimeStamp.PowerUpDaily, false, v => _isReadyForPowerUpDailyServer = v);
    public IEnumerator IsReadyForGoddessDailyServer() =>
        ServerGate(Enums.DataTimeStamp.GoddessDaily, false, v => _isReadyForGoddessDailyServer = v);
    public IEnumerator IsReadyForWolfDailyServer() =>
        ServerGate(Enums.DataTimeStamp.WolfDaily, false, v => _isReadyForWolfDailyServer = v);
    public IEnumerator IsReadyForLionDailyServer() =>
        ServerGate(Enums.DataTimeStamp.LionDaily, false, v => _isReadyForLionDailyServer = v);
    public IEnumerator IsReadyForCommanderRecruitServer() =>
        ServerGate(Enums.DataTimeStamp.CommanderRecruit, true, v => _isReadyForCommanderRecruit = v);

    private IEnumerator ServerGate(Enums.DataTimeStamp stamp, bool unparsableIsMissing, Action<bool> set)
    {
        set(false);
        var time = _dataTime;
        if (time == null) yield break;
        yield return time.SetTimeStampServer();
        if (!time._hasSuccessServerTimer) yield break;
        string? text = time.GetDataTimeStamp(stamp);
        if (text == null || (unparsableIsMissing && !time.CanParse(text)))
        {
            set(true);
            yield break;
        }
        var date = time.DateTimeFromString(text);
        if (time.DifferenceSecondTimeStampServer(date) < 0) yield break;
        if (date.Day == time._dateTimeStampServer.Day) yield break;
        set(true);
    }

    // ---- return from idle ----------------------------------------------------------------------

    /// <summary>
    /// Measures the time away and, for two minutes or more, reports the offline gold; then feeds the
    /// counters. The measured time is kept here, so a periodic check that runs meanwhile (and uses
    /// the shared measurement) cannot take it away.
    /// </summary>
    public IEnumerator GetBackFromIdle()
    {
        if (_isGetBackFromIdle) yield break;
        _isGetBackFromIdle = true;
        var time = _dataTime;
        yield return time.GetElapsedTimeServer();
        double t = time._elapsedSeconds;

        if (time._isCheckingServer && !time._hasSuccessServerTimer)
        {
            yield return Notice(Book.Get("PlayTime0"));
            _isGetBackFromIdle = false;
            yield break;
        }
        if (t < 10)
        {
            _isGetBackFromIdle = false;
            yield break;
        }
        if (t >= 120) yield return GetIdleGold(t);

        RefreshTimeStackPoints(t);
        time._elapsedSeconds = 0;
        _isGetBackFromIdle = false;
        _time = NextCheck;
    }

    private IEnumerator Notice(string text)
    {
        var screen = _managerScreen;
        if (screen?._dialog == null) yield break;
        screen.BeforeOpenDialog(true);
        yield return screen._dialog.DialogLoop(Enums.DialogCharacter.Kayla, text, Book.Get("DialogAnswerOk"), null, true, true);
        StartRoutine(screen.AfterCloseDialog(true));
    }

    /// <summary>The offline gold report for the time measured by the last return.</summary>
    public IEnumerator GetIdleGold() => GetIdleGold(_dataTime._elapsedSeconds);

    /// <summary>The offline gold report for t seconds away: the monsters of the last cleared stage that fell, and their gold.</summary>
    public IEnumerator GetIdleGold(double t)
    {
        var screen = _managerScreen;
        int c = _dataPlay.GetDataPlay(Enums.DataPlay.ClearedStage);
        double damage = IdleMultiplier(c) * (t * _managerStatus._dpsTotal);
        if (!(damage >= 0))
        {
            if (screen != null) StartRoutine(screen.AfterCloseDialog(true));
            yield break;
        }
        screen?.BeforeOpenDialog(true);

        int s = ReportStage(c);
        var enemy = _managerEnemy;
        float h = MathF.Max((enemy?.GetMaxHp(s, 5, true) ?? 0f) * 1.5f, 100f);
        double k = damage / h;
        double g = k * (enemy?.GetGold(s, 5, true, false) ?? 0f) * (1 + _managerGold._bonusGold);
        g = Math.Clamp(g, 0, 5_000_000_000d);

        var counts = KillCounts(s, k);
        _stringBuilder.Clear()
            .Append(Book.Get("PlayTime1")).Append(" : [007FFF]").Append(Enums.DateString(Numbers.ToLong(t))).Append("[-]\n\n");
        if (counts.Any(n => n >= 1))
        {
            _stringBuilder.Append(Book.Get("PlayTime2")).Append("\n\n");
            var row = World.Registry.Find<Bank>()!._stage!.GetStage(s);
            for (int i = 0; i < row._monster.Count && i < counts.Length; i++)
            {
                if (counts[i] < 1) continue;
                _stringBuilder.Append(" [FF0000]").Append(_dataString.GetMonsterName(row._monster[i]) ?? "").Append("[-] X ")
                    .Append(counts[i].ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
            long gold = Numbers.ToLong(g);
            string amount = _managerMisc._typeFonts == 2 ? Enums.LongToKorean(gold) : gold.ToString("N0", CultureInfo.InvariantCulture);
            _stringBuilder.Append('\n').Append(Book.Get("PlayTime3")).Append(" : [FFD700]").Append(amount).Append(Book.Get("PlayTime4")).Append("[-]");
            _managerGold.EarnGold(g, false, false, false);
        }
        var dialog = screen?._dialog;
        if (dialog != null)
            yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, _stringBuilder.ToString(), Book.Get("DialogAnswerOk"), null, true, true);
        if (screen != null) StartRoutine(screen.AfterCloseDialog(true));
    }

    /// <summary>The idle damage multiplier of the band of the cleared stage (every stage past the last counts as the last band).</summary>
    public static double IdleMultiplier(int clearedStage) => Tools.GetDifficulty(clearedStage) switch
    {
        Difficulty.Normal => Statics._idleDmgMultiplierNormal,
        Difficulty.Hell => Statics._idleDmgMultiplierHell,
        Difficulty.Crazy => Statics._idleDmgMultiplierCrazy,
        Difficulty.Morrik => Statics._idleDmgMultiplierMorrik,
        Difficulty.Void => Statics._idleDmgMultiplierVoid,
        _ => Statics._idleDmgMultiplierAkashic,
    };

    /// <summary>The larger of the cleared stage and 4, stepped down past boss stages.</summary>
    public static int ReportStage(int clearedStage)
    {
        var stages = Bank._ins?._stage;
        int s = Math.Max(clearedStage, 4);
        while (stages != null && s > 1 && stages.IsBossStage(s)) s--;
        return s;
    }

    /// <summary>Kills per monster kind of the stage row: p = k / n each, drawn between 0.9 p and 1.1 p.</summary>
    private static int[] KillCounts(int stage, double kills)
    {
        var counts = new int[7];
        var stages = Bank._ins?._stage;
        if (stages == null) return counts;
        var row = stages.GetStage(Math.Min(stage, Statics._stageMax));
        int n = row._chances?.Count ?? 0;
        if (n < 1) return counts;
        float p = (float)(kills / n);
        for (int i = 0; i < n && i < counts.Length; i++) counts[i] = Numbers.ToInt(World.Current.Random.Range(p * 0.9f, p * 1.1f));
        return counts;
    }
}
