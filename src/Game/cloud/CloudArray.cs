using System.Buffers;
using System.Globalization;
using System.Text;

namespace IdleBattle;

/// <summary>What a saved-game element is: a number (whole and float value) or a quoted text.</summary>
public enum CloudElementKind { Number, Text }

/// <summary>
/// One element of a saved-game array. A number keeps its float value and, when it has no ".",
/// its 64-bit whole value (0 for a fraction); <see cref="IsWhole"/> is false when that whole value
/// could not be read (an exponent, an overflow, NaN, Infinity or no number at all), and
/// <see cref="IsFinite"/> false when even the float value could not. A number the plain reader
/// did not read keeps its written form in <see cref="Text"/>.
/// </summary>
public readonly record struct CloudElement(CloudElementKind Kind, long Whole, double Float, string? Text, bool IsWhole, bool IsFinite)
{
    /// <summary>The value as a position of kind int reads it: 0 for a text or a fraction, else the low 32 bits.</summary>
    public int AsInt => Kind == CloudElementKind.Number ? unchecked((int)Whole) : 0;
    /// <summary>The value as a 64-bit position reads it: 0 for a text or a fraction.</summary>
    public long AsLong => Kind == CloudElementKind.Number ? Whole : 0;
    /// <summary>The value as a float position reads it: 0 for a text or a number that is not finite.</summary>
    public float AsFloat => Kind == CloudElementKind.Number && IsFinite ? (float)Float : 0f;
    /// <summary>The value as a text position reads it: no text for a number.</summary>
    public string? AsText => Kind == CloudElementKind.Text ? Text : null;
}

/// <summary>
/// The saved-game array text: one element after another between "[" and "]", separated by ",",
/// texts between double quotes written as they are (nothing escaped), no spaces. The cutter walks
/// the text once, iteratively, so deep nesting or a long text cannot exhaust the stack; the text
/// length and the element count are capped, and no element can make it throw.
/// </summary>
public static class CloudArray
{
    /// <summary>The longest save text read (a full save is about 150 kB).</summary>
    public const int MaxTextLength = 4 * 1024 * 1024;

