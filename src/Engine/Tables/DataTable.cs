/*
 * Keeps table data in memory by column: each column holds a list of boxed values, one per row, and
 * a row object holds just its table, index and id. The loader appends an empty row, then
 * overwrites its defaults column by column; row objects come later, on first access, through the
 * database's factory or as plain rows. Index is what ties the parts together, so the value lists
 * and the row list must grow and clear together. Name and id lookups are caches over that data,
 * filled on demand and dropped or emptied when rows change.
 */
namespace IdleBattle.Engine;

/// <summary>A row of a table. Accessor classes derive from it; the row holds only its place.</summary>
public abstract class TableRow
{
    /// <summary>
    /// Null until Place runs, so a row's constructor can't reach its table, name or column values.
    /// </summary>
    private DataTable? _table;

    public DataTable Table => _table ?? throw new InvalidOperationException("Row is not in a table.");
    public int Index { get; private set; }
    public Id128 Id { get; private set; }

    /// <summary>The row's name (the value of its row-name column).</summary>
    public string Name
    {
        get => Table.NameColumn?.GetText(Index) ?? "";
        set => (Table.NameColumn ?? throw new InvalidOperationException($"Table '{Table.Name}' has no name column.")).SetText(Index, value);
    }

    /// <summary>Used by the database when a factory has made the row object.</summary>
    internal void Place(DataTable table, int index, Id128 id)
    {
        // The index is a position in the column lists, so it means this row only until the table's
        // rows are cleared.
        _table = table;
        Index = index;
        Id = id;
    }
}

/// <summary>A row of a table that has no accessor class.</summary>
public sealed class PlainRow : TableRow;

/// <summary>A column of a table: its name, id, kind and the values of every row.</summary>
public sealed class DataColumn
{
    /// <summary>
    /// The getters unbox with a direct cast, so each value must be stored as the exact type of its
    /// kind: a boxed int read as float would throw.
    /// </summary>
    private readonly List<object?> _values = new();

    internal DataColumn(DataTable table, string name, ColumnKind kind)
    {
        Table = table;
        Name = name;
        Kind = kind;
        Id = Id128.FromName(table.Name + "." + name);
    }

    public DataTable Table { get; }
    public string Name { get; }
    public ColumnKind Kind { get; }
    public Id128 Id { get; }
    public event Action? Unloaded;

    /// <summary>
    /// Replaces the default at this index, so the row must have been appended first. The last
    /// argument is the place named in list parse errors, such as "units[3].costs".
    /// </summary>
    internal void LoadValue(int row, object? raw) =>
        _values[row] = TableDatabase.Parse(Kind, raw, $"{Table.Name}[{row}].{Name}");

    /// <summary>
    /// The arms share no common type, so each is boxed as its own: 0 stays an int and 0f a float,
    /// as the getters need.
    /// </summary>
    internal void AddDefault() => _values.Add(Kind switch
    {
        ColumnKind.RowName or ColumnKind.Text => "",
        ColumnKind.Int => 0,
        ColumnKind.Float => 0f,
        ColumnKind.Bool => false,
        ColumnKind.IntList => Array.Empty<int>(),
        _ => Array.Empty<float>(),
    });

    internal void Clear() => _values.Clear();
    internal void NotifyUnloaded() => Unloaded?.Invoke();

    public int GetInt(int row) => (int)Get(row, ColumnKind.Int)!;
    public float GetFloat(int row) => (float)Get(row, ColumnKind.Float)!;
    public bool GetBool(int row) => (bool)Get(row, ColumnKind.Bool)!;
    public string GetText(int row) => (string)Get(row, ColumnKind.Text, ColumnKind.RowName)!;
    /// <summary>A fresh copy: it stays valid after the table's rows are cleared.</summary>
    public List<int> GetIntList(int row) => new((int[])Get(row, ColumnKind.IntList)!);
    /// <summary>
    /// Copies the stored array, so changes the caller makes to the list don't reach the table.
    /// </summary>
    public List<float> GetFloatList(int row) => new((float[])Get(row, ColumnKind.FloatList)!);

    public void SetInt(int row, int value) => Set(row, value, ColumnKind.Int);
    public void SetFloat(int row, float value) => Set(row, value, ColumnKind.Float);
    public void SetBool(int row, bool value) => Set(row, value, ColumnKind.Bool);
    /// <summary>
    /// Null is stored as "", which keeps GetText free of nulls. The table is told afterwards
    /// because its name lookup may now be out of date.
    /// </summary>
    public void SetText(int row, string value) { Set(row, value ?? "", ColumnKind.Text, ColumnKind.RowName); Table.OnNameChanged(this); }
    /// <summary>
    /// ToArray takes a copy, so later changes to the caller's sequence don't alter the stored
    /// value.
    /// </summary>
    public void SetIntList(int row, IEnumerable<int> value) => Set(row, value.ToArray(), ColumnKind.IntList);
    public void SetFloatList(int row, IEnumerable<float> value) => Set(row, value.ToArray(), ColumnKind.FloatList);

