using System.Diagnostics;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The headless play scene's drawing on a counting canvas: with no hero, the free first hire and the
/// largest line firing, each warmed up for a minute of game time and 300 drawn frames. Times only the scene drawer's
/// call each frame (the step is not timed), with the kept draw list and, with --walked, from a
/// fresh walk of the tree every frame. Prints "name µs-a-frame commands-a-frame bytes-allocated-a-frame" and the share of
/// frames on which the draw list had to be made again. With --dump FILE it writes every command of
/// every frame to the file instead (the same seed draws the same frames, so two builds can be compared).
///
///   dotnet run -c Release --project bench/IdleBattle.Bench -- --draw-probe [--frames 3000] [--walked] [--dump FILE]
/// </summary>
internal static class DrawProbe
{
    public static int Run(string[] args)
    {
        int frames = (int)Option(args, "--frames", 3000);
        bool walked = args.Contains("--walked");
        int dump = Array.IndexOf(args, "--dump");
        using var writer = dump >= 0 && dump + 1 < args.Length ? new StreamWriter(args[dump + 1]) : null;
        _dump = writer;
        Report("warm-up", frames / 3, walked, _ => { });
        Report("no-hero", frames, walked, _ => { });
        Report("first-hire", frames, walked, host =>
        {
            PlayStart.HireFirstHero();
            PlayStart.Require(host.RunUntil(() => Core._ins!._heroes is { _isPlaying: true, _countHeroes: 1 }, 120), "the fight did not start");
        });
        Report("largest-line", frames, walked, host =>
        {
            LargestLine.Place(host);
            PlayStart.Require(host.RunUntil(() => Core._ins!._heroes!._isPlaying, 10), "the fight did not start");
        }, keepEnemy: true);
        return 0;
    }

    private static StreamWriter? _dump;

    private static void Report(string name, int frames, bool walked, Action<HeadlessHost> setUp, bool keepEnemy = false)
    {
        var folder = Path.Combine(Path.GetTempPath(), "idlebattle-draw-probe-" + Guid.NewGuid().ToString("N"));
        using var host = PlayStart.Enter(folder);
        setUp(host);
        host.RunSeconds(60);
        var canvas = new CountingCanvas { Record = _dump != null, DesignSize = new System.Numerics.Vector2(1920, 1080) };
        // Frames drawn untimed first: the first draws paint the sprites and models.
        for (int i = 0; i < 300; i++)
        {
            host.Step();
            if (keepEnemy && Core._ins!._enemy!._hp < 1e37f) Core._ins._enemy._hp = float.MaxValue;
            SceneDrawer.Draw(host.World, canvas);
            canvas.Clear();
        }
        var watch = new Stopwatch();
        long commands = 0, allocated = 0;
        int rebuilt = 0;
        long version = host.World.DrawOrderVersion;
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            if (keepEnemy && Core._ins!._enemy!._hp < 1e37f) Core._ins._enemy._hp = float.MaxValue;
            if (host.World.DrawOrderVersion != version) rebuilt++;
            canvas.Clear();
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            if (walked) SceneDrawer.DrawWalked(host.World, canvas);
            else SceneDrawer.Draw(host.World, canvas);
            watch.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            version = host.World.DrawOrderVersion;
            commands += canvas.Commands;
            if (_dump != null)
            {
                _dump.WriteLine($"{name} frame {i}");
                foreach (var record in canvas.Records) _dump.WriteLine(record.ToString());
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-13} {watch.Elapsed.TotalMicroseconds / frames,8:F1} us/frame {commands / (double)frames,7:F0} commands {allocated / (double)frames,7:F0} B/frame {100.0 * rebuilt / frames,5:F1} % frames with a changed draw list{(walked ? " (walked)" : "")}"));
        GameDatabase.Unload();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static float Option(string[] args, string name, float fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? float.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
    }
}
