/*
 * Turns a symbol name, a square and a colour into painted icon pixels, with one hand-written
 * recipe per symbol. Draw lays a Box over the target square, and Shapes runs the matching switch
 * case against it to build an ordered list of shapes with shade factors. Draw then goes through
 * that list twice, first for the outlines and then for the fills, so list order decides what
 * covers what. Nothing is kept between calls. A new symbol needs both an enum name and a case,
 * because a value without a case is drawn by the default recipe.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Simple symbols for generated icons.</summary>
public enum Pictogram
{
    /// <summary>
    /// Values are numbered by position from Sword = 0, so inserting a name in the middle shifts the
    /// number of those after it and their place in Pictograms.All. Diamond is the one name without
    /// its own case in Shapes; the default branch draws it.
    /// </summary>
    Sword, Wand, CrossedArms, Spiral, Drop, Sun, Triangle, Fist, Hand, Skull, Key, Eye, House, Potion, Rune, Stone,
    Chest, Scroll, Lock, Bug, Lion, Stag, Dragon, Wing, Tooth, Sting, Card, Clock, Heart, Shield, Helm, Armor,
    Glove, Boot, Ring, Amulet, Orb, Crown, Star, Bolt, Flame, Leaf, Snowflake, Gear, Coin, Medal, Flask, Puzzle,
    Hexagon, Arrow, Plus, Chalice, Book, Axe, Hammer, Bow, Feather, Moon, Mushroom, Robot, Dice, Hourglass, Diamond,
}

/// <summary>
/// Draws each pictogram as a few shapes in a unit box (0..1 both ways, y down), scaled into a
/// square of the image: light fill with a dark outline, so it reads at small sizes.
/// </summary>
public static class Pictograms
{
    /// <summary>
    /// Built once when the class is first used, in ascending numeric order, which here equals
    /// declaration order. It is one shared array, so a caller that writes to an element changes it
    /// for all other users.
    /// </summary>
    public static readonly Pictogram[] All = Enum.GetValues<Pictogram>();

    /// <summary>Draws a pictogram centred in a square of <paramref name="size"/> pixels at (x, y) top-left.</summary>
    public static void Draw(Painter p, Pictogram kind, float x, float y, float size, Rgba color, Rgba? outline = null)
    {
        // The recipe is resolved to image coordinates here, so both passes below work in pixels
        // and no longer need the unit box.
        var shapes = Shapes(kind, new Box(x, y, size));
        // The 0.95 alpha belongs to the derived outline only; a colour passed by the caller is
        // used with its own alpha.
        var edge = outline ?? color.Shade(0.3f).WithAlpha(0.95f);
        // The outline is 3.5 % of the size but at least 1.5 pixels, so that it doesn't vanish on
        // small icons. At size 100 it is 3.5; at size 32 the share would be 1.12, so 1.5 applies.
        // The switch-over lies near size 43.
        float w = MathF.Max(1.5f, size * 0.035f);
        // All outlines go down before any fill. In a single combined loop, the outline of a later
        // piece would cut a dark line across the pieces already filled; this way overlapping
        // pieces merge and the dark edge stays around the whole figure.
        foreach (var (shape, _) in shapes) p.Fill(shape.Grow(w), Paint.Solid(edge));
        foreach (var (shape, shade) in shapes)
        {
            // The gradient spans this shape's own height, not the icon's. Pieces added separately
            // therefore each run from light to dark, while pieces joined with Union share one
            // gradient.
            var (x0, y0, _, y1) = shape.Bounds;
            // The colour is shaded twice: here by the recipe's factor, which sets pieces apart
            // from each other, and below for the two ends of the gradient.
            var c = color.Shade(shade);
            p.Fill(shape, Paint.Vertical(y0, y1, c.Shade(1.25f), c.Shade(0.8f)));
        }
    }

    /// <summary>
    /// Maps unit coordinates to pixels, with (X, Y) as the top-left corner and S as the side. One
    /// factor serves both axes, so circles stay round.
    /// </summary>
    private readonly record struct Box(float X, float Y, float S)
    {
        /// <summary>
        /// For positions, as it adds the offset: in a box at (10, 20) with side 100, P(0.5, 0.1)
        /// gives (60, 30).
        /// </summary>
        public Vector2 P(float u, float v) => new(X + u * S, Y + v * S);
        /// <summary>
        /// For radii, widths and growth, which must scale but not move: with side 100, L(0.05) is 5
        /// wherever the box lies.
        /// </summary>
        public float L(float u) => u * S;
    }

    /// <summary>
    /// Builds a recipe as (shape, shade) pairs in paint order, later ones on top. The small local
    /// functions take unit coordinates and do the conversion through the box; calls made directly
    /// on Shape, such as Rotate or Grow, need pixels and must convert for themselves.
    /// </summary>
    private static List<(Shape, float)> Shapes(Pictogram kind, Box b)
    {
        var list = new List<(Shape, float)>();
        void Add(Shape s, float shade = 1f) => list.Add((s, shade));
        // Takes a flat run of u, v pairs: ten numbers make five corners. The count is halved as an
        // integer, so a stray last number would be dropped without an error.
        Shape Poly(params float[] uv)
        {
            var pts = new Vector2[uv.Length / 2];
            for (int i = 0; i < pts.Length; i++) pts[i] = b.P(uv[2 * i], uv[2 * i + 1]);
            return Shape.Polygon(pts);
        }
        Shape Cap(float u0, float v0, float u1, float v1, float r) => Shape.Capsule(b.P(u0, v0), b.P(u1, v1), b.L(r));
        Shape Circ(float u, float v, float r) => Shape.Circle(b.X + u * b.S, b.Y + v * b.S, b.L(r));
        Shape Ell(float u, float v, float ru, float rv) => Shape.Ellipse(b.X + u * b.S, b.Y + v * b.S, b.L(ru), b.L(rv));
        // The position is the centre and w and h are full sizes: the house wall at v 0.66 with
        // height 0.44 runs from 0.44 to 0.88.
        Shape Rect(float u, float v, float w, float h, float r = 0) => Shape.Box(b.X + u * b.S, b.Y + v * b.S, b.L(w), b.L(h), b.L(r));
        // ro and ri are the outer and inner radii. The default turn of -90 degrees points the
        // first tip up, because y grows downwards.
        Shape Star(float u, float v, float ro, float ri, int n, float rot = -90) => Shape.Star(b.X + u * b.S, b.Y + v * b.S, b.L(ro), b.L(ri), n, rot);

        switch (kind)
        {
            case Pictogram.Sword:
                Add(Poly(0.78f, 0.1f, 0.9f, 0.1f, 0.9f, 0.22f, 0.42f, 0.7f, 0.3f, 0.58f), 1.2f);
                Add(Cap(0.22f, 0.5f, 0.5f, 0.78f, 0.05f), 0.8f);
                Add(Cap(0.34f, 0.66f, 0.14f, 0.86f, 0.05f), 0.6f);
                Add(Circ(0.12f, 0.88f, 0.06f), 0.9f);
                break;
            case Pictogram.Wand:
                Add(Cap(0.2f, 0.85f, 0.62f, 0.38f, 0.05f), 0.7f);
                Add(Star(0.7f, 0.28f, 0.22f, 0.09f, 5), 1.2f);
                break;
            case Pictogram.CrossedArms:
                Add(Poly(0.8f, 0.1f, 0.9f, 0.2f, 0.35f, 0.75f, 0.25f, 0.65f), 1.2f);
                Add(Cap(0.3f, 0.75f, 0.15f, 0.9f, 0.05f), 0.6f);
                Add(Cap(0.2f, 0.15f, 0.75f, 0.8f, 0.04f), 0.7f);
                Add(Circ(0.18f, 0.12f, 0.1f), 1.2f);
                break;
            case Pictogram.Spiral:
                for (int i = 0; i < 14; i++)
                {
                    // Each segment ends at the angle and radius where the next one starts, so the
                    // 14 capsules join into one curve. It turns 14 × 0.55 = 7.7 radians, about one
                    // and a quarter turns, while the radius grows from 0.05 to 0.442; with the
                    // 0.045 capsule radius it stays inside the box.
                    float a0 = i * 0.55f, a1 = (i + 1) * 0.55f, r0 = 0.05f + i * 0.028f, r1 = 0.05f + (i + 1) * 0.028f;
                    Add(Cap(0.5f + MathF.Cos(a0) * r0, 0.5f + MathF.Sin(a0) * r0, 0.5f + MathF.Cos(a1) * r1, 0.5f + MathF.Sin(a1) * r1, 0.045f));
                }
                break;
            case Pictogram.Drop:
                // Union rather than two Adds, so that the tip and the round belly share one
                // gradient from v 0.08 to 0.88.
                Add(Circ(0.5f, 0.62f, 0.26f).Union(Poly(0.5f, 0.08f, 0.74f, 0.55f, 0.26f, 0.55f)));
                break;
            case Pictogram.Sun:
                Add(Star(0.5f, 0.5f, 0.45f, 0.3f, 12), 1.1f);
                Add(Circ(0.5f, 0.5f, 0.24f), 1.3f);
                break;
            case Pictogram.Triangle:
                // Subtract makes a real hole through which the background shows, unlike the dark
                // details of other symbols, which are painted on top.
                Add(Poly(0.5f, 0.1f, 0.9f, 0.85f, 0.1f, 0.85f).Subtract(Poly(0.5f, 0.4f, 0.66f, 0.7f, 0.34f, 0.7f)));
                Add(Circ(0.5f, 0.1f, 0.08f), 1.2f); Add(Circ(0.9f, 0.85f, 0.08f), 1.2f); Add(Circ(0.1f, 0.85f, 0.08f), 1.2f);
                break;
            case Pictogram.Fist:
                Add(Rect(0.5f, 0.55f, 0.56f, 0.46f, 0.12f));
                // The knuckles are 0.135 apart with a radius of 0.08, so neighbours overlap and
                // leave no gap in the row.
                for (int i = 0; i < 4; i++) Add(Circ(0.3f + i * 0.135f, 0.33f, 0.08f), 1.15f);
                Add(Rect(0.5f, 0.88f, 0.36f, 0.16f, 0.04f), 0.7f);
                break;
            case Pictogram.Hand:
                Add(Rect(0.5f, 0.62f, 0.46f, 0.44f, 0.14f));
                // The distance from 1.5, the middle of indices 0 to 3, lowers the outer
                // fingertips: they end at v 0.215, the two middle ones at 0.165.
                for (int i = 0; i < 4; i++) Add(Cap(0.32f + i * 0.12f, 0.45f, 0.32f + i * 0.12f, 0.14f + MathF.Abs(i - 1.5f) * 0.05f, 0.055f));
                Add(Cap(0.27f, 0.62f, 0.12f, 0.44f, 0.06f));
                break;
            case Pictogram.Skull:
                Add(Circ(0.5f, 0.42f, 0.34f).Union(Rect(0.5f, 0.72f, 0.36f, 0.24f, 0.06f)));
                // The eye sockets are painted in a very dark shade of the icon's colour, not cut
                // out, so they must come after the skull.
                Add(Circ(0.37f, 0.45f, 0.09f), 0.15f); Add(Circ(0.63f, 0.45f, 0.09f), 0.15f);
                Add(Poly(0.5f, 0.56f, 0.55f, 0.66f, 0.45f, 0.66f), 0.2f);
                break;
            case Pictogram.Key:
                Add(Circ(0.3f, 0.32f, 0.2f).Subtract(Circ(0.3f, 0.32f, 0.08f)), 1.1f);
                Add(Cap(0.42f, 0.45f, 0.85f, 0.88f, 0.055f));
                // Both teeth start on the centre line of the shaft, where v = u + 0.03; if the
                // shaft moves, these points must move with it.
                Add(Cap(0.7f, 0.73f, 0.6f, 0.83f, 0.05f)); Add(Cap(0.8f, 0.83f, 0.7f, 0.93f, 0.05f));
                break;
            case Pictogram.Eye:
                Add(Ell(0.5f, 0.5f, 0.44f, 0.26f), 1.3f);
                Add(Circ(0.5f, 0.5f, 0.17f), 0.8f);
                Add(Circ(0.5f, 0.5f, 0.07f), 0.1f);
                break;
            case Pictogram.House:
                Add(Poly(0.5f, 0.1f, 0.92f, 0.45f, 0.08f, 0.45f), 0.8f);
                Add(Rect(0.5f, 0.66f, 0.66f, 0.44f), 1.1f);
                Add(Rect(0.5f, 0.76f, 0.18f, 0.26f, 0.04f), 0.4f);
                break;
            case Pictogram.Potion:
                Add(Circ(0.5f, 0.64f, 0.3f).Union(Rect(0.5f, 0.3f, 0.18f, 0.3f)));
                Add(Rect(0.5f, 0.14f, 0.26f, 0.1f, 0.03f), 0.6f);
                // The intersection keeps only the part of the circle below v 0.65, which gives the
                // liquid a flat surface. The circle lies within the bottle's own, leaving a rim of
                // at least 0.02.
                Add(Circ(0.5f, 0.7f, 0.22f).Intersect(Rect(0.5f, 0.8f, 0.6f, 0.3f)), 1.3f);
                break;
            case Pictogram.Rune:
                Add(Rect(0.5f, 0.5f, 0.62f, 0.78f, 0.14f), 0.8f);
                Add(Cap(0.5f, 0.25f, 0.5f, 0.75f, 0.045f), 1.4f);
                Add(Cap(0.5f, 0.4f, 0.68f, 0.28f, 0.045f), 1.4f);
                Add(Cap(0.5f, 0.55f, 0.32f, 0.43f, 0.045f), 1.4f);
                break;
            case Pictogram.Stone:
                Add(Poly(0.3f, 0.2f, 0.7f, 0.15f, 0.9f, 0.5f, 0.72f, 0.88f, 0.28f, 0.85f, 0.1f, 0.5f));
                // Reuses the first two corners of the stone, so the lighter facet meets its top
                // edge exactly; change them in both places.
                Add(Poly(0.3f, 0.2f, 0.7f, 0.15f, 0.6f, 0.45f, 0.38f, 0.45f), 1.35f);
                break;
            case Pictogram.Chest:
                Add(Rect(0.5f, 0.64f, 0.8f, 0.44f, 0.05f), 0.9f);
                // Keeps the top of the ellipse, from v 0.22 to 0.43, as a domed lid that overlaps
                // the body's upper edge at 0.42.
                Add(Ell(0.5f, 0.42f, 0.4f, 0.2f).Intersect(Rect(0.5f, 0.32f, 0.8f, 0.22f)), 1.1f);
                Add(Rect(0.5f, 0.42f, 0.82f, 0.06f), 0.5f);
                Add(Rect(0.5f, 0.52f, 0.14f, 0.16f, 0.03f), 1.5f);
                break;
            case Pictogram.Scroll:
                Add(Rect(0.5f, 0.5f, 0.6f, 0.62f), 1.2f);
                Add(Cap(0.16f, 0.2f, 0.84f, 0.2f, 0.08f), 0.85f);
                Add(Cap(0.16f, 0.8f, 0.84f, 0.8f, 0.08f), 0.85f);
                for (int i = 0; i < 3; i++) Add(Cap(0.3f, 0.38f + i * 0.12f, 0.7f, 0.38f + i * 0.12f, 0.02f), 0.4f);
                break;
            case Pictogram.Lock:
                // Cuts the ring away from v 0.4 downwards, so only the arch of the shackle is left
                // above the body.
                Add(Circ(0.5f, 0.38f, 0.22f).Subtract(Circ(0.5f, 0.38f, 0.12f)).Subtract(Rect(0.5f, 0.55f, 0.5f, 0.3f)), 0.8f);
                Add(Rect(0.5f, 0.66f, 0.6f, 0.42f, 0.06f), 1.1f);
                Add(Circ(0.5f, 0.63f, 0.06f).Union(Rect(0.5f, 0.72f, 0.05f, 0.14f)), 0.2f);
                break;
            case Pictogram.Bug:
                Add(Ell(0.5f, 0.58f, 0.26f, 0.32f));
                Add(Circ(0.5f, 0.24f, 0.13f), 0.7f);
                for (int i = 0; i < 3; i++)
                {
                    // The outer ends are spread wider (0.2 per leg) than the inner ones (0.15), so
                    // the legs fan out: the first rises from 0.45 to 0.38, the last falls from
                    // 0.75 to 0.78.
                    Add(Cap(0.3f, 0.45f + i * 0.15f, 0.1f, 0.38f + i * 0.2f, 0.03f), 0.6f);
                    Add(Cap(0.7f, 0.45f + i * 0.15f, 0.9f, 0.38f + i * 0.2f, 0.03f), 0.6f);
                }
                Add(Cap(0.5f, 0.3f, 0.5f, 0.9f, 0.015f), 0.5f);
                break;
            case Pictogram.Lion:
                Add(Star(0.5f, 0.5f, 0.45f, 0.34f, 14), 0.75f);
                Add(Circ(0.5f, 0.52f, 0.28f), 1.2f);
                Add(Circ(0.4f, 0.46f, 0.04f), 0.1f); Add(Circ(0.6f, 0.46f, 0.04f), 0.1f);
                Add(Poly(0.44f, 0.6f, 0.56f, 0.6f, 0.5f, 0.67f), 0.3f);
                break;
            case Pictogram.Stag:
                Add(Poly(0.4f, 0.4f, 0.6f, 0.4f, 0.56f, 0.85f, 0.44f, 0.85f).Union(Circ(0.5f, 0.45f, 0.12f)));
                // The sign mirrors one antler about the centre line u = 0.5, so a change to the
                // three capsules affects both sides alike.
                foreach (var s in new[] { -1f, 1f })
                {
                    Add(Cap(0.5f + s * 0.08f, 0.36f, 0.5f + s * 0.3f, 0.1f, 0.03f), 0.8f);
                    Add(Cap(0.5f + s * 0.2f, 0.22f, 0.5f + s * 0.38f, 0.26f, 0.03f), 0.8f);
                    Add(Cap(0.5f + s * 0.26f, 0.15f, 0.5f + s * 0.22f, 0.04f, 0.025f), 0.8f);
                }
                break;
            case Pictogram.Dragon:
                Add(Poly(0.15f, 0.3f, 0.6f, 0.2f, 0.88f, 0.42f, 0.7f, 0.55f, 0.6f, 0.85f, 0.45f, 0.6f, 0.18f, 0.55f));
                Add(Poly(0.25f, 0.3f, 0.35f, 0.08f, 0.42f, 0.26f), 0.7f);
                Add(Circ(0.66f, 0.36f, 0.04f), 0.1f);
                break;
            case Pictogram.Wing:
                // Each feather sits lower and further left, and is shorter and darker than the one
                // before. All turn about the icon's centre, not their own, so the fan tilts as one
                // piece.
                for (int i = 0; i < 4; i++) Add(Ell(0.55f - i * 0.05f, 0.3f + i * 0.14f, 0.38f - i * 0.06f, 0.09f).Rotate(-20, b.X + b.S / 2, b.Y + b.S / 2), 1.25f - i * 0.1f);
                break;
            case Pictogram.Tooth:
                // The growth goes through b.L because Grow works in pixels; a plain 0.04 would not
                // scale with the icon.
                Add(Poly(0.2f, 0.2f, 0.8f, 0.2f, 0.72f, 0.5f, 0.62f, 0.9f, 0.52f, 0.55f, 0.48f, 0.55f, 0.38f, 0.9f, 0.28f, 0.5f).Grow(b.L(0.04f)), 1.3f);
                break;
            case Pictogram.Sting:
                Add(Poly(0.5f, 0.92f, 0.66f, 0.45f, 0.58f, 0.15f, 0.42f, 0.15f, 0.34f, 0.45f));
                Add(Rect(0.5f, 0.35f, 0.3f, 0.06f), 0.4f); Add(Rect(0.5f, 0.52f, 0.3f, 0.06f), 0.4f);
                break;
            case Pictogram.Card:
                Add(Rect(0.44f, 0.52f, 0.48f, 0.66f, 0.06f).Rotate(-12, b.X + b.S * 0.44f, b.Y + b.S * 0.52f), 0.7f);
                Add(Rect(0.56f, 0.48f, 0.48f, 0.66f, 0.06f).Rotate(8, b.X + b.S * 0.56f, b.Y + b.S * 0.48f), 1.2f);
                // Same angle and pivot as the front card above, so the mark stays fixed to it;
                // change the two together.
                Add(Star(0.56f, 0.48f, 0.12f, 0.05f, 4).Rotate(8, b.X + b.S * 0.56f, b.Y + b.S * 0.48f), 0.6f);
                break;
            case Pictogram.Clock:
                Add(Circ(0.5f, 0.52f, 0.38f), 1.25f);
                Add(Cap(0.5f, 0.52f, 0.5f, 0.28f, 0.04f), 0.25f);
                Add(Cap(0.5f, 0.52f, 0.68f, 0.6f, 0.04f), 0.25f);
                break;
            case Pictogram.Heart:
                Add(Circ(0.34f, 0.38f, 0.2f).Union(Circ(0.66f, 0.38f, 0.2f)).Union(Poly(0.16f, 0.46f, 0.84f, 0.46f, 0.5f, 0.88f)));
                break;
            case Pictogram.Shield:
                Add(Poly(0.5f, 0.08f, 0.86f, 0.2f, 0.8f, 0.6f, 0.5f, 0.92f, 0.2f, 0.6f, 0.14f, 0.2f));
                // Covers only the right half, from u = 0.5 outwards, so that side looks lit.
                Add(Poly(0.5f, 0.2f, 0.72f, 0.28f, 0.68f, 0.58f, 0.5f, 0.78f), 1.3f);
                break;
            case Pictogram.Helm:
                // The calls apply from left to right: the dome is clipped at v 0.77 first and the
                // brim joined after. With the order swapped, the clip would also cut the brim,
                // which reaches down to 0.82.
                Add(Circ(0.5f, 0.5f, 0.34f).Intersect(Rect(0.5f, 0.42f, 0.8f, 0.7f)).Union(Rect(0.5f, 0.72f, 0.68f, 0.2f, 0.05f)));
                Add(Rect(0.5f, 0.58f, 0.44f, 0.08f), 0.2f);
                Add(Cap(0.5f, 0.16f, 0.5f, 0.06f, 0.05f), 1.3f);
                break;
            case Pictogram.Armor:
                // The corners are mirrored pairs about u = 0.5, so moving one means moving its
                // partner to keep the armour symmetrical.
                Add(Poly(0.2f, 0.2f, 0.38f, 0.14f, 0.5f, 0.24f, 0.62f, 0.14f, 0.8f, 0.2f, 0.86f, 0.45f, 0.72f, 0.45f, 0.7f, 0.88f, 0.3f, 0.88f, 0.28f, 0.45f, 0.14f, 0.45f));
                Add(Cap(0.5f, 0.3f, 0.5f, 0.8f, 0.02f), 0.6f);
                break;
            case Pictogram.Glove:
                Add(Rect(0.48f, 0.5f, 0.4f, 0.42f, 0.1f));
                for (int i = 0; i < 3; i++) Add(Cap(0.36f + i * 0.12f, 0.34f, 0.36f + i * 0.12f, 0.14f, 0.055f));
                Add(Cap(0.7f, 0.5f, 0.84f, 0.36f, 0.055f));
                Add(Rect(0.46f, 0.8f, 0.44f, 0.16f, 0.04f), 0.7f);
                break;
            case Pictogram.Boot:
                Add(Poly(0.3f, 0.1f, 0.6f, 0.1f, 0.6f, 0.6f, 0.88f, 0.72f, 0.88f, 0.88f, 0.3f, 0.88f).Grow(b.L(0.03f)));
                Add(Rect(0.45f, 0.16f, 0.36f, 0.1f, 0.03f), 0.7f);
                break;
            case Pictogram.Ring:
                Add(Circ(0.5f, 0.6f, 0.3f).Subtract(Circ(0.5f, 0.6f, 0.2f)), 1.1f);
                // With equal outer and inner radii the star's corners all lie on one circle, so it
                // reads as a cut gem instead of spikes.
                Add(Star(0.5f, 0.26f, 0.14f, 0.14f, 6), 1.4f);
                break;
            case Pictogram.Amulet:
                // A thin ring 0.04 wide, of which the intersection keeps v 0.05 to 0.45; that
                // upper arc is the chain.
                Add(Circ(0.5f, 0.35f, 0.3f).Subtract(Circ(0.5f, 0.35f, 0.26f)).Intersect(Rect(0.5f, 0.25f, 1, 0.4f)), 0.7f);
                Add(Star(0.5f, 0.62f, 0.26f, 0.26f, 4, 0), 1.1f);
                Add(Circ(0.5f, 0.62f, 0.1f), 1.5f);
                break;
            case Pictogram.Orb:
                Add(Circ(0.5f, 0.5f, 0.38f));
                Add(Circ(0.4f, 0.38f, 0.12f), 1.7f);
                break;
            case Pictogram.Crown:
                Add(Poly(0.12f, 0.78f, 0.12f, 0.3f, 0.32f, 0.52f, 0.5f, 0.2f, 0.68f, 0.52f, 0.88f, 0.3f, 0.88f, 0.78f));
                Add(Rect(0.5f, 0.78f, 0.76f, 0.1f), 0.8f);
                Add(Circ(0.5f, 0.6f, 0.06f), 1.5f);
                break;
            case Pictogram.Star: Add(Star(0.5f, 0.53f, 0.44f, 0.2f, 5)); break;
            case Pictogram.Bolt: Add(Poly(0.6f, 0.06f, 0.22f, 0.55f, 0.48f, 0.55f, 0.38f, 0.94f, 0.78f, 0.42f, 0.52f, 0.42f)); break;
            case Pictogram.Flame:
                Add(Circ(0.5f, 0.66f, 0.28f).Union(Poly(0.5f, 0.06f, 0.76f, 0.56f, 0.24f, 0.56f)));
                Add(Circ(0.5f, 0.74f, 0.14f).Union(Poly(0.5f, 0.4f, 0.63f, 0.7f, 0.37f, 0.7f)), 1.5f);
                break;
            case Pictogram.Leaf:
                Add(Ell(0.5f, 0.48f, 0.22f, 0.4f).Rotate(35, b.X + b.S / 2, b.Y + b.S / 2));
                // The vein is given in the coordinates of the already turned leaf, so it doesn't
                // follow a change to the 35 degree angle above.
                Add(Cap(0.3f, 0.78f, 0.68f, 0.2f, 0.02f), 0.6f);
                break;
            case Pictogram.Snowflake:
                for (int i = 0; i < 3; i++)
                {
                    // Three lines through the centre, at 0, 60 and 120 degrees, make the six arms.
                    float a = i * MathF.PI / 3;
                    Add(Cap(0.5f + MathF.Cos(a) * 0.4f, 0.5f + MathF.Sin(a) * 0.4f, 0.5f - MathF.Cos(a) * 0.4f, 0.5f - MathF.Sin(a) * 0.4f, 0.04f));
                }
                Add(Circ(0.5f, 0.5f, 0.1f), 1.2f);
                break;
            case Pictogram.Gear:
                // The circle has the star's inner radius and fills up the body between the teeth.
                // The hole comes last, so it goes through both.
                Add(Star(0.5f, 0.5f, 0.44f, 0.34f, 8, -90).Union(Circ(0.5f, 0.5f, 0.34f)).Subtract(Circ(0.5f, 0.5f, 0.13f)));
                break;
            case Pictogram.Coin:
                Add(Circ(0.5f, 0.5f, 0.4f));
                Add(Circ(0.5f, 0.5f, 0.3f), 1.2f);
                Add(Star(0.5f, 0.5f, 0.16f, 0.07f, 4), 0.75f);
                break;
            case Pictogram.Medal:
                Add(Poly(0.3f, 0.06f, 0.45f, 0.06f, 0.55f, 0.45f, 0.4f, 0.45f), 0.6f);
                Add(Poly(0.55f, 0.06f, 0.7f, 0.06f, 0.6f, 0.45f, 0.45f, 0.45f), 0.8f);
                Add(Circ(0.5f, 0.64f, 0.26f));
                Add(Star(0.5f, 0.64f, 0.16f, 0.07f, 5), 1.4f);
                break;
            case Pictogram.Flask:
                Add(Poly(0.42f, 0.12f, 0.58f, 0.12f, 0.58f, 0.4f, 0.84f, 0.86f, 0.16f, 0.86f, 0.42f, 0.4f).Grow(b.L(0.03f)));
                Add(Poly(0.3f, 0.62f, 0.7f, 0.62f, 0.82f, 0.84f, 0.18f, 0.84f), 1.4f);
                break;
            case Pictogram.Puzzle:
                // The knobs sit on the top and right edges, and the notch is bitten out of the
                // left edge at u 0.2.
                Add(Rect(0.48f, 0.54f, 0.56f, 0.56f, 0.04f).Union(Circ(0.48f, 0.22f, 0.1f)).Union(Circ(0.8f, 0.54f, 0.1f)).Subtract(Circ(0.2f, 0.54f, 0.08f)));
                break;
            case Pictogram.Hexagon:
                Add(Shape.RegularPolygon(b.X + b.S / 2, b.Y + b.S / 2, b.L(0.42f), 6, 0));
                Add(Shape.RegularPolygon(b.X + b.S / 2, b.Y + b.S / 2, b.L(0.24f), 6, 0), 1.35f);
                break;
            case Pictogram.Arrow:
                Add(Cap(0.2f, 0.8f, 0.7f, 0.3f, 0.045f), 0.7f);
                Add(Poly(0.84f, 0.16f, 0.8f, 0.46f, 0.54f, 0.2f));
                break;
            case Pictogram.Plus:
                Add(Rect(0.5f, 0.5f, 0.24f, 0.74f, 0.05f).Union(Rect(0.5f, 0.5f, 0.74f, 0.24f, 0.05f)));
                break;
            case Pictogram.Chalice:
                // Keeps the lower half of the circle, so the bowl has a flat rim at v 0.3.
                Add(Circ(0.5f, 0.3f, 0.3f).Intersect(Rect(0.5f, 0.45f, 0.7f, 0.3f)));
                Add(Rect(0.5f, 0.68f, 0.08f, 0.3f), 0.8f);
                Add(Ell(0.5f, 0.86f, 0.22f, 0.07f), 0.8f);
                break;
            case Pictogram.Book:
                Add(Rect(0.5f, 0.5f, 0.66f, 0.76f, 0.05f), 0.7f);
                // The pages are narrower than the cover and shifted right, which leaves 0.10 of
                // cover on the left as a spine but only 0.02 on the right.
                Add(Rect(0.54f, 0.48f, 0.54f, 0.7f, 0.03f), 1.35f);
                Add(Star(0.54f, 0.46f, 0.12f, 0.05f, 4), 0.6f);
                break;
            case Pictogram.Axe:
                Add(Cap(0.3f, 0.9f, 0.62f, 0.15f, 0.04f), 0.6f);
                Add(Poly(0.55f, 0.14f, 0.88f, 0.2f, 0.82f, 0.5f, 0.5f, 0.36f), 1.2f);
                break;
            case Pictogram.Hammer:
                Add(Cap(0.28f, 0.88f, 0.58f, 0.36f, 0.04f), 0.6f);
                Add(Rect(0.62f, 0.3f, 0.5f, 0.24f, 0.03f).Rotate(30, b.X + b.S * 0.62f, b.Y + b.S * 0.3f), 1.1f);
                break;
            case Pictogram.Bow:
                // Subtracting a smaller circle set further left leaves a crescent 0.10 thick at
                // its right side. The intersection then keeps u 0.3 to 0.8, as the large circle
                // alone would reach out of the box to -0.14.
                Add(Circ(0.3f, 0.5f, 0.44f).Subtract(Circ(0.24f, 0.5f, 0.4f)).Intersect(Rect(0.55f, 0.5f, 0.5f, 0.9f)), 0.8f);
                Add(Cap(0.56f, 0.1f, 0.56f, 0.9f, 0.012f), 1.5f);
                Add(Cap(0.2f, 0.5f, 0.88f, 0.5f, 0.02f), 0.6f);
                break;
            case Pictogram.Feather:
                // Turns about the ellipse's own centre, so the vane stays in place; the quill
                // below has fixed end points and must be adjusted by hand if the angle changes.
                Add(Ell(0.52f, 0.44f, 0.16f, 0.38f).Rotate(30, b.X + b.S * 0.52f, b.Y + b.S * 0.44f), 1.2f);
                Add(Cap(0.28f, 0.88f, 0.64f, 0.2f, 0.018f), 0.6f);
                break;
            case Pictogram.Moon: Add(Circ(0.5f, 0.5f, 0.38f).Subtract(Circ(0.66f, 0.38f, 0.32f)), 1.2f); break;
            case Pictogram.Mushroom:
                // The clip at v 0.5 gives the cap its flat underside.
                Add(Circ(0.5f, 0.48f, 0.38f).Intersect(Rect(0.5f, 0.3f, 0.9f, 0.4f)));
                Add(Rect(0.5f, 0.7f, 0.22f, 0.36f, 0.08f), 1.4f);
                Add(Circ(0.36f, 0.34f, 0.06f), 1.6f); Add(Circ(0.62f, 0.28f, 0.05f), 1.6f);
                break;
            case Pictogram.Robot:
                Add(Rect(0.5f, 0.42f, 0.56f, 0.42f, 0.08f));
                Add(Circ(0.38f, 0.42f, 0.07f), 1.7f); Add(Circ(0.62f, 0.42f, 0.07f), 1.7f);
                Add(Cap(0.5f, 0.2f, 0.5f, 0.08f, 0.025f), 0.7f);
                Add(Rect(0.5f, 0.8f, 0.4f, 0.18f, 0.04f), 0.75f);
                break;
            case Pictogram.Dice:
                Add(Rect(0.5f, 0.5f, 0.7f, 0.7f, 0.12f), 1.25f);
                // Two opposite corners, the centre, then the other two corners: the face of a
                // five.
                foreach (var (u, v) in new[] { (0.33f, 0.33f), (0.67f, 0.67f), (0.5f, 0.5f), (0.67f, 0.33f), (0.33f, 0.67f) })
                    Add(Circ(u, v, 0.06f), 0.2f);
                break;
            case Pictogram.Hourglass:
                Add(Poly(0.25f, 0.12f, 0.75f, 0.12f, 0.55f, 0.5f, 0.75f, 0.88f, 0.25f, 0.88f, 0.45f, 0.5f), 1.3f);
                Add(Rect(0.5f, 0.1f, 0.62f, 0.07f), 0.6f); Add(Rect(0.5f, 0.9f, 0.62f, 0.07f), 0.6f);
                break;
            default:
                // Draws Diamond, and also any value that has no case above, so a forgotten recipe
                // shows up as a diamond and not as an exception or an empty icon.
                Add(Shape.RegularPolygon(b.X + b.S / 2, b.Y + b.S / 2, b.L(0.4f), 4, 0), 1.2f);
                Add(Shape.RegularPolygon(b.X + b.S / 2, b.Y + b.S / 2, b.L(0.2f), 4, 0), 1.5f);
                break;
        }
        return list;
    }
}
