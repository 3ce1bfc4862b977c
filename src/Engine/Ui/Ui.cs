/*
 * Builds common widgets in one call, so callers need not create an object, place it and configure
 * its component by hand. Every helper starts with Object, which makes and places the object, then
 * adds the component and sets it up in the callback given to AddComponent. Button and ProgressBar
 * also make child objects, and add their controlling component last because it needs references to
 * the parts already built. The class keeps no state.
 */
using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>Shorthands that make common widgets on new objects (parent null: a root of the running world).</summary>
public static class Ui
{
    public static GameObject Object(GameObject? parent, string name, Vector2 position, int depth = 0)
    {
        // A child is made in its parent's world; World.Current is consulted only when there is no
        // parent.
        var world = parent?.World ?? World.Current;
        var go = world.CreateObject(name, parent);
        // The position is relative to the parent, while depth is handed over as given and is not
        // added to the parent's.
        go.LocalPosition = new Vector3(position, 0);
        go.Depth = depth;
        return go;
    }

    public static Sprite Sprite(GameObject? parent, string name, string atlas, string sprite, Vector2 position, int depth = 0, Vector2? size = null) =>
        Object(parent, name, position, depth).AddComponent<Sprite>(s =>
        {
            s.Atlas = atlas;
            s.SpriteName = sprite;
            // Null leaves the size the component starts with.
            if (size is Vector2 v) s.Size = v;
        });

    public static Label Label(GameObject? parent, string name, string text, Vector2 position, float fontSize = 30, int depth = 0,
        Rgba? color = null, FontFace font = FontFace.Text) =>
        Object(parent, name, position, depth).AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Font = font;
            if (color is Rgba c) l.Color = c;
        });

    /// <summary>A sprite button with an optional caption label one depth above it.</summary>
    public static Button Button(GameObject? parent, string name, string atlas, string sprite, Vector2 position, Vector2 size,
        string? caption = null, int depth = 0, float fontSize = 30)
    {
        var go = Object(parent, name, position, depth);
        var bg = go.AddComponent<Sprite>(s => { s.Atlas = atlas; s.SpriteName = sprite; s.Size = size; });
        Label? label = null;
        if (caption != null)
        {
            // The caption is a child at the button's origin, so it moves with the button. Only
            // null skips it: an empty caption still creates a label.
            label = Label(go, "Label", caption, Vector2.Zero, fontSize, depth + 1);
            label.Effect = LabelEffect.Shadow;
        }
        return go.AddComponent<Button>(b =>
        {
            b.Target = bg;
            // Without this entry the caption would be left out of the button's tinting, as Target
            // covers the background alone.
            if (label != null) b.AlsoTint.Add(label);
        });
    }

    /// <summary>A bar of a size: an optional background sprite and a bar sprite filled from the left.</summary>
    public static ProgressBar ProgressBar(GameObject? parent, string name, Vector2 position, Vector2 size, string atlas, string bar,
        string? background = null, int depth = 0)
    {
        var go = Object(parent, name, position, depth);
        Sprite? back = background == null ? null : Sprite(go, "Background", atlas, background, Vector2.Zero, depth, size);
        // The bar's origin sits on the left edge of the centred background. With a width of 200 it
        // lies at x = -100, and the left pivot makes the bar span 0 to 200 from there, which is
        // -100 to 100 around the parent.
        var fill = Sprite(go, "Bar", atlas, bar, new Vector2(-size.X / 2, 0), depth + 1, size);
        // With the origin on the left edge, a change of width moves only the right edge.
        fill.Pivot = Pivot.Left;
        return go.AddComponent<ProgressBar>(p => { p.Bar = fill; p.Background = back; });
    }

    public static ScrollView ScrollView(GameObject? parent, string name, Vector2 position, Vector2 viewSize,
        ScrollMovement movement = ScrollMovement.Vertical, int depth = 0) =>
        Object(parent, name, position, depth).AddComponent<ScrollView>(s => { s.ViewSize = viewSize; s.Movement = movement; });

    /// <summary>
    /// The blocker sits at its parent's origin, and a null size keeps the component's own.
    /// </summary>
    public static TouchBlocker Blocker(GameObject? parent, string name, int depth, Vector2? size = null) =>
        Object(parent, name, Vector2.Zero, depth).AddComponent<TouchBlocker>(b => { if (size is Vector2 s) b.Size = s; });

    public static InputField Input(GameObject? parent, string name, Vector2 position, Vector2 size, int maxLength = 0, int depth = 0) =>
        Object(parent, name, position, depth).AddComponent<InputField>(i => { i.Size = size; i.MaxLength = maxLength; });
}
