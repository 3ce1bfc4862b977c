using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>Receives the touches that start on its object's collider.</summary>
public interface ITouchHandler
{
    /// <summary>Press (true) and the matching release (false), wherever the release happens.</summary>
    void OnPress(bool isDown) { }
    /// <summary>A press and release on the same collider without a drag.</summary>
    void OnClick() { }
}

/// <summary>Receives drags that start on its object's collider.</summary>
public interface IDragHandler
{
    void OnDragStart() { }
    /// <summary>The pointer moved by delta design units since the last step.</summary>
    void OnDrag(Vector2 delta) { }
    void OnDragEnd() { }
}

/// <summary>Receives the mouse wheel while the pointer is over its object's collider.</summary>
public interface IScrollHandler
{
    void OnScroll(float delta);
}

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Tab, Menu, F12 }

/// <summary>
/// Touches in design space: hosts queue presses, moves, releases, wheel steps, keys and typed
/// characters; at the start of each frame they are dispatched to the topmost enabled collider
/// under the pointer, and to the global hooks.
/// </summary>
public sealed class TouchInput
{
    /// <summary>Design units the pointer must move from its press before the touch becomes a drag.</summary>
    public const float DragThreshold = 8f;

    private readonly World _world;
    private readonly Queue<(Kind Kind, Vector2 Point, float Value, Key Key, string? Text)> _queue = new();
    private readonly HashSet<Key> _keysDown = new();
    private readonly HashSet<Key> _keysHeld = new();
    private readonly System.Text.StringBuilder _typed = new();
    private BoxCollider? _pressed;
    private Vector2 _pressPoint;
    private bool _dragging;

    private enum Kind { Press, Move, Release, Wheel, KeyDown, KeyUp, Text }

    internal TouchInput(World world) => _world = world;

    /// <summary>Last pointer position in design units.</summary>
    public Vector2 LastPosition { get; private set; }
    /// <summary>Where the current or last press hit its collider, in design units.</summary>
    public Vector2 LastHitPoint { get; private set; }
    public bool IsPressed { get; private set; }
    public BoxCollider? PressedCollider => _pressed;

    /// <summary>Press anywhere (true) and release anywhere (false), with the design-space point.</summary>
    public event Action<bool, Vector2>? OnAnyPress;
    public event Action<Vector2>? OnDragStartAny;
    public event Action<Vector2>? OnDragAny;
    public event Action<Vector2>? OnDragEndAny;

    public void QueuePress(Vector2 point) => _queue.Enqueue((Kind.Press, point, 0, default, null));
    public void QueueMove(Vector2 point) => _queue.Enqueue((Kind.Move, point, 0, default, null));
    public void QueueRelease(Vector2 point) => _queue.Enqueue((Kind.Release, point, 0, default, null));
    public void QueueWheel(Vector2 point, float delta) => _queue.Enqueue((Kind.Wheel, point, delta, default, null));
    public void QueueKey(Key key, bool down) => _queue.Enqueue((down ? Kind.KeyDown : Kind.KeyUp, default, 0, key, null));
    public void QueueText(string text) => _queue.Enqueue((Kind.Text, default, 0, default, text));

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => _keysDown.Contains(key);
    public bool GetKey(Key key) => _keysHeld.Contains(key);
    /// <summary>Characters typed this frame (Hangul included).</summary>
    public string TypedText => _typed.ToString();

    internal void CancelTouches()
    {
        _pressed = null;
        _dragging = false;
        IsPressed = false;
    }

    internal void Dispatch()
    {
        while (_queue.Count > 0)
        {
            var (kind, point, value, key, text) = _queue.Dequeue();
            switch (kind)
            {
                case Kind.Press: Press(point); break;
                case Kind.Move: Move(point); break;
                case Kind.Release: Release(point); break;
                case Kind.Wheel: Wheel(point, value); break;
                case Kind.KeyDown: if (_keysHeld.Add(key)) _keysDown.Add(key); break;
                case Kind.KeyUp: _keysHeld.Remove(key); break;
                case Kind.Text: _typed.Append(text); break;
            }
        }
    }

    internal void EndFrame()
    {
        _keysDown.Clear();
        _typed.Clear();
    }

    /// <summary>The topmost enabled collider of an active object containing the point, or null.</summary>
    public BoxCollider? HitTest(Vector2 point)
    {
        BoxCollider? best = null;
        foreach (var collider in _world.FindComponents<BoxCollider>())
        {
            if (!collider.IsActiveAndEnabled || !collider.Contains(point)) continue;
            if (best == null || collider.GameObject.Depth >= best.GameObject.Depth) best = collider;
        }
        return best;
    }

    private void Press(Vector2 point)
    {
        if (IsPressed) Release(LastPosition); // a second press ends the first touch
        LastPosition = point;
        LastHitPoint = point;
        IsPressed = true;
        _pressPoint = point;
        _dragging = false;
        _pressed = HitTest(point);
        OnAnyPress?.Invoke(true, point);
        _pressed?.Send<ITouchHandler>(h => h.OnPress(true));
    }

    private void Move(Vector2 point)
    {
        var delta = point - LastPosition;
        LastPosition = point;
        if (!IsPressed) return;
        if (!_dragging && Vector2.Distance(point, _pressPoint) >= DragThreshold)
        {
            _dragging = true;
            OnDragStartAny?.Invoke(point);
            _pressed?.Send<IDragHandler>(h => h.OnDragStart());
        }
        if (_dragging && delta != Vector2.Zero)
        {
            OnDragAny?.Invoke(delta);
            _pressed?.Send<IDragHandler>(h => h.OnDrag(delta));
        }
    }

    private void Release(Vector2 point)
    {
        if (!IsPressed) return;
        Move(point);
        IsPressed = false;
        var pressed = _pressed;
        _pressed = null;
        OnAnyPress?.Invoke(false, point);
        if (pressed == null || pressed.IsDestroyed) { EndDrag(point, null); return; }
        pressed.Send<ITouchHandler>(h => h.OnPress(false));
        if (_dragging) EndDrag(point, pressed);
        else if (pressed.IsActiveAndEnabled && pressed.Contains(point)) pressed.Send<ITouchHandler>(h => h.OnClick());
    }

    private void EndDrag(Vector2 point, BoxCollider? pressed)
    {
        if (!_dragging) return;
        _dragging = false;
        OnDragEndAny?.Invoke(point);
        pressed?.Send<IDragHandler>(h => h.OnDragEnd());
    }

    private void Wheel(Vector2 point, float delta)
    {
        LastPosition = point;
        var collider = HitTest(point);
        if (collider == null) return;
        var handler = collider.GameObject.GetComponent<IScrollHandler>() ?? FindInParents<IScrollHandler>(collider.GameObject);
        handler?.OnScroll(delta);
    }

    private static T? FindInParents<T>(GameObject go) where T : class
    {
        for (var p = go.Parent; p != null; p = p.Parent)
        {
            var h = p.GetComponent<T>();
            if (h != null) return h;
        }
        return null;
    }
}
