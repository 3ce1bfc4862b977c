using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The service manager's online side: coupon redemption against the device's used list and the
/// database, the version gate of the marked objects, the social sign-in, and the database save and
/// load of the whole state.
/// </summary>
public partial class QuillfenManager
{
    /// <summary>The play-value store, which encodes the state for a database save.</summary>
    [Wired] public DataPlay _dataPlay = null!;

    /// <summary>The application's version as a decimal (0 when it is not a number).</summary>
    public float _gameVersion;
    /// <summary>Delete the stored coupon record at start (a developer setting).</summary>
    public bool deleteQuillfenData;
    /// <summary>Developer hook: when set, the next frame clears it and checks <see cref="_testCouponID"/>.</summary>
    public bool chk;
    public string _testCouponID = "";

    public ManagerCouponReward? _managerCouponReward;
    public ManagerOpening? _managerOpening;
    /// <summary>The title's message line for sign-in messages (set when the title is built).</summary>
    public Label? _labelMessage;

    /// <summary>The version gate keeps the marked objects; read by nothing else.</summary>
    public bool CouponDisable;
    /// <summary>The version gate has been evaluated.</summary>
    public bool _hiddenChk;
    /// <summary>The marked objects are to be hidden.</summary>
    public bool _hiddenValue;

    public string _couponCodeNow = "";
    public int _couponCodeNowAmount;

    /// <summary>The coupon results' texts: 0 usable, 1 database unreachable, 2 no such coupon, 3 no use left, 4 used here, 5 the reward not saved ("save failed").</summary>
    private static readonly string[] CouponMessages =
        { "사용 가능한 쿠폰입니다.", "디비 접속에 실패했습니다. ", "쿠폰이 존재하지 않습니다. ", "쿠폰이 다 소진되었습니다.", "이미 사용한 쿠폰입니다.", "저장 실패" };

    /// <summary>The result of a coupon granted whose grant or record the preference file did not take: its use is left.</summary>
    public const int CouponNotSaved = 5;

    private FirebaseMN Database => QuillfenData.Instance._fireBaseMN ?? throw new InvalidOperationException("The database client is not awake.");

    protected override void OnBegin()
    {
        if (deleteQuillfenData) World.Settings.DeleteKey(QuillfenData.SaveKey);
        StartRoutine(StartUp());
        _gameVersion = ParseVersion(World.App.Version);
    }

    private IEnumerator StartUp()
    {
        yield return QuillfenData.Instance.LoadData(World.Settings);
    }

    protected override void OnFrame(float dt)
    {
        if (!chk) return;
        chk = false;
        CouponCheck(_testCouponID);
    }

