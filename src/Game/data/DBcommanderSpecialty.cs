using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "commanderSpecialty" (commander specialties). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBcommanderSpecialty : TableAccessor<DBcommanderSpecialty>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBcommanderSpecialty() { }
    public DBcommanderSpecialty(Id128 id) { }
    public DBcommanderSpecialty(DataTable meta) { }
    public DBcommanderSpecialty(DataTable meta, Id128 id) { }

    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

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

    private static readonly ColumnHandle _ufle12jhs77_targetIndex = new("targetIndex", ColumnKind.Int);
    public static DataColumn? _targetIndex => _ufle12jhs77_targetIndex.Handle;
    public int targetIndex
    {
        get => _ufle12jhs77_targetIndex.Need.GetInt(Index);
        set => _ufle12jhs77_targetIndex.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_target = new("target", ColumnKind.Int);
    public static DataColumn? _target => _ufle12jhs77_target.Handle;
    public int target
    {
        get => _ufle12jhs77_target.Need.GetInt(Index);
        set => _ufle12jhs77_target.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_type = new("type", ColumnKind.Int);
    public static DataColumn? _type => _ufle12jhs77_type.Handle;
    public int type
    {
        get => _ufle12jhs77_type.Need.GetInt(Index);
        set => _ufle12jhs77_type.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_aEffect = new("aEffect", ColumnKind.FloatList);
    public static DataColumn? _aEffect => _ufle12jhs77_aEffect.Handle;
    public List<float> aEffect
    {
        get => _ufle12jhs77_aEffect.Need.GetFloatList(Index);
        set => _ufle12jhs77_aEffect.Need.SetFloatList(Index, value);
    }

    /// <summary>Makes the rows of "commanderSpecialty" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBcommanderSpecialty(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcommanderSpecialty(meta, id);
    }
}
