using System.Collections.Concurrent;

namespace IdleBattle.Engine;

/// <summary>
/// The state a world keeps by type: the game's singletons, loaded data and caches. Each entry lives
/// and dies with its world, so two worlds in one process never share one. Safe to read from the
/// background work a world starts.
/// </summary>
public sealed class WorldRegistry
{
    private readonly ConcurrentDictionary<Type, object> _entries = new();
    private readonly object _gate = new();

    /// <summary>The entry of a type, or null when none is registered.</summary>
    public T? Find<T>() where T : class => _entries.TryGetValue(typeof(T), out var value) ? (T)value : null;

    /// <summary>The entry of a type, made by its parameterless constructor on first use.</summary>
    public T Get<T>() where T : class, new() => GetOrAdd(static () => new T());

    /// <summary>The entry of a type, made once by <paramref name="make"/> on first use.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (_entries.TryGetValue(typeof(T), out var known)) return (T)known;
        lock (_gate)
        {
            if (_entries.TryGetValue(typeof(T), out known)) return (T)known;
            var made = make();
            _entries[typeof(T)] = made;
            return made;
        }
    }

    /// <summary>Registers an entry, replacing the one of its type (null removes it).</summary>
    public void Set<T>(T? value) where T : class
    {
        if (value == null) _entries.TryRemove(typeof(T), out _);
        else _entries[typeof(T)] = value;
    }

    /// <summary>Removes the entry of a type only while it is this one (a newer one stays).</summary>
    public void Remove<T>(T value) where T : class =>
        _entries.TryRemove(new KeyValuePair<Type, object>(typeof(T), value));

    /// <summary>Every entry now, in no set order.</summary>
    public IReadOnlyCollection<object> Entries => _entries.Values.ToArray();

    /// <summary>Drops every entry, disposing those that hold resources.</summary>
    internal void Clear()
    {
        var entries = _entries.Values.ToArray();
        _entries.Clear();
        foreach (var entry in entries)
            if (entry is IDisposable disposable) disposable.Dispose();
    }
}
