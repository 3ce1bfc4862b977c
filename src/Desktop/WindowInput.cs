using System.Numerics;
using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// The mouse and the keyboard as touches in design space and keys, read after every poll of the
/// window's events (the one at the end of each frame's drawing and those of the wait between frames)
/// and kept in order for the next frame's step. Each poll starts Raylib's pressed and released
/// flags, its wheel move and its key and character queues afresh, so everything is taken after each
/// poll; a press and its release seen by two polls of the same wait both reach the game, in the same
/// frame, where they are a tap.
/// </summary>
internal sealed class WindowInput(RaylibCanvas canvas, Func<double> now)
{
    /// <summary>
    /// Seconds between reads while the player is at the mouse: a click held a little longer than
    /// this is always seen, however short it is.
    /// </summary>
    public const double ReadInterval = 0.001;

    /// <summary>
    /// Seconds between reads while the mouse rests (<see cref="RestSeconds"/> without a move or a
    /// click over the window) or is elsewhere: every wake costs the game thread, and a hand coming
    /// back to the mouse moves it first. The keys, the wheel and typed characters need no haste:
    /// Raylib keeps them until the next read.
    /// </summary>
    public const double RestingReadInterval = 0.008;

    public const double RestSeconds = 5;

    private readonly List<Action<TouchInput>> _events = new();
    private readonly HashSet<Key> _keysDown = new();
    private Vector2? _lastPoint;
    private double _lastMouseUse = double.NegativeInfinity;

    /// <summary>The seconds to wait between two reads now: short while the mouse is in use over the window.</summary>
    public double CurrentReadInterval =>
        now() - _lastMouseUse < RestSeconds && Raylib.IsCursorOnScreen() ? ReadInterval : RestingReadInterval;

    /// <summary>Takes what the last poll brought.</summary>
    public void Read()
    {
        int before = _events.Count;
        var point = canvas.ToDesign(Raylib.GetMousePosition());
        if (point != _lastPoint)
        {
            _lastPoint = point;
            _events.Add(input => input.QueueMove(point));
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _events.Add(input => input.QueuePress(point));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _events.Add(input => input.QueueRelease(point));
        if (_events.Count > before) _lastMouseUse = now();
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) _events.Add(input => input.QueueWheel(point, wheel));
        KeyboardReader.Read(QueueKey);
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            string text = char.ConvertFromUtf32(c);
            _events.Add(input => input.QueueText(text));
        }
    }

    /// <summary>Hands everything read since the last hand-over to the game, in order; gives the keys that went down.</summary>
    public HashSet<Key> HandOver(TouchInput input)
    {
        foreach (var queue in _events) queue(input);
        var keysDown = new HashSet<Key>(_keysDown);
        _events.Clear();
        _keysDown.Clear();
        return keysDown;
    }

    /// <summary>Forgets what was read: the game stands still in the background and takes nothing meanwhile.</summary>
    public void Discard()
    {
        _events.Clear();
        _keysDown.Clear();
        _lastPoint = null; // the game did not see the moves either: the next read gives the pointer's place
    }

    private void QueueKey(Key key, bool down)
    {
        if (down) _keysDown.Add(key);
        _events.Add(input => input.QueueKey(key, down));
    }
}
