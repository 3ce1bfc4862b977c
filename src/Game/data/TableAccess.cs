using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The handle lookups the table accessors share: a table or column found by its id in the loaded
/// database, with the accessor's reset callback registered on the handle's unload notice so the
/// cached handle empties when the database lets the table or column go.
/// </summary>
internal static class TableAccess
{
    public static TableDatabase Database =>
        GameDatabase.Current ?? throw new InvalidOperationException("The game database is not loaded.");

    /// <summary>The table with this id, or null; a missing table (or database) is logged each time.</summary>
    public static DataTable? FindTable(Id128 id, Action reset)
    {
        var database = GameDatabase.Current;
        if (database == null)
        {
            Log.Error($"Table not found: id {id} (no database loaded).");
            return null;
        }
        var table = database.FindTable(id);
        if (table != null) table.Unloaded += reset;
        return table;
    }

    /// <summary>The column with this id and kind, or null; a missing column is logged each time, a wrong kind throws.</summary>
    public static DataColumn? FindColumn(DataTable? table, Id128 id, ColumnKind kind, Action reset)
    {
        if (table == null) return null;
        var column = table.FindColumn(id, kind);
        if (column != null) column.Unloaded += reset;
        return column;
    }

    public static DataTable Need(DataTable? table, string tableName) =>
        table ?? throw new InvalidOperationException($"Table '{tableName}' is not in the game database.");

    public static DataColumn Need(DataColumn? column, string tableName, string columnName) =>
        column ?? throw new InvalidOperationException($"Column '{tableName}.{columnName}' is not in the game database.");
}

/// <summary>
/// A world's cached table and column handles by id, with one reset callback per handle (made on
/// first need and reused), which empties the handle when the database unloads it.
/// </summary>
internal sealed class TableHandles
{
    private readonly System.Collections.Concurrent.ConcurrentDictionary<Id128, object> _handles = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<Id128, Action> _resets = new();

    public static TableHandles Current => World.Current.Registry.Get<TableHandles>();

    public T? Find<T>(Id128 id) where T : class => _handles.TryGetValue(id, out var handle) ? (T)handle : null;

    /// <summary>Caches a found handle; a handle not found stays empty, so the next access looks again.</summary>
    public T? Keep<T>(Id128 id, T? handle) where T : class
    {
        if (handle != null) _handles[id] = handle;
        return handle;
    }

    public Action ResetOf(Id128 id) => _resets.GetOrAdd(id, key => () => _handles.TryRemove(key, out _));
}
