using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The game on the headless host from scene 0, on the real packaged database, with the server clock
/// pointed at a closed local port (it fails at once) unless a test gives its own address. Keeps the
/// data folder when one is given, so a second host can restart the same installation.
/// </summary>
public sealed class ShellHost : IDisposable
{
    public const string ClosedPort = "http://127.0.0.1:1/";

    public ShellHost(string? folder = null, string serverAddress = ClosedPort, Action<World>? beforeLaunch = null)
    {
        Log.ToStandardError = false;
        GameDatabase.Unload();
        Host = new HeadlessHost(folder);
        World.Settings.SetString(QuillfenManager.ServerTimeAddressKey, serverAddress);
        beforeLaunch?.Invoke(World);
        GameScenes.Register(World);
        Host.LoadScene(GameScenes.Start);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Bank Bank => Bank._ins!;
    public DataPlay Play => Bank._play!;
    public DataTime Time => Bank._time!;
    public ManagerScreen Screen => Body._ins!._screen!;
    public Dialog Dialog => Screen._dialog!;
    public ManagerOpening Opening => World.FindComponents<ManagerOpening>().Single();
    public Core Core => Core._ins!;
    public ManagerPlay Manager => Core._play!;

    /// <summary>Runs until the title takes taps (the loader and the finish animation have run).</summary>
    public void RunToTitle()
    {
        // The time stamps load first, with a server-clock request answered in real time; the rest runs on the game clock.
        Assert.True(Host.RunUntilRealTime(() => GameDatabase.Current != null, TimeSpan.FromSeconds(20)), "the time stamps did not load");
        Assert.True(Host.RunUntil(() => World.CurrentScene == GameScenes.Opening && World.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }),
            30), "the title did not become ready");
    }

    /// <summary>Taps the title and runs until the play scene has finished its start.</summary>
    public void StartGame()
    {
        RunToTitle();
        Host.Click(new Vector2(0, 100));
        Assert.True(Host.RunUntil(() => Core._ins?._play is { _isGameLoaded: true }, 30), "the play scene did not load");
    }

    /// <summary>Runs until the wave's heroes fight (its enemy is in place and its timer runs).</summary>
    public void RunToFight() =>
        Assert.True(Host.RunUntil(() => Core._heroes is { _isPlaying: true }, 10), "the wave did not start");

    public void Answer(int button)
    {
        Assert.True(Host.RunUntil(() => Dialog._answer == Enums.DialogAnswer.Unanswered && Dialog._aColliderBtns[button] is { Enabled: true }, 10), "no question waits");
        Host.Click(Dialog._aContainersBtns[button]!);
    }

    public void Dispose()
    {
        Host.Dispose();
        GameDatabase.Unload();
    }
}
