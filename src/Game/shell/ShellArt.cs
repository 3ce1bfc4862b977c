using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The shell's sprites: a named sprite of an atlas when the art knows it, else a plain tinted panel
/// so a screen stays readable before its art exists. Also the flat and rounded frames that dim
/// layers and panels are drawn with.
/// </summary>
public static class ShellArt
{
    public const string UiAtlas = "ui";

    /// <summary>The frames a world made (each once).</summary>
    private sealed class Frames
    {
        public readonly Lazy<SpriteFrame> Flat = new(MakeFlat);
        public readonly Lazy<SpriteFrame> Rounded = new(MakeRounded);
        public readonly Lazy<SpriteFrame> Sky = new(MakeSky);
    }

    private static Frames Made => World.Current.Registry.Get<Frames>();

    /// <summary>A plain white square (tinted by the sprite's colour).</summary>
    public static SpriteFrame Flat => Made.Flat.Value;

    /// <summary>A white rounded box that stretches with fixed corners (tinted by the sprite's colour).</summary>
    public static SpriteFrame Rounded => Made.Rounded.Value;

    /// <summary>A night-sky gradient for screens whose background art is missing.</summary>
    public static SpriteFrame Sky => Made.Sky.Value;

    private static SpriteFrame MakeSky()
    {
        var image = new Image(16, 256, "shellSky");
        new Painter(image).Clear(Paint.Linear(new Vector2(0, 0), new Vector2(0, 256),
            (0f, new Rgba(0.1f, 0.12f, 0.3f)), (0.55f, new Rgba(0.3f, 0.22f, 0.42f)), (1f, new Rgba(0.12f, 0.1f, 0.14f))));
        image.Touch();
        return new SpriteFrame(image);
    }

