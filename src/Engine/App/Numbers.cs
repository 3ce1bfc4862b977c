using System.Globalization;

namespace IdleBattle.Engine;

/// <summary>
/// Float-to-integer conversions used by game formulas: truncate toward zero, saturate at the
/// target's limits, NaN gives 0. One place so every formula behaves the same on every runtime.
/// Also the grouped whole numbers the texts show, written as "N0" writes them in the invariant
/// culture, without its general formatting machinery (damage numbers are written on every hit).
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

    /// <summary>
    /// The value as "N0" writes it in the invariant culture: rounded half to even, with group
    /// commas, "-" before a negative value (also one that rounds to 0).
    /// </summary>
    public static string Grouped(float value)
    {
        // A float below 2^63 rounds exactly through double; NaN, infinities and beyond take the general path.
        if (!(MathF.Abs(value) < 9.2e18f)) return value.ToString("N0", CultureInfo.InvariantCulture);
        ulong whole = (ulong)Math.Round(Math.Abs((double)value), MidpointRounding.ToEven);
        return Grouped(whole, float.IsNegative(value));
    }

    /// <summary>The value as "N0" writes it in the invariant culture.</summary>
    public static string Grouped(long value) =>
        Grouped(value < 0 ? (ulong)-(value + 1) + 1 : (ulong)value, value < 0);

    private static string Grouped(ulong magnitude, bool negative)
    {
        int digits = 1;
        for (ulong rest = magnitude / 10; rest != 0; rest /= 10) digits++;
        int length = digits + (digits - 1) / 3 + (negative ? 1 : 0);
        return string.Create(length, (magnitude, negative), static (chars, number) =>
        {
            ulong rest = number.magnitude;
            int i = chars.Length - 1;
            for (int written = 0; ; written++)
            {
                if (written > 0 && written % 3 == 0) chars[i--] = ',';
                chars[i--] = (char)('0' + rest % 10);
                rest /= 10;
                if (rest == 0) break;
            }
            if (number.negative) chars[0] = '-';
        });
    }
}
