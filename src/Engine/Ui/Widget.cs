using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>Where a widget's object origin sits on its rectangle.</summary>
public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Something whose alpha multiplies into the widgets below it in the object tree.</summary>
public interface IAlphaGroup
{
    float FinalAlpha { get; }
}

/// <summary>
/// Base of everything the UI kit draws: a colour with alpha, a rectangle of <see cref="Size"/>
/// around the object origin placed by <see cref="Pivot"/>, and the alpha of the widgets and panels
/// above it. Position, scale and rotation come from the object tree; draw order from the object's depth.
/// </summary>
public abstract class Widget : Component, IDrawable, IAlphaGroup
{
    private Action<bool, bool>? _visibilityChanged;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The widget's own alpha (the alpha of <see cref="Color"/>).</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Width and height in local design units.</summary>
    public virtual Vector2 Size { get; set; } = new(100, 100);

    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>Own alpha times the alpha of the nearest widget or panel above (which includes its own ancestors).</summary>
    public float FinalAlpha => Color.A * _alphaAbove.Of(GameObject);

    private AlphaAbove _alphaAbove;

    public Rgba FinalColor => Color.WithAlpha(FinalAlpha);

    public bool IsVisible => IsActiveAndEnabled && FinalAlpha > 0.001f;

    /// <summary>The rectangle in local space (y up): the object origin is the pivot point.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            var p = PivotPoint(Pivot);
            var min = new Vector2(-(p.X + 0.5f) * size.X, -(p.Y + 0.5f) * size.Y);
            return new Rect(min, min + size);
        }
    }

    public Quad WorldQuad
    {
        get
        {
            var r = LocalRect;
            return Quad.FromLocal(r.Min.X, r.Min.Y, r.Max.X, r.Max.Y, GameObject.LocalToWorld);
        }
    }

    /// <summary>The design-space bounds of the widget's rectangle.</summary>
    public Rect WorldBounds => Rect.Bounds(WorldQuad);

    /// <summary>
    /// Called when the widget becomes visible or hidden: first by alpha (and activity), second by
    /// lying inside the clip region of its panels (or the screen).
    /// </summary>
    public event Action<bool, bool>? VisibilityChanged
    {
        add { _visibilityChanged += value; UiSystem.For(World).Watch(this); }
        remove { _visibilityChanged -= value; }
    }

    internal void RaiseVisibilityChanged(bool byAlpha, bool byPanel) => _visibilityChanged?.Invoke(byAlpha, byPanel);
    internal bool HasVisibilityWatchers => _visibilityChanged != null;

    public abstract void Draw(ICanvas canvas);

    /// <summary>The pivot as an offset in [-0.5, 0.5] on each axis (y up).</summary>
    public static Vector2 PivotPoint(Pivot pivot) => pivot switch
    {
        Pivot.TopLeft => new(-0.5f, 0.5f), Pivot.Top => new(0, 0.5f), Pivot.TopRight => new(0.5f, 0.5f),
        Pivot.Left => new(-0.5f, 0), Pivot.Center => Vector2.Zero, Pivot.Right => new(0.5f, 0),
        Pivot.BottomLeft => new(-0.5f, -0.5f), Pivot.Bottom => new(0, -0.5f), _ => new(0.5f, -0.5f),
    };

    /// <summary>The first active and enabled widget or panel on the object's ancestors, nearest first.</summary>
    internal static IAlphaGroup? NearestAlphaGroup(GameObject go)
    {
        for (var p = go.Parent; p != null; p = p.Parent)
        {
            var components = p.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IAlphaGroup g && components[i].IsActiveAndEnabled) return g;
        }
        return null;
    }
}

/// <summary>
/// The alpha of the nearest widget or panel above an object. Which one that is changes only with
/// the things that change the draw list (parents, activity, components added, enabled or
/// destroyed), so it is looked up again only when the world's draw order version moves; its alpha
/// is read every time.
/// </summary>
internal struct AlphaAbove
{
    private IAlphaGroup? _group;
    // The draw order version plus one when the group was found (0: never looked up).
    private long _stamp;

    public float Of(GameObject go)
    {
        long stamp = go.World.DrawOrderVersion + 1;
        if (_stamp != stamp)
        {
            _group = Widget.NearestAlphaGroup(go);
            _stamp = stamp;
        }
        return _group?.FinalAlpha ?? 1f;
    }
}

/// <summary>
/// A group without a look of its own: its alpha multiplies into every widget below it, and with
/// <see cref="Clipping"/> on, it limits their drawing and touches to its clip rectangle.
/// </summary>
public sealed class Panel : Component, IAlphaGroup, IClipRegion
{
    public float Alpha { get; set; } = 1f;
    public bool Clipping { get; set; }
    /// <summary>Clip rectangle size in local units, around <see cref="ClipCenter"/>.</summary>
    public Vector2 ClipSize { get; set; } = new(100, 100);
    public Vector2 ClipCenter { get; set; }

    public float FinalAlpha => Alpha * _alphaAbove.Of(GameObject);

    private AlphaAbove _alphaAbove;

    public Rect? WorldClip
    {
        get
        {
            if (!Clipping) return null;
            var h = ClipSize / 2;
            return Rect.Bounds(Quad.FromLocal(ClipCenter.X - h.X, ClipCenter.Y - h.Y, ClipCenter.X + h.X, ClipCenter.Y + h.Y, GameObject.LocalToWorld));
        }
    }
}
