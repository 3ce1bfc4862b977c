using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The games service's saved game "MySave". Stand-in: the save is the file MySave.json beside the
/// preference file in the user's data folder; reads and writes answer on the next frame.
/// </summary>
public partial class PlayGameServiceSavedGames : Component
{
    public const string SaveName = "MySave";

    [Wired] public PlayGameService _playGameService = null!;
    [Wired] public DataSave _dataSave = null!;
    [Wired] public ManagerOpening _managerOpening = null!;
    public bool _isLoading;
    public Enums.PlayResult _resultLoad = Enums.PlayResult.NoResult;
    public Enums.PlayResult _resultSave = Enums.PlayResult.NoResult;

    private DataSave Save => _dataSave;

    /// <summary>A save that is never answered (a service that hangs).</summary>
    public bool SaveNeverAnswers { get; set; }
    /// <summary>Saves and reads that fail.</summary>
    public bool Fails { get; set; }

    /// <summary>Where the saved game lives.</summary>
    public string SavePath
    {
        get
        {
            string? folder = World.Preferences != null ? Path.GetDirectoryName(World.Preferences.Path) : null;
            return Path.Combine(folder ?? AppPaths.DefaultDataFolder(GameInfo.Name), SaveName + ".json");
        }
    }

    /// <summary>Opens the saved game for a possible load (only on the opening).</summary>
    public void Preload()
    {
        if (World.Registry.Find<SM>()?._scene != SMScene.Opening) return;
        _isLoading = true;
        Tweens.DelayedCall(World, 0f, ReadSave, this);
    }

    private void ReadSave()
    {
        _isLoading = false;
        string? text;
        try { text = Fails ? throw new IOException("refused") : File.Exists(SavePath) ? File.ReadAllText(SavePath) : ""; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved game could not be read: {e.Message}");
            _resultLoad = Enums.PlayResult.Fail;
            return;
        }
        if (string.IsNullOrEmpty(text))
        {
            _resultLoad = Enums.PlayResult.SuccessButNoData;
            return;
        }
        if (!Save.ParsingCloudData(false, text))
        {
            // Refused (and logged) once: no offer to load it, and no second read while the title shows.
            _resultLoad = Enums.PlayResult.SuccessButNoData;
            return;
        }
        _resultLoad = Enums.PlayResult.Success;
        _managerOpening.ActiveCloudLoad();
    }

    /// <summary>Encodes the whole state and writes the saved game; the result comes on the next frame.</summary>
    public void SaveGameStart()
    {
        _resultSave = Enums.PlayResult.NoResult;
        if (SaveNeverAnswers) return;
        var play = World.Registry.Find<Bank>()?._play;
        play?.EncodeCloudData();
        string? text = play?._cloudData;
        Tweens.DelayedCall(World, 0f, () => _resultSave = Write(text) ? Enums.PlayResult.Success : Enums.PlayResult.Fail, this);
    }

    private bool Write(string? text)
    {
        if (text == null || Fails) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            string temp = SavePath + ".tmp";
            File.WriteAllText(temp, text);
            File.Move(temp, SavePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved game could not be written: {e.Message}");
            return false;
        }
    }
}
