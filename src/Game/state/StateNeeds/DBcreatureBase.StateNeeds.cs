/*
 * Wraps one creatureBase row as a table reference plus a row number. Each property finds its
 * column by name and reads that row's cell again on every access, so nothing is cached in the
 * accessor. The constructor is private, and ForEachEntity makes the instances, one per row. The
 * static _database has to be set first: without it the count is 0 and a visit ends without calling
 * the action.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The creatureBase accessor as far as the hero table load needs it: visiting the rows in table
/// order and reading their columns by name. The loaded database is handed over by the bank's load.
/// </summary>
public partial class DBcreatureBase
{
    private readonly DataTable _table;
    private readonly int _row;

    /// <summary>
    /// The accessor keeps the table it was made from, so one held after _database is replaced still
    /// reads the old table.
    /// </summary>
    private DBcreatureBase(DataTable table, int row)
    {
        _table = table;
        _row = row;
    }

    /// <summary>The database the accessor reads (the packaged database once the bank has loaded it).</summary>
    public static TableDatabase? _database;

    /// <summary>
    /// Looked up again on each access, so a newly assigned _database takes effect at the next read.
    /// </summary>
    public static DataTable? MetaDefault => _database?.FindTable(Id128.FromName("creatureBase"));

    public static int CountEntities => MetaDefault?.CountEntities ?? 0;

    public static void ForEachEntity(Action<DBcreatureBase> action)
    {
        var table = MetaDefault;
        if (table == null) return;
        // The table and its row count are taken once, so the whole visit runs over one table even
        // if the action replaces _database.
        int count = table.CountEntities;
        for (int i = 0; i < count; i++) action(new DBcreatureBase(table, i));
    }

    /// <summary>
    /// A missing column throws and names itself at the first read of its property, whereas a
    /// missing table reads as having no rows. A renamed column therefore stops the load instead of
    /// filling heroes with zeros.
    /// </summary>
    private DataColumn Column(string name) =>
        _table.GetColumn(name) ?? throw new InvalidOperationException($"creatureBase has no column '{name}'.");

    private int Int(string name) => Column(name).GetInt(_row);
    private float Float(string name) => Column(name).GetFloat(_row);
    private bool Bool(string name) => Column(name).GetBool(_row);

    public string name => Column("name").GetText(_row);
    public int index => Int("index");
    public int model => Int("model");
    public string rank => Column("rank").GetText(_row);
    public int attackType => Int("attackType");
    public bool canG => Bool("canG");
    public bool canAwaken => Bool("canAwaken");
    public int skill0 => Int("skill0");
    public int skill1 => Int("skill1");
    public int skill2 => Int("skill2");
    public int skill3 => Int("skill3");
    public int skill4 => Int("skill4");
    public int damageUp => Int("damageUp");
    public int damage => Int("damage");
    public int damageClickUp => Int("damageClickUp");
    public int damageClick => Int("damageClick");
    public float attackCooldown => Float("attackCooldown");
    public int damageUpG => Int("damageUpG");
    public int damageG => Int("damageG");
    public int damageClickUpG => Int("damageClickUpG");
    public int damageClickG => Int("damageClickG");
    public float attackCooldownG => Float("attackCooldownG");
    public int exclusiveID0 => Int("exclusiveID0");
    public int exclusiveID1 => Int("exclusiveID1");
    public int exclusiveID2 => Int("exclusiveID2");
    public int effectAttack => Int("effectAttack");
    public int requireOrb => Int("requireOrb");
    public int typeRace => Int("typeRace");
    public int typeLocation => Int("typeLocation");
    public int typeGender => Int("typeGender");
    public int typeIndividuality => Int("typeIndividuality");
    public int typeHouse => Int("typeHouse");
    public int typeReligion => Int("typeReligion");
}
