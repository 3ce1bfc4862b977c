namespace IdleBattle.Engine;

/// <summary>What one store of a world holds now: its entries and the bytes of their pixels or samples (0 when not counted).</summary>
public readonly record struct CacheSize(string Name, int Entries, long Bytes = 0);

/// <summary>
/// A store a world keeps (a registry entry or a frame system) that says how much it holds, so a
/// long run can show what grows (<see cref="World.CacheSizes"/>).
/// </summary>
public interface ISizedCache
{
    IEnumerable<CacheSize> Sizes { get; }
}
