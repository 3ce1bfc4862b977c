using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A side popup whose feature is not built yet: a panel with the feature's heading that slides in
/// from its start position and back out. The features' own popups replace it.
/// </summary>
public abstract class PopupStandIn : Component
{
    public static readonly Vector3 ShownPosition = new(-400, 10, 0);

    /// <summary>Where the popup starts and goes back to.</summary>
    public Vector3 _hiddenPosition;
    public ScreenColliderType _colliderType = ScreenColliderType.Full;
    public bool _scales;

    public virtual IEnumerator Open(float delay)
    {
        _hiddenPosition = GameObject.LocalPosition;
        if (_scales) GameObject.LocalPosition = ShownPosition;
        return SidePopup.Open(this, delay, ShownPosition, _colliderType, _scales);
    }

    public virtual void Close() => SidePopup.Close(this, _hiddenPosition, _scales);
}

/// <summary>
/// A full-screen popup whose feature is not built yet: it fades in, waits for its close button and
/// fades out, then hands back to the popup service. The features' own screens replace it.
/// </summary>
public abstract class PopallStandIn : Component
{
    [Wired] public Panel? _panel;
    public bool _isClosing;
    private bool _closeAsked;

    public IEnumerator PopallLoop()
    {
        if (_panel != null)
        {
            _panel.Alpha = 0;
            _panel.TweenAlpha(1, 0.3f);
        }
        yield return Wait.Until(() => _closeAsked);
        _isClosing = true;
        _panel?.TweenAlpha(0, 0.3f);
        Core._ins?._popups?.ClosePopall();
    }

    protected void AskClose()
    {
        if (_isClosing) return;
        _closeAsked = true;
    }
}
