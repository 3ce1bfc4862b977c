// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "commander" (commanders). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBcommander : TableRow
{
    private const string TableName = "commander";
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

    static DBcommander()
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
    public DBcommander() { }
    public DBcommander(Id128 id) { }
    public DBcommander(DataTable meta) { }
    public DBcommander(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_gender = Id128.FromName(TableName + ".gender");
    private static DataColumn? _ufle12jhs77_gender;
    private static Action? _reset_gender;
    public static DataColumn? _gender => _ufle12jhs77_gender ??=
        TableAccess.FindColumn(MetaDefault, _id_gender, ColumnKind.Int, _reset_gender ??= () => _ufle12jhs77_gender = null);
    public int gender
    {
        get => TableAccess.Need(_gender, TableName, "gender").GetInt(Index);
        set => TableAccess.Need(_gender, TableName, "gender").SetInt(Index, value);
    }

    private static readonly Id128 _id_statStr = Id128.FromName(TableName + ".statStr");
    private static DataColumn? _ufle12jhs77_statStr;
    private static Action? _reset_statStr;
    public static DataColumn? _statStr => _ufle12jhs77_statStr ??=
        TableAccess.FindColumn(MetaDefault, _id_statStr, ColumnKind.Int, _reset_statStr ??= () => _ufle12jhs77_statStr = null);
    public int statStr
    {
        get => TableAccess.Need(_statStr, TableName, "statStr").GetInt(Index);
        set => TableAccess.Need(_statStr, TableName, "statStr").SetInt(Index, value);
    }

    private static readonly Id128 _id_statInt = Id128.FromName(TableName + ".statInt");
    private static DataColumn? _ufle12jhs77_statInt;
    private static Action? _reset_statInt;
    public static DataColumn? _statInt => _ufle12jhs77_statInt ??=
        TableAccess.FindColumn(MetaDefault, _id_statInt, ColumnKind.Int, _reset_statInt ??= () => _ufle12jhs77_statInt = null);
    public int statInt
    {
        get => TableAccess.Need(_statInt, TableName, "statInt").GetInt(Index);
        set => TableAccess.Need(_statInt, TableName, "statInt").SetInt(Index, value);
    }

    private static readonly Id128 _id_statLuck = Id128.FromName(TableName + ".statLuck");
    private static DataColumn? _ufle12jhs77_statLuck;
    private static Action? _reset_statLuck;
    public static DataColumn? _statLuck => _ufle12jhs77_statLuck ??=
        TableAccess.FindColumn(MetaDefault, _id_statLuck, ColumnKind.Int, _reset_statLuck ??= () => _ufle12jhs77_statLuck = null);
    public int statLuck
    {
        get => TableAccess.Need(_statLuck, TableName, "statLuck").GetInt(Index);
        set => TableAccess.Need(_statLuck, TableName, "statLuck").SetInt(Index, value);
    }

    private static readonly Id128 _id_statChar = Id128.FromName(TableName + ".statChar");
    private static DataColumn? _ufle12jhs77_statChar;
    private static Action? _reset_statChar;
    public static DataColumn? _statChar => _ufle12jhs77_statChar ??=
        TableAccess.FindColumn(MetaDefault, _id_statChar, ColumnKind.Int, _reset_statChar ??= () => _ufle12jhs77_statChar = null);
    public int statChar
    {
        get => TableAccess.Need(_statChar, TableName, "statChar").GetInt(Index);
        set => TableAccess.Need(_statChar, TableName, "statChar").SetInt(Index, value);
    }

    private static readonly Id128 _id_aSpecialtyLevel = Id128.FromName(TableName + ".aSpecialtyLevel");
    private static DataColumn? _ufle12jhs77_aSpecialtyLevel;
    private static Action? _reset_aSpecialtyLevel;
    public static DataColumn? _aSpecialtyLevel => _ufle12jhs77_aSpecialtyLevel ??=
        TableAccess.FindColumn(MetaDefault, _id_aSpecialtyLevel, ColumnKind.IntList, _reset_aSpecialtyLevel ??= () => _ufle12jhs77_aSpecialtyLevel = null);
    public List<int> aSpecialtyLevel
    {
        get => TableAccess.Need(_aSpecialtyLevel, TableName, "aSpecialtyLevel").GetIntList(Index);
        set => TableAccess.Need(_aSpecialtyLevel, TableName, "aSpecialtyLevel").SetIntList(Index, value);
    }

    private static readonly Id128 _id_aSpecialty = Id128.FromName(TableName + ".aSpecialty");
    private static DataColumn? _ufle12jhs77_aSpecialty;
    private static Action? _reset_aSpecialty;
    public static DataColumn? _aSpecialty => _ufle12jhs77_aSpecialty ??=
        TableAccess.FindColumn(MetaDefault, _id_aSpecialty, ColumnKind.IntList, _reset_aSpecialty ??= () => _ufle12jhs77_aSpecialty = null);
    public List<int> aSpecialty
    {
        get => TableAccess.Need(_aSpecialty, TableName, "aSpecialty").GetIntList(Index);
        set => TableAccess.Need(_aSpecialty, TableName, "aSpecialty").SetIntList(Index, value);
    }

    private static readonly Id128 _id_skill0 = Id128.FromName(TableName + ".skill0");
    private static DataColumn? _ufle12jhs77_skill0;
    private static Action? _reset_skill0;
    public static DataColumn? _skill0 => _ufle12jhs77_skill0 ??=
        TableAccess.FindColumn(MetaDefault, _id_skill0, ColumnKind.Int, _reset_skill0 ??= () => _ufle12jhs77_skill0 = null);
    public int skill0
    {
        get => TableAccess.Need(_skill0, TableName, "skill0").GetInt(Index);
        set => TableAccess.Need(_skill0, TableName, "skill0").SetInt(Index, value);
    }

    private static readonly Id128 _id_skill0Level = Id128.FromName(TableName + ".skill0Level");
    private static DataColumn? _ufle12jhs77_skill0Level;
    private static Action? _reset_skill0Level;
    public static DataColumn? _skill0Level => _ufle12jhs77_skill0Level ??=
        TableAccess.FindColumn(MetaDefault, _id_skill0Level, ColumnKind.Int, _reset_skill0Level ??= () => _ufle12jhs77_skill0Level = null);
    public int skill0Level
    {
        get => TableAccess.Need(_skill0Level, TableName, "skill0Level").GetInt(Index);
        set => TableAccess.Need(_skill0Level, TableName, "skill0Level").SetInt(Index, value);
    }

    private static readonly Id128 _id_skill1 = Id128.FromName(TableName + ".skill1");
    private static DataColumn? _ufle12jhs77_skill1;
    private static Action? _reset_skill1;
    public static DataColumn? _skill1 => _ufle12jhs77_skill1 ??=
        TableAccess.FindColumn(MetaDefault, _id_skill1, ColumnKind.Int, _reset_skill1 ??= () => _ufle12jhs77_skill1 = null);
    public int skill1
    {
        get => TableAccess.Need(_skill1, TableName, "skill1").GetInt(Index);
        set => TableAccess.Need(_skill1, TableName, "skill1").SetInt(Index, value);
    }

    private static readonly Id128 _id_skill1Level = Id128.FromName(TableName + ".skill1Level");
    private static DataColumn? _ufle12jhs77_skill1Level;
    private static Action? _reset_skill1Level;
    public static DataColumn? _skill1Level => _ufle12jhs77_skill1Level ??=
        TableAccess.FindColumn(MetaDefault, _id_skill1Level, ColumnKind.Int, _reset_skill1Level ??= () => _ufle12jhs77_skill1Level = null);
    public int skill1Level
    {
        get => TableAccess.Need(_skill1Level, TableName, "skill1Level").GetInt(Index);
        set => TableAccess.Need(_skill1Level, TableName, "skill1Level").SetInt(Index, value);
    }

    private static readonly Id128 _id_skill2 = Id128.FromName(TableName + ".skill2");
    private static DataColumn? _ufle12jhs77_skill2;
    private static Action? _reset_skill2;
    public static DataColumn? _skill2 => _ufle12jhs77_skill2 ??=
        TableAccess.FindColumn(MetaDefault, _id_skill2, ColumnKind.Int, _reset_skill2 ??= () => _ufle12jhs77_skill2 = null);
    public int skill2
    {
        get => TableAccess.Need(_skill2, TableName, "skill2").GetInt(Index);
        set => TableAccess.Need(_skill2, TableName, "skill2").SetInt(Index, value);
    }

    private static readonly Id128 _id_skill2Level = Id128.FromName(TableName + ".skill2Level");
    private static DataColumn? _ufle12jhs77_skill2Level;
    private static Action? _reset_skill2Level;
    public static DataColumn? _skill2Level => _ufle12jhs77_skill2Level ??=
        TableAccess.FindColumn(MetaDefault, _id_skill2Level, ColumnKind.Int, _reset_skill2Level ??= () => _ufle12jhs77_skill2Level = null);
    public int skill2Level
    {
        get => TableAccess.Need(_skill2Level, TableName, "skill2Level").GetInt(Index);
        set => TableAccess.Need(_skill2Level, TableName, "skill2Level").SetInt(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBcommander? FindEntity(Predicate<DBcommander>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBcommander r && filter(r))) as DBcommander;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBcommander> FindEntities(Predicate<DBcommander>? filter = null, List<DBcommander>? result = null, Comparison<DBcommander>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBcommander)row), null,
            sort == null ? null : (a, b) => sort((DBcommander)a, (DBcommander)b));
        result ??= new List<DBcommander>();
        foreach (var row in rows) result.Add((DBcommander)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBcommander> action, Predicate<DBcommander>? filter = null, Comparison<DBcommander>? sort = null) =>
        MetaTable.ForEach(row => action((DBcommander)row), filter == null ? null : row => filter((DBcommander)row),
            sort == null ? null : (a, b) => sort((DBcommander)a, (DBcommander)b));

    public static DBcommander? GetEntity(Id128 entityId) => (DBcommander?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBcommander GetEntity(int index) => (DBcommander)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBcommander? GetEntity(string entityName) => (DBcommander?)MetaTable.GetRow(entityName);

    public static DBcommander NewEntity() => (DBcommander)MetaTable.NewRow();

    public static DBcommander NewEntity(Id128 entityId) => (DBcommander)MetaTable.NewRow(entityId);

    public static DBcommander NewEntity(Action<DBcommander> callback) => (DBcommander)MetaTable.NewRow(null, row => callback((DBcommander)row));

    /// <summary>Makes the rows of "commander" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBcommander(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcommander(meta, id);
    }
}
