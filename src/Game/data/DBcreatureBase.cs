/*
 * Gives typed access to the rows of the "creatureBase" table. The properties here keep no values
 * in the row object: each one reads or writes a single cell, picked by a column and by the row's
 * inherited Index. The column comes from a static handle shared by all objects of the class, while
 * Index belongs to the one object. Control starts in the nested Factory, which makes a bare
 * object; the database then places it, and only after that do the instance properties address the
 * intended row. Static properties with a leading underscore expose the column itself for work that
 * is not tied to one row.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Accessor of the table "creatureBase" (heroes). Every row the database hands out for this table is an
/// object of this class; each column is found once by the id fixed here and cached until the
/// database unloads it.
/// </summary>
public sealed partial class DBcreatureBase : TableAccessor<DBcreatureBase>
{
    /// <summary>The database places every row it makes (table, index, id); these only make the object.</summary>
    public DBcreatureBase() { }
    /// <summary>
    /// The id is accepted but not stored or passed on, so building a row by hand with an id does
    /// not select that row. The object has to be placed by the database before its properties are
    /// used.
    /// </summary>
    public DBcreatureBase(Id128 id) { }
    /// <summary>
    /// The table argument is dropped as well. The overload exists so that the factory's
    /// one-argument call has a matching constructor, and the link to the table is made later, when
    /// the row is placed.
    /// </summary>
    public DBcreatureBase(DataTable meta) { }
    public DBcreatureBase(DataTable meta, Id128 id) { }

    /// <summary>
    /// The literal "name" is the key by which the column is found, and it is independent of the C#
    /// identifiers. Renaming the property leaves the lookup intact, whereas editing the literal
    /// makes the handle look for another column. This handle uses the RowName kind, yet its values
    /// still travel through the text accessors.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_name = new("name", ColumnKind.RowName);
    /// <summary>
    /// Typed as nullable, so a caller has to allow for null, for instance while the column is not
    /// loaded. The instance property below takes the other route, through Need, and dereferences
    /// the result at once.
    /// </summary>
    public static DataColumn? _name => _ufle12jhs77_name.Handle;
    public string name
    {
        // Index, with a capital letter, is the inherited position of this row and says which cell
        // of the column to read. The value is fetched again on each access, so a caller that needs
        // a stable value across several steps should copy it to a local.
        get => _ufle12jhs77_name.Need.GetText(Index);
        set => _ufle12jhs77_name.Need.SetText(Index, value);
    }

    /// <summary>
    /// This column differs from the inherited Index only in the case of its first letter. The
    /// lower-case one is ordinary table data that can be edited, the other is the position used to
    /// reach every cell. Mixing them up compiles, since both can serve as a number, but reads the
    /// wrong row wherever the two values differ.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_index = new("index", ColumnKind.Int);
    public static DataColumn? _index => _ufle12jhs77_index.Handle;
    public int index
    {
        get => _ufle12jhs77_index.Need.GetInt(Index);
        // Writes only the cell of the "index" column. It does not move the object to another row,
        // because the position used by the accessors is Index, which stays as it was.
        set => _ufle12jhs77_index.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_model = new("model", ColumnKind.Int);
    public static DataColumn? _model => _ufle12jhs77_model.Handle;
    public int model
    {
        get => _ufle12jhs77_model.Need.GetInt(Index);
        set => _ufle12jhs77_model.Need.SetInt(Index, value);
    }

    /// <summary>
    /// Rank is text here, not a number, so it cannot be compared with integer codes. The C# ==
    /// operator compares strings exactly and by case: "A" and "a" count as different ranks.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_rank = new("rank", ColumnKind.Text);
    public static DataColumn? _rank => _ufle12jhs77_rank.Handle;
    public string rank
    {
        get => _ufle12jhs77_rank.Need.GetText(Index);
        set => _ufle12jhs77_rank.Need.SetText(Index, value);
    }

    /// <summary>
    /// Holds a plain int, and nothing in the class maps it to an enum or checks it against a list
    /// of known codes. Code that switches on it needs a branch for values it does not know.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_attackType = new("attackType", ColumnKind.Int);
    public static DataColumn? _attackType => _ufle12jhs77_attackType.Handle;
    public int attackType
    {
        get => _ufle12jhs77_attackType.Need.GetInt(Index);
        set => _ufle12jhs77_attackType.Need.SetInt(Index, value);
    }

    /// <summary>
    /// A separate flag from the columns ending in G further down. Reading those columns does not
    /// consult this flag, so a caller that wants the one to depend on the other has to test it
    /// first.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_canG = new("canG", ColumnKind.Bool);
    public static DataColumn? _canG => _ufle12jhs77_canG.Handle;
    public bool canG
    {
        get => _ufle12jhs77_canG.Need.GetBool(Index);
        set => _ufle12jhs77_canG.Need.SetBool(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_canAwaken = new("canAwaken", ColumnKind.Bool);
    public static DataColumn? _canAwaken => _ufle12jhs77_canAwaken.Handle;
    public bool canAwaken
    {
        get => _ufle12jhs77_canAwaken.Need.GetBool(Index);
        set => _ufle12jhs77_canAwaken.Need.SetBool(Index, value);
    }

    /// <summary>
    /// Five separate int columns, skill0 to skill4, stand in place of a list. Code that walks the
    /// skills must name each property, and adding a sixth means a new handle, a new static property
    /// and a new instance property. The numbers are returned as stored: no lookup here turns them
    /// into DBskills rows or checks that such a row exists.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_skill0 = new("skill0", ColumnKind.Int);
    public static DataColumn? _skill0 => _ufle12jhs77_skill0.Handle;
    public int skill0
    {
        get => _ufle12jhs77_skill0.Need.GetInt(Index);
        set => _ufle12jhs77_skill0.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill1 = new("skill1", ColumnKind.Int);
    public static DataColumn? _skill1 => _ufle12jhs77_skill1.Handle;
    public int skill1
    {
        get => _ufle12jhs77_skill1.Need.GetInt(Index);
        set => _ufle12jhs77_skill1.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill2 = new("skill2", ColumnKind.Int);
    public static DataColumn? _skill2 => _ufle12jhs77_skill2.Handle;
    public int skill2
    {
        get => _ufle12jhs77_skill2.Need.GetInt(Index);
        set => _ufle12jhs77_skill2.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill3 = new("skill3", ColumnKind.Int);
    public static DataColumn? _skill3 => _ufle12jhs77_skill3.Handle;
    public int skill3
    {
        get => _ufle12jhs77_skill3.Need.GetInt(Index);
        set => _ufle12jhs77_skill3.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_skill4 = new("skill4", ColumnKind.Int);
    public static DataColumn? _skill4 => _ufle12jhs77_skill4.Handle;
    public int skill4
    {
        get => _ufle12jhs77_skill4.Need.GetInt(Index);
        set => _ufle12jhs77_skill4.Need.SetInt(Index, value);
    }

    /// <summary>
    /// The damage columns are whole numbers. Arithmetic between them stays in int, so 5 / 2 gives
    /// 2, and a fractional result must be cast before it is stored: (int)12.9f writes 12. Convert
    /// to a wider type before multiplying large values, since int arithmetic wraps around by
    /// default.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_damageUp = new("damageUp", ColumnKind.Int);
    public static DataColumn? _damageUp => _ufle12jhs77_damageUp.Handle;
    public int damageUp
    {
        get => _ufle12jhs77_damageUp.Need.GetInt(Index);
        set => _ufle12jhs77_damageUp.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_damage = new("damage", ColumnKind.Int);
    public static DataColumn? _damage => _ufle12jhs77_damage.Handle;
    public int damage
    {
        get => _ufle12jhs77_damage.Need.GetInt(Index);
        // A compound assignment runs both accessors. With 10 stored, damage += 5 first reads 10
        // through the getter and then writes 15 here, which makes it two separate steps on the
        // table and not one indivisible update.
        set => _ufle12jhs77_damage.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_damageClickUp = new("damageClickUp", ColumnKind.Int);
    public static DataColumn? _damageClickUp => _ufle12jhs77_damageClickUp.Handle;
    public int damageClickUp
    {
        get => _ufle12jhs77_damageClickUp.Need.GetInt(Index);
        set => _ufle12jhs77_damageClickUp.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_damageClick = new("damageClick", ColumnKind.Int);
    public static DataColumn? _damageClick => _ufle12jhs77_damageClick.Handle;
    public int damageClick
    {
        get => _ufle12jhs77_damageClick.Need.GetInt(Index);
        set => _ufle12jhs77_damageClick.Need.SetInt(Index, value);
    }

    /// <summary>
    /// Float, unlike the int damage columns around it, so the Float kind is paired with GetFloat
    /// and SetFloat. Handle kind, accessor pair and property type have to be changed together if
    /// the column ever changes type.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_attackCooldown = new("attackCooldown", ColumnKind.Float);
    public static DataColumn? _attackCooldown => _ufle12jhs77_attackCooldown.Handle;
    public float attackCooldown
    {
        get => _ufle12jhs77_attackCooldown.Need.GetFloat(Index);
        set => _ufle12jhs77_attackCooldown.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// Starts a second set of five columns that mirrors the set above with a G suffix and the same
    /// types: four ints and one float cooldown. The two sets are independent cells. Writing
    /// damageUpG leaves damageUp untouched, and no getter falls back from one set to the other, so
    /// the caller chooses which set to read.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_damageUpG = new("damageUpG", ColumnKind.Int);
    public static DataColumn? _damageUpG => _ufle12jhs77_damageUpG.Handle;
    public int damageUpG
    {
        get => _ufle12jhs77_damageUpG.Need.GetInt(Index);
        set => _ufle12jhs77_damageUpG.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_damageG = new("damageG", ColumnKind.Int);
    public static DataColumn? _damageG => _ufle12jhs77_damageG.Handle;
    public int damageG
    {
        get => _ufle12jhs77_damageG.Need.GetInt(Index);
        set => _ufle12jhs77_damageG.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_damageClickUpG = new("damageClickUpG", ColumnKind.Int);
    public static DataColumn? _damageClickUpG => _ufle12jhs77_damageClickUpG.Handle;
    public int damageClickUpG
    {
        get => _ufle12jhs77_damageClickUpG.Need.GetInt(Index);
        set => _ufle12jhs77_damageClickUpG.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_damageClickG = new("damageClickG", ColumnKind.Int);
    public static DataColumn? _damageClickG => _ufle12jhs77_damageClickG.Handle;
    public int damageClickG
    {
        get => _ufle12jhs77_damageClickG.Need.GetInt(Index);
        set => _ufle12jhs77_damageClickG.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_attackCooldownG = new("attackCooldownG", ColumnKind.Float);
    public static DataColumn? _attackCooldownG => _ufle12jhs77_attackCooldownG.Handle;
    public float attackCooldownG
    {
        get => _ufle12jhs77_attackCooldownG.Need.GetFloat(Index);
        set => _ufle12jhs77_attackCooldownG.Need.SetFloat(Index, value);
    }

    /// <summary>
    /// Three numbered int columns, 0 to 2, each with its own handle. No value is treated specially
    /// on reading, so a row that uses fewer than three still returns whatever its remaining cells
    /// hold.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_exclusiveID0 = new("exclusiveID0", ColumnKind.Int);
    public static DataColumn? _exclusiveID0 => _ufle12jhs77_exclusiveID0.Handle;
    public int exclusiveID0
    {
        get => _ufle12jhs77_exclusiveID0.Need.GetInt(Index);
        set => _ufle12jhs77_exclusiveID0.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_exclusiveID1 = new("exclusiveID1", ColumnKind.Int);
    public static DataColumn? _exclusiveID1 => _ufle12jhs77_exclusiveID1.Handle;
    public int exclusiveID1
    {
        get => _ufle12jhs77_exclusiveID1.Need.GetInt(Index);
        set => _ufle12jhs77_exclusiveID1.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_exclusiveID2 = new("exclusiveID2", ColumnKind.Int);
    public static DataColumn? _exclusiveID2 => _ufle12jhs77_exclusiveID2.Handle;
    public int exclusiveID2
    {
        get => _ufle12jhs77_exclusiveID2.Need.GetInt(Index);
        set => _ufle12jhs77_exclusiveID2.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_effectAttack = new("effectAttack", ColumnKind.Int);
    public static DataColumn? _effectAttack => _ufle12jhs77_effectAttack.Handle;
    public int effectAttack
    {
        get => _ufle12jhs77_effectAttack.Need.GetInt(Index);
        set => _ufle12jhs77_effectAttack.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_requireOrb = new("requireOrb", ColumnKind.Int);
    public static DataColumn? _requireOrb => _ufle12jhs77_requireOrb.Handle;
    public int requireOrb
    {
        get => _ufle12jhs77_requireOrb.Need.GetInt(Index);
        set => _ufle12jhs77_requireOrb.Need.SetInt(Index, value);
    }

    /// <summary>
    /// The first of six int columns that share the "type" prefix and end with typeReligion. Each is
    /// an independent code, so equal numbers in two of them do not imply a common meaning. A
    /// comparison between rows should stay within one column.
    /// </summary>
    private static readonly ColumnHandle _ufle12jhs77_typeRace = new("typeRace", ColumnKind.Int);
    public static DataColumn? _typeRace => _ufle12jhs77_typeRace.Handle;
    public int typeRace
    {
        get => _ufle12jhs77_typeRace.Need.GetInt(Index);
        set => _ufle12jhs77_typeRace.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_typeLocation = new("typeLocation", ColumnKind.Int);
    public static DataColumn? _typeLocation => _ufle12jhs77_typeLocation.Handle;
    public int typeLocation
    {
        get => _ufle12jhs77_typeLocation.Need.GetInt(Index);
        set => _ufle12jhs77_typeLocation.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_typeGender = new("typeGender", ColumnKind.Int);
    public static DataColumn? _typeGender => _ufle12jhs77_typeGender.Handle;
    public int typeGender
    {
        get => _ufle12jhs77_typeGender.Need.GetInt(Index);
        set => _ufle12jhs77_typeGender.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_typeIndividuality = new("typeIndividuality", ColumnKind.Int);
    public static DataColumn? _typeIndividuality => _ufle12jhs77_typeIndividuality.Handle;
    public int typeIndividuality
    {
        get => _ufle12jhs77_typeIndividuality.Need.GetInt(Index);
        set => _ufle12jhs77_typeIndividuality.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_typeHouse = new("typeHouse", ColumnKind.Int);
    public static DataColumn? _typeHouse => _ufle12jhs77_typeHouse.Handle;
    public int typeHouse
    {
        get => _ufle12jhs77_typeHouse.Need.GetInt(Index);
        set => _ufle12jhs77_typeHouse.Need.SetInt(Index, value);
    }

    private static readonly ColumnHandle _ufle12jhs77_typeReligion = new("typeReligion", ColumnKind.Int);
    public static DataColumn? _typeReligion => _ufle12jhs77_typeReligion.Handle;
    public int typeReligion
    {
        get => _ufle12jhs77_typeReligion.Need.GetInt(Index);
        set => _ufle12jhs77_typeReligion.Need.SetInt(Index, value);
    }

    /// <summary>Makes the rows of "creatureBase" as objects of this class.</summary>
    public sealed class Factory : IRowFactory
    {
        /// <summary>
        /// Makes a new object on each call and keeps no reference to it. The return type is the
        /// general TableRow, so code that needs the columns casts the result to DBcreatureBase.
        /// </summary>
        public TableRow NewEntity(DataTable meta) => new DBcreatureBase(meta);
        public TableRow NewEntity(DataTable meta, Id128 id) => new DBcreatureBase(meta, id);
    }
}
