// The desktop host with a scene that earns one gold a frame and prints each new amount once it is
// stored (not flushed). The signal tests end it with a signal and compare the store with the last line.
using IdleBattle.Desktop;
using IdleBattle.Engine;

// Its window may never get the focus beside the other tests' windows: it must play on regardless.
var options = new DesktopOptions
{
    DataFolder = args[0], PausesInBackground = false,
    Scene = world => world.CreateObject("earner").AddComponent<Earner>(),
};
return DesktopHost.Run(options);

internal sealed class Earner : Component
{
    private long _gold;

    protected override void OnFrame(float dt)
    {
        _gold++;
        World.Progress.SetLong("goldStashLong", _gold);
        Console.WriteLine(_gold);
        Console.Out.Flush();
    }
}
