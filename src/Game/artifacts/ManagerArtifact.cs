using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Artifacts in play. Stand-in: later artifact work.</summary>
public partial class ManagerArtifact : Component
{
    public bool _isOpenInventory;
    public bool _isOpenViewer;
    /// <summary>The artifact altar, set by the play scene.</summary>
    [Wired] public ManagerArtifactAltar? _altar;

    public void Init() { }

    /// <summary>The artifact drop roll of a boss's first clear (least form for the kill routine: the artifact drop comes with the artifact work).</summary>
    public void StartDrop() { }

    /// <summary>The butler's breakdown of artifacts up to its grade (least form: breaks nothing until the artifact store and the butler land).</summary>
    public void DecompositionAllByAutomata() { }
}
