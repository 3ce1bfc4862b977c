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
/// Text widths with the measurer of the current world (<see cref="World.TextMeasurer"/>). Hosts with
/// real fonts install theirs; without one, proportions close to the game's fonts are used, so
/// headless layout behaves like the window's.
/// </summary>
public static class TextMeasure
{
    public static ITextMeasurer Current
    {
        get => World.Current.TextMeasurer;
        set => World.Current.TextMeasurer = value;
    }

    /// <summary>Changes whenever the measurer is replaced, so cached layouts know to redo themselves.</summary>
    public static int Version => World.Current.TextMeasureVersion;

    public static float Width(string text, FontFace face, bool bold, float size) => Width(World.Current.TextMeasurer, text, face, bold, size);

    public static float Width(ITextMeasurer measurer, string text, FontFace face, bool bold, float size)
    {
        float w = 0;
        measurer.Prepare(text, face, bold);
        foreach (var rune in text.EnumerateRunes()) w += measurer.Advance(rune.Value, face, bold, size);
        return w;
    }
}

/// <summary>
/// The advances of the bundled fonts (Nanum Gothic for text, DejaVu Sans for numbers, in
/// hundredths of an em for printable ASCII), so headless layout matches the window's. Hangul and
/// other characters take the text face's full width.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    private static readonly byte[] Text = { 24,36,37,52,52,94,63,26,31,31,52,56,26,31,26,32,52,52,52,52,52,52,52,52,52,52,26,26,47,56,47,47,75,63,52,58,63,50,43,69,63,21,31,55,42,84,63,68,50,68,54,47,47,63,57,89,57,57,47,31,84,31,56,47,21,47,52,42,52,47,31,52,52,21,23,45,21,78,52,52,52,52,31,36,31,52,42,73,44,40,42,26,21,26,56 };
    private static readonly byte[] Numbers = { 27,34,39,71,54,81,66,23,33,33,42,71,27,30,27,28,54,54,54,54,54,54,54,54,54,54,28,28,71,71,71,45,85,58,58,59,66,54,49,66,64,25,25,56,47,74,64,67,51,67,59,54,52,62,58,84,58,52,58,33,28,33,71,42,42,52,54,47,54,52,30,54,54,23,23,49,23,83,54,52,54,54,35,44,33,54,50,70,50,50,45,54,28,54,71 };
    private static readonly byte[] NumbersBold = { 29,39,44,71,59,86,74,26,39,39,44,71,32,35,32,31,59,59,59,59,59,59,59,59,59,59,34,34,71,71,71,49,85,66,65,63,71,58,58,70,71,31,31,66,54,85,71,73,62,73,66,61,58,69,66,94,66,62,62,39,31,39,71,42,42,57,61,50,61,58,37,61,61,29,29,57,29,89,61,59,61,61,42,51,41,61,55,79,55,55,50,61,31,61,71 };

    public float Advance(int c, FontFace face, bool bold, float size)
    {
        if (c is >= 32 and <= 126)
        {
            var table = face == FontFace.Text ? Text : bold ? NumbersBold : Numbers;
            return table[c - 32] / 100f * size;
        }
        return 0.81f * size;
    }
}
