/*
 * Paints the game's interface art and backdrops in code and returns each as a sprite frame. Most
 * factory methods open an image and painter with New, paint layers from back to front in
 * proportions of the pixel size, and close with Done, which adds the density and an optional
 * nine-slice border. Landscape makes its image itself because it has its own density, and uses
 * Ridge for its hills. Later layers cover earlier ones, so the order of the fills is part of the
 * look. Portrait and Landscape also depend on the order of their random draws, since one seed must
 * give one picture. The class keeps no state between calls.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Circle has no case of its own in BadgeOutline: it takes the default branch, as would a new value
/// added here without a case.
/// </summary>
public enum BadgeShape { Circle, Square, Shield, Diamond, Hexagon, Star }

/// <summary>Colours and features of a generated landscape.</summary>
public sealed record LandscapeTheme(Rgba SkyTop, Rgba SkyBottom, Rgba Far, Rgba Near, Rgba Ground, Rgba Glow,
    bool Stars = false, bool Trees = false, bool Crystals = false, bool Snow = false, bool Lava = false, bool Water = false, bool Dunes = false);

/// <summary>
/// Generated UI art in one look: rounded shapes with a vertical gradient, a dark rim and a soft top
/// highlight. Sizes are in design units; images are made at <see cref="Density"/> pixels a unit.
/// </summary>
public static class IconKit
{
    /// <summary>
    /// A 64-unit badge becomes 96 pixels wide. Done hands the same factor to the sprite frame, so
    /// image size and frame stay in step.
    /// </summary>
    public const float Density = 1.5f;

    /// <summary>
    /// Rounds up to whole pixels and keeps at least 2 a side: 160 by 64 units gives 240 by 96,
    /// while 0.5 units gives 0.75, then 1, then 2. Because of the rounding, callers read width and
    /// height back from the image instead of multiplying again.
    /// </summary>
    private static (Image Image, Painter Painter) New(Vector2 size, string name)
    {
        var image = new Image(Math.Max(2, (int)MathF.Ceiling(size.X * Density)), Math.Max(2, (int)MathF.Ceiling(size.Y * Density)), name);
        return (image, new Painter(image));
    }

    /// <summary>
    /// The last step of a drawing. The border is counted in image pixels, not design units, and the
    /// default one means no nine-slicing.
    /// </summary>
    private static SpriteFrame Done(Painter p, Border border = default) => new(p.Finish(), Density, border);

    /// <summary>
    /// Rim thickness is 4.5% of the given length but at least 2 pixels: 96 pixels give 4.32, and
    /// below about 44 pixels the minimum applies, so small images keep a visible rim.
    /// </summary>
    private static float Rim(float px) => MathF.Max(2f, px * 0.045f);

    /// <summary>A glossy rounded button, nine-sliced; a glyph, if given, is drawn in the middle.</summary>
    public static SpriteFrame Button(Rgba color, string name, Vector2? size = null, string? glyph = null, Pictogram? pictogram = null)
    {
        var s = size ?? new Vector2(160, 64);
        var (image, p) = New(s, name);
        // At the default 240 by 96 pixels the radius is 30.72 and the rim 4.32. Both follow the
        // height here, so a wider button keeps the same corners.
        float w = image.Width, h = image.Height, r = MathF.Min(h, w) * 0.32f, rim = Rim(h);
        var body = Shape.Box(w / 2, h / 2, w - 2, h - 2, r);
        p.Fill(body, Paint.Solid(color.Shade(0.3f)));
        // The radius shrinks by the rim as well as the sides, which keeps the rim equally thick
        // around the corners.
        var inner = Shape.Box(w / 2, h / 2, w - 2 - rim * 2, h - 2 - rim * 2, r - rim);
        p.Fill(inner, Paint.Linear(new Vector2(0, rim), new Vector2(0, h - rim), (0, color.Shade(1.35f)), (0.5f, color), (1, color.Shade(0.7f))));
        // The highlight spans 13% to 47% of the height, and its fade is laid from the rim to 48%,
        // so it has almost vanished at its lower edge.
        p.Fill(Shape.Box(w / 2, h * 0.3f, w - rim * 5, h * 0.34f, r * 0.6f), Paint.Vertical(rim * 2, h * 0.48f, Rgba.White.WithAlpha(0.45f), Rgba.White.WithAlpha(0.05f)));
        // A square of 72% of the height, centred: half of it is the 0.36 taken from the middle,
        // and the rest leaves 14% above and below.
        if (pictogram is Pictogram pic) Pictograms.Draw(p, pic, w / 2 - h * 0.36f, h * 0.14f, h * 0.72f, Rgba.White.Shade(0.95f));
        if (glyph != null) p.Text(glyph, w / 2, h / 2, h * 0.42f, Paint.Solid(Rgba.White), outline: color.Shade(0.3f), outlineWidth: rim * 0.8f);
        // The corner cells must hold the whole rounding plus the rim, or stretching would distort
        // them: 30.72 + 4.32 rounds up to 36.
        int border = (int)MathF.Ceiling(r + rim);
        // With a glyph or pictogram the border is dropped, because the symbol lies in the middle
        // cell and would be stretched with it.
        return Done(p, glyph == null && pictogram == null ? Border.All(border) : default);
    }

    /// <summary>A frame: a coloured rim around a dark well (item and card backs, rank backgrounds).</summary>
    public static SpriteFrame Frame(Rgba color, string name, Vector2? size = null, float corner = 0.14f, Rgba? well = null, bool ornate = false)
    {
        var s = size ?? new Vector2(100, 100);
        var (image, p) = New(s, name);
        // Frames use a thicker rim than Rim gives: 7% of the shorter side, at least 3. The default
        // 150 pixels give a radius of 21 and a rim of 10.5.
        float w = image.Width, h = image.Height, r = MathF.Min(w, h) * corner, rim = MathF.Max(3, MathF.Min(w, h) * 0.07f);
        p.Fill(Shape.Box(w / 2, h / 2, w - 2, h - 2, r), Paint.Solid(color.Shade(0.3f)));
        // Two pixels smaller than the dark fill before it, so one dark pixel stays visible on each
        // side.
        p.Fill(Shape.Box(w / 2, h / 2, w - 4, h - 4, r), Paint.Vertical(0, h, color.Shade(1.3f), color.Shade(0.75f)));
        // Without a given well colour, the darkened frame colour is mixed 60% towards near-black,
        // so the well keeps a hint of the frame.
        var inside = well ?? Rgba.Lerp(color.Shade(0.25f), new Rgba(0.08f, 0.08f, 0.11f), 0.6f);
        // A small corner can make the rim wider than the radius: corner 0.04 at 150 pixels gives 6
        // - 10.5, so the radius is held at 1.
        p.Fill(Shape.Box(w / 2, h / 2, w - rim * 2, h - rim * 2, MathF.Max(1, r - rim)),
            Paint.Radial(new Vector2(w / 2, h * 0.35f), MathF.Max(w, h) * 0.7f, inside.Shade(1.5f), inside));
        p.Stroke(Shape.Box(w / 2, h / 2, w - rim * 2, h - rim * 2, MathF.Max(1, r - rim)), 2, Paint.Solid(color.Shade(0.35f)));
        if (ornate)
            foreach (var (cx, cy) in new[] { (rim, rim), (w - rim, rim), (rim, h - rim), (w - rim, h - rim) })
                p.Fill(Shape.Star(cx, cy, rim * 1.4f, rim * 0.5f, 4), Paint.Solid(color.Shade(1.5f)));
        // Takes the larger of radius and rim, as either may reach further in, plus 2 pixels for
        // the line around the well: 21 + 2 gives 23 by default.
        return Done(p, Border.All((int)MathF.Ceiling(MathF.Max(r, rim) + 2)));
    }

    /// <summary>A badge: a shape in a colour with a text or pictogram on it.</summary>
    public static SpriteFrame Badge(Rgba color, string name, BadgeShape shape, string? text = null, Pictogram? pictogram = null, Vector2? size = null)
    {
        var s = size ?? new Vector2(64, 64);
        var (image, p) = New(s, name);
        // Sizes follow the shorter side m, so a badge that is not square keeps its shape
        // undistorted in the middle.
        float w = image.Width, h = image.Height, m = MathF.Min(w, h), rim = Rim(m) * 1.2f;
        var outer = BadgeOutline(shape, w / 2, h / 2, m / 2 - 1);
        p.Shadow(outer, new Vector2(0, m * 0.03f), m * 0.04f, new Rgba(0, 0, 0, 0.35f));
        p.Fill(outer, Paint.Solid(color.Shade(0.3f)));
        // Shrinking the outline itself gives every badge shape its rim by one rule, with no second
        // set of corner points.
        var inner = outer.Grow(-rim);
        p.Fill(inner, Paint.Linear(new Vector2(0, 0), new Vector2(0, h), (0, color.Shade(1.45f)), (0.55f, color), (1, color.Shade(0.65f))));
        // The highlight ellipse is wider than the image, so it is cut to the inner shape to keep
        // it off the rim and the transparent ground.
        p.Fill(inner.Intersect(Shape.Ellipse(w / 2, h * 0.18f, w * 0.55f, h * 0.32f)), Paint.Solid(Rgba.White.WithAlpha(0.22f)));
        if (pictogram is Pictogram pic) Pictograms.Draw(p, pic, w / 2 - m * 0.31f, h / 2 - m * 0.31f, m * 0.62f, Rgba.White.Shade(0.97f), color.Shade(0.25f));
        if (!string.IsNullOrEmpty(text))
        {
            // Longer text starts smaller: on 96 pixels one character is about 46 high, two about
            // 36, three or more about 27.
            float th = m * (text.Length <= 1 ? 0.48f : text.Length == 2 ? 0.38f : 0.28f);
            float fit = StrokeFont.Width(text, th);
            // Scales the height by the ratio of allowed to measured width. On 96 pixels the limit
            // is 74.88, so text measured at 100 shrinks to about 75% of its height.
            if (fit > w * 0.78f) th *= w * 0.78f / fit;
            // Next to a pictogram the text moves down by a quarter of the badge and is drawn
            // later, so it lies over the pictogram's lower part.
            p.Text(text, w / 2, h / 2 + (pictogram != null ? m * 0.25f : 0), th, Paint.Solid(Rgba.White), outline: color.Shade(0.2f), outlineWidth: rim * 0.9f);
        }
        return Done(p);
    }

    /// <summary>
    /// The radius r is measured from the centre, and y grows downwards, so the shield's single
    /// point at cy + r is its bottom tip. Badge builds the shadow, rim and face from this one
    /// outline.
    /// </summary>
    private static Shape BadgeOutline(BadgeShape shape, float cx, float cy, float r) => shape switch
    {
        BadgeShape.Square => Shape.Box(cx, cy, r * 2, r * 2, r * 0.3f),
        BadgeShape.Shield => Shape.Polygon(new Vector2(cx, cy - r), new Vector2(cx + r * 0.86f, cy - r * 0.7f), new Vector2(cx + r * 0.78f, cy + r * 0.2f),
            new Vector2(cx, cy + r), new Vector2(cx - r * 0.78f, cy + r * 0.2f), new Vector2(cx - r * 0.86f, cy - r * 0.7f)).Grow(r * 0.05f),
        BadgeShape.Diamond => Shape.RegularPolygon(cx, cy, r, 4, -90),
        BadgeShape.Hexagon => Shape.RegularPolygon(cx, cy, r, 6, 0),
        BadgeShape.Star => Shape.Star(cx, cy, r, r * 0.55f, 5),
        _ => Shape.Circle(cx, cy, r),
    };

    /// <summary>An icon: a pictogram on a rounded tile of a colour (skill, item and shop icons).</summary>
    public static SpriteFrame Icon(Pictogram pictogram, Rgba tile, Rgba symbol, string name, Vector2? size = null, string? corner = null)
    {
        var s = size ?? new Vector2(80, 80);
        var (image, p) = New(s, name);
        float w = image.Width, h = image.Height, m = MathF.Min(w, h), rim = Rim(m);
        // The rim and the tile both come from this box, the tile by shrinking it, so their corners
        // stay concentric.
        var box = Shape.Box(w / 2, h / 2, w - 2, h - 2, m * 0.18f);
        p.Fill(box, Paint.Solid(tile.Shade(0.3f)));
        p.Fill(box.Grow(-rim), Paint.Radial(new Vector2(w * 0.5f, h * 0.3f), m * 0.8f, tile.Shade(1.35f), tile.Shade(0.6f)));
        Pictograms.Draw(p, pictogram, w / 2 - m * 0.36f, h / 2 - m * 0.36f, m * 0.72f, symbol);
        if (corner != null)
        {
            float th = m * 0.15f;
            // Text is placed by its centre, so half its width and height are taken off to hold it
            // in the lower right corner at any length. For 120 pixels the rim is 5.4, the margin
            // 11.88 and the text 18 high, which puts the centre at y = 99.12.
            p.Text(corner, w - StrokeFont.Width(corner, th) / 2 - rim * 2.2f, h - th / 2 - rim * 2.2f, th, Paint.Solid(Rgba.White),
                outline: new Rgba(0, 0, 0, 0.9f), outlineWidth: th * 0.16f);
        }
        return Done(p);
    }

    /// <summary>A bare pictogram on transparent ground.</summary>
    public static SpriteFrame Symbol(Pictogram pictogram, Rgba color, string name, Vector2? size = null)
    {
        var s = size ?? new Vector2(64, 64);
        var (image, p) = New(s, name);
        float m = MathF.Min(image.Width, image.Height);
        // The symbol fills 92% of the shorter side, and halving what is left centres it on both
        // axes.
        Pictograms.Draw(p, pictogram, (image.Width - m * 0.92f) / 2, (image.Height - m * 0.92f) / 2, m * 0.92f, color);
        return Done(p);
    }

    /// <summary>A cut gem; a higher grade has more sparkle and a brighter core.</summary>
    public static SpriteFrame Gem(Rgba color, string name, int grade = 0, int cut = 0, Vector2? size = null)
    {
        var s = size ?? new Vector2(64, 64);
        var (image, p) = New(s, name);
        float w = image.Width, h = image.Height, m = MathF.Min(w, h);
        float cx = w / 2, cy = h / 2, r = m * 0.42f;
        // Cuts 0, 1 and 2 give 6, 8 and 5 sides, then repeat. Even cuts start at -90 degrees with
        // a corner on top, odd ones at 0, so the outline repeats after six cuts: cut 4 has 8 sides
        // and a corner on top.
        int sides = (cut % 3) switch { 0 => 6, 1 => 8, _ => 5 };
        var outline = Shape.RegularPolygon(cx, cy, r, sides, cut % 2 == 0 ? -90 : 0);
        // The glow goes under the stone and widens with the grade: 10% of the size at grade 10,
        // held at 16% from grade 20 on. Grade 0 has none.
        if (grade > 0) p.Glow(outline, m * (0.04f + Math.Min(grade, 20) * 0.006f), color.Shade(1.4f).WithAlpha(0.55f));
        // The dark rim grows outwards from the outline, so the stone itself keeps its full radius.
        p.Fill(outline.Grow(Rim(m) * 0.8f), Paint.Solid(color.Shade(0.25f)));
        p.Fill(outline, Paint.Linear(new Vector2(cx - r, cy - r), new Vector2(cx + r, cy + r), color.Shade(1.5f), color.Shade(0.55f)));
        // The flat top facet has the same sides and start angle as the outline, so their corners
        // pair up for the edge lines below.
        var table = Shape.RegularPolygon(cx, cy - r * 0.05f, r * 0.5f, sides, cut % 2 == 0 ? -90 : 0);
        p.Fill(table, Paint.Vertical(cy - r * 0.5f, cy + r * 0.4f, color.Shade(1.7f), color.Shade(1.05f)));
        for (int i = 0; i < sides; i++)
        {
            // Must use the same start angle as the two polygons, or the lines miss their corners.
            // With 6 sides and an even cut the angles run -90, -30, 30 and so on, each line
            // joining a corner of the top facet to one of the outline.
            float a = (i * 360f / sides + (cut % 2 == 0 ? -90 : 0)) * MathF.PI / 180f;
            p.Fill(Shape.Capsule(new Vector2(cx + MathF.Cos(a) * r * 0.5f, cy - r * 0.05f + MathF.Sin(a) * r * 0.5f),
                new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r), m * 0.008f), Paint.Solid(Rgba.White.WithAlpha(0.3f)));
        }
        // Whole-number division steps the count: grades 0 to 4 give one sparkle, 5 to 9 two, 10 to
        // 14 three, and 15 or more four.
        int sparkles = Math.Min(4, grade / 5 + 1);
        for (int i = 0; i < sparkles; i++)
        {
            // Spreads the sparkles by arithmetic instead of random draws, so the same cut looks
            // the same each time: cut 0 places them at 0, 97, 194 and 291 degrees.
            float a = (i * 97 + cut * 31) % 360 * MathF.PI / 180f;
            p.Fill(Shape.Star(cx + MathF.Cos(a) * r * 0.55f, cy + MathF.Sin(a) * r * 0.55f, m * 0.09f, m * 0.02f, 4), Paint.Solid(Rgba.White.WithAlpha(0.9f)));
        }
        return Done(p);
    }

    /// <summary>A coin with a rim and a glyph or pictogram.</summary>
    public static SpriteFrame Coin(Rgba color, string name, string? glyph = null, Pictogram? pictogram = null, Vector2? size = null)
    {
        var s = size ?? new Vector2(56, 56);
        var (image, p) = New(s, name);
        float w = image.Width, h = image.Height, m = MathF.Min(w, h), r = m * 0.46f;
        var disc = Shape.Circle(w / 2, h / 2, r);
        p.Fill(disc, Paint.Solid(color.Shade(0.35f)));
        p.Fill(disc.Grow(-Rim(m)), Paint.Linear(new Vector2(0, h * 0.1f), new Vector2(0, h * 0.9f), color.Shade(1.5f), color.Shade(0.75f)));
        p.Stroke(Shape.Circle(w / 2, h / 2, r * 0.72f), m * 0.03f, Paint.Solid(color.Shade(0.55f)));
        if (pictogram is Pictogram pic) Pictograms.Draw(p, pic, w / 2 - r * 0.6f, h / 2 - r * 0.6f, r * 1.2f, color.Shade(1.3f), color.Shade(0.4f));
        // Drawn after the pictogram, so if both are given the glyph lies on top.
        if (glyph != null) p.Text(glyph, w / 2, h / 2, r * 0.8f, Paint.Solid(color.Shade(1.6f)), outline: color.Shade(0.4f), outlineWidth: m * 0.03f);
        // Painted last so that the shine also passes over the glyph or pictogram.
        p.Fill(Shape.Ellipse(w * 0.38f, h * 0.3f, r * 0.35f, r * 0.18f), Paint.Solid(Rgba.White.WithAlpha(0.35f)));
        return Done(p);
    }

    /// <summary>A glossy capsule bar (progress bars), nine-sliced.</summary>
    public static SpriteFrame Bar(Rgba color, string name, Vector2? size = null, bool arrow = false)
    {
        var s = size ?? new Vector2(120, 28);
        var (image, p) = New(s, name);
        // Half the height of the body, which makes the ends full half circles: 42 pixels high
        // gives a radius of 20.
        float w = image.Width, h = image.Height, r = h / 2 - 1;
        // The arrow's tip takes up the last half height of the width; the plain bar uses the
        // radius above.
        var body = arrow
            ? Shape.Polygon(new Vector2(1, 1), new Vector2(w - h / 2, 1), new Vector2(w - 1, h / 2), new Vector2(w - h / 2, h - 1), new Vector2(1, h - 1))
            : Shape.Box(w / 2, h / 2, w - 2, h - 2, r);
        p.Fill(body, Paint.Solid(color.Shade(0.35f)));
        p.Fill(body.Grow(-MathF.Max(2, h * 0.1f)), Paint.Linear(new Vector2(0, 0), new Vector2(0, h), (0, color.Shade(1.55f)), (0.45f, color), (1, color.Shade(0.65f))));
        p.Fill(Shape.Box(w / 2, h * 0.32f, w - h * 0.8f, h * 0.22f, h * 0.1f), Paint.Solid(Rgba.White.WithAlpha(0.3f)));
        // Only the rounded ends need protecting, so two sides get a border, 21 at the default
        // size, and the other two 0. The arrow is returned without slicing.
        return Done(p, arrow ? default : new Border((int)MathF.Ceiling(r + 1), 0, (int)MathF.Ceiling(r + 1), 0));
    }

    /// <summary>A soft coloured glow ring over a button (overlays of improvement buttons).</summary>
    public static SpriteFrame Overlay(Rgba color, string name, Vector2? size = null)
    {
        var s = size ?? new Vector2(160, 64);
        var (image, p) = New(s, name);
        // The ring is set in by g on each side and the glow is given the same g, which leaves it
        // room inside the image.
        float w = image.Width, h = image.Height, g = h * 0.16f;
        var ring = Shape.Box(w / 2, h / 2, w - g * 2, h - g * 2, h * 0.3f);
        p.Glow(ring, g, color.WithAlpha(0.85f));
        p.Stroke(ring, g * 0.35f, Paint.Solid(color.Shade(1.4f)));
        return Done(p);
    }

    /// <summary>A bust of a character: shoulders, face, hair and eyes, varied by a seed.</summary>
    public static SpriteFrame Portrait(int seed, Rgba hair, Rgba cloth, string name, Vector2? size = null, Rgba? skin = null, Rgba? eyes = null)
    {
        var s = size ?? new Vector2(320, 400);
        var (image, p) = New(s, name);
        // Draws are used in a fixed order: long hair, fringe count, two for each strand,
        // accessory. An extra draw in between changes the rest of the portrait for existing seeds.
        var rnd = new Random(seed);
        // The unit follows the tighter of the two side ratios, so the face is not stretched by
        // another format. At the default 480 by 600 pixels u is 1.125 and face 168.75.
        float w = image.Width, h = image.Height, u = MathF.Min(w / 320f, h / 400f) * Density / 2;
        var sk = skin ?? new Rgba(1f, 0.86f, 0.74f);
        float cx = w / 2, face = 150 * u;
        // hair behind the head (long hair falls to the shoulders)
        bool longHair = rnd.Next(3) != 0;
        // Two of the three possible draws give long hair. It has to be painted before shoulders
        // and head to lie behind them.
        if (longHair) p.Fill(Shape.Box(cx, h * 0.52f, face * 2.3f, h * 0.62f, face * 0.9f), Paint.Vertical(h * 0.2f, h * 0.9f, hair.Shade(1.05f), hair.Shade(0.6f)));
        // shoulders and neck
        var shoulders = Shape.Ellipse(cx, h * 1.02f, w * 0.46f, h * 0.28f);
        p.Fill(shoulders, Paint.Vertical(h * 0.75f, h, cloth.Shade(1.2f), cloth.Shade(0.6f)));
        p.Stroke(shoulders, 4 * u, Paint.Solid(cloth.Shade(0.35f)));
        p.Fill(Shape.Box(cx, h * 0.72f, face * 0.55f, h * 0.16f, 10 * u), Paint.Solid(sk.Shade(0.85f)));
        p.Fill(Shape.Polygon(new Vector2(cx - face * 0.55f, h * 0.78f), new Vector2(cx + face * 0.55f, h * 0.78f), new Vector2(cx, h * 0.9f)), Paint.Solid(cloth.Shade(1.4f)));
        // face
        var head = Shape.Ellipse(cx, h * 0.46f, face * 0.78f, face * 0.95f);
        // A slightly grown, darker copy under the head leaves an outline of 3 units around it.
        p.Fill(head.Grow(3 * u), Paint.Solid(sk.Shade(0.55f)));
        p.Fill(head, Paint.Radial(new Vector2(cx - face * 0.2f, h * 0.4f), face * 1.2f, sk.Shade(1.08f), sk.Shade(0.88f)));
        // eyes, brows, mouth, cheeks
        var iris = eyes ?? Rgba.Lerp(hair, new Rgba(0.2f, 0.5f, 0.9f), 0.5f);
        // The side factor -1 or 1 mirrors each eye, brow and cheek about the middle line.
        foreach (var side in new[] { -1f, 1f })
        {
            float ex = cx + side * face * 0.34f, ey = h * 0.48f;
            p.Fill(Shape.Ellipse(ex, ey, face * 0.16f, face * 0.2f), Paint.Solid(Rgba.White));
            p.Fill(Shape.Ellipse(ex, ey + face * 0.02f, face * 0.11f, face * 0.16f), Paint.Vertical(ey - face * 0.14f, ey + face * 0.18f, iris.Shade(1.3f), iris.Shade(0.5f)));
            // The offset has no side factor, so both glints sit at the upper left of their eye
            // instead of mirroring.
            p.Fill(Shape.Circle(ex - face * 0.04f, ey - face * 0.06f, face * 0.04f), Paint.Solid(Rgba.White));
            // The side factor tilts the brows in opposite directions, with the outer end higher on
            // both.
            p.Fill(Shape.Capsule(new Vector2(ex - face * 0.14f, ey - face * 0.3f + side * face * 0.02f), new Vector2(ex + face * 0.14f, ey - face * 0.3f - side * face * 0.02f), 4 * u),
                Paint.Solid(hair.Shade(0.6f)));
            p.Fill(Shape.Ellipse(ex + side * face * 0.05f, ey + face * 0.3f, face * 0.12f, face * 0.06f), Paint.Solid(new Rgba(1, 0.5f, 0.5f, 0.3f)));
        }
        // The box keeps only the lower part of the ellipse, from 0.57 to 0.64 of face below the
        // head's centre, which gives the mouth a flat upper edge.
        p.Fill(Shape.Ellipse(cx, h * 0.46f + face * 0.58f, face * 0.16f, face * 0.06f).Intersect(Shape.Box(cx, h * 0.46f + face * 0.62f, face, face * 0.1f)),
            Paint.Solid(new Rgba(0.75f, 0.3f, 0.3f)));
        // hair on top: a cap with a fringe, varied
        var top = Shape.Ellipse(cx, h * 0.38f, face * 0.92f, face * 0.78f).Intersect(Shape.Box(cx, h * 0.24f, face * 2.2f, face * 1.1f));
        // Gives 3 to 6 strands. The lower bound also keeps the division by fringe - 1 below away
        // from zero.
        int fringe = 3 + rnd.Next(4);
        for (int i = 0; i < fringe; i++)
        {
            // Spreads the strands evenly from -0.7 to 0.7 of face: three strands stand at -0.7, 0
            // and 0.7.
            float fx = cx - face * 0.7f + i * face * 1.4f / (fringe - 1);
            // Joined into the cap so that outline and gradient treat the hair as one shape. The
            // first draw sways the tip sideways, the second sets a length of 0.35 to 0.55 of face.
            top = top.Union(Shape.Polygon(new Vector2(fx - face * 0.28f, h * 0.3f), new Vector2(fx + face * 0.28f, h * 0.3f), new Vector2(fx + face * 0.05f * (rnd.NextSingle() - 0.5f), h * 0.3f + face * (0.35f + rnd.NextSingle() * 0.2f))));
        }
        p.Fill(top.Grow(3 * u), Paint.Solid(hair.Shade(0.4f)));
        p.Fill(top, Paint.Vertical(h * 0.1f, h * 0.45f, hair.Shade(1.3f), hair.Shade(0.85f)));
        p.Fill(Shape.Ellipse(cx - face * 0.3f, h * 0.2f, face * 0.3f, face * 0.08f).Rotate(-15, cx - face * 0.3f, h * 0.2f), Paint.Solid(Rgba.White.WithAlpha(0.3f)));
        // an accessory by seed: hair ornament, horns or a circlet
        switch (rnd.Next(3))
        {
            case 0: p.Fill(Shape.Star(cx + face * 0.6f, h * 0.24f, face * 0.16f, face * 0.07f, 5), Paint.Solid(cloth.Shade(1.6f))); break;
            case 1:
                foreach (var side in new[] { -1f, 1f })
                    p.Fill(Shape.Polygon(new Vector2(cx + side * face * 0.5f, h * 0.22f), new Vector2(cx + side * face * 0.75f, h * 0.22f), new Vector2(cx + side * face * 0.8f, h * 0.08f)), Paint.Solid(cloth.Shade(0.5f)));
                break;
            // The box cuts the ellipse before it is stroked, leaving its upper part as a band
            // across the forehead.
            default: p.Stroke(Shape.Ellipse(cx, h * 0.3f, face * 0.78f, face * 0.12f).Intersect(Shape.Box(cx, h * 0.26f, face * 2, face * 0.2f)), 5 * u, Paint.Solid(new Rgba(1, 0.85f, 0.3f))); break;
        }
        return Done(p);
    }

    /// <summary>A landscape: sky, far and near ridges, ground and the theme's features.</summary>
    public static SpriteFrame Landscape(LandscapeTheme t, int seed, string name, Vector2? size = null, float density = 0.6f)
    {
        var s = size ?? new Vector2(1600, 900);
        // Uses the density passed in, not the constant, and cuts off fractions: 1600 by 900 at 0.6
        // gives 960 by 540 pixels.
        var image = new Image(Math.Max(2, (int)(s.X * density)), Math.Max(2, (int)(s.Y * density)), name);
        var p = new Painter(image);
        // One generator feeds all features in turn, so a theme flag also shifts what follows:
        // Stars alone uses 360 draws before the glow is placed, and the same seed then gives other
        // ridges.
        var rnd = new Random(seed);
        float w = image.Width, h = image.Height;
        p.Clear(Paint.Vertical(0, h * 0.7f, t.SkyTop, t.SkyBottom));
        if (t.Stars)
            for (int i = 0; i < 90; i++)
                p.Fill(Shape.Circle(rnd.NextSingle() * w, rnd.NextSingle() * h * 0.55f, 0.6f + rnd.NextSingle() * 1.4f), Paint.Solid(Rgba.White.WithAlpha(0.4f + rnd.NextSingle() * 0.6f)));
        var glowAt = new Vector2(w * (0.2f + rnd.NextSingle() * 0.6f), h * 0.28f);
        // The glow fades to the same colour at alpha 0 exactly at the circle's radius, so no edge
        // shows against the sky.
        p.Fill(Shape.Circle(glowAt.X, glowAt.Y, h * 0.5f), Paint.Radial(glowAt, h * 0.5f, t.Glow.WithAlpha(0.45f), t.Glow.WithAlpha(0)));
        p.Fill(Shape.Circle(glowAt.X, glowAt.Y, h * 0.06f), Paint.Solid(Rgba.Lerp(t.Glow, Rgba.White, 0.6f)));
        // The far ridge comes first so that the near ridge and the ground cover its foot.
        Ridge(p, rnd, h * 0.5f, h * 0.14f, 5, Paint.Vertical(h * 0.35f, h * 0.75f, t.Far.Shade(1.1f), Rgba.Lerp(t.Far, t.SkyBottom, 0.3f)), t.Snow);
        // Dunes are fewer and flatter, and pass false for snow even when the theme has it. They
        // also use 5 draws where the other ridge uses 11.
        if (t.Dunes) Ridge(p, rnd, h * 0.62f, h * 0.06f, 3, Paint.Vertical(h * 0.55f, h * 0.8f, t.Near.Shade(1.2f), t.Near), false);
        else Ridge(p, rnd, h * 0.62f, h * 0.1f, 9, Paint.Vertical(h * 0.5f, h * 0.8f, t.Near.Shade(1.1f), t.Near.Shade(0.8f)), t.Snow);
        // Reaches from 71% of the height to just past the bottom, and 2 pixels over each side,
        // which keeps the box's edges out of the picture.
        p.Fill(Shape.Box(w / 2, h * 0.86f, w + 4, h * 0.3f), Paint.Vertical(h * 0.72f, h, t.Ground.Shade(1.15f), t.Ground.Shade(0.6f)));
        if (t.Water) p.Fill(Shape.Box(w / 2, h * 0.8f, w + 4, h * 0.08f), Paint.Vertical(h * 0.76f, h * 0.84f, t.Glow.Shade(0.9f).WithAlpha(0.7f), t.Ground.WithAlpha(0.2f)));
        if (t.Lava)
            for (int i = 0; i < 6; i++)
            {
                float x = rnd.NextSingle() * w;
                p.Fill(Shape.Ellipse(x, h * (0.82f + rnd.NextSingle() * 0.12f), w * 0.08f, h * 0.015f), Paint.Solid(new Rgba(1, 0.5f, 0.1f, 0.85f)));
            }
        if (t.Trees)
            for (int i = 0; i < 14; i++)
            {
                // The foot lies at 70% to 78% of the image height, and the tree is 12% to 24% of
                // it tall.
                float x = rnd.NextSingle() * w, base0 = h * (0.7f + rnd.NextSingle() * 0.08f), th = h * (0.12f + rnd.NextSingle() * 0.12f);
                p.Fill(Shape.Box(x, base0 - th * 0.15f, th * 0.08f, th * 0.3f), Paint.Solid(t.Ground.Shade(0.5f)));
                // The crown starts at a quarter of the tree's height while the trunk ends at 0.3,
                // so the overlap hides the joint.
                p.Fill(Shape.Polygon(new Vector2(x - th * 0.32f, base0 - th * 0.25f), new Vector2(x + th * 0.32f, base0 - th * 0.25f), new Vector2(x, base0 - th)),
                    Paint.Vertical(base0 - th, base0, t.Near.Shade(1.3f), t.Near.Shade(0.7f)));
            }
        if (t.Crystals)
            for (int i = 0; i < 9; i++)
            {
                float x = rnd.NextSingle() * w, b0 = h * (0.76f + rnd.NextSingle() * 0.16f), ch = h * (0.06f + rnd.NextSingle() * 0.1f);
                var crystal = Shape.Polygon(new Vector2(x - ch * 0.18f, b0), new Vector2(x + ch * 0.18f, b0), new Vector2(x + ch * 0.1f, b0 - ch * 0.8f), new Vector2(x, b0 - ch), new Vector2(x - ch * 0.1f, b0 - ch * 0.8f));
                // Painted before its own crystal, but over crystals drawn earlier in the loop.
                p.Glow(crystal, ch * 0.3f, t.Glow.WithAlpha(0.5f));
                p.Fill(crystal, Paint.Vertical(b0 - ch, b0, t.Glow.Shade(1.5f), t.Glow.Shade(0.7f)));
            }
        // a soft band where the battle stands, darker towards the bottom edge
        p.Fill(Shape.Box(w / 2, h * 0.95f, w + 4, h * 0.14f), Paint.Vertical(h * 0.88f, h, new Rgba(0, 0, 0, 0), new Rgba(0, 0, 0, 0.45f)));
        // Builds the frame here instead of through Done, which would give it the fixed Density and
        // so the wrong scale.
        return new SpriteFrame(p.Finish(), density);
    }

    /// <summary>
    /// Fills everything below a smooth random curve and can cap its peaks with snow. It takes bumps
    /// + 2 draws from the caller's generator, so changing the bump count alters the later features
    /// of the landscape.
    /// </summary>
    private static void Ridge(Painter p, Random rnd, float baseY, float amplitude, int bumps, Paint paint, bool snowCaps)
    {
        float w = p.Width;
        // These are the curve's support points, one more than the bumps + 1 stretches between
        // them.
        var heights = Enumerable.Range(0, bumps + 2).Select(_ => rnd.NextSingle()).ToArray();
        float Curve(float x)
        {
            float f = Math.Clamp(x / w, 0, 1) * (bumps + 1);
            // The cap matters at the right edge: with 5 bumps and x = w, f is 6 and k stays 5, so
            // heights[k + 1] is still the last entry and t is 1.
            int k = Math.Min((int)f, heights.Length - 2);
            // Smoothstep easing: t = 0.25 gives 0.156 and t = 0.5 gives 0.5. Its slope is zero at
            // both ends, so neighbouring stretches join without a kink.
            float t = f - k, e = t * t * (3 - 2 * t);
            float v = heights[k] + (heights[k + 1] - heights[k]) * e;
            // Subtracts because y grows downwards: a value of 1 rises 1.6 amplitudes above baseY.
            // The sine adds a fine ripple of 5% of the amplitude.
            return baseY - v * amplitude * 1.6f + MathF.Sin(x * 0.05f) * amplitude * 0.05f;
        }
        p.FillBelow(Curve, paint);
        if (snowCaps)
        {
            var snow = Paint.Solid(new Rgba(0.95f, 0.97f, 1f, 0.9f));
            // Leaving the ripple aside, support values above about 0.53 (0.85 / 1.6) rise over
            // this line and carry snow.
            float line = baseY - amplitude * 0.85f;
            // Goes column by column, sampling the curve at the pixel's centre, so the snow follows
            // the ridge's own outline.
            for (int x = 0; x < w; x++)
            {
                float top = Curve(x + 0.5f);
                // A smaller y is higher, so columns whose ridge stays at or below the snow line
                // are left out, and the box height below is always positive.
                if (top >= line) continue;
                p.Fill(Shape.Box(x + 0.5f, (top + line) / 2, 1.2f, line - top), snow, 0.6f);
            }
        }
    }

    /// <summary>A title logo: bold letters of the stroke font with a bright face, a dark edge and a glow.</summary>
    public static SpriteFrame Logo(string text, Rgba face, Rgba edge, string name, Vector2? size = null)
    {
        var s = size ?? new Vector2(900, 220);
        var (image, p) = New(s, name);
        float w = image.Width, h = image.Height;
        float th = h * 0.5f;
        // The 1.1 must match the one given to StrokeFont.Shape below, or the measured width would
        // not be that of the drawn letters.
        float fit = StrokeFont.Width(text, th, 1.1f);
        // Shrinks long text to 90% of the width: on 1350 pixels the limit is 1215, so text
        // measured at 1500 goes from 165 to 133.65 high.
        if (fit > w * 0.9f) th *= w * 0.9f / fit;
        // The result is used without a null check, so the text must contain something the stroke
        // font can draw.
        var letters = StrokeFont.Shape(text, w / 2, h / 2, th, 0.26f, 1.1f)!;
        p.Glow(letters, h * 0.12f, face.WithAlpha(0.45f));
        // The layers run from widest to narrowest: the dark edge reaches 0.12 of the letter height
        // outwards, the lighter one 0.05, and the face covers the middle.
        p.Fill(letters.Grow(th * 0.12f), Paint.Solid(edge));
        p.Fill(letters.Grow(th * 0.05f), Paint.Solid(edge.Shade(1.8f)));
        // The stops at 0.5 and 0.52 lie so close that the shade drops almost at once, which draws
        // a sharp line across the middle of the letters.
        p.Fill(letters, Paint.Linear(new Vector2(0, h / 2 - th / 2), new Vector2(0, h / 2 + th / 2), (0, face.Shade(1.6f)), (0.5f, face), (0.52f, face.Shade(0.8f)), (1, face.Shade(0.55f))));
        return Done(p);
    }
}
