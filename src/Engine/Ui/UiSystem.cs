/*
 * Finds visibility changes by polling: each watched widget's two flags are compared every frame
 * with the pair last seen. Subscribing to Widget.VisibilityChanged gets the world's instance
 * through For and registers the widget with Watch; Update then raises the changes and drops
 * widgets that are destroyed or have no subscribers left.
 */
namespace IdleBattle.Engine;

/// <summary>Per-frame work of the UI kit: visibility-change callbacks of the widgets that asked for them.</summary>
public sealed class UiSystem : IFrameSystem
{
    private readonly List<(Widget Widget, bool ByAlpha, bool ByPanel)> _watched = new();

    public static UiSystem For(World world)
    {
        var system = world.GetSystem<UiSystem>();
        if (system == null) { system = new UiSystem(); world.AddSystem(system); }
        return system;
    }

    internal void Watch(Widget widget)
    {
        foreach (var w in _watched) if (w.Widget == widget) return;
        // The state at subscription is the baseline, so subscribing itself raises nothing.
        var (a, p) = Evaluate(widget);
        _watched.Add((widget, a, p));
    }

    public void Update(World world, float dt)
    {
        // Going backwards, RemoveAt shifts only entries already visited, and a widget added by a
        // callback waits for the next frame.
        for (int i = _watched.Count - 1; i >= 0; i--)
        {
            var (widget, a0, p0) = _watched[i];
            if (widget.IsDestroyed || !widget.HasVisibilityWatchers) { _watched.RemoveAt(i); continue; }
            var (a, p) = Evaluate(widget);
            if (a == a0 && p == p0) continue;
            // Stored before the callback, so a handler that throws is not called again for the
            // same change.
            _watched[i] = (widget, a, p);
            try { widget.RaiseVisibilityChanged(a, p); }
            catch (Exception e) { Log.Exception(e, $"visibility change of '{widget.GameObject.Path}'"); }
        }
    }

    private static (bool ByAlpha, bool ByPanel) Evaluate(Widget w)
    {
        bool byAlpha = w.IsVisible;
        // Outside any clip, the screen is the registered design space; without one, nothing is off-screen.
        var clip = SceneDrawer.ClipOf(w.GameObject) ?? w.World.Identity.DesignArea;
        // Alpha plays no part here: a fully transparent widget on screen gives (false, true).
        bool byPanel = w.GameObject.ActiveInHierarchy && (clip is not { } c || c.Overlaps(w.WorldBounds));
        return (byAlpha, byPanel);
    }
}
