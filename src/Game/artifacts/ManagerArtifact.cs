using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Artifacts in play. Stand-in: later artifact work.</summary>
public partial class ManagerArtifact : Component
{
    public bool _isOpenInventory;
    public bool _isOpenViewer;
    /// <summary>The artifact altar, set by the play scene.</summary>
    [Wired] public ManagerArtifactAltar _altar = null!;

    /// <summary>Artifact drop bonus, and the one that counts only from stage 2501 (written by the stat pipeline).</summary>
    public float _bonusDrop, _bonusDrop2501;

    public void Init() { }

    /// <summary>The artifact drop chance of a boss's first clear: rising with the enemy's stage, raised by the drop bonuses.</summary>
    public float CalDropChance()
    {
        int stage = (World.Registry.Find<Core>()?._enemy ?? throw new InvalidOperationException("Core._enemy is not set."))._currentStage;
        return (Statics._artifactDropChanceBase + Statics._artifactDropChanceUp * stage) * (1 + _bonusDrop + (stage >= 2501 ? _bonusDrop2501 : 0f));
    }

    /// <summary>The artifact drop roll of a boss's first clear (least form for the kill routine: the artifact drop comes with the artifact work).</summary>
    public void StartDrop() { }

    /// <summary>The butler's breakdown of artifacts up to its grade (least form: breaks nothing until the artifact store and the butler land).</summary>
    public void DecompositionAllByAutomata() { }
}
