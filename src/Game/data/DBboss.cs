// One of the eleven table accessors, all made from one template; keep them in step.
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "boss" (bosses). Every row the database hands out for this table is
/// an object of this class; the table and each column are found once by the id fixed here and
/// cached until the database unloads them.
/// </summary>
public sealed partial class DBboss : TableRow
{
    /// <summary>
    /// Prefix of every column id below as well as the source of the table's own id, so changing
    /// this text redirects all lookups at once. As a const it is ready before any static
    /// initializer runs, whatever their order.
    /// </summary>
    private const string TableName = "boss";
    private static readonly Id128 _tableId = Id128.FromName(TableName);
    /// <summary>
    /// Null means not looked up yet, not found, or dropped by the reset; all three lead to a new
    /// lookup on the next read of MetaDefault.
    /// </summary>
    private static DataTable? _metaDefault;
    /// <summary>
    /// Made on the first lookup and then kept, so that repeated lookups pass the same delegate.
    /// Calling it empties the cache, which keeps an unloaded table from being used again.
    /// </summary>
    private static Action? _resetMetaDefault;

    /// <summary>
    /// One factory for each table, numbered 0 to 10. The fields are readonly and get their objects
    /// in the static constructor, so a table added here needs a matching assignment there or its
    /// field stays null.
    /// </summary>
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

    /// <summary>
    /// Runs once, before the first DBboss object is made or the first static field or method is
    /// used, and after the static field initializers such as that of _tableId. That first use
    /// therefore also creates the factories of the other ten tables.
    /// </summary>
    static DBboss()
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
    public DBboss() { }
    public DBboss(Id128 id) { }
    public DBboss(DataTable meta) { }
    public DBboss(DataTable meta, Id128 id) { }

    /// <summary>The table, looked up on first use; null (and logged) while the database lacks it.</summary>
    public static DataTable? MetaDefault =>
        _metaDefault ??= TableAccess.FindTable(_tableId, _resetMetaDefault ??= () => _metaDefault = null);

    /// <summary>
    /// Comes from the database and not from MetaTable, so reading it does not need the table "boss"
    /// to be found, and the events object is not among the fields cached here.
    /// </summary>
    public static TableEvents Events => TableAccess.Database.Events;

    public static int CountEntities => MetaTable.CountEntities;

    /// <summary>
    /// The way in for every query, count and creation in this class. MetaDefault may be null, while
    /// Need gives a table that is used without a null check, so code that only wants to know
    /// whether the table exists should read MetaDefault instead.
    /// </summary>
    private static DataTable MetaTable => TableAccess.Need(MetaDefault, TableName);

    /// <summary>
    /// Built from the full text "boss.name", so a column called name in another table gets its id
    /// from different text. A renamed column must be changed here; the names given to Need below
    /// take no part in this lookup.
    /// </summary>
    private static readonly Id128 _id_name = Id128.FromName(TableName + ".name");
    private static DataColumn? _ufle12jhs77_name;
    private static Action? _reset_name;
    /// <summary>
    /// The other columns follow this pattern. The first read finds the table through MetaDefault,
    /// then the column, and stores it; later reads return the field. A miss stores null, so the
    /// next read searches again, as it does after a reset. No set-up call is needed, but callers
    /// must expect null while the column cannot be found.
    /// </summary>
    public static DataColumn? _name => _ufle12jhs77_name ??=
        TableAccess.FindColumn(MetaDefault, _id_name, ColumnKind.RowName, _reset_name ??= () => _ufle12jhs77_name = null);
    /// <summary>
    /// The row holds no copy of the value: both accessors go to the shared column at the inherited
    /// Index, so the database must have placed the row first.
    /// </summary>
    public string name
    {
        get => TableAccess.Need(_name, TableName, "name").GetText(Index);
        set => TableAccess.Need(_name, TableName, "name").SetText(Index, value);
    }

    /// <summary>
    /// The kind passed to the lookup and the accessor methods belong together: Int goes with GetInt
    /// and SetInt. Changing a column's type means changing both, as well as the property's type.
    /// </summary>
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

    /// <summary>
    /// The three resist columns (physical, magical, click) are independent floats. This class
    /// neither combines nor scales them, so whether they are fractions or percentages must be read
    /// from the code that uses them.
    /// </summary>
    private static readonly Id128 _id_resistPhysical = Id128.FromName(TableName + ".resistPhysical");
    private static DataColumn? _ufle12jhs77_resistPhysical;
    private static Action? _reset_resistPhysical;
    public static DataColumn? _resistPhysical => _ufle12jhs77_resistPhysical ??=
        TableAccess.FindColumn(MetaDefault, _id_resistPhysical, ColumnKind.Float, _reset_resistPhysical ??= () => _ufle12jhs77_resistPhysical = null);
    public float resistPhysical
    {
        get => TableAccess.Need(_resistPhysical, TableName, "resistPhysical").GetFloat(Index);
        set => TableAccess.Need(_resistPhysical, TableName, "resistPhysical").SetFloat(Index, value);
    }

