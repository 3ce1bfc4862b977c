/*
 * Checks how the redeemed codes, with the device id and play time beside them, become bytes and
 * come back, and how they are kept as text in the settings store. Write makes the bytes and
 * TryRead takes them as Base64, while FileSaveToStore and LoadProcess carry the record through the
 * store. The rule behind the bad values is that a load takes a whole valid record or leaves the
 * one in memory as it was.
 */
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Services;

/// <summary>The device's record of redeemed coupons: its binary stream, its Base64 value in the settings store and what a bad value does.</summary>
public class CouponRecordTests
{
    private static QuillfenData.QuillData Record(params string[] coupons) => new() { _couponSave = coupons.ToList() };

    [Fact]
    public void After_coupons_A_then_B_the_stored_value_reads_back_as_A_B()
    {
        using var host = new HeadlessHost();
        var data = new QuillfenData();
        data._quillData._couponSave.Add("A");
        data.FileSaveToStore(host.World.Settings);
        // The second save must replace the first value: the stored list is A, B and not A, A, B.
        data._quillData._couponSave.Add("B");
        data.FileSaveToStore(host.World.Settings);

        // Loads into a new object, so the codes can only have come from the store.
        var loaded = new QuillfenData();
        loaded.LoadProcess(host.World.Settings);
        Assert.Equal(["A", "B"], loaded._quillData._couponSave);
        Assert.Null(loaded._quillData._uuid);
        Assert.Equal(0d, loaded._quillData._totalPlayTime);
    }

    [Fact]
    public void The_stream_is_one_class_record_followed_by_zero_bytes()
    {
        // One code in Korean and one in plain letters show that text of several bytes per
        // character survives as well.
        var record = Record("쿠폰", "X1");
        record._uuid = "device";
        record._totalPlayTime = 12.5;
        byte[] bytes = QuillDataStream.Write(record);

        // The length is filled up to a multiple of 256 with zeros. The reading below shows that
        // these zeros do not disturb the reader.
        Assert.Equal(0, bytes.Length % 256);
        Assert.Equal(0, bytes[^1]);
        Assert.Contains(QuillDataStream.ClassName, Encoding.UTF8.GetString(bytes));
        Assert.True(QuillDataStream.TryRead(Convert.ToBase64String(bytes), out var read, out _));
        Assert.Equal("device", read._uuid);
        Assert.Equal(12.5, read._totalPlayTime);
        Assert.Equal(["쿠폰", "X1"], read._couponSave);
    }

    [Fact]
    public void An_empty_list_reads_back_empty()
    {
        Assert.True(QuillDataStream.TryRead(Convert.ToBase64String(QuillDataStream.Write(Record())), out var read, out _));
        Assert.Empty(read._couponSave);
    }

    /// <summary>
    /// Each value fails at a different point: the Base64 text, the start of the stream, a stream
    /// cut off after 40 bytes, and a complete stream that names another class.
    /// </summary>
    public static TheoryData<string> BadValues() => new()
    {
        "not base64 !!",
        Convert.ToBase64String(Encoding.UTF8.GetBytes("plain text, not a stream")),
        Convert.ToBase64String(QuillDataStream.Write(Record("A")).AsSpan(0, 40).ToArray()),
        // The same stream naming another class: a stored value of another type is never taken.
        Convert.ToBase64String(Rename(QuillDataStream.Write(Record("A")), QuillDataStream.ClassName, "IdleBattle.QuillfenData+QuillDat_")),
    };

    /// <summary>
    /// Swaps one class name for another of the same UTF-8 length, so that all bytes after the name
    /// keep their position and only the name differs. The assertion also stops the test if the name
    /// is not found, and the input array is left unchanged.
    /// </summary>
    private static byte[] Rename(byte[] stream, string from, string to)
    {
        var f = Encoding.UTF8.GetBytes(from);
        var t = Encoding.UTF8.GetBytes(to);
        int at = stream.AsSpan().IndexOf(f);
        Assert.True(at > 0 && f.Length == t.Length);
        var copy = stream.ToArray();
        t.CopyTo(copy, at);
        return copy;
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_broken_or_foreign_value_keeps_the_record_with_one_log_line(string value)
    {
        using var host = new HeadlessHost();
        host.ExpectErrors("Quillfen데이터 로드 실패");
        var errors = new List<string>();
        using var sink = host.World.AddLogSink((isError, line) => { if (isError) errors.Add(line); });
        host.World.Settings.SetString(QuillfenData.SaveKey, value);
        var data = new QuillfenData();
        // A code in memory before the load shows whether the record was left alone or replaced by
        // an empty one.
        data._quillData._couponSave.Add("kept");

        data.LoadProcess(host.World.Settings);

        Assert.Equal(["kept"], data._quillData._couponSave);
        Assert.Single(errors);
    }

    [Fact]
    public void No_key_or_an_empty_value_keeps_the_record()
    {
        using var host = new HeadlessHost();
        var data = new QuillfenData();
        data.LoadProcess(host.World.Settings);
        Assert.Empty(data._quillData._couponSave);
        // The second half stores an empty text under the key, which must be treated like no key at
        // all.
        host.World.Settings.SetString(QuillfenData.SaveKey, "");
        data._quillData._couponSave.Add("kept");
        data.LoadProcess(host.World.Settings);
        Assert.Equal(["kept"], data._quillData._couponSave);
    }
}
