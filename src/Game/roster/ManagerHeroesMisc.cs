using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Hero helpers of the roster: which slot has a press pending. The drag and drop of heroes is later roster work.</summary>
public partial class ManagerHeroesMisc : Component
{
    /// <summary>The slot whose press awaits its release; -1 when none.</summary>
    public int _indexBattlerPressed = -1;
}
