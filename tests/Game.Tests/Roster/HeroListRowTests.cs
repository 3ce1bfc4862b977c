namespace IdleBattle.Tests.Roster;

/// <summary>The hero popup's circular list: where a real index of the wrap sits.</summary>
public sealed class HeroListRowTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 14)]
    [InlineData(-1, 1)]
    [InlineData(-14, 14)]
    [InlineData(-15, 0)]
    [InlineData(15, 0)]
    [InlineData(16, 14)]
    public void A_real_index_of_the_wrap_maps_to_its_row_in_a_circle(int indexReal, int row) =>
        Assert.Equal(row, PartPopupMercList.RowOf(indexReal));
}
