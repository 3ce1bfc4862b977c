using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "strings" (texts by key). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBstrings : TableAccessor<DBstrings>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBstrings() { }
    public DBstrings(Id128 id) { }
    public DBstrings(DataTable meta) { }
    public DBstrings(DataTable meta, Id128 id) { }

    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_koKR = new("koKR", ColumnKind.Text);
    public static DataColumn? _koKR => _ufle12jhs77_koKR.Handle;
    public string koKR
    {
        get => _ufle12jhs77_koKR.Need.GetText(Index);
        set => _ufle12jhs77_koKR.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_enUS = new("enUS", ColumnKind.Text);
    public static DataColumn? _enUS => _ufle12jhs77_enUS.Handle;
    public string enUS
    {
        get => _ufle12jhs77_enUS.Need.GetText(Index);
        set => _ufle12jhs77_enUS.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_jaJP = new("jaJP", ColumnKind.Text);
    public static DataColumn? _jaJP => _ufle12jhs77_jaJP.Handle;
    public string jaJP
    {
        get => _ufle12jhs77_jaJP.Need.GetText(Index);
        set => _ufle12jhs77_jaJP.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_zhTW = new("zhTW", ColumnKind.Text);
    public static DataColumn? _zhTW => _ufle12jhs77_zhTW.Handle;
    public string zhTW
    {
        get => _ufle12jhs77_zhTW.Need.GetText(Index);
        set => _ufle12jhs77_zhTW.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_zhCN = new("zhCN", ColumnKind.Text);
    public static DataColumn? _zhCN => _ufle12jhs77_zhCN.Handle;
    public string zhCN
    {
        get => _ufle12jhs77_zhCN.Need.GetText(Index);
        set => _ufle12jhs77_zhCN.Need.SetText(Index, value);
    }

    /// <summary>Makes the rows of "strings" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        public TableRow NewEntity(DataTable meta) => new DBstrings(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBstrings(meta, id);
    }
}
