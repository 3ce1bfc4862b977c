using System.Diagnostics;
using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>Application services of the desktop window.</summary>
internal sealed class DesktopApp : IAppServices
{
    public string Version => GameInfo.Version;
    public RuntimePlatform Platform => RuntimePlatform.PC;
    public string SystemLanguage { get; } = Locale.LanguageFromEnvironment();
    public (int Width, int Height) ScreenSize => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public bool KeepScreenOn { get; set; }
    public bool IsNetworkReachable => true;
    public IWebClient Web { get; } = new HttpWebClient();
    public IClipboard Clipboard { get; } = new RaylibClipboard();
    private volatile bool _isQuitRequested;
    /// <summary>Set by the quit answer, or by a signal on another thread: the frame loop ends at its next frame.</summary>
    public bool IsQuitRequested => _isQuitRequested;
    public void Quit() => _isQuitRequested = true;

    public void OpenUrl(string url)
    {
        if (!WebAddress.IsWeb(url))
        {
            Log.Error($"Refused to open '{url}': not an http or https address.");
            return;
        }
        try
        {
            // The address goes as one argument, never through a shell.
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(url) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { url }, UseShellExecute = false };
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open '{url}': {e.Message}");
        }
    }
}

/// <summary>The window system's clipboard, through Raylib.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";
    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}
