/*
 * Describes the layout of each packaged table as data: a name plus an ordered list of typed
 * columns. Column order is the contract, since the TSV reader checks a header against it and
 * stores each parsed cell at its column's position. Other code then goes from a column name back
 * to that position through IndexOf. The tables are static fields built once from small column
 * helpers, and LaunchOrder gathers them for loading and for lookup by name.
 */
namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// The kind decides the runtime type of a parsed cell: int, float, bool, string, int[] or float[].
/// RowName and Text both become strings. FloatList is the fallback arm both in KindName and in
/// TsvReader.TryParse, so a new kind needs its own case in each or it will be handled as a float
/// list.
/// </summary>
public enum Kind { RowName, Int, Float, Bool, Text, IntList, FloatList }

public sealed record ColumnDef(string Name, Kind Kind)
{
    public string KindName => Kind switch
    {
        Kind.RowName => "rowname",
        Kind.Int => "int",
        Kind.Float => "float",
        Kind.Bool => "bool",
        Kind.Text => "text",
        Kind.IntList => "intlist",
        _ => "floatlist",
    };
}

public sealed record TableDef(string Name, IReadOnlyList<ColumnDef> Columns)
{
    /// <summary>
    /// Linear, case-sensitive search. The result is also the index into SourceRow.Values, so
    /// changing the column order moves the stored cells with it. An unknown name throws instead of
    /// returning -1, which makes a mistyped column fail at once.
    /// </summary>
    public int IndexOf(string column)
    {
        for (int i = 0; i < Columns.Count; i++)
            if (Columns[i].Name == column) return i;
        throw new ArgumentException($"Table '{Name}' has no column '{column}'.");
    }
}

/// <summary>The eleven tables of the packaged database, columns in their stored order.</summary>
public static class Schema
{
    public const int Version = 1;

    private static ColumnDef C(string name, Kind kind) => new(name, kind);
    private static IEnumerable<ColumnDef> Ints(params string[] names) => names.Select(n => C(n, Kind.Int));
    /// <summary>
    /// Both ends are inclusive, hence the + 1: Numbered("skill", 0, 4, ...) asks Range for 5 values
    /// and yields skill0 to skill4.
    /// </summary>
    private static IEnumerable<ColumnDef> Numbered(string stem, int first, int last, Kind kind) =>
        Enumerable.Range(first, last - first + 1).Select(i => C(stem + i, kind));

    /// <summary>
    /// 33 columns: 7 fixed, 5 skills, 10 damage and cooldown values, 3 exclusive IDs and 8 trailing
    /// ints. Rank is text here, and StringRules compares it with "S". Static fields initialise in
    /// textual order, so this and the other tables must stay above LaunchOrder, which would
    /// otherwise capture nulls.
    /// </summary>
    public static readonly TableDef CreatureBase = new("creatureBase", new[]
    {
        C("name", Kind.RowName), C("index", Kind.Int), C("model", Kind.Int), C("rank", Kind.Text),
        C("attackType", Kind.Int), C("canG", Kind.Bool), C("canAwaken", Kind.Bool),
    }.Concat(Numbered("skill", 0, 4, Kind.Int)).Concat(new[]
    {
        C("damageUp", Kind.Int), C("damage", Kind.Int), C("damageClickUp", Kind.Int), C("damageClick", Kind.Int),
        C("attackCooldown", Kind.Float), C("damageUpG", Kind.Int), C("damageG", Kind.Int),
        C("damageClickUpG", Kind.Int), C("damageClickG", Kind.Int), C("attackCooldownG", Kind.Float),
    }).Concat(Numbered("exclusiveID", 0, 2, Kind.Int))
      .Concat(Ints("effectAttack", "requireOrb", "typeRace", "typeLocation", "typeGender", "typeIndividuality", "typeHouse", "typeReligion"))
      .ToList());

    /// <summary>
    /// The first heroSupportIndex carries no number, so the numbered run starts at 1 and adds nine
    /// more, for 23 columns in total.
    /// </summary>
    public static readonly TableDef Skills = new("skills", new[]
    {
        C("name", Kind.RowName), C("index", Kind.Int), C("icon", Kind.Int), C("priceFactor", Kind.Float),
        C("passiveType", Kind.Int), C("type0", Kind.Int), C("effect0", Kind.Float), C("type1", Kind.Int),
        C("effect1", Kind.Float), C("type2", Kind.Int), C("effect2", Kind.Float), C("randomValue", Kind.Int),
        C("heroSupportValue", Kind.Float), C("heroSupportIndex", Kind.Int),
    }.Concat(Numbered("heroSupportIndex", 1, 9, Kind.Int)).ToList());

    /// <summary>
    /// The key must stay the first column: the format check skips one column and treats the rest as
    /// language texts.
    /// </summary>
    public static readonly TableDef Strings = new("strings", new[]
    {
        C("name", Kind.RowName), C("koKR", Kind.Text), C("enUS", Kind.Text), C("jaJP", Kind.Text),
        C("zhTW", Kind.Text), C("zhCN", Kind.Text),
    });

