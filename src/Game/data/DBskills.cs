/*
 * Gives typed access to the rows of the "skills" table: a price factor, a passive code, three
 * pairs of type and effect, and a group of hero support columns. A static handle finds the column,
 * the object's inherited Index finds the row, and the two together address the cell that a
 * property reads or writes. Nothing in the class calculates with the values or links one column to
 * another, so the pairs and groups are conventions that callers must respect. The database obtains
 * objects from the nested Factory and places them before their columns are used.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "skills" (hero skills). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBskills : TableAccessor<DBskills>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBskills() { }
    /// <summary>
    /// The arguments of these overloads are not kept. Adding logic here that reads a column would
    /// run too early, because the row is placed only after its constructor has finished.
    /// </summary>
    public DBskills(Id128 id) { }
    public DBskills(DataTable meta) { }
    public DBskills(DataTable meta, Id128 id) { }

    /// <summary>
    /// The setter for this column uses SetText although the handle's kind is RowName and not Text.
    /// Keep that kind when editing the declaration, as it sets this column apart from ordinary text
    /// columns.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_index = new("index", ColumnKind.Int);
    /// <summary>
    /// Exposes the whole column and takes no row, which is why it can be static. Reading one
    /// skill's value goes through the instance property, whose object supplies the row position.
    /// </summary>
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
    /// Only the factor is stored; no price is worked out here. As a float it has about seven
    /// significant digits, so a caller that scales very large prices should do the multiplication
    /// in a wider type.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_priceFactor = new("priceFactor", ColumnKind.Float);
    public static DataColumn? _priceFactor => _ufle12jhs77_priceFactor.Handle;
    public float priceFactor
    {
        get => _ufle12jhs77_priceFactor.Need.GetFloat(Index);
        set => _ufle12jhs77_priceFactor.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// Stands apart from type0, type1 and type2 below. It has no numbered effect column of its own,
    /// and reading it does not influence what those three return.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_passiveType = new("passiveType", ColumnKind.Int);
    public static DataColumn? _passiveType => _ufle12jhs77_passiveType.Handle;
    public int passiveType
    {
        get => _ufle12jhs77_passiveType.Need.GetInt(Index);
        set => _ufle12jhs77_passiveType.Need.SetInt(Index, value);
    }

    /// <summary>
    /// Opens three pairs in which an int type and a float effect share a number: type0 with
    /// effect0, type1 with effect1, type2 with effect2. The shared digit is the only tie between
    /// them. When copying or moving an entry, carry both halves, otherwise an effect value ends up
    /// beside the wrong type.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_type0 = new("type0", ColumnKind.Int);
    public static DataColumn? _type0 => _ufle12jhs77_type0.Handle;
    public int type0
    {
        get => _ufle12jhs77_type0.Need.GetInt(Index);
        set => _ufle12jhs77_type0.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_effect0 = new("effect0", ColumnKind.Float);
    public static DataColumn? _effect0 => _ufle12jhs77_effect0.Handle;
    public float effect0
    {
        get => _ufle12jhs77_effect0.Need.GetFloat(Index);
        set => _ufle12jhs77_effect0.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// The second pair is read in the same way whether or not the first is filled. No property
    /// stops at an unused entry, so a loop over the pairs has to decide for itself which type
    /// values to skip.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_type1 = new("type1", ColumnKind.Int);
    public static DataColumn? _type1 => _ufle12jhs77_type1.Handle;
    public int type1
    {
        get => _ufle12jhs77_type1.Need.GetInt(Index);
        set => _ufle12jhs77_type1.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_effect1 = new("effect1", ColumnKind.Float);
    public static DataColumn? _effect1 => _ufle12jhs77_effect1.Handle;
    public float effect1
    {
        get => _ufle12jhs77_effect1.Need.GetFloat(Index);
        set => _ufle12jhs77_effect1.Need.SetFloat(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_type2 = new("type2", ColumnKind.Int);
    public static DataColumn? _type2 => _ufle12jhs77_type2.Handle;
    public int type2
    {
        get => _ufle12jhs77_type2.Need.GetInt(Index);
        set => _ufle12jhs77_type2.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_effect2 = new("effect2", ColumnKind.Float);
    public static DataColumn? _effect2 => _ufle12jhs77_effect2.Handle;
    public float effect2
    {
        get => _ufle12jhs77_effect2.Need.GetFloat(Index);
        set => _ufle12jhs77_effect2.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// Despite its name the getter is repeatable: it returns the stored int and draws no random
    /// number. Two reads with no write in between give the same result.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_randomValue = new("randomValue", ColumnKind.Int);
    public static DataColumn? _randomValue => _ufle12jhs77_randomValue.Handle;
    public int randomValue
    {
        get => _ufle12jhs77_randomValue.Need.GetInt(Index);
        set => _ufle12jhs77_randomValue.Need.SetInt(Index, value);
    }

    /// <summary>
    /// A single float beside ten index columns. It is not divided among them or repeated for each,
    /// so how it applies to the listed heroes is decided where it is used.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_heroSupportValue = new("heroSupportValue", ColumnKind.Float);
    public static DataColumn? _heroSupportValue => _ufle12jhs77_heroSupportValue.Handle;
    public float heroSupportValue
    {
        get => _ufle12jhs77_heroSupportValue.Need.GetFloat(Index);
        set => _ufle12jhs77_heroSupportValue.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// First of ten int columns, and the only one without a digit: the group runs heroSupportIndex,
    /// then heroSupportIndex1 to heroSupportIndex9. There is no heroSupportIndex0, so code that
    /// builds column ids in a loop must treat the first entry separately. With i = 0 the id is the
    /// bare word, with i = 1 it is "heroSupportIndex1".
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex = new("heroSupportIndex", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex => _ufle12jhs77_heroSupportIndex.Handle;
    public int heroSupportIndex
    {
        get => _ufle12jhs77_heroSupportIndex.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex1 = new("heroSupportIndex1", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex1 => _ufle12jhs77_heroSupportIndex1.Handle;
    public int heroSupportIndex1
    {
        get => _ufle12jhs77_heroSupportIndex1.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex1.Need.SetInt(Index, value);
    }

    /// <summary>
    /// Each entry has its own handle, and the literal has to carry the same digit as the property.
    /// A copied block whose literal keeps the old digit still compiles, but two properties then
    /// read and write one column.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex2 = new("heroSupportIndex2", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex2 => _ufle12jhs77_heroSupportIndex2.Handle;
    public int heroSupportIndex2
    {
        get => _ufle12jhs77_heroSupportIndex2.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex2.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex3 = new("heroSupportIndex3", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex3 => _ufle12jhs77_heroSupportIndex3.Handle;
    public int heroSupportIndex3
    {
        get => _ufle12jhs77_heroSupportIndex3.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex3.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex4 = new("heroSupportIndex4", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex4 => _ufle12jhs77_heroSupportIndex4.Handle;
    public int heroSupportIndex4
    {
        get => _ufle12jhs77_heroSupportIndex4.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex4.Need.SetInt(Index, value);
    }

    /// <summary>
    /// Entries are independent cells, so clearing one in the middle does not shift the later ones
    /// down. A caller should not take the first unused entry as the end of the group without
    /// knowing how the table is filled.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex5 = new("heroSupportIndex5", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex5 => _ufle12jhs77_heroSupportIndex5.Handle;
    public int heroSupportIndex5
    {
        get => _ufle12jhs77_heroSupportIndex5.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex5.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex6 = new("heroSupportIndex6", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex6 => _ufle12jhs77_heroSupportIndex6.Handle;
    public int heroSupportIndex6
    {
        get => _ufle12jhs77_heroSupportIndex6.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex6.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex7 = new("heroSupportIndex7", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex7 => _ufle12jhs77_heroSupportIndex7.Handle;
    public int heroSupportIndex7
    {
        get => _ufle12jhs77_heroSupportIndex7.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex7.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex8 = new("heroSupportIndex8", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex8 => _ufle12jhs77_heroSupportIndex8.Handle;
    public int heroSupportIndex8
    {
        get => _ufle12jhs77_heroSupportIndex8.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex8.Need.SetInt(Index, value);
    }

    /// <summary>
    /// Last entry of the group. Extending it takes a matching column in the table as well as the
    /// three members here, and callers that name the ten properties one by one need the new one
    /// added by hand.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_heroSupportIndex9 = new("heroSupportIndex9", ColumnKind.Int);
    public static DataColumn? _heroSupportIndex9 => _ufle12jhs77_heroSupportIndex9.Handle;
    public int heroSupportIndex9
    {
        get => _ufle12jhs77_heroSupportIndex9.Need.GetInt(Index);
        set => _ufle12jhs77_heroSupportIndex9.Need.SetInt(Index, value);
    }

    /// <summary>Makes the rows of "skills" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        /// <summary>
        /// The database receives the object as a TableRow and fills in its place afterwards. Keep
        /// both overloads making the same class, so that rows created with and without an id can be
        /// cast to DBskills alike.
        /// </summary>
        public TableRow NewEntity(DataTable meta) => new DBskills(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBskills(meta, id);
    }
}
