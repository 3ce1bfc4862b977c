// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "strings" (texts by key). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBstrings : TableRow
{
    private const string TableName = "strings";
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

    static DBstrings()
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
    public DBstrings() { }
    public DBstrings(Id128 id) { }
    public DBstrings(DataTable meta) { }
    public DBstrings(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_koKR = Id128.FromName(TableName + ".koKR");
    private static DataColumn? _ufle12jhs77_koKR;
    private static Action? _reset_koKR;
    public static DataColumn? _koKR => _ufle12jhs77_koKR ??=
        TableAccess.FindColumn(MetaDefault, _id_koKR, ColumnKind.Text, _reset_koKR ??= () => _ufle12jhs77_koKR = null);
    public string koKR
    {
        get => TableAccess.Need(_koKR, TableName, "koKR").GetText(Index);
        set => TableAccess.Need(_koKR, TableName, "koKR").SetText(Index, value);
    }

    private static readonly Id128 _id_enUS = Id128.FromName(TableName + ".enUS");
    private static DataColumn? _ufle12jhs77_enUS;
    private static Action? _reset_enUS;
    public static DataColumn? _enUS => _ufle12jhs77_enUS ??=
        TableAccess.FindColumn(MetaDefault, _id_enUS, ColumnKind.Text, _reset_enUS ??= () => _ufle12jhs77_enUS = null);
    public string enUS
    {
        get => TableAccess.Need(_enUS, TableName, "enUS").GetText(Index);
        set => TableAccess.Need(_enUS, TableName, "enUS").SetText(Index, value);
    }

    private static readonly Id128 _id_jaJP = Id128.FromName(TableName + ".jaJP");
    private static DataColumn? _ufle12jhs77_jaJP;
    private static Action? _reset_jaJP;
    public static DataColumn? _jaJP => _ufle12jhs77_jaJP ??=
        TableAccess.FindColumn(MetaDefault, _id_jaJP, ColumnKind.Text, _reset_jaJP ??= () => _ufle12jhs77_jaJP = null);
    public string jaJP
    {
        get => TableAccess.Need(_jaJP, TableName, "jaJP").GetText(Index);
        set => TableAccess.Need(_jaJP, TableName, "jaJP").SetText(Index, value);
    }

    private static readonly Id128 _id_zhTW = Id128.FromName(TableName + ".zhTW");
    private static DataColumn? _ufle12jhs77_zhTW;
    private static Action? _reset_zhTW;
    public static DataColumn? _zhTW => _ufle12jhs77_zhTW ??=
        TableAccess.FindColumn(MetaDefault, _id_zhTW, ColumnKind.Text, _reset_zhTW ??= () => _ufle12jhs77_zhTW = null);
    public string zhTW
    {
        get => TableAccess.Need(_zhTW, TableName, "zhTW").GetText(Index);
        set => TableAccess.Need(_zhTW, TableName, "zhTW").SetText(Index, value);
    }

    private static readonly Id128 _id_zhCN = Id128.FromName(TableName + ".zhCN");
    private static DataColumn? _ufle12jhs77_zhCN;
    private static Action? _reset_zhCN;
    public static DataColumn? _zhCN => _ufle12jhs77_zhCN ??=
        TableAccess.FindColumn(MetaDefault, _id_zhCN, ColumnKind.Text, _reset_zhCN ??= () => _ufle12jhs77_zhCN = null);
    public string zhCN
    {
        get => TableAccess.Need(_zhCN, TableName, "zhCN").GetText(Index);
        set => TableAccess.Need(_zhCN, TableName, "zhCN").SetText(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBstrings? FindEntity(Predicate<DBstrings>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBstrings r && filter(r))) as DBstrings;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBstrings> FindEntities(Predicate<DBstrings>? filter = null, List<DBstrings>? result = null, Comparison<DBstrings>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBstrings)row), null,
            sort == null ? null : (a, b) => sort((DBstrings)a, (DBstrings)b));
        result ??= new List<DBstrings>();
        foreach (var row in rows) result.Add((DBstrings)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBstrings> action, Predicate<DBstrings>? filter = null, Comparison<DBstrings>? sort = null) =>
        MetaTable.ForEach(row => action((DBstrings)row), filter == null ? null : row => filter((DBstrings)row),
            sort == null ? null : (a, b) => sort((DBstrings)a, (DBstrings)b));

    public static DBstrings? GetEntity(Id128 entityId) => (DBstrings?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBstrings GetEntity(int index) => (DBstrings)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBstrings? GetEntity(string entityName) => (DBstrings?)MetaTable.GetRow(entityName);

    public static DBstrings NewEntity() => (DBstrings)MetaTable.NewRow();

    public static DBstrings NewEntity(Id128 entityId) => (DBstrings)MetaTable.NewRow(entityId);

    public static DBstrings NewEntity(Action<DBstrings> callback) => (DBstrings)MetaTable.NewRow(null, row => callback((DBstrings)row));

    /// <summary>Makes the rows of "strings" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBstrings(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBstrings(meta, id);
    }
}
