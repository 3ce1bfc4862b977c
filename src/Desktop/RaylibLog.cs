using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// Raylib's own messages, in the game's log. Raylib goes on after its window or graphics start
/// failed and then crashes in its first drawing set-up, inside the very call that opens the
/// window; so a failed start is caught from its message, and the process ends there with the
/// reason and exit code 1, before any drawing call.
/// </summary>
internal static unsafe class RaylibLog
{
    public const string NoWindow = "The window could not be opened (is a display available?).";

    /// <summary>The messages raylib gives when its window, its platform or its graphics device failed to start.</summary>
    private static readonly string[] StartFailures =
    {
        "GLFW: Failed to initialize GLFW", "GLFW: Failed to initialize Window", "PLATFORM: Failed to initialize graph",
    };

    public static void Install() => Raylib.SetTraceLogCallback(&OnMessage);

    public static bool IsStartFailure(string message) => StartFailures.Any(f => message.StartsWith(f, StringComparison.Ordinal));

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        string message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        if (level >= (int)TraceLogLevel.Error) Log.Error("raylib: " + message);
        else Log.Info("raylib: " + message);
        if (!IsStartFailure(message)) return;
        Log.Error(NoWindow);
        Log.CloseFile();
        Environment.Exit(1);
    }
}
