/*
 * Gives typed access to the rows of the "item" table, whose columns cover a main effect, a
 * numbered group of hero columns with one shared effect value, and two flags. The column handles
 * are static and serve every row object, while the inherited Index tells each object which row it
 * stands for. Getters and setters work directly on the table cell, so the properties here need no
 * separate save or refresh step within the object. Rows come into being through the nested Factory
 * and become usable when the database has placed them.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "item" (equipment items). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBitem : TableAccessor<DBitem>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBitem() { }
    /// <summary>
    /// Passing an id here does not look up an item. The parameter is unused, and a row obtained
    /// this way has no link to the table from its constructor.
    /// </summary>
    public DBitem(Id128 id) { }
    public DBitem(DataTable meta) { }
    public DBitem(DataTable meta, Id128 id) { }

    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    /// <summary>
    /// Data column, not the row position. In the accessors below, index is the value being read or
    /// written and Index says in which row, so the capital letter matters in each call.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_index = new("index", ColumnKind.Int);
    public static DataColumn? _index => _ufle12jhs77_index.Handle;
    public int index
    {
        get => _ufle12jhs77_index.Need.GetInt(Index);
        set => _ufle12jhs77_index.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_icon = new("icon", ColumnKind.Int);
    public static DataColumn? _icon => _ufle12jhs77_icon.Handle;
    public int icon
    {
        get => _ufle12jhs77_icon.Need.GetInt(Index);
        set => _ufle12jhs77_icon.Need.SetInt(Index, value);
    }

    /// <summary>
    /// The int code and the float in mainEffect are separate cells, and no accessor checks one
    /// against the other. When the type of an item is changed, the effect value stays as it was
    /// until it is written too.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_mainType = new("mainType", ColumnKind.Int);
    public static DataColumn? _mainType => _ufle12jhs77_mainType.Handle;
    public int mainType
    {
        get => _ufle12jhs77_mainType.Need.GetInt(Index);
        set => _ufle12jhs77_mainType.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_mainEffect = new("mainEffect", ColumnKind.Float);
    public static DataColumn? _mainEffect => _ufle12jhs77_mainEffect.Handle;
    public float mainEffect
    {
        get => _ufle12jhs77_mainEffect.Need.GetFloat(Index);
        set => _ufle12jhs77_mainEffect.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// An independent float beside mainEffect. If its cell holds 0, the getter returns 0 and does
    /// not fall back to mainEffect, so the choice between the two belongs to the caller.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_mainEffectG = new("mainEffectG", ColumnKind.Float);
    public static DataColumn? _mainEffectG => _ufle12jhs77_mainEffectG.Handle;
    public float mainEffectG
    {
        get => _ufle12jhs77_mainEffectG.Need.GetFloat(Index);
        set => _ufle12jhs77_mainEffectG.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// Read and written as a string, like the rank of the creature table. Sorting by it gives text
    /// order and not a numeric or game-defined order, so a ranking needs its own mapping.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_rank = new("rank", ColumnKind.Text);
    public static DataColumn? _rank => _ufle12jhs77_rank.Handle;
    public string rank
    {
        get => _ufle12jhs77_rank.Need.GetText(Index);
        set => _ufle12jhs77_rank.Need.SetText(Index, value);
    }

    /// <summary>
    /// Six int columns, numbered 0 to 5, form the group. To test whether a hero number belongs to
    /// an item, a caller has to compare it with all six properties, since no list or helper is
    /// offered here. The values are not resolved to creature rows.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_specializedHero0 = new("specializedHero0", ColumnKind.Int);
    public static DataColumn? _specializedHero0 => _ufle12jhs77_specializedHero0.Handle;
    public int specializedHero0
    {
        get => _ufle12jhs77_specializedHero0.Need.GetInt(Index);
        set => _ufle12jhs77_specializedHero0.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_specializedHero1 = new("specializedHero1", ColumnKind.Int);
    public static DataColumn? _specializedHero1 => _ufle12jhs77_specializedHero1.Handle;
    public int specializedHero1
    {
        get => _ufle12jhs77_specializedHero1.Need.GetInt(Index);
        set => _ufle12jhs77_specializedHero1.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_specializedHero2 = new("specializedHero2", ColumnKind.Int);
    public static DataColumn? _specializedHero2 => _ufle12jhs77_specializedHero2.Handle;
    public int specializedHero2
    {
        get => _ufle12jhs77_specializedHero2.Need.GetInt(Index);
        set => _ufle12jhs77_specializedHero2.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_specializedHero3 = new("specializedHero3", ColumnKind.Int);
    public static DataColumn? _specializedHero3 => _ufle12jhs77_specializedHero3.Handle;
    public int specializedHero3
    {
        get => _ufle12jhs77_specializedHero3.Need.GetInt(Index);
        set => _ufle12jhs77_specializedHero3.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_specializedHero4 = new("specializedHero4", ColumnKind.Int);
    public static DataColumn? _specializedHero4 => _ufle12jhs77_specializedHero4.Handle;
    public int specializedHero4
    {
        get => _ufle12jhs77_specializedHero4.Need.GetInt(Index);
        set => _ufle12jhs77_specializedHero4.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_specializedHero5 = new("specializedHero5", ColumnKind.Int);
    public static DataColumn? _specializedHero5 => _ufle12jhs77_specializedHero5.Handle;
    public int specializedHero5
    {
        get => _ufle12jhs77_specializedHero5.Need.GetInt(Index);
        set => _ufle12jhs77_specializedHero5.Need.SetInt(Index, value);
    }

    /// <summary>
    /// One float for the item as a whole, not one for each of the six hero columns. Giving
    /// different heroes different values would therefore take new columns and not just another
    /// entry in this one.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_specializedEffect = new("specializedEffect", ColumnKind.Float);
    public static DataColumn? _specializedEffect => _ufle12jhs77_specializedEffect.Handle;
    public float specializedEffect
    {
        get => _ufle12jhs77_specializedEffect.Need.GetFloat(Index);
        set => _ufle12jhs77_specializedEffect.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// Nothing links this flag to mainEffectG. That value can be read and written whatever the flag
    /// says, so callers that care about availability test it themselves.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_isAvailableG = new("isAvailableG", ColumnKind.Bool);
    public static DataColumn? _isAvailableG => _ufle12jhs77_isAvailableG.Handle;
    public bool isAvailableG
    {
        get => _ufle12jhs77_isAvailableG.Need.GetBool(Index);
        set => _ufle12jhs77_isAvailableG.Need.SetBool(Index, value);
    }

    /// <summary>
    /// The flag is phrased as a prohibition, so a check for permission needs a negation:
    /// !cantPowerUp. Take care when combining it with isAvailableG, which is phrased positively.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_cantPowerUp = new("cantPowerUp", ColumnKind.Bool);
    public static DataColumn? _cantPowerUp => _ufle12jhs77_cantPowerUp.Handle;
    public bool cantPowerUp
    {
        get => _ufle12jhs77_cantPowerUp.Need.GetBool(Index);
        set => _ufle12jhs77_cantPowerUp.Need.SetBool(Index, value);
    }

    /// <summary>Makes the rows of "item" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        /// <summary>
        /// Returns a fresh DBitem under the general TableRow type. Two calls give two distinct
        /// objects, even for the same table.
        /// </summary>
        public TableRow NewEntity(DataTable meta) => new DBitem(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBitem(meta, id);
    }
}
