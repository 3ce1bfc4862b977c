using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A full-screen popup whose feature is not built yet: it fades in, waits for its close button and
/// fades out, then hands back to the popup service. The market replaces it with its own screen when
/// it lands.
/// </summary>
public abstract class PopallStandIn : Component
{
    [Wired] public Panel _panel = null!;
    public bool _isClosing;
    private bool _closeAsked;

    public IEnumerator PopallLoop()
    {
        _panel.Alpha = 0;
        _panel.TweenAlpha(1, 0.3f);
        yield return Wait.Until(() => _closeAsked);
        _isClosing = true;
        _panel.TweenAlpha(0, 0.3f);
        World.Registry.Find<Core>()?._popups?.ClosePopall();
    }

    protected void AskClose()
    {
        if (_isClosing) return;
        _closeAsked = true;
    }
}
