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

/// <summary>
/// Receives drags that start on its object's collider, or on the collider of a descendant that has
/// no drag handler of its own (so a list scrolls when a drag starts on one of its buttons).
/// </summary>
public interface IDragHandler
{
    void OnDragStart() { }
    /// <summary>The pointer moved by delta design units since the last step.</summary>
    void OnDrag(Vector2 delta) { }
    void OnDragEnd() { }
}

/// <summary>
/// A drop target: told when a dragged object enters and leaves its collider (or a descendant's)
/// and when it is released over it. The dragged object is the one whose collider took the press.
/// </summary>
public interface IDropHandler
{
    void OnDragEnter(GameObject dragged) { }
    void OnDragLeave(GameObject dragged) { }
    void OnDrop(GameObject dragged) { }
}

/// <summary>Receives the mouse wheel while the pointer is over its object's collider.</summary>
public interface IScrollHandler
{
    void OnScroll(float delta);
}

/// <summary>
/// The keys the game listens to; <see cref="Copy"/> and <see cref="Paste"/> are the editing commands a
/// host gives for its own key combinations (Ctrl+C and Ctrl+V on the desktop).
/// </summary>
public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Tab, Menu, F12, Copy, Paste }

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
    private GameObject? _dragReceiver, _dropTarget;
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

    /// <summary>Sets the four global hooks at once, replacing whatever was registered before (null clears one).</summary>
    public void SetGlobalHooks(Action<bool, Vector2>? press, Action<Vector2>? dragStart, Action<Vector2>? drag, Action<Vector2>? dragEnd)
    {
        OnAnyPress = press;
        OnDragStartAny = dragStart;
        OnDragAny = drag;
        OnDragEndAny = dragEnd;
    }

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
        _dragReceiver = null;
        _dropTarget = null;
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
                case Kind.KeyDown: _keysHeld.Add(key); _keysDown.Add(key); break; // a held key's repeats count as presses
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
    public BoxCollider? HitTest(Vector2 point) => HitTest(point, excluding: null);

    private BoxCollider? HitTest(Vector2 point, GameObject? excluding)
    {
        BoxCollider? best = null;
        foreach (var collider in _world.FindComponents<BoxCollider>())
        {
            if (!collider.IsActiveAndEnabled || !collider.Contains(point)) continue;
            if (excluding != null && IsWithin(collider.GameObject, excluding)) continue;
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
            _dragReceiver = _pressed == null ? null : FindUp<IDragHandler>(_pressed.GameObject);
            OnDragStartAny?.Invoke(point);
            Send<IDragHandler>(_dragReceiver, h => h.OnDragStart());
        }
        if (_dragging && delta != Vector2.Zero)
        {
            OnDragAny?.Invoke(delta);
            Send<IDragHandler>(_dragReceiver, h => h.OnDrag(delta));
        }
        if (_dragging) TrackDropTarget(point);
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
        var receiver = _dragReceiver;
        var target = _dropTarget;
        _dragReceiver = null;
        _dropTarget = null;
        if (target != null && pressed != null && !target.IsDestroyed)
            Send<IDropHandler>(target, h => h.OnDrop(pressed.GameObject));
        OnDragEndAny?.Invoke(point);
        if (pressed != null) Send<IDragHandler>(receiver, h => h.OnDragEnd());
    }

    /// <summary>Enter and leave calls for the drop target under a dragged pointer.</summary>
    private void TrackDropTarget(Vector2 point)
    {
        if (_pressed == null) return;
        var dragged = _pressed.GameObject;
        GameObject? target = null;
        var hit = HitTest(point, excluding: dragged);
        if (hit != null) target = FindUp<IDropHandler>(hit.GameObject);
        if (target == _dropTarget) return;
        if (_dropTarget != null && !_dropTarget.IsDestroyed) Send<IDropHandler>(_dropTarget, h => h.OnDragLeave(dragged));
        _dropTarget = target;
        if (target != null) Send<IDropHandler>(target, h => h.OnDragEnter(dragged));
    }

    /// <summary>The object itself or its nearest ancestor with a component of the kind.</summary>
    private static GameObject? FindUp<T>(GameObject go) where T : class
    {
        for (var p = go; p != null; p = p.Parent)
            if (p.GetComponent<T>() != null) return p;
        return null;
    }

    private static void Send<T>(GameObject? go, Action<T> call) where T : class
    {
        if (go == null || go.IsDestroyed) return;
        foreach (var c in go.Components.ToArray())
        {
            if (c is not T handler || c.IsDestroyed) continue;
            try { call(handler); }
            catch (Exception e) { Log.Exception(e, $"touch on '{go.Path}'"); }
        }
    }

    private void Wheel(Vector2 point, float delta)
    {
        LastPosition = point;
        var collider = HitTest(point);
        if (collider == null) return;
        var handler = collider.GameObject.GetComponent<IScrollHandler>() ?? FindInParents<IScrollHandler>(collider.GameObject);
        handler?.OnScroll(delta);
    }

    private static bool IsWithin(GameObject go, GameObject root)
    {
        for (var p = go; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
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
