using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// A touch area: a box of <see cref="Size"/> around <see cref="Center"/> in its object's local
/// space. Touches that hit it go to the object's <see cref="ITouchHandler"/> and
/// <see cref="IDragHandler"/> components. The topmost collider (greatest depth) wins, so a
/// full-screen collider on top swallows every touch.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector2 Center { get; set; }
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Whether a design-space point lies inside the box and inside the clip regions above it.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(GameObject.LocalToWorld, out var inverse)) return false;
        var local = Vector2.Transform(point, inverse) - Center;
        if (MathF.Abs(local.X) > Size.X / 2 || MathF.Abs(local.Y) > Size.Y / 2) return false;
        return SceneDrawer.ClipOf(GameObject) is not Rect clip || clip.Contains(point);
    }

    /// <summary>The box in design space (axis-aligned bounds of its corners).</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            var m = GameObject.LocalToWorld;
            var h = Size / 2;
            Span<Vector2> corners = stackalloc Vector2[4];
            corners[0] = Vector2.Transform(Center + new Vector2(-h.X, -h.Y), m);
            corners[1] = Vector2.Transform(Center + new Vector2(h.X, -h.Y), m);
            corners[2] = Vector2.Transform(Center + new Vector2(-h.X, h.Y), m);
            corners[3] = Vector2.Transform(Center + new Vector2(h.X, h.Y), m);
            var min = corners[0];
            var max = corners[0];
            foreach (var c in corners) { min = Vector2.Min(min, c); max = Vector2.Max(max, c); }
            return (min, max);
        }
    }

    internal void Send<T>(Action<T> call) where T : class
    {
        foreach (var c in GameObject.Components.ToArray())
        {
            if (c is T handler && !c.IsDestroyed)
            {
                try { call(handler); }
                catch (Exception e) { Log.Exception(e, $"touch on '{GameObject.Path}'"); }
            }
        }
    }
}
