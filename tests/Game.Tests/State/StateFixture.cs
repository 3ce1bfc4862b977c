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
        GameDatabase.Load(EmptyDatabase);
        var holder = World.CreateObject("DataBank");
        holder.SurvivesSceneLoad = true;
        World.Build(() =>
        {
            Bank = holder.AddComponent<Bank>();
            Play = holder.AddComponent<DataPlay>();
            Time = holder.AddComponent<DataTime>();
            Creature = holder.AddComponent<DataCreature>();
            Skill = holder.AddComponent<DataSkill>();
            InApp = holder.AddComponent<DataInApp>();
            Improve = holder.AddComponent<ManagerHeroesImprove>();
            RandomHero = holder.AddComponent<DataRandomHero>();
            Item = holder.AddComponent<DataItem>();
            Artifact = holder.AddComponent<DataArtifact>();
            Jewel = holder.AddComponent<DataJewel>();
            Strings = holder.AddComponent<DataString>();
            Bank._play = Play;
            Bank._creature = Creature;
            Bank._skill = Skill;
            Bank._item = Item;
            Bank._artifact = Artifact;
            Bank._jewel = Jewel;
            Bank._randomHero = RandomHero;
            Bank._inApp = InApp;
            Bank._time = Time;
            Bank._heroesImprove = Improve;
            Play._dataCreature = Creature;
            Creature._dataPlay = Play;
            Creature._dataTime = Time;
            Creature._dataRandomHero = RandomHero;
            Creature._managerHeroesImprove = Improve;
            Creature._dataString = Strings;
            Item._dataCreature = Creature;
            Item._dataPlay = Play;
            Item._dataRandomHero = RandomHero;
            Item._dataString = Strings;
            Jewel._dataCreature = Creature;
            return 0;
        });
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

    /// <summary>The service manager whose server clock asks the given address.</summary>
    public QuillfenManager AddServerClock(string address)
    {
        Settings.SetString(QuillfenManager.ServerTimeAddressKey, address);
        var services = World.CreateObject("Services");
        services.SurvivesSceneLoad = true;
        return services.AddComponent<QuillfenManager>();
    }

    /// <summary>Runs a routine on the clock store until it ends (waiting on real time for network answers).</summary>
    public void RunOnTime(System.Collections.IEnumerator routine, double maxSeconds = 10)
    {
        var running = Time.StartRoutine(routine);
        Assert.True(Host.RunUntilRealTime(() => running.IsDone, TimeSpan.FromSeconds(maxSeconds)), "routine did not end");
    }

    /// <summary>Sets the device clock the clock store reads.</summary>
    public DateTime Now
    {
        set => Time.TimeSource = () => value;
    }

    public void Dispose()
    {
        Host.Dispose();
        GameDatabase.Unload();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
