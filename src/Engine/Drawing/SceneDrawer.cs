using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// Draws the active drawables of a world in depth order (larger depth on top; ties keep tree order),
/// each inside the clip rectangles of its ancestors.
/// </summary>
public static class SceneDrawer
{
    private readonly record struct Item(int Depth, int Order, IDrawable Drawable, Rect? Clip);

    /// <summary>The draw list a world reuses from frame to frame.</summary>
    private sealed class DrawList
    {
        public readonly List<Item> Items = new();
    }

    private static readonly Comparison<Item> ByDepth =
        static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order);

    public static void Draw(World world, ICanvas canvas)
    {
        var items = world.Registry.Get<DrawList>().Items;
        items.Clear();
        int order = 0;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], items, ref order, null);
        items.Sort(ByDepth);

        Rect? current = null;
        canvas.SetClip(null);
        canvas.SetBlend(BlendMode.Alpha);
        foreach (var item in items)
        {
            if (item.Clip != current) { canvas.SetClip(item.Clip); current = item.Clip; }
            if (item.Clip is { IsEmpty: true }) continue;
            try { item.Drawable.Draw(canvas); }
            catch (Exception e) { Log.Exception(e, $"drawing {item.Drawable.GetType().Name}"); }
        }
        if (current != null) canvas.SetClip(null);
        items.Clear();
    }

    /// <summary>The clip rectangle in force for an object: the intersection of its and its ancestors' clip regions.</summary>
    public static Rect? ClipOf(GameObject node)
    {
        Rect? clip = null;
        for (var p = node; p != null; p = p.Parent)
            clip = Intersect(clip, OwnClip(p));
        return clip;
    }

    private static void Collect(GameObject node, List<Item> items, ref int order, Rect? clip)
    {
        if (!node.ActiveInHierarchy) return;
        clip = Intersect(clip, OwnClip(node));
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IDrawable d && components[i].IsActiveAndEnabled) items.Add(new Item(node.Depth, order++, d, clip));
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], items, ref order, clip);
    }

    private static Rect? OwnClip(GameObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IClipRegion region && components[i].IsActiveAndEnabled && region.WorldClip is Rect r) return r;
        return null;
    }

    private static Rect? Intersect(Rect? a, Rect? b) => a == null ? b : b == null ? a : a.Value.Intersect(b.Value);
}
