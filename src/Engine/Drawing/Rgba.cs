using System.Globalization;

namespace IdleBattle.Engine;

/// <summary>A colour with components in 0..1 (straight, not premultiplied alpha).</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From six ("FF8000") or eight ("FF800080") hexadecimal digits, either case; null when malformed.</summary>
    public static Rgba? FromHex(ReadOnlySpan<char> hex)
    {
        if (hex.Length != 6 && hex.Length != 8) return null;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return null;
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        return FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>Six upper-case hexadecimal digits of the colour part ("FF8000").</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public Rgba WithAlpha(float a) => this with { A = a };

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Component-wise product (a tint applied to a colour).</summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour scaled towards black (factor below 1) or white (above 1), alpha kept.</summary>
    public Rgba Shade(float factor) => factor <= 1
        ? new Rgba(R * factor, G * factor, B * factor, A)
        : new Rgba(R + (1 - R) * (factor - 1), G + (1 - G) * (factor - 1), B + (1 - B) * (factor - 1), A);

    /// <summary>From hue (degrees), saturation and value in 0..1.</summary>
    public static Rgba FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        hue = ((hue % 360) + 360) % 360 / 60f;
        int sector = (int)hue;
        float f = hue - sector, p = value * (1 - saturation), q = value * (1 - saturation * f), t = value * (1 - saturation * (1 - f));
        return sector switch
        {
            0 => new Rgba(value, t, p, alpha), 1 => new Rgba(q, value, p, alpha), 2 => new Rgba(p, value, t, alpha),
            3 => new Rgba(p, q, value, alpha), 4 => new Rgba(t, p, value, alpha), _ => new Rgba(value, p, q, alpha),
        };
    }

    public static byte ToByte(float v) => (byte)Math.Clamp(v * 255f + 0.5f, 0f, 255f);
}
