using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Loads a cloud-save text into the game or backs the game up as one, on the opening. A load parses
/// the text with the codec's checks, so a broken or hostile text is refused whole, and replaces the
/// state only for a text of more than 8,000 values, through the same copy-first load as the title's
/// (a load that fails puts the earlier game back).
/// </summary>
public class TesterSave : Component
{
    /// <summary>A text of this many values or fewer is only parsed and counted.</summary>
    public const int LoadThreshold = 8000;

    [Wired] public ManagerOpening _managerOpening = null!;

    public string _cloudSave = "";
    public string _cloudSaveBackUp = "";

    private DataPlay Play => _managerOpening._dataPlay;

    /// <summary>
    /// Parses <see cref="_cloudSave"/> and logs its count; a text of more than 8,000 values then replaces
    /// the whole state. The games service's parsed save is put back afterwards, so the title never
    /// offers the tester's text as the phone save. Gives whether the state was replaced.
    /// </summary>
    public bool LoadCloud()
    {
        var play = Play;
        var (text, parsed) = (play._cloudData, play._objCloudData);
        try
        {
            play._cloudData = _cloudSave;
            play._objCloudData = DataPlay.ParseCloudArray(_cloudSave, out string problem);
            int count = play._objCloudData?.Count ?? 0;
            if (play._objCloudData == null) Log.Info("LoadCloud : the text is not a save (" + problem + ")");
            Log.Info("LoadCloud : objCloudData Count " + count.ToString(CultureInfo.InvariantCulture));
            if (count <= LoadThreshold) return false;
            // The reader bounds its rows by the tables, which the opening's loader reads.
            if (!_managerOpening._init._loadComplete)
            {
                Log.Info("LoadCloud : the opening is still loading; nothing is replaced");
                return false;
            }
            return play.LoadCloudSave(false);
        }
        finally
        {
            (play._cloudData, play._objCloudData) = (text, parsed);
        }
    }

    public void BackUpCloud()
    {
        Log.Info("BackUpCloud");
        Play.EncodeCloudData();
        _cloudSaveBackUp = Play._cloudData ?? "";
    }

    public void FactoryReset() { }

    // ---- the panel's files ---------------------------------------------------------------------------

    /// <summary>The text the panel loads, when the developer puts one in the data folder.</summary>
    public const string LoadFileName = "developer-save.txt";
    /// <summary>Where the panel writes the backup.</summary>
    public const string BackUpFileName = "developer-backup.txt";

    /// <summary>The data folder: the preference file's folder (none for a world without a file).</summary>
    private string? DataFolder => World.Preferences is { } file ? Path.GetDirectoryName(Path.GetFullPath(file.Path)) : null;

    /// <summary>Takes <see cref="_cloudSave"/> from the data folder's load file when there is one (no longer than a save text may be).</summary>
    public void ReadLoadFile()
    {
        if (DataFolder is not { } folder) return;
        var path = Path.Combine(folder, LoadFileName);
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return;
            if (info.Length > CloudArray.MaxTextLength * 4L)
            {
                Log.Info($"LoadCloud : '{path}' is too long for a save text; it is not read");
                return;
            }
            _cloudSave = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"LoadCloud : '{path}' could not be read ({e.Message})");
        }
    }

    /// <summary>Writes <see cref="_cloudSaveBackUp"/> to the data folder's backup file (through a temporary file); gives its path.</summary>
    public string? WriteBackUpFile()
    {
        if (DataFolder is not { } folder) return null;
        var path = Path.Combine(folder, BackUpFileName);
        try
        {
            File.WriteAllText(path + ".tmp", _cloudSaveBackUp);
            File.Move(path + ".tmp", path, overwrite: true);
            Log.Info($"BackUpCloud : written to '{path}'");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"BackUpCloud : '{path}' could not be written ({e.Message})");
            return null;
        }
    }
}
