/*
 * Checks the text format of the cloud save at its lowest level, where a save is one array of
 * numbers and quoted texts. CloudArray.Parse cuts the text into elements and returns null with a
 * reason when the array is not sound; the Append methods and the pooled Writer produce the same
 * format. The tests feed in short hand-made arrays and compare the result with fixed values, with
 * the .NET number parsers, or with the value that was written. They share no state, so they can
 * run in any order.
 */
using System.Globalization;
using System.Text;

namespace IdleBattle.Tests.Cloud;

/// <summary>The array cutter and writer: pure text work, no game.</summary>
public sealed class CloudArrayTests
{
    /// <summary>
    /// Pairs a text with a part of the reason expected for it. The open quote in the third row
    /// swallows the closing bracket, and a backslash takes the character after it along, so [1,2\]
    /// stays open. A text that ends in a backslash must not be read past its end. The last two rows
    /// pass the limits on length and on the number of elements, the latter by one.
    /// </summary>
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
        // Matches a part of the reason, so the wording around it may change.
        Assert.Contains(why, problem);
    }

    [Fact]
    public void Deep_nesting_is_walked_without_recursion_and_its_element_is_refused_at_its_position()
    {
        // One call per bracket could overflow the stack at this depth, which ends the whole .NET
        // process. The cutter sees one outer array with one element; ParseCloudArray then refuses
        // that element, a nested array, and names position 0.
        string text = new string('[', 200_001) + new string(']', 200_001);
        Assert.Single(CloudArray.Parse(text, CloudLayout.Count, out _)!);
        Assert.Null(DataPlay.ParseCloudArray(text, out string problem));
        Assert.Contains("at 0", problem);
    }

    [Fact]
    public void Elements_are_cut_at_commas_outside_quotes_and_brackets()
    {
        // The empty place between two commas gives no element, so the count is 7. Quoted text
        // loses its outer quotes alone: inner quotes stay, and an escaped quote keeps its
        // backslash instead of being unescaped.
        var elements = CloudArray.Parse(" [ -1 , 1.5,\"a,b]\" ,\"{\"k\":[1,2]}\",[3,4],9223372036854775807,,\"\\\"\" ] ", 100, out _)!;
        Assert.Equal(7, elements.Count);
        Assert.Equal(-1, elements[0].AsInt);
        // A number with a fraction has no whole value to give, so AsLong is 0 while AsFloat keeps
        // 1.5.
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
        // The mark alone is not enough: a slot of the layout must also give a reason for refusing
        // the element.
        Assert.NotNull(CloudLayout.Slots[1].Refusal(element));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("7")]
    [InlineData("007")]
    [InlineData("-12")]
    [InlineData("+5")]
    [InlineData("-")]
    [InlineData("123456789012345678")]
    [InlineData("-123456789012345678")]
    [InlineData("9007199254740993")]
    [InlineData("1234567890123456789")]
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    [InlineData("00000000000000000001")]
    [InlineData("1.5")]
    [InlineData("5.0")]
    [InlineData("1e3")]
    public void A_number_reads_as_the_invariant_number_readers_read_its_digits(string number)
    {
        var element = Assert.Single(CloudArray.Parse($"[{number}]", 10, out _)!);
        bool finite = double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value);
        long whole = 0;
        // A number with a point counts as whole when it is finite, yet its Whole stays 0: 5.0
        // gives whole 0 and float 5. For 1e3 the long parser fails, so it is not whole, but its
        // float is 1000. The text 9007199254740993 is 2^53 + 1, which a double cannot hold, so
        // Whole must not be taken from the float.
        bool isWhole = number.Contains('.') ? finite : long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out whole);
        Assert.Equal(CloudElementKind.Number, element.Kind);
        Assert.Equal((whole, isWhole, finite), (element.Whole, element.IsWhole, element.IsFinite));
        // Compares bits because -0 and 0 are equal as doubles, and the sign has to survive.
        Assert.Equal(BitConverter.DoubleToInt64Bits(finite ? value : 0), BitConverter.DoubleToInt64Bits(element.Float));
    }

    [Fact]
    public void Repeated_texts_read_as_the_same_text_and_long_or_many_distinct_texts_read_whole()
    {
        string longText = new('x', 300);
        var distinct = Enumerable.Range(0, 600).Select(n => "t" + n).ToArray();
        // Gives 5 + 600 + 1 elements. The last "ab" follows 600 other texts, so a reader that
        // reuses earlier texts must still return the right one.
        string text = "[\"ab\",\"ab\",\"\",\"" + longText + "\",\"" + longText + "\"," + string.Join(",", distinct.Select(t => "\"" + t + "\"")) + ",\"ab\"]";
        var elements = CloudArray.Parse(text, 1000, out _)!;
        Assert.Equal(new[] { "ab", "ab", "", longText, longText }, elements.Take(5).Select(e => e.AsText));
        Assert.Equal(distinct, elements.Skip(5).Take(600).Select(e => e.AsText));
        Assert.Equal("ab", elements[^1].AsText);
    }

    [Fact]
    public void The_pooled_writer_writes_what_the_appending_forms_write()
    {
        var appended = new StringBuilder();
        using var written = new CloudArray.Writer(4);
        // long.MinValue has no positive counterpart, so a writer that negates first would fail on
        // it.
        foreach (long n in new[] { 0L, -1L, long.MinValue, long.MaxValue, 3_000_000_000L })
        {
            CloudArray.AppendWhole(appended, n);
            written.Whole(n);
        }
        foreach (float f in new[] { 0.1f, -0f, float.NaN, 3.40282347E+38f })
        {
            CloudArray.AppendFloat(appended, f);
            written.Float(f);
        }
        foreach (string? t in new[] { null, "", "이름", new string('y', 5000) })
        {
            CloudArray.AppendText(appended, t);
            written.Text(t);
        }
        written.Char(',');
        appended.Append(',');
        // Both forms got the same values in the same order, so one comparison at the end covers
        // numbers, texts and the single character.
        Assert.Equal(appended.ToString(), written.ToString());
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
        // The list includes the smallest normal and the largest float, so the reader must also
        // accept whatever exponent form the writer chooses.
        Assert.Equal(value, Assert.Single(CloudArray.Parse(written, 10, out _)!).AsFloat);
    }

    [Fact]
    public void A_name_with_a_quote_or_a_backslash_loses_them_and_the_rest_reads_back()
    {
        // In C# escapes this is Ka"y\la. Those two characters would disturb the quoting, while
        // commas, brackets and braces are harmless inside quotes.
        Assert.False(CloudArray.IsCarriable("Ka\"y\\la"));
        Assert.Equal("Kayla", CloudArray.Carriable("Ka\"y\\la"));
        Assert.True(CloudArray.IsCarriable("케일라 [1], {2}"));
    }
}
