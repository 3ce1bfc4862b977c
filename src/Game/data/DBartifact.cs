/*
 * Gives typed access to artifact rows, whose values live in the database's columns and not in the
 * row objects. A static handle per column, shared by all rows, finds the column, and each property
 * reads or writes it at the row's own Index. The properties therefore work only on rows the
 * database has placed, which it obtains as objects through Factory.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "artifact" (artifacts). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBartifact : TableAccessor<DBartifact>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBartifact() { }
    public DBartifact(Id128 id) { }
    public DBartifact(DataTable meta) { }
    public DBartifact(DataTable meta, Id128 id) { }

    /// <summary>
    /// The string is what finds the column in the database: the C# property can be renamed freely,
    /// but changing this text makes the handle look for another column.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    /// <summary>
    /// May be null, so code that can meet a database without this column should test it here; the
    /// property below uses the column without a null check.
    /// </summary>
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_index = new("index", ColumnKind.Int);
    public static DataColumn? _index => _ufle12jhs77_index.Handle;
    /// <summary>
    /// A stored column value, not the row's place in the table. That place is the inherited Index
    /// with a capital I, and the two numbers may differ.
    /// </summary>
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

    private static readonly ColumnHandle _ufle12jhs77_rank = new("rank", ColumnKind.Int);
    public static DataColumn? _rank => _ufle12jhs77_rank.Handle;
    public int rank
    {
        get => _ufle12jhs77_rank.Need.GetInt(Index);
        set => _ufle12jhs77_rank.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_dropTable = new("dropTable", ColumnKind.Int);
    public static DataColumn? _dropTable => _ufle12jhs77_dropTable.Handle;
    public int dropTable
    {
        get => _ufle12jhs77_dropTable.Need.GetInt(Index);
        set => _ufle12jhs77_dropTable.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_part = new("part", ColumnKind.Int);
    public static DataColumn? _part => _ufle12jhs77_part.Handle;
    public int part
    {
        get => _ufle12jhs77_part.Need.GetInt(Index);
        set => _ufle12jhs77_part.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_set = new("set", ColumnKind.Int);
    public static DataColumn? _set => _ufle12jhs77_set.Handle;
    /// <summary>
    /// The @ is only an escape, as set is also the C# word for a setter. The member's name is plain
    /// set, like the column's.
    /// </summary>
    public int @set
    {
        get => _ufle12jhs77_set.Need.GetInt(Index);
        set => _ufle12jhs77_set.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_aType = new("aType", ColumnKind.IntList);
    public static DataColumn? _aType => _ufle12jhs77_aType.Handle;
    /// <summary>
    /// To store a changed list, assign it through the setter; do not count on edits to the returned
    /// list reaching the table.
    /// </summary>
    public List<int> aType
    {
        get => _ufle12jhs77_aType.Need.GetIntList(Index);
        set => _ufle12jhs77_aType.Need.SetIntList(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_aEffect = new("aEffect", ColumnKind.FloatList);
    public static DataColumn? _aEffect => _ufle12jhs77_aEffect.Handle;
    public List<float> aEffect
    {
        get => _ufle12jhs77_aEffect.Need.GetFloatList(Index);
        set => _ufle12jhs77_aEffect.Need.SetFloatList(Index, value);
    }

    /// <summary>Makes the rows of "artifact" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBartifact(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBartifact(meta, id);
    }
}
