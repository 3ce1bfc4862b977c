/*
 * Polls both keys each frame and keeps a held flag per key, so a handler runs only on the release
 * of a press seen here.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The back (Escape) and menu keys: a press plays a sound, the release runs the scene's handler.</summary>
public class CheckHardwareKey : Component
{
    [Wired] public Action _eventEscape = null!;
    public Action? _eventMenu;
    public GlobalSfx? _globalSfx;

    private bool _escapeHeld, _menuHeld;

    /// <summary>
    /// A sound player already assigned is kept; the lookup by name runs only when the field is
    /// null.
    /// </summary>
    protected override void OnBegin() => _globalSfx ??= World.FindObject("GlobalSFX")?.GetComponent<GlobalSfx>();

    protected override void OnFrame(float dt)
    {
        Watch(Key.Escape, ref _escapeHeld, _eventEscape);
        Watch(Key.Menu, ref _menuHeld, _eventMenu);
    }

    private void Watch(Key key, ref bool held, Action? handler)
    {
        var input = World.Input;
        if (input.GetKeyDown(key))
        {
            _globalSfx?.PlaySfx(Enums.Sfx.BtnDown);
            held = true;
        }
        if (held && !input.GetKey(key))
        {
            // Cleared before the handler runs, so a handler that throws is not run again next
            // frame.
            held = false;
            _globalSfx?.PlaySfx(Enums.Sfx.BtnUp);
            handler?.Invoke();
        }
    }
}
