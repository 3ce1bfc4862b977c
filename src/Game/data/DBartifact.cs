// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "artifact" (artifacts). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBartifact : TableRow
{
    private const string TableName = "artifact";
    private static readonly Id128 _tableId = Id128.FromName(TableName);
    private static DataTable? _metaDefault;
    private static Action? _resetMetaDefault;

    public static readonly DBcreatureBase.Factory _factory0_PFS;
    public static readonly DBskills.Factory _factory1_PFS;
    public static readonly DBenemy.Factory _factory2_PFS;
    public static readonly DBboss.Factory _factory3_PFS;
    public static readonly DBstage.Factory _factory4_PFS;
    public static readonly DBitem.Factory _factory5_PFS;
    public static readonly DBcommander.Factory _factory6_PFS;
    public static readonly DBcommanderSkill.Factory _factory7_PFS;
    public static readonly DBcommanderSpecialty.Factory _factory8_PFS;
    public static readonly DBartifact.Factory _factory9_PFS;
    public static readonly DBstrings.Factory _factory10_PFS;

    static DBartifact()
    {
        _factory0_PFS = new DBcreatureBase.Factory();
        _factory1_PFS = new DBskills.Factory();
        _factory2_PFS = new DBenemy.Factory();
        _factory3_PFS = new DBboss.Factory();
        _factory4_PFS = new DBstage.Factory();
        _factory5_PFS = new DBitem.Factory();
        _factory6_PFS = new DBcommander.Factory();
        _factory7_PFS = new DBcommanderSkill.Factory();
        _factory8_PFS = new DBcommanderSpecialty.Factory();
        _factory9_PFS = new DBartifact.Factory();
        _factory10_PFS = new DBstrings.Factory();
    }

    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBartifact() { }
    public DBartifact(Id128 id) { }
    public DBartifact(DataTable meta) { }
    public DBartifact(DataTable meta, Id128 id) { }

    /// <summary>The table, looked up on first use; null (and logged) while the database lacks it.</summary>
    public static DataTable? MetaDefault =>
        _metaDefault ??= TableAccess.FindTable(_tableId, _resetMetaDefault ??= () => _metaDefault = null);

    public static TableEvents Events => TableAccess.Database.Events;

    public static int CountEntities => MetaTable.CountEntities;

    private static DataTable MetaTable => TableAccess.Need(MetaDefault, TableName);

    private static readonly Id128 _id_name = Id128.FromName(TableName + ".name");
    private static DataColumn? _ufle12jhs77_name;
    private static Action? _reset_name;
    public static DataColumn? _name => _ufle12jhs77_name ??=
        TableAccess.FindColumn(MetaDefault, _id_name, ColumnKind.RowName, _reset_name ??= () => _ufle12jhs77_name = null);
    public string name
    {
        get => TableAccess.Need(_name, TableName, "name").GetText(Index);
        set => TableAccess.Need(_name, TableName, "name").SetText(Index, value);
    }

    private static readonly Id128 _id_index = Id128.FromName(TableName + ".index");
    private static DataColumn? _ufle12jhs77_index;
    private static Action? _reset_index;
    public static DataColumn? _index => _ufle12jhs77_index ??=
        TableAccess.FindColumn(MetaDefault, _id_index, ColumnKind.Int, _reset_index ??= () => _ufle12jhs77_index = null);
    public int index
    {
        get => TableAccess.Need(_index, TableName, "index").GetInt(Index);
        set => TableAccess.Need(_index, TableName, "index").SetInt(Index, value);
    }

    private static readonly Id128 _id_icon = Id128.FromName(TableName + ".icon");
    private static DataColumn? _ufle12jhs77_icon;
    private static Action? _reset_icon;
    public static DataColumn? _icon => _ufle12jhs77_icon ??=
        TableAccess.FindColumn(MetaDefault, _id_icon, ColumnKind.Int, _reset_icon ??= () => _ufle12jhs77_icon = null);
    public int icon
    {
        get => TableAccess.Need(_icon, TableName, "icon").GetInt(Index);
        set => TableAccess.Need(_icon, TableName, "icon").SetInt(Index, value);
    }

    private static readonly Id128 _id_rank = Id128.FromName(TableName + ".rank");
    private static DataColumn? _ufle12jhs77_rank;
    private static Action? _reset_rank;
    public static DataColumn? _rank => _ufle12jhs77_rank ??=
        TableAccess.FindColumn(MetaDefault, _id_rank, ColumnKind.Int, _reset_rank ??= () => _ufle12jhs77_rank = null);
    public int rank
    {
        get => TableAccess.Need(_rank, TableName, "rank").GetInt(Index);
        set => TableAccess.Need(_rank, TableName, "rank").SetInt(Index, value);
    }

    private static readonly Id128 _id_dropTable = Id128.FromName(TableName + ".dropTable");
    private static DataColumn? _ufle12jhs77_dropTable;
    private static Action? _reset_dropTable;
    public static DataColumn? _dropTable => _ufle12jhs77_dropTable ??=
        TableAccess.FindColumn(MetaDefault, _id_dropTable, ColumnKind.Int, _reset_dropTable ??= () => _ufle12jhs77_dropTable = null);
    public int dropTable
    {
        get => TableAccess.Need(_dropTable, TableName, "dropTable").GetInt(Index);
        set => TableAccess.Need(_dropTable, TableName, "dropTable").SetInt(Index, value);
    }

    private static readonly Id128 _id_part = Id128.FromName(TableName + ".part");
    private static DataColumn? _ufle12jhs77_part;
    private static Action? _reset_part;
    public static DataColumn? _part => _ufle12jhs77_part ??=
        TableAccess.FindColumn(MetaDefault, _id_part, ColumnKind.Int, _reset_part ??= () => _ufle12jhs77_part = null);
    public int part
    {
        get => TableAccess.Need(_part, TableName, "part").GetInt(Index);
        set => TableAccess.Need(_part, TableName, "part").SetInt(Index, value);
    }

    private static readonly Id128 _id_set = Id128.FromName(TableName + ".set");
    private static DataColumn? _ufle12jhs77_set;
    private static Action? _reset_set;
    public static DataColumn? _set => _ufle12jhs77_set ??=
        TableAccess.FindColumn(MetaDefault, _id_set, ColumnKind.Int, _reset_set ??= () => _ufle12jhs77_set = null);
    public int @set
    {
        get => TableAccess.Need(_set, TableName, "set").GetInt(Index);
        set => TableAccess.Need(_set, TableName, "set").SetInt(Index, value);
    }

    private static readonly Id128 _id_aType = Id128.FromName(TableName + ".aType");
    private static DataColumn? _ufle12jhs77_aType;
    private static Action? _reset_aType;
    public static DataColumn? _aType => _ufle12jhs77_aType ??=
        TableAccess.FindColumn(MetaDefault, _id_aType, ColumnKind.IntList, _reset_aType ??= () => _ufle12jhs77_aType = null);
    public List<int> aType
    {
        get => TableAccess.Need(_aType, TableName, "aType").GetIntList(Index);
        set => TableAccess.Need(_aType, TableName, "aType").SetIntList(Index, value);
    }

    private static readonly Id128 _id_aEffect = Id128.FromName(TableName + ".aEffect");
    private static DataColumn? _ufle12jhs77_aEffect;
    private static Action? _reset_aEffect;
    public static DataColumn? _aEffect => _ufle12jhs77_aEffect ??=
        TableAccess.FindColumn(MetaDefault, _id_aEffect, ColumnKind.FloatList, _reset_aEffect ??= () => _ufle12jhs77_aEffect = null);
    public List<float> aEffect
    {
        get => TableAccess.Need(_aEffect, TableName, "aEffect").GetFloatList(Index);
        set => TableAccess.Need(_aEffect, TableName, "aEffect").SetFloatList(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBartifact? FindEntity(Predicate<DBartifact>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBartifact r && filter(r))) as DBartifact;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBartifact> FindEntities(Predicate<DBartifact>? filter = null, List<DBartifact>? result = null, Comparison<DBartifact>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBartifact)row), null,
            sort == null ? null : (a, b) => sort((DBartifact)a, (DBartifact)b));
        result ??= new List<DBartifact>();
        foreach (var row in rows) result.Add((DBartifact)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBartifact> action, Predicate<DBartifact>? filter = null, Comparison<DBartifact>? sort = null) =>
        MetaTable.ForEach(row => action((DBartifact)row), filter == null ? null : row => filter((DBartifact)row),
            sort == null ? null : (a, b) => sort((DBartifact)a, (DBartifact)b));

    public static DBartifact? GetEntity(Id128 entityId) => (DBartifact?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBartifact GetEntity(int index) => (DBartifact)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBartifact? GetEntity(string entityName) => (DBartifact?)MetaTable.GetRow(entityName);

    public static DBartifact NewEntity() => (DBartifact)MetaTable.NewRow();

    public static DBartifact NewEntity(Id128 entityId) => (DBartifact)MetaTable.NewRow(entityId);

    public static DBartifact NewEntity(Action<DBartifact> callback) => (DBartifact)MetaTable.NewRow(null, row => callback((DBartifact)row));

    /// <summary>Makes the rows of "artifact" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBartifact(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBartifact(meta, id);
    }
}