    private static readonly Id128 _id_resistMagical = Id128.FromName(TableName + ".resistMagical");
    private static DataColumn? _ufle12jhs77_resistMagical;
    private static Action? _reset_resistMagical;
    public static DataColumn? _resistMagical => _ufle12jhs77_resistMagical ??=
        TableAccess.FindColumn(MetaDefault, _id_resistMagical, ColumnKind.Float, _reset_resistMagical ??= () => _ufle12jhs77_resistMagical = null);
    public float resistMagical
    {
        get => TableAccess.Need(_resistMagical, TableName, "resistMagical").GetFloat(Index);
        set => TableAccess.Need(_resistMagical, TableName, "resistMagical").SetFloat(Index, value);
    }

    private static readonly Id128 _id_color = Id128.FromName(TableName + ".color");
    private static DataColumn? _ufle12jhs77_color;
    private static Action? _reset_color;
    public static DataColumn? _color => _ufle12jhs77_color ??=
        TableAccess.FindColumn(MetaDefault, _id_color, ColumnKind.Int, _reset_color ??= () => _ufle12jhs77_color = null);
    public int color
    {
        get => TableAccess.Need(_color, TableName, "color").GetInt(Index);
        set => TableAccess.Need(_color, TableName, "color").SetInt(Index, value);
    }

    private static readonly Id128 _id_coin = Id128.FromName(TableName + ".coin");
    private static DataColumn? _ufle12jhs77_coin;
    private static Action? _reset_coin;
    public static DataColumn? _coin => _ufle12jhs77_coin ??=
        TableAccess.FindColumn(MetaDefault, _id_coin, ColumnKind.Int, _reset_coin ??= () => _ufle12jhs77_coin = null);
    public int coin
    {
        get => TableAccess.Need(_coin, TableName, "coin").GetInt(Index);
        set => TableAccess.Need(_coin, TableName, "coin").SetInt(Index, value);
    }

    private static readonly Id128 _id_resistClick = Id128.FromName(TableName + ".resistClick");
    private static DataColumn? _ufle12jhs77_resistClick;
    private static Action? _reset_resistClick;
    public static DataColumn? _resistClick => _ufle12jhs77_resistClick ??=
        TableAccess.FindColumn(MetaDefault, _id_resistClick, ColumnKind.Float, _reset_resistClick ??= () => _ufle12jhs77_resistClick = null);
    public float resistClick
    {
        get => TableAccess.Need(_resistClick, TableName, "resistClick").GetFloat(Index);
        set => TableAccess.Need(_resistClick, TableName, "resistClick").SetFloat(Index, value);
    }

    private static readonly Id128 _id_effectAttach = Id128.FromName(TableName + ".effectAttach");
    private static DataColumn? _ufle12jhs77_effectAttach;
    private static Action? _reset_effectAttach;
    public static DataColumn? _effectAttach => _ufle12jhs77_effectAttach ??=
        TableAccess.FindColumn(MetaDefault, _id_effectAttach, ColumnKind.Int, _reset_effectAttach ??= () => _ufle12jhs77_effectAttach = null);
    public int effectAttach
    {
        get => TableAccess.Need(_effectAttach, TableName, "effectAttach").GetInt(Index);
        set => TableAccess.Need(_effectAttach, TableName, "effectAttach").SetInt(Index, value);
    }

    /// <summary>
    /// Nothing is multiplied here: this property and factorGold return the raw column value, and
    /// the caller has to apply it.
    /// </summary>
    private static readonly Id128 _id_factorHp = Id128.FromName(TableName + ".factorHp");
    private static DataColumn? _ufle12jhs77_factorHp;
    private static Action? _reset_factorHp;
    public static DataColumn? _factorHp => _ufle12jhs77_factorHp ??=
        TableAccess.FindColumn(MetaDefault, _id_factorHp, ColumnKind.Float, _reset_factorHp ??= () => _ufle12jhs77_factorHp = null);
    public float factorHp
    {
        get => TableAccess.Need(_factorHp, TableName, "factorHp").GetFloat(Index);
        set => TableAccess.Need(_factorHp, TableName, "factorHp").SetFloat(Index, value);
    }

