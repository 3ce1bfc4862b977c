/*
 * Reads and writes the columns of commander rows through typed properties. A static ColumnHandle
 * for each column finds it by name and is shared by all rows; each property asks that handle for
 * the column through Need and applies the row's Index, so the objects hold no column values of
 * their own. The static underscore properties give the column itself, or null where there is none.
 * Factory makes the row objects for the database, and the properties work only once the database
 * has placed the row.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "commander" (commanders). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBcommander : TableAccessor<DBcommander>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBcommander() { }
    public DBcommander(Id128 id) { }
    public DBcommander(DataTable meta) { }
    public DBcommander(DataTable meta, Id128 id) { }

    /// <summary>
    /// RowName is a kind of its own, although the value is read and written as text with GetText
    /// and SetText; the other columns pair their kind with methods of the same name.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_index = new("index", ColumnKind.Int);
    public static DataColumn? _index => _ufle12jhs77_index.Handle;
    /// <summary>
    /// Lower-case index is data from the table, while the inherited Index is the row's position,
    /// which every property here uses. Swapping them in another accessor would still compile but
    /// reach a different row wherever the two numbers differ.
    /// </summary>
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

    private static readonly ColumnHandle _ufle12jhs77_icon = new("icon", ColumnKind.Int);
    public static DataColumn? _icon => _ufle12jhs77_icon.Handle;
    public int icon
    {
        get => _ufle12jhs77_icon.Need.GetInt(Index);
        set => _ufle12jhs77_icon.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_gender = new("gender", ColumnKind.Int);
    public static DataColumn? _gender => _ufle12jhs77_gender.Handle;
    public int gender
    {
        get => _ufle12jhs77_gender.Need.GetInt(Index);
        set => _ufle12jhs77_gender.Need.SetInt(Index, value);
    }

    /// <summary>
    /// The Str in the name does not mean text: the kind is Int, as for the other three stat
    /// columns, and the value is read with GetInt.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_statStr = new("statStr", ColumnKind.Int);
    public static DataColumn? _statStr => _ufle12jhs77_statStr.Handle;
    public int statStr
    {
        get => _ufle12jhs77_statStr.Need.GetInt(Index);
        set => _ufle12jhs77_statStr.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_statInt = new("statInt", ColumnKind.Int);
    public static DataColumn? _statInt => _ufle12jhs77_statInt.Handle;
    public int statInt
    {
        get => _ufle12jhs77_statInt.Need.GetInt(Index);
        set => _ufle12jhs77_statInt.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_statLuck = new("statLuck", ColumnKind.Int);
    public static DataColumn? _statLuck => _ufle12jhs77_statLuck.Handle;
    public int statLuck
    {
        get => _ufle12jhs77_statLuck.Need.GetInt(Index);
        set => _ufle12jhs77_statLuck.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_statChar = new("statChar", ColumnKind.Int);
    public static DataColumn? _statChar => _ufle12jhs77_statChar.Handle;
    public int statChar
    {
        get => _ufle12jhs77_statChar.Need.GetInt(Index);
        set => _ufle12jhs77_statChar.Need.SetInt(Index, value);
    }

    /// <summary>
    /// This list and aSpecialty are separate columns, and nothing here ties them together. Code
    /// that pairs them by position must keep their lengths and order in step, and should write both
    /// when adding or removing an entry. Store a changed list through the setter rather than
    /// counting on edits to the returned one.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_aSpecialtyLevel = new("aSpecialtyLevel", ColumnKind.IntList);
    public static DataColumn? _aSpecialtyLevel => _ufle12jhs77_aSpecialtyLevel.Handle;
    public List<int> aSpecialtyLevel
    {
        get => _ufle12jhs77_aSpecialtyLevel.Need.GetIntList(Index);
        set => _ufle12jhs77_aSpecialtyLevel.Need.SetIntList(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_aSpecialty = new("aSpecialty", ColumnKind.IntList);
    public static DataColumn? _aSpecialty => _ufle12jhs77_aSpecialty.Handle;
    public List<int> aSpecialty
    {
        get => _ufle12jhs77_aSpecialty.Need.GetIntList(Index);
        set => _ufle12jhs77_aSpecialty.Need.SetIntList(Index, value);
    }

    /// <summary>
    /// Skills sit in three numbered slots, 0 to 2, each with a column for the skill and one for its
    /// level, and not in a list as the specialties do. A loop over the slots must pick the property
    /// by number, and a fourth slot would need two more columns here.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_skill0 = new("skill0", ColumnKind.Int);
    public static DataColumn? _skill0 => _ufle12jhs77_skill0.Handle;
    public int skill0
    {
        get => _ufle12jhs77_skill0.Need.GetInt(Index);
        set => _ufle12jhs77_skill0.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill0Level = new("skill0Level", ColumnKind.Int);
    public static DataColumn? _skill0Level => _ufle12jhs77_skill0Level.Handle;
    public int skill0Level
    {
        get => _ufle12jhs77_skill0Level.Need.GetInt(Index);
        set => _ufle12jhs77_skill0Level.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill1 = new("skill1", ColumnKind.Int);
    public static DataColumn? _skill1 => _ufle12jhs77_skill1.Handle;
    public int skill1
    {
        get => _ufle12jhs77_skill1.Need.GetInt(Index);
        set => _ufle12jhs77_skill1.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill1Level = new("skill1Level", ColumnKind.Int);
    public static DataColumn? _skill1Level => _ufle12jhs77_skill1Level.Handle;
    public int skill1Level
    {
        get => _ufle12jhs77_skill1Level.Need.GetInt(Index);
        set => _ufle12jhs77_skill1Level.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill2 = new("skill2", ColumnKind.Int);
    public static DataColumn? _skill2 => _ufle12jhs77_skill2.Handle;
    public int skill2
    {
        get => _ufle12jhs77_skill2.Need.GetInt(Index);
        set => _ufle12jhs77_skill2.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill2Level = new("skill2Level", ColumnKind.Int);
    public static DataColumn? _skill2Level => _ufle12jhs77_skill2Level.Handle;
    public int skill2Level
    {
        get => _ufle12jhs77_skill2Level.Need.GetInt(Index);
        set => _ufle12jhs77_skill2Level.Need.SetInt(Index, value);
    }

    /// <summary>Makes the rows of "commander" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        /// <summary>
        /// The table's rows must be made here and not as plain TableRow objects, because only a
        /// DBcommander carries the typed properties above.
        /// </summary>
        public TableRow NewEntity(DataTable meta) => new DBcommander(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcommander(meta, id);
    }
}
