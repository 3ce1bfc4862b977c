// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "item" (equipment items). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBitem : TableRow
{
    private const string TableName = "item";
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

    static DBitem()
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
    public DBitem() { }
    public DBitem(Id128 id) { }
    public DBitem(DataTable meta) { }
    public DBitem(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_mainType = Id128.FromName(TableName + ".mainType");
    private static DataColumn? _ufle12jhs77_mainType;
    private static Action? _reset_mainType;
    public static DataColumn? _mainType => _ufle12jhs77_mainType ??=
        TableAccess.FindColumn(MetaDefault, _id_mainType, ColumnKind.Int, _reset_mainType ??= () => _ufle12jhs77_mainType = null);
    public int mainType
    {
        get => TableAccess.Need(_mainType, TableName, "mainType").GetInt(Index);
        set => TableAccess.Need(_mainType, TableName, "mainType").SetInt(Index, value);
    }

    private static readonly Id128 _id_mainEffect = Id128.FromName(TableName + ".mainEffect");
    private static DataColumn? _ufle12jhs77_mainEffect;
    private static Action? _reset_mainEffect;
    public static DataColumn? _mainEffect => _ufle12jhs77_mainEffect ??=
        TableAccess.FindColumn(MetaDefault, _id_mainEffect, ColumnKind.Float, _reset_mainEffect ??= () => _ufle12jhs77_mainEffect = null);
    public float mainEffect
    {
        get => TableAccess.Need(_mainEffect, TableName, "mainEffect").GetFloat(Index);
        set => TableAccess.Need(_mainEffect, TableName, "mainEffect").SetFloat(Index, value);
    }

    private static readonly Id128 _id_mainEffectG = Id128.FromName(TableName + ".mainEffectG");
    private static DataColumn? _ufle12jhs77_mainEffectG;
    private static Action? _reset_mainEffectG;
    public static DataColumn? _mainEffectG => _ufle12jhs77_mainEffectG ??=
        TableAccess.FindColumn(MetaDefault, _id_mainEffectG, ColumnKind.Float, _reset_mainEffectG ??= () => _ufle12jhs77_mainEffectG = null);
    public float mainEffectG
    {
        get => TableAccess.Need(_mainEffectG, TableName, "mainEffectG").GetFloat(Index);
        set => TableAccess.Need(_mainEffectG, TableName, "mainEffectG").SetFloat(Index, value);
    }

    private static readonly Id128 _id_rank = Id128.FromName(TableName + ".rank");
    private static DataColumn? _ufle12jhs77_rank;
    private static Action? _reset_rank;
    public static DataColumn? _rank => _ufle12jhs77_rank ??=
        TableAccess.FindColumn(MetaDefault, _id_rank, ColumnKind.Text, _reset_rank ??= () => _ufle12jhs77_rank = null);
    public string rank
    {
        get => TableAccess.Need(_rank, TableName, "rank").GetText(Index);
        set => TableAccess.Need(_rank, TableName, "rank").SetText(Index, value);
    }

    private static readonly Id128 _id_specializedHero0 = Id128.FromName(TableName + ".specializedHero0");
    private static DataColumn? _ufle12jhs77_specializedHero0;
    private static Action? _reset_specializedHero0;
    public static DataColumn? _specializedHero0 => _ufle12jhs77_specializedHero0 ??=
        TableAccess.FindColumn(MetaDefault, _id_specializedHero0, ColumnKind.Int, _reset_specializedHero0 ??= () => _ufle12jhs77_specializedHero0 = null);
    public int specializedHero0
    {
        get => TableAccess.Need(_specializedHero0, TableName, "specializedHero0").GetInt(Index);
        set => TableAccess.Need(_specializedHero0, TableName, "specializedHero0").SetInt(Index, value);
    }

    private static readonly Id128 _id_specializedHero1 = Id128.FromName(TableName + ".specializedHero1");
    private static DataColumn? _ufle12jhs77_specializedHero1;
    private static Action? _reset_specializedHero1;
    public static DataColumn? _specializedHero1 => _ufle12jhs77_specializedHero1 ??=
        TableAccess.FindColumn(MetaDefault, _id_specializedHero1, ColumnKind.Int, _reset_specializedHero1 ??= () => _ufle12jhs77_specializedHero1 = null);
    public int specializedHero1
    {
        get => TableAccess.Need(_specializedHero1, TableName, "specializedHero1").GetInt(Index);
        set => TableAccess.Need(_specializedHero1, TableName, "specializedHero1").SetInt(Index, value);
    }

    private static readonly Id128 _id_specializedHero2 = Id128.FromName(TableName + ".specializedHero2");
    private static DataColumn? _ufle12jhs77_specializedHero2;
    private static Action? _reset_specializedHero2;
    public static DataColumn? _specializedHero2 => _ufle12jhs77_specializedHero2 ??=
        TableAccess.FindColumn(MetaDefault, _id_specializedHero2, ColumnKind.Int, _reset_specializedHero2 ??= () => _ufle12jhs77_specializedHero2 = null);
    public int specializedHero2
    {
        get => TableAccess.Need(_specializedHero2, TableName, "specializedHero2").GetInt(Index);
        set => TableAccess.Need(_specializedHero2, TableName, "specializedHero2").SetInt(Index, value);
    }

    private static readonly Id128 _id_specializedHero3 = Id128.FromName(TableName + ".specializedHero3");
    private static DataColumn? _ufle12jhs77_specializedHero3;
    private static Action? _reset_specializedHero3;
    public static DataColumn? _specializedHero3 => _ufle12jhs77_specializedHero3 ??=
        TableAccess.FindColumn(MetaDefault, _id_specializedHero3, ColumnKind.Int, _reset_specializedHero3 ??= () => _ufle12jhs77_specializedHero3 = null);
    public int specializedHero3
    {
        get => TableAccess.Need(_specializedHero3, TableName, "specializedHero3").GetInt(Index);
        set => TableAccess.Need(_specializedHero3, TableName, "specializedHero3").SetInt(Index, value);
    }

    private static readonly Id128 _id_specializedHero4 = Id128.FromName(TableName + ".specializedHero4");
    private static DataColumn? _ufle12jhs77_specializedHero4;
    private static Action? _reset_specializedHero4;
    public static DataColumn? _specializedHero4 => _ufle12jhs77_specializedHero4 ??=
        TableAccess.FindColumn(MetaDefault, _id_specializedHero4, ColumnKind.Int, _reset_specializedHero4 ??= () => _ufle12jhs77_specializedHero4 = null);
    public int specializedHero4
    {
        get => TableAccess.Need(_specializedHero4, TableName, "specializedHero4").GetInt(Index);
        set => TableAccess.Need(_specializedHero4, TableName, "specializedHero4").SetInt(Index, value);
    }

    private static readonly Id128 _id_specializedHero5 = Id128.FromName(TableName + ".specializedHero5");
    private static DataColumn? _ufle12jhs77_specializedHero5;
    private static Action? _reset_specializedHero5;
    public static DataColumn? _specializedHero5 => _ufle12jhs77_specializedHero5 ??=
        TableAccess.FindColumn(MetaDefault, _id_specializedHero5, ColumnKind.Int, _reset_specializedHero5 ??= () => _ufle12jhs77_specializedHero5 = null);
    public int specializedHero5
    {
        get => TableAccess.Need(_specializedHero5, TableName, "specializedHero5").GetInt(Index);
        set => TableAccess.Need(_specializedHero5, TableName, "specializedHero5").SetInt(Index, value);
    }

    private static readonly Id128 _id_specializedEffect = Id128.FromName(TableName + ".specializedEffect");
    private static DataColumn? _ufle12jhs77_specializedEffect;
    private static Action? _reset_specializedEffect;
    public static DataColumn? _specializedEffect => _ufle12jhs77_specializedEffect ??=
        TableAccess.FindColumn(MetaDefault, _id_specializedEffect, ColumnKind.Float, _reset_specializedEffect ??= () => _ufle12jhs77_specializedEffect = null);
    public float specializedEffect
    {
        get => TableAccess.Need(_specializedEffect, TableName, "specializedEffect").GetFloat(Index);
        set => TableAccess.Need(_specializedEffect, TableName, "specializedEffect").SetFloat(Index, value);
    }

    private static readonly Id128 _id_isAvailableG = Id128.FromName(TableName + ".isAvailableG");
    private static DataColumn? _ufle12jhs77_isAvailableG;
    private static Action? _reset_isAvailableG;
    public static DataColumn? _isAvailableG => _ufle12jhs77_isAvailableG ??=
        TableAccess.FindColumn(MetaDefault, _id_isAvailableG, ColumnKind.Bool, _reset_isAvailableG ??= () => _ufle12jhs77_isAvailableG = null);
    public bool isAvailableG
    {
        get => TableAccess.Need(_isAvailableG, TableName, "isAvailableG").GetBool(Index);
        set => TableAccess.Need(_isAvailableG, TableName, "isAvailableG").SetBool(Index, value);
    }

    private static readonly Id128 _id_cantPowerUp = Id128.FromName(TableName + ".cantPowerUp");
    private static DataColumn? _ufle12jhs77_cantPowerUp;
    private static Action? _reset_cantPowerUp;
    public static DataColumn? _cantPowerUp => _ufle12jhs77_cantPowerUp ??=
        TableAccess.FindColumn(MetaDefault, _id_cantPowerUp, ColumnKind.Bool, _reset_cantPowerUp ??= () => _ufle12jhs77_cantPowerUp = null);
    public bool cantPowerUp
    {
        get => TableAccess.Need(_cantPowerUp, TableName, "cantPowerUp").GetBool(Index);
        set => TableAccess.Need(_cantPowerUp, TableName, "cantPowerUp").SetBool(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBitem? FindEntity(Predicate<DBitem>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBitem r && filter(r))) as DBitem;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBitem> FindEntities(Predicate<DBitem>? filter = null, List<DBitem>? result = null, Comparison<DBitem>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBitem)row), null,
            sort == null ? null : (a, b) => sort((DBitem)a, (DBitem)b));
        result ??= new List<DBitem>();
        foreach (var row in rows) result.Add((DBitem)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBitem> action, Predicate<DBitem>? filter = null, Comparison<DBitem>? sort = null) =>
        MetaTable.ForEach(row => action((DBitem)row), filter == null ? null : row => filter((DBitem)row),
            sort == null ? null : (a, b) => sort((DBitem)a, (DBitem)b));

    public static DBitem? GetEntity(Id128 entityId) => (DBitem?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBitem GetEntity(int index) => (DBitem)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBitem? GetEntity(string entityName) => (DBitem?)MetaTable.GetRow(entityName);

    public static DBitem NewEntity() => (DBitem)MetaTable.NewRow();

    public static DBitem NewEntity(Id128 entityId) => (DBitem)MetaTable.NewRow(entityId);

    public static DBitem NewEntity(Action<DBitem> callback) => (DBitem)MetaTable.NewRow(null, row => callback((DBitem)row));

    /// <summary>Makes the rows of "item" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBitem(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBitem(meta, id);
    }
}