    private static readonly Id128 _id_factorGold = Id128.FromName(TableName + ".factorGold");
    private static DataColumn? _ufle12jhs77_factorGold;
    private static Action? _reset_factorGold;
    public static DataColumn? _factorGold => _ufle12jhs77_factorGold ??=
        TableAccess.FindColumn(MetaDefault, _id_factorGold, ColumnKind.Float, _reset_factorGold ??= () => _ufle12jhs77_factorGold = null);
    public float factorGold
    {
        get => TableAccess.Need(_factorGold, TableName, "factorGold").GetFloat(Index);
        set => TableAccess.Need(_factorGold, TableName, "factorGold").SetFloat(Index, value);
    }

    private static readonly Id128 _id_medal = Id128.FromName(TableName + ".medal");
    private static DataColumn? _ufle12jhs77_medal;
    private static Action? _reset_medal;
    public static DataColumn? _medal => _ufle12jhs77_medal ??=
        TableAccess.FindColumn(MetaDefault, _id_medal, ColumnKind.Int, _reset_medal ??= () => _ufle12jhs77_medal = null);
    public int medal
    {
        get => TableAccess.Need(_medal, TableName, "medal").GetInt(Index);
        set => TableAccess.Need(_medal, TableName, "medal").SetInt(Index, value);
    }

    private static readonly Id128 _id_block = Id128.FromName(TableName + ".block");
    private static DataColumn? _ufle12jhs77_block;
    private static Action? _reset_block;
    public static DataColumn? _block => _ufle12jhs77_block ??=
        TableAccess.FindColumn(MetaDefault, _id_block, ColumnKind.Float, _reset_block ??= () => _ufle12jhs77_block = null);
    public float block
    {
        get => TableAccess.Need(_block, TableName, "block").GetFloat(Index);
        set => TableAccess.Need(_block, TableName, "block").SetFloat(Index, value);
    }

    private static readonly Id128 _id_alpha = Id128.FromName(TableName + ".alpha");
    private static DataColumn? _ufle12jhs77_alpha;
    private static Action? _reset_alpha;
    public static DataColumn? _alpha => _ufle12jhs77_alpha ??=
        TableAccess.FindColumn(MetaDefault, _id_alpha, ColumnKind.Float, _reset_alpha ??= () => _ufle12jhs77_alpha = null);
    public float alpha
    {
        get => TableAccess.Need(_alpha, TableName, "alpha").GetFloat(Index);
        set => TableAccess.Need(_alpha, TableName, "alpha").SetFloat(Index, value);
    }

    private static readonly Id128 _id_cooldown = Id128.FromName(TableName + ".cooldown");
    private static DataColumn? _ufle12jhs77_cooldown;
    private static Action? _reset_cooldown;
    public static DataColumn? _cooldown => _ufle12jhs77_cooldown ??=
        TableAccess.FindColumn(MetaDefault, _id_cooldown, ColumnKind.Float, _reset_cooldown ??= () => _ufle12jhs77_cooldown = null);
    public float cooldown
    {
        get => TableAccess.Need(_cooldown, TableName, "cooldown").GetFloat(Index);
        set => TableAccess.Need(_cooldown, TableName, "cooldown").SetFloat(Index, value);
    }

    /// <summary>
    /// The accessor sets no scale for this float, so check the table's data and the code that reads
    /// it before assuming that 1 rather than 100 stands for certainty.
    /// </summary>
    private static readonly Id128 _id_chanceAttackAll = Id128.FromName(TableName + ".chanceAttackAll");
    private static DataColumn? _ufle12jhs77_chanceAttackAll;
    private static Action? _reset_chanceAttackAll;
    public static DataColumn? _chanceAttackAll => _ufle12jhs77_chanceAttackAll ??=
        TableAccess.FindColumn(MetaDefault, _id_chanceAttackAll, ColumnKind.Float, _reset_chanceAttackAll ??= () => _ufle12jhs77_chanceAttackAll = null);
    public float chanceAttackAll
    {
        get => TableAccess.Need(_chanceAttackAll, TableName, "chanceAttackAll").GetFloat(Index);
        set => TableAccess.Need(_chanceAttackAll, TableName, "chanceAttackAll").SetFloat(Index, value);
    }

