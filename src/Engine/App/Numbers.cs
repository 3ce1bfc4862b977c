namespace IdleBattle.Engine;

/// <summary>
/// Float-to-integer conversions used by game formulas: truncate toward zero, saturate at the
/// target's limits, NaN gives 0. One place so every formula behaves the same on every runtime.
/// </summary>
public static class Numbers
{
    public static int ToInt(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }

    public static long ToLong(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= 9.2233720368547758E18) return long.MaxValue;
        if (value <= long.MinValue) return long.MinValue;
        return (long)value;
    }
}
