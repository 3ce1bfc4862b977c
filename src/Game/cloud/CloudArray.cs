using System.Globalization;
using System.Text;

namespace IdleBattle;

/// <summary>What a saved-game element is: a number (whole and float value) or a quoted text.</summary>
public enum CloudElementKind { Number, Text }

/// <summary>
/// One element of a saved-game array. A number keeps its float value and, when it has no ".",
/// its 64-bit whole value (0 for a fraction); <see cref="IsWhole"/> is false when that whole value
/// could not be read (an exponent, an overflow, NaN, Infinity or no number at all), and
/// <see cref="IsFinite"/> false when even the float value could not.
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
                elements.Add(Element(element));
            }
            start = i + 1;
            if (!closes) continue;
            if (span[(i + 1)..].Trim().Length != 0) { problem = "text follows the closing \"]\""; return null; }
            return elements;
        }
        problem = inside ? "a quoted text is not closed" : "the array is not closed";
        return null;
    }

    private static CloudElement Element(ReadOnlySpan<char> element)
    {
        if (element[0] == '"')
            return new CloudElement(CloudElementKind.Text, 0, 0, element.Length >= 2 ? element[1..^1].ToString() : "", false, false);
        bool finite = double.TryParse(element, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value);
        if (!finite) value = 0;
        // A fraction's whole value is 0; without a "." the digits must fit 64 bits.
        bool whole = finite;
        long number = 0;
        if (element.IndexOf('.') < 0)
            whole = long.TryParse(element, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
        return new CloudElement(CloudElementKind.Number, number, value, null, whole, finite);
    }

    // ---- writing -------------------------------------------------------------------------------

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
