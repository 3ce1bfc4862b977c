/*
 * Holds the upgrade shop's scene values against the tables in UpgradeFacts. It reads a value
 * through one delegate and reports a broken rule through another, so a report does not end the run
 * and one pass can list many problems. CheckAll is the entry point: it gathers the maximum levels
 * first, because the price arrays are measured against them, then goes through the currencies by
 * index. The small readers report a missing or malformed field themselves and return null, which
 * tells the caller to skip the checks that depend on it.
 */
using System.Text.Json;

namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// Checks the upgrade shop's scene values: every kind's maximum level within its limits and its price array,
/// the price parameters, and the five catalogues (each kind of a currency once, in its own popup, with
/// required stages that rise page by page).
/// </summary>
public sealed class UpgradeSceneRules
{
    private const string Manager = "ManagerUpgrade", Popup = "PopupUpgrade", Data = "DataPlay";

    /// <summary>
    /// Takes a file and a path inside it; a null answer is read as "no such field".
    /// </summary>
    private readonly Func<string, string, JsonElement?> _find;
    private readonly Action<string, string, string> _fail;

    public UpgradeSceneRules(Func<string, string, JsonElement?> find, Action<string, string, string> fail)
    {
        _find = find;
        _fail = fail;
    }

    public void CheckAll()
    {
        // Must run before CheckPriceArrays, which needs the levels it returns.
        var maxima = CheckMaxima();
        CheckPrices();
        CheckPriceArrays(maxima);
        for (int c = 0; c < UpgradeFacts.Currencies.Length; c++) CheckCatalogue(c);
    }

