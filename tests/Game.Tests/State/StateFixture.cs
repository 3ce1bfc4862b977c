using IdleBattle.Engine;

namespace IdleBattle.Tests.State;

/// <summary>
/// A headless world on real preference stores in a temporary folder, with the data holder object
/// "DataBank" carrying the player state stores and the neighbours they read. Restart() closes the
/// world without flushing (as a crash or a kill would) and opens a new one on the same folder.
/// </summary>
public sealed class StateFixture : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "idlebattle-state-" + Guid.NewGuid().ToString("N"));

    public StateFixture(int heroes = 0)
    {
        Log.ToStandardError = false;
        Open();
        for (int i = 0; i < heroes; i++) Creature._lData.Add(Hero(i));
    }

    public HeadlessHost Host { get; private set; } = null!;
    public World World => Host.World;
    public PreferenceStore Progress => World.Progress;
    public PreferenceStore Settings => World.Settings;
    public int FlushCount => World.Preferences!.FlushCount;

    public Bank Bank { get; private set; } = null!;
    public DataPlay Play { get; private set; } = null!;
    public DataTime Time { get; private set; } = null!;
    public DataCreature Creature { get; private set; } = null!;
    public DataSkill Skill { get; private set; } = null!;
    public DataInApp InApp { get; private set; } = null!;
    public ManagerHeroesImprove Improve { get; private set; } = null!;
    public DataRandomHero RandomHero { get; private set; } = null!;
    public DataItem Item { get; private set; } = null!;
    public DataArtifact Artifact { get; private set; } = null!;
    public DataJewel Jewel { get; private set; } = null!;
    public DataString Strings { get; private set; } = null!;

    /// <summary>The eleven tables without rows, so text lookups find their table and answer "error".</summary>
    private static readonly byte[] EmptyDatabase = new Data.FixtureDatabase().Build();

    private void Open()
    {
        Host = new HeadlessHost(Folder);
        GameInfo.Register(Host.World);
        GameDatabase.Load(EmptyDatabase);
        Bank = DataBankBuilder.Create(World);
        Play = Bank._play!;
        Time = Bank._time!;
        Creature = Bank._creature!;
        Skill = Bank._skill!;
        InApp = Bank._inApp!;
        Improve = Bank._heroesImprove!;
        RandomHero = Bank._randomHero!;
        Item = Bank._item!;
        Artifact = Bank._artifact!;
        Jewel = Bank._jewel!;
        Strings = Bank.GameObject.GetComponent<DataString>()!;
    }

    /// <summary>Closes the world without a flush and opens a fresh one on the same stores, with the same hero table.</summary>
    public void Restart()
    {
        var heroes = Creature._lData.ToList();
        Host.Dispose();
        Open();
        Creature._lData.AddRange(heroes);
    }

    /// <summary>A plain hero row: rank E, physical, no links.</summary>
    public static sDataCreatureBase Hero(int index, string rank = "E", int attackType = 0, bool canG = false,
        bool canAwaken = false, int link0 = -1, int link1 = -1, int link2 = -1) => new()
    {
        _index = index,
        _rank = rank,
        _attackType = attackType,
        _canG = canG,
        _canAwaken = canAwaken,
        _exclusiveID0 = link0,
        _exclusiveID1 = link1,
        _exclusiveID2 = link2,
    };

    public void SetHero(int index, string rank = "E", int attackType = 0, bool canG = false, bool canAwaken = false,
        int link0 = -1, int link1 = -1, int link2 = -1) =>
        Creature._lData[index] = Hero(index, rank, attackType, canG, canAwaken, link0, link1, link2);

    /// <summary>The address the server clock asks unless a test gives its own; the host's script answers it (refused until told otherwise).</summary>
    public const string ServerAddress = "https://time.example/";

    /// <summary>The server answers with the universal-time instant of a local wall-clock time.</summary>
    public void AnswerLocal(DateTime local) =>
        Host.App.Web.AnswerAll(WebAnswer.WithDate(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime()));

    /// <summary>Requests the server clock made so far.</summary>
    public int ServerRequests => Host.App.Web.Requests.Count;

    /// <summary>The service manager whose server clock asks the given address.</summary>
    public QuillfenManager AddServerClock(string address = ServerAddress)
    {
        Settings.SetString(QuillfenManager.ServerTimeAddressKey, address);
        var services = World.CreateObject("Services");
        services.SurvivesSceneLoad = true;
        return services.AddComponent<QuillfenManager>();
    }

    /// <summary>Runs a routine on the clock store until it ends (network answers come from the host's script).</summary>
    public void RunOnTime(System.Collections.IEnumerator routine, float maxSeconds = 10)
    {
        var running = Time.StartRoutine(routine);
        Assert.True(Host.RunUntil(() => running.IsDone, maxSeconds), "routine did not end");
    }

    /// <summary>Sets the device clock the clock store reads.</summary>
    public DateTime Now
    {
        set => Time.TimeSource = () => value;
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
