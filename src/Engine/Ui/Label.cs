/*
 * Turns marked-up text into printed lines and draws them with alignment, colour runs,
 * strike-through and a shadow or outline. Setters that affect parsing or line breaking drop the
 * cached layout, and the next measurement or draw rebuilds it through GetLayout. That method
 * parses the text into spans if needed, has Layout.Build break them into lines of glyphs, then
 * shrinks or clamps the result to the box. Glyphs and segments hold indexes into the shared span
 * list, so a layout must not outlive the spans it was built from. Alignment, italics, effects and
 * the typewriter limit are applied to a finished layout.
 */
using System.Numerics;
using System.Text;

namespace IdleBattle.Engine;

public enum TextAlignment { Left, Center, Right }

/// <summary>What a label does with text that does not fit its box.</summary>
public enum Overflow
{
    /// <summary>No box: one line per line break, the label is as large as its text.</summary>
    ResizeFreely,
    /// <summary>Wraps in <see cref="Label.Width"/>; the height follows the text.</summary>
    ResizeHeight,
    /// <summary>Wraps in the width and shrinks the font until the text fits the box.</summary>
    ShrinkContent,
    /// <summary>Wraps in the width and drops the lines below the box.</summary>
    ClampContent,
}

public enum LabelEffect { None, Shadow, Outline }

