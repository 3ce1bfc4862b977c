namespace IdleBattle.Engine;

public enum RuntimePlatform { PC, Android, IPhone }

/// <summary>What the game asks of the device it runs on. Hosts implement it.</summary>
public interface IAppServices
{
    /// <summary>The application version as a plain integer text ("100"); saved games compare it as a number.</summary>
    string Version { get; }
    RuntimePlatform Platform { get; }
    /// <summary>The system language as a two-letter code ("ko", "en", "ja", "zh").</summary>
    string SystemLanguage { get; }
    /// <summary>Width and height of the window in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }
    bool KeepScreenOn { get; set; }
    bool IsNetworkReachable { get; }
    /// <summary>Asks the host to end the application after the current frame.</summary>
    void Quit();
    bool IsQuitRequested { get; }
    /// <summary>Opens an address in the system browser; only http and https addresses are opened.</summary>
    void OpenUrl(string url);
    /// <summary>Where the game's web requests go.</summary>
    IWebClient Web { get; }
}

/// <summary>Application services of a machine without a window (tests, tools); its web requests are answered by a script.</summary>
public sealed class HeadlessApp : IAppServices
{
    public ScriptedWeb Web { get; } = new();
    IWebClient IAppServices.Web => Web;
    public string Version { get; set; } = AppInfo.Version;
    public RuntimePlatform Platform { get; set; } = RuntimePlatform.PC;
    public string SystemLanguage { get; set; } = "ko";
    public (int Width, int Height) ScreenSize { get; set; } = (1600, 900);
    public bool KeepScreenOn { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public bool IsQuitRequested { get; private set; }
    public List<string> OpenedUrls { get; } = new();
    public void Quit() => IsQuitRequested = true;
    public void OpenUrl(string url)
    {
        if (AppInfo.IsWebAddress(url)) OpenedUrls.Add(url);
        else Log.Error($"Refused to open '{url}': not an http or https address.");
    }
}

public static class AppInfo
{
    public const string Name = "IdleBattle";
    /// <summary>Version text of this build; a plain integer.</summary>
    public const string Version = "100";

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>Two-letter language from the environment (LC_ALL, LC_MESSAGES, LANG), "en" when unset.</summary>
    public static string LanguageFromEnvironment()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(name);
            if (string.IsNullOrEmpty(value) || value is "C" or "POSIX") continue;
            return value.Length >= 2 ? value[..2].ToLowerInvariant() : "en";
        }
        return "en";
    }
}