    private object? Get(int row, ColumnKind kind, ColumnKind? alt = null)
    {
        CheckKind(kind, alt);
        CheckRow(row);
        return _values[row];
    }

    private void Set(int row, object value, ColumnKind kind, ColumnKind? alt = null)
    {
        CheckKind(kind, alt);
        CheckRow(row);
        _values[row] = value;
    }

    private void CheckKind(ColumnKind kind, ColumnKind? alt)
    {
        // With no alternative, alt is null and differs from any kind, so the first test alone
        // decides.
        if (Kind != kind && Kind != alt)
            throw new InvalidCastException($"Column '{Table.Name}.{Name}' is {Kind}, read as {kind}.");
    }

    private void CheckRow(int row)
    {
        // The cast turns a negative row into a huge number (-1 becomes 4294967295), so one
        // comparison covers both ends.
        if ((uint)row >= (uint)_values.Count)
            throw new ArgumentOutOfRangeException(nameof(row), $"Row {row} outside table '{Table.Name}' ({_values.Count} rows).");
    }
}

/// <summary>One table: its columns, its rows and their lookups.</summary>
public sealed class DataTable
{
    private readonly List<DataColumn> _columns = new();
    private readonly Dictionary<Id128, DataColumn> _columnsById = new();
    /// <summary>
    /// A null entry is a row whose values exist but whose object hasn't been made yet.
    /// </summary>
    private readonly List<TableRow?> _rows = new();
    /// <summary>
    /// Null means out of date; the next lookup by name rebuilds it.
    /// </summary>
    private Dictionary<string, int>? _nameIndex;
    /// <summary>
    /// Knows only rows whose objects have been made, since a row gets its id at that moment.
    /// </summary>
    private readonly Dictionary<Id128, int> _idIndex = new();
    /// <summary>
    /// Not reset when rows are cleared, so generated ids aren't handed out again.
    /// </summary>
    private ulong _nextRowId;

    internal DataTable(TableDatabase database, string name, IEnumerable<(string Name, ColumnKind Kind)> columns)
    {
        Database = database;
        // Must be set before the columns are made, because each column hashes the table name into
        // its id.
        Name = name;
        Id = Id128.FromName(name);
        foreach (var (columnName, kind) in columns)
        {
            var column = new DataColumn(this, columnName, kind);
            _columns.Add(column);
            _columnsById[column.Id] = column;
            // With several row-name columns, the first one supplies the names.
            if (kind == ColumnKind.RowName) NameColumn ??= column;
        }
    }

    public TableDatabase Database { get; }
    public string Name { get; }
    public Id128 Id { get; }
    public IReadOnlyList<DataColumn> Columns => _columns;
    public DataColumn? NameColumn { get; }
    public int CountEntities => _rows.Count;
    public event Action? Unloaded;

    /// <summary>A column by id with the kind the caller expects; a missing one is logged and gives null.</summary>
    public DataColumn? FindColumn(Id128 id, ColumnKind kind)
    {
        if (!_columnsById.TryGetValue(id, out var column))
        {
            Log.Error($"Column not found: id {id} in table '{Name}'.");
            return null;
        }
        // A wrong kind throws here, at lookup, instead of at the first read of a value.
        if (column.Kind != kind)
            throw new InvalidCastException($"Column '{Name}.{column.Name}' is {column.Kind}, expected {kind}.");
        return column;
    }

    public DataColumn? GetColumn(string name) => _columns.FirstOrDefault(c => c.Name == name);

    /// <summary>
    /// Grows every column and the row list by one and returns the new index: with 3 rows present it
    /// returns 3.
    /// </summary>
    internal int AppendEmptyRow()
    {
        foreach (var c in _columns) c.AddDefault();
        _rows.Add(null);
        _nameIndex = null;
        return _rows.Count - 1;
    }

