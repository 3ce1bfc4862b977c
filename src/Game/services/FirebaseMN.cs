using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The game's client of the realtime database and its sign-in: reads the version gate at start,
/// redeems coupon records, writes and reads the signed-in user's save, signs out and records
/// analytics events (to the developer log). Requests run on the database's worker, one at a time in
/// the order they were made; their work only reads and writes the database and queues completions
/// and game-thread steps, and <see cref="OnFrame"/> runs the steps (the changes of the sign-in
/// state), then acts on the queued completions in order on the main thread, every one of them,
/// however many came in a frame.
/// </summary>
public partial class FirebaseMN : Component
{
    /// <summary>Completion codes: the first eleven as the dispatcher's table names them, the rest the main-thread ends of requests.</summary>
    public enum Code
    {
        SignedInOpening = 0, SignedInPlay = 1, SaveRead = 2, SaveNone = 3, SaveWritten = 4, SaveFailed = 5,
        GameDataRead = 6, CouponUsable = 7, CouponUsedUp = 8, CouponBroken = 9, CouponNone = 10,
        CouponReadFailed = 11, SignInEnded = 12, SignedOut = 13, SignInFailed = 14,
    }

    /// <summary>One completion and what it carries to the main thread.</summary>
    public readonly record struct Completion(Code Code, object? Payload = null);

    /// <summary>A read save: its stamp text and its save text.</summary>
    public sealed record SaveText(string TimeStamp, string Data);

    /// <summary>The longest coupon text: a longer one names no coupon.</summary>
    public const int MaxCouponLength = 64;

    /// <summary>The database (and its local account), set at initialisation.</summary>
    public LocalRealtimeDatabase? mDB;
    /// <summary>The authentication, which is the database's local account here.</summary>
    public LocalRealtimeDatabase? auth => mDB;
    /// <summary>The user the authentication state last reported.</summary>
    public string? user;

    public float tvAndroid, tvAndroidChk, tviOS, tviOSChk;
    /// <summary>The coupon just redeemed: its reward code, value and the uses it had.</summary>
    public int[] tCouponData = [];

    /// <summary>The code of the completion being acted on; -1 between completions.</summary>
    public int FBCallBackNum = -1;

    private readonly ConcurrentQueue<Completion> _completions = new();
    /// <summary>What requests change in the game's state, run on the game thread at the next frame in the order the requests ended.</summary>
    private readonly ConcurrentQueue<Action> _gameThreadSteps = new();
    private QuillfenData _data = null!;

    /// <summary>Completions waiting for the next frame.</summary>
    public int PendingCompletions => _completions.Count;

    protected override void OnCreate()
    {
        _data = QuillfenData.Instance;
        _data._fireBaseMN = this;
        GameObject.SurvivesSceneLoad = true;
    }

    protected override void OnDestroy()
    {
        if (_data._fireBaseMN == this) _data._fireBaseMN = null;
    }

    protected override void OnBegin() => InitFirebase();

    /// <summary>How long a quit waits for the database's requests: a file system that hangs must not keep the window open.</summary>
    public const int QuitWaitSeconds = 5;