    /// <summary>
    /// The one Bool column of this table, so it goes through GetBool and SetBool, and code that
    /// treats the columns as numbers has to handle it apart.
    /// </summary>
    private static readonly Id128 _id_isMirroring = Id128.FromName(TableName + ".isMirroring");
    private static DataColumn? _ufle12jhs77_isMirroring;
    private static Action? _reset_isMirroring;
    public static DataColumn? _isMirroring => _ufle12jhs77_isMirroring ??=
        TableAccess.FindColumn(MetaDefault, _id_isMirroring, ColumnKind.Bool, _reset_isMirroring ??= () => _ufle12jhs77_isMirroring = null);
    public bool isMirroring
    {
        get => TableAccess.Need(_isMirroring, TableName, "isMirroring").GetBool(Index);
        set => TableAccess.Need(_isMirroring, TableName, "isMirroring").SetBool(Index, value);
    }

    /// <summary>
    /// A float, whereas BankTransection.Essence takes an int. A value passed from here to there
    /// needs an explicit conversion, and a plain cast drops the fraction: 2.7 becomes 2.
    /// </summary>
    private static readonly Id128 _id_essence = Id128.FromName(TableName + ".essence");
    private static DataColumn? _ufle12jhs77_essence;
    private static Action? _reset_essence;
    public static DataColumn? _essence => _ufle12jhs77_essence ??=
        TableAccess.FindColumn(MetaDefault, _id_essence, ColumnKind.Float, _reset_essence ??= () => _ufle12jhs77_essence = null);
    public float essence
    {
        get => TableAccess.Need(_essence, TableName, "essence").GetFloat(Index);
        set => TableAccess.Need(_essence, TableName, "essence").SetFloat(Index, value);
    }

    /// <summary>The first row, in table order, that the filter accepts (the first row when null); null when none.</summary>
    public static DBboss? FindEntity(Predicate<DBboss>? filter) =>
        MetaTable.Find(row => filter == null || (row is DBboss r && filter(r))) as DBboss;

    /// <summary>The accepted rows in table order (or sorted), appended to result or a new list.</summary>
    public static List<DBboss> FindEntities(Predicate<DBboss>? filter = null, List<DBboss>? result = null, Comparison<DBboss>? sort = null)
    {
        // A null filter or sort is passed on as null and not wrapped, since a wrapper would call a
        // null delegate as soon as it ran. The casts throw on a row that is not a DBboss, whereas
        // a filtered FindEntity passes over such a row.
        var rows = MetaTable.FindAll(filter == null ? null : row => filter((DBboss)row), null,
            sort == null ? null : (a, b) => sort((DBboss)a, (DBboss)b));
        // Rows already in result stay, and sorting covers the found rows alone: a list of 2 rows
        // with 3 matches comes back as the same list with 5, the old 2 first and in their old
        // order.
        result ??= new List<DBboss>();
        foreach (var row in rows) result.Add((DBboss)row);
        return result;
    }

    /// <summary>Calls the action on each accepted row: in table order, or in the order of sort.</summary>
    public static void ForEachEntity(Action<DBboss> action, Predicate<DBboss>? filter = null, Comparison<DBboss>? sort = null) =>
        MetaTable.ForEach(row => action((DBboss)row), filter == null ? null : row => filter((DBboss)row),
            sort == null ? null : (a, b) => sort((DBboss)a, (DBboss)b));

    /// <summary>
    /// The cast lets a null from the table through, so callers must test the result; a row of
    /// another type would throw.
    /// </summary>
    public static DBboss? GetEntity(Id128 entityId) => (DBboss?)MetaTable.GetRow(entityId);

    /// <summary>The row at an index; outside 0 to CountEntities - 1 is an error.</summary>
    public static DBboss GetEntity(int index) => (DBboss)MetaTable.GetRow(index);

    /// <summary>The first row with exactly this name; null for an empty or unknown name.</summary>
    public static DBboss? GetEntity(string entityName) => (DBboss?)MetaTable.GetRow(entityName);

    /// <summary>
    /// A new row is asked of the table and not made with a constructor, since the properties need
    /// the place that the database gives it; new DBboss() alone yields an object without one.
    /// </summary>
    public static DBboss NewEntity() => (DBboss)MetaTable.NewRow();

    public static DBboss NewEntity(Id128 entityId) => (DBboss)MetaTable.NewRow(entityId);

    /// <summary>
    /// Wraps the callback so that it receives a DBboss and not a TableRow, and passes null as the
    /// first argument because the caller chooses no id here.
    /// </summary>
    public static DBboss NewEntity(Action<DBboss> callback) => (DBboss)MetaTable.NewRow(null, row => callback((DBboss)row));

    /// <summary>Makes the rows of "boss" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        /// <summary>
        /// Declared to return TableRow, yet the object is a DBboss. The casts in the query methods
        /// above rely on the table's rows having been made as this type.
        /// </summary>
        public TableRow NewEntity(DataTable meta) => new DBboss(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBboss(meta, id);
    }
}
