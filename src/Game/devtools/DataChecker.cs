using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Checks the loaded tables for references out of range and writes each offender's position in its
/// list to the developer log, one line per failed test; it never changes a table. The flags choose
/// the checks; a fresh start first sets the preference file aside and starts both stores empty.
/// </summary>
public class DataChecker : Component
{
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataSkill _dataSkill = null!;
    [Wired] public DataItem _dataItem = null!;
    [Wired] public DataArtifact _dataArtifact = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;

    public bool _isFreshStart;
    public bool _isCheckingModels;
    public bool _isCheckingCreatures;
    public bool _isCheckingSkills;
    public bool _isCheckingItems;
    public bool _isCheckingArtifacts;
    public bool _isCheckingRandomModels;

    /// <summary>Where the checker's lines go (the developer log unless a caller listens itself).</summary>
    public Action<string> _log = Log.Info;

    public void Check()
    {
        if (_isFreshStart) FreshStart();
        if (_isCheckingModels) CheckModels();
        if (_isCheckingCreatures) CheckCreatures();
        if (_isCheckingSkills) CheckSkills();
        if (_isCheckingItems) CheckItems();
        if (_isCheckingArtifacts) CheckArtifacts();
        if (_isCheckingRandomModels) CheckRandomModels();
    }

    /// <summary>
    /// Starts with no stored preference, progress and settings alike. The file is moved aside (its
    /// name gains "fresh-start" and the time), never deleted, so a fresh start by mistake can be undone.
    /// </summary>
    public void FreshStart()
    {
        if (World.Preferences is { } file)
        {
            file.StartAfresh("fresh-start");
            return;
        }
        World.Progress.DeleteAll();
        World.Settings.DeleteAll();
        World.Progress.Flush();
    }

    public void CheckModels() => CheckModels(_log);
    public void CheckCreatures() => CheckCreatures(_dataCreature._lData, _dataSkill._lData.Count, _log);
    public void CheckSkills() => CheckSkills(_dataSkill._lData, _log);
    public void CheckItems() => CheckItems(_dataItem._items, _dataCreature._lData.Count, _log);
    public void CheckArtifacts() => CheckArtifacts(_dataArtifact._artifact, _log);

    public void CheckRandomModels()
    {
        var r = _dataRandomHero;
        CheckRandomModels(new[] { r._poolModelMode0, r._poolModelMode1, r._poolModelMode2, r._poolModelMode3, r._poolModelMode4, r._poolModelMode5 },
            _dataCreature._lArModels.Count, _log);
    }

    // ---- the checks, over the lists they are given ----------------------------------------------

    /// <summary>Every model reference passes: an empty one is allowed (a model number no hero uses), so only the heading is written.</summary>
    public static void CheckModels(Action<string> log) => log("Check Models");

    public static void CheckCreatures(IReadOnlyList<sDataCreatureBase> rows, int skillCount, Action<string> log)
    {
        log("Check Creatures");
        int heroes = rows.Count;
        for (int i = 0; i < rows.Count; i++)
        {
            var c = rows[i];
            Report(i, OutOfRange(c._index, heroes), log);
            foreach (int exclusive in new[] { c._exclusiveID0, c._exclusiveID1, c._exclusiveID2 })
                Report(i, exclusive >= heroes, log);
            foreach (int skill in new[] { c._skill0, c._skill1, c._skill2, c._skill3, c._skill4 })
                Report(i, OutOfRange(skill, skillCount), log);
            Report(i, OutOfRange(c._typeGender, Statics._totalGender), log);
            Report(i, OutOfRange(c._typeRace, Statics._totalRace), log);
            Report(i, OutOfRange(c._typeHouse, Statics._totalHouse), log);
            Report(i, OutOfRange(c._typeReligion, Statics._totalReligion), log);
            Report(i, OutOfRange(c._typeLocation, Statics._totalLocation), log);
            Report(i, OutOfRange(c._typeIndividuality, Statics._totalIndividuality), log);
        }
    }

    /// <summary>The highest random value a skill may have (a digit).</summary>
    public const int RandomValueLimit = 10;

    public static void CheckSkills(IReadOnlyList<sDataSkill> rows, Action<string> log)
    {
        log("Check Skills");
        for (int i = 0; i < rows.Count; i++)
        {
            Report(i, OutOfRange(rows[i]._index, rows.Count), log);
            Report(i, OutOfRange(rows[i]._randomValue, RandomValueLimit), log);
        }
    }

    public static void CheckItems(IReadOnlyList<sDataItem> rows, int heroCount, Action<string> log)
    {
        log("Check Items");
        for (int i = 0; i < rows.Count; i++)
        {
            var item = rows[i];
            Report(i, OutOfRange(item.index, rows.Count), log);
            foreach (int hero in new[] { item.specializedHero0, item.specializedHero1, item.specializedHero2, item.specializedHero3, item.specializedHero4, item.specializedHero5 })
                Report(i, hero >= heroCount, log);
        }
    }

    /// <summary>How many effects (and types) an artifact of that rank has.</summary>
    public static int ExpectedEffects(int rank) => rank switch
    {
        2 or 3 => 2,
        4 or 5 => 3,
        >= 6 and <= 10 => 4,
        _ => 1,
    };

    public static void CheckArtifacts(IReadOnlyList<sDataArtifact> rows, Action<string> log)
    {
        log("Check Artifacts");
        for (int i = 0; i < rows.Count; i++)
        {
            var a = rows[i];
            int expected = ExpectedEffects(a._rank);
            Report(i, OutOfRange(a._index, rows.Count), log);
            Report(i, (a._aType?.Count ?? 0) != expected || (a._aEffect?.Count ?? 0) != expected, log);
        }
    }

    /// <summary>An entry -1 (no model) or past the model list is reported; other negative values mean a drawn model and pass.</summary>
    public static void CheckRandomModels(IReadOnlyList<int[]> pools, int modelCount, Action<string> log)
    {
        log("Check RandomModels");
        for (int p = 0; p < pools.Count; p++)
            for (int i = 0; i < pools[p].Length; i++)
                if (pools[p][i] == -1 || pools[p][i] >= modelCount) log($"something wrong poolModelMode{p} : {i}");
    }

    private static bool OutOfRange(int value, int count) => value < 0 || value >= count;

    private static void Report(int position, bool fails, Action<string> log)
    {
        if (fails) log(position.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
