using System.Numerics;
using System.Reflection;
using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// The game in a native window: a resizable Raylib window at the game's frame rate, the mouse as
/// touches in design space (read about every millisecond while it is in use, between frames too,
/// so that a click shorter than a frame counts), the close button through the game's quit question,
/// minimise and focus loss as pause.
/// </summary>
public static class DesktopHost
{
    public static int Run(DesktopOptions options)
    {
        string dataFolder = options.DataFolder ?? AppPaths.DefaultDataFolder(GameInfo.Name);
        // The log and the preference file make the folder; where they cannot, they say so and the game runs on.
        Log.OpenFile(AppPaths.LogFile(dataFolder));
        Log.Info($"{GameInfo.Name} {GameInfo.Version} starting; data in '{dataFolder}'.");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibLog.Install(); // a failed window start ends the process in there, with the reason
        // No multisampling: everything drawn is a textured quad whose art fades out at its own edges,
        // so four samples a pixel would only quadruple the frame buffers (in main memory with a software driver).
        // No vertical sync either: the host paces its frames itself and reads the window's events while
        // it waits, and a swap that blocks until the screen's refresh would hold those reads up.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        SoftwareRenderer.LeaveACore();
        Raylib.InitWindow(options.Width, options.Height, GameInfo.Name);
        if (!Raylib.IsWindowReady())
        {
            Log.Error(RaylibLog.NoWindow);
            Log.CloseFile();
            return 1;
        }
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a quit key
        Raylib.SetTargetFPS(0); // the frame loop waits for its frames itself (FramePacer)

        var app = new DesktopApp();
        var audio = RaylibAudio.Open();
        var canvas = new RaylibCanvas(LoadFonts(), GameInfo.DesignSize);
        options.Canvas = canvas;
        var world = new World(app, new PreferenceFile(AppPaths.PreferencesFile(dataFolder), writeInBackground: true));
        GameInfo.Register(world);
        var services = world.Registry.Get<LocalServiceOptions>();
        services.NoAds = options.NoAds;
        services.NoGamesService = options.NoGamesService;
        world.Registry.Get<DeveloperOptions>().Enabled = options.Developer;
        world.Audio.Backend = audio;
        world.TextMeasurer = canvas.Fonts;
        AudioSystem.For(world);
        using var signals = QuitOnSignals(app);
        bool timedOut = false;
        try
        {
            if (options.Scene != null) options.Scene(world);
            else
            {
                GameScenes.Register(world);
                if (options.Unwire != null) Unwiring.Install(world, options.Unwire);
                world.LoadSceneNow(GameScenes.Start);
            }
            timedOut = RunLoop(world, canvas, app, audio, options, dataFolder);
            // After a build stopped on an empty wire nothing is saved: the stores stay as the fault found them.
            if (world.Fault == null) world.NotifyQuit();
        }
        finally
        {
            world.Dispose();
            canvas.Dispose(); // GPU resources go before the window that owns them
            audio.Dispose();
            Raylib.CloseWindow();
            Log.Info("Closed.");
            Log.CloseFile();
        }
        return world.Fault != null ? WiringFaultExitCode : timedOut ? TimedOutExitCode : 0;
    }

    /// <summary>The exit code of a run that stopped because a scene or popup was built with a wire left empty.</summary>
    public const int WiringFaultExitCode = 3;

    /// <summary>The exit code of a run that had not ended within its "--timeout".</summary>
    public const int TimedOutExitCode = 4;

