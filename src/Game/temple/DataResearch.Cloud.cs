namespace IdleBattle;

/// <summary>
/// The research record as the saved game carries it: one JSON text under "sResearch". Least form:
/// the text is kept as it is stored until the research store reads it into its fields.
/// </summary>
public partial class DataResearch
{
    public const string PrefKey = "sResearch";
    private const string EmptyRecord = "{}";

    /// <summary>Clears the record and stores it.</summary>
    public void Init()
    {
        World.Progress.SetString(PrefKey, EmptyRecord);
        World.Progress.Flush();
    }

    public string SaveToString() => World.Progress.GetString(PrefKey, EmptyRecord);

    /// <summary>"first" keeps the current record; any other text becomes the record.</summary>
    public void LoadFromString(string save)
    {
        if (save == "first") World.Progress.SetString(PrefKey, SaveToString());
        else World.Progress.SetString(PrefKey, save);
    }

    public void SaveToPrefs()
    {
        World.Progress.SetString(PrefKey, SaveToString());
        World.Progress.Flush();
    }
}