    public static float ParseVersion(string version) =>
        float.TryParse(version, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    /// <summary>Logs a text in the service manager's developer log form.</summary>
    public static void QuillfenMSG(string message) => Log.Info(string.Format(CultureInfo.InvariantCulture, "Quillfen매니저 : {0}", message));

    /// <summary>Puts a text on the message line (the title's sign-in messages).</summary>
    public void OpenMSG(string text)
    {
        if (_labelMessage is { IsDestroyed: false } label) label.Text = text;
    }

    /// <summary>Hides the message line.</summary>
    public void CloseMsg() => _labelMessage?.GameObject.SetActive(false);

    /// <summary>The text's UTF-16 code units, two bytes each, low byte first.</summary>
    public static byte[] GetBytes(string text) => Tools.GetBytes(text);

    // ---- coupons ----------------------------------------------------------------------------

    /// <summary>Redeems a coupon: a code this device used before is refused at once (result 4); any other goes to the database.</summary>
    public void CouponCheck(string code)
    {
        _couponCodeNow = code;
        if (QuillfenData.Instance._quillData._couponSave.Contains(code, StringComparer.Ordinal))
        {
            QuillfenMSG(CouponMessages[4]);
            _managerCouponReward?.CouponErrMsg(4);
            return;
        }
        var reward = _managerCouponReward;
        Database.GetCouponData(code, reward != null ? reward.Grantable() : (_, _) => false);
    }

    /// <summary>
    /// The database's answer on the coupon being redeemed. A usable coupon is granted from the
    /// game's stores whether or not the play scene is still shown (it may have been left for a dex
    /// while the answer was on its way): with the coupon manager there, it grants, refreshes and
    /// shows its dialog; without it the grant alone is made, and shows at the next play.
    /// </summary>
    public void CouponReturn(int returnCode, int code, int value, int amount)
    {
        QuillfenMSG(returnCode.ToString(CultureInfo.InvariantCulture));
        switch (returnCode)
        {
            case 0:
                QuillfenMSG(CouponMessages[0]);
                _couponCodeNowAmount = amount;
                if (_managerCouponReward is { IsDestroyed: false } reward) reward.GetReward(code, value, false);
                else
                {
                    QuillfenMSG("쿠폰 매니저 리워드가 연결되지 않았습니다.");
                    ManagerCouponReward.Grant(World, code, value, new OrderedDictionary<string, int>(StringComparer.Ordinal));
                    CouponRetunDone();
                }
                break;
            case 1 or 2 or 3:
                QuillfenMSG(CouponMessages[returnCode]);
                _managerCouponReward?.CouponErrMsg(returnCode);
                break;
        }
    }

    /// <summary>
    /// The reward of the redeemed coupon was granted. In this order, so that a run ended at any
    /// point never leaves a use taken without its grant: the grant is written to disk, the code is
    /// recorded as used on this installation and written, and only then is the database asked to
    /// take the use. When the preference file does not take the writes (a full disk, a read-only
    /// folder) the use is left and the redemption ends with <see cref="CouponNotSaved"/>.
    /// </summary>
    public void CouponRetunDone()
    {
        WriteNow();
        var data = QuillfenData.Instance;
        // Recorded whatever the writes do: the list in memory refuses the code for the rest of the run.
        if (!data._quillData._couponSave.Contains(_couponCodeNow, StringComparer.Ordinal)) data._quillData._couponSave.Add(_couponCodeNow);
        bool recorded = data.SaveData();
        // This write also carries whatever of the grant the first one could not write.
        if (WriteNow() && recorded) Database.SetCouponDone(_couponCodeNow, _couponCodeNowAmount);
        else LeaveUseUntaken(recorded);
    }

    /// <summary>
    /// The grant or the record is not on disk, so the use is left: taking it now would lose the
    /// reward at a quit. What the file did not take stays pending, and the next save that succeeds writes it.
    /// </summary>
    private void LeaveUseUntaken(bool recorded)
    {
        string reason = recorded ? World.Preferences?.SaveFailure?.Detail ?? "the flush was not written" : "the record of used codes could not be stored";
        Log.Error($"Coupon {_couponCodeNow}: its use is not taken, since its reward or its record as used is not on disk ({reason}).");
        QuillfenMSG(CouponMessages[CouponNotSaved]);
        World.Registry.Find<Body>()?._screen?._storageNotice.TellUnsaved();
        _managerCouponReward?.CouponErrMsg(CouponNotSaved);
    }

    /// <summary>
    /// Flushes both stores and waits until the flush is on disk (the desktop writes on a writer
    /// thread); gives whether the file took it.
    /// </summary>
    private bool WriteNow()
    {
        World.Progress.Flush();
        return World.Preferences?.WaitForWrites() ?? true;
    }

    // ---- version gate -----------------------------------------------------------------------

    /// <summary>A build no newer than <paramref name="verChk"/> keeps the marked objects; a newer one hides them.</summary>
    public void GameVersionChk(float ver, float verChk)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{ver} : {verChk}"));
        _gameVersion = ParseVersion(World.App.Version);
        Log.Info(_gameVersion.ToString(CultureInfo.InvariantCulture));
        if (verChk >= _gameVersion)
        {
            Log.Info("쿠폰 끄기 기능이 비활성화 되야합니다.");
            CouponDisable = true;
            _hiddenValue = false;
        }
        else _hiddenValue = true;
        _hiddenChk = true;
    }

    // ---- sign-in, save and load -------------------------------------------------------------

    public void LoginToFaceBook() => Database.onClickFacebookLogin();

    /// <summary>The database sign-in ended: the title shows its sign-in button again.</summary>
    public void FirebaseSignedOutCallback()
    {
        Log.Info("로그아웃 성공!!");
        if (_managerOpening is { IsDestroyed: false } opening) opening.LogoutCompleted(true);
    }

    /// <summary>A database user is known.</summary>
    public bool CheckFacebookLogin()
    {
        bool signedIn = QuillfenData.Instance._userCode != null;
        Log.Info(signedIn ? "페이스북 로그인 됨" : "페이스북 로그인 안됨");
        return signedIn;
    }

    /// <summary>Encodes the whole state and writes it as the signed-in user's database save; the outcome comes back as a toast.</summary>
    public void SaveToFireBaseSave()
    {
        _dataPlay.EncodeCloudData();
        string text = _dataPlay._cloudData ?? "";
        Log.Info("Save length : " + text.Length.ToString(CultureInfo.InvariantCulture));
        Database.SaveUserSaveData(0, text);
    }

    /// <summary>Reads the signed-in user's database save; the title's load starts when it arrives.</summary>
    public void LoadFromFireBaseSave() => Database.LoadUserSaveData(0);
}
