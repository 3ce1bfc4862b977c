using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "commanderSkill" (commander skills). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBcommanderSkill : TableAccessor<DBcommanderSkill>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBcommanderSkill() { }
    public DBcommanderSkill(Id128 id) { }
    public DBcommanderSkill(DataTable meta) { }
    public DBcommanderSkill(DataTable meta, Id128 id) { }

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

    private static readonly ColumnHandle _ufle12jhs77_rarity = new("rarity", ColumnKind.Int);
    public static DataColumn? _rarity => _ufle12jhs77_rarity.Handle;
    public int rarity
    {
        get => _ufle12jhs77_rarity.Need.GetInt(Index);
        set => _ufle12jhs77_rarity.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_effect = new("effect", ColumnKind.Float);
    public static DataColumn? _effect => _ufle12jhs77_effect.Handle;
    public float effect
    {
        get => _ufle12jhs77_effect.Need.GetFloat(Index);
        set => _ufle12jhs77_effect.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_icon = new("icon", ColumnKind.Int);
    public static DataColumn? _icon => _ufle12jhs77_icon.Handle;
    public int icon
    {
        get => _ufle12jhs77_icon.Need.GetInt(Index);
        set => _ufle12jhs77_icon.Need.SetInt(Index, value);
    }

    /// <summary>Makes the rows of "commanderSkill" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBcommanderSkill(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcommanderSkill(meta, id);
    }
}
