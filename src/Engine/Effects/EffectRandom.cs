namespace IdleBattle.Engine;

/// <summary>
/// The draws of a seeded <see cref="Random"/> (its <see cref="Random.NextSingle"/>), written out for
/// the particle effects: a seeded Random keeps its numbers the same on every .NET version (a
/// subtractive generator over 55 numbers), and effects draw several numbers for each particle. The
/// Random itself goes through two objects and a branch on every draw's sign that the processor
/// guesses wrong half the time; here a draw is a few instructions without branches to guess.
/// </summary>
public sealed class EffectRandom
{
    private const int Size = 56;
    private readonly int[] _state = new int[Size];
    private int _next, _ahead = 21;

    /// <summary>The generator <c>new Random(seed)</c> makes, in the same starting state.</summary>
    public EffectRandom(int seed)
    {
        var s = _state;
        int mj = 161803398 - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        s[55] = mj;
        int mk = 1, at = 0;
        for (int i = 1; i < 55; i++)
        {
            if ((at += 21) >= 55) at -= 55;
            s[at] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = s[at];
        }
        for (int round = 1; round < 5; round++)
            for (int i = 1; i < Size; i++)
            {
                int other = i + 30;
                if (other >= 55) other -= 55;
                s[i] -= s[1 + other];
                if (s[i] < 0) s[i] += int.MaxValue;
            }
    }

    /// <summary>The next number in [0, 1), as <see cref="Random.NextSingle"/> of the same seed gives it.</summary>
    public float NextSingle()
    {
        while (true)
        {
            float unit = (float)(NextInt() * (1.0 / int.MaxValue));
            if (unit < 1f) return unit; // a draw that rounds up to 1 is drawn again
        }
    }

    private int NextInt()
    {
        int next = _next + 1, ahead = _ahead + 1;
        if (next >= Size) next = 1;
        if (ahead >= Size) ahead = 1;
        var s = _state;
        int value = s[next] - s[ahead];
        if (value == int.MaxValue) value--;
        value += (value >> 31) & int.MaxValue; // a negative difference wraps into the range
        s[next] = value;
        _next = next;
        _ahead = ahead;
        return value;
    }
}
