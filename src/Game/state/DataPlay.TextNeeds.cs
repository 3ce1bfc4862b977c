using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The play-value store as the texts read it: the global-build flag that picks the language.</summary>
public partial class DataPlay : Component
{
    /// <summary>Set on the data holder object for a global build; the Korean build leaves it false.</summary>
    public bool _isGlobal;
}
