using System.Text;

namespace IdleBattle.Engine;

/// <summary>A stretch of text in one colour, as a label shows it.</summary>
public readonly record struct TextRun(string Text, Rgba Color, bool Strike);

/// <summary>
/// The label colour markup: "[RRGGBB]" starts a run in that colour and "[-]" ends the innermost
/// open colour or strike-through; runs nest. "[s]" starts a strike-through, ended by "[/s]" or "[-]".
/// "[AA]" (two hex digits) sets the alpha of what follows ("[66]" dims, "[ff]" restores). "[[]" shows
/// a plain "[" (see <see cref="Escape"/>). Any other bracketed text is shown as it stands.
/// </summary>
public static class Markup
{
    /// <summary>One parsed run: <see cref="Rgb"/> null means the label's own colour.</summary>
    internal readonly record struct Span(string Text, Rgba? Rgb, float Alpha, bool Strike);

    internal static List<Span> ParseSpans(string text)
    {
        var spans = new List<Span>();
        var stack = new List<(bool IsStrike, Rgba? PreviousRgb)>();
        Rgba? rgb = null;
        float alpha = 1f;
        int strikes = 0;
        var sb = new StringBuilder();

        void Flush()
        {
            if (sb.Length == 0) return;
            spans.Add(new Span(sb.ToString(), rgb, alpha, strikes > 0));
            sb.Clear();
        }

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            int close = c == '[' ? text.IndexOf(']', i + 1) : -1;
            if (close < 0) { sb.Append(c); continue; }
            var tag = text.AsSpan(i + 1, close - i - 1);
            if (tag is "[") sb.Append('[');
            else if (tag is "-")
            {
                Flush();
                if (stack.Count > 0)
                {
                    var top = stack[^1];
                    stack.RemoveAt(stack.Count - 1);
                    if (top.IsStrike) strikes--; else rgb = top.PreviousRgb;
                }
            }
            else if (tag is "s")
            {
                Flush();
                stack.Add((true, null));
                strikes++;
            }
            else if (tag is "/s")
            {
                Flush();
                int at = stack.FindLastIndex(e => e.IsStrike);
                if (at >= 0) { stack.RemoveAt(at); strikes--; }
            }
            else if (tag.Length == 6 && Rgba.FromHex(tag) is Rgba colour)
            {
                Flush();
                stack.Add((false, rgb));
                rgb = colour;
            }
            else if (tag.Length == 2 && IsHex(tag[0]) && IsHex(tag[1]))
            {
                Flush();
                alpha = Convert.ToInt32(tag.ToString(), 16) / 255f;
            }
            else { sb.Append(c); continue; }
            i = close;
        }
        Flush();
        return spans;
    }

    /// <summary>The runs of a marked-up text drawn over a base colour (the label's colour and alpha).</summary>
    public static List<TextRun> Parse(string text, Rgba baseColor) =>
        ParseSpans(text).Select(s => new TextRun(s.Text, Resolve(s, baseColor), s.Strike)).ToList();

    /// <summary>A text that shows exactly as given inside marked-up text: none of its brackets starts a code.</summary>
    public static string Escape(string text) => text.Contains('[') ? text.Replace("[", "[[]", StringComparison.Ordinal) : text;

    /// <summary>The text without its markup codes.</summary>
    public static string Strip(string text)
    {
        var spans = ParseSpans(text);
        return spans.Count == 1 ? spans[0].Text : string.Concat(spans.Select(s => s.Text));
    }

    internal static Rgba Resolve(in Span s, Rgba baseColor) =>
        (s.Rgb ?? baseColor).WithAlpha(baseColor.A * s.Alpha);

    private static bool IsHex(char c) => c is >= '0' and <= '9' or >= 'a' and <= 'f' or >= 'A' and <= 'F';
}