    /// <summary>
    /// Cuts an array text into its elements; null (with why) when it is empty, too long, not an
    /// array, not closed, or holds more elements than <paramref name="maxElements"/>.
    /// </summary>
    public static List<CloudElement>? Parse(string? text, int maxElements, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(text)) { problem = "it is empty"; return null; }
        if (text.Length > MaxTextLength) { problem = $"it is {text.Length} characters long, more than {MaxTextLength}"; return null; }
        var span = text.AsSpan().Trim();
        if (span.Length == 0 || span[0] != '[') { problem = "it is not an array"; return null; }
        var elements = new List<CloudElement>(Math.Min(maxElements, 21693));
        var texts = new TextReuse();
        bool inside = false;
        int depth = 0, start = 1;
        for (int i = 1; i < span.Length; i++)
        {
            char c = span[i];
            if (c == '\\') { i++; continue; }
            if (c == '"') { inside = !inside; continue; }
            if (inside) continue;
            if (c is '[' or '{') { depth++; continue; }
            bool closes = false;
            if (c is ']' or '}') { depth--; closes = depth < 0; if (!closes) continue; }
            else if (c != ',' || depth != 0) continue;
            var element = span[start..i].Trim();
            if (element.Length > 0)
            {
                if (elements.Count == maxElements) { problem = $"it holds more than {maxElements} values"; return null; }
                elements.Add(Element(element, ref texts));
            }
            start = i + 1;
            if (!closes) continue;
            if (span[(i + 1)..].Trim().Length != 0) { problem = "text follows the closing \"]\""; return null; }
            return elements;
        }
        problem = inside ? "a quoted text is not closed" : "the array is not closed";
        return null;
    }

    private static CloudElement Element(ReadOnlySpan<char> element, ref TextReuse texts)
    {
        if (element[0] == '"')
            return new CloudElement(CloudElementKind.Text, 0, 0, element.Length >= 2 ? texts.Get(element[1..^1]) : "", false, false);
        if (TryPlainWhole(element, out long plain))
        {
            // The conversion of a 64-bit whole number rounds to the nearest double, as reading the digits does;
            // "-0" keeps its sign in the float value.
            double single = plain == 0 && element[0] == '-' ? -0.0 : plain;
            return new CloudElement(CloudElementKind.Number, plain, single, null, true, true);
        }
        bool finite = double.TryParse(element, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value);
        if (!finite) value = 0;
        // A fraction's whole value is 0; without a "." the digits must fit 64 bits.
        bool whole = finite;
        long number = 0;
        if (element.IndexOf('.') < 0)
            whole = long.TryParse(element, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
        // The element's own text is kept (it is no text value: AsText stays none) so a refusal can name what was written.
        return new CloudElement(CloudElementKind.Number, number, value, element.ToString(), whole, finite);
    }

    /// <summary>
    /// The common element read without the general number reader: an optional "-" and 1 to 18 decimal
    /// digits, which always fit 64 bits. Anything else (a sign "+", a fraction, an exponent, more digits)
    /// is left to the general reader.
    /// </summary>
    private static bool TryPlainWhole(ReadOnlySpan<char> element, out long value)
    {
        value = 0;
        int i = element[0] == '-' ? 1 : 0;
        int digits = element.Length - i;
        if (digits is < 1 or > 18) return false;
        long number = 0;
        for (; i < element.Length; i++)
        {
            uint digit = (uint)(element[i] - '0');
            if (digit > 9) return false;
            number = number * 10 + digit;
        }
        value = element[0] == '-' ? -number : number;
        return true;
    }

    /// <summary>
    /// Hands out one string per distinct short text of an array: a save repeats the same empty
    /// artifact, socket and stamp texts thousands of times. The table is capped, so an array of
    /// many distinct texts costs no more than one string each.
    /// </summary>
    private struct TextReuse
    {
        private const int MaxLength = 64, MaxTexts = 256;
        private Dictionary<string, string>? _texts;

        public string Get(ReadOnlySpan<char> text)
        {
            if (text.Length == 0) return "";
            if (text.Length > MaxLength) return text.ToString();
            _texts ??= new Dictionary<string, string>(StringComparer.Ordinal);
            var lookup = _texts.GetAlternateLookup<ReadOnlySpan<char>>();
            if (lookup.TryGetValue(text, out var held)) return held;
            string made = text.ToString();
            if (_texts.Count < MaxTexts) _texts.Add(made, made);
            return made;
        }
    }

    // ---- writing -------------------------------------------------------------------------------

    /// <summary>
    /// Writes array text into one pooled buffer, grown as needed, so a whole save costs only its
    /// final string; the forms are those of the appending methods below.
    /// </summary>
    public sealed class Writer : IDisposable
    {
        private char[] _buffer;
        private int _length;

        public Writer(int capacity) => _buffer = ArrayPool<char>.Shared.Rent(capacity);

        private Span<char> Room(int needed)
        {
            if (_buffer.Length - _length < needed)
            {
                var larger = ArrayPool<char>.Shared.Rent(Math.Max(_buffer.Length * 2, _length + needed));
                _buffer.AsSpan(0, _length).CopyTo(larger);
                ArrayPool<char>.Shared.Return(_buffer);
                _buffer = larger;
            }
            return _buffer.AsSpan(_length);
        }

        public void Char(char c)
        {
            Room(1)[0] = c;
            _length++;
        }

        public void Whole(long value)
        {
            value.TryFormat(Room(20), out int written, default, CultureInfo.InvariantCulture);
            _length += written;
        }

        public void Float(float value)
        {
            if (!float.IsFinite(value)) { Char('0'); return; }
            value.TryFormat(Room(32), out int written, "R", CultureInfo.InvariantCulture);
            _length += written;
        }

        public void Text(string? value)
        {
            int length = value?.Length ?? 0;
            var room = Room(length + 2);
            room[0] = '"';
            value.AsSpan().CopyTo(room[1..]);
            room[length + 1] = '"';
            _length += length + 2;
        }

        public override string ToString() => new(_buffer, 0, _length);

        public void Dispose()
        {
            ArrayPool<char>.Shared.Return(_buffer);
            _buffer = [];
            _length = 0;
        }
    }

    /// <summary>Appends a whole number in invariant decimal digits.</summary>
    public static void AppendWhole(StringBuilder text, long value)
    {
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out int written, default, CultureInfo.InvariantCulture);
        text.Append(digits[..written]);
    }

    /// <summary>
    /// Appends a 32-bit float in its shortest invariant form that reads back to the same float, with a
    /// "." so it reads back as a float; a value that is not finite is written as 0.
    /// </summary>
    public static void AppendFloat(StringBuilder text, float value)
    {
        if (!float.IsFinite(value)) { text.Append('0'); return; }
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out int written, "R", CultureInfo.InvariantCulture);
        text.Append(digits[..written]);
    }

    /// <summary>Appends a text between double quotes, as it is.</summary>
    public static void AppendText(StringBuilder text, string? value) => text.Append('"').Append(value).Append('"');

    /// <summary>True when a text can travel in the array unchanged: no double quote and no backslash.</summary>
    public static bool IsCarriable(string? value) => value == null || value.AsSpan().IndexOfAny('"', '\\') < 0;

    /// <summary>The text without its double quotes and backslashes.</summary>
    public static string Carriable(string value) => value.Replace("\"", "").Replace("\\", "");
}
