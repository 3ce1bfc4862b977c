/*
 * Checks how a text label lays out, fits, colours and reveals its text. The tests build a label in
 * a headless host's world, change its overflow, pivot or alignment, and read back its lines, sizes
 * and rectangles. Where drawing matters, SceneDrawer draws the world onto a recording canvas, so
 * positions can be compared without real pixels. The later tests add a typewriter that types the
 * text over time, and a tree of panel, sprite and label whose alphas multiply.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

public class LabelTests
{
    [Fact]
    public void A_label_draws_its_runs_in_their_colours_and_strikes_through()
    {
        using var host = Hosts.New();
        var label = Ui.Label(null, "price", "[s]1,000[-] [FF0000]500[-]", Vector2.Zero);
        var canvas = new CountingCanvas();
        SceneDrawer.Draw(host.World, canvas);
        // The markup splits into three runs, and the lone space between the two tagged parts is a
        // run of its own, which is why the red one is at index 2 below.
        Assert.Equal(new[] { "1,000", " ", "500" }, canvas.Texts);
        var texts = canvas.Records.Where(r => r.Kind == "text").ToList();
        MarkupTests.AssertColour(new Rgba(1, 0, 0), texts[2].Color);
        // The strike line is drawn as a quad beside the text records, and just one is expected
        // because one run is struck.
        var strike = Assert.Single(canvas.Records, r => r.Kind == "quad");
        Assert.True(strike.Bounds.Width > 10, "the strike line covers the struck run");
        Assert.Equal("1,000 500", label.VisibleText);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_long_words_anywhere()
    {
        using var host = Hosts.New();
        var label = Ui.Label(null, "l", "가나다 라마바 사아자차카타파하", Vector2.Zero, 20);
        label.Overflow = Overflow.ResizeHeight;
        // The width comes to 72.9. At 16.2 a syllable, four take 64.8 and fit, while a fifth would
        // need 81.
        label.Width = 20 * 0.81f * 4.5f; // room for four Hangul syllables
        // A space stays at the end of the line it breaks. The last word has eight syllables and no
        // space, so it is cut after four.
        Assert.Equal(new[] { "가나다 ", "라마바 ", "사아자차", "카타파하" }, label.Lines);
        Assert.Equal(label.PrintedSize.Y, label.Size.Y);
        Assert.True(label.Size.X == label.Width);
    }

    [Theory]
    [InlineData(Pivot.TopLeft, TextAlignment.Left, 0)]
    [InlineData(Pivot.Center, TextAlignment.Center, 0.5f)]
    [InlineData(Pivot.Center, TextAlignment.Right, 1)]
    [InlineData(Pivot.BottomLeft, TextAlignment.Left, 0)]
    public void The_printed_rectangle_covers_the_lines_where_they_are_drawn(Pivot pivot, TextAlignment alignment, float across)
    {
        using var host = Hosts.New();
        var label = Ui.Label(null, "l", "line one\nthe second line", Vector2.Zero, 20);
        label.Pivot = pivot;
        label.Alignment = alignment;
        label.Size = new Vector2(400, 100);
        label.Overflow = Overflow.ShrinkContent;
        var box = label.LocalRect;
        var printed = label.PrintedRect;
        Assert.Equal(label.PrintedSize, printed.Size);
        // The lines sit in the box as the alignment and the pivot place them.
        float left = box.Min.X + across * (box.Width - printed.Width);
        // The factor across is the share of the free width left of the text: 0 puts it at the left
        // edge, 0.5 halves the slack, 1 pushes it to the right edge.
        Assert.Equal(left, printed.Min.X, 3);
        // Y grows upwards, so the printed top is the box's top for a top pivot, half the text
        // height above the centre for a centred one, and a full text height above the bottom for a
        // bottom one.
        float top = pivot == Pivot.Center ? box.Center.Y + printed.Height / 2 : pivot == Pivot.TopLeft ? box.Max.Y : box.Min.Y + printed.Height;
        Assert.Equal(top, printed.Max.Y, 3);
        var canvas = new CountingCanvas();
        SceneDrawer.Draw(host.World, canvas);
        foreach (var text in canvas.Records.Where(r => r.Kind == "text"))
            Assert.True(text.Bounds.Min.X >= printed.Min.X - 0.5f && text.Bounds.Max.X <= printed.Max.X + 0.5f, $"'{text}' is drawn outside {printed}");
    }

    [Fact]
    public void Shrinking_lowers_the_font_size_until_the_text_fits_its_box()
    {
        using var host = Hosts.New();
        var label = Ui.Label(null, "l", "a long line of text that does not fit", Vector2.Zero, 40);
        label.Overflow = Overflow.ShrinkContent;
        label.Width = 300;
        label.Height = 45;
        Assert.True(label.PrintedFontSize < 40);
        Assert.True(label.PrintedSize.Y <= 45 && label.PrintedSize.X <= 300);
        label.Text = "short";
        // The fit starts again from the label's own size of 40, not from the last shrunken size,
        // so a shorter text grows back.
        Assert.Equal(40, label.PrintedFontSize);
    }

    [Fact]
    public void Clamping_drops_the_lines_below_the_box_and_lines_break_at_newlines()
    {
        using var host = Hosts.New();
        var label = Ui.Label(null, "l", "one\ntwo\nthree", Vector2.Zero, 20);
        Assert.Equal(new[] { "one", "two", "three" }, label.Lines);
        label.Overflow = Overflow.ClampContent;
        label.Width = 500;
        label.Height = 50;
        // A box 50 high has room for two lines at size 20. The width of 500 keeps wrapping out of
        // the result.
        Assert.Equal(new[] { "one", "two" }, label.Lines);
        Assert.Equal("one\ntwo", label.VisibleText);
    }

    [Fact]
    public void Alignment_and_pivot_place_the_text_in_the_box()
    {
        using var host = Hosts.New();
        var label = Ui.Label(null, "l", "ab", new Vector2(100, 0), 20);
        label.Overflow = Overflow.ResizeHeight;
        label.Width = 200;
        label.Pivot = Pivot.Left;
        label.Alignment = TextAlignment.Right;
        var canvas = new CountingCanvas();
        SceneDrawer.Draw(host.World, canvas);
        var text = Assert.Single(canvas.Records);
        // The left pivot puts the box's left edge at x = 100. With a width of 200 and right
        // alignment the text ends at 300.
        Assert.Equal(300, text.Bounds.Max.X, 1);
        // ResizeHeight makes the box one 20-unit line high, centred on y = 0, hence -10 to 10.
        Assert.Equal(new Rect(new Vector2(100, -10), new Vector2(300, 10)), label.WorldBounds);
    }

    [Fact]
    public void The_typewriter_types_letters_at_its_speed_and_restarts_when_switched_on()
    {
        using var host = Hosts.New();
        var label = Ui.Label(null, "l", "[FF0000]안녕[-]하세요", Vector2.Zero);
        var typewriter = label.GameObject.AddComponent<Typewriter>(t => t.CharsPerSecond = 10);
        int finished = 0;
        typewriter.Finished += () => finished++;
        Assert.Equal("", label.VisibleText);
        host.RunSeconds(0.2f);
        // Ten letters a second for 0.2 seconds gives two. The colour tag takes no typing time, or
        // fewer letters would show.
        Assert.Equal("안녕", label.VisibleText);
        host.RunSeconds(0.3f);
        Assert.Equal("안녕하세요", label.VisibleText);
        Assert.Equal(1, finished);
        typewriter.Enabled = false;
        label.Text = "새 글";
        // A switched-off typewriter holds nothing back, so the new text shows whole at once.
        Assert.Equal("새 글", label.VisibleText);
        typewriter.Enabled = true;
        Assert.Equal("", label.VisibleText);
        host.RunSeconds(0.1f);
        Assert.Equal("새", label.VisibleText);
        typewriter.Finish();
        Assert.Equal("새 글", label.VisibleText);
    }

    [Fact]
    public void Alpha_multiplies_down_the_tree_through_widgets_and_panels()
    {
        using var host = Hosts.New();
        var group = host.World.CreateObject("group");
        var panel = group.AddComponent<Panel>(p => p.Alpha = 0.5f);
        var sprite = Ui.Sprite(group, "back", "", "", Vector2.Zero);
        sprite.Alpha = 0.5f;
        var label = Ui.Label(sprite.GameObject, "text", "x", Vector2.Zero);
        // 0.5 from the panel times 0.5 from the sprite, with the label's own alpha left alone.
        Assert.Equal(0.25f, label.FinalAlpha, 3);
        panel.Alpha = 0;
        Assert.False(label.IsVisible);
        // The runs carry the final alpha in their colours, so they must follow a change made on a
        // distant ancestor.
        Assert.Equal(0f, label.Runs[0].Color.A);
    }
}
