using System.Numerics;

namespace IdleBattle.Engine;

public enum FillDirection { Horizontal, Vertical }

/// <summary>How a sprite stretches: whole, or nine-slice with fixed edges (the default when the frame has a border).</summary>
public enum SpriteType { Auto, Simple, Sliced }

/// <summary>
/// An image from an atlas by sprite name (the atlas can be swapped), tinted by its colour and alpha,
/// drawn at its size or the frame's natural size, with a fill amount for bars. An empty name draws nothing.
/// </summary>
public sealed class Sprite : Widget
{
    private string _atlas = "", _name = "";
    private SpriteFrame? _resolved, _explicit;
    private Vector2? _size;

    public string Atlas
    {
        get => _atlas;
        set { value ??= ""; if (value != _atlas) { _atlas = value; _resolved = null; } }
    }

    public string SpriteName
    {
        get => _name;
        set { value ??= ""; if (value != _name) { _name = value; _resolved = null; _explicit = null; } }
    }

    /// <summary>The frame drawn: one set directly, or the atlas and name's (placeholder when unknown); null for no name.</summary>
    public SpriteFrame? Frame
    {
        get
        {
            if (_explicit != null) return _explicit;
            if (_name.Length == 0) return null;
            return _resolved ??= World.Sprites.Get(_atlas, _name);
        }
    }

    /// <summary>A destroyed sprite keeps no art alive, whoever still holds the widget.</summary>
    protected internal override void OnDestroy()
    {
        _resolved = null;
        _explicit = null;
    }

    /// <summary>Draws this frame (for generated images that are not in an atlas).</summary>
    public void SetFrame(SpriteFrame? frame) => _explicit = frame;

    public bool IsPlaceholder => Frame?.IsPlaceholder == true;

    public override Vector2 Size
    {
        get => _size ?? Frame?.NativeSize ?? Vector2.Zero;
        set => _size = value;
    }

    /// <summary>Back to the frame's natural size.</summary>
    public void MakePixelPerfect() => _size = null;

    /// <summary>0..1: the part of the sprite shown, from the left (or bottom) edge.</summary>
    public float FillAmount { get; set; } = 1f;
    public FillDirection FillDirection { get; set; }
    /// <summary>Fill from the right (or top) edge instead.</summary>
    public bool InvertFill { get; set; }
    /// <summary>Draws the sprite in grey, for things not yet available.</summary>
    public bool Grayscale { get; set; }
    public SpriteType Type { get; set; }
    public BlendMode Blend { get; set; }

    public override void Draw(ICanvas canvas)
    {
        var frame = Frame;
        if (frame == null) return;
        if (Grayscale) frame = frame.Grey;
        var tint = FinalColor;
        if (tint.A <= 0.001f) return;
        float fill = Math.Clamp(FillAmount, 0, 1);
        if (fill <= 0) return;

        var rect = LocalRect;
        var world = GameObject.LocalToWorld;
        if (Blend != BlendMode.Alpha) canvas.SetBlend(Blend);
        bool sliced = Type == SpriteType.Sliced || Type == SpriteType.Auto && !frame.Border.IsNone;
        if (sliced) DrawSliced(canvas, frame, Filled(rect, fill), world, tint);
        else DrawSimple(canvas, frame, rect, fill, world, tint);
        if (Blend != BlendMode.Alpha) canvas.SetBlend(BlendMode.Alpha);
    }

    private Rect Filled(Rect r, float fill)
    {
        if (fill >= 1) return r;
        if (FillDirection == FillDirection.Horizontal)
            return InvertFill ? r with { Min = new Vector2(r.Max.X - r.Width * fill, r.Min.Y) } : r with { Max = new Vector2(r.Min.X + r.Width * fill, r.Max.Y) };
        return InvertFill ? r with { Min = new Vector2(r.Min.X, r.Max.Y - r.Height * fill) } : r with { Max = new Vector2(r.Max.X, r.Min.Y + r.Height * fill) };
    }

    private void DrawSimple(ICanvas canvas, SpriteFrame frame, Rect rect, float fill, in Matrix3x2 world, Rgba tint)
    {
        var src = frame.Source;
        var dst = Filled(rect, fill);
        if (fill < 1)
        {
            if (FillDirection == FillDirection.Horizontal)
            {
                int w = Math.Max(1, (int)MathF.Round(src.Width * fill));
                src = InvertFill ? src with { X = src.X + src.Width - w, Width = w } : src with { Width = w };
            }
            else
            {
                int h = Math.Max(1, (int)MathF.Round(src.Height * fill));
                src = InvertFill ? src with { Height = h } : src with { Y = src.Y + src.Height - h, Height = h };
            }
        }
        canvas.DrawQuad(Quad.FromLocal(dst.Min.X, dst.Min.Y, dst.Max.X, dst.Max.Y, world), frame.Image, src, tint);
    }

    private static void DrawSliced(ICanvas canvas, SpriteFrame frame, Rect rect, in Matrix3x2 world, Rgba tint)
    {
        var b = frame.Border;
        float ppu = frame.PixelsPerUnit;
        canvas.DrawSliced(NineSlice.Fitted(rect, b.Left / ppu, b.Top / ppu, b.Right / ppu, b.Bottom / ppu, frame.Source, b), world, frame.Image, tint);
    }
}
