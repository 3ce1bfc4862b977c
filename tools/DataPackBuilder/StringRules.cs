/*
 * Validates the loaded strings table against what the game's code expects and lists the characters
 * its texts use. CheckAll runs the passes in a fixed order: the name pass fills the key-to-row
 * map, which the manifest pass and Has then read. Findings go to the error list given to the
 * constructor, and no pass stops at the first one. TextKeyManifest supplies the keys, their
 * argument counts and the code's own texts, while the sizes of the other tables decide which
 * per-row keys must exist.
 */
using System.Text.RegularExpressions;

namespace IdleBattle.Authoring.DataPack;

/// <summary>Checks the strings table against the key manifest, the format placeholders and the markup.</summary>
public sealed partial class StringRules
{
    private readonly DataPackSources _src;
    private readonly List<DataPackError> _errors;
    private readonly SourceTable _t;
    /// <summary>
    /// Filled by CheckNames. For a duplicated key it holds the first row, so the later ones are
    /// reported but not used for lookups.
    /// </summary>
    private readonly Dictionary<string, int> _rowOf = new(StringComparer.Ordinal);

    public StringRules(DataPackSources src, List<DataPackError> errors)
    {
        _src = src;
        _errors = errors;
        _t = src[Schema.Strings.Name];
    }

    /// <summary>
    /// Answers false for any key until CheckAll has run, because the map is still empty. A key
    /// whose Korean text is empty also counts as absent.
    /// </summary>
    public bool Has(string key) => _rowOf.TryGetValue(key, out int r) && _t.Text(r, "koKR").Length > 0;

    public void CheckAll()
    {
        CheckNames();
        CheckManifest();
        CheckFormats();
        CheckMarkup();
    }

    private void CheckNames()
    {
        for (int r = 0; r < _t.Count; r++)
        {
            string name = _t.Text(r, "name");
            if (name.Length == 0) { _errors.Add(_t.Error(r, "name", "empty key")); continue; }
            if (!_rowOf.TryAdd(name, r)) _errors.Add(_t.Error(r, "name", $"key '{name}' also on {_t.RowFiles[_rowOf[name]]} line {_t.Rows[_rowOf[name]].Line}"));
        }
    }

    /// <summary>
    /// Passed to TextKeyManifest.AllKeys to turn a row group into zero-based row numbers. The rank
    /// filter keeps original positions: ranks A, S, B, S give 1 and 3. The last arm catches any
    /// group not named above, so a new group needs its own arm or it will get the
    /// commanderSpecialty rows.
    /// </summary>
    private IEnumerable<int> RowsOf(TextKeyManifest.Rows rows)
    {
        var heroes = _src[Schema.CreatureBase.Name];
        return rows switch
        {
            TextKeyManifest.Rows.Heroes => Enumerable.Range(0, heroes.Count),
            TextKeyManifest.Rows.RankSHeroes => Enumerable.Range(0, heroes.Count).Where(h => heroes.Text(h, "rank") == "S"),
            TextKeyManifest.Rows.Skills => Enumerable.Range(0, _src[Schema.Skills.Name].Count),
            TextKeyManifest.Rows.Stages => Enumerable.Range(0, _src[Schema.Stage.Name].Count),
            TextKeyManifest.Rows.Enemies => Enumerable.Range(0, _src[Schema.Enemy.Name].Count),
            TextKeyManifest.Rows.Bosses => Enumerable.Range(0, _src[Schema.Boss.Name].Count),
            TextKeyManifest.Rows.Items => Enumerable.Range(0, _src[Schema.Item.Name].Count),
            TextKeyManifest.Rows.Artifacts => Enumerable.Range(0, _src[Schema.Artifact.Name].Count),
            TextKeyManifest.Rows.Commanders => Enumerable.Range(0, _src[Schema.Commander.Name].Count),
            _ => Enumerable.Range(0, _src[Schema.CommanderSpecialty.Name].Count),
        };
    }

    /// <summary>How many keys the game looks up, given the table sizes.</summary>
    public int ManifestKeyCount => TextKeyManifest.AllKeys(RowsOf).Count();

    private void CheckManifest()
    {
        string file = "src/strings";
        foreach (string key in TextKeyManifest.AllKeys(RowsOf))
        {
            if (!_rowOf.TryGetValue(key, out int r)) _errors.Add(new DataPackError(file, 0, "name", $"key '{key}' is looked up by the game but missing"));
            else if (_t.Text(r, "koKR").Length == 0) _errors.Add(_t.Error(r, "koKR", $"key '{key}' has no Korean text"));
        }
    }