    /// <summary>
    /// A logout, a shutdown, Ctrl+C or a closed terminal (SIGTERM, SIGINT, SIGHUP) ends the game as the
    /// quit answer does: the frame loop stops, the components hear of the quit and both stores are
    /// flushed, instead of the process dying with the play since the last save.
    /// </summary>
    private static IDisposable QuitOnSignals(DesktopApp app)
    {
        var registrations = new List<System.Runtime.InteropServices.PosixSignalRegistration>();
        foreach (var (signal, name) in new[]
                 {
                     (System.Runtime.InteropServices.PosixSignal.SIGTERM, "SIGTERM"),
                     (System.Runtime.InteropServices.PosixSignal.SIGINT, "SIGINT"),
                     (System.Runtime.InteropServices.PosixSignal.SIGHUP, "SIGHUP"),
                 })
        {
            try
            {
                registrations.Add(System.Runtime.InteropServices.PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true; // the loop ends the process itself, after saving
                    Log.Info($"{name} received: quitting as the quit answer does.");
                    app.Quit();
                }));
            }
            catch (PlatformNotSupportedException) { } // SIGHUP has no counterpart on some systems
        }
        return new Disposables(registrations);
    }

    private sealed class Disposables(List<System.Runtime.InteropServices.PosixSignalRegistration> items) : IDisposable
    {
        public void Dispose()
        {
            foreach (var item in items) item.Dispose();
        }
    }

    /// <summary>The fonts, with the glyphs of the data pack's codepoint list loaded up front when there is one.</summary>
    private static FontLibrary LoadFonts()
    {
        string baseDir = AppContext.BaseDirectory;
        var list = CodepointList(baseDir);
        var preload = list != null ? FontLibrary.ReadCodepoints(list) : null;
        if (list != null) Log.Info($"Loading {preload!.Count} glyphs listed in '{list}'.");
        return new FontLibrary(Path.Combine(baseDir, "assets", "fonts"), preload);
    }

    private static string? CodepointList(string baseDir)
    {
        foreach (var candidate in new[] { "codepoints.txt", Path.Combine("data", "codepoints.txt"), Path.Combine("assets", "data", "codepoints.txt") })
        {
            var path = Path.Combine(baseDir, candidate);
            if (File.Exists(path)) return path;
        }
        return Directory.EnumerateFiles(baseDir, "codepoints.txt", new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 3 })
            .FirstOrDefault();
    }

    /// <summary>The frames until the quit, the last frame asked for or the script's end; true when the time-out stopped them.</summary>
    private static bool RunLoop(World world, RaylibCanvas canvas, DesktopApp app, IAudioBackend audio, DesktopOptions options, string dataFolder)
    {
        bool paused = false;
        double? away = null; // the seconds of the time away the window was in at the last frame
        var memory = new MemoryKeeper(scene: () => world.CurrentScene);
        var stats = options.FrameStats > 0 ? new FrameStats(options.FrameStats) : null;
        using var script = options.Steps.Count > 0 ? new InputScript(world, options.Steps) : null;
        var running = System.Diagnostics.Stopwatch.StartNew();
        var pacer = new FramePacer(() => running.Elapsed.TotalSeconds, Sleep);
        // Developer input stands in for the mouse and the keyboard: the window's are not read then.
        var windowInput = options.HasDeveloperInput ? null : new WindowInput(canvas, () => running.Elapsed.TotalSeconds);
        var fence = RenderFence.Create();
        for (int frame = 1; ; frame++)
        {
            float frameSeconds = pacer.BeginFrame();
            if (Raylib.WindowShouldClose()) world.RequestClose();
            if (app.IsQuitRequested)
            {
                Log.Info("Quit: saving and closing.");
                break;
            }
            if (options.TimeoutSeconds > 0 && running.Elapsed.TotalSeconds >= options.TimeoutSeconds)
            {
                Log.Error($"Timed out: the run had not ended after {options.TimeoutSeconds} s" +
                          (script?.Current is { } waiting ? $"; the input script still waits at '{waiting}'." : "."));
                return true;
            }

            options.EachFrame?.Invoke(world);
            // The script runs on paused frames too: the end of its time away is its own step.
            var scripted = script?.Feed();
            double? awayNow = script?.Away ?? options.AwayAt(frame)?.Seconds;
            // A run of a set number of frames plays on whatever the focus does (a test's window may never get it).
            bool shouldPause = awayNow != null || (options.Frames == 0 && script == null && options.PausesInBackground && (Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused()));
            if (shouldPause != paused)
            {
                paused = shouldPause;
                if (!paused && away is { } seconds) EndAway(world, seconds);
                world.SetPaused(paused);
                if (audio is RaylibAudio sound) sound.SetPaused(paused);
            }
            away = awayNow;
            stats?.Begin();
            canvas.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            HashSet<Key>? keysDown = null;
            // In the background the game stands still, as an app does on a phone: a return then counts
            // the time away once, from the clock, instead of on top of the play it went on with.
            if (!paused)
            {
                keysDown = windowInput?.HandOver(world.Input) ?? FeedDeveloperInput(world, options, frame, scripted);
                world.Step(options.FrameSeconds > 0 ? options.FrameSeconds : frameSeconds);
            }
            else windowInput?.Discard();
            stats?.Stepped();
            bool reading = windowInput != null && !paused;
            // A read between the step and the drawing shortens the longest stretch without one.
            if (reading) PollAndRead(windowInput!);

            Raylib.BeginDrawing();
            DrawScene(world, canvas);
            stats?.End(canvas.Draws, canvas.Flushes);
            bool last = (options.Frames > 0 && frame >= options.Frames) || script?.Ended == true;
            // The picture is read before the buffers swap, while it is surely the frame just drawn.
            if (last && options.ScreenshotPath != null) Screenshot.Save(options.ScreenshotPath);
            if (script?.ScreenshotPath is { } shot) Screenshot.Save(shot);
            if (keysDown?.Contains(Key.F12) == true) Screenshot.Save(Screenshot.NewPath(dataFolder));
            // The frame goes to the graphics driver now and is shown once its time is up and it is
            // rendered: the driver renders it while the host waits and reads the window's events, so
            // the swap has little left to do (a software renderer would otherwise render inside it).
            fence?.Submit();
            if (!last)
                pacer.WaitForNextFrame(world.Clock.TargetFrameRate, windowInput?.CurrentReadInterval ?? WindowInput.RestingReadInterval,
                    reading ? () => PollAndRead(windowInput!) : null, fence == null ? null : fence.WaitRendered);
            Raylib.EndDrawing(); // swaps the buffers and polls the window's events once
            if (reading) windowInput!.Read();
            memory.Update(Raylib.GetTime());

            if (last) break;
        }
        if (script?.Current is { } left) Log.Info($"The run ended with the input script at '{left}'.");
        return false;
    }

    private static void DrawScene(World world, RaylibCanvas canvas)
    {
        Raylib.ClearBackground(Color.Black);
        canvas.BeginFrame();
        SceneDrawer.Draw(world, canvas);
        canvas.EndFrame();
    }

    /// <summary>A developer time away ends: the device clock jumps ahead by its seconds, as if they had passed.</summary>
    private static void EndAway(World world, double seconds)
    {
        world.DeviceClockShift += TimeSpan.FromSeconds(seconds);
        Log.Info($"Back after a developer time away of {seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} s.");
    }

    /// <summary>
    /// The clicks, holds and keys asked for on the command line (press at the frame, release when held
    /// long enough, a key up on the next frame) besides the script's keys of this frame; the mouse and
    /// the keyboard are not read then. Gives the keys that went down, if any.
    /// </summary>
    private static HashSet<Key>? FeedDeveloperInput(World world, DesktopOptions options, int frame, HashSet<Key>? scripted)
    {
        var keysDown = scripted; // made only on a frame a key goes down
        foreach (var (at, point, held) in options.Clicks)
        {
            if (frame == at) { world.Input.QueueMove(point); world.Input.QueuePress(point); }
            else if (frame == at + held) world.Input.QueueRelease(point);
        }
        foreach (var (at, key) in options.Keys)
        {
            if (frame == at) { world.Input.QueueKey(key, true); (keysDown ??= new()).Add(key); }
            else if (frame == at + 1) world.Input.QueueKey(key, false);
        }
        return keysDown;
    }

    private static void PollAndRead(WindowInput input)
    {
        Raylib.PollInputEvents();
        input.Read();
    }

    /// <summary>
    /// A wait between frames: whole milliseconds asleep, and a remainder shorter than one through
    /// Raylib's wait, which sleeps most of a span and spins the rest (a spin worth having only when
    /// the span is that short). Windows' sleep counts whole milliseconds (Raylib sets the system
    /// timer to that resolution) and Raylib's wait would spin all of such a remainder: there it is
    /// a millisecond's sleep, and the frame starts a little late.
    /// </summary>
    private static void Sleep(double seconds)
    {
        int milliseconds = (int)(seconds * 1000);
        if (milliseconds > 0 || OperatingSystem.IsWindows()) Thread.Sleep(Math.Max(1, milliseconds));
        else Raylib.WaitTime(seconds);
    }
}

