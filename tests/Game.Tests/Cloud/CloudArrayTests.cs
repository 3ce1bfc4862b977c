using System.Text;

namespace IdleBattle.Tests.Cloud;

/// <summary>The array cutter and writer: pure text work, no game.</summary>
public sealed class CloudArrayTests
{
    public static TheoryData<string, string> Refused => new()
    {
        { "{\"a\":1}", "not an array" },
        { "12", "not an array" },
        { "[1,\"ab,2]", "quoted text is not closed" },
        { "[1,2", "array is not closed" },
        { "[1,2\\]", "array is not closed" },
        { "[1,2] x", "text follows" },
        { "[1,\\", "array is not closed" },
        { "[" + new string('7', 30 * 1024 * 1024) + "]", "characters long" },
        { "[" + string.Join(",", Enumerable.Repeat("0", CloudLayout.Count + 1)) + "]", "more than" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Text_that_is_not_a_sound_array_is_refused_with_why(string text, string why)
    {
        Assert.Null(CloudArray.Parse(text, CloudLayout.Count, out string problem));
        Assert.Contains(why, problem);
    }

    [Fact]
    public void Deep_nesting_is_walked_without_recursion_and_its_element_is_refused_at_its_position()
    {
        string text = new string('[', 200_001) + new string(']', 200_001);
        Assert.Single(CloudArray.Parse(text, CloudLayout.Count, out _)!);
        Assert.Null(DataPlay.ParseCloudArray(text, out string problem));
        Assert.Contains("at 0", problem);
    }

    [Fact]
    public void Elements_are_cut_at_commas_outside_quotes_and_brackets()
    {
        var elements = CloudArray.Parse(" [ -1 , 1.5,\"a,b]\" ,\"{\"k\":[1,2]}\",[3,4],9223372036854775807,,\"\\\"\" ] ", 100, out _)!;
        Assert.Equal(7, elements.Count);
        Assert.Equal(-1, elements[0].AsInt);
        Assert.Equal((0L, 1.5f), (elements[1].AsLong, elements[1].AsFloat));
        Assert.Equal("a,b]", elements[2].AsText);
        Assert.Equal("{\"k\":[1,2]}", elements[3].AsText);
        Assert.False(elements[4].IsWhole);
        Assert.Equal(long.MaxValue, elements[5].AsLong);
        Assert.Equal("\\\"", elements[6].AsText);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1e400")]
    [InlineData("99999999999999999999")]
    [InlineData("0x10")]
    [InlineData("abc")]
    public void A_number_no_whole_value_can_hold_is_marked_and_reads_as_0(string number)
    {
        var element = Assert.Single(CloudArray.Parse($"[{number}]", 10, out _)!);
        Assert.False(element.IsWhole);
        Assert.NotNull(CloudLayout.Slots[1].Refusal(element));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    [InlineData(1.17549435E-38f)]
    [InlineData(3.40282347E+38f)]
    [InlineData(-2.5e-7f)]
    [InlineData(100f)]
    public void A_float_is_written_in_a_short_invariant_form_that_reads_back_to_the_same_float(float value)
    {
        var text = new StringBuilder("[");
        CloudArray.AppendFloat(text, value);
        string written = text.Append(']').ToString();
        Assert.DoesNotContain(" ", written);
        Assert.Equal(value, Assert.Single(CloudArray.Parse(written, 10, out _)!).AsFloat);
    }

    [Fact]
    public void A_name_with_a_quote_or_a_backslash_loses_them_and_the_rest_reads_back()
    {
        Assert.False(CloudArray.IsCarriable("Ka\"y\\la"));
        Assert.Equal("Kayla", CloudArray.Carriable("Ka\"y\\la"));
        Assert.True(CloudArray.IsCarriable("케일라 [1], {2}"));
    }
}
