using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "stage" (stages of one 500-stage band). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBstage : TableAccessor<DBstage>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBstage() { }
    public DBstage(Id128 id) { }
    public DBstage(DataTable meta) { }
    public DBstage(DataTable meta, Id128 id) { }

    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_ambience = new("ambience", ColumnKind.Int);
    public static DataColumn? _ambience => _ufle12jhs77_ambience.Handle;
    public int ambience
    {
        get => _ufle12jhs77_ambience.Need.GetInt(Index);
        set => _ufle12jhs77_ambience.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_isBoss = new("isBoss", ColumnKind.Bool);
    public static DataColumn? _isBoss => _ufle12jhs77_isBoss.Handle;
    public bool isBoss
    {
        get => _ufle12jhs77_isBoss.Need.GetBool(Index);
        set => _ufle12jhs77_isBoss.Need.SetBool(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_aMonster = new("aMonster", ColumnKind.IntList);
    public static DataColumn? _aMonster => _ufle12jhs77_aMonster.Handle;
    public List<int> aMonster
    {
        get => _ufle12jhs77_aMonster.Need.GetIntList(Index);
        set => _ufle12jhs77_aMonster.Need.SetIntList(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_boss = new("boss", ColumnKind.Int);
    public static DataColumn? _boss => _ufle12jhs77_boss.Handle;
    public int boss
    {
        get => _ufle12jhs77_boss.Need.GetInt(Index);
        set => _ufle12jhs77_boss.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_aChances = new("aChances", ColumnKind.FloatList);
    public static DataColumn? _aChances => _ufle12jhs77_aChances.Handle;
    public List<float> aChances
    {
        get => _ufle12jhs77_aChances.Need.GetFloatList(Index);
        set => _ufle12jhs77_aChances.Need.SetFloatList(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_isNewArea = new("isNewArea", ColumnKind.Bool);
    public static DataColumn? _isNewArea => _ufle12jhs77_isNewArea.Handle;
    public bool isNewArea
    {
        get => _ufle12jhs77_isNewArea.Need.GetBool(Index);
        set => _ufle12jhs77_isNewArea.Need.SetBool(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_background = new("background", ColumnKind.Int);
    public static DataColumn? _background => _ufle12jhs77_background.Handle;
    public int background
    {
        get => _ufle12jhs77_background.Need.GetInt(Index);
        set => _ufle12jhs77_background.Need.SetInt(Index, value);
    }

    /// <summary>Makes the rows of "stage" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBstage(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBstage(meta, id);
    }
}
