using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>A colour with components in 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Rgba WithAlpha(float a) => this with { A = a };
}

/// <summary>
/// Drawing commands in design space (origin at the centre of the screen, x right, y up).
/// The desktop host draws them with Raylib; the headless host only counts them.
/// </summary>
public interface ICanvas
{
    /// <summary>Design-space size of the screen (1600 x 900).</summary>
    Vector2 DesignSize { get; }
    void FillRect(Vector2 center, Vector2 size, float rotationDegrees, Rgba color);
    /// <summary>Draws one line of text with its top-left corner at position.</summary>
    void DrawText(string text, Vector2 topLeft, float size, Rgba color);
    Vector2 MeasureText(string text, float size);
}

/// <summary>A component that draws itself.</summary>
public interface IDrawable
{
    void Draw(ICanvas canvas);
}

/// <summary>Draws the active drawables of a world in depth order (ties keep tree order).</summary>
public static class SceneDrawer
{
    public static readonly Vector2 DesignSize = new(1600, 900);

    public static void Draw(World world, ICanvas canvas)
    {
        var list = new List<(int Depth, int Order, IDrawable Drawable)>();
        int order = 0;
        foreach (var root in world.Roots.ToArray()) Collect(root, list, ref order);
        list.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));
        foreach (var item in list)
        {
            try { item.Drawable.Draw(canvas); }
            catch (Exception e) { Log.Exception(e, $"drawing {item.Drawable.GetType().Name}"); }
        }
    }

    private static void Collect(GameObject node, List<(int, int, IDrawable)> list, ref int order)
    {
        if (!node.ActiveInHierarchy) return;
        foreach (var c in node.Components)
            if (c is IDrawable d && c.IsActiveAndEnabled) list.Add((node.Depth, order++, d));
        foreach (var child in node.Children) Collect(child, list, ref order);
    }
}

/// <summary>A canvas that draws nothing and counts the commands (headless host).</summary>
public sealed class CountingCanvas : ICanvas
{
    public Vector2 DesignSize => SceneDrawer.DesignSize;
    public int Commands { get; private set; }
    public List<string> Texts { get; } = new();
    public void FillRect(Vector2 center, Vector2 size, float rotationDegrees, Rgba color) => Commands++;
    public void DrawText(string text, Vector2 topLeft, float size, Rgba color) { Commands++; Texts.Add(text); }
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.55f, size);
}
