using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// Steady-state speed of the headless play scene, as game seconds played per real second: with no
/// hero, with the free first hire, with the largest line firing, and a run with no hero where the
/// enemy is tapped down every two seconds (a new enemy model each kill). Each scene row plays a
/// minute of game time and then two real seconds before it is timed; the kill run, timed as a
/// whole, a minute. The scene rows keep the idle screen away, as a player watching does. Prints
/// one line per row, "name ratio µs-a-frame".
///
///   dotnet run -c Release --project bench/IdleBattle.Bench -- --probe [--seconds 3600] [--kill-seconds 7200] [--only ROW]
/// </summary>
internal static class FrameProbe
{
    public static int Run(string[] args)
    {
        float seconds = Option(args, "--seconds", 3600), killSeconds = Option(args, "--kill-seconds", 7200);
        int only = Array.IndexOf(args, "--only");
        _only = only >= 0 && only + 1 < args.Length ? args[only + 1] : null;
        // A short round first, so the rows measure compiled code rather than the JIT's first tiers.
        Report("warm-up", 300, _ => { });
        Report("no-hero", seconds, _ => { });
        Report("first-hire", seconds, host =>
        {
            PlayStart.HireFirstHero();
            PlayStart.Require(host.RunUntil(() => Core._ins!._heroes is { _isPlaying: true, _countHeroes: 1 }, 120), "the fight did not start");
        });
        Report("largest-line", seconds, host =>
        {
            LargestLine.Place(host);
            PlayStart.Require(host.RunUntil(() => Core._ins!._heroes!._isPlaying, 10), "the fight did not start");
        }, keepEnemy: true);
        ReportKills(killSeconds);
        return 0;
    }

    private static string? _only;

    private static void Report(string name, float seconds, Action<HeadlessHost> setUp, bool keepEnemy = false)
    {
        if (_only != null && name != _only && name != "warm-up") return;
        var folder = TempFolder();
        using var host = PlayStart.Enter(folder);
        setUp(host);
        host.RunSeconds(60);
        var screen = host.World.Registry.Find<Body>()?._screen;
        // The scene's own code reaches the JIT's last tier only after some real time (a minute of game
        // time is a few milliseconds here): it plays on the clock first, so the row is the steady state.
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed < SteadyAfter) Play(host, keepEnemy, screen);
        int frames = (int)(seconds / HeadlessHost.FrameSeconds);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) Play(host, keepEnemy, screen);
        Print(name, seconds, watch.Elapsed.TotalSeconds, frames, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Clean(folder);
    }

    /// <summary>Real time a scene plays before it is timed.</summary>
    private static readonly TimeSpan SteadyAfter = TimeSpan.FromSeconds(2);

    private static void Play(HeadlessHost host, bool keepEnemy, ManagerScreen? screen)
    {
        // A player watching touches now and then: the idle screen, which turns the effects and damage
        // numbers off after a while without a touch, never comes.
        screen?.OnPressGlobal(false, Vector2.Zero);
        host.Step();
        if (keepEnemy && Core._ins!._enemy!._hp < 1e37f) Core._ins._enemy._hp = float.MaxValue;
    }

    /// <summary>No hero; the enemy is taken down every two game seconds, so each kill makes the next enemy's model.</summary>
    private static void ReportKills(float seconds)
    {
        if (_only != null && _only != "kill-run") return;
        var folder = TempFolder();
        using var host = PlayStart.Enter(folder);
        host.RunSeconds(60);
        int frames = (int)(seconds / HeadlessHost.FrameSeconds), killEvery = (int)(2f / HeadlessHost.FrameSeconds);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            var enemy = Core._ins!._enemy!;
            if (i % killEvery == 0 && enemy is { _flagLoaded: true, _hp: > 0 })
                enemy.DealDamage(Enums.AttackType.Nothing, 1, 0, Enums.ClickType.Nothing, 0, 0, 1, 0, 1, false, true, 0, 1);
            host.Step();
        }
        Print("kill-run", seconds, watch.Elapsed.TotalSeconds, frames, GC.GetAllocatedBytesForCurrentThread() - allocated);
        foreach (var size in host.World.Models.Sizes) Console.WriteLine($"              {size}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"              stage {Core._ins!._play!._dataPlay!.GetDataPlay(Enums.DataPlay.CurrentStage)}, managed heap {GC.GetTotalMemory(true) / 1e6:F1} MB"));
        Clean(folder);
    }

    private static void Print(string name, float gameSeconds, double realSeconds, int frames, long allocated) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-13} {gameSeconds / realSeconds,8:F0}x {realSeconds * 1e6 / frames,8:F2} us/frame {realSeconds,7:F2} s real {allocated / (double)frames,7:F0} B/frame"));

    private static string TempFolder() => Path.Combine(Path.GetTempPath(), "idlebattle-probe-" + Guid.NewGuid().ToString("N"));

    private static void Clean(string folder)
    {
        GameDatabase.Unload();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static float Option(string[] args, string name, float fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? float.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
    }
}