/// <summary>The developer's check of the wiring fault: empties one wire right after the scene that sets it is built.</summary>
internal static class Unwiring
{
    public static void Install(World world, string wire)
    {
        var (type, field) = (wire.Split('.')[0], wire.Split('.')[1]);
        bool done = false;
        for (int index = 0; index < 16; index++)
        {
            if (world.SceneBuilder(index) is not { } build) continue;
            world.RegisterScene(index, w =>
            {
                build(w);
                if (done) return;
                var component = w.Roots.SelectMany(Tree).SelectMany(go => go.Components).FirstOrDefault(c => c.GetType().Name == type);
                var info = component?.GetType().GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
                if (component == null || info == null) return;
                info.SetValue(component, null);
                done = true;
            });
        }
    }

    private static IEnumerable<GameObject> Tree(GameObject node) => new[] { node }.Concat(node.Children.SelectMany(Tree));
}

/// <summary>Writes the current frame as a PNG (window test, bug reports: F12 saves one in the data folder).</summary>
public static class Screenshot
{
    public static string NewPath(string dataFolder) =>
        Path.Combine(dataFolder, "screenshots", $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");

    public static void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path)) Log.Error($"Screenshot could not be written to '{path}'.");
            else Log.Info($"Screenshot written to '{path}'.");
        }
        finally { Raylib.UnloadImage(image); }
    }
}
