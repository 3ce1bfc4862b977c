namespace IdleBattle.Engine;

/// <summary>Where an application keeps its files: saves, preference stores and logs.</summary>
public static class AppPaths
{
    /// <summary>
    /// The user's data folder of an application: $XDG_DATA_HOME/name, else ~/.local/share/name
    /// (on Windows and macOS the platform's local application data folder).
    /// </summary>
    public static string DefaultDataFolder(string appName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string basePath = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : OperatingSystem.IsLinux()
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(basePath, appName);
    }

    public static string PreferencesFile(string dataFolder) => Path.Combine(dataFolder, "preferences.db");
    public static string LogFile(string dataFolder) => Path.Combine(dataFolder, "logs", "game.log");
}
