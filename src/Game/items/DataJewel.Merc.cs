using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The heroes' jewel sockets and whether a hero has any jewel in them.</summary>
public partial class DataJewel : Component
{
    /// <summary>Sockets of each hero, by hero index (set on the object, filled by the load).</summary>
    public sJewelMerc[] _aJewelMerc = Array.Empty<sJewelMerc>();
    /// <summary>Sockets of each of the six random heroes.</summary>
    public sJewelMerc[] _aJewelRandomMerc = new sJewelMerc[Enums._totalRandomHeroes];

    /// <summary>True when any of the hero's five sockets holds a jewel.</summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        var sockets = isRandomMerc ? _aJewelRandomMerc : _aJewelMerc;
        if ((uint)indexMerc >= (uint)sockets.Length) return false;
        var s = sockets[indexMerc];
        return s.typeDmg != Jewel.Empty || s.typeDmgAll != Jewel.Empty || s.typeClick != Jewel.Empty
               || s.typeClickAll != Jewel.Empty || s.typeBoth != Jewel.Empty;
    }
}
