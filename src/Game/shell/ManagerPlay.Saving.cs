/*
 * Gets progress into the cloud, the database and local storage, and directs pause, quit, back key
 * and play-screen buttons. CloudSave starts the games service's save and polls for its result;
 * _isCloudSaving keeps a second save out, and _isCloudSavedEnded tells waiting code that the
 * request is over, whether it was saved, skipped or failed. Pausing flushes local progress and
 * resuming hands over to the time manager, except around ads, the market and a rebirth. The button
 * methods check for conflicting states where needed and then start a routine on the manager that
 * owns the work.
 */
using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Saving, pause and quit: the cloud-save routine with its trigger rules, the database save, the
/// flush on pause, the back and menu keys and the play-screen buttons that hand over to features.
/// </summary>
public partial class ManagerPlay
{
    /// <summary>
    /// Compared with a strict greater-than, so 3600 s played passes and 3599 does not.
    /// </summary>
    public const double OneHourPlayed = 3599;
    public const double DatabaseSavePeriod = 3600;

    /// <summary>
    /// The cloud-save routine: one frame later it saves when the games service is signed in, no save
    /// runs and the type's condition holds. A save whose result never comes is given up as failed
    /// after the save time limit, so later saves and the quit are not held up.
    /// </summary>
    public IEnumerator CloudSave(Enums.CloudSaveType type)
    {
        yield return null;
        // Leaves _isCloudSavedEnded alone, because that flag now belongs to the save that is
        // running.
        if (_isCloudSaving) yield break;
        if (!_playGameService.IsConnected())
        {
            // A skipped save also counts as ended; code that waits for this flag would otherwise
            // wait for a save that never started.
            _isCloudSavedEnded = true;
            yield break;
        }
        // A save the player asked for skips the condition check and is the only type that shows
        // messages.
        if (type == Enums.CloudSaveType.Manual)
        {
            if (!Registry._popups!.IsPopallOpen())
                _managerScreen.StartBottomText(Book.Get("PlaySaving"), 0, true);
        }
        else if (!SaveConditionHolds(type))
        {
            _isCloudSavedEnded = true;
            yield break;
        }

        _isCloudSavedEnded = false;
        // Set before the service is called and cleared only after the loop, so a request that
        // arrives during the wait leaves at the check above.
        _isCloudSaving = true;
        var saved = _playGameServiceSavedGames;
        saved.SaveGameStart();
        float waited = 0;
        Enums.PlayResult result;
        while (true)
        {
            yield return Wait.Seconds(1f);
            waited += 1f;
            result = saved._resultSave;
            // The result is tested before the time limit, so an answer that arrives by the last
            // check still counts. With a limit of 10, the tenth check is the last.
            if (result != Enums.PlayResult.NoResult) break;
            if (waited >= Enums._timeLimitConnectionSave)
            {
                Log.Error("The cloud save did not answer in time; it counts as failed.");
                result = Enums.PlayResult.Fail;
                break;
            }
        }
        if (type == Enums.CloudSaveType.Manual)
        {
            if (result == Enums.PlayResult.Success) _managerScreen.StartBottomText(Book.Get("PlaySaveComplete"), 1.5f, false);
            else if (result == Enums.PlayResult.Fail) _managerScreen.StartBottomText(Book.Get("PlaySaveFailed"), 1.5f, false);
        }
        _isCloudSavedEnded = true;
        _isCloudSaving = false;
    }

    /// <summary>
    /// Decides whether an automatic save may run. Rebirth needs only the auto-save switch, and
    /// Closing needs the switch and an hour of play. Spending ignores the switch but needs the hour
    /// and the gold manager's consent. Other types pass.
    /// </summary>
    private bool SaveConditionHolds(Enums.CloudSaveType type)
    {
        bool autoSave = _managerMisc._isAutoSave;
        bool playedAnHour = _dataTime._timeStackTotalPlayed > OneHourPlayed;
        return type switch
        {
            Enums.CloudSaveType.Rebirth => autoSave,
            Enums.CloudSaveType.Closing => playedAnHour && autoSave,
            Enums.CloudSaveType.Spending => playedAnHour && _managerGold.IsSaveSpending(),
            _ => true,
        };
    }

    /// <summary>The database save, at most once an hour (else the waiting notice).</summary>
    public void FBSave()
    {
        var time = _dataTime;
        if (time.DifferenceSecondTimeStampNow(time._dateTimeStampFBSave) > DatabaseSavePeriod)
        {
            _managerScreen.StartBottomText(Book.Get("PlaySaving"), 0, true);
            // The hour counts from the start of the save, not its end, so a second press soon
            // after gets the waiting notice.
            time.SetDataTimeStampNow(Enums.DataTimeStamp.FBSave);
            QuillfenData.Instance._quillfenMN?.SaveToFireBaseSave();
        }
        else _managerMisc.StartRoutine(_managerMisc.WarningFBSavePeriod());
    }

    protected override void OnApplicationPause(bool paused) => OnAppPause(paused);

    protected override void OnApplicationQuit() => OnAppQuit();

    public void OnAppPause(bool paused)
    {
        // Before the start routine has wired the play manager (_isGameLoaded is false) a pause changes nothing.
        if (!_isGameLoaded || _dataStringInApp._inAppPurchase is { _isPurchasing: true } || _isPausing) return;
        var sm = World.Registry.Find<SM>();
        bool marketOpen = Registry._popups is { _popall: Popall.Market };
        if (paused)
        {
            // An ad, the market or a rebirth may pause the app by itself; such a pause is not
            // treated as leaving the game.
            if (sm is { _isWatchingAd: true } || marketOpen || _isRebirthing) return;
            // The system may end a paused app without further notice, so progress is written out
            // now.
            World.Progress.Flush();
            _managerTime.CheckLocalTime();
            return;
        }
        if (sm is { _isWatchingAd: true })
        {
            // Coming back from an ad only clears the flag. The time spent watching is not handled
            // as a return from idle.
            sm._isWatchingAd = false;
            return;
        }
        if (marketOpen || _isRebirthing) return;
        _managerTime.StartRoutine(_managerTime.GetBackFromIdle());
    }

