// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "creatureBase" (heroes). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBcreatureBase : TableRow
{
    private const string TableName = "creatureBase";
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

    static DBcreatureBase()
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
    public DBcreatureBase() { }
    public DBcreatureBase(Id128 id) { }
    public DBcreatureBase(DataTable meta) { }
    public DBcreatureBase(DataTable meta, Id128 id) { }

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

    private static readonly Id128 _id_model = Id128.FromName(TableName + ".model");
    private static DataColumn? _ufle12jhs77_model;
    private static Action? _reset_model;
    public static DataColumn? _model => _ufle12jhs77_model ??=
        TableAccess.FindColumn(MetaDefault, _id_model, ColumnKind.Int, _reset_model ??= () => _ufle12jhs77_model = null);
    public int model
    {
        get => TableAccess.Need(_model, TableName, "model").GetInt(Index);
        set => TableAccess.Need(_model, TableName, "model").SetInt(Index, value);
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

    private static readonly Id128 _id_attackType = Id128.FromName(TableName + ".attackType");
    private static DataColumn? _ufle12jhs77_attackType;
    private static Action? _reset_attackType;
    public static DataColumn? _attackType => _ufle12jhs77_attackType ??=
        TableAccess.FindColumn(MetaDefault, _id_attackType, ColumnKind.Int, _reset_attackType ??= () => _ufle12jhs77_attackType = null);
    public int attackType
    {
        get => TableAccess.Need(_attackType, TableName, "attackType").GetInt(Index);
        set => TableAccess.Need(_attackType, TableName, "attackType").SetInt(Index, value);
    }

    private static readonly Id128 _id_canG = Id128.FromName(TableName + ".canG");
    private static DataColumn? _ufle12jhs77_canG;
    private static Action? _reset_canG;
    public static DataColumn? _canG => _ufle12jhs77_canG ??=
        TableAccess.FindColumn(MetaDefault, _id_canG, ColumnKind.Bool, _reset_canG ??= () => _ufle12jhs77_canG = null);
    public bool canG
    {
        get => TableAccess.Need(_canG, TableName, "canG").GetBool(Index);
        set => TableAccess.Need(_canG, TableName, "canG").SetBool(Index, value);
    }

    private static readonly Id128 _id_canAwaken = Id128.FromName(TableName + ".canAwaken");
    private static DataColumn? _ufle12jhs77_canAwaken;
    private static Action? _reset_canAwaken;
    public static DataColumn? _canAwaken => _ufle12jhs77_canAwaken ??=
        TableAccess.FindColumn(MetaDefault, _id_canAwaken, ColumnKind.Bool, _reset_canAwaken ??= () => _ufle12jhs77_canAwaken = null);
    public bool canAwaken
    {
        get => TableAccess.Need(_canAwaken, TableName, "canAwaken").GetBool(Index);
        set => TableAccess.Need(_canAwaken, TableName, "canAwaken").SetBool(Index, value);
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

    private static readonly Id128 _id_skill3 = Id128.FromName(TableName + ".skill3");
    private static DataColumn? _ufle12jhs77_skill3;
    private static Action? _reset_skill3;
    public static DataColumn? _skill3 => _ufle12jhs77_skill3 ??=
        TableAccess.FindColumn(MetaDefault, _id_skill3, ColumnKind.Int, _reset_skill3 ??= () => _ufle12jhs77_skill3 = null);
    public int skill3
    {
        get => TableAccess.Need(_skill3, TableName, "skill3").GetInt(Index);
        set => TableAccess.Need(_skill3, TableName, "skill3").SetInt(Index, value);
    }

    private static readonly Id128 _id_skill4 = Id128.FromName(TableName + ".skill4");
    private static DataColumn? _ufle12jhs77_skill4;
    private static Action? _reset_skill4;
    public static DataColumn? _skill4 => _ufle12jhs77_skill4 ??=
        TableAccess.FindColumn(MetaDefault, _id_skill4, ColumnKind.Int, _reset_skill4 ??= () => _ufle12jhs77_skill4 = null);
    public int skill4
    {
        get => TableAccess.Need(_skill4, TableName, "skill4").GetInt(Index);
        set => TableAccess.Need(_skill4, TableName, "skill4").SetInt(Index, value);
    }

    private static readonly Id128 _id_damageUp = Id128.FromName(TableName + ".damageUp");
    private static DataColumn? _ufle12jhs77_damageUp;
    private static Action? _reset_damageUp;
    public static DataColumn? _damageUp => _ufle12jhs77_damageUp ??=
        TableAccess.FindColumn(MetaDefault, _id_damageUp, ColumnKind.Int, _reset_damageUp ??= () => _ufle12jhs77_damageUp = null);
    public int damageUp
    {
        get => TableAccess.Need(_damageUp, TableName, "damageUp").GetInt(Index);
        set => TableAccess.Need(_damageUp, TableName, "damageUp").SetInt(Index, value);
    }

    private static readonly Id128 _id_damage = Id128.FromName(TableName + ".damage");
    private static DataColumn? _ufle12jhs77_damage;
    private static Action? _reset_damage;
    public static DataColumn? _damage => _ufle12jhs77_damage ??=
        TableAccess.FindColumn(MetaDefault, _id_damage, ColumnKind.Int, _reset_damage ??= () => _ufle12jhs77_damage = null);
    public int damage
    {
        get => TableAccess.Need(_damage, TableName, "damage").GetInt(Index);
        set => TableAccess.Need(_damage, TableName, "damage").SetInt(Index, value);
    }

    private static readonly Id128 _id_damageClickUp = Id128.FromName(TableName + ".damageClickUp");
    private static DataColumn? _ufle12jhs77_damageClickUp;
    private static Action? _reset_damageClickUp;
    public static DataColumn? _damageClickUp => _ufle12jhs77_damageClickUp ??=
        TableAccess.FindColumn(MetaDefault, _id_damageClickUp, ColumnKind.Int, _reset_damageClickUp ??= () => _ufle12jhs77_damageClickUp = null);
    public int damageClickUp
    {
        get => TableAccess.Need(_damageClickUp, TableName, "damageClickUp").GetInt(Index);
        set => TableAccess.Need(_damageClickUp, TableName, "damageClickUp").SetInt(Index, value);
    }

    private static readonly Id128 _id_damageClick = Id128.FromName(TableName + ".damageClick");
    private static DataColumn? _ufle12jhs77_damageClick;
    private static Action? _reset_damageClick;
    public static DataColumn? _damageClick => _ufle12jhs77_damageClick ??=
        TableAccess.FindColumn(MetaDefault, _id_damageClick, ColumnKind.Int, _reset_damageClick ??= () => _ufle12jhs77_damageClick = null);
    public int damageClick
    {
        get => TableAccess.Need(_damageClick, TableName, "damageClick").GetInt(Index);
        set => TableAccess.Need(_damageClick, TableName, "damageClick").SetInt(Index, value);
    }

    private static readonly Id128 _id_attackCooldown = Id128.FromName(TableName + ".attackCooldown");
    private static DataColumn? _ufle12jhs77_attackCooldown;
    private static Action? _reset_attackCooldown;
    public static DataColumn? _attackCooldown => _ufle12jhs77_attackCooldown ??=
        TableAccess.FindColumn(MetaDefault, _id_attackCooldown, ColumnKind.Float, _reset_attackCooldown ??= () => _ufle12jhs77_attackCooldown = null);
    public float attackCooldown
    {
        get => TableAccess.Need(_attackCooldown, TableName, "attackCooldown").GetFloat(Index);
        set => TableAccess.Need(_attackCooldown, TableName, "attackCooldown").SetFloat(Index, value);
    }

    private static readonly Id128 _id_damageUpG = Id128.FromName(TableName + ".damageUpG");
    private static DataColumn? _ufle12jhs77_damageUpG;
    private static Action? _reset_damageUpG;
    public static DataColumn? _damageUpG => _ufle12jhs77_damageUpG ??=
        TableAccess.FindColumn(MetaDefault, _id_damageUpG, ColumnKind.Int, _reset_damageUpG ??= () => _ufle12jhs77_damageUpG = null);
    public int damageUpG
    {
        get => TableAccess.Need(_damageUpG, TableName, "damageUpG").GetInt(Index);
        set => TableAccess.Need(_damageUpG, TableName, "damageUpG").SetInt(Index, value);
    }

    private static readonly Id128 _id_damageG = Id128.FromName(TableName + ".damageG");
    private static DataColumn? _ufle12jhs77_damageG;
    private static Action? _reset_damageG;
    public static DataColumn? _damageG => _ufle12jhs77_damageG ??=
        TableAccess.FindColumn(MetaDefault, _id_damageG, ColumnKind.Int, _reset_damageG ??= () => _ufle12jhs77_damageG = null);
    public int damageG
    {
        get => TableAccess.Need(_damageG, TableName, "damageG").GetInt(Index);
        set => TableAccess.Need(_damageG, TableName, "damageG").SetInt(Index, value);
    }

    private static readonly Id128 _id_damageClickUpG = Id128.FromName(TableName + ".damageClickUpG");
    private static DataColumn? _ufle12jhs77_damageClickUpG;
    private static Action? _reset_damageClickUpG;
    public static DataColumn? _damageClickUpG => _ufle12jhs77_damageClickUpG ??=
        TableAccess.FindColumn(MetaDefault, _id_damageClickUpG, ColumnKind.Int, _reset_damageClickUpG ??= () => _ufle12jhs77_damageClickUpG = null);
    public int damageClickUpG
    {
        get => TableAccess.Need(_damageClickUpG, TableName, "damageClickUpG").GetInt(Index);
        set => TableAccess.Need(_damageClickUpG, TableName, "damageClickUpG").SetInt(Index, value);
    }

    private static readonly Id128 _id_damageClickG = Id128.FromName(TableName + ".damageClickG");
    private static DataColumn? _ufle12jhs77_damageClickG;
    private static Action? _reset_damageClickG;
    public static DataColumn? _damageClickG => _ufle12jhs77_damageClickG ??=
        TableAccess.FindColumn(MetaDefault, _id_damageClickG, ColumnKind.Int, _reset_damageClickG ??= () => _ufle12jhs77_damageClickG = null);
    public int damageClickG
    {
        get => TableAccess.Need(_damageClickG, TableName, "damageClickG").GetInt(Index);
        set => TableAccess.Need(_damageClickG, TableName, "damageClickG").SetInt(Index, value);
    }

    private static readonly Id128 _id_attackCooldownG = Id128.FromName(TableName + ".attackCooldownG");
    private static DataColumn? _ufle12jhs77_attackCooldownG;
    private static Action? _reset_attackCooldownG;
    public static DataColumn? _attackCooldownG => _ufle12jhs77_attackCooldownG ??=
        TableAccess.FindColumn(MetaDefault, _id_attackCooldownG, ColumnKind.Float, _reset_attackCooldownG ??= () => _ufle12jhs77_attackCooldownG = null);
    public float attackCooldownG
    {
        get => TableAccess.Need(_attackCooldownG, TableName, "attackCooldownG").GetFloat(Index);
        set => TableAccess.Need(_attackCooldownG, TableName, "attackCooldownG").SetFloat(Index, value);
    }

    private static readonly Id128 _id_exclusiveID0 = Id128.FromName(TableName + ".exclusiveID0");
    private static DataColumn? _ufle12jhs77_exclusiveID0;
    private static Action? _reset_exclusiveID0;
    public static DataColumn? _exclusiveID0 => _ufle12jhs77_exclusiveID0 ??=
        TableAccess.FindColumn(MetaDefault, _id_exclusiveID0, ColumnKind.Int, _reset_exclusiveID0 ??= () => _ufle12jhs77_exclusiveID0 = null);
    public int exclusiveID0
    {
        get => TableAccess.Need(_exclusiveID0, TableName, "exclusiveID0").GetInt(Index);
        set => TableAccess.Need(_exclusiveID0, TableName, "exclusiveID0").SetInt(Index, value);
    }

    private static readonly Id128 _id_exclusiveID1 = Id128.FromName(TableName + ".exclusiveID1");
    private static DataColumn? _ufle12jhs77_exclusiveID1;
    private static Action? _reset_exclusiveID1;
    public static DataColumn? _exclusiveID1 => _ufle12jhs77_exclusiveID1 ??=
        TableAccess.FindColumn(MetaDefault, _id_exclusiveID1, ColumnKind.Int, _reset_exclusiveID1 ??= () => _ufle12jhs77_exclusiveID1 = null);
    public int exclusiveID1
    {
        get => TableAccess.Need(_exclusiveID1, TableName, "exclusiveID1").GetInt(Index);
        set => TableAccess.Need(_exclusiveID1, TableName, "exclusiveID1").SetInt(Index, value);
    }

    private static readonly Id128 _id_exclusiveID2 = Id128.FromName(TableName + ".exclusiveID2");
    private static DataColumn? _ufle12jhs77_exclusiveID2;
    private static Action? _reset_exclusiveID2;
    public static DataColumn? _exclusiveID2 => _ufle12jhs77_exclusiveID2 ??=
        TableAccess.FindColumn(MetaDefault, _id_exclusiveID2, ColumnKind.Int, _reset_exclusiveID2 ??= () => _ufle12jhs77_exclusiveID2 = null);
    public int exclusiveID2
    {
        get => TableAccess.Need(_exclusiveID2, TableName, "exclusiveID2").GetInt(Index);
        set => TableAccess.Need(_exclusiveID2, TableName, "exclusiveID2").SetInt(Index, value);
    }

    private static readonly Id128 _id_effectAttack = Id128.FromName(TableName + ".effectAttack");
    private static DataColumn? _ufle12jhs77_effectAttack;
    private static Action? _reset_effectAttack;
    public static DataColumn? _effectAttack => _ufle12jhs77_effectAttack ??=
        TableAccess.FindColumn(MetaDefault, _id_effectAttack, ColumnKind.Int, _reset_effectAttack ??= () => _ufle12jhs77_effectAttack = null);
    public int effectAttack
    {
        get => TableAccess.Need(_effectAttack, TableName, "effectAttack").GetInt(Index);
        set => TableAccess.Need(_effectAttack, TableName, "effectAttack").SetInt(Index, value);
    }

    private static readonly Id128 _id_requireOrb = Id128.FromName(TableName + ".requireOrb");
    private static DataColumn? _ufle12jhs77_requireOrb;
    private static Action? _reset_requireOrb;
    public static DataColumn? _requireOrb => _ufle12jhs77_requireOrb ??=
        TableAccess.FindColumn(MetaDefault, _id_requireOrb, ColumnKind.Int, _reset_requireOrb ??= () => _ufle12jhs77_requireOrb = null);
    public int requireOrb
    {
        get => TableAccess.Need(_requireOrb, TableName, "requireOrb").GetInt(Index);
        set => TableAccess.Need(_requireOrb, TableName, "requireOrb").SetInt(Index, value);
    }

    private static readonly Id128 _id_typeRace = Id128.FromName(TableName + ".typeRace");
    private static DataColumn? _ufle12jhs77_typeRace;
    private static Action? _reset_typeRace;
    public static DataColumn? _typeRace => _ufle12jhs77_typeRace ??=
        TableAccess.FindColumn(MetaDefault, _id_typeRace, ColumnKind.Int, _reset_typeRace ??= () => _ufle12jhs77_typeRace = null);
    public int typeRace
    {
        get => TableAccess.Need(_typeRace, TableName, "typeRace").GetInt(Index);
        set => TableAccess.Need(_typeRace, TableName, "typeRace").SetInt(Index, value);
    }

    private static readonly Id128 _id_typeLocation = Id128.FromName(TableName + ".typeLocation");
    private static DataColumn? _ufle12jhs77_typeLocation;
    private static Action? _reset_typeLocation;
    public static DataColumn? _typeLocation => _ufle12jhs77_typeLocation ??=
        TableAccess.FindColumn(MetaDefault, _id_typeLocation, ColumnKind.Int, _reset_typeLocation ??= () => _ufle12jhs77_typeLocation = null);
    public int typeLocation
    {
        get => TableAccess.Need(_typeLocation, TableName, "typeLocation").GetInt(Index);
        set => TableAccess.Need(_typeLocation, TableName, "typeLocation").SetInt(Index, value);
    }

    private static readonly Id128 _id_typeGender = Id128.FromName(TableName + ".typeGender");
    private static DataColumn? _ufle12jhs77_typeGender;
    private static Action? _reset_typeGender;
    public static DataColumn? _typeGender => _ufle12jhs77_typeGender ??=
        TableAccess.FindColumn(MetaDefault, _id_typeGender, ColumnKind.Int, _reset_typeGender ??= () => _ufle12jhs77_typeGender = null);
    public int typeGender
    {
        get => TableAccess.Need(_typeGender, TableName, "typeGender").GetInt(Index);
        set => TableAccess.Need(_typeGender, TableName, "typeGender").SetInt(Index, value);
    }

    private static readonly Id128 _id_typeIndividuality = Id128.FromName(TableName + ".typeIndividuality");
    private static DataColumn? _ufle12jhs77_typeIndividuality;
    private static Action? _reset_typeIndividuality;
    public static DataColumn? _typeIndividuality => _ufle12jhs77_typeIndividuality ??=
        TableAccess.FindColumn(MetaDefault, _id_typeIndividuality, ColumnKind.Int, _reset_typeIndividuality ??= () => _ufle12jhs77_typeIndividuality = null);
    public int typeIndividuality
    {
        get => TableAccess.Need(_typeIndividuality, TableName, "typeIndividuality").GetInt(Index);
        set => TableAccess.Need(_typeIndividuality, TableName, "typeIndividuality").SetInt(Index, value);
    }

    private static readonly Id128 _id_typeHouse = Id128.FromName(TableName + ".typeHouse");
    private static DataColumn? _ufle12jhs77_typeHouse;
    private static Action? _reset_typeHouse;
    public static DataColumn? _typeHouse => _ufle12jhs77_typeHouse ??=
        TableAccess.FindColumn(MetaDefault, _id_typeHouse, ColumnKind.Int, _reset_typeHouse ??= () => _ufle12jhs77_typeHouse = null);
    public int typeHouse
    {
        get => TableAccess.Need(_typeHouse, TableName, "typeHouse").GetInt(Index);
        set => TableAccess.Need(_typeHouse, TableName, "typeHouse").SetInt(Index, value);
    }

    private static readonly Id128 _id_typeReligion = Id128.FromName(TableName + ".typeReligion");
    private static DataColumn? _ufle12jhs77_typeReligion;
    private static Action? _reset_typeReligion;
    public static DataColumn? _typeReligion => _ufle12jhs77_typeReligion ??=
        TableAccess.FindColumn(MetaDefault, _id_typeReligion, ColumnKind.Int, _reset_typeReligion ??= () => _ufle12jhs77_typeReligion = null);
    public int typeReligion
    {
        get => TableAccess.Need(_typeReligion, TableName, "typeReligion").GetInt(Index);
        set => TableAccess.Need(_typeReligion, TableName, "typeReligion").SetInt(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBcreatureBase? FindEntity(Predicate<DBcreatureBase>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBcreatureBase r && filter(r))) as DBcreatureBase;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBcreatureBase> FindEntities(Predicate<DBcreatureBase>? filter = null, List<DBcreatureBase>? result = null, Comparison<DBcreatureBase>? sort = null)
    {
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBcreatureBase)row), null,
            sort == null ? null : (a, b) => sort((DBcreatureBase)a, (DBcreatureBase)b));
        result ??= new List<DBcreatureBase>();
        foreach (var row in rows) result.Add((DBcreatureBase)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBcreatureBase> action, Predicate<DBcreatureBase>? filter = null, Comparison<DBcreatureBase>? sort = null) =>
        MetaTable.ForEach(row => action((DBcreatureBase)row), filter == null ? null : row => filter((DBcreatureBase)row),
            sort == null ? null : (a, b) => sort((DBcreatureBase)a, (DBcreatureBase)b));

    public static DBcreatureBase? GetEntity(Id128 entityId) => (DBcreatureBase?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBcreatureBase GetEntity(int index) => (DBcreatureBase)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBcreatureBase? GetEntity(string entityName) => (DBcreatureBase?)MetaTable.GetRow(entityName);

    public static DBcreatureBase NewEntity() => (DBcreatureBase)MetaTable.NewRow();

    public static DBcreatureBase NewEntity(Id128 entityId) => (DBcreatureBase)MetaTable.NewRow(entityId);

    public static DBcreatureBase NewEntity(Action<DBcreatureBase> callback) => (DBcreatureBase)MetaTable.NewRow(null, row => callback((DBcreatureBase)row));

    /// <summary>Makes the rows of "creatureBase" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBcreatureBase(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcreatureBase(meta, id);
    }
}