    /// <summary>
    /// A cloud save made just before the window closed is in the database file before the process
    /// ends, unless the requests take longer than <see cref="QuitWaitSeconds"/>: the quit then goes on
    /// without them, and one line counts the requests whose changes the file may not hold.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if (mDB is not { } db || db.WaitForRequests(TimeSpan.FromSeconds(QuitWaitSeconds))) return;
        Log.Error($"The quit waited {QuitWaitSeconds} s for the database and goes on: {db.UnfinishedRequests} requests had not ended, " +
                  $"and '{LocalRealtimeDatabase.FileName}' may not hold what they change.");
    }

    /// <summary>Opens the database file, records the login event, reads <c>GameData</c> and reports the stored sign-in state.</summary>
    public void InitFirebase()
    {
        mDB = LocalRealtimeDatabase.For(World);
        Log.Info("파이어 베이스가 올바르게 로드되었습니다.");
        LogEvent("login");
        GetGameData();
        var db = mDB;
        _gameThreadSteps.Enqueue(() => AuthStateChanged(db, EventArgs.Empty));
    }

    private LocalServiceOptions Options => World.Registry.Get<LocalServiceOptions>();

    /// <summary>
    /// Runs a request's work on the database's worker (open before any request is made), after every
    /// request made before it; a request that cannot be made, or whose work throws, ends with the
    /// failure code given and the reason as its payload.
    /// </summary>
    private void Background(Action work, Code? onException = null)
    {
        var queue = _completions;
        void Fail(Exception e)
        {
            // Whatever went wrong, the request still ends: its caller waits for an answer.
            Log.Error("The database request failed: " + e.Message);
            if (onException is { } code) queue.Enqueue(new Completion(code, e.Message));
        }
        try
        {
            mDB!.Request(() =>
            {
                try { work(); }
                catch (Exception e) { Fail(e); }
                return true;
            });
        }
        catch (Exception e) { Fail(e); }
    }

    /// <summary>
    /// As <see cref="Background(Action, Code?)"/>, then hands what the work gave to <paramref name="onGameThread"/>,
    /// which changes the game's state on the game thread at the next frame (not when the work threw).
    /// </summary>
    private void Background<T>(Func<T> work, Action<T> onGameThread, Code? onException = null)
    {
        var steps = _gameThreadSteps;
        Background(() =>
        {
            T result = work();
            steps.Enqueue(() => onGameThread(result));
        }, onException);
    }

    private void Complete(Code code, object? payload = null) => _completions.Enqueue(new Completion(code, payload));

    // ---- sign-in ----------------------------------------------------------------------------

    /// <summary>Starts a sign-in through the social login; without one ready, says so and frees the title.</summary>
    public void onClickFacebookLogin()
    {
        var facebook = _data._faceBookMN;
        if (facebook is not { _initDone: true })
        {
            ShowMessage("페이스북에 로그인 되어 있지 않습니다.");
            ReleaseOpening();
            return;
        }
        facebook._fbUSE = true;
        facebook.FacebookLogin();
    }

    /// <summary>Signs in to the database with the social login's token; only the token the social login issued is taken.</summary>
    public void FacebookLoginProcess(string accessToken)
    {
        Log.Info("파이어 베이스 페북 로그인을 시도합니다.");
        var db = mDB;
        bool issued = _data._faceBookMN?.IsIssuedToken(accessToken) == true;
        if (db == null || !issued)
        {
            Complete(Code.SignInFailed, (db == null ? "no database" : "the token was not issued by the sign-in"));
            return;
        }
        // The signed-in state changes on the game thread, with the completion that tells the title;
        // whatever the sign-in's work throws ends it as a failure, never as a player signed in.
        Background(db.SignIn, uid =>
        {
            Log.Info($"User signed in successfully: Local Player ({uid})");
            _data._userCode = uid;
            Complete(Code.SignInEnded);
            AuthStateChanged(db, EventArgs.Empty);
        }, Code.SignInFailed);
    }

    /// <summary>Shows the sign-in failure on the service manager's message label (nothing calls it).</summary>
    public void FacebookLoginFaield() => ShowMessage("페이스북에 로그인 실패.");

    /// <summary>
    /// The authentication state changed: a new user is a sign-in (code 0), no user after one is a
    /// sign-out (the user code is cleared, so the game no longer counts the player as signed in).
    /// </summary>
    public void AuthStateChanged(object? sender, EventArgs args)
    {
        Log.Info("파이어 베이스 인증 시작...");
        string? current = mDB?.CurrentUser;
        if (current == user)
        {
            if (current != null) Log.Info("파이어 베이스 로그인 에러..");
            else Log.Info("파이어 베이스 로그인이 되어 있지 않습니다.");
            return;
        }
        bool signedIn = current != null;
        if (!signedIn && user != null)
        {
            Log.Info("Signed out " + user);
            _data._userCode = null;
            Complete(Code.SignedOut);
        }
        user = current;
        if (!signedIn)
        {
            Log.Info("파이어 베이스 로그인이 되어 있지 않습니다.");
            return;
        }
        Log.Info("Signed in " + current);
        _data._userCode = current;
        Complete(Code.SignedInOpening);
    }

    /// <summary>Signs out of the database and of the social login; the account stays for the next sign-in.</summary>
    public void LogOut()
    {
        var db = mDB;
        var facebook = _data._faceBookMN;
        if (facebook != null && facebook.IsLoggedIn)
        {
            facebook._fbUSE = false;
            facebook.FacebookLogOut();
        }
        if (db == null) return;
        Background(() =>
        {
            db.SignOut();
            return true;
        }, _ => AuthStateChanged(db, EventArgs.Empty));
    }

    /// <summary>An analytics event: to the developer log.</summary>
    public void LogEvent(string name) => Log.Info("Analytics event: " + name);

    // ---- GameData -----------------------------------------------------------------------------

    /// <summary>Reads the four version numbers; a record that is not four numbers leaves the gate unevaluated.</summary>
    public void GetGameData()
    {
        var db = mDB;
        if (db == null || Options.DatabaseUnreachable)
        {
            Log.Info("게임데이터 서버 접속 실패");
            return;
        }
        Background(() =>
        {
            if (db.Get("GameData") is not JsonObject map || map.Count == 0)
            {
                Log.Info("게임데이터 서버 접속 실패");
                return;
            }
            if (map.Count < 2) return;
            var values = new float[4];
            string[] names = ["Android", "AndroidChk", "iOS", "iOSChk"];
            for (int i = 0; i < names.Length; i++)
                if (!TryFloat(map[names[i]], out values[i]))
                {
                    Log.Info($"게임데이터의 {names[i]} 값을 읽을 수 없습니다.");
                    return;
                }
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{values[0]} : {values[1]} : {values[2]}:{values[3]}"));
            Complete(Code.GameDataRead, values);
        });
    }

    // ---- coupons ----------------------------------------------------------------------------

    /// <summary>
    /// A coupon text that may become a database path: not empty, at most 64 characters, none of
    /// "/", ".", "#", "$", "[", "]" and no control character.
    /// </summary>
    public static bool IsCouponText(string? code) =>
        !string.IsNullOrEmpty(code) && code.Length <= MaxCouponLength && LocalRealtimeDatabase.IsKey(code);

    /// <summary>
    /// Reads <c>Coupon/&lt;code&gt;</c>: a record with a grantable reward and at least one use left is
    /// reported usable (code 7), and nothing is taken yet: the use is taken by
    /// <see cref="SetCouponDone"/> once the reward is granted and written. A text that cannot name a
    /// coupon, an unknown or broken record, or a reward this build cannot grant is "no such coupon"
    /// (result 2); no use left is result 3; an unreachable database is result 1.
    /// </summary>
    public void GetCouponData(string code, Func<int, int, bool> isGrantable)
    {
        var manager = _data._quillfenMN!;
        if (!IsCouponText(code))
        {
            manager.CouponReturn(2, -1, -1, -1);
            return;
        }
        var db = mDB;
        if (db == null || Options.DatabaseUnreachable)
        {
            manager.CouponReturn(1, -1, -1, -1);
            return;
        }
        Background(() => ReadCoupon(db, code, isGrantable), Code.CouponReadFailed);
    }

    private void ReadCoupon(LocalRealtimeDatabase db, string code, Func<int, int, bool> isGrantable)
    {
        if (db.Get("Coupon/" + code) is not JsonObject map)
        {
            Complete(Code.CouponNone);
            return;
        }
        if (map.Count < 2 || !TryInt(map["Code"], out int reward) || !TryInt(map["Value"], out int value) || !TryInt(map["Amount"], out int amount))
        {
            Complete(Code.CouponBroken);
            return;
        }
        Log.Info($"{reward} : {value} : {amount}");
        if (!isGrantable(reward, value)) Complete(Code.CouponBroken);
        else if (amount < 1) Complete(Code.CouponUsedUp);
        else Complete(Code.CouponUsable, new[] { reward, value, amount });
    }

    /// <summary>
    /// Takes one use of a granted coupon whose uses were read as <paramref name="amount"/>, in one
    /// transaction on the record as it is now rather than on that count (another player may have
    /// taken uses since the read): the last use deletes the record. A record gone or used up
    /// meanwhile takes nothing; the reward stays granted.
    /// </summary>
    public void SetCouponDone(string code, int amount)
    {
        var db = mDB;
        if (db == null || !IsCouponText(code)) return;
        Background(() => TakeUse(db, code));
    }

    private static void TakeUse(LocalRealtimeDatabase db, string code)
    {
        int left = -1;
        db.Transaction("Coupon/" + code, node =>
        {
            if (node is not JsonObject map || !TryInt(map["Amount"], out int amount) || amount < 1) return (false, null);
            left = amount - 1;
            if (left == 0) return (true, null);
            var next = (JsonObject)map.DeepClone();
            next["Amount"] = left;
            return (true, next);
        });
        if (left < 0) Log.Info($"Coupon {code}: no use was left to take (the record is gone or used up); the reward stays granted.");
        else Log.Info(left == 0 ? $"쿠폰 {code} 의 마지막 사용: 기록이 삭제되었습니다." : $"쿠폰 {code} 남은 수량 : {left}");
    }

    // ---- the user's save --------------------------------------------------------------------

    /// <summary>
    /// Writes slot <paramref name="num"/> of the signed-in user (the authentication's current user,
    /// never a kept code): the stamp and the text in one update. Without a user the sign-in starts.
    /// </summary>
    public void SaveUserSaveData(int num, string saveData)
    {
        var db = mDB;
        string? uid = db?.CurrentUser;
        Log.Info("User Code : " + (uid ?? "none"));
        string slot = "Save" + num.ToString(CultureInfo.InvariantCulture);
        string stamp = World.LocalNow.ToString(CultureInfo.CurrentCulture);
        if (db == null)
        {
            Complete(Code.SaveFailed);
            return;
        }
        if (uid == null)
        {
            Log.Info("로그인이 안되었습니다.");
            onClickFacebookLogin();
            return;
        }
        Background(() =>
        {
            db.Update(new Dictionary<string, JsonNode?>
            {
                ["/UserData/" + uid + "/" + slot + "/TimeStamp"] = stamp,
                ["/UserData/" + uid + "/" + slot + "/Data"] = saveData,
            });
            Log.Info("저장 성공");
            Complete(Code.SaveWritten);
        }, Code.SaveFailed);
    }

    /// <summary>Reads slot <paramref name="num"/> of the signed-in user; without one nothing is read.</summary>
    public void LoadUserSaveData(int num)
    {
        var db = mDB;
        string? uid = db?.CurrentUser;
        if (db == null || uid == null || Options.DatabaseUnreachable)
        {
            Log.Info("The database save is not read: no user is signed in or the database is unreachable.");
            return;
        }
        string path = "UserData/" + uid + "/Save" + num.ToString(CultureInfo.InvariantCulture);
        Background(() =>
        {
            var node = db.Get(path);
            if (node == null)
            {
                Log.Info("저장된 데이터가 없습니다.");
                Complete(Code.SaveNone);
                return;
            }
            if (node is not JsonObject map || map.Count < 2) return;
            if (Text(map["TimeStamp"]) is not { } stamp || Text(map["Data"]) is not { } data) return;
            Complete(Code.SaveRead, new SaveText(stamp, data));
        });
    }

    // ---- the dispatcher ---------------------------------------------------------------------

    /// <summary>
    /// Runs the game-thread steps, then acts on every completion queued before this frame, in the
    /// order they came; while one is acted on, <see cref="FBCallBackNum"/> is its code.
    /// </summary>
    protected override void OnFrame(float dt)
    {
        for (int n = _gameThreadSteps.Count; n > 0 && _gameThreadSteps.TryDequeue(out var step); n--) step();
        for (int n = _completions.Count; n > 0 && _completions.TryDequeue(out var completion); n--)
        {
            FBCallBackNum = (int)completion.Code;
            try { Dispatch(completion); }
            finally { FBCallBackNum = -1; }
        }
    }

    private void Dispatch(Completion c)
    {
        var manager = _data._quillfenMN;
        switch (c.Code)
        {
            case Code.SignedInOpening:
                if (IsShown(SMScene.Opening)) LiveOpening?.ActiveFBLoad();
                break;
            case Code.SignedInPlay:
                World.Registry.Find<Core>()?._popups._popupConfig?.Refresh();
                break;
            case Code.SaveRead:
                if (IsShown(SMScene.Opening) && LiveOpening is { } opening) StartSaveLoad(opening, (SaveText)c.Payload!);
                break;
            case Code.SaveNone:
                if (IsShown(SMScene.Opening) && LiveOpening is { } none) none.StartRoutine(none.WarningFBSaveNone());
                break;
            case Code.SaveWritten or Code.SaveFailed:
                if (c.Code == Code.SaveFailed) Log.Info("저장 실패");
                World.Registry.Find<Core>()?._misc.EndOfFBSave(c.Code == Code.SaveWritten);
                break;
            case Code.GameDataRead:
                var v = (float[])c.Payload!;
                (tvAndroid, tvAndroidChk, tviOS, tviOSChk) = (v[0], v[1], v[2], v[3]);
                manager?.GameVersionChk(tvAndroid, tvAndroidChk);
                break;
            case Code.CouponUsable:
                tCouponData = (int[])c.Payload!;
                manager?.CouponReturn(0, tCouponData[0], tCouponData[1], tCouponData[2]);
                break;
            case Code.CouponUsedUp:
                manager?.CouponReturn(3, -1, -1, -1);
                break;
            case Code.CouponBroken or Code.CouponNone:
                manager?.CouponReturn(2, -1, -1, -1);
                break;
            case Code.CouponReadFailed:
                manager?.CouponReturn(1, -1, -1, -1);
                break;
            case Code.SignInEnded:
                EndSignIn();
                break;
            case Code.SignInFailed:
                FailSignIn((string)c.Payload!);
                break;
            case Code.SignedOut:
                manager?.FirebaseSignedOutCallback();
                break;
        }
    }

    /// <summary>A sign-in that succeeded: the title takes taps again and the scene shown redraws its sign-in state.</summary>
    private void EndSignIn()
    {
        ReleaseOpening();
        if (IsShown(SMScene.Opening))
        {
            Log.Info("Success Login");
            LiveOpening?.ActiveFBLoad();
        }
        else if (IsShown(SMScene.Play)) World.Registry.Find<Core>()?._popups._popupConfig?.Refresh();
    }

    /// <summary>A sign-in that failed: the title takes taps again and the message line says so.</summary>
    private void FailSignIn(string reason)
    {
        ReleaseOpening();
        Log.Error("SignInWithCredentialAsync encountered an error: " + reason);
        ShowMessage("페이스북에 로그인 실패.");
    }

    /// <summary>Summarises the read save for the title, with its date when the stamp reads as one, and starts the title's load.</summary>
    private void StartSaveLoad(ManagerOpening opening, SaveText save)
    {
        World.Registry.Find<Bank>()?._save.ParsingCloudData(true, save.Data);
        opening._dateTimeLastSaveFB = TryParseStamp(save.TimeStamp, out var date) ? date : default;
        opening.StartRoutine(opening.FBLoad());
    }

    /// <summary>
    /// A save's stamp, written in the device's date form of whatever device wrote it: tried in the
    /// current culture, then the invariant one, then as ISO 8601.
    /// </summary>
    public static bool TryParseStamp(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date);

    private ManagerOpening? LiveOpening => _data._quillfenMN?._managerOpening is { IsDestroyed: false } o ? o : null;

    private bool IsShown(SMScene scene) => World.Registry.Find<SM>()?._scene == scene;

    private void ShowMessage(string text)
    {
        _data._quillfenMN?.OpenMSG(text);
        Log.Info(text);
    }

    private void ReleaseOpening() => LiveOpening?.SetBusy(false);

    // ---- values read through their text ------------------------------------------------------

    private static string? Text(JsonNode? node) => node switch
    {
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        JsonValue v when v.GetValueKind() == JsonValueKind.Number => v.ToJsonString(),
        _ => null,
    };

    /// <summary>A decimal integer within int; a fraction, a larger number or anything else is not one.</summary>
    private static bool TryInt(JsonNode? node, out int value)
    {
        value = 0;
        return Text(node) is { } text && int.TryParse(text, QuillfenData.IntegerText, CultureInfo.InvariantCulture, out value);
    }

    private static bool TryFloat(JsonNode? node, out float value)
    {
        value = 0;
        return Text(node) is { } text && float.TryParse(text, QuillfenData.FloatText, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }
}
