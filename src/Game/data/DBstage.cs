// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "stage" (stages of one 500-stage band). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBstage : TableRow
{
    private const string TableName = "stage";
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

    static DBstage()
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
    public DBstage() { }
    public DBstage(Id128 id) { }
    public DBstage(DataTable meta) { }
    public DBstage(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_ambience = Id128.FromName(TableName + ".ambience");
    private static DataColumn? _ufle12jhs77_ambience;
    private static Action? _reset_ambience;
    public static DataColumn? _ambience => _ufle12jhs77_ambience ??=
        TableAccess.FindColumn(MetaDefault, _id_ambience, ColumnKind.Int, _reset_ambience ??= () => _ufle12jhs77_ambience = null);
    public int ambience
    {
        get => TableAccess.Need(_ambience, TableName, "ambience").GetInt(Index);
        set => TableAccess.Need(_ambience, TableName, "ambience").SetInt(Index, value);
    }

    private static readonly Id128 _id_isBoss = Id128.FromName(TableName + ".isBoss");
    private static DataColumn? _ufle12jhs77_isBoss;
    private static Action? _reset_isBoss;
    public static DataColumn? _isBoss => _ufle12jhs77_isBoss ??=
        TableAccess.FindColumn(MetaDefault, _id_isBoss, ColumnKind.Bool, _reset_isBoss ??= () => _ufle12jhs77_isBoss = null);
    public bool isBoss
    {
        get => TableAccess.Need(_isBoss, TableName, "isBoss").GetBool(Index);
        set => TableAccess.Need(_isBoss, TableName, "isBoss").SetBool(Index, value);
    }

    private static readonly Id128 _id_aMonster = Id128.FromName(TableName + ".aMonster");
    private static DataColumn? _ufle12jhs77_aMonster;
    private static Action? _reset_aMonster;
    public static DataColumn? _aMonster => _ufle12jhs77_aMonster ??=
        TableAccess.FindColumn(MetaDefault, _id_aMonster, ColumnKind.IntList, _reset_aMonster ??= () => _ufle12jhs77_aMonster = null);
    public List<int> aMonster
    {
        get => TableAccess.Need(_aMonster, TableName, "aMonster").GetIntList(Index);
        set => TableAccess.Need(_aMonster, TableName, "aMonster").SetIntList(Index, value);
    }

    private static readonly Id128 _id_boss = Id128.FromName(TableName + ".boss");
    private static DataColumn? _ufle12jhs77_boss;
    private static Action? _reset_boss;
    public static DataColumn? _boss => _ufle12jhs77_boss ??=
        TableAccess.FindColumn(MetaDefault, _id_boss, ColumnKind.Int, _reset_boss ??= () => _ufle12jhs77_boss = null);
    public int boss
    {
        get => TableAccess.Need(_boss, TableName, "boss").GetInt(Index);
        set => TableAccess.Need(_boss, TableName, "boss").SetInt(Index, value);
    }

    private static readonly Id128 _id_aChances = Id128.FromName(TableName + ".aChances");
    private static DataColumn? _ufle12jhs77_aChances;
    private static Action? _reset_aChances;
    public static DataColumn? _aChances => _ufle12jhs77_aChances ??=
        TableAccess.FindColumn(MetaDefault, _id_aChances, ColumnKind.FloatList, _reset_aChances ??= () => _ufle12jhs77_aChances = null);
    public List<float> aChances
    {
        get => TableAccess.Need(_aChances, TableName, "aChances").GetFloatList(Index);
        set => TableAccess.Need(_aChances, TableName, "aChances").SetFloatList(Index, value);
    }

    private static readonly Id128 _id_isNewArea = Id128.FromName(TableName + ".isNewArea");
    private static DataColumn? _ufle12jhs77_isNewArea;
    private static Action? _reset_isNewArea;
    public static DataColumn? _isNewArea => _ufle12jhs77_isNewArea ??=
        TableAccess.FindColumn(MetaDefault, _id_isNewArea, ColumnKind.Bool, _reset_isNewArea ??= () => _ufle12jhs77_isNewArea = null);
    public bool isNewArea
    {
        get => TableAccess.Need(_isNewArea, TableName, "isNewArea").GetBool(Index);
        set => TableAccess.Need(_isNewArea, TableName, "isNewArea").SetBool(Index, value);
    }

    private static readonly Id128 _id_background = Id128.FromName(TableName + ".background");
    private static DataColumn? _ufle12jhs77_background;
    private static Action? _reset_background;
    public static DataColumn? _background => _ufle12jhs77_background ??=
        TableAccess.FindColumn(MetaDefault, _id_background, ColumnKind.Int, _reset_background ??= () => _ufle12jhs77_background = null);
    public int background
    {
        get => TableAccess.Need(_background, TableName, "background").GetInt(Index);
        set => TableAccess.Need(_background, TableName, "background").SetInt(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBstage? FindEntity(Predicate<DBstage>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBstage r && filter(r))) as DBstage;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBstage> FindEntities(Predicate<DBstage>? filter = null, List<DBstage>? result = null, Comparison<DBstage>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBstage)row), null,
            sort == null ? null : (a, b) => sort((DBstage)a, (DBstage)b));
        result ??= new List<DBstage>();
        foreach (var row in rows) result.Add((DBstage)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBstage> action, Predicate<DBstage>? filter = null, Comparison<DBstage>? sort = null) =>
        MetaTable.ForEach(row => action((DBstage)row), filter == null ? null : row => filter((DBstage)row),
            sort == null ? null : (a, b) => sort((DBstage)a, (DBstage)b));

    public static DBstage? GetEntity(Id128 entityId) => (DBstage?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBstage GetEntity(int index) => (DBstage)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBstage? GetEntity(string entityName) => (DBstage?)MetaTable.GetRow(entityName);

    public static DBstage NewEntity() => (DBstage)MetaTable.NewRow();

    public static DBstage NewEntity(Id128 entityId) => (DBstage)MetaTable.NewRow(entityId);

    public static DBstage NewEntity(Action<DBstage> callback) => (DBstage)MetaTable.NewRow(null, row => callback((DBstage)row));

    /// <summary>Makes the rows of "stage" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBstage(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBstage(meta, id);
    }
}
