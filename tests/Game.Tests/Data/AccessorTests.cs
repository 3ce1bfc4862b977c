/*
 * Checks the table accessor classes, such as DBskills, which offer a table's rows through static
 * lookups and typed properties. A FixtureDatabase describes small tables, and DataBankHost loads
 * them as the current GameDatabase, which the static accessors then read. Because that database is
 * shared static state, each test keeps its host alive while it reads, and loading or unloading
 * changes what the same static members return. One reflection test compares the classes with the
 * schema; the others cover lookups, column handles, new rows and failures.
 */
using System.Reflection;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Data;

public class AccessorTests
{
    /// <summary>
    /// The rows are picked for the lookups: two share a name, one has an empty name, the icons are
    /// out of order and only the first has a price factor of 0.
    /// </summary>
    private static FixtureDatabase Skills() => new FixtureDatabase()
        .Add("skills", new { name = "s0", index = 0, icon = 255, priceFactor = 0f })
        .Add("skills", new { name = "twin", index = 1, icon = 256, priceFactor = 1.5f })
        .Add("skills", new { name = "", index = 2, icon = 512, priceFactor = 2f })
        .Add("skills", new { name = "twin", index = 3, icon = 7, priceFactor = 0.5f })
        .Add("artifact", new { name = "a0", index = 0, rank = 3, aType = new[] { 4, 9 }, aEffect = new[] { 0.5f, 1.25f } })
        .Text("PlayNotEnoughCoin", "코인이 부족합니다.");

    /// <summary>
    /// Gives one theory case per table in the schema's order.
    /// </summary>
    public static TheoryData<string> TableNames() => new(FixtureDatabase.TableOrder);

    /// <summary>
    /// Maps each column kind to the property type an accessor must have. A kind added to the schema
    /// needs an entry here, or the lookup in the test throws.
    /// </summary>
    private static readonly Dictionary<string, Type> ClrTypes = new()
    {
        ["rowname"] = typeof(string), ["text"] = typeof(string), ["int"] = typeof(int), ["float"] = typeof(float),
        ["bool"] = typeof(bool), ["intlist"] = typeof(List<int>), ["floatlist"] = typeof(List<float>),
    };

    [Theory]
    [MemberData(nameof(TableNames))]
    public void Each_accessor_has_a_value_and_a_handle_property_per_column(string table)
    {
        // The class is found by name, DB plus the table name, so a table without its class fails
        // this case.
        var type = typeof(Bank).Assembly.GetType("IdleBattle.DB" + table)!;
        Assert.True(type.IsSubclassOf(typeof(TableRow)));
        foreach (var (name, kind) in FixtureDatabase.Schema[table])
        {
            var value = type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance);
            Assert.True(value != null, $"{type.Name}.{name}");
            Assert.Equal(ClrTypes[kind], value!.PropertyType);
            Assert.True(value.CanWrite);
            // The handle is the static property named like the column with a leading underscore,
            // beside the instance property that holds the value.
            var handle = type.GetProperty("_" + name, BindingFlags.Public | BindingFlags.Static);
            Assert.Equal(typeof(DataColumn), handle?.PropertyType);
        }
        // FlattenHierarchy is needed to find public static fields that are inherited from a base
        // class.
        for (int i = 0; i < 11; i++)
            Assert.NotNull(type.GetField($"_factory{i}_PFS", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.GetValue(null));
        Assert.NotNull(type.GetNestedType("Factory"));
    }

    [Fact]
    public void Rows_are_objects_of_the_accessor_class_made_by_its_factory()
    {
        using var host = new DataBankHost(Skills());
        Assert.IsType<DBskills>(GameDatabase.Current!.GetTable("skills")!.GetRow(0));
        Assert.IsType<DBstrings>(GameDatabase.Current.GetTable("strings")!.GetRow(0));
        // The factory is found by table name, and an unknown name gives null rather than an error.
        Assert.IsType<DBskills.Factory>(GameDatabase.FindFactory("skills"));
        Assert.Null(GameDatabase.FindFactory("nothing"));
    }

