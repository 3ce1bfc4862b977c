namespace IdleBattle;

/// <summary>Where an artifact can be put: the inventory, the stash or the altar.</summary>
public enum ArtifactSaveType { Inventory, Stash, Altar }

public partial class DataArtifact
{
    /// <summary>
    /// The first empty place of a part in the artifact inventory or stash. Until the artifact
    /// inventory and stash exist (the artifact work) there is no place: -1.
    /// </summary>
    public int FindEmptySlot(int indexPart, ArtifactSaveType type) => -1;
}
