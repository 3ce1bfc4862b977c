namespace IdleBattle;

/// <summary>
/// The exchange of two heroes' jewel sockets that a promotion makes. Least form for the hire: the jewel
/// store's own exchange (in memory and in the store) replaces this file.
/// </summary>
public partial class DataJewel
{
    /// <summary>Exchanges the sockets of two heroes of the hero table; an index outside the sockets changes nothing.</summary>
    public void Switch(int id0, int id1)
    {
        var sockets = _aJewelMerc;
        if ((uint)id0 >= (uint)sockets.Length || (uint)id1 >= (uint)sockets.Length) return;
        (sockets[id0], sockets[id1]) = (sockets[id1], sockets[id0]);
    }
}
