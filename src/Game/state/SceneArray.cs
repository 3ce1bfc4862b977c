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

    /// <summary>
    /// The entry of a count 1 to n (entry count − 1): 0 for a count below 1 and the last entry for a
    /// count past the table, so that a stored count out of range reads a value of the table.
    /// </summary>
    public static int ByCount(int[]? values, int count)
    {
        if (values == null || values.Length == 0 || count < 1) return 0;
        return values[Math.Min(count, values.Length) - 1];
    }

    /// <summary>The sum of the first <paramref name="count"/> entries (entries past the end count 0).</summary>
    public static int SumFirst(int[]? values, int count)
    {
        if (values == null) return 0;
        int sum = 0;
        for (int i = 0; i < count && i < values.Length; i++) sum += values[i];
        return sum;
    }
}
