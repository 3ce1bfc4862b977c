namespace IdleBattle.Tests.Shell;

/// <summary>
/// One booted game for all the tests of a class (an xunit class fixture), for tests that only read
/// it: they call its functions and read its stores but never set a value, step it or tap it, so
/// each test sees the game as it was booted. Tests of one class run one after another, so the game
/// is never used by two tests at once; other classes run beside it on worlds of their own. A test
/// that stepped the game or changed a stored value fails the next test's start (or the class's end).
/// </summary>
public abstract class SharedShell : IDisposable
{
    private readonly ShellHost _shell;
    private readonly string _booted;

    protected SharedShell(ShellHost shell)
    {
        _shell = shell;
        _booted = State();
    }

    /// <summary>
    /// The game, current in the calling test's flow of work (the fixture was booted in another), after
    /// failing on any error a test before left unexpected and on any change since the boot.
    /// </summary>
    public ShellHost Take()
    {
        _shell.World.MakeCurrent();
        CheckUntouched();
        return _shell;
    }

    private void CheckUntouched()
    {
        _shell.Host.ThrowOnUnexpectedErrors();
        Assert.True(_booted == State(), "a test of this class stepped the shared game or changed what it stores");
    }

    /// <summary>The game's clock and every stored value, as text.</summary>
    private string State()
    {
        var world = _shell.World;
        return world.Clock.Time.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + "\n"
            + string.Join("\n", new[] { world.Progress, world.Settings }.SelectMany(store =>
                store.Keys.Order(StringComparer.Ordinal).Select(key => store.StoreName + " " + key + " " + store.Describe(key))));
    }

    public void Dispose()
    {
        try { CheckUntouched(); }
        finally { _shell.Dispose(); }
    }
}

/// <summary>The play scene at the first wave's fight (<see cref="ShellHost.AtFight"/>), shared by a class's reading tests.</summary>
public sealed class SharedFight() : SharedShell(ShellHost.AtFight());
