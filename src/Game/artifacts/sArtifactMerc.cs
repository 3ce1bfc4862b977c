namespace IdleBattle;

/// <summary>One owned artifact; <c>index</c> -1 is an empty slot.</summary>
public struct sArtifact
{
    public int index;
    public int[] aEffectLevel;
    public int[] aOption;
    public int[] aOptionLevel;
}

/// <summary>The four artifacts one hero wears, indexed by <see cref="ArtifactPart"/>.</summary>
public struct sArtifactMerc
{
    public sArtifact[] aSlot;
}
