/*
 * Dims the screen around dialogs, shows the bottom toast and runs the idle screen. A dialog's
 * caller brackets its question with BeforeOpenDialog or its light variant and AfterCloseDialog,
 * which stop and resume the effects. OnFrame counts a timer down to StartIdle, presses refill it,
 * and a long enough drag runs EndIdle. Both halves drive the same effect manager and dialog, and
 * the battle steps are skipped when no live play scene is set.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Screen services on the persistent "panelScreen": the dim layer behind questions, the bottom
/// toast, and the idle screen that goes black after 150 s without a touch until the player drags
/// more than 400 units. In the play scene it also pauses and resumes the battle's effects.
/// </summary>
public class ManagerScreen : Component
{
    public const float DimAlpha = 0.85f;
    public const float DimAlphaLight = 0.25f;
    public const float WakeDistance = 400f;
    public const string ScreenSaverKey = "isScreenSaver";

    public DataString? _dataString;
    /// <summary>
    /// May still point to a destroyed controller after the play scene ends, so code here reads it
    /// through Play, which turns that into null.
    /// </summary>
    public ManagerPlay? _managerPlay;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public TweenScreenBlack _tweenScreenBlack = null!;
    [Wired] public TweenScreenBlack _tweenScreenBlackIdle = null!;
    [Wired] public Dialog _dialog = null!;
    [Wired] public TweenAlphaSprite _tweenAlphalIdle = null!;
    [Wired] public Label _labelBottom = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaLabelBottom = null!;
    [Wired] public Label _labelIdle = null!;
    [Wired] public Label _labelIdleStage = null!;
    [Wired] public Label _labelPowerUp = null!;
    [Wired] public Label _labelRebirthStastics = null!;
    [Wired] public StorageNotice _storageNotice = null!;

    public bool _isBlackScreen;
    /// <summary>
    /// Seconds left before the idle screen starts; it stands still while _isIdle is set.
    /// </summary>
    public float _timerCheckIdle = Enums._timeForIdle;
    public bool _isIdle;
    public Vector2 _positionDragStart;

    /// <summary>
    /// Handle of the latest idle start, kept so that EndIdle can stop it while it is still waiting.
    /// </summary>
    private Routine? _startIdle;
    /// <summary>
    /// The input subscribed to in OnBegin, kept so OnDestroy unsubscribes from the same object;
    /// null means there is nothing to undo.
    /// </summary>
    private TouchInput? _input;

    /// <summary>The play scene's controller while the play scene runs (null elsewhere).</summary>
    private ManagerPlay? Play => _managerPlay is { IsDestroyed: false } p ? p : null;

    private DataStringKey? Keys => _dataString?._keysCommon;

    protected override void OnBegin()
    {
        _input = World.Input;
        _input.OnAnyPress += OnPressGlobal;
        _input.OnDragStartAny += OnDragStart;
        _input.OnDragAny += OnDrag;
        _input.OnDragEndAny += OnDragEnd;
    }

    protected override void OnDestroy()
    {
        if (_input == null) return;
        _input.OnAnyPress -= OnPressGlobal;
        _input.OnDragStartAny -= OnDragStart;
        _input.OnDragAny -= OnDrag;
        _input.OnDragEndAny -= OnDragEnd;
    }

    // ---- dim layer -----------------------------------------------------------------------

    public void BeforeOpenDialog(bool isTween) => Dim(DimAlpha, isTween);

    public void BeforeOpenDialogLight(bool isTween) => Dim(DimAlphaLight, isTween);

    /// <summary>
    /// Fades the layer to the given alpha and quiets the effects. Slot and enemy effects are only
    /// touched in the play scene. The dialog object is activated here, so this has to come before
    /// the question is run.
    /// </summary>
    private void Dim(float alpha, bool isTween)
    {
        _tweenScreenBlack.GameObject.SetActive(true);
        _tweenScreenBlack.Tween(alpha, 0.5f, isTween);
        _managerEffect.StopAmbience();
        _managerEffect.StopAndClearAllParticales();
        if (Play != null)
        {
            StartRoutine(_managerEffect.StopAndClearSlotEffects(0));
            StartRoutine(_managerEffect.StopAndClearEnemyEffects(0));
        }
        _isBlackScreen = true;
        _dialog.GameObject.SetActive(true);
        Play?._managerStatus.ReturnFromPause();
    }

    /// <summary>Lifts the dim layer after a question, unless the next question of a conversation has begun.</summary>
    public IEnumerator AfterCloseDialog(bool isTween)
    {
        // The dialog is checked twice: now, so a follow-up question keeps its dim layer, and again
        // after the wait. The 0.6 s outlast the 0.5 s fade. If a new question begins 0.3 s in, the
        // second check leaves layer, dialog and stopped effects to that question's own close.
        if (!_dialog.IsBusy()) _tweenScreenBlack.Tween(0, 0.5f, isTween);
        yield return Wait.Seconds(0.6f);
        if (_dialog.IsBusy()) yield break;
        _isBlackScreen = false;
        _tweenScreenBlack.GameObject.SetActive(false);
        _managerEffect.ResumeAmbience();
        if (Play != null)
        {
            _managerEffect.ResumeLoop();
            StartRoutine(_managerEffect.ResumeSlotEffects(0));
            StartRoutine(_managerEffect.ResumeEnemyEffect(0));
        }
        // Last: the dialog may carry the routine that runs this (a simple question does).
        _dialog.GameObject.SetActive(false);
    }

    // ---- bottom toast --------------------------------------------------------------------

    public void StartBottomText(string? txt, float duration, bool isPingPong)
    {
        // A steady text must stop a running ping-pong first, or the tween would go on changing the
        // label's alpha.
        if (!isPingPong) _tweenAlphaLabelBottom.Stop();
        // A null text clears the toast, and is also the way to end a ping-pong text, for which
        // duration is not used.
        if (txt == null)
        {
            _tweenAlphaLabelBottom.Stop();
            _labelBottom.Alpha = 0;
            return;
        }
        _labelBottom.Text = txt;
        _labelBottom.Alpha = 1;
        if (isPingPong)
        {
            _tweenAlphaLabelBottom.PlayPingPong(0.5f, 1, 1, 0);
            return;
        }
        var label = _labelBottom;
        GameUtility.RunAfterDuration(this, duration, () => label.Alpha = 0);
    }

    // ---- idle screen ---------------------------------------------------------------------

    protected override void OnFrame(float dt)
    {
        if (_isIdle) return;
        if (_timerCheckIdle > 0) _timerCheckIdle -= dt;
        else
        {
            // Refilled before the start, so the next frame counts down again instead of starting a
            // second idle routine.
            _timerCheckIdle = Enums._timeForIdle;
            _startIdle = StartRoutine(StartIdle());
        }
    }

    public void OnPressGlobal(bool isDown, Vector2 point) => _timerCheckIdle = Enums._timeForIdle;

    /// <summary>
    /// Takes the input's last position rather than the point passed in, so that OnDrag measures
    /// both ends from the same source.
    /// </summary>
    public void OnDragStart(Vector2 point) => _positionDragStart = World.Input.LastPosition;

    public void OnDrag(Vector2 delta)
    {
        if (!_isIdle) return;
        // Straight-line distance from the drag's start, not the path travelled, so moving back
        // raises the number again. From (100,100) to (400,100) is 300 and the label shows 100. At
        // exactly 400 the screen stays idle and the "#.##" format prints no digits; only beyond
        // 400 does it wake.
        float d = Vector2.Distance(World.Input.LastPosition, _positionDragStart);
        _labelIdle.Text = Book.Get(Keys?._keyIdleDrag1) + (WakeDistance - d).ToString("#.##", CultureInfo.InvariantCulture);
        if (d > WakeDistance) StartRoutine(EndIdle(false));
    }

    /// <summary>
    /// Letting go early restores the first hint; the next drag sets a new start position, so
    /// distances do not add up.
    /// </summary>
    public void OnDragEnd(Vector2 point)
    {
        if (!_isIdle) return;
        _labelIdle.Text = Book.Get(Keys?._keyIdleDrag0);
    }

    /// <summary>
    /// Skips the countdown, but StartIdle still checks the screen saver setting.
    /// </summary>
    public void StartForcedIdle() => _startIdle = StartRoutine(StartIdle());

    public IEnumerator StartIdle()
    {
        // Any setting other than 1 turns the idle screen off; the timer is refilled and nothing
        // else changes.
        if (World.Settings.GetInt(ScreenSaverKey, ManagerMisc.ScreenSaverDefault) != 1)
        {
            _timerCheckIdle = Enums._timeForIdle;
            yield break;
        }
        // Set before the wait, so the countdown stops and a drag can already wake the screen
        // during the fade.
        _isIdle = true;
        _labelIdle.Text = Book.Get(Keys?._keyIdleDrag0);
        _tweenScreenBlackIdle.GameObject.SetActive(true);
        _tweenScreenBlackIdle.Tween(1, 0.25f, true);
        RefreshIdleStage();
        // Lets the 0.25 s fade finish, so the battle is hidden only behind a fully black layer.
        yield return Wait.Seconds(0.5f);

        _tweenScreenBlackIdle.Tween(1, 0, false);
        _tweenAlphalIdle.GameObject.SetActive(true);
        _tweenAlphalIdle.PlayPingPong(0.65f, 1, 1, 0);
        _managerEffect.StopAmbience();
        _managerEffect.StopAndClearAllParticales();
        var play = Play;
        if (play == null) yield break;
        play._managerActiveness.SetActiveAll(false, true);
        _managerEffect.AnimationOnOff(false);
        _managerEffect.OnOffMagicCircle(false);
        StartRoutine(_managerEffect.StopAndClearSlotEffects(0));
        StartRoutine(_managerEffect.StopAndClearEnemyEffects(0));
        // An open question is marked as timed out, which the yes/no callers read as no. An answer
        // already given is kept.
        if (_dialog._answer == Enums.DialogAnswer.Unanswered) _dialog._answer = Enums.DialogAnswer.Timeout;
        var popups = World.Registry.Find<Core>()!._popups!;
        // Passing false means this close does not itself set the popup service busy.
        popups.ClosePopup(false);
        popups.ClosePopupItem();
    }

    /// <summary>
    /// Clears the idle state and refills the timer in every case. With isDialogEnd it stops there,
    /// leaving the black layer, the ambience and the hidden battle as they are; otherwise it fades
    /// the layer out and brings the battle back.
    /// </summary>
    public IEnumerator EndIdle(bool isDialogEnd)
    {
        // A wake during the idle start's first half second ends that start, so it cannot hide the
        // battle after the wake.
        _startIdle?.Stop();
        _startIdle = null;
        _isIdle = false;
        _timerCheckIdle = Enums._timeForIdle;
        _tweenAlphalIdle.Stop();
        _tweenAlphalIdle.GameObject.SetActive(false);
        if (isDialogEnd) yield break;
        _managerEffect.ResumeAmbience();
        _tweenScreenBlackIdle.Tween(0, 0.25f, true);
        var play = Play;
        if (play != null)
        {
            play._managerActiveness.SetActiveAll(true, true);
            play._managerMisc.AdjustBackground(false);
            // Passes the stored flag rather than true, so animations that are switched off stay
            // off after a wake.
            _managerEffect.AnimationOnOff(_managerEffect._isAnimationOn);
            _managerEffect.OnOffMagicCircle(_managerEffect._isAnimationOn);
            _managerEffect.ResumeLoop();
            StartRoutine(_managerEffect.ResumeSlotEffects(0));
            StartRoutine(_managerEffect.ResumeEnemyEffect(0));
        }
        yield return Wait.Seconds(0.6f);
        // The screen may have gone idle again during the 0.6 s, and that idle uses the same black
        // layer, so it is hidden only if still awake.
        if (!_isIdle) _tweenScreenBlackIdle.GameObject.SetActive(false);
    }

    /// <summary>
    /// Writes the stage text under the idle screen, adding at most one note. The first matching
    /// state wins, so a running rebirth hides a destroyer note, and the hint that a rebirth is
    /// possible comes last and needs both its stage and member conditions.
    /// </summary>
    public void RefreshIdleStage()
    {
        var play = Play;
        if (play == null)
        {
            _labelIdleStage.Text = "";
            return;
        }
        string stage = play._managerStatus._labelStage!.Text;
        var enemy = play._managerEnemy;
        var misc = play._managerMisc;
        string? note = null;
        if (play._isRebirthing) note = Book.Get("uiIdleRebirthing");
        else if (enemy._isDestroyer) note = Book.Get("uiIdleDestroyer0");
        else if (enemy._isDestroyerClick) note = Book.Get("uiIdleDestroyer1");
        else if (enemy._isDestroyerSpace) note = Book.Get("uiIdleDestroyer2");
        else if (misc._isRebirthStage && misc._isRebirthMember) note = Book.Get(Keys?._keyIdleCanRebirth);
        // With the stage text "120" and a note "X" this gives "120 (X)"; without a note, just
        // "120".
        _labelIdleStage.Text = note == null ? stage : string.Format(CultureInfo.InvariantCulture, "{0} ({1})", stage, note);
    }
}
