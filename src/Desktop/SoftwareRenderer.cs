using System.Runtime.InteropServices;
using IdleBattle.Engine;

namespace IdleBattle.Desktop;

/// <summary>
/// Mesa's software renderer (llvmpipe: what draws the window where a machine has no graphics driver,
/// such as a virtual machine, a remote desktop or a virtual screen) starts a rendering thread per
/// core, and while a frame renders they hold every core. The game thread, waking from a millisecond's
/// wait to read the window's events, then finds none free for several milliseconds, and neither does
/// the window system's server that delivers them: a short click goes by unseen. Through the
/// renderer's own setting (unless the user gave it) two cores are left, one for each, from eight
/// cores up; from four, one; below that the rendering needs them all. A hardware driver does not
/// read the setting.
/// </summary>
internal static class SoftwareRenderer
{
    public const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>The rendering threads to ask for on a machine with this many cores, or null to leave the renderer's choice (or the user's) alone.</summary>
    public static int? ThreadsFor(int cores, string? userSetting) =>
        userSetting != null ? null : cores >= 8 ? cores - 2 : cores >= 4 ? cores - 1 : null;

    /// <summary>Sets the renderer's thread count for this process, before the window's drawing context is made.</summary>
    public static void LeaveACore()
    {
        // The renderer reads the process's native environment, which the runtime's own copy does not change.
        if (!OperatingSystem.IsLinux()) return;
        if (ThreadsFor(Environment.ProcessorCount, Environment.GetEnvironmentVariable(ThreadsVariable)) is not int threads) return;
        if (SetEnvironment(ThreadsVariable, threads.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0) != 0)
        {
            Log.Info($"Could not set {ThreadsVariable}: a software renderer takes every core.");
            return;
        }
        Log.Info($"A software renderer, if it is the one drawing, renders on {threads} of the {Environment.ProcessorCount} cores ({ThreadsVariable}).");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
