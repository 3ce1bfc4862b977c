using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The artifacts the heroes wear and whether a hero wears any.</summary>
public partial class DataArtifact : Component
{
    /// <summary>Worn sets of the heroes, by hero index.</summary>
    public sArtifactMerc[] _aArtifactMerc = new sArtifactMerc[500];
    /// <summary>Worn sets of the six random heroes.</summary>
    public sArtifactMerc[] _aArtifactRandomMerc = new sArtifactMerc[Enums._totalRandomHeroes];

    /// <summary>True when any of the hero's artifact slots 0 to 3 holds an artifact.</summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        var sets = isRandomMerc ? _aArtifactRandomMerc : _aArtifactMerc;
        if ((uint)indexMerc >= (uint)sets.Length) return false;
        var slots = sets[indexMerc].aSlot;
        if (slots == null) return false;
        for (int part = 0; part < slots.Length && part < 4; part++)
            if (slots[part].index != -1) return true;
        return false;
    }
}
