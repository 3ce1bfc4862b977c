/*
 * Runs RemoveWhere on a boxed list with an even-number test: 2, 1, 4, 3, 6, 5, 8 must leave 1, 3,
 * 5 in that order and return 4, the count removed.
 */
namespace IdleBattle.Engine.Tests;

public class ListsTests
{
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 1, 3, 5 }, new[] { 1, 3, 5 })]
    [InlineData(new[] { 2, 4 }, new int[0])]
    [InlineData(new[] { 2, 1, 4, 3, 6, 5, 8 }, new[] { 1, 3, 5 })]
    public void RemoveWhere_drops_the_matches_and_keeps_the_rest_in_order(int[] items, int[] left)
    {
        var list = new List<object>(items.Select(i => (object)i));
        int removed = list.RemoveWhere(o => (int)o % 2 == 0);
        Assert.Equal(left, list.Select(o => (int)o));
        Assert.Equal(items.Length - left.Length, removed);
    }
}
