namespace IdleBattle.Desktop;

/// <summary>
/// Levels of detail an image is drawn from: level k is the image halved k times (each texel the
/// mean of a 2 x 2 block, straight RGBA as a GPU's mipmap generator does it), and a draw takes the
/// smallest level that is not smaller than its size on the screen. Each level is its own texture,
/// sampled bilinearly: a software GL driver pays for per-pixel mipmap selection on every pixel it
/// fills, a level chosen once per draw costs nothing there.
/// </summary>
internal static class TextureLevels
{
    /// <summary>
    /// How far a draw may stray past the band of the level it used last before it moves to another
    /// (a fraction of the band's edge): a scale that wobbles about an edge keeps one level.
    /// </summary>
    public const float Slack = 0.15f;

    /// <summary>The level at which both sides are down to one texel.</summary>
    public static int MaxLevel(int width, int height)
    {
        int level = 0;
        while (width > 1 || height > 1)
        {
            width = Half(width);
            height = Half(height);
            level++;
        }
        return level;
    }

    /// <summary>A side halved, rounded up: an odd side's last texel holds its last pixel alone.</summary>
    public static int Half(int side) => Math.Max(1, (side + 1) / 2);

    /// <summary>The size of an image's level.</summary>
    public static (int Width, int Height) SizeAt(int width, int height, int level)
    {
        for (int k = 0; k < level; k++) (width, height) = (Half(width), Half(height));
        return (width, height);
    }

    /// <summary>
    /// Source pixels per screen pixel along the less shrunk side of a draw: the level whose size is
    /// not smaller than the drawn size on either side is the one of this ratio.
    /// </summary>
    public static float Ratio(float sourceWidth, float sourceHeight, float drawnWidth, float drawnHeight) =>
        MathF.Min(MathF.Abs(sourceWidth) / drawnWidth, MathF.Abs(sourceHeight) / drawnHeight);

    /// <summary>The smallest level not smaller than the drawn size: 2^k ≤ ratio, at most the one-texel level.</summary>
    public static int Ideal(float ratio, int maxLevel)
    {
        if (!(ratio >= 2)) return 0; // enlarged, drawn one to one or not quite halved (a NaN too)
        if (!(ratio < MathF.ScaleB(1f, maxLevel))) return maxLevel; // a draw of no size lands here as well
        return Math.Min(maxLevel, (int)MathF.Floor(MathF.Log2(ratio)));
    }

    /// <summary>Whether a level still serves a draw of this ratio, within the slack about its band [2^k, 2^(k+1)).</summary>
    public static bool Fits(int level, float ratio, int maxLevel)
    {
        float low = level == 0 ? 0 : MathF.ScaleB(1f, level) / (1 + Slack);
        float high = level >= maxLevel ? float.PositiveInfinity : MathF.ScaleB(1f, level + 1) * (1 + Slack);
        return ratio >= low && ratio < high;
    }

    /// <summary>
    /// The level a draw takes: the one the image was drawn from last while it still fits (so a scale
    /// about a band's edge does not switch back and forth), else the ideal one.
    /// </summary>
    public static int Choose(int last, float ratio, int maxLevel)
    {
        if (last >= 0 && last <= maxLevel && Fits(last, ratio, maxLevel)) return last;
        return Ideal(ratio, maxLevel);
    }

    /// <summary>
    /// The image halved once: each texel the rounded mean of the 2 x 2 pixels it covers, channel by
    /// channel; the last column or row of an odd side is averaged with itself.
    /// </summary>
    public static byte[] Halve(byte[] pixels, int width, int height, out int halfWidth, out int halfHeight)
    {
        int w = Half(width), h = Half(height);
        var half = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int y0 = 2 * y, y1 = Math.Min(y0 + 1, height - 1);
            for (int x = 0; x < w; x++)
            {
                int x0 = 2 * x, x1 = Math.Min(x0 + 1, width - 1);
                int a = (y0 * width + x0) * 4, b = (y0 * width + x1) * 4, c = (y1 * width + x0) * 4, d = (y1 * width + x1) * 4;
                int o = (y * w + x) * 4;
                for (int ch = 0; ch < 4; ch++)
                    half[o + ch] = (byte)((pixels[a + ch] + pixels[b + ch] + pixels[c + ch] + pixels[d + ch] + 2) >> 2);
            }
        }
        (halfWidth, halfHeight) = (w, h);
        return half;
    }

    /// <summary>The pixels of an image's level (the image itself at level 0).</summary>
    public static byte[] PixelsAt(byte[] pixels, int width, int height, int level, out int levelWidth, out int levelHeight)
    {
        for (int k = 0; k < level; k++) pixels = Halve(pixels, width, height, out width, out height);
        (levelWidth, levelHeight) = (width, height);
        return pixels;
    }
}
