/*
 * Keeps TextKeysUsed, the list of fixed text keys, in step with the game. One test pins the
 * contents of the list, one scans the text sources for literal keys that are not listed, and two
 * look keys up in the packaged database, where a missing row reads as Book.Missing. The regular
 * expressions find the literal keys in the source text, and the helpers at the end decide which
 * texts are formatted and whether their placeholders fit.
 */
using System.Text.RegularExpressions;
using IdleBattle.Tests.Data;

namespace IdleBattle.Tests.Text;

public class TextKeysTests
{
    [Fact]
    public void The_fixed_keys_cover_the_effect_rows_the_texts_read()
    {
        var keys = TextKeysUsed.AllFixedKeys().ToList();
        // A key listed twice would also distort the two prefix counts at the end of this test.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Contains("sec236", keys);      // a passive text reads it, though no skill slot does
        Assert.Contains("sec32", keys);
        Assert.Contains("sec88", keys);
        Assert.Contains("sec266", keys);
        Assert.Contains("sec78_302", keys);
        Assert.Contains("rNmedalAmplifyPhyiscal", keys);
        Assert.Contains("lNIndividualtyDmgBase", keys);
        // These types borrow another row or have no text: 90 to 92 read "sec88", 268 reads
        // "sec266", 278 reads "sec240", 78 uses its per-hero rows, and 44 and 153 have no rule.
        foreach (var unused in new[] { "sec78", "sec90", "sec91", "sec92", "sec268", "sec278", "sec44", "sec153" })
            Assert.DoesNotContain(unused, keys);
        Assert.Equal(48, keys.Count(k => k.StartsWith("rN", StringComparison.Ordinal)));
        Assert.Equal(46, keys.Count(k => k.StartsWith("lN", StringComparison.Ordinal)));
    }

    // A literal key is one handed whole to Book.Get or to a format lookup, not one followed by "+".
    private static readonly Regex LiteralLookup = new(@"(?:Book\.Get|Key)\(""([^""]+)""\s*[,)]", RegexOptions.Compiled);

    [SourcesFact]
    public void Every_literal_key_in_the_text_code_is_listed()
    {
        var root = SourcesFactAttribute.Root;
        var listed = TextKeysUsed.AllFixedKeys().ToHashSet(StringComparer.Ordinal);
        // The first search covers only the text folder itself, the second finds the TextNeeds
        // files at any depth.
        var files = Directory.GetFiles(Path.Combine(root, "src", "Game", "text"), "*.cs")
            .Concat(Directory.GetFiles(Path.Combine(root, "src", "Game"), "*.TextNeeds.cs", SearchOption.AllDirectories));
        var missing = files.SelectMany(f => LiteralLookup.Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Where(k => !listed.Contains(k)).Distinct().ToList();
        Assert.Empty(missing);
    }

    [PackagedDatabaseFact]
    public void Every_fixed_key_is_in_the_packaged_strings_table_and_formats()
    {
        // Book.Get is static and reads the current book, so the host must stay open until the last
        // lookup.
        using var host = new DataBankHost(File.ReadAllBytes(PackagedDatabaseFactAttribute.DatabasePath));
        var keys = TextKeysUsed.AllFixedKeys().ToList();
        var missing = keys.Where(k => Book.Get(k) == Book.Missing).ToList();
        Assert.Empty(missing);

        // A key without an entry in ValueCounts is taken to receive one value.
        var badFormats = keys.Where(IsFormatted)
            .Where(k => !Formats(Book.Get(k), TextKeysUsed.ValueCounts.GetValueOrDefault(k, 1)))
            .ToList();
        Assert.Empty(badFormats);
    }

    /// <summary>
    /// Narrower than LiteralLookup: the closing bracket must follow the literal directly, and
    /// Key(...) calls are not matched.
    /// </summary>
    private static readonly Regex WholeLiteralLookup = new(@"Book\.Get\(""([^""]+)""\s*\)", RegexOptions.Compiled);

    [SourcesFact(withPackagedDatabase: true)]
    public void Every_key_the_game_code_looks_up_by_a_literal_is_in_the_packaged_strings_table()
    {
        var root = SourcesFactAttribute.Root;
        var keys = Directory.GetFiles(Path.Combine(root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar))
            .SelectMany(f => WholeLiteralLookup.Matches(File.ReadAllText(f)).Select(m => (File: Path.GetFileName(f), Key: m.Groups[1].Value)))
            .ToList();
        // Without this, a wrong folder or a pattern that matches nothing would let the test pass
        // on an empty list.
        Assert.NotEmpty(keys);
        using var host = new DataBankHost(File.ReadAllBytes(PackagedDatabaseFactAttribute.DatabasePath));
        var missing = keys.Where(k => Book.Get(k.Key) == Book.Missing).Select(k => $"{k.File}: {k.Key}").Distinct().ToList();
        Assert.Empty(missing);
    }

    // The fixed keys whose texts are filled with values; names and fixed lines are shown as they stand.
    private static bool IsFormatted(string key) =>
        !TextKeysUsed.Unformatted.Contains(key)
        && (key.StartsWith("sec", StringComparison.Ordinal) || key.StartsWith("sep", StringComparison.Ordinal)
            || key.StartsWith("SenType", StringComparison.Ordinal) || key.StartsWith("specialtyEffect", StringComparison.Ordinal)
            || key is "InAppCoin" or "InAppPrice");

    /// <summary>
    /// Tries the text with as many dummy values as the game supplies. With two values, "{2}" or an
    /// unclosed brace throws and gives false, while a text that uses only "{0}" still passes.
    /// </summary>
    private static bool Formats(string text, int values)
    {
        try
        {
            string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Enumerable.Repeat<object?>("1", values).ToArray());
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