    private static SpriteFrame MakeFlat()
    {
        var image = new Image(4, 4, "shellFlat");
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++) image.SetPixel(x, y, Rgba.White);
        image.Touch();
        return new SpriteFrame(image);
    }

    private static SpriteFrame MakeRounded()
    {
        var image = new Image(48, 48, "shellRounded");
        var painter = new Painter(image);
        painter.Fill(Shape.Box(24, 24, 46, 46, 12), Paint.Solid(Rgba.White));
        painter.Finish();
        image.Touch();
        return new SpriteFrame(image, 1f, new Border(16, 16, 16, 16));
    }

    /// <summary>A sprite of the atlas when the art has it, else a rounded panel in the fallback colour.</summary>
    public static Sprite Sprite(GameObject? parent, string name, string atlas, string sprite, Vector2 position, Vector2 size,
        Rgba fallback, int depth = 0)
    {
        var s = Ui.Sprite(parent, name, atlas, sprite, position, depth, size);
        if (!Sprites.Has(atlas, sprite))
        {
            s.SetFrame(Rounded);
            s.Color = fallback;
        }
        return s;
    }

    /// <summary>A solid rectangle of one colour.</summary>
    public static Sprite Block(GameObject? parent, string name, Vector2 position, Vector2 size, Rgba colour, int depth = 0)
    {
        var s = Ui.Object(parent, name, position, depth).AddComponent<Sprite>(x => x.Size = size);
        s.SetFrame(Flat);
        s.Color = colour;
        return s;
    }

    /// <summary>A rounded panel of one colour.</summary>
    public static Sprite Panel(GameObject? parent, string name, Vector2 position, Vector2 size, Rgba colour, int depth = 0)
    {
        var s = Ui.Object(parent, name, position, depth).AddComponent<Sprite>(x => x.Size = size);
        s.SetFrame(Rounded);
        s.Color = colour;
        return s;
    }

    /// <summary>Fallback colour of a button sprite name ("btnGreen" → green).</summary>
    public static Rgba ButtonColour(string sprite) => sprite switch
    {
        "btnRed" => new(0.78f, 0.22f, 0.22f),
        "btnGreen" => new(0.22f, 0.62f, 0.3f),
        "btnYellow" => new(0.85f, 0.68f, 0.15f),
        "btnPurple" => new(0.52f, 0.3f, 0.78f),
        "btnBlack" => new(0.18f, 0.18f, 0.22f),
        "btnPiece" => new(0.1f, 0.5f, 0.36f),
        "btnPink" => new(0.85f, 0.35f, 0.6f),
        "btnBlue" => new(0.24f, 0.45f, 0.85f),
        _ => new(0.32f, 0.38f, 0.5f),
    };

    /// <summary>A button on a sprite of the ui atlas (or its fallback panel) with a caption.</summary>
    public static Button Button(GameObject? parent, string name, string sprite, Vector2 position, Vector2 size, string? caption,
        int depth, float fontSize = 30)
    {
        var button = Ui.Button(parent, name, UiAtlas, sprite, position, size, caption, depth, fontSize);
        if (!Sprites.Has(UiAtlas, sprite))
        {
            var bg = button.GameObject.GetComponent<Sprite>()!;
            bg.SetFrame(Rounded);
            button.NormalColor = ButtonColour(sprite);
            button.PressedColor = ButtonColour(sprite).Shade(0.8f);
            button.Target = bg;
            button.AlsoTint.Clear();
            bg.Color = button.NormalColor;
        }
        return button;
    }

    /// <summary>Points a sprite at a sprite name of its atlas (the ui atlas when it has none), or a tinted panel while the art lacks it.</summary>
    public static void SetSprite(Sprite sprite, string name, Rgba? fallback = null)
    {
        if (string.IsNullOrEmpty(sprite.Atlas)) sprite.Atlas = UiAtlas;
        sprite.SpriteName = name;
        if (Sprites.Has(sprite.Atlas, name))
        {
            sprite.SetFrame(null);
            return;
        }
        sprite.SetFrame(Rounded);
        sprite.Color = (fallback ?? ButtonColour(name)).WithAlpha(sprite.Alpha);
    }

    /// <summary>Points a button sprite at another sprite name of the ui atlas (or recolours its fallback).</summary>
    public static void SetButtonSprite(Button button, string sprite)
    {
        var bg = button.GameObject.GetComponent<Sprite>();
        if (bg == null) return;
        if (Sprites.Has(UiAtlas, sprite))
        {
            bg.SpriteName = sprite;
            bg.SetFrame(null);
            return;
        }
        bg.SetFrame(Rounded);
        button.NormalColor = ButtonColour(sprite);
        button.PressedColor = ButtonColour(sprite).Shade(0.8f);
        bg.Color = button.NormalColor.WithAlpha(bg.Alpha);
    }

    /// <summary>A rounded plate behind a label's text, one depth under the label (see <see cref="LabelPlate"/>).</summary>
    public static LabelPlate Plate(Label label, Rgba colour, Vector2 padding, Vector2 minSize = default)
    {
        var plate = Panel(label.GameObject, "Plate", Vector2.Zero, Vector2.Zero, colour, label.GameObject.Depth - 1);
        return label.GameObject.AddComponent<LabelPlate>(p =>
        {
            p._label = label;
            p._plate = plate;
            p._padding = padding;
            p._minSize = minSize;
        });
    }

    /// <summary>A shadowed label.</summary>
    public static Label Text(GameObject? parent, string name, string text, Vector2 position, float size, int depth,
        Rgba? colour = null, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Ui.Label(parent, name, text, position, size, depth, colour);
        label.Effect = LabelEffect.Shadow;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A progress bar on the ui atlas's bar sprites (or flat fallbacks), wrapped as the game's tweened bar.</summary>
    public static TweenProgressBar Bar(GameObject? parent, string name, Vector2 position, Vector2 size, string bar, Rgba barColour,
        Rgba backColour, int depth)
    {
        var progress = Ui.ProgressBar(parent, name, position, size, UiAtlas, bar, "nothing", depth);
        if (progress.Background is { } back && !Sprites.Has(UiAtlas, "nothing")) { back.SetFrame(Rounded); back.Color = backColour; }
        if (progress.Bar is { } fill && !Sprites.Has(UiAtlas, bar)) { fill.SetFrame(Rounded); fill.Color = barColour; }
        return progress.GameObject.AddComponent<TweenProgressBar>(t => { t._progressBar = progress; t._spritePBar = progress.Bar; });
    }
}
