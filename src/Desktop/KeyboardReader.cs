using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// The keys the game listens to, read from the window once a frame (Ctrl+C and Ctrl+V as the copy
/// and paste commands). A quick tap (a key pressed and
/// released between two frames) leaves Raylib's held state unchanged, so "pressed this frame" and
/// "released this frame" both miss it; only the frame's press queue has it. The reader takes the
/// presses from that queue and gives such a tap as a press and a release in the same frame.
/// </summary>
internal static class KeyboardReader
{
    private static readonly (Key, KeyboardKey)[] Keys =
    {
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
        (Key.Delete, KeyboardKey.Delete), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.Tab, KeyboardKey.Tab),
        (Key.Menu, KeyboardKey.Menu), (Key.F12, KeyboardKey.F12),
    };

    /// <summary>The editing commands given by a letter with Ctrl held.</summary>
    private static readonly (Key, KeyboardKey)[] ControlKeys = { (Key.Copy, KeyboardKey.C), (Key.Paste, KeyboardKey.V) };

    /// <summary>Queues this frame's key changes on the world's input; gives the keys that went down.</summary>
    public static HashSet<Key> Feed(TouchInput input)
    {
        var queued = new HashSet<KeyboardKey>();
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            queued.Add(k);
        var down = new HashSet<Key>();
        foreach (var (key, rl) in Keys)
        {
            var change = Change(queued.Contains(rl), Raylib.IsKeyPressedRepeat(rl), Raylib.IsKeyReleased(rl), Raylib.IsKeyDown(rl));
            if (change.Down)
            {
                input.QueueKey(key, true);
                down.Add(key);
            }
            if (change.Up) input.QueueKey(key, false);
        }
        bool control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        foreach (var (key, rl) in ControlKeys)
        {
            if (!control || !(queued.Contains(rl) || Raylib.IsKeyPressedRepeat(rl))) continue;
            // A command, not a held key: down and up in the same frame.
            input.QueueKey(key, true);
            input.QueueKey(key, false);
            down.Add(key);
        }
        return down;
    }

    /// <summary>
    /// What one key did this frame, from Raylib's view of it: in the press queue, repeated by the
    /// system while held, released since the last frame (held then, up now), and held now.
    /// </summary>
    public static (bool Down, bool Up) Change(bool inPressQueue, bool repeated, bool released, bool heldNow) =>
        (inPressQueue || repeated, released || (inPressQueue && !heldNow));
}
