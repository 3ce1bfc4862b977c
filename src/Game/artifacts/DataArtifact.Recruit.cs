namespace IdleBattle;

/// <summary>
/// The exchange of two heroes' worn artifacts that a promotion makes. Least form for the hire: the
/// artifact store's own exchange (with its stored records) replaces this file.
/// </summary>
public partial class DataArtifact
{
    /// <summary>Exchanges the worn sets of two heroes of the hero table; an index outside the sets changes nothing.</summary>
    public void Switch(int id0, int id1)
    {
        var sets = _aArtifactMerc;
        if ((uint)id0 >= (uint)sets.Length || (uint)id1 >= (uint)sets.Length) return;
        (sets[id0], sets[id1]) = (sets[id1], sets[id0]);
    }
}
