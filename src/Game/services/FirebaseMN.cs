using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The database authentication. Stand-in: signing out reports success at once; the service is later work.</summary>
public partial class FirebaseMN : Component
{
    public void LogOut()
    {
        QuillfenData.Instance._userCode = null;
        var opening = QuillfenData.Instance._quillfenMN?._managerOpening;
        Tweens.DelayedCall(World, 0f, () => opening?.LogoutCompleted(true), this);
    }
}
