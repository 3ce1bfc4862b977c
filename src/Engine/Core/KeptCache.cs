namespace IdleBattle.Engine;

/// <summary>A store of a world that lets go of what nothing asked for lately; the world trims it every few seconds.</summary>
public interface ITrimmedCache
{
    /// <summary>One trim: entries not asked for during the last trims are let go.</summary>
    void Trim();
}

/// <summary>
/// Values made on demand and kept by key for a while: an entry asked for during the last
/// <c>keepTrims</c> trims is held (at most <c>maxKept</c> of them, the ones asked for last), an
/// older one only as long as something else still holds its value, so a value in use is found
/// again instead of made twice, and one that nothing uses is collected. Safe across threads.
/// </summary>
public sealed class KeptCache<TKey, TValue> where TKey : notnull where TValue : class
{
    private sealed class Entry(TValue value, long lastUse)
    {
        public TValue? Held = value;
        public readonly WeakReference<TValue> Weak = new(value);
        public long LastUse = lastUse;
    }

    private readonly Dictionary<TKey, Entry> _entries = new();
    private readonly object _gate = new();
    private readonly int _keepTrims, _maxKept;
    private long _trims;

    public KeptCache(int keepTrims, int maxKept)
    {
        _keepTrims = Math.Max(1, keepTrims);
        _maxKept = Math.Max(1, maxKept);
    }

    /// <summary>The value of a key while it is kept or still used elsewhere; asking counts as a use.</summary>
    public bool TryGet(TKey key, out TValue value)
    {
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var entry) && (entry.Held ?? Alive(entry)) is { } found)
            {
                entry.Held = found;
                entry.LastUse = _trims;
                value = found;
                return true;
            }
        }
        value = null!;
        return false;
    }

    /// <summary>Keeps a value under a key; a value already there and alive wins, and is returned.</summary>
    public TValue Add(TKey key, TValue value)
    {
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var entry) && (entry.Held ?? Alive(entry)) is { } first)
            {
                entry.Held = first;
                entry.LastUse = _trims;
                return first;
            }
            _entries[key] = new Entry(value, _trims);
            return value;
        }
    }

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }

    /// <summary>Lets go of entries not asked for during the last trims and beyond the most kept; forgets those whose value is gone.</summary>
    public void Trim()
    {
        lock (_gate)
        {
            _trims++;
            long oldest = _trims - _keepTrims;
            var gone = new List<TKey>();
            var held = new List<(TKey Key, Entry Entry)>();
            foreach (var (key, entry) in _entries)
            {
                if (entry.Held != null && entry.LastUse < oldest) entry.Held = null;
                if (entry.Held != null) held.Add((key, entry));
                else if (!entry.Weak.TryGetTarget(out _)) gone.Add(key);
            }
            if (held.Count > _maxKept)
                foreach (var (_, entry) in held.OrderBy(h => h.Entry.LastUse).Take(held.Count - _maxKept)) entry.Held = null;
            foreach (var key in gone) _entries.Remove(key);
        }
    }

    /// <summary>Entries known (held or still alive elsewhere, until the next trim notices) and those held.</summary>
    public (int Known, int Held) Count
    {
        get { lock (_gate) return (_entries.Count, _entries.Values.Count(e => e.Held != null)); }
    }

    /// <summary>The values alive now.</summary>
    public IReadOnlyList<TValue> Values
    {
        get
        {
            lock (_gate)
                return _entries.Values.Select(e => e.Held ?? Alive(e)).OfType<TValue>().ToList();
        }
    }

    private static TValue? Alive(Entry entry) => entry.Weak.TryGetTarget(out var value) ? value : null;
}