    [Fact]
    public void ForEachEntity_visits_in_table_order_or_filtered_or_sorted()
    {
        using var host = new DataBankHost(Skills());
        var all = new List<int>();
        DBskills.ForEachEntity(r => all.Add(r.index));
        Assert.Equal(new[] { 0, 1, 2, 3 }, all);
        var filtered = new List<int>();
        // Row 0 has a price factor of 0 and is the only one filtered out. The sorted call passes
        // null for the filter and so visits all four rows.
        DBskills.ForEachEntity(r => filtered.Add(r.index), r => r.priceFactor > 0f);
        Assert.Equal(new[] { 1, 2, 3 }, filtered);
        var sorted = new List<int>();
        DBskills.ForEachEntity(r => sorted.Add(r.icon), null, (a, b) => a.icon.CompareTo(b.icon));
        Assert.Equal(new[] { 7, 255, 256, 512 }, sorted);
    }

    [Fact]
    public void Find_and_get_by_name_index_and_id()
    {
        using var host = new DataBankHost(Skills());
        Assert.Equal(4, DBskills.CountEntities);
        // A null predicate matches the first row. For a shared name the earlier row wins, so
        // "twin" is row 1 and not 3; an empty name finds nothing although row 2 has one, and case
        // counts.
        Assert.Equal(0, DBskills.FindEntity(null)!.index);
        Assert.Equal(2, DBskills.FindEntity(r => r.icon > 500)!.index);
        Assert.Null(DBskills.FindEntity(r => r.icon > 9999));
        Assert.Equal(1, DBskills.GetEntity("twin")!.index);
        Assert.Null(DBskills.GetEntity(""));
        Assert.Null(DBskills.GetEntity("Twin"));
        Assert.Equal("twin", DBskills.GetEntity(3).name);
        Assert.Throws<ArgumentOutOfRangeException>(() => DBskills.GetEntity(DBskills.CountEntities));
        var row = DBskills.GetEntity(2);
        Assert.Same(row, DBskills.GetEntity(row.Id));

        // The list already holds row 2. The matches are added after it, and only they are sorted:
        // 3 and 1 in falling order follow the 2, where sorting the whole list would give 3, 2, 1.
        var found = new List<DBskills> { row };
        Assert.Same(found, DBskills.FindEntities(r => r.name == "twin", found, (a, b) => b.index.CompareTo(a.index)));
        Assert.Equal(new[] { 2, 3, 1 }, found.Select(r => r.index));
        Assert.Equal(4, DBskills.FindEntities().Count);
    }

    [Fact]
    public void Columns_are_looked_up_once_and_read_at_each_rows_index()
    {
        using var host = new DataBankHost(Skills());
        var handle = DBskills._icon;
        Assert.Same(handle, DBskills._icon);
        Assert.Equal(new[] { 255, 256, 512, 7 }, Enumerable.Range(0, 4).Select(i => DBskills.GetEntity(i).icon));
        Assert.Same(handle, DBskills._icon);
        var row = DBskills.GetEntity(0);
        // Written through one row reference and read back through a new lookup, so the value must
        // be in the table itself.
        row.icon = 9;
        Assert.Equal(9, DBskills.GetEntity(0).icon);
    }

    [Fact]
    public void A_new_database_gives_new_handles()
    {
        using var first = new DataBankHost(Skills());
        var oldHandle = DBskills._icon;
        // Loaded while the first host is still open; it becomes the current database, so the
        // handle taken earlier no longer belongs to it.
        using var second = new DataBankHost(new FixtureDatabase().Add("skills", new { name = "only", icon = 42 }));
        Assert.NotSame(oldHandle, DBskills._icon);
        Assert.Equal(1, DBskills.CountEntities);
        Assert.Equal(42, DBskills.GetEntity(0).icon);
    }

