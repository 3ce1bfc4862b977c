/*
 * Turns a number into a creature's look, then paints that look as separate cropped images a model
 * can move. CreatureLook.FromSeed picks build, colours, gear and height; CreatureArt.Build hands
 * the look to a fresh Builder, which adds the shadow and then calls the method for the build. Each
 * build method paints blank layers in model units through the shape helpers, and Part crops a
 * layer and records where it sat, so pivot plus offset puts it back. Two random streams are
 * involved, one for the look and one for details chosen while painting; in both, the order of
 * draws decides the result.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The build of a generated creature.</summary>
public enum CreatureBody { Humanoid, Beast, Blob, Flyer, Golem, Ghost, Spider, Scorpion, Reptile, Mushroom, Mimic }

/// <summary>Parts a creature adds to its build.</summary>
[Flags]
public enum CreatureFeature
{
    /// <summary>
    /// Each value is its own bit, so features can be joined with |. A new one must take the next
    /// free power of two, or Has would confuse it with others.
    /// </summary>
    None = 0,
    /// <summary>Bird wings (on a flier, a person or stone).</summary>
    FeatherWings = 1,
    /// <summary>Bat wings (on a flier, a person or stone).</summary>
    LeatherWings = 2,
    /// <summary>Tusks from the lower jaw (a boar).</summary>
    Tusks = 4,
    /// <summary>A person of bare bones: ribs, a skull and thin bone limbs.</summary>
    Bones = 8,
    /// <summary>Long pointed ears (goblins, trolls).</summary>
    PointedEars = 16,
    /// <summary>A fringe of feathers along the arms, which are wings (a harpy).</summary>
    ArmFeathers = 32,
}

/// <summary>What a creature carries in its front hand (humanoids) or how it attacks.</summary>
public enum CreatureWeapon { None, Sword, Axe, Staff, Spear, Hammer, Dagger, Bow, Orb }

/// <summary>The roles of a creature's five parts, in drawing order.</summary>
public enum CreaturePart { Shadow, Back, Body, Head, Front }

/// <summary>
/// Everything that decides a generated creature's look. <see cref="FromSeed"/> picks each feature
/// from a seed, so one number always gives the same creature and neighbouring numbers differ.
/// </summary>
public sealed record CreatureLook(int Seed, CreatureBody Body, Rgba Skin, Rgba Cloth, Rgba Accent, Rgba Hair, CreatureWeapon Weapon,
    float Height, int Headgear, bool Horns, bool Cape)
{
    /// <summary>
    /// FromSeed leaves this at None, so extras must be set by whoever makes the look, for example
    /// with a "with" expression.
    /// </summary>
    public CreatureFeature Features { get; init; }

    /// <summary>
    /// True when at least one of the given bits is set, not only when all are. HasWings relies on
    /// this to ask for either kind at once. Asking for None gives false.
    /// </summary>
    public bool Has(CreatureFeature feature) => (Features & feature) != 0;

    /// <summary>Wings of either kind.</summary>
    public bool HasWings => Has(CreatureFeature.FeatherWings | CreatureFeature.LeatherWings);

    /// <summary>
    /// Every draw below moves the random stream on, so adding, removing or reordering one changes
    /// the creatures of existing seeds. Passing a body or a height skips its draw and so shifts the
    /// later ones: the same seed with an explicit body need not match the creature that drew that
    /// body itself.
    /// </summary>
    public static CreatureLook FromSeed(int seed, CreatureBody? body = null, float height = 0)
    {
        // Spreads neighbouring seeds apart before they reach Random: seeds 1 and 2 become 7936 and
        // 15855.
        var r = new Random(seed * 7919 + 17);
        // Next(6) gives 0 to 5, Humanoid to Ghost by enum order, so the later builds appear only
        // when passed in. Reordering the enum's first six would change seeded creatures.
        var kind = body ?? (CreatureBody)r.Next(6); // the first six builds, so seeds keep their old looks
        // The base hue in degrees, from 0 up to but not including 360. Cloth and accent are placed
        // relative to it, so they contrast with the skin of the builds that use it.
        float hue = r.NextSingle() * 360;
        var skinTones = new[] { new Rgba(1f, 0.86f, 0.72f), new Rgba(0.92f, 0.72f, 0.55f), new Rgba(0.7f, 0.5f, 0.36f), new Rgba(0.55f, 0.8f, 0.55f), new Rgba(0.7f, 0.75f, 0.9f) };
        // The arms use different numbers of draws: one for a humanoid or golem, none for a ghost,
        // two for the rest. Only the ghost gets an alpha below 1, so it is see-through.
        var skin = kind switch
        {
            CreatureBody.Humanoid => skinTones[r.Next(skinTones.Length)],
            CreatureBody.Golem => Rgba.FromHsv(hue, 0.15f, 0.55f + r.NextSingle() * 0.2f),
            CreatureBody.Ghost => Rgba.FromHsv(hue, 0.25f, 0.95f, 0.85f),
            _ => Rgba.FromHsv(hue, 0.45f + r.NextSingle() * 0.35f, 0.55f + r.NextSingle() * 0.35f),
        };
        // The cloth lies 120 to 240 degrees from the base hue. The sum may pass 360 and is handed
        // on unreduced: 300 + 120 + 60 gives 480, the same place on the wheel as 120.
        var cloth = Rgba.FromHsv(hue + 120 + r.NextSingle() * 120, 0.55f + r.NextSingle() * 0.3f, 0.45f + r.NextSingle() * 0.4f);
        var accent = Rgba.FromHsv(hue + 180 + r.NextSingle() * 60, 0.7f, 0.95f);
        // Hair has its own hue, unrelated to the base one, and its saturation may fall to zero,
        // which gives greys.
        var hair = Rgba.FromHsv(r.NextSingle() * 360, r.NextSingle() * 0.7f, 0.25f + r.NextSingle() * 0.7f);
        // A humanoid draws 1 to 8, Sword to Orb, so a seeded one is never unarmed. Other builds
        // take no draw here.
        var weapon = kind == CreatureBody.Humanoid ? (CreatureWeapon)(1 + r.Next(8)) : kind == CreatureBody.Golem ? CreatureWeapon.None : CreatureWeapon.None;
        // Zero or a negative height means "choose by build". Next(30) adds 0 to 29, so a humanoid
        // is 140 to 169 units tall.
        float h = height > 0 ? height : kind switch
        {
            CreatureBody.Humanoid => 140 + r.Next(30),
            CreatureBody.Beast => 100 + r.Next(30),
            CreatureBody.Blob => 80 + r.Next(30),
            CreatureBody.Flyer => 90 + r.Next(30),
            CreatureBody.Golem => 160 + r.Next(30),
            CreatureBody.Spider or CreatureBody.Scorpion or CreatureBody.Reptile or CreatureBody.Mimic => 90 + r.Next(30),
            CreatureBody.Mushroom => 100 + r.Next(30),
            _ => 120 + r.Next(30),
        };
        // Arguments are evaluated left to right, so headgear (0 to 4) is drawn first, then horns,
        // then cape, each of the last two with a chance of one in three. The build methods read
        // these freely: a cape becomes back spikes on a beast, and headgear picks a cone or crown
        // for a blob.
        return new CreatureLook(seed, kind, skin, cloth, accent, hair, weapon, h, r.Next(5), r.Next(3) == 0, r.Next(3) == 0);
    }
}

/// <summary>One generated part: its frame, the point it turns about (model space, feet at the origin, y up) and the frame's centre relative to it.</summary>
public sealed record CreaturePartArt(CreaturePart Role, SpriteFrame Frame, Vector2 Pivot, Vector2 Offset);

/// <summary>The generated parts of a creature, with its measures.</summary>
public sealed record CreatureArtSet(CreatureLook Look, IReadOnlyList<CreaturePartArt> Parts, float Height, bool IsAir, Vector2 Torso);

/// <summary>
/// Draws creatures from parts (shadow, back limbs, body, head, front limb or weapon), each its own
/// cropped image so models can move the parts. Creatures face right.
/// </summary>
public static partial class CreatureArt
{
    /// <summary>
    /// Pixels per model unit. Drawing multiplies by it and Crop divides by it again, so a change
    /// alters the sharpness of the images while pivots and offsets keep their scale.
    /// </summary>
    private const float Density = 1.5f;

    public static CreatureArtSet Build(CreatureLook look)
    {
        // A builder serves one build, because its random stream moves on as it paints. A second
        // run on the same builder could choose another tail or other wings.
        var b = new Builder(look);
        return b.Build();
    }

    private sealed partial class Builder
    {
        private readonly CreatureLook _l;
        /// <summary>
        /// Creature height and the size of the full layer, all in model units.
        /// </summary>
        private readonly float _h, _boxW, _boxH;
        /// <summary>
        /// Random stream for details settled while painting, such as a beast's tail or a flyer's
        /// wings.
        /// </summary>
        private readonly Random _r;

        public Builder(CreatureLook look)
        {
            _l = look;
            _h = look.Height;
            // The layer is wider and taller than the creature to leave room for tails, wings, hats
            // and raised weapons. At height 100 it is 170 by 135 units, covering x from -85 to 85
            // and y from 0 to 135; anything drawn beyond that has no pixels to land on.
            _boxW = _h * 1.7f;
            _boxH = _h * 1.35f;
            // Seeded from the look alone, so the same look paints the same details. This stream is
            // separate from the one in FromSeed, so a draw added here leaves colours and gear as
            // they were.
            _r = new Random(look.Seed);
        }

        // model space (x right, y up, feet at 0) to pixels of a full-box layer
        private Vector2 P(float x, float y) => new((x + _boxW / 2) * Density, (_boxH - y) * Density);
        /// <summary>
        /// Lengths are only scaled, while points also need the shift and the flip in P. At height
        /// 100, 10 units become 15 pixels and the feet, P(0, 0), land at (127.5, 202.5).
        /// </summary>
        private float L(float units) => units * Density;

        /// <summary>A blank full-box layer; each is cut to what is drawn on it (<see cref="Crop"/>).</summary>
        private Painter Layer() => Painter.Blank((int)MathF.Ceiling(_boxW * Density), (int)MathF.Ceiling(_boxH * Density));

        /// <summary>
        /// This and the next helpers take model units and return shapes in pixels. Whatever is
        /// later applied to such a shape, such as Grow or Rotate, therefore needs L or P for its
        /// own arguments.
        /// </summary>
        private Shape Circ(float x, float y, float r) { var c = P(x, y); return Shape.Circle(c.X, c.Y, L(r)); }
        private Shape Ell(float x, float y, float rx, float ry) { var c = P(x, y); return Shape.Ellipse(c.X, c.Y, L(rx), L(ry)); }
        /// <summary>
        /// The point is the middle of the box, not a corner: a boot at y = 0.04h with height 0.08h
        /// stands exactly on the ground.
        /// </summary>
        private Shape Box(float x, float y, float w, float hgt, float radius = 0) { var c = P(x, y); return Shape.Box(c.X, c.Y, L(w), L(hgt), L(radius)); }
        private Shape Cap(float x0, float y0, float x1, float y1, float r) => Shape.Capsule(P(x0, y0), P(x1, y1), L(r));
        private Shape Poly(params float[] xy)
        {
            // Numbers are read as x, y pairs, so six of them give a triangle. A leftover odd
            // number would be dropped by the integer division.
            var pts = new Vector2[xy.Length / 2];
            for (int i = 0; i < pts.Length; i++) pts[i] = P(xy[2 * i], xy[2 * i + 1]);
            return Shape.Polygon(pts);
        }

        /// <summary>A shape with the house style: dark rim, then a top-lit gradient.</summary>
        private void Solid(Painter p, Shape s, Rgba c, float light = 1f)
        {
            // Bounds are in pixels, where y grows downward, so y0 is the top edge and takes the
            // lighter shade. The gradient spans the shape's own height, so small and large shapes
            // get the same range of light.
            var (_, y0, _, y1) = s.Bounds;
            // The rim stays at least 0.9 opaque so that a see-through body keeps a clear outline:
            // a ghost's 0.85 is raised to 0.9. The light factor scales both ends, so 1.2 turns
            // 1.25 and 0.72 into 1.5 and 0.864.
            p.FillWithRim(s, L(1.6f), Paint.Solid(c.Shade(0.28f).WithAlpha(MathF.Max(c.A, 0.9f))),
                Paint.Vertical(y0, y1, c.Shade(1.25f * light), c.Shade(0.72f * light)));
        }

        public CreatureArtSet Build()
        {
            // The list order is the drawing order, so the shadow must be added before the build
            // method appends its own parts.
            var parts = new List<CreaturePartArt> { Shadow() };
            switch (_l.Body)
            {
                case CreatureBody.Humanoid: Humanoid(parts); break;
                case CreatureBody.Beast: Beast(parts); break;
                case CreatureBody.Blob: Blob(parts); break;
                case CreatureBody.Flyer: Flyer(parts); break;
                case CreatureBody.Golem: Golem(parts); break;
                case CreatureBody.Spider: Spider(parts); break;
                case CreatureBody.Scorpion: Scorpion(parts); break;
                case CreatureBody.Reptile: Reptile(parts); break;
                case CreatureBody.Mushroom: Mushroom(parts); break;
                case CreatureBody.Mimic: Mimic(parts); break;
                // Takes Ghost and also any value without a case above, so a body added to the enum
                // but not here would be painted as a ghost.
                default: Ghost(parts); break;
            }
            // Wings put any build in the air. ArmFeathers does not count as wings here, so a
            // creature with only those stays on the ground.
            bool air = _l.Body is CreatureBody.Flyer or CreatureBody.Ghost || _l.HasWings;
            // The torso point is simply half the height, whatever the build; it is not measured
            // from the painted body.
            return new CreatureArtSet(_l, parts, _h, air, new Vector2(0, _h * 0.5f));
        }

        /// <summary>
        /// Pivot and centre are both in model space, so their difference lets a model turn the part
        /// about its joint. With pivot (0, 40) and centre (5, 60) the offset is (5, 20), and adding
        /// it to the pivot restores the painted pose.
        /// </summary>
        private CreaturePartArt Part(CreaturePart role, Painter p, Vector2 pivot)
        {
            var frame = Crop(p, out var centre);
            return new CreaturePartArt(role, frame, pivot, centre - pivot);
        }

        /// <summary>Cuts a layer to its drawn pixels; gives the centre of what is left in model space.</summary>
        private SpriteFrame Crop(Painter layer, out Vector2 centre)
        {
            // The two out values are the cut's left and top edge within the full layer. Without
            // them the part's place on the creature would be lost.
            var cut = layer.FinishCut(2, 2, $"creature{_l.Seed}", out int x0, out int y0);
            // Undoes P for the middle of the cut. At height 100, a 30 by 60 cut at (120, 90) has
            // its middle at pixel (135, 120), which is (5, 55) in model space. Dividing by 2f
            // keeps the half pixel of odd sizes.
            centre = new Vector2((x0 + cut.Width / 2f) / Density - _boxW / 2, _boxH - (y0 + cut.Height / 2f) / Density);
            return new SpriteFrame(cut, Density);
        }

        private CreaturePartArt Shadow()
        {
            var p = Layer();
            // Half the shadow's width follows the build's footprint: at height 100 a long beast
            // gets 55 units, a humanoid 32.
            float rx = _l.Body switch
            {
                CreatureBody.Beast or CreatureBody.Scorpion => _h * 0.55f, CreatureBody.Reptile => _h * 0.6f,
                CreatureBody.Golem or CreatureBody.Mimic => _h * 0.42f, CreatureBody.Spider => _h * 0.5f, _ => _h * 0.32f,
            };
            // Used for both the ellipse and its gradient, so the darkest spot stays under the
            // feet.
            var c = P(0, 0);
            p.Fill(Shape.Ellipse(c.X, c.Y, L(rx), L(rx * 0.22f)), Paint.Radial(c, L(rx), new Rgba(0, 0, 0, 0.45f), new Rgba(0, 0, 0, 0.05f)));
            // The pivot is the ground point itself, so the shadow's offset is measured from the
            // feet.
            return Part(CreaturePart.Shadow, p, Vector2.Zero);
        }

        /// <summary>
        /// Layers from back to front: dark surround, white, iris, glint, then the brow. The radius
        /// is that of the white, so the whole eye reaches 1.25 times as far. The iris sits a
        /// quarter radius to the right, since creatures look that way.
        /// </summary>
        private void Eye(Painter p, float x, float y, float r, Rgba iris, bool angry = false)
        {
            p.Fill(Circ(x, y, r * 1.25f), Paint.Solid(new Rgba(0.1f, 0.08f, 0.1f)));
            p.Fill(Circ(x, y, r), Paint.Solid(Rgba.White));
            p.Fill(Circ(x + r * 0.25f, y - r * 0.05f, r * 0.6f), Paint.Solid(iris));
            p.Fill(Circ(x + r * 0.15f, y + r * 0.3f, r * 0.22f), Paint.Solid(Rgba.White));
            // The brow falls from 1.5r above the eye at the back to 1.0r at the front, and that
            // slope makes the frown.
            if (angry) p.Fill(Cap(x - r * 1.2f, y + r * 1.5f, x + r * 1.1f, y + r * 1.0f, r * 0.28f), Paint.Solid(new Rgba(0.1f, 0.08f, 0.1f)));
        }

        // ---- humanoid ----------------------------------------------------------------------

        private void Humanoid(List<CreaturePartArt> parts)
        {
            // All measures are fractions of the height, so the figure scales as a whole. At 150
            // the hip is at 60, the shoulder at 105 and the head's centre at 126 with radius 21,
            // its chin just touching the shoulder line.
            float h = _h, hip = h * 0.4f, shoulder = h * 0.7f, headY = h * 0.84f, headR = h * 0.14f;
            bool bones = _l.Has(CreatureFeature.Bones);
            var boots = _l.Cloth.Shade(0.45f);
            var legs = bones ? _l.Skin : _l.Cloth;
            // Thins arms and legs to 60 percent for bones: the near leg's radius goes from 0.06h
            // to 0.036h.
            float limb = bones ? 0.6f : 1f;
            // back: wings, far leg, far arm, cape
            var back = Layer();
            // Within a layer, later shapes cover earlier ones, so the wings come first and the
            // cape, leg and arm hide their roots.
            if (_l.HasWings) Wings(back, new Vector2(-h * 0.06f, shoulder - h * 0.04f), h * 0.6f, 145);
            if (_l.Cape) Solid(back, Poly(-h * 0.13f, shoulder, h * 0.08f, shoulder, h * 0.02f, h * 0.12f, -h * 0.32f, h * 0.1f), _l.Accent.Shade(0.7f));
            // Far limbs are shaded darker than near ones (leg 0.6 against 0.8), which gives depth
            // to a flat figure.
            Solid(back, Cap(-h * 0.04f, hip, -h * 0.1f, h * 0.07f, h * 0.055f * limb), legs.Shade(0.6f));
            Solid(back, Box(-h * 0.08f, h * 0.04f, h * 0.14f, h * 0.08f, h * 0.03f), bones ? legs.Shade(0.7f) : boots.Shade(0.8f));
            Solid(back, Cap(-h * 0.1f, shoulder - h * 0.02f, -h * 0.16f, h * 0.46f, h * 0.045f * limb), _l.Skin.Shade(0.8f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, hip)));
            // body: near leg, torso, belt
            var body = Layer();
            // The near leg belongs to the body part, so it moves with the torso and not with the
            // far leg. It is painted first so that the torso covers its top.
            Solid(body, Cap(h * 0.05f, hip, h * 0.07f, h * 0.07f, h * 0.06f * limb), legs.Shade(0.8f));
            Solid(body, Box(h * 0.09f, h * 0.04f, h * 0.16f, h * 0.08f, h * 0.03f), bones ? legs : boots);
            // Grow pushes the outline out by 0.03h on all sides, so the shoulders reach 0.18h
            // instead of 0.15h. The amount goes through L because the polygon is already in
            // pixels.
            var torso = Poly(-h * 0.15f, shoulder, h * 0.15f, shoulder, h * 0.12f, hip - h * 0.02f, -h * 0.12f, hip - h * 0.02f).Grow(L(h * 0.03f));
            Solid(body, torso, _l.Cloth);
            // Goes over the torso but before the belt, which must stay on top.
            if (bones) Ribs(body, shoulder, hip, h);
            body.Fill(Box(0, hip + h * 0.03f, h * 0.3f, h * 0.05f), Paint.Solid(_l.Cloth.Shade(0.4f)));
            body.Fill(Box(h * 0.02f, hip + h * 0.03f, h * 0.06f, h * 0.05f, h * 0.01f), Paint.Solid(new Rgba(1, 0.85f, 0.3f)));
            body.Fill(Cap(0, shoulder - h * 0.02f, 0, hip + h * 0.08f, h * 0.012f), Paint.Solid(_l.Cloth.Shade(1.5f).WithAlpha(0.6f)));
            // Headgear 2 is the hood, which also brings a shoulder piece on the body layer.
            if (_l.Headgear == 2) Solid(body, Ell(-h * 0.1f, shoulder - h * 0.01f, h * 0.08f, h * 0.05f), _l.Accent);
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, hip)));
            // head: face, hair or helmet, eye
            var head = Layer();
            Solid(head, Circ(h * 0.01f, headY, headR), _l.Skin);
            // Bones with headgear 0 turn into -1, so a skeleton has no hair, yet it still wears a
            // helmet, hood, hat or crown.
            switch (bones && _l.Headgear == 0 ? -1 : _l.Headgear)
            {
                case -1: // a bare skull
                    break;
                case 0: // hair
                    // A disc with a second one, moved forward and down, taken out of it, which
                    // leaves hair on the top and back and frees the face. Paint.Vertical works in
                    // pixels, so model heights go through P first.
                    head.Fill(Circ(-h * 0.015f, headY + h * 0.03f, headR * 1.02f).Subtract(Circ(h * 0.07f, headY - h * 0.03f, headR * 0.85f)), Paint.Vertical(P(0, headY + headR).Y, P(0, headY - headR).Y, _l.Hair.Shade(1.3f), _l.Hair.Shade(0.7f)));
                    break;
                case 1: // helmet with plume
                    // The box keeps only the part of the disc from 0.15 head radii below the
                    // centre upward, which makes a dome with a straight lower edge.
                    Solid(head, Circ(0, headY + h * 0.02f, headR * 1.05f).Intersect(Box(0, headY + headR * 0.5f, headR * 2.4f, headR * 1.3f)), new Rgba(0.75f, 0.77f, 0.82f));
                    Solid(head, Ell(-h * 0.03f, headY + headR * 1.15f, headR * 0.7f, headR * 0.22f), _l.Accent);
                    break;
                case 2: // hood
                    Solid(head, Circ(-h * 0.01f, headY + h * 0.01f, headR * 1.15f).Subtract(Circ(h * 0.06f, headY - h * 0.02f, headR * 0.82f)), _l.Cloth.Shade(0.8f));
                    break;
                case 3: // pointed hat
                    // The tip is the highest point of the head part: 0.84h + 2.6 * 0.14h is about
                    // 1.2h, still inside the 1.35h layer. The brim follows so that it covers the
                    // cone's base.
                    Solid(head, Poly(-headR * 1.2f, headY + headR * 0.55f, headR * 1.2f, headY + headR * 0.55f, -headR * 0.5f, headY + headR * 2.6f), _l.Accent.Shade(0.8f));
                    Solid(head, Ell(0, headY + headR * 0.55f, headR * 1.35f, headR * 0.22f), _l.Accent.Shade(0.6f));
                    break;
                // Takes headgear 4 and any other number without a case of its own.
                default: // crown over hair
                    head.Fill(Circ(-h * 0.015f, headY + h * 0.03f, headR * 1.0f).Subtract(Circ(h * 0.07f, headY - h * 0.03f, headR * 0.85f)), Paint.Solid(_l.Hair));
                    Solid(head, Poly(-headR * 0.7f, headY + headR * 0.8f, -headR * 0.7f, headY + headR * 1.35f, -headR * 0.35f, headY + headR * 1.05f, 0, headY + headR * 1.45f,
                        headR * 0.35f, headY + headR * 1.05f, headR * 0.7f, headY + headR * 1.35f, headR * 0.7f, headY + headR * 0.8f), new Rgba(1, 0.82f, 0.25f));
                    break;
            }
            // The sign mirrors one horn to both sides. Horns come after the headgear, so they show
            // in front of it.
            if (_l.Horns) foreach (var s in new[] { -1f, 1f })
                Solid(head, Poly(s * headR * 0.5f, headY + headR * 0.7f, s * headR * 0.85f, headY + headR * 0.6f, s * headR * 1.1f, headY + headR * 1.5f), new Rgba(0.92f, 0.88f, 0.75f));
            if (_l.Has(CreatureFeature.PointedEars))
                Solid(head, Poly(-headR * 0.3f, headY + headR * 0.15f, -headR * 0.1f, headY - headR * 0.25f, -headR * 1.45f, headY + headR * 0.75f), _l.Skin.Shade(0.9f));
            // The skull takes the place of both eye and mouth. Either way the face is painted
            // after the headgear, so a helmet or hood can't hide it.
            if (bones) Skull(head, headY, headR, h);
            else
            {
                Eye(head, h * 0.075f, headY + h * 0.005f, headR * 0.22f, _l.Accent.Shade(0.6f));
                head.Fill(Cap(h * 0.06f, headY - headR * 0.5f, h * 0.1f, headY - headR * 0.45f, h * 0.006f), Paint.Solid(_l.Skin.Shade(0.45f)));
            }
            // Here tx is a fraction of the full height, not of the head radius: the first tusk's
            // base runs from 0.02h to 0.045h. Bare skulls get none.
            if (_l.Has(CreatureFeature.Tusks) && !bones)
                foreach (var tx in new[] { 0.02f, 0.09f })
                    Solid(head, Poly(h * tx, headY - headR * 0.55f, h * (tx + 0.025f), headY - headR * 0.55f, h * (tx + 0.01f), headY - headR * 0.1f), new Rgba(0.97f, 0.94f, 0.85f));
            parts.Add(Part(CreaturePart.Head, head, new Vector2(0, shoulder)));
            // front: near arm with its weapon
            var front = Layer();
            // The weapon, feathers and arm all start from this one point, so moving the hand moves
            // them together.
            Vector2 hand = new(h * 0.18f, h * 0.47f);
            // Painted before the arm so that the hand closes over the grip. Being on the same
            // layer, the weapon swings with the arm.
            Weapon(front, hand, h);
            if (_l.Has(CreatureFeature.ArmFeathers)) // the arm is a wing: feathers hang from it in the plumage colour
                Solid(front, Poly(h * 0.06f, shoulder, hand.X + h * 0.04f, hand.Y - h * 0.02f, hand.X - h * 0.02f, hand.Y - h * 0.14f,
                    h * 0.05f, shoulder - h * 0.22f), _l.Cloth.Shade(0.9f));
            Solid(front, Cap(h * 0.1f, shoulder - h * 0.02f, hand.X, hand.Y, h * 0.045f * limb), _l.Skin);
            Solid(front, Circ(hand.X, hand.Y, h * 0.04f), _l.Skin.Shade(0.95f));
            // The sleeve comes last to cover the arm's upper end.
            Solid(front, Ell(h * 0.1f, shoulder - h * 0.01f, h * 0.065f, h * 0.05f), _l.Cloth.Shade(1.1f));
            // The pivot is the very point where the arm's capsule starts, so the arm stays in its
            // shoulder when turned.
            parts.Add(Part(CreaturePart.Front, front, new Vector2(h * 0.1f, shoulder - h * 0.02f)));
        }

        /// <summary>
        /// Places each weapon relative to the hand and sizes it by the creature's height. None
        /// matches no case, so nothing is painted.
        /// </summary>
        private void Weapon(Painter p, Vector2 hand, float h)
        {
            var steel = new Rgba(0.82f, 0.85f, 0.9f);
            var wood = new Rgba(0.55f, 0.38f, 0.22f);
            float x = hand.X, y = hand.Y;
            switch (_l.Weapon)
            {
                case CreatureWeapon.Sword:
                    // The blade goes first and the guard after it, hiding where the blade begins.
                    Solid(p, Poly(x - h * 0.02f, y + h * 0.04f, x + h * 0.02f, y + h * 0.04f, x + h * 0.02f, y + h * 0.42f, x, y + h * 0.47f, x - h * 0.02f, y + h * 0.42f), steel, 1.1f);
                    Solid(p, Box(x, y + h * 0.035f, h * 0.12f, h * 0.025f, h * 0.01f), new Rgba(0.9f, 0.72f, 0.25f));
                    break;
                case CreatureWeapon.Axe:
                    Solid(p, Cap(x, y - h * 0.08f, x, y + h * 0.4f, h * 0.015f), wood);
                    Solid(p, Poly(x, y + h * 0.26f, x + h * 0.15f, y + h * 0.22f, x + h * 0.17f, y + h * 0.4f, x, y + h * 0.38f), steel);
                    break;
                case CreatureWeapon.Staff:
                    Solid(p, Cap(x, y - h * 0.35f, x, y + h * 0.35f, h * 0.015f), wood);
                    // The glow must come before the orb, or it would wash over the orb instead of
                    // surrounding it.
                    p.Glow(Circ(x, y + h * 0.4f, h * 0.05f), L(h * 0.06f), _l.Accent.WithAlpha(0.7f));
                    Solid(p, Circ(x, y + h * 0.4f, h * 0.05f), _l.Accent, 1.2f);
                    break;
                case CreatureWeapon.Spear:
                    // The shaft leans forward, with its lower end behind the hand and its upper
                    // end in front. The tip reaches 0.47h + 0.58h = 1.05h, above the creature's
                    // own height.
                    Solid(p, Cap(x - h * 0.1f, y - h * 0.2f, x + h * 0.12f, y + h * 0.45f, h * 0.012f), wood);
                    Solid(p, Poly(x + h * 0.11f, y + h * 0.42f, x + h * 0.15f, y + h * 0.44f, x + h * 0.16f, y + h * 0.58f, x + h * 0.1f, y + h * 0.45f), steel);
                    break;
                case CreatureWeapon.Hammer:
                    Solid(p, Cap(x, y - h * 0.05f, x, y + h * 0.35f, h * 0.016f), wood);
                    Solid(p, Box(x, y + h * 0.36f, h * 0.2f, h * 0.1f, h * 0.015f), steel.Shade(0.85f));
                    break;
                case CreatureWeapon.Dagger:
                    Solid(p, Poly(x - h * 0.015f, y + h * 0.03f, x + h * 0.015f, y + h * 0.03f, x, y + h * 0.22f), steel, 1.1f);
                    Solid(p, Box(x, y + h * 0.03f, h * 0.07f, h * 0.02f), _l.Accent.Shade(0.7f));
                    break;
                case CreatureWeapon.Bow:
                    // Taking a slightly smaller disc, set further back, from a larger one leaves a
                    // crescent: at its front the edges are at x + 0.18h and x + 0.12h, so the grip
                    // is 0.06h thick. The box then drops everything behind the hand.
                    var bow = Circ(x - h * 0.12f, y, h * 0.3f).Subtract(Circ(x - h * 0.16f, y, h * 0.28f)).Intersect(Box(x + h * 0.1f, y, h * 0.2f, h * 0.62f));
                    Solid(p, bow, wood, 1.2f);
                    p.Fill(Cap(x + h * 0.07f, y + h * 0.26f, x + h * 0.07f, y - h * 0.26f, h * 0.004f), Paint.Solid(Rgba.White));
                    break;
                case CreatureWeapon.Orb:
                    p.Glow(Circ(x + h * 0.04f, y + h * 0.06f, h * 0.06f), L(h * 0.08f), _l.Accent.WithAlpha(0.8f));
                    Solid(p, Circ(x + h * 0.04f, y + h * 0.06f, h * 0.06f), _l.Accent, 1.3f);
                    break;
            }
        }

        // ---- beast ---------------------------------------------------------------------------

        private void Beast(List<CreaturePartArt> parts)
        {
            // Here len is half the body's length, the ellipse's x radius, so the trunk runs from
            // -0.5h to 0.5h.
            float h = _h, bodyY = h * 0.52f, len = h * 0.5f;
            var skin = _l.Skin;
            var back = Layer();
            Solid(back, Cap(-len * 0.55f, bodyY, -len * 0.62f, h * 0.05f, h * 0.06f), skin.Shade(0.7f));
            Solid(back, Cap(len * 0.45f, bodyY, len * 0.38f, h * 0.05f, h * 0.06f), skin.Shade(0.7f));
            // a bushy tail raised behind, or a pointed one
            var tail = _r.Next(2) == 0
                ? Turn(Ell(-len * 1.02f, bodyY + h * 0.14f, len * 0.34f, h * 0.075f), 35, -len * 1.02f, bodyY + h * 0.14f)
                : Poly(-len * 0.85f, bodyY + h * 0.08f, -len * 1.4f, bodyY + h * 0.2f, -len * 0.85f, bodyY - h * 0.05f);
            Solid(back, tail, skin.Shade(0.85f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, bodyY)));
            var body = Layer();
            Solid(body, Ell(0, bodyY, len, h * 0.24f), skin);
            body.Fill(Ell(len * 0.1f, bodyY - h * 0.1f, len * 0.7f, h * 0.1f), Paint.Solid(skin.Shade(1.35f).WithAlpha(0.6f)));
            // On a beast the cape flag means four spikes along the back, their tips at -0.5,
            // -0.15, 0.2 and 0.55 of len. They use a dark skin shade, not the cape's accent
            // colour.
            if (_l.Cape) for (int i = 0; i < 4; i++) Solid(body, Poly(-len * 0.6f + i * len * 0.35f, bodyY + h * 0.2f, -len * 0.4f + i * len * 0.35f, bodyY + h * 0.2f, -len * 0.5f + i * len * 0.35f, bodyY + h * 0.36f), _l.Skin.Shade(0.55f));
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, bodyY)));
            var head = Layer();
            float hx = len * 0.95f, hy = bodyY + h * 0.18f, hr = h * 0.18f;
            // Ears and horn precede the skull so that its disc hides their lower ends.
            foreach (var dx in new[] { -hr * 0.4f, hr * 0.2f })
                Solid(head, Poly(hx + dx - hr * 0.25f, hy + hr * 0.6f, hx + dx + hr * 0.25f, hy + hr * 0.6f, hx + dx, hy + hr * 1.4f), skin.Shade(0.8f));
            if (_l.Horns) Solid(head, Poly(hx - hr * 0.2f, hy + hr * 0.7f, hx + hr * 0.1f, hy + hr * 0.8f, hx - hr * 0.7f, hy + hr * 1.7f), new Rgba(0.92f, 0.88f, 0.75f));
            Solid(head, Circ(hx, hy, hr), skin);
            Solid(head, Ell(hx + hr * 0.85f, hy - hr * 0.3f, hr * 0.6f, hr * 0.42f), skin.Shade(1.1f));
            head.Fill(Circ(hx + hr * 1.35f, hy - hr * 0.15f, hr * 0.12f), Paint.Solid(new Rgba(0.12f, 0.08f, 0.1f)));
            foreach (var tx in new[] { 0.75f, 1.05f })
                head.Fill(Poly(hx + hr * tx, hy - hr * 0.6f, hx + hr * (tx + 0.14f), hy - hr * 0.6f, hx + hr * (tx + 0.07f), hy - hr * 0.95f), Paint.Solid(Rgba.White));
            Eye(head, hx + hr * 0.35f, hy + hr * 0.25f, hr * 0.2f, _l.Accent, angry: true);
            // Tusks point up from the snout, unlike the small white teeth above, which hang down.
            if (_l.Has(CreatureFeature.Tusks))
                foreach (var tx in new[] { 0.8f, 1.15f })
                    Solid(head, Poly(hx + hr * tx, hy - hr * 0.55f, hx + hr * (tx + 0.22f), hy - hr * 0.62f, hx + hr * (tx + 0.42f), hy + hr * 0.35f,
                        hx + hr * (tx + 0.12f), hy - hr * 0.2f), new Rgba(0.97f, 0.94f, 0.85f));
            // The head turns about a point behind and below its centre, where it meets the trunk,
            // so a nod does not tear it off the body.
            parts.Add(Part(CreaturePart.Head, head, new Vector2(hx - hr * 0.6f, hy - hr * 0.4f)));
            var front = Layer();
            Solid(front, Cap(-len * 0.4f, bodyY - h * 0.05f, -len * 0.35f, h * 0.05f, h * 0.065f), skin.Shade(0.95f));
            Solid(front, Cap(len * 0.6f, bodyY - h * 0.05f, len * 0.65f, h * 0.05f, h * 0.065f), skin.Shade(0.95f));
            foreach (var fx in new[] { -len * 0.35f, len * 0.65f })
                front.Fill(Ell(fx + h * 0.02f, h * 0.04f, h * 0.07f, h * 0.035f), Paint.Solid(skin.Shade(0.5f)));
            // Both near legs share this part, so turning it about the front leg's top also swings
            // the hind leg.
            parts.Add(Part(CreaturePart.Front, front, new Vector2(len * 0.6f, bodyY)));
        }

        // ---- blob ----------------------------------------------------------------------------

        private void Blob(List<CreaturePartArt> parts)
        {
            // With r as half the height, the body's ellipse is 1.9r tall and rests on the ground.
            float h = _h, r = h * 0.5f;
            var skin = _l.Skin.WithAlpha(0.92f);
            var back = Layer();
            for (int i = 0; i < 3; i++) back.Fill(Circ(-r * 0.8f + i * r * 0.8f, h * 0.06f, r * 0.2f), Paint.Solid(skin.Shade(0.6f).WithAlpha(0.8f)));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, 0)));
            var body = Layer();
            // An ellipse alone would touch the ground at a single point, so a flat, wide one is
            // joined on to give the blob a spread base.
            var blob = Ell(0, r * 0.95f, r * 1.1f, r * 0.95f).Intersect(Box(0, r, r * 2.4f, r * 2)).Union(Ell(0, h * 0.08f, r * 1.05f, h * 0.1f));
            Solid(body, blob, skin);
            body.Fill(Ell(-r * 0.35f, r * 1.4f, r * 0.35f, r * 0.18f), Paint.Solid(Rgba.White.WithAlpha(0.55f)));
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, 0)));
            var head = Layer();
            Eye(head, -r * 0.1f, r * 0.95f, r * 0.17f, _l.Accent.Shade(0.5f));
            Eye(head, r * 0.45f, r * 0.95f, r * 0.15f, _l.Accent.Shade(0.5f));
            // The box ends at 0.6r while the ellipse reaches 0.67r, so the top is sliced flat and
            // a smiling mouth remains.
            head.Fill(Ell(r * 0.2f, r * 0.55f, r * 0.25f, r * 0.12f).Intersect(Box(r * 0.2f, r * 0.5f, r, r * 0.2f)), Paint.Solid(new Rgba(0.2f, 0.05f, 0.08f)));
            parts.Add(Part(CreaturePart.Head, head, new Vector2(0, r)));
            var front = Layer();
            // A blob has no limb in front, so this part holds what it wears: headgear 0, 2 and 4
            // give a cone, 1 and 3 a crown.
            if (_l.Headgear % 2 == 0)
                Solid(front, Poly(-r * 0.45f, r * 1.75f, r * 0.45f, r * 1.75f, 0, r * 2.5f), _l.Accent);
            else
                Solid(front, Poly(-r * 0.5f, r * 1.72f, -r * 0.5f, r * 2.05f, -r * 0.25f, r * 1.88f, 0, r * 2.12f, r * 0.25f, r * 1.88f, r * 0.5f, r * 2.05f, r * 0.5f, r * 1.72f), new Rgba(1, 0.82f, 0.25f));
            parts.Add(Part(CreaturePart.Front, front, new Vector2(0, r * 1.8f)));
        }

        // ---- flyer ---------------------------------------------------------------------------

        private void Flyer(List<CreaturePartArt> parts)
        {
            // The body hangs at three quarters of the height, and even the feet end well above the
            // ground.
            float h = _h, cy = h * 0.75f, br = h * 0.2f;
            var skin = _l.Skin;
            // Drawn whatever the features say, though it counts only when neither wing flag is
            // set.
            bool seeded = _r.Next(2) == 0;
            // && binds tighter than ||, so FeatherWings wins even if both flags are set,
            // LeatherWings alone means bat wings, and with neither the draw decides.
            bool feathered = _l.Has(CreatureFeature.FeatherWings) || !_l.Has(CreatureFeature.LeatherWings) && seeded;
            // Builds a wing in pixels, raised for dir 1 and mirrored downward for -1. Far and near
            // wing use the same shape and differ only in turn, root and shade.
            Shape Wing(float dir)
            {
                if (feathered)
                {
                    Shape wing = Ell(-br * 0.6f, cy + br * 0.9f * dir, br * 1.4f, br * 0.45f);
                    // Adds three shorter feathers, each further back and nearer the body: their
                    // heights above cy are 0.65, 0.4 and 0.15 br, their half lengths 1.2, 1.0 and
                    // 0.8 br.
                    for (int i = 1; i < 4; i++) wing = wing.Union(Ell(-br * 0.6f - i * br * 0.25f, cy + br * (0.9f - i * 0.25f) * dir, br * (1.4f - i * 0.2f), br * 0.3f));
                    return wing;
                }
                return Poly(-br * 0.2f, cy, -br * 1.2f, cy + br * 1.8f * dir, -br * 1.6f, cy + br * 0.9f * dir, -br * 2.2f, cy + br * 1.1f * dir, -br * 1.9f, cy + br * 0.2f * dir);
            }
            // a horned flier with bat wings is a dragon: a long spade-tipped tail, a spiny back, horns and a snout
            bool dragon = _l.Horns && !feathered;
            var back = Layer();
            if (dragon)
            {
                Solid(back, Poly(-br * 0.8f, cy + br * 0.3f, -br * 2.4f, cy - br * 1.1f, -br * 2.9f, cy - br * 2.1f, -br * 2.2f, cy - br * 1.3f, -br * 0.6f, cy - br * 0.4f), skin.Shade(0.8f));
                // The spade starts at the tail's last point, (-2.9br, cy - 2.1br), so the two must
                // be moved together.
                Solid(back, Poly(-br * 2.9f, cy - br * 2.1f, -br * 3.3f, cy - br * 1.6f, -br * 2.6f, cy - br * 1.55f, -br * 2.55f, cy - br * 2.45f), _l.Accent.Shade(0.7f));
            }
            // Rotate works in pixels, so the root goes through P. It is the same point as the
            // part's pivot below, which keeps the wing attached when a model flaps it.
            Solid(back, Wing(1).Rotate(-10, P(-br * 0.2f, cy).X, P(-br * 0.2f, cy).Y), skin.Shade(0.65f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(-br * 0.2f, cy)));
            var body = Layer();
            // Spines precede the trunk, which covers their bases.
            if (dragon)
                for (int i = 0; i < 4; i++)
                    Solid(body, Poly(-br * 0.9f + i * br * 0.5f, cy + br * 0.75f, -br * 0.6f + i * br * 0.5f, cy + br * 0.85f, -br * 0.85f + i * br * 0.5f, cy + br * 1.25f), _l.Accent.Shade(0.7f));
            Solid(body, Ell(0, cy, br * 1.2f, br), skin);
            body.Fill(Ell(br * 0.2f, cy - br * 0.3f, br * 0.7f, br * 0.5f), Paint.Solid(skin.Shade(1.4f).WithAlpha(0.6f)));
            Solid(body, Cap(-br * 0.2f, cy - br, -br * 0.3f, cy - br * 1.5f, br * 0.08f), new Rgba(0.95f, 0.75f, 0.3f));
            Solid(body, Cap(br * 0.3f, cy - br, br * 0.35f, cy - br * 1.5f, br * 0.08f), new Rgba(0.95f, 0.75f, 0.3f));
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, cy)));
            var head = Layer();
            float hx = br * 1.05f, hy = cy + br * 0.75f, hr = br * 0.7f;
            if (dragon) foreach (var dx in new[] { -0.5f, 0.05f })
                Solid(head, Poly(hx + hr * dx - hr * 0.2f, hy + hr * 0.6f, hx + hr * dx + hr * 0.25f, hy + hr * 0.7f, hx + hr * dx - hr * 0.9f, hy + hr * 1.6f), new Rgba(0.92f, 0.88f, 0.75f));
            else if (!feathered) foreach (var dx in new[] { -0.4f, 0.3f })
                Solid(head, Poly(hx + hr * dx - hr * 0.3f, hy + hr * 0.5f, hx + hr * dx + hr * 0.3f, hy + hr * 0.5f, hx + hr * dx, hy + hr * 1.5f), skin.Shade(0.8f));
            Solid(head, Circ(hx, hy, hr), skin);
            if (dragon)
            {
                Solid(head, Ell(hx + hr * 0.95f, hy - hr * 0.25f, hr * 0.75f, hr * 0.45f), skin.Shade(1.05f));
                head.Fill(Circ(hx + hr * 1.5f, hy - hr * 0.1f, hr * 0.09f), Paint.Solid(new Rgba(0.12f, 0.08f, 0.1f)));
            }
            // Feathered flyers get a beak, the others a fang; the frown below follows the same
            // split.
            if (feathered) Solid(head, Poly(hx + hr * 0.7f, hy + hr * 0.2f, hx + hr * 1.7f, hy - hr * 0.15f, hx + hr * 0.7f, hy - hr * 0.4f), new Rgba(1, 0.75f, 0.2f));
            else head.Fill(Poly(hx + hr * 0.3f, hy - hr * 0.5f, hx + hr * 0.5f, hy - hr * 0.5f, hx + hr * 0.4f, hy - hr * 0.85f), Paint.Solid(Rgba.White));
            Eye(head, hx + hr * 0.35f, hy + hr * 0.15f, hr * 0.28f, _l.Accent, angry: !feathered);
            parts.Add(Part(CreaturePart.Head, head, new Vector2(hx - hr * 0.5f, hy - hr * 0.5f)));
            var front = Layer();
            Solid(front, Wing(1).Rotate(15, P(br * 0.1f, cy).X, P(br * 0.1f, cy).Y), skin.Shade(0.95f));
            parts.Add(Part(CreaturePart.Front, front, new Vector2(br * 0.1f, cy)));
        }

        // ---- golem ---------------------------------------------------------------------------

        private void Golem(List<CreaturePartArt> parts)
        {
            float h = _h, hip = h * 0.3f, shoulder = h * 0.72f;
            var rock = _l.Skin;
            var glow = _l.Accent;
            var back = Layer();
            if (_l.HasWings) Wings(back, new Vector2(-h * 0.12f, shoulder), h * 0.62f, 150);
            // The box is centred at half the hip height and is as tall as the hip, so the leg runs
            // from the ground exactly to the hip.
            Solid(back, Box(-h * 0.1f, hip * 0.5f, h * 0.12f, hip, h * 0.03f), rock.Shade(0.7f));
            Solid(back, Box(-h * 0.24f, h * 0.5f, h * 0.12f, h * 0.3f, h * 0.04f), rock.Shade(0.65f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, hip)));
            var body = Layer();
            Solid(body, Box(h * 0.08f, hip * 0.5f, h * 0.13f, hip, h * 0.03f), rock.Shade(0.9f));
            var torso = Poly(-h * 0.24f, shoulder + h * 0.04f, h * 0.26f, shoulder + h * 0.06f, h * 0.2f, hip, -h * 0.18f, hip);
            Solid(body, torso, rock);
            // Three thin dark cracks, each starting lower and leaning a little more than the one
            // before.
            for (int i = 0; i < 3; i++)
                body.Fill(Cap(-h * 0.12f + i * h * 0.1f, shoulder - h * 0.05f * i, -h * 0.08f + i * h * 0.12f, hip + h * 0.1f + i * h * 0.05f, h * 0.008f), Paint.Solid(rock.Shade(0.4f)));
            // Glow first, then the bright core at the same point, so the core stays crisp inside
            // its halo.
            body.Glow(Circ(h * 0.02f, h * 0.52f, h * 0.05f), L(h * 0.08f), glow.WithAlpha(0.8f));
            body.Fill(Shape.RegularPolygon(P(h * 0.02f, h * 0.52f).X, P(h * 0.02f, h * 0.52f).Y, L(h * 0.05f), 4, 0), Paint.Solid(glow.Shade(1.4f)));
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, hip)));
            var head = Layer();
            if (_l.Horns) foreach (var hx in new[] { -h * 0.05f, h * 0.08f })
                Solid(head, Poly(hx - h * 0.03f, shoulder + h * 0.18f, hx + h * 0.03f, shoulder + h * 0.18f, hx - h * 0.05f, shoulder + h * 0.32f), rock.Shade(0.8f));
            // The head's lower edge, at shoulder + 0.04h, dips just below the torso's front top
            // corner, so no gap shows between them.
            Solid(head, Box(h * 0.03f, shoulder + h * 0.12f, h * 0.2f, h * 0.16f, h * 0.04f), rock.Shade(1.1f));
            head.Glow(Box(h * 0.08f, shoulder + h * 0.13f, h * 0.1f, h * 0.03f), L(h * 0.04f), glow.WithAlpha(0.9f));
            head.Fill(Box(h * 0.08f, shoulder + h * 0.13f, h * 0.1f, h * 0.03f, h * 0.01f), Paint.Solid(glow.Shade(1.5f)));
            parts.Add(Part(CreaturePart.Head, head, new Vector2(0, shoulder)));
            var front = Layer();
            Solid(front, Box(h * 0.26f, h * 0.52f, h * 0.14f, h * 0.34f, h * 0.05f), rock.Shade(0.95f));
            // The fist reaches up to 0.40h and the arm down to 0.35h; the overlap hides the joint.
            // This part holds no weapon, even if the look names one.
            Solid(front, Box(h * 0.28f, h * 0.33f, h * 0.2f, h * 0.14f, h * 0.05f), rock.Shade(1.05f));
            parts.Add(Part(CreaturePart.Front, front, new Vector2(h * 0.24f, shoulder)));
        }

        // ---- ghost ---------------------------------------------------------------------------

        private void Ghost(List<CreaturePartArt> parts)
        {
            float h = _h, cy = h * 0.62f, r = h * 0.3f;
            var body0 = _l.Skin;
            var back = Layer();
            // A ghost has no limbs behind it, so its back part is only a soft halo, which the body
            // then covers in the middle.
            back.Glow(Circ(0, cy, r), L(r * 0.5f), _l.Accent.WithAlpha(0.35f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, cy)));
            var body = Layer();
            // The box is as wide as the disc and ends at the disc's centre, its widest line, so
            // the round head runs into straight sides without a step.
            var shape = Circ(0, cy + r * 0.3f, r).Union(Box(0, cy - r * 0.35f, r * 2, r * 1.3f));
            // Bites four round notches out of the lower edge, at -0.75r, -0.25r, 0.25r and 0.75r,
            // each 0.15r deep, for a ragged hem.
            for (int i = 0; i < 4; i++) shape = shape.Subtract(Circ(-r * 0.75f + i * r * 0.5f, cy - r * 1.05f, r * 0.2f));
            Solid(body, shape, body0);
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, cy)));
            var head = Layer();
            // Plain dark hollows serve as eyes and mouth in place of Eye, so the accent colour
            // appears only in the ghost's glows.
            head.Fill(Ell(r * 0.05f, cy + r * 0.4f, r * 0.14f, r * 0.22f), Paint.Solid(new Rgba(0.1f, 0.05f, 0.15f)));
            head.Fill(Ell(r * 0.5f, cy + r * 0.4f, r * 0.12f, r * 0.2f), Paint.Solid(new Rgba(0.1f, 0.05f, 0.15f)));
            head.Fill(Ell(r * 0.3f, cy, r * 0.14f, r * 0.16f), Paint.Solid(new Rgba(0.1f, 0.05f, 0.15f)));
            parts.Add(Part(CreaturePart.Head, head, new Vector2(0, cy)));
            var front = Layer();
            Solid(front, Cap(r * 0.6f, cy, r * 1.25f, cy + r * 0.3f, r * 0.16f), body0.Shade(0.95f));
            front.Glow(Circ(r * 1.3f, cy + r * 0.35f, r * 0.15f), L(r * 0.3f), _l.Accent.WithAlpha(0.8f));
            // The pivot matches the inner end of the arm, so the glow at the hand swings with it.
            parts.Add(Part(CreaturePart.Front, front, new Vector2(r * 0.6f, cy)));
        }
    }
}
