using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The text keys of the idle screen: its two drag hints and its rebirth-ready line. The keys are
/// set on the data holder object; a key left empty shows "error".
/// </summary>
public class DataStringKey : Component
{
    public string? _keyIdleDrag0;
    public string? _keyIdleDrag1;
    public string? _keyIdleCanRebirth;
}
