// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "commanderSpecialty" (commander specialties). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBcommanderSpecialty : TableRow
{
    private const string TableName = "commanderSpecialty";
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

    static DBcommanderSpecialty()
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
    public DBcommanderSpecialty() { }
    public DBcommanderSpecialty(Id128 id) { }
    public DBcommanderSpecialty(DataTable meta) { }
    public DBcommanderSpecialty(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_targetIndex = Id128.FromName(TableName + ".targetIndex");
    private static DataColumn? _ufle12jhs77_targetIndex;
    private static Action? _reset_targetIndex;
    public static DataColumn? _targetIndex => _ufle12jhs77_targetIndex ??=
        TableAccess.FindColumn(MetaDefault, _id_targetIndex, ColumnKind.Int, _reset_targetIndex ??= () => _ufle12jhs77_targetIndex = null);
    public int targetIndex
    {
        get => TableAccess.Need(_targetIndex, TableName, "targetIndex").GetInt(Index);
        set => TableAccess.Need(_targetIndex, TableName, "targetIndex").SetInt(Index, value);
    }

    private static readonly Id128 _id_target = Id128.FromName(TableName + ".target");
    private static DataColumn? _ufle12jhs77_target;
    private static Action? _reset_target;
    public static DataColumn? _target => _ufle12jhs77_target ??=
        TableAccess.FindColumn(MetaDefault, _id_target, ColumnKind.Int, _reset_target ??= () => _ufle12jhs77_target = null);
    public int target
    {
        get => TableAccess.Need(_target, TableName, "target").GetInt(Index);
        set => TableAccess.Need(_target, TableName, "target").SetInt(Index, value);
    }

    private static readonly Id128 _id_type = Id128.FromName(TableName + ".type");
    private static DataColumn? _ufle12jhs77_type;
    private static Action? _reset_type;
    public static DataColumn? _type => _ufle12jhs77_type ??=
        TableAccess.FindColumn(MetaDefault, _id_type, ColumnKind.Int, _reset_type ??= () => _ufle12jhs77_type = null);
    public int type
    {
        get => TableAccess.Need(_type, TableName, "type").GetInt(Index);
        set => TableAccess.Need(_type, TableName, "type").SetInt(Index, value);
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
    public static DBcommanderSpecialty? FindEntity(Predicate<DBcommanderSpecialty>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBcommanderSpecialty r && filter(r))) as DBcommanderSpecialty;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBcommanderSpecialty> FindEntities(Predicate<DBcommanderSpecialty>? filter = null, List<DBcommanderSpecialty>? result = null, Comparison<DBcommanderSpecialty>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBcommanderSpecialty)row), null,
            sort == null ? null : (a, b) => sort((DBcommanderSpecialty)a, (DBcommanderSpecialty)b));
        result ??= new List<DBcommanderSpecialty>();
        foreach (var row in rows) result.Add((DBcommanderSpecialty)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBcommanderSpecialty> action, Predicate<DBcommanderSpecialty>? filter = null, Comparison<DBcommanderSpecialty>? sort = null) =>
        MetaTable.ForEach(row => action((DBcommanderSpecialty)row), filter == null ? null : row => filter((DBcommanderSpecialty)row),
            sort == null ? null : (a, b) => sort((DBcommanderSpecialty)a, (DBcommanderSpecialty)b));

    public static DBcommanderSpecialty? GetEntity(Id128 entityId) => (DBcommanderSpecialty?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBcommanderSpecialty GetEntity(int index) => (DBcommanderSpecialty)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBcommanderSpecialty? GetEntity(string entityName) => (DBcommanderSpecialty?)MetaTable.GetRow(entityName);

    public static DBcommanderSpecialty NewEntity() => (DBcommanderSpecialty)MetaTable.NewRow();

    public static DBcommanderSpecialty NewEntity(Id128 entityId) => (DBcommanderSpecialty)MetaTable.NewRow(entityId);

    public static DBcommanderSpecialty NewEntity(Action<DBcommanderSpecialty> callback) => (DBcommanderSpecialty)MetaTable.NewRow(null, row => callback((DBcommanderSpecialty)row));

    /// <summary>Makes the rows of "commanderSpecialty" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBcommanderSpecialty(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcommanderSpecialty(meta, id);
    }
}
