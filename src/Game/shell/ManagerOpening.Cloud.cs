/*
 * Runs both cloud sources through one coroutine path: LoadCloud and FBLoad enter Load, which opens
 * the question, hands over to Confirmed and then closes the dialog. Confirmed relies on the
 * version and parsed flags of DataSave, so a source has to be read and parsed before its load can
 * succeed. The remaining methods switch the save container and the sign-in, sign-out and load
 * buttons to match the connection state. The _isBusy flag is shared by the click handlers and
 * coroutines, so that a click is ignored while another operation holds it.
 */
using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The opening's cloud loads: the games service's save (preloaded at launch) and the database save
/// behind the social sign-in. A load asks three confirmations over a summary of the save, refuses a
/// save from a newer version, then replaces the whole local state with the confirmed source's save.
/// </summary>
public partial class ManagerOpening
{
    [Wired] public GameObject _goContainerSave = null!;
    [Wired] public Label _labelSaveDate = null!;
    [Wired] public GameObject _goBtnLogin = null!;
    [Wired] public GameObject _goBtnLogout = null!;
    [Wired] public Label _labelConnected = null!;
    [Wired] public GameObject _goFB = null!;
    [Wired] public GameObject _goFBLogin = null!;
    [Wired] public GameObject _goFBLogout = null!;
    [Wired] public GameObject _goFBLoad = null!;
    [Wired] public Label _labelFirebaseID = null!;
    /// <summary>
    /// Local time of the phone save, set by ActiveCloudLoad; while it is still the default, Summary
    /// leaves the date empty.
    /// </summary>
    public DateTime _dateTimeLastSave;
    /// <summary>The database save's date; none (the default) when its stamp could not be read, and the summary then shows no date.</summary>
    public DateTime _dateTimeLastSaveFB;

    /// <summary>
    /// Looked up on each use and null while no Bank is registered, so callers test it first.
    /// </summary>
    private DataSave? Save => World.Registry.Find<Bank>()?._save;

