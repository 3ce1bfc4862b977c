namespace IdleBattle;

/// <summary>
/// Preference keys of one family by index (a prefix and a number, say), made once on first use: a
/// save or a load reads and writes every one of them, and building each anew costs a string a value.
/// Indices past the cache are built every time. Shared caches may be filled from several threads:
/// two threads that build one key at once store equal strings.
/// </summary>
public sealed class KeyCache
{
    private readonly string?[] _keys;
    private readonly Func<int, string> _make;

    public KeyCache(int size, Func<int, string> make)
    {
        _keys = new string?[size];
        _make = make;
    }

    public string this[int index] => (uint)index < (uint)_keys.Length ? _keys[index] ??= _make(index) : _make(index);
}
