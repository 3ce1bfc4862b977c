// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "skills" (hero skills). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBskills : TableRow
{
    private const string TableName = "skills";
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

    static DBskills()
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
    public DBskills() { }
    public DBskills(Id128 id) { }
    public DBskills(DataTable meta) { }
    public DBskills(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_priceFactor = Id128.FromName(TableName + ".priceFactor");
    private static DataColumn? _ufle12jhs77_priceFactor;
    private static Action? _reset_priceFactor;
    public static DataColumn? _priceFactor => _ufle12jhs77_priceFactor ??=
        TableAccess.FindColumn(MetaDefault, _id_priceFactor, ColumnKind.Float, _reset_priceFactor ??= () => _ufle12jhs77_priceFactor = null);
    public float priceFactor
    {
        get => TableAccess.Need(_priceFactor, TableName, "priceFactor").GetFloat(Index);
        set => TableAccess.Need(_priceFactor, TableName, "priceFactor").SetFloat(Index, value);
    }

    private static readonly Id128 _id_passiveType = Id128.FromName(TableName + ".passiveType");
    private static DataColumn? _ufle12jhs77_passiveType;
    private static Action? _reset_passiveType;
    public static DataColumn? _passiveType => _ufle12jhs77_passiveType ??=
        TableAccess.FindColumn(MetaDefault, _id_passiveType, ColumnKind.Int, _reset_passiveType ??= () => _ufle12jhs77_passiveType = null);
    public int passiveType
    {
        get => TableAccess.Need(_passiveType, TableName, "passiveType").GetInt(Index);
        set => TableAccess.Need(_passiveType, TableName, "passiveType").SetInt(Index, value);
    }

    private static readonly Id128 _id_type0 = Id128.FromName(TableName + ".type0");
    private static DataColumn? _ufle12jhs77_type0;
    private static Action? _reset_type0;
    public static DataColumn? _type0 => _ufle12jhs77_type0 ??=
        TableAccess.FindColumn(MetaDefault, _id_type0, ColumnKind.Int, _reset_type0 ??= () => _ufle12jhs77_type0 = null);
    public int type0
    {
        get => TableAccess.Need(_type0, TableName, "type0").GetInt(Index);
        set => TableAccess.Need(_type0, TableName, "type0").SetInt(Index, value);
    }

    private static readonly Id128 _id_effect0 = Id128.FromName(TableName + ".effect0");
    private static DataColumn? _ufle12jhs77_effect0;
    private static Action? _reset_effect0;
    public static DataColumn? _effect0 => _ufle12jhs77_effect0 ??=
        TableAccess.FindColumn(MetaDefault, _id_effect0, ColumnKind.Float, _reset_effect0 ??= () => _ufle12jhs77_effect0 = null);
    public float effect0
    {
        get => TableAccess.Need(_effect0, TableName, "effect0").GetFloat(Index);
        set => TableAccess.Need(_effect0, TableName, "effect0").SetFloat(Index, value);
    }

    private static readonly Id128 _id_type1 = Id128.FromName(TableName + ".type1");
    private static DataColumn? _ufle12jhs77_type1;
    private static Action? _reset_type1;
    public static DataColumn? _type1 => _ufle12jhs77_type1 ??=
        TableAccess.FindColumn(MetaDefault, _id_type1, ColumnKind.Int, _reset_type1 ??= () => _ufle12jhs77_type1 = null);
    public int type1
    {
        get => TableAccess.Need(_type1, TableName, "type1").GetInt(Index);
        set => TableAccess.Need(_type1, TableName, "type1").SetInt(Index, value);
    }

    private static readonly Id128 _id_effect1 = Id128.FromName(TableName + ".effect1");
    private static DataColumn? _ufle12jhs77_effect1;
    private static Action? _reset_effect1;
    public static DataColumn? _effect1 => _ufle12jhs77_effect1 ??=
        TableAccess.FindColumn(MetaDefault, _id_effect1, ColumnKind.Float, _reset_effect1 ??= () => _ufle12jhs77_effect1 = null);
    public float effect1
    {
        get => TableAccess.Need(_effect1, TableName, "effect1").GetFloat(Index);
        set => TableAccess.Need(_effect1, TableName, "effect1").SetFloat(Index, value);
    }

    private static readonly Id128 _id_type2 = Id128.FromName(TableName + ".type2");
    private static DataColumn? _ufle12jhs77_type2;
    private static Action? _reset_type2;
    public static DataColumn? _type2 => _ufle12jhs77_type2 ??=
        TableAccess.FindColumn(MetaDefault, _id_type2, ColumnKind.Int, _reset_type2 ??= () => _ufle12jhs77_type2 = null);
    public int type2
    {
        get => TableAccess.Need(_type2, TableName, "type2").GetInt(Index);
        set => TableAccess.Need(_type2, TableName, "type2").SetInt(Index, value);
    }

    private static readonly Id128 _id_effect2 = Id128.FromName(TableName + ".effect2");
    private static DataColumn? _ufle12jhs77_effect2;
    private static Action? _reset_effect2;
    public static DataColumn? _effect2 => _ufle12jhs77_effect2 ??=
        TableAccess.FindColumn(MetaDefault, _id_effect2, ColumnKind.Float, _reset_effect2 ??= () => _ufle12jhs77_effect2 = null);
    public float effect2
    {
        get => TableAccess.Need(_effect2, TableName, "effect2").GetFloat(Index);
        set => TableAccess.Need(_effect2, TableName, "effect2").SetFloat(Index, value);
    }

    private static readonly Id128 _id_randomValue = Id128.FromName(TableName + ".randomValue");
    private static DataColumn? _ufle12jhs77_randomValue;
    private static Action? _reset_randomValue;
    public static DataColumn? _randomValue => _ufle12jhs77_randomValue ??=
        TableAccess.FindColumn(MetaDefault, _id_randomValue, ColumnKind.Int, _reset_randomValue ??= () => _ufle12jhs77_randomValue = null);
    public int randomValue
    {
        get => TableAccess.Need(_randomValue, TableName, "randomValue").GetInt(Index);
        set => TableAccess.Need(_randomValue, TableName, "randomValue").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportValue = Id128.FromName(TableName + ".heroSupportValue");
    private static DataColumn? _ufle12jhs77_heroSupportValue;
    private static Action? _reset_heroSupportValue;
    public static DataColumn? _heroSupportValue => _ufle12jhs77_heroSupportValue ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportValue, ColumnKind.Float, _reset_heroSupportValue ??= () => _ufle12jhs77_heroSupportValue = null);
    public float heroSupportValue
    {
        get => TableAccess.Need(_heroSupportValue, TableName, "heroSupportValue").GetFloat(Index);
        set => TableAccess.Need(_heroSupportValue, TableName, "heroSupportValue").SetFloat(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex = Id128.FromName(TableName + ".heroSupportIndex");
    private static DataColumn? _ufle12jhs77_heroSupportIndex;
    private static Action? _reset_heroSupportIndex;
    public static DataColumn? _heroSupportIndex => _ufle12jhs77_heroSupportIndex ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex, ColumnKind.Int, _reset_heroSupportIndex ??= () => _ufle12jhs77_heroSupportIndex = null);
    public int heroSupportIndex
    {
        get => TableAccess.Need(_heroSupportIndex, TableName, "heroSupportIndex").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex, TableName, "heroSupportIndex").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex1 = Id128.FromName(TableName + ".heroSupportIndex1");
    private static DataColumn? _ufle12jhs77_heroSupportIndex1;
    private static Action? _reset_heroSupportIndex1;
    public static DataColumn? _heroSupportIndex1 => _ufle12jhs77_heroSupportIndex1 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex1, ColumnKind.Int, _reset_heroSupportIndex1 ??= () => _ufle12jhs77_heroSupportIndex1 = null);
    public int heroSupportIndex1
    {
        get => TableAccess.Need(_heroSupportIndex1, TableName, "heroSupportIndex1").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex1, TableName, "heroSupportIndex1").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex2 = Id128.FromName(TableName + ".heroSupportIndex2");
    private static DataColumn? _ufle12jhs77_heroSupportIndex2;
    private static Action? _reset_heroSupportIndex2;
    public static DataColumn? _heroSupportIndex2 => _ufle12jhs77_heroSupportIndex2 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex2, ColumnKind.Int, _reset_heroSupportIndex2 ??= () => _ufle12jhs77_heroSupportIndex2 = null);
    public int heroSupportIndex2
    {
        get => TableAccess.Need(_heroSupportIndex2, TableName, "heroSupportIndex2").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex2, TableName, "heroSupportIndex2").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex3 = Id128.FromName(TableName + ".heroSupportIndex3");
    private static DataColumn? _ufle12jhs77_heroSupportIndex3;
    private static Action? _reset_heroSupportIndex3;
    public static DataColumn? _heroSupportIndex3 => _ufle12jhs77_heroSupportIndex3 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex3, ColumnKind.Int, _reset_heroSupportIndex3 ??= () => _ufle12jhs77_heroSupportIndex3 = null);
    public int heroSupportIndex3
    {
        get => TableAccess.Need(_heroSupportIndex3, TableName, "heroSupportIndex3").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex3, TableName, "heroSupportIndex3").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex4 = Id128.FromName(TableName + ".heroSupportIndex4");
    private static DataColumn? _ufle12jhs77_heroSupportIndex4;
    private static Action? _reset_heroSupportIndex4;
    public static DataColumn? _heroSupportIndex4 => _ufle12jhs77_heroSupportIndex4 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex4, ColumnKind.Int, _reset_heroSupportIndex4 ??= () => _ufle12jhs77_heroSupportIndex4 = null);
    public int heroSupportIndex4
    {
        get => TableAccess.Need(_heroSupportIndex4, TableName, "heroSupportIndex4").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex4, TableName, "heroSupportIndex4").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex5 = Id128.FromName(TableName + ".heroSupportIndex5");
    private static DataColumn? _ufle12jhs77_heroSupportIndex5;
    private static Action? _reset_heroSupportIndex5;
    public static DataColumn? _heroSupportIndex5 => _ufle12jhs77_heroSupportIndex5 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex5, ColumnKind.Int, _reset_heroSupportIndex5 ??= () => _ufle12jhs77_heroSupportIndex5 = null);
    public int heroSupportIndex5
    {
        get => TableAccess.Need(_heroSupportIndex5, TableName, "heroSupportIndex5").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex5, TableName, "heroSupportIndex5").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex6 = Id128.FromName(TableName + ".heroSupportIndex6");
    private static DataColumn? _ufle12jhs77_heroSupportIndex6;
    private static Action? _reset_heroSupportIndex6;
    public static DataColumn? _heroSupportIndex6 => _ufle12jhs77_heroSupportIndex6 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex6, ColumnKind.Int, _reset_heroSupportIndex6 ??= () => _ufle12jhs77_heroSupportIndex6 = null);
    public int heroSupportIndex6
    {
        get => TableAccess.Need(_heroSupportIndex6, TableName, "heroSupportIndex6").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex6, TableName, "heroSupportIndex6").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex7 = Id128.FromName(TableName + ".heroSupportIndex7");
    private static DataColumn? _ufle12jhs77_heroSupportIndex7;
    private static Action? _reset_heroSupportIndex7;
    public static DataColumn? _heroSupportIndex7 => _ufle12jhs77_heroSupportIndex7 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex7, ColumnKind.Int, _reset_heroSupportIndex7 ??= () => _ufle12jhs77_heroSupportIndex7 = null);
    public int heroSupportIndex7
    {
        get => TableAccess.Need(_heroSupportIndex7, TableName, "heroSupportIndex7").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex7, TableName, "heroSupportIndex7").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex8 = Id128.FromName(TableName + ".heroSupportIndex8");
    private static DataColumn? _ufle12jhs77_heroSupportIndex8;
    private static Action? _reset_heroSupportIndex8;
    public static DataColumn? _heroSupportIndex8 => _ufle12jhs77_heroSupportIndex8 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex8, ColumnKind.Int, _reset_heroSupportIndex8 ??= () => _ufle12jhs77_heroSupportIndex8 = null);
    public int heroSupportIndex8
    {
        get => TableAccess.Need(_heroSupportIndex8, TableName, "heroSupportIndex8").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex8, TableName, "heroSupportIndex8").SetInt(Index, value);
    }

    private static readonly Id128 _id_heroSupportIndex9 = Id128.FromName(TableName + ".heroSupportIndex9");
    private static DataColumn? _ufle12jhs77_heroSupportIndex9;
    private static Action? _reset_heroSupportIndex9;
    public static DataColumn? _heroSupportIndex9 => _ufle12jhs77_heroSupportIndex9 ??=
        TableAccess.FindColumn(MetaDefault, _id_heroSupportIndex9, ColumnKind.Int, _reset_heroSupportIndex9 ??= () => _ufle12jhs77_heroSupportIndex9 = null);
    public int heroSupportIndex9
    {
        get => TableAccess.Need(_heroSupportIndex9, TableName, "heroSupportIndex9").GetInt(Index);
        set => TableAccess.Need(_heroSupportIndex9, TableName, "heroSupportIndex9").SetInt(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBskills? FindEntity(Predicate<DBskills>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBskills r && filter(r))) as DBskills;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBskills> FindEntities(Predicate<DBskills>? filter = null, List<DBskills>? result = null, Comparison<DBskills>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBskills)row), null,
            sort == null ? null : (a, b) => sort((DBskills)a, (DBskills)b));
        result ??= new List<DBskills>();
        foreach (var row in rows) result.Add((DBskills)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBskills> action, Predicate<DBskills>? filter = null, Comparison<DBskills>? sort = null) =>
        MetaTable.ForEach(row => action((DBskills)row), filter == null ? null : row => filter((DBskills)row),
            sort == null ? null : (a, b) => sort((DBskills)a, (DBskills)b));

    public static DBskills? GetEntity(Id128 entityId) => (DBskills?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBskills GetEntity(int index) => (DBskills)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBskills? GetEntity(string entityName) => (DBskills?)MetaTable.GetRow(entityName);

    public static DBskills NewEntity() => (DBskills)MetaTable.NewRow();

    public static DBskills NewEntity(Id128 entityId) => (DBskills)MetaTable.NewRow(entityId);

    public static DBskills NewEntity(Action<DBskills> callback) => (DBskills)MetaTable.NewRow(null, row => callback((DBskills)row));

    /// <summary>Makes the rows of "skills" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBskills(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBskills(meta, id);
    }
}
