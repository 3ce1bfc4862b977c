using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Saving, pause and quit: the cloud-save routine with its trigger rules, the database save, the
/// flush on pause, the back and menu keys and the play-screen buttons that hand over to features.
/// </summary>
public partial class ManagerPlay
{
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
        if (_isCloudSaving) yield break;
        if (_playGameService == null || !_playGameService.IsConnected())
        {
            _isCloudSavedEnded = true;
            yield break;
        }
        if (type == Enums.CloudSaveType.Manual)
        {
            if (Core?._popups is not { } popups || !popups.IsPopallOpen())
                _managerScreen?.StartBottomText(Book.Get("PlaySaving"), 0, true);
        }
        else if (!SaveConditionHolds(type))
        {
            _isCloudSavedEnded = true;
            yield break;
        }

        _isCloudSavedEnded = false;
        _isCloudSaving = true;
        var saved = _playGameServiceSavedGames;
        saved?.SaveGameStart();
        float waited = 0;
        var result = Enums.PlayResult.Fail;
        while (saved != null)
        {
            yield return Wait.Seconds(1f);
            waited += 1f;
            result = saved._resultSave;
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
            if (result == Enums.PlayResult.Success) _managerScreen?.StartBottomText(Book.Get("PlaySaveComplete"), 1.5f, false);
            else if (result == Enums.PlayResult.Fail) _managerScreen?.StartBottomText(Book.Get("PlaySaveFailed"), 1.5f, false);
        }
        _isCloudSavedEnded = true;
        _isCloudSaving = false;
    }

    private bool SaveConditionHolds(Enums.CloudSaveType type)
    {
        bool autoSave = _managerMisc is { _isAutoSave: true };
        bool playedAnHour = (_dataTime?._timeStackTotalPlayed ?? 0) > OneHourPlayed;
        return type switch
        {
            Enums.CloudSaveType.Rebirth => autoSave,
            Enums.CloudSaveType.Closing => playedAnHour && autoSave,
            Enums.CloudSaveType.Spending => playedAnHour && (_managerGold?.IsSaveSpending() ?? false),
            _ => true,
        };
    }

    /// <summary>The database save, at most once an hour (else the waiting notice).</summary>
    public void FBSave()
    {
        var time = _dataTime;
        if (time == null) return;
        if (time.DifferenceSecondTimeStampNow(time._dateTimeStampFBSave) > DatabaseSavePeriod)
        {
            _managerScreen?.StartBottomText(Book.Get("PlaySaving"), 0, true);
            time.SetDataTimeStampNow(Enums.DataTimeStamp.FBSave);
            QuillfenData.Instance._quillfenMN?.SaveToFireBaseSave();
        }
        else if (_managerMisc != null) _managerMisc.StartRoutine(_managerMisc.WarningFBSavePeriod());
    }

    protected override void OnApplicationPause(bool paused) => OnAppPause(paused);

    protected override void OnApplicationQuit() => OnAppQuit();

    public void OnAppPause(bool paused)
    {
        var inApp = World.FindObject("InAppPurchase")?.GetComponent<InAppPurchase>();
        if (inApp is { _isPurchasing: true } || !_isGameLoaded || _isPausing) return;
        var sm = SM._ins;
        bool marketOpen = Core?._popups is { _popall: Popall.Market };
        if (paused)
        {
            if (sm is { _isWatchingAd: true } || marketOpen || _isRebirthing) return;
            World.Progress.Flush();
            _managerTime?.CheckLocalTime();
            return;
        }
        if (sm is { _isWatchingAd: true })
        {
            sm._isWatchingAd = false;
            return;
        }
        if (marketOpen || _isRebirthing || _managerTime == null) return;
        _managerTime.StartRoutine(_managerTime.GetBackFromIdle());
    }

    public void OnAppQuit() => _managerTime?.CheckLocalTime();

    /// <summary>The back key: closes what is open, or asks the quit question.</summary>
    public void ExcuteESC()
    {
        if (_isRebirthing) return;
        var dialog = _managerScreen?._dialog;
        if (dialog != null && dialog.GameObject.ActiveSelf)
        {
            dialog._answer = Enums.DialogAnswer.Timeout;
            if (_managerScreen != null) _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(true));
            return;
        }
        var popups = Core?._popups;
        if (popups is { _isBusy: true }) return;
        if (popups != null && popups.IsPopupOpen(Popup.None))
        {
            _screenCollider?.OnPress(false);
            return;
        }
        if (popups is { _popall: Popall.Market }) return;
        if (popups is { _popall: Popall.Hire })
        {
            popups._popallRecruit?.Close(false);
            return;
        }
        ClickExit();
    }

    /// <summary>The window's close button: the quit question, unless a question is already open.</summary>
    private void OnCloseRequested()
    {
        var dialog = _managerScreen?._dialog;
        if (dialog != null && dialog.GameObject.ActiveSelf) return;
        ClickExit();
    }

    public void ExcuteMenu() => Core?._popups?.OpenPopupConfig();

    // ---- buttons -------------------------------------------------------------------------------

    public void ClickRebirth()
    {
        if (Core?._rebirth is { } rebirth) rebirth.StartRoutine(rebirth.Rebirth(false));
    }

    public void ClickLeaderboards() => _playGameService?.ShowLeaderBoardsUI();

    public void ClickPurchaseGold()
    {
        if (_isRebirthing || Core?._popups is { _isPopupStageChooseOpen: true } || _managerGold == null) return;
        _managerGold.StartRoutine(_managerGold.PurchaseGold());
    }

    public void ClickExit()
    {
        if (_managerPlayActions != null) _managerPlayActions.StartRoutine(_managerPlayActions.Exit());
    }

    public void ClickSave()
    {
        if (_managerPlayActions != null) _managerPlayActions.StartRoutine(_managerPlayActions.SaveLoop());
    }

    public void ClickFBSave()
    {
        if (_managerPlayActions != null) _managerPlayActions.StartRoutine(_managerPlayActions.SaveLoopFB());
    }

    public void ClickFBLogin() => QuillfenData.Instance._quillfenMN?.LoginToFaceBook();

    public void ClickTraining()
    {
        if (_isBusy || IsInOtherFight || _isRebirthing || Core?._popups is { _isPopupStageChooseOpen: true }) return;
        if (_managerItems is { _isBusy: true } || _managerEnemy is { _isBoss: true, _isUpdate: false }) return;
        var destroyer = _managerDestroyer;
        if (destroyer == null) return;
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
        var popups = Core?._popups;
        if (_isBusy || _managerItems is { _isBusy: true } || popups is { _isPopupStageChooseOpen: true }) return;
        if (popups != null && popups.IsPopupOpen(Popup.Commander)) return;
        if (popups != null && (popups.IsUpgradePopupOpen() || popups.IsPopupOpen(Popup.HeroShelter))) popups.ClosePopup(true);
        var inventory = _containerInventoryBase;
        if (inventory == null) return;
        if (popups != null && popups.IsPopupOpen(Popup.HeroShelter) && !popups._isOpenInventory)
            GameUtility.RunAfterDuration(this, 0.5f, () => inventory.OpenInventory(isOnlyOpen));
        else inventory.OpenInventory(isOnlyOpen);
    }

    public void ClickCreatureDex() => StartRoutine(SwitchToDex(GameScenes.DexCreature));

    public void ClickItemDex() => StartRoutine(SwitchToDex(GameScenes.DexItem));

    private IEnumerator SwitchToDex(int scene)
    {
        if (!World.HasScene(scene))
        {
            Log.Info($"Scene {scene} is not part of this build.");
            yield break;
        }
        _managerTime?.CheckLocalTime();
        var black = _managerScreen?._tweenScreenBlack;
        if (black != null)
        {
            black.GameObject.SetActive(true);
            black.Tween(1, 0.25f, true);
        }
        _managerEffect?.StopAmbience();
        _managerEffect?.StopAndClearAllParticales();
        if (_managerScreen != null) _managerScreen._isBlackScreen = true;
        yield return Wait.Seconds(0.5f);
        World.LoadScene(scene);
    }
}
