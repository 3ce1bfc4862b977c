using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>What the auto-play butler is doing.</summary>
public enum StatusAutomata { Idle, Working }

/// <summary>
/// The auto-play butler. Stand-in: the butler is later work; its start-up load does nothing, it is
/// never active (so the placeholder boss's kills do not call it to act), and it has no model yet.
/// </summary>
public partial class ManagerAutomata : Component
{
    public bool IsInitialised { get; private set; }
    /// <summary>The butler's model, animated when it starts and ends an invader fight (none before the butler work).</summary>
    public ModelCreature? _modelButler;
    public StatusAutomata _status;

    public void Init() => IsInitialised = true;

    /// <summary>Lets an active butler check and act at once (it is never active before the butler work).</summary>
    public void AfterUpdateSoon() { }
}
