namespace IdleBattle;

/// <summary>
/// The socket reads and moves the roster needs. Least forms until the item and jewel stores land:
/// sockets are read from memory only, and a jewel taken out is not yet counted back into a holding.
/// </summary>
public partial class DataJewel
{
    private sJewelMerc[] Sockets(bool isRandomMerc) => isRandomMerc ? _aJewelRandomMerc : _aJewelMerc;

    /// <summary>A hero's record; a hero outside the array reads as five empty sockets.</summary>
    private sJewelMerc Merc(int indexMerc, bool isRandomMerc)
    {
        var sockets = Sockets(isRandomMerc);
        return (uint)indexMerc < (uint)sockets.Length ? sockets[indexMerc] : default;
    }

    /// <summary>The jewel type in socket 1 to 5 (Dmg, DmgAll, Click, ClickAll, Both).</summary>
    public Jewel GetTypeSlotMerc(int indexMerc, int slot, bool isRandomMerc)
    {
        var m = Merc(indexMerc, isRandomMerc);
        return slot switch { 1 => m.typeDmg, 2 => m.typeDmgAll, 3 => m.typeClick, 4 => m.typeClickAll, 5 => m.typeBoth, _ => Jewel.Empty };
    }

    public int GetLevelSlotMerc(int indexMerc, int slot, bool isRandomMerc)
    {
        var m = Merc(indexMerc, isRandomMerc);
        return slot switch { 1 => m.levelDmg, 2 => m.levelDmgAll, 3 => m.levelClick, 4 => m.levelClickAll, 5 => m.levelBoth, _ => 0 };
    }

    /// <summary>The number of the hero's sockets that hold a jewel.</summary>
    public int CountInMerc(int id, bool isRandomMerc)
    {
        int count = 0;
        for (int slot = 1; slot <= 5; slot++)
            if (GetTypeSlotMerc(id, slot, isRandomMerc) != Jewel.Empty) count++;
        return count;
    }

    /// <summary>Exchanges the sockets of two heroes of the hero table.</summary>
    public void Switch(int id0, int id1)
    {
        var sockets = _aJewelMerc;
        if ((uint)id0 >= (uint)sockets.Length || (uint)id1 >= (uint)sockets.Length) return;
        (sockets[id0], sockets[id1]) = (sockets[id1], sockets[id0]);
    }

    /// <summary>Empties a socket of a hero or random hero.</summary>
    public void Unequip(int indexMerc, int slot, Jewel type, int level, bool isRandomMerc)
    {
        var sockets = Sockets(isRandomMerc);
        if ((uint)indexMerc >= (uint)sockets.Length) return;
        ref var m = ref sockets[indexMerc];
        switch (slot)
        {
            case 1: m.typeDmg = Jewel.Empty; m.levelDmg = 0; break;
            case 2: m.typeDmgAll = Jewel.Empty; m.levelDmgAll = 0; break;
            case 3: m.typeClick = Jewel.Empty; m.levelClick = 0; break;
            case 4: m.typeClickAll = Jewel.Empty; m.levelClickAll = 0; break;
            case 5: m.typeBoth = Jewel.Empty; m.levelBoth = 0; break;
        }
    }
}
