using System.Globalization;
using System.Text.Json;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Which token boxes were received: 0 not received, 1 received.</summary>
public struct sSaveInApp
{
    public int tokenPackage0;
    public int tokenPackage1;
    public int tokenPackage2;
    public int tokenPackage3;
}

/// <summary>
/// The token-box record: one compact JSON text under "sInApp" in the progress store, carried by the
/// saved game as one text value.
/// </summary>
public partial class DataInApp : Component
{
    public const string PrefKey = "sInApp";
    /// <summary>The text that stands for a record never stored.</summary>
    public const string First = "first";

    public sSaveInApp _save;

    private static readonly string[] Members = { "tokenPackage0", "tokenPackage1", "tokenPackage2", "tokenPackage3" };

    /// <summary>All four flags 0, stored.</summary>
    public void Init()
    {
        _save = default;
        SaveToPrefs();
    }

    public void SaveToPrefs()
    {
        World.Progress.SetString(PrefKey, SaveToString());
        World.Progress.Flush();
    }

    /// <summary>
    /// "first" stores the current record (no flush) and keeps it; any other text replaces the whole
    /// record, a member the text lacks becoming 0. A text that is not such a JSON object leaves the
    /// record as it is, with one log line.
    /// </summary>
    public void LoadFromString(string save)
    {
        if (save == First)
        {
            World.Progress.SetString(PrefKey, SaveToString());
            return;
        }
        if (TryParse(save, out var parsed)) _save = parsed;
        else Log.Error($"The token record '{save}' cannot be read; the record is kept as it was.");
    }

    public void LoadFromPrefs() => LoadFromString(World.Progress.GetString(PrefKey, First));

    public string SaveToString() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"tokenPackage0\":{_save.tokenPackage0},\"tokenPackage1\":{_save.tokenPackage1},\"tokenPackage2\":{_save.tokenPackage2},\"tokenPackage3\":{_save.tokenPackage3}}}");

    /// <summary>The received flag of a token box; 0 for every other product.</summary>
    public int GetSave(Enums.Product product) => product switch
    {
        Enums.Product.BoxToken0 => _save.tokenPackage0,
        Enums.Product.BoxToken1 => _save.tokenPackage1,
        Enums.Product.BoxToken2 => _save.tokenPackage2,
        Enums.Product.BoxToken3 => _save.tokenPackage3,
        _ => 0,
    };

    /// <summary>Sets a token box's flag (other products change nothing), then stores the record.</summary>
    public void SetSave(Enums.Product product, int value)
    {
        switch (product)
        {
            case Enums.Product.BoxToken0: _save.tokenPackage0 = value; break;
            case Enums.Product.BoxToken1: _save.tokenPackage1 = value; break;
            case Enums.Product.BoxToken2: _save.tokenPackage2 = value; break;
            case Enums.Product.BoxToken3: _save.tokenPackage3 = value; break;
        }
        SaveToPrefs();
    }

    /// <summary>
    /// True for a record as the game writes it: "first", or a record object whose members are all
    /// known (a member of another name is damage, not a record of another build).
    /// </summary>
    public static bool CanRead(string text) => text == First || (TryParse(text, out _) && HasKnownMembersOnly(text));

    private static bool HasKnownMembersOnly(string text)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
        return document.RootElement.EnumerateObject().All(member => Array.IndexOf(Members, member.Name) >= 0);
    }

    private static bool TryParse(string? text, out sSaveInApp record)
    {
        record = default;
        if (string.IsNullOrEmpty(text) || text.Length > 4096) return false;
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
            if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
            Span<int> values = stackalloc int[4];
            for (int i = 0; i < Members.Length; i++)
            {
                if (!document.RootElement.TryGetProperty(Members[i], out var member)) continue;
                if (member.ValueKind != JsonValueKind.Number || !member.TryGetInt32(out values[i])) return false;
            }
            record = new sSaveInApp { tokenPackage0 = values[0], tokenPackage1 = values[1], tokenPackage2 = values[2], tokenPackage3 = values[3] };
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
