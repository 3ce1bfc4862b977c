using IdleBattle.Engine;

namespace IdleBattle.Desktop;

/// <summary>How the desktop host runs: from the command line or from the window test.</summary>
public sealed class DesktopOptions
{
    public string? DataFolder { get; set; }
    /// <summary>Stop after this many frames (0 runs until the window closes).</summary>
    public int Frames { get; set; }
    /// <summary>Write a PNG of the last frame here before closing.</summary>
    public string? ScreenshotPath { get; set; }
    public int Width { get; set; } = 1280;
    /// <summary>Builds the world's content instead of the game's start scene (for the window test).</summary>
    public Action<World>? Scene { get; set; }
    public int Height { get; set; } = 720;
    /// <summary>Developer clicks: at frame N a press at a design-space point, released the given number of frames later (1 for a click).</summary>
    public List<(int Frame, System.Numerics.Vector2 Point, int HeldFrames)> Clicks { get; } = new();
    /// <summary>Developer keys: at frame N a key goes down, and up on the next frame.</summary>
    public List<(int Frame, Key Key)> Keys { get; } = new();
    /// <summary>Minimised or unfocused, the game stands still (off for a probe whose window may never get the focus).</summary>
    public bool PausesInBackground { get; set; } = true;
    /// <summary>Developer times away: at frame N the window acts as if it lost the focus for that many seconds of the device clock.</summary>
    public List<(int Frame, double Seconds)> Aways { get; } = new();
    /// <summary>Frames a developer time away keeps the window paused (the device clock jumps ahead as it ends).</summary>
    public const int AwayFrames = 30;
    /// <summary>Developer input script: steps run one after another, each waiting on what the game shows (see <see cref="ScriptStep"/>).</summary>
    public List<ScriptStep> Steps { get; } = new();
    /// <summary>Clicks, keys or script steps were given: the mouse and the keyboard are not read.</summary>
    public bool HasDeveloperInput => Clicks.Count > 0 || Keys.Count > 0 || Steps.Count > 0;
    /// <summary>A run not ended by then (seconds of the machine's clock) stops and exits with <see cref="DesktopHost.TimedOutExitCode"/> ("--timeout"; 0 waits for ever).</summary>
    public double TimeoutSeconds { get; set; }
    /// <summary>Every frame steps the game by this many seconds whatever the frame took, as the long frames of a loaded machine do ("--frame-seconds", up to the clock's 1/3 s; 0 steps by the frame's own time).</summary>
    public float FrameSeconds { get; set; }
    /// <summary>Developer check of the wiring fault: this wire ("Class._field") is emptied when the scene that sets it has been built.</summary>
    public string? Unwire { get; set; }
    /// <summary>The local rewarded ads never load ("--no-ads").</summary>
    public bool NoAds { get; set; }
    /// <summary>The local games service refuses every sign-in ("--no-games-service").</summary>
    public bool NoGamesService { get; set; }
    /// <summary>The developer tools (test panels on the opening and in play, the data checker) are built ("--developer"; off by default).</summary>
    public bool Developer { get; set; }
    /// <summary>Every this many frames the log gets the mean game-thread time a frame (step and drawing commands, without the wait for the screen) and the resident memory ("--frame-stats N"; 0 logs nothing).</summary>
    public int FrameStats { get; set; }

    /// <summary>Called at the start of every frame with the world (a window probe acts on the game through it; nothing in the game sets it).</summary>
    internal Action<World>? EachFrame { get; set; }

    /// <summary>The window's canvas while the host runs, set by the host (a window probe maps design points to window pixels through it).</summary>
    internal RaylibCanvas? Canvas { get; set; }