    /// <summary>
    /// Null means the problem is already reported, so callers must not report it again. A fraction
    /// such as 1.5 and a number outside the int range are both refused.
    /// </summary>
    private int? Int(string file, string path)
    {
        if (_find(file, path) is not JsonElement e) { _fail(file, path, "field is missing"); return null; }
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int v)) { _fail(file, path, "must be a whole number"); return null; }
        return v;
    }

    private Dictionary<string, int> CheckMaxima()
    {
        var maxima = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var kind in UpgradeFacts.Kinds)
        {
            string field = UpgradeFacts.MaxField(kind);
            if (Int(Manager, field) is not int max) continue;
            // A negative maximum is reported but still recorded below. Only an unreadable one
            // stays out of the dictionary, and the later lookups then pass over that kind instead
            // of reporting it twice.
            if (max < 0) _fail(Manager, field, $"{max} must be >= 0");
            maxima[kind] = max;
        }
        foreach (var (kind, limit) in UpgradeFacts.MaxLimits)
            if (maxima.TryGetValue(kind, out int max) && max > limit)
                _fail(Manager, UpgradeFacts.MaxField(kind), $"{max} is past {limit}, where the kind's effect or price rule ends");
        // Separate from the limits above: a kind listed in both tables can be reported by each.
        foreach (var (kind, raised) in UpgradeFacts.StageRaisedMaxima)
            if (maxima.TryGetValue(kind, out int max) && max > raised)
                _fail(Manager, UpgradeFacts.MaxField(kind), $"{max} is above {raised}, the most the cleared stages raise it to");
        return maxima;
    }

    private void CheckPrices()
    {
        foreach (var stem in UpgradeFacts.TripleStemsAfter.Concat(UpgradeFacts.TripleStemsBefore))
        {
            var fields = UpgradeFacts.TripleFields(stem);
            for (int k = 0; k < 3; k++)
            {
                if (_find(Manager, fields[k]) is not JsonElement e || e.ValueKind != JsonValueKind.Number) { _fail(Manager, fields[k], "price parameter is missing"); continue; }
                double v = e.GetDouble();
                // The first parameter of a triple must be above zero, while the other two may be
                // zero.
                if (k == 0 ? v <= 0 : v < 0) _fail(Manager, fields[k], $"{v} must be {(k == 0 ? "> 0" : ">= 0")}");
            }
        }
        foreach (var field in UpgradeFacts.FixedPriceFields)
            if (Int(Manager, field) is int v && v <= 0) _fail(Manager, field, $"{v} must be > 0");
    }

    /// <summary>An array covers every level below its kind's maximum (or its own fixed length before a priced tail) and never falls.</summary>
    private void CheckPriceArrays(Dictionary<string, int> maxima)
    {
        foreach (var (array, kind, tail) in UpgradeFacts.PriceArrays)
        {
            if (_find(Data, array) is not JsonElement e || e.ValueKind != JsonValueKind.Array) continue;
            var values = e.EnumerateArray().Select(x => x.GetDouble()).ToArray();
            // Level numbers index the array from 0, so a maximum of 10 needs entries 0 to 9, ten
            // in all; extra entries are accepted. A non-zero tail exempts the array from this
            // length check but not from the order check below.
            if (tail == 0 && maxima.TryGetValue(kind, out int max) && values.Length < max)
                _fail(Data, array, $"{values.Length} entries, but {kind} goes up to level {max}");
            // Equal neighbours pass, so 5, 5, 8 is fine and 5, 4 is not. Only the first drop of an
            // array is reported.
            for (int i = 1; i < values.Length; i++)
                if (values[i] < values[i - 1]) { _fail(Data, $"{array}[{i}]", "prices must not fall with the level"); break; }
        }
    }

    private string[]? Strings(string path, int length)
    {
        if (_find(Popup, path) is not JsonElement e || e.ValueKind != JsonValueKind.Array) { _fail(Popup, path, "must be an array"); return null; }
        // Every element keeps its position, even one that is not a string, so the indexes in later
        // reports match the scene.
        var values = e.EnumerateArray().Select(x => x.ValueKind == JsonValueKind.String ? x.GetString()! : "").ToArray();
        if (values.Length != length) { _fail(Popup, path, $"{values.Length} entries, exactly {length} needed"); return null; }
        return values;
    }

    private void CheckCatalogue(int c)
    {
        string suffix = UpgradeFacts.CatalogueSuffix(c);
        // The catalogue arrays are flat, seven entries to a page: three pages make 21 entries,
        // with page p starting at index 7 × p.
        int pages = UpgradeFacts.Pages(c), n = pages * 7;
        var own = UpgradeFacts.KindsByCurrency[c];
        if (Strings("_arrayUpgradeType" + suffix, n) is { } kinds)
        {
            foreach (var (kind, i) in kinds.Select((k, i) => (k, i)))
                if (Array.IndexOf(own, kind) < 0) _fail(Popup, $"_arrayUpgradeType{suffix}[{i}]", $"'{kind}' is not a {UpgradeFacts.Currencies[c]} kind");
            // Finds kinds that no entry offers. Where a catalogue has exactly as many entries as
            // its currency has kinds, a kind entered twice pushes another out, and that one is
            // reported here.
            foreach (var missing in own.Except(kinds, StringComparer.Ordinal))
                _fail(Popup, "_arrayUpgradeType" + suffix, $"{missing} is in no entry");
        }
        if (Strings("_arrayFormatType" + suffix, n) is { } formats)
            foreach (var (format, i) in formats.Select((f, i) => (f, i)))
                if (Array.IndexOf(UpgradeFacts.Formats, format) < 0) _fail(Popup, $"_arrayFormatType{suffix}[{i}]", $"'{format}' is no effect format");
        Strings("_arrayIconName" + suffix, n);
        // One icon per page, not per entry, hence the shorter length.
        Strings("_arrayIconNameTap" + suffix, pages);
        CheckStages("_arrayRequireStage" + suffix, n, c);
    }

    private void CheckStages(string path, int n, int c)
    {
        if (_find(Popup, path) is not JsonElement e || e.ValueKind != JsonValueKind.Array) { _fail(Popup, path, "must be an array"); return; }
        var stages = e.EnumerateArray().Select(x => x.GetInt32()).ToArray();
        if (stages.Length != n) { _fail(Popup, path, $"{stages.Length} entries, exactly {n} needed"); return; }
        for (int i = 0; i < n; i++)
        {
            if (stages[i] < 1) _fail(Popup, $"{path}[{i}]", "a required stage is at least 1");
            // Compares entry with entry across page borders; equal stages pass, so 1, 1, 5 is
            // accepted.
            if (i > 0 && stages[i] < stages[i - 1]) _fail(Popup, $"{path}[{i}]", "required stages must rise page by page");
        }
        // Index n - 7 is the first entry of the last page (14 of 21), the lowest of that page once
        // the order above holds. Currencies past the end of LastTabStage have no such threshold.
        if (c < UpgradeFacts.LastTabStage.Length && stages[n - 7] < UpgradeFacts.LastTabStage[c])
            _fail(Popup, $"{path}[{n - 7}]", $"the last tab shows from stage {UpgradeFacts.LastTabStage[c]}; its entries must not ask less");
    }
}
