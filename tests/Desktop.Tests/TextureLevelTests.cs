namespace IdleBattle.Desktop.Tests;

/// <summary>The level of detail a draw takes, and the halving that makes the levels.</summary>
public class TextureLevelTests
{
    public static TheoryData<float, int, int> IdealLevels => new()
    {
        // ratio (image pixels per screen pixel), levels above 0 -> level
        { 0.5f, 9, 0 },    // enlarged
        { 1f, 9, 0 },      // one to one
        { 1.99f, 9, 0 },   // not quite halved: level 1 would be smaller than drawn
        { 2f, 9, 1 },
        { 3.9f, 9, 1 },
        { 4f, 9, 2 },
        { 300f, 9, 8 },
        { 512f, 9, 9 },    // the one-texel level
        { 5000f, 9, 9 },   // clamped there
        { float.PositiveInfinity, 9, 9 }, // drawn at no size
        { float.NaN, 9, 0 },
        { 8f, 0, 0 },      // a one-pixel image has level 0 only
    };

    [Theory]
    [MemberData(nameof(IdealLevels))]
    public void A_draw_takes_the_smallest_level_not_smaller_than_its_size(float ratio, int maxLevel, int level) =>
        Assert.Equal(level, TextureLevels.Ideal(ratio, maxLevel));

    public static TheoryData<int, float, int> Choices => new()
    {
        // level drawn last, ratio -> level (9 levels above 0)
        { -1, 2.1f, 1 },   // nothing drawn yet: the ideal one
        { 0, 2.1f, 0 },    // just past an edge: the level held stays
        { 0, 2.29f, 0 },
        { 0, 2.31f, 1 },   // past the slack: the ideal one
        { 1, 1.8f, 1 },    // just under its band: stays
        { 1, 1.7f, 0 },
        { 2, 3.6f, 2 },    // the slack holds below a band too
        { 2, 3.4f, 1 },
        { 3, 2.1f, 1 },    // far off its band: straight to the ideal level
        { 9, 9000f, 9 },   // the last level takes any shrink
        { 0, 0.01f, 0 },   // level 0 takes any enlargement
        { 12, 0.5f, 0 },   // a level the image no longer has
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_scale_about_a_band_edge_keeps_the_level_it_drew_from(int last, float ratio, int level) =>
        Assert.Equal(level, TextureLevels.Choose(last, ratio, 9));

    [Fact]
    public void A_scale_that_wobbles_about_an_edge_does_not_switch_levels()
    {
        int last = -1, switches = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            float ratio = 2f + 0.2f * MathF.Sin(frame * 0.3f);
            int level = TextureLevels.Choose(last, ratio, 9);
            if (last >= 0 && level != last) switches++;
            last = level;
        }
        Assert.Equal(0, switches);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(64, 64, 6)]
    [InlineData(65, 3, 7)]
    [InlineData(960, 540, 10)]
    public void Levels_go_down_to_one_texel(int width, int height, int maxLevel)
    {
        Assert.Equal(maxLevel, TextureLevels.MaxLevel(width, height));
        Assert.Equal((1, 1), TextureLevels.SizeAt(width, height, maxLevel));
    }

    [Theory]
    [InlineData(100, 100, 50, 100, 1f)]     // halved across, kept down: the less shrunk side counts
    [InlineData(100, 100, 25, 25, 4f)]
    [InlineData(-100, 100, 25, 25, 4f)]     // a mirrored source
    public void The_ratio_is_that_of_the_less_shrunk_side(float sw, float sh, float dw, float dh, float ratio) =>
        Assert.Equal(ratio, TextureLevels.Ratio(sw, sh, dw, dh), 4);

    [Fact]
    public void Halving_averages_each_two_by_two_block_channel_by_channel()
    {
        // 3 x 3: the odd last column and row are averaged with themselves.
        byte[] pixels =
        [
            0, 0, 0, 0,        255, 255, 255, 255,  10, 20, 30, 40,
            255, 0, 0, 255,    0, 255, 0, 255,      50, 60, 70, 80,
            1, 2, 3, 4,        5, 6, 7, 8,          9, 10, 11, 12,
        ];
        var half = TextureLevels.Halve(pixels, 3, 3, out int w, out int h);
        Assert.Equal((2, 2), (w, h));
        Assert.Equal(new byte[]
        {
            128, 128, 64, 191,  30, 40, 50, 60,  // (0+255+255+0+2)/4, …; straight alpha, as a GPU's mipmaps
            3, 4, 5, 6,         9, 10, 11, 12,   // the last row with itself; the corner pixel alone
        }, half);
    }

    [Fact]
    public void A_level_is_the_image_halved_that_many_times()
    {
        var pixels = Enumerable.Range(0, 5 * 2 * 4).Select(i => (byte)(i * 6)).ToArray();
        var level = TextureLevels.PixelsAt(pixels, 5, 2, 2, out int w, out int h);
        var twice = TextureLevels.Halve(TextureLevels.Halve(pixels, 5, 2, out int w1, out int h1), w1, h1, out _, out _);
        Assert.Equal((2, 1), (w, h));
        Assert.Equal(twice, level);
        Assert.Same(pixels, TextureLevels.PixelsAt(pixels, 5, 2, 0, out _, out _));
    }
}
