/*
 * Checks the inline markup that colours, fades and strikes parts of a label's text. A table of
 * cases gives the source text, the visible text and the expected runs, and one theory compares
 * both Markup.Strip and Markup.Parse with it, so the two cannot drift apart. Further tests cover
 * escaping and the label's own alpha. The colour comparison at the end is shared with other test
 * classes.
 */
namespace IdleBattle.Engine.Tests;

public class MarkupTests
{
    private static readonly Rgba Red = new(1, 0, 0), Green = Rgba.FromHex("64FF64")!.Value, Blue = new(0, 0.49803922f, 1);

    /// <summary>
    /// Tags nest like a stack, and [-] closes the latest one still open: in [FF0000][s]x[-]y[-]z
    /// the first ends the strike and the second the red. Two hex digits set alpha, so [66] is
    /// 102/255 = 0.4. Brackets that form no known tag stay as text, while a [-] with nothing to
    /// close vanishes yet still splits the run.
    /// </summary>
    public static IEnumerable<object[]> Cases() => new[]
    {
        new object[] { "plain", "plain", new[] { ("plain", Rgba.White, false) } },
        new object[] { "[FF0000]red[-] rest", "red rest", new[] { ("red", Red, false), (" rest", Rgba.White, false) } },
        new object[] { "[ff0000]a[64FF64]b[-]c[-]d", "abcd",
            new[] { ("a", Red, false), ("b", Green, false), ("c", Red, false), ("d", Rgba.White, false) } },
        new object[] { "[66]dim [007FFF]x[-][ff] full", "dim x full",
            new[] { ("dim ", Rgba.White.WithAlpha(0.4f), false), ("x", Blue.WithAlpha(0.4f), false), (" full", Rgba.White, false) } },
        new object[] { "[s]1,000[-] 500", "1,000 500", new[] { ("1,000", Rgba.White, true), (" 500", Rgba.White, false) } },
        new object[] { "[s]old[/s] new", "old new", new[] { ("old", Rgba.White, true), (" new", Rgba.White, false) } },
        new object[] { "[FF0000][s]x[-]y[-]z", "xyz", new[] { ("x", Red, true), ("y", Red, false), ("z", Rgba.White, false) } },
        new object[] { "[1st] [abc] [-] [FF00]", "[1st] [abc]  [FF00]", new[] { ("[1st] [abc] ", Rgba.White, false), (" [FF00]", Rgba.White, false) } },
        new object[] { "unclosed [FF0000", "unclosed [FF0000", new[] { ("unclosed [FF0000", Rgba.White, false) } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Markup_gives_the_visible_text_and_its_colour_runs(string text, string visible, (string, Rgba, bool)[] runs)
    {
        Assert.Equal(visible, Markup.Strip(text));
        var parsed = Markup.Parse(text, Rgba.White);
        // The count is compared first, so a missing or extra run fails here and the loop can index
        // both lists.
        Assert.Equal(runs.Length, parsed.Count);
        for (int i = 0; i < runs.Length; i++)
        {
            var (t, c, s) = runs[i];
            Assert.Equal(t, parsed[i].Text);
            Assert.Equal(s, parsed[i].Strike);
            AssertColour(c, parsed[i].Color);
        }
    }

    [Theory]
    [InlineData("[FF0000]red[-]")]
    [InlineData("[s]x[/s] [66] [[] [")]
    [InlineData("no brackets")]
    public void An_escaped_text_shows_exactly_as_given_in_the_labels_colour(string text)
    {
        // The green wrapper exposes leaks: an unescaped [-] inside would close the green early,
        // and a live colour tag would replace it.
        string marked = "[00FF00]" + Markup.Escape(text) + "[-]";
        Assert.Equal(text, Markup.Strip(marked));
        Assert.All(Markup.Parse(marked, Rgba.White), r => AssertColour(new Rgba(0, 1, 0), r.Color));
    }

    [Fact]
    public void Runs_take_the_labels_alpha()
    {
        var runs = Markup.Parse("[FF0000]a[-][66]b", new Rgba(1, 1, 1, 0.5f));
        AssertColour(new Rgba(1, 0, 0, 0.5f), runs[0].Color);
        // The tag's alpha multiplies the label's: 0.4 * 0.5 = 0.2.
        AssertColour(new Rgba(1, 1, 1, 0.2f), runs[1].Color);
    }

    /// <summary>
    /// Compares the four channels with a tolerance of 0.01, wider than one step of 1/255, so
    /// colours read from hex digits match those written as fractions.
    /// </summary>
    internal static void AssertColour(Rgba expected, Rgba actual)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) < 0.01f && MathF.Abs(expected.G - actual.G) < 0.01f &&
                    MathF.Abs(expected.B - actual.B) < 0.01f && MathF.Abs(expected.A - actual.A) < 0.01f,
            $"expected {expected}, got {actual}");
    }
}
