namespace IdleBattle.Desktop.Tests;

/// <summary>
/// A test that needs a real window. Without a display it is skipped with the reason, except on CI
/// (CI=true), where the run provides a virtual screen and the test must run.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        bool hasDisplay = !OperatingSystem.IsLinux()
                          || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                          || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        bool onCi = string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
        if (!hasDisplay && !onCi) Skip = "No display: run under a virtual screen (xvfb-run -a dotnet test) to open the window.";
    }
}

/// <summary>Tests that open the window: a process has one window at a time, so they take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
