using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using IdleBattle.Desktop;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The probe's course, a step at the start of each frame: tap the title (through the game's input),
/// open and close the settings popup a few times through the game itself (the first showings make
/// their texts and pictures and compile their code, which holds every core for a while), then,
/// click after click and hold after hold, wait until the menu button takes a touch, have xdotool
/// click it in the window, and see whether the settings popup opens. A click whose popup has not
/// opened two seconds of game time after xdotool ended is counted as lost. The run ends after the
/// last click.
/// </summary>
internal sealed class MenuClicks(DesktopOptions options, int[] holds, int clicks)
{
    /// <summary>Game seconds after xdotool's end within which a click that landed has opened the popup.</summary>
    private const double Patience = 2;

    /// <summary>Showings of the popup before the clicks, and the game seconds the game is then left to settle.</summary>
    private const int WarmUps = 3;
    private const double Settle = 2;

    private enum State { Title, WarmUp, Ready, Sent, Closing, Done }

    private State _state = State.Title;
    private Process? _xdotool;
    private double _xdotoolEnded = double.NaN;
    private int _frame;
    private bool _watchingPresses, _pressed;
    private int _warmUps;
    private double _warmedAt = double.NaN;

    /// <summary>Clicks sent with the current hold.</summary>
    private int _sent;
    private int _hold;

    /// <summary>Clicks that opened the popup, per hold.</summary>
    public int[] Opened { get; } = new int[holds.Length];

    public void Step(World world)
    {
        _frame++;
        switch (_state)
        {
            case State.Title: TapTitle(world); break;
            case State.WarmUp: WarmUp(world); break;
            case State.Ready: SendWhenClickable(world); break;
            case State.Sent: Watch(world); break;
            case State.Closing: WaitClosed(world); break;
            case State.Done: options.Frames = _frame; break;
        }
    }

    private static ManagerPopups? Popups(World world) => world.Registry.Find<Core>()?._popups;

    private void TapTitle(World world)
    {
        if (Popups(world) != null && world.Registry.Find<Core>()?._play is { _isGameLoaded: true })
        {
            _state = State.WarmUp;
            return;
        }
        if (world.CurrentScene != GameScenes.Opening) return;
        if (!world.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true })) return;
        var point = new Vector2(0, 100);
        world.Input.QueueMove(point);
        world.Input.QueuePress(point);
        world.Input.QueueRelease(point);
    }

    private void WarmUp(World world)
    {
        var popups = Popups(world)!;
        if (popups._isBusy) return;
        if (popups._popup == Popup.Config) popups.ClosePopup(true);
        else if (popups._popup != Popup.None) return;
        else if (_warmUps < WarmUps)
        {
            popups.OpenPopupConfig();
            _warmUps++;
        }
        else if (double.IsNaN(_warmedAt)) _warmedAt = world.Clock.RealTime;
        else if (world.Clock.RealTime - _warmedAt >= Settle) _state = State.Ready;
    }

    private void SendWhenClickable(World world)
    {
        var popups = Popups(world)!;
        if (popups._popup != Popup.None || popups._isBusy || options.Canvas is not { } canvas) return;
        var button = world.FindObject("BtnConfig")?.GetComponent<BoxCollider>();
        if (button == null) return;
        var centre = HeadlessHost.Centre(button.GameObject);
        if (world.Input.HitTest(centre) != button) return;
        if (!_watchingPresses)
        {
            // Whether a lost click reached the button at all tells the window's reads from the game's refusals.
            button.GameObject.GetComponent<Button>()!.Pressed += down => { if (down) _pressed = true; };
            _watchingPresses = true;
        }
        _pressed = false;
        var window = Raylib_cs.Raylib.GetWindowPosition() + canvas.ToScreen(centre);
        _xdotool = StartXdotool(window);
        _xdotoolEnded = double.NaN;
        _sent++;
        _state = State.Sent;
    }

    /// <summary>One xdotool command: the move, a pause, the press, the hold and the release, timed by xdotool alone.</summary>
    private Process StartXdotool(Vector2 at)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (var arg in new[] { "mousemove", Number(at.X), Number(at.Y), "sleep", "0.2", "mousedown", "1" }) start.ArgumentList.Add(arg);
        int hold = holds[_hold];
        if (hold > 0) foreach (var arg in new[] { "sleep", (hold / 1000.0).ToString("0.000", CultureInfo.InvariantCulture) }) start.ArgumentList.Add(arg);
        foreach (var arg in new[] { "mouseup", "1" }) start.ArgumentList.Add(arg);
        return Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
    }

    private static string Number(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private void Watch(World world)
    {
        var popups = Popups(world)!;
        if (popups._popup == Popup.Config)
        {
            Opened[_hold]++;
            Console.WriteLine($"hold {holds[_hold]} ms, click {_sent}: opened");
            Close(popups);
            return;
        }
        if (!_xdotool!.HasExited) return;
        if (double.IsNaN(_xdotoolEnded)) _xdotoolEnded = world.Clock.RealTime;
        if (world.Clock.RealTime - _xdotoolEnded < Patience) return;
        Console.WriteLine($"hold {holds[_hold]} ms, click {_sent}: lost ({(_pressed ? "the button was pressed, the game refused" : "no press reached the button")})");
        Next();
    }

    private void Close(ManagerPopups popups)
    {
        popups.ClosePopup(true);
        _state = State.Closing;
    }

    private void WaitClosed(World world)
    {
        var popups = Popups(world)!;
        if (popups._popup == Popup.None && !popups._isBusy) Next();
    }

    private void Next()
    {
        _xdotool?.WaitForExit();
        _xdotool?.Dispose();
        _xdotool = null;
        if (_sent == clicks)
        {
            _sent = 0;
            _hold++;
        }
        _state = _hold < holds.Length ? State.Ready : State.Done;
    }
}