    /// <summary>Shows the save container with the date of a successfully read phone save.</summary>
    public void ActiveCloudLoad()
    {
        if (_playGameServiceSavedGames._resultLoad != Enums.PlayResult.Success) return;
        var save = Save;
        if (save == null) return;
        save._hasLoadedCloudSave = true;
        _goContainerSave.SetActive(true);
        // A negative stamp means there is no date to show; the container still appears, with a
        // blank label.
        if (save._timeStampSavePhone < 0)
        {
            _labelSaveDate.Text = "";
            return;
        }
        // The stamp is in UTC seconds, shifted by the offset in force at World.LocalNow. With an
        // offset of +2 hours, 86400 becomes 1970/01/02 2:00.
        var utc = DateTime.UnixEpoch.AddSeconds(save._timeStampSavePhone);
        _dateTimeLastSave = utc + TimeZoneInfo.Local.GetUtcOffset(World.LocalNow);
        _labelSaveDate.Text = Book.Get("OpeningLastTime") + " :\n" + _dateTimeLastSave.ToString("yyyy/MM/dd H:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>Forgets the phone save (games-service sign-out).</summary>
    public void DisableCloudLoad()
    {
        // Undoes what ActiveCloudLoad showed. Clearing both parsed flags also makes Confirmed
        // refuse either source until it has been parsed again.
        _playGameServiceSavedGames._resultLoad = Enums.PlayResult.NoResult;
        if (Save is { } save)
        {
            save._hasLoadedCloudSave = false;
            save._hasParsedPhone = false;
            save._hasParsedFB = false;
        }
        _goContainerSave.SetActive(false);
        _labelSaveDate.Text = "";
        _dataPlay._cloudData = null;
        _dataPlay._objCloudData = null;
    }

    public void ClickLoadCloud() => StartRoutine(LoadCloud());

    public IEnumerator LoadCloud() => Load(isFB: false);

    public IEnumerator FBLoad() => Load(isFB: true);

    private IEnumerator Load(bool isFB)
    {
        // When the question cannot begin, the routine ends without touching _isBusy or the dialog.
        if (!BeginQuestion(out var screen, out _)) yield break;
        yield return Confirmed(isFB);
        // Each early exit of Confirmed returns here, so the dialog is closed and _isBusy released
        // after a No, a refusal or a failure too. The closing runs as its own routine on the
        // screen and is not waited for.
        screen.StartRoutine(screen.AfterCloseDialog(true));
        _isBusy = false;
    }

    private IEnumerator Confirmed(bool isFB)
    {
        var games = _playGameService;
        // Only the games service needs a connection first; the database source goes straight to
        // the summary.
        if (!isFB && !games.IsConnected())
        {
            yield return AskYes("OpeningLoad0a");
            if (!Yes) yield break;
            yield return games.ConnectionLoop();
        }
        yield return AskYesText(Summary(isFB));
        if (!Yes) yield break;
        yield return AskYes("OpeningLoad4");
        if (!Yes) yield break;
        yield return AskYes("OpeningLoad5");
        if (!Yes) yield break;

        // Up to here a No leaves the local game as it was; the steps below act on the save.
        SetInitLabel(Book.Get("OpeningStart2"));
        var save = Save;
        // Both flags of the chosen source must hold: an acceptable version and a completed parse.
        // A missing DataSave or an unparsed save therefore ends in the same notice as a version
        // that is too new.
        bool versionGood = save != null && (isFB ? save._isSaveFileVersionGoodFB : save._isSaveFileVersionGoodPhone)
            && (isFB ? save._hasParsedFB : save._hasParsedPhone);
        if (!versionGood)
        {
            string text = Book.Get("OpeningStart6");
            SetInitLabel(text);
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Kayla, text, Book.Get("DialogAnswerOk"), null, true, true);
            yield break;
        }

        var play = _dataPlay;
        bool loaded = play.LoadCloudSave(isFB);
        // The parsed object of this source is dropped whether or not the load succeeded.
        if (isFB) play._objCloudDataFB = null;
        else play._objCloudData = null;
        if (!loaded)
        {
            // The stores were put back as they were before the load: the player keeps the earlier game.
            string text = Book.Get("OpeningLoadFailed");
            SetInitLabel(text);
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Kayla, text, Book.Get("DialogAnswerOk"), null, true, true);
            yield break;
        }
        // The device now holds the loaded save: it is no longer ahead of it.
        if (save != null) save._hasLoadedCloudSave = false;
        var time = _dataTime;
        // The order matters: the server stamp is fetched first, then copied over the local one,
        // and only then are the stamps loaded, so the local stamp follows the server and not the
        // loaded save.
        yield return time.SetTimeStampServer();
        time.SetDataTimeStamp(Enums.DataTimeStamp.Local, time.GetDataTimeStamp(Enums.DataTimeStamp.Server));
        yield return time.LoadTimeStamp();
        SetInitLabel(Book.Get("OpeningStart5"));
        // Counted after the load, because the loaded save replaces the local state and would
        // overwrite an earlier increment. A save holding 41 plays continues with 42.
        play.SetDataPlay(Enums.DataPlay.CountPlay, play.GetDataPlay(Enums.DataPlay.CountPlay) + 1);
        _goContainerSave.SetActive(false);
        _goFB.SetActive(false);
    }

    /// <summary>
    /// Reflects only the latest dialog, so it has to be read before the next question is asked.
    /// </summary>
    private bool Yes => Dialog._answer == Enums.DialogAnswer.Answered1;

    private IEnumerator AskYes(string key) => AskYesText(Book.Get(key));

    private IEnumerator AskYesText(string text) =>
        Dialog.DialogLoop(Enums.DialogCharacter.Kayla, text, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);

    private void SetInitLabel(string text)
    {
        _init._labelLoading.Text = text;
    }

