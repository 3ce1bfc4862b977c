namespace IdleBattle.Engine;

/// <summary>Where the game keeps its files: saves, preference stores and logs.</summary>
public static class AppPaths
{
    /// <summary>
    /// The user's data folder for the game: $XDG_DATA_HOME/IdleBattle, else ~/.local/share/IdleBattle
    /// (on Windows and macOS the platform's local application data folder).
    /// </summary>
    public static string DefaultDataFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string basePath = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : OperatingSystem.IsLinux()
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(basePath, AppInfo.Name);
    }

    public static string PreferencesFile(string dataFolder) => Path.Combine(dataFolder, "preferences.db");
    public static string LogFile(string dataFolder) => Path.Combine(dataFolder, "logs", "game.log");
}
