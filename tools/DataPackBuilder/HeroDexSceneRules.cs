/*
 * Validates the JSON of the hero dex cards and adds each problem to the error list passed in.
 * CheckAll parses the text, reads the chain and price arrays through Ints, then checks lengths,
 * hero ids, the order of forms and the sign of prices. An array that cannot be read is reported
 * once and becomes null, which the later loops skip. Fail is the way into the error list, and
 * LineOf gives it the line to point at.
 */
using System.Text.Json;

namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// Checks the hero dex cards: the chain and price arrays run in step, every chain's base is a hero row and
/// every further form is a hero row or -1, with no form after an empty one.
/// </summary>
public sealed class HeroDexSceneRules
{
    public const string File = "ManagerHeroDex";
    /// <summary>
    /// Order matters: the form in one array follows the form at the same card index in the array
    /// before it, and the first array holds the base.
    /// </summary>
    public static readonly string[] Chains = { "_exclusiveId0", "_exclusiveId1", "_exclusiveId2", "_exclusiveId3" };
    public static readonly string[] Prices = { "_priceFame", "_priceCoin", "_priceMedal", "_priceEssence", "_pricePiece" };

    private readonly DataPackSources _src;
    private readonly List<DataPackError> _errors;

    public HeroDexSceneRules(DataPackSources src, List<DataPackError> errors) { _src = src; _errors = errors; }

    public void CheckAll()
    {
        if (!_src.SceneFiles.TryGetValue(File, out var text)) { Fail(0, "", "scene-value file is missing"); return; }
        using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        int heroes = _src.Tables.TryGetValue(Schema.CreatureBase.Name, out var t) ? t.Count : 0;
        var chains = Chains.Select(f => Ints(doc.RootElement, f, text)).ToArray();
        var prices = Prices.Select(f => Ints(doc.RootElement, f, text)).ToArray();
        // The first chain sets the card count for the other arrays. If it could not be read the
        // count is 0, so other non-empty arrays are reported too.
        int cards = chains[0]?.Length ?? 0;
        if (!doc.RootElement.TryGetProperty("_isPurchasable", out var buy) || buy.ValueKind != JsonValueKind.Array)
            Fail(LineOf(text, "_isPurchasable"), "_isPurchasable", "field is missing or not an array");
        else if (buy.GetArrayLength() != cards)
            Fail(LineOf(text, "_isPurchasable"), "_isPurchasable", $"{buy.GetArrayLength()} entries, one per card ({cards}) needed");
        foreach (var (field, values) in Chains.Zip(chains).Concat(Prices.Zip(prices)))
            if (values != null && values.Length != cards)
                Fail(LineOf(text, field), field, $"{values.Length} entries, one per card ({cards}) needed");
        for (int k = 0; k < Chains.Length; k++)
        {
            if (chains[k] is not { } forms) continue;
            for (int card = 0; card < forms.Length; card++)
            {
                int id = forms[card];
                // Only later chains may hold -1. A base of -1 falls through to the range check and
                // is reported.
                bool empty = id == -1 && k > 0;
                if (!empty && (id < 0 || id >= heroes))
                    Fail(LineOf(text, Chains[k]), $"{Chains[k]}[{card}]", $"{id} names no hero row (0 to {heroes - 1})");
                else if (!empty && k > 0 && chains[k - 1] is { } before && card < before.Length && before[card] == -1)
                    Fail(LineOf(text, Chains[k]), $"{Chains[k]}[{card}]", "a form follows an empty (-1) form");
            }
        }
        foreach (var (field, values) in Prices.Zip(prices))
            for (int card = 0; values != null && card < values.Length; card++)
                if (values[card] < 0) Fail(LineOf(text, field), $"{field}[{card}]", $"{values[card]} must be >= 0");
    }

    private int[]? Ints(JsonElement root, string field, string text)
    {
        if (!root.TryGetProperty(field, out var e) || e.ValueKind != JsonValueKind.Array)
        {
            Fail(LineOf(text, field), field, "field is missing or not an array");
            return null;
        }
        var values = new List<int>();
        foreach (var item in e.EnumerateArray())
        {
            // The stand-by value -2 keeps later entries at their own index. It is neither an id,
            // the empty mark nor a valid price, so the entry is reported again by the range or
            // price check.
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out int v)) { Fail(LineOf(text, field), field, $"{item.GetRawText()} is not a whole number"); v = -2; }
            values.Add(v);
        }
        return values.ToArray();
    }

    /// <summary>The line holding the field's values (each array is written on one line).</summary>
    private static int LineOf(string text, string field)
    {
        string key = "\"" + field + "\": [";
        int at = text.IndexOf(key, StringComparison.Ordinal);
        // Newlines before the match plus one give a line counted from 1; 0 means the exact key
        // text was not found.
        return at < 0 ? 0 : 1 + text.AsSpan(0, at).Count('\n');
    }

    private void Fail(int line, string column, string message) => _errors.Add(new DataPackError($"scene/{File}.json", line, column, message));
}
