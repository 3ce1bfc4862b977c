using System.Runtime.InteropServices;

namespace IdleBattle.Engine;

internal enum PrefKind { Int = 1, Long = 2, Float = 3, Text = 4 }

internal readonly record struct PrefValue(PrefKind Kind, long Integer, float Float, string? Text);

/// <summary>
/// A key-value preference store. Reads see writes at once; writes reach disk when either store of
/// the same <see cref="PreferenceFile"/> is flushed. A key read as another type than it was
/// written with gives the caller's default.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, PrefValue> _values = new(StringComparer.Ordinal);
    private Dictionary<string, PrefValue?> _pending = new(StringComparer.Ordinal);
    /// <summary>
    /// A pending set the writer has written and emptied, taken by the next hand-over in place of a
    /// new one: a late store's set holds ten thousand rows, and making one at every flush costs its
    /// regrowth and a large-object allocation (with the full collections those bring) each time.
    /// </summary>
    private Dictionary<string, PrefValue?>? _spare;
    private readonly PreferenceFile _file;

    internal PreferenceStore(PreferenceFile file, string storeName)
    {
        _file = file;
        StoreName = storeName;
    }

    public string StoreName { get; }
    internal bool ClearPending { get; private set; }
    /// <summary>The pending rows themselves, for a flush written on the caller's thread (cleared by <see cref="MarkFlushed"/> once written).</summary>
    internal Dictionary<string, PrefValue?> PendingRows => _pending;
    public bool HasPendingChanges => ClearPending || _pending.Count > 0;
    public int Count => _values.Count;
    public IEnumerable<string> Keys => _values.Keys;

    internal void LoadValue(string key, PrefValue value) => _values[key] = value;

    /// <summary>A stored row that could not be read: the key reads as absent and its row is deleted at the next flush.</summary>
    internal void ResetUnreadable(string key)
    {
        _values.Remove(key);
        _pending[key] = null;
    }

    /// <summary>Keys whose non-finite float was refused (logged once each).</summary>
    private readonly HashSet<string> _refusedFloats = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? (int)v.Integer : defaultValue;

    public long GetLong(string key, long defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Long ? v.Integer : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Text ? v.Text ?? "" : defaultValue;

    public void SetInt(string key, int value) => Set(key, new PrefValue(PrefKind.Int, value, 0f, null));
    public void SetLong(string key, long value) => Set(key, new PrefValue(PrefKind.Long, value, 0f, null));
    /// <summary>Stores a float; NaN or an infinity cannot be stored (SQLite would keep NULL), so the previous value stays and it is logged once.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, new PrefValue(PrefKind.Float, 0, value, null));
            return;
        }
        if (_refusedFloats.Add(key))
            Log.Error($"Float {value.ToString(System.Globalization.CultureInfo.InvariantCulture)} for '{key}' in the {StoreName} store is not stored; the previous value stays.");
    }
    public void SetString(string key, string value) => Set(key, new PrefValue(PrefKind.Text, 0, 0f, value ?? ""));

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The key holds a value written as an int (or as a long): <see cref="GetInt"/> (or <see cref="GetLong"/>) reads it.</summary>
    public bool HasInt(string key) => _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int;
    public bool HasLong(string key) => _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Long;

    /// <summary>A key's stored value with its kind, for log lines ("text 'abc'", "float 1.5"); null when absent.</summary>
    public string? Describe(string key)
    {
        if (!_values.TryGetValue(key, out var v)) return null;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return v.Kind switch
        {
            PrefKind.Int => "int " + v.Integer.ToString(inv),
            PrefKind.Long => "long " + v.Integer.ToString(inv),
            PrefKind.Float => "float " + v.Float.ToString("R", inv),
            _ => $"text '{v.Text}'",
        };
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key) || !ClearPending) _pending[key] = null;
    }

    /// <summary>Removes every key of this store (on disk at the next flush).</summary>
    public void DeleteAll()
    {
        _values.Clear();
        _pending.Clear();
        ClearPending = true;
    }

    /// <summary>A copy of every key and value, to be put back with <see cref="Restore"/>.</summary>
    public PreferenceCopy Copy() => new(new Dictionary<string, PrefValue>(_values, StringComparer.Ordinal));

    /// <summary>Makes the store hold exactly the copied keys and values again (on disk at the next flush).</summary>
    public void Restore(PreferenceCopy copy)
    {
        DeleteAll();
        foreach (var (key, value) in copy.Values) Set(key, value);
    }

    /// <summary>Writes the pending changes of both stores of the file.</summary>
    public void Flush() => _file.Flush();

    /// <summary>Holds back flushes of both stores of the file until the returned deferral closes.</summary>
    public FlushDeferral DeferFlushes() => _file.DeferFlushes();

    /// <summary>
    /// Stores a value; one the key already holds (same kind, same bits) changes nothing and is not
    /// written again, so a run of sets that mostly repeat what is stored, such as a load over the
    /// same game, leaves little to flush.
    /// </summary>
    private void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out bool exists);
        if (exists && IsSame(held, value)) return;
        held = value;
        _pending[key] = value;
    }

    /// <summary>Forgets every key with nothing pending: the store of a file that starts afresh.</summary>
    internal void Clear()
    {
        _values.Clear();
        MarkFlushed();
    }

    /// <summary>Same kind and same stored bits: a float compares bit for bit, so -0 replaces 0.</summary>
    private static bool IsSame(PrefValue a, PrefValue b) => a.Kind == b.Kind && a.Kind switch
    {
        PrefKind.Float => BitConverter.SingleToInt32Bits(a.Float) == BitConverter.SingleToInt32Bits(b.Float),
        PrefKind.Text => string.Equals(a.Text, b.Text, StringComparison.Ordinal),
        _ => a.Integer == b.Integer,
    };

    /// <summary>
    /// The pending changes as a flush's own: the store goes on with a fresh pending set, so sets
    /// after this moment never reach the changes taken.
    /// </summary>
    internal StoreChanges TakePending()
    {
        var taken = new StoreChanges(StoreName, ClearPending, _pending, this);
        _pending = Interlocked.Exchange(ref _spare, null) ?? new Dictionary<string, PrefValue?>(StringComparer.Ordinal);
        ClearPending = false;
        return taken;
    }

    /// <summary>
    /// Takes back a pending set taken by <see cref="TakePending"/> once the writer is done with it
    /// (called on the writer thread): it is emptied here, before the next hand-over can take it. A set
    /// its flush filled to less than a quarter is left to the collector instead, so one large flush
    /// (a load) does not leave every later small one filling, and emptying, a set sized for it.
    /// </summary>
    internal void GiveBack(Dictionary<string, PrefValue?> rows)
    {
        if (rows.Count < rows.EnsureCapacity(0) / 4) return;
        rows.Clear();
        Volatile.Write(ref _spare, rows);
    }

    internal void MarkFlushed()
    {
        _pending.Clear();
        ClearPending = false;
    }
}

/// <summary>The keys and values of a preference store at one moment.</summary>
public sealed class PreferenceCopy
{
    internal PreferenceCopy(Dictionary<string, PrefValue> values) => Values = values;

    internal IReadOnlyDictionary<string, PrefValue> Values { get; }

    public int Count => Values.Count;
}
