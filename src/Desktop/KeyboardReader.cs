using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// The keys the game listens to, read from the window after each poll of its events (Ctrl+C and
/// Ctrl+V as the copy and paste commands). A quick tap (a key pressed and released within one poll)
/// leaves Raylib's held state unchanged, so "pressed" and "released" both miss it; only the poll's
/// press queue has it. The reader takes the presses from that queue and gives such a tap as a press
/// and a release together.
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

    /// <summary>The last poll's press queue, one set for every read (they come about every millisecond, all on the window's thread).</summary>
    private static readonly HashSet<KeyboardKey> Queued = new();

    /// <summary>Gives the key changes of the last poll, in turn, as a key and whether it went down.</summary>
    public static void Read(Action<Key, bool> queueKey)
    {
        var queued = Queued;
        queued.Clear();
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            queued.Add(k);
        foreach (var (key, rl) in Keys)
        {
            var change = Change(queued.Contains(rl), Raylib.IsKeyPressedRepeat(rl), Raylib.IsKeyReleased(rl), Raylib.IsKeyDown(rl));
            if (change.Down) queueKey(key, true);
            if (change.Up) queueKey(key, false);
        }
        bool control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        foreach (var (key, rl) in ControlKeys)
        {
            if (!control || !(queued.Contains(rl) || Raylib.IsKeyPressedRepeat(rl))) continue;
            // A command, not a held key: down and up together.
            queueKey(key, true);
            queueKey(key, false);
        }
    }

    /// <summary>
    /// What one key did since the poll before, from Raylib's view of it: in the press queue, repeated
    /// by the system while held, released (held then, up now), and held now.
    /// </summary>
    public static (bool Down, bool Up) Change(bool inPressQueue, bool repeated, bool released, bool heldNow) =>
        (inPressQueue || repeated, released || (inPressQueue && !heldNow));
}
