using System.Text.Json;

namespace IdleBattle.Authoring.DataPack;

/// <summary>
/// Checks the research store's scene values: each tree lists 12 distinct ids of its own currency with a
/// positive price and a token gate of 0 or more; the lore catalogue lists 46 distinct entries, each tied
/// to the trait its name begins with ("ReligionTerror" to Religion, "None…" to None) and holding at least
/// one token; the lion prices are positive and the per-purchase values fractions.
/// </summary>
public sealed class ResearchSceneRules(Func<string, string, JsonElement?> find, Action<string, string, string> fail)
{
    private const string File = "DataResearch";
    private static readonly (string Field, string Prefix)[] Trees =
        { ("_aResearchCoin", "coin"), ("_aResearchMedal", "medal"), ("_aResearchEssence", "essence"), ("_aResearchPiece", "piece") };
    private static readonly string[] Traits = { "Race", "Gender", "House", "Religion", "Location", "Individuality" };

    public void CheckAll()
    {
        if (find(File, "") is null) return;
        foreach (var (field, prefix) in Trees) CheckTree(field, prefix);
        CheckLore();
        foreach (var field in new[] { "_costLionCoin", "_costLionMedal", "_costLionEssence", "_costLionPiece" })
            if (find(File, field) is not { ValueKind: JsonValueKind.Number } v || v.GetDouble() <= 0) fail(File, field, "must be a positive price");
        foreach (var field in new[] { "_effectLionActivation", "_jewelDropPerToken", "_amplifyDmgPerPurchase", "_amplifyDmgClickPerPurchase" })
            if (find(File, field) is not { ValueKind: JsonValueKind.Number } v || v.GetDouble() <= 0 || v.GetDouble() >= 1)
                fail(File, field, "must be a fraction above 0 and below 1");
    }

    private void CheckTree(string field, string prefix)
    {
        if (find(File, field) is not { ValueKind: JsonValueKind.Array } tree) { fail(File, field, "must be an array"); return; }
        var ids = new HashSet<string>(StringComparer.Ordinal);
        int i = 0;
        foreach (var entry in tree.EnumerateArray())
        {
            string path = $"{field}[{i++}]";
            string id = entry.TryGetProperty("id", out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
            if (!id.StartsWith(prefix, StringComparison.Ordinal)) fail(File, path, $"id '{id}' is not of the {prefix} tree");
            if (!ids.Add(id)) fail(File, path, $"id '{id}' is listed twice");
            if (!entry.TryGetProperty("cost", out var cost) || cost.GetDouble() <= 0) fail(File, path, "cost must be positive");
            if (!entry.TryGetProperty("tokenRequired", out var gate) || gate.GetDouble() < 0) fail(File, path, "tokenRequired must be 0 or more");
        }
        if (i != 12) fail(File, field, $"{i} entries, exactly 12 needed");
    }

    private void CheckLore()
    {
        if (find(File, "_aLore") is not { ValueKind: JsonValueKind.Array } lore) { fail(File, "_aLore", "must be an array"); return; }
        var names = new HashSet<string>(StringComparer.Ordinal);
        int i = 0;
        foreach (var entry in lore.EnumerateArray())
        {
            string path = $"_aLore[{i++}]";
            string name = entry.TryGetProperty("id", out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
            if (!names.Add(name)) fail(File, path, $"'{name}' is listed twice");
            // The terror entry is a faith's; the individuality base-damage entry is spelled without its second i.
            string expected = name switch
            {
                "ReligionTerror" => "Religion",
                "IndividualtyDmgBase" => "Individuality",
                _ => Traits.FirstOrDefault(name.StartsWith) ?? "None",
            };
            string type = entry.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
            if (type != expected) fail(File, path, $"'{name}' must be tied to {expected}, is '{type}'");
            if (!entry.TryGetProperty("tokenRequired", out var tokens) || tokens.GetDouble() <= 0) fail(File, path, "tokenRequired must be positive");
        }
        if (i != 46) fail(File, "_aLore", $"{i} entries, exactly 46 needed");
    }
}