    private void CheckFormats()
    {
        var formatted = TextKeyManifest.Formatted.ToDictionary(f => f.Key, f => f.Arguments, StringComparer.Ordinal);
        var braceFree = TextKeyManifest.BraceFree.ToHashSet(StringComparer.Ordinal);
        for (int r = 0; r < _t.Count; r++)
        {
            string key = _t.Text(r, "name");
            // Skips the key column, so each language is checked, not only Korean.
            foreach (var column in Schema.Strings.Columns.Skip(1).Select(c => c.Name))
            {
                // The brace ban is tested first and wins over a declared argument count. Text with
                // braces but no declared count is still checked, against 64 arguments, so broken
                // syntax or an index of 64 and above is reported.
                string text = _t.Text(r, column);
                if (braceFree.Contains(key) && (text.Contains('{') || text.Contains('}')))
                    _errors.Add(_t.Error(r, column, $"'{key}' starts a format string of the code: it must hold no brace"));
                else if (formatted.TryGetValue(key, out int args)) CheckPlaceholders(r, column, key, text, args);
                else if (text.Contains('{') || text.Contains('}')) CheckPlaceholders(r, column, key, text, 64);
            }
        }
    }

    private void CheckPlaceholders(int row, string column, string key, string text, int args)
    {
        if (text.Length == 0) return;
        // Doubled braces are literals and are removed before the search. Text without placeholders
        // gives -1, which passes even with 0 arguments, while "{0} / {2}" gives 2 and fails when
        // the code passes 2 values.
        int highest = PlaceholderRegex().Matches(text.Replace("{{", "").Replace("}}", ""))
            .Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).DefaultIfEmpty(-1).Max();
        if (highest >= args)
        {
            _errors.Add(_t.Error(row, column, $"'{key}' uses {{{highest}}} but the code passes {args} values"));
            return;
        }
        // A trial run with the ints 0 to args - 1, its result thrown away. It finds what the index
        // check can't, such as an unclosed brace.
        try { _ = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Enumerable.Range(0, args).Select(i => (object)i).ToArray()); }
        catch (FormatException)
        {
            _errors.Add(_t.Error(row, column, $"'{key}' is not a valid format text for {args} values (write a literal brace as {{{{ or }}}})"));
        }
    }

    /// <summary>Colour runs [RRGGBB]…[-], strike-through [s]…[-] and the alpha codes [66], [ff] are the only bracket tags.</summary>
    private void CheckMarkup()
    {
        for (int r = 0; r < _t.Count; r++)
        {
            string text = _t.Text(r, "koKR");
            // TagRegex picks out bracket pairs with at most 8 characters between them, and longer
            // ones pass as ordinary text. "[FF0000]" is accepted, while "[12345]" and "[]" are
            // reported.
            foreach (Match m in TagRegex().Matches(text))
                if (!ValidTagRegex().IsMatch(m.Value))
                    _errors.Add(_t.Error(r, "koKR", $"'{m.Value}' is not a markup tag ([RRGGBB], [-], [s], [66], [ff])"));
        }
    }

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex PlaceholderRegex();

    [GeneratedRegex(@"\[[^\[\]]{0,8}\]")]
    private static partial Regex TagRegex();

    /// <summary>
    /// Six-digit colours may use either case, but the short tags are case-sensitive: "[ff]" is
    /// valid and "[FF]" is not.
    /// </summary>
    [GeneratedRegex(@"^\[([0-9A-Fa-f]{6}|-|s|66|ff)\]$")]
    private static partial Regex ValidTagRegex();

    /// <summary>Every character the game can show: the Korean texts and the code's own literals.</summary>
    public SortedSet<int> Codepoints()
    {
        var set = new SortedSet<int>();
        void Add(string s)
        {
            for (int i = 0; i < s.Length; i++)
            {
                int cp = char.ConvertToUtf32(s, i);
                // A character outside the basic plane takes two chars. The second must be skipped,
                // since ConvertToUtf32 throws when it starts on a low surrogate.
                if (char.IsSurrogatePair(s, i)) i++;
                // Leaves out control characters such as line breaks.
                if (cp >= 0x20) set.Add(cp);
            }
        }
        for (int r = 0; r < _t.Count; r++) Add(_t.Text(r, "koKR"));
        foreach (var s in TextKeyManifest.CodeTexts) Add(s);
        // Adds printable ASCII, space to tilde, whether or not a text uses it.
        for (int cp = 0x20; cp < 0x7F; cp++) set.Add(cp);
        return set;
    }
}