    public static readonly TableDef Stage = new("stage", new[]
    {
        C("name", Kind.RowName), C("ambience", Kind.Int), C("isBoss", Kind.Bool), C("aMonster", Kind.IntList),
        C("boss", Kind.Int), C("aChances", Kind.FloatList), C("isNewArea", Kind.Bool), C("background", Kind.Int),
    });

    public static readonly TableDef Enemy = new("enemy", new[]
    {
        C("name", Kind.RowName), C("model", Kind.Int), C("factorHp", Kind.Float), C("resistPhysical", Kind.Float),
        C("resistMagical", Kind.Float), C("factorGold", Kind.Float), C("color", Kind.Int), C("isRunaway", Kind.Bool),
        C("resistClick", Kind.Float), C("effectAttach", Kind.Int), C("block", Kind.Float), C("alpha", Kind.Float),
        C("cooldown", Kind.Float), C("chanceAttackAll", Kind.Float), C("isMirroring", Kind.Bool),
    });

    /// <summary>
    /// Shares many column names with enemy but in another order (factorHp is third there and ninth
    /// here), so a position taken from one table can't be used on the other.
    /// </summary>
    public static readonly TableDef Boss = new("boss", new[]
    {
        C("name", Kind.RowName), C("model", Kind.Int), C("resistPhysical", Kind.Float), C("resistMagical", Kind.Float),
        C("color", Kind.Int), C("coin", Kind.Int), C("resistClick", Kind.Float), C("effectAttach", Kind.Int),
        C("factorHp", Kind.Float), C("factorGold", Kind.Float), C("medal", Kind.Int), C("block", Kind.Float),
        C("alpha", Kind.Float), C("cooldown", Kind.Float), C("chanceAttackAll", Kind.Float),
        C("isMirroring", Kind.Bool), C("essence", Kind.Float),
    });

    /// <summary>
    /// The numbered run sits between two fixed groups, giving 7 + 6 + 3 = 16 columns.
    /// </summary>
    public static readonly TableDef Item = new("item", new[]
    {
        C("name", Kind.RowName), C("index", Kind.Int), C("icon", Kind.Int), C("mainType", Kind.Int),
        C("mainEffect", Kind.Float), C("mainEffectG", Kind.Float), C("rank", Kind.Text),
    }.Concat(Numbered("specializedHero", 0, 5, Kind.Int)).Concat(new[]
    {
        C("specializedEffect", Kind.Float), C("isAvailableG", Kind.Bool), C("cantPowerUp", Kind.Bool),
    }).ToList());

    /// <summary>
    /// Rank is an int in this table but text in creatureBase and item, so it has to be read with
    /// the Int accessor. Reading it with Text would fail on the cast.
    /// </summary>
    public static readonly TableDef Artifact = new("artifact", new[]
    {
        C("name", Kind.RowName), C("index", Kind.Int), C("icon", Kind.Int), C("rank", Kind.Int),
        C("dropTable", Kind.Int), C("part", Kind.Int), C("set", Kind.Int), C("aType", Kind.IntList),
        C("aEffect", Kind.FloatList),
    });

    public static readonly TableDef Commander = new("commander", new[]
    {
        C("name", Kind.RowName), C("index", Kind.Int), C("rarity", Kind.Int), C("icon", Kind.Int), C("gender", Kind.Int),
        C("statStr", Kind.Int), C("statInt", Kind.Int), C("statLuck", Kind.Int), C("statChar", Kind.Int),
        C("aSpecialtyLevel", Kind.IntList), C("aSpecialty", Kind.IntList),
    }.Concat(Ints("skill0", "skill0Level", "skill1", "skill1Level", "skill2", "skill2Level")).ToList());

    public static readonly TableDef CommanderSkill = new("commanderSkill", new[]
    {
        C("name", Kind.RowName), C("index", Kind.Int), C("rarity", Kind.Int), C("effect", Kind.Float), C("icon", Kind.Int),
    });

    public static readonly TableDef CommanderSpecialty = new("commanderSpecialty", new[]
    {
        C("name", Kind.RowName), C("index", Kind.Int), C("icon", Kind.Int), C("targetIndex", Kind.Int),
        C("target", Kind.Int), C("type", Kind.Int), C("aEffect", Kind.FloatList),
    });

    /// <summary>Every table in the order the game copies them at launch; strings last (it stays loaded).</summary>
    public static readonly IReadOnlyList<TableDef> LaunchOrder = new[]
    {
        CreatureBase, Skills, Item, Artifact, Stage, Enemy, Boss, Commander, CommanderSkill, CommanderSpecialty, Strings,
    };

    /// <summary>
    /// Searches LaunchOrder, so a table left out of that list can't be found here and isn't loaded
    /// by DataPackSources either.
    /// </summary>
    public static TableDef Get(string name) =>
        LaunchOrder.FirstOrDefault(t => t.Name == name) ?? throw new ArgumentException($"Unknown table '{name}'.");
}
