using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// What every table accessor shares: the table handle, found once by its id and cached (in the
/// current world, beside its database) until the database unloads the table, the row lookups and
/// visits typed on the accessor, row creation and the factory fields. The table is the one named
/// after the accessor class without its "DB" prefix (<c>DBcreatureBase</c> reads "creatureBase");
/// each accessor adds its columns and its row factory.
/// </summary>
public abstract class TableAccessor<TSelf> : TableRow where TSelf : TableAccessor<TSelf>
{
    protected static readonly string TableName = typeof(TSelf).Name[2..];
    private static readonly Id128 _tableId = Id128.FromName(TableName);

    public static readonly DBcreatureBase.Factory _factory0_PFS = new();
    public static readonly DBskills.Factory _factory1_PFS = new();
    public static readonly DBenemy.Factory _factory2_PFS = new();
    public static readonly DBboss.Factory _factory3_PFS = new();
    public static readonly DBstage.Factory _factory4_PFS = new();
    public static readonly DBitem.Factory _factory5_PFS = new();
    public static readonly DBcommander.Factory _factory6_PFS = new();
    public static readonly DBcommanderSkill.Factory _factory7_PFS = new();
    public static readonly DBcommanderSpecialty.Factory _factory8_PFS = new();
    public static readonly DBartifact.Factory _factory9_PFS = new();
    public static readonly DBstrings.Factory _factory10_PFS = new();

    /// <summary>The cached table handle of the current world; empty until first used and after the database unloads the table.</summary>
    private static DataTable? _metaDefault => TableHandles.Current.Find<DataTable>(_tableId);

    /// <summary>The table, looked up on first use; null (and logged) while the database lacks it.</summary>
    public static DataTable? MetaDefault
    {
        get
        {
            if (_metaDefault is { } known) return known;
            var handles = TableHandles.Current;
            return handles.Keep(_tableId, TableAccess.FindTable(_tableId, handles.ResetOf(_tableId)));
        }
    }

    public static TableEvents Events => TableAccess.Database.Events;

    public static int CountEntities => MetaTable.CountEntities;

    private static DataTable MetaTable => TableAccess.Need(MetaDefault, TableName);

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static TSelf? FindEntity(Predicate<TSelf>? filter) =>
        MetaTable.Find(row => filter == null || (row is TSelf r && filter(r))) as TSelf;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<TSelf> FindEntities(Predicate<TSelf>? filter = null, List<TSelf>? result = null, Comparison<TSelf>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((TSelf)row), null,
            sort == null ? null : (a, b) => sort((TSelf)a, (TSelf)b));
        result ??= new List<TSelf>();
        foreach (var row in rows) result.Add((TSelf)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<TSelf> action, Predicate<TSelf>? filter = null, Comparison<TSelf>? sort = null) =>
        MetaTable.ForEach(row => action((TSelf)row), filter == null ? null : row => filter((TSelf)row),
            sort == null ? null : (a, b) => sort((TSelf)a, (TSelf)b));

    public static TSelf? GetEntity(Id128 entityId) => (TSelf?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static TSelf GetEntity(int index) => (TSelf)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static TSelf? GetEntity(string entityName) => (TSelf?)MetaTable.GetRow(entityName);

    public static TSelf NewEntity() => (TSelf)MetaTable.NewRow();

    public static TSelf NewEntity(Id128 entityId) => (TSelf)MetaTable.NewRow(entityId);

    public static TSelf NewEntity(Action<TSelf> callback) => (TSelf)MetaTable.NewRow(null, row => callback((TSelf)row));

    /// <summary>
    /// A column of this accessor's table: found once by its id ("table.column") with its kind, cached
    /// in the current world until the database unloads it; a missing column is logged on each
    /// look-up and reading it fails.
    /// </summary>
    protected sealed class ColumnHandle(string name, ColumnKind kind)
    {
        private readonly Id128 _id = Id128.FromName(TableName + "." + name);

        public DataColumn? Handle
        {
            get
            {
                var handles = TableHandles.Current;
                return handles.Find<DataColumn>(_id) ?? handles.Keep(_id, TableAccess.FindColumn(MetaDefault, _id, kind, handles.ResetOf(_id)));
            }
        }

        public DataColumn Need => TableAccess.Need(Handle, TableName, name);
    }
}
