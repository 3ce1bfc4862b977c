using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The clock store: nine time stamps (text "yyyy-MM-dd HH:mm:ss" and date), the last server time
/// fetched, the elapsed seconds of the last clock check, and the running timers (point stacks,
/// rebirth and played seconds, timed-buff seconds). "Now" is read through <see cref="TimeSource"/>.
/// </summary>
public partial class DataTime : Component
{
    public const string StampFormat = "yyyy-MM-dd HH:mm:ss";
    private const string DefaultFBSaveStamp = "2019-06-21 12:49:33";
    private const double LocalCheckLimitSeconds = 360;
    private const double ReturnCheckLimitSeconds = 300;

    public int _timeStackRebirth;
    public int _timeStackRecruitPoint;
    public int _timeStackAdPoint;
    public long _timeStackTotalPlayed;
    public int[] _arrayTimedBuffSeconds = new int[6];

    /// <summary>The last fetched server time, formatted, waiting to become the Server stamp.</summary>
    public string? _timeStampServerTemp;

    public string? _timeStampFirstStart;
    public string? _timeStampServer;
    public string? _timeStampLocal;
    public string? _timeStampCommanderRecruit;
    public string? _timeStampPowerUpDaily;
    public string? _timeStampGoddessDaily;
    public string? _timeStampWolfDaily;
    public string? _timeStampLionDaily;

    public DateTime _dateTimeStampFirstStart;
    public DateTime _dateTimeStampServer;
    public DateTime _dateTimeStampLocal;
    public DateTime _dateTimeStampCommanderRecruit;
    public DateTime _dateTimeStampPowerUpDaily;
    public DateTime _dateTimeStampGoddessDaily;
    public DateTime _dateTimeStampWolfDaily;
    public DateTime _dateTimeStampLionDaily;

    public string? _timeStampFBSave;
    public DateTime _dateTimeStampFBSave;

    /// <summary>The last return-from-background check had to ask the server.</summary>
    public bool _isCheckingServer;
    /// <summary>The last server-time fetch succeeded.</summary>
    public bool _hasSuccessServerTimer;
    /// <summary>Seconds found by the last clock check; its consumer sets it back to 0.</summary>
    public double _elapsedSeconds;

    /// <summary>The local current time; the one place the store reads the device clock (the world's, unless a test sets its own).</summary>
    public Func<DateTime> TimeSource { get; set; }

    public DataTime() => TimeSource = () => World.LocalNow;

    private static bool IsStamp(Enums.DataTimeStamp kind) =>
        kind >= Enums.DataTimeStamp.FirstStart && kind <= Enums.DataTimeStamp.LionDaily;

    private static string KeyOf(Enums.DataTimeStamp kind) => "timeStamp" + kind;

    private PreferenceStore StoreOf(Enums.DataTimeStamp kind) =>
        kind == Enums.DataTimeStamp.FBSave ? World.Settings : World.Progress;

