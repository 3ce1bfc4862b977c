using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The loaded game database of the current world, which the table accessors read. Loading a new one
/// unloads the old, so the accessors' cached handles empty and find the new tables; the world's end
/// unloads it too. Rows are made by the row factory of the accessor class named "DB" followed by the
/// table's name.
/// </summary>
public static class GameDatabase
{
    private static readonly Dictionary<string, IRowFactory> Factories = new(StringComparer.Ordinal)
    {
        [nameof(DBcreatureBase)[2..]] = new DBcreatureBase.Factory(),
        [nameof(DBskills)[2..]] = new DBskills.Factory(),
        [nameof(DBenemy)[2..]] = new DBenemy.Factory(),
        [nameof(DBboss)[2..]] = new DBboss.Factory(),
        [nameof(DBstage)[2..]] = new DBstage.Factory(),
        [nameof(DBitem)[2..]] = new DBitem.Factory(),
        [nameof(DBcommander)[2..]] = new DBcommander.Factory(),
        [nameof(DBcommanderSkill)[2..]] = new DBcommanderSkill.Factory(),
        [nameof(DBcommanderSpecialty)[2..]] = new DBcommanderSpecialty.Factory(),
        [nameof(DBartifact)[2..]] = new DBartifact.Factory(),
        [nameof(DBstrings)[2..]] = new DBstrings.Factory(),
    };

    /// <summary>The world's entry: the database it loaded.</summary>
    private sealed class Loaded(TableDatabase database) : IDisposable, ISizedCache
    {
        public TableDatabase Database { get; } = database;
        public IEnumerable<CacheSize> Sizes => Database.Sizes;
        public void Dispose() => Database.Unload();
    }

    /// <summary>The database the accessors of the current world read, or null before the first load.</summary>
    public static TableDatabase? Current => World.CurrentOrNull?.Registry.Find<Loaded>()?.Database;

    /// <summary>Loads a packaged database from its bytes and makes it the one the accessors read.</summary>
    public static TableDatabase Load(byte[] content)
    {
        var database = TableDatabase.Load(content);
        Use(database);
        return database;
    }

    /// <summary>Makes an already loaded database the current one (the previous one is unloaded).</summary>
    public static void Use(TableDatabase database)
    {
        if (ReferenceEquals(Current, database)) return;
        Unload();
        database.FactoryResolver = FindFactory;
        World.Current.Registry.Set(new Loaded(database));
    }

    /// <summary>Unloads the current world's database; every accessor handle empties.</summary>
    public static void Unload()
    {
        var registry = World.CurrentOrNull?.Registry;
        var old = registry?.Find<Loaded>();
        if (old == null) return;
        registry!.Remove(old);
        old.Dispose();
    }

    /// <summary>The row factory of a table: the nested Factory of the class "DB" + table name.</summary>
    public static IRowFactory? FindFactory(string tableName) => Factories.GetValueOrDefault(tableName);
}
