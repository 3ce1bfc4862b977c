/*
 * Checks glyph loading against the packaged fonts inside a hidden window, where glyph images can
 * become textures. One test goes through FontLibrary: it ensures texts, looks up their glyphs and
 * compares advances with the headless measurer. The other drives a single GlyphSet to check that
 * its font file is unmapped before and after each batch.
 */
using IdleBattle.Engine;

namespace IdleBattle.Desktop.Tests;

[Collection(WindowCollection.Name)]
public class FontTests
{
    [WindowFact]
    public void Every_glyph_of_a_text_loads_with_its_image_and_a_glyph_no_font_has_is_marked_missing()
    {
        HiddenWindow.Run("fonts", () =>
        {
            using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
            foreach (var text in new[] { "업그레이드", "골드 획득!! ▽▼◇◆☆★", "가나다라마바사아자차카타파하" })
            {
                fonts.Ensure(text, FontFace.Text, bold: false);
                foreach (var rune in text.EnumerateRunes())
                {
                    var g = fonts.Glyph(rune.Value, FontFace.Text, false);
                    Assert.False(g.IsMissing, $"'{rune}' is missing");
                    // A space has no shape to draw, so it must be found but is excused from having
                    // an image.
                    if (rune.Value != ' ') Assert.True(g.HasImage && g.Rec.Width > 0, $"'{rune}' has no image");
                }
            }
            // the numbers face borrows Hangul from the text face
            Assert.False(fonts.Glyph('만', FontFace.Numbers, true).IsMissing);
            // U+E000 is a private-use code point, taken here as one that none of the packaged
            // fonts covers.
            Assert.True(fonts.Glyph(0xE000, FontFace.Text, false).IsMissing);
            Assert.True(fonts.Advance('가', FontFace.Text, false, 30) > 20);

            // headless layout measures like the window
            var headless = new ApproximateTextMeasurer();
            // Compares advances at size 64 for both faces in both weights, allowing 2 units either
            // way per character, so text laid out without a window keeps nearly the same widths.
            foreach (var (face, bold) in new[] { (FontFace.Text, false), (FontFace.Text, true), (FontFace.Numbers, false), (FontFace.Numbers, true) })
                foreach (var rune in "Lv 1,234 골드 +5% MAX".EnumerateRunes())
                    Assert.InRange(headless.Advance(rune.Value, face, bold, 64) - fonts.Advance(rune.Value, face, bold, 64), -2f, 2f);
        });
    }

    [WindowFact]
    public void A_font_file_is_mapped_only_while_a_batch_of_its_glyphs_is_rasterised()
    {
        HiddenWindow.Run("font-file", () =>
        {
            using var set = new GlyphSet(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf"));
            Assert.False(set.IsMapped);
            foreach (var batch in new[] { "가나다", "라마바사" }) // the second batch maps the file again
            {
                // The file is mapped within this call and released before it returns, which is why
                // the check directly after it sees no mapping.
                set.Load(batch.EnumerateRunes().Select(r => r.Value));
                Assert.False(set.IsMapped);
                foreach (var rune in batch.EnumerateRunes())
                    Assert.True(set.TryGet(rune.Value, out var g) && g.HasImage && g.Rec.Width > 0, $"'{rune}' has no image");
            }
            // The batches share no character, so each Load had new glyphs to rasterise and added a
            // chunk of its own.
            Assert.Equal(2, set.ChunkCount);
        });
    }
}
