using System.Globalization;
using System.Text;
using System.Text.Json;

namespace IdleBattle;

/// <summary>
/// The cloud-save side of the play state: this build's save version, the parsed saves of the two
/// sources, and the codec. Stand-in codec: it writes and restores a short positional array of the
/// save summary and the stage and gold values; the whole-state codec is later cloud-save work.
/// </summary>
public partial class DataPlay
{
    /// <summary>Positions of the stand-in save array.</summary>
    public enum CloudIndex { Version, TimeStamp, TotalRebirth, TotalLastHit, CurrentStage, ClearedStage, ClearedStageMax, RebirthCount, GoldStash, GoldBank, Count }

    /// <summary>The loader of the opening (set at launch).</summary>
    public Init? _init;
    public PlayGameService? _playGameService;
    public DataSave? _dataSave;
    /// <summary>This build's save version: a save made by a later version is not loaded.</summary>
    public int _versionApp;

    /// <summary>The text and parsed array of the games service's save.</summary>
    public string? _cloudData;
    public double[]? _objCloudData;
    /// <summary>The text and parsed array of the database save (kept apart from the games service's).</summary>
    public string? _cloudDataFB;
    public double[]? _objCloudDataFB;

    /// <summary>
    /// The fewest values a saved game that restores the whole game holds. A shorter one (as the
    /// stand-in codec writes) would replace heroes, items, upgrades and tutorials with defaults, so
    /// it is neither offered nor loaded.
    /// </summary>
    public const int MinCloudValues = 1040;

    /// <summary>Total rebirths as a save counts them: rebirths, medal power-ups and daily power-ups.</summary>
    public int TotalRebirth() => GetDataPlay(Enums.DataPlay.RebirthCount) + GetDataPlay(Enums.DataPlay.CountMedalPowerUp)
        + GetDataPlay(Enums.DataPlay.CountDailyPowerUp);

    /// <summary>The state as save text (a JSON array of numbers).</summary>
    public string EncodeCloudData(long timeStamp)
    {
        var values = new double[(int)CloudIndex.Count];
        values[(int)CloudIndex.Version] = _versionApp;
        values[(int)CloudIndex.TimeStamp] = timeStamp;
        values[(int)CloudIndex.TotalRebirth] = TotalRebirth();
        values[(int)CloudIndex.TotalLastHit] = GetDataPlay(Enums.DataPlay.CountLastHit);
        values[(int)CloudIndex.CurrentStage] = GetDataPlay(Enums.DataPlay.CurrentStage);
        values[(int)CloudIndex.ClearedStage] = GetDataPlay(Enums.DataPlay.ClearedStage);
        values[(int)CloudIndex.ClearedStageMax] = GetDataPlay(Enums.DataPlay.ClearedStageMax);
        values[(int)CloudIndex.RebirthCount] = GetDataPlay(Enums.DataPlay.RebirthCount);
        values[(int)CloudIndex.GoldStash] = GetDataPlayLong(Enums.DataPlayLong.GoldStash);
        values[(int)CloudIndex.GoldBank] = GetDataPlayLong(Enums.DataPlayLong.GoldBank);
        return JsonSerializer.Serialize(values);
    }

    /// <summary>
    /// Parses save text into its array; null (with why) when it is not an array of numbers of a sane
    /// length, or when a value the game reads lies outside what its field can hold, so a bad save
    /// is refused whole and never half applied.
    /// </summary>
    public static double[]? ParseCloudArray(string? text, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "it is empty";
            return null;
        }
        double[]? values;
        try { values = JsonSerializer.Deserialize<double[]>(text); }
        catch (JsonException e)
        {
            problem = $"it is not an array of numbers ({e.Message})";
            return null;
        }
        if (values is not { Length: > 0 and <= MaxCloudValues })
        {
            problem = $"it holds {values?.Length ?? 0} values";
            return null;
        }
        for (int i = 0; i < Math.Min(values.Length, (int)CloudIndex.Count); i++)
        {
            var (min, max) = RangeOf((CloudIndex)i);
            if (values[i] >= min && values[i] <= max) continue;
            problem = $"its {(CloudIndex)i} value {Shown(values[i])} is outside {Shown(min)} to {Shown(max)}";
            return null;
        }
        if (values.Length > (int)CloudIndex.ClearedStageMax && values[(int)CloudIndex.ClearedStage] > values[(int)CloudIndex.ClearedStageMax])
        {
            problem = $"its ClearedStage value {Shown(values[(int)CloudIndex.ClearedStage])} is above its ClearedStageMax value {Shown(values[(int)CloudIndex.ClearedStageMax])}";
            return null;
        }
        return values;
    }

    private static string Shown(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The highest stage number a stage value holds: the last stage, and one past it once that is cleared.</summary>
    public static int MaxStageValue => Statics._stageMax + 1;

    /// <summary>The longest save array a build of this game writes.</summary>
    public const int MaxCloudValues = 21693;

    /// <summary>The latest time stamp a save may hold (9999-12-31 00:00 UTC): its date still shows in any time zone.</summary>
    public const double MaxCloudTimeStamp = 253402214400;

    /// <summary>What a position of the save array may hold: the range the game uses its field in (counts are never negative).</summary>
    private static (double Min, double Max) RangeOf(CloudIndex index) => index switch
    {
        CloudIndex.TimeStamp => (0, MaxCloudTimeStamp),
        CloudIndex.CurrentStage => (1, MaxStageValue),
        CloudIndex.ClearedStage or CloudIndex.ClearedStageMax => (0, MaxStageValue),
        CloudIndex.GoldStash or CloudIndex.GoldBank => (0, long.MaxValue),
        _ => (0, int.MaxValue),
    };

    /// <summary>Deletes every stored preference so that the decoder starts from a clean state.</summary>
    public void PrepareDecoding()
    {
        World.Progress.DeleteAll();
        World.Settings.DeleteAll();
    }

    /// <summary>Rebuilds the play state from the games service's parsed save.</summary>
    public void DecodeCloudData() => DecodeCloudData(false);

    /// <summary>Rebuilds the play state from one source's parsed save (the one the player confirmed).</summary>
    public void DecodeCloudData(bool isFB)
    {
        var values = isFB ? _objCloudDataFB : _objCloudData;
        if (values == null) return;
        int At(CloudIndex i) => (int)i < values.Length ? Engine.Numbers.ToInt(values[(int)i]) : 0;
        long AtLong(CloudIndex i) => (int)i < values.Length ? Engine.Numbers.ToLong(values[(int)i]) : 0;
        SetDataPlay(Enums.DataPlay.CurrentStage, Math.Max(1, At(CloudIndex.CurrentStage)));
        SetDataPlay(Enums.DataPlay.ClearedStage, At(CloudIndex.ClearedStage));
        SetDataPlay(Enums.DataPlay.ClearedStageMax, At(CloudIndex.ClearedStageMax));
        SetDataPlay(Enums.DataPlay.RebirthCount, At(CloudIndex.RebirthCount));
        SetDataPlayLong(Enums.DataPlayLong.GoldStash, AtLong(CloudIndex.GoldStash));
        SetDataPlayLong(Enums.DataPlayLong.GoldBank, AtLong(CloudIndex.GoldBank));
        World.Preferences?.Flush();
    }
}
