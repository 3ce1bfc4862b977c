/*
 * Turns text into line segments for a caller to paint: a table holds each glyph as polylines, and
 * the layout code scales and places them in fixed-width cells, one per char of the string. Shape
 * asks Width for the total extent so it can centre the text, then walks the chars from left to
 * right. Both must therefore use the same advance per char, or the text drifts off centre. Lookups
 * go through Normalise, so a new table key must be a char that Normalise can return. The table is
 * filled once and only read afterwards.
 */
using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// A small stroke font for generated images: Latin capitals, digits and a few signs, each a set of
/// lines on a 4 x 6 grid, drawn as rounded strokes. Lower case is drawn as capitals; other
/// characters leave a gap.
/// </summary>
public static class StrokeFont
{
    /// <summary>
    /// Grid units, not pixels; Gap is the space between neighbouring cells and is the only one of
    /// these that the spacing argument scales.
    /// </summary>
    private const float GlyphWidth = 4f, GlyphHeight = 6f, Gap = 1.6f;

    /// <summary>
    /// Each inner array is one pen stroke as flat x, y pairs, with y growing downwards from 0 at
    /// the top to 6 at the baseline. Strokes are not joined to each other. A dot is a 0.1 unit
    /// line, because a single point would yield no segment.
    /// </summary>
    private static readonly Dictionary<char, float[][]> Glyphs = new()
    {
        ['0'] = new[] { P(1, 0, 3, 0, 4, 1, 4, 5, 3, 6, 1, 6, 0, 5, 0, 1, 1, 0), P(3.2f, 1.2f, 0.8f, 4.8f) },
        ['1'] = new[] { P(1, 1, 2, 0, 2, 6), P(1, 6, 3, 6) },
        ['2'] = new[] { P(0, 1, 1, 0, 3, 0, 4, 1, 4, 2, 0, 6, 4, 6) },
        ['3'] = new[] { P(0, 0, 4, 0, 2, 2.5f, 3, 2.5f, 4, 3.5f, 4, 5, 3, 6, 1, 6, 0, 5) },
        ['4'] = new[] { P(3, 6, 3, 0, 0, 4, 4, 4) },
        ['5'] = new[] { P(4, 0, 0, 0, 0, 2.5f, 3, 2.5f, 4, 3.5f, 4, 5, 3, 6, 0, 6) },
        ['6'] = new[] { P(3, 0, 1, 0, 0, 1, 0, 5, 1, 6, 3, 6, 4, 5, 4, 3.5f, 3, 2.5f, 0, 2.5f) },
        ['7'] = new[] { P(0, 0, 4, 0, 1.5f, 6) },
        ['8'] = new[] { P(1, 0, 3, 0, 4, 1, 4, 2, 3, 3, 1, 3, 0, 2, 0, 1, 1, 0), P(1, 3, 0, 4, 0, 5, 1, 6, 3, 6, 4, 5, 4, 4, 3, 3) },
        ['9'] = new[] { P(4, 3.5f, 1, 3.5f, 0, 2.5f, 0, 1, 1, 0, 3, 0, 4, 1, 4, 5, 3, 6, 1, 6) },
        ['A'] = new[] { P(0, 6, 2, 0, 4, 6), P(0.7f, 4, 3.3f, 4) },
        ['B'] = new[] { P(0, 0, 0, 6, 3, 6, 4, 5, 4, 4, 3, 3, 0, 3), P(0, 0, 3, 0, 4, 1, 4, 2, 3, 3) },
        ['C'] = new[] { P(4, 1, 3, 0, 1, 0, 0, 1, 0, 5, 1, 6, 3, 6, 4, 5) },
        ['D'] = new[] { P(0, 0, 0, 6, 2.5f, 6, 4, 4.5f, 4, 1.5f, 2.5f, 0, 0, 0) },
        ['E'] = new[] { P(4, 0, 0, 0, 0, 6, 4, 6), P(0, 3, 3, 3) },
        ['F'] = new[] { P(4, 0, 0, 0, 0, 6), P(0, 3, 3, 3) },
        ['G'] = new[] { P(4, 1, 3, 0, 1, 0, 0, 1, 0, 5, 1, 6, 3, 6, 4, 5, 4, 3.5f, 2.5f, 3.5f) },
        ['H'] = new[] { P(0, 0, 0, 6), P(4, 0, 4, 6), P(0, 3, 4, 3) },
        ['I'] = new[] { P(1, 0, 3, 0), P(2, 0, 2, 6), P(1, 6, 3, 6) },
        ['J'] = new[] { P(4, 0, 4, 5, 3, 6, 1, 6, 0, 5) },
        ['K'] = new[] { P(0, 0, 0, 6), P(4, 0, 0, 3.5f), P(1.3f, 2.6f, 4, 6) },
        ['L'] = new[] { P(0, 0, 0, 6, 4, 6) },
        ['M'] = new[] { P(0, 6, 0, 0, 2, 3, 4, 0, 4, 6) },
        ['N'] = new[] { P(0, 6, 0, 0, 4, 6, 4, 0) },
        ['O'] = new[] { P(1, 0, 3, 0, 4, 1, 4, 5, 3, 6, 1, 6, 0, 5, 0, 1, 1, 0) },
        ['P'] = new[] { P(0, 6, 0, 0, 3, 0, 4, 1, 4, 2, 3, 3, 0, 3) },
        ['Q'] = new[] { P(1, 0, 3, 0, 4, 1, 4, 5, 3, 6, 1, 6, 0, 5, 0, 1, 1, 0), P(2.5f, 4.5f, 4, 6) },
        ['R'] = new[] { P(0, 6, 0, 0, 3, 0, 4, 1, 4, 2, 3, 3, 0, 3), P(2, 3, 4, 6) },
        ['S'] = new[] { P(4, 1, 3, 0, 1, 0, 0, 1, 0, 2, 1, 3, 3, 3, 4, 4, 4, 5, 3, 6, 1, 6, 0, 5) },
        ['T'] = new[] { P(0, 0, 4, 0), P(2, 0, 2, 6) },
        ['U'] = new[] { P(0, 0, 0, 5, 1, 6, 3, 6, 4, 5, 4, 0) },
        ['V'] = new[] { P(0, 0, 2, 6, 4, 0) },
        ['W'] = new[] { P(0, 0, 1, 6, 2, 3, 3, 6, 4, 0) },
        ['X'] = new[] { P(0, 0, 4, 6), P(4, 0, 0, 6) },
        ['Y'] = new[] { P(0, 0, 2, 3, 4, 0), P(2, 3, 2, 6) },
        ['Z'] = new[] { P(0, 0, 4, 0, 0, 6, 4, 6) },
        ['+'] = new[] { P(2, 1.5f, 2, 4.5f), P(0.5f, 3, 3.5f, 3) },
        ['-'] = new[] { P(0.5f, 3, 3.5f, 3) },
        ['x'] = new[] { P(0.6f, 1.6f, 3.4f, 4.4f), P(3.4f, 1.6f, 0.6f, 4.4f) },
        ['/'] = new[] { P(4, 0, 0, 6) },
        ['%'] = new[] { P(0, 6, 4, 0), P(0.4f, 0.4f, 1.4f, 0.4f, 1.4f, 1.4f, 0.4f, 1.4f, 0.4f, 0.4f), P(2.6f, 4.6f, 3.6f, 4.6f, 3.6f, 5.6f, 2.6f, 5.6f, 2.6f, 4.6f) },
        ['?'] = new[] { P(0, 1, 1, 0, 3, 0, 4, 1, 4, 2, 2, 3.5f, 2, 4.2f), P(2, 5.8f, 2, 5.9f) },
        ['!'] = new[] { P(2, 0, 2, 4), P(2, 5.8f, 2, 5.9f) },
        ['.'] = new[] { P(2, 5.8f, 2, 5.9f) },
        ['~'] = new[] { P(0, 3.5f, 1, 2.5f, 2, 3.5f, 3, 2.5f, 4, 3.5f) },
    };

