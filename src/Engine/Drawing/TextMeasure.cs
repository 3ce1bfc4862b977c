namespace IdleBattle.Engine;

/// <summary>Glyph advances and line heights of the fonts a host draws with.</summary>
public interface ITextMeasurer
{
    /// <summary>Horizontal advance of one codepoint at a font size, in design units.</summary>
    float Advance(int codepoint, FontFace face, bool bold, float size);

    /// <summary>Called before a text is measured, so a host can load all its glyphs at once.</summary>
    void Prepare(string text, FontFace face, bool bold) { }
}

/// <summary>
/// The measurer text layout uses. Hosts with real fonts install theirs; without one, proportions
/// close to the game's fonts are used, so headless layout behaves like the window's.
/// </summary>
public static class TextMeasure
{
    private static ITextMeasurer _current = new ApproximateTextMeasurer();

    public static ITextMeasurer Current
    {
        get => _current;
        set { _current = value ?? new ApproximateTextMeasurer(); Version++; }
    }

    /// <summary>Changes whenever the measurer is replaced, so cached layouts know to redo themselves.</summary>
    public static int Version { get; private set; }

    public static float Width(string text, FontFace face, bool bold, float size)
    {
        float w = 0;
        var measurer = _current;
        measurer.Prepare(text, face, bold);
        foreach (var rune in text.EnumerateRunes()) w += measurer.Advance(rune.Value, face, bold, size);
        return w;
    }
}

/// <summary>Typical advances of a proportional Latin face and a Hangul face, per em.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float Advance(int c, FontFace face, bool bold, float size)
    {
        float em = c switch
        {
            ' ' => 0.3f,
            'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '|' or '\'' or 'I' => 0.28f,
            'f' or 't' or 'r' or '(' or ')' or '[' or ']' or '-' => 0.38f,
            'm' or 'w' or 'M' or 'W' or '%' => 0.85f,
            >= '0' and <= '9' => 0.58f,
            >= 'A' and <= 'Z' => 0.66f,
            < 0x80 => 0.55f,
            >= 0xAC00 and <= 0xD7A3 or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F => 0.92f,
            _ => 1f,
        };
        return em * size * (bold ? 1.05f : 1f);
    }
}
