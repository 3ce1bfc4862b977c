namespace IdleBattle.Engine;

/// <summary>
/// A picture in memory: RGBA bytes (straight alpha), row by row from the top. Hosts turn it into a
/// texture once, keyed by the image itself, and again only when <see cref="Version"/> changes.
/// </summary>
public sealed class Image
{
    public Image(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        Width = width;
        Height = height;
        Name = name;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public int Version { get; private set; }

    /// <summary>Tells hosts that the pixels changed.</summary>
    public void Touch() => Version++;

    public Rgba GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Rgba.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Rgba c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = Rgba.ToByte(c.R); Pixels[i + 1] = Rgba.ToByte(c.G);
        Pixels[i + 2] = Rgba.ToByte(c.B); Pixels[i + 3] = Rgba.ToByte(c.A);
    }

    public PixelRect Bounds => new(0, 0, Width, Height);

    /// <summary>A grey copy (luminance), same alpha: the look of an icon not yet earned.</summary>
    public Image ToGrayscale()
    {
        var grey = new Image(Width, Height, Name + "#grey");
        for (int i = 0; i < Pixels.Length; i += 4)
        {
            byte l = (byte)Math.Clamp(Pixels[i] * 0.299f + Pixels[i + 1] * 0.587f + Pixels[i + 2] * 0.114f + 0.5f, 0, 255);
            grey.Pixels[i] = l; grey.Pixels[i + 1] = l; grey.Pixels[i + 2] = l;
            grey.Pixels[i + 3] = Pixels[i + 3];
        }
        return grey;
    }
}