    private static float[] P(params float[] xy) => xy;

    /// <summary>
    /// Space counts as supported although it has no glyph, so true here does not promise that Shape
    /// returns something: a text of only spaces gives null.
    /// </summary>
    public static bool Has(char c) => c == ' ' || Glyphs.ContainsKey(Normalise(c));

    /// <summary>Width of a text in pixels at a cap height.</summary>
    public static float Width(string text, float height, float spacing = 1f)
    {
        // Without this the formula below would count -1 gaps and return a negative width.
        if (text.Length == 0) return 0;
        float unit = height / GlyphHeight;
        // There is one gap fewer than chars: "10" at height 60 has unit 10 and gives (2 * 4 + 1 *
        // 1.6) * 10 = 96.
        return (text.Length * GlyphWidth + (text.Length - 1) * Gap * spacing) * unit;
    }

    /// <summary>The strokes of a text centred on a point, or null when it draws nothing.</summary>
    public static Shape? Shape(string text, float cx, float cy, float height, float weight = 0.17f, float spacing = 1f)
    {
        float unit = height / GlyphHeight;
        // Left edge of the first cell: "10" at height 60 centred on 100 starts at 100 - 96 / 2 =
        // 52.
        float x = cx - Width(text, height, spacing) / 2;
        float top = cy - height / 2;
        var segments = new List<(Vector2, Vector2)>();
        foreach (char raw in text)
        {
            if (Glyphs.TryGetValue(Normalise(raw), out var strokes))
            {
                // Consecutive points share an end, so the index moves by one pair while reading
                // two: the six numbers of 'L' give two segments.
                foreach (var s in strokes)
                    for (int i = 0; i + 3 < s.Length; i += 2)
                        segments.Add((new Vector2(x + s[i] * unit, top + s[i + 1] * unit), new Vector2(x + s[i + 2] * unit, top + s[i + 3] * unit)));
            }
            // Advances for chars without a glyph too, since Width counts them; at height 60 and
            // spacing 1 the step is 56.
            x += (GlyphWidth + Gap * spacing) * unit;
        }
        // The Engine prefix is needed because plain Shape would mean this method here. Height 60
        // at the default weight passes 60 * 0.17 / 2 = 5.1.
        return segments.Count == 0 ? null : Engine.Shape.Lines(segments, height * weight / 2);
    }

    /// <summary>
    /// Lower case 'x' stays as it is because it has its own glyph, the small times sign that '×'
    /// also maps to; only 'X' draws the letter. Invariant casing keeps 'i' mapping to 'I' under a
    /// Turkish culture, where the table would otherwise miss it.
    /// </summary>
    private static char Normalise(char c) => c is >= 'a' and <= 'z' && c != 'x' ? char.ToUpperInvariant(c) : c == '×' ? 'x' : c;
}
