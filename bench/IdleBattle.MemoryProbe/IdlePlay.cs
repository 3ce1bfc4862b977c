using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.MemoryProbe;

/// <summary>
/// The game left running as an idle player leaves it: started from an empty data folder on the
/// headless host (stepped clock, the time server refused), the title tapped, then the enemy tapped
/// every two seconds through its own collider and, when the tap leaves it alive, finished through
/// the enemy's damage path, so stages rise about one every twenty seconds. Whatever the scene
/// spawns for taps, hits and kills (heroes, effects, texts, rewards) is spawned as in play, and
/// every frame is drawn on a canvas that only counts, so widgets take their art as in the window.
/// </summary>
public sealed class IdlePlay : IDisposable
{
    /// <summary>Game seconds between two kills.</summary>
    public const float KillEverySeconds = 2f;

    /// <summary>
    /// The party in the save the run starts from (slot, hero, level), as recruiting leaves it: they
    /// fight, and their models, attacks, effects and texts take part in the run.
    /// </summary>
    public static readonly (int Slot, int Hero, int Level)[] Party = { (0, 2, 1), (1, 7, 1), (2, 18, 1), (3, 29, 1), (4, 48, 1) };

    private readonly string _folder;
    private readonly CountingCanvas _canvas = new() { Record = false };
    private readonly int _drawEvery;
    private double _nextKill;

    /// <param name="drawEvery">Draws one frame in this many (1: every frame, as the window does).</param>
    public IdlePlay(int drawEvery = 1)
    {
        _drawEvery = Math.Max(1, drawEvery);
        Log.ToStandardError = false;
        _folder = Path.Combine(Path.GetTempPath(), "idlebattle-memory-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(_folder);
        Host.App.Web.AnswerAll(WebAnswer.Refused);
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) World.Settings.SetInt("tutorial" + tutorial, 1);
        World.Progress.SetInt("story", Statics._stageMax + 1);
        World.Progress.SetInt("storyMax", Statics._stageMax + 1);
        foreach (var (slot, hero, level) in Party)
        {
            World.Progress.SetInt("heroIndex" + slot, hero);
            World.Progress.SetInt("heroLevel" + hero, level);
        }
        GameScenes.Register(World);
        Host.LoadScene(GameScenes.Start);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    private Core? Core => World.Registry.Find<Core>();
    public int Stage => Core?._play?._dataPlay?.GetDataPlay(Enums.DataPlay.CurrentStage) ?? 0;
    public int Kills { get; private set; }

    /// <summary>Minutes of game time since the play scene finished its start.</summary>
    public double PlayedMinutes => (World.Clock.RealTime - StartedAt) / 60;
    private double StartedAt { get; set; }

    /// <summary>Runs the opening, taps the title and waits until the play scene has finished its start.</summary>
    public void Start()
    {
        Require(Host.RunUntil(() => World.CurrentScene == GameScenes.Opening
            && World.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }), 60), "the title did not become ready");
        Host.Click(new Vector2(0, 100));
        Require(Host.RunUntil(() => { AnswerQuestion(); return Core?._play is { _isGameLoaded: true }; }, 120), "the play scene did not load");
        StartedAt = World.Clock.RealTime;
        _nextKill = StartedAt;
    }

    /// <summary>Plays on for some minutes of game time.</summary>
    public void PlayMinutes(double minutes)
    {
        double until = World.Clock.RealTime + minutes * 60;
        while (World.Clock.RealTime < until)
        {
            if (AnswerQuestion()) continue;
            if (World.Clock.RealTime >= _nextKill && IsFighting) { Kill(); continue; }
            Host.Step();
            Draw();
        }
    }

    private void Draw()
    {
        if (World.Clock.FrameCount % _drawEvery != 0) return;
        _canvas.Clear();
        SceneDrawer.Draw(World, _canvas);
    }

    private bool IsFighting => Core?._heroes is { _isPlaying: true } && Core._enemy is { _flagLoaded: true, _hp: > 0 };

    /// <summary>One tap on the enemy; what it leaves standing the enemy's damage path takes.</summary>
    private void Kill()
    {
        var enemy = Core!._enemy!;
        var target = enemy._containerEnemy!.GameObject;
        var collider = target.GetComponent<BoxCollider>()!;
        var (min, max) = collider.WorldBounds;
        if (World.Input.HitTest((min + max) / 2) == collider) Host.Click(target);
        else Host.Step(); // something covers the enemy: no tap this time
        // What the tap left standing goes down to a forced kill, the hit a hero's force-kill roll deals.
        if (enemy._hp > 0 && IsFighting) enemy.DealDamage(Enums.AttackType.Nothing, 1, 0, Enums.ClickType.Nothing, 0, 0, 1, 0, 1, false, true, 0, 1);
        Kills++;
        _nextKill += KillEverySeconds;
        if (_nextKill < World.Clock.RealTime) _nextKill = World.Clock.RealTime + KillEverySeconds;
    }

    /// <summary>A question that waits is answered as the start of play answers it: its second button, else its first.</summary>
    private bool AnswerQuestion()
    {
        var dialog = World.Registry.Find<Body>()?._screen?._dialog;
        if (dialog is not { _answer: Enums.DialogAnswer.Unanswered }) return false;
        for (int b = 1; b >= 0; b--)
        {
            if (dialog._aColliderBtns[b] is not { Enabled: true }) continue;
            Host.Click(dialog._aContainersBtns[b]!);
            return true;
        }
        return false;
    }

    private static void Require(bool condition, string what)
    {
        if (!condition) throw new InvalidOperationException("Idle play stopped: " + what + ".");
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