    [Fact]
    public void Unloading_empties_the_handles_and_access_then_fails()
    {
        using var host = new DataBankHost(Skills());
        // Reads the handle once before unloading, so that the null below shows a handle already
        // looked up being emptied.
        Assert.NotNull(DBskills._icon);
        GameDatabase.Unload();
        host.Host.ExpectErrors("Table not found");
        Assert.Null(DBskills.MetaDefault);
        Assert.Null(DBskills._icon);
        Assert.Throws<InvalidOperationException>(() => DBskills.CountEntities);
        // One error for each of the three accesses above: the two property reads return null,
        // while CountEntities throws.
        Assert.Equal(3, host.Host.ExpectedErrors.Count);
    }

    [Fact]
    public void A_missing_table_is_logged_on_every_access_and_each_access_fails()
    {
        using var host = new DataBankHost(Skills().Without("boss"));
        host.Host.ExpectErrors("Table not found");
        Assert.Throws<InvalidOperationException>(() => DBboss.CountEntities);
        Assert.Throws<InvalidOperationException>(() => DBboss.ForEachEntity(_ => { }));
        // A failed lookup is not remembered, so each access logs again. MetaDefault logs as well,
        // the third error, but returns null instead of throwing.
        Assert.Equal(2, host.Host.ExpectedErrors.Count);
        Assert.Null(DBboss.MetaDefault);
        Assert.Equal(3, host.Host.ExpectedErrors.Count);
    }

    [Fact]
    public void New_rows_are_announced_and_take_their_callback()
    {
        using var host = new DataBankHost(Skills());
        var added = new List<TableRow>();
        DBskills.Events.RowAdded += added.Add;
        var row = DBskills.NewEntity(r => r.icon = 77);
        Assert.Equal(77, row.icon);
        // The four fixture rows take 0 to 3, so the first new row gets index 4.
        Assert.Equal(4, row.Index);
        var withId = DBskills.NewEntity(new Id128(1, 2));
        Assert.Same(withId, DBskills.GetEntity(new Id128(1, 2)));
        // Both ways of making a row raise the event, in the order of the calls, and the table
        // grows from 4 to 6.
        Assert.Equal(new TableRow[] { row, withId }, added);
        Assert.Equal(6, DBskills.CountEntities);
    }

    [Fact]
    public void List_values_stay_valid_after_the_rows_are_cleared()
    {
        using var host = new DataBankHost(Skills());
        var row = DBartifact.GetEntity(0);
        var types = row.aType;
        var effects = row.aEffect;
        // Clearing comes after the lists were read; they must keep their contents although the
        // table is then empty.
        host.Bank.ClearDB();
        Assert.Equal(0, DBartifact.CountEntities);
        Assert.Equal(new[] { 4, 9 }, types);
        Assert.Equal(new[] { 0.5f, 1.25f }, effects);
    }

    [Fact]
    public void A_column_of_another_kind_is_a_cast_error_at_the_lookup()
    {
        using var host = new DataBankHost(new FixtureDatabase().Add("skills", new { name = "x", icon = 3 }).WithKind("skills", "icon", "float"));
        var row = DBskills.GetEntity(0);
        // Fetching the row works; the error comes only when the int property meets the float
        // column. Other columns of the same row still read normally.
        Assert.Throws<InvalidCastException>(() => row.icon);
        Assert.Equal("x", row.name);
    }

    [Fact]
    public void The_strings_lookup_gives_the_earlier_row_or_error()
    {
        // Two rows share the key "dup", and the first one added wins. An unknown key and an empty
        // key give a fallback text instead of throwing.
        using var host = new DataBankHost(Skills().Text("dup", "첫째").Text("dup", "둘째"));
        Assert.Equal("코인이 부족합니다.", Book.Get("PlayNotEnoughCoin"));
        Assert.Equal("첫째", Book.Get("dup"));
        Assert.Equal(Book.Missing, Book.Get("NoSuchKey"));
        Assert.Equal("error", Book.Get(""));
    }
}
