/*
 * Paints the parts of the temple statues as separate sprites, each built from vector shapes when
 * its entry in the name table is invoked. A painter method opens a blank canvas with Canvas,
 * builds its shapes in canvas pixels (x to the right, y downwards), paints them from back to front
 * and closes with Done. Shadows and glows go down first because later fills cover earlier ones,
 * and carved lines follow the fill they cut into. The methods share only fixed colours, so they
 * can run in any order; the wolf's jewel skips them and comes from the icon kit.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The temple's statues, carved in grey stone with gilded parts: the sword on its plinth, the goddess
/// (with a gold overlay of her figure and the arrows, hands and feet she gains with the rank step), the
/// wolf on its chariot (head drawn pale so the popup can tint it, the base and four wheels apart) and
/// the lion with its glowing eyes. Each part is its own sprite so the popups show, tint and move them.
/// </summary>
public sealed partial class GeneratedArt
{
    /// <summary>
    /// The two ends of the stone ramp. StoneDark also colours the lion's mane, shaded up and down,
    /// so a change here reaches that too.
    /// </summary>
    private static readonly Rgba StoneLight = new(0.86f, 0.85f, 0.82f), StoneDark = new(0.5f, 0.5f, 0.52f);
    /// <summary>
    /// The two ends of the gold ramp. GildLight also tints the glows, and GildDark draws trim such
    /// as the bracelet and the sandal strap, which shows only while it stays darker than the gold
    /// under it.
    /// </summary>
    private static readonly Rgba GildLight = new(1f, 0.9f, 0.5f), GildDark = new(0.72f, 0.5f, 0.14f);
    /// <summary>
    /// The alpha of 0.85 lets a little of the stone's shading through the carved lines; fur and
    /// claws lower it to 0.6 for a softer cut.
    /// </summary>
    private static readonly Rgba Carving = new(0.28f, 0.27f, 0.3f, 0.85f);

    /// <summary>The statue sprites by name, each painted on demand.</summary>
    private static readonly Dictionary<string, Func<string, SpriteFrame>> Statues = new()
    {
        ["statuePlinth"] = Plinth,
        ["statueSword"] = StatueSword,
        ["statueGoddess"] = n => Goddess(n, gilded: false),
        ["statueGoddessCover"] = n => Goddess(n, gilded: true),
        ["statueGoddessArrow"] = GoddessArrow,
        ["statueGoddessHand"] = GoddessHand,
        ["statueGoddessFoot"] = GoddessFoot,
        ["statueWolf"] = WolfBody,
        ["statueWolfHead"] = WolfHead,
        ["statueWolfBottom"] = WolfBottom,
        ["statueWolfWheel"] = WolfWheel,
        ["statueLion"] = Lion,
        ["statueEye"] = Eye,
        ["statueWolfJewel"] = n => IconKit.Gem(new Rgba(0.96f, 0.96f, 1f), n, 10, 0, new Vector2(48, 48)),
    };

    /// <summary>The names of the statue sprites (the asset list's "ui" atlas lists them).</summary>
    public static IReadOnlyCollection<string> StatueNames => Statues.Keys;

    /// <summary>
    /// The arguments are canvas rows, not sizes: callers pass roughly the part's own top and
    /// bottom, so each part runs from light to dark by itself. One span for a whole statue would
    /// leave its small parts almost flat.
    /// </summary>
    private static Paint Stone(float top, float bottom) => Paint.Vertical(top, bottom, StoneLight, StoneDark);
    /// <summary>
    /// Takes rows as Stone does; the sword's guard, 18 high about row 66, passes 57 and 75.
    /// </summary>
    private static Paint Gild(float top, float bottom) => Paint.Vertical(top, bottom, GildLight, GildDark);

    /// <summary>
    /// Opens the blank picture a statue is painted on. The painters here discard the image and keep
    /// only P, since Done gets the finished picture back from the painter.
    /// </summary>
    private static (Engine.Image Image, Painter P) Canvas(int w, int h, string name)
    {
        var image = new Engine.Image(w, h, name);
        return (image, new Painter(image));
    }

    /// <summary>
    /// Ends a painting, so it must come after the last Fill or Stroke.
    /// </summary>
    private static SpriteFrame Done(Painter p) => new(p.Finish());

    /// <summary>A stepped stone plinth, the foot of every statue.</summary>
    private static SpriteFrame Plinth(string name)
    {
        // Boxes are given by centre and size: the foot, centred on row 40 and 28 high, covers rows
        // 26 to 54, and the top slab rows 7 to 25, so the two steps almost touch.
        var (_, p) = Canvas(200, 56, name);
        var top = Shape.Box(100, 16, 150, 18, 3);
        var foot = Shape.Box(100, 40, 186, 28, 4);
        // Only the foot casts a shadow, straight down; the slab rests on it.
        p.Shadow(foot, new Vector2(0, 3), 4, new Rgba(0, 0, 0, 0.35f));
        p.Fill(foot, Stone(26, 56));
        p.Fill(top, Stone(6, 26));
        // A sunken panel, 160 by 10, inside the front of the foot.
        p.Stroke(Shape.Box(100, 40, 160, 10, 2), 1.5f, Paint.Solid(Carving));
        return Done(p);
    }

    /// <summary>A great sword standing point down, a socket for its jewel on the guard.</summary>
    private static SpriteFrame StatueSword(string name)
    {
        var (_, p) = Canvas(120, 230, name);
        // The tip lies at row 226 of 230 and the blade's root at 74, one row under the guard's
        // lower edge at 75, so no gap shows between them.
        var blade = Shape.Polygon(new Vector2(46, 74), new Vector2(74, 74), new Vector2(70, 196), new Vector2(60, 226), new Vector2(50, 196));
        var guard = Shape.Box(60, 66, 112, 18, 6);
        var grip = Shape.Box(60, 36, 16, 44, 4);
        var pommel = Shape.Circle(60, 12, 10);
        // The union exists for the shadow alone: one shadow for the whole outline keeps the parts
        // from casting shadows on each other.
        var whole = blade.Union(guard).Union(grip).Union(pommel);
        p.Shadow(whole, new Vector2(3, 3), 4, new Rgba(0, 0, 0, 0.3f));
        // The blade is shaded across its width instead of downwards, which makes one edge catch
        // the light.
        p.Fill(blade, Paint.Linear(new Vector2(46, 0), new Vector2(74, 0), StoneLight, StoneDark));
        p.Stroke(Shape.Capsule(new Vector2(60, 80), new Vector2(60, 196), 0.5f), 2, Paint.Solid(Carving));
        p.Fill(grip, Stone(14, 58));
        // Four slanting grip bindings 9 rows apart, from row 22, just under the pommel, to row 53,
        // just above the guard.
        for (int i = 0; i < 4; i++) p.Stroke(Shape.Capsule(new Vector2(53, 22 + i * 9), new Vector2(67, 26 + i * 9), 0.5f), 1.5f, Paint.Solid(Carving));
        // Guard and pommel are filled after the grip to hide its ends; the pommel covers the
        // grip's rows 14 to 22.
        p.Fill(guard, Gild(57, 75));
        p.Fill(pommel, Gild(2, 22));
        // The socket's radius of 11 is more than the guard's half height of 9, so it stands out 2
        // pixels above and below.
        p.Fill(Shape.Circle(60, 66, 11), Paint.Solid(Carving));
        return Done(p);
    }

    /// <summary>The goddess in a long robe, hands folded; gilded, the same figure as a glowing overlay.</summary>
    private static SpriteFrame Goddess(string name, bool gilded)
    {
        var (_, p) = Canvas(140, 240, name);
        var head = Shape.Circle(70, 38, 20);
        // The box cut from the hair opens columns 55 to 85 under the chin, leaving a lock on each
        // side of the neck.
        var hair = Shape.Ellipse(70, 46, 26, 30).Subtract(Shape.Box(70, 62, 30, 24));
        var neck = Shape.Box(70, 62, 14, 14, 3);
        var robe = Shape.Polygon(new Vector2(48, 70), new Vector2(92, 70), new Vector2(104, 120), new Vector2(122, 228),
            new Vector2(18, 228), new Vector2(36, 120));
        var arms = Shape.Capsule(new Vector2(44, 80), new Vector2(56, 132), 9).Union(Shape.Capsule(new Vector2(96, 80), new Vector2(84, 132), 9));
        var figure = robe.Union(hair).Union(head).Union(neck).Union(arms);
        // The overlay is filled as one silhouette without inner lines. It shares canvas and shapes
        // with the stone figure, so the two line up when laid on each other; a change to any shape
        // above alters both.
        if (gilded)
        {
            p.Glow(figure, 6, GildLight.WithAlpha(0.5f));
            p.Fill(figure, Gild(10, 230));
            return Done(p);
        }
        p.Shadow(figure, new Vector2(3, 3), 4, new Rgba(0, 0, 0, 0.3f));
        // Hair goes first so that robe, neck and head cover it, leaving a rim 6 pixels wide at
        // each side of the head.
        p.Fill(hair, Stone(14, 80));
        p.Fill(robe, Stone(60, 240));
        // Four robe folds that fan out: their tops are 9 pixels apart at row 140 and their feet 20
        // apart at row 224.
        for (int i = 0; i < 4; i++)
            p.Stroke(Shape.Capsule(new Vector2(56 + i * 9, 140), new Vector2(40 + i * 20, 224), 0.5f), 1.5f, Paint.Solid(Carving));
        p.Fill(arms, Stone(70, 140));
        p.Fill(neck, Stone(54, 70));
        // The head is filled after the neck, so the chin overlaps it by 3 rows.
        p.Fill(head, Stone(18, 58));
        p.Stroke(Shape.Capsule(new Vector2(62, 38), new Vector2(66, 38), 0.5f), 1.5f, Paint.Solid(Carving));
        p.Stroke(Shape.Capsule(new Vector2(74, 38), new Vector2(78, 38), 0.5f), 1.5f, Paint.Solid(Carving));
        // The folded hands: a disc over columns 61 to 79 that overlaps the inner ends of both
        // arms, at 65 and 75.
        p.Fill(Shape.Circle(70, 134, 9), Paint.Solid(Carving));
        return Done(p);
    }

    /// <summary>A gilded arrow, point up, for the goddess's quiver.</summary>
    private static SpriteFrame GoddessArrow(string name)
    {
        var (_, p) = Canvas(40, 130, name);
        var shaft = Shape.Box(20, 66, 6, 100, 2);
        // The head reaches down to row 24 while the shaft starts at 16, so the join is hidden once
        // the head is filled over it.
        var head = Shape.Polygon(new Vector2(20, 2), new Vector2(32, 24), new Vector2(8, 24));
        var fletch = Shape.Polygon(new Vector2(17, 100), new Vector2(4, 126), new Vector2(17, 116))
            .Union(Shape.Polygon(new Vector2(23, 100), new Vector2(36, 126), new Vector2(23, 116)));
        p.Glow(shaft.Union(head), 4, GildLight.WithAlpha(0.45f));
        p.Fill(shaft, Gild(20, 120));
        p.Fill(head, Gild(0, 26));
        // The feathers get a cream ramp of their own, to stand apart from the gold.
        p.Fill(fletch, Paint.Vertical(98, 128, new Rgba(1f, 0.97f, 0.9f), new Rgba(0.8f, 0.74f, 0.6f)));
        return Done(p);
    }

    /// <summary>A gilded hand raised in blessing, with a bracelet.</summary>
    private static SpriteFrame GoddessHand(string name)
    {
        var (_, p) = Canvas(48, 60, name);
        var palm = Shape.Box(24, 32, 24, 24, 8);
        // Three upright fingers, the middle one 3 pixels higher, and a slanted thumb. Their lower
        // ends run into the palm, so the union has no gaps.
        var fingers = Shape.Capsule(new Vector2(16, 10), new Vector2(16, 24), 3.5f).Union(Shape.Capsule(new Vector2(23, 7), new Vector2(23, 24), 3.5f))
            .Union(Shape.Capsule(new Vector2(30, 10), new Vector2(30, 24), 3.5f)).Union(Shape.Capsule(new Vector2(8, 22), new Vector2(14, 34), 3.5f));
        var hand = palm.Union(fingers);
        p.Glow(hand, 4, GildLight.WithAlpha(0.45f));
        p.Fill(hand, Gild(4, 46));
        p.Fill(Shape.Box(24, 50, 26, 10, 3), Paint.Solid(GildDark));
        p.Fill(Shape.Circle(24, 50, 3), Paint.Solid(new Rgba(0.9f, 0.2f, 0.25f)));
        return Done(p);
    }

    /// <summary>A gilded winged sandal.</summary>
    private static SpriteFrame GoddessFoot(string name)
    {
        var (_, p) = Canvas(60, 36, name);
        var sole = Shape.Ellipse(30, 26, 24, 8);
        var wing = Shape.Polygon(new Vector2(36, 20), new Vector2(58, 2), new Vector2(52, 14), new Vector2(58, 12), new Vector2(44, 24));
        p.Glow(sole.Union(wing), 3, GildLight.WithAlpha(0.45f));
        // The wing is filled before the sole, which then hides its root.
        p.Fill(wing, Paint.Vertical(0, 26, new Rgba(1f, 0.97f, 0.9f), GildLight));
        p.Fill(sole, Gild(16, 34));
        p.Stroke(Shape.Capsule(new Vector2(16, 22), new Vector2(40, 22), 0.5f), 2, Paint.Solid(GildDark));
        return Done(p);
    }

    /// <summary>The wolf sitting up, seen from the front, without its head.</summary>
    private static SpriteFrame WolfBody(string name)
    {
        var (_, p) = Canvas(160, 150, name);
        var haunches = Shape.Ellipse(40, 112, 30, 34).Union(Shape.Ellipse(120, 112, 30, 34));
        var chest = Shape.Ellipse(80, 62, 40, 56);
        // Legs, haunches and paws are mirrored about column 80; move one side and the other must
        // follow.
        var legs = Shape.Capsule(new Vector2(64, 80), new Vector2(62, 138), 10).Union(Shape.Capsule(new Vector2(96, 80), new Vector2(98, 138), 10));
        var paws = Shape.Ellipse(60, 140, 14, 8).Union(Shape.Ellipse(100, 140, 14, 8));
        var tail = Shape.Capsule(new Vector2(136, 136), new Vector2(154, 96), 8);
        var body = haunches.Union(chest).Union(legs).Union(paws).Union(tail);
        p.Shadow(body, new Vector2(3, 3), 4, new Rgba(0, 0, 0, 0.3f));
        // Back to front: tail, haunches, chest, then legs and paws, which stand before the chest.
        p.Fill(tail, Stone(90, 146));
        p.Fill(haunches, Stone(78, 148));
        p.Fill(chest, Stone(6, 118));
        // Fur carved down the chest and along the haunches.
        for (int i = 0; i < 3; i++)
            p.Stroke(Shape.Capsule(new Vector2(70 + i * 10, 50 + i * 4), new Vector2(74 + i * 6, 70 + i * 4), 0.5f), 1.5f, Paint.Solid(Carving.WithAlpha(0.6f)));
        // The two haunch lines mirror each other about column 80.
        p.Stroke(Shape.Capsule(new Vector2(24, 104), new Vector2(34, 128), 0.5f), 1.5f, Paint.Solid(Carving.WithAlpha(0.6f)));
        p.Stroke(Shape.Capsule(new Vector2(136, 104), new Vector2(126, 128), 0.5f), 1.5f, Paint.Solid(Carving.WithAlpha(0.6f)));
        // The gilded collar, near the top of the chest where the separate head sits.
        p.Fill(Shape.Box(80, 22, 50, 8, 4), Gild(18, 26));
        p.Fill(legs, Stone(70, 146));
        p.Fill(paws, Stone(130, 150));
        return Done(p);
    }

    /// <summary>The wolf's head, pale stone so a tint reads clearly, with pointed ears and a long snout.</summary>
    private static SpriteFrame WolfHead(string name)
    {
        var (_, p) = Canvas(110, 110, name);
        var ears = Shape.Polygon(new Vector2(18, 4), new Vector2(44, 34), new Vector2(20, 48))
            .Union(Shape.Polygon(new Vector2(92, 4), new Vector2(66, 34), new Vector2(90, 48)));
        var skull = Shape.Ellipse(55, 52, 38, 32);
        var snout = Shape.Polygon(new Vector2(36, 58), new Vector2(74, 58), new Vector2(62, 104), new Vector2(48, 104));
        // The ruff of fur standing out at the cheeks.
        var ruff = Shape.Polygon(new Vector2(20, 52), new Vector2(4, 84), new Vector2(22, 76), new Vector2(16, 92), new Vector2(38, 78))
            .Union(Shape.Polygon(new Vector2(90, 52), new Vector2(106, 84), new Vector2(88, 76), new Vector2(94, 92), new Vector2(72, 78)));
        // One union under one pale ramp, so no seam shows between ears, skull, snout and ruff when
        // the head is tinted.
        var head = ears.Union(skull).Union(snout).Union(ruff);
        var pale = Paint.Vertical(0, 110, new Rgba(1f, 1f, 1f), new Rgba(0.74f, 0.74f, 0.76f));
        p.Shadow(head, new Vector2(2, 3), 3, new Rgba(0, 0, 0, 0.3f));
        p.Fill(head, pale);
        p.Fill(Shape.Polygon(new Vector2(24, 14), new Vector2(38, 34), new Vector2(24, 40)), Paint.Solid(Carving.WithAlpha(0.4f)));
        p.Fill(Shape.Polygon(new Vector2(86, 14), new Vector2(72, 34), new Vector2(86, 40)), Paint.Solid(Carving.WithAlpha(0.4f)));
        // Each eye turns 20 degrees about its own centre, in opposite directions, so the pair
        // stays symmetrical about column 55.
        p.Fill(Shape.Ellipse(40, 52, 6, 4).Rotate(20, 40, 52), Paint.Solid(Carving));
        p.Fill(Shape.Ellipse(70, 52, 6, 4).Rotate(-20, 70, 52), Paint.Solid(Carving));
        // At row 96 the snout is about 18 pixels wide, just the width of the nose.
        p.Fill(Shape.Ellipse(55, 96, 9, 6), Paint.Solid(Carving));
        return Done(p);
    }

    /// <summary>The chariot the wolf rides at the higher rank steps.</summary>
    private static SpriteFrame WolfBottom(string name)
    {
        var (_, p) = Canvas(200, 44, name);
        var deck = Shape.Box(100, 22, 196, 30, 6);
        p.Shadow(deck, new Vector2(0, 3), 4, new Rgba(0, 0, 0, 0.3f));
        p.Fill(deck, Gild(6, 40));
        p.Stroke(Shape.Box(100, 22, 180, 16, 3), 2, Paint.Solid(GildDark));
        // Five four-pointed studs at columns 28, 64, 100, 136 and 172, even about the deck's
        // middle.
        for (int i = 0; i < 5; i++) p.Fill(Shape.Star(28 + i * 36, 22, 6, 2.5f, 4), Paint.Solid(GildLight));
        return Done(p);
    }

    /// <summary>A spoked chariot wheel, gilded rim and hub.</summary>
    private static SpriteFrame WolfWheel(string name)
    {
        var (_, p) = Canvas(48, 48, name);
        var spokes = Enumerable.Range(0, 6).Select(i =>
        {
            // Six spokes 60 degrees apart: i = 0 points right to (43, 24) and i = 3 left to (5,
            // 24).
            float a = i * MathF.PI / 3;
            return (new Vector2(24, 24), new Vector2(24 + MathF.Cos(a) * 19, 24 + MathF.Sin(a) * 19));
        });
        // Spokes go first so that rim and hub cover their ends. All three share the centre (24,
        // 24), the middle of the canvas, so the wheel can turn about it without wobbling.
        p.Fill(Shape.Lines(spokes, 2), Paint.Solid(GildDark));
        p.Fill(Shape.Circle(24, 24, 21).Ring(5), Gild(2, 46));
        p.Fill(Shape.Circle(24, 24, 6), Gild(18, 30));
        return Done(p);
    }

    /// <summary>The lion lying on guard, seen from the front, its mane spread; its eyes are separate.</summary>
    private static SpriteFrame Lion(string name)
    {
        var (_, p) = Canvas(160, 150, name);
        // A star of 14 blunt points, radius 54 outside and 42 inside, with the first point
        // straight up.
        var mane = Shape.Star(80, 56, 54, 42, 14, -90);
        var face = Shape.Ellipse(80, 60, 30, 34);
        var body = Shape.Ellipse(80, 118, 64, 28);
        var paws = Shape.Ellipse(56, 136, 16, 10).Union(Shape.Ellipse(104, 136, 16, 10));
        // The face is left out of the shadow's outline because it lies wholly within the mane.
        var all = mane.Union(body).Union(paws);
        p.Shadow(all, new Vector2(3, 3), 4, new Rgba(0, 0, 0, 0.3f));
        p.Fill(body, Stone(90, 150));
        p.Fill(paws, Stone(124, 148));
        foreach (float x in new[] { 52f, 60f, 100f, 108f })
            p.Stroke(Shape.Capsule(new Vector2(x - 2, 134), new Vector2(x, 142), 0.5f), 1.5f, Paint.Solid(Carving.WithAlpha(0.6f)));
        // Darker than the face and fading outwards, so the face stands out; filled after the body
        // to cover its upper part.
        p.Fill(mane, Paint.Radial(new Vector2(80, 56), 56, StoneDark.Shade(1.15f), StoneDark.Shade(0.8f)));
        p.Fill(face, Stone(24, 96));
        // Dark sockets with radii 8 and 5, the same as the ellipse in Eye, so an eye sprite
        // centred here at equal scale fills one exactly.
        p.Fill(Shape.Ellipse(66, 52, 8, 5), Paint.Solid(Carving));
        p.Fill(Shape.Ellipse(94, 52, 8, 5), Paint.Solid(Carving));
        p.Fill(Shape.Polygon(new Vector2(72, 72), new Vector2(88, 72), new Vector2(80, 82)), Paint.Solid(Carving));
        p.Stroke(Shape.Capsule(new Vector2(80, 82), new Vector2(80, 88), 0.5f), 1.5f, Paint.Solid(Carving));
        return Done(p);
    }

    /// <summary>A glowing eye, white so the owner tints it.</summary>
    private static SpriteFrame Eye(string name)
    {
        var (_, p) = Canvas(32, 24, name);
        // Centred on the canvas, with 8 pixels free at the sides and 7 above and below for the
        // glow of 6.
        var eye = Shape.Ellipse(16, 12, 8, 5);
        p.Glow(eye, 6, Rgba.White.WithAlpha(0.6f));
        p.Fill(eye, Paint.Solid(Rgba.White));
        return Done(p);
    }
}