    public void OnAppQuit() => _managerTime.CheckLocalTime();

    /// <summary>The back key: closes what is open, or asks the quit question.</summary>
    public void ExcuteESC()
    {
        // The order of these checks sets what the key reaches first: a dialog, then popups, then
        // the recruit window, and the quit question only when nothing before it returned.
        if (_isRebirthing) return;
        var dialog = _managerScreen._dialog!;
        if (dialog.GameObject.ActiveSelf)
        {
            // Timeout is neither yes nor no, so the back key closes a question without confirming
            // it.
            dialog._answer = Enums.DialogAnswer.Timeout;
            _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(true));
            return;
        }
        var popups = Registry._popups!;
        if (popups._isBusy) return;
        if (popups.IsPopupOpen(Popup.None))
        {
            _screenCollider.OnPress(false);
            return;
        }
        // The market ignores the back key, so no quit question opens over it.
        if (popups._popall == Popall.Market) return;
        if (popups._popall == Popall.Hire)
        {
            popups._popallRecruit?.Close(false);
            return;
        }
        ClickExit();
    }

    /// <summary>The window's close button: the quit question, unless a question is already open.</summary>
    private void OnCloseRequested()
    {
        // Unlike the back key, the close button leaves an open question unanswered.
        if (_managerScreen._dialog!.GameObject.ActiveSelf) return;
        ClickExit();
    }

    public void ExcuteMenu() => Registry._popups!.OpenPopupConfig();

    // ---- buttons -------------------------------------------------------------------------------

    public void ClickRebirth()
    {
        var rebirth = Registry._rebirth!;
        rebirth.StartRoutine(rebirth.Rebirth(false));
    }

    public void ClickLeaderboards() => _playGameService.ShowLeaderBoardsUI();

    public void ClickPurchaseGold()
    {
        if (_isRebirthing || Registry._popups!._isPopupStageChooseOpen) return;
        _managerGold.StartRoutine(_managerGold.PurchaseGold());
    }

    public void ClickExit()
    {
        _managerPlayActions.StartRoutine(_managerPlayActions.Exit());
    }

    public void ClickSave()
    {
        _managerPlayActions.StartRoutine(_managerPlayActions.SaveLoop());
    }

    public void ClickFBSave()
    {
        _managerPlayActions.StartRoutine(_managerPlayActions.SaveLoopFB());
    }

    public void ClickFBLogin() => QuillfenData.Instance._quillfenMN?.LoginToFaceBook();

    public void ClickTraining()
    {
        if (_isBusy || IsInOtherFight || _isRebirthing || Registry._popups!._isPopupStageChooseOpen) return;
        // A boss can be fought over only while its _isUpdate is set; otherwise the click is
        // ignored, as it is while the items are busy.
        if (_managerItems._isBusy || (_managerEnemy._isBoss && !_managerEnemy._isUpdate)) return;
        var destroyer = _managerDestroyer;
        // The type is refreshed first, so the switch acts on the present state and not on one from
        // an earlier stage. A type without a case does nothing.
        destroyer.UpdateInvaderType();
        switch (destroyer._invaderType)
        {
            case Enums.InvaderType.Future:
            case Enums.InvaderType.Ancient:
                destroyer.StartRoutine(destroyer.Destroyer(false));
                break;
            case Enums.InvaderType.Training:
                destroyer.StartRoutine(destroyer.ChooseTraining());
                break;
        }
    }

    public void ClickInventory(bool isOnlyOpen)
    {
        var popups = Registry._popups!;
        if (_isBusy || _managerItems._isBusy || popups._isPopupStageChooseOpen) return;
        if (popups.IsPopupOpen(Popup.Commander)) return;
        if (popups.IsPopupOpen(Popup.Hero) && Registry._artifact is { _isOpenInventory: true } or { _isOpenViewer: true })
            popups._popupHero?._viewer._artifact.CloseAll();
        if (popups.IsUpgradePopupOpen() || popups.IsPopupOpen(Popup.HeroShelter)) popups.ClosePopup(true);
        var inventory = _containerInventoryBase;
        // If the shelter still counts as open after the close call, the inventory follows half a
        // second later; in other cases it opens at once.
        if (popups.IsPopupOpen(Popup.HeroShelter) && !popups._isOpenInventory)
            GameUtility.RunAfterDuration(this, 0.5f, () => inventory.OpenInventory(isOnlyOpen));
        else inventory.OpenInventory(isOnlyOpen);
    }

    public void ClickCreatureDex() => StartRoutine(SwitchToDex(GameScenes.DexCreature));

    public void ClickItemDex() => StartRoutine(SwitchToDex(GameScenes.DexItem));

    private IEnumerator SwitchToDex(int scene)
    {
        // Checked before anything is changed, so without the scene the player simply stays in the
        // battle.
        if (!World.HasScene(scene))
        {
            Log.Info($"Scene {scene} is not part of this build.");
            yield break;
        }
        _managerTime.CheckLocalTime();
        var black = _managerScreen._tweenScreenBlack!;
        black.GameObject.SetActive(true);
        black.Tween(1, 0.25f, true);
        _managerEffect.StopAmbience();
        _managerEffect.StopAndClearAllParticales();
        _managerScreen._isBlackScreen = true;
        // Twice the length of the 0.25 s fade, so the screen is black before the scene changes.
        yield return Wait.Seconds(0.5f);
        World.LoadScene(scene);
    }
}
