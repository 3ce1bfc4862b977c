using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// Draws the active drawables of a world in depth order (larger depth on top; ties keep tree order),
/// each inside the clip rectangles of its ancestors. The sorted list is kept from frame to frame
/// while nothing that decides it changes (see <see cref="World.DrawOrderVersion"/>); the clip
/// rectangles are asked anew every frame, as panels scroll and move.
/// </summary>
public static class SceneDrawer
{
    // Scope: index of the nearest clip scope at or above the drawable's object, or -1.
    private readonly record struct Item(int Depth, int Order, IDrawable Drawable, int Scope);

    // An object with a clip region component, and the scope above it (-1 for none).
    private readonly record struct ClipScope(GameObject Node, int Parent);

    /// <summary>The draw list a world keeps from frame to frame.</summary>
    private sealed class DrawList
    {
        public readonly List<Item> Items = new();
        public readonly List<ClipScope> Scopes = new();
        public Rect?[] Clips = Array.Empty<Rect?>();
        public long Version = -1;
    }

    private static readonly Comparison<Item> ByDepth =
        static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order);

    public static void Draw(World world, ICanvas canvas)
    {
        var list = world.Registry.Get<DrawList>();
        if (list.Version != world.DrawOrderVersion) Rebuild(world, list);
        DrawItems(world, list, canvas);
    }

    /// <summary>
    /// Draws like <see cref="Draw"/> from a fresh walk of the tree, leaving the kept list alone: what
    /// the kept list must always match (tests and benchmarks compare the two).
    /// </summary>
    public static void DrawWalked(World world, ICanvas canvas)
    {
        var list = new DrawList();
        Rebuild(world, list);
        DrawItems(world, list, canvas);
    }

    private static void Rebuild(World world, DrawList list)
    {
        list.Items.Clear();
        list.Scopes.Clear();
        int order = 0;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], list, ref order, -1);
        list.Items.Sort(ByDepth);
        if (list.Clips.Length < list.Scopes.Count) list.Clips = new Rect?[list.Scopes.Count];
        list.Version = world.DrawOrderVersion;
    }

    private static void DrawItems(World world, DrawList list, ICanvas canvas)
    {
        var clips = list.Clips;
        var scopes = list.Scopes;
        // Scopes are listed parents first, so each intersects an already known rectangle.
        for (int i = 0; i < scopes.Count; i++)
        {
            var scope = scopes[i];
            clips[i] = Intersect(scope.Parent < 0 ? null : clips[scope.Parent], OwnClip(scope.Node));
        }

        Rect? current = null;
        canvas.SetClip(null);
        canvas.SetBlend(BlendMode.Alpha);
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var clip = item.Scope < 0 ? null : clips[item.Scope];
            if (clip != current) { canvas.SetClip(clip); current = clip; }
            if (clip is { IsEmpty: true }) continue;
            try { item.Drawable.Draw(canvas); }
            catch (Exception e) { world.ReportRepeatingError(e, $"drawing {item.Drawable.GetType().Name}"); }
        }
        if (current != null) canvas.SetClip(null);
    }

    /// <summary>The clip rectangle in force for an object: the intersection of its and its ancestors' clip regions.</summary>
    public static Rect? ClipOf(GameObject node)
    {
        Rect? clip = null;
        for (var p = node; p != null; p = p.Parent)
            clip = Intersect(clip, OwnClip(p));
        return clip;
    }

    private static void Collect(GameObject node, DrawList list, ref int order, int scope)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        if (HasClipRegion(components))
        {
            list.Scopes.Add(new ClipScope(node, scope));
            scope = list.Scopes.Count - 1;
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IDrawable d && components[i].IsActiveAndEnabled) list.Items.Add(new Item(node.Depth, order++, d, scope));
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], list, ref order, scope);
    }

    private static bool HasClipRegion(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IClipRegion) return true;
        return false;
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
