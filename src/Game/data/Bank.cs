using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The data-store singleton on the data holder object "DataBank". Its fields reach the data stores,
/// which are components of the same object (the holder's builder wires them); it loads the packaged
/// game database and, once the stores have copied their tables, drops the rows of the ten copied
/// tables. "strings" keeps its rows for the whole run, for text lookup. Stores of later work join
/// the field list as they land.
/// </summary>
public partial class Bank : Component
{
    /// <summary>The ten tables copied into row records at start-up, in the order their rows are cleared.</summary>
    public static readonly string[] CopiedTables =
    {
        "artifact", "boss", "commander", "commanderSkill", "commanderSpecialty", "creatureBase", "enemy", "item", "skills", "stage",
    };

    /// <summary>The registered instance of the current world; null before it wakes and after it is gone.</summary>
    public static Bank? _instance
    {
        get => World.CurrentOrNull?.Registry.Find<Bank>();
        set => World.Current.Registry.Set(value);
    }

    [Wired] public BankTransection _transection = null!;
    [Wired] public DataPlay _play = null!;
    [Wired] public DataCreature _creature = null!;
    [Wired] public DataStage _stage = null!;
    [Wired] public DataBoss _boss = null!;
    [Wired] public DataEnemy _enemy = null!;
    [Wired] public DataSkill _skill = null!;
    [Wired] public DataItem _item = null!;
    [Wired] public DataArtifact _artifact = null!;
    [Wired] public DataJewel _jewel = null!;
    [Wired] public DataRandomHero _randomHero = null!;
    [Wired] public DataCommander _commander = null!;
    [Wired] public DataInApp _inApp = null!;
    [Wired] public DataTime _time = null!;
    [Wired] public DataSave _save = null!;
    [Wired] public DataResearch _research = null!;
    [Wired] public DataStringKey _stringKey = null!;
    [Wired] public ManagerHeroesImprove _heroesImprove = null!;
    [Wired] public ManagerHeroesPermanent _heroesPremanent = null!;

    /// <summary>The packaged game database (its bytes); null once the copied tables are cleared.</summary>
    public byte[]? _textDB;
    /// <summary>Why the packaged database's bytes differ from the digest written beside them; null when they match (or were not checked).</summary>
    public string? _textDBDigestProblem;

    /// <summary>Compares the packaged database's bytes with the builder's digest file; <see cref="CheckDB"/> then finds a mismatch damaged.</summary>
    public void CheckDigest(string digestFile)
    {
        if (_textDB != null) _textDBDigestProblem = DataPack.DigestProblem(_textDB, digestFile);
    }

    /// <summary>Why the packaged game database cannot be used.</summary>
    public enum DatabaseFault { Missing, Damaged }

    private bool _isDBChecked;
    private DatabaseFault? _dbFault;
    /// <summary>The database read by <see cref="CheckDB"/>, made the current one by <see cref="Init"/>.</summary>
    private TableDatabase? _checkedDB;

    /// <summary>The instance: a view of the current world's registry.</summary>
    public static Bank? _ins => _instance;

    /// <summary>
    /// Reads the packaged game database once and checks that it holds every table the game reads
    /// (the copied tables and "strings"): null when it does, else whether it is missing or damaged
    /// (logged once). Nothing is loaded for the accessors yet.
    /// </summary>
    public DatabaseFault? CheckDB()
    {
        if (_isDBChecked) return _dbFault;
        _isDBChecked = true;
        if (_textDB == null)
        {
            Log.Error($"The packaged game database is missing at '{DataPack.DatabaseFile}'.");
            return _dbFault = DatabaseFault.Missing;
        }
        if (_textDBDigestProblem != null)
        {
            Log.Error($"The packaged game database at '{DataPack.DatabaseFile}' is damaged: {_textDBDigestProblem}.");
            return _dbFault = DatabaseFault.Damaged;
        }
        var database = TableDatabase.TryLoad(_textDB, out string problem);
        string? absent = database == null ? null : CopiedTables.Append("strings").FirstOrDefault(t => database.GetTable(t) == null);
        if (database == null || absent != null)
        {
            Log.Error($"The packaged game database at '{DataPack.DatabaseFile}' is damaged: {(absent != null ? $"it has no table '{absent}'" : problem)}.");
            return _dbFault = DatabaseFault.Damaged;
        }
        _checkedDB = database;
        return null;
    }

    /// <summary>Loads the packaged game database (the one <see cref="CheckDB"/> read, if it ran); every table can be read afterwards.</summary>
    public void Init()
    {
        var database = _checkedDB
                       ?? TableDatabase.Load(_textDB ?? throw new InvalidOperationException("The packaged game database was not given to the bank."));
        _checkedDB = null;
        GameDatabase.Use(database);
    }

    /// <summary>Removes every row of the ten copied tables (their definitions stay) and lets go of the asset.</summary>
    public void ClearDB()
    {
        var database = TableAccess.Database;
        foreach (var name in CopiedTables)
            (database.GetTable(name) ?? throw new InvalidOperationException($"Table '{name}' is not in the game database.")).ClearRows();
        _textDB = null;
    }

    protected override void OnCreate()
    {
        GameObject.SurvivesSceneLoad = true;
        World.Registry.Set(this);
    }

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }
}