/// <summary>
/// Text with the colour markup, in one of the two faces, at a size, bold or italic, aligned and
/// wrapped in a box. Tests read <see cref="PlainText"/>, <see cref="VisibleText"/> and <see cref="Runs"/>.
/// </summary>
public sealed class Label : Widget
{
    private string _text = "";
    private FontFace _font;
    private float _fontSize = 30;
    private bool _bold, _markup = true;
    private float _width, _height;
    private Overflow _overflow;
    private int _maxLines;
    private float _lineSpacing = 0.15f;
    /// <summary>
    /// Null means it must be built again; read it through GetLayout, which also checks the measure
    /// version.
    /// </summary>
    private Layout? _layout;
    private int _layoutMeasureVersion = -1;
    /// <summary>
    /// Empty doubles as the mark for "not parsed yet"; see EnsureParsed.
    /// </summary>
    private List<Markup.Span> _spans = new();
    private string _plain = "";

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            // The old layout goes before the event is raised, so a handler that reads Size or
            // PlainText gets the values of the new text.
            Invalidate(reparse: true);
            TextChanged?.Invoke();
        }
    }

    /// <summary>The text was set to a different one.</summary>
    public event Action? TextChanged;

    public FontFace Font { get => _font; set { if (_font != value) { _font = value; Invalidate(); } } }
    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = Math.Max(1f, value); Invalidate(); } } }
    public bool Bold { get => _bold; set { if (_bold != value) { _bold = value; Invalidate(); } } }
    /// <summary>
    /// Neither this nor Alignment invalidates: Advance takes no italic flag, and line breaks do not
    /// depend on where a line is placed.
    /// </summary>
    public bool Italic { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public Overflow Overflow { get => _overflow; set { if (_overflow != value) { _overflow = value; Invalidate(); } } }
    /// <summary>Box width for wrapping (0: no wrapping).</summary>
    public float Width { get => _width; set { if (_width != value) { _width = Math.Max(0, value); Invalidate(); } } }
    /// <summary>Box height for shrinking and clamping (0: no limit).</summary>
    public float Height { get => _height; set { if (_height != value) { _height = Math.Max(0, value); Invalidate(); } } }
    /// <summary>
    /// 0 sets no limit and negative values become 0. Under ClampContent the smaller of this and the
    /// number of lines that fit the height applies.
    /// </summary>
    public int MaxLines { get => _maxLines; set { if (_maxLines != value) { _maxLines = Math.Max(0, value); Invalidate(); } } }
    /// <summary>Space between lines as a fraction of the font size.</summary>
    public float LineSpacing { get => _lineSpacing; set { if (_lineSpacing != value) { _lineSpacing = value; Invalidate(); } } }
    /// <summary>Off: brackets are shown as they stand.</summary>
    public bool SupportMarkup { get => _markup; set { if (_markup != value) { _markup = value; Invalidate(reparse: true); } } }

    public LabelEffect Effect { get; set; }
    public Rgba EffectColor { get; set; } = new(0, 0, 0, 0.8f);
    public float EffectDistance { get; set; } = 2f;

    /// <summary>How many characters (line breaks not counted) are shown; -1 shows all (the typewriter sets it).</summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <summary>The label's box: the given width and height, or the printed size where none is given.</summary>
    public override Vector2 Size
    {
        get
        {
            var printed = PrintedSize;
            float w = _overflow == Overflow.ResizeFreely || _width <= 0 ? printed.X : _width;
            // The height test covers both modes. ResizeFreely and ResizeHeight report the printed
            // height even when a height has been set.
            float h = _overflow is Overflow.ShrinkContent or Overflow.ClampContent && _height > 0 ? _height : printed.Y;
            return new Vector2(w, h);
        }
        set { Width = value.X; Height = value.Y; }
    }

    /// <summary>The whole text without markup.</summary>
    public string PlainText { get { EnsureParsed(); return _plain; } }

    /// <summary>The text shown now: markup removed, cut by the typewriter and by clamping.</summary>
    public string VisibleText
    {
        get
        {
            var layout = GetLayout();
            var sb = new StringBuilder();
            // A negative count becomes the largest int, so one comparison with CharIndex serves
            // both the full and the partly typed text.
            int limit = VisibleCharacters < 0 ? int.MaxValue : VisibleCharacters;
            for (int l = 0; l < layout.Lines.Count; l++)
            {
                // A break is written for each printed line after the first, wrapped ones included,
                // once the limit has passed that line's first character. With "a", an empty line
                // and "b", a limit of 1 gives "a" without trailing breaks.
                if (l > 0 && layout.Lines[l].FirstChar < limit) sb.Append('\n');
                foreach (var g in layout.Lines[l].Glyphs)
                    if (g.CharIndex < limit) sb.Append(char.ConvertFromUtf32(g.Rune));
            }
            return sb.ToString();
        }
    }

    /// <summary>Characters of the text, line breaks not counted (what the typewriter counts).</summary>
    public int CharacterCount => GetLayout().CharacterCount;

    /// <summary>The colour runs of the text over the label's colour and final alpha.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            EnsureParsed();
            var baseColor = FinalColor;
            // Built from the spans, not the layout, so wrapping, clamping and the typewriter do
            // not shorten these runs.
            return _spans.Select(s => new TextRun(s.Text, Markup.Resolve(s, baseColor), s.Strike)).ToList();
        }
    }

    /// <summary>The plain text of each printed line (after wrapping).</summary>
    public IReadOnlyList<string> Lines => GetLayout().Lines.Select(l => string.Concat(l.Glyphs.Select(g => char.ConvertFromUtf32(g.Rune)))).ToList();

    /// <summary>The font size used after shrinking.</summary>
    public float PrintedFontSize => GetLayout().FontSize;

    /// <summary>
    /// Size after wrapping, shrinking and clamping. The typewriter does not reduce it, so the box
    /// stays still while text appears.
    /// </summary>
    public Vector2 PrintedSize => GetLayout().Size;

    /// <summary>The local rectangle the printed lines cover (their widest line across, all lines down), placed as they are drawn.</summary>
    public Rect PrintedRect
    {
        get
        {
            var layout = GetLayout();
            var rect = LocalRect;
            // Placing the widest line bounds the others too, since they share its left edge, right
            // edge or centre. In a rectangle from -100 to 100, centred text 80 wide starts at -100
            // + (200 - 80) / 2 = -40.
            float width = layout.MaxLineWidth;
            float left = rect.Min.X + Alignment switch
            {
                TextAlignment.Left => 0,
                TextAlignment.Right => rect.Width - width,
                _ => (rect.Width - width) / 2,
            };
            float top = VerticalStart(rect, layout.Size.Y);
            return new Rect(new Vector2(left, top - layout.Size.Y), new Vector2(left + width, top));
        }
    }

    /// <summary>The design-space bounds of the printed lines.</summary>
    public Rect PrintedWorldBounds
    {
        get
        {
            var r = PrintedRect;
            return Rect.Bounds(Quad.FromLocal(r.Min.X, r.Min.Y, r.Max.X, r.Max.Y, GameObject.LocalToWorld));
        }
    }

    /// <summary>Whether the label holds a layout now (it makes one when measured or drawn).</summary>
    public bool HasLayout => _layout != null;

    /// <summary>A destroyed label keeps no layout, whoever still holds the widget.</summary>
    protected internal override void OnDestroy() => Invalidate(reparse: true);

    /// <summary>
    /// Pass reparse when the text or the markup switch changes; clearing the spans is what makes
    /// EnsureParsed run again. Changes of font or box keep the spans and only lose the line breaks.
    /// </summary>
    private void Invalidate(bool reparse = false)
    {
        _layout = null;
        if (reparse) _spans.Clear();
    }

    private void EnsureParsed()
    {
        if (_spans.Count > 0 || _text.Length == 0) { if (_text.Length == 0) _plain = ""; return; }
        // Without markup the whole text is one span, with a null colour that resolves to the
        // label's own, full alpha and no strike.
        _spans = _markup ? Markup.ParseSpans(_text) : new List<Markup.Span> { new(_text, null, 1f, false) };
        _plain = string.Concat(_spans.Select(s => s.Text));
    }

    private Layout GetLayout()
    {
        // A change of World.TextMeasureVersion makes the stored glyph advances stale, though no
        // property of this label has changed.
        if (_layout != null && _layoutMeasureVersion == World.TextMeasureVersion) return _layout;
        EnsureParsed();
        _layoutMeasureVersion = World.TextMeasureVersion;
        bool wraps = _overflow != Overflow.ResizeFreely && _width > 0;
        // Layout.Build takes 0 as "do not wrap".
        float wrap = wraps ? _width : 0;
        var layout = Layout.Build(World.TextMeasurer, _spans, _font, _bold, _fontSize, wrap, _lineSpacing);
        if (_overflow == Overflow.ShrinkContent)
        {
            float size = _fontSize;
            while (size > 4 && !Fits(layout))
            {
                // Each step takes off about 6 percent, rounded down: 30, 28, 26, 24 and so on.
                // Rounding down removes at least one unit from a whole size, so the loop ends at 4
                // at the latest, and text that still does not fit is kept at that size.
                size = MathF.Max(4, MathF.Floor(size * 0.94f));
                layout = Layout.Build(World.TextMeasurer, _spans, _font, _bold, size, wrap, _lineSpacing);
            }
        }
        int maxLines = _maxLines;
        if (_overflow == Overflow.ClampContent && _height > 0)
        {
            float advance = layout.FontSize * (1 + _lineSpacing);
            // The last line has no gap below it, so one gap is added to the height before
            // dividing. For height 100, size 30 and spacing 0.15 that is (100 + 4.5) / 34.5, or 3
            // lines, which measure 99. At least one line is kept even in a lower box.
            int fit = Math.Max(1, (int)((_height + layout.FontSize * _lineSpacing) / advance));
            maxLines = maxLines == 0 ? fit : Math.Min(maxLines, fit);
        }
        if (maxLines > 0) layout.Clamp(maxLines);
        return _layout = layout;
    }

    /// <summary>
    /// A side of 0 sets no limit, and the 0.01 margin keeps float rounding from forcing another
    /// shrink step.
    /// </summary>
    private bool Fits(Layout layout) =>
        (_height <= 0 || layout.Size.Y <= _height + 0.01f) && (_width <= 0 || layout.MaxLineWidth <= _width + 0.01f);

    public override void Draw(ICanvas canvas)
    {
        var layout = GetLayout();
        if (layout.Lines.Count == 0) return;
        float alpha = FinalAlpha;
        if (alpha <= 0.001f) return;
        var rect = LocalRect;
        var world = GameObject.LocalToWorld;
        float size = layout.FontSize;
        float advance = size * (1 + _lineSpacing);
        float top = VerticalStart(rect, layout.Size.Y);
        int limit = VisibleCharacters < 0 ? int.MaxValue : VisibleCharacters;
        var baseColor = Color.WithAlpha(alpha);

        for (int l = 0; l < layout.Lines.Count; l++)
        {
            var line = layout.Lines[l];
            // First characters do not decrease from line to line, so the lines after this one are
            // hidden as well.
            if (line.FirstChar >= limit) break;
            // The full line's width is used even when the typewriter shows part of it, so letters
            // already shown do not shift as more appear.
            float x = rect.Min.X + Alignment switch
            {
                TextAlignment.Left => 0,
                TextAlignment.Right => rect.Width - line.Width,
                _ => (rect.Width - line.Width) / 2,
            };
            float y = top - l * advance;
            var segments = line.Segments(limit);
            for (int k = 0; k < segments.Count; k++)
            {
                var seg = segments[k];
                var span = _spans[seg.SpanIndex];
                var colour = Markup.Resolve(span, baseColor);
                var style = new TextStyle(_font, size, colour, _bold, Italic);
                var origin = new Vector2(x + seg.X, y);
                // Drawn before the text so that the text covers it. The run's own alpha is passed
                // on, so a dimmed run gets an equally dimmed effect.
                if (Effect != LabelEffect.None) DrawEffect(canvas, seg.Text, origin, world, style, colour.A);
                canvas.DrawText(seg.Text, TextTransform(origin, world), style);
                if (span.Strike) DrawStrike(canvas, origin, seg.Width, size, world, colour);
            }
        }
    }

    /// <summary>
    /// Gives the y of the first line's top edge, with y pointing up; lines go down from there. For
    /// a rectangle from -50 to 50 and text 40 high, top pivots give 50, bottom pivots -10 and the
    /// others 20.
    /// </summary>
    private float VerticalStart(Rect rect, float printedHeight) => Pivot switch
    {
        Pivot.TopLeft or Pivot.Top or Pivot.TopRight => rect.Max.Y,
        Pivot.BottomLeft or Pivot.Bottom or Pivot.BottomRight => rect.Min.Y + printedHeight,
        _ => rect.Center.Y + printedHeight / 2,
    };

    /// <summary>
    /// The leftmost matrix applies first: glyphs are flipped, because text runs down while label
    /// space runs up, then moved to the origin, then taken to the world. Flipping after the move
    /// would negate the origin's y too.
    /// </summary>
    private static Matrix3x2 TextTransform(Vector2 origin, in Matrix3x2 world) =>
        Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(origin) * world;

    private void DrawEffect(ICanvas canvas, string text, Vector2 origin, in Matrix3x2 world, TextStyle style, float alpha)
    {
        // The two alphas multiply: an effect at 0.8 behind a run at 0.5 is drawn at 0.4.
        var shadow = style with { Color = EffectColor.WithAlpha(EffectColor.A * alpha) };
        float d = EffectDistance;
        if (Effect == LabelEffect.Shadow)
        {
            canvas.DrawText(text, TextTransform(origin + new Vector2(d, -d), world), shadow);
            return;
        }
        canvas.DrawTextOutline(text, TextTransform(origin, world), shadow, d);
    }

    private static void DrawStrike(ICanvas canvas, Vector2 origin, float width, float size, in Matrix3x2 world, Rgba colour)
    {
        // The origin is the line's top, so the bar is centred 0.55 of the font size below it. At
        // size 30 it is 2.1 thick; the minimum half-height keeps it 2 thick at small sizes.
        float mid = origin.Y - size * 0.55f;
        float half = MathF.Max(1f, size * 0.035f);
        canvas.DrawQuad(Quad.FromLocal(origin.X, mid - half, origin.X + width, mid + half, world), null, default, colour);
    }

    // ---- layout ----------------------------------------------------------------------------

    private readonly record struct Glyph(int Rune, int SpanIndex, float Advance, int CharIndex);

    /// <summary>
    /// X counts from the line's left edge, before alignment. Width includes trailing spaces, which
    /// Line.Width leaves out.
    /// </summary>
    private readonly record struct Segment(string Text, int SpanIndex, float X, float Width);

    private sealed class Line
    {
        public readonly List<Glyph> Glyphs = new();
        public float Width;
        public int FirstChar;
        private List<Segment>? _whole;

        /// <summary>The line's runs of one colour, cut after <paramref name="limit"/> characters (the whole line is cached).</summary>
        public IReadOnlyList<Segment> Segments(int limit)
        {
            // A limit beyond the last glyph gives the same result as no limit, so that list can be
            // kept for the life of the layout. Shorter cuts are built on each call.
            bool whole = Glyphs.Count == 0 || Glyphs[^1].CharIndex < limit;
            if (whole && _whole != null) return _whole;
            var list = Build(limit).ToList();
            if (whole) _whole = list;
            return list;
        }

        private IEnumerable<Segment> Build(int limit)
        {
            var sb = new StringBuilder();
            float x = 0, start = 0, w = 0;
            int span = -1;
            foreach (var g in Glyphs)
            {
                if (g.CharIndex >= limit) break;
                // A change of span closes the segment. With advances of 10, "ab" and "c" from two
                // spans give segments at 0, 20 wide, and at 20, 10 wide.
                if (g.SpanIndex != span && sb.Length > 0)
                {
                    yield return new Segment(sb.ToString(), span, start, w);
                    sb.Clear();
                    w = 0;
                }
                if (sb.Length == 0) { start = x; span = g.SpanIndex; }
                sb.Append(char.ConvertFromUtf32(g.Rune));
                x += g.Advance;
                w += g.Advance;
            }
            if (sb.Length > 0) yield return new Segment(sb.ToString(), span, start, w);
        }

        public void Measure()
        {
            Width = 0;
            int end = Glyphs.Count;
            while (end > 0 && Glyphs[end - 1].Rune == ' ') end--; // trailing spaces take no room
            for (int i = 0; i < end; i++) Width += Glyphs[i].Advance;
            // An empty line has no glyph to ask, so it keeps the index Finish gave it.
            FirstChar = Glyphs.Count > 0 ? Glyphs[0].CharIndex : FirstChar;
        }
    }

    /// <summary>
    /// The line breaks for one font size. Build makes it and Clamp may cut it; after that GetLayout
    /// caches it and the label just reads it.
    /// </summary>
    private sealed class Layout
    {
        public readonly List<Line> Lines = new();
        public float FontSize;
        public float LineSpacing;
        public int CharacterCount;
        public Vector2 Size;
        public float MaxLineWidth;

        public static Layout Build(ITextMeasurer measurer, List<Markup.Span> spans, FontFace face, bool bold, float size, float wrap, float spacing)
        {
            var layout = new Layout { FontSize = size, LineSpacing = spacing };
            var line = new Line();
            int lastBreak = -1, chars = 0;
            // Each text is prepared before the first Advance call, with the same face and weight
            // that the advances are asked for.
            for (int s = 0; s < spans.Count; s++) measurer.Prepare(spans[s].Text, face, bold);
            for (int s = 0; s < spans.Count; s++)
            {
                // Runes make a surrogate pair one character for wrapping and for the typewriter,
                // and replace a lone surrogate, which ConvertFromUtf32 would reject.
                foreach (var rune in spans[s].Text.EnumerateRunes())
                {
                    int cp = rune.Value;
                    // A line break becomes no glyph and takes no character index. The carriage
                    // return is skipped below, so the pair counts as one break.
                    if (cp == '\n') { layout.Finish(line, chars); line = new Line { FirstChar = chars }; lastBreak = -1; continue; }
                    if (cp == '\r') continue;
                    float adv = measurer.Advance(cp, face, bold, size);
                    // A space may hang over the edge, as Measure ignores it at the line's end. The
                    // glyph count test lets a glyph wider than the box stand on its line instead
                    // of leaving an empty one.
                    if (wrap > 0 && line.Glyphs.Count > 0 && LineWidth(line) + adv > wrap && cp != ' ')
                    {
                        var next = new Line();
                        // Moves the unfinished word to the next line. With advances of 10 and a
                        // wrap of 50, the third b of "aa bbb" does not fit: lastBreak is 3, so
                        // "bb" moves down and the b joins it. With no space on the line the word
                        // is cut here; right after a space nothing needs moving.
                        if (lastBreak > 0 && lastBreak < line.Glyphs.Count)
                        {
                            next.Glyphs.AddRange(line.Glyphs.GetRange(lastBreak, line.Glyphs.Count - lastBreak));
                            line.Glyphs.RemoveRange(lastBreak, line.Glyphs.Count - lastBreak);
                        }
                        layout.Finish(line, chars);
                        line = next;
                        lastBreak = -1;
                    }
                    line.Glyphs.Add(new Glyph(cp, s, adv, chars++));
                    if (cp == ' ') lastBreak = line.Glyphs.Count;
                }
            }
            // Also runs for empty text, which therefore has one empty line and the height of one
            // font size.
            layout.Finish(line, chars);
            layout.CharacterCount = chars;
            layout.Recount();
            return layout;
        }

        private static float LineWidth(Line line)
        {
            float w = 0;
            foreach (var g in line.Glyphs) w += g.Advance;
            return w;
        }

        private void Finish(Line line, int chars)
        {
            // Takes the index of the next character, so the typewriter reaches an empty line
            // together with the text after it.
            if (line.Glyphs.Count == 0) line.FirstChar = chars;
            line.Measure();
            Lines.Add(line);
        }

        public void Clamp(int maxLines)
        {
            if (Lines.Count > maxLines) Lines.RemoveRange(maxLines, Lines.Count - maxLines);
            // Size and widest line must follow the lines that remain. CharacterCount is left alone
            // and still covers the dropped ones.
            Recount();
        }

        private void Recount()
        {
            MaxLineWidth = Lines.Count == 0 ? 0 : Lines.Max(l => l.Width);
            int n = Lines.Count;
            // Gaps lie between lines only: three lines at size 30 and spacing 0.15 give 90 + 9 =
            // 99.
            Size = new Vector2(MaxLineWidth, n == 0 ? 0 : FontSize * n + FontSize * LineSpacing * (n - 1));
        }
    }
}
