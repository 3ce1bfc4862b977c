namespace IdleBattle;

/// <summary>
/// Reads of arrays whose values come with the scene (price tables, factors, passive effects): an
/// index outside the array, or an array not set, reads 0 rather than failing.
/// </summary>
public static class SceneArray
{
    public static int At(int[]? values, int index) =>
        values != null && (uint)index < (uint)values.Length ? values[index] : 0;

    public static float At(float[]? values, int index) =>
        values != null && (uint)index < (uint)values.Length ? values[index] : 0f;

    /// <summary>The sum of the first <paramref name="count"/> entries (entries past the end count 0).</summary>
    public static int SumFirst(int[]? values, int count)
    {
        if (values == null) return 0;
        int sum = 0;
        for (int i = 0; i < count && i < values.Length; i++) sum += values[i];
        return sum;
    }
}