    /// <summary>The summary of one source's save that the first confirmation shows.</summary>
    public string Summary(bool isFB)
    {
        // Without a DataSave the figures all read 0. The shared _stringBuilder is cleared before
        // use, and the invariant culture keeps the output the same on every device: 12345 rebirths
        // print as 12,345, while versions and the index stay ungrouped.
        var save = Save;
        var date = isFB ? _dateTimeLastSaveFB : _dateTimeLastSave;
        int version = save == null ? 0 : isFB ? save._versionSaveFileFB : save._versionSaveFilePhone;
        int rebirths = save == null ? 0 : isFB ? save._totalRebirthSaveFB : save._totalRebirthSavePhone;
        int lastHits = save == null ? 0 : isFB ? save._totalLastHitFB : save._totalLastHit;
        int count = save == null ? 0 : isFB ? save._countSaveDataFB : save._countSaveDataPhone;
        var inv = CultureInfo.InvariantCulture;
        _stringBuilder.Clear()
            .Append(Book.Get("OpeningLastTime")).Append(" : ").Append(date == default ? "" : date.ToString("yyyy/MM/dd H:mm", inv)).Append('\n')
            .Append("Saved Version : ").Append(version.ToString(inv)).Append('\n')
            .Append("Client Version : ").Append(_dataPlay._versionApp.ToString(inv)).Append('\n')
            .Append("Total Rebirth : ").Append(rebirths.ToString("N0", inv)).Append('\n')
            .Append("Total LastHit : ").Append(lastHits.ToString("N0", inv)).Append('\n')
            .Append("Total Index : ").Append(count.ToString(inv)).Append('\n')
            .Append('\n').Append(Book.Get("OpeningLoad1"));
        return _stringBuilder.ToString();
    }

    public void ClickLogin()
    {
        // A connection attempt already under way also blocks the click, so Connect is not started
        // twice.
        if (_isBusy || _playGameService._isConnecting) return;
        _playGameService.Connect();
    }

    public void ClickLogout()
    {
        if (_isBusy) return;
        _playGameService.Disconnect();
    }

    public void ActiveFB()
    {
        _goFB.SetActive(true);
        var manager = QuillfenData.Instance._quillfenMN;
        // A sign-in kept from the last run shows its load and sign-out buttons, not all three.
        if (manager == null || !manager.CheckFacebookLogin()) ActiveFBLogin();
        else ActiveFBLoad();
    }

    public void ActiveFBLogin()
    {
        _goFBLogin.SetActive(true);
        _goFBLogout.SetActive(false);
        _goFBLoad.SetActive(false);
    }

    public void ClickFBLogin()
    {
        if (_isBusy) return;
        // Taken before the call so that a second click is ignored during the sign-in; with no
        // manager there is no sign-in to wait for, and it is released at once.
        _isBusy = true;
        var manager = QuillfenData.Instance._quillfenMN;
        if (manager == null) _isBusy = false;
        else manager.LoginToFaceBook();
    }

    public void ActiveFBLoad()
    {
        _goFBLogin.SetActive(false);
        _goFBLogout.SetActive(true);
        _goFBLoad.SetActive(true);
        _labelFirebaseID.Text = QuillfenData.Instance._userCode ?? "";
    }

    public void ClickFBLoad()
    {
        if (_isBusy) return;
        // Only asks the manager to fetch the save; the confirmations and the replacement of the
        // local game belong to FBLoad. Without a manager the click does nothing.
        QuillfenData.Instance._quillfenMN?.LoadFromFireBaseSave();
    }

    public IEnumerator WarningFBSaveNone()
    {
        var screen = _managerScreen;
        screen.BeforeOpenDialog(true);
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Nothing, Book.Get("WarnFBSaveNone"), Book.Get("DialogAnswerOk"), null, true, true);
        screen.StartRoutine(screen.AfterCloseDialog(true));
    }

    public void ClickFBLogOut()
    {
        if (_isBusy) return;
        StartRoutine(FBLogout());
    }

    public IEnumerator FBLogout()
    {
        // Held through the question and the two-second wait after LogOut, which keeps the other
        // buttons blocked meanwhile. The result is not read here: LogoutCompleted changes the
        // buttons.
        _isBusy = true;
        var screen = _managerScreen;
        screen.BeforeOpenDialog(true);
        yield return AskYes("OpeningLogout");
        if (Yes)
        {
            World.FindComponents<FirebaseMN>().FirstOrDefault()?.LogOut();
            yield return Wait.Seconds(2f);
        }
        screen.StartRoutine(screen.AfterCloseDialog(true));
        _isBusy = false;
    }

    public void LogoutCompleted(bool isSuccess)
    {
        // A failed sign-out leaves the load and sign-out buttons as they are.
        if (isSuccess) ActiveFBLogin();
    }
}
