/*
 * Draws five whole creatures and some add-on details as flat vector shapes, with a creature's
 * sizes taken from its height so that the build scales as one. Each creature method fills four
 * layers and appends them to the caller's list in the order back, body, head, front, each with an
 * anchor point in model space. Far limbs go on the back layer and near ones on the front layer;
 * within a layer later shapes cover earlier ones, so statement order matters. The x axis runs the
 * way the creature faces, and y runs up. Wings, ribs and skull append no part but paint into a
 * layer they are given.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The crawlers (spider, scorpion, lizard), the mushroom and the mimic chest, and the wings, ribs and skull other builds add.</summary>
public static partial class CreatureArt
{
    private sealed partial class Builder
    {
        private static readonly Rgba Dark = new(0.1f, 0.06f, 0.08f);
        private static readonly Rgba Bone = new(0.97f, 0.94f, 0.85f);

        /// <summary>
        /// Unit vector for an angle in degrees: 0 points the way the creature faces, 90 points up.
        /// </summary>
        private static Vector2 Dir(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

        /// <summary>A shape turned counter-clockwise (in model space, y up) about a model point.</summary>
        private Shape Turn(Shape s, float degrees, float x, float y)
        {
            var c = P(x, y);
            // The angle is negated so that a positive value turns counter-clockwise as seen with y
            // up.
            return s.Rotate(-degrees, c.X, c.Y);
        }

        /// <summary>
        /// Flattens the points into the x, y sequence that Poly takes: (1, 2), (3, 4) becomes 1, 2,
        /// 3, 4.
        /// </summary>
        private Shape PolyV(params Vector2[] points) => Poly(points.SelectMany(v => new[] { v.X, v.Y }).ToArray());

        /// <summary>A leg of two segments from the hip over the knee to the foot.</summary>
        private void Leg(Painter p, Vector2 hip, Vector2 knee, Vector2 foot, float r, Rgba c)
        {
            Solid(p, Cap(hip.X, hip.Y, knee.X, knee.Y, r), c);
            // The lower segment starts at the same knee point and is a fifth thinner, so the leg
            // tapers without a gap at the joint.
            Solid(p, Cap(knee.X, knee.Y, foot.X, foot.Y, r * 0.8f), c);
        }

        // ---- wings, ribs, skull ---------------------------------------------------------------

        /// <summary>Two wings rising from the root at the angle (degrees from the way the creature faces): feathers or bat skin.</summary>
        private void Wings(Painter p, Vector2 root, float span, float angle)
        {
            bool feathers = _l.Has(CreatureFeature.FeatherWings);
            // A golem's wings take its skin colour even when they are feathered; the feather flag
            // still decides their shape.
            var colour = _l.Body == CreatureBody.Golem ? _l.Skin.Shade(0.8f)
                : feathers ? new Rgba(0.96f, 0.95f, 0.9f) : _l.Cloth.Shade(0.6f);
            // The far wing is painted first so the near one covers it. It is shifted, a tenth
            // shorter, tilted 14 degrees lower and darker, which sets the two apart.
            Wing(p, root + new Vector2(span * 0.08f, span * 0.05f), span * 0.9f, angle - 14, colour.Shade(0.7f), feathers);
            Wing(p, root, span, angle, colour, feathers);
        }

        private void Wing(Painter p, Vector2 root, float span, float angle, Rgba colour, bool feathers)
        {
            if (feathers)
            {
                // Counts down so that the longest feather is painted last, on top. Feather 4 lies
                // 52 degrees below the wing's angle at 0.48 of the span; feather 0 lies on the
                // angle at full span.
                for (int i = 4; i >= 0; i--)
                {
                    float a = angle - i * 13, len = span * (1 - i * 0.13f);
                    // Half a feather's length out from the root, so that the inner end of the
                    // ellipse touches the root.
                    var centre = root + Dir(a) * len * 0.5f;
                    // The ellipse is built lying flat and then turned about its own centre; its
                    // half-width stays at a tenth of the span while the length shrinks.
                    Solid(p, Turn(Ell(centre.X, centre.Y, len * 0.5f, span * 0.1f), a, centre.X, centre.Y), colour.Shade(1 - i * 0.04f));
                }
                // Feathers replace the skin wing entirely, so nothing below runs for them.
                return;
            }
            // A point at a share of the span, turned by an offset from the wing's angle: with an
            // angle of 60, At(0.5, -30) lies half a span out at 30 degrees.
            Vector2 At(float share, float off) => root + Dir(angle + off) * span * share;
            var tip = At(1, 0);
            // Past the tip the outline alternates between finger ends (0.8, 0.72, 0.5) and notches
            // nearer the root (0.55, 0.42), which gives the scalloped lower edge.
            Solid(p, PolyV(root, At(0.55f, 8), tip, At(0.8f, -30), At(0.55f, -28), At(0.72f, -52), At(0.42f, -48), At(0.5f, -75)), colour);
            // These three points repeat the finger ends of the outline above; change both together
            // or the bones miss the corners of the skin.
            foreach (var finger in new[] { At(0.8f, -30), At(0.72f, -52), At(0.5f, -75) })
                p.Fill(Cap(root.X, root.Y, finger.X, finger.Y, span * 0.012f), Paint.Solid(colour.Shade(0.55f)));
            p.Fill(Cap(root.X, root.Y, tip.X, tip.Y, span * 0.02f), Paint.Solid(colour.Shade(0.6f)));
        }

        /// <summary>A ribcage over the chest with a spine down it.</summary>
        private void Ribs(Painter p, float shoulder, float hip, float h)
        {
            // The dark hollow goes down first so that the spine and ribs stand out against it.
            p.Fill(Ell(0, (shoulder + hip) / 2 + h * 0.03f, h * 0.13f, h * 0.14f), Paint.Solid(Dark.WithAlpha(0.85f)));
            p.Fill(Cap(0, shoulder, 0, hip + h * 0.02f, h * 0.018f), Paint.Solid(_l.Skin));
            for (int i = 0; i < 4; i++)
            {
                // Ribs step down by 0.055 of the height and narrow from a half-width of 0.12 to
                // 0.084 for the fourth.
                float y = shoulder - h * 0.06f - i * h * 0.055f, w = h * (0.12f - i * 0.012f);
                p.Fill(Cap(-w, y - h * 0.01f, w, y - h * 0.01f, h * 0.013f), Paint.Solid(_l.Skin));
            }
        }

        /// <summary>An empty eye socket with a glint, a nose hole and a row of teeth.</summary>
        private void Skull(Painter p, float headY, float headR, float h)
        {
            // One socket is drawn, ahead of the head's centre. Horizontal places in this method
            // follow the creature's height while vertical ones follow the head radius, so changing
            // that radius alone shifts the features in one direction only.
            p.Fill(Ell(h * 0.07f, headY + h * 0.01f, headR * 0.3f, headR * 0.34f), Paint.Solid(Dark));
            p.Glow(Circ(h * 0.075f, headY + h * 0.01f, headR * 0.08f), L(headR * 0.15f), _l.Accent.WithAlpha(0.9f));
            p.Fill(Poly(h * 0.11f, headY - headR * 0.2f, h * 0.13f, headY - headR * 0.45f, h * 0.09f, headY - headR * 0.45f), Paint.Solid(Dark));
            // Teeth sit 0.025 of the height apart and are 0.018 wide, leaving a gap of 0.007
            // between neighbours.
            for (int i = 0; i < 4; i++)
                p.Fill(Box(h * (0.03f + i * 0.025f), headY - headR * 0.75f, h * 0.018f, headR * 0.25f, h * 0.004f), Paint.Solid(Dark.WithAlpha(0.7f)));
        }

        // ---- spider ---------------------------------------------------------------------------

        private void Spider(List<CreaturePartArt> parts)
        {
            float h = _h, cy = h * 0.3f;
            var skin = _l.Skin;
            // Both leg layers use this point as their anchor, and every leg starts close to it.
            var hip = new Vector2(h * 0.04f, cy - h * 0.04f);
            // four legs a side, bent high at the knee; the near ones splay low and wide so the face shows above them
            void Legs(Painter p, bool near)
            {
                // Signed reach of each leg as a share of the height; negative values go behind the
                // hip.
                float[] spreads = near ? new[] { -0.66f, -0.4f, 0.36f, 0.62f } : new[] { -0.55f, -0.3f, 0.18f, 0.42f };
                foreach (float spread in spreads)
                {
                    float lift = near ? 0.2f : 0.32f;
                    // Wider legs bend lower. A far leg at -0.55 has its knee 0.32 - 0.055 = 0.265
                    // of the height above the body's centre line, a near leg at 0.62 just 0.138.
                    var knee = new Vector2(hip.X + h * spread * 0.75f, cy + h * (lift - Math.Abs(spread) * 0.1f));
                    // The foot lands further out than the knee (1.2 against 0.75 of the spread) at
                    // one fixed height, so all feet share a ground line.
                    var foot = new Vector2(hip.X + h * spread * 1.2f, h * 0.02f);
                    Leg(p, hip + new Vector2(h * spread * 0.1f, 0), knee, foot, h * (near ? 0.022f : 0.026f), skin.Shade(near ? 0.95f : 0.6f));
                }
            }
            var back = Layer();
            Legs(back, false);
            parts.Add(Part(CreaturePart.Back, back, hip));
            var body = Layer();
            Solid(body, Ell(-h * 0.24f, cy + h * 0.12f, h * 0.3f, h * 0.23f), skin);
            // The second point is pulled in towards the middle, which makes the mark an arrowhead
            // pointing forward instead of a plain triangle.
            body.Fill(Poly(-h * 0.32f, cy + h * 0.22f, -h * 0.24f, cy + h * 0.12f, -h * 0.32f, cy + h * 0.02f, -h * 0.16f, cy + h * 0.12f), Paint.Solid(_l.Accent.WithAlpha(0.9f)));
            body.Fill(Ell(-h * 0.3f, cy + h * 0.26f, h * 0.1f, h * 0.05f), Paint.Solid(Rgba.White.WithAlpha(0.35f)));
            // The front segment overlaps the abdomen by about 0.09 of the height, so no gap opens
            // between them.
            Solid(body, Ell(h * 0.14f, cy + h * 0.04f, h * 0.17f, h * 0.13f), skin.Shade(1.05f));
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, cy)));
            var head = Layer();
            // The fangs are painted before the eyes and hang from the front edge of the front
            // segment.
            foreach (var fx in new[] { h * 0.26f, h * 0.32f })
                Solid(head, Cap(fx, cy - h * 0.01f, fx + h * 0.03f, cy - h * 0.1f, h * 0.022f), skin.Shade(0.45f));
            Eye(head, h * 0.21f, cy + h * 0.11f, h * 0.038f, _l.Accent, angry: true);
            Eye(head, h * 0.29f, cy + h * 0.09f, h * 0.032f, _l.Accent);
            foreach (var (ex, ey) in new[] { (0.15f, 0.14f), (0.24f, 0.17f), (0.32f, 0.14f) })
                head.Fill(Circ(h * ex, cy + h * ey, h * 0.014f), Paint.Solid(Dark));
            // Anchored at the centre of the front segment, where the head features sit, and not at
            // the middle of the whole body.
            parts.Add(Part(CreaturePart.Head, head, new Vector2(h * 0.14f, cy)));
            var front = Layer();
            Legs(front, true);
            parts.Add(Part(CreaturePart.Front, front, hip));
        }

        // ---- scorpion -------------------------------------------------------------------------

        private void Scorpion(List<CreaturePartArt> parts)
        {
            float h = _h, cy = h * 0.17f;
            var shell = _l.Skin;
            void Legs(Painter p, float shade)
            {
                for (int i = 0; i < 3; i++)
                {
                    // Three hips 0.15 of the height apart, centred on the body; knee and foot both
                    // trail behind the hip, so all legs slant the same way.
                    var hip = new Vector2(-h * 0.15f + i * h * 0.15f, cy);
                    Leg(p, hip, hip + new Vector2(-h * 0.03f, h * 0.1f), new Vector2(hip.X - h * 0.09f, h * 0.01f), h * 0.02f, shell.Shade(shade));
                }
            }
            var back = Layer();
            Legs(back, 0.6f);
            // the tail curls up over the back to a stinger that points ahead
            var curl = new[] { (-0.34f, 0.18f), (-0.45f, 0.27f), (-0.51f, 0.38f), (-0.52f, 0.5f), (-0.47f, 0.6f), (-0.38f, 0.67f), (-0.27f, 0.69f), (-0.18f, 0.65f) };
            // Runs from the tip to the base, so each thicker segment covers the end of the thinner
            // one. Radii go from 0.037 of the height at the tip to 0.065 at the base, and the
            // shade darkens towards the base.
            for (int i = curl.Length - 1; i >= 0; i--)
                Solid(back, Circ(h * curl[i].Item1, h * curl[i].Item2, h * (0.065f - i * 0.004f)), shell.Shade(0.8f + i * 0.03f));
            // The stinger starts at the last tail segment and slopes down and forward; moving the
            // end of the curl means moving these points too.
            Solid(back, Poly(-h * 0.2f, h * 0.68f, -h * 0.06f, h * 0.56f, -h * 0.17f, h * 0.6f), new Rgba(0.25f, 0.15f, 0.12f));
            // The far arm and claw belong to the back layer, darker and smaller than the near
            // pair, so that the body hides where the arm begins.
            Solid(back, Cap(h * 0.25f, cy + h * 0.02f, h * 0.44f, cy + h * 0.12f, h * 0.03f), shell.Shade(0.65f));
            Solid(back, Ell(h * 0.52f, cy + h * 0.15f, h * 0.08f, h * 0.05f), shell.Shade(0.65f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, cy)));
            var body = Layer();
            Solid(body, Ell(-h * 0.05f, cy + h * 0.02f, h * 0.34f, h * 0.11f), shell);
            // Four grooves across the shell, each leaning back slightly towards its lower end.
            for (int i = 0; i < 4; i++)
                body.Fill(Cap(-h * 0.28f + i * h * 0.12f, cy + h * 0.1f, -h * 0.3f + i * h * 0.12f, cy - h * 0.05f, h * 0.006f), Paint.Solid(shell.Shade(0.5f)));
            Solid(body, Ell(h * 0.28f, cy + h * 0.03f, h * 0.1f, h * 0.08f), shell.Shade(1.1f));
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, cy)));
            var head = Layer();
            Eye(head, h * 0.31f, cy + h * 0.07f, h * 0.025f, _l.Accent, angry: true);
            head.Fill(Circ(h * 0.35f, cy + h * 0.06f, h * 0.012f), Paint.Solid(Dark));
            parts.Add(Part(CreaturePart.Head, head, new Vector2(h * 0.28f, cy)));
            var front = Layer();
            Legs(front, 0.95f);
            Solid(front, Cap(h * 0.28f, cy, h * 0.48f, cy + h * 0.06f, h * 0.035f), shell);
            // The wedge cut from the ellipse opens forward. It reaches 0.72 of the height while
            // the claw ends at 0.69, so the cut breaks through the tip and leaves two pincers.
            var claw = Ell(h * 0.58f, cy + h * 0.08f, h * 0.11f, h * 0.07f).Subtract(Poly(h * 0.6f, cy + h * 0.08f, h * 0.72f, cy + h * 0.13f, h * 0.72f, cy + h * 0.05f));
            Solid(front, claw, shell.Shade(1.05f));
            // The anchor is the point where the near arm starts, so a turn of this part swings the
            // claw from its shoulder; the near legs share the layer and turn with it.
            parts.Add(Part(CreaturePart.Front, front, new Vector2(h * 0.28f, cy)));
        }

        // ---- lizard ---------------------------------------------------------------------------

        private void Reptile(List<CreaturePartArt> parts)
        {
            float h = _h, cy = h * 0.2f;
            var scale = _l.Skin;
            void Legs(Painter p, float shade, float dx)
            {
                // dx moves the pair as a whole: -0.04 for the far legs and +0.04 for the near ones
                // leaves them 0.08 of the height apart, so both pairs show.
                foreach (float x in new[] { -h * 0.2f + dx, h * 0.2f + dx })
                    Leg(p, new Vector2(x, cy), new Vector2(x + h * 0.05f, cy + h * 0.04f), new Vector2(x + h * 0.08f, h * 0.02f), h * 0.035f, scale.Shade(shade));
            }
            var back = Layer();
            Legs(back, 0.6f, -h * 0.04f);
            // The tail begins at -0.25 of the height, well inside the body, which reaches back to
            // -0.36 and hides the joint.
            Solid(back, Poly(-h * 0.25f, cy + h * 0.07f, -h * 0.55f, cy + h * 0.02f, -h * 0.8f, h * 0.1f, -h * 0.56f, cy - h * 0.07f, -h * 0.25f, cy - h * 0.07f), scale.Shade(0.85f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, cy)));
            var body = Layer();
            Solid(body, Ell(0, cy, h * 0.36f, h * 0.11f), scale);
            body.Fill(Ell(h * 0.02f, cy - h * 0.05f, h * 0.28f, h * 0.04f), Paint.Solid(scale.Shade(1.4f).WithAlpha(0.7f)));
            for (int i = 0; i < 6; i++)
            {
                // Six spikes along the back, from -0.26 to 0.24 of the height.
                float x = -h * 0.26f + i * h * 0.1f;
                body.Fill(Poly(x - h * 0.03f, cy + h * 0.09f, x + h * 0.03f, cy + h * 0.09f, x, cy + h * 0.15f), Paint.Solid(_l.Accent.Shade(0.8f)));
            }
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, cy)));
            var head = Layer();
            float hx = h * 0.45f, hy = cy + h * 0.05f;
            // Snout and rear skull are joined into one shape. The rear ellipse reaches back to
            // 0.27 of the height, inside the body's front end at 0.36, so the neck stays closed.
            Solid(head, Ell(hx, hy, h * 0.16f, h * 0.085f).Union(Ell(hx - h * 0.08f, hy - h * 0.01f, h * 0.1f, h * 0.075f)), scale.Shade(1.05f));
            head.Fill(Cap(hx + h * 0.02f, hy - h * 0.035f, hx + h * 0.15f, hy - h * 0.03f, h * 0.005f), Paint.Solid(Dark));
            // The tongue starts exactly at the front end of the snout ellipse, so it must move
            // with the snout's width.
            head.Fill(Cap(hx + h * 0.16f, hy - h * 0.03f, hx + h * 0.24f, hy - h * 0.04f, h * 0.007f), Paint.Solid(new Rgba(0.9f, 0.25f, 0.35f)));
            head.Fill(Circ(hx + h * 0.13f, hy + h * 0.03f, h * 0.008f), Paint.Solid(Dark));
            Eye(head, hx - h * 0.02f, hy + h * 0.04f, h * 0.03f, new Rgba(1f, 0.8f, 0.2f), angry: true);
            parts.Add(Part(CreaturePart.Head, head, new Vector2(h * 0.3f, cy)));
            var front = Layer();
            Legs(front, 0.95f, h * 0.04f);
            // The anchor's 0.24 is the hip of the near foreleg (0.2 plus the 0.04 shift), so that
            // leg turns about its own hip.
            parts.Add(Part(CreaturePart.Front, front, new Vector2(h * 0.24f, cy)));
        }

        // ---- mushroom -------------------------------------------------------------------------

        private void Mushroom(List<CreaturePartArt> parts)
        {
            // Height where the cap meets the stem: the stem box is 0.56 tall around 0.3, so its
            // top is at 0.58 as well. Change the two together.
            float h = _h, capY = h * 0.58f;
            var stem = new Rgba(0.95f, 0.9f, 0.78f);
            var back = Layer();
            Solid(back, Ell(-h * 0.1f, h * 0.05f, h * 0.09f, h * 0.05f), stem.Shade(0.6f));
            Solid(back, Cap(-h * 0.14f, h * 0.3f, -h * 0.24f, h * 0.2f, h * 0.035f), stem.Shade(0.7f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, h * 0.3f)));
            var body = Layer();
            Solid(body, Box(0, h * 0.3f, h * 0.34f, h * 0.56f, h * 0.15f), stem);
            Solid(body, Ell(h * 0.09f, h * 0.05f, h * 0.09f, h * 0.05f), stem.Shade(0.85f));
            // The face is painted on the stem's layer, so it keeps still when the head part, which
            // is the cap, moves.
            Eye(body, h * 0.0f, h * 0.44f, h * 0.045f, Dark.Shade(2));
            Eye(body, h * 0.1f, h * 0.44f, h * 0.04f, Dark.Shade(2));
            // The box spans 0.30 to 0.34 of the height and the ellipse is centred on 0.34, so the
            // lower half remains, as an open smile.
            body.Fill(Ell(h * 0.06f, h * 0.34f, h * 0.04f, h * 0.025f).Intersect(Box(h * 0.06f, h * 0.32f, h * 0.1f, h * 0.04f)), Paint.Solid(new Rgba(0.45f, 0.1f, 0.12f)));
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, h * 0.3f)));
            var head = Layer();
            // The box keeps the upper half of the large ellipse as a dome; the flat ellipse joined
            // to it rounds off the straight lower edge.
            var cap = Ell(0, capY, h * 0.42f, h * 0.32f).Intersect(Box(0, capY + h * 0.16f, h * 0.9f, h * 0.32f))
                .Union(Ell(0, capY, h * 0.42f, h * 0.06f));
            Solid(head, cap, _l.Skin);
            // Spot places are offsets from the middle of the cap's base, as shares of the height;
            // keep each inside the dome, since nothing clips them.
            foreach (var (sx, sy, sr) in new[] { (-0.22f, 0.1f, 0.06f), (0.05f, 0.2f, 0.07f), (0.24f, 0.08f, 0.05f), (-0.05f, 0.06f, 0.04f) })
                head.Fill(Circ(h * sx, capY + h * sy, h * sr), Paint.Solid(Rgba.White.WithAlpha(0.9f)));
            head.Fill(Ell(0, capY - h * 0.02f, h * 0.36f, h * 0.03f), Paint.Solid(_l.Skin.Shade(0.55f)));
            parts.Add(Part(CreaturePart.Head, head, new Vector2(0, capY)));
            var front = Layer();
            Solid(front, Cap(h * 0.15f, h * 0.3f, h * 0.28f, h * 0.2f, h * 0.04f), stem.Shade(0.95f));
            // The anchor equals the upper end of the arm, so the arm swings from where it joins
            // the stem.
            parts.Add(Part(CreaturePart.Front, front, new Vector2(h * 0.15f, h * 0.3f)));
        }

        // ---- mimic ----------------------------------------------------------------------------

        private void Mimic(List<CreaturePartArt> parts)
        {
            // The rim is both the top edge of the box and the base line for teeth, eyes, tongue
            // and lid, so a change here moves the whole mouth.
            float h = _h, w = h * 0.72f, rim = h * 0.36f;
            var wood = _l.Skin;
            var metal = new Rgba(0.78f, 0.7f, 0.45f);
            var back = Layer();
            // The dark red throat lies on the back layer, so it shows just in the opening above
            // the rim, behind teeth and eyes.
            Solid(back, Ell(0, rim + h * 0.02f, w * 0.46f, h * 0.1f), new Rgba(0.35f, 0.05f, 0.08f));
            parts.Add(Part(CreaturePart.Back, back, new Vector2(0, rim)));
            var body = Layer();
            Solid(body, Box(0, rim / 2, w, rim, h * 0.02f), wood);
            foreach (float bx in new[] { -w * 0.36f, w * 0.36f })
                Solid(body, Box(bx, rim / 2, h * 0.05f, rim, h * 0.01f), metal.Shade(0.8f));
            Solid(body, Box(w * 0.05f, rim * 0.62f, h * 0.09f, h * 0.1f, h * 0.015f), metal);
            body.Fill(Circ(w * 0.05f, rim * 0.6f, h * 0.015f), Paint.Solid(Dark));
            for (int i = 0; i < 6; i++)
            {
                float x = -w * 0.42f + i * w * 0.17f;
                // Lower teeth stand on the rim and point up into the opening.
                Solid(body, Poly(x - h * 0.03f, rim, x + h * 0.03f, rim, x, rim + h * 0.07f), Bone);
            }
            parts.Add(Part(CreaturePart.Body, body, new Vector2(0, rim / 2)));
            var head = Layer();
            foreach (float ex in new[] { 0f, w * 0.22f })
            {
                // The glow goes down before the eye itself, which would otherwise be veiled by it.
                head.Glow(Circ(ex, rim + h * 0.09f, h * 0.025f), L(h * 0.04f), _l.Accent.WithAlpha(0.9f));
                head.Fill(Circ(ex, rim + h * 0.09f, h * 0.022f), Paint.Solid(_l.Accent.Shade(1.4f)));
            }
            // The tongue starts above the rim and ends 0.12 of the height below it, so it hangs
            // out over the front of the box.
            Solid(head, Cap(w * 0.18f, rim + h * 0.02f, w * 0.5f, rim - h * 0.12f, h * 0.035f), new Rgba(0.9f, 0.35f, 0.45f));
            parts.Add(Part(CreaturePart.Head, head, new Vector2(0, rim)));
            // the lid, hinged at the back, stands open; an attack snaps it
            var front = Layer();
            var hinge = new Vector2(-w / 2, rim + h * 0.02f);
            // The lid is built closed and level, and turned open later; this keeps the positions
            // of teeth and clasp simple to work out.
            var lid = Box(0, rim + h * 0.1f, w, h * 0.16f, h * 0.05f);
            for (int i = 0; i < 6; i++)
            {
                // Starts 0.08 of the width further forward than the lower row, with the same 0.17
                // step, so upper teeth fall about midway between lower ones.
                float x = -w * 0.34f + i * w * 0.17f;
                // The teeth are joined to the lid's shape, so they turn with it and take the wood
                // colour, unlike the bone-coloured lower row.
                lid = lid.Union(Poly(x - h * 0.03f, rim + h * 0.03f, x + h * 0.03f, rim + h * 0.03f, x, rim - h * 0.04f));
            }
            // Opening by 28 degrees about the rear edge lifts the front end by about 0.34 of the
            // height (0.72 times sin 28).
            Solid(front, Turn(lid, 28, hinge.X, hinge.Y), wood.Shade(1.1f));
            // The clasp needs the same angle and hinge as the lid or it would come away from it;
            // its x matches the lock plate on the box.
            Solid(front, Turn(Box(w * 0.05f, rim + h * 0.12f, h * 0.09f, h * 0.06f, h * 0.01f), 28, hinge.X, hinge.Y), metal);
            // With the hinge as anchor, a turn of the front part opens or shuts the lid without
            // tearing it off the box.
            parts.Add(Part(CreaturePart.Front, front, hinge));
        }
    }
}
