// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "commanderSkill" (commander skills). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBcommanderSkill : TableRow
{
    private const string TableName = "commanderSkill";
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

    static DBcommanderSkill()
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
    public DBcommanderSkill() { }
    public DBcommanderSkill(Id128 id) { }
    public DBcommanderSkill(DataTable meta) { }
    public DBcommanderSkill(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_rarity = Id128.FromName(TableName + ".rarity");
    private static DataColumn? _ufle12jhs77_rarity;
    private static Action? _reset_rarity;
    public static DataColumn? _rarity => _ufle12jhs77_rarity ??=
        TableAccess.FindColumn(MetaDefault, _id_rarity, ColumnKind.Int, _reset_rarity ??= () => _ufle12jhs77_rarity = null);
    public int rarity
    {
        get => TableAccess.Need(_rarity, TableName, "rarity").GetInt(Index);
        set => TableAccess.Need(_rarity, TableName, "rarity").SetInt(Index, value);
    }

    private static readonly Id128 _id_effect = Id128.FromName(TableName + ".effect");
    private static DataColumn? _ufle12jhs77_effect;
    private static Action? _reset_effect;
    public static DataColumn? _effect => _ufle12jhs77_effect ??=
        TableAccess.FindColumn(MetaDefault, _id_effect, ColumnKind.Float, _reset_effect ??= () => _ufle12jhs77_effect = null);
    public float effect
    {
        get => TableAccess.Need(_effect, TableName, "effect").GetFloat(Index);
        set => TableAccess.Need(_effect, TableName, "effect").SetFloat(Index, value);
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

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBcommanderSkill? FindEntity(Predicate<DBcommanderSkill>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBcommanderSkill r && filter(r))) as DBcommanderSkill;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBcommanderSkill> FindEntities(Predicate<DBcommanderSkill>? filter = null, List<DBcommanderSkill>? result = null, Comparison<DBcommanderSkill>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBcommanderSkill)row), null,
            sort == null ? null : (a, b) => sort((DBcommanderSkill)a, (DBcommanderSkill)b));
        result ??= new List<DBcommanderSkill>();
        foreach (var row in rows) result.Add((DBcommanderSkill)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBcommanderSkill> action, Predicate<DBcommanderSkill>? filter = null, Comparison<DBcommanderSkill>? sort = null) =>
        MetaTable.ForEach(row => action((DBcommanderSkill)row), filter == null ? null : row => filter((DBcommanderSkill)row),
            sort == null ? null : (a, b) => sort((DBcommanderSkill)a, (DBcommanderSkill)b));

    public static DBcommanderSkill? GetEntity(Id128 entityId) => (DBcommanderSkill?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBcommanderSkill GetEntity(int index) => (DBcommanderSkill)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBcommanderSkill? GetEntity(string entityName) => (DBcommanderSkill?)MetaTable.GetRow(entityName);

    public static DBcommanderSkill NewEntity() => (DBcommanderSkill)MetaTable.NewRow();

    public static DBcommanderSkill NewEntity(Id128 entityId) => (DBcommanderSkill)MetaTable.NewRow(entityId);

    public static DBcommanderSkill NewEntity(Action<DBcommanderSkill> callback) => (DBcommanderSkill)MetaTable.NewRow(null, row => callback((DBcommanderSkill)row));

    /// <summary>Makes the rows of "commanderSkill" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBcommanderSkill(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcommanderSkill(meta, id);
    }
}
