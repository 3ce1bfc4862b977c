using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Summaries of the two cloud saves a player may load on the opening (the games service's and the
/// database's): element count, save version, stamp, total rebirths and last hits. Each source's
/// text and parsed array are kept apart, so a load decodes the save whose summary was confirmed.
/// </summary>
public partial class DataSave : Component
{
    [Wired] public DataPlay _dataPlay = null!;
    public Init? _init;

    public bool _hasParsedPhone, _hasParsedFB;
    public int _countSaveDataPhone, _countSaveDataFB;
    public int _versionSaveFilePhone, _versionSaveFileFB;
    public int _totalRebirthSavePhone, _totalRebirthSaveFB;
    public int _totalLastHit, _totalLastHitFB;
    public bool _isSaveFileVersionGoodPhone, _isSaveFileVersionGoodFB;
    /// <summary>Each source's save stamp: the value at position 0 as a 64-bit integer.</summary>
    public long _timeStampSavePhone, _timeStampSaveFB;
    public bool _hasLoadedCloudSave;

    /// <summary>The last save text of each source that was refused: read again, it is refused without a second log line.</summary>
    private string? _refusedPhone, _refusedFB;

    private DataPlay Play => _dataPlay;

    /// <summary>
    /// Parses one source's save text once (until that source's parsed flag is cleared); false when
    /// the save is unreadable or holds a value out of range: it is refused whole, with one log line.
    /// </summary>
    public bool ParsingCloudData(bool isFB, string text)
    {
        var play = Play;
        if (isFB ? _hasParsedFB : _hasParsedPhone) return true;
        if (text == (isFB ? _refusedFB : _refusedPhone)) return false;
        // The indices of a save are checked against the game's tables: a save read before the loader
        // has loaded them (the sign-in at launch) is left for the loader's own read a few seconds later.
        if (play.StoresOrNull() is not { } stores || !TablesLoaded(stores)) return false;
        string source = isFB ? "database" : "games service";
        var values = DataPlay.ParseCloudArray(text, out string problem);
        ShowInSaveTest(text);
        if (values is { Count: >= DataPlay.MinCloudValues } && DataPlay.TableProblem(values, stores) is { } tableProblem)
        {
            values = null;
            problem = tableProblem;
        }
        if (values == null) Log.Error($"The {source} save could not be read: {problem}.");
        // A sound save too short to restore the whole game (the ten-value saves of older builds)
        // would replace the played stores with defaults: it is left alone and not offered.
        else if (values.Count < DataPlay.MinCloudValues)
            Log.Info($"The {source} save holds {values.Count} values, fewer than the {DataPlay.MinCloudValues} of a save that restores the whole game; it is not offered.");
        if (values == null || values.Count < DataPlay.MinCloudValues)
        {
            if (isFB) _refusedFB = text;
            else _refusedPhone = text;
            return false;
        }
        int At(int position) => position < values.Count ? values[position].AsInt : 0;
        int version = VersionOf(values);
        int totalRebirth = At(CloudLayout.RebirthPosition) + At(CloudLayout.MedalPowerUpPosition) + At(CloudLayout.DailyPowerUpPosition);
        if (isFB)
        {
            play._cloudDataFB = text;
            play._objCloudDataFB = values;
            _countSaveDataFB = values.Count;
            _versionSaveFileFB = version;
            _timeStampSaveFB = values[CloudLayout.StampPosition].AsLong;
            _totalRebirthSaveFB = totalRebirth;
            _totalLastHitFB = At(CloudLayout.LastHitPosition);
            _isSaveFileVersionGoodFB = play._versionApp >= version;
            _hasParsedFB = true;
        }
        else
        {
            play._cloudData = text;
            play._objCloudData = values;
            _countSaveDataPhone = values.Count;
            _versionSaveFilePhone = version;
            _timeStampSavePhone = values[CloudLayout.StampPosition].AsLong;
            _totalRebirthSavePhone = totalRebirth;
            _totalLastHit = At(CloudLayout.LastHitPosition);
            _isSaveFileVersionGoodPhone = play._versionApp >= version;
            _hasParsedPhone = true;
        }
        return true;
    }

    private static bool TablesLoaded(CloudStores stores) => stores.Creature._lData.Count > 0 && stores.Item._items.Count > 0;

    /// <summary>
    /// With the developer's save test panel, the text a summary read goes into its entry (a broken one
    /// too), where the developer can copy it out.
    /// </summary>
    private void ShowInSaveTest(string text)
    {
        if (_init is { _isUserSave: true, _inputUserSave: { IsDestroyed: false } entry }) entry.Value = text;
    }

    /// <summary>The version a save was written by: the plain integer of its version text; 0 when it has none.</summary>
    public static int VersionOf(IReadOnlyList<CloudElement> values) =>
        values.Count > CloudLayout.VersionPosition && int.TryParse(values[CloudLayout.VersionPosition].AsText, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int version) ? version : 0;
}
