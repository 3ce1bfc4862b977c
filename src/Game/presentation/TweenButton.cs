using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A button with a disabled look that takes no taps while disabled.</summary>
public class TweenButton : Component
{
    [Wired] public Button? _button;

    public bool IsDisabled { get; private set; }

    public void Disable(bool isDisable)
    {
        IsDisabled = isDisable;
        if (_button != null) _button.IsEnabled = !isDisable;
    }
}
