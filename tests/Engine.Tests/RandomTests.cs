/*
 * Checks how unit draws become ranges and that the random sources repeat as promised.
 * ScriptedRandom feeds GameRandom chosen unit values, so the results can be worked out by hand.
 * SeededRandom is checked against a second instance with the same seed, and EffectRandom against
 * the platform's Random, bit for bit over long runs.
 */
namespace IdleBattle.Engine.Tests;

public class RandomTests
{
    /// <summary>
    /// A unit of exactly 1 is allowed, so the exclusive range has to hold it at 9 and the inclusive
    /// one at 10. For 0.5 the float range gives 2 + 0.5 * 3 = 3.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0, 2f)]
    [InlineData(1f, 9, 10, 5f)]
    [InlineData(0.5f, 5, 5, 3.5f)]
    public void Ranges_reach_both_ends_as_they_say(float unit, int exclusive, int inclusive, float range)
    {
        // The script's single value repeats, so each of the four calls below sees the same unit.
        var random = new GameRandom(new ScriptedRandom(unit));
        Assert.Equal(exclusive, random.RangeExclusive(0, 10));
        Assert.Equal(inclusive, random.RangeInclusive(0, 10));
        Assert.Equal(range, random.Range(2f, 5f), 5);
        Assert.Equal(unit, random.Value);
    }

    [Fact]
    public void Empty_integer_ranges_give_the_minimum()
    {
        var random = new GameRandom(new ScriptedRandom(0.7f));
        Assert.Equal(3, random.RangeExclusive(3, 3));
        // A maximum below the minimum also counts as empty and does not throw.
        Assert.Equal(3, random.RangeInclusive(3, 2));
    }

    [Fact]
    public void Seeded_sources_repeat_and_stay_in_range()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        var seen = new HashSet<int>();
        var random = new GameRandom(new SeededRandom(7));
        // 10,000 throws of a fixed seed are plenty for each face from 1 to 6 to turn up, and the
        // outcome is the same on each run.
        for (int i = 0; i < 10000; i++)
        {
            float x = a.NextUnit();
            Assert.Equal(x, b.NextUnit());
            Assert.InRange(x, 0f, 1f);
            seen.Add(random.RangeInclusive(1, 6));
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, seen.OrderBy(v => v));
        Assert.NotEqual(new SeededRandom(1).NextUnit(), new SeededRandom(2).NextUnit());
    }

    [Fact]
    public void Scripted_sources_refuse_values_outside_the_unit_range_and_repeat_the_last()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new ScriptedRandom(1.5f));
        var s = new ScriptedRandom(0.25f, 0.75f);
        Assert.Equal(0.25f, s.NextUnit());
        Assert.Equal(0.75f, s.NextUnit());
        Assert.Equal(0.75f, s.NextUnit());
        // Drawn counts the repeated value too: three draws from a script of two.
        Assert.Equal(3, s.Drawn);
    }

    /// <summary>
    /// The seeds include zero, negatives and both ends of int; int.MinValue has no positive
    /// counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(39)]
    [InlineData(-7)]
    [InlineData(123456789)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Effect_draws_are_those_of_a_seeded_random(int seed) => AssertSameDraws(seed, 200_000);

    /// <summary>Seed 4's draw 2,728,944 would round up to 1: both draw again there.</summary>
    [Fact]
    public void Effect_draws_follow_a_seeded_random_past_a_draw_that_rounds_up_to_one() => AssertSameDraws(4, 2_730_000);

    /// <summary>
    /// Compares the bits of the floats, so even a difference in the last place fails. Both sources
    /// advance together: if one drew again where the other did not, the draws after that point
    /// would be shifted, which is why the long run goes about a thousand draws beyond that place.
    /// </summary>
    private static void AssertSameDraws(int seed, int draws)
    {
        var expected = new Random(seed);
        var effect = new EffectRandom(seed);
        for (int i = 0; i < draws; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(expected.NextSingle()), BitConverter.SingleToInt32Bits(effect.NextSingle()));
    }
}