    /// <summary>The row at an index; outside 0..count-1 is an error.</summary>
    public TableRow GetRow(int index)
    {
        if ((uint)index >= (uint)_rows.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Row {index} outside table '{Name}' ({_rows.Count} rows).");
        // The object is kept, so later calls for this index return the same instance.
        return _rows[index] ??= MakeRow(index, NewRowId());
    }

    /// <summary>The first row in table order with exactly this name; empty names are never found.</summary>
    public TableRow? GetRow(string name)
    {
        if (string.IsNullOrEmpty(name) || NameColumn == null) return null;
        _nameIndex ??= BuildNameIndex();
        return _nameIndex.TryGetValue(name, out int index) ? GetRow(index) : null;
    }

    public TableRow? GetRow(Id128 id)
    {
        if (_idIndex.TryGetValue(id, out int index)) return GetRow(index);
        // Rows not yet made have no id, so they are made in order until one matches. In an
        // untouched table of 10 plain rows, looking for the generated id with Lo 5 makes rows 0 to
        // 4 and returns row 4; an unknown id makes all 10.
        for (int i = 0; i < _rows.Count; i++)
            if (GetRow(i).Id == id) return _rows[i];
        return null;
    }

    private Dictionary<string, int> BuildNameIndex()
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < _rows.Count; i++)
        {
            string name = NameColumn!.GetText(i);
            // TryAdd keeps the earliest row of a repeated name: "a", "", "a" gives only a = 0.
            if (name.Length > 0) index.TryAdd(name, i);
        }
        return index;
    }

    internal void OnNameChanged(DataColumn column)
    {
        // SetText on ordinary text columns also arrives here and leaves the lookup alone.
        if (column == NameColumn) _nameIndex = null;
    }

    /// <summary>Visits rows: in table order (the count taken once), or in the order of sort.</summary>
    public void ForEach(Action<TableRow> action, Predicate<TableRow>? filter = null, Comparison<TableRow>? sort = null)
    {
        if (sort == null)
        {
            // Rows the action adds are not visited. In the sorted case below, the filter has run
            // on all rows before the first action.
            int count = _rows.Count;
            for (int i = 0; i < count; i++)
            {
                var row = GetRow(i);
                if (filter == null || filter(row)) action(row);
            }
            return;
        }
        foreach (var row in FindAll(filter, null, sort)) action(row);
    }

    public TableRow? Find(Predicate<TableRow>? filter)
    {
        // The count is read again on each pass, so rows added by the filter are searched too.
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = GetRow(i);
            if (filter == null || filter(row)) return row;
        }
        return null;
    }

    public List<TableRow> FindAll(Predicate<TableRow>? filter, List<TableRow>? result = null, Comparison<TableRow>? sort = null)
    {
        // Matches are gathered apart so that sorting leaves the caller's entries in place: a
        // result holding x, with matches c and a, becomes x, a, c. The sort is unstable, so rows
        // that compare equal may change order.
        var found = new List<TableRow>();
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = GetRow(i);
            if (filter == null || filter(row)) found.Add(row);
        }
        if (sort != null) found.Sort(sort);
        result ??= new List<TableRow>();
        result.AddRange(found);
        return result;
    }

    /// <summary>Adds a row made through the table's factory; the callback runs as part of its creation.</summary>
    public TableRow NewRow(Id128? id = null, Action<TableRow>? callback = null)
    {
        int index = AppendEmptyRow();
        var row = MakeRow(index, id ?? NewRowId());
        // Stored before the callback, so a GetRow for this index inside it finds this object
        // instead of making a second. The added event comes last, when listeners can see the
        // values the callback set; rows made by GetRow don't raise it.
        _rows[index] = row;
        callback?.Invoke(row);
        Database.Events.OnRowAdded(row);
        return row;
    }

    private TableRow MakeRow(int index, Id128 id)
    {
        var factory = Database.FactoryResolver?.Invoke(Name);
        var row = factory?.NewEntity(this, id) ?? new PlainRow();
        // Runs after the factory, which therefore gets the table as an argument and can't read it
        // from the row.
        row.Place(this, index, id);
        // If an id is used again, the lookup points to the later row.
        _idIndex[id] = index;
        return row;
    }

    /// <summary>
    /// The high half is the table's and the low half counts from 1, so ids follow the order in
    /// which row objects are first made, not table order.
    /// </summary>
    private Id128 NewRowId() => new(Id.Hi, ++_nextRowId);

    /// <summary>Removes every row; the table and its columns stay, so handles stay valid.</summary>
    public void ClearRows()
    {
        foreach (var c in _columns) c.Clear();
        _rows.Clear();
        _idIndex.Clear();
        _nameIndex = null;
    }

    internal void NotifyUnloaded()
    {
        // Column handlers run before the table's own. Nothing is cleared here, so handlers can
        // still read the values.
        foreach (var c in _columns) c.NotifyUnloaded();
        Unloaded?.Invoke();
    }
}
