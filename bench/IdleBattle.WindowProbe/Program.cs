using System.Globalization;
using System.Text.RegularExpressions;
using IdleBattle.Desktop;
using IdleBattle.Engine;

namespace IdleBattle.WindowProbe;

/// <summary>
/// The game thread's time a frame in the real window (the desktop's frame readout: step and drawing
/// commands, without the wait for the screen) in one play scene: no hero, the free first hire, or
/// the largest line fighting (or on the title). The desktop host runs its own loop; the probe acts on the world at the
/// start of each frame (taps the title, sets the scene up, keeps the enemy alive) and reads the
/// readout from the log. Prints one line per run of frames and their mean.
///
///   dotnet bench/IdleBattle.WindowProbe/bin/Release/net10.0/IdleBattle.WindowProbe.dll
///       --scene title|no-hero|first-hire|largest-line [--size 1280x720] [--runs 4] [--every 300]
///       [--tap X,Y (design space, after the warm-up)] [--screenshot FILE.png]
/// </summary>
internal static class Program
{
    private static readonly Regex StatsLine = new(@"Frame stats \d+: ([\d.]+) ms mean \(step ([\d.]+), drawing ([\d.]+)\)(?:.*; ([\d.]+) draws, ([\d.]+) flushes)?", RegexOptions.Compiled);

    public static int Main(string[] args)
    {
        string scene = Option(args, "--scene", "no-hero");
        var size = Option(args, "--size", "1280x720").Split('x');
        int runs = int.Parse(Option(args, "--runs", "4"), CultureInfo.InvariantCulture);
        int every = int.Parse(Option(args, "--every", "300"), CultureInfo.InvariantCulture);
        string? screenshot = args.Contains("--screenshot") ? Option(args, "--screenshot", "") : null;
        if (scene is not ("title" or "no-hero" or "first-hire" or "largest-line")) throw new ArgumentException($"unknown scene '{scene}'");
        System.Numerics.Vector2? tap = null;
        if (args.Contains("--tap"))
        {
            var xy = Option(args, "--tap", "").Split(',');
            tap = new(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
        }

        var folder = Path.Combine(Path.GetTempPath(), "idlebattle-window-probe-" + Guid.NewGuid().ToString("N"));
        var options = new DesktopOptions
        {
            DataFolder = folder,
            Width = int.Parse(size[0], CultureInfo.InvariantCulture),
            Height = int.Parse(size[1], CultureInfo.InvariantCulture),
            Frames = 100_000, // a bound: the script ends the run
            FrameStats = every,
            PausesInBackground = false,
            ScreenshotPath = screenshot,
            Scene = PastTheTutorials,
        };
        // A key far beyond the run: the host then takes no mouse input, so the probe's taps are the only ones.
        options.Keys.Add((int.MaxValue, Key.F12));
        var script = new WindowScript(scene, runs, tap);
        int frame = 0;
        options.EachFrame = world =>
        {
            frame++;
            if (!script.Step(world)) options.Frames = frame;
        };
        Log.ToStandardError = false;
        using var sink = Log.AddSink((error, line) =>
        {
            if (error) Console.Error.WriteLine(line);
            else if (script.Measuring && StatsLine.Match(line) is { Success: true } m) script.Add(Number(m, 1), Number(m, 2), Number(m, 3), Number(m, 4), Number(m, 5));
        });
        int code = DesktopHost.Run(options);
        try { Directory.Delete(folder, true); } catch (IOException) { }
        if (code != 0 || script.Figures.Count == 0)
        {
            Console.Error.WriteLine($"{scene}: no figures ({script.State}, exit {code})");
            return 1;
        }
        foreach (var f in script.Figures)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{scene} run {f.Whole:0.000} ms (step {f.Step:0.000}, drawing {f.Drawing:0.000}; {f.Draws:0.0} draws, {f.Flushes:0.0} flushes)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{scene} mean {script.Figures.Average(f => f.Whole):0.000} ms (step {script.Figures.Average(f => f.Step):0.000}, drawing {script.Figures.Average(f => f.Drawing):0.000}; {script.Figures.Average(f => f.Draws):0.0} draws, {script.Figures.Average(f => f.Flushes):0.0} flushes) over {script.Figures.Count} x {every} frames"));
        return 0;
    }

    /// <summary>The start scene of a player past the stories and tutorials, as the headless probe has it.</summary>
    private static void PastTheTutorials(World world)
    {
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) world.Settings.SetInt("tutorial" + tutorial, 1);
        world.Progress.SetInt("story", Statics._stageMax + 1);
        world.Progress.SetInt("storyMax", Statics._stageMax + 1);
        GameScenes.Register(world);
        world.LoadSceneNow(GameScenes.Start);
    }

    /// <summary>A figure of the readout; NaN where an older build's readout lacks it.</summary>
    private static double Number(Match m, int group) =>
        m.Groups[group].Success ? double.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture) : double.NaN;

    private static string Option(string[] args, string name, string fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
    }
}