    public static DesktopOptions Parse(string[] args)
    {
        var options = new DesktopOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "--data-dir": options.DataFolder = Next(); break;
                case "--frames": options.Frames = ParseCount(Next(), "--frames"); break;
                case "--screenshot": options.ScreenshotPath = Next(); break;
                case "--size":
                    var parts = Next().Split('x');
                    if (parts.Length != 2) throw new ArgumentException("--size takes WIDTHxHEIGHT.");
                    options.Width = ParseCount(parts[0], "--size");
                    options.Height = ParseCount(parts[1], "--size");
                    break;
                case "--click": options.Clicks.Add(ParseClick(Next(), "--click")); break;
                case "--hold": options.Clicks.Add(ParseHold(Next())); break;
                case "--key": options.Keys.Add(ParseKey(Next())); break;
                case "--away": options.Aways.Add(ParseAway(Next())); break;
                case "--step": options.Steps.Add(ScriptStep.Parse(Next())); break;
                case "--timeout": options.TimeoutSeconds = ParseSeconds(Next(), "--timeout", 24 * 3600); break;
                case "--frame-seconds": options.FrameSeconds = (float)ParseSeconds(Next(), "--frame-seconds", Clock.MaxFrameSeconds); break;
                case "--unwire":
                    options.Unwire = Next();
                    if (options.Unwire.Split('.') is not [{ Length: > 0 }, { Length: > 0 }])
                        throw new ArgumentException($"--unwire takes CLASS._field, not '{options.Unwire}'.");
                    break;
                case "--no-ads": options.NoAds = true; break;
                case "--no-games-service": options.NoGamesService = true; break;
                case "--developer": options.Developer = true; break;
                case "--frame-stats": options.FrameStats = ParseCount(Next(), "--frame-stats"); break;
                case "--help" or "-h":
                    throw new ArgumentException(Usage);
                default: throw new ArgumentException($"Unknown option '{args[i]}'.\n{Usage}");
            }
        }
        return options;
    }

    private static int ParseCount(string text, string option) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) && n > 0
            ? n
            : throw new ArgumentException($"{option} takes a positive whole number, not '{text}'.");

    /// <summary>A positive number of seconds, at most the given bound.</summary>
    private static double ParseSeconds(string text, string option, double max) =>
        ScriptStep.Seconds(text) is double s && s > 0 && s <= max
            ? s
            : throw new ArgumentException($"{option} takes a positive number of seconds up to {max.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)}, not '{text}'.");

    /// <summary>"N:X,Y": frame N, design-space point (X, Y) from the centre, y up.</summary>
    private static (int, System.Numerics.Vector2, int) ParseClick(string text, string option)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        var frameAndPoint = text.Split(':');
        var xy = frameAndPoint.Length == 2 ? frameAndPoint[1].Split(',') : Array.Empty<string>();
        if (xy.Length != 2 || !float.TryParse(xy[0], System.Globalization.NumberStyles.Float, inv, out float x)
            || !float.TryParse(xy[1], System.Globalization.NumberStyles.Float, inv, out float y))
            throw new ArgumentException($"{option} takes FRAME:X,Y, not '{text}'.");
        return (ParseCount(frameAndPoint[0], option), new System.Numerics.Vector2(x, y), 1);
    }

    /// <summary>"N:X,Y:F": a press at frame N on (X, Y), released F frames later.</summary>
    private static (int, System.Numerics.Vector2, int) ParseHold(string text)
    {
        int last = text.LastIndexOf(':');
        if (last <= 0) throw new ArgumentException($"--hold takes FRAME:X,Y:FRAMES, not '{text}'.");
        var (frame, point, _) = ParseClick(text[..last], "--hold");
        return (frame, point, ParseCount(text[(last + 1)..], "--hold"));
    }

    /// <summary>"N:NAME": the key NAME (Escape, Enter, Menu, …) pressed at frame N.</summary>
    private static (int, Key) ParseKey(string text)
    {
        var parts = text.Split(':');
        if (parts.Length != 2 || !Enum.TryParse(parts[1], ignoreCase: true, out Key key) || !Enum.IsDefined(key))
            throw new ArgumentException($"--key takes FRAME:NAME with NAME one of {string.Join(", ", Enum.GetNames<Key>())}, not '{text}'.");
        return (ParseCount(parts[0], "--key"), key);
    }

    /// <summary>"N:SECONDS": a time away of SECONDS from frame N.</summary>
    private static (int, double) ParseAway(string text)
    {
        var parts = text.Split(':');
        if (parts.Length != 2 || !double.TryParse(parts[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double seconds)
            || !(seconds >= 0) || double.IsInfinity(seconds))
            throw new ArgumentException($"--away takes FRAME:SECONDS, not '{text}'.");
        return (ParseCount(parts[0], "--away"), seconds);
    }

    /// <summary>The time away that holds the window paused at this frame, if any.</summary>
    public (int Frame, double Seconds)? AwayAt(int frame) =>
        Aways.Where(a => frame >= a.Frame && frame < a.Frame + AwayFrames).Select(a => ((int, double)?)a).FirstOrDefault();

    public const string Usage =
        "usage: IdleBattle.Desktop [--data-dir DIR] [--frames N] [--screenshot FILE.png] [--size WxH] [--click FRAME:X,Y]... [--hold FRAME:X,Y:FRAMES]... [--key FRAME:NAME]... [--away FRAME:SECONDS]... [--step STEP]... [--timeout SECONDS] [--frame-seconds SECONDS] [--unwire CLASS._field] [--no-ads] [--no-games-service] [--developer] [--frame-stats N]";
}
