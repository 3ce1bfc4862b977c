using System.Numerics;

namespace IdleBattle.Engine;

public enum RuntimePlatform { PC, Android, IPhone }

/// <summary>What the game asks of the device it runs on. Hosts implement it.</summary>
public interface IAppServices
{
    /// <summary>The application version as a plain integer text; saved games compare it as a number.</summary>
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
    /// <summary>The clipboard the text entries copy to and paste from.</summary>
    IClipboard Clipboard { get; }
}

/// <summary>
/// What the application running on a world says of itself: its name, its version (a plain integer
/// text that saved games compare as a number) and the size of the design space its scenes are laid
/// out in (origin at the centre, x right, y up). The application registers it on each world at
/// start (<see cref="World.Identity"/>); the hosts read it from there.
/// </summary>
public sealed record AppIdentity(string Name, string Version, Vector2 DesignSize)
{
    /// <summary>A world's identity until the application registers its own: no name, version "0", no design space.</summary>
    public static readonly AppIdentity Unregistered = new("", "0", Vector2.Zero);

    /// <summary>True when a design space is registered (both sides above zero).</summary>
    public bool HasDesignSpace => DesignSize.X > 0 && DesignSize.Y > 0;

    /// <summary>The design space as a rectangle around the origin; null when none is registered.</summary>
    public Rect? DesignArea => HasDesignSpace ? Rect.FromCenter(Vector2.Zero, DesignSize) : null;
}

/// <summary>
/// Application services of a machine without a window (tests, tools); its web requests are
/// answered by a script. Unless told otherwise it reports the version its world's application
/// registered, and a screen of that world's design space at one pixel a unit.
/// </summary>
public sealed class HeadlessApp : IAppServices
{
    private string? _version;
    private (int Width, int Height)? _screenSize;

    public ScriptedWeb Web { get; } = new();
    IWebClient IAppServices.Web => Web;
    public MemoryClipboard Clipboard { get; } = new();
    IClipboard IAppServices.Clipboard => Clipboard;

    /// <summary>The world whose registered identity this machine reports (its headless host sets it).</summary>
    internal World? World { get; set; }

    private AppIdentity Identity => World?.Identity ?? AppIdentity.Unregistered;

    public string Version
    {
        get => _version ?? Identity.Version;
        set => _version = value;
    }

    public RuntimePlatform Platform { get; set; } = RuntimePlatform.PC;
    public string SystemLanguage { get; set; } = "ko";

    public (int Width, int Height) ScreenSize
    {
        get => _screenSize ?? ((int)MathF.Round(Identity.DesignSize.X), (int)MathF.Round(Identity.DesignSize.Y));
        set => _screenSize = value;
    }

    public bool KeepScreenOn { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public bool IsQuitRequested { get; private set; }
    public List<string> OpenedUrls { get; } = new();
    public void Quit() => IsQuitRequested = true;
    public void OpenUrl(string url)
    {
        if (WebAddress.IsWeb(url)) OpenedUrls.Add(url);
        else Log.Error($"Refused to open '{url}': not an http or https address.");
    }
}

/// <summary>The system's language as the environment gives it.</summary>
public static class Locale
{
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
