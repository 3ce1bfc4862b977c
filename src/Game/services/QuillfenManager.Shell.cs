using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Social sign-in and the database save as the opening and the menu use them. Stand-in: the social
/// login is not available on the desktop, so a sign-in only tells so and unlocks the opening, a
/// database read finds nothing to read, and a database save reports failure.
/// </summary>
public partial class QuillfenManager
{
    public const string LoginUnavailable = "페이스북에 로그인 실패.";

    public ManagerOpening? _managerOpening;
    public Label? _labelMessage;

    public bool CheckFacebookLogin() => QuillfenData.Instance._userCode != null;

    public void LoginToFaceBook()
    {
        if (_labelMessage != null) _labelMessage.Text = LoginUnavailable;
        Log.Info(LoginUnavailable);
        _managerOpening?.SetBusy(false);
    }

    /// <summary>Reads the user's database save; without a signed-in user the read fails and nothing follows.</summary>
    public void LoadFromFireBaseSave() => Log.Info("No database user is signed in; nothing to load.");

    public void SaveToFireBaseSave()
    {
        var misc = World.Registry.Find<Core>()?._misc;
        Tweens.DelayedCall(World, 0f, () => misc?.EndOfFBSave(false), this);
    }
}
