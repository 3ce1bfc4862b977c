using System.Numerics;
using IdleBattle.Bench;
using IdleBattle.Engine;

namespace IdleBattle.WindowProbe;

/// <summary>
/// What the probe does frame by frame: waits for the title and taps it, waits for the play scene,
/// sets the scene up, plays a warm-up, then lets the frame readout run until it has the runs asked
/// for (the first readout after the warm-up is left out: it holds frames from before). The "title"
/// scene stays on the title; a tap asked for comes after the warm-up (a popup to look at, say).
/// </summary>
internal sealed class WindowScript(string scene, int runs, System.Numerics.Vector2? tap)
{
    /// <summary>Frames played before measuring (ten seconds): the JIT's later tiers, the models made, the textures up.</summary>
    public const int WarmUpFrames = 600;

    /// <summary>Frames any wait may take before the probe gives up (a minute).</summary>
    private const int WaitLimit = 3600;

    private IEnumerator<bool>? _steps;
    private bool _keepEnemy;
    private int _seen;

    public string State { get; private set; } = "starting";
    public bool Measuring { get; private set; }
    public List<(double Whole, double Step, double Drawing, double Draws, double Flushes)> Figures { get; } = new();

    /// <summary>One frame of the script; false once it is over.</summary>
    public bool Step(World world)
    {
        _steps ??= Steps(world).GetEnumerator();
        if (_keepEnemy && Core._ins?._enemy is { _hp: < 1e37f } enemy) enemy._hp = float.MaxValue;
        return _steps.MoveNext() && Figures.Count < runs;
    }

    /// <summary>A readout line arrived while measuring.</summary>
    public void Add(double whole, double step, double drawing, double draws, double flushes)
    {
        if (_seen++ == 0) return;
        Figures.Add((whole, step, drawing, draws, flushes));
    }

    private IEnumerable<bool> Steps(World world)
    {
        State = "waiting for the title";
        foreach (var w in Until(() => world.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }))) yield return w;
        if (scene != "title")
        {
            foreach (var w in Tap(world, new Vector2(0, 100))) yield return w;
            State = "waiting for the play scene";
            foreach (var w in Until(() => Core._ins?._play is { _isGameLoaded: true })) yield return w;
        }
        State = "setting up " + scene;
        if (scene == "first-hire")
        {
            PlayStart.HireFirstHero();
            foreach (var w in Until(() => Core._ins!._heroes is { _isPlaying: true, _countHeroes: 1 })) yield return w;
        }
        else if (scene == "largest-line")
        {
            var load = LargestLine.Fill();
            foreach (var w in Until(() => load.IsDone)) yield return w;
            for (int i = 0; i < 60; i++) yield return true;
            LargestLine.Arm();
            _keepEnemy = true;
            foreach (var w in Until(() => Core._ins!._heroes!._isPlaying)) yield return w;
        }
        State = "warming up";
        for (int i = 0; i < WarmUpFrames; i++) yield return true;
        if (tap is { } point)
        {
            foreach (var w in Tap(world, point)) yield return w;
            for (int i = 0; i < 120; i++) yield return true;
        }
        State = "measuring";
        Measuring = true;
        while (true) yield return true;
    }

    /// <summary>A press and, a frame later, a release on a design-space point.</summary>
    private static IEnumerable<bool> Tap(World world, Vector2 point)
    {
        world.Input.QueueMove(point);
        world.Input.QueuePress(point);
        yield return true;
        world.Input.QueueRelease(point);
    }

    private IEnumerable<bool> Until(Func<bool> done)
    {
        for (int i = 0; !done(); i++)
        {
            if (i > WaitLimit) throw new InvalidOperationException($"the probe gave up {State}");
            yield return true;
        }
    }
}
