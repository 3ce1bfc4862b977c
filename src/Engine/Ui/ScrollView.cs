using System.Numerics;

namespace IdleBattle.Engine;

public enum ScrollMovement { Horizontal, Vertical, Both }

/// <summary>
/// A clipped view over a <see cref="Content"/> object that the player drags or wheels. The content's
/// origin sits at the view's top-left corner at scroll (0, 0); <see cref="ScrollPosition"/> moves
/// it (x to the right, y downwards), kept within the content's bounds. Drags that start on items
/// inside the view scroll it too.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    private Vector2 _scroll;
    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _viewSize = new(400, 300);

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;
    /// <summary>Design units scrolled per wheel step.</summary>
    public float WheelStep { get; set; } = 60f;
    /// <summary>Keep gliding after a drag, slowing down.</summary>
    public bool Momentum { get; set; } = true;
    /// <summary>Off: the content may be scrolled anywhere (endless lists).</summary>
    public bool RestrictWithinBounds { get; set; } = true;
    /// <summary>Content bounds in content space to use instead of the widgets' (set by recycling lists).</summary>
    public Rect? ContentBoundsOverride { get; set; }

    public event Action? DragStarted;
    public event Action? DragFinished;
    public event Action? Scrolled;

    public GameObject Content { get; private set; } = null!;
    public Panel Panel { get; private set; } = null!;

    /// <summary>Size of the visible area, centred on the object.</summary>
    public Vector2 ViewSize
    {
        get => _viewSize;
        set
        {
            _viewSize = value;
            if (Panel != null) Panel.ClipSize = value;
            if (GameObject.GetComponent<BoxCollider>() is { } c) c.Size = value;
            Apply();
        }
    }

    public Vector2 ScrollPosition
    {
        get => _scroll;
        set { _scroll = Clamp(value); Apply(); Scrolled?.Invoke(); }
    }

    public bool IsDragging => _dragging;

    protected internal override void OnCreate()
    {
        Content = GameObject.Find("Content") ?? World.CreateObject("Content", GameObject);
        Panel = GameObject.GetComponent<Panel>() ?? GameObject.AddComponent<Panel>();
        Panel.Clipping = true;
        Panel.ClipSize = _viewSize;
        if (GameObject.GetComponent<BoxCollider>() == null) GameObject.AddComponent<BoxCollider>(c => c.Size = _viewSize);
        Apply();
    }

    /// <summary>Back to the start: the top-left of the content in the view's top-left corner.</summary>
    public void ResetPosition()
    {
        _velocity = Vector2.Zero;
        var (min, _) = Range();
        ScrollPosition = min;
    }

    /// <summary>Scrolls to a fraction (0 start, 1 end) of the scrollable range on each axis.</summary>
    public void SetDragAmount(float x, float y)
    {
        _velocity = Vector2.Zero;
        var (min, max) = Range();
        ScrollPosition = new Vector2(min.X + (max.X - min.X) * Math.Clamp(x, 0, 1), min.Y + (max.Y - min.Y) * Math.Clamp(y, 0, 1));
    }

    /// <summary>The bounds of the content's widgets in content space.</summary>
    public Rect ContentBounds()
    {
        if (ContentBoundsOverride is Rect r) return r;
        if (!Matrix3x2.Invert(Content.LocalToWorld, out var toContent)) return default;
        Rect? bounds = null;
        foreach (var w in Content.GetComponentsInChildren<Widget>())
        {
            if (!w.GameObject.ActiveInHierarchy || w.GameObject == Content) continue;
            var local = w.LocalRect;
            var q = Quad.FromLocal(local.Min.X, local.Min.Y, local.Max.X, local.Max.Y, w.GameObject.LocalToWorld * toContent);
            var b = Rect.Bounds(q);
            bounds = bounds == null ? b : bounds.Value.Union(b);
        }
        return bounds ?? default;
    }

    /// <summary>The allowed scroll positions (start, end).</summary>
    public (Vector2 Min, Vector2 Max) Range()
    {
        var b = ContentBounds();
        float minX = b.Min.X, maxX = MathF.Max(b.Min.X, b.Max.X - _viewSize.X);
        float minY = -b.Max.Y, maxY = MathF.Max(-b.Max.Y, -b.Min.Y - _viewSize.Y);
        return (new Vector2(minX, minY), new Vector2(maxX, maxY));
    }

    public void OnDragStart()
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        DragStarted?.Invoke();
    }

    public void OnDrag(Vector2 delta)
    {
        var scale = GameObject.WorldScale;
        var local = new Vector2(delta.X / MathF.Max(1e-4f, MathF.Abs(scale.X)), delta.Y / MathF.Max(1e-4f, MathF.Abs(scale.Y)));
        var step = Constrain(new Vector2(-local.X, local.Y));
        float dt = MathF.Max(1f / 240, World.Clock.UnscaledDeltaTime);
        _velocity = Vector2.Lerp(_velocity, step / dt, 0.5f);
        ScrollPosition = _scroll + step;
    }

    public void OnDragEnd()
    {
        _dragging = false;
        if (!Momentum) _velocity = Vector2.Zero;
        DragFinished?.Invoke();
    }

    public void OnScroll(float delta)
    {
        _velocity = Vector2.Zero;
        var step = Movement == ScrollMovement.Horizontal ? new Vector2(-delta * WheelStep, 0) : new Vector2(0, -delta * WheelStep);
        ScrollPosition = _scroll + step;
    }

    protected internal override void OnFrame(float dt)
    {
        if (_dragging || _velocity == Vector2.Zero) return;
        var before = _scroll;
        ScrollPosition = _scroll + _velocity * dt;
        _velocity *= MathF.Exp(-9f * dt);
        if (_velocity.LengthSquared() < 25f || _scroll == before) _velocity = Vector2.Zero;
    }

    private Vector2 Constrain(Vector2 v) => Movement switch
    {
        ScrollMovement.Horizontal => new Vector2(v.X, 0),
        ScrollMovement.Vertical => new Vector2(0, v.Y),
        _ => v,
    };

    private Vector2 Clamp(Vector2 p)
    {
        p = Movement switch
        {
            ScrollMovement.Horizontal => new Vector2(p.X, _scroll.Y),
            ScrollMovement.Vertical => new Vector2(_scroll.X, p.Y),
            _ => p,
        };
        if (!RestrictWithinBounds) return p;
        var (min, max) = Range();
        return Vector2.Clamp(p, min, max);
    }

    private void Apply()
    {
        if (Content == null) return;
        Content.LocalPosition = new Vector3(-_viewSize.X / 2 - _scroll.X, _viewSize.Y / 2 + _scroll.Y, Content.LocalPosition.Z);
    }
}
