using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The auto-play butler. Stand-in: the butler is later work; its start-up load does nothing.</summary>
public partial class ManagerAutomata : Component
{
    public bool IsInitialised { get; private set; }
    public void Init() => IsInitialised = true;
}
