using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace IdleBattle;

/// <summary>
/// The coupon record as a binary object stream (MS-NRBF): one class record with a text, a double and
/// a list of texts. Written by hand; read with a decoder that only looks at records and never makes
/// objects of the types a stream names, so a stored value cannot make the game run anything.
/// </summary>
public static class QuillDataStream
{
    public const string ClassName = "IdleBattle.QuillfenData+QuillData";
    public const string LibraryName = "IdleBattle.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ListClassName =
        "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
    /// <summary>The longest stored text read; a longer one is not this game's record.</summary>
    public const int MaxTextLength = 256 * 1024;
    /// <summary>The writer's buffer grows in steps of this size; the stream is followed by zero bytes to its end.</summary>
    private const int BufferStep = 256;

    private const int RootId = 1, LibraryId = 2, ListId = 3, ItemsId = 4, FirstStringId = 5;

    private enum Record : byte
    {
        Header = 0, SystemClassWithMembersAndTypes = 4, ClassWithMembersAndTypes = 5, String = 6,
        MemberReference = 9, Null = 10, MessageEnd = 11, Library = 12, ArraySingleString = 17,
    }

    private enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3, StringArray = 6 }

    private enum Primitive : byte { Double = 6, Int32 = 8 }

    /// <summary>The record's stream, then zero bytes to the end of the writer's buffer.</summary>
    public static byte[] Write(QuillfenData.QuillData record)
    {
        using var memory = new MemoryStream();
        using (var w = new BinaryWriter(memory, Encoding.UTF8, leaveOpen: true))
        {
            WriteHeader(w);
            WriteRoot(w, record);
            WriteList(w, record._couponSave);
            w.Write((byte)Record.MessageEnd);
        }
        return Padded(memory);
    }

    /// <summary>A text as the stream's one object (a string record), then zero bytes as the record's stream has.</summary>
    public static byte[] WriteText(string text)
    {
        using var memory = new MemoryStream();
        using (var w = new BinaryWriter(memory, Encoding.UTF8, leaveOpen: true))
        {
            WriteHeader(w, withLibrary: false);
            w.Write((byte)Record.String);
            w.Write(RootId);
            w.Write(text);
            w.Write((byte)Record.MessageEnd);
        }
        return Padded(memory);
    }

    private static byte[] Padded(MemoryStream memory)
    {
        int length = (int)memory.Length;
        var bytes = new byte[(length / BufferStep + 1) * BufferStep];
        memory.GetBuffer().AsSpan(0, length).CopyTo(bytes);
        return bytes;
    }

    private static void WriteHeader(BinaryWriter w, bool withLibrary = true)
    {
        w.Write((byte)Record.Header);
        w.Write(RootId);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        if (!withLibrary) return;
        w.Write((byte)Record.Library);
        w.Write(LibraryId);
        w.Write(LibraryName);
    }

    private static void WriteRoot(BinaryWriter w, QuillfenData.QuillData record)
    {
        w.Write((byte)Record.ClassWithMembersAndTypes);
        w.Write(RootId);
        w.Write(ClassName);
        w.Write(3);
        w.Write("_uuid");
        w.Write("_totalPlayTime");
        w.Write("_couponSave");
        w.Write((byte)BinaryType.String);
        w.Write((byte)BinaryType.Primitive);
        w.Write((byte)BinaryType.SystemClass);
        w.Write((byte)Primitive.Double);
        w.Write(ListClassName);
        w.Write(LibraryId);
        if (record._uuid == null) w.Write((byte)Record.Null);
        else
        {
            w.Write((byte)Record.String);
            w.Write(FirstStringId + record._couponSave.Count);
            w.Write(record._uuid);
        }
        w.Write(record._totalPlayTime);
        w.Write((byte)Record.MemberReference);
        w.Write(ListId);
    }

    private static void WriteList(BinaryWriter w, List<string> items)
    {
        w.Write((byte)Record.SystemClassWithMembersAndTypes);
        w.Write(ListId);
        w.Write(ListClassName);
        w.Write(3);
        w.Write("_items");
        w.Write("_size");
        w.Write("_version");
        w.Write((byte)BinaryType.StringArray);
        w.Write((byte)BinaryType.Primitive);
        w.Write((byte)BinaryType.Primitive);
        w.Write((byte)Primitive.Int32);
        w.Write((byte)Primitive.Int32);
        w.Write((byte)Record.MemberReference);
        w.Write(ItemsId);
        w.Write(items.Count);
        w.Write(items.Count);

        w.Write((byte)Record.ArraySingleString);
        w.Write(ItemsId);
        w.Write(items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            w.Write((byte)Record.String);
            w.Write(FirstStringId + i);
            w.Write(items[i]);
        }
    }

    /// <summary>
    /// Reads a stored text. Only this game's record class with its three members of their kinds is
    /// accepted; anything else gives false and says why.
    /// </summary>
    public static bool TryRead(string text, out QuillfenData.QuillData record, out string problem)
    {
        record = new QuillfenData.QuillData();
        problem = "";
        if (text.Length > MaxTextLength)
        {
            problem = "the stored text is too long";
            return false;
        }
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            problem = "the stored text is not Base64";
            return false;
        }
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.DecodeClassRecord(stream, new PayloadOptions(), leaveOpen: true);
            if (root.TypeName.FullName != ClassName)
            {
                problem = "the stream holds a " + root.TypeName.FullName + ", not the coupon record";
                return false;
            }
            record = FromRoot(root);
            return true;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            problem = "the stream is not the coupon record (" + e.Message + ")";
            return false;
        }
    }

    /// <summary>
    /// The one object of a stream: the coupon record, or the text of a string record; anything else
    /// (another class, a broken stream) is none. No object of a type the stream names is ever made.
    /// </summary>
    public static object? ReadObject(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return NrbfDecoder.Decode(stream, new PayloadOptions(), leaveOpen: true) switch
            {
                ClassRecord root when root.TypeName.FullName == ClassName => FromRoot(root),
                PrimitiveTypeRecord<string> text => text.Value,
                _ => null,
            };
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return null;
        }
    }

    private static QuillfenData.QuillData FromRoot(ClassRecord root) => new()
    {
        _uuid = root.GetString("_uuid"),
        _totalPlayTime = root.GetDouble("_totalPlayTime"),
        _couponSave = ReadList(root.GetClassRecord("_couponSave")),
    };

    private static bool IsUnreadable(Exception e) =>
        e is SerializationException or InvalidCastException or KeyNotFoundException or NotSupportedException or ArgumentException
            or EndOfStreamException or InvalidDataException or OverflowException or IOException;

    private static List<string> ReadList(ClassRecord? list)
    {
        if (list == null) return new List<string>();
        if (!list.TypeName.FullName.StartsWith("System.Collections.Generic.List`1[[System.String", StringComparison.Ordinal))
            throw new InvalidDataException("the coupon list is a " + list.TypeName.FullName);
        int size = list.GetInt32("_size");
        var items = list.GetArrayRecord("_items") as SZArrayRecord<string?>
            ?? throw new InvalidDataException("the coupon list holds no texts");
        var array = items.GetArray();
        if (size < 0 || size > array.Length) throw new InvalidDataException("the coupon list's size is out of range");
        var texts = new List<string>(size);
        for (int i = 0; i < size; i++) texts.Add(array[i] ?? throw new InvalidDataException("the coupon list holds an empty place"));
        return texts;
    }
}
