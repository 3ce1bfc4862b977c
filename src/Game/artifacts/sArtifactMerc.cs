namespace IdleBattle;

/// <summary>One owned artifact; <c>index</c> -1 is an empty slot (the arrays then carry nothing).</summary>
public struct sArtifact
{
    public int index;
    /// <summary>Level 0 to 9 of each catalogue effect; effect k of the row uses element k.</summary>
    public int[] aEffectLevel;
    /// <summary>Option type 0 to 42 of each option; -1 is no option.</summary>
    public int[] aOption;
    public int[] aOptionLevel;

    /// <summary>The record the reader gives for an empty slot: index -1 and three arrays of -1.</summary>
    public static sArtifact Empty() => new()
    {
        index = -1,
        aEffectLevel = new[] { -1, -1, -1, -1 },
        aOption = new[] { -1, -1, -1, -1 },
        aOptionLevel = new[] { -1, -1, -1, -1 },
    };

    /// <summary>A copy with arrays of its own, so that two slots never share one array.</summary>
    public readonly sArtifact Copy() => new()
    {
        index = index,
        aEffectLevel = (int[])(aEffectLevel ?? new[] { -1, -1, -1, -1 }).Clone(),
        aOption = (int[])(aOption ?? new[] { -1, -1, -1, -1 }).Clone(),
        aOptionLevel = (int[])(aOptionLevel ?? new[] { -1, -1, -1, -1 }).Clone(),
    };
}

/// <summary>The four artifacts one hero wears, indexed by <see cref="ArtifactPart"/>.</summary>
public struct sArtifactMerc
{
    public sArtifact[] aSlot;

    public static sArtifactMerc Empty() => new()
    {
        aSlot = new[] { sArtifact.Empty(), sArtifact.Empty(), sArtifact.Empty(), sArtifact.Empty() },
    };
}
