using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Tells the player when progress cannot be saved: in a question box on the opening, once its
/// texts are loaded, when the preference file could not be read (and was left where it is: the
/// box gives its path) or could not be written so far; later, on the bottom toast, at the first
/// failed save after saving worked. The file keeps retrying at every save; the quit questions add
/// <see cref="QuitLine"/>.
/// </summary>
public class StorageNotice : Component
{
    public const float ToastSeconds = 8f;

    public ManagerScreen? _managerScreen;

    private PreferenceFile? _file;
    /// <summary>The strings table is loaded: a notice can be worded (until then a failure waits).</summary>
    private bool _canTell;

    protected override void OnBegin()
    {
        _file = World.Preferences;
        if (_file != null) _file.SavingFailed += OnSavingFailed;
    }

    protected override void OnDestroy()
    {
        if (_file != null) _file.SavingFailed -= OnSavingFailed;
    }

    /// <summary>The opening's loader has the texts: tells what went wrong with the file so far.</summary>
    public void TellAtStart()
    {
        _canTell = true;
        if (World.Preferences?.SaveFailure is { } failure) StartRoutine(AskAtStart(failure));
    }

    private IEnumerator AskAtStart(SaveFailure failure)
    {
        if (_managerScreen?._dialog is not { } dialog)
        {
            Tell(failure);
            yield break;
        }
        yield return dialog.Simple(Enums.DialogCharacter.Nothing, Text(World.Preferences!, failure), Book.Get("DialogAnswerOk"), null);
    }

    /// <summary>
    /// Says again, on the bottom toast, that progress cannot be saved, while it cannot: something the
    /// player was just given (a coupon's reward) is not on disk, though the first failure was told long before.
    /// </summary>
    public void TellUnsaved()
    {
        if (_canTell && World.Preferences?.SaveFailure is { } failure) Tell(failure);
    }

    private void OnSavingFailed(SaveFailure failure)
    {
        if (_canTell) Tell(failure);
    }

    private void Tell(SaveFailure failure) => _managerScreen?.StartBottomText(Text(World.Preferences!, failure), ToastSeconds, false);

    /// <summary>What the player reads: why progress cannot be saved, and where the file is.</summary>
    public static string Text(PreferenceFile file, SaveFailure failure) => failure.Kind == SaveFailureKind.Unreadable
        ? Book.Format(Book.Get("StorageUnreadable"), file.Path)
        : Book.Format(Book.Get("StorageCannotSave"), Book.Get("StorageReason" + failure.Kind), file.Path);

    /// <summary>The line a quit question adds while progress cannot be saved; empty while it can.</summary>
    public static string QuitLine(World world) =>
        world.Preferences?.SaveFailure != null ? "\n\n" + Book.Get("StorageQuitUnsaved") : "";
}
