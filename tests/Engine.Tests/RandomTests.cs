namespace IdleBattle.Engine.Tests;

public class RandomTests
{
    [Theory]
    [InlineData(0f, 0, 0, 2f)]
    [InlineData(1f, 9, 10, 5f)]
    [InlineData(0.5f, 5, 5, 3.5f)]
    public void Ranges_reach_both_ends_as_they_say(float unit, int exclusive, int inclusive, float range)
    {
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
        Assert.Equal(3, random.RangeInclusive(3, 2));
    }

    [Fact]
    public void Seeded_sources_repeat_and_stay_in_range()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        var seen = new HashSet<int>();
        var random = new GameRandom(new SeededRandom(7));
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
        Assert.Equal(3, s.Drawn);
    }
}
