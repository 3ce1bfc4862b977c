using IdleBattle.Engine;
using IdleBattle.Tests.Data;
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Items;

/// <summary>
/// The item and jewel stores on a headless world with real preference stores in a temporary folder:
/// a hero table of plain heroes and an item catalogue given as rows (a small packaged database with
/// their names and the texts the item texts read). <see cref="Launch"/> runs both stores' start-up
/// steps in the launch order; <see cref="Restart"/> closes the world without a flush and launches again.
/// </summary>
public sealed class ItemFixture : IDisposable
{
    /// <summary>One catalogue row; the index is its position.</summary>
    public sealed record Row(string Rank = "E", int MainType = 8, float MainEffect = 0.1f, float MainEffectG = 0.2f,
        float SpecializedEffect = 0f, int SpecializedHero = -1, bool CantPowerUp = false, int Icon = 0);

    private readonly byte[] _database;
    public IReadOnlyList<Row> Rows { get; }

    public ItemFixture(IEnumerable<Row> rows, int heroes = 8, ScriptedRandom? random = null, params (string Key, string Text)[] texts)
    {
        Rows = rows.ToList();
        var db = new FixtureDatabase();
        for (int i = 0; i < Rows.Count; i++)
        {
            var r = Rows[i];
            db.Add("item", new
            {
                name = "item" + i, index = i, icon = r.Icon, mainType = r.MainType, mainEffect = r.MainEffect, mainEffectG = r.MainEffectG,
                rank = r.Rank, specializedHero0 = r.SpecializedHero, specializedHero1 = -1, specializedHero2 = -1, specializedHero3 = -1,
                specializedHero4 = -1, specializedHero5 = -1, specializedEffect = r.SpecializedEffect, cantPowerUp = r.CantPowerUp,
            });
            db.Text("in" + i, "아이템" + i);
        }
        foreach (var (key, text) in texts) db.Text(key, text);
        _database = db.Build();
        State = new StateFixture(heroes);
        if (random != null) World.Random = new GameRandom(random);
        UseDatabase();
    }

    /// <summary>A catalogue of ranks given as letters, one item each, everything else plain.</summary>
    public static IEnumerable<Row> OfRanks(string ranks) => ranks.Select(c => new Row(Rank: c.ToString()));

    public StateFixture State { get; }
    public World World => State.World;
    public PreferenceStore Progress => State.Progress;
    public PreferenceStore Settings => State.Settings;
    public DataItem Item => State.Item;
    public DataJewel Jewel => State.Jewel;
    public DataRandomHero RandomHero => State.RandomHero;
    public DataPlay Play => State.Play;

    private void UseDatabase()
    {
        GameDatabase.Load(_database);
        Item.Load();
    }

    /// <summary>Inventory, altar and equipment-slot capacities, as the upgrades set them.</summary>
    public void SetCapacities(int inventory = 84, int altar = 90, int heroSlots = 6)
    {
        Play.SetDataUpgrade(Enums.Upgrade.Inventory, inventory - Enums._inventorySizeBase);
        Play.SetDataUpgrade(Enums.Upgrade.MedalAltar, altar);
        Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, heroSlots);
    }

    /// <summary>The stores' start-up as the opening runs it, then the game start's item repairs.</summary>
    public void Launch()
    {
        Item.Organize();
        Item.LoadFromPrefs();
        Play.LoadPrefs();
        Jewel.LoadPrefs();
        Item.DuplicationChecker();
        RandomHero.LoadDataLocal();
        Item.RemoveItems();
        Item.CheckDisappearedItems();
        Item.CheckItemCount();
    }

    /// <summary>Closes the world without a flush (as a kill would) and launches again on the same stores.</summary>
    public void Restart()
    {
        State.Restart();
        UseDatabase();
        Launch();
    }

    public void Dispose() => State.Dispose();
}