    private ref string? TextOf(Enums.DataTimeStamp kind)
    {
        switch (kind)
        {
            case Enums.DataTimeStamp.FirstStart: return ref _timeStampFirstStart;
            case Enums.DataTimeStamp.Server: return ref _timeStampServer;
            case Enums.DataTimeStamp.Local: return ref _timeStampLocal;
            case Enums.DataTimeStamp.PowerUpDaily: return ref _timeStampPowerUpDaily;
            case Enums.DataTimeStamp.FBSave: return ref _timeStampFBSave;
            case Enums.DataTimeStamp.GoddessDaily: return ref _timeStampGoddessDaily;
            case Enums.DataTimeStamp.WolfDaily: return ref _timeStampWolfDaily;
            case Enums.DataTimeStamp.CommanderRecruit: return ref _timeStampCommanderRecruit;
            case Enums.DataTimeStamp.LionDaily: return ref _timeStampLionDaily;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    private ref DateTime DateOf(Enums.DataTimeStamp kind)
    {
        switch (kind)
        {
            case Enums.DataTimeStamp.FirstStart: return ref _dateTimeStampFirstStart;
            case Enums.DataTimeStamp.Server: return ref _dateTimeStampServer;
            case Enums.DataTimeStamp.Local: return ref _dateTimeStampLocal;
            case Enums.DataTimeStamp.PowerUpDaily: return ref _dateTimeStampPowerUpDaily;
            case Enums.DataTimeStamp.FBSave: return ref _dateTimeStampFBSave;
            case Enums.DataTimeStamp.GoddessDaily: return ref _dateTimeStampGoddessDaily;
            case Enums.DataTimeStamp.WolfDaily: return ref _dateTimeStampWolfDaily;
            case Enums.DataTimeStamp.CommanderRecruit: return ref _dateTimeStampCommanderRecruit;
            case Enums.DataTimeStamp.LionDaily: return ref _dateTimeStampLionDaily;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    // ---- parsing and formatting ----

    private static bool TryParseStamp(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    private static string Format(DateTime date) => date.ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>True when the text is a stamp of exactly the form "yyyy-MM-dd HH:mm:ss" naming a real date.</summary>
    public bool CanParse(string? text) => TryParseStamp(text, out _);

    /// <summary>The date of a stamp text; the current local time when it does not parse.</summary>
    public DateTime DateTimeFromString(string? text) => TryParseStamp(text, out var date) ? date : GetDateTimeNow();

    // ---- stamps ----

    public string? GetDataTimeStamp(Enums.DataTimeStamp kind) => IsStamp(kind) ? TextOf(kind) : null;

    /// <summary>Stores a stamp's text, date and key; a text that does not parse changes nothing.</summary>
    public void SetDataTimeStamp(Enums.DataTimeStamp kind, string? text)
    {
        if (!TryParseStamp(text, out var date)) return;
        if (!IsStamp(kind)) return;
        TextOf(kind) = text;
        DateOf(kind) = date;
        StoreOf(kind).SetString(KeyOf(kind), text!);
    }

    /// <summary>Sets a stamp to now, keeping the exact time as its date.</summary>
    public void SetDataTimeStampNow(Enums.DataTimeStamp kind)
    {
        if (!IsStamp(kind)) return;
        var now = GetDateTimeNow();
        string text = Format(now);
        TextOf(kind) = text;
        DateOf(kind) = now;
        StoreOf(kind).SetString(KeyOf(kind), text);
    }

    public void SetTimeStampLocal() => SetDataTimeStamp(Enums.DataTimeStamp.Local, Format(GetDateTimeNow()));

    public DateTime GetDateTimeNow() => TimeSource();

    /// <summary>Whole seconds since the Unix epoch (never negative).</summary>
    public long GetTimeStampNow()
    {
        var epoch = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();
        long seconds = Numbers.ToLong((GetDateTimeNow() - epoch).TotalSeconds);
        return seconds > 0 ? seconds : 0;
    }

    public double DifferenceSecondTimeStampNow(DateTime date) => (GetDateTimeNow() - date).TotalSeconds;

    public double DifferenceSecondTimeStampLocal(DateTime date) => (_dateTimeStampLocal - date).TotalSeconds;

    public double DifferenceSecondTimeStampServer(DateTime date) => (_dateTimeStampServer - date).TotalSeconds;

    /// <summary>Reads a stamp's text from its key (null when absent) and its date when the text parses.</summary>
    private bool ReadStamp(Enums.DataTimeStamp kind)
    {
        var store = StoreOf(kind);
        string key = KeyOf(kind);
        string? text = store.HasKey(key) ? store.GetString(key, "") : null;
        TextOf(kind) = text;
        if (!TryParseStamp(text, out var date)) return false;
        DateOf(kind) = date;
        return true;
    }

    /// <summary>
    /// Start-up load of every stamp but FBSave. A missing Server stamp is fetched (and then also
    /// becomes the Local stamp); a missing Local stamp becomes now; a missing FirstStart takes the
    /// Server stamp when there is one.
    /// </summary>
    public IEnumerator LoadTimeStamp()
    {
        if (!ReadStamp(Enums.DataTimeStamp.Server))
        {
            yield return SetTimeStampServer();
            if (_hasSuccessServerTimer) SetDataTimeStamp(Enums.DataTimeStamp.Local, _timeStampServer);
        }
        if (!ReadStamp(Enums.DataTimeStamp.Local)) SetTimeStampLocal();
        ReadStamp(Enums.DataTimeStamp.CommanderRecruit);
        if (!ReadStamp(Enums.DataTimeStamp.FirstStart) && CanParse(_timeStampServer))
        {
            _timeStampFirstStart = _timeStampServer;
            _dateTimeStampFirstStart = _dateTimeStampServer;
            World.Progress.SetString(KeyOf(Enums.DataTimeStamp.FirstStart), _timeStampServer!);
        }
        ReadStamp(Enums.DataTimeStamp.PowerUpDaily);
        ReadStamp(Enums.DataTimeStamp.GoddessDaily);
        ReadStamp(Enums.DataTimeStamp.WolfDaily);
        ReadStamp(Enums.DataTimeStamp.LionDaily);
    }

    // ---- server time ----

    /// <summary>Fetches the server time once and, on success, makes it the Server stamp.</summary>
    public IEnumerator SetTimeStampServer()
    {
        yield return GetServerTimer();
        if (_hasSuccessServerTimer) SetDataTimeStamp(Enums.DataTimeStamp.Server, _timeStampServerTemp);
    }

    /// <summary>One server-time fetch; without a service manager it fails like an unreachable server.</summary>
    public IEnumerator GetServerTimer()
    {
        _hasSuccessServerTimer = false;
        var manager = QuillfenData.Instance._quillfenMN;
        if (manager == null || manager.IsDestroyed) yield break;
        yield return manager.GetServerTimeFromWeb();
        if (!manager.ServerTimeChk) yield break;
        _hasSuccessServerTimer = true;
        _timeStampServerTemp = Format(manager.ServerTime);
    }

    // ---- clock checks ----

    /// <summary>
    /// The periodic check: up to 360 seconds since the Local stamp count as elapsed and move the
    /// stamp to now; a longer gap counts nothing, keeps the stamp and asks the server.
    /// </summary>
    public void GetElapsedTimeLocal()
    {
        double e = DifferenceSecondTimeStampNow(_dateTimeStampLocal);
        if (e > LocalCheckLimitSeconds)
        {
            _elapsedSeconds = 0;
            StartRoutine(SetTimeStampServer());
            return;
        }
        _elapsedSeconds = e < 0 ? 0 : e;
        SetTimeStampLocal();
    }

    /// <summary>
    /// The check after a return from the background: up to 300 seconds count as measured; longer
    /// (or negative) gaps count the smaller of the device's and the server's span, or nothing when
    /// the server cannot be reached.
    /// </summary>
    public IEnumerator GetElapsedTimeServer()
    {
        double e = DifferenceSecondTimeStampNow(_dateTimeStampLocal);
        _isCheckingServer = false;
        if (e >= 0 && e <= ReturnCheckLimitSeconds)
        {
            _elapsedSeconds = e;
            SetTimeStampLocal();
            yield break;
        }
        _isCheckingServer = true;
        yield return SetTimeStampServer();
        if (_hasSuccessServerTimer)
        {
            double s = (_dateTimeStampServer - _dateTimeStampLocal).TotalSeconds;
            _elapsedSeconds = Math.Min(e, s);
            SetDataTimeStamp(Enums.DataTimeStamp.Local, _timeStampServer);
        }
        else
        {
            _elapsedSeconds = 0;
            SetTimeStampLocal();
        }
    }
}
