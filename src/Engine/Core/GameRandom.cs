namespace IdleBattle.Engine;

/// <summary>A source of uniform numbers in [0, 1], both ends possible.</summary>
public interface IRandomSource
{
    float NextUnit();
}

/// <summary>
/// The game's one random source. Ranges say plainly whether their upper end is included:
/// <see cref="Range(float,float)"/> and <see cref="RangeInclusive"/> include it,
/// <see cref="RangeExclusive"/> excludes it.
/// </summary>
public sealed class GameRandom(IRandomSource source)
{
    public IRandomSource Source { get; } = source;

    /// <summary>Uniform in [0, 1]; 0 and 1 can both come.</summary>
    public float Value => Source.NextUnit();

    /// <summary>Uniform float in [min, max], both ends possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Source.NextUnit();

    /// <summary>Uniform integer in [min, max): the maximum is never returned; min when max ≤ min.</summary>
    public int RangeExclusive(int min, int max)
    {
        if (max <= min) return min;
        long span = (long)max - min;
        long k = (long)Math.Floor(Source.NextUnit() * span);
        if (k >= span) k = span - 1;
        return (int)(min + k);
    }

    /// <summary>Uniform integer in [min, max]: both ends possible.</summary>
    public int RangeInclusive(int min, int max) => max < min ? min : (int)(RangeExclusive64(min, (long)max + 1));

    private long RangeExclusive64(long min, long max)
    {
        long span = max - min;
        long k = (long)Math.Floor(Source.NextUnit() * (double)span);
        if (k >= span) k = span - 1;
        return min + k;
    }
}

/// <summary>A seeded generator (xoshiro128**); the same seed gives the same game.</summary>
public sealed class SeededRandom : IRandomSource
{
    private uint _s0, _s1, _s2, _s3;

    public SeededRandom(int seed)
    {
        ulong x = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        _s0 = (uint)SplitMix(ref x); _s1 = (uint)SplitMix(ref x);
        _s2 = (uint)SplitMix(ref x); _s3 = (uint)SplitMix(ref x);
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    private uint NextUInt()
    {
        uint result = uint.RotateLeft(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0; _s3 ^= _s1; _s1 ^= _s2; _s0 ^= _s3;
        _s2 ^= t;
        _s3 = uint.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>k / 2^24 for k in 0..2^24, so both 0 and 1 are reachable.</summary>
    public float NextUnit()
    {
        const uint steps = 1u << 24;
        uint k = NextUInt() % (steps + 1);
        return k / (float)steps;
    }
}

/// <summary>Hands out a scripted sequence of values (tests); repeats the last one when it runs out.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<float> _values;
    private float _last;

    public ScriptedRandom(params float[] values)
    {
        foreach (var v in values)
            if (v < 0f || v > 1f) throw new ArgumentOutOfRangeException(nameof(values), v, "Values must lie in [0, 1].");
        _values = new Queue<float>(values);
        _last = values.Length > 0 ? values[^1] : 0f;
    }

    public int Drawn { get; private set; }
    public int Remaining => _values.Count;

    public void Enqueue(params float[] values)
    {
        foreach (var v in values) _values.Enqueue(v);
    }

    public float NextUnit()
    {
        Drawn++;
        if (_values.Count > 0) _last = _values.Dequeue();
        return _last;
    }
}
