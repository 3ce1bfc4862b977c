using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>What one drawing command drew, as the headless canvas records it.</summary>
public sealed record DrawRecord(string Kind, string? Text, string? ImageName, Rect Bounds, Rgba Color, Rect? Clip)
{
    /// <summary>True when the command lies wholly outside its clip rectangle (nothing of it shows).</summary>
    public bool IsClippedOut => Clip is Rect c && !c.Overlaps(Bounds);
}

/// <summary>
/// A canvas that draws nothing: it counts the commands and, while <see cref="Record"/> is on, keeps
/// what each drew (texts, images, bounds, colours, clip) for tests.
/// </summary>
public sealed class CountingCanvas : ICanvas
{
    private Rect? _clip;

    public Vector2 DesignSize { get; init; }
    public bool Record { get; set; } = true;
    public int Commands { get; private set; }
    public List<string> Texts { get; } = new();
    public List<DrawRecord> Records { get; } = new();
    public BlendMode Blend { get; private set; }

    public void DrawQuad(in Quad quad, Image? image, PixelRect source, Rgba tint)
    {
        Commands++;
        if (Record) Records.Add(new DrawRecord("quad", null, image?.Name, Rect.Bounds(quad), tint, _clip));
    }

    public void DrawText(string text, in Matrix3x2 transform, in TextStyle style)
    {
        Commands++;
        if (!Record) return;
        float width = TextMeasure.Width(text, style.Face, style.Bold, style.Size);
        var bounds = Rect.Bounds(Quad.FromLocal(0, 0, width, style.Size, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, style.Size) * transform));
        Texts.Add(text);
        Records.Add(new DrawRecord("text", text, null, bounds, style.Color, _clip));
    }

    public void SetClip(Rect? clip) => _clip = clip;
    public void SetBlend(BlendMode mode) => Blend = mode;

    /// <summary>The records that show something: not wholly clipped and not transparent.</summary>
    public IEnumerable<DrawRecord> Visible => Records.Where(r => !r.IsClippedOut && r.Color.A > 0.001f);

    public void Clear()
    {
        Commands = 0;
        Texts.Clear();
        Records.Clear();
    }
}
