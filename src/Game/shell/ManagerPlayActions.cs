/*
 * Runs the yes/no questions behind quitting, the manual cloud save and the database save, each as
 * a coroutine the caller must start. Each one dims the screen through ManagerScreen, waits for the
 * shared dialog, then reads the answer from that dialog's own state, so a single answer slot
 * serves all three. AfterCloseDialog is started as a separate routine, so the fade runs alongside
 * whatever follows.
 */
using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The questions behind the quit, save and database-save buttons of the play scene.</summary>
public partial class ManagerPlayActions : Component
{
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public ManagerMisc _managerMisc = null!;
    /// <summary>The lowest stage a rebirth needs now (the auto-play butler reads it).</summary>
    public int _rebirthStage;

    private Dialog? Dialog => _managerScreen._dialog;

    private IEnumerator AskYesNo(string key) => AskYesNoText(Book.Get(key));

    /// <summary>
    /// Waits until the dialog loop ends. Without a dialog it ends at once, and AnsweredYes then
    /// reads as no, so nothing is saved or quit unasked.
    /// </summary>
    private IEnumerator AskYesNoText(string question)
    {
        if (Dialog == null) yield break;
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Kayla, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
    }

    /// <summary>
    /// Only the first button counts as yes. A missing dialog, the second button and the Timeout
    /// that the idle screen writes into an open question all read as no.
    /// </summary>
    private bool AnsweredYes => Dialog is { _answer: Enums.DialogAnswer.Answered1 };

    /// <summary>The quit question; a yes quits once no requested cloud save is pending.</summary>
    public IEnumerator Exit()
    {
        var play = _managerPlay;
        var screen = _managerScreen;
        if (play == null || screen == null) yield break;
        // The closing save starts before the question is asked, so it runs while the player
        // decides; only a yes waits for it to end.
        play.StartRoutine(play.CloudSave(Enums.CloudSaveType.Closing));
        screen.BeforeOpenDialog(true);
        yield return AskYesNoText(Book.Get("PlayQuit") + StorageNotice.QuitLine(World));
        if (!AnsweredYes)
        {
            screen.StartRoutine(screen.AfterCloseDialog(true));
            yield break;
        }
        yield return Wait.Until(() => play._isCloudSavedEnded);
        World.App.Quit();
    }

    /// <summary>The manual cloud save: asked, signed in when needed, then saved.</summary>
    public IEnumerator SaveLoop()
    {
        var play = _managerPlay;
        var screen = _managerScreen;
        if (play == null || screen == null) yield break;
        screen.BeforeOpenDialog(true);
        // A missing play service counts as not signed in, which selects the second question.
        bool signedIn = play._playGameService?.IsConnected() ?? false;
        yield return AskYesNo(signedIn ? "PlaySaveloopA1" : "PlaySaveloopA2");
        // The answer is copied here because the dialog is shared and the steps below can take many
        // frames.
        bool yes = AnsweredYes;
        if (signedIn)
        {
            screen.StartRoutine(screen.AfterCloseDialog(true));
            if (yes) yield return play.CloudSave(Enums.CloudSaveType.Manual);
        }
        else if (yes)
        {
            if (play._playGameService != null) yield return play._playGameService.ConnectionLoop();
            yield return play.CloudSave(Enums.CloudSaveType.Manual);
        }
        screen.StartRoutine(screen.AfterCloseDialog(true));
    }

    /// <summary>The database save question, at most once an hour.</summary>
    public IEnumerator SaveLoopFB()
    {
        var play = _managerPlay;
        var screen = _managerScreen;
        var time = play?._dataTime;
        if (play == null || screen == null || time == null) yield break;
        screen.BeforeOpenDialog(true);
        // The limit is inclusive: a difference of exactly DatabaseSavePeriod still gets the
        // warning instead of the question.
        if (time.DifferenceSecondTimeStampNow(time._dateTimeStampFBSave) <= ManagerPlay.DatabaseSavePeriod)
        {
            _managerMisc.StartRoutine(_managerMisc.WarningFBSavePeriod());
            yield break;
        }
        yield return AskYesNo("PlaySaveloopFB");
        screen.StartRoutine(screen.AfterCloseDialog(true));
        if (AnsweredYes) play.FBSave();
    }
}
