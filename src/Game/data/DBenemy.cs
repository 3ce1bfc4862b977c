/*
 * Gives typed access to the rows of the "enemy" table, mostly float tuning values with a few int
 * codes and flags. A property combines a static column handle, common to all objects of the class,
 * with the object's own inherited Index and goes straight to that cell. Since the properties here
 * cache nothing in the object, a value written through one row object is what a later read of the
 * same cell sees. The factory makes the object first and the database places it afterwards, so the
 * columns are to be read only once both steps are done.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "enemy" (monsters). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBenemy : TableAccessor<DBenemy>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBenemy() { }
    /// <summary>
    /// Neither this constructor nor the ones below use their arguments. They provide the
    /// signatures, and placing the row supplies the table, position and id.
    /// </summary>
    public DBenemy(Id128 id) { }
    public DBenemy(DataTable meta) { }
    public DBenemy(DataTable meta, Id128 id) { }

    /// <summary>
    /// Unlike the creature, item and skill tables, no lower-case "index" column is declared here.
    /// Code that finds rows by that column in the other tables cannot be reused for enemies as it
    /// stands. The inherited Index is still present and still drives the accessors.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_model = new("model", ColumnKind.Int);
    public static DataColumn? _model => _ufle12jhs77_model.Handle;
    public int model
    {
        get => _ufle12jhs77_model.Need.GetInt(Index);
        set => _ufle12jhs77_model.Need.SetInt(Index, value);
    }

    /// <summary>
    /// The value is handed on exactly as stored. Nothing here multiplies it into a hit point total
    /// or replaces zero with a default, so whoever applies the factor also decides what 0 or a
    /// negative number means.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_factorHp = new("factorHp", ColumnKind.Float);
    public static DataColumn? _factorHp => _ufle12jhs77_factorHp.Handle;
    public float factorHp
    {
        get => _ufle12jhs77_factorHp.Need.GetFloat(Index);
        set => _ufle12jhs77_factorHp.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// Float values are best compared with float literals. A stored 0.1f widened to double is about
    /// 0.1000000015, so testing it against the double literal 0.1 fails although both look the
    /// same.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_resistPhysical = new("resistPhysical", ColumnKind.Float);
    public static DataColumn? _resistPhysical => _ufle12jhs77_resistPhysical.Handle;
    public float resistPhysical
    {
        get => _ufle12jhs77_resistPhysical.Need.GetFloat(Index);
        // Stores the value without clamping it in this property. A caller that needs a resistance
        // to stay within a range has to enforce that range before the assignment.
        set => _ufle12jhs77_resistPhysical.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_resistMagical = new("resistMagical", ColumnKind.Float);
    public static DataColumn? _resistMagical => _ufle12jhs77_resistMagical.Handle;
    public float resistMagical
    {
        get => _ufle12jhs77_resistMagical.Need.GetFloat(Index);
        set => _ufle12jhs77_resistMagical.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_factorGold = new("factorGold", ColumnKind.Float);
    public static DataColumn? _factorGold => _ufle12jhs77_factorGold.Handle;
    public float factorGold
    {
        get => _ufle12jhs77_factorGold.Need.GetFloat(Index);
        set => _ufle12jhs77_factorGold.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_color = new("color", ColumnKind.Int);
    public static DataColumn? _color => _ufle12jhs77_color.Handle;
    public int color
    {
        get => _ufle12jhs77_color.Need.GetInt(Index);
        set => _ufle12jhs77_color.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_isRunaway = new("isRunaway", ColumnKind.Bool);
    public static DataColumn? _isRunaway => _ufle12jhs77_isRunaway.Handle;
    public bool isRunaway
    {
        get => _ufle12jhs77_isRunaway.Need.GetBool(Index);
        set => _ufle12jhs77_isRunaway.Need.SetBool(Index, value);
    }

    /// <summary>
    /// A third resistance, kept in its own cell next to resistPhysical and resistMagical. The three
    /// are read separately and no property combines them, so changing one has no effect on the
    /// others.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_resistClick = new("resistClick", ColumnKind.Float);
    public static DataColumn? _resistClick => _ufle12jhs77_resistClick.Handle;
    public float resistClick
    {
        get => _ufle12jhs77_resistClick.Need.GetFloat(Index);
        set => _ufle12jhs77_resistClick.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// The id ends in "Attach", whereas the creature table has a column called "effectAttack". The
    /// two literals are easy to confuse, and the lookup depends on the literal, so keep the
    /// spelling when copying accessors between the classes.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_effectAttach = new("effectAttach", ColumnKind.Int);
    public static DataColumn? _effectAttach => _ufle12jhs77_effectAttach.Handle;
    public int effectAttach
    {
        get => _ufle12jhs77_effectAttach.Need.GetInt(Index);
        set => _ufle12jhs77_effectAttach.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_block = new("block", ColumnKind.Float);
    public static DataColumn? _block => _ufle12jhs77_block.Handle;
    public float block
    {
        get => _ufle12jhs77_block.Need.GetFloat(Index);
        set => _ufle12jhs77_block.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_alpha = new("alpha", ColumnKind.Float);
    public static DataColumn? _alpha => _ufle12jhs77_alpha.Handle;
    public float alpha
    {
        get => _ufle12jhs77_alpha.Need.GetFloat(Index);
        set => _ufle12jhs77_alpha.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_cooldown = new("cooldown", ColumnKind.Float);
    public static DataColumn? _cooldown => _ufle12jhs77_cooldown.Handle;
    public float cooldown
    {
        get => _ufle12jhs77_cooldown.Need.GetFloat(Index);
        set => _ufle12jhs77_cooldown.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// No random draw takes place here. The getter returns the stored float, and its scale is not
    /// fixed by this class, so check how the caller compares it before entering new values.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_chanceAttackAll = new("chanceAttackAll", ColumnKind.Float);
    public static DataColumn? _chanceAttackAll => _ufle12jhs77_chanceAttackAll.Handle;
    public float chanceAttackAll
    {
        get => _ufle12jhs77_chanceAttackAll.Need.GetFloat(Index);
        set => _ufle12jhs77_chanceAttackAll.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_isMirroring = new("isMirroring", ColumnKind.Bool);
    public static DataColumn? _isMirroring => _ufle12jhs77_isMirroring.Handle;
    public bool isMirroring
    {
        get => _ufle12jhs77_isMirroring.Need.GetBool(Index);
        set => _ufle12jhs77_isMirroring.Need.SetBool(Index, value);
    }

    /// <summary>Makes the rows of "enemy" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        /// <summary>
        /// The argument's type picks the constructor that takes a DataTable. That constructor
        /// ignores the table, so the object returned is still unplaced and its columns should not
        /// be read yet.
        /// </summary>
        public TableRow NewEntity(DataTable meta) => new DBenemy(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBenemy(meta, id);
    }
}
