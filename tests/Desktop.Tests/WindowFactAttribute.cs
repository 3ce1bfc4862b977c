using IdleBattle.TestSupport;
using Raylib_cs;

namespace IdleBattle.Desktop.Tests;

/// <summary>
/// A test that needs a real window. Without a display it is skipped with the reason, except on CI
/// (CI=true), where the run provides a virtual screen and the test must run.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = NoWindowReason();

    /// <summary>The run is CI's (CI=true), which provides what the window tests need and must run them all.</summary>
    public static bool OnCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static string? NoWindowReason()
    {
        bool hasDisplay = !OperatingSystem.IsLinux()
                          || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                          || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return !hasDisplay && !OnCi ? "No display: run under a virtual screen (xvfb-run -a -s \"-noreset -screen 0 1920x1080x24\" dotnet test) to open the window." : null;
    }
}

/// <summary>Tests that open the window: a process has one window at a time, so they take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}

/// <summary>A window test that also write-protects files: skipped without a display or where this machine cannot protect them.</summary>
public sealed class WriteProtectedWindowFactAttribute : FactAttribute
{
    public WriteProtectedWindowFactAttribute() => Skip = WindowFactAttribute.NoWindowReason() ?? WriteProtection.UnavailableReason();
}

/// <summary>A small hidden window for the tests of the drawing layer, closed when the test's work ends.</summary>
public static class HiddenWindow
{
    public static void Run(string title, Action work, int size = 64)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size, size, title);
        try { work(); }
        finally { Raylib.CloseWindow(); }
    }
}
