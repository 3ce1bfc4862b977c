using IdleBattle.Engine;
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Artifacts;

/// <summary>
/// The artifact store on a headless world with real preference stores in a temporary folder and a
/// catalogue given as rows (index = position). <see cref="Launch"/> runs the store's start-up steps;
/// <see cref="Restart"/> closes the world without a flush and launches again on the same folder.
/// </summary>
public sealed class ArtifactFixture : IDisposable
{
    private readonly List<sDataArtifact> _rows;
    private readonly byte[]? _database;

    public ArtifactFixture(IEnumerable<sDataArtifact>? rows = null, int heroes = 0, params (string Key, string Text)[] texts)
    {
        _rows = (rows ?? Catalogue(40)).ToList();
        if (texts.Length > 0)
        {
            var db = new Data.FixtureDatabase();
            foreach (var (key, text) in texts) db.Text(key, text);
            _database = db.Build();
        }
        State = new StateFixture(heroes);
        UseCatalogue();
    }

    /// <summary>Plain rows: part = index mod 4, drop table = index mod 10, rank 0, one effect of id 0.</summary>
    public static IEnumerable<sDataArtifact> Catalogue(int count) => Enumerable.Range(0, count).Select(i => Row(i, part: i % 4));

    public static sDataArtifact Row(int index, int part = 0, int rank = 0, int set = 0, int dropTable = -1, int[]? types = null, float[]? effects = null) => new()
    {
        _index = index, _icon = index, _rank = rank, _part = part, _set = set, _dropTable = dropTable == -1 ? index % 10 : dropTable,
        _aType = (types ?? new[] { 0 }).ToList(), _aEffect = (effects ?? new[] { 0.1f }).ToList(),
    };

    public StateFixture State { get; }
    public World World => State.World;
    public HeadlessHost Host => State.Host;
    public PreferenceStore Progress => State.Progress;
    public DataArtifact Store => State.Artifact;
    public DataPlay Play => State.Play;

    private void UseCatalogue()
    {
        if (_database != null) GameDatabase.Load(_database);
        Store._artifact.AddRange(_rows);
    }

    public void Launch()
    {
        Store.Organize();
        Play.LoadPrefs();
        Store.LoadPrefs();
    }

    public void Restart()
    {
        State.Restart();
        UseCatalogue();
        Launch();
    }

    /// <summary>An artifact with the given levels and options.</summary>
    public static sArtifact Artifact(int index, int[]? levels = null, int[]? options = null, int[]? optionLevels = null) => new()
    {
        index = index,
        aEffectLevel = levels ?? new[] { 0, 0, 0, 0 },
        aOption = options ?? new[] { 0, 0, 0, 0 },
        aOptionLevel = optionLevels ?? new[] { 0, 0, 0, 0 },
    };

    public static void Same(sArtifact expected, sArtifact actual)
    {
        Assert.Equal(expected.index, actual.index);
        Assert.Equal(expected.aEffectLevel, actual.aEffectLevel);
        Assert.Equal(expected.aOption, actual.aOption);
        Assert.Equal(expected.aOptionLevel, actual.aOptionLevel);
    }

    public void Dispose() => State.Dispose();
}
