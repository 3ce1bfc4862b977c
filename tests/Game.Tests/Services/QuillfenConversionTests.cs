/*
 * Checks the byte and text conversions of QuillfenManager, Tools and QuillfenData against fixed
 * tables, without starting a game host. The number parsers run under a culture with swapped
 * separators, and Check decides whether a value or an exception is due. The cloud form is tested
 * as a round trip: what SaveDataFileForCloud or QuillDataStream.Write makes goes back through
 * DeserializeFromBytes, which must answer null when it gets nothing readable.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace IdleBattle.Tests.Services;

/// <summary>The online services' text and byte conversions, which no game is needed for.</summary>
public sealed class QuillfenConversionTests
{
    /// <summary>
    /// The euro sign is U+20AC, so its unit is written AC 20; 쿠 is U+CFE0 and becomes E0 CF.
    /// </summary>
    [Theory]
    [InlineData("", new byte[0])]
    [InlineData("A", new byte[] { 0x41, 0x00 })]
    [InlineData("쿠폰", new byte[] { 0xE0, 0xCF, 0xF0, 0xD3 })]
    [InlineData("a€", new byte[] { 0x61, 0x00, 0xAC, 0x20 })]
    public void GetBytes_gives_each_UTF16_unit_low_byte_first(string text, byte[] bytes)
    {
        Assert.Equal(bytes, QuillfenManager.GetBytes(text));
        Assert.Equal(bytes, Tools.GetBytes(text));
    }

    /// <summary>
    /// A null column means that this parser must throw. 2147483648 is one above int.MaxValue, so
    /// the int column is null while long and float still read it.
    /// </summary>
    public static TheoryData<string, int?, long?, float?> Texts => new()
    {
        { "0", 0, 0L, 0f },
        { "42", 42, 42L, 42f },
        { "-7", -7, -7L, -7f },
        { "+3", 3, 3L, 3f },
        { "2147483647", int.MaxValue, int.MaxValue, 2147483647f },
        { "2147483648", null, 2147483648L, 2147483648f },
        { "-9223372036854775808", null, long.MinValue, -9223372036854775808f },
        { "9223372036854775808", null, null, 9223372036854775808f },
        { "1.5", null, null, 1.5f },
        { "-0.25", null, null, -0.25f },
        { "1e3", null, null, 1000f },
        { "1,5", null, null, null },      // a comma is no decimal point in the invariant form
        { "1,000", null, null, null },    // nor a thousands separator
        { " 12", null, null, 12f },       // spaces may stand around a decimal, not around a whole number
        { "12x", null, null, null },
        { "", null, null, null },
        { "0x10", null, null, null },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_parsers_read_decimal_text_in_the_invariant_form(string text, int? asInt, long? asLong, float? asFloat)
    {
        // A current culture that writes "1,5" for one and a half: the parsers must not follow it.
        var before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone is changed. Under it "1,5" would read as one
        // and a half, and a parser that followed it would fail that row.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            Check(asInt, () => QuillfenData.StringToInt(text));
            Check(asLong, () => QuillfenData.StringToLong(text));
            Check(asFloat, () => QuillfenData.StringToFloat(text));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    private static void Check<T>(T? expected, Func<T> parse) where T : struct
    {
        // When nothing is thrown, Record.Exception gives null, which matches neither type, so a
        // text that was wrongly read fails here.
        if (expected is { } value) Assert.Equal(value, parse());
        else Assert.True(Record.Exception(() => parse()) is FormatException or OverflowException, "the text was read");
    }

    [Fact]
    public void A_JSON_value_stored_for_the_cloud_reads_back_and_so_does_the_record()
    {
        var value = new JsonObject { ["Code"] = 0, ["Value"] = 500, ["Name"] = "쿠폰", ["List"] = new JsonArray(1, 2) };
        string stored = QuillfenData.SaveDataFileForCloud(value);
        var read = Assert.IsAssignableFrom<JsonNode>(QuillfenData.DeserializeFromBytes(Convert.FromBase64String(stored)));
        Assert.True(JsonNode.DeepEquals(value, read));

        // The record goes in as raw stream bytes, with no Base64 step as in the JSON case above.
        var record = new QuillfenData.QuillData { _couponSave = ["A", "B"] };
        var back = Assert.IsType<QuillfenData.QuillData>(QuillfenData.DeserializeFromBytes(QuillDataStream.Write(record)));
        Assert.Equal(["A", "B"], back._couponSave);
    }

    /// <summary>
    /// The last two are well-formed streams: one was saved from null, the other holds a text that
    /// JSON parsing refuses.
    /// </summary>
    public static TheoryData<byte[]?> NoObject => new()
    {
        null,
        Array.Empty<byte>(),
        new byte[] { 1, 2, 3, 4 },
        Convert.FromBase64String(QuillfenData.SaveDataFileForCloud(null)),
        QuillDataStream.WriteText("not JSON {"),
    };

    [Theory]
    [MemberData(nameof(NoObject))]
    public void No_bytes_a_broken_stream_or_a_text_that_is_no_JSON_give_none(byte[]? bytes) =>
        Assert.Null(QuillfenData.DeserializeFromBytes(bytes));
}
